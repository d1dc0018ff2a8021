namespace ThirdSdk;

/// <summary>The attribution service's conversion answer as its callback delivers it; the game reads none of it.</summary>
public sealed class AppsFlyerConversionData
{
    public string af_status = "";
    public string af_message = "";
    public string media_source = "";
    public string is_first_launch = "";
}
