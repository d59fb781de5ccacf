using System.Globalization;
using System.IO.Enumeration;

namespace Vexmoor.Engine.Storage;

/// <summary>
/// Whole-file writes that never leave a torn file, and the keeping aside of files that do not parse.
/// A write goes to a temporary file in the same folder, is synced to the disk and then renamed over
/// the old file, and the folder is synced after it.
/// </summary>
public static class AtomicFile
{
    /// <summary>How many set-aside copies of one file are kept; older ones are removed.</summary>
    public const int KeptAsideCopies = 5;

    /// <summary>A temporary file older than this was left by a run that ended in the middle of a write.</summary>
    public static readonly TimeSpan StaleTemporaryAge = TimeSpan.FromMinutes(10);

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/>. On failure (the sync of the data included) the
    /// old file stays as it was, the temporary file is removed, and the exception is passed on. A new file can be
    /// read and written by its owner only; a replaced one keeps the mode it had. After the rename the folder is
    /// synced too; a failure there is reported (the new file is in place but may not outlast a power cut).
    /// <paramref name="beforeRename"/> runs after the data is on the disk and before the rename (tests).
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, Action<string>? beforeRename = null)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full)!;
        string temp = Path.Combine(dir, "." + Path.GetFileName(full) + "." + Guid.NewGuid().ToString("N") + TemporarySuffix);
        try
        {
            Directory.CreateDirectory(dir);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = OwnerOnly;
            }

            using (var fs = new FileStream(temp, options))
            {
                fs.Write(bytes);
                FileSync.File(fs, temp);
            }
            if (!OperatingSystem.IsWindows() && ModeOf(full) is { } mode)
            {
                File.SetUnixFileMode(temp, mode);
            }

            beforeRename?.Invoke(temp);
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        try
        {
            FileSync.Folder(dir);
        }
        catch (IOException e)
        {
            EngineLog.Error($"saved {full}, but {e.Message}");
        }
    }

    private const string TemporarySuffix = ".tmp";

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static UnixFileMode? ModeOf(string path)
    {
        try
        {
            return File.Exists(path) ? File.GetUnixFileMode(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Removes the temporary files of <paramref name="path"/> ("." + name + "." + 32 hex digits + ".tmp") that a run
    /// killed in the middle of a write left behind, once they are older than <see cref="StaleTemporaryAge"/> (a
    /// younger one may belong to a write under way in another process).
    /// </summary>
    public static void RemoveStaleTemporaries(string path)
    {
        var full = Path.GetFullPath(path);
        RemoveStaleTemporaries(Path.GetDirectoryName(full)!, Path.GetFileName(full));
    }

    /// <summary>
    /// As <see cref="RemoveStaleTemporaries(string)"/>, for every file in <paramref name="folder"/> whose name matches
    /// <paramref name="namePattern"/> (with * and ?): the temporaries of files whose names change from build to build.
    /// </summary>
    public static void RemoveStaleTemporaries(string folder, string namePattern)
    {
        if (!Directory.Exists(folder))
        {
            return;
        }

        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "." + namePattern + ".*" + TemporarySuffix))
            {
                var name = Path.GetFileName(file)[1..^TemporarySuffix.Length];
                int dot = name.LastIndexOf('.');
                if (dot < 0 || !FileSystemName.MatchesSimpleExpression(namePattern, name.AsSpan(0, dot), ignoreCase: false))
                {
                    continue;
                }

                var middle = name[(dot + 1)..];
                if (middle.Length != 32 || !middle.All(char.IsAsciiHexDigitLower))
                {
                    continue;
                }

                if (DateTime.UtcNow - File.GetLastWriteTimeUtc(file) > StaleTemporaryAge)
                {
                    TryDelete(file);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // an unreadable folder shows up when the file itself is read
        }
    }

    /// <summary>
    /// Moves a file that does not parse to "&lt;path&gt;.corrupt-&lt;UTC time&gt;-&lt;number&gt;" and returns the new path;
    /// null when it could not be moved. The number is one more than the highest of the copies already kept (the
    /// first copy has none), so it orders the copies by when they were made even when the clock went back; the time
    /// is for the reader. The newest <see cref="KeptAsideCopies"/> are kept, the one just made always among them.
    /// </summary>
    public static string? KeepAside(string path, DateTime utcNow)
    {
        string stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var earlier = CopiesAside(path);
        int number = earlier.Count == 0 ? 0 : earlier.Max(c => c.Number) + 1;
        for (int tries = 0; tries < 100; tries++, number++)
        {
            string aside = path + ".corrupt-" + stamp + (number == 0 ? "" : "-" + number.ToString(CultureInfo.InvariantCulture));
            if (BoundedFile.Exists(aside))
            {
                continue;
            }

            try
            {
                File.Move(path, aside);
            }
            catch (IOException) when (BoundedFile.Exists(aside) && File.Exists(path))
            {
                continue;   // another process kept a copy under that name in the meantime
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
            RemoveOldCopies(path, aside);
            return aside;
        }
        return null;
    }

    /// <summary>
    /// The set-aside copies of <paramref name="path"/>, with the number each name ends in (0 for none, as the first
    /// copy and those of earlier builds have); empty when the folder cannot be listed.
    /// </summary>
    private static List<(int Number, string Stamp, string File)> CopiesAside(string path)
    {
        var prefix = Path.GetFileName(path) + ".corrupt-";
        var copies = new List<(int Number, string Stamp, string File)>();
        try
        {
            foreach (var file in Directory.EnumerateFiles(Path.GetDirectoryName(Path.GetFullPath(path))!, prefix + "*"))
            {
                var rest = Path.GetFileName(file)[prefix.Length..];
                var dash = rest.IndexOf('-', StringComparison.Ordinal);
                var stamp = dash < 0 ? rest : rest[..dash];
                int number = 0;
                if (stamp.Length != 16 || (dash >= 0 && !int.TryParse(rest[(dash + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out number)))
                {
                    continue;
                }

                copies.Add((number, stamp, file));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
        return copies;
    }

    /// <summary>
    /// Keeps <paramref name="justMade"/> and the newest others, <see cref="KeptAsideCopies"/> in all, by their numbers
    /// (then by their times, for copies of earlier builds), and removes the rest.
    /// </summary>
    private static void RemoveOldCopies(string path, string justMade)
    {
        var others = CopiesAside(path).Where(c => c.File != justMade).ToList();
        others.Sort((a, b) => a.Number != b.Number ? b.Number.CompareTo(a.Number) : string.CompareOrdinal(b.Stamp, a.Stamp));
        foreach (var old in others.Skip(KeptAsideCopies - 1))
        {
            TryDelete(old.File);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // a stray temporary file is harmless; the next write uses a new name
        }
    }
}
