using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.Maze.Common.Views;

/// <summary>A binding of the maze games' packages: its public fields are filled from the layout by name.</summary>
public abstract class MazeComponent : Component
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
    protected internal static T Create<T>(string package, string item) where T : Component =>
        UIPackage.CreateObject(package, item) as T
        ?? throw new InvalidOperationException($"ui://{package}/{item} is not a {typeof(T).Name}");
}
