namespace Vexmoor.Vehicles;

/// <summary>
/// The live state shared by a ground unit's vehicle model, its turret mount and its scene object.
/// </summary>
public sealed class GroundVehicleState
{
    /// <summary>The model no longer steps.</summary>
    public bool stopped;

    /// <summary>The unit's yaw, rad, used when it is aligned to the terrain.</summary>
    public double heading;

    public bool followTerrain;

    /// <summary>The mount's current traverse, rad.</summary>
    public double turretYaw;

    /// <summary>The mount's current elevation, rad.</summary>
    public double turretPitch;

    public bool hasGunStation;

    /// <summary>Set by the gun fire control.</summary>
    public bool gunFiring;

    /// <summary>Set by the missile fire control.</summary>
    public bool missileLaunch;

    public int missilesInFlight;

    /// <summary>The missile fire control may hold a target.</summary>
    public bool canEngage;

    /// <summary>Copy of the target's terrain line of sight.</summary>
    public bool targetVisible;
}
