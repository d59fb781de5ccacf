using System.Globalization;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Engine.Services;

/// <summary>
/// The stand-in for the game-services platform: activation with a client configuration, sign-in of the
/// local player, score posts and achievement progress kept in the player's profile, the shared
/// leaderboards in the cloud folder, and the platform's achievements and leaderboard screens. Every result
/// comes back through <see cref="ServiceCallbacks"/> in a later frame, never inside the request.
/// Profiles live under <see cref="PlatformSettings.DataRoot"/>: "profiles/&lt;name&gt;/achievements.txt";
/// the leaderboards of every profile in "cloud/leaderboards.txt".
/// </summary>
public static class SocialPlatform
{
    private static readonly Lock Gate = new();
    private static readonly List<ServiceReport> ReportLog = [];
    private static PlatformSettings? settings;
    private static ClientConfiguration? configuration;
    private static bool activated;
    private static bool authenticated;
    private static int signInGeneration;

    /// <summary>The stand-in's behaviour; read from the environment on first use unless set.</summary>
    public static PlatformSettings Settings
    {
        get
        {
            lock (Gate)
            {
                return settings ??= PlatformSettings.FromEnvironment(System.Environment.GetEnvironmentVariable);
            }
        }
        set
        {
            lock (Gate)
            {
                settings = value ?? throw new ArgumentNullException(nameof(value));
            }
        }
    }

    /// <summary>The configuration the game activated the platform with; null before.</summary>
    public static ClientConfiguration? Configuration
    {
        get
        {
            lock (Gate)
            {
                return configuration;
            }
        }
    }

    public static bool IsActivated
    {
        get
        {
            lock (Gate)
            {
                return activated;
            }
        }
    }

    /// <summary>The local player is authenticated.</summary>
    public static bool IsAuthenticated
    {
        get
        {
            lock (Gate)
            {
                return authenticated;
            }
        }
    }

    /// <summary>Every score post and achievement report the game made, in order.</summary>
    public static IReadOnlyList<ServiceReport> Reports
    {
        get
        {
            lock (Gate)
            {
                return [.. ReportLog];
            }
        }
    }

    /// <summary>Initialises the platform with the game's configuration and makes it the active one.</summary>
    public static void Activate(ClientConfiguration config)
    {
        ArgumentNullException.ThrowIfNull(config);
        lock (Gate)
        {
            configuration = config;
            activated = true;
        }
    }

    /// <summary>
    /// Asks to authenticate the local player; <paramref name="onResult"/> gets the outcome in a later frame.
    /// Throws when the platform is not activated (or the settings say the call fails).
    /// </summary>
    public static void Authenticate(Action<bool> onResult)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        var s = Settings;
        int generation;
        lock (Gate)
        {
            if (!activated)
            {
                throw new InvalidOperationException("The game-services platform is not activated.");
            }

            if (s.FailAuthenticationCall)
            {
                throw new InvalidOperationException("The authentication request could not be made.");
            }

            generation = ++signInGeneration;
            if (authenticated)
            {
                ServiceCallbacks.Post(() => onResult(true));
                return;
            }
        }
        if (!NetworkReachable)
        {
            ServiceCallbacks.Post(() => onResult(false));
            return;
        }
        switch (s.SignIn)
        {
            case SignInOutcome.Succeed:
                ServiceCallbacks.Post(() =>
                {
                    if (!Answer(generation, true))
                    {
                        return;
                    }

                    onResult(true);
                }, s.SignInDelaySeconds);
                break;
            case SignInOutcome.Fail:
                ServiceCallbacks.Post(() => onResult(false), s.SignInDelaySeconds);
                break;
            case SignInOutcome.FailThenAuthenticate:
                ServiceCallbacks.Post(() => onResult(false));
                ServiceCallbacks.Post(() => Answer(generation, true), s.SignInDelaySeconds);
                break;
            case SignInOutcome.NeverAnswer:
                break;
        }
    }

    /// <summary>Marks the player authenticated unless a sign-out came after the request.</summary>
    private static bool Answer(int generation, bool success)
    {
        lock (Gate)
        {
            if (generation != signInGeneration)
            {
                return false;
            }

            authenticated = success;
            return true;
        }
    }

    /// <summary>Signs the local player out; an authentication still under way is dropped.</summary>
    public static void SignOut()
    {
        lock (Gate)
        {
            authenticated = false;
            signInGeneration++;
        }
        ServiceViews.Close();
    }

    /// <summary>Posts a score to a leaderboard; the board keeps each profile's best.</summary>
    public static void ReportScore(long score, string leaderboardId, Action<bool>? onResult = null)
    {
        var accepted = Record(ServiceReportKind.Score, leaderboardId, score, c => c.HasLeaderboard(leaderboardId));
        var s = Settings;
        ServiceCallbacks.Post(() =>
        {
            var ok = accepted && StoreBest(s, leaderboardId, score);
            onResult?.Invoke(ok);
        });
    }

    /// <summary>Reports an achievement's progress in percent (100: unlocked); progress never goes back.</summary>
    public static void ReportProgress(string achievementId, double percent, Action<bool>? onResult = null)
    {
        var accepted = Record(ServiceReportKind.AchievementProgress, achievementId, percent,
            c => c.HasAchievement(achievementId) && double.IsFinite(percent));
        var s = Settings;
        ServiceCallbacks.Post(() =>
        {
            var ok = accepted && StoreProgress(s, achievementId, percent);
            onResult?.Invoke(ok);
        });
    }

    private static bool Record(ServiceReportKind kind, string id, double value, Func<ClientConfiguration, bool> known)
    {
        lock (Gate)
        {
            var accepted = activated && authenticated && configuration != null && known(configuration) && NetworkReachable;
            ReportLog.Add(new ServiceReport(kind, id ?? "", value, accepted));
            return accepted;
        }
    }

    /// <summary>The signed-in profile's progress of an achievement in percent (0 when never reported).</summary>
    public static double AchievementProgress(string achievementId) =>
        AchievementProgress(Settings, achievementId);

    /// <summary>Every profile's best on a leaderboard, best first.</summary>
    public static IReadOnlyList<(string Profile, long Score)> LeaderboardScores(string leaderboardId)
    {
        var store = OpenLeaderboards(Settings);
        if (store == null)
        {
            return [];
        }

        var prefix = leaderboardId + "/";
        var rows = new List<(string, long)>();
        foreach (var key in store.Keys)
        {
            if (!key.StartsWith(prefix, StringComparison.Ordinal))
            {
                continue;
            }

            if (long.TryParse(store.GetString(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v))
            {
                rows.Add((key[prefix.Length..], v));
            }
        }
        return [.. rows.OrderByDescending(r => r.Item2).ThenBy(r => r.Item1, StringComparer.Ordinal)];
    }

    /// <summary>Opens the platform's achievements screen; nothing while signed out.</summary>
    public static void ShowAchievementsUI()
    {
        ClientConfiguration? config;
        lock (Gate)
        {
            if (!authenticated)
            {
                return;
            }

            config = configuration;
        }
        if (Settings.FailViewOpen)
        {
            throw new InvalidOperationException("The service screen could not be opened.");
        }

        var s = Settings;
        var rows = new List<string>();
        foreach (var (id, title) in config?.Achievements ?? [])
        {
            var p = AchievementProgress(s, id);
            rows.Add((p >= 100 ? "[x] " : "[ ] ") + title + (p > 0 && p < 100 ? "  " + p.ToString("0", CultureInfo.InvariantCulture) + "%" : ""));
        }
        ServiceViews.Open(ServiceViewKind.Achievements, null, "Achievements", rows);
    }

    /// <summary>Opens the screen of one leaderboard, or of all when the identifier is null or unknown; nothing while signed out.</summary>
    public static void ShowLeaderboardUI(string? leaderboardId)
    {
        ClientConfiguration? config;
        lock (Gate)
        {
            if (!authenticated)
            {
                return;
            }

            config = configuration;
        }
        if (Settings.FailViewOpen)
        {
            throw new InvalidOperationException("The service screen could not be opened.");
        }

        var boards = config?.Leaderboards ?? [];
        var one = boards.FirstOrDefault(b => b.Key == leaderboardId);
        var shown = one.Key != null ? [one] : boards;
        var me = Settings.ProfileName;
        var rows = new List<string>();
        foreach (var (id, title) in shown)
        {
            if (one.Key == null)
            {
                rows.Add(title);
            }

            int rank = 0;
            foreach (var (profile, score) in LeaderboardScores(id))
            {
                rank++;
                rows.Add(rank.ToString(CultureInfo.InvariantCulture) + ". " + profile + (profile == me ? " (you)" : "") + "   " + score.ToString(CultureInfo.InvariantCulture));
            }
            if (rank == 0)
            {
                rows.Add("No scores yet");
            }
        }
        ServiceViews.Open(ServiceViewKind.Leaderboard, one.Key, one.Key != null ? one.Value : "Leaderboards", rows);
    }

    internal static bool NetworkReachable => Application.InternetReachability != NetworkReachability.NotReachable;

    private static double AchievementProgress(PlatformSettings s, string id)
    {
        var path = Path.Combine(s.ProfileFolder, "achievements.txt");
        if (!File.Exists(path))
        {
            return 0;
        }

        return new FileKeyValueStore(path, () => Clock.UtcNow, "achievements").GetFloat(id);
    }

    private static bool StoreProgress(PlatformSettings s, string id, double percent)
    {
        var store = new FileKeyValueStore(Path.Combine(s.ProfileFolder, "achievements.txt"), () => Clock.UtcNow, "achievements");
        var clamped = (float)System.Math.Clamp(percent, 0, 100);
        if (store.GetFloat(id) >= clamped && store.HasKey(id))
        {
            return true;
        }

        store.SetFloat(id, clamped);
        return store.TrySave();
    }

    private static FileKeyValueStore? OpenLeaderboards(PlatformSettings s)
    {
        var path = Path.Combine(s.CloudFolder, "leaderboards.txt");
        return File.Exists(path) ? new FileKeyValueStore(path, () => Clock.UtcNow, "leaderboards") : null;
    }

    private static bool StoreBest(PlatformSettings s, string id, long score)
    {
        var store = new FileKeyValueStore(Path.Combine(s.CloudFolder, "leaderboards.txt"), () => Clock.UtcNow, "leaderboards");
        var key = id + "/" + s.ProfileName;
        if (long.TryParse(store.GetString(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var best) && best >= score)
        {
            return true;
        }

        store.SetString(key, score.ToString(CultureInfo.InvariantCulture));
        return store.TrySave();
    }

    /// <summary>Not activated, nobody signed in, no reports, settings read again on next use.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            settings = null;
            configuration = null;
            activated = false;
            authenticated = false;
            signInGeneration = 0;
            ReportLog.Clear();
        }
    }
}
