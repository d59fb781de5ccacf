using Vexmoor.Environment;
using Vexmoor.Math;

namespace Vexmoor.Vehicles;

public sealed partial class FlightModel
{
    /// <summary>The share of the aileron power left at this equivalent airspeed (m/s) and Mach number.</summary>
    private double RollAuthority(double eas, double mach)
    {
        double kR = (eas > type.rollRateSpeed ? Square(type.rollRateSpeed / eas) : 1.0) * type.rollVsMach.Interpolate(mach);
        return System.Math.Min(kR, type.rollLimitVsEas.Interpolate(eas));
    }

    /// <summary>
    /// How the roll answers a held roll command at the present speed, height and damage: the steady roll rate a
    /// full command settles at (rad/s) and the time the rate takes to close about two thirds of the way to a new
    /// steady value (s). Both come from a step's roll moment, the aileron power against the roll damping, with the
    /// rate limits a step applies; the yaw coupling is left out. Zero when the air gives no damping (no forward speed).
    /// </summary>
    public (double FullRate, double TimeConstant) RollResponse()
    {
        Atmosphere.AirData air = Atmosphere.GetAirData(body.position.z);
        Vector3D vb = body.GetBodyVelocity();
        double v = vb.GetMagnitude();
        double damping = -type.clp * (vb.y > 1.0 ? 1.0 / vb.y : 1.0);
        if (!(damping > 0.0) || !(v > 0.0))
        {
            return (0.0, 0.0);
        }

        double eas = v * air.SqrtDensityRatio;
        double authority = DamageFactor(status.health) * RollAuthority(eas, v * air.InvSpeedOfSound);
        double rate = System.Math.Min(type.aileronPower * authority / damping, body.angularVelocityLimit.y);
        if (type.flyByWire)
        {
            double p = type.maxRollRate * Angle.deg2Rad * (eas < type.rollRateSpeed ? eas / type.rollRateSpeed : 1.0);
            rate = System.Math.Min(rate, 1.2 * p * authority);
        }

        double q = 0.5 * air.Density * v * v;
        return (rate, body.inertia.y / (q * damping));
    }
}
