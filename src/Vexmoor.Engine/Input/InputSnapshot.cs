using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// Everything the input devices said for one frame. Hosts fill one per frame; positions have the origin at the
/// bottom left of the screen, in pixels.
/// </summary>
public sealed class InputSnapshot
{
    public List<Touch> Touches { get; } = new();

    /// <summary>The primary mouse button is down.</summary>
    public bool MouseHeld { get; set; }
    /// <summary>The primary mouse button went down this frame.</summary>
    public bool MousePressed { get; set; }
    /// <summary>The primary mouse button went up this frame.</summary>
    public bool MouseReleased { get; set; }
    public Vector2 MousePosition { get; set; }
    /// <summary>Mouse wheel movement this frame, in notches.</summary>
    public float ScrollDelta { get; set; }

    /// <summary>Accelerometer reading in device axes, in g.</summary>
    public Vector3 Acceleration { get; set; }

    public bool EscapeHeld { get; set; }
    public bool EscapePressed { get; set; }
    public bool EscapeReleased { get; set; }
    public bool MenuHeld { get; set; }
    public bool MenuPressed { get; set; }
    public bool MenuReleased { get; set; }

    /// <summary>Enter (or the keypad's Enter) went down this frame: the positive answer of a shown alert.</summary>
    public bool EnterPressed { get; set; }
    /// <summary>Printable characters typed this frame, in order (for a shown text prompt).</summary>
    public string TypedText { get; set; } = "";
    /// <summary>Backspace presses this frame (for a shown text prompt).</summary>
    public int BackspacePresses { get; set; }

    /// <summary>Named axes and their values this frame.</summary>
    public Dictionary<string, float> Axes { get; } = new(StringComparer.Ordinal);

    /// <summary>Set when the application gained (true) or lost (false) the focus this frame.</summary>
    public bool? FocusChange { get; set; }
    /// <summary>Set when the application was paused (true) or resumed (false) this frame.</summary>
    public bool? PauseChange { get; set; }

    /// <summary>Makes this snapshot a copy of another.</summary>
    public void CopyFrom(InputSnapshot other)
    {
        Touches.Clear();
        Touches.AddRange(other.Touches);
        MouseHeld = other.MouseHeld;
        MousePressed = other.MousePressed;
        MouseReleased = other.MouseReleased;
        MousePosition = other.MousePosition;
        ScrollDelta = other.ScrollDelta;
        Acceleration = other.Acceleration;
        EscapeHeld = other.EscapeHeld;
        EscapePressed = other.EscapePressed;
        EscapeReleased = other.EscapeReleased;
        MenuHeld = other.MenuHeld;
        MenuPressed = other.MenuPressed;
        MenuReleased = other.MenuReleased;
        EnterPressed = other.EnterPressed;
        TypedText = other.TypedText;
        BackspacePresses = other.BackspacePresses;
        Axes.Clear();
        foreach (var kv in other.Axes)
        {
            Axes[kv.Key] = kv.Value;
        }

        FocusChange = other.FocusChange;
        PauseChange = other.PauseChange;
    }

    /// <summary>Clears what lasts only one frame (touches, presses and releases, typing, wheel, focus and pause changes).</summary>
    public void ClearTransient()
    {
        Touches.Clear();
        MousePressed = false;
        MouseReleased = false;
        ScrollDelta = 0f;
        EscapePressed = false;
        EscapeReleased = false;
        MenuPressed = false;
        MenuReleased = false;
        EnterPressed = false;
        TypedText = "";
        BackspacePresses = 0;
        FocusChange = null;
        PauseChange = null;
    }
}
