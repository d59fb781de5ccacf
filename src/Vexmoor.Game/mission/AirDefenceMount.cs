using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The aim of a ground unit's turret: its traverse and elevation with their slew limits and the
/// aircraft it points at. Without a target it returns to its rest angles.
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

    public RigidBody? targetBody;
    public FlightState? targetFlightState;

    /// <summary>Pitch is elevation, yaw is traverse.</summary>
    public Angles3D desiredAngles;

    /// <summary>Pitch is elevation, yaw is traverse.</summary>
    public Angles3D angles;

    public AirDefenceMount(GroundVehicleModel model, Unit unit)
    {
        _ = unit;
        type = model.type;
        state = model.state;
        body = model.body;
        angles = new Angles3D(type.restYaw, type.restPitch, 0.0);
        desiredAngles = angles;
        RebuildMatrices();
    }

    /// <summary>Takes the target's body and flight state, or clears both.</summary>
    public void SetTarget(FlightModel? target)
    {
        targetBody = target?.body;
        targetFlightState = target?.flightState;
    }

    /// <summary>One step: choose where to point, slew toward it, rebuild the matrices.</summary>
    public void Update(double dt)
    {
        if (targetBody is not null)
        {
            PointAtTarget();
        }
        else
        {
            desiredAngles = new Angles3D(type.restYaw, type.restPitch, 0.0);
        }

        Slew(dt);
        RebuildMatrices();
    }

    /// <summary>Desired angles = the direction of the target in the unit's body axes.</summary>
    public void PointAtTarget()
    {
        if (targetBody is null)
        {
            return;
        }

        Vector3D local = body.ConvertToBodyVector(targetBody.position - body.position);
        desiredAngles.SetFromVector(local);
    }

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
