/*
 * Guards the stored format by loading a complete preference file through the start-up reads and
 * comparing what comes out, field by field, with known values. A second test writes the loaded
 * state back, opens the file again and expects the same strings except for the day of the save.
 * Both work on a temporary copy and run under several cultures, so that number and text formatting
 * cannot slip into the format. A failure here means that existing saves would be read or written
 * differently.
 */
using Vexmoor.Career;
using Vexmoor.Engine;
using Vexmoor.Engine.Storage;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.Career;

/// <summary>
/// A preference file saved by an earlier build: settings, the career ("Code1") and the owned list
/// ("Code2", "Code3"). Every later build must read it to the same career and list, in any culture.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class SavedPreferencesFixtureTests : PlayerStateTest
{
    private const string FixtureName = "preferences-reference.txt";

    /// <summary>The career string of the fixture, with the day number of its save (4500).</summary>
    private const string StoredCareer =
        "4817\t15\tr2\t\treserved four\t30125\t12\t3\tEurope1\t1967\t3\tTrue\t5432.125\t40\t25\t61\t7\t11\t9\t14\t"
        + "Europe1@1967|Attack1@1975\tTrue\tTrue\tFalse\t0\t4500\t5\t18\tTrue\tFalse\t4\tTrue\t2\t0\t3\t4\t5\t36984";

    /// <summary>
    /// In the order of the stored body, which the list must keep.
    /// </summary>
    private static readonly string[] OwnedIds =
        ["F-100A", "F9F8", "Hunter1", "MiG-17F", "F-4E", "MiG-21bis", "Mirage3E", "Su-27", "F-16C"];

    /// <summary>A folder of its own for the copy of the fixture, removed afterwards.</summary>
    private sealed class TempFolder : IDisposable
    {
        public readonly DirectoryInfo Dir = Directory.CreateTempSubdirectory("vexmoor-fixture-");

        public void Dispose() => Dir.Delete(recursive: true);
    }

    /// <summary>Opens a copy of the fixture (the store may rewrite its file) and runs the start-up reads.</summary>
    private static FileKeyValueStore OpenAndLoad(TempFolder folder)
    {
        var path = Path.Combine(folder.Dir.FullName, "preferences.txt");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Career", "Fixtures", FixtureName), path);
        var file = new FileKeyValueStore(path);
        // Stops here if the store has set the file aside as corrupt, since the checks that follow
        // would then not be reading the fixture.
        Assert.Null(file.CorruptCopyPath);
        // The store has to be attached before the first read. The header is then loaded before the
        // body, as ids from an older header would come ahead of those in the body.
        PreferenceStore.Store = file;
        PreferenceStore.LoadSettings();
        OwnedAircraftList.LoadLegacy(PreferenceStore.GetOwnedListHeader());
        OwnedAircraftList.LoadBody(PreferenceStore.GetOwnedListBody(), false);
        PlayerCareer.LoadFromString(PreferenceStore.GetCareerData());
        return file;
    }

    [Theory]
    [MemberData(nameof(CultureRuns.Cultures), MemberType = typeof(CultureRuns))]
    public void ReadsToTheSameSettingsCareerAndOwnedList(string culture) => CultureRuns.Under(culture, () =>
    {
        using var folder = new TempFolder();
        // Replaces the clock of the base class: day 4503 against a save on day 4500 gives the
        // three days since the save checked below.
        Clock.Current = new ManualClock(CareerCalendar.Epoch.AddDays(Today + 3).AddHours(1));
        OpenAndLoad(folder);

        Assert.False(PreferenceStore.firstRun);
        Assert.Equal((0.75f, 0.35f, 1.25f, 0.8f), (PreferenceStore.soundVolume, PreferenceStore.musicVolume, PreferenceStore.pitchSensitivity, PreferenceStore.rollSensitivity));
        Assert.True(PreferenceStore.showRudder);
        Assert.False(PreferenceStore.reversePitch);
        Assert.Equal(1967, PreferenceStore.lastCampaignMessage);
        Assert.Equal("F-4E", PreferenceStore.GetString(PreferenceStore.PlayerAircraftKey));
        Assert.Equal(1, PreferenceStore.GetInt(PreferenceStore.DisableYearLimitKey));
        Assert.Equal(2150, PreferenceStore.GetInt(PreferenceStore.HighScoreKey(1)));
        Assert.Equal([true, false, true, false, false], Enumerable.Range(1, 5).Select(i => PreferenceStore.GetBool(PreferenceStore.HelpShownKey(i))));

        Assert.Equal(OwnedIds, OwnedAircraftList.Names());
        Assert.Equal(4, OwnedAircraftList.LastHeaderVersion);
        // Nine aircraft are owned while the header says 0: the list is filled from the body, and
        // the header count is not the number owned.
        Assert.Equal(0, OwnedAircraftList.GetHeaderCount());
        Assert.False(OwnedAircraftList.SaveIfMigrated());

        // The three key numbers agree with each other: 14 earned less 11 used leaves 3.
        Assert.Equal((30125, 12, 3, 14, 11), (PlayerCareer.xp, PlayerCareer.level, PlayerCareer.keys, PlayerCareer.keysEarned, PlayerCareer.keysUsed));
        Assert.Equal(("Europe1", 1967, 3, 0), (PlayerCareer.campaignName, PlayerCareer.campaignYear, PlayerCareer.campaignProgress, PlayerCareer.campaignRound));
        // An exact comparison is possible because 5432.125 has an exact binary form. In a culture
        // with a decimal comma, a parse that followed the culture would go wrong here.
        Assert.Equal(5432.125, PlayerCareer.flightSeconds);
        Assert.Equal((40, 25, 61, 7, 9), (PlayerCareer.sorties, PlayerCareer.successfulSorties, PlayerCareer.kills, PlayerCareer.losses, PlayerCareer.ownedCount));
        Assert.Equal("Europe1@1967|Attack1@1975", PlayerCareer.campaignResults);
        Assert.Equal((true, true, true, false), (PlayerCareer.legacyFlag, PlayerCareer.signedIn, PlayerCareer.fastForwardUnlocked, PlayerCareer.campaignSkipped));
        Assert.Equal((5, 18, 4, true), (PlayerCareer.campaignAchievementBits, PlayerCareer.medalBits, PlayerCareer.bestStarsThisYear, PlayerCareer.lostThisYear));
        Assert.Equal((true, false), (PlayerCareer.reservedFlag28, PlayerCareer.reservedFlag29));
        Assert.Equal((2, 0, 3, 4, 5), (PlayerCareer.reservedCount32, PlayerCareer.maxLevelMarker, PlayerCareer.reservedCount34, PlayerCareer.reservedCount35, PlayerCareer.reservedCount36));
        Assert.Equal(4500, PlayerCareer.saveDay);
        Assert.Equal(3, PlayerCareer.daysSinceSave);
        Assert.True(PlayerCareer.changed);
        // The middle text is empty in the file. It must stay an empty field, or the ones after it
        // would move up by one.
        Assert.Equal(("r2", "", "reserved four"), (PlayerCareer.Record.reservedText2, PlayerCareer.Record.reservedText3, PlayerCareer.Record.reservedText4));
    });

    [Theory]
    [MemberData(nameof(CultureRuns.Cultures), MemberType = typeof(CultureRuns))]
    public void SavingAgainWritesTheSameStringsApartFromTheDay(string culture) => CultureRuns.Under(culture, () =>
    {
        using var folder = new TempFolder();
        // Two days after the save, so the new string must carry day 4502.
        Clock.Current = new ManualClock(CareerCalendar.Epoch.AddDays(Today + 2).AddHours(1));
        var file = OpenAndLoad(folder);
        var storedBody = PreferenceStore.GetOwnedListBody();
        Assert.Equal("03\t1k\t3e\t5f\t0q\t5w\t4f\t6p\t2a\t", storedBody);
        // Loading does not touch the stored career; the new day appears only once SaveToString has
        // run.
        Assert.Equal(StoredCareer, PreferenceStore.GetCareerData());

        PreferenceStore.SetCareerData(PlayerCareer.SaveToString());
        PreferenceStore.SetOwnedListBody(OwnedAircraftList.SerializeBody());
        // The store opened below reads from the disk, so the changes have to be flushed first.
        PreferenceStore.Save();

        Restart();
        // Restart attaches the in-memory store of the base class. This puts a new store on the
        // same file in its place, and with the cache gone the strings really come from the disk.
        PreferenceStore.Store = new FileKeyValueStore(file.FilePath);
        // The tabs around the number limit the replacement to a whole field, so the same digits
        // inside another value would stay as they are.
        Assert.Equal(StoredCareer.Replace("\t4500\t", "\t4502\t", StringComparison.Ordinal), PreferenceStore.GetCareerData());
        Assert.Equal(storedBody, PreferenceStore.GetOwnedListBody());
    });
}
