/*
 * Drives a TouchStick with made-up touches and checks its knob offset, its centre, the finger it
 * follows and the roll and pitch it adds to a tilt input. Tests send touches through Step, which
 * polls the stub input and then advances the stick by Dt. The screen layout and game state are
 * static, so the constructor sets them before it builds the stick, and Dispose resets the game
 * state.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.Tests.Cockpit;

[Collection(StaticStateCollection.Name)]
public class TouchStickTests : IDisposable
{
    private const float Dt = 0.02f;

    private sealed class FixedInput : ControlInput
    {
        public int calibrations;
        public float tiltRoll;
        public float tiltPitch;
        public override void Begin() => rateScale = 1;
        public override void Poll()
        {
            roll = tiltRoll;
            pitch = tiltPitch;
        }
        public override void Calibrate() => calibrations++;
    }

    private readonly FixedInput input = new();
    private readonly TouchStick stick;

    public TouchStickTests()
    {
        GameState.Reset();
        // Pixel figures in the tests rest on this size: the centre is (480, 320) and full
        // deflection is 96 pixels.
        ScreenLayout.SetScreenSize(960, 640);
        ScreenLayout.UpdateScales();
        stick = new TouchStick(input);
    }

    public void Dispose() => GameState.Reset();

    private static ScreenTouch Down(int id, float x, float y) => new(id, new Vector2(x, y), false, false);
    private static ScreenTouch Up(int id, float x, float y) => new(id, new Vector2(x, y), true, false);

    private void Step(params ScreenTouch[] touches)
    {
        // Poll must come first: it overwrites roll and pitch with the tilt, so the stick's share
        // neither piles up over steps nor gets wiped before the asserts.
        input.Poll();
        stick.Step(touches, true, Dt);
    }

    [Fact]
    public void StartsAtRestCentredWithTheZoneInTheMiddle()
    {
        Assert.True(stick.atRest);
        Assert.Equal(new Vector2(480, 320), stick.stickCentre);
        Assert.Equal(new Rect(256, 96, 448, 448), stick.zone);
        Assert.Equal(1f / 96, stick.pixelToUnit, 6);
    }

    [Fact]
    public void DiagonalBeyondTheRadiusIsLimitedToTheUnitCircle()
    {
        Step(Down(3, 480, 320));
        Assert.Equal(1, input.calibrations);
        // 500 pixels is about 5.2 units on each axis; scaled back to length 1 that leaves 0.7071
        // each. Moving the held finger does not calibrate again.
        Step(Down(3, 480 + 500, 320 + 500));
        Assert.Equal(0.7071f, stick.offsetX, 3);
        Assert.Equal(0.7071f, stick.offsetY, 3);
        Assert.Equal(1, input.calibrations);
    }

    [Fact]
    public void DeflectionIsLinearAndAddsToTheTiltUnclamped()
    {
        input.tiltRoll = 0.8f;
        input.tiltPitch = -0.9f;
        Step(Down(1, 400, 300));
        // 48 of 96 pixels gives 0.5, so roll is 0.8 + 0.5 = 1.3 and pitch -0.9 - 0.5 = -1.4, both
        // past 1.
        Step(Down(1, 400 + 48, 300 - 48));
        Assert.Equal(0.5f, stick.offsetX, 4);
        Assert.Equal(-0.5f, stick.offsetY, 4);
        Assert.Equal(1.3f, input.roll, 4);
        Assert.Equal(-1.4f, input.pitch, 4);
    }

    [Fact]
    public void ReturnsToRestOneSecondAfterTheFingerLifts()
    {
        input.tiltRoll = 0.25f;
        Step(Down(1, 400, 300));
        Step(Down(1, 400 + 200, 300));
        Assert.Equal(1f, stick.offsetX);
        Step(Up(1, 600, 300));
        // The lifting step counts as the first; one second at 0.02 is 50 steps, with one either
        // way for rounding.
        int steps = 1;
        while (!stick.atRest && steps < 100)
        {
            Step();
            steps++;
        }
        Assert.InRange(steps, 49, 51);
        Assert.Equal(0f, stick.offsetX);
        Step();
        Assert.Equal(0.25f, input.roll);
    }

    [Fact]
    public void ReturningKnobIsCaughtWithinReachAndRegrabbedBeyondIt()
    {
        Step(Down(1, 400, 300));
        Step(Down(1, 496, 300));
        // An empty step drops the finger without a lift, which also sends the knob back.
        Step();
        Assert.False(stick.atRest);

        // within 48 virtual units (96 pixels) of the old centre: the centre stays
        Step(Down(2, 400 + 60, 300 + 60));
        Assert.Equal(new Vector2(400, 300), stick.stickCentre);
        Assert.Equal(60f / 96, stick.offsetX, 4);

        Step(Up(2, 460, 360));
        Step();
        // 60 virtual units away on a diagonal (120 pixels each way): a fresh centre at the touch
        Step(Down(4, 400 + 120, 300 + 120));
        Assert.Equal(new Vector2(520, 420), stick.stickCentre);
        Assert.Equal(0f, stick.offsetX);
        // First grab, catch and regrab calibrate once each.
        Assert.Equal(3, input.calibrations);
    }

    [Fact]
    public void SecondFingerIsTakenOnlyAfterTheFirstLifts()
    {
        Step(Down(1, 400, 300));
        Step(Down(1, 420, 300), Down(2, 500, 400));
        Assert.Equal(1, stick.fingerId);
        Assert.Equal(20f / 96, stick.offsetX, 4);

        // The step that sees the lift does not take the waiting finger; the next one does.
        Step(Up(1, 420, 300), Down(2, 500, 400));
        Assert.Equal(-1, stick.fingerId);

        Step(Down(2, 500, 400));
        Assert.Equal(2, stick.fingerId);
    }

    [Fact]
    public void TouchOutsideTheZoneIsIgnoredUnlessTheZoneIsLifted()
    {
        // x = 100 lies left of the zone's edge at 256, while y = 100 is just inside its 96.
        Step(Down(1, 100, 100));
        Assert.True(stick.atRest);
        Assert.Equal(0, input.calibrations);

        stick.Step(new[] { Down(1, 100, 100) }, false, Dt);
        Assert.False(stick.atRest);
        Assert.Equal(new Vector2(100, 100), stick.stickCentre);
    }

    /// <summary>
    /// Reset lets go of the finger and the deflection, but the last centre and finger point stay
    /// readable.
    /// </summary>
    [Fact]
    public void ResetKeepsTheCentre()
    {
        Step(Down(1, 400, 300));
        Step(Down(1, 450, 300));
        stick.Reset();
        Assert.True(stick.atRest);
        Assert.Equal(-1, stick.fingerId);
        Assert.Equal(new Vector2(400, 300), stick.stickCentre);
        Assert.Equal(new Vector2(450, 300), stick.fingerPoint);
    }
}
