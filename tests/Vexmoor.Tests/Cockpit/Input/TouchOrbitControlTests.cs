/*
 * Checks TouchOrbitControl by passing made-up touches straight to Step with a fixed step of 0.02
 * s. A first finger drags and sets the rates from its distance to an anchor that trails it, a
 * second finger pinches and sets the zoom target, and once the fingers are gone the rates run down
 * until the control is settled. State carries over from step to step, so the order of Step calls
 * in a test is the gesture itself.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.Tests.Cockpit;

[Collection(StaticStateCollection.Name)]
public class TouchOrbitControlTests : IDisposable
{
    private const float Dt = 0.02f;
    private readonly TouchOrbitControl orbit;

    public TouchOrbitControlTests()
    {
        GameState.Reset();
        // The area spans 69 to 411 across and 64 to 256 down; a drag made through the Step helper
        // must begin inside it.
        orbit = new TouchOrbitControl(new Rect(69, 64, 342, 192));
    }

    public void Dispose() => GameState.Reset();

    private static ScreenTouch Down(int id, float x, float y) => new(id, new Vector2(x, y), false, false);

    private void Step(params ScreenTouch[] touches) => orbit.Step(touches, true, Dt);

    [Fact]
    public void ConstructionScalesToHalfTheShorterSide()
    {
        // Half of the shorter side, 192, is 96, so a finger 96 pixels from the anchor gives a rate
        // of 1.
        Assert.Equal(1f / 96, orbit.scaleX, 6);
        Assert.Equal(1f / 96, orbit.scaleY, 6);
        Assert.True(orbit.settled);
        Assert.Equal(1f, orbit.GetZoom());
    }

    [Fact]
    public void DragAnchorTrailsTheFingerBySphericalInterpolation()
    {
        Step(Down(1, 200, 100));
        Assert.True(orbit.dragging);
        Assert.False(orbit.settled);
        Step(Down(1, 248, 100));
        // 48 of 96 pixels is exactly 0.5, so the rate is taken before the anchor moves in the same
        // step; moved first, it would leave about 0.475.
        Assert.Equal(0.5f, orbit.rateX, 4);
        Assert.Equal(0f, orbit.rateY, 4);
        // turned by a twentieth of the angle between the two points, its length a twentieth of the way
        double a0 = System.Math.Atan2(100, 200), a1 = System.Math.Atan2(100, 248);
        double angle = a0 + (a1 - a0) * 2.5 * Dt;
        double length = System.Math.Sqrt(200 * 200 + 100 * 100) * (1 - 2.5 * Dt) + System.Math.Sqrt(248 * 248 + 100 * 100) * 2.5 * Dt;
        Assert.Equal(length * System.Math.Cos(angle), orbit.dragAnchor.X, 2);
        Assert.Equal(length * System.Math.Sin(angle), orbit.dragAnchor.Y, 2);
        // not the straight-line point: the anchor leaves the segment
        Assert.True(orbit.dragAnchor.Y > 100.05f, $"anchor {orbit.dragAnchor}");

        float previous = orbit.rateX;
        // With the finger held still the anchor closes a twentieth of the gap per step, so the
        // rate may only shrink, and after 200 steps it is close to zero.
        for (int i = 0; i < 200; i++)
        {
            Step(Down(1, 248, 100));
            Assert.InRange(orbit.rateX, -1f, 1f);
            Assert.InRange(orbit.rateY, -1f, 1f);
            Assert.True(System.Math.Abs(orbit.rateX) <= System.Math.Abs(previous) + 1e-5f);
            previous = orbit.rateX;
        }
        Assert.True(System.Math.Abs(orbit.rateX) < 0.01f);
    }

    [Fact]
    public void RatesAreClampedAndDownwardIsPositive()
    {
        Step(Down(1, 100, 100));
        // 300 pixels across and 150 down would be rates of about 3.1 and 1.6, so both meet the
        // limit.
        Step(Down(1, 400, 250));
        Assert.Equal(1f, orbit.rateX);
        Assert.Equal(1f, orbit.rateY);
    }

    [Fact]
    public void FirstTouchOutsideTheAreaIsSkipped()
    {
        Step(Down(1, 10, 10));
        Assert.False(orbit.dragging);
        Assert.True(orbit.settled);
        // With the area check off, the same finger at the same place does start a drag, even
        // though it was already down.
        orbit.Step(new[] { Down(1, 10, 10) }, false, Dt);
        Assert.True(orbit.dragging);
    }

    [Fact]
    public void ReleasedDragCoastsThenSettles()
    {
        Step(Down(1, 200, 100));
        Step(Down(1, 230, 100));
        float rate = orbit.rateX;
        Step();
        Assert.False(orbit.dragging);
        // Without a finger the rate loses 2 * 0.02, or 4 percent, in a step: 0.3125 becomes 0.3.
        Assert.Equal(rate * (1 - 2 * Dt), orbit.rateX, 5);
        Assert.False(orbit.settled);
        int steps = 0;
        // The step count keeps the loop from hanging if the control never settles; the rate must
        // have reached exactly 0 by then.
        while (!orbit.settled && steps++ < 1000)
        {
            Step();
        }

        Assert.Equal(0f, orbit.rateX);
    }

    [Fact]
    public void SmallRateStopsAtOnceOnRelease()
    {
        Step(Down(1, 200, 100));
        // 3.84 pixels give a rate of 0.04, the most that the release below drops to 0 at once
        // instead of coasting.
        Step(Down(1, 200 + 96 * 2 * Dt, 100));
        Assert.True(orbit.rateX <= 2 * Dt);
        Step();
        Assert.Equal(0f, orbit.rateX);
        Assert.True(orbit.settled);
    }

    [Fact]
    public void PinchUsesSoftLimitsWhileHeldAndHardLimitsAtRelease()
    {
        orbit.SetZoomLimits(0.5f, 2f);
        // The fingers are 10 pixels apart, so the inverse kept for later ratios is 0.1.
        Step(Down(1, 200, 150), Down(2, 210, 150));
        Assert.Equal(2, orbit.pinchFinger);
        Assert.Equal(0.1f, orbit.pinchStartInverse, 5);

        // spread ten times wider: ratio 0.1, held to 0.9 x the lower limit
        Step(Down(1, 200, 150), Down(2, 300, 150));
        Assert.Equal(0.1f, orbit.pinchRatio, 5);
        Assert.Equal(0.45f, orbit.zoomTarget, 5);

        // the drag finger lifts: both end and the zoom is fixed inside the hard limits
        Step(Down(2, 300, 150));
        Assert.Equal(-1, orbit.dragFinger);
        Assert.Equal(-1, orbit.pinchFinger);
        Assert.Equal(0.5f, orbit.zoomTarget, 5);
        Assert.Equal(0.5f, orbit.zoomAtPinchStart, 5);
        Assert.Equal(1f, orbit.pinchRatio);

        // GetZoom trails the target, so it gets 200 steps to arrive.
        for (int i = 0; i < 200; i++)
        {
            Step();
        }

        Assert.Equal(0.5f, orbit.GetZoom(), 3);
    }

    [Fact]
    public void PinchCloseUpUsesTheSoftUpperLimit()
    {
        orbit.SetZoomLimits(0.5f, 2f);
        Step(Down(1, 200, 150), Down(2, 300, 150));
        Step(Down(1, 200, 150), Down(2, 210, 150));
        // The spread shrinks from 100 to 10 pixels, a ratio of 10, which is held to 1.05 times the
        // upper limit.
        Assert.Equal(2.1f, orbit.zoomTarget, 4);
        // the pinch finger lifts: the pinch ends, the drag goes on
        Step(Down(1, 200, 150));
        Assert.Equal(1, orbit.dragFinger);
        Assert.Equal(2f, orbit.zoomTarget, 4);
    }

    [Fact]
    public void PinchStartingWithinOnePixelUsesASpreadOfOne()
    {
        // Half a pixel would give an inverse of 2, and two touches on one point a division by
        // zero; a spread of at least 1 rules out both.
        Step(Down(1, 200, 150), Down(2, 200.5f, 150));
        Assert.Equal(1f, orbit.pinchStartInverse);
    }

    [Fact]
    public void StaysUnsettledForOneSecondAfterAPinchBegan()
    {
        orbit.SetZoomLimits(0.5f, 2f);
        Step(Down(1, 200, 150), Down(2, 250, 150));
        Step();
        // Starts at 1 to count the lift step above; one second is 50 steps, and the range below
        // allows 49 to 52.
        int steps = 1;
        while (!orbit.settled && steps < 200)
        {
            Step();
            steps++;
        }
        // one second of steps without a finger, counted from the first step after the lift
        Assert.InRange(steps * Dt, 0.98f, 1.04f);
    }

    [Fact]
    public void ResetZoomRestoresOne()
    {
        orbit.SetZoomLimits(0.5f, 2f);
        Step(Down(1, 200, 150), Down(2, 210, 150));
        Step(Down(1, 200, 150), Down(2, 300, 150));
        Step();
        // The pinch has pulled the target down to 0.5, so the zoom, its target and the base for
        // the next pinch must all go back to 1, or later steps would ease the zoom away again.
        orbit.ResetZoom();
        Assert.Equal(1f, orbit.GetZoom());
        Assert.Equal(1f, orbit.zoomTarget);
        Assert.Equal(1f, orbit.zoomAtPinchStart);
    }
}
