using System.Globalization;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Missions;

/// <summary>
/// Until the start-up, hangar and debriefing screens exist, the game starts straight into "Mission01" with the
/// default aircraft, and the end of a sortie shows its result on a plain screen before the next sortie. Everything
/// here sits behind <see cref="Enabled"/>; the screens' own scenes replace the stand-in ones of the same names.
/// </summary>
public static class StandInSortie
{
    /// <summary>Whether the executable starts through this stand-in.</summary>
    public static bool Enabled = true;

    /// <summary>The scene that prepares the stand-in sortie.</summary>
    public const string StartScene = "SortieStandIn";

    /// <summary>The mission scene it flies.</summary>
    public const string MissionScene = "Mission01";

    /// <summary>Seconds the result stays before the next sortie.</summary>
    public const float ResultTime = 8f;

    /// <summary>Registers the stand-in scenes; the screens registered after it take the shared names over.</summary>
    public static void Register()
    {
        if (!Enabled)
        {
            return;
        }
        SceneManager.Register(StartScene, () => new SceneObject("SortieStandIn").AddComponent<Starter>());
        SceneManager.Register(FlightEngine.MainScene, () => new SceneObject("SortieStandIn").AddComponent<Starter>());
        SceneManager.Register(FlightEngine.DebriefScene, () => new SceneObject("SortieResult").AddComponent<Result>());
    }

    /// <summary>Settings loaded, the default aircraft selected, the campaign chosen, then the mission scene.</summary>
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

    /// <summary>The finished sortie's result until Escape, a click or a few seconds, then the next sortie.</summary>
    private sealed class Result : Component
    {
        private float shown;
        private readonly GuiStyle style = new() { FontSize = 22, Alignment = TextAnchor.MiddleCenter };
        private bool leaving;

        protected override void OnStart()
        {
            ActivityIndicatorManager.Hide();
            new SceneObject("Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>(c => c.BackgroundColor = new Color(0.05f, 0.07f, 0.1f));
        }

        protected override void OnUpdate()
        {
            shown += Time.DeltaTime;
            if (!leaving && (Input.GetKeyReleased(Key.Escape) || Input.MouseButtonReleased || shown >= ResultTime))
            {
                leaving = true;
                SceneManager.LoadInBackground(StartScene);
            }
        }

        protected override void OnGui()
        {
            Vexmoor.Mission.Mission? m = MissionSession.currentMission;
            string text = m == null
                ? "No sortie was flown."
                : (m.playerLost ? "Aircraft lost" : m.missionComplete ? "Mission over" : "Sortie ended") + "\n"
                  + "Score " + m.score.ToString(CultureInfo.InvariantCulture)
                  + "   Kills " + m.kills.ToString(CultureInfo.InvariantCulture)
                  + "   Flight time " + MissionClock.FormatTime(m.flightTime);
            Gui.Label(new Rect(0, Screen.Height * 0.35f, Screen.Width, Screen.Height * 0.3f), text, style);
        }
    }
}
