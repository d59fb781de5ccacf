/*
 * Compares finished aircraft records with literal values, with their parent types and with a
 * record patched by hand, then flies two types to see their launch data reach the missiles.
 * Theories take ids from static tables; CatalogueSpots finds a record and reads the value a path
 * string names, while RecordComparison lists the fields in which two records differ. The base
 * class resets the game state in its constructor and in Dispose, and xUnit makes a new instance
 * per case, so a registry narrowed by one test does not reach the next. Tests in one collection do
 * not run in parallel, which the static state requires.
 */
using System.Reflection;
using Vexmoor.Catalogue;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Munitions;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// What the data sheet of the Gripen, AMX, F-2A and FA-50 family states of its finished records: the two first
/// Gripens written alike, the AMX base that is never an entry, the variants that patch their own fresh arrays, the
/// launch mode per hardpoint, and the F-2A's and FA-50's own rating shifts.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class GripenAmxF2AndFA50Tests : FreshCatalogues
{
    /// <summary>The registered types, with the levels their level constructors are given.</summary>
    public static TheoryData<string, int> Levels => new()
    {
        { "JAS39A", 52 }, { "JAS39C", 64 }, { "JAS39C_16", 96 }, { "JAS39E", 99 }, { "JAS39E_FAB", 99 }, { "AMX-FAB", 36 },
        { "F-2A", 59 }, { "F-2A_15", 94 }, { "FA-50", 91 },
    };

    private static readonly string[] FirstGripens = ["JAS39A", "JAS39C", "JAS39C_16"];
    private static readonly string[] GripenEs = ["JAS39E", "JAS39E_FAB"];
    /// <summary>
    /// Static initializers run in textual order, so the two groups spread here must stand above
    /// this line. Moved below it, they would still be null and the type initializer would throw.
    /// </summary>
    private static readonly string[] Gripens = [.. FirstGripens, .. GripenEs];
    /// <summary>
    /// The registry lookup returns null for "AMX", so rows that use this group have to be read
    /// through CatalogueSpots.Find and not through AircraftRegistry.FindById.
    /// </summary>
    private static readonly string[] Amx = ["AMX", "AMX-FAB"];
    private static readonly string[] F2 = ["F-2A", "F-2A_15"];
    private static readonly string[] FA50 = ["FA-50"];
    /// <summary>
    /// Spreads the four groups above and so has to stay last among them. It holds ten ids: the nine
    /// registered ones and the unregistered AMX base.
    /// </summary>
    private static readonly string[] All = [.. Gripens, .. Amx, .. F2, .. FA50];

    /// <summary>
    /// Turns degrees into radians: 10 * Deg is about 0.1745. System.Math is written in full because
    /// plain Math would resolve to the namespace Vexmoor.Math here.
    /// </summary>
    private const double Deg = System.Math.PI / 180;

    /// <summary>
    /// A row gives a group of ids, a path and the number expected for the whole group. A path may
    /// index a table, ask for its Length, or divide by another field. The division takes out a
    /// scale factor: thrustABVsMach holds factor times rated thrust, so
    /// "thrustABVsMach[21]/thrustAB" gives the bare factor 3.293. The second alpha table entry is
    /// alphaMax less 2 degrees, as in 34.26 - 2 = 32.26 for the Gripens.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        // the "_Alpha" table: (10, 0) and (alphaMax - 2, 1), held in radians
        (All, "alphaAnimTable[0]", 10 * Deg),
        (Gripens, "alphaAnimTable[1]", 32.26 * Deg),
        (Amx, "alphaAnimTable[1]", 23.6 * Deg),
        (F2, "alphaAnimTable[1]", 25.73 * Deg),
        (FA50, "alphaAnimTable[1]", 27.65 * Deg),
        (All, "alphaAnimRate", 2),
        (Gripens, "alphaMax", 34.26 * Deg),
        (Gripens, "slatAlpha", 4 * Deg),
        ([.. Amx, .. F2, .. FA50], "slatAlpha", 3 * Deg),
        // the clamps of the finishing step
        (Gripens, "cl0", 0),
        (Amx, "cl0/wingArea", 0.0582),
        (F2, "cl0/wingArea", 0.0129),
        (FA50, "cl0/wingArea", 0.1042),
        (FirstGripens, "cnBeta/area*span", 0.0532),
        (GripenEs, "cnBeta/area*span", 0.04),
        ([.. Amx, .. FA50], "cnBeta/area*span", 0.1),
        (F2, "cnBeta/area*span", 0.0992),
        (FirstGripens, "maxSpeedAltitude", 15240),
        (GripenEs, "maxSpeedAltitude", 16002),
        (Amx, "maxSpeedAltitude", 13000),
        (F2, "maxSpeedAltitude", 17678.4),
        (FA50, "maxSpeedAltitude", 14630),
        // damping, pitch input and the design load factor of the AMX
        (Gripens, "pitchDampingScale", 1.4),
        (Gripens, "pitchDampFactor", 3.8),
        (Amx, "pitchDampingScale", 1.8),
        (Amx, "pitchDampFactor", 4.6),
        ([.. F2, .. FA50], "pitchDampingScale", 1.5),
        (All, "pitchInputRate", 10),
        (All, "rollInputRate", 10),
        (Amx, "designLoadFactor", 8),
        (Gripens, "designLoadFactor", 0),
        // drag kept as stored: no Mach 1.1 entry lies below both neighbours
        (FirstGripens, "cd0VsMach[10]", 2.98),
        (FirstGripens, "cd0VsMach[11]", 3.031),
        (FirstGripens, "cd0VsMach[12]", 2.997),
        (GripenEs, "cd0VsMach[10]", 3.726),
        (GripenEs, "cd0VsMach[11]", 3.777),
        (GripenEs, "cd0VsMach[21]", 3.159),
        (Amx, "cd0VsMach[11]", 10.585),
        (Amx, "cd0VsMach[12]", 10.36),
        (F2, "cd0VsMach[11]", 3.031),
        (FA50, "cd0VsMach.Length", 17),
        // roll authority above 1 at Mach 0 on the AMX, F-2A and FA-50, the roll limit left neutral
        (Gripens, "rollVsMach[0]", 0.98),
        (Amx, "rollVsMach[0]", 1.067),
        (F2, "rollVsMach[0]", 1.187),
        (FA50, "rollVsMach[0]", 1.186),
        ([.. F2, .. FA50], "rollVsMach[4]", 1),
        (F2, "rollVsMach[21]", 0.126),
        (All, "rollLimitVsEas@300", 1),
        // the altitude factors
        (FirstGripens, "thrustVsAltitude.Length", 28),
        (GripenEs, "thrustVsAltitude.Length", 30),
        (GripenEs, "thrustVsAltitude[27]", 0.116),
        (GripenEs, "thrustVsAltitude[28]", 0.105),
        (GripenEs, "thrustVsAltitude[29]", 0),
        (Amx, "thrustVsAltitude[23]", 0.042),
        (F2, "thrustVsAltitude.Length", 33),
        (F2, "thrustVsAltitude[32]", 0),
        (FA50, "thrustVsAltitude.Length", 27),
        // thrust factors scaled once by the rated thrust
        ([.. Gripens, .. F2], "thrustABVsMach[21]/thrustAB", 3.293),
        ([.. Gripens, .. F2], "thrustABVsMach[22]", 0),
        (Gripens, "thrustMilVsMach[21]/thrustMil", 2.765),
        (Amx, "thrustMilVsMach[10]/thrustMil", 1.496),
        (Amx, "thrustMilVsMach[11]", 0),
        (Amx, "thrustAB", 0),
        (Amx, "throttleStep", 0.75),
        ([.. Gripens, .. F2, .. FA50], "throttleStep", 0.65),
        (FA50, "thrustABVsMach.Length", 18),
        (FA50, "thrustABVsMach[17]", 0),
        // sensors: the AMX types and the FA-50 take the cross-section of their wing area
        (Gripens, "radarCrossSection", 0.1),
        (F2, "radarCrossSection", 1.5),
        (Amx, "radarCrossSection", 2.205),
        (FA50, "radarCrossSection", 23.69 * 23.69 * 0.005),
        (Amx, "radarRange", 0),
        (Amx, "radarLevel", 0),
        (Amx, "engageRange", 4000),
        (["JAS39C_16"], "radarRange", 135000),
        (["JAS39C_16"], "rwrLevel", 3),
        (["JAS39C_16"], "ecmStrength", 80),
        (["F-2A_15"], "radarRange", 120000),
        (["F-2A_15"], "ecmStrength", 80),
        (GripenEs, "radarLevel", 3),
        (All, "decoys", 6),
        (All, "irSignature", 1),
        // durability and the rating shifts
        (["JAS39A"], "durability", 0.8),
        (["JAS39C"], "durability", 0.9),
        ([.. GripenEs, "JAS39C_16", .. F2], "durability", 1),
        (Amx, "durability", 1.2),
        (FA50, "durability", 0.9),
        (Amx, "armorThreshold", 20),
        (F2, "airRatingBonus", 1),
        (F2, "ratingAdjust", 2),
        (FA50, "ratingAdjust", -3),
        (FA50, "crew", 2),
        (FA50, "fixedEquipMass", 298.9),
        (All, "wingtipEmitterMode", 1),
        (Gripens, "gunAmmo", 120),
        (["AMX"], "gunAmmo", 350),
        (["AMX-FAB"], "gunAmmo", 300),
        (F2, "gunAmmo", 512),
        (FA50, "gunAmmo", 204),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Both sides are rounded to nine decimals, which absorbs the last-bit noise of the degree
        // conversions and of dividing a scaled table entry by its scale, yet still catches a
        // change in any digit written in the table.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 9);
    }

    /// <summary>
    /// Ties three lists together: the ids in Levels, the entries RegistryTable.Run returns for
    /// them, and the classes that exist in code. A new subclass of the family fails here until it
    /// is registered and given a level row.
    /// </summary>
    [Fact]
    public void TheNineEntriesStandSideBySideAndTheAmxBaseIsNoEntry()
    {
        string[] entries = RegistryTable.Run(Levels.Select(row => (string)row[0]));

        Assert.Equal(-1, AircraftRegistry.IndexOf("AMX"));
        Assert.Null(AircraftRegistry.FindById("AMX"));
        Assert.False(CatalogueClasses.IsRegistered(nameof(AircraftAMX)));
        // Looks by nation and display name as well, so the base would also be caught if it were
        // registered under some id other than "AMX".
        Assert.DoesNotContain(AircraftRegistry.GetAll(), t => t.nation == Nation.ITALY && t.displayName == "AMX");

        // every other class of the family is an entry
        Type[] family = [.. CatalogueClasses.All.Where(c => new[] { typeof(AircraftJAS39A), typeof(AircraftJAS39C), typeof(AircraftJAS39E), typeof(AircraftAMX), typeof(AircraftF2A), typeof(AircraftFA50) }.Any(b => b.IsAssignableFrom(c)))];
        // The family is collected by assignability to six root classes, which brings in their
        // subclasses too. Nine entry classes plus AircraftAMX make ten names; both sides are
        // sorted because reflection order carries no meaning here.
        Assert.Equal(entries.Select(CatalogueClasses.ClassName).Append(nameof(AircraftAMX)).Order(), family.Select(c => c.Name).Order());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EachEntryIsBuiltByItsLevelConstructorAndListedFromItsFirstYear(string id, int level)
    {
        // An id missing from the registry gives null here, and the next line then fails the case
        // with an exception.
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal(CatalogueClasses.ClassName(id), t.GetType().Name);
        Assert.Equal((level, false, false), (t.unlockLevel, t.hidden, t.flagA));
        Type type = t.GetType();
        // These three checks fix the constructor set: one takes the int level, none takes a bool,
        // and there are two public ones in all. The other is the parameterless one that the tests
        // below call directly.
        Assert.NotNull(type.GetConstructor([typeof(int)]));
        Assert.Null(type.GetConstructor([typeof(bool)]));
        Assert.Equal(2, type.GetConstructors(BindingFlags.Public | BindingFlags.Instance).Length);

        AircraftType plain = CatalogueSpots.Construct(id);
        Assert.Equal(0, plain.unlockLevel);
        // The level constructor may add the level and nothing else. The levels in the table run
        // from 36 to 99, so against the plain record's 0 this field does differ; a row with level
        // 0 would make the list empty and fail.
        Assert.Equal(["unlockLevel"], RecordComparison.Differences(plain, t));
        Assert.False(t.excludedUnlessFlag || t.listFlagY || t.listFlagT);
        Assert.True(t.flyByWire);
        // the enemy choice looks at no year after 1992, before any fighter of the family served; the A-1A is no fighter
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy: false);
    }

    [Fact]
    public void TheAmxBaseHasOnlyItsParameterlessConstructorAndKeepsTheDefaultDescription()
    {
        ConstructorInfo[] constructors = typeof(AircraftAMX).GetConstructors(BindingFlags.Public | BindingFlags.Instance);
        // Constructors are not inherited, so this counts what the class itself declares: a single
        // one with zero parameters. A level constructor added to the base would appear as a second
        // element.
        Assert.Equal([0], constructors.Select(c => c.GetParameters().Length));
        var amx = new AircraftAMX();
        Assert.Equal(("AMX", "AMX", Nation.ITALY, 1989, 2050, 3), (amx.id, amx.displayName, amx.nation, amx.firstYear, amx.lastYear, amx.commonness));
        // The expected text comes from a bare AircraftType instead of a literal, so the default
        // wording can change without breaking this test.
        Assert.Equal(new AircraftType().description, amx.description);
        Assert.Equal(["AIM-9L"], amx.storeNames!);
        Assert.Equal(["20MM_M61A1"], amx.gunNames!);
        Assert.False(amx.isFighter);
    }

    [Fact]
    public void IdentitiesAndModelNamesAreTheStatedOnes()
    {
        (string Id, string Name, Nation Nation, int First, int Last, int Commonness, int Mission, string? Model)[] rows =
        [
            ("JAS39A", "JAS 39A Gripen", Nation.SWEDEN, 1997, 2016, 1, 180, null),
            ("JAS39C", "JAS 39C Gripen", Nation.SWEDEN, 2002, 2016, 1, 180, null),
            ("JAS39C_16", "JAS 39C Gripen", Nation.SWEDEN, 2016, 2050, 1, 180, "JAS39C"),
            ("JAS39E", "JAS 39E Gripen-NG", Nation.SWEDEN, 2018, 2050, 1, 240, null),
            ("JAS39E_FAB", "F-39E Gripen-NG", Nation.BRAZIL, 2019, 2040, 1, 240, "JAS39E_FAB"),
            ("AMX-FAB", "A-1A", Nation.BRAZIL, 1989, 2013, 3, 240, "AMX_A1A"),
            ("F-2A", "F-2A", Nation.JAPAN, 2000, 2050, 0, 240, "F-2A"),
            ("F-2A_15", "F-2A", Nation.JAPAN, 2015, 2050, 1, 240, "F-2A"),
            ("FA-50", "FA-50 Golden Eagle", Nation.SKOREA, 2014, 2050, 1, 240, null),
        ];
        foreach (var row in rows)
        {
            AircraftType t = CatalogueSpots.Find(row.Id);
            // The rows write null for a type without its own model name. A record may hold null or
            // an empty string for that, so both are folded to null before the tuples are compared.
            Assert.Equal(row, (t.id, t.displayName, t.nation, t.firstYear, t.lastYear, t.commonness, t.missionTime, string.IsNullOrEmpty(t.modelName) ? null : t.modelName));
            Assert.Null(t.loadingImage);
            // These checks state a flag by its exceptions, so a type added to the rows falls on
            // the majority side unless it is named. The F-2A, for example, must be a fighter but
            // must have exhaustFlag false.
            Assert.Equal(row.Id is not ("AMX-FAB" or "FA-50"), t.isFighter);
            Assert.Equal(row.Id is not ("AMX-FAB" or "F-2A" or "F-2A_15"), t.exhaustFlag);
            Assert.Equal(row.Id == "AMX-FAB", t.rangingRadar);
            Assert.Equal(row.Id == "FA-50", t.ecmPod);
        }
    }

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "JAS39C_16", "JAS39C", ["id", "firstYear", "lastYear", "durability", "description", "modelName", "storeNames", "radarName", "radarRange", "rwrLevel", "ecmStrength"] },
        { "JAS39E_FAB", "JAS39E", ["id", "displayName", "nation", "firstYear", "lastYear", "description", "modelName", "storeNames"] },
        { "AMX-FAB", "AMX", ["id", "displayName", "nation", "lastYear", "modelName", "description", "storeNames", "hardpoints", "gunNames", "gunCounts", "gunAmmo", "gunPositions"] },
        { "F-2A_15", "F-2A", ["id", "firstYear", "commonness", "description", "storeNames", "radarName", "radarRange", "ecmStrength"] },
    };

    /// <summary>
    /// A variant's constructor runs after its parent's, so a listed name is a field whose final
    /// value differs. The F-2A_15 row has firstYear (2000 against 2015) but not lastYear, which is
    /// 2050 in both types. A new assignment in a variant needs its field added to the row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written) =>
        CatalogueSpots.AssertWritesOnly(id, parentId, written);

    [Fact]
    public void TheFirstTwoGripensDifferOnlyInTheirEightOwnValuesAndWhatFollowsFromThem()
    {
        string[] own = ["id", "displayName", "firstYear", "durability", "description", "storeNames", "radarName", "ecmStrength"];
        List<string> differ = RecordComparison.Differences(new AircraftJAS39A(), new AircraftJAS39C());
        // Nothing may be left over, so all eight named fields really differ. The check after it
        // works the other way round: beyond these eight, the load-out values and the three
        // mass-dependent terms, no field may differ.
        Assert.Equal([], own.Except(differ));
        // the first store's mass moves the loaded mass, and with it the corner speed behind the pitch terms of the finishing step
        string[] fromLoadedMass = ["pitchStiffenSpeed", "cmq", "pitchControlPower"];
        Assert.Equal([], differ.Except(own).Except(CatalogueSpots.LoadOutValues).Except(fromLoadedMass));
        Assert.Equal(["Rb74", "Rb99"], CatalogueSpots.Find("JAS39A").storeNames!);
        Assert.Equal(["IRIS-T", "Rb99"], CatalogueSpots.Find("JAS39C").storeNames!);
        Assert.Equal(["IRIS-T", "Meteor"], CatalogueSpots.Find("JAS39C_16").storeNames!);
    }

    [Fact]
    public void TheVariantsLoadOutStepWorksFromTheirOwnYearsAndDurability()
    {
        // the 2016 Gripen's hit points follow its raised durability
        AircraftType c = CatalogueSpots.Find("JAS39C"), c16 = CatalogueSpots.Find("JAS39C_16");
        // Durability is 0.9 on the 39C and 1 on the 2016 type, and hit points scale with it, so 90
        // points on the first would demand 100 on the second. Equality fails if the variant keeps
        // the hit points worked out for its parent.
        Assert.Equal(c.hitPoints / 0.9, c16.hitPoints, 12);

        // the Brazilian F-39E's ratings come from its own first year and stores, not the JAS 39E's
        var redone = new AircraftJAS39E { firstYear = 2019, lastYear = 2040 };
        // Object initializers run after the constructor, so the years are already replaced at this
        // point. The stores are then written into this record's own array, and FinishLoadout has
        // to come last because the ratings are worked out from both.
        redone.storeNames![0] = "A_Darter";
        redone.storeNames[1] = "I_Derby";
        redone.FinishLoadout();
        AircraftType fab = CatalogueSpots.Find("JAS39E_FAB");
        // Exact equality is fair, since the same calculation runs on the same inputs. The rebuilt
        // record keeps the JAS 39E's id and nation, so the test also shows that these do not enter
        // the three values.
        Assert.Equal(redone.rating, fab.rating);
        Assert.Equal(redone.ratingAir, fab.ratingAir);
        Assert.Equal(redone.scoreFactor, fab.scoreFactor);
    }

    [Fact]
    public void EachBuildStartsFromFreshArraysSoNothingIsScaledOrPatchedTwice()
    {
        // The four bases are built before any variant. A variant that wrote into an array it
        // shared with its parent would leave its marks in these objects, and the checks after the
        // loop would find them.
        var amx = new AircraftAMX();
        var f2 = new AircraftF2A();
        var e = new AircraftJAS39E();
        var c = new AircraftJAS39C();
        // One pass could not reveal an error that builds up in static data, so the variants are
        // built three times and must give the same numbers on each pass.
        for (int i = 0; i < 3; i++)
        {
            var fab = new AircraftAMXFAB();
            // The base stands at 4.528, so the variant's stations lie 0.012 further out; the same
            // shift applied twice would give 4.552. Rounding removes the floating-point remainder.
            Assert.Equal([-4.54, 4.54], fab.hardpoints!.Select(p => System.Math.Round(p.x, 9)));
            // The first factor of the dry curve is 1, so after one scaling the first entry equals
            // the rated thrust. A second scaling would leave the square of the thrust.
            Assert.Equal(fab.thrustMil, fab.thrustMilVsMach.aTable![0]);
            Assert.Empty(RecordComparison.SharedArrays(amx, fab));

            var f15 = new AircraftF2A_15();
            Assert.Equal(f15.thrustAB, f15.thrustABVsMach!.aTable![0]);
            // 25.73 degrees is about 0.449 radians. Converted a second time it would shrink to
            // about 0.0078, far outside the tolerance.
            Assert.Equal(25.73 * Deg, f15.alphaAnimTable!.aTable![1, 0], 15);
            Assert.Empty(RecordComparison.SharedArrays(f2, f15));

            Assert.Empty(RecordComparison.SharedArrays(e, new AircraftJAS39E_FAB()));
            Assert.Empty(RecordComparison.SharedArrays(c, new AircraftJAS39C_16()));
        }
        // the bases built before their variants are as they were
        Assert.Equal([-4.528, 4.528], amx.hardpoints!.Select(p => p.x));
        Assert.Equal(["AIM-9L"], amx.storeNames!);
        Assert.Equal(["20MM_M61A1"], amx.gunNames!);
        Assert.Equal(["AAM-3", "AIM-7M"], f2.storeNames!);
        Assert.Equal(["IRIS-T", "Meteor"], e.storeNames!);
        Assert.Equal(["IRIS-T", "Rb99"], c.storeNames!);
        Assert.Empty(RecordComparison.Differences(new AircraftAMX(), amx));
        // The static source curves must still start at the unscaled factor 1. If a build scaled
        // them in place, later builds would start from thrust values instead of factors.
        Assert.Equal(1.0, GripenAmxF2AndFA50Curves.GripenAfterburner.Values[0]);
        Assert.Equal(1.0, GripenAmxF2AndFA50Curves.AmxDry.Values[0]);
    }

    [Fact]
    public void TheStationsLaunchModesAndAnglesAreTheStatedOnes()
    {
        bool[] allRail = [true, true, true, true, true, true];
        Assert.All(FirstGripens, id => Assert.Equal(allRail, CatalogueSpots.Find(id).pylonRailLaunch!));
        // One value per hardpoint, in the order of the stores: the first four leave by rail and
        // the last four do not. The F-2A sortie below finds the same pattern on the loaded
        // missiles.
        Assert.All(F2, id => Assert.Equal([true, true, true, true, false, false, false, false], CatalogueSpots.Find(id).pylonRailLaunch!));
        // Null means that no mode is stated per hardpoint. The A-1A sortie below shows the result:
        // each missile keeps the mode of its own record.
        Assert.All([.. GripenEs, .. Amx, .. FA50], id => Assert.Null(CatalogueSpots.Find(id).pylonRailLaunch));
        Assert.All(All, id => Assert.True(CatalogueSpots.Find(id) is { flagI: false, extraStoreNames: null, hasWeaponBay: false, gunPod: false }));

        // stated as (pitch, yaw, roll): the Gripens' and the FA-50's wingtip rails mirrored, the F-2A's both rolled 90
        Angles3D[] e = CatalogueSpots.Find("JAS39E").hardpointAngles!;
        Assert.Equal([(-2.0, 0.0, 90.0), (-2.0, 0.0, -90.0)], e[..2].Select(a => (a.pitch, a.yaw, a.roll)));
        // Comparing the whole tail with three elements also fixes the length at nine. The first
        // six angles equal those of the 39A, so the E types add three stations after the common
        // ones.
        Assert.Equal(Enumerable.Repeat((-1.0, 0.0, 0.0), 3), e[6..].Select(a => (a.pitch, a.yaw, a.roll)));
        Assert.Equal(e[..6], CatalogueSpots.Find("JAS39A").hardpointAngles!);
        Assert.Equal(CatalogueSpots.Find("JAS39E").hardpoints![..6], CatalogueSpots.Find("JAS39C_16").hardpoints!);
        Assert.Equal([(-2.5, 0.0, 90.0), (-2.5, 0.0, 90.0)], CatalogueSpots.Find("F-2A").hardpointAngles![..2].Select(a => (a.pitch, a.yaw, a.roll)));
        Assert.Equal([90.0, -90.0], CatalogueSpots.Find("FA-50").hardpointAngles!.Select(a => a.roll));
        Assert.All(Amx, id => Assert.True(CatalogueSpots.Find(id) is { hardpointAngles: null, thrustABVsMach: null, hasAfterburner: false }));

        AircraftType fab = CatalogueSpots.Find("AMX-FAB");
        Assert.Equal([new Vector3D(-0.397, 6.365, -0.629), new Vector3D(0.397, 6.365, -0.629)], fab.gunPositions!);
        Assert.Equal(new Vector3D(0, -3.189, -0.588), CatalogueSpots.Find("JAS39E_FAB").decoyPosition);
    }

    [Fact]
    public void InASortieTheF2AsInfraredMissilesLeaveByRailAndItsRadarMissilesAreEjected()
    {
        using var rig = new SortieRig(aircraft: "F-2A", seed: 7);
        MissileTemplates.Register();
        EffectContent.Register();
        // The registry is cut down to two types so that index 0, selected just below, is the F-2A.
        // This has to happen before the first frame, after which the player's aircraft and its
        // missiles are read.
        AircraftRegistry.UseTypes([new AircraftF2A(59), new AircraftMiG19P_60 { nation = Nation.SOVIET, lastYear = 2030 }]);
        Vexmoor.Career.PreferenceStore.selectedAircraftIndex = 0;
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        MissileObject[] stores = [.. player.storeMissiles!.Select(m => m!)];
        Assert.Equal([.. Enumerable.Repeat("AAM-3", 4), .. Enumerable.Repeat("AIM-7M", 4)], stores.Select(m => m.record!.id));
        // The AIM-7M's own record also says no rail launch, so for the last four stores the
        // station and the missile agree.
        Assert.False(MissileCatalog.FindById("AIM-7M")!.railLaunch);
        Assert.Equal([true, true, true, true, false, false, false, false], stores.Select(m => m.railLaunch));
        Assert.All(stores, m => Assert.True(m.hasMountAngles));
    }

    [Fact]
    public void InASortieTheA1AsMissilesKeepTheirOwnLaunchModeAndTakeZeroAngles()
    {
        using var rig = new SortieRig(aircraft: "AMX-FAB", seed: 7);
        MissileTemplates.Register();
        EffectContent.Register();
        AircraftRegistry.UseTypes([new AircraftAMXFAB(36), new AircraftMiG19P_60 { nation = Nation.SOVIET, lastYear = 2030 }]);
        Vexmoor.Career.PreferenceStore.selectedAircraftIndex = 0;
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        MissileObject[] stores = [.. player.storeMissiles!.Select(m => m!)];
        // Read from the missile's record instead of written as a literal, so the test demands that
        // the mode is passed through unchanged, whichever it is.
        bool own = MissileCatalog.FindById("MAA_1")!.railLaunch;
        Assert.Equal(["MAA_1", "MAA_1"], stores.Select(m => m.record!.id));
        // Without hardpoint angles on the type, the missiles must report that they have none and
        // hold the default value, in contrast to the F-2A's stores above.
        Assert.All(stores, m => Assert.Equal((own, false, default(Angles3D)), (m.railLaunch, m.hasMountAngles, m.mountAngles)));
        Assert.Equal([new Vector3D(-4.54, -0.729, 0.25), new Vector3D(4.54, -0.729, 0.25)], stores.Select(m => m.mountOffset).Select(p => new Vector3D(System.Math.Round(p.x, 9), p.y, p.z)));
    }
}
