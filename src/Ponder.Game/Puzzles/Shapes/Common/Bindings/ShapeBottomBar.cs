using Ponder.Engine.Widgets;
using UI.Common;

namespace Ponder.Game.Puzzles.Shapes.Common.Bindings;

/// <summary>The bar under a shape game's board: home, reset, the common free-coin button and the common hint button.</summary>
public abstract class ShapeBottomBar : GameBottomBar
{
    /// <summary>Makes the package item as its binding class.</summary>
    protected static T Create<T>(string package, string item) where T : Component => ShapeBinding.Create<T>(package, item);
}
