/*
 * Brings a MazeDash level to the screen through a chain of callbacks, each step starting the next.
 * Init fetches the shared model and loads the packages, then the item configuration, the level and
 * the effect templates follow, and AllLoaded opens the window. The configuration has to be in the
 * model first, because both the level check and the effect list read it. A missing configuration
 * or an unreadable level ends the chain with a return to the lobby.
 */
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;
using Ponder.Game.Puzzles.Maze.MazeDash.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Entry;

/// <summary>MazeDash's entry: the packages, the item configuration, the level and the effect templates, then the window.</summary>
public sealed class MazeDashManager : PackageEntry
{
    MazeDashModel _modelMazeDash = MazeDashModel.Instance;

    protected override string[] Packages => [UIPackageName.COMMON, UIPackageName.MAZE_DASH];

    public void Init()
    {
        _modelMazeDash = MazeDashModel.Instance;
        LoadUI();
    }

    protected override void OnPackagesLoaded() => LoadConfigData();

    void LoadConfigData() => MazeDashIOTool.LoadConfigData(OnConfigDataLoaded);

    void OnConfigDataLoaded(MazeDashConfigData? config)
    {
        if (config == null)
        {
            LobbyUtils.ReturnToLobbyAfterFailedEntry();
            return;
        }
        _modelMazeDash.configData = config;
        LoadLevelData();
    }

    void LoadLevelData()
    {
        // The level callback runs before the load call returns, so this handler also covers the
        // check, the model's Init, the effect loading and the window opening for the listed
        // exception types; others pass through.
        try
        {
            MazeDashIOTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelDataLoaded);
        }
        catch (Exception e) when (e is FormatException or System.Text.Json.JsonException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            Log.Error($"MazeDash level {GameLevelDataTool.MemberName(GameSltInfo.mode, GameSltInfo.num)} cannot be read: {e.Message}");
            LobbyUtils.ReturnToLobbyAfterFailedEntry();
        }
    }

    /// <remarks>Runs inside <see cref="LoadLevelData"/>, so a level that fails its check counts as unreadable.</remarks>
    void OnLevelDataLoaded(MazeDashLevelData level)
    {
        // Checked before it is stored, so a level that throws here never replaces the one in the
        // model.
        level.Check(_modelMazeDash.configData);
        _modelMazeDash.levelData = level;
        _modelMazeDash.Init();
        LoadEffects();
    }

    void LoadEffects()
    {
        var assets = MazeDashAssetModel.Instance;
        assets.Init();
        _loadedCount = 0;
        // The list must be complete before the first load, because completion is judged by its
        // length. Two particle item types give 2 + 2 = 4 loads, and a shared effect name is simply
        // listed and counted twice.
        _lstResource = [MazeDashDefine.MAZE_DASH_PREFABS + MazeDashDefine.TRANSFER_EFFECT, MazeDashAssetModel.FINISH_EFFECT];
        foreach (var type in _modelMazeDash.configData.dicItemData.Values)
            if (type.disappearEffectType == EffectType.Partical && type.disappearEffect.Length > 0)
                _lstResource.Add(MazeDashDefine.MAZE_DASH_PREFABS + type.disappearEffect);
        // Walks a copy, since the last callback runs AllLoaded while this loop is still in
        // progress.
        foreach (var path in _lstResource.ToList()) OnLoadEffectComplete(assets.Load(path), path);
    }

    void OnLoadEffectComplete(bool loaded, string path)
    {
        if (!loaded) Log.Warning("Failed to load resource   " + path);
        // Failed loads count too, so a missing effect costs a warning but doesn't keep the window
        // from opening.
        if (++_loadedCount == _lstResource?.Count) AllLoaded();
    }

    void AllLoaded()
    {
        DropPackageList();
        PlayWindows.Open(WindowId.MAZE_DASH);
        MazeDashModelTool.BackUpModel(_modelMazeDash);
        Message.Send(MsgType.ENTER_GAME);
    }

    public void Dispose()
    {
        DropPackageList();
        _modelMazeDash.Dispose();
        MazeDashAssetModel.Instance.Dispose();
    }
}
