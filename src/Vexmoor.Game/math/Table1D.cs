using System.Runtime.CompilerServices;

namespace Vexmoor.Math;

/// <summary>
/// A curve sampled on a uniform grid: point n lies at x = <see cref="zeroX"/> + n·<see cref="deltaX"/>.
/// Lookups interpolate linearly and hold the end values outside the grid unless
/// <see cref="allowExtrapolate"/> is set. The values either reference the caller's array (so scaling the
/// table scales that array) or a private copy.
/// </summary>
public sealed class Table1D
{
    public bool allowExtrapolate;
    public double zeroX;
    public double defaultValue;
    public double[]? aTable;
    public double deltaX;
    public double invDeltaX = 1.0;

    public Table1D()
    {
    }

    /// <summary>A table that references <paramref name="data"/>.</summary>
    public Table1D(double deltaX, double zeroX, double[]? data)
    {
        Set(deltaX, zeroX, data, false);
    }

    public Table1D(double deltaX, double zeroX, double[]? data, bool allocNewData)
    {
        Set(deltaX, zeroX, data, allocNewData);
    }

    public void Set(double deltaX, double zeroX, double[]? data, bool allocNewData)
    {
        Clear();
        this.deltaX = deltaX;
        this.zeroX = zeroX;
        if (System.Math.Abs(deltaX) > double.Epsilon)
        {
            invDeltaX = 1.0 / deltaX;
        }
        if (data == null || data.Length == 0)
        {
            return;
        }
        aTable = allocNewData ? (double[])data.Clone() : data;
    }

    public void Clear()
    {
        allowExtrapolate = false;
        zeroX = 0.0;
        defaultValue = 0.0;
        aTable = null;
        deltaX = 0.0;
        invDeltaX = 1.0;
    }

    public int GetSize() => aTable?.Length ?? 0;

    public double GetDeltaX() => deltaX;

    /// <summary>Stretches the grid by <paramref name="m"/>; a table without spacing is left alone.</summary>
    public void MultiplyScale(double m)
    {
        if (deltaX > 0.0)
        {
            double old = deltaX;
            deltaX *= m;
            zeroX *= m;
            invDeltaX = 1.0 / (old * m);
        }
    }

    /// <summary>Scales every value in place.</summary>
    public void MultiplyValues(double m)
    {
        double[]? t = aTable;
        if (t == null)
        {
            return;
        }
        for (int n = 0; n < t.Length; n++)
        {
            t[n] *= m;
        }
    }

    /// <summary>
    /// The segment index of a table offset: ⌊x'·<see cref="invDeltaX"/>⌋, kept within [−1, size] before
    /// the conversion so that a huge offset stays on its side of the table and a NaN counts as below it.
    /// </summary>
    private int SegmentOf(double offset, int size)
    {
        double t = offset * invDeltaX;
        if (!(t >= -1.0))
        {
            return -1;
        }
        if (t >= size)
        {
            return size;
        }
        return (int)System.Math.Floor(t);
    }

    /// <summary>
    /// The value at <paramref name="x"/>. A lookup inside the grid is worked out in place, as small as it is,
    /// so a caller keeps its values in registers; the ends, short tables and NaN go through
    /// <see cref="InterpolateOutside"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Interpolate(double x)
    {
        double[]? t = aTable;
        if (t != null)
        {
            double xp = x - zeroX;
            double s = xp * invDeltaX;
            if (s >= 0.0 && s < t.Length - 1)
            {
                // Inside the grid the segment is the truncation, which is what SegmentOf's floor gives there.
                int n = (int)s;
                return t[n] + invDeltaX * (t[n + 1] - t[n]) * (xp - n * deltaX);
            }
        }
        return InterpolateOutside(x);
    }

    /// <summary>The value at <paramref name="x"/> off the grid's inside, or of a table without a segment.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private double InterpolateOutside(double x)
    {
        double[]? t = aTable;
        if (t == null)
        {
            return defaultValue;
        }
        int size = t.Length;
        if (size == 1)
        {
            return t[0];
        }
        double xp = x - zeroX;
        int n = SegmentOf(xp, size);
        if (n < 0)
        {
            return allowExtrapolate ? t[0] + invDeltaX * xp * (t[1] - t[0]) : t[0];
        }
        if (n >= size - 1)
        {
            if (!allowExtrapolate)
            {
                return t[size - 1];
            }
            n = size - 2;
        }
        return t[n] + invDeltaX * (t[n + 1] - t[n]) * (xp - n * deltaX);
    }

    public double GetMaxValue()
    {
        double[]? t = aTable;
        if (t == null)
        {
            return defaultValue;
        }
        double v = t[0];
        for (int n = 1; n < t.Length; n++)
        {
            if (t[n] > v)
            {
                v = t[n];
            }
        }
        return v;
    }

    public double GetMinValue()
    {
        double[]? t = aTable;
        if (t == null)
        {
            return defaultValue;
        }
        double v = t[0];
        for (int n = 1; n < t.Length; n++)
        {
            if (t[n] < v)
            {
                v = t[n];
            }
        }
        return v;
    }

    /// <summary>x of the last point; <see cref="zeroX"/> when empty.</summary>
    public double GetMaxRange()
    {
        int size = GetSize();
        return size == 0 ? zeroX : zeroX + deltaX * (size - 1);
    }

    /// <summary>
    /// The segment and the fraction within it at <paramref name="x"/>, for lookups at one x in several
    /// tables of the same grid through <see cref="InterpolateIndex"/>.
    /// </summary>
    public void GetIndexDelta(double x, out int index, out double delta)
    {
        index = 0;
        delta = 0.0;
        int size = GetSize();
        if (size < 2)
        {
            return;
        }
        double xp = x - zeroX;
        int n = SegmentOf(xp, size);
        if (n < 0)
        {
            if (allowExtrapolate)
            {
                delta = xp * invDeltaX;
            }
            return;
        }
        if (n >= size - 1)
        {
            index = size - 2;
            delta = allowExtrapolate ? invDeltaX * (xp - (size - 2) * deltaX) : 1.0;
            return;
        }
        index = n;
        delta = invDeltaX * (xp - n * deltaX);
    }

    /// <summary>
    /// value[index] + (value[index + 1] − value[index])·delta for 0 ≤ index ≤ size − 2. A table too
    /// short for a segment answers as <see cref="Interpolate"/> does, and an index off the table is
    /// taken as the nearest segment, so a lookup never reads outside the values.
    /// </summary>
    public double InterpolateIndex(int index, double delta)
    {
        double[]? t = aTable;
        if (t == null)
        {
            return defaultValue;
        }
        if (t.Length == 1)
        {
            return t[0];
        }
        index = System.Math.Clamp(index, 0, t.Length - 2);
        return t[index] + (t[index + 1] - t[index]) * delta;
    }
}
