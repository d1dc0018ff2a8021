using System.Numerics;
using Ponder.Game.Puzzles.Lines;
using Ponder.Game.Shell.Road;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Lines;

/// <summary>A fresh profile with the whole window table registered, entered as the level road does, and a frame-by-frame pointer.</summary>
sealed class LineWindowFixture : ShellWindowFixture
{
    public LineWindowFixture(string theme = "NORMAL", Action? profile = null) : base(theme, profile)
    {
        ShellScreens.Prepare();
        LineWindows.RegisterEntries(GameManager.inst);
    }

    protected override string PictureFolder => "ponder-lines";

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public void Trace(IReadOnlyList<Vector2> points, int steps = 4)
    {
        Press(points[0]);
        foreach (var p in points.Skip(1)) MoveTo(p, steps);
        Release();
    }
}
