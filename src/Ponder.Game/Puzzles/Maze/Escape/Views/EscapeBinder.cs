/*
 * Registers a factory for each item name of the package with UIPackage, so that the item is built
 * as its own view class. BindAll lists the pairs and Bind turns each name into the item's full
 * address.
 */
using Ponder.Engine.Layouts;
using Ponder.Game.Puzzles.Maze.Common.Views;

namespace UI.Escape;

/// <summary>Binds each item of the "Escape" package to its class.</summary>
public static class EscapeBinder
{
    /// <summary>
    /// The views' CreateInstance methods pass this same constant to Create, so registration and
    /// creation name one package.
    /// </summary>
    public const string PACKAGE = "Escape";

    public static void BindAll()
    {
        Bind("EscapeColor", () => new UIEscapeColor());
        Bind("EscapeArrow", () => new UIEscapeArrow());
        Bind("EscapePlayFrame", () => new UIEscapePlayFrame());
        Bind("EscapeButtons", () => new UIEscapeButtons());
        Bind("EscapeGuider", () => new UIEscapeGuider());
        Bind("EscapeGuideArrow", () => new UIEscapeGuideArrow());
        Bind("Escaper", () => new UIEscaper());
        Bind("EscapeSolving", () => new UIEscapeSolving());
        Bind("EscapeDoor", () => new UIEscapeDoor());
        Bind("EscapeFrame", () => new UIEscapeFrame());
        Bind("EscapeBlock", () => new UIEscapeBlock());
        Bind("EscapeRoom", () => new UIEscapeRoom());
    }

    /// <summary>
    /// The factory is stored, not run, here.
    /// </summary>
    static void Bind(string item, Func<Ponder.Engine.Widgets.Component> make) =>
        UIPackage.SetPackageItemExtension("ui://" + PACKAGE + "/" + item, make);
}
