namespace Vexmoor.Engine;

/// <summary>
/// The screen the game draws on: its pixel size, fixed by the host at start, how large the host shows it, and the
/// sleep timeout.
/// </summary>
public static class Screen
{
    /// <summary><see cref="SleepTimeout"/>: the screen never dims.</summary>
    public const int NeverSleep = -1;
    /// <summary><see cref="SleepTimeout"/>: the system's own setting.</summary>
    public const int SystemSetting = -2;

    private static ServiceState S => EngineRuntime.Services;

    public static int Width => S.ScreenWidth;
    public static int Height => S.ScreenHeight;

    /// <summary>
    /// Window pixels per screen pixel: a host that scales the finished frame to its window (as the desktop does when
    /// the window is resized) sets it each frame; 1 until it does.
    /// </summary>
    public static float WindowScale
    {
        get => S.WindowScale;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), "The window scale needs a positive size.");
            }

            S.WindowScale = value;
        }
    }

    /// <summary>Seconds until the screen dims, or <see cref="NeverSleep"/> / <see cref="SystemSetting"/>.</summary>
    public static int SleepTimeout { get => S.SleepTimeout; set => S.SleepTimeout = value; }

    /// <summary>Sets the size the game sees (hosts and tests).</summary>
    public static void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "The screen needs a positive size.");
        }

        S.ScreenWidth = width;
        S.ScreenHeight = height;
    }
}
