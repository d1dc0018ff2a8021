using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Completion;

namespace Ponder.Game.Puzzles.Maze.Common.Views;

/// <summary>
/// The hint button of the maze windows while the common package has none: a free hint while any are left, else
/// <see cref="COST"/> coins. The game is asked first and pays only when it answers that a hint was given.
/// </summary>
/// <remarks>Its members have the names of the common hint button, so the windows speak to either alike.</remarks>
public sealed class MazeTipFace : Button
{
    public const int COST = 50;
    const float W = 112, H = 96;

    /// <summary>Gives a hint at once; answers whether one was given.</summary>
    public Func<bool>? calleeInvokeTip;

    /// <summary>For hints shown later: receives the action that pays once the hint is shown.</summary>
    public Action<Action>? calleeDelayInvoke;

    readonly Label _price;

    public MazeTipFace() : base("comAdTips")
    {
        SetSize(W, H);
        var face = AddChild(new Shape("face"));
        face.SetSize(W, H);
        face.DrawRect(0, ColorRef.None, ColorRef.Parse("accent"), 28);
        face.ShadowColor = ColorRef.Parse("ink:0.12");
        face.ShadowOffset = 6;
        var bulb = AddChild(new Image("icon") { Picture = Picture.Get("art/maze/bulb"), Touchable = false });
        bulb.SetSize(52, 52);
        bulb.SetPosition(14, 22);
        var coin = AddChild(new Shape("coin") { Touchable = false });
        coin.SetSize(22, 22);
        coin.SetPosition(72, 18);
        coin.DrawEllipse(3, ColorRef.Parse("#E0A820"), ColorRef.Parse("coin"));
        _price = AddChild(new Label("txtPrice") { Text = COST.ToString(System.Globalization.CultureInfo.InvariantCulture), FontSize = 22, Bold = true, Touchable = false });
        _price.Color = ColorRef.Parse("onAccent");
        _price.Align = HorizontalAlign.Center;
        _price.SetSize(48, 30);
        _price.SetPosition(59, 48);
        OnClick.Add(_ => OnTipClick());
    }

    public bool enabled
    {
        get => Touchable;
        set
        {
            Touchable = value;
            Grayed = !value;
        }
    }

    /// <summary>Free hints per installation.</summary>
    const int FREE_HINTS = 1;

    static bool IsFree => CharModel.inst.FreeTipCnt < FREE_HINTS;

    void OnTipClick()
    {
        if (!enabled) return;
        if (!IsFree && CharModel.inst.gold < COST) return;
        if (calleeDelayInvoke != null) calleeDelayInvoke(Pay);
        else if (calleeInvokeTip?.Invoke() == true) Pay();
    }

    void Pay()
    {
        if (IsFree) CharModel.inst.CostFreeTipOnce();
        else CharModel.inst.UseGold(COST);
        GamePlayMonitor.UseTipOnce();
    }

    public Vector2 Centre => LocalToGlobal(new Vector2(W / 2, H / 2));

    public override void Dispose()
    {
        calleeInvokeTip = null;
        calleeDelayInvoke = null;
        base.Dispose();
    }
}
