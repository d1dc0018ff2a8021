namespace Ponder.Engine.Audio;

/// <summary>
/// A decoded sound: interleaved float samples in -1..1 at its own rate, mono or stereo.
/// The mixer plays it at the output's rate through <see cref="At"/>, which resamples once and keeps the result.
/// A streamed clip (<see cref="Streamed"/>) holds no samples: each voice that plays it opens a stream of its own.
/// </summary>
public sealed class AudioClip
{
    readonly float[] _samples;
    readonly Func<IAudioStream>? _open;
    readonly int _frames;
    readonly Lock _gate = new();
    AudioClip? _resampled;

    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has one or two channels.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be positive.");
        if (samples.Length % channels != 0) throw new ArgumentException("The samples do not fill whole frames.", nameof(samples));
        Name = name;
        _samples = samples;
        _frames = samples.Length / channels;
        Channels = channels;
        SampleRate = sampleRate;
    }

    AudioClip(string name, int channels, int sampleRate, int frames, Func<IAudioStream> open)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has one or two channels.");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        Name = name;
        _samples = [];
        _open = open;
        _frames = frames;
        Channels = channels;
        SampleRate = sampleRate;
    }

    /// <summary>
    /// A clip that is decoded while it plays. <paramref name="frames"/> is its length as far as it is known
    /// beforehand; playing ends where the stream ends.
    /// </summary>
    public static AudioClip Streamed(string name, int channels, int sampleRate, int frames, Func<IAudioStream> open)
    {
        ArgumentNullException.ThrowIfNull(open);
        return new AudioClip(name, channels, sampleRate, frames, open);
    }

    /// <summary>Whether the clip is decoded as it plays rather than held in memory.</summary>
    public bool IsStreamed => _open != null;

    /// <summary>Where the clip came from (its resource path), for the log and for tests.</summary>
    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int Frames => _frames;

    public double Seconds => (double)Frames / SampleRate;

    /// <summary>The samples of a clip held in memory; a streamed clip has none.</summary>
    public ReadOnlySpan<float> Samples =>
        IsStreamed ? throw new InvalidOperationException($"The sound '{Name}' is streamed and holds no samples.") : _samples;

    /// <summary>A new stream of a streamed clip, at its own rate.</summary>
    internal IAudioStream OpenStream() =>
        (_open ?? throw new InvalidOperationException($"The sound '{Name}' is held in memory, not streamed."))();

    /// <summary>Decodes a WAV file's bytes.</summary>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> wav) => WavDecoder.Decode(name, wav);

    /// <summary>
    /// This clip at another sample rate (itself when the rate is its own). The last result is kept.
    /// A streamed clip is itself too: its voices convert the rate as they read.
    /// </summary>
    public AudioClip At(int sampleRate)
    {
        if (sampleRate == SampleRate || IsStreamed) return this;
        lock (_gate)
        {
            if (_resampled?.SampleRate != sampleRate)
                _resampled = new AudioClip(Name, Resampler.Resample(_samples, Channels, SampleRate, sampleRate), Channels, sampleRate);
            return _resampled;
        }
    }

    public override string ToString() => $"{Name} ({Seconds:0.###} s, {Channels} ch, {SampleRate} Hz{(IsStreamed ? ", streamed" : "")})";
}
