/*
 * Checks the finished Rafale records against stated numbers, then compares whole records of
 * variants and parents. The theories draw their rows from static tables, several of them built on
 * the id groups at the top, so moving an id from one group to another changes what several rows
 * expect. Tests that only read look a record up through the registry or CatalogueSpots.Find, while
 * those that alter one or finish its load-out again build a new instance first. The sortie test
 * replaces the registered types, so the class belongs to a collection, whose tests xUnit does not
 * run in parallel with one another.
 */
using Vexmoor.Catalogue;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Munitions;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// What the data sheet of the Rafale family states of its finished records: the shared fly-by-wire airframe and
/// curves, the smoothed drag at Mach 1.1, the three bases' own values, the station layouts and launch modes, and the
/// F3R upgrade that re-equips each parent alike.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class RafaleTests : FreshCatalogues
{
    /// <summary>
    /// One degree in radians. Multiplying turns degrees into the records' radians, so 10 * Rad is
    /// about 0.1745; dividing a stored rate by it gives degrees back.
    /// </summary>
    private const double Rad = 0.017453292519943295;

    /// <summary>
    /// Serves both as rows for the shared values and as the expected set of registry entries, so a
    /// new type of the family has to be added here as well as to Levels.
    /// </summary>
    private static readonly string[] Rafales = ["RafaleM", "RafaleM_06", "RafaleM_20", "RafaleC", "RafaleC_18", "RafaleB", "RafaleB_18"];

    /// <summary>
    /// Naval, Singles and TwoSeaters split the seven ids by airframe without overlap (3 + 2 + 2),
    /// so each type gets exactly one expected emptyMass.
    /// </summary>
    private static readonly string[] Naval = ["RafaleM", "RafaleM_06", "RafaleM_20"];

    private static readonly string[] Singles = ["RafaleC", "RafaleC_18"];

    private static readonly string[] TwoSeaters = ["RafaleB", "RafaleB_18"];

    /// <summary>
    /// F3R and Rbe2 together cover the seven ids once each (3 + 4), so the radar and rwr rows state
    /// one expectation for each type.
    /// </summary>
    private static readonly string[] F3R = ["RafaleM_20", "RafaleC_18", "RafaleB_18"];

    private static readonly string[] Rbe2 = ["RafaleM", "RafaleM_06", "RafaleC", "RafaleB"];

    /// <summary>
    /// The five ids outside Singles, whose maxG is 11 instead of 9.
    /// </summary>
    private static readonly string[] NineG = ["RafaleM", "RafaleM_06", "RafaleM_20", "RafaleB", "RafaleB_18"];

    /// <summary>
    /// A row names several ids, and the theory runs once for each id and value. The text is a path
    /// into the record: an index, a Length, a curve read at a point with @, or a ratio. The ratio
    /// rows exist because the thrust tables are stored already scaled: 2.99 at thrustABVsMach[19]
    /// with thrustAB 151242 means a stored entry of about 452,214.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        // the drag smoothing replaces the 0.422 at Mach 1.1 by (2 × 1.689 + 1.865) × 0.3333; the neighbours stay
        (Rafales, "cd0VsMach[10]", 1.689),
        (Rafales, "cd0VsMach[11]", 1.7474919),
        (Rafales, "cd0VsMach[12]", 1.865),
        (Rafales, "cd0VsMach.Length", 20),
        (Rafales, "cd0VsMach[19]", 1.668),
        (Rafales, "liftVsMach[0]", 0.975),
        (Rafales, "liftVsMach[19]", 0.659),
        (Rafales, "rollVsMach[0]", 1.271),
        (Rafales, "rollVsMach[3]", 1.119),
        (Rafales, "rollVsMach[19]", 0.341),
        (Rafales, "rollLimitVsEas@150", 1),
        (Rafales, "rollLimitVsEas@400", 1),
        (Rafales, "thrustVsAltitude.Length", 36),
        (Rafales, "thrustVsAltitude[34]", 0.059),
        (Rafales, "thrustVsAltitude[35]", 0),
        (Rafales, "thrustABVsMach.Length", 21),
        (Rafales, "thrustABVsMach[19]/thrustAB", 2.99),
        (Rafales, "thrustABVsMach[20]", 0),
        (Rafales, "thrustMilVsMach.Length", 21),
        (Rafales, "thrustMilVsMach[19]/thrustMil", 2.643),
        (Rafales, "thrustMilVsMach[20]", 0),
        (Rafales, "thrustAB", 151242),
        (Rafales, "thrustMil", 100086.6),
        (Rafales, "alphaAnimTable[0]", 10 * Rad),
        (Rafales, "alphaAnimTable[1]", 28.91 * Rad),
        (Rafales, "alphaAnimRate", 2),
        (Rafales, "alphaMax", 30.91 * Rad),
        (Rafales, "slatAlpha", 3 * Rad),
        (Rafales, "designLoadFactor", 11),
        (Rafales, "pitchDampingScale", 1.4),
        (Rafales, "pitchDampFactor", 3.8),
        (Rafales, "pitchInputRate", 10),
        (Rafales, "rollInputRate", 10),
        (Rafales, "maxRollRate", 270),
        (Rafales, "rollRateSpeed", 231.6),
        (Rafales, "cnBeta/area*span", 0.04),
        (Rafales, "cl0", 0),
        (Rafales, "rateC", 1),
        (Rafales, "maxSpeedAltitude", 19810),
        (Rafales, "ceiling", 19810),
        (Rafales, "maxMach", 1.8),
        (Rafales, "maxMachSeaLevel", 1.4),
        (Rafales, "maxSpeedSeaLevel", 386.11),
        (Rafales, "radarCrossSection", 0.1),
        (Rafales, "irSignature", 0.7),
        (Rafales, "gunAmmo", 125),
        (Rafales, "armorThreshold", 12),
        (Rafales, "viewerDistance", 9.7),
        (Rafales, "missionTime", 270),
        (Rafales, "wingtipEmitterMode", 1),
        (Naval, "emptyMass", 10196),
        (Naval, "inertiaPitch", 85825.3),
        (Singles, "emptyMass", 9850),
        (Singles, "inertiaYaw", 113137.1),
        (TwoSeaters, "emptyMass", 10300),
        (TwoSeaters, "inertiaRoll", 21251.4),
        (NineG, "maxG", 9),
        (Singles, "maxG", 11),
        ([.. Naval, .. Singles], "crew", 1),
        (TwoSeaters, "crew", 2),
        ([.. Naval, .. Singles], "decoys", 6),
        (TwoSeaters, "decoys", 9),
        (["RafaleM"], "ecmStrength", 70),
        (["RafaleM_06", "RafaleC", "RafaleB"], "ecmStrength", 80),
        (F3R, "ecmStrength", 90),
        (Rbe2, "radarRange", 130000),
        (Rbe2, "radarLevel", 2),
        (Rbe2, "rwrLevel", 2),
        (F3R, "radarRange", 195000),
        (F3R, "radarLevel", 3),
        (F3R, "rwrLevel", 3),
        (["RafaleM", "RafaleM_06", "RafaleC", "RafaleB"], "commonness", 0),
        (F3R, "commonness", 1),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Compares to 7 decimal places, which absorbs the rounding of products such as 28.91 * Rad
        // while still pinning the large values practically exactly.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    /// <summary>Each type's listing: nation, years, whether only the full list shows it, the year news' upgrade flag, the model it falls back to.</summary>
    public static TheoryData<string, string, Nation, int, int, bool, string?> Listing => new()
    {
        { "RafaleM", "Rafale M", Nation.FRENCHNAVY, 2001, 2012, false, null },
        { "RafaleM_06", "Rafale M", Nation.FRENCHNAVY, 2006, 2012, true, null },
        { "RafaleM_20", "Rafale M", Nation.FRENCHNAVY, 2020, 2050, true, "RafaleM_06" },
        { "RafaleC", "Rafale C", Nation.FRANCE, 2006, 2012, false, null },
        { "RafaleC_18", "Rafale C", Nation.FRANCE, 2018, 2050, true, "RafaleC" },
        { "RafaleB", "Rafale B", Nation.FRANCE, 2006, 2012, false, null },
        { "RafaleB_18", "Rafale B", Nation.FRANCE, 2018, 2050, true, "RafaleB" },
    };

    [Theory]
    [MemberData(nameof(Listing))]
    public void EachTypeIsListedWithItsNationYearsAndModel(string id, string name, Nation nation, int first, int last, bool upgrade, string? model)
    {
        // FindById gives null for an id it does not have, so a missing entry shows up here as a
        // null reference on the next line and not as a failed comparison.
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal((name, nation, first, last), (t.displayName, t.nation, t.firstYear, t.lastYear));
        // One expected flag stands for two fields, because excludedUnlessFlag and listFlagY must
        // agree for each of these types; listFlagT stays false throughout.
        Assert.Equal((upgrade, upgrade, false), (t.excludedUnlessFlag, t.listFlagY, t.listFlagT));
        // Only the three F3R types name a model, and it is the id of their parent. The parents
        // have null here, so the fallback ends after one step.
        Assert.Equal(model, t.modelName);
        Assert.Null(t.loadingImage);
        Assert.True(t is { flyByWire: true, isFighter: true, isPrototype: false, fastStart: false, isVtol: false, hasAfterburner: true, aiManeuverFlag: true });
        Assert.True(t is { hasWeaponBay: false, gunPod: false, rangingRadar: false, ecmPod: false, flagI: false, exhaustFlag: false, extraStoreNames: null });
        // With maxMachVsAltitude null, no limit table by altitude takes part, and the plain
        // maxMach is the type's top Mach.
        Assert.True(t is { transonicDragPeak: 0, machAnimTable: null, maxMachVsAltitude: null, tableS: null });
        // One flag for each of the eight stations, by index. The F3R layout swaps only stations 0
        // to 3 among themselves, and those are all rails, so the same list holds for parents and
        // variants.
        Assert.Equal([true, true, true, true, true, true, false, false], t.pylonRailLaunch!);
    }

    /// <summary>The seven entries with the levels their level constructors are given.</summary>
    public static TheoryData<string, int> Levels => new()
    {
        { "RafaleM", 60 }, { "RafaleM_06", 74 }, { "RafaleM_20", 99 }, { "RafaleC", 75 }, { "RafaleC_18", 99 }, { "RafaleB", 76 }, { "RafaleB_18", 99 },
    };

    [Fact]
    public void TheSevenEntriesStandSideBySideAndEveryClassOfTheFamilyIsOne()
    {
        string[] entries = RegistryTable.Run(Levels.Select(row => (string)row[0]));
        // Both sides are sorted ordinally, so the order within the run does not matter, but a
        // missing, extra or doubled id in either list fails.
        Assert.Equal(Rafales.Order(StringComparer.Ordinal), entries.Order(StringComparer.Ordinal));

        // no class of the family stays unregistered; ids the family does not have are not found
        Type[] family = [.. CatalogueClasses.All.Where(c => c.Name.StartsWith("AircraftRafale", StringComparison.Ordinal))];
        // Works from the class names found by prefix, so a new AircraftRafale class without a
        // registry entry fails here even if nobody adds it to the tables above.
        Assert.Equal(entries.Select(CatalogueClasses.ClassName).Order(), family.Select(c => c.Name).Order());
        // Inheritance stays within the family: a class derives from AircraftType itself or from
        // another Rafale, never from some other aircraft whose values could leak in.
        Assert.All(family, c => Assert.True(c.BaseType == typeof(AircraftType) || family.Contains(c.BaseType)));
        // The bare family name must not match by prefix, and the next two ids cross the year
        // suffixes: the naval upgrade is _20, the air force ones are _18.
        Assert.Null(AircraftRegistry.FindById("Rafale"));
        Assert.Null(AircraftRegistry.FindById("RafaleM_18"));
        Assert.Null(AircraftRegistry.FindById("RafaleC_20"));
        // Lookup ignores case and hands back the one registered instance, so a change made to a
        // found record is seen by later lookups.
        Assert.Same(AircraftRegistry.FindById("RafaleC_18"), AircraftRegistry.FindById("rafalec_18"));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EachEntryIsBuiltByItsLevelConstructorAndHasNoHiddenOne(string id, int level) =>
        CatalogueSpots.AssertBuiltByLevelConstructorOnly(id, level);

    [Fact]
    public void TheSmoothingReplacesTheMach11DipInTheRecordOnlyAndFromItsOwnNeighbours()
    {
        // The stated curve must still hold the dip after the records were built. If smoothing
        // wrote into the shared curve instead of the record's copy, this would read 1.7474919.
        Assert.Equal(0.422, RafaleCurves.Drag.Values[11]);
        foreach (string id in Rafales)
        {
            double[] drag = CatalogueSpots.Find(id).cd0VsMach.aTable!;
            // Compared without tolerance, which works only while the expression keeps the same
            // order of operations as the smoothing: 2 × 1.689 + 1.865 = 5.243, times 0.3333 gives
            // 1.7474919.
            Assert.Equal((2 * 1.689 + 1.865) * 0.3333, drag[11]);
            // Leaves out index 11 and compares the rest exactly, so smoothing that touched any
            // other entry fails.
            Assert.Equal(RafaleCurves.Drag.Values.Where((_, i) => i != 11), drag.Where((_, i) => i != 11));
        }
        // the record's stored table is smoothed once: a record of the stated curve's copy smoothed again stays as it is
        double[] again = [.. CatalogueSpots.Find("RafaleM_20").cd0VsMach.aTable!];
        // Runs on a copy so that the registered record is left alone. Entries 10 and 12 are
        // unchanged by the first pass, so even working the middle entry out again from them would
        // give the same number.
        AircraftType.SmoothDragDip(again);
        Assert.Equal(CatalogueSpots.Find("RafaleM").cd0VsMach.aTable!, again);
    }

    [Fact]
    public void EveryConstructionScalesItsOwnFreshRowsOnceEvenWhereTheBasesAreBuiltInsideTheirVariants()
    {
        // The snapshots below are copies taken before the chain is built. Holding references
        // instead would compare each array with itself and miss any later change to it. The alpha
        // table is two-dimensional, so it needs Clone where the others can be spread.
        var m = new AircraftRafaleM();
        double[,] alpha = (double[,])m.alphaAnimTable!.aTable!.Clone();
        double[] afterburner = [.. m.thrustABVsMach!.aTable!];
        double[] dry = [.. m.thrustMilVsMach.aTable!];
        string[] stores = [.. m.storeNames!];
        Vector3D[] stations = [.. m.hardpoints!];
        AircraftType[] chain = [new AircraftRafaleM_06(), new AircraftRafaleM_20(), new AircraftRafaleM_06(), new AircraftRafaleC_18(), new AircraftRafaleB_18()];
        // Checks the first record after five more constructions, which would show a constructor
        // writing into rows that the earlier record also holds.
        Assert.Equal(alpha, m.alphaAnimTable.aTable);
        Assert.Equal(afterburner, m.thrustABVsMach.aTable);
        Assert.Equal(stores, m.storeNames!);
        Assert.Equal(stations, m.hardpoints!);
        // Ties the snapshot to absolute numbers, since the comparisons around it only show that
        // records agree. Converted once, 28.91 degrees is about 0.5046; converted twice it would
        // be about 0.0088.
        Assert.Equal(new[,] { { 10 * Rad, 0.0 }, { 28.91 * Rad, 1.0 } }, alpha);
        // A variant's constructor runs its base constructors first, so a table scaled once per
        // level, or scaled in place in shared rows, would differ from the plain RafaleM here.
        foreach (AircraftType t in chain)
        {
            Assert.Equal(alpha, t.alphaAnimTable!.aTable);
            Assert.Equal(afterburner, t.thrustABVsMach!.aTable!);
            Assert.Equal(dry, t.thrustMilVsMach.aTable!);
            Assert.Equal((m.cnBeta, m.alphaMax, m.slatAlpha, m.clAlpha), (t.cnBeta, t.alphaMax, t.slatAlpha, t.clAlpha));
            // Equal values are not enough: the arrays must also be separate objects, or patching
            // one type's table would change another's.
            Assert.Empty(RecordComparison.SharedArrays(m, t));
        }
        // the 2006 standard built before and after the F3R one keeps its own stores: the F3R's patches went into its own arrays
        Assert.Equal(["MICA-IR", "MICA-EM"], chain[0].storeNames!);
        Assert.Equal(["MICA-IR", "Meteor"], chain[1].storeNames!);
        // Two RafaleM_06 records, built on either side of a RafaleM_20, must match in value yet
        // share no array.
        Assert.Empty(RecordComparison.Differences(chain[0], chain[2]));
        Assert.Empty(RecordComparison.SharedArrays(chain[0], chain[2]));
        Assert.Empty(RecordComparison.SharedArrays(chain[1], chain[3]));
        Assert.Equal(["R550-2", "MICA-EM"], m.storeNames!);
        // The slice takes only the three naval records; the air force types are not held to the
        // naval cmq.
        Assert.Equal([m.cmq, m.cmq, m.cmq], chain[..3].Select(t => t.cmq));
    }

    [Fact]
    public void TheNavalBaseHasItsOwnWingStationsAndThe2006StandardMovesThemToTheAirForceTypes()
    {
        // Against the air force layout, the inner pair differs by 14 mm in y (-2.178 to -2.192),
        // and the wingtip pair by 34 mm in y and 4 mm in z. Left and right stations mirror each
        // other in x.
        Vector3D[] naval = [new(-4.359, -2.178, -0.665), new(4.359, -2.178, -0.665), new(-5.52, -3.053, -0.304), new(5.52, -3.053, -0.304)];
        Vector3D[] airForce =
        [
            new(-4.359, -2.192, -0.665), new(4.359, -2.192, -0.665), new(-5.52, -3.087, -0.308), new(5.52, -3.087, -0.308),
            new(-3.281, -1.565, -0.57), new(3.281, -1.565, -0.57), new(-1.349, -2.473, -0.473), new(1.349, -2.473, -0.473),
        ];
        Angles3D[] angles = [new(0, 0, 0), new(0, 0, 0), new(0, -2, 90), new(0, -2, -90), new(0, 0, 0), new(0, 0, 0), new(-3.5, -1.5, 40), new(3.5, -1.5, -40)];
        AircraftType m = CatalogueSpots.Find("RafaleM");
        // Only the first four stations are the naval base's own; the last four are the same as on
        // the air force types.
        Assert.Equal([.. naval, .. airForce[4..]], m.hardpoints!);
        // The F3R types are left out because their stations are reordered and lowered; they have
        // their own test.
        foreach (string id in new[] { "RafaleM", "RafaleM_06", "RafaleC", "RafaleB" })
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal(angles, t.hardpointAngles!);
            // Counts go with storeNames by index and add up to the eight stations.
            Assert.Equal([4, 4], t.storeCounts!);
            Assert.Equal("MICA-EM", t.storeNames![1]);
            if (id != "RafaleM")
            {
                Assert.Equal(airForce, t.hardpoints!);
                Assert.Equal("MICA-IR", t.storeNames[0]);
            }
        }
        // Pins which constructor argument is which: yaw comes first and pitch second. Comparing
        // whole angles built the same way would not show the two being swapped inside the type.
        Assert.Equal(-2.0, angles[2].pitch);
        Assert.Equal(-3.5, angles[6].yaw);
        Assert.Equal(["R550-2", "MICA-EM"], m.storeNames!);
    }

    /// <summary>The F3R layout: the wingtip rails first for the two MICA-IR, the inner wing pair after them, the other four stations 9 mm lower.</summary>
    public static TheoryData<string, string> Upgrades => new() { { "RafaleM_20", "RafaleM_06" }, { "RafaleC_18", "RafaleC" }, { "RafaleB_18", "RafaleB" } };

    [Theory]
    [MemberData(nameof(Upgrades))]
    public void TheF3RPutsTheMicasOnTheWingtipRailsAndSixMeteorsOnTheLoweredStations(string id, string parentId)
    {
        AircraftType t = CatalogueSpots.Find(id), parent = CatalogueSpots.Find(parentId);
        Assert.Equal(["MICA-IR", "Meteor"], t.storeNames!);
        // Still eight stores in all, but the change from the first store to the second now falls
        // after station 1 instead of station 3. This is why the rails have to come first in the
        // list.
        Assert.Equal([2, 6], t.storeCounts!);
        // The rails move to the front at their old height, while the inner pair follows and drops
        // from -0.665 to -0.674.
        Assert.Equal([new(-5.52, -3.087, -0.308), new(5.52, -3.087, -0.308), new(-4.359, -2.192, -0.674), new(4.359, -2.192, -0.674)], t.hardpoints![..4]);
        // The heights come from a subtraction such as -0.57 - 0.009, which need not equal the
        // literal -0.579 to the last bit, hence the tolerance.
        Assert.Equal([-0.579, -0.579, -0.482, -0.482], t.hardpoints[4..].Select(p => p.z), new ToleranceComparer(1e-12));
        // Stations 4 to 7 keep their places, so the same index means the same station on parent
        // and variant.
        for (int i = 4; i < 8; i++)
        {
            Assert.Equal((parent.hardpoints![i].x, parent.hardpoints[i].y), (t.hardpoints[i].x, t.hardpoints[i].y));
            Assert.Equal(-0.009, t.hardpoints[i].z - parent.hardpoints[i].z, 12);
        }
        // The angles have to be reordered together with the positions; otherwise the rails' 90
        // degree values would stay with the inner wing pair.
        Assert.Equal([new(0, -2, 90), new(0, -2, -90), new(0, 0, 0), new(0, 0, 0)], t.hardpointAngles![..4]);
        Assert.Equal(parent.hardpointAngles![4..], t.hardpointAngles[4..]);

        // the stores fill the stations in order: the two MICA-IR hang on the wingtip rails, as the first four did on the parent's inner pair and rails
        Assert.All(t.hardpoints[..2], p => Assert.Equal(5.52, System.Math.Abs(p.x)));
        Assert.Equal([5.52, 5.52], parent.hardpoints![2..4].Select(p => System.Math.Abs(p.x)));
    }

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "RafaleM_06", "RafaleM", ["id", "firstYear", "excludedUnlessFlag", "listFlagY", "description", "storeNames", "hardpoints", "ecmStrength"] },
        {
            "RafaleM_20", "RafaleM_06",
            ["id", "firstYear", "lastYear", "commonness", "modelName", "description", "storeNames", "storeCounts", "hardpoints", "hardpointAngles",
                "radarName", "radarRange", "radarLevel", "rwrLevel", "ecmStrength"]
        },
        {
            "RafaleC_18", "RafaleC",
            ["id", "firstYear", "lastYear", "commonness", "excludedUnlessFlag", "listFlagY", "modelName", "description", "storeNames", "storeCounts",
                "hardpoints", "hardpointAngles", "radarName", "radarRange", "radarLevel", "rwrLevel", "ecmStrength"]
        },
        {
            "RafaleB_18", "RafaleB",
            ["id", "firstYear", "lastYear", "commonness", "excludedUnlessFlag", "listFlagY", "modelName", "description", "storeNames", "storeCounts",
                "hardpoints", "hardpointAngles", "radarName", "radarRange", "radarLevel", "rwrLevel", "ecmStrength"]
        },
    };

    /// <summary>
    /// A field is listed only if its value really changes. RafaleM_20 has no excludedUnlessFlag
    /// because RafaleM_06 already has it true, while RafaleC_18 lists it because RafaleC has it
    /// false.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written) =>
        CatalogueSpots.AssertWritesOnly(id, parentId, written);

    [Theory]
    [MemberData(nameof(Upgrades))]
    public void EachVariantFinishesItsLoadOutAndASecondPassChangesNothing(string id, string parentId)
    {
        AircraftType t = CatalogueSpots.Construct(id), parent = CatalogueSpots.Construct(parentId);
        // the year and the new stores and sensors are worked into the rating: the variant's own pass ran
        Assert.NotEqual(parent.rating, t.rating);
        // The parent carries 4 MICA-IR and 4 MICA-EM, the upgrade 2 MICA-IR and 6 Meteor. An equal
        // mass would mean the parent's load-out result was simply kept.
        Assert.NotEqual(parent.loadedMass, t.loadedMass);
        AircraftType again = CatalogueSpots.Construct(id);
        // The constructor has already finished this load-out, so the extra pass must work its
        // results out afresh from the inputs; adding to earlier results would raise loadedMass
        // here.
        again.FinishLoadout();
        Assert.Empty(RecordComparison.Differences(t, again));

        // the Rafale M of 2006 finishes its own load-out too, before the F3R steps run on it
        AircraftType m = CatalogueSpots.Construct("RafaleM"), m06 = CatalogueSpots.Construct("RafaleM_06");
        Assert.NotEqual(m.rating, m06.rating);
        // Both types carry four MICA-EM, which cancel out, so only the first four stores make a
        // difference: take off four R550-2, add four MICA-IR. The 9 decimals allow for a different
        // order of summing.
        Assert.Equal(m.loadedMass - MissileCatalog.FindById("R550-2")!.mass * 4 + MissileCatalog.FindById("MICA-IR")!.mass * 4, m06.loadedMass, 9);
    }

    [Fact]
    public void TheTwoSeatersSecondCrewMemberWeighs90KgOfTheirLoadedMass()
    {
        foreach (string id in TwoSeaters)
        {
            // A new instance, because the test changes its crew; a registered record would stay
            // altered for later lookups.
            AircraftType t = CatalogueSpots.Construct(id);
            // Read before the change, since the second pass overwrites loadedMass. Going from two
            // crew to one must then take off exactly one person's 90 kg.
            double loaded = t.loadedMass;
            t.crew = 1;
            t.FinishLoadout();
            Assert.Equal(90.0, loaded - t.loadedMass, 9);
        }
    }

    [Fact]
    public void TheFlyByWireFloorHoldsThePitchRateUpAndTheVariantsKeepTheirParentsPitchPower()
    {
        foreach (string id in Rafales)
        {
            // Dividing by Rad gives degrees: the lower bound is 60 + 45 / 1.4, about 92.14, and
            // the upper one is 120. The 1e-9 on either side only allows for rounding.
            Assert.InRange(CatalogueSpots.Find(id).maxPitchRate / Rad, 60 + 45 / 1.4 - 1e-9, 120 + 1e-9);
        }
        // the variants keep their parent's: finishing the load-out does not work it out again
        Assert.Equal(new AircraftRafaleM().pitchControlPower, new AircraftRafaleM_20().pitchControlPower);
    }

    /// <summary>The rail-launch flags belong to the hardpoint: stations 0 to 5 launch from rails, the fuselage pair ejects, whatever the missile's own flag.</summary>
    public static TheoryData<string, string[]> Launches => new()
    {
        { "RafaleM", ["R550-2", "R550-2", "R550-2", "R550-2", "MICA-EM", "MICA-EM", "MICA-EM", "MICA-EM"] },
        { "RafaleC_18", ["MICA-IR", "MICA-IR", "Meteor", "Meteor", "Meteor", "Meteor", "Meteor", "Meteor"] },
    };

    [Theory]
    [MemberData(nameof(Launches))]
    public void InASortieTheMissilesLeaveByTheirHardpointsLaunchMode(string id, string[] stores)
    {
        // Templates, effects, the type list and the selected index must all be in place before the
        // first frame, which reads them. The tested type stands at index 0, the selected one,
        // beside a single Soviet type whose last year, 2030, lies beyond the 2018 of RafaleC_18.
        using var rig = new SortieRig(aircraft: id, seed: 7);
        MissileTemplates.Register();
        EffectContent.Register();
        AircraftRegistry.UseTypes([CatalogueSpots.Construct(id), new AircraftMiG19P_60 { nation = Nation.SOVIET, lastYear = 2030 }]);
        Vexmoor.Career.PreferenceStore.selectedAircraftIndex = 0;
        rig.Frame();
        // Expects a missile at each station; an empty one would fail as a null reference when its
        // record is read below.
        MissileObject[] carried = [.. rig.Hub!.playerAircraft!.storeMissiles!.Select(m => m!)];
        Assert.Equal(stores, carried.Select(m => m.record!.id));
        // The same missile gets both modes: on RafaleM, MICA-EM hangs at stations 4 to 7 and is
        // rail-launched from 4 and 5 but not from 6 and 7.
        Assert.Equal([true, true, true, true, true, true, false, false], carried.Select(m => m.railLaunch));
        // Station 5 holds MICA-EM or Meteor, depending on the row. The catalogue record must stay
        // false even after a mission in which a missile of that kind got a rail.
        Assert.False(MissileCatalog.FindById(stores[5])!.railLaunch); // its rail is the hardpoint's, not the missile's
    }

    /// <summary>Whether the mission's enemy choice can pick each type.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "RafaleM", false }, { "RafaleM_06", false }, { "RafaleM_20", false }, { "RafaleC", false }, { "RafaleC_18", false }, { "RafaleB", false }, { "RafaleB_18", false },
    };

    /// <summary>
    /// The seven rows all expect false, so for this family only the exception in the test's name
    /// applies: offered to the player, not picked as an enemy.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);

    private sealed class ToleranceComparer(double tolerance) : IEqualityComparer<double>
    {
        /// <summary>
        /// The full System.Math name is needed because, inside the Vexmoor namespaces, plain Math
        /// means the namespace Vexmoor.Math. NaN equals nothing here, not even itself.
        /// </summary>
        public bool Equals(double x, double y) => System.Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Numbers within the tolerance count as equal and so must share a hash. Rounding into
        /// buckets would split close pairs at a bucket's edge, so one constant serves for all
        /// values.
        /// </summary>
        public int GetHashCode(double obj) => 0;
    }
}
