using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Physics;

namespace Vexmoor.Mission;

/// <summary>
/// The terrain look-ahead of the pull-up test: the path a pull-up started now would fly, checked against the ground
/// under it until it has climbed clear of the terrain's highest point.
/// </summary>
public sealed partial class AIPilot
{
    /// <summary>Seconds between the points of the pull-up's path that the look-ahead checks.</summary>
    public const double PathStep = 1.0;

    /// <summary>
    /// Seconds of the pull-up's path over which the look-ahead casts for the ground under a point; further on the highest
    /// ground a cast there could find is taken for the ground.
    /// </summary>
    public const double PathCastHorizon = 10.0;

    /// <summary>Most points of the pull-up's path the look-ahead checks together against the highest ground under them all.</summary>
    public const int PathSpan = 16;

    /// <summary>Fewer points than this the look-ahead checks one by one.</summary>
    public const int PathBlock = 4;

    /// <summary>Seconds of the pull-up's path the look-ahead follows at most.</summary>
    public const double PathHorizon = 60.0;

    /// <summary>Bank the pull-up's path rolls off per second, rad/s: slower than a pull-up rolls.</summary>
    public const double RollOutRate = 0.5;

    /// <summary>Seconds the pull-up's path takes after the roll-out before it pulls: the time the nose takes to answer.</summary>
    public const double PullDelay = 1.0;

    /// <summary>Vertical acceleration of the pull-up's path once the wings are level, m/s²: less than a pull-up pulls.</summary>
    public const double PullAcceleration = Gravity.g;

    /// <summary>
    /// The path a pull-up started now would fly comes below the floor over the ground under it before it has climbed
    /// clear of the terrain's highest point. The path is a cautious one. First the wings roll level at
    /// <see cref="RollOutRate"/> and the nose takes <see cref="PullDelay"/> more to answer; meanwhile the aircraft sinks
    /// as 1 g along its tilted up axis lets it, but no faster than falling with the wings unloaded (and faster at first
    /// when it is being pushed over harder now), and its turn runs
    /// on, dying away, so the path bends as far as the turn will carry it. Then it pulls at
    /// <see cref="PullAcceleration"/> up to the pull-up's climb, the pull-up's pitch less the angle of attack of level
    /// flight, and holds that climb, never a steeper one. All the while its whole speed is taken over the ground, so
    /// each point of the ground ahead is met as early as it could be. So a slope steeper than the pull-up's climb is
    /// seen while there is still room to climb over it, not once the ground below rises. The path is looked at a
    /// point each <see cref="PathStep"/>, stretches of it at once where they stand clear of all the ground under
    /// them, and past <see cref="PathCastHorizon"/> against the highest ground about a point rather than a cast.
    /// </summary>
    private bool PullUpPathMeetsTerrain(double floor)
    {
        Vector3D p = body.position;
        Vector3D v = body.velocity;
        double ground = System.Math.Sqrt(v.x * v.x + v.y * v.y);
        if (ground < 1.0)
        {
            return false;
        }

        Matrix3D m = body.orientation;
        double up = System.Math.Clamp(m.k.z, -1.0, 1.0);
        double rollOut = System.Math.Acos(up) / RollOutRate;
        double wait = rollOut + PullDelay;
        double sag = -Gravity.g * System.Math.Min(1.0 - up, 1.0);
        // pushed over harder than that now, the aircraft goes on sinking faster until the nose answers
        Vector3D a = body.bodyAcceleration;
        double push = System.Math.Min(0.0, a.x * m.i.z + a.y * m.j.z + a.z * m.k.z - sag) * 0.25 * PullDelay;
        // the lowest the path can reach, from the present sink (a climb counts as none), over the terrain's highest,
        // is clear of it: no cast can say otherwise
        double top = terrain!.HighestPoint * Coordinates.Engine2Vexmoor + floor;
        if (Lowest(p.z, System.Math.Min(v.z, 0.0) + push, sag, wait) >= top)
        {
            return false;
        }

        double speed = System.Math.Sqrt(ground * ground + v.z * v.z);
        double climb = speed * System.Math.Sin(PullUpManeuver.ClimbPitch - AIManeuver.LevelFlightTrim(aircraftType, body.GetMass(), Speed));
        double vz0 = System.Math.Min(v.z, climb) + push;
        double vzRolled = vz0 + sag * wait;
        double zRolled = p.z + (vz0 + 0.5 * sag * wait) * wait;
        double pullTime = System.Math.Max(0.0, (climb - vzRolled) / PullAcceleration);
        double zPulled = zRolled + (vzRolled + 0.5 * PullAcceleration * pullTime) * pullTime;
        double pulled = wait + pullTime;

        // the turn during the roll-out, its rate falling evenly to nothing: its chord and the track after it
        Vector3D w = body.angularVelocity;
        double turn = (w.x * m.i.z + w.y * m.j.z + w.z * m.k.z) * rollOut;
        (double cx, double cy) = Turned(v.x / ground, v.y / ground, turn / 3.0);
        (double fx, double fy) = Turned(v.x / ground, v.y / ground, turn / 2.0);
        double chord = speed * rollOut;

        // the points up to the first one past the pull that has climbed clear of the highest ground
        int last = (int)(PathHorizon / PathStep);
        if (climb > 0.0)
        {
            double clear = pulled + System.Math.Max(0.0, (top - zPulled) / climb);
            int first = System.Math.Max((int)System.Math.Ceiling(clear / PathStep), (int)System.Math.Floor(pulled / PathStep) + 1);
            last = System.Math.Min(last, first - 1);
        }

        for (int from = 1; from <= last; from += PathSpan)
        {
            if (Meets(from, System.Math.Min(from + PathSpan - 1, last)))
            {
                return true;
            }
        }

        return false;

        // some point from the n1-th to the n2-th is below the floor over the ground: none is when the lowest of the
        // stretch is clear of the highest ground under all of it, else each half is asked, nearer first, and a short
        // stretch point by point
        bool Meets(int n1, int n2)
        {
            if (n2 - n1 >= PathBlock)
            {
                double t1 = n1 * PathStep;
                double t2 = n2 * PathStep;
                double za = PathPoint(t1, out double xa, out double ya);
                double zb = PathPoint(t2, out double xb, out double yb);
                double low = System.Math.Min(za, zb);
                double vertex = wait - vzRolled / PullAcceleration;
                if (vzRolled < 0.0 && t1 < vertex && vertex < t2)
                {
                    low = System.Math.Min(low, PathPoint(vertex, out _, out _));
                }

                double x0 = System.Math.Min(xa, xb), x1 = System.Math.Max(xa, xb);
                double y0 = System.Math.Min(ya, yb), y1 = System.Math.Max(ya, yb);
                if (t1 < rollOut && rollOut < t2)
                {
                    PathPoint(rollOut, out double xc, out double yc);
                    x0 = System.Math.Min(x0, xc);
                    x1 = System.Math.Max(x1, xc);
                    y0 = System.Math.Min(y0, yc);
                    y1 = System.Math.Max(y1, yc);
                }

                float highest = terrain.HighestIn(
                    Coordinates.VexmoorEngine.toEngine(x0), Coordinates.VexmoorEngine.toEngine(y0),
                    Coordinates.VexmoorEngine.toEngine(x1), Coordinates.VexmoorEngine.toEngine(y1));
                if (low - highest * Coordinates.Engine2Vexmoor >= floor)
                {
                    return false;
                }

                int mid = (n1 + n2) / 2;
                return Meets(n1, mid) || Meets(mid + 1, n2);
            }

            for (int n = n1; n <= n2; n++)
            {
                double z = PathPoint(n * PathStep, out double x, out double y);
                float ex = Coordinates.VexmoorEngine.toEngine(x);
                float ey = Coordinates.VexmoorEngine.toEngine(y);
                // a point clear of the highest ground its cast could find is clear of the ground it would find; past
                // the near part of the path that highest ground stands for the ground, and no ray is cast
                if (z - terrain.HighestAt(ex, ey) * Coordinates.Engine2Vexmoor >= floor)
                {
                    continue;
                }

                if (n * PathStep > PathCastHorizon || z - terrain.GetHeight(ex, ey) * Coordinates.Engine2Vexmoor < floor)
                {
                    return true;
                }
            }

            return false;
        }

        // the point of the path t seconds on, and its height
        double PathPoint(double t, out double x, out double y)
        {
            if (t <= rollOut)
            {
                x = p.x + speed * t * cx;
                y = p.y + speed * t * cy;
            }
            else
            {
                x = p.x + chord * cx + speed * (t - rollOut) * fx;
                y = p.y + chord * cy + speed * (t - rollOut) * fy;
            }

            if (t <= wait)
            {
                return p.z + (vz0 + 0.5 * sag * t) * t;
            }

            if (t <= pulled)
            {
                double u = t - wait;
                return zRolled + (vzRolled + 0.5 * PullAcceleration * u) * u;
            }

            return zPulled + climb * (t - pulled);
        }
    }

    /// <summary>The lowest height of the path: sinking from vz at sag for the wait, then pulling out.</summary>
    private static double Lowest(double z, double vz, double sag, double wait)
    {
        double vzRolled = vz + sag * wait;
        double zRolled = z + (vz + 0.5 * sag * wait) * wait;
        return System.Math.Min(z, vzRolled < 0.0 ? zRolled - vzRolled * vzRolled / (2.0 * PullAcceleration) : zRolled);
    }

    /// <summary>The horizontal direction (x, y) turned by an angle, rad, counter-clockwise seen from above.</summary>
    private static (double X, double Y) Turned(double x, double y, double angle)
    {
        double c = System.Math.Cos(angle);
        double s = System.Math.Sin(angle);
        return (x * c - y * s, x * s + y * c);
    }
}
