namespace Ponder.Engine.Audio;

/// <summary>
/// One clip being played by a mixer. Every change of loudness (start, stop, pause, volume) is a short
/// fade, so nothing clicks. Safe to use from any thread. A streamed clip is decoded as it plays, on the
/// output's thread, and its stream is closed when the voice ends.
/// </summary>
public sealed class AudioVoice
{
    readonly AudioMixer _mixer;
    readonly VoiceSamples _samples;
    float _volume;
    bool _loop;
    float _gain;
    VoiceState _state = VoiceState.Playing;

    enum VoiceState { Playing, Pausing, Paused, Stopping, Ended }

    internal AudioVoice(AudioMixer mixer, AudioClip clip, AudioGroup group, float volume, bool loop)
    {
        _mixer = mixer;
        _samples = VoiceSamples.For(clip, mixer.SampleRate);
        Source = clip;
        Group = group;
        _loop = loop;
        _volume = AudioMixer.ClampVolume(volume);
        if (_samples.Frames == 0) End();
    }

    /// <summary>The clip as it was given (before resampling to the mixer's rate).</summary>
    public AudioClip Source { get; }

    public AudioGroup Group { get; }

    /// <summary>Whether it starts again at its end; may change while it plays.</summary>
    public bool Loop
    {
        get { lock (_mixer.Gate) return _loop; }
        set { lock (_mixer.Gate) _loop = value; }
    }

    /// <summary>0 to 1; a change fades to the new level.</summary>
    public float Volume
    {
        get { lock (_mixer.Gate) return _volume; }
        set { lock (_mixer.Gate) _volume = AudioMixer.ClampVolume(value); }
    }

    /// <summary>Whether the voice has not ended (a paused voice is still playing in this sense).</summary>
    public bool IsPlaying { get { lock (_mixer.Gate) return _state != VoiceState.Ended; } }

    public bool IsPaused { get { lock (_mixer.Gate) return _state is VoiceState.Pausing or VoiceState.Paused; } }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get { lock (_mixer.Gate) return (double)_samples.Position / _mixer.SampleRate; } }

    /// <summary>Moves the play position to seconds into the clip (kept within it).</summary>
    public void Seek(double seconds)
    {
        int frame = (int)Math.Clamp(seconds * _mixer.SampleRate, 0, int.MaxValue);
        var prepared = _samples.PrepareSeek(frame);
        lock (_mixer.Gate)
        {
            if (_state != VoiceState.Ended) _samples.Seek(frame, prepared);
            else (prepared as IDisposable)?.Dispose();
        }
    }

    /// <summary>Fades out and ends.</summary>
    public void Stop()
    {
        lock (_mixer.Gate)
        {
            if (_state == VoiceState.Ended) return;
            if (_gain == 0) End();
            else _state = VoiceState.Stopping;
        }
    }

    /// <summary>Fades out and holds its place.</summary>
    public void Pause()
    {
        lock (_mixer.Gate)
            if (_state == VoiceState.Playing) _state = VoiceState.Pausing;
    }

    /// <summary>Goes on from where it was paused, fading in.</summary>
    public void Resume()
    {
        lock (_mixer.Gate)
            if (_state is VoiceState.Pausing or VoiceState.Paused) _state = VoiceState.Playing;
    }

    internal bool Ended => _state == VoiceState.Ended;

    void End()
    {
        _state = VoiceState.Ended;
        _samples.Dispose();
    }

    /// <summary>Adds this voice into the interleaved stereo buffer. Called under the mixer's lock.</summary>
    internal void MixInto(Span<float> output, float groupGain, float groupTarget, float step)
    {
        if (_state is VoiceState.Ended or VoiceState.Paused) return;
        int frames = _samples.Frames;
        int tail = Math.Min(_mixer.FadeFrames, frames / 2);
        float target = _state == VoiceState.Playing ? _volume : 0;
        for (int i = 0; i < output.Length; i += 2)
        {
            _gain = AudioMixer.Approach(_gain, target, step);
            groupGain = AudioMixer.Approach(groupGain, groupTarget, step);
            if (_gain == 0 && _state != VoiceState.Playing)
            {
                if (_state == VoiceState.Stopping) End();
                else _state = VoiceState.Paused;
                return;
            }
            float g = _gain * groupGain;
            // A clip that ends by itself ends with a short fade of its own, whatever its last sample.
            int remaining = frames - _samples.Position;
            if (!_loop && remaining < tail) g *= Math.Max(0, remaining) / (float)tail;
            if (!_samples.Next(out float l, out float r))
            {
                // A stream that ends before its first frame, or breaks off.
                End();
                return;
            }
            output[i] += l * g;
            output[i + 1] += r * g;
            if (!_samples.AtEnd) continue;
            if (!_loop)
            {
                End();
                return;
            }
            _samples.Seek(0);
        }
    }

    public override string ToString() => $"{Source.Name} ({Group}{(_loop ? ", loop" : "")})";
}
