namespace Vexmoor.Math;

/// <summary>Inverse trigonometry guarded against the arguments where it has no answer.</summary>
public static class SafeTrig
{
    /// <summary>atan2(y, x); 0 when |x| and |y| are both at most ε.</summary>
    public static double Atan2(double y, double x)
    {
        if (System.Math.Abs(x) <= double.Epsilon && System.Math.Abs(y) <= double.Epsilon)
        {
            return 0.0;
        }
        return System.Math.Atan2(y, x);
    }

    /// <summary>asin(s), with π/2 for s ≥ 1 and −π/2 for s ≤ −1.</summary>
    public static double Asin(double s)
    {
        if (s >= 1.0)
        {
            return Angle.halfPi;
        }
        if (s <= -1.0)
        {
            return -Angle.halfPi;
        }
        return System.Math.Asin(s);
    }

    /// <summary>Single-precision atan2(y, x); 0 when |x| and |y| are both at most the smallest positive float.</summary>
    public static float Atan2(float y, float x)
    {
        if (System.Math.Abs(x) <= float.Epsilon && System.Math.Abs(y) <= float.Epsilon)
        {
            return 0.0f;
        }
        return MathF.Atan2(y, x);
    }

    /// <summary>Single-precision asin(s), with ±π/2 (rounded to single precision) outside (−1, 1).</summary>
    public static float Asin(float s)
    {
        const float halfPiF = (float)Angle.halfPi;
        if (s >= 1.0f)
        {
            return halfPiF;
        }
        if (s <= -1.0f)
        {
            return -halfPiF;
        }
        return MathF.Asin(s);
    }
}
