using System.Numerics;
using Vexmoor.Content.Meshes;
using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Content.Terrain;

/// <summary>
/// Builds a landscape into the scene: the object "TerrainMesh" with one collider mesh for height and line of sight,
/// its drawn surface in square chunks, each with three levels of detail, and flat ground around it to the horizon.
/// </summary>
public static class LandscapeTerrain
{
    /// <summary>Chunks along each side.</summary>
    public const int ChunksPerSide = 8;

    /// <summary>Cells along each side of a chunk at full detail.</summary>
    public const int CellsPerChunk = 24;

    /// <summary>Cells along each side of a chunk at each level of detail, finest first.</summary>
    public static readonly int[] LodCells = [24, 8, 4];

    /// <summary>Cells along each side of the collider (the full-detail grid).</summary>
    public const int ColliderCells = ChunksPerSide * CellsPerChunk;

    /// <summary>Side of one full-detail cell, scene units.</summary>
    public const float CellSize = 2f * Landscape.HalfSize / ColliderCells;

    /// <summary>Half the side of the flat ground around the landscape, scene units.</summary>
    public const float OuterHalfSize = 20000f;

    public static SceneObject Build(Landscape land)
    {
        var terrain = new SceneObject(TerrainProbe.TerrainObjectName);
        Mesh collision = Grid(land, "TerrainCollider", -Landscape.HalfSize, -Landscape.HalfSize, ColliderCells, CellSize);
        terrain.AddComponent<MeshCollider>(c => c.Mesh = collision);

        float chunkSize = CellsPerChunk * CellSize;
        var chunks = new List<TerrainChunkLod.Chunk>();
        for (int cz = 0; cz < ChunksPerSide; cz++)
        {
            for (int cx = 0; cx < ChunksPerSide; cx++)
            {
                float x0 = -Landscape.HalfSize + cx * chunkSize, z0 = -Landscape.HalfSize + cz * chunkSize;
                var levels = new Mesh[LodCells.Length];
                for (int l = 0; l < levels.Length; l++)
                {
                    levels[l] = Grid(land, "TerrainChunk", x0, z0, LodCells[l], chunkSize / LodCells[l]);
                }
                var chunk = new SceneObject("TerrainChunk", terrain.Transform);
                MeshRenderer renderer = chunk.AddComponent<MeshRenderer>(r => r.Mesh = levels[^1]);
                chunks.Add(new TerrainChunkLod.Chunk(renderer, levels, new Vector3(x0 + chunkSize / 2f, 0f, z0 + chunkSize / 2f)));
            }
        }
        terrain.AddComponent<TerrainChunkLod>(l => l.Chunks = chunks.ToArray());

        var outer = new SceneObject("OuterGround", terrain.Transform);
        Mesh ground = OuterGround(land);
        outer.AddComponent<MeshRenderer>(r => r.Mesh = ground);
        return terrain;
    }

    /// <summary>A height-field grid of the landscape, its lower corner at (x0, z0); two triangles a cell.</summary>
    public static Mesh Grid(Landscape land, string name, float x0, float z0, int cells, float cellSize)
    {
        int n = cells + 1;
        var vertices = new Vector3[n * n];
        var colours = new Color32[n * n];
        for (int j = 0; j < n; j++)
        {
            for (int i = 0; i < n; i++)
            {
                float x = x0 + i * cellSize, z = z0 + j * cellSize;
                float h = land.Height(x, z);
                vertices[j * n + i] = new Vector3(x, h, z);
                float jitter = 0.92f + 0.16f * TerrainMesh.Hash((int)MathF.Round(x / CellSize), (int)MathF.Round(z / CellSize), land.Seed);
                Color c = land.ColourAt(h);
                colours[j * n + i] = new Color(c.R * jitter, c.G * jitter, c.B * jitter).ToColor32();
            }
        }
        int[] indices = TerrainMesh.GridIndices(cells);
        var mesh = new Mesh(name, vertices, indices) { Colors = colours };
        for (int v = 0; v < vertices.Length; v++)
        {
            float x = vertices[v].X, z = vertices[v].Z;
            float dx = land.Height(x + CellSize, z) - land.Height(x - CellSize, z);
            float dz = land.Height(x, z + CellSize) - land.Height(x, z - CellSize);
            mesh.Normals[v] = Vector3.Normalize(new Vector3(-dx, 2f * CellSize, -dz));
        }
        return mesh;
    }

    /// <summary>A flat square ring around the landscape at its base height, slightly below so the edges do not flicker.</summary>
    private static Mesh OuterGround(Landscape land)
    {
        float y = land.BaseHeight - 0.3f, a = Landscape.HalfSize, b = OuterHalfSize;
        Color32 c = land.OuterColour.ToColor32();
        var builder = new MeshBuilder();
        var up = new Vector3(0f, -1000f, 0f);
        Vector3 P(float x, float z) => new(x, y, z);
        builder.OutwardQuad(P(-b, -b), P(b, -b), P(b, -a), P(-b, -a), up, c);
        builder.OutwardQuad(P(-b, a), P(b, a), P(b, b), P(-b, b), up, c);
        builder.OutwardQuad(P(-b, -a), P(-a, -a), P(-a, a), P(-b, a), up, c);
        builder.OutwardQuad(P(a, -a), P(b, -a), P(b, a), P(a, a), up, c);
        Mesh mesh = builder.Build("OuterGround");
        Array.Fill(mesh.Normals, Vector3.UnitY);
        return mesh;
    }
}
