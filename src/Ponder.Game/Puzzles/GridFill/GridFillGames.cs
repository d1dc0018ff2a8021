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
        games.Register(new GameEntryPoint(() => new ColorFillMain(), o => ((ColorFillMain)o).LoadData()), GameName.COLOR_FILL);
        games.Register(new GameEntryPoint(() => new FillOneLineMain(), o => ((FillOneLineMain)o).LoadData()), GameName.FILL_ONE_LINE);
        games.Register(new GameEntryPoint(() => new PlumberInit(), o => ((PlumberInit)o).Start()), GameName.PLUMBER);
    }
}
