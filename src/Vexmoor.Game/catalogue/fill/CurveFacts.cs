/*
 * Compares a finished array with the facts stated of its curve and returns one message per broken
 * rule, so an empty list means that the array fits. CurveFillRule.Fill relies on this when it
 * tries reference curves in turn and keeps the first candidate without a problem. Problems picks
 * the checks by where the values come from: given curves are compared entry by entry, taken ones
 * go to CheckTaken, and the rest are tested fact by fact, with further checks for drag curves and
 * blends. ZeroTailStart is shared with the fill, so both place the zero tail alike.
 */
namespace Vexmoor.Catalogue;

/// <summary>Checks a curve's values against everything its data sheet states of it.</summary>
public static class CurveFacts
{
    /// <summary>Every way <paramref name="a"/> breaks what is stated of <paramref name="c"/>; empty when it keeps all of it.</summary>
    public static List<string> Problems(StatedCurve c, IReadOnlyList<double> a)
    {
        var p = new List<string>();
        // The length comes first because the later checks index the array by positions the curve
        // states.
        if (a.Count != c.Length)
        {
            p.Add($"length {a.Count}, not {c.Length}");
            return p;
        }
        if (c.GivenArray is { } given)
        {
            for (int i = 0; i < given.Length; i++)
            {
                if (a[i] != given[i])
                {
                    p.Add($"entry {i} is {a[i]}, not the given {given[i]}");
                }
            }
            return p;
        }
        if (c.TakenFrom != null)
        {
            CheckTaken(c, a, p);
            return p;
        }
        double largest = double.NegativeInfinity;
        double smallest = double.PositiveInfinity;
        foreach (double v in a)
        {
            // Zeros are left out, or the zero tail would become the minimum of a curve that ends
            // in 0.
            if (v != 0)
            {
                largest = System.Math.Max(largest, v);
                smallest = System.Math.Min(smallest, v);
            }
        }
        // Still infinite means no non-zero entry was seen; returning here keeps a[lastNonZero]
        // below from being read at -1.
        if (double.IsInfinity(largest))
        {
            p.Add("every entry is 0");
            return p;
        }
        if (c.First is { } first && a[0] != first)
        {
            p.Add($"first {a[0]}, not {first}");
        }
        // The index must be that of the first occurrence: for 1, 1.2, 1.2 a maximum stated at
        // index 2 fails, since 1.2 is first found at 1.
        if (c.Max is { } max && (largest != max.Value || IndexOf(a, max.Value) != max.Index))
        {
            p.Add($"maximum {largest} first at {IndexOf(a, largest)}, not {max.Value} at {max.Index}");
        }
        if (c.Min is { } min && (smallest != min.Value || IndexOf(a, min.Value) != min.Index))
        {
            p.Add($"minimum {smallest} first at {IndexOf(a, smallest)}, not {min.Value} at {min.Index}");
        }
        int lastNonZero = LastNonZeroIndex(a);
        if (c.LastNonZero is { } last && (lastNonZero != last.Index || a[lastNonZero] != last.Value))
        {
            p.Add($"last non-zero {a[lastNonZero]} at {lastNonZero}, not {last.Value} at {last.Index}");
        }
        int zeroFrom = ZeroTailStart(c);
        if (lastNonZero != zeroFrom - 1)
        {
            p.Add(zeroFrom < c.Length ? $"zero tail from {lastNonZero + 1}, not {zeroFrom}" : "last entry");
        }
        for (int k = 0; k < lastNonZero; k++)
        {
            if (a[k] == 0 && c.Kind != CurveKind.Drag)
            {
                p.Add($"a zero inside at {k}");
                break;
            }
        }
        // Exact comparison works because the fill copies known points in unrounded.
        foreach ((int index, double value) in c.Points.Concat(c.ChosenForRecord))
        {
            if (a[index] != value)
            {
                p.Add($"entry {index} is {a[index]}, not {value}");
            }
        }
        if (c.PrefixOf is { } prefix)
        {
            for (int k = 0; k < prefix.Count; k++)
            {
                // Compared with the stored values, not the smoothed record form, because the fill
                // copies the prefix from ValueArray.
                if (a[k] != prefix.Other.ValueArray[k])
                {
                    p.Add($"entry {k} differs from the curve it begins with");
                    break;
                }
            }
        }
        if (c.Kind == CurveKind.Drag)
        {
            CheckDrag(c, a, p);
        }
        if (c.Between is { } between)
        {
            CheckBetween(c, between.From, between.To, a, p);
        }
        return p;
    }

    /// <summary>The index from which a curve of this kind is 0 to its end (its length when it has no zero tail).</summary>
    internal static int ZeroTailStart(StatedCurve c) => c.ZeroFrom ?? (c.Kind.EndsInZero() ? c.Length - 1 : c.Length);

    internal static int IndexOf(IReadOnlyList<double> a, double v)
    {
        for (int i = 0; i < a.Count; i++)
        {
            if (a[i] == v)
            {
                return i;
            }
        }
        return -1;
    }

    private static int LastNonZeroIndex(IReadOnlyList<double> a)
    {
        for (int i = a.Count - 1; i >= 0; i--)
        {
            if (a[i] != 0)
            {
                return i;
            }
        }
        return -1;
    }

    private static void CheckDrag(StatedCurve c, IReadOnlyList<double> a, List<string> p)
    {
        // The checks below read entries 10 to 12, Mach 1.0 to 1.2.
        if (a.Count < 13)
        {
            return;
        }
        bool dip = a[11] < a[10] && a[11] < a[12];
        (double Stored, double Replaced)? stated = StatedDip(c);
        if (dip != (stated != null))
        {
            p.Add(dip ? "a dip at Mach 1.1 that is not stated" : "no dip at Mach 1.1");
        }
        // Neighbours of 2 and 3 give (4 + 3) × 0.3333 = 2.3331; the tolerance is half a unit in
        // the seventh decimal.
        if (stated is { } d && (a[11] != d.Stored || System.Math.Abs((2 * a[10] + a[12]) * 0.3333 - d.Replaced) > 5e-8))
        {
            p.Add("the smoothing does not give the stated Mach 1.1 value");
        }
        double least = a[0];
        foreach (double v in a)
        {
            least = System.Math.Min(least, v);
        }
        int lowest = IndexOf(a, least);
        for (int k = 1; k < a.Count - 1; k++)
        {
            // One strict valley is allowed at the curve's first lowest entry, as in 1, 0.969,
            // 0.982; entry 11 was judged above.
            if (k != 11 && k != lowest && a[k] < a[k - 1] && a[k] < a[k + 1])
            {
                p.Add($"a dip at entry {k}");
            }
        }
    }

    /// <summary>The curve's own dip, or the one of the curve it begins with when that prefix covers Mach 1.2.</summary>
    private static (double Stored, double Replaced)? StatedDip(StatedCurve c) =>
        c.Dip ?? (c.PrefixOf is { Count: > 12 } p ? StatedDip(p.Other) : null);

    /// <summary>A blend keeps every entry before its zero tail between the two curves it blends, to its rounding.</summary>
    private static void CheckBetween(StatedCurve c, StatedCurve from, StatedCurve to, IReadOnlyList<double> a, List<string> p)
    {
        // Both ends are prepared exactly as Blend prepares them, so entries match index for index.
        double[] x = CurveFillRule.OnGrid(CurveFillRule.RecordForm(from), c.Length, c.Kind);
        double[] y = CurveFillRule.OnGrid(CurveFillRule.RecordForm(to), c.Length, c.Kind);
        for (int k = 0; k < ZeroTailStart(c); k++)
        {
            // The margin is half a unit of the fourth decimal, the most that rounding can move a
            // blended entry.
            if (a[k] < System.Math.Min(x[k], y[k]) - 0.5e-4 || a[k] > System.Math.Max(x[k], y[k]) + 0.5e-4)
            {
                p.Add($"entry {k} is {a[k]}, outside the two curves it blends ({x[k]}, {y[k]})");
                break;
            }
        }
    }

    private static void CheckTaken(StatedCurve c, IReadOnlyList<double> a, List<string> p)
    {
        int zeroFrom = ZeroTailStart(c);
        for (int k = 0; k < a.Count; k++)
        {
            // Fails both ways: a zero before the tail or a non-zero value in it. With 23 entries
            // and ZeroFrom 22, entry 21 must be non-zero and entry 22 zero.
            if ((a[k] == 0) != (k >= zeroFrom) && c.Kind != CurveKind.Drag)
            {
                p.Add($"entry {k} breaks the zero tail from {zeroFrom}");
                break;
            }
        }
        // Take scales the largest entry onto the peak and rounds to four places, so 0.849 becomes
        // exactly 0.85 for a peak of 0.85.
        if (c.Peak is { } peak && a.Max() != peak)
        {
            p.Add($"peak {a.Max()}, not {peak}");
        }
    }
}
