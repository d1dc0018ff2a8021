using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Editor;

/// <summary>
/// The editor scene's object: writes the item configuration into the editor's folder, loads the packages, reads
/// the configuration back, and opens the editor window.
/// </summary>
public sealed class MazeDashEditorManager : Behaviour
{
    MazeDashModel _modelMazeDash = MazeDashModel.Instance;
    List<string>? _lstResource;
    int _loadedCount;

    /// <summary>Where the editor reads and writes its files: below the data folder, never read by the game.</summary>
    public static string Folder => Path.Combine(HostServices.Current.DataFolder, "bundle", LobbyUtils.GetGameLevelDataFolderName(GameName.MAZE_DASH));

    protected override void Start()
    {
        _modelMazeDash = MazeDashModel.Instance;
        _modelMazeDash.ClearLevel();
        CreateAndSaveConfigData();
        _lstResource = [UIPackageName.COMMON, UIPackageName.MAZE_DASH];
        _loadedCount = 0;
        foreach (var name in _lstResource.ToList()) UITool.LoadUIPackage(name, OnUILoaded, true, "");
    }

    /// <summary>The shipped configuration, written to the editor's folder so that level files and it travel together.</summary>
    public static MazeDashConfigData CreateAndSaveConfigData()
    {
        var config = MazeDashShippedConfig.Create();
        MazeDashIOTool.SaveConfigData(Folder, config);
        return config;
    }

    void OnUILoaded()
    {
        if (++_loadedCount < (_lstResource?.Count ?? 0)) return;
        MazeDashIOTool.ReadConfigData(Folder, OnConfigLoaded);
    }

    void OnConfigLoaded(MazeDashConfigData? config)
    {
        _lstResource = null;
        if (config == null)
        {
            Log.Error("@MazeDashEditorManager no configuration in " + Folder);
            return;
        }
        _modelMazeDash.configData = config;
        LobbyModel.Instance.InitGameConfig();
        WindowManager.Open(WindowId.MAZE_DASH_EDITOR);
    }

    protected override void OnDestroy()
    {
        _lstResource = null;
        _modelMazeDash.Dispose();
    }
}
