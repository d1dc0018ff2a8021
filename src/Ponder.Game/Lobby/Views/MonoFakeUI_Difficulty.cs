/*
 * Lists a game's modes as coloured cells on one or two pages and animates them in and out. OnShow
 * works out the base game and its extension from GameSltInfo, fills the lists from the pools or
 * with new copies of the template cells, and slides cells and bars in. Leaving goes through Jump,
 * which blocks input, slides it all out, closes the view and then runs its callback. OnHide
 * returns the cells to the pools, and the next OnShow relies on the lists being empty.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Lobby.Cells;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Widgets;
using Ponder.Game.Shell.Catalogue;
using SkiaSharp;

namespace Ponder.Game.Lobby.Views;

/// <summary>
/// The difficulty view of the current game: the base game's modes on the first page and, for a game with an
/// extension, the extension's modes on the second. A mode leads to its levels, or through its unlock.
/// </summary>
public sealed class MonoFakeUI_Difficulty : ReopenableView
{
    public const string TEMPLATE = "FakeUI_Difficulty";
    /// <summary>
    /// Cells slide in from 920 to 310 and out from 310 to 920.
    /// </summary>
    public const float CELL_REST_X = 310;
    public const float CELL_OUT_X = 920;
    const float STEP = 0.15f;
    const float BOT_OFFSET = 150, TOP_OFFSET = 300;
    const float LEAVE_SECONDS = 1f;
    const int SHORT_TITLE = 12;
    const float PAGE_SWITCH_HEIGHT = 76;

    /// <summary>The cells' colours, in turn (red, green, blue as fractions of 256).</summary>
    public static readonly (float r, float g, float b)[] ColorList =
    [
        (76 / 256f, 174 / 256f, 216 / 256f), (140 / 256f, 198 / 256f, 86 / 256f), (241 / 256f, 183 / 256f, 60 / 256f),
        (217 / 256f, 95 / 256f, 84 / 256f), (48 / 256f, 101 / 256f, 176 / 256f), (148 / 256f, 121 / 256f, 252 / 256f),
    ];

    public static MonoFakeUI_Difficulty Instance => FakeUIViews.Single<MonoFakeUI_Difficulty>(TEMPLATE);

    LobbyModel _modelLobby = null!;
    GameBrief? _gameBrief;
    public GameName _basicGame, _extendGame;
    public ListView cellRoot_basic = null!, cellRoot_bonus = null!;
    public readonly List<MonoDifficultyCell> basicCellList = [];
    public readonly List<MonoDifficultyModeBonusCell> bonusCellList = [];
    /// <summary>
    /// A parked cell waits here between showings; it is either in its list or in its pool, not in
    /// both.
    /// </summary>
    public readonly Stack<MonoDifficultyCell> basicCellPool = new();
    public readonly Stack<MonoDifficultyModeBonusCell> bonusCellPool = new();
    Action? onFadeOutFinish;
    readonly List<Tween> basicTweenList = [], bonusTweenList = [];

    Node _basicTemplate = null!, _bonusTemplate = null!;
    VelButtonSingleWithText button_ori_page = null!, button_sec_page = null!;
    VelButtonGroup widget_more_page = null!;
    Button button_return = null!;
    Label text_page_title = null!;
    Node widget_basic = null!, widget_bonus = null!, widget_bot = null!, widget_top = null!;
    /// <summary>
    /// Layout values read in GetElement. Later positions and heights are worked out from these and
    /// not from the current ones, so a shift is not added to an earlier shift.
    /// </summary>
    float _botRestY, _topRestY, _basicScrollY, _basicScrollHeight;
    Node _basicScroll = null!, _basicViewport = null!;
    bool _registered;

    public GameBrief? GameBrief => _gameBrief;

    /// <summary>The first page's height: shorter when the page switch shows above it.</summary>
    public float BasicListHeight => cellRoot_basic.Height;

    protected override void Awake()
    {
        base.Awake();
        // GetElement asks for the group and the tabs by these behaviour types, so they have to be
        // attached before it runs.
        var group = ElementPath.Find(Node, "widget_top/widget_more_page")!.AddBehaviour<VelButtonGroup>();
        group.isAutoSetDefault = true;
        foreach (var (tab, page) in new[] { ("button_ori_page", "widget_basic"), ("button_sec_page", "widget_bonus") })
        {
            var b = ElementPath.Find(Node, "widget_top/widget_more_page/" + tab)!.AddBehaviour<VelButtonSingleWithText>();
            b.ExtraShow.Add(ElementPath.Find(Node, page)!);
            group.ButtonGroups.Add(b);
        }
        // Init follows once both tabs have joined, base page first; that order matches the 1 and 2
        // that OnShow passes to OnSingleSelect.
        group.Init();
    }

    protected override Button? BackButton => button_return;

    public override void GetElement()
    {
        _modelLobby = LobbyModel.Instance;
        _basicTemplate = GetElement<Node>("widget_basic/scroll_view/Viewport/Content/button_diff_basic_cell");
        _bonusTemplate = GetElement<Node>("widget_bonus/scroll_view/Viewport/Content/button_diff_bonus_cell");
        button_ori_page = GetElement<VelButtonSingleWithText>("widget_top/widget_more_page/button_ori_page");
        button_sec_page = GetElement<VelButtonSingleWithText>("widget_top/widget_more_page/button_sec_page");
        widget_more_page = GetElement<VelButtonGroup>("widget_top/widget_more_page");
        button_return = GetElement<Button>("widget_top/button_return");
        text_page_title = GetElement<Label>("widget_top/text_page_title");
        widget_basic = GetElement<Node>("widget_basic");
        widget_bonus = GetElement<Node>("widget_bonus");
        widget_bot = GetElement<Node>("widget_bot");
        widget_top = GetElement<Node>("widget_top");
        _basicScroll = GetElement<Node>("widget_basic/scroll_view");
        _basicScrollY = _basicScroll.Y;
        _basicScrollHeight = _basicScroll.Height;
        _basicViewport = GetElement<Node>("widget_basic/scroll_view/Viewport");
        // The list is found as the parent of the template's parent; moving the template to another
        // depth in the layout makes this cast fail.
        cellRoot_basic = (ListView)_basicTemplate.Parent!.Parent!;
        cellRoot_bonus = (ListView)_bonusTemplate.Parent!.Parent!;
        _botRestY = widget_bot.Y;
        _topRestY = widget_top.Y;
    }

    public override void RegisterEvent()
    {
        if (_registered) return;
        _registered = true;
        // Turning the page also changes the selected game. The handlers read the fields when
        // pressed, so adding them once also serves games shown later.
        button_ori_page.OnClick(() => GameSltInfo.name = _basicGame);
        button_sec_page.OnClick(() => GameSltInfo.name = _extendGame);
        button_return.OnClick.Add(_ =>
        {
            PlayClickSoundEffect();
            Jump(LobbyUtils.GoToLobby);
        });
    }

    public override void OnShow()
    {
        CoinPill.Show(Node);
        // If game A names B as its extension, selecting either A or B gives (A, B). A game that
        // has no brief, or names itself, and is no other game's extension comes back twice, which
        // means a single page.
        var (basic, extend) = LobbyRoad.BaseAndExtension(GameSltInfo.gameName);
        _basicGame = basic;
        _extendGame = extend;
        // Page one is the base game and page two its extension, whichever of them is selected now.
        _gameBrief = _modelLobby.GetGameBrief(_basicGame);
        var title = LobbyUtils.GetGameName(GameSltInfo.gameName);
        text_page_title.Text = title;
        // A title of up to 11 characters gets a shadow offset of 2.5, a longer one an offset of 1.
        text_page_title.ShadowOffset = title.Length < SHORT_TITLE ? new(5 * 0.5f, 5 * 0.5f) : new(2 * 0.5f, 2 * 0.5f);
        var infos = _gameBrief?.arrInfos ?? [];
        Fill(basicCellList, basicCellPool, cellRoot_basic, _basicTemplate, infos, _basicGame);
        bool hasExtension = _basicGame != _extendGame;
        FitBasicPage(hasExtension);
        if (!hasExtension)
        {
            // Page one is selected before the switch is hidden, since the player can no longer
            // turn the page afterwards.
            widget_more_page.OnSingleSelect(1);
            widget_more_page.Node.Visible = false;
        }
        else
        {
            widget_more_page.Node.Visible = true;
            if (GameSltInfo.gameName == _extendGame) widget_more_page.OnSingleSelect(2);
            var extension = _modelLobby.GetGameBrief(_extendGame)?.arrInfos ?? [];
            Fill(bonusCellList, bonusCellPool, cellRoot_bonus, _bonusTemplate, extension, _extendGame);
        }
        Slide(basicCellList, cellRoot_basic, _basicTemplate, basicTweenList, CELL_OUT_X, CELL_REST_X);
        if (hasExtension) Slide(bonusCellList, cellRoot_bonus, _bonusTemplate, bonusTweenList, CELL_OUT_X, CELL_REST_X);
        // The bars' tweens go into the basic list so that KillAll in Jump stops them along with
        // the cells.
        basicTweenList.Add(ListSlide.Bar(widget_bot, _botRestY, BOT_OFFSET, 0));
        basicTweenList.Add(ListSlide.Bar(widget_top, _topRestY, -TOP_OFFSET, 0));
        // Lifts the block that Jump set when this same view was last left.
        SetBlock(false);
    }

    /// <summary>With an extension the page switch sits above the first page, which starts lower.</summary>
    void FitBasicPage(bool hasExtension)
    {
        // With an extension the scroll area starts 76 lower and is 76 shorter, so its bottom edge
        // stays in place. The viewport takes the same height, and the list what remains below its
        // own y.
        float top = hasExtension ? PAGE_SWITCH_HEIGHT : 0;
        _basicScroll.Y = _basicScrollY + top;
        _basicScroll.Height = _basicScrollHeight - top;
        _basicViewport.Height = _basicScroll.Height;
        cellRoot_basic.Height = _basicScroll.Height - cellRoot_basic.Y;
    }

    /// <summary>
    /// Appends one cell per level info, taking parked cells before copying the template. It does
    /// not empty the list first; Park has done that on hiding. An empty array adds nothing, yet
    /// still hides the template.
    /// </summary>
    void Fill<T>(List<T> list, Stack<T> pool, ListView root, Node template, LevelInfo[] infos, GameName game) where T : MonoDifficultyCell, new()
    {
        for (int i = 0; i < infos.Length; i++)
        {
            T cell;
            if (pool.Count > 0) cell = pool.Pop();
            else
            {
                var copy = CellCopies.Copy(template, template.Name + "_" + list.Count);
                cell = copy.AddBehaviour<T>();
                cell.View = this;
            }
            root.AddItem(cell.Node);
            cell.Node.SetScale(1, 1);
            // The six colours repeat, so the cell at index 6 has the colour of the one at index 0.
            var (r, g, b) = ColorList[i % ColorList.Length];
            cell.Init(game, infos[i], r, g, b, 1);
            list.Add(cell);
        }
        template.Visible = false;
        // The layout and the return to the top come before the slide, which spreads from the first
        // cell in view.
        root.ArrangeNow();
        root.ScrollPane?.ScrollTop();
    }

    /// <summary>The list's cells slide sideways from one x to the other, spreading out from the first in view.</summary>
    void Slide<T>(List<T> cells, ListView root, Node template, List<Tween> tweens, float fromX, float toX) where T : MonoDifficultyCell
    {
        var nodes = cells.Select(c => c.Node).ToList();
        // The last argument collects the started tweens in the caller's list, where KillAll can
        // reach them.
        MyExtend.DoCellListMove(new CellRootComponent(root), nodes, template, fromX, toX, ListSlide.DURATION, STEP,
            null, null, null, true, tweens.AddRange);
    }

    /// <summary>Slides the view out and then runs the callback.</summary>
    public void Jump(Action onFadeOutFinish)
    {
        this.onFadeOutFinish = onFadeOutFinish;
        SetBlock(true);
        Slide(basicCellList, cellRoot_basic, _basicTemplate, basicTweenList, CELL_REST_X, CELL_OUT_X);
        Slide(bonusCellList, cellRoot_bonus, _bonusTemplate, bonusTweenList, CELL_REST_X, CELL_OUT_X);
        basicTweenList.Add(ListSlide.Bar(widget_bot, _botRestY, 0, BOT_OFFSET));
        basicTweenList.Add(ListSlide.Bar(widget_top, _topRestY, 0, -TOP_OFFSET));
        // The bars need 0.8 seconds and are out when this runs after 1 second; tweens still under
        // way are stopped where they are.
        AddTimingAction(LEAVE_SECONDS, () =>
        {
            ListSlide.KillAll(basicTweenList, false);
            ListSlide.KillAll(bonusTweenList, false);
            // Something else may have hidden the view during the wait; the callback runs in either
            // case.
            if (IsShown) Close(false);
            var then = this.onFadeOutFinish;
            // Emptied before the call, so the callback runs once, and a Jump started from inside
            // it keeps the callback it stores.
            this.onFadeOutFinish = null;
            then?.Invoke();
        }, 0);
    }

    public override void OnHide()
    {
        Park(basicCellList, basicCellPool, cellRoot_basic);
        Park(bonusCellList, bonusCellPool, cellRoot_bonus);
    }

    void Park<T>(List<T> list, Stack<T> pool, ListView root) where T : MonoDifficultyCell
    {
        foreach (var cell in list)
        {
            // The cell leaves the list and moves under the hidden canvas, from where Fill can add
            // it again. The pool is a stack, so cells parked as 0, 1, 2 come back as 2, 1, 0; Fill
            // therefore sets game, info and colour anew each time.
            root.RemoveChildToPool(cell.Node);
            Manager.canvasHide.AddChild(cell.Node);
            pool.Push(cell);
        }
        list.Clear();
    }
}
