namespace Vexmoor.Catalogue;

/// <summary>
/// The monotone piecewise cubic (PCHIP, after Fritsch and Carlson, with Fritsch and Butland's weighted
/// harmonic mean of the neighbouring slopes): it never overshoots its neighbouring points and is flat between
/// equal ones. At an end the slope comes from the three-point formula, set to 0 where it points the wrong
/// way and held to three times the end slope where the data turn.
/// </summary>
internal sealed class MonotoneCubic
{
    private readonly double[] x;
    private readonly double[] y;
    private readonly double[] m;

    /// <summary>The cubic through (x[i], y[i]), x strictly rising, at least two points.</summary>
    public MonotoneCubic(double[] x, double[] y)
    {
        this.x = x;
        this.y = y;
        int n = x.Length;
        var h = new double[n - 1];
        var d = new double[n - 1];
        for (int i = 0; i < n - 1; i++)
        {
            h[i] = x[i + 1] - x[i];
            d[i] = (y[i + 1] - y[i]) / h[i];
        }
        m = new double[n];
        if (n == 2)
        {
            m[0] = m[1] = d[0];
            return;
        }
        for (int k = 1; k < n - 1; k++)
        {
            if (d[k - 1] == 0 || d[k] == 0 || System.Math.Sign(d[k - 1]) != System.Math.Sign(d[k]))
            {
                continue;
            }
            double w1 = 2 * h[k] + h[k - 1];
            double w2 = h[k] + 2 * h[k - 1];
            m[k] = (w1 + w2) / (w1 / d[k - 1] + w2 / d[k]);
        }
        m[0] = EndSlope(h[0], h[1], d[0], d[1]);
        m[n - 1] = EndSlope(h[n - 2], h[n - 3], d[n - 2], d[n - 3]);
    }

    public double At(double at)
    {
        int i = 0;
        while (i < x.Length - 2 && at > x[i + 1])
        {
            i++;
        }
        double h = x[i + 1] - x[i];
        double t = (at - x[i]) / h;
        double t2 = t * t;
        double t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * y[i] + (t3 - 2 * t2 + t) * h * m[i]
            + (-2 * t3 + 3 * t2) * y[i + 1] + (t3 - t2) * h * m[i + 1];
    }

    private static double EndSlope(double h0, double h1, double d0, double d1)
    {
        double s = ((2 * h0 + h1) * d0 - h0 * d1) / (h0 + h1);
        if (System.Math.Sign(s) != System.Math.Sign(d0))
        {
            return 0.0;
        }
        if (System.Math.Sign(d0) != System.Math.Sign(d1) && System.Math.Abs(s) > 3 * System.Math.Abs(d0))
        {
            return 3 * d0;
        }
        return s;
    }
}
