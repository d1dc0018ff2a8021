using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml.Linq;
using Ponder.Engine.Drawing;
using Ponder.Engine.Logging;
using Ponder.Engine.Text;
using SkiaSharp;
using Svg.Skia;

namespace Ponder.Engine.Host;

/// <summary>
/// Compiles the heavy first uses of the libraries (vector art, shaping, layouts, JSON) on a worker thread while the
/// program opens its window, so the first scenes do not pay for them on the main thread. It touches no shared state
/// of the engine but the pictures it is asked to read early, handed over through the picture cache, and the game's
/// faces in the font library and the shaper's runs, both shared across threads: every other object it makes is its own
/// and is dropped.
/// </summary>
public static class StartupWarmUp
{
    const string Svg =
        "<svg xmlns='http://www.w3.org/2000/svg' width='16' height='16'><defs><linearGradient id='g'><stop offset='0' stop-color='#fff'/>" +
        "<stop offset='1' stop-color='#000'/></linearGradient></defs><rect x='1' y='1' width='14' height='14' rx='3' fill='url(#g)' " +
        "stroke='#123456' stroke-width='1'/><path d='M2 8 C4 2 12 2 14 8 Z' fill='#abc' opacity='0.5'/><circle cx='8' cy='8' r='3'/>" +
        "<g transform='translate(1 1) scale(0.5)'><polygon points='0,0 4,0 2,3'/><text x='1' y='10' font-size='4'>a</text></g></svg>";

    /// <summary>
    /// Starts the worker. It first reads the given pictures for real (those of the first screen, which
    /// <see cref="Drawing.Picture.Get"/> then takes), as the vector reader's first use is the longest of all.
    /// </summary>
    public static void Begin(params string[] firstPictures) => _work = Task.Run(() =>
    {
        try
        {
            foreach (var path in firstPictures)
            {
                if (_ending) return;
                Picture.ReadEarly(path);
            }
            Run();
        }
        catch (Exception e)
        {
            Log.Warning("Start-up warm-up stopped: " + e.Message);
        }
    });

    static Task? _work;
    static volatile bool _ending;

    /// <summary>Whether the worker is still at it.</summary>
    internal static bool Working => _work is { IsCompleted: false };

    /// <summary>
    /// Before the program ends: the worker stops after the step it is at, and is waited for. The native libraries it
    /// works in tear down their state as the process exits, and a worker still inside them then ends it on a fault,
    /// which a start that fails at once (no display) could meet.
    /// </summary>
    public static void End()
    {
        _ending = true;
        _work?.Wait();
    }

    /// <summary>In the order the start needs them: the game's faces, layouts and themes, then the rest of the vector art.</summary>
    static void Run()
    {
        // The font library is made to be shared across threads: its faces are found here for real, and kept.
        foreach (bool bold in new[] { false, true })
        {
            if (_ending) return;
            FontLibrary.LineMetrics(bold);
            FontLibrary.Covers(FontLibrary.Primary(bold), 'P');
        }
        if (_ending) return;
        var typeface = FontLibrary.Primary(bold: false);
        using var surface = SKSurface.Create(new SKImageInfo(32, 32));
        var canvas = surface.Canvas;
        using (var font = new SKFont(typeface, 12))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black })
            canvas.DrawText("Ponder 123", 1, 12, SKTextAlign.Left, font, paint);
        // The engine's own text path, from shaping to the drawn glyphs, in both weights.
        var painter = new Painter(canvas);
        foreach (bool bold in new[] { false, true })
        {
            if (_ending) return;
            using var layout = new TextLayout { Align = HorizontalAlign.Center };
            layout.SetText("Ponder 123", new TextStyle(24, bold));
            layout.SetBox(120, 32);
            layout.Draw(painter, SKColors.Black, TextEffects.None);
        }

        if (_ending) return;
        XDocument.Parse("<component size='1,1'><displayList><text name='t' xy='0,0' text='a'/></displayList></component>");
        using (JsonDocument.Parse("{\"a\":[1,2.5,\"x\",{\"b\":true}]}")) { }

        if (_ending) return;
        using (var svg = new SKSvg())
        {
            using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(Svg));
            if (svg.Load(stream) is { } picture) canvas.DrawPicture(picture);
        }
        JsonSerializer.Deserialize("{\"a\":[1,2]}", WarmUpJson.Default.DictionaryStringListInt32);
    }
}

/// <summary>A contract written by the compiler, so that warming the serializer looks nothing up by reflection.</summary>
[JsonSerializable(typeof(Dictionary<string, List<int>>))]
sealed partial class WarmUpJson : JsonSerializerContext;
