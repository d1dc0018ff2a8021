using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Common.Entry;
using Ponder.Game.Puzzles.Shapes.Ignis.Level;
using Ponder.Game.Puzzles.Shapes.Ignis.Rules;

namespace Ponder.Game.Puzzles.Shapes.Ignis.Entry;

/// <summary>
/// Enters an Ignis level: packages, level, and the model prepared for a first play. There is no play view, so the
/// entry ends there: no window opens and no entry is announced.
/// </summary>
public sealed class IgnisManager : ShapeGameEntry<IgnisLevelData>
{
    IgnisModel? _modelIgnis;

    protected override string[] Packages => ["Common", "Ignis"];

    public override void Init()
    {
        _modelIgnis = IgnisModel.inst;
        base.Init();
    }

    protected override void OnLevelDataLoaded(IgnisLevelData levelData)
    {
        var model = _modelIgnis ??= IgnisModel.inst;
        model.levelData = levelData;
        model.Init(false);
    }

    /// <summary>The game's own assets; it has none.</summary>
    public void LoadAssets() { }

    /// <summary>What a play view would run once everything is loaded; nothing calls it.</summary>
    public void AllLoaded()
    {
        OpenPlayWindow(WindowId.IGNIS);
    }

    public override void Dispose()
    {
        base.Dispose();
        _modelIgnis?.Dispose();
        _modelIgnis = null;
    }
}
