/*
 * Checks the generated HUD pictures by their pixels: that each listed name yields a picture of its
 * own, that marks to be tinted are pure white, that director arrows point up and that pressed
 * buttons are lit. The constructor registers the pictures once the widget host exists, and the
 * tests then load them by name through Resources. Only the unknown name is asked of
 * HudTextures.Make directly.
 */
using Vexmoor.Content.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Tests.Cockpit;

namespace Vexmoor.Tests.Content;

[Collection(StaticStateCollection.Name)]
public class HudTextureTests : IDisposable
{
    private readonly WidgetHost host = new(960, 640);

    public HudTextureTests() => HudTextures.Register();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryHudNameLoadsItsOwnPicture()
    {
        Assert.Equal(52, HudTextures.Names.Length);
        Assert.Equal(52, HudTextures.Names.Distinct().Count());
        var pictures = HudTextures.Names.Select(n => Resources.Load<Texture2D>(n)).ToList();
        Assert.All(pictures, p => Assert.NotNull(p));
        Assert.All(pictures.Zip(HudTextures.Names), pair => Assert.Equal(pair.Second, pair.First!.Name));
        // no two names share a picture, except none at all
        var distinct = pictures.Select(p => Convert.ToBase64String(p!.Pixels.SelectMany(c => new[] { c.R, c.G, c.B, c.A }).ToArray())).Distinct();
        // Arrays compare by reference under Distinct, so the pixels are turned into strings first
        // to compare them by content.
        Assert.Equal(52, distinct.Count());
    }

    [Theory]
    [InlineData("HUD_RadarBlipTex")]
    [InlineData("HUD_RadarMissileBlipTex")]
    [InlineData("HUD_TargetRadarTex")]
    [InlineData("HUD_TargetLCOSTex")]
    [InlineData("HUD_MissileTex")]
    [InlineData("HUD_SightTex")]
    [InlineData("HUD_TargetSRMSeekerTex")]
    [InlineData("HUD_TargetMRMSeekerTex")]
    [InlineData("HUD_TargetAntiRadarSeekerTex")]
    [InlineData("HUD_TargetEOSeekerTex")]
    [InlineData("HUD_TargetRocketCCIPTex")]
    [InlineData("HUD_DirectorTex")]
    [InlineData("HUD_DirectorMissileTex")]
    [InlineData("HUD_DirectorGunFireTex")]
    [InlineData("HUD_DirectorGroundTex")]
    [InlineData("HUD_BoxTex")]
    public void TintedMarksAreWhiteOnTransparent(string name)
    {
        var t = Resources.Load<Texture2D>(name)!;
        // The corner pixel stands for the background, which must be fully transparent.
        Assert.Equal(0, t.GetPixel(0, 0).A);
        Assert.Contains(t.Pixels, p => p.A > 200);
        // Faint edge pixels count too: they may differ from the solid part in alpha only, never in
        // colour, or a tint would come out uneven.
        Assert.All(t.Pixels.Where(p => p.A > 0), p => Assert.True(p.R == 255 && p.G == 255 && p.B == 255, name));
    }

    [Theory]
    [InlineData("HUD_DirectorTex")]
    [InlineData("HUD_DirectorMissileTex")]
    [InlineData("HUD_DirectorGunFireTex")]
    [InlineData("HUD_DirectorGroundTex")]
    public void DirectorArrowsPointUp(string name)
    {
        // the narrowest painted row is near the top: the tip
        var t = Resources.Load<Texture2D>(name)!;
        // The painted width of a row is the number of its pixels that are more than half opaque;
        // row 0 is taken as the top.
        int Width(int y) => Enumerable.Range(0, t.Width).Count(x => t.GetPixel(x, y).A > 128);
        // First throws when no row is painted, so a blank picture fails here.
        int top = Enumerable.Range(0, t.Height).First(y => Width(y) > 0);
        Assert.True(top < t.Height / 8, name);
        // The row just below the tip is compared with one a quarter of the height further down. In
        // a picture 64 pixels high with its tip at row 2, these are rows 3 and 18.
        Assert.True(Width(top + 1) <= Width(top + t.Height / 4), name);
        Assert.True(Width(top + 1) < t.Width / 4, name);
    }

    [Fact]
    public void ButtonsHaveALitPressedForm()
    {
        foreach (var name in HudTextures.Names.Where(n => n.EndsWith("Hi", StringComparison.Ordinal)))
        {
            var lit = Resources.Load<Texture2D>(name)!;
            // Cutting the last two characters removes "Hi" and leaves the name of the unpressed
            // picture, which must exist as well.
            var plain = Resources.Load<Texture2D>(name[..^2])!;
            Assert.NotEqual(plain.Pixels, lit.Pixels);
            // One point near the left edge at half height samples the button's tile; lit means
            // greener than red and fairly opaque.
            var tile = lit.GetPixel(10, lit.Height / 2);
            Assert.True(tile.G > tile.R && tile.A > 150, name);
        }
    }

    [Fact]
    public void TheWhiteTextureIsSolidWhite()
    {
        var t = Resources.Load<Texture2D>("HUD_WhiteTexture")!;
        Assert.All(t.Pixels, p => Assert.Equal(new Color32(255, 255, 255, 255), p));
    }

    [Fact]
    public void AnUnknownNameHasNoPicture() => Assert.Null(HudTextures.Make("HUD_NoSuchTex"));
}
