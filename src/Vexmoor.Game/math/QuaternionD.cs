using System.Globalization;

namespace Vexmoor.Math;

/// <summary>A double quaternion (w the scalar part), used for orientations and the engine frame conversion.</summary>
public struct QuaternionD : IEquatable<QuaternionD>
{
    public double w;
    public double x;
    public double y;
    public double z;

    public QuaternionD(double w, double x, double y, double z)
    {
        this.w = w;
        this.x = x;
        this.y = y;
        this.z = z;
    }

    /// <summary>The quaternion of an orientation matrix.</summary>
    public QuaternionD(in Matrix3D m)
    {
        w = 0.0;
        x = 0.0;
        y = 0.0;
        z = 0.0;
        SetFromMatrix(m);
    }

    public static QuaternionD ZeroQuaternion() => new(0.0, 0.0, 0.0, 0.0);

    /// <summary>The identity rotation (1, 0, 0, 0).</summary>
    public static QuaternionD IdentityQuaternion() => new(1.0, 0.0, 0.0, 0.0);

    /// <summary>Sets the identity rotation.</summary>
    public void Identity()
    {
        w = 1.0;
        x = 0.0;
        y = 0.0;
        z = 0.0;
    }

    /// <summary>w² + x² + y² + z² (no square root).</summary>
    public readonly double GetNorm() => w * w + x * x + y * y + z * z;

    public readonly double GetModulus() => System.Math.Sqrt(GetNorm());

    /// <summary>Scales to unit modulus; unchanged when the modulus is at most ε.</summary>
    public void Normalize()
    {
        double m = GetModulus();
        if (m <= double.Epsilon)
        {
            return;
        }
        w /= m;
        x /= m;
        y /= m;
        z /= m;
    }

    public readonly QuaternionD GetConjugate() => new(w, -x, -y, -z);

    /// <summary>The conjugate divided by the norm; the conjugate alone when the norm is at most ε.</summary>
    public readonly QuaternionD GetInverse()
    {
        QuaternionD c = GetConjugate();
        double n = GetNorm();
        return n <= double.Epsilon ? c : c / n;
    }

    /// <summary>From an orientation matrix, by the largest of the trace and the diagonal.</summary>
    public void SetFromMatrix(in Matrix3D m)
    {
        double t = m.i.x + m.j.y + m.k.z;
        if (t > double.Epsilon)
        {
            w = 0.5 * System.Math.Sqrt(t + 1.0);
            double f = 0.25 / w;
            x = f * (m.j.z - m.k.y);
            y = f * (m.k.x - m.i.z);
            z = f * (m.i.y - m.j.x);
        }
        else if (m.i.x > m.j.y && m.i.x > m.k.z)
        {
            x = 0.5 * System.Math.Sqrt(1.0 + m.i.x - m.j.y - m.k.z);
            double f = 0.25 / x;
            w = f * (m.j.z - m.k.y);
            y = f * (m.i.y + m.j.x);
            z = f * (m.k.x + m.i.z);
        }
        else if (m.j.y > m.k.z)
        {
            y = 0.5 * System.Math.Sqrt(1.0 + m.j.y - m.i.x - m.k.z);
            double f = 0.25 / y;
            w = f * (m.k.x - m.i.z);
            x = f * (m.i.y + m.j.x);
            z = f * (m.k.y + m.j.z);
        }
        else
        {
            z = 0.5 * System.Math.Sqrt(1.0 + m.k.z - m.i.x - m.j.y);
            double f = 0.25 / z;
            w = f * (m.i.y - m.j.x);
            x = f * (m.k.x + m.i.z);
            y = f * (m.k.y + m.j.z);
        }
    }

    /// <summary>Yaw then pitch, no roll.</summary>
    public void SetFromAngles(double yaw, double pitch)
    {
        double ch = System.Math.Cos(yaw * 0.5), sh = System.Math.Sin(yaw * 0.5);
        double cp = System.Math.Cos(pitch * 0.5), sp = System.Math.Sin(pitch * 0.5);
        w = ch * cp;
        x = ch * sp;
        y = -sh * sp;
        z = -sh * cp;
    }

    /// <summary>Yaw, then pitch about the new right axis, then roll about the new forward axis.</summary>
    public void SetFromAngles(double yaw, double pitch, double roll)
    {
        double ch = System.Math.Cos(yaw * 0.5), sh = System.Math.Sin(yaw * 0.5);
        double cp = System.Math.Cos(pitch * 0.5), sp = System.Math.Sin(pitch * 0.5);
        double cr = System.Math.Cos(roll * 0.5), sr = System.Math.Sin(roll * 0.5);
        w = ch * cp * cr + sh * sp * sr;
        x = ch * sp * cr + sh * cp * sr;
        y = ch * cp * sr - sh * sp * cr;
        z = ch * sp * sr - sh * cp * cr;
    }

    /// <summary>
    /// A turn by <paramref name="angle"/> about <paramref name="axis"/>, which may have any length: it is
    /// brought to unit length first, so the turn is by the angle asked for.
    /// </summary>
    public void SetAxisAndRotation(Vector3D axis, double angle)
    {
        axis.Normalize();
        double s = System.Math.Sin(angle * 0.5);
        w = System.Math.Cos(angle * 0.5);
        x = axis.x * s;
        y = axis.y * s;
        z = axis.z * s;
        Normalize();
    }

    public readonly void GetAxisAndRotation(out Vector3D axis, out double angle)
    {
        axis = new Vector3D(x, y, z);
        angle = w > -1.0 && w < 1.0 ? 2.0 * System.Math.Acos(w) : 0.0;
        double r = 1.0 - w * w;
        if (r > 0.0)
        {
            double s = System.Math.Sqrt(r);
            if (s > double.Epsilon)
            {
                axis /= s;
            }
        }
    }

    public static QuaternionD operator +(QuaternionD a, QuaternionD b) => new(a.w + b.w, a.x + b.x, a.y + b.y, a.z + b.z);

    public static QuaternionD operator -(QuaternionD a, QuaternionD b) => new(a.w - b.w, a.x - b.x, a.y - b.y, a.z - b.z);

    public static QuaternionD operator -(QuaternionD a) => new(-a.w, -a.x, -a.y, -a.z);

    public static QuaternionD operator *(QuaternionD a, double s) => new(a.w * s, a.x * s, a.y * s, a.z * s);

    public static QuaternionD operator *(double s, QuaternionD a) => new(a.w * s, a.x * s, a.y * s, a.z * s);

    /// <summary>The Hamilton product.</summary>
    public static QuaternionD operator *(QuaternionD a, QuaternionD b) =>
        new(
            a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z,
            a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
            a.w * b.y + a.y * b.w + a.z * b.x - a.x * b.z,
            a.w * b.z + a.z * b.w + a.x * b.y - a.y * b.x);

    /// <summary>Each component times 1/s; unchanged when |s| ≤ ε.</summary>
    public static QuaternionD operator /(QuaternionD a, double s)
    {
        if (System.Math.Abs(s) <= double.Epsilon)
        {
            return a;
        }
        double inv = 1.0 / s;
        return new QuaternionD(a.w * inv, a.x * inv, a.y * inv, a.z * inv);
    }

    /// <summary>b⁻¹ * a.</summary>
    public static QuaternionD operator /(QuaternionD a, QuaternionD b) => b.GetInverse() * a;

    public static bool operator ==(QuaternionD a, QuaternionD b) => a.Equals(b);

    public static bool operator !=(QuaternionD a, QuaternionD b) => !a.Equals(b);

    public readonly bool Equals(QuaternionD other) =>
        System.Math.Abs(w - other.w) <= double.Epsilon
        && System.Math.Abs(x - other.x) <= double.Epsilon
        && System.Math.Abs(y - other.y) <= double.Epsilon
        && System.Math.Abs(z - other.z) <= double.Epsilon;

    public override readonly bool Equals(object? obj) => obj is QuaternionD q && Equals(q);

    public override readonly int GetHashCode() =>
        unchecked(343 * DoubleHash.Of(w) + DoubleHash.Combine(DoubleHash.Of(x), DoubleHash.Of(y), DoubleHash.Of(z)));

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"({w}, {x}, {y}, {z})");
}
