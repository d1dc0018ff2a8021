using Ponder.Engine.Audio;
using Ponder.Game.Shell.Completion;

namespace Ponder.Game.Puzzles.Sudoku.Entry;

/// <summary>
/// The Sudoku sounds: a cache of clips by resource path, and the one way the game's screens play a sound.
/// Nothing fills the cache, so the sounds that are looked up in it (cell and pad clicks, note input) stay silent.
/// </summary>
public sealed class SudokuAssets
{
    static SudokuAssets? _inst;
    readonly Dictionary<string, AudioClip> _dicSounds = [];

    public static SudokuAssets inst => _inst ??= new SudokuAssets();

    /// <summary>Plays a cached clip; the sound model is plugged in at start-up.</summary>
    public static Action<AudioClip>? playClip;

    public void AddSound(string path, AudioClip clip) => _dicSounds[path] = clip;

    public AudioClip? GetAudio(string path) => _dicSounds.GetValueOrDefault(path);

    /// <summary>Plays a sound effect by resource path, through the sound hook the games share.</summary>
    public static void Play(string path) => GamePlayMonitor.playSound?.Invoke(path);

    /// <summary>Plays the cached clip of the path, when there is one.</summary>
    public void PlayCached(string path)
    {
        if (GetAudio(path) is { } clip) playClip?.Invoke(clip);
    }
}
