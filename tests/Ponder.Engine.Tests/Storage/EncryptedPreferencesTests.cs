/*
 * Tests EncryptedPreferences, a layer that stores its values as entries of an ordinary
 * PreferenceFile. The first test writes through it, closes the file, opens it again and reads the
 * values back, then searches the raw text for keys and values. The second alters entries directly
 * through the PreferenceFile beneath and expects the encrypted layer to treat them as absent.
 */
using Ponder.Engine.Storage;

namespace Ponder.Engine.Tests.Storage;

public class EncryptedPreferencesTests
{
    const string Secret = "a setting of the game";

    [Fact]
    public void Encrypted_values_survive_a_restart_and_show_neither_key_nor_value_in_the_file()
    {
        using var folder = new TempFolder();
        using (var prefs = PreferenceFile.Open(folder.Path))
        {
            var secure = new EncryptedPreferences(prefs, Secret);
            secure.SetInt("COLOR_FILL_GoldUnlock", 1);
            secure.SetString("LocalGameSortFromCloud", "[3,1,2]");
            secure.SetFloat("ratio", 0.1f);
            secure.SetString("empty", "");
        }

        // The first block has disposed its file, so these values can come only from what was
        // written to the folder.
        using (var prefs = PreferenceFile.Open(folder.Path))
        {
            var secure = new EncryptedPreferences(prefs, Secret);
            Assert.Equal(1, secure.GetInt("COLOR_FILL_GoldUnlock"));
            Assert.Equal("[3,1,2]", secure.GetString("LocalGameSortFromCloud"));
            Assert.Equal(0.1f, secure.GetFloat("ratio"));
            Assert.True(secure.HasKey("empty"));
            Assert.Equal("", secure.GetString("empty", "absent"));
            // The entry exists but holds an int, so reading it as a string gives the fallback.
            Assert.Equal("absent", secure.GetString("COLOR_FILL_GoldUnlock", "absent"));
            Assert.Equal(-1, secure.GetInt("MAZE_DASH_GoldUnlock", -1));

            secure.DeleteKey("ratio");
            Assert.False(secure.HasKey("ratio"));
        }

        var text = File.ReadAllText(folder.File(PreferenceFile.DefaultFileName));
        Assert.DoesNotContain("GoldUnlock", text);
        Assert.DoesNotContain("LocalGameSortFromCloud", text);
        Assert.DoesNotContain("[3,1,2]", text);
    }

    [Fact]
    public void An_entry_read_with_another_secret_changed_by_hand_or_moved_to_another_key_counts_as_absent()
    {
        using var folder = new TempFolder();
        using var prefs = PreferenceFile.Open(folder.Path);
        var secure = new EncryptedPreferences(prefs, Secret);
        secure.SetInt("gold", 300);
        // OnDisk reads the file itself, so the entry has to be flushed before it can be found
        // there.
        prefs.Flush();
        var goldEntry = Assert.Single(OnDisk(prefs));

        Assert.False(new EncryptedPreferences(prefs, Secret + "!").HasKey("gold"));

        secure.SetInt("coins", 5);
        prefs.Flush();
        // The stored key is not the plain name, so the new entry is found as the one that is not
        // gold's.
        var coinsEntry = OnDisk(prefs).Single(e => e.Key != goldEntry.Key);
        // Gold's value is intact but lies under another key. It must be refused, or one value
        // could be copied over another.
        prefs.SetString(coinsEntry.Key, (string)goldEntry.Value);
        Assert.Equal(-1, secure.GetInt("coins", -1));

        var sealedGold = Convert.FromBase64String((string)goldEntry.Value);
        // One flipped bit in the last byte keeps the Base64 valid, so the refusal has to come from
        // checking the content.
        sealedGold[^1] ^= 1;
        prefs.SetString(goldEntry.Key, Convert.ToBase64String(sealedGold));
        Assert.Equal(-1, secure.GetInt("gold", -1));

        // Text that cannot even be decoded must also give the fallback and not an exception.
        prefs.SetString(goldEntry.Key, "not base64 at all");
        Assert.Equal(-1, secure.GetInt("gold", -1));
    }

    static Dictionary<string, object> OnDisk(PreferenceFile prefs) => PreferenceJson.Read(File.ReadAllBytes(prefs.FilePath));
}
