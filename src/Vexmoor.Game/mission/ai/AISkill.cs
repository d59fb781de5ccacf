using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The five skill records, one per <see cref="AISkillLevel"/> from Novice to Ace, built once and
/// shared by every pilot of a level.
/// </summary>
public static class AISkill
{
    /// <summary>Number of levels that have a record.</summary>
    public const int LevelCount = 5;

    private static AISkillParams[]? table;

    /// <summary>Builds the five records unless they are built already.</summary>
    public static void BuildTable()
    {
        table ??=
        [
            new NoviceSkillParams(),
            new GreenSkillParams(),
            new RegularSkillParams(),
            new VeteranSkillParams(),
            new AceSkillParams(),
        ];
    }

    /// <summary>
    /// The record of a level. The table is built on first use; a level outside Novice..Ace (the
    /// spare value no unit is given) is flown with the nearest level's record.
    /// </summary>
    public static AISkillParams GetParams(AISkillLevel level)
    {
        BuildTable();
        return table![System.Math.Clamp((int)level, 0, LevelCount - 1)];
    }

    /// <summary>Throttle of a cruising pilot: 0.5 for a type with afterburner, 0.7 without.</summary>
    public static double CruiseThrottle(AircraftType type) => type.hasAfterburner ? 0.5 : 0.7;
}
