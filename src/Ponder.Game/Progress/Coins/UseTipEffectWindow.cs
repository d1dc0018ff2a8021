using Ponder.Game.Framework.Windows;
using UI.Common;

namespace Ponder.Game.Progress.Coins;

/// <summary>The hint flourish; once it has played the window closes and the hint is shown.</summary>
public sealed class UseTipEffectWindow : WindowExtend
{
    readonly Action? _onComplete;

    public UseTipEffectWindow(Action? onComplete)
    {
        _onComplete = onComplete;
        useModal = true;
        modalAlpha = 0;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (ContentPane is UIUseTipEffectFrame frame) frame.tUseTip.Play(Finish);
        else Finish();
    }

    void Finish()
    {
        Close();
        _onComplete?.Invoke();
    }
}
