using System.Runtime.InteropServices;

namespace Vexmoor.Engine.Storage;

/// <summary>
/// One running game per settings folder: the first instance holds "instance.lock" in the folder open and locked
/// for its whole run (the system drops the lock when the process ends, however it ends), and a second instance
/// on the same folder cannot take it, so it never overwrites the first one's saves. Only a lock that another
/// process holds means another copy: in a folder that cannot be written (a read-only disk) the lock file an earlier
/// run left is locked through a read-only open, and the run goes on with <see cref="Unwritable"/> said.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream? stream;

    private InstanceLock(FileStream? stream, string? unwritable)
    {
        this.stream = stream;
        Unwritable = unwritable;
    }

    /// <summary>
    /// Why the settings folder cannot be written (the system's words), or null. The run must save nothing there; the
    /// lock may still be held, so that a second copy on the same read-only folder is still turned away.
    /// </summary>
    public string? Unwritable { get; }

    /// <summary>Test seam: an error number to fail the lock's read-write open with (0: open as usual), as a read-only disk would.</summary>
    internal static Func<string, int>? WriteFault { get; set; }

    /// <summary>Takes the lock of <paramref name="folder"/>; null when another process holds it.</summary>
    public static InstanceLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new InstanceLock(Open(path, FileAccess.ReadWrite), null);
        }
        catch (IOException e) when (HeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                return new InstanceLock(Open(path, FileAccess.Read), e.Message);
            }
            catch (IOException held) when (HeldElsewhere(held))
            {
                return null;
            }
            catch (Exception none) when (none is IOException or UnauthorizedAccessException)
            {
                return new InstanceLock(null, e.Message);   // no lock file to lock, and none can be made
            }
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
    /// The open failed because another process holds the lock: the system's "would block" (11 on Linux, 35 on macOS)
    /// or, on Windows, a sharing or lock violation.
    /// </summary>
    private static bool HeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);

    public void Dispose() => stream?.Dispose();
}
