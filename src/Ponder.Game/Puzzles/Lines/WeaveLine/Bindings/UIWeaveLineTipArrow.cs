/*
 * Draws a dashed arrow up the middle of its own box, so its height is its length. It is anchored
 * at the bottom centre, and turning or placing it therefore moves it about its tail. The first
 * drawing happens in ConstructFromXML, and later size changes redraw the shaft and put the glow
 * back at the tip.
 */
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.WeaveLine;

/// <summary>
/// The hint's arrow: from the middle of the segment to pull (its pivot, at the bottom) to the point to pull it
/// through (the top), dashed, with a head and a glow there.
/// </summary>
public sealed class UIWeaveLineTipArrow : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("WeaveLineTipArrow");
    const float SHAFT_WIDTH = 8;
    const float HEAD = 16;
    static readonly float[] ShaftDash = [14, 12];
    static readonly ColorRef Ink = ColorRef.Parse("ink");

    public Shape imgArrowMask = null!;
    public Shape imgArrow = null!;
    public Transition tTip = null!;

    public static UIWeaveLineTipArrow CreateInstance() => WeaveLineBinder.Create<UIWeaveLineTipArrow>("WeaveLineTipArrow");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        SetPivot(0.5f, 1, true);
        imgArrow.Dash = ShaftDash;
        Redraw();
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        base.OnSizeChanged(dw, dh);
        // A size change can come before imgArrow is bound; ConstructFromXML then does the first
        // drawing.
        if (imgArrow != null) Redraw();
    }

    void Redraw()
    {
        float x = Width / 2;
        imgArrow.SetSize(Width, Height);
        // The shaft ends 9.6 below the tip, within the head, whose base lies at 20.8, so no gap
        // shows.
        imgArrow.DrawPolyline([new Vector2(x, Height), new Vector2(x, HEAD * 0.6f)], SHAFT_WIDTH, Ink);
        imgArrowMask.SetPosition(x - imgArrowMask.Width / 2, -imgArrowMask.Height / 2);
        ArrowHead.SetPosition(0, 0);
    }

    Shape ArrowHead
    {
        get
        {
            // Found by name after the first use, so redraws do not add a second head.
            if (GetChild("imgHead") is Shape head) return head;
            head = AddChild(new Shape("imgHead") { Touchable = false });
            head.SetSize(Width, HEAD * 2);
            float x = Width / 2;
            head.DrawPolygon([new Vector2(x, 0), new Vector2(x + HEAD, HEAD * 1.3f), new Vector2(x - HEAD, HEAD * 1.3f)], Ink);
            return head;
        }
    }
}
