using System.Collections;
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
/// <remarks>
/// Outside the engine a command is read only. The GUI pass writes the fields straight into its slot of the draw
/// list (<see cref="GuiDrawList.Append"/>): a command is 128 bytes, and building one aside and copying it in cost
/// more than all the arithmetic that placed it.
/// </remarks>
public struct GuiCommand
{
    internal GuiCommandKind kind;
    internal Rect rect;
    internal Matrix3x2 matrix;
    internal Color color;
    internal Texture2D? texture;
    internal Rect uv;
    internal bool alphaBlend;
    internal RectOffset border;
    internal string? text;
    internal Font? font;
    internal int fontSize;
    internal TextAnchor alignment;
    internal bool wordWrap;

    public GuiCommandKind Kind { readonly get => kind; init => kind = value; }
    public Rect Rect { readonly get => rect; init => rect = value; }
    public Matrix3x2 Matrix { readonly get => matrix; init => matrix = value; }
    public Color Color { readonly get => color; init => color = value; }

    // textures
    public Texture2D? Texture { readonly get => texture; init => texture = value; }
    /// <summary>The part of the texture drawn, in 0..1 with v = 0 at the top.</summary>
    public Rect Uv { readonly get => uv; init => uv = value; }
    public bool AlphaBlend { readonly get => alphaBlend; init => alphaBlend = value; }
    /// <summary>Nine-slice border in texture pixels; zero: plain stretch.</summary>
    public RectOffset Border { readonly get => border; init => border = value; }

    // text
    public string? Text { readonly get => text; init => text = value; }
    public Font? Font { readonly get => font; init => font = value; }
    public int FontSize { readonly get => fontSize; init => fontSize = value; }
    public TextAnchor Alignment { readonly get => alignment; init => alignment = value; }
    public bool WordWrap { readonly get => wordWrap; init => wordWrap = value; }

    /// <summary>
    /// Whether a texture command covers no pixel of a screen of the given size: its rectangle, placed by
    /// <see cref="Matrix"/>, has no area or lies wholly off the screen. (A text may reach beyond its rectangle.)
    /// </summary>
    public readonly bool DrawsNothingOn(int screenWidth, int screenHeight)
    {
        if (Kind != GuiCommandKind.Texture)
        {
            return false;
        }

        if (Rect.Width == 0f || Rect.Height == 0f)
        {
            return true;
        }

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
public sealed class GuiDrawList : IReadOnlyList<GuiCommand>
{
    private GuiCommand[] _commands = new GuiCommand[64];
    private int _count;
    // slots past the count that may still hold the references of a longer pass before
    private int _filled;

    public IReadOnlyList<GuiCommand> Commands => this;
    public int Count => _count;
    public GuiCommand this[int index] => (uint)index < (uint)_count ? _commands[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Empties the list and lets go of everything it referred to.</summary>
    public void Clear()
    {
        Array.Clear(_commands, 0, System.Math.Max(_count, _filled));
        _count = 0;
        _filled = 0;
    }

    public void Add(in GuiCommand command) => Append() = command;

    /// <summary>
    /// The next slot, for the GUI pass to fill in place. It may still hold a command of an earlier pass: the
    /// caller writes every field.
    /// </summary>
    internal ref GuiCommand Append()
    {
        if (_count == _commands.Length)
        {
            Array.Resize(ref _commands, _commands.Length * 2);
        }

        return ref _commands[_count++];
    }

    /// <summary>Starts a pass: the count drops to nothing, the slots are overwritten as the pass fills them.</summary>
    internal void Restart()
    {
        _filled = System.Math.Max(_filled, _count);
        _count = 0;
    }

    /// <summary>Ends a pass: slots a longer pass before left behind let go of their textures and texts.</summary>
    internal void ReleaseUnused()
    {
        if (_filled > _count)
        {
            Array.Clear(_commands, _count, _filled - _count);
        }

        _filled = _count;
    }

    public IEnumerable<GuiCommand> Texts => this.Where(c => c.Kind == GuiCommandKind.Text);

    public IEnumerable<GuiCommand> Textures => this.Where(c => c.Kind == GuiCommandKind.Texture);

    public IEnumerator<GuiCommand> GetEnumerator()
    {
        for (int i = 0; i < _count; i++)
        {
            yield return _commands[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
