/*
 * Draws one cell of the level grid and enters its level when tapped. Init stores the level and
 * calls RealInit, which fetches the elements, runs DrawCell and attaches the tap handler once.
 * DrawCell reads View, so View must be set before Init. It leaves its verdict in levelState, which
 * OnClickSelf checks later, so a tap follows the state last drawn.
 */
using System.Globalization;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;

namespace Ponder.Game.Lobby.Cells;

public enum LevelState
{
    Pass = 0,
    NotPass = 1,
    Lock = 2,
}

/// <summary>One level of the grid: its number, and whether it is passed, next or locked.</summary>
public sealed class MonoLevelCell : AbsCell
{
    const int BIG_FONT = 40, SMALL_FONT = 30, SMALL_FROM = 99;
    const float PASSED_NUMBER_RISE = 14;

    /// <summary>
    /// Counts from 0; the player sees level + 1.
    /// </summary>
    public int level;
    public LevelState levelState;
    public MonoFakeUI_Level View { get; set; } = null!;

    Label text_level = null!;
    Node image_lock = null!, image_pass = null!;
    Shape _background = null!;

    public void Init(int level)
    {
        this.level = level;
        RealInit();
    }

    public override void GetElement()
    {
        text_level = Need<Label>("text_level");
        image_lock = Need<Node>("image_lock");
        image_pass = Need<Node>("image_pass");
        _background = Need<Shape>("bg");
    }

    public override void DrawCell()
    {
        text_level.Text = (level + 1).ToString(CultureInfo.InvariantCulture);
        // Index 98 shows 99 in the big font; index 99 shows 100 in the small one.
        text_level.FontSize = level + 1 > SMALL_FROM ? SMALL_FONT : BIG_FONT;
        // The branches below set only what differs, so everything they may change is reset first;
        // otherwise a cell drawn again after unlocking would keep its lock and hidden number.
        text_level.Visible = true;
        image_lock.Visible = false;
        image_pass.Visible = false;
        text_level.Y = 0;
        _background.StrokeWidth = 0;
        // With MaxPassLevel 5, indexes 0 to 4 are passed, 5 is open and 6 onwards are locked.
        if (level < View.MaxPassLevel)
        {
            levelState = LevelState.Pass;
            text_level.Color = ColorRef.Parse("onAccent");
            _background.FillColor = ColorRef.Parse(View.sprite_pass);
            // A passed level is told apart by its star as well as by its colour.
            image_pass.Visible = true;
            text_level.Y = -PASSED_NUMBER_RISE;
        }
        else if (level == View.MaxPassLevel)
        {
            levelState = LevelState.NotPass;
            text_level.Color = ColorRef.Parse("ink");
            _background.FillColor = ColorRef.Parse(View.sprite_allow);
            _background.StrokeColor = ColorRef.Parse("accent");
            _background.StrokeWidth = 5;
        }
        else
        {
            levelState = LevelState.Lock;
            text_level.Visible = false;
            image_lock.Visible = true;
            _background.FillColor = ColorRef.Parse(View.sprite_lock);
        }
    }

    public override void OnClickSelf()
    {
        if (levelState == LevelState.Lock) return;
        View.Enter(level);
    }
}
