namespace Vexmoor.Mission;

/// <summary>
/// The sortie hub of a mission scene: it builds the sortie, spawns its units, runs its steps and
/// hands the finished mission to the debriefing. <see cref="MissionSession"/> holds the running one.
/// </summary>
public sealed partial class FlightEngine
{
    /// <summary>The sortie's effect templates, made at the hub's start.</summary>
    public Vexmoor.Cockpit.EffectLibrary? effectLibrary;
}
