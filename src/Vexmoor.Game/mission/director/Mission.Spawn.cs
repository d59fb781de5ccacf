using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;
using static Vexmoor.Math.Misc;

namespace Vexmoor.Mission;

public sealed partial class Mission
{
    /// <summary>Range of the first flight leader at level 0, m.</summary>
    public const double FirstLeaderRangeLevel0 = 1250.0;

    /// <summary>
    /// Makes the next flight leader the pending unit: a hostile unit of the next enemy type, placed at a
    /// bearing off the player's track, a range and an altitude offset, on a heading toward or across the player.
    /// Nothing without a player unit or an enemy type.
    /// </summary>
    public void SpawnEnemyLeader()
    {
        if (playerUnit == null)
        {
            return;
        }
        AircraftType? type = PickNextEnemyType();
        if (type == null)
        {
            return;
        }
        var leader = new Unit(type);
        leader.status.hostile = true;
        pendingUnit = leader;

        double offset = SpawnBearingOffset();
        double range = SpawnRange(offset);
        RigidBody player = playerUnit.status.body;
        double bearing = player.velocity.GetHeadingAngle();
        double offsetRad = offset * System.Math.PI / 180.0;
        bearing = GameRandom.CheckChance(50) ? bearing - offsetRad : bearing + offsetRad;

        double altitude = SpawnAltitudeOffset(range);
        leader.initialBody.position = player.position
            + new Vector3D(range * System.Math.Sin(bearing), range * System.Math.Cos(bearing), altitude);
        leader.initialBody.SetAngles(new Angles3D(SpawnHeading(bearing, offset, range), 0.0, 0.0));
    }

    /// <summary>
    /// Degrees off the player's track at which the leader appears: pointing back toward the origin when the
    /// player is far out; else a random spread that widens with the level and the flights completed.
    /// </summary>
    public double SpawnBearingOffset()
    {
        RigidBody player = playerUnit!.status.body;
        if (player.position.GetMagnitude() > PatrolRadius)
        {
            return (player.position.GetHeadingAngle() - player.velocity.GetHeadingAngle() + System.Math.PI) * 180.0 / System.Math.PI;
        }
        if (flightsCompleted == 0)
        {
            return GameRandom.GetRandom((double)System.Math.Clamp(level, 0, 30));
        }
        double lo = System.Math.Clamp(flightsCompleted * 10, 0, 90);
        double hi = System.Math.Clamp(lo + level * 10, 30, 180);
        return GameRandom.GetRandomRange(lo, hi);
    }

    /// <summary>
    /// Metres from the player: between the player type's engagement range (shrinking toward 4000 m over the first
    /// five flights) and the leader type's, by level; later flights from a random range above a floor.
    /// </summary>
    public double SpawnRange(double offset)
    {
        if (level == 0 && flightsCompleted == 0)
        {
            return FirstLeaderRangeLevel0;
        }
        double k = playerUnit!.aircraftType!.engageRange;
        if (k > HeadOnRange)
        {
            k = Interpolate(System.Math.Clamp(flightsCompleted / 5.0, 0.0, 1.0), k, HeadOnRange);
        }
        double leaderRange = pendingUnit?.aircraftType?.engageRange ?? k;
        double max = Interpolate(System.Math.Clamp(level / 30.0, 0.0, 1.0), k, leaderRange);
        if (flightsCompleted == 0)
        {
            return max;
        }
        double min = Interpolate(System.Math.Clamp(offset / 45.0, 0.0, 1.0), HeadOnRange, CloseSpawnRange);
        return max <= min ? min : GameRandom.GetRandomRange(min, max);
    }

    /// <summary>Metres above (or below) the player at which the leader appears; close leaders may come from well below.</summary>
    public double SpawnAltitudeOffset(double range)
    {
        if (level == 0 && flightsCompleted == 0)
        {
            return 0.0;
        }
        double a = (level + 1) * 35.0;
        double top = System.Math.Min(a, range / 2.0);
        return range <= HeadOnRange
            ? GameRandom.GetRandomRange(-100.0 - a, top)
            : GameRandom.GetRandomRange(-100.0, top);
    }

    /// <summary>
    /// The leader's heading, radians: straight at the player from 4000 m on; nearer, turned from the bearing by a
    /// random angle that points it more at the player the farther, the later and the higher the level.
    /// </summary>
    public double SpawnHeading(double bearing, double offset, double range)
    {
        if (range >= HeadOnRange)
        {
            return bearing + System.Math.PI;
        }
        double x = 0.0;
        if (range > CloseSpawnRange)
        {
            x = (range - CloseSpawnRange) / 1500.0 + System.Math.Min(0.5, level / 30.0);
        }
        double m;
        if (flightsCompleted >= 1)
        {
            x = System.Math.Min(offset / 90.0, 1.0) + x + (flightsCompleted - 1) / 5.0;
            m = 1.0;
        }
        else
        {
            m = System.Math.Clamp(level / 30.0, 0.1, 1.0);
        }
        double r = GameRandom.GetRandomRange(System.Math.Clamp(x, 0.0, m - 0.1), m) * System.Math.PI;
        return GameRandom.CheckChance(50) ? bearing - r : bearing + r;
    }
}
