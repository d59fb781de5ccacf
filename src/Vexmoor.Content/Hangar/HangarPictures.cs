using Vexmoor.Content.StartUp;
using Vexmoor.Engine;
using Vexmoor.UI;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Hangar;

/// <summary>
/// The hangar's full-screen pictures: the blueprint sheet that covers the screen between menu scenes,
/// the start-up pictures the first opening slide carries away, the loading pictures by era, the
/// plain black one, the shadow over the hangar view and the gradient behind the campaign lines.
/// </summary>
public static class HangarPictures
{
    public const string Blueprint = "blueprint";
    public const string InitScreen = "initscreen_mobile";
    public const string Title = "AndroidInit";
    public const string Title2 = "AndroidInit2";
    public const string BlankBlack = "blank_black";
    public const string OwnedShadow = HangarIcons.Prefix + "ownedShadow";
    public const string Gradient = HangarIcons.Prefix + "gradient";
    public const string LockedShadow = HangarIcons.Prefix + "lockedShadow";

    /// <summary>Sky and ground colours of the loading pictures, one era each.</summary>
    private static readonly (string Name, Color32 SkyTop, Color32 SkyLow, Color32 Ground)[] Eras =
    [
        ("loading50", new(120, 110, 90), new(220, 200, 160), new(70, 60, 45)),
        ("loading60", new(40, 70, 120), new(170, 190, 210), new(50, 70, 50)),
        ("loading70", new(30, 40, 70), new(230, 140, 80), new(40, 35, 40)),
        ("loading80", new(10, 14, 30), new(60, 90, 140), new(20, 24, 30)),
    ];

    private const int W = MenuTextures.Width;
    private const int H = MenuTextures.Height;

    public static void Register()
    {
        Resources.Register(Blueprint, MakeBlueprint);
        Resources.Register(InitScreen, () => Renamed(InitScreen, MenuTextures.MakeBackground()));
        Resources.Register(Title, () => Renamed(Title, MenuTextures.MakeTitle()));
        Resources.Register(Title2, () => Renamed(Title2, MenuTextures.MakeTitle2()));
        Resources.Register(BlankBlack, () => Texture2D.Solid(BlankBlack, 4, 4, new Color32(0, 0, 0)));
        foreach (var era in Eras)
        {
            var e = era;
            Resources.Register(e.Name, () => MakeLoading(e.Name, e.SkyTop, e.SkyLow, e.Ground));
        }
        foreach ((string name, AircraftType type) in OwnLoadingPictures())
        {
            var era = Eras.Single(e => e.Name == LoadingScreen._GetDefaultLoadingScreenTexName(type));
            Resources.Register(name, () => MakeLoading(name, era.SkyTop, era.SkyLow, era.Ground, turnedLeft: true));
        }
        Resources.Register(OwnedShadow, MakeShadow);
        Resources.Register(LockedShadow, MakeLockedShadow);
        Resources.Register(Gradient, MakeGradient);
    }

    /// <summary>
    /// The loading pictures that aircraft types name as their own (not an era's), each with the first type
    /// that names it: its era's sky with the jet climbing away to the left.
    /// </summary>
    public static IEnumerable<(string Name, AircraftType Type)> OwnLoadingPictures() =>
        AircraftRegistry.GetAll()
            .Where(t => !string.IsNullOrEmpty(t.loadingImage) && !Eras.Any(e => e.Name == t.loadingImage))
            .GroupBy(t => t.loadingImage!, StringComparer.Ordinal)
            .Select(g => (g.Key, g.First()));

    private static Texture2D Renamed(string name, Texture2D source) => new(name, source.Width, source.Height, (Color32[])source.Pixels.Clone());

    /// <summary>A blueprint sheet: a fine and a coarse grid on blue, with a jet in plan outlined in white.</summary>
    public static Texture2D MakeBlueprint()
    {
        var t = new Texture2D(Blueprint, W, H);
        var paper = new Color32(18, 58, 120);
        var fine = new Color32(40, 86, 150);
        var coarse = new Color32(70, 120, 185);
        var ink = new Color32(225, 235, 250);
        for (int y = 0; y < H; y++)
        {
            for (int x = 0; x < W; x++)
            {
                var c = paper;
                if (x % 12 == 0 || y % 12 == 0)
                {
                    c = fine;
                }

                if (x % 60 == 0 || y % 60 == 0)
                {
                    c = coarse;
                }

                if (JetOutline(x - 240f, y - 160f))
                {
                    c = ink;
                }

                t.SetPixel(x, y, c);
            }
        }
        return t;
    }

    /// <summary>The edge of a swept-wing jet in plan view, nose up, about 220 pixels long.</summary>
    private static bool JetOutline(float x, float y)
    {
        bool inside = InJet(x, y);
        return inside && !(InJet(x - 1.5f, y) && InJet(x + 1.5f, y) && InJet(x, y - 1.5f) && InJet(x, y + 1.5f));
    }

    private static bool InJet(float x, float y)
    {
        float ax = MathF.Abs(x);
        if (y > -110 && y < 100 && ax < 11 - MathF.Max(0, -80 - y) * 0.35f)
        {
            return true;   // fuselage and nose
        }

        if (y > -20 && y < 45 && ax < 105 && y > -20 + ax * 0.45f && y < 45 + ax * 0.05f)
        {
            return true;   // wings
        }

        return y > 70 && y < 105 && ax < 40 && y > 70 + ax * 0.6f;   // tailplane
    }

    /// <summary>An era's sky over a dark horizon with a jet silhouette climbing away to the right (or to the left).</summary>
    public static Texture2D MakeLoading(string name, Color32 skyTop, Color32 skyLow, Color32 ground, bool turnedLeft = false)
    {
        var t = new Texture2D(name, W, H);
        var jet = new Color32(8, 10, 14);
        for (int y = 0; y < H; y++)
        {
            float f = y / (float)(H - 1);
            for (int x = 0; x < W; x++)
            {
                float horizon = H * 0.78f - 8f * MathF.Sin(x * 0.02f) - 5f * MathF.Sin(x * 0.07f + 0.5f);
                var c = y > horizon ? ground : Cockpit.HudCanvas.Mix(skyTop, skyLow, f);
                // the jet seen from below-behind, nose to the upper right (upper left when turned)
                float jx = turnedLeft ? W - 1 - x : x;
                float u = (jx - 300f) * 0.8f + (y - 120f) * 0.6f;
                float v = -(jx - 300f) * 0.6f + (y - 120f) * 0.8f;
                if (InJet(v * 0.5f, -u * 0.5f))
                {
                    c = jet;
                }

                t.SetPixel(x, y, c);
            }
        }
        return t;
    }

    /// <summary>Transparent in the middle, darkening toward the edges and most at the bottom, under the info box.</summary>
    public static Texture2D MakeShadow()
    {
        const int w = 120, h = 80;
        var t = new Texture2D(OwnedShadow, w, h);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float dx = (x + 0.5f) / w * 2 - 1, dy = (y + 0.5f) / h * 2 - 1;
                float edge = MathF.Max(0, MathF.Sqrt(dx * dx * 0.6f + dy * dy * 0.8f) - 0.55f) * 1.4f;
                float bottom = MathF.Max(0, dy - 0.4f) * 0.9f;
                float a = MathF.Min(0.75f, edge + bottom);
                t.SetPixel(x, y, new Color32(0, 0, 0, (byte)(a * 255)));
            }
        }
        return t;
    }

    /// <summary>
    /// The edge shadow with the locked aircraft's dimming over it: black whose opacity is what the two layers let
    /// through together, 1 - (1 - shadow) × (1 - dimming).
    /// </summary>
    public static Texture2D MakeLockedShadow()
    {
        Texture2D shadow = MakeShadow();
        var t = new Texture2D(LockedShadow, shadow.Width, shadow.Height);
        for (int y = 0; y < shadow.Height; y++)
        {
            for (int x = 0; x < shadow.Width; x++)
            {
                float a = shadow.GetPixel(x, y).A / 255f;
                float through = (1f - a) * (1f - Vexmoor.UI.MainScreen.LockedDimming);
                t.SetPixel(x, y, new Color32(0, 0, 0, (byte)MathF.Round((1f - through) * 255f)));
            }
        }
        return t;
    }

    /// <summary>Dark on the left fading out to the right.</summary>
    public static Texture2D MakeGradient()
    {
        const int w = 64, h = 8;
        var t = new Texture2D(Gradient, w, h);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float a = 0.6f * (1 - x / (float)(w - 1));
                t.SetPixel(x, y, new Color32(0, 0, 0, (byte)(a * 255)));
            }
        }
        return t;
    }

}
