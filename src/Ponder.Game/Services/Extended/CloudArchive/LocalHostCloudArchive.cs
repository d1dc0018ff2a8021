using System.Text.Json;
using Ponder.Game.Framework.Json;

namespace Kestro;

/// <summary>Keyed, versioned entries of an archive, stored as one JSON object of {"Key","Version","Content"} members.</summary>
public sealed class LocalHostCloudArchive
{
    public sealed class DataItem
    {
        public string Key { get; set; } = "";
        public long Version { get; set; }
        public string Content { get; set; } = "";
    }

    public Dictionary<string, DataItem> Data = new(StringComparer.Ordinal);

    public string ToJson() => GameJson.Plain.Write(Data);

    /// <summary>A missing, blank or unreadable text gives an empty archive.</summary>
    public static LocalHostCloudArchive FromJson(string? text)
    {
        var archive = new LocalHostCloudArchive();
        if (string.IsNullOrWhiteSpace(text)) return archive;
        try
        {
            var data = GameJson.Plain.Read<Dictionary<string, DataItem?>>(text);
            // An entry stored as null has nothing to give back and is left out; a null text reads as empty.
            if (data != null)
                foreach (var (key, item) in data)
                    if (item != null) archive.Data[key] = new DataItem { Key = item.Key ?? key, Version = item.Version, Content = item.Content ?? "" };
        }
        catch (JsonException)
        {
        }
        return archive;
    }

    public LocalHostCloudArchive Copy()
    {
        var copy = new LocalHostCloudArchive();
        foreach (var (key, item) in Data) copy.Data[key] = new DataItem { Key = item.Key, Version = item.Version, Content = item.Content };
        return copy;
    }
}
