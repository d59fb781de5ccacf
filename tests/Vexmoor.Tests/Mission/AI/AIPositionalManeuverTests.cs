/*
 * Checks the commands that single manoeuvres give: bank, heading, altitude, throttle and
 * afterburner. Each test places the aircraft and perhaps a target in a PilotRig, starts a
 * manoeuvre through SwitchState, Update or its own Start, and reads the result from the manoeuvre
 * or from the control channels. Where chance plays a part, a ScriptedRandom fixes the draws, with
 * + for a chance that succeeds and − for one that fails.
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
        // The manoeuvre is updated directly below, not through the pilot's Update, so the step
        // length is set by hand.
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
        // The 3000 m are counted from the terrain, not from sea level: the ground lies at 800 −
        // 500 = 300 m, which gives 3300 m.
        Assert.Equal(3300, rig.Pilot.maneuver!.altitudeCmd, 9);
    }

    /// <summary>
    /// The first draw decides whether to turn toward the target. If it fails, a target beyond 600 m
    /// is still turned toward, while a closer one costs a second draw that may reverse the bank.
    /// </summary>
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
        rig.Pilot.random = draws;
        Assert.True(rig.Pilot.SwitchState(AIPilotState.BreakTurn));
        Assert.Equal(expected * Vexmoor.Math.Angle.deg2Rad, rig.Pilot.maneuver!.turnBank, 12);
        // Counting the draws catches one too many or too few even where the bank comes out the
        // same, as in the case at 2000 m, which must stop after one.
        Assert.Equal(script.Length, draws.Draws);
        Assert.Equal(25.0, draws.Asked[0]); // the novice's turn-toward chance comes first
    }

    /// <summary>
    /// The error sets the bank and then a cap applies: 1° gives 7.5°, 3° would give 22.5° but stops
    /// at 10°, and 30° gives 60°. Near the minimum combat speed the cap is lower, 10° plus 10°
    /// times the share of 25 knots in hand, and it does not fall below 10°.
    /// </summary>
    [Theory]
    [InlineData(1.0, null, 7.5)] // inside 5°: 7.5 × the error, at most 10°
    [InlineData(3.0, null, 10.0)]
    [InlineData(30.0, null, 60.0)] // twice the error, at most the manoeuvre's bank
    [InlineData(30.0, 0.5, 15.0)] // half of 25 knots above the minimum combat speed: 10° + 5°
    [InlineData(30.0, -0.1, 10.0)] // slower than it: 10°
    public void TheFineHeadingControllerBanksGentlyWhenCloseOrSlow(double errorDeg, double? speedMargin, double bankDeg)
    {
        var rig = new PilotRig(AISkillLevel.Regular);
        var pilot = rig.Pilot;
        rig.SetOwn(0, 0, 0, speedMargin is double k ? pilot.minCombatSpeed + k * 12.8611 : 200);
        pilot.timeStep = Dt;
        pilot.targetBody = null;
        var m = new CruiseManeuver();
        m.Start(pilot);
        double e = errorDeg * Vexmoor.Math.Angle.deg2Rad;
        // With the last error equal to the present one, the error is not changing between steps,
        // and the bank follows from its size alone.
        m.lastHeadingError = e;
        m.TurnToHeadingFine(e);
        // The wings are level, so the roll still to be made is the whole bank, and the channel
        // gets 1.2 times that: 15° of bank is a target of 18°, in radians.
        Assert.Equal(1.2 * bankDeg * Vexmoor.Math.Angle.deg2Rad, rig.own.channels.roll.target, 9);
    }

    [Fact]
    public void ExtendingTurnsAwayFromTheTargetAtFullPower()
    {
        var rig = new PilotRig(AISkillLevel.Regular);
        rig.SetOwn(0, 0, 0, 200);
        rig.PlaceTarget(2000, 90, 0, 200); // off the right wing
        rig.Pilot.timeStep = Dt;
        rig.Pilot.random = new ScriptedRandom("");
        Assert.True(rig.Pilot.SwitchState(AIPilotState.Extend));
        var m = Assert.IsType<ExtendManeuver>(rig.Pilot.maneuver);
        // The target bears 90°, so away from it is 270°, kept as 3π/2 and not wrapped to −90°. The
        // turn still goes the short way, left, as the roll below shows.
        Assert.Equal(System.Math.PI / 2 + System.Math.PI, m.headingCmd, 9);
        m.Update();
        Assert.Equal(1.0, rig.own.channels.throttle.target);
        Assert.True(rig.own.channels.roll.target < 0, "turns left, away from the target");
    }

    /// <summary>
    /// The values come in the order x, z, y, while the vector takes x, y, z: right, ahead, up.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 60, 1)] // target above the wings, ahead and right: roll toward it
    [InlineData(-500, 100, 60, -1)]
    [InlineData(500, -100, 60, 1)] // below the wing plane: knife toward it at 90°
    public void TheTurnFightRollsItsLiftOntoTheTarget(double x, double z, double y, int side)
    {
        var rig = new PilotRig(AISkillLevel.Regular);
        rig.SetOwn(0, 0, 0, 200);
        rig.target.body.position = rig.own.body.position + new Vexmoor.Math.Vector3D(x, y, z);
        rig.Pilot.timeStep = Dt;
        Assert.True(rig.Pilot.SwitchState(AIPilotState.TurnFight));
        rig.Pilot.maneuver!.Update();
        Assert.Equal(side, System.Math.Sign(rig.own.channels.roll.target));
        if (z < 0)
        {
            // A target 500 m right and 100 m below lies about 101° round from straight up, but the
            // roll stops at 90°. The channel gets 1.2 times π/2, about 1.88.
            Assert.Equal(side * 1.2 * System.Math.PI / 2, rig.own.channels.roll.target, 9);
        }
    }
}
