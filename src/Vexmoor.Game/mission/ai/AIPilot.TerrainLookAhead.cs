using Vexmoor.Environment;
using Vexmoor.Math;

namespace Vexmoor.Mission;

/// <summary>
/// The terrain look-ahead of the pull-up test: the path a pull-up started now would fly, checked against the ground
/// under it until it has climbed clear of the terrain's highest point.
/// </summary>
public sealed partial class AIPilot
{
    /// <summary>Seconds between the points of the pull-up's path that the look-ahead checks.</summary>
    public const double PathStep = 1.0;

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
    /// seen while there is still room to climb over it, not once the ground below rises.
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

        for (double t = PathStep; t <= PathHorizon; t += PathStep)
        {
            double z;
            if (t <= wait)
            {
                z = p.z + (vz0 + 0.5 * sag * t) * t;
            }
            else if (t <= pulled)
            {
                double u = t - wait;
                z = zRolled + (vzRolled + 0.5 * PullAcceleration * u) * u;
            }
            else
            {
                z = zPulled + climb * (t - pulled);
                if (z >= top)
                {
                    return false;
                }
            }

            double x = t <= rollOut ? p.x + speed * t * cx : p.x + chord * cx + speed * (t - rollOut) * fx;
            double y = t <= rollOut ? p.y + speed * t * cy : p.y + chord * cy + speed * (t - rollOut) * fy;
            float ex = Coordinates.VexmoorEngine.toEngine(x);
            float ey = Coordinates.VexmoorEngine.toEngine(y);
            // a point clear of the highest ground its cast could find is clear of the ground it would find
            if (z - terrain.HighestAt(ex, ey) * Coordinates.Engine2Vexmoor >= floor)
            {
                continue;
            }

            if (z - terrain.GetHeight(ex, ey) * Coordinates.Engine2Vexmoor < floor)
            {
                return true;
            }
        }

        return false;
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
