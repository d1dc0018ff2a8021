using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace UI.Common;

/// <summary>The shared UI package: its name, and how its items are made and addressed.</summary>
public static class CommonPackage
{
    public const string NAME = "Common";

    public static string Url(string item) => UIPackage.GetItemUrl(NAME, item);

    /// <summary>A new component of the item; null (logged) while the package is not loaded.</summary>
    public static T? Create<T>(string item) where T : Component => UIPackage.CreateObject(NAME, item) as T;
}
