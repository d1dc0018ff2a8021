using System.Numerics;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ponder.Desktop;

/// <summary>
/// The program's one window. Skia draws the stage on the CPU straight into the window's own surface,
/// at the window's size in pixels, so the picture is sharp on dense displays.
/// </summary>
sealed unsafe class DesktopWindow : IDisposable
{
    const string Title = "Ponder";
    const float ShareOfDisplayHeight = 0.9f;
    const int IconSize = 64;
    const int MinimumHeight = 400;
    const double FallbackRefreshRate = 60;

    readonly SDL_Window* _window;
    SKSurface? _canvasSurface;
    (IntPtr pixels, int width, int height, int pitch) _canvasKey;
    SDL_Surface* _staging;
    bool _surfaceFailureLogged;

    DesktopWindow(SDL_Window* window)
    {
        _window = window;
        RefreshSize();
        RefreshRate();
    }

    /// <summary>The window's size in pixels (what is drawn).</summary>
    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>Pixels per window unit, in which the pointer is reported.</summary>
    public float PixelDensity { get; private set; } = 1;

    /// <summary>Seconds between two refreshes of the display the window is on.</summary>
    public double FramePeriod { get; private set; } = 1 / FallbackRefreshRate;

    public SDL_WindowID Id => SDL_GetWindowID(_window);

    /// <summary>Opens the window at a portrait size that fits the desktop, or returns null with SDL's reason.</summary>
    public static DesktopWindow? Open(out string? error)
    {
        var (width, height) = OpeningSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, width, height, flags);
        if (window == null)
        {
            error = SDL_GetError() ?? "unknown reason";
            return null;
        }
        error = null;
        SDL_SetWindowMinimumSize(window, (int)(MinimumHeight * Stage.ScreenWidth / Stage.ScreenHeight), MinimumHeight);
        SDL_StartTextInput(window);
        return new DesktopWindow(window);
    }

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>Reads the window's size again after it changed.</summary>
    public void RefreshSize()
    {
        int pw, ph, w, h;
        SDL_GetWindowSizeInPixels(_window, &pw, &ph);
        SDL_GetWindowSize(_window, &w, &h);
        PixelWidth = Math.Max(1, pw);
        PixelHeight = Math.Max(1, ph);
        PixelDensity = w > 0 ? (float)pw / w : 1;
    }

    /// <summary>Reads the display's refresh rate again (the window moved, or the mode changed).</summary>
    public void RefreshRate()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        double rate = mode != null && mode->refresh_rate > 1 ? mode->refresh_rate : FallbackRefreshRate;
        FramePeriod = 1 / rate;
    }

    /// <summary>A pointer position in window units as a point on the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) =>
        Stage.WindowToScreen(new Vector2(x * PixelDensity, y * PixelDensity), PixelWidth, PixelHeight);

    /// <summary>
    /// Draws what changed on the stage and puts that part on the screen. The surface keeps the last frame, so a
    /// change redraws only the pixels it covers; a new surface is drawn whole.
    /// </summary>
    public void Present(Stage stage)
    {
        var surface = SDL_GetWindowSurface(_window);
        if (surface == null)
        {
            if (!_surfaceFailureLogged) Log.Error($"The window has no surface to draw on: {SDL_GetError()}");
            _surfaceFailureLogged = true;
            return;
        }
        var drawn = ColorTypeOf(surface->format) is { } colorType
            ? Draw(stage, surface, colorType)
            : DrawThroughStaging(stage, surface);
        if (drawn.IsEmpty) return;
        var rect = new SDL_Rect { x = drawn.Left, y = drawn.Top, w = drawn.Width, h = drawn.Height };
        SDL_UpdateWindowSurfaceRects(_window, &rect, 1);
    }

    SKRectI Draw(Stage stage, SDL_Surface* surface, SKColorType colorType)
    {
        bool locked = SDL_MUSTLOCK(surface) && SDL_LockSurface(surface);
        try
        {
            var key = (surface->pixels, surface->w, surface->h, surface->pitch);
            if (_canvasSurface == null || key != _canvasKey)
            {
                _canvasSurface?.Dispose();
                var info = new SKImageInfo(surface->w, surface->h, colorType, SKAlphaType.Premul);
                _canvasSurface = SKSurface.Create(info, surface->pixels, surface->pitch);
                _canvasKey = key;
                // The new pixels hold nothing of the last frame.
                Redraw.Request();
            }
            var drawn = stage.RenderChanges(_canvasSurface.Canvas, surface->w, surface->h);
            _canvasSurface.Flush();
            return drawn;
        }
        finally
        {
            if (locked) SDL_UnlockSurface(surface);
        }
    }

    /// <summary>For a window surface in a layout Skia cannot draw into: draw beside it and let SDL convert.</summary>
    SKRectI DrawThroughStaging(Stage stage, SDL_Surface* target)
    {
        if (_staging == null || _staging->w != target->w || _staging->h != target->h)
        {
            if (_staging != null) SDL_DestroySurface(_staging);
            _staging = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
            if (_staging == null) return SKRectI.Empty;
        }
        var drawn = Draw(stage, _staging, SKColorType.Bgra8888);
        if (drawn.IsEmpty) return drawn;
        var rect = new SDL_Rect { x = drawn.Left, y = drawn.Top, w = drawn.Width, h = drawn.Height };
        SDL_BlitSurface(_staging, &rect, target, &rect);
        return drawn;
    }

    /// <summary>32-bit layouts as Skia names them (SDL names them by the packed word, Skia by bytes in memory).</summary>
    static SKColorType? ColorTypeOf(SDL_PixelFormat format)
    {
        if (!BitConverter.IsLittleEndian) return null;
        return format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            _ => null,
        };
    }

    /// <summary>Portrait, as tall as the screen or nine tenths of the usable desktop, whichever is less.</summary>
    static (int width, int height) OpeningSize()
    {
        SDL_Rect usable;
        float height = Stage.ScreenHeight;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) && usable.h > 0)
            height = Math.Min(height, usable.h * ShareOfDisplayHeight);
        height = Math.Max(height, MinimumHeight);
        return ((int)MathF.Round(height * Stage.ScreenWidth / Stage.ScreenHeight), (int)MathF.Round(height));
    }

    /// <summary>Gives the window its icon (drawn here, in code).</summary>
    public void SetIcon()
    {
        var icon = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (icon == null) return;
        try
        {
            // Skia draws premultiplied; the icon wants plain alpha, so it is converted on the way.
            using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(bitmap)) AppIcon.Draw(canvas, IconSize);
            var plain = new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            if (bitmap.PeekPixels().ReadPixels(plain, icon->pixels, icon->pitch)) SDL_SetWindowIcon(_window, icon);
        }
        finally
        {
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        _canvasSurface?.Dispose();
        if (_staging != null) SDL_DestroySurface(_staging);
        SDL_DestroyWindow(_window);
    }
}
