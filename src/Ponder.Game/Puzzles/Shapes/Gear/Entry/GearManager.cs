/*
 * Starts a Gear level: Init fetches the shared model, and OnLevelDataLoaded fills it, initialises
 * it and asks for the play window. Dispose clears the model after the base class has finished.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Common.Entry;
using Ponder.Game.Puzzles.Shapes.Gear.Level;
using Ponder.Game.Puzzles.Shapes.Gear.Rules;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.Gear.Entry;

/// <summary>Enters a Gear level: packages, level and model. The game has no play window, so nothing opens.</summary>
public sealed class GearManager : ShapeGameEntry<GearLevelData>
{
    GearGameModel? _modelGear;

    protected override string[] Packages => ["Common", "Gear"];

    public override void Init()
    {
        _modelGear = GearGameModel.inst;
        base.Init();
    }

    protected override void OnLevelDataLoaded(GearLevelData levelData)
    {
        var model = _modelGear ??= GearGameModel.inst;
        model.gameMode = GameSltInfo.mode;
        model.gameLevel = GameSltInfo.num;
        model.levelData = levelData;
        // Init throws without levelData and uses the mode and number to detect guide levels, so
        // all three are set first.
        model.Init();
        OpenPlayWindow(WindowId.GEAR_GAME);
    }

    public override void Dispose()
    {
        base.Dispose();
        _modelGear?.Dispose();
        _modelGear = null;
    }
}
