using System.Globalization;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using UI.Common;

namespace Ponder.Game.Progress.Coins;

/// <summary>
/// "+N" with a receive button. The coins are paid when the window goes away, however it is closed, and only
/// once; then the coins fly.
/// </summary>
public sealed class CoinAchieveWindow : WindowExtend
{
    readonly int _count;
    readonly ObtainType _type;
    readonly Action? _closeCallback;
    bool _paid;

    public CoinAchieveWindow(int count, ObtainType type) : this(count, type, null) { }

    public CoinAchieveWindow(int count, ObtainType type, Action? closeCallback)
    {
        _count = count;
        _type = type;
        _closeCallback = closeCallback;
        useModal = true;
    }

    public int count => _count;

    protected override void OnInit()
    {
        base.OnInit();
        if (ContentPane is not UICoinAchieveFrame frame) return;
        if (frame.txtContent is IHasText t) t.Text = "+" + _count.ToString(CultureInfo.InvariantCulture);
        frame.btnReceive.OnClick.Add(OnCloseBtnClick);
    }

    /// <remarks>The receive button closes the same way, so a reward that waits on the window goes on either way.</remarks>
    protected override void OnCloseBtnClick(EventContext context)
    {
        Close();
        _closeCallback?.Invoke();
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        Pay();
        base.Dispose();
    }

    void Pay()
    {
        if (_paid) return;
        _paid = true;
        CharModel.inst.AddGold(_count);
        if (_type != ObtainType.NONE) GameAnalytics.inst.SendObtainGoldEvent(_type, _count, 1);
        WindowManager.Open(WindowId.COIN_MOVE);
    }
}
