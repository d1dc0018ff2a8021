namespace Ponder.Game.Services;

/// <summary>Constants of the outside services. Their keys and ids are deployment settings (<see cref="ServiceSettings"/>).</summary>
public static class ThirdConfig
{
    public const string DataBaseRoot = "puzzle";
    public const string InviteTitle = "funny game for play!";
    public const string DeepLinkSeparator = "://";
}
