/*
 * Fills one game row of the lobby list and turns a tap on it into entering that game. UpdateInfo
 * stores the game in curBrief, and while that is null a tap, an info update or a lock refresh does
 * nothing. A tap on an unlocked game reaches Enter through a short timer, any other state through
 * the unlock window. Enter then joins the game directly or lets the lobby fade out before the mode
 * page opens. OnBound has to run first, since it supplies the model and the resting position.
 */
using System.Globalization;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;

namespace UI.Lobby;

/// <summary>One game of the framework lobby's game list: its name, progress and lock; a tap enters it.</summary>
public partial class UIGameRender
{
    const float ENTER_DELAY = 0.1f;
    const float FADE_FROM_X = -640;
    const int LOCK_PAGE = 2, TRIAL_PAGE = 1;

    public GameBrief? curBrief;
    LobbyModel _model = null!;
    uint _clickTimer;
    float _holderX;

    protected override void OnBound()
    {
        _model = LobbyModel.Instance;
        // The resting X is read once, before a fade moves the group, so PlayFadeIn can put it
        // back.
        _holderX = groupHolder.X;
        OnClick.Add(_ => OnTap());
        Message.AddListener(MsgType.LB_GAME_INFO_UPDATE, OnInfoUpdate);
    }

    void OnInfoUpdate(object? _)
    {
        if (curBrief != null) UpdateInfo(curBrief);
    }

    public void UpdateInfo(GameBrief info)
    {
        lastPlayLabel.Visible = false;
        curBrief = info;
        lblName.Text = LobbyUtils.GetGameName(info.name);
        // The game's enum number picks the page, capped at the last one: with 10 pages, number 12
        // shows page 9.
        ctrlStatus.SelectedIndex = Math.Min((int)info.name, ctrlStatus.PageCount - 1);
        var last = _model.GetLastGame();
        lastPlayLabel.Visible = last != GameName.DEF && (last == info.name || last == info.extendGame);
        var (passed, total, modesPassed, modes) = Ponder.Game.Lobby.Cells.MonoHomeGameModeCell.Progress(info);
        lblPassed.Text = passed.ToString(CultureInfo.InvariantCulture);
        lblLevels.Text = string.Format(CultureInfo.InvariantCulture, " / {0}", total);
        txtMedal.Text = modesPassed.ToString(CultureInfo.InvariantCulture) + " / " + modes.ToString(CultureInfo.InvariantCulture);
        // Runs after lastPlayLabel is set, because the lock page depends on its visibility.
        RefreshLock();
    }

    void RefreshLock()
    {
        if (curBrief == null) return;
        var state = _model.GetUnlockState(curBrief.name);
        // CAN_TRY shows page 1, or page 2 if this was the last game played; other states use their
        // own number as the page.
        ctrlLockState.SelectedIndex = state == UnlockState.CAN_TRY ? (lastPlayLabel.Visible ? LOCK_PAGE : TRIAL_PAGE) : (int)state;
    }

    public void ComingSoon()
    {
        curBrief = null;
        ctrlStatus.SelectedIndex = ctrlStatus.PageCount - 1;
        ctrlLockState.SelectedIndex = 0;
        Touchable = false;
    }

    public void PlayFadeIn(float delay)
    {
        groupHolder.X = FADE_FROM_X;
        Touchable = false;
        aniIn.Play(() =>
        {
            groupHolder.X = _holderX;
            // A row emptied by ComingSoon stays untouchable after the fade.
            Touchable = curBrief != null;
        }, 1, delay);
    }

    public void PlayFadeOut(float delay)
    {
        Touchable = false;
        aniOut.Play(() => Visible = false, 1, delay);
    }

    public void StopFade()
    {
        Touchable = curBrief != null;
        aniOut.Stop(true, false);
        aniIn.Stop(true, false);
    }

    void OnTap()
    {
        if (curBrief == null) return;
        LobbyRoad.PlayFrameworkButtonSound();
        var game = curBrief.name;
        if (_model.GetUnlockState(game) != UnlockState.UNLOCK)
        {
            // The callback enters the game that was tapped, even if the row has since been given
            // another one.
            WindowManager.Open(WindowId.GAME_UNLOCK, game, (Action)(() =>
            {
                RefreshLock();
                Enter(game);
            }), null);
            return;
        }
        // The id is kept so that Dispose can cancel a pending entry.
        _clickTimer = TimeManager.Add(ENTER_DELAY, () => Enter(game), 1, this);
    }

    static void Enter(GameName game)
    {
        // Without a record for (1, 1) the game is joined at once, skipping the fade and the mode
        // page.
        if (StageModel.inst.GetRecord(game, 1, 1) == null)
        {
            LobbyUtils.JoinGame(1, GameMode.EASY, game, false);
            return;
        }
        Message.Send(MsgType.LB_PLAY_GAME_FADE_OUT);
        // The wait matches the fade-out just announced; the callback needs only the game, not this
        // row.
        TimeManager.Add(LobbyAniDef.GAME_FADE_OUT_DUR_SEC, () => ForceJumpInto(game), 1, typeof(UIGameRender));
    }

    public void ForceJump()
    {
        if (curBrief != null) ForceJumpInto(curBrief.name);
    }

    static void ForceJumpInto(GameName game)
    {
        LobbyUtils.OpenGameMode(game, GameMode.DEF);
        WindowManager.Close(WindowId.LOBBY, false);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        Message.RemoveListener(MsgType.LB_GAME_INFO_UPDATE, OnInfoUpdate);
        TimeManager.Remove(_clickTimer);
        base.Dispose();
    }
}
