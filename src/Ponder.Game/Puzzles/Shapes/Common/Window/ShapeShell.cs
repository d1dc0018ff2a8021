using Ponder.Engine.Scene;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Services;
using Ponder.Game.Shell.Completion;

namespace Ponder.Game.Puzzles.Shapes.Common.Window;

/// <summary>
/// What the shape windows ask of the shell, in one place: the start and win of a level, resets and undos, the
/// reward wheel's try count, the bottom bar's analytics and sounds.
/// </summary>
public static class ShapeShell
{
    /// <summary>Seconds from the win to the finish window.</summary>
    public const float FINISH_DELAY = 1.25f;

    static MyUploadManager Analytics => MyUploadManager.Instance;

    public static void GameStart()
    {
        GamePlayMonitor.GameStart();
        Analytics.InGameUpLoad_ViewShow();
    }

    /// <summary>Plays a sound effect by its resource path ("Sound/Tangram/placeShape").</summary>
    public static void PlaySound(string path) => Framework.Sound.SoundTool.inst.PlaySoundEffect(path);

    public static void CompleteGame() => GamePlayMonitor.CompleteGame(FINISH_DELAY);

    /// <summary>
    /// The level is won: the board takes no more touches, the finish sound and the flourish play, and the shell
    /// records the win and shows the finish window after <see cref="FINISH_DELAY"/>.
    /// </summary>
    public static void Win(Node board, string? sound = null, Action? flourish = null)
    {
        board.Touchable = false;
        if (sound is not null) PlaySound(sound);
        flourish?.Invoke();
        CompleteGame();
    }

    public static void AddRouletteTry() => RouletteModel.inst.tryCount += 1;

    /// <summary>A reset by the player: counted, one more wheel try, the retry reported, the reset advert offered.</summary>
    public static void ResetDone(bool addRouletteTry = true)
    {
        Analytics.InGameUpload_RetryClick();
        GamePlayMonitor.ResetOnce();
        if (addRouletteTry) AddRouletteTry();
        AdLabor.ShowResetInsert();
    }

    public static void UndoDone()
    {
        GamePlayMonitor.UndoOnce();
        Analytics.InGameUpload_UndoClick();
    }

    public static void HintClicked() => Analytics.InGameUpload_CoinHintClick();

    /// <summary>The hint button's call: the click is reported and the game lays its hint; the button charges for it.</summary>
    public static bool GiveHint(Action tipHandle)
    {
        HintClicked();
        tipHandle();
        return true;
    }

    /// <summary>The reset button's call: the game resets its board, then <see cref="ResetDone"/>.</summary>
    public static void Reset(Action resetHandle)
    {
        resetHandle();
        ResetDone();
    }
}
