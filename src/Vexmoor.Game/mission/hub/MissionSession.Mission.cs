using Vexmoor.Career;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Mission;

public static partial class MissionSession
{
    /// <summary>
    /// The mission of the sortie about to fly: the held one, else a new one, set up for the selected aircraft
    /// at the career level and the campaign's mission kind. A selection that names no type falls back to
    /// the stored aircraft id, then "F-100A", then the first type; with no type at all it is not set up.
    /// </summary>
    public static Mission PrepareMission()
    {
        AircraftType? type = SelectedAircraftType();
        currentMission ??= new Mission();
        if (type != null)
        {
            currentMission.Setup(PlayerCareer.level, CampaignManager.GetMissionKind(), type);
        }
        return currentMission;
    }

    /// <summary>Runs the mission logic when a mission is held and the sortie is not paused.</summary>
    public static void UpdateMission(double dt)
    {
        if (currentMission is null || paused)
        {
            return;
        }
        currentMission.Update(dt);
    }

    /// <summary>The type at the selected index, else as the start-up screen chooses one.</summary>
    public static AircraftType? SelectedAircraftType() =>
        AircraftRegistry.GetByIndex(PreferenceStore.selectedAircraftIndex)
        ?? AircraftRegistry.FindById(PreferenceStore.GetString(PreferenceStore.PlayerAircraftKey))
        ?? AircraftRegistry.FindById(PreferenceStore.DefaultPlayerAircraft)
        ?? AircraftRegistry.GetByIndex(0);
}
