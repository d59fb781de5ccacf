using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.UI;

namespace Vexmoor.Tests.Cockpit;

/// <summary>
/// A headless engine with the canvas laid out, the menu spring parameters installed and a probe
/// component that runs test code in the frame step, the physics step and the GUI pass. Positions
/// given to it are top-left pixels; it turns them into the platform's bottom-left ones.
/// </summary>
internal sealed class WidgetHost : IDisposable
{
    private sealed class Probe : Component
    {
        public Action? update;
        public Action? physics;
        public Action? gui;
        protected override void OnUpdate() => update?.Invoke();
        protected override void OnPhysicsStep() => physics?.Invoke();
        protected override void OnGui() => gui?.Invoke();
    }

    private readonly Probe probe;

    public WidgetHost(int width = 960, int height = 640, bool menuSprings = true)
    {
        ResetStatics();
        Host = new HeadlessHost(width, height);
        ScreenLayout.Init(false);
        if (menuSprings)
        {
            AppShell.SetDefaultSpringParams(36, 7.2f, 1300, 1, 10);
        }

        probe = new SceneObject("probe").AddComponent<Probe>();
    }

    public HeadlessHost Host { get; }

    public GuiDrawList DrawList => Host.DrawList;

    public void Dispose() => ResetStatics();

    public static void ResetStatics() => GameState.Reset();

    public WidgetHost Touch(int finger, TouchPhase phase, float x, float y)
    {
        Host.Input.Touch(finger, phase, x, ScreenLayout.screenHeight - y);
        return this;
    }

    /// <summary>Runs one frame with code in its frame step and GUI pass.</summary>
    public void Frame(Action? update = null, Action? gui = null, float frameTime = 1f / 60)
    {
        probe.update = update;
        probe.gui = gui;
        probe.physics = null;
        Host.RunFrame(frameTime);
    }

    /// <summary>Runs one frame with code in each of its physics steps.</summary>
    public void PhysicsFrame(Action physics, float frameTime = 0.02f)
    {
        probe.update = null;
        probe.gui = null;
        probe.physics = physics;
        Host.RunFrame(frameTime);
    }
}
