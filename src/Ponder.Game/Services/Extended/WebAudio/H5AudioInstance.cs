using Ponder.Engine.Audio;
using Ponder.Engine.Host;
using Ponder.Engine.Scene;

namespace Kestro;

public enum H5AudioActionType { Play = 1, Stop = 2, Pause = 3, Seek = 4, SetVolume = 5, SetLoop = 6 }

/// <summary>An operation that waits for its sound; <see cref="Param"/> is the position of a seek.</summary>
public readonly record struct H5AudioActionData(H5AudioActionType ActionType, object? Param);

/// <summary>One sound played on the engine's mixer: it plays, pauses, resumes, stops and seeks its one voice.</summary>
public sealed class H5AudioSource
{
    AudioVoice? _voice;
    float _volume = 1;
    bool _loop;

    public AudioClip? clip { get; set; }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = value;
            if (_voice != null) _voice.Volume = value;
        }
    }

    public bool loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice != null) _voice.Loop = value;
        }
    }

    public bool isPlaying => _voice is { IsPlaying: true, IsPaused: false };

    /// <summary>Seconds into the sound; 0 once stopped.</summary>
    public float time
    {
        get => (float)(_voice?.Position ?? 0);
        set => _voice?.Seek(value);
    }

    static AudioMixer? Mixer => HostServices.HasHost ? HostServices.Current.Audio.Mixer : null;

    /// <summary>Starts the sound from its beginning.</summary>
    public void Play()
    {
        _voice?.Stop();
        _voice = clip != null && Mixer is { } mixer ? mixer.Play(clip, _loop ? AudioGroup.Music : AudioGroup.Effects, _volume, _loop) : null;
    }

    public void Pause() => _voice?.Pause();

    public void UnPause() => _voice?.Resume();

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }
}

/// <summary>
/// The player of one URL. Operations that arrive before its sound is loaded wait in a queue and run in order
/// when it arrives.
/// </summary>
public sealed class H5AudioInstance : Behaviour
{
    public string Url = "";
    public H5AudioSource AudioSource = new();
    public bool IsLong;
    public readonly Queue<H5AudioActionData> AcQueue = new();
    bool _isPause;

    public static H5AudioInstance CreateInstance(string url, bool isLong, Node parent)
    {
        var node = parent.AddChild(new Node("H5AudioInstance-" + FileNameOf(url)));
        var instance = node.AddBehaviour<H5AudioInstance>();
        instance.Url = url;
        instance.IsLong = isLong;
        return instance;
    }

    static string FileNameOf(string url) =>
        Path.GetFileName(Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.AbsolutePath : url);

    public bool Ready => AudioSource.clip != null;

    public void BindClip(AudioClip clip)
    {
        AudioSource.clip = clip;
        while (AcQueue.TryDequeue(out var action))
        {
            switch (action.ActionType)
            {
                case H5AudioActionType.Play: Play(); break;
                case H5AudioActionType.Stop: Stop(); break;
                case H5AudioActionType.Pause: Pause(); break;
                case H5AudioActionType.Seek: Seek((float)action.Param!); break;
                case H5AudioActionType.SetVolume: SetVolume((float)action.Param!); break;
                case H5AudioActionType.SetLoop: SetLoop((bool)action.Param!); break;
            }
        }
    }

    /// <summary>Resumes a paused sound, else starts it at 0.</summary>
    public void Play()
    {
        if (!Ready)
        {
            AcQueue.Enqueue(new(H5AudioActionType.Play, null));
            return;
        }
        if (_isPause) AudioSource.UnPause();
        else AudioSource.Play();
        _isPause = false;
    }

    public void Pause()
    {
        if (!Ready)
        {
            AcQueue.Enqueue(new(H5AudioActionType.Pause, null));
            return;
        }
        AudioSource.Pause();
        _isPause = true;
    }

    public void Stop()
    {
        if (!Ready)
        {
            AcQueue.Enqueue(new(H5AudioActionType.Stop, null));
            return;
        }
        AudioSource.Stop();
        _isPause = false;
    }

    /// <summary>Only a playing sound moves; a stopped or paused one ignores the seek.</summary>
    public void Seek(float time)
    {
        if (!Ready)
        {
            AcQueue.Enqueue(new(H5AudioActionType.Seek, time));
            return;
        }
        if (AudioSource.isPlaying) AudioSource.time = time;
    }

    public void SetVolume(float volume) => AudioSource.volume = volume;

    public void SetLoop(bool loop) => AudioSource.loop = loop;

    public bool IsPlaying => Ready && AudioSource.isPlaying;

    public float GetVolume() => AudioSource.volume;

    public float GetCurrentTime() => Ready ? AudioSource.time : -1;

    public float GetClipLength() => Ready ? (float)AudioSource.clip!.Seconds : -1;

    public void DestroyInstance()
    {
        AudioSource.Stop();
        AudioSource.clip = null;
        Node.Dispose();
    }
}
