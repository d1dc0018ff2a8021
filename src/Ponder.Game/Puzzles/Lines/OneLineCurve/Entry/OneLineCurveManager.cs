using Ponder.Engine.Logging;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Entry;

/// <summary>OneLineCurve's entry: the packages, then the level, then the window.</summary>
public sealed class OneLineCurveManager
{
    OneLineCurveModel? _modelOneLineCurve;
    List<string>? _lstResource;
    int _loadedCount;

    public void Init()
    {
        _modelOneLineCurve = OneLineCurveModel.inst;
        _lstResource = [];
        LoadUI();
    }

    void LoadUI()
    {
        _lstResource = [UIPackageName.COMMON, UIPackageName.ONE_LINE_CURVE];
        _loadedCount = 0;
        foreach (var name in _lstResource.ToList()) UITool.LoadUIPackage(name, OnUILoaded, true, "");
    }

    void OnUILoaded()
    {
        _loadedCount++;
        if (_lstResource != null && _loadedCount == _lstResource.Count) LoadLevelData();
    }

    void LoadLevelData() =>
        GameLevelDataTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelText);

    /// <summary>An unreadable level is logged by its name and the player goes back to the lobby, progress untouched.</summary>
    void OnLevelText(string text)
    {
        OneLineCurveLevelData data;
        try
        {
            data = OneLineCurveLevelData.Parse(text);
        }
        catch (FormatException e)
        {
            Log.Error($"OneLineCurve level {GameLevelDataTool.MemberName(GameSltInfo.mode, GameSltInfo.num)} cannot be read: {e.Message}");
            LobbyUtils.ReturnToLobbyAfterFailedEntry();
            return;
        }
        OnLevelDataLoaded(data);
    }

    void OnLevelDataLoaded(OneLineCurveLevelData levelData)
    {
        if (_modelOneLineCurve == null) return;
        _modelOneLineCurve.levelData = levelData;
        _modelOneLineCurve.levelKey = null;
        _modelOneLineCurve.Init();
        AllLoaded();
    }

    void AllLoaded()
    {
        _lstResource?.Clear();
        _lstResource = null;
        WindowManager.Close(WindowId.ONE_LINE_CURVE, false);
        WindowManager.Open(WindowId.ONE_LINE_CURVE);
        Message.Send(MsgType.ENTER_GAME);
    }

    public void Dispose()
    {
        _lstResource?.Clear();
        _lstResource = null;
        _modelOneLineCurve?.Dispose();
        _modelOneLineCurve = null;
    }
}
