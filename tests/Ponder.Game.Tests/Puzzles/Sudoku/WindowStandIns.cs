using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

/// <summary>The finish window as the tests see it: it remembers the level it was opened for.</summary>
public sealed class FinishStandIn : WindowExtend
{
    public static readonly List<(GameName name, long level, long stage)> Opened = [];

    public FinishStandIn(GameName name, int duration, long level, long stage, int oldLevel, int oldExp) => Opened.Add((name, level, stage));

    public static void Register()
    {
        WindowManager.Unregister(WindowId.FINISH);
        WindowManager.Register(WindowId.FINISH, "Sudoku", null, null, typeof(FinishStandIn), true);
        WindowManager.Unregister(WindowId.BRAIN_ADD_EFFECT);
        WindowManager.Register(WindowId.BRAIN_ADD_EFFECT, "Sudoku", null, null, typeof(BrainStandIn), true);
        Opened.Clear();
        BrainStandIn.Opened.Clear();
    }
}

/// <summary>The brain window as the tests see it.</summary>
public sealed class BrainStandIn : WindowExtend
{
    public static readonly List<BrainType> Opened = [];

    public BrainStandIn(BrainType type) => Opened.Add(type);
}
