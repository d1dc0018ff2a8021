using Ponder.Game.Puzzles.GridFill.ColorFill.Window;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Window;
using Ponder.Game.Puzzles.GridFill.Plumber.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.GridFill;

/// <summary>The entries of the grid and pipe games, for the table of game entries.</summary>
public static class GridFillGames
{
    public static void RegisterEntries(GameManager games)
    {
        games.Register(GameEntryPoint.Kept<ColorFillMain>(m => m.LoadData()), GameName.COLOR_FILL);
        games.Register(GameEntryPoint.Kept<FillOneLineMain>(m => m.LoadData()), GameName.FILL_ONE_LINE);
        games.Register(GameEntryPoint.Kept<PlumberInit>(m => m.Start()), GameName.PLUMBER);
    }
}
