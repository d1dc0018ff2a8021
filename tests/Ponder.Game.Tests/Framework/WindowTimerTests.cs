/*
 * Checks that releasing a window does not remove someone else's timer. Timer numbers are reused
 * once spent, so a window that kept its old fade number could cancel a stranger.
 */
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Tests.Framework;

public sealed class WindowTimerTests : IDisposable
{
    readonly FrameworkFixture _f = new();

    sealed class Dialog : WindowExtend
    {
        public Dialog() => ContentPane = new Component("content");
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Releasing_a_window_leaves_the_timer_that_took_its_spent_fade_timers_number()
    {
        var dialog = new Dialog();
        dialog.StandScaleFadeOut();
        _f.Frames(40);
        // The fade-out timer has fired; its number goes to the next timer made.
        int ticks = 0;
        TimeManager.Add(0.1f, () => ticks++, true, this);

        // Had the window kept the spent number, this would remove the timer above and ticks would
        // stay 0.
        dialog.ReleaseFadeTweener();
        _f.Frames(30);

        Assert.True(ticks > 0);
        TimeManager.Remove(this);
    }
}
