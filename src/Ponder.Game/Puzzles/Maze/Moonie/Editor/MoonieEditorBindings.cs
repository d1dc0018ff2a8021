using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;
using SkiaSharp;
using Ponder.Game.Framework.Themes;

namespace UI.Moonie;

/// <summary>The level editor's screen: size and name inputs, the board's parent, the tool buttons and the status line.</summary>
public sealed class UIMoonieEditor : GComponentExtend
{
    public TextInput Field_X = null!;
    public TextInput Field_Y = null!;
    public TextInput LevelName = null!;
    public Button CreateMapBtn = null!;
    public Button LoadLevelBtn = null!;
    public Shape SetMapBG = null!;
    public Node MapPar = null!;
    public Button SetPlayerBtn = null!;
    public Button FindPathBtn = null!;
    public Button SaveLevelBtn = null!;
    public Label TextLog = null!;

    public static UIMoonieEditor CreateInstance() => Create<UIMoonieEditor>(MoonieBinder.PACKAGE, "MoonieEditor");

    /// <summary>The face of the start-cell switch, coloured by its state.</summary>
    public Shape SetPlayerFace => (Shape)SetPlayerBtn.GetChildOfContent("face")!;
}

/// <summary>A board cell of the editor: a button carrying an image whose colour is the cell's state.</summary>
public sealed class UIMapl : MazeButton
{
    public Shape image = null!;

    public static UIMapl CreateInstance() => UIPackage.Create<UIMapl>(MoonieBinder.PACKAGE, "Mapl");

    public SKColor Color
    {
        get => image.FillColor.Literal;
        set => image.FillColor = value;
    }
}
