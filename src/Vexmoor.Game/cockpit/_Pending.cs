// TEMPORARY: stand-ins until the engine's types land; replaced by the engine's own.
using System.Numerics;

namespace Vexmoor.Cockpit;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>
    /// All four edges count as inside, so rectangles sharing an edge both contain its points; X 69
    /// with Width 342 accepts 69 through 411.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
}

internal static class TouchReader
{
    /// <summary>
    /// Gives an empty list, not null, so callers can count or loop unchecked.
    /// </summary>
    public static IReadOnlyList<ScreenTouch> ReadTouches() => Array.Empty<ScreenTouch>();
}

internal static class EngineTime
{
    public static float FrameDeltaTime => 0;
}

internal static class PlatformInput
{
    public static bool IsButtonHeld(string name) => false;
    public static bool WasButtonReleased(string name) => false;
    public static float GetAxis(string name) => 0;
    public static void ResetAxes() { }
    /// <summary>
    /// Keeps the last value assigned, zero at first; ResetAxes leaves it alone.
    /// </summary>
    public static Vector3 Accelerometer { get; set; }
}
