/*
 * Sets up the process when the Preload scene is built, then outlives scene loads to answer frames,
 * pauses and quitting. Awake does the set-up in a fixed order and keeps the first instance in
 * inst; a later one removes itself there. Afterwards Update handles keys, pausing and quitting
 * check notifications, and OnDestroy undoes the log and save-notice hooks, for the surviving
 * instance only.
 */
using Ponder.Engine.Widgets;
using Ponder.Engine.Host;
using Ponder.Engine.Input;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Daily;
using Abroad_Common;
using Kestro;
using Ponder.Game.Services;
using ThirdSdk;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Notifications;

namespace Ponder.Game.Boot;

/// <summary>
/// Sets up the process once and lives until it ends: log forwarding, resource paths, the window table, the
/// daily data, the switches and names, the global assets; then the back key, pause and quit.
/// </summary>
public sealed class GameInit : Behaviour
{
    public static GameInit? inst { get; private set; }

    protected override void Awake()
    {
        // Loading Preload again builds another GameInit while the first still lives, so the
        // newcomer leaves before it can hook the log twice or repeat the set-up.
        if (inst != null && inst != this)
        {
            DestroyNode();
            return;
        }
        inst = this;
        SceneManager.DontDestroyOnLoad(Node);
        if (Core.inst == null) Node.AddBehaviour<Core>();
        Log.MessageReceived += OnLogCallback;
        HostServices.Current.KeepScreenOn(true);
        GamePath.Init(false);
        ServiceWiring.Connect();
        ServiceWiring.ConnectSound();
        GameEntries.Register();
        WinTool.Table = WindowTable.Rows;
        WinTool.RegisteWindows();
        // Removing the handler first keeps it subscribed once: OnDestroy leaves it attached, so a
        // second set-up would otherwise add it again.
        WindowManager.OpenFailed -= OnWindowOpenFailed;
        WindowManager.OpenFailed += OnWindowOpenFailed;
        SaveNotice.Connect();
        GameAssets.inst.Init();
        DailyDataModel.inst.Init();
        // A missing key marks the first launch; storing the time in Unix seconds makes later
        // launches skip this block, so the first value is kept.
        if (!PreferenceStore.HasKey(PrefsDef.FIRST_AWAKE_TIME))
        {
            CharModel.inst.isFirstAwake = true;
            PreferenceStore.SetString(PrefsDef.FIRST_AWAKE_TIME, new DateTimeOffset(HostServices.UtcNow).ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        CharModel.inst.InitBetaUser();
        DiffConfig.Init();
        NpcModel.inst.Init();
        LoadGlobalAssets();
    }

    protected override void Start() => ThirdInit.Init(this);

    public static void InitDebugger() { }


    /// <summary>A window that could not be shown (most often a level that breaks its board) leaves the player at home.</summary>
    static void OnWindowOpenFailed(WindowId windowId) => LobbyUtils.ReturnToLobbyAfterFailedEntry();

    public static void LoadGlobalAssets() => GlobalAssets.inst ??= GlobalAssets.Load();

    static void OnLogCallback(string condition, string stackTrace, LogType type)
    {
        if (type is LogType.Error or LogType.Assert or LogType.Exception) ThirdSDK.inst.RecordException("", condition, stackTrace);
    }

    public override void Update()
    {
        var input = Stage.Current.Input;
        if (input.GetKeyDown(Key.KeypadMinus)) WindowManager.Open(WindowId.GM_CONSOLE);
        if (input.GetKeyDown(Key.Escape)) BackKey.Press();
    }

    public override void OnApplicationPause(bool paused)
    {
        Message.Send(MsgType.APPLICATION_PAUSE, paused);
        if (paused)
        {
            // Going to the background ends here; only a return reaches the SDK call and the
            // optional ad below.
            NotificationCenter.inst.CheckNotification();
            return;
        }
        ThirdInit.OnActive();
        if (DiffConfig.showAwakeInsert) AdLabor.ShowInterAd("scn_insert_awake", true);
    }

    public override void OnApplicationQuit() => NotificationCenter.inst.CheckNotification();

    protected override void OnDestroy()
    {
        // OnLogCallback is static, so without this check a rejected duplicate would detach the
        // live instance's handler and clear inst.
        if (inst != this) return;
        Log.MessageReceived -= OnLogCallback;
        SaveNotice.Disconnect();
        inst = null;
    }
}
