using System.Numerics;

namespace Vexmoor.Engine;

public enum GuiCommandKind
{
    Texture,
    Text,
}

/// <summary>
/// One thing the GUI pass drew. <see cref="Rect"/> is in GUI pixels (origin top left) before
/// <see cref="Matrix"/>, which maps GUI pixels to screen pixels. <see cref="Color"/> is the final tint
/// (GUI colour and content colour already multiplied in).
/// </summary>
public readonly struct GuiCommand
{
    public GuiCommandKind Kind { get; init; }
    public Rect Rect { get; init; }
    public Matrix3x2 Matrix { get; init; }
    public Color Color { get; init; }

    // textures
    public Texture2D? Texture { get; init; }
    /// <summary>The part of the texture drawn, in 0..1 with v = 0 at the top.</summary>
    public Rect Uv { get; init; }
    public bool AlphaBlend { get; init; }
    /// <summary>Nine-slice border in texture pixels; zero: plain stretch.</summary>
    public RectOffset Border { get; init; }

    // text
    public string? Text { get; init; }
    public Font? Font { get; init; }
    public int FontSize { get; init; }
    public TextAnchor Alignment { get; init; }
    public bool WordWrap { get; init; }

    /// <summary>
    /// Whether a texture command covers no pixel of a screen of the given size: its rectangle, placed by
    /// <see cref="Matrix"/>, has no area or lies wholly off the screen. (A text may reach beyond its rectangle.)
    /// </summary>
    public bool DrawsNothingOn(int screenWidth, int screenHeight)
    {
        if (Kind != GuiCommandKind.Texture) return false;
        if (Rect.Width == 0f || Rect.Height == 0f) return true;
        var a = Vector2.Transform(new Vector2(Rect.X, Rect.Y), Matrix);
        var b = Vector2.Transform(new Vector2(Rect.XMax, Rect.Y), Matrix);
        var c = Vector2.Transform(new Vector2(Rect.X, Rect.YMax), Matrix);
        var d = Vector2.Transform(new Vector2(Rect.XMax, Rect.YMax), Matrix);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return max.X <= 0f || max.Y <= 0f || min.X >= screenWidth || min.Y >= screenHeight;
    }
}

/// <summary>The commands of one GUI pass, in drawing order.</summary>
public sealed class GuiDrawList
{
    private readonly List<GuiCommand> _commands = new();

    public IReadOnlyList<GuiCommand> Commands => _commands;
    public int Count => _commands.Count;
    public GuiCommand this[int index] => _commands[index];

    public void Clear() => _commands.Clear();

    public void Add(in GuiCommand command) => _commands.Add(command);

    public IEnumerable<GuiCommand> Texts => _commands.Where(c => c.Kind == GuiCommandKind.Text);

    public IEnumerable<GuiCommand> Textures => _commands.Where(c => c.Kind == GuiCommandKind.Texture);
}
