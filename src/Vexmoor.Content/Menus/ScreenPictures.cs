using System.Numerics;
using Vexmoor.Content.Cockpit;
using Vexmoor.Content.Sounds;
using Vexmoor.Engine;
using static Vexmoor.Content.Cockpit.HudCanvas;

namespace Vexmoor.Content.Menus;

/// <summary>
/// The full-screen pictures of the debriefing screen: its blue (success) and red (failure) backdrops, and the two result banners that
/// slide in over them, a gold winged emblem or a broken red one.
/// </summary>
public static class ScreenPictures
{
    public const string DebriefBackground = "DebriefBackground";
    public const string DebriefBackgroundRed = "DebriefBackgroundRed";
    public const string ResultSuccess = "ResultSuccess";
    public const string ResultFailed = "ResultFailed";
    public const string StarClip = "snd_star";

    public const int Width = 480;
    public const int Height = 320;
    public const int ResultSize = 256;

    public static void Register()
    {
        Resources.Register(DebriefBackground, () => MakeBackdrop(DebriefBackground, new Color32(12, 26, 56), new Color32(40, 86, 120)));
        Resources.Register(DebriefBackgroundRed, () => MakeBackdrop(DebriefBackgroundRed, new Color32(40, 8, 10), new Color32(110, 30, 26)));
        Resources.Register(ResultSuccess, () => MakeResult(ResultSuccess, true));
        Resources.Register(ResultFailed, () => MakeResult(ResultFailed, false));
        Resources.Register(StarClip, MakeStarClip);
    }

    /// <summary>A vertical gradient with a soft light behind the middle.</summary>
    public static Texture2D MakeBackdrop(string name, Color32 dark, Color32 light)
    {
        var t = new Texture2D(name, Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float dx = (x - Width / 2f) / Width, dy = (y - Height * 0.4f) / Height;
                float glow = MathF.Exp(-(dx * dx + dy * dy) * 6f);
                t.SetPixel(x, y, Mix(dark, light, System.Math.Clamp(glow * (1 - 0.4f * y / Height), 0, 1)));
            }
        }
        return t;
    }

    /// <summary>
    /// A square banner drawn over the whole canvas (scaled to fit, so it stands in the middle): gold wings round a star
    /// across its top, or red wings cut by a dark slash.
    /// </summary>
    public static Texture2D MakeResult(string name, bool success)
    {
        var c = new HudCanvas(ResultSize);
        var main = success ? Rgba(0.94f, 0.77f, 0.24f) : Rgba(0.78f, 0.18f, 0.16f);
        var edge = success ? Rgba(0.47f, 0.31f, 0.04f) : Rgba(0.27f, 0.04f, 0.04f);
        for (int side = -1; side <= 1; side += 2)
        {
            float s = side * 0.5f;
            for (int feather = 0; feather < 4; feather++)
            {
                // the tips end short of the picture's sides: drawn over the whole screen, the picture's top corners
                // lie under the debriefing's leaderboard and achievements buttons
                float y = 0.08f + 0.03f * feather, reach = 0.64f - 0.1f * feather;
                c.Polygon(edge, W(0.19f * s, y - 0.012f), W(reach * s, y - 0.006f), W((reach - 0.1f) * s, y + 0.026f), W(0.19f * s, y + 0.026f));
                c.Polygon(main, W(0.2f * s, y - 0.006f), W((reach - 0.025f) * s, y), W((reach - 0.11f) * s, y + 0.019f), W(0.2f * s, y + 0.019f));
            }
        }
        c.Disc(new Vector2(0.5f, 0.125f), 0.094f, edge).Disc(new Vector2(0.5f, 0.125f), 0.081f, main);
        if (success)
        {
            // a star, for a sortie that scored: the picture also stands over "You were killed" when the player
            // was lost after a kill, where a tick would read as a success
            var dark = Rgba(0.12f, 0.16f, 0.08f);
            var star = new Vector2[10];
            for (int k = 0; k < 10; k++)
            {
                float angle = MathF.PI * k / 5f, r = k % 2 == 0 ? 0.062f : 0.025f;
                star[k] = new Vector2(0.5f + r * MathF.Sin(angle), 0.127f - r * MathF.Cos(angle));
            }
            c.Polygon(dark, star);
        }
        else
        {
            c.Line(new(0.375f, 0.22f), new(0.625f, 0.03f), 0.03f, Rgba(0.08f, 0.04f, 0.04f, 0.9f));
        }
        return c.ToTexture(name);
    }

    /// <summary>A point of the banner: x from the middle (−0.5 to 0.5 of the width), y from the top.</summary>
    private static Vector2 W(float x, float y) => new(0.5f + x, y);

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
            if (t > 0.06)
            {
                v += 0.8 * System.Math.Sin(2 * System.Math.PI * 1975.5 * (t - 0.06)) * System.Math.Exp(-(t - 0.06) * 8);
            }

            samples[i] = (float)(v * 0.3 * System.Math.Min(1, t * 400));
        }
        return Synth.Clip(StarClip, samples);
    }

}
