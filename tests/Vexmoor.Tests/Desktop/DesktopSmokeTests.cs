/*
 * Starts the desktop executable with settings passed as environment variables and judges it by
 * exit code, standard error and, where a picture is expected, the screenshot of its last frame.
 * Seams builds the common variables, which a test may overwrite before the run; RunToScreenshot
 * and RefusedInOneLine hold the checks for a good run and a refused one. Tests that need a virtual
 * screen go through xvfb-run, while the others run without a display and must end before a window
 * opens. Every run has its own folder, removed on disposal.
 */
using Vexmoor.Content;
using Vexmoor.Content.Demo;

namespace Vexmoor.Tests.Desktop;

/// <summary>The real executable, run under a virtual X server until a set frame, judged by its last frame.</summary>
public class DesktopSmokeTests
{
    private const int Frames = 40;

    /// <summary>
    /// A null scene becomes an empty variable, which leaves the choice to the game and so gives its
    /// first scene. The screenshot path lies in the run's folder, so the run must be created first.
    /// </summary>
    private static Dictionary<string, string> Seams(DesktopRun run, string? scene, int frames = Frames, bool fixedStep = false) => new()
    {
        ["VEXMOOR_EXIT_AFTER_FRAMES"] = frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["VEXMOOR_SCREENSHOT"] = run.ScreenshotPath,
        ["VEXMOOR_SCENE"] = scene ?? "",
        ["VEXMOOR_FIXED_STEP"] = fixedStep ? "1" : "",
    };

    // reached only when the test was not skipped, that is when the CI script asks for it
    private static void RequireXvfb()
    {
        // Without this check the missing tool would surface as an InvalidOperationException from
        // DesktopRun instead of a plain test failure.
        if (DesktopRun.XvfbRun == null)
        {
            Assert.Fail($"xvfb-run is not installed and {DesktopRun.RequiredVariable} asks for the smoke test");
        }
    }

    private static PngImage RunToScreenshot(DesktopRun run, string? scene, int frames = Frames, bool fixedStep = false)
    {
        RequireXvfb();
        int code = run.Run(underXvfb: true, Seams(run, scene, frames, fixedStep));
        // The exit code comes first, so that a crash is reported with the run's output rather than
        // as a missing picture.
        Assert.True(code == 0, run.Describe());
        Assert.True(File.Exists(run.ScreenshotPath), "no screenshot written\n" + run.Describe());
        var image = PngImage.Read(run.ScreenshotPath);
        // the game's fixed screen, whatever the window
        Assert.Equal(960, image.Width);
        Assert.Equal(640, image.Height);
        return image;
    }

    /// <summary>
    /// The largest difference in any one channel, not a sum: (0.50, 0.60, 0.70) against (0.52,
    /// 0.60, 0.65) gives 0.05, which would pass a limit of 0.06.
    /// </summary>
    private static double Distance((double R, double G, double B) a, Vexmoor.Engine.Color b) =>
        System.Math.Max(System.Math.Abs(a.R - b.R), System.Math.Max(System.Math.Abs(a.G - b.G), System.Math.Abs(a.B - b.B)));

    [XvfbFact]
    public void TheDemoSceneShowsSkyAboveTerrainAndTheFrameRateLabel()
    {
        using var run = new DesktopRun();
        var image = RunToScreenshot(run, DemoScene.Name);

        // Covers x 240 to 939 and y 20 to 99, to the right of the corner searched for the label
        // below, so white text does not shift the mean.
        var sky = image.Mean(240, 20, 700, 80);
        Assert.True(Distance(sky, DemoScene.Sky) < 0.06, $"the top of the frame is not sky: {sky}");

        var ground = image.Mean(0, 560, 960, 80);
        // The bottom 80 rows over the full width. The limit is well above the 0.06 allowed for
        // sky, so a frame of plain sky cannot pass both checks.
        Assert.True(Distance(ground, DemoScene.Sky) > 0.2, $"the bottom of the frame looks like sky: {ground}");
        Assert.True(ground.G > ground.R + 0.05 && ground.G > ground.B + 0.05, $"the bottom of the frame is not green terrain: {ground}");

        // white label text over the sky in the top left corner
        bool text = false;
        // Both loops stop at the first pixel with all three channels above 220 of 255; one such
        // pixel is enough.
        for (int y = 8; y < 34 && !text; y++)
        {
            for (int x = 10; x < 120 && !text; x++)
            {
                var p = image[x, y];
                text = p.R > 220 && p.G > 220 && p.B > 220;
            }
        }
        Assert.True(text, "no frame-rate label in the top left corner");
        Assert.True(image.DistinctColours() > 200, "the frame holds hardly any colours");
    }

    [XvfbFact]
    public void TheFirstSceneRunsAndDrawsAPicture()
    {
        using var run = new DesktopRun();
        // two seconds in, past any fade from black of a start-up screen
        var image = RunToScreenshot(run, scene: null, frames: 120, fixedStep: true);
        Assert.True(image.DistinctColours() > 8, $"the first scene ({GameContent.FirstScene}) drew a nearly uniform frame");
        var mean = image.Mean(0, 0, image.Width, image.Height);
        // The channel means are added, so a picture that is dark but not black still passes: 0.01
        // in each channel gives 0.03.
        Assert.True(mean.R + mean.G + mean.B > 0.02, $"the first scene ({GameContent.FirstScene}) drew a black frame");
    }

    [XvfbFact]
    public void AScreenshotThatCannotBeWrittenFailsTheRun()
    {
        RequireXvfb();
        using var run = new DesktopRun();
        var seams = Seams(run, DemoScene.Name);
        seams["VEXMOOR_EXIT_AFTER_FRAMES"] = "2";
        // Folders cannot be created under /proc, even by root, so the write fails whatever account
        // runs the tests.
        seams["VEXMOOR_SCREENSHOT"] = "/proc/no-such-folder/last-frame.png";
        int code = run.Run(underXvfb: true, seams);
        // Code 4 sets a failed screenshot apart from a refused start, which ends with 2.
        Assert.True(code == 4, run.Describe());
        Assert.Contains("could not write the screenshot", run.Errors);
    }

    /// <summary>Runs the demo with ALSA set up as <paramref name="asoundrc"/> says and no sound server to turn to instead.</summary>
    private static int RunWithAlsa(DesktopRun run, string asoundrc, int frames)
    {
        RequireXvfb();
        // ALSA reads .asoundrc from the home folder, so HOME is pointed at a private one and the
        // user's own sound setup plays no part.
        var home = Path.Combine(run.Folder, "home");
        Directory.CreateDirectory(home);
        File.WriteAllText(Path.Combine(home, ".asoundrc"), asoundrc);
        var seams = Seams(run, DemoScene.Name, frames);
        seams["HOME"] = home;
        // A socket path where nothing listens, so a PulseAudio client cannot reach a server
        // running on the machine.
        seams["PULSE_SERVER"] = "unix:" + Path.Combine(run.Folder, "no-sound-server");
        return run.Run(underXvfb: true, seams);
    }

    [XvfbFact]
    public void WithASoundDeviceTheMixerFeedsItAndTheRunEndsNormally()
    {
        using var run = new DesktopRun();
        // ALSA's null device: it takes the stream and plays it nowhere
        int code = RunWithAlsa(run, "pcm.!default { type null }\n", frames: 20);
        Assert.True(code == 0, run.Describe());
        Assert.DoesNotContain("no audio device", run.Errors);
        Assert.True(File.Exists(run.ScreenshotPath));
    }

    [XvfbFact]
    public void WithoutASoundDeviceTheGameSaysSoInOneLineAndTheSoundLibrariesSayNothing()
    {
        using var run = new DesktopRun();
        // a card that is not there
        int code = RunWithAlsa(run, "pcm.!default { type hw card 99 }\nctl.!default { type hw card 99 }\n", frames: 10);
        // Missing sound is no error: the run must still reach its last frame and end with 0.
        Assert.True(code == 0, run.Describe());
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The pattern matches a list of exactly this one line, so any extra line from a sound
        // library on standard error fails the test.
        Assert.True(lines is ["vexmoor: no audio device; the game runs silent"], run.Describe());
        Assert.DoesNotContain("AUDIO", run.Output);
    }

    /// <summary>The run ended with code 2 and one line on standard error that says why and names xvfb-run.</summary>
    private static void RefusedInOneLine(DesktopRun run, int code, string why)
    {
        Assert.True(code == 2, run.Describe());
        // Empty entries are dropped, so the line's own newline does not count as a second line.
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, run.Describe());
        Assert.Contains(why, lines[0]);
        Assert.Contains("xvfb-run", lines[0]);
        Assert.False(File.Exists(run.ScreenshotPath));
    }

    /// <summary>
    /// An empty name means no display at all; ":4711" names one where no server is expected to
    /// answer. Both must give the same message.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(":4711")]
    public void WithoutADisplayTheGameSaysSoAndEndsWithCodeTwo(string display)
    {
        using var run = new DesktopRun();
        var seams = Seams(run, DemoScene.Name, frames: 2);
        seams["DISPLAY"] = display;
        int code = run.Run(underXvfb: false, seams);
        RefusedInOneLine(run, code, "no display could be opened");
    }

    [Fact]
    public void TheLineWithoutADisplayNamesTheReadmesCommandForAVirtualScreen()
    {
        using var run = new DesktopRun();
        int code = run.Run(underXvfb: false, new Dictionary<string, string> { ["DISPLAY"] = "", ["VEXMOOR_NO_AUDIO"] = "1" });
        Assert.True(code == 2, run.Describe());
        // Takes the text in parentheses from "xvfb-run " up to the first closing one. Without a
        // match the group is empty, and the next check fails.
        var command = System.Text.RegularExpressions.Regex.Match(run.Errors, @"\((xvfb-run [^)]*)\)").Groups[1].Value;
        Assert.Contains("-c Release", command, StringComparison.Ordinal);
        // The backticks make the match exact: the README must quote the whole command as code,
        // with nothing before or after it.
        Assert.Contains("`" + command + "`", ReadmePackagesTests.RepositoryFile("README.md"), StringComparison.Ordinal);
    }

    [XvfbFact]
    public void WithoutAnOpenGl33ContextTheGameSaysSoAndEndsWithCodeTwo()
    {
        RequireXvfb();
        // an X server without GLX, and a driver held to OpenGL 3.0
        foreach (var (serverArgs, variable, value) in new[]
        {
            (DesktopRun.ServerArgs + " -extension GLX", "VEXMOOR_NO_AUDIO", "1"),
            (DesktopRun.ServerArgs, "MESA_GL_VERSION_OVERRIDE", "3.0"),
        })
        {
            // A new run for each case, so the check that no screenshot exists looks at a fresh
            // folder.
            using var run = new DesktopRun();
            var seams = Seams(run, DemoScene.Name, frames: 2);
            seams["VEXMOOR_NO_AUDIO"] = "1";
            // In the first case this sets the audio variable to the same value again; there the
            // server arguments make the difference. In the second it is the driver's version
            // limit.
            seams[variable] = value;
            int code = run.Run(underXvfb: true, seams, serverArgs);
            RefusedInOneLine(run, code, "no OpenGL 3.3 context");
        }
    }

    [XvfbFact]
    public void ADisplayThatRefusesTheWindowAfterTheCheckPassedEndsTheRunInOneLineWritingNothing()
    {
        RequireXvfb();
        using var run = new DesktopRun();
        var seams = Seams(run, scene: null, frames: 2);
        seams["VEXMOOR_NO_AUDIO"] = "1";
        // Besides asking for the refusal, this variable keeps DesktopRun from taking "Failed to
        // open display" for a broken X server and trying again.
        seams["VEXMOOR_WINDOW_REFUSED"] = "1";
        int code = run.Run(underXvfb: true, seams);
        RefusedInOneLine(run, code, "refused the window");
        Assert.Contains("Failed to open display", run.Errors, StringComparison.Ordinal);   // the library's reason, in that line
        // DesktopRun sets the configuration and data homes to these two folders, so anything the
        // game saved would be found here.
        Assert.False(File.Exists(Path.Combine(run.Folder, "config", "vexmoor", "preferences.txt")), run.Describe());
        var data = Path.Combine(run.Folder, "data");
        // The data folder may never have been created; if it was, it must hold no files at any
        // depth.
        Assert.Empty(Directory.Exists(data) ? Directory.GetFiles(data, "*", SearchOption.AllDirectories) : []);
    }

    [Fact]
    public void AnUnknownSceneEndsTheRunWithAnErrorBeforeAnyWindow()
    {
        using var run = new DesktopRun();
        int code = run.Run(underXvfb: false, new Dictionary<string, string> { ["VEXMOOR_SCENE"] = "NoSuchScene", ["DISPLAY"] = "" });
        Assert.True(code == 2, run.Describe());
        // An empty DISPLAY also leads to code 2, so finding the scene's name shows that the scene
        // was checked first.
        Assert.Contains("NoSuchScene", run.Errors);
    }
}
