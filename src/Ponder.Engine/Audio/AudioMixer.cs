namespace Ponder.Engine.Audio;

/// <summary>
/// Mixes any number of overlapping voices into one interleaved stereo float stream. The game plays and
/// stops on its thread; the output pulls <see cref="Mix"/> on its own. Loud sums are rounded off softly
/// rather than clipped, and every change of level is a fade of a few milliseconds.
/// </summary>
public sealed class AudioMixer
{
    public const int Channels = 2;

    /// <summary>Length of the fades that keep starts, stops, pauses and mutes from clicking.</summary>
    public const double FadeSeconds = 0.008;

    /// <summary>Below this level the sum passes unchanged; above it, it bends smoothly towards 1.</summary>
    const float SoftClipKnee = 0.75f;

    readonly List<AudioVoice> _voices = [];
    readonly float[] _groupGain = new float[2], _groupTarget = [1, 1];
    readonly float _step;
    float _masterGain = 1;
    bool _suspended;
    AudioVoice? _music;

    public AudioMixer(int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        SampleRate = sampleRate;
        FadeFrames = Math.Max(1, (int)(FadeSeconds * sampleRate));
        _step = 1f / FadeFrames;
        _groupGain[0] = _groupGain[1] = 1;
    }

    public int SampleRate { get; }

    internal int FadeFrames { get; }

    internal Lock Gate { get; } = new();

    /// <summary>Raised on the caller's thread whenever a voice starts.</summary>
    public event Action<AudioVoice>? VoiceStarted;

    /// <summary>The voices that have not ended, in the order they started.</summary>
    public IReadOnlyList<AudioVoice> Voices
    {
        get { lock (Gate) return _voices.Where(v => !v.Ended).ToArray(); }
    }

    /// <summary>Whether a voice other than the music is sounding; unlike <see cref="Voices"/>, it allocates nothing.</summary>
    public bool PlaysSound
    {
        get
        {
            lock (Gate)
            {
                foreach (var v in _voices)
                    if (!v.Ended && v != _music) return true;
                return false;
            }
        }
    }

    /// <summary>The current music voice (see <see cref="PlayMusic"/>), or null.</summary>
    public AudioVoice? Music
    {
        get { lock (Gate) return _music is { Ended: false } m ? m : null; }
    }

    /// <summary>
    /// Whether the whole output is held (the program is in the background): it fades out, and every voice
    /// keeps its place until released.
    /// </summary>
    public bool Suspended
    {
        get { lock (Gate) return _suspended; }
        set { lock (Gate) _suspended = value; }
    }

    /// <summary>Starts a clip. A muted group's voices run on unheard.</summary>
    public AudioVoice Play(AudioClip clip, AudioGroup group, float volume = 1, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = new AudioVoice(this, clip, group, volume, loop);
        lock (Gate)
        {
            _voices.RemoveAll(v => v.Ended);
            if (!voice.Ended) _voices.Add(voice);
        }
        VoiceStarted?.Invoke(voice);
        return voice;
    }

    /// <summary>Plays a clip once among the effects, over whatever else is playing.</summary>
    public AudioVoice PlayEffect(AudioClip clip, float volume = 1) => Play(clip, AudioGroup.Effects, volume);

    /// <summary>Replaces the music with this clip, looping.</summary>
    public AudioVoice PlayMusic(AudioClip clip, float volume = 1)
    {
        StopMusic();
        var voice = Play(clip, AudioGroup.Music, volume, loop: true);
        lock (Gate) _music = voice;
        return voice;
    }

    public void StopMusic()
    {
        AudioVoice? music;
        lock (Gate) (music, _music) = (_music, null);
        music?.Stop();
    }

    public void PauseMusic() => Music?.Pause();

    public void ResumeMusic() => Music?.Resume();

    /// <summary>Stops every voice of the group, or all of them.</summary>
    public void StopAll(AudioGroup? group = null)
    {
        foreach (var v in Voices)
            if (group == null || v.Group == group) v.Stop();
    }

    public void SetMuted(AudioGroup group, bool muted)
    {
        lock (Gate) _groupTarget[(int)group] = muted ? 0 : 1;
    }

    public bool IsMuted(AudioGroup group)
    {
        lock (Gate) return _groupTarget[(int)group] == 0;
    }

    /// <summary>
    /// Fills the interleaved stereo buffer with the next stretch of sound; false when no voice played into it, so
    /// that it holds silence.
    /// </summary>
    public bool Mix(Span<float> output)
    {
        if (output.Length % Channels != 0) throw new ArgumentException("The buffer must hold whole stereo frames.", nameof(output));
        output.Clear();
        int frames = output.Length / Channels;
        lock (Gate)
        {
            float masterTarget = _suspended ? 0 : 1;
            if (_masterGain == 0 && masterTarget == 0) return false;
            if (_voices.Count == 0)
            {
                // Silence stays silence through the gains: only they move on, as far as the stretch takes them.
                for (int g = 0; g < _groupGain.Length; g++)
                    _groupGain[g] = Approach(_groupGain[g], _groupTarget[g], _step * frames);
                _masterGain = Approach(_masterGain, masterTarget, _step * frames);
                return false;
            }
            foreach (var v in _voices)
            {
                int g = (int)v.Group;
                v.MixInto(output, _groupGain[g], _groupTarget[g], _step);
            }
            for (int g = 0; g < _groupGain.Length; g++)
                _groupGain[g] = Approach(_groupGain[g], _groupTarget[g], _step * frames);
            for (int i = 0; i < output.Length; i += 2)
            {
                _masterGain = Approach(_masterGain, masterTarget, _step);
                output[i] = SoftClip(output[i] * _masterGain);
                output[i + 1] = SoftClip(output[i + 1] * _masterGain);
            }
            _voices.RemoveAll(v => v.Ended);
            return true;
        }
    }

    /// <summary>Passes quiet samples unchanged and bends loud ones smoothly so that they never pass 1.</summary>
    public static float SoftClip(float x)
    {
        float a = MathF.Abs(x);
        if (a <= SoftClipKnee) return x;
        const float room = 1 - SoftClipKnee;
        return MathF.CopySign(SoftClipKnee + room * MathF.Tanh((a - SoftClipKnee) / room), x);
    }

    internal static float Approach(float value, float target, float step) =>
        value < target ? MathF.Min(target, value + step) : MathF.Max(target, value - step);

    internal static float ClampVolume(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;
}
