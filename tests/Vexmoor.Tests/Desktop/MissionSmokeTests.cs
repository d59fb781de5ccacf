using Vexmoor.Content.Missions;
using Vexmoor.Content.Terrain;

namespace Vexmoor.Tests.Desktop;

/// <summary>The stand-in sortie in the real executable: the player's jet over the generated coast, seen from behind.</summary>
public class MissionSmokeTests
{
    [XvfbFact]
    public void TheSortieShowsThePlayersJetOverTheLandscapeUnderTheSky()
    {
        if (DesktopRun.XvfbRun == null)
        {
            Assert.Fail($"xvfb-run is not installed and {DesktopRun.RequiredVariable} asks for the smoke test");
        }

        using var run = new DesktopRun();
        int code = run.Run(underXvfb: true, new Dictionary<string, string>
        {
            ["VEXMOOR_EXIT_AFTER_FRAMES"] = "240",
            ["VEXMOOR_SCREENSHOT"] = run.ScreenshotPath,
            ["VEXMOOR_SCENE"] = StandInSortie.StartScene,
            ["VEXMOOR_NO_AUDIO"] = "1",
            ["VEXMOOR_FIXED_STEP"] = "1",
        });
        Assert.True(code == 0, run.Describe());
        var image = PngImage.Read(run.ScreenshotPath);
        Assert.Equal(960, image.Width);

        // between the HUD's timer bar (top left) and its radar scope (top right)
        var sky = image.Mean(360, 10, 380, 50);
        var coast = Landscape.Missions[0].Sky;
        double skyGap = System.Math.Max(System.Math.Abs(sky.R - coast.R), System.Math.Max(System.Math.Abs(sky.G - coast.G), System.Math.Abs(sky.B - coast.B)));
        Assert.True(skyGap < 0.08, $"the top of the frame is not the mission's sky: {sky}");

        // the chase camera holds the jet in the middle of the lower half, in front of sky, sea or land
        var jet = image.Mean(450, 400, 60, 60);
        var beside = image.Mean(80, 400, 60, 60);
        double gap = System.Math.Abs(jet.R - beside.R) + System.Math.Abs(jet.G - beside.G) + System.Math.Abs(jet.B - beside.B);
        Assert.True(gap > 0.15, $"nothing stands out where the player's jet should be: {jet} against {beside}");
        Assert.True(image.DistinctColours() > 100, "the frame holds hardly any colours");

        // the HUD: its radar scope darkens the sky green in the top-right corner
        var scope = image.Mean(800, 30, 100, 100);
        Assert.True(scope.G / scope.B > sky.G / sky.B && scope.R + scope.G + scope.B < sky.R + sky.G + sky.B - 0.3, $"no radar scope in the top right: {scope} against the sky {sky}");

        // the gun button (right, beside the gun sight's height) shows its key in its upper-left corner: green
        // writing on the HUD's grey tag where the button alone lets the blue sky through
        var gunKey = image.Mean(842, 266, 36, 14);
        Assert.True(gunKey.G > gunKey.B + 0.1 && gunKey.G > gunKey.R + 0.15, $"no key label on the gun button: {gunKey}");
        Assert.True(GreenTextPixels(image, 838, 262, 46, 22) >= 15, "the gun button's label holds no writing");
    }

    /// <summary>Pixels of the HUD's green writing (bright green, little red and blue) in a region.</summary>
    private static int GreenTextPixels(PngImage image, int x0, int y0, int width, int height)
    {
        int n = 0;
        for (int y = y0; y < y0 + height; y++)
        {
            for (int x = x0; x < x0 + width; x++)
            {
                var (r, g, b, _) = image[x, y];
                if (g > 140 && g > r + 60 && g > b + 30)
                {
                    n++;
                }
            }
        }
        return n;
    }

    [XvfbFact]
    public void ThePauseScreenListsTheFlightKeysAndTheJetsTrailLeavesTheViewAroundItClear()
    {
        if (DesktopRun.XvfbRun == null)
        {
            Assert.Fail($"xvfb-run is not installed and {DesktopRun.RequiredVariable} asks for the smoke test");
        }

        using var run = new DesktopRun();
        int code = run.Run(underXvfb: true, new Dictionary<string, string>
        {
            ["VEXMOOR_EXIT_AFTER_FRAMES"] = "300",
            ["VEXMOOR_SCREENSHOT"] = run.ScreenshotPath,
            ["VEXMOOR_SCENE"] = StandInSortie.StartScene,
            ["VEXMOOR_NO_AUDIO"] = "1",
            ["VEXMOOR_FIXED_STEP"] = "1",
            // the same sortie every run: the jet over open sea with a coast to the lower right
            ["VEXMOOR_SEED"] = "1",
            // the pause button in the top-left corner, once the sortie flies
            ["VEXMOOR_INPUT_SCRIPT"] = "scene Mission01; wait 150; tap 62 62",
        });
        Assert.True(code == 0, run.Describe());
        var image = PngImage.Read(run.ScreenshotPath);

        // the panel of keys across the top, between the timer and the exit button: grey, written in green
        var panel = image.Mean(360, 12, 460, 96);
        Assert.True(panel.B < 0.6 && panel.G > panel.R + 0.08, $"no key panel over the sky at the top: {panel}");
        Assert.True(GreenTextPixels(image, 350, 10, 476, 100) > 1500, "the key panel holds little writing");

        // the paused camera looks level at the jet from behind; its trail runs down the middle below it. Row by row,
        // a band 15 to 30 pixels beside the middle (under a wide ribbon, clear of a thin line) looks like a band
        // further out on its side (75 to 95 pixels); the median over the rows passes over a coastline that crosses a
        // few of them, and a coast that runs down one whole side leaves the other to judge (a ribbon as wide as the
        // jet's tail plane, fading over its length, differs by 0.12 here; the thin trail by 0.03)
        double Side(int inner, int outer)
        {
            var gaps = new List<double>();
            for (int y = 440; y < 600; y += 2)
            {
                var a = image.Mean(inner, y, 15, 1);
                var b = image.Mean(outer, y, 20, 1);
                gaps.Add(System.Math.Abs(a.R - b.R) + System.Math.Abs(a.G - b.G) + System.Math.Abs(a.B - b.B));
            }
            gaps.Sort();
            return gaps[gaps.Count / 2];
        }
        double left = Side(450, 385), right = Side(495, 555);
        Assert.True(System.Math.Min(left, right) < 0.075, $"the trail covers the view beside it: the bands beside the middle differ from those further out by {left:0.000} (left) and {right:0.000} (right)");
    }
}
