using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// What a hit does, what leaves the sortie, the munitions' proximity questions and the rounds of gun shots.
/// An AI aircraft dies at its first hit; the player's aircraft collects damage against its type's hit points.
/// </summary>
public sealed partial class FlightEngine
{
    /// <summary>Damage of a missile hit on the player's aircraft.</summary>
    public const double MissileHitDamage = 2.0;

    /// <summary>Damage of a gun hit on the player's aircraft, before armour.</summary>
    public const double GunHitDamage = 1.0;

    /// <summary>Seconds after a gun hit on the player during which further gun hits add no damage.</summary>
    public const double GunHitCooldown = 0.1;

    /// <summary>Share of the sound volume at which the decoy release is heard.</summary>
    public const float DecoySoundVolume = 0.6f;

    /// <summary>The missiles in flight, from launch until their objects end.</summary>
    public List<MissileObject>? missileList { get; set; }

    /// <summary>A hit on an aircraft; the point is not used.</summary>
    public void AircraftHit(AircraftObject? target, WeaponRecord? weapon, Unit? shooter, Vector3D point)
    {
        _ = point;
        if (target == null || weapon == null || target.IsDestroyed())
        {
            return;
        }
        if (!target.IsPlayer())
        {
            mission?.RecordAirKill(target.aircraftType, weapon);
            RemoveAircraft(target);
            target.Explode();
            return;
        }

        mission?.RecordPlayerHit(weapon, shooter?.GetType());
        double damage = PlayerHitDamage(weapon);
        cockpitSounds?.PlayOnHitChannel(CockpitSounds.Hit, false, 1f);
        if (damage > 0.0)
        {
            playerDamageTaken += damage;
            if (playerDamageTaken >= playerDamageCapacity)
            {
                PlayerLost();
                RemoveAircraft(target);
                target.Explode();
            }
        }
        ShowPlayerDamage();
    }

    public void AircraftHitByMissile(AircraftObject? target, WeaponRecord? weapon, Unit? shooter) =>
        AircraftHit(target, weapon, shooter, default);

    public void PlayerHit(WeaponRecord? weapon, Unit? shooter, Vector3D point) =>
        AircraftHit(playerAircraft, weapon, shooter, point);

    /// <summary>
    /// 2 for a missile; 1 for a gun round (less against armour above the calibre: (calibre / threshold)²)
    /// when no gun hit came within the last 0.1 s, which starts the cool-down again; else 0.
    /// </summary>
    private double PlayerHitDamage(WeaponRecord weapon)
    {
        if (weapon.isMissile)
        {
            return MissileHitDamage;
        }
        if (hitCooldown > 0.0)
        {
            return 0.0;
        }
        hitCooldown = GunHitCooldown;
        double damage = GunHitDamage;
        double threshold = playerAircraftType?.armorThreshold ?? 0.0;
        if (weapon is GunRecord gun && threshold > gun.calibre)
        {
            double ratio = gun.calibre / threshold;
            damage = ratio * ratio;
        }
        return damage;
    }

    /// <summary>True when the point lies within the player type's bounding radius plus the radius.</summary>
    public bool IsNearPlayer(Vector3D p, Vector3D direction, double lengthSquared, double radius)
    {
        _ = direction;
        _ = lengthSquared;
        if (MissionComplete || playerAircraft?.body == null)
        {
            return false;
        }
        double r = (playerAircraftType?.boundingRadius ?? playerAircraft.aircraftType?.boundingRadius ?? 0.0) + radius;
        return (p - playerAircraft.body.position).GetSquare() < r * r;
    }

    /// <summary>
    /// The first aircraft in list order, other than the shooter and not destroyed, within its bounding radius
    /// plus the radius plus the mission's hit-radius bonus.
    /// </summary>
    public AircraftObject? FindAircraftNear(AircraftObject? shooter, Vector3D p, Vector3D direction, double lengthSquared,
        double radius)
    {
        _ = direction;
        _ = lengthSquared;
        if (MissionComplete || aircraftList == null)
        {
            return null;
        }
        double bonus = mission?.hitRadiusBonus ?? 0.0;
        foreach (AircraftObject a in aircraftList)
        {
            if (ReferenceEquals(a, shooter) || a.IsDestroyed() || a.body == null || a.aircraftType == null)
            {
                continue;
            }
            double r = a.aircraftType.boundingRadius + radius + bonus;
            if ((p - a.body.position).GetSquare() < r * r)
            {
                return a;
            }
        }
        return null;
    }

    private bool MissionComplete => mission != null && mission.missionComplete;

    /// <summary>Every missile forgets the aircraft as its launcher.</summary>
    private void OnAircraftRemoved(AircraftObject aircraft)
    {
        if (missileList == null)
        {
            return;
        }
        foreach (MissileObject m in missileList.ToArray())
        {
            m.OnLauncherRemoved(aircraft);
        }
    }

    /// <summary>One round from the gun station, placed at its muzzle with the shooter's rotation.</summary>
    internal void NotifyGunFired(AircraftObject shooter, WeaponStation station)
    {
        if (station?.weapon is not GunRecord gun || shooter == null || shooter.body == null
            || shooter.aircraftType == null)
        {
            return;
        }
        Vector3D muzzle = shooter.GetGunPosition(station.stationIndex);
        SpawnRound(muzzle, shooter.GetSceneRotation())?.InitFromAircraft(gun, shooter, muzzle);
        if (!shooter.IsPlayer())
        {
            CallGunfire();
        }
    }

    /// <summary>
    /// A round from the round template at the muzzle, turned as given: one that ended earlier taken again from the
    /// pool, else a new one; null without a template.
    /// </summary>
    private BulletObject? SpawnRound(Vector3D muzzle, Quaternion rotation)
    {
        Template? template = effectLibrary?.GetTemplate(EffectLibrary.Bullet);
        if (template == null)
        {
            return null;
        }
        if (roundPool == null || !ReferenceEquals(roundPoolTemplate, template))
        {
            roundPool = new TemplatePool(template);
            roundPoolTemplate = template;
        }
        BulletObject? round = roundPool.Take(Coordinates.VexmoorEngine.toEngine(muzzle), rotation).GetComponent<BulletObject>();
        if (round != null)
        {
            round.pool = roundPool;
        }
        return round;
    }

    /// <summary>The rounds of this sortie, used again once they end; none before the first shot.</summary>
    public TemplatePool? roundPool;

    private Template? roundPoolTemplate;

    /// <summary>Enemy gunfire is called on the radio when sound is on.</summary>
    private void CallGunfire()
    {
        if (Career.PreferenceStore.soundVolume > 0f)
        {
            mission?.radioQueue?.Post("spGA", false);
        }
    }

    /// <summary>Adds a launched missile to the missiles in flight; an AI launch is called on the radio.</summary>
    public void AircraftMissileLaunched(AircraftObject? launcher, MissileObject? missile) =>
        AddMissileInFlight(missile, launcher != null && !launcher.IsPlayer(), "spML");

    /// <summary>The missile joins the missiles in flight; with sound on, the launch may be called with force.</summary>
    private void AddMissileInFlight(MissileObject? missile, bool called, string call)
    {
        if (missile == null)
        {
            return;
        }
        missileList ??= [];
        missileList.Add(missile);
        if (called && Career.PreferenceStore.soundVolume > 0f)
        {
            mission?.radioQueue?.Post(call, true);
        }
    }

    /// <summary>A missile object has ended: it leaves the missiles in flight.</summary>
    public void MissileRemoved(MissileObject? missile)
    {
        if (missile != null)
        {
            missileList?.Remove(missile);
        }
    }

    /// <summary>The missiles in flight of the sortie.</summary>
    private int CountMissilesInFlight() => missileList?.Count ?? 0;

    /// <summary>
    /// A decoy release: with notice every missile in flight is told, and each one aimed at the releaser
    /// drops its target at once.
    /// </summary>
    internal void NotifyDecoyReleased(AircraftObject releaser, bool notifyMissiles)
    {
        if (releaser == null)
        {
            return;
        }
        if (releaser.IsPlayer())
        {
            cockpitSounds?.PlayOnHitChannel(CockpitSounds.Decoy, true, DecoySoundVolume);
        }
        if (!notifyMissiles || missileList == null)
        {
            return;
        }
        foreach (MissileObject m in missileList.ToArray())
        {
            m.OnTargetDecoyed(releaser);
        }
    }
}
