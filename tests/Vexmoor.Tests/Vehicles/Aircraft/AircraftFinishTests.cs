/*
 * Checks how AircraftType.Finish turns written figures into the values used later: defaults and
 * limits, radians, coefficients scaled by the wing, masses, ammunition and speeds. Most tests go
 * through Finished, which fills a bare type, creates its tables and then finishes it. TestFighter
 * and TestStriker are read straight after construction, already finished. The remaining tests
 * cover the curve tables: drag smoothing, neutral answers of unfilled tables, and the installation
 * of stated curves.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

[Collection(StaticStateCollection.Name)]
public sealed class AircraftFinishTests : IDisposable
{
    private readonly SyntheticWeapons weapons = new();

    public void Dispose() => weapons.Dispose();

    /// <summary>
    /// The order matters: fill writes raw figures in degrees and per-area coefficients, which
    /// Finish then converts. Tests that load a table themselves call CreateTables first and spell
    /// out the steps.
    /// </summary>
    private static AircraftType Finished(Action<AircraftType> fill)
    {
        var t = new AircraftType();
        fill(t);
        t.CreateTables();
        t.Finish();
        return t;
    }

    [Fact]
    public void YearsAndLimitsAreFixed()
    {
        // Zero stands for "not given". The last year becomes 1992 + 4 = 1996, the sea-level limit
        // takes maxMach, and the altitude of top speed takes the ceiling.
        AircraftType t = Finished(a =>
        {
            a.firstYear = 1992;
            a.lastYear = 0;
            a.maxMach = 1.6;
            a.maxMachSeaLevel = 0;
            a.maxSpeedAltitude = 0;
        });
        Assert.Equal(1996, t.lastYear);
        Assert.Equal(1.6, t.maxMachSeaLevel);
        Assert.Equal(t.ceiling, t.maxSpeedAltitude);

        // Figures that are given but too high are cut to the same two bounds, maxMach and the
        // ceiling.
        AircraftType high = Finished(a =>
        {
            a.maxMach = 1.2;
            a.maxMachSeaLevel = 1.5;
            a.maxSpeedAltitude = 99999;
        });
        Assert.Equal(1.2, high.maxMachSeaLevel);
        Assert.Equal(high.ceiling, high.maxSpeedAltitude);
    }

    [Fact]
    public void LateralCoefficientsAreClampedBeforeScaling()
    {
        // Both inputs lie above the upper limit of 0.1, so both are cut to 0.1 and only then
        // multiplied by area and span, with a further half span for clr. A clamp after scaling
        // would leave the bare 0.1.
        AircraftType t = Finished(a =>
        {
            a.clr = 0.5;
            a.cnBeta = 0.133;
        });
        double s = t.wingArea, b = t.wingSpan;
        Assert.Equal(0.1 * s * b, t.cnBeta, 9);
        Assert.Equal(0.1 * s * b * b / 2, t.clr, 9);

        // The lower limit of cnBeta is 0.04, so 0.01 is raised to that before scaling.
        AircraftType low = Finished(a => a.cnBeta = 0.01);
        Assert.Equal(0.04 * low.wingArea * low.wingSpan, low.cnBeta, 9);
    }

    [Fact]
    public void AnglesBecomeRadiansAndCoefficientsAreScaledByTheWing()
    {
        AircraftType t = Finished(a =>
        {
            a.alphaMax = 20;
            a.slatAlpha = 5;
            a.cl0 = -0.1;
        });
        Assert.Equal(20 * System.Math.PI / 180, t.alphaMax, 12);
        Assert.Equal(5 * System.Math.PI / 180, t.slatAlpha, 12);
        // A negative cl0 ends up as zero.
        Assert.Equal(0.0, t.cl0);
        // 49.24 is the wing area of a bare type; the other factors are its unscaled default
        // coefficients.
        Assert.Equal(3.0667 * 49.24, t.clAlpha, 9);
        Assert.Equal(0.0159 * 49.24, t.cd0, 9);
        Assert.Equal(-0.72 * 49.24, t.sideForceBeta, 9);
        // The induced drag factor takes the square of the unscaled lift slope and the area once.
        // Using the already scaled clAlpha would bring the area in three times.
        Assert.Equal(49.24 * 3.0667 * 3.0667 * t.inducedK, t.inducedDragFactor, 9);
        Assert.Equal(1.0, t.rateC);
        Assert.Equal(0.65, t.throttleStep);
    }

    /// <summary>
    /// Without a known missile the range is 2500, and an unknown name counts as none. With the
    /// all-aspect missile and a 10000 radar, two rounds give 6000 and four give 8000; with no
    /// radar, four give 4000. The rear-aspect missile stays at 4000 despite a 50000 radar, and a
    /// 9000 radar holds the radar missile to 9000.
    /// </summary>
    [Theory]
    [InlineData(new string[0], new int[0], 0.0, 2500.0)]
    [InlineData(new[] { SyntheticWeapons.AllAspectIr }, new[] { 4 }, 10000.0, 8000.0)]
    [InlineData(new[] { SyntheticWeapons.AllAspectIr }, new[] { 2 }, 10000.0, 6000.0)]
    [InlineData(new[] { SyntheticWeapons.AllAspectIr }, new[] { 4 }, 0.0, 4000.0)]
    [InlineData(new[] { SyntheticWeapons.RearIr }, new[] { 4 }, 50000.0, 4000.0)]
    [InlineData(new[] { SyntheticWeapons.RearIr, SyntheticWeapons.LongRadar }, new[] { 2, 4 }, 200000.0, 14000.0)]
    [InlineData(new[] { SyntheticWeapons.Radar }, new[] { 4 }, 9000.0, 9000.0)]
    [InlineData(new[] { "NO-SUCH-MISSILE" }, new[] { 4 }, 50000.0, 2500.0)]
    public void EngageRangeFollowsMissilesAndRadar(string[] stores, int[] counts, double radar, double expected)
    {
        AircraftType t = Finished(a =>
        {
            a.storeNames = stores;
            a.storeCounts = counts;
            a.radarRange = radar;
        });
        Assert.Equal(expected, t.engageRange, 9);
    }

    /// <summary>
    /// A vector that is long enough is only rescaled: (3, 0, -4) has length 5 and becomes (6, 0,
    /// -8). A zero or very short one first gets z = -10, so (0.3, 0.4, 0) points almost straight
    /// along negative z, and a zero vector never has to be normalised.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, -10)]
    [InlineData(0, 20, 0, 0, 10, 0)]
    [InlineData(0.3, 0.4, 0, 0.3, 0.4, -10)]
    [InlineData(3, 0, -4, 6, 0, -8)]
    public void DecoyDirectionIsTenLong(double x, double y, double z, double ex, double ey, double ez)
    {
        AircraftType t = Finished(a => a.decoyDirection = new Vector3D(x, y, z));
        // Normalising the expected row as well lets the table hold plain numbers, since (0.3, 0.4,
        // -10) is slightly longer than 10.
        var expected = new Vector3D(ex, ey, ez);
        expected.Normalize();
        expected = expected * 10;
        Assert.Equal(expected.x, t.decoyDirection.x, 9);
        Assert.Equal(expected.y, t.decoyDirection.y, 9);
        Assert.Equal(expected.z, t.decoyDirection.z, 9);
    }

    /// <summary>
    /// Index 11 holds the value for Mach 1.1. A dip below both neighbours is lifted to just under
    /// their level, 1.9998 between two values of 2.0. A value on a steady slope or above its left
    /// neighbour stays. When the table ends at index 11, the dip takes the left value. The property
    /// builds new arrays on each read, so the change made in place cannot leak into another read.
    /// </summary>
    public static TheoryData<double[], double> DragCases => new()
    {
        { [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2.0, 1.0, 2.0], 1.9998 },
        { [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2.0, 1.0, 2.0, 1.5, 1.4], 1.9998 },
        { [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2.0, 1.5, 1.0], 1.5 },
        { [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2.0, 1.0], 2.0 },
        { [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2.0, 2.5], 2.5 },
    };

    [Theory]
    [MemberData(nameof(DragCases))]
    public void DragDipAtMachOnePointOneIsSmoothed(double[] data, double expected)
    {
        var t = new AircraftType();
        t.CreateTables();
        t.SetDragVsMach(data);
        Assert.Equal(expected, t.cd0VsMach.aTable![11], 12);
        // The table keeps the caller's own array and smooths it in place, so an array passed in
        // here must not be shared with another type.
        Assert.Same(data, t.cd0VsMach.aTable);
        Assert.Equal(expected, t.cd0VsMach.Interpolate(1.1), 9);
    }

    /// <summary>
    /// Three values never reach index 11, so smoothing must neither change them nor index past the
    /// end.
    /// </summary>
    [Fact]
    public void ShortDragTableIsLeftAlone()
    {
        var t = new AircraftType();
        t.CreateTables();
        double[] data = [1, 1.2, 1.4];
        t.SetDragVsMach(data);
        Assert.Equal([1, 1.2, 1.4], t.cd0VsMach.aTable!);
    }

    [Fact]
    public void TablesNeverFilledAnswerTheNeutralFactor()
    {
        // Unfilled factor tables answer 1.0, which leaves a product unchanged. Unfilled thrust
        // tables answer the rated thrust itself, 80000 with afterburner and the default 44482.2
        // dry.
        AircraftType t = Finished(a => a.thrustAB = 80000);
        foreach (double mach in new[] { 0.0, 0.9, 1.6, 3.0 })
        {
            Assert.Equal(1.0, t.liftVsMach.Interpolate(mach));
            Assert.Equal(1.0, t.rollVsMach.Interpolate(mach));
            Assert.Equal(1.0, t.cd0VsMach.Interpolate(mach));
            Assert.Equal(80000, t.thrustABVsMach!.Interpolate(mach));
            Assert.Equal(44482.2, t.thrustMilVsMach.Interpolate(mach));
        }
        Assert.Equal(1.0, t.rollLimitVsEas.Interpolate(400));
        Assert.Equal(1.0, t.thrustVsAltitude.Interpolate(9000));
        // The optional limit tables stay null instead of becoming neutral, so code that reads them
        // has to test for null.
        Assert.Null(t.maxMachVsAltitude);
        Assert.Null(t.tableS);
    }

    [Fact]
    public void TypeWithoutAfterburnerHasNoAfterburnerTable()
    {
        var t = new TestStriker();
        Assert.Null(t.thrustABVsMach);
        Assert.Equal(0.75, t.throttleStep);
        // Index 3 is Mach 0.3, and the dry curve is the one that TestFighter holds, scaled here by
        // 50000.
        Assert.Equal(50000 * TestFighter.Dry.Values[3], t.thrustMilVsMach.Interpolate(0.3), 9);
    }

    /// <summary>
    /// Only a four-point table of a subsonic type with a late start is moved, so that its last
    /// point falls 0.025 above top speed: 0.92 + 0.025 - 3 · 0.07 = 0.735. A supersonic type, a
    /// fifth point or a start at 0.4 leaves the start as given.
    /// </summary>
    [Theory]
    [InlineData(0.92, 4, 0.78, 0.07, 0.735)]
    [InlineData(0.98, 4, 0.85, 0.05, 0.855)]
    [InlineData(1.2, 4, 0.85, 0.05, 0.85)]
    [InlineData(0.92, 5, 0.78, 0.07, 0.78)]
    [InlineData(0.92, 4, 0.4, 0.07, 0.4)]
    public void ShortLiftTableOfASubsonicTypeStartsAtItsTopSpeed(double maxMach, int size, double start, double step, double expected)
    {
        var t = new AircraftType { maxMach = maxMach };
        t.CreateTables();
        // Set takes the step before the start, the reverse of the order in the rows above.
        t.liftVsMach.Set(step, start, Enumerable.Repeat(0.9, size).ToArray(), false);
        t.Finish();
        Assert.Equal(expected, t.liftVsMach.zeroX, 9);
    }

    [Fact]
    public void LoadedMassCountsCrewStoresGunsAndExtras()
    {
        AircraftType t = Finished(a =>
        {
            a.emptyMass = 8000;
            a.internalFuel = 3000;
            a.crew = 2;
            a.fixedEquipMass = 100;
            a.extraMass = 50;
            // The unknown store adds no mass but keeps its place, so the third name still pairs
            // with the third count, 4.
            a.storeNames = [SyntheticWeapons.AllAspectIr, "UNKNOWN", SyntheticWeapons.Radar];
            a.storeCounts = [2, 5, 4];
            a.gunNames = [SyntheticWeapons.Cannon];
            a.gunCounts = [1];
            a.gunAmmo = 500;
        });
        // Each crew member weighs 90, and each round of the cannon 0.25. The sum comes to 12555.
        Assert.Equal(8000 + 3000 + 180 + 100 + 50 + 2 * 90 + 4 * 230 + 500 * 0.25, t.loadedMass, 9);
    }

    [Fact]
    public void GunPodsCountTheirMassPerPosition()
    {
        AircraftType t = Finished(a =>
        {
            a.emptyMass = 8000;
            a.internalFuel = 3000;
            a.gunNames = [SyntheticWeapons.Pod];
            a.gunCounts = [2];
            a.gunPod = true;
            a.gunPositions = [new Vector3D(-1, 0, -1), new Vector3D(1, 0, -1)];
            a.gunAmmo = 1200;
        });
        // 11090 is empty mass, fuel and one crew member. Each pod adds 700, and the 1200 rounds
        // add nothing on top of it.
        Assert.Equal(11090 + 2 * 700, t.loadedMass, 9);
    }

    [Fact]
    public void OneGunTypeKeepsTheWrittenAmmunition()
    {
        AircraftType t = Finished(a =>
        {
            a.gunNames = [SyntheticWeapons.Cannon];
            a.gunCounts = [2];
            a.gunAmmo = 300;
            a.gunAmmoPerGun = [100, 120];
        });
        // With a single gun type the written total wins, although the per-gun list adds up to 220.
        // The rate is held per second: two guns at 6000 a minute give 200.
        Assert.Equal(300, t.gunAmmo);
        Assert.Equal(2 * 6000 / 60.0, t.gunFireRate, 9);
    }

    [Fact]
    public void SeveralGunTypesSumTheirGunsAndAmmunition()
    {
        AircraftType t = Finished(a =>
        {
            a.emptyMass = 8000;
            a.internalFuel = 3000;
            a.gunNames = [SyntheticWeapons.Cannon, "UNKNOWN-GUN", SyntheticWeapons.MachineGun];
            a.gunCounts = [1, 1, 2];
            a.gunAmmo = 999;
            // This list has one entry per gun, not per type: 150 for the cannon, 77 for the
            // unknown gun and 400 for each machine gun. The unknown gun uses up its entry but adds
            // neither rounds, rate nor mass.
            a.gunAmmoPerGun = [150, 77, 400, 400];
        });
        // 150 + 400 + 400 replaces the written 999.
        Assert.Equal(950, t.gunAmmo);
        Assert.Equal(6000 / 60.0 + 2 * 1200 / 60.0, t.gunFireRate, 9);
        Assert.Equal(11090 + 150 * 0.25 + 800 * 0.1, t.loadedMass, 9);
    }

    [Fact]
    public void NoGunsMeanNoAmmunition()
    {
        // Written ammunition is cleared when no gun can fire it, so nothing later counts those
        // rounds.
        AircraftType t = Finished(a => a.gunAmmo = 400);
        Assert.Equal(0, t.gunAmmo);
        Assert.Equal(0, t.gunFireRate);
    }

    [Fact]
    public void BoundingRadiusCoversEveryAttachmentPoint()
    {
        // The radius is the largest distance from the origin, so the exhaust at y = -8 sets it,
        // ahead of the hardpoint at 3. The span of 10 does not count in full. A negative viewer
        // distance loses its sign.
        AircraftType t = Finished(a =>
        {
            a.wingSpan = 10;
            a.hardpoints = [new Vector3D(3, 0, 0)];
            a.exhaustPositions = [new Vector3D(0, -8, 0)];
            a.viewerDistance = -25;
        });
        Assert.Equal(8, t.boundingRadius, 12);
        Assert.Equal(25, t.viewerDistance);
    }

    [Fact]
    public void RadarCrossSectionDefaultsToTheWingAndGivesTheSignature()
    {
        // A missing cross-section becomes a fifth of the wing area, 40 / 5 = 8. The signature is
        // the fourth root of its ratio to 5, so a cross-section of 5 gives exactly 1.
        AircraftType t = Finished(a => a.wingArea = 40);
        Assert.Equal(8.0, t.radarCrossSection, 12);
        Assert.Equal(System.Math.Pow(8.0 / 5.0, 0.25), t.radarSignature, 12);
    }

    /// <summary>
    /// From Mach 1.2 the default is the full maxG. At 1.1 and below it is the lower of 6.5 and
    /// maxG, so a 5 g type keeps 5. A limit that is given is left as it is.
    /// </summary>
    [Fact]
    public void TransonicGLimitDefaultsByTopSpeed()
    {
        Assert.Equal(9.0, Finished(a => { a.maxG = 9; a.maxMach = 1.2; }).transonicGLimit);
        Assert.Equal(6.5, Finished(a => { a.maxG = 9; a.maxMach = 1.1; }).transonicGLimit);
        Assert.Equal(5.0, Finished(a => { a.maxG = 5; a.maxMach = 0.9; }).transonicGLimit);
        Assert.Equal(7.0, Finished(a => { a.maxG = 9; a.transonicGLimit = 7; }).transonicGLimit);
    }

    [Fact]
    public void FlyByWireRaisesASlowPitchRateToItsFloor()
    {
        AircraftType plain = Finished(a => a.cmq = -60);
        AircraftType fbw = Finished(a => { a.cmq = -60; a.flyByWire = true; });
        // The floor is 82.5 degrees a second. The strong damping of cmq = -60 pushes the plain
        // type below it, and fly-by-wire lifts the rate to exactly this value.
        double floor = (45.0 / 2.0 + 60.0) * System.Math.PI / 180;
        Assert.True(plain.maxPitchRate < floor);
        Assert.Equal(floor, fbw.maxPitchRate, 9);
        Assert.Equal(5.0, fbw.pitchDampFactor);

        // Weak damping would allow a very fast rate, which is capped at 120 degrees a second.
        AircraftType fast = Finished(a => a.cmq = -0.5);
        Assert.Equal(120 * System.Math.PI / 180, fast.maxPitchRate, 9);
    }

    [Fact]
    public void VtolTypeGetsHoverMoments()
    {
        AircraftType t = Finished(a =>
        {
            a.isVtol = true;
            a.emptyMass = 6000;
            a.internalFuel = 2000;
            a.vtolThrustFactor = 1.2;
        });
        // The factor works out to 1.2 · 6500 / 6000 = 1.3 and multiplies all three moments. A type
        // that is not VTOL keeps a zero vector.
        double u = 1.2 * (6000 + 500) / 6000.0;
        Assert.Equal(131911.9 * u * 0.95, t.hoverMoments.x, 6);
        Assert.Equal(26991.7 * u * 2.38, t.hoverMoments.y, 6);
        Assert.Equal(150776.1 * u * 0.8, t.hoverMoments.z, 6);
        Assert.True(Finished(_ => { }).hoverMoments.IsZero());
    }

    [Fact]
    public void FinalCornerSpeedUsesAQuarterOfTheFuel()
    {
        var t = new TestFighter();
        // Both speeds are recomputed with the type's own methods, so this pins the masses used: a
        // quarter of the fuel for the corner speed, none for the stall speed.
        Assert.Equal(t.GetStallSpeedAtLoad(t.emptyMass + 0.25 * t.internalFuel, t.maxG), t.cornerSpeed, 9);
        Assert.Equal(t.GetStallSpeed(t.loadedMass - t.internalFuel), t.stallSpeed, 9);
    }

    [Fact]
    public void SecondFinishScalesNothingAgain()
    {
        // The constructor has already finished the type. Converting alphaMax to radians or
        // multiplying clAlpha by the area a second time would spoil them, hence the exact
        // comparisons.
        var t = new TestFighter();
        double clAlpha = t.clAlpha, alphaMax = t.alphaMax, rateC = t.rateC;
        t.Finish();
        Assert.Equal(clAlpha, t.clAlpha);
        Assert.Equal(alphaMax, t.alphaMax);
        Assert.Equal(rateC, t.rateC);
    }

    [Fact]
    public void ClearingOperationsDropTheirArrays()
    {
        // Cleared lists become null, not empty, and the figures that belong to them go to zero. A
        // left-over extraMass would still count in the loaded mass.
        var t = new TestStriker();
        t.ClearStores();
        t.ClearRocketPods();
        t.ClearGuns();
        Assert.Null(t.storeNames);
        Assert.Null(t.storeCounts);
        Assert.Null(t.hardpoints);
        Assert.Null(t.hardpointAngles);
        Assert.Null(t.rocketPods);
        Assert.Null(t.rocketName);
        Assert.Equal(0, t.rocketsPerPod);
        Assert.Equal(0, t.extraMass);
        Assert.Null(t.gunNames);
        Assert.Equal(0, t.gunAmmo);
    }

    [Fact]
    public void AirToAirVariantLosesThePodsWithTheirMass()
    {
        var attack = new TestStriker();
        var aa = new TestStriker_aa();
        // The variant is lighter by 400 + 2 · 210 = 820. The equal lift slope shows that wing
        // scaling was applied no more often than for the attack type, and the bounding radius does
        // not shrink with the load.
        Assert.Equal(attack.loadedMass - 400 - 2 * 210, aa.loadedMass, 9);
        Assert.Equal(attack.clAlpha, aa.clAlpha);
        Assert.Equal(attack.boundingRadius, aa.boundingRadius);
    }

    [Fact]
    public void ThrustCurvesAreScaledByTheRatedThrust()
    {
        var t = new TestFighter();
        // Thrust curves are stored multiplied by the rated thrust, 105000 · 1.4 = 147000 at Mach
        // 0.9. The altitude curve stays a bare factor, with one value every 609.6.
        Assert.Equal(105000 * 1.4, t.thrustABVsMach!.Interpolate(0.9), 9);
        Assert.Equal(65000 * 0.95, t.thrustMilVsMach.Interpolate(0.3), 9);
        Assert.Equal(TestFighter.Altitude.Values[5], t.thrustVsAltitude.Interpolate(5 * 609.6), 12);
    }

    [Fact]
    public void AlphaAnimationTableIsHeldInRadians()
    {
        // Arguments are in degrees; column 0 of the result holds radians and column 1 the
        // animation value, which reaches 1 at the second angle.
        TablePair table = AircraftConstruction.AlphaAnimTable(13.5, 14);
        Assert.Equal(0.23561945, table.aTable![0, 0], 8);
        Assert.Equal(0.24434610, table.aTable[1, 0], 8);
        Assert.Equal(1.0, table.aTable[1, 1]);

        var t = new TestFighter();
        Assert.Equal(24 * System.Math.PI / 180, t.alphaAnimTable!.aTable![1, 0], 12);
    }

    [Fact]
    public void SweptRollStartReplacesTheFirstFourValues()
    {
        double[] roll = [1, 1, 1, 1, 0.9, 0.8];
        // The first four values become 170 / 145, the swept rate relative to the normal one. The
        // result is a new array, so the input keeps its 1.0.
        double[] swept = AircraftConstruction.SweptRollStart(roll, 170, 145);
        Assert.Equal(1.1724137931034482, swept[0], 15);
        Assert.Equal(1.1724137931034482, swept[3], 15);
        Assert.Equal(0.9, swept[4]);
        Assert.Equal(1.0, roll[0]);

        // InstallCurves divides by maxRollRate, so that must be set beforehand. The stated curve
        // has to stay unchanged because several types may use the same one.
        var t = new AircraftType { id = "S-1", maxRollRate = 145 };
        StatedCurve stated = StatedCurve.Given(CurveKind.Roll, roll);
        t.InstallCurves(new AircraftCurves { Roll = stated, SweptRollRate = 170 });
        Assert.Equal(1.1724137931034482, t.rollVsMach.aTable![3], 15);
        Assert.Equal(0.9, t.rollVsMach.aTable[4]);
        Assert.Equal(1.0, stated.Values[0]);
    }

    [Fact]
    public void OptionalMachLimitsAndRollLimitAreInstalled()
    {
        var t = new AircraftType();
        t.InstallCurves(new AircraftCurves
        {
            Drag = StatedCurve.Given(CurveKind.Drag, 1, 1, 1),
            MaxMachVsAltitude = StatedCurve.Given(CurveKind.MachLimit, 1.2, 1.4, 1.6, 0),
            DryMachVsAltitude = StatedCurve.Given(CurveKind.DryMachLimit, 0.9, 0.95, 0),
            RollLimitVsEas = StatedCurve.Given(CurveKind.RollLimit, 1.0, 0.8, 0.6),
        });
        Assert.Equal(1.4, t.maxMachVsAltitude!.Interpolate(609.6), 12);
        // The dry Mach limit is the curve that ends up in tableS. Position 609.6 is the second
        // point of both limit tables.
        Assert.Equal(0.95, t.tableS!.Interpolate(609.6), 12);
        // This table starts at 111.11 with a step of 13.89, so the second value is read here.
        // Below the start the first value holds, as the query at 50 shows.
        Assert.Equal(0.8, t.rollLimitVsEas.Interpolate(111.11 + 13.89), 12);
        Assert.Equal(1.0, t.rollLimitVsEas.Interpolate(50));
    }
}
