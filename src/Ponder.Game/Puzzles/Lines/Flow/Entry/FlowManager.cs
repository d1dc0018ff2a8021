using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Lines.Flow.Entry;

/// <summary>Flow's entry (also of its extended variant): the packages, then the level, then the window of its board.</summary>
public sealed class FlowManager
{
    FlowModel? _modelFlow;
    List<string>? _lstResource;
    int _loadedCount;

    public void Init()
    {
        _modelFlow = FlowModel.inst;
        _lstResource = [];
        LoadUI();
    }

    void LoadUI()
    {
        _lstResource!.Clear();
        _lstResource.Add(UIPackageName.COMMON);
        _lstResource.Add(UIPackageName.FLOW);
        _loadedCount = 0;
        foreach (var name in _lstResource.ToList()) UITool.LoadUIPackage(name, OnUILoaded, true, "");
    }

    void OnUILoaded()
    {
        if (_lstResource == null) return;
        if (++_loadedCount == _lstResource.Count) LoadLevelData();
    }

    void LoadLevelData() =>
        FlowIOManager.inst.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelDataLoaded, false);

    void OnLevelDataLoaded(FlowLevelData levelData)
    {
        levelData.mode = (int)GameSltInfo.mode + 1;
        levelData.level = GameSltInfo.num;
        if (_modelFlow != null) _modelFlow.levelData = levelData;
        AllLoaded();
    }

    void AllLoaded()
    {
        _lstResource?.Clear();
        _lstResource = null;
        WindowManager.Open(FlowModel.inst.levelData!.levelType == FlowLevelType.Hexes ? WindowId.FLOW_HEXES : WindowId.FLOW_RECT);
        Message.Send(MsgType.ENTER_GAME);
    }

    public void Dispose()
    {
        _lstResource?.Clear();
        _lstResource = null;
        _modelFlow = null;
    }
}
