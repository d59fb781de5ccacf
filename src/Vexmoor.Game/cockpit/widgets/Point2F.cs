/*
 * Carries an x/y pair by value; arithmetic returns new points, and every equality form ends in the
 * typed Equals.
 */
namespace Vexmoor.Cockpit;

/// <summary>A point or offset on the virtual canvas (or in pixels), in floats.</summary>
public struct Point2F : IEquatable<Point2F>
{
    /// <summary>
    /// Writable because SpringPoint.Update passes position.x and velocity.x by ref to the spring's
    /// integrator.
    /// </summary>
    public float x;
    public float y;

    public Point2F(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public static Point2F operator +(Point2F a, Point2F b) => new(a.x + b.x, a.y + b.y);
    public static Point2F operator -(Point2F a, Point2F b) => new(a.x - b.x, a.y - b.y);
    public static Point2F operator *(Point2F a, float s) => new(a.x * s, a.y * s);
    public static bool operator ==(Point2F a, Point2F b) => a.Equals(b);
    public static bool operator !=(Point2F a, Point2F b) => !a.Equals(b);

    /// <summary>
    /// Exact comparison with no tolerance; a NaN coordinate makes a point unequal even to itself.
    /// </summary>
    public readonly bool Equals(Point2F other) => x == other.x && y == other.y;
    public override readonly bool Equals(object? obj) => obj is Point2F p && Equals(p);
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    /// <summary>
    /// Invariant culture keeps the decimal point: (1.5, 2), not (1,5, 2).
    /// </summary>
    public override readonly string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({x}, {y})");
}
