/*
 * Compares the finished aircraft records of one family of eleven ids with the numbers and
 * relations its data sheet states. Records come from the registry by id, through CatalogueSpots,
 * or straight from a constructor; tables of rows feed the theories, while the facts compare
 * related records with one another. The id groups at the top serve both to pick the rows a value
 * applies to and as the expected membership in the yes-or-no checks. AircraftRegistry is static
 * and one test replaces its list of types, so the class sits in the static-state collection, whose
 * classes xUnit does not run in parallel with each other.
 */
using System.Reflection;
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// What the data sheet of the MiG-29, MiG-31 and MiG-35 family states of its finished records: the four chains, the
/// third-form and hidden constructors of the first MiG-29s, the MiG-31BM's patched wing stations and the curves.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class MiG29MiG31AndMiG35Tests : FreshCatalogues
{
    /// <summary>The family.</summary>
    private static readonly string[] Ids =
        ["MiG-29A", "MiG-29A_LSK", "MiG-29G", "MiG-29C", "MiG-29S", "MiG-29SMT", "MiG-29K", "MiG-31", "MiG-31B", "MiG-31BM", "MiG-35"];

    /// <summary>
    /// The id groups build on one another, and static field initialisers run in textual order.
    /// SixPylons spreads this array and FulcrumC, and Fulcrums spreads SixPylons and LargeWing, so
    /// a group moved above one it spreads would read null and the whole class would fail to
    /// initialise.
    /// </summary>
    private static readonly string[] FulcrumA = ["MiG-29A", "MiG-29A_LSK", "MiG-29G"];

    /// <summary>
    /// These two are parent and variant: the MiG-29S is compared with the MiG-29C further down,
    /// while the MiG-29C descends from AircraftType directly and takes nothing from the MiG-29A.
    /// </summary>
    private static readonly string[] FulcrumC = ["MiG-29C", "MiG-29S"];

    /// <summary>The types of the original wing and its six pylons.</summary>
    private static readonly string[] SixPylons = [.. FulcrumA, .. FulcrumC, "MiG-29SMT"];

    /// <summary>
    /// Both types have eight stations, split 4 + 4 on the MiG-29K and 2 + 6 on the MiG-35, against
    /// six on the other MiG-29s. They agree in angle-of-attack limits but not in drag, lift, roll
    /// or thrust curves, so many rows name them singly.
    /// </summary>
    private static readonly string[] LargeWing = ["MiG-29K", "MiG-35"];

    /// <summary>
    /// Six ids plus two give eight; with the three of Foxhounds they make up the eleven of Ids
    /// without overlap, so a pair of rows for Fulcrums and Foxhounds covers the family.
    /// </summary>
    private static readonly string[] Fulcrums = [.. SixPylons, .. LargeWing];

    private static readonly string[] Foxhounds = ["MiG-31", "MiG-31B", "MiG-31BM"];

    /// <summary>
    /// Cuts across the wing groups: one type from SixPylons and both of LargeWing. It is also the
    /// complete expected list for the flyByWire flag, so an id added here must have that flag set
    /// on its record.
    /// </summary>
    private static readonly string[] FlyByWire = ["MiG-29SMT", "MiG-29K", "MiG-35"];

    /// <summary>
    /// Turns degrees into radians, so 12 * Deg is about 0.2094395. System.Math is written out
    /// because inside the Vexmoor namespaces a bare Math means the namespace Vexmoor.Math.
    /// </summary>
    private const double Deg = System.Math.PI / 180;

    /// <summary>
    /// A row names several ids, a value path and one expected number, and the theory receives one
    /// id at a time. Paths can index a table, take its length, read it at an argument with @, or
    /// combine fields. The Mach tables step by 0.1: 27 drag entries end at index 26, Mach 2.6, and
    /// 34 roll entries at index 33, Mach 3.3. Thrust entries divided by thrustAB or thrustMil give
    /// a ratio free of the engine's rating, so types of different thrust can share a row. Changing
    /// a table's length also moves the rows that read its last index.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        // drag: the MiG-29's Mach 1.1 entry lies above Mach 1.0's and stays; the MiG-31's dip is smoothed
        (SixPylons, "cd0VsMach.Length", 25),
        (["MiG-29K"], "cd0VsMach.Length", 22),
        (["MiG-35"], "cd0VsMach.Length", 24),
        (Foxhounds, "cd0VsMach.Length", 27),
        (Fulcrums, "cd0VsMach[10]", 3.057),
        (Fulcrums, "cd0VsMach[11]", 3.082),
        (Fulcrums, "cd0VsMach[12]", 3.114),
        (SixPylons, "cd0VsMach[24]", 2.113),
        (["MiG-29K"], "cd0VsMach[21]", 2.275),
        (["MiG-35"], "cd0VsMach[23]", 2.162),
        (Foxhounds, "cd0VsMach[10]", 2.569),
        (Foxhounds, "cd0VsMach[11]", 2.3910942),
        (Foxhounds, "cd0VsMach[12]", 2.036),
        (Foxhounds, "cd0VsMach[26]", 1.268),
        // the MiG-31's drag and lift stop at Mach 2.6 and hold their last values beyond, its roll reaches Mach 3.3
        (Foxhounds, "cd0VsMach@3.0", 1.268),
        (Foxhounds, "liftVsMach@3.0", 0.878),
        (Foxhounds, "rollVsMach.Length", 34),
        (Foxhounds, "rollVsMach[25]", 0.445),
        (Foxhounds, "rollVsMach[26]", 0.241),
        (Foxhounds, "rollVsMach[33]", 0.241),
        (Foxhounds, "rollVsMach@3.5", 0.241),
        (Foxhounds, "liftVsMach[10]", 0.878),
        (Fulcrums, "liftVsMach[10]", 0.75),
        (Fulcrums, "liftVsMach[6]", 0.977),
        (Fulcrums, "rollVsMach[0]", 1.051),
        (Fulcrums, "rollVsMach[10]", 0.762),
        (Foxhounds, "rollVsMach[0]", 1.195),
        (Fulcrums.Concat(Foxhounds).ToArray(), "rollLimitVsEas@250", 1),
        // the thrust tables cut from the three engine profiles, each ending in one 0
        (FulcrumA.Concat(FulcrumC).Append("MiG-29K").ToArray(), "thrustVsAltitude.Length", 31),
        (["MiG-29SMT"], "thrustVsAltitude.Length", 33),
        (["MiG-35"], "thrustVsAltitude.Length", 32),
        (Foxhounds, "thrustVsAltitude.Length", 36),
        (Fulcrums, "thrustVsAltitude[29]", 0.096),
        (FulcrumA.Concat(FulcrumC).Append("MiG-29K").ToArray(), "thrustVsAltitude[30]", 0),
        (["MiG-29SMT"], "thrustVsAltitude[31]", 0.079),
        (Foxhounds, "thrustVsAltitude[34]", 0.059),
        (Foxhounds, "thrustVsAltitude[35]", 0),
        (SixPylons, "thrustABVsMach.Length", 26),
        (["MiG-29K"], "thrustABVsMach.Length", 23),
        (["MiG-35"], "thrustABVsMach.Length", 25),
        (Foxhounds, "thrustABVsMach.Length", 29),
        (SixPylons, "thrustABVsMach[24]/thrustAB", 3.545),
        (SixPylons, "thrustABVsMach[25]", 0),
        (["MiG-29K"], "thrustABVsMach[21]/thrustAB", 3.293),
        (["MiG-35"], "thrustABVsMach[23]/thrustAB", 3.475),
        (Foxhounds, "thrustABVsMach[27]/thrustAB", 3.818),
        (Foxhounds, "thrustABVsMach@2.8", 0),
        (SixPylons, "thrustMilVsMach[24]/thrustMil", 2.391),
        (["MiG-29K"], "thrustMilVsMach[21]/thrustMil", 2.765),
        (Foxhounds, "thrustMilVsMach[27]/thrustMil", 1.757),
        (["MiG-29A"], "thrustABVsMach[0]", 162780),
        (["MiG-31"], "thrustMilVsMach[0]", 185938.8),
        // the "_Alpha" animation: from 12 degrees on the first MiG-29s, from 10 on the later ones, none on the MiG-31
        (FulcrumA.Concat(FulcrumC).ToArray(), "alphaAnimTable[0]", 12 * Deg),
        (["MiG-29SMT", .. LargeWing], "alphaAnimTable[0]", 10 * Deg),
        (SixPylons, "alphaAnimTable[1]", 27.46 * Deg),
        (LargeWing, "alphaAnimTable[1]", 27.4 * Deg),
        (Fulcrums, "alphaAnimRate", 2),
        (Foxhounds, "alphaAnimRate", 0.2),
        (SixPylons, "alphaMax", 29.46 * Deg),
        (LargeWing, "alphaMax", 29.4 * Deg),
        (Foxhounds, "alphaMax", 21.83 * Deg),
        (Fulcrums, "slatAlpha", 3 * Deg),
        (Foxhounds, "slatAlpha", 0),
        // handling
        (Fulcrums.Concat(Foxhounds).ToArray(), "cl0", 0),
        (SixPylons, "cnBeta/area*span", 0.0777),
        (["MiG-29K"], "cnBeta/area*span", 0.056),
        (Foxhounds, "cnBeta/area*span", 0.0911),
        (["MiG-35"], "cnBeta/area*span", 0.0718),
        ([.. FulcrumA, "MiG-29C"], "pitchDampingScale", 1.8),
        (["MiG-29S", .. FlyByWire], "pitchDampingScale", 1.5),
        (Foxhounds, "pitchDampingScale", 2),
        (FlyByWire, "pitchInputRate", 10),
        (FlyByWire, "rollInputRate", 10),
        (FulcrumA.Concat(FulcrumC).Concat(Foxhounds).ToArray(), "pitchInputRate", 2),
        (FulcrumA.Concat(FulcrumC).Concat(Foxhounds).ToArray(), "rollInputRate", 4),
        (LargeWing, "pitchStiffenSpeed", 195.48872),
        (["MiG-29K"], "designLoadFactor", 9),
        (Foxhounds, "designLoadFactor", 8),
        (["MiG-35"], "designLoadFactor", 11),
        // a transonic g limit of 0 takes the structural limit on a Mach 2 type
        (SixPylons, "transonicGLimit", 9),
        (["MiG-29K"], "transonicGLimit", 8),
        (["MiG-35"], "transonicGLimit", 9),
        (Foxhounds, "transonicGLimit", 4.5),
        (Foxhounds, "transonicGLimitMach", 0.8),
        (Fulcrums, "transonicGLimitMach", 1),
        (Foxhounds, "aiMinHeight", 500),
        (Fulcrums, "aiMinHeight", 0),
        (Foxhounds, "armorThreshold", 20),
        (Fulcrums, "armorThreshold", 15),
        // the ceiling limits a higher top-speed altitude; 0 takes the ceiling
        (FulcrumA.Concat(FulcrumC).ToArray(), "maxSpeedAltitude", 17000),
        (["MiG-29SMT"], "maxSpeedAltitude", 17678.4),
        (["MiG-29K"], "maxSpeedAltitude", 17000),
        (["MiG-35"], "maxSpeedAltitude", 17500),
        (Foxhounds, "maxSpeedAltitude", 16459.2),
        (Fulcrums, "ratingAdjust", -1),
        (Foxhounds, "ratingAdjust", 0),
        (["MiG-29S"], "airRatingBonus", 1),
        (Ids.Except(["MiG-29S"]).ToArray(), "airRatingBonus", 0),
        // sensors, crew and presentation
        (LargeWing, "radarCrossSection", 1.2),
        (Ids, "decoys", 6),
        (Ids, "decoyDirection.Length", 10),
        (Ids.Except(["MiG-35"]).ToArray(), "radarLevel", 2),
        (Ids.Except(["MiG-35"]).ToArray(), "rwrLevel", 2),
        (["MiG-35"], "radarLevel", 3),
        (["MiG-35"], "rwrLevel", 3),
        (["MiG-29A", "MiG-29A_LSK", "MiG-29G"], "ecmStrength", 0),
        (["MiG-29C", "MiG-29SMT"], "ecmStrength", 50),
        (["MiG-29S", "MiG-31B"], "ecmStrength", 60),
        (["MiG-29K", "MiG-31BM"], "ecmStrength", 70),
        (["MiG-31"], "ecmStrength", 40),
        (["MiG-29S"], "radarRange", 80000),
        (["MiG-31BM"], "radarRange", 282000),
        (Foxhounds, "crew", 2),
        (Fulcrums, "crew", 1),
        (FulcrumA, "missionTime", 180),
        (["MiG-29C", "MiG-29K", "MiG-35"], "missionTime", 210),
        (["MiG-29S", "MiG-31"], "missionTime", 240),
        (["MiG-29SMT", "MiG-31B", "MiG-31BM"], "missionTime", 270),
        (Fulcrums, "gunAmmo", 150),
        (Foxhounds, "gunAmmo", 260),
        (Fulcrums, "viewerDistance", 9.7),
        (Foxhounds, "viewerDistance", 12.64),
        (Foxhounds, "cameraDistance", 26),
        (Foxhounds, "cameraHeight", 4.5),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // The 7 rounds both sides to seven decimals before comparing. That absorbs floating-point
        // noise from products such as 27.46 * Deg, yet a stated value still has to be written out
        // far enough, as 2.3910942 is.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    [Fact]
    public void TheElevenEntriesStandSideBySideAndNoOtherIdIsFound()
    {
        RegistryTable.Run(Ids);
        // Sorting both sides makes this a test of content, not of registry order. Nothing removes
        // duplicates, so an id registered twice fails, and so does a new entry with one of these
        // prefixes until Ids names it too.
        Assert.Equal(
            Ids.Order(),
            AircraftRegistry.GetAll().Select(t => t.id).Where(id => id.StartsWith("MiG-29", StringComparison.Ordinal)
                || id.StartsWith("MiG-31", StringComparison.Ordinal) || id.StartsWith("MiG-35", StringComparison.Ordinal)).Order());
        // "MiG-29" is the beginning of eight registered ids, so finding nothing for it shows that
        // the lookup wants the whole id and not a prefix. A miss is reported as null by FindById
        // and as -1 by IndexOf.
        foreach (string id in new[] { "MiG-29", "MiG-29UB", "MiG-29M", "MiG-31M", "MiG-35D" })
        {
            Assert.Null(AircraftRegistry.FindById(id));
            Assert.Equal(-1, AircraftRegistry.IndexOf(id));
        }
    }

    /// <summary>The entries' levels and the stored flag their level constructors write: the third form on the first two bases.</summary>
    public static TheoryData<string, int, bool> Levels => new()
    {
        { "MiG-29A", 24, true }, { "MiG-29A_LSK", 33, false }, { "MiG-29G", 41, false }, { "MiG-29C", 30, true },
        { "MiG-29S", 45, false }, { "MiG-29SMT", 79, false }, { "MiG-29K", 96, false }, { "MiG-31", 21, false },
        { "MiG-31B", 37, false }, { "MiG-31BM", 88, false }, { "MiG-35", 98, false },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelConstructorAddsOnlyTheLevelAndTheStoredFlag(string id, int level, bool flagA)
    {
        AircraftType entry = AircraftRegistry.FindById(id)!;
        // The class name follows from the id with its hyphens dropped and the underscore kept:
        // "MiG-29A_LSK" becomes "AircraftMiG29A_LSK". A class that departs from this pattern fails
        // here even if its record is right.
        Assert.Equal("Aircraft" + id.Replace("-", "", StringComparison.Ordinal), entry.GetType().Name);
        Assert.Equal((level, flagA, false), (entry.unlockLevel, entry.flagA, entry.hidden));
        // The record built without a level is the yardstick: level 0 and flag false. Comparing the
        // registry's entry with it isolates what the level constructor adds.
        AircraftType plain = CatalogueSpots.Construct(id);
        Assert.Equal((0, false), (plain.unlockLevel, plain.flagA));
        // Except takes the two names out without demanding them. An entry whose flagA is false,
        // such as the MiG-29G, differs in unlockLevel alone and passes just as the MiG-29A does,
        // which differs in both.
        Assert.Equal([], RecordComparison.Differences(entry, plain).Except(["unlockLevel", "flagA"]));
        // Single throws when the id is missing from the order list or stands in it twice, so this
        // line also guards against duplicate entries. The form recorded there has to agree with
        // the flag found on the record.
        AircraftRegistryEntry order = AircraftRegistryOrder.Entries.Single(e => e.Id == id);
        Assert.Equal(flagA ? AircraftLevelForm.FlagSet : AircraftLevelForm.FlagCleared, order.Form);
    }

    [Fact]
    public void OnlyTheFirstTwoBasesHaveAHiddenConstructorAndAHiddenOneIsInNoList()
    {
        foreach (string id in Ids)
        {
            Type type = CatalogueSpots.Construct(id).GetType();
            Assert.NotNull(type.GetConstructor([typeof(int)]));
            // GetConstructor sees public constructors only, and reflection does not widen bool to
            // int, so the level constructor cannot be taken for the hidden one. Only the two ids
            // in the pattern may give a non-null result.
            Assert.Equal(id is "MiG-29A" or "MiG-29C", type.GetConstructor([typeof(bool)]) != null);
        }
        AircraftType a = new AircraftMiG29A(true), c = new AircraftMiG29C(true);
        // The hidden constructor may change nothing but the flag: one differing field name against
        // a plain record of the same class, with the level still 0.
        Assert.Equal(["hidden"], RecordComparison.Differences(a, new AircraftMiG29A()));
        Assert.Equal(["hidden"], RecordComparison.Differences(c, new AircraftMiG29C()));
        Assert.Equal((0, 0), (a.unlockLevel, c.unlockLevel));
        // The bool is the value of the flag and not a mere marker, so passing false gives a record
        // that is not hidden.
        Assert.False(new AircraftMiG29A(false).hidden);

        // Puts a list of four into the static registry, with the hidden records at indexes 1 and
        // 3. The registry entries looked up by the other tests are not in it, so code added below
        // this line cannot count on finding them.
        AircraftRegistry.UseTypes([new AircraftMiG29A(), a, new AircraftMiG29S(), c]);
        AircraftRegistry.BuildFilteredList(-1, true);
        // FilteredAt gives positions in the full list, not records, hence 0 and 2. Both belong to
        // the last BuildFilteredList call, so the list must be built before it is read.
        Assert.Equal([0, 2], Enumerable.Range(0, AircraftRegistry.FilteredCount()).Select(AircraftRegistry.FilteredAt));
        AircraftRegistry.BuildFilteredList(2000, false);
        // The second build with other arguments gives the same two positions, so the hidden
        // records stay out under both settings and nothing is left over from the first build.
        Assert.Equal([0, 2], Enumerable.Range(0, AircraftRegistry.FilteredCount()).Select(AircraftRegistry.FilteredAt));
        // This count is not the length of the filtered list: that holds two records here, while
        // one is expected as playable.
        Assert.Equal(1, AircraftRegistry.PlayableCount());
    }

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "MiG-29A_LSK", "MiG-29A", ["id", "nation", "firstYear", "lastYear", "commonness", "modelName", "excludedUnlessFlag", "listFlagT", "description"] },
        { "MiG-29G", "MiG-29A", ["id", "displayName", "nation", "firstYear", "lastYear", "commonness", "modelName", "excludedUnlessFlag", "listFlagT", "description"] },
        {
            "MiG-29S", "MiG-29C",
            [
                "id", "displayName", "nation", "firstYear", "lastYear", "missionTime", "modelName", "description", "pitchDampingScale",
                "airRatingBonus", "storeNames", "hardpoints", "radarName", "radarRange", "ecmStrength",
            ]
        },
        { "MiG-31B", "MiG-31", ["id", "displayName", "firstYear", "lastYear", "missionTime", "modelName", "description", "storeNames", "radarName", "radarRange", "ecmStrength"] },
        {
            "MiG-31BM", "MiG-31B",
            [
                "id", "displayName", "nation", "firstYear", "lastYear", "modelName", "description", "storeNames", "hardpoints",
                "hardpointAngles", "radarName", "radarRange", "ecmStrength",
            ]
        },
    };

    /// <summary>
    /// Each row compares a variant with its direct parent, so the MiG-31BM is held against the
    /// MiG-31B. Its missionTime is therefore not listed, as both have 270, while radarName is,
    /// since each step writes a new one. A field newly set in a variant's constructor to a value
    /// unlike its parent's has to be added to that row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written) =>
        CatalogueSpots.AssertWritesOnly(id, parentId, written);

    [Fact]
    public void TheFirstMiG29sShareOneDisplayNameAndTheGermanOnesAreListedOnlyInTheFullList()
    {
        AircraftType a = AircraftRegistry.FindById("MiG-29A")!, lsk = AircraftRegistry.FindById("MiG-29A_LSK")!, g = AircraftRegistry.FindById("MiG-29G")!;
        Assert.Equal("MiG-29 'Fulcrum-A'", a.displayName);
        Assert.Equal(a.displayName, lsk.displayName);
        Assert.Equal("MiG-29G 'Fulcrum-A'", g.displayName);
        Assert.Equal((Nation.SOVIET, Nation.EGERMANY, Nation.GERMANY_NEW), (a.nation, lsk.nation, g.nation));
        // The base type has both list flags off and no model name, which is what the German pair
        // below is set against.
        Assert.Equal((false, false, null), (a.excludedUnlessFlag, a.listFlagT, a.modelName));
        foreach (AircraftType german in new[] { lsk, g })
        {
            // The two German records need both flags on and listFlagY off together.
            Assert.True(german.excludedUnlessFlag && german.listFlagT && !german.listFlagY);
            Assert.Equal(german.id, german.modelName);
        }
        // The MiG-29S names the MiG-29C as its model, unlike the German pair, whose model name is
        // their own id.
        Assert.Equal("MiG-29C", AircraftRegistry.FindById("MiG-29S")!.modelName);
    }

    [Fact]
    public void TheMiG29CIsABaseOfItsOwnAndTheMiG29SChangesItsRatingsButNotItsPitchDamping()
    {
        // BaseType gives the immediate parent only, so this fails if a MiG-29 class is put in
        // between. Changes to the MiG-29A's constructor thus do not reach the MiG-29C or the
        // MiG-29SMT and have to be made there as well.
        Assert.Equal(typeof(AircraftType), typeof(AircraftMiG29C).BaseType);
        Assert.Equal(typeof(AircraftType), typeof(AircraftMiG29SMT).BaseType);
        AircraftType a = CatalogueSpots.Find("MiG-29A"), c = CatalogueSpots.Find("MiG-29C"), s = CatalogueSpots.Find("MiG-29S");
        // Arrays are compared element by element: the two bases are separate classes with equal
        // drag tables, while their empty masses differ.
        Assert.Equal(a.cd0VsMach.aTable!, c.cd0VsMach.aTable!);
        Assert.NotEqual(a.emptyMass, c.emptyMass);
        Assert.Equal((c.cmq, c.pitchDampFactor), (s.cmq, s.pitchDampFactor));
        // The factor is twice the scale plus one, worked out from the MiG-29C's scale of 1.8: 2 *
        // 1.8 + 1 = 4.6. The MiG-29S ends with a scale of 1.5, which would give 4.0, but keeps
        // 4.6: writing the scale in the variant does not derive the factor anew. Code that
        // recalculated it would break this line.
        Assert.Equal(2 * 1.8 + 1, s.pitchDampFactor, 12);
        Assert.Equal(1.5, s.pitchDampingScale);

        // the S's inner pair of pylons is 15 mm higher than the C's, the rest as the C's
        Vector3D[] cPoints = c.hardpoints!, sPoints = s.hardpoints!;
        Assert.Equal(cPoints[..4], sPoints[..4]);
        Assert.Equal([-0.41, -0.41, -0.395, -0.395], [cPoints[4].z, cPoints[5].z, sPoints[4].z, sPoints[5].z]);
        // Leaves z out, so the inner pair is shown to have moved in height alone.
        Assert.Equal(cPoints[4..].Select(p => (p.x, p.y)), sPoints[4..].Select(p => (p.x, p.y)));
    }

    /// <summary>Stores, their counts and the launch mode of every station.</summary>
    public static TheoryData<string, string[], int[], bool> Stores => new()
    {
        { "MiG-29A", ["AA-11", "AA-10A"], [4, 2], true }, { "MiG-29A_LSK", ["AA-11", "AA-10A"], [4, 2], true },
        { "MiG-29G", ["AA-11", "AA-10A"], [4, 2], true }, { "MiG-29C", ["AA-11", "AA-10A"], [4, 2], true },
        { "MiG-29S", ["AA-11", "AA-12"], [4, 2], true }, { "MiG-29SMT", ["AA-11C", "AA-12"], [2, 4], true },
        { "MiG-29K", ["AA-11D", "AA-12B"], [4, 4], false }, { "MiG-31", ["AA-8", "AA-9"], [4, 4], false },
        { "MiG-31B", ["AA-8B", "AA-9B"], [4, 4], false }, { "MiG-31BM", ["AA-11D", "AA-13"], [4, 4], false },
        { "MiG-35", ["AA-11D", "AA-12B"], [2, 6], false },
    };

    [Theory]
    [MemberData(nameof(Stores))]
    public void EachTypeCarriesItsStatedStoresAndTheMiG29sLaunchAllByRail(string id, string[] names, int[] counts, bool railArray)
    {
        // Names and counts run in parallel, so counts[i] belongs to names[i], and both are
        // compared in order.
        AircraftType t = CatalogueSpots.Find(id);
        Assert.Equal(names, t.storeNames!);
        Assert.Equal(counts, t.storeCounts!);
        // There is one station for each store carried: 4 + 2 gives six points on the MiG-29A, 2 +
        // 6 gives eight on the MiG-35. Changing a count without adding or removing a point fails
        // here.
        Assert.Equal(counts.Sum(), t.hardpoints!.Length);
        // A type that does not launch everything by rail has no array at all, so null is expected
        // and not an array of false. The fixed 6 fits because the types marked true have six
        // stations.
        Assert.Equal(railArray ? Enumerable.Repeat(true, 6) : null, t.pylonRailLaunch);
        Assert.Equal(id.StartsWith("MiG-31", StringComparison.Ordinal) ? ["23MM_GSH623"] : ["30MM_GSH301"], t.gunNames!);
        Assert.Equal([1], t.gunCounts!);
        // Station angles exist on the MiG-31s only; on the other types the array is null, so code
        // that reads it has to allow for that.
        Assert.Equal(t.hardpointAngles != null, id.StartsWith("MiG-31", StringComparison.Ordinal));
        Assert.Equal(2, t.exhaustPositions!.Length);
    }

    [Fact]
    public void TheFlyByWireTypesAndTheFastStartingMiG31s()
    {
        foreach (string id in Ids)
        {
            AircraftType t = CatalogueSpots.Find(id);
            // Membership is tested in both directions: an id inside the group must have the
            // property and one outside must not, so a flag set on the wrong type fails as surely
            // as a missing one.
            Assert.Equal(FlyByWire.Contains(id), t.flyByWire);
            Assert.Equal(Foxhounds.Contains(id), t.fastStart);
            // The MiG-31s have no animation table, which is why the rows that index alphaAnimTable
            // name MiG-29s and the MiG-35 only.
            Assert.Equal(Foxhounds.Contains(id), t.alphaAnimTable == null);
            Assert.True(t.isFighter && t.hasAfterburner && t.aiManeuverFlag);
            Assert.False(t.flagI || t.exhaustFlag || t.gunPod || t.rangingRadar || t.ecmPod || t.hasWeaponBay || t.isVtol || t.isPrototype);
        }
    }

    /// <summary>
    /// The data sheet numbers the MiG-31BM's changed store names "1 and 2" and its moved stations "1 to 4", counting
    /// from 1 as its table of points does: they are the first two store types and the four wing stations.
    /// </summary>
    [Fact]
    public void TheMiG31BMMovesItsFourWingStationsInPlaceAndLeavesTheMiG31AndMiG31BAsTheyWere()
    {
        AircraftType m31 = AircraftRegistry.FindById("MiG-31")!, b = AircraftRegistry.FindById("MiG-31B")!, bm = AircraftRegistry.FindById("MiG-31BM")!;
        Assert.Equal(["AA-8", "AA-9"], m31.storeNames!);
        Assert.Equal(["AA-8B", "AA-9B"], b.storeNames!);
        Assert.Equal(["AA-11D", "AA-13"], bm.storeNames!);
        Assert.Equal([4, 4], bm.storeCounts!);
        // The points come in mirrored pairs, the negative x first. The angles below keep the same
        // order, so an index means the same station in both arrays.
        Vector3D[] wing =
        [
            new(-3.584, -0.851, -0.345), new(3.584, -0.851, -0.345), new(-3.366, -0.851, -0.628), new(3.366, -0.851, -0.628),
        ];
        Angles3D[] wingAngles = [new(0, 0, 90), new(0, 0, -90), new(0, 0, 0), new(0, 0, 0)];
        // The MiG-31BM has already been built when these are read. Its parents still holding the
        // old points and angles shows that its patch did not reach back into their records.
        foreach (AircraftType t in new[] { m31, b })
        {
            Assert.Equal(wing, t.hardpoints![..4]);
            Assert.Equal(wingAngles, t.hardpointAngles![..4]);
        }
        Assert.Equal(
            [new Vector3D(-4.588, -2.655, -0.253), new Vector3D(4.588, -2.655, -0.253), new Vector3D(-3.367, -2.009, -0.161), new Vector3D(3.367, -2.009, -0.161)],
            bm.hardpoints![..4]);
        // The moved wing stations are pitched by -2 degrees, while the four after them, checked
        // below, keep the parents' +2. The sign is the only difference between the two sets of
        // angles.
        Assert.All(bm.hardpointAngles![..4], a => Assert.Equal((-2.0, 0.0, 0.0), (a.pitch, a.yaw, a.roll)));
        // The patch covers indexes 0 to 3, so from index 4 on the points and angles must still
        // equal the MiG-31's.
        Assert.Equal(m31.hardpoints![4..], bm.hardpoints[4..]);
        Assert.Equal(m31.hardpointAngles![4..], bm.hardpointAngles[4..]);
        Assert.All(bm.hardpointAngles[4..], a => Assert.Equal((2.0, 0.0, 0.0), (a.pitch, a.yaw, a.roll)));
        // Equal values are not enough: no two records of a pair may hold the same array object.
        // The MiG-31BM overwrites elements in place, and with a shared array that write would move
        // the MiG-31B's stations too.
        Assert.Empty(RecordComparison.SharedArrays(m31, b));
        Assert.Empty(RecordComparison.SharedArrays(b, bm));
    }

    [Fact]
    public void TheMiG31BMFinishedTwiceEndsAsAfterOneLoadOutRunOverAllItsChanges()
    {
        var bm = new AircraftMiG31BM();
        var again = new AircraftMiG31BM();
        // The constructor has already finished the load-out, so this is a further run on the same
        // record. It must leave no field changed; a step that added to a value instead of setting
        // it would show up in the comparison below.
        again.FinishLoadout();
        Assert.Empty(RecordComparison.Differences(bm, again));
        AircraftType b = CatalogueSpots.Find("MiG-31B");
        // The rating is not among the fields listed as written by the MiG-31BM, so its differing
        // from the MiG-31B's shows that it was derived again from the new stores and sensors, not
        // inherited as it stood.
        Assert.NotEqual(b.rating, bm.rating);
        Assert.Equal("RP-31AM", bm.radarName);
    }

    [Fact]
    public void TheMiG31sPointsAreTheStatedOnes()
    {
        // The three types are expected to agree exactly, the MiG-31BM included, because the
        // hardpoints compared here begin at index 4 and its patch ends at index 3.
        foreach (string id in Foxhounds)
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal([new Vector3D(1.743, -1.332, -0.665)], t.gunPositions!);
            Assert.Equal([new Vector3D(-0.714, -8.922, 0.04), new Vector3D(0.714, -8.922, 0.04)], t.exhaustPositions!);
            Assert.Equal(new Vector3D(6.763, -5.875, 0.088), t.wingtipPosition);
            Assert.Equal(new Vector3D(0, -7.86, -0.542), t.decoyPosition);
            // Points straight down with a length of 10, in line with the length that the value
            // table expects for the whole family.
            Assert.Equal(new Vector3D(0, 0, -10), t.decoyDirection);
            Assert.Equal(
                [new Vector3D(-0.446, -1.989, -1.109), new Vector3D(0.446, -1.989, -1.109), new Vector3D(-0.446, 2.344, -1.097), new Vector3D(0.446, 2.344, -1.097)],
                t.hardpoints![4..]);
        }
    }

    [Theory]
    [InlineData("MiG-29A", 2.5896931, 9.6588555)]
    [InlineData("MiG-29SMT", 2.5896931, 9.6588555)]
    [InlineData("MiG-29K", 2.5896931, -9.6588555)]
    [InlineData("MiG-35", 2.5896931, -9.6588555)]
    public void TheMiG29sDecoysLeaveAlongTheStatedDirectionScaledToTenMetres(string id, double x, double z)
    {
        Vector3D d = CatalogueSpots.Find(id).decoyDirection;
        // The stated parts give a length of 10: 2.5896931 squared plus 9.6588555 squared is about
        // 100. The x and z parts are rounded to the seven decimals of the literals, while y must
        // be exactly 0. The MiG-29K and MiG-35 differ from the older types only in the sign of z.
        Assert.Equal((x, 0.0, z), (System.Math.Round(d.x, 7), d.y, System.Math.Round(d.z, 7)));
    }

    /// <summary>The groups of types that share one curve; any two groups differ.</summary>
    public static TheoryData<string, string[][]> SharedCurves => new()
    {
        { "cd0VsMach", [SixPylons, ["MiG-29K"], ["MiG-35"], Foxhounds] },
        { "liftVsMach", [SixPylons, ["MiG-29K"], ["MiG-35"], Foxhounds] },
        { "rollVsMach", [SixPylons, ["MiG-29K"], ["MiG-35"], Foxhounds] },
        { "thrustVsAltitude", [[.. FulcrumA, .. FulcrumC, "MiG-29K"], ["MiG-29SMT"], ["MiG-35"], Foxhounds] },
        { "thrustABVsMach", [SixPylons, ["MiG-29K"], ["MiG-35"], Foxhounds] },
        { "thrustMilVsMach", [SixPylons, ["MiG-29K"], ["MiG-35"], Foxhounds] },
    };

    [Theory]
    [MemberData(nameof(SharedCurves))]
    public void TypesShareACurveExactlyWhereTheFamilySaysSo(string curve, string[][] groups)
    {
        double[] Values(string id)
        {
            AircraftType t = CatalogueSpots.Find(id);
            // The curve is found by its field name, and only among public instance fields. The
            // null-forgiving mark checks nothing at run time, so renaming the field or making it a
            // property ends in a null reference here instead of a compile error.
            var table = (Table1D)typeof(AircraftType).GetField(curve, BindingFlags.Public | BindingFlags.Instance)!.GetValue(t)!;
            // The two Mach thrust tables hold thrust already multiplied by the type's rating, so
            // they are divided by it to bring back the bare profile; otherwise types with one
            // profile but different engines would seem to differ. The other curves carry no rating
            // and are divided by 1.
            double rated = curve == "thrustABVsMach" ? t.thrustAB : curve == "thrustMilVsMach" ? t.thrustMil : 1.0;
            // Rounding to nine decimals removes the last-digit noise left by multiplying by the
            // rating and dividing again, which an exact array comparison would count as a
            // difference.
            return [.. table.aTable!.Select(v => System.Math.Round(v / rated, 9))];
        }
        foreach (string[] group in groups)
        {
            // Comparing with the first id is enough to show the whole group equal.
            Assert.All(group, id => Assert.Equal(Values(group[0]), Values(id)));
        }
        // Since a group is uniform, its first id can stand for it. Four groups give six pairs, and
        // tables of different length count as different too.
        for (int i = 0; i < groups.Length; i++)
        {
            for (int j = i + 1; j < groups.Length; j++)
            {
                Assert.NotEqual(Values(groups[i][0]), Values(groups[j][0]));
            }
        }
    }

    /// <summary>Whether the mission's enemy choice can pick each type.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "MiG-29A", true }, { "MiG-29A_LSK", true }, { "MiG-29G", true }, { "MiG-29C", true }, { "MiG-31", true }, { "MiG-31B", true },
        { "MiG-29S", false }, { "MiG-29SMT", false }, { "MiG-29K", false }, { "MiG-31BM", false }, { "MiG-35", false }, // in service only after the enemy choice's last year
    };

    /// <summary>
    /// The flag is kept apart from the list flags: both German MiG-29s are expected as possible
    /// enemies although they are listed only in the full list.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);
}
