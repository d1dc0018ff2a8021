/*
 * Drives AudioMixer without a sound device by asking it for blocks of stereo samples and looking
 * at the values and at the state of the voices. Time moves only through Mix, so a stop, pause,
 * mute or suspension shows its effect in the blocks mixed after it. Most clips are constant
 * levels, which makes the expected output a plain sum and any jump visible to LargestStep. The
 * last tests do the same through NullAudioOutput, whose Advance takes seconds instead of a buffer.
 */
using Ponder.Engine.Audio;

namespace Ponder.Engine.Tests.Audio;

public class AudioMixerTests
{
    const int Rate = 8000;
    /// <summary>
    /// The length of a gain fade in frames at the test rate; a voice of level v may change by at
    /// most v / Fade from one frame to the next.
    /// </summary>
    static readonly int Fade = (int)(AudioMixer.FadeSeconds * Rate);

    static AudioClip Constant(float value, double seconds, string name = "tone") =>
        new(name, Enumerable.Repeat(value, (int)(Rate * seconds)).ToArray(), 1, Rate);

    /// <summary>
    /// Moves the mixer on by the given time and returns the interleaved result, so [^2] is the last
    /// left sample and [^1] the last right one.
    /// </summary>
    static float[] Mix(AudioMixer mixer, double seconds)
    {
        var buffer = new float[(int)(seconds * Rate) * 2];
        mixer.Mix(buffer);
        return buffer;
    }

    static float LargestStep(float[] stereo)
    {
        float step = 0;
        // Compares samples two apart, which are neighbours in the same channel; adjacent ones
        // would measure the difference between left and right.
        for (int i = 2; i < stereo.Length; i++) step = MathF.Max(step, MathF.Abs(stereo[i] - stereo[i - 2]));
        return step;
    }

    [Fact]
    public void Overlapping_voices_add_up_in_both_channels()
    {
        var mixer = new AudioMixer(Rate);
        mixer.PlayEffect(Constant(0.2f, 1));
        mixer.PlayEffect(Constant(0.3f, 1), volume: 0.5f);
        // Silent on the left and 0.1 on the right, so that mixed-up or merged channels would show
        // in the two sums below.
        mixer.Play(new AudioClip("right", Enumerable.Repeat(new[] { 0f, 0.1f }, Rate).SelectMany(x => x).ToArray(), 2, Rate), AudioGroup.Music);

        var out_ = Mix(mixer, 0.1);

        Assert.Equal(0.2f + 0.15f, out_[^2], 4);
        Assert.Equal(0.2f + 0.15f + 0.1f, out_[^1], 4);
    }

    [Fact]
    public void A_loud_sum_is_rounded_off_below_full_scale_and_a_quiet_one_passes_unchanged()
    {
        var mixer = new AudioMixer(Rate);
        // Six voices at 0.9 add up to 5.4, far beyond full scale.
        for (int i = 0; i < 6; i++) mixer.PlayEffect(Constant(0.9f, 1));

        var loud = Mix(mixer, 0.1);

        Assert.All(loud, s => Assert.InRange(s, -1f, 1f));
        Assert.True(loud[^1] > 0.99f);
        Assert.Equal(0.5f, AudioMixer.SoftClip(0.5f));
        Assert.Equal(-0.5f, AudioMixer.SoftClip(-0.5f));
        // The curve must lower 0.8 yet still rise from 0.76 to 0.8, so loud sounds are bent, not
        // cut flat.
        Assert.True(AudioMixer.SoftClip(0.8f) < 0.8f && AudioMixer.SoftClip(0.8f) > AudioMixer.SoftClip(0.76f));
    }

    [Fact]
    public void Starting_stopping_and_ending_fade_instead_of_jumping()
    {
        var mixer = new AudioMixer(Rate);
        var held = mixer.PlayEffect(Constant(0.8f, 1));
        // Lasts 400 frames, so it also ends within the first mix of 800 and its fade at the end is
        // checked too.
        mixer.PlayEffect(Constant(0.8f, 0.05, "short"));
        var start = Mix(mixer, 0.1);
        held.Stop();
        var stop = Mix(mixer, 0.1);

        // Both voices can fade in at once, each by 0.8 / Fade a frame, which gives the factor 2;
        // the 1 percent is for rounding.
        float allowed = 2 * 0.8f / Fade * 1.01f;
        Assert.True(LargestStep(start) <= allowed, $"start step {LargestStep(start)}");
        Assert.True(LargestStep(stop) <= allowed, $"stop step {LargestStep(stop)}");
        Assert.Equal(0, stop[^1]);
        Assert.False(held.IsPlaying);
        Assert.Empty(mixer.Voices);
    }

    [Fact]
    public void A_clip_ends_by_itself_and_a_looping_one_goes_round()
    {
        var mixer = new AudioMixer(Rate);
        var once = mixer.PlayEffect(Constant(0.1f, 0.05, "once"));
        // Music loops without being asked to: the 0.05 s clip goes round several times in the 0.2
        // s mixed below.
        var music = mixer.PlayMusic(Constant(0.1f, 0.05, "loop"));
        Assert.True(mixer.PlaysSound);

        var out_ = Mix(mixer, 0.2);

        Assert.False(once.IsPlaying);
        Assert.True(music.IsPlaying);
        Assert.Equal(0.1f, out_[^1], 4);
        Assert.Equal([music], mixer.Voices);
        Assert.False(mixer.PlaysSound);   // the music alone keeps nothing moving
    }

    [Fact]
    public void A_muted_group_is_silent_but_runs_on_and_the_other_is_heard()
    {
        var mixer = new AudioMixer(Rate);
        var effect = mixer.PlayEffect(Constant(0.4f, 1));
        mixer.PlayMusic(Constant(0.1f, 1));
        mixer.SetMuted(AudioGroup.Effects, true);

        var out_ = Mix(mixer, 0.1);

        Assert.True(mixer.IsMuted(AudioGroup.Effects));
        Assert.Equal(0.1f, out_[^1], 4);
        Assert.Equal(0.1, effect.Position, 2);
        // Muting may take the 0.4 effect away while the 0.1 music fades in, so the sum of both
        // levels bounds the step.
        Assert.True(LargestStep(out_) <= 0.5f / Fade * 1.01f);
        mixer.SetMuted(AudioGroup.Effects, false);
        Assert.Equal(0.5f, Mix(mixer, 0.1)[^1], 4);
    }

    [Fact]
    public void Paused_music_keeps_its_place_and_new_music_replaces_the_old()
    {
        var mixer = new AudioMixer(Rate);
        var first = mixer.PlayMusic(Constant(0.3f, 1, "first"));
        Mix(mixer, 0.1);
        mixer.PauseMusic();
        Assert.Equal(0, Mix(mixer, 0.2)[^1]);
        // Read only after a mix, because the voice still moves while it fades out; from then on
        // the place must not change at all.
        double held = first.Position;
        Mix(mixer, 0.2);
        Assert.Equal(held, first.Position);
        Assert.True(first.IsPaused);

        mixer.ResumeMusic();
        Assert.Equal(0.3f, Mix(mixer, 0.1)[^1], 4);

        var second = mixer.PlayMusic(Constant(0.2f, 1, "second"));
        Assert.Equal(0.2f, Mix(mixer, 0.1)[^1], 4);
        Assert.False(first.IsPlaying);
        Assert.Same(second, mixer.Music);
        mixer.StopMusic();
        // StopMusic starts a fade, and Music becomes null only once a mix has carried it to its
        // end.
        Mix(mixer, 0.1);
        Assert.Null(mixer.Music);
    }

    [Fact]
    public void A_suspended_mixer_fades_out_holds_every_voice_and_goes_on_when_released()
    {
        var mixer = new AudioMixer(Rate);
        var voice = mixer.PlayEffect(Constant(0.5f, 1));
        Mix(mixer, 0.1);
        mixer.Suspended = true;
        var fading = Mix(mixer, 0.1);
        // Taken after the fade has run out, as the voices advance until they are silent.
        double held = voice.Position;
        Assert.Equal(0, Mix(mixer, 0.3)[^1]);

        Assert.Equal(held, voice.Position);
        Assert.True(LargestStep(fading) <= 0.5f / Fade * 1.01f);
        mixer.Suspended = false;
        Assert.Equal(0.5f, Mix(mixer, 0.1)[^1], 4);
    }

    /// <summary>Silence passes without mixing, but the gains move on through it as they do under sound.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_sound_started_after_a_silent_fade_out_is_not_heard_and_after_the_fade_back_is_heard_whole(bool suspend, bool mute)
    {
        var mixer = new AudioMixer(Rate);
        mixer.Suspended = suspend;
        mixer.SetMuted(AudioGroup.Effects, mute);
        // With no voice playing, Mix returns false. The second of silence must still take the gain
        // down to zero, or the sound started next would be heard fading out.
        Assert.False(mixer.Mix(new float[Rate * 2]));

        var held = mixer.PlayEffect(Constant(0.5f, 1));
        Assert.All(Mix(mixer, 0.1), s => Assert.Equal(0, s));
        held.Stop();
        mixer.Suspended = false;
        mixer.SetMuted(AudioGroup.Effects, false);
        // The same the other way: the gain has to be back at full before the next sound starts, or
        // that sound would begin under a second fade.
        Mix(mixer, 1);

        mixer.PlayEffect(Constant(0.5f, 1));
        var first = new float[2 * Rate / 10];
        Assert.True(mixer.Mix(first));
        var fresh = new AudioMixer(Rate);
        fresh.PlayEffect(Constant(0.5f, 1));
        // 2 * 8000 / 10 is 1600 values, the same 0.1 s as the fresh mixer's block, and the two
        // must match exactly.
        Assert.Equal(Mix(fresh, 0.1), first);
    }

    [Fact]
    public void Volume_is_clamped_and_an_empty_clip_plays_nothing()
    {
        var mixer = new AudioMixer(Rate);
        var loud = mixer.PlayEffect(Constant(0.5f, 1), volume: 7);
        var broken = mixer.PlayEffect(Constant(0.5f, 1), volume: float.NaN);
        var empty = mixer.PlayEffect(new AudioClip("empty", [], 1, Rate));

        Assert.Equal(1, loud.Volume);
        Assert.Equal(0, broken.Volume);
        Assert.False(empty.IsPlaying);
        // Only the two clips with samples are held as voices, even though one of them has volume
        // 0.
        Assert.Equal(2, mixer.Voices.Count);
    }

    [Fact]
    public void A_clip_at_another_rate_plays_for_its_own_length()
    {
        var mixer = new AudioMixer(Rate);
        // The clip has 8000 frames at 16000 Hz. Played frame for frame at the mixer's 8000 Hz it
        // would last a whole second instead of half.
        var voice = mixer.PlayEffect(AudioClipTests.Sine(Rate * 2, 440, seconds: 0.5));

        Mix(mixer, 0.4);
        Assert.True(voice.IsPlaying);
        Mix(mixer, 0.2);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public async Task Sounds_started_from_another_thread_while_mixing_all_play()
    {
        var mixer = new AudioMixer(Rate);
        var started = 0;
        // The event can be raised on several threads at once, so a plain increment could lose
        // counts.
        mixer.VoiceStarted += _ => Interlocked.Increment(ref started);
        using var stop = new CancellationTokenSource();
        var device = Task.Run(() =>
        {
            var buffer = new float[64];
            while (!stop.IsCancellationRequested) mixer.Mix(buffer);
        });

        Parallel.For(0, 400, i => mixer.PlayEffect(Constant(0.01f, 0.01)));
        stop.Cancel();
        // The mixing task must have finished before the last mix, which then runs out whatever
        // voices are left; 0.1 s is ten times a clip's length.
        await device;
        Mix(mixer, 0.1);

        Assert.Equal(400, started);
        Assert.Empty(mixer.Voices);
    }

    [Fact]
    public void The_silent_output_advances_voices_by_the_time_it_is_given_and_records_what_started()
    {
        var output = new NullAudioOutput(Rate);
        var voice = output.Mixer.PlayEffect(Constant(0.5f, 0.1, "sounds/click"));
        output.Mixer.PlayMusic(Constant(0.2f, 0.1, "sounds/theme"));

        // Three frames of 1/60 s make 0.05 s, or 400 sample frames, half of each clip.
        for (int frame = 0; frame < 3; frame++) output.Advance(1 / 60.0);

        Assert.Equal(0.05, voice.Position, 3);
        // The peak is the sum of both voices, 0.5 + 0.2.
        Assert.InRange(output.LastPeak, 0.69f, 0.71f);
        output.Advance(0.1);
        Assert.False(voice.IsPlaying);
        Assert.Equal(["sounds/click", "sounds/theme"], output.Played);
        Assert.False(output.IsAvailable);
    }

    [Fact]
    public void The_silent_output_keeps_only_the_latest_names_of_what_started()
    {
        var output = new NullAudioOutput(Rate);
        var clip = Constant(0.1f, 0.01, "sounds/click");

        // Starts five more than are kept, so the oldest names must be dropped while the newest
        // stays at the end of the list.
        for (int i = 0; i < NullAudioOutput.KeptNames + 5; i++) output.Mixer.PlayEffect(clip);
        output.Mixer.PlayEffect(Constant(0.1f, 0.01, "sounds/last"));

        Assert.Equal(NullAudioOutput.KeptNames, output.Played.Count);
        Assert.Equal("sounds/last", output.Played[^1]);
    }
}
