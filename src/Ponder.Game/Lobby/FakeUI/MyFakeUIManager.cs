using Abroad_Common;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Lobby.FakeUI;

/// <summary>
/// The layer of the lobby's canvas views: two roots for views, an input blocker, the list of open views, and the
/// rule by which an open view freezes the window layer's input.
/// </summary>
/// <remarks>
/// The canvas views and the windows share one screen. The layer that was opened last lies on top: a view shown
/// over the windows covers them (and, when it asks, freezes their input), and a window opened while a view is
/// shown draws over it and takes the pointer until it closes.
/// </remarks>
public sealed class MyFakeUIManager : Behaviour
{
    public const string OBJECT_NAME = "MyFakeUIManager";

    static MyFakeUIManager? _instance;

    public Node canvas = null!;
    public CanvasBlocker blockObj = null!;
    public Node NormalRoot = null!;
    public Node TopRoot = null!;
    public Node cameraWater = null!;
    public Node canvasHide = null!;

    public readonly Dictionary<string, bool> banClickDic = [];
    public readonly List<AbsFakeUIBase> NormalViewList = [];

    /// <summary>The windows that were on the screen when the last view showed; the views lie over these.</summary>
    readonly HashSet<Window> _windowsUnderViews = [];
    bool _banRequested;

    /// <summary>The manager of the process; made on the canvas layer when the scene has none.</summary>
    public static MyFakeUIManager Instance
    {
        get
        {
            if (_instance is { IsDestroyed: false } && !_instance.Node.IsDisposed) return _instance;
            var node = Stage.Current.Canvas.GetChild(OBJECT_NAME) ?? Create(Stage.Current.Canvas);
            _instance = node.GetBehaviour<MyFakeUIManager>() ?? node.AddBehaviour<MyFakeUIManager>();
            return _instance;
        }
    }

    public static bool HasInstance => _instance is { IsDestroyed: false } && !_instance.Node.IsDisposed;

    /// <summary>Builds the manager's object under the layer: the canvas with its two roots and the blocker.</summary>
    public static Node Create(Node layer)
    {
        var root = layer.AddChild(new Node(OBJECT_NAME));
        root.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        var canvas = root.AddChild(new Node("canvas_fakeUI"));
        canvas.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        var camera = canvas.AddChild(new Node("camera_water"));
        camera.Touchable = false;
        foreach (var name in new[] { "NormalRoot", "TopRoot" })
            canvas.AddChild(new Node(name)).SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        canvas.AddChildAt(new CanvasBlocker("blockObj"), 0);
        var hide = root.AddChild(new Node("canvasHide"));
        hide.SetActive(false);
        return root;
    }

    protected override void Awake()
    {
        _instance = this;
        canvas = Node.GetChild("canvas_fakeUI") ?? throw new MissingElementException("MyFakeUIManager has no canvas_fakeUI");
        NormalRoot = canvas.GetChild("NormalRoot")!;
        TopRoot = canvas.GetChild("TopRoot")!;
        blockObj = (CanvasBlocker)canvas.GetChild("blockObj")!;
        blockObj.Manager = this;
        cameraWater = canvas.GetChild("camera_water")!;
        canvasHide = Node.GetChild("canvasHide")!;
        BackKey.TakenInFront = TakeBackKey;
    }

    /// <summary>
    /// The back key goes to the view in front, unless a window lies over the views (it takes the key itself). A view
    /// in a slide takes no key, as it takes no tap; on the home, which has no back of its own, the key does nothing.
    /// </summary>
    bool TakeBackKey()
    {
        if (!HasShownView || IsWindowOverViews) return false;
        if (!IsBlocking) NormalViewList.LastOrDefault(v => v.IsShown)?.PressBack();
        return true;
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
        if (BackKey.TakenInFront == TakeBackKey) BackKey.TakenInFront = null;
        if (!WindowRoot.Frozen) return;
        WindowRoot.SetFrozen(false);
    }

    public AbsFakeUIBase? TopView => NormalViewList.Count == 0 ? null : NormalViewList[^1];

    public void AddView(AbsFakeUIBase view)
    {
        NormalViewList.RemoveAll(v => v.UID == view.UID);
        NormalViewList.Add(view);
        _windowsUnderViews.Clear();
        foreach (var w in WindowRoot.Windows)
            if (w.Visible && w is not WindowExtend { staysOverLobbyViews: true }) _windowsUnderViews.Add(w);
        ApplyLayers();
    }

    /// <remarks>
    /// The view below becomes the top one again, and with it its own blocking: a view that ended its slide while
    /// another lay over it could not lift the blocker then, which left the screen taking no tap at all.
    /// </remarks>
    public void OnViewClose(AbsFakeUIBase view)
    {
        bool wasTop = NormalViewList.Count > 0 && NormalViewList[^1].UID == view.UID;
        NormalViewList.Remove(view);
        if (wasTop) PlaceBlocker(NormalViewList.Count > 0 && NormalViewList[^1].isBlockClick);
        ApplyLayers();
    }

    /// <summary>Puts the blocker in front of both roots (or behind them); only the top view may do it.</summary>
    public void SetBlock(AbsFakeUIBase view, bool isBlock)
    {
        if (NormalViewList.Count == 0 || NormalViewList[^1].UID != view.UID) return;
        PlaceBlocker(isBlock);
    }

    void PlaceBlocker(bool isBlock)
    {
        if (isBlock) canvas.SetChildIndex(blockObj, canvas.ChildCount - 1);
        else
        {
            canvas.SetChildIndex(blockObj, 0);
            blockObj.SetPosition(0, 0);
        }
    }

    public bool IsBlocking => blockObj.Parent == canvas && canvas.GetChildIndex(blockObj) == canvas.ChildCount - 1;

    public void SetBanUIClick(AbsFakeUIBase ui, bool isBanClick)
    {
        banClickDic[ui.Node.Name] = isBanClick;
        _banRequested = IsFrameworkLobbyOnTop() || banClickDic.Values.Any(b => b);
        ApplyLayers();
        Log.Info("设定UI点击：" + (isBanClick ? "True" : "False"));
    }

    /// <summary>Whether the views ask the window layer to stop its input (before a newer window overrides them).</summary>
    public bool IsBanRequested => _banRequested;

    static bool IsFrameworkLobbyOnTop() =>
        WindowManager.IsOpened(WindowId.LOBBY) && WindowManager.GetWindow(WindowId.LOBBY) is { } lobby
        && lobby.GetType().Name == "LobbyWindow" && lobby.isTopWindow;

    /// <summary>A window opened after the last view showed lies over the views and takes the pointer.</summary>
    public bool IsWindowOverViews
    {
        get
        {
            foreach (var w in WindowRoot.Windows)
                if (w.Visible && !_windowsUnderViews.Contains(w)) return true;
            return IsTestVideoShown;
        }
    }

    /// <summary>The ads manager's test video panel, which asks how a video ends, lies over everything.</summary>
    static bool IsTestVideoShown => MyAdsManager.HasInstance && MyAdsManager.Instance.fake_watch_ad_result is { Visible: true, IsDisposed: false };

    /// <remarks>
    /// A view of the top root that lets touches through, such as a coin flight, still lies over the windows: with the
    /// canvas beneath a level, the coins paid in the level flew unseen behind it.
    /// </remarks>
    public bool HasShownView => NormalViewList.Any(v => v.IsShown || v.IsTop() && v.IsDrawn);

    public override void LateUpdate()
    {
        canvas.Alpha = canvas.ChildCount > 2 ? 1 : 0;
        _windowsUnderViews.RemoveWhere(w => w.IsDisposed || !w.IsShowing);
        ApplyLayers();
    }

    void ApplyLayers()
    {
        var stage = Stage.Current;
        bool viewsOnTop = HasShownView && !IsWindowOverViews;
        if (stage.IsCanvasRaised != viewsOnTop) stage.RaiseCanvas(viewsOnTop);
        bool frozen = _banRequested && viewsOnTop;
        if (WindowRoot.Frozen != frozen) WindowRoot.SetFrozen(frozen);
    }
}
