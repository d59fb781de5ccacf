using Vexmoor.Engine.Services;

namespace Vexmoor.Career;

/// <summary>
/// The game's leaderboard and achievements as registered on the game-services platform: the game's own
/// key, the identifier the platform issued for it and its title. Only these 15 keys ever reach the
/// platform; every other key the game reports has no identifier and sends nothing.
/// </summary>
public static class GameServicesIds
{
    /// <summary>The one leaderboard: the career's experience.</summary>
    public const string HighScoreKey = "highscore";

    /// <summary>Key, platform identifier, title; the leaderboard first, then the achievements.</summary>
    public static readonly IReadOnlyList<(string Key, string Id, string Title)> Entries =
    [
        (HighScoreKey, "lb.vexmoor.experience", "Experience"),
        ("ach001", "ach.vexmoor.kills5", "First five kills"),
        ("ach002", "ach.vexmoor.kills25", "Twenty-five kills"),
        ("m_ach001", "ach.vexmoor.mission5air", "Five air kills in one sortie"),
        ("ach003", "ach.vexmoor.kills100", "A hundred kills"),
        ("ach004", "ach.vexmoor.level10", "Level 10"),
        ("ach005", "ach.vexmoor.level25", "Level 25"),
        ("ach006", "ach.vexmoor.level50", "Level 50"),
        ("ach011", "ach.vexmoor.level100", "Level 100"),
        ("camp001", "ach.vexmoor.europe1", "Cold War over Europe: campaign complete"),
        ("medal001", "ach.vexmoor.medal.usaf", "Air Force medal"),
        ("medal002", "ach.vexmoor.medal.usn", "Navy and Marines medal"),
        ("medal003", "ach.vexmoor.medal.commonwealth", "Commonwealth medal"),
        ("medal004", "ach.vexmoor.medal.soviet", "Soviet and Russian medal"),
        ("wings013", "ach.vexmoor.wings50", "Fifty aircraft"),
    ];

    /// <summary>The table from key to platform identifier, in the order above.</summary>
    public static Dictionary<string, string> BuildTable()
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, id, _) in Entries)
        {
            table[key] = id;
        }

        return table;
    }

    /// <summary>The client configuration the platform is activated with: saved games on, the entries above.</summary>
    public static ClientConfiguration Configuration() => new(
        savedGamesEnabled: true,
        achievements: Entries.Where(e => e.Key != HighScoreKey).Select(e => KeyValuePair.Create(e.Id, e.Title)),
        leaderboards: Entries.Where(e => e.Key == HighScoreKey).Select(e => KeyValuePair.Create(e.Id, e.Title)));
}
