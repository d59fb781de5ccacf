/*
 * Exercises the player's static list of owned aircraft through its two stored strings: a header
 * holding a version and a count, and a body holding the ids. Older headers carried the ids
 * themselves, so LoadLegacy runs first and moves them over, LoadBody then adds what the body
 * holds, and SaveIfMigrated writes the body if ids were moved. The list lives in static state
 * shared by the tests, so a test that wants to read its own output back calls Restart before
 * loading.
 */
using Vexmoor.Career;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class OwnedAircraftListTests : PlayerStateTest
{
    /// <summary>
    /// Reads the raw preference and deciphers it here, so the assertion sees what was really stored
    /// and not the text cached by PreferenceStore.
    /// </summary>
    private string StoredHeader() => StringCipher.Decrypt(store.GetString("Code2"), PreferenceStore.OwnedListHeaderPassPhrase);

    private string StoredBody() => StringCipher.Decrypt(store.GetString("Code3"), PreferenceStore.OwnedListBodyPassPhrase);

    [Fact]
    public void FirstRunWritesAnEmptyVersion4HeaderAndHoldsTheStarters()
    {
        OwnedAircraftList.LoadLegacy(PreferenceStore.GetOwnedListHeader());
        OwnedAircraftList.LoadBody(PreferenceStore.GetOwnedListBody(), saveWhenAdded: false);
        EditionConfig.GrantStarterAircraft();

        // The header count stays 0 although four starters are held: granting them changes the list
        // in memory and writes neither the header nor the body.
        Assert.Equal("4\t0\t", StoredHeader());
        Assert.False(store.HasKey("Code3"));
        Assert.Equal(["F-100A", "F9F8", "Hunter1", "MiG-17F"], OwnedAircraftList.Names());
        Assert.True(OwnedAircraftList.bodyLoaded);
        Assert.False(OwnedAircraftList.SaveIfMigrated());
    }

    /// <summary>
    /// Version 3 has the count in its second field, versions 1 and 2 in their fifth, after three
    /// fields that are skipped. The new count is the declared count plus the ids really added:
    /// three declared with "NoSuchJet" among them adds two, giving 3 + 2 = 5. A repeated id is
    /// likewise counted as declared but added once.
    /// </summary>
    [Theory]
    [InlineData("3\t2\tF-100A\tF9F8", "F-100A|F9F8", 4)]
    [InlineData("3\t2\tf-100a\tF9F8\t", "F-100A|F9F8", 4)]
    [InlineData("1\ta\tb\tc\t2\tHunter1\tMiG-17F", "Hunter1|MiG-17F", 4)]
    [InlineData("2\t\t\t\t3\tHunter1\tNoSuchJet\tMiG-17F", "Hunter1|MiG-17F", 5)]
    [InlineData("3\t3\tF-100A\tF-100A\tF9F8", "F-100A|F9F8", 5)]
    public void OldHeadersMoveTheirIdsIntoTheBody(string header, string ids, int count)
    {
        OwnedAircraftList.LoadLegacy(header);

        Assert.Equal(ids.Split('|'), OwnedAircraftList.Names());
        Assert.Equal(count, OwnedAircraftList.GetHeaderCount());
        Assert.Equal("4\t" + count + "\t", StoredHeader());
        Assert.Equal(4, OwnedAircraftList.LastHeaderVersion);
        // Loading rewrites the header at once but leaves the body alone. Until SaveIfMigrated
        // runs, the moved ids exist only in memory.
        Assert.False(store.HasKey("Code3"));

        Assert.True(OwnedAircraftList.SaveIfMigrated());
        // The migrated body is written as codes, each followed by a tab, so F-100A and F9F8 become
        // "03\t1k\t".
        Assert.Equal(string.Concat(ids.Split('|').Select(id => NameCodeTable.Encode(id) + "\t")), StoredBody());
        // The first call used up the pending migration, so a second one has nothing to write and
        // returns false.
        Assert.False(OwnedAircraftList.SaveIfMigrated());
    }

    [Theory]
    [InlineData("4\t7\t", 7, false, null)]              // current format: kept as it is
    [InlineData("4\tseven\t", 0, false, null)]          // version read as 4: not rewritten
    [InlineData("x\t2\tF-100A\tF9F8", 0, false, "4\t0\t")]
    [InlineData("3\ttwo\tF-100A\tF9F8", 0, false, "4\t0\t")]
    [InlineData("3\t3\tF-100A\tF9F8", 3, true, "4\t3\t")]      // fewer ids than the count
    [InlineData("3\t0\t", 0, false, "4\t0\t")]
    [InlineData("3\t2", 0, false, "4\t0\t")]                  // two items
    [InlineData("3\t300\tF-100A", 300, true, "4\t0\t")]       // count above the registry
    [InlineData("5\t2\tF-100A\tF9F8", 2, false, "4\t2\t")]     // a later version holds no ids here
    public void MalformedHeadersAddNothing(string header, int count, bool legacy, string? rewritten)
    {
        OwnedAircraftList.LoadLegacy(header);
        Assert.Equal(0, OwnedAircraftList.Count());
        Assert.Equal(legacy, OwnedAircraftList.LegacyLoaded);
        // A null expectation means the header must not be written at all, which shows as a missing
        // Code2 key.
        Assert.Equal(rewritten == null ? "" : rewritten, store.HasKey("Code2") ? StoredHeader() : "");
        if (rewritten == null)
        {
            // Compared where the header was left alone; for a rewritten header the count is
            // already part of the text checked above.
            Assert.Equal(count, OwnedAircraftList.GetHeaderCount());
        }
    }

    /// <summary>
    /// The first item that is recognised decides whether the body is read as codes or as plain ids,
    /// and items of the other kind are then dropped. In the fifth row the empty item and "zz"
    /// decide nothing, F9F8 settles on plain ids, and the later "03" is lost.
    /// </summary>
    [Theory]
    [InlineData("F-100A\tF9F8\t", "F-100A|F9F8")]
    [InlineData("03\t1k\t", "F-100A|F9F8")]
    [InlineData("03\tHunter1\t1k\t", "F-100A|F9F8")]        // a plain id in a body of codes is dropped
    [InlineData("F-100A\t1k\tHunter1\t", "F-100A|Hunter1")] // a code in a body of plain ids is dropped
    [InlineData("\tzz\tF9F8\t03\t", "F9F8")]               // empty and unknown items leave the choice open
    [InlineData("03\t03\t", "F-100A")]
    public void BodiesOfCodesOrOfPlainIds(string body, string ids)
    {
        OwnedAircraftList.LoadBody(body, saveWhenAdded: false);
        Assert.Equal(ids.Split('|'), OwnedAircraftList.Names());
        Assert.False(store.HasKey("Code3"));
    }

    [Fact]
    public void OtherLetterCaseIsTheSameAircraftAndIsStoredAsTheRegistrySpellsIt()
    {
        Assert.True(OwnedAircraftList.TryAdd("f-100a"));
        Assert.False(OwnedAircraftList.TryAdd("F-100A"));
        Assert.True(OwnedAircraftList.Contains("F-100a"));
        Assert.Equal(["F-100A"], OwnedAircraftList.Names());
        Assert.Equal("03\t", OwnedAircraftList.SerializeBody());
    }

    /// <summary>
    /// The trailing space in "F-100A " is enough to refuse it: ids are matched without trimming,
    /// though letter case is ignored.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("AIM-9B")]
    [InlineData("F-100A ")]
    public void OnlyRegistryIdsEnter(string? id)
    {
        Assert.False(OwnedAircraftList.Contains(id));
        Assert.False(OwnedAircraftList.TryAdd(id));
        Assert.Equal(0, OwnedAircraftList.Count());
    }

    [Theory]
    [MemberData(nameof(CultureRuns.Cultures), MemberType = typeof(CultureRuns))]
    public void EveryRegistryIdRoundTripsThroughTheBodyInOrder(string culture) => CultureRuns.Under(culture, () =>
    {
        // Added in reverse so that the list's own order is tested; a list that fell back to
        // registry order would fail below.
        foreach (var id in RegistryIds.Reverse())
        {
            Assert.True(OwnedAircraftList.TryAdd(id));
        }

        var body = OwnedAircraftList.SerializeBody();
        // Two characters of code and one tab for each id.
        Assert.Equal(RegistryIds.Length * 3, body.Length);
        Assert.EndsWith("\t", body, StringComparison.Ordinal);

        Restart();
        OwnedAircraftList.LoadBody(body, saveWhenAdded: false);
        Assert.Equal(RegistryIds.Reverse(), OwnedAircraftList.Names());
        Assert.True(OwnedAircraftList.ContainsIndex(0));
        Assert.False(OwnedAircraftList.ContainsIndex(RegistryIds.Length));

        // The second pass goes through the cipher and the store as well. The header is already
        // version 4, so loading must leave both stored strings exactly as they were.
        PreferenceStore.SetOwnedListHeader(OwnedAircraftList.BuildHeader());
        PreferenceStore.SetOwnedListBody(OwnedAircraftList.SerializeBody());
        var header = store.GetString(PreferenceStore.OwnedListHeaderKey);
        var stored = store.GetString(PreferenceStore.OwnedListBodyKey);
        Restart();
        OwnedAircraftList.LoadLegacy(PreferenceStore.GetOwnedListHeader());
        OwnedAircraftList.LoadBody(PreferenceStore.GetOwnedListBody(), saveWhenAdded: false);
        Assert.Equal(RegistryIds.Reverse(), OwnedAircraftList.Names());
        Assert.Equal(header, store.GetString(PreferenceStore.OwnedListHeaderKey));
        Assert.Equal(stored, store.GetString(PreferenceStore.OwnedListBodyKey));
    });

    [Fact]
    public void MergeSavesTheBodyOnlyWhenItAddedSomething()
    {
        OwnedAircraftList.TryAdd("F-100A");
        // "03" is F-100A, which is already owned, so nothing is added: the body is not saved and
        // does not count as loaded.
        OwnedAircraftList.MergeBody("03\t");
        Assert.False(OwnedAircraftList.bodyLoaded);
        Assert.False(store.HasKey("Code3"));

        OwnedAircraftList.MergeBody("03\t5f\t");
        Assert.True(OwnedAircraftList.bodyLoaded);
        // The saved body is the whole merged list, with the id owned before the merge first and
        // the new one after it.
        Assert.Equal("03\t5f\t", StoredBody());
    }

    [Fact]
    public void ACloudBodyForAFreshCareerIsSavedWhenItAdds()
    {
        OwnedAircraftList.LoadBody("3e\t", saveWhenAdded: true);
        Assert.Equal("3e\t", StoredBody());
    }

    [Theory]
    [InlineData("zz\tyy\t", true)]
    [InlineData("03\tqq\t", true)]
    [InlineData("03\t1k\t", false)]
    [InlineData("", false)]
    public void AStoredBodyWithUnreadableItemsIsKeptAside(string body, bool keptAside)
    {
        // Stored before the restart, because the setter also fills the cache; after it, the getter
        // has to decipher the stored text.
        PreferenceStore.SetOwnedListBody(body);
        Restart();
        var stored = store.GetString("Code3");

        OwnedAircraftList.LoadBody(PreferenceStore.GetOwnedListBody(), saveWhenAdded: false);
        OwnedAircraftList.TryAdd("Hunter1");
        // This save replaces the stored body, and the unreadable items would vanish with it if no
        // copy had been kept.
        PreferenceStore.SetOwnedListBody(OwnedAircraftList.SerializeBody());

        Assert.Equal(keptAside, store.HasKey("Code3Backup"));
        if (keptAside)
        {
            // The copy is the enciphered text as it stood in the store, not the deciphered list.
            Assert.Equal(stored, store.GetString("Code3Backup"));
        }
    }
}
