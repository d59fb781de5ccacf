using System.Globalization;

namespace Vexmoor.Math;

/// <summary>
/// An orientation as three rows: <see cref="i"/> the body's right axis, <see cref="j"/> its forward
/// axis and <see cref="k"/> its up axis, each in world coordinates. The identity is level, nose north.
/// </summary>
public struct Matrix3D : IEquatable<Matrix3D>
{
    public Vector3D i;
    public Vector3D j;
    public Vector3D k;

    public Matrix3D(Vector3D i, Vector3D j, Vector3D k)
    {
        this.i = i;
        this.j = j;
        this.k = k;
    }

    /// <summary>The rotation matrix of a quaternion.</summary>
    public Matrix3D(QuaternionD q)
    {
        i = default;
        j = default;
        k = default;
        SetFromQuaternion(q.w, q.x, q.y, q.z);
    }

    /// <summary>The identity orientation.</summary>
    public static Matrix3D IdentityMatrix()
    {
        Matrix3D m = default;
        m.Identity();
        return m;
    }

    public void Identity()
    {
        i = new Vector3D(1.0, 0.0, 0.0);
        j = new Vector3D(0.0, 1.0, 0.0);
        k = new Vector3D(0.0, 0.0, 1.0);
    }

    public readonly bool IsIdentity() =>
        Near(i.x, 1.0) && Near(i.y, 0.0) && Near(i.z, 0.0)
        && Near(j.x, 0.0) && Near(j.y, 1.0) && Near(j.z, 0.0)
        && Near(k.x, 0.0) && Near(k.y, 0.0) && Near(k.z, 1.0);

    private static bool Near(double a, double b) => System.Math.Abs(a - b) <= double.Epsilon;

    /// <summary>Body to world: v.x·i + v.y·j + v.z·k.</summary>
    public static Vector3D operator *(in Matrix3D m, Vector3D v) =>
        new(
            v.x * m.i.x + v.y * m.j.x + v.z * m.k.x,
            v.x * m.i.y + v.y * m.j.y + v.z * m.k.y,
            v.x * m.i.z + v.y * m.j.z + v.z * m.k.z);

    /// <summary>World to body: (v·i, v·j, v·k).</summary>
    public static Vector3D operator *(Vector3D v, in Matrix3D m) =>
        new(Vector3D.DotProduct(v, m.i), Vector3D.DotProduct(v, m.j), Vector3D.DotProduct(v, m.k));

    /// <summary>An orientation <paramref name="n"/> given in the axes of <paramref name="m"/>, in world axes.</summary>
    public static Matrix3D operator *(in Matrix3D m, in Matrix3D n) => new(m * n.i, m * n.j, m * n.k);

    public static Matrix3D GetTranspose(Matrix3D m) =>
        new(
            new Vector3D(m.i.x, m.j.x, m.k.x),
            new Vector3D(m.i.y, m.j.y, m.k.y),
            new Vector3D(m.i.z, m.j.z, m.k.z));

    public void Transpose() => this = GetTranspose(this);

    /// <summary>The general inverse (cofactors over the determinant); defined for a non-zero determinant.</summary>
    public static Matrix3D GetInverse(Matrix3D m)
    {
        double a = m.i.x, b = m.i.y, c = m.i.z;
        double d = m.j.x, e = m.j.y, f = m.j.z;
        double g = m.k.x, h = m.k.y, l = m.k.z;
        double c00 = e * l - f * h;
        double c01 = f * g - d * l;
        double c02 = d * h - e * g;
        double det = a * c00 + b * c01 + c * c02;
        double inv = 1.0 / det;
        return new Matrix3D(
            new Vector3D(c00 * inv, (c * h - b * l) * inv, (b * f - c * e) * inv),
            new Vector3D(c01 * inv, (a * l - c * g) * inv, (c * d - a * f) * inv),
            new Vector3D(c02 * inv, (b * g - a * h) * inv, (a * e - b * d) * inv));
    }

    public static Matrix3D operator +(Matrix3D a, Matrix3D b) => new(a.i + b.i, a.j + b.j, a.k + b.k);

    public static Matrix3D operator -(Matrix3D a, Matrix3D b) => new(a.i - b.i, a.j - b.j, a.k - b.k);

    public static Matrix3D operator -(Matrix3D a) => new(-a.i, -a.j, -a.k);

    public static Matrix3D operator *(Matrix3D a, double s) => new(a.i * s, a.j * s, a.k * s);

    public static Matrix3D operator *(double s, Matrix3D a) => new(a.i * s, a.j * s, a.k * s);

    /// <summary>Each element times 1/s; unchanged when |s| ≤ ε.</summary>
    public static Matrix3D operator /(Matrix3D a, double s)
    {
        if (System.Math.Abs(s) <= double.Epsilon)
        {
            return a;
        }
        double inv = 1.0 / s;
        return new Matrix3D(a.i * inv, a.j * inv, a.k * inv);
    }

    /// <summary>Turns about the body's up axis; a positive angle turns the nose right.</summary>
    public void RotateYaw(double yaw)
    {
        double c = System.Math.Cos(yaw);
        double s = System.Math.Sin(yaw);
        Vector3D ni = c * i - s * j;
        Vector3D nj = s * i + c * j;
        i = ni;
        j = nj;
    }

    /// <summary>Turns about the body's right axis; a positive angle raises the nose.</summary>
    public void RotatePitch(double pitch) => RotatePitch(System.Math.Cos(pitch), System.Math.Sin(pitch));

    /// <summary>As <see cref="RotatePitch(double)"/>, by the angle whose cosine and sine are given.</summary>
    public void RotatePitch(double c, double s)
    {
        Vector3D nj = c * j + s * k;
        Vector3D nk = c * k - s * j;
        j = nj;
        k = nk;
    }

    /// <summary>Turns about the body's forward axis; a positive angle lowers the right wing.</summary>
    public void RotateRoll(double roll) => RotateRoll(System.Math.Cos(roll), System.Math.Sin(roll));

    /// <summary>As <see cref="RotateRoll(double)"/>, by the angle whose cosine and sine are given.</summary>
    public void RotateRoll(double c, double s)
    {
        Vector3D ni = c * i - s * k;
        Vector3D nk = s * i + c * k;
        i = ni;
        k = nk;
    }

    public readonly Matrix3D GetRotatedYaw(double yaw)
    {
        Matrix3D m = this;
        m.RotateYaw(yaw);
        return m;
    }

    public readonly Matrix3D GetRotatedPitch(double pitch)
    {
        Matrix3D m = this;
        m.RotatePitch(pitch);
        return m;
    }

    public readonly Matrix3D GetRotatedRoll(double roll)
    {
        Matrix3D m = this;
        m.RotateRoll(roll);
        return m;
    }

    /// <summary>Level orientation with heading <paramref name="yaw"/> and pitch <paramref name="pitch"/>.</summary>
    public void SetFromAngles(double yaw, double pitch)
    {
        double sy = System.Math.Sin(yaw), cy = System.Math.Cos(yaw);
        double sp = System.Math.Sin(pitch), cp = System.Math.Cos(pitch);
        i = new Vector3D(cy, -sy, 0.0);
        j = new Vector3D(sy * cp, cy * cp, sp);
        k = new Vector3D(-sy * sp, -cy * sp, cp);
    }

    /// <summary>Yaw, then pitch about the new right axis, then roll about the new forward axis.</summary>
    public void SetFromAngles(double yaw, double pitch, double roll)
    {
        double sy = System.Math.Sin(yaw), cy = System.Math.Cos(yaw);
        double sp = System.Math.Sin(pitch), cp = System.Math.Cos(pitch);
        double sr = System.Math.Sin(roll), cr = System.Math.Cos(roll);
        j = new Vector3D(sy * cp, cy * cp, sp);
        i = new Vector3D(cy * cr + sy * sp * sr, cy * sp * sr - sy * cr, -cp * sr);
        k = Vector3D.CrossProduct(i, j);
    }

    public void SetFromAngles(Angles3D a) => SetFromAngles(a.yaw, a.pitch, a.roll);

    /// <summary>
    /// Level orientation looking along <paramref name="v"/>. A vertical or zero direction leaves the
    /// right axis, and the up axis with it, without length.
    /// </summary>
    public void SetFromVector(Vector3D v)
    {
        j = v;
        j.Normalize();
        i = new Vector3D(v.y, -v.x, 0.0);
        i.Normalize();
        k = Vector3D.CrossProduct(i, j);
    }

    /// <summary>Orientation looking along <paramref name="forward"/> with <paramref name="top"/> as nearly up as it can be.</summary>
    public void SetFromVectors(Vector3D forward, Vector3D top)
    {
        j = forward;
        j.Normalize();
        k = top;
        k.Normalize();
        i = Vector3D.CrossProduct(j, k);
        i.Normalize();
        k = Vector3D.CrossProduct(i, j);
    }

    /// <summary>The rotation matrix of the quaternion (w, x, y, z), not normalised first.</summary>
    public void SetFromQuaternion(double w, double x, double y, double z)
    {
        i = new Vector3D(1.0 - 2.0 * (y * y + z * z), 2.0 * (x * y + w * z), 2.0 * (x * z - w * y));
        j = new Vector3D(2.0 * (x * y - w * z), 1.0 - 2.0 * (x * x + z * z), 2.0 * (y * z + w * x));
        k = Vector3D.CrossProduct(i, j);
    }

    /// <summary>Makes the axes orthonormal again: the forward axis keeps its direction, the right axis is rebuilt last.</summary>
    public void OrthoNormalize() => this = OrthoNormalized(i, j);

    /// <summary>
    /// The orthonormal axes of right axis <paramref name="i"/> and forward axis <paramref name="j"/>, as
    /// <see cref="OrthoNormalize"/> makes them: j brought to unit length, the up axis i × j brought to unit
    /// length, then the right axis rebuilt. It works on copies, which the compiler keeps in registers.
    /// </summary>
    public static Matrix3D OrthoNormalized(Vector3D i, Vector3D j)
    {
        j.Normalize();
        Vector3D k = Vector3D.CrossProduct(i, j);
        k.Normalize();
        return new Matrix3D(Vector3D.CrossProduct(j, k), j, k);
    }

    public static bool operator ==(Matrix3D a, Matrix3D b) => a.Equals(b);

    public static bool operator !=(Matrix3D a, Matrix3D b) => !a.Equals(b);

    public readonly bool Equals(Matrix3D other) => i.Equals(other.i) && j.Equals(other.j) && k.Equals(other.k);

    public override readonly bool Equals(object? obj) => obj is Matrix3D m && Equals(m);

    public override readonly int GetHashCode() => DoubleHash.Combine(i.GetHashCode(), j.GetHashCode(), k.GetHashCode());

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"[i {i}, j {j}, k {k}]");
}
