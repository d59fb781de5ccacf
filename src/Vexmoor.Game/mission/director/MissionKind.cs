namespace Vexmoor.Mission;

/// <summary>What a sortie is about.</summary>
public enum MissionKind
{
    AirPatrol = 0,
    GroundAttack = 1,
}
