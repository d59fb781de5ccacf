/*
 * Declares the native calls and memory layouts for reading raw button presses from an X
 * connection. XNextEvent fills an XEvent, which is then read as an XGenericEventCookie;
 * XGetEventData sets the cookie's data pointer, which for a button press leads to an XIRawEvent,
 * and XFreeEventData releases it. Field order and sizes must match the C headers, since native
 * code shares this memory. A library is loaded on the first call into it, so a missing one raises
 * DllNotFoundException there.
 */
using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>The few Xlib and XInput2 calls and structures the raw button reader needs (C long is nint on Linux).</summary>
internal sealed unsafe partial class XRawButtons
{
    private const string X11 = "libX11.so.6", Xi = "libXi.so.6";

    private const int GenericEvent = 35;
    private const int XI_RawButtonPress = 15;
    private const int XIAllMasterDevices = 1;
    private const nuint XA_CARDINAL = 6;

    /// <summary>The fields every generic event (and its cookie) starts with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventHead
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public XGenericEventHead head;
        public uint cookie;
        public void* data;
    }

    /// <summary>
    /// Declares only the leading fields: the library allocates the event and it is read through a
    /// pointer, so the full size is not needed here.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEvent
    {
        public XGenericEventHead head;
        public nuint time;
        public int deviceid;
        public int sourceid;
        public int detail;
        public int flags;
    }

    /// <summary>
    /// The mask holds one bit per event type, lowest bit first: type 15 is bit 7 of byte 1, so
    /// mask_len must be at least 2 to reach it.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int type;
        public nint display;
        public nuint resourceid;
        public nuint serial;
        public byte error_code;
        public byte request_code;
        public byte minor_code;
    }

    /// <summary>An XEvent: a union of 24 C longs.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct XEvent
    {
        /// <summary>
        /// Only the type is named, but XNextEvent writes the whole union, so without the Size above
        /// it would write past the variable.
        /// </summary>
        public int type;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, XEvent* ev);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XQueryPointer(nint display, nuint window, out nuint root, out nuint child,
        out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);

    /// <summary>
    /// Offset and length count 32-bit units, yet data of format 32 comes back as C longs, 8 bytes
    /// each on 64-bit Linux, which is why a pid is read through nint. The caller frees data with
    /// XFree.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length,
        int delete, nuint type, out nuint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out byte* data);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    [LibraryImport(X11)]
    private static partial int XGetPointerMapping(nint display, byte* map, int count);

    /// <summary>
    /// The handler serves the whole process, not one connection; the result is the handler it
    /// replaced, needed to put that one back.
    /// </summary>
    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);
}
