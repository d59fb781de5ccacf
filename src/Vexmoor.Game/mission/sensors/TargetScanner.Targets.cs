using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class TargetScanner
{
    /// <summary>How well the missile would lock on the aircraft (0 without its unit).</summary>
    public double GetAirLockQuality(WeaponRecord? weapon, AircraftObject? target) => GetAirLockQuality(weapon, target?.unit);

    /// <summary>How well the weapon would lock on the ground unit (0 until it is set up).</summary>
    public double GetGroundLockQuality(WeaponRecord? weapon, GroundObject? target) =>
        target == null ? 0.0 : GetGroundLockQuality(weapon, target.unit, target.initialised);

    /// <summary>
    /// The aircraft that suits the weapon best: the current target keeps its place (even at quality 0) until
    /// another aircraft of the hub's list scores strictly higher; ties go to the first in list order.
    /// </summary>
    public (AircraftObject? target, double quality) FindBestAirTarget(WeaponRecord? weapon, AircraftObject? current)
    {
        if (!HasAirPicture())
        {
            return (null, 0.0);
        }
        double q = current == null ? 0.0 : GetAirLockQuality(weapon, current);
        return BestAircraft(weapon, current, q, current);
    }

    /// <summary>The aircraft other than the excluded one that suits the weapon best; none when none scores above 0.</summary>
    public (AircraftObject? target, double quality) FindBestAirTargetExcept(WeaponRecord? weapon, AircraftObject? excluded) =>
        HasAirPicture() ? BestAircraft(weapon, null, 0.0, excluded) : (null, 0.0);

    /// <summary>It has a gun or a radar that threatens the player.</summary>
    public static bool IsArmedGroundObject(GroundObject? g) =>
        g?.type != null && (g.type.gunRecord != null || g.type.threatRange > 0.0);

    /// <summary>No missile in flight is aimed at it; always true outside a mission.</summary>
    public bool IsNotAlreadyAttacked(GroundObject? g)
    {
        if (!MissionSession.inMission || g == null)
        {
            return true;
        }
        return !IsAimedAtByMissile(g);
    }

    /// <summary>The best armed ground unit for the weapon; when none, the best unarmed one.</summary>
    public (GroundObject? target, double quality) FindBestGroundTarget(WeaponRecord? weapon) => FindBestGroundTargetExcept(weapon, null);

    /// <summary>As <see cref="FindBestGroundTarget"/>, the excluded unit left out.</summary>
    public (GroundObject? target, double quality) FindBestGroundTargetExcept(WeaponRecord? weapon, GroundObject? excluded)
    {
        if (!MissionSession.inMission || player == null || flightEngine?.groundObjectList == null)
        {
            return (null, 0.0);
        }
        var armed = FindBestGroundTargetAmong(weapon, excluded, true);
        return armed.target != null ? armed : FindBestGroundTargetAmong(weapon, excluded, false);
    }

    /// <summary>
    /// Among the ground units other than the excluded one that are (or are not) armed and not already attacked,
    /// the one with the strictly highest quality above 0, the first in list order on ties.
    /// </summary>
    public (GroundObject? target, double quality) FindBestGroundTargetAmong(WeaponRecord? weapon, GroundObject? excluded, bool armed)
    {
        GroundObject? best = null;
        double bestQuality = 0.0;
        foreach (GroundObject g in flightEngine?.groundObjectList ?? [])
        {
            if (g == excluded || IsArmedGroundObject(g) != armed || !IsNotAlreadyAttacked(g))
            {
                continue;
            }
            double q = GetGroundLockQuality(weapon, g);
            if (q > bestQuality)
            {
                best = g;
                bestQuality = q;
            }
        }
        return (best, bestQuality);
    }

    private bool HasAirPicture() => MissionSession.inMission && player != null && flightEngine?.aircraftList != null;

    private (AircraftObject? target, double quality) BestAircraft(WeaponRecord? weapon, AircraftObject? best, double bestQuality, AircraftObject? skipped)
    {
        foreach (AircraftObject a in flightEngine!.aircraftList!)
        {
            if (a == player || a == skipped || a.IsPlayer())
            {
                continue;
            }
            double q = GetAirLockQuality(weapon, a);
            if (q > bestQuality)
            {
                best = a;
                bestQuality = q;
            }
        }
        return (best, bestQuality);
    }
}
