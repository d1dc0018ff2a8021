using Ponder.Engine.Audio;
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;

namespace Ponder.Game.Framework.Sound;

/// <summary>
/// The game's sound: one source for music (looping) and one for short effects on the persistent node "Sound",
/// each with a mute switch kept in the preferences. Effects are played by resource path ("Sound/click").
/// </summary>
public sealed class SoundTool : ModelBase
{
    public const string PREFS_KEY_SFX_MUTE = "sfx_mute";
    public const string PREFS_KEY_MUSIC_MUTE = "music_mute";

    static SoundTool? _inst;

    readonly Node _soundGo;
    readonly AudioSource _asMusic;
    readonly AudioSource _asSfx;

    public static SoundTool inst => _inst is { _soundGo.IsDisposed: false } ? _inst : _inst = new SoundTool();

    internal SoundTool()
    {
        _soundGo = new Node("Sound");
        SceneManager.DontDestroyOnLoad(_soundGo);
        _asMusic = _soundGo.AddBehaviour(new AudioSource { Group = AudioGroup.Music, Loop = true });
        _asSfx = _soundGo.AddBehaviour(new AudioSource { Group = AudioGroup.Effects });
        musicMute = PreferenceStore.GetInt(PREFS_KEY_MUSIC_MUTE) == 1;
        sfxMute = PreferenceStore.GetInt(PREFS_KEY_SFX_MUTE) == 1;
        _asMusic.Mute = musicMute;
        _asSfx.Mute = sfxMute;
        if (sfxMute) Button.ClickSoundsOn = false;
    }

    /// <summary>Forgets the instance, so that the next use starts as the game does (tests).</summary>
    internal static void Restart()
    {
        _inst?._soundGo.Dispose();
        _inst?.Dispose();
        _inst = null;
    }

    public bool musicMute { get; private set; }

    public bool sfxMute { get; private set; }

    public AudioGroup sfxMixer { get => _asSfx.Group; set => _asSfx.Group = value; }

    public AudioGroup musicMixer { get => _asMusic.Group; set => _asMusic.Group = value; }

    /// <summary>Plays the clip at the path once, over any effect still playing; a missing clip is logged.</summary>
    public void PlaySoundEffect(string path)
    {
        if (sfxMute) return;
        AssetManager.LoadResource<AudioClip>(path, PlaySoundEffect, false);
    }

    public void PlaySoundEffect(AudioClip? audioClip)
    {
        if (sfxMute || audioClip == null) return;
        _asSfx.PlayOneShot(audioClip);
    }

    public void PlayBGM(string path, float volume, bool isAysnc)
    {
        if (musicMute) return;
        _asMusic.Stop();
        AssetManager.LoadResource<AudioClip>(path, clip =>
        {
            if (clip != null) StartMusic(clip, volume);
        }, isAysnc);
    }

    public void PlayBGM(AudioClip audioClip, float volume)
    {
        if (_asMusic.Mute) return;
        _asMusic.Stop();
        StartMusic(audioClip, volume);
    }

    void StartMusic(AudioClip clip, float volume)
    {
        _asMusic.Clip = clip;
        _asMusic.Loop = true;
        _asMusic.Volume = volume;
        _asMusic.Play();
    }

    public void StopBGM() => _asMusic.Stop();

    public void PauseBGM() => _asMusic.Pause();

    public void UnPauseBGM() => _asMusic.UnPause();

    /// <summary>Whether music is playing (also while paused).</summary>
    public bool IsBGMPlaying => _asMusic.IsPlaying;

    public void SwitchSfxMute()
    {
        sfxMute = !sfxMute;
        _asSfx.Mute = sfxMute;
        Button.ClickSoundsOn = !sfxMute;
        PreferenceStore.SetInt(PREFS_KEY_SFX_MUTE, sfxMute ? 1 : 0);
        SendEvent(SoundEvent.MUTE_UPDATE);
    }

    public void SwitchMusixMute()
    {
        musicMute = !musicMute;
        _asMusic.Mute = musicMute;
        PreferenceStore.SetInt(PREFS_KEY_MUSIC_MUTE, musicMute ? 1 : 0);
        SendEvent(SoundEvent.MUTE_UPDATE);
    }

    /// <summary>Both switches, one event each.</summary>
    public void SwitchMute()
    {
        SwitchSfxMute();
        SwitchMusixMute();
    }

    public bool IsMute() => sfxMute && musicMute;

    // Sounds by number are not used: the effects are played by path.
    public int LoadSound(string soundName, string audioFormat) => 0;

    public void PlaySound(int soundId) { }

    public void PlaySound(int soundId, float volume) { }

    public void PlaySound(int soundId, float leftVolume, float rightVolume, int priority, int loop, float rate) { }

    public void UnloadSound(int soundId) { }
}
