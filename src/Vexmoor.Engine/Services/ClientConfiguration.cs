namespace Vexmoor.Engine.Services;

/// <summary>
/// What the game tells the game-services platform when it activates it: whether saved games are used,
/// and the achievements and leaderboards it has on the platform (identifier to title), as a developer
/// would enter them in the platform's console. Reports under other identifiers are refused.
/// </summary>
public sealed class ClientConfiguration
{
    public ClientConfiguration(bool savedGamesEnabled, IEnumerable<KeyValuePair<string, string>> achievements, IEnumerable<KeyValuePair<string, string>> leaderboards)
    {
        SavedGamesEnabled = savedGamesEnabled;
        Achievements = Copy(achievements);
        Leaderboards = Copy(leaderboards);
    }

    public bool SavedGamesEnabled { get; }

    /// <summary>Achievement identifier to title, in the order given.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Achievements { get; }

    /// <summary>Leaderboard identifier to title, in the order given.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Leaderboards { get; }

    internal bool HasAchievement(string? id) => id != null && Achievements.Any(a => a.Key == id);

    internal bool HasLeaderboard(string? id) => id != null && Leaderboards.Any(l => l.Key == id);

    private static KeyValuePair<string, string>[] Copy(IEnumerable<KeyValuePair<string, string>> items) =>
        [.. (items ?? []).Where(i => !string.IsNullOrEmpty(i.Key)).DistinctBy(i => i.Key)];
}
