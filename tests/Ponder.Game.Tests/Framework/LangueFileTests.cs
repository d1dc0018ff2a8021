/*
 * Holds the shipped language tables against each other and against the texts used in code and
 * layouts. English is the reference: the sources are checked against it, and every other language
 * must have its exact keys and placeholders. ReadClean loads each table for these checks and turns
 * logged errors into failures. The last theory goes through the real start-up path, from the
 * stored preference to the shown texts.
 */
using System.Text.RegularExpressions;
using Ponder.Engine.Layouts;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Puzzles.Sudoku.SudokuLib;

namespace Ponder.Game.Tests.Framework;

/// <summary>The shipped language files: English covers every text the game shows, every other language covers English.</summary>
public sealed partial class LangueFileTests : IDisposable
{
    /// <summary>Layout texts that are names, or that code replaces before they show.</summary>
    static readonly HashSet<string> UntranslatedLayoutTexts =
        ["Ponder", "DEBUGGER", "MazeDash", "Moonie", "FPS:0", "Error [0]", "Warning [0]", "Info [0]", "Fatal [0]"];

    /// <summary>
    /// The real source assets are used here, and a missing folder stops every test instead of
    /// letting it run on nothing.
    /// </summary>
    readonly string _assets = AssetLocator.FindSourceAssets() ?? throw new DirectoryNotFoundException("assets");
    readonly FrameworkFixture _fixture = new();

    /// <summary>
    /// Field initializers run first, so the fixture has already set its empty folder as root; this
    /// call must come after it to win.
    /// </summary>
    public LangueFileTests() => ResourceStore.SetRoot(_assets);

    public void Dispose()
    {
        // The language model and the interface texts are process-wide and are cleared so that no
        // later test sees this language.
        LangueModel.Reset();
        UIStrings.SetSource(new Dictionary<string, string>());
        _fixture.Dispose();
    }

    public static TheoryData<string, string> OtherLanguages()
    {
        var data = new TheoryData<string, string>();
        foreach (var code in LangueCode.All.Where(c => c != LangueCode.en_US))
        {
            data.Add(code, "_code");
            data.Add(code, "_ui");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void Every_language_has_every_English_text_with_its_placeholders(string code, string file)
    {
        var english = ReadClean("en_US" + file);
        var translated = ReadClean(code + file);

        // Both directions are checked, for missing and for surplus keys. This has to precede the
        // loop, which looks up each translated key in English.
        Assert.Empty(english.Keys.Except(translated.Keys));
        Assert.Empty(translated.Keys.Except(english.Keys));
        foreach (var (original, text) in translated)
        {
            Assert.False(string.IsNullOrWhiteSpace(text), $"{code}{file}: \"{original}\" is blank");
            Assert.True(Placeholders(english[original]) == Placeholders(text),
                $"{code}{file}: \"{text}\" has other placeholders than \"{english[original]}\"");
        }
    }

    [Fact]
    public void English_translates_every_text_of_the_code()
    {
        var english = ReadClean("en_US_code");
        var saved = StepNames.Translate;
        // With an identity function the properties return their source texts, which are the keys
        // to look up. The delegate is static and is restored in the finally block.
        StepNames.Translate = text => text;
        try
        {
            var stepNames = typeof(StepNames).GetProperties().Where(p => p.PropertyType == typeof(string)).Select(p => (string)p.GetValue(null)!);
            // Texts without two letters in a row, such as bare numbers or placeholders, need no
            // translation.
            var shown = GameText.Sources.Where(s => !s.Key.StartsWith("LANGUE_", StringComparison.Ordinal)).Select(s => s.Value)
                .Concat(stepNames)
                .Where(text => Letters().IsMatch(text));
            Assert.DoesNotContain(shown.Distinct(), text => !english.ContainsKey(text));
        }
        finally
        {
            StepNames.Translate = saved;
        }
    }

    [Fact]
    public void English_translates_every_text_of_the_layouts()
    {
        var english = ReadClean("en_US_ui");
        // Collects every gap before failing, sorted and without repeats, so one run shows the
        // whole list.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        // All three folders must exist, since enumerating a missing one throws.
        var layouts = new[] { "UI", "prefabs", "Prefabs" }.SelectMany(dir => Directory.EnumerateFiles(Path.Combine(_assets, dir), "*.xml", SearchOption.AllDirectories));
        foreach (var file in layouts)
        {
            foreach (Match m in LayoutText().Matches(File.ReadAllText(file)))
            {
                // Attribute values are escaped in the raw XML, so &amp; has to become & before the
                // lookup.
                var text = System.Net.WebUtility.HtmlDecode(m.Groups[1].Value);
                if (Letters().IsMatch(text) && !UntranslatedLayoutTexts.Contains(text) && !english.ContainsKey(text))
                    missing.Add($"{Path.GetFileName(file)}: {text}");
            }
        }
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("de", "Keine Lösung gefunden!", "Abbrechen", false)]
    [InlineData("ar", "لم يتم العثور على حل!", "إلغاء", true)]
    public void The_stored_language_is_read_at_start(string code, string noAnswer, string cancel, bool rightToLeft)
    {
        PreferenceStore.SetString(LangueModel.PREFS_KEY_LANGUE, code);
        // The reset comes after the preference is stored and before Init, so no language loaded
        // earlier can answer. One text from code and one from the layouts show that both tables
        // were read.
        LangueModel.Reset();

        LangueModel.inst.Init();

        Assert.Equal(noAnswer, GameText.ESCAPE_1);
        Assert.Equal(cancel, UIStrings.Translate("Cancel"));
        Assert.Equal(rightToLeft, UIStrings.RightToLeft);
    }

    /// <summary>The file's table, failing on any entry the reader reports (a repeat, an empty text or bad XML).</summary>
    static Dictionary<string, string> ReadClean(string name)
    {
        var path = "Langue/" + name;
        var errors = new List<string>();
        LogListener listener = (message, _, type) =>
        {
            // Other messages may arrive meanwhile, so only errors starting with this table's path
            // count.
            if (type == LogType.Error && message.StartsWith(path, StringComparison.Ordinal)) errors.Add(message);
        };
        Log.MessageReceived += listener;
        try
        {
            var table = LangueModel.Read(path);
            Assert.NotNull(table);
            Assert.Empty(errors);
            return table;
        }
        finally
        {
            // The event is static and would keep calling this listener in later tests.
            Log.MessageReceived -= listener;
        }
    }

    /// <summary>
    /// Sorting allows a translation to reorder its placeholders, while repeats still count: "{1} of
    /// {0}" gives "{0} {1}".
    /// </summary>
    static string Placeholders(string text) =>
        string.Join(" ", Placeholder().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// Matches plain numbered placeholders and the [br] mark; one with a format, such as {0:00}, is
    /// not matched.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}|\[br\]")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Word characters minus digits and underscore leave letters of any script.
    /// </summary>
    [GeneratedRegex(@"[^\W\d_]{2}")]
    private static partial Regex Letters();

    /// <summary>
    /// The word boundary keeps names such as subtitle from matching as title.
    /// </summary>
    [GeneratedRegex("\\b(?:text|title)=\"([^\"]*)\"")]
    private static partial Regex LayoutText();
}
