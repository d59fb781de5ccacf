/*
 * Generates the menu backgrounds, the result banners and the star chime, and registers each under
 * a resource name. Register stores only factories, and the Make methods do the work when those are
 * called. The backgrounds are computed pixel by pixel, the banners are layered on an IconCanvas,
 * and the chime is summed from two sine waves and passed to Synth. The pictures share one 480 by
 * 320 size, and the banner's coordinates are written for that size.
 */
using Vexmoor.Content.Sounds;
using Vexmoor.Engine;

namespace Vexmoor.Content.MenuScreens;

/// <summary>
/// The full-screen pictures of the detail, options and debriefing screens: a blueprint grid behind the
/// spec sheet, the debriefing's blue (success) and red (failure) backdrops, and the two result banners that
/// slide in over them, a gold winged emblem or a broken red one.
/// </summary>
public static class ScreenPictures
{
    public const string DetailBackground = "DetailBackground";
    public const string DebriefBackground = "DebriefBackground";
    public const string DebriefBackgroundRed = "DebriefBackgroundRed";
    public const string ResultSuccess = "ResultSuccess";
    public const string ResultFailed = "ResultFailed";
    public const string StarClip = "snd_star";

    public const int Width = 480;
    public const int Height = 320;

    public static void Register()
    {
        Resources.Register(DetailBackground, MakeBlueprint);
        // The backdrops share one painter and differ only in name and colours; the lambda binds
        // these to a factory without parameters.
        Resources.Register(DebriefBackground, () => MakeBackdrop(DebriefBackground, new Color32(12, 26, 56), new Color32(40, 86, 120)));
        Resources.Register(DebriefBackgroundRed, () => MakeBackdrop(DebriefBackgroundRed, new Color32(40, 8, 10), new Color32(110, 30, 26)));
        Resources.Register(ResultSuccess, () => MakeResult(ResultSuccess, true));
        Resources.Register(ResultFailed, () => MakeResult(ResultFailed, false));
        Resources.Register(StarClip, MakeStarClip);
    }

    public static Texture2D MakeBlueprint()
    {
        var t = new Texture2D(DetailBackground, Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float f = y / (float)Height;
                // The colour brightens with y. At y = 160, f is 0.5 and the result is (19, 46,
                // 88).
                var c = new Color32((byte)(14 + 10 * f), (byte)(38 + 16 * f), (byte)(78 + 20 * f));
                // The coarse lines must be tested first: every multiple of 40 is also a multiple
                // of 8 and would otherwise get the faint line. The faint line's highest blue stays
                // below 78 + 20 + 22 = 120, so the byte casts cannot overflow.
                if (x % 40 == 0 || y % 40 == 0) c = new Color32(70, 110, 160);
                else if (x % 8 == 0 || y % 8 == 0) c = new Color32((byte)(c.R + 12), (byte)(c.G + 16), (byte)(c.B + 22));
                t.SetPixel(x, y, c);
            }
        }
        return t;
    }

    /// <summary>A vertical gradient with a soft light behind the middle.</summary>
    public static Texture2D MakeBackdrop(string name, Color32 dark, Color32 light)
    {
        var t = new Texture2D(name, Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // Offsets are fractions of the picture's own width and height, so the glow is
                // wider than it is tall. Its centre is at x = 240, y = 128.
                float dx = (x - Width / 2f) / Width, dy = (y - Height * 0.4f) / Height;
                float glow = MathF.Exp(-(dx * dx + dy * dy) * 6f);
                // The second factor dims the glow as y grows. At the centre the glow is 1 and the
                // factor 1 − 0.4 × 0.4 = 0.84, so the blue backdrop reaches (35, 76, 109) there.
                t.SetPixel(x, y, Mix(dark, light, System.Math.Clamp(glow * (1 - 0.4f * y / Height), 0, 1)));
            }
        }
        return t;
    }

    /// <summary>A banner across the top of a transparent canvas: gold wings and a check, or red wings cut by a dark slash.</summary>
    public static Texture2D MakeResult(string name, bool success)
    {
        var g = new IconCanvas(Width, Height);
        var main = success ? new Color32(240, 196, 60) : new Color32(200, 46, 40);
        var edge = success ? new Color32(120, 80, 10) : new Color32(70, 10, 10);
        // The sign mirrors the wing about x = 240, the middle of the canvas.
        for (int side = -1; side <= 1; side += 2)
        {
            float s = side;
            for (int feather = 0; feather < 4; feather++)
            {
                // Feathers start at y = 26, 35, 44 and 53 and reach 150, 126, 102 and 78 pixels
                // from the middle. Each is 12 pixels tall at the root but only 9 from the next, so
                // the next one's dark edge covers the bottom of the one before.
                float y = 26 + 9 * feather, reach = 150 - 24 * feather;
                g.Polygon(edge, (240 + s * 30, y - 4), (240 + s * reach, y - 2), (240 + s * (reach - 16), y + 8), (240 + s * 30, y + 8));
                g.Polygon(main, (240 + s * 32, y - 2), (240 + s * (reach - 4), y), (240 + s * (reach - 18), y + 6), (240 + s * 32, y + 6));
            }
        }
        g.Disc(240, 40, 30, edge);
        g.Disc(240, 40, 26, main);
        // Painted last to lie over the emblem. The slash runs from (200, 70) to (280, 10), and its
        // middle is the disc's centre (240, 40).
        if (success)
            g.Stroke(8, new Color32(30, 40, 20), (226, 40), (237, 52), (256, 28));
        else
            g.Segment(200, 70, 280, 10, 10, new Color32(20, 10, 10, 230));
        return g.ToTexture(name);
    }

    /// <summary>A bright two-note chime for each star that lights up.</summary>
    public static AudioClip MakeStarClip()
    {
        const int rate = Synth.Rate;
        int n = Synth.Samples(0.45);
        var samples = new float[n];
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)rate;
            double v = System.Math.Sin(2 * System.Math.PI * 1318.5 * t) * System.Math.Exp(-t * 9);
            // The second note enters after 0.06 seconds with its own clock, so its sine starts at
            // zero and does not click.
            if (t > 0.06) v += 0.8 * System.Math.Sin(2 * System.Math.PI * 1975.5 * (t - 0.06)) * System.Math.Exp(-(t - 0.06) * 8);
            // The ramp reaches 1 after 1/400 second, which softens the onset. The two notes sum to
            // at most 1.8, so the 0.3 gain keeps samples within ±0.54.
            samples[i] = (float)(v * 0.3 * System.Math.Min(1, t * 400));
        }
        return Synth.Clip(StarClip, samples);
    }

    /// <summary>
    /// Needs f within 0 to 1, since the byte casts do not saturate; fractions are cut off and the
    /// result is opaque.
    /// </summary>
    private static Color32 Mix(Color32 a, Color32 b, float f) => new(
        (byte)(a.R + (b.R - a.R) * f), (byte)(a.G + (b.G - a.G) * f), (byte)(a.B + (b.B - a.B) * f), 255);
}
