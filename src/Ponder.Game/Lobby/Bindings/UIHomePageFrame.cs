/*
 * Fills the game list the first time the frame reaches the stage, then answers lobby messages by
 * fading its cells in, fading them out or stopping their fades. OnBound only takes the model and
 * waits for the stage. FirstOnStage subscribes through Listen, which records each pair so that
 * Dispose can remove them.
 */
using Abroad_Common;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;

namespace UI.Lobby;

/// <summary>The framework lobby's home page: the game list, which fades in and out as the player comes and goes.</summary>
public partial class UIHomePageFrame
{
    const float FADE_STEP = 0.1f;
    const int HAT_EVERY = 3;

    LobbyModel _model = null!;
    readonly List<(MsgType, Listener)> _listeners = [];

    protected override void OnBound()
    {
        _model = LobbyModel.Instance;
        AddedToStage += FirstOnStage;
    }

    void FirstOnStage(Node _)
    {
        // Unhooking first makes the setup run once; a second staging would otherwise add the
        // message listeners again.
        AddedToStage -= FirstOnStage;
        imgBangs.Height = PlatformTool.hasBangs ? PlatformTool.BANGS_HEIGHT : 0;
        Listen(MsgType.LB_PLAY_GAME_FADE_OUT, _ => Fade(false));
        Listen(MsgType.LB_PLAY_GAME_FADE_IN, _ => Fade(true));
        Listen(MsgType.BACK_HOME_PAGE, _ => Fade(true));
        Listen(MsgType.LB_STOP_GAME_FADE, _ => Stop());
        Listen(MsgType.APPLICATION_PAUSE, paused =>
        {
            Log.Info("OnGamePause " + paused);
            // Only a boxed true stops the fades; false, null or another payload leaves them
            // running.
            if (paused is true) Stop();
        });
        Listen(MsgType.PRELOAD_FINISH, _ => SingleGameCheck());
        var order = _model.arrGameShowOrder;
        lstGames.ItemRenderer = RenderItem;
        // The extra cell is the coming-soon entry: with 8 games, indexes 0 to 7 are games and 8 is
        // the extra one.
        lstGames.NumItems = order.Length + 1;
        int last = Array.IndexOf(order, _model.GetLastGame());
        if (last >= 0) lstGames.ScrollToView(last);
    }

    /// <summary>
    /// The callers pass lambdas, so the very delegate must be kept to remove it later.
    /// </summary>
    void Listen(MsgType type, Listener listener)
    {
        Message.AddListener(type, listener);
        _listeners.Add((type, listener));
    }

    void RenderItem(int index, Node item)
    {
        if (item is not UIGameRender render) return;
        var order = _model.arrGameShowOrder;
        if (index == order.Length) render.ComingSoon();
        else if (_model.GetGameBrief(order[index]) is { } brief) render.UpdateInfo(brief);
        // With a step of 3, the cells at indexes 1, 4, 7 and so on wear the hat.
        render.imgChristmasHat.Visible = index % HAT_EVERY == 1;
    }

    IEnumerable<UIGameRender> Items => lstGames.Items.OfType<UIGameRender>();

    void Fade(bool fadeIn)
    {
        int i = 0;
        foreach (var render in Items)
        {
            render.Visible = true;
            // The delay grows with the position, so the third cell gets 0.2.
            if (fadeIn) render.PlayFadeIn(i * FADE_STEP);
            else render.PlayFadeOut(i * FADE_STEP);
            i++;
        }
    }

    void Stop()
    {
        foreach (var render in Items) render.StopFade();
    }

    void SingleGameCheck()
    {
        if (!MyAdsManager.HasInstance) return;
        var ads = MyAdsManager.Instance;
        if (!ads.HaveInters && ads.isSingleModeToPassAudit) Items.FirstOrDefault()?.ForceJump();
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        foreach (var (type, listener) in _listeners) Message.RemoveListener(type, listener);
        _listeners.Clear();
        base.Dispose();
    }
}
