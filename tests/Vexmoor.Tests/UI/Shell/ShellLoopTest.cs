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
/// The game as the executable runs it, headless, with every file in a throw-away folder: a start of the
/// game on one device (its own preference file and game-services settings), the hangar, and a sortie
/// flown to the debriefing and back.
/// </summary>
public abstract class ShellLoopTest : IDisposable
{
    protected readonly string root = Path.Combine(Path.GetTempPath(), "vexmoor-loop-" + Guid.NewGuid().ToString("N"));
    private readonly Action<string> oldSink = EngineLog.Sink;
    protected HeadlessHost host = null!;

    protected ShellLoopTest()
    {
        EngineLog.Sink = _ => { };
    }

    public void Dispose()
    {
        EngineLog.Sink = oldSink;
        Reset();
        EngineRuntime.Reset();
        if (Directory.Exists(root))
        {
            Directory.Delete(root, true);
        }
    }

    /// <summary>
    /// A fresh run of the game on a device whose preference file lives in <paramref name="configFolder"/>
    /// under the test's folder, with the game-services stand-in set up by <paramref name="services"/>
    /// (its data under the test's folder); nothing of an earlier run stays in memory.
    /// </summary>
    protected void StartDevice(string configFolder, PlatformSettings services)
    {
        Reset();
        host = new HeadlessHost();
        KeyValueStore.Current = new FileKeyValueStore(Path.Combine(root, configFolder, "preferences.txt"));
        GameContent.Register();
        ExpansionFiles.Settings = new ExpansionSettings { DataRoot = root };
        SocialPlatform.Settings = services with { DataRoot = root };
    }

    private static void Reset()
    {
        GameState.Reset();
    }

    /// <summary>Frames until the scene is active, and one more so that its components have started.</summary>
    protected void RunUntilScene(string name, int frames = 3000)
    {
        Assert.True(host.RunUntil(() => SceneManager.ActiveSceneName == name, frames), "never reached " + name + ", in " + SceneManager.ActiveSceneName);
        host.RunFrame();
    }

    protected void TapCentre(Rect r)
    {
        host.Input.Touch(0, TouchPhase.Began, r.Center.X, ScreenLayout.screenHeight - r.Center.Y);
        host.RunFrame();
        host.Input.Touch(0, TouchPhase.Ended, r.Center.X, ScreenLayout.screenHeight - r.Center.Y);
        host.RunFrame();
    }

    protected void Escape()
    {
        host.Input.TapKey(Key.Escape);
        host.RunFrame();
        host.RunFrame();   // the key comes up in the second frame
    }

    /// <summary>The hangar once it has settled, any popup it opened closed.</summary>
    protected MainScreen ReadyHangar()
    {
        RunUntilScene(AppShell.MainScreenLevel);
        Assert.True(host.RunUntil(() =>
        {
            var main = SceneObject.FindComponent<MainScreen>();
            if (main?.popup != null)
            {
                main.popup.Close();
            }

            return main is { ready: true, popup: null } && main.startButton!.IsSettled();
        }, 2000), "the hangar never settled");
        return SceneObject.FindComponent<MainScreen>()!;
    }

    /// <summary>
    /// From the settled hangar: a sortie started with its Start button, <paramref name="kills"/> air kills
    /// credited as the hub credits them, at distinct mission times, quit with Escape; the debriefing is then run through and left.
    /// Returns the debriefing screen and the hangar it went back to.
    /// </summary>
    protected (DebriefScreen Debrief, MainScreen Hangar) FlySortie(MainScreen hangar, int kills)
    {
        TapCentre(hangar.startButton!.GetRect());
        Assert.True(host.RunUntil(() => SceneManager.ActiveSceneName.StartsWith("Mission", StringComparison.Ordinal), 600), "no mission scene");
        Assert.True(host.RunUntil(() => MissionSession.currentFlightEngine is { flight_started: true }, 600), "the flight never started");
        host.RunFrames(120);

        var mission = MissionSession.currentMission!;
        for (int i = 0; i < kills; i++)
        {
            mission.RecordAirKill(AircraftRegistry.FindById("MiG-17F"), null);
            // the same victim twice at one mission time counts once: let the mission clock move on
            var time = mission.Elapsed();
            Assert.True(host.RunUntil(() => mission.Elapsed() > time, 10), "the mission clock stands still");
        }
        Escape();
        RunUntilScene(AppShell.DebriefScreenLevel, 600);

        var debrief = SceneObject.FindComponent<DebriefScreen>()!;
        Assert.Same(mission, debrief.mission);
        Assert.True(host.RunUntil(() => debrief.viewStarted, 600));
        Escape();
        Assert.Equal(4, debrief.debriefStage);
        host.RunFrames(5);
        Escape();
        return (debrief, ReadyHangar());
    }
}
