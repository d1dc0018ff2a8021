using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using UI.Lobby;

namespace Ponder.Game.Progress.Wheels;

/// <summary>
/// What the second and third wheels share: a draw in the model starts the spin after a pause, the drawn slot's
/// stop transition ends it, and after a moment the prize is confirmed.
/// </summary>
public abstract class SpinningWheelWindow : WindowExtend
{
    const float START_DELAY = 1f;
    const float CONFIRM_DELAY = 0.5f;

    protected SpinningWheelWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    protected UIWheelFrame? Wheel => ContentPane as UIWheelFrame;

    protected void OnRewardUpdate(object? param)
    {
        OnSpinStarted();
        int slot = RouletteModel.inst.rewardIndex;
        TimeManager.Add(START_DELAY, () =>
        {
            if (Wheel is not { } wheel) return;
            wheel.rotate_star.Play(() => wheel.StopFor(slot).Play(() => TimeManager.Add(CONFIRM_DELAY, () => Confirm(slot), 1, this)));
        }, 1, this);
    }

    protected virtual void OnSpinStarted() { }

    protected abstract void Confirm(int slot);

    public override void Dispose()
    {
        if (IsDisposed) return;
        RouletteModel.inst.RemoveListener(RouletteEvent.REWARD_UPDATE, OnRewardUpdate);
        TimeManager.Remove(this);
        base.Dispose();
    }
}
