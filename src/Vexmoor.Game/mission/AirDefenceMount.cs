using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The aim of a ground unit's turret: its traverse and elevation, slewed toward the desired angles
/// within the type's rates and limits, and the mount's orientation in the unit's body axes and in
/// the world.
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

    /// <summary>Pitch is elevation, yaw is traverse.</summary>
    public Angles3D desiredAngles;

    /// <summary>Pitch is elevation, yaw is traverse.</summary>
    public Angles3D angles;

    /// <summary>At the type's rest angles.</summary>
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

    /// <summary>One step: slew toward the desired angles, then rebuild the matrices.</summary>
    public void Update(double dt)
    {
        Slew(dt);
        RebuildMatrices();
    }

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
