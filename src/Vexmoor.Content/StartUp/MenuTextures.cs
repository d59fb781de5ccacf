using Vexmoor.Engine;

namespace Vexmoor.Content.StartUp;

/// <summary>
/// The pictures of the start-up screens: a dusk sky over dark hills as the background, the title
/// banner that slides in (a swept jet silhouette over a band of stripes), the second title strip shown
/// under it while the game loads, and a plain white texture for veils and fades.
/// </summary>
public static class MenuTextures
{
    public const string BackgroundName = "MenuBackground";
    public const string TitleName = "MenuTitle";
    public const string Title2Name = "MenuTitle2";
    public const string WhiteName = "MenuWhite";

    public const int Width = 480;
    public const int Height = 320;

    public static void Register()
    {
        Resources.Register(BackgroundName, MakeBackground);
        Resources.Register(TitleName, MakeTitle);
        Resources.Register(Title2Name, MakeTitle2);
        Resources.Register(WhiteName, () => Texture2D.Solid(WhiteName, 4, 4, new Color32(255, 255, 255)));
    }

    public static readonly Color32 SkyTop = new(18, 28, 64);
    public static readonly Color32 SkyLow = new(222, 126, 70);
    public static readonly Color32 Hills = new(26, 22, 34);

    public static Texture2D MakeBackground()
    {
        var t = new Texture2D(BackgroundName, Width, Height);
        for (int y = 0; y < Height; y++)
        {
            float f = y / (float)(Height - 1);
            var sky = Cockpit.HudCanvas.Mix(SkyTop, SkyLow, MathF.Pow(f, 1.6f));
            for (int x = 0; x < Width; x++)
            {
                // two rows of soft hills along the bottom third
                float far = Height * 0.72f - 14f * MathF.Sin(x * 0.021f) - 9f * MathF.Sin(x * 0.057f + 1.3f);
                float near = Height * 0.84f - 10f * MathF.Sin(x * 0.013f + 2.1f) - 6f * MathF.Sin(x * 0.049f);
                Color32 c = sky;
                if (y > far)
                {
                    c = Cockpit.HudCanvas.Mix(sky, Hills, 0.7f);
                }

                if (y > near)
                {
                    c = Hills;
                }

                t.SetPixel(x, y, c);
            }
        }
        return t;
    }

    public static Texture2D MakeTitle()
    {
        var t = new Texture2D(TitleName, Width, Height);
        var stripe = new Color32(240, 236, 220, 230);
        var accent = new Color32(200, 40, 36, 240);
        var jet = new Color32(14, 16, 22, 255);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                Color32 c = default;
                // three speed stripes across the upper third, thinning to the right
                for (int i = 0; i < 3; i++)
                {
                    float top = 60 + i * 18, thick = 10 - i * 2 - x * 0.012f;
                    if (thick > 0 && y >= top && y < top + thick)
                    {
                        c = i == 1 ? accent : stripe;
                    }
                }
                if (InJet(x - 250f, y - 120f))
                {
                    c = jet;
                }

                t.SetPixel(x, y, c);
            }
        }
        return t;
    }

    /// <summary>A swept-wing jet seen from above, nose to the right, about 150 pixels long.</summary>
    private static bool InJet(float x, float y)
    {
        float ay = MathF.Abs(y);
        if (x > -80 && x < 75 && ay < 7 - MathF.Max(0, x - 55) * 0.35f)
        {
            return true;   // fuselage and nose
        }

        if (x > -30 && x < 20 && ay < 70 && x < 20 - ay * 0.75f && x > -30 - ay * 0.2f)
        {
            return true;   // wings
        }

        return x > -80 && x < -55 && ay < 28 && x < -55 - ay * 0.6f;   // tailplane
    }

    public static Texture2D MakeTitle2()
    {
        var t = new Texture2D(Title2Name, Width, Height);
        var band = new Color32(10, 12, 20, 150);
        for (int y = 232; y < 252; y++)
        {
            for (int x = 40; x < Width - 40; x++)
            {
                t.SetPixel(x, y, band);
            }
        }
        return t;
    }

}
