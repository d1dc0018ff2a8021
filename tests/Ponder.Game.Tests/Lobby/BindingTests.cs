using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Tests.Shell;
using UI.Lobby;

namespace Ponder.Game.Tests.Lobby;

[Collection(ShellCollection.Name)]
public class BindingTests
{
    static IEnumerable<Type> Bindings(string ns) =>
        typeof(LobbyBinder).Assembly.GetTypes().Where(t => t.Namespace == ns && t.GetField("URL") != null && typeof(Component).IsAssignableFrom(t));

    [Fact]
    public void Every_bound_item_builds_as_its_class_with_every_part()
    {
        using var lobby = new LobbyFixture();
        var failures = new List<string>();
        foreach (var type in Bindings("UI.Lobby").Concat(Bindings("UI.Common").Where(t => t.Name.Contains("Purchase"))))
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
        Assert.Empty(failures);
        Assert.Equal(73, Bindings("UI.Lobby").Count());
    }

    [Fact]
    public void An_item_without_a_binding_builds_as_a_plain_component()
    {
        using var lobby = new LobbyFixture();

        UIPackage.AddPackage("prefabs/FakeUI");

        var made = UIPackage.CreateObject("FakeUI", "CoinPill");

        Assert.Equal(typeof(Component), made!.GetType());
    }
}
