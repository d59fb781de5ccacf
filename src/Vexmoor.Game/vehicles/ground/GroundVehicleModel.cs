using Vexmoor.Mission;
using Vexmoor.Physics;

namespace Vexmoor.Vehicles;

/// <summary>
/// Steps one ground unit: its turret mount, the turret geometry that places guns and launchers,
/// and the turret angles published in the shared state.
/// </summary>
public sealed class GroundVehicleModel
{
    public readonly GroundVehicleState state;
    public readonly GroundVehicleType type;

    /// <summary>The unit's status body.</summary>
    public readonly RigidBody body;

    public readonly AirDefenceMount mount;

    /// <summary>Present when the type has a turret.</summary>
    public readonly TurretGeometry? turret;

    public GroundVehicleModel(Unit u)
    {
        type = u.groundType ?? throw new ArgumentException("A ground-vehicle model needs a ground unit.", nameof(u));
        body = u.status.body;
        state = new GroundVehicleState();
        body.position = u.initialBody.position;
        body.SetAngles(u.initialBody.GetAngles());
        body.SetMass(type.emptyMass);
        mount = new AirDefenceMount(this, u);
        if (type.hasTurret)
        {
            turret = new TurretGeometry(this);
        }
    }

    /// <summary>One physics step; nothing while the sortie is paused or the model is stopped.</summary>
    public void Update(double dt)
    {
        if (MissionSession.paused || state.stopped)
        {
            return;
        }

        mount.Update(dt);
        turret?.Update();
        state.turretYaw = mount.angles.yaw;
        state.turretPitch = mount.angles.pitch;
    }
}
