/*
 * Checks the finished catalogue records of eleven F-35 variants against fixed expected values,
 * without flying them. The id groups at the top drive most tests: three arrays split the family by
 * line, and two more divide it by whether the version has external pylons. Each theory takes its
 * rows from a table or inline ids, while the facts walk whole groups or compare a few named
 * records. Hardpoint data is read by slot throughout: slots 0 and 1 are the wing pylons, the
 * external pylons follow where a version has them, and the four bay stations come last. The
 * records sit in static registries, so the class joins the same collection as the sortie tests,
 * which keeps them from running in parallel.
 */
using Vexmoor.Catalogue;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What the data sheet of the Lightning II family states of its finished records, its bays, guns and hover.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LightningIITests : FreshCatalogues
{
    /// <summary>
    /// Each line array includes its external-pylon version, so a value stated for the line must
    /// hold for that version too.
    /// </summary>
    private static readonly string[] ALine = ["F-35A", "F-35A_EXT", "F-35A_RNLAF", "F-35A_AMI"];

    private static readonly string[] BLine = ["F-35B", "F-35B_EXT", "F-35B_RAF", "F-35B_RAF_20", "F-35B_MMI"];

    private static readonly string[] CLine = ["F-35C", "F-35C_EXT"];

    /// <summary>
    /// Cuts across the three lines: each id here also stands in its line's array and must meet both
    /// sets of values. F-35C_EXT, for example, is held to the C line's maxG of 7.5 and to the
    /// external versions' cross-section of 0.1.
    /// </summary>
    private static readonly string[] External = ["F-35A_EXT", "F-35B_EXT", "F-35C_EXT"];

    /// <summary>
    /// Must stay below the three line arrays, because static initialisers run in the order they are
    /// written and a spread of a still-null array throws. A variant added to its line's array
    /// reaches the tests that run over this list, but Levels, Written, Bays and the inline ids of
    /// the hover test are written by hand and need their own rows.
    /// </summary>
    private static readonly string[] All = [.. ALine, .. BLine, .. CLine];

    /// <summary>
    /// The other eight ids. It reads both All and External, so it has to come after them.
    /// </summary>
    private static readonly string[] Stealthy = [.. All.Except(External)];

    /// <summary>
    /// Each row names a group of ids, a value path and the expected figure; the theory takes one id
    /// at a time, so a B line row stands for five cases. The thrust curves are mostly stated
    /// relative to the record's own static thrust, which lets one row serve all lines although
    /// thrustAB is 191276.7 for A and C and 182380.2 for B. The length rows pin the table ends:
    /// with 19 entries, index 18 is the last one and holds zero.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        (All, "cd0VsMach.Length", 18),
        (All, "cd0VsMach[5]", 1),
        (All, "cd0VsMach[8]", 1.002),
        (All, "cd0VsMach[9]", 1.002),
        ([.. ALine, .. BLine], "cd0VsMach[6]", 0.986),
        ([.. ALine, .. BLine], "cd0VsMach[10]", 4.783),
        ([.. ALine, .. BLine], "cd0VsMach[11]", 4.7935206),
        ([.. ALine, .. BLine], "cd0VsMach[12]", 4.816),
        ([.. ALine, .. BLine], "cd0VsMach[17]", 3.926),
        (CLine, "cd0VsMach[6]", 0.983),
        (CLine, "cd0VsMach[10]", 3.826),
        (CLine, "cd0VsMach[11]", 3.839616),
        (CLine, "cd0VsMach[12]", 3.868),
        (CLine, "cd0VsMach[17]", 3.173),
        (All, "liftVsMach.Length", 18),
        (All, "liftVsMach[4]", 1),
        (ALine, "liftVsMach[5]", 1),
        (ALine, "liftVsMach[6]", 0.986),
        (ALine, "liftVsMach[9]", 0.946),
        (ALine, "liftVsMach[10]", 0.781),
        (ALine, "liftVsMach[17]", 0.781),
        (BLine, "liftVsMach[5]", 0.996),
        (BLine, "liftVsMach[8]", 0.942),
        (BLine, "liftVsMach[17]", 0.778),
        (CLine, "liftVsMach[5]", 0.984),
        (CLine, "liftVsMach[8]", 0.89),
        (CLine, "liftVsMach[10]", 0.671),
        (CLine, "liftVsMach[17]", 0.671),
        (All, "rollVsMach.Length", 18),
        (All, "rollVsMach[4]", 1),
        ([.. ALine, .. BLine], "rollVsMach[0]", 0.845),
        (ALine, "rollVsMach[5]", 1.009),
        (ALine, "rollVsMach[9]", 0.931),
        (ALine, "rollVsMach[10]", 0.706),
        (ALine, "rollVsMach[17]", 1.017),
        (BLine, "rollVsMach[9]", 0.925),
        (BLine, "rollVsMach[10]", 0.701),
        (BLine, "rollVsMach[17]", 1.012),
        (CLine, "rollVsMach[0]", 1.002),
        (CLine, "rollVsMach[2]", 1.002),
        (CLine, "rollVsMach[8]", 0.891),
        (CLine, "rollVsMach[10]", 0.673),
        (CLine, "rollVsMach[17]", 0.668),
        (All, "thrustABVsMach.Length", 19),
        (All, "thrustABVsMach[0]/thrustAB", 1),
        (All, "thrustABVsMach[2]/thrustAB", 0.98),
        (All, "thrustABVsMach[14]/thrustAB", 2.424),
        (All, "thrustABVsMach[17]/thrustAB", 2.727),
        (All, "thrustABVsMach[18]", 0),
        (All, "thrustMilVsMach.Length", 19),
        (All, "thrustMilVsMach[2]/thrustMil", 0.957),
        (All, "thrustMilVsMach[14]/thrustMil", 2.4),
        (All, "thrustMilVsMach[17]/thrustMil", 2.53),
        (All, "thrustMilVsMach[18]", 0),
        ([.. ALine, .. CLine], "thrustAB", 191276.7),
        (BLine, "thrustAB", 182380.2),
        (BLine, "thrustMil", 120104),
        (All, "thrustVsAltitude.Length", 34),
        (All, "thrustVsAltitude[1]", 0.94),
        (All, "thrustVsAltitude[10]", 0.515),
        (All, "thrustVsAltitude[19]", 0.25),
        (All, "thrustVsAltitude[32]", 0.072),
        (All, "thrustVsAltitude[33]", 0),
        (All, "rollLimitVsEas@200", 1),
        ([.. ALine, .. BLine], "alphaAnimTable[0]", 0.10471976),
        ([.. ALine, .. BLine], "alphaAnimTable[1]", 0.45064401),
        (CLine, "alphaAnimTable[0]", 0.17453293),
        (CLine, "alphaAnimTable[1]", 0.4564036),
        (All, "alphaAnimRate", 2),
        (All, "cl0", 0),
        ([.. ALine, .. CLine], "maxSpeedAltitude", 18300),
        (BLine, "maxSpeedAltitude", 18288),
        (ALine, "maxG", 9),
        (BLine, "maxG", 7),
        (CLine, "maxG", 7.5),
        (ALine, "ratingAdjust", -1),
        ([.. BLine, .. CLine], "ratingAdjust", 0),
        (Stealthy, "radarCrossSection", 0.0015),
        (External, "radarCrossSection", 0.1),
        ([.. ALine, .. BLine], "rwrLevel", 2),
        (CLine, "rwrLevel", 3),
        (All, "radarRange", 240760),
        (All, "ecmStrength", 90),
        (ALine, "gunAmmo", 180),
        ([.. BLine, .. CLine], "gunAmmo", 220),
        (BLine, "liftThrust", 88965.9),
        ([.. ALine, .. CLine], "liftThrust", 0),
        (BLine, "vtolThrustFactor", 1.1),
        ([.. ALine, .. CLine], "vtolThrustFactor", 1),
        ([.. ALine, .. BLine], "wingtipPosition.Length", 5.9201707),
        (CLine, "wingtipPosition.Length", 7.0726856),
        ([.. ALine, .. BLine], "missionTime", 240),
        (CLine, "missionTime", 270),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Both sides are rounded to seven decimals before they are compared, so a derived figure
        // such as the wingtip distance 5.9201707 has to be written out that far; 5.92 would fail.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    [Fact]
    public void TheElevenEntriesStandSideBySide() => RegistryTable.Run(All);

    /// <summary>The level entries, with the stored flag their level constructors write.</summary>
    public static TheoryData<string, int, bool> Levels => new()
    {
        { "F-35A", 96, true }, { "F-35A_EXT", 100, false }, { "F-35A_RNLAF", 99, false }, { "F-35A_AMI", 99, false },
        { "F-35B", 94, true }, { "F-35B_EXT", 100, false }, { "F-35B_RAF", 98, false }, { "F-35B_RAF_20", 100, false },
        { "F-35B_MMI", 99, false }, { "F-35C", 99, false }, { "F-35C_EXT", 100, false },
    };

    /// <summary>
    /// Only F-35A and F-35B expect the flag to be true. That is why Written lists flagA for the
    /// variants built directly on those two, but not for F-35C_EXT or F-35B_RAF_20, whose parents
    /// already hold false.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void EntriesCarryTheirLevelsAndStoredFlag(string id, int level, bool flagA) =>
        CatalogueSpots.AssertLevelEntry(id, level, flagA);

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "F-35A_EXT", "F-35A", ["flagA", "id", "excludedUnlessFlag", "modelName", "description", "storeCounts", "hardpoints", "hardpointAngles", "pylonRailLaunch", "bayIndex", "radarCrossSection"] },
        { "F-35A_RNLAF", "F-35A", ["flagA", "id", "nation", "firstYear", "commonness", "listFlagT", "excludedUnlessFlag", "modelName", "description"] },
        { "F-35A_AMI", "F-35A", ["flagA", "id", "nation", "firstYear", "commonness", "listFlagT", "excludedUnlessFlag", "modelName", "description"] },
        { "F-35B_EXT", "F-35B", ["flagA", "id", "excludedUnlessFlag", "modelName", "description", "storeCounts", "hardpoints", "hardpointAngles", "pylonRailLaunch", "bayIndex", "radarCrossSection"] },
        { "F-35B_RAF", "F-35B", ["flagA", "id", "displayName", "nation", "firstYear", "commonness", "listFlagT", "excludedUnlessFlag", "modelName", "description", "storeNames", "storeCounts", "pylonRailLaunch"] },
        { "F-35B_RAF_20", "F-35B_RAF", ["id", "firstYear", "commonness", "listFlagY", "description", "storeNames", "storeCounts"] },
        { "F-35B_MMI", "F-35B", ["flagA", "id", "nation", "firstYear", "commonness", "listFlagT", "excludedUnlessFlag", "modelName", "description"] },
        { "F-35C_EXT", "F-35C", ["id", "excludedUnlessFlag", "modelName", "description", "storeCounts", "hardpoints", "hardpointAngles", "pylonRailLaunch", "bayIndex", "radarCrossSection"] },
    };

    /// <summary>
    /// The parent is the immediate one: F-35B_RAF_20 is compared with F-35B_RAF, not with F-35B, so
    /// changes it inherits from the RAF version, such as nation and modelName, are absent from its
    /// row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written) =>
        CatalogueSpots.AssertWritesOnly(id, parentId, written);

    /// <summary>
    /// Bay and launch mode per hardpoint: the wing pylons (and the external pylons) outside the bays, the bay stations
    /// in bays 1 (left) and 2 (right); true launches along the rail, false ejects.
    /// </summary>
    public static TheoryData<string, int[], bool[]> Bays => new()
    {
        { "F-35A", [-1, -1, 1, 2, 1, 2], [true, true, false, false, true, true] },
        { "F-35A_RNLAF", [-1, -1, 1, 2, 1, 2], [true, true, false, false, true, true] },
        { "F-35A_AMI", [-1, -1, 1, 2, 1, 2], [true, true, false, false, true, true] },
        { "F-35C", [-1, -1, 1, 2, 1, 2], [true, true, false, false, true, true] },
        { "F-35B", [-1, -1, 1, 2, 1, 2], [true, true, true, true, true, true] },
        { "F-35B_MMI", [-1, -1, 1, 2, 1, 2], [true, true, true, true, true, true] },
        { "F-35B_RAF", [-1, -1, 1, 2, 1, 2], [true, true, false, false, false, false] },
        { "F-35B_RAF_20", [-1, -1, 1, 2, 1, 2], [true, true, false, false, false, false] },
        { "F-35A_EXT", [.. Enumerable.Repeat(-1, 10), 1, 2, 1, 2], [.. Enumerable.Repeat(true, 10), false, false, true, true] },
        { "F-35C_EXT", [.. Enumerable.Repeat(-1, 10), 1, 2, 1, 2], [.. Enumerable.Repeat(true, 10), false, false, true, true] },
        { "F-35B_EXT", [.. Enumerable.Repeat(-1, 10), 1, 2, 1, 2], [.. Enumerable.Repeat(true, 14)] },
    };

    /// <summary>
    /// The row's two arrays give the expected bay and launch mode per slot, and their length also
    /// sets how many hardpoints, angles and stores the record must have.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bays))]
    public void EveryClassKeepsItsMissilesInTwoBaysWithTheirLaunchModes(string id, int[] bays, bool[] railLaunch)
    {
        AircraftType t = CatalogueSpots.Find(id);
        Assert.True(t.hasWeaponBay);
        Assert.Equal(2, t.weaponBayCount);
        // Compared as exact floats with no tolerance, so the literals need their f suffix.
        Assert.Equal((0.05f, 0.5f, 0.4f), (t.bayDoorTime, t.bayDoorValueA, t.bayDoorValueB));
        Assert.Equal(bays, t.bayIndex!);
        Assert.Equal(railLaunch, t.pylonRailLaunch!);
        Assert.Equal(bays.Length, t.hardpoints!.Length);
        Assert.Equal(bays.Length, t.hardpointAngles!.Length);
        // Every hardpoint carries exactly one store: 2 + 4 fills the six slots of F-35A, 2 + 12
        // the fourteen of F-35A_EXT. A changed load-out has to keep this sum equal to the
        // hardpoint count.
        Assert.Equal(bays.Length, t.storeCounts!.Sum());
        Assert.True(t.storeNames!.Length <= 2);
        for (int i = 0; i < bays.Length; i++)
        {
            // the left bay and the left pylons on the left, the bays' stations straight and close to the centreline
            Assert.Equal(t.hardpoints[i].x < 0, i % 2 == 0);
            // Comparing the two conditions checks both directions: a bay station at 1.3 or further
            // out fails, and so does a pylon closer in than that.
            Assert.Equal(bays[i] > 0, System.Math.Abs(t.hardpoints[i].x) < 1.3);
            // Also works both ways, so a pylon left at zero angles fails just as a tilted bay
            // station does.
            Assert.Equal(bays[i] > 0, t.hardpointAngles[i] == new Vexmoor.Math.Angles3D(0, 0, 0));
        }
        // the wing pylons pitched 3° down and canted 45° outwards
        Assert.Equal((-3.0, 0.0, 45.0), (t.hardpointAngles[0].pitch, t.hardpointAngles[0].yaw, t.hardpointAngles[0].roll));
        Assert.Equal((-3.0, 0.0, -45.0), (t.hardpointAngles[1].pitch, t.hardpointAngles[1].yaw, t.hardpointAngles[1].roll));
        // The prefix takes in F-35C_EXT as well as F-35C, whose wing pylons sit 0.5 further out
        // than on the other lines. Only the right pylon's distance is pinned here; for the left
        // one the loop above checks the side and that it lies outside the bays.
        Assert.Equal(id.StartsWith("F-35C", StringComparison.Ordinal) ? 5.423 : 4.923, t.hardpoints[1].x);
    }

    [Fact]
    public void TheCarrierVersionsExternalPylonsSitFurtherForwardThanTheOthers()
    {
        AircraftType a = CatalogueSpots.Find("F-35A_EXT");
        AircraftType b = CatalogueSpots.Find("F-35B_EXT");
        AircraftType c = CatalogueSpots.Find("F-35C_EXT");
        // With A and B identical here, the comparisons of C against A below hold for B too.
        Assert.Equal(a.hardpoints!, b.hardpoints!);
        Assert.Equal(a.hardpointAngles!, c.hardpointAngles!);
        Assert.Equal([-0.366, -0.366, -0.366, -0.366, 0.413, 0.413, 0.413, 0.413], a.hardpoints![2..10].Select(p => p.y));
        // Each value is the A version's plus 0.4: -0.366 becomes 0.034 and 0.413 becomes 0.813.
        // The range 2..10 leaves out its end, so it covers the eight external pylons in slots 2 to
        // 9.
        Assert.Equal([0.034, 0.034, 0.034, 0.034, 0.813, 0.813, 0.813, 0.813], c.hardpoints![2..10].Select(p => p.y));
        Assert.Equal(a.hardpoints[2..10].Select(p => (p.x, p.z)), c.hardpoints[2..10].Select(p => (p.x, p.z)));
        // The external pylons are inserted ahead of the bay stations, so slots 2 to 5 of F-35C
        // reappear unchanged as slots 10 to 13.
        Assert.Equal(CatalogueSpots.Find("F-35C").hardpoints![2..], c.hardpoints[10..]);
    }

    /// <summary>
    /// Stores take consecutive slots in the order of storeNames. Counts of 2 and 4 put the AIM-9X
    /// on the wing pylons (slots 0 and 1) and the AIM-120D in the bays (slots 2 to 5).
    /// </summary>
    [Fact]
    public void TheStoresFillTheHardpointsInOrder()
    {
        Assert.All([.. ALine.Except(External), "F-35B", "F-35B_MMI", "F-35C"], id =>
        {
            AircraftType t = CatalogueSpots.Find(id);
            AssertStores(t, ["AIM-9X", "AIM-120D"], [2, 4]);
        });
        // The twelve AIM-120D cover the eight external pylons and the four bay stations.
        Assert.All(External, id =>
        {
            AircraftType t = CatalogueSpots.Find(id);
            AssertStores(t, ["AIM-9X", "AIM-120D"], [2, 12]);
        });
        AircraftType raf = CatalogueSpots.Find("F-35B_RAF");
        // A single store type fills wing pylons and bays alike, so there is one count of six.
        AssertStores(raf, ["AIM-132"], [6]);
        AircraftType block4 = CatalogueSpots.Find("F-35B_RAF_20");
        AssertStores(block4, ["AIM-132", "Meteor"], [2, 4]);
        // the Block 4 Meteors fill the bay stations, which eject them, as on the GR.1 it derives from
        Assert.Equal([false, false, false, false], block4.pylonRailLaunch![2..]);
    }

    /// <summary>
    /// Names and counts pair up by index and are compared in order, so swapping two store types
    /// fails even when the totals agree.
    /// </summary>
    private static void AssertStores(AircraftType t, string[] names, int[] counts)
    {
        Assert.Equal(names, t.storeNames!);
        Assert.Equal(counts, t.storeCounts!);
    }

    /// <summary>
    /// The external versions derive from a plain one and replace its load-out arrays. Writing into
    /// an array shared with the registered parent would corrupt that parent, which this test would
    /// show as changed counts, lengths or cross-section.
    /// </summary>
    [Fact]
    public void BuildingAVersionWithExternalPylonsLeavesItsRegisteredParentAsItWas()
    {
        // The array is filled before the loop body starts, so all three versions are already built
        // when the first parent is inspected. The level 100 matches the registered entries in
        // Levels, so it adds no difference to the comparison below.
        foreach ((AircraftType built, string parentId) in new (AircraftType, string)[]
        {
            (new AircraftF35A_EXT(100), "F-35A"), (new AircraftF35B_EXT(100), "F-35B"), (new AircraftF35C_EXT(100), "F-35C"),
        })
        {
            AircraftType parent = AircraftRegistry.FindById(parentId)!;
            Assert.Empty(RecordComparison.Differences(built, AircraftRegistry.FindById(built.id)!));
            Assert.Equal([2, 4], parent.storeCounts!);
            Assert.Equal(6, parent.hardpoints!.Length);
            Assert.Equal(6, parent.bayIndex!.Length);
            Assert.Equal(0.0015, parent.radarCrossSection);
            // Equal contents are not enough: a shared array could still hold the right values now
            // and let a later write to one record alter the other.
            Assert.Empty(RecordComparison.SharedArrays(built, parent));
        }
    }

    [Fact]
    public void NoTwoRecordsOfTheFamilyShareAnArrayOrTable() => CatalogueSpots.AssertNoSharedArrays(All);

    [Fact]
    public void TheALineFiresItsCannonThroughADoorAndTheOthersCarryAGunPod()
    {
        // Assert.All runs every id and reports all failures together, so one wrong variant does
        // not hide another.
        Assert.All(All, id =>
        {
            AircraftType t = CatalogueSpots.Find(id);
            bool a = ALine.Contains(id);
            Assert.Equal([a ? "25MM_GAU22" : "GP_GAU22"], t.gunNames!);
            Assert.Equal([1], t.gunCounts!);
            // These are the door's opening and closing times, which the sortie test uses as its
            // limits; the lines without a door hold zero for both.
            Assert.Equal(a ? (0.05f, 0.2f) : (0f, 0f), (t.gunAnimValue, t.gunAnimValueB));
            // True for the C line only. The B line names the same GP_GAU22 yet holds false, so the
            // flag cannot be inferred from the gun's name.
            Assert.Equal(CLine.Contains(id), t.gunPod);
            Assert.Single(t.gunPositions!);
            // Negative x is the left side, as with the hardpoints, so the A line's gun sits left
            // of the centreline and the others' on it.
            Assert.Equal(a ? -1.485 : 0.0, t.gunPositions![0].x);
        });
    }

    [Fact]
    public void OnlyTheVersionsWithExternalPylonsAreNotStealthy()
    {
        // Ties the stealth decision to the cross-sections in Spots: 0.0015 has to count as
        // stealthy and 0.1 must not.
        Assert.All(All, id => Assert.Equal(!External.Contains(id), RadarDetection.IsStealth(CatalogueSpots.Find(id))));
        // the signature follows the cross-section the version holds
        Assert.True(CatalogueSpots.Find("F-35A_EXT").radarSignature > CatalogueSpots.Find("F-35A").radarSignature);
    }

    /// <summary>The B line's hover control moments, worked out from its inertias, masses and thrust factor.</summary>
    [Theory]
    [InlineData("F-35B")]
    [InlineData("F-35B_EXT")]
    [InlineData("F-35B_RAF")]
    [InlineData("F-35B_RAF_20")]
    [InlineData("F-35B_MMI")]
    public void TheBLineHoversOnItsLiftFan(string id)
    {
        AircraftType t = CatalogueSpots.Find(id);
        Assert.True(t.isVtol && t.carrierFlag);
        // One set of figures serves all five ids, so a variant that changes an inertia, a mass or
        // the thrust factor of 1.1 fails here. Rounding to six decimals absorbs the floating-point
        // error of the calculation.
        Assert.Equal(120723.7473077, t.hoverMoments.x, 6);
        Assert.Equal(85470.7941568, t.hoverMoments.y, 6);
        Assert.Equal(147327.1518490, t.hoverMoments.z, 6);
    }

    [Fact]
    public void TheFamilySharesItsFlagsAndOnlyTheBLineHovers()
    {
        Assert.All(All, id =>
        {
            AircraftType t = CatalogueSpots.Find(id);
            // The flags are joined into one condition, so a failure shows the id but not which
            // flag was false.
            Assert.True(t.flagR && t.flagW && t.flyByWire && t.fastStart && t.hasWeaponBay && t.hasAfterburner && t.isFighter, id);
            Assert.Equal(1, t.crew);
            Assert.Null(t.loadingImage);
            Assert.Equal(BLine.Contains(id), t.isVtol);
            // True for the B and C lines, so it is wider than isVtol, which is true for B alone.
            Assert.Equal(!ALine.Contains(id), t.carrierFlag);
            if (!t.isVtol)
            {
                // Without hover the moments must be exactly zero, not merely small.
                Assert.Equal(Vexmoor.Math.Vector3D.ZeroVector(), t.hoverMoments);
            }
        });
    }

    /// <summary>
    /// Wraps the private id list as public theory data, since MemberData needs a public member;
    /// each id becomes a case of its own.
    /// </summary>
    public static TheoryData<string> Registered => [.. All];

    /// <summary>In the hangar from its first year; never chosen as an enemy, the family entering service after the enemy choice's last year.</summary>
    [Theory]
    [MemberData(nameof(Registered))]
    public void OfferedInTheHangarFromItsFirstYearButNeverChosenAsAnEnemy(string id) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy: false);
}
