/*
 * Checks MissileGuidance from its single factors up to the combined results: lock quality, the
 * effect of a jammer, and the percent chance of a kill. The early tests fix the kind, aspect,
 * cone, range and load-factor rules one at a time. Lock quality then multiplies range, cone and
 * aspect factors for two placed bodies, so a failure there with the early tests passing points to
 * the geometry or the combination. Kill chance is a separate sum of points, tested through both of
 * its overloads.
 */
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

public class MissileGuidanceTests
{
    /// <summary>
    /// The defaults give a range of 400 to 18000 m and a 60 degree cone, and the worked figures in
    /// the tests below rest on them. Derive must follow the assignments.
    /// </summary>
    private static MissileRecord Record(MissileGuidanceKind kind, double minRange = 400.0, double maxRange = 18000.0, bool rail = false)
    {
        var r = new MissileRecord { guidanceKind = kind, minRange = minRange, maxRange = maxRange, railLaunch = rail, seekerCone = 60.0 };
        r.Derive();
        return r;
    }

    /// <summary>
    /// The numbers are cast to MissileGuidanceKind, so the rows also fix the enum's numeric order;
    /// inserting a member in the middle would break them.
    /// </summary>
    public static TheoryData<int, bool, bool, bool, bool, bool, bool, bool> KindSets => new()
    {
        // kind, guided, infrared, radar, air-to-ground, homing AGM, anti-radiation, launcher-independent
        { 0, false, false, false, true, false, false, true },
        { 1, true, true, false, false, false, false, true },
        { 2, true, true, false, false, false, false, true },
        { 3, true, true, false, false, false, false, true },
        { 4, true, true, false, false, false, false, true },
        { 5, true, false, true, false, false, false, false },
        { 6, true, false, true, false, false, false, true },
        { 7, true, false, false, true, false, false, false },
        { 8, true, false, false, true, true, false, true },
        { 9, true, false, false, true, false, true, true },
    };

    [Theory]
    [MemberData(nameof(KindSets))]
    public void KindTests(int kind, bool guided, bool infrared, bool radar, bool airToGround, bool homing, bool antiRadiation, bool independent)
    {
        // Derive is not called, because these answers depend on the kind alone.
        var r = new MissileRecord { guidanceKind = (MissileGuidanceKind)kind };
        Assert.Equal(guided, MissileGuidance.IsGuided(r));
        Assert.Equal(infrared, MissileGuidance.IsInfrared(r));
        Assert.Equal(radar, MissileGuidance.IsRadar(r));
        Assert.Equal(airToGround, MissileGuidance.IsAirToGround(r));
        Assert.Equal(homing, MissileGuidance.IsHomingAirToSurface(r));
        Assert.Equal(antiRadiation, MissileGuidance.IsAntiRadiation(r));
        Assert.Equal(independent, MissileGuidance.IsLauncherIndependent(r));
    }

    /// <summary>
    /// Kind 1 needs c of 0.5 for full value and gets nothing from 0 down; kind 2 keeps full value
    /// to the beam and loses it by -0.5; kind 3 still has half at head-on.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25, 0.5)]
    [InlineData(2, 0.25, 1.0)]
    [InlineData(1, -0.25, 0.0)]
    [InlineData(2, -0.25, 0.5)]
    [InlineData(3, -0.25, 0.875)]
    [InlineData(4, -0.25, 1.0)]
    [InlineData(1, 0.0, 0.0)]
    [InlineData(1, 0.5, 1.0)]
    [InlineData(2, -0.5, 0.0)]
    [InlineData(3, -1.0, 0.5)]
    [InlineData(5, -1.0, 1.0)]
    [InlineData(0, -1.0, 1.0)]
    public void AspectFactor(int kind, double c, double expected)
    {
        var r = new MissileRecord { guidanceKind = (MissileGuidanceKind)kind };
        Assert.Equal(expected, MissileGuidance.AspectFactor(r, c), 12);
    }

    /// <summary>
    /// The last row lies outside the cone and must be held at zero, where the bare formula (0.2 -
    /// 0.5) / 0.5 would give -0.6.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.0)]
    [InlineData(0.75, 0.5)]
    [InlineData(0.5, 0.0)]
    [InlineData(0.2, 0.0)]
    public void ConeFactorRunsFromTheConeEdgeToTheAxis(double c, double expected)
    {
        var r = Record(MissileGuidanceKind.InfraredAllAspect); // 60° cone: cosine 0.5
        Assert.Equal(expected, MissileGuidance.ConeFactor(r, c), 12);
    }

    /// <summary>
    /// Scale works in two ways: at 0.5 the distance 5625 is halfway between 2250 and 9000, and that
    /// half is then multiplied by 0.5 to give 0.25.
    /// </summary>
    [Theory]
    [InlineData(4500.0, 1.0, 1.0)]
    [InlineData(11250.0, 1.0, 0.5)]
    [InlineData(200.0, 1.0, 0.5)]
    [InlineData(18000.0, 1.0, 0.0)]
    [InlineData(20000.0, 1.0, 0.0)]
    [InlineData(1000.0, 1.0, 1.0)]
    // a scale below 1 shortens the range (R 9000, knee 2250) and scales the factor
    [InlineData(5625.0, 0.5, 0.25)]
    [InlineData(9000.0, 0.5, 0.0)]
    // a scale above 1 keeps the range but lifts the factor
    [InlineData(4500.0, 1.5, 1.5)]
    public void RangeFactorOfAnInfraredRecord(double distance, double scale, double expected)
    {
        var r = Record(MissileGuidanceKind.InfraredAllAspect);
        Assert.Equal(expected, MissileGuidance.RangeFactor(r, distance, scale), 12);
    }

    /// <summary>
    /// A radar record holds full value for three quarters of its range, but not past 14000 m; the
    /// first record meets the cap, the second does not.
    /// </summary>
    [Fact]
    public void RadarKneeIsAtMost14Kilometres()
    {
        var r = Record(MissileGuidanceKind.ActiveRadar, maxRange: 70000.0);
        Assert.Equal(1.0, MissileGuidance.RangeFactor(r, 14000.0, 1.0));
        Assert.Equal(0.5, MissileGuidance.RangeFactor(r, 42000.0, 1.0), 12);
        var shortRange = Record(MissileGuidanceKind.SemiActiveRadar, maxRange: 8000.0);
        Assert.Equal(1.0, MissileGuidance.RangeFactor(shortRange, 6000.0, 1.0));
        Assert.Equal(0.5, MissileGuidance.RangeFactor(shortRange, 7000.0, 1.0), 12);
    }

    [Fact]
    public void KneeIsNeverInsideTheMinimumRange()
    {
        var r = Record(MissileGuidanceKind.InfraredRearAspect, minRange: 2000.0, maxRange: 6000.0);
        Assert.Equal(1.0, MissileGuidance.RangeFactor(r, 2000.0, 1.0));
        Assert.Equal(0.5, MissileGuidance.RangeFactor(r, 4000.0, 1.0), 12);
    }

    /// <summary>
    /// A distance equal to either limit counts as out of range.
    /// </summary>
    [Theory]
    [InlineData(400.0, 1.0, false)]
    [InlineData(401.0, 1.0, true)]
    [InlineData(17999.0, 1.0, true)]
    [InlineData(18000.0, 1.0, false)]
    [InlineData(10000.0, 0.5, false)]
    [InlineData(17999.0, 2.0, true)]
    public void InRange(double distance, double scale, bool expected)
    {
        Assert.Equal(expected, MissileGuidance.IsInRange(Record(MissileGuidanceKind.InfraredAllAspect), distance, scale));
    }

    /// <summary>
    /// Going below zero g is an excess in itself unless the missile leaves from a rail, where the
    /// limit applies to the size of the load in both directions.
    /// </summary>
    [Theory]
    [InlineData(2.0, false, 1.0)]
    [InlineData(4.0, false, 0.5)]
    [InlineData(6.0, false, 0.0)]
    [InlineData(-1.0, false, 0.75)]
    [InlineData(-1.0, true, 1.0)]
    [InlineData(-3.0, true, 0.75)]
    [InlineData(-4.0, false, 0.0)]
    public void GLimitFactor(double loadFactor, bool rail, double expected)
    {
        var r = new MissileRecord { launchMaxG = 2.0, railLaunch = rail };
        Assert.Equal(expected, MissileGuidance.GLimitFactor(r, loadFactor), 12);
    }
    /// <summary>
    /// Both bodies get the same height, so angles and distances are purely horizontal. No velocity
    /// is set; the aspect has to come from the heading, in radians, where 0 is north.
    /// </summary>
    private static RigidBody Body(double x, double y, double heading)
    {
        var body = new RigidBody();
        body.position = new Vector3D(x, y, 3000.0);
        body.SetHeading(heading);
        return body;
    }

    /// <summary>
    /// Quality is the product of the three factors. At 30 degrees and 6000 m that is (12000 /
    /// 13500) × (0.8660 - 0.5) / 0.5 = 0.8889 × 0.7321 = 0.6507. Out of range it is zero outright:
    /// at 300 m RangeFactor alone would still give 0.75.
    /// </summary>
    [Theory]
    // kind, target x, target y, target heading, scale, expected; the launcher sits at the origin nose north
    [InlineData(1, 0.0, 5000.0, 0.0, 1.0, 1.0 - 500.0 / 13500.0)] // from astern, past the knee of 4500 m
    [InlineData(1, 0.0, 3000.0, 0.0, 1.0, 1.0)]
    [InlineData(1, 0.0, 3000.0, System.Math.PI, 1.0, 0.0)] // a rear-aspect seeker cannot use a head-on target
    [InlineData(3, 0.0, 3000.0, System.Math.PI, 1.0, 0.5)]
    [InlineData(2, 0.0, 3000.0, System.Math.PI / 2.0, 1.0, 1.0)] // beam aspect: c = 0
    [InlineData(4, 0.0, 5000.0, 0.0, 0.5, (1.0 - 2750.0 / 6750.0) * 0.5)] // range 9000, knee 2250
    [InlineData(4, 0.0, 9500.0, 0.0, 0.5, 0.0)]
    [InlineData(4, 0.0, 300.0, 0.0, 1.0, 0.0)] // inside the minimum range
    [InlineData(4, 0.0, 18000.0, 0.0, 1.0, 0.0)]
    [InlineData(4, 0.0, -3000.0, 0.0, 1.0, 0.0)] // behind the launcher
    [InlineData(4, 3000.0, 3000.0 * 1.7320508075688772, 0.0, 1.0, 0.6507118289501133)] // 30° off the nose at 6000 m
    [InlineData(4, 1000.0, 3000.0, 0.0, 1.0, 0.8973665961010275)] // 18.4° off, inside the knee: the cone factor alone
    public void LockQuality(int kind, double x, double y, double heading, double scale, double expected)
    {
        var r = Record((MissileGuidanceKind)kind);
        double quality = MissileGuidance.GetLockQuality(r, Body(0.0, 0.0, 0.0), Body(x, y, heading), scale);
        Assert.Equal(expected, quality, 9);
    }

    /// <summary>
    /// Between N and F the factor is 1 - √((d - N) / (F - N)): 6500 is halfway, so 1 - √0.5 =
    /// 0.2929. A stronger jammer pulls F in, and at 100 nothing is left at 2001 m. Strength 0 gives
    /// 1 at any distance tested, and 150 acts like 100 here.
    /// </summary>
    [Theory]
    // kind, jammer strength, distance, expected: N = 2000 m, F = 11000 m at strength 50
    [InlineData(6, 50.0, 6500.0, 0.29289321881345248)]
    [InlineData(6, 50.0, 2000.0, 1.0)]
    [InlineData(6, 50.0, 11000.0, 0.0)]
    [InlineData(5, 100.0, 2001.0, 0.0)]
    [InlineData(0, 50.0, 6500.0, 0.29289321881345248)] // rockets are jammed like radar missiles
    [InlineData(4, 100.0, 6500.0, 1.0)] // infrared missiles are not jammed
    [InlineData(6, 0.0, 15000.0, 1.0)]
    [InlineData(6, 150.0, 2001.0, 0.0)]
    public void EcmFactor(int kind, double ecm, double distance, double expected)
    {
        // Uses its own limits of 1000 and 20000 m, on which the N and F stated above rest.
        var r = Record((MissileGuidanceKind)kind, minRange: 1000.0, maxRange: 20000.0);
        var target = new AircraftType { ecmStrength = ecm };
        Assert.Equal(expected, MissileGuidance.GetEcmFactor(r, distance, target), 12);
    }

    /// <summary>
    /// The chance starts from the hit chance, scaled by signature or cross-section, and then loses
    /// the miss term. At load factor 1 that term is -25 for c of 1 or -1, -10 for 0.5 and 5 for 0,
    /// so a good aspect adds points; at load factor 2 and c = 0 it is 25. Results are floored at
    /// zero but not capped at 100, hence 115 and 140, and halves round to the even number.
    /// </summary>
    public static TheoryData<int, int, int, double, bool, double, double, double[]?, int> KillChances => new()
    {
        // kind, hit chance, low-altitude tolerance, target height, afterburner, load factor, c,
        // target type (infrared signature, jammer strength, cross-section) or none, expected percent
        { 4, 90, 70, 5000.0, false, 1.0, 1.0, [1.0, 0.0, 5.0], 115 },
        { 4, 90, 70, 5000.0, true, 1.0, 1.0, [0.5, 0.0, 5.0], 140 }, // afterburner: +25, the signature ignored
        { 4, 90, 70, 5000.0, false, 1.0, 1.0, [0.5, 0.0, 5.0], 70 },
        { 4, 90, 70, 5000.0, false, 2.0, 0.0, [0.75, 0.0, 5.0], 42 }, // 67.5 − 25: 42.5 rounds to the even 42
        { 4, 70, 70, 5000.0, false, 2.0, 0.0, [0.75, 0.0, 5.0], 28 }, // 52.5 − 25: 27.5 rounds to the even 28
        { 1, 65, 10, 5000.0, false, 1.0, 0.5, null, 75 }, // aspect 1 at c = 0.5: the miss term is not doubled
        { 1, 65, 10, 5000.0, false, 1.0, 0.0, null, 55 }, // poor aspect doubles the miss term
        { 2, 85, 60, 30.0, false, 1.0, 1.0, null, 70 }, // 80 % down the 150 m band, 20 beyond the tolerance
        { 5, 70, 10, 5000.0, false, 1.0, -1.0, null, 95 },
        { 6, 80, 10, 5000.0, false, 2.0, 0.0, [1.0, 50.0, 5.0], 32 }, // 70 − 25 × 1.5 = 32.5
        { 6, 80, 10, 5000.0, false, 7.0, 0.0, [1.0, 50.0, 5.0], 0 },
        { 5, 70, 10, 750.0, false, 1.0, 1.0, [1.0, 50.0, 0.005], 0 }, // jammed, stealthy and low: never negative
        { 5, 70, 10, 5000.0, false, 1.0, 1.0, [1.0, 0.0, 0.01], 74 }, // stealthy: 70 × 0.7 + 25
        { 8, 70, 10, 1500.0, false, 1.0, 1.0, [3.0, 0.0, 5.0], 95 }, // the infrared signature counts for infrared kinds only
    };

    [Theory]
    [MemberData(nameof(KillChances))]
    public void KillChance(int kind, int hitChance, int tolerance, double altitude, bool afterburner, double loadFactor,
        double c, double[]? type, int expected)
    {
        var r = new MissileRecord { guidanceKind = (MissileGuidanceKind)kind, hitChance = hitChance, lowAltitudeTolerance = tolerance };
        // A null target type is allowed and means that no signature, jammer or cross-section
        // correction is made. The array order is the one stated above KillChances.
        AircraftType? target = type == null
            ? null
            : new AircraftType { irSignature = type[0], ecmStrength = type[1], radarCrossSection = type[2] };
        Assert.Equal(expected, MissileGuidance.KillChance(r, altitude, afterburner, loadFactor, c, target));
        // The second overload reads height, afterburner and load factor from the status, and must
        // agree with the first for every row.
        var status = new UnitStatus { altitude = altitude, afterburnerLit = afterburner, loadFactor = loadFactor };
        Assert.Equal(expected, MissileGuidance.KillChance(r, status, c, target));
    }
}
