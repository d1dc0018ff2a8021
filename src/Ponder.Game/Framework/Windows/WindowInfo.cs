namespace Ponder.Game.Framework.Windows;

/// <summary>One registration: the window's id, its UI package, the package's binder, its content and window classes.</summary>
public sealed record WindowInfo(
    WindowId windowId,
    string packageName,
    Type? binderType,
    Type? skinType,
    Type windowType,
    bool multiOpen);
