using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class AircraftObject
{
    /// <summary>Starting throttle of every aircraft in a mission.</summary>
    public const double StartThrottle = 0.7;

    /// <summary>
    /// Once: mission or display-only mode, the body from the model's placement, the target of a hostile AI, the
    /// stations, the unit's health, the model's nodes and sounds.
    /// </summary>
    public void Setup()
    {
        if (isSetUp)
        {
            return;
        }
        sceneTransform = Transform;
        if (MissionSession.inMission && unit != null && aircraftType != null)
        {
            flightEngine = MissionSession.currentFlightEngine;
            displayOnly = false;
            flightModel = new FlightModel(unit);
            flightState = flightModel.flightState;
            controls = flightModel.channels;
            controls.throttle.target = StartThrottle;
            controls.throttle.current = StartThrottle;
            if (unit.IsPlayer() && flightEngine?.controlInput is { } input)
            {
                controls.pitch.rate *= input.rateScale;
                controls.roll.rate *= input.rateScale;
            }
        }
        else
        {
            displayOnly = true;
            body ??= new RigidBody();
            aircraftType ??= AircraftRegistry.FindById(typeId);
        }
        if (aircraftType == null)
        {
            return;
        }

        SyncBodyFromTransform();
        SetUpAnimations();

        if (!displayOnly && flightModel?.aiPilot is { } groundAware)
        {
            groundAware.terrain = flightEngine?.terrainProbe;
        }

        if (!displayOnly)
        {
            AITargetChoice.AtSetup(this, flightEngine?.playerAircraft);
        }

        CreateGunStations();
        CreateStoreStations();
        CreateDecoyDispenser();
        if (unit != null)
        {
            unit.status.health = 1.0;
        }
        CreateEffects();
        SetUpSounds();
        isSetUp = true;
    }

    /// <summary>The body takes the model's scene placement.</summary>
    public void SyncBodyFromTransform()
    {
        if (body == null)
        {
            return;
        }
        body.position = Coordinates.EngineFrame.toVexmoor(Transform.Position);
        body.SetOrientation(Coordinates.EngineFrame.toVexmoor(Transform.Rotation));
    }

    /// <summary>The smoothing channels of the alpha and Mach animations; the hangar shows them at rest.</summary>
    private void SetUpAnimations()
    {
        AircraftType t = aircraftType!;
        if (t.alphaAnimTable != null)
        {
            alphaAnimChannel.rate = t.alphaAnimRate;
        }
        if (t.machAnimTable != null)
        {
            machAnimChannel.rate = t.machAnimRate;
        }
        if (t.bayDoorTime > 0f && t.weaponBayCount > 0)
        {
            bayDoorValues = new float[t.weaponBayCount];
            bayDoorOpening = new bool[t.weaponBayCount];
        }
        if (displayOnly)
        {
            machAnimChannel.current = 0.5;
            alphaAnimChannel.current = 0.0;
        }
        SetUpAnimationStates();
    }

    /// <summary>One station per gun, staggered by a share of a burst within each gun type; mission only.</summary>
    private void CreateGunStations()
    {
        AircraftType t = aircraftType!;
        if (!MissionSession.inMission || t.gunNames == null || t.gunCounts == null)
        {
            return;
        }
        var stations = new List<WeaponStation>();
        int n = 0;
        int types = System.Math.Min(t.gunNames.Length, t.gunCounts.Length);
        for (int i = 0; i < types; i++)
        {
            int c = t.gunCounts[i];
            for (int j = 0; j < c; j++)
            {
                var station = new WeaponStation(1, t.gunNames[i], n++);
                station.SetGunCooldown((double)j / c);
                stations.Add(station);
            }
        }
        if (stations.Count == 0)
        {
            return;
        }
        gunStations = stations.ToArray();
        if (flightState != null)
        {
            flightState.hasGuns = true;
        }
    }

    /// <summary>One station per store type, then (in a mission) the rocket pods; their missiles hang on them.</summary>
    private void CreateStoreStations()
    {
        AircraftType t = aircraftType!;
        ResolveStationPositions();
        int types = t.GetStoreTypeCount();
        bool pods = !displayOnly && t.rocketPods is { Length: > 0 };
        if (types == 0 && !pods)
        {
            return;
        }
        storeStations = new WeaponStation?[types + (pods ? 1 : 0)];
        for (int i = 0; i < types; i++)
        {
            storeStations[i] = new WeaponStation(t.GetStoreCount(i), t.storeNames![i], i);
        }
        if (pods)
        {
            storeStations[types] = new WeaponStation(t.rocketsPerPod * t.rocketPods!.Length, t.rocketName, System.Math.Max(0, types));
        }
        foreach (WeaponStation? s in storeStations)
        {
            UpdateMissileAvailability(s);
        }
        CreateStoreMissiles();
    }

    /// <summary>The decoy dispenser with the type's decoys; mission only.</summary>
    private void CreateDecoyDispenser()
    {
        if (MissionSession.inMission)
        {
            decoyDispenser = new WeaponStation(aircraftType!.decoys, WeaponStation.DecoyDispenserId, 0);
        }
    }

    /// <summary>
    /// Once per type: for hardpoints that follow named model nodes, the offset of each hardpoint from its node,
    /// measured with the model at the origin in the level, nose-north attitude (the scene rotation of the identity
    /// orientation, so that the node's converted position is its body-axis position). Kept on the shared type record.
    /// </summary>
    public void ResolveStationPositions()
    {
        AircraftType t = aircraftType!;
        if (t.hardpoints == null || !t.flagI || t.extraStoreNames == null || t.extraStorePositions != null)
        {
            return;
        }
        var resolved = new Vexmoor.Math.Vector3D[t.extraStoreNames.Length];
        Vector3 position = Transform.Position;
        Quaternion rotation = Transform.Rotation;
        Transform.Position = Vector3.Zero;
        var level = new Vexmoor.Math.Matrix3D();
        level.Identity();
        Transform.Rotation = Coordinates.VexmoorEngine.toEngine(level);
        for (int i = 0; i < resolved.Length; i++)
        {
            Vexmoor.Math.Vector3D hardpoint = i < t.hardpoints.Length ? t.hardpoints[i] : default;
            Transform? node = SceneObjectUtil.FindChild(Transform, t.extraStoreNames[i]);
            resolved[i] = node == null ? hardpoint : hardpoint - Coordinates.EngineFrame.toVexmoor(node.Position);
        }
        Transform.Position = position;
        Transform.Rotation = rotation;
        t.extraStorePositions = resolved;
    }

    /// <summary>Keeps the armament summary of the flight state for the station's loaded weapon.</summary>
    public void UpdateMissileAvailability(WeaponStation? station)
    {
        FlightState? fs = flightState;
        if (fs == null || station == null || station.count < 1 || station.weapon is not MissileRecord missile)
        {
            return;
        }
        switch (missile.guidanceKind)
        {
            case MissileGuidanceKind.InfraredRearAspectEarly:
            case MissileGuidanceKind.InfraredRearAspect:
                fs.hasRearAspectIrMissile = true;
                break;
            case MissileGuidanceKind.InfraredAllAspectEarly:
            case MissileGuidanceKind.InfraredAllAspect:
                fs.hasAllAspectIrMissile = true;
                break;
            case MissileGuidanceKind.SemiActiveRadar:
            case MissileGuidanceKind.ActiveRadar:
                fs.hasRadarMissile = true;
                if (fs.radarMissile == null)
                {
                    fs.radarMissile = missile;
                    fs.radarMissileStation = station.stationIndex;
                }
                return;
            default:
                return;
        }
        if (fs.irMissile == null)
        {
            fs.irMissile = missile;
            fs.irMissileStation = station.stationIndex;
        }
    }

    /// <summary>Clears the armament summary's missile flags, records and stations.</summary>
    public void ClearMissileAvailability()
    {
        FlightState? fs = flightState;
        if (fs == null)
        {
            return;
        }
        fs.hasRearAspectIrMissile = false;
        fs.hasAllAspectIrMissile = false;
        fs.hasRadarMissile = false;
        fs.irMissile = null;
        fs.radarMissile = null;
        fs.irMissileStation = 0;
        fs.radarMissileStation = 0;
    }
}
