/*
 * Plays an opening animation with a delayed effect over the frame, then leaves through one closing
 * path. The next button and the close button both reach CloseWithAnimation, which plays the
 * closing animation and then calls Close. The Close override opens the brain ranking. Timers are
 * registered with the window as their owner, so Dispose can drop them together.
 */
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Services;
using ThirdSdk;
using UI.Lobby;

namespace Ponder.Game.Lobby.Windows;

/// <summary>Celebrates a mode whose every level is passed; closing it shows the brain ranking.</summary>
public sealed class GameModeAllPassWindow : LobbyWindowBase
{
    public const string ALL_PASS_EFFECT_PREFAB = "Prefabs/Finish/jiesuan";
    const float EFFECT_DELAY = 0.3f;
    const float EFFECT_Z = 1000;

    UIGameModeAllPassFrame? _frmAllPass;
    Template? _effect;
    bool _closing;

    public GameModeAllPassWindow() => fitType = FitScreen.Center;

    protected override void OnInit()
    {
        base.OnInit();
        _frmAllPass = ContentPane as UIGameModeAllPassFrame;
        if (_frmAllPass == null) return;
        _frmAllPass.t0.Play();
        TimeManager.Add(EFFECT_DELAY, ShowEffect, 1, this);
        OnTap(_frmAllPass.btnShare, () => ThirdSDK.inst.Invite(ThirdConfig.InviteTitle));
        OnTap(_frmAllPass.btnNext, CloseWithAnimation);
    }

    void ShowEffect()
    {
        // Checked again because this runs from a timer, 0.3 seconds after OnInit.
        if (_frmAllPass == null || _frmAllPass.IsDisposed) return;
        _effect = Template.Load(ALL_PASS_EFFECT_PREFAB);
        if (_effect == null) return;
        var host = new Node("effectHost");
        var instance = _effect.Instantiate();
        host.AddChild(instance);
        // Centres the effect: in a frame 1000 wide, an instance 400 wide is placed at x = 500 -
        // 200 = 300.
        instance.SetPosition(_frmAllPass.Width / 2 - instance.Width / 2, _frmAllPass.Height / 2 - instance.Height / 2);
        host.SortingOrder = (int)EFFECT_Z;
        _frmAllPass.AddChild(host);
        // The host is removed after the longest transition. Max would throw on an empty list, so
        // no transitions count as 0 and no removal is scheduled.
        float seconds = instance.Transitions.Count == 0 ? 0 : instance.Transitions.Max(t => t.TotalDuration);
        if (seconds > 0) TimeManager.Add(seconds, host.Dispose, 1, this);
    }

    void CloseWithAnimation()
    {
        // Without the flag, a second tap during the animation could close again and open the
        // ranking twice.
        if (_closing) return;
        _closing = true;
        if (_frmAllPass == null) Close();
        else _frmAllPass.t1.Play(Close);
    }

    protected override void OnCloseBtnClick(EventContext context) => CloseWithAnimation();

    public override void Close(bool onlyHideWhenClose)
    {
        base.Close(onlyHideWhenClose);
        WindowManager.Open(WindowId.BRAIN_RANK);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // Pending timers go first, so that neither the effect nor its removal runs on a disposed
        // window.
        TimeManager.Remove(this);
        _effect = null;
        base.Dispose();
    }
}
