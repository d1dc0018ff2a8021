/*
 * Carries the entry through hooks that the base class calls: Init starts the package load, which
 * leads to the level read and then to Refuse, and a level that passes reaches OnLevelDataLoaded.
 * That fills the shared model before LoadAssets runs, because the colour count checked there comes
 * from the model's level. Missing assets, or too few block materials, send the player back to the
 * lobby instead of opening the window. The assets stay in a static field for later entries, while
 * Dispose empties the model.
 */
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Common.Entry;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Entry;

/// <summary>Enters a FoldingBlocks level: packages, level, model, the game's assets (once), then the play window.</summary>
public sealed class FoldingBlocksManager : ShapeGameEntry<FoldingBlocksLevelData>
{
    FoldingBlocksGameModel? _modelFoldingBlocks;

    protected override string[] Packages => ["Common", UI.FoldingBlocks.FoldingBlocksBinder.PACKAGE];

    public override void Init()
    {
        _modelFoldingBlocks = FoldingBlocksGameModel.inst;
        base.Init();
    }

    /// <summary>No board comes near this many cells a side; a larger one is damaged.</summary>
    const int MAX_SIDE = 40;

    protected override string? Refuse(FoldingBlocksLevelData level)
    {
        // A null tip list gives a null count, which differs from any number, so it is refused here
        // before the two lists are joined.
        if (level.width is <= 0 or > MAX_SIDE || level.height is <= 0 or > MAX_SIDE || level.lstStartGrids is not { Count: > 0 }
            || level.lstTipGrids?.Count != level.lstStartGrids.Count || level.lstStartGrids.Concat(level.lstTipGrids).Any(l => l is null))
            return "its size or colour lists do not match";
        // The model indexes its columns with these coordinates unchecked; on a board 5 wide, x
        // runs from 0 to 4.
        bool inside(Position2<int> p) => p.x >= 0 && p.y >= 0 && p.x < level.width && p.y < level.height;
        if (level.lstStartGrids.Concat(level.lstTipGrids).SelectMany(l => l).Any(p => !inside(p))) return "a cell lies outside the board";
        return null;
    }

    protected override void OnLevelDataLoaded(FoldingBlocksLevelData levelData)
    {
        var model = _modelFoldingBlocks ??= FoldingBlocksGameModel.inst;
        // The level goes in first, because Init builds the grid from it.
        model.levelData = levelData;
        model.Init();
        LoadAssets();
    }

    void LoadAssets()
    {
        if (FoldingBlocksAssets.inst == null)
        {
            FoldingBlocksAssets.inst = FoldingBlocksAssets.Load(FoldingBlocksDefine.FOLDING_BLOCKS_ASSETS);
            if (FoldingBlocksAssets.inst == null)
            {
                Log.Warning($"FoldingBlocks assets {FoldingBlocksDefine.FOLDING_BLOCKS_ASSETS} are missing");
                LobbyUtils.ReturnToLobbyAfterFailedEntry();
                return;
            }
        }
        // Compared on each entry, since assets kept from an earlier level may have too few
        // materials for this one.
        if (FoldingBlocksAssets.inst.arrBlockMat.Count < _modelFoldingBlocks!.ColorCount)
        {
            Log.Error($"FoldingBlocks level {GameSltInfo.num} has more colours than the assets");
            LobbyUtils.ReturnToLobbyAfterFailedEntry();
            return;
        }
        AllLoaded();
    }

    void AllLoaded()
    {
        OpenPlayWindow(WindowId.FOLDING_BLOCKS_GAME);
    }

    public override void Dispose()
    {
        base.Dispose();
        _modelFoldingBlocks?.Dispose();
        _modelFoldingBlocks = null;
    }
}
