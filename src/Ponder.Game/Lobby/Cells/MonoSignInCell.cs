/*
 * Draws one day of the sign-in and lets only today's reward be taken. Init stores the day and runs
 * RealInit, whose DrawCell works out today from the player model and keeps the result in
 * rewardCount and allowGet. OnClickSelf uses those two fields and not the model, so they hold
 * until the cell is drawn again.
 */
using System.Globalization;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Lobby.Cells;

/// <summary>One day of the sign-in: its coins, and whether it is today's.</summary>
public sealed class MonoSignInCell : AbsCell
{
    /// <summary>
    /// Counts from 1: day 1 takes its coins from index 0 of DAY_REWARD.
    /// </summary>
    public int selfDay;
    public int rewardCount;
    public bool allowGet;

    public MonoFakeUI_ViewSignIn View { get; set; } = null!;

    Label text_day = null!, text_reward = null!;
    Node image_out_line = null!;
    Shape _background = null!;

    /// <summary>
    /// View must be set before this call, since the cell is drawn at once with the view's sprites.
    /// </summary>
    public MonoSignInCell Init(int selfDay)
    {
        this.selfDay = selfDay;
        RealInit();
        return this;
    }

    public override void GetElement()
    {
        text_day = Need<Label>("text_day");
        text_reward = Need<Label>("text_reward");
        image_out_line = Need<Node>("image_out_line");
        _background = Need<Shape>("bg");
    }

    public override void DrawCell()
    {
        rewardCount = GlobalData.DAY_REWARD[selfDay - 1];
        text_day.Text = string.Format(CultureInfo.InvariantCulture, GameText._("Day {0}"), selfDay);
        text_reward.Text = string.Format(CultureInfo.InvariantCulture, "+ {0}", rewardCount);
        image_out_line.Visible = false;
        allowGet = false;
        // With rewardDayCount 2, today is 3: days 1 and 2 are past, 3 can be taken and later ones
        // are future.
        int today = CharModel.inst.rewardDayCount + 1;
        string sprite = selfDay < today ? View.sprite_past : selfDay > today ? View.sprite_future : View.sprite_today;
        if (selfDay == today)
        {
            image_out_line.Visible = true;
            allowGet = true;
        }
        _background.FillColor = ColorRef.Parse(sprite);
        var ink = ColorRef.Parse(selfDay == today ? "onAccent" : selfDay < today ? "muted" : "ink");
        text_day.Color = ink;
        text_reward.Color = ink;
    }

    public override void OnClickSelf()
    {
        if (!allowGet) return;
        View.TakeToday(rewardCount);
    }
}
