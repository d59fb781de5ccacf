using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>
/// Checks, before the window library starts, that the X display opens and gives an OpenGL 3.3 core context, as the
/// window will need. The window library cannot fail cleanly on either: it warns and then crashes in its first
/// OpenGL call. The probe opens its own connection, asks GLX for the context and drops both again.
/// </summary>
internal static class DisplayProbe
{
    /// <summary>The one-line advice for running the game where there is no screen.</summary>
    public const string Headless = "xvfb-run runs the game without a screen (xvfb-run dotnet run -c Release --project src/Vexmoor.Desktop)";

    /// <summary>What keeps the window from opening, in a sentence, or null when it can open.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        string? name = System.Environment.GetEnvironmentVariable("DISPLAY");
        IntPtr display;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            return "the X11 client library (libX11.so.6) is not installed; " + Headless;
        }
        if (display == IntPtr.Zero)
        {
            string which = string.IsNullOrEmpty(name) ? "DISPLAY is not set" : $"DISPLAY is \"{name}\"";
            return $"no display could be opened ({which}); " + Headless;
        }
        try
        {
            return CanMakeContext(display) ? null
                : $"the display \"{name}\" gives no OpenGL 3.3 context; the Mesa drivers (libgl1-mesa-dri) give one, in software too, and " + Headless;
        }
        finally
        {
            _ = XCloseDisplay(display);   // its result tells nothing once the probe is done
        }
    }

    private const int GlxXRenderable = 0x8012, GlxDrawableType = 0x8010, GlxWindowBit = 1, GlxRenderType = 0x8011,
        GlxRgbaBit = 1, GlxDoubleBuffer = 5;
    private const int ContextMajorVersion = 0x2091, ContextMinorVersion = 0x2092, ContextProfileMask = 0x9126, CoreProfileBit = 1;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr CreateContextAttribs(IntPtr display, IntPtr config, IntPtr share, int direct, int[] attributes);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ErrorHandler(IntPtr display, IntPtr errorEvent);

    private static bool xError;
    // kept in a field while installed, so the collector leaves it alone
    private static readonly ErrorHandler NoteError = (_, _) =>
    {
        xError = true;
        return 0;
    };

    private static bool CanMakeContext(IntPtr display)
    {
        try
        {
            if (!glXQueryExtension(display, out _, out _))
            {
                return false;
            }

            int[] wanted = [GlxXRenderable, 1, GlxDrawableType, GlxWindowBit, GlxRenderType, GlxRgbaBit, GlxDoubleBuffer, 1, 0];
            IntPtr configs = glXChooseFBConfig(display, XDefaultScreen(display), wanted, out int count);
            if (configs == IntPtr.Zero)
            {
                return false;
            }

            try
            {
                if (count <= 0)
                {
                    return false;
                }

                IntPtr create = glXGetProcAddressARB("glXCreateContextAttribsARB");
                if (create == IntPtr.Zero)
                {
                    return false;
                }

                var createContext = Marshal.GetDelegateForFunctionPointer<CreateContextAttribs>(create);
                int[] attributes = [ContextMajorVersion, 3, ContextMinorVersion, 3, ContextProfileMask, CoreProfileBit, 0];
                // a refused context arrives as an X error, which by default ends the process
                xError = false;
                IntPtr previous = XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(NoteError));
                IntPtr context;
                try
                {
                    context = createContext(display, Marshal.ReadIntPtr(configs), IntPtr.Zero, 1, attributes);
                    _ = XSync(display, false);   // only to flush the errors the handler is told of
                }
                finally
                {
                    XSetErrorHandler(previous);
                }
                if (context == IntPtr.Zero || xError)
                {
                    return false;
                }

                glXDestroyContext(display, context);
                return true;
            }
            finally
            {
                _ = XFree(configs);
            }
        }
        catch (DllNotFoundException)
        {
            return false;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    private const string X11 = "libX11.so.6", Gl = "libGL.so.1";

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern int XDefaultScreen(IntPtr display);
    [DllImport(X11)] private static extern int XSync(IntPtr display, bool discard);
    [DllImport(X11)] private static extern int XFree(IntPtr data);
    [DllImport(X11)] private static extern IntPtr XSetErrorHandler(IntPtr handler);
    [DllImport(Gl)] private static extern bool glXQueryExtension(IntPtr display, out int errorBase, out int eventBase);
    [DllImport(Gl)] private static extern IntPtr glXChooseFBConfig(IntPtr display, int screen, int[] attributes, out int count);
    [DllImport(Gl, CharSet = CharSet.Ansi, BestFitMapping = false)] private static extern IntPtr glXGetProcAddressARB(string name);
    [DllImport(Gl)] private static extern void glXDestroyContext(IntPtr display, IntPtr context);
}
