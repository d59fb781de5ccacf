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

    /// <summary>
    /// The meshes of a landscape's terrain, made before its objects: the collider with its lookup of triangles by cell,
    /// and each chunk's levels.
    /// </summary>
    public sealed class Meshes
    {
        public Mesh? Collider;
        public MeshCollider.Lookup? ColliderLookup;

        /// <summary>Each chunk's meshes finest first, row by row from the lower corner.</summary>
        public readonly Mesh[]?[] Chunks = new Mesh[]?[ChunksPerSide * ChunksPerSide];
    }

    /// <summary>Builds the terrain into the scene, its meshes made at once.</summary>
    public static SceneObject Build(Landscape land) => Build(land, MakeMeshes(land));

    /// <summary>The terrain's meshes, made here on the calling thread.</summary>
    public static Meshes MakeMeshes(Landscape land)
    {
        Mesh collider = ColliderGrid(land);
        var meshes = new Meshes { Collider = collider, ColliderLookup = MeshCollider.MakeLookup(collider) };
        for (int i = 0; i < meshes.Chunks.Length; i++)
        {
            meshes.Chunks[i] = ChunkLevels(land, i);
        }
        return meshes;
    }

    /// <summary>
    /// Adds to a scene's preparation the jobs that make the terrain's meshes, each a pure computation of the
    /// landscape's heights run on a worker thread; the meshes it returns are filled in as the jobs are handed back.
    /// </summary>
    public static Meshes Prepare(SceneBuild build, Landscape land)
    {
        var meshes = new Meshes();
        build.Prepare(() =>
        {
            Mesh collider = ColliderGrid(land);
            return (collider, MeshCollider.MakeLookup(collider));
        }, made => (meshes.Collider, meshes.ColliderLookup) = made);
        for (int i = 0; i < meshes.Chunks.Length; i++)
        {
            int chunk = i;
            build.Prepare(() => ChunkLevels(land, chunk), levels => meshes.Chunks[chunk] = levels);
        }
        return meshes;
    }

    /// <summary>
    /// Makes the terrain's objects from its meshes: the object "TerrainMesh" with its collider, a child for each chunk
    /// and the flat ground around them.
    /// </summary>
    public static SceneObject Build(Landscape land, Meshes meshes)
    {
        var terrain = new SceneObject(TerrainProbe.TerrainObjectName);
        Mesh collision = meshes.Collider ?? throw new InvalidOperationException("The terrain's collider mesh has not been made.");
        MeshCollider.Lookup? lookup = meshes.ColliderLookup;
        terrain.AddComponent<MeshCollider>(c =>
        {
            if (lookup != null)
            {
                c.SetMesh(collision, lookup);
            }
            else
            {
                c.Mesh = collision;
            }
        });

        var chunks = new List<TerrainChunkLod.Chunk>();
        for (int i = 0; i < meshes.Chunks.Length; i++)
        {
            Mesh[] levels = meshes.Chunks[i] ?? throw new InvalidOperationException("A terrain chunk's meshes have not been made.");
            (float x0, float z0) = ChunkCorner(i);
            var chunk = new SceneObject("TerrainChunk", terrain.Transform);
            MeshRenderer renderer = chunk.AddComponent<MeshRenderer>(r => r.Mesh = levels[^1]);
            chunks.Add(new TerrainChunkLod.Chunk(renderer, levels, new Vector3(x0 + ChunkSize / 2f, 0f, z0 + ChunkSize / 2f)));
        }
        terrain.AddComponent<TerrainChunkLod>(l => l.Chunks = chunks.ToArray());

        var outer = new SceneObject("OuterGround", terrain.Transform);
        Mesh ground = OuterGround(land);
        outer.AddComponent<MeshRenderer>(r => r.Mesh = ground);
        return terrain;
    }

    /// <summary>Side of one chunk, scene units.</summary>
    private const float ChunkSize = CellsPerChunk * CellSize;

    /// <summary>The lower corner of a chunk, numbered row by row from the landscape's lower corner.</summary>
    private static (float X0, float Z0) ChunkCorner(int chunk) =>
        (-Landscape.HalfSize + chunk % ChunksPerSide * ChunkSize, -Landscape.HalfSize + chunk / ChunksPerSide * ChunkSize);

    private static Mesh ColliderGrid(Landscape land) =>
        Grid(land, "TerrainCollider", -Landscape.HalfSize, -Landscape.HalfSize, ColliderCells, CellSize);

    /// <summary>A chunk's meshes at each level of detail, finest first.</summary>
    private static Mesh[] ChunkLevels(Landscape land, int chunk)
    {
        (float x0, float z0) = ChunkCorner(chunk);
        var levels = new Mesh[LodCells.Length];
        for (int l = 0; l < levels.Length; l++)
        {
            levels[l] = Grid(land, "TerrainChunk", x0, z0, LodCells[l], ChunkSize / LodCells[l]);
        }
        return levels;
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
