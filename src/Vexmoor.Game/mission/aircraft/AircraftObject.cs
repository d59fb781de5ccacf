using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The scene component on every aircraft model. In a mission it binds one unit to its model: it owns the
/// unit's flight model, its gun, store and decoy stations, and drives the model's effects, sounds and moving
/// parts. Without a unit, or outside a mission, it only shows the type at rest (the hangar viewer).
/// </summary>
public sealed partial class AircraftObject : Component
{
    /// <summary>Model node of the afterburner glow.</summary>
    public const string AfterburnerNodeName = "Afterburner";

    /// <summary>Model nodes of the wingtips: this name followed by 1 and 2.</summary>
    public const string WingtipNodePrefix = "wingtip";

    public string? typeId;
    public bool isSetUp;
    public WeaponStation[]? gunStations;
    public WeaponStation?[]? storeStations;
    public WeaponStation? decoyDispenser;
    public AircraftObject? airTarget;

    /// <summary>Target of its launches when there is no air target.</summary>
    public GroundObject? groundTarget;
    public AircraftType? aircraftType;
    public FlightState? flightState;
    public ControlChannels? controls;
    public RigidBody? body;
    public FlightModel? flightModel;
    public Unit? unit;
    public bool displayOnly;
    public bool displaySynced;
    public bool gunsFired;
    public bool stepRan;
    public FlightEngine? flightEngine;
    public Transform? sceneTransform;
    public Transform? engineSoundTransform;
    public AudioSource? engineSound;
    public double decoyFollowTimer;
    public int decoyFollowCount;
    public Transform?[] wingtipNodes = new Transform?[2];
    public MeshRenderer? afterburnerGlow;
    public AudioSource? gunSound;
    public ControlChannel alphaAnimChannel;
    public ControlChannel machAnimChannel;
    public float gunAnimTime;
    public float[]? bayDoorValues;
    public bool[]? bayDoorOpening;
    public int nextAnimLayer = 1;

    protected override void OnCreate() => UseGuiLayout = false;

    /// <summary>Binds the type and, in a mission, the unit, then sets the object up.</summary>
    public void Init(AircraftType? type, Unit? u)
    {
        aircraftType = type;
        typeId = type?.id ?? typeId;
        if (u != null)
        {
            BindRecord(u);
        }
        Setup();
    }

    /// <summary>Keeps the unit, its type and its live body.</summary>
    public void BindRecord(Unit u)
    {
        unit = u;
        aircraftType = u.aircraftType ?? aircraftType;
        body = u.status.body;
    }

    public new bool IsDestroyed() => unit != null && unit.status.destroyed;

    public bool IsPlayer() => unit != null && unit.IsPlayer();

    public bool IsPlaybackOnly() => unit != null && unit.IsPlaybackOnly();

    public bool IsBoundTo(Unit? u) => u != null && ReferenceEquals(unit, u);

    /// <summary>The scene rotation of the model.</summary>
    public Quaternion GetSceneRotation() => Transform.Rotation;

    /// <summary>Hands the aircraft to its AI pilot: the player's stick no longer writes the channels.</summary>
    public void EngageAutopilot()
    {
        if (controls != null)
        {
            controls.autopilot = true;
        }
    }

    /// <summary>One of this aircraft's missiles has ended its flight.</summary>
    public void ReleaseMissileInFlight()
    {
        if (flightState != null)
        {
            flightState.missilesInFlight--;
        }
    }

    /// <summary>World position of a gun; the body position for a type without gun positions or an index outside them.</summary>
    public Vector3D GetGunPosition(int gun)
    {
        if (body == null)
        {
            return default;
        }
        Vector3D[]? guns = aircraftType?.gunPositions;
        if (guns == null || gun < 0 || gun >= guns.Length)
        {
            return body.position;
        }
        return body.GetWorldPosition(guns[gun]);
    }

    /// <summary>
    /// Body-axis position of a hardpoint that may move with the model: its resolved offset plus the current body
    /// offset of its named node. Zero for an index outside the resolved list.
    /// </summary>
    public Vector3D GetStationPosition(int hardpoint)
    {
        Vector3D[]? resolved = aircraftType?.extraStorePositions;
        if (hardpoint < 0 || resolved == null || hardpoint >= resolved.Length)
        {
            return default;
        }
        Vector3D v = resolved[hardpoint];
        string?[]? names = aircraftType!.extraStoreNames;
        string? name = names != null && hardpoint < names.Length ? names[hardpoint] : null;
        if (!string.IsNullOrEmpty(name) && body != null && SceneObjectUtil.FindChild(Transform, name) is { } node)
        {
            v += body.GetBodyOffset(Coordinates.EngineFrame.toVexmoor(node.Position));
        }
        return v;
    }
}
