using Vexmoor.Trials;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// One seed's sortie in Mission01, its player's jet under its AI pilot for 60 s, reached from a menu after different
/// numbers of menu frames, loaded directly or in the background at different wall-clock paces (so that its preparation
/// spans different numbers of frames): every way flies the sortie loaded before the first frame, with the same mission
/// log and the same positions.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class SortieEntryTests
{
    /// <summary>Within 60 s this seed's sortie has a kill and hits on the player, which a shift of a step moves.</summary>
    private static readonly SortieOptions Sortie = new() { Seed = 1, Enemies = 4, Seconds = 60.0 };

    private static readonly Lazy<SortieResult> LoadedAtOnce = new(() => Fly(Sortie));

    private static SortieResult Fly(SortieOptions options)
    {
        try
        {
            return SortieBench.Fly(options);
        }
        finally
        {
            GameState.Reset();
        }
    }

    public static TheoryData<int, bool, double> Entries => new()
    {
        { 0, false, 0.0 },
        { 1, false, 0.0 },
        { 2, false, 0.0 },
        { 3, false, 0.0 },
        { 4, false, 0.0 },
        { 5, false, 0.0 },
        { 0, true, 1.0 / 60.0 },
        { 0, true, 1.0 / 30.0 },
        { 0, true, 1.0 / 25.0 },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void TheSortieIsTheSameHoweverItsSceneWasLoaded(int menuFrames, bool background, double wallFrameSeconds)
    {
        SortieResult reference = LoadedAtOnce.Value;
        Assert.Contains(reference.Log, l => l.Contains("AirKill", StringComparison.Ordinal));
        Assert.Contains(reference.Log, l => l.Contains("PlayerHit", StringComparison.Ordinal));

        SortieResult r = Fly(Sortie with { Entry = new SortieEntry(menuFrames, background, wallFrameSeconds) });

        if (background)
        {
            Assert.True(r.LoadFrames > 1, $"the background load took {r.LoadFrames} frame(s)");
        }
        Assert.Equal(string.Join("\n", reference.Log), string.Join("\n", r.Log));
        Assert.Equal(string.Join("\n", reference.Positions), string.Join("\n", r.Positions));
    }
}
