using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// Input written by a test: set what the next frame sees; after each frame the one-frame parts (touches, presses,
/// releases, focus and pause changes) are cleared while held keys, the mouse, the accelerometer and axes stay.
/// A key pressed with <see cref="PressKey"/> stays down until <see cref="ReleaseKey"/>, in whichever later frame.
/// </summary>
public sealed class ScriptedInput
{
    public InputSnapshot Next { get; } = new();

    public ScriptedInput Touch(int fingerId, TouchPhase phase, float x, float y)
    {
        Next.Touches.Add(new Touch(fingerId, phase, new Vector2(x, y)));
        return this;
    }

    public ScriptedInput Accelerometer(Vector3 g)
    {
        Next.Acceleration = g;
        return this;
    }

    public ScriptedInput Axis(string name, float value)
    {
        Next.Axes[name] = value;
        return this;
    }

    public ScriptedInput Mouse(float x, float y, bool held)
    {
        Next.MousePressed = held && !Next.MouseHeld;
        Next.MouseReleased = !held && Next.MouseHeld;
        Next.MouseHeld = held;
        Next.MousePosition = new Vector2(x, y);
        return this;
    }

    public ScriptedInput PressKey(Key key)
    {
        if (key == Key.Escape)
        {
            Next.EscapePressed = true;
            Next.EscapeHeld = true;
        }
        else
        {
            Next.MenuPressed = true;
            Next.MenuHeld = true;
        }
        return this;
    }

    public ScriptedInput ReleaseKey(Key key)
    {
        if (key == Key.Escape)
        {
            Next.EscapeReleased = true;
            Next.EscapeHeld = false;
        }
        else
        {
            Next.MenuReleased = true;
            Next.MenuHeld = false;
        }
        return this;
    }

    /// <summary>Presses a key in the next frame and releases it in the frame after, as a person does.</summary>
    public ScriptedInput TapKey(Key key)
    {
        releaseAfterFrame.Add(key);
        return PressKey(key);
    }

    private readonly List<Key> releaseAfterFrame = [];

    public ScriptedInput Focus(bool hasFocus)
    {
        Next.FocusChange = hasFocus;
        return this;
    }

    public ScriptedInput Pause(bool paused)
    {
        Next.PauseChange = paused;
        return this;
    }

    internal void AfterFrame()
    {
        Next.ClearTransient();
        foreach (var key in releaseAfterFrame)
        {
            ReleaseKey(key);
        }

        releaseAfterFrame.Clear();
    }
}
