using Ponder.Engine.Logging;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Lines.WeaveLine.Entry;

/// <summary>WeaveLine's entry: the packages, the selected level into the model, then the window (replacing an open one).</summary>
public sealed class WeaveLineManager
{
    WeaveLineModel? _modelWeaveLine;
    List<string>? _lstResource;
    int _loadedCount;

    public void Init()
    {
        _modelWeaveLine = WeaveLineModel.inst;
        _lstResource = [UIPackageName.COMMON, UIPackageName.WEAVE_LINE];
        _loadedCount = 0;
        foreach (var name in _lstResource.ToList()) UITool.LoadUIPackage(name, OnUILoaded, true, "");
    }

    void OnUILoaded()
    {
        if (++_loadedCount < (_lstResource?.Count ?? 0)) return;
        GameLevelDataTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelText, ".json");
    }

    void OnLevelText(string text)
    {
        WeaveLineLevelData level;
        try
        {
            level = WeaveLineLevelData.Parse(text);
        }
        catch (FormatException e)
        {
            Log.Error($"WeaveLine level {GameLevelDataTool.MemberName(GameSltInfo.mode, GameSltInfo.num)} cannot be read: {e.Message}");
            LobbyUtils.ReturnToLobbyAfterFailedEntry();
            return;
        }
        OnLevelDataLoaded(level);
    }

    void OnLevelDataLoaded(WeaveLineLevelData levelData)
    {
        var model = _modelWeaveLine ??= WeaveLineModel.inst;
        model.levelData = levelData;
        model.levelKey = null;
        model.Init();
        AllLoaded();
    }

    void AllLoaded()
    {
        _lstResource?.Clear();
        _lstResource = null;
        WindowManager.Close(WindowId.WEAVE_LINE, false);
        WindowManager.Open(WindowId.WEAVE_LINE);
        Message.Send(MsgType.ENTER_GAME);
    }

    public void Dispose()
    {
        _lstResource?.Clear();
        _lstResource = null;
        _modelWeaveLine?.Dispose();
        _modelWeaveLine = null;
    }
}
