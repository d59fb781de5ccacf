/*
 * Checks how an AI pilot is set up and what it decides in single steps, without flying the
 * aircraft. The first class builds a flight model from a unit and looks at the pilot that comes
 * with it. The second takes a PilotRig, writes height, speed and velocity straight into the
 * aircraft's records, then calls Update, SwitchState or NeedsPullUp and reads back the state,
 * manoeuvre and timers. Both classes are in the static-state collection, because xUnit runs the
 * classes of one collection one after another and GameState is static.
 */
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public sealed class AIPilotTests
{
    /// <summary>
    /// The minimum combat speed is the type's stall speed times a share that shrinks with skill:
    /// 1.2 for a novice, 1.0 for an ace. The last case gives a novice unit the player flag and
    /// still expects 1.0.
    /// </summary>
    [Theory]
    [InlineData(AISkillLevel.Novice, false, 1.2)]
    [InlineData(AISkillLevel.Regular, false, 1.1)]
    [InlineData(AISkillLevel.Ace, false, 1.0)]
    [InlineData(AISkillLevel.Novice, true, 1.0)] // the player's own pilot is an ace
    public void PilotSharesTheModelsRecordsAndTakesItsSpeedLimits(AISkillLevel skill, bool player, double stallShare)
    {
        GameState.Reset();
        var type = new SyntheticFighter();
        var unit = new Unit(type) { fuelFraction = 1.0, skill = skill };
        // No step runs between building the model and the asserts, so the flag has to be on the
        // unit before the constructor sees it.
        unit.status.isPlayer = player;
        var model = new FlightModel(unit);

        var pilot = model.aiPilot!;
        // Identity matters here, not equal values: the pilot steers by writing into these records,
        // and a copy would leave the model unaware of its commands.
        Assert.Same(model.channels, pilot.channels);
        Assert.Same(model.flightState, pilot.flightState);
        Assert.Same(model.body, pilot.body);
        Assert.Same(type, pilot.aircraftType);
        Assert.Equal(type.cornerSpeed, pilot.cornerSpeed);
        Assert.Equal(stallShare * type.stallSpeed, pilot.minCombatSpeed, 9);
    }
}

[Collection(StaticStateCollection.Name)]
public sealed class AIPilotStepTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so sums of it carry no rounding error and the
    /// timers can be compared with plain equality.
    /// </summary>
    private const double Dt = 0.125;

    /// <summary>
    /// There are two ways to have nothing to attack: an AI aircraft whose target is null, and the
    /// player's aircraft on autopilot, whose target body is left as the rig set it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the player's aircraft under the autopilot
    public void ANewPilotDecidesOnItsFirstStepAndCruisesWithoutATarget(bool player)
    {
        var rig = new PilotRig(AISkillLevel.Regular);
        var pilot = rig.Pilot;
        if (player)
        {
            pilot.channels.playerControlled = true;
            pilot.channels.autopilot = true;
        }
        else
        {
            pilot.targetBody = null;
        }

        Assert.Equal(AIPilotState.None, pilot.state);
        pilot.Update(Dt);
        Assert.Equal(AIPilotState.Cruise, pilot.state);
        Assert.IsType<CruiseManeuver>(pilot.maneuver);
        // Zero shows that a decision was made in this step; a step that only counted time would
        // leave 0.125.
        Assert.Equal(0.0, pilot.decisionTimer);
    }

    [Theory]
    [InlineData(AISkillLevel.Ace, 0.5)]
    [InlineData(AISkillLevel.Regular, 2.0)]
    [InlineData(AISkillLevel.Novice, 6.0)]
    public void DecidesOnceTheIntervalIsExceeded(AISkillLevel skill, double interval)
    {
        var rig = new PilotRig(skill);
        var pilot = rig.Pilot;
        pilot.targetBody = null;
        pilot.Update(Dt);
        // For the regular pilot 2.0 / 0.125 = 16 steps. The first Update above has decided and
        // left the timer at 0, so these bring it to exactly 2.0 with no new decision: the interval
        // must be exceeded, not just reached. The 17th step decides and resets it.
        int steps = (int)(interval / Dt);
        for (int n = 0; n < steps; n++)
        {
            pilot.Update(Dt);
        }

        Assert.Equal(interval, pilot.decisionTimer);
        pilot.Update(Dt);
        Assert.Equal(0.0, pilot.decisionTimer);
    }

    /// <summary>
    /// The sink is looked at 6 s ahead against the floor of 300 m: 500 − 6·40 = 260 m calls for a
    /// pull-up, 500 − 6·30 = 320 m does not. Inverted, the floor is 600 m, so 500 m is already too
    /// low. The last two rows sink so fast that only the height limit of the test separates them.
    /// </summary>
    [Theory]
    [InlineData(299, 0, false, 0, true)] // below the regular floor of 300 m
    [InlineData(301, 0, false, 0, false)]
    [InlineData(500, -40, false, 0, true)] // 6 s of sinking reach the floor
    [InlineData(500, -30, false, 0, false)]
    [InlineData(500, 0, true, 0, true)] // the floor doubles while inverted
    [InlineData(350, 0, false, 400, true)] // the type's own minimum height is higher
    [InlineData(1666.7, -1000, false, 0, false)] // above the height the test starts at
    [InlineData(1666.69, -1000, false, 0, true)]
    public void PullUpIsNeededNearTheFloor(double height, double vz, bool inverted, double typeMinimum, bool needed)
    {
        var rig = new PilotRig(AISkillLevel.Regular, new SyntheticFighter(t => t.aiMinHeight = typeMinimum));
        rig.SetOwn(0, 0, inverted ? 180 : 0, 250);
        // Written after SetOwn, so that the vertical speed of the case is the one that stands.
        rig.own.body.velocity = new Vector3D(0, 250, vz);
        rig.own.flightState.heightAboveTerrain = height;
        Assert.Equal(needed, rig.Pilot.NeedsPullUp());
    }

    [Fact]
    public void PullUpPreEmptsEveryDecisionUntilTheGroundIsFar()
    {
        var rig = new PilotRig(AISkillLevel.Ace);
        rig.PlaceTarget(1000, 0, 0, 250);
        var pilot = rig.Pilot;
        rig.own.flightState.heightAboveTerrain = 100;
        // Long enough not to run out of draws, and all favourable, so that any attack left to
        // chance would be chosen if the pull-up did not come first. The ten steps last 1.25 s,
        // longer than the ace's interval of 0.5 s.
        pilot.random = new ScriptedRandom(new string('+', 100));
        for (int n = 0; n < 10; n++)
        {
            pilot.Update(Dt);
            Assert.Equal(AIPilotState.PullUp, pilot.state);
        }

        // The pull-up ends itself on a step without a decision: cruise until the next one.
        rig.own.flightState.heightAboveTerrain = 3000;
        // The next step brings the timer to 0.125 s, short of the ace's 0.5 s, so the change to
        // cruise can only come from the manoeuvre ending, even with a target 1000 m off.
        pilot.decisionTimer = 0;
        pilot.Update(Dt);
        Assert.Equal(AIPilotState.Cruise, pilot.state);
    }

    [Fact]
    public void SpeedRecoveryTakesOverNearTheStallAndEndsAbove110Percent()
    {
        var rig = new PilotRig(AISkillLevel.Regular);
        var pilot = rig.Pilot;
        pilot.targetBody = null;
        rig.SetOwn(0, 0, 0, 1.05 * pilot.minCombatSpeed);
        pilot.Update(Dt);
        Assert.Equal(AIPilotState.SpeedRecovery, pilot.state);
        Assert.False(pilot.HasRecoveredSpeed());

        // Only the airspeed is changed from here on. These steps come well inside the regular
        // pilot's 2 s interval, so leaving the recovery is due to the speed passing 1.1 times the
        // minimum, not to a fresh decision.
        rig.own.flightState.equivalentAirspeed = 1.09 * pilot.minCombatSpeed;
        pilot.Update(Dt);
        Assert.Equal(AIPilotState.SpeedRecovery, pilot.state);

        rig.own.flightState.equivalentAirspeed = 1.11 * pilot.minCombatSpeed;
        pilot.Update(Dt);
        Assert.Equal(AIPilotState.Cruise, pilot.state);
    }

    [Theory]
    [InlineData(AIPilotState.TurnFight)] // refuses without a target
    [InlineData(AIPilotState.Extend)]
    [InlineData(AIPilotState.IrMissileAttack)] // refuses without a missile
    [InlineData(AIPilotState.Spare)] // never flown
    [InlineData(AIPilotState.None)]
    public void AStateThatCannotBeFlownGivesCruise(AIPilotState s)
    {
        var rig = new PilotRig(AISkillLevel.Regular);
        var pilot = rig.Pilot;
        // Starting from another state makes the fall back to cruise a real change. From the
        // initial None, the None case would ask for the current state and SwitchState would return
        // false.
        pilot.SwitchState(AIPilotState.LevelTurn);
        // The missile case keeps its target, so that the refusal comes from the lack of a missile
        // and not from the lack of a target.
        pilot.targetBody = s == AIPilotState.IrMissileAttack ? pilot.targetBody : null;
        Assert.True(pilot.SwitchState(s));
        Assert.Equal(AIPilotState.Cruise, pilot.state);
        Assert.IsType<CruiseManeuver>(pilot.maneuver);
    }

    [Fact]
    public void SwitchingToTheCurrentStateDoesNothing()
    {
        var rig = new PilotRig(AISkillLevel.Regular);
        var pilot = rig.Pilot;
        pilot.SwitchState(AIPilotState.BreakTurn);
        var running = pilot.maneuver;
        // The time and the trigger are marks: if the manoeuvre were started afresh and either were
        // reset, the asserts below would show it.
        pilot.timeInState = 3;
        pilot.channels.gunTrigger = true;
        Assert.False(pilot.SwitchState(AIPilotState.BreakTurn));
        Assert.Same(running, pilot.maneuver);
        Assert.Equal(3, pilot.timeInState);
        Assert.True(pilot.channels.gunTrigger);
    }

    [Fact]
    public void ASuspendedPilotLeavesTheChannelsAlone()
    {
        var rig = new PilotRig(AISkillLevel.Regular);
        var pilot = rig.Pilot;
        pilot.suspended = true;
        // A value no step has commanded. A new pilot normally decides on its first step, so both
        // the untouched −0.3 and the state None show that Update did nothing.
        pilot.channels.pitch.target = -0.3;
        pilot.Update(Dt);
        Assert.Equal(AIPilotState.None, pilot.state);
        Assert.Equal(-0.3, pilot.channels.pitch.target);
    }
}
