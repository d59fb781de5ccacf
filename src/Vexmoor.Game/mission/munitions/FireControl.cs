using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The marching parts of the fire-control predictions that the sortie hub makes for the player: a gun
/// round's time of flight to a distance and the impact point of a rocket fired now. Simulation frame.
/// </summary>
public static class FireControl
{
    /// <summary>Step (s) of the time-of-flight march.</summary>
    public const double RoundStep = 0.1;

    /// <summary>Step (s) of the rocket impact march.</summary>
    public const double RocketStep = 0.0667;

    /// <summary>The fall of one rocket step under gravity, 9.80665 × 0.0667 m/s.</summary>
    public const double RocketStepFall = 0.654103555;

    /// <summary>Fall steps within which the rocket pipper is fully sure.</summary>
    public const int SureFallSteps = 75;

    /// <summary>Fall steps after which the prediction gives up.</summary>
    public const int MaxFallSteps = 99;

    /// <summary>Pipper confidence when the rocket is still above the terrain after the last fall step.</summary>
    public const double UnsureAlpha = 0.5;

    /// <summary>
    /// Seconds a round leaving at <paramref name="speed"/> with drag coefficient <paramref name="k"/>
    /// (acceleration k·v², k &lt; 0) needs to fly <paramref name="distance"/>, marched in 0.1 s steps and
    /// stepped back linearly over the last; at most the lifetime rounded up to the step. D/v for D ≤ 0.
    /// </summary>
    public static double GunTimeOfFlight(double speed, double k, double lifetime, double distance)
    {
        double v = speed;
        double previous = v;
        double t = 0.0;
        double r = distance;
        while (r > 0.0 && t < lifetime)
        {
            double next = v + k * v * v * RoundStep;
            r -= (v + next) * (RoundStep * 0.5);
            t += RoundStep;
            previous = v;
            v = next;
        }
        if (r < 0.0)
        {
            t += r * RoundStep / ((previous + v) * (RoundStep * 0.5));
        }
        return t;
    }

    /// <summary>
    /// Where a rocket of <paramref name="rocket"/> fired now from <paramref name="position"/> with
    /// <paramref name="velocity"/> along <paramref name="forward"/> meets the terrain: the rail along the
    /// launcher's nose, the boost along its own path, then the fall, up to 99 steps. The confidence is 1 when
    /// it lands within 75 fall steps, falling by 0.02 a step after that, and 0.5 when it has not landed.
    /// </summary>
    public static Vector3D PredictRocketImpact(Vector3D position, Vector3D velocity, Vector3D forward,
        MissileRecord rocket, Func<Vector3D, double> terrainHeight, out double alpha)
    {
        const double dt = RocketStep;
        Vector3D p = position;
        Vector3D v = velocity;
        double t = 0.0;
        double launchHeight = p.z;
        Air(launchHeight, out double density, out double invSpeedOfSound);
        double c0 = 0.5 * rocket.area / rocket.mass * density * -dt;
        Vector3D railThrust = forward * (rocket.boostAcceleration * dt);

        while (t < rocket.railClearTime)
        {
            double speed = v.GetMagnitude();
            double cd = MissileFlightModel.PoweredDragCoefficient(launchHeight, speed * invSpeedOfSound, rocket);
            Advance(ref p, ref v, c0 * speed * cd * v + railThrust);
            t += dt;
        }
        while (t < rocket.boostTime)
        {
            double speed = v.GetMagnitude();
            double cd = MissileFlightModel.PoweredDragCoefficient(launchHeight, speed * invSpeedOfSound, rocket);
            Vector3D thrust = speed > 0.0 ? v * (rocket.boostAcceleration * dt / speed) : default;
            Advance(ref p, ref v, c0 * speed * cd * v + thrust - new Vector3D(0.0, 0.0, RocketStepFall));
            t += dt;
        }

        double fallHeight = 0.7 * p.z;
        Air(fallHeight, out density, out invSpeedOfSound);
        double c1 = 0.5 * rocket.area / rocket.mass * density * -dt;
        if (p.z - terrainHeight(p) <= 0.0)
        {
            alpha = 1.0;
            return p;
        }
        for (int n = 1; n <= MaxFallSteps; n++)
        {
            double speed = v.GetMagnitude();
            double cd = MissileFlightModel.CoastDragCoefficient(fallHeight, speed * invSpeedOfSound, rocket);
            Advance(ref p, ref v, c1 * speed * cd * v - new Vector3D(0.0, 0.0, RocketStepFall));
            if (p.z - terrainHeight(p) <= 0.0)
            {
                alpha = n <= SureFallSteps ? 1.0 : 1.0 - (n - SureFallSteps) / 50.0;
                return p;
            }
        }
        alpha = UnsureAlpha;
        return p;
    }

    // the velocity by its change, then the position by the two-step rule
    private static void Advance(ref Vector3D p, ref Vector3D v, Vector3D dv)
    {
        Vector3D old = v;
        v = old + dv;
        p += 0.5 * RocketStep * (3.0 * v - old);
    }

    private static void Air(double height, out double density, out double invSpeedOfSound)
    {
        Atmosphere.SetCurrentAltitude(height);
        density = Atmosphere.GetCurrentDensity();
        invSpeedOfSound = Atmosphere.GetCurrentInvSpeedOfSound();
        Atmosphere.ClearCurrentAltitude();
    }
}
