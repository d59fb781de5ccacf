using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Vexmoor.Engine.Storage;

/// <summary>
/// Reads a file that comes from outside the game (the settings, a snapshot, the content pack, the cipher settings)
/// whole, but only a regular file and at most a given length. The file is opened without waiting, so a pipe in its
/// place cannot hold up the start, and its kind is checked on the open file itself; a device (a link to /dev/zero)
/// or a file larger than the cap is refused unread with a <see cref="RefusedFileException"/>, an <see cref="IOException"/>
/// like that of a file that cannot be read.
/// </summary>
public static class BoundedFile
{
    /// <summary>
    /// The bytes of <paramref name="path"/>; throws when it is not a regular file or holds more than <paramref name="maxLength"/>
    /// bytes. The messages do not repeat the path: the caller names the file.
    /// </summary>
    public static byte[] ReadAllBytes(string path, long maxLength)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxLength);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(maxLength, (long)Array.MaxLength);
        using var handle = Open(path);
        long length = RandomAccess.GetLength(handle);
        if (length > maxLength)
        {
            throw TooLarge(maxLength);
        }
        // the file is read to its end, not to the length it showed: one that grows while it is read, or a system
        // file that shows no length, is still read no further than the cap
        var buffer = new byte[length > 0 ? (int)length : (int)System.Math.Min(4096, maxLength + 1)];
        Span<byte> next = stackalloc byte[1];
        int filled = 0;
        while (true)
        {
            if (filled < buffer.Length)
            {
                int n = RandomAccess.Read(handle, buffer.AsSpan(filled), filled);
                if (n == 0)
                {
                    break;
                }

                filled += n;
                continue;
            }
            if (RandomAccess.Read(handle, next, filled) == 0)
            {
                break;
            }

            if (filled >= maxLength)
            {
                throw TooLarge(maxLength);
            }

            Array.Resize(ref buffer, (int)System.Math.Min(maxLength + 1, System.Math.Max(4096L, 2L * buffer.Length)));
            buffer[filled++] = next[0];
        }
        if (filled > maxLength)
        {
            throw TooLarge(maxLength);
        }

        return filled == buffer.Length ? buffer : buffer[..filled];
    }

    /// <summary>
    /// Something stands at <paramref name="path"/>: a file of any kind, or a folder, which cannot be read as one and
    /// must not be taken for a missing file.
    /// </summary>
    public static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>As <see cref="ReadAllBytes"/>, as UTF-8 text (a byte order mark says otherwise).</summary>
    public static string ReadAllText(string path, long maxLength)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, maxLength)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>How a cap reads in a message: whole MiB or KiB.</summary>
    private static string Describe(long bytes) =>
        bytes >= 1 << 20 ? (bytes >> 20).ToString(CultureInfo.InvariantCulture) + " MiB" : (bytes >> 10).ToString(CultureInfo.InvariantCulture) + " KiB";

    private static RefusedFileException TooLarge(long maxLength) => new($"it is larger than the {Describe(maxLength)} such a file can be");

    private static SafeFileHandle Open(string path)
    {
        // elsewhere the system's own open is used; the cap holds there too
        if (!OperatingSystem.IsLinux())
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }

        int fd = open(path, ReadOnly | NonBlocking | CloseOnExec);
        if (fd < 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            var status = new byte[StatxSize];
            if (statx(fd, "", EmptyPath, StatxType, status) != 0)
            {
                throw Failure(path, Marshal.GetLastPInvokeError());
            }

            int mode = BitConverter.ToUInt16(status, StatxModeOffset);
            if ((mode & FileTypeMask) != RegularFile)
            {
                throw NotRegular(mode & FileTypeMask);
            }

            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static RefusedFileException NotRegular(int type) => new(type == Folder ? "it is a folder, not a file" : "it is not a regular file");

    private static Exception Failure(string path, int error)
    {
        var text = Marshal.GetPInvokeErrorMessage(error);
        return error switch
        {
            ENOENT => new FileNotFoundException(text, path),
            EACCES or EPERM => new UnauthorizedAccessException(text),
            _ => new IOException(text, error),
        };
    }

    private const int ReadOnly = 0, NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000, StatxType = 0x1;
    private const int StatxSize = 256, StatxModeOffset = 28;
    private const int FileTypeMask = 0xF000, RegularFile = 0x8000, Folder = 0x4000;
    private const int EPERM = 1, ENOENT = 2, EACCES = 13;

#pragma warning disable SYSLIB1054 // plain arguments: nothing to marshal
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] buffer);
#pragma warning restore SYSLIB1054
}

/// <summary>A file refused unread by <see cref="BoundedFile"/>: not a regular file, or larger than its cap.</summary>
public sealed class RefusedFileException(string message) : IOException(message);
