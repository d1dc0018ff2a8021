using Ponder.Engine.Widgets;

namespace Ponder.Engine.Layouts;

/// <summary>
/// The base of a binding class: once its layout is built, its declared parts are filled by name
/// (see <see cref="PartBinder"/>) and <see cref="OnBound"/> runs.
/// </summary>
public abstract class BoundComponent : Component
{
    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        PartBinder.Bind(this);
        OnBound();
    }

    /// <summary>Runs once the parts are filled.</summary>
    protected virtual void OnBound() { }

    /// <summary>Makes the package item as its binding class.</summary>
    protected static T Create<T>(string package, string item) where T : Component => UIPackage.Create<T>(package, item);
}
