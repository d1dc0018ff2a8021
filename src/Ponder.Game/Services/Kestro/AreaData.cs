namespace Kestro;

/// <summary>Where the player is, as an area service would answer.</summary>
public sealed class AreaData
{
    public string country = "";
    public string short_name = "";
    public string province = "";
    public string city = "";
    public string area = "";
    public string isp = "";
    public string? net;
    public string ip = "";
    public long code;
    public string desc = "";
}
