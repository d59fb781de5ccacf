using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor;

/// <summary>
/// The game's one reset of everything it keeps for the whole process. The engine's own state has its reset in
/// <c>EngineRuntime.Reset</c>, which every host calls when it starts; a fresh run is a new host and this reset.
/// Every test rig and fixture calls it, so no test sees what an earlier one left behind.
/// </summary>
public static class GameState
{
    /// <summary>
    /// Back to a fresh run: the player's settings, career and services, the widget toolkit and the flight controls,
    /// the sortie's session and the director's run-wide memory, the unit catalogues and the aircraft registry, the
    /// flight model's step, the atmosphere's current altitude, the music volume and the shared random generator.
    /// </summary>
    public static void Reset()
    {
        PlayerProgressState.Reset();
        ToolkitState.Reset();
        MissionSession.Reset();
        Mission.Mission.ResetStatics();
        GroundUnitCatalog.Reset();
        AircraftRegistry.Reset();
        MissileCatalog.Reset();
        GunCatalog.Reset();
        FlightModel.Reset();
        Atmosphere.Reset();
        MusicPlayer.Reset();
        GameRandom.Reset();
    }
}
