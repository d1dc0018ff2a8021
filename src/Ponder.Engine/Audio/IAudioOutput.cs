namespace Ponder.Engine.Audio;

/// <summary>Where mixed sound goes: the desktop's audio device, or nowhere.</summary>
public interface IAudioOutput
{
    /// <summary>Samples per second of the float stereo stream the mixer writes.</summary>
    int SampleRate { get; }

    /// <summary>Whether anything can be heard.</summary>
    bool IsAvailable { get; }
}
