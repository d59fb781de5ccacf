using System.Collections;
using Vexmoor.Cockpit;
using Vexmoor.Content.Cockpit;
using Vexmoor.Content.Missions;
using Vexmoor.Content.Terrain;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Tests.Mission;

namespace Vexmoor.Tests.Content;

/// <summary>
/// A mission scene loaded in the background, as the detail screen loads it: the frames go on meanwhile, with the busy
/// indicator turning and the progress rising, and the scene that results is the one a build in one go makes.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class MissionSceneLoadTests
{
    /// <summary>A menu's fade: its routine raises the alpha by each frame's time.</summary>
    private sealed class Fade : Component
    {
        public float Alpha;
        public SceneLoad? Load;
        public string Scene = "";

        protected override void OnStart()
        {
            StartRoutine(FadeIn());
            StartRoutine(LoadLevel());
        }

        private IEnumerator FadeIn()
        {
            while (true)
            {
                Alpha += Time.DeltaTime;
                yield return null;
            }
        }

        private IEnumerator LoadLevel()
        {
            Load = SceneManager.LoadInBackground(Scene);
            yield return Load;
        }
    }

    /// <summary>What a scene's own objects are, in creation order: name, tag, parent, components and each mesh's shape.</summary>
    private static List<string> SceneObjects() =>
        [.. EngineRuntime.World.Objects.Where(o => !Root(o).KeptAcrossScenes && !o.IsDestroyed).Select(Describe)];

    private static SceneObject Root(SceneObject o) => o.Transform.Parent is { } p ? Root(p.SceneObject) : o;

    private static string Describe(SceneObject o)
    {
        var parts = new List<string> { o.Name, o.Tag, o.Transform.Parent?.SceneObject.Name ?? "-", o.Transform.Position.ToString() };
        foreach (Component c in o.Components)
        {
            parts.Add(c.GetType().Name);
            Mesh? mesh = c switch
            {
                MeshRenderer r => r.Mesh,
                MeshCollider m => m.Mesh,
                _ => null,
            };
            if (mesh != null)
            {
                parts.Add(MeshShape(mesh));
            }

            if (c is TerrainChunkLod lod)
            {
                parts.Add(string.Join(";", lod.Chunks.Select(ch => ch.Centre + ":" + string.Join(",", ch.Levels.Select(MeshShape)))));
            }
        }
        return string.Join(" | ", parts);
    }

    private static string MeshShape(Mesh m)
    {
        var hash = new HashCode();
        foreach (var v in m.Vertices)
        {
            hash.Add(v);
        }

        foreach (var n in m.Normals)
        {
            hash.Add(n);
        }

        foreach (var c in m.Colors ?? [])
        {
            hash.Add(c);
        }

        return $"{m.Name}/{m.Vertices.Length}/{m.TriangleCount}/{hash.ToHashCode()}";
    }

    /// <summary>Frames, each a millisecond apart so that the worker threads get on, until the load is done or 60 s have passed.</summary>
    private static void RunLoad(SortieRig rig, Fade fade, List<float> progress, List<int> spinner)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        do
        {
            rig.host.RunFrame();
            progress.Add(fade.Load?.Progress ?? -1f);
            if (ActivityIndicatorManager.myIndicator?.GetComponent<ActivityIndicator>() is { } indicator)
            {
                spinner.Add(indicator.frameIndex);
            }

            Thread.Sleep(1);
        }
        while (fade.Load is not { IsDone: true } && clock.Elapsed < TimeSpan.FromSeconds(60));
    }

    [Theory]
    [InlineData(1, 0.0)]
    [InlineData(3, 0.0)]
    [InlineData(4, 0.004)]
    public void AMissionLoadedInTheBackgroundLetsTheFramesRunAndMakesTheSameSceneAsABuildInOneGo(int number, double budget)
    {
        using var rig = new SortieRig(scene: FlightEngine.MainScene);
        WidgetContent.Register();
        string scene = MissionScenes.SceneName(number);
        Landscape land = Landscape.Missions[number - 1];
        int jobs = MissionScenes.Plan(land).JobCount;
        SceneManager.PreparationBudget = budget;
        ActivityIndicatorManager.Show();
        rig.host.RunFrames(2);
        var fade = new SceneObject("Menu").AddComponent<Fade>(f => f.Scene = scene);
        var progress = new List<float>();
        var spinner = new List<int>();

        RunLoad(rig, fade, progress, spinner);

        Assert.True(fade.Load!.IsDone, $"not loaded after {progress.Count} frames, at {progress[^1]}");
        Assert.Equal(scene, SceneManager.ActiveSceneName);
        int loadFrames = progress.Count;
        // the menu's frames went on: its fade's routine rose by the frame time in every frame of the load
        Assert.InRange(fade.Alpha, (loadFrames - 0.5f) / 60f, (loadFrames + 1.5f) / 60f);
        Assert.Equal(loadFrames, spinner.Count);
        for (int i = 1; i < progress.Count; i++)
        {
            Assert.True(progress[i] >= progress[i - 1], $"frame {i}: progress {progress[i - 1]} then {progress[i]}");
        }

        Assert.All(progress.Take(loadFrames - 1), p => Assert.InRange(p, 0f, SceneLoad.PreparedProgress));
        Assert.Equal(1f, progress[^1]);
        if (budget == 0)
        {
            // one job handed back a frame: the load takes a frame at least for each, and the progress steps up with each
            Assert.True(loadFrames >= jobs, $"{loadFrames} frames for {jobs} jobs");
            Assert.Equal(jobs, progress.Where(p => p > 0f).Distinct().Count());
            // over that many frames the busy indicator turned, a picture every twelfth of a second
            Assert.True(spinner.Distinct().Count() == ActivityIndicator.FrameCount, "the busy indicator did not turn");
        }
        else
        {
            Assert.True(loadFrames >= 2, "the load switched in the frame it was asked for in");
        }

        List<string> loaded = SceneObjects();
        // the sortie starts in it as in any mission scene
        Assert.True(rig.host.RunUntil(() => rig.Hub is { flight_started: true }, 10), "the flight did not start");

        SceneManager.Register("InOneGo", () => MissionScenes.Build(land));
        Assert.True(rig.host.LoadScene("InOneGo"));
        List<string> inOneGo = SceneObjects();
        Assert.True(inOneGo.Count > 60, $"{inOneGo.Count} objects");
        Assert.Equal(inOneGo, loaded);
    }
}
