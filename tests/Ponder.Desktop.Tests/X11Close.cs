/*
 * Sends a close request to a window over a connection of its own to the X server, opened and
 * closed within the one call. The message only asks: the call does not wait for the window to go,
 * so a caller has to watch the program for that.
 */
using System.Runtime.InteropServices;

namespace Ponder.Desktop.Tests;

/// <summary>
/// Asks a window to close the way a window manager does when its close button is pressed: a
/// WM_DELETE_WINDOW message. A bare Xvfb has no window manager to send it.
/// </summary>
static partial class X11Close
{
    const int ClientMessage = 33;

    /// <summary>
    /// Xlib's XEvent is a union of 24 longs, 192 bytes on 64-bit Linux. The size pads this shorter
    /// struct to the full union, so that Xlib does not read past its end.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    struct XClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        public nint Data0, Data1, Data2, Data3, Data4;
    }

    public static void Send(string display, long window)
    {
        nint d = XOpenDisplay(display);
        if (d == 0) throw new InvalidOperationException($"Cannot open the display {display}.");
        try
        {
            // Format 32 marks the data as 32-bit items, the first of which names the protocol.
            // Fields not set here stay zero.
            var message = new XClientMessageEvent
            {
                Type = ClientMessage,
                Window = (nint)window,
                MessageType = XInternAtom(d, "WM_PROTOCOLS", false),
                Format = 32,
                Data0 = XInternAtom(d, "WM_DELETE_WINDOW", false),
            };
            // With an event mask of 0 and no propagation, the X server delivers the event to the
            // client that created the window.
            XSendEvent(d, (nint)window, false, 0, ref message);
            // Xlib buffers requests; the flush pushes this one out to the server.
            XFlush(d);
        }
        finally
        {
            XCloseDisplay(d);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint mask, ref XClientMessageEvent e);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
