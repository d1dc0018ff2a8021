using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace UI.Common;

/// <summary>The theme page's items, which live in the shared package "Common" (id "2n4kzh09").</summary>
public static class ThemePagePackage
{
    public const string NAME = "Common";
    public const string ID = "2n4kzh09";

    public static string Url(string item) => UIPackage.GetItemUrl(NAME, item);

    public static T? Create<T>(string item) where T : Component => UIPackage.CreateObject(NAME, item) as T;
}
