using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// This frame's input, read by the game. Touch and mouse positions are pixels with the origin at the bottom left.
/// </summary>
public static class Input
{
    private static InputSnapshot S => EngineRuntime.Input.Frame;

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
    public static float GetAxis(string name) => !EngineRuntime.Input.AxesReset && S.Axes.TryGetValue(name, out var v) ? v : 0f;

    /// <summary>Every named axis reads 0 for the rest of this frame.</summary>
    public static void ResetAxes() => EngineRuntime.Input.AxesReset = true;
}

internal sealed class InputState
{
    /// <summary>This frame's input: a copy of the snapshot the host delivered, once the overlays took their share.</summary>
    public readonly InputSnapshot Frame = new();
    public bool AxesReset;
    public readonly List<TouchBinding> Bindings = new();
    public readonly OverlayPresses OverlayPresses = new();
    public int NextBindingFinger = 10;

    public void Apply(InputSnapshot s)
    {
        Frame.CopyFrom(s);
        AxesReset = false;
    }

    public void EndFrame() => AxesReset = false;
}
