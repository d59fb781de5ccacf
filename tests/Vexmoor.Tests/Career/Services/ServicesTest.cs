using System.Text;
using Vexmoor.Career;
using Vexmoor.Engine;
using Vexmoor.Engine.Services;
using Vexmoor.Engine.Storage;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.Career;

/// <summary>
/// Player state on the game-services stand-in: a throw-away data folder, profile "alpha" on this
/// device, "beta" standing in for another device on the same cloud, and frames run as a menu screen
/// runs them (results handed over, then the game-services step).
/// </summary>
public abstract class ServicesTest : PlayerStateTest, IDisposable
{
    protected const string Alpha = "alpha";
    protected const string Beta = "beta";

    protected readonly string root = Path.Combine(Path.GetTempPath(), "vexmoor-cloud-" + Guid.NewGuid().ToString("N"));
    protected readonly List<string> engineReports = [];
    private readonly Action<string> oldSink = EngineLog.Sink;

    protected ServicesTest()
    {
        EngineLog.Sink = engineReports.Add;
        UseProfile(Alpha);
    }

    public new void Dispose()
    {
        TearDown();
        EngineLog.Sink = oldSink;
        base.Dispose();
        try
        {
            Directory.Delete(root, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>A derived fixture's own clean-up, before the player state is reset.</summary>
    protected virtual void TearDown()
    {
    }

    protected void UseProfile(string profile, Func<PlatformSettings, PlatformSettings>? change = null)
    {
        var s = new PlatformSettings { DataRoot = root, Profile = profile };
        SocialPlatform.Settings = change == null ? s : change(s);
    }

    protected static void ChangeSettings(Func<PlatformSettings, PlatformSettings> change) => SocialPlatform.Settings = change(SocialPlatform.Settings);

    protected static void Offline() => Application.InternetReachability = NetworkReachability.NotReachable;

    protected static void Online() => Application.InternetReachability = NetworkReachability.ViaLocalAreaNetwork;

    /// <summary>One menu frame of <paramref name="seconds"/>; returns what the game-services step returned.</summary>
    protected static bool Frame(float seconds = 1f / 60f)
    {
        EngineRuntime.RunFrame(seconds, seconds, new InputSnapshot());
        return GameServices.Update();
    }

    /// <summary>Frames until <paramref name="done"/> holds; the game-services step's results, in order.</summary>
    protected static List<bool> FramesUntil(Func<bool> done, int maxFrames = 30)
    {
        var results = new List<bool>();
        for (int i = 0; i < maxFrames && !done(); i++)
        {
            results.Add(Frame());
        }

        Assert.True(done(), "the condition never held");
        return results;
    }

    /// <summary>The start-up's sign-in, waiting as it does until signed in with the cloud load settled.</summary>
    protected static List<bool> SignInAndSettle()
    {
        GameServices.SignIn();
        return FramesUntil(() => GameServices.IsSignedInFlag() && CloudSave.IsIdle());
    }

    /// <summary>Waits until the cloud save is no longer busy (an upload).</summary>
    protected static void SettleUpload() => FramesUntil(() => !CloudSave.IsBusy());

    /// <summary>The start-up's local state: the starters owned; a fresh career unless <paramref name="career"/> is given.</summary>
    protected static void StartLocal(CareerRecord? career = null, params string[] owned)
    {
        EditionConfig.GrantStarterAircraft();
        foreach (var id in owned)
        {
            OwnedAircraftList.TryAdd(id);
        }

        if (career != null)
        {
            PlayerCareer.LoadFromString(career.Format(Today));
        }
    }

    protected static CareerRecord Experienced(Action<CareerRecord>? change = null)
    {
        var r = new CareerRecord
        {
            xp = 30_000, level = 10, keysEarned = 11, keysUsed = 9, campaignName = "Europe1", campaignYear = 1962,
            flightSeconds = 4000, sorties = 50, successfulSorties = 30, kills = 80, losses = 5, ownedCount = 12, medalBits = 1,
        };
        change?.Invoke(r);
        return r;
    }

    protected static string Body(params string[] ids) => string.Concat(ids.Select(id => NameCodeTable.Encode(id) + "\t"));

    /// <summary>The cloud as another device left it: <paramref name="plain"/> enciphered with <paramref name="passPhrase"/> (the cloud's own by default).</summary>
    protected void SeedCloud(string plain, string? passPhrase = null)
    {
        var bytes = Encoding.UTF8.GetBytes(StringCipher.Encrypt(plain, passPhrase ?? CipherSettings.Current.CloudPassPhrase));
        AsOtherDevice(() => CommitRaw(bytes));
    }

    /// <summary>Runs <paramref name="action"/> signed in on the stand-in as profile beta, then comes back to alpha as it was.</summary>
    protected void AsOtherDevice(Action action)
    {
        var wasActivated = SocialPlatform.IsActivated;
        var wasAuthenticated = SocialPlatform.IsAuthenticated;
        var settings = SocialPlatform.Settings;
        if (!wasActivated)
        {
            SocialPlatform.Activate(GameServicesIds.Configuration());
        }

        UseProfile(Beta);
        if (!wasAuthenticated)
        {
            SocialPlatform.Authenticate(_ => { });
            EngineRuntime.RunFrame(0f, 0f, new InputSnapshot());
        }
        action();
        SocialPlatform.Settings = settings;
        if (!wasAuthenticated)
        {
            SocialPlatform.SignOut();
        }
    }

    /// <summary>Opens the snapshot and commits bytes through the stand-in directly, with the current profile.</summary>
    protected static void CommitRaw(byte[] bytes, SnapshotHandle? handle = null)
    {
        handle ??= OpenRaw();
        SavedGameStatus? status = null;
        SavedGames.CommitUpdate(handle, new SnapshotMetadataChange(TimeSpan.FromSeconds(1), "elsewhere"), bytes, (s, _) => status = s);
        EngineRuntime.RunFrame(0f, 0f, new InputSnapshot());
        Assert.Equal(SavedGameStatus.Success, status);
    }

    protected static SnapshotHandle OpenRaw()
    {
        SnapshotHandle? handle = null;
        SavedGames.Open(CloudSave.SnapshotName, SnapshotDataSource.ReadCacheOrNetwork, SnapshotConflictPolicy.UseOriginal, (_, h) => handle = h);
        EngineRuntime.RunFrame(0f, 0f, new InputSnapshot());
        return handle!;
    }

    /// <summary>The cloud's snapshot deciphered into its career and owned parts; null when there is none.</summary>
    protected static (string Career, string Owned)? CloudParts()
    {
        var content = SavedGames.PeekCloud(CloudSave.SnapshotName);
        if (content == null)
        {
            return null;
        }

        var plain = StringCipher.Decrypt(Encoding.UTF8.GetString(content.Data), CipherSettings.Current.CloudPassPhrase);
        var cut = plain.IndexOf('\\');
        return cut < 0 ? (plain, "") : (plain[..cut], plain[(cut + 1)..]);
    }

    protected string StoredBody() => StringCipher.Decrypt(store.GetString("Code3"), PreferenceStore.OwnedListBodyPassPhrase);

    /// <summary>The ids of the reports that reached the platform and were taken.</summary>
    protected static List<string> AcceptedReports() => [.. SocialPlatform.Reports.Where(r => r.Accepted).Select(r => r.Id)];

    protected static string IdOf(string key) => GameServicesIds.BuildTable()[key];

    protected static AircraftType Type(string id, Nation nation, int firstYear = 1960) => new() { id = id, displayName = id, nation = nation, firstYear = firstYear };
}
