using Ponder.Engine.Host;

namespace Ponder.Engine.Tests.Host;

public class StartupWarmUpTests
{
    // A program that ends at once (no display, a folder that is not ours) must not leave the worker inside the native
    // libraries while the process tears them down: that ended such starts on a fault now and then.
    [Fact]
    public void Ending_the_warm_up_returns_only_once_its_worker_has_left_the_libraries()
    {
        StartupWarmUp.Begin();
        StartupWarmUp.End();

        Assert.False(StartupWarmUp.Working);
    }
}
