using System.Diagnostics;
using System.Reflection;

namespace Vexmoor.Tests.Desktop;

/// <summary>
/// Runs the built desktop executable as a child process, with its own settings folders and the test seams set
/// through the environment, and optionally under a virtual X server.
/// </summary>
public sealed class DesktopRun : IDisposable
{
    /// <summary>Set (to anything but 0) by the CI script: a missing xvfb-run then fails the smoke test.</summary>
    public const string RequiredVariable = "VEXMOOR_SMOKE_REQUIRED";

    /// <summary>The least time a run is given before it counts as hung.</summary>
    private static readonly TimeSpan MinimumTimeout = TimeSpan.FromMinutes(2);

    /// <summary>
    /// How long a run may take before it counts as hung: two minutes, or more for a long frame limit, so that a run
    /// still drawing 20 frames a second on a machine loaded by parallel test runs is not taken for a hang.
    /// </summary>
    public static TimeSpan TimeoutFor(IReadOnlyDictionary<string, string> environment)
    {
        int frames = environment.TryGetValue("VEXMOOR_EXIT_AFTER_FRAMES", out var v)
            && int.TryParse(v, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;
        var drawing = TimeSpan.FromSeconds(frames / 20.0);
        return drawing > MinimumTimeout ? drawing : MinimumTimeout;
    }

    public DesktopRun()
    {
        Folder = Path.Combine(Path.GetTempPath(), "vexmoor-smoke-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }
    public string ScreenshotPath => Path.Combine(Folder, "last-frame.png");
    public int ExitCode { get; private set; }
    public string Output { get; private set; } = "";
    public string Errors { get; private set; } = "";

    /// <summary>The desktop assembly built alongside the tests.</summary>
    public static string AssemblyPath =>
        typeof(DesktopRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .First(a => a.Key == "DesktopAssembly").Value!;

    /// <summary>The full path of xvfb-run, or null when it is not installed.</summary>
    public static string? XvfbRun { get; } = FindOnPath("xvfb-run");

    /// <summary>The full path of xdotool (which clicks and types on the virtual screen), or null when it is not installed.</summary>
    public static string? XdoTool { get; } = FindOnPath("xdotool");

    public static bool Required
    {
        get
        {
            var v = System.Environment.GetEnvironmentVariable(RequiredVariable);
            return !string.IsNullOrEmpty(v) && v != "0";
        }
    }

    private static string? FindOnPath(string name)
    {
        var path = System.Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }
        return null;
    }

    /// <summary>The virtual X server's screen, as the runs ask for it.</summary>
    public const string ServerArgs = "-screen 0 1280x800x24 -nolisten tcp";

    /// <summary>
    /// Runs the executable to its end (under xvfb-run when <paramref name="underXvfb"/>, its X server started with
    /// <paramref name="serverArgs"/>); returns the exit code. <paramref name="alongside"/>, when given, is a shell
    /// script run on the same display while the game runs (the game's process id in <c>$game</c>); what it prints
    /// joins <see cref="Output"/>.
    /// </summary>
    public int Run(bool underXvfb, IReadOnlyDictionary<string, string> environment, string serverArgs = ServerArgs, string? alongside = null)
    {
        // test runs of other checkouts may start X servers at the same time: each run takes a display number
        // of its own, and a server that still could not start, or that the game could not reach, is tried
        // again on another number; so is a run whose exit code xvfb-run replaced with its own, because it could
        // not clean up its temporary folder after the game had ended (the game names a display that refused its
        // window on standard error; a run that asks for the refusal is judged as it ends)
        for (int attempt = 1; ; attempt++)
        {
            int code = RunOnce(underXvfb ? FreeDisplay() : null, environment, serverArgs, alongside);
            bool serverFailed = underXvfb && code != 0 && (Errors.Contains("Xvfb failed to start", StringComparison.Ordinal)
                || Errors.Contains("already active", StringComparison.Ordinal)
                || ((Output + Errors).Contains("Failed to open display", StringComparison.Ordinal) && !environment.ContainsKey("VEXMOOR_WINDOW_REFUSED"))
                || (Errors + Output).Contains("problem while cleaning up temporary directory", StringComparison.Ordinal));
            if (!serverFailed || attempt == 3)
            {
                return code;
            }
        }
    }

    private static int FreeDisplay()
    {
        while (true)
        {
            int n = Random.Shared.Next(200, 30000);
            if (!File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                return n;
            }
        }
    }

    private int RunOnce(int? display, IReadOnlyDictionary<string, string> environment, string serverArgs, string? alongside)
    {
        string dotnet = System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var info = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Folder,
        };
        if (display is int n)
        {
            info.FileName = XvfbRun ?? throw new InvalidOperationException("xvfb-run is not installed");
            info.ArgumentList.Add("--server-num=" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            info.ArgumentList.Add("--server-args=" + serverArgs);
            if (alongside != null)
            {
                info.ArgumentList.Add("sh");
                info.ArgumentList.Add("-c");
                info.ArgumentList.Add("\"$0\" \"$1\" & game=$!\n" + alongside + "\nwait $game");
            }
            info.ArgumentList.Add(dotnet);
        }
        else
        {
            info.FileName = dotnet;
        }
        info.ArgumentList.Add(AssemblyPath);
        // settings and saves of the run stay in its own folder, never the user's
        info.Environment["XDG_CONFIG_HOME"] = Path.Combine(Folder, "config");
        info.Environment["XDG_DATA_HOME"] = Path.Combine(Folder, "data");
        foreach (var kv in environment)
        {
            info.Environment[kv.Key] = kv.Value;
        }

        using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + info.FileName);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var timeout = TimeoutFor(environment);
        try
        {
            if (!process.WaitForExit(timeout))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                throw new TimeoutException($"the desktop did not finish within {timeout.TotalSeconds} s");
            }
        }
        finally
        {
            if (display is int d)
            {
                StopLeftoverServer(d);
            }
        }
        Output = output.Result;
        Errors = errors.Result;
        ExitCode = process.ExitCode;
        return ExitCode;
    }

    /// <summary>
    /// Ends the X server of this run's display number when xvfb-run left it behind (as when the game could not
    /// reach it while it was still starting): an orphaned server would keep whatever its parents held open.
    /// </summary>
    private static void StopLeftoverServer(int display)
    {
        string wanted = $"Xvfb\0:{display.ToString(System.Globalization.CultureInfo.InvariantCulture)}\0";
        foreach (string dir in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(dir), out int pid))
            {
                continue;
            }

            string cmdline;
            try
            {
                cmdline = File.ReadAllText(Path.Combine(dir, "cmdline"));
            }
            catch (IOException)
            {
                continue;
            }
            catch (UnauthorizedAccessException)
            {
                continue;
            }
            if (!cmdline.StartsWith(wanted, StringComparison.Ordinal) && !cmdline.Contains("/" + wanted, StringComparison.Ordinal))
            {
                continue;
            }

            try
            {
                using var server = Process.GetProcessById(pid);
                server.Kill();
                server.WaitForExit(5000);
            }
            catch (ArgumentException)
            {
            }
            catch (InvalidOperationException)
            {
            }
        }
    }

    public string Describe() => $"exit code {ExitCode}\nstdout:\n{Output}\nstderr:\n{Errors}";

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>A test that needs xvfb-run: skipped with a clear reason when it is not installed, unless required.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (DesktopRun.XvfbRun == null && !DesktopRun.Required)
        {
            Skip = "xvfb-run is not installed (apt-get install xvfb xauth); the desktop smoke test needs it. .ci/run installs it.";
        }
    }
}

/// <summary>
/// A test that clicks on the game's window under xvfb-run with xdotool: skipped with a clear reason when either is not
/// installed, unless required.
/// </summary>
public sealed class XvfbClicksTheoryAttribute : TheoryAttribute
{
    public XvfbClicksTheoryAttribute()
    {
        if ((DesktopRun.XvfbRun == null || DesktopRun.XdoTool == null) && !DesktopRun.Required)
        {
            Skip = "xvfb-run or xdotool is not installed (apt-get install xvfb xauth xdotool); the click smoke test needs both. .ci/run installs them.";
        }
    }
}
