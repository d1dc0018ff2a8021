using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Tests.Puzzles.Maze;

/// <summary>
/// A fresh profile with the maze windows, their entries and the common package, entered as the level road does,
/// with a pointer that presses, drags and lets go frame by frame.
/// </summary>
sealed class MazeWindowFixture : ShellWindowFixture
{
    static bool _packagesRegistered;

    public MazeWindowFixture(string theme = "NORMAL", Action? profile = null) : base(theme, profile)
    {
        if (!_packagesRegistered)
        {
            _packagesRegistered = true;
            foreach (var (binder, package, rows) in MazeWindows.Packages()) WinTool.InitWindowPackage(binder, package, rows);
        }
        MazeWindows.RegisterEntries(GameManager.inst);
        LoadCommon();
    }

    protected override string PictureFolder => "ponder-maze";

    public override void Dispose()
    {
        Ponder.Game.Framework.Loading.UITool.RemovePackage(UI.Common.CommonPackage.NAME);
        base.Dispose();
    }

    /// <summary>Where the shown goal line ends and where the board starts, on the screen.</summary>
    public static (float goalBottom, float boardTop) GoalAndBoard(Ponder.Engine.Scene.Node frame, string goal, string board)
    {
        var text = frame.Descendants().Single(n => n.Name == goal && n.Visible);
        var card = frame.Descendants().First(n => n.Name == board);
        static float Top(Ponder.Engine.Scene.Node n) => MathF.Min(n.LocalToGlobal(System.Numerics.Vector2.Zero).Y, n.LocalToGlobal(new System.Numerics.Vector2(0, n.Height)).Y);
        static float Bottom(Ponder.Engine.Scene.Node n) => MathF.Max(n.LocalToGlobal(System.Numerics.Vector2.Zero).Y, n.LocalToGlobal(new System.Numerics.Vector2(0, n.Height)).Y);
        return (Bottom(text), Top(card));
    }
}
