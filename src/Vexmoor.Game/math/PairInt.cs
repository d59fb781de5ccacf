/*
 * Holds a mutable pair of integers compared by value: both Equals overloads and != defer to ==, so
 * equality changes belong there and must stay consistent with GetHashCode.
 */
using System.Globalization;

namespace Vexmoor.Math;

/// <summary>Two 32-bit integers.</summary>
public struct PairInt : IEquatable<PairInt>
{
    public int x;
    public int y;

    public PairInt(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public PairInt(PairInt other)
    {
        x = other.x;
        y = other.y;
    }

    public static PairInt ZeroVector() => new(0, 0);

    public void Zero()
    {
        x = 0;
        y = 0;
    }

    public static bool operator ==(PairInt a, PairInt b) => a.x == b.x && a.y == b.y;

    public static bool operator !=(PairInt a, PairInt b) => !(a == b);

    public readonly bool Equals(PairInt other) => this == other;

    public override readonly bool Equals(object? obj) => obj is PairInt p && this == p;

    /// <summary>
    /// Overflow wraps instead of throwing, and unequal pairs may collide: (1, 0) and (0, 7) both
    /// give 7.
    /// </summary>
    public override readonly int GetHashCode() => unchecked(7 * x + y);

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"({x}, {y})");
}
