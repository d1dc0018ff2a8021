using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;

namespace UI.Moonie;

/// <summary>Binds each item of the "Moonie" package to its class.</summary>
public static class MoonieBinder
{
    public const string PACKAGE = "Moonie";

    public static void BindAll()
    {
        Bind("MooniePlayFrame", () => new UIMooniePlayFrame());
        Bind("MapLattice", () => new UIMapLattice());
        Bind("imaPlayer", () => new UIimaPlayer());
        Bind("EscapeSolving", () => new UIEscapeSolving());
        Bind("BottomAreaFrame", () => new UIBottomAreaFrame());
        Bind("FinishShine", () => new UIFinishEffectFrame());
        Bind("StuckGuide", () => new UIMoonieStuckGuide());
        Bind("GuideFinger", () => new UICommonGuideFrame());
        Bind("MoonieEditor", () => new UIMoonieEditor());
        Bind("Mapl", () => new UIMapl());
    }

    static void Bind(string item, Func<Component> make) => UIPackage.SetPackageItemExtension("ui://" + PACKAGE + "/" + item, make);
}
