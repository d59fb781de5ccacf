namespace Vexmoor.Career;

/// <summary>
/// Posts the career's experience to the one leaderboard and keeps the best mission score of each aircraft
/// era ("HighScore1" to "HighScore4", eras by the first service year of the player's aircraft type).
/// Does nothing while signed out.
/// </summary>
public static class HighScores
{
    /// <summary>Experience below this is not posted to the leaderboard.</summary>
    public const int MinPostedXp = 50;

    private static readonly int[] bestByEra = new int[4];
    private static bool bestsLoaded;

    /// <summary>The era (1 to 4) of an aircraft type first in service in <paramref name="firstYear"/>.</summary>
    public static int EraOf(int firstYear) => firstYear < 1960 ? 1 : firstYear < 1970 ? 2 : firstYear < 1980 ? 3 : 4;

    /// <summary>The era's leaderboard key, "high01" to "high04".</summary>
    public static string LeaderboardKey(int era) => "high0" + (char)('0' + era);

    /// <summary>The stored best of an era (1 to 4), read on first use.</summary>
    public static int Best(int era)
    {
        LoadBests();
        return bestByEra[era - 1];
    }

    /// <summary>The finished mission's scores (from the mission report), when signed in.</summary>
    public static void ReportMissionScore(MissionResult mission)
    {
        if (GameServices.IsSignedIn())
        {
            PostScores(mission);
        }
    }

    private static void PostScores(MissionResult mission)
    {
        var xp = Career.xp;
        if (xp > Career.MaxXp || Career.level > Career.MaxLevel || mission.Score < 1)
        {
            return;
        }

        if (xp >= MinPostedXp)
        {
            GameServices.ReportHighScore(xp);
        }

        if (xp < 1 || mission.Score > AchievementTracker.MaxMedalScore || mission.PlayerType == null)
        {
            return;
        }

        LoadBests();
        var era = EraOf(mission.PlayerType.firstYear);
        if (bestByEra[era - 1] >= mission.Score)
        {
            return;
        }

        bestByEra[era - 1] = mission.Score;
        GameServices.ReportScore(LeaderboardKey(era), mission.Score);
        for (int e = 1; e <= 4; e++)
        {
            PreferenceStore.SetInt(PreferenceStore.HighScoreKey(e), bestByEra[e - 1]);
        }
    }

    private static void LoadBests()
    {
        if (bestsLoaded)
        {
            return;
        }

        for (int e = 1; e <= 4; e++)
        {
            bestByEra[e - 1] = PreferenceStore.GetInt(PreferenceStore.HighScoreKey(e));
        }

        bestsLoaded = true;
    }

    /// <summary>Forgets the bests read (tests).</summary>
    public static void Reset()
    {
        Array.Clear(bestByEra);
        bestsLoaded = false;
    }
}
