using Vexmoor.Math;

namespace Vexmoor.Mission;

public sealed partial class BulletObject
{
    /// <summary>The player's round tested against the ground units; true when it hit one.</summary>
    private bool HitGroundObject(FlightEngine hub, Vector3D start, Vector3D direction, double lengthSquared)
    {
        GroundObject? g = hub.FindGroundObjectNear(start, direction, lengthSquared, hitRadius);
        if (g == null)
        {
            return false;
        }
        if (!harmless)
        {
            hub.GroundObjectHit(g, gun, shooterUnit, ballistics?.Velocity ?? default);
        }
        return true;
    }
}
