using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Views;

/// <summary>One cell: its well, the piece of path on it, the state icon (key, lock, arrow), the blink effect and the
/// number written on it.</summary>
public sealed class UIColorGridRender : GComponentExtend
{
    public const string URL = "ui://ColorFill/ColorGridRender";

    public Controller color = null!;
    public UIColorIcon colorLoader = null!;
    public Loader icon_bg = null!;
    public Loader icon_state = null!;
    public Loader icon_effect = null!;
    public Engine.Text.Label lblCount = null!;
    public Shape lblDisc = null!;
    public Transition chongzhi = null!;
    public Transition zhengdong = null!;
    public Transition tFadeIn = null!;

    protected override void OnBound() => icon_bg.Picture = GridArt.Get("colorfill/well", ColorFillArt.CELL, (c, s) => GridArt.DrawWell(c, s, 6, 26));

    /// <summary>Shows a named icon in a loader; icons on an empty well take the ink, those on a path stay white.</summary>
    public static void ShowIcon(Loader loader, string name)
    {
        loader.Picture = ColorFillArt.Get(name);
        loader.Color = ColorFillArt.IsOnPath(name) ? Engine.Drawing.ColorRef.White : Engine.Drawing.ColorRef.Parse("ink");
    }

    /// <summary>
    /// A number cell wears a ring round its disc, so that it reads as a rule of the board by shape and not by its
    /// grey alone; its digit stays at full strength to be legible in every theme.
    /// </summary>
    public void MarkNumber(bool isNumber)
    {
        lblDisc.StrokeColor = isNumber ? Engine.Drawing.ColorRef.Parse("muted") : Engine.Drawing.ColorRef.None;
        lblDisc.StrokeWidth = isNumber ? 5 : 0;
        lblCount.Alpha = 1;
    }

    /// <summary>Shows the number label, and its disc, or hides both.</summary>
    public void ShowLabel(bool visible)
    {
        lblCount.Visible = visible;
        lblDisc.Visible = visible;
    }
}
