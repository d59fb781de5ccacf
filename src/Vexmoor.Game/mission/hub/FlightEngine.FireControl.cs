using System.Numerics;
using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The predictions drawn for the player: the gun's aim point along the round's path, the lead point at which to
/// aim the gun at a target, and the impact point of a rocket fired now with the pipper's confidence.
/// </summary>
public sealed partial class FlightEngine
{
    /// <summary>Time of flight (s) given when the player has no gun.</summary>
    public const double GunlessTimeOfFlight = 1.5;

    /// <summary>1 / mass of the round assumed without a gun.</summary>
    public const double GunlessInverseRoundMass = 10.0;

    /// <summary>Muzzle speed (m/s) assumed without a gun.</summary>
    public const double GunlessMuzzleSpeed = 1000.0;

    /// <summary>
    /// The round at the muzzle from the player's current state: its velocity, speed, direction and drag
    /// (the air taken a second of climb above the player); the aim point 1000 m along its direction.
    /// </summary>
    private void PredictGunAimPoint()
    {
        if (playerFrame == null)
        {
            return;
        }
        double inverseMass = GunlessInverseRoundMass;
        double muzzleSpeed = GunlessMuzzleSpeed;
        double dragFactor = GunRecord.DefaultSightDragFactor();
        if (playerGun != null)
        {
            inverseMass = 1.0 / playerGun.projectileMass;
            muzzleSpeed = playerGun.muzzleVelocity;
            dragFactor = playerGun.dragFactor;
        }
        roundVelocity = playerFrame.velocity + playerFrame.GetOrientationVectorJ() * muzzleSpeed;
        roundSpeed = roundVelocity.GetMagnitude();
        roundDirection = roundSpeed > 0.0 ? roundVelocity / roundSpeed : playerFrame.GetOrientationVectorJ();
        roundDragCoefficient = inverseMass * dragFactor
            * Atmosphere.GetDensityRatio(playerFrame.position.z + roundVelocity.z);
        roundDragAcceleration = roundDragCoefficient * roundSpeed * roundVelocity;
        roundAimPoint = playerFrame.position + AimPointDistance * roundDirection;
    }

    /// <summary>Seconds the player's round needs to fly the distance; 1.5 s without a gun.</summary>
    public double GetGunTimeOfFlight(double distance) =>
        playerGun == null
            ? GunlessTimeOfFlight
            : FireControl.GunTimeOfFlight(roundSpeed, roundDragCoefficient, playerGun.lifetime, distance);

    /// <summary>
    /// Where to aim the gun at the target, in the scene frame: where the target will be when the round gets
    /// there (the round's speed taken relative to the target's motion along it), raised by the round's fall.
    /// </summary>
    public Vector3 GetGunLeadPoint(Unit? target)
    {
        if (target == null)
        {
            return default;
        }
        RigidBody targetBody = target.status.body;
        double speed = roundSpeed;
        roundSpeed = speed - Vector3D.DotProduct(targetBody.velocity, roundDirection);
        double t = GetGunTimeOfFlight(target.status.distanceToPlayer);
        roundSpeed = speed;
        Vector3D point = targetBody.position + targetBody.velocity * t;
        point.z += 0.5 * Gravity.g * t * t;
        return Coordinates.VexmoorEngine.toEngine(point);
    }

    /// <summary>Where a rocket of the record fired now meets the terrain; the player's position without one.</summary>
    public Vector3D PredictRocketImpact(MissileRecord? rocket)
    {
        if (playerFrame == null)
        {
            return default;
        }
        if (rocket == null)
        {
            return playerFrame.position;
        }
        Vector3D impact = FireControl.PredictRocketImpact(playerFrame.position, playerFrame.velocity,
            playerFrame.GetOrientationVectorJ(), rocket, GetTerrainHeight, out double alpha);
        rocketPipperAlpha = (float)alpha;
        return impact;
    }

    public double GetRocketPipperAlpha() => rocketPipperAlpha;

    /// <summary>The terrain height (m) under a point; 0 without a terrain probe.</summary>
    public double GetTerrainHeight(Vector3D point)
    {
        if (terrainProbe == null)
        {
            return 0.0;
        }
        Vector3 p = Coordinates.VexmoorEngine.toEngine(point);
        return terrainProbe.GetHeightAt(p.X, p.Y, p.Z) * Coordinates.invEngineScale;
    }
}
