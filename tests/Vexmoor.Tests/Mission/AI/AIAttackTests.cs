/*
 * Drives the attack manoeuvres one step at a time and reads what they ask of the aircraft's
 * control channels. A test places and arms both aircraft in a PilotRig, installs a ScriptedRandom,
 * switches the pilot to an attack state and then calls Update on the resulting manoeuvre. The
 * random source has to be in place before the switch, because the launch delay is already settled
 * on entry. In a script, '+' is a chance that succeeds and '-' one that fails. Both classes belong
 * to one xUnit collection, so their tests do not run in parallel with each other.
 */
using Vexmoor.Mission;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>Launch outcomes, launch gates, gun bursts and pursuit geometry of the attack manoeuvres.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class AIAttackTests
{
    /// <summary>
    /// Length of one step in seconds. Countdowns fall by this much per Update, so a duration can
    /// only be observed to the nearest step.
    /// </summary>
    private const double Dt = 0.02;

    /// <summary>
    /// The first draw decides on a normal launch. Its percentage is the reliability times the
    /// jammer factor, and below Veteran times the lock quality too: Regular asks 80 × 0.5 × 0.5 =
    /// 20. Ace leaves out quality and reliability, so it asks 100 × 0.5 = 50 against a jammer and
    /// draws nothing without one. If the first draw fails, a second at the plain reliability
    /// separates a miss from a dud.
    /// </summary>
    [Theory]
    [InlineData(AISkillLevel.Ace, 0.3, 1.0, 80, "", MissileLaunchOutcome.Normal, new double[0])] // always, no draw
    [InlineData(AISkillLevel.Veteran, 0.3, 1.0, 80, "+", MissileLaunchOutcome.Normal, new[] { 80.0 })] // the reliability
    [InlineData(AISkillLevel.Novice, 0.5, 1.0, 80, "+", MissileLaunchOutcome.Normal, new[] { 40.0 })] // lock quality × reliability
    [InlineData(AISkillLevel.Novice, 0.5, 1.0, 80, "-+", MissileLaunchOutcome.Miss, new[] { 40.0, 80.0 })]
    [InlineData(AISkillLevel.Novice, 0.5, 1.0, 80, "--", MissileLaunchOutcome.Dud, new[] { 40.0, 80.0 })]
    [InlineData(AISkillLevel.Ace, 1.0, 0.5, 80, "-+", MissileLaunchOutcome.Miss, new[] { 50.0, 80.0 })] // a jammer counts even at Ace
    [InlineData(AISkillLevel.Veteran, 1.0, 0.5, 80, "+", MissileLaunchOutcome.Normal, new[] { 40.0 })]
    [InlineData(AISkillLevel.Regular, 0.5, 0.5, 80, "+", MissileLaunchOutcome.Normal, new[] { 20.0 })]
    public void TheOutcomeIsRolledBeforeLaunch(
        AISkillLevel skill, double quality, double ecm, int reliability, string script, MissileLaunchOutcome outcome, double[] asked)
    {
        var draws = new ScriptedRandom(script);
        Assert.Equal(outcome, MissileAttackManeuver.RollOutcome(skill, quality, ecm, reliability, draws));
        Assert.Equal(asked, draws.Asked);
        // The script must be used up exactly, so a draw skipped or added fails the row even when
        // the outcome agrees.
        Assert.Equal(script.Length, draws.Draws);
    }

    /// <summary>A Regular pilot 2000 m behind a target flying away, with an all-aspect infrared missile.</summary>
    private static (PilotRig Rig, IrMissileManeuver M) IrShot()
    {
        var rig = new PilotRig(AISkillLevel.Regular);
        rig.SetOwn(0, 0, 0, 250);
        rig.PlaceTarget(2000, 0, 0, 250);
        PilotRig.Arm(rig.own.flightState, "GA");
        PilotRig.Arm(rig.target.flightState, "G");
        var pilot = rig.Pilot;
        pilot.timeStep = Dt;
        pilot.random = new ScriptedRandom("++++", 0.5, 0.0, 0.0, 0.0);
        Assert.True(pilot.SwitchState(AIPilotState.IrMissileAttack));
        // SwitchState also returns true when the attack is refused and the pilot ends up in
        // Cruise, so the type check is what proves that the attack has begun.
        return (rig, Assert.IsType<IrMissileManeuver>(pilot.maneuver));
    }

    [Fact]
    public void AnInfraredAttackSelectsItsStationAndWaitsOutItsDelay()
    {
        var (rig, m) = IrShot();
        Assert.Equal(rig.own.flightState.irMissileStation, rig.own.channels.selectedStation);
        Assert.Equal(-0.1, m.aimBias, 12);
        // guidance delay 0.75 + regular base 3 + 0 of the decision interval
        Assert.Equal(3.75, m.launchDelay, 12);

        // True means the attack goes on. This step only counts the delay down, so the trigger
        // stays off.
        Assert.True(m.Update());
        Assert.False(rig.own.channels.missileTrigger);
        Assert.Equal(3.75 - Dt, m.launchDelay, 12);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 0, false)] // two of its missiles still flying
    [InlineData(1, 0, true)]
    [InlineData(0, 35, false)] // banked beyond 30°
    public void AnInfraredLaunchNeedsFewMissilesInFlightAndLittleBank(int inFlight, double bank, bool launches)
    {
        var (rig, m) = IrShot();
        rig.own.flightState.missilesInFlight = inFlight;
        rig.SetOwn(0, 0, bank, 250);
        // Takes the waiting time out of the test, leaving the missile count and the bank to
        // decide.
        m.launchDelay = 0;
        m.Update();
        Assert.Equal(launches, rig.own.channels.missileTrigger);
        Assert.Equal(launches ? 1 : 0, m.launches);
        if (launches)
        {
            Assert.Equal(MissileLaunchOutcome.Normal, rig.own.channels.launchOutcome);
            // A launch sets a new delay, which spaces it from the next one.
            Assert.True(m.launchDelay >= 2.5);
        }
    }

    [Fact]
    public void TheSecondLaunchEndsTheAttack()
    {
        var (rig, m) = IrShot();
        m.launchDelay = 0;
        Assert.True(m.Update());
        // Cleared by hand so that the trigger seen below can only come from the second launch.
        rig.own.channels.missileTrigger = false;
        m.launchDelay = 0;
        // The step that fires the second missile also reports the end of the attack, so a caller
        // gets false and a set trigger together.
        Assert.False(m.Update());
        Assert.True(rig.own.channels.missileTrigger);
        Assert.Equal(2, m.launches);
    }

    /// <summary>
    /// Guidance delay and skill base add up to 2.75 s, which the floor raises to 5 s. The extras
    /// come on top of the floor: 5 + 20 / 10 = 7 for the jammer and 5 + 5 = 10 for the stealthy
    /// target.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1.0, 5.0)]
    [InlineData(false, 20, 1.0, 7.0)] // a jammer adds a tenth of its strength
    [InlineData(true, 0, 1.0, 10.0)] // a stealthy target adds 5 s
    public void ARadarLaunchWaitsAtLeastFiveSeconds(bool stealthy, double ecm, double signature, double delay)
    {
        var target = new SyntheticFighter(t =>
        {
            t.ecmStrength = ecm;
            t.radarSignature = signature;
            if (stealthy)
            {
                // The small cross-section is what makes this target count as stealthy; the
                // signature stays at 1.0.
                t.radarCrossSection = 0.005;
            }
        });
        var rig = new PilotRig(AISkillLevel.Ace, targetType: target);

        PilotRig.Arm(rig.own.flightState, "GM");
        rig.Pilot.random = new ScriptedRandom("", 0.0);
        Assert.True(rig.Pilot.SwitchState(AIPilotState.RadarMissileAttack));
        var m = Assert.IsType<RadarMissileManeuver>(rig.Pilot.maneuver);
        Assert.Equal(rig.own.flightState.radarMissileStation, rig.own.channels.selectedStation);
        // guidance delay 0.75 + ace base 2 < 5
        Assert.Equal(delay, m.launchDelay, 12);
    }

    [Fact]
    public void ATailChaseWaitsAtLeastTwoAndAHalfSeconds()
    {
        // An infrared signature of 0.8 adds 5 × 0.2 = 1 s, for a total of 3.5 s.
        var rig = new PilotRig(AISkillLevel.Ace, targetType: new SyntheticFighter(t => t.irSignature = 0.8));
        PilotRig.Arm(rig.own.flightState, "GR");
        rig.Pilot.random = new ScriptedRandom("", 0.0, 0.0);
        Assert.True(rig.Pilot.SwitchState(AIPilotState.TailChaseMissile));
        var m = Assert.IsType<TailChaseMissileManeuver>(rig.Pilot.maneuver);
        Assert.Equal(2.5 + 5 * 0.2, m.launchDelay, 12); // and 5 × (1 − signature) against a cool target
    }

    [Fact]
    public void MissileAttacksRefuseWithoutTheirMissile()
    {
        var rig = new PilotRig(AISkillLevel.Ace);
        // A gun and a rear-aspect missile do not satisfy the radar attack. The switch still
        // returns true, and only the state shows the refusal.
        PilotRig.Arm(rig.own.flightState, "GR");
        Assert.True(rig.Pilot.SwitchState(AIPilotState.RadarMissileAttack));
        Assert.Equal(AIPilotState.Cruise, rig.Pilot.state);
    }

    /// <summary>A gun attack 300 m behind a target flying the same way, both at one speed.</summary>
    private static (PilotRig Rig, GunAttackManeuver M) GunRun(AISkillLevel skill, double bank, AircraftType? own = null, double targetRoll = 0)
    {
        var rig = new PilotRig(skill, own);
        rig.SetOwn(0, 0, bank, 200);
        rig.PlaceTarget(300, 0, 0, 200);
        // Replaces the target's angles after it has been placed, keeping it headed north with only
        // the roll changed. The roll arrives in degrees and is stored in radians.
        rig.target.body.SetAngles(new Vexmoor.Math.Angles3D(0, 0, targetRoll * Vexmoor.Math.Angle.deg2Rad));
        PilotRig.Arm(rig.own.flightState, "G");
        var pilot = rig.Pilot;
        pilot.timeStep = Dt;
        pilot.random = new ScriptedRandom("", 0.0);
        Assert.True(pilot.SwitchState(AIPilotState.GunAttack));
        return (rig, Assert.IsType<GunAttackManeuver>(pilot.maneuver));
    }

    /// <summary>
    /// Novice fires at 44° but not at 45°, so its limit itself is excluded.
    /// </summary>
    [Theory]
    [InlineData(AISkillLevel.Novice, 44, true)]
    [InlineData(AISkillLevel.Novice, 45, false)] // at its bank limit
    [InlineData(AISkillLevel.Veteran, 89, true)]
    [InlineData(AISkillLevel.Veteran, 91, false)]
    [InlineData(AISkillLevel.Ace, 170, true)] // fires at any bank
    public void ABurstStartsOnlyInsideTheBankLimit(AISkillLevel skill, double bank, bool fires)
    {
        // The target is rolled by the same angle as the attacker. This keeps their relative roll
        // at zero, so only the bank limit can hold back the burst.
        var (rig, m) = GunRun(skill, bank, targetRoll: bank);
        Assert.True(m.Update());
        Assert.Equal(fires, rig.own.channels.gunTrigger);
    }

    /// <summary>
    /// The attacker flies level, so the target's roll is the whole difference between them. A long
    /// burst needs both the type flag and matching roll; with either missing the gun still fires,
    /// but for 0.6 s.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1.2)] // steady behind the target: long bursts allowed
    [InlineData(true, 30, 0.6)] // rolling away from it
    [InlineData(false, 0, 0.6)] // the type never fires long bursts
    public void LongBurstsOnlyForTypesWithTheFlagAndASteadyAim(bool flag, double targetRoll, double burst)
    {
        var (rig, m) = GunRun(AISkillLevel.Novice, 0, new SyntheticFighter(t => t.aiManeuverFlag = flag), targetRoll);
        m.Update();
        Assert.True(rig.own.channels.gunTrigger);
        Assert.Equal(burst, m.burstLength);
    }

    [Fact]
    public void BurstsAlternateWithOneSecondPauses()
    {
        var (rig, m) = GunRun(AISkillLevel.Novice, 0, new SyntheticFighter(t => t.aiManeuverFlag = false));
        var ch = rig.own.channels;
        var fired = new List<bool>();
        // 150 steps make 3 s, enough for a burst of 0.6 s, a pause of 1 s and the start of the
        // next burst.
        for (int n = 0; n < 150; n++)
        {
            m.Update();
            fired.Add(ch.gunTrigger);
        }

        int firstBurst = fired.TakeWhile(f => f).Count();
        int pause = fired.Skip(firstBurst).TakeWhile(f => !f).Count();
        // A burst or pause can end only on a step, so it may overrun by up to one Dt. The 1e-9
        // absorbs rounding in the products.
        Assert.InRange(firstBurst * Dt, 0.6 - 1e-9, 0.6 + Dt + 1e-9);
        Assert.InRange(pause * Dt, 1.0 - 1e-9, 1.0 + Dt + 1e-9);
        Assert.True(m.bursts >= 1);
        Assert.True(fired.Skip(firstBurst + pause).First(), "the next burst follows the pause");
    }

    /// <summary>
    /// At 400 m the aim point trails the target by 2 s × 200 m/s = 400 m, which puts it 45° to the
    /// left and calls for a left roll, the negative sign. At 200 m the aim point leads the target,
    /// so the roll turns positive.
    /// </summary>
    [Theory]
    [InlineData(400, -1)] // beyond 354 m: 2 s of target motion behind it, to the left
    [InlineData(200, 1)] // inside 250 m: a lead point ahead of it, to the right
    public void PursuitLagsBehindFarAndLeadsClose(double range, int side)
    {
        var rig = new PilotRig(AISkillLevel.Regular);
        rig.SetOwn(0, 0, 0, 200);
        rig.PlaceTarget(range, 0, 90, 200); // crossing from left to right
        rig.Pilot.timeStep = Dt;
        Assert.True(rig.Pilot.SwitchState(AIPilotState.Pursuit));
        // Gives the manoeuvre a known previous heading error before its only step.
        rig.Pilot.maneuver!.lastHeadingError = 0;
        rig.Pilot.maneuver.Update();
        Assert.Equal(side, System.Math.Sign(rig.own.channels.roll.target));
    }
}

[Collection(StaticStateCollection.Name)]
public sealed class AIAttackSpeedAndRadarTests
{
    private const double Dt = 0.02;

    [Fact]
    public void CloseInASlowerInfraredAttackerAsksForTheTargetsWholeSpeed()
    {
        // Within 2000 m and slower than the target the error passed on is the target's speed itself
        // (250 m/s, not the 10 m/s it lacks), so the afterburner lights at once.
        var rig = new PilotRig(AISkillLevel.Ace);
        rig.SetOwn(0, 0, 0, 240);
        rig.PlaceTarget(1500, 0, 0, 250);
        PilotRig.Arm(rig.own.flightState, "GA");
        rig.Pilot.timeStep = Dt;
        rig.Pilot.random = new ScriptedRandom("", 0, 0);
        Assert.True(rig.Pilot.SwitchState(AIPilotState.IrMissileAttack));
        rig.Pilot.maneuver!.Update();
        // A throttle target above throttleStep means afterburner.
        Assert.True(rig.own.channels.throttle.target > rig.own.type.throttleStep);

        // Faster than the target it aims for no change at all, with the airbrake allowed.
        rig.SetOwn(0, 0, 0, 260);
        // The first step left the throttle target in the afterburner range. Putting it back to 0.3
        // keeps the final check from reading that earlier demand.
        rig.own.channels.throttle.target = 0.3;
        rig.Pilot.maneuver.afterburnerHold = 1;
        rig.Pilot.maneuver.Update();
        Assert.True(rig.own.channels.throttle.target < rig.own.type.throttleStep);
    }

    [Fact]
    public void ARadarLaunchAtAJammingTargetRollsTheJammerFactorEvenAtAce()
    {
        var target = new SyntheticFighter(t => t.ecmStrength = 50);
        var rig = new PilotRig(AISkillLevel.Ace, targetType: target);
        rig.SetOwn(0, 0, 0, 250);
        rig.PlaceTarget(12000, 0, 0, 250);
        rig.own.type.radarRange = 60000;
        PilotRig.Arm(rig.own.flightState, "GM");
        // The first draw fails, which rules out a normal launch, and the second passes the
        // reliability, which makes it a miss rather than a dud.
        var draws = new ScriptedRandom("-+", 0);
        rig.Pilot.random = draws;
        rig.Pilot.timeStep = Dt;
        Assert.True(rig.Pilot.SwitchState(AIPilotState.RadarMissileAttack));
        var m = Assert.IsType<RadarMissileManeuver>(rig.Pilot.maneuver);
        m.launchDelay = 0;

        Assert.True(m.Update());

        // The expected factor comes from the guidance code itself, so this test checks how the
        // factor is used and not its value. The range check after it makes sure the jammer really
        // weakens the shot without ruling it out.
        double ecm = MissileGuidance.GetEcmFactor(PilotRig.Radar, 12000, rig.target.type);
        Assert.True(ecm is > 0 and < 1);
        Assert.True(rig.own.channels.missileTrigger);
        // At Ace the first percentage is the jammer factor alone, without lock quality or
        // reliability.
        Assert.Equal(new[] { 100 * ecm, PilotRig.Radar.reliability }, draws.Asked);
        Assert.Equal(MissileLaunchOutcome.Miss, rig.own.channels.launchOutcome);
        // The next launch waits the delay plus this step's look-ahead: 12 s at one second per kilometre.
        Assert.Equal(5.0 + 0.1 * 50 + 12.0, m.launchDelay, 4);
    }
}
