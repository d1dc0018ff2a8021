using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ponder.Engine.Audio;
using Ponder.Engine.Logging;
using SDL;
using static SDL.SDL3;

namespace Ponder.Desktop;

/// <summary>
/// Feeds the mixer to the system's default audio device. The device asks for samples on its own
/// thread, so sound goes on smoothly even when a frame is slow.
/// </summary>
sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    const int FallbackRate = 48_000;

    GCHandle _self;
    SDL_AudioStream* _stream;
    float[] _buffer = new float[4096];

    SdlAudioOutput(int rate)
    {
        Mixer = new AudioMixer(rate);
        _self = GCHandle.Alloc(this);
    }

    public AudioMixer Mixer { get; }

    public bool IsAvailable => true;

    /// <summary>An output on the default device, or null (and a line in the log) when there is none.</summary>
    public static SdlAudioOutput? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return null;
        }
        SDL_AudioSpec preferred;
        int frames;
        int rate = SDL_GetAudioDeviceFormat(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &preferred, &frames) && preferred.freq > 0
            ? preferred.freq
            : FallbackRate;
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = rate };
        var output = new SdlAudioOutput(rate);
        // The stream opens paused, so the device asks for nothing before it is known here.
        output._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Feed, GCHandle.ToIntPtr(output._self));
        if (output._stream == null)
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            output.Dispose();
            return null;
        }
        SDL_ResumeAudioStreamDevice(output._stream);
        Log.Info($"Sound at {rate} Hz");
        return output;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr self, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        try
        {
            if (additionalBytes <= 0 || GCHandle.FromIntPtr(self).Target is not SdlAudioOutput output) return;
            output.Fill(stream, additionalBytes);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    void Fill(SDL_AudioStream* stream, int bytes)
    {
        int samples = bytes / sizeof(float) / AudioMixer.Channels * AudioMixer.Channels;
        if (_buffer.Length < samples) _buffer = new float[samples];
        var span = _buffer.AsSpan(0, samples);
        Mixer.Mix(span);
        fixed (float* p = span) SDL_PutAudioStreamData(stream, (IntPtr)p, samples * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream != null) SDL_DestroyAudioStream(_stream);
        _stream = null;
        if (_self.IsAllocated) _self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
