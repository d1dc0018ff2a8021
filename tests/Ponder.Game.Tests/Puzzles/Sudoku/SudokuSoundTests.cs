/*
 * Loads four Sudoku sound effects from the asset folder as WAV clips and checks their length,
 * their peak level and that both ends are near zero.
 */
using Ponder.Engine.Audio;
using Ponder.Engine.Resources;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

public sealed class SudokuSoundTests
{
    [Theory]
    [InlineData("input_num")]
    [InlineData("input_error")]
    [InlineData("clear_tip")]
    [InlineData("area_complete")]
    public void Each_sound_is_short_soft_and_starts_and_ends_in_silence(string name)
    {
        var root = AssetLocator.FindSourceAssets() ?? AssetLocator.FindAssetsRoot();
        var clip = AudioClip.FromWav(name, File.ReadAllBytes(Path.Combine(root!, "Sound", "Sudoku", name + ".wav")));
        var samples = clip.Samples;
        Assert.InRange(clip.Seconds, 0.1, 0.8);
        // Takes absolute values first, so a deep negative swing counts towards the peak too.
        Assert.InRange(samples.ToArray().Max(MathF.Abs), 0.2f, 0.5f);
        Assert.True(MathF.Abs(samples[0]) < 0.01f && MathF.Abs(samples[^1]) < 0.01f);
    }
}
