// TEMPORARY: same contract as the engine's Rotations.Slerp; replaced by it when the engine lands.
using System.Numerics;

namespace Vexmoor.Cockpit;

internal static class PlanarSlerp
{
    public static Vector3 Interpolate(Vector3 a, Vector3 b, float t)
    {
        t = System.Math.Clamp(t, 0f, 1f);
        float la = a.Length(), lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(a, b, t);
        var ua = a / la;
        var ub = b / lb;
        float dot = System.Math.Clamp(Vector3.Dot(ua, ub), -1f, 1f);
        float length = la + (lb - la) * t;
        if (dot > 0.9999f) return Vector3.Normalize(Vector3.Lerp(ua, ub, t)) * length;
        var axis = dot < -0.9999f ? Vector3.UnitZ : Vector3.Cross(ua, ub);
        var dir = Vector3.Transform(ua, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot) * t));
        return dir * length;
    }
}
