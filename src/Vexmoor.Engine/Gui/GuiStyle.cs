using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// One of nine points of a rectangle: where a label or button puts its text, and which point of a widget its
/// position names.
/// </summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>How a button or label with both places its image and text.</summary>
public enum ImagePosition
{
    ImageLeft,
    ImageAbove,
    ImageOnly,
    TextOnly,
}

/// <summary>How a texture fills a rectangle.</summary>
public enum ScaleMode
{
    /// <summary>Stretched over the whole rectangle.</summary>
    StretchToFill,
    /// <summary>Scaled to cover the rectangle, aspect kept, the overflow cut off.</summary>
    ScaleAndCrop,
    /// <summary>Scaled to fit inside the rectangle, aspect kept, centred.</summary>
    ScaleToFit,
}

/// <summary>The look of a label, box or button.</summary>
public sealed class GuiStyle
{
    public GuiStyle() { }

    public GuiStyle(GuiStyle other)
    {
        Name = other.Name;
        Font = other.Font;
        FontSize = other.FontSize;
        Alignment = other.Alignment;
        TextColor = other.TextColor;
        WordWrap = other.WordWrap;
        Background = other.Background;
        Border = other.Border;
        Padding = other.Padding;
        ImagePosition = other.ImagePosition;
        ContentOffset = other.ContentOffset;
    }

    public string Name { get; set; } = "";
    public Font? Font { get; set; }
    /// <summary>Text size in pixels; 0 uses the font's own size (or the host's default size without a font).</summary>
    public int FontSize { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public Color TextColor { get; set; } = Color.White;
    public bool WordWrap { get; set; }
    /// <summary>Drawn behind the content, stretched (nine-sliced by <see cref="Border"/>).</summary>
    public Texture2D? Background { get; set; }
    public RectOffset Border { get; set; }
    public RectOffset Padding { get; set; }
    public ImagePosition ImagePosition { get; set; } = ImagePosition.ImageLeft;
    public Vector2 ContentOffset { get; set; }

    /// <summary>The pixel size text is drawn at.</summary>
    public int EffectiveFontSize => FontSize > 0 ? FontSize : Font?.PixelSize ?? GuiContext.DefaultFontSize;

    /// <summary>The size of a text in this style on one line (plus padding).</summary>
    public Vector2 CalcSize(string text)
    {
        var s = Gui.TextMeasurer.Measure(text, Font, EffectiveFontSize);
        return new Vector2(s.X + Padding.Left + Padding.Right, s.Y + Padding.Top + Padding.Bottom);
    }

    /// <summary>The height a text needs at a width, wrapping when <see cref="WordWrap"/> is set.</summary>
    public float CalcHeight(string text, float width)
    {
        float inner = width - Padding.Left - Padding.Right;
        var lines = WordWrap ? TextLayout.Wrap(text, Font, EffectiveFontSize, inner) : TextLayout.SplitLines(text);
        return lines.Count * TextLayout.LineHeight(EffectiveFontSize) + Padding.Top + Padding.Bottom;
    }
}

/// <summary>The default styles of the GUI.</summary>
public sealed class GuiSkin
{
    public GuiStyle Label { get; set; } = new() { Name = "label", WordWrap = true };
    public GuiStyle Box { get; set; } = new() { Name = "box" };
    public GuiStyle Button { get; set; } = new() { Name = "button" };
    public Font? Font { get; set; }

    /// <summary>The built-in skin: translucent dark boxes, grey framed buttons, white text.</summary>
    public static GuiSkin CreateDefault()
    {
        return new GuiSkin
        {
            Label = new GuiStyle { Name = "label", WordWrap = true, Alignment = TextAnchor.UpperLeft },
            Box = new GuiStyle
            {
                Name = "box",
                Alignment = TextAnchor.UpperCenter,
                Background = Framed("skin-box", new Color32(20, 20, 24, 170), new Color32(150, 150, 160, 200)),
                Border = new RectOffset(3, 3, 3, 3),
                Padding = new RectOffset(4, 4, 4, 4),
            },
            Button = new GuiStyle
            {
                Name = "button",
                Alignment = TextAnchor.MiddleCenter,
                Background = Framed("skin-button", new Color32(70, 72, 80, 230), new Color32(190, 190, 200, 255)),
                Border = new RectOffset(3, 3, 3, 3),
                Padding = new RectOffset(4, 4, 4, 4),
                ImagePosition = ImagePosition.ImageLeft,
            },
        };
    }

    private static Texture2D Framed(string name, Color32 fill, Color32 frame)
    {
        const int n = 8;
        var t = new Texture2D(name, n, n);
        for (int y = 0; y < n; y++)
        {
            for (int x = 0; x < n; x++)
            {
                bool edge = x < 2 || y < 2 || x >= n - 2 || y >= n - 2;
                t.SetPixel(x, y, edge ? frame : fill);
            }
        }
        return t;
    }
}

/// <summary>Text and image shown by a label or button.</summary>
public readonly record struct GuiContent(string Text, Texture2D? Image = null);
