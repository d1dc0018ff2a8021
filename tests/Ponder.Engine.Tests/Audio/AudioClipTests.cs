/*
 * Checks that AudioClip.FromWav turns WAV bytes into float samples, that it refuses damaged input,
 * and that AudioClip.At changes the sample rate. The decoding cases sit in theory tables whose
 * bytes come mostly from the Wav helper, with Floats and Without for the shapes it does not make.
 * The resampling tests skip the decoder: Sine builds a clip directly, At converts it, and the zero
 * crossings and peak of the result are measured. Sine is internal because the mixer tests use it
 * too.
 */
using System.Buffers.Binary;
using Ponder.Engine.Audio;

namespace Ponder.Engine.Tests.Audio;

public class AudioClipTests
{
    /// <summary>
    /// Integer samples are scaled by half their range: 16384 / 32768 is 0.5, the unsigned 8-bit 192
    /// is (192 - 128) / 128 = 0.5, and the 24-bit 0x400000 / 0x800000 is 0.5. Floats past full
    /// scale are clamped, and NaN becomes 0.
    /// </summary>
    public static TheoryData<string, byte[], int, int, float[]> Files => new()
    {
        { "16-bit mono", Wav.Pcm16(44100, 1, 0, 16384, -32768), 1, 44100, [0, 0.5f, -1] },
        { "16-bit stereo", Wav.Pcm16(22050, 2, 32767, -16384), 2, 22050, [32767 / 32768f, -0.5f] },
        { "float stereo", Wav.Float32(48000, 2, 0.25f, -0.75f, 1, 0), 2, 48000, [0.25f, -0.75f, 1, 0] },
        { "float out of range", Wav.Float32(8000, 1, 3f, float.NaN), 1, 8000, [1, 0] },
        { "8-bit", Wav.File(Wav.Format(1, 1, 11025, 8), [128, 192, 0]), 1, 11025, [0, 0.5f, -1] },
        { "24-bit", Wav.File(Wav.Format(1, 1, 96000, 24), [0, 0, 0x40, 0, 0, 0x80]), 1, 96000, [0.5f, -1] },
        { "extensible float", Wav.File(Wav.Format(0, 1, 48000, 32, extensibleCode: 3), Floats(0.5f)), 1, 48000, [0.5f] },
        {
            "odd chunk before the format",
            Wav.File(Wav.Format(1, 1, 44100, 16), [0, 0x40], ("LIST", [1, 2, 3])), 1, 44100, [0.5f]
        },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Decodes_the_common_formats(string what, byte[] wav, int channels, int rate, float[] expected)
    {
        var clip = AudioClip.FromWav(what, wav);

        Assert.Equal(channels, clip.Channels);
        Assert.Equal(rate, clip.SampleRate);
        Assert.Equal(expected, clip.Samples.ToArray());
    }

    [Fact]
    public void A_data_size_past_the_end_takes_the_whole_frames_that_are_there()
    {
        var wav = Wav.Pcm16(44100, 2, 100, 200, 300, 400);
        // With no chunk after the data, its size field lies just before the 8 sample bytes, hence
        // Length - 8 - 4. Cutting two bytes afterwards leaves 6, which is one whole 4-byte stereo
        // frame and half of another that must be dropped.
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(wav.Length - 8 - 4), 0x7FFF_FFFF);
        Array.Resize(ref wav, wav.Length - 2);

        var clip = AudioClip.FromWav("streamed", wav);

        Assert.Equal(1, clip.Frames);
    }

    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "not a WAV file", "RIFF\0\0\0\0AVI "u8.ToArray() },
        { "empty", [] },
        { "no format chunk", Wav.File([], [])[..12] },
        { "samples before their format", Without("fmt ", Wav.Pcm16(44100, 1, 1, 2)) },
        { "three channels", Wav.File(Wav.Format(1, 3, 44100, 16), new byte[6]) },
        { "12-bit samples", Wav.File(Wav.Format(1, 1, 44100, 12), new byte[4]) },
        { "ADPCM", Wav.File(Wav.Format(2, 1, 44100, 4), new byte[4]) },
        { "format cut short", Wav.File(new byte[10], new byte[4]) },
        { "zero sample rate", Wav.File(Wav.Format(1, 1, 0, 16), new byte[4]) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_refused_with_its_name(string what, byte[] wav)
    {
        var e = Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("sounds/click.wav", wav));
        Assert.Contains("sounds/click.wav", e.Message);
        _ = what; // names the case in the list
    }

    [Theory]
    [InlineData(44100, 48000, 1000)]
    [InlineData(22050, 48000, 3000)]
    [InlineData(48000, 44100, 5000)]
    public void Resampling_keeps_pitch_length_and_loudness(int from, int to, double hz)
    {
        var clip = Sine(from, hz, seconds: 0.5);

        var at = clip.At(to);

        Assert.Equal(to, at.SampleRate);
        Assert.Equal(clip.Seconds, at.Seconds, 3);
        // A sine crosses zero twice a cycle, so 1000 Hz over half a second gives about 1000
        // crossings, and 1000 / 2 / 0.5 is the pitch again.
        Assert.InRange(ZeroCrossings(at) / 2 / at.Seconds, hz * 0.99, hz * 1.01);
        var middle = at.Samples[(at.Frames / 4)..(at.Frames * 3 / 4)].ToArray();
        Assert.InRange(middle.Max(), 0.49f, 0.51f);
        // Asking for the same rate again must hand back the same object, not convert anew.
        Assert.Same(at, clip.At(to));
    }

    [Fact]
    public void Lowering_the_rate_filters_out_tones_the_new_rate_cannot_carry()
    {
        // A rate of 22050 carries tones only up to 11025 Hz. Unfiltered, 15000 Hz would fold back
        // to an audible 22050 - 15000 = 7050 Hz at the full 0.5 amplitude.
        var high = Sine(48000, 15000, seconds: 0.2).At(22050);

        var middle = high.Samples[(high.Frames / 4)..(high.Frames * 3 / 4)].ToArray();
        Assert.True(middle.Max(MathF.Abs) < 0.05f, $"peak {middle.Max(MathF.Abs)}");
    }

    internal static AudioClip Sine(int rate, double hz, double seconds, float amplitude = 0.5f)
    {
        var s = new float[(int)(rate * seconds)];
        for (int i = 0; i < s.Length; i++) s[i] = amplitude * (float)Math.Sin(2 * Math.PI * hz * i / rate);
        return new AudioClip($"sine {hz}", s, 1, rate);
    }

    static int ZeroCrossings(AudioClip clip)
    {
        int n = 0;
        var s = clip.Samples;
        for (int i = 1; i < s.Length; i++)
            if (s[i - 1] < 0 && s[i] >= 0 || s[i - 1] >= 0 && s[i] < 0) n++;
        return n;
    }

    static byte[] Floats(params float[] values)
    {
        var b = new byte[values.Length * 4];
        for (int i = 0; i < values.Length; i++) BinaryPrimitives.WriteSingleLittleEndian(b.AsSpan(i * 4), values[i]);
        return b;
    }

    /// <summary>The file with one chunk's name changed so that it is skipped.</summary>
    static byte[] Without(string id, byte[] wav)
    {
        // Renames the first match in the caller's own array. The id must be present, since an
        // index of -1 would throw, and the new name has four bytes like the old, so the chunk
        // sizes still hold.
        int at = wav.AsSpan().IndexOf(System.Text.Encoding.ASCII.GetBytes(id));
        "junk"u8.CopyTo(wav.AsSpan(at));
        return wav;
    }
}
