/*
 * Registers a texture factory for each hangar button and badge under a prefixed name, and draws
 * the pictures in code. A button starts as a tile, lit or dark, and its symbol is painted over it;
 * a badge is drawn straight onto an empty canvas. Both paths pick the shapes by field name in a
 * switch, so a name added to one of the arrays also needs a case there. Shapes are given as
 * fractions of the canvas with y growing downwards, and where they overlap, the order of the calls
 * decides what stays visible.
 */
using System.Numerics;
using Vexmoor.Content.Cockpit;
using Vexmoor.Engine;
using static Vexmoor.Content.Cockpit.HudCanvas;

namespace Vexmoor.Content.Hangar;

/// <summary>
/// The hangar's buttons and badges: dark translucent tiles with a white symbol, their pressed ("Hi")
/// forms lit amber; the status pictures (level chevron, key, stars) stand on their own without a tile.
/// </summary>
public static class HangarIcons
{
    /// <summary>
    /// Shared with the shadow and gradient names in HangarPictures, so a field name here must not
    /// repeat one of those.
    /// </summary>
    public const string Prefix = "Hangar_";
    private const string Lit = "Hi";
    /// <summary>
    /// Canvas size for every icon. The shapes are placed in fractions, so a change here alters the
    /// resolution and not the layout.
    /// </summary>
    private const int Size = 64;

    /// <summary>The tiled buttons, by the screen's field names.</summary>
    public static readonly string[] ButtonNames =
    [
        "startIcon", "detailIcon", "leftIcon", "rightIcon", "optionsIcon", "unlockIcon",
        "gcLeaderboardIcon", "gcAchievementsIcon", "forwardCampIcon",
    ];

    /// <summary>Pictures without a pressed form.</summary>
    public static readonly string[] PictureNames = ["lockIcon", "lockedIcon2", "levelIcon", "keyIcon", "starIcon", "starEmptyIcon"];

    /// <summary>
    /// "startIcon" becomes "Hangar_startIcon", and its pressed form "Hangar_startIconHi".
    /// </summary>
    public static string NameOf(string field) => Prefix + field;

    public static void Register()
    {
        foreach (var field in ButtonNames)
        {
            string f = field;
            Resources.Register(NameOf(f), () => Button(NameOf(f), f, false));
            // The suffix goes into the resource name only; the plain field name is passed on,
            // because Symbol has no case for a name ending in "Hi".
            Resources.Register(NameOf(f + Lit), () => Button(NameOf(f + Lit), f, true));
        }
        foreach (var field in PictureNames)
        {
            string f = field;
            Resources.Register(NameOf(f), () => Picture(NameOf(f), f));
        }
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static Texture2D Button(string name, string field, bool lit)
    {
        var c = Tile(new HudCanvas(Size), lit);
        Symbol(c, field);
        return c.ToTexture(name);
    }

    /// <summary>The menus' button tile: dark and translucent with a light edge, or lit amber when pressed.</summary>
    internal static HudCanvas Tile(HudCanvas c, bool lit) => c
        .RoundedBox(0.06f, 0.06f, 0.94f, 0.94f, 0.16f, lit ? Rgba(1f, 0.85f, 0.45f, 1f) : Rgba(0.85f, 0.88f, 0.92f, 0.8f))
        .RoundedBox(0.1f, 0.1f, 0.9f, 0.9f, 0.13f, lit ? Rgba(0.75f, 0.45f, 0.05f, 0.85f) : Rgba(0.05f, 0.07f, 0.1f, 0.6f));

    /// <summary>
    /// Draws in white for both forms, so only the tile shows the pressed state. A name without a
    /// case leaves the tile bare.
    /// </summary>
    private static void Symbol(HudCanvas c, string field)
    {
        switch (field)
        {
            case "startIcon":
                c.Polygon(White, V(0.36f, 0.24f), V(0.76f, 0.5f), V(0.36f, 0.76f));
                break;
            case "detailIcon":
                c.Disc(V(0.5f, 0.28f), 0.065f, White).RoundedBox(0.43f, 0.4f, 0.57f, 0.76f, 0.03f, White);
                break;
            case "leftIcon":
                c.Polygon(White, V(0.26f, 0.5f), V(0.62f, 0.22f), V(0.62f, 0.78f));
                break;
            case "rightIcon":
                c.Polygon(White, V(0.74f, 0.5f), V(0.38f, 0.22f), V(0.38f, 0.78f));
                break;
            case "optionsIcon":
                Gear(c);
                break;
            case "unlockIcon":
                Key(c, White);
                break;
            case "gcLeaderboardIcon":
                c.RoundedBox(0.22f, 0.46f, 0.38f, 0.76f, 0.02f, White)
                    .RoundedBox(0.42f, 0.28f, 0.58f, 0.76f, 0.02f, White)
                    .RoundedBox(0.62f, 0.56f, 0.78f, 0.76f, 0.02f, White);
                break;
            case "gcAchievementsIcon":
                // A cup whose half width shrinks from 0.2 at the rim to about 0.12 at y 0.5. The
                // stem starts at 0.48, inside the cup, so no gap opens between them.
                c.Fill(p => p.Y > 0.24f && p.Y < 0.5f && MathF.Abs(p.X - 0.5f) < 0.2f - (p.Y - 0.24f) * 0.3f, White)
                    .RoundedBox(0.46f, 0.48f, 0.54f, 0.64f, 0.01f, White)
                    .RoundedBox(0.34f, 0.64f, 0.66f, 0.74f, 0.02f, White);
                break;
            case "forwardCampIcon":
                c.Polygon(White, V(0.2f, 0.26f), V(0.5f, 0.5f), V(0.2f, 0.74f))
                    .Polygon(White, V(0.5f, 0.26f), V(0.8f, 0.5f), V(0.5f, 0.74f));
                break;
        }
    }

    private static Texture2D Picture(string name, string field)
    {
        var c = new HudCanvas(Size);
        var gold = Rgba(1f, 0.8f, 0.2f, 1f);
        // the light fields that the level number and the key count are written on, in black
        var paleGold = Rgba(1f, 0.93f, 0.6f, 1f);
        switch (field)
        {
            case "lockIcon":
                c.RoundedBox(0.06f, 0.06f, 0.94f, 0.94f, 0.16f, Rgba(0.25f, 0.25f, 0.28f, 0.85f));
                // At scale 0.6 the body spans x 0.32 to 0.68, which leaves a margin inside the
                // backing box.
                Padlock(c, Rgba(0.8f, 0.8f, 0.82f, 1f), 0.5f, 0.55f, 0.6f);
                break;
            case "lockedIcon2":
                Padlock(c, Rgba(0.92f, 0.25f, 0.2f, 0.9f), 0.5f, 0.55f, 1f);
                break;
            case "levelIcon":
                c.Polygon(gold, V(0.5f, 0.06f), V(0.94f, 0.3f), V(0.94f, 0.7f), V(0.5f, 0.94f), V(0.06f, 0.7f), V(0.06f, 0.3f));
                // The smaller hexagon must come second: it covers the middle of the gold one and
                // leaves a gold rim.
                c.Polygon(paleGold, V(0.5f, 0.14f), V(0.86f, 0.34f), V(0.86f, 0.66f), V(0.5f, 0.86f), V(0.14f, 0.66f), V(0.14f, 0.34f));
                break;
            case "keyIcon":
                CountKey(c, gold, paleGold);
                break;
            case "starIcon":
                Star(c, gold);
                break;
            case "starEmptyIcon":
                Star(c, Rgba(0.3f, 0.3f, 0.32f, 0.8f));
                break;
        }
        return c.ToTexture(name);
    }

    private static void Padlock(HudCanvas c, Vector4 colour, float cx, float cy, float scale)
    {
        float w = 0.3f * scale, h = 0.24f * scale;
        // The shackle is a band around a circle, cut off just below the circle's centre. The cut
        // at cy - 0.4h lies under the body's top edge at cy - 0.5h, so the two parts join at any
        // scale.
        c.Fill(p => MathF.Abs(Vector2.Distance(p, V(cx, cy - h * 0.55f)) - 0.17f * scale) <= 0.045f * scale && p.Y < cy - h * 0.4f, colour);
        c.RoundedBox(cx - w, cy - h * 0.5f, cx + w, cy + h * 1.4f, 0.05f * scale, colour);
        c.Disc(V(cx, cy + h * 0.35f), 0.05f * scale, Rgba(0, 0, 0, 0.6f));
    }

    private static void Key(HudCanvas c, Vector4 colour)
    {
        c.Ring(V(0.32f, 0.5f), 0.14f, 0.08f, colour);
        // The shaft starts 0.12 from the bow's centre, within the ring's band, so the hole stays
        // open and the parts touch.
        c.Line(V(0.44f, 0.5f), V(0.82f, 0.5f), 0.08f, colour);
        c.Line(V(0.72f, 0.5f), V(0.72f, 0.64f), 0.07f, colour);
        c.Line(V(0.82f, 0.5f), V(0.82f, 0.66f), 0.07f, colour);
    }

    /// <summary>
    /// The key of the status panel: a large round bow whose solid light face carries the key count, which the panel
    /// writes centred a fifth of the picture left of its middle.
    /// </summary>
    private static void CountKey(HudCanvas c, Vector4 colour, Vector4 face)
    {
        // The count is written around this point, so moving the bow means moving the panel's text
        // as well.
        var bow = V(0.3f, 0.5f);
        c.Line(V(0.5f, 0.5f), V(0.9f, 0.5f), 0.09f, colour);
        c.Line(V(0.77f, 0.5f), V(0.77f, 0.66f), 0.08f, colour);
        c.Line(V(0.89f, 0.5f), V(0.89f, 0.68f), 0.08f, colour);
        // Drawn after the shaft, whose end at x 0.5 lies inside the disc, and before the face,
        // which leaves a rim 0.055 wide.
        c.Disc(bow, 0.27f, colour);
        c.Disc(bow, 0.215f, face);
    }

    private static void Star(HudCanvas c, Vector4 colour)
    {
        var corners = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Corners are 36 degrees apart, starting straight up, with even ones on the outer
            // radius and odd ones on the inner. Corner 0 lands at (0.5, 0.07) and corner 5 at
            // (0.5, 0.72).
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? 0.46f : 0.19f;
            // The centre sits at 0.53 because the lower points reach down only 0.37 against 0.46
            // for the top one; the star then spans y 0.07 to 0.90.
            corners[i] = V(0.5f + r * MathF.Cos(a), 0.53f + r * MathF.Sin(a));
        }
        c.Polygon(colour, corners);
    }

    private static void Gear(HudCanvas c)
    {
        c.Fill(p =>
        {
            var d = p - V(0.5f, 0.5f);
            float r = d.Length();
            float a = MathF.Atan2(d.Y, d.X);
            // The cosine peaks eight times in a turn, giving eight teeth. At angle 0 it is 1 and
            // the rim reaches 0.3; at 22.5 degrees it is -1 and the rim drops to 0.23.
            float tooth = MathF.Cos(8 * a) > 0.3f ? 0.3f : 0.23f;
            // The lower bound cuts the round hole in the middle.
            return r <= tooth && r >= 0.1f;
        }, White);
    }
}
