using System.Runtime.InteropServices;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// Files that the game may find in place of one of its own: far too large, endless, a pipe that no one writes, or a
/// folder of the file's name with something in it. Each is made without writing its size to the disk.
/// </summary>
internal static class OutsideFiles
{
    /// <summary>The kinds <see cref="Make"/> makes.</summary>
    public static TheoryData<string> Kinds => new() { "1200 MiB", "over the cap", "/dev/zero", "fifo", "folder" };

    /// <summary>Puts a file of that kind at <paramref name="path"/>; "over the cap" is one byte longer than <paramref name="cap"/>.</summary>
    public static void Make(string kind, string path, long cap)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "1200 MiB": Sparse(path, 1200L << 20); break;
            case "over the cap": Sparse(path, cap + 1); break;
            case "/dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "fifo": Assert.Equal(0, mkfifo(path, 0x180)); break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "kept.txt"), "the player's notes");
                break;
            default: throw new ArgumentException(kind, nameof(kind));
        }
    }

    /// <summary>What the file is, to see that it was left exactly as it was.</summary>
    public static string Describe(string path)
    {
        if (Directory.Exists(path))
        {
            return "folder|" + string.Join("|", Directory.GetFileSystemEntries(path).Order(StringComparer.Ordinal).Select(e => e + "=" + File.ReadAllText(e)));
        }
        var info = new FileInfo(path);
        return string.Join("|", info.Exists, info.LinkTarget, info.Length, info.LastWriteTimeUtc.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Runs <paramref name="open"/> and fails when it has not ended within a few seconds (a pipe holding it up).</summary>
    public static T Within<T>(string path, Func<T> open)
    {
        var task = Task.Run(open);
        if (task.Wait(TimeSpan.FromSeconds(20)))
        {
            return task.Result;
        }
        // let a reader waiting on the pipe go: a writer that comes and goes
        int fd = open_(path, 0x1 | 0x800);
        if (fd >= 0)
        {
            _ = close(fd);
        }

        throw new Xunit.Sdk.XunitException($"reading {path} did not end");
    }

    /// <summary>As <see cref="Within{T}"/>, for work that gives nothing back.</summary>
    public static void Within(string path, Action work) => Within(path, () =>
    {
        work();
        return 0;
    });

    private static void Sparse(string path, long length)
    {
        using var f = File.Create(path);
        f.SetLength(length);
    }

#pragma warning disable SYSLIB1054
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int open_([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
#pragma warning restore SYSLIB1054
}
