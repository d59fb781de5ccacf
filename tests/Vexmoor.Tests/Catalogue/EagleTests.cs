/*
 * Checks the F-15 records of the catalogue against the family's stated data: single values,
 * registry entries, levels, stores, and what each variant changes against its parent.
 * CatalogueSpots finds a record by id and reads a value by name, so the tables below hold only
 * ids, value names and expected results. Some ids are mere steps in the upgrade chains, which can
 * be constructed but are not in the registry. The registry is static, and the named xUnit
 * collection keeps the test classes in it from running at the same time.
 */
using Vexmoor.Catalogue;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What the data sheet of the Eagle family states of its finished records and of its deep upgrade chains.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class EagleTests : FreshCatalogues
{
    /// <summary>
    /// The last six stand again in LaterSingleSeat, used for values that change from the F-15C_85
    /// on; a new later variant has to go into both lists.
    /// </summary>
    private static readonly string[] SingleSeat =
        ["F-15A", "F-15C", "F-15J", "F-15C_85", "F-15C_91", "F-15C_94", "F-15C_03", "F-15C_10", "F-15C_16"];

    private static readonly string[] LaterSingleSeat = ["F-15C_85", "F-15C_91", "F-15C_94", "F-15C_03", "F-15C_10", "F-15C_16"];

    private static readonly string[] LaterTwoSeat = ["F-15E_91", "F-15E_94", "F-15E_03", "F-15E_11", "F-15E_16", "F-15K"];

    /// <summary>
    /// LaterTwoSeat has to be declared above this line, because static fields are initialised in
    /// written order and spreading a null array throws.
    /// </summary>
    private static readonly string[] TwoSeat = ["F-15E", .. LaterTwoSeat];

    /// <summary>
    /// The steps between registered variants: F-15C_94, F-15C_03 and F-15C_10 lead from F-15C_91 to
    /// F-15C_16, and F-15E_94, F-15E_03 and F-15E_11 from F-15E_91 to F-15E_16.
    /// </summary>
    private static readonly string[] Unregistered = ["F-15C_94", "F-15C_03", "F-15C_10", "F-15E_94", "F-15E_03", "F-15E_11"];

    /// <summary>
    /// Each row holds for every id in its group. Entry 11 of cd0VsMach is the smoothed Mach 1.1
    /// value, made from its neighbours: (2 × 1.996 + 1.89) × 0.3333 = 1.9604706 for the
    /// single-seaters. Thrust values are divided by the type's own thrust, so those rows state
    /// factors. The closing 0 of a thrust curve counts in its length: 28 entries put the last
    /// factor, 3.717, at 26 and the 0 at 27.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        (SingleSeat, "cd0VsMach[10]", 1.996),
        (SingleSeat, "cd0VsMach[11]", 1.9604706),
        (SingleSeat, "cd0VsMach[12]", 1.89),
        (SingleSeat, "cd0VsMach.Length", 27),
        (TwoSeat, "cd0VsMach[10]", 1.895),
        (TwoSeat, "cd0VsMach[11]", 1.8614805),
        (TwoSeat, "cd0VsMach[12]", 1.795),
        (["F-15E"], "cd0VsMach.Length", 26),
        (["F-15E"], "cd0VsMach[25]", 1.088),
        (LaterTwoSeat, "cd0VsMach.Length", 25),
        (LaterTwoSeat, "cd0VsMach[24]", 1.113),
        (["F-15A"], "liftVsMach[10]", 0.862),
        (["F-15C", "F-15J"], "liftVsMach[26]", 0.863),
        (LaterSingleSeat, "liftVsMach[8]", 0.936),
        (LaterTwoSeat, "liftVsMach.Length", 25),
        (["F-15A", "F-15C", "F-15J"], "rollVsMach[26]", 0.52),
        (LaterSingleSeat, "rollVsMach[26]", 0.524),
        (["F-15E"], "rollVsMach[23]", 0.628),
        (LaterTwoSeat, "rollVsMach.Length", 24),
        (LaterTwoSeat, "rollVsMach[10]", 0.869),
        (SingleSeat, "thrustABVsMach.Length", 28),
        (SingleSeat, "thrustABVsMach[26]/thrustAB", 3.717),
        (SingleSeat, "thrustABVsMach[27]", 0),
        (["F-15E"], "thrustABVsMach[25]/thrustAB", 3.636),
        (["F-15E"], "thrustABVsMach[26]", 0),
        (LaterTwoSeat, "thrustABVsMach[24]/thrustAB", 3.545),
        (LaterTwoSeat, "thrustABVsMach[25]", 0),
        (SingleSeat, "thrustMilVsMach[21]/thrustMil", 2.765),
        (["F-15E"], "thrustMilVsMach[25]/thrustMil", 2.209),
        (LaterTwoSeat, "thrustMilVsMach[24]/thrustMil", 2.391),
        (SingleSeat, "thrustVsAltitude[34]", 0.059),
        (SingleSeat, "thrustVsAltitude[35]", 0),
        (TwoSeat, "thrustVsAltitude.Length", 33),
        (TwoSeat, "thrustVsAltitude[31]", 0.079),
        (TwoSeat, "thrustVsAltitude[32]", 0),
        (SingleSeat, "rollLimitVsEas@200", 1),
        (SingleSeat, "maxSpeedAltitude", 18897.6),
        (TwoSeat, "maxSpeedAltitude", 18288),
        (["F-15A", "F-15C", "F-15J"], "transonicGLimit", 7.33),
        (LaterSingleSeat, "transonicGLimit", 8),
        (["F-15A"], "ecmStrength", 50),
        (["F-15C", "F-15J"], "ecmStrength", 60),
        (["F-15E_94", "F-15E_03", "F-15E_11", "F-15E_16"], "ecmStrength", 80),
        (["F-15K"], "ecmStrength", 70),
        (["F-15K"], "radarRange", 195015.6),
        (["F-15C_10", "F-15C_16"], "radarLevel", 3),
        (["F-15E_11", "F-15E_16"], "radarRange", 194460),
        (SingleSeat, "gunAmmo", 940),
        (TwoSeat, "gunAmmo", 512),
        (SingleSeat, "crew", 1),
        (TwoSeat, "crew", 2),
        (SingleSeat, "decoys", 6),
        (TwoSeat, "decoys", 9),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Compared to seven decimals, which smoothed drag values such as 1.9604706 need.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    [Fact]
    public void TheTenEntriesStandSideBySideAndTheUpgradeStepsAreNoEntries()
    {
        RegistryTable.Run(["F-15A", "F-15C", "F-15C_85", "F-15C_91", "F-15C_16", "F-15E", "F-15E_91", "F-15E_16", "F-15J", "F-15K"]);
        foreach (string id in Unregistered)
        {
            // The lookups answer an id they do not list with null and -1 and do not throw, while
            // Construct can still build it.
            Assert.Null(AircraftRegistry.FindById(id));
            Assert.Equal(-1, AircraftRegistry.IndexOf(id));
            Assert.Equal(id, CatalogueSpots.Construct(id).id);
        }
    }

    /// <summary>The level entries, with the stored flag their level constructors leave.</summary>
    public static TheoryData<string, int, bool> Levels => new()
    {
        { "F-15C_85", 28, true }, { "F-15C_91", 39, true }, { "F-15C_16", 95, false },
        { "F-15E", 35, true }, { "F-15E_91", 40, true }, { "F-15E_16", 96, false },
        { "F-15A", 0, true }, { "F-15C", 0, true }, { "F-15J", 0, false }, { "F-15K", 0, false },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void EntriesCarryTheirLevelsAndStoredFlag(string id, int level, bool flagA)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal((level, flagA), (t.unlockLevel, t.flagA));
    }

    [Fact]
    public void TheMsipAndTheImprovedStrikeEagleKeepTheFlagTheirOwnConstructorSet()
    {
        // Levels lists no 7, so the flag checked here goes with the class and not with an entry's
        // own level. It is still true for the F-15C_10 and cleared by the F-15C_16, with or
        // without a level argument.
        Assert.True(new AircraftF15C_85(7).flagA);
        Assert.True(new AircraftF15E_91(7).flagA);
        Assert.False(new AircraftF15C_16(7).flagA);
        Assert.True(new AircraftF15C_16().flagA == false && new AircraftF15C_10().flagA);
    }

    [Fact]
    public void BuildingTheDeepChainsLeavesTheRegisteredParentsAsTheyWere()
    {
        // The registered records are fetched before the chains are built, so that a constructor
        // writing into an array it shares with a parent would show up in them.
        AircraftType c91 = AircraftRegistry.FindById("F-15C_91")!;
        AircraftType c85 = AircraftRegistry.FindById("F-15C_85")!;
        AircraftType e91 = AircraftRegistry.FindById("F-15E_91")!;
        AircraftType c16 = new AircraftF15C_16(95);
        AircraftType e16 = new AircraftF15E_16(96);
        AircraftType k = new AircraftF15K();
        // A freshly built record serves as the expected state. It needs the level its entry has in
        // Levels (39, 28 and 40), or unlockLevel would differ.
        Assert.Empty(RecordComparison.Differences(c91, new AircraftF15C_91(39)));
        Assert.Empty(RecordComparison.Differences(c85, new AircraftF15C_85(28)));
        Assert.Empty(RecordComparison.Differences(e91, new AircraftF15E_91(40)));
        Assert.Equal(["AIM-9M", "AIM-120A"], c91.storeNames!);
        // With four stores of each type, hardpoints 0 to 3 belong to the first and 4 to 7 to the
        // second, so the two positions below are the first of each type.
        Assert.Equal([4, 4], c91.storeCounts!);
        Assert.Equal(-3.26, c91.hardpoints![0].x);
        Assert.Equal(-1.622, c91.hardpoints![4].x);
        Assert.Equal(["AIM-9X", "AIM-120D"], c16.storeNames!);
        Assert.Equal(["AIM-9X", "AIM-120D"], e16.storeNames!);
        Assert.Equal(["AIM-9X", "AIM-120C"], k.storeNames!);
        foreach (AircraftType chained in new[] { c16, e16, k })
        {
            // Equal contents would not reveal an array that is still shared, so sharing is checked
            // by itself. The F-15K is held against the F-15E_91 because its parent, the F-15E_03,
            // comes from that chain.
            Assert.Empty(RecordComparison.SharedArrays(chained, chained is AircraftF15C_16 ? c91 : e91));
        }
    }

    [Theory]
    [InlineData("F-15C_94")]
    [InlineData("F-15C_16")]
    [InlineData("F-15E_94")]
    [InlineData("F-15E_16")]
    [InlineData("F-15K")]
    public void WithTwoAndSixStoresTheFirstTypeTakesTheInnerWingStations(string id)
    {
        AircraftType t = CatalogueSpots.Find(id);
        // Stores are given to hardpoints in order, so with counts 2 and 6 hardpoints 0 and 1 carry
        // the first type, at 2.6 either side, and the second type begins at hardpoint 2, at 3.297.
        Assert.Equal([2, 6], t.storeCounts!);
        Assert.Equal((-2.6, 2.6), (t.hardpoints![0].x, t.hardpoints[1].x));
        Assert.Equal((-3.297, 3.297), (t.hardpoints[2].x, t.hardpoints[3].x));
        Assert.Equal((-90.0, 90.0), (t.hardpointAngles![0].roll, t.hardpointAngles[1].roll));
    }

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "F-15J", "F-15C", ["flagA", "id", "displayName", "nation", "firstYear", "lastYear", "commonness", "listFlagT", "excludedUnlessFlag", "modelName", "description"] },
        { "F-15C_91", "F-15C_85", ["id", "firstYear", "lastYear", "description", "storeNames", "hardpoints", "radarName", "radarRange"] },
        { "F-15C_94", "F-15C_91", ["id", "firstYear", "lastYear", "modelName", "description", "storeNames", "storeCounts", "hardpoints", "hardpointAngles"] },
        { "F-15C_03", "F-15C_94", ["id", "firstYear", "lastYear", "storeNames"] },
        { "F-15C_10", "F-15C_03", ["id", "firstYear", "lastYear", "radarName", "radarRange", "radarLevel"] },
        { "F-15C_16", "F-15C_10", ["flagA", "id", "firstYear", "lastYear", "description", "storeNames"] },
        { "F-15E_94", "F-15E_91", ["id", "firstYear", "lastYear", "storeNames", "storeCounts", "hardpoints", "hardpointAngles", "ecmStrength"] },
        { "F-15E_03", "F-15E_94", ["id", "firstYear", "lastYear", "storeNames"] },
        { "F-15E_11", "F-15E_03", ["id", "firstYear", "lastYear", "radarName", "radarRange", "radarLevel"] },
        { "F-15E_16", "F-15E_11", ["flagA", "id", "firstYear", "description", "storeNames"] },
        { "F-15K", "F-15E_03", ["flagA", "id", "displayName", "nation", "firstYear", "lastYear", "commonness", "listFlagT", "listFlagY", "modelName", "description", "radarName", "radarRange", "ecmStrength"] },
    };

    /// <summary>
    /// The comparison is with the direct parent, so a value taken over from it is not in the list.
    /// The F-15K has no storeNames there, since its AIM-9X and AIM-120C come from the F-15E_03, but
    /// it does have ecmStrength, which falls from 80 to 70.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written) =>
        CatalogueSpots.AssertWritesOnly(id, parentId, written);

    [Fact]
    public void OnlyTheFirstStrikeEagleIsNoFighterAndTheLaterTwoSeatersHaveNoLoadingImage()
    {
        // LaterTwoSeat is used and not TwoSeat, because the F-15E is the exception checked next.
        // The id is passed along so that a failure names its type.
        Assert.All(SingleSeat.Concat(LaterTwoSeat), id => Assert.True(CatalogueSpots.Find(id).isFighter, id));
        Assert.False(CatalogueSpots.Find("F-15E").isFighter);
        Assert.Equal("loading70", CatalogueSpots.Find("F-15E").loadingImage);
        Assert.All(LaterTwoSeat, id => Assert.Null(CatalogueSpots.Find(id).loadingImage));
        Assert.All(SingleSeat, id => Assert.Equal("loading70", CatalogueSpots.Find(id).loadingImage));
        Assert.Equal(Nation.JAPAN, CatalogueSpots.Find("F-15J").nation);
        Assert.Equal(Nation.SKOREA, CatalogueSpots.Find("F-15K").nation);
    }

    [Fact]
    public void TheImprovedStrikeEagleFinishesItsTopSpeedAltitudeToItsCeiling()
    {
        var e91 = new AircraftF15E_91();
        // Checked against the ceiling and not a number, so the two must agree; Spots states the
        // altitude itself, 18288 for the F-15E_91 as for the F-15E.
        Assert.Equal(e91.ceiling, e91.maxSpeedAltitude);
        Assert.Equal(18288, new AircraftF15E().maxSpeedAltitude);
    }

    /// <summary>Whether the mission's enemy choice can pick each type.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "F-15A", true }, { "F-15C", true }, { "F-15C_85", true }, { "F-15C_91", true },
        { "F-15E", false }, // not a fighter
        { "F-15E_91", true }, { "F-15J", true },
        { "F-15C_16", false }, { "F-15E_16", false }, { "F-15K", false }, // in service only after the enemy choice's last year
    };

    /// <summary>
    /// The F-15E is refused as an enemy through the isFighter value checked above, while the
    /// F-15E_91, which is a fighter, is accepted.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);
}
