using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// Rotation and vector helpers for the scene frame: x right, y up, z forward.
/// </summary>
public static class Rotations
{
    private const float Epsilon = 1e-6f;

    /// <summary>
    /// The rotation that turns +z onto <paramref name="forward"/> and keeps +y as close to <paramref name="up"/> as it can.
    /// A zero forward gives the identity; an up parallel to forward picks another up.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < Epsilon)
        {
            return Quaternion.Identity;
        }

        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up, z);
        if (x.LengthSquared() < Epsilon)
        {
            x = Vector3.Cross(System.Math.Abs(z.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, z);
        }
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        var m = new Matrix4x4(
            x.X, x.Y, x.Z, 0f,
            y.X, y.Y, y.Z, 0f,
            z.X, z.Y, z.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>Rotation by Euler angles in degrees: roll about z first, then pitch about x, then yaw about y.</summary>
    public static Quaternion FromEuler(float pitchX, float yawY, float rollZ)
    {
        const float d = MathF.PI / 180f;
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitchX * d);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawY * d);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rollZ * d);
        return qy * qx * qz;
    }

    /// <summary>Rotation of <paramref name="angleDegrees"/> about an axis.</summary>
    public static Quaternion AngleAxis(float angleDegrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angleDegrees * MathF.PI / 180f);

    /// <summary>Spherical interpolation of rotations, t clamped to 0..1, along the shorter arc.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(a, b, System.Math.Clamp(t, 0f, 1f)));

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        float dot = System.Math.Min(System.Math.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        return 2f * MathF.Acos(dot) * 180f / MathF.PI;
    }

    public static Vector3 Rotate(Quaternion q, Vector3 v) => Vector3.Transform(v, q);

    /// <summary>
    /// Spherical interpolation of vectors, t clamped to 0..1: the direction turns at a steady rate through
    /// the angle between them and the length goes linearly from one length to the other.
    /// </summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = System.Math.Clamp(t, 0f, 1f);
        float la = a.Length(), lb = b.Length();
        if (la < Epsilon || lb < Epsilon)
        {
            return Vector3.Lerp(a, b, t);
        }

        var ua = a / la;
        var ub = b / lb;
        float dot = System.Math.Clamp(Vector3.Dot(ua, ub), -1f, 1f);
        float length = la + (lb - la) * t;
        if (dot > 0.9999f)
        {
            return Vector3.Normalize(Vector3.Lerp(ua, ub, t)) * length;
        }

        Vector3 axis;
        if (dot < -0.9999f)
        {
            axis = Vector3.Cross(ua, System.Math.Abs(ua.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        }
        else
        {
            axis = Vector3.Cross(ua, ub);
        }
        float angle = MathF.Acos(dot) * t;
        var dir = Vector3.Transform(ua, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle));
        return dir * length;
    }
}
