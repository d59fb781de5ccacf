/*
 * Flies missiles through MissileFlightFixture, or calls single parts of MissileFlightModel
 * directly, and checks motor phases, seeker, guidance and the ways a flight ends. A flight goes
 * from Attached through Launch and SetTarget to Launched, then Guided, and ends Detonated or Lost.
 * The fixture launches first and sets the target second, so the launch outcome is known when the
 * seeker judges the target. Flight time is read from motorClock, which advances in the physics
 * step. Pause and the random seed are static, so the constructor resets and seeds them for each
 * test.
 */
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;
using Vexmoor.Weapons;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public class MissileFlightModelTests
{
    public MissileFlightModelTests()
    {
        GameState.Reset();
        // Flights draw random numbers, and a fixed seed makes each test repeat the same ones.
        GameRandom.SetSeed(5);
    }

    [Fact]
    public void BodyIsASolidCylinderOfTheRecord()
    {
        var record = new MissileAIM9L();
        var model = new MissileFlightModel(record);
        double m = record.mass, r = record.diameter / 2.0, l = record.length;
        Assert.Equal(m, model.body.GetMass());
        // Across the long axis a solid cylinder has m·r²/4 + m·l²/12, and about it, here y,
        // m·r²/2.
        Assert.Equal(m * r * r / 4.0 + m * l * l / 12.0, model.body.GetInertia().x, 9);
        Assert.Equal(m * r * r / 2.0, model.body.GetInertia().y, 12);
        // State and model share one body object, so movement shows up in both.
        Assert.Same(model.state.body, model.body);
        Assert.False(model.state.ignoreLimits);
    }

    [Fact]
    public void PausedSortieFreezesTheFlight()
    {
        var f = new MissileFlightFixture(new MissileAIM9L());
        f.Launch(MissileLaunchOutcome.Normal, rail: true);
        // One live step first, so that the clock and velocity compared below belong to a missile
        // already in flight.
        f.Step();
        MissionSession.paused = true;
        double clock = f.model.motorClock;
        Vector3D velocity = f.model.body.velocity;
        f.model.Step(MissileFlightFixture.Dt);
        Assert.Equal(clock, f.model.motorClock);
        Assert.Equal(velocity, f.model.body.velocity);
    }

    [Fact]
    public void AttachedMissileIsNotStepped()
    {
        var f = new MissileFlightFixture(new MissileAIM9L());
        // The model is stepped without Launch, so the clock must stay at zero and the motor off.
        f.model.Step(MissileFlightFixture.Dt);
        Assert.Equal(0.0, f.model.motorClock);
        Assert.Equal(MissileFlightState.Attached, f.State.flightState);
        Assert.Equal(MissileMotorPhase.Off, f.State.motorPhase);
    }

    [Fact]
    public void MotorRunsBoostSustainBurnOut()
    {
        var record = new MissileAIM7E { };
        // Sustain values are set here so that the motor has a sustain phase to go through.
        record.sustainTime = 3.0;
        record.sustainAcceleration = 20.0;
        var f = new MissileFlightFixture(record);
        // Launched off the rail the motor first waits for ignition, which gives the first phase in
        // the list.
        f.Launch(MissileLaunchOutcome.Normal, rail: false);
        var phases = new List<MissileMotorPhase>();
        // Runs half a second past the end of the sustain phase, so that BurntOut is seen too.
        while (f.model.motorClock < record.ignitionDelay + record.boostTime + record.sustainTime + 0.5)
        {
            f.Step();
            // Records changes of phase, not each step, so a phase that came back would show up as
            // an extra entry.
            if (phases.Count == 0 || phases[^1] != f.State.motorPhase)
            {
                phases.Add(f.State.motorPhase);
            }
        }
        Assert.Equal(
            [MissileMotorPhase.IgnitionWait, MissileMotorPhase.Boost, MissileMotorPhase.Sustain, MissileMotorPhase.BurntOut],
            phases);
    }

    [Fact]
    public void GuidedMissileFeelsWeightOnlyAlongItsAxis()
    {
        var f = new MissileFlightFixture(new MissileAIM9L());
        f.Launch(MissileLaunchOutcome.Normal, rail: true);
        // The loop has no step cap: it ends only if the missile reaches Guided.
        while (f.State.flightState != MissileFlightState.Guided)
        {
            f.Step();
        }

        // The step that switched to Guided may have begun in the state before it, so one more is
        // flown wholly guided.
        f.Step();
        Assert.False(f.model.gravityForceSet);
        Assert.Equal(default, f.model.body.constantForce);
        // velocity follows the nose: no sideways or downward slip
        Vector3D side = f.model.body.velocity - f.model.body.GetOrientationVectorJ() * f.model.body.GetBodyVelocityY();
        Assert.Equal(0.0, side.GetMagnitude(), 9);
    }

    [Theory]
    [InlineData(30000.0, 0.0, MissileLaunchOutcome.Normal, false)] // beyond maximum range
    [InlineData(3000.0, 90.0, MissileLaunchOutcome.Normal, false)] // abeam, outside the seeker cone
    [InlineData(30000.0, 0.0, MissileLaunchOutcome.SureKill, true)]
    [InlineData(3000.0, 90.0, MissileLaunchOutcome.SureKill, true)]
    [InlineData(3000.0, 0.0, MissileLaunchOutcome.Normal, true)]
    public void SeekerTakesTheTargetAtLaunch(double distance, double bearingDegrees, MissileLaunchOutcome outcome, bool taken)
    {
        var f = new MissileFlightFixture(new MissileAIM9L());
        double b = bearingDegrees * System.Math.PI / 180.0;
        // The target is moved before Launch because the seeker judges it as it is handed over.
        // Bearing runs from +y, the launcher's nose, towards +x, so 90° is directly abeam.
        f.target.position = f.launcher.position + new Vector3D(System.Math.Sin(b), System.Math.Cos(b), 0.0) * distance;
        f.Launch(outcome, rail: true);
        Assert.Equal(taken, f.model.targetBody != null);
        // A sure kill takes the target regardless of range and cone; a refused normal shot is Lost
        // at once.
        Assert.Equal(taken ? MissileFlightState.Launched : MissileFlightState.Lost, f.State.flightState);
        // nothing was held when the seeker refused, so the lost timer is not raised
        Assert.Equal(0.0, f.model.lostTimer);
    }

    [Fact]
    public void GuidanceRampStartsAtZeroAndReachesTheFullLimit()
    {
        var model = new MissileFlightModel(new MissileAIM9L());
        double full = 32.0 * 9.80665;
        // Each call returns the limit for the ramp as it stands and then moves the ramp on by dt.
        // Five calls of 0.25 s thus give 0, 0.25, 0.5, 0.75 and 1 times the full 32 g.
        Assert.Equal(0.0, model.GetMaxLateralAcceleration(0.25));
        Assert.Equal(0.25 * full, model.GetMaxLateralAcceleration(0.25), 9);
        // The results are dropped, but the two calls are needed to move the ramp from 0.5 to 1.
        model.GetMaxLateralAcceleration(0.25);
        model.GetMaxLateralAcceleration(0.25);
        Assert.Equal(full, model.GetMaxLateralAcceleration(0.25), 9);

        var sure = new MissileFlightModel(new MissileAIM7E());
        sure.state.launchOutcome = MissileLaunchOutcome.SureKill;
        // With the ramp full the sure-kill limit comes back whole, in place of the record's own.
        sure.guidanceRamp = 1.0;
        Assert.Equal(MissileFlightModel.SureKillAcceleration, sure.GetMaxLateralAcceleration(0.02));
    }

    [Theory]
    [InlineData(0.5, 0.05)]
    [InlineData(1.0, 3.0)]
    public void NavigationGainRunsFromConeEdgeToNose(double c, double expected)
    {
        var model = new MissileFlightModel(new MissileAIM9L());
        Assert.Equal(expected, model.NavigationGain(c, 0.05, 3.0), 12);
        // Halfway in cosine between the cone edge and the nose the gain is the mean of its ends,
        // (0.05 + 3.0) / 2 = 1.525. A cosine of 0.5 already gives the lower end.
        double mid = (1.0 + model.record.cosSeekerCone) / 2.0;
        Assert.Equal(1.525, model.NavigationGain(mid, 0.05, 3.0), 9);
    }

    [Fact]
    public void TurnTowardLimitsTheTurnAndFacesADirectionBehindAtOnce()
    {
        var model = new MissileFlightModel(new MissileAIM9L());
        model.body.SetHeading(0.0);
        // The wanted direction is 90° away and the limit is 0.1 rad, so the nose turns by exactly
        // the limit, and false reports that it has not arrived.
        Assert.False(model.TurnToward(new Vector3D(1.0, 0.0, 0.0), 0.1));
        Assert.Equal(0.1, System.Math.Acos(model.body.GetOrientationVectorJ().y), 9);
        Assert.True(model.body.GetOrientationVectorJ().x > 0.0);

        model.body.SetHeading(0.0);
        // A direction straight behind ignores the limit: the nose is there after one call, and
        // true is returned.
        Assert.True(model.TurnToward(new Vector3D(0.0, -1.0, 0.0), 0.1));
        Assert.Equal(-1.0, model.body.GetOrientationVectorJ().y, 9);
    }

    [Fact]
    public void ZeroLineOfSightRateLeavesTheNose()
    {
        // Target and missile both fly at 250 m/s on the same heading, so the sight line between
        // them does not rotate.
        var f = new MissileFlightFixture(new MissileAIM9L(), targetSpeed: 250.0);
        f.Launch(MissileLaunchOutcome.Normal, rail: true);
        // A ramp still at zero would allow no turn at all and let the test pass for the wrong
        // reason.
        f.model.guidanceRamp = 1.0;
        f.model.body.SetVelocity(f.model.body.GetOrientationVectorJ() * 250.0);
        Matrix3D before = f.model.body.GetOrientation();
        // The state is forced so that Guide can be called alone, without flying the launch phase.
        f.model.state.flightState = MissileFlightState.Guided;
        f.model.Guide(MissileFlightFixture.Dt);
        f.model.Guide(MissileFlightFixture.Dt);
        Matrix3D after = f.model.body.GetOrientation();
        Assert.Equal(0.0, (after.j - before.j).GetMagnitude(), 12);
    }

    [Fact]
    public void UnguidedRocketStaysLaunchedAndFalls()
    {
        var rocket = new MissileAIM9L { guidanceKind = MissileGuidanceKind.UnguidedRocket };
        var f = new MissileFlightFixture(rocket);
        f.Launch(MissileLaunchOutcome.Normal, rail: true);
        // 500 steps are ten seconds of flight, in which the rocket neither becomes guided nor
        // finishes.
        for (int i = 0; i < 500; i++)
        {
            f.Step();
        }

        Assert.Equal(MissileFlightState.Launched, f.State.flightState);
        Assert.False(f.State.finished);
        // Unlike a guided missile, the rocket keeps the gravity force on its body.
        Assert.True(f.model.gravityForceSet);
    }

    [Fact]
    public void LostMissileEndsWithinFivePostBoostSeconds()
    {
        var record = new MissileAIM7E();
        var f = new MissileFlightFixture(record, targetAhead: 8000.0, byPlayer: true);
        f.Launch(MissileLaunchOutcome.Normal, rail: false);
        while (f.State.flightState != MissileFlightState.Guided)
        {
            f.Step();
        }

        // This missile depends on radar detection of its target, so clearing the flag costs it the
        // target in the next step.
        f.targetUnit.status.radarDetected = false;
        f.Step();
        Assert.Equal(MissileFlightState.Lost, f.State.flightState);
        double lostAt = f.model.motorClock;
        f.FlyUntilFinished(60.0);
        Assert.True(f.State.finished);
        // The time allowed counts from the loss or from the end of the boost, whichever is later,
        // so a missile lost while boosting keeps the rest of its burn. Two steps of tolerance
        // cover the rounding to whole steps.
        double postBoost = f.model.motorClock - System.Math.Max(lostAt, record.ignitionDelay + record.boostTime);
        Assert.InRange(postBoost, 0.0, 5.0 + 2.0 * MissileFlightFixture.Dt);
    }

    [Theory]
    [InlineData(10.0, true)]
    [InlineData(20.0, false)] // beyond 15° of the guiding nose (the AIM-7E's cone is wider)
    public void SemiActiveMissileNeedsTheTargetNearTheGuidingNose(double turnDegrees, bool held)
    {
        var record = new MissileAIM7E();
        var f = new MissileFlightFixture(record, targetAhead: 8000.0, byPlayer: true);
        f.Launch(MissileLaunchOutcome.Normal, rail: false);
        while (f.State.flightState != MissileFlightState.Guided)
        {
            f.Step();
        }

        // The target stays straight ahead while the launcher's nose swings away, so the turn is
        // also the angle between them.
        f.launcher.SetHeading(turnDegrees * System.Math.PI / 180.0);
        f.Step();
        Assert.Equal(held ? MissileFlightState.Guided : MissileFlightState.Lost, f.State.flightState);
        // Losing a target that was held raises the lost timer, while a refusal at launch leaves it
        // at zero.
        Assert.Equal(held ? 0.0 : MissileFlightModel.LostTimerOnTargetLoss, f.model.lostTimer);
    }

    [Theory]
    [InlineData(1000, MissileFlightState.Detonated)]
    [InlineData(-1000, MissileFlightState.Lost)]
    public void KillRollDecidesANormalMissile(int hitChance, MissileFlightState expected)
    {
        var record = new MissileAIM9L { hitChance = hitChance };
        var f = new MissileFlightFixture(record);
        f.Launch(MissileLaunchOutcome.Normal, rail: true);
        f.FlyUntilFinished(30.0);
        Assert.Equal(expected, f.State.flightState);
        // A failed roll also finishes the flight, so finished alone does not mean a hit;
        // flightState tells the two apart.
        Assert.True(f.State.finished);
    }

    /// <summary>
    /// A missile that reaches its target after its flight time (a sure kill flies on while it is guided), or in
    /// the very step in which that time runs out: the fuze has fired, and the end-of-flight rules leave it a hit.
    /// </summary>
    [Theory]
    [InlineData(MissileLaunchOutcome.SureKill, 0.5)]
    [InlineData(MissileLaunchOutcome.SureKill, 1.0)]
    [InlineData(MissileLaunchOutcome.Normal, 1.0)]
    public void ADetonationStandsWhenTheFlightTimeRunsOutInItsStep(MissileLaunchOutcome outcome, double timeShare)
    {
        // the same shot with time to spare gives the motor clock of the step that detonates
        GameRandom.SetSeed(5);
        // The generous flight time keeps the time limit out of this first flight.
        var spare = new MissileFlightFixture(new MissileAIM9L { hitChance = 1000, maxFlightTime = 1000.0 });
        spare.Launch(outcome, rail: true);
        spare.FlyUntilFinished(60.0);
        Assert.Equal(MissileFlightState.Detonated, spare.State.flightState);
        double detonation = spare.model.motorClock;

        // Seeding again repeats the draws, so the second flight matches the first step for step.
        GameRandom.SetSeed(5);
        // Half a step is taken off so that a share of 1.0 puts the limit between the last two
        // clock readings: a detonation at 10.00 s would give 9.99, after the step at 9.98. A share
        // of 0.5 puts it about halfway through the flight.
        var record = new MissileAIM9L { hitChance = 1000, maxFlightTime = timeShare * detonation - 0.5 * MissileFlightFixture.Dt };
        var f = new MissileFlightFixture(record);
        f.Launch(outcome, rail: true);
        f.FlyUntilFinished(60.0);
        Assert.True(f.State.finished);
        // The same clock shows that the shorter limit neither cut the flight nor delayed the fuze.
        Assert.Equal(detonation, f.model.motorClock, 9);
        Assert.True(f.model.motorClock > record.maxFlightTime);
        Assert.Equal(MissileFlightState.Detonated, f.State.flightState);
    }

    [Fact]
    public void DroppedTargetLosesTheMissileAtTheNextGuidanceStep()
    {
        var f = new MissileFlightFixture(new MissileAIM9L());
        f.Launch(MissileLaunchOutcome.SureKill, rail: true);
        while (f.State.flightState != MissileFlightState.Guided)
        {
            f.Step();
        }

        // Dropping the target leaves the state alone; the loss is noticed when guidance next runs.
        f.model.SetTarget(null, null);
        Assert.Equal(MissileFlightState.Guided, f.State.flightState);
        f.Step();
        Assert.Equal(MissileFlightState.Lost, f.State.flightState);
    }

    [Fact]
    public void GroundLauncherSendsTheMissileOffAlongItsNose()
    {
        var model = new MissileFlightModel(new MissileAIM7E());
        // With no launcher body there is nothing to ride on, so the mount offset passed in is not
        // kept.
        model.Attach(null, new Vector3D(1.0, 2.0, 3.0), false, default, false);
        Assert.True(model.noLauncherBody);
        Assert.Equal(default, model.mountOffset);
        // The angles are set before Launch, because the launch velocity is taken along the nose at
        // that moment.
        model.body.SetAngles(new Angles3D(0.5, 0.3, 0.0));
        model.Launch(MissileLaunchOutcome.Normal, true);
        Assert.False(model.state.attached);
        Assert.True(model.state.onRail);
        // The clock starts at the ignition delay, so a rail launch skips the wait for ignition.
        Assert.Equal(model.record.ignitionDelay, model.motorClock);
        // The missile starts at 10 m/s along its nose, already detached but still counted as on
        // the rail.
        Assert.Equal(0.0, (model.body.velocity - model.body.GetOrientationVectorJ() * 10.0).GetMagnitude(), 12);
    }
}
