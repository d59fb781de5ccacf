using Vexmoor.Math;

namespace Vexmoor.Mission;

/// <summary>
/// Turns with the target: rolls its lift vector onto a target above the wing plane and pulls, or
/// knifes toward a target below it; ends when the target is gone.
/// </summary>
public sealed class TurnFightManeuver : AIManeuver
{
    protected override bool Start() => StartCombat();

    public override bool Update()
    {
        if (!HasTarget())
        {
            return false;
        }

        double ev = speedCmd - V;
        Vector3D d = ToTarget;
        Vector3D b = Body.ConvertToBodyVector(d);
        double alpha = SafeTrig.Atan2(b.x, b.z);
        double theta = Pitch;
        double phi = Roll;

        if (b.z > 0.0)
        {
            SetRoll(ClampRoll(phi + alpha) - phi);
            double a = System.Math.Abs(alpha);
            if (b.y > 0.0)
            {
                SetPitchRate(a < 1.0 ? (1.0 - a) * (ClampPitch(theta + System.Math.Atan2(b.z, b.y)) - theta) : 0.0);
            }
            else
            {
                SetG(a < 1.0 ? 7.0 * (1.0 - a) : 1.0);
            }
        }
        else
        {
            SetRoll(b.x > 0.0 ? 90.0 * Deg : -90.0 * Deg);
            if (ev > 0.0)
            {
                HoldAltitude(System.Math.Min(d.z, -10.0 * ev), -ev);
            }
            else
            {
                HoldAltitude(d.z, 0.0);
            }
        }

        HoldSpeed(ev, false);
        return true;
    }
}
