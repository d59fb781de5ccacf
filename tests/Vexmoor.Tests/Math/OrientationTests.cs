/*
 * Checks that Matrix3D, QuaternionD and Angles3D describe the same rotations and convert into one
 * another consistently. A matrix holds its right, forward and up axes as the rows i, j and k. The
 * conversion theories take yaw, pitch and roll from Orientations, build a rotation by several
 * routes and compare the results through AssertNear and AssertOrthonormal. Other tests fix the
 * sign conventions, the degenerate directions and the order of products. Exact or bitwise equality
 * replaces the tolerance where rounding must not differ.
 */
using Vexmoor.Math;

namespace Vexmoor.Tests.Math;

public class OrientationTests
{
    /// <summary>
    /// Leaves room for the rounding of a few chained trigonometric products on values of about unit
    /// size.
    /// </summary>
    private const double Tol = 1e-12;

    /// <summary>
    /// Every pitch lies inside ±π/2, since a steeper one would read back as a different triple for
    /// the same rotation. Pitches of ±1.5 come close to the pole, and a roll of 3.14159 puts the
    /// matrix trace near -1, where a quaternion cannot be derived by dividing by its tiny w.
    /// </summary>
    public static TheoryData<double, double, double> Orientations() => new()
    {
        { 0.0, 0.0, 0.0 },
        { 0.3, 0.0, 0.0 },
        { -2.5, 0.4, -0.7 },
        { 3.0, -1.2, 2.9 },
        { 1.0, 1.5, 0.0 },
        { -0.1, -1.5, -3.0 },
        { 2.2, 0.9, 1.6 },
        { -3.1, 0.2, -1.6 },
        { 0.0, 0.0, 3.14159 },
        { 1.5707963, -0.3, 0.5 },
    };

    private static void AssertNear(Vector3D expected, Vector3D actual, double tol = Tol)
    {
        // Measures the length of the difference, so the tolerance bounds the error of the three
        // components together.
        Assert.True((expected - actual).GetMagnitude() <= tol, $"expected {expected}, got {actual}");
    }

    private static void AssertNear(Matrix3D expected, Matrix3D actual, double tol = Tol)
    {
        AssertNear(expected.i, actual.i, tol);
        AssertNear(expected.j, actual.j, tol);
        AssertNear(expected.k, actual.k, tol);
    }

    private static void AssertOrthonormal(Matrix3D m, double tol)
    {
        Assert.Equal(1.0, m.i.GetMagnitude(), tol);
        Assert.Equal(1.0, m.j.GetMagnitude(), tol);
        Assert.Equal(1.0, m.k.GetMagnitude(), tol);
        // Between vectors * is the dot product and ^ the cross product. A mirrored matrix passes
        // the length and right-angle checks, so the cross product check is what rejects it.
        Assert.True(System.Math.Abs(m.i * m.j) <= tol);
        Assert.True(System.Math.Abs(m.j * m.k) <= tol);
        Assert.True(System.Math.Abs(m.k * m.i) <= tol);
        AssertNear(m.k, m.i ^ m.j, tol); // right-handed
    }

    [Theory]
    [MemberData(nameof(Orientations))]
    public void EulerMatrixQuaternionMatrixEulerRoundTrips(double yaw, double pitch, double roll)
    {
        var m = new Matrix3D();
        m.SetFromAngles(yaw, pitch, roll);
        AssertOrthonormal(m, Tol);

        var q = new QuaternionD(m);
        Assert.Equal(1.0, q.GetModulus(), 12);
        var back = new Matrix3D(q);
        AssertNear(m, back);

        var a = new Angles3D();
        a.SetFromMatrix(back);
        // Nine decimals, because reading angles back magnifies rounding near the vertical: cos 1.5
        // is only about 0.07.
        Assert.Equal(pitch, a.pitch, 9);
        // The difference is wrapped first, as an angle near π may come back near -π and still be
        // the same direction.
        Assert.Equal(0.0, Angle.Normalize(a.yaw - yaw), 9);
        Assert.Equal(0.0, Angle.Normalize(a.roll - roll), 9);
    }

    [Theory]
    [MemberData(nameof(Orientations))]
    public void EulerFormsAgree(double yaw, double pitch, double roll)
    {
        var m = new Matrix3D();
        m.SetFromAngles(yaw, pitch, roll);

        // Turns do not commute, so yaw, pitch and roll must be applied in this order to match
        // SetFromAngles.
        var turned = Matrix3D.IdentityMatrix();
        turned.RotateYaw(yaw);
        turned.RotatePitch(pitch);
        turned.RotateRoll(roll);
        AssertNear(m, turned);

        var q = new QuaternionD();
        q.SetFromAngles(yaw, pitch, roll);
        AssertNear(m, new Matrix3D(q));

        var fromAngles = new Matrix3D();
        fromAngles.SetFromAngles(new Angles3D(yaw, pitch, roll));
        Assert.Equal(m, fromAngles);

        var two = new Matrix3D();
        two.SetFromAngles(yaw, pitch);
        var three = new Matrix3D();
        three.SetFromAngles(yaw, pitch, 0.0);
        AssertNear(three, two);
        var q2 = new QuaternionD();
        q2.SetFromAngles(yaw, pitch);
        var q3 = new QuaternionD();
        q3.SetFromAngles(yaw, pitch, 0.0);
        // Components are compared one by one, so the signs must agree as well, although q and -q
        // describe the same rotation.
        Assert.Equal(q3.w, q2.w, 15);
        Assert.Equal(q3.x, q2.x, 15);
        Assert.Equal(q3.y, q2.y, 15);
        Assert.Equal(q3.z, q2.z, 15);
    }

    [Fact]
    public void PositiveAnglesTurnTheNoseRightUpAndTheRightWingDown()
    {
        var m = Matrix3D.IdentityMatrix();
        // In the identity the nose is +y, the right wing +x and up +z, so the sign of one
        // component shows which way a turn went.
        Assert.True(m.GetRotatedYaw(0.1).j.x > 0);
        Assert.True(m.GetRotatedPitch(0.1).j.z > 0);
        Assert.True(m.GetRotatedRoll(0.1).i.z < 0);
        Assert.True(m.IsIdentity()); // the GetRotated forms leave the value alone

        var a = new Angles3D();
        a.SetFromMatrix(m.GetRotatedRoll(0.1));
        Assert.Equal(0.1, a.roll, 14);
    }

    [Fact]
    public void StraightUpReadsAsPitchHalfPiWhateverTheOtherRows()
    {
        // With the nose vertical, yaw and roll turn about the same line and cannot be told apart,
        // so both are reported as 0. The i and k rows are deliberately not unit axes, to show that
        // they have no influence here.
        var m = new Matrix3D(new Vector3D(5, 6, 7), new Vector3D(0, 0, 1), new Vector3D(-1, 2, 9));
        var a = new Angles3D(1, 2, 3);
        a.SetFromMatrix(m);
        Assert.Equal(new Angles3D(0, System.Math.PI / 2, 0), a);
        // Beyond -1 an arcsine would give NaN; the value must read as straight down.
        m.j.z = -1.5;
        a.SetFromMatrix(m);
        Assert.Equal(new Angles3D(0, -System.Math.PI / 2, 0), a);
    }

    [Fact]
    public void AnglesFromVectors()
    {
        // Starts from non-zero angles so that a component left unwritten would show.
        var a = new Angles3D(1, 1, 1);
        a.SetFromVector(new Vector3D(0, 0, 5));
        Assert.Equal(new Angles3D(0, System.Math.PI / 2, 0), a);
        a.SetFromVector(new Vector3D(0, 0, 0));
        Assert.True(a.IsIdentity());
        // The horizontal length of (1, 1) is √2, equal to the height, so the pitch is π/4 just
        // like the yaw.
        a.SetFromVector(new Vector3D(1, 1, System.Math.Sqrt(2)));
        Assert.Equal(System.Math.PI / 4, a.yaw, 15);
        Assert.Equal(System.Math.PI / 4, a.pitch, 15);
        a.SetFromVector(new Vector2D(-1, 0));
        Assert.Equal(new Angles3D(-System.Math.PI / 2, 0, 0), a);
    }

    [Fact]
    public void QuaternionOfIdentityAndOfAHalfTurn()
    {
        Assert.Equal(new QuaternionD(1, 0, 0, 0), new QuaternionD(Matrix3D.IdentityMatrix()));
        // A half turn has w = 0, so the usual division by w is impossible and the axis has to come
        // from the diagonal. The z, x and y axes are tried in turn to reach each case.
        var half = new Matrix3D(new Vector3D(-1, 0, 0), new Vector3D(0, -1, 0), new Vector3D(0, 0, 1));
        Assert.Equal(new QuaternionD(0, 0, 0, 1), new QuaternionD(half));
        // the other diagonal cases
        var aboutX = new Matrix3D(new Vector3D(1, 0, 0), new Vector3D(0, -1, 0), new Vector3D(0, 0, -1));
        Assert.Equal(new QuaternionD(0, 1, 0, 0), new QuaternionD(aboutX));
        var aboutY = new Matrix3D(new Vector3D(-1, 0, 0), new Vector3D(0, 1, 0), new Vector3D(0, 0, -1));
        Assert.Equal(new QuaternionD(0, 0, 1, 0), new QuaternionD(aboutY));
    }

    [Fact]
    public void MatrixProductsAndConversions()
    {
        var m = new Matrix3D();
        m.SetFromAngles(0.7, -0.2, 1.1);
        var v = new Vector3D(1, -2, 3);
        // A vector on the left multiplies by the transpose, which for a rotation is the inverse,
        // so the second product undoes the first.
        AssertNear(v, (m * v) * m);
        AssertNear(Matrix3D.GetTranspose(m) * v, v * m);

        var n = new Matrix3D();
        n.SetFromAngles(-0.4, 0.3, 0.2);
        var mn = m * n;
        // The combined matrix applies its right-hand factor first.
        AssertNear(m * (n * v), mn * v);

        // Assignment copies the matrix, so transposing t in place leaves m intact for the
        // comparison.
        var t = m;
        t.Transpose();
        AssertNear(Matrix3D.GetTranspose(m), t);

        // This matrix is not a rotation and has determinant 6, so a transpose could not pass for
        // its inverse.
        var g = new Matrix3D(new Vector3D(2, 0, 1), new Vector3D(1, 3, 2), new Vector3D(1, 1, 2));
        AssertNear(Matrix3D.IdentityMatrix(), Matrix3D.GetInverse(g) * g);
    }

    [Fact]
    public void LookAlongADirection()
    {
        var m = new Matrix3D();
        m.SetFromVector(new Vector3D(3, 0, 4));
        AssertOrthonormal(m, Tol);
        // The direction is scaled to unit length: (3, 0, 4) / 5.
        AssertNear(new Vector3D(0.6, 0, 0.8), m.j);
        Assert.Equal(0.0, m.i.z, 15); // level, no roll

        var up = new Matrix3D();
        // Straight up offers no horizontal heading to build a right axis from, so i and k come out
        // as zero vectors and the result is not a rotation.
        up.SetFromVector(new Vector3D(0, 0, 2));
        Assert.True(up.i.IsZero());
        Assert.True(up.k.IsZero());

        var f = new Matrix3D();
        // The second vector is only a hint for up: its part along the forward axis is removed,
        // leaving (0.3, 0, 1) scaled to unit length, whose z is about 0.96.
        f.SetFromVectors(new Vector3D(0, 2, 0), new Vector3D(0.3, 0.2, 1));
        AssertOrthonormal(f, Tol);
        AssertNear(new Vector3D(0, 1, 0), f.j);
        Assert.True(f.k.z > 0.9);
    }

    [Fact]
    public void OrthoNormalizeKeepsTheForwardDirection()
    {
        var m = new Matrix3D(new Vector3D(1.1, 0.2, -0.1), new Vector3D(0.1, 2.0, 0.3), new Vector3D(0, 0, 1));
        // Normalizing this copy leaves m.j at its original length, so OrthoNormalize still has
        // that work to do.
        Vector3D forward = m.j;
        forward.Normalize();
        m.OrthoNormalize();
        AssertOrthonormal(m, Tol);
        AssertNear(forward, m.j, 1e-15);
    }

    [Fact]
    public void OrthoNormalizedAnswersAsTheAxesWorkedInPlaceBitForBit()
    {
        // The fixed seed yields the same 500 pairs on each run, so a mismatch can be reproduced.
        var random = new System.Random(11);
        for (int n = 0; n < 500; n++)
        {
            var i = new Vector3D(random.NextDouble() - 0.5, random.NextDouble() - 0.5, random.NextDouble() - 0.5);
            var j = new Vector3D(random.NextDouble() - 0.5, random.NextDouble() - 0.5, random.NextDouble() - 0.5);

            // The sequence as it is written out: j to unit length, the up axis from i and j, then the right axis.
            Vector3D uj = j;
            uj.Normalize();
            Vector3D uk = Vector3D.CrossProduct(i, uj);
            uk.Normalize();
            Vector3D ui = Vector3D.CrossProduct(uj, uk);

            Matrix3D m = Matrix3D.OrthoNormalized(i, j);
            // The up row is left at zero because it must not matter: the new up axis is derived
            // from i and j.
            var inPlace = new Matrix3D(i, j, default);
            inPlace.OrthoNormalize();
            foreach (Matrix3D r in new[] { m, inPlace })
            {
                Assert.Equal(Bits(ui), Bits(r.i));
                Assert.Equal(Bits(uj), Bits(r.j));
                Assert.Equal(Bits(uk), Bits(r.k));
            }
        }
    }

    /// <summary>
    /// Raw bits tell +0 from -0 and let a NaN match itself, neither of which == on doubles does.
    /// </summary>
    private static (long, long, long) Bits(Vector3D v) =>
        (BitConverter.DoubleToInt64Bits(v.x), BitConverter.DoubleToInt64Bits(v.y), BitConverter.DoubleToInt64Bits(v.z));

    [Fact]
    public void QuaternionAlgebra()
    {
        var q = new QuaternionD();
        // The axis has length 5 on purpose; it is scaled to unit length, or the modulus would not
        // be 1.
        q.SetAxisAndRotation(new Vector3D(0, 0, 5), 1.2);
        q.GetAxisAndRotation(out Vector3D axis, out double angle);
        AssertNear(new Vector3D(0, 0, 1), axis);
        Assert.Equal(1.2, angle, 12);
        Assert.Equal(1.0, q.GetModulus(), 15);
        var m = new Matrix3D(q);
        // The nose swings from +y toward -x, opposite to a positive yaw, which turns it right.
        Assert.Equal(-System.Math.Sin(1.2), m.j.x, 12); // counter-clockwise about +z

        var id = QuaternionD.IdentityQuaternion();
        id.GetAxisAndRotation(out Vector3D idAxis, out double idAngle);
        // No rotation has no axis, so a zero vector is returned in place of a division by sin 0.
        Assert.Equal(0.0, idAngle);
        Assert.True(idAxis.IsZero());

        var a = new QuaternionD(1, 2, 3, 4);
        // The norm of b is 5.3125, so the recovery below fails if the inverse is merely the
        // conjugate.
        var b = new QuaternionD(-0.5, 1, 0.25, 2);
        QuaternionD p = a * b;
        QuaternionD back = p / b; // b⁻¹ * (a * b) is not a in general; b⁻¹ * (b * a) is
        QuaternionD ba = b * a;
        QuaternionD recovered = ba / b;
        Assert.Equal(a.w, recovered.w, 12);
        Assert.Equal(a.x, recovered.x, 12);
        Assert.Equal(a.y, recovered.y, 12);
        Assert.Equal(a.z, recovered.z, 12);
        Assert.NotEqual(a, back);
        // The norm is the sum of squares, 1 + 4 + 9 + 16, and not the length.
        Assert.Equal(30.0, a.GetNorm());
        Assert.Equal(new QuaternionD(1, -2, -3, -4), a.GetConjugate());
        Assert.Equal(new QuaternionD(0, -2, -3, -4), new QuaternionD(0, 2, 3, 4).GetConjugate());
        // With a norm of 0 the inverse stays zero and no infinities arise.
        Assert.Equal(QuaternionD.ZeroQuaternion(), QuaternionD.ZeroQuaternion().GetInverse());
        // Hamilton product: i·j = k
        Assert.Equal(new QuaternionD(0, 0, 0, 1), new QuaternionD(0, 1, 0, 0) * new QuaternionD(0, 0, 1, 0));
    }
}
