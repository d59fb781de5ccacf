using Vexmoor.Career;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Missions;

/// <summary>
/// A direct start into "Mission01" with the selected (else the default) aircraft, past the start-up and hangar
/// screens: the scene "SortieStandIn", for the smoke run and quick test flights (<c>VEXMOOR_SCENE=SortieStandIn</c>).
/// The sortie ends in the usual debriefing.
/// </summary>
public static class StandInSortie
{
    /// <summary>Whether the direct-start scene is registered.</summary>
    public static bool Enabled = true;

    /// <summary>The scene that prepares the sortie.</summary>
    public const string StartScene = "SortieStandIn";

    /// <summary>The mission scene it flies.</summary>
    public const string MissionScene = "Mission01";

    public static void Register()
    {
        if (Enabled)
        {
            SceneManager.Register(StartScene, () => new SceneObject(StartScene).AddComponent<Starter>());
        }
    }

    /// <summary>Settings loaded, the stored (else the default) aircraft selected, the campaign chosen, no mission held.</summary>
    public static void PrepareSortie()
    {
        PreferenceStore.LoadSettings();
        int index = AircraftRegistry.IndexOf(PreferenceStore.GetString(PreferenceStore.PlayerAircraftKey));
        if (index < 0)
        {
            index = System.Math.Max(0, AircraftRegistry.IndexOf(PreferenceStore.DefaultPlayerAircraft));
        }
        PreferenceStore.selectedAircraftIndex = index;
        CampaignManager.SelectCampaign(null);
        MissionSession.ExitMission();
        MissionSession.paused = true;
    }

    private sealed class Starter : Component
    {
        protected override void OnStart()
        {
            PrepareSortie();
            SceneManager.Load(MissionScene);
        }
    }
}
