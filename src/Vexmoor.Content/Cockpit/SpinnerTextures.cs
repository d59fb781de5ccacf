using System.Globalization;
using Vexmoor.Engine;

namespace Vexmoor.Content.Cockpit;

/// <summary>
/// The busy indicator's twelve pictures "spinner_1" to "spinner_12": twelve spokes round a
/// centre, the brightest one a step further clockwise in each picture, the others fading behind it.
/// </summary>
public static class SpinnerTextures
{
    public const int Frames = 12;
    public const string Prefix = "spinner_";

    public static string NameOf(int frame) => Prefix + frame.ToString(CultureInfo.InvariantCulture);

    /// <summary>Picture number 1 to 12.</summary>
    public static Texture2D Make(int frame, int size = 64)
    {
        var t = new Texture2D(NameOf(frame), size, size);
        float centre = (size - 1) / 2f;
        float inner = size * 0.20f;
        float outer = size * 0.46f;
        float halfWidth = size * 0.045f;
        int lead = (frame - 1) % Frames;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x - centre, dy = y - centre;
                float best = 0;
                for (int spoke = 0; spoke < Frames; spoke++)
                {
                    // spoke 0 points straight up; they go round clockwise
                    double angle = spoke * (2 * System.Math.PI / Frames);
                    float ux = (float)System.Math.Sin(angle), uy = (float)-System.Math.Cos(angle);
                    // distance to the spoke's centre line, a segment from inner to outer
                    float along = System.Math.Clamp(dx * ux + dy * uy, inner, outer);
                    float ex = dx - ux * along, ey = dy - uy * along;
                    float cover = System.Math.Clamp(halfWidth + 0.5f - MathF.Sqrt(ex * ex + ey * ey), 0f, 1f);
                    if (cover <= 0)
                    {
                        continue;
                    }

                    int behind = (lead - spoke + Frames) % Frames;
                    float brightness = 1f - behind / (float)Frames * 0.85f;
                    best = System.Math.Max(best, cover * brightness);
                }
                t.SetPixel(x, y, new Color32(255, 255, 255, (byte)System.Math.Clamp((int)MathF.Round(best * 255f), 0, 255)));
            }
        }
        t.Apply();
        return t;
    }
}
