namespace Vexmoor.Cockpit;

/// <summary>
/// Spherical interpolation of two points of the plane taken as vectors from the origin:
/// the direction turns by the given share of the angle between them and the length is
/// interpolated linearly.
/// </summary>
public static class PlanarSlerp
{
    private const double Tiny = 1e-12;

    /// <summary>Interpolates from a to b; t is clamped to 0..1.</summary>
    public static Point2F Interpolate(Point2F a, Point2F b, float t)
    {
        double s = System.Math.Clamp((double)t, 0.0, 1.0);
        double lengthA = System.Math.Sqrt((double)a.x * a.x + (double)a.y * a.y);
        double lengthB = System.Math.Sqrt((double)b.x * b.x + (double)b.y * b.y);
        if (lengthA < Tiny || lengthB < Tiny)
        {
            // no direction to turn: plain linear interpolation
            return new Point2F((float)(a.x + (b.x - a.x) * s), (float)(a.y + (b.y - a.y) * s));
        }
        double angleA = System.Math.Atan2(a.y, a.x);
        double turn = System.Math.Atan2(b.y, b.x) - angleA;
        // take the shorter way round; exactly opposite points turn counter-clockwise
        if (turn > System.Math.PI) turn -= 2 * System.Math.PI;
        else if (turn <= -System.Math.PI) turn += 2 * System.Math.PI;
        double angle = angleA + turn * s;
        double length = lengthA + (lengthB - lengthA) * s;
        return new Point2F((float)(System.Math.Cos(angle) * length), (float)(System.Math.Sin(angle) * length));
    }
}
