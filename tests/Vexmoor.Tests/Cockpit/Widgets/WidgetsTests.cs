/*
 * Checks the cockpit's screen scaling, menu state, fonts, bars, popups, fades, loading text and
 * activity spinner. A WidgetHost sets the screen size, and its Frame call runs an update callback
 * and a GUI callback; the draw list then holds what that frame drew, in draw order, for the tests
 * to compare. The widgets read static state, such as the scales in ScreenLayout and the lock in
 * AppShell, so the classes share one xUnit collection, which keeps them from running in parallel,
 * and they clean up in Dispose. Expected rectangles come from a virtual canvas of 480 by 320, so
 * at 960 by 640 both scales are 2.
 */
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Tests.Cockpit;

[Collection(StaticStateCollection.Name)]
public class ScreenLayoutTests : IDisposable
{
    /// <summary>
    /// The tests here either dispose their host through a using declaration or make none, so this
    /// puts the static layout back after each test.
    /// </summary>
    public void Dispose() => GameState.Reset();

    /// <summary>
    /// The second row gives the size in portrait and expects it swapped, so that the width is the
    /// longer side. The scales are the screen over the virtual canvas: 800 / 480 = 5/3 and 480 /
    /// 320 = 1.5, so the two axes may stretch by different amounts.
    /// </summary>
    [Theory]
    [InlineData(800, 480, 800, 480, 5f / 3, 1.5f)]
    [InlineData(480, 800, 800, 480, 5f / 3, 1.5f)]
    [InlineData(960, 640, 960, 640, 2f, 2f)]
    public void InitReadsTheScreenInLandscape(int w, int h, float width, float height, float sx, float sy)
    {
        using var host = new WidgetHost(w, h);
        Assert.Equal(width, ScreenLayout.screenWidth);
        Assert.Equal(height, ScreenLayout.screenHeight);
        Assert.Equal(sx, ScreenLayout.scaleX, 5);
        Assert.Equal(sy, ScreenLayout.scaleY, 5);
        // The right edge is in virtual units, so it does not change with the screen: 800 / (5/3)
        // and 960 / 2 both give 480.
        Assert.Equal(480f, ScreenLayout.GetRightEdge());
        Assert.Equal(new Rect(0, 0, width, height), ScreenLayout.GetScreenRect());
    }

    [Fact]
    public void ScalesAreOneBeforeInit()
    {
        // With scales of 1 a virtual unit is one pixel and the rectangle is the bare canvas. A
        // scale left at 0 would collapse whatever is multiplied by it.
        GameState.Reset();
        Assert.Equal(1f, ScreenLayout.scaleX);
        Assert.Equal(new Rect(0, 0, 480, 320), ScreenLayout.GetVirtualRect());
    }
}

[Collection(StaticStateCollection.Name)]
public class AppShellMenuStateTests : IDisposable
{
    private readonly WidgetHost host = new(menuSprings: false);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A two-second frame is cut to 0.1 s, so a long stall cannot make a menu animation jump to its
    /// end; an ordinary 1/60 s frame passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.1f)]
    [InlineData(1f / 60, 1f / 60)]
    public void FrameTimeIsClamped(float frame, float expected)
    {
        // Starts at a value no row expects, so a callback that did not run fails the test.
        float seen = -1;
        host.Frame(() => seen = AppShell.GetClampedDeltaTime(), frameTime: frame);
        Assert.Equal(expected, seen, 6);
    }

    [Fact]
    public void LockIsAFlagNotACounter()
    {
        // Two locks are undone by one unlock. Callers therefore cannot nest locks: the first to
        // unlock frees the menus for the others too.
        AppShell.LockMenuInput();
        AppShell.LockMenuInput();
        AppShell.UnlockMenuInput();
        Assert.False(AppShell.menuInputLocked);
    }

    [Fact]
    public void DefaultsStartAtZeroAndHudTextIsGreen()
    {
        Assert.Equal(default, AppShell.defaultSpringParams);
        Assert.Null(AppShell.ReturnScreenLevel);
        Assert.Equal(new Color(0, 1, 0, 1), AppShell.GetHudTextColor());
    }
}

[Collection(StaticStateCollection.Name)]
public class FontLoaderTests : IDisposable
{
    public void Dispose() => GameState.Reset();

    /// <summary>
    /// The last two rows differ by one pixel of height and pin a boundary: at a width of 1920, a
    /// height of 1140 gives step 9 and 1139 gives step 8.
    /// </summary>
    [Theory]
    [InlineData(800, 480, 3)]
    [InlineData(1024, 768, 4)]
    [InlineData(640, 480, 2)]
    [InlineData(320, 240, 1)]
    [InlineData(960, 640, 4)]
    [InlineData(2560, 1600, 9)]
    [InlineData(1920, 1140, 9)]
    [InlineData(1920, 1139, 8)]
    public void SizeStepFromTheScreen(int w, int h, int step)
    {
        using var host = new WidgetHost(w, h);
        Assert.Equal(step, FontLoader.GetSizeStep());
    }

    [Fact]
    public void FallsBackThroughSmallerStepsThenThePlainName()
    {
        // This screen has size step 3, and no InfoFont3 is registered, so the search goes down to
        // InfoFont2. InfoFont4 is there to show that a larger step is not taken, and the plain
        // name to show that it comes after the numbered ones.
        using var host = new WidgetHost(800, 480);
        var two = new Font("InfoFont", 11);
        var plain = new Font("InfoFont", 9);
        Resources.Register("InfoFont2", () => two);
        Resources.Register("InfoFont", () => plain);
        Resources.Register("InfoFont4", () => new Font("InfoFont", 30));
        Assert.Same(two, FontLoader.LoadScreenFont("InfoFont"));
        // With no HUDFont registered at any step the result is null and not an exception. The miss
        // is not remembered: once the plain name is registered, the next call finds it.
        Assert.Null(FontLoader.LoadScreenFont("HUDFont"));
        Resources.Register("HUDFont", () => plain);
        Assert.Same(plain, FontLoader.LoadScreenFont("HUDFont"));
    }
}

[Collection(StaticStateCollection.Name)]
public class MenuBarTests : IDisposable
{
    private readonly WidgetHost host = new(960, 640);
    private static readonly Texture2D White = Texture2D.Solid("white", 2, 2, new Color32(255, 255, 255));
    private static readonly Color Low = new(1, 0, 0, 1);
    private static readonly Color High = new(0, 1, 0, 1);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A bar over the range 0 to 100 with a border of 1, all in virtual units. Low and High are the
    /// tints at the two ends of the range, and the label has its own rectangle, apart from the one
    /// for the value text.
    /// </summary>
    private static MenuBar Make(string? label = null) => new(White, new Rect(10, 20, 100, 10), 1, 0, 100,
        Color.White, Color.Black, Low, High, new Rect(10, 5, 100, 15), TextAnchor.MiddleLeft, label, new Rect(5, 0, 120, 40), false);

    /// <summary>
    /// Only the normalized value is clamped: 150 gives 1 while lastValue keeps 150. The tint
    /// follows the clamped value, so it stays between Low and High; 25 gives a quarter of the way
    /// from one to the other.
    /// </summary>
    [Theory]
    [InlineData(150, 1)]
    [InlineData(-5, 0)]
    [InlineData(25, 0.25)]
    public void ValueIsNormalisedAndClamped(float value, float normalized)
    {
        var bar = Make();
        bar.SetValue(value);
        Assert.Equal(normalized, bar.normalizedValue, 5);
        Assert.Equal(value, bar.lastValue);
        Assert.Equal(Color.Lerp(Low, High, normalized), bar.tintColor);
    }

    [Fact]
    public void DrawsFrameTroughAndFillThenTheText()
    {
        var bar = Make("Fuel");
        bar.SetValue(50);
        // The offset is added in pixels after scaling: x is 10 * 2 + 3 = 23 and y is 20 * 2 + 4 =
        // 44. The border of 1 becomes 2 pixels a side, so the trough is 200 - 4 = 196 wide, and
        // half of that, 98, is filled.
        bar.SetOffsetPos(new Rect(3, 4, 0, 0));
        host.Frame(gui: () => bar.Draw("50%"));
        var textures = host.DrawList.Textures.ToList();
        Assert.Equal(3, textures.Count);
        Assert.Equal(new Rect(23, 44, 200, 20), textures[0].Rect);
        Assert.Equal(new Rect(25, 46, 196, 16), textures[1].Rect);
        Assert.Equal(new Rect(25, 46, 98, 16), textures[2].Rect);
        Assert.Equal(Color.Lerp(Low, High, 0.5f), textures[2].Color);
        var texts = host.DrawList.Texts.Select(t => t.Text).ToList();
        Assert.Equal(new[] { "Fuel", "50%" }, texts);
    }

    [Fact]
    public void FadeBarFadesOnlyTheBarAndPutsTheColoursBack()
    {
        var bar = Make();
        bar.SetValue(100);
        // The fade works through the bar's own colours, so they have to get their alpha of 1 back
        // after drawing; otherwise the next draw would start from colours already faded.
        host.Frame(gui: () => bar.DrawFadeBar(0.5f));
        Assert.All(host.DrawList.Textures, t => Assert.Equal(0.5f, t.Color.A, 5));
        Assert.Equal(1f, bar.tintColor.A);
        Assert.Equal(1f, bar.borderColor.A);
    }
}

[Collection(StaticStateCollection.Name)]
public class PopupMessageTests : IDisposable
{
    private readonly WidgetHost host = new(960, 640);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Runs one frame with the message's Update and Draw, and returns what Update said: true once
    /// the message is gone. The touch is queued before the frame so that this same Update sees it.
    /// </summary>
    private bool Step(PopupMessage m, bool touch = false)
    {
        if (touch)
        {
            host.Touch(0, TouchPhase.Began, 10, 10);
        }

        bool gone = false;
        host.Frame(() => gone = m.Update(), m.Draw);
        return gone;
    }

    [Fact]
    public void UntouchedMessageGoesAboutHalfASecondAfterItsTimeOut()
    {
        // The box is 342 * 2 = 684 by 60 * 2 = 120 pixels, centred: (960 - 684) / 2 = 138 and (640
        // - 120) / 2 = 260. The text is 10 pixels in from either side. The fourth argument is the
        // time-out in seconds.
        var m = new PopupMessage("Hello", 342, 60, 10, Color.White, false);
        // The constructor itself takes the menu lock, before any Update, and the message gives it
        // back when it goes.
        Assert.True(AppShell.menuInputLocked);
        Assert.Equal(new Rect(138, 260, 684, 120), m.boxRect);
        Assert.Equal(new Rect(148, 260, 664, 120), m.textRect);
        int frames = 0;
        // The time-out is measured from the frame at which the message is fully shown, so the
        // fade-in is counted apart. What remains is 10 s of waiting and 0.5 s of fade-out, about
        // 630 frames at 60 a second.
        while (!m.IsFullyShown()) { Step(m); frames++; }
        int shownAt = frames;
        while (!Step(m))
        {
            frames++;
        }

        float seconds = (frames - shownAt) / 60f;
        Assert.InRange(seconds, 10.4f, 10.6f);
        Assert.False(AppShell.menuInputLocked);
        // Update may still be called on a message that has gone, and goes on answering true.
        Assert.True(m.Update());
    }

    [Fact]
    public void TouchDuringTheFadeInDoesNotCloseButOnceShownDoes()
    {
        var m = new PopupMessage("Hello", 342, 60, 10, Color.White, true);
        Step(m, touch: true);
        Assert.False(m.IsClosing());
        // Sends a fresh touch in each frame of the fade-in, including the one that completes it.
        // None of them may be held over to close the message afterwards; it takes the next touch.
        while (!m.IsFullyShown())
        {
            Step(m, touch: true);
        }

        Assert.False(m.IsClosing());
        Step(m, touch: true);
        Assert.True(m.IsClosing());
    }

    [Fact]
    public void TimeOutCountsTheUnclampedFrameTime()
    {
        var m = new PopupMessage("Hello", 342, 60, 10, Color.White, false);
        while (!m.IsFullyShown())
        {
            Step(m);
        }

        // One frame of 11 s passes the 10 s time-out at once. Counted on the clamped frame time,
        // it would have used up just 0.1 s.
        host.Frame(() => m.Update(), frameTime: 11f);
        Assert.True(m.IsClosing());
    }

    [Fact]
    public void EmptyTextShowsNothingAndIsGoneAtOnce()
    {
        var m = new PopupMessage("", 342, 60, 10, Color.White, false);
        // No lock is taken in this case, so the menus stay usable although the message is reported
        // gone at its first Update and draws nothing.
        Assert.False(AppShell.menuInputLocked);
        Assert.True(Step(m));
        Assert.Empty(host.DrawList.Commands);
    }

    [Fact]
    public void DrawsABoxAndTheTextInTheFadersAlpha()
    {
        var m = new PopupMessage("Hello", 342, 60, 10, new Color(1, 1, 0, 1), false);
        // After one frame of 1/60 s in a fade of 0.5 s the alpha is (1/60) / 0.5, about 0.033, and
        // the text colour is drawn with it.
        Step(m);
        var text = Assert.Single(host.DrawList.Texts);
        Assert.Equal("Hello", text.Text);
        Assert.Equal(TextAnchor.MiddleCenter, text.Alignment);
        Assert.True(text.WordWrap);
        Assert.Equal(1f / 60 / 0.5f, text.Color.A, 3);
    }
}

[Collection(StaticStateCollection.Name)]
public class SmallWidgetTests : IDisposable
{
    private readonly WidgetHost host = new(960, 640);

    public void Dispose() => host.Dispose();

    [Fact]
    public void FrameDelayFiresNineFramesAfterTheStartOnce()
    {
        // Brings the counter to 99, so that the next frame, in which the delay starts, is number
        // 100 and the expected one is 109.
        host.Host.RunFrames(99);
        var delay = new FrameDelay();
        var fired = new List<int>();
        bool again = true;
        host.Frame(() =>
        {
            Assert.Equal(100, Time.FrameCount);
            delay.Start(0);
            // A second Start while the delay is running is refused and does not push the firing
            // frame back.
            again = delay.Start(0);
        });
        Assert.False(again);
        // Polls frames 101 to 120, well past the firing, so a delay that fired again would add a
        // second number to the list.
        for (int n = 0; n < 20; n++)
        {
            host.Frame(() =>
            {
                if (delay.Poll())
                {
                    fired.Add(Time.FrameCount);
                }
            });
        }
        Assert.Equal(new[] { 109 }, fired);
    }

    [Fact]
    public void FaderTakesHalfASecondEachWayOnTheClampedTime()
    {
        var fader = new Fader();
        fader.FadeIn();
        // The 0.25 s frame is clamped to 0.1 s, and 0.1 / 0.5 = 0.2.
        host.Frame(fader.Update, frameTime: 0.25f);
        Assert.Equal(0.2f, fader.alpha, 5);

        fader = new Fader();
        fader.FadeIn();
        int frames = 0;
        // Half a second is 30 frames of 1/60 s; 31 is allowed because the float steps may add up
        // to just under 1. The limit of 100 ends the loop if the fader gets stuck, and the range
        // check then fails.
        while (!fader.IsFullyIn() && frames++ < 100)
        {
            host.Frame(fader.Update);
        }

        Assert.InRange(frames, 30, 31);
        fader.FadeOut();
        frames = 0;
        while (!fader.IsFullyOut() && frames++ < 100)
        {
            host.Frame(fader.Update);
        }

        Assert.InRange(frames, 30, 31);
    }

    [Fact]
    public void AlphaStackMultipliesAndRestores()
    {
        var fader = new Fader { alpha = 0.5f };
        Color inside = default, after = default;
        host.Frame(gui: () =>
        {
            // Starts from an alpha other than 1 to show that the fader multiplies what is there,
            // 0.8 * 0.5 = 0.4, and that Pop brings back 0.8 and not 1.
            Gui.Color = new Color(1, 1, 1, 0.8f);
            GuiAlphaStack.PushFaderAlpha(fader);
            inside = Gui.Color;
            GuiAlphaStack.Pop();
            after = Gui.Color;
        });
        Assert.Equal(0.4f, inside.A, 5);
        Assert.Equal(0.8f, after.A, 5);
    }

    [Fact]
    public void LoadingBandIsTheBottomOfTheCanvasInHudGreen()
    {
        host.Frame(gui: () =>
        {
            // The band is the bottom 50 virtual units, 100 pixels here, so it starts at 540.
            // DrawAt takes a virtual y, 240 * 2 = 480, while DrawOffset moves the band by plain
            // pixels, 540 + 10 = 550.
            LoadingMessage.Draw(true);
            LoadingMessage.DrawAt(AppShell.SavingDataText, 240);
            LoadingMessage.DrawOffset("", 10);
        });
        var texts = host.DrawList.Texts.ToList();
        Assert.Equal(LoadingMessage.DefaultText, texts[0].Text);
        Assert.Equal(new Rect(0, 540, 960, 100), texts[0].Rect);
        Assert.Equal(new Color(0, 1, 0, 1), texts[0].Color);
        Assert.Equal(TextAnchor.MiddleCenter, texts[0].Alignment);
        Assert.Equal("Saving data, please wait...", texts[1].Text);
        Assert.Equal(480f, texts[1].Rect.Y);
        Assert.Equal(LoadingMessage.DefaultText, texts[2].Text);
        Assert.Equal(550f, texts[2].Rect.Y);
    }

    [Fact]
    public void LoadingBandFollowsAChangedScreenAndInvalidateMakesANewStyle()
    {
        host.Frame(gui: () => LoadingMessage.Draw(false));
        var style = LoadingMessage.textStyle;
        Assert.Equal(640, LoadingMessage.fontScreenHeight);

        // the same screen: style and band are kept
        host.Frame(gui: () => LoadingMessage.Draw(false));
        Assert.Same(style, LoadingMessage.textStyle);

        // a new screen height: the font and the band are renewed, the style object kept
        ScreenLayout.SetScreenSize(800, 480);
        ScreenLayout.UpdateScales();
        host.Frame(gui: () => LoadingMessage.Draw(false));
        Assert.Same(style, LoadingMessage.textStyle);
        Assert.Equal(480, LoadingMessage.fontScreenHeight);
        Assert.Equal(new Rect(0, 405, 800, 75), host.DrawList.Texts.Single().Rect);

        // Drops the cached style; the next Draw makes another one and marks the layout valid
        // again.
        LoadingMessage.Invalidate();
        host.Frame(gui: () => LoadingMessage.Draw(false));
        Assert.NotSame(style, LoadingMessage.textStyle);
        Assert.True(LoadingMessage.layoutValid);
    }
}

[Collection(StaticStateCollection.Name)]
public class ActivityIndicatorTests : IDisposable
{
    private readonly WidgetHost host = new(960, 640);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Can be called only while a spinner is shown, since the manager's static reference is
    /// followed without a null check.
    /// </summary>
    private static ActivityIndicator Current() =>
        ActivityIndicatorManager.myIndicator!.GetComponent<ActivityIndicator>()!;

    [Fact]
    public void ShowingTwiceMakesOneSpinnerKeptAcrossScenes()
    {
        ActivityIndicatorManager.Show();
        var first = ActivityIndicatorManager.myIndicator;
        ActivityIndicatorManager.Show();
        Assert.Same(first, ActivityIndicatorManager.myIndicator);
        Assert.True(first!.KeptAcrossScenes);
        Assert.Equal("activityIndicator", first.Name);
        host.Frame();
        Assert.Single(SceneObject.FindComponents<ActivityIndicator>());
    }

    [Fact]
    public void HideDestroysItAndAFreshOneStartsAtFrameZero()
    {
        ActivityIndicatorManager.Show();
        var first = ActivityIndicatorManager.myIndicator!;
        // Ten frames of 1/60 s are about 0.17 s, and a spinner image lasts 1/12 s, so the index
        // has left 0. The fresh spinner below gets one frame, too short for a step.
        for (int i = 0; i < 10; i++)
        {
            host.Frame();
        }

        Assert.NotEqual(0, Current().frameIndex);
        ActivityIndicatorManager.Hide();
        host.Frame();
        Assert.True(first.IsDestroyed);
        ActivityIndicatorManager.Show();
        Assert.NotSame(first, ActivityIndicatorManager.myIndicator);
        host.Frame();
        Assert.Equal(0, Current().frameIndex);
    }

    [Fact]
    public void StepsAtMostOneFramePerUpdateAndDrawsCentred()
    {
        var frame1 = new Texture2D("s1", 4, 4);
        // Just the first image is registered. It is the one drawn at index 0, and the images that
        // cannot be found stay null in the array without stopping the spinner.
        Resources.Register("spinner_1", () => frame1);
        ActivityIndicatorManager.Show();
        host.Frame(frameTime: 1f / 60);
        var spinner = Current();
        Assert.Equal(new Rect(448, 288, 64, 64), spinner.drawRect);
        Assert.Same(frame1, host.DrawList.Textures.Single().Texture);
        Assert.Null(spinner.frames![5]);
        // From the last of twelve images a 5 s frame moves on by one, wrapping to 0. The time
        // added is capped at 0.125 s, and one image's 1/12 s is taken off, which leaves about
        // 0.042 s for the next frame.
        spinner.frameTime = 0;
        spinner.frameIndex = 11;
        host.Frame(frameTime: 5f);
        Assert.Equal(0, spinner.frameIndex);
        Assert.Equal(0.125f - 1f / 12, spinner.frameTime, 5);
    }

    [Fact]
    public void OutOfFocusItNeitherTurnsNorDraws()
    {
        // The image must exist, or the empty draw list at the end would prove nothing.
        Resources.Register("spinner_1", () => new Texture2D("s1", 4, 4));
        ActivityIndicatorManager.Show();
        host.Frame();
        host.Host.Input.Focus(false);
        host.Frame(frameTime: 0.1f);
        var spinner = Current();
        Assert.True(spinner.unfocused);
        int index = spinner.frameIndex;
        // 0.1 s is longer than the 1/12 s of one image, so a spinner still turning would change
        // its index here.
        host.Frame(frameTime: 0.1f);
        Assert.Equal(index, spinner.frameIndex);
        Assert.Empty(host.DrawList.Textures);
    }
}
