namespace Ponder.Engine.Audio;

/// <summary>Where mixed sound goes: the desktop's audio device, or nowhere.</summary>
public interface IAudioOutput
{
    /// <summary>What the game plays on. It exists, and runs, whether or not anything can be heard.</summary>
    AudioMixer Mixer { get; }

    /// <summary>Whether anything can be heard.</summary>
    bool IsAvailable { get; }
}
