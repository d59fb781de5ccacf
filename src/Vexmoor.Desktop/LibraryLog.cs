using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rl = Raylib_cs.Raylib;

namespace Vexmoor.Desktop;

/// <summary>
/// The window library's log, from warnings up: printed as the library prints it, except while a reader holds it (as
/// while the window opens, or the audio device), which sees each message first and keeps the ones it takes.
/// </summary>
internal static unsafe class LibraryLog
{
    private static Func<int, string, bool>? reader;

    /// <summary>Routes the library's log here; the window's opening does it first.</summary>
    public static void Install()
    {
        Rl.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Rl.SetTraceLogCallback(&OnLog);
    }

    /// <summary>
    /// Runs <paramref name="work"/> with each message offered first to <paramref name="read"/> (the level and the
    /// text), which answers true for one it takes; the others are printed.
    /// </summary>
    public static void Reading(Func<int, string, bool> read, Action work)
    {
        reader = read;
        try
        {
            work();
        }
        finally
        {
            reader = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* args)
    {
        var text = Raylib_cs.Logging.GetLogMessage((IntPtr)format, (IntPtr)args);
        if (reader?.Invoke(level, text) == true)
        {
            return;
        }

        Print(level, text);
    }

    /// <summary>Prints a message as the library does; a fatal one ends the process, as the library does.</summary>
    public static void Print(int level, string text)
    {
        Console.WriteLine(Prefix(level) + text);
        if (level == (int)Raylib_cs.TraceLogLevel.Fatal)
        {
            System.Environment.Exit(1);
        }
    }

    private static string Prefix(int level) => (Raylib_cs.TraceLogLevel)level switch
    {
        Raylib_cs.TraceLogLevel.Trace => "TRACE: ",
        Raylib_cs.TraceLogLevel.Debug => "DEBUG: ",
        Raylib_cs.TraceLogLevel.Info => "INFO: ",
        Raylib_cs.TraceLogLevel.Warning => "WARNING: ",
        Raylib_cs.TraceLogLevel.Error => "ERROR: ",
        Raylib_cs.TraceLogLevel.Fatal => "FATAL: ",
        _ => "",
    };
}
