/*
 * Tests sound effects, music and the two mute settings against the fixture's audio host, which
 * records what was played and mixes only when advanced. A generated WAV file serves as the clip
 * for effects and music alike. SoundTool is shared, so it is restarted before and after each test,
 * and a test that stores mutes does so before first touching the instance.
 */
using System.Buffers.Binary;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Sound;

namespace Ponder.Game.Tests.Framework;

public sealed class SoundToolTests : IDisposable
{
    readonly FrameworkFixture _f = new();

    public SoundToolTests()
    {
        _f.Write("Sound/Click.wav", Tone(0.05));
        SoundTool.Restart();
    }

    public void Dispose()
    {
        SoundTool.Restart();
        // Muting effects also turns off the buttons' click sounds through this static flag, which
        // would stay off for later tests.
        Ponder.Engine.Widgets.Button.ClickSoundsOn = true;
        _f.Dispose();
    }

    /// <summary>A short 16-bit mono tone.</summary>
    static byte[] Tone(double seconds, int rate = 8000)
    {
        // For 0.05 seconds at 8000 Hz this gives 400 samples, hence 800 bytes of data behind a
        // 44-byte header.
        int n = (int)(seconds * rate);
        var wav = new byte[44 + n * 2];
        "RIFF"u8.CopyTo(wav);
        // The RIFF size leaves out the first 8 bytes: 844 - 8 = 836, which is 36 + 800.
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(4), 36 + n * 2);
        "WAVEfmt "u8.CopyTo(wav.AsSpan(8));
        // The format chunk is 16 bytes long and says PCM, one channel, two bytes per sample frame
        // and 16 bits per sample.
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(28), rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(34), 16);
        "data"u8.CopyTo(wav.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(40), n * 2);
        // A step of 0.3 radians at 8000 Hz is a tone of about 382 Hz, at roughly a quarter of full
        // scale.
        for (int i = 0; i < n; i++)
            BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(44 + i * 2), (short)(8000 * Math.Sin(i * 0.3)));
        return wav;
    }

    [Fact]
    public void Effects_play_by_path_in_any_case_and_overlap()
    {
        SoundTool.inst.PlaySoundEffect("sound/click");
        SoundTool.inst.PlaySoundEffect("Sound/CLICK");
        SoundTool.inst.PlaySoundEffect("Sound/missing");
        // Only the two requests that find the file count; the missing one plays nothing and
        // doesn't throw. Two voices show that the second effect didn't cut off the first.
        Assert.Equal(2, _f.Host.Audio.Played.Count);
        Assert.Equal(2, _f.Host.Audio.Mixer.Voices.Count);
    }

    [Fact]
    public void Stored_mutes_hold_at_a_new_start_and_stay_stored()
    {
        PreferenceStore.SetInt(SoundTool.PREFS_KEY_SFX_MUTE, 1);
        PreferenceStore.SetInt(SoundTool.PREFS_KEY_MUSIC_MUTE, 1);
        var sound = SoundTool.inst;
        Assert.True(sound.sfxMute);
        Assert.True(sound.musicMute);
        Assert.True(sound.IsMute());
        Assert.False(Ponder.Engine.Widgets.Button.ClickSoundsOn);

        sound.PlaySoundEffect("Sound/Click");
        sound.PlayBGM("Sound/Click", 1, false);
        Assert.Empty(_f.Host.Audio.Played);
        // Starting up muted and refusing to play must leave the stored values alone.
        Assert.Equal(1, PreferenceStore.GetInt(SoundTool.PREFS_KEY_SFX_MUTE));
        Assert.Equal(1, PreferenceStore.GetInt(SoundTool.PREFS_KEY_MUSIC_MUTE));
    }

    [Fact]
    public void Switching_both_stores_both_and_tells_twice()
    {
        int events = 0;
        SoundTool.inst.AddListener(SoundEvent.MUTE_UPDATE, _ => events++);
        SoundTool.inst.SwitchMute();
        // Effects and music each send their own update, so one switch of both gives two events.
        Assert.Equal(2, events);
        Assert.True(SoundTool.inst.IsMute());
        Assert.Equal(1, PreferenceStore.GetInt(SoundTool.PREFS_KEY_SFX_MUTE));
        Assert.Equal(1, PreferenceStore.GetInt(SoundTool.PREFS_KEY_MUSIC_MUTE));

        SoundTool.inst.SwitchMute();
        Assert.False(SoundTool.inst.IsMute());
        Assert.Equal(0, PreferenceStore.GetInt(SoundTool.PREFS_KEY_SFX_MUTE));
    }

    [Fact]
    public void Muted_effects_alone_play_nothing_and_are_not_all_muted()
    {
        SoundTool.inst.SwitchSfxMute();
        // IsMute is true only when effects and music are both muted.
        Assert.False(SoundTool.inst.IsMute());
        SoundTool.inst.PlaySoundEffect("Sound/Click");
        Assert.Empty(_f.Host.Audio.Played);
    }

    [Fact]
    public void Music_loops_until_stopped_and_muting_silences_it()
    {
        var sound = SoundTool.inst;
        sound.PlayBGM("Sound/Click", 0.5f, true);
        // Music doesn't start within the call but in a following frame, unlike effects.
        Assert.Empty(_f.Host.Audio.Played);
        _f.Frames(2);
        Assert.Equal(["Sound/Click"], _f.Host.Audio.Played);
        // The clip lasts 0.05 seconds, so it can still be playing after 0.2 only by looping.
        _f.Host.Audio.Advance(0.2);
        Assert.True(sound.IsBGMPlaying);
        Assert.True(_f.Host.Audio.LastPeak > 0);

        sound.SwitchMusixMute();
        _f.Host.Audio.Advance(0.05);
        // The peak is read after a second stretch, so sound left in the first one after muting
        // doesn't matter.
        _f.Host.Audio.Advance(0.05);
        Assert.Equal(0, _f.Host.Audio.LastPeak);

        sound.StopBGM();
        // The audio is advanced once more so that the stop has taken effect before it is checked.
        _f.Host.Audio.Advance(0.05);
        Assert.False(sound.IsBGMPlaying);
    }

    [Fact]
    public void Sounds_by_number_are_not_used() => Assert.Equal(0, SoundTool.inst.LoadSound("any", "wav"));
}
