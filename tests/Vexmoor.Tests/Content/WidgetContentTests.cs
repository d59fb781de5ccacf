/*
 * Loads the cockpit's widget textures and fonts by name and checks properties that show they were
 * really drawn: clear and solid pixels, differing frames and rising font sizes. xUnit makes a new
 * instance for each test, so the host is created first, the constructor then registers the
 * content, and Dispose ends the host. The shared collection keeps these tests from running in
 * parallel with others of that collection.
 */
using Vexmoor.Cockpit;
using Vexmoor.Content.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Tests.Cockpit;
using Vexmoor.UI;

namespace Vexmoor.Tests.Content;

[Collection(StaticStateCollection.Name)]
public class WidgetContentTests : IDisposable
{
    private readonly WidgetHost host = new(960, 640);

    public WidgetContentTests() => WidgetContent.Register();

    public void Dispose() => host.Dispose();

    [Fact]
    public void SpinnerFramesAreTwelveDifferentPictures()
    {
        var frames = Enumerable.Range(1, 12).Select(n => Resources.Load<Texture2D>("spinner_" + n)).ToList();
        Assert.All(frames, f => Assert.NotNull(f));
        // Pins the end of the series: the names stop at 12, and an unknown name loads as null.
        Assert.Null(Resources.Load<Texture2D>("spinner_13"));
        for (int n = 1; n < 12; n++)
        {
            Assert.NotEqual(frames[0]!.Pixels, frames[n]!.Pixels);
        }
        // the centre is clear, the spokes are drawn
        var f1 = frames[0]!;
        Assert.Equal(0, f1.GetPixel(32, 32).A);
        Assert.Contains(f1.Pixels, p => p.A > 200);
    }

    [Fact]
    public void StickRingIsHollowAndTheKnobSolid()
    {
        var ring = Resources.Load<Texture2D>("vc1")!;
        var knob = Resources.Load<Texture2D>("vc2")!;
        int c = ring.Width / 2;
        Assert.True(ring.GetPixel(c, c).A < 64);
        // Three pixels below the top edge on the middle column, where the ring's band must be; the
        // corner checked next lies outside the circle.
        Assert.True(ring.GetPixel(c, 3).A > 150);
        Assert.Equal(0, ring.GetPixel(0, 0).A);
        Assert.True(knob.GetPixel(knob.Width / 2, knob.Height / 2).A > 100);
        Assert.Equal(0, knob.GetPixel(0, 0).A);
    }

    [Fact]
    public void ScreenFontsGrowWithTheStep()
    {
        // 960 x 640 is step 4
        var info = AppShell.GetInfoFont()!;
        var hud = AppShell.GetHudFont()!;
        Assert.Same(Resources.Load<Font>("InfoFont4"), info);
        Assert.Equal("HUDFont", hud.Name);
        // Starts at 2 because each size is compared with the one before, which covers steps 1 to
        // 9.
        for (int step = 2; step <= 9; step++)
        {
            Assert.True(Resources.Load<Font>("InfoFont" + step)!.PixelSize > Resources.Load<Font>("InfoFont" + (step - 1))!.PixelSize);
            Assert.True(Resources.Load<Font>("HUDFont" + step)!.PixelSize > Resources.Load<Font>("HUDFont" + (step - 1))!.PixelSize);
        }
        Assert.NotNull(Resources.Load<Font>("InfoFont"));
    }

    [Fact]
    public void SkinGetsTheInfoFont()
    {
        var skin = GuiSkin.CreateDefault();
        AppShell.ApplyInfoFontToSkin(skin);
        Assert.Same(AppShell.GetInfoFont(), skin.Font);
        // A null skin must be accepted; an exception here would fail the test.
        AppShell.ApplyInfoFontToSkin(null);
    }
}
