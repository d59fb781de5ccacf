using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// Hits on ground units, which die with a chance set by the weapon and their armour; their removal; the
/// ground queries of rounds and blasts; and the rounds and launches of ground guns and launchers.
/// </summary>
public sealed partial class FlightEngine
{
    /// <summary>Blast margin (m) of a soft ground unit.</summary>
    public const double SoftBlastMargin = 10.0;

    /// <summary>Blast margin (m) of a light-armoured ground unit.</summary>
    public const double LightArmourBlastMargin = 5.0;

    /// <summary>A hit on a ground unit; the point is not used. It dies when the kill-chance roll succeeds.</summary>
    public void GroundObjectHit(GroundObject? target, WeaponRecord? weapon, Unit? shooter, Vector3D point)
    {
        _ = shooter;
        _ = point;
        if (target == null || weapon == null || target.IsDestroyed()
            || !Math.Random.CheckChance(GetKillChance(target, weapon)))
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
    /// Percent: 100 for a missile or an anti-armour gun; else by armour class, heavy calibre × 0.5, light
    /// calibre × 3, soft 100, rounded to the nearest (halves to even).
    /// </summary>
    public int GetKillChance(GroundObject? target, WeaponRecord? weapon)
    {
        if (weapon == null || weapon.isMissile || weapon is not GunRecord gun || gun.antiArmour)
        {
            return 100;
        }
        double chance = (target?.type?.armourClass ?? 0) switch
        {
            2 => gun.calibre * 0.5,
            1 => gun.calibre * 3.0,
            _ => 100.0,
        };
        return (int)System.Math.Round(chance, MidpointRounding.ToEven);
    }

    /// <summary>Takes the ground unit out of the sortie's list and out of every missile's reach.</summary>
    public void RemoveGroundObject(GroundObject? target)
    {
        if (target == null)
        {
            return;
        }
        groundObjectList?.Remove(target);
        if (missileList == null)
        {
            return;
        }
        foreach (MissileObject m in missileList.ToArray())
        {
            m.OnGroundObjectRemoved(target);
        }
    }

    /// <summary>The first ground unit within its bounding radius plus the radius (the player's round carries the bonus).</summary>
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
            if (g.body == null)
            {
                continue;
            }
            double r = (g.type?.boundingRadius ?? 0.0) + radius;
            if ((p - g.body.position).GetSquare() < r * r)
            {
                return g;
            }
        }
        return null;
    }

    /// <summary>
    /// Every ground unit a blast reaches: its bounding radius + the radius + the hit-radius bonus + 10 m soft,
    /// 5 m light armour; none instead of an empty list.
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
            if (g.body == null)
            {
                continue;
            }
            int armour = g.type?.armourClass ?? 0;
            double margin = armour == 2 ? 0.0 : armour == 1 ? LightArmourBlastMargin : SoftBlastMargin;
            double r = (g.type?.boundingRadius ?? 0.0) + radius + bonus + margin;
            if ((p - g.body.position).GetSquare() < r * r)
            {
                (found ??= []).Add(g);
            }
        }
        return found;
    }

    /// <summary>One round from the ground gun, at its muzzle along the mount.</summary>
    partial void FireGroundGun(GroundObject shooter, WeaponStation station)
    {
        if (shooter?.model?.mount == null || station?.weapon is not GunRecord gun)
        {
            return;
        }
        Vector3D muzzle = shooter.GetGunPosition(station.stationIndex);
        SceneObject? round = SceneObjectUtil.Instantiate(effectLibrary?.GetTemplate(EffectLibrary.Bullet),
            Coordinates.VexmoorEngine.toEngine(muzzle), shooter.GetMountRotation());
        round?.GetComponent<BulletObject>()?.InitFromGroundObject(gun, shooter, muzzle);
        if (Career.PreferenceStore.soundVolume > 0f)
        {
            mission?.radioQueue?.Post("spGA", false);
        }
    }

    /// <summary>Adds a ground launch to the missiles in flight; called on the radio when sound is on.</summary>
    public void GroundMissileLaunched(GroundObject? launcher, MissileObject? missile) =>
        AddMissileInFlight(missile, launcher != null, "spSL");
}
