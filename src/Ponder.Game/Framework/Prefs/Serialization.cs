using System.Text.Json;
using System.Text.Json.Serialization;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Framework.Prefs;

/// <summary>A list wrapped so that it is stored as {"target":[...]}.</summary>
public sealed class Serialization<T>
{
    public Serialization() { }

    public Serialization(List<T> list) => target = list;

    [JsonInclude]
    public List<T> target = [];

    public List<T> ToList() => target;
}

/// <summary>
/// A dictionary stored as {"keys":[...],"values":[...]}, in the dictionary's order. Read back, it pairs the
/// first n of each, n the shorter of the two.
/// </summary>
public sealed class Serialization<TKey, TValue> where TKey : notnull
{
    [JsonInclude]
    public List<TKey> keys = [];

    [JsonInclude]
    public List<TValue> values = [];

    [JsonIgnore]
    public Dictionary<TKey, TValue> target = [];

    public Serialization() { }

    public Serialization(Dictionary<TKey, TValue> dictionary) => target = dictionary;

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void SetTarget(Dictionary<TKey, TValue> dictionary) => target = dictionary;

    public void OnBeforeSerialize()
    {
        keys = [.. target.Keys];
        values = [.. target.Values];
    }

    public void OnAfterDeserialize()
    {
        target = [];
        int n = Math.Min(keys.Count, values.Count);
        for (int i = 0; i < n; i++) target[keys[i]] = values[i];
    }

    static readonly JsonSerializerOptions Options = GameJson.Fields;

    public string ToJson()
    {
        OnBeforeSerialize();
        return Options.Write(this);
    }

    /// <summary>Reads the stored text; throws <see cref="JsonException"/> when it is not such a record.</summary>
    public static Serialization<TKey, TValue> FromJson(string json)
    {
        var s = Options.Read<Serialization<TKey, TValue>>(json) ?? throw new JsonException("empty record");
        s.keys ??= [];
        s.values ??= [];
        s.OnAfterDeserialize();
        return s;
    }
}
