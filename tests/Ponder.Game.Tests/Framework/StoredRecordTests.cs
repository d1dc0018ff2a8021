/*
 * Checks how records and dictionaries turn into JSON text and back. Serialization writes two
 * parallel arrays, while JsonUtlis writes one object whose property names are the keys' text.
 * xUnit builds a new instance for each case, so _log holds just the messages raised during that
 * case. The handler sits on a static event, so Dispose has to take it off again.
 */
using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;

namespace Ponder.Game.Tests.Framework;

public sealed class StoredRecordTests : IDisposable
{
    readonly List<(LogType type, string message)> _log = [];

    public StoredRecordTests() => Log.MessageReceived += OnLog;

    public void Dispose() => Log.MessageReceived -= OnLog;

    void OnLog(string message, string stackTrace, LogType type) => _log.Add((type, message));

    [Fact]
    public void A_wrapped_dictionary_is_two_arrays_in_its_order_and_reads_back_the_same()
    {
        var records = new Dictionary<string, StageRecord> { ["1_2"] = new(1, 2, 0), ["1_1"] = new(1, 1, 0) };
        var json = new Serialization<string, StageRecord>(records).ToJson();

        // Index i of keys belongs to index i of values, so both arrays must keep the dictionary's
        // order: "1_2" stays first although it sorts after "1_1".
        Assert.Equal("""{"keys":["1_2","1_1"],"values":[{"lv":1,"stg":2,"t":0},{"lv":1,"stg":1,"t":0}]}""", json);
        Assert.Equal(
            records.Select(p => (p.Key, p.Value.lv, p.Value.stg, p.Value.t)),
            Serialization<string, StageRecord>.FromJson(json).ToDictionary().Select(p => (p.Key, p.Value.lv, p.Value.stg, p.Value.t)));
    }

    /// <summary>
    /// Three keys with two values give two pairs and the spare key c is dropped; one key with two
    /// values gives one pair. A missing keys array counts as empty rather than failing.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["a","b","c"],"values":[{"lv":1},{"lv":2}]}""", "a=1 b=2")]
    [InlineData("""{"keys":["a"],"values":[{"lv":1},{"lv":2}]}""", "a=1")]
    [InlineData("""{"values":[{"lv":1}]}""", "")]
    public void A_wrapped_dictionary_pairs_as_many_as_the_shorter_array(string json, string pairs)
    {
        var read = Serialization<string, StageRecord>.FromJson(json).ToDictionary();
        Assert.Equal(pairs, string.Join(" ", read.Select(p => $"{p.Key}={p.Value.lv}")));
    }

    [Fact]
    public void Dictionaries_go_to_json_and_back_by_their_keys_text()
    {
        var json = JsonUtlis.DicToJson(new Dictionary<int, string> { [7] = "seven", [-1] = "less" });
        Assert.Equal("""{"7":"seven","-1":"less"}""", json);
        Assert.Equal(new Dictionary<int, string?> { [7] = "seven", [-1] = "less" }, JsonUtlis.JsonToDic<int, string>(json));
        Assert.Equal(new Dictionary<uint, int?> { [3] = 1 }, JsonUtlis.JsonToDic<uint, int?>("""{"3":1}"""));
        Assert.Empty(_log);
    }

    /// <summary>
    /// In the first row "1" is stored before "x" fails to parse as an int, so one entry is kept.
    /// Text that is not JSON yields an empty dictionary, and neither row throws.
    /// </summary>
    [Theory]
    [InlineData("""{"1":1,"x":2}""", 1, "@JsonUtlis parse json error !@")]
    [InlineData("not json", 0, "@JsonUtlis parse json error !@")]
    public void A_bad_text_or_key_keeps_what_was_read_before_it_and_is_logged(string json, int kept, string error)
    {
        Assert.Equal(kept, JsonUtlis.JsonToDic<int, int>(json).Count);
        Assert.Contains(_log, e => e.type == LogType.Error && e.message.StartsWith(error, StringComparison.Ordinal));
    }

    [Fact]
    public void Keys_of_another_type_are_skipped_with_a_warning()
    {
        // An unsupported key type is a warning, not an error, and the result is empty rather than
        // null.
        Assert.Empty(JsonUtlis.JsonToDic<double, int>("""{"1.5":1}"""));
        Assert.Contains((LogType.Warning, "@JsonUtlis JsonToDic un handle type = Double!"), _log);
    }

    [Theory]
    [InlineData(GameName.ONE_LINE, GameMode.HARD, "PassONE_LINE_HARD")]
    [InlineData(GameName.COLOR_FILL, GameMode.EASY, "PassCOLOR_FILL_EASY")]
    public void Keys_from_enumerations_carry_the_members_names(GameName game, GameMode mode, string key) =>
        Assert.Equal(key, string.Format(CultureInfo.InvariantCulture, PrefsDef.PASS_STAGE, game, mode));
}
