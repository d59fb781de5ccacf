using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// What a hit does to a ground unit, how ground units leave the sortie, the ground proximity questions and the
/// rounds and missiles that ground units fire. A ground unit dies with a chance set by the weapon and its armour.
/// </summary>
public sealed partial class FlightEngine
{
    /// <summary>Extra blast reach against a soft ground unit, m.</summary>
    public const double SoftBlastMargin = 10.0;

    /// <summary>Extra blast reach against a light-armoured ground unit, m.</summary>
    public const double LightArmourBlastMargin = 5.0;

    /// <summary>A hit on a ground unit: it is destroyed when the kill chance comes up. The point is not used.</summary>
    public void GroundObjectHit(GroundObject? target, WeaponRecord? weapon, Unit? shooter, Vector3D point)
    {
        _ = shooter;
        _ = point;
        if (target == null || target.IsDestroyed() || !GameRandom.CheckChance(GetKillChance(target, weapon)))
        {
            return;
        }
        mission?.RecordGroundKill(target.type, weapon);
        RemoveGroundObject(target);
        target.Explode();
    }

    public void GroundObjectHitByMissile(GroundObject? target, WeaponRecord? weapon, Unit? shooter) =>
        GroundObjectHit(target, weapon, shooter, default);

    /// <summary>
    /// Percent: 100 for a missile or an anti-armour gun; for other guns by armour, heavy calibre × 0.5, light
    /// calibre × 3, soft 100 (rounded half to even). 0 without a weapon.
    /// </summary>
    public int GetKillChance(GroundObject? target, WeaponRecord? weapon)
    {
        if (weapon == null)
        {
            return 0;
        }
        if (weapon.isMissile || weapon is GunRecord { antiArmour: true })
        {
            return 100;
        }
        double calibre = (weapon as GunRecord)?.calibre ?? 0.0;
        return (target?.type?.armourClass ?? 0) switch
        {
            2 => (int)System.Math.Round(calibre * 0.5, MidpointRounding.ToEven),
            1 => (int)System.Math.Round(calibre * 3.0, MidpointRounding.ToEven),
            _ => 100,
        };
    }

    /// <summary>The unit leaves the list; the HUD and every missile are told.</summary>
    public void RemoveGroundObject(GroundObject? g)
    {
        if (g == null)
        {
            return;
        }
        gameHUD?.GroundObjectRemoved(g);
        groundObjectList?.Remove(g);
        if (missileList == null)
        {
            return;
        }
        foreach (MissileObject m in missileList.ToArray())
        {
            m.OnGroundObjectRemoved(g);
        }
    }

    /// <summary>The first ground unit in list order within its bounding radius plus the radius.</summary>
    public GroundObject? FindGroundObjectNear(Vector3D p, Vector3D direction, double lengthSquared, double radius)
    {
        _ = direction;
        _ = lengthSquared;
        if (MissionComplete || groundObjectList == null)
        {
            return null;
        }
        foreach (GroundObject g in groundObjectList)
        {
            if (g.body == null || g.type == null)
            {
                continue;
            }
            double r = g.type.boundingRadius + radius;
            if ((p - g.body.position).GetSquare() < r * r)
            {
                return g;
            }
        }
        return null;
    }

    /// <summary>
    /// Every ground unit a blast reaches: within its bounding radius plus the radius, the mission's hit-radius
    /// bonus and a margin by armour (10 m soft, 5 m light, none heavy). None, not an empty list, when no unit is inside.
    /// </summary>
    public List<GroundObject>? FindGroundObjectsInRadius(Vector3D p, double radius)
    {
        if (MissionComplete || groundObjectList == null)
        {
            return null;
        }
        double bonus = mission?.hitRadiusBonus ?? 0.0;
        List<GroundObject>? found = null;
        foreach (GroundObject g in groundObjectList)
        {
            if (g.body == null || g.type == null)
            {
                continue;
            }
            double margin = g.type.armourClass switch
            {
                1 => LightArmourBlastMargin,
                2 => 0.0,
                _ => SoftBlastMargin,
            };
            double r = g.type.boundingRadius + radius + bonus + margin;
            if ((p - g.body.position).GetSquare() < r * r)
            {
                (found ??= []).Add(g);
            }
        }
        return found;
    }

    /// <summary>One round from a ground gun along the mount, from the gun's muzzle; the gunfire is called on the radio.</summary>
    internal void NotifyGroundGunFired(GroundObject shooter, WeaponStation station)
    {
        if (shooter.model == null || station.weapon is not GunRecord gun)
        {
            return;
        }
        Vector3D muzzle = shooter.GetGunPosition(station.stationIndex);
        SpawnRound(muzzle, shooter.GetMountRotation())?.InitFromGroundGun(gun, shooter.unit, shooter.GetAimDirection(), muzzle);
        CallGunfire();
    }

    /// <summary>Adds a ground unit's missile to the missiles in flight; the launch is called on the radio.</summary>
    public void GroundMissileLaunched(GroundObject? launcher, MissileObject? missile) =>
        AddMissileInFlight(missile, launcher != null, "spSL");
}
