/*
 * Checks weighted random picks, the choice of ground units from the catalog by role, year, nation
 * and sub-kind, and a target set that has no unit to hand out. The catalog and the random source
 * are static, so the class joins the static state collection, the tests that depend on them call
 * MissionFixture.Reset first, and Dispose cleans up after each test. Random results are checked as
 * sets or ranges, not as exact sequences.
 */
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public sealed class WeightedPickerTests : IDisposable
{
    public void Dispose() => MissionFixture.CleanUp();

    /// <summary>
    /// Weights 2, 4 and 9 give id 10 the draws 0 to 1, id 11 the draws 2 to 5 and id 12 the draws 6
    /// to 14. The total, 15, is past the end and gives -1, while a negative draw falls to the first
    /// entry. Zero and negative weights are not stored, so ids 99 and 98 shift nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 10)]
    [InlineData(2, 11)]
    [InlineData(5, 11)]
    [InlineData(6, 12)]
    [InlineData(14, 12)]
    [InlineData(15, -1)]
    [InlineData(-1, 10)]
    public void DrawsWalkTheEntriesInInsertionOrder(int draw, int id)
    {
        var p = new WeightedPicker();
        p.Add(10, 2);
        p.Add(99, 0);
        p.Add(11, 4);
        p.Add(98, -3);
        p.Add(12, 9);
        Assert.Equal((3, 15), (p.Count(), p.totalWeight));
        Assert.Equal(id, p.IdAt(draw));
    }

    [Fact]
    public void EmptyOrWeightlessPickersGiveNone()
    {
        var p = new WeightedPicker();
        Assert.Equal(-1, p.Pick());
        p.Add(1, 0);
        Assert.Equal((0, -1), (p.Count(), p.Pick()));
        p.Add(2, 5);
        p.Add(3, 1);
        Assert.Equal((5, -1), (p.WeightOf(2), p.WeightOf(1)));
        p.Remove(2);
        // Removing an id that is not there changes nothing. Id 3 with weight 1 is left, so the
        // next pick is certain.
        p.Remove(7);
        Assert.Equal((1, 1), (p.Count(), p.totalWeight));
        Assert.Equal(3, p.Pick());
        p.Clear();
        Assert.Equal((0, 0, -1), (p.Count(), p.totalWeight, p.Pick()));
        Assert.Equal(-1, p.Pick(new SeededRandomTable(3, 8)));
    }

    [Fact]
    public void PicksFollowTheWeights()
    {
        MissionFixture.Reset(seed: 11);
        var p = new WeightedPicker();
        p.Add(1, 1);
        p.Add(2, 3);
        // Id 2 holds 3 of 4 weight units, so about 3000 of 4000 picks are expected. The margin of
        // 200 is some seven standard deviations.
        int twos = Enumerable.Range(0, 4000).Count(_ => p.Pick() == 2);
        Assert.InRange(twos, 2800, 3200);
        var table = new SeededRandomTable(5, 64);
        Assert.All(Enumerable.Range(0, 100), _ => Assert.Contains(p.Pick(table), new[] { 1, 2 }));
    }

    private static GroundVehicleType Ground(string id, GroundVehicleRole role, Nation nation, int first, int last,
        int commonness = 2, int armour = 0, string? formation = null) => new()
        {
            id = id,
            role = role,
            nation = nation,
            firstYear = first,
            lastYear = last,
            commonness = commonness,
            armourClass = armour,
            formationTag = formation,
        };

    [Fact]
    public void GroundUnitsArePickedByRoleYearNationAndSubKind()
    {
        MissionFixture.Reset(seed: 12);
        Assert.Equal(0, GroundUnitCatalog.GetCount());
        Assert.True(GroundUnitCatalog.IsBuilt);
        Assert.Equal(-1, GroundUnitSelector.PickAirDefence(1970, [Nation.SOVIET]));
        // The selectors return positions in this list, from ZIL at 0 to SU-100 at 8, so reordering
        // the entries changes the expected numbers below.
        GroundUnitCatalog.UseTypes(
        [
            Ground("ZIL", GroundVehicleRole.Transport, Nation.SOVIET, 1950, 1990),
            Ground("T-55", GroundVehicleRole.Armour, Nation.SOVIET, 1958, 2050, armour: 2),
            Ground("BTR", GroundVehicleRole.Armour, Nation.SOVIET, 1960, 2050, armour: 1),
            Ground("ZSU", GroundVehicleRole.AirDefence, Nation.SOVIET, 1965, 2050),
            Ground("SA-2", GroundVehicleRole.AirDefence, Nation.SOVIET, 1957, 2050, formation: "Site"),
            Ground("M48", GroundVehicleRole.Armour, Nation.USAF, 1953, 2050, armour: 2),
            Ground("IS-3", GroundVehicleRole.Armour, Nation.SOVIET, 1945, 1960, armour: 2),
            Ground("T-34", GroundVehicleRole.Armour, Nation.POLAND, 1940, 1960, armour: 2),
            Ground("SU-100", GroundVehicleRole.Armour, Nation.SOVIET, 1944, 1957, armour: 2),
        ]);
        Nation[] east = [Nation.SOVIET, Nation.POLAND];
        Assert.Equal(3, GroundUnitCatalog.IndexOf("zsu"));
        Assert.Same(GroundUnitCatalog.GetByIndex(1), GroundUnitCatalog.FindById("T-55"));
        Assert.Null(GroundUnitCatalog.GetByIndex(9));

        // Gathers the distinct results of 200 picks, which shows both that each expected unit
        // turns up and that no other does.
        HashSet<int> Many(Func<int> pick) => [.. Enumerable.Range(0, 200).Select(_ => pick())];
        // In 1970 T-55 and BTR are in service; the other Soviet and Polish armour has retired and
        // M48 belongs to another nation. The last two arguments are an index to exclude and an
        // armour class, with -1 for no limit.
        Assert.Equal([1, 2], Many(() => GroundUnitSelector.PickByRole(1970, east, GroundVehicleRole.Armour, -1, -1)).Order());
        Assert.Equal([1], Many(() => GroundUnitSelector.PickByRole(1970, east, GroundVehicleRole.Armour, -1, 2)));
        Assert.Equal([2], Many(() => GroundUnitSelector.PickByRole(1970, east, GroundVehicleRole.Armour, 1, 1)));
        Assert.Equal(-1, GroundUnitSelector.PickByRole(1970, east, GroundVehicleRole.Armour, 2, 1));
        // nothing in service: the latest retired of the role, only without an exclusion
        Assert.Equal([8], Many(() => GroundUnitSelector.PickByRole(1959, east, GroundVehicleRole.Armour, -1, 1)));
        // Index 0 is a transport and could not be picked here anyway, yet excluding it still turns
        // the fallback off. The fallback also ignores the class: SU-100 is class 2 although class
        // 1 was asked for.
        Assert.Equal(-1, GroundUnitSelector.PickByRole(1959, east, GroundVehicleRole.Armour, 0, 1));
        Assert.Equal([3], Many(() => GroundUnitSelector.PickAirDefence(1970, east)));
        // SA-2 is in service in 1960, but its formation tag keeps it out, and ZSU arrives in 1965.
        Assert.Equal(-1, GroundUnitSelector.PickAirDefence(1960, east));
        // IS-3 and T-34 both retired in 1960 and share the pick; SU-100 left earlier, in 1957.
        Assert.Equal([6, 7], Many(() => GroundUnitSelector.PickLatestRetired(1965, east, GroundVehicleRole.Armour)).Order());
        Assert.Equal(-1, GroundUnitSelector.PickLatestRetired(1965, [Nation.USAF], GroundVehicleRole.Armour));
    }

    [Fact]
    public void TheGroundTargetSetNeverHasAUnitWaiting()
    {
        var set = new GroundTargetSet();
        set.Setup(MissionFixture.Type("P", Nation.USAF, 1960), 1970, 10);
        set.Build();
        Assert.False(set.HasPending());
        Assert.Null(set.Next());
        set.Release();
    }
}
