using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The drag curves of a missile or rocket: dimensionless coefficients by altitude (m) and Mach number,
/// from the record's subsonic and supersonic coefficients. Multiply by ½·ρ·V² and the record's area for
/// the drag force. Pure functions; the flight-time estimate of a record calls the coast curve too.
/// </summary>
public partial class MissileFlightModel
{
    private const double SubsonicMachLimit = 0.8;
    private const double TransonicMachLimit = 1.2;
    private const double ConstantSupersonicMach = 4.0;
    private const double MaxSupersonicBase = 5.0;
    private const double TransonicFactor = 0.8643;
    private const double BaseDragShare = 0.5714;
    private const double SubsonicBaseDrag = 0.135;
    private const double TransonicBaseDrag = 0.1963;
    // the cubic term of the supersonic base drag is a single-precision constant held as a double
    private const double BaseDragCubic = (double)0.0004f;

    /// <summary>
    /// The supersonic base at an altitude: CS × (1 − 7.27e-10·h + 6.12e-10·h²), kept within [CS, 5];
    /// CS itself at or below sea level.
    /// </summary>
    public static double SupersonicDragBase(double altitude, MissileRecord record)
    {
        double cs = record.supersonicDragCoefficient;
        // the square term would raise the curve again below sea level: there the sea-level base holds
        double factor = altitude > 0.0 ? 1.0 - 7.27e-10 * altitude + 6.12e-10 * altitude * altitude : 1.0;
        double s = cs * factor;
        if (s < cs)
        {
            return cs;
        }

        if (s >= MaxSupersonicBase)
        {
            return MaxSupersonicBase;
        }

        return s;
    }

    /// <summary>The drag coefficient while the motor is not burning.</summary>
    public static double CoastDragCoefficient(double altitude, double mach, MissileRecord record)
    {
        if (mach <= SubsonicMachLimit)
        {
            return record.dragCoefficient;
        }

        double s = SupersonicDragBase(altitude, record);
        if (mach <= TransonicMachLimit)
        {
            double transonic = TransonicFactor * s;
            if (mach < 1.0)
            {
                double t = (mach - SubsonicMachLimit) * 5.0;
                return (1.0 - t) * record.dragCoefficient + t * transonic;
            }
            return transonic;
        }
        if (mach < ConstantSupersonicMach)
        {
            return (0.9091 / mach + 0.1067) * s;
        }

        return 0.333975 * s;
    }

    /// <summary>The drag coefficient while the motor burns: the coast value less the body's base drag.</summary>
    public static double PoweredDragCoefficient(double altitude, double mach, MissileRecord record) =>
        CoastDragCoefficient(altitude, mach, record) - BaseDragShare * BaseDragCoefficient(mach);

    // the base drag of the body's tail, which a burning motor removes
    private static double BaseDragCoefficient(double mach)
    {
        if (mach <= SubsonicMachLimit)
        {
            return SubsonicBaseDrag;
        }

        if (mach < 1.0)
        {
            double t = (mach - SubsonicMachLimit) * 5.0;
            return t * TransonicBaseDrag + (1.0 - t) * SubsonicBaseDrag;
        }
        if (mach <= TransonicMachLimit)
        {
            return TransonicBaseDrag;
        }

        return 0.2957 - 0.0956 * mach + 0.0111 * mach * mach - BaseDragCubic * mach * mach * mach;
    }
}
