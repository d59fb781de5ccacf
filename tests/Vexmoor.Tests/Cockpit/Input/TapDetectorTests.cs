/*
 * Checks the tap detectors by handing CheckTouches one array of touches per call, as successive
 * frames would. A tap is complete only on the first call without touches after one that counted,
 * so the order of calls in each test is the gesture. The screen size and game state are static,
 * which is why they are set before each test and the state is reset after it.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.Tests.Cockpit;

[Collection(StaticStateCollection.Name)]
public class TapDetectorTests : IDisposable
{
    private static readonly ScreenTouch[] None = Array.Empty<ScreenTouch>();

    public TapDetectorTests()
    {
        GameState.Reset();
        ScreenLayout.SetScreenSize(960, 640);
        ScreenLayout.UpdateScales();
    }

    public void Dispose() => GameState.Reset();

    private static ScreenTouch[] Down(float x, float y) => new[] { new ScreenTouch(0, new Vector2(x, y), false, false) };
    private static ScreenTouch[] Up(float x, float y) => new[] { new ScreenTouch(0, new Vector2(x, y), true, false) };

    private sealed class CountingInput : ControlInput
    {
        public int calibrations;
        public override void Begin() { }
        public override void Poll() { }
        public override void Calibrate() => calibrations++;
    }

    [Fact]
    public void CentreSquareIsHalfTheShorterSide()
    {
        // Half of 640 is 320, and centring that on 960x640 puts the corner at (320, 160).
        Assert.Equal(new Rect(320, 160, 320, 320), new CenterTapDetector().centreSquare);
    }

    [Fact]
    public void TapCompletesOnTheFirstCallWithNoTouches()
    {
        var detector = new CenterTapDetector();
        Assert.False(detector.CheckTouches(None, false));
        Assert.False(detector.CheckTouches(Down(10, 10), false));
        Assert.False(detector.CheckTouches(Up(10, 10), false));
        Assert.True(detector.CheckTouches(None, false));
        // The tap was used up by the call before, so a second empty call must not report it again.
        Assert.False(detector.CheckTouches(None, false));
    }

    [Fact]
    public void CentreOnlyIgnoresTouchesOutsideAndCountsOneThatEnters()
    {
        var detector = new CenterTapDetector();
        // The square spans 320 to 640 across and 160 to 480 down, so neither point counts and
        // lifting the finger completes nothing.
        Assert.False(detector.CheckTouches(Down(10, 10), true));
        Assert.False(detector.CheckTouches(Down(200, 100), true));
        Assert.False(detector.CheckTouches(None, true));

        Assert.False(detector.CheckTouches(Down(200, 100), true));
        Assert.False(detector.CheckTouches(Down(480, 320), true));
        Assert.False(detector.CheckTouches(Up(480, 320), true));
        Assert.True(detector.CheckTouches(None, true));
    }

    [Fact]
    public void RecenterCalibratesOnEachTapAndNeverReportsIt()
    {
        var input = new CountingInput();
        var detector = new RecenterTapDetector(input);
        // The second round shows that the detector is ready again after a tap it handled itself.
        for (int tap = 1; tap <= 2; tap++)
        {
            Assert.False(detector.CheckTouches(Down(480, 320), false));
            Assert.False(detector.CheckTouches(None, false));
            Assert.Equal(tap, input.calibrations);
        }

        var unbound = new RecenterTapDetector(null);
        Assert.False(unbound.CheckTouches(Down(480, 320), false));
        // With no input to calibrate, the touch is not even remembered.
        Assert.False(unbound.touchSeen);
    }
}
