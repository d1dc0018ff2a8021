using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ponder.Desktop.Tests;

/// <summary>What the window tests ask of the X server directly: the colour on the screen, and a polite close.</summary>
static partial class X11
{
    const int ClientMessage = 33;
    const int ZPixmap = 2;
    static readonly nuint AllPlanes = nuint.MaxValue;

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

    /// <summary>The colour of one pixel of the whole screen, as a player sees it.</summary>
    public static SKColor PixelAt(string display, int x, int y)
    {
        nint d = Open(display);
        try
        {
            nint image = XGetImage(d, XDefaultRootWindow(d), x, y, 1, 1, AllPlanes, ZPixmap);
            if (image == 0) throw new InvalidOperationException($"Cannot read the screen at {x}, {y}.");
            uint rgb = (uint)XGetPixel(image, 0, 0);
            XDestroyImage(image);
            return new SKColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
        }
        finally
        {
            XCloseDisplay(d);
        }
    }

    /// <summary>
    /// Asks a window to close the way a window manager does when its close button is pressed: a
    /// WM_DELETE_WINDOW message. A bare Xvfb has no window manager to send it.
    /// </summary>
    public static void Close(string display, long window)
    {
        nint d = Open(display);
        try
        {
            var message = new XClientMessageEvent
            {
                Type = ClientMessage,
                Window = (nint)window,
                MessageType = XInternAtom(d, "WM_PROTOCOLS", false),
                Format = 32,
                Data0 = XInternAtom(d, "WM_DELETE_WINDOW", false),
            };
            XSendEvent(d, (nint)window, false, 0, ref message);
            XFlush(d);
        }
        finally
        {
            XCloseDisplay(d);
        }
    }

    static nint Open(string display)
    {
        nint d = XOpenDisplay(display);
        return d != 0 ? d : throw new InvalidOperationException($"Cannot open the display {display}.");
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(nint image);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint mask, ref XClientMessageEvent e);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
