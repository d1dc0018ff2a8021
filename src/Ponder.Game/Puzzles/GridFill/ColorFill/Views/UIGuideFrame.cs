using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Views;

/// <summary>The tutorial's hand; its tip is the frame's top middle.</summary>
public sealed class UIGuideFrame : GComponentExtend
{
    public const string URL = "ui://ColorFill/GuideFrame";

    public Loader imgIcon = null!;

    protected override void OnBound() => imgIcon.Picture = GridArt.Get("gridfill/hand", 100, GridArt.DrawHand);
}
