using System.Globalization;

namespace Vexmoor.Tests.Desktop;

/// <summary>The executable from its first scene: the expansion check builds the content pack and the start-up screen follows.</summary>
public class StartUpSmokeTests
{
    [XvfbFact]
    public void TheFirstStartBuildsTheContentPackAndReachesTheStartUpScreen()
    {
        if (DesktopRun.XvfbRun == null)
        {
            Assert.Fail($"xvfb-run is not installed and {DesktopRun.RequiredVariable} asks for the smoke test");
        }

        using var run = new DesktopRun();
        int code = run.Run(underXvfb: true, new Dictionary<string, string>
        {
            ["VEXMOOR_EXIT_AFTER_FRAMES"] = 360.ToString(CultureInfo.InvariantCulture),
            ["VEXMOOR_SCREENSHOT"] = run.ScreenshotPath,
            ["VEXMOOR_NO_AUDIO"] = "1",
            // six seconds of game time: the title has slid in however slowly the frames came
            ["VEXMOOR_FIXED_STEP"] = "1",
            ["VEXMOOR_FRAME_STATS"] = "1",
            // a sign-in that never answers holds the start-up screen for its 120 s
            ["VEXMOOR_NETWORK"] = "on",
            ["VEXMOOR_SIGNIN"] = "never",
        });
        Assert.True(code == 0, run.Describe());
        // the figures name the scene the run ended in, not the expansion check it started with
        Assert.Contains("frame-stats scene=InitScreen ", run.Output);

        var packs = Directory.GetFiles(Path.Combine(run.Folder, "data", "vexmoor", "expansion"), "main.*.vexmoor.obb");
        Assert.Single(packs);
        var preferences = File.ReadAllText(Path.Combine(run.Folder, "config", "vexmoor", "preferences.txt"));
        foreach (var key in new[] { "\tCode1\t", "\tCode2\t", "\tCode3\t" })
        {
            Assert.Contains(key, preferences);
        }

        // the title has slid in: its red stripe crosses the upper third at the left
        var image = PngImage.Read(run.ScreenshotPath);
        var stripe = image.Mean(60, 160, 80, 4);
        Assert.True(stripe.R > 0.55 && stripe.G < 0.3, $"no title stripe on the start-up screen: {stripe}\n" + run.Describe());
    }

    [XvfbFact]
    public void APackThatCannotBeOpenedShowsWhyBeneathItsText()
    {
        if (DesktopRun.XvfbRun == null)
        {
            Assert.Fail($"xvfb-run is not installed and {DesktopRun.RequiredVariable} asks for the smoke test");
        }

        using var run = new DesktopRun();
        int code = run.Run(underXvfb: true, new Dictionary<string, string>
        {
            ["VEXMOOR_EXIT_AFTER_FRAMES"] = 30.ToString(CultureInfo.InvariantCulture),
            ["VEXMOOR_SCREENSHOT"] = run.ScreenshotPath,
            ["VEXMOOR_NO_AUDIO"] = "1",
            ["VEXMOOR_FIXED_STEP"] = "1",
            ["VEXMOOR_EXPANSION_FAIL"] = "folder",
        });
        Assert.True(code == 0, run.Describe());
        Assert.Contains("The expansion folder cannot be looked up.", run.Errors);

        // white text on the dark panel: the message, and beneath it, in rows that hold nothing else, the reason
        var image = PngImage.Read(run.ScreenshotPath);
        int Bright(double top, double bottom)
        {
            int n = 0;
            for (int y = (int)(top * image.Height); y < (int)(bottom * image.Height); y++)
            {
                for (int x = (int)(0.18 * image.Width); x < (int)(0.82 * image.Width); x++)
                {
                    var p = image[x, y];
                    n += System.Math.Min(p.R, System.Math.Min(p.G, p.B)) > 200 ? 1 : 0;
                }
            }
            return n;
        }
        var (message, reason) = (Bright(0.33, 0.43), Bright(0.445, 0.52));
        Assert.True(message > 100 && reason > 100, $"message {message}, reason {reason} bright pixels\n" + run.Describe());
    }
}
