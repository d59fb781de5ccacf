using System.Globalization;

namespace Vexmoor.Math;

/// <summary>
/// A three-component double vector: points (m), directions, velocities (m/s), forces (N), moments (N·m)
/// and per-axis triples. World frame: x east, y north, z up. A mutable value: methods act on the value itself.
/// </summary>
public struct Vector3D : IEquatable<Vector3D>
{
    public double x;
    public double y;
    public double z;

    public Vector3D(double x, double y, double z)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    /// <summary>(v.x, v.y, 0).</summary>
    public Vector3D(Vector2D v)
    {
        x = v.x;
        y = v.y;
        z = 0.0;
    }

    public static Vector3D ZeroVector() => new(0.0, 0.0, 0.0);

    public void Zero()
    {
        x = 0.0;
        y = 0.0;
        z = 0.0;
    }

    public readonly bool IsZero() =>
        System.Math.Abs(x) < double.Epsilon && System.Math.Abs(y) < double.Epsilon && System.Math.Abs(z) < double.Epsilon;

    public readonly double GetSquare() => x * x + y * y + z * z;

    public readonly double GetMagnitude() => System.Math.Sqrt(x * x + y * y + z * z);

    /// <summary>Scales to unit length; a vector of magnitude at most ε is left unchanged.</summary>
    public void Normalize()
    {
        double m = GetMagnitude();
        if (m <= double.Epsilon)
        {
            return;
        }
        x /= m;
        y /= m;
        z /= m;
    }

    public void SetFromVector2D(Vector2D v)
    {
        x = v.x;
        y = v.y;
        z = 0.0;
    }

    /// <summary>The unit direction of heading <paramref name="yaw"/> and elevation <paramref name="pitch"/>.</summary>
    public void SetFromAngles(double yaw, double pitch)
    {
        double cp = System.Math.Cos(pitch);
        x = cp * System.Math.Sin(yaw);
        y = cp * System.Math.Cos(yaw);
        z = System.Math.Sin(pitch);
    }

    /// <summary>As the two-angle form; the roll does not change a direction.</summary>
    public void SetFromAngles(double yaw, double pitch, double roll) => SetFromAngles(yaw, pitch);

    /// <summary>Heading of the horizontal part, from +y toward +x, in [−π/2, 3π/2); π/2 when x and y are both zero.</summary>
    public readonly double GetHeadingAngle()
    {
        if (x == 0.0 && y == 0.0)
        {
            return Angle.halfPi;
        }
        return Angle.halfPi - System.Math.Atan2(y, x);
    }

    public static double DotProduct(Vector3D a, Vector3D b) => a.x * b.x + a.y * b.y + a.z * b.z;

    public static Vector3D CrossProduct(Vector3D a, Vector3D b) =>
        new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);

    public static Vector3D operator +(Vector3D a, Vector3D b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Vector3D operator +(Vector3D a, Vector2D v) => new(a.x + v.x, a.y + v.y, a.z);

    public static Vector3D operator -(Vector3D a, Vector3D b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static Vector3D operator -(Vector3D a) => new(-a.x, -a.y, -a.z);

    public static Vector3D operator *(Vector3D a, double s) => new(a.x * s, a.y * s, a.z * s);

    public static Vector3D operator *(double s, Vector3D a) => new(a.x * s, a.y * s, a.z * s);

    /// <summary>Each component times 1/s; unchanged when |s| ≤ ε.</summary>
    public static Vector3D operator /(Vector3D a, double s)
    {
        if (System.Math.Abs(s) <= double.Epsilon)
        {
            return a;
        }
        double inv = 1.0 / s;
        return new Vector3D(a.x * inv, a.y * inv, a.z * inv);
    }

    /// <summary>Dot product.</summary>
    public static double operator *(Vector3D a, Vector3D b) => DotProduct(a, b);

    /// <summary>Cross product.</summary>
    public static Vector3D operator ^(Vector3D a, Vector3D b) => CrossProduct(a, b);

    public static bool operator ==(Vector3D a, Vector3D b) => a.Equals(b);

    public static bool operator !=(Vector3D a, Vector3D b) => !a.Equals(b);

    /// <summary>Componentwise with tolerance ε.</summary>
    public readonly bool Equals(Vector3D other) =>
        System.Math.Abs(x - other.x) <= double.Epsilon
        && System.Math.Abs(y - other.y) <= double.Epsilon
        && System.Math.Abs(z - other.z) <= double.Epsilon;

    public override readonly bool Equals(object? obj) => obj is Vector3D v && Equals(v);

    public override readonly int GetHashCode() => DoubleHash.Combine(DoubleHash.Of(x), DoubleHash.Of(y), DoubleHash.Of(z));

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"({x}, {y}, {z})");
}
