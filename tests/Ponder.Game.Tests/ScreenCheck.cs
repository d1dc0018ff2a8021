using System.Numerics;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Game.Tests;

/// <summary>
/// Questions asked of a picture of the screen: what colour stands at a point, how much of a region two pictures
/// share, and where a node lies on the screen.
/// </summary>
static class ScreenCheck
{
    /// <summary>How far apart two channels may be and still count as the same colour.</summary>
    public const int TOLERANCE = 6;

    /// <summary>How far from a finger that is down its glow reaches.</summary>
    public const float FINGER_GLOW = 110;

    /// <summary>
    /// Chooses the theme as a player does in the shop, so that themed components show its pages, and makes its
    /// palette the colours in force.
    /// </summary>
    public static Ponder.Engine.Drawing.Palette UseTheme(string theme)
    {
        if (Ponder.Engine.Storage.PreferenceStore.IsOpen)
            Ponder.Game.Progress.Char.CharModel.inst.gameTheme = Enum.Parse<Ponder.Game.Progress.Char.GameTheme>(theme);
        var palette = Ponder.Engine.Drawing.Palette.Load(theme) ?? throw new InvalidOperationException($"no theme {theme}");
        Ponder.Engine.Drawing.Palette.Current = palette;
        return palette;
    }

    public static bool Near(SKColor a, SKColor b, int tolerance = TOLERANCE) =>
        Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance && Math.Abs(a.Blue - b.Blue) <= tolerance;

    public static SKColor At(SKBitmap shot, Vector2 at) =>
        shot.GetPixel(Math.Clamp((int)at.X, 0, shot.Width - 1), Math.Clamp((int)at.Y, 0, shot.Height - 1));

    /// <summary>Where a node lies on the screen, clipped to it.</summary>
    public static SKRectI Bounds(Node node, SKBitmap shot)
    {
        var a = node.LocalToGlobal(Vector2.Zero);
        var b = node.LocalToGlobal(new Vector2(node.Width, node.Height));
        var r = SKRectI.Round(new SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));
        r.Intersect(new SKRectI(0, 0, shot.Width, shot.Height));
        return r;
    }

    public static SKRectI Union(IEnumerable<SKRectI> rects) =>
        rects.Aggregate(SKRectI.Empty, (u, r) => u.IsEmpty ? r : SKRectI.Union(u, r));

    /// <summary>The share of the region, sampled every other pixel, where the two pictures differ.</summary>
    public static double Differs(SKBitmap a, SKBitmap b, SKRectI region)
    {
        int all = 0, differ = 0;
        for (int y = region.Top; y < region.Bottom; y += 2)
            for (int x = region.Left; x < region.Right; x += 2)
            {
                all++;
                if (!Near(a.GetPixel(x, y), b.GetPixel(x, y))) differ++;
            }
        return all == 0 ? 0 : differ / (double)all;
    }

    /// <summary>The share of the region, sampled every other pixel, in the colour.</summary>
    public static double Share(SKBitmap shot, SKRectI region, SKColor colour, int tolerance = 6)
    {
        int all = 0, hit = 0;
        for (int y = region.Top; y < region.Bottom; y += 2)
            for (int x = region.Left; x < region.Right; x += 2)
            {
                all++;
                if (Near(shot.GetPixel(x, y), colour, tolerance)) hit++;
            }
        return all == 0 ? 0 : hit / (double)all;
    }

    /// <summary>Writes the picture as NAME.png to the folder in PONDER_SCREENS, when that is set, for people to look at.</summary>
    public static void Keep(SKBitmap shot, string name)
    {
        var folder = Environment.GetEnvironmentVariable("PONDER_SCREENS");
        if (string.IsNullOrEmpty(folder)) return;
        Directory.CreateDirectory(folder);
        using var data = shot.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), data.ToArray());
    }

    public static SKRectI Whole(SKBitmap shot) => new(0, 0, shot.Width, shot.Height);

    /// <summary>
    /// The popup's own parts: its shown children, less those that cover the whole screen (a dimmer or a
    /// backdrop). A popup with nothing else is its backdrop.
    /// </summary>
    public static List<Node> OwnParts(Node popup, SKBitmap shot)
    {
        var shown = popup.Children.Where(c => c.Visible && c.Alpha > 0).ToList();
        var own = shown.Where(c =>
        {
            var r = Bounds(c, shot);
            return !r.IsEmpty && (r.Width < shot.Width || r.Height < shot.Height);
        }).ToList();
        return own.Count > 0 ? own : shown;
    }

    /// <summary>
    /// Takes the popup's own parts away for one picture and puts them back: the share of their region that they
    /// drew themselves.
    /// </summary>
    public static double OwnShare(Stage stage, Node popup, SKBitmap shot, out SKRectI region)
    {
        var own = OwnParts(popup, shot);
        region = Union(own.Select(n => Bounds(n, shot)));
        foreach (var n in own) n.Visible = false;
        using var without = stage.Snapshot();
        foreach (var n in own) n.Visible = true;
        return Differs(shot, without, region);
    }
    /// <summary>
    /// A line drawn through the points: a third of the way from each to the next and back (clear of the cell
    /// borders, and leaving out the two ends, where a dot may stand before), the screen changed from the picture
    /// before and shows one colour along the line. A bridge or a turn may cover a sample or two, so nine in ten
    /// must hold. Answers the line's colour.
    /// </summary>
    public static SKColor AssertDrawnAlong(SKBitmap before, SKBitmap after, IReadOnlyList<Vector2> points, Vector2? finger = null, int tolerance = 24)
    {
        points = [.. points.Where((p, i) => i == 0 || Vector2.Distance(p, points[i - 1]) > 1)];
        var samples = points.Zip(points.Skip(1), (a, b) => new[] { Vector2.Lerp(a, b, 0.3f), Vector2.Lerp(a, b, 0.7f) }).SelectMany(p => p).ToList();
        samples = samples[1..^1];
        // The glow under a finger that is down tints what it covers.
        if (finger is { } at) samples = [.. samples.Where(p => Vector2.Distance(p, at) > FINGER_GLOW)];
        Assert.True(samples.Count >= 2, "too short a line to judge");
        var changed = samples.Where(p => !Near(At(before, p), At(after, p))).ToList();
        Assert.True(changed.Count >= 0.9 * samples.Count, $"the line changed {changed.Count} of {samples.Count} places");
        var colour = changed.Select(p => At(after, p)).OrderByDescending(c => changed.Count(p => Near(At(after, p), c, tolerance))).First();
        int alike = changed.Count(p => Near(At(after, p), colour, tolerance));
        Assert.True(alike >= 0.9 * samples.Count, $"{alike} of {samples.Count} places show the line's colour {colour}");
        return colour;
    }

    /// <summary>Each of the theme's roles covers some of the screen.</summary>
    public static void AssertRolesOnScreen(SKBitmap shot, Ponder.Engine.Drawing.Palette palette, params string[] roles)
    {
        foreach (var role in roles)
        {
            double share = Share(shot, Whole(shot), palette[role]);
            Assert.True(share >= 0.001, $"{palette.Name}'s {role} covers {share:P2} of the screen");
        }
    }
    /// <summary>Takes the node away for one picture and puts it back: the share of its region that it drew itself.</summary>
    public static double DrawnShare(Stage stage, Node node, SKBitmap shot)
    {
        node.Visible = false;
        using var without = stage.Snapshot();
        node.Visible = true;
        return Differs(shot, without, Bounds(node, shot));
    }
}
