using Vexmoor.Environment;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Trials;

/// <summary>
/// The points of a type's record that it must be able to fly at the mass its ratings take (loaded, without
/// internal fuel), full power, level flight at 1 g: its top sea-level speed; the peak of its Mach limit by
/// altitude, where it has one; and, where it has none, its top Mach at the height up to its top-speed altitude
/// where it has the most thrust to spare there. Above sea level a type must also get there by accelerating at
/// that height: from the lowest Mach with thrust to spare up to the point, no Mach where drag takes more than
/// its thrust. The balance test and the flight bench share them.
/// </summary>
public static class RecordPoints
{
    /// <summary>Height step of the search for the top-Mach height, m.</summary>
    public const double HeightStep = 100.0;

    /// <summary>The mass at which the record's ratings take the type: loaded, without its internal fuel, kg.</summary>
    public static double RatedMass(AircraftType type) => type.loadedMass - type.internalFuel;

    /// <summary>Full-power thrust before the fade less level-flight drag at the rated mass, N.</summary>
    public static double Excess(AircraftType type, double mach, double altitude) =>
        FlightModel.LevelFlightExcessThrust(type, RatedMass(type), mach, altitude);

    /// <summary>Mach step of the level acceleration to a point above sea level.</summary>
    public const double MachStep = 0.01;

    /// <summary>
    /// The least acceleration of that level acceleration below the fade, in g: 0.01 g, about 0.1 m/s². The flight
    /// model fades thrust out from 0.98 of a Mach limit, and there, near its balance, a type may slow to the limit.
    /// </summary>
    public const double LeastAcceleration = 0.01;

    /// <summary>
    /// The first Mach, in <see cref="MachStep"/> steps from 0.3 up to the point's, where the thrust to spare at the
    /// point's height gives less than <see cref="LeastAcceleration"/> (from 0.98 of the point's Mach on: where drag
    /// takes more than the thrust) after some lower Mach gave more, or the point itself where drag takes more than
    /// the thrust there; null when the type reaches the point (at sea level the point alone is checked).
    /// </summary>
    public static double? FirstShortfall(AircraftType type, (string What, double Mach, double Altitude) point)
    {
        if (Excess(type, point.Mach, point.Altitude) < 0)
        {
            return point.Mach;
        }
        if (point.Altitude <= 0.0)
        {
            return null;
        }
        bool spare = false;
        double least = LeastAcceleration * Gravity.g * RatedMass(type);
        for (int k = 0; 0.3 + k * MachStep < point.Mach; k++)
        {
            double mach = 0.3 + k * MachStep;
            bool short_ = Excess(type, mach, point.Altitude) < (mach < 0.98 * point.Mach ? least : 0.0);
            if (short_ && spare)
            {
                return mach;
            }
            spare |= !short_;
        }
        return null;
    }

    /// <summary>The record's speed limit at a height as a Mach number.</summary>
    public static double SpeedLimitMach(AircraftType type, double altitude) =>
        (type.maxSpeedSeaLevel + type.highAltSpeedGain * altitude)
        / Atmosphere.GetSqrtDensityRatio(altitude) / Atmosphere.GetSpeedOfSound(altitude);

    /// <summary>
    /// The points to reach, (what, Mach, altitude): the top sea-level speed; the peak of the Mach limit by altitude
    /// (first where it falls) at that altitude, or the record's speed limit there where that comes first; or, for a
    /// type without that table, <see cref="TopMach"/>.
    /// </summary>
    public static IEnumerable<(string What, double Mach, double Altitude)> Of(AircraftType type)
    {
        yield return ("top sea-level speed", type.maxSpeedSeaLevel / Atmosphere.GetSpeedOfSound(0.0), 0.0);
        if (type.maxMachVsAltitude?.aTable is { } limits)
        {
            int peak = Array.IndexOf(limits, limits.Max());
            double altitude = type.maxMachVsAltitude.zeroX + peak * type.maxMachVsAltitude.deltaX;
            yield return ("Mach-limit peak", System.Math.Min(limits[peak], SpeedLimitMach(type, altitude)), altitude);
        }
        else
        {
            yield return TopMach(type);
        }
    }

    /// <summary>
    /// The record's top Mach of a type without a Mach limit by altitude, ("top Mach", Mach, altitude): <c>maxMach</c>
    /// at the height, in steps of <see cref="HeightStep"/> from sea level up to <c>maxSpeedAltitude</c>, where the
    /// speed limit allows it and the thrust to spare there is greatest; where the speed limit allows it nowhere, the
    /// speed limit's Mach at the height where that is highest.
    /// </summary>
    public static (string What, double Mach, double Altitude) TopMach(AircraftType type)
    {
        double bestAltitude = 0.0;
        double bestExcess = double.NegativeInfinity;
        double highestLimit = 0.0;
        double highestLimitAltitude = 0.0;
        int steps = (int)System.Math.Floor(type.maxSpeedAltitude / HeightStep);
        for (int k = 0; k <= steps; k++)
        {
            double z = k * HeightStep;
            double limit = SpeedLimitMach(type, z);
            if (limit > highestLimit)
            {
                (highestLimit, highestLimitAltitude) = (limit, z);
            }
            if (limit < type.maxMach)
            {
                continue;
            }
            double excess = Excess(type, type.maxMach, z);
            if (excess > bestExcess)
            {
                (bestExcess, bestAltitude) = (excess, z);
            }
        }
        return double.IsNegativeInfinity(bestExcess)
            ? ("top Mach", highestLimit, highestLimitAltitude)
            : ("top Mach", type.maxMach, bestAltitude);
    }
}
