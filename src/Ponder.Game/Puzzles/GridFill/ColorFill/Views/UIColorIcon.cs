using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Views;

/// <summary>The piece of path on a cell; turned and mirrored about its centre.</summary>
public sealed class UIColorIcon : GComponentExtend
{
    public const string URL = "ui://ColorFill/ColorIcon";

    public Loader imgColor = null!;
}
