namespace Vexmoor.Mission;

/// <summary>What an AI pilot is flying. None (a new pilot) and Spare are never flown.</summary>
public enum AIPilotState
{
    None = 0,
    Cruise = 1,
    GunAttack = 2,
    TailChaseMissile = 3,
    IrMissileAttack = 4,
    RadarMissileAttack = 5,
    Intercept = 6,
    Pursuit = 7,
    TurnFight = 8,
    BreakTurn = 9,
    LevelTurn = 10,
    Extend = 11,
    DiveAway = 12,
    ClimbAway = 13,
    SpeedRecovery = 14,
    PullUp = 15,
    Spare = 16,
}
