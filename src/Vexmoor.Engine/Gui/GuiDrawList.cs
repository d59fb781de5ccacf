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
