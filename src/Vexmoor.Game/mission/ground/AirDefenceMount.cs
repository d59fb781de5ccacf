using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The aim of a ground unit's turret: its traverse and elevation, slewed toward the desired angles
/// within the type's rates and limits, the mount's orientation in the unit's body axes and in the
/// world, the target it engages and the fire control (guns or missiles) that decides where it points
/// and when it fires.
/// </summary>
public sealed class AirDefenceMount
{
    public readonly GroundVehicleType type;
    public readonly GroundVehicleState state;
    public readonly RigidBody body;

    /// <summary>The mount in the unit's body axes.</summary>
    public Matrix3D mountMatrix;

    /// <summary>The mount in the world; its forward row is the gun or launcher line.</summary>
    public Matrix3D worldMountMatrix;

    /// <summary>The engaged aircraft's body; none without a target.</summary>
    public RigidBody? targetBody;

    /// <summary>The engaged aircraft's flight state; none without a target.</summary>
    public FlightState? targetFlightState;

    /// <summary>Pitch is elevation, yaw is traverse.</summary>
    public Angles3D desiredAngles;

    /// <summary>Pitch is elevation, yaw is traverse.</summary>
    public Angles3D angles;

    /// <summary>Present when the type has a gun; it is the one used when the type also has missiles.</summary>
    public readonly AaaFireControl? gunControl;

    /// <summary>Present when the type has a missile launcher.</summary>
    public readonly SamFireControl? missileControl;

    /// <summary>At the type's rest angles, with a fire control for each weapon kind the type carries.</summary>
    public AirDefenceMount(GroundVehicleModel model, Unit unit)
    {
        type = model.type;
        state = model.state;
        body = model.body;
        angles = RestAngles();
        desiredAngles = angles;
        RebuildMatrices();

        int skill = System.Math.Clamp((int)unit.skill, (int)AISkillLevel.Novice, (int)AISkillLevel.Ace);
        if (type.gunRecord != null)
        {
            gunControl = new AaaFireControl(this, skill);
        }
        if (type.missileRecord != null)
        {
            missileControl = new SamFireControl(this, skill);
        }
    }

    /// <summary>Reaction time of a crew, s: 8 for a novice (or below), then 4, 2, 1 and 0.5 for an ace (or above).</summary>
    public static double GetReactionTime(int skill) => skill switch
    {
        <= 0 => 8.0,
        1 => 4.0,
        2 => 2.0,
        3 => 1.0,
        _ => 0.5,
    };

    /// <summary>Engages the aircraft that the flight model flies, or nothing.</summary>
    public void SetTarget(FlightModel? target) => SetTarget(target?.body, target?.flightState);

    /// <summary>Engages the aircraft with that body and flight state; a missing body clears both.</summary>
    public void SetTarget(RigidBody? target, FlightState? targetState)
    {
        targetBody = target;
        targetFlightState = target == null ? null : targetState;
    }

    /// <summary>
    /// One step: the fire control (the gun one when there is one) chooses the desired angles, or without one the
    /// mount points at its target or rests; the angles slew, the fire control's decision is published in the
    /// unit's state and the matrices follow the angles.
    /// </summary>
    public void Update(double dt)
    {
        if (gunControl != null)
        {
            gunControl.Update(dt);
        }
        else if (missileControl != null)
        {
            missileControl.Update(dt);
        }
        else if (targetBody != null)
        {
            PointAtTarget();
        }
        else
        {
            desiredAngles = RestAngles();
        }

        Slew(dt);

        if (gunControl != null)
        {
            state.gunFiring = gunControl.firing;
        }
        else if (missileControl != null)
        {
            state.missileLaunch = missileControl.launch;
        }

        RebuildMatrices();
    }

    /// <summary>Desired angles straight at the target's present position.</summary>
    public void PointAtTarget()
    {
        if (targetBody != null)
        {
            AimAlong(targetBody.position - body.position);
        }
    }

    /// <summary>Desired angles along a world direction, seen in the unit's body axes.</summary>
    public void AimAlong(Vector3D worldDirection) => desiredAngles.SetFromVector(body.ConvertToBodyVector(worldDirection));

    /// <summary>Desired angles back to the type's rest traverse and elevation.</summary>
    public void ReturnToRest() => desiredAngles = RestAngles();

    /// <summary>The gun or launcher line in the world.</summary>
    public Vector3D Forward => worldMountMatrix.j;

    private Angles3D RestAngles() => new(type.restYaw, type.restPitch, 0.0);

    /// <summary>
    /// Elevation and traverse pan toward the desired angles by at most their rates times dt; the
    /// elevation inside its limits, the traverse inside its limits when the type has them, else the
    /// shortest way. A rate of 0 or less leaves that angle where it is.
    /// </summary>
    private void Slew(double dt)
    {
        if (type.elevationRate > 0)
        {
            angles.PanPitch(desiredAngles.pitch, type.elevationRate * dt, type.elevationMin, type.elevationMax, true);
        }

        if (type.slewRate > 0)
        {
            if (type.hasTraverseLimits)
            {
                angles.PanYaw(desiredAngles.yaw, type.slewRate * dt, type.traverseMin, type.traverseMax, true);
            }
            else
            {
                angles.PanYaw(desiredAngles.yaw, type.slewRate * dt);
            }
        }
    }

    private void RebuildMatrices()
    {
        mountMatrix.SetFromAngles(angles);
        worldMountMatrix = body.ConvertToWorldMatrix(mountMatrix);
    }
}
