namespace Vexmoor.Mission;

/// <summary>
/// The running mission: its units, clock, radio queue, waves, score and log. One object is held by
/// <see cref="MissionSession"/> across the mission scene and the debriefing.
/// </summary>
public sealed partial class Mission
{
    /// <summary>The mission time, counted down in every physics step of the flight.</summary>
    public MissionClock? clock;
}
