/*
 * Checks six aircraft records, the Su-47, two T-50 entries and three Yakovlev VTOL types, against
 * values written out by hand. The id groups at the top feed a table of single-value checks, and
 * the later tests cover what one number cannot show: constructors, bay layouts, arrays kept apart
 * between parent and variant, titles and hover flight. Records come either from the registry or
 * newly built through CatalogueSpots.Construct, and a test that changes a record does so on a
 * built one. The class belongs to the static-state collection, so xUnit does not run it in
 * parallel with the other classes of that collection.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What the data sheet of the Su-47, the T-50 and the Yakovlev VTOL types states of their finished records, bays and lift engines.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class Su47T50AndYakovlevTests : FreshCatalogues
{
    /// <summary>The group.</summary>
    private static readonly string[] Ids = ["Su-47", "T-50", "T-50_EXT", "Yak36M", "Yak38", "Yak38M"];

    /// <summary>
    /// Must stay above Stealthy and Ids-style groups that spread it: static fields are initialised
    /// in textual order, so spreading it before it is set would hit null.
    /// </summary>
    private static readonly string[] T50s = ["T-50", "T-50_EXT"];

    /// <summary>
    /// The types with weapon bays. The name is wider than the game's own stealth test, which a
    /// later test shows to accept the T-50 alone.
    /// </summary>
    private static readonly string[] Stealthy = ["Su-47", .. T50s];

    /// <summary>
    /// The three lift-engine types. Many rows state one value for the whole group, so adding an id
    /// here subjects it to all of those rows as well as to the hover test's loop.
    /// </summary>
    private static readonly string[] Yaks = ["Yak36M", "Yak38", "Yak38M"];

    /// <summary>
    /// Degrees to radians, as in 10 * Deg = 0.1745. System.Math is written in full because inside
    /// the Vexmoor namespaces a bare Math means the namespace Vexmoor.Math.
    /// </summary>
    private const double Deg = System.Math.PI / 180;

    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        // a stored last year of 0 becomes the first year plus 4; a top-speed altitude of 0 takes the ceiling
        (["Su-47"], "lastYear", 2011),
        (T50s, "lastYear", 2050),
        (["Su-47"], "maxSpeedAltitude", 18000),
        (T50s, "maxSpeedAltitude", 18288),
        (["Yak36M", "Yak38"], "maxSpeedAltitude", 11300),
        (["Yak38M"], "maxSpeedAltitude", 12000),
        // the yaw stability clamped into 0.04 to 0.1
        (["Su-47"], "cnBeta/area*span", 0.04),
        ([.. T50s, .. Yaks], "cnBeta/area*span", 0.1),
        // the signatures: none stored on the Yakovlevs, so the wing-area estimate
        (["Su-47"], "radarCrossSection", 2.5),
        (["T-50"], "radarCrossSection", 0.01),
        (["T-50_EXT"], "radarCrossSection", 0.1),
        (Yaks, "radarCrossSection", 18.5 * 18.5 * 0.005),
        (["Su-47", .. T50s, "Yak36M"], "irSignature", 1),
        (["Yak38", "Yak38M"], "irSignature", 0.9),
        // the exhausts tilt with the pitch control on the T-50 only
        (T50s, "nozzleAnimGain", 10 * Deg),
        ([.. Yaks, "Su-47"], "nozzleAnimGain", 0),
        // the "_Alpha" animation, in radians
        (["Su-47"], "alphaAnimTable[0]", 10 * Deg),
        (["Su-47"], "alphaAnimTable[1]", 25.75 * Deg),
        (T50s, "alphaAnimTable[1]", 31.46 * Deg),
        (["Su-47"], "alphaMax", 27.75 * Deg),
        (T50s, "alphaMax", 33.46 * Deg),
        (Yaks, "alphaMax", 21.45 * Deg),
        (["Su-47"], "slatAlpha", 3 * Deg),
        (T50s, "slatAlpha", 5 * Deg),
        (Yaks, "slatAlpha", 0),
        // lift engines and hover control
        (["Yak36M"], "liftThrust", 56848.3),
        (["Yak38"], "liftThrust", 59784.1),
        (["Yak38M"], "liftThrust", 63699.6),
        (Stealthy, "liftThrust", 0),
        (Yaks, "vtolThrustFactor", 0.9),
        (Stealthy, "vtolThrustFactor", 1),
        // the short transonic lift axis moved to start at Mach 0.855
        (Yaks, "liftVsMach@0.855", 1),
        (Yaks, "liftVsMach@0.7", 1),
        (Yaks, "liftVsMach@0.905", 0.965),
        (Yaks, "liftVsMach@0.955", 0.86),
        (Yaks, "liftVsMach@1.005", 0),
        (Yaks, "liftVsMach@1.3", 0),
        (Yaks, "liftVsMach.Length", 4),
        // the Yakovlevs' dip at Mach 1.1 smoothed; the Su-47's and T-50's stay as stated
        (Yaks, "cd0VsMach[11]", 3.0293637),
        (Yaks, "cd0VsMach[10]", 3.025),
        (["Su-47"], "cd0VsMach[11]", 1.8),
        (["Su-47"], "cd0VsMach.Length", 18),
        (T50s, "cd0VsMach.Length", 22),
        (T50s, "cd0VsMach[11]", 3.023),
        // thrust curves as factors of the rated thrust, ending in 0
        (["Su-47"], "thrustABVsMach[0]", 284691),
        (["Su-47"], "thrustABVsMach[17]/thrustAB", 2.727),
        (["Su-47"], "thrustMilVsMach[17]/thrustMil", 2.53),
        (["Su-47"], "thrustABVsMach@1.8", 0),
        (["Su-47"], "thrustVsAltitude[31]", 0.079),
        (["Su-47"], "thrustVsAltitude.Length", 33),
        (T50s, "thrustABVsMach.Length", 23),
        (T50s, "thrustMilVsMach.Length", 23),
        (T50s, "thrustVsAltitude.Length", 36),
        (T50s, "thrustMilVsMach[0]", 186200),
        (T50s, "thrustABVsMach[0]", 294200),
        (Yaks, "thrustMilVsMach[10]/thrustMil", 1.231),
        (Yaks, "thrustMilVsMach@1.1", 0),
        (["Yak38M"], "thrustMilVsMach[0]", 66724.4),
        (["Yak36M", "Yak38"], "thrustVsAltitude[20]", 0.065),
        (["Yak36M", "Yak38"], "thrustVsAltitude.Length", 22),
        (["Yak38M"], "thrustVsAltitude.Length", 23),
        (["Yak38"], "maxMachVsAltitude[19]", 0.933),
        (["Yak36M"], "maxMachVsAltitude[19]", 0.929),
        (["Yak36M", "Yak38"], "maxMachVsAltitude[20]", 0.658),
        (["Yak38M"], "maxMachVsAltitude.Length", 23),
        (["Yak38M"], "maxMachVsAltitude[0]", 0.98),
        // handling and presentation
        (["Su-47"], "designLoadFactor", 15),
        (T50s, "designLoadFactor", 11),
        (["Yak36M", "Yak38"], "designLoadFactor", 7),
        (["Yak38M"], "designLoadFactor", 7.5),
        (T50s, "aiMinHeight", 500),
        ([.. Yaks, "Su-47"], "aiMinHeight", 0),
        (["Su-47"], "pitchStiffenSpeed", 180.0554),
        (T50s, "pitchStiffenSpeed", 195.48872),
        (["Su-47", "Yak36M"], "durability", 0.8),
        ([.. T50s, "Yak38"], "durability", 0.9),
        (["Yak38M"], "durability", 1),
        (["Su-47"], "armorThreshold", 10),
        (T50s, "armorThreshold", 12),
        (Yaks, "armorThreshold", 15),
        (["Su-47"], "viewerDistance", 13.52),
        (T50s, "viewerDistance", 10.963),
        (Yaks, "viewerDistance", 7.05),
        (Stealthy, "cameraDistance", 24.5),
        (Yaks, "cameraDistance", 21),
        (["Su-47"], "missionTime", 240),
        (T50s, "missionTime", 270),
        (["Yak36M"], "missionTime", 120),
        (["Yak38", "Yak38M"], "missionTime", 150),
        (["Su-47"], "wingtipPosition.Length", new Vector3D(7.412, -0.213, 0.274).GetMagnitude()),
        (Yaks, "wingtipPosition.Length", new Vector3D(3.455, -2.067, -0.373).GetMagnitude()),
        // sensors
        (["Su-47"], "radarRange", 180000),
        (T50s, "radarRange", 280000),
        (Yaks, "radarRange", 0),
        (["Yak36M"], "rwrLevel", 0),
        (["Yak38", "Yak38M"], "rwrLevel", 2),
        (["Yak36M"], "ecmStrength", 0),
        (["Yak38"], "ecmStrength", 30),
        (["Yak38M"], "ecmStrength", 50),
        (Stealthy, "decoys", 6),
        (Yaks, "decoys", 0),
        (Stealthy, "gunAmmo", 150),
        (Yaks, "gunAmmo", 500),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Both sides are rounded to seven decimals, which is as fine as the most detailed number
        // in the table, 3.0293637. The tolerance is absolute, so a thrust of 284691 has to match
        // just as closely as a factor below 1.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    /// <summary>The entries' levels; 0 for the two built through the parameterless constructor.</summary>
    public static TheoryData<string, int> Levels => new()
    {
        { "Su-47", 100 }, { "T-50", 97 }, { "T-50_EXT", 100 }, { "Yak36M", 0 }, { "Yak38", 0 }, { "Yak38M", 28 },
    };

    /// <summary>
    /// The level column picks the branch: a positive level means the entry came through a
    /// constructor taking that level, and 0 means the class has no such constructor at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void EachEntryIsBuiltWithItsOwnConstructorKindAndLevel(string id, int level)
    {
        // An id missing from the registry gives null here, and the next line then fails with a
        // null reference instead of an assertion message.
        AircraftType entry = AircraftRegistry.FindById(id)!;
        // Only the hyphen is dropped, so "T-50_EXT" has to be AircraftT50_EXT and "Yak36M"
        // AircraftYak36M.
        Assert.Equal("Aircraft" + id.Replace("-", "", StringComparison.Ordinal), entry.GetType().Name);
        // Compares the direct base class, so a class inserted between a type and AircraftType
        // would fail even though it still derived from it.
        Assert.Equal(id == "T-50_EXT" ? typeof(AircraftT50) : typeof(AircraftType), entry.GetType().BaseType);
        if (level > 0)
        {
            // Su-47, T-50, T-50_EXT and Yak38M go this way, with the level from their row.
            CatalogueSpots.AssertBuiltByLevelConstructorOnly(id, level);
        }
        else
        {
            // GetConstructor finds public constructors with exactly this parameter list; null
            // proves that the class cannot be given a level on construction.
            Assert.Null(entry.GetType().GetConstructor([typeof(int)]));
            // Without a level the three values must all be at their defaults, compared together as
            // one tuple.
            Assert.Equal((0, false, false), (entry.unlockLevel, entry.hidden, entry.flagA));
            // A registered entry must match a newly built record, so registering it has changed
            // none of the compared values.
            Assert.Empty(RecordComparison.Differences(entry, CatalogueSpots.Construct(id)));
        }
    }

    /// <summary>
    /// The names in the loop look plausible but must find nothing. "Su-57" is the title the
    /// T-50_EXT displays, and the hyphenated Yakovlev names differ from the real ids only by the
    /// hyphen, so the lookup may not fall back to titles or looser spellings.
    /// </summary>
    [Fact]
    public void TheSixStandSideBySideAndNoOtherNameIsAnId()
    {
        RegistryTable.Run(Ids);
        foreach (string id in new[] { "Su-57", "Yak-38", "Yak-36M", "Yak-38M", "Su-37", "S-32" })
        {
            Assert.Null(AircraftRegistry.FindById(id));
        }
    }

    /// <summary>
    /// The variant derives from the T-50 and replaces arrays its parent has set, so the test has
    /// two concerns: which fields it writes, and whether those writes reach the parent's data.
    /// </summary>
    [Fact]
    public void TheT50WithPylonsWritesOnlyItsIdLoadOutAndSignatureAndItsOwnStoreCounts()
    {
        // Built before any variant in this test, and read again further down to see whether
        // building the variant changed it.
        AircraftType before = CatalogueSpots.Construct("T-50");
        // The list is the full set of fields in which the variant may differ from its parent. A
        // new override in the variant's constructor needs its field name added here.
        CatalogueSpots.AssertWritesOnly(
            "T-50_EXT",
            "T-50",
            ["id", "excludedUnlessFlag", "modelName", "description", "storeCounts", "hardpoints", "hardpointAngles", "bayIndex", "pylonRailLaunch", "radarCrossSection"]);
        // The order matters: the T-50 in after is built once a variant exists, so a shared array
        // altered by the variant would show up in it.
        AircraftType ext = CatalogueSpots.Construct("T-50_EXT"), after = CatalogueSpots.Construct("T-50");
        // Four and ten rounds make fourteen, one for each of the variant's hardpoints; the
        // parent's two and six make eight.
        Assert.Equal([4, 10], ext.storeCounts!);
        Assert.Equal(["RVV-MD", "RVV-SD"], ext.storeNames!);
        // Three views of the parent must still read 2 and 6: the one built earlier, the one built
        // later and the registered one. Together they catch a write into a shared array whenever
        // it happens.
        Assert.Equal([2, 6], before.storeCounts!);
        Assert.Equal([2, 6], after.storeCounts!);
        Assert.Equal([2, 6], AircraftRegistry.FindById("T-50")!.storeCounts!);
        // Equal contents are not enough here; the two records may not hold the same array object,
        // or changing one would change the other.
        Assert.Empty(RecordComparison.SharedArrays(ext, after));
        // the variant's converted values are its parent's, bit for bit
        Assert.Equal((after.cmq, after.cnBeta, after.alphaMax), (ext.cmq, ext.cnBeta, ext.alphaMax));
        // Compares the curve's values element by element without tolerance, so a conversion run
        // twice on the variant would be seen.
        Assert.Equal(after.thrustABVsMach!.aTable!, ext.thrustABVsMach!.aTable!);
    }

    /// <summary>
    /// The T-50 has eight of the variant's fourteen stations, so each of its station arrays must
    /// equal the variant's array read at those eight places.
    /// </summary>
    [Fact]
    public void TheT50KeepsTheBayStationsOfTheFourteenInTheirOrderWithTheirAnglesAndDoors()
    {
        AircraftType t50 = AircraftRegistry.FindById("T-50")!, ext = AircraftRegistry.FindById("T-50_EXT")!;
        // Indices into the variant's arrays, the places where its bay number is not -1. Read
        // there, its bays give 3, 4, 2, 2, 2, 1, 1, 1, which is the T-50's whole list.
        int[] bayStations = [2, 3, 8, 9, 10, 11, 12, 13];
        // Positions, angles and bays go through the same index list, so the three arrays must stay
        // in step: moving a station in one of them alone breaks the match.
        Assert.Equal(bayStations.Select(k => ext.hardpoints![k]), t50.hardpoints!);
        Assert.Equal(bayStations.Select(k => ext.hardpointAngles![k]), t50.hardpointAngles!);
        Assert.Equal(bayStations.Select(k => ext.bayIndex![k]), t50.bayIndex!);
        Assert.Equal([3, 4, 2, 2, 2, 1, 1, 1], t50.bayIndex!);
        Assert.Null(t50.pylonRailLaunch);
        // the side bays' rails: pitch -1, yaw and roll outwards; the main bays' launchers pitched, never yawed
        Assert.Equal((-1.0, 2.0, 30.0), (ext.hardpointAngles![2].pitch, ext.hardpointAngles[2].yaw, ext.hardpointAngles[2].roll));
        // The mirror image of station 2: the pitch is the same, and yaw and roll change sign.
        Assert.Equal((-1.0, -2.0, -30.0), (ext.hardpointAngles[3].pitch, ext.hardpointAngles[3].yaw, ext.hardpointAngles[3].roll));
        Assert.Equal((1.5, 0.0, 0.0), (ext.hardpointAngles[13].pitch, ext.hardpointAngles[13].yaw, ext.hardpointAngles[13].roll));
        Assert.Equal(new Vector3D(0, -5, -0.26), ext.hardpoints![10]);
        // True for stations 0 to 7, which are the outside stations and the two side bays, and
        // false for 8 to 13 in the main bays.
        Assert.Equal([.. Enumerable.Range(0, 14).Select(k => k < 8)], ext.pylonRailLaunch!);
    }

    /// <summary>Bays, doors and launch modes: the number of doors, and per hardpoint its bay and, where set, its rail launch.</summary>
    public static TheoryData<string, int, int[], bool[]?> Bays => new()
    {
        { "Su-47", 2, [-1, -1, -1, -1, -1, -1, 1, 2, 1, 2], [true, true, true, true, true, true, false, false, false, false] },
        { "T-50", 4, [3, 4, 2, 2, 2, 1, 1, 1], null },
        { "T-50_EXT", 4, [-1, -1, 3, 4, -1, -1, -1, -1, 2, 2, 2, 1, 1, 1], [true, true, true, true, true, true, true, true, false, false, false, false, false, false] },
    };

    /// <summary>
    /// The three arrays of a record run in parallel, one element per hardpoint. A bay number counts
    /// from 1 and -1 marks a hardpoint outside the bays, so the Su-47 has six outside and two in
    /// each of its two bays.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bays))]
    public void TheStealthyTypesMapEachHardpointToABayWhoseDoorsRunByTheSameTimes(string id, int bays, int[] bayIndex, bool[]? rail)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        // One combined condition, so a failure does not tell which of the six flags was false.
        Assert.True(t.hasWeaponBay && t.isPrototype && t.fastStart && t.flyByWire && t.hasAfterburner && t.isFighter);
        Assert.Equal(bays, t.weaponBayCount);
        Assert.Equal(bayIndex, t.bayIndex!);
        // A null row demands a null field: the T-50 has no launch array, which differs from one
        // filled with false.
        Assert.Equal(rail, t.pylonRailLaunch);
        // The tuple is compared exactly, with no rounding, and the same three values hold for all
        // the types in the table.
        Assert.Equal((0.05f, 0.5f, 0.4f), (t.bayDoorTime, t.bayDoorValueA, t.bayDoorValueB));
        // Every round needs a hardpoint of its own: 4 + 6 = 10 on the Su-47, 2 + 6 = 8 on the T-50
        // and 4 + 10 = 14 on the T-50_EXT.
        Assert.Equal(t.hardpoints!.Length, t.storeCounts!.Sum());
        Assert.Equal(["30MM_GSH301"], t.gunNames!);
        Assert.Equal(2, t.exhaustPositions!.Length);
        Assert.False(t.isVtol || t.gunPod);
        // Without lift engines there is nothing to steer the hover with, so the moments stay zero
        // on all axes.
        Assert.Equal(new Vector3D(0, 0, 0), t.hoverMoments);
    }

    [Fact]
    public void TheSu47SharesOnePositionPerBayBetweenItsTwoRoundsThere()
    {
        AircraftType t = AircraftRegistry.FindById("Su-47")!;
        // Hardpoints 6 to 9 lie in bays 1, 2, 1, 2, so rounds of the same bay are two indices
        // apart: 6 with 8 and 7 with 9.
        Assert.Equal(t.hardpoints![6], t.hardpoints[8]);
        Assert.Equal(t.hardpoints[7], t.hardpoints[9]);
        // A negative x for bay 1 and a positive one for bay 2 put the bays on opposite sides of
        // the centre line.
        Assert.True(t.hardpoints[6].x < 0 && t.hardpoints[7].x > 0);
        // Six distinct positions among the first six show that sharing is limited to the bays.
        Assert.Equal(6, t.hardpoints.Take(6).Distinct().Count());
        Assert.Null(t.hardpointAngles);
        Assert.Equal(["AA-11C", "AA-12"], t.storeNames!);
        Assert.Equal([4, 6], t.storeCounts!);
    }

    [Fact]
    public void OnlyTheT50CountsAsStealthyAndItsLongTitlesReadPrototypeOnly()
    {
        // The T-50_EXT drops out although it differs from the T-50 in few fields; its radar
        // cross-section is 0.1 against the T-50's 0.01.
        Assert.Equal(["T-50"], Ids.Where(id => RadarDetection.IsStealth(AircraftRegistry.FindById(id)!)));
        foreach (string id in Stealthy)
        {
            AircraftType t = AircraftRegistry.FindById(id)!;
            // The expected title is built from the record's own displayName, so this loop pins the
            // suffix, and the line after it pins one complete title.
            Assert.Equal(t.displayName + " (Prototype only)", AircraftArmamentInfo.FormatLongTitle(t));
        }
        Assert.Equal("Su-57 (Prototype only)", AircraftArmamentInfo.FormatLongTitle(AircraftRegistry.FindById("T-50_EXT")!));
        // Only the beginning of the title is fixed here; what follows the year is left open.
        Assert.StartsWith("Yak-38 'Forger-A' 1976", AircraftArmamentInfo.FormatLongTitle(AircraftRegistry.FindById("Yak38")!), StringComparison.Ordinal);
    }

    [Fact]
    public void TheYakovlevsHoverOnLiftEnginesWithoutRadarAfterburnerExhaustsOrDecoys()
    {
        foreach (string id in Yaks)
        {
            AircraftType t = AircraftRegistry.FindById(id)!;
            // The id is passed as the message, because a failure inside the loop would otherwise
            // not say which type it concerns.
            Assert.True(t.isVtol && t.gunPod, id);
            Assert.False(t.hasAfterburner || t.isFighter || t.hasWeaponBay || t.flyByWire || t.isPrototype, id);
            Assert.Null(t.thrustABVsMach);
            Assert.Null(t.exhaustPositions);
            Assert.Equal("", t.radarName);
            Assert.Equal(["GP_UPK23"], t.gunNames!);
            Assert.Equal([2], t.gunCounts!);
            Assert.Equal(2, t.gunPositions!.Length);
            Assert.Equal(2, t.hardpoints!.Length);
            Assert.Equal(Nation.SOVIET_NAVY, t.nation);
            // the hover moments from the inertias, the fuel load and the thrust factor
            double u = 0.9 * (t.emptyMass + 0.25 * t.internalFuel) / t.emptyMass;
            // With u = 0.9 * (empty mass + a quarter of the fuel) / empty mass, a type whose fuel
            // is 20 percent of its empty mass gets u = 0.9 * 1.05 = 0.945. Pitch, roll and yaw go
            // to x, y and z, each with its own multiplier, so swapping two axes would fail.
            Assert.Equal(t.inertiaPitch * u * 0.95, t.hoverMoments.x, 6);
            Assert.Equal(t.inertiaRoll * u * 2.38, t.hoverMoments.y, 6);
            Assert.Equal(t.inertiaYaw * u * 0.8, t.hoverMoments.z, 6);
        }
        Assert.Equal(["AA-8B"], AircraftRegistry.FindById("Yak38M")!.storeNames!);
        Assert.Equal(["AA-8"], AircraftRegistry.FindById("Yak36M")!.storeNames!);
        // the three share drag, lift, roll and dry-thrust factors; the Yak-36M and Yak-38 their altitude factor too
        AircraftType y36 = AircraftRegistry.FindById("Yak36M")!, y38 = AircraftRegistry.FindById("Yak38")!, y38m = AircraftRegistry.FindById("Yak38M")!;
        // The Yak-38 is the reference, and the two others are each compared with it.
        foreach (AircraftType t in new[] { y36, y38m })
        {
            Assert.Equal(y38.cd0VsMach.aTable!, t.cd0VsMach.aTable!);
            Assert.Equal(y38.liftVsMach.aTable!, t.liftVsMach.aTable!);
            Assert.Equal(y38.rollVsMach.aTable!, t.rollVsMach.aTable!);
            // These curves hold thrust, not factors, and the types have different ratings, so each
            // value is divided by its own type's thrustMil before comparing. The division leaves
            // tiny rounding differences, hence twelve decimals where the curves above must match
            // exactly.
            Assert.All(y38.thrustMilVsMach.aTable!.Zip(t.thrustMilVsMach.aTable!), p => Assert.Equal(p.First / y38.thrustMil, p.Second / t.thrustMil, 12));
        }
        // The Yak-38M is left out because its altitude table has 23 entries against 22 here.
        Assert.Equal(y38.thrustVsAltitude.aTable!, y36.thrustVsAltitude.aTable!);
        // Collects the indices at which the two Mach limit tables differ; the only one is 19, with
        // 0.929 against 0.933.
        Assert.Equal([19], Enumerable.Range(0, 22).Where(k => y36.maxMachVsAltitude!.aTable![k] != y38.maxMachVsAltitude!.aTable![k]));
    }

    /// <summary>
    /// Flies each type twice from the same start, once with its lift engines and once without, so
    /// the second run shows that it is the lift engines that hold the first one up.
    /// </summary>
    [Theory]
    [InlineData("Yak36M")]
    [InlineData("Yak38")]
    [InlineData("Yak38M")]
    public void APlayerAtFullThrottleFromAStandstillAt300MetresHoldsHeightOnTheLiftEnginesIntoTheTransition(string id)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        FlightModel model = Vexmoor.Tests.Vehicles.FlightModelTests.Flying(t, 300, 0.0, player: true);
        // Both the present and the target position are set, so the throttle starts at full and
        // does not first have to travel there.
        model.channels.throttle.current = model.channels.throttle.target = 1.0;
        const double dt = 0.02;
        // Starting both extremes at 0 counts the standstill itself, so slowest cannot end above 0
        // nor fastest below it.
        double slowest = 0, fastest = 0;
        // 500 steps of 0.02 s make ten seconds of flight.
        for (int n = 0; n < 500; n++)
        {
            model.Step(dt);
            slowest = System.Math.Min(slowest, model.body.velocity.z);
            fastest = System.Math.Max(fastest, model.body.velocity.z);
        }
        // the lift engines and the turned-down main engine hold it up while the main engine's share pushes it
        // forwards into the transition; wing lift then takes over and it starts to climb, slowly
        Assert.InRange(slowest, -0.1, 0.0);
        // The climb has to stay gentle: at most 1.5 m/s upwards at any step, beside a sink of no
        // more than 0.1 m/s.
        Assert.InRange(fastest, 0.0, 1.5);
        Assert.InRange(model.body.position.z, 299.0, 306.0);
        // It must have gained real forward speed but still be below the stall speed, so the wing
        // cannot yet carry it alone.
        Assert.InRange(model.body.GetBodyVelocityY(), 40.0, t.stallSpeed);
        // The VTOL channel is still partly in use after the ten seconds, so the transition has not
        // finished.
        Assert.True(model.channels.vtol.current > 0.2);
        // the same record without lift engines cannot hold its weight on the main engine alone
        t = CatalogueSpots.Construct(id);
        // Changes a newly built record and not the registered one, which other tests read.
        t.liftThrust = 0;
        model = Vexmoor.Tests.Vehicles.FlightModelTests.Flying(t, 300, 0.0, player: true);
        model.channels.throttle.current = model.channels.throttle.target = 1.0;
        // Two seconds are enough for the aircraft to be sinking clearly, at more than 1 m/s.
        for (int n = 0; n < 100; n++)
        {
            model.Step(dt);
        }
        Assert.True(model.body.velocity.z < -1.0, $"{model.body.velocity.z}");
    }

    /// <summary>Whether the mission's enemy choice can pick each type: none is a fighter in service in the enemy choice's years.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "Su-47", false }, { "T-50", false }, { "T-50_EXT", false }, { "Yak36M", false }, { "Yak38", false }, { "Yak38M", false },
    };

    /// <summary>
    /// The expected answer is false even for the Su-47 and T-50, which do have isFighter set, so
    /// that flag alone does not make a type an enemy.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearTheExtAndYak36MOnlyInTheFullList(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);
}
