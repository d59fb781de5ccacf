/*
 * Checks PlanarSlerp.Interpolate, which turns from one vector's direction to the other's while
 * blending their lengths, at its ends, with factors out of range, with a zero vector and across
 * the negative x axis.
 */
using Vexmoor.Cockpit;

namespace Vexmoor.Tests.Cockpit;

public class PlanarSlerpTests
{
    [Fact]
    public void TurnsDirectionAndInterpolatesLength()
    {
        var p = PlanarSlerp.Interpolate(new Point2F(100, 0), new Point2F(0, 200), 0.5f);
        // half of the right angle, half-way in length
        Assert.Equal(150 * System.Math.Cos(System.Math.PI / 4), p.x, 3);
        Assert.Equal(150 * System.Math.Sin(System.Math.PI / 4), p.y, 3);
    }

    [Theory]
    [InlineData(0f, 100, 0)]
    [InlineData(1f, 0, 200)]
    [InlineData(-3f, 100, 0)]
    [InlineData(7f, 0, 200)]
    public void EndsAndClampedFactors(float t, float x, float y)
    {
        var p = PlanarSlerp.Interpolate(new Point2F(100, 0), new Point2F(0, 200), t);
        Assert.Equal(x, p.x, 3);
        Assert.Equal(y, p.y, 3);
    }

    /// <summary>
    /// A zero vector has no direction to turn from, so the components are blended: 0.25 of (40,
    /// -20) is (10, -5).
    /// </summary>
    [Fact]
    public void ZeroLengthFallsBackToLinear()
    {
        var p = PlanarSlerp.Interpolate(new Point2F(0, 0), new Point2F(40, -20), 0.25f);
        Assert.Equal(new Point2F(10, -5), p);
    }

    [Fact]
    public void TakesTheShorterWayRound()
    {
        // from just above the negative x axis to just below it
        var a = new Point2F(-100, 1);
        var b = new Point2F(-100, -1);
        // Averaging the raw angles, near +180 and -180 degrees, would give 0 and land at x = +100.
        var p = PlanarSlerp.Interpolate(a, b, 0.5f);
        Assert.Equal(-100, p.x, 1);
        Assert.Equal(0, p.y, 2);
    }
}
