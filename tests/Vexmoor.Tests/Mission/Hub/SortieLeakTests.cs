using Vexmoor.Trials;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// Two identical seeded sorties flown one after the other in one process: whatever the first leaves behind in
/// the process-wide state must be undone by the game-wide reset, so the second flies the same fight.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class SortieLeakTests
{
    [Fact]
    public void TwoIdenticalSeededSortiesBackToBackGiveTheSameLogAndScore()
    {
        var options = new SortieOptions { Seconds = 120.0 };
        SortieResult first = SortieBench.Fly(options);
        SortieResult second = SortieBench.Fly(options);
        GameState.Reset();

        Assert.Contains(first.Log, line => line.Contains("AirKill", StringComparison.Ordinal));
        Assert.Equal(string.Join("\n", first.Log), string.Join("\n", second.Log));
        Assert.Equal((first.Kills, first.Score, first.PlayerHits, first.PlayerLost),
            (second.Kills, second.Score, second.PlayerHits, second.PlayerLost));
    }
}
