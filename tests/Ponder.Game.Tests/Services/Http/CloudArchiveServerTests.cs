/*
 * Runs the cloud archive client end to end over real HTTP. A nested fake server keeps keys in
 * memory, points the global service settings at itself and answers list, read and save calls. Each
 * test opens a stage, then a server, then the archive, because the archive has to find the
 * server's address in the settings. Results arrive through callbacks, so the tests step frames
 * with HttpWaits until a result appears or the queue of changes is empty. What the client sent is
 * judged from the requests the loopback server recorded.
 */
using System.Text.Json.Nodes;
using Kestro;
using Ponder.Game.Services;

namespace Ponder.Game.Tests.Services.Http;

/// <summary>The server-backed cloud archive against an archive server on the loopback address.</summary>
[Collection("services")]
public sealed class CloudArchiveServerTests
{
    /// <summary>An archive server: keys with versions and contents, and the batches it was sent.</summary>
    sealed class ArchiveServer : IDisposable
    {
        readonly LoopbackServer _server;
        readonly Dictionary<string, (long version, string content)> _keys = [];

        /// <summary>
        /// A fault that returns a reply takes the place of the normal answer before a key is stored
        /// or read; null lets the request through. Construction also replaces
        /// ServiceSettings.Current, so build the server before the archive.
        /// </summary>
        public ArchiveServer(Func<string, JsonObject, Reply?>? fault = null)
        {
            _server = new LoopbackServer((path, body) =>
            {
                var request = JsonNode.Parse(body)!.AsObject();
                if (fault?.Invoke(path, request) is { } broken) return broken;
                // The loopback server handles each connection on its own task, so saves and reads
                // may overlap; Answer touches the dictionary only under this lock.
                lock (_keys) return Answer(path, request["data"]!.AsObject());
            });
            // The trailing slash survives the joining of the address, which is why the round trip
            // test expects the double slash in "/zeph_archive//user/archive/".
            ServiceSettings.Current = new ServiceSettings { CloudArchiveServer = _server.Address + "/zeph_archive/" };
        }

        public IReadOnlyList<(string path, string body)> Requests => _server.Requests;

        /// <summary>
        /// Includes saves that were answered with a fault, since the server records a request
        /// before its rule runs.
        /// </summary>
        public IEnumerable<JsonObject> Saves => Requests.Where(r => r.path.EndsWith("save_64k_work")).Select(r => JsonNode.Parse(r.body)!["data"]!.AsObject());

        /// <summary>
        /// Routes by the end of the path: a list, a read, and whatever is left counts as a save. A
        /// save overwrites the key without comparing versions.
        /// </summary>
        Reply Answer(string path, JsonObject data)
        {
            if (path.EndsWith("req_allkey"))
            {
                var keys = new JsonArray([.. _keys.Select(k => (JsonNode)new JsonObject { ["key"] = k.Key, ["version"] = k.Value.version })]);
                // With no keys stored, "keys" is an empty object instead of an array, so the
                // client must accept both shapes.
                return Reply.Ok(_keys.Count == 0 ? """{"ret":"ok","data":{"keys":{},"count":0}}""" : new JsonObject { ["ret"] = "ok", ["data"] = new JsonObject { ["keys"] = keys, ["count"] = _keys.Count } }.ToJsonString());
            }
            var key = (string)data["key"]!;
            if (path.EndsWith("req_64k"))
            {
                // An unknown key gives the default tuple, version 0 and null content; the client
                // is expected to turn that JSON null into an empty string.
                var (version, content) = _keys.GetValueOrDefault(key);
                return Reply.Ok(new JsonObject { ["ret"] = "ok", ["data"] = new JsonObject { ["key"] = key, ["version"] = version, ["content"] = content } }.ToJsonString());
            }
            _keys[key] = ((long)data["version"]!, (string)data["content"]!);
            return Reply.Ok("""{"ret":"ok","data":{}}""");
        }

        public void Dispose() => _server.Dispose();
    }

    static ZephCloudArchive StartArchive(Action? onEnd = null)
    {
        var archive = ZephCloudArchive.CreateInstance();
        archive.Initialize(42, "secret-token", null, onEnd);
        return archive;
    }

    [Fact]
    public void The_archive_lists_writes_and_reads_back_through_the_server()
    {
        using var game = new ServiceStage();
        using var server = new ArchiveServer();
        var archive = StartArchive();
        CloudArchiveGetKeysResult? keys = null;
        archive.GetArchiveKeys(r => keys = r, null);
        HttpWaits.Until(game, () => keys != null);
        Assert.Empty(keys!.KeyVersion);

        // Four writes leave three pending keys: the second write of "a" replaces the first, so
        // version 3 with "again" is what gets sent.
        archive.SetArchiveData("a", 1, "first");
        archive.SetArchiveData("b", 2, "bee");
        archive.SetArchiveData("a", 3, "again");
        archive.SetArchiveData("c", 1, "sea");
        // No upload is called: the archive starts the sync by itself as game time passes.
        game.Wait(5.1);
        HttpWaits.Until(game, () => archive.Modifies.Count == 0);

        var saves = server.Saves.ToList();
        Assert.Equal(["a", "b", "c"], saves.Select(s => (string)s["key"]!));
        // Each key travels in its own request; only the last is marked "end", and one work_id ties
        // the three together.
        Assert.Equal(["do", "do", "end"], saves.Select(s => (string)s["work"]!));
        Assert.Single(saves.Select(s => (string)s["work_id"]!).Distinct());
        Assert.All(server.Requests, r => Assert.Contains("/zeph_archive//user/archive/", r.path));
        CloudArchiveGetDateResult? a = null, unknown = null;
        archive.GetArchiveData("a", r => a = r, null);
        archive.GetArchiveData("zzz", r => unknown = r, null);
        HttpWaits.Until(game, () => a != null && unknown != null);
        Assert.Equal(("a", 3L, "again"), (a!.Key, a.Version, a.Content));
        Assert.Equal(("zzz", 0L, ""), (unknown!.Key, unknown.Version, unknown.Content));
        keys = null;
        archive.GetArchiveKeys(r => keys = r, null);
        HttpWaits.Until(game, () => keys != null);
        Assert.Equal(["a:3", "b:2", "c:1"], keys!.KeyVersion.Select(k => $"{k.key}:{k.version}").Order());
    }

    /// <summary>
    /// Each row pairs a fault with text its failure message must contain. The 201 row has a body
    /// that says "ok" and must still fail, so the status counts as well as the body.
    /// </summary>
    [Theory]
    [InlineData("status500", "ajaxError")]
    [InlineData("status201", "httpStatusError:201")]
    [InlineData("notJson", "jsonError")]
    [InlineData("notOk", "\"ret\":\"no\"")]
    [InlineData("okWithoutData", "jsonError")]
    [InlineData("garbage", "ajaxError")]
    [InlineData("refused", "ajaxError")]
    [InlineData("signedOut", ZephCloudArchive.UnLogin)]
    public void Every_failed_read_ends_in_exactly_one_fail(string fault, string failText)
    {
        using var game = new ServiceStage();
        using var server = new ArchiveServer((_, _) => fault switch
        {
            "status500" => new Reply.Answer(500, "boom"),
            "status201" => new Reply.Answer(201, """{"ret":"ok"}"""),
            "notJson" => Reply.Ok("<html>busy</html>"),
            "notOk" => Reply.Ok("""{"ret":"no","data":{}}"""),
            "okWithoutData" => Reply.Ok("""{"ret":"ok"}"""),
            "garbage" => new Reply.Garbage(),
            _ => null,
        });
        // Must come after the server's constructor, which sets the working address, and before the
        // archive starts.
        if (fault == "refused") ServiceSettings.Current = new ServiceSettings { CloudArchiveServer = LoopbackServer.RefusedAddress() + "/zeph_archive/" };
        // Leaving out Initialize is what makes the archive signed out.
        var archive = fault == "signedOut" ? ZephCloudArchive.CreateInstance() : StartArchive();
        var fails = new List<string>();
        int successes = 0;

        archive.GetArchiveKeys(_ => successes++, fails.Add);
        archive.GetArchiveData("k", _ => successes++, fails.Add);
        // Counts both kinds of outcome, so an unexpected success ends the wait at once instead of
        // using up the time limit.
        HttpWaits.Until(game, () => fails.Count + successes >= 2);
        HttpWaits.Settle(game);

        Assert.Equal(0, successes);
        Assert.Equal(2, fails.Count);
        Assert.All(fails, f => Assert.Contains(failText, f));
    }

    [Fact]
    public void A_batch_that_fails_stops_and_is_sent_again_whole_three_seconds_early()
    {
        using var game = new ServiceStage();
        int saves = 0;
        bool broken = true;
        // Breaks just the second save. The path test comes first so that other requests do not
        // raise the counter, and Interlocked is used because the rule runs on the server's tasks.
        using var server = new ArchiveServer((path, _) =>
            path.EndsWith("save_64k_work") && Interlocked.Increment(ref saves) == 2 && broken ? new Reply.Answer(500, "x") : null);
        var archive = StartArchive();
        archive.SetArchiveData("a", 1, "1");
        archive.SetArchiveData("b", 1, "2");
        archive.SetArchiveData("c", 1, "3");

        archive.UploadSyncArchive();
        HttpWaits.Until(game, () => archive.CurrentSyncTime >= ZephCloudArchive.AUTO_SYNC_TIME - 3);
        // "a" was stored, "b" failed and "c" was never sent, yet all three stay pending: a batch
        // leaves the queue whole or not at all.
        Assert.Equal(2, server.Saves.Count());
        Assert.Equal(3, archive.Modifies.Count);
        Assert.InRange(archive.CurrentSyncTime, 16.9f, 17.5f);

        archive.SetArchiveData("d", 1, "4");
        // The failure left the clock about three seconds short of AUTO_SYNC_TIME, so 3.1 seconds
        // bring on the retry, which also takes in "d".
        game.Wait(3.1);
        HttpWaits.Until(game, () => archive.Modifies.Count == 0);
        Assert.Equal(["a", "b", "a", "b", "c", "d"], server.Saves.Select(s => (string)s["key"]!));
    }

    [Fact]
    public void A_change_made_while_a_batch_is_under_way_waits_for_the_next_sync()
    {
        using var game = new ServiceStage();
        using var server = new ArchiveServer();
        int ended = 0;
        var archive = StartArchive(() => ended++);
        archive.SetArchiveData("a", 1, "1");

        archive.UploadSyncArchive();
        // The batch has already begun with "a" alone when "b" is added.
        archive.SetArchiveData("b", 1, "2");
        HttpWaits.Until(game, () => server.Saves.Any());
        HttpWaits.Settle(game);

        // "a" reached the server, but the end callback has not run and both keys are still pending
        // for the next sync.
        Assert.Equal(0, ended);
        Assert.Equal(["a", "b"], archive.Modifies.Keys.Order());
    }
}
