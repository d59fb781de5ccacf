/*
 * Checks the numeric helpers in Misc and the IntervalTimer against values worked out by hand. The
 * Misc tests cover clamping, ramps, interpolation, splines, quadratic roots and integration steps,
 * calling overloads with matching inputs where several types are supported. Plain interpolation
 * forms hold their end values outside 0 to 1, while the Ex forms carry the curve on. The timer
 * test alone depends on call order, since an Advance builds on the time left by earlier ones.
 */
using Vexmoor.Math;

namespace Vexmoor.Tests.Math;

public class MiscTests
{
    [Theory]
    [InlineData(0.0, 1.0, 0.0, 0.0)]
    [InlineData(0.0, 1.0, 1.0, 1.0)]
    [InlineData(0.0, 1.0, 0.5, 0.5)]
    [InlineData(0.0, 1.0, -2.0, 0.0)]
    [InlineData(0.0, 1.0, 7.0, 1.0)]
    [InlineData(0.0, 1.0, double.NaN, 0.0)]
    public void ClampOrdersNaNBelowEveryNumber(double min, double max, double x, double expected)
    {
        Assert.Equal(expected, Misc.Clamp(min, max, x));
        Assert.Equal((float)expected, Misc.Clamp((float)min, (float)max, (float)x));
        // The explicit type argument selects the generic overload; without it the call would bind
        // to the double one and test that twice.
        Assert.Equal(expected, Misc.Clamp<double>(min, max, x));
    }

    [Fact]
    public void ClampOtherTypes()
    {
        Assert.Equal(3, Misc.Clamp(3, 9, -4));
        Assert.Equal(9, Misc.Clamp(3, 9, 40));
        Assert.Equal("m", Misc.Clamp("b", "m", "z"));
        Assert.Equal(new Vector3D(0, 0.5, 1), Misc.Clamp(0.0, 1.0, new Vector3D(-1, 0.5, 2)));
        // Vector limits act per component: -3 rises to -1, 1 rises to 5 and 9 falls to 2.
        Assert.Equal(new Vector3D(-1, 5, 2), Misc.Clamp(new Vector3D(-1, 5, 0), new Vector3D(0, 6, 2), new Vector3D(-3, 1, 9)));
        Assert.Equal(2.0, Misc.Max(1.0, 2.0));
        Assert.Equal(1.0, Misc.Min(1.0, 2.0));
        // ties give the first argument: tells +0 from −0
        Assert.True(double.IsNegative(Misc.Max(-0.0, 0.0)));
        Assert.True(double.IsNegative(Misc.Min(-0.0, 0.0)));
    }

    /// <summary>
    /// Equal limits give 0 instead of dividing by the zero width. At x = 1 of 0 to 4, t is 0.25 and
    /// the smooth step is 3t² - 2t³ = 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(2.0, 2.0, 2.0, 0.0, 0.0)]
    [InlineData(0.0, 4.0, 1.0, 0.25, 0.15625)]
    [InlineData(0.0, 4.0, 2.0, 0.5, 0.5)]
    [InlineData(0.0, 4.0, -1.0, 0.0, 0.0)]
    [InlineData(0.0, 4.0, 5.0, 1.0, 1.0)]
    public void RampsAndSmoothSteps(double a, double b, double x, double ramp, double smooth)
    {
        Assert.Equal(ramp, Misc.RampStep(a, b, x), 15);
        Assert.Equal(smooth, Misc.SmoothStep(a, b, x), 15);
    }

    [Fact]
    public void InterpolationsAndSplines()
    {
        Assert.Equal(2.0, Misc.Interpolate(-1, 2, 4));
        Assert.Equal(4.0, Misc.Interpolate(3, 2, 4));
        Assert.Equal(3.0, Misc.Interpolate(0.5, 2, 4));
        // The Ex form does not hold the end value: 2 + 3 * (4 - 2) = 8.
        Assert.Equal(8.0, Misc.InterpolateEx(3, 2, 4));

        // Catmull-Rom through points on a line stays on the line
        Assert.Equal(2.5, Misc.Spline(0.5, 1, 2, 3, 4), 14);
        // Outside 0 to 1 the curve holds the two middle points, 2 and 3, because the outer points
        // only shape the bend.
        Assert.Equal(2.0, Misc.Spline(-1, 1, 2, 3, 4));
        Assert.Equal(3.0, Misc.Spline(2, 1, 2, 3, 4));
        Assert.Equal(4.0, Misc.SplineEx(2, 1, 2, 3, 4), 14);
        // At the midpoint the weights are (-1, 9, 9, -1) / 16, which gives 18 / 16 = 1.125.
        Assert.Equal(1.125, Misc.Spline(0.5, 0, 1, 1, 0), 14); // bends toward the outer points

        // Hermite: matches values and slopes at the ends
        Assert.Equal(1.0, Misc.CubicSpline(0, 1, 3, 0.5, -2));
        Assert.Equal(3.0, Misc.CubicSpline(1, 1, 3, 0.5, -2));
        Assert.Equal(3.0, Misc.CubicSplineEx(1, 1, 3, 0.5, -2), 14);
        double h = 1e-6;
        // A forward difference over h estimates the starting slope; its error is a few millionths,
        // hence four decimals.
        Assert.Equal(0.5, (Misc.CubicSplineEx(h, 1, 3, 0.5, -2) - Misc.CubicSplineEx(0, 1, 3, 0.5, -2)) / h, 4);
    }

    /// <summary>
    /// The result is true only for two distinct real roots, and these rows list the smaller one
    /// first. A double root returns false yet still fills in both values, and a = 0 returns false
    /// with zeros, not the linear root. With b = 1e8 the textbook formula subtracts nearly equal
    /// numbers and would give about -7.5e-9 in place of -1e-8.
    /// </summary>
    [Theory]
    [InlineData(1.0, -3.0, 2.0, true, 1.0, 2.0)]
    [InlineData(1.0, 3.0, 2.0, true, -2.0, -1.0)]
    [InlineData(2.0, -6.0, 4.0, true, 1.0, 2.0)]
    [InlineData(1.0, 1e8, 1.0, true, -1e8, -1e-8)]
    [InlineData(1.0, -2.0, 1.0, false, 1.0, 1.0)]
    [InlineData(1.0, 0.0, 1.0, false, 0.0, 0.0)] // no real roots, R1 = 0: R2 = R1, no infinity
    [InlineData(1.0, 0.0, 0.0, false, 0.0, 0.0)]
    [InlineData(0.0, 2.0, 1.0, false, 0.0, 0.0)]
    public void QuadraticRoots(double a, double b, double c, bool real, double r1, double r2)
    {
        Assert.Equal(real, Misc.Quadratic(a, b, c, out double x1, out double x2));
        Assert.Equal(r1, x1, 12);
        Assert.Equal(r2, x2, 12);
        Assert.True(double.IsFinite(x1) && double.IsFinite(x2));
    }

    [Fact]
    public void IntegrationRules()
    {
        Assert.Equal(0.5, Misc.RectangularIntegration(0.25, 2.0));
        Assert.Equal(0.75, Misc.TrapezoidalIntegration(0.5, 2.0, 1.0));
        // The second-order Adams step weighs the current rate by 1.5 and the previous by -0.5: 0.5
        // * (3 - 0.5) = 1.25.
        Assert.Equal(1.25, Misc.AdamsIntegration(0.5, 2.0, 1.0));
        Assert.Equal(new Vector3D(1.25, 0, -1.25), Misc.AdamsIntegration(0.5, new Vector3D(2, 0, -2), new Vector3D(1, 0, -1)));
        Assert.Equal(new Vector3D(0.75, 0, 0), Misc.TrapezoidalIntegration(0.5, new Vector3D(2, 0, 0), new Vector3D(1, 0, 0)));
        Assert.Equal(new Vector3D(0.5, 0, 0), Misc.RectangularIntegration(0.25, new Vector3D(2, 0, 0)));
    }

    /// <summary>
    /// Reaching the period exactly does not fire; it has to be passed. The last row shows the
    /// excess carried over: 0.6 fires and leaves about 0.1, and two more steps end a rounding error
    /// above 0.5 and fire again. Restarting from zero would reach only 0.4 there.
    /// </summary>
    [Theory]
    [InlineData(1.0, new[] { 0.5, 0.6, 2.1 }, new[] { false, true, true })]
    [InlineData(1.0, new[] { 1.0, 0.5 }, new[] { false, true })]
    [InlineData(0.5, new[] { 0.2, 0.2, 0.2, 0.2, 0.2 }, new[] { false, false, true, false, true })]
    public void IntervalTimerFiresOncePerPeriod(double period, double[] steps, bool[] fires)
    {
        var timer = new IntervalTimer(period);
        Assert.Equal(0.0, timer.elapsed);
        for (int n = 0; n < steps.Length; n++)
        {
            Assert.Equal(fires[n], timer.Advance(steps[n]));
        }
        timer.Reset();
        Assert.Equal(0.0, timer.elapsed);
    }
}
