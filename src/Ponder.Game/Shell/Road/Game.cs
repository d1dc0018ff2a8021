using Ponder.Game.Services.Extended;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Services;

namespace Ponder.Game.Shell.Road;

/// <summary>Small helpers the windows share: the ask and confirm boxes and the rating flag.</summary>
public static class Game
{
    /// <summary>Passes after which entering a level marks the player as asked for a rating.</summary>
    public const int RATE_AFTER_PASSES = 9;

    static bool? _isScored;

    /// <summary>Whether the player was asked for a rating (in memory; read from "isScored" on first use).</summary>
    public static bool isScored
    {
        get => _isScored ??= PreferenceStore.GetInt(PrefsDef.IS_SCORED, 0) == 1;
        set => _isScored = value;
    }

    public static void Reset() => _isScored = null;

    /// <summary>Opens the ask box; its confirm and cancel run the actions.</summary>
    public static void ShowAskWindow(string ubbContent, Action onConfirm, Action onCancel) =>
        WindowManager.Open(WindowId.ASK, () => Attach(onConfirm, onCancel), ubbContent);

    /// <summary>
    /// The ask box has no check box: it opens as the plain box and a confirm reports the box as unticked.
    /// </summary>
    public static void ShowAskWindow(string ubbContent, bool showCheckBox, Action<bool> onConfirm) =>
        WindowManager.Open(WindowId.ASK, () => Attach(() => onConfirm(false), null), ubbContent);

    static void Attach(Action? onConfirm, Action? onCancel)
    {
        if (WindowManager.GetWindow(WindowId.ASK) is not IAskWindow ask) return;
        if (onConfirm != null) ask.onConfirm += onConfirm;
        if (onCancel != null) ask.onCancel += onCancel;
    }

    public static void ShowConfirmWindow(string ubbContent, Action? confirmCallback) =>
        WindowManager.Open(WindowId.CONFIRM, ubbContent, confirmCallback);

    /// <summary>Marks the player as rated; no window opens.</summary>
    public static void ShowScoreWindow(bool bDelayShow)
    {
        PreferenceStore.SetInt(PrefsDef.IS_SCORED, 1);
        isScored = true;
        Message.Send(MsgType.IS_SCORED, true);
    }

    public static void CheckVideoEarnCoin() => ADTrader.IsAvaiable("scn_video_shop_close");
}

/// <summary>The events of the ask box, as the helpers above attach to them.</summary>
public interface IAskWindow
{
    event Action? onConfirm;

    event Action? onCancel;
}
