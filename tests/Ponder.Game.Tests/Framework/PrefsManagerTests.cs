/*
 * Checks that preferences survive being written and read back, scrambled or as named JSON files,
 * inside the fixture's data folder. PrefsManager is reached through its shared instance, so the
 * first test calls Initialize before use and again to read its values back.
 */
using Ponder.Engine.Resources;
using Ponder.Game.Framework.Prefs;

namespace Ponder.Game.Tests.Framework;

public sealed class PrefsManagerTests : IDisposable
{
    readonly FrameworkFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Values_of_each_type_survive_a_scrambled_file()
    {
        var prefs = PrefsManager.inst;
        prefs.Initialize(true, "scrambled", true, "k3y");
        prefs.SetString("name", "Zoë 数独 🧩");
        prefs.SetInt("gold", 325);
        // Above int.MaxValue, so the value would not survive being kept as a signed int.
        prefs.SetUint("time", 4_000_000_000);
        prefs.SetFloat("volume", 0.5f);
        prefs.SetBool("seen", true);
        prefs.SetIntArray("stars", [1, 2, 3]);
        // A second write under the same key must replace 325, as the later read of 330 shows.
        prefs.SetInt("gold", 330);

        // The bytes are decoded as UTF-16 to look for a key name, which must not be readable in
        // the file.
        var raw = File.ReadAllBytes(Path.Combine(_f.DataFolder, "scrambled"));
        Assert.DoesNotContain("gold", System.Text.Encoding.Unicode.GetString(raw));

        prefs.Initialize(true, "scrambled", true, "k3y");
        Assert.Equal("Zoë 数独 🧩", prefs.GetString("name"));
        Assert.Equal(330, prefs.GetInt("gold"));
        Assert.Equal(4_000_000_000u, prefs.GetUint("time"));
        Assert.Equal(0.5f, prefs.GetFloat("volume"));
        Assert.True(prefs.GetBool("seen"));
        Assert.Equal([1, 2, 3], prefs.GetIntArray("stars"));
        Assert.Equal(7, prefs.GetInt("missing", 7));

        prefs.DeleteKey("gold");
        Assert.False(prefs.HasKey("gold"));
        Assert.True(prefs.HasKeyForBool("seen"));
    }

    [Fact]
    public void The_scramble_undoes_itself_and_its_codeword_is_a_setting()
    {
        const string text = "{\"StringData\":[]}";
        var scrambled = PrefsManager.Scramble(text, "ab");
        Assert.NotEqual(text, scrambled);
        // Scrambling is its own inverse: the same call with the same codeword restores the text,
        // so there is no separate method to undo it.
        Assert.Equal(text, PrefsManager.Scramble(scrambled, "ab"));

        // The settings are read from the shipped assets, so the store's root is moved there first.
        ResourceStore.SetRoot(AssetLocator.FindSourceAssets()!);
        Assert.Contains("encryptionCodeword", ResourceStore.LoadText(PrefsManager.SETTINGS_PATH));
    }

    [Fact]
    public void Named_files_are_written_and_read_as_json_beside_the_store()
    {
        var prefs = PrefsManager.inst;
        // A file not yet written reads as an empty string, not null.
        Assert.Equal("", prefs.ReadFileAsString("notes"));
        prefs.WriteStringAsJson("notes", "{\"a\":1}");
        Assert.Equal("{\"a\":1}", prefs.ReadFileAsString("notes"));
        Assert.True(File.Exists(Path.Combine(_f.DataFolder, "notes.json")));
    }
}
