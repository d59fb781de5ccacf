namespace Vexmoor.Engine;

public enum TextureFilter
{
    Bilinear,
    Point,
}

/// <summary>
/// A texture: a name, a size and RGBA pixels, row 0 at the top. Hosts upload it when first drawn and again
/// whenever <see cref="Version"/> changes (call <see cref="Apply"/> after changing pixels).
/// </summary>
public sealed class Texture2D
{
    public Texture2D(string name, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        }

        Name = name;
        Width = width;
        Height = height;
        Pixels = new Color32[width * height];
    }

    public Texture2D(string name, int width, int height, Color32[] pixels) : this(name, width, height)
    {
        if (pixels.Length != width * height)
        {
            throw new ArgumentException("Pixel count does not match the size.", nameof(pixels));
        }

        Array.Copy(pixels, Pixels, pixels.Length);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Color32[] Pixels { get; }
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;
    public bool Repeat { get; set; }
    public int Version { get; private set; }

    /// <summary>True once unloaded through the resources: hosts free what they uploaded.</summary>
    public bool IsUnloaded { get; internal set; }

    public Color32 GetPixel(int x, int y) => Pixels[y * Width + x];

    public void SetPixel(int x, int y, Color32 c) => Pixels[y * Width + x] = c;

    public void Fill(Color32 c) => Array.Fill(Pixels, c);

    /// <summary>Marks the pixels changed.</summary>
    public void Apply() => Version++;

    /// <summary>A texture of one colour.</summary>
    public static Texture2D Solid(string name, int width, int height, Color32 c)
    {
        var t = new Texture2D(name, width, height);
        t.Fill(c);
        return t;
    }
}
