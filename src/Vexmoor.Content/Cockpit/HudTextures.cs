/*
 * Paints the HUD pictures in code, from shapes placed in a unit square with y down. Register gives
 * Resources one factory per name, and each factory calls Make, which tries the solid white
 * picture, the buttons, the marks and then the scope and overlay painters. A null from one lookup
 * passes the name on to the next. Each painted picture starts on a fresh HudCanvas and ends in
 * ToTexture. Later shapes are composited over earlier ones, so the order of the drawing calls
 * decides what stays visible.
 */
using System.Numerics;
using Vexmoor.Engine;
using static Vexmoor.Content.Cockpit.HudCanvas;

namespace Vexmoor.Content.Cockpit;

/// <summary>
/// The in-flight HUD's pictures under the names the mission scene gives the sortie hub. Marks that the HUD
/// tints (blips, boxes, sight, seekers, pipper, director arrows, the white texture) are white on transparent;
/// the director arrows point up when drawn unturned. Buttons are dark translucent tiles with a white symbol,
/// their pressed ("Hi") forms lit green; the radar face and sweep carry their own green.
/// </summary>
public static class HudTextures
{
    /// <summary>Every HUD texture name, as the sortie hub's fields are named.</summary>
    public static readonly string[] Names = Vexmoor.Mission.FlightEngine.HudTextureNames;

    /// <summary>
    /// Suffix of the pressed form's name; Button strips it to find the symbol that both forms
    /// share.
    /// </summary>
    private const string Lit = "Hi";
    private const int IconSize = 64;
    private const int MarkSize = 64;

    public static void Register()
    {
        // A name added to Names also needs a case in Make or one of its lookups: the ! below only
        // silences the compiler, and the factory would return null.
        foreach (string name in Names)
        {
            string n = name;
            Resources.Register(n, () => Make(n)!);
        }
    }

    /// <summary>The picture of one name; none for a name that is not a HUD texture.</summary>
    public static Texture2D? Make(string name)
    {
        if (name == "HUD_WhiteTexture")
        {
            return Texture2D.Solid(name, 4, 4, new Color32(255, 255, 255));
        }

        // Button answers null for a name without a button symbol, and the search goes on with the
        // marks.
        if (Button(name) is { } button)
        {
            return button;
        }

        Action<HudCanvas>? mark = MarkPainter(name);
        if (mark != null)
        {
            var canvas = new HudCanvas(MarkSize);
            mark(canvas);
            return canvas.ToTexture(name);
        }
        return name switch
        {
            "HUD_RadarTex" => RadarFace(name),
            "HUD_RadarSweepTex" => RadarSweep(name),
            "HUD_Shadow" => Shadow(name),
            _ => null,
        };
    }

    private static Texture2D? Button(string name)
    {
        // "HUD_PauseTexHi" is lit and looks up "HUD_PauseTex", while the finished texture keeps
        // the full name. The comparison is ordinal, so the case of the suffix counts.
        bool lit = name.EndsWith(Lit, StringComparison.Ordinal);
        string plain = lit ? name[..^Lit.Length] : name;
        Action<HudCanvas>? symbol = ButtonSymbol(plain);
        if (symbol == null)
        {
            return null;
        }

        // Painted from back to front: the translucent tile, its edge, then the symbol. The symbol
        // must come last, or the tile would tint it.
        var c = new HudCanvas(IconSize);
        var tile = lit ? Rgba(0.08f, 0.55f, 0.28f, 0.78f) : Rgba(0.06f, 0.08f, 0.1f, 0.5f);
        var edge = lit ? Rgba(0.55f, 1f, 0.7f, 0.95f) : Rgba(0.8f, 0.85f, 0.9f, 0.7f);
        c.RoundedBox(0.06f, 0.06f, 0.94f, 0.94f, 0.14f, tile);
        c.Fill(p => InRoundedFrame(p, 0.06f, 0.94f, 0.14f, 0.035f), edge);
        symbol(c);
        return c.ToTexture(name);
    }

    /// <summary>
    /// Tests for the band just inside the border of a square with rounded corners. It needs a width
    /// no larger than the radius, so that the straight and curved parts of the band meet.
    /// </summary>
    private static bool InRoundedFrame(Vector2 p, float lo, float hi, float radius, float width)
    {
        // In a corner region the clamp yields the centre of that corner's arc. With lo 0.06 and
        // radius 0.14 the centre is (0.2, 0.2): the point (0.11, 0.11) lies 0.127 away, between
        // 0.105 and 0.14, so it is on the edge, while (0.1, 0.1) at 0.141 is outside.
        float cx = System.Math.Clamp(p.X, lo + radius, hi - radius);
        float cy = System.Math.Clamp(p.Y, lo + radius, hi - radius);
        bool corner = (p.X < lo + radius || p.X > hi - radius) && (p.Y < lo + radius || p.Y > hi - radius);
        if (corner)
        {
            float d = Vector2.Distance(p, new Vector2(cx, cy));
            return d <= radius && d >= radius - width;
        }
        bool inBox = p.X >= lo && p.X <= hi && p.Y >= lo && p.Y <= hi;
        bool inInner = p.X > lo + width && p.X < hi - width && p.Y > lo + width && p.Y < hi - width;
        return inBox && !inInner;
    }

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Looks up the symbol by the name without its pressed suffix. As y runs down, a triangle whose
    /// apex has the smaller y points up, as in "HUD_FastTex". An unknown name gives null, which
    /// tells Button that the name is no button.
    /// </summary>
    private static Action<HudCanvas>? ButtonSymbol(string name) => name switch
    {
        "HUD_FastTex" => c => c.Polygon(White, V(0.5f, 0.2f), V(0.78f, 0.48f), V(0.22f, 0.48f))
            .Polygon(White, V(0.5f, 0.46f), V(0.78f, 0.74f), V(0.22f, 0.74f)),
        "HUD_SlowTex" => c => c.Polygon(White, V(0.22f, 0.26f), V(0.78f, 0.26f), V(0.5f, 0.54f))
            .Polygon(White, V(0.22f, 0.52f), V(0.78f, 0.52f), V(0.5f, 0.8f)),
        "HUD_PauseTex" => c => c.RoundedBox(0.3f, 0.25f, 0.43f, 0.75f, 0.03f, White).RoundedBox(0.57f, 0.25f, 0.7f, 0.75f, 0.03f, White),
        "HUD_PlayTex" => c => c.Polygon(White, V(0.34f, 0.24f), V(0.76f, 0.5f), V(0.34f, 0.76f)),
        "HUD_ExitTex" => c => c.Line(V(0.3f, 0.3f), V(0.7f, 0.7f), 0.1f, White).Line(V(0.7f, 0.3f), V(0.3f, 0.7f), 0.1f, White),
        "HUD_leftIcon" => c => c.Polygon(White, V(0.26f, 0.5f), V(0.62f, 0.22f), V(0.62f, 0.78f)),
        "HUD_rightIcon" => c => c.Polygon(White, V(0.74f, 0.5f), V(0.38f, 0.22f), V(0.38f, 0.78f)),
        "HUD_RudderLeftTex" => c => Rudder(c, -1),
        "HUD_RudderRightTex" => c => Rudder(c, 1),
        "HUD_WeaponGunTex" => GunSymbol,
        "HUD_WeaponRocketTex" => RocketSymbol,
        "HUD_WeaponSRMTex" => c => Missile(c, 0.045f, 0.1f),
        "HUD_WeaponMRMTex" => c => Missile(c, 0.065f, 0.15f),
        "HUD_WeaponAntiRadarTex" => AntiRadarSymbol,
        "HUD_WeaponEOTex" => ElectroOpticalSymbol,
        "HUD_WeaponDecoyTex" => DecoySymbol,
        _ => null,
    };

    private static void GunSymbol(HudCanvas c)
    {
        // Centres 0.18 apart and bodies 0.12 wide leave gaps of 0.06, about four pixels at the
        // icon size.
        foreach (float x in new[] { 0.32f, 0.5f, 0.68f })
        {
            c.Polygon(White, V(x - 0.06f, 0.76f), V(x - 0.06f, 0.38f), V(x, 0.24f), V(x + 0.06f, 0.38f), V(x + 0.06f, 0.76f));
        }
    }

    private static void RocketSymbol(HudCanvas c)
    {
        // Both rockets point right. The tail piece tapers from x 0.16 to 0.3 and overlaps the
        // body, which starts at 0.2, so no seam shows.
        foreach (float y in new[] { 0.36f, 0.64f })
        {
            c.Polygon(White, V(0.2f, y - 0.05f), V(0.68f, y - 0.05f), V(0.82f, y), V(0.68f, y + 0.05f), V(0.2f, y + 0.05f));
            c.Polygon(White, V(0.16f, y - 0.11f), V(0.3f, y - 0.04f), V(0.3f, y + 0.04f), V(0.16f, y + 0.11f));
        }
    }

    private static void AntiRadarSymbol(HudCanvas c)
    {
        // The tail is raised to 0.62 to shorten the missile. The arcs share the centre (0.5,
        // 0.42), so their middles pass at y 0.28 and 0.18, the inner one across the nose and the
        // outer one at its tip.
        Missile(c, 0.055f, 0.12f, 0.62f);
        c.Fill(p => InArc(p, V(0.5f, 0.42f), 0.14f, 0.035f), White).Fill(p => InArc(p, V(0.5f, 0.42f), 0.24f, 0.035f), White);
    }

    private static void ElectroOpticalSymbol(HudCanvas c)
    {
        // The shortened missile overlaps the ring and dot around (0.5, 0.32); all are opaque
        // white, so they merge into one silhouette.
        Missile(c, 0.055f, 0.12f, 0.64f);
        c.Ring(V(0.5f, 0.32f), 0.12f, 0.04f, White).Disc(V(0.5f, 0.32f), 0.045f, White);
    }

    private static void DecoySymbol(HudCanvas c)
    {
        // Eight strokes, 45 degrees apart, run from 0.12 to 0.3 from the centre. Their round ends
        // reach in to 0.095, just clear of the disc's 0.09.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            c.Line(V(0.5f + 0.12f * MathF.Cos(a), 0.5f + 0.12f * MathF.Sin(a)),
                V(0.5f + 0.3f * MathF.Cos(a), 0.5f + 0.3f * MathF.Sin(a)), 0.05f, White);
        }
        c.Disc(V(0.5f, 0.5f), 0.09f, White);
    }

    // a tail fin with an arrow to the side the nose is pushed
    private static void Rudder(HudCanvas c, int side)
    {
        // The side is -1 for left and 1 for right, and it mirrors the arrow about x 0.5: -1 puts
        // the tip at 0.18 and the root at 0.4, 0.06 clear of the fin.
        c.RoundedBox(0.46f, 0.24f, 0.54f, 0.76f, 0.03f, White);
        float tip = 0.5f + side * 0.32f, root = 0.5f + side * 0.1f;
        c.Polygon(White, V(tip, 0.5f), V(root, 0.32f), V(root, 0.68f));
    }

    // a missile nose up: body, ogive nose and tail fins
    private static void Missile(HudCanvas c, float halfWidth, float finSpan, float tail = 0.8f)
    {
        // The nose takes the top 0.12 and the fins the last 0.16 before the tail, so a tail below
        // 0.46 would push the fins up into the nose. The fin span counts from the body's side:
        // 0.045 and 0.1 put the left fin tip at x 0.355.
        float top = 0.18f;
        c.Polygon(White, V(0.5f - halfWidth, tail), V(0.5f - halfWidth, top + 0.12f), V(0.5f, top),
            V(0.5f + halfWidth, top + 0.12f), V(0.5f + halfWidth, tail));
        c.Polygon(White, V(0.5f - halfWidth, tail - 0.16f), V(0.5f - halfWidth - finSpan, tail), V(0.5f - halfWidth, tail));
        c.Polygon(White, V(0.5f + halfWidth, tail - 0.16f), V(0.5f + halfWidth + finSpan, tail), V(0.5f + halfWidth, tail));
    }

    // the upper half of a ring (a radar wave)
    private static bool InArc(Vector2 p, Vector2 centre, float radius, float width) =>
        p.Y < centre.Y && MathF.Abs(Vector2.Distance(p, centre) - radius) <= width / 2
        && MathF.Abs(p.X - centre.X) < radius * 0.8f;

    /// <summary>
    /// Marks are painted in white so that a tint can set their colour; the faint fill of
    /// "HUD_BoxTex" differs in alpha only. Null sends Make on to the scope and overlay names.
    /// </summary>
    private static Action<HudCanvas>? MarkPainter(string name) => name switch
    {
        "HUD_RadarBlipTex" => c => c.Disc(V(0.5f, 0.5f), 0.42f, White),
        "HUD_RadarMissileBlipTex" => c => c.Polygon(White, V(0.5f, 0.08f), V(0.9f, 0.5f), V(0.5f, 0.92f), V(0.1f, 0.5f)),
        "HUD_BoxTex" => c => c.Fill(p => p.X > 0.04f && p.X < 0.96f && p.Y > 0.36f && p.Y < 0.64f, Rgba(1, 1, 1, 0.12f))
            .Frame(0.04f, 0.36f, 0.96f, 0.64f, 0.025f, White),
        "HUD_SightTex" => c => c.Ring(V(0.5f, 0.5f), 0.3f, 0.05f, White).Disc(V(0.5f, 0.5f), 0.05f, White)
            .Line(V(0.5f, 0.02f), V(0.5f, 0.16f), 0.05f, White).Line(V(0.5f, 0.84f), V(0.5f, 0.98f), 0.05f, White)
            .Line(V(0.02f, 0.5f), V(0.16f, 0.5f), 0.05f, White).Line(V(0.84f, 0.5f), V(0.98f, 0.5f), 0.05f, White),
        "HUD_TargetRadarTex" => c => c.Frame(0.06f, 0.06f, 0.94f, 0.94f, 0.05f, White),
        "HUD_TargetLCOSTex" => c => c.Ring(V(0.5f, 0.5f), 0.36f, 0.12f, White).Disc(V(0.5f, 0.5f), 0.12f, White),
        "HUD_MissileTex" => c => c.Fill(p => InDiamondFrame(p, 0.44f, 0.05f), White)
            .Line(V(0.36f, 0.36f), V(0.64f, 0.64f), 0.05f, White).Line(V(0.64f, 0.36f), V(0.36f, 0.64f), 0.05f, White),
        "HUD_TargetSRMSeekerTex" => c => c.Ring(V(0.5f, 0.5f), 0.45f, 0.04f, White),
        "HUD_TargetMRMSeekerTex" => c => Brackets(c, 0.04f, 0.96f, 0.22f, 0.04f),
        "HUD_TargetAntiRadarSeekerTex" => c => c.Fill(p => InDiamondFrame(p, 0.46f, 0.04f), White).Disc(V(0.5f, 0.5f), 0.04f, White),
        "HUD_TargetEOSeekerTex" => c =>
        {
            Brackets(c, 0.04f, 0.96f, 0.18f, 0.04f);
            c.Line(V(0.5f, 0.3f), V(0.5f, 0.42f), 0.03f, White).Line(V(0.5f, 0.58f), V(0.5f, 0.7f), 0.03f, White)
                .Line(V(0.3f, 0.5f), V(0.42f, 0.5f), 0.03f, White).Line(V(0.58f, 0.5f), V(0.7f, 0.5f), 0.03f, White);
        }
        ,
        "HUD_TargetRocketCCIPTex" => c => c.Ring(V(0.5f, 0.5f), 0.4f, 0.05f, White).Disc(V(0.5f, 0.5f), 0.06f, White)
            .Line(V(0.5f, 0.02f), V(0.5f, 0.14f), 0.05f, White),
        "HUD_DirectorTex" => c => c.Polygon(White, V(0.5f, 0.04f), V(0.92f, 0.8f), V(0.08f, 0.8f)),
        "HUD_DirectorMissileTex" => c => c.Polygon(White, V(0.5f, 0.02f), V(0.86f, 0.62f), V(0.5f, 0.46f), V(0.14f, 0.62f))
            .Polygon(White, V(0.5f, 0.5f), V(0.8f, 0.96f), V(0.5f, 0.84f), V(0.2f, 0.96f)),
        "HUD_DirectorGunFireTex" => c => c.Polygon(White, V(0.5f, 0.04f), V(0.8f, 0.44f), V(0.2f, 0.44f))
            .RoundedBox(0.22f, 0.54f, 0.78f, 0.64f, 0.03f, White).RoundedBox(0.22f, 0.76f, 0.78f, 0.86f, 0.03f, White),
        "HUD_DirectorGroundTex" => c => c.Fill(p => InTriangleFrame(p), White).Line(V(0.14f, 0.9f), V(0.86f, 0.9f), 0.06f, White),
        _ => null,
    };

    /// <summary>
    /// Draws four corner angles whose arms run inward from the corners of the square lo..hi.
    /// </summary>
    private static void Brackets(HudCanvas c, float lo, float hi, float arm, float width)
    {
        foreach (float x in new[] { lo, hi })
        {
            foreach (float y in new[] { lo, hi })
            {
                // The exact comparison works because x and y are copies of lo or hi, not computed
                // values. For 0.04, 0.96 and arm 0.22, the top right corner (0.96, 0.04) runs left
                // to x 0.74 and down to y 0.26.
                float dx = x == lo ? arm : -arm, dy = y == lo ? arm : -arm;
                c.Line(V(x, y), V(x + dx, y), width, White).Line(V(x, y), V(x, y + dy), width, White);
            }
        }
    }

    private static bool InDiamondFrame(Vector2 p, float radius, float width)
    {
        // The sum of the two axis distances is constant along a diamond's sides. Measured along an
        // axis the band is about the square root of two wider than across the stroke, hence the
        // 1.4: a width of 0.05 becomes 0.07 here.
        float d = MathF.Abs(p.X - 0.5f) + MathF.Abs(p.Y - 0.5f);
        return d <= radius && d >= radius - width * 1.4f;
    }

    // a hollow triangle pointing up
    private static bool InTriangleFrame(Vector2 p)
    {
        // Tests a solid triangle whose half width grows from 0 at the top to half at the bottom.
        static bool Inside(Vector2 q, float top, float bottom, float half)
        {
            if (q.Y < top || q.Y > bottom)
            {
                return false;
            }

            float w = half * (q.Y - top) / (bottom - top);
            return MathF.Abs(q.X - 0.5f) <= w;
        }
        // The smaller triangle is cut out of the larger. At y 0.41 the outer half width is 0.2 and
        // the inner about 0.109, so the strokes lie between those distances from the middle.
        return Inside(p, 0.04f, 0.78f, 0.4f) && !Inside(p, 0.2f, 0.7f, 0.26f);
    }

    /// <summary>
    /// Pixels along each side of the radar face, the sweep and the screen overlay.
    /// </summary>
    private const int ScopeSize = 128;

    /// <summary>The scope: a dark green disc with the three range rings, the heading line and a cross.</summary>
    private static Texture2D RadarFace(string name)
    {
        var c = new HudCanvas(ScopeSize);
        var centre = V(0.5f, 0.5f);
        var line = Rgba(0.25f, 1f, 0.5f, 0.55f);
        // The disc goes first, as the ground for the translucent lines drawn over it.
        c.Disc(centre, 0.5f, Rgba(0.02f, 0.12f, 0.06f, 0.55f));
        foreach (float r in new[] { 0.165f, 0.33f, 0.495f })
        {
            // Moving the ring in by half its width puts its outer edge exactly at r. The radii are
            // equal steps of 0.165, and the last ring ends at 0.495, inside the disc's 0.5.
            c.Ring(centre, r - 0.006f, 0.012f, line);
        }
        c.Line(V(0.5f, 0.06f), V(0.5f, 0.94f), 0.006f, line with { W = 0.3f });
        c.Line(V(0.06f, 0.5f), V(0.94f, 0.5f), 0.006f, line with { W = 0.3f });
        c.Polygon(Rgba(0.4f, 1f, 0.6f, 0.9f), V(0.5f, 0.0f), V(0.54f, 0.05f), V(0.46f, 0.05f));
        return c.ToTexture(name);
    }

    /// <summary>The sweep: a bright line straight up from the centre with a fading green trail behind it (anticlockwise).</summary>
    private static Texture2D RadarSweep(string name)
    {
        var c = new HudCanvas(ScopeSize);
        c.Shade(p =>
        {
            var d = p - V(0.5f, 0.5f);
            float r = d.Length();
            // The rim matches the scope's outer ring closely, and the tiny hole leaves out the
            // centre, where a bearing has no meaning. The default colour has alpha 0, which Shade
            // skips.
            if (r > 0.49f || r < 0.005f)
            {
                return default;
            }
            // bearing clockwise from straight up, 0..360
            float bearing = MathF.Atan2(d.X, -d.Y) * 180f / MathF.PI;
            // Atan2 gives negative angles left of straight up; a point due left comes out as -90
            // and becomes 270.
            if (bearing < 0)
            {
                bearing += 360f;
            }

            // The trail covers the last 60 degrees before straight up: a bearing of 330 is 30
            // behind and gets alpha 0.25, half of the full 0.5.
            float behind = 360f - bearing;
            // Gives the leading line some width to the right of straight up. Without this case a
            // bearing of 0 would count as 360 behind and stay clear.
            if (bearing < 1.5f)
            {
                behind = 0f;
            }

            if (behind > 60f)
            {
                return default;
            }

            return Rgba(0.3f, 1f, 0.5f, 0.5f * (1f - behind / 60f));
        });
        return c.ToTexture(name);
    }

    /// <summary>The screen overlay: clear in the middle, darkening a little toward the edges and corners.</summary>
    private static Texture2D Shadow(string name)
    {
        var c = new HudCanvas(ScopeSize);
        c.Shade(p =>
        {
            // Dividing by half the square's diagonal makes the distance 1 at the corners and about
            // 0.71 at the middle of an edge.
            float d = Vector2.Distance(p, V(0.5f, 0.5f)) / 0.7071f;
            // Nothing darkens within 0.6. Squaring makes the start gradual: the middle of an edge
            // gets an alpha of about 0.025, the corners nearly 0.35.
            float a = System.Math.Clamp((d - 0.6f) / 0.4f, 0f, 1f);
            return Rgba(0, 0, 0, 0.35f * a * a);
        });
        return c.ToTexture(name);
    }
}
