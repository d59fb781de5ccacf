using System.Globalization;

namespace Vexmoor.Math;

/// <summary>A two-component double vector: the horizontal plane of the world frame, or any 2-D quantity.</summary>
public struct Vector2D : IEquatable<Vector2D>
{
    public double x;
    public double y;

    public Vector2D(double x, double y)
    {
        this.x = x;
        this.y = y;
    }

    /// <summary>(v.x, v.y); z is dropped.</summary>
    public Vector2D(Vector3D v)
    {
        x = v.x;
        y = v.y;
    }

    public static Vector2D ZeroVector() => new(0.0, 0.0);

    public void Zero()
    {
        x = 0.0;
        y = 0.0;
    }

    public readonly bool IsZero() => System.Math.Abs(x) < double.Epsilon && System.Math.Abs(y) < double.Epsilon;

    public readonly double GetSquare() => x * x + y * y;

    public readonly double GetMagnitude() => System.Math.Sqrt(x * x + y * y);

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
    }

    public void SetFromVector3D(Vector3D v)
    {
        x = v.x;
        y = v.y;
    }

    /// <summary>(cos a, sin a): the mathematical angle, counter-clockwise from +x.</summary>
    public void SetFromAngle(double a)
    {
        x = System.Math.Cos(a);
        y = System.Math.Sin(a);
    }

    /// <summary>atan2(y, x), counter-clockwise from +x; 0 when both are zero.</summary>
    public readonly double GetAngle() => x == 0.0 && y == 0.0 ? 0.0 : System.Math.Atan2(y, x);

    /// <summary>Turns counter-clockwise by <paramref name="a"/>.</summary>
    public void Rotate(double a)
    {
        double c = System.Math.Cos(a);
        double s = System.Math.Sin(a);
        double nx = x * c - y * s;
        double ny = x * s + y * c;
        x = nx;
        y = ny;
    }

    /// <summary>The unit vector of heading <paramref name="a"/>: (sin a, cos a).</summary>
    public void SetFromHeadingAngle(double a)
    {
        x = System.Math.Sin(a);
        y = System.Math.Cos(a);
    }

    public void SetFromHeadingAngle(double a, double length)
    {
        x = length * System.Math.Sin(a);
        y = length * System.Math.Cos(a);
    }

    /// <summary>Heading from +y toward +x: π/2 − atan2(y, x); π/2 when both are zero.</summary>
    public readonly double GetHeadingAngle()
    {
        if (x == 0.0 && y == 0.0)
        {
            return Angle.halfPi;
        }
        return Angle.halfPi - System.Math.Atan2(y, x);
    }

    /// <summary>Turns clockwise (toward +x) by <paramref name="a"/>.</summary>
    public void RotateHeading(double a) => RotateHeading(System.Math.Cos(a), System.Math.Sin(a));

    /// <summary>As <see cref="RotateHeading(double)"/>, by the angle whose cosine and sine are given.</summary>
    public void RotateHeading(double c, double s)
    {
        double nx = x * c + y * s;
        double ny = -x * s + y * c;
        x = nx;
        y = ny;
    }

    /// <summary>
    /// Distance of point <paramref name="p"/> from the line through the origin along this vector;
    /// the distance from the origin when this vector has no length.
    /// </summary>
    public readonly double GetClosestDistanceTo(Vector2D p)
    {
        double m = GetMagnitude();
        if (m <= double.Epsilon)
        {
            return p.GetMagnitude();
        }
        return System.Math.Abs(x * p.y - y * p.x) / m;
    }

    public static double DotProduct(Vector2D a, Vector2D b) => a.x * b.x + a.y * b.y;

    /// <summary>The scalar cross product a.x·b.y − a.y·b.x.</summary>
    public static double CrossProduct(Vector2D a, Vector2D b) => a.x * b.y - a.y * b.x;

    public static Vector2D operator +(Vector2D a, Vector2D b) => new(a.x + b.x, a.y + b.y);

    public static Vector2D operator -(Vector2D a, Vector2D b) => new(a.x - b.x, a.y - b.y);

    public static Vector2D operator -(Vector2D a) => new(-a.x, -a.y);

    public static Vector2D operator *(Vector2D a, double s) => new(a.x * s, a.y * s);

    public static Vector2D operator *(double s, Vector2D a) => new(a.x * s, a.y * s);

    /// <summary>Each component times 1/s; unchanged when |s| ≤ ε.</summary>
    public static Vector2D operator /(Vector2D a, double s)
    {
        if (System.Math.Abs(s) <= double.Epsilon)
        {
            return a;
        }
        double inv = 1.0 / s;
        return new Vector2D(a.x * inv, a.y * inv);
    }

    public static double operator *(Vector2D a, Vector2D b) => DotProduct(a, b);

    public static double operator ^(Vector2D a, Vector2D b) => CrossProduct(a, b);

    public static bool operator ==(Vector2D a, Vector2D b) => a.Equals(b);

    public static bool operator !=(Vector2D a, Vector2D b) => !a.Equals(b);

    public readonly bool Equals(Vector2D other) =>
        System.Math.Abs(x - other.x) <= double.Epsilon && System.Math.Abs(y - other.y) <= double.Epsilon;

    public override readonly bool Equals(object? obj) => obj is Vector2D v && Equals(v);

    public override readonly int GetHashCode() => unchecked(7 * DoubleHash.Of(x) + DoubleHash.Of(y));

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"({x}, {y})");
}
