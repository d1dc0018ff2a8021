namespace Ponder.Engine.Audio;

/// <summary>The kinds of sound file that the engine reads.</summary>
public enum AudioFormat { Wav, Mp3, Aac }

/// <summary>
/// Reads sound files of every kind the engine knows, either decoded whole into memory or streamed: opened now
/// and decoded while they play, for long tracks. A damaged file fails with <see cref="InvalidDataException"/>;
/// a kind that this machine cannot decode fails with <see cref="NotSupportedException"/> that says why.
/// </summary>
public static class AudioFiles
{
    /// <summary>Decodes a whole file's bytes.</summary>
    public static AudioClip Decode(string name, AudioFormat format, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (format == AudioFormat.Wav) return AudioClip.FromWav(name, bytes);
        using var stream = Open(name, format, new MemoryStream(bytes, writable: false));
        return ReadAll(name, stream);
    }

    /// <summary>A clip that reads the file as it plays, each voice through a stream of its own. The file is checked and measured now.</summary>
    public static AudioClip Stream(string name, AudioFormat format, string path)
    {
        int channels, rate;
        long frames;
        using (var probe = Open(name, format, File.OpenRead(path)))
            (channels, rate, frames) = (probe.Channels, probe.SampleRate, probe.Frames);
        if (frames > int.MaxValue) throw Damaged(name, "it is too long to play");
        return AudioClip.Streamed(name, channels, rate, (int)frames, () => Open(name, format, File.OpenRead(path), frames));
    }

    static IAudioStream Open(string name, AudioFormat format, Stream source, long? frames = null) => format switch
    {
        AudioFormat.Mp3 => new Mp3Stream(name, source, frames),
        AudioFormat.Aac => new AacStream(name, source),
        _ => new WavStream(name, source),
    };

    static AudioClip ReadAll(string name, IAudioStream stream)
    {
        var samples = new List<float>((int)Math.Min(stream.Frames * stream.Channels, 1 << 24));
        var block = new float[8192 * stream.Channels];
        int read;
        while ((read = stream.Read(block)) > 0) samples.AddRange(block.AsSpan(0, read));
        if (samples.Count == 0) throw Damaged(name, "no frame of it could be decoded");
        return new AudioClip(name, samples.ToArray(), stream.Channels, stream.SampleRate);
    }

    internal static InvalidDataException Damaged(string name, string why) => new($"Cannot read the sound '{name}': {why}.");
}
