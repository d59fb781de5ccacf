/*
 * Checks the ranges, degenerate arguments, chance rolls and repeatability of the static GameRandom
 * generator. The constructor seeds it and Dispose resets GameState, and xUnit runs that pair
 * around each test case, so a case starts from the same point in the sequence. The generator is
 * shared static state, hence the named collection: xUnit does not run classes of one collection in
 * parallel, which keeps their draws from interleaving.
 */
using Vexmoor.Math;

namespace Vexmoor.Tests.Math;

[Collection(StaticStateCollection.Name)]
public sealed class GameRandomTests : IDisposable
{
    public GameRandomTests() => GameRandom.SetSeed(12345);

    public void Dispose() => GameState.Reset();

    [Fact]
    public void DrawsStayInTheirRanges()
    {
        // Gathers the distinct results so the count at the end proves that 0 to 6 all turn up,
        // which bounds checks alone would not.
        var seen = new HashSet<int>();
        for (int n = 0; n < 5000; n++)
        {
            int a = GameRandom.GetRandom(7);
            Assert.InRange(a, 0, 6);
            seen.Add(a);
            Assert.InRange(GameRandom.GetRandomRange(-3, 2), -3, 2);
            double d = GameRandom.GetRandom(2.5);
            Assert.True(d >= 0.0 && d < 2.5);
            double r = GameRandom.GetRandomRange(-1.0, 3.0);
            Assert.True(r >= -1.0 && r < 3.0);
            float f = GameRandom.GetRandomRange(1.0f, 2.0f);
            // The float form is allowed to return its upper bound, unlike the double form checked
            // above it.
            Assert.True(f >= 1.0f && f <= 2.0f);
            Vector3D v = GameRandom.GetRandomVector3(4.0);
            Assert.True(v.x >= -4.0 && v.x < 4.0 && v.y >= -4.0 && v.y < 4.0 && v.z >= -4.0 && v.z < 4.0);
            Vector2D w = GameRandom.GetRandomVector2(1.0);
            Assert.True(w.x >= -1.0 && w.x < 1.0 && w.y >= -1.0 && w.y < 1.0);
        }
        Assert.Equal(7, seen.Count);
    }

    [Fact]
    public void DegenerateRangesAndFullRange()
    {
        for (int n = 0; n < 100; n++)
        {
            Assert.Equal(3, GameRandom.GetRandomRange(3, 3));
            Assert.Equal(0, GameRandom.GetRandom(0));
            Assert.Equal(0, GameRandom.GetRandom(1));
            Assert.Equal(0, GameRandom.GetRandom(-4));
            // This span holds 2^32 values, more than an int can count, so the call proves that
            // computing the width does not throw.
            _ = GameRandom.GetRandomRange(int.MinValue, int.MaxValue);
        }
        Assert.Equal(5, GameRandom.GetRandomRange(5, 1)); // out of contract: the lower end
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-5, false)]
    [InlineData(100, true)]
    [InlineData(250, true)]
    public void ChanceEndsAreCertain(int percent, bool expected)
    {
        for (int n = 0; n < 200; n++)
        {
            // The int and double overloads are drawn in turn; 200 repeats give a rare wrong answer
            // at a certain end a chance to show.
            Assert.Equal(expected, GameRandom.CheckChance(percent));
            Assert.Equal(expected, GameRandom.CheckChance((double)percent));
        }
    }

    [Fact]
    public void ChanceMatchesItsPercentOnAverage()
    {
        int hitsInt = 0, hitsReal = 0;
        const int draws = 20000;
        for (int n = 0; n < draws; n++)
        {
            hitsInt += GameRandom.CheckChance(30) ? 1 : 0;
            hitsReal += GameRandom.CheckChance(30.0) ? 1 : 0;
        }
        // With 20000 draws at 30 percent the standard deviation is about 0.0032, so a margin of
        // 0.02 is roughly six of them.
        Assert.InRange(hitsInt / (double)draws, 0.28, 0.32);
        Assert.InRange(hitsReal / (double)draws, 0.28, 0.32);
    }

    [Fact]
    public void ASeedRepeatsItsSequence()
    {
        GameRandom.SetSeed(99);
        // ToArray forces the draws here; a lazy query would run after the second SetSeed and spoil
        // the comparison.
        double[] first = Enumerable.Range(0, 10).Select(_ => GameRandom.GetRandom(1.0)).ToArray();
        GameRandom.SetSeed(99);
        double[] second = Enumerable.Range(0, 10).Select(_ => GameRandom.GetRandom(1.0)).ToArray();
        Assert.Equal(first, second);
        // A generator stuck on one value would also repeat itself, so the sequence must vary too.
        Assert.True(first.Distinct().Count() > 5);
    }
}
