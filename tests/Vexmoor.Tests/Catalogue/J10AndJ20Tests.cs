/*
 * Holds the five finished J-10 and J-20 records to literal values and to the curves they are built
 * from. The spot table checks single numbers, while the later tests check relations between
 * values: registration and class structure, drag smoothing, which types share a curve, how stores,
 * stations and bays line up, and that building one version leaves another unchanged. Records come
 * from the registry, from CatalogueSpots.Find or from a direct constructor call. Ids are grouped
 * once at the top, so a new version has to be entered in the fitting groups as well as in the
 * tables.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// What the data sheet of the J-10 and J-20 family states of its finished records: the J-10's airframe shared by its
/// versions, the two drag curves of the J-10 line with their smoothed Mach 1.1 entries, the J-20's own curves, its
/// stealth signature, bays and gun door, and every J-10 rail-launching from every station.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class J10AndJ20Tests : FreshCatalogues
{
    /// <summary>
    /// Degrees to radians, π / 180, so that expected angles can be written in degrees: 10 * Rad is
    /// 0.1745329.
    /// </summary>
    private const double Rad = 0.017453292519943295;

    /// <summary>
    /// Doubles as the full list of expected registry entries, which is compared after sorting, so
    /// the order here is free.
    /// </summary>
    private static readonly string[] Family = ["J-10", "J-10A", "J-10B", "J-10C", "J-20"];

    private static readonly string[] J10s = ["J-10", "J-10A", "J-10B", "J-10C"];

    /// <summary>
    /// Early and Upgraded split the J-10s by drag curve and thrust, which does not follow the
    /// classes: J-10A derives from J-10, while J-10B and J-10C each derive directly from
    /// AircraftType.
    /// </summary>
    private static readonly string[] Early = ["J-10", "J-10A"];

    private static readonly string[] Upgraded = ["J-10B", "J-10C"];

    private static readonly string[] J20 = ["J-20"];

    /// <summary>
    /// Each group is spread to a row per id, and a text such as thrustABVsMach[21]/thrustAB divides
    /// the stored entry by the type's own thrust to get back the curve's fraction. The thrust
    /// tables by Mach number are one entry longer than the drag tables, 23 against 22 and 26
    /// against 25, and end in 0. In both lines alphaMax lies two degrees above the second
    /// alphaAnimTable entry, 30.1 over 28.1 and 32.14 over 30.14, so a change to one calls for a
    /// look at the other.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        // the drag smoothing replaces a Mach 1.1 entry below both neighbours by (2 × a[10] + a[12]) × 0.3333
        (Early, "cd0VsMach[10]", 3.625),
        (Early, "cd0VsMach[11]", 3.5959737),
        (Early, "cd0VsMach[12]", 3.539),
        (Upgraded, "cd0VsMach[11]", 3.7782888),
        (J10s, "cd0VsMach.Length", 22),
        (J10s, "cd0VsMach[21]", 3.192),
        (J20, "cd0VsMach[10]", 2.766),
        (J20, "cd0VsMach[11]", 3.023),
        (J20, "cd0VsMach[12]", 3.285),
        (J20, "cd0VsMach.Length", 25),
        (J20, "cd0VsMach[24]", 3.111),
        (J10s, "liftVsMach.Length", 22),
        (J10s, "liftVsMach[0]", 0.978),
        (J10s, "liftVsMach[21]", 0.64),
        (J20, "liftVsMach.Length", 25),
        (J20, "liftVsMach[9]", 0.923),
        (J20, "liftVsMach[24]", 0.861),
        (J10s, "rollVsMach.Length", 22),
        (J10s, "rollVsMach[0]", 1.27),
        (J10s, "rollVsMach[21]", 0.312),
        (J20, "rollVsMach.Length", 25),
        (J20, "rollVsMach[0]", 1.128),
        (J20, "rollVsMach[24]", 0.566),
        (J10s, "thrustVsAltitude.Length", 34),
        (J10s, "thrustVsAltitude[32]", 0.072),
        (J10s, "thrustVsAltitude[33]", 0),
        (J20, "thrustVsAltitude.Length", 35),
        (J20, "thrustVsAltitude[32]", 0.072),
        (J20, "thrustVsAltitude[33]", 0.065),
        (J20, "thrustVsAltitude[34]", 0),
        (J10s, "thrustABVsMach.Length", 23),
        (J10s, "thrustABVsMach[21]/thrustAB", 3.293),
        (J10s, "thrustABVsMach[22]", 0),
        (J10s, "thrustMilVsMach.Length", 23),
        (J10s, "thrustMilVsMach[21]/thrustMil", 2.765),
        (J10s, "thrustMilVsMach[22]", 0),
        (J20, "thrustABVsMach.Length", 26),
        (J20, "thrustABVsMach[21]/thrustAB", 3.293),
        (J20, "thrustABVsMach[24]/thrustAB", 3.545),
        (J20, "thrustABVsMach[25]", 0),
        (J20, "thrustMilVsMach.Length", 26),
        (J20, "thrustMilVsMach[22]/thrustMil", 2.696),
        (J20, "thrustMilVsMach[24]/thrustMil", 2.391),
        (J20, "thrustMilVsMach[25]", 0),
        (Early, "thrustAB", 124500),
        (Early, "thrustMil", 76385.7),
        (Upgraded, "thrustAB", 134300),
        (Upgraded, "thrustMil", 82398.4),
        (J20, "thrustAB", 245200),
        (J20, "thrustMil", 150440),
        (J10s, "alphaAnimTable[0]", 10 * Rad),
        (J10s, "alphaAnimTable[1]", 28.1 * Rad),
        (J20, "alphaAnimTable[0]", 10 * Rad),
        (J20, "alphaAnimTable[1]", 30.14 * Rad),
        (Family, "alphaAnimRate", 2),
        (J10s, "alphaMax", 30.1 * Rad),
        (J20, "alphaMax", 32.14 * Rad),
        (J10s, "slatAlpha", 4 * Rad),
        (J20, "slatAlpha", 5 * Rad),
        // Finish clamps the stored cnBeta into 0.04 to 0.1 before scaling it
        (J10s, "cnBeta/area*span", 0.1),
        (J20, "cnBeta/area*span", 0.04),
        (J20, "cl0", 0),
        // the J-20's stored 0 takes its maxG, as its maxMach is above 1.2
        (Family, "transonicGLimit", 9),
        (Family, "maxG", 9),
        (J10s, "designLoadFactor", 10),
        (J20, "designLoadFactor", 11),
        (J10s, "maxRollRate", 300),
        (J20, "maxRollRate", 240),
        (Family, "rollRateSpeed", 231.6),
        (J10s, "pitchDampingScale", 1.4),
        (J20, "pitchDampingScale", 1.2),
        // the J-10s store none and Finish works theirs out; the J-20 keeps its own
        (J20, "pitchStiffenSpeed", 195.48872),
        (Family, "pitchInputRate", 10),
        (Family, "rollInputRate", 10),
        (J10s, "rudderPowerScale", 1),
        (J20, "rudderPowerScale", 1.1),
        (J10s, "aiMinHeight", 0),
        (J20, "aiMinHeight", 500),
        (J10s, "maxSpeedSeaLevel", 409),
        (J10s, "maxMach", 2.048),
        (J10s, "ceiling", 18800),
        (J10s, "maxSpeedAltitude", 16459.2),
        (J20, "maxSpeedSeaLevel", 408.33),
        (J20, "maxMach", 2.353),
        (J20, "ceiling", 19000),
        (J20, "maxSpeedAltitude", 18288),
        (Family, "maxMachSeaLevel", 0.98),
        (J10s, "emptyMass", 9750),
        (J10s, "internalFuel", 4165),
        (J10s, "inertiaPitch", 79935.2),
        (J20, "emptyMass", 16380),
        (J20, "internalFuel", 9400),
        (J20, "inertiaYaw", 370819.7),
        (["J-10"], "durability", 0.9),
        (["J-10A", "J-10B", "J-10C"], "durability", 1),
        (J20, "durability", 0.8),
        (Family, "armorThreshold", 12),
        (Early, "ratingAdjust", -1),
        ([.. Upgraded, .. J20], "ratingAdjust", 0),
        // the J-10 and J-10A store no cross-section: Finish estimates 39² × 0.005
        (Early, "radarCrossSection", 7.605),
        (Upgraded, "radarCrossSection", 0.1),
        (J20, "radarCrossSection", 0.001),
        (J10s, "irSignature", 1),
        (J20, "irSignature", 0.6),
        (Early, "radarRange", 100000),
        (["J-10B"], "radarRange", 120000),
        (["J-10C"], "radarRange", 156000),
        (J20, "radarRange", 241300),
        (Early, "radarLevel", 2),
        (Early, "rwrLevel", 2),
        ([.. Upgraded, .. J20], "radarLevel", 3),
        ([.. Upgraded, .. J20], "rwrLevel", 3),
        (["J-10"], "ecmStrength", 40),
        (["J-10A"], "ecmStrength", 50),
        (["J-10B"], "ecmStrength", 70),
        (["J-10C", "J-20"], "ecmStrength", 80),
        (Family, "decoys", 6),
        (J10s, "gunAmmo", 200),
        (J20, "gunAmmo", 150),
        (J10s, "missionTime", 180),
        (J20, "missionTime", 270),
        (Family, "crew", 1),
        (Early, "commonness", 0),
        (["J-10B", "J-20"], "commonness", 2),
        (["J-10C"], "commonness", 3),
        (J10s, "cameraDistance", 21),
        (J10s, "cameraHeight", 4),
        (J20, "cameraDistance", 24.5),
        (J20, "cameraHeight", 4.5),
        (Early, "viewerDistance", 9.635),
        (Upgraded, "viewerDistance", 8.913),
        (J20, "viewerDistance", 10.636),
        (J10s, "wingtipPosition.Length", System.Math.Sqrt((4.67 * 4.67) + (2.851 * 2.851) + (0.627 * 0.627))),
    ]);

    /// <summary>
    /// Seven decimals are enough to tell the smoothing factor 0.3333 from one third: the early
    /// J-10s' smoothed entry is 3.5959737 with the first and would be 3.5963333 with the second.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    /// <summary>Each type's listing: display name, years, the model it is drawn with, whether it starts fast, its description.</summary>
    public static TheoryData<string, int, int, string?, bool, string> Listing => new()
    {
        { "J-10", 2004, 2024, null, false, "The J-10 (export name Vigorous Dragon, NATO code name 'Firebird') is a Chinese multirole fighter." },
        { "J-10A", 2006, 2008, null, false, "The J-10A is an improved production version with better weapons and avionics." },
        { "J-10B", 2015, 2040, null, false, "The J-10B is an upgraded version with better avionics and reduced RCS (radar cross section)." },
        { "J-10C", 2017, 2050, "J-10B", false, "The J-10C is the latest version with upgraded engine, avionics, and weapons." },
        { "J-20", 2017, 2025, null, true, "The J-20 is a long-range stealth fighter built in China to counter US F-22 and F-35." },
    };

    /// <summary>
    /// Reads the registered entry, whose display name must equal its id. A null model is expected
    /// of each type except the J-10C, which names the J-10B's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Listing))]
    public void EachTypeIsListedWithItsNameYearsModelAndDescription(string id, int first, int last, string? model, bool fastStart, string description)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal((id, Nation.CHINA, first, last), (t.displayName, t.nation, t.firstYear, t.lastYear));
        Assert.Equal(model, t.modelName);
        Assert.Equal(description, t.description);
        Assert.Null(t.loadingImage);
        Assert.Equal(fastStart, t.fastStart);
        // These values are the same for all five types and so are asserted here and not tabled.
        // One that begins to differ between types has to become a column of Listing.
        Assert.True(t is { flyByWire: true, isFighter: true, hasAfterburner: true, isVtol: false, gunPod: false, rangingRadar: false, ecmPod: false });
        Assert.True(t is { fixedEquipMass: 0, extraMass: 0, liftThrust: 0, maxMachVsAltitude: null, hardpointAngles: null, extraStoreNames: null });
    }

    /// <summary>The five entries with the levels their level constructors are given.</summary>
    public static TheoryData<string, int> Levels => new() { { "J-10", 71 }, { "J-10A", 77 }, { "J-10B", 95 }, { "J-10C", 99 }, { "J-20", 99 } };

    /// <summary>
    /// Takes its ids from Levels, so an entry added there is covered both here and by the level
    /// constructor test. Both sides are sorted, which leaves the order within the registry
    /// unchecked by this comparison.
    /// </summary>
    [Fact]
    public void TheFiveEntriesStandSideBySideAndEveryClassOfTheFamilyIsOne()
    {
        string[] entries = RegistryTable.Run(Levels.Select(row => (string)row[0]));
        Assert.Equal(Family.Order(StringComparer.Ordinal), entries.Order(StringComparer.Ordinal));

        // the J-10A alone derives from its base; no class of the family stays unregistered
        Type[] family = [.. CatalogueClasses.All.Where(c => c.Name.StartsWith("AircraftJ10", StringComparison.Ordinal) || c.Name.StartsWith("AircraftJ20", StringComparison.Ordinal))];
        // The family is collected by class-name prefix, so a new class beginning with AircraftJ10
        // or AircraftJ20 fails here until it has an entry.
        Assert.Equal(entries.Select(CatalogueClasses.ClassName).Order(), family.Select(c => c.Name).Order());
        Assert.All(family, c => Assert.Equal(c == typeof(AircraftJ10A) ? typeof(AircraftJ10) : typeof(AircraftType), c.BaseType));
        Assert.Null(AircraftRegistry.FindById("J-10S"));
        Assert.Null(AircraftRegistry.FindById("J-20A"));
        // Lookup must ignore case and hand out the one registered instance, hence Same and not
        // Equal.
        Assert.Same(AircraftRegistry.FindById("J-10C"), AircraftRegistry.FindById("j-10c"));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EachEntryIsBuiltByItsLevelConstructorAndHasNoHiddenOne(string id, int level) =>
        CatalogueSpots.AssertBuiltByLevelConstructorOnly(id, level);

    /// <summary>
    /// Smoothing applies where entry 11 lies below both neighbours. On the early curve 3.524 is
    /// below 3.625 and 3.539, so it becomes (2 × 3.625 + 3.539) × 0.3333 = 10.789 × 0.3333 =
    /// 3.5959737. The J-20's 3.023 lies between 2.766 and 3.285 and stays.
    /// </summary>
    [Fact]
    public void TheSmoothingReplacesTheJ10LinesMach11DipsAndLeavesTheJ20sDrag()
    {
        // The stored curves must keep their raw dips although the records show smoothed entries,
        // so the smoothing has to write to a copy. Writing to the curve itself would alter each
        // type built from it afterwards.
        Assert.Equal(3.524, J10AndJ20Curves.J10Drag.Values[11]);
        Assert.Equal(3.694, J10AndJ20Curves.J10BDrag.Values[11]);
        foreach (string id in J10s)
        {
            double[] stated = [.. (id is "J-10" or "J-10A" ? J10AndJ20Curves.J10Drag : J10AndJ20Curves.J10BDrag).Values];
            double[] drag = CatalogueSpots.Find(id).cd0VsMach.aTable!;
            // Compared without a tolerance, so the order of the operations matters: a regrouped
            // product could differ in its last bit.
            Assert.Equal(((2 * stated[10]) + stated[12]) * 0.3333, drag[11]);
            // Confirms on the raw curve that the condition for smoothing holds; the id is the
            // message shown on failure.
            Assert.True(stated[11] < stated[10] && stated[11] < stated[12], id);
            // Leaves index 11 out on both sides, which shows that no other entry was touched.
            Assert.Equal(stated.Where((_, i) => i != 11), drag.Where((_, i) => i != 11));
        }
        // the J-20's 3.023 lies above its Mach 1.0 neighbour: its record is its stated curve
        Assert.Equal(J10AndJ20Curves.J20Drag.Values, CatalogueSpots.Find("J-20").cd0VsMach.aTable!);
        Assert.Equal(3.023, J10AndJ20Curves.J20Drag.Values[11]);
    }

    [Fact]
    public void TheJ10TypesShareEveryCurveButTheDragWhichEachPairShares()
    {
        // Arrays are expected to be equal inside a group and different between groups. Drag needs
        // three groups because the two J-10 pairs differ in it; the other curves need two.
        string[][] byDrag = [Early, Upgraded, J20];
        CatalogueSpots.AssertSharedExactlyWithinGroups(byDrag, id => CatalogueSpots.Find(id).cd0VsMach.aTable!);
        string[][] byRest = [J10s, J20];
        CatalogueSpots.AssertSharedExactlyWithinGroups(byRest, id => CatalogueSpots.Find(id).liftVsMach.aTable!);
        CatalogueSpots.AssertSharedExactlyWithinGroups(byRest, id => CatalogueSpots.Find(id).rollVsMach.aTable!);
        CatalogueSpots.AssertSharedExactlyWithinGroups(byRest, id => CatalogueSpots.Find(id).thrustVsAltitude.aTable!);
        // the thrust tables hold the same fractions, each scaled by its type's own thrust
        CatalogueSpots.AssertSharedExactlyWithinGroups(
            byRest, id => [.. CatalogueSpots.Find(id).thrustABVsMach!.aTable!.Select(v => System.Math.Round(v / CatalogueSpots.Find(id).thrustAB, 9))]);
        // Rounding to nine places removes the error left by multiplying by the thrust and dividing
        // by it again. The selector makes a new array on each call, so the check can only work by
        // comparing contents, not references.
        CatalogueSpots.AssertSharedExactlyWithinGroups(
            byRest, id => [.. CatalogueSpots.Find(id).thrustMilVsMach.aTable!.Select(v => System.Math.Round(v / CatalogueSpots.Find(id).thrustMil, 9))]);
        // the J-20's engine curves begin with the J-10's
        Assert.Equal(J10AndJ20Curves.J10Afterburner.Values.Take(22), J10AndJ20Curves.J20Afterburner.Values.Take(22));
        // The comparison stops after index 21 because the J-10's table closes with 0 at index 22,
        // where the J-20's still has 2.696. For altitude it stops after index 32, as the J-10 has
        // 0 at 33 and the J-20 0.065.
        Assert.Equal(J10AndJ20Curves.J10Dry.Values.Take(22), J10AndJ20Curves.J20Dry.Values.Take(22));
        Assert.Equal(J10AndJ20Curves.J10Altitude.Values.Take(33), J10AndJ20Curves.J20Altitude.Values.Take(33));
    }

    /// <summary>Each type's stores as they fill its stations in order, and the station count.</summary>
    public static TheoryData<string, string[], int[]> Stores => new()
    {
        { "J-10", ["PL-8B", "PL-11A"], [2, 4] },
        { "J-10A", ["PL-8B", "PL-12A"], [2, 6] },
        { "J-10B", ["PL-10", "PL-12B"], [2, 6] },
        { "J-10C", ["PL-10", "PL-15"], [2, 6] },
        { "J-20", ["PL-10", "PL-15"], [2, 6] },
    };

    /// <summary>
    /// Stores fill the stations in order, so the counts must add up to the station count: 2 + 4 = 6
    /// for the J-10 and 2 + 6 = 8 for the others. A J-10's rail-launch array needs one entry per
    /// station and has to grow with them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public void EachTypeCarriesItsStoresOnAsManyStationsAndItsOwnGun(string id, string[] names, int[] counts)
    {
        AircraftType t = CatalogueSpots.Find(id);
        Assert.Equal(names, t.storeNames!);
        Assert.Equal(counts, t.storeCounts!);
        Assert.Equal(counts.Sum(), t.hardpoints!.Length);
        Assert.Equal(id == "J-20" ? ["30MM_GSH301"] : ["23MM_TYPE23_3"], t.gunNames!);
        Assert.Equal([1], t.gunCounts!);
        Assert.Single(t.gunPositions!);
        Assert.Equal(id == "J-20" ? 2 : 1, t.exhaustPositions!.Length);
        // every J-10 station rail-launches; the J-20 leaves it to each missile's record
        Assert.Equal(id == "J-20" ? null : Enumerable.Repeat(true, counts.Sum()).ToArray(), t.pylonRailLaunch);
    }

    /// <summary>
    /// The pair at 2.73 gives way to pairs at 3.032 and 2.428, each 0.302 away from it. These take
    /// indexes 2 to 5, so the inner pair moves from 4 and 5 to 6 and 7, while the outer pair stays
    /// first and keeps the two missiles of the first store.
    /// </summary>
    [Fact]
    public void TheLaterJ10sReplaceTheMiddlePairOfStationsByTwoPairs()
    {
        Vector3D[] six =
        [
            new(-3.545, -0.85, -1.145), new(3.545, -0.85, -1.145), new(-2.73, -0.638, -1.115), new(2.73, -0.638, -1.115),
            new(-1.756, 0.46, -1.03), new(1.756, 0.46, -1.03),
        ];
        Vector3D[] eight = [six[0], six[1], new(-3.032, -0.416, -1.301), new(3.032, -0.416, -1.301), new(-2.428, -0.416, -1.301), new(2.428, -0.416, -1.301), six[4], six[5]];
        Assert.Equal(six, CatalogueSpots.Find("J-10").hardpoints!);
        Assert.All(["J-10A", "J-10B", "J-10C"], id => Assert.Equal(eight, CatalogueSpots.Find(id).hardpoints!));
        Assert.All(J10s, id =>
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal((new Vector3D(0, -3.315, -0.868), new Vector3D(0, 0, -10)), (t.decoyPosition, t.decoyDirection));
            Assert.False(t.hasWeaponBay);
            // Without a weapon bay the index array is expected to be null, not empty.
            Assert.Null(t.bayIndex);
            Assert.Equal(0, t.weaponBayCount);
            Assert.Equal((0f, 0f), (t.bayDoorTime, t.gunAnimValue));
        });
    }

    /// <summary>
    /// The J-10 is built first and read only after the J-10A exists, so a write by the derived
    /// constructor into an array shared with other J-10s would be seen.
    /// </summary>
    [Fact]
    public void BuildingTheJ10AChangesOnlyItsOwnStoreArrays()
    {
        var j10 = new AircraftJ10();
        var j10a = new AircraftJ10A();
        Assert.Equal(["PL-8B", "PL-11A"], j10.storeNames!);
        Assert.Equal([2, 4], j10.storeCounts!);
        Assert.Equal(6, j10.hardpoints!.Length);
        Assert.Equal(6, j10.pylonRailLaunch!.Length);
        Assert.Equal(["PL-8B", "PL-12A"], j10a.storeNames!);
        Assert.Empty(RecordComparison.SharedArrays(j10, j10a));
        // A J-10 built after the J-10A must equal the one built before it, which catches a change
        // to data the constructors have in common.
        Assert.Empty(RecordComparison.Differences(j10, new AircraftJ10()));
    }

    /// <summary>What each type's constructor writes away from the type it is compared with (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        {
            "J-10A", "J-10",
            ["id", "displayName", "firstYear", "lastYear", "description", "durability", "storeNames", "storeCounts", "hardpoints", "pylonRailLaunch", "radarName", "ecmStrength"]
        },
        // the J-10C is a class of its own, but differs from the J-10B in these alone
        {
            "J-10C", "J-10B",
            ["id", "displayName", "firstYear", "lastYear", "commonness", "modelName", "description", "storeNames", "radarName", "radarRange", "ecmStrength"]
        },
    };

    /// <summary>
    /// The second id need not be the base class: J-10C and J-10B are siblings. Names are listed
    /// where values really change, as ecmStrength does from 40 to 50 for the J-10A and from 70 to
    /// 80 for the J-10C. The J-10A's radarRange stays at 100000 and is absent, although its
    /// radarName is listed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVersionDiffersFromTheOneBeforeOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written) =>
        CatalogueSpots.AssertWritesOnly(id, parentId, written);

    /// <summary>
    /// The J-10A's constructor runs on a record its base constructor has already finished, so the
    /// load-out must be finished again from the new stores; that is why rating and mass have to
    /// differ from the J-10's. The estimated cross-section of 7.605 must come through this
    /// unchanged.
    /// </summary>
    [Fact]
    public void TheJ10AFinishesItsLoadOutAndASecondPassChangesNothing()
    {
        AircraftType t = CatalogueSpots.Construct("J-10A"), parent = CatalogueSpots.Construct("J-10");
        Assert.NotEqual(parent.rating, t.rating);
        Assert.NotEqual(parent.loadedMass, t.loadedMass);
        Assert.Equal(7.605, t.radarCrossSection, 9);
        AircraftType again = CatalogueSpots.Construct("J-10A");
        // One more call on a finished record: a step that added to a value or scaled it in place,
        // without computing it from its sources, would show up as a difference.
        again.FinishLoadout();
        Assert.Empty(RecordComparison.Differences(t, again));
    }

    [Fact]
    public void TheJ20CarriesEveryMissileInOneOfFourBaysAndOpensAGunDoor()
    {
        AircraftType t = CatalogueSpots.Find("J-20");
        Assert.True(t.hasWeaponBay);
        Assert.Equal(4, t.weaponBayCount);
        // One bay number per station, counted from 1. Bays 1 and 2 take one missile each and bays
        // 3 and 4 three each, which makes up the 2 + 6 of the store counts.
        Assert.Equal([1, 2, 3, 4, 3, 4, 3, 4], t.bayIndex!);
        Assert.Equal((0.05f, 0.5f, 0.4f), (t.bayDoorTime, t.bayDoorValueA, t.bayDoorValueB));
        Assert.Equal((0.05f, 0.2f), (t.gunAnimValue, t.gunAnimValueB));
        // the PL-10s open the side bays 1 and 2, the PL-15s bay 3 on the left half and bay 4 on the right
        for (int h = 0; h < 8; h++)
        {
            // Works out the bay from the sign of x: station 0 on the left gives 1 + 0 = 1, and
            // station 3 on the right gives 3 + 1 = 4. Reordering the stations therefore means
            // reordering the bay numbers too.
            int side = t.hardpoints![h].x < 0 ? 0 : 1;
            Assert.Equal(h < 2 ? 1 + side : 3 + side, t.bayIndex![h]);
        }
        Assert.Equal(new Vector3D(-1.518, -0.256, 0.415), t.gunPositions![0]);
        Assert.Equal([new Vector3D(-0.826, -8.251, -0.21), new Vector3D(0.826, -8.251, -0.21)], t.exhaustPositions!);
        Assert.Equal((new Vector3D(6.475, -6.021, -0.041), new Vector3D(1.56, -0.5, -0.56)), (t.wingtipPosition, t.decoyPosition));
        // the decoys leave sideways and down, 30 degrees below the wing, at the 10 m/s the finishing step gives them
        Assert.Equal((8.66, 0.0, -5.0), (System.Math.Round(t.decoyDirection.x, 2), t.decoyDirection.y, System.Math.Round(t.decoyDirection.z, 2)));
    }

    /// <summary>
    /// A type counts as stealthy up to and including the limit. The test fits a limit of at least
    /// 0.001, the J-20's value, and below 0.1, that of the J-10B and J-10C, so moving the limit or
    /// a cross-section out of this range breaks it.
    /// </summary>
    [Fact]
    public void OnlyTheJ20CountsAsStealthy()
    {
        Assert.True(CatalogueSpots.Find("J-20").radarCrossSection <= Vexmoor.Mission.Mission.StealthCrossSection);
        Assert.All(J10s, id => Assert.True(CatalogueSpots.Find(id).radarCrossSection > Vexmoor.Mission.Mission.StealthCrossSection, id));
    }

    /// <summary>Whether the mission's enemy choice can pick each type.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "J-10", false }, { "J-10A", false }, { "J-10B", false }, { "J-10C", false }, { "J-20", false },
    };

    /// <summary>
    /// Each of the five rows expects the enemy choice to pass the type over, while the offer in the
    /// hangar from its first year is still checked.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);
}
