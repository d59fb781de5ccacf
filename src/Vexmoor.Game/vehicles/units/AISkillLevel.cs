namespace Vexmoor.Vehicles;

/// <summary>Skill of the AI pilot or crew of a unit.</summary>
public enum AISkillLevel
{
    Novice = 0,
    Green = 1,
    Regular = 2,
    Veteran = 3,
    Ace = 4,

    /// <summary>Exists in the range; no unit is given it and no parameter set belongs to it.</summary>
    Spare = 5,
}
