/*
 * Checks that package items with a binding class build as that class, and that an item without one
 * builds as a plain Component.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Tests.Shell;
using UI.Lobby;

namespace Ponder.Game.Tests.Lobby;

[Collection(ShellCollection.Name)]
public class BindingTests
{
    static IEnumerable<Type> Bindings(string ns) => BoundItems.Of(ns);

    [Fact]
    public void Every_bound_item_builds_as_its_class_with_every_part()
    {
        using var lobby = new LobbyFixture();
        var failures = BoundItems.Failures(Bindings("UI.Lobby").Concat(Bindings("UI.Common").Where(t => t.Name.Contains("Purchase"))));
        Assert.Empty(failures);
        // An empty list of types would report no failures, so the count guards the check above; it
        // has to follow when a binding is added or removed.
        Assert.Equal(73, Bindings("UI.Lobby").Count());
    }

    [Fact]
    public void An_item_without_a_binding_builds_as_a_plain_component()
    {
        using var lobby = new LobbyFixture();

        UIPackage.AddPackage("prefabs/FakeUI");

        var made = UIPackage.CreateObject("FakeUI", "CoinPill");

        // The exact type is compared, because a derived class would also pass as a Component.
        Assert.Equal(typeof(Component), made!.GetType());
    }
}
