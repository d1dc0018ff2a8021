using System.Globalization;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Maze.Common.Views;

/// <summary>The bar above a maze board: back, and the level as mode + 1 and stage.</summary>
public sealed class MazeTopArea : MazeComponent
{
    public Button btnBack = null!;
    public Label txtLevel = null!;

    protected override void OnBound()
    {
        txtLevel.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)GameSltInfo.mode + 1}-{GameSltInfo.num}");
        btnBack.OnClick.Add(_ => Message.Send(MsgType.BACK_MENU_CLICK));
    }
}
