using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public sealed class ViewFrustumTests : IDisposable
{
    public void Dispose() => EngineRuntime.Reset();

    /// <summary>A main camera at 960x640 placed and turned as given.</summary>
    private static Camera CameraAt(Vector3 position, Quaternion rotation, float fieldOfView, float near, float far)
    {
        _ = new HeadlessHost();
        Screen.SetSize(960, 640);
        var o = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        o.Transform.Position = position;
        o.Transform.Rotation = rotation;
        return o.AddComponent<Camera>(c =>
        {
            c.FieldOfView = fieldOfView;
            c.NearClip = near;
            c.FarClip = far;
        });
    }

    /// <summary>Whether the camera shows a scene point: on the screen, between the near and far distances.</summary>
    private static bool Shows(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return p.Z >= camera.NearClip && p.Z <= camera.FarClip && p.X >= 0 && p.X <= Screen.Width && p.Y >= 0 && p.Y <= Screen.Height;
    }

    public static TheoryData<float, float, float, float, float, float> Cameras => new()
    {
        // position x, y, z, yaw, pitch (degrees), field of view
        { 0f, 0f, 0f, 0f, 0f, 60f },
        { 120f, 40f, -300f, 35f, -20f, 50f },
        { -800f, 900f, 250f, 200f, 60f, 75f },
        { 3f, -2f, 7f, -90f, -85f, 30f },
    };

    /// <summary>
    /// Boxes of every size, turned and scaled anyhow, around a camera: an excluded box shows none of its points
    /// (corners and points inside), and each box that shows a point is kept.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cameras))]
    public void AnExcludedBoxHasNoPointInViewAndEveryBoxInViewIsKept(float x, float y, float z, float yaw, float pitch, float fieldOfView)
    {
        var rotation = Rotations.AngleAxis(yaw, Vector3.UnitY) * Rotations.AngleAxis(pitch, Vector3.UnitX);
        var camera = CameraAt(new Vector3(x, y, z), rotation, fieldOfView, 0.3f, 2000f);
        var frustum = ViewFrustum.Of(camera);
        var random = new System.Random(5);
        float R(float a, float b) => a + (b - a) * (float)random.NextDouble();
        int excluded = 0, kept = 0;
        for (int n = 0; n < 3000; n++)
        {
            var min = new Vector3(R(-50f, 50f), R(-50f, 50f), R(-50f, 50f));
            float size = MathF.Pow(10f, R(-2f, 2.5f));
            var max = min + new Vector3(R(0f, size), R(0f, size), R(0f, size));
            var turn = Quaternion.Normalize(new Quaternion(R(-1f, 1f), R(-1f, 1f), R(-1f, 1f), R(-1f, 1f)));
            var place = camera.Transform.Position + new Vector3(R(-2500f, 2500f), R(-2500f, 2500f), R(-2500f, 2500f)) * MathF.Pow(10f, R(-3f, 0f));
            var localToWorld = Matrix4x4.CreateScale(R(0.2f, 3f), R(0.2f, 3f), R(0.2f, 3f)) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(place);
            bool shows = false;
            for (int k = 0; k < 64 && !shows; k++)
            {
                var local = k < 8
                    ? new Vector3((k & 1) == 0 ? min.X : max.X, (k & 2) == 0 ? min.Y : max.Y, (k & 4) == 0 ? min.Z : max.Z)
                    : new Vector3(R(min.X, max.X), R(min.Y, max.Y), R(min.Z, max.Z));
                shows = Shows(camera, Vector3.Transform(local, localToWorld));
            }
            bool excludes = frustum.Excludes(localToWorld, min, max);
            Assert.False(shows && excludes, $"box {min}..{max} at {place} shows a point but is excluded");
            if (excludes)
            {
                excluded++;
            }

            if (shows)
            {
                kept++;
            }
        }
        // both kinds are met often enough for the check to mean something
        Assert.InRange(excluded, 300, 3000);
        Assert.InRange(kept, 30, 3000);
    }

    [Theory]
    [InlineData(0f, 0f, 100f, false)]      // straight ahead
    [InlineData(0f, 0f, -100f, true)]      // behind
    [InlineData(0f, 0f, 0.35f, false)]     // just past the near distance
    [InlineData(0f, 0f, 2100f, true)]      // past the far distance
    [InlineData(500f, 0f, 100f, true)]     // far to the right
    [InlineData(-500f, 0f, 100f, true)]    // far to the left
    [InlineData(0f, 300f, 100f, true)]     // far above
    [InlineData(0f, -300f, 100f, true)]    // far below
    [InlineData(0f, 0.2f, 0.05f, true)]    // beside the eye, nearer than the near distance
    public void AUnitBoxIsExcludedOnlyOutsideTheView(float x, float y, float z, bool excluded)
    {
        var camera = CameraAt(Vector3.Zero, Quaternion.Identity, 60f, 0.3f, 2000f);
        var frustum = ViewFrustum.Of(camera);
        var at = Matrix4x4.CreateTranslation(x, y, z);
        Assert.Equal(excluded, frustum.Excludes(at, new Vector3(-0.1f), new Vector3(0.1f)));
    }
}
