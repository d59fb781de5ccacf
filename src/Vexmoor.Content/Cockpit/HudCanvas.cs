using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Content.Cockpit;

/// <summary>
/// A small painter for the HUD pictures: shapes given in a unit square (0..1, y down) are composited
/// over a transparent canvas with soft one-pixel edges (shapes are sampled 4 x 4 times per pixel).
/// </summary>
internal sealed class HudCanvas
{
    private const int Samples = 4;
    private readonly int size;
    private readonly Vector4[] pixels;

    public HudCanvas(int size)
    {
        this.size = size;
        pixels = new Vector4[size * size];
    }

    public static readonly Vector4 White = new(1, 1, 1, 1);

    public static Vector4 Rgba(float r, float g, float b, float a = 1f) => new(r, g, b, a);

    /// <summary>The colour <paramref name="f"/> of the way from <paramref name="a"/> to <paramref name="b"/>, every channel.</summary>
    public static Color32 Mix(Color32 a, Color32 b, float f) => new(
        (byte)(a.R + (b.R - a.R) * f), (byte)(a.G + (b.G - a.G) * f), (byte)(a.B + (b.B - a.B) * f), (byte)(a.A + (b.A - a.A) * f));

    /// <summary>Paints the colour wherever the test holds, weighted by the share of samples inside.</summary>
    public HudCanvas Fill(Func<Vector2, bool> inside, Vector4 colour)
    {
        float step = 1f / (size * Samples);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                int hits = 0;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        var p = new Vector2((x * Samples + sx + 0.5f) * step, (y * Samples + sy + 0.5f) * step);
                        if (inside(p))
                        {
                            hits++;
                        }
                    }
                }
                if (hits > 0)
                {
                    Over(x, y, colour with { W = colour.W * hits / (Samples * Samples) });
                }
            }
        }
        return this;
    }

    /// <summary>Paints a colour that varies over the square (its alpha may be 0 to leave a pixel alone).</summary>
    public HudCanvas Shade(Func<Vector2, Vector4> colourAt)
    {
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var c = colourAt(new Vector2((x + 0.5f) / size, (y + 0.5f) / size));
                if (c.W > 0)
                {
                    Over(x, y, c);
                }
            }
        }
        return this;
    }

    public HudCanvas Disc(Vector2 centre, float radius, Vector4 colour) =>
        Fill(p => Vector2.Distance(p, centre) <= radius, colour);

    public HudCanvas Ring(Vector2 centre, float radius, float width, Vector4 colour) =>
        Fill(p => MathF.Abs(Vector2.Distance(p, centre) - radius) <= width / 2, colour);

    /// <summary>A stroke of the given width between two points, with round ends.</summary>
    public HudCanvas Line(Vector2 a, Vector2 b, float width, Vector4 colour) =>
        Fill(p => SegmentDistance(p, a, b) <= width / 2, colour);

    public HudCanvas Polygon(Vector4 colour, params Vector2[] corners) => Fill(p => InPolygon(p, corners), colour);

    /// <summary>The outline of an axis-aligned box, the stroke centred on its edges.</summary>
    public HudCanvas Frame(float x0, float y0, float x1, float y1, float width, Vector4 colour)
    {
        float h = width / 2;
        return Fill(p =>
        {
            bool outer = p.X >= x0 - h && p.X <= x1 + h && p.Y >= y0 - h && p.Y <= y1 + h;
            bool inner = p.X > x0 + h && p.X < x1 - h && p.Y > y0 + h && p.Y < y1 - h;
            return outer && !inner;
        }, colour);
    }

    /// <summary>A box with rounded corners of the given radius.</summary>
    public HudCanvas RoundedBox(float x0, float y0, float x1, float y1, float radius, Vector4 colour) =>
        Fill(p =>
        {
            float cx = System.Math.Clamp(p.X, x0 + radius, x1 - radius);
            float cy = System.Math.Clamp(p.Y, y0 + radius, y1 - radius);
            return p.X >= x0 && p.X <= x1 && p.Y >= y0 && p.Y <= y1
                && Vector2.Distance(p, new Vector2(cx, cy)) <= radius;
        }, colour);

    public Texture2D ToTexture(string name)
    {
        var t = new Texture2D(name, size, size);
        for (int i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i];
            t.Pixels[i] = new Color32(ToByte(c.X), ToByte(c.Y), ToByte(c.Z), ToByte(c.W));
        }
        t.Apply();
        return t;
    }

    private void Over(int x, int y, Vector4 src)
    {
        ref var dst = ref pixels[y * size + x];
        float a = src.W + dst.W * (1 - src.W);
        if (a <= 0)
        {
            dst = default;
            return;
        }
        var rgb = (new Vector3(src.X, src.Y, src.Z) * src.W + new Vector3(dst.X, dst.Y, dst.Z) * dst.W * (1 - src.W)) / a;
        dst = new Vector4(rgb, a);
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len > 0 ? System.Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }

    private static bool InPolygon(Vector2 p, Vector2[] v)
    {
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i++)
        {
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y)
                && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X)
            {
                inside = !inside;
            }
        }
        return inside;
    }

    internal static byte ToByte(float v) => (byte)System.Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
