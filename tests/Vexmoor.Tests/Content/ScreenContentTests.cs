/*
 * Loads the start-up content into a headless host and checks how the privacy page is left and what
 * the title picture and start sounds hold. The constructor registers the screens, then an options
 * level whose builder only raises optionsBuilt, so that count tells how often the page went back.
 */
using Vexmoor.Content.StartUp;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.UI;

namespace Vexmoor.Tests.Content;

[Collection(StaticStateCollection.Name)]
public sealed class ScreenContentTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private int optionsBuilt;

    public ScreenContentTests()
    {
        ScreenContent.Register();
        SceneManager.Register(AppShell.OptionsScreenLevel, () => optionsBuilt++);
    }

    public void Dispose() => EngineRuntime.Reset();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePrivacyPageSaysNothingIsSentAndGoesBackToTheOptionsOnce(bool escape)
    {
        Assert.True(host.LoadScene(AppShell.PrivacyScreenLevel));
        host.RunFrame();
        Assert.Contains(host.DrawList.Texts, t => t.Text != null && t.Text.Contains("sends no usage data", StringComparison.Ordinal));
        if (escape)
        {
            host.Input.TapKey(Key.Escape);
        }
        else
        {
            var r = SceneObject.Find("BackButton")!.GetComponent<UiButton>()!.PixelRect;
            // PixelRect and the mouse count y from opposite edges, so the button's middle is
            // turned over against the screen height.
            float x = r.X + r.Width / 2, y = Screen.Height - (r.Y + r.Height / 2);
            host.Input.Mouse(x, y, true);
            // Press and release need a frame between them to be seen as two states.
            host.RunFrame();
            host.Input.Mouse(x, y, false);
        }
        // Three frames leave time for a second load, which would make the count 2.
        host.RunFrames(3);
        Assert.Equal(1, optionsBuilt);
    }

    [Fact]
    public void TheStartUpPicturesAreCanvasSizedAndTheTitleLeavesTheBackgroundShowing()
    {
        var title = Resources.Load<Texture2D>(MenuTextures.TitleName)!;
        Assert.Equal((480, 320), (title.Width, title.Height));
        Assert.Contains(title.Pixels, p => p.A == 0);
        Assert.Contains(title.Pixels, p => p.A == 255);
        Assert.NotNull(Resources.Load<AudioClip>(StartSounds.FlybyClip));
        Assert.True(Resources.Load<AudioClip>(StartSounds.StartClip)!.Samples.Max() > 0.05f);
    }
}
