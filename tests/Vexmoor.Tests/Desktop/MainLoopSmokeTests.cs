using Vexmoor.Career;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Tests.Desktop;

/// <summary>The executable played through its main loop by a script: start-up, hangar, sortie, debriefing, hangar.</summary>
[Collection(StaticStateCollection.Name)]
public class MainLoopSmokeTests
{
    /// <summary>
    /// The hangar's start button (lower right, 64 units at twice the canvas scale); a first tap may only close a
    /// help message. In the sortie Escape quits; in the debriefing the first Escape ends the presentation and the
    /// second leaves.
    /// </summary>
    public const string Script =
        "scene MainScreen; wait 240; tap 886 566; wait 240; tap 886 566; scene Mission*; wait 240; key Escape; " +
        "scene DebriefScreen; wait 150; key Escape; wait 30; key Escape; scene MainScreen; wait 120; quit";

    [XvfbFact]
    public void AScriptedPlayerFliesASortieAndTheCareerStringHoldsIt()
    {
        if (DesktopRun.XvfbRun == null)
        {
            Assert.Fail($"xvfb-run is not installed and {DesktopRun.RequiredVariable} asks for the smoke test");
        }

        using var run = new DesktopRun();
        int code = run.Run(underXvfb: true, new Dictionary<string, string>
        {
            ["VEXMOOR_EXIT_AFTER_FRAMES"] = "9000",
            ["VEXMOOR_NO_AUDIO"] = "1",
            ["VEXMOOR_NETWORK"] = "off",
            ["VEXMOOR_INPUT_SCRIPT"] = Script,
        });
        Assert.True(code == 0, run.Describe());

        var old = PreferenceStore.Store;
        try
        {
            PreferenceStore.Store = new FileKeyValueStore(Path.Combine(run.Folder, "config", "vexmoor", "preferences.txt"));
            var career = new CareerRecord();
            Assert.True(career.TryParse(PreferenceStore.GetCareerData()), "the career string does not read\n" + run.Describe());
            Assert.True(career.sorties == 1, $"the career holds {career.sorties} sorties\n" + run.Describe());
            Assert.True(career.flightSeconds > 1, "no flight time in the career");
        }
        finally
        {
            PreferenceStore.Store = old;
        }
    }
}
