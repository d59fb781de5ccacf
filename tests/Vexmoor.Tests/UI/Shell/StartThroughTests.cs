/*
 * Starts the game from its first scene with real files under a temporary folder and follows it to
 * the main screen, an alert or the quit. Launch stands for one start of the program; calling it
 * again in a test is a later start on the same device, because the memory is reset while the files
 * stay. Tests that need a damaged or odd file write it before Launch, then check the alert, the
 * scene order and what is left on disk. The main screen is replaced by a counter.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content;
using Vexmoor.Engine;
using Vexmoor.Engine.Dialogs;
using Vexmoor.Engine.Hosting;
using Vexmoor.Engine.Services;
using Vexmoor.Engine.Storage;
using Vexmoor.Mission;
using Vexmoor.UI;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.UI;

/// <summary>The game from its first scene as the executable runs it, with its preference file and data folder in a throw-away folder.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class StartThroughTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "vexmoor-start-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the sink that was set
    /// before the constructor silences it.
    /// </summary>
    private readonly Action<string> oldSink = EngineLog.Sink;
    private readonly List<string> scenes = [];
    private HeadlessHost host = null!;
    private int mainScreenBuilt;

    private string PreferencesPath => Path.Combine(root, "config", "preferences.txt");

    public StartThroughTests() => EngineLog.Sink = _ => { };

    public void Dispose()
    {
        EngineLog.Sink = oldSink;
        Reset();
        EngineRuntime.Reset();
        // Directory.Delete throws on a missing folder, so a test that wrote nothing needs this
        // check.
        if (Directory.Exists(root))
        {
            Directory.Delete(root, true);
        }
    }

    private static void Reset()
    {
        GameState.Reset();
    }

    /// <summary>A fresh run of the program: engine, content, settings file (in a folder that cannot be written when <paramref name="unwritable"/> says why), stand-ins.</summary>
    private void Launch(SignInOutcome signIn, bool online, string? unwritable = null)
    {
        // Clears static state before the new run is set up. The folder is left alone, which is
        // what lets a second launch find the pack and preferences of the first.
        Reset();
        host = new HeadlessHost();
        KeyValueStore.Current = FileKeyValueStore.InFolder(Path.GetDirectoryName(PreferencesPath)!, unwritable);
        GameContent.Register();
        // Registered after the game's content, so that the counter stands in for the real main
        // screen.
        SceneManager.Register(AppShell.MainScreenLevel, () => mainScreenBuilt++);
        // Subscribed before the first scene loads, so that scene is in the list too. A second
        // launch expects each scene once, so the handler of the earlier launch must be gone by
        // then.
        SceneManager.SceneLoaded += scenes.Add;
        ExpansionFiles.Settings = new ExpansionSettings { DataRoot = root };
        SocialPlatform.Settings = new PlatformSettings { DataRoot = root, SignIn = signIn, NetworkReachable = online };
        Assert.True(host.LoadScene(GameContent.FirstScene));
    }

    [Fact]
    public void TheFirstStartBuildsThePackAndGoesOnToTheMainScreenAndTheNextStartLoadsThePack()
    {
        Launch(SignInOutcome.Succeed, online: true);
        Assert.True(host.RunUntil(() => mainScreenBuilt > 0, 2000));
        Assert.Equal(["DownloadObb", "GDPR_Consent", "InitScreen", "MainScreen"], scenes);
        Assert.Equal(1, ExpansionFiles.DownloadCount);
        Assert.True(GameServices.IsSignedInFlag());

        scenes.Clear();
        mainScreenBuilt = 0;
        // Offline this time: the pack can only come from what the first start left on disk, and
        // the download count has to be zero.
        Launch(SignInOutcome.Succeed, online: false);
        Assert.True(host.RunUntil(() => mainScreenBuilt > 0, 2000));
        Assert.Equal(["DownloadObb", "GDPR_Consent", "InitScreen", "MainScreen"], scenes);
        Assert.Equal(0, ExpansionFiles.DownloadCount);
        Assert.True(Resources.PackLoads > 0, "nothing was taken from the pack");
        Assert.False(PreferenceStore.firstRun);
    }

    [Fact]
    public void AnOnlineStartWithACloudSnapshotOutOfRangeKeepsItAsideAndReachesTheHangar()
    {
        var cloud = Path.Combine(root, "cloud", "SavedGames.snapshot");
        var content = new SnapshotContent(7, TimeSpan.FromHours(1), "Saved game", new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc), "home", [1, 2, 3]);
        Assert.True(new SnapshotFile(content, 7, false).Save(cloud));
        // 3600000 is the one hour given above, in milliseconds. The new number still fits a long
        // but is beyond the roughly 9.2e14 ms a TimeSpan can hold, so it has to be edited into the
        // text after saving.
        File.WriteAllText(cloud, File.ReadAllText(cloud).Replace("\tplayedMs\t3600000", "\tplayedMs\t9300000000000000", StringComparison.Ordinal));
        Launch(SignInOutcome.Succeed, online: true);
        Assert.True(host.RunUntil(() => mainScreenBuilt > 0, 2000));
        Assert.True(GameServices.IsSignedInFlag());
        // The bad snapshot is set aside under a new name, exactly once, and the start goes on.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(cloud)!, "SavedGames.snapshot.corrupt-*"));
    }

    [Fact]
    public void ACloudCopyAtTheLastRevisionAFileCanHoldIsShownToThePlayerOnceAfterTheSignIn()
    {
        var reports = new List<string>();
        // Collects the log in place of the silent sink; Dispose puts the earlier one back.
        EngineLog.Sink = reports.Add;
        var platform = new PlatformSettings { DataRoot = root };
        var cloud = SnapshotFile.CloudPath(platform.CloudFolder, CloudSave.SnapshotName);
        // long.MaxValue has no successor, so a further commit could not be given a higher
        // revision.
        var content = new SnapshotContent(long.MaxValue, TimeSpan.FromHours(1), "Saved game", new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc), "home", [1, 2, 3]);
        Assert.True(new SnapshotFile(content, long.MaxValue, false).Save(cloud));
        // what this device committed at that revision, waiting to go up
        Assert.True(new SnapshotFile(content with { Revision = long.MaxValue, Data = [4, 5] }, long.MaxValue, true)
            .Save(SnapshotFile.CachePath(platform.ProfileFolder, CloudSave.SnapshotName)));
        Launch(SignInOutcome.Succeed, online: true);
        Assert.True(host.RunUntil(() => NativeDialogs.Current != null, 2000));
        Assert.Equal(CloudSave.LastRevisionNotice(cloud), NativeDialogs.Current!.Message);
        // Half a second of frames without an answer, to show that the start does not pass the
        // alert by itself.
        host.RunFrames(30);
        Assert.Equal(0, mainScreenBuilt);   // the start waits for the answer
        host.Input.Next.EnterPressed = true;
        Assert.True(host.RunUntil(() => mainScreenBuilt > 0, 2000));
        // Single requires exactly one report with the word "last", and that report has to name the
        // cloud file.
        Assert.Contains(cloud, Assert.Single(reports, r => r.Contains("last", StringComparison.Ordinal)), StringComparison.Ordinal);
        // The revision is unchanged: it neither wrapped round to a negative number nor started
        // again from a low one.
        Assert.Equal(long.MaxValue, SavedGames.PeekCloud(CloudSave.SnapshotName)!.Revision);
    }

    [Theory]
    [InlineData("unreadable")]
    [InlineData("folder")]   // a folder where the file belongs is no missing file: the career is not started afresh over it
    public void APreferencesFileThatCannotBeReadIsShownToThePlayerAndNeverSavedOver(string kind)
    {
        if (kind == "folder")
        {
            Tests.Engine.OutsideFiles.Make(kind, PreferencesPath, 0);
        }
        else
        {
            Tests.Engine.FileKeyValueStoreTests.MakeUnreadable(PreferencesPath);
        }

        // Taken before the launch and compared at the end, so a change made at any point in the
        // run shows up.
        var before = Tests.Engine.OutsideFiles.Describe(PreferencesPath);
        Launch(SignInOutcome.Succeed, online: false);
        Assert.True(host.RunUntil(() => NativeDialogs.Current != null, 2000));
        Assert.Contains(PreferencesPath, NativeDialogs.Current!.Message, StringComparison.Ordinal);
        host.RunFrames(30);
        Assert.Equal(0, mainScreenBuilt);   // the start waits for the answer
        host.Input.Next.EnterPressed = true;
        Assert.True(host.RunUntil(() => mainScreenBuilt > 0, 2000));
        // Tries both ways of saving after the player has gone on, as the file must stay untouched
        // for the rest of the run and not only during the start.
        AppShell.SaveCareer(false);
        KeyValueStore.Current.Save();
        Assert.Equal(before, Tests.Engine.OutsideFiles.Describe(PreferencesPath));
        // The folder holds the one entry made above, so no temporary or replacement file was left
        // beside it.
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(PreferencesPath)!));
    }

    [Fact]
    public void ASettingsFolderOnAReadOnlyDiskIsShownToThePlayerWithItsPathAndNothingIsSaved()
    {
        var folder = Path.GetDirectoryName(PreferencesPath)!;
        Launch(SignInOutcome.Succeed, online: false);   // an earlier run, which leaves its lock file and a career
        Assert.True(host.RunUntil(() => mainScreenBuilt > 0, 2000));
        InstanceLock.TryTake(folder)!.Dispose();
        // Puts the career on disk while the folder can still be written, which gives the bytes to
        // compare with.
        KeyValueStore.Current.Save();
        var before = File.ReadAllBytes(PreferencesPath);

        FileLock.WriteFault = _ => 30;   // EROFS: the disk is mounted read-only now
        try
        {
            // The lock is still granted on the read-only disk; its Unwritable text carries the
            // reason, which Launch hands to the preference store.
            using var held = InstanceLock.TryTake(folder);
            Assert.NotNull(held);
            Launch(SignInOutcome.Succeed, online: false, held.Unwritable);
            Assert.True(host.RunUntil(() => NativeDialogs.Current != null, 2000));
            Assert.Contains(folder, NativeDialogs.Current!.Message, StringComparison.Ordinal);
            host.Input.Next.EnterPressed = true;
            Assert.True(host.RunUntil(() => mainScreenBuilt > 0, 2000));
            AppShell.SaveCareer(false);
            KeyValueStore.Current.Save();
            Assert.Equal(before, File.ReadAllBytes(PreferencesPath));
        }
        finally
        {
            // The fault is static and would make writes in later tests fail, so it is cleared even
            // when an assert throws.
            FileLock.WriteFault = null;
        }
    }

    [Fact]
    public void EscapeOnTheStartUpScreenQuitsWithTheFadeAndThePreferenceFileHoldsThePlayerState()
    {
        Launch(SignInOutcome.NeverAnswer, online: true);
        // Waits until the indicator is up, so that Escape falls in the sign-in wait and not in an
        // earlier scene.
        Assert.True(host.RunUntil(() => SceneObject.FindComponent<InitScreen>() is { indicatorShown: true }, 2000));
        host.Input.TapKey(Key.Escape);
        host.RunFrame();
        host.RunFrame();   // the key comes up in the second frame
        Assert.True(AppShell.quitting);
        // Quitting has begun but the request comes only after the fade, within the 100 frames
        // allowed below.
        Assert.False(Application.QuitRequested);
        Assert.True(host.RunUntil(() => Application.QuitRequested, 100));
        Assert.Equal(0, mainScreenBuilt);

        // Opens the file anew, so the checks see what reached the disk and not what the running
        // store holds in memory.
        var saved = new FileKeyValueStore(PreferencesPath);
        foreach (var key in new[] { "Code1", "Code2", "Code3" })
        {
            Assert.True(saved.HasKey(key), key + " missing");
        }

        Assert.Equal("F-100A", saved.GetString("PlayerAircraft"));
    }
}
