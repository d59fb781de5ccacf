namespace Vexmoor.Engine;

/// <summary>
/// The engine's clocks. <see cref="DeltaTime"/> is the frame time, except inside a physics step, where it is
/// the fixed step length.
/// </summary>
public static class Time
{
    private static TimeState S => EngineRuntime.Time;

    /// <summary>Seconds since the last frame, or the fixed step length inside a physics step.</summary>
    public static float DeltaTime => S.InPhysicsStep ? S.FixedStep : S.FrameTime;

    /// <summary>Seconds since the last frame, also inside a physics step.</summary>
    public static float FrameTime => S.FrameTime;

    /// <summary>The fixed physics step length in seconds (0.02 by default).</summary>
    public static float FixedStep { get => S.FixedStep; set => S.FixedStep = value > 0f ? value : S.FixedStep; }

    /// <summary>At most this many physics steps run in one frame; time beyond that is dropped.</summary>
    public static int MaxPhysicsStepsPerFrame { get => S.MaxSteps; set => S.MaxSteps = System.Math.Max(1, value); }

    /// <summary>Game seconds since the engine started (sum of frame times).</summary>
    public static double GameTime => S.GameTime;

    /// <summary>Seconds of simulated physics time (sum of the steps run).</summary>
    public static double PhysicsTime => S.PhysicsTime;

    /// <summary>Real seconds since the engine started.</summary>
    public static double RealTime => S.RealTime;

    /// <summary>Frames begun since the engine started; the first frame is 1.</summary>
    public static int FrameCount => S.FrameCount;

    public static bool InPhysicsStep => S.InPhysicsStep;
}

internal sealed class TimeState
{
    public float FrameTime;
    public float FixedStep = 0.02f;
    public int MaxSteps = 5;
    public double GameTime;
    public double PhysicsTime;
    public double RealTime;
    public double Accumulator;
    public int FrameCount;
    public bool InPhysicsStep;
}
