namespace Vexmoor.Math;

/// <summary>
/// Angle constants and wrapping. Wrapping steps by whole turns, so an angle a few turns out comes back
/// exactly as repeated subtraction gives it; far beyond <see cref="MaxStepTurns"/> turns a remainder
/// brings the value near its range first, so a huge input cannot keep the loop going.
/// </summary>
public static class Angle
{
    public const double pi = System.Math.PI;
    public const double Pi = System.Math.PI;
    public const double halfPi = System.Math.PI / 2.0;
    public const double twoPi = System.Math.PI * 2.0;
    public const double deg360 = 360.0;
    public const double deg180 = 180.0;
    public const double rad2Deg = 180.0 / System.Math.PI;
    public const double deg2Rad = System.Math.PI / 180.0;

    /// <summary>Beyond this many whole turns the wrap first takes a remainder.</summary>
    public const double MaxStepTurns = 4096.0;

    /// <summary>Wrapped into [0, 360).</summary>
    public static double CheckDeg(double deg) => WrapHalfOpen(deg, deg360);

    /// <summary>Wrapped into [0, 2π).</summary>
    public static double CheckRad(double rad) => WrapHalfOpen(rad, twoPi);

    /// <summary>Wrapped into [−π, π]; both ends are inside the range.</summary>
    public static double Normalize(double rad) => WrapClosed(rad, pi, twoPi);

    /// <summary>Wrapped into [−180, 180]; both ends are inside the range.</summary>
    public static double NormalizeDeg(double deg) => WrapClosed(deg, deg180, deg360);

    /// <summary>Wrapped into [center − π, center + π].</summary>
    public static double Normalize(double rad, double center) => Normalize(rad - center) + center;

    private static double WrapHalfOpen(double v, double turn)
    {
        if (v >= 0.0 && v < turn)
        {
            return v;
        }
        v = Reduce(v, turn);
        if (v > 0.0)
        {
            while (v >= turn)
            {
                v -= turn;
            }
        }
        else
        {
            while (v < 0.0)
            {
                v += turn;
            }
        }
        return v;
    }

    private static double WrapClosed(double v, double half, double turn)
    {
        if (v >= -half && v <= half)
        {
            return v;
        }
        v = Reduce(v, turn);
        if (v > 0.0)
        {
            while (v > half)
            {
                v -= turn;
            }
        }
        else
        {
            while (v < -half)
            {
                v += turn;
            }
        }
        return v;
    }

    /// <summary>
    /// A remainder for a value so many turns out that stepping would take too long (an infinity
    /// becomes NaN here); ordinary values pass unchanged so their result stays bit for bit the stepped one.
    /// </summary>
    private static double Reduce(double v, double turn) =>
        System.Math.Abs(v) > MaxStepTurns * turn ? System.Math.IEEERemainder(v, turn) : v;
}
