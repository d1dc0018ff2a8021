/*
 * Ties the items of the MazeDash UI package to the view classes that give them behaviour. BindAll
 * hands the package system one factory per item, keyed by the address that Url builds. The names
 * have to equal the package's item names, and they need not match the class: the item StuckGuide
 * is bound to UIMazeDashStuckGuide.
 */
using Ponder.Engine.Layouts;
using Ponder.Game.Puzzles.Maze.Common.Views;

namespace UI.MazeDash;

/// <summary>Binds each item of the "MazeDash" package to its class.</summary>
public static class MazeDashBinder
{
    public const string PACKAGE = "MazeDash";

    public static string Url(string item) => "ui://" + PACKAGE + "/" + item;

    /// <summary>
    /// The item strings here must stay equal to those the views pass to Create in their
    /// CreateInstance methods, such as MazeDashFrame or MazeDashPlayerBody.
    /// </summary>
    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(Url("MazeDashFrame"), () => new UIMazeDashFrame());
        UIPackage.SetPackageItemExtension(Url("MazeDashGameContentFrame"), () => new UIMazeDashGameContentFrame());
        UIPackage.SetPackageItemExtension(Url("MazeDashPlayFrame"), () => new UIMazeDashPlayFrame());
        UIPackage.SetPackageItemExtension(Url("MazeDashMapRender"), () => new UIMazeDashMapRender());
        UIPackage.SetPackageItemExtension(Url("MazeDashItemRender"), () => new UIMazeDashItemRender());
        UIPackage.SetPackageItemExtension(Url("MazeDashPlayerBody"), () => new UIMazeDashPlayerBody());
        UIPackage.SetPackageItemExtension(Url("BottomAreaFrame"), () => new UIBottomAreaFrame());
        UIPackage.SetPackageItemExtension(Url("StuckGuide"), () => new UIMazeDashStuckGuide());
        UIPackage.SetPackageItemExtension(Url("MazeDashEditorFrame"), () => new UIMazeDashEditorFrame());
        UIPackage.SetPackageItemExtension(Url("MazeDashEditorMapRender"), () => new UIMazeDashEditorMapRender());
        UIPackage.SetPackageItemExtension(Url("MazeDashEditorPlayerRender"), () => new UIMazeDashEditorPlayerRender());
        UIPackage.SetPackageItemExtension(Url("MazeDashEditorItemEntry"), () => new UIMazeDashEditorItemEntry());
    }
}
