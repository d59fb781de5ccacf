/*
 * Fills a ground launcher's positions with missiles, fires them one at a time and clears away
 * those still attached. CreateRailMissiles depends on CreateLauncher having built the station
 * first, because the missile record is read from it. FireMissiles reaches LaunchFirstReadyRail
 * through LaunchRailMissile, and reports the shot to the station only when launched comes back
 * true. The steps share railMissiles, which is null until loading and again after release.
 */
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>The missiles on a ground launcher's rails, one per launcher position.</summary>
public sealed partial class GroundObject
{
    /// <summary>
    /// Indexed like the type's launcherPositions; an entry stays null when its missile could not be
    /// loaded, and a fired missile keeps its entry.
    /// </summary>
    public MissileObject?[]? railMissiles;

    partial void CreateRailMissiles()
    {
        if (launcherStations?[0].weapon is not MissileRecord record || type?.launcherPositions == null)
        {
            return;
        }
        int rails = type.launcherPositions.Length;
        railMissiles = new MissileObject?[rails];
        for (int i = 0; i < rails; i++)
        {
            System.Numerics.Vector3 position = body != null
                ? Coordinates.VexmoorEngine.toEngine(body.GetWorldPosition(type.launcherPositions[i]))
                : Transform.Position;
            SceneObject? loaded = SceneObjectUtil.LoadAndInstantiate(record.id, record.modelName, position, Transform.Rotation);
            MissileObject? missile = loaded?.GetComponent<MissileObject>();
            if (missile == null)
            {
                // The slot is skipped, not closed up, so later missiles keep the rail index that
                // matches their launcher position.
                SceneObject.Destroy(loaded);
                continue;
            }
            missile.AttachToGroundObject(record, this, i);
            if (type.launcherFlag)
            {
                missile.HideModel();
            }
            railMissiles[i] = missile;
        }
    }

    /// <summary>The first ready rail missile of the station's record goes at the target aircraft.</summary>
    partial void LaunchFirstReadyRail(WeaponStation station, ref bool launched)
    {
        if (railMissiles == null || station.weapon is not MissileRecord record)
        {
            return;
        }
        foreach (MissileObject? m in railMissiles)
        {
            if (m == null || m.IsDestroyed || !m.IsReadyToFire(record))
            {
                continue;
            }
            // the launcher's own step counts the station down once the launch is reported
            m.LaunchAtAircraft(targetAircraft, MissileLaunchOutcome.Normal);
            flightEngine?.GroundMissileLaunched(this, m);
            launched = true;
            // One launch per call, lowest ready index first: with slot 0 null and slots 1 and 2
            // ready, slot 1 goes.
            return;
        }
    }

    partial void ReleaseRailMissiles()
    {
        if (railMissiles == null)
        {
            return;
        }
        foreach (MissileObject? m in railMissiles)
        {
            // Missiles no longer attached are left alone, so releasing the launcher does not
            // remove them.
            if (m != null && !m.IsDestroyed && m.IsAttached())
            {
                m.ReleaseResources();
                SceneObject.Destroy(m.SceneObject);
            }
        }
        railMissiles = null;
    }
}
