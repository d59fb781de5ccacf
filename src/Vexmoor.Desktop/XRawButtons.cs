using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>
/// Mouse button presses as the X server saw them, on an X connection of the game's own: the window library keeps
/// only the state its last poll left, so a click whose press and release both came between two frames leaves no
/// trace there. The X input extension's raw button events report every press; one counts when the pointer is over
/// this process's window (the one whose _NET_WM_PID is ours, on the pointer's path down from the root) at the next
/// poll. Null from <see cref="TryOpen"/> where there is no X display, no libXi or no XInput2.
/// </summary>
internal sealed unsafe partial class XRawButtons : IDisposable
{
    /// <summary>The connection whose errors are noted while an <see cref="ErrorGuard"/> is up, the handler it replaced, and whether one came.</summary>
    [ThreadStatic]
    private static nint s_display;
    [ThreadStatic]
    private static nint s_previousHandler;
    [ThreadStatic]
    private static bool s_failed;

    private readonly nint _display;
    private readonly nuint _root;
    private readonly int _opcode;
    private readonly nuint _pidAtom;
    private readonly List<int> _pressed = new();
    private readonly List<int> _presses = new();
    private bool _disposed;

    private XRawButtons(nint display, nuint root, int opcode, nuint pidAtom)
    {
        _display = display;
        _root = root;
        _opcode = opcode;
        _pidAtom = pidAtom;
    }

    /// <summary>Opens the connection and asks for the raw button presses; null where that is not available.</summary>
    public static XRawButtons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(System.Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        nint display;
        try
        {
            display = XOpenDisplay(null);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        if (display == 0)
        {
            return null;
        }

        try
        {
            if (Select(display, out int opcode))
            {
                return new XRawButtons(display, XDefaultRootWindow(display), opcode, XInternAtom(display, "_NET_WM_PID", 0));
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        _ = XCloseDisplay(display);
        return null;
    }

    private static bool Select(nint display, out int opcode)
    {
        if (XQueryExtension(display, "XInputExtension", out opcode, out _, out _) == 0)
        {
            return false;
        }

        int major = 2, minor = 2;
        if (XIQueryVersion(display, ref major, ref minor) != 0 || major < 2)
        {
            return false;
        }

        byte* bits = stackalloc byte[3];
        bits[0] = bits[1] = bits[2] = 0;
        bits[XI_RawButtonPress >> 3] |= (byte)(1 << (XI_RawButtonPress & 7));
        var mask = new XIEventMask { deviceid = XIAllMasterDevices, mask_len = 3, mask = bits };
        using var guard = new ErrorGuard(display);
        return XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) == 0 && guard.Sync();
    }

    /// <summary>
    /// The mouse buttons pressed over the window since the last call, in order, as the window library numbers them
    /// (left 0, right 1, middle 2, then the side buttons); wheel notches are not presses. Reads without waiting.
    /// </summary>
    public IReadOnlyList<int> Poll()
    {
        _presses.Clear();
        if (_disposed)
        {
            return _presses;
        }

        _pressed.Clear();
        XEvent ev = default;
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, &ev);
            var cookie = (XGenericEventCookie*)&ev;
            if (cookie->head.type != GenericEvent || cookie->head.extension != _opcode || XGetEventData(_display, cookie) == 0)
            {
                continue;
            }

            if (cookie->head.evtype == XI_RawButtonPress)
            {
                _pressed.Add(((XIRawEvent*)cookie->data)->detail);
            }
            XFreeEventData(_display, cookie);
        }
        if (_pressed.Count == 0)
        {
            return _presses;
        }

        using var guard = new ErrorGuard(_display);
        if (!PointerOverOwnWindow())
        {
            return _presses;
        }

        byte* map = stackalloc byte[256];
        int mapped = XGetPointerMapping(_display, map, 256);
        foreach (int physical in _pressed)
        {
            int logical = physical >= 1 && physical <= mapped ? map[physical - 1] : physical;
            if (WindowLibraryButton(logical) is int button)
            {
                _presses.Add(button);
            }
        }
        return _presses;
    }

    /// <summary>The window library's number of an X button: 1 left, 2 middle, 3 right, 4 to 7 the wheel, 8 on the side buttons.</summary>
    internal static int? WindowLibraryButton(int x) => x switch
    {
        1 => 0,
        2 => 2,
        3 => 1,
        >= 8 => x - 5,
        _ => null,
    };

    /// <summary>The pointer is over this process's window: a window on its path down from the root carries our pid.</summary>
    private bool PointerOverOwnWindow()
    {
        nuint window = _root;
        for (int depth = 0; depth < 32; depth++)
        {
            if (XQueryPointer(_display, window, out _, out nuint child, out _, out _, out _, out _, out _) == 0)
            {
                return false;   // the pointer is on another screen
            }

            if (window != _root && HasOurPid(window))
            {
                return true;
            }

            if (child == 0)
            {
                return false;
            }

            window = child;
        }
        return false;
    }

    private bool HasOurPid(nuint window)
    {
        if (XGetWindowProperty(_display, window, _pidAtom, 0, 1, 0, XA_CARDINAL, out _, out int format, out nuint items, out _, out byte* data) != 0)
        {
            return false;
        }

        bool ours = format == 32 && items == 1 && data != null && *(nint*)data == System.Environment.ProcessId;
        if (data != null)
        {
            _ = XFree(data);
        }

        return ours;
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _ = XCloseDisplay(_display);
    }

    /// <summary>
    /// While alive, X errors on this connection (a window that went away between two calls) are noted instead of
    /// ending the process, as Xlib's default handler would; errors on any other connection go to the handler that
    /// was there before.
    /// </summary>
    private readonly ref struct ErrorGuard
    {
        private readonly nint _display;
        private readonly nint _outerDisplay, _outerPrevious;

        public ErrorGuard(nint display)
        {
            _display = display;
            _outerDisplay = s_display;
            _outerPrevious = s_previousHandler;
            s_display = display;
            s_failed = false;
            s_previousHandler = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)&OnError);
        }

        /// <summary>Waits until the server has handled every call so far; false when any of them failed.</summary>
        public bool Sync()
        {
            _ = XSync(_display, 0);
            return !s_failed;
        }

        public void Dispose()
        {
            _ = XSync(_display, 0);
            XSetErrorHandler(s_previousHandler);
            s_display = _outerDisplay;
            s_previousHandler = _outerPrevious;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (display == s_display)
        {
            s_failed = true;
            return 0;
        }
        return s_previousHandler != 0
            ? ((delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)s_previousHandler)(display, error)
            : 0;
    }
}
