using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// This frame's input, read by the game. Touch and mouse positions are pixels with the origin at the bottom left.
/// </summary>
public static class Input
{
    private static InputState S => EngineRuntime.Input;

    public static IReadOnlyList<Touch> Touches => S.Touches;
    public static int TouchCount => S.Touches.Count;
    public static Touch GetTouch(int index) => S.Touches[index];

    /// <summary>The primary mouse button is down.</summary>
    public static bool MouseButton => S.MouseHeld;
    public static bool MouseButtonPressed => S.MousePressed;
    public static bool MouseButtonReleased => S.MouseReleased;
    public static Vector2 MousePosition => S.MousePosition;
    public static float ScrollDelta => S.ScrollDelta;

    /// <summary>The accelerometer reading in device axes, in g.</summary>
    public static Vector3 Acceleration => S.Acceleration;

    public static bool GetKey(Key key) => key == Key.Escape ? S.EscapeHeld : S.MenuHeld;

    /// <summary>The key went down this frame.</summary>
    public static bool GetKeyPressed(Key key) => key == Key.Escape ? S.EscapePressed : S.MenuPressed;

    /// <summary>The key was released this frame.</summary>
    public static bool GetKeyReleased(Key key) => key == Key.Escape ? S.EscapeReleased : S.MenuReleased;

    /// <summary>A named axis; 0 when unknown or after <see cref="ResetAxes"/> in this frame.</summary>
    public static float GetAxis(string name) => !S.AxesReset && S.Axes.TryGetValue(name, out var v) ? v : 0f;

    /// <summary>Every named axis reads 0 for the rest of this frame.</summary>
    public static void ResetAxes() => S.AxesReset = true;
}

internal sealed class InputState
{
    public readonly List<Touch> Touches = new();
    public readonly Dictionary<string, float> Axes = new(StringComparer.Ordinal);
    public bool MouseHeld, MousePressed, MouseReleased;
    public Vector2 MousePosition;
    public float ScrollDelta;
    public Vector3 Acceleration;
    public bool EscapeHeld, EscapePressed, EscapeReleased;
    public bool MenuHeld, MenuPressed, MenuReleased;
    public bool AxesReset;
    public readonly List<TouchBinding> Bindings = new();
    public readonly OverlayPresses OverlayPresses = new();
    public int NextBindingFinger = 10;

    public void Apply(InputSnapshot s)
    {
        Touches.Clear();
        Touches.AddRange(s.Touches);
        MouseHeld = s.MouseHeld;
        MousePressed = s.MousePressed;
        MouseReleased = s.MouseReleased;
        MousePosition = s.MousePosition;
        ScrollDelta = s.ScrollDelta;
        Acceleration = s.Acceleration;
        EscapeHeld = s.EscapeHeld;
        EscapePressed = s.EscapePressed;
        EscapeReleased = s.EscapeReleased;
        MenuHeld = s.MenuHeld;
        MenuPressed = s.MenuPressed;
        MenuReleased = s.MenuReleased;
        Axes.Clear();
        foreach (var kv in s.Axes) Axes[kv.Key] = kv.Value;
        AxesReset = false;
    }

    public void EndFrame() => AxesReset = false;
}
