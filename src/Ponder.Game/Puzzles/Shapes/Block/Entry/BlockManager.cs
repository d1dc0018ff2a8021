using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Block.Level;
using Ponder.Game.Puzzles.Shapes.Block.Rules;
using Ponder.Game.Puzzles.Shapes.Common.Entry;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.Block.Entry;

/// <summary>
/// Enters a Block level: packages, level, model, then the window of the level's board kind. Only boards of square
/// cells can be played; a level of another kind is refused with a logged message and the player goes back.
/// </summary>
public sealed class BlockManager : ShapeGameEntry<BlockLevelData>
{
    BlockModel? _modelBlock;

    protected override string[] Packages => ["Common", UI.Block.BlockBinder.PACKAGE];

    public override void Init()
    {
        _modelBlock = BlockModel.inst;
        base.Init();
    }

    protected override string? Refuse(BlockLevelData level)
    {
        if (level.levelType != BlockLevelType.Rect) return $"boards of the kind {level.levelType} have no play window";
        if (level.mapWidth <= 0 || level.mapHeight <= 0 || level.lstMapGrid.Count != level.mapWidth * level.mapHeight) return "its board does not match its size";
        if (level.lstShape.Count == 0 || level.lstShape.Any(s => s.width <= 0 || s.height <= 0 || s.lstGrid.Count != s.width * s.height))
            return "a piece does not match its size";
        return null;
    }

    protected override void OnLevelDataLoaded(BlockLevelData levelData)
    {
        var model = _modelBlock ??= BlockModel.inst;
        model.mode = (int)GameSltInfo.mode + 1;
        model.level = GameSltInfo.num;
        model.levelData = levelData;
        model.Init();
        OpenPlayWindow(levelData.levelType switch
        {
            BlockLevelType.Triangle => WindowId.BLOCK_TRIANGLE,
            BlockLevelType.Hexes => WindowId.BLOCK_HEXES,
            _ => WindowId.BLOCK_RECT,
        });
    }

    public override void Dispose()
    {
        base.Dispose();
        _modelBlock?.Dispose();
    }
}
