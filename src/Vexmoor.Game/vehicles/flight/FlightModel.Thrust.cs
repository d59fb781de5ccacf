using Vexmoor.Math;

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

        double t;
        double machLimit;
        double heightLimit;
        Table1D? machTable;
        if (type.hasAfterburner && type.thrustABVsMach is not null)
        {
            if (x > type.throttleStep)
            {
                t = x * type.thrustABVsMach.Interpolate(m);
                machLimit = type.maxMach;
                heightLimit = type.ceiling;
                machTable = type.maxMachVsAltitude;
            }
            else
            {
                t = x / type.throttleStep * type.thrustMilVsMach.Interpolate(m);
                machLimit = type.maxMachSeaLevel;
                heightLimit = type.maxSpeedAltitude;
                machTable = type.tableS;
            }
        }
        else
        {
            t = x * type.thrustMilVsMach.Interpolate(m) * CutOff(m, type.maxMachSeaLevel);
            machLimit = type.maxMachSeaLevel;
            heightLimit = type.maxSpeedAltitude;
            machTable = type.maxMachVsAltitude;
        }

        if (machTable is not null)
        {
            machLimit = machTable.Interpolate(z);
        }

        double speedLimit = (type.maxSpeedSeaLevel + type.highAltSpeedGain * z) * speedLimitScale;
        return t * type.thrustVsAltitude.Interpolate(z)
            * CutOff(e, speedLimit)
            * CutOff(m, machLimit * speedLimitScale)
            * CutOff(z, heightLimit);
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
