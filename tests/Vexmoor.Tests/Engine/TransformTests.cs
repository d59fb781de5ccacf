/*
 * Checks the geometry other code builds on: parent and child transforms, rotation helpers and the
 * camera's projection to the screen. Tests that make scene objects first create a HeadlessHost,
 * which they keep in no variable because only the effect of its constructor is wanted. Forward is
 * +z and up is +y throughout.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class TransformTests
{
    /// <summary>
    /// Results pass through float rotations and roots, so they are compared by distance and not for
    /// equality.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void ChildFollowsParentPositionRotationAndScale()
    {
        _ = new HeadlessHost();
        var parent = new SceneObject("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = Rotations.AngleAxis(90f, Vector3.UnitY);   // +z turns to +x
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        // The local (0, 0, 1) is scaled to 2, turned onto +x and moved by 10, giving 12.
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);
        child.Transform.Position = new Vector3(10, 4, 0);
        // The way back: 4 above the parent, divided by its scale of 2, is 2.
        Near(new Vector3(0, 2, 0), child.Transform.LocalPosition);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlace()
    {
        _ = new HeadlessHost();
        var a = new SceneObject("a");
        a.Transform.Position = new Vector3(5, 5, 5);
        var b = new SceneObject("b");
        b.Transform.Position = new Vector3(1, 2, 3);
        b.Transform.SetParent(a.Transform);
        Near(new Vector3(1, 2, 3), b.Transform.Position);
        // b already hangs below a, so this would close a loop of parents.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-3f, 2f, -1f)]
    public void LookRotationTurnsForwardOntoTheDirection(float x, float y, float z)
    {
        var dir = Vector3.Normalize(new Vector3(x, y, z));
        var q = Rotations.LookRotation(dir, Vector3.UnitY);
        Near(dir, Vector3.Transform(Vector3.UnitZ, q));
        var right = Vector3.Transform(Vector3.UnitX, q);
        Assert.True(System.Math.Abs(right.Y) < 1e-4f, "right stays level");
    }

    [Fact]
    public void VectorSlerpTurnsAtASteadyRateAndBlendsLength()
    {
        var mid = Rotations.Slerp(new Vector3(2, 0, 0), new Vector3(0, 0, 4), 0.5f);
        // The direction lies midway at 45 degrees, and the length is midway between 2 and 4.
        Near(new Vector3(MathF.Sqrt(0.5f), 0, MathF.Sqrt(0.5f)) * 3f, mid);
        // Opposite vectors have no single plane to turn in, so the test accepts any unit vector
        // square to x.
        var opposite = Rotations.Slerp(Vector3.UnitX, -Vector3.UnitX, 0.5f);
        Assert.Equal(1f, opposite.Length(), 4);
        Assert.True(System.Math.Abs(opposite.X) < 1e-4f);
        // A fraction above 1 stops at the end vector.
        Near(new Vector3(0, 0, 4), Rotations.Slerp(new Vector3(2, 0, 0), new Vector3(0, 0, 4), 2f));
    }

    [Fact]
    public void RotationSlerpGoesHalfTheAngle()
    {
        var a = Quaternion.Identity;
        var b = Rotations.AngleAxis(90f, Vector3.UnitY);
        Assert.Equal(45f, Rotations.Angle(a, Rotations.Slerp(a, b, 0.5f)), 3);
    }

    [Fact]
    public void CameraProjectsWithTheOriginAtTheBottomLeft()
    {
        _ = new HeadlessHost(800, 600);
        var cam = new SceneObject("cam").AddComponent<Camera>();
        var centre = cam.WorldToScreenPoint(new Vector3(0, 0, 10));
        // X and Y are the middle of 800x600, and Z is the distance ahead of the camera, so a point
        // behind gives a negative Z.
        Near(new Vector3(400, 300, 10), centre);
        var above = cam.WorldToScreenPoint(new Vector3(0, 1, 10));
        Assert.True(above.Y > 300f);
        var right = cam.WorldToScreenPoint(new Vector3(1, 0, 10));
        Assert.True(right.X > 400f);
        Assert.True(cam.WorldToScreenPoint(new Vector3(0, 0, -5)).Z < 0f);
    }
}
