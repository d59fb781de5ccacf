using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;

namespace Vexmoor.UI;

/// <summary>
/// A horizontal value slider: a framed trough filled from the left in a colour blended from the
/// minimum's to the maximum's, with a thumb on the end of the fill that a finger drags.
/// </summary>
public sealed class MenuSlider : ValueBar
{
    /// <summary>Some slider holds a finger; shared by every slider for the whole run.</summary>
    public static bool TouchOnSlider;

    public bool isPressed;
    public int pressedTouchID = -1;
    public Texture2D? iconTexture;
    public Texture2D? iconTextureHi;
    public float iconWidth;
    public float iconHeight;
    public Rect thumbRect;
    public int lastFrameCount = -1;

    /// <summary>Position, border and icon sizes in virtual units.</summary>
    public MenuSlider(Texture2D? icon, Texture2D? iconHi, float iconWidth, float iconHeight, Texture2D? whiteTexture,
        Rect position, float borderSize, float minValue, float maxValue,
        Color borderColor, Color blackColor, Color tintColor0, Color tintColor1)
        : base(whiteTexture, position, borderSize, minValue, maxValue, borderColor, blackColor, tintColor0, tintColor1)
    {
        iconTexture = icon;
        iconTextureHi = iconHi;
        this.iconWidth = iconWidth;
        this.iconHeight = iconHeight;
        thumbRect = new Rect(0, 0, iconWidth * ScreenLayout.scaleX, iconHeight * ScreenLayout.scaleY);
        SetValue(minValue);
    }

    /// <summary>Back to the state at the start of a run.</summary>
    internal static void ResetShared() => TouchOnSlider = false;

    /// <summary>A GUI-coordinate pixel position inside the frame, edges included.</summary>
    public bool HitTest(Vector2 screenPos) => barOutsidePos.Contains(screenPos);

    /// <summary>The fill for the value, and the thumb on its end.</summary>
    public override void SetValue(float value)
    {
        base.SetValue(value);
        _SetRect();
    }

    /// <summary>Sets the slider from 0..1 and returns the value that stands for.</summary>
    public float SetNormalizedValue(float normalized)
    {
        normalizedValue = normalized;
        tintColor = Color.Lerp(tintColor0, tintColor1, normalizedValue);
        lastValue = minValue + normalized * (maxValue - minValue);
        _SetRect();
        return lastValue;
    }

    /// <summary>Centres the thumb on the end of the fill.</summary>
    public void _SetRect() =>
        thumbRect = new Rect(
            barInsidePos.X + barInsidePos.Width * normalizedValue - thumbRect.Width / 2,
            barInsidePos.Y + barInsidePos.Height / 2 - thumbRect.Height / 2,
            thumbRect.Width, thumbRect.Height);

    /// <summary>The value after this frame's touches: the first touch that finds the slider pressed drives it.</summary>
    public float _UpdateTouch(float value)
    {
        var touches = TouchInput.ReadTouches();
        if (touches.Count == 0)
        {
            isPressed = false;
            TouchOnSlider = false;
            pressedTouchID = -1;
            return value;
        }
        foreach (var touch in touches)
        {
            if (isPressed && touch.fingerId == pressedTouchID && touch.ended)
            {
                TouchOnSlider = false;
                isPressed = false;
                pressedTouchID = -1;
            }
            if (HitTest(touch.position) && (!TouchOnSlider || touch.began))
            {
                isPressed = true;
                TouchOnSlider = true;
                pressedTouchID = touch.fingerId;
            }
            if (isPressed)
            {
                return SetNormalizedValue(Misc.Clamp(0f, 1f, (touch.position.X - barInsidePos.X) / barInsidePos.Width));
            }
        }
        return value;
    }

    /// <summary>Polls the touches (once a frame, not while the menu input is locked), draws, and returns the value.</summary>
    public float Draw(float value)
    {
        int frame = Time.FrameCount;
        if (!AppShell.menuInputLocked && lastFrameCount != frame)
        {
            value = _UpdateTouch(value);
            lastFrameCount = frame;
        }
        if (lastValue != value)
        {
            SetValue(value);
        }

        Draw();
        return value;
    }

    /// <summary>Draws the frame, trough, fill and thumb as they stand.</summary>
    public void Draw()
    {
        var before = Gui.Color;
        DrawTrough(border: true);
        Gui.Color = before;
        Gui.DrawTexture(thumbRect, isPressed ? iconTextureHi : iconTexture, ScaleMode.StretchToFill);
    }
}
