using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>An on/off box of the options screen, flipped by a completed tap on it.</summary>
public sealed class MenuCheckBox
{
    public Texture2D? iconTextureOff;
    public Texture2D? iconTextureOn;
    public Rect checkBoxPos;
    public bool lastTouched;
    public int pressedTouchID = -1;
    public int lastFrameCount = -1;

    /// <summary>Position in virtual units.</summary>
    public MenuCheckBox(Texture2D? iconOff, Texture2D? iconOn, Rect position)
    {
        iconTextureOff = iconOff;
        iconTextureOn = iconOn;
        checkBoxPos = ScreenLayout.ScaleRect(position);
    }

    /// <summary>A GUI-coordinate pixel position inside the box, edges included.</summary>
    public bool HitTest(Vector2 screenPos) => checkBoxPos.Contains(screenPos);

    /// <summary>Polls this frame's touches; true when a tap completed on the box.</summary>
    public bool _CheckToggle()
    {
        var tap = new TapTracker { tracking = lastTouched, trackedFinger = pressedTouchID };
        bool tapped = tap.Poll(TouchInput.ReadTouches(), checkBoxPos);
        lastTouched = tap.tracking;
        pressedTouchID = tap.trackedFinger;
        return tapped;
    }

    /// <summary>Draws the box for the new value and returns it; the owner passes it back on every call.</summary>
    public bool Draw(bool currentValue)
    {
        bool value = currentValue;
        int frame = Time.FrameCount;
        if (!AppShell.menuInputLocked && lastFrameCount != frame)
        {
            if (_CheckToggle())
            {
                value = !value;
            }

            lastFrameCount = frame;
        }
        Gui.DrawTexture(checkBoxPos, value ? iconTextureOn : iconTextureOff, ScaleMode.ScaleToFit);
        return value;
    }
}
