/*
 * Checks what single manoeuvres decide from the aircraft's position: the afterburner in a pull-up,
 * the cruise altitude under the autopilot and the side of a break turn. Each test places a
 * PilotRig by hand, then enters the state through SwitchState or lets the pilot's Update choose
 * it, and reads the result from the current manoeuvre.
 */
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public sealed class AIPositionalManeuverTests
{
    private const double Dt = 0.02;

    [Theory]
    [InlineData(10.0, true)]
    [InlineData(-10.0, false)]
    public void PullUpKeepsItsAfterburnerOnlyWithTheNoseUp(double pitch, bool allowed)
    {
        var rig = new PilotRig(AISkillLevel.Regular, altitude: 200);
        rig.SetOwn(0, pitch, 0, 200);
        rig.Pilot.timeStep = Dt;
        Assert.True(rig.Pilot.SwitchState(AIPilotState.PullUp));
        var m = rig.Pilot.maneuver!;
        m.Update();
        Assert.Equal(allowed, m.afterburnerAllowed);
    }

    [Fact]
    public void ThePlayersAircraftUnderTheAutopilotCruisesAtLeastThreeKilometresUp()
    {
        var rig = new PilotRig(AISkillLevel.Regular, altitude: 800);
        rig.own.channels.playerControlled = true;
        rig.own.channels.autopilot = true;
        rig.own.flightState.heightAboveTerrain = 500; // terrain at 300 m
        rig.Pilot.Update(Dt);
        Assert.Equal(AIPilotState.Cruise, rig.Pilot.state);
        // The terrain lies at 800 − 500 = 300 m, and 3000 m above it is 3300 m.
        Assert.Equal(3300, rig.Pilot.maneuver!.altitudeCmd, 9);
    }

    [Theory]
    [InlineData("+", 300, 60.0)] // chosen: toward the target on the right
    [InlineData("+", -300, -60.0)] // and on the left
    [InlineData("-", 2000, 60.0)] // not chosen, but beyond 600 m: toward it, no coin
    [InlineData("-+", 300, -60.0)] // not chosen and close: the coin negates the bank
    [InlineData("--", 300, 60.0)]
    public void ABreakTurnGoesTowardTheTargetWhenChosenOrFar(string script, double x, double expected)
    {
        var rig = new PilotRig(AISkillLevel.Novice);
        rig.SetOwn(0, 0, 0, 200);
        rig.target.body.position = rig.own.body.position + new Vexmoor.Math.Vector3D(x, 0, 0);
        var draws = new ScriptedRandom(script);
        // Must be in place before SwitchState, because the turn direction is drawn as the state is
        // entered.
        rig.Pilot.random = draws;
        Assert.True(rig.Pilot.SwitchState(AIPilotState.BreakTurn));
        Assert.Equal(expected * Vexmoor.Math.Angle.deg2Rad, rig.Pilot.maneuver!.turnBank, 12);
        // All scripted outcomes must be used, and ScriptedRandom throws when one more is asked
        // for, so the number of draws is exact. This proves that no coin is drawn at 2000 m.
        Assert.Equal(script.Length, draws.Draws);
        Assert.Equal(25.0, draws.Asked[0]); // the novice's turn-toward chance comes first
    }
}
