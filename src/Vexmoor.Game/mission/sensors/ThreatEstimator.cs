using Vexmoor.Vehicles;
using static Vexmoor.Math.Misc;

namespace Vexmoor.Mission;

/// <summary>
/// How much a unit matters to the player, 0 to 1: near units show strongest, units that may reach the player
/// with their radar (or that the player's own radar reaches) show weaker, and a unit once detected never fades
/// below a floor. The HUD uses the level as the opacity of its target markers.
/// </summary>
public sealed class ThreatEstimator
{
    /// <summary>Distance up to which a unit counts as fully near, m.</summary>
    public const double NearRange = 2500.0;

    /// <summary>Distance beyond which the near term is gone, and the least reach of the radar term, m.</summary>
    public const double FarRange = 4800.0;

    /// <summary>Level of a unit within the near range.</summary>
    public const double NearLevel = 0.6;

    /// <summary>Level of a unit within the near range by the radar term.</summary>
    public const double RadarLevel = 0.25;

    /// <summary>Least level of a detected unit.</summary>
    public const float DetectedLevel = 0.15f;

    public readonly AircraftType? playerType;

    public ThreatEstimator(AircraftType? playerType)
    {
        this.playerType = playerType;
    }

    /// <summary>The unit's level from its distance to the player and its type, at least 0.15 once detected.</summary>
    public float GetThreatLevel(Unit u)
    {
        UnitStatus s = u.status;
        float level = 0f;
        if (playerType != null)
        {
            double d = s.distanceToPlayer;
            double near = NearLevel * (1.0 - RampStep(NearRange, FarRange, d));
            level = (float)System.Math.Max(near, RadarTerm(u, d));
        }

        if (s.detected && level < DetectedLevel)
        {
            level = DetectedLevel;
        }
        return level;
    }

    /// <summary>
    /// For an aircraft: reach of the player's radar (at least 4800 m), or of the unit's when the player's
    /// warning receiver is above level 1 and it reaches farther. For a ground unit: its threat range, when the
    /// player's warning receiver is above level 1 and that range exceeds 4800 m.
    /// </summary>
    private double RadarTerm(Unit u, double d)
    {
        AircraftType player = playerType!;
        if (u.aircraftType is { } type)
        {
            double reach = player.radarRange > FarRange ? player.radarRange : FarRange;
            if (player.rwrLevel > 1)
            {
                reach = System.Math.Max(reach, type.radarRange);
            }
            return RadarLevel * (1.0 - RampStep(NearRange, reach, d));
        }

        if (u.groundType is { } ground && player.rwrLevel > 1 && ground.threatRange > FarRange)
        {
            return RadarLevel * (1.0 - RampStep(NearRange, ground.threatRange, d));
        }
        return 0.0;
    }
}
