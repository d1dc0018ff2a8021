using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ponder.Playtest.Bench;

/// <summary>
/// The least a program of this kind can do before its first frame: SDL opens a portrait window of the game's
/// opening size, and Skia draws a stand-in for the start screen (paper, a rounded mark with a shadow, two lines of
/// system-font text) straight into the window's surface. It touches none of the game's code, prints when its first
/// frame went to the screen, then idles on its events until it is ended, as the game's still screen does.
/// </summary>
static unsafe class BareWindow
{
    public const string Command = "bare-window";
    public const string FirstFrameLine = "First frame on screen";

    const float ScreenWidth = 640, ScreenHeight = 1136, ShareOfDisplayHeight = 0.9f;
    static volatile bool _stop;

    public static int Run()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine($"no display: {SDL_GetError()}");
            return 1;
        }
        using var term = System.Runtime.InteropServices.PosixSignalRegistration.Create(
            System.Runtime.InteropServices.PosixSignal.SIGTERM, c => { c.Cancel = true; _stop = true; });
        // As the game does: on X11 the accelerated framebuffer only costs time for a picture drawn on the CPU.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Rect usable;
        float height = ScreenHeight;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) && usable.h > 0) height = Math.Min(height, usable.h * ShareOfDisplayHeight);
        var window = SDL_CreateWindow("Bare", (int)MathF.Round(height * ScreenWidth / ScreenHeight), (int)MathF.Round(height),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window == null)
        {
            Console.Error.WriteLine($"no window: {SDL_GetError()}");
            return 1;
        }
        Present(window);
        Console.WriteLine($"{FirstFrameLine} {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after the process started");
        SDL_Event e;
        while (!_stop)
        {
            if (!SDL_WaitEventTimeout(&e, 250)) continue;
            if ((SDL_EventType)e.type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) break;
            if ((SDL_EventType)e.type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED) Present(window);
        }
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    static void Present(SDL_Window* window)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null) return;
        var staging = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(info, staging->pixels, staging->pitch))
        {
            Draw(surface.Canvas, target->w, target->h);
            surface.Flush();
        }
        SDL_BlitSurface(staging, null, target, null);
        SDL_DestroySurface(staging);
        SDL_UpdateWindowSurface(window);
    }

    static void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Clear(new SKColor(0xF6, 0xF3, 0xEC));
        float scale = MathF.Min(width / ScreenWidth, height / ScreenHeight);
        canvas.Scale(scale);
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0x4F, 0x5B, 0xD5) };
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 40), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) })
            canvas.DrawRoundRect(262, 426, 128, 128, 32, 32, shadow);
        canvas.DrawRoundRect(256, 420, 128, 128, 32, 32, fill);
        using (var stroke = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round })
        {
            canvas.DrawCircle(320, 474, 22, stroke);
            canvas.DrawLine(306, 512, 334, 512, stroke);
        }
        using var typeface = SKFontManager.Default.MatchFamily("Noto Sans", SKFontStyle.Bold) ?? SKTypeface.Default;
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0x22, 0x26, 0x3A) };
        using (var title = new SKFont(typeface, 44)) canvas.DrawText("Ponder", 320, 628, SKTextAlign.Center, title, ink);
        ink.Color = new SKColor(0x64, 0x6A, 0x7E);
        using (var sub = new SKFont(typeface, 24)) canvas.DrawText("Puzzles for a calm mind", 320, 680, SKTextAlign.Center, sub, ink);
    }
}
