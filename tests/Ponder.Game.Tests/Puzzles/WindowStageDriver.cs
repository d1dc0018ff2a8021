using System.Numerics;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Game.Tests.Puzzles;

/// <summary>
/// What every game-window fixture does with its stage: run frames, press, move and let go as a finger would,
/// and write the screen to a picture for a look.
/// </summary>
abstract class WindowStageDriver
{
    public const double FRAME = 1 / 60.0;

    public abstract Stage Stage { get; }

    /// <summary>The folder under the system's temporary folder where this family's pictures go.</summary>
    protected abstract string PictureFolder { get; }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Stage.BeginFrame(FRAME);
            Stage.EndFrame();
        }
    }

    /// <summary>Loads the common package, so that windows get the real top bar and hint button.</summary>
    public void LoadCommon()
    {
        UI.Common.CommonBinder.BindAll();
        Ponder.Game.Framework.Loading.UITool.LoadUIPackage(UI.Common.CommonPackage.NAME, null, true, "");
    }

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FRAME));

    public void Press(Vector2 at)
    {
        Stage.Input.PointerMove(at);
        Stage.Input.PointerDown(at);
        Frames(1);
    }

    public void MoveTo(Vector2 at, int steps = 4)
    {
        var from = Stage.Input.PointerPosition;
        for (int i = 1; i <= steps; i++)
        {
            Stage.Input.PointerMove(Vector2.Lerp(from, at, i / (float)steps));
            Frames(1);
        }
    }

    public void Release()
    {
        Stage.Input.PointerUp(Stage.Input.PointerPosition);
        Frames(1);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Press(from);
        MoveTo(to, steps);
        Release();
    }

    /// <summary>Presses and lets go of a key, with the modifiers held.</summary>
    public void Key(Ponder.Engine.Input.Key key, bool shift = false, bool ctrl = false)
    {
        Stage.Input.KeyDown(key, shift, ctrl);
        Frames(1);
        Stage.Input.KeyUp(key);
        Frames(1);
    }

    public void Tap(Node node)
    {
        Press(CentreOf(node));
        Release();
    }

    public static Vector2 CentreOf(Node n) => n.LocalToGlobal(new Vector2(n.Width / 2, n.Height / 2));

    /// <summary>The screen as it stands after one more frame.</summary>
    public SKBitmap Shot()
    {
        Frames(1);
        return Stage.Snapshot();
    }

    /// <summary>Where a node's box (grown below by <paramref name="extraBottom"/>) lies on the screen.</summary>
    public static Ponder.Engine.Geometry.Rect ScreenBox(Node n, float extraBottom = 0) => ScreenBox(n, Vector2.Zero, new Vector2(n.Width, n.Height + extraBottom));

    /// <summary>Where the box between two local points of a node lies on the screen.</summary>
    public static Ponder.Engine.Geometry.Rect ScreenBox(Node n, Vector2 min, Vector2 max)
    {
        var a = n.LocalToGlobal(min);
        var b = n.LocalToGlobal(max);
        return new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <summary>Writes the screen to the family's picture folder; returns the file.</summary>
    public string Snapshot(string name)
    {
        Frames(1);
        var file = Path.Combine(Path.GetTempPath(), PictureFolder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var bitmap = Stage.Snapshot();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(file, data.ToArray());
        return file;
    }
}
