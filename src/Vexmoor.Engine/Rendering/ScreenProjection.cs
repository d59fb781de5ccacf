using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// A camera's projection onto the screen as it stands at one moment: the camera's pose, field of view and the
/// screen size are read once, so that many points are projected for the price of one. Take a new one whenever
/// the camera or the screen may have changed.
/// </summary>
public readonly struct ScreenProjection
{
    private static int capturesTaken;

    /// <summary>
    /// Tells this capture from every other one taken in the process; copies keep it. A point projected through
    /// a capture of the same number, from the same scene point, lands where it landed before.
    /// </summary>
    public readonly int Capture;

    private readonly Vector3 eye;
    private readonly Quaternion toView;
    private readonly float tan;
    private readonly float aspect;
    private readonly int width;
    private readonly int height;

    public ScreenProjection(Camera camera)
    {
        Capture = Interlocked.Increment(ref capturesTaken);
        var t = camera.Transform;
        eye = t.Position;
        toView = Quaternion.Inverse(t.Rotation);
        tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        aspect = camera.Aspect;
        width = Screen.Width;
        height = Screen.Height;
    }

    /// <summary>The projection of <see cref="Camera.Main"/> as it stands now; none without a camera.</summary>
    public static ScreenProjection? OfMainCamera() => Camera.Main is { } camera ? new ScreenProjection(camera) : null;

    /// <summary>See <see cref="Camera.WorldToScreenPoint"/>.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - eye, toView);
        float z = local.Z;
        float zz = System.Math.Abs(z) < 1e-6f ? 1e-6f : z;
        float nx = local.X / (zz * tan * aspect);
        float ny = local.Y / (zz * tan);
        return new Vector3((nx + 1f) * 0.5f * width, (ny + 1f) * 0.5f * height, z);
    }
}
