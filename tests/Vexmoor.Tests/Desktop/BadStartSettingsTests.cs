namespace Vexmoor.Tests.Desktop;

/// <summary>A start setting that does not read ends the run before any window, with exit code 2 and a message naming it.</summary>
public class BadStartSettingsTests
{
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
}
