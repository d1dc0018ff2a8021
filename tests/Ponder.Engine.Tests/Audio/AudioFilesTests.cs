/*
 * Runs real MP3, AAC and WAV tones through AudioFiles.Decode, which yields all samples at once,
 * and AudioFiles.Stream, whose clip is read only while an AudioMixer plays it. Streamed clips
 * expose no samples, so they are judged by what the mixer writes: its pitch, its match with the
 * decoded samples and the voice's position. CountingTone stands in for a file where the tests must
 * see how far a stream was read and when it was disposed. The remaining tests cover files that are
 * damaged or deleted and an absent AAC library.
 */
using Ponder.Engine.Audio;

namespace Ponder.Engine.Tests.Audio;

/// <summary>MP3, AAC and WAV files, decoded whole and streamed, from the short tones in Audio/Sounds.</summary>
public class AudioFilesTests
{
    const double ToneSeconds = 0.5;

    static string Sound(string file) => Path.Combine(AppContext.BaseDirectory, "Audio", "Sounds", file);

    /// <summary>The pitch of the left channel, from its rising zero crossings over the middle of the sound.</summary>
    static double Pitch(ReadOnlySpan<float> samples, int channels, int rate)
    {
        // Only the middle three fifths is measured, so that fades and codec padding at the ends do
        // not disturb the count. Positions are in frames and are multiplied by the channel count
        // to reach the left sample.
        int frames = samples.Length / channels, from = frames / 5, to = frames * 4 / 5;
        int first = -1, last = -1, rises = 0;
        for (int i = from + 1; i < to; i++)
        {
            if (!(samples[(i - 1) * channels] < 0 && samples[i * channels] >= 0)) continue;
            // The first crossing only marks the start, so rises counts whole periods, not
            // crossings. Ten periods spanning 1000 frames at 44100 give 10 * 44100 / 1000 = 441
            // Hz.
            if (first < 0) first = i;
            else rises++;
            last = i;
        }
        // Fewer than two crossings make no period; returning 0 avoids dividing by zero and fails
        // the pitch checks.
        return rises == 0 ? 0 : (double)rises * rate / (last - first);
    }

    public static TheoryData<string, AudioFormat, int, double> Tones => new()
    {
        { "tone440.mp3", AudioFormat.Mp3, 1, 440 },
        { "tone660.aac", AudioFormat.Aac, 2, 660 },
        { "tone550.wav", AudioFormat.Wav, 1, 550 },
    };

    [Theory]
    [MemberData(nameof(Tones))]
    public void A_file_decodes_whole_to_its_length_and_pitch(string file, AudioFormat format, int channels, double hz)
    {
        var clip = AudioFiles.Decode(file, format, File.ReadAllBytes(Sound(file)));

        Assert.False(clip.IsStreamed);
        Assert.Equal(channels, clip.Channels);
        Assert.Equal(44100, clip.SampleRate);
        // The upper margin is wider because compressed formats work in fixed-size frames and may
        // come out padded.
        Assert.InRange(clip.Seconds, ToneSeconds - 0.01, ToneSeconds + 0.1);
        Assert.InRange(Pitch(clip.Samples, channels, clip.SampleRate), hz * 0.98, hz * 1.02);
        Assert.InRange(clip.Samples.ToArray().Max(MathF.Abs), 0.05f, 1f);
    }

    [Theory]
    [MemberData(nameof(Tones))]
    public void A_streamed_file_holds_no_samples_and_plays_at_the_mixers_rate(string file, AudioFormat format, int channels, double hz)
    {
        const int rate = 48000;
        var clip = AudioFiles.Stream(file, format, Sound(file));
        var mixer = new AudioMixer(rate);

        Assert.True(clip.IsStreamed);
        Assert.Throws<InvalidOperationException>(() => clip.Samples.Length);
        Assert.Equal(channels, clip.Channels);
        Assert.InRange(clip.Seconds, ToneSeconds - 0.01, ToneSeconds + 0.1);
        var voice = mixer.Play(clip, AudioGroup.Music);
        // The mixer writes interleaved stereo whatever the clip's channels, hence the factor 2
        // here and the 2 passed to Pitch. The buffer is sized at the mixer's 48000, so it spans
        // the clip's length only if the stream is resampled.
        var heard = new float[(int)(clip.Seconds * rate) * 2];
        mixer.Mix(heard);

        Assert.InRange(Pitch(heard, 2, rate), hz * 0.98, hz * 1.02);
        Assert.InRange(voice.Position, clip.Seconds - 0.01, clip.Seconds);
        // The first mix stops right about the end of the clip; these further 1024 frames carry the
        // voice past it.
        mixer.Mix(new float[2048]);
        Assert.False(voice.IsPlaying);
    }

    [Theory]
    [MemberData(nameof(Tones))]
    public void A_streamed_file_seeks_and_loops(string file, AudioFormat format, int channels, double _)
    {
        const int rate = 44100;
        var clip = AudioFiles.Stream(file, format, Sound(file));
        var whole = AudioFiles.Decode(file, format, File.ReadAllBytes(Sound(file)));
        var mixer = new AudioMixer(rate);
        var voice = mixer.Play(clip, AudioGroup.Music, loop: true);

        voice.Seek(0.25);
        var heard = new float[4096 * 2];
        mixer.Mix(heard);
        // 4096 frames were mixed after the seek, so the position must have moved by about that
        // many, with some slack on both sides.
        Assert.InRange(voice.Position, 0.25 + 4000.0 / rate, 0.25 + 4200.0 / rate);
        // After the fade in, the streamed samples are the decoded ones.
        int at = (int)(0.25 * rate);
        for (int i = 1000; i < 4000; i += 250) Assert.Equal(whole.Samples[(at + i) * channels], heard[i * 2], 0.001f);

        // A whole length later it has gone round once and is where it was.
        var rest = new float[clip.Frames * 2];
        // Mixing exactly clip.Frames frames brings a looping voice back to the position it had
        // before, 4096 frames past the seek point.
        mixer.Mix(rest);
        Assert.True(voice.IsPlaying);
        Assert.Equal(0.25 + 4096.0 / rate, voice.Position, 0.001);
        // The number of frames left before the end when this mix began, and so the place in rest
        // where the second round starts. For a clip of 22050 frames it would be 22050 - (11025 +
        // 4096) = 6929.
        int wrap = clip.Frames - (at + 4096);
        for (int i = 2000; i < 4000; i += 250) Assert.Equal(whole.Samples[i * channels], rest[(wrap + i) * 2], 0.001f);
    }

    [Fact]
    public void A_streamed_file_that_has_gone_since_it_was_loaded_plays_as_nothing()
    {
        var path = Path.Combine(Path.GetTempPath(), $"gone-{Guid.NewGuid():N}.mp3");
        File.Copy(Sound("tone440.mp3"), path);
        var clip = AudioFiles.Stream("gone", AudioFormat.Mp3, path);
        var mixer = new AudioMixer(44100);
        var playing = mixer.Play(clip, AudioGroup.Music);
        File.Delete(path);

        // The clip still exists but its file does not; Play must return a voice that is already
        // finished instead of throwing.
        var late = mixer.Play(clip, AudioGroup.Music);
        // 2048 frames are about 46 ms, well short of the tone, so the earlier voice cannot have
        // ended by itself.
        mixer.Mix(new float[4096]);

        Assert.False(late.IsPlaying);
        // A voice that opened the file before it went plays on.
        Assert.True(playing.IsPlaying);
    }

    /// <summary>A long tone made as it is read, which counts how much of it has been asked for.</summary>
    sealed class CountingTone(double seconds, int rate, double hz) : IAudioStream
    {
        long _at;

        /// <summary>
        /// Only ever grows: a Seek moves _at but takes nothing off this count.
        /// </summary>
        public long FramesRead { get; private set; }

        public bool Disposed { get; private set; }

        public int Channels => 1;

        public int SampleRate => rate;

        public long Frames => (long)(seconds * rate);

        /// <summary>
        /// Returns fewer frames than asked for near the end and 0 once there. With one channel,
        /// buffer positions and frames are the same. The phase comes from the absolute frame, so
        /// the tone runs on smoothly from one read to the next.
        /// </summary>
        public int Read(Span<float> buffer)
        {
            int n = (int)Math.Min(buffer.Length, Frames - _at);
            for (int i = 0; i < n; i++) buffer[i] = 0.5f * (float)Math.Sin(2 * Math.PI * hz * (_at + i) / rate);
            _at += n;
            FramesRead += n;
            return n;
        }

        /// <summary>
        /// Clamping keeps Frames - _at from going negative in Read.
        /// </summary>
        public void Seek(long frame) => _at = Math.Clamp(frame, 0, Frames);

        public void Dispose() => Disposed = true;
    }

    [Fact]
    public void A_streamed_clip_is_decoded_only_as_far_as_it_has_played_and_each_voice_has_its_own_stream()
    {
        var tones = new List<CountingTone>();
        // The factory runs once for each voice that starts, not when the clip is made. The list
        // therefore holds the streams in the order of the Play calls, and tones[0] belongs to the
        // first voice.
        var clip = AudioClip.Streamed("long", 1, 22050, 22050 * 600, () =>
        {
            var tone = new CountingTone(600, 22050, 300);
            tones.Add(tone);
            return tone;
        });
        var mixer = new AudioMixer(44100);

        var first = mixer.Play(clip, AudioGroup.Music);
        mixer.Play(clip, AudioGroup.Effects);
        var heard = new float[44100 * 2];
        mixer.Mix(heard);

        Assert.Equal(2, tones.Count);
        Assert.Equal(600, clip.Seconds, 3);
        // One second of a ten-minute track, read a block at a time.
        Assert.All(tones, t => Assert.InRange(t.FramesRead, 22050, 22050 + 8192));
        Assert.InRange(Pitch(heard, 2, 44100), 294, 306);
        first.Stop();
        // Stop only begins a fade, so the stream is released during a later mix, not by Stop
        // itself.
        mixer.Mix(new float[2048]);
        Assert.True(tones[0].Disposed);
        Assert.False(tones[1].Disposed);
    }

    public static TheoryData<string, AudioFormat, byte[]> Damaged()
    {
        var mp3 = File.ReadAllBytes(Sound("tone440.mp3"));
        var aac = File.ReadAllBytes(Sound("tone660.aac"));
        var wav = File.ReadAllBytes(Sound("tone550.wav"));
        // The damage goes into a copy because the intact bytes are used by other cases below.
        var badFrame = (byte[])aac.Clone();
        // The second frame's header no longer starts with the frame mark.
        int second = ((aac[3] & 0x3) << 11) | (aac[4] << 3) | (aac[5] >> 5);
        // The frame length in an ADTS header has 13 bits spread over bytes 3 to 5; low bits 0,
        // then 0x20 and 0xE0, would give 256 + 7 = 263. As the first frame starts at 0, its length
        // is the offset of the second.
        badFrame[second] = 0;
        return new()
        {
            { "empty", AudioFormat.Mp3, [] },
            { "noise", AudioFormat.Mp3, [.. Enumerable.Range(0, 3000).Select(i => (byte)(i * 37 % 251))] },
            { "text", AudioFormat.Mp3, "not a sound at all"u8.ToArray() },
            { "wav as mp3", AudioFormat.Mp3, [.. "RIFF"u8, .. new byte[64]] },
            { "mp3 as aac", AudioFormat.Aac, mp3 },
            { "aac header only", AudioFormat.Aac, aac[..7] },
            { "aac damaged frame", AudioFormat.Aac, badFrame },
            { "aac as wav", AudioFormat.Wav, aac },
            { "wav cut in its format", AudioFormat.Wav, wav[..30] },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_fails_to_load_with_what_is_wrong(string what, AudioFormat format, byte[] bytes)
    {
        var path = Path.Combine(Path.GetTempPath(), $"damaged-{Guid.NewGuid():N}");
        File.WriteAllBytes(path, bytes);
        // The delete inside the try is itself a check that no handle is left open; the one in
        // finally only cleans up when an assertion fails before it.
        try
        {
            var whole = Assert.Throws<InvalidDataException>(() => AudioFiles.Decode(what, format, bytes));
            var streamed = Assert.Throws<InvalidDataException>(() => AudioFiles.Stream(what, format, path));

            Assert.StartsWith($"Cannot read the sound '{what}': ", whole.Message);
            // Both ways of loading must report the same fault in the same words, including the
            // reason after the prefix.
            Assert.Equal(whole.Message, streamed.Message);
            // The file is closed again, so that it can go.
            File.Delete(path);
        }
        finally
        {
            if (File.Exists(path)) File.Delete(path);
        }
    }

    [Fact]
    public void Without_the_aac_decoder_library_an_aac_file_fails_with_the_reason_and_an_mp3_still_plays()
    {
        // The override is static, so it must be reset in the finally block, or AAC tests run later
        // would look for the absent library as well.
        Faad.LibraryOverride = "libfaad-absent.so.9";
        try
        {
            var e = Assert.Throws<NotSupportedException>(() => AudioFiles.Decode("tone660.aac", AudioFormat.Aac, File.ReadAllBytes(Sound("tone660.aac"))));
            Assert.Equal("AAC audio cannot be decoded on this machine: the shared library libfaad-absent.so.9 is not installed", e.Message);
            Assert.True(AudioFiles.Stream("tone440.mp3", AudioFormat.Mp3, Sound("tone440.mp3")).Seconds > 0);
        }
        finally
        {
            Faad.LibraryOverride = null;
        }
    }
}
