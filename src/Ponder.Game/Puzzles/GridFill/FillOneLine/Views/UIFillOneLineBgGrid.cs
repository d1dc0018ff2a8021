using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Level;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>A cell's tile: page 1 of "ctrlCanFill" is a playable well, page 0 a blocked cell.</summary>
public sealed class UIFillOneLineBgGrid : GComponentExtend
{
    public const string URL = "ui://FillOneLine/FillOneLineBgGrid";

    public Controller ctrlCanFill = null!;
    public Loader imgBg = null!;

    protected override void OnBound() => imgBg.Picture = GridBoardArt.Well(FillOneLineDefine.ColorFillSize, 5, 20);
}
