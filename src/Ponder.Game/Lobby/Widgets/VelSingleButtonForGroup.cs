/*
 * Switches one tab between two sets of child nodes and shows or hides its pages along with them.
 * The group calls Init, which collects the nodes and hooks the click, before it calls Selected or
 * UnSelected. A tap does not change the looks here directly: it goes to the group, which calls
 * Selected on this tab and UnSelected on the others.
 */
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Sound;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Lobby.FakeUI;

namespace Ponder.Game.Lobby.Widgets;

/// <summary>One tab of a <see cref="VelButtonGroup"/>: its selected and unselected looks and the pages it shows.</summary>
public class VelSingleButtonForGroup : Behaviour
{
    public int id;
    public VelButtonGroup? group;
    public Action? clickAction;
    public Button? button;
    public List<Node> imageSelectList = [];
    public List<Node> imageUnSelectList = [];

    /// <summary>The page objects shown with this tab (set by the template).</summary>
    public List<Node> ExtraShow = [];
    public List<Node> exteaCanvasGroupList = [];
    public bool isTriggerClickSoundEffect = true;

    bool _wired;

    public virtual void Init(int id, VelButtonGroup group)
    {
        this.id = id;
        this.group = group;
        button = Node as Button;
        GetElement();
        // The flag keeps a repeated Init from adding a second handler, which would play the sound
        // and run the callback twice per tap.
        if (!_wired && button != null)
        {
            _wired = true;
            button.OnClick.Add(_ => Tap());
        }
        // This is a copy, so pages added to ExtraShow afterwards do not switch with the tab until
        // Init runs again.
        exteaCanvasGroupList = [.. ExtraShow];
    }

    public virtual void GetElement()
    {
        imageSelectList = Children("image_icon_select", "image_select_background");
        imageUnSelectList = Children("image_un_select_background", "image_icon_un_select");
    }

    /// <summary>
    /// OfType drops null lookup results, so a template may lack some of the named children.
    /// </summary>
    protected List<Node> Children(params string[] names) =>
        [.. names.Select(n => ElementPath.Find(Node, n)).OfType<Node>()];

    public Button? OnClick(Action callback)
    {
        clickAction = callback;
        return button;
    }

    public Button? SetIsTriggerClickSound(bool isTrigger)
    {
        isTriggerClickSoundEffect = isTrigger;
        return button;
    }

    void Tap()
    {
        if (isTriggerClickSoundEffect) SoundTool.inst.PlaySoundEffect(AbsFakeUIBase.CLICK_SOUND);
        // The tabs switch before the callback runs, so it finds the new page shown. Tapping the
        // selected tab again runs it too.
        group?.OnSingleSelect(id);
        clickAction?.Invoke();
    }

    public virtual void Selected()
    {
        foreach (var n in imageSelectList) n.SetActive(true);
        foreach (var page in exteaCanvasGroupList) page.SetCanvasGroup(true);
        foreach (var n in imageUnSelectList) n.SetActive(false);
    }

    public virtual void UnSelected()
    {
        foreach (var n in imageSelectList) n.SetActive(false);
        foreach (var page in exteaCanvasGroupList) page.SetCanvasGroup(false);
        foreach (var n in imageUnSelectList) n.SetActive(true);
    }

    public virtual void CleanUp() { }
}
