using Vexmoor.Math;
using Vexmoor.Physics;

namespace Vexmoor.Vehicles;

public static partial class MissileGuidance
{
    /// <summary>Head start of the kill chance of an infrared missile against a target in afterburner, points.</summary>
    public const double AfterburnerHitBonus = 25.0;

    /// <summary>Height (m) below which a low target lowers an infrared missile's kill chance.</summary>
    public const double InfraredLowAltitudeBand = 150.0;

    /// <summary>Height (m) below which a low target lowers the kill chance of every other kind.</summary>
    public const double LowAltitudeBand = 1500.0;

    /// <summary>Share of its kill chance a missile keeps against a stealthy target.</summary>
    public const double StealthHitFactor = 0.7;

    /// <summary>
    /// How good a launch from <paramref name="launcher"/> at <paramref name="target"/> is, 0 or more: the
    /// seeker cone, the target's aspect and the range factor multiplied. 0 outside the launch ranges (the
    /// maximum shortened by a scale below 1), outside the cone or from an aspect the seeker cannot use.
    /// </summary>
    public static double GetLockQuality(MissileRecord r, RigidBody launcher, RigidBody target, double scale)
    {
        Vector3D v = target - launcher;
        double d = v.GetMagnitude();
        if (!(r.minRange < d && d < ScaledMaxRange(r, scale)))
        {
            return 0.0;
        }

        Vector3D u = v / d;
        double cone = ConeFactor(r, Vector3D.DotProduct(launcher.orientation.j, u));
        if (!(cone > 0.0))
        {
            return 0.0;
        }

        double aspect = AspectFactor(r, Vector3D.DotProduct(target.orientation.j, u));
        if (!(aspect > 0.0))
        {
            return 0.0;
        }

        return cone * aspect * RangeFactor(r, d, scale);
    }

    /// <summary>
    /// What the target's jammer leaves of a launch at distance <paramref name="distance"/>, 0 to 1. Infrared
    /// missiles and targets without a jammer are not affected, nor is any missile within the burn-through
    /// distance (the minimum range or a tenth of the maximum, whichever is larger); beyond it the factor falls
    /// as 1 − √x over a stretch that shrinks with the jammer's strength, to nothing at strength 100.
    /// </summary>
    public static double GetEcmFactor(MissileRecord r, double distance, AircraftType target)
    {
        if (IsInfrared(r) || target.ecmStrength <= 0.0)
        {
            return 1.0;
        }

        double near = System.Math.Max(r.minRange, 0.1 * r.maxRange);
        if (distance <= near)
        {
            return 1.0;
        }

        double far = near + (r.maxRange - near) * Misc.Clamp(0.0, 1.0, 1.0 - target.ecmStrength / 100.0);
        return 1.0 - System.Math.Sqrt(Misc.RampStep(near, far, distance));
    }

    /// <summary>
    /// The percent chance (0 or more, no cap at 100) that a missile whose fuze fires kills the target whose
    /// status is <paramref name="target"/> (its height above the terrain, afterburner and load factor count);
    /// c is the target's forward axis · the line of sight to it, and the target's type may be unknown.
    /// </summary>
    public static int KillChance(MissileRecord r, UnitStatus target, double c, AircraftType? targetType) =>
        KillChance(r, target.altitude, target.afterburnerLit, target.loadFactor, c, targetType);

    /// <summary>
    /// The percent chance (0 or more, no cap at 100) that a missile whose fuze fires kills a target flying at
    /// <paramref name="targetAltitude"/> m above the terrain with the load factor <paramref name="loadFactor"/>;
    /// c is the target's forward axis · the line of sight to it (1 from astern, −1 head-on) and the target's
    /// type may be unknown.
    /// </summary>
    public static int KillChance(MissileRecord r, double targetAltitude, bool afterburnerLit, double loadFactor, double c,
        AircraftType? targetType)
    {
        double hit = r.hitChance;
        double missFactor = 1.0;
        bool infrared = IsInfrared(r);
        if (infrared)
        {
            if (afterburnerLit)
            {
                hit += AfterburnerHitBonus;
            }
            else if (targetType != null)
            {
                hit *= targetType.irSignature;
            }

            if (r.guidanceKind != MissileGuidanceKind.InfraredAllAspect)
            {
                double aspect = AspectFactor(r, c);
                if (aspect < 0.5)
                {
                    missFactor = 2.0 - 2.0 * aspect;
                }
            }
        }
        else if (targetType != null)
        {
            double ecm = targetType.ecmStrength;
            if (ecm > 0.0)
            {
                hit -= 0.2 * ecm;
                missFactor = 1.0 + System.Math.Min(1.0, 0.01 * ecm);
            }
            if (RadarDetection.IsStealth(targetType))
            {
                hit *= StealthHitFactor;
            }
        }

        double band = infrared ? InfraredLowAltitudeBand : LowAltitudeBand;
        if (band - targetAltitude > 0.0)
        {
            double below = (band - targetAltitude) * 100.0 / band - r.lowAltitudeTolerance;
            if (below > 0.0)
            {
                hit -= 2.0 * below;
            }
        }

        double manoeuvre = System.Math.Abs(loadFactor - 1.0) - 1.0;
        manoeuvre = manoeuvre > 0.0 ? System.Math.Min(1.0, 0.2 * manoeuvre) : 0.8 * manoeuvre;

        double miss = (manoeuvre + 1.0 - 1.2 * System.Math.Abs(c)) * 25.0;
        if (miss > 0.0)
        {
            miss *= missFactor;
        }

        if (!(hit > miss))
        {
            return 0;
        }

        return (int)System.Math.Round(hit - miss, MidpointRounding.ToEven);
    }
}
