using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Tests.Shell;

/// <summary>Builds bound package items from their addresses and says which fail.</summary>
public static class BoundItems
{
    /// <summary>The binding classes of a namespace (those with an item address).</summary>
    public static IEnumerable<Type> Of(string ns) =>
        typeof(UI.Common.CommonBinder).Assembly.GetTypes().Where(t => t.Namespace == ns && t.GetField("URL") != null && typeof(Component).IsAssignableFrom(t));

    /// <summary>For each class: the item must build as that class and find every part.</summary>
    public static List<string> Failures(IEnumerable<Type> bindings)
    {
        var failures = new List<string>();
        foreach (var type in bindings)
        {
            var url = (string)type.GetField("URL")!.GetValue(null)!;
            try
            {
                var made = UIPackage.CreateObjectFromUrl(url);
                if (made?.GetType() != type) failures.Add($"{url} made {made?.GetType().Name ?? "nothing"}");
                made?.Dispose();
            }
            catch (MissingPartException e)
            {
                failures.Add(e.Message);
            }
        }
        return failures;
    }
}
