/*
 * Checks the MiG-23, MiG-25 and MiG-27 records: finished values, registration, constructors,
 * weapon points, and how each variant differs from its parent class. Eleven types are registered;
 * MiG-23M_74 and MiG-27 serve as parent classes only and are built directly where a test needs
 * them. The id groups declared at the top feed the data rows, so moving an id between groups
 * changes many cases at once. Because finishing a record scales and overwrites its tables in
 * place, several tests build records repeatedly or compare array references to prove that each
 * build works on its own copy.
 */
using System.Reflection;
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// These tests read and build against static catalogues, so they share a collection whose classes
/// xUnit runs one after another.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class MiG23MiG25AndMiG27Tests : FreshCatalogues
{
    /// <summary>The registered types.</summary>
    private static readonly string[] Ids =
        ["MiG-23M", "MiG-23MF", "MiG-23ML", "MiG-23ML_LSK", "MiG-23P", "MiG-23MLA", "MiG-23MLD", "MiG-25P", "MiG-25PD", "MiG-25PDS", "MiG-27_aa"];

    /// <summary>
    /// The group includes the unregistered MiG-23M_74, so these rows also cover a record that the
    /// registry cannot supply.
    /// </summary>
    private static readonly string[] MiG23M = ["MiG-23M", "MiG-23M_74", "MiG-23MF"];
    /// <summary>
    /// Order matters here: the radar rows take the first two entries with a slice to mean MiG-23ML
    /// and MiG-23ML_LSK.
    /// </summary>
    private static readonly string[] MiG23ML = ["MiG-23ML", "MiG-23ML_LSK", "MiG-23P", "MiG-23MLA"];
    /// <summary>
    /// Static fields are initialised in text order, so the groups spread here must be declared
    /// above. If this line moved up, they would still be null and the class would fail to
    /// initialise.
    /// </summary>
    private static readonly string[] MiG23 = [.. MiG23M, .. MiG23ML, "MiG-23MLD"];
    private static readonly string[] MiG25 = ["MiG-25P", "MiG-25PD", "MiG-25PDS"];
    private static readonly string[] MiG27 = ["MiG-27", "MiG-27_aa"];
    /// <summary>
    /// MiG-23 and MiG-27 share the wing sweep checks; the fixed-wing MiG-25 is tested beside them
    /// as the contrast.
    /// </summary>
    private static readonly string[] SwingWing = [.. MiG23, .. MiG27];

    /// <summary>
    /// Turns the stated degrees into the radians held by finished records.
    /// </summary>
    private const double Deg = System.Math.PI / 180;

    /// <summary>
    /// Each row gives a group of ids, a value name and the expected number, expanded to one case
    /// per id. Two worked values: the first roll entry 1.1724 is 170 / 145 and fills indexes 0 to
    /// 3, before the stated values begin at index 4; the MiG-25 drag at index 11 is (2 * 1.505 +
    /// 1.345) * 0.3333 = 1.4515, its lower neighbour counted twice. The MiG-25 yaw stability values
    /// 0.0547 and 0.0542 differ between variants, whereas the swing-wing types share 0.04.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        // the swing wing: the roll start from the roll rate at every sweep, the drag peak from the span
        ([.. MiG23M, .. MiG23ML, .. MiG27], "rollVsMach[0]", 1.1724137931034482),
        ([.. MiG23M, .. MiG23ML, .. MiG27], "rollVsMach[3]", 1.1724137931034482),
        (["MiG-23MLD"], "rollVsMach[0]", 1.1176470588235294),
        (["MiG-23MLD"], "rollVsMach[3]", 1.1176470588235294),
        (MiG23M, "rollVsMach[4]", 1),
        (MiG23M, "rollVsMach[9]", 0.689),
        (["MiG-23MLD"], "rollVsMach[9]", 0.539),
        (["MiG-23MLD"], "rollVsMach[24]", 0.233),
        (SwingWing, "transonicDragPeak", 3.2150610292028197),
        (SwingWing, "wingtipEmitterMode", 2),
        (SwingWing, "wingtipPosition.Length", 0),
        (SwingWing, "machAnimTable[0]", 0.4),
        (SwingWing, "machAnimTable[3]", 0.81),
        (MiG25, "transonicDragPeak", 0),
        (MiG25, "wingtipEmitterMode", 1),
        (MiG25, "wingtipPosition.Length", new Vector3D(6.805, -5.279, 0.191).GetMagnitude()),
        // stored roll factors above 1 stay; with no roll limit of its own the table's 1 caps them
        (MiG25, "rollVsMach[0]", 1.205),
        (MiG25, "rollVsMach[33]", 0.201),
        (MiG25, "rollVsMach.Length", 34),
        ([.. SwingWing, .. MiG25], "rollLimitVsEas@150", 1),
        (MiG23, "rollVsMach.Length", 25),
        (MiG27, "rollVsMach.Length", 19),
        // curve lengths, shared starts and ends
        (MiG23, "cd0VsMach.Length", 25),
        (MiG25, "cd0VsMach.Length", 27),
        (MiG27, "cd0VsMach.Length", 19),
        (MiG23, "cd0VsMach[10]", 1.738),
        (MiG23M, "liftVsMach[0]", 0.634),
        (MiG23M, "liftVsMach[9]", 1.067),
        (["MiG-25PD", "MiG-25PDS"], "liftVsMach[26]", 0.895),
        // the MiG-25's dip at Mach 1.1 smoothed as the record's drag smoothing does
        (MiG25, "cd0VsMach[11]", (2 * 1.505 + 1.345) * 0.3333),
        (MiG25, "cd0VsMach[26]", 0.795),
        (MiG23M, "thrustVsAltitude.Length", 32),
        ([.. MiG23ML, "MiG-23MLD"], "thrustVsAltitude.Length", 34),
        (MiG25, "thrustVsAltitude.Length", 36),
        (MiG27, "thrustVsAltitude.Length", 31),
        (MiG23, "thrustVsAltitude[18]", 0.335),
        (MiG23M, "thrustVsAltitude[30]", 0.046),
        ([.. MiG25, .. MiG27], "thrustVsAltitude[18]", 0.277),
        (MiG25, "thrustVsAltitude[34]", 0.059),
        (MiG23, "thrustABVsMach.Length", 26),
        (MiG23, "thrustABVsMach[24]/thrustAB", 4.772),
        (MiG23, "thrustMilVsMach[24]/thrustMil", 1.781),
        (MiG25, "thrustABVsMach.Length", 29),
        (MiG25, "thrustABVsMach[27]/thrustAB", 3.818),
        (MiG25, "thrustMilVsMach[27]/thrustMil", 1.757),
        // the MiG-25's thrust is gone from Mach 2.8, below its Mach limit of 3.2
        (MiG25, "thrustABVsMach@2.8", 0),
        (MiG25, "thrustMilVsMach@3.2", 0),
        (MiG27, "thrustABVsMach.Length", 20),
        (MiG27, "thrustABVsMach[18]/thrustAB", 2.848),
        (MiG27, "thrustMilVsMach[18]/thrustMil", 2.583),
        (MiG27, "thrustABVsMach@1.9", 0),
        // finished values: a negative lift at zero angle raised to 0, the clamped yaw stability, the stall angle in radians
        ([.. SwingWing, .. MiG25], "cl0", 0),
        (SwingWing, "cnBeta/area*span", 0.04),
        (["MiG-25P"], "cnBeta/area*span", 0.0547),
        (["MiG-25PD", "MiG-25PDS"], "cnBeta/area*span", 0.0542),
        ([.. MiG23M, .. MiG23ML, .. MiG27], "alphaMax", 24.21 * Deg),
        (["MiG-23MLD"], "alphaMax", 25.32 * Deg),
        (["MiG-23MLD"], "slatAlpha", 2 * Deg),
        (["MiG-23MLD"], "slatMach", 0.4),
        (MiG25, "alphaMax", 21.37 * Deg),
        (MiG23, "radarCrossSection", 37.35 * 37.35 * 0.005),
        (MiG25, "radarCrossSection", 61.4 * 61.4 * 0.005),
        // the transonic g limit as written, or the structural limit on a type that writes none
        (MiG23M, "transonicGLimit", 7),
        ([.. MiG23ML, "MiG-23MLD"], "transonicGLimit", 7.5),
        (["MiG-25P"], "transonicGLimit", 4.5),
        (["MiG-25PD", "MiG-25PDS"], "transonicGLimit", 5),
        (MiG27, "transonicGLimit", 7),
        // load-out and sensors
        (MiG23, "gunAmmo", 200),
        (MiG25, "gunAmmo", 0),
        (MiG27, "gunAmmo", 260),
        (["MiG-23M", "MiG-23M_74"], "radarRange", 35000),
        (MiG23ML[..2], "radarRange", 42000),
        (["MiG-23P"], "radarRange", 50000),
        (["MiG-23MLA"], "radarRange", 47000),
        (["MiG-23MLD"], "radarRange", 55000),
        (["MiG-25P"], "radarRange", 42000),
        (["MiG-25PD", "MiG-25PDS"], "radarRange", 66000),
        (MiG27, "radarRange", 0),
        (["MiG-25P"], "radarLevel", 0),
        (["MiG-23MLA"], "decoys", 3),
        (["MiG-23MLD"], "decoys", 6),
        (MiG27, "decoys", 3),
        (["MiG-23MLD", .. MiG27], "ecmStrength", 40),
        (["MiG-23MLA"], "ecmStrength", 0),
        (["MiG-27"], "extraMass", 528),
        (["MiG-27_aa"], "extraMass", 0),
        (["MiG-27"], "rocketsPerPod", 32),
        (["MiG-27_aa"], "rocketsPerPod", 0),
        (MiG27, "armorThreshold", 30),
        (MiG25, "armorThreshold", 20),
        (MiG23, "armorThreshold", 15),
        (MiG25, "designLoadFactor", 8),
        (MiG27, "missionTime", 240),
        (["MiG-23M", "MiG-23MLA", "MiG-25PD"], "missionTime", 180),
        (["MiG-23M", "MiG-23M_74", "MiG-23MF"], "durability", 0.9),
        (["MiG-23P", "MiG-23MLA", "MiG-23MLD", "MiG-25PD", "MiG-25PDS"], "durability", 1.1),
        (["MiG-23P"], "viewerDistance", 0),
        (MiG25, "viewerDistance", 12.5),
        (["MiG-23MLD"], "unlockLevel", 19),
        (["MiG-23ML_LSK", "MiG-23M", "MiG-25P", "MiG-27_aa"], "unlockLevel", 0),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Find also accepts the two unregistered ids that occur in the groups. Nine decimal places
        // allow for rounding in derived values.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 9);
    }

    [Fact]
    public void TheElevenEntriesStandSideBySideAndTheTwoBasesAreNoEntries()
    {
        RegistryTable.Run(Ids);
        // Both classes can be constructed, yet the registry must not know them by index, by id or
        // by class name.
        foreach (string unregistered in new[] { "MiG-23M_74", "MiG-27" })
        {
            Assert.Equal(-1, AircraftRegistry.IndexOf(unregistered));
            Assert.Null(AircraftRegistry.FindById(unregistered));
            Assert.False(CatalogueClasses.IsRegistered(CatalogueClasses.ClassName(unregistered)));
        }
        string[] family = [.. AircraftRegistry.GetAll().Select(t => t.id).Where(id => new[] { "MiG-23", "MiG-25", "MiG-27" }.Any(p => id.StartsWith(p, StringComparison.Ordinal)))];
        // Neither side is sorted, so Ids must also follow registry order. A new type of these
        // three families has to be inserted at the matching place.
        Assert.Equal(Ids, family);
    }

    public static TheoryData<string> Registered => [.. Ids];

    [Theory]
    [MemberData(nameof(Registered))]
    public void EveryTypeIsBuiltOnceAsItsClassAndListedFromItsFirstYear(string id)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal(CatalogueClasses.ClassName(id), t.GetType().Name);
        AircraftType fresh = CatalogueSpots.Construct(id);
        // The level is copied before comparing, because a registered record may have been made
        // through a level constructor, which a plain build does not use. Without this line such a
        // type would differ in unlockLevel alone.
        fresh.unlockLevel = t.unlockLevel;
        Assert.Empty(RecordComparison.Differences(fresh, t));
        Assert.False(t.hidden);
        Assert.Equal(id is "MiG-23MF" or "MiG-23ML_LSK" or "MiG-23P" or "MiG-25PDS" or "MiG-27_aa", t.excludedUnlessFlag);
        // The two East German variants are the only registered ones with this flag, and both also
        // carry the exclusion flag.
        Assert.Equal(id is "MiG-23MF" or "MiG-23ML_LSK", t.listFlagT);
        // Of these types only the unregistered MiG-23M_74 has this flag, so its child MiG-23MF has
        // to clear it again.
        Assert.False(t.listFlagY);
        Assert.Equal(id != "MiG-27_aa", t.isFighter);
        Assert.Equal(id != "MiG-27_aa", t.fastStart);
        // the air-combat MiG-27 is no fighter and the MiG-25PDS has no selection weight: neither is drawn as an enemy
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy: id is not ("MiG-27_aa" or "MiG-25PDS"));
    }

    [Fact]
    public void IdentitiesNationsAndTheModelAndLoadingImageAreTheStatedOnes()
    {
        (string Id, string Name, Nation Nation, int First, int Last, int Commonness)[] rows =
        [
            ("MiG-23M", "MiG-23M 'Flogger-B'", Nation.SOVIET, 1973, 1977, 4),
            ("MiG-23M_74", "MiG-23M 'Flogger-B'", Nation.SOVIET, 1974, 1979, 4),
            ("MiG-23MF", "MiG-23MF 'Flogger-B'", Nation.EGERMANY, 1978, 1990, 1),
            ("MiG-23ML", "MiG-23ML 'Flogger-G'", Nation.SOVIET, 1976, 1981, 3),
            ("MiG-23ML_LSK", "MiG-23ML 'Flogger-G'", Nation.EGERMANY, 1982, 1990, 1),
            ("MiG-23P", "MiG-23P 'Flogger-G'", Nation.SOVIET_PVO, 1978, 1985, 4),
            ("MiG-23MLA", "MiG-23MLA 'Flogger-G'", Nation.SOVIET, 1979, 1982, 2),
            ("MiG-23MLD", "MiG-23MLD 'Flogger-K'", Nation.SOVIET, 1982, 1993, 3),
            ("MiG-25P", "MiG-25P 'Foxbat-A'", Nation.SOVIET_PVO, 1972, 1979, 1),
            ("MiG-25PD", "MiG-25PD 'Foxbat-E'", Nation.SOVIET_PVO, 1979, 1982, 1),
            ("MiG-25PDS", "MiG-25PDS 'Foxbat-E'", Nation.SOVIET_PVO, 1979, 1982, 0),
            ("MiG-27", "MiG-27 'Flogger-D'", Nation.SOVIET, 1975, 1989, 2),
            ("MiG-27_aa", "MiG-27 'Flogger-D'", Nation.SOVIET, 1975, 1989, 2),
        ];
        // Looks records up through Find, because the table includes the two parent classes that
        // are not registered.
        foreach (var row in rows)
        {
            AircraftType t = CatalogueSpots.Find(row.Id);
            // Comparing one tuple checks six fields together, and a failure shows the whole row.
            Assert.Equal(row, (t.id, t.displayName, t.nation, t.firstYear, t.lastYear, t.commonness));
            Assert.Equal(row.Id == "MiG-25P" ? "loading70" : null, t.loadingImage);
            // Null and empty both count as no model name of its own. The MiG-25PDS names the model
            // of the MiG-25PD instead.
            Assert.Equal(row.Id == "MiG-25PDS" ? "MiG-25PD" : null, string.IsNullOrEmpty(t.modelName) ? null : t.modelName);
        }
        // Goes with the commonness of 0 in its row: the type is registered but has no weight when
        // aircraft are drawn.
        Assert.Equal(0.0, AircraftRegistry.FindById("MiG-25PDS")!.GetSelectionWeight());
        Assert.True(CatalogueSpots.Find("MiG-23M_74").listFlagY);
    }

    /// <summary>Classes with a hidden constructor and with a level constructor; every other class has neither.</summary>
    [Fact]
    public void TheHiddenAndLevelConstructorsSetOnlyTheirOwnField()
    {
        string[] withHidden = ["MiG-23M", "MiG-23ML", "MiG-23MLA"];
        string[] withLevel = ["MiG-23ML_LSK", "MiG-23MLD"];
        // The parent classes are added because constructors are not inherited: each class must
        // declare its own, and an extra one on a parent would go unnoticed otherwise.
        foreach (string id in Ids.Concat(["MiG-23M_74", "MiG-27"]))
        {
            Type type = CatalogueSpots.Construct(id).GetType();
            // GetConstructor returns null when the class has no public constructor with this
            // single parameter.
            ConstructorInfo? hidden = type.GetConstructor([typeof(bool)]);
            ConstructorInfo? level = type.GetConstructor([typeof(int)]);
            // Checked both ways, so adding or removing such a constructor means updating the lists
            // above.
            Assert.Equal(withHidden.Contains(id), hidden != null);
            Assert.Equal(withLevel.Contains(id), level != null);
            if (hidden != null)
            {
                var t = (AircraftType)hidden.Invoke([true]);
                // The only difference from a plain build may be the flag itself; a constructor
                // that skipped part of the setup would show more names.
                Assert.Equal(["hidden"], RecordComparison.Differences(CatalogueSpots.Construct(id), t));
            }
            if (level != null)
            {
                // Any level works that a plain build does not already have. With an equal value
                // the difference list below would be empty and the test would fail.
                var t = (AircraftType)level.Invoke([23]);
                Assert.Equal(23, t.unlockLevel);
                Assert.Equal(["unlockLevel"], RecordComparison.Differences(CatalogueSpots.Construct(id), t));
            }
        }
    }

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "MiG-23M_74", "MiG-23M", ["id", "firstYear", "lastYear", "excludedUnlessFlag", "listFlagY", "storeNames", "storeCounts", "hardpoints", "hardpointAngles"] },
        { "MiG-23MF", "MiG-23M_74", ["id", "displayName", "nation", "firstYear", "lastYear", "commonness", "listFlagY", "listFlagT", "description", "radarName"] },
        { "MiG-23ML_LSK", "MiG-23ML", ["id", "nation", "firstYear", "lastYear", "commonness", "excludedUnlessFlag", "listFlagT", "description"] },
        { "MiG-23MLA", "MiG-23ML", ["id", "displayName", "firstYear", "lastYear", "commonness", "durability", "description", "storeNames", "radarName", "radarRange", "decoys", "decoyPosition", "decoyDirection"] },
        { "MiG-25PDS", "MiG-25PD", ["id", "displayName", "commonness", "excludedUnlessFlag", "modelName", "description"] },
        { "MiG-27_aa", "MiG-27", ["id", "excludedUnlessFlag", "storeNames", "storeCounts", "hardpoints", "hardpointAngles", "rocketPods", "rocketName", "rocketsPerPod", "extraMass"] },
    };

    /// <summary>
    /// Each row lists the fields written by the variant. Values that depend on the load-out may
    /// differ as well, since a change of stores or equipment carries through to them; a difference
    /// outside both sets fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written) =>
        CatalogueSpots.AssertWritesOnly(id, parentId, written);

    [Theory]
    [InlineData("MiG-23MF", "MiG-23M_74")]
    [InlineData("MiG-23ML_LSK", "MiG-23ML")]
    [InlineData("MiG-25PDS", "MiG-25PD")]
    public void TheVariantsThatFinishNoFurtherKeepTheirParentsDerivedValues(string id, string parentId)
    {
        // Both are built directly, because MiG-23M_74 is not in the registry.
        AircraftType variant = CatalogueSpots.Construct(id), parent = CatalogueSpots.Construct(parentId);
        // Keeps the differing fields that belong to the load-out set, which must be none. lastYear
        // is excepted because two of the variants write it themselves: 1979 becomes 1990 for the
        // MiG-23MF, and 1981 becomes 1990 for the MiG-23ML_LSK.
        Assert.Empty(RecordComparison.Differences(variant, parent).Intersect(CatalogueSpots.LoadOutValues).Except(["lastYear"]));
    }

    [Fact]
    public void TheMiG23M74PatchesOnlyItsOwnArraysAndTheRegisteredMiG23MKeepsItsFourMissiles()
    {
        // The MiG-23MF stands in for its unregistered parent MiG-23M_74, whose stores and
        // hardpoints it inherits unchanged.
        AircraftType mf = AircraftRegistry.FindById("MiG-23MF")!;
        AircraftType m = AircraftRegistry.FindById("MiG-23M")!;
        Assert.Equal(["AA-8", "AA-7A"], mf.storeNames!);
        Assert.Equal([4, 2], mf.storeCounts!);
        // The count matches the stores: 4 + 2 missiles need six points, while the MiG-23M below
        // needs 2 + 2 = 4.
        Assert.Equal(6, mf.hardpoints!.Length);
        Assert.Equal(["AA-2D", "AA-7A"], m.storeNames!);
        Assert.Equal([2, 2], m.storeCounts!);
        Assert.Equal([new Vector3D(-0.43, 1.31, -0.8), new Vector3D(0.43, 1.31, -0.8), new Vector3D(-1.47, 0.24, -0.1), new Vector3D(1.47, 0.24, -0.1)], m.hardpoints!);
        // Angles are listed parallel to the hardpoints, so both arrays must be replaced together
        // when the number of pylons changes.
        Assert.Equal([new Angles3D(0, -1, 10), new Angles3D(0, -1, -10), new Angles3D(0, -1, 0), new Angles3D(0, -1, 0)], m.hardpointAngles!);

        // building the variant again leaves a MiG-23M built before it as it was
        var before = new AircraftMiG23M();
        // Building the variant runs the constructors of MiG-23M and MiG-23M_74 first, so a patch
        // to a shared array would happen here.
        _ = new AircraftMiG23MF();
        Assert.Empty(RecordComparison.Differences(new AircraftMiG23M(), before));
        // Compared with literal names because two records that share one altered array would still
        // look equal to each other above.
        Assert.Equal(["AA-2D", "AA-7A"], before.storeNames!);
    }

    [Theory]
    [InlineData("MiG-23M_74")]
    [InlineData("MiG-23ML")]
    [InlineData("MiG-23P")]
    [InlineData("MiG-23MLA")]
    [InlineData("MiG-23MLD")]
    public void TheSixPylonMiG23sTakeTheStatedPointsAndAngles(string id)
    {
        AircraftType t = CatalogueSpots.Find(id);
        // The first four points belong to the two close pairs, and the last pair at 1.47 is where
        // the MiG-23M has its second pair too.
        Assert.Equal(
            [
                new Vector3D(-0.618, 1.544, -0.645), new Vector3D(0.618, 1.544, -0.645), new Vector3D(-0.452, 1.539, -0.958),
                new Vector3D(0.452, 1.539, -0.958), new Vector3D(-1.47, 0.24, -0.1), new Vector3D(1.47, 0.24, -0.1),
            ],
            t.hardpoints!);
        // stated as (pitch, yaw, roll)
        Assert.Equal(
            [(-1.0, 0.0, 100.0), (-1.0, 0.0, -100.0), (-1.0, 0.0, 10.0), (-1.0, 0.0, -10.0), (-1.0, 0.0, 0.0), (-1.0, 0.0, 0.0)],
            t.hardpointAngles!.Select(a => (a.pitch, a.yaw, a.roll)));
        // The later variants change missile types but not the layout: four short-range missiles
        // and two larger ones in the same order.
        Assert.Equal(id == "MiG-23MLD" ? ["AA-8B", "AA-7C"] : id == "MiG-23MLA" ? ["AA-8", "AA-7C"] : ["AA-8", "AA-7A"], t.storeNames!);
        Assert.Equal([4, 2], t.storeCounts!);
        Assert.Equal([new Vector3D(0, 3.36, -0.57)], t.gunPositions!);
        Assert.Equal([new Vector3D(0, -6, 0)], t.exhaustPositions!);
        // These types leave the launch flags null, so code reading them must allow for a missing
        // array.
        Assert.Null(t.pylonRailLaunch);
    }

    [Fact]
    public void TheSweepScheduleIsTheStatedOneAndEachRecordHasItsOwnRows()
    {
        // Each row is a Mach number and the sweep value there. Steps only 0.01 Mach wide make the
        // value almost jump: 1 up to 0.4, 0.48 from 0.41 to 0.8, then 0 from 0.81.
        double[,] rows = { { 0.4, 1 }, { 0.41, 0.48 }, { 0.8, 0.48 }, { 0.81, 0 } };
        var seen = new List<TablePair>();
        foreach (string id in SwingWing)
        {
            TablePair sweep = CatalogueSpots.Find(id).machAnimTable!;
            Assert.Equal(rows, sweep.aTable!);
            // Outside the table the end values hold: Mach 0.3 gives the first row's 1, and Mach
            // 1.2 gives the last row's 0. Mach 0.6 lies between two rows of 0.48.
            Assert.Equal(1.0, sweep.Interpolate(0.3));
            Assert.Equal(0.48, sweep.Interpolate(0.6), 12);
            Assert.Equal(0.0, sweep.Interpolate(1.2));
            // Compares references, not contents, because the rows are equal by design. Each record
            // needs its own array so that a change to one cannot move the wings of another.
            Assert.DoesNotContain(seen, s => ReferenceEquals(s.aTable, sweep.aTable));
            seen.Add(sweep);
        }
        // The fixed wing is expressed by a null table, not by a table of constant values.
        Assert.All(MiG25, id => Assert.Null(CatalogueSpots.Find(id).machAnimTable));
    }

    [Fact]
    public void EachBuildStartsFromFreshRowsSoNothingIsScaledOrPatchedTwice()
    {
        // thrust factors are scaled by the rated thrust in place and the roll start overwritten in place: a second
        // build must find the stated values again
        for (int i = 0; i < 3; i++)
        {
            var mld = new AircraftMiG23MLD();
            var p = new AircraftMiG25P();
            var aa = new AircraftMiG27_aa();
            // The factor at Mach 0 is 1, so the finished entry equals the rated thrust. Scaling
            // the same row twice would give the rating squared.
            Assert.Equal(mld.thrustAB, mld.thrustABVsMach!.aTable![0]);
            Assert.Equal(1.1176470588235294, mld.rollVsMach.aTable![0]);
            // Index 6 lies beyond the overwritten start of the curve and must keep its stated
            // value.
            Assert.Equal(0.998, mld.rollVsMach.aTable[6]);
            // The factor 2.765 at index 21 is multiplied by the rating once; six places suffice
            // for a product of this size.
            Assert.Equal(p.thrustMil * 2.765, p.thrustMilVsMach.aTable![21], 6);
            Assert.Equal(1.1724137931034482, aa.rollVsMach.aTable![0]);
            Assert.Equal(aa.thrustAB, aa.thrustABVsMach!.aTable![0]);
        }
        // Reads the shared source curves after the builds. The roll source already holds 170 / 145
        // at its start, and the afterburner source must still begin with the plain factor 1; a
        // rating found there would mean that a build had scaled the source and not a copy.
        Assert.Equal(170.0 / 145, MiG23MiG25AndMiG27Curves.MiG23MRoll.Values[0]);
        Assert.Equal(1.0, MiG23MiG25AndMiG27Curves.MiG23Afterburner.Values[0]);
    }

    /// <summary>The groups of types that share one curve, as the family states them.</summary>
    public static TheoryData<string, string[][]> SharedCurves => new()
    {
        { "cd0VsMach", [[.. MiG23ML, .. MiG23M], ["MiG-23MLD"], MiG25, MiG27] },
        { "liftVsMach", [MiG23M, MiG23ML, ["MiG-23MLD"], ["MiG-25P"], ["MiG-25PD", "MiG-25PDS"], MiG27] },
        { "rollVsMach", [MiG23M, MiG23ML, ["MiG-23MLD"], ["MiG-25P"], ["MiG-25PD", "MiG-25PDS"], MiG27] },
        { "thrustVsAltitude", [MiG23M, [.. MiG23ML, "MiG-23MLD"], MiG25, MiG27] },
        { "thrustABVsMach", [MiG23, MiG25, MiG27] },
        { "thrustMilVsMach", [MiG23, MiG25, MiG27] },
    };

    [Theory]
    [MemberData(nameof(SharedCurves))]
    public void TypesShareACurveWhereTheFamilySaysSo(string curve, string[][] groups)
    {
        double[] Values(string id)
        {
            AircraftType t = CatalogueSpots.Find(id);
            // The curve name is looked up as a public field at run time, so a renamed field gives
            // null here and the next member access throws.
            var table = (Table1D)typeof(AircraftType).GetField(curve)!.GetValue(t)!;
            // The two thrust tables are divided by their own rating, since they hold absolute
            // thrust. The other curves divide by 1 and stay unchanged apart from rounding.
            double rated = curve == "thrustABVsMach" ? t.thrustAB : curve == "thrustMilVsMach" ? t.thrustMil : 1;
            return [.. table.aTable!.Select(v => System.Math.Round(v / rated, 9))];
        }
        // Compares each member with the first of its group. Groups are not required to differ from
        // each other, so equal curves in two groups pass.
        Assert.All(groups, group => Assert.All(group, id => Assert.Equal(Values(group[0]), Values(id))));
        // The groups together must hold each type once: a missing id or one listed twice makes the
        // sorted lists unequal.
        Assert.Equal(groups.SelectMany(g => g).Order(), SwingWing.Concat(MiG25).Order());
    }

    [Fact]
    public void TheAltitudeFactorsBeginWithTheirSharedNineteenValuesAndFallToZero()
    {
        double[] mig23 = [1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335];
        double[] mig25 = [1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277];
        foreach (string id in SwingWing.Concat(MiG25))
        {
            double[] a = CatalogueSpots.Find(id).thrustVsAltitude.aTable!;
            // The MiG-27 uses the MiG-25 factors, so the choice is only whether the type is a
            // MiG-23. The slice covers indexes 0 to 18, and types may differ above them.
            Assert.Equal(MiG23.Contains(id) ? mig23 : mig25, a[..19]);
            // The last entry is 0, so each curve ends with no thrust at its top height.
            Assert.Equal(0.0, a[^1]);
            // Each entry must be lower than the one before; equal neighbours fail too.
            Assert.True(a.Zip(a.Skip(1)).All(p => p.Second < p.First), $"{id} falls with height");
        }
    }

    [Fact]
    public void TheMiG27ThrustIsTheMiG25sFirstNineteenFactorsThenNothing()
    {
        AircraftType mig27 = CatalogueSpots.Find("MiG-27_aa"), mig25 = CatalogueSpots.Find("MiG-25PD");
        // The ratings of the two engines are divided out first, which leaves factors that can be
        // compared. Indexes 0 to 18 are Mach 0 to 1.8.
        Assert.Equal(
            mig25.thrustABVsMach!.aTable![..19].Select(v => System.Math.Round(v / mig25.thrustAB, 9)),
            mig27.thrustABVsMach!.aTable![..19].Select(v => System.Math.Round(v / mig27.thrustAB, 9)));
        Assert.Equal(
            mig25.thrustMilVsMach.aTable![..19].Select(v => System.Math.Round(v / mig25.thrustMil, 9)),
            mig27.thrustMilVsMach.aTable![..19].Select(v => System.Math.Round(v / mig27.thrustMil, 9)));
        // Index 19 is Mach 1.9, where the MiG-27 curve stops at 0 while the MiG-25 curve runs on
        // to Mach 2.8.
        Assert.Equal(0.0, mig27.thrustMilVsMach.aTable[19]);
    }

    [Fact]
    public void TheMiG25sHaveNoGunTwoExhaustsAndTheirThrustEndsAtMach28()
    {
        foreach (string id in MiG25)
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Null(t.gunNames);
            Assert.Null(t.gunPositions);
            Assert.Equal(0.0, t.gunFireRate);
            Assert.Equal([new Vector3D(-0.7, -6, 0), new Vector3D(0.7, -6, 0)], t.exhaustPositions!);
            // The P carries two types of the same missile family, two of each; the later variants
            // swap in four smaller missiles and two of a newer type, which makes six.
            Assert.Equal(id == "MiG-25P" ? ["AA-6B", "AA-6A"] : ["AA-8", "AA-6C"], t.storeNames!);
            Assert.Equal(id == "MiG-25P" ? [2, 2] : [4, 2], t.storeCounts!);
            // Only the four-missile P leaves the angles null; the six-missile variants must state
            // them.
            Assert.Equal(id == "MiG-25P", t.hardpointAngles == null);

            // at 12 km, where its speed limit reaches Mach 3.2, the thrust runs out first: it cannot hold Mach 2.75
            double mass = t.loadedMass - t.internalFuel;
            // Together with the next line this brackets the level top speed: excess thrust is
            // positive at Mach 2.7 and negative at 2.75, so the balance lies between them. A
            // change to drag, thrust or mass can move it out of this narrow gap.
            Assert.True(FlightModel.LevelFlightExcessThrust(t, mass, 2.7, 12000) > 0);
            Assert.True(FlightModel.LevelFlightExcessThrust(t, mass, 2.75, 12000) < 0);
            // Mach 2.8 is the first zero of the thrust table; the next line checks that thrust
            // stays 0 up to the Mach limit of 3.2.
            Assert.Equal(0.0, FlightModel.JetThrustBeforeFade(t, 1.0, 2.8, 12000));
            Assert.Equal(0.0, FlightModel.JetThrustBeforeFade(t, 1.0, 3.2, 12000));
        }
    }

    [Fact]
    public void TheAttackMiG27IsNeverRegisteredAndItsLoadOutNeverReachesARecord()
    {
        // Built directly, because the registry has no entry for this class.
        var mig27 = new AircraftMiG27();
        Assert.Equal(["AS-10"], mig27.storeNames!);
        Assert.Equal([2], mig27.storeCounts!);
        // One launch flag for each of the two AS-10 missiles.
        Assert.Equal([true, true], mig27.pylonRailLaunch!);
        Assert.Equal("Rocket_57mm", mig27.rocketName);
        Assert.Equal(2, mig27.rocketPods!.Length);
        Assert.Equal(528.0, mig27.extraMass);
        // A type without radar has an empty name here, not null.
        Assert.Equal("", mig27.radarName);
        Assert.False(mig27.isFighter);
        // The prefix is wider than this family and takes in the MiG-21 entries too: no registered
        // type starting with MiG-2 may carry rockets.
        Assert.DoesNotContain(AircraftRegistry.GetAll(), t => t.rocketName != null && t.id.StartsWith("MiG-2", StringComparison.Ordinal));
        // The comparison with true also handles types whose storeNames is null; they count as not
        // carrying the missile.
        Assert.DoesNotContain(AircraftRegistry.GetAll(), t => t.storeNames?.Contains("AS-10") == true && t.id.StartsWith("MiG-27", StringComparison.Ordinal));
    }

    [Fact]
    public void TheAirCombatMiG27CarriesNoPodsAndNoPodMass()
    {
        AircraftType aa = AircraftRegistry.FindById("MiG-27_aa")!;
        // The variant replaces the parent's AS-10 load with four AA-8, so hardpoints and angles
        // grow to four entries as well.
        Assert.Equal(["AA-8"], aa.storeNames!);
        Assert.Equal([4], aa.storeCounts!);
        Assert.Equal(
            [new Vector3D(-0.919, 1.552, -0.553), new Vector3D(0.919, 1.552, -0.553), new Vector3D(-0.702, 1.552, -0.833), new Vector3D(0.702, 1.552, -0.833)],
            aa.hardpoints!);
        Assert.Equal([(0.0, 0.0, -90.0), (0.0, 0.0, -90.0), (0.0, 0.0, 0.0), (0.0, 0.0, 0.0)], aa.hardpointAngles!.Select(a => (a.pitch, a.yaw, a.roll)));
        // The pod array, the name, the rocket count and the extra mass must be cleared together;
        // leaving 528 in extraMass would make the aircraft too heavy for what it carries.
        Assert.Null(aa.rocketPods);
        Assert.Null(aa.rocketName);
        Assert.Equal(0, aa.rocketsPerPod);
        Assert.Equal(0.0, aa.extraMass);
        // the base's two launch flags stay for four hardpoints
        Assert.Equal([true, true], aa.pylonRailLaunch!);
        Assert.Equal(["30MM_GSH630"], aa.gunNames!);
        // These come unchanged from the parent class and show that only the weapons were swapped.
        Assert.Equal((40.0, 3, ""), (aa.ecmStrength, aa.decoys, aa.radarName));

        double aa8 = MissileCatalog.FindById("AA-8")!.mass;
        double round = GunCatalog.FindById("30MM_GSH630")!.roundMass;
        // Loaded mass is rebuilt from its parts: the fixed terms add up to 15968, then come four
        // missiles and 260 rounds. Missile and round masses are read from the catalogues, so
        // changing them there does not break this test.
        Assert.Equal(11908 + 3970 + 90 + 4 * aa8 + 260 * round, aa.loadedMass, 9);
        double as10 = MissileCatalog.FindById("AS-10")!.mass;
        // The parent has the same 15968 and the same 260 rounds, but adds the extra mass of 528
        // and two AS-10 in place of four AA-8. If the variant kept its parent's mass, one of the
        // two checks would fail.
        Assert.Equal(11908 + 3970 + 90 + 528 + 2 * as10 + 260 * round, new AircraftMiG27().loadedMass, 9);
    }
}
