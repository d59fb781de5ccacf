namespace Vexmoor.Math;

/// <summary>Clamps, ramps, splines, a quadratic solver and one-step integration rules.</summary>
public static class Misc
{
    /// <summary>min when X ≤ min (a NaN counts as below every number); X when X &lt; max; else max.</summary>
    public static double Clamp(double min, double max, double X)
    {
        if (!(X > min))
        {
            return min;
        }
        return X < max ? X : max;
    }

    public static float Clamp(float min, float max, float X)
    {
        if (!(X > min))
        {
            return min;
        }
        return X < max ? X : max;
    }

    public static int Clamp(int min, int max, int X)
    {
        if (X <= min)
        {
            return min;
        }
        return X < max ? X : max;
    }

    /// <summary>The same clamp by the type's own ordering.</summary>
    public static T Clamp<T>(T min, T max, T X)
        where T : IComparable<T>
    {
        if (X.CompareTo(min) <= 0)
        {
            return min;
        }
        return X.CompareTo(max) < 0 ? X : max;
    }

    /// <summary>Each component clamped to [min, max].</summary>
    public static Vector3D Clamp(double min, double max, Vector3D X) =>
        new(Clamp(min, max, X.x), Clamp(min, max, X.y), Clamp(min, max, X.z));

    /// <summary>Each component clamped to its own bounds.</summary>
    public static Vector3D Clamp(in Vector3D min, in Vector3D max, in Vector3D X) =>
        new(Clamp(min.x, max.x, X.x), Clamp(min.y, max.y, X.y), Clamp(min.z, max.z, X.z));

    /// <summary>B when A &lt; B, else A.</summary>
    public static double Max(double A, double B) => A < B ? B : A;

    /// <summary>A when A ≤ B, else B.</summary>
    public static double Min(double A, double B) => A <= B ? A : B;

    public static int Max(int A, int B) => A < B ? B : A;

    public static int Min(int A, int B) => A <= B ? A : B;

    public static float Max(float A, float B) => A < B ? B : A;

    public static float Min(float A, float B) => A <= B ? A : B;

    /// <summary>0 at or below A, 1 at or above B, linear between.</summary>
    public static double RampStep(double A, double B, double X)
    {
        if (X <= A)
        {
            return 0.0;
        }
        if (X >= B)
        {
            return 1.0;
        }
        return (X - A) / (B - A);
    }

    /// <summary>0 at or below A, 1 at or above B, u²·(3 − 2u) between.</summary>
    public static double SmoothStep(double A, double B, double X)
    {
        if (X <= A)
        {
            return 0.0;
        }
        if (X >= B)
        {
            return 1.0;
        }
        double u = (X - A) / (B - A);
        return u * u * (3.0 - 2.0 * u);
    }

    /// <summary>k0 + (k1 − k0)·x with x limited to [0, 1].</summary>
    public static double Interpolate(double x, double k0, double k1)
    {
        if (x <= 0.0)
        {
            return k0;
        }
        if (x >= 1.0)
        {
            return k1;
        }
        return k0 + (k1 - k0) * x;
    }

    /// <summary>k0 + (k1 − k0)·x without a limit.</summary>
    public static double InterpolateEx(double x, double k0, double k1) => k0 + (k1 - k0) * x;

    /// <summary>The Catmull-Rom cubic between k2 and k3; k2 for x ≤ 0 and k3 for x ≥ 1.</summary>
    public static double Spline(double x, double k1, double k2, double k3, double k4)
    {
        if (x <= 0.0)
        {
            return k2;
        }
        if (x >= 1.0)
        {
            return k3;
        }
        return SplineEx(x, k1, k2, k3, k4);
    }

    public static double SplineEx(double x, double k1, double k2, double k3, double k4) =>
        k2 + x * (0.5 * (k3 - k1) + x * ((k1 - 2.5 * k2 + 2.0 * k3 - 0.5 * k4) + x * (1.5 * (k2 - k3) + 0.5 * (k4 - k1))));

    /// <summary>The Hermite cubic from value f0 and slope d0 to value f1 and slope d1; f0 for x ≤ 0 and f1 for x ≥ 1.</summary>
    public static double CubicSpline(double x, double f0, double f1, double d0, double d1)
    {
        if (x <= 0.0)
        {
            return f0;
        }
        if (x >= 1.0)
        {
            return f1;
        }
        return CubicSplineEx(x, f0, f1, d0, d1);
    }

    public static double CubicSplineEx(double x, double f0, double f1, double d0, double d1) =>
        f0 + x * (d0 + x * (0.5 * (d1 - d0) + x * (f1 - f0 - 0.5 * (d0 + d1))));

    /// <summary>
    /// The roots of A·x² + B·x + C; true when they are real and distinct. With no x² term the roots
    /// are 0 and the result false.
    /// </summary>
    public static bool Quadratic(double A, double B, double C, out double R1, out double R2)
    {
        if (System.Math.Abs(A) > double.Epsilon)
        {
            return Quadratic(B / A, C / A, out R1, out R2);
        }
        R1 = 0.0;
        R2 = 0.0;
        return false;
    }

    /// <summary>
    /// The roots of x² + B·x + C. Real and distinct roots: true, R1 the smaller, the larger-magnitude
    /// root formed first and the other from the product of the roots. Otherwise false with R1 = −B/2
    /// and R2 = C/R1 (R2 = R1 when R1 is 0).
    /// </summary>
    public static bool Quadratic(double B, double C, out double R1, out double R2)
    {
        double disc = B * B - 4.0 * C;
        if (disc > 0.0)
        {
            double d = System.Math.Sqrt(disc);
            if (B > 0.0)
            {
                R1 = (-B - d) * 0.5;
                R2 = C / R1;
            }
            else
            {
                R2 = (d - B) * 0.5;
                R1 = C / R2;
            }
            return true;
        }
        R1 = -B * 0.5;
        R2 = R1 == 0.0 ? R1 : C / R1;
        return false;
    }

    public static double RectangularIntegration(double dt, double last) => dt * last;

    public static Vector3D RectangularIntegration(double dt, Vector3D last) => dt * last;

    public static double TrapezoidalIntegration(double dt, double now, double last) => dt * 0.5 * (now + last);

    public static Vector3D TrapezoidalIntegration(double dt, Vector3D now, Vector3D last) => dt * 0.5 * (now + last);

    /// <summary>The two-step Adams-Bashforth rule dt·½·(3·now − last).</summary>
    public static double AdamsIntegration(double dt, double now, double last) => dt * 0.5 * (3.0 * now - last);

    public static Vector3D AdamsIntegration(double dt, Vector3D now, Vector3D last) => dt * 0.5 * (3.0 * now - last);
}
