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

    // the ranges as last seen and, for each, the largest squared distance whose square root lies within it
    private float[] _rangesSeen = [];
    private float[] _squaredLimits = [];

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

    /// <summary>
    /// The largest squared distance whose square root (as <see cref="MathF.Sqrt"/> rounds it) is at or below
    /// <paramref name="range"/>: a squared distance s is at or below it exactly when its distance is within the range,
    /// since the rounded square root never falls as s grows. Minus infinity for a range below zero or not a number,
    /// which no distance is within.
    /// </summary>
    public static float SquaredRangeLimit(float range)
    {
        if (!(range >= 0f))
        {
            return float.NegativeInfinity;
        }
        if (float.IsPositiveInfinity(range))
        {
            return float.PositiveInfinity;
        }
        // the rounded square of the range lies within a step or two of the limit
        float limit = System.Math.Min(range * range, float.MaxValue);
        while (MathF.Sqrt(limit) > range)
        {
            limit = MathF.BitDecrement(limit);
        }
        while (MathF.Sqrt(MathF.BitIncrement(limit)) <= range)
        {
            limit = MathF.BitIncrement(limit);
        }
        return limit;
    }

    /// <summary>The squared limits of <see cref="LevelRanges"/>, worked out again when a range has changed.</summary>
    private float[] SquaredLimits()
    {
        float[] ranges = LevelRanges;
        bool same = ranges.Length == _rangesSeen.Length;
        for (int l = 0; same && l < ranges.Length; l++)
        {
            same = BitConverter.SingleToInt32Bits(ranges[l]) == BitConverter.SingleToInt32Bits(_rangesSeen[l]);
        }
        if (!same)
        {
            _rangesSeen = (float[])ranges.Clone();
            _squaredLimits = Array.ConvertAll(_rangesSeen, SquaredRangeLimit);
        }
        return _squaredLimits;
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
        float[] limits = SquaredLimits();
        for (int i = 0; i < centres.Length; i++)
        {
            // the squared distance against the squared limits: the level of LevelFor at its square root, without the root
            float squared = new Vector2(centres[i].X - eye.X, centres[i].Y - eye.Z).LengthSquared();
            int level = 0;
            while (level < limits.Length && !(squared <= limits[level]))
            {
                level++;
            }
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
