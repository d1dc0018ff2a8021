using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Framework.Themes;

namespace UI.MazeDash;

/// <summary>The level editor's content: the level inputs, the board, the palettes, the tool buttons and the status line.</summary>
public sealed class UIMazeDashEditorFrame : GComponentExtend
{
    public UIMazeDashGameContentFrame frmContent = null!;
    public Label txtCurrLevel = null!;
    public TextInput txtMode = null!;
    public TextInput txtLevel = null!;
    public TextInput txtRowCount = null!;
    public TextInput txtColCount = null!;
    public TextInput txtPlayerCount = null!;
    public Button btnConfirm = null!;
    public ListView lstMap = null!;
    public ListView lstPlayer = null!;
    public ListView lstItem = null!;
    public ListView lstPlayerColor = null!;
    public Button btnGenerateAnswer = null!;
    public Label txtEditorState = null!;
    public Button btnSaveLevel = null!;
    public Button btnDeleteItem = null!;
    public Button btnAddItemRelation = null!;
    public Button btnDeleteItemRelation = null!;
    public Button btnGenerateAllAnswer = null!;

    public static UIMazeDashEditorFrame CreateInstance() => Create<UIMazeDashEditorFrame>(MazeDashBinder.PACKAGE, "MazeDashEditorFrame");

    public UIMazeDashPlayFrame frmPlay => frmContent.frmPlay;
}

/// <summary>A board cell of the editor: its "ctrlCanMove" page is the cell's map state by name.</summary>
public sealed class UIMazeDashEditorMapRender : GComponentExtend
{
    public const string URL = "ui://" + MazeDashBinder.PACKAGE + "/MazeDashEditorMapRender";

    public Controller ctrlCanMove = null!;
}

/// <summary>A start cell on the editor's board, or an entry of the snake and colour palettes.</summary>
public sealed class UIMazeDashEditorPlayerRender : MazeButton
{
    public UIMazeDashPlayerBody frmBody = null!;

    public static UIMazeDashEditorPlayerRender CreateInstance() =>
        UIPackage.Create<UIMazeDashEditorPlayerRender>(MazeDashBinder.PACKAGE, "MazeDashEditorPlayerRender");
}

/// <summary>An entry of the map or item palette: a map state or an item type.</summary>
public sealed class UIMazeDashEditorItemEntry : MazeButton
{
    public UIMazeDashItemRender frmItem = null!;
    public UIMazeDashEditorMapRender frmMap = null!;
}
