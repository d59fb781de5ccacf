using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Cockpit;

/// <summary>
/// A value bar: a frame, a dark trough and a fill whose colour blends from one colour at the
/// minimum to another at the maximum, with an optional label and background box. Everything is
/// drawn with one white texture tinted through the GUI colour.
/// </summary>
public sealed class MenuBar : ValueBar
{
    public float borderSize;
    public string? labelText;
    public bool drawBackground;
    public bool drawBorder;
    public Rect labelTextPos;
    public Rect backgroundPos;
    public GuiStyle labelStyle;
    public Rect offsetPos;

    /// <summary>A bar from <paramref name="minValue"/> to <paramref name="maxValue"/> with its label and background.</summary>
    /// <param name="whiteTexture">The plain texture the bar, border and background are drawn with.</param>
    /// <param name="position">The bar's frame, virtual units.</param>
    /// <param name="borderSize">The border's width, virtual units.</param>
    /// <param name="minValue">The value at the bar's left end.</param>
    /// <param name="maxValue">The value at the bar's right end.</param>
    /// <param name="borderColor">The border's colour.</param>
    /// <param name="blackColor">The colour of the bar's inside behind the filled part.</param>
    /// <param name="tintColor0">The filled part's colour at the lowest value.</param>
    /// <param name="tintColor1">The filled part's colour at the highest value.</param>
    /// <param name="textPosition">Where the label goes, virtual units.</param>
    /// <param name="textAlign">Which corner of the text position the label is anchored to.</param>
    /// <param name="labelText">The label; none for no label.</param>
    /// <param name="bgPosition">The background box, virtual units.</param>
    /// <param name="drawBackground">Whether the background box is drawn.</param>
    public MenuBar(Texture2D? whiteTexture, Rect position, float borderSize, float minValue, float maxValue,
        Color borderColor, Color blackColor, Color tintColor0, Color tintColor1,
        Rect textPosition, TextAnchor textAlign, string? labelText, Rect bgPosition, bool drawBackground)
        : base(whiteTexture, position, borderSize, minValue, maxValue, borderColor, blackColor, tintColor0, tintColor1)
    {
        this.borderSize = borderSize;
        drawBorder = borderSize > 0;
        if (!string.IsNullOrEmpty(labelText))
        {
            this.labelText = labelText;
            labelTextPos = ScreenLayout.ScaleRect(textPosition);
        }
        labelStyle = new GuiStyle
        {
            Font = AppShell.GetBarFont(),
            Alignment = textAlign,
            TextColor = Color.White,
        };
        this.drawBackground = drawBackground;
        if (drawBackground)
        {
            backgroundPos = ScreenLayout.ScaleRect(bgPosition);
        }

        SetValue(minValue);
    }

    public void SetLabelStyle(GuiStyle style) => labelStyle = style;

    /// <summary>Moves every drawn rectangle by the given pixel offset (only x and y are used).</summary>
    public void SetOffsetPos(Rect position) => offsetPos = position;

    /// <summary>The bar, then the text in white over the trough.</summary>
    public void Draw(string? text) => Draw(text, Color.White);

    /// <summary>The bar, then the text in the given colour over the trough.</summary>
    public void Draw(string? text, Color textColor)
    {
        var saved = Gui.Color;
        DrawBar();
        if (!string.IsNullOrEmpty(text))
        {
            Gui.Color = textColor;
            Gui.Label(Offset(barInsidePos), text, labelStyle);
        }
        Gui.Color = saved;
    }

    /// <summary>The bar with its frame, trough and fill faded by alpha; background and label unfaded.</summary>
    public void DrawFadeBar(float alpha)
    {
        var saved = Gui.Color;
        var border = borderColor;
        var black = blackColor;
        var tint = tintColor;
        borderColor = border.WithAlpha(border.A * alpha);
        blackColor = black.WithAlpha(black.A * alpha);
        tintColor = tint.WithAlpha(tint.A * alpha);
        DrawBar();
        borderColor = border;
        blackColor = black;
        tintColor = tint;
        Gui.Color = saved;
    }

    private void DrawBar()
    {
        if (drawBackground)
        {
            Gui.Box(Offset(backgroundPos));
        }

        if (!string.IsNullOrEmpty(labelText))
        {
            Gui.Label(Offset(labelTextPos), labelText, labelStyle);
        }

        DrawTrough(drawBorder);
    }

    protected override Rect Placed(Rect r) => Offset(r);

    private Rect Offset(Rect r) => r with { X = r.X + offsetPos.X, Y = r.Y + offsetPos.Y };
}
