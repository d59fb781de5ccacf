using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The scene component on every ground unit's model: a convoy vehicle, an anti-aircraft gun or a missile site.
/// It binds the mission unit and its type, runs the unit's ground-vehicle model (and so its turret mount and
/// fire control), keeps the model on the terrain, turns the turret animations, fires the guns and launches the
/// rail missiles that the mount asks for, shows gun flashes and explodes the unit when it is destroyed.
/// </summary>
public sealed partial class GroundObject : Component
{
    /// <summary>Name under which a template carries this component.</summary>
    public const string ComponentName = "GroundObject";

    /// <summary>Suffix of the model's traverse animation state.</summary>
    public const string YawAnimationSuffix = "_Yaw";

    /// <summary>Suffix of the model's elevation animation state.</summary>
    public const string PitchAnimationSuffix = "_Pitch";

    public string? typeId;
    public bool initialised;
    public WeaponStation[]? gunStations;
    public WeaponStation[]? launcherStations;
    public AircraftObject? targetAircraft;
    public GroundVehicleType? type;
    public GroundVehicleState? state;
    public RigidBody? body;
    public GroundVehicleModel? model;
    public Unit? unit;
    public GroundObject? pendingLeader;
    public GroundVehicleState? leaderState;
    public FlightEngine? flightEngine;
    public bool gunsFiredThisStep;
    public bool gunDataValid;
    public SceneObject?[]? gunFlashObjects;
    public ParticleSystem?[]? gunFlashParticles;
    public Transform?[]? gunFlashTransforms;
    public AnimationState? yawAnimation;
    public AnimationState? pitchAnimation;
    public int nextAnimationLayer = 1;

    private Animation? animation;

    protected override void OnCreate() => UseGuiLayout = false;

    /// <summary>Binds the type and, with one, the unit; then sets the object up.</summary>
    public void Init(GroundVehicleType? t, Unit? u)
    {
        type = t;
        typeId = t?.id ?? typeId;
        if (u != null)
        {
            BindUnit(u, u.groundType ?? t, u.status.body);
        }
        Setup();
    }

    /// <summary>Keeps the unit, its ground type and its live body.</summary>
    public void BindUnit(Unit u, GroundVehicleType? t, RigidBody b)
    {
        unit = u;
        type = t ?? type;
        body = b;
    }

    /// <summary>Links the unit to its battery leader; set up already, it may engage at once.</summary>
    public void SetConvoyLeader(GroundObject? leader)
    {
        pendingLeader = leader;
        if (state != null)
        {
            LinkLeader();
        }
    }

    public new bool IsDestroyed() => unit != null && unit.status.destroyed;

    public bool IsPlaybackOnly() => unit != null && unit.IsPlaybackOnly();

    /// <summary>World position of gun i; the body position without turret geometry.</summary>
    public Vector3D GetGunPosition(int i)
    {
        if (model?.turret is { } turret)
        {
            return turret.GetGunWorldPosition(i);
        }
        return body?.position ?? Coordinates.EngineFrame.toVexmoor(Transform.Position);
    }

    /// <summary>Scene rotation of the mount; the model's own without turret geometry.</summary>
    public Quaternion GetMountRotation() =>
        model?.turret != null ? Coordinates.VexmoorEngine.toEngine(model.mount.worldMountMatrix) : Transform.Rotation;

    /// <summary>The gun line in the world; the body's forward axis without turret geometry.</summary>
    public Vector3D GetAimDirection()
    {
        if (model?.turret != null)
        {
            return model.mount.worldMountMatrix.j;
        }
        return body?.GetOrientationVectorJ() ?? new Vector3D(0.0, 1.0, 0.0);
    }

    /// <summary>Puts a missile body on launcher rail i, along the mount.</summary>
    public void PlaceOnLauncherRail(RigidBody missileBody, int rail)
    {
        if (model == null)
        {
            return;
        }
        missileBody.position = model.turret?.GetLauncherWorldPosition(rail) ?? model.body.position;
        missileBody.SetOrientation(model.mount.worldMountMatrix);
    }

    /// <summary>One of this unit's missiles has ended its flight.</summary>
    public void ReleaseMissileInFlight()
    {
        if (state != null)
        {
            state.missilesInFlight--;
        }
    }

    /// <summary>Called by the hub on every ground unit when the mission ends; a ground unit has nothing to do.</summary>
    public void OnMissionEnd()
    {
    }

    /// <summary>The battery leader's state is shared and the unit may engage with missiles.</summary>
    private void LinkLeader()
    {
        if (pendingLeader?.state == null || state == null)
        {
            return;
        }
        leaderState = pendingLeader.state;
        state.canEngage = true;
    }
}
