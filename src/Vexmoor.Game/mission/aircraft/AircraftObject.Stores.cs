using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>The missile and rocket objects hanging on the aircraft's stations, one per store slot.</summary>
public sealed partial class AircraftObject
{
    private const double DegreesToRadians = 0.017453292519943295;

    /// <summary>One object per store slot in slot order (store types one after the other, then the rockets).</summary>
    public MissileObject?[]? storeMissiles;

    /// <summary>Hangs a missile object on every store slot.</summary>
    private void CreateStoreMissiles()
    {
        AircraftType t = aircraftType!;
        int types = t.GetStoreTypeCount();
        WeaponStation? pod = storeStations != null && storeStations.Length > types ? storeStations[types] : null;
        int rockets = pod?.count ?? 0;
        int total = rockets;
        for (int i = 0; i < types; i++)
        {
            total += t.GetStoreCount(i);
        }
        if (total <= 0)
        {
            return;
        }
        storeMissiles = new MissileObject?[total];
        int slot = 0;
        for (int i = 0; i < types; i++)
        {
            int count = t.GetStoreCount(i);
            for (int s = 0; s < count; s++, slot++)
            {
                storeMissiles[slot] = CreateStoreMissile(storeStations![i], slot, -1);
            }
        }
        for (int k = 0; k < rockets; k++, slot++)
        {
            storeMissiles[slot] = CreateStoreMissile(pod, slot, k);
        }
    }

    /// <summary>
    /// The weapon's template at the slot's mount point, attached to this aircraft; none when the station has no
    /// missile record, nothing loads, or the template carries no missile component. Rockets and bay stores are hidden.
    /// </summary>
    public MissileObject? CreateStoreMissile(WeaponStation? station, int slot, int rocketIndex)
    {
        if (station?.weapon is not MissileRecord record)
        {
            return null;
        }
        AircraftType t = aircraftType!;
        Vector3D offset = default;
        Angles3D angles = default;
        bool hasAngles = false;
        Quaternion rotation = GetSceneRotation();
        bool rocket = rocketIndex >= 0 && t.rocketPods is { Length: > 0 };
        if (rocket)
        {
            offset = t.rocketPods![rocketIndex % t.rocketPods.Length];
        }
        else
        {
            if (t.hardpoints != null && slot < t.hardpoints.Length)
            {
                offset = t.hardpoints[slot];
            }
            if (t.hardpointAngles != null && slot < t.hardpointAngles.Length)
            {
                Angles3D a = t.hardpointAngles[slot];
                angles = new Angles3D(a.yaw * DegreesToRadians, a.pitch * DegreesToRadians, a.roll * DegreesToRadians);
                hasAngles = true;
                Matrix3D own = default;
                own.SetFromAngles(angles);
                rotation = Coordinates.VexmoorEngine.toEngine(own);
            }
        }

        Vector3 position = body != null
            ? Coordinates.VexmoorEngine.toEngine(body.GetWorldPosition(offset))
            : Transform.Position;
        SceneObject? loaded = SceneObjectUtil.LoadAndInstantiate(record.id, record.modelName, position, rotation);
        MissileObject? missile = loaded?.GetComponent<MissileObject>();
        if (missile == null)
        {
            // a template without the missile component would only hang about in the scene
            SceneObject.Destroy(loaded);
            return null;
        }

        bool rail = record.railLaunch;
        if (t.pylonRailLaunch != null && slot < t.pylonRailLaunch.Length)
        {
            rail = t.pylonRailLaunch[slot];
        }
        missile.AttachToAircraft(record, this, offset, hasAngles, angles, rail, slot);

        bool inBay = t.hasWeaponBay && (t.bayIndex == null || (slot < t.bayIndex.Length && t.bayIndex[slot] != -1));
        if (rocket || inBay)
        {
            missile.HideModel();
        }
        return missile;
    }

    /// <summary>
    /// Launches the first ready missile of the station's record at the air target, else the ground target.
    /// True when a missile left the station.
    /// </summary>
    public bool LaunchFromStation(WeaponStation station)
    {
        if (storeMissiles == null || station.weapon is not MissileRecord record)
        {
            return false;
        }
        foreach (MissileObject? m in storeMissiles)
        {
            if (m == null || m.IsDestroyed || !m.IsReadyToFire(record))
            {
                continue;
            }
            MissileLaunchOutcome outcome = controls?.launchOutcome ?? MissileLaunchOutcome.Normal;
            if (groundTarget != null && MissileGuidance.IsAirToGround(record))
            {
                m.LaunchAtGroundObject(groundTarget, outcome);
            }
            else
            {
                m.LaunchAtAircraft(airTarget, outcome);
            }
            station.OnMissileFired();
            flightEngine?.AircraftMissileLaunched(this, m);
            return true;
        }
        return false;
    }

    /// <summary>Every store missile takes its station position once (the hangar view).</summary>
    private void SyncStoreMissiles()
    {
        if (storeMissiles == null)
        {
            return;
        }
        foreach (MissileObject? m in storeMissiles)
        {
            m?.SyncAttachedPosition();
        }
    }

    /// <summary>The missiles still on their stations go with the aircraft; those in flight fly on.</summary>
    public void RemoveAttachedStores()
    {
        if (storeMissiles == null)
        {
            return;
        }
        foreach (MissileObject? m in storeMissiles)
        {
            if (m != null && !m.IsDestroyed && m.IsAttached())
            {
                m.ReleaseResources();
                SceneObject.Destroy(m.SceneObject);
            }
        }
        storeMissiles = null;
    }
}
