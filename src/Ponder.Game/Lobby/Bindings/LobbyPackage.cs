using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace UI.Lobby;

/// <summary>The lobby's UI package: its name and id, and how its items are made and addressed.</summary>
public static class LobbyPackage
{
    public const string NAME = "Lobby";
    public const string ID = "rc8aem0j";

    public static string Url(string item) => UIPackage.GetItemUrl(NAME, item);

    /// <summary>A new component of the item; null (logged) while the package is not loaded.</summary>
    public static T? Create<T>(string item) where T : Component => UIPackage.CreateObject(NAME, item) as T;
}
