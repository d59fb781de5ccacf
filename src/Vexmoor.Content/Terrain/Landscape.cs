using Vexmoor.Engine;

namespace Vexmoor.Content.Terrain;

/// <summary>The relief a landscape is built from.</summary>
public enum Relief
{
    /// <summary>Land rising to the west, sea to the east.</summary>
    Coast,

    /// <summary>Low dunes with a few flat-topped mesas.</summary>
    Desert,

    /// <summary>Sharp ridges and deep valleys.</summary>
    Mountains,

    /// <summary>Broad snowfields over rounded hills.</summary>
    Snow,

    /// <summary>Rolling green hills.</summary>
    Hills,
}

/// <summary>
/// One generated landscape: a height field in scene units (10 m) over a square centred on the origin, its colour
/// bands, and the sky and haze it is seen under. Heights ease to a base level near the edges so the surrounding
/// flat ground meets them.
/// </summary>
public sealed class Landscape
{
    /// <summary>Half the side of the square, scene units (12 km).</summary>
    public const float HalfSize = 1200f;

    /// <summary>Share of the half side over which heights ease to the base level.</summary>
    public const float EdgeBand = 0.2f;

    public required string Name { get; init; }
    public required Relief Relief { get; init; }
    public required int Seed { get; init; }

    /// <summary>Peak-to-valley scale of the relief, scene units.</summary>
    public required float Amplitude { get; init; }

    /// <summary>Lattice spacing of the coarsest noise, scene units.</summary>
    public required float Wavelength { get; init; }

    /// <summary>Height of the land beyond the square, scene units.</summary>
    public float BaseHeight { get; init; }

    public required Color Sky { get; init; }
    public required Color Haze { get; init; }

    /// <summary>Colour bands by height: up to each height, its colour; the last band covers everything above.</summary>
    public required (float Top, Color Colour)[] Bands { get; init; }

    /// <summary>The colour of the ground beyond the square.</summary>
    public Color OuterColour => ColourAt(BaseHeight);

    /// <summary>Terrain height at a point, scene units.</summary>
    public float Height(float x, float z)
    {
        float h = RawHeight(x, z);
        float edge = System.Math.Max(System.Math.Abs(x), System.Math.Abs(z)) / HalfSize;
        float fade = System.Math.Clamp((1f - edge) / EdgeBand, 0f, 1f);
        fade = fade * fade * (3f - 2f * fade);
        return BaseHeight + (h - BaseHeight) * fade;
    }

    private float RawHeight(float x, float z)
    {
        float f = 1f / Wavelength;
        switch (Relief)
        {
            case Relief.Coast:
            {
                float land = Amplitude * (Fractal(x * f, z * f, 4) - 0.3f) - x / HalfSize * Amplitude * 0.8f;
                return System.Math.Max(land, 0f);
            }
            case Relief.Desert:
            {
                float dunes = Amplitude * 0.25f * Fractal(x * f * 3f, z * f * 1.2f, 3);
                float mesa = Fractal(x * f * 0.7f, z * f * 0.7f, 2);
                float plateau = mesa > 0.62f ? Amplitude * System.Math.Clamp((mesa - 0.62f) * 14f, 0f, 1f) : 0f;
                return BaseHeight + dunes + plateau;
            }
            case Relief.Mountains:
            {
                float ridges = 0f, a = 1f, norm = 0f, ff = f;
                for (int o = 0; o < 4; o++)
                {
                    float n = TerrainMesh.ValueNoise(x * ff, z * ff, Seed + o);
                    ridges += a * (1f - System.Math.Abs(2f * n - 1f));
                    norm += a;
                    a *= 0.5f;
                    ff *= 2.05f;
                }
                ridges /= norm;
                return BaseHeight + Amplitude * ridges * ridges;
            }
            case Relief.Snow:
                return BaseHeight + Amplitude * Fractal(x * f, z * f, 3);
            default:
                return BaseHeight + Amplitude * Fractal(x * f, z * f, 4);
        }
    }

    /// <summary>Value-noise octaves in 0..1.</summary>
    private float Fractal(float x, float z, int octaves)
    {
        float sum = 0f, a = 1f, norm = 0f;
        for (int o = 0; o < octaves; o++)
        {
            sum += a * TerrainMesh.ValueNoise(x, z, Seed + o);
            norm += a;
            a *= 0.45f;
            x *= 2.1f;
            z *= 2.1f;
        }
        return sum / norm;
    }

    /// <summary>The band colour at a height.</summary>
    public Color ColourAt(float h)
    {
        foreach ((float top, Color colour) in Bands)
        {
            if (h <= top)
            {
                return colour;
            }
        }
        return Bands[^1].Colour;
    }

    /// <summary>The five mission landscapes, in mission order.</summary>
    public static readonly Landscape[] Missions =
    [
        new()
        {
            Name = "Coast", Relief = Relief.Coast, Seed = 11, Amplitude = 60f, Wavelength = 420f, BaseHeight = 0f,
            Sky = new Color(0.45f, 0.66f, 0.92f), Haze = new Color(0.72f, 0.8f, 0.9f),
            Bands = [(0.05f, new Color(0.12f, 0.3f, 0.55f)), (2f, new Color(0.82f, 0.77f, 0.58f)), (18f, new Color(0.36f, 0.56f, 0.25f)),
                (34f, new Color(0.22f, 0.42f, 0.18f)), (50f, new Color(0.46f, 0.42f, 0.36f)), (999f, new Color(0.9f, 0.9f, 0.92f))],
        },
        new()
        {
            Name = "Desert", Relief = Relief.Desert, Seed = 23, Amplitude = 40f, Wavelength = 360f, BaseHeight = 2f,
            Sky = new Color(0.55f, 0.7f, 0.9f), Haze = new Color(0.86f, 0.8f, 0.68f),
            Bands = [(6f, new Color(0.86f, 0.72f, 0.48f)), (14f, new Color(0.8f, 0.64f, 0.4f)), (30f, new Color(0.7f, 0.48f, 0.3f)),
                (999f, new Color(0.6f, 0.4f, 0.26f))],
        },
        new()
        {
            Name = "Mountains", Relief = Relief.Mountains, Seed = 37, Amplitude = 170f, Wavelength = 520f, BaseHeight = 10f,
            Sky = new Color(0.4f, 0.6f, 0.9f), Haze = new Color(0.7f, 0.76f, 0.86f),
            Bands = [(30f, new Color(0.3f, 0.48f, 0.22f)), (60f, new Color(0.2f, 0.36f, 0.18f)), (105f, new Color(0.44f, 0.41f, 0.38f)),
                (125f, new Color(0.56f, 0.54f, 0.52f)), (999f, new Color(0.94f, 0.95f, 0.97f))],
        },
        new()
        {
            Name = "Snow", Relief = Relief.Snow, Seed = 41, Amplitude = 70f, Wavelength = 450f, BaseHeight = 5f,
            Sky = new Color(0.62f, 0.7f, 0.82f), Haze = new Color(0.84f, 0.86f, 0.9f),
            Bands = [(20f, new Color(0.86f, 0.89f, 0.93f)), (32f, new Color(0.3f, 0.38f, 0.34f)), (48f, new Color(0.9f, 0.92f, 0.96f)),
                (999f, new Color(0.97f, 0.98f, 1f))],
        },
        new()
        {
            Name = "Hills", Relief = Relief.Hills, Seed = 53, Amplitude = 45f, Wavelength = 380f, BaseHeight = 0f,
            Sky = new Color(0.42f, 0.62f, 0.9f), Haze = new Color(0.7f, 0.78f, 0.88f),
            Bands = [(12f, new Color(0.4f, 0.6f, 0.26f)), (22f, new Color(0.3f, 0.52f, 0.22f)), (30f, new Color(0.2f, 0.4f, 0.16f)),
                (999f, new Color(0.5f, 0.46f, 0.36f))],
        },
    ];
}
