/*
 * Holds the table GoalLine.NewRules against the shipped level files and language files. Things
 * gives each sentence a level folder, a layout and a test that recognises the rule's cell, line or
 * board. One test walks PlayOrder to find the first level that passes it; the other sets each
 * sentence in its layout's goal line for each language. Things and NewRules must hold the same
 * sentences, so a new rule needs an entry in both.
 */
using System.Text.Json;
using Ponder.Engine.Text;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.CommonUI;

namespace Ponder.Game.Tests.Shell;

/// <summary>
/// A level that brings in a new kind of cell, line or board states its rule in one sentence: the rule's table names
/// the first shipped level, in play order, that has the thing, and the sentence reads and fits in every language.
/// </summary>
public sealed class NewRuleLineTests
{
    /// <summary>
    /// Without the source assets nothing here can be checked, so the class fails at once and does
    /// not pass on empty data.
    /// </summary>
    static readonly string Assets = Ponder.Engine.Resources.AssetLocator.FindSourceAssets() ?? throw new DirectoryNotFoundException("assets");

    /// <summary>Each rule of the table: the level folder, the goal line's layout and what marks a level that has the thing.</summary>
    static readonly Dictionary<string, (string Folder, string Layout, Func<JsonElement, bool> Has)> Things = new()
    {
        ["One stroke: follow the arrows, draw dotted lines twice"] = ("OneLineExtend", "OneLine/PlayFrame", _ => true),
        ["Two lines may cross on a bridge"] = ("FlowExtend", "Flow/FlowFrame", l => l.GetProperty("lstBridgeIndex").GetArrayLength() > 0),
        ["A hexagon has six sides: a line may leave by any of them"] = ("FlowExtend", "Flow/FlowFrame", l => l.GetProperty("IsHexes").GetBoolean()),
        ["A snake leaves an arrow cell the way it points"] = ("ColorFill", "ColorFill/ColorFillFrame", l => Arrows(l).Any(d => d < 4)),
        ["A grey number tells how many cells the snake grows past it"] = ("ColorFill", "ColorFill/ColorFillFrame", l => Inner(l, "Nums").GetArrayLength() > 0),
        ["Enter a turn arrow at its tail and leave where it points"] = ("ColorFill", "ColorFill/ColorFillFrame", l => Arrows(l).Any(d => d >= 4)),
        ["Fill every key cell to open the locks"] = ("ColorFill", "ColorFill/ColorFillFrame", l => Inner(l, "keys").GetArrayLength() > 0 && Inner(l, "Locks").GetArrayLength() > 0),
        ["A cracked block stops the snake, then breaks"] = ("MazeDash", "MazeDash/MazeDashFrame", l => Items(l).Contains(2)),
        ["An arrow turns the snake its way, then fades"] = ("MazeDash", "MazeDash/MazeDashFrame", l => Items(l).Contains(3)),
        ["A portal sends the snake on from its twin"] = ("MazeDash", "MazeDash/MazeDashFrame", l => Items(l).Contains(4)),
        ["Cross every key to open the lock"] = ("MazeDash", "MazeDash/MazeDashFrame", l => Items(l).Contains(5) && Items(l).Contains(6)),
        ["The pale line mirrors each of your moves"] = ("WeaveLine", "WeaveLine/WeaveLineFrame", l => l.GetProperty("levelMode").GetInt32() == 1),
    };

    [Fact]
    public void Each_rule_is_stated_on_the_first_level_that_has_its_thing()
    {
        // Compares the sentences as sorted lists and not as sets, so a missing rule, an extra one
        // and a sentence used for two levels all fail.
        Assert.Equal(Things.Keys.Order(StringComparer.Ordinal), GoalLine.NewRules.Values.Order(StringComparer.Ordinal));
        foreach (var ((game, mode, level), sentence) in GoalLine.NewRules)
        {
            var (folder, _, has) = Things[sentence];
            // First throws when no shipped level has the thing, so a rule without a level also
            // fails.
            var first = PlayOrder(folder).First(l => has(l.Level));
            Assert.True((first.Mode, first.Stage) == (mode, level), $"\"{sentence}\" stands on {game} {mode} {level}; the first level with it is {first.Mode} {first.Stage}");
            // The search ran in the folder named by Things, so that folder must belong to the game
            // under which the rule is listed.
            Assert.Equal(folder, LobbyUtils.GetGameLevelDataFolderName(game));
        }
    }

    public static TheoryData<string> Languages() => [.. LangueCode.All];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_rule_reads_in_the_language_and_fits_the_goal_line(string code)
    {
        var english = Ponder.Game.Tests.Framework.LayoutTextFitTests.LanguageFile("en_US_ui");
        var table = Ponder.Game.Tests.Framework.LayoutTextFitTests.LanguageFile(code + "_ui");
        foreach (var (sentence, (_, layout, _)) in Things)
        {
            // The sentence is itself the key of the language tables, so rewording it means
            // changing the key in each of them.
            Assert.True(english.ContainsKey(sentence), $"\"{sentence}\" has no English text");
            // Single requires exactly one goal line in the layout; a missing or doubled one
            // throws.
            var box = System.Xml.Linq.XElement.Load(Path.Combine(Assets, "UI", layout + ".xml")).Descendants("text").Single(e => (string?)e.Attribute("name") == GoalLine.NAME);
            // The label is built from the layout's own text element, so the fit is judged with
            // that element's attributes. A language without the sentence throws at the lookup.
            var label = Ponder.Game.Tests.Framework.LayoutTextFitTests.LabelOf(box, table[sentence]);
            Assert.True(label.TextLayout.Fits, $"{code}: \"{label.Text}\" does not fit the goal line of {layout}");
            // Glyph 0 is the font's mark for a missing character, so finding it means that the
            // font cannot draw part of the sentence.
            Assert.All(label.TextLayout.Lines.SelectMany(l => l.Runs), r => Assert.DoesNotContain((ushort)0, r.Glyphs));
            label.Dispose();
        }
    }

    /// <summary>The game's shipped levels, mode by mode and level by level.</summary>
    static IEnumerable<(GameMode Mode, int Stage, JsonElement Level)> PlayOrder(string folder)
    {
        var dir = Path.Combine(Assets, "GameLevelData", folder);
        var levels = new List<(GameMode, int, JsonElement)>();
        foreach (var file in Directory.GetFiles(dir, "*.json"))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                // A key holds the mode counted from one and the level: "2_7" is NORMAL, level 7,
                // since NORMAL has the value 1.
                var key = entry.Name.Split('_');
                // Each value is JSON held in a string and needs a parse of its own. The clone does
                // not depend on the document it was read from.
                var level = JsonDocument.Parse(entry.Value.GetString()!).RootElement.Clone();
                levels.Add(((GameMode)(int.Parse(key[0], System.Globalization.CultureInfo.InvariantCulture) - 1), int.Parse(key[1], System.Globalization.CultureInfo.InvariantCulture), level));
            }
        }
        // Sorts by number, so level 10 follows 9 and not 1, and the order in which the files are
        // listed does not matter.
        return levels.OrderBy(l => l.Item1).ThenBy(l => l.Item2);
    }

    /// <summary>A member that holds JSON as a text; absent is empty.</summary>
    static JsonElement Inner(JsonElement level, string name) =>
        JsonDocument.Parse(level.TryGetProperty(name, out var text) && text.GetString() is { Length: > 0 } s ? s : "[]").RootElement.Clone();

    /// <summary>
    /// Directions below 4 are plain arrows and those from 4 up are turn arrows, as the two tests in
    /// Things divide them. A level without arrows gives an empty sequence.
    /// </summary>
    static IEnumerable<int> Arrows(JsonElement level) => Inner(level, "arrow").EnumerateArray().Select(a => a.GetProperty("dir").GetInt32());

    /// <summary>
    /// The items are nested twice: the member is a string holding a JSON map, and each value of
    /// that map is again a string of JSON. Only the kinds are kept, because the rules ask whether a
    /// kind occurs and not how often.
    /// </summary>
    static HashSet<int> Items(JsonElement level)
    {
        var map = JsonDocument.Parse(level.GetProperty("dicItemData").GetString()!).RootElement;
        return [.. map.EnumerateObject().Select(i => JsonDocument.Parse(i.Value.GetString()!).RootElement.GetProperty("itemId").GetInt32())];
    }
}
