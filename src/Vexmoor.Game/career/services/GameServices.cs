using Vexmoor.Engine;
using Vexmoor.Engine.Services;

namespace Vexmoor.Career;

/// <summary>
/// The game's one connection to the game-services platform: activation with saved games, sign-in and
/// sign-out, the game's keys mapped to the platform's identifiers, score posts, complete achievements,
/// the platform's leaderboard and achievement screens, and the per-frame step that opens the cloud save
/// after a sign-in and queues a re-send of earned achievements after cloud data changed the career.
/// Every operation and the sign-in callback run under the class's lock; the lock is never held while
/// <see cref="CloudSave"/> is opened or stepped or achievements are re-sent. Platform results arrive in
/// a later frame, never inside a request.
/// </summary>
public static class GameServices
{
    private static readonly SpinLock Lock = new();

    private static bool signedIn;
    private static bool signInPending;
    private static bool signInFailed;
    private static bool justSignedIn;
    private static bool resyncWanted;
    private static bool resyncPending;
    private static bool cloudLoadSeen;
    private static bool deferResync;
    private static bool platformActivated;
    private static bool sessionStarted;
    private static Dictionary<string, string>? idTable;

    /// <summary>Resets the session and, when the network is reachable, starts the sign-in (start-up screen, once a run).</summary>
    public static void SignIn()
    {
        Lock.Run(() =>
        {
            signedIn = false;
            ResetSession();
        });
    }

    private static void ResetSession()
    {
        signedIn = false;
        resyncWanted = Career.signedIn || PreferenceStore.firstRun;
        justSignedIn = false;
        resyncPending = false;
        if (NetworkReachable)
        {
            try
            {
                BeginSignIn();
            }
            catch (Exception)
            {
                // The platform could not be started: report the sign-in as failed, so the start-up goes
                // on at once with its failure alert; no sign-in is retried during the run.
                signInPending = false;
                signInFailed = true;
            }
        }
        if (Career.signedIn != signedIn)
        {
            Career.signedIn = signedIn;
            Career.changed = true;
        }
    }

    private static void BeginSignIn()
    {
        if (!platformActivated)
        {
            SocialPlatform.Activate(GameServicesIds.Configuration());
            platformActivated = true;
        }
        if (sessionStarted)
        {
            return;
        }

        signInPending = true;
        sessionStarted = true;
        try
        {
            SocialPlatform.Authenticate(OnSignInResult);
        }
        catch (Exception)
        {
            signInPending = false;
            signInFailed = true;
        }
        idTable = GameServicesIds.BuildTable();
    }

    /// <summary>The platform's answer to the authentication request.</summary>
    internal static void OnSignInResult(bool success)
    {
        Lock.Run(() =>
        {
            if (success)
            {
                MarkSignedIn();
            }
            else
            {
                signInFailed = true;
            }

            signInPending = false;
        });
    }

    private static void MarkSignedIn()
    {
        if (signedIn)
        {
            return;
        }

        signedIn = true;
        justSignedIn = true;
        signInFailed = false;
    }

    /// <summary>Closes the session (the shell's final shutdown).</summary>
    public static void SignOut()
    {
        Lock.Run(() =>
        {
            CloseSession();
            justSignedIn = false;
            resyncPending = false;
            signedIn = false;
        });
    }

    /// <summary>Signed in, and the platform still reports the player authenticated.</summary>
    public static bool IsSignedIn() => Lock.Run(SignedInNow);

    private static bool SignedInNow()
    {
        if (!signedIn)
        {
            return false;
        }

        try
        {
            return SocialPlatform.IsAuthenticated;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>The session's own signed-in flag.</summary>
    public static bool IsSignedInFlag() => Lock.Run(() => signedIn);

    /// <summary>
    /// Whether the last sign-in failed and nobody acknowledged it. A player whom the platform authenticated
    /// after all is marked signed in first, which clears the failure.
    /// </summary>
    public static bool PollSignInFailed() => Lock.Run(() =>
    {
        if (signInFailed && !signedIn && PlatformAuthenticated())
        {
            MarkSignedIn();
        }

        return signInFailed;
    });

    /// <summary>The start-up screen gave up waiting: a cloud load still under way defers the re-sync once.</summary>
    public static void AcknowledgeSignIn()
    {
        Lock.Run(() =>
        {
            try
            {
                if (signedIn && CloudSave.IsBusy())
                {
                    deferResync = true;
                }
            }
            catch (Exception)
            {
                // leaves deferResync as it was
            }
            signInFailed = false;
        });
    }

    /// <summary>
    /// The per-frame step of every menu screen: watches the session, opens the cloud save after a sign-in,
    /// re-sends achievements when asked and steps the cloud save. True when the cloud step applied loaded data.
    /// </summary>
    public static bool Update()
    {
        if (Volatile.Read(ref signInPending))
        {
            return false;
        }

        var openCloud = false;
        var runResync = false;
        Lock.Run(() =>
        {
            if (signedIn)
            {
                if (NetworkReachable && PlatformAuthenticated())
                {
                    openCloud = justSignedIn;
                    justSignedIn = false;
                }
                else
                {
                    CloseSession();
                    signedIn = false;
                    justSignedIn = false;
                }
            }
            if (!signedIn)
            {
                cloudLoadSeen = true;
            }
            else if (!cloudLoadSeen)
            {
                cloudLoadSeen = CloudSave.IsIdle();
            }
            else if (!deferResync || CloudSave.IsBusy())
            {
                if (resyncPending)
                {
                    resyncWanted = true;
                    resyncPending = false;
                    runResync = true;
                }
            }
            else
            {
                deferResync = false;
            }
        });
        try
        {
            if (openCloud)
            {
                CloudSave.Open();
            }

            if (runResync)
            {
                AchievementTracker.Resync();
            }
        }
        catch (Exception)
        {
            // dropped: the session keeps its flags
        }
        var changed = CloudSave.Step();
        if (changed)
        {
            Lock.Run(() =>
            {
                if (resyncWanted)
                {
                    resyncPending = true;
                }
            });
        }
        return changed;
    }

    /// <summary>Posts the career's experience to the one leaderboard; while signed out, the re-sync is no longer wanted.</summary>
    public static void ReportHighScore(long score)
    {
        Lock.Run(() =>
        {
            if (!SignedInNow())
            {
                resyncWanted = false;
                return;
            }
            if (ResolveId(GameServicesIds.HighScoreKey) is { } id)
            {
                Try(() => SocialPlatform.ReportScore(score, id));
            }
        });
    }

    /// <summary>Posts a score to the key's leaderboard when signed in and the key has an identifier.</summary>
    public static void ReportScore(string key, long score)
    {
        Lock.Run(() =>
        {
            if (SignedInNow() && ResolveId(key) is { } id)
            {
                Try(() => SocialPlatform.ReportScore(score, id));
            }
        });
    }

    /// <summary>
    /// Reports an achievement as complete when the progress (clamped to 0..1) reaches 1 and the key has an
    /// identifier; lower progress sends nothing. While signed out, the re-sync is no longer wanted.
    /// </summary>
    public static void ReportAchievement(string key, float progress)
    {
        Lock.Run(() =>
        {
            if (!SignedInNow())
            {
                resyncWanted = false;
                return;
            }
            var p = float.IsNaN(progress) ? 0f : System.Math.Clamp(progress, 0f, 1f);
            if (p >= 1f && ResolveId(key) is { } id)
            {
                Try(() => SocialPlatform.ReportProgress(id, 100.0));
            }
        });
    }

    public static void ClearAchievementResync() => Lock.Run(() => resyncWanted = false);

    /// <summary>The high-score leaderboard screen; false when signed out or the platform refused the call.</summary>
    public static bool ShowHighScoreLeaderboard() =>
        Lock.Run(() => SignedInNow() && Try(() => SocialPlatform.ShowLeaderboardUI(ResolveId(GameServicesIds.HighScoreKey))));

    /// <summary>The key's leaderboard screen, or every leaderboard when the key has no identifier.</summary>
    public static void ShowLeaderboard(string? key)
    {
        Lock.Run(() =>
        {
            if (SignedInNow())
            {
                Try(() => SocialPlatform.ShowLeaderboardUI(ResolveId(key)));
            }
        });
    }

    /// <summary>The achievements screen; false when signed out or the platform refused the call.</summary>
    public static bool ShowAchievements() =>
        Lock.Run(() => SignedInNow() && Try(SocialPlatform.ShowAchievementsUI));

    private static string? ResolveId(string? key) =>
        string.IsNullOrEmpty(key) || idTable == null ? null : idTable.GetValueOrDefault(key);

    private static void CloseSession()
    {
        if (sessionStarted)
        {
            Try(CloudSave.Close);
            Try(SocialPlatform.SignOut);
            sessionStarted = false;
        }
        idTable = null;
    }

    private static bool PlatformAuthenticated()
    {
        try
        {
            return SocialPlatform.IsAuthenticated;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>The network can be reached (the services' view of it).</summary>
    internal static bool NetworkReachable => Application.InternetReachability != NetworkReachability.NotReachable;

    /// <summary>A platform call whose error is dropped.</summary>
    /// <summary>Makes a platform call; false when it threw.</summary>
    private static bool Try(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception)
        {
            // the platform's error is dropped; the session keeps its flags
            return false;
        }
    }

    /// <summary>Back to the run's start: signed out, nothing activated (tests).</summary>
    public static void Reset()
    {
        signedIn = false;
        signInPending = false;
        signInFailed = false;
        justSignedIn = false;
        resyncWanted = false;
        resyncPending = false;
        cloudLoadSeen = false;
        deferResync = false;
        platformActivated = false;
        sessionStarted = false;
        idTable = null;
    }
}
