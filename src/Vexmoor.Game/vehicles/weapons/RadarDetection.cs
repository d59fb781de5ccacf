using Vexmoor.Math;

namespace Vexmoor.Vehicles;

/// <summary>
/// The radar rules shared by the AI, the missiles and the sensor picture: stealth, radar range and cone,
/// the radar horizon, the radar-warning receiver, and detection by an aircraft's radar (with look-down
/// clutter) or by a ground radar (with a low-altitude factor). Pure functions of their arguments.
/// </summary>
public static class RadarDetection
{
    /// <summary>Cosine of the half-angle of a search radar's cone (60°).</summary>
    public const double RadarConeCos = 0.5;

    /// <summary>Cosine of the half-angle of a gun-ranging radar's narrow cone.</summary>
    public const double NarrowConeCos = 0.996;

    /// <summary>Reach of a gun-ranging radar, m.</summary>
    public const double RangingRadarRange = 2000.0;

    /// <summary>Height below which ground clutter hides a target from a radar without look-down, m.</summary>
    public const double ClutterHeight = 2000.0;

    /// <summary>Clutter height for a radar of level 1, m.</summary>
    public const double ClutterHeightLevel1 = 250.0;

    /// <summary>Four-thirds of the earth's radius, for radio propagation, m.</summary>
    public const double EffectiveEarthRadius = 8494454.3;

    /// <summary>The earth's mean radius, m.</summary>
    public const double EarthRadius = 6371000.0;

    /// <summary>An aircraft's radar looks at an aircraft. Filled for one test and dropped.</summary>
    public sealed class AirQuery
    {
        /// <summary>The looking aircraft's type.</summary>
        public AircraftType? observerType;

        /// <summary>The observer's radar range, m (<see cref="RadarRange"/>).</summary>
        public double range;

        /// <summary>The observer's height above the terrain, m.</summary>
        public double observerAltitude;

        /// <summary>The observer's radar horizon, m (<see cref="RadarHorizon"/> of its height).</summary>
        public double observerHorizon;

        /// <summary>The target's type.</summary>
        public AircraftType? targetType;

        /// <summary>The target's height above the terrain, m.</summary>
        public double targetAltitude;

        /// <summary>Distance between the two, m.</summary>
        public double distance;

        /// <summary>Unit line of sight from the observer to the target (z up).</summary>
        public Vector3D direction;
    }

    /// <summary>A ground unit's radar looks at an aircraft. Filled for one test and dropped.</summary>
    public sealed class GroundQuery
    {
        /// <summary>The radar unit's type.</summary>
        public GroundVehicleType? radarType;

        /// <summary>The target's type.</summary>
        public AircraftType? targetType;

        /// <summary>The target's height above the terrain, m.</summary>
        public double targetAltitude;

        /// <summary>Distance between the two, m.</summary>
        public double distance;
    }

    /// <summary>A radar cross-section of 0.01 m² or less.</summary>
    public static bool IsStealth(AircraftType t) => t.radarCrossSection <= 0.01;

    /// <summary>The search radar's range; else the ranging radar's 2000 m; else 0.</summary>
    public static double RadarRange(AircraftType t)
    {
        if (t.radarRange > 0)
        {
            return t.radarRange;
        }
        return t.rangingRadar ? RangingRadarRange : 0.0;
    }

    /// <summary>
    /// Whether another aircraft lies in t's radar cone; c is the cosine between t's forward axis and the line
    /// to it. A search radar sees a wide cone, a ranging radar only a narrow one, no radar nothing.
    /// </summary>
    public static bool InCone(AircraftType t, double c)
    {
        if (t.radarRange > 0)
        {
            return c >= RadarConeCos;
        }
        return t.rangingRadar && c >= NarrowConeCos;
    }

    /// <summary>
    /// Whether t's radar-warning receiver hears an emitter; c is the cosine between t's nose and the line to
    /// the emitter. Level 2 and up hears all round, level 1 only behind, level 0 never.
    /// </summary>
    public static bool RwrDetects(AircraftType t, double c)
    {
        if (t.rwrLevel >= 2)
        {
            return true;
        }
        return t.rwrLevel == 1 && c < 0;
    }

    /// <summary>A radar above level 2 sees down into clutter.</summary>
    public static bool HasLookDownRadar(AircraftType t) => t.radarLevel > 2;

    /// <summary>The radar signature, reduced by 0.75 % per point of jammer strength.</summary>
    public static double EffectiveSignature(AircraftType t) =>
        t.ecmStrength > 0 ? t.radarSignature * (1.0 - 0.0075 * t.ecmStrength) : t.radarSignature;

    /// <summary>Radar horizon of a height, m, over the effective earth radius.</summary>
    public static double RadarHorizon(double height) => System.Math.Sqrt(2.0 * height * EffectiveEarthRadius);

    /// <summary>Whether the observer's radar detects the target, with look-down clutter.</summary>
    public static bool DetectAir(AirQuery q)
    {
        double reach = q.range * EffectiveSignature(Target(q.targetType));
        if (!(q.distance < reach))
        {
            return false;
        }
        return q.distance < reach * LookDownFactor(q);
    }

    /// <summary>
    /// How much of the radar's reach survives ground clutter: 1 looking level or up, for a radar above level 1,
    /// for a target above the clutter height or seen against the sky; below the horizon line it falls with
    /// the target's height and with the depression angle, to 0 looking straight down.
    /// </summary>
    public static double LookDownFactor(AirQuery q)
    {
        var observer = q.observerType ?? throw new InvalidOperationException("The air query has no observer type.");
        double z = q.direction.z;
        int level = observer.radarLevel;
        if (z >= 0 || level > 1)
        {
            return 1.0;
        }
        double limit = level == 1 ? ClutterHeightLevel1 : ClutterHeight;
        if (q.targetAltitude > limit)
        {
            return 1.0;
        }
        // An observer at or below the ground has no horizon to divide by: take the line as level.
        double horizonLine = q.observerHorizon > 0.0 ? -q.observerAltitude / q.observerHorizon : 0.0;
        if (z >= horizonLine)
        {
            return 1.0;
        }
        return q.targetAltitude / limit * (1.0 - (z - horizonLine) / (-1.0 - horizonLine));
    }

    /// <summary>Whether a ground radar detects the target, with the low-altitude factor.</summary>
    public static bool DetectByGroundRadar(GroundQuery q)
    {
        var radar = q.radarType ?? throw new InvalidOperationException("The ground query has no radar type.");
        double reach = radar.threatRange * EffectiveSignature(Target(q.targetType));
        if (!(q.targetAltitude < reach))
        {
            return false;
        }
        return q.distance < reach * LowAltitudeFactor(q);
    }

    /// <summary>1 at or above the radar's height scale, else the target's height over that scale.</summary>
    public static double LowAltitudeFactor(GroundQuery q)
    {
        var radar = q.radarType ?? throw new InvalidOperationException("The ground query has no radar type.");
        return q.targetAltitude >= radar.radarHeightScale ? 1.0 : q.targetAltitude / radar.radarHeightScale;
    }

    private static AircraftType Target(AircraftType? t) =>
        t ?? throw new InvalidOperationException("The query has no target type.");
}
