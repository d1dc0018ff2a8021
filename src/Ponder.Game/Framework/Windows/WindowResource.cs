/*
 * Holds one UI package's name and load state, and hands the loading to UITool, turning its failure
 * signal into an exception for the caller.
 */
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Loading;

namespace Ponder.Game.Framework.Windows;

/// <summary>A window's UI package, loaded before the window initialises.</summary>
public sealed class WindowResource : IUISource
{
    public string fileName = "";

    public Type? binderType;

    public bool loaded;

    public string FileName => fileName;

    public bool Loaded => loaded;

    public void Load(Action callback, Action<Exception> onFailed)
    {
        UITool.LoadUIPackage(fileName, () =>
        {
            // Set before the callback, so code run by it already sees Loaded as true.
            loaded = true;
            callback();
        }, true, "", () => onFailed(new InvalidOperationException($"UI package {fileName} cannot be added")));
    }
}
