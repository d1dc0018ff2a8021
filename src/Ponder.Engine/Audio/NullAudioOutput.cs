using Ponder.Engine.Scene;

namespace Ponder.Engine.Audio;

/// <summary>
/// An output that hears nothing but keeps time: each frame it mixes that frame's share of samples and
/// drops them, so voices advance, end and loop as they would on a device. It records what started lately.
/// </summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public const int DefaultSampleRate = 48_000;

    /// <summary>After <see cref="FollowFrames"/>, the frame loop's order at which audio is advanced.</summary>
    public const int FrameOrder = 900;

    /// <summary>The names of started clips kept for reading: the latest ones, so that long play does not pile them up.</summary>
    public const int KeptNames = 1000;

    readonly List<string> _played = [];
    float[] _scratch = [];
    double _owedFrames;

    public NullAudioOutput(int sampleRate = DefaultSampleRate)
    {
        Mixer = new AudioMixer(sampleRate);
        Mixer.VoiceStarted += v =>
        {
            lock (_played)
            {
                if (_played.Count == KeptNames) _played.RemoveAt(0);
                _played.Add(v.Source.Name);
            }
        };
    }

    public AudioMixer Mixer { get; }

    public bool IsAvailable => false;

    /// <summary>The names of the last <see cref="KeptNames"/> clips started, in order.</summary>
    public IReadOnlyList<string> Played
    {
        get { lock (_played) return [.. _played]; }
    }

    /// <summary>The loudest sample of the last <see cref="Advance"/>, to tell sound from silence.</summary>
    public float LastPeak { get; private set; }

    /// <summary>Mixes the given seconds of sound into nowhere.</summary>
    public void Advance(double seconds)
    {
        if (!(seconds > 0)) return;
        _owedFrames += seconds * Mixer.SampleRate;
        int frames = (int)_owedFrames;
        _owedFrames -= frames;
        float peak = 0;
        const int chunk = 4096;
        while (frames > 0)
        {
            int n = Math.Min(frames, chunk);
            if (_scratch.Length < n * AudioMixer.Channels) _scratch = new float[chunk * AudioMixer.Channels];
            var span = _scratch.AsSpan(0, n * AudioMixer.Channels);
            if (Mixer.Mix(span))
                foreach (float s in span) peak = MathF.Max(peak, MathF.Abs(s));
            frames -= n;
        }
        LastPeak = peak;
    }

    /// <summary>Advances the sound by each frame's real seconds, from the frame loop.</summary>
    public void FollowFrames() => FrameLoop.AddSystem(FrameOrder, () => Advance(Time.UnscaledDeltaTime));
}
