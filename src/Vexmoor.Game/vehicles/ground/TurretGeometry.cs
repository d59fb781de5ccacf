using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;

namespace Vexmoor.Vehicles;

/// <summary>
/// Where a ground unit's turret pivot, guns and launchers are, following the mount's traverse.
/// </summary>
public sealed class TurretGeometry
{
    public readonly GroundVehicleType type;
    public readonly AirDefenceMount mount;
    public readonly RigidBody body;

    /// <summary>The turret pivot in the unit's body frame.</summary>
    public Vector3D pivotPosition;

    public TurretGeometry(GroundVehicleModel model)
    {
        type = model.type;
        mount = model.mount;
        body = model.body;
        Update();
    }

    /// <summary>Recomputes the pivot position from the mount's traverse.</summary>
    public void Update()
    {
        Vector3D axis = mount.mountMatrix.i;
        double c = axis.x;
        double s = axis.y;
        Vector3D p = type.turretPivot;
        pivotPosition = type.modelOrigin + new Vector3D(c * p.x - s * p.y, s * p.x + c * p.y, p.z);
    }

    /// <summary>World position of gun i.</summary>
    public Vector3D GetGunWorldPosition(int i) => WorldPositionOf(type.gunPositions, i);

    /// <summary>World position of launcher i.</summary>
    public Vector3D GetLauncherWorldPosition(int i) => WorldPositionOf(type.launcherPositions, i);

    private Vector3D WorldPositionOf(Vector3D[]? mountPoints, int i)
    {
        Vector3D offset = pivotPosition;
        if (mountPoints is not null && i >= 0 && i < mountPoints.Length)
        {
            offset += mount.mountMatrix * mountPoints[i];
        }

        return body.GetWorldPosition(offset);
    }
}
