using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>One cell: its well and, over it, the piece of the line with its shadow.</summary>
public sealed class UIFillOneLineGrid : GComponentExtend
{
    public const string URL = "ui://FillOneLine/FillOneLineGrid";

    public UIFillOneLineBgGrid frmBg = null!;
    public UIFillOneLineShapeGrid frmShape = null!;
    public Transition tFadeIn = null!;
    public Transition chongzhi = null!;
    public Transition zhengdong = null!;
}
