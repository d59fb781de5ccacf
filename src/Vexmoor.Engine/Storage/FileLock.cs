using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vexmoor.Engine.Storage;

/// <summary>
/// A lock file held open and locked, so that other processes (and other opens in this one) cannot take it until it is
/// disposed; the system drops the lock when the process ends, however it ends. Only a lock that someone else holds
/// counts: in a folder that cannot be written (a read-only disk) an existing lock file is locked through a read-only
/// open, and with none there and none to be made the lock is had without a file, since nothing can be written there
/// either. <see cref="Unwritable"/> says why the folder cannot be written.
/// </summary>
public sealed class FileLock : IDisposable
{
    private readonly FileStream? stream;

    private FileLock(FileStream? stream, string? unwritable)
    {
        this.stream = stream;
        Unwritable = unwritable;
    }

    /// <summary>Why the lock file's folder cannot be written (the system's words), or null.</summary>
    public string? Unwritable { get; }

    /// <summary>Test seam: an error number to fail a lock's read-write open with (0: open as usual), as a read-only disk would.</summary>
    internal static Func<string, int>? WriteFault { get; set; }

    /// <summary>Takes the lock of <paramref name="path"/> (its folder made when missing); null when another holder has it.</summary>
    public static FileLock? TryTake(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return new FileLock(Open(path, FileAccess.ReadWrite), null);
        }
        catch (IOException e) when (HeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                return new FileLock(Open(path, FileAccess.Read), e.Message);
            }
            catch (IOException held) when (HeldElsewhere(held))
            {
                return null;
            }
            catch (Exception none) when (none is IOException or UnauthorizedAccessException)
            {
                return new FileLock(null, e.Message);   // no lock file to lock, and none can be made
            }
        }
    }

    /// <summary>
    /// Takes the lock of <paramref name="path"/>, waiting while another holder has it; null when it was not given up
    /// within <paramref name="patience"/>.
    /// </summary>
    public static FileLock? Take(string path, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        for (int pause = 1; ; pause = System.Math.Min(2 * pause, 20))
        {
            if (TryTake(path) is { } taken)
            {
                return taken;
            }

            if (waited.Elapsed >= patience)
            {
                return null;
            }

            Thread.Sleep(pause);
        }
    }

    private static FileStream Open(string path, FileAccess access)
    {
        if (access == FileAccess.ReadWrite && WriteFault?.Invoke(path) is int injected and not 0)
        {
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(injected)} : '{path}'", injected);
        }

        var options = new FileStreamOptions
        {
            Mode = access == FileAccess.ReadWrite ? FileMode.OpenOrCreate : FileMode.Open,
            Access = access,
            Share = FileShare.None,
        };
        if (access == FileAccess.ReadWrite && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }

    /// <summary>
    /// The open failed because another holder has the lock: the system's "would block" (11 on Linux, 35 on macOS)
    /// or, on Windows, a sharing or lock violation.
    /// </summary>
    private static bool HeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);

    public void Dispose() => stream?.Dispose();
}
