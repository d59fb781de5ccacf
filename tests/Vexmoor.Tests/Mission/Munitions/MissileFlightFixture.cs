using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// A launcher and a target body flying straight and level, and a missile on the launcher, stepped the way
/// the missile's scene object steps it: the flight model in the physics step, the launcher ride after it.
/// </summary>
internal sealed class MissileFlightFixture
{
    public const double Dt = 0.02;

    public readonly RigidBody launcher = new();
    public readonly RigidBody target = new();
    public readonly Unit targetUnit;
    public readonly MissileFlightModel model;

    public MissileFlightFixture(MissileRecord record, double targetAhead = 3000.0, double altitude = 5000.0,
        double launcherSpeed = 250.0, double targetSpeed = 200.0, bool byPlayer = false, double targetHeading = 0.0)
    {
        launcher.position = new Vector3D(0.0, 0.0, altitude);
        launcher.SetHeading(0.0);
        launcher.SetVelocity(new Vector3D(0.0, launcherSpeed, 0.0));
        target.position = new Vector3D(0.0, targetAhead, altitude);
        target.SetHeading(targetHeading);
        target.SetVelocity(target.GetOrientationVectorJ() * targetSpeed);
        targetUnit = new Unit(new AircraftType { id = "TARGET" }, target);
        targetUnit.status.body = target;
        targetUnit.status.altitude = altitude;
        targetUnit.status.loadFactor = 1.0;
        targetUnit.status.radarDetected = true;
        model = new MissileFlightModel(record);
        model.Attach(launcher, new Vector3D(2.0, 0.0, -0.5), false, default, byPlayer);
        model.FollowLauncher();
    }

    public MissileState State => model.state;

    public void Launch(MissileLaunchOutcome outcome, bool rail, bool withTarget = true)
    {
        model.Launch(outcome, rail);
        if (withTarget)
        {
            model.SetTarget(target, targetUnit);
        }
    }

    /// <summary>One physics step of everything; the bodies other than the missile fly on in a straight line.</summary>
    public void Step()
    {
        model.Step(Dt);
        launcher.position += launcher.velocity * Dt;
        target.position += target.velocity * Dt;
        model.FollowLauncher();
    }

    /// <summary>Steps until the flight model ends the flight or the time runs out; the seconds flown.</summary>
    public double FlyUntilFinished(double maxSeconds)
    {
        double t = 0.0;
        while (!State.finished && t < maxSeconds)
        {
            Step();
            t += Dt;
        }
        return t;
    }

    public double DistanceToTarget() => (target.position - model.body.position).GetMagnitude();
}
