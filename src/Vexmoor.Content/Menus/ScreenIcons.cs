using System.Numerics;
using Vexmoor.Content.Cockpit;
using Vexmoor.Engine;
using static Vexmoor.Content.Cockpit.HudCanvas;

namespace Vexmoor.Content.Menus;

/// <summary>
/// The pictures of the detail, options and debriefing screens that the hangar does not have: tiles in the
/// hangar's style with a glyph for accept, cancel, back, return and privacy (the pressed picture lit), the
/// check box and the slider thumb.
/// </summary>
public static class ScreenIcons
{
    public const int Size = 64;
    public const string HiSuffix = "Hi";

    public const string Accept = "IconAccept";
    public const string Cancel = "IconCancel";
    public const string Back = "IconBack";
    public const string Return = "IconReturn";
    public const string Privacy = "IconPrivacy";
    public const string CheckBoxOff = "CheckBoxOff";
    public const string CheckBoxOn = "CheckBoxOn";
    public const string SliderThumb = "SliderThumb";
    public const string SliderThumbHi = "SliderThumbHi";

    private static readonly Vector4 Glyph = Rgba(0.94f, 0.94f, 0.92f);
    private static readonly Vector4 GlyphHi = Rgba(0.08f, 0.09f, 0.12f);
    private const float Stroke = 0.09f;

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>Each badge's glyph in the unit square, painted in the given colour.</summary>
    internal static readonly IReadOnlyDictionary<string, Action<HudCanvas, Vector4>> Glyphs = new Dictionary<string, Action<HudCanvas, Vector4>>
    {
        [Accept] = (c, k) => c.Line(P(0.29f, 0.52f), P(0.44f, 0.66f), Stroke, k).Line(P(0.44f, 0.66f), P(0.71f, 0.35f), Stroke, k),
        [Cancel] = (c, k) => c.Line(P(0.33f, 0.33f), P(0.67f, 0.67f), Stroke, k).Line(P(0.67f, 0.33f), P(0.33f, 0.67f), Stroke, k),
        [Back] = (c, k) => c.Line(P(0.31f, 0.5f), P(0.71f, 0.5f), Stroke, k)
            .Line(P(0.48f, 0.31f), P(0.29f, 0.5f), Stroke, k).Line(P(0.29f, 0.5f), P(0.48f, 0.69f), Stroke, k),
        [Return] = (c, k) => c.Line(P(0.65f, 0.67f), P(0.65f, 0.4f), Stroke, k).Line(P(0.65f, 0.4f), P(0.35f, 0.4f), Stroke, k)
            .Line(P(0.48f, 0.27f), P(0.33f, 0.4f), Stroke, k).Line(P(0.33f, 0.4f), P(0.48f, 0.53f), Stroke, k),
        [Privacy] = (c, k) => c.Polygon(k, P(0.5f, 0.25f), P(0.73f, 0.33f), P(0.69f, 0.6f), P(0.5f, 0.75f), P(0.31f, 0.6f), P(0.27f, 0.33f)),
    };

    public static void Register()
    {
        foreach (var (name, glyph) in Glyphs)
        {
            var paint = glyph;
            string n = name;
            Resources.Register(n, () => MakeBadge(n, paint, false));
            Resources.Register(n + HiSuffix, () => MakeBadge(n + HiSuffix, paint, true));
        }
        Resources.Register(CheckBoxOff, () => MakeCheckBox(CheckBoxOff, false));
        Resources.Register(CheckBoxOn, () => MakeCheckBox(CheckBoxOn, true));
        Resources.Register(SliderThumb, () => MakeThumb(SliderThumb, false));
        Resources.Register(SliderThumbHi, () => MakeThumb(SliderThumbHi, true));
    }

    /// <summary>A dark translucent tile with a light edge and the glyph, as the hangar's buttons; the pressed tile is lit amber, its glyph dark.</summary>
    internal static Texture2D MakeBadge(string name, Action<HudCanvas, Vector4> glyph, bool hi)
    {
        var c = Hangar.HangarIcons.Tile(new HudCanvas(Size), hi);
        glyph(c, hi ? GlyphHi : Glyph);
        return c.ToTexture(name);
    }

    public static Texture2D MakeCheckBox(string name, bool on)
    {
        var c = new HudCanvas(Size)
            .RoundedBox(0.15f, 0.15f, 0.85f, 0.85f, 0.08f, Rgba(0.9f, 0.91f, 0.93f, 0.94f))
            .RoundedBox(0.21f, 0.21f, 0.79f, 0.79f, 0.05f, Rgba(0.14f, 0.16f, 0.19f, 0.94f));
        if (on)
        {
            var green = Rgba(0.35f, 0.9f, 0.35f);
            c.Line(P(0.29f, 0.52f), P(0.44f, 0.66f), 0.11f, green).Line(P(0.44f, 0.66f), P(0.71f, 0.33f), 0.11f, green);
        }
        return c.ToTexture(name);
    }

    public static Texture2D MakeThumb(string name, bool pressed) => new HudCanvas(Size)
        .Disc(P(0.5f, 0.53f), 0.36f, Rgba(0, 0, 0, 0.35f))
        .Disc(P(0.5f, 0.5f), 0.34f, pressed ? Rgba(0.98f, 0.84f, 0.35f) : Rgba(0.84f, 0.85f, 0.89f))
        .Ring(P(0.5f, 0.5f), 0.32f, 0.04f, Rgba(0.24f, 0.25f, 0.28f))
        .ToTexture(name);
}
