using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.Shapes.Common.Bindings;

/// <summary>
/// A binding of the shape games' packages: its public fields are filled from its layout by name, and it follows the
/// player's theme like every binding.
/// </summary>
public abstract class ShapeBinding : GComponentExtend
{
    /// <summary>Registers a binding class for its package item.</summary>
    public static void Bind<T>(string package, string item) where T : Component, new() =>
        UIPackage.SetPackageItemExtension(UIPackage.GetItemUrl(package, item), () => new T());
}
