using Vexmoor.Engine.Storage;

namespace Vexmoor.Engine.Services;

/// <summary>How the expansion-file stand-in behaves; the desktop reads it from the environment, tests set it.</summary>
public sealed record ExpansionSettings
{
    /// <summary>The folder holding the expansion folder; null: $XDG_DATA_HOME/vexmoor.</summary>
    public string? DataRoot { get; init; }

    /// <summary>False: external storage is not mounted, there is no expansion folder.</summary>
    public bool StorageAvailable { get; init; } = true;

    /// <summary>Looking up the expansion folder throws.</summary>
    public bool FailFolderLookup { get; init; }

    /// <summary>The download ends without a file.</summary>
    public bool DownloadFails { get; init; }

    /// <summary>The main file disappears right after its path was reported (before the game can load it).</summary>
    public bool FileVanishesBeforeLoad { get; init; }

    /// <summary>Seconds of real time the downloader's screen stays up.</summary>
    public double DownloadSeconds { get; init; }

    /// <summary>
    /// Reads VEXMOOR_EXPANSION_FAIL, a comma-separated list of "storage", "folder", "download" and
    /// "vanish", and VEXMOOR_EXPANSION_DELAY (seconds of the download). A value that does not read is reported on
    /// standard error and left out.
    /// </summary>
    public static ExpansionSettings FromEnvironment(Func<string, string?> get)
    {
        ArgumentNullException.ThrowIfNull(get);
        var s = new ExpansionSettings();
        foreach (var item in (get("VEXMOOR_EXPANSION_FAIL") ?? "").Split(','))
        {
            switch (item.Trim().ToLowerInvariant())
            {
                case "": break;
                case "storage": s = s with { StorageAvailable = false }; break;
                case "folder": s = s with { FailFolderLookup = true }; break;
                case "download": s = s with { DownloadFails = true }; break;
                case "vanish": s = s with { FileVanishesBeforeLoad = true }; break;
                default:
                    EnvironmentValues.ReportBad("VEXMOOR_EXPANSION_FAIL", item.Trim(), "a comma-separated list of storage, folder, download and vanish", "that item is left out");
                    break;
            }
        }
        var delayText = get("VEXMOOR_EXPANSION_DELAY");
        if (double.TryParse(delayText, System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out var delay) && delay >= 0 && double.IsFinite(delay))
        {
            s = s with { DownloadSeconds = delay };
        }
        else if (!string.IsNullOrWhiteSpace(delayText))
        {
            EnvironmentValues.ReportBad("VEXMOOR_EXPANSION_DELAY", delayText, "a number of seconds, 0 or more", "the download takes no time");
        }

        return s;
    }
}

/// <summary>
/// The stand-in for the platform's expansion-file downloader. The expansion folder is
/// "expansion" under the data folder; the main expansion file in it is named from the package name and
/// the version code ("main.&lt;version&gt;.&lt;package&gt;.obb") and is the game's content pack, which
/// the download builds from the registered generators (<see cref="Resources.BuildPack"/>) and writes
/// whole. The downloader's screen takes the focus when the download starts and gives it back when it
/// ends; files of other versions are removed then.
/// </summary>
public static class ExpansionFiles
{
    public const string FolderName = "expansion";

    private static readonly Lock Gate = new();
    private static ExpansionSettings? settings;
    private static string packageName = "vexmoor";
    private static int versionCode = 1;
    private static int downloads;
    private static string? lastError;

    public static ExpansionSettings Settings
    {
        get
        {
            lock (Gate)
            {
                return settings ??= ExpansionSettings.FromEnvironment(System.Environment.GetEnvironmentVariable);
            }
        }
        set
        {
            lock (Gate)
            {
                settings = value ?? throw new ArgumentNullException(nameof(value));
            }
        }
    }

    /// <summary>The package name and version code the main file is named from (the content sets them).</summary>
    public static void Configure(string package, int version)
    {
        if (!PlatformSettings.IsValidName(package.Replace('.', '_')))
        {
            throw new ArgumentException("A package name is letters, digits, '.', '-' and '_'.", nameof(package));
        }

        if (version <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(version));
        }

        lock (Gate)
        {
            packageName = package;
            versionCode = version;
        }
    }

    public static string MainFileName
    {
        get
        {
            lock (Gate)
            {
                return "main." + versionCode.ToString(System.Globalization.CultureInfo.InvariantCulture) + "." + packageName + ".obb";
            }
        }
    }

    /// <summary>Downloads started so far.</summary>
    public static int DownloadCount
    {
        get
        {
            lock (Gate)
            {
                return downloads;
            }
        }
    }

    /// <summary>Why the last download wrote no file, or null.</summary>
    public static string? LastError
    {
        get
        {
            lock (Gate)
            {
                return lastError;
            }
        }
    }

    /// <summary>
    /// The application's expansion folder (made when missing); null when storage is not available. The temporary
    /// files that a run killed while writing a main file left there are removed once stale, as the preference
    /// store removes its own.
    /// </summary>
    public static string? GetExpansionFolder()
    {
        var s = Settings;
        if (!s.StorageAvailable)
        {
            return null;
        }

        if (s.FailFolderLookup)
        {
            throw new IOException("The expansion folder cannot be looked up.");
        }

        var folder = Path.Combine(s.DataRoot ?? ConfigPaths.DataDirectory(), FolderName);
        Directory.CreateDirectory(folder);
        AtomicFile.RemoveStaleTemporaries(folder, "main.*.obb");
        return folder;
    }

    /// <summary>The main expansion file's path in the folder, or null when the file does not exist.</summary>
    public static string? GetMainFilePath(string? folder)
    {
        if (string.IsNullOrEmpty(folder))
        {
            return null;
        }

        var path = Path.Combine(folder, MainFileName);
        if (!File.Exists(path))
        {
            return null;
        }

        if (Settings.FileVanishesBeforeLoad)
        {
            File.Delete(path);
        }

        return path;
    }

    /// <summary>
    /// Starts the download: the downloader's screen takes the focus and gives it back when the file is
    /// written (or not). The file is built a slice a frame, so the window stays live meanwhile.
    /// </summary>
    public static void StartDownload()
    {
        var s = Settings;
        lock (Gate)
        {
            downloads++;
        }

        ServiceCallbacks.Post(() => EngineRuntime.ApplyFocus(false));
        ServiceCallbacks.Post(() => DownloadStep(s, null), System.Math.Max(0, s.DownloadSeconds));
    }

    /// <summary>Time spent building the file in one frame, s.</summary>
    private const double SliceSeconds = 0.008;

    private static void DownloadStep(ExpansionSettings s, Resources.PackBuilder? builder)
    {
        string? error = null;
        try
        {
            if (s.DownloadFails)
            {
                error = "the download failed";
            }
            else if (GetExpansionFolder() is not { } folder)
            {
                error = "external storage is not available";
            }
            else
            {
                builder ??= Resources.StartPack();
                if (!builder.Step(SliceSeconds))
                {
                    ServiceCallbacks.Post(() => DownloadStep(s, builder));
                    return;
                }
                var name = MainFileName;
                AtomicFile.Write(Path.Combine(folder, name), builder.Finish());
                foreach (var old in Directory.GetFiles(folder, "main.*.obb"))
                {
                    if (Path.GetFileName(old) != name)
                    {
                        File.Delete(old);
                    }
                }
            }
        }
        catch (Exception e)
        {
            // whatever goes wrong in the downloader ends the download without a file
            error = e.Message;
            EngineLog.Error("expansion file not written: " + error);
        }
        lock (Gate)
        {
            lastError = error;
        }

        EngineRuntime.ApplyFocus(true);
    }

    public static void Reset()
    {
        lock (Gate)
        {
            settings = null;
            packageName = "vexmoor";
            versionCode = 1;
            downloads = 0;
            lastError = null;
        }
    }
}
