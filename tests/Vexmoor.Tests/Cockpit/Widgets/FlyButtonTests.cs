/*
 * Drives a fly-in button through a headless engine and checks its motion, its touch results and
 * its drawing. Tests place touches in top-left pixels through the host, which runs the button's
 * Update in the frame step and its DrawDefault in the GUI pass; the draw is what polls input and
 * returns the click or hold. A new button waits off screen, so input tests first snap it home with
 * SettledAt. Homes are in 480 x 320 virtual units, which the 800 x 480 screen scales by 5/3 across
 * and 1.5 down.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Tests.Cockpit;

/// <summary>
/// The shell, the layout and the default springs are static, so these tests share one collection
/// and do not run in parallel with others in it.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class FlyButtonTests : IDisposable
{
    private readonly WidgetHost host = new(800, 480);
    private static readonly Texture2D Normal = new("normal", 8, 8);
    private static readonly Texture2D Pressed = new("pressed", 8, 8);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With a lower-left anchor the home is the button's bottom-left corner: home (100, 300) covers
    /// x 100 to 164 and y 236 to 300. A null pressed image is replaced by the shared one here.
    /// </summary>
    private static FlyButton MakeAt(float x, float y, Texture2D? pressed = null) =>
        new(Normal, pressed ?? Pressed, 64, 64, TextAnchor.LowerLeft, new Point2F(x, y));

    private static FlyButton SettledAt(float x, float y, Texture2D? pressed = null)
    {
        var b = MakeAt(x, y, pressed);
        b.SnapOnScreen();
        return b;
    }

    [Fact]
    public void ConstructedOffScreenAndMotionlessWithTheDefaultSprings()
    {
        var b = MakeAt(100, 300);
        // Home lies (-140, 140) from the canvas centre, a 45 degree line. The top edge must drop
        // from 236 to 320, so both axes move 84: (100 - 84, 300 + 84).
        Assert.Equal(new Point2F(16, 384), b.offScreenPosition);
        Assert.Equal(b.offScreenPosition, b.spring.GetPosition());
        Assert.True(b.spring.IsAtRest());
        // Waiting outside the canvas is not enough to be reported as off screen; that answer comes
        // after flying or snapping off.
        Assert.False(b.IsOffScreen());
        Assert.Equal(new SpringParams(36, 7.2f, 1300, 1, 10), b.spring.@params);
        // 64 x 64 virtual units on 800 x 480: 106.7 x 96 pixels
        Assert.Equal(106.667f, b.GetRect().Width, 2);
        Assert.Equal(96f, b.GetRect().Height, 3);
        Assert.Equal(ScreenLayout.ScaleY(384 - 64), b.GetRect().Y, 3);
    }

    [Fact]
    public void WidgetsCopyTheDefaultsOfTheirMoment()
    {
        AppShell.ResetMenuState();
        var early = MakeAt(100, 300);
        AppShell.SetDefaultSpringParams(12, 4, 1200, 1, 10);
        var late = MakeAt(100, 300);
        AppShell.SetDefaultSpringParams(36, 7.2f, 1300, 1, 10);
        // Each button keeps the parameters it was built with. The early one still has the all-zero
        // set left by the menu reset, although the defaults changed twice since.
        Assert.Equal(default, early.spring.@params);
        Assert.Equal(new SpringParams(12, 4, 1200, 1, 10), late.spring.@params);
    }

    [Fact]
    public void FliesInSettlesAtHomeThenFliesOffAndReportsIt()
    {
        var b = MakeAt(100, 300);
        b.FlyOnScreen();
        Assert.True(RunWithButton(b));
        // Exact equality holds because a spring that comes to rest is put on its target.
        Assert.Equal(new Point2F(100, 300), b.spring.GetPosition());
        Assert.Equal(ScreenLayout.ScaleX(100), b.GetRect().X, 3);

        b.FlyOffScreen();
        int frames = 0;
        // The 600 frame limit ends the loop if the button never reports leaving, so the test fails
        // rather than hangs.
        while (!b.IsOffScreen() && frames++ < 600)
        {
            host.Frame(b.Update, () => b.DrawDefault(true, false));
        }

        Assert.True(b.IsOffScreen());
        Assert.True(frames < 120, $"took {frames} frames");
    }

    // runs frames that update and draw the button until it settles
    private bool RunWithButton(FlyButton b)
    {
        // Gives up after 600 frames, ten seconds of animation, and then returns false.
        for (int i = 0; i < 600 && !b.IsSettled(); i++)
        {
            host.Frame(b.Update, () => b.DrawDefault(true, false));
        }

        return b.IsSettled();
    }

    [Fact]
    public void LongFrameMovesTheSpringByAtMostATenthOfASecond()
    {
        var a = MakeAt(100, 300);
        var b = MakeAt(100, 300);
        a.FlyOnScreen();
        b.FlyOnScreen();
        host.Frame(a.Update, frameTime: 2f);
        host.Frame(b.Update, frameTime: 0.1f);
        // From 84 units away, a single 0.1 s step gives 36 x 84 x 0.1 = 302.4 on each axis, well
        // under the 1300 speed limit. The equal velocities therefore come from the time cap and
        // not from the speed limit.
        Assert.Equal(b.spring.velocity, a.spring.velocity);
    }

    [Fact]
    public void ClickIsReportedOnlyByTheFirstDrawOfTheFrame()
    {
        var b = SettledAt(100, 300);
        var centre = b.GetRect().Center;
        var results = new List<bool>();
        host.Touch(0, TouchPhase.Ended, centre.X, centre.Y);
        host.Frame(gui: () =>
        {
            results.Add(b.DrawDefault(true, false));
            results.Add(b.DrawDefault(true, false));
            results.Add(b.DrawDefault(true, true));
        });
        // The first draw uses up the lift for the whole frame, so a screen that draws a button
        // twice cannot act on one tap twice.
        Assert.Equal(new[] { true, false, false }, results);
    }

    [Fact]
    public void HeldIsReportedOnEveryCallOnlyWhenAsked()
    {
        var b = SettledAt(100, 300);
        var centre = b.GetRect().Center;
        var results = new List<bool>();
        host.Touch(0, TouchPhase.Stationary, centre.X, centre.Y);
        host.Frame(gui: () =>
        {
            results.Add(b.DrawDefault(true, true));
            results.Add(b.DrawDefault(true, true));
            results.Add(b.DrawDefault(true, false));
        });
        // The last argument selects what is returned: true reports a hold on each draw, false
        // reports a click only. The pressed image shows either way, as the last draw proves.
        Assert.Equal(new[] { true, true, false }, results);
        var last = host.DrawList.Textures.Last();
        Assert.Same(Pressed, last.Texture);
    }

    [Fact]
    public void MouseHoldCountsWhenHeldIsAsked()
    {
        var b = SettledAt(100, 300);
        var centre = b.GetRect().Center;
        // This goes straight to the platform input, which counts y from the bottom, so the flip
        // that host.Touch does is made by hand.
        host.Host.Input.Mouse(centre.X, ScreenLayout.screenHeight - centre.Y, true);
        bool held = false, click = true;
        host.Frame(gui: () =>
        {
            click = b.DrawDefault(true, false);
            held = b.DrawDefault(true, true);
        });
        Assert.False(click);
        Assert.True(held);
    }

    [Fact]
    public void FirstTouchInsideDecidesBetweenHeldAndClicked()
    {
        var b = SettledAt(100, 300);
        var c = b.GetRect().Center;
        // Finger 5 is outside and is passed over. Finger 1, moving inside, then settles the result
        // as held, so finger 2's lift inside the button gives no click.
        host.Touch(5, TouchPhase.Moved, 10, 10);
        host.Touch(1, TouchPhase.Moved, c.X, c.Y);
        host.Touch(2, TouchPhase.Ended, c.X + 2, c.Y);
        bool clicked = true, held = false;
        host.Frame(gui: () =>
        {
            clicked = b.DrawDefault(true, false);
            held = b.held;
        });
        Assert.False(clicked);
        Assert.True(held);
    }

    public static TheoryData<string> SilentCases => new() { "locked", "mostly off screen", "no pressed image", "disabled" };

    [Theory]
    [MemberData(nameof(SilentCases))]
    public void ReportsNothing(string why)
    {
        FlyButton b;
        switch (why)
        {
            case "locked":
                b = SettledAt(100, 300);
                AppShell.LockMenuInput();
                break;
            case "mostly off screen":
                // the bottom third of the button hangs below the screen
                b = SettledAt(100, 340);
                // The button covers y 276 to 340, so 20 of its 64 units lie below the canvas edge
                // at 320, which is enough to silence it.
                break;
            case "no pressed image":
                // Built directly because MakeAt would swap the null pressed image for the shared
                // one.
                b = new FlyButton(Normal, null, 64, 64, TextAnchor.LowerLeft, new Point2F(100, 300));
                b.SnapOnScreen();
                break;
            default:
                b = SettledAt(100, 300);
                break;
        }
        bool enabled = why != "disabled";
        var r = b.GetRect();
        // A fifth of the way down keeps the touch on the visible part even for the low button: 276
        // + 12.8 = 288.8, above 320. The silence is then due to the case and not to a missed
        // touch.
        var inside = new Vector2(r.X + r.Width / 2, r.Y + r.Height * 0.2f);
        host.Touch(0, TouchPhase.Ended, inside.X, inside.Y);
        bool result = true;
        host.Frame(gui: () => result = b.DrawDefault(enabled, true));
        Assert.False(result);
        host.Touch(0, TouchPhase.Stationary, inside.X, inside.Y);
        host.Frame(gui: () => result = b.DrawDefault(enabled, true));
        Assert.False(result);
    }

    [Fact]
    public void EdgesCountAsInside()
    {
        var b = SettledAt(100, 300);
        var r = b.GetRect();
        Assert.True(b.Contains(new Vector2(r.X, r.Y)));
        Assert.True(b.Contains(new Vector2(r.XMax, r.YMax)));
        Assert.False(b.Contains(new Vector2(r.XMax + 0.01f, r.Y)));
    }

    [Fact]
    public void ButtonAtTheCentreNeverLeaves()
    {
        var b = new FlyButton(Normal, Pressed, 64, 64, TextAnchor.MiddleCenter, new Point2F(240, 160));
        // A home on the canvas centre gives no direction to leave in, so the way out ends where it
        // starts and the button stays visible.
        Assert.Equal(new Point2F(240, 160), b.offScreenPosition);
        b.SnapOnScreen();
        b.FlyOffScreen();
        for (int i = 0; i < 120; i++)
        {
            host.Frame(b.Update, () => b.DrawDefault(true, false));
        }

        Assert.False(b.IsOffScreen());
    }

    [Fact]
    public void SnapOffMarksItGoneAndDropsHolding()
    {
        var b = SettledAt(100, 300);
        b.held = true;
        b.SnapOffScreen();
        Assert.True(b.IsOffScreen());
        Assert.False(b.held);
        Assert.Equal(new Point2F(16, 384), b.spring.GetPosition());
    }

    [Fact]
    public void BounceRestartsAFifthOfTheWayOutWithAKick()
    {
        var b = SettledAt(100, 300);
        b.Bounce();
        // A fifth of the way from (100, 300) to (16, 384) is (83.2, 316.8). The kick back is 0.4 x
        // stiffness 36 x the 16.8 units left, about 241.9.
        var start = new Point2F(100 + 0.2f * (16 - 100), 300 + 0.2f * (384 - 300));
        Assert.Equal(start.x, b.spring.GetPosition().x, 3);
        Assert.Equal(start.y, b.spring.GetPosition().y, 3);
        Assert.Equal(0.4f * 36 * (100 - start.x), b.spring.velocity.x, 2);
        Assert.False(b.IsSettled());
        Assert.True(RunWithButton(b));
        Assert.Equal(new Point2F(100, 300), b.spring.GetPosition());
    }

    [Fact]
    public void OffsetFollowsTheSpringInPixels()
    {
        var b = SettledAt(100, 300);
        b.spring.SetPosition(new Point2F(110, 280));
        // The offset is the spring's distance from home, scaled per axis: 10 x 5/3 = 16.67 and -20
        // x 1.5 = -30 pixels.
        Assert.Equal(new Vector2(ScreenLayout.ScaleX(10), ScreenLayout.ScaleY(-20)), b.GetOffset());
    }

    [Fact]
    public void DrawWithImagesRestoresTheButtonsOwn()
    {
        var b = SettledAt(100, 300);
        var other = new Texture2D("other", 4, 4);
        host.Frame(gui: () => b.DrawWithImages(other, other, true, false));
        Assert.Same(other, host.DrawList.Textures.Last().Texture);
        Assert.Same(Normal, b.normalImage);
        Assert.Same(Pressed, b.pressedImage);
    }

    [Fact]
    public void VerticalExitMovesAWaitingButton()
    {
        var b = new FlyButton(null, null, 32, 32, TextAnchor.MiddleCenter, new Point2F(141, 21));
        b.SetVerticalExit();
        Assert.Equal(new Point2F(141, -32), b.offScreenPosition);
        // The spring has to move along with the exit point, or the waiting button would still
        // start from its old slanted position.
        Assert.Equal(new Point2F(141, -32), b.spring.GetPosition());
    }
}
