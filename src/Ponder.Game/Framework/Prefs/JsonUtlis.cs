/*
 * Turns dictionaries into JSON objects and back, carrying the keys as text because JSON property
 * names are strings. A caught failure is logged, not passed on: writing then gives an empty
 * string, and reading gives the entries converted up to that point.
 */
using System.Globalization;
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Framework.Prefs;

/// <summary>Converts between a dictionary and a JSON object.</summary>
public static class JsonUtlis
{
    public static string DicToJson<TKey, TValue>(Dictionary<TKey, TValue> dictionary) where TKey : notnull
    {
        try
        {
            // The invariant culture keeps the key text the same under every system language. Two
            // keys with equal text make ToDictionary throw, which ends in the catch below.
            var map = dictionary.ToDictionary(p => Convert.ToString(p.Key, CultureInfo.InvariantCulture)!, p => p.Value);
            return GameJson.Plain.Write(map);
        }
        catch (Exception e)
        {
            Log.Error("@JsonUtlis DicToJson error !@" + e.Message);
            return "";
        }
    }

    public static Dictionary<TKey, TValue?> JsonToDic<TKey, TValue>(string json) where TKey : notnull
    {
        var result = new Dictionary<TKey, TValue?>();
        try
        {
            var map = GameJson.Plain.Read<Dictionary<string, TValue?>>(json) ?? [];
            foreach (var (k, v) in map)
            {
                object key;
                // A key that is no number, or is out of range, throws and ends the loop: earlier
                // entries stay, later ones are not read.
                if (typeof(TKey) == typeof(int)) key = int.Parse(k, CultureInfo.InvariantCulture);
                else if (typeof(TKey) == typeof(uint)) key = uint.Parse(k, CultureInfo.InvariantCulture);
                else if (typeof(TKey) == typeof(string)) key = k;
                else
                {
                    Log.Warning("@JsonUtlis JsonToDic un handle type = " + typeof(TKey).Name + "!");
                    continue;
                }
                result[(TKey)key] = v;
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException)
        {
            Log.Error("@JsonUtlis parse json error !@" + e.Message);
        }
        return result;
    }
}
