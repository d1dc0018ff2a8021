using System.Diagnostics;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Playtest.Bench;

/// <summary>Measures what a frame costs: the frame's steps and drawing the whole screen, forced to draw every time.</summary>
public sealed class FrameMeter(Stage stage, int pixelWidth = 640, int pixelHeight = 1136)
{
    readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul));

    /// <summary>The median cost of a frame in microseconds over the given count, after a warm-up.</summary>
    public double MedianMicros(int frames, Action? beforeFrame = null)
    {
        for (int i = 0; i < 10; i++) One(beforeFrame);
        var samples = new double[frames];
        for (int i = 0; i < frames; i++) samples[i] = One(beforeFrame);
        Array.Sort(samples);
        return samples[frames / 2];
    }

    double One(Action? beforeFrame)
    {
        beforeFrame?.Invoke();
        var sw = Stopwatch.StartNew();
        stage.BeginFrame(1 / 60.0);
        stage.Render(_surface.Canvas, pixelWidth, pixelHeight);
        _surface.Flush();
        stage.EndFrame();
        Redraw.Request();
        return sw.Elapsed.TotalMilliseconds * 1000;
    }
}
