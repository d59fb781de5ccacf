using System.Globalization;

namespace Vexmoor.Math;

/// <summary>The name and id comparison used by every lookup, and the rounded number texts.</summary>
public static class StringUtil
{
    /// <summary>
    /// True when both are none or empty; otherwise an ordinal comparison of the code units, ignoring
    /// letter case unless <paramref name="caseSensitive"/>.
    /// </summary>
    public static bool Equal(string? s0, string? s1, bool caseSensitive)
    {
        if (string.IsNullOrEmpty(s0))
        {
            return string.IsNullOrEmpty(s1);
        }
        return string.Equals(s0, s1, caseSensitive ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The same as <see cref="Equal"/>.</summary>
    public static bool Equals(string? s0, string? s1, bool caseSensitive) => Equal(s0, s1, caseSensitive);

    /// <summary>The same true/false as <see cref="Equal"/>, not an ordering.</summary>
    public static bool Compare(string? s0, string? s1, bool caseSensitive) => Equal(s0, s1, caseSensitive);

    /// <summary>v rounded to tens (halves to even) with thousands grouped by commas: 1234 gives "1,230".</summary>
    public static string RoundedToTen(double v) => Grouped(System.Math.Round(v * 0.1, MidpointRounding.ToEven) * 10.0);

    /// <summary>v rounded to hundreds (halves to even) with thousands grouped by commas: 250 gives "200".</summary>
    public static string RoundedToHundred(double v) => Grouped(System.Math.Round(v * 0.01, MidpointRounding.ToEven) * 100.0);

    private static string Grouped(double v) => v.ToString("#,##0", CultureInfo.InvariantCulture);
}
