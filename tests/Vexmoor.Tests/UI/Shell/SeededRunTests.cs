using System.Diagnostics;
using Vexmoor.Content;
using Vexmoor.Engine;
using Vexmoor.Engine.Services;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Trials;
using Vexmoor.UI;

namespace Vexmoor.Tests.UI;

/// <summary>
/// A seeded run of the whole game, headless: start-up, the hangar, the detail screen and its start button, which loads
/// the sortie in the background. However long the player lingers on the screens and however many frames the load takes
/// at the pace the machine gives it, the sortie that follows is the same.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class SeededRunTests : ShellLoopTest
{
    /// <summary>
    /// The scene, the mission log and every aircraft's position after 60 s of flight, the player's jet handed to its AI
    /// pilot as the sortie bench does.
    /// </summary>
    private string FlyThroughTheDetailScreen(int idleFrames, double wallFrameSeconds, out int loadFrames)
    {
        StartDevice("config-" + idleFrames, new PlatformSettings { NetworkReachable = false });
        GameRandom.SetSeed(1);
        Assert.True(host.LoadScene(GameContent.FirstScene));
        MainScreen hangar = ReadyHangar();
        host.RunFrames(idleFrames);
        TapCentre(hangar.detailButton!.GetRect());
        RunUntilScene(AppShell.DetailScreenLevel, 600);
        var detail = SceneObject.FindComponent<DetailScreen>()!;
        Assert.True(host.RunUntil(detail.startButton!.IsSettled, 600), "the start button never settled");
        host.RunFrames(idleFrames);
        TapCentre(detail.startButton.GetRect());

        loadFrames = 0;
        var patience = Stopwatch.StartNew();
        while (!detail.loading || !SceneManager.ActiveSceneName.StartsWith("Mission", StringComparison.Ordinal))
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(60), "the sortie never loaded");
            long begin = Stopwatch.GetTimestamp();
            host.RunFrame();
            if (detail.loading)
            {
                loadFrames++;
                double rest = wallFrameSeconds - Stopwatch.GetElapsedTime(begin).TotalSeconds;
                if (rest > 0.0)
                {
                    Thread.Sleep(TimeSpan.FromSeconds(rest));
                }
            }
        }
        // a second of the sortie's start, as a script's wait before its first input would be
        host.RunFrames(60);
        Assert.True(MissionSession.currentFlightEngine is { flight_started: true }, "the flight never started");
        FlightEngine hub = MissionSession.currentFlightEngine!;
        Vexmoor.Mission.Mission mission = hub.mission!;
        SortieBench.HandToPilot(hub);
        for (int i = 0; i < 3600 && !mission.missionComplete; i++)
        {
            SortieBench.AimPlayer(hub);
            host.RunFrame();
        }

        var lines = new List<string> { SceneManager.ActiveSceneName };
        lines.AddRange(SortieBench.LogLines(mission));
        lines.AddRange(SortieBench.Positions(hub, mission));
        return string.Join("\n", lines);
    }

    [Fact]
    public void ASeededRunFliesTheSameSortieHoweverLongTheScreensAndTheLoadTook()
    {
        string quick = FlyThroughTheDetailScreen(0, 1.0 / 60.0, out int quickLoad);
        string slow = FlyThroughTheDetailScreen(5, 1.0 / 25.0, out int slowLoad);

        Assert.Equal(quick, slow);
        Assert.Contains("AirKill", quick, StringComparison.Ordinal);
        Assert.True(quickLoad > 1 && slowLoad > 1, $"the loads took {quickLoad} and {slowLoad} frames");
    }
}
