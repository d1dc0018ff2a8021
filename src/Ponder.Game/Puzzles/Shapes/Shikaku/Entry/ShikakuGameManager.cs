using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Common.Entry;
using Ponder.Game.Puzzles.Shapes.Shikaku.Level;
using Ponder.Game.Puzzles.Shapes.Shikaku.Rules;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.Shikaku.Entry;

/// <summary>
/// Enters a Shikaku level: packages, the shared shape table (once), the level and the model. The game has no play
/// window: the window it asks for is not registered, so nothing opens.
/// </summary>
public sealed class ShikakuGameManager : ShapeGameEntry<ShikakuLevelData>
{
    ShikakuGameModel? _modelShikakuGame;

    protected override string[] Packages => ["Common", "Shikaku"];

    public override void Init()
    {
        _modelShikakuGame = ShikakuGameModel.inst;
        base.Init();
    }

    protected override void OnLevelDataLoaded(ShikakuLevelData levelData)
    {
        var model = _modelShikakuGame ??= ShikakuGameModel.inst;
        if (model.lstShapeData is null)
        {
            string? table = null;
            AssetManager.LoadResource<string>(ShikakuDefine.SHAPE_DATA, t => table = t, false);
            model.LoadShapeData(table);
        }
        model.gameMode = GameSltInfo.mode;
        model.gameLevel = GameSltInfo.num;
        model.levelData = levelData;
        model.Init();
        OpenPlayWindow(WindowId.SHIKAKU_GAME);
    }

    public override void Dispose()
    {
        base.Dispose();
        _modelShikakuGame?.Dispose();
        _modelShikakuGame = null;
    }
}
