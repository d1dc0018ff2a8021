/*
 * Exercises the loading, switching and display of language texts against a fresh FrameworkFixture
 * for each test. The language model, the log event and UIStrings are static and outlive a test, so
 * the constructor resets the model and subscribes to the log, and Dispose unsubscribes and puts
 * the shared state back. Logged errors gather in one list, which the tests compare with the
 * messages they expect.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Logging;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Texts;

namespace Ponder.Game.Tests.Framework;

public sealed class LangueModelTests : IDisposable
{
    readonly FrameworkFixture _f = new();
    readonly List<string> _errors = [];

    public LangueModelTests()
    {
        LangueModel.Reset();
        Log.MessageReceived += OnLog;
    }

    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        LangueModel.Reset();
        UIStrings.SetSource(new Dictionary<string, string>());
        UIStrings.RightToLeft = false;
        _f.Dispose();
    }

    void OnLog(string message, string stackTrace, LogType type)
    {
        if (type == LogType.Error) _errors.Add(message);
    }

    [Fact]
    public void Without_files_every_text_shows_its_source_and_both_are_reported()
    {
        // The code is stored before Init so that the model takes it up from the preferences. The
        // fixture holds no file for it, so the code texts and then the UI texts each report an
        // error.
        PreferenceStore.SetString(LangueModel.PREFS_KEY_LANGUE, "de");
        LangueModel.inst.Init();

        Assert.Equal("No Answer!", GameText.ESCAPE_1);
        Assert.Equal(["un find langue code text @de", "un find langue ui text @de"], _errors);
    }

    [Fact]
    public void A_faulty_file_is_read_around_its_faults_and_each_is_named_with_the_file()
    {
        _f.Write("Langue/en_US_code.xml", """
            <texts>
              <t original="No Answer!">Nothing found!</t>
              <t original="No Answer!">Again</t>
              <t original="Me"></t>
              <t>Unnamed</t>
              <t original="Logic">Reason</t>
            </texts>
            """);
        LangueModel.inst.LoadLangueText();

        // The first of two entries with the same original wins, and an empty entry leaves "Me" as
        // it is. The entry after the faults is still read, so a fault doesn't end the loading.
        Assert.Equal(("Nothing found!", "Me", "Unnamed", "Reason"), (GameText.ESCAPE_1, GameText.COMMON_21, GameText.GAME_GEAR, GameText.BRAIN_2));
        Assert.Equal(2, _errors.Count);
        Assert.All(_errors, e => Assert.StartsWith("Langue/en_US_code", e));
    }

    [Fact]
    public void A_new_language_is_stored_and_sets_the_reading_direction()
    {
        LangueModel.inst.ChangeLangue(LangueCode.ar);
        Assert.True(UIStrings.RightToLeft);
        Assert.Equal("ar", PreferenceStore.GetString(LangueModel.PREFS_KEY_LANGUE, ""));
        LangueModel.inst.ChangeLangue(LangueCode.th);
        Assert.False(UIStrings.RightToLeft);
        // Reset comes between the change and the read, so "th" can only come back from the stored
        // preference.
        LangueModel.Reset();
        Assert.Equal("th", LangueModel.inst.langueCode);
    }

    [Theory]
    [InlineData("ms", "Melayu", null)]
    [InlineData("ar", "العربية", null)]
    [InlineData("xx", "", "@LangueDefine un handle langue name: xx")]
    [InlineData(null, "", "@LangueDefine un handle langue name: ")]
    public void Language_names_are_their_own_and_an_unknown_code_has_none(string? code, string name, string? error)
    {
        Assert.Equal(name, LangueDef.GetLangueName(code));
        Assert.Equal(error == null ? [] : [error], _errors);
    }

    /// <summary>
    /// A code without a regional form, such as "de", comes back unchanged, and null stays null.
    /// </summary>
    [Theory]
    [InlineData("pt", "pt_BR")]
    [InlineData("ko", "ko_KR")]
    [InlineData("de", "de")]
    [InlineData(null, null)]
    public void Codes_map_to_their_regional_form(string? code, string? iso) => Assert.Equal(iso, LangueCode.Code2Iso(code));

    /// <summary>
    /// The tag matches in any case and with a value, its closing form vanishes, and an unclosed
    /// "[br" stays literal.
    /// </summary>
    [Theory]
    [InlineData("{0}[br]is Open！", "{0}\nis Open！")]
    [InlineData("a[/br]b[BR]c", "ab\nc")]
    [InlineData("[b]kept[/b] [br=1]", "[b]kept[/b] \n")]
    [InlineData("[br", "[br")]
    public void The_line_break_tag_becomes_a_line_break_also_in_the_text_widgets(string text, string shown)
    {
        Assert.Equal(shown, new MyUBBParser().Parse(text));

        // The behaviour gets one frame to run before the raw text and the already parsed text must
        // give the same plain text in the widgets' own markup.
        _f.Stage.World.AddChild(new Ponder.Engine.Scene.Node("UIFrameworkInit")).AddBehaviour<Ponder.Game.Boot.UIFrameworkInit>();
        _f.Frames(1);

        Assert.Equal(Ponder.Engine.Text.RichMarkup.PlainText(shown), Ponder.Engine.Text.RichMarkup.PlainText(text));
    }
}
