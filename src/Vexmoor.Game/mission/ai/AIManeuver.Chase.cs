using Vexmoor.Math;

namespace Vexmoor.Mission;

public abstract partial class AIManeuver
{
    /// <summary>
    /// Roll error toward an aim given in body components: roll the aim under the lift vector, blended,
    /// while the aim is near the nose, with the target's own roll (when both fly roughly one heading) and a
    /// bank that follows the heading difference. <paramref name="cone"/> is the cosine inside which the aim
    /// counts as near the nose; <paramref name="rightAngleMatches"/> lets a heading difference of exactly
    /// 90° still take the target's roll.
    /// </summary>
    protected double ChaseRollError(Vector3D b, double cone, bool rightAngleMatches)
    {
        var target = pilot.targetBody!;
        double phi = Roll;
        double alpha = SafeTrig.Atan2(b.x, b.z);
        if (System.Math.Abs(alpha) > 90.0 * Deg && b.y > cone)
        {
            alpha = alpha > 0.0 ? System.Math.PI - alpha : -System.Math.PI - alpha;
        }

        double dPsi = Angle.Normalize(target.angles.yaw - Yaw);
        bool sameWay = rightAngleMatches ? System.Math.Abs(dPsi) <= 90.0 * Deg : System.Math.Abs(dPsi) < 90.0 * Deg;
        double rho = sameWay ? Angle.Normalize(target.angles.roll - phi) : 0.0;
        double c = Misc.Clamp(-60.0 * Deg, 60.0 * Deg, 15.0 * dPsi) - phi;
        if (alpha * c > 0.0)
        {
            rho += 0.5 * c;
        }

        if (b.y > cone)
        {
            double w = Misc.Clamp(0.1, 1.0, 2.0 * (b.x * b.x + b.z * b.z));
            return ClampRoll(w * alpha + (1.0 - w) * rho);
        }

        double ax = System.Math.Abs(b.x);
        return ax <= 0.5 ? 2.0 * ax * alpha + (1.0 - 2.0 * ax) * rho : alpha;
    }

    /// <summary>
    /// The target's velocity for an intercept: less the own velocity's share along the target's course
    /// when the two fly toward each other.
    /// </summary>
    protected Vector3D InterceptVelocity()
    {
        var target = pilot.targetBody!;
        Vector3D v = target.velocity;
        double along = Vector3D.DotProduct(Forward, target.orientation.j);
        if (along < 0.0)
        {
            v += along * Body.velocity;
        }

        return v;
    }

    /// <summary>
    /// Horizontal offset to where the target will be after τ = min(h / |v|, <paramref name="horizon"/>)
    /// with v its intercept velocity and h the horizontal distance to it.
    /// </summary>
    protected Vector2D InterceptAim(double horizon, out Vector3D v, out double h, out double tau)
    {
        v = InterceptVelocity();
        h = HorizontalRange();
        double speed = v.GetMagnitude();
        tau = speed > double.Epsilon ? System.Math.Min(h / speed, horizon) : horizon;
        Vector3D d = ToTarget;
        return new Vector2D(d.x + v.x * tau, d.y + v.y * tau);
    }

    /// <summary>Horizontal distance to the target, m.</summary>
    protected double HorizontalRange()
    {
        Vector3D d = ToTarget;
        return System.Math.Sqrt(d.x * d.x + d.y * d.y);
    }

    /// <summary>Pitch demand toward a climb angle γ from the current pitch, as the altitude controller ends.</summary>
    protected double ClimbAngleDemand(double gamma) => AttitudeDemand(gamma - Pitch);

    /// <summary>Turns toward a horizontal aim offset with the given hint.</summary>
    protected void TurnToAim(Vector2D aim, double hint) =>
        TurnToHeading(Angle.Normalize(System.Math.Atan2(aim.x, aim.y) - Yaw), hint);

    /// <summary>Horizontal aim offset · the own horizontal forward axis.</summary>
    protected double AlongNose(Vector2D aim) => aim.x * Forward.x + aim.y * Forward.y;
}
