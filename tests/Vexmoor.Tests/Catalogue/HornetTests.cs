/*
 * Checks thirteen Hornet records against literal values: nine registered entries and four upgrade
 * steps that the registry does not list. The id groups at the top feed theory tables, and the
 * tests get each record from the registry, through CatalogueSpots.Find, which serves all thirteen
 * ids, or by constructing it directly. Comparing these routes shows what a level constructor adds
 * and what a variant changes against its parent. The class belongs to a static-state collection,
 * so xUnit does not run it in parallel with other classes of that collection.
 */
using Vexmoor.Catalogue;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What the data sheet of the Hornet family states of its finished records, its three lines and its upgrade steps.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class HornetTests : FreshCatalogues
{
    /// <summary>
    /// These five share the lower lift and roll spots, such as liftVsMach[9] at 0.927 where the
    /// other line has 0.928. Equipment does not decide membership: CF-18A_03 has the longer radar
    /// range of 83340 yet keeps this line's curve values.
    /// </summary>
    private static readonly string[] FirstLine = ["F-18A", "CF-18A", "CF-18A_03", "F-18C", "F-18D_MC"];

    private static readonly string[] Line92 =
        ["F-18C_92", "F-18D_92_MC", "F-18C_94", "F-18C_99", "F-18C_06", "F-18C_16", "F-18C_16_MC", "F-18D_16_MC"];

    /// <summary>
    /// Static fields initialise from top to bottom, so both source arrays must stay above this one;
    /// spreading an array that is still null would throw and keep the class from loading. The
    /// result holds 5 + 8 = 13 ids.
    /// </summary>
    private static readonly string[] All = [.. FirstLine, .. Line92];

    /// <summary>
    /// The crew and decoy rows use this list for one value and All.Except of it for the other, so
    /// an id left out here is expected to be a single-seater.
    /// </summary>
    private static readonly string[] TwoSeat = ["F-18D_MC", "F-18D_92_MC", "F-18D_16_MC"];

    private static readonly string[] Of2016 = ["F-18C_16_MC", "F-18D_16_MC"];

    private static readonly string[] Unregistered = ["F-18C_94", "F-18C_99", "F-18C_06", "F-18C_16"];

    /// <summary>
    /// Each group is spread to a row per id: (TwoSeat, "crew", 2) yields three. The value text can
    /// index a table, read it at an argument with @, or divide by another field. Dividing matters
    /// for thrust, whose stored entries are scaled by the type's own thrust, so that one fraction
    /// such as 0.98 fits types of different thrust. The two alphaAnimTable numbers are 10 and 24.92
    /// degrees in radians.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        (All, "cd0VsMach.Length", 20),
        (All, "cd0VsMach[10]", 3.117),
        (All, "cd0VsMach[11]", 2.993),
        (All, "cd0VsMach[12]", 2.648),
        (All, "cd0VsMach[19]", 1.68),
        (FirstLine, "liftVsMach[9]", 0.927),
        (FirstLine, "liftVsMach[19]", 0.846),
        (Line92, "liftVsMach[9]", 0.928),
        (Line92, "liftVsMach[19]", 0.847),
        (All, "rollVsMach[0]", 1.105),
        (All, "rollVsMach[10]", 0.852),
        (All, "rollVsMach[19]", 0.622),
        (FirstLine, "rollVsMach[5]", 0.985),
        (FirstLine, "rollVsMach[18]", 0.635),
        (Line92, "rollVsMach[5]", 0.986),
        (Line92, "rollVsMach[18]", 0.636),
        (All, "thrustABVsMach.Length", 21),
        (All, "thrustABVsMach[1]/thrustAB", 0.98),
        (All, "thrustABVsMach[19]/thrustAB", 2.99),
        (All, "thrustABVsMach@2.3", 0),
        (All, "thrustMilVsMach[2]/thrustMil", 0.957),
        (All, "thrustMilVsMach[19]/thrustMil", 2.643),
        (All, "thrustMilVsMach@2.0", 0),
        (All, "thrustVsAltitude.Length", 28),
        (All, "thrustVsAltitude[10]", 0.515),
        (All, "thrustVsAltitude[18]", 0.277),
        (All, "thrustVsAltitude[26]", 0.128),
        (All, "thrustVsAltitude@17000", 0),
        (All, "rollLimitVsEas@200", 1),
        (All, "alphaAnimTable[0]", 0.17453293),
        (All, "alphaAnimTable[1]", 0.43493605),
        (All, "decoyDirection.Length", 10),
        (All, "cnBeta/area*span", 0.1),
        (["F-18A", "CF-18A", "CF-18A_03"], "cl0/wingArea", 0.094),
        (["F-18C", "F-18D_MC"], "cl0/wingArea", 0.0938),
        (Line92, "cl0/wingArea", 0.092),
        (All, "maxSpeedAltitude", 15240),
        (All, "transonicGLimit", 7.5),
        (All, "gunAmmo", 578),
        (["F-18A", "CF-18A", "CF-18A_03"], "durability", 0.9),
        (["F-18C", "F-18D_MC"], "armorThreshold", 12),
        (Line92, "armorThreshold", 15),
        (["F-18A", "CF-18A", "F-18C", "F-18C_92", "F-18D_MC", "F-18D_92_MC"], "radarRange", 64820),
        (["CF-18A_03", "F-18C_94", "F-18C_99", "F-18C_06", "F-18C_16", .. Of2016], "radarRange", 83340),
        (["F-18C", "F-18C_92", "F-18D_MC", "F-18D_92_MC", "F-18C_94"], "airRatingBonus", 1),
        (["F-18C_99", "F-18C_06", "F-18C_16", .. Of2016], "airRatingBonus", 0),
        (["F-18C_92", "F-18D_92_MC", "F-18C_94", "F-18C_99"], "ratingAdjust", -1),
        (["F-18C_06", "F-18C_16", .. Of2016], "ratingAdjust", 0),
        (All.Except(TwoSeat).ToArray(), "crew", 1),
        (TwoSeat, "crew", 2),
        (All.Except(TwoSeat).ToArray(), "decoys", 6),
        (TwoSeat, "decoys", 9),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // The last argument rounds both sides to seven decimal places, so expected values with
        // eight digits, as for the angles, need not match the stored double exactly.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    [Fact]
    public void TheDecoysLeaveAlongTheStatedDirectionScaledToTenMetres()
    {
        // Covers the unregistered steps too. The squares of the stated parts, 6.7065 and 93.2935,
        // add up to 100, hence the length of 10. Scaling leaves long fractions in x and z, so
        // these are rounded, while y must be exactly 0.
        foreach (string id in All)
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal((2.5896931, 0.0, -9.6588555), (System.Math.Round(t.decoyDirection.x, 7), t.decoyDirection.y, System.Math.Round(t.decoyDirection.z, 7)));
        }
    }

    [Fact]
    public void TheNineEntriesStandSideBySideAndTheUpgradeStepsAreNoEntries()
    {
        RegistryTable.Run(["F-18A", "CF-18A", "CF-18A_03", "F-18C", "F-18C_92", "F-18C_16_MC", "F-18D_MC", "F-18D_92_MC", "F-18D_16_MC"]);
        foreach (string id in Unregistered)
        {
            // The two lookups report a missing id differently, null and -1. Construct must still
            // build the step, because registered variants inherit from it.
            Assert.Null(AircraftRegistry.FindById(id));
            Assert.Equal(-1, AircraftRegistry.IndexOf(id));
            Assert.Equal(id, CatalogueSpots.Construct(id).id);
        }
    }

    /// <summary>The entries' levels and the stored flag their level constructors write.</summary>
    public static TheoryData<string, int, bool> Levels => new()
    {
        { "F-18A", 22, true }, { "CF-18A", 23, false }, { "CF-18A_03", 67, false },
        { "F-18C", 32, true }, { "F-18C_92", 41, true }, { "F-18C_16_MC", 95, false },
        { "F-18D_MC", 36, false }, { "F-18D_92_MC", 43, false }, { "F-18D_16_MC", 96, false },
    };

    /// <summary>
    /// Compares the registered entry with a plainly constructed one. Except drops the two expected
    /// names without demanding that they differ, so the exact level and flag are asserted first;
    /// any other difference fails the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelConstructorAddsOnlyTheLevelAndTheStoredFlag(string id, int level, bool flagA)
    {
        AircraftType entry = AircraftRegistry.FindById(id)!;
        Assert.Equal((level, flagA), (entry.unlockLevel, entry.flagA));
        AircraftType plain = CatalogueSpots.Construct(id);
        Assert.Equal(0, plain.unlockLevel);
        Assert.Equal([], RecordComparison.Differences(entry, plain).Except(["unlockLevel", "flagA"]));
    }

    [Fact]
    public void TheStepsOf1994To2006HaveNoLevelConstructorAndThatOf2016KeepsTheFlag()
    {
        // Constructors are not inherited, so each step has to be checked for itself although
        // F-18C_92, from which they descend, is registered with a level. CreateInstance relies on
        // the parameterless constructor.
        foreach (Type step in new[] { typeof(AircraftF18C_94), typeof(AircraftF18C_99), typeof(AircraftF18C_06) })
        {
            Assert.Null(step.GetConstructor([typeof(int)]));
            Assert.True(((AircraftType)Activator.CreateInstance(step)!).flagA, step.Name);
        }
        var c16 = new AircraftF18C_16(9);
        Assert.Equal((9, true), (c16.unlockLevel, c16.flagA));
    }

    /// <summary>
    /// A variant's constructor runs after its parent's and overwrites names in the array it finds
    /// there. That works only while each construction makes its own array: with a shared one,
    /// building the CF-18A would turn the F-18A's AIM-9M into AIM-9L.
    /// </summary>
    [Fact]
    public void PatchingTheInheritedStoreNamesInPlaceLeavesTheParentsOwnRecordsAsTheyWere()
    {
        AircraftType a = AircraftRegistry.FindById("F-18A")!;
        AircraftType cf = AircraftRegistry.FindById("CF-18A")!;
        Assert.Equal(["AIM-9M", "AIM-7M"], a.storeNames!);
        Assert.Equal(["AIM-9L", "AIM-7F"], cf.storeNames!);
        Assert.Equal(a.storeCounts!, cf.storeCounts!);
        Assert.Equal(a.hardpoints!, cf.hardpoints!);
        Assert.Equal(a.hardpointAngles!, cf.hardpointAngles!);
        Assert.Empty(RecordComparison.SharedArrays(a, cf));

        // The order matters: c06 is built first and read only after c16 exists, so a write through
        // a shared array would show as AIM-120D in c06.
        AircraftType c06 = new AircraftF18C_06();
        AircraftType c16 = new AircraftF18C_16();
        Assert.Equal(["AIM-9X", "AIM-120C"], c06.storeNames!);
        Assert.Equal(["AIM-9X", "AIM-120D"], c16.storeNames!);
        Assert.Empty(RecordComparison.SharedArrays(c06, c16));
    }

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "CF-18A", "F-18A", ["flagA", "id", "displayName", "nation", "firstYear", "lastYear", "commonness", "description", "storeNames"] },
        { "CF-18A_03", "CF-18A", ["id", "firstYear", "lastYear", "excludedUnlessFlag", "listFlagY", "description", "storeNames", "storeCounts", "hardpoints", "hardpointAngles", "radarName", "radarRange"] },
        { "F-18D_MC", "F-18C", ["flagA", "id", "displayName", "nation", "firstYear", "commonness", "isFighter", "crew", "modelName", "description", "decoys"] },
        { "F-18D_92_MC", "F-18C_92", ["flagA", "id", "displayName", "nation", "commonness", "isFighter", "crew", "modelName", "description", "decoys"] },
        { "F-18C_94", "F-18C_92", ["id", "firstYear", "storeNames", "radarName", "radarRange"] },
        { "F-18C_99", "F-18C_94", ["id", "firstYear", "modelName", "description", "storeNames", "storeCounts", "hardpoints", "hardpointAngles", "airRatingBonus"] },
        { "F-18C_06", "F-18C_99", ["id", "firstYear", "modelName", "storeNames", "storeCounts", "hardpoints", "hardpointAngles", "ratingAdjust"] },
        { "F-18C_16", "F-18C_06", ["id", "firstYear", "lastYear", "description", "storeNames"] },
        { "F-18C_16_MC", "F-18C_16", ["flagA", "id", "nation", "modelName", "flagZ"] },
        { "F-18D_16_MC", "F-18C_16", ["flagA", "id", "displayName", "nation", "commonness", "isFighter", "crew", "modelName", "description", "decoys"] },
    };

    /// <summary>
    /// Checks both directions: no difference may lie outside the listed names and the load-out
    /// values, and each listed name must really differ. A value is thus listed at the step where it
    /// changes: airRatingBonus falls to 0 at F-18C_99 and ratingAdjust rises to 0 at F-18C_06, so
    /// neither is listed for F-18C_16, which inherits both.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written)
    {
        AircraftType variant = CatalogueSpots.Construct(id);
        AircraftType parent = CatalogueSpots.Construct(parentId);
        List<string> differ = RecordComparison.Differences(variant, parent);
        Assert.Equal([], differ.Except(written).Except(CatalogueSpots.LoadOutValues));
        Assert.Equal([], written.Except(differ));
    }

    /// <summary>
    /// Eight derived values must equal those of the F-18C_16, although nation, model and flags are
    /// written after the parent's constructor has finished the record. A later change to this
    /// variant's mass or stores would not reach these values by itself.
    /// </summary>
    [Fact]
    public void TheMarineHornetOf2016EndsWithoutReFinishingAndKeepsItsParentsDerivedValues()
    {
        AircraftType mc = AircraftRegistry.FindById("F-18C_16_MC")!;
        AircraftType c16 = new AircraftF18C_16();
        Assert.Equal(
            (c16.hitPoints, c16.loadedMass, c16.stallSpeed, c16.cruiseSpeed, c16.cornerSpeed, c16.engageRange, c16.rating, c16.ratingAir),
            (mc.hitPoints, mc.loadedMass, mc.stallSpeed, mc.cruiseSpeed, mc.cornerSpeed, mc.engageRange, mc.rating, mc.ratingAir));
        Assert.Equal((Nation.USMC, Nation.USN), (mc.nation, c16.nation));
        Assert.True(mc.flagZ);
        Assert.Equal(["AIM-9X", "AIM-120D"], mc.storeNames!);
        Assert.Equal([2, 10], mc.storeCounts!);
        Assert.Equal("APG-73", mc.radarName);
    }

    /// <summary>
    /// The two-seaters also carry nine decoys in place of six, yet the masses differ by exactly 90,
    /// so the second crew member accounts for all of it.
    /// </summary>
    [Theory]
    [InlineData("F-18D_MC", "F-18C")]
    [InlineData("F-18D_92_MC", "F-18C_92")]
    [InlineData("F-18D_16_MC", "F-18C_16")]
    public void TheTwoSeatersCarryASecondCrewMemberAndAreNoFighters(string id, string singleSeat)
    {
        AircraftType d = CatalogueSpots.Find(id);
        AircraftType c = CatalogueSpots.Find(singleSeat);
        Assert.Equal(c.loadedMass + 90, d.loadedMass, 9);
        Assert.False(d.isFighter);
        Assert.True(c.isFighter);
        Assert.Equal(Nation.USMC, d.nation);
    }

    /// <summary>The hardpoint layouts: (ids, hardpoints, z of the first wing pair, z of the fuselage pair).</summary>
    public static TheoryData<string, int, double, double> Layouts => new()
    {
        { "F-18A", 6, -0.776, -0.759 }, { "CF-18A", 6, -0.776, -0.759 }, { "F-18C", 6, -0.776, -0.759 }, { "F-18D_MC", 6, -0.776, -0.759 },
        { "F-18C_92", 6, -0.759, -0.751 }, { "F-18D_92_MC", 6, -0.759, -0.751 }, { "F-18C_94", 6, -0.759, -0.751 },
        { "CF-18A_03", 8, -0.7, -0.751 }, { "F-18C_99", 8, -0.7, -0.751 },
        { "F-18C_06", 12, -0.7, -0.751 }, { "F-18C_16", 12, -0.7, -0.751 }, { "F-18C_16_MC", 12, -0.7, -0.751 }, { "F-18D_16_MC", 12, -0.7, -0.751 },
    };

    /// <summary>
    /// Reads stations by their place in the array: 0 and 1 are the wingtips, 2 begins the first
    /// wing pair, and the last two are the fuselage pair. Counting from the end fits each layout,
    /// as that pair starts at 4, 6 or 10 with 6, 8 or 12 stations.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheSidewindersHangOnTheWingtipsAndTheRadarMissilesOnTheWingAndFuselage(string id, int count, double wingZ, double fuselageZ)
    {
        AircraftType t = CatalogueSpots.Find(id);
        Assert.Equal(count, t.hardpoints!.Length);
        // Stores fill the stations in order, so the counts must add up to the station count, as 2
        // + 10 = 12 for the F-18C_16_MC. The leading 2 puts the first store on the wingtips.
        Assert.Equal(count, t.storeCounts!.Sum());
        Assert.Equal(2, t.storeCounts![0]);
        Assert.StartsWith("AIM-9", t.storeNames![0], StringComparison.Ordinal);
        Assert.Equal((-6.086, 6.086), (t.hardpoints[0].x, t.hardpoints[1].x));
        Assert.Equal((-4.5, 90.0, -90.0), (t.hardpointAngles![0].pitch, t.hardpointAngles[0].roll, t.hardpointAngles[1].roll));
        Assert.Equal(wingZ, t.hardpoints[2].z);
        Assert.Equal((-1.26, fuselageZ), (t.hardpoints[^2].x, t.hardpoints[^2].z));
        Assert.Equal((53.0, -53.0), (t.hardpointAngles[^2].roll, t.hardpointAngles[^1].roll));
        Assert.Null(t.pylonRailLaunch);
    }

    /// <summary>Whether the mission's enemy choice can pick each type.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "F-18A", true }, { "CF-18A", true }, { "F-18C", true }, { "F-18C_92", true },
        { "F-18D_MC", false }, { "F-18D_92_MC", false }, { "F-18D_16_MC", false }, // not fighters
        { "CF-18A_03", false }, { "F-18C_16_MC", false }, // in service only after the enemy choice's last year
    };

    /// <summary>
    /// The rows name the nine registered ids. Being offered from the first year is expected of
    /// each, whatever its flag says about the enemy choice.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);
}
