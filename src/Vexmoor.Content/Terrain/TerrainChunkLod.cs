using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Content.Terrain;

/// <summary>
/// Each frame, after the camera has moved, draws every terrain chunk at the level of detail its distance from the
/// main camera calls for: full detail close by, coarser further out.
/// </summary>
public sealed class TerrainChunkLod : Component
{
    /// <summary>One drawn chunk: its renderer, its meshes finest first and its centre.</summary>
    public sealed record Chunk(MeshRenderer Renderer, Mesh[] Levels, Vector3 Centre);

    /// <summary>Horizontal distance from the camera to a chunk's centre up to which each level is drawn, scene units.</summary>
    public static readonly float[] LevelRanges = [520f, 1100f];

    public Chunk[] Chunks = [];

    public override int ExecutionOrder => 1000;

    protected override void OnStart() => Choose();

    protected override void OnLateUpdate() => Choose();

    /// <summary>The level for a chunk at a horizontal distance: 0 finest.</summary>
    public static int LevelFor(float distance)
    {
        for (int l = 0; l < LevelRanges.Length; l++)
        {
            if (distance <= LevelRanges[l])
            {
                return l;
            }
        }
        return LevelRanges.Length;
    }

    private void Choose()
    {
        Camera? camera = Camera.Main;
        if (camera == null)
        {
            return;
        }
        Vector3 eye = camera.Transform.Position;
        foreach (Chunk c in Chunks)
        {
            float d = new Vector2(c.Centre.X - eye.X, c.Centre.Z - eye.Z).Length();
            int level = System.Math.Min(LevelFor(d), c.Levels.Length - 1);
            c.Renderer.Mesh = c.Levels[level];
        }
    }
}
