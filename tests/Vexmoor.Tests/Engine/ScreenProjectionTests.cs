/*
 * Checks that a ScreenProjection built once from a camera gives the same screen points as the
 * camera itself and as a reference formula written out here. Each pose sets up a screen size, a
 * field of view and an optionally parented, rotated camera, then projects 200 points three ways.
 * Results are compared exactly, so even a reordering of float operations can fail the test.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class ScreenProjectionTests
{
    /// <summary>The camera's projection worked out afresh for each point, as it was before projections were captured.</summary>
    private static Vector3 ProjectAfresh(Camera camera, Vector3 world)
    {
        var local = Vector3.Transform(world - camera.Transform.Position, Quaternion.Inverse(camera.Transform.Rotation));
        // The field of view is in degrees; dividing by 360 halves it and turns it into radians, so
        // 60 gives the tangent of 30 degrees, about 0.577.
        float tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        float z = local.Z;
        // Only the divisor is clamped, and to a positive value even for a tiny negative depth; the
        // returned Z keeps the true depth.
        float zz = System.Math.Abs(z) < 1e-6f ? 1e-6f : z;
        float nx = local.X / (zz * tan * camera.Aspect);
        float ny = local.Y / (zz * tan);
        return new Vector3((nx + 1f) * 0.5f * Screen.Width, (ny + 1f) * 0.5f * Screen.Height, z);
    }

    public static TheoryData<int, int, float, bool> Poses => new()
    {
        { 800, 600, 60f, false },
        { 960, 640, 45f, false },
        { 640, 960, 75f, true },
        { 1920, 1080, 30f, true },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void ACapturedProjectionAnswersBitForBitAsTheCamera(int width, int height, float fieldOfView, bool parented)
    {
        _ = new HeadlessHost(width, height);
        var rig = new SceneObject("rig");
        rig.Transform.Position = new Vector3(120.5f, -30.25f, 7f);
        rig.Transform.Rotation = Rotations.AngleAxis(33f, Vector3.Normalize(new Vector3(0.2f, 1f, -0.4f)));
        var cam = new SceneObject("cam", parented ? rig.Transform : null).AddComponent<Camera>();
        cam.FieldOfView = fieldOfView;
        cam.Transform.LocalPosition = new Vector3(-3f, 1.5f, 12f);
        cam.Transform.LocalRotation = Rotations.AngleAxis(-71f, Vector3.Normalize(new Vector3(1f, 0.3f, 0.1f)));
        var view = new ScreenProjection(cam);
        // The fixed seed gives the same points on each run, so a failure can be repeated.
        var rng = new Random(7);
        for (int i = 0; i < 200; i++)
        {
            var p = new Vector3(rng.NextSingle() * 4000f - 2000f, rng.NextSingle() * 600f - 300f, rng.NextSingle() * 4000f - 2000f);
            var expected = ProjectAfresh(cam, p);
            Assert.Equal(expected, view.WorldToScreenPoint(p));
            Assert.Equal(expected, cam.WorldToScreenPoint(p));
        }
        // a point on the camera's own plane takes the least depth rather than dividing by zero
        Assert.Equal(ProjectAfresh(cam, cam.Transform.Position), view.WorldToScreenPoint(cam.Transform.Position));
    }
}
