/*
 * Registers the Tangram package's component names with the classes that stand for them, one
 * ShapeBinding.Bind call per pair. The class's own CreateInstance passes the same package and
 * component name to Create, so renaming a component means changing both places, along with the
 * class's URL.
 */
using Ponder.Game.Puzzles.Shapes.Common.Bindings;

namespace UI.Tangram;

/// <summary>Makes every bound item of the Tangram package as its own class.</summary>
public static class TangramBinder
{
    public const string PACKAGE = "Tangram";

    public static void BindAll()
    {
        ShapeBinding.Bind<UITangramFrame>(PACKAGE, "TangramFrame");
        ShapeBinding.Bind<UITangramPlayFrame>(PACKAGE, "TangramPlayFrame");
        ShapeBinding.Bind<UICanPlaceFrame>(PACKAGE, "CanPlaceFrame");
        ShapeBinding.Bind<UINotPlacedPosFrame>(PACKAGE, "NotPlacedPosFrame");
        ShapeBinding.Bind<UITangramShapeFrame>(PACKAGE, "TangramShapeFrame");
        ShapeBinding.Bind<UITangramShapeShadowFrame>(PACKAGE, "TangramShapeShadowFrame");
        ShapeBinding.Bind<UITangramHollowedFrame>(PACKAGE, "TangramHollowedFrame");
        ShapeBinding.Bind<UIBottomAreaFrame>(PACKAGE, "BottomAreaFrame");
        ShapeBinding.Bind<UITangramEditorFrame>(PACKAGE, "TangramEditorFrame");
    }
}
