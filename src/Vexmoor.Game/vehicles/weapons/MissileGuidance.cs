namespace Vexmoor.Vehicles;

/// <summary>
/// Questions about a missile's guidance kind and the factors of a launch (seeker cone, target aspect,
/// range, launcher load factor). Pure functions of their arguments.
/// </summary>
public static partial class MissileGuidance
{
    /// <summary>Every kind but the unguided rocket.</summary>
    public static bool IsGuided(MissileRecord r) => r.guidanceKind != MissileGuidanceKind.UnguidedRocket;

    /// <summary>The infrared kinds 1 to 4.</summary>
    public static bool IsInfrared(MissileRecord r) =>
        r.guidanceKind is >= MissileGuidanceKind.InfraredRearAspectEarly and <= MissileGuidanceKind.InfraredAllAspect;

    /// <summary>Semi-active and active radar.</summary>
    public static bool IsRadar(MissileRecord r) =>
        r.guidanceKind is MissileGuidanceKind.SemiActiveRadar or MissileGuidanceKind.ActiveRadar;

    /// <summary>The air-to-surface kinds 7 to 9, with the unguided rockets.</summary>
    public static bool IsAirToGround(MissileRecord r) =>
        r.guidanceKind is MissileGuidanceKind.UnguidedRocket or MissileGuidanceKind.CommandGuided
            or MissileGuidanceKind.HomingAirToSurface or MissileGuidanceKind.AntiRadiation;

    public static bool IsHomingAirToSurface(MissileRecord r) => r.guidanceKind == MissileGuidanceKind.HomingAirToSurface;

    public static bool IsAntiRadiation(MissileRecord r) => r.guidanceKind == MissileGuidanceKind.AntiRadiation;

    /// <summary>Every kind but the two that need the launcher to keep guiding (semi-active radar, command guidance).</summary>
    public static bool IsLauncherIndependent(MissileRecord r) =>
        r.guidanceKind is not (MissileGuidanceKind.SemiActiveRadar or MissileGuidanceKind.CommandGuided);

    /// <summary>
    /// How well the seeker sees the target from its aspect, 0 to 1. c is the target's forward axis · the unit
    /// line of sight to the target: 1 from dead astern, -1 head-on.
    /// </summary>
    public static double AspectFactor(MissileRecord r, double c)
    {
        switch (r.guidanceKind)
        {
            case MissileGuidanceKind.InfraredRearAspectEarly:
                if (c <= 0.0)
                {
                    return 0.0;
                }

                return c < 0.5 ? 2.0 * c : 1.0;
            case MissileGuidanceKind.InfraredRearAspect:
                if (c >= 0.0)
                {
                    return 1.0;
                }

                return c > -0.5 ? 1.0 + 2.0 * c : 0.0;
            case MissileGuidanceKind.InfraredAllAspectEarly:
                return c >= 0.0 ? 1.0 : 1.0 + 0.5 * c;
            default:
                return 1.0;
        }
    }

    /// <summary>
    /// How far inside the seeker cone the line of sight lies, 0 at the cone's edge to 1 on the axis; c is the
    /// cosine between the launcher's (or seeker's) forward axis and the line of sight.
    /// </summary>
    public static double ConeFactor(MissileRecord r, double c)
    {
        double k = r.cosSeekerCone;
        return c > k ? (c - k) / (1.0 - k) : 0.0;
    }

    /// <summary>
    /// The range factor at a distance: 1 between the minimum range and the knee, falling to 0 at the maximum
    /// range (scaled down by a scale below 1) and linearly to 0 inside the minimum range; times the scale.
    /// </summary>
    public static double RangeFactor(MissileRecord r, double distance, double scale)
    {
        double range = ScaledMaxRange(r, scale);
        if (distance >= range)
        {
            return 0.0;
        }

        double knee = IsInfrared(r) ? range / 4.0 : System.Math.Min(0.75 * range, 14000.0);
        knee = System.Math.Max(knee, r.minRange);
        double factor;
        if (distance > knee)
        {
            factor = 1.0 - (distance - knee) / (range - knee);
        }
        else if (distance < r.minRange)
        {
            factor = distance / r.minRange;
        }
        else
        {
            factor = 1.0;
        }

        return factor * scale;
    }

    /// <summary>Between the minimum and the (scaled) maximum range, both exclusive.</summary>
    public static bool IsInRange(MissileRecord r, double distance, double scale) =>
        r.minRange < distance && distance < ScaledMaxRange(r, scale);

    /// <summary>
    /// 1 up to the launch load-factor limit, falling to 0 at 4 g above it. A negative load factor on a
    /// dropped missile counts the limit on top.
    /// </summary>
    public static double GLimitFactor(MissileRecord r, double loadFactor)
    {
        double a = System.Math.Abs(loadFactor);
        if (loadFactor < 0.0 && !r.railLaunch)
        {
            a += r.launchMaxG;
        }

        double limit = r.launchMaxG;
        if (a <= limit)
        {
            return 1.0;
        }

        if (a >= limit + 4.0)
        {
            return 0.0;
        }

        return 1.0 - (a - limit) / 4.0;
    }

    // the maximum range, shortened by a scale below 1 (a scale above 1 does not lengthen it)
    private static double ScaledMaxRange(MissileRecord r, double scale) =>
        scale < 1.0 ? r.maxRange * scale : r.maxRange;
}
