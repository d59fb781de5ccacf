/*
 * Checks the conversion between two frames: the engine's, which swaps y and z and uses lengths a
 * tenth as large, and the one the simulation's own vectors and matrices use. Vectors are compared
 * with hand-worked numbers. Orientations are converted to a quaternion and judged by where it
 * sends the model's axes, then converted back and compared with the starting matrix. The tests
 * share no changing state and can run in any order.
 */
using System.Numerics;
using Vexmoor.Math;
using Vexmoor.Physics;

namespace Vexmoor.Tests.Physics;

public class CoordinatesTests
{
    private const float Half = 0.70710678f;

    [Fact]
    public void VectorsSwapYAndZAndScale()
    {
        // The swap and the scale act together: (100, 200, 300) becomes (10, 30, 20), and single
        // lengths are only scaled, so 125 becomes 12.5.
        Assert.Equal(new Vector3(10, 30, 20), Coordinates.VexmoorEngine.toEngine(new Vector3D(100, 200, 300)));
        Assert.Equal(new Vector3D(10, 30, 20), Coordinates.EngineFrame.toVexmoor(new Vector3(1, 2, 3)));
        Assert.Equal(12.5f, Coordinates.VexmoorEngine.toEngine(125.0));
        Assert.Equal(125.0, Coordinates.EngineFrame.toVexmoor(12.5f));
    }

    [Fact]
    public void IdentityBecomesTheHalfTurnAboutYZ()
    {
        // Swapping two axes is a mirroring, which no rotation can express, so identity does not
        // map to the identity quaternion. The half turn about (0, 1, 1) sends model +y to +z, +z
        // to +y and −x to +x.
        Quaternion r = Coordinates.VexmoorEngine.toEngine(Matrix3D.IdentityMatrix());
        Assert.Equal(0f, r.X, 6);
        Assert.Equal(Half, r.Y, 6);
        Assert.Equal(Half, r.Z, 6);
        Assert.Equal(0f, r.W, 6);
        Matrix3D back = Coordinates.EngineFrame.toVexmoor(r);
        AssertNear(Matrix3D.IdentityMatrix(), back, 1e-6);
    }

    /// <summary>
    /// Yaw, pitch and roll in radians. Pitch 1.5 is close to straight up, and the values near 3.1
    /// are close to a half turn.
    /// </summary>
    public static TheoryData<double, double, double> Orientations() => new()
    {
        { 0.0, 0.0, 0.0 },
        { 1.2, 0.0, 0.0 },
        { -2.0, 0.5, 0.3 },
        { 3.1, -1.4, -2.9 },
        { 0.7, 1.5, 1.0 },
        { -0.4, -0.2, 3.1 },
    };

    /// <summary>
    /// A converted orientation carries the model's local axes (nose +y, up +z, right wing −x) onto the
    /// scene directions of the body's own nose, up and right axes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Orientations))]
    public void ConvertedOrientationsCarryTheModelAxes(double yaw, double pitch, double roll)
    {
        var m = new Matrix3D();
        m.SetFromAngles(yaw, pitch, roll);
        Quaternion r = Coordinates.VexmoorEngine.toEngine(m);
        Assert.Equal(1f, r.Length(), 5);

        // The factor 10 cancels the tenth in the conversion, so a unit axis is compared with a
        // unit axis.
        AssertNear(Coordinates.VexmoorEngine.toEngine(m.j * 10), Vector3.Transform(Coordinates.ModelNose, r));
        AssertNear(Coordinates.VexmoorEngine.toEngine(m.k * 10), Vector3.Transform(Coordinates.ModelUp, r));
        AssertNear(Coordinates.VexmoorEngine.toEngine(m.i * 10), Vector3.Transform(Coordinates.ModelRightWing, r));
    }

    [Theory]
    [MemberData(nameof(Orientations))]
    public void OrientationsRoundTripToSinglePrecision(double yaw, double pitch, double roll)
    {
        var m = new Matrix3D();
        m.SetFromAngles(yaw, pitch, roll);
        Matrix3D back = Coordinates.EngineFrame.toVexmoor(Coordinates.VexmoorEngine.toEngine(m));
        // The tolerance is that of float, because the matrix passes through a single-precision
        // quaternion on its way back.
        AssertNear(m, back, 1e-6);

        var pos = new Vector3D(1234.5, -678.25, 3000);
        Vector3D p = Coordinates.EngineFrame.toVexmoor(Coordinates.VexmoorEngine.toEngine(pos));
        Assert.True((p - pos).GetMagnitude() < 1e-3);
    }

    [Fact]
    public void TheFixedFrameRotationIsYawPiPitchHalfPi()
    {
        var f = new QuaternionD();
        f.SetFromAngles(System.Math.PI, System.Math.PI / 2);
        Assert.Equal(0.0, f.w, 15);
        Assert.Equal(0.0, f.x, 15);
        // Both signs are opposite to those of the converted identity, yet q and −q describe the
        // same rotation.
        Assert.Equal(-System.Math.Sqrt(0.5), f.y, 15);
        Assert.Equal(-System.Math.Sqrt(0.5), f.z, 15);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True((expected - actual).Length() < 1e-5f, $"expected {expected}, got {actual}");
    }

    private static void AssertNear(Matrix3D expected, Matrix3D actual, double tol)
    {
        Assert.True((expected.i - actual.i).GetMagnitude() < tol, $"i: {expected.i} vs {actual.i}");
        Assert.True((expected.j - actual.j).GetMagnitude() < tol, $"j: {expected.j} vs {actual.j}");
        Assert.True((expected.k - actual.k).GetMagnitude() < tol, $"k: {expected.k} vs {actual.k}");
    }
}
