namespace Vexmoor.Engine;

/// <summary>
/// The engine's process-wide state and the frame loop. Hosts call <see cref="RunFrame"/> once per frame;
/// tests call <see cref="Reset"/> (the headless host does it for them).
/// </summary>
public static class EngineRuntime
{
    internal static World World { get; private set; } = new();
    internal static TimeState Time { get; private set; } = new();
    internal static SceneState Scenes { get; private set; } = new();
    internal static GuiContext Gui { get; private set; } = new();
    internal static InputState Input { get; private set; } = new();
    internal static ResourceState Resources { get; private set; } = new();
    internal static AudioState Audio { get; private set; } = new();
    internal static ServiceState Services { get; private set; } = new();
    internal static RenderState Render { get; private set; } = new();

    /// <summary>Drops every object, registration, setting and service replacement: a fresh engine.</summary>
    public static void Reset()
    {
        World = new World();
        Time = new TimeState();
        Scenes = new SceneState();
        Gui = new GuiContext();
        Input = new InputState();
        Resources = new ResourceState();
        Audio = new AudioState();
        Services = new ServiceState();
        Render = new RenderState();
        Storage.KeyValueStore.Reset();
        Dialogs.NativeDialogs.Reset();
        KeyLegend.Reset();
        Vexmoor.Engine.Services.ServiceHost.Reset();
    }

    internal static void ApplyFocus(bool focus)
    {
        Services.HasFocus = focus;
        World.BroadcastFocus(focus);
    }

    /// <summary>The draw list recorded by the last GUI pass.</summary>
    public static GuiDrawList DrawList => Gui.DrawList;

    /// <summary>
    /// Runs one frame: focus and pause changes, the physics steps that are due, the frame step, routines,
    /// the late step, the listener's motion, the GUI pass, then destroys and any scene switch.
    /// </summary>
    public static void RunFrame(float frameTime, float realTime, InputSnapshot input)
    {
        var w = World;
        var t = Time;
        if (frameTime < 0f)
        {
            frameTime = 0f;
        }

        t.FrameCount++;
        t.FrameTime = frameTime;
        t.GameTime += frameTime;
        t.RealTime += System.Math.Max(0f, realTime);
        w.BeginFrame();
        try
        {
            // Answers to native dialogs and service requests, and the focus that dialogs and the
            // platform's screens took or gave back, arrive between frames.
            Dialogs.NativeDialogs.DeliverPending(ApplyFocus);
            if (Vexmoor.Engine.Services.ServiceHost.BeginFrame(input, t.RealTime, out var holdInput) is bool serviceFocus)
            {
                ApplyFocus(serviceFocus);
            }
            // a press an overlay takes stays its own until let go, also once the overlay has closed
            if (holdInput || Dialogs.NativeDialogs.Current != null)
            {
                Input.OverlayPresses.Take(input);
            }
            else
            {
                input = Input.OverlayPresses.Strip(input);
            }

            if (holdInput)
            {
                input = Vexmoor.Engine.Services.ServiceHost.HeldBack(input);
            }

            input = Dialogs.DialogPresenter.Filter(input, Screen.Width, Screen.Height, Gui.DefaultSkin.Label);
            Input.Apply(input);
            if (input.FocusChange is bool focus)
            {
                ApplyFocus(focus);
            }

            if (input.PauseChange is bool paused)
            {
                Services.IsPaused = paused;
                w.BroadcastPause(paused);
            }
            w.Join();

            t.Accumulator += frameTime;
            int steps = 0;
            double step = t.FixedStep;
            while (t.Accumulator >= step - 1e-9 && steps < t.MaxSteps)
            {
                t.InPhysicsStep = true;
                try
                {
                    w.RunPhysicsStep();
                }
                finally
                {
                    t.InPhysicsStep = false;
                }
                t.Accumulator -= step;
                t.PhysicsTime += step;
                steps++;
                w.Join();
            }
            if (t.Accumulator >= step)
            {
                t.Accumulator %= step;   // a stall is dropped, not caught up
            }

            w.RunUpdate();
            w.Join();
            w.Routines.ResumeAll();
            w.Join();
            w.RunLateUpdate();
            w.Join();
            AudioListener.FollowMotion(t.PhysicsTime);
            Gui.BeginPass();
            w.RunGui(Gui);
            Vexmoor.Engine.Services.ServiceViews.Draw();
            Dialogs.DialogPresenter.Draw(Gui, Screen.Width, Screen.Height);
            Gui.EndPass();
        }
        finally
        {
            w.FlushDestroys();
            w.EndFrame();
        }
        Scenes.EndOfFrame(t.FrameCount);
        Input.EndFrame();
    }
}
