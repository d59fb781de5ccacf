/*
 * Checks the Su-7, Su-9, Su-11 and Su-17 records against values written out by hand, and the
 * relations between them. Id groups feed a table of single-value checks, and further tests cover
 * registration, constructors, loaded mass, the swing wing, weapons and which types share a curve.
 * The base Su-17 is not registered and serves as the parent of the Su-17_aa, so tests reach it
 * through CatalogueSpots and never expect it from the registry.
 */
using System.Reflection;
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// Shares a collection with the other tests that touch static state, so xUnit runs them one after
/// another and no other class of the collection can change the registry meanwhile.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class Su7ToSu17Tests : FreshCatalogues
{
    /// <summary>The registered types.</summary>
    private static readonly string[] Ids = ["Su-7", "Su-7B", "Su-7BM", "Su-9", "Su-11", "Su-17_aa"];

    /// <summary>
    /// Three gun-armed types with much in common; their differences are stated in rows of their
    /// own.
    /// </summary>
    private static readonly string[] Su7s = ["Su-7", "Su-7B", "Su-7BM"];
    /// <summary>
    /// The two types without guns, which carry missiles only and have a radar with a range.
    /// </summary>
    private static readonly string[] Interceptors = ["Su-9", "Su-11"];
    /// <summary>
    /// Holds the unregistered base as well as its registered variant, so use it with
    /// CatalogueSpots.Find and not with AircraftRegistry.FindById.
    /// </summary>
    private static readonly string[] Su17s = ["Su-17", "Su-17_aa"];
    /// <summary>
    /// Seven ids, one more than Ids, because the base Su-17 is included. It spreads the three
    /// groups above and has to stay below them, since static fields are initialised in textual
    /// order.
    /// </summary>
    private static readonly string[] All = [.. Su7s, .. Interceptors, .. Su17s];

    /// <summary>
    /// Written with System.Math in full, because Math alone would name the namespace Vexmoor.Math
    /// here.
    /// </summary>
    private const double Deg = System.Math.PI / 180;

    /// <summary>
    /// Registered types only, as its test looks each id up in the registry.
    /// </summary>
    public static TheoryData<string> Family => [.. Ids];

    /// <summary>
    /// One row covers a group of ids. A value may index a table, read a curve at an argument after
    /// "@", or divide one value by another. Rows often come in pairs around the end of a curve: the
    /// Su-7's maxMachVsAltitude[32] is still 0.991, and read at 20116.8 it is 0. The radar
    /// cross-sections are left as sums, so 34 * 34 * 0.005 = 5.78 shows the wing area behind them.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        // the finishing step: a negative lift at zero angle raised to 0, the yaw stability clamped, degrees to radians
        (All, "cl0", 0),
        ([.. Su7s, .. Interceptors], "cnBeta/area*span", 0.1),
        (Su17s, "cnBeta/area*span", 0.04),
        (Su7s, "alphaMax", 25.68 * Deg),
        (Interceptors, "alphaMax", 25.8 * Deg),
        (Su17s, "alphaMax", 23.43 * Deg),
        ([.. Su7s, .. Su17s], "rateC", 0.6),
        (Interceptors, "rateC", 1.0),
        ([.. Su7s, .. Interceptors], "radarCrossSection", 34 * 34 * 0.005),
        (Su17s, "radarCrossSection", 38.5 * 38.5 * 0.005),
        // a transonic g limit of 0 takes the structural limit on a Mach 2 type
        (Su7s, "transonicGLimit", 6.5),
        (Interceptors, "transonicGLimit", 6.5),
        (Interceptors, "designLoadFactor", 7),
        (Interceptors, "aiMinHeight", 400),
        (Su7s, "maxRollRate", 130),
        (["Su-9"], "maxRollRate", 160.12),
        (["Su-11"], "maxRollRate", 159.73),
        (Su17s, "maxRollRate", 180),
        (["Su-7", "Su-9"], "durability", 0.8),
        (["Su-7B", "Su-11", "Su-17", "Su-17_aa"], "durability", 0.9),
        (["Su-7BM"], "durability", 1),
        (["Su-7BM"], "armorThreshold", 20),
        (Su17s, "armorThreshold", 23),
        (["Su-7", "Su-7B"], "viewerDistance", 9.15),
        (["Su-7BM", "Su-17", "Su-17_aa"], "viewerDistance", 8.89),
        (Interceptors, "viewerDistance", 9.26),
        (All, "cameraDistance", 23.5),
        (All, "cameraHeight", 4.5),
        // the swing wing: the drag peak from the span, the stored roll start kept, the second wingtip emitter mode
        (Su17s, "transonicDragPeak", 1.8639607013517878),
        ([.. Su7s, .. Interceptors], "transonicDragPeak", 0),
        (Su17s, "rollVsMach[0]", 1.249),
        (Su17s, "rollVsMach[3]", 1.11),
        (Su17s, "rollVsMach[17]", 0.398),
        (Su17s, "wingtipEmitterMode", 2),
        ([.. Su7s, .. Interceptors], "wingtipEmitterMode", 1),
        (Su17s, "wingtipPosition.Length", 0),
        (Su17s, "machAnimRate", 0.2),
        (Su7s, "rollVsMach[0]", 1.283),
        (Su7s, "rollLimitVsEas@150", 1),
        // the table lengths and their ends
        (Su7s, "cd0VsMach.Length", 22),
        (["Su-7"], "cd0VsMach[10]", 1.474),
        (["Su-11"], "cd0VsMach.Length", 24),
        (Su17s, "cd0VsMach.Length", 18),
        (Su17s, "cd0VsMach[17]", 1.645),
        (Su17s, "liftVsMach[10]", 0.917),
        (["Su-7", "Su-7BM"], "thrustVsAltitude.Length", 34),
        (["Su-7B"], "thrustVsAltitude.Length", 35),
        (Interceptors, "thrustVsAltitude.Length", 31),
        (Su17s, "thrustVsAltitude.Length", 30),
        (["Su-7", "Su-7B", "Su-7BM", "Su-9", "Su-11"], "thrustVsAltitude[18]", 0.335),
        // the Su-17's thrust rises once on the way up
        (Su17s, "thrustVsAltitude[24]", 0.113),
        (Su17s, "thrustVsAltitude[25]", 0.115),
        ([.. Su7s, "Su-9"], "thrustABVsMach.Length", 23),
        ([.. Su7s, "Su-9"], "thrustABVsMach[21]/thrustAB", 4.069),
        ([.. Su7s, "Su-9"], "thrustMilVsMach[21]/thrustMil", 0.942),
        ([.. Su7s, "Su-9"], "thrustABVsMach@2.2", 0),
        (["Su-11"], "thrustABVsMach.Length", 25),
        (["Su-11"], "thrustABVsMach[23]/thrustAB", 4.571),
        (["Su-11"], "thrustMilVsMach[23]/thrustMil", 0.907),
        (["Su-11"], "thrustMilVsMach@2.4", 0),
        (Su17s, "thrustABVsMach.Length", 19),
        (Su17s, "thrustABVsMach[17]/thrustAB", 2.859),
        (Su17s, "thrustMilVsMach[9]/thrustMil", 0.967),
        (Su17s, "thrustMilVsMach@1.8", 0),
        (["Su-7"], "thrustABVsMach[0]", 87769.5),
        (["Su-7BM"], "thrustABVsMach[0]", 94143.8),
        // the Mach limits: a single 0 at the last altitude; the dry limit 0 above the top-speed height
        (["Su-7"], "maxMachVsAltitude[18]", 2.01),
        (["Su-7"], "maxMachVsAltitude[32]", 0.991),
        (["Su-7"], "maxMachVsAltitude@20116.8", 0),
        (["Su-7"], "tableS[24]", 0.896),
        (["Su-7"], "tableS@15240", 0),
        (Su17s, "maxMachVsAltitude[28]", 0.723),
        (Su17s, "maxMachVsAltitude@17678.4", 0),
        (Su17s, "tableS[23]", 0.886),
        (Su17s, "tableS@14630.4", 0),
        (["Su-7B", "Su-7BM", "Su-9"], "maxMachVsAltitude[18]", 2),
        (["Su-11"], "maxMachVsAltitude[18]", 2.2),
        (["Su-7B"], "tableS[18]", 0.963),
        (["Su-7BM"], "tableS[18]", 0.96),
        (["Su-9"], "tableS[18]", 0.961),
        (["Su-11"], "tableS[18]", 0.957),
        (["Su-7B", "Su-7BM"], "tableS@14630.4", 0),
        (Interceptors, "tableS@14020.8", 0),
        // weapons and sensors
        ([.. Su7s], "gunAmmo", 146),
        (Su17s, "gunAmmo", 160),
        (Interceptors, "gunAmmo", 0),
        ([.. Su7s, .. Su17s], "radarRange", 0),
        (["Su-9"], "radarRange", 7500),
        (["Su-11"], "radarRange", 15000),
        (["Su-9"], "rwrLevel", 0),
        ([.. Su7s, "Su-11"], "rwrLevel", 1),
        (Su17s, "rwrLevel", 2),
        (["Su-17"], "extraMass", 1056),
        (["Su-17"], "rocketsPerPod", 16),
        (["Su-17_aa"], "extraMass", 0),
        (["Su-17_aa"], "rocketsPerPod", 0),
        (All, "decoys", 0),
        (All, "ecmStrength", 0),
        (All, "radarLevel", 0),
        (All, "irSignature", 1),
        (All, "unlockLevel", 0),
        (["Su-7"], "missionTime", 90),
        (["Su-7B"], "missionTime", 150),
        (["Su-7BM", "Su-17", "Su-17_aa"], "missionTime", 180),
        (Interceptors, "missionTime", 120),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void StatedValuesHold(string id, string value, double expected)
    {
        // Rounds both sides to nine decimals, so a value worked out by the finishing step, such as
        // the drag peak 1.8639607..., must come out of the same formula and not merely be close.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 9);
    }

    [Theory]
    [MemberData(nameof(Family))]
    public void EveryTypeIsRegisteredListedFromItsFirstYearAndFlownAgainstIfAFighter(string id)
    {
        // The lookup returns null for an unknown id, so an unregistered type fails on the next
        // line.
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal(CatalogueClasses.ClassName(id), t.GetType().Name);
        // The registered record must equal a newly built one in all compared fields, which shows
        // that registration adds nothing of its own.
        Assert.Empty(RecordComparison.Differences(CatalogueSpots.Construct(id), t));
        Assert.False(t.hidden);
        Assert.True(t.hasAfterburner);
        // From here on the ids are spelled out for each flag, so a new type in the family has to
        // be placed in these conditions too.
        Assert.Equal(id is "Su-7B" or "Su-7BM" or "Su-11", t.excludedUnlessFlag);
        Assert.Equal(id is "Su-7" or "Su-9" or "Su-11", t.isFighter);
        Assert.Equal(id is "Su-9" or "Su-11", t.fastStart);
        Assert.Equal(id is "Su-9" or "Su-11", t.aiManeuverFlag);
        // The reverse of the interceptors' flags: types that aim guns have the ranging radar.
        Assert.Equal(id is not ("Su-9" or "Su-11"), t.rangingRadar);
        Assert.Equal(id is "Su-9" or "Su-11" ? Nation.SOVIET_PVO : Nation.SOVIET, t.nation);
        // Whether the type may appear as an enemy is read from isFighter, which was itself checked
        // against the ids above.
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy: t.isFighter);
    }

    [Fact]
    public void TheFamilyStandsSideBySideAndTheBaseSu17IsNotFound()
    {
        RegistryTable.Run(Ids);
        // Both lookups must agree that the base is absent: the index is -1 and the record null.
        Assert.Equal(-1, AircraftRegistry.IndexOf("Su-17"));
        Assert.Null(AircraftRegistry.FindById("Su-17"));
        // Compares the exact class. An "is" test would also match the Su-17_aa, which derives from
        // AircraftSu17, and the check would fail.
        Assert.DoesNotContain(AircraftRegistry.GetAll(), t => t.GetType() == typeof(AircraftSu17));
        // Here "is" works the other way round: "t is AircraftSu17" brings in the derived Su-17_aa.
        // Both lists are sorted, so only membership counts and not the registry's order.
        Assert.Equal(
            Ids.Order(),
            AircraftRegistry.GetAll().Where(t => t is AircraftSu7 or AircraftSu7B or AircraftSu7BM or AircraftSu9 or AircraftSu11 or AircraftSu17).Select(t => t.id).Order());
        // Only the unregistered base has rocket pods, so no registered type whose id starts with
        // "Su-" may have any.
        Assert.DoesNotContain(AircraftRegistry.GetAll(), t => t.id.StartsWith("Su-", StringComparison.Ordinal) && t.rocketPods != null);
    }

    [Fact]
    public void EveryBaseStandsOnItsOwnAndOnlyTheAirToAirSu17HasALevelConstructor()
    {
        foreach (string id in All)
        {
            Type type = CatalogueSpots.Construct(id).GetType();
            // The Su-17_aa is the one type built on another of the family; the rest derive
            // directly from AircraftType.
            Assert.Equal(id == "Su-17_aa" ? typeof(AircraftSu17) : typeof(AircraftType), type.BaseType);
            Assert.Null(type.GetConstructor([typeof(bool)]));
            ConstructorInfo? level = type.GetConstructor([typeof(int)]);
            // Ties the presence of a constructor taking a level to this single id, in both
            // directions: it must exist there and nowhere else in the family.
            Assert.Equal(id == "Su-17_aa", level != null);
        }
        var leveled = new AircraftSu17_aa(23);
        Assert.Equal(23, leveled.unlockLevel);
        // The two constructors may differ in the level alone, so the one with a parameter must set
        // up everything else as the plain one does.
        Assert.Equal(["unlockLevel"], RecordComparison.Differences(new AircraftSu17_aa(), leveled));
    }

    /// <summary>
    /// The variant starts from its parent's record and clears the rocket fields, so the mass
    /// derived from the load must be worked out again without them.
    /// </summary>
    [Fact]
    public void TheAirToAirSu17DropsItsRocketPodsAndTheirMassAndKeepsTheRest()
    {
        AircraftType su17 = CatalogueSpots.Construct("Su-17"), aa = AircraftRegistry.FindById("Su-17_aa")!;
        Assert.Equal("Rocket_57mm", su17.rocketName);
        Assert.Equal(4, su17.rocketPods!.Length);
        Assert.Null(aa.rocketPods);
        Assert.Null(aa.rocketName);
        Assert.Null(aa.storeNames);
        Assert.Null(aa.hardpoints);

        // loaded: empty, fuel, the pilot and 160 rounds; none of the 1056 kg the pods brought
        double rounds = 160 * GunCatalog.FindById("30MM_NR30")!.roundMass;
        // 10090 + 2760 + 90 = 12940 before the ammunition; the 160 rounds are the total for both
        // guns, not for each.
        Assert.Equal(10090 + 2760 + 90 + rounds, aa.loadedMass, 9);
        // The same mass reached from the parent's side, so a mistake common to both records cannot
        // hide behind the sum above.
        Assert.Equal(su17.loadedMass - 1056, aa.loadedMass, 9);

        Assert.Equal(("Su-17_aa", "Su-17_aa"), (aa.id, aa.modelName));
        Assert.Equal("Su-17_atg", su17.modelName);
        Assert.Equal((su17.displayName, su17.description), (aa.displayName, aa.description));
        Assert.Equal(["30MM_NR30"], aa.gunNames!);
        Assert.Equal([2], aa.gunCounts!);
        string[] dropped = ["id", "modelName", "extraMass", "rocketName", "rocketsPerPod", "rocketPods"];
        // Each differing field must be one the variant changes on purpose or one that follows from
        // the load-out. The check accepts fewer differences than are listed.
        Assert.All(RecordComparison.Differences(aa, su17), f => Assert.Contains(f, dropped.Concat(CatalogueSpots.LoadOutValues)));
        // Needed beside the line above, which would also pass on an empty list: the mass really
        // has to differ.
        Assert.Contains("loadedMass", RecordComparison.Differences(aa, su17));
    }

    /// <summary>
    /// The schedule is a table of Mach number and wing position, and the test reads it at three
    /// speeds before checking that records do not share it.
    /// </summary>
    [Fact]
    public void TheSwingWingSweepsAsItsScheduleSaysAndEachBuildHasItsOwnRows()
    {
        AircraftType a = CatalogueSpots.Find("Su-17_aa"), b = CatalogueSpots.Construct("Su-17_aa");
        // Two plateaus joined by steep steps: 1 up to Mach 0.4, 0.48 from 0.41 to 0.8, and 0 from
        // 0.81.
        Assert.Equal(new[,] { { 0.4, 1 }, { 0.41, 0.48 }, { 0.8, 0.48 }, { 0.81, 0 } }, a.machAnimTable!.aTable);
        // Mach 0.3 lies below the first row and takes that row's value; 0.9 lies beyond the last
        // and takes its 0. Mach 0.6 falls between two rows of 0.48, so interpolating gives 0.48
        // again.
        Assert.Equal(1.0, a.machAnimTable.Interpolate(0.3), 9);
        Assert.Equal(0.48, a.machAnimTable.Interpolate(0.6), 9);
        Assert.Equal(0.0, a.machAnimTable.Interpolate(0.9), 9);
        Assert.NotSame(a.machAnimTable.aTable, b.machAnimTable!.aTable);
        // Changes the second build on purpose. If the rows were shared, the first breakpoint of
        // the registered record would move away from 0.4.
        b.machAnimTable.MultiplyScale(2.0);
        Assert.Equal(0.4, a.machAnimTable.aTable![0, 0]);
        // A parent built after the change must be unaffected too, which rules out rows kept in a
        // static field and handed to each new record.
        Assert.Equal(0.4, CatalogueSpots.Construct("Su-17").machAnimTable!.aTable![0, 0]);
        Assert.All(new[] { "Su-7", "Su-9", "Su-11" }, id => Assert.Null(CatalogueSpots.Find(id).machAnimTable));
    }

    [Fact]
    public void TheGunTypesHaveARangingRadarAndTheInterceptorsOnlyMissiles()
    {
        foreach (string id in Su7s.Concat(Su17s))
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal(["30MM_NR30"], t.gunNames!);
            // One gun on each side, mirrored in x only, and at the same place on the Su-7 line and
            // the Su-17.
            Assert.Equal([new Vector3D(0.88, 3.67, -0.11), new Vector3D(-0.88, 3.67, -0.11)], t.gunPositions!);
            Assert.Null(t.storeNames);
            // The ranging radar does not count as a search radar, so the range stays 0 with the
            // flag set.
            Assert.True(t.rangingRadar && t.radarRange == 0);
        }
        AircraftType su11 = CatalogueSpots.Find("Su-11");
        Assert.Equal(["AA-3B", "AA-3A"], su11.storeNames!);
        // One missile of each kind, which uses up the two hardpoints.
        Assert.Equal([1, 1], su11.storeCounts!);
        Assert.Equal(2, su11.hardpoints!.Length);
        foreach (string id in Interceptors)
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Null(t.gunNames);
            Assert.Null(t.gunPositions);
            // With no guns there is no rate of fire to work out, and it must be exactly 0.
            Assert.Equal(0.0, t.gunFireRate);
            Assert.Null(t.hardpointAngles);
            Assert.Null(t.pylonRailLaunch);
        }
        // A single exhaust on the centre line, at the same point for all seven, the unregistered
        // base included.
        Assert.All(All, id => Assert.Equal([new Vector3D(0, -6.13, -0.03)], CatalogueSpots.Find(id).exhaustPositions!));
    }

    /// <summary>The Su-9's points as its sheet numbers them, from 1.</summary>
    public static TheoryData<int, double, double, double> Su9Hardpoints => new()
    {
        { 1, -2.89, -0.51, -0.57 },
        { 2, 2.89, -0.51, -0.57 },
        { 3, -2.15, 1.34, -0.57 },
        { 4, 2.15, 1.34, -0.57 },
    };

    [Theory]
    [MemberData(nameof(Su9Hardpoints))]
    public void TheSu9sNumberedHardpointsAreReadAsOrdinals(int number, double x, double y, double z)
    {
        AircraftType su9 = CatalogueSpots.Find("Su-9");
        Assert.Equal(4, su9.hardpoints!.Length);
        // The sheet counts from 1 and the array from 0, so point 1 is element 0 and point 4 the
        // last.
        Assert.Equal(new Vector3D(x, y, z), su9.hardpoints[number - 1]);
        Assert.Equal(new Vector3D(4.158, -3.291, -0.221), su9.wingtipPosition);
    }

    /// <summary>The groups of types that share a curve's values; any two groups differ.</summary>
    public static TheoryData<string, string[][]> SharedCurves => new()
    {
        { "cd0VsMach", [["Su-7", "Su-7B", "Su-7BM", "Su-9"], ["Su-11"], ["Su-17", "Su-17_aa"]] },
        { "rollVsMach", [["Su-7", "Su-7B", "Su-7BM", "Su-9"], ["Su-11"], ["Su-17", "Su-17_aa"]] },
        { "liftVsMach", [["Su-7", "Su-9"], ["Su-7B"], ["Su-7BM"], ["Su-11"], ["Su-17", "Su-17_aa"]] },
        { "thrustVsAltitude", [["Su-7"], ["Su-7B"], ["Su-7BM"], ["Su-9"], ["Su-11"], ["Su-17", "Su-17_aa"]] },
        { "maxMachVsAltitude", [["Su-7"], ["Su-7B"], ["Su-7BM"], ["Su-9"], ["Su-11"], ["Su-17", "Su-17_aa"]] },
        { "tableS", [["Su-7"], ["Su-7B"], ["Su-7BM"], ["Su-9"], ["Su-11"], ["Su-17", "Su-17_aa"]] },
    };

    /// <summary>
    /// Works in both directions: types within a group must have the same values, and types of
    /// different groups must not. The Su-9 shares the Su-7's drag curve, for example, but has an
    /// altitude curve of its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(SharedCurves))]
    public void TypesShareACurveExactlyWhereTheFamilySaysSo(string curve, string[][] groups)
    {
        // Finds the curve by its name through reflection, so the names in the table must be public
        // Table1D fields of AircraftType. Renaming a field compiles but fails here at run time.
        double[] Values(string id) => ((Table1D)typeof(AircraftType).GetField(curve)!.GetValue(CatalogueSpots.Find(id))!).aTable!;
        CatalogueSpots.AssertSharedExactlyWithinGroups(groups, Values);
    }

    [Fact]
    public void TheSu7LineAltitudeFactorsShareNineteenValuesThenFallEachItsOwnWay()
    {
        double[] su7 = CatalogueSpots.Find("Su-7").thrustVsAltitude.aTable!;
        foreach (string id in new[] { "Su-7B", "Su-7BM", "Su-9", "Su-11" })
        {
            double[] a = CatalogueSpots.Find(id).thrustVsAltitude.aTable!;
            // The range end is exclusive, so this compares indices 0 to 18; the last of them is
            // 0.335 in each table.
            Assert.Equal(su7[..19], a[..19]);
            // The tables differ in length, so the tails are cut to the shorter one: 15 values
            // against the Su-7B (34 and 35 entries), 12 against the Su-9 and Su-11 (31 entries).
            // Without the cut, unequal length alone would make them differ.
            Assert.NotEqual(su7[19..System.Math.Min(a.Length, su7.Length)], a[19..System.Math.Min(a.Length, su7.Length)]);
            Assert.Equal(0.0, a[^1]);
            // Pairs each value with the one after it and requires a strict fall, so two equal
            // neighbours fail as well.
            Assert.True(a.Zip(a.Skip(1)).All(p => p.Second < p.First), $"{id} falls with height");
        }
        // the ceilings order the tails: the lower the ceiling, the less thrust above 10,973 m
        double At(string id, double altitude) => CatalogueSpots.Find(id).thrustVsAltitude.Interpolate(altitude);
        // Only this pair may be equal at 15,000 m; the comparisons below it are strict.
        Assert.True(At("Su-7B", 15000) >= At("Su-7", 15000));
        Assert.True(At("Su-7", 15000) > At("Su-7BM", 15000));
        Assert.True(At("Su-7BM", 15000) > At("Su-11", 15000));
        Assert.True(At("Su-11", 15000) > At("Su-9", 15000));
    }
}
