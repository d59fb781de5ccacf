using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Physics;

namespace Vexmoor.Vehicles;

public sealed partial class FlightModel
{
    /// <summary>
    /// Jet thrust along body y, N: dry or afterburning by the throttle channel, faded out near
    /// the type's speed, Mach and height limits.
    /// </summary>
    public double GetJetThrust()
    {
        double x = channels.throttle.current * GetDamageFactor();
        double m = flightState.mach;
        double z = body.position.z;
        double e = flightState.equivalentAirspeed;

        double t = JetThrustBeforeFade(type, x, m, z);
        double machLimit;
        double heightLimit;
        Table1D? machTable;
        double fade = 1.0;
        if (type.hasAfterburner && type.thrustABVsMach is not null)
        {
            if (x > type.throttleStep)
            {
                machLimit = type.maxMach;
                heightLimit = type.ceiling;
                machTable = type.maxMachVsAltitude;
            }
            else
            {
                machLimit = type.maxMachSeaLevel;
                heightLimit = type.maxSpeedAltitude;
                machTable = type.tableS;
            }
        }
        else
        {
            fade = CutOff(m, type.maxMachSeaLevel);
            machLimit = type.maxMachSeaLevel;
            heightLimit = type.maxSpeedAltitude;
            machTable = type.maxMachVsAltitude;
        }

        if (machTable is not null)
        {
            machLimit = machTable.Interpolate(z);
        }

        double speedLimit = (type.maxSpeedSeaLevel + type.highAltSpeedGain * z) * speedLimitScale;
        return t * fade
            * CutOff(e, speedLimit)
            * CutOff(m, machLimit * speedLimitScale)
            * CutOff(z, heightLimit);
    }

    /// <summary>
    /// Jet thrust along body y, N, at throttle x (above the throttle step the afterburner), Mach m and height
    /// z, before the fade near the type's speed, Mach and height limits.
    /// </summary>
    public static double JetThrustBeforeFade(AircraftType type, double x, double m, double z)
    {
        double t = type.hasAfterburner && type.thrustABVsMach is not null && x > type.throttleStep
            ? x * type.thrustABVsMach.Interpolate(m)
            : (type.hasAfterburner && type.thrustABVsMach is not null ? x / type.throttleStep : x) * type.thrustMilVsMach.Interpolate(m);
        return t * type.thrustVsAltitude.Interpolate(z);
    }

    /// <summary>
    /// Full-power thrust before the fade, minus the drag of level flight at 1 g, N, for the type at the given
    /// mass, Mach and height: the lift coefficient that carries the weight sets the induced drag.
    /// </summary>
    public static double LevelFlightExcessThrust(AircraftType type, double mass, double mach, double altitude)
    {
        double v = mach * Atmosphere.GetSpeedOfSound(altitude);
        double q = 0.5 * Atmosphere.GetDensity(altitude) * v * v;
        double alpha = (mass * Gravity.g / q - type.cl0) / type.clAlpha;
        return JetThrustBeforeFade(type, 1.0, mach, altitude) - q * DragCoefficient(type, alpha, mach, 0.0);
    }

    /// <summary>Propeller thrust along body y, N; zero for a type without a propeller.</summary>
    public double GetPropellerThrust()
    {
        AircraftType.PropellerData? prop = type.propeller;
        if (prop is null)
        {
            return 0.0;
        }

        double x = channels.throttle.current * GetDamageFactor();
        double vy = body.GetBodyVelocityY();
        double z = body.position.z;
        double power = vy > 1.0 ? 0.87 * prop.power / vy : 0.87 * prop.power;
        double t = System.Math.Min(x * power * type.thrustVsAltitude.Interpolate(z), prop.staticThrust);
        return t
            * CutOff(flightState.mach, type.maxMachSeaLevel * speedLimitScale)
            * CutOff(flightState.equivalentAirspeed, type.maxSpeedSeaLevel * speedLimitScale)
            * CutOff(z, type.ceiling);
    }

    /// <summary>
    /// Fly-by-wire rate limits after integration: the roll rate is held to 1.2 × the type's roll
    /// rate times the roll command, the pitch rate to the type's pitch rate times the pitch command.
    /// </summary>
    public void LimitRates(double w, double rollCommand)
    {
        double dt = stepLength;
        double e = stepEquivalentAirspeed;
        Vector3D omega = body.GetAngularVelocity();
        bool changed = false;

        double p = type.maxRollRate * Angle.deg2Rad;
        if (e < type.rollRateSpeed)
        {
            p *= e / type.rollRateSpeed;
        }

        double rollLimit = 1.2 * p * rollCommand;
        if (System.Math.Abs(omega.y) > System.Math.Abs(rollLimit))
        {
            omega.y = rollLimit * 2.0 * dt + omega.y * (1.0 - 2.0 * dt);
            changed = true;
        }

        double pitchLimit = type.maxPitchRate * w;
        if (System.Math.Abs(omega.x) > System.Math.Abs(pitchLimit))
        {
            omega.x = pitchLimit * 4.0 * dt + omega.x * (1.0 - 4.0 * dt);
            changed = true;
        }

        if (changed)
        {
            body.SetAngularVelocity(omega);
        }
    }
}
