using Ponder.Engine.Animation;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.GridFill.Common.Views;

/// <summary>
/// The pointing hand of the guides: a frame whose point (20, 25) is the fingertip, with the transitions "tClick"
/// (a press) and "tClick1" (a release).
/// </summary>
public sealed class GridHand : Component
{
    const float SIZE = 80;

    public GridHand() : base("frmGuideHand")
    {
        Touchable = false;
        SetSize(SIZE, SIZE);
        var hand = new Loader("imgIcon") { Picture = GridArt.Get("gridfill/hand", 100, GridArt.DrawHand) };
        hand.SetSize(SIZE, SIZE);
        hand.SetPivot(0.4f, 0.05f);
        hand.SetPosition(20 - SIZE * 0.46f, 25 - SIZE * 0.06f);
        AddChild(hand);
        AddTransition(Press("tClick", 1, 0.85f));
        AddTransition(Press("tClick1", 0.85f, 1));
    }

    static Transition Press(string name, float from, float to)
    {
        var t = new Transition(name);
        t.AddItem(new TransitionItem { Time = 0, Target = "imgIcon", Action = TransitionAction.Scale, Duration = 0.2f, From = [from, from], To = [to, to], Ease = EaseType.QuadInOut });
        return t;
    }
}
