/*
 * Checks a two-state button that flips when a finger pressed on it goes away. The test owns the
 * state: each Frame call sends touches, passes the state to Draw in the GUI pass and stores what
 * comes back. A press has to be remembered between frames, so the order of the Frame calls is the
 * gesture under test.
 */
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Tests.Cockpit;

[Collection(StaticStateCollection.Name)]
public class ToggleButtonTests : IDisposable
{
    private readonly WidgetHost host = new(960, 640);
    private readonly ToggleButton button;
    private bool state;
    private static readonly Texture2D Off = new("off", 8, 8);
    private static readonly Texture2D On = new("on", 8, 8);

    public ToggleButtonTests()
    {
        // On the 960 x 640 screen one unit is 2 pixels, so the button covers 136 to 264 on both
        // axes; (200, 200) hits it and (400, 400) misses.
        button = new ToggleButton(Off, On, 64, 64, TextAnchor.MiddleCenter, new Point2F(100, 100));
        // The button starts off screen and must be brought home before touches can reach it.
        button.SnapOnScreen();
    }

    public void Dispose() => host.Dispose();

    private void Frame(params (int finger, TouchPhase phase, float x, float y)[] touches)
    {
        foreach (var t in touches)
        {
            host.Touch(t.finger, t.phase, t.x, t.y);
        }

        host.Frame(gui: () => state = button.Draw(state));
    }

    [Fact]
    public void TapFlipsTheStateOnTheLift()
    {
        Frame((0, TouchPhase.Began, 200, 200));
        Assert.False(state);
        Frame((0, TouchPhase.Ended, 200, 200));
        Assert.True(state);
        Frame();
        Assert.True(state);
        Assert.Same(On, host.DrawList.Textures.Last().Texture);

        Frame((1, TouchPhase.Began, 190, 210));
        Frame((1, TouchPhase.Ended, 190, 210));
        Assert.False(state);
    }

    [Fact]
    public void SlidingOffCancelsTheTap()
    {
        Frame((0, TouchPhase.Began, 200, 200));
        Frame((0, TouchPhase.Moved, 400, 400));
        Frame((0, TouchPhase.Ended, 400, 400));
        Frame();
        Assert.False(state);
    }

    [Fact]
    public void TapWithinOneFrameTogglesOneFrameLater()
    {
        Frame((0, TouchPhase.Ended, 200, 200));
        // A lone lift counts as the press in this frame; the next frame, with no finger there,
        // completes the tap.
        Assert.False(state);
        Frame();
        Assert.True(state);
    }

    [Fact]
    public void FingerThatVanishesCountsAsLifted()
    {
        Frame((0, TouchPhase.Began, 200, 200));
        Frame();
        Assert.True(state);
    }

    [Fact]
    public void LockedKeepsTheGivenState()
    {
        AppShell.LockMenuInput();
        state = true;
        Frame((0, TouchPhase.Began, 200, 200));
        Frame((0, TouchPhase.Ended, 200, 200));
        Frame();
        Assert.True(state);
    }

    [Fact]
    public void SecondDrawInTheFrameDoesNotPollAgain()
    {
        Frame((0, TouchPhase.Began, 200, 200));
        bool first = false, second = true;
        host.Frame(gui: () =>
        {
            first = button.Draw(false);
            second = button.Draw(false);
        });
        // The finger has vanished, so the first draw flips the state; the second only hands back
        // the false it was given.
        Assert.True(first);
        Assert.False(second);
    }
}
