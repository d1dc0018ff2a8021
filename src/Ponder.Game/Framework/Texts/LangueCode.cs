/*
 * Names the languages the game can show and answers simple questions about them: the name a
 * language gives itself, its longer region code, its writing direction and the code that fits the
 * system. The codes are plain strings, and LangueModel stores the chosen one in the preferences
 * and builds the translation file names from it. Changing a code's text therefore breaks both
 * saved choices and file lookup.
 */
using System.Globalization;
using Ponder.Engine.Logging;

namespace Ponder.Game.Framework.Texts;

/// <summary>The language codes.</summary>
public static class LangueCode
{
    public const string en_US = "en_US";
    public const string zh_CN = "zh_CN";
    public const string zh_TW = "zh_TW";
    public const string pt = "pt";
    public const string ru = "ru";
    public const string ja = "ja";
    public const string es = "es";
    public const string ko = "ko";
    public const string id = "id";
    public const string de = "de";
    public const string ms = "ms";
    public const string th = "th";
    public const string vi = "vi";
    public const string ar = "ar";
    public const string it = "it";
    public const string fr = "fr";
    /// <summary>
    /// Not in All and without a name in LangueDef, so GetLangueName logs an error for it and
    /// returns "".
    /// </summary>
    public const string @default = "default";

    /// <summary>The sixteen languages, in the order of the language dialog.</summary>
    public static IReadOnlyList<string> All { get; } = [en_US, zh_CN, zh_TW, pt, ru, ja, es, ko, id, de, ms, th, vi, ar, it, fr];

    /// <summary>
    /// Adds a region to four bare codes, so "pt" gives "pt_BR"; others, such as "zh_CN" or "ru",
    /// pass through unchanged.
    /// </summary>
    public static string? Code2Iso(string? code) => code switch
    {
        null => null,
        "pt" => "pt_BR",
        "es" => "es_ES",
        "ja" => "ja_JP",
        "ko" => "ko_KR",
        _ => code,
    };
}

/// <summary>Each language's name in its own language.</summary>
public static class LangueDef
{
    /// <summary>
    /// Keys must equal the LangueCode values exactly, case included; a language added there needs
    /// an entry here too.
    /// </summary>
    static readonly Dictionary<string, string> Names = new()
    {
        ["en_US"] = "English", ["zh_CN"] = "简体中文", ["zh_TW"] = "繁體中文", ["pt"] = "Português", ["ru"] = "русский язык",
        ["ja"] = "日本語", ["es"] = "Español", ["ko"] = "한국어", ["id"] = "Indonesia", ["de"] = "Deutsche", ["ms"] = "Melayu",
        ["th"] = "ไทย", ["vi"] = "Tiếng việt", ["ar"] = "العربية", ["it"] = "Italiano", ["fr"] = "Le français",
    };

    public static string GetLangueName(string? langueCode)
    {
        if (langueCode != null && Names.TryGetValue(langueCode, out var name)) return name;
        Log.Error("@LangueDefine un handle langue name: " + langueCode);
        return "";
    }
}

public static class LangueTool
{
    public static bool IsRTL(string? langueCode) => langueCode == LangueCode.ar;

    /// <summary>The code for the system's language; any language without a file gives English.</summary>
    public static string GetSystemDefaultLangue()
    {
        var culture = CultureInfo.CurrentUICulture;
        // Chinese needs the full culture name to choose the script: "zh-HK" or "zh-Hant" gives
        // zh_TW, "zh-SG" gives zh_CN.
        return culture.TwoLetterISOLanguageName switch
        {
            "ar" => LangueCode.ar,
            "zh" => culture.Name is "zh-TW" or "zh-HK" or "zh-MO" || culture.Name.Contains("Hant") ? LangueCode.zh_TW : LangueCode.zh_CN,
            "fr" => LangueCode.fr,
            "de" => LangueCode.de,
            "id" => LangueCode.id,
            "it" => LangueCode.it,
            "ja" => LangueCode.ja,
            "ko" => LangueCode.ko,
            "pt" => LangueCode.pt,
            "ru" => LangueCode.ru,
            "es" => LangueCode.es,
            "th" => LangueCode.th,
            "vi" => LangueCode.vi,
            _ => LangueCode.en_US,
        };
    }
}
