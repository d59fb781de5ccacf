using System.Diagnostics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Trials;

/// <summary>
/// How a trial reaches its mission scene from a menu, as the game does: a stand-in menu scene runs
/// <see cref="MenuFrames"/> frames, then asks for the mission scene within the next one, directly or in the background.
/// Each frame of the menu and of the load takes at least <see cref="WallFrameSeconds"/> of wall time while its game time
/// stays the host's frame time (as under a fixed step), so a background load's preparation spans as many frames as a
/// game paced so would give it.
/// </summary>
public sealed record SortieEntry(int MenuFrames, bool Background = false, double WallFrameSeconds = 0.0)
{
    /// <summary>The stand-in menu scene.</summary>
    public const string MenuScene = "SortieMenu";

    /// <summary>How long the menu and the load may take at most.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Loads the menu scene, runs its frames and the load's until <paramref name="scene"/> is on screen; the number of
    /// frames from the one that asked for the load to the one at whose end the scene came, both counted.
    /// </summary>
    public int Enter(HeadlessHost host, string scene)
    {
        int asked = -1;
        SceneManager.Register(MenuScene, () => new SceneObject(MenuScene).AddComponent<Menu>(m =>
        {
            m.Frames = MenuFrames;
            m.Ask = () =>
            {
                asked = Time.FrameCount;
                if (Background)
                {
                    SceneManager.LoadInBackground(scene);
                }
                else
                {
                    SceneManager.Load(scene);
                }
            };
        }));
        host.LoadScene(MenuScene);
        var patience = Stopwatch.StartNew();
        while (SceneManager.ActiveSceneName != scene)
        {
            if (patience.Elapsed > Patience)
            {
                throw new TimeoutException($"{scene} was not on screen after {Patience.TotalSeconds} s");
            }
            long begin = Stopwatch.GetTimestamp();
            host.RunFrame();
            double rest = WallFrameSeconds - Stopwatch.GetElapsedTime(begin).TotalSeconds;
            if (rest > 0.0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(rest));
            }
        }
        return Time.FrameCount - asked + 1;
    }

    /// <summary>Asks for the load in its frame step once the given number of frames have gone by.</summary>
    private sealed class Menu : Component
    {
        public int Frames;
        public Action Ask = () => { };
        private int _seen;

        protected override void OnUpdate()
        {
            if (_seen++ == Frames)
            {
                Ask();
            }
        }
    }
}
