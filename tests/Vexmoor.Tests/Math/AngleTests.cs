/*
 * Pins down how angles wrap, how guarded trigonometry answers at its edge inputs, and how Angles3D
 * pans an angle toward a target at a limited rate. Wrapping is checked in radians and degrees at
 * the range ends, a few turns out, at huge magnitudes and on non-finite input. The pan tests build
 * an Angles3D, call a Pan method, then judge both the returned reached flag and the angle left in
 * the object. No state passes between tests.
 */
using Vexmoor.Math;

namespace Vexmoor.Tests.Math;

public class AngleTests
{
    [Fact]
    public void WrappingKeepsItsRangeEnds()
    {
        // Both ends of the range survive unchanged, so π and -π are distinct results even though
        // they name the same direction.
        Assert.Equal(System.Math.PI, Angle.Normalize(System.Math.PI));
        Assert.Equal(-System.Math.PI, Angle.Normalize(-System.Math.PI));
        Assert.Equal(0.0, Angle.CheckDeg(360.0));
        Assert.Equal(2 * System.Math.PI - 0.1, Angle.CheckRad(-0.1));
        // One turn off 540 leaves 180, and one turn added to -540 leaves -180, so a half turn
        // keeps the sign of its input.
        Assert.Equal(180.0, Angle.NormalizeDeg(540.0));
        Assert.Equal(-180.0, Angle.NormalizeDeg(-540.0));
        Assert.Equal(10.0, Angle.CheckDeg(730.0), 12);
    }

    /// <summary>
    /// The result lies within π of the centre: 7 about 6 is only 1 away and stays, while 10 about
    /// -3 is 13 away and loses two turns.
    /// </summary>
    [Theory]
    [InlineData(7.0, 0.0, 7.0 - 2 * System.Math.PI)]
    [InlineData(7.0, 6.0, 7.0)]
    [InlineData(-4.0, 0.0, -4.0 + 2 * System.Math.PI)]
    [InlineData(10.0, -3.0, 10.0 - 4 * System.Math.PI)]
    public void NormalizeAboutACentre(double rad, double center, double expected)
    {
        Assert.Equal(expected, Angle.Normalize(rad, center), 12);
    }

    [Fact]
    public void OrdinaryValuesWrapBySteppingExactly()
    {
        // a few turns out: the same bits as repeated subtraction
        double v = 5 * 2 * System.Math.PI + 0.3;
        double stepped = v;
        while (stepped > System.Math.PI)
        {
            stepped -= 2 * System.Math.PI;
        }
        // Bits are compared because a remainder computed in one operation can round differently
        // from five subtractions, and a tolerance would hide that.
        Assert.Equal(BitConverter.DoubleToInt64Bits(stepped), BitConverter.DoubleToInt64Bits(Angle.Normalize(v)));
    }

    [Theory]
    [InlineData(1e300)]
    [InlineData(-1e300)]
    [InlineData(1e17)]
    [InlineData(-3.5e9)]
    public void HugeValuesWrapQuicklyIntoRange(double v)
    {
        // Near 1e17 neighbouring doubles are 16 apart, so subtracting 2π changes nothing and a
        // plain stepping loop would never end.
        double n = Angle.Normalize(v);
        Assert.InRange(n, -System.Math.PI, System.Math.PI);
        double r = Angle.CheckRad(v);
        Assert.InRange(r, 0.0, 2 * System.Math.PI);
        double d = Angle.CheckDeg(v);
        Assert.InRange(d, 0.0, 360.0);
        Assert.InRange(Angle.NormalizeDeg(v), -180.0, 180.0);
    }

    [Theory]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(double.NaN)]
    public void NonFiniteValuesEndAsNaN(double v)
    {
        Assert.True(double.IsNaN(Angle.Normalize(v)));
        Assert.True(double.IsNaN(Angle.CheckRad(v)));
        var a = new Angles3D(0, 0, 0);
        Assert.False(a.PanYaw(v, 0.1));
        // The final true lets a clamped target count as reached, yet a non-finite target must
        // still report false.
        Assert.False(a.PanRoll(v, 0.1, -1, 1, true));
    }

    [Fact]
    public void SafeTrigGuardsItsEdges()
    {
        Assert.Equal(0.0, SafeTrig.Atan2(0.0, 0.0));
        // The library Atan2 answers π for +0 over -0, so this row shows that a zero pair gets its
        // own answer.
        Assert.Equal(0.0f, SafeTrig.Atan2(0.0f, -0.0f));
        // An argument just past 1, as rounding can produce, would give NaN from the library Asin;
        // here it counts as 1.
        Assert.Equal(System.Math.PI / 2, SafeTrig.Asin(1.0000001));
        Assert.Equal(-System.Math.PI / 2, SafeTrig.Asin(-1.5));
        Assert.Equal((float)(System.Math.PI / 2), SafeTrig.Asin(2.0f));
        Assert.Equal(System.Math.Atan2(-1, -1), SafeTrig.Atan2(-1.0, -1.0));
    }

    /// <summary>
    /// From 3.0 to -3.0 the plain difference is -6, but wrapped it is about +0.283, so a rate of
    /// 0.1 moves up to 3.1.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.5, 0.5, 0.5, true)] // |d| equal to the rate reaches the target
    [InlineData(0.0, 1.0, 0.25, 0.25, false)]
    [InlineData(0.0, -1.0, 0.25, -0.25, false)]
    [InlineData(3.0, -3.0, 0.1, 3.1, false)] // the short way round, across ±π
    [InlineData(1.0, 1.0, 0.0, 1.0, true)]
    public void PanMovesTheShortWayByAtMostTheRate(double start, double target, double rate, double after, bool reached)
    {
        var a = new Angles3D(start, start, start);
        Assert.Equal(reached, a.PanYaw(target, rate));
        Assert.Equal(reached, a.PanPitch(target, rate));
        Assert.Equal(reached, a.PanRoll(target, rate));
        Assert.Equal(after, a.yaw, 12);
        Assert.Equal(after, a.pitch, 12);
        Assert.Equal(after, a.roll, 12);
    }

    [Fact]
    public void PanToAClampedTargetNeverReportsReachedUnlessAllowed()
    {
        var a = new Angles3D(0, 0, 0);
        for (int n = 0; n < 20; n++)
        {
            // The angle stops at the limit 1.0 after four steps (0.3, 0.6, 0.9, 1.0); the later
            // calls have nowhere to go and must still return false.
            Assert.False(a.PanYaw(2.0, 0.3, -1.0, 1.0, false));
        }
        Assert.Equal(1.0, a.yaw);

        var b = new Angles3D(0, 0, 0);
        bool reached = false;
        for (int n = 0; n < 20 && !reached; n++)
        {
            reached = b.PanYaw(2.0, 0.3, -1.0, 1.0, true);
        }
        Assert.True(reached);
        Assert.Equal(1.0, b.yaw);
    }

    [Fact]
    public void PanWithLimitsWritesTheAngleBackWrappedAboutTheCentre()
    {
        var a = new Angles3D(0, 0, 2 * System.Math.PI + 0.2);
        // The limits centre on 0, so the start of 2π + 0.2 is read as 0.2; the target is then 0.05
        // away, within the rate, and the extra turn is gone from the stored value.
        Assert.True(a.PanRoll(0.25, 0.1, -1.0, 1.0, false));
        Assert.Equal(0.25, a.roll);

        var b = new Angles3D(0, 2 * System.Math.PI + 0.2, 0);
        // A pan that falls short also stores the wrapped angle: 0.2 plus one step of 0.1.
        Assert.False(b.PanPitch(0.9, 0.1, -1.0, 1.0, false));
        Assert.Equal(0.3, b.pitch, 12);
    }
}
