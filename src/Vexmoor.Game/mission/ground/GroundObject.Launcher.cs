using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class GroundObject
{
    /// <summary>The missile on each launcher rail; none where the template did not load.</summary>
    public MissileObject?[]? railMissiles;

    /// <summary>One launcher station holding a missile per launcher position, and the missile on each rail.</summary>
    private void CreateLauncher()
    {
        int rails = type!.launcherPositions?.Length ?? 0;
        if (rails == 0)
        {
            return;
        }
        var station = new WeaponStation(rails, type.launcherMissileId, 0);
        launcherStations = [station];
        railMissiles = new MissileObject?[rails];
        if (station.weapon is not MissileRecord record)
        {
            return;
        }
        for (int i = 0; i < rails; i++)
        {
            Vector3D p = model?.turret?.GetLauncherWorldPosition(i) ?? body!.position;
            SceneObject? o = SceneObjectUtil.LoadAndInstantiate(record.id, record.modelName,
                Coordinates.VexmoorEngine.toEngine(p), Transform.Rotation);
            MissileObject? missile = o?.GetComponent<MissileObject>();
            if (missile == null)
            {
                SceneObject.Destroy(o);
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

    /// <summary>
    /// For each loaded launcher station: its timer counts down; at 0, when the mount asks for a launch, the first
    /// ready rail missile is fired at the target and the battery counts one more missile in flight. The request
    /// is used up either way.
    /// </summary>
    private void FireMissiles(double dt)
    {
        if (launcherStations == null)
        {
            return;
        }
        foreach (WeaponStation s in launcherStations)
        {
            if (s.weapon is not MissileRecord record || s.count <= 0)
            {
                continue;
            }
            if (s.cooldown > 0.0)
            {
                s.cooldown -= dt;
                if (s.cooldown > 0.0)
                {
                    continue;
                }
            }
            s.cooldown = 0.0;
            if (!state!.missileLaunch)
            {
                continue;
            }
            MissileObject? missile = FirstReadyRail(record);
            if (missile != null)
            {
                missile.LaunchAtAircraft(targetAircraft, MissileLaunchOutcome.Normal);
                s.OnMissileFired();
                flightEngine?.GroundMissileLaunched(this, missile);
                state.missilesInFlight++;
                if (leaderState != null)
                {
                    leaderState.missilesInFlight++;
                }
            }
            state.missileLaunch = false;
        }
    }

    /// <summary>The first rail missile, in rail order, that is ready to fire this record.</summary>
    private MissileObject? FirstReadyRail(MissileRecord record)
    {
        if (railMissiles == null)
        {
            return null;
        }
        foreach (MissileObject? m in railMissiles)
        {
            if (m != null && !m.IsDestroyed && m.IsReadyToFire(record))
            {
                return m;
            }
        }
        return null;
    }

    /// <summary>Every missile still on its rail lets go of its resources and its object is destroyed.</summary>
    private void ReleaseRailMissiles()
    {
        if (railMissiles == null)
        {
            return;
        }
        foreach (MissileObject? m in railMissiles)
        {
            if (m != null && !m.fired && !m.IsDestroyed)
            {
                m.ReleaseResources();
                SceneObject.Destroy(m.SceneObject);
            }
        }
        railMissiles = null;
    }
}
