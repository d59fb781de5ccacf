using System.Diagnostics;
using System.Globalization;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;
using Vexmoor.Trials;

namespace Vexmoor.Bench;

/// <summary>
/// Mission scenes loaded headless one after another in one process, the first of them cold, from a menu with the busy
/// indicator up: in the background as the detail screen loads them, or directly as the hangar does. The frames are
/// paced to 60 a second of wall time, as on a desktop. For each load it prints the frames and wall time from the
/// request to the flight's start and the longest frame of each part: before the switch (the request's frame and the
/// preparation's), the frame of the switch, and the sortie's start after it.
/// </summary>
public static class SceneLoadBench
{
    /// <summary>The five mission scenes, then the first again.</summary>
    public static readonly string[] DefaultScenes = ["Mission01", "Mission02", "Mission03", "Mission04", "Mission05", "Mission01"];

    private const double FrameMs = 1000.0 / 60.0;

    private sealed class Menu : Component
    {
        public string Scene = "";
        public bool Direct;

        protected override void OnStart() => StartRoutine(Leave());

        private System.Collections.IEnumerator Leave()
        {
            yield return null;
            if (Direct)
            {
                SceneManager.Load(Scene);
            }
            else
            {
                yield return SceneManager.LoadInBackground(Scene);
            }
        }
    }

    public static void Run(TextWriter output, IReadOnlyList<string> scenes, bool direct)
    {
        HeadlessHost host = SortieBench.StartSortie("Demo", "F-8C", 8, 300.0, mixAudio: false, frameTime: 1f / 60f);
        var inv = CultureInfo.InvariantCulture;
        foreach (string scene in scenes)
        {
            MissionSession.ExitMission();
            MissionSession.paused = true;
            host.LoadScene("Demo");
            ActivityIndicatorManager.Show();
            host.RunFrames(3);
            new SceneObject("Menu").AddComponent<Menu>(m =>
            {
                m.Scene = scene;
                m.Direct = direct;
            });

            double before = 0, at = 0, start = 0;
            int frames = 0;
            bool switched = false;
            var wall = Stopwatch.StartNew();
            while (frames < 100000 && MissionSession.currentFlightEngine is not { flight_started: true })
            {
                long begin = Stopwatch.GetTimestamp();
                host.RunFrame();
                double ms = Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
                frames++;
                bool now = SceneManager.ActiveSceneName == scene;
                if (!switched && now)
                {
                    at = ms;
                }
                else if (switched)
                {
                    start = System.Math.Max(start, ms);
                }
                else
                {
                    before = System.Math.Max(before, ms);
                }

                switched |= now;
                if (ms < FrameMs)
                {
                    Thread.Sleep(TimeSpan.FromMilliseconds(FrameMs - ms));
                }
            }
            double longest = System.Math.Max(before, System.Math.Max(at, start));
            output.WriteLine(string.Create(inv,
                $"load {scene} {(direct ? "direct" : "background")} frames={frames} wall-ms={wall.Elapsed.TotalMilliseconds:0} longest-ms={longest:0.0} " +
                $"before-switch-ms={before:0.0} switch-ms={at:0.0} start-ms={start:0.0}"));
        }
        host.RunFrames(2);
        MissionSession.ExitMission();
    }
}
