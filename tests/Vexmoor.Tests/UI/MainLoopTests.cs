/*
 * Drives one whole pass through the game without a window: first scene, hangar, mission,
 * debriefing and hangar again. The constructor clears the shared static state and points storage
 * at a fresh temporary folder; Dispose clears it again and deletes the folder. The test steers
 * with touches and the Escape key, runs frames until a condition holds, and records one kill
 * directly on the mission. At the end it parses the stored career and compares it with that one
 * sortie.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Engine.Services;
using Vexmoor.Engine.Storage;
using Vexmoor.Mission;
using Vexmoor.UI;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.UI;

/// <summary>
/// The game's main loop as the executable runs it, headless: start-up, the hangar, a sortie quit with Escape,
/// the debriefing and back to the hangar, with the preference file in a throw-away folder.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class MainLoopTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "vexmoor-loop-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Captured by the field initialiser, which runs before the constructor body replaces the sink
    /// with a silent one.
    /// </summary>
    private readonly Action<string> oldSink = EngineLog.Sink;
    private readonly HeadlessHost host;

    public MainLoopTests()
    {
        EngineLog.Sink = _ => { };
        // Drops what an earlier test left in the statics, so the sortie and kill counts at the end
        // start from zero.
        Reset();
        host = new HeadlessHost();
        KeyValueStore.Current = new FileKeyValueStore(Path.Combine(root, "config", "preferences.txt"));
        GameContent.Register();
        ExpansionFiles.Settings = new ExpansionSettings { DataRoot = root };
        SocialPlatform.Settings = new PlatformSettings { DataRoot = root, NetworkReachable = false };
    }

    public void Dispose()
    {
        EngineLog.Sink = oldSink;
        Reset();
        EngineRuntime.Reset();
        // Deleting a missing folder would throw, and a run that stored nothing may not have
        // created it.
        if (Directory.Exists(root)) Directory.Delete(root, true);
    }

    private static void Reset()
    {
        Vexmoor.Career.Career.Reset();
        ToolkitState.Reset();
        MissionSession.Reset();
        AircraftRegistry.Reset();
        CampaignManager.Reset();
    }

    /// <summary>Frames until the scene is active, and one more so that its components have started.</summary>
    private void RunUntilScene(string name, int frames = 3000)
    {
        Assert.True(host.RunUntil(() => SceneManager.ActiveSceneName == name, frames), "never reached " + name + ", in " + SceneManager.ActiveSceneName);
        host.RunFrame();
    }

    /// <summary>
    /// Rectangles count y downwards and touches count it upwards, hence the flip: on a screen 640
    /// high, a centre at y 600 is touched at 40. Press and release go into separate frames so that
    /// the button sees both.
    /// </summary>
    private void TapCentre(Rect r)
    {
        host.Input.Touch(0, TouchPhase.Began, r.Center.X, ScreenLayout.screenHeight - r.Center.Y);
        host.RunFrame();
        host.Input.Touch(0, TouchPhase.Ended, r.Center.X, ScreenLayout.screenHeight - r.Center.Y);
        host.RunFrame();
    }

    private void Escape()
    {
        host.Input.TapKey(Key.Escape);
        host.RunFrame();
    }

    private MainScreen ReadyHangar()
    {
        RunUntilScene(AppShell.MainScreenLevel);
        // The condition also acts: each check closes a popup that is open, so several in a row are
        // worked off before the hangar counts as ready.
        Assert.True(host.RunUntil(() =>
        {
            var main = SceneObject.FindComponent<MainScreen>();
            if (main?.popup != null) main.popup.Close();
            return main is { ready: true, popup: null } && main.startButton!.IsSettled();
        }, 2000), "the hangar never settled");
        return SceneObject.FindComponent<MainScreen>()!;
    }

    [Fact]
    public void StartUpHangarSortieDebriefingAndBackCreditsTheSortieToTheSavedCareer()
    {
        Assert.True(host.LoadScene(GameContent.FirstScene));
        var hangar = ReadyHangar();
        TapCentre(hangar.startButton!.GetRect());
        Assert.True(host.RunUntil(() => SceneManager.ActiveSceneName.StartsWith("Mission", StringComparison.Ordinal), 600), "no mission scene");
        Assert.True(host.RunUntil(() => MissionSession.currentFlightEngine is { flight_started: true }, 600), "the flight never started");
        // Flies long enough for the saved flight time to pass the one second asserted below.
        host.RunFrames(120);

        // one kill, as the hub credits it, so the sortie earns experience
        var mission = MissionSession.currentMission!;
        mission.RecordAirKill(AircraftRegistry.FindById("MiG-17F"), null);
        Escape();
        RunUntilScene(AppShell.DebriefScreenLevel, 600);

        var debrief = SceneObject.FindComponent<DebriefScreen>()!;
        Assert.Same(mission, debrief.mission);
        Assert.Equal(1, debrief.starCount);
        Assert.True(host.RunUntil(() => debrief.viewStarted, 600));
        // The first Escape only brings the debriefing to stage 4; the second one, a few frames
        // later, leaves it for the hangar.
        Escape();
        Assert.Equal(4, debrief.debriefStage);
        host.RunFrames(5);
        Escape();
        hangar = ReadyHangar();

        var saved = new CareerRecord();
        // Parses the stored text, not the live career, so a sortie that was credited but not saved
        // fails here.
        Assert.True(saved.TryParse(PreferenceStore.GetCareerData()));
        Assert.Equal(1, saved.sorties);
        Assert.Equal(1, saved.kills);
        Assert.Equal(Vexmoor.Mission.Mission.AirKillScore, saved.xp);
        Assert.True(saved.flightSeconds > 1, "no flight time saved");
        Assert.Equal(saved.xp, hangar.statusPanel!.xp);
        Assert.Null(MissionSession.currentMission);
    }
}
