using Vexmoor.Math;
using Random = Vexmoor.Math.Random;

namespace Vexmoor.Tests.Math;

[Collection(StaticStateCollection.Name)]
public sealed class RandomTests : IDisposable
{
    public RandomTests() => Random.SetSeed(12345);

    public void Dispose() => GameState.Reset();

    [Fact]
    public void DrawsStayInTheirRanges()
    {
        var seen = new HashSet<int>();
        for (int n = 0; n < 5000; n++)
        {
            int a = Random.GetRandom(7);
            Assert.InRange(a, 0, 6);
            seen.Add(a);
            Assert.InRange(Random.GetRandomRange(-3, 2), -3, 2);
            double d = Random.GetRandom(2.5);
            Assert.True(d >= 0.0 && d < 2.5);
            double r = Random.GetRandomRange(-1.0, 3.0);
            Assert.True(r >= -1.0 && r < 3.0);
            float f = Random.GetRandomRange(1.0f, 2.0f);
            Assert.True(f >= 1.0f && f <= 2.0f);
            Vector3D v = Random.GetRandomVector3(4.0);
            Assert.True(v.x >= -4.0 && v.x < 4.0 && v.y >= -4.0 && v.y < 4.0 && v.z >= -4.0 && v.z < 4.0);
            Vector2D w = Random.GetRandomVector2(1.0);
            Assert.True(w.x >= -1.0 && w.x < 1.0 && w.y >= -1.0 && w.y < 1.0);
        }
        Assert.Equal(7, seen.Count);
    }

    [Fact]
    public void DegenerateRangesAndFullRange()
    {
        for (int n = 0; n < 100; n++)
        {
            Assert.Equal(3, Random.GetRandomRange(3, 3));
            Assert.Equal(0, Random.GetRandom(0));
            Assert.Equal(0, Random.GetRandom(1));
            Assert.Equal(0, Random.GetRandom(-4));
            _ = Random.GetRandomRange(int.MinValue, int.MaxValue);
        }
        Assert.Equal(5, Random.GetRandomRange(5, 1)); // out of contract: the lower end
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
            Assert.Equal(expected, Random.CheckChance(percent));
            Assert.Equal(expected, Random.CheckChance((double)percent));
        }
    }

    [Fact]
    public void ChanceMatchesItsPercentOnAverage()
    {
        int hitsInt = 0, hitsReal = 0;
        const int draws = 20000;
        for (int n = 0; n < draws; n++)
        {
            hitsInt += Random.CheckChance(30) ? 1 : 0;
            hitsReal += Random.CheckChance(30.0) ? 1 : 0;
        }
        Assert.InRange(hitsInt / (double)draws, 0.28, 0.32);
        Assert.InRange(hitsReal / (double)draws, 0.28, 0.32);
    }

    [Fact]
    public void ASeedRepeatsItsSequence()
    {
        Random.SetSeed(99);
        double[] first = Enumerable.Range(0, 10).Select(_ => Random.GetRandom(1.0)).ToArray();
        Random.SetSeed(99);
        double[] second = Enumerable.Range(0, 10).Select(_ => Random.GetRandom(1.0)).ToArray();
        Assert.Equal(first, second);
        Assert.True(first.Distinct().Count() > 5);
    }
}
