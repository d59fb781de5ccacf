using Vexmoor.Content.Effects;

namespace Vexmoor.Tests.Desktop;

/// <summary>The effects in the window: the showcase flight drawn by the real executable.</summary>
public class EffectShowcaseSmokeTests
{
    /// <summary>Pixels of a region warm enough to be flame: bright red well above blue.</summary>
    private static int FlamePixels(PngImage image, int x0, int y0, int width, int height)
    {
        int n = 0;
        for (int y = y0; y < y0 + height; y++)
        {
            for (int x = x0; x < x0 + width; x++)
            {
                var p = image[x, y];
                if (p.R > 200 && p.R - p.B > 60 && p.G > 90)
                {
                    n++;
                }
            }
        }
        return n;
    }

    private static PngImage Frame(int frame)
    {
        if (DesktopRun.XvfbRun == null)
        {
            Assert.Fail($"xvfb-run is not installed and {DesktopRun.RequiredVariable} asks for the smoke test");
        }

        using var run = new DesktopRun();
        int code = run.Run(underXvfb: true, new Dictionary<string, string>
        {
            ["VEXMOOR_EXIT_AFTER_FRAMES"] = frame.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["VEXMOOR_SCREENSHOT"] = run.ScreenshotPath,
            ["VEXMOOR_SCENE"] = EffectShowcase.Name,
            ["VEXMOOR_NO_AUDIO"] = "1",
            // the frame numbers stand for times in the throttle's swell, on a loaded machine too
            ["VEXMOOR_FIXED_STEP"] = "1",
        });
        Assert.True(code == 0, run.Describe());
        return PngImage.Read(run.ScreenshotPath);
    }

    [XvfbFact]
    public void TheAfterburnerFlameShowsBehindTheChasedJetAtFullThrottleOnly()
    {
        // the jet sits in the lower middle of the chase view; its tail pipe just below the centre
        var full = Frame(300);      // 5 s: full throttle, afterburner lit
        var cruise = Frame(120);    // 2 s: below the afterburner step
        int lit = FlamePixels(full, 400, 400, 240, 200);
        int unlit = FlamePixels(cruise, 400, 400, 240, 200);
        Assert.True(lit > 200, $"flame pixels at full throttle: {lit}");
        Assert.True(unlit < lit / 4, $"flame pixels below the step {unlit}, at full throttle {lit}");
    }
}
