namespace Vexmoor.Engine;

/// <summary>
/// What a host with a keyboard prints on its keys, so that the game can show which key presses an on-screen
/// button: the name of each <see cref="HostButton"/> it reads, of its back and accept keys, and how its tilt and its
/// pointer stick are worked.
/// </summary>
public sealed record HostKeyNames(
    IReadOnlyDictionary<HostButton, string> Buttons,
    string Back,
    string Accept,
    string TiltKeys,
    string PointerStick);

/// <summary>
/// The key names the host registered (none on a host without a keyboard, where no key labels show) and the small
/// labels that show them: a tag in a button's upper-left corner, drawn in the look the game gives them.
/// </summary>
public static class KeyLegend
{
    /// <summary>The label's text height as a part of its button's height.</summary>
    public const float TextHeightPerButtonHeight = 0.12f;

    /// <summary>
    /// The least text height of a label, in window pixels: that of the HUD's labels on its 960x640 screen (its
    /// 128-pixel buttons), so that a small screen or a small window keeps them readable.
    /// </summary>
    public const int LeastWindowTextSize = 15;

    /// <summary>The least text size, in screen pixels, that is <see cref="LeastWindowTextSize"/> in the window as large as it now is.</summary>
    public static int LeastTextSize => (int)System.MathF.Ceiling(LeastWindowTextSize / Screen.WindowScale - 1e-3f);

    private static Texture2D? backingTexture;

    /// <summary>The host's key names; null when it registered none.</summary>
    public static HostKeyNames? Names { get; private set; }

    /// <summary>The labels' font and text colour, which the game sets; the default label look until it does.</summary>
    public static GuiStyle? LabelStyle { get; set; }

    /// <summary>The tag behind a label's text.</summary>
    public static Color LabelBacking { get; set; } = DefaultBacking;

    public static readonly Color DefaultBacking = new(0.3f, 0.3f, 0.3f, 0.6f);

    /// <summary>A host with a keyboard registers its names once at start, after the engine's reset.</summary>
    public static void Register(HostKeyNames names) => Names = names;

    /// <summary>The name of the first of the keys that the host names; null when it names none of them.</summary>
    public static string? NameOf(IEnumerable<HostButton> keys)
    {
        if (Names is not { } names)
        {
            return null;
        }

        foreach (var key in keys)
        {
            if (names.Buttons.TryGetValue(key, out var name))
            {
                return name;
            }
        }
        return null;
    }

    /// <summary>Where a label sits on a button (pixels, origin top left): in its upper-left corner, just inside it.</summary>
    public static Rect LabelRect(Rect button, string name)
    {
        var style = StyleFor(button);
        var text = style.CalcSize(name);
        float inset = System.Math.Max(1f, button.Height * 0.04f);
        float pad = style.EffectiveFontSize * 0.2f;
        return new Rect(button.X + inset, button.Y + inset, text.X + 2f * pad, text.Y);
    }

    /// <summary>Draws the label of a key on a button; the GUI colour is left as it was.</summary>
    public static void DrawLabel(Rect button, string name)
    {
        var style = StyleFor(button);
        var at = LabelRect(button, name);
        var saved = Gui.Color;
        backingTexture ??= Texture2D.Solid("key-label", 1, 1, new Color32(255, 255, 255, 255));
        Gui.Color = LabelBacking;
        Gui.DrawTexture(at, backingTexture);
        Gui.Color = Color.White;
        Gui.Label(at, name, style);
        Gui.Color = saved;
    }

    /// <summary>The label style at the size for a button: text only, centred, on one line; one kept for each size
    /// in use (tags of several sizes share a frame), all made again when the look changes.</summary>
    private static GuiStyle StyleFor(Rect button)
    {
        var look = LabelStyle ?? Gui.Skin.Label;
        int size = System.Math.Max(LeastTextSize, (int)(button.Height * TextHeightPerButtonHeight));
        if (!ReferenceEquals(sizedFrom, look))
        {
            sizedFrom = look;
            sized.Clear();
        }
        if (!sized.TryGetValue(size, out GuiStyle? style))
        {
            style = new GuiStyle(look)
            {
                FontSize = size,
                Alignment = TextAnchor.MiddleCenter,
                ImagePosition = ImagePosition.TextOnly,
                WordWrap = false,
                Padding = default,
            };
            sized[size] = style;
        }
        return style;
    }

    private static readonly Dictionary<int, GuiStyle> sized = [];
    private static GuiStyle? sizedFrom;

    /// <summary>No names and the default look: a fresh engine.</summary>
    internal static void Reset()
    {
        Names = null;
        LabelStyle = null;
        sized.Clear();
        sizedFrom = null;
        LabelBacking = DefaultBacking;
    }
}
