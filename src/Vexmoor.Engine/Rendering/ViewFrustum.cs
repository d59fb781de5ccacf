using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// What a camera sees, as six planes in the scene frame, so that hosts can skip meshes that lie wholly outside it.
/// The planes sit a little outside the true view (<see cref="Slack"/>), so that a box it excludes draws no pixel.
/// </summary>
public readonly struct ViewFrustum
{
    /// <summary>How much wider the planes stand than the camera's view: a share of the view's width and depth.</summary>
    public const float Slack = 0.01f;

    // each plane as (normal, offset): a point p is on the inner side while dot(normal, p) + offset >= 0
    private readonly Vector4 _near, _far, _left, _right, _bottom, _top;

    private ViewFrustum(Vector4 near, Vector4 far, Vector4 left, Vector4 right, Vector4 bottom, Vector4 top)
    {
        _near = near;
        _far = far;
        _left = left;
        _right = right;
        _bottom = bottom;
        _top = top;
    }

    /// <summary>The view of a camera placed as it is now, at the screen's aspect.</summary>
    public static ViewFrustum Of(Camera camera)
    {
        var t = camera.Transform;
        var rotation = t.Rotation;
        return Of(t.Position, Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation),
            Vector3.Transform(Vector3.UnitX, rotation), camera.FieldOfView, camera.Aspect, camera.NearClip, camera.FarClip);
    }

    /// <summary>
    /// The view from <paramref name="eye"/> along <paramref name="forward"/> (unit axes at right angles), a vertical
    /// field of view in degrees, width over height, and the near and far distances.
    /// </summary>
    public static ViewFrustum Of(Vector3 eye, Vector3 forward, Vector3 up, Vector3 right, float fieldOfView, float aspect, float near, float far)
    {
        float tanY = MathF.Tan(fieldOfView * MathF.PI / 360f) * (1f + Slack);
        float tanX = tanY * aspect;
        return new ViewFrustum(
            Plane(forward, eye, -near * (1f - Slack)),
            Plane(-forward, eye, far * (1f + Slack)),
            Plane(right + forward * tanX, eye, 0f),
            Plane(-right + forward * tanX, eye, 0f),
            Plane(up + forward * tanY, eye, 0f),
            Plane(-up + forward * tanY, eye, 0f));
    }

    private static Vector4 Plane(Vector3 normal, Vector3 through, float offset) =>
        new(normal, offset - Vector3.Dot(normal, through));

    /// <summary>
    /// True when the box from <paramref name="min"/> to <paramref name="max"/> in an object's frame, placed by its
    /// local-to-world matrix, lies wholly on the outer side of one plane: nothing inside it can show.
    /// </summary>
    public bool Excludes(in Matrix4x4 localToWorld, Vector3 min, Vector3 max)
    {
        var centre = Vector3.Transform((min + max) * 0.5f, localToWorld);
        var half = (max - min) * 0.5f;
        var x = new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13) * half.X;
        var y = new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23) * half.Y;
        var z = new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33) * half.Z;
        return Outside(_near, centre, x, y, z) || Outside(_far, centre, x, y, z)
            || Outside(_left, centre, x, y, z) || Outside(_right, centre, x, y, z)
            || Outside(_bottom, centre, x, y, z) || Outside(_top, centre, x, y, z);
    }

    private static bool Outside(Vector4 plane, Vector3 centre, Vector3 x, Vector3 y, Vector3 z)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        float reach = MathF.Abs(Vector3.Dot(n, x)) + MathF.Abs(Vector3.Dot(n, y)) + MathF.Abs(Vector3.Dot(n, z));
        float distance = Vector3.Dot(n, centre) + plane.W;
        // the rounding of the sums is far below the slack, but a box exactly on a plane stays in
        return distance + reach * (1f + 1e-4f) < 0f;
    }
}
