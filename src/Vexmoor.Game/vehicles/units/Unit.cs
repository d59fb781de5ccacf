using Vexmoor.Physics;

namespace Vexmoor.Vehicles;

/// <summary>
/// One vehicle of a mission: its type, where it starts, the skill of whoever flies or crews it,
/// and the status record shared while the mission runs.
/// </summary>
public sealed class Unit
{
    /// <summary>Its aircraft type; null for a ground unit.</summary>
    public AircraftType? aircraftType;

    /// <summary>Its ground type; null for an aircraft.</summary>
    public GroundVehicleType? groundType;

    /// <summary>Start position, orientation and velocity.</summary>
    public RigidBody initialBody;

    /// <summary>Live status, owned by the unit.</summary>
    public UnitStatus status;

    /// <summary>Fuel at start as a fraction of the type's internal fuel.</summary>
    public double fuelFraction;

    public AISkillLevel skill;

    /// <summary>Ground unit: becomes the leader of the convoy members created after it.</summary>
    public bool convoyLeader;

    /// <summary>Ground unit: follows the current convoy leader.</summary>
    public bool convoyMember;

    public Unit(AircraftType t)
        : this(t, new RigidBody())
    {
    }

    public Unit(AircraftType t, RigidBody b)
    {
        aircraftType = t;
        initialBody = b;
        status = new UnitStatus();
    }

    public Unit(GroundVehicleType t)
    {
        groundType = t;
        initialBody = new RigidBody();
        status = new UnitStatus();
    }

    /// <summary>
    /// A copy that starts where the other stands, at rest, with the other's player and hostile
    /// marks and a fresh status.
    /// </summary>
    public Unit(Unit other)
    {
        aircraftType = other.aircraftType;
        groundType = other.groundType;
        initialBody = new RigidBody();
        initialBody.position = other.initialBody.position;
        initialBody.SetAngles(other.initialBody.GetAngles());
        status = new UnitStatus
        {
            isPlayer = other.status.isPlayer,
            hostile = other.status.hostile,
        };
    }

    /// <summary>Called when the unit's scene object is created.</summary>
    public void MarkSpawned() => status.spawned = true;

    public bool IsActive() => status.spawned && !status.destroyed;

    public bool IsActiveHostile() => status.spawned && !status.destroyed && status.hostile;

    /// <summary>The aircraft type when there is one, else the ground type.</summary>
    public new VehicleType? GetType() => aircraftType is not null ? aircraftType : groundType;

    public bool IsPlayer() => status.isPlayer;

    public bool IsAircraft() => aircraftType is not null;

    public bool IsPlaybackOnly() => status.playbackOnly;

    public int GetInputSlot() => status.inputSlot;

    public bool HasInputSlot(int n) => status.inputSlot == n;
}
