/*
 * Pins the finished records of the ten Su-27 family types. Spots holds single numbers by group of
 * ids, and the other tests cover relations between records: which constructor adds what, which
 * arrays a variant owns, which curves are equal and how the hardpoints are laid out. Most tests
 * read entries from AircraftRegistry, while the level test also builds a fresh record to compare
 * with. Two types derive from another family member, the Su-27SM from the Su-27 and the Su-27K
 * from the Su-33, so their base constructor runs first and much of the checking concerns what that
 * leaves behind.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What the data sheet of the Flanker family states of its finished records, its two variants and its stations.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class Su27FamilyTests : FreshCatalogues
{
    /// <summary>The family; the Su-27K derives from the Su-33.</summary>
    private static readonly string[] Ids = ["Su-27", "Su-27SM", "Su-27SM3", "Su-27K", "Su-30", "Su-30M2", "Su-30SM", "Su-33", "Su-34", "Su-35"];

    /// <summary>
    /// The Su-27SM3 is grouped here for its shared values, not by inheritance: its class derives
    /// directly from AircraftType.
    /// </summary>
    private static readonly string[] Su27Line = ["Su-27", "Su-27SM", "Su-27SM3"];

    private static readonly string[] Naval = ["Su-27K", "Su-33"];

    /// <summary>
    /// The Su-30SM is left out because its thrust tables end earlier, at Mach 2.1 where these two
    /// reach 2.2, and because it has vectoring nozzles.
    /// </summary>
    private static readonly string[] Su30 = ["Su-30", "Su-30M2"];

    private static readonly string[] Vectoring = ["Su-30SM", "Su-35"];

    /// <summary>
    /// This group cuts across the others, so a type can get rows from several groups.
    /// </summary>
    private static readonly string[] TwoSeat = ["Su-30", "Su-30M2", "Su-30SM", "Su-34"];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Ids;
    /// above it, Ids would still be null and the class would fail to initialise.
    /// </summary>
    private static readonly string[] NotSu34 = [.. Ids.Where(id => id != "Su-34")];

    /// <summary>
    /// System.Math is spelled out because plain Math would mean the Vexmoor.Math namespace here.
    /// </summary>
    private const double Deg = System.Math.PI / 180;

    public static TheoryData<string> Family => [.. Ids];

    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        // one airframe: the negative lift at zero angle raised to 0, the stall and slat angles in radians, the animation from 10 degrees to 2 short of the stall
        (Ids, "cl0", 0),
        (Ids, "alphaMax", 32.14 * Deg),
        (Ids, "slatAlpha", 5 * Deg),
        (Ids, "alphaAnimTable[0]", 10 * Deg),
        (Ids, "alphaAnimTable[1]", 30.14 * Deg),
        (Ids, "rateC", 1),
        (Ids, "wingSpan", 14.7),
        (Ids, "meanChord", 4.22),
        (Ids, "wingtipPosition.Length", new Vector3D(7.314, -6.03, 0.418).GetMagnitude()),
        // a yaw stability below the clamp is raised to 0.04; the Su-34's 0.0837 stays
        (NotSu34, "cnBeta/area*span", 0.04),
        (["Su-34"], "cnBeta/area*span", 0.0837),
        // the radar cross-section from the wing area where none is stored
        ([.. Su27Line, .. Su30, "Su-30SM"], "radarCrossSection", 62 * 62 * 0.005),
        (Naval, "radarCrossSection", 67.8 * 67.8 * 0.005),
        (["Su-34", "Su-35"], "radarCrossSection", 2),
        // a stored transonic g limit from Mach 0.8; a derived one is the structural limit of a Mach 2 type
        ([.. Su27Line, .. Naval, "Su-30", "Su-34"], "transonicGLimit", 7),
        ([.. Su27Line, .. Naval, "Su-30", "Su-34"], "transonicGLimitMach", 0.8),
        (["Su-30M2", "Su-30SM", "Su-35"], "transonicGLimit", 9),
        (["Su-30M2", "Su-30SM", "Su-35"], "transonicGLimitMach", 1),
        (Naval, "designLoadFactor", 9),
        (Vectoring, "designLoadFactor", 11),
        (Vectoring, "nozzleAnimGain", 10 * Deg),
        ([.. Ids.Except(Vectoring)], "nozzleAnimGain", 0),
        (Vectoring, "pitchDampingScale", 1.2),
        (["Su-34"], "pitchDampingScale", 1.8),
        ([.. Su27Line, .. Naval, .. Su30], "pitchDampingScale", 1.5),
        (["Su-27K"], "durability", 0.9),
        (["Su-34"], "durability", 1.54),
        (["Su-34"], "armorThreshold", 30),
        (NotSu34, "armorThreshold", 12),
        (["Su-34"], "viewerDistance", 12.348),
        (NotSu34, "viewerDistance", 11.72),
        (TwoSeat, "crew", 2),
        (TwoSeat, "missionTime", 270),
        ([.. Ids.Except(TwoSeat)], "missionTime", 240),
        // a top-speed altitude above the ceiling is limited to it; 0 takes it
        (["Su-30"], "maxSpeedAltitude", 17500),
        (["Su-30M2", "Su-30SM"], "maxSpeedAltitude", 17300),
        (Naval, "maxSpeedAltitude", 17000),
        (["Su-34"], "maxSpeedAltitude", 15000),
        (["Su-35"], "maxSpeedAltitude", 17678.4),
        // thrust falls to 0 over the last 0.1 Mach of its table and stays 0
        (Su27Line, "thrustABVsMach@2.5", 0),
        (Su27Line, "thrustMilVsMach@2.5", 0),
        (Su27Line, "thrustABVsMach[24]/thrustAB", 3.545),
        (Su27Line, "thrustMilVsMach[24]/thrustMil", 2.391),
        (["Su-35"], "thrustABVsMach@2.4", 0),
        (["Su-35"], "thrustABVsMach[23]/thrustAB", 3.475),
        (Su30, "thrustABVsMach@2.2", 0),
        (Su30, "thrustMilVsMach[21]/thrustMil", 2.765),
        (["Su-30SM"], "thrustMilVsMach@2.1", 0),
        (["Su-30SM"], "thrustABVsMach[20]/thrustAB", 3.131),
        ([.. Naval, "Su-34"], "thrustABVsMach@2.0", 0),
        ([.. Naval, "Su-34"], "thrustMilVsMach@2.0", 0),
        ([.. Naval, "Su-34"], "thrustMilVsMach[19]/thrustMil", 2.643),
        (["Su-27SM3"], "thrustABVsMach[0]", 264779.4),
        (["Su-35"], "thrustMilVsMach[0]", 172600),
        // the altitude factor reaches 0 one step after its last value
        (Su27Line, "thrustVsAltitude@20726.4", 0),
        (Su27Line, "thrustVsAltitude[33]", 0.065),
        (["Su-35"], "thrustVsAltitude@19507.2", 0),
        (["Su-35"], "thrustVsAltitude[31]", 0.079),
        ([.. Su30, "Su-30SM"], "thrustVsAltitude@18897.6", 0),
        ([.. Su30, "Su-30SM"], "thrustVsAltitude[30]", 0.087),
        (Naval, "thrustVsAltitude@18288", 0),
        (Naval, "thrustVsAltitude[29]", 0.096),
        (["Su-34"], "thrustVsAltitude@16459.2", 0),
        (["Su-34"], "thrustVsAltitude[26]", 0.128),
        // no drag factor dips at Mach 1.1, so every one stays as passed
        (NotSu34, "cd0VsMach[11]", 3.023),
        (NotSu34, "cd0VsMach[10]", 2.766),
        (Su27Line, "cd0VsMach.Length", 25),
        (["Su-35"], "cd0VsMach.Length", 24),
        (["Su-35"], "cd0VsMach[23]", 3.14),
        (["Su-34"], "cd0VsMach[11]", 2.852),
        (["Su-34"], "cd0VsMach[19]", 2.467),
        (["Su-34"], "liftVsMach[10]", 0.87),
        (["Su-34"], "rollVsMach[0]", 1.079),
        (["Su-27", "Su-27SM"], "liftVsMach[24]", 0.86),
        (["Su-27", "Su-27SM"], "rollVsMach[0]", 1.128),
        // the Su-30SM's roll factor holds its last value from Mach 1.9 on
        (["Su-30SM"], "liftVsMach.Length", 21),
        (["Su-30SM"], "rollVsMach.Length", 20),
        (["Su-30SM"], "rollVsMach@2.0", 0.591),
        (["Su-30SM"], "rollVsMach@1.9", 0.591),
        (Ids, "rollLimitVsEas@200", 1),
        (["Su-34"], "gunAmmo", 180),
        (NotSu34, "gunAmmo", 150),
        (["Su-30M2", "Su-30SM"], "decoys", 9),
        (["Su-34"], "decoys", 10),
        (["Su-35"], "rwrLevel", 3),
        (["Su-35"], "radarRange", 228800),
        (["Su-27K"], "ecmStrength", 40),
        (["Su-33"], "ecmStrength", 60),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Nine decimals are compared, so expected values that don't end within them are written as
        // expressions, such as 32.14 * Deg, and not as rounded numbers.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 9);
    }

    /// <summary>The entries' levels.</summary>
    public static TheoryData<string, int> Levels => new()
    {
        { "Su-27", 29 }, { "Su-27SM", 69 }, { "Su-27SM3", 86 }, { "Su-27K", 48 }, { "Su-30", 50 },
        { "Su-30M2", 85 }, { "Su-30SM", 90 }, { "Su-33", 55 }, { "Su-34", 92 }, { "Su-35", 93 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void EachEntryIsBuiltWithItsLevelWhichIsAllThatConstructorAdds(string id, int level)
    {
        AircraftType entry = AircraftRegistry.FindById(id)!;
        // The class name follows from the id by dropping the hyphen: Su-27SM3 gives
        // AircraftSu27SM3. A class named otherwise fails here.
        Assert.Equal("Aircraft" + id.Replace("-", "", StringComparison.Ordinal), entry.GetType().Name);
        Assert.Equal(level, entry.unlockLevel);
        Assert.False(entry.hidden);
        Assert.False(entry.flagA);
        // The list must match exactly, so the level has to differ from that of a freshly
        // constructed record and everything else has to be equal.
        Assert.Equal(["unlockLevel"], RecordComparison.Differences(entry, CatalogueSpots.Construct(id)));
        Assert.Null(entry.GetType().GetConstructor([typeof(bool)]));
        // The two variants are named and the rest fall through to AircraftType, so a new variant
        // built on a family member needs its own case.
        Assert.Equal(id switch { "Su-27SM" => typeof(AircraftSu27), "Su-27K" => typeof(AircraftSu33), _ => typeof(AircraftType) }, entry.GetType().BaseType);
    }

    [Fact]
    public void TheTenEntriesStandSideBySideAndNoOtherFlankerIsRegistered()
    {
        // The returned order is not needed; the call is made for its assertions, which fail if an
        // id is missing, repeated or separated from the others.
        RegistryTable.Run(Ids);
        Assert.IsAssignableFrom<AircraftSu27>(AircraftRegistry.FindById("Su-27SM"));
        Assert.IsAssignableFrom<AircraftSu33>(AircraftRegistry.FindById("Su-27K"));
        // the display names and the names of types outside the family are no ids
        foreach (string id in new[] { "Su-27S", "Su-35S", "Su-27UB", "Su-30MKI", "Su-27M", "Su-27IB" })
        {
            // Both lookups must agree on an unknown id: null from one and -1 from the other, with
            // no exception.
            Assert.Null(AircraftRegistry.FindById(id));
            Assert.Equal(-1, AircraftRegistry.IndexOf(id));
        }
    }

    /// <summary>What each variant's constructor changes against its base (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "Su-27SM", "Su-27", ["id", "displayName", "nation", "firstYear", "lastYear", "description", "storeNames", "hardpoints", "radarName", "radarRange", "ecmStrength"] },
        { "Su-27K", "Su-33", ["id", "displayName", "firstYear", "lastYear", "modelName", "description", "durability", "storeNames", "ecmStrength"] },
    };

    /// <summary>
    /// Written lists real changes only. The Su-27SM's pitchDampingScale is absent because it writes
    /// the 1.5 its base already has, and the Su-27K's nation because both types have the same one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsBaseOnlyInWhatItWritesAndTheLoadOutValues(string id, string baseId, string[] written) =>
        CatalogueSpots.AssertWritesOnly(id, baseId, written);

    [Fact]
    public void TheSu27SMRaisesItsFifthToTenthHardpointsInItsOwnArrayOnly()
    {
        // hardpoints 5 to 10 are ordinals: indices 4 to 9, the six radar-missile stations; an index 10 would not exist
        AircraftType su27 = AircraftRegistry.FindById("Su-27")!, sm = AircraftRegistry.FindById("Su-27SM")!;
        Assert.Equal(10, sm.hardpoints!.Length);
        for (int i = 0; i < 10; i++)
        {
            Vector3D raised = sm.hardpoints[i] - su27.hardpoints![i];
            // Subtracting the heights leaves a tiny binary error, so z is rounded to 12 decimals.
            // The x and y values are untouched copies and must cancel to exactly 0.
            Assert.Equal((0.0, 0.0, i >= 4 ? 0.015 : 0.0), (raised.x, raised.y, System.Math.Round(raised.z, 12)));
        }
        // Absolute positions are pinned too, since a difference alone would miss both arrays
        // moving together. With the rise of 0.015, the Su-27SM's index 4 stands at -0.178, and the
        // Su-27's index 9 at -0.182.
        Assert.Equal(new Vector3D(-4.56, -2.211, -0.193), su27.hardpoints![4]);
        Assert.Equal(new Vector3D(0, 0.513, -0.167), sm.hardpoints[9]);
        Assert.Equal(su27.hardpointAngles!, sm.hardpointAngles!);
        Assert.Equal(su27.pylonRailLaunch!, sm.pylonRailLaunch!);
        Assert.Equal(["AA-11", "AA-10A"], su27.storeNames!);
        Assert.Equal(["AA-11B", "AA-12"], sm.storeNames!);
        Assert.Empty(RecordComparison.SharedArrays(su27, sm));
    }

    [Fact]
    public void TheTwiceBuiltBasesOwnTheirArraysSoNothingIsScaledTwice()
    {
        AircraftType su33 = AircraftRegistry.FindById("Su-33")!, k = AircraftRegistry.FindById("Su-27K")!;
        AircraftType su27 = AircraftRegistry.FindById("Su-27")!, sm = AircraftRegistry.FindById("Su-27SM")!;
        // A variant's constructor runs after its base has converted the tables. If two records
        // held one array, converting or editing it for one would change the other.
        Assert.Empty(RecordComparison.SharedArrays(su33, k));
        Assert.Empty(RecordComparison.SharedArrays(su27, sm));
        // the converted values and curves of a variant are its base's, bit for bit
        foreach ((AircraftType variant, AircraftType parent) in new[] { (k, su33), (sm, su27) })
        {
            // Tuples are compared without tolerance, so even a conversion that was undone and
            // repeated with a rounding error would fail.
            Assert.Equal((parent.cmq, parent.clAlpha, parent.cnBeta, parent.alphaMax), (variant.cmq, variant.clAlpha, variant.cnBeta, variant.alphaMax));
            Assert.Equal(parent.thrustABVsMach!.aTable!, variant.thrustABVsMach!.aTable!);
            Assert.Equal(parent.cd0VsMach.aTable!, variant.cd0VsMach.aTable!);
        }
        // The first entry of the afterburner table is the static thrust itself, which shows that
        // the factor at Mach 0 is 1 and that the table was multiplied by the thrust once.
        Assert.Equal(su33.thrustAB, k.thrustABVsMach!.aTable![0]);
        // Row 1, column 0 is the angle where the animation ends, 2 degrees short of the 32.14
        // degree stall. It is compared to 14 decimals because the conversion to radians may round.
        Assert.All(Ids, id => Assert.Equal(30.14 * Deg, AircraftRegistry.FindById(id)!.alphaAnimTable!.aTable![1, 0], 14));
        // The hit points follow the durability of 0.9, so they differ from the Su-33's although
        // the variant doesn't write them directly.
        Assert.Equal(0.9 * su33.hitPoints, k.hitPoints, 9);
        Assert.Equal((Nation.RUSSIAN_NAVY, Nation.RUSSIAN_NAVY), (k.nation, su33.nation));
        // The Su-27K borrows the Su-33's model by name, while the Su-33 leaves its own model name
        // null.
        Assert.Equal(("Su-33", null), (k.modelName, su33.modelName));
    }

    [Fact]
    public void TheSu27SMWritesTheDampingItHasSoThePitchDampingStaysTheSu27s()
    {
        AircraftType su27 = AircraftRegistry.FindById("Su-27")!, sm = AircraftRegistry.FindById("Su-27SM")!;
        Assert.Equal(1.5, sm.pitchDampingScale);
        // the damping that Finish scaled inside the Su-27's constructor stays; the ratings differ only by the new missiles
        Assert.Equal((su27.pitchDampingScale, su27.cmq, su27.pitchDampFactor, su27.maxPitchRate), (sm.pitchDampingScale, sm.cmq, sm.pitchDampFactor, sm.maxPitchRate));
    }

    [Fact]
    public void EveryFlankerFliesByWireWithSlatsAndAfterburnersAndCarriesOnlyMissilesAndItsGun()
    {
        foreach (string id in Ids)
        {
            AircraftType t = AircraftRegistry.FindById(id)!;
            Assert.True(t.flyByWire && t.hasAfterburner && t.aiManeuverFlag, id);
            Assert.True(t.slatAlpha > 0);
            Assert.Equal(0.8, t.slatMach);
            Assert.False(t.flagI || t.gunPod || t.hasWeaponBay || t.rangingRadar || t.ecmPod || t.excludedUnlessFlag, id);
            Assert.Null(t.extraStoreNames);
            Assert.Null(t.rocketPods);
            Assert.Equal(["30MM_GSH301"], t.gunNames!);
            Assert.Equal(2, t.storeNames!.Length);
            Assert.StartsWith("AA-11", t.storeNames[0], StringComparison.Ordinal);
            Assert.Equal(4, t.storeCounts![0]);
            // The store counts use up the hardpoints exactly: 4 of the first missile plus 6 of the
            // second on ten stations, or 4 plus 8 on twelve.
            Assert.Equal(t.hardpoints!.Length, t.storeCounts.Sum());
            Assert.Equal([new Vector3D(-1.16, -8.096, 0.049), new Vector3D(1.16, -8.096, 0.049)], t.exhaustPositions!);
            Assert.Equal(id == "Su-34" ? new Vector3D(1.19, 3.713, 0.613) : new Vector3D(1.013, 3.78, 0.593), t.gunPositions![0]);
            // The Su-34 alone is no fighter, which is also why EnemyChoice rules it out.
            Assert.Equal(id != "Su-34", t.isFighter);
        }
    }

    /// <summary>The launch mode of each hardpoint: rail on the first ones, pushed off below the intakes and fuselage.</summary>
    public static TheoryData<string, int, int, double, double> Stations => new()
    {
        // id, hardpoints, rail launchers, the pitch of hardpoints 1 and 11 (hardpoint 9's yaw on the naval types)
        { "Su-27", 10, 6, 0, -2 }, { "Su-27SM", 10, 6, 0, -2 }, { "Su-30", 10, 6, 0, -2 },
        { "Su-27SM3", 12, 8, -1, -2 }, { "Su-30M2", 12, 8, -1, -2 }, { "Su-30SM", 12, 8, -1, -2 }, { "Su-35", 12, 8, -1, -2 },
        { "Su-33", 12, 8, 0, -2 }, { "Su-27K", 12, 8, 0, -2 }, { "Su-34", 12, 8, -1, 0 },
    };

    [Theory]
    [MemberData(nameof(Stations))]
    public void EachHardpointHasItsLaunchModeAndAngle(string id, int count, int rails, double firstPitch, double eleventhPitch)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal(count, t.hardpoints!.Length);
        // The expected modes are built from the count: with 10 hardpoints and 6 rails, indices 0
        // to 5 are true and 6 to 9 false.
        Assert.Equal([.. Enumerable.Range(0, count).Select(k => k < rails)], t.pylonRailLaunch!);
        Assert.Equal(count, t.hardpointAngles!.Length);
        Assert.Equal((firstPitch, 0.0, 0.0), (t.hardpointAngles[0].pitch, t.hardpointAngles[0].yaw, t.hardpointAngles[0].roll));
        // The index is that of the rear centreline station, the last but one: 8 of 10 or 10 of 12.
        // Ten-station types have no eleventh hardpoint, so their -2 is checked on the ninth.
        Assert.Equal(count == 10 ? -2 : eleventhPitch, t.hardpointAngles[count == 10 ? 8 : 10].pitch);
        // On the naval types these two are the last wing pair, turned by equal and opposite
        // angles. On a ten-station type they are the centreline stations and have no yaw.
        Assert.Equal(id is "Su-33" or "Su-27K" ? (1.0, -1.0) : (0.0, 0.0), (t.hardpointAngles[8].yaw, t.hardpointAngles[9].yaw));
        // left before right in each wing pair, the last two on the centreline, rear before front
        for (int k = 0; k < count - 2; k += 2)
        {
            // The loop stops before the last two stations, which have no mirror image. It covers
            // four pairs on ten stations and five on twelve, and x is negative on the left.
            Assert.Equal((-t.hardpoints[k + 1].x, t.hardpoints[k + 1].y, t.hardpoints[k + 1].z), (t.hardpoints[k].x, t.hardpoints[k].y, t.hardpoints[k].z));
            Assert.True(t.hardpoints[k].x < 0);
        }
        Assert.Equal((0.0, 0.0), (t.hardpoints[^2].x, t.hardpoints[^1].x));
        // A larger y is further forward, as the exhausts at -8.096 and the gun at 3.78 show, so
        // the rear station comes first.
        Assert.True(t.hardpoints[^2].y < t.hardpoints[^1].y);
    }

    [Fact]
    public void TheDecoysOfTheSu34LeaveStraightDownAndTheOthersUpAndToTheSideScaledToTenMetres()
    {
        foreach (string id in Ids)
        {
            Vector3D d = AircraftRegistry.FindById(id)!.decoyDirection;
            // The sideways vector has length 10: 2.5896931 squared is about 6.71 and 9.6588555
            // squared about 93.29, together 100. Its scaled parts are rounded to 7 decimals, while
            // y must be exactly 0.
            Assert.Equal(id == "Su-34" ? (0.0, 0.0, -10.0) : (2.5896931, 0.0, 9.6588555), (System.Math.Round(d.x, 7), d.y, System.Math.Round(d.z, 7)));
        }
    }

    [Fact]
    public void TheSu30AndSu30M2FlyOneSetOfCurvesAndTheSu27SM3TheSu27s()
    {
        AircraftType su30 = AircraftRegistry.FindById("Su-30")!, m2 = AircraftRegistry.FindById("Su-30M2")!;
        AircraftType su27 = AircraftRegistry.FindById("Su-27")!, sm3 = AircraftRegistry.FindById("Su-27SM3")!;
        // The thrust curves are left out of this loop because the Su-27SM3 has more thrust than
        // the Su-27, so its tables hold other numbers even where the factors are equal.
        foreach (Func<AircraftType, Table1D> curve in new Func<AircraftType, Table1D>[] { t => t.cd0VsMach, t => t.liftVsMach, t => t.rollVsMach, t => t.thrustVsAltitude })
        {
            Assert.Equal(curve(su30).aTable!, curve(m2).aTable!);
            Assert.Equal(curve(su27).aTable!, curve(sm3).aTable!);
        }
        Assert.Equal(su30.thrustABVsMach!.aTable!, m2.thrustABVsMach!.aTable!);
        // Each entry is divided by its own type's static thrust, which leaves the factors to
        // compare. The division can round, hence 12 decimals and not exact equality.
        Assert.All(
            su27.thrustMilVsMach.aTable!.Zip(sm3.thrustMilVsMach.aTable!),
            p => Assert.Equal(p.First / su27.thrustMil, p.Second / sm3.thrustMil, 12));
    }

    /// <summary>Whether the mission's enemy choice can pick each type.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "Su-27", true },
        { "Su-34", false }, // not a fighter
        // in service only after the enemy choice's last year
        { "Su-27SM", false }, { "Su-27SM3", false }, { "Su-27K", false }, { "Su-30", false }, { "Su-30M2", false },
        { "Su-30SM", false }, { "Su-33", false }, { "Su-35", false },
    };

    /// <summary>
    /// EnemyChoice has a row for each of the ten ids but isn't built from Ids, so a new type must
    /// be added in both places.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);
}
