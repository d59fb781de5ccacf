/*
 * Feeds hand-made pointer frames to a touch tracker and checks the touches it makes from the left
 * button, right drags, the wheel and bound keys. Frame gives each input the same screen of 960 by
 * 640 and a frame time of 1/60 s, passes it to the tracker and returns the touches. The tracker
 * carries state from one call to the next, so the order of the Frame calls is the scenario, and an
 * empty input still counts as a frame. The tests that use the tracker first create a headless host
 * but run no frames on it. The last test covers the tilt emulator, which takes stick positions and
 * elapsed time directly.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class PointerTouchTrackerTests
{
    private readonly PointerTouchTracker _tracker = new();
    private readonly List<Touch> _touches = new();

    /// <summary>
    /// Overwrites the screen size and frame time of the input, so a test cannot choose its own. The
    /// result is a copy because the next Update refills the shared list.
    /// </summary>
    private List<Touch> Frame(PointerFrame f)
    {
        f.ScreenWidth = 960;
        f.ScreenHeight = 640;
        f.FrameTime = 1f / 60;
        _tracker.Update(f, _touches);
        return _touches.ToList();
    }

    [Fact]
    public void LeftButtonIsFingerZeroAndItsEndedTouchLastsExactlyOneFrame()
    {
        _ = new HeadlessHost();
        var p = new Vector2(100, 200);
        Assert.Equal(TouchPhase.Began, Assert.Single(Frame(new PointerFrame { LeftPressed = true, LeftHeld = true, Position = p })).Phase);
        Assert.Equal(TouchPhase.Stationary, Assert.Single(Frame(new PointerFrame { LeftHeld = true, Position = p })).Phase);
        var moved = Assert.Single(Frame(new PointerFrame { LeftHeld = true, Position = p + new Vector2(5, 0) }));
        Assert.Equal(TouchPhase.Moved, moved.Phase);
        Assert.Equal(new Vector2(5, 0), moved.DeltaPosition);
        var ended = Assert.Single(Frame(new PointerFrame { LeftReleased = true, Position = p }));
        // The release frame still carries movement: the pointer went from p + 5 back to p, hence
        // -5.
        Assert.Equal(new Touch(0, TouchPhase.Ended, p, new Vector2(-5, 0)), ended);
        Assert.Empty(Frame(new PointerFrame { Position = p }));
    }

    [Fact]
    public void PressAndReleaseWithinOneFrameGiveOneEndedTouch()
    {
        _ = new HeadlessHost();
        // With both edges in one frame there is no Began to see; code that reacts to Began alone
        // would miss this click.
        var t = Assert.Single(Frame(new PointerFrame { LeftPressed = true, LeftReleased = true, Position = new Vector2(3, 4) }));
        Assert.Equal(TouchPhase.Ended, t.Phase);
        Assert.Equal(0, t.FingerId);
        Assert.Empty(Frame(new PointerFrame()));
    }

    /// <summary>Frames until the pinch's fingers have rested long enough to spread (the rest at 60 frames a second).</summary>
    private static readonly int RestFrames = (int)System.Math.Ceiling(PointerTouchTracker.PinchRestSeconds * 60);

    [Theory]
    // wherever the pointer is, the pinch goes down either side of the screen's centre
    [InlineData(400, 300)]
    [InlineData(20, 620)]
    public void RightDragMakesATwoFingerPinchThatRestsThenSpreadsWithTheWholeTravel(float x, float y)
    {
        _ = new HeadlessHost();
        var began = Frame(new PointerFrame { RightPressed = true, RightHeld = true, Position = new Vector2(x, y) });
        // Fingers 1 and 2, as 0 belongs to the left button.
        Assert.Equal(new[] { 1, 2 }, began.Select(t => t.FingerId));
        Assert.All(began, t => Assert.Equal(TouchPhase.Began, t.Phase));
        // The midpoint is the centre of the 960 by 640 screen, not the pointer.
        Assert.Equal(new Vector2(480, 320), (began[0].Position + began[1].Position) / 2);
        float startSpan = Vector2.Distance(began[0].Position, began[1].Position);
        // the drag starts at once; the fingers hold still through the rest, then spread by all of it
        for (int i = 0; i < RestFrames - 1; i++)
        {
            Assert.All(Frame(new PointerFrame { RightHeld = true, Position = new Vector2(x + 60, y) }), t => Assert.Equal(TouchPhase.Stationary, t.Phase));
        }

        // The pointer made its 60 pixels in the first held frame and has stood still since, so
        // this checks that travel during the rest is kept and not lost.
        var moved = Frame(new PointerFrame { RightHeld = true, Position = new Vector2(x + 60, y) });
        Assert.All(moved, t => Assert.Equal(TouchPhase.Moved, t.Phase));
        // A drag adds its travel to the span in pixels, unlike the wheel, which multiplies it.
        Assert.Equal(startSpan + 60, Vector2.Distance(moved[0].Position, moved[1].Position), 3);
        Assert.All(Frame(new PointerFrame { RightReleased = true }), t => Assert.Equal(TouchPhase.Ended, t.Phase));
        Assert.Empty(Frame(new PointerFrame()));
    }

    /// <summary>
    /// Each notch multiplies the span by 1.15, so two give 1.3225 and one the other way about 0.87.
    /// </summary>
    [Theory]
    // notches, then the spread they give (away from the user widens), whatever the notches' spacing
    [InlineData(1f, 1.15f)]
    [InlineData(-1f, 1 / 1.15f)]
    [InlineData(2f, 1.15f * 1.15f)]
    public void AWheelNotchOnItsOwnSpreadsThePinchAfterTheRestAndThePinchEndsWhenTheWheelRests(float notches, float spread)
    {
        _ = new HeadlessHost();
        // Only this frame carries the wheel; the later ones are empty, and time alone moves the
        // pinch on.
        var began = Frame(new PointerFrame { Wheel = notches });
        Assert.All(began, t => Assert.Equal(TouchPhase.Began, t.Phase));
        float startSpan = Vector2.Distance(began[0].Position, began[1].Position);
        for (int i = 0; i < RestFrames - 1; i++)
        {
            Assert.All(Frame(new PointerFrame()), t => Assert.Equal(TouchPhase.Stationary, t.Phase));
        }

        var moved = Frame(new PointerFrame());
        Assert.All(moved, t => Assert.Equal(TouchPhase.Moved, t.Phase));
        Assert.Equal(startSpan * spread, Vector2.Distance(moved[0].Position, moved[1].Position), 2);
        List<Touch> last = new();
        // The idle count starts after the frame that spread the fingers, and the last of these
        // frames must bring the end.
        for (int i = 0; i < PointerTouchTracker.WheelIdleFrames; i++)
        {
            last = Frame(new PointerFrame());
        }

        Assert.All(last, t => Assert.Equal(TouchPhase.Ended, t.Phase));
        Assert.Empty(Frame(new PointerFrame()));
    }

    private sealed class Widget : Component
    {
        /// <summary>
        /// The tests change this while a binding reads it through a delegate; null stands for a
        /// widget that is not there.
        /// </summary>
        public Rect? Where = new Rect(100, 100, 40, 20);
    }

    [Theory]
    // whether the widget is on its way in when the key is tapped; a tap while it is not waits for nothing
    [InlineData(true)]
    [InlineData(false)]
    public void AKeyTappedWhileItsWidgetIsOnItsWayInPressesTheWidgetWhenItArrives(bool arriving)
    {
        _ = new HeadlessHost();
        var w = new SceneObject("w").AddComponent<Widget>();
        w.Where = null;
        var binding = TouchBindings.Bind(w, HostButton.Digit2, () => w.Where, () => arriving && w.Where == null);
        // HeldButtons is a bit mask with one bit for each HostButton value.
        ulong two = 1UL << (int)HostButton.Digit2;
        Assert.Empty(Frame(new PointerFrame { HeldButtons = two }));
        // The key is already up again while the widget is missing, so a later press can only come
        // from the remembered tap.
        Assert.Empty(Frame(new PointerFrame()));
        Assert.Empty(Frame(new PointerFrame()));
        w.Where = new Rect(100, 100, 40, 20);
        if (!arriving)
        {
            // Without an arriving widget the tap was dropped, so the widget's appearance presses
            // nothing.
            Assert.Empty(Frame(new PointerFrame()));
            return;
        }
        // The rectangle's centre is (120, 110) measured from the top; touches measure y from the
        // bottom, so it becomes 640 - 110 = 530.
        Assert.Equal(new Touch(binding.FingerId, TouchPhase.Began, new Vector2(120, 640 - 110)), Assert.Single(Frame(new PointerFrame())));
        Assert.Equal(TouchPhase.Ended, Assert.Single(Frame(new PointerFrame())).Phase);
        // One tap gives one press: it is not repeated while the widget stays.
        Assert.Empty(Frame(new PointerFrame()));
    }

    [Fact]
    public void ABoundKeyRestsASyntheticFingerOnTheWidgetOnlyWhileItIsOnScreen()
    {
        _ = new HeadlessHost();
        var w = new SceneObject("w").AddComponent<Widget>();
        var binding = TouchBindings.Bind(w, HostButton.Space, () => w.Where);
        ulong space = 1UL << (int)HostButton.Space;
        var down = Assert.Single(Frame(new PointerFrame { HeldButtons = space }));
        Assert.Equal(new Touch(binding.FingerId, TouchPhase.Began, new Vector2(120, 640 - 110)), down);
        Assert.Equal(TouchPhase.Stationary, Assert.Single(Frame(new PointerFrame { HeldButtons = space })).Phase);
        Assert.Equal(TouchPhase.Ended, Assert.Single(Frame(new PointerFrame())).Phase);
        // Spans x from -500 to -460, wholly off the left edge, and must count as absent although
        // it is not null.
        w.Where = new Rect(-500, 100, 40, 20);
        Assert.Empty(Frame(new PointerFrame { HeldButtons = space }));
        w.Where = null;
        Assert.Empty(Frame(new PointerFrame { HeldButtons = space }));
        w.Where = new Rect(100, 100, 40, 20);
        // The key has been held since before the widget came back, so a finger goes down without a
        // new press.
        Assert.Single(Frame(new PointerFrame { HeldButtons = space }));
        binding.Unbind();
        // Unbinding under a held key still lifts the finger with an Ended touch, so no touch is
        // left hanging.
        Assert.Equal(TouchPhase.Ended, Assert.Single(Frame(new PointerFrame { HeldButtons = space })).Phase);
        Assert.Empty(Frame(new PointerFrame { HeldButtons = space }));
    }

    [Fact]
    public void TiltFollowsTheStickInProportionAndReturnsToLevel()
    {
        var tilt = new TiltEmulator();
        var level = tilt.Reading;
        Assert.Equal(1f, level.Length(), 4);
        tilt.Update(0.1f, new Vector2(0.5f, 0f));
        // Half the stick gives half of the full 30 degrees, reached within a single update.
        Assert.Equal(15f, tilt.RollDegrees, 3);
        tilt.Update(0.1f, new Vector2(1f, 0f));
        Assert.Equal(30f, tilt.RollDegrees, 3);
        // inside the dead zone the tilt goes back to level at its return rate
        tilt.Update(0.1f, new Vector2(0.05f, 0f));
        // 30 - 21 = 9 degrees in 0.1 s, a return rate of 90 degrees a second; a stick at 0.05
        // counts as centred.
        Assert.Equal(21f, tilt.RollDegrees, 3);
        // Another 0.5 s would allow 45 degrees, more than the 21 left, so the tilt has to stop at
        // 0 and not swing past it.
        for (int i = 0; i < 5; i++)
        {
            tilt.Update(0.1f, Vector2.Zero);
        }

        Assert.Equal(0f, tilt.RollDegrees, 3);
        Assert.True(Vector3.Distance(level, tilt.Reading) < 1e-5f);
        var pulled = tilt.Update(0.016f, new Vector2(0f, 1f));
        Assert.Equal(30f, tilt.PitchDegrees, 3);
        // The reading stays a unit vector when tilted: only its direction changes.
        Assert.Equal(1f, pulled.Length(), 4);
        // roll shows along the remapped y axis (device -x), pitch in the remapped x-z plane
        tilt.Update(0.016f, new Vector2(1f, 0f));
        // The sine of 30 degrees is 0.5; the bound of 0.4 leaves room for pitch that remains from
        // the pull before.
        Assert.True(tilt.Reading.X > 0.4f);
    }
}
