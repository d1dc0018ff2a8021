namespace Ponder.Game.Tests.Services.Http;

static class HttpWaits
{
    /// <summary>Runs frames until the condition holds, for at most a few seconds of real time.</summary>
    public static void Until(ServiceStage game, Func<bool> done, double seconds = 5)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!done() && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            game.Step();
        }
        game.Step();
    }

    /// <summary>Runs frames for a while of real time, so that a late second callback would show.</summary>
    public static void Settle(ServiceStage game, double seconds = 0.2) => Until(game, () => false, seconds);
}
