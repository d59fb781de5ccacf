namespace Vexmoor.Mission;

/// <summary>Kinds of mission log entries; 7 to 15 are spare and never written.</summary>
public enum MissionEventKind
{
    None = 0,
    EngagedEnemy = 1,
    AirKill = 2,
    GroundKill = 3,
    PlayerHit = 4,

    /// <summary>Never written.</summary>
    Reserved = 5,
    Crashed = 6,
    Spare7 = 7,
    Spare8 = 8,
    Spare9 = 9,
    Spare10 = 10,
    Spare11 = 11,
    Spare12 = 12,
    Spare13 = 13,
    Spare14 = 14,
    Spare15 = 15,
}
