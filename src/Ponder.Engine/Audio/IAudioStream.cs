namespace Ponder.Engine.Audio;

/// <summary>
/// A sound read piece by piece as it plays, rather than decoded whole: interleaved float samples in -1..1 at its
/// own rate, mono or stereo. Each playing voice reads its own stream; it is used from one thread at a time.
/// </summary>
public interface IAudioStream : IDisposable
{
    int Channels { get; }

    int SampleRate { get; }

    /// <summary>The length in sample frames, as far as it is known before decoding.</summary>
    long Frames { get; }

    /// <summary>
    /// Fills the buffer with the next samples, whole frames only; the count written, 0 at the end. A part that
    /// cannot be decoded throws <see cref="InvalidDataException"/>.
    /// </summary>
    int Read(Span<float> buffer);

    /// <summary>Goes to the sample frame (kept within the sound), so that the next read starts there.</summary>
    void Seek(long frame);
}
