namespace Vexmoor.Mission;

/// <summary>The motor of a missile or rocket, from the launcher to burn-out.</summary>
public enum MissileMotorPhase
{
    Off = 0,
    IgnitionWait = 1,
    Boost = 2,
    Sustain = 3,
    BurntOut = 4,
}
