/*
 * Drives a background scene load frame by frame, holding it at full progress until the caller's
 * condition turns true.
 */
using Abroad_Common;
using Ponder.Engine.Scene;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class SceneLoadingTests
{
    [Fact]
    public void A_background_load_reports_its_progress_and_switches_only_once_the_caller_agrees()
    {
        using var game = new ShellFixture();
        SceneManager.Register("Waiting", 90, _ => { });
        // The lambda captures this variable, not its value, so setting it later releases the
        // waiting load.
        bool allow = false;
        int finished = 0;
        var progress = new List<float>();
        MySceneManager.Instance.LoadSceneAsync(90, () => allow, () => finished++, progress.Add);
        game.Frames(8);
        // Eight frames bring progress to 1, yet the scene must not switch.
        Assert.NotEqual("Waiting", SceneManager.ActiveScene);
        Assert.Equal(0, progress[0]);
        Assert.Equal(1, progress[^1]);
        Assert.All(progress, p => Assert.InRange(p, 0, 1));

        allow = true;
        game.Frames(4);

        Assert.Equal("Waiting", SceneManager.ActiveScene);
        Assert.Equal(1, finished);
    }
}
