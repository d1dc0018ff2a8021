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

    protected override string? Refuse(TangramLevelData level) =>
        level.canPlaceContainer is null || level.lstPolygon is not { Count: > 0 } || level.lstStandardPos?.Count != level.lstPolygon.Count
            ? "it has no outline or its pieces and places do not match"
            : null;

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
