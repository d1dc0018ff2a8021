/*
 * Defines what PrefsManager keeps in memory and writes as JSON. The item classes share IKeyed so
 * that one generic search by key serves all the lists.
 */
namespace Ponder.Game.Framework.Prefs;

/// <summary>An item stored under a key.</summary>
public interface IKeyed
{
    string Key { get; }
}

/// <summary>The contents of a file-based preference store: one list of keyed values per type.</summary>
public sealed class PrefsModel
{
    public sealed class StringItem : IKeyed { public string Key { get; set; } = ""; public string Value { get; set; } = ""; }

    public sealed class IntItem : IKeyed { public string Key { get; set; } = ""; public int Value { get; set; } }

    public sealed class UintItem : IKeyed { public string Key { get; set; } = ""; public uint Value { get; set; } }

    public sealed class FloatItem : IKeyed { public string Key { get; set; } = ""; public float Value { get; set; } }

    public sealed class BoolItem : IKeyed { public string Key { get; set; } = ""; public bool Value { get; set; } }

    /// <summary>
    /// Property names here and in the items shape the saved JSON, so renaming one makes older files
    /// lose those values. The lists start empty, so a new model can be searched at once.
    /// </summary>
    public List<StringItem> StringData { get; set; } = [];
    public List<IntItem> IntData { get; set; } = [];
    public List<UintItem> UintData { get; set; } = [];
    public List<FloatItem> FloatData { get; set; } = [];
    public List<BoolItem> BoolData { get; set; } = [];
}
