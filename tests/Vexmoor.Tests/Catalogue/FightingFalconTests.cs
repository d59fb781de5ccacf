/*
 * Checks the finished aircraft records of one family against fixed numbers, and against each other
 * where one class inherits from another. The theory tables name classes or ids; a test turns each
 * name into a record, through Record where a registered instance is preferred or
 * CatalogueClasses.Build where a new one is wanted, and compares its values. Separate tests cover
 * registry lookups, constructor effects, inherited load-outs and the years in which an entry is
 * offered. The registry is static, so the class belongs to the static-state collection. A class
 * missing from the groups that feed All escapes the family-wide checks.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// What the data sheet of the Fighting Falcon family states of its finished records: the values by class (three
/// ids belong to a base and its listed child), the bases that the registry does not list, the level and flag of
/// each entry, the load-outs on the named wing stations and the records the later standards patch in place.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class FightingFalconTests : FreshCatalogues
{
    /// <summary>
    /// These groups hold classes that share expected values in Spots. Static initialisers run in
    /// textual order, so All must stay below the seven groups it spreads; above them it would
    /// spread fields that are still null, and the test class would fail to initialise.
    /// </summary>
    private static readonly string[] Air = ["AircraftF16A"];
    private static readonly string[] Msip = ["AircraftF16A_82"];
    private static readonly string[] Adf = ["AircraftF16A_ADF", "AircraftF16A_ADF_AMI", "AircraftF16A_MLU", "AircraftF16AM_BAF", "AircraftF16AM_RNLAF"];
    private static readonly string[] C25 = ["AircraftF16C"];
    /// <summary>
    /// Groups go by class name, not id, because a base and its listed child carry the same id:
    /// looking up F-16C_87 in the registry reaches only the child, while the class name
    /// AircraftF16C_87Base still reaches the base.
    /// </summary>
    private static readonly string[] C30 = ["AircraftF16C_87Base", "AircraftF16C_87"];
    private static readonly string[] C40 = ["AircraftF16C_89Base", "AircraftF16C_89", "AircraftF16C_91Base", "AircraftF16C_91"];
    /// <summary>
    /// A group need not agree on every value. AircraftF16C_18 belongs here for its airframe and
    /// engine numbers, but its radarRange is 111120 against 76672.8 for the other four, so that row
    /// in Spots removes it with Except and a row of its own states its value.
    /// </summary>
    private static readonly string[] C93 = ["AircraftF16C_93", "AircraftF16C_16", "AircraftF16C_18", "AircraftKF16C", "AircraftKF16_00"];
    private static readonly string[] All = [.. Air, .. Msip, .. Adf, .. C25, .. C30, .. C40, .. C93];
    /// <summary>
    /// Skips exactly one name, so Air must stay first in All and hold a single class. A second name
    /// in Air would also land in Later and be given two conflicting expectations, such as 3.321 and
    /// 3.335 for cd0VsMach[10].
    /// </summary>
    private static readonly string[] Later = [.. All.Skip(1)];
    /// <summary>
    /// These eleven classes have a radarCrossSection of 1.2. The other eight must hold the product
    /// 27.87 * 27.87 * 0.005, about 3.88, so moving a class across this boundary changes its
    /// expected value more than threefold.
    /// </summary>
    private static readonly string[] FromC30 = [.. C30, .. C40, .. C93];

    /// <summary>The eleven registered entries, by id.</summary>
    private static readonly string[] Entries = ["F-16A", "F-16A_82", "F-16AM_BAF", "F-16AM_RNLAF", "F-16A_ADF_AMI", "F-16C", "F-16C_87", "F-16C_89", "F-16C_91", "F-16C_16", "KF-16C"];

    /// <summary>The record of a class: the registry's where it lists the class, else a new one.</summary>
    private static AircraftType Record(string className) =>
        AircraftRegistry.GetAll().FirstOrDefault(t => t.GetType().Name == className) ?? CatalogueClasses.Build(className);

    /// <summary>
    /// Each row pairs a set of classes with one value and is spread into one test case per class.
    /// The value text can index an array, ask for its Length, divide by another field or read a
    /// curve at a point with @. Ratios keep a row valid across engines: entry 2 of thrustABVsMach
    /// is 0.98 of thrustAB for every class, which for the C93 group means 0.98 * 127219.1, about
    /// 124674.7. Classes with different values need separate rows, and a class may appear only once
    /// per value.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        (All, "cd0VsMach.Length", 22),
        (Air, "cd0VsMach[10]", 3.321),
        (Air, "cd0VsMach[11]", 3.3549978),
        (Air, "cd0VsMach[12]", 3.424),
        (Air, "cd0VsMach[13]", 3.439),
        (Air, "cd0VsMach[21]", 2.801),
        (Later, "cd0VsMach[10]", 3.335),
        (Later, "cd0VsMach[11]", 3.3693297),
        (Later, "cd0VsMach[12]", 3.439),
        (Later, "cd0VsMach[13]", 3.455),
        (Later, "cd0VsMach[21]", 2.82),
        (All, "cd0VsMach[6]", 0.987),
        (All, "cd0VsMach[7]", 0.994),
        (All, "liftVsMach.Length", 22),
        (All, "liftVsMach[5]", 1),
        (Air, "liftVsMach[6]", 0.979),
        (Air, "liftVsMach[10]", 0.738),
        (Air, "liftVsMach[21]", 0.725),
        (Msip, "liftVsMach[9]", 0.934),
        (Msip, "liftVsMach[21]", 0.749),
        (Adf, "liftVsMach[6]", 0.985),
        (Adf, "liftVsMach[21]", 0.75),
        (C25, "liftVsMach[7]", 0.964),
        (C25, "liftVsMach[21]", 0.751),
        (C30, "liftVsMach[8]", 0.94),
        (C30, "liftVsMach[21]", 0.753),
        (C40, "liftVsMach[10]", 0.776),
        (C40, "liftVsMach[11]", 0.754),
        (C93, "liftVsMach[6]", 0.993),
        (C93, "liftVsMach[21]", 0.755),
        (Air, "rollVsMach[0]", 1.184),
        (Air, "rollVsMach[8]", 0.949),
        (Air, "rollVsMach[9]", 0.96),
        (Air, "rollVsMach[10]", 0.816),
        (Air, "rollVsMach[21]", 0.405),
        (Later, "rollVsMach[0]", 1.178),
        (All, "rollVsMach[4]", 1),
        (Msip, "rollVsMach[9]", 0.964),
        (Msip, "rollVsMach[21]", 0.423),
        (C93, "rollVsMach[9]", 0.967),
        (C93, "rollVsMach[10]", 0.825),
        (C93, "rollVsMach[21]", 0.425),
        (All, "thrustABVsMach.Length", 23),
        (All, "thrustABVsMach[2]/thrustAB", 0.98),
        (All, "thrustABVsMach[4]/thrustAB", 1.02),
        (All, "thrustABVsMach[10]/thrustAB", 1.596),
        (All, "thrustABVsMach[21]/thrustAB", 3.293),
        (All, "thrustABVsMach[22]", 0),
        (All, "thrustMilVsMach[2]/thrustMil", 0.957),
        (All, "thrustMilVsMach[8]/thrustMil", 1.226),
        (All, "thrustMilVsMach[9]/thrustMil", 1.176),
        (All, "thrustMilVsMach[10]/thrustMil", 0.898),
        (All, "thrustMilVsMach[21]/thrustMil", 1.659),
        (All, "thrustMilVsMach[22]", 0),
        (All, "thrustVsAltitude.Length", 32),
        (All, "thrustVsAltitude[10]", 0.515),
        (All, "thrustVsAltitude[19]", 0.25),
        (All, "thrustVsAltitude[30]", 0.087),
        (All, "thrustVsAltitude[31]", 0),
        (All, "rollLimitVsEas@250", 1),
        (All, "alphaAnimTable[0]", 0.17453292519943295),
        (All.Except(C93).ToArray(), "alphaAnimTable[1]", 0.4825835381764321),
        (C93, "alphaAnimTable[1]", 0.41277036809665896),
        (FromC30, "radarCrossSection", 1.2),
        ([.. Air, .. Msip, .. Adf, .. C25], "radarCrossSection", 27.87 * 27.87 * 0.005),
        ([.. Air, .. Msip], "radarRange", 49448.4),
        (["AircraftF16A_ADF", "AircraftF16A_ADF_AMI"], "radarRange", 54393.24),
        (["AircraftF16A_MLU", "AircraftF16AM_BAF", "AircraftF16AM_RNLAF"], "radarRange", 59338.08),
        ([.. C25, .. C30], "radarRange", 63894),
        ([.. C40, .. C93.Except(["AircraftF16C_18"])], "radarRange", 76672.8),
        (["AircraftF16C_18"], "radarRange", 111120),
        (["AircraftF16C_18"], "radarLevel", 3),
        (Air, "ecmStrength", 50),
        (["AircraftF16A_ADF_AMI"], "ecmStrength", 0),
        (["AircraftF16C_18"], "ecmStrength", 80),
        (["AircraftKF16_00"], "ecmStrength", 70),
        (["AircraftF16C_16", "AircraftKF16C"], "ecmStrength", 60),
        (["AircraftF16A_ADF_AMI", "AircraftF16C_18", "AircraftKF16_00"], "fixedEquipMass", 0),
        (Air, "fixedEquipMass", 285.76),
        (["AircraftF16C_16", "AircraftKF16C", "AircraftF16A_MLU"], "fixedEquipMass", 298.9),
        // the F-16A's top speed altitude lies above its ceiling, to which the finishing holds it
        ([.. Air, .. Msip, .. Adf], "maxSpeedAltitude", 17617),
        ([.. C25, .. C30, .. C40, .. C93], "maxSpeedAltitude", 17068.8),
        (C93, "maxSpeedSeaLevel", 409.04),
        (C93, "thrustAB", 127219.1),
        (C30, "thrustMil", 66189.5),
        (Adf, "thrustAB", 105734.2),
        (["AircraftF16A_MLU", "AircraftF16AM_BAF", "AircraftF16AM_RNLAF"], "durability", 1.1),
        (C93, "durability", 1.3),
        (Air, "ratingAdjust", -1),
        (C25, "ratingAdjust", 0),
        ([.. C40, .. C93], "ratingAdjust", 1),
        (All, "gunAmmo", 515),
        (All, "decoys", 6),
        (All, "crew", 1),
        (All, "missionTime", 240),
        (All, "decoyDirection.Length", 10),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string className, string value, double expected)
    {
        // The last argument makes the comparison hold to seven decimal places, which absorbs
        // rounding in ratios and converted angles but not a changed digit in the table. Record
        // supplies the registry's own instance where there is one, so the registered records are
        // tested as well as newly built ones.
        Assert.Equal(expected, CatalogueSpots.Value(Record(className), value), 7);
    }

    [Fact]
    public void TheElevenEntriesStandSideBySideAndTheBasesAreNoEntries()
    {
        // The ids are passed in the order of Entries, and the loop below takes the opposite case:
        // the five ids that belong only to unlisted bases. The ids F-16C_87, F-16C_89 and F-16C_91
        // cannot be in that loop, since a lookup finds their listed children.
        RegistryTable.Run(Entries);
        foreach (string id in new[] { "F-16A_ADF", "F-16A_MLU", "F-16C_93", "F-16C_18", "KF-16_00" })
        {
            Assert.Null(AircraftRegistry.FindById(id));
            Assert.Equal(-1, AircraftRegistry.IndexOf(id));
            // Building the record proves that the id exists in the catalogue. Without this line a
            // misspelt id would pass both lookups above, because an unknown id is missing from the
            // registry too.
            Assert.Equal(id, CatalogueSpots.Construct(id).id);
        }
    }

    [Theory]
    [InlineData("F-16C_87", typeof(AircraftF16C_87), typeof(AircraftF16C_87Base))]
    [InlineData("F-16C_89", typeof(AircraftF16C_89), typeof(AircraftF16C_89Base))]
    [InlineData("F-16C_91", typeof(AircraftF16C_91), typeof(AircraftF16C_91Base))]
    public void AnIdSharedWithItsBaseFindsTheListedClass(string id, Type listed, Type baseClass)
    {
        AircraftType found = AircraftRegistry.FindById(id)!;
        // IsType accepts the exact class only. The child derives from the base and both have this
        // id, so a looser check for the base type would pass whichever of the two the registry
        // held.
        Assert.IsType(listed, found);
        Assert.Equal(id, CatalogueClasses.Build(baseClass.Name).id);
        // Exactly one entry may have the id. If the base were registered as well, a lookup by id
        // could no longer tell the two apart.
        Assert.Single(AircraftRegistry.GetAll(), t => t.id == id);
        Assert.NotEqual("TODO", found.description);
        Assert.NotEqual(found.description, CatalogueClasses.Build(baseClass.Name).description);
    }

    /// <summary>The entries with the level and stored flag the registry's constructors leave.</summary>
    public static TheoryData<string, int, bool> Levels => new()
    {
        { "F-16A", 0, true }, { "F-16A_82", 20, true }, { "F-16AM_BAF", 53, false }, { "F-16AM_RNLAF", 53, false },
        { "F-16A_ADF_AMI", 67, false }, { "F-16C", 26, true }, { "F-16C_87", 32, false }, { "F-16C_89", 36, false },
        { "F-16C_91", 38, false }, { "F-16C_16", 95, false }, { "KF-16C", 46, false },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void EntriesCarryTheirLevelsAndStoredFlag(string id, int level, bool flagA)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        // Level and flag are compared as one pair, so a failure shows both. The levels belong to
        // the registered instances: 67 and 95 are also the arguments passed to
        // AircraftF16A_ADF_AMI and AircraftF16C_16 in the load-out test below, while a record
        // built without an argument need not have its entry's level.
        Assert.Equal((level, flagA), (t.unlockLevel, t.flagA));
    }

    [Fact]
    public void TheOneArgumentConstructorsWriteOnlyTheirFlagAndLevelOrTheHiddenFlag()
    {
        // Each pair sets a record made with one argument beside a plain one of the same class, and
        // Written names the fields allowed to differ. An int argument goes to unlockLevel and a
        // bool to hidden. The level 7 must differ from the plain record's level, or the comparison
        // would find nothing.
        var pairs = new (AircraftType Made, AircraftType Plain, string[] Written)[]
        {
            (new AircraftF16A_82(7), new AircraftF16A_82(), ["unlockLevel"]), // the flag it sets again was set already
            (new AircraftF16C(7), new AircraftF16C(), ["unlockLevel"]),
            (new AircraftF16C_18(7), new AircraftF16C_18(), ["unlockLevel"]),
            (new AircraftF16AM_BAF(7), new AircraftF16AM_BAF(), ["unlockLevel"]),
            (new AircraftF16A(true), new AircraftF16A(), ["hidden"]),
            (new AircraftF16A_82(true), new AircraftF16A_82(), ["hidden"]),
            (new AircraftF16C(true), new AircraftF16C(), ["hidden"]),
        };
        Assert.All(pairs, p => Assert.Equal(p.Written, RecordComparison.Differences(p.Made, p.Plain)));
        // A comparison cannot reveal a write that leaves a value as it was, so the flag is read
        // directly here. AircraftF16C_18 shows the other case: its int constructor sets the level
        // and leaves the flag false.
        Assert.True(new AircraftF16A_82(7).flagA && new AircraftF16C(7).flagA);
        Assert.False(new AircraftF16C_18(7).flagA);
        Assert.Equal(7, new AircraftF16C_18(7).unlockLevel);
        // The bool constructor stores its argument rather than always hiding the type: true shows
        // up as a difference in the pairs above, and false must leave the field false.
        Assert.False(new AircraftF16A(false).hidden);
    }

    /// <summary>Only the classes whose own constructors set it end with the stored flag.</summary>
    [Fact]
    public void OnlyTheFirstF16AItsMsipAndTheF16CSetTheStoredFlag()
    {
        string[] set = ["AircraftF16A", "AircraftF16A_82", "AircraftF16C"];
        // The test works in both directions: the three named classes must have the flag and the
        // other sixteen must not, including those that inherit from a class that sets it. A new
        // class in All is expected to be without the flag unless its name is added to the set.
        Assert.All(All, c => Assert.Equal(set.Contains(c), CatalogueClasses.Build(c).flagA));
    }

    [Theory]
    [InlineData("AircraftF16AM_BAF", Nation.BELGIUM)]
    [InlineData("AircraftF16AM_RNLAF", Nation.NETHERLANDS)]
    public void TheExportF16AMsCarryTheMidLifeUpgradesDerivedValues(string className, Nation nation)
    {
        AircraftType export = CatalogueClasses.Build(className);
        AircraftType mlu = new AircraftF16A_MLU();
        // Order sorts the names, so the expected list must be alphabetical. Since nothing but
        // these three fields may differ, the export records must also finish with the same derived
        // values as the upgrade they inherit from; the four values compared below state that
        // explicitly.
        Assert.Equal(["description", "id", "nation"], RecordComparison.Differences(export, mlu).Order());
        Assert.Equal(nation, export.nation);
        Assert.Equal((mlu.hitPoints, mlu.engageRange, mlu.rating, mlu.ratingAir), (export.hitPoints, export.engageRange, export.rating, export.ratingAir));
        AircraftType listed = AircraftRegistry.FindById(export.id)!;
        // The registered instance differs from the plain upgrade in one more field, its level,
        // which is 53 for both exports in Levels. Removing the three fields already checked leaves
        // unlockLevel alone.
        Assert.Equal(["unlockLevel"], RecordComparison.Differences(listed, mlu).Except(["id", "description", "nation"]).Order());
    }

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "AircraftF16A_ADF_AMI", "AircraftF16A_ADF", ["id", "nation", "firstYear", "lastYear", "listFlagT", "modelName", "description", "storeNames", "storeCounts", "hardpoints", "hardpointAngles", "pylonRailLaunch", "ecmStrength", "ecmPod", "fixedEquipMass"] },
        { "AircraftF16A_MLU", "AircraftF16A_ADF", ["id", "displayName", "firstYear", "lastYear", "listFlagT", "durability", "storeNames", "storeCounts", "hardpoints", "hardpointAngles", "pylonRailLaunch", "radarName", "radarRange"] },
        { "AircraftF16AM_BAF", "AircraftF16A_MLU", ["id", "nation", "description"] },
        { "AircraftF16AM_RNLAF", "AircraftF16A_MLU", ["id", "nation", "description"] },
        { "AircraftF16C_87", "AircraftF16C_87Base", ["excludedUnlessFlag", "description", "modelName", "storeNames", "storeCounts", "hardpoints", "hardpointAngles"] },
        { "AircraftF16C_89", "AircraftF16C_89Base", ["description", "modelName", "storeNames", "storeCounts", "hardpoints", "hardpointAngles"] },
        { "AircraftF16C_91Base", "AircraftF16C_89Base", ["id", "firstYear", "lastYear", "description", "storeNames", "storeCounts", "hardpoints", "hardpointAngles"] },
        { "AircraftF16C_91", "AircraftF16C_91Base", ["description", "modelName", "storeCounts", "hardpoints", "hardpointAngles", "pylonRailLaunch"] },
        { "AircraftF16C_16", "AircraftF16C_93", ["id", "firstYear", "lastYear", "modelName", "description", "storeNames"] },
        { "AircraftF16C_18", "AircraftF16C_93", ["id", "firstYear", "lastYear", "modelName", "description", "storeNames", "radarName", "radarRange", "radarLevel", "ecmStrength", "ecmPod", "fixedEquipMass"] },
        { "AircraftKF16C", "AircraftF16C_93", ["id", "displayName", "nation", "firstYear", "lastYear", "commonness", "listFlagT", "modelName", "description"] },
        { "AircraftKF16_00", "AircraftKF16C", ["id", "firstYear", "lastYear", "commonness", "modelName", "ecmStrength", "ecmPod", "fixedEquipMass"] },
    };

    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string className, string parentName, string[] written)
    {
        AircraftType variant = CatalogueClasses.Build(className);
        AircraftType parent = CatalogueClasses.Build(parentName);
        // BaseType is the direct parent, so a class inserted between the two fails here, even if
        // all values stayed the same.
        Assert.Equal(parentName, variant.GetType().BaseType!.Name);
        List<string> differ = RecordComparison.Differences(variant, parent);
        // First direction: apart from the listed fields, only values that depend on the load-out
        // may differ. An unlisted field here means that the variant changes something its row does
        // not admit.
        Assert.Equal([], differ.Except(written).Except(CatalogueSpots.LoadOutValues));
        // Second direction: every listed field must really differ. AircraftF16C_91 lists
        // storeCounts, which go from 4 and 2 to 2 and 4, but not storeNames, because AIM-9M and
        // AIM-120A are the same in its parent.
        Assert.Equal([], written.Except(differ));
    }

    // the wing stations as the data sheet places them: left hardpoint, then the right one mirrored
    private static readonly Dictionary<string, (Vector3D Left, double Pitch, double Roll)> Stations = new()
    {
        ["outer"] = (new(-3.9, -1.1, -0.49), -3, 0),
        ["inner S"] = (new(-3.03, -0.72, -0.5), -3, 0),
        ["inner P"] = (new(-3.03, -0.86, -0.58), -3, 0),
        ["inner A"] = (new(-3.03, -0.721, -0.525), -3, 0),
        ["wingtip S"] = (new(-4.83, -1.31, -0.08), -2.5, 90),
        ["wingtip A"] = (new(-4.854, -1.31, -0.08), -2.5, 90),
    };

    /// <summary>
    /// The order of the pairs matters, because stores take hardpoints in array order. With the
    /// Sparrow layout four AIM-9M fill the outer and wingtip pairs and two AIM-7M the inner pair,
    /// so the wingtips come second. With the Amraam layout two AIM-9 take the outer pair and four
    /// AIM-120 the rest, so the wingtips come last.
    /// </summary>
    private const string Sidewinder = "outer,inner S,wingtip S";
    private const string Sparrow = "outer,wingtip S,inner P";
    private const string Amraam = "outer,inner A,wingtip A";

    /// <summary>Each class's stores and the station pairs they fill in array order; the AMRAAM layout's launch modes.</summary>
    public static TheoryData<string, string, string, bool> Loadouts => new()
    {
        { "AircraftF16A", "AIM-9L x4", "outer,wingtip S", false },
        { "AircraftF16A_82", "AIM-9M x6", Sidewinder, false },
        { "AircraftF16A_ADF", "AIM-9M x4,AIM-7M x2", Sparrow, false },
        { "AircraftF16A_ADF_AMI", "AIM-9L x2,AIM-120C x4", Amraam, true },
        { "AircraftF16A_MLU", "AIM-9M x2,AIM-120B x4", Amraam, true },
        { "AircraftF16AM_BAF", "AIM-9M x2,AIM-120B x4", Amraam, true },
        { "AircraftF16AM_RNLAF", "AIM-9M x2,AIM-120B x4", Amraam, true },
        { "AircraftF16C", "AIM-9M x4,AIM-7M x2", Sparrow, false },
        { "AircraftF16C_87Base", "AIM-9M x6", Sidewinder, false },
        { "AircraftF16C_89Base", "AIM-9M x6", Sidewinder, false },
        { "AircraftF16C_87", "AIM-9M x4,AIM-7M x2", Sparrow, false },
        { "AircraftF16C_89", "AIM-9M x4,AIM-7M x2", Sparrow, false },
        { "AircraftF16C_91Base", "AIM-9M x4,AIM-120A x2", "outer,wingtip S,inner A", false },
        { "AircraftF16C_91", "AIM-9M x2,AIM-120A x4", Amraam, true },
        { "AircraftF16C_93", "AIM-9M x2,AIM-120A x4", Amraam, true },
        { "AircraftKF16C", "AIM-9M x2,AIM-120A x4", Amraam, true },
        { "AircraftKF16_00", "AIM-9M x2,AIM-120A x4", Amraam, true },
        { "AircraftF16C_16", "AIM-9X x2,AIM-120D x4", Amraam, true },
        { "AircraftF16C_18", "AIM-9X x2,AIM-120D x4", Amraam, true },
    };

    [Theory]
    [MemberData(nameof(Loadouts))]
    public void StoresFillTheNamedStationPairsInOrder(string className, string stores, string pairs, bool railFlags)
    {
        AircraftType t = Record(className);
        Assert.Equal(stores, string.Join(",", t.storeNames!.Zip(t.storeCounts!, (n, c) => $"{n} x{c}")));
        var expected = pairs.Split(',').Select(p => Stations[p]).ToArray();
        // Every named pair stands for two hardpoints, so the Amraam layout needs six and the
        // F-16A's two pairs need four. The exact length also rules out leftovers from a longer
        // inherited array.
        Assert.Equal(2 * expected.Length, t.hardpoints!.Length);
        for (int k = 0; k < expected.Length; k++)
        {
            (Vector3D left, double pitch, double roll) = expected[k];
            Assert.Equal(left, t.hardpoints[2 * k]);
            // Even indices hold the left station and odd ones the right, mirrored by negating x
            // and roll. For the last Amraam pair, entry 4 is (-4.854, -1.31, -0.08) with roll 90
            // and entry 5 has x 4.854 with roll -90. Where roll is 0 the mirrored value is minus
            // zero, which compares equal to zero.
            Assert.Equal(new Vector3D(-left.x, left.y, left.z), t.hardpoints[2 * k + 1]);
            Assert.Equal((pitch, 0.0, roll), (t.hardpointAngles![2 * k].pitch, t.hardpointAngles[2 * k].yaw, t.hardpointAngles[2 * k].roll));
            Assert.Equal((pitch, 0.0, -roll), (t.hardpointAngles[2 * k + 1].pitch, t.hardpointAngles[2 * k + 1].yaw, t.hardpointAngles[2 * k + 1].roll));
        }
        // The flags run parallel to the hardpoints, so the two false values at indices 2 and 3 are
        // the inner pair. Other layouts must leave the array null; an array of false values would
        // fail.
        Assert.Equal(railFlags ? [true, true, false, false, true, true] : null, t.pylonRailLaunch);
    }

    [Fact]
    public void PatchingAnInheritedLoadOutChangesOnlyTheRecordBeingBuilt()
    {
        AircraftType f16a = AircraftRegistry.FindById("F-16A")!;
        // The order of construction is the point of this test. A record built before the patching
        // ones shows whether a patch reaches existing records, and one built after them shows
        // whether it altered the data from which new records are made.
        var kfBefore = new AircraftKF16C();
        AircraftType ami = new AircraftF16A_ADF_AMI(67);
        AircraftType c16 = new AircraftF16C_16(95);
        AircraftType c18 = new AircraftF16C_18();
        var kfAfter = new AircraftKF16C();
        var adf = new AircraftF16A_ADF();
        Assert.Equal(["AIM-9L", "AIM-120C"], ami.storeNames!);
        Assert.Equal(["AIM-9X", "AIM-120D"], c16.storeNames!);
        Assert.Equal(["AIM-9X", "AIM-120D"], c18.storeNames!);
        foreach (AircraftType kf in new[] { kfBefore, kfAfter, AircraftRegistry.FindById("KF-16C")!, new AircraftF16C_93() })
        {
            Assert.Equal(["AIM-9M", "AIM-120A"], kf.storeNames!);
        }
        Assert.Equal(["AIM-9M", "AIM-7M"], adf.storeNames!);
        Assert.Equal([4, 2], adf.storeCounts!);
        // Index 2 is a wingtip and index 4 the inner pair, as in the Sparrow layout. The AMI
        // variant built earlier has the inner pair at index 2, so a patch written into a shared
        // array would show up here.
        Assert.Equal(new Vector3D(-4.83, -1.31, -0.08), adf.hardpoints![2]);
        Assert.Equal(new Vector3D(-3.03, -0.86, -0.58), adf.hardpoints[4]);
        Assert.Null(adf.pylonRailLaunch);
        Assert.Equal(4, f16a.hardpoints!.Length);
        Assert.Equal(new Vector3D(-4.83, -1.31, -0.08), f16a.hardpoints[2]);
        Assert.Empty(RecordComparison.Differences(f16a, new AircraftF16A()));
        foreach ((AircraftType a, AircraftType b) in new[] { (ami, adf), (c16, kfAfter), (c16, c18), (ami, f16a) })
        {
            // Equal contents are not enough: two records holding the same array instance would
            // pass the value checks until one of them was patched.
            Assert.Empty(RecordComparison.SharedArrays(a, b));
        }
    }

    [Theory]
    [InlineData("AircraftF16C_16", 23.65)]
    [InlineData("AircraftKF16C", 23.65)]
    [InlineData("AircraftF16C_91", 27.65)]
    [InlineData("AircraftF16A", 27.65)]
    public void TheAlphaAnimationRunsFromTenDegreesToTwoBelowTheStallAngle(string className, double topDegrees)
    {
        TablePair table = Record(className).alphaAnimTable!;
        // System.Math is written out because, inside the Vexmoor namespaces, plain Math means the
        // namespace Vexmoor.Math.
        const double rad = System.Math.PI / 180;
        Assert.Equal(0.0, table.Interpolate(0.0));
        Assert.Equal(0.0, table.Interpolate(10 * rad));
        // Halfway between the ends the table must give one half: for 23.65 degrees that is at
        // 16.825, for 27.65 at 18.825. Half a degree before the top the result is still below 1,
        // about 0.96 or 0.97, so the ramp cannot end early; outside the ends it holds 0 and 1.
        Assert.Equal(0.5, table.Interpolate((10 + topDegrees) / 2 * rad), 9);
        Assert.True(table.Interpolate((topDegrees - 0.5) * rad) < 1.0);
        Assert.Equal(1.0, table.Interpolate(topDegrees * rad), 9);
        Assert.Equal(1.0, table.Interpolate(40 * rad));
    }

    /// <summary>Whether the mission's enemy choice can pick each type.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "F-16A", true }, { "F-16A_82", true }, { "F-16C", true }, { "F-16C_87", true }, { "F-16C_89", true }, { "F-16C_91", true },
        // in service only after the enemy choice's last year
        { "F-16AM_BAF", false }, { "F-16AM_RNLAF", false }, { "F-16A_ADF_AMI", false }, { "F-16C_16", false }, { "KF-16C", false },
    };

    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);

    [Fact]
    public void WithoutTheFullListOnlyTheF16AAndTheF16CAreOffered()
    {
        var shortList = new HashSet<string>();
        for (int year = 1975; year <= 2030; year++)
        {
            // UnionWith runs the query at once, so the lambda sees the year of its own pass. The
            // set gathers every id offered in any of the 56 years, which means that an entry
            // appearing in the short list for a single year would break the final comparison.
            shortList.UnionWith(Entries.Where(id => CatalogueSpots.Offered(AircraftRegistry.IndexOf(id), year, fullList: false)));
        }
        Assert.Equal(["F-16A", "F-16C"], shortList.Order());
    }
}
