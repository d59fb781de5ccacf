/*
 * Checks which aircraft families meet in one campaign year, first in the mission set-up alone,
 * then in a flown sortie, and last in the hangar's filtered list. EnemyTypes runs a set-up for a
 * seed and returns two registry indexes, which the Of helpers turn into types and compare by the
 * start of their id. The sortie test uses the same helper to pick a promising seed before it
 * builds its rig. The tests work on shared static state, so it is reset before use and cleaned up
 * after each test.
 */
using Vexmoor.Mission;
using Vexmoor.Vehicles;
using MissionDirector = Vexmoor.Mission.Mission;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// Sorties of the late 1960s: Phantoms meet MiG-21s and MiG-21s meet Phantoms, in the enemy choice and in the
/// air, and the hangar of the year offers both families.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class LateSixtiesSortieTests : IDisposable
{
    private const int Year = 1968;

    public void Dispose() => MissionFixture.CleanUp();

    /// <summary>The player's type, the family whose types it meets, and how many of 40 sorties of the year draw one at least.</summary>
    public static TheoryData<string, string, int> Meetings => new()
    {
        { "F-4D", "MiG-21", 30 },
        { "F-4B_67", "MiG-21", 30 },
        { "MiG-21SM", "F-4", 20 },
        { "MiG-21PFM", "F-4", 20 },
    };

    private static bool Of(int index, string family) => Of(AircraftRegistry.GetByIndex(index), family);

    /// <summary>
    /// An index without a type gives null, which counts as not of the family. The prefix "F-4"
    /// takes in both "F-4D" and "F-4B_67".
    /// </summary>
    private static bool Of(AircraftType? t, string family) => t?.id.StartsWith(family, StringComparison.Ordinal) == true;

    private static (int Older, int Newer) EnemyTypes(string player, int seed)
    {
        // Resetting with the seed before each set-up keeps the draws of one seed from running on
        // into the next.
        MissionFixture.Reset(seed, Year, careerLevel: 10);
        var m = new MissionDirector();
        m.Setup(10, 0, AircraftRegistry.FindById(player)!);
        Assert.True(m.campaignEra);
        return (m.olderEnemyType, m.newerEnemyType);
    }

    [Theory]
    [MemberData(nameof(Meetings))]
    public void TheEnemyChoiceOfTheYearDrawsTheOtherSidesFamily(string player, string family, int atLeast)
    {
        // A sortie counts once if either of its two enemy types is of the family, so 30 asks for
        // three quarters of the seeds.
        int drawn = Enumerable.Range(1, 40).Count(seed => EnemyTypes(player, seed) is var e && (Of(e.Older, family) || Of(e.Newer, family)));
        Assert.True(drawn >= atLeast, $"{player} met a {family} in {drawn} of 40 sorties of {Year}");
    }

    [Theory]
    [MemberData(nameof(Meetings))]
    public void InAHeadlessSortieOfTheYearTheOtherSidesFamilyFlies(string player, string family, int atLeast)
    {
        _ = atLeast;
        // Only the older enemy type is looked at here. First throws if none of the 20 seeds draws
        // the family, and the search must come before the rig because EnemyTypes resets the shared
        // state.
        int seed = Enumerable.Range(1, 20).First(s => EnemyTypes(player, s) is var e && Of(e.Older, family));
        using var rig = new SortieRig(aircraft: player, seed: seed, campaignYear: Year);
        rig.Frame();
        MissionDirector m = rig.Mission!;
        Assert.Equal(player, rig.Hub!.playerAircraftType!.id);
        if (!Of(m.olderEnemyType, family))
        {
            // the scene's own draws came first: the seed's choice is the set-up's alone
            Assert.True(Of(m.newerEnemyType, family), $"{player} in {Year}: {AircraftRegistry.GetByIndex(m.olderEnemyType)?.id}, {AircraftRegistry.GetByIndex(m.newerEnemyType)?.id}");
        }
        // The choice alone is not enough: an aircraft of the family must appear in the hub's list,
        // and the flight ends as soon as one does.
        bool met = rig.Fly(240, () => rig.Hub.aircraftList!.Any(a => !a.IsPlayer() && Of(a.unit?.aircraftType, family)));
        Assert.True(met, $"no {family} flew against the {player} in 240 s");
    }

    [Fact]
    public void TheHangarOfTheYearOffersTheFamiliesThatEnteredServiceByThen()
    {
        MissionFixture.Reset(1, Year);
        AircraftRegistry.BuildFilteredList(Year, fullList: true);
        int[] offered = [.. Enumerable.Range(0, AircraftRegistry.FilteredCount()).Select(AircraftRegistry.FilteredAt)];
        foreach (AircraftType t in AircraftRegistry.GetAll().Where(t => t.id.StartsWith("MiG-21", StringComparison.Ordinal) || t.id.StartsWith("F-4", StringComparison.Ordinal)))
        {
            // The equality checks both directions: a type in service by the year must be offered,
            // and a later one must be missing.
            Assert.Equal(t.firstYear <= Year, offered.Contains(AircraftRegistry.IndexOf(t.id)));
        }
        Assert.Contains(AircraftRegistry.IndexOf("MiG-21SM"), offered);
        Assert.DoesNotContain(AircraftRegistry.IndexOf("MiG-21M"), offered);
    }
}
