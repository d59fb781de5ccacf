namespace Vexmoor.Engine.Hosting;

/// <summary>
/// Runs the engine with no window and no audio device: frames as fast as asked, each with a given frame time
/// and the scripted input. Creating one resets the engine's static state.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(int screenWidth = 960, int screenHeight = 640)
    {
        EngineRuntime.Reset();
        Screen.SetSize(screenWidth, screenHeight);
        Clock.Current = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
    }

    /// <summary>What the next frame's input devices say.</summary>
    public ScriptedInput Input { get; } = new();

    /// <summary>Frame time used by <see cref="RunFrame()"/> and <see cref="RunFrames"/>.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>Runs the mixer each frame so playing sounds progress (their output is dropped).</summary>
    public bool MixAudio { get; set; } = true;

    public GuiDrawList DrawList => EngineRuntime.DrawList;

    public void RunFrame() => RunFrame(FrameTime);

    public void RunFrame(float frameTime) => RunFrame(frameTime, frameTime);

    public void RunFrame(float frameTime, float realTime)
    {
        // as the desktop's pointer tracker does each frame: bindings of destroyed screens go, and with them the screens
        TouchBindings.Prune();
        EngineRuntime.RunFrame(frameTime, realTime, Input.Next);
        Input.AfterFrame();
        if (MixAudio)
        {
            AudioMixer.Advance(frameTime);
        }
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames until the condition holds (checked after each frame); false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            RunFrame();
            if (condition())
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Loads a registered scene at once (outside any frame).</summary>
    public bool LoadScene(string name) => SceneManager.Load(name);
}
