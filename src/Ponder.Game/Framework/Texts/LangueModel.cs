using System.Xml;
using System.Xml.Linq;
using Ponder.Engine.Layouts;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Storage;

namespace Ponder.Game.Framework.Texts;

/// <summary>The current language and its translation table of the code's texts.</summary>
public sealed class LangueModel
{
    public const string PREFS_KEY_LANGUE = "langue_code";

    static LangueModel? _inst;
    readonly Dictionary<string, string> _dicCodeText = [];
    string _langueCode = LangueCode.en_US;

    LangueModel()
    {
        langueCode = PreferenceStore.GetString(PREFS_KEY_LANGUE, LangueCode.en_US);
    }

    public static LangueModel inst => _inst ??= new LangueModel();

    /// <summary>
    /// Forgets the instance and the language it spread to the layouts and the text engine (their strings, the
    /// writing direction, the fonts' language), so that the next use reads the stored language again (a restart)
    /// and nothing is drawn in the old one before.
    /// </summary>
    public static void Reset()
    {
        _inst = null;
        UIStrings.SetSource(new Dictionary<string, string>());
        UIStrings.RightToLeft = false;
        Ponder.Engine.Text.TextLayout.DefaultRightToLeft = false;
        Ponder.Engine.Text.FontLibrary.Languages = [];
    }

    public string langueCode
    {
        get => _langueCode;
        set
        {
            _langueCode = value;
            UIStrings.RightToLeft = LangueTool.IsRTL(value);
            Ponder.Engine.Text.TextLayout.DefaultRightToLeft = UIStrings.RightToLeft;
            Ponder.Engine.Text.FontLibrary.Languages = [FontLanguage(value)];
        }
    }

    public int Count => _dicCodeText.Count;

    /// <summary>The language tag that picks the right forms of Chinese, Japanese and Korean characters.</summary>
    static string FontLanguage(string code) => code switch
    {
        LangueCode.zh_CN => "zh-Hans",
        LangueCode.zh_TW => "zh-Hant",
        _ => code.Replace('_', '-'),
    };

    public void Init()
    {
        LoadLangueText();
        LoadUIText();
    }

    public void LoadLangueText()
    {
        var table = Read(LangueFile("_code"));
        if (table == null)
        {
            Log.Error("un find langue code text @" + _langueCode);
            return;
        }
        _dicCodeText.Clear();
        foreach (var (k, v) in table) _dicCodeText[k] = v;
    }

    public void LoadUIText()
    {
        var table = Read(LangueFile("_ui"));
        if (table == null)
        {
            Log.Error("un find langue ui text @" + _langueCode);
            return;
        }
        UIStrings.SetSource(table);
    }

    string LangueFile(string suffix) => "Langue/" + _langueCode + suffix;

    /// <summary>
    /// A language file: each element of the root holds a translation, its attribute "original" the source text.
    /// A repeated or empty entry is logged with the file's name and skipped.
    /// </summary>
    public static Dictionary<string, string>? Read(string path)
    {
        var text = ResourceStore.LoadText(path);
        if (text == null) return null;
        var table = new Dictionary<string, string>();
        XElement root;
        try
        {
            root = XDocument.Parse(text).Root!;
        }
        catch (XmlException e)
        {
            Log.Error($"{path}: {e.Message}");
            return table;
        }
        foreach (var element in root.Elements())
        {
            var original = element.Attribute("original")?.Value ?? "";
            var first = element.Nodes().FirstOrDefault();
            var translation = first switch
            {
                XText t => t.Value,
                XElement e => e.ToString(),
                _ => null,
            };
            if (translation == null)
            {
                Log.Error($"{path}: the entry for \"{original}\" is empty");
                continue;
            }
            if (!table.TryAdd(original, translation)) Log.Error($"{path}: \"{original}\" is there twice");
        }
        return table;
    }

    public string Translation(string original) => _dicCodeText.TryGetValue(original, out var t) ? t : original;

    /// <summary>Stores another language; the texts change at the next start (the language dialog restarts the game).</summary>
    public void ChangeLangue(string langueCode)
    {
        if (langueCode == _langueCode) return;
        this.langueCode = langueCode;
        PreferenceStore.SetString(PREFS_KEY_LANGUE, langueCode);
    }
}
