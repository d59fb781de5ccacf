using System.Globalization;

namespace Vexmoor.Math;

/// <summary>
/// Pitch, yaw (heading) and roll in radians, stored in that order; the constructor takes (yaw, pitch, roll).
/// Yaw is measured from +y toward +x, pitch is positive nose up, roll positive right wing down.
/// </summary>
public struct Angles3D : IEquatable<Angles3D>
{
    public double pitch;
    public double yaw;
    public double roll;

    public Angles3D(double yaw, double pitch, double roll)
    {
        this.pitch = pitch;
        this.yaw = yaw;
        this.roll = roll;
    }

    public void Zero()
    {
        pitch = 0.0;
        yaw = 0.0;
        roll = 0.0;
    }

    public readonly bool IsIdentity() =>
        System.Math.Abs(pitch) <= double.Epsilon && System.Math.Abs(yaw) <= double.Epsilon && System.Math.Abs(roll) <= double.Epsilon;

    /// <summary>Heading and elevation of a direction; roll 0.</summary>
    public void SetFromVector(Vector3D v)
    {
        Zero();
        if (v.x != 0.0 || v.y != 0.0)
        {
            yaw = System.Math.Atan2(v.x, v.y);
        }
        double horizontal = System.Math.Sqrt(v.x * v.x + v.y * v.y);
        if (v.z != 0.0 || horizontal != 0.0)
        {
            pitch = System.Math.Atan2(v.z, horizontal);
        }
    }

    /// <summary>Heading of a horizontal direction; pitch and roll 0.</summary>
    public void SetFromVector(Vector2D v)
    {
        Zero();
        if (v.x != 0.0 || v.y != 0.0)
        {
            yaw = System.Math.Atan2(v.x, v.y);
        }
    }

    /// <summary>
    /// Reads the Euler angles of an orientation; looking straight up or down gives pitch ±π/2 with
    /// yaw and roll 0.
    /// </summary>
    public void SetFromMatrix(in Matrix3D m)
    {
        double jz = m.j.z;
        yaw = 0.0;
        roll = 0.0;
        if (jz >= 1.0)
        {
            pitch = Angle.halfPi;
            return;
        }
        if (jz <= -1.0)
        {
            pitch = -Angle.halfPi;
            return;
        }
        if (m.j.x != 0.0 || m.j.y != 0.0)
        {
            yaw = System.Math.Atan2(m.j.x, m.j.y);
        }
        pitch = System.Math.Asin(jz);
        if (m.i.z != 0.0 || m.k.z != 0.0)
        {
            roll = -System.Math.Atan2(m.i.z, m.k.z);
        }
    }

    /// <summary>Moves the pitch toward <paramref name="target"/> by at most <paramref name="maxRate"/>; true when reached.</summary>
    public bool PanPitch(double target, double maxRate) => Pan(ref pitch, target, maxRate);

    public bool PanYaw(double target, double maxRate) => Pan(ref yaw, target, maxRate);

    public bool PanRoll(double target, double maxRate) => Pan(ref roll, target, maxRate);

    /// <summary>
    /// Moves the pitch toward <paramref name="target"/> inside [minLimit, maxLimit]. A target outside the
    /// limits is clamped, and then the result is never true unless <paramref name="limitReturnTrue"/>.
    /// </summary>
    public bool PanPitch(double target, double maxRate, double minLimit, double maxLimit, bool limitReturnTrue) =>
        Pan(ref pitch, target, maxRate, minLimit, maxLimit, limitReturnTrue);

    public bool PanYaw(double target, double maxRate, double minLimit, double maxLimit, bool limitReturnTrue) =>
        Pan(ref yaw, target, maxRate, minLimit, maxLimit, limitReturnTrue);

    public bool PanRoll(double target, double maxRate, double minLimit, double maxLimit, bool limitReturnTrue) =>
        Pan(ref roll, target, maxRate, minLimit, maxLimit, limitReturnTrue);

    private static bool Pan(ref double angle, double target, double maxRate)
    {
        double d = Angle.Normalize(target - angle);
        double ad = System.Math.Abs(d);
        if (ad <= double.Epsilon || ad <= maxRate)
        {
            angle = target;
            return true;
        }
        StepToward(ref angle, d, maxRate);
        return false;
    }

    private static bool Pan(ref double angle, double target, double maxRate, double minLimit, double maxLimit, bool limitReturnTrue)
    {
        double center = (minLimit + maxLimit) * 0.5;
        double wrappedTarget = Angle.Normalize(target, center);
        double clamped = Misc.Clamp(minLimit, maxLimit, wrappedTarget);
        bool wasClamped = wrappedTarget < minLimit || wrappedTarget > maxLimit;
        bool canReach = !wasClamped || limitReturnTrue;

        angle = Angle.Normalize(angle, center);
        double d = clamped - angle;
        double ad = System.Math.Abs(d);
        if (ad <= double.Epsilon)
        {
            return canReach;
        }
        if (ad <= maxRate)
        {
            angle = clamped;
            return canReach;
        }
        StepToward(ref angle, d, maxRate);
        return false;
    }

    /// <summary>Moves the angle by one step of <paramref name="maxRate"/> toward a target <paramref name="d"/> away.</summary>
    private static void StepToward(ref double angle, double d, double maxRate)
    {
        if (d < -maxRate)
        {
            angle -= maxRate;
        }
        else if (d > maxRate)
        {
            angle += maxRate;
        }
    }

    public static Angles3D operator +(Angles3D a, Angles3D b) => new(a.yaw + b.yaw, a.pitch + b.pitch, a.roll + b.roll);

    public static Angles3D operator -(Angles3D a, Angles3D b) => new(a.yaw - b.yaw, a.pitch - b.pitch, a.roll - b.roll);

    public static Angles3D operator -(Angles3D a) => new(-a.yaw, -a.pitch, -a.roll);

    public static Angles3D operator *(Angles3D a, double s) => new(a.yaw * s, a.pitch * s, a.roll * s);

    public static Angles3D operator *(double s, Angles3D a) => new(a.yaw * s, a.pitch * s, a.roll * s);

    /// <summary>Each angle times 1/s; unchanged when |s| ≤ ε.</summary>
    public static Angles3D operator /(Angles3D a, double s)
    {
        if (System.Math.Abs(s) <= double.Epsilon)
        {
            return a;
        }
        double inv = 1.0 / s;
        return new Angles3D(a.yaw * inv, a.pitch * inv, a.roll * inv);
    }

    public static bool operator ==(Angles3D a, Angles3D b) => a.Equals(b);

    public static bool operator !=(Angles3D a, Angles3D b) => !a.Equals(b);

    public readonly bool Equals(Angles3D other) =>
        System.Math.Abs(pitch - other.pitch) <= double.Epsilon
        && System.Math.Abs(yaw - other.yaw) <= double.Epsilon
        && System.Math.Abs(roll - other.roll) <= double.Epsilon;

    public override readonly bool Equals(object? obj) => obj is Angles3D a && Equals(a);

    public override readonly int GetHashCode() => DoubleHash.Combine(DoubleHash.Of(yaw), DoubleHash.Of(pitch), DoubleHash.Of(roll));

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"(yaw {yaw}, pitch {pitch}, roll {roll})");
}
