using Vexmoor.Math;

namespace Vexmoor.Mission;

/// <summary>
/// A rear-aspect infrared attack: flies to a lag point behind the target, matches its roll, waits out
/// the launch delay and fires up to two missiles.
/// </summary>
public sealed class TailChaseMissileManeuver : MissileAttackManeuver
{
    /// <summary>A pitch-target offset drawn at start: a push of up to 0.2.</summary>
    public double aimBias;

    protected override bool Infrared => true;

    protected override void StartAim() => aimBias = -pilot.random.GetRandom(0.2);

    public override void ResetLaunchDelay() => ResetInfraredLaunchDelay(0.0);

    public override bool Update()
    {
        if (!StepFrame())
        {
            return false;
        }

        var target = pilot.targetBody!;
        Vector3D lag = (1.0 - Vector3D.DotProduct(Forward, target.orientation.j)) * target.velocity;
        Vector3D u = UnitOf(ToTarget - lag, out double r);
        Vector3D b = Body.ConvertToBodyVector(u);

        SetRoll(ChaseRollError(b, Skill.chaseConeCos, false));

        double p = 2.5 * System.Math.Atan2(b.z, b.y);
        if (System.Math.Abs(p) < System.Math.Abs(b.x))
        {
            p -= System.Math.Min(System.Math.Abs(b.x), 0.017453292519943295);
        }

        if (p < 0.0)
        {
            p *= 2.0;
        }

        SetPitchRate(p);
        Channels.pitch.target -= aimBias;

        double c = Vector3D.DotProduct(u, Forward);
        HoldShotSpeed(1000.0, Vt, r, c);
        LimitPullAtLowSpeed();

        // The second launch ends the attack.
        return !(TryLaunch(u, 0.0) && launches > 1);
    }
}
