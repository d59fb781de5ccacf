/*
 * Flies one missile per named case and checks how the flight ends or how the missile leaves its
 * launcher. LaunchOutcome takes a name from Cases, builds a MissileFlightFixture for it, launches
 * with a chosen outcome from a rail or by ejection, then steps the flight by hand and reads the
 * model's state after the steps. The loops watch motorClock, which moves on as the fixture steps.
 * The constructor first resets the static game state and seeds the random numbers, so a case
 * doesn't inherit anything from the one before.
 */
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;
using Vexmoor.Weapons;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public class MissileLaunchOutcomeTests
{
    public MissileLaunchOutcomeTests()
    {
        // xUnit builds a new instance for each case, so this runs before each flight and the seed
        // is the same whichever case runs first.
        GameState.Reset();
        GameRandom.SetSeed(77);
    }

    /// <summary>
    /// These strings are both the test data and the labels of the switch below, so a renamed case
    /// has to change in both places.
    /// </summary>
    public static TheoryData<string> Cases => new()
    {
        "sure kill at a straight target detonates",
        "miss passes and ends lost",
        "dud is lost at guidance start and falls",
        "player's radar missile without radar contact is lost",
        "rail launch keeps the launcher's velocity until clear",
        "ejection separates at 4 m/s",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void LaunchOutcome(string name)
    {
        switch (name)
        {
            case "sure kill at a straight target detonates":
            {
                var f = new MissileFlightFixture(new MissileAIM9L());
                f.Launch(MissileLaunchOutcome.SureKill, rail: true);
                f.FlyUntilFinished(30.0);
                Assert.True(f.State.finished);
                Assert.Equal(MissileFlightState.Detonated, f.State.flightState);
                // The distance is read once the flight is over, so the bound allows 20 on top of
                // fuze range and blast radius.
                Assert.True(f.DistanceToTarget() < f.model.record.fuzeRange + f.model.record.blastRadius + 20.0);
                break;
            }
            case "miss passes and ends lost":
            {
                var f = new MissileFlightFixture(new MissileAIM9L());
                f.Launch(MissileLaunchOutcome.Miss, rail: true);
                double closest = double.MaxValue;
                // The clock limit stops a missile that never finishes from looping forever; the
                // assertion after the loop then reports it.
                while (!f.State.finished && f.model.motorClock < 30.0)
                {
                    f.Step();
                    closest = System.Math.Min(closest, f.DistanceToTarget());
                }
                Assert.True(f.State.finished);
                Assert.Equal(MissileFlightState.Lost, f.State.flightState);
                // it came inside the fuze distance and flew through
                Assert.True(closest < f.model.record.fuzeRange + f.model.record.blastRadius);
                // Being farther off than at the closest point shows that it went past the target
                // and did not stop there.
                Assert.True(f.DistanceToTarget() > closest);
                break;
            }
            case "dud is lost at guidance start and falls":
            {
                var record = new MissileAIM9L();
                var f = new MissileFlightFixture(record);
                f.Launch(MissileLaunchOutcome.Dud, rail: true);
                // The state must still be Launched before each step while the clock is at or below
                // guidanceDelay. The step that carries the clock past the delay ends the loop, and
                // by then the dud must be Lost.
                while (f.model.motorClock <= record.guidanceDelay)
                {
                    Assert.Equal(MissileFlightState.Launched, f.State.flightState);
                    f.Step();
                }
                Assert.Equal(MissileFlightState.Lost, f.State.flightState);
                Assert.True(f.model.gravityForceSet);
                // The lost missile's weight is a constant force on the body, gravity times mass,
                // so one more step must lower its vertical velocity.
                Assert.Equal(Vexmoor.Environment.Gravity.vector * record.mass, f.model.body.constantForce);
                double vz = f.model.body.velocity.z;
                f.Step();
                Assert.True(f.model.body.velocity.z < vz);
                Assert.Equal(MissileFlightState.Lost, f.State.flightState);
                break;
            }
            case "player's radar missile without radar contact is lost":
            {
                var record = new MissileAIM7E();
                var f = new MissileFlightFixture(record, targetAhead: 8000.0, byPlayer: true);
                f.Launch(MissileLaunchOutcome.Normal, rail: false);
                Assert.Same(f.target, f.model.targetBody);
                // Flying half a second past guidanceDelay lets guidance begin, so the loss checked
                // below comes from the dropped radar contact and not from the launch.
                while (f.model.motorClock < record.guidanceDelay + 0.5)
                {
                    f.Step();
                }
                Assert.Equal(MissileFlightState.Guided, f.State.flightState);
                f.targetUnit.status.radarDetected = false;
                f.Step();
                Assert.Equal(MissileFlightState.Lost, f.State.flightState);
                Assert.Equal(MissileFlightModel.LostTimerOnTargetLoss, f.model.lostTimer);
                break;
            }
            case "rail launch keeps the launcher's velocity until clear":
            {
                var record = new MissileAIM9L();
                var f = new MissileFlightFixture(record);
                f.Launch(MissileLaunchOutcome.Normal, rail: true);
                Assert.Equal(MissileMotorPhase.IgnitionWait, f.State.motorPhase);
                int railSteps = 0;
                while (f.model.motorClock < record.railClearTime)
                {
                    f.Step();
                    // The step that reaches railClearTime also releases the missile, so the
                    // on-rail checks below must not run after it.
                    if (f.model.motorClock >= record.railClearTime)
                    {
                        break;
                    }

                    railSteps++;
                    Assert.True(f.State.attached);
                    Assert.True(f.State.onRail);
                    Assert.Equal(MissileMotorPhase.Boost, f.State.motorPhase);
                    // On the rail the velocity is the launcher's plus railSpeed along the
                    // missile's own J axis, compared to nine decimals.
                    Vector3D expected = f.launcher.velocity + f.model.body.GetOrientationVectorJ() * f.model.railSpeed;
                    Assert.Equal(0.0, (f.model.body.velocity - expected).GetMagnitude(), 9);
                    Assert.True(f.model.railSpeed > 0.0);
                }
                // Fails if the loop broke off on its first step and so checked nothing on the
                // rail.
                Assert.True(railSteps > 0);
                Assert.False(f.State.onRail);
                Assert.False(f.State.attached);
                Vector3D onRelease = f.model.body.position;
                f.Step();
                Assert.NotEqual(onRelease, f.model.body.position);
                break;
            }
            case "ejection separates at 4 m/s":
            {
                var record = new MissileAIM7E();
                var f = new MissileFlightFixture(record);
                f.Launch(MissileLaunchOutcome.Normal, rail: false);
                Assert.False(f.State.attached);
                Vector3D separation = f.model.body.velocity - f.launcher.velocity;
                // Taking away the launcher's velocity must leave just the push: straight down at
                // DropSpeed, with no sideways or forward part.
                Assert.Equal(0.0, (separation - new Vector3D(0.0, 0.0, -MissileFlightModel.DropSpeed)).GetMagnitude(), 12);
                f.Step();
                Assert.Equal(MissileMotorPhase.IgnitionWait, f.State.motorPhase);
                // The motor is still waiting to ignite, so after one step the missile falls faster
                // than it was pushed and has lost forward speed.
                Assert.True(f.model.body.velocity.z < -MissileFlightModel.DropSpeed);
                Assert.True(f.model.body.velocity.y < f.launcher.velocity.y);
                break;
            }
            // A name in Cases without a matching label ends here and fails instead of passing
            // unchecked.
            default:
                Assert.Fail(name);
                break;
        }
    }
}
