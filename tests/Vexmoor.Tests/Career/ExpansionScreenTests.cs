/*
 * Runs the expansion download screen frame by frame in a headless host, from the storage and
 * permission checks through download and load to the next scene, or to an error with an exit
 * button. The constructor registers the screens, a counter in place of the next scene and one
 * small texture. A test then changes the simulated settings, calls Start and runs frames until
 * nextSceneBuilt or the canvas state shows the outcome. Files go into a temporary folder of the
 * instance, which Dispose deletes after resetting the static engine state.
 */
using Vexmoor.Career;
using Vexmoor.Content.StartUp;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Engine.Services;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class ExpansionScreenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// A new Guid for each instance keeps a test from finding the main file of another, which would
    /// make the screen skip the download.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "vexmoor-obb-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the sink from before it
    /// was silenced, and Dispose can put it back.
    /// </summary>
    private readonly Action<string> oldSink = EngineLog.Sink;
    private int nextSceneBuilt;

    public ExpansionScreenTests()
    {
        GameState.Reset();
        EngineLog.Sink = _ => { };
        ScreenContent.Register();
        // Building the next scene only raises the counter, so 1 means that it was loaded exactly
        // once.
        SceneManager.Register(DownloadObb_Canvas.DefaultNextScene, () => nextSceneBuilt++);
        // The damage test flips a byte at a fixed position in the pack built from this texture.
        // Adding a resource or altering this one can move the pixel it aims at.
        Resources.Register("sky", () => Texture2D.Solid("sky", 2, 2, new Color32(1, 2, 3)));
        Settings(new ExpansionSettings());
    }

    public void Dispose()
    {
        EngineLog.Sink = oldSink;
        GameState.Reset();
        EngineRuntime.Reset();
        if (Directory.Exists(root))
        {
            Directory.Delete(root, true);
        }
    }

    /// <summary>
    /// The with expression copies the record and swaps in the temporary folder, so a test cannot
    /// forget to redirect its files.
    /// </summary>
    private void Settings(ExpansionSettings s) => ExpansionFiles.Settings = s with { DataRoot = root };

    /// <summary>
    /// Searched for at each use, so it must not be used before Start has loaded the scene.
    /// </summary>
    private static DownloadObb_Canvas Canvas => SceneObject.FindComponent<DownloadObb_Canvas>()!;

    private static UiText ErrorText => Canvas.m_errorMessage!;

    private static UiText ErrorReason => Canvas.m_errorReason!;

    private void Start() => Assert.True(host.LoadScene(ExpansionScene.Name));

    /// <summary>Until the next scene is built or an error is set, and then one frame, in which an error shows.</summary>
    private void RunUntilSettled(int maxFrames = 600)
    {
        // The counter is tested first, so the canvas is not looked up once the next scene has been
        // built.
        host.RunUntil(() => nextSceneBuilt > 0 || Canvas.state == DownloadObb_Canvas.StateError, maxFrames);
        if (nextSceneBuilt == 0)
        {
            host.RunFrame();
        }
    }

    private void WriteMainFile()
    {
        var folder = Path.Combine(root, ExpansionFiles.FolderName);
        Directory.CreateDirectory(folder);
        // BuildPack packs the registered resources, so this is a valid pack that holds "sky".
        File.WriteAllBytes(Path.Combine(folder, ExpansionFiles.MainFileName), Resources.BuildPack());
    }

    private void ClickExit()
    {
        var r = Canvas.m_exitButton!.PixelRect;
        // The rectangle is measured from the top of the screen and the mouse from the bottom, so
        // the centre is flipped. With a screen height of 600, a button at Y 500 and 40 high is
        // clicked at y = 80.
        float x = r.X + r.Width / 2, y = Screen.Height - (r.Y + r.Height / 2);
        host.Input.Mouse(x, y, true);
        host.RunFrame();
        host.Input.Mouse(x, y, false);
        host.RunFrame();   // the click, in the GUI pass
        host.RunFrame();   // the quit, in the next frame step
    }

    /// <summary>Each failure, its text and what the reason beneath it holds (null: no reason is shown).</summary>
    public static TheoryData<string, ExpansionSettings, PermissionSettings, string, string?> Failures => new()
    {
        { "no storage", new ExpansionSettings { StorageAvailable = false }, new PermissionSettings(), "External storage not available.", null },
        { "permission refused", new ExpansionSettings(), new PermissionSettings { GrantedAtStart = false, Answer = PermissionAnswer.Deny }, "Permission to write external data file denied.", null },
        { "permission refused for good", new ExpansionSettings(), new PermissionSettings { GrantedAtStart = false, Answer = PermissionAnswer.DenyForGood }, "Permission to write external data file denied.", null },
        { "download failed", new ExpansionSettings { DownloadFails = true }, new PermissionSettings(), "Failed to download external data file.", null },
        { "file gone before the load", new ExpansionSettings { FileVanishesBeforeLoad = true }, new PermissionSettings(), "Failed to open external data file.", ".vexmoor.obb is not there." },
        { "folder lookup throws", new ExpansionSettings { FailFolderLookup = true }, new PermissionSettings(), "Failed to open external data file.", "The expansion folder cannot be looked up." },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void EachFailureShowsItsTextAndTheExitButtonWhichQuits(string what, ExpansionSettings expansion, PermissionSettings permission, string text, string? reason)
    {
        var reports = new List<string>();
        EngineLog.Sink = reports.Add;
        // Both kinds of settings must be in place before Start, because the screen acts on them
        // from its first frame.
        Settings(expansion);
        RuntimePermissions.Settings = permission;
        Start();
        RunUntilSettled();

        Assert.True(Canvas.state == DownloadObb_Canvas.StateError, what);
        Assert.Equal(0, nextSceneBuilt);
        Assert.Equal(text, ErrorText.Text);
        Assert.True(ErrorText.SceneObject.ActiveSelf);
        Assert.Equal(reason != null, ErrorReason.SceneObject.ActiveSelf);
        if (reason != null)
        {
            // the reason standard error gives, beneath the text
            Assert.EndsWith(reason, ErrorReason.Text, StringComparison.Ordinal);
            Assert.StartsWith("The ", ErrorReason.Text, StringComparison.Ordinal);
            // The report and the screen text may differ in the case of the first letter and in the
            // final full stop, so both are cut off before comparing.
            Assert.Contains(reports, r => string.Equals(r[1..].TrimEnd('.'), ErrorReason.Text[1..].TrimEnd('.'), StringComparison.Ordinal));
            Assert.True(ErrorReason.PixelRect.Y >= ErrorText.PixelRect.Y + ErrorText.PixelRect.Height, "the reason is not beneath the text");
        }
        Assert.True(Canvas.m_buttonBackground!.SceneObject.ActiveSelf);
        Assert.True(Canvas.m_exitButton!.SceneObject.ActiveSelf);
        host.RunFrames(30);
        Assert.False(Application.QuitRequested);   // no retry, no quit of its own
        ClickExit();
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void WithTheFilePresentTheNextSceneLoadsWithoutRequestOrDownload()
    {
        // The permission is withheld on purpose: a request count of 0 then shows that a file
        // already present is used without asking.
        RuntimePermissions.Settings = new PermissionSettings { GrantedAtStart = false };
        WriteMainFile();
        Start();
        host.RunFrame();
        Assert.False(Canvas.m_exitButton!.SceneObject.ActiveSelf);
        Assert.False(ErrorText.SceneObject.ActiveSelf);
        Assert.Equal(DownloadObb_Canvas.StateLoad, Canvas.state);
        Assert.Equal((0, 0), (RuntimePermissions.RequestCount, ExpansionFiles.DownloadCount));
        // The first frame only finds the file and enters the load state; the load itself takes
        // this second one.
        host.RunFrame();
        Assert.Equal(1, nextSceneBuilt);
        Assert.Contains("sky", Resources.MountedPack!.Names);
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);
    }

    [Fact]
    public void WithThePermissionGrantedTheDownloadStartsInTheFirstFrameAndThePackIsLoaded()
    {
        Settings(new ExpansionSettings { DownloadSeconds = 2 });
        Start();
        host.RunFrame();
        Assert.Equal(DownloadObb_Canvas.StateDownload, Canvas.state);
        Assert.Equal((0, 1), (RuntimePermissions.RequestCount, ExpansionFiles.DownloadCount));
        RunUntilSettled();
        Assert.Equal(1, nextSceneBuilt);
        Assert.NotNull(Resources.MountedPack);
        // The count is still 1 after the wait, so the frames spent in the download state started
        // no second download.
        Assert.Equal(1, ExpansionFiles.DownloadCount);
    }

    [Fact]
    public void TheFocusComingBackFromThePermissionDialogDoesNotEndTheWaitForTheDownload()
    {
        // the dialog gives the focus back before its answer starts a download that takes 3 s
        RuntimePermissions.Settings = new PermissionSettings { GrantedAtStart = false, Answer = PermissionAnswer.Grant };
        Settings(new ExpansionSettings { DownloadSeconds = 3 });
        Start();
        host.RunFrame();
        // The screen is still waiting for the answer here, so the download has yet to begin.
        Assert.Equal(DownloadObb_Canvas.StatePermission, Canvas.state);
        RunUntilSettled();
        Assert.Equal(1, nextSceneBuilt);
        Assert.Equal(1, RuntimePermissions.DialogCount);
    }

    [Fact]
    public void EscapeInTheFirstFrameQuitsBeforeAnyCheck()
    {
        // Without storage the first check would end in the error state, so a canvas still in
        // StateStart shows that the key was handled before it.
        Settings(new ExpansionSettings { StorageAvailable = false });
        Start();
        host.Input.ReleaseKey(Key.Escape);   // held since before the start, it comes up in the first frame
        host.RunFrame();
        Assert.True(Application.QuitRequested);
        Assert.Equal(DownloadObb_Canvas.StateStart, Canvas.state);
    }

    /// <summary>
    /// Whether the pack is malformed, altered, outdated or unreadable, the screen must recover by
    /// itself: the bad file is kept under a .corrupt- name, one download builds a new pack, and the
    /// next scene loads.
    /// </summary>
    [Theory]
    [InlineData("not a pack")]
    [InlineData("a flipped byte in the pixels")]
    [InlineData("a pack of the older format")]
    [InlineData("unreadable")]
    public void APackThatDoesNotLoadIsKeptAsideReportedAndBuiltAgain(string damage)
    {
        var reports = new List<string>();
        EngineLog.Sink = reports.Add;
        var folder = Path.Combine(root, ExpansionFiles.FolderName);
        var main = Path.Combine(folder, ExpansionFiles.MainFileName);
        Directory.CreateDirectory(folder);
        var pack = Resources.BuildPack();
        switch (damage)
        {
            case "not a pack":
                File.WriteAllText(main, "not a pack");
                break;
            case "a flipped byte in the pixels":
                pack[36] ^= 0x10;   // the first pixel of the one texture, "sky"
                File.WriteAllBytes(main, pack);
                break;
            case "a pack of the older format":
                pack[4] = 1;
                File.WriteAllBytes(main, pack);
                break;
            default:
                // This row needs a system with /proc. The link exists, so the file counts as
                // present and the failure comes only when it is read.
                File.CreateSymbolicLink(main, "/proc/self/mem");   // every read fails with an I/O error
                break;
        }
        Start();
        RunUntilSettled();
        Assert.Equal(1, nextSceneBuilt);
        Assert.Equal(1, ExpansionFiles.DownloadCount);
        // This reads the file on disk again, not the mounted pack. In the link row it also shows
        // that the link no longer stands at the main path.
        Assert.Contains("sky", ContentPack.Read(main).Names);
        Assert.Single(Directory.GetFileSystemEntries(folder, "*.corrupt-*"));
        Assert.Contains(reports, r => r.Contains(main, StringComparison.Ordinal));
    }
}
