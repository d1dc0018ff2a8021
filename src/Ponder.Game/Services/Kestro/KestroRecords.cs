namespace Kestro;

/// <summary>An item of cross-promotion.</summary>
public sealed class MPushContent
{
    public string name = "";
    public string icon = "";
    public long content_id;
}

public sealed class MPushReqItemsData
{
    public MPushContent[] contents = [];
}

public sealed class MPushReqItemsRsp
{
    public bool success;
    public MPushReqItemsData? result;
    public string err = "";
}

public sealed class MPushClickItemRsp
{
    public bool success;
    public string err = "";
}

/// <summary>An analytics record of key/value items.</summary>
public sealed class ReportEventData
{
    public sealed record ReportEventDataItem(string key, object value);

    public readonly List<ReportEventDataItem> items = [];

    public void AddItem(string field, string value) => items.Add(new(field, value));

    public void AddItem(string field, double value) => items.Add(new(field, value));

    public void AddItem(string field, long value) => items.Add(new(field, value));
}

/// <summary>The channel ids of the mini-game platforms; a desktop build has none.</summary>
public static class ZephChannels
{
    public const int None = -1;

    public static int GetChannelID() => None;
}
