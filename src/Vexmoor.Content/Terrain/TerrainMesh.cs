using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Content.Terrain;

/// <summary>
/// Generated rolling terrain: a height field of smooth value noise, coloured by height (meadow, forest,
/// rock, snow), cut into square chunk meshes.
/// </summary>
public static class TerrainMesh
{
    /// <summary>Height in scene units at a point of the plane.</summary>
    public static float Height(float x, float z, int seed = 7)
    {
        float h = 0f, amplitude = 28f, frequency = 1f / 380f;
        for (int octave = 0; octave < 4; octave++)
        {
            h += amplitude * (ValueNoise(x * frequency, z * frequency, seed + octave) - 0.35f);
            amplitude *= 0.45f;
            frequency *= 2.1f;
        }
        return System.Math.Max(h, 0f);
    }

    /// <summary>
    /// One chunk: <paramref name="cells"/> x <paramref name="cells"/> squares of <paramref name="cellSize"/>, its
    /// lower corner at (x0, z0). Two triangles per square.
    /// </summary>
    public static Mesh Chunk(string name, float x0, float z0, int cells, float cellSize, int seed = 7)
    {
        int n = cells + 1;
        var vertices = new Vector3[n * n];
        var colors = new Color32[n * n];
        for (int j = 0; j < n; j++)
        {
            for (int i = 0; i < n; i++)
            {
                float x = x0 + i * cellSize, z = z0 + j * cellSize;
                float h = Height(x, z, seed);
                vertices[j * n + i] = new Vector3(x, h, z);
                // the lattice of the whole terrain, so that neighbouring chunks agree on their shared edge
                colors[j * n + i] = ColorAt(h, Hash((int)MathF.Round(x / cellSize), (int)MathF.Round(z / cellSize), seed));
            }
        }
        var indices = GridIndices(cells);
        var mesh = new Mesh(name, vertices, indices) { Colors = colors };
        // normals from the height field itself, so that lighting has no seam where chunks meet
        for (int v = 0; v < vertices.Length; v++)
        {
            mesh.Normals[v] = Normal(vertices[v].X, vertices[v].Z, cellSize, seed);
        }

        return mesh;
    }

    /// <summary>Two triangles for each cell of a square grid of (cells + 1)² vertices laid out row by row.</summary>
    internal static int[] GridIndices(int cells)
    {
        int n = cells + 1;
        var indices = new int[cells * cells * 6];
        int k = 0;
        for (int j = 0; j < cells; j++)
        {
            for (int i = 0; i < cells; i++)
            {
                int v00 = j * n + i, v10 = v00 + 1, v01 = v00 + n, v11 = v01 + 1;
                indices[k++] = v00;
                indices[k++] = v01;
                indices[k++] = v10;
                indices[k++] = v10;
                indices[k++] = v01;
                indices[k++] = v11;
            }
        }
        return indices;
    }

    /// <summary>The surface normal at a point, from central differences over <paramref name="step"/>.</summary>
    public static Vector3 Normal(float x, float z, float step, int seed = 7)
    {
        float dx = Height(x + step, z, seed) - Height(x - step, z, seed);
        float dz = Height(x, z + step, seed) - Height(x, z - step, seed);
        return Vector3.Normalize(new Vector3(-dx, 2f * step, -dz));
    }

    private static Color32 ColorAt(float h, float jitter)
    {
        float j = 0.9f + 0.2f * jitter;
        Color c = h switch
        {
            < 12f => new Color(0.36f, 0.55f, 0.24f),
            < 21f => new Color(0.22f, 0.42f, 0.18f),
            < 27f => new Color(0.45f, 0.40f, 0.33f),
            _ => new Color(0.92f, 0.93f, 0.95f),
        };
        return new Color(c.R * j, c.G * j, c.B * j).ToColor32();
    }

    internal static float ValueNoise(float x, float z, int seed)
    {
        int xi = (int)MathF.Floor(x), zi = (int)MathF.Floor(z);
        float fx = x - xi, fz = z - zi;
        float sx = fx * fx * (3 - 2 * fx), sz = fz * fz * (3 - 2 * fz);
        float a = Hash(xi, zi, seed), b = Hash(xi + 1, zi, seed), c = Hash(xi, zi + 1, seed), d = Hash(xi + 1, zi + 1, seed);
        return a + (b - a) * sx + (c - a) * sz + (a - b - c + d) * sx * sz;
    }

    /// <summary>A repeatable value in 0..1 for a lattice point.</summary>
    internal static float Hash(int x, int z, int seed)
    {
        unchecked
        {
            uint h = (uint)x * 374761393u + (uint)z * 668265263u + (uint)seed * 2246822519u;
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }
}
