namespace Vexmoor.Engine;

/// <summary>
/// A font by name with its pixel size. Hosts map the name to a typeface they have (the desktop uses a
/// TrueType font found on the system, or its built-in font).
/// </summary>
public sealed class Font
{
    public Font(string name, int pixelSize)
    {
        Name = name;
        PixelSize = System.Math.Max(1, pixelSize);
    }

    public string Name { get; }
    public int PixelSize { get; }

    public override string ToString() => $"{Name} {PixelSize.ToString(System.Globalization.CultureInfo.InvariantCulture)}px";
}
