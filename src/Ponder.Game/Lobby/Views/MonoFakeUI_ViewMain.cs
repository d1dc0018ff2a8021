/*
 * Runs the lobby's home, with its game list, brain page, settings and themes behind four bottom
 * tabs. Awake attaches the behaviours the template lacks, GetElement looks them up and
 * RegisterEvent ties them to models and messages; each OnShow then refreshes the data through
 * RefreshPage. The game list slides in once loading has finished, either directly from OnShow or
 * on the PRELOAD_FINISH message, with isShowList keeping it to one slide. All slides share
 * tweenList, which is stopped before a new show or a slide out.
 */
using Ponder.Game.Framework.Sound;
using System.Collections;
using System.Globalization;
using Abroad_Common;
using Kestro;
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Lobby.Cells;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Widgets;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using static Ponder.Game.Services.MyUploadManager;

namespace Ponder.Game.Lobby.Views;

/// <summary>
/// The lobby's home: the player's level, experience and coins on top, and four pages chosen with the bottom tabs:
/// the game list, the brain page, the settings and the themes.
/// </summary>
public sealed class MonoFakeUI_ViewMain : AbsFakeUIBase
{
    public const string TEMPLATE = "FakeUI_ViewMain";
    public const string SPRITE_SHEET = "ui/Lobby_atlas0_1";
    public const string COMING_SOON = "COMING_SOON";
    public const string SWITCH_PAGE_SOUND = "Sound/switch_page";

    /// <summary>The cells' resting x and where they slide in from (the centre of the content).</summary>
    public const float CELL_REST_X = 298;
    public const float CELL_OUT_X = 900;
    const float CELL_IN_STEP = 0.15f;
    const float CELL_OUT_STEP = 0.12f;
    const float BAR_OFFSET = 300;
    const float EMPTY_BAR_WIDTH = 38;
    const float UNBLOCK_DELAY = 0.8f;
    const float GOLD_TWEEN_SECONDS = 0.5f;

    /// <summary>The layouts' type is half the size the titles are given in.</summary>
    const float TITLE_SCALE = 0.5f;

    static readonly GameTheme[] OFFERED_THEMES = [GameTheme.NORMAL, GameTheme.CHRISTMAS, GameTheme.NIGHT];
    /// <summary>
    /// OnUpdateBrain looks up the labels of each of these types, so BrainKinds must list the same
    /// ones or the lookup throws.
    /// </summary>
    static readonly BrainType[] BRAIN_ORDER = [BrainType.LOGIC, BrainType.ANALYSIS, BrainType.IMAGINATION, BrainType.CREATIVE, BrainType.DIGITAL];

    public static MonoFakeUI_ViewMain Instance => FakeUIViews.Single<MonoFakeUI_ViewMain>(TEMPLATE);

    /// <summary>
    /// Pictures of the sprite sheet by file name without extension, in any letter case. A picture
    /// that does not load is left out, so a lookup can miss.
    /// </summary>
    public readonly Dictionary<string, Picture> GameModeBackgroundDic = new(StringComparer.OrdinalIgnoreCase);
    public Node cellTemplate = null!;
    /// <summary>
    /// The list grows but is not cut down here: cells beyond the current order are hidden and used
    /// again by a later, longer order.
    /// </summary>
    public readonly List<MonoHomeGameModeCell> cellList = [];
    public ListView cellRootComponent = null!;
    /// <summary>
    /// True from the start of a slide in until the list is sent out or the view hides. It stops
    /// OnShow and the preload message from both starting the slide.
    /// </summary>
    public bool isShowList;
    public readonly List<Tween> tweenList = [];
    public readonly List<MonoThemeCell> ThemeCellList = [];
    public Node themeCell = null!;
    MonoBrainValue? _brainValue;

    public VelSingleButtonForGroup button_home = null!, button_brain = null!, button_setting = null!, button_shop = null!;
    public MonoSwipeButtonForSetting button_sound = null!;
    public Button button_gold = null!, button_dialog = null!;
    public Label text_gold = null!, text_level = null!, text_page_title = null!;
    public RichLabel text_brain_value = null!;
    public Node image_exp_slider = null!, image_exp_bot = null!, widget_exp = null!, widget_page_title = null!;
    public Node image_line = null!, scroll_view_background = null!, widget_bot = null!, widget_top = null!;
    public readonly Dictionary<BrainType, (Label score, Label top)> brainTexts = [];

    float _botRestY, _topRestY;
    bool _registered;
    BrainModel? _brainModel;
    CharModel? _charModel;
    Tween? _goldTween;
    /// <summary>
    /// The number now on the label, which may trail the player's real coins during a count or
    /// before a reward has flown in. Both gold handlers work from it.
    /// </summary>
    int _shownGold;

    public MonoBrainValue brainValue => _brainValue ??= GetElement<MonoBrainValue>("widget_mid_brain/image_line/BrainPolygon");

    /// <summary>Whether a road into a game has started from this show; further taps on cells are ignored.</summary>
    public bool IsRoadStarted { get; set; }

    protected override void Awake()
    {
        base.Awake();
        WireTemplate();
    }

    /// <summary>What the template declares besides its nodes: the tab group with its pages, the switch, the radar.</summary>
    void WireTemplate()
    {
        var group = ElementPath.Find(Node, "widget_bot/image_bot_button_group")!.AddBehaviour<VelButtonGroup>();
        group.isAutoSetDefault = true;
        foreach (var (tab, page) in new[] { ("button_home", "widget_mid_home"), ("button_brain", "widget_mid_brain"), ("button_setting", "widget_mid_setting"), ("button_shop", "widget_mid_shop") })
        {
            // The template has plain nodes here, so the tab behaviours must be attached before
            // GetElement asks for them by type.
            var b = ElementPath.Find(Node, "widget_bot/image_bot_button_group/" + tab)!.AddBehaviour<VelSingleButtonForGroup>();
            b.ExtraShow.Add(ElementPath.Find(Node, page)!);
            // Tab plays the page-switch sound itself; the usual click would sound on top of it.
            b.isTriggerClickSoundEffect = false;
            group.ButtonGroups.Add(b);
        }
        // Comes after the loop so that the group knows all its tabs, each with its page, when it
        // sets itself up.
        group.Init();
        ElementPath.Find(Node, "widget_mid_setting/sound/image_background/button_sound")!.AddBehaviour<MonoSwipeButtonForSetting>();
        ElementPath.Find(Node, "widget_mid_brain/image_line/BrainPolygon")!.AddBehaviour<MonoBrainValue>();
    }

    public override void Init()
    {
        // A home already built is only shown again, which skips the build steps in base.Init.
        if (IsBuiltAndHidden)
        {
            Show();
            return;
        }
        base.Init();
    }

    public override void GetElement()
    {
        // The repair runs before anything on the page reads the saved progress.
        InitData();
        const string tabs = "widget_bot/image_bot_button_group/";
        button_home = GetElement<VelSingleButtonForGroup>(tabs + "button_home");
        button_brain = GetElement<VelSingleButtonForGroup>(tabs + "button_brain");
        button_setting = GetElement<VelSingleButtonForGroup>(tabs + "button_setting");
        button_shop = GetElement<VelSingleButtonForGroup>(tabs + "button_shop");
        button_sound = GetElement<MonoSwipeButtonForSetting>("widget_mid_setting/sound/image_background/button_sound");
        button_gold = GetElement<Button>("widget_top/button_gold");
        text_gold = GetElement<Label>("widget_top/button_gold/text_gold");
        image_exp_slider = GetElement<Node>("widget_top/widget_exp/image_exp_bot/image_exp_slider");
        image_exp_bot = GetElement<Node>("widget_top/widget_exp/image_exp_bot");
        text_level = GetElement<Label>("widget_top/widget_exp/image_level_background/text_level");
        widget_exp = GetElement<Node>("widget_top/widget_exp");
        widget_page_title = GetElement<Node>("widget_top/widget_page_title");
        text_page_title = GetElement<Label>("widget_top/widget_page_title/text_page_title");
        text_brain_value = GetElement<RichLabel>("widget_mid_brain/text_brain_value");
        foreach (var (type, kind) in BrainKinds())
        {
            // The node names follow one pattern: LOGIC finds its score at
            // image_logic/text_logic_score. DIGITAL is the odd one, as its nodes are called
            // "figure".
            var row = "widget_mid_brain/scroll_view_background/Viewport/Content/image_" + kind + "/text_" + kind;
            brainTexts[type] = (GetElement<Label>(row + "_score"), GetElement<Label>(row + "_top"));
        }
        button_dialog = GetElement<Button>("widget_mid_brain/button_dialog");
        image_line = GetElement<Node>("widget_mid_brain/image_line");
        scroll_view_background = GetElement<Node>("widget_mid_brain/scroll_view_background");
        cellTemplate = GetElement<Node>("widget_mid_home/Scroll View/Viewport/Content/button_game_cell");
        themeCell = ElementPath.Find(Node, "widget_mid_shop/widget_theme_page/scroll_view_shop/Viewport/Content/theme_item_cell")!;
        widget_bot = GetElement<Node>("widget_bot");
        widget_top = GetElement<Node>("widget_top");
        cellRootComponent = GetElement<ListView>("widget_mid_home/Scroll View/Viewport/Content");
        // The bars' slides are offsets from these heights, so they must be read before the first
        // slide moves anything.
        _botRestY = widget_bot.Y;
        _topRestY = widget_top.Y;
        GameModeBackgroundDic.Clear();
        foreach (var path in ResourceStore.List(SPRITE_SHEET))
        {
            var name = System.IO.Path.GetFileNameWithoutExtension(path);
            if (Picture.Get(SPRITE_SHEET + "/" + name) is { } picture) GameModeBackgroundDic[name] = picture;
        }
    }

    static IEnumerable<(BrainType type, string kind)> BrainKinds() =>
    [
        (BrainType.LOGIC, "logic"), (BrainType.ANALYSIS, "analysis"), (BrainType.IMAGINATION, "imagination"),
        (BrainType.CREATIVE, "creative"), (BrainType.DIGITAL, "figure"),
    ];

    /// <summary>The repair of saved progress that the first build of the home runs, as the start-up does.</summary>
    static void InitData() => SaveRepair.InitData();

    public override void DrawView() { }

    public override void RegisterEvent()
    {
        if (_registered) return;
        _registered = true;
        Message.AddListener(MsgType.PRELOAD_FINISH, OnPreLoadFinishMessage);
        Message.AddListener(MsgType.GoldRefresh, OnGoldUpdate);
        // The very instances listened to are kept, so that OnDestroy removes the handlers from the
        // same objects.
        _brainModel = BrainModel.inst;
        _charModel = CharModel.inst;
        _brainModel.AddListener(BrainEvent.BRAIN_VALUE_UPDATE, OnBrainValueUpdate);
        _charModel.AddListener(CharEvent.GOLDEN_UPDATE, OnGoldChanged);
        button_dialog.OnClick.Add(_ => MonoFakeUI_BrainDesc.Instance.Init());
        button_gold.OnClick.Add(_ =>
        {
            PlayClickSoundEffect();
            MonoFakeUI_FreeCoin.Instance.Init();
        });
        // The home tab passes no title, which makes SetTitle bring back the experience bar; the
        // other tabs replace it with their page's name.
        Tab(button_home, "view_show", "", 80);
        Tab(button_brain, "brain_click", "BRAIN", 80);
        Tab(button_setting, "install_click", "SETTING", 74);
        Tab(button_shop, "shop_click", "SHOP", 80);
    }

    void Tab(VelSingleButtonForGroup tab, string action, string title, int size) =>
        tab.OnClick(() =>
        {
            SoundTool.inst.PlaySoundEffect(SWITCH_PAGE_SOUND);
            MyUploadManager.Instance.DoEvent(UpLoadEventEnum.home, ACTION, action);
            SetTitle(title.Length == 0 ? "" : GameText._(title), size);
        });

    protected override void OnDestroy()
    {
        Message.RemoveListener(MsgType.PRELOAD_FINISH, OnPreLoadFinishMessage);
        Message.RemoveListener(MsgType.GoldRefresh, OnGoldUpdate);
        _brainModel?.RemoveListener(BrainEvent.BRAIN_VALUE_UPDATE, OnBrainValueUpdate);
        _charModel?.RemoveListener(CharEvent.GOLDEN_UPDATE, OnGoldChanged);
        // A count still running would go on writing to the label of a destroyed view.
        _goldTween?.Kill();
        ListSlide.KillAll(tweenList, false);
    }

    public override void OnShow()
    {
        IsRoadStarted = false;
        MyAdsManager.Instance.StopTimeCount();
        // Slides left from the last show are brought to their end first, so they cannot pull cells
        // and bars about during the new one.
        ListSlide.KillAll(tweenList, true);
        RefreshPage();
        Message.Send(MsgType.LOBBY_SHOW);
        Message.Send(MsgType.ViewMainShow);
        // If loading is already over, its message may have passed before this show, so the list is
        // started from here; otherwise OnPreLoadFinishMessage does it.
        if (MyAdsManager.Instance.isFakePreLoadFinish) OnPreLoadFinish();
        var brainPane = (scroll_view_background.GetChild("Viewport")?.GetChild("Content") as Component)?.ScrollPane;
        // The brain page's list cannot be scrolled for the first 0.8 seconds. The delayed action
        // turns it on again and also lifts the touch block, even when loading has not reported its
        // end.
        if (brainPane != null) brainPane.Enabled = false;
        AddTimingAction(UNBLOCK_DELAY, () =>
        {
            SetBlock(false);
            if (brainPane != null) brainPane.Enabled = true;
        }, 0);
        MyAdsManager.Instance.ShowBanner(BannerType.Bottom);
    }

    public void RefreshPage()
    {
        text_brain_value.Text = string.Format(CultureInfo.InvariantCulture, GameText.COMMON_20, GameText.BRAIN_1,
            " [color=#03F8DE][size=50]" + BrainModel.inst.totalBrainValue.ToString(CultureInfo.InvariantCulture) + "[/size][/color]");
        var player = CharModel.inst;
        text_level.Text = player.level.ToString(CultureInfo.InvariantCulture);
        ShowGold(player.gold);
        // A level without data counts as needing 0 experience, which ExpBarWidth draws as a full
        // bar.
        image_exp_slider.Width = ExpBarWidth(player.exp, player.GetLevelData(player.level)?.exp ?? 0, image_exp_bot.Width);
        RefreshGameList();
        OnUpdateBrain();
        // The themes are a fixed set, so their cells are made on the first refresh and kept.
        if (ThemeCellList.Count == 0) MakeThemeCells();
        themeCell.Visible = false;
        // The switch stands for sound on, the opposite of the mute flag, hence the negation.
        button_sound.Init(!SoundTool.inst.IsMute(), () =>
        {
            SoundTool.inst.SwitchMute();
            Log.Error("当前声音开关：" + (button_sound.Value ? "True" : "False"));
        });
        SetTitle("", 80);
        MyUploadManager.Instance.DoEvent(UpLoadEventEnum.home, ACTION, VIEW_SHOW);
    }

    /// <summary>The filled width of the experience bar: never less than empty, never past its track.</summary>
    public static float ExpBarWidth(int exp, int need, float trackWidth)
    {
        // For a track of 238, 50 of 200 points give 0.25 * (238 - 38) + 38 = 88. No points give 38
        // and a surplus stops at 238.
        float fraction = need <= 0 ? 1 : Math.Clamp((float)exp / need, 0, 1);
        return fraction * (trackWidth - EMPTY_BAR_WIDTH) + EMPTY_BAR_WIDTH;
    }

    void ShowGold(int gold)
    {
        // A count in progress has to stop first, or its next step would overwrite the number set
        // here.
        _goldTween?.Kill();
        _shownGold = gold;
        text_gold.Text = gold.ToString(CultureInfo.InvariantCulture);
    }

    void MakeThemeCells()
    {
        // The list is taken as the template's grandparent, so nesting the template differently
        // breaks this cast.
        var parent = (ListView)themeCell.Parent!.Parent!;
        for (int i = 0; i < OFFERED_THEMES.Length; i++)
        {
            var copy = CellCopies.Copy(themeCell, themeCell.Name + "_" + i);
            copy.SetScale(1, 1);
            parent.AddItem(copy);
            var cell = copy.AddBehaviour<MonoThemeCell>();
            cell.Home = this;
            cell.Init(OFFERED_THEMES[i]);
            ThemeCellList.Add(cell);
        }
        themeCell.Visible = false;
    }

    public void RefreshThemeCell()
    {
        foreach (var cell in ThemeCellList) cell.RefreshCell();
    }

    void RefreshGameList()
    {
        // A remote order picks the home's games and their order. A number that names no game of the home (the
        // catalogue's placeholder, a game without a screen, another game's variant) gets no card: it would show a
        // blank card that leads nowhere. An order left with no game at all is no order.
        var home = LobbyModel.Instance.arrGameShowOrder;
        var remote = MyCloudControlManager.Instance.cloudGameSort?.Where(g => Array.IndexOf(home, g) >= 0).ToArray();
        var order = remote is { Length: > 0 } ? remote : home;
        var briefs = new Dictionary<GameName, GameBrief>();
        // When the catalogue names a game twice, the first brief counts.
        foreach (var brief in LobbyModel.Instance.ConfigGame?.arrGameBrief ?? [])
            briefs.TryAdd(brief.name, brief);
        int next = 0;
        // Runs one step past the order to make the closing card, which has no brief and is flagged
        // as last. With games A, B, C where B has no brief, A takes cell 0, C cell 1 and the
        // closing card cell 2, while Init receives the positions 0, 2 and 3. So next counts the
        // cells used, not i.
        for (int i = 0; i <= order.Length; i++)
        {
            GameBrief? brief = null;
            if (i < order.Length && !briefs.TryGetValue(order[i], out brief)) continue;
            MonoHomeGameModeCell cell;
            if (next < cellList.Count) cell = cellList[next];
            else
            {
                var copy = CellCopies.Copy(cellTemplate, cellTemplate.Name + "_" + i);
                copy.SetScale(1, 1);
                cellRootComponent.AddItem(copy);
                cell = copy.AddBehaviour<MonoHomeGameModeCell>();
                cell.Home = this;
                cellList.Add(cell);
            }
            next++;
            cell.Node.Visible = true;
            cell.Init(brief, i, i == order.Length);
        }
        // Cells left from a longer order are hidden, which also keeps them out of ShownCells and
        // the slides.
        for (int i = next; i < cellList.Count; i++) cellList[i].Node.Visible = false;
        cellTemplate.Visible = false;
        cellRootComponent.ArrangeNow();
    }

    /// <summary>The cells that take part in the list now, in list order.</summary>
    List<Node> ShownCells() => [.. cellList.Where(c => c.Node.Visible).Select(c => c.Node)];

    int FirstVisibleCell()
    {
        var cells = ShownCells();
        float height = cellTemplate.Height, offset = cellRootComponent.ScrollPane?.PosY ?? 0;
        // The result is an index into the shown cells, not into cellList, so the slides pair it
        // with ShownCells.
        return ListSlide.FirstVisible(offset, height, cellRootComponent.LineGap, cells.Count);
    }

    void OnPreLoadFinishMessage(object? _) => OnPreLoadFinish();

    /// <summary>Slides the list in, at most once per show; in every case the view stops blocking touches.</summary>
    public void OnPreLoadFinish()
    {
        if (!isShowList)
        {
            MonoAssist.Instance.StartACoroutine(SlideIn());
            isShowList = true;
        }
        SetBlock(false);
    }

    IEnumerator SlideIn()
    {
        // The list is invisible for one frame, so the cells are not seen at rest before MoveX
        // takes them out to 900 and brings them in to 298.
        cellRootComponent.Alpha = 0;
        int first = FirstVisibleCell();
        yield return null;
        PlaceWaterCamera();
        cellRootComponent.Alpha = 1;
        tweenList.AddRange(ListSlide.MoveX(ShownCells(), first, CELL_OUT_X, CELL_REST_X, ListSlide.DURATION, CELL_IN_STEP));
        // The bars come from opposite sides: the bottom one starts 300 past its resting height,
        // the top one 300 before it.
        tweenList.Add(ListSlide.Bar(widget_bot, _botRestY, BAR_OFFSET, 0));
        tweenList.Add(ListSlide.Bar(widget_top, _topRestY, -BAR_OFFSET, 0));
    }

    /// <summary>Slides the list out (a game was tapped).</summary>
    public void OnFadeOut()
    {
        // Cleared so that the list may slide in again after the player returns.
        isShowList = false;
        MonoAssist.Instance.StartACoroutine(SlideOut());
    }

    IEnumerator SlideOut()
    {
        // An entrance still under way is finished first; otherwise two sets of tweens would move
        // the same cells and bars.
        ListSlide.KillAll(tweenList, true);
        cellRootComponent.Alpha = 1;
        int first = FirstVisibleCell();
        yield return null;
        tweenList.AddRange(ListSlide.MoveX(ShownCells(), first, CELL_REST_X, CELL_OUT_X, ListSlide.DURATION, CELL_OUT_STEP));
        tweenList.Add(ListSlide.Bar(widget_bot, _botRestY, 0, BAR_OFFSET));
        tweenList.Add(ListSlide.Bar(widget_top, _topRestY, 0, -BAR_OFFSET));
    }

    /// <summary>Waits to the end of the frame and stops the cells' tweens.</summary>
    public IEnumerator WaitFrame(bool isKillComplete)
    {
        yield return new WaitForEndOfFrame();
        ListSlide.KillAll(tweenList, isKillComplete);
    }

    /// <summary>Puts the manager's radar camera over the radar frame, as the radar's line is filmed there.</summary>
    void PlaceWaterCamera()
    {
        var camera = Manager.cameraWater;
        camera.Position = image_line.LocalToGlobal(System.Numerics.Vector2.Zero);
        // The camera's square grows with the stage: a width of 1280 gives 1280 / 640 * 160 = 320 a
        // side.
        camera.SetSize(Stage.ScreenWidth / 640 * 160, Stage.ScreenWidth / 640 * 160);
    }

    void OnGoldUpdate(object? _)
    {
        int to = CharModel.inst.gold;
        _goldTween?.Kill();
        // Counts from the number on the label, not from the old total. If a count from 100 to 200
        // has reached 140 when the total becomes 250, the new one runs from 140 to 250 without a
        // jump.
        _goldTween = Tween.ToInt(_shownGold, to, GOLD_TWEEN_SECONDS, v =>
        {
            _shownGold = v;
            text_gold.Text = v.ToString(CultureInfo.InvariantCulture);
        }).SetTarget(text_gold);
    }

    /// <summary>Spent coins show at once; coins won show when their flight arrives.</summary>
    void OnGoldChanged(object? _)
    {
        // With 100 on the label, a total of 60 is shown at once, while 150 waits for the
        // GoldRefresh message to start the count.
        if (CharModel.inst.gold < _shownGold) RefreshGold();
    }

    /// <summary>Shows the player's coins at once (after spending them over the home).</summary>
    public void RefreshGold() => ShowGold(CharModel.inst.gold);

    void OnBrainValueUpdate(object? _) => OnUpdateBrain();

    public void OnUpdateBrain()
    {
        foreach (var type in BRAIN_ORDER)
        {
            int value = BrainModel.inst.GetBrainValue(type);
            var (score, top) = brainTexts[type];
            score.Text = value.ToString(CultureInfo.InvariantCulture);
            top.Text = BrainModel.GetBrainTopText(value);
            brainValue.SetValue(type, value);
        }
        // The radar line is built once, after all the values are set, so it never mixes old and
        // new ones.
        brainValue.CreateLineRenderer();
    }

    public void SetTitle(string title, int size)
    {
        // The experience bar and the page title share the top of the screen, and only one is
        // opaque at a time. An empty title leaves the old text and size in place, unseen;
        // otherwise a size of 80 becomes a font size of 40.
        if (string.IsNullOrEmpty(title))
        {
            widget_exp.Alpha = 1;
            widget_page_title.Alpha = 0;
            return;
        }
        widget_exp.Alpha = 0;
        widget_page_title.Alpha = 1;
        text_page_title.Text = title;
        text_page_title.FontSize = size * TITLE_SCALE;
    }

    public override void OnHide()
    {
        // Leaves the list transparent, so the next show does not flash it; SlideIn makes it opaque
        // again.
        cellRootComponent.Alpha = 0;
        canvasGroup.Alpha = 0;
        // The list slides in again at the next show (it was left slid out or hidden).
        isShowList = false;
        Log.Error("还有谁访问？");
    }

    public override bool IsNeedToBanUIClick() => true;
}
