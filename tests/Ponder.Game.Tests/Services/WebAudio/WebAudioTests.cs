/*
 * Runs the web audio facade and its engine on a silent output, with a loopback server handing out
 * the files, and checks queued operations, caching, failures and the JSON bridge to a script host.
 * Each test makes its ServiceStage first, since the players, the log and the host services are
 * reached through statics. Downloads end in their own time, so a test waits with HttpWaits.Until
 * for a visible result, and calls HttpWaits.Settle where a second, unwanted callback could still
 * follow. Playback is moved on by Hear.
 */
using System.Text.Json.Nodes;
using Kestro;
using Ponder.Engine.Audio;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Game.Tests.Services.Http;

namespace Ponder.Game.Tests.Services.WebAudio;

/// <summary>Web audio on the engine's mixer, with its files served from the loopback address.</summary>
[Collection("services")]
public sealed class WebAudioTests
{
    /// <summary>A quiet mono tone of the given length, as 16-bit PCM at 8 kHz.</summary>
    static byte[] Wav(double seconds)
    {
        // The header is 44 bytes and each frame 2 bytes, so Wav(5) has 40,000 frames, 80,000 data
        // bytes and 80,044 bytes in all; the RIFF size field leaves out its own first 8 bytes,
        // hence 36 + data. The cache size test relies on this length.
        const int rate = 8000;
        int frames = (int)(seconds * rate);
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8.ToArray()); w.Write(36 + frames * 2); w.Write("WAVE"u8.ToArray());
        w.Write("fmt "u8.ToArray()); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8.ToArray()); w.Write(frames * 2);
        // A step of 0.2 radians at 8,000 frames a second is a tone of about 255 Hz, and 3000 of
        // 32767 keeps it quiet.
        for (int i = 0; i < frames; i++) w.Write((short)(Math.Sin(i * 0.2) * 3000));
        return ms.ToArray();
    }

    sealed class Sounds : IDisposable
    {
        /// <summary>
        /// The first matching arm wins, so the order matters: missing.wav and damaged.wav must be
        /// caught before the general .wav arm. tone.wav also takes the .wav arm and gets the
        /// generated 5 s sound, while tone440.mp3 and tone660.aac are read from the test's Sounds
        /// folder. Other names, such as song.mp3, get four bytes that are no sound.
        /// </summary>
        readonly LoopbackServer _server = new((path, _) => path switch
        {
            _ when path.StartsWith("/missing") => new Reply.Answer(404, "no"),
            _ when path.StartsWith("/damaged") => new Reply.Binary([1, 2, 3, 4]),
            _ when path.EndsWith(".wav") => new Reply.Binary(Wav(5)),
            _ when path.StartsWith("/tone") => new Reply.Binary(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Sounds", path.TrimStart('/')))),
            _ => new Reply.Binary([1, 2, 3, 4]),
        });

        public string Url(string name) => _server.Address + "/" + name;

        /// <summary>
        /// Counts the requests that reached the server, which is how a test can tell a cached file
        /// from a fetched one.
        /// </summary>
        public int Requests => _server.Requests.Count;

        public void Dispose() => _server.Dispose();
    }

    /// <summary>
    /// The cast throws if the facade's Player is of another kind, so a test using this also checks
    /// which engine is in place.
    /// </summary>
    static KestroH5AudioEngine Engine => (KestroH5AudioEngine)KestroH5Audio.Instance.Player;

    /// <summary>
    /// Moves the silent output on by the given time and then runs one frame, so that the game side
    /// sees the new position. The stage's own clock gains only that one frame, not the full time.
    /// The cast holds because ServiceStage's host has a NullAudioOutput.
    /// </summary>
    static void Hear(ServiceStage game, double seconds)
    {
        ((NullAudioOutput)HostServices.Current.Audio).Advance(seconds);
        game.Step();
    }

    [Fact]
    public void Operations_made_while_a_sound_downloads_run_in_order_when_it_arrives()
    {
        using var game = new ServiceStage();
        using var sounds = new Sounds();
        var url = sounds.Url("tone.wav");
        var audio = KestroH5Audio.Instance;

        audio.Play(url);
        audio.Seek(url, 3);
        // -1 means that no clip is there yet, which proves that Play and Seek were both called
        // before the file came.
        Assert.Equal(-1, audio.GetClipLength(url));
        HttpWaits.Until(game, () => audio.GetClipLength(url) > 0);

        Assert.Equal(5, audio.GetClipLength(url), 2);
        // The seek made before the download has to survive it: the position is 3 s, not 0.
        Assert.Equal(3, audio.GetCurrentTime(url), 1);
        Assert.True(KestroH5AudioEngine.HasCacheFilePath(url));
    }

    [Fact]
    public void Pause_then_play_resumes_and_stop_then_play_starts_again()
    {
        using var game = new ServiceStage();
        using var sounds = new Sounds();
        var url = sounds.Url("tone.wav");
        var audio = KestroH5Audio.Instance;
        audio.Play(url);
        HttpWaits.Until(game, () => audio.GetClipLength(url) > 0);
        Hear(game, 1);

        audio.Pause(url);
        // This second passes while paused. Had the pause not held, the position would be near 2 s
        // and miss the 0.95 to 1.05 range below.
        Hear(game, 1);
        float paused = audio.GetCurrentTime(url);
        audio.Play(url);
        Hear(game, 0.5);
        Assert.InRange(paused, 0.95f, 1.05f);
        // Resuming goes on from the paused position: about 1 s plus the 0.5 s heard gives about
        // 1.5 s.
        Assert.InRange(audio.GetCurrentTime(url), paused + 0.45f, paused + 0.55f);

        audio.Stop(url);
        audio.Play(url);
        // Stop drops the position, so playing again reads 0 and not 1.5 s.
        Assert.Equal(0, audio.GetCurrentTime(url), 2);
    }

    [Fact]
    public void One_background_track_plays_at_a_time()
    {
        using var game = new ServiceStage();
        using var sounds = new Sounds();
        string a = sounds.Url("a.wav"), b = sounds.Url("b.wav");
        var engine = Engine;
        engine.PlayBgm(a);
        // PlayBgm returns before the track is heard, as the file has to download first; hence the
        // wait.
        HttpWaits.Until(game, () => engine.Audios[a].IsPlaying);

        engine.PlayBgm(b);
        HttpWaits.Until(game, () => engine.Audios[b].IsPlaying);
        Assert.False(engine.Audios[a].IsPlaying);
        Assert.True(engine.Audios[b].AudioSource.loop);

        engine.StopBgm();
        Assert.False(engine.Audios[b].IsPlaying);
        // Track a is already loaded by now, so it must play at once, without a wait.
        engine.PlayBgm(a);
        Assert.True(engine.Audios[a].IsPlaying);
        Assert.False(engine.Audios[b].IsPlaying);
    }

    [Fact]
    public void A_pre_download_reports_once_when_all_arrive_or_at_the_first_failure()
    {
        using var game = new ServiceStage();
        using var sounds = new Sounds();
        var engine = Engine;
        var cached = sounds.Url("cached.wav");
        // Null callbacks are allowed. This call only fills the cache, and the request count is
        // taken after it has ended.
        engine.PreDownloadAudioFiles([cached], null, null);
        HttpWaits.Until(game, () => KestroH5AudioEngine.HasCacheFilePath(cached));
        int requests = sounds.Requests;
        var outcomes = new List<string>();

        engine.PreDownloadAudioFiles([sounds.Url("x.wav"), cached, sounds.Url("y.wav")], () => outcomes.Add("ok"), e => outcomes.Add("fail " + e));
        HttpWaits.Until(game, () => outcomes.Count > 0);
        Assert.Equal(["ok"], outcomes);
        // Three addresses but two new requests: the cached one is not fetched again, yet it counts
        // towards the single "ok".
        Assert.Equal(requests + 2, sounds.Requests);

        outcomes.Clear();
        engine.PreDownloadAudioFiles([sounds.Url("missing.wav"), sounds.Url("z.wav")], () => outcomes.Add("ok"), e => outcomes.Add("fail " + e));
        // Waits for z.wav to be cached although missing.wav fails, so its late arrival has had its
        // chance to add a wrong second outcome.
        HttpWaits.Until(game, () => KestroH5AudioEngine.HasCacheFilePath(sounds.Url("z.wav")));
        HttpWaits.Settle(game);
        Assert.Single(outcomes);
        Assert.Contains("responseCode：404", outcomes[0]);
    }

    /// <summary>
    /// One row fails because of the file's format, the other because the file cannot be written to
    /// the cache.
    /// </summary>
    [Theory]
    [InlineData("song.ogg", KestroH5AudioEngine.UnsupportedFormat)]
    [InlineData("busy.wav", "缓存到本地失败")]
    public void A_download_that_cannot_be_cached_fails_its_pre_download_and_leaves_nothing_cached(string name, string failText)
    {
        using var game = new ServiceStage();
        using var sounds = new Sounds();
        var engine = Engine;
        var url = sounds.Url(name);
        // A folder where the file belongs makes the write fail.
        if (name == "busy.wav") Directory.CreateDirectory(KestroH5AudioEngine.GetCacheFilePath(url));
        var outcomes = new List<string>();

        engine.PreDownloadAudioFiles([url], () => outcomes.Add("ok"), e => outcomes.Add(e));
        HttpWaits.Until(game, () => outcomes.Count > 0);
        HttpWaits.Settle(game);

        Assert.Single(outcomes);
        Assert.Contains(failText, outcomes[0]);
        // For busy.wav a folder stands at this very path, so the check must accept only a file as
        // cached. The line after it makes sure that no partly written file stays behind.
        Assert.False(KestroH5AudioEngine.HasCacheFilePath(url));
        Assert.False(File.Exists(KestroH5AudioEngine.GetCacheFilePath(url) + ".part"));
    }

    /// <summary>
    /// The rows are a scheme other than HTTP, an IPv6 host without its closing bracket, and a name
    /// with no scheme or host. Each must fail through the callback; an exception thrown by the call
    /// itself would fail the test.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/a.wav")]
    [InlineData("http://[::1/a.wav")]
    [InlineData("a.wav")]
    public void A_pre_download_of_an_address_that_cannot_be_fetched_fails_once(string url)
    {
        using var game = new ServiceStage();
        var outcomes = new List<string>();

        Engine.PreDownloadAudioFiles([url], () => outcomes.Add("ok"), e => outcomes.Add("fail " + e));
        HttpWaits.Until(game, () => outcomes.Count > 0);
        HttpWaits.Settle(game);

        Assert.Single(outcomes);
        Assert.StartsWith("fail ", outcomes[0]);
    }

    [Theory]
    [InlineData("tone440.mp3")]
    [InlineData("tone660.aac")]
    public void An_mp3_or_aac_plays_streamed_through_the_facade_and_whole_when_it_is_short(string name)
    {
        using var game = new ServiceStage();
        using var sounds = new Sounds();
        var url = sounds.Url(name);
        var audio = KestroH5Audio.Instance;

        audio.Play(url);
        HttpWaits.Until(game, () => audio.GetClipLength(url) > 0);
        var streamed = Engine.Audios[url];
        Hear(game, 0.2);

        // Played through the facade, the clip is streamed. The file lasts between 0.5 and 0.6 s,
        // so the 0.2 s heard stays well inside it.
        Assert.True(streamed.AudioSource.clip!.IsStreamed);
        Assert.InRange(audio.GetClipLength(url), 0.5f, 0.6f);
        Assert.InRange(audio.GetCurrentTime(url), 0.15f, 0.25f);
        // The first player is destroyed so that the same address can be opened again with isLong
        // false, which must load the clip whole but with the same length.
        audio.Destroy(url);
        var whole = Engine.CreateOrGetAudio(url, isLong: false);
        HttpWaits.Until(game, () => whole.Ready);
        Assert.False(whole.AudioSource.clip!.IsStreamed);
        Assert.InRange(whole.GetClipLength(), 0.5f, 0.6f);
    }

    /// <summary>
    /// The served bytes are not a sound, but the download itself succeeds. Caching therefore works
    /// and the failure shows only on reading the file, for both the streamed and the whole way of
    /// loading.
    /// </summary>
    [Theory]
    [InlineData("song.mp3", true)]
    [InlineData("song.aac", true)]
    [InlineData("song.mp3", false)]
    [InlineData("damaged.wav", false)]
    public void A_damaged_file_caches_but_its_player_stays_without_sound_and_the_log_says_why(string name, bool isLong)
    {
        using var game = new ServiceStage();
        using var sounds = new Sounds();
        var url = sounds.Url(name);
        var errors = new List<string>();
        LogListener listen = (message, _, type) =>
        {
            // Only errors naming this test's address are kept, so other log messages cannot upset
            // the count. The lock allows for a message logged on another thread while the test
            // polls the list.
            if (type == LogType.Error && message.Contains(url, StringComparison.Ordinal)) lock (errors) errors.Add(message);
        };
        Log.MessageReceived += listen;
        try
        {
            var instance = Engine.CreateOrGetAudio(url, isLong);
            instance.Play();
            HttpWaits.Until(game, () => { lock (errors) return errors.Count > 0; });
            HttpWaits.Settle(game);

            Assert.True(KestroH5AudioEngine.HasCacheFilePath(url));
            // With no clip, length and position both stay at -1 even though Play was called.
            Assert.Equal(-1, instance.GetClipLength());
            Assert.Equal(-1, instance.GetCurrentTime());
            Assert.Single(errors);
            Assert.StartsWith("音频加载失败..." + url + " error:Cannot read the sound '" + url + "': ", errors[0]);
        }
        finally
        {
            // The log event is static, so a listener left on it would go on receiving the messages
            // of later tests.
            Log.MessageReceived -= listen;
        }
    }

    [Fact]
    public void Clearing_the_cache_keeps_only_the_files_of_the_ignored_urls_and_sizes_add_up()
    {
        using var game = new ServiceStage();
        using var sounds = new Sounds();
        var engine = Engine;
        string u = sounds.Url("u.wav"), v = sounds.Url("v.wav");
        bool done = false;
        engine.PreDownloadAudioFiles([u, v], () => done = true, null);
        HttpWaits.Until(game, () => done);
        long size = 0;
        engine.GetCacheSizeAsync(s => size = s);
        // Two files of 80,044 bytes make 160,088. The exact sum needs a cache that was empty at
        // the start, and reading it on the next line needs the callback to have run already.
        Assert.Equal(2 * Wav(5).Length, size);

        engine.ClearCacheAudioFiles([u]);

        Assert.True(KestroH5AudioEngine.HasCacheFilePath(u));
        Assert.False(KestroH5AudioEngine.HasCacheFilePath(v));
        Assert.Equal(Wav(5).Length, KestroH5AudioEngine.GetCacheSize());
    }

    /// <summary>
    /// Records each call and never answers it; the test plays the host's part by calling the
    /// callbacks itself. The getters return fixed values.
    /// </summary>
    sealed class ScriptHost : IH5AudioEngineToJs
    {
        public List<(string method, string json)> Calls { get; } = [];

        public float JS_GetVolume(string url) => 0.5f;

        public float JS_GetCurrentTime(string url) => 1;

        public float JS_GetClipLength(string url) => 2;

        public int JS_GetCacheSize() => 77;

        public void JS_CallMethod(string method, string json) => Calls.Add((method, json));
    }

    [Fact]
    public void The_facade_is_made_once_and_lacks_the_web_host_functions()
    {
        using var game = new ServiceStage();

        Assert.Same(KestroH5Audio.Instance, KestroH5Audio.Instance);
        // Reading Instance twice must leave just one node of that name under DontDestroyOnLoad.
        Assert.Single(game.Stage.World.Find("DontDestroyOnLoad")!.Children, n => n.Name == KestroH5Audio.ObjectName);
        var e = Assert.Throws<InvalidOperationException>(() => KestroH5Audio.Instance.JS_CallMethod("PLAY", "{}"));
        Assert.Equal("找不到：KestroH5Audio_CallMethod", e.Message);
    }

    [Fact]
    public void A_host_bridged_player_speaks_json_calls_and_reports_a_failed_pre_download_once()
    {
        using var game = new ServiceStage();
        var host = new ScriptHost();
        var audio = VivoH5Audio.CreateInstance(host);
        // Success adds "ok" to the same list as the failures, so one list shows both a wrong
        // outcome and a repeated one.
        var fails = new List<string>();

        audio.ClearCacheAudioFiles(null);
        audio.Seek("u", 1.5f);
        audio.PreDownloadAudioFiles(["a", "b"], () => fails.Add("ok"), fails.Add);
        long size = -1;
        audio.GetCacheSizeAsync(s => size = s);

        // Calls are checked by position: 0 is INIT from creating the player, then come clear,
        // seek, pre-download and cache size. A null ignore list is sent as an empty array.
        Assert.Equal(("INIT", ""), host.Calls[0]);
        Assert.Equal("""{"ignores":[]}""", host.Calls[1].json);
        Assert.Equal(1.5, JsonNode.Parse(host.Calls[2].json)!["position"]!.GetValue<double>());
        var id = JsonNode.Parse(host.Calls[3].json)!["call_back_id"]!.GetValue<long>();
        // The answers are text that is not JSON, an object without an id, the right id without a
        // result, and an id of the wrong type. None of them may throw or end the waiting request.
        foreach (var damaged in new[] { "not json", "{}", $$"""{"call_back_id":{{id}}}""", """{"call_back_id":"x","success":true}""" })
            audio.OnPreDownloadAudioFilesCallBack(damaged);
        Assert.Empty(fails);
        audio.OnPreDownloadAudioFilesCallBack($$"""{"call_back_id":{{id}},"success":false}""");
        // The failure has used up the id, so this later success for the same id must be ignored
        // and "ok" must not appear.
        audio.OnPreDownloadAudioFilesCallBack($$"""{"call_back_id":{{id}},"success":true}""");
        Assert.Equal([HostBridgedH5Audio.HostErrorText], fails);
        var sizeId = JsonNode.Parse(host.Calls[4].json)!["call_back_id"]!.GetValue<long>();
        audio.OnGetCacheSizeCallBack($$"""{"call_back_id":{{sizeId}},"size":123}""");
        // The size is the one in the callback's JSON, matched by its own id, not the 77 of
        // JS_GetCacheSize.
        Assert.Equal(123, size);
    }
}
