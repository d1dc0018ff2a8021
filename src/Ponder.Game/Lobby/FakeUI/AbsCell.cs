using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Lobby.FakeUI;

/// <summary>Base of every list cell of the canvas views: its elements, its drawing and its tap.</summary>
public abstract class AbsCell : Behaviour
{
    public Button? buttonSelf;
    public int indexOfDataList;
    public bool isInit;

    bool _handlerAttached;

    public abstract void GetElement();

    public abstract void DrawCell();

    public virtual void CleanUp() { }

    /// <summary>A tap on a cell is silent unless the cell plays its own sound.</summary>
    public virtual void PlayClickSoundEffect() { }

    public abstract void OnClickSelf();

    public virtual void OnSceneClose(object? param) => CleanUp();

    /// <summary>Fetches, draws and wires the cell; a cell initialised again keeps its single tap handler.</summary>
    public void RealInit()
    {
        isInit = true;
        GetElement();
        buttonSelf = Node as Button;
        DrawCell();
        if (_handlerAttached || buttonSelf == null) return;
        _handlerAttached = true;
        buttonSelf.OnClick.Add(_ => OnButtonClick());
    }

    public void OnButtonClick()
    {
        PlayClickSoundEffect();
        OnClickSelf();
    }

    public void SetIndexOfDataList(int index) => indexOfDataList = index;

    /// <summary>The element T at the path below the cell, or null.</summary>
    public T? GetElement<T>(string path) where T : class => ElementPath.As<T>(ElementPath.Find(Node, path));

    /// <summary>The element that must be there; the cell's template is ours, so a gap is a build error.</summary>
    protected T Need<T>(string path) where T : class =>
        GetElement<T>(path) ?? throw new MissingElementException("找不到路径【" + path + "】");
}
