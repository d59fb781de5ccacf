using Vexmoor.Math;

namespace Vexmoor.Mission;

public sealed partial class BulletObject
{
    partial void TestGroundObjects(FlightEngine hub, Vector3D start, Vector3D direction, double lengthSquared, ref bool hit)
    {
        GroundObject? g = hub.FindGroundObjectNear(start, direction, lengthSquared, hitRadius);
        if (g == null)
        {
            return;
        }
        if (!harmless)
        {
            hub.GroundObjectHit(g, gun, shooterUnit, ballistics?.Velocity ?? default);
        }
        hit = true;
    }
}
