using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Content.Terrain;

/// <summary>
/// Each frame, after the camera has moved, draws every terrain chunk at the level of detail its distance from the
/// main camera calls for: full detail close by, coarser further out. A chunk's renderer is given its mesh when its
/// level changes and keeps it while the level stays.
/// </summary>
public sealed class TerrainChunkLod : Component
{
    /// <summary>One drawn chunk: its renderer, its meshes finest first and its centre.</summary>
    public sealed record Chunk(MeshRenderer Renderer, Mesh[] Levels, Vector3 Centre);

    /// <summary>Horizontal distance from the camera to a chunk's centre up to which each level is drawn, scene units.</summary>
    public static readonly float[] LevelRanges = [520f, 1100f];

    public Chunk[] Chunks = [];

    // the chunks' centres and the level each renderer was last given, side by side for the frame's loop
    private Chunk[]? _laidOut;
    private Vector2[] _centres = [];
    private int[] _levels = [];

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
        if (!ReferenceEquals(_laidOut, Chunks))
        {
            LayOut();
        }
        Vector2[] centres = _centres;
        int[] levels = _levels;
        for (int i = 0; i < centres.Length; i++)
        {
            float d = new Vector2(centres[i].X - eye.X, centres[i].Y - eye.Z).Length();
            int level = LevelFor(d);
            // only a chunk whose level changed touches its renderer
            if (level != levels[i])
            {
                Chunk c = Chunks[i];
                levels[i] = level;
                c.Renderer.Mesh = c.Levels[System.Math.Min(level, c.Levels.Length - 1)];
            }
        }
    }

    /// <summary>Takes the centres of a new set of chunks; each renderer is given its level at the next choice.</summary>
    private void LayOut()
    {
        _laidOut = Chunks;
        _centres = new Vector2[Chunks.Length];
        _levels = new int[Chunks.Length];
        for (int i = 0; i < Chunks.Length; i++)
        {
            _centres[i] = new Vector2(Chunks[i].Centre.X, Chunks[i].Centre.Z);
            _levels[i] = -1;
        }
    }
}
