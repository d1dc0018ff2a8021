/*
 * Shows one mode's levels as a scrolling grid of cells and takes the player back to the difficulty
 * page or into a level. Each OnShow reads the passed count and level count, fills the grid from a
 * pool of reused cells, scrolls to the player's row and starts the entrance slides. Cells on the
 * grid live in cellList and parked ones in cellPool; ParkCells moves them over on hide and before
 * a refill. GetElement must have run first, since it supplies the nodes and the bars' resting
 * heights that the slides are measured from.
 */
using System.Collections;
using Abroad_Common;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Lobby.Cells;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Lobby.Views;

/// <summary>The levels of the current game and mode as a grid of four to a row: passed, next and locked.</summary>
public sealed class MonoFakeUI_Level : ReopenableView
{
    public const string TEMPLATE = "FakeUI_Level";
    public const int COLUMNS = 4;
    public const float ROW_HEIGHT = 192;
    const float POP_SECONDS = 0.5f, POP_STEP = 0.05f, BAR_SECONDS = 0.8f, LEAVE_SECONDS = 1f;
    const float BOT_OFFSET = 150, TOP_OFFSET = 300;

    public static MonoFakeUI_Level Instance => FakeUIViews.Single<MonoFakeUI_Level>(TEMPLATE);

    public GameBrief? curBrief;
    LobbyModel model = null!;
    public int MaxPassLevel;
    public readonly List<MonoLevelCell> cellList = [];
    /// <summary>
    /// Cells come off this stack last in, first out, so a reused cell rarely gets its old place
    /// back. That is why OnShow renames and initialises every cell it takes, not only the new
    /// copies.
    /// </summary>
    public readonly Stack<MonoLevelCell> cellPool = new();
    public ListView crc = null!;
    public readonly List<Tween> tweenList = [];

    /// <summary>The cells' backgrounds for passed, playable and locked levels.</summary>
    public string sprite_pass = "accent", sprite_allow = "card", sprite_lock = "well";

    Node _template = null!, widget_bot = null!, widget_top = null!;
    Button button_return = null!;
    Label text_page_title = null!;
    float _botRestY, _topRestY;
    bool _registered;

    /// <summary>Where the grid was asked to stand: the row of the last passed level at the top.</summary>
    public float LayoutY { get; private set; }

    protected override Button? BackButton => button_return;

    public override void GetElement()
    {
        model = LobbyModel.Instance;
        _template = GetElement<Node>("widget_basic/scroll_view/Viewport/Content/button_level_cell");
        button_return = GetElement<Button>("widget_top/button_return");
        text_page_title = GetElement<Label>("widget_top/text_page_title");
        widget_bot = GetElement<Node>("widget_bot");
        widget_top = GetElement<Node>("widget_top");
        crc = GetElement<ListView>("widget_basic/scroll_view/Viewport/Content");
        // Every slide is an offset from these heights, so they have to be read while the bars
        // stand at rest. Reading them in mid-slide would shift the bars for good.
        _botRestY = widget_bot.Y;
        _topRestY = widget_top.Y;
    }

    public override void RegisterEvent()
    {
        // A second call would add another click handler, and one tap would then start the leaving
        // sequence twice.
        if (_registered) return;
        _registered = true;
        button_return.OnClick.Add(_ => OnClickReturn());
    }

    public override void OnShow()
    {
        MyAdsManager.Instance.StopTimeCount();
        SetBlock(true);
        // The view stays almost transparent until PopIn raises it a frame later, so the freshly
        // filled grid is not seen at full size before it pops.
        canvasGroup.Alpha = 0.011f;
        curBrief = model.GetGameBrief(GameSltInfo.gameName);
        MaxPassLevel = model.GetPassStageNum(GameSltInfo.gameName, GameSltInfo.mode);
        // Shown again while still shown (a second road to the grid): the cells on the grid go back to the pool first,
        // or they would stay in the list beside the new ones, and more with every show.
        ParkCells();
        var info = model.GetLevelInfo(GameMode.DEF, GameName.DEF);
        text_page_title.Text = info == null ? "" : LobbyUtils.GetModeName(info.mode, GameSltInfo.gameName);
        // With no level info the title is blank and the grid empty; SetAnim then returns early,
        // while the bars still slide in.
        int count = info?.stageNum ?? 0;
        for (int index = 0; index < count; index++)
        {
            MonoLevelCell cell;
            if (cellPool.Count > 0) cell = cellPool.Pop();
            else
            {
                var copy = CellCopies.Copy(_template, _template.Name + "_" + index);
                cell = copy.AddBehaviour<MonoLevelCell>();
                cell.View = this;
            }
            cell.Node.Name = _template.Name + "_" + index;
            crc.AddItem(cell.Node);
            cell.Init(index);
            // The leaving animation runs the scale down to 0, so a cell from the pool may come
            // back shrunk.
            cell.Node.SetScale(1, 1);
            cellList.Add(cell);
        }
        _template.Visible = false;
        crc.ArrangeNow();
        // Rounds up to whole rows: 9 passed levels give 2 + 1 = 3 rows, so LayoutY is 2 * 192 =
        // 384. With none passed LayoutY is -192, which the scroll position below turns into 0.
        int rows = MaxPassLevel / COLUMNS + (MaxPassLevel % COLUMNS > 0 ? 1 : 0);
        LayoutY = (rows - 1) * ROW_HEIGHT;
        crc.ScrollPane?.SetPosY(Math.Max(0, LayoutY));
        CoinPill.Show(Node);
        MonoAssist.Instance.StartACoroutine(PopIn());
        ListSlide.Bar(widget_top, _topRestY, -TOP_OFFSET, 0, BAR_SECONDS);
        // Touches stay blocked from the start of OnShow until the bottom bar has arrived.
        tweenList.Add(ListSlide.Bar(widget_bot, _botRestY, BOT_OFFSET, 0, BAR_SECONDS).OnComplete(() => SetBlock(false)));
    }

    IEnumerator PopIn()
    {
        crc.Alpha = 0;
        yield return null;
        canvasGroup.Alpha = 1;
        crc.Alpha = 1;
        SetAnim(0, 1, POP_SECONDS, POP_STEP, EaseType.BackOut);
    }

    /// <summary>Scales the cells from the first one of the top row in view outwards.</summary>
    public void SetAnim(float from, float to, float duration, float step, EaseType ease)
    {
        if (cellList.Count == 0) return;
        // Finds the first cell of the top row in view: at a scroll of 400, 400 / 192 cuts to row
        // 2, which starts at cell 8. The clamp keeps the index inside a short list.
        int b = Math.Clamp((int)((crc.ScrollPane?.PosY ?? 0) / ROW_HEIGHT) * COLUMNS, 0, cellList.Count - 1);
        tweenList.AddRange(ListSlide.Scale([.. cellList.Select(c => c.Node)], b, from, to, duration, step, ease));
    }

    void OnClickReturn()
    {
        PlayClickSoundEffect();
        SetBlock(true);
        if (cellList.Count > 0) SetAnim(1, 0, POP_SECONDS, POP_STEP, EaseType.BackIn);
        tweenList.Add(ListSlide.Bar(widget_bot, _botRestY, 0, BOT_OFFSET, BAR_SECONDS));
        tweenList.Add(ListSlide.Bar(widget_top, _topRestY, 0, -TOP_OFFSET, BAR_SECONDS));
        // The wait of 1 second outlasts the 0.8 second bars, so they are gone before the view
        // closes and the difficulty page opens.
        AddTimingAction(LEAVE_SECONDS, () =>
        {
            ListSlide.KillAll(tweenList, false);
            Close(false);
            MonoFakeUI_Difficulty.Instance.Init();
        }, 0);
    }

    /// <summary>A playable level was tapped: the grid closes and the level starts.</summary>
    public void Enter(int level)
    {
        SetBlock(true);
        Close(false);
        // Cells count levels from 0 and JoinGame is given the number one higher, so cell 0 starts
        // level 1.
        LobbyUtils.JoinGame(level + 1, GameMode.DEF, GameName.DEF, false);
        PlayClickSoundEffect();
        MyAdsManager.Instance.StartTimeCount(Ponder.Game.Framework.Helpers.MyExtend.GetGameModeCHNName(GameSltInfo.gameName));
    }

    public override void OnHide()
    {
        ListSlide.KillAll(tweenList, true);
        ParkCells();
    }

    void ParkCells()
    {
        foreach (var cell in cellList)
        {
            crc.RemoveChildToPool(cell.Node);
            Manager.canvasHide.AddChild(cell.Node);
            cellPool.Push(cell);
        }
        // Cleared only after the loop, as the list is being walked there; left filled, it would
        // hold cells that the pool also hands out.
        cellList.Clear();
    }
}
