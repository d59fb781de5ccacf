using Vexmoor.Math;

namespace Vexmoor.Mission;

/// <summary>
/// Follows the target: a lead point inside 250 m, a lag point beyond (2 s of its motion from about
/// 354 m on), closing faster the further ahead it is; ends when the target is gone.
/// </summary>
public sealed class PursuitManeuver : AIManeuver
{
    /// <summary>Extra closing speed on top of the pursuit's speed command, m/s (10 knots).</summary>
    public const double ClosingMargin = 5.14444;

    protected override bool Start() => StartCombat();

    public override bool Update()
    {
        if (!HasTarget())
        {
            return false;
        }

        var target = pilot.targetBody!;
        Vector3D d = ToTarget;
        double h2 = d.x * d.x + d.y * d.y;
        double h = System.Math.Sqrt(h2);
        double lag = System.Math.Min(3.2e-5 * h2 - 2.0, 2.0);
        Vector2D aim = new(d.x - target.velocity.x * lag, d.y - target.velocity.y * lag);

        double zt = target.position.z;
        if (lag > 0.0 && S >= 2)
        {
            zt -= 2.5 * lag * (S - 1);
        }

        double a = FloorAltitude(zt);
        double m = AlongNose(aim);
        double speed = speedCmd;
        double demand;
        double hint;
        if (m > 0.0)
        {
            if ((V < speedCmd || Vt > speedCmd) && h > 0.0)
            {
                speed += m / h * (0.0002 * h2 + System.Math.Max(0.0, Vt - speedCmd) + ClosingMargin);
            }

            double gamma = Misc.Clamp(-45.0 * Deg, 45.0 * Deg, System.Math.Atan2(a - Altitude, h));
            double e = gamma - Pitch;
            demand = AttitudeDemand(e);
            hint = e;
        }
        else
        {
            demand = 0.0;
            hint = a < Altitude ? System.Math.Atan2(a - Altitude, h) : 0.0;
        }

        SetPitchRate(demand);
        TurnToAim(aim, hint);
        HoldSpeed(speed - V, false);
        ApplyPull();
        LimitPullAtLowSpeed();
        return true;
    }
}
