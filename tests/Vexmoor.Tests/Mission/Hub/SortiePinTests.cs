using Vexmoor.Trials;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// The sortie bench's whole fight (a level-30 career's waves against the player's jet under its Ace pilot) flown
/// with a fixed seed: its mission log, score and kills are pinned, so a change meant to make the sortie cheaper
/// cannot change what happens in it.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class SortiePinTests
{
    private static readonly string[] PinnedLog =
    [
        "0.00 EngagedEnemy MiG-17F -",
        "70.52 EngagedEnemy Su-7 -",
        "74.24 AirKill MiG-17F 20MM_MK12",
    ];

    [Fact]
    public void AFixedSeedFliesTheSameFight()
    {
        SortieResult r = SortieBench.Fly(new SortieOptions());
        GameState.Reset();

        Assert.Equal(string.Join("\n", PinnedLog), string.Join("\n", r.Log));
        Assert.Equal((1, 100, 0, false), (r.Kills, r.Score, r.PlayerHits, r.PlayerLost));
        Assert.Equal(300.0, r.Simulated, 3);
    }
}
