namespace Vexmoor.Math;

/// <summary>
/// A curve of x-y pairs: n rows of two columns (x, y) in ascending x, looked up linearly and held at
/// the first and last y outside them.
/// </summary>
public sealed class TablePair
{
    public double[,]? aTable;

    public TablePair()
    {
    }

    /// <summary>A table that references <paramref name="data"/>.</summary>
    public TablePair(double[,]? data)
    {
        Set(data, false);
    }

    public TablePair(double[,]? data, bool allocNewData)
    {
        Set(data, allocNewData);
    }

    /// <summary>No data when the array holds fewer than two numbers (or has no y column).</summary>
    public void Set(double[,]? data, bool allocNewData)
    {
        aTable = null;
        if (data == null || data.Length < 2 || data.GetLength(1) < 2)
        {
            return;
        }
        aTable = allocNewData ? (double[,])data.Clone() : data;
    }

    public void Clear() => aTable = null;

    public int GetSize() => aTable?.GetLength(0) ?? 0;

    /// <summary>Every x times <paramref name="m"/>.</summary>
    public void MultiplyScale(double m)
    {
        double[,]? t = aTable;
        if (t == null)
        {
            return;
        }
        for (int r = 0; r < t.GetLength(0); r++)
        {
            t[r, 0] *= m;
        }
    }

    /// <summary>Every y times <paramref name="m"/>.</summary>
    public void MultiplyValues(double m)
    {
        double[,]? t = aTable;
        if (t == null)
        {
            return;
        }
        for (int r = 0; r < t.GetLength(0); r++)
        {
            t[r, 1] *= m;
        }
    }

    /// <summary>Linear between the rows around <paramref name="x"/>; exactly a row's y at its x.</summary>
    public double Interpolate(double x)
    {
        double[,]? t = aTable;
        if (t == null)
        {
            return 0.0;
        }
        int rows = t.GetLength(0);
        if (rows == 1)
        {
            return t[0, 1];
        }
        for (int r = 0; r < rows; r++)
        {
            if (t[r, 0] > x)
            {
                if (r == 0)
                {
                    return t[0, 1];
                }
                double x0 = t[r - 1, 0];
                double y0 = t[r - 1, 1];
                return y0 + (x - x0) / (t[r, 0] - x0) * (t[r, 1] - y0);
            }
        }
        return t[rows - 1, 1];
    }
}
