using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>Measures text. Hosts with real fonts install their own; the default estimates from the pixel size.</summary>
public interface ITextMeasurer
{
    /// <summary>Width and height of one line of text.</summary>
    Vector2 Measure(string text, Font? font, int pixelSize);
}

/// <summary>Estimates text size as if every glyph were 0.55 of the pixel size wide.</summary>
public sealed class EstimatingTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, Font? font, int pixelSize)
    {
        int longest = 0;
        int lines = 1;
        int current = 0;
        foreach (char ch in text)
        {
            if (ch == '\n')
            {
                lines++;
                current = 0;
                continue;
            }
            current++;
            longest = System.Math.Max(longest, current);
        }
        return new Vector2(longest * pixelSize * 0.55f, lines * TextLayout.LineHeight(pixelSize));
    }
}

/// <summary>Line breaking shared by the measuring code and the hosts that draw text.</summary>
public static class TextLayout
{
    public static float LineHeight(int pixelSize) => pixelSize * 1.2f;

    public static List<string> SplitLines(string text) => new(text.Split('\n'));

    /// <summary>Breaks text into lines no wider than <paramref name="width"/>, at spaces where it can.</summary>
    public static List<string> Wrap(string text, Font? font, int pixelSize, float width)
    {
        var measurer = Gui.TextMeasurer;
        return Wrap(text, line => measurer.Measure(line, font, pixelSize).X, width);
    }

    /// <summary>Breaks text into lines no wider than <paramref name="width"/> as <paramref name="measure"/> measures them, at spaces where it can.</summary>
    public static List<string> Wrap(string text, Func<string, float> measure, float width)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measure);
        var result = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var words = paragraph.Split(' ');
            string line = "";
            foreach (var word in words)
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(candidate) > width)
                {
                    result.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }
            result.Add(line);
        }
        return result;
    }
}
