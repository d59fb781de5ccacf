using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rl = Raylib_cs.Raylib;

namespace Vexmoor.Desktop;

/// <summary>
/// Opens the audio device. Without one, the window library and the sound system below it (ALSA on Linux) each say so,
/// in some thirty lines between them, where the game says it in one. While the device opens the window library's
/// messages are held, and printed as it would have printed them only when the device opened after all; ALSA's error
/// reports, which on the way to a device are about the devices tried and not taken, are dropped.
/// </summary>
internal static unsafe class AudioOpening
{
    /// <summary>Opens the device; true when it is ready.</summary>
    public static bool Open()
    {
        var held = new List<(int Level, string Text)>();
        using (AlsaErrors.Quiet())
        {
            LibraryLog.Reading((level, text) =>
            {
                held.Add((level, text));
                return true;
            }, Rl.InitAudioDevice);
        }
        if (!Rl.IsAudioDeviceReady())
        {
            return false;
        }

        foreach (var (level, text) in held)
        {
            LibraryLog.Print(level, text);
        }

        return true;
    }

    /// <summary>ALSA's error reports dropped until disposed; nothing to do where there is no ALSA.</summary>
    private sealed class AlsaErrors : IDisposable
    {
        private const string Library = "libasound.so.2";

        private readonly IntPtr library;
        private readonly delegate* unmanaged[Cdecl]<IntPtr, int> setHandler;

        private AlsaErrors(IntPtr library, delegate* unmanaged[Cdecl]<IntPtr, int> setHandler)
        {
            this.library = library;
            this.setHandler = setHandler;
            // the library the audio layer loads by the same name is this one: the handler is its
            _ = setHandler((IntPtr)(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>)&Drop);
        }

        public static AlsaErrors? Quiet()
        {
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            {
                return null;
            }

            if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
            {
                NativeLibrary.Free(library);
                return null;
            }

            return new AlsaErrors(library, (delegate* unmanaged[Cdecl]<IntPtr, int>)export);
        }

        /// <summary>Back to ALSA's own handler, which prints on standard error.</summary>
        public void Dispose()
        {
            _ = setHandler(IntPtr.Zero);
            NativeLibrary.Free(library);
        }

        // ALSA passes the report's arguments after the format; a handler that reads none of them may ignore them
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        private static void Drop(sbyte* file, int line, sbyte* function, int error, sbyte* format)
        {
        }
    }
}
