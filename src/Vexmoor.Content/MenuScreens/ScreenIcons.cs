/*
 * Draws the menu icons in code and registers them as named textures. Register walks the Glyphs
 * table and registers a normal and a pressed badge for each entry, then adds the check box, thumb
 * and star pictures by hand. The registered factories call the Make methods, which layer shapes on
 * a fresh IconCanvas from back to front and turn it into a texture. Coordinates are absolute
 * pixels on a 96-pixel square, so changing Size alone would move the drawings off centre instead
 * of scaling them.
 */
using Vexmoor.Engine;

namespace Vexmoor.Content.MenuScreens;

/// <summary>
/// The button pictures of the detail, options and debriefing screens: round badges with a light rim and a
/// glyph (the pressed picture lit), the check box, the slider thumb and the debriefing's big stars.
/// </summary>
public static class ScreenIcons
{
    public const int Size = 96;
    /// <summary>
    /// Joined to a badge's name for its pressed picture; the screen builders rely on the same rule
    /// when they load one.
    /// </summary>
    public const string HiSuffix = "Hi";

    public const string Accept = "IconAccept";
    public const string Cancel = "IconCancel";
    public const string Back = "IconBack";
    public const string Start = "IconStart";
    public const string Left = "IconLeft";
    public const string Right = "IconRight";
    public const string Lock = "IconLock";
    public const string Unlock = "IconUnlock";
    public const string Detail = "IconDetail";
    public const string Return = "IconReturn";
    public const string Privacy = "IconPrivacy";
    public const string Leaderboard = "IconLeaderboard";
    public const string Achievements = "IconAchievements";
    public const string CheckBoxOff = "CheckBoxOff";
    public const string CheckBoxOn = "CheckBoxOn";
    public const string SliderThumb = "SliderThumb";
    public const string SliderThumbHi = "SliderThumbHi";
    public const string BigStar = "BigStar";
    public const string BigStarEmpty = "BigStarEmpty";

    private static readonly Color32 Glyph = new(240, 240, 236);
    /// <summary>
    /// Dark, because the pressed badge's face is bright amber and the normal near-white glyph would
    /// hardly show on it.
    /// </summary>
    private static readonly Color32 GlyphHi = new(20, 24, 30);

    /// <summary>Each badge's glyph, painted in the given colour on a 96-pixel square.</summary>
    public static readonly IReadOnlyDictionary<string, Action<IconCanvas, Color32>> Glyphs = new Dictionary<string, Action<IconCanvas, Color32>>
    {
        [Accept] = (g, c) => g.Stroke(9, c, (28, 50), (42, 64), (68, 34)),
        [Cancel] = (g, c) =>
        {
            // The two diagonals cross at (48, 48), the middle of the square.
            g.Segment(32, 32, 64, 64, 9, c);
            g.Segment(64, 32, 32, 64, 9, c);
        },
        [Back] = (g, c) =>
        {
            g.Segment(30, 48, 68, 48, 9, c);
            g.Stroke(9, c, (46, 30), (28, 48), (46, 66));
        },
        [Start] = (g, c) => g.Polygon(c, (36, 26), (72, 48), (36, 70)),
        [Left] = (g, c) => g.Stroke(11, c, (56, 26), (34, 48), (56, 70)),
        [Right] = (g, c) => g.Stroke(11, c, (40, 26), (62, 48), (40, 70)),
        [Lock] = (g, c) =>
        {
            // The box is painted over the ring's lower part from y = 44 down, so only the upper
            // arc stands out as the shackle.
            g.Ring(48, 40, 12, 6, c);
            g.Box(30, 44, 66, 70, c);
        },
        [Unlock] = (g, c) =>
        {
            // A key: the ring is the bow, the shaft starts on its centre line at x = 36 + 10 = 46,
            // and two short teeth hang from the far end.
            g.Ring(36, 48, 10, 6, c);
            g.Segment(46, 48, 72, 48, 6, c);
            g.Segment(64, 48, 64, 58, 6, c);
            g.Segment(72, 48, 72, 58, 6, c);
        },
        [Detail] = (g, c) =>
        {
            for (int row = 0; row < 4; row++) g.Segment(30, 32 + 11 * row, 66, 32 + 11 * row, 6, c);
        },
        [Return] = (g, c) =>
        {
            g.Stroke(8, c, (62, 64), (62, 38), (34, 38));
            g.Stroke(8, c, (46, 26), (32, 38), (46, 50));
        },
        [Privacy] = (g, c) =>
        {
            g.Polygon(c, (48, 24), (70, 32), (66, 58), (48, 72), (30, 58), (26, 32));
        },
        [Leaderboard] = (g, c) =>
        {
            // The three bars share the base line y = 70 and are 22, 40 and 30 pixels tall.
            g.Box(28, 48, 38, 70, c);
            g.Box(43, 30, 53, 70, c);
            g.Box(58, 40, 68, 70, c);
        },
        [Achievements] = (g, c) =>
        {
            // The cup comes first, then the stem, which starts at y = 52 inside the cup's lower
            // tip so no gap shows, and then the foot.
            g.Polygon(c, (30, 26), (66, 26), (62, 46), (48, 54), (34, 46));
            g.Box(45, 52, 51, 64, c);
            g.Box(36, 64, 60, 70, c);
        },
    };

    public static void Register()
    {
        // A new entry in Glyphs gets both of its pictures here without further code.
        foreach (var (name, glyph) in Glyphs)
        {
            var paint = glyph;
            string n = name;
            Resources.Register(n, () => MakeBadge(n, paint, false));
            Resources.Register(n + HiSuffix, () => MakeBadge(n + HiSuffix, paint, true));
        }
        // These pictures have no glyph in the table, so each is registered under its own constant.
        Resources.Register(CheckBoxOff, () => MakeCheckBox(CheckBoxOff, false));
        Resources.Register(CheckBoxOn, () => MakeCheckBox(CheckBoxOn, true));
        Resources.Register(SliderThumb, () => MakeThumb(SliderThumb, false));
        Resources.Register(SliderThumbHi, () => MakeThumb(SliderThumbHi, true));
        Resources.Register(BigStar, () => MakeStar(BigStar, true));
        Resources.Register(BigStarEmpty, () => MakeStar(BigStarEmpty, false));
    }

    /// <summary>A dark disc with a light rim and the glyph; the pressed badge is lit, its glyph dark.</summary>
    public static Texture2D MakeBadge(string name, Action<IconCanvas, Color32> glyph, bool hi)
    {
        var g = new IconCanvas(Size, Size);
        // The shadow is 2 pixels larger and 2 lower than the face. They meet at the top (y = 4),
        // while 4 pixels of shadow show below.
        g.Disc(48, 48, 44, new Color32(0, 0, 0, 90));
        g.Disc(48, 46, 42, hi ? new Color32(236, 200, 80, 245) : new Color32(30, 44, 70, 235));
        // The rim covers radii 38 to 42, so its outer side ends exactly at the edge of the face.
        g.Ring(48, 46, 40, 4, new Color32(220, 226, 236, 230));
        glyph(g, hi ? GlyphHi : Glyph);
        return g.ToTexture(name);
    }

    public static Texture2D MakeCheckBox(string name, bool on)
    {
        var g = new IconCanvas(Size, Size);
        g.Box(14, 14, 82, 82, new Color32(230, 232, 236, 240));
        // The dark inner box leaves a 6-pixel frame of the light one visible on each side.
        g.Box(20, 20, 76, 76, new Color32(36, 40, 48, 240));
        if (on) g.Stroke(11, new Color32(90, 230, 90), (28, 50), (42, 64), (68, 32));
        return g.ToTexture(name);
    }

    public static Texture2D MakeThumb(string name, bool pressed)
    {
        var g = new IconCanvas(Size, Size);
        // As on the badge, the larger, lower shadow touches the face at the top (y = 16) and shows
        // 4 pixels below it.
        g.Disc(48, 50, 34, new Color32(0, 0, 0, 90));
        g.Disc(48, 48, 32, pressed ? new Color32(250, 214, 90) : new Color32(214, 218, 226));
        g.Ring(48, 48, 30, 4, new Color32(60, 64, 72));
        return g.ToTexture(name);
    }

    /// <summary>A five-pointed star, gold when earned, a dim outline otherwise.</summary>
    public static Texture2D MakeStar(string name, bool full)
    {
        var g = new IconCanvas(Size, Size);
        var points = new (float X, float Y)[10];
        for (int i = 0; i < 10; i++)
        {
            // Even corners are the tips and odd ones the notches between them.
            float r = i % 2 == 0 ? 42 : 17;
            // Corners are 36 degrees apart. Rows run downwards, so starting at −90 degrees puts
            // the first tip straight up, at (48, 9).
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = (48 + r * MathF.Cos(a), 51 + r * MathF.Sin(a));
        }
        if (full)
        {
            g.Polygon(new Color32(120, 70, 0), points);
            // Shrinks the corners in place towards the centre (48, 51), so this must follow the
            // first fill. The tips move from radius 42 to about 36, leaving the darker star
            // visible as an outline.
            for (int i = 0; i < 10; i++) points[i] = (48 + (points[i].X - 48) * 0.86f, 51 + (points[i].Y - 51) * 0.86f);
            g.Polygon(new Color32(255, 206, 40), points);
        }
        else
        {
            g.Polygon(new Color32(90, 90, 96, 200), points);
            // A stronger shrink than for the full star, to radius 33.6 at the tips, gives the
            // empty star a wider outline around its dark middle.
            for (int i = 0; i < 10; i++) points[i] = (48 + (points[i].X - 48) * 0.8f, 51 + (points[i].Y - 51) * 0.8f);
            g.Polygon(new Color32(30, 30, 36, 200), points);
        }
        return g.ToTexture(name);
    }
}
