/*
 * Calls single steering operations of a manoeuvre and checks the command they leave in the
 * aircraft's channels, or the value they return. Combat places the own aircraft heading north at
 * 200 m/s with its target 3000 m ahead and starts a pursuit; most tests begin there and overwrite
 * just the height, speed or target their case needs. The flight model is not stepped between
 * calls, so speed and height stay as placed and repeated calls move only the manoeuvre's own
 * state. The rig resets the static game state when it is built, which is why the class belongs to
 * the static-state collection and does not run beside its other members.
 */
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>The steering operations of the manoeuvre base, one step at a time on a placed aircraft.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class AISteeringTests
{
    /// <summary>
    /// Seconds per steering step. The tests multiply counted steps by it to get times, so a hold of
    /// 4 s is 200 steps.
    /// </summary>
    private const double Dt = 0.02;

    private static (PilotRig Rig, AIManeuver M) Combat(AISkillLevel skill = AISkillLevel.Regular, double height = 5000)
    {
        var rig = new PilotRig(skill, altitude: height);
        rig.SetOwn(0, 0, 0, 200);
        rig.PlaceTarget(3000, 0, 0, 200);
        // Set by hand because these tests call the steering operations directly and do not go
        // through the pilot's Update.
        rig.Pilot.timeStep = Dt;
        var m = new PursuitManeuver();
        Assert.True(m.Start(rig.Pilot));
        return (rig, m);
    }

    [Fact]
    public void TheAfterburnerWaitsForALargeErrorAndThenHoldsForFourSeconds()
    {
        var (rig, m) = Combat(AISkillLevel.Ace); // an ace never adjusts for a chaser
        var ch = rig.own.channels;
        double step = rig.own.type.throttleStep;

        // 300 steps are 6 s, longer than the 4 s timers, so the result is a threshold and not a
        // delay: an error of exactly 50 m/s leaves the throttle at most 0.01 below the afterburner
        // step. The 1e-12 absorbs rounding.
        for (int n = 0; n < 300; n++)
        {
            m.HoldSpeed(50.0, false);
            Assert.True(ch.throttle.target <= step - 0.01 + 1e-12, $"step {n}: {ch.throttle.target}");
        }

        m.HoldSpeed(50.5, false);
        Assert.True(ch.throttle.target > step, "lit once the error passes 50 m/s");
        Assert.Equal(AIManeuver.AfterburnerHoldTime, m.afterburnerHold);

        // Asked to slow down, it keeps the afterburner for 4 s, then leaves it.
        int held = 0;
        // The cap of 1000 steps (20 s) makes an afterburner that never goes out fail the range
        // check below instead of looping for ever.
        while (ch.throttle.target > step && held < 1000)
        {
            m.HoldSpeed(-30.0, false);
            if (ch.throttle.target > step)
            {
                // While the hold runs, the throttle must stand at least 0.01 above the step, clear
                // of the boundary. Once the timer has reached zero, a value just above the step is
                // accepted.
                Assert.True(ch.throttle.target >= step + 0.01 - 1e-12 || m.afterburnerHold <= 0);
                held++;
            }
        }

        Assert.InRange(held * Dt, 3.98, 4.02);

        // Then it may not light again for another 4 s, however large the error.
        int waited = 0;
        do
        {
            m.HoldSpeed(80.0, false);
            waited++;
        }
        while (ch.throttle.target <= step && waited < 1000);

        // One step more is allowed than for the hold (199 to 202 steps), as the loop also counts
        // the call that lights the afterburner again.
        Assert.InRange(waited * Dt, 3.98, 4.04);
    }

    [Fact]
    public void WithoutPermissionOrAfterburnerTheThrottleStaysBelowTheStep()
    {
        var (rig, m) = Combat(AISkillLevel.Ace);
        m.afterburnerAllowed = false;
        for (int n = 0; n < 300; n++)
        {
            m.HoldSpeed(200.0, false);
        }

        Assert.Equal(rig.own.type.throttleStep - 0.01, rig.own.channels.throttle.target, 12);
    }

    [Theory]
    [InlineData(-60.0, true, 1.0)]
    [InlineData(-60.0, false, 0.0)] // not allowed by the caller
    [InlineData(-40.0, true, 0.5)] // unchanged above −50 m/s
    [InlineData(10.0, true, 0.0)]
    public void TheAirbrakeNeedsALargeExcessAnIdleThrottleAndPermission(double error, bool allow, double brake)
    {
        var (rig, m) = Combat(AISkillLevel.Ace);
        // Half open to begin with, so that a brake left alone (0.5) can be told from one commanded
        // open (1) or shut (0).
        rig.own.channels.airbrake.target = 0.5;
        m.HoldSpeed(error, allow);
        Assert.Equal(brake, rig.own.channels.airbrake.target);
    }

    [Theory]
    [InlineData(1000, 1.0)]
    [InlineData(200, 0.8)] // linearly to nothing at the ground
    [InlineData(50, 0.2)]
    public void BelowTwoHundredFiftyMetresTheBankLimitShrinks(double height, double share)
    {
        var (rig, m) = Combat();
        rig.own.flightState.heightAboveTerrain = height;
        // Equal to the error passed in the next line, so the heading error shows no change from
        // one step to the next.
        m.lastHeadingError = 0.5;
        m.TurnToHeading(0.5, 0.0); // far more than the limit asks for
        // The bank limit is capped at 90° first and then scaled by height / 250 m. With a limit of
        // 60°, a height of 200 m leaves 48°, and the roll command is 1.2 times that, 57.6°.
        double limit = System.Math.Min(m.maxBank, System.Math.PI / 2.0) * share;
        Assert.Equal(1.2 * limit, rig.own.channels.roll.target, 9);
    }

    /// <summary>
    /// For a descent hint the limit is worked out and then capped: −0.25 gives 90 + 22.5 = 112.5°,
    /// −0.5 gives 135°, and −1.0 would give 180° but stops at 135°.
    /// </summary>
    [Theory]
    [InlineData(0.0, 60.0)]
    [InlineData(-0.5, 135.0)] // (90 − 90 h)°
    [InlineData(-0.25, 112.5)]
    [InlineData(-1.0, 135.0)]
    [InlineData(0.5, 60.0)] // a climb never banks harder than 60°
    public void TheHintSetsTheBankLimit(double hint, double degrees)
    {
        var (rig, m) = Combat();
        m.lastHeadingError = 1.0;
        m.TurnToHeading(1.0, hint);
        Assert.Equal(1.2 * degrees * Angle.deg2Rad, rig.own.channels.roll.target, 9);
    }

    [Fact]
    public void ANonFighterNeverBanksBeyondSixtyDegrees()
    {
        var rig = new PilotRig(AISkillLevel.Regular, new SyntheticFighter(t => t.isFighter = false));
        rig.SetOwn(0, 0, 0, 200);
        rig.Pilot.timeStep = Dt;
        var m = new CruiseManeuver();
        m.Start(rig.Pilot);
        m.lastHeadingError = 2.5;
        // The same hint of −1.0 gives a fighter 135°, so the 60° here comes from the aircraft
        // type.
        m.TurnToHeading(2.5, -1.0);
        Assert.Equal(1.2 * 60.0 * Angle.deg2Rad, rig.own.channels.roll.target, 9);
    }

    /// <summary>
    /// At 5000 m a roll of 2 rad passes unchanged and the nose may go 90° down. At 500 m roll is
    /// held to 63° and the nose to 5° down, while the upward limit stays at 90°.
    /// </summary>
    [Theory]
    [InlineData(5000, 2.0, 2.0, -System.Math.PI / 2.0)]
    [InlineData(500, 2.0, 1.0995574287564276, -5.0 * Angle.deg2Rad)] // below 2 × the floor of 300 m
    public void NearTheFloorRollAndPitchAreClamped(double height, double x, double roll, double lowPitch)
    {
        var (rig, m) = Combat();
        rig.own.flightState.heightAboveTerrain = height;
        Assert.Equal(roll, m.ClampRoll(x));
        Assert.Equal(-roll, m.ClampRoll(-x));
        Assert.Equal(System.Math.Max(lowPitch, -2.0), m.ClampPitch(-2.0));
        Assert.Equal(System.Math.PI / 2.0, m.ClampPitch(2.0));
    }

    [Theory]
    [InlineData(1000, -0.2, 0.2)]
    [InlineData(250, -0.2, 0.1)] // a push fades out below 500 m
    [InlineData(0, -0.2, 0.0)]
    [InlineData(250, 0.2, -0.2)] // a pull does not
    public void APushFadesOutNearTheGround(double height, double pull, double change)
    {
        var (rig, m) = Combat();
        rig.own.flightState.heightAboveTerrain = height;
        rig.own.channels.pitch.target = 0.0;
        // ApplyPull subtracts the pull from the pitch target, so a pull makes the target negative.
        // A push is first scaled by height / 500 m: at 250 m, 0.2 becomes 0.1. The pull is zeroed
        // once applied, so a second call cannot add it again.
        m.pull = pull;
        m.ApplyPull();
        Assert.Equal(change, rig.own.channels.pitch.target, 12);
        Assert.Equal(0.0, m.pull);
    }

    [Theory]
    [InlineData(0.0, -0.1)] // at the minimum combat speed
    [InlineData(0.5, -0.55)]
    public void BelowCornerSpeedThePullIsLimited(double share, double limit)
    {
        var (rig, m) = Combat();
        var pilot = rig.Pilot;
        // Places the airspeed at a share of the way from minimum combat speed to corner speed.
        // Halfway, the limit is 0.55, midway between 0.1 and a full pull of 1.
        rig.own.flightState.equivalentAirspeed = pilot.minCombatSpeed + share * (pilot.cornerSpeed - pilot.minCombatSpeed);
        rig.own.channels.pitch.target = -1.0;
        m.LimitPullAtLowSpeed();
        Assert.Equal(limit, rig.own.channels.pitch.target, 12);
    }

    [Theory]
    [InlineData(AISkillLevel.Ace, 700, 30.0)] // an ace never adjusts
    [InlineData(AISkillLevel.Novice, 700, -200.0)] // desired speed 0 with full weight, dead astern
    [InlineData(AISkillLevel.Regular, 300, 15.0)] // within 240..360 m: toward the chaser's speed (error 0) at weight 0.5
    [InlineData(AISkillLevel.Regular, 1000, -50.0)] // far: half the corner speed, about 104 m/s, at weight 0.5
    public void AChaserDeadAsternChangesTheSpeedError(AISkillLevel skill, double range, double expected)
    {
        var (rig, m) = Combat(skill);
        rig.PlaceTarget(range, 180, 0, 200);
        double e = m.AdjustSpeedForChaser(30.0);
        if (skill == AISkillLevel.Regular && range == 1000)
        {
            // Depends on the corner speed of the type, so this row's expected value is worked out
            // here and replaces the one in its attribute. With a desired speed of 104 m/s it is 15
            // + 0.5 × (104 − 200) = −33.
            double desired = 0.25 * 2 * rig.Pilot.cornerSpeed;
            expected = 0.5 * 30.0 + 0.5 * (desired - 200.0);
        }

        Assert.Equal(expected, e, 9);
    }

    [Fact]
    public void AChaserCloseAsternOnlyEverRaisesTheSpeed()
    {
        var (rig, m) = Combat(AISkillLevel.Regular);
        rig.PlaceTarget(120, 180, 0, 200);
        // Cleared first, so that the check below proves the call itself gives the permission back.
        m.afterburnerAllowed = false;
        double e = m.AdjustSpeedForChaser(-20.0);
        Assert.True(e > -20.0);
        Assert.True(m.afterburnerAllowed);
        Assert.Equal(2000.0, m.AdjustSpeedForChaser(2000.0)); // a smaller wanted error is refused
    }

    [Fact]
    public void TheLeadPointAddsTheTargetsMotionAndTheRoundsDrop()
    {
        var (rig, m) = Combat();
        rig.PlaceTarget(1000, 0, 90, 200); // crossing from left to right
        // The second argument is flight time per metre: 1000 m × 0.001 = 1 s. The point is
        // relative to the own aircraft, since z holds just the drop of ½ g t² and not the altitude
        // of 5000 m. An acceleration of 20 m/s² adds ½ × 20 × 1² = 10 m.
        Vector3D lead = m.LeadPoint(rig.target.body, 0.001);
        Assert.Equal(200.0, lead.x, 6); // 1 s of flight
        Assert.Equal(1000.0, lead.y, 6);
        Assert.Equal(0.5 * 9.80665, lead.z, 6);
        Vector3D withAcceleration = m.LeadPointWithAcceleration(rig.target.body, 0.001, new Vector3D(0, 0, 20));
        Assert.Equal(lead.z + 10.0, withAcceleration.z, 6);
    }

    [Fact]
    public void ResetControlsStartsFromTheCurrentAltitudeBetweenFloorAndCeiling()
    {
        var high = new PilotRig(AISkillLevel.Regular, altitude: 20000);
        var m = new CruiseManeuver();
        m.Start(high.Pilot);
        Assert.Equal(high.own.type.ceiling, m.altitudeCmd);

        var low = new PilotRig(AISkillLevel.Regular, altitude: 1000);
        low.own.flightState.heightAboveTerrain = 50; // terrain at 950 m
        m = new CruiseManeuver();
        m.Start(low.Pilot);
        Assert.Equal(950 + 300, m.altitudeCmd);
        // The altitude is still 1000 m, so the terrain now lies at 100 m. DiveToFloor must work
        // from this new terrain height and not keep the 1250 m set at the start.
        low.own.flightState.heightAboveTerrain = 900;
        m.DiveToFloor();
        Assert.Equal(100 + 300, m.altitudeCmd);
    }
}
