/*
 * Paints shapes into an in-memory pixel array by signed distance, negative inside and positive
 * outside. Each public shape method hands Shade a bounding box and a distance function; Shade
 * turns the distance at every pixel centre into coverage and lets Over blend the colour in.
 * Nothing is kept between calls but the pixels, so later shapes lie over earlier ones and the
 * order of painting matters. ToTexture ends the path by handing a copy of the pixels to a texture.
 */
using Vexmoor.Engine;

namespace Vexmoor.Content.MenuScreens;

/// <summary>
/// A small anti-aliased painter for generated icons: discs, rings, thick segments and filled polygons
/// blended over a transparent square, rows from the top. Shapes take coordinates in pixels.
/// </summary>
public sealed class IconCanvas
{
    /// <summary>
    /// Row-major, pixel (x, y) at y * Width + x, with straight (not premultiplied) alpha; a new
    /// array is fully transparent.
    /// </summary>
    private readonly Color32[] pixels;

    public IconCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new Color32[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// The clone keeps the texture apart from the canvas, so painting on afterwards does not change
    /// a texture already made.
    /// </summary>
    public Texture2D ToTexture(string name) => new(name, Width, Height, (Color32[])pixels.Clone());

    public void Disc(float cx, float cy, float r, Color32 c) =>
        Shade(c, cx - r, cy - r, cx + r, cy + r, (x, y) => Hypot(x - cx, y - cy) - r);

    /// <summary>
    /// The band is centred on r: radius 40 with width 4 covers 38 to 42.
    /// </summary>
    public void Ring(float cx, float cy, float r, float width, Color32 c) =>
        Shade(c, cx - r - width, cy - r - width, cx + r + width, cy + r + width,
            (x, y) => System.Math.Abs(Hypot(x - cx, y - cy) - r) - width / 2);

    public void Segment(float x0, float y0, float x1, float y1, float width, Color32 c) =>
        Shade(c, System.Math.Min(x0, x1) - width, System.Math.Min(y0, y1) - width, System.Math.Max(x0, x1) + width,
            System.Math.Max(y0, y1) + width, (x, y) => SegmentDistance(x, y, x0, y0, x1, y1) - width / 2);

    /// <summary>A polyline of thick segments through the points.</summary>
    public void Stroke(float width, Color32 c, params (float X, float Y)[] points)
    {
        // Fewer than two points draw nothing. Neighbouring segments overlap at their shared point,
        // which rounds the joint but blends a translucent colour there twice.
        for (int i = 0; i + 1 < points.Length; i++) Segment(points[i].X, points[i].Y, points[i + 1].X, points[i + 1].Y, width, c);
    }

    /// <summary>
    /// The largest of the four side distances is negative only when the point is within all of
    /// them; it also keeps the corners square.
    /// </summary>
    public void Box(float x0, float y0, float x1, float y1, Color32 c) =>
        Shade(c, x0, y0, x1, y1, (x, y) => System.Math.Max(System.Math.Max(x0 - x, x - x1), System.Math.Max(y0 - y, y - y1)));

    /// <summary>A filled polygon (even-odd rule), edges anti-aliased.</summary>
    public void Polygon(Color32 c, params (float X, float Y)[] points) => Shade(c, points.Min(p => p.X), points.Min(p => p.Y),
        points.Max(p => p.X), points.Max(p => p.Y), (x, y) =>
    {
        float d = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (xi, yi) = points[i];
            var (xj, yj) = points[j];
            d = System.Math.Min(d, SegmentDistance(x, y, xi, yi, xj, yj));
            // An edge counts only if its ends lie on different sides of the row, which also keeps
            // a horizontal edge from dividing by zero. Each crossing to the right of the point
            // flips the state.
            if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi) inside = !inside;
        }
        return inside ? -d : d;
    });

    /// <summary>
    /// Blends <paramref name="c"/> over every pixel of the shape's bounds by its coverage: signed distance below
    /// −0.5 is full.
    /// </summary>
    private void Shade(Color32 c, float left, float top, float right, float bottom, Func<float, float, float> distance)
    {
        // The margin leaves room for the soft edge, and the clamp clips shapes that run off the
        // canvas. The upper limits are exclusive.
        int x0 = System.Math.Max(0, (int)left - 2), x1 = System.Math.Min(Width, (int)right + 3);
        int y0 = System.Math.Max(0, (int)top - 2), y1 = System.Math.Min(Height, (int)bottom + 3);
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                // A distance of 0 at the pixel centre gives half coverage, −0.5 or less gives
                // full, and 0.5 or more gives none.
                float coverage = System.Math.Clamp(0.5f - distance(x + 0.5f, y + 0.5f), 0f, 1f);
                if (coverage <= 0) continue;
                int n = y * Width + x;
                pixels[n] = Over(pixels[n], c, coverage * c.A / 255f);
            }
        }
    }

    public static Color32 Over(Color32 under, Color32 over, float alpha)
    {
        float ua = under.A / 255f;
        float a = alpha + ua * (1 - alpha);
        // Both layers are fully transparent here, and the division by a in Mix would fail.
        if (a <= 0) return default;
        // Weights each colour by its share of the final alpha: white at 0.5 over opaque black
        // gives 127.5 + 0.5, so 128.
        byte Mix(byte u, byte o) => (byte)System.Math.Clamp((o * alpha + u * ua * (1 - alpha)) / a + 0.5f, 0, 255);
        return new Color32(Mix(under.R, over.R), Mix(under.G, over.G), Mix(under.B, over.B), (byte)System.Math.Clamp(a * 255 + 0.5f, 0, 255));
    }

    private static float Hypot(float x, float y) => MathF.Sqrt(x * x + y * y);

    private static float SegmentDistance(float px, float py, float x0, float y0, float x1, float y1)
    {
        float dx = x1 - x0, dy = y1 - y0;
        float len2 = dx * dx + dy * dy;
        // Clamping t to the segment gives round ends; a zero-length segment falls back to its
        // start point and so paints a disc.
        float t = len2 <= 0 ? 0 : System.Math.Clamp(((px - x0) * dx + (py - y0) * dy) / len2, 0, 1);
        return Hypot(px - (x0 + t * dx), py - (y0 + t * dy));
    }
}
