using Ponder.Engine.Host;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Audio;

/// <summary>
/// A player of sound on a node: one clip of its own (music, looping) and any number of one-shot effects
/// over it, all in one group of the host's mixer. A muted source plays nothing that can be heard.
/// Without a host it stays silent.
/// </summary>
public sealed class AudioSource : Behaviour
{
    readonly List<AudioVoice> _oneShots = [];
    AudioVoice? _voice;
    float _volume = 1;
    bool _mute;

    public AudioGroup Group { get; set; } = AudioGroup.Effects;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Whether its own clip is playing (also while paused).</summary>
    public bool IsPlaying => _voice is { IsPlaying: true };

    public bool IsPaused => _voice is { IsPaused: true };

    static AudioMixer? Mixer => HostServices.HasHost ? HostServices.Current.Audio.Mixer : null;

    float Heard => _mute ? 0 : _volume;

    /// <summary>Starts its own clip from the beginning, replacing what it played.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || Mixer is not { } mixer) return;
        _voice = mixer.Play(Clip, Group, Heard, Loop);
    }

    /// <summary>Plays a clip once over whatever is playing; nothing while muted.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (_mute || Mixer is not { } mixer) return;
        _oneShots.RemoveAll(v => !v.IsPlaying);
        _oneShots.Add(mixer.Play(clip, Group, _volume * Math.Clamp(volumeScale, 0, 1)));
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    public void Pause() => _voice?.Pause();

    public void UnPause() => _voice?.Resume();

    void ApplyVolume()
    {
        if (_voice != null) _voice.Volume = Heard;
        if (!_mute) return;
        foreach (var v in _oneShots) v.Stop();
        _oneShots.Clear();
    }

    protected override void OnDestroy()
    {
        Stop();
        foreach (var v in _oneShots) v.Stop();
        _oneShots.Clear();
    }
}
