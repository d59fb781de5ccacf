/*
 * Launches the real executable while the test process itself holds the InstanceLock on its
 * settings folder, and expects the launched game to end with exit code 5. Each test takes the lock
 * in a using block around the run, since the lock must still be held when the game starts. Between
 * them the tests cover a start without a display, the notice closing by itself, its picture on
 * screen and the clicks that close it.
 */
using System.Globalization;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Tests.Desktop;

/// <summary>A second copy of the game on the settings folder of a running one says so and ends, so neither overwrites the other's saves.</summary>
public class SecondInstanceTests
{
    /// <summary>
    /// With an empty DISPLAY the game has no X server to show a notice on, so the reason has to
    /// arrive in the run's error text.
    /// </summary>
    private static readonly Dictionary<string, string> NoDisplay = new() { ["DISPLAY"] = "", ["VEXMOOR_NO_AUDIO"] = "1" };

    [Fact]
    public void ASecondInstanceOnTheSameSettingsEndsWithItsOwnExitCode()
    {
        using var run = new DesktopRun();
        var folder = Path.Combine(run.Folder, "config", "vexmoor");
        using (InstanceLock.TryTake(folder))   // the first instance
        {
            int code = run.Run(underXvfb: false, NoDisplay);
            Assert.True(code == 5, run.Describe());
            Assert.Contains("already running", run.Errors, StringComparison.Ordinal);
            Assert.Contains(folder, run.Errors, StringComparison.Ordinal);
            // The refused instance must end before it writes any preferences into the folder it
            // does not own.
            Assert.False(File.Exists(Path.Combine(folder, "preferences.txt")));
        }
    }

    [XvfbFact]
    public void TheSecondInstancesNoticeClosesByItselfAfterFifteenSecondsWithExitCodeFive()
    {
        if (DesktopRun.XvfbRun == null)
        {
            Assert.Fail($"xvfb-run is not installed and {DesktopRun.RequiredVariable} asks for the smoke test");
        }

        using var run = new DesktopRun();
        // The folder has to be the one the launched game will use under the run's config root, or
        // the lock would not stand in its way.
        using (InstanceLock.TryTake(Path.Combine(run.Folder, "config", "vexmoor")))
        {
            // The clock also counts the process's start-up, so only the lower bound is checked. No
            // frame limit or click is passed, which leaves the notice to end the run.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            Assert.True(run.Run(underXvfb: true, new Dictionary<string, string> { ["VEXMOOR_NO_AUDIO"] = "1" }) == 5, run.Describe());
            Assert.True(clock.Elapsed >= TimeSpan.FromSeconds(15), $"closed after {clock.Elapsed}");
        }
    }

    [XvfbFact]
    public void TheSecondInstanceShowsWhyOnScreenAndOneWithASettingsFolderOfItsOwnRuns()
    {
        if (DesktopRun.XvfbRun == null)
        {
            Assert.Fail($"xvfb-run is not installed and {DesktopRun.RequiredVariable} asks for the smoke test");
        }

        using var run = new DesktopRun();
        // Both runs below share these settings; the same three-frame limit must give exit code 5
        // while the folder is locked and 0 once the game has its own.
        var env = new Dictionary<string, string>
        {
            ["VEXMOOR_EXIT_AFTER_FRAMES"] = 3.ToString(CultureInfo.InvariantCulture),
            ["VEXMOOR_SCREENSHOT"] = run.ScreenshotPath,
            ["VEXMOOR_NO_AUDIO"] = "1",
            ["VEXMOOR_SCENE"] = "Demo",
        };
        using (InstanceLock.TryTake(Path.Combine(run.Folder, "config", "vexmoor")))
        {
            Assert.True(run.Run(underXvfb: true, env) == 5, run.Describe());
            var picture = PngImage.Read(run.ScreenshotPath);
            // the game's TrueType font, smoothed: many shades between the text and the ground, not a pixel font's few
            Assert.True(picture.DistinctColours() > 24, $"no message in the game's font on screen ({picture.DistinctColours()} colours)");

            // The lock on the first folder is still held here, so a clean exit shows that it binds
            // one settings folder and not the whole machine.
            env["XDG_CONFIG_HOME"] = Path.Combine(run.Folder, "own-config");
            // Without this, the first run's picture would satisfy the existence check below.
            File.Delete(run.ScreenshotPath);
            Assert.True(run.Run(underXvfb: true, env) == 0, run.Describe());
            Assert.True(File.Exists(run.ScreenshotPath));
        }
    }

    /// <summary>
    /// A click whose press and release both come between two frames (xdotool's, as a touchpad tap) answers the
    /// notice; one outside the window does not. The notice would close by itself only after fifteen seconds.
    /// </summary>
    [XvfbClicksTheory]
    [InlineData(1)]   // left
    [InlineData(3)]   // right
    public void AQuickClickOnTheSecondInstancesNoticeClosesIt(int button)
    {
        if (DesktopRun.XvfbRun == null || DesktopRun.XdoTool == null)
        {
            Assert.Fail($"xvfb-run or xdotool is not installed and {DesktopRun.RequiredVariable} asks for the smoke test");
        }

        string b = button.ToString(CultureInfo.InvariantCulture);
        // The first click lands outside the window, and two seconds later kill -0 tests that the
        // game still lives. The pointer then moves onto the notice and clicks, and the loop counts
        // tenths of a second until the process is gone, up to 100. The sleeps add up to 13.2
        // seconds at most, short of the fifteen after which the notice closes unaided, so a low
        // count is the click's doing.
        string clicks = $"""
            w=$(xdotool search --sync --onlyvisible --name Vexmoor | head -1)
            sleep 1
            xdotool mousemove 1275 795 click {b}
            sleep 2
            kill -0 $game 2>/dev/null && echo outside-ignored
            xdotool mousemove --window "$w" 200 200
            sleep 0.2
            xdotool click {b}
            n=0
            while kill -0 $game 2>/dev/null && [ $n -lt 100 ]; do sleep 0.1; n=$((n+1)); done
            echo closed-after-tenths=$n
            """;
        using var run = new DesktopRun();
        using (InstanceLock.TryTake(Path.Combine(run.Folder, "config", "vexmoor")))
        {
            int code = run.Run(underXvfb: true, new Dictionary<string, string> { ["VEXMOOR_NO_AUDIO"] = "1" }, alongside: clicks);
            Assert.True(code == 5, run.Describe());
            // The marker is printed only if the game outlived the outside click, so the count
            // below cannot come from a game that had already ended.
            Assert.Contains("outside-ignored", run.Output, StringComparison.Ordinal);
            // A count of 100 means that the loop gave up waiting; any lower one means that the
            // process ended first.
            var tenths = int.Parse(run.Output.Split("closed-after-tenths=")[1].Trim(), CultureInfo.InvariantCulture);
            Assert.True(tenths < 100, "the notice stayed up after the click\n" + run.Describe());
        }
    }
}
