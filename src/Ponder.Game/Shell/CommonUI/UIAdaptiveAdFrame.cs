using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Daily;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

/// <summary>
/// The frame on the finish screen that would host a native advert. No advert is ever handed to it, so it only
/// keeps its mask state and tracks whether the finish window is on top.
/// </summary>
public sealed class UIAdaptiveAdFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("AdaptiveAdFrame");

    public Shape imgNoAdMaskBg = null!;
    public Node adCanvs = null!;
    public Shape imgNoAdMask = null!;
    public Transition tShowBg = null!;

    bool _finishWinIsTop;

    /// <summary>A native advert placed over the frame: its channel and how it goes away.</summary>
    public sealed record NativeAd(int channel, Action dispose);

    NativeAd? _nativeWrapper;

    public bool finishWinIsTop => _finishWinIsTop;

    public static UIAdaptiveAdFrame? CreateInstance() => CommonPackage.Create<UIAdaptiveAdFrame>("AdaptiveAdFrame");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        AddBehaviour(new TopWatcher(this));
        Message.AddListener(MsgType.APPLICATION_PAUSE, OnApplicationPause);
    }

    static void OnApplicationPause(object? param) { }

    public void OnNextStageBtnClick()
    {
        if (_nativeWrapper == null || _nativeWrapper.channel == 0) imgNoAdMaskBg.Visible = false;
    }

    /// <summary>Places a native advert over the frame (channel 1 shows only the mask background).</summary>
    public void OnShowNative(NativeAd wrapper)
    {
        _nativeWrapper = wrapper;
        if (wrapper.channel == 1)
        {
            imgNoAdMaskBg.Visible = true;
            return;
        }
        imgNoAdMask.Visible = false;
        tShowBg.Play();
    }

    /// <summary>A click on the native advert counts a trap while the finish window is on top.</summary>
    public void OnNativeClick()
    {
        if (_finishWinIsTop) DailyDataModel.inst.OnFbNativeAdDailyTrap();
    }

    sealed class TopWatcher(UIAdaptiveAdFrame owner) : Behaviour
    {
        public override void Update() =>
            owner._finishWinIsTop = WindowManager.GetWindow(WindowId.FINISH) is { isTopWindow: true };
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        Message.RemoveListener(MsgType.APPLICATION_PAUSE, OnApplicationPause);
        _nativeWrapper?.dispose();
        _nativeWrapper = null;
        base.Dispose();
    }
}
