using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>A rectangle: x, y of its top-left corner, width and height (y grows downwards on screen).</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);

    /// <summary>True when the point lies inside; all four edges count as inside.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    public bool Overlaps(Rect other) =>
        other.X < XMax && other.XMax > X && other.Y < YMax && other.YMax > Y;

    public static Rect FromMinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);
}

/// <summary>Insets of a rectangle's four sides, in pixels.</summary>
public readonly record struct RectOffset(int Left, int Right, int Top, int Bottom)
{
    public static RectOffset None => default;
    public bool IsZero => Left == 0 && Right == 0 && Top == 0 && Bottom == 0;
    public Rect Shrink(Rect r) => new(r.X + Left, r.Y + Top, r.Width - Left - Right, r.Height - Top - Bottom);
}
