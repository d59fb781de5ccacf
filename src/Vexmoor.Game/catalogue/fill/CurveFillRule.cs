using System.Globalization;

namespace Vexmoor.Catalogue;

/// <summary>
/// Works out the values of a stated curve (CurveFill.md gives the rule in words): the known points from its
/// facts, then each span between neighbouring known points shaped on the first reference curve that keeps
/// every fact, or on the monotone cubic through the known points when none does. Filled values are rounded
/// to four places. A curve known only by its length takes its source's values instead, or a blend of two.
/// </summary>
public static class CurveFillRule
{
    private const double DipFactor = 0.3333;

    private static readonly double[] Pow10 = [1, 10, 100, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8];

    /// <summary>The values of <paramref name="c"/>, a new array.</summary>
    public static double[] Fill(StatedCurve c)
    {
        if (c.GivenArray is { } given)
        {
            return (double[])given.Clone();
        }
        if (c.TakenFrom is { } source)
        {
            return Take(c, source);
        }
        if (c.Between is { } between)
        {
            return Blend(c, between.From, between.To, between.Weight);
        }
        var references = new List<double[]>();
        if (c.PrefixOf is { } prefix)
        {
            references.Add(OnGrid(RecordForm(prefix.Other), c.Length, c.Kind));
        }
        foreach (StatedCurve r in c.ShapedOn)
        {
            if (c.PrefixOf is not { } p || !ReferenceEquals(p.Other, r))
            {
                references.Add(OnGrid(RecordForm(r), c.Length, c.Kind));
            }
        }
        double?[] known = KnownPoints(c, references.Count > 0 ? references[0] : null);
        foreach (double[] reference in references)
        {
            double[] a = new double[c.Length];
            if (FillSpans(known, [reference], a) && CurveFacts.Problems(c, a).Count == 0)
            {
                return a;
            }
        }
        double[] spanBySpan = new double[c.Length];
        FillSpans(known, references.Count > 0 ? [references[0]] : [], spanBySpan);
        return spanBySpan;
    }

    /// <summary>
    /// A drag curve as a record holds it: the dip at Mach 1.1 smoothed as <c>SetDragVsMach</c> does; other
    /// curves as they are. A new array.
    /// </summary>
    public static double[] RecordForm(StatedCurve c)
    {
        double[] a = (double[])c.ValueArray.Clone();
        if (c.Kind == CurveKind.Drag)
        {
            Vehicles.AircraftType.SmoothDragDip(a);
        }
        return a;
    }

    /// <summary>
    /// A reference put on a curve's own grid of <paramref name="n"/> entries: cut to length or carried on by its
    /// last step; a reference of a kind that ends in 0 keeps its final 0 last.
    /// </summary>
    public static double[] OnGrid(double[] reference, int n, CurveKind kind)
    {
        if (!kind.EndsInZero())
        {
            return Resize(reference, n, out _);
        }
        double[] body = Resize(reference[..^1], n - 1, out _);
        double[] a = new double[n];
        Array.Copy(body, a, n - 1);
        return a;
    }

    private static double[] Resize(double[] r, int n, out bool carried)
    {
        carried = n > r.Length;
        double[] a = new double[n];
        for (int k = 0; k < n; k++)
        {
            a[k] = k < r.Length ? r[k] : r[^1] + (k - r.Length + 1) * (r[^1] - r[^2]);
        }
        return a;
    }

    /// <summary>The known value of each entry, null where the entry is to be filled.</summary>
    private static double?[] KnownPoints(StatedCurve c, double[]? firstReference)
    {
        var known = new double?[c.Length];
        if (c.PrefixOf is { } prefix)
        {
            for (int k = 0; k < prefix.Count; k++)
            {
                known[k] = prefix.Other.ValueArray[k];
            }
        }
        if (c.First is { } first)
        {
            known[0] = first;
        }
        foreach ((double Value, int Index)? extreme in new[] { c.Max, c.Min, c.LastNonZero })
        {
            if (extreme is { } e)
            {
                known[e.Index] = e.Value;
            }
        }
        for (int k = CurveFacts.ZeroTailStart(c); k < c.Length; k++)
        {
            known[k] = 0.0;
        }
        foreach ((int index, double value) in c.Points)
        {
            known[index] = value;
        }
        if (c.Dip is { } dip)
        {
            known[11] = dip.Stored;
            (double ten, double twelve) = DipNeighbours(dip.Replaced, known[10], known[12], firstReference);
            (known[10], known[12]) = (ten, twelve);
        }
        foreach ((int index, double value) in c.ChosenForRecord)
        {
            if (known[index] != null)
            {
                throw new InvalidOperationException(
                    $"entry {index} of a {c.Kind} curve is known from its data; only a filled entry is chosen for the record");
            }
            known[index] = value;
        }
        return known;
    }

    /// <summary>
    /// The Mach 1.0 and 1.2 drag entries that the smoothed Mach 1.1 value r ties together, 2 × a[10] + a[12] =
    /// r / 0.3333: the missing one from the known one, or both in the reference's ratio when neither is known.
    /// </summary>
    private static (double, double) DipNeighbours(double replaced, double? at10, double? at12, double[]? reference)
    {
        double s = replaced / DipFactor;
        if (at10 is { } a10)
        {
            return (a10, at12 ?? Round(s - 2 * a10, 4));
        }
        if (at12 is { } a12)
        {
            return (Round((s - a12) / 2, 4), a12);
        }
        if (reference == null)
        {
            throw new InvalidOperationException("a drag dip with neither neighbour known needs a reference curve");
        }
        double q = reference[12] / reference[10];
        double ten = Round(s / (2 + q), 4);
        return (ten, Round(s - 2 * ten, 4));
    }

    /// <summary>
    /// Fills every entry between neighbouring known points: flat between equal values; else mapped from the
    /// first reference that follows the span's direction and stays within the span's ends; else from the
    /// monotone cubic through all known points. False when some span had to take the cubic.
    /// </summary>
    private static bool FillSpans(double?[] known, List<double[]> references, double[] a)
    {
        var xList = new List<double>();
        var yList = new List<double>();
        for (int k = 0; k < known.Length; k++)
        {
            if (known[k] is { } v)
            {
                a[k] = v;
                xList.Add(k);
                yList.Add(v);
            }
        }
        double[] xs = [.. xList];
        double[] ys = [.. yList];
        if (xs.Length == 0 || known[0] == null || known[^1] == null)
        {
            throw new InvalidOperationException("a stated curve must know its first and its last entry");
        }
        MonotoneCubic? cubic = null;
        bool allMapped = true;
        for (int s = 0; s + 1 < xs.Length; s++)
        {
            int i = (int)xs[s];
            int j = (int)xs[s + 1];
            double vi = ys[s];
            double vj = ys[s + 1];
            if (j == i + 1)
            {
                continue;
            }
            if (vi == vj)
            {
                Array.Fill(a, vi, i + 1, j - i - 1);
                continue;
            }
            if (references.Count == 0)
            {
                throw new InvalidOperationException("a curve known in part needs the curves whose shape fills it (ShapedOn)");
            }
            double[]? r = null;
            foreach (double[] candidate in references)
            {
                if (Maps(candidate, i, j, vi, vj))
                {
                    r = candidate;
                    break;
                }
            }
            if (r != null)
            {
                for (int k = i + 1; k < j; k++)
                {
                    a[k] = Round(vi + (vj - vi) * (r[k] - r[i]) / (r[j] - r[i]), 4);
                }
                continue;
            }
            allMapped = false;
            cubic ??= new MonotoneCubic(xs, ys);
            for (int k = i + 1; k < j; k++)
            {
                a[k] = Round(cubic.At(k), 4);
            }
        }
        return allMapped;
    }

    private static bool Maps(double[] r, int i, int j, double vi, double vj)
    {
        if (r[i] == r[j])
        {
            return false;
        }
        if ((r[j] > r[i]) != (vj > vi))
        {
            return false;
        }
        double lo = System.Math.Min(r[i], r[j]);
        double hi = System.Math.Max(r[i], r[j]);
        for (int k = i + 1; k < j; k++)
        {
            if (r[k] < lo || r[k] > hi)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// A curve known only by its length: its source's values (a drag curve in its record form) cut to length
    /// or carried on by the last step, a curve ending in 0 keeping its final 0 last; read off another axis
    /// where the source has one; a Mach limit scaled so that its largest value is the stated peak (in
    /// proportion for the Mach limit of a subsonic type, about its sea-level value for a supersonic type's
    /// Mach limit and for every dry-thrust Mach limit) and cut to its zero tail;
    /// a drag curve with a stated dip gets its Mach 1.0 to 1.2 entries from it.
    /// </summary>
    private static double[] Take(StatedCurve c, StatedCurve source)
    {
        int n = c.Length;
        double[] a;
        if (c.SourceAxis is { } axis)
        {
            double[] s = source.ValueArray;
            double step = c.Kind == CurveKind.RollLimit ? AircraftCurves.EasStep : AircraftCurves.MachStep;
            double start = c.Kind == CurveKind.RollLimit ? AircraftCurves.EasStart : 0.0;
            a = new double[n];
            for (int k = 0; k < n; k++)
            {
                a[k] = Round(Interpolate(s, axis.Step, axis.Start, start + k * step), 4);
            }
            return a;
        }
        double[] r = c.Dip != null ? (double[])source.ValueArray.Clone() : RecordForm(source);
        if (c.Stretched)
        {
            return Stretch(r, n, c.Kind.EndsInZero());
        }
        a = c.Kind.EndsInZero() ? OnGrid(r, n, c.Kind) : Resize(r, n, out _);
        for (int k = r.Length - (c.Kind.EndsInZero() ? 1 : 0); k < n - (c.Kind.EndsInZero() ? 1 : 0); k++)
        {
            a[k] = Round(a[k], 7);
        }
        if (c.Peak is { } peak)
        {
            int bodyEnd = c.Kind.EndsInZero() ? n - 1 : n;
            double top = a.Take(bodyEnd).Max();
            double baseValue = c.Kind == CurveKind.MachLimit && top < 1.0 ? 0.0 : a[0];
            for (int k = 0; k < bodyEnd; k++)
            {
                if (a[k] != 0)
                {
                    a[k] = Round(baseValue + (a[k] - baseValue) * (peak - baseValue) / (top - baseValue), 4);
                }
            }
        }
        for (int k = CurveFacts.ZeroTailStart(c); k < n; k++)
        {
            a[k] = 0.0;
        }
        if (c.Dip is { } dip)
        {
            a[11] = dip.Stored;
            (a[10], a[12]) = DipNeighbours(dip.Replaced, null, null, r);
        }
        return a;
    }

    /// <summary>
    /// A curve between two of its family: both in their record form on this curve's grid (cut to length or
    /// carried on, a final 0 kept last), blended by the weight and rounded to four places; a curve that begins
    /// with another keeps that one's values there.
    /// </summary>
    private static double[] Blend(StatedCurve c, StatedCurve from, StatedCurve to, double weight)
    {
        double[] a = OnGrid(RecordForm(from), c.Length, c.Kind);
        double[] b = OnGrid(RecordForm(to), c.Length, c.Kind);
        double[] blend = new double[c.Length];
        for (int k = 0; k < c.Length; k++)
        {
            blend[k] = Round(a[k] + weight * (b[k] - a[k]), 4);
        }
        if (c.PrefixOf is { } prefix)
        {
            Array.Copy(prefix.Other.ValueArray, blend, prefix.Count);
        }
        for (int k = CurveFacts.ZeroTailStart(c); k < c.Length; k++)
        {
            blend[k] = 0.0;
        }
        return blend;
    }

    /// <summary>The source read at evenly spread points over its length, n of them (the final 0 kept last).</summary>
    private static double[] Stretch(double[] r, int n, bool endsInZero)
    {
        int body = endsInZero ? n - 1 : n;
        int sourceBody = endsInZero ? r.Length - 1 : r.Length;
        double[] a = new double[n];
        for (int k = 0; k < body; k++)
        {
            a[k] = Round(Interpolate(r[..sourceBody], 1.0, 0.0, k * (sourceBody - 1.0) / (body - 1.0)), 4);
        }
        return a;
    }

    private static double Interpolate(double[] s, double step, double start, double x)
    {
        double f = (x - start) / step;
        if (f <= 0)
        {
            return s[0];
        }
        if (f >= s.Length - 1)
        {
            return s[^1];
        }
        int i = (int)System.Math.Floor(f);
        return s[i] + (f - i) * (s[i + 1] - s[i]);
    }

    /// <summary>
    /// Rounds the exact binary value to the nearest of <paramref name="places"/> decimals (ties to even), not
    /// the value scaled by a power of ten, whose own rounding could tip a value lying just below a tie: only a
    /// value that lies that close to a tie is worked out in decimal.
    /// </summary>
    private static double Round(double v, int places)
    {
        double scaled = v * Pow10[places];
        double fraction = scaled - System.Math.Floor(scaled);
        if (System.Math.Abs(fraction - 0.5) > 1e-6)
        {
            return System.Math.Round(v, places, MidpointRounding.ToEven);
        }
        decimal exact = decimal.Parse(v.ToString("G27", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);
        return (double)System.Math.Round(exact, places, MidpointRounding.ToEven);
    }
}
