using Vexmoor.Engine;

namespace Vexmoor.Content.Cockpit;

/// <summary>The touch stick's pictures: "vc1", the ring around the grab point, and "vc2", the knob.</summary>
public static class StickTextures
{
    public const string RingName = "vc1";
    public const string KnobName = "vc2";

    /// <summary>A white ring, soft-edged, on a transparent square.</summary>
    public static Texture2D MakeRing(int size = 128)
    {
        var t = new Texture2D(RingName, size, size);
        float centre = (size - 1) / 2f;
        float outer = size / 2f - 1.5f;
        float thickness = size / 16f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = Distance(x, y, centre);
                // coverage of the band between outer - thickness and outer, one pixel of feather each side
                float inside = Smooth(outer + 0.5f - d);
                float hole = Smooth(outer - thickness + 0.5f - d);
                float a = System.Math.Clamp(inside - hole, 0f, 1f) * 0.85f + System.Math.Clamp(hole, 0f, 1f) * 0.12f;
                t.SetPixel(x, y, new Color32(255, 255, 255, HudCanvas.ToByte(a)));
            }
        }
        t.Apply();
        return t;
    }

    /// <summary>A white disc, brighter at its rim, on a transparent square.</summary>
    public static Texture2D MakeKnob(int size = 64)
    {
        var t = new Texture2D(KnobName, size, size);
        float centre = (size - 1) / 2f;
        float radius = size / 2f - 1.5f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = Distance(x, y, centre);
                float cover = System.Math.Clamp(Smooth(radius + 0.5f - d), 0f, 1f);
                float shade = 0.55f + 0.35f * (d / radius);
                t.SetPixel(x, y, new Color32(255, 255, 255, HudCanvas.ToByte(cover * shade)));
            }
        }
        t.Apply();
        return t;
    }

    private static float Distance(int x, int y, float centre)
    {
        float dx = x - centre, dy = y - centre;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    // 0 beyond the edge, 1 a pixel inside it, linear between
    private static float Smooth(float v) => System.Math.Clamp(v, 0f, 1f);
}
