using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// A desktop's keyboard, mouse and gamepad as polled at the start of a frame, with the presses each queued since the
/// last one. Keys and mouse buttons go by the host's own codes (<see cref="DesktopKeyCodes"/> names them).
/// </summary>
public interface IDesktopDevices
{
    /// <summary>The key is down now.</summary>
    bool IsKeyDown(int key);

    /// <summary>The key, held, repeated since the last frame.</summary>
    bool IsKeyRepeated(int key);

    /// <summary>Every key press since the last frame, in order, one already let go included.</summary>
    IReadOnlyList<int> KeyPresses { get; }

    /// <summary>The mouse button is down now.</summary>
    bool IsMouseButtonDown(int button);

    /// <summary>
    /// Every mouse button press inside the window since the last frame, in order, one already let go included; empty
    /// where the desktop cannot see them.
    /// </summary>
    IReadOnlyList<int> MousePresses { get; }

    /// <summary>The pointer in window pixels, origin at the top left.</summary>
    Vector2 MousePosition { get; }

    /// <summary>Wheel notches since the last frame; positive away from the user.</summary>
    float Wheel { get; }

    /// <summary>Bit <c>1UL &lt;&lt; (int)button</c> per held gamepad <see cref="HostButton"/>.</summary>
    ulong GamepadButtons { get; }

    /// <summary>The gamepad's left stick (x right, y toward the player); zero without a gamepad.</summary>
    Vector2 GamepadStick { get; }

    /// <summary>The printable text typed since the last frame.</summary>
    string TypedText { get; }
}

/// <summary>
/// The host's codes of the keys and mouse buttons that a desktop's input snapshot is read from, and the names of the
/// axes the flight keys (left and right, down and up) make.
/// </summary>
public sealed record DesktopKeyCodes(
    int Escape,
    int Menu,
    IReadOnlyList<int> Enter,
    int Backspace,
    IReadOnlyList<int> Left,
    IReadOnlyList<int> Right,
    IReadOnlyList<int> Up,
    IReadOnlyList<int> Down,
    IReadOnlyList<(HostButton Button, int Key)> Buttons,
    int MouseLeft,
    int MouseRight,
    string HorizontalAxis,
    string VerticalAxis)
{
    /// <summary>Every key code named, each once.</summary>
    public IEnumerable<int> AllKeys =>
        new[] { Escape, Menu, Backspace }.Concat(Enter).Concat(Left).Concat(Right).Concat(Up).Concat(Down)
            .Concat(Buttons.Select(b => b.Key)).Distinct();
}
