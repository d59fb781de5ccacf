namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// What is known of one stored curve: its length and either every value or the telling ones (first value,
/// extremes with the index where they first occur, last non-zero value, zero tail, single points, a prefix
/// shared with another curve, the Mach 1.1 dip that the drag smoothing replaces, the peak of a Mach limit).
/// </summary>
internal sealed record CurveFact(string Name, double[] Values, int Length)
{
    public double[]? Exact { get; init; }

    public double? First { get; init; }

    public (double Value, int Index)? Max { get; init; }

    public (double Value, int Index)? Min { get; init; }

    public (double Value, int Index)? LastNonZero { get; init; }

    /// <summary>Every entry from this index on is 0, the one before it is not.</summary>
    public int? ZeroFrom { get; init; }

    public (int Index, double Value)[] Points { get; init; } = [];

    public (double[] Other, int Count)? PrefixOf { get; init; }

    public bool IsDrag { get; init; }

    /// <summary>Stored value at Mach 1.1 and the value the smoothing puts there.</summary>
    public (double Stored, double Replaced)? Dip { get; init; }

    /// <summary>Largest value, the type's Mach limit.</summary>
    public double? Peak { get; init; }

    public override string ToString() => Name;

    /// <summary>Every way the values break what is known of them; empty when they keep all of it.</summary>
    public List<string> Problems()
    {
        var p = new List<string>();
        double[] a = Values;
        if (a.Length != Length)
        {
            p.Add($"length {a.Length}");
            return p;
        }
        if (Exact != null && !Exact.SequenceEqual(a))
        {
            p.Add("values differ from the measured list");
        }
        double[] nonZero = a.Where(v => v != 0).ToArray();
        if (First is { } first && a[0] != first)
        {
            p.Add($"first {a[0]}");
        }
        if (Max is { } max && (nonZero.Max() != max.Value || Array.IndexOf(a, max.Value) != max.Index))
        {
            p.Add($"maximum {nonZero.Max()} first at {Array.IndexOf(a, nonZero.Max())}");
        }
        if (Min is { } min && (nonZero.Min() != min.Value || Array.IndexOf(a, min.Value) != min.Index))
        {
            p.Add($"minimum {nonZero.Min()} first at {Array.IndexOf(a, nonZero.Min())}");
        }
        if (LastNonZero is { } last)
        {
            int i = Array.FindLastIndex(a, v => v != 0);
            if (i != last.Index || a[i] != last.Value)
            {
                p.Add($"last non-zero {a[i]} at {i}");
            }
        }
        if (ZeroFrom is { } zero && (a[zero - 1] == 0 || a.Skip(zero).Any(v => v != 0)))
        {
            p.Add("zero tail");
        }
        if (ZeroFrom == null && a.Take(a.Length - 1).Contains(0.0) && !IsDrag && Exact == null)
        {
            p.Add("a zero inside");
        }
        foreach ((int index, double value) in Points)
        {
            if (a[index] != value)
            {
                p.Add($"entry {index} is {a[index]}, not {value}");
            }
        }
        if (PrefixOf is { } prefix && !prefix.Other.Take(prefix.Count).SequenceEqual(a.Take(prefix.Count)))
        {
            p.Add("prefix differs");
        }
        if (Peak is { } peak && nonZero.Max() != peak)
        {
            p.Add($"peak {nonZero.Max()}");
        }
        if (IsDrag)
        {
            bool dip = a[11] < a[10] && a[11] < a[12];
            if (dip != (Dip != null))
            {
                p.Add(dip ? "a dip at Mach 1.1 that is not known" : "no dip at Mach 1.1");
            }
            if (Dip is { } d && (a[11] != d.Stored || System.Math.Abs((2 * a[10] + a[12]) * 0.3333 - d.Replaced) > 5e-8))
            {
                p.Add("dip values");
            }
            int lowest = Array.IndexOf(a, a.Min());
            for (int k = 1; k < a.Length - 1; k++)
            {
                if (k != 11 && k != lowest && a[k] < a[k - 1] && a[k] < a[k + 1])
                {
                    p.Add($"a dip at entry {k}");
                }
            }
        }
        return p;
    }
}
