/*
 * Exercises the cloud archive through the SDK's calls and through the JSON reader of its local
 * store. Entries are written and read in a ServiceStage, and a second stage on the same data
 * folder plays the part of a restart.
 */
using Kestro;
using Ponder.Engine.Storage;

namespace Ponder.Game.Tests.Services;

[Collection("services")]
public sealed class CloudArchiveTests
{
    const int MaxUnits = 32256;

    static CloudArchiveGetDateResult Read(string key)
    {
        CloudArchiveGetDateResult? result = null;
        // The result is returned straight after the call, so this helper relies on the callback
        // running before CloudArchive_GetData returns.
        KestroSdk.Instance.CloudArchive_GetData(key, r => result = r, null);
        return result!;
    }

    [Fact]
    public void The_largest_entry_survives_a_restart_and_an_unknown_key_reads_empty()
    {
        // Each é is one UTF-16 unit but two bytes in UTF-8, so this content passes only while the
        // limit counts units.
        var content = new string('é', MaxUnits);
        string folder;
        using (var game = new ServiceStage())
        {
            folder = game.DataFolder;
            KestroSdk.Instance.CloudArchive_SetData("save", 3, content);
            // Pending preferences must be on disk before the next stage reads the folder.
            PreferenceStore.Flush();
        }

        using var next = new ServiceStage(folder);
        var entry = Read("save");
        Assert.Equal((3L, content), (entry.Version, entry.Content));
        Assert.Equal((0L, ""), (Read("never").Version, Read("never").Content));
        CloudArchiveGetKeysResult? keys = null;
        KestroSdk.Instance.CloudArchive_GetKeys(k => keys = k, null);
        Assert.Equal(("save", 3L), (keys!.KeyVersion.Single().key, keys.KeyVersion.Single().version));
    }

    [Theory]
    [InlineData(1, MaxUnits + 1)]
    [InlineData(0, 10)]
    [InlineData(-1, 10)]
    public void Too_much_content_or_a_version_below_one_throws(long version, int units)
    {
        using var game = new ServiceStage();

        Assert.ThrowsAny<ArgumentException>(() => KestroSdk.Instance.CloudArchive_SetData("save", version, new string('x', units)));
        // Version 0 is what an unknown key reads as, so the rejected write left no entry.
        Assert.Equal(0, Read("save").Version);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("""{"a":null}""")]
    [InlineData("""{"a":{"Key":"a","Version":2,"Content":null}}""")]
    public void A_stored_archive_that_reads_badly_starts_empty_or_with_what_it_holds(string stored)
    {
        var archive = LocalHostCloudArchive.FromJson(stored);

        // Only the last case names a Version; its entry is kept and its null content becomes an
        // empty text.
        if (!stored.Contains("Version")) Assert.Empty(archive.Data);
        else Assert.Equal(("a", 2L, ""), (archive.Data["a"].Key, archive.Data["a"].Version, archive.Data["a"].Content));
    }
}
