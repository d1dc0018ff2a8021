using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>One rule of the colour legend, "red + blue = purple"; "ctrlRule" picks the rule.</summary>
public sealed class UIColorTip : GComponentExtend
{
    public const string URL = "ui://Plumber/ColorTip";

    public Controller ctrlRule = null!;

    protected override void OnBound()
    {
        foreach (var name in new[] { "dotA", "dotB", "dotC" })
            if (GetChildOfContent(name) is Image dot) dot.Picture = PlumberArt.Dot;
    }
}
