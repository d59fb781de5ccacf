/*
 * Checks the menu widgets one at a time by feeding touches to a small host, running single frames
 * and inspecting what each frame drew. The screen is 960 by 640 pixels and widgets are laid out in
 * virtual units of two pixels, so most expected numbers are the constructor's values doubled.
 * Check box and slider take the current value in Draw and return the new one, so each test carries
 * the value from frame to frame. The slides, fader and sliding widgets are stepped in an update
 * pass and drawn in a gui pass.
 */
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Tests.Cockpit;
using Vexmoor.UI;

namespace Vexmoor.Tests.UI;

/// <summary>
/// The shared collection keeps these tests from running in parallel with its other classes, which
/// matters because the input lock, the white texture and the slider's touch flag are static.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class MenuWidgetTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every test gets its own host and Dispose ends
    /// it.
    /// </summary>
    private readonly WidgetHost host = new(960, 640);
    private static readonly Texture2D Off = new("off", 8, 8);
    private static readonly Texture2D On = new("on", 8, 8);
    private static readonly Texture2D Thumb = new("thumb", 8, 8);
    private static readonly Texture2D ThumbHi = new("thumbHi", 8, 8);
    private static readonly Texture2D White = new("white", 4, 4);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Queues touches for the next frame. Here y runs downwards like the pixel rectangles, so no
    /// flip is needed. A finger still held has to be sent again for each frame, since a frame
    /// without touches counts as released.
    /// </summary>
    private void Touches(params (int finger, TouchPhase phase, float x, float y)[] touches)
    {
        foreach (var t in touches)
        {
            host.Touch(t.finger, t.phase, t.x, t.y);
        }
    }

    // Check box: virtual (50, 50, 40, 40), pixels (100, 100, 80, 80) at scale 2.
    private bool CheckFrame(MenuCheckBox box, bool value, params (int, TouchPhase, float, float)[] touches)
    {
        Touches(touches);
        // The lambda writes back into the parameter, so the value returned is the one Draw gave in
        // this frame.
        host.Frame(gui: () => value = box.Draw(value));
        return value;
    }

    [Fact]
    public void CheckBoxTogglesOnACompletedTapOnly()
    {
        var box = new MenuCheckBox(Off, On, new Rect(50, 50, 40, 40));
        Assert.Equal(new Rect(100, 100, 80, 80), box.checkBoxPos);
        // The right and bottom edges belong to the box: 100 + 80 = 180 still hits, 181 does not.
        Assert.True(box.HitTest(new(180, 180)));
        Assert.False(box.HitTest(new(181, 140)));

        bool v = CheckFrame(box, false, (0, TouchPhase.Began, 140, 140));
        Assert.False(v);
        v = CheckFrame(box, v, (0, TouchPhase.Ended, 140, 140));
        Assert.True(v);
        Assert.Same(On, host.DrawList.Textures.Last().Texture);

        // Down on it, off it, lifted elsewhere: no toggle.
        v = CheckFrame(box, v, (1, TouchPhase.Began, 140, 140));
        // Leaving the box drops the pending tap, so neither lifting the finger elsewhere nor the
        // empty frame after it toggles the value.
        v = CheckFrame(box, v, (1, TouchPhase.Moved, 400, 400));
        v = CheckFrame(box, v, (1, TouchPhase.Ended, 400, 400));
        v = CheckFrame(box, v);
        Assert.True(v);
        Assert.False(box.lastTouched);
    }

    /// <summary>
    /// Only the end of the touch is seen here. The first frame notes the finger on the box, and the
    /// toggle comes in the next frame, when the finger is gone.
    /// </summary>
    [Fact]
    public void CheckBoxTapWithinOneFrameTogglesOneFrameLater()
    {
        var box = new MenuCheckBox(Off, On, new Rect(50, 50, 40, 40));
        bool v = CheckFrame(box, false, (0, TouchPhase.Ended, 140, 140));
        Assert.False(v);
        v = CheckFrame(box, v);
        Assert.True(v);
    }

    [Fact]
    public void LockedMenuInputFreezesCheckBoxAndSliderButTheyStillDraw()
    {
        var box = new MenuCheckBox(Off, On, new Rect(50, 50, 40, 40));
        var slider = MakeSlider(new Rect(50, 200, 200, 20));
        AppShell.LockMenuInput();
        bool v = false;
        float s = 0.5f;
        // Both touches would count without the lock: x 480 lies (480 - 104) / 392, about 0.96,
        // along the trough and would move the slider from 0.5 to about 1.46.
        Touches((0, TouchPhase.Began, 140, 140), (1, TouchPhase.Began, 480, 420));
        host.Frame(gui: () => { v = box.Draw(v); s = slider.Draw(s); });
        Touches((0, TouchPhase.Ended, 140, 140), (1, TouchPhase.Ended, 480, 420));
        host.Frame(gui: () => { v = box.Draw(v); s = slider.Draw(s); });
        host.Frame(gui: () => { v = box.Draw(v); s = slider.Draw(s); });
        Assert.False(v);
        Assert.Equal(0.5f, s);
        // One picture for the check box and four for the slider, all from the last frame.
        Assert.Equal(5, host.DrawList.Textures.Count());
    }

    // Slider: virtual (50, 100, 200, 20), border 2: inside pixels (104, 204, 392, 32).
    private static MenuSlider MakeSlider(Rect position, float min = 0.5f, float max = 1.5f) =>
        new(Thumb, ThumbHi, 10, 20, White, position, 2, min, max,
            Color.White, Color.Black, new Color(0, 0, 1), new Color(1, 0, 0));

    /// <summary>
    /// Follows one slider through a value out of range, a press, a drag off the bar and a change by
    /// its owner; each step builds on the state the previous one left.
    /// </summary>
    [Fact]
    public void SliderGeometryAndValues()
    {
        var slider = MakeSlider(new Rect(50, 100, 200, 20));
        Assert.Equal(new Rect(100, 200, 400, 40), slider.barOutsidePos);
        // The border of 2 units takes 4 pixels from each side: 400 - 8 = 392 and 40 - 8 = 32.
        Assert.Equal(new Rect(104, 204, 392, 32), slider.barInsidePos);
        Assert.Equal(0, slider.normalizedValue);
        // At value 0 the thumb is centred on the left end of the trough, x 104, and on its middle
        // line, y 220.
        Assert.Equal(new Rect(104 - 10, 220 - 20, 20, 40), slider.thumbRect);

        float v = 2;
        host.Frame(gui: () => v = slider.Draw(v));
        // Draw leaves a value above the maximum alone when no finger is down; only the normalized
        // value, and with it the fill and tint, is clamped to 1.
        Assert.Equal(2, v);
        Assert.Equal(1, slider.normalizedValue);
        Assert.Equal(new Color(1, 0, 0), slider.tintColor);
        var textures = host.DrawList.Textures.ToList();
        // Drawn back to front: outer bar, trough, fill, thumb. At 1 the fill is as wide as the
        // trough.
        Assert.Equal(4, textures.Count);
        Assert.Equal(Color.White, textures[0].Color);
        Assert.Equal(Color.Black, textures[1].Color);
        Assert.Equal(392, textures[2].Rect.Width);
        Assert.Same(Thumb, textures[3].Texture);

        // A finger on the middle of the trough sets 1.0 and highlights the thumb.
        Touches((0, TouchPhase.Began, 104 + 196, 220));
        host.Frame(gui: () => v = slider.Draw(v));
        // 196 / 392 is 0.5, and 0.5 + 0.5 * (1.5 - 0.5) gives 1.0. The tint is mixed by the same
        // half, between blue and red.
        Assert.Equal(1.0f, v, 5);
        Assert.Same(ThumbHi, host.DrawList.Textures.Last().Texture);
        Assert.Equal(new Color(0.5f, 0, 0.5f), slider.tintColor);

        // Dragged off the bar to the left: the value clamps at the minimum and the finger keeps it.
        Touches((0, TouchPhase.Moved, 10, 500));
        host.Frame(gui: () => v = slider.Draw(v));
        Assert.Equal(0.5f, v);
        Assert.True(slider.isPressed);

        // The owner changes the value: the slider follows.
        host.Frame(gui: () => v = slider.Draw(1.25f));
        Touches((0, TouchPhase.Ended, 10, 500));
        host.Frame(gui: () => v = slider.Draw(v));
        // With the finger gone the owner's value stands: (1.25 - 0.5) / (1.5 - 0.5) = 0.75.
        host.Frame(gui: () => v = slider.Draw(1.25f));
        Assert.Equal(1.25f, v);
        Assert.Equal(0.75f, slider.normalizedValue, 5);
        Assert.False(slider.isPressed);
        Assert.False(MenuSlider.TouchOnSlider);
    }

    /// <summary>
    /// A slider is bound to the finger that began on it. With a range of 0 to 1 the value equals
    /// the share of the trough: 98 / 392 = 0.25, 294 / 392 = 0.75.
    /// </summary>
    [Fact]
    public void ASecondFingerTakesAnotherSliderOnlyWhenItBeginsThere()
    {
        var first = MakeSlider(new Rect(50, 50, 200, 20), 0, 1);
        var second = MakeSlider(new Rect(50, 200, 200, 20), 0, 1);
        float a = 0, b = 0;
        void Frame() => host.Frame(gui: () => { a = first.Draw(a); b = second.Draw(b); });

        Touches((0, TouchPhase.Began, 104 + 98, 120));
        Frame();
        Assert.Equal(0.25f, a, 5);
        Assert.True(MenuSlider.TouchOnSlider);

        // Finger 0 slides onto the second slider: it keeps driving the first only.
        Touches((0, TouchPhase.Moved, 104 + 294, 420));
        Frame();
        Assert.Equal(0.75f, a, 5);
        // The finger is now at y 420, inside the second bar, but it did not begin there, so b
        // stays 0.
        Assert.Equal(0, b);
        Assert.False(second.isPressed);

        // A new finger that begins on the second slider takes it.
        Touches((0, TouchPhase.Moved, 104 + 294, 420), (1, TouchPhase.Began, 104 + 196, 420));
        Frame();
        Assert.True(second.isPressed);
        Assert.Equal(1, second.pressedTouchID);
        Assert.Equal(0.5f, b, 5);

        // No touch at all: everything released.
        Frame();
        Frame();
        Assert.False(first.isPressed);
        Assert.False(second.isPressed);
        Assert.False(MenuSlider.TouchOnSlider);
    }

    /// <summary>
    /// The positions are in virtual units: the opening picture ends at 480, one screen width to the
    /// right, and the closing one starts 320 above or below and ends at 0.
    /// </summary>
    [Fact]
    public void SlidesClearAndCoverTheScreenAndEndOnTheirTargets()
    {
        var open = new MenuScreenOpenSlide(On);
        int frames = 0;
        bool done = false;
        // The frame limit turns a slide that never ends into a failed assertion instead of a hang.
        while (!done && frames < 200)
        {
            host.Frame(update: () => done = open.Update(0), gui: open.Draw);
            frames++;
        }
        Assert.Equal(480, open.openScreenPosX.GetValue());
        Assert.InRange(frames / 60f, 0.3f, 0.5f);
        var drawn = host.DrawList.Textures.Single();
        // The picture covers what is under it, so it is drawn without blending.
        Assert.False(drawn.AlphaBlend);
        Assert.Equal(new Rect(960, 0, 960, 640), open.GetDisplayRect());

        foreach (bool up in new[] { false, true })
        {
            var close = new MenuScreenCloseSlide(Off, up);
            Assert.Equal(up ? 320 : -320, close.closeScreenPosY.GetValue());
            int n = 0;
            while (!close.Closed && n < 200)
            {
                host.Frame(update: () => close.Update(0), gui: close.Draw);
                n++;
                if (!close.Closed)
                {
                    // Until it closes, the picture stays on the side it came from, so it neither
                    // overshoots nor touches 0 early.
                    Assert.Equal((up ? 1 : -1) * 2, System.Math.Sign(close.closeScreenRect.Y) * 2);
                }
            }
            Assert.Equal(0, close.closeScreenPosY.GetValue());
            Assert.InRange(n / 60f, 0.25f, frames / 60f);
            // A closed slide still draws, covering the whole screen until the next scene can take
            // over.
            host.Frame(gui: close.Draw);
            Assert.Equal(new Rect(0, 0, 960, 640), host.DrawList.Textures.Single().Rect);
        }
    }

    [Fact]
    public void CloseSlideWithoutPictureDrawsNothingButCloses()
    {
        var close = new MenuScreenCloseSlide(null, false);
        for (int n = 0; n < 120 && !close.Closed; n++)
        {
            host.Frame(update: () => close.Update(0), gui: close.Draw);
        }

        Assert.True(close.Closed);
        Assert.Empty(host.DrawList.Textures);
    }

    /// <summary>
    /// At 0.25 seconds a frame, a fade timed by the clock alone could be over in a few steps; the
    /// fader has to spread it over ten or more.
    /// </summary>
    [Fact]
    public void OpenFaderTakesAtLeastTenFramesWhateverTheFrameTime()
    {
        AppShell.whiteTexture = White;
        var fader = new MenuScreenOpenFader();
        Assert.Equal(new Rect(0, 0, 961, 641), fader.bgRect);
        int frames = 0;
        bool done = false;
        while (!done)
        {
            host.Frame(update: () => done = fader.Update(), gui: fader.Draw, frameTime: 0.25f);
            frames++;
        }
        Assert.True(frames >= 10);
        var veil = host.DrawList.Textures.Single();
        Assert.True(veil.AlphaBlend);
        // The veil is still drawn in the last frame, but its alpha has reached about 0, so nothing
        // jumps when it goes.
        Assert.InRange(veil.Color.A, -0.01f, 0.01f);
    }

    [Fact]
    public void SlidingWidgetsWaitTheirDelayAndSlideInFromTheLeft()
    {
        var image = new MenuSlidingImage(On, new Rect(100, 50, 120, 60), 0.5f);
        // Starts one picture width, 120 units, left of the screen edge.
        Assert.Equal(-120, image.posX.GetValue());
        Assert.Equal(960, image.posX.velocity);
        // 20 frames are a third of a second, less than the delay of 0.5, so nothing may be drawn
        // yet.
        for (int n = 0; n < 20; n++)
        {
            host.Frame(update: () => image.Update(1f / 60), gui: image.Draw);
        }

        Assert.Empty(host.DrawList.Textures);
        int frames = 0;
        while (!image.IsStopped() && frames < 600)
        {
            host.Frame(update: () => image.Update(1f / 60), gui: image.Draw);
            frames++;
        }
        Assert.True(image.IsStopped());
        Assert.Equal(new Rect(200, 100, 240, 120), image.displayRect);
        host.Frame(gui: image.Draw);
        // The square texture keeps its shape inside the 240 by 120 area: it becomes 120 by 120,
        // centred at 200 + (240 - 120) / 2 = 260.
        Assert.Equal(new Rect(260, 100, 120, 120), host.DrawList.Textures.Single().Rect);

        image.Reset();
        Assert.False(image.IsStopped());
        host.Frame(update: () => image.Update(1f / 60), gui: image.Draw);
        // Reset sends the picture back to the left but does not repeat the delay: one update later
        // it is already drawn.
        Assert.True(host.DrawList.Textures.Single().Rect.X < 0);
    }

    [Fact]
    public void SkippedTextBoxStartsOnTheNextUpdate()
    {
        var box = new MenuSlidingTextBox("Mission complete", new Rect(10, 10, 200, 40), 2f, Color.Yellow, true);
        // One second of a delay of 2: the style is already made, but there is no text and the box
        // has not moved.
        for (int n = 0; n < 60; n++)
        {
            host.Frame(update: () => box.Update(1f / 60), gui: box.Draw);
        }

        Assert.Empty(host.DrawList.Texts);
        Assert.NotNull(box.textStyle);
        Assert.Equal(TextAnchor.MiddleLeft, box.textStyle!.Alignment);
        Assert.Equal(-200, box.posX.GetValue());

        box.Skip();
        host.Frame(update: () => box.Update(1f / 60), gui: box.Draw);
        Assert.True(box.posX.GetValue() > -200);
        var text = host.DrawList.Texts.Single();
        Assert.Equal("Mission complete", text.Text);
        Assert.True(text.WordWrap);
        // The yellow text must not leave its colour behind for whatever is drawn next.
        Assert.Equal(Color.White, Gui.ContentColor);
    }
}
