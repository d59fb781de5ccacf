/*
 * Checks which mesh each terrain chunk shows as the camera moves, and the float arithmetic that
 * the choice rests on. FlyAbout builds a grid of chunks, moves the camera along a path and, after
 * every frame, compares each renderer's mesh with the level LevelFor gives for the distance. The
 * other two tests show that comparing squared lengths with SquaredRangeLimit decides exactly as
 * comparing lengths with the range does. The level ranges are static and edited in place, so they
 * are put back after each flight.
 */
using System.Numerics;
using Vexmoor.Content.Terrain;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Content;

/// <summary>The terrain's level-of-detail choice as the camera moves.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class TerrainChunkLodTests : IDisposable
{
    private readonly HeadlessHost host = new(960, 640);

    public void Dispose() => EngineRuntime.Reset();

    [Theory]
    [InlineData(520f, 1100f)]
    [InlineData(1100f, 520f)]   // falling ranges: a chunk beyond the first is at the last level
    [InlineData(700f, 700f)]
    public void AsTheCameraFliesAboutEveryChunkShowsTheLevelOfItsDistance(float first, float second)
    {
        // The spread makes a copy; a plain reference would change along with the two writes below
        // and leave nothing to restore.
        float[] ranges = [.. TerrainChunkLod.LevelRanges];
        TerrainChunkLod.LevelRanges[0] = first;
        TerrainChunkLod.LevelRanges[1] = second;
        try
        {
            // with the game's own ranges every chunk changes its level on the way
            FlyAbout(everyChunkChanges: first < second);
        }
        finally
        {
            ranges.CopyTo(TerrainChunkLod.LevelRanges, 0);
        }
    }

    private void FlyAbout(bool everyChunkChanges)
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        var terrain = new SceneObject("Terrain");
        var chunks = new List<TerrainChunkLod.Chunk>();
        for (int cz = 0; cz < 6; cz++)
        {
            for (int cx = 0; cx < 6; cx++)
            {
                // the last chunk has fewer levels than the ranges: it keeps its coarsest one further out
                int count = cx == 5 && cz == 5 ? 2 : 3;
                // Each level is a mesh object of its own, because the check goes by identity. One
                // triangle is enough for that.
                Mesh[] levels = [.. Enumerable.Range(0, count).Select(l => new Mesh($"chunk {cx} {cz} level {l}", [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], [0, 1, 2]))];
                var chunk = new SceneObject("Chunk", terrain.Transform);
                // The renderer starts on the coarsest mesh, so a near chunk is right only if the
                // component has changed it.
                MeshRenderer renderer = chunk.AddComponent<MeshRenderer>(r => r.Mesh = levels[^1]);
                // Centres run from -1000 to 1000 in steps of 400 on both axes. The chunk objects
                // themselves aren't moved there.
                chunks.Add(new TerrainChunkLod.Chunk(renderer, levels, new Vector3(cx * 400f - 1000f, 0f, cz * 400f - 1000f)));
            }
        }
        TerrainChunkLod lod = terrain.AddComponent<TerrainChunkLod>(l => l.Chunks = [.. chunks]);
        // out and back across each level's range and past its edge, with frames standing still
        Vector3[] path = [new(0f, 300f, 0f), new(0f, 300f, 0f), new(400f, 200f, -300f), new(1500f, 500f, 900f), new(-2600f, 80f, 2400f),
            new(-700f, 900f, 100f), new(-850f, 100f, -950f), new(0f, 300f, 0f), new(9000f, 300f, -9000f), new(9000f, 300f, -9000f), new(35f, 20f, -60f)];
        var shown = new HashSet<Mesh>();
        foreach (Vector3 eye in path)
        {
            camera.Transform.Position = eye;
            host.RunFrame();
            foreach (TerrainChunkLod.Chunk c in lod.Chunks)
            {
                // Height is left out: from (0, 300, 0) a centre at (200, 0, 200) is about 283
                // away, not 412.
                float d = new Vector2(c.Centre.X - eye.X, c.Centre.Z - eye.Z).Length();
                Assert.Same(c.Levels[System.Math.Min(TerrainChunkLod.LevelFor(d), c.Levels.Length - 1)], c.Renderer.Mesh);
                shown.Add(c.Renderer.Mesh!);
            }
        }
        if (everyChunkChanges)
        {
            // A flight that never changed a chunk's mesh would prove little, so at least two
            // levels of each must have been seen.
            Assert.All(chunks, c => Assert.True(c.Levels.Count(shown.Contains) > 1, c.Levels[0].Name));
        }
    }

    [Fact]
    public void AnOffsetsLengthIsTheSquareRootOfItsSquaredLength()
    {
        // the choice compares squared lengths where the levels are defined on lengths
        var random = new System.Random(5);
        // The fixed seed gives the same offsets on each run, with both parts between -3000 and
        // 3000.
        for (int k = 0; k < 20000; k++)
        {
            var v = new Vector2((float)(random.NextDouble() - 0.5) * 6000f, (float)(random.NextDouble() - 0.5) * 6000f);
            // The bits are compared because a difference of one rounding step could already tip a
            // chunk at the edge of a range.
            Assert.Equal(BitConverter.SingleToInt32Bits(v.Length()), BitConverter.SingleToInt32Bits(MathF.Sqrt(v.LengthSquared())));
        }
    }

    [Theory]
    [InlineData(520f)]
    [InlineData(1100f)]
    [InlineData(0f)]
    [InlineData(1e-30f)]
    [InlineData(3.3f)]
    [InlineData(7777.77f)]
    [InlineData(1.8446742e19f)]
    [InlineData(1e30f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void ASquaredDistanceIsWithinTheSquaredLimitExactlyWhenItsDistanceIsWithinTheRange(float range)
    {
        float limit = TerrainChunkLod.SquaredRangeLimit(range);
        // The square of 1e30 overflows and is cut to the largest finite float, so its neighbours
        // are still tried. A NaN range stays NaN and skips the loop below.
        float square = System.Math.Min(range * range, float.MaxValue);
        var squares = new List<float> { 0f, float.Epsilon, 1f, float.MaxValue, float.PositiveInfinity, float.NaN, limit };
        if (float.IsFinite(square) && square >= 0f)
        {
            // every squared distance within a few hundred steps of the square of the range, either side
            float below = square, above = square;
            for (int k = 0; k < 300; k++)
            {
                squares.Add(below = MathF.BitDecrement(below));
                squares.Add(above = MathF.BitIncrement(above));
            }
        }
        // Stepping down from a square of 0 gives negative values, which no squared distance can
        // have. The negated test drops those but keeps NaN.
        foreach (float s in squares.Where(s => !(s < 0f)))
        {
            // The two comparisons must agree, whether true or false. For a range of -1 or NaN the
            // left one is false throughout, so the limit must turn away even a squared distance of
            // 0.
            Assert.True(MathF.Sqrt(s) <= range == s <= limit, $"squared distance {s:R}, range {range:R}, limit {limit:R}");
        }
    }
}
