using Vexmoor.Math;

namespace Vexmoor.Mission;

/// <summary>
/// An infrared missile attack from any aspect: leads the target, waits out the launch delay and fires
/// up to two missiles.
/// </summary>
public sealed class IrMissileManeuver : MissileAttackManeuver
{
    /// <summary>Seconds per metre of the aim's lead, as stored in single precision.</summary>
    public const double LeadPerMetre = 0.0010000000474974513;

    /// <summary>A pitch-target offset drawn at start: a push of up to 0.2.</summary>
    public double aimBias;

    protected override bool Infrared => true;

    protected override void StartAim() => aimBias = -pilot.random.GetRandom(0.2);

    public override void ResetLaunchDelay() => ResetInfraredLaunchDelay(Skill.launchDelayBase);

    public override bool Update()
    {
        if (!StepFrame())
        {
            return false;
        }

        Vector3D u = UnitOf(LeadPoint(pilot.targetBody!, LeadPerMetre), out double r);
        Vector3D b = Body.ConvertToBodyVector(u);

        double rho = 7.5 * b.x;
        if (System.Math.Abs(Angle.Normalize(Roll + rho)) > 90.0 * Deg)
        {
            rho = rho > 0.0 ? rho - System.Math.PI : rho + System.Math.PI;
        }

        SetRoll(rho);

        double demand = 2.0 * System.Math.Atan2(b.z, b.y);
        SetPitchRate(demand);
        Channels.pitch.target -= aimBias;
        if (demand > 0.0)
        {
            pull = 0.23 * System.Math.Abs(rho);
            ApplyPull();
        }

        LimitPullAtLowSpeed();

        // The target's air speed itself is the error inside 2000 m when slower than it.
        HoldShotSpeed(2000.0, speedCmd, r, Vector3D.DotProduct(u, Forward));

        // The second launch ends the attack.
        return !(TryLaunch(u, 0.0) && launches > 1);
    }
}
