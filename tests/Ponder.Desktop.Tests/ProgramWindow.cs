using System.Globalization;
using System.Numerics;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Desktop.Tests;

/// <summary>
/// The program's window on a test display, addressed in screen points as the game lays them out: where a point
/// lies on the X screen, its colour there, and the pointer pressed, moved and released over it.
/// </summary>
sealed class ProgramWindow
{
    /// <summary>Pointer moves between two points of a drag, so that every cell on the way is crossed.</summary>
    const int StepsPerLeg = 4;
    const string StepPause = "0.02";

    readonly XvfbDisplay _display;

    ProgramWindow(XvfbDisplay display, long id)
    {
        _display = display;
        Id = id;
        var values = display.Tool("xdotool", "getwindowgeometry", "--shell", IdText)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(kv => kv[0], kv => kv[1]);
        int Get(string key) => int.Parse(values[key], CultureInfo.InvariantCulture);
        (X, Y, Width, Height) = (Get("X"), Get("Y"), Get("WIDTH"), Get("HEIGHT"));
        (Scale, Offset) = Stage.Fit(Width, Height);
    }

    /// <summary>The window named Ponder on the display; call it once the first frame is on the screen.</summary>
    public static ProgramWindow Find(XvfbDisplay display) =>
        new(display, long.Parse(display.Tool("xdotool", "search", "--name", "^Ponder$").Split('\n')[0], CultureInfo.InvariantCulture));

    public long Id { get; }

    string IdText => Id.ToString(CultureInfo.InvariantCulture);

    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }
    public float Scale { get; }
    public Vector2 Offset { get; }

    public string Name => _display.Tool("xdotool", "getwindowname", IdText).Trim();

    /// <summary>Where a point of the game's screen lies on the X screen.</summary>
    public Vector2 OnScreen(Vector2 point) => new Vector2(X, Y) + Offset + point * Scale;

    public SKColor PixelAt(Vector2 point)
    {
        var p = OnScreen(point);
        return X11.PixelAt(_display.Name, (int)p.X, (int)p.Y);
    }

    public void Click(Vector2 point)
    {
        var p = OnScreen(point);
        _display.Tool("xdotool", "mousemove", Coord(p.X), Coord(p.Y), "click", "1");
    }

    /// <summary>Presses on the first point, moves through the others in small steps and lets go on the last.</summary>
    public void Drag(IReadOnlyList<Vector2> points)
    {
        var first = OnScreen(points[0]);
        var args = new List<string> { "mousemove", Coord(first.X), Coord(first.Y), "mousedown", "1" };
        for (int i = 1; i < points.Count; i++)
            for (int step = 1; step <= StepsPerLeg; step++)
            {
                var p = OnScreen(Vector2.Lerp(points[i - 1], points[i], step / (float)StepsPerLeg));
                args.AddRange(["sleep", StepPause, "mousemove", Coord(p.X), Coord(p.Y)]);
            }
        args.AddRange(["sleep", StepPause, "mouseup", "1"]);
        _display.Tool("xdotool", [.. args]);
    }

    public void Hide() => _display.Tool("xdotool", "windowunmap", IdText);

    public void Show() => _display.Tool("xdotool", "windowmap", IdText);

    /// <summary>Asks the window to close, as its close button would.</summary>
    public void Close() => X11.Close(_display.Name, Id);

    static string Coord(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);
}
