namespace Vexmoor.Tests.Desktop;

/// <summary>Without usable cipher settings the game says why and does not start, so no saved career is overwritten.</summary>
public class CipherSettingsStartTests
{
    [Theory]
    [InlineData("missing", "is missing")]
    [InlineData("piece1=short\n", "must be 8 characters long")]
    public void BadCipherSettingsStopTheStartBeforeAnyWindow(string file, string expected)
    {
        using var run = new DesktopRun();
        var path = Path.Combine(run.Folder, "keys.cfg");
        if (file != "missing")
            File.WriteAllText(path, file);
        int code = run.Run(underXvfb: false, new Dictionary<string, string> { ["VEXMOOR_CIPHER_SETTINGS"] = path, ["DISPLAY"] = "" });
        Assert.True(code == 2, run.Describe());
        Assert.Contains("cannot start", run.Errors, StringComparison.Ordinal);
        Assert.Contains(expected, run.Errors, StringComparison.Ordinal);
        Assert.False(File.Exists(run.ScreenshotPath));
    }

    [Theory]
    [InlineData("/dev/zero", "not a settings file")]   // read, it would never end
    [InlineData("folder", "is a folder")]
    public void ASettingsPathThatIsNoRegularFileIsRefusedAtOnce(string path, string expected)
    {
        using var run = new DesktopRun();
        if (path == "folder")
        {
            path = Path.Combine(run.Folder, "keys");
            Directory.CreateDirectory(path);
        }
        int code = run.Run(underXvfb: false, new Dictionary<string, string> { ["VEXMOOR_CIPHER_SETTINGS"] = path, ["DISPLAY"] = "" });
        Assert.True(code == 2, run.Describe());
        Assert.Contains(expected, run.Errors, StringComparison.Ordinal);
    }
}
