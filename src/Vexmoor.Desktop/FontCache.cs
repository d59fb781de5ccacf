/*
 * Chooses a font file for each weight when the cache is constructed, then loads it on demand at
 * each size and measures text with the result. Measure goes through Get and Spacing, the same pair
 * that drawing code must use if drawn widths are to match measured ones. Loaded fonts stay in one
 * dictionary until Dispose, which has to run while the window's graphics context still exists,
 * because each font owns a texture.
 */
using System.Numerics;
using Vexmoor.Engine;
using Rl = Raylib_cs.Raylib;
using RlFont = Raylib_cs.Font;

namespace Vexmoor.Desktop;

/// <summary>
/// Raylib fonts for engine fonts: a TrueType font found on the system, loaded with the Latin-1 glyphs at each
/// pixel size asked for, or raylib's built-in font when none is found. Also measures text for the GUI.
/// </summary>
internal sealed class FontCache : ITextMeasurer, IDisposable
{
    private static readonly string[] RegularCandidates =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSans.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
    };

    /// <summary>
    /// Order is priority here too. With only FreeSans installed nothing matches, and bold text
    /// falls back to the regular file.
    /// </summary>
    private static readonly string[] BoldCandidates =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
    };

    private readonly Dictionary<(bool Bold, int Size), RlFont> _fonts = new();
    private readonly string? _regular = RegularCandidates.FirstOrDefault(File.Exists);
    private readonly string? _bold = BoldCandidates.FirstOrDefault(File.Exists);
    private static readonly int[] Latin1 = Enumerable.Range(32, 224).ToArray();

    public bool HasTrueType => _regular != null;

    public RlFont Get(Engine.Font? font, int pixelSize)
    {
        // "bold" matches anywhere in the name in any case, while the "HUD" prefix is
        // case-sensitive.
        bool bold = font != null && (font.Name.Contains("bold", StringComparison.OrdinalIgnoreCase) || font.Name.StartsWith("HUD", StringComparison.Ordinal));
        string? path = bold ? _bold ?? _regular : _regular;
        if (path == null)
        {
            return Rl.GetFontDefault();
        }

        // Clamping before the lookup lets sizes 3 and 6 share one entry. Text asked for at 300
        // uses glyphs loaded at 200, which raylib scales by 1.5.
        pixelSize = System.Math.Clamp(pixelSize, 6, 200);
        if (_fonts.TryGetValue((bold, pixelSize), out var f))
        {
            return f;
        }

        f = Rl.LoadFontEx(path, pixelSize, Latin1, Latin1.Length);
        if (f.Texture.Id == 0)
        {
            f = Rl.GetFontDefault();
        }
        else
        {
            Rl.SetTextureFilter(f.Texture, Raylib_cs.TextureFilter.Bilinear);
        }

        // A failed load stores the built-in font, so the file is not tried again on the next call.
        _fonts[(bold, pixelSize)] = f;
        return f;
    }

    /// <summary>
    /// A tenth of the size, capped at one pixel: 6 gives 0.6, 22 gives 1.
    /// </summary>
    public static float Spacing(int pixelSize) => pixelSize / 10f > 1f ? 1f : pixelSize / 10f;

    public Vector2 Measure(string text, Engine.Font? font, int pixelSize)
    {
        if (text.Length == 0)
        {
            return new Vector2(0, TextLayout.LineHeight(pixelSize));
        }

        var f = Get(font, pixelSize);
        // the common single line is measured without splitting (this runs for every label every frame)
        if (text.IndexOf('\n') < 0)
        {
            return new Vector2(Rl.MeasureTextEx(f, text, pixelSize, Spacing(pixelSize)).X, TextLayout.LineHeight(pixelSize));
        }

        float width = 0;
        var lines = text.Split('\n');
        foreach (var line in lines)
        {
            width = System.Math.Max(width, Rl.MeasureTextEx(f, line, pixelSize, Spacing(pixelSize)).X);
        }

        // A trailing newline counts as a line, so "a\n" is two lines high.
        return new Vector2(width, lines.Length * TextLayout.LineHeight(pixelSize));
    }

    public void Dispose()
    {
        foreach (var f in _fonts.Values)
        {
            // The built-in font belongs to raylib and may be stored under several keys, so it is
            // skipped.
            if (f.Texture.Id != Rl.GetFontDefault().Texture.Id)
            {
                Rl.UnloadFont(f);
            }
        }
        _fonts.Clear();
    }
}
