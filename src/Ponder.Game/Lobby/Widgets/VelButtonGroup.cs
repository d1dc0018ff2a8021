using Ponder.Engine.Scene;

namespace Ponder.Game.Lobby.Widgets;

/// <summary>A row of buttons that behave as tabs: exactly one is selected, and each shows its own pages.</summary>
public sealed class VelButtonGroup : Behaviour
{
    public bool isAutoInit = true;
    public List<VelSingleButtonForGroup> ButtonGroups = [];
    public bool isAutoSetDefault;
    public VelSingleButtonForGroup? DefaultShow;

    public readonly Dictionary<int, VelSingleButtonForGroup> buttonDic = [];
    public int num;

    protected override void Start()
    {
        if (isAutoInit) Init();
    }

    /// <summary>Numbers the buttons and selects the default; runs once.</summary>
    public void Init()
    {
        if (num != 0) return;
        if (isAutoSetDefault && DefaultShow == null && ButtonGroups.Count > 0) DefaultShow = ButtonGroups[0];
        foreach (var button in ButtonGroups)
        {
            int id = ++num;
            button.Init(id, this);
            buttonDic[id] = button;
            if (button == DefaultShow) button.Selected();
            else button.UnSelected();
        }
    }

    public void OnSingleSelect(int id)
    {
        foreach (var (key, button) in buttonDic)
        {
            if (key == id) button.Selected();
            else button.UnSelected();
        }
    }
}
