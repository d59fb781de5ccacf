/*
 * Checks the Vexmoor.Math value types against results worked out by hand: headings, operators,
 * division by zero, copying, hashing and rotation. The tests build their own values and share no
 * state. Comparisons that pass a digit count allow for rounding; the others must match exactly.
 */
using Vexmoor.Math;

namespace Vexmoor.Tests.Math;

public class VectorTests
{
    /// <summary>
    /// Zero lies at +y and the angle grows toward +x, so (1, 0) gives π/2 and (-1, 0) gives -π/2. A
    /// vector without direction yields π/2. Twelve decimals still resolve the 1e-9 of the last row.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1.0, 0.0)]
    [InlineData(1.0, 0.0, System.Math.PI / 2)]
    [InlineData(0.0, -1.0, System.Math.PI)]
    [InlineData(-1.0, 0.0, -System.Math.PI / 2)]
    [InlineData(0.0, 0.0, System.Math.PI / 2)]
    [InlineData(-1.0, 1e-9, -System.Math.PI / 2 + 1e-9)]
    public void HeadingIsMeasuredFromNorthTowardEast(double x, double y, double expected)
    {
        Assert.Equal(expected, new Vector3D(x, y, 7.0).GetHeadingAngle(), 12);
        Assert.Equal(expected, new Vector2D(x, y).GetHeadingAngle(), 12);
    }

    [Fact]
    public void HeadingOfTheNegativeZeroVectorIsStillHalfPi()
    {
        // Math.Atan2 returns -π for two negative zeros, so the sign of zero must not reach the
        // result.
        Assert.Equal(System.Math.PI / 2, new Vector3D(-0.0, -0.0, 0.0).GetHeadingAngle());
    }

    [Fact]
    public void ZeroLengthAndZeroDivisorLeaveValuesUnchanged()
    {
        // Dividing by a length of zero would turn the components into NaN.
        var v = Vector3D.ZeroVector();
        v.Normalize();
        Assert.True(v.IsZero());
        Assert.False(double.IsNaN(v.x));

        var a = new Vector3D(1, 2, 3);
        // Floating-point division by zero would give infinities; these operators return the
        // operand instead.
        Assert.Equal(a, a / 0.0);
        var b = new Vector2D(1, 2);
        Assert.Equal(b, b / 0.0);
        var angles = new Angles3D(1, 2, 3);
        Assert.Equal(angles, angles / 0.0);
        var m = new Matrix3D(new Vector3D(1, 2, 3), new Vector3D(4, 5, 6), new Vector3D(7, 8, 9));
        Assert.Equal(m, m / 0.0);
        var q = new QuaternionD(1, 2, 3, 4);
        Assert.Equal(q, q / 0.0);
        var zq = QuaternionD.ZeroQuaternion();
        zq.Normalize();
        Assert.Equal(QuaternionD.ZeroQuaternion(), zq);
    }

    [Fact]
    public void OperatorsFollowTheirNamedMeaning()
    {
        var a = new Vector3D(1, 2, 3);
        var b = new Vector3D(-2, 0.5, 4);
        Assert.Equal(1 * -2 + 2 * 0.5 + 3 * 4, a * b);
        // The cross product works out as (6.5, -10, 4.5).
        Assert.Equal(new Vector3D(2 * 4 - 3 * 0.5, 3 * -2 - 1 * 4, 1 * 0.5 - 2 * -2), a ^ b);
        Assert.Equal(new Vector3D(1.5, 2, 3), a + new Vector2D(0.5, 0));
        Assert.Equal(new Vector3D(0.5, 1, 1.5), a / 2);
        Assert.Equal(2.0 * 3 - 1.0 * 4, new Vector2D(2, 1) ^ new Vector2D(4, 3));
    }

    [Fact]
    public void MethodsOnACopyChangeOnlyTheCopy()
    {
        var holder = new[] { new Vector3D(3, 4, 0) };
        // Vector3D is a value type, so this assignment copies the array element and Normalize
        // cannot reach it.
        Vector3D copy = holder[0];
        copy.Normalize();
        Assert.Equal(new Vector3D(3, 4, 0), holder[0]);
        Assert.Equal(1.0, copy.GetMagnitude(), 15);
    }

    [Fact]
    public void HashFollowsTheBitPatternFormula()
    {
        static int H(double d)
        {
            long bits = BitConverter.DoubleToInt64Bits(d);
            // Folds the high 32 bits onto the low 32; the weights 49, 7 and 1 then make the order
            // of components count.
            return unchecked((int)(bits & 0xFFFFFFFF) ^ (int)(bits >> 32));
        }
        var v = new Vector3D(1.5, -2.25, 1e300);
        Assert.Equal(unchecked(49 * H(1.5) + 7 * H(-2.25) + H(1e300)), v.GetHashCode());
        var a = new Angles3D(0.1, 0.2, 0.3);
        Assert.Equal(unchecked(49 * H(0.1) + 7 * H(0.2) + H(0.3)), a.GetHashCode());
    }

    [Fact]
    public void Vector2DRotationsTurnOppositeWays()
    {
        var v = new Vector2D(0, 1);
        // RotateHeading turns clockwise, from (0, 1) to (1, 0), and Rotate turns
        // counter-clockwise, back again.
        v.RotateHeading(System.Math.PI / 2);
        Assert.Equal(1.0, v.x, 15);
        Assert.Equal(0.0, v.y, 15);
        v.Rotate(System.Math.PI / 2);
        Assert.Equal(0.0, v.x, 15);
        Assert.Equal(1.0, v.y, 15);

        var h = new Vector2D();
        h.SetFromHeadingAngle(System.Math.PI / 2, 3);
        Assert.Equal(3.0, h.x, 15);
        Assert.Equal(0.0, h.GetAngle(), 15);
        Assert.Equal(0.0, new Vector2D().GetAngle());
    }

    /// <summary>
    /// The line runs through the origin along (lx, ly), whose length does not matter. A zero
    /// direction leaves the distance to the origin: √(9 + 16) = 5.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.0, 3.0, 4.0, 4.0)]
    [InlineData(0.0, 2.0, 3.0, 4.0, 3.0)]
    [InlineData(0.0, 0.0, 3.0, 4.0, 5.0)]
    public void ClosestDistanceToALine(double lx, double ly, double px, double py, double expected)
    {
        Assert.Equal(expected, new Vector2D(lx, ly).GetClosestDistanceTo(new Vector2D(px, py)), 12);
    }

    [Fact]
    public void DirectionFromAnglesIgnoresRoll()
    {
        var v = new Vector3D();
        // Heading π/2 puts the horizontal part on x, and pitch π/6 shortens it to cos 30° while
        // raising z to 0.5.
        v.SetFromAngles(System.Math.PI / 2, System.Math.PI / 6, 1.0);
        Assert.Equal(System.Math.Cos(System.Math.PI / 6), v.x, 15);
        Assert.Equal(0.0, v.y, 15);
        Assert.Equal(0.5, v.z, 15);
    }

    [Fact]
    public void PairIntCopiesAndZeroes()
    {
        var p = new PairInt(3, -4);
        var c = new PairInt(p);
        c.Zero();
        Assert.Equal(new PairInt(3, -4), p);
        Assert.Equal(PairInt.ZeroVector(), c);
    }
}
