using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Common.Entry;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Entry;

/// <summary>Enters a level of any of the three Tangram variants: packages, level, model, then the play window.</summary>
public sealed class TangramManager : ShapeGameEntry<TangramLevelData>
{
    TangramModel? _modelTangram;

    protected override string[] Packages => ["Common", UI.Tangram.TangramBinder.PACKAGE];

    public override void Init()
    {
        _modelTangram = TangramModel.inst;
        base.Init();
    }

    /// <summary>No board comes near this many grid units a side; a larger one is damaged.</summary>
    const int MAX_SIDE = 40;

    protected override string? Refuse(TangramLevelData level)
    {
        if (level.canPlaceContainer is null || level.lstPolygon is not { Count: > 0 } || level.lstStandardPos?.Count != level.lstPolygon.Count)
            return "it has no outline or its pieces and places do not match";
        if (level.lineCount is < 1 or > MAX_SIDE || level.columnCount is < 1 or > MAX_SIDE)
            return $"a board of {level.columnCount} x {level.lineCount}";
        var polygons = level.lstPolygon.Prepend(level.canPlaceContainer).Concat(level.lstHollowedPolygon ?? []);
        if (polygons.Any(p => p?.vertices is not { Count: >= 3 } v || v.Any(q => !OnBoard(q, level))))
            return "an outline or piece has too few corners or a corner off the board";
        if (level.lstStandardPos.Any(q => !OnBoard(q, level))) return "a piece's place lies off the board";
        return null;
    }

    /// <summary>A point within the board, or at most a board's size outside it (pieces lie beside it in the tray).</summary>
    static bool OnBoard(TangramPoint p, TangramLevelData level) =>
        double.IsFinite(p.x) && double.IsFinite(p.y) && Math.Abs(p.x) <= 2 * level.columnCount && Math.Abs(p.y) <= 2 * level.lineCount;

    protected override void ReadLevel(GameName game, GameMode mode, int level, Action<TangramLevelData?> callback) =>
        TangramIOManager.inst.LoadLevelData(game, mode, level, callback);

    protected override void OnLevelDataLoaded(TangramLevelData levelData)
    {
        levelData.mode = (int)GameSltInfo.mode + 1;
        levelData.level = GameSltInfo.num;
        var model = _modelTangram ??= TangramModel.inst;
        model.levelData = levelData;
        model.Init();
        AllLoaded();
    }

    void AllLoaded()
    {
        OpenPlayWindow(WindowId.TANGRAM);
    }

    public override void Dispose()
    {
        base.Dispose();
        _modelTangram?.Dispose();
    }
}
