/*
 * Polls the X server through Xlib until a window that was not there at the start has visible
 * content. The constructor opens the display and records the root's children, so it has to run
 * before the watched program opens its window. Wait then lists the children again on each pass and
 * hands each unrecorded one to Drawn, which reads back its pixels. The display connection is
 * shared by all these calls and lasts until Dispose.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ponder.Playtest.Bench;

/// <summary>
/// Sees from outside when a program's first window is drawn, the same way for any program: a new top-level window
/// of the display that is mapped and no longer one plain colour (its background), read from the X server.
/// </summary>
sealed partial class DrawnWindowWatch : IDisposable
{
    const int IsViewable = 2;
    const int ZPixmap = 2;
    const int Samples = 24;

    readonly nint _display;
    readonly nint _root;
    readonly HashSet<nint> _before;

    /// <summary>Notes the windows already there, on the display named by DISPLAY.</summary>
    public DrawnWindowWatch()
    {
        _display = XOpenDisplay(null);
        if (_display == 0) throw new InvalidOperationException("cannot open the display");
        _root = XDefaultRootWindow(_display);
        _before = [.. TopWindows()];
    }

    /// <summary>Milliseconds from the watch's start until a new window shows more than its background, or null.</summary>
    public double? Wait(Stopwatch since, Process process, TimeSpan limit)
    {
        // Null covers both ways out of this loop: the limit has passed on the caller's stopwatch,
        // or the process has ended.
        while (since.Elapsed < limit && !process.HasExited)
        {
            foreach (var window in TopWindows())
                if (!_before.Contains(window) && Drawn(window)) return since.Elapsed.TotalMilliseconds;
            // The pause bounds the polling rate, so the reported time can trail the drawing by
            // this sleep plus one scan.
            Thread.Sleep(1);
        }
        return null;
    }

    List<nint> TopWindows()
    {
        var found = new List<nint>();
        if (XQueryTree(_display, _root, out _, out _, out nint children, out uint count) == 0) return found;
        // Window ids are C unsigned longs, hence the pointer-sized stride through the array.
        for (int i = 0; i < count; i++) found.Add(Marshal.ReadIntPtr(children, i * IntPtr.Size));
        // Xlib allocated the array, so it must be released with XFree; the pointer is null when
        // there are no children.
        if (children != 0) XFree(children);
        return found;
    }

    bool Drawn(nint window)
    {
        var attributes = new XWindowAttributes();
        // XGetImage raises an X error on a window that isn't viewable, so this test must come
        // first.
        if (XGetWindowAttributes(_display, window, ref attributes) == 0 || attributes.MapState != IsViewable) return false;
        if (attributes.Width < 32 || attributes.Height < 32) return false;
        nint image = XGetImage(_display, window, 0, 0, (uint)attributes.Width, (uint)attributes.Height, nuint.MaxValue, ZPixmap);
        if (image == 0) return false;
        try
        {
            nuint first = XGetPixel(image, 0, 0);
            // Compares the centres of a 24 by 24 grid of cells with the corner pixel; at width 640
            // the columns run from 640 * 1 / 48 = 13 to 640 * 47 / 48 = 626, always inside the
            // image.
            for (int i = 0; i < Samples; i++)
                for (int j = 0; j < Samples; j++)
                    if (XGetPixel(image, attributes.Width * (2 * i + 1) / (2 * Samples), attributes.Height * (2 * j + 1) / (2 * Samples)) != first)
                        return true;
            return false;
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    public void Dispose() => XCloseDisplay(_display);

    /// <summary>
    /// Xlib fills this by position, so field order and sizes must match its C struct: nint or nuint
    /// for longs, ids and pointers, int for the rest.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual, Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, nint window, ref XWindowAttributes attributes);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    [LibraryImport("libX11.so.6")]
    private static partial nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(nint image);
}
