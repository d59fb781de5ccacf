using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Engine.Services;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public sealed class PlatformStandInTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host exists when the recorder's
    /// object is added.
    /// </summary>
    private readonly HeadlessHost host = new();
    /// <summary>
    /// The GUID gives each test instance its own folder, so leftovers of another run cannot affect
    /// the file checks.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "vexmoor-expansion-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Shared by the engine's log sink and the recorder, hence the prefix filter in Focus.
    /// </summary>
    private readonly List<string> log = [];
    private readonly List<string> answers = [];
    /// <summary>
    /// Read before the constructor body replaces the sink, so that Dispose can put it back.
    /// </summary>
    private readonly Action<string> oldSink = EngineLog.Sink;

    public PlatformStandInTests()
    {
        EngineLog.Sink = log.Add;
        ExpansionFiles.Settings = new ExpansionSettings { DataRoot = root };
        new SceneObject("watch").AddComponent<Recorder>(r => { r.Log = log; r.Label = "w"; });
        // One frame takes the recorder through its start; whatever that logs is cleared, so the
        // focus checks see just the test's own changes.
        host.RunFrame();
        log.Clear();
    }

    public void Dispose()
    {
        EngineLog.Sink = oldSink;
        EngineRuntime.Reset();
        // Not every test creates the folder, and Directory.Delete throws when it is missing.
        if (Directory.Exists(root))
        {
            Directory.Delete(root, true);
        }
    }

    private List<string> Focus() => log.Where(l => l.StartsWith("w:focus", StringComparison.Ordinal)).ToList();

    [Theory]
    [InlineData(PermissionAnswer.Grant, "granted", true)]
    [InlineData(PermissionAnswer.Deny, "denied", false)]
    [InlineData(PermissionAnswer.DenyForGood, "never", false)]
    public void APermissionDialogTakesTheFocusAndAnswersLater(PermissionAnswer answer, string expected, bool grantedAfter)
    {
        RuntimePermissions.Settings = new PermissionSettings { GrantedAtStart = false, Answer = answer, AnswerDelaySeconds = 1 };
        Assert.False(RuntimePermissions.IsGranted("p"));
        // Each callback adds its own word, so comparing the whole list later also proves that the
        // other two were not called.
        RuntimePermissions.Request("p", _ => answers.Add("granted"), _ => answers.Add("denied"), _ => answers.Add("never"));
        Assert.Empty(answers);   // never inside the request
        host.RunFrame(0.5f);
        Assert.Equal(["w:focus off"], Focus());
        Assert.False(Application.HasFocus);
        // 0.5 + 0.6 = 1.1 seconds, just past the delay of 1; the frame before was still short of
        // it.
        host.RunFrame(0.6f);
        Assert.Equal(["w:focus off", "w:focus on"], Focus());
        Assert.Equal([expected], answers);
        Assert.True(Application.HasFocus);
        Assert.Equal(grantedAfter, RuntimePermissions.IsGranted("p"));
    }

    [Fact]
    public void AfterARefusalForGoodRequestsAreRefusedWithoutADialog()
    {
        RuntimePermissions.Settings = new PermissionSettings { GrantedAtStart = false, Answer = PermissionAnswer.DenyForGood };
        RuntimePermissions.Request("p", null, null, _ => answers.Add("never"));
        host.RunFrame();
        // Drops the first dialog's focus lines and answer, so what follows belongs to the second
        // request alone.
        log.Clear();
        answers.Clear();
        RuntimePermissions.Request("p", _ => answers.Add("granted"), _ => answers.Add("denied"), _ => answers.Add("never"));
        host.RunFrame();
        Assert.Equal(["never"], answers);
        Assert.Empty(Focus());
        // Both requests are counted, but only the first one opened a dialog.
        Assert.Equal((2, 1), (RuntimePermissions.RequestCount, RuntimePermissions.DialogCount));
    }

    [Fact]
    public void TheDownloadWritesTheContentPackAndGivesTheFocusBack()
    {
        Resources.Register("sky", () => Texture2D.Solid("sky", 2, 2, new Color32(10, 20, 30)));
        ExpansionFiles.Configure("org.vexmoor", 7);
        ExpansionFiles.Settings = new ExpansionSettings { DataRoot = root, DownloadSeconds = 2 };
        // The lookup must also create the folder: the root is new and the write below needs it on
        // disk.
        var folder = ExpansionFiles.GetExpansionFolder()!;
        Assert.Equal(Path.Combine(root, "expansion"), folder);
        File.WriteAllText(Path.Combine(folder, "main.6.org.vexmoor.obb"), "old");
        // The file name carries the version, so a pack of version 6 does not count when 7 is
        // configured.
        Assert.Null(ExpansionFiles.GetMainFilePath(folder));

        ExpansionFiles.StartDownload();
        host.RunFrame(1f);
        Assert.Equal(["w:focus off"], Focus());
        Assert.Null(ExpansionFiles.GetMainFilePath(folder));
        // 1 + 1.1 = 2.1 seconds, past the download time of 2; at 1 second there was neither file
        // nor focus.
        host.RunFrame(1.1f);
        Assert.Equal(["w:focus off", "w:focus on"], Focus());
        var path = ExpansionFiles.GetMainFilePath(folder);
        Assert.Equal(Path.Combine(folder, "main.7.org.vexmoor.obb"), path);
        Assert.Contains("sky", ContentPack.Read(path!).Names);
        Assert.False(File.Exists(Path.Combine(folder, "main.6.org.vexmoor.obb")));   // the old version goes
    }

    [Fact]
    public void ASlowPackIsBuiltOnAllCoresWhileTheWindowStaysLive()
    {
        // four generators that wait for the test: frames go on meanwhile, and they all run at once
        using var gate = new ManualResetEventSlim(false);
        // Counts the generators that have started. They run on several threads, hence Interlocked
        // here and Volatile in the loop.
        int running = 0;
        for (int i = 0; i < 4; i++)
        {
            string name = "slow" + i;
            Resources.Register(name, () =>
            {
                Interlocked.Increment(ref running);
                // The timeout lets the workers go even if the test fails before it opens the gate.
                gate.Wait(TimeSpan.FromSeconds(30));
                return Texture2D.Solid(name, 1, 1, new Color32(1, 2, 3));
            });
        }
        var folder = ExpansionFiles.GetExpansionFolder()!;
        ExpansionFiles.StartDownload();
        // Only as many generators as there are cores are expected at once: 2 on two cores, 4 on
        // eight.
        int together = System.Math.Min(4, System.Environment.ProcessorCount);
        int frames = 0;
        // The frame limit turns a build that never gets going into a failed assertion instead of
        // an endless loop.
        while (Volatile.Read(ref running) < together && frames < 1000)
        {
            host.RunFrame(0.02f);
            frames++;
        }
        Assert.Equal(together, Volatile.Read(ref running));
        // A frame still completes while the generators are blocked, with the focus away and no
        // pack to be found.
        host.RunFrame(0.02f);
        Assert.Equal(["w:focus off"], Focus());
        Assert.Null(ExpansionFiles.GetMainFilePath(folder));

        gate.Set();
        frames = 0;
        while (ExpansionFiles.GetMainFilePath(folder) == null && frames < 1000)
        {
            host.RunFrame(0.02f);
            frames++;
        }
        Assert.Equal(["w:focus off", "w:focus on"], Focus());
        var names = ContentPack.Read(ExpansionFiles.GetMainFilePath(folder)!).Names;
        // With fewer than four cores the remaining generators start only after the gate opens, so
        // all four names are checked in the finished pack.
        Assert.All(Enumerable.Range(0, 4), i => Assert.Contains("slow" + i, names));
    }

    [Fact]
    public void APacksTemporaryFileThatAKilledWriteLeftIsRemovedOnceTenMinutesOld()
    {
        var folder = Path.Combine(root, ExpansionFiles.FolderName);
        Directory.CreateDirectory(folder);
        // A leading dot, the pack's name, a GUID without dashes and .tmp: the pattern that the
        // clean-up has to recognise.
        string Temp(string pack) => Path.Combine(folder, "." + pack + "." + Guid.NewGuid().ToString("N") + ".tmp");
        var stale = new[] { Temp(ExpansionFiles.MainFileName), Temp("main.3.vexmoor.obb") };   // this build's and an older one's
        var young = Temp(ExpansionFiles.MainFileName);                                          // may be a download under way
        // Each misses the pattern in one way: a patch pack, no GUID, no pack name. They are made
        // as old as the stale ones, so only their names can save them.
        var notOurs = new[] { Temp("patch.1.vexmoor.obb"), Path.Combine(folder, ".main.1.vexmoor.obb.notaguid.tmp"), Path.Combine(folder, "notes.tmp") };
        foreach (var f in stale.Concat(notOurs).Append(young))
        {
            File.WriteAllText(f, "x");
        }

        // Done after the writing, which would set the time to now.
        foreach (var f in stale.Concat(notOurs))
        {
            File.SetLastWriteTimeUtc(f, DateTime.UtcNow - TimeSpan.FromMinutes(11));
        }

        File.SetLastWriteTimeUtc(young, DateTime.UtcNow - TimeSpan.FromMinutes(9));

        // The folder lookup itself does the clean-up; no download is started here.
        Assert.Equal(folder, ExpansionFiles.GetExpansionFolder());
        Assert.All(stale, f => Assert.False(File.Exists(f), f));
        Assert.True(File.Exists(young));
        Assert.All(notOurs, f => Assert.True(File.Exists(f), f));
    }

    [Fact]
    public void TheScriptedFailuresOfTheExpansionStandIn()
    {
        // Missing storage gives null, whereas a failing lookup throws, so callers have two cases
        // to handle.
        ExpansionFiles.Settings = new ExpansionSettings { DataRoot = root, StorageAvailable = false };
        Assert.Null(ExpansionFiles.GetExpansionFolder());
        ExpansionFiles.Settings = new ExpansionSettings { DataRoot = root, FailFolderLookup = true };
        Assert.Throws<IOException>(() => ExpansionFiles.GetExpansionFolder());

        ExpansionFiles.Settings = new ExpansionSettings { DataRoot = root, DownloadFails = true };
        var folder = ExpansionFiles.GetExpansionFolder()!;
        ExpansionFiles.StartDownload();
        host.RunFrame();
        // A failed download also gives the focus back, and reports through LastError instead of
        // throwing.
        Assert.Equal(["w:focus off", "w:focus on"], Focus());
        Assert.Null(ExpansionFiles.GetMainFilePath(folder));
        Assert.NotNull(ExpansionFiles.LastError);

        ExpansionFiles.Settings = new ExpansionSettings { DataRoot = root, FileVanishesBeforeLoad = true };
        ExpansionFiles.StartDownload();
        host.RunFrame();
        // The path is returned although the file is gone, so a caller can still fail when opening
        // it.
        var path = ExpansionFiles.GetMainFilePath(folder);
        Assert.NotNull(path);
        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// The words are split at commas and trimmed, and an unknown one changes nothing. The storage
    /// flag is inverted: naming "storage" makes StorageAvailable false, while the other words turn
    /// their flag on.
    /// </summary>
    [Theory]
    [InlineData("storage,download", false, false, true, false)]
    [InlineData(" folder , vanish ", true, true, false, true)]
    [InlineData("nonsense", true, false, false, false)]
    public void TheExpansionSettingsReadFromTheEnvironment(string fail, bool storage, bool folder, bool download, bool vanish)
    {
        // The lookup is passed in, so the process's real environment variables are neither read
        // nor changed.
        var s = ExpansionSettings.FromEnvironment(n => n == "VEXMOOR_EXPANSION_FAIL" ? fail : n == "VEXMOOR_EXPANSION_DELAY" ? "1.5" : null);
        Assert.Equal((storage, folder, download, vanish, 1.5), (s.StorageAvailable, s.FailFolderLookup, s.DownloadFails, s.FileVanishesBeforeLoad, s.DownloadSeconds));
    }
}
