using System.Diagnostics.CodeAnalysis;

namespace Ponder.Game.Framework.Windows;

/// <summary>One registration: the window's id, its UI package, the package's binder, its content and window classes.</summary>
public sealed record WindowInfo(
    WindowId windowId,
    string packageName,
    Type? binderType,
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)]
    [property: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)]
    Type? skinType,
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)]
    [property: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)]
    Type windowType,
    bool multiOpen);
