using Vexmoor.Trials;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// The terrain bench's own sorties: a level-15 career's waves over the mountains of Mission03 against the player's
/// F-8E under its Ace pilot, each seed one where an aircraft used to fly into a slope steeper than the pull-up's
/// climb while already pulling up. No aircraft may meet the ground, and the fight must still be on.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class TerrainSortieTests
{
    [Theory]
    [InlineData(14, 240.0)] // the player's jet, out of a dive
    [InlineData(15, 200.0)] // the player's jet
    [InlineData(16, 245.0)] // a MiG-17F
    public void NoAircraftFliesIntoTheHills(int seed, double seconds)
    {
        TerrainSortieBench.Sortie s = TerrainSortieBench.Fly(
            TerrainSortieBench.DefaultScene, TerrainSortieBench.DefaultAircraft, TerrainSortieBench.DefaultLevel, seed, seconds);
        GameState.Reset();

        Assert.True(s.EnemiesMet >= 3, $"only {s.EnemiesMet} enemies were met");
        Assert.True(s.EnemyCollisions == 0 && !s.PlayerCollision, "into the terrain" + s.Notes);
    }
}
