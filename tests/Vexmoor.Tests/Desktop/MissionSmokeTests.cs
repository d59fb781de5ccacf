using Vexmoor.Content.Missions;
using Vexmoor.Content.Terrain;

namespace Vexmoor.Tests.Desktop;

/// <summary>The stand-in sortie in the real executable: the player's jet over the generated coast, seen from behind.</summary>
public class MissionSmokeTests
{
    [XvfbFact]
    public void TheSortieShowsThePlayersJetOverTheLandscapeUnderTheSky()
    {
        if (DesktopRun.XvfbRun == null) Assert.Fail($"xvfb-run is not installed and {DesktopRun.RequiredVariable} asks for the smoke test");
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
    }
}
