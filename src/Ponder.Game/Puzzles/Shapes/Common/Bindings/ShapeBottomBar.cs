using UI.Common;

namespace Ponder.Game.Puzzles.Shapes.Common.Bindings;

/// <summary>The bar under a shape game's board: home, reset, the common free-coin button and the common hint button.</summary>
public abstract class ShapeBottomBar : GameBottomBar;
