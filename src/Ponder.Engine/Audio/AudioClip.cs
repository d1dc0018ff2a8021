namespace Ponder.Engine.Audio;

/// <summary>
/// A decoded sound: interleaved float samples in -1..1 at its own rate, mono or stereo.
/// The mixer plays it at the output's rate through <see cref="At"/>, which resamples once and keeps the result.
/// </summary>
public sealed class AudioClip
{
    readonly float[] _samples;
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
        Channels = channels;
        SampleRate = sampleRate;
    }

    /// <summary>Where the clip came from (its resource path), for the log and for tests.</summary>
    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int Frames => _samples.Length / Channels;

    public double Seconds => (double)Frames / SampleRate;

    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>Decodes a WAV file's bytes.</summary>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> wav) => WavDecoder.Decode(name, wav);

    /// <summary>This clip at another sample rate (itself when the rate is its own). The last result is kept.</summary>
    public AudioClip At(int sampleRate)
    {
        if (sampleRate == SampleRate) return this;
        lock (_gate)
        {
            if (_resampled?.SampleRate != sampleRate)
                _resampled = new AudioClip(Name, Resampler.Resample(_samples, Channels, SampleRate, sampleRate), Channels, sampleRate);
            return _resampled;
        }
    }

    public override string ToString() => $"{Name} ({Seconds:0.###} s, {Channels} ch, {SampleRate} Hz)";
}
