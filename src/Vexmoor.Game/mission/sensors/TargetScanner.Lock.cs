using Vexmoor.Vehicles;
using static Vexmoor.Vehicles.MissileGuidance;

namespace Vexmoor.Mission;

public sealed partial class TargetScanner
{
    /// <summary>
    /// How well the missile would lock on the aircraft unit, 0 or more: only inside the view circle, a radar
    /// missile only with radar contact; the reach scales with the target's signature, then the range, aspect,
    /// cone and load-factor factors multiply. Any other weapon gives 0.
    /// </summary>
    public double GetAirLockQuality(WeaponRecord? weapon, Unit? target)
    {
        if (weapon is not MissileRecord w || target?.aircraftType is not { } type)
        {
            return 0.0;
        }
        UnitStatus s = target.status;
        if (!s.inViewCircle)
        {
            return 0.0;
        }

        double k;
        double reach;
        if (IsRadar(w))
        {
            if (!s.radarDetected)
            {
                return 0.0;
            }
            k = type.radarSignature;
            reach = k * System.Math.Min(w.maxRange, radarRange);
        }
        else
        {
            k = type.irSignature;
            reach = w.maxRange * k;
        }
        if (!(reach > s.distanceToPlayer))
        {
            return 0.0;
        }

        double q = RangeFactor(w, s.distanceToPlayer, k);
        if (!(q > 0.0))
        {
            return q;
        }
        q *= AspectFactor(w, s.unitNoseCos);
        if (!(q > 0.0))
        {
            return q;
        }
        q *= ConeFactor(w, s.playerNoseCos);
        if (!(q > 0.0))
        {
            return q;
        }
        return q * GLimitFactor(w, playerState.loadFactor) * 0.5;
    }

    /// <summary>
    /// How well the weapon would lock on the ground unit, 0 or more: only inside the view circle with a line of
    /// sight, an anti-radiation weapon only on a radar; armed units count double (1.5 times for a weapon the
    /// launcher must keep guiding), radars four times for an anti-radiation weapon.
    /// </summary>
    public double GetGroundLockQuality(WeaponRecord? weapon, Unit? target, bool initialised = true)
    {
        if (!initialised || weapon is not MissileRecord w || target?.groundType is not { } type)
        {
            return 0.0;
        }
        UnitStatus s = target.status;
        bool antiRadiation = IsAntiRadiation(w);
        if (!s.inViewCircle || !s.lineOfSight || (antiRadiation && !(type.threatRange > 0.0)))
        {
            return 0.0;
        }

        double q = RangeFactor(w, s.distanceToPlayer, 1.0);
        if (!(q > 0.0))
        {
            return q;
        }
        q *= ConeFactor(w, s.playerNoseCos);
        if (!(q > 0.0))
        {
            return q;
        }
        q *= GLimitFactor(w, playerState.loadFactor);
        if (!(q > 0.0))
        {
            return q;
        }

        q *= 0.5;
        if (antiRadiation)
        {
            return q * 4.0;
        }
        if (type.gunRecord != null || s.distanceToPlayer < type.threatRange)
        {
            q *= IsLauncherIndependent(w) ? 2.0 : 1.5;
        }
        return q;
    }
}
