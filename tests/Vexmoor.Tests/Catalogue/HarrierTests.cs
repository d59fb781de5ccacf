/*
 * Checks the Harrier records from stored number to flight: literal values, listing data,
 * constructors, the sharing of curves and arrays, and finally hovering sorties. The id groups at
 * the top feed the value table, the theories and the loops, so a change to a group changes the
 * reach of several tests. CatalogueSpots supplies finished records and reads values by path,
 * RecordComparison names differing fields, and SortieRig advances a game frame by frame. The base
 * class resets the game state around each case, and the two small comparers at the end allow for
 * rounding where values are recomputed.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// What the data sheet of the Harrier family states of its finished records: the five first-generation types and the
/// three AV-8B types, all hovering on the dry thrust of their one engine, their smoothed drag at Mach 1.1, their own
/// Mach limits by altitude, the Italian variant's Sidewinders, and the Sea Harrier FA.2 that the registry never builds.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class HarrierTests : FreshCatalogues
{
    /// <summary>
    /// Pi divided by 180, written out: 23 * Rad is about 0.4014 radians.
    /// </summary>
    private const double Rad = 0.017453292519943295;

    /// <summary>
    /// The eight registered ids, written out and not spread from the smaller groups, so an id added
    /// below must be added here too. The registry test compares this list with the real entries,
    /// and the sortie theory flies every id in it.
    /// </summary>
    private static readonly string[] Harriers = ["Harrier1", "Harrier1A", "AV-8A", "Harrier3", "SeaHarrier1", "AV-8B", "AV-8Bp", "AV-8Bp_MMI"];

    private static readonly string[] GR1 = ["Harrier1", "Harrier1A"];

    private static readonly string[] FirstGeneration = ["Harrier1", "Harrier1A", "AV-8A", "Harrier3", "SeaHarrier1"];

    /// <summary>
    /// The first-generation types that carry missiles. The order matters: the station test pairs
    /// these ids one by one with AIM-9G, AIM-9H and AIM-9L.
    /// </summary>
    private static readonly string[] Armed = ["AV-8A", "Harrier3", "SeaHarrier1"];

    private static readonly string[] AV8B = ["AV-8B", "AV-8Bp", "AV-8Bp_MMI"];

    private static readonly string[] Plus = ["AV-8Bp", "AV-8Bp_MMI"];

    /// <summary>
    /// The paths work as index, Length, a division by another field, or a reading of a curve at an
    /// argument after "@". Some numbers can be checked by hand: the radar cross-section is wing
    /// area squared times 0.005, so 18.68 * 18.68 * 0.005 = 1.744712. Where a group is split over
    /// several rows, as with emptyMass, an id left out of all of them goes unchecked for that
    /// value.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        // one engine, dry thrust only, no lift engines; vertical flight on its vectored thrust
        (Harriers, "thrustAB", 0),
        (Harriers, "liftThrust", 0),
        (Harriers, "extraMass", 0),
        (Harriers, "throttleStep", 0.75),
        (["Harrier1"], "thrustMil", 84516.2),
        (["Harrier1A"], "thrustMil", 91188.6),
        (["AV-8A"], "thrustMil", 93101),
        (["Harrier3", "SeaHarrier1"], "thrustMil", 95636.8),
        (["AV-8B"], "thrustMil", 95859.2),
        (Plus, "thrustMil", 104533),
        (["Harrier1", "Harrier1A", "AV-8A", "Harrier3"], "vtolThrustFactor", 1.1),
        ([.. AV8B, "SeaHarrier1"], "vtolThrustFactor", 1),

        // the drag smoothing: the Mach 1.1 entry lies below both neighbours and becomes (2 × a[10] + a[12]) × 0.3333
        (["Harrier1", "Harrier1A", "AV-8A"], "cd0VsMach[10]", 3.94),
        (["Harrier1", "Harrier1A", "AV-8A"], "cd0VsMach[11]", 4.0799253),
        (["Harrier1", "Harrier1A", "AV-8A"], "cd0VsMach[12]", 4.361),
        (["Harrier3"], "cd0VsMach[11]", 3.9666033),
        (["SeaHarrier1"], "cd0VsMach[11]", 4.0569276),
        (AV8B, "cd0VsMach[10]", 4.327),
        (AV8B, "cd0VsMach[11]", 4.4878845),
        (AV8B, "cd0VsMach[12]", 4.811),
        (Harriers, "cd0VsMach.Length", 13),
        (Harriers, "liftVsMach.Length", 13),
        (Harriers, "rollVsMach.Length", 13),
        (Harriers, "thrustMilVsMach.Length", 12),
        (Harriers, "thrustMilVsMach[0]/thrustMil", 1),
        (Harriers, "thrustMilVsMach[10]/thrustMil", 1.496),
        (Harriers, "thrustMilVsMach[11]", 0),
        (GR1, "liftVsMach[8]", 0.894),
        (GR1, "liftVsMach[12]", 0.646),
        (["AV-8B"], "liftVsMach[8]", 0.886),
        (["AV-8B"], "liftVsMach[12]", 0.654),
        (FirstGeneration, "rollVsMach[0]", 1.252),
        (FirstGeneration, "rollVsMach[12]", 0.609),
        (AV8B, "rollVsMach[0]", 1.241),
        (AV8B, "rollVsMach[12]", 0.55),
        (GR1, "thrustVsAltitude.Length", 28),
        (GR1, "thrustVsAltitude[26]", 0.05),
        (Armed, "thrustVsAltitude.Length", 29),
        (AV8B, "thrustVsAltitude.Length", 26),
        (AV8B, "thrustVsAltitude[24]", 0.052),
        (Harriers, "thrustVsAltitude[0]", 1),
        (["Harrier1"], "maxMachVsAltitude[0]", 0.907),
        (["Harrier1"], "maxMachVsAltitude[26]", 0.904),
        (GR1, "maxMachVsAltitude.Length", 28),
        (Armed, "maxMachVsAltitude.Length", 29),
        (AV8B, "maxMachVsAltitude.Length", 26),
        (["AV-8B"], "maxMachVsAltitude[0]", 0.87),
        (["AV-8B"], "maxMachVsAltitude[24]", 0.874),
        (FirstGeneration, "maxMachVsAltitude@9000", 0.96),
        (AV8B, "maxMachVsAltitude@9000", 0.92),

        // the record's speeds and limits; a stored top-speed height of 0 takes the ceiling
        (FirstGeneration, "maxSpeedSeaLevel", 308.7),
        (FirstGeneration, "maxMach", 0.96),
        (FirstGeneration, "maxMachSeaLevel", 0.96),
        (AV8B, "maxSpeedSeaLevel", 295.98),
        (AV8B, "maxMach", 0.92),
        (GR1, "maxSpeedAltitude", 15000),
        (["AV-8A"], "maxSpeedAltitude", 15697.2),
        (["Harrier3", "SeaHarrier1"], "maxSpeedAltitude", 15544.8),
        (AV8B, "maxSpeedAltitude", 13716),
        (AV8B, "ceiling", 13716),

        // masses and airframe
        (GR1, "emptyMass", 5530),
        (["AV-8A"], "emptyMass", 5427.8),
        (["Harrier3"], "emptyMass", 6140),
        (["SeaHarrier1"], "emptyMass", 6185.4),
        (["AV-8B"], "emptyMass", 5822),
        (Plus, "emptyMass", 6335.9),
        (FirstGeneration, "internalFuel", 2295),
        (AV8B, "internalFuel", 3400),
        (FirstGeneration, "fixedEquipMass", 0),
        (AV8B, "fixedEquipMass", 285.76),
        (FirstGeneration, "wingArea", 18.68),
        (FirstGeneration, "maxG", 7.8),
        (AV8B, "wingSpan", 9.25),
        (AV8B, "meanChord", 2.44),
        (AV8B, "maxG", 7.6),
        (Harriers, "designLoadFactor", 8.5),
        (GR1, "inertiaPitch", 31256.7),
        (["AV-8A"], "inertiaRoll", 5927.7),
        (["Harrier3"], "inertiaYaw", 37646.2),
        (["SeaHarrier1"], "inertiaPitch", 34961.1),
        (["AV-8B"], "inertiaRoll", 6358.2),
        (Plus, "inertiaYaw", 38847.3),
        ([.. FirstGeneration, "AV-8B"], "durability", 1),
        (Plus, "durability", 1.2),

        // handling; the first-generation types store a cnBeta below the range and fly with 0.04
        (FirstGeneration, "cnBeta/area*span", 0.04),
        (AV8B, "cnBeta/area*span", 0.0871),
        (FirstGeneration, "alphaMax", 23 * Rad),
        (AV8B, "alphaMax", 23.5 * Rad),
        (GR1, "maxRollRate", 238.15),
        (["AV-8A"], "maxRollRate", 237.14),
        (["Harrier3"], "rollRateSpeed", 187.39),
        (["SeaHarrier1"], "maxRollRate", 251.74),
        (AV8B, "maxRollRate", 197.38),
        (AV8B, "rollRateSpeed", 177.12),
        (["Harrier3"], "pitchInputRate", 1),
        (["Harrier3"], "rollInputRate", 2),
        ([.. GR1, "AV-8A", "SeaHarrier1", .. AV8B], "pitchInputRate", 2),
        ([.. GR1, "AV-8A", "SeaHarrier1", .. AV8B], "rollInputRate", 4),
        (FirstGeneration, "viewerDistance", 7.05),
        (AV8B, "viewerDistance", 7.56),

        // sensors: the wing-area estimate of the cross-section; no radar on the RAF and USMC ground-attack types
        (FirstGeneration, "radarCrossSection", 1.744712),
        (AV8B, "radarCrossSection", 2.5560605),
        ([.. GR1, "AV-8A", "Harrier3", "AV-8B"], "radarRange", 0),
        (["SeaHarrier1"], "radarRange", 35188),
        (Plus, "radarRange", 64820),
        (Plus, "radarLevel", 2),
        (["Harrier1", "Harrier1A", "AV-8A"], "rwrLevel", 0),
        (["Harrier3", "SeaHarrier1", .. AV8B], "rwrLevel", 2),
        (AV8B, "ecmStrength", 50),
        (FirstGeneration, "ecmStrength", 0),
        (["Harrier1", "Harrier1A", "AV-8A", "Harrier3", .. AV8B], "irSignature", 0.9),
        (FirstGeneration, "decoys", 0),
        (["AV-8B"], "decoys", 6),
        (Plus, "decoys", 9),
        (Harriers, "decoyDirection", 10),
        (FirstGeneration, "gunAmmo", 260),
        (AV8B, "gunAmmo", 300),
        (FirstGeneration, "missionTime", 150),
        (AV8B, "missionTime", 240),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Seven decimals fit the longest derived literals in the table, such as 4.0799253 for the
        // smoothed drag, and leave room for the rounding of angles and ratios.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    // a value the table above leaves out: the Sea Harrier's signature is its own
    [Fact]
    public void TheSeaHarrierGlowsBrighterThanTheOtherHarriers() =>
        Assert.Equal(1.0, CatalogueSpots.Find("SeaHarrier1").irSignature);

    /// <summary>Each type's listing: name, nation, years, commonness, whether only the full list shows it, fighter, model.</summary>
    public static TheoryData<string, string, Nation, int, int, int, bool, bool, string?> Listing => new()
    {
        { "Harrier1", "Harrier GR.1", Nation.RAF, 1969, 1972, 2, false, false, null },
        { "Harrier1A", "Harrier GR.1A", Nation.RAF, 1971, 1974, 2, true, false, "Harrier1" },
        { "AV-8A", "AV-8A Harrier", Nation.USMC, 1971, 1972, 2, false, false, null },
        { "Harrier3", "Harrier GR.3", Nation.RAF, 1973, 1991, 2, false, false, null },
        { "SeaHarrier1", "Sea Harrier FRS.1", Nation.ROYALNAVY, 1979, 1991, 0, false, true, null },
        { "AV-8B", "AV-8B Harrier II", Nation.USMC, 1985, 2012, 1, false, false, null },
        { "AV-8Bp", "AV-8B Harrier II Plus", Nation.USMC, 1994, 2025, 1, false, true, null },
        { "AV-8Bp_MMI", "AV-8B Harrier II Plus", Nation.ITALIANNAVY, 1995, 2020, 0, true, true, null },
    };

    [Theory]
    [MemberData(nameof(Listing))]
    public void EachTypeIsListedWithItsNationYearsAndModel(string id, string name, Nation nation, int first, int last, int commonness, bool fullListOnly, bool fighter, string? model)
    {
        // Reads through the registry itself, so besides the record's content this shows that the
        // id can be looked up.
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal((name, nation, first, last, commonness, 1), (t.displayName, t.nation, t.firstYear, t.lastYear, t.commonness, t.crew));
        Assert.Equal((fullListOnly, false, false), (t.excludedUnlessFlag, t.listFlagY, t.listFlagT));
        Assert.Equal(fighter, t.isFighter);
        Assert.Equal(model, t.modelName);
        // The animation name falls back to the id when no model is named. The GR.1A thus borrows
        // "Harrier1", while the AV-8A uses its own id; the sortie test builds the name of the
        // nozzle animation on this result.
        Assert.Equal(model ?? id, t.GetAnimationBaseName());
        Assert.Null(t.loadingImage);
        Assert.True(t is { isVtol: true, hasAfterburner: false, flyByWire: false, isPrototype: false, fastStart: false, gunPod: false, rangingRadar: false });
        Assert.True(t is { hasWeaponBay: false, thrustABVsMach: null, hardpointAngles: null, exhaustPositions: null, extraStoreNames: null, alphaAnimTable: null, machAnimTable: null });
        // The Mach limit table must exist and end in 0. On the GR.1 that is index 27 of 28
        // entries, just after the 0.904 at index 26, so a curve that is lengthened must keep its
        // closing 0.
        Assert.True(t.maxMachVsAltitude != null && t.maxMachVsAltitude.aTable![^1] == 0);
    }

    /// <summary>The eight entries; the level the registry gives each (0: the parameterless constructor).</summary>
    public static TheoryData<string, int> Levels => new()
    {
        { "Harrier1", 0 }, { "Harrier1A", 0 }, { "AV-8A", 0 }, { "Harrier3", 0 }, { "SeaHarrier1", 0 }, { "AV-8B", 27 }, { "AV-8Bp", 46 }, { "AV-8Bp_MMI", 48 },
    };

    [Fact]
    public void TheEightEntriesStandSideBySideAndTheFA2IsNeverBuilt()
    {
        string[] entries = RegistryTable.Run(Levels.Select(row => (string)row[0]));
        // Both lists are sorted by ordinal comparison, which does not depend on the culture of the
        // machine, so the dashes and letter case in these ids cannot change the order between
        // systems.
        Assert.Equal(Harriers.Order(StringComparer.Ordinal), entries.Order(StringComparer.Ordinal));

        // every class of the family is registered but the FA.2, whose id no lookup finds
        Type[] family = [.. CatalogueClasses.All.Where(c => c.Name.Contains("Harrier", StringComparison.Ordinal) || c.Name.StartsWith("AircraftAV8", StringComparison.Ordinal))];
        // The family is found by class name, so a new class named like these fails the test until
        // it is registered or treated as the FA.2 is. Eight entries and the FA.2 make nine names.
        Assert.Equal(entries.Select(CatalogueClasses.ClassName).Append("AircraftSeaHarrier2").Order(StringComparer.Ordinal), family.Select(c => c.Name).Order(StringComparer.Ordinal));
        Assert.False(CatalogueClasses.IsRegistered("AircraftSeaHarrier2"));
        Assert.Equal(typeof(AircraftAV8Bp), typeof(AircraftAV8Bp_MMI).BaseType);
        // Apart from the Italian variant, the classes derive straight from AircraftType. A change
        // to AircraftAV8Bp therefore reaches one other type, and a change to the FRS.1 does not
        // reach the FA.2 by inheritance.
        Assert.All(family.Where(c => c != typeof(AircraftAV8Bp_MMI)), c => Assert.Equal(typeof(AircraftType), c.BaseType));
        Assert.Null(AircraftRegistry.FindById("SeaHarrier2"));
        Assert.Equal(-1, AircraftRegistry.IndexOf("SeaHarrier2"));
        Assert.DoesNotContain(AircraftRegistry.GetAll(), t => t.id == "SeaHarrier2" || t is AircraftSeaHarrier2);
        // Lookup ignores letter case and must hand back the very same object, not an equal copy.
        Assert.Same(AircraftRegistry.FindById("AV-8Bp_MMI"), AircraftRegistry.FindById("av-8bp_mmi"));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EachEntryIsBuiltByTheConstructorItsTableNames(string id, int level)
    {
        // The level in the row chooses the check: 27 for the AV-8B goes to the shared helper for
        // level constructors, while 0 for the Harrier1 falls through to the checks for types with
        // a parameterless constructor alone.
        if (level > 0)
        {
            CatalogueSpots.AssertBuiltByLevelConstructorOnly(id, level);
            return;
        }
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal((0, false, false), (t.unlockLevel, t.hidden, t.flagA));
        // Compares lists of parameter lists: exactly one public constructor, and its parameter
        // list is empty. A second constructor of any kind would add an element and fail.
        Assert.Equal([Type.EmptyTypes], t.GetType().GetConstructors().Select(c => c.GetParameters().Select(p => p.ParameterType).ToArray()));
        // With no level to write, the registry's record must equal a directly constructed one in
        // every compared field.
        Assert.Empty(RecordComparison.Differences(CatalogueSpots.Construct(id), t));
    }

    [Fact]
    public void TheFA2IsTheFRS1ButForItsNameYearsAndDescriptionAndItsLevelConstructorWritesTheLevelAlone()
    {
        AircraftType fa2 = new AircraftSeaHarrier2(), frs1 = new AircraftSeaHarrier1();
        Assert.Equal(("SeaHarrier2", "Sea Harrier FA.2", 1993, 2006), (fa2.id, fa2.displayName, fa2.firstYear, fa2.lastYear));
        Assert.NotEqual(frs1.description, fa2.description);
        string[] identity = ["id", "displayName", "firstYear", "lastYear", "description"];
        List<string> differ = RecordComparison.Differences(fa2, frs1);
        // First, all five identity fields must really differ; then nothing else may, save the
        // load-out values. The FA.2 does not inherit from the FRS.1, so a correction made to just
        // one of the two classes shows up here.
        Assert.Equal([], identity.Except(differ));
        Assert.Equal([], differ.Except(identity).Except(CatalogueSpots.LoadOutValues));
        Assert.Empty(RecordComparison.SharedArrays(fa2, frs1));

        // The level 61 is just a test input. What counts is that it arrives in unlockLevel and
        // that no other field moves.
        var levelled = new AircraftSeaHarrier2(61);
        Assert.Equal((61, false), (levelled.unlockLevel, levelled.flagA));
        Assert.Equal(["unlockLevel"], RecordComparison.Differences(fa2, levelled));
    }

    [Fact]
    public void TheItalianVariantPatchesOnlyItsOwnStoreArrayAndFinishesItsLoadOut()
    {
        // The parent's constructor runs first, so the list names the fields the Italian variant
        // ends up changing. Its display name is missing because it equals the parent's, as checked
        // below.
        CatalogueSpots.AssertWritesOnly(
            "AV-8Bp_MMI", "AV-8Bp",
            ["id", "nation", "firstYear", "lastYear", "commonness", "excludedUnlessFlag", "description", "storeNames"]);
        var plus = new AircraftAV8Bp();
        var mmi = new AircraftAV8Bp_MMI();
        Assert.Equal(["AIM-9L", "AIM-120B"], mmi.storeNames!);
        Assert.Equal(["AIM-9M", "AIM-120B"], plus.storeNames!);
        // One Plus is built before the variant and one after it. Both must still carry the AIM-9M,
        // which shows that neither an existing record nor the source of later ones was patched.
        Assert.Equal(["AIM-9M", "AIM-120B"], new AircraftAV8Bp().storeNames!);
        Assert.Empty(RecordComparison.SharedArrays(plus, mmi));
        Assert.Equal(plus.displayName, mmi.displayName);
        Assert.Equal(plus.maxMachVsAltitude!.aTable, mmi.maxMachVsAltitude!.aTable);
        AircraftType again = CatalogueSpots.Construct("AV-8Bp_MMI");
        // Running the load-out step once more on a fresh record must change nothing. That holds if
        // the constructor already ran it after its last assignment and if the step does not build
        // on its own earlier results.
        again.FinishLoadout();
        Assert.Empty(RecordComparison.Differences(mmi, again));
    }

    /// <summary>Stores, stations and guns: the GR.1 and GR.1A carry only their two ADENs.</summary>
    [Fact]
    public void TheStationsAndGunsSitWhereTheSheetPutsThem()
    {
        foreach (string id in GR1)
        {
            AircraftType t = CatalogueSpots.Find(id);
            // Without stores the arrays are null and not empty, so code that walks the stations
            // has to allow for null. An absent radar name may be either null or an empty string.
            Assert.True(t is { storeNames: null, storeCounts: null, hardpoints: null, pylonRailLaunch: null, radarName: "" or null, decoys: 0 });
        }
        Vector3D[] outer = [new(-2.71, -0.56, -0.476), new(2.71, -0.56, -0.476)];
        Vector3D[] adens = [new(-0.43, 1.76, -1.02), new(0.43, 1.76, -1.02)];
        Vector3D[] plus =
        [
            new(-4.11, -0.882, -0.687), new(4.11, -0.882, -0.687), new(-3.36, -0.034, -0.674), new(3.36, -0.034, -0.674),
            new(-2.013, 0.405, -0.63), new(2.013, 0.405, -0.63),
        ];
        // Single throws unless the type has exactly one store name, so this fixes the count as
        // well as the names and their order along the Armed group.
        Assert.Equal(["AIM-9G", "AIM-9H", "AIM-9L"], Armed.Select(id => CatalogueSpots.Find(id).storeNames!.Single()));
        foreach (string id in Armed)
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal(outer, t.hardpoints!);
            Assert.Equal([2], t.storeCounts!);
        }
        foreach (string id in FirstGeneration)
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal(["30MM_ADEN4"], t.gunNames!);
            Assert.Equal([2], t.gunCounts!);
            Assert.Equal(adens, t.gunPositions!);
            Assert.Equal(new Vector3D(3.763, -2.903, -0.259), t.wingtipPosition);
            Assert.Equal(new Vector3D(0, 0, 0), t.decoyPosition);
            Assert.Equal(new Vector3D(0, 0, -10), t.decoyDirection);
        }
        AircraftType b = CatalogueSpots.Find("AV-8B");
        // The outer pair matches the Plus's outer pair, while the inner pair sits elsewhere. The
        // four positions correspond to the store count of 4 checked just below.
        Assert.Equal([plus[0], plus[1], new(-3.36, -0.445, -0.654), new(3.36, -0.445, -0.654)], b.hardpoints!);
        Assert.Equal(["AIM-9M"], b.storeNames!);
        Assert.Equal([4], b.storeCounts!);
        Assert.Null(b.pylonRailLaunch);
        Assert.Equal(new Vector3D(0.123, -3.733, -0.471), b.decoyPosition);
        // Signs are enough for this direction; its length of 10 is already covered by the value
        // table.
        Assert.True(b.decoyDirection.z < 0 && b.decoyDirection.x > 0, "the AV-8B's decoys leave downward and outward");
        foreach (string id in AV8B)
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal(["25MM_GAU12"], t.gunNames!);
            Assert.Equal([1], t.gunCounts!);
            Assert.Single(t.gunPositions!);
            Assert.True(t.ecmPod);
            Assert.Equal(new Vector3D(4.634, -2.813, -0.322), t.wingtipPosition);
        }
        foreach (string id in Plus)
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal(plus, t.hardpoints!);
            // Two of the first store and four of the second fill the six hardpoints, and the
            // launch modes checked next also have six values. These lengths must change together.
            Assert.Equal([2, 4], t.storeCounts!);
            Assert.Equal([true, true, true, true, true, true], t.pylonRailLaunch!);
            Assert.Equal("APG-65", t.radarName);
            Assert.Equal(new Vector3D(0.32, -3.36, 0.7), t.decoyPosition);
            Assert.True(t.decoyDirection.z > 0 && t.decoyDirection.x > 0, "the Plus's decoys leave upward and outward");
            // The direction is normalized and then stretched to length 10. The legs 5 and 8.66
            // have a length of about 9.9998, so x comes out near 5.0001 and not at exactly 5,
            // which nine decimals would notice.
            Assert.Equal(5.0 / System.Math.Sqrt(25 + 8.66 * 8.66) * 10, t.decoyDirection.x, 9);
        }
        Assert.Equal("Blue Fox", CatalogueSpots.Find("SeaHarrier1").radarName);
    }

    /// <summary>The drag smoothing works on each type's own Mach 1.0 and 1.2 entries, and the stated curves keep their dip.</summary>
    [Fact]
    public void TheMach11DipIsSmoothedFromEachTypesOwnNeighbours()
    {
        // The source curves must keep their low Mach 1.1 entry even after records have been
        // smoothed: 3.215 lies below both 3.94 and 4.361. Smoothing in place would alter the curve
        // for later builds.
        Assert.Equal(3.215, HarrierCurves.Harrier1Drag.Values[11]);
        Assert.Equal(3.621, HarrierCurves.AV8BDrag.Values[11]);
        foreach (string id in Harriers)
        {
            double[] drag = CatalogueSpots.Find(id).cd0VsMach.aTable!;
            // For the GR.1 this gives (2 * 3.94 + 4.361) * 0.3333 = 4.0799253. The factor has to
            // be 0.3333 as written: an exact third would give about 4.0803 and fail at twelve
            // decimals.
            Assert.Equal((2 * drag[10] + drag[12]) * 0.3333, drag[11], 12);
            Assert.True(drag[10] > 1 && drag[12] > drag[10], id);
        }
        // the GR.3 and the Sea Harrier know their Mach 1.0 and 1.2 entries only through the replaced value
        Assert.Equal(3.8306, CatalogueSpots.Find("Harrier3").cd0VsMach.aTable![10]);
        Assert.NotEqual(CatalogueSpots.Find("Harrier3").cd0VsMach.aTable, CatalogueSpots.Find("SeaHarrier1").cd0VsMach.aTable);
        // The ten entries below Mach 1.0 are common to the GR.1 and GR.3, so their curves part at
        // index 10.
        Assert.Equal(CatalogueSpots.Find("Harrier1").cd0VsMach.aTable![..10], CatalogueSpots.Find("Harrier3").cd0VsMach.aTable![..10]);
    }

    [Fact]
    public void TheCurvesAreSharedAsTheSheetSays()
    {
        double[] Drag(string id) => CatalogueSpots.Find(id).cd0VsMach.aTable!;
        double[] Roll(string id) => CatalogueSpots.Find(id).rollVsMach.aTable!;
        // Records hold the dry curve multiplied by their own rated thrust, from 84516.2 to 104533,
        // so it is divided out again before types are compared.
        double[] Dry(string id) => [.. CatalogueSpots.Find(id).thrustMilVsMach.aTable!.Select(v => v / CatalogueSpots.Find(id).thrustMil)];
        // The groups state where curves must match and where they must not: the first three types
        // share one drag curve, the GR.3 and the Sea Harrier have their own, and the AV-8Bs share
        // a fourth.
        CatalogueSpots.AssertSharedExactlyWithinGroups([["Harrier1", "Harrier1A", "AV-8A"], ["Harrier3"], ["SeaHarrier1"], AV8B], Drag);
        CatalogueSpots.AssertSharedExactlyWithinGroups([FirstGeneration, AV8B], Roll);
        // Multiplying by the thrust and dividing by it again can change the last bit, so the
        // curves are compared element by element with a tiny tolerance.
        Assert.All(Harriers, id => Assert.Equal(Dry("Harrier1"), Dry(id), new ToleranceComparer(1e-12)));
        Assert.Equal(CatalogueSpots.Find("Harrier3").thrustVsAltitude.aTable, CatalogueSpots.Find("SeaHarrier1").thrustVsAltitude.aTable);
        Assert.Equal(CatalogueSpots.Find("Harrier1").thrustVsAltitude.aTable, CatalogueSpots.Find("Harrier1A").thrustVsAltitude.aTable);
        Assert.Equal(CatalogueSpots.Find("AV-8Bp").liftVsMach.aTable, CatalogueSpots.Find("AV-8Bp_MMI").liftVsMach.aTable);
        // a curve taken from the GR.1's and carried on one step past its last height keeps its final 0 last
        double[] altitude = CatalogueSpots.Find("AV-8A").thrustVsAltitude.aTable!;
        // The GR.1's table has 28 entries, so this covers all but its last; the AV-8A's has 29,
        // with 0.034 put in at index 27 ahead of the closing 0.
        Assert.Equal(CatalogueSpots.Find("Harrier1").thrustVsAltitude.aTable![..27], altitude[..27]);
        Assert.Equal((0.034, 0.0), (altitude[27], altitude[28]));
    }

    /// <summary>Finish derives the hover moments from the inertias and the hover thrust factor: (0.95, 2.38, 0.8) × inertia × factor × (empty + fuel / 4) / empty.</summary>
    public static TheoryData<string, double, double, double> HoverMoments => new()
    {
        { "Harrier1", 36052.13767506782, 17451.302706645572, 32933.06237432188 },
        { "SeaHarrier1", 36293.84568689979, 17568.433296585506, 33153.863507614704 },
        { "AV-8Bp_MMI", 38585.36481620607, 18677.478680976656, 35247.12360611752 },
    };

    [Theory]
    [MemberData(nameof(HoverMoments))]
    public void FinishDerivesTheHoverMoments(string id, double pitch, double roll, double yaw)
    {
        // For the Harrier1 the pitch moment is 0.95 * 31256.7 * 1.1 * (5530 + 2295 / 4) / 5530,
        // about 36052.1. The vector stores pitch in x, roll in y and yaw in z, so a swapped axis
        // fails at once.
        Vector3D m = CatalogueSpots.Find(id).hoverMoments;
        Assert.Equal((pitch, roll, yaw), (m.x, m.y, m.z), new TupleComparer(1e-6));
    }

    public static TheoryData<string> Ids => [.. Harriers];

    /// <summary>
    /// In a headless sortie the player's Harrier, stopped at 300 m with the throttle released, hovers on its dry
    /// thrust: the hover turns its nozzles down at the channel's rate and the model's "_VTOL" state follows them
    /// frame by frame; with the fast throttle it then accelerates out, and the nozzles turn aft again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ids))]
    public void InASortieTheHarrierHoversOnItsNozzlesAndTheirModelStateFollowsThem(string id)
    {
        using var rig = new SortieRig(aircraft: id, campaignYear: 1999);
        rig.Frame();
        AircraftObject a = rig.Hub!.playerAircraft!;
        // Makes sure the rig really flies the requested type. The campaign year is 1999, long
        // after the last service year of types such as the Harrier1, so the choice must not depend
        // on the years.
        Assert.Equal(id, a.aircraftType!.id);
        Assert.NotNull(a.vtolAnim);
        Assert.Equal(a.aircraftType.GetAnimationBaseName() + AircraftObject.VtolSuffix, a.vtolAnim!.Name);
        // The aircraft is placed at 300 m over its current spot and stopped, so the hover has to
        // catch it from rest with the nozzles still to be turned.
        a.body!.position = new Vector3D(a.body.position.x, a.body.position.y, 300);
        a.body.velocity = new Vector3D(0, 0, 0);
        double lowest = 0, highest = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            rig.Frame();
            // Both extremes start at 0, so they record the fastest sink and the fastest climb over
            // the 600 frames. Checking them, and not just the final height, catches an aircraft
            // that bobs and happens to end near 300 m.
            lowest = System.Math.Min(lowest, a.body.velocity.z);
            highest = System.Math.Max(highest, a.body.velocity.z);
            // The animation time is a float and the channel a double, hence the cast. Equality in
            // each frame means that the model follows in the same frame, with no lag and no
            // smoothing of its own.
            Assert.Equal((float)a.controls!.vtol.current, a.vtolAnim.NormalizedTime);
        }
        Assert.InRange(lowest, -1, 0);
        Assert.InRange(highest, 0, 1);
        Assert.InRange(a.body.position.z, 295, 305);
        Assert.Equal(1.0, a.controls!.vtol.current);
        // Rules out help from the ground: the hover must be carried by thrust at a height where
        // the cushion no longer acts.
        Assert.True(a.flightModel!.flightState.heightAboveTerrain > 76.2, "above the ground cushion");

        // full throttle: forward flight takes over past the hover speed, and the nozzles turn back aft
        Assert.True(rig.Fly(30, () => a.controls.vtol.current == 0 && a.vtolAnim.NormalizedTime == 0, fullThrottle: true));
        Assert.True(a.body.velocity.GetMagnitude() > a.aircraftType.stallSpeed);
    }

    [Fact]
    public void TheHoverLiftsNoMoreThanTheDryThrustAtItsHeight()
    {
        // an AV-8B Plus made heavier than its engine's dry thrust at 300 m cannot hold its height in the hover
        using var rig = new SortieRig(aircraft: "AV-8Bp", campaignYear: 1999);
        rig.Frame();
        AircraftObject a = rig.Hub!.playerAircraft!;
        AircraftType t = a.aircraftType!;
        // Chooses the mass so that weight is 1.1 times the dry thrust available at 300 m. Even at
        // full thrust about 9.80665 * (1 - 1 / 1.1), or 0.89 m/s², remains downward, so a hover
        // that holds its height would be using more thrust than the engine has.
        a.body!.mass = 1.1 * t.thrustVsAltitude.Interpolate(300) * t.thrustMil / 9.80665;
        a.body.position = new Vector3D(a.body.position.x, a.body.position.y, 300);
        a.body.velocity = new Vector3D(0, 0, 0);
        rig.Fly(10);
        // Asks for a loss of more than 10 m, clearly beyond the 5 m by which a healthy hover may
        // drift in the test above.
        Assert.True(a.body.position.z < 290, $"held at {a.body.position.z}");
    }

    /// <summary>
    /// Compares doubles by absolute difference, for use inside sequence comparisons. A NaN on
    /// either side makes the comparison false, so a broken curve fails instead of passing.
    /// </summary>
    private sealed class ToleranceComparer(double tolerance) : IEqualityComparer<double>
    {
        public bool Equals(double x, double y) => System.Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must therefore share a hash code, which
        /// no hash of the value itself could ensure. A constant satisfies that.
        /// </summary>
        public int GetHashCode(double obj) => 0;
    }

    /// <summary>
    /// Applies the tolerance to each component separately, so a large error in one axis cannot be
    /// offset by the others. The moments are in the tens of thousands, which makes 1e-6 a very
    /// tight relative bound.
    /// </summary>
    private sealed class TupleComparer(double tolerance) : IEqualityComparer<(double, double, double)>
    {
        public bool Equals((double, double, double) x, (double, double, double) y) =>
            System.Math.Abs(x.Item1 - y.Item1) <= tolerance && System.Math.Abs(x.Item2 - y.Item2) <= tolerance && System.Math.Abs(x.Item3 - y.Item3) <= tolerance;

        public int GetHashCode((double, double, double) obj) => 0;
    }
}
