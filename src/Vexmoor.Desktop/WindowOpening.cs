using System.Runtime.InteropServices;
using Vexmoor.Engine.Storage;
using Rl = Raylib_cs.Raylib;

namespace Vexmoor.Desktop;

/// <summary>
/// Opens the window once the display probe has passed. The display can still refuse the window library's own
/// connection (a busy virtual display does, now and then), and the window library then goes on into OpenGL and
/// crashes. Its log is read here, so that a platform that did not start ends the run as the probe's failure does:
/// one line on standard error, exit code 2, nothing written. Every other message is printed as the library prints it
/// (<see cref="LibraryLog"/>).
/// </summary>
internal static class WindowOpening
{
    /// <summary>The display the window library is pointed at by the test seam: nothing listens there.</summary>
    private const string RefusingDisplay = ":65000";

    // the library's error reports while the window opens: the line of a failed start names them, or they are printed after
    private static readonly List<(int Level, string Text)> heldErrors = [];

    /// <summary>
    /// Opens the window; a window library that cannot start its platform ends the process here. With
    /// <paramref name="refusedAfterProbe"/> (a test seam) the window library finds a display that refuses it.
    /// </summary>
    public static void Open(int width, int height, bool refusedAfterProbe)
    {
        LibraryLog.Install();
        // the window library reads the process's own environment, not the runtime's copy of it
        if (refusedAfterProbe && !OperatingSystem.IsWindows())
        {
            _ = setenv("DISPLAY", RefusingDisplay, 1);
        }

        heldErrors.Clear();
        LibraryLog.Reading(WhileOpening, () => Rl.InitWindow(width, height, "Vexmoor"));
        // the window opened: what the library said on the way is printed as it would have been
        foreach (var (level, text) in heldErrors)
        {
            LibraryLog.Print(level, text);
        }

        heldErrors.Clear();
    }

    /// <summary>A message while the window opens: an error report is held; a platform that did not start ends the run.</summary>
    private static bool WhileOpening(int level, string text)
    {
        if (text.StartsWith("GLFW: Error:", StringComparison.Ordinal))
        {
            heldErrors.Add((level, text));
            return true;
        }
        if (IsPlatformFailure(text))
        {
            var why = string.Join("; ", heldErrors.Select(e => e.Text.IndexOf("Description: ", StringComparison.Ordinal) is var at and >= 0 ? e.Text[(at + 13)..] : e.Text).DefaultIfEmpty(text));
            EngineLog.Error($"cannot open the window: the display passed the check, then refused the window ({why}); " + DisplayProbe.Headless);
            System.Environment.Exit(DesktopHost.NoWindowExitCode);
        }
        return false;
    }

    /// <summary>The window library's words for a platform or window it could not start.</summary>
    private static bool IsPlatformFailure(string text) =>
        text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal)
        || text.StartsWith("PLATFORM: Failed to initialize", StringComparison.Ordinal)
        || text.StartsWith("SYSTEM: Failed to initialize", StringComparison.Ordinal);

#pragma warning disable SYSLIB1054 // plain arguments: nothing to marshal
    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int setenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
#pragma warning restore SYSLIB1054
}
