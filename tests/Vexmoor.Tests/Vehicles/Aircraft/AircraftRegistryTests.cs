/*
 * Checks the aircraft registry twice over: the real catalogue against a fixed order list, and
 * lookups and selections against small lists installed with UseTypes, whose indices can be worked
 * out by hand. The registry list and its filtered selection are static state, so the class joins
 * the static-state collection and resets GameState before and after a test. The selection tests
 * keep one order of calls: install the types, call BuildFilteredList, then query. A registry index
 * counts in the whole list, while a filtered position counts in the selection alone.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

[Collection(StaticStateCollection.Name)]
public sealed class AircraftRegistryTests : IDisposable
{
    public AircraftRegistryTests() => GameState.Reset();

    public void Dispose() => GameState.Reset();

    public static TheoryData<int, string, int, bool> Order => AircraftRegistryOrderData.Entries;

    [Fact]
    public void OrderHoldsEveryTypeOnce()
    {
        Assert.Equal(AircraftRegistryOrderData.Entries.Count, AircraftRegistryOrder.Entries.Length);
        // Ids are compared without case because the lookups ignore case too: two ids differing
        // only in case would answer to the same name.
        Assert.Equal(AircraftRegistryOrder.Entries.Length, AircraftRegistryOrder.Entries.Select(e => e.Id).Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.Equal(122, AircraftRegistryOrder.Entries.Count(e => e.Form != AircraftLevelForm.Parameterless));
        Assert.Equal(4, AircraftRegistryOrder.Entries.Count(e => e.Form == AircraftLevelForm.FlagSet));
    }

    [Theory]
    [MemberData(nameof(Order))]
    public void OrderEntryMatchesTheFixedList(int index, string id, int level, bool thirdForm)
    {
        // The row's index addresses the entry directly, so two swapped entries fail even though
        // both ids are present.
        AircraftRegistryEntry entry = AircraftRegistryOrder.Entries[index];
        Assert.Equal(id, entry.Id);
        Assert.Equal(level, entry.Level);
        // Level 0 decides first and gives Parameterless whatever thirdForm says; the flag only
        // chooses between the two forms of an entry with a level.
        AircraftLevelForm form = level == 0 ? AircraftLevelForm.Parameterless
            : thirdForm ? AircraftLevelForm.FlagSet : AircraftLevelForm.FlagCleared;
        Assert.Equal(form, entry.Form);
    }

    [Fact]
    public void BuiltListHoldsEveryWrittenClassInOrder()
    {
        // Keeps the order of the fixed list and drops entries that are not available. Single also
        // throws if an id is missing from the order or stands there twice.
        string[] expected = AircraftRegistryOrderData.Entries
            .Select(row => (string)row[1])
            .Where(id => AircraftRegistryOrder.Entries.Single(e => e.Id == id).IsAvailable)
            .ToArray();
        IReadOnlyList<AircraftType> built = AircraftRegistry.GetAll();
        Assert.Equal(expected, built.Select(t => t.id).ToArray());
        // every entry of the order has its catalogue class, so each type stands at its absolute index
        Assert.Equal(AircraftRegistryOrder.Entries.Length, built.Count);
        for (int i = 0; i < built.Count; i++)
        {
            // The entry is found by id and not by i, so the level is checked against the right
            // type even if the positions were to shift.
            AircraftRegistryEntry entry = AircraftRegistryOrder.Entries.Single(e => e.Id == built[i].id);
            Assert.Equal(entry.Level, built[i].unlockLevel);
            Assert.False(built[i].hidden);
            // The lower-cased id must lead back to i, which shows that the lookup ignores case and
            // that no other type answers first to this id.
            Assert.Equal(i, AircraftRegistry.IndexOf(built[i].id.ToLowerInvariant()));
        }
        // The count covers the whole list only because the loop above found no hidden type.
        Assert.Equal(built.Count, AircraftRegistry.PlayableCount());
    }

    [Fact]
    public void ListIsBuiltOnceAndKept()
    {
        IReadOnlyList<AircraftType> first = AircraftRegistry.GetAll();
        AircraftRegistry.BuildList();
        // Assert.Same compares references: a second BuildList that made an equal but new list
        // would fail here.
        Assert.Same(first, AircraftRegistry.GetAll());
    }

    [Fact]
    public void EntriesBuiltSideBySideKeepTheirOrderAndTheFirstFailureInOrderIsReported()
    {
        // Entries with i % 5 == 4 have a null factory and must be skipped without leaving a gap:
        // 4, 9 and so on to 59 are 12 of the 64, so 52 types come back in order.
        AircraftRegistryEntry[] entries = [.. Enumerable.Range(0, 64).Select(i => i % 5 == 4
            ? new AircraftRegistryEntry($"T{i}", null)
            : new AircraftRegistryEntry($"T{i}", () => new AircraftType { id = $"T{i}" }))];
        Assert.Equal(
            Enumerable.Range(0, 64).Where(i => i % 5 != 4).Select(i => $"T{i}"),
            AircraftRegistry.BuildEntries(entries).Select(t => t.id));

        // Both places had a working factory before (40 % 5 is 0, 7 % 5 is 2). Place 7 comes first
        // in order, so its exception must be the one reported, whichever factory happens to run
        // first.
        entries[40] = new AircraftRegistryEntry("late", () => throw new InvalidOperationException("late"));
        entries[7] = new AircraftRegistryEntry("early", () => throw new ArgumentException("early"));
        // ToList runs the sequence to its end, so a failure raised only on enumeration still falls
        // inside the lambda. Assert.Throws wants the exact type, so an AggregateException around
        // it would fail.
        ArgumentException e = Assert.Throws<ArgumentException>(() => AircraftRegistry.BuildEntries(entries).ToList());
        Assert.Equal("early", e.Message);
    }

    private static AircraftType Type(string id, int firstYear, bool excluded = false, bool hidden = false) =>
        new() { id = id, firstYear = firstYear, excludedUnlessFlag = excluded, hidden = hidden };

    /// <summary>
    /// The expected numbers in the tests below are places in this list, 0 to 6, so adding or moving
    /// a type changes them. Places 2 and 5 are the excluded ones, and the earliest year stands last
    /// so that a year limit does not simply cut off the end.
    /// </summary>
    private static void UseSample() => AircraftRegistry.UseTypes(
    [
        Type("F-86F_53", 1953),
        Type("F-100A", 1954),
        Type("F-100D_64", 1964, excluded: true),
        Type("F-104A", 1958),
        Type("F-16A", 1979),
        Type("F-16C_16", 2016, excluded: true),
        Type("MiG-15bis_51", 1951),
    ]);

    [Fact]
    public void LookupsIgnoreCaseAndCheckBounds()
    {
        UseSample();
        Assert.Equal(4, AircraftRegistry.IndexOf("F-16A"));
        Assert.Equal(4, AircraftRegistry.IndexOf("f-16a"));
        Assert.Equal(-1, AircraftRegistry.IndexOf(""));
        Assert.Equal(-1, AircraftRegistry.IndexOf(null));
        // F-16 begins two ids in the sample but equals neither: the whole id has to match.
        Assert.Equal(-1, AircraftRegistry.IndexOf("F-16"));
        Assert.Equal("F-16A", AircraftRegistry.FindById("F-16a")?.id);
        Assert.Null(AircraftRegistry.FindById("nothing"));
        Assert.Equal(7, AircraftRegistry.GetCount());
        // With seven types, 7 is the first index past the end.
        Assert.Null(AircraftRegistry.GetByIndex(7));
        Assert.Null(AircraftRegistry.GetByIndex(-1));
        Assert.Equal("F-100A", AircraftRegistry.IdAt(1));
        Assert.Null(AircraftRegistry.IdAt(7));
        Assert.Null(AircraftRegistry.IdAt(-1));
    }

    [Fact]
    public void PlayableCountStopsAtTheFirstHiddenType()
    {
        AircraftRegistry.UseTypes([Type("A", 1960), Type("B", 1960, hidden: true), Type("C", 1960)]);
        // C is visible but stands behind the hidden B, so it is not counted. The filtered list
        // below leaves out B alone and still reaches index 2.
        Assert.Equal(1, AircraftRegistry.PlayableCount());
        AircraftRegistry.BuildFilteredList(-1, true);
        Assert.Equal([0, 2], Enumerable.Range(0, AircraftRegistry.FilteredCount()).Select(AircraftRegistry.FilteredAt));
    }

    /// <summary>
    /// A type is in when its firstYear is at most the limit, -1 lifts the limit, and full lets the
    /// excluded types in. For 1964 with full, the years 1953, 1954, 1964, 1958 and 1951 pass, which
    /// gives 0, 1, 2, 3 and 6; an equal year counts.
    /// </summary>
    [Theory]
    [InlineData(1955, false, new[] { 0, 1, 6 })]
    [InlineData(1964, false, new[] { 0, 1, 3, 6 })]
    [InlineData(1964, true, new[] { 0, 1, 2, 3, 6 })]
    [InlineData(-1, false, new[] { 0, 1, 3, 4, 6 })]
    [InlineData(-1, true, new[] { 0, 1, 2, 3, 4, 5, 6 })]
    [InlineData(1940, true, new int[0])]
    public void SelectionHoldsTypesInServiceByTheYearLimit(int year, bool full, int[] expected)
    {
        UseSample();
        AircraftRegistry.BuildFilteredList(year, full, 0);
        Assert.Equal(expected, Enumerable.Range(0, AircraftRegistry.FilteredCount()).Select(AircraftRegistry.FilteredAt));
        // The length of the expected array is the first position past the selection; for the empty
        // case that is position 0.
        Assert.Equal(-1, AircraftRegistry.FilteredAt(expected.Length));
        Assert.Equal(-1, AircraftRegistry.FilteredAt(-1));
    }

    /// <summary>
    /// The position is that of the last selected index not above the argument; next and previous
    /// step from there and wrap, and snap returns the entry itself. Index 5 is not selected, so it
    /// takes position 3 (entry 4), with next 6 and previous 3.
    /// </summary>
    [Theory]
    // selection 0, 1, 3, 4, 6
    [InlineData(3, 2, 4, 1, 3)]
    [InlineData(2, 1, 3, 0, 1)]
    [InlineData(5, 3, 6, 3, 4)]
    [InlineData(6, 4, 0, 4, 6)]
    [InlineData(0, 0, 1, 6, 0)]
    [InlineData(9, 4, 0, 4, 6)]
    public void SelectionMovesWrapAround(int index, int position, int next, int previous, int snap)
    {
        UseSample();
        AircraftRegistry.BuildFilteredList(-1, false);
        Assert.Equal(position, AircraftRegistry.PositionInFiltered(index));
        Assert.Equal(next, AircraftRegistry.NextInFiltered(index));
        Assert.Equal(previous, AircraftRegistry.PreviousInFiltered(index));
        Assert.Equal(snap, AircraftRegistry.SnapToFiltered(index));
    }

    [Fact]
    public void IndexBelowTheFirstEntryTakesPositionZero()
    {
        // A fails the 1960 limit, so the selection is 1, 2 and index 0 lies before its first
        // entry. Next therefore steps on from position 0 and gives 2, not 1.
        AircraftRegistry.UseTypes([Type("A", 1970), Type("B", 1950), Type("C", 1950)]);
        AircraftRegistry.BuildFilteredList(1960, false);
        Assert.Equal(0, AircraftRegistry.PositionInFiltered(0));
        Assert.Equal(1, AircraftRegistry.SnapToFiltered(0));
        Assert.Equal(2, AircraftRegistry.NextInFiltered(0));
    }

    [Fact]
    public void SingleEntrySelectionAlwaysGivesThatEntry()
    {
        UseSample();
        // Only the type of 1951 at index 6 passes 1952, so both steps wrap onto it from any
        // starting index.
        AircraftRegistry.BuildFilteredList(1952, false);
        Assert.Equal(1, AircraftRegistry.FilteredCount());
        foreach (int i in new[] { 0, 3, 6 })
        {
            Assert.Equal(6, AircraftRegistry.NextInFiltered(i));
            Assert.Equal(6, AircraftRegistry.PreviousInFiltered(i));
            Assert.Equal(6, AircraftRegistry.SnapToFiltered(i));
        }
    }

    [Fact]
    public void EmptySelectionLeavesTheArgumentUnchanged()
    {
        UseSample();
        AircraftRegistry.BuildFilteredList(1900, true);
        Assert.Equal(0, AircraftRegistry.FilteredCount());
        // Position 0 is returned although no entry stands there, so a caller has to ask
        // FilteredCount or FilteredAt to learn that the selection is empty.
        Assert.Equal(0, AircraftRegistry.PositionInFiltered(3));
        Assert.Equal(3, AircraftRegistry.NextInFiltered(3));
        Assert.Equal(3, AircraftRegistry.PreviousInFiltered(3));
        Assert.Equal(3, AircraftRegistry.SnapToFiltered(3));
        Assert.Equal(-1, AircraftRegistry.FilteredAt(0));
    }
}
