/*
 * Gives the level editor window typed access to its labels, buttons and inputs. The inputs sit one
 * level down, inside the fld components, so OnBound takes them out once those fields are set, and
 * the window then reads their Text.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Shapes.Common.Bindings;

namespace UI.Tangram;

/// <summary>The level editor's content: the inputs of a level's address and size, its three buttons and a status line.</summary>
public sealed class UITangramEditorFrame : ShapeBinding
{
    public const string URL = "ui://Tangram/TangramEditorFrame";

    public UITangramPlayFrame frmPlay = null!;
    public Label txtCurrLevel = null!;
    public Label txtEditorState = null!;
    public Component fldMode = null!, fldLevel = null!, fldRowCount = null!, fldColCount = null!, fldShapeCount = null!;
    public Button btnConfirm = null!;
    public Button btnSaveLevel = null!;
    public Button btnRandomShape = null!;

    /// <summary>
    /// Filled by OnBound from the matching fld components; null until it has run.
    /// </summary>
    [NotAPart] public TextInput txtMode = null!, txtLevel = null!, txtRowCount = null!, txtColCount = null!, txtShapeCount = null!;

    protected override void OnBound()
    {
        // A child that is absent or not a TextInput throws here with the field's name, instead of
        // leaving a null to fail at the window's first read.
        static TextInput Input(Component field) => field.GetChildOfContent("txtValue") as TextInput
            ?? throw new MissingPartException($"{URL}: field '{field.Name}' has no input 'txtValue'");
        txtMode = Input(fldMode);
        txtLevel = Input(fldLevel);
        txtRowCount = Input(fldRowCount);
        txtColCount = Input(fldColCount);
        txtShapeCount = Input(fldShapeCount);
    }

    public static UITangramEditorFrame CreateInstance() => Create<UITangramEditorFrame>(TangramBinder.PACKAGE, "TangramEditorFrame");
}
