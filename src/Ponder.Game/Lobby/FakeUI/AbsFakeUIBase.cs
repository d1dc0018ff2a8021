using Ponder.Game.Framework.Sound;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Timing;

namespace Ponder.Game.Lobby.FakeUI;

/// <summary>
/// Base of every canvas view, a full screen or a popup made from a template under "prefabs/FakeUI/". A view is
/// built and shown by <see cref="Init"/>, hidden by <c>Close(false)</c> and shown again by the next
/// <see cref="Init"/>, and destroyed by <c>Close(true)</c>.
/// </summary>
public abstract class AbsFakeUIBase : Behaviour
{
    public const string CLICK_SOUND = "sound/button_click";
    const float HIDDEN_ALPHA = 0.01f;

    static int _nextUid;

    public int UID;
    public bool isBlockClick;

    /// <summary>The view's own object, whose alpha and touchability show or hide the whole view.</summary>
    public Node canvasGroup = null!;

    int _objectId;

    protected override void Awake()
    {
        canvasGroup = Node;
        _objectId = ++_nextUid;
        SilenceButtons(Node);
    }

    /// <summary>The views play their own sounds: their buttons do not add the common click.</summary>
    public static void SilenceButtons(Node root)
    {
        if (root is Button own) own.Sound = "";
        foreach (var b in root.Descendants().OfType<Button>()) b.Sound = "";
    }

    /// <summary>Shown: in front, drawn and taking touches.</summary>
    public bool IsShown => IsDrawn && canvasGroup.Touchable;

    /// <summary>In front and drawn, whether or not it takes touches (a coin flight lets them through).</summary>
    public bool IsDrawn => !Node.IsDisposed && Node.Parent != null && canvasGroup.Alpha > HIDDEN_ALPHA;

    /// <summary>Built before and hidden now: the next opening only shows it again.</summary>
    protected bool IsBuiltAndHidden => canvasGroup.Alpha <= HIDDEN_ALPHA;

    protected static MyFakeUIManager Manager => MyFakeUIManager.Instance;

    public virtual void Init()
    {
        AddToManager();
        GetElement();
        DrawView();
        RegisterEvent();
        Show();
    }

    public virtual void Close(bool isDestroy)
    {
        CleanUp();
        if (IsNeedToBanUIClick()) Manager.SetBanUIClick(this, false);
        Hide();
        Manager.OnViewClose(this);
        if (isDestroy) Node.Dispose();
    }

    public abstract void GetElement();

    public abstract void DrawView();

    public abstract void RegisterEvent();

    public virtual void CleanUp() { }

    public abstract void OnShow();

    public abstract void OnHide();

    public abstract bool IsNeedToBanUIClick();

    public virtual bool IsTop() => false;

    /// <summary>The button that the back key presses while the view is in front: its on-screen back or close.</summary>
    /// <remarks>Null for a view that the back key leaves alone, such as the home.</remarks>
    protected virtual Button? BackButton => null;

    /// <summary>The back key: presses <see cref="BackButton"/> when the view has one that shows.</summary>
    public void PressBack()
    {
        if (BackButton is { Visible: true, IsDisposed: false } button) button.OnClick.Call();
    }

    public void AddToManager()
    {
        var m = Manager;
        var parent = IsTop() ? m.TopRoot : m.NormalRoot;
        parent.AddChild(Node);
        Node.SetScale(1, 1);
        UID = _objectId;
        Node.SetPosition(0, 0);
        Node.SetSize(parent.Width, parent.Height);
        m.AddView(this);
    }

    public void Show()
    {
        if (IsNeedToBanUIClick()) Manager.SetBanUIClick(this, true);
        AddToManager();
        canvasGroup.Alpha = 1;
        canvasGroup.Touchable = true;
        Node.Parent!.SetChildIndex(Node, Node.Parent.ChildCount - 1);
        Log.Info("【" + Node.Name + "】视图打开");
        OnShow();
    }

    public void Hide()
    {
        canvasGroup.Alpha = 0;
        canvasGroup.Touchable = false;
        Node.Parent?.SetChildIndex(Node, 0);
        Log.Info("【" + Node.Name + "】视图关闭");
        OnHide();
    }

    public void SetBlock(bool isBlockClick)
    {
        this.isBlockClick = isBlockClick;
        Manager.SetBlock(this, isBlockClick);
    }

    public void AddTimingAction(float time, Action callback, float delay) =>
        MonoAssist.Instance.AddTimingAction(time, callback, delay);

    public virtual void PlayClickSoundEffect() => SoundTool.inst.PlaySoundEffect(CLICK_SOUND);

    /// <summary>The element T at the path below the view; a missing one stops the build.</summary>
    public T GetElement<T>(string path) where T : class
    {
        var node = ElementPath.Find(Node, path) ?? throw new MissingElementException("找不到路径【" + path + "】");
        return ElementPath.As<T>(node) ?? throw new MissingElementException("找不到组件【" + typeof(T).Name + "】于路径【" + path + "】");
    }

    /// <summary>Destroys the list's elements and answers a new empty list.</summary>
    public static List<T> CleanUpList<T>(List<T>? list) where T : Node
    {
        if (list is { Count: > 0 })
        {
            foreach (var item in list)
            {
                item.SetActive(false);
                item.RemoveFromParent();
                item.Dispose();
            }
            list.Clear();
        }
        return [];
    }
}
