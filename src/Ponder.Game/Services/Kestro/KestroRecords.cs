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

/// <summary>One item of an analytics record.</summary>
public sealed record ReportEventDataItem(string key, object value);

/// <summary>An analytics record of key/value items.</summary>
public sealed class ReportEventData
{
    public readonly List<ReportEventDataItem> items = [];

    public void AddItem(string field, string value) => items.Add(new(field, value));

    public void AddItem(string field, double value) => items.Add(new(field, value));

    public void AddItem(string field, long value) => items.Add(new(field, value));
}

/// <summary>
/// The channel ids of the mini-game platforms, a packaged setting read on first use. The build's channel picks its
/// id; a channel without one, as this game's, answers -1. A missing or damaged setting leaves every id at -1.
/// </summary>
public sealed class ZephChannels
{
    public const int None = -1;

    /// <summary>Where the setting is packaged.</summary>
    public const string LOAD_PATH = "cfg/ZephChannels";

    /// <summary>Where the development project keeps the same setting.</summary>
    public const string DEV_LOAD_PATH = "assets/cfg/ZephChannels.json";

    public int ByteDanceChannelID = None;
    public int WechatChannelID = None;
    public int OppoChannelID = None;
    public int VivoChannelID = None;

    static ZephChannels? _loaded;

    public static ZephChannels Load()
    {
        var text = Ponder.Engine.Resources.ResourceStore.LoadText(LOAD_PATH);
        if (text == null) return new ZephChannels();
        try
        {
            return KJson.FromJson<ZephChannels>(text) ?? new ZephChannels();
        }
        catch (System.Text.Json.JsonException e)
        {
            Ponder.Engine.Logging.Log.Error($"{LOAD_PATH}: {e.Message}");
            return new ZephChannels();
        }
    }

    public int ChannelID(AppChannel channel) => channel switch
    {
        AppChannel.ByteDanceMiniGame or AppChannel.ByteDanceMiniGameIOS => ByteDanceChannelID,
        AppChannel.WeChat => WechatChannelID,
        AppChannel.OppoMini => OppoChannelID,
        AppChannel.VivoMini => VivoChannelID,
        _ => None,
    };

    public static int GetChannelID() => (_loaded ??= Load()).ChannelID(AppConfig.CHANNEL);
}
