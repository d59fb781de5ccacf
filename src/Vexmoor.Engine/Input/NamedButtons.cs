namespace Vexmoor.Engine;

/// <summary>
/// The platform's named buttons, carried by the named axes of the input snapshot: a host reports a
/// button as its axis at 1 while it is held and at -1 in the frame it was let go (0 otherwise).
/// </summary>
public static class NamedButtons
{
    public const float HeldValue = 1f;
    public const float ReleasedValue = -1f;

    /// <summary>The named button is held in this frame.</summary>
    public static bool IsHeld(string name) => Input.GetAxis(name) > 0f;

    /// <summary>The named button was let go in this frame.</summary>
    public static bool WasReleased(string name) => Input.GetAxis(name) < 0f;
}
