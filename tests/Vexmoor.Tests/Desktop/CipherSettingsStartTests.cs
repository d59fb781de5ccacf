/*
 * Points the desktop executable at cipher settings that are absent, malformed or not a regular
 * file, and checks that it ends with code 2 and gives the reason. Paths are made inside the run's
 * own folder, except the device, and vanish when the run is disposed. DISPLAY is empty, so the
 * reason text is what tells this refusal from the one for a missing display.
 */
namespace Vexmoor.Tests.Desktop;

/// <summary>Without usable cipher settings the game says why and does not start, so no saved career is overwritten.</summary>
public class CipherSettingsStartTests
{
    /// <summary>
    /// The value "short" has 5 characters where 8 are required.
    /// </summary>
    [Theory]
    [InlineData("missing", "is missing")]
    [InlineData("piece1=short\n", "must be 8 characters long")]
    public void BadCipherSettingsStopTheStartBeforeAnyWindow(string file, string expected)
    {
        using var run = new DesktopRun();
        var path = Path.Combine(run.Folder, "keys.cfg");
        // For "missing" nothing is written, so the path names a file that does not exist.
        if (file != "missing")
        {
            File.WriteAllText(path, file);
        }

        int code = run.Run(underXvfb: false, new Dictionary<string, string> { ["VEXMOOR_CIPHER_SETTINGS"] = path, ["DISPLAY"] = "" });
        Assert.True(code == 2, run.Describe());
        Assert.Contains("cannot start", run.Errors, StringComparison.Ordinal);
        Assert.Contains(expected, run.Errors, StringComparison.Ordinal);
        Assert.False(File.Exists(run.ScreenshotPath));
    }

    [Theory]
    [InlineData("/dev/zero", "not a settings file")]   // read, it would never end
    [InlineData("folder", "is a folder")]
    [InlineData("fifo", "not a settings file")]        // opened, it would wait for a writer
    [InlineData("over the cap", "not a settings file")]
    public void ASettingsPathThatIsNoRegularFileIsRefusedAtOnce(string path, string expected)
    {
        using var run = new DesktopRun();
        // The words stand for things to create first; "/dev/zero" matches no branch and is passed
        // on as it is.
        if (path == "folder")
        {
            path = Path.Combine(run.Folder, "keys");
            Directory.CreateDirectory(path);
        }
        else if (path is "fifo" or "over the cap")
        {
            var kind = path;
            path = Path.Combine(run.Folder, "keys.cfg");
            Engine.OutsideFiles.Make(kind, path, 64 * 1024);
        }
        // A start that blocked on the path would be killed at the run's two-minute timeout and
        // fail with a TimeoutException.
        int code = run.Run(underXvfb: false, new Dictionary<string, string> { ["VEXMOOR_CIPHER_SETTINGS"] = path, ["DISPLAY"] = "" });
        Assert.True(code == 2, run.Describe());
        Assert.Contains(expected, run.Errors, StringComparison.Ordinal);
    }
}
