/*
 * Starts the desktop executable with one unreadable setting at a time and looks for that setting's
 * name on standard error. DISPLAY is emptied in these runs, so no window can open. A missing
 * display also ends a run with code 2, so the message, not the code alone, shows which check
 * stopped the start.
 */
namespace Vexmoor.Tests.Desktop;

/// <summary>A start setting that does not read ends the run before any window, with exit code 2 and a message naming it.</summary>
public class BadStartSettingsTests
{
    /// <summary>
    /// Steps are split at semicolons and counted from 1, so in "scene MainScreen; tap 1" the bad
    /// one is step 2, quoted without its leading space. The long wait is a number, but too large
    /// for 32 bits.
    /// </summary>
    [Theory]
    [InlineData("wait soon", "step 1 \"wait soon\"")]
    [InlineData("scene MainScreen; tap 1", "step 2 \"tap 1\"")]
    [InlineData("wait 99999999999999", "step 1 \"wait 99999999999999\"")]
    public void ABadInputScriptStepIsNamed(string script, string named)
    {
        using var run = new DesktopRun();
        int code = run.Run(underXvfb: false, new Dictionary<string, string> { ["VEXMOOR_INPUT_SCRIPT"] = script, ["DISPLAY"] = "" });
        Assert.True(code == 2, run.Describe());
        Assert.Contains(named, run.Errors, StringComparison.Ordinal);
        Assert.Contains("VEXMOOR_INPUT_SCRIPT", run.Errors, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("../x")]
    [InlineData("/tmp/elsewhere")]
    public void ABadProfileNameStopsTheStart(string profile)
    {
        using var run = new DesktopRun();
        int code = run.Run(underXvfb: false, new Dictionary<string, string> { ["VEXMOOR_PROFILE"] = profile, ["DISPLAY"] = "" });
        Assert.True(code == 2, run.Describe());
        Assert.Contains("VEXMOOR_PROFILE", run.Errors, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("VEXMOOR_EXIT_AFTER_FRAMES", "ten")]
    [InlineData("VEXMOOR_SEED", "1.5")]
    public void AFrameLimitOrASeedThatDoesNotReadIsReported(string variable, string value)
    {
        using var run = new DesktopRun();
        // the profile stops the run before any window, after the options were read
        run.Run(underXvfb: false, new Dictionary<string, string> { [variable] = value, ["VEXMOOR_PROFILE"] = "../x", ["DISPLAY"] = "" });
        // Only the message is checked, since the bad profile would end the run whether or not this
        // value was reported.
        Assert.Contains($"{variable}=\"{value}\" is not understood", run.Errors, StringComparison.Ordinal);
    }
}
