using Ponder.Engine.Layouts;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>The piece of the line on a cell: the body over its shadow.</summary>
public sealed class UIFillOneLineShapeGrid : GComponentExtend
{
    public const string URL = "ui://FillOneLine/FillOneLineShapeGrid";

    public UIFillOneLineShapeShadowGrid frmShadow = null!;
    public UIFillOneLineShapeOntologyGrid frmOntology = null!;
}
