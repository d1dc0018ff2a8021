/*
 * Loads each shell sound from the shipped assets and checks its length, its peak and its last
 * sample.
 */
using Ponder.Engine.Audio;
using Ponder.Engine.Resources;
using Ponder.Game.Boot;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Shell.Completion;

namespace Ponder.Game.Tests.Shell;

public sealed class ShellSoundTests
{
    [Theory]
    [InlineData(UIFrameworkInit.BUTTON_SOUND)]
    [InlineData(GamePlayMonitor.FINISH_SOUND)]
    [InlineData(CoinEffectWindow.COIN_MOVE_SOUND)]
    public void The_sounds_of_the_shell_are_short_quiet_and_end_in_silence(string path)
    {
        // No ShellFixture is built here, so the test sets the asset root itself before looking up
        // a file.
        ResourceStore.SetRoot(AssetLocator.FindSourceAssets() ?? AssetLocator.FindAssetsRoot());
        var file = ResourceStore.Find(path, ".wav");
        Assert.NotNull(file);
        var clip = AudioClip.FromWav(path, File.ReadAllBytes(file));
        Assert.InRange(clip.Seconds, 0.03, 1.0);
        var samples = clip.Samples.ToArray();
        Assert.True(samples.Max(Math.Abs) < 0.6f, "nothing near full scale");
        // A clip that stops well away from zero would end in an audible click.
        Assert.True(Math.Abs(samples[^1]) < 0.01f, "the tail fades out");
    }
}
