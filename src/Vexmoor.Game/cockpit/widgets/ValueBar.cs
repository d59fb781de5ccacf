using Vexmoor.Engine;
using Vexmoor.Math;

namespace Vexmoor.Cockpit;

/// <summary>
/// What the value bar and the menu slider share: a framed trough filled from the left in a colour blended from
/// one colour at the minimum to another at the maximum, all drawn with one white texture tinted through the GUI
/// colour.
/// </summary>
public abstract class ValueBar
{
    public Texture2D? whiteTexture;
    public float minValue;
    public float maxValue;
    public Color borderColor;
    public Color blackColor;
    public Color tintColor0;
    public Color tintColor1;
    public Rect barOutsidePos;
    public Rect barInsidePos;
    public Color tintColor;
    public float lastValue;
    public float normalizedValue;

    /// <summary>Position and border in virtual units; the derived bar sets its value once it is built.</summary>
    protected ValueBar(Texture2D? whiteTexture, Rect position, float borderSize, float minValue, float maxValue,
        Color borderColor, Color blackColor, Color tintColor0, Color tintColor1)
    {
        this.whiteTexture = whiteTexture;
        this.minValue = minValue;
        this.maxValue = maxValue;
        this.borderColor = borderColor;
        this.blackColor = blackColor;
        this.tintColor0 = tintColor0;
        this.tintColor1 = tintColor1;
        barOutsidePos = ScreenLayout.ScaleRect(position);
        barInsidePos = ScreenLayout.ScaleRect(ScreenLayout.Inset(position, borderSize));
    }

    /// <summary>The fill for <paramref name="value"/>: its share of the range, clamped to 0..1, and its colour.</summary>
    public virtual void SetValue(float value)
    {
        lastValue = value;
        normalizedValue = Misc.Clamp(0f, 1f, (value - minValue) / (maxValue - minValue));
        tintColor = Color.Lerp(tintColor0, tintColor1, normalizedValue);
    }

    /// <summary>Where a rectangle of the bar is drawn; the bar's own place unless the derived bar moves it.</summary>
    protected virtual Rect Placed(Rect r) => r;

    /// <summary>The frame (when <paramref name="border"/>), the trough and the fill; leaves the GUI colour at the fill's.</summary>
    protected void DrawTrough(bool border)
    {
        if (border)
        {
            Gui.Color = borderColor;
            Gui.DrawTexture(Placed(barOutsidePos), whiteTexture);
        }
        Gui.Color = blackColor;
        Gui.DrawTexture(Placed(barInsidePos), whiteTexture);
        Gui.Color = tintColor;
        Gui.DrawTexture(Placed(barInsidePos with { Width = normalizedValue * barInsidePos.Width }), whiteTexture);
    }
}
