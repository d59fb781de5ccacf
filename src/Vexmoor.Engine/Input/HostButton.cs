namespace Vexmoor.Engine;

/// <summary>Keyboard keys and gamepad buttons that can be bound to touch widgets.</summary>
public enum HostButton
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Tab, LeftShift, RightShift, LeftControl, Backspace,
    GamepadA, GamepadB, GamepadX, GamepadY, GamepadLeftBumper, GamepadRightBumper,
    GamepadLeftTrigger, GamepadRightTrigger, GamepadStart, GamepadSelect,
    GamepadDPadUp, GamepadDPadDown, GamepadDPadLeft, GamepadDPadRight,
}

/// <summary>
/// Binds keys and gamepad buttons to touch widgets: while the button is held, a synthetic finger rests on the
/// widget's current rectangle, so the widget reacts as to a real touch. A rectangle provider that gives null, or a
/// rectangle whose centre is off screen, puts no finger down. A press made while the widget is on its way onto the
/// screen (its arrival test says so) waits for it: the finger goes down on the widget as soon as it has a
/// rectangle, and comes up in the next frame if the key was let go meanwhile. Bindings end with their owner
/// component.
/// </summary>
public static class TouchBindings
{
    private static List<TouchBinding> List => EngineRuntime.Input.Bindings;

    /// <summary>
    /// Binds a button; <paramref name="currentRect"/> gives the widget's pixel rectangle (origin top left), and
    /// <paramref name="arriving"/>, when given, whether the widget is on its way onto the screen.
    /// </summary>
    public static TouchBinding Bind(Component owner, HostButton button, Func<Rect?> currentRect, Func<bool>? arriving = null)
    {
        var b = new TouchBinding(owner, button, currentRect, EngineRuntime.Input.NextBindingFinger++, arriving);
        List.Add(b);
        return b;
    }

    public static IReadOnlyList<TouchBinding> All => List;

    internal static void Prune() => List.RemoveAll(b => b.Removed || b.Owner.IsDestroyed);
}

public sealed class TouchBinding
{
    internal TouchBinding(Component owner, HostButton button, Func<Rect?> rect, int fingerId, Func<bool>? arriving)
    {
        Owner = owner;
        Button = button;
        CurrentRect = rect;
        FingerId = fingerId;
        Arriving = arriving ?? (() => false);
    }

    public Component Owner { get; }
    public HostButton Button { get; }
    public Func<Rect?> CurrentRect { get; }
    /// <summary>The widget is on its way onto the screen: a press now waits for it.</summary>
    public Func<bool> Arriving { get; }
    /// <summary>The finger id the synthetic touch carries.</summary>
    public int FingerId { get; }
    internal bool Removed { get; private set; }

    public void Unbind() => Removed = true;
}
