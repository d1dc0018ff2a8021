using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.Shapes.Common.Bindings;

/// <summary>A binding of the shape games' packages: its public fields are filled from its layout by name.</summary>
public abstract class ShapeBinding : Component
{
    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        PartBinder.Bind(this);
        ConstructFromResource();
    }

    /// <summary>Runs once the parts are filled.</summary>
    protected virtual void ConstructFromResource() { }

    /// <summary>Makes the package item as its binding class.</summary>
    public static T Create<T>(string package, string item) where T : Component =>
        UIPackage.CreateObject(package, item) as T
        ?? throw new InvalidOperationException($"ui://{package}/{item} is not a {typeof(T).Name}");

    /// <summary>Registers a binding class for its package item.</summary>
    public static void Bind<T>(string package, string item) where T : Component, new() =>
        UIPackage.SetPackageItemExtension(UIPackage.GetItemUrl(package, item), () => new T());
}
