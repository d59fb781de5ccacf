using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vexmoor.Engine.Storage;

/// <summary>
/// Waits until a file's data, or a folder's entries, are on the disk, through the system call itself so that a
/// failure is seen: a file that could not be synced must not replace the old one.
/// </summary>
internal static class FileSync
{
    /// <summary>Test seam: an error number to report for the given path instead of syncing it (0: sync as usual).</summary>
    internal static Func<string, int>? Fault { get; set; }

    /// <summary>Syncs an open file; throws <see cref="IOException"/> when the system reports a failure.</summary>
    public static void File(FileStream stream, string path)
    {
        stream.Flush();
        if (Fault?.Invoke(path) is int injected and not 0)
        {
            throw Failure(path, injected);
        }

        if (OperatingSystem.IsWindows())
        {
            stream.Flush(flushToDisk: true);
            return;
        }
        if (fsync(Descriptor(stream.SafeFileHandle)) != 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }
    }

    /// <summary>
    /// Syncs a folder's entries, so that a rename in it lasts; throws <see cref="IOException"/> on a failure. File
    /// systems that cannot sync a folder (EINVAL) pass.
    /// </summary>
    public static void Folder(string path)
    {
        if (Fault?.Invoke(path) is int injected and not 0)
        {
            throw Failure(path, injected);
        }

        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int fd = open(path, 0);
        if (fd < 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        try
        {
            if (fsync(fd) != 0 && Marshal.GetLastPInvokeError() is var error and not EINVAL)
            {
                throw Failure(path, error);
            }
        }
        finally
        {
            _ = close(fd);
        }
    }

    private const int EINVAL = 22;

    private static int Descriptor(SafeFileHandle handle) => (int)handle.DangerousGetHandle();

    private static IOException Failure(string path, int error) =>
        new($"could not sync {path} to the disk: {Marshal.GetPInvokeErrorMessage(error)} (error {error})");

#pragma warning disable SYSLIB1054 // plain int arguments: nothing to marshal
    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
#pragma warning restore SYSLIB1054
}
