using System.Numerics;
using Ponder.Game.Puzzles.Shapes.Common.Views;

namespace Ponder.Game.Puzzles.Shapes.Block.Window;

/// <summary>The tray: the room below the board, and a slot there for every piece of the level.</summary>
public abstract partial class BlockWindow
{
    /// <summary>The most a waiting piece measures beside its size on the board, so that it reads as waiting.</summary>
    public const float TRAY_CEILING = 0.5f;

    float _trayScale = TRAY_CEILING;

    /// <summary>The scale of the waiting pieces in the play frame.</summary>
    public float TrayScale => _trayScale;

    /// <summary>
    /// Fits the level's pieces into the room below the board and gives each its slot there. Two fixed scales (by piece
    /// count) left the squares of a large set 10 px wide on a scaled-down board while room went spare, so every level
    /// takes the largest scale at which its pieces lie apart in the room, and the slots become the pieces' cells,
    /// which are easy to hit.
    /// </summary>
    void LayTray()
    {
        var tray = _frmPlay.frmNotPlacedPos;
        var room = TrayRoom();
        float zoom = _frmPlay.ScaleX;
        var sizes = _lstShapeFrame.Select(f => new Vector2(f.Width, f.Height) * zoom).ToList();
        var arrangement = ShapeTrayLayout.Arrange(sizes, room, TRAY_CEILING);
        _trayScale = arrangement.Scale;
        var min = _frmPlay.GlobalToLocal(room.Min);
        var max = _frmPlay.GlobalToLocal(room.Max);
        tray.SetPosition(min.X, min.Y);
        tray.SetSize(max.X - min.X, max.Y - min.Y);
        for (int i = 0; i < tray.Children.Count; i++)
        {
            var slot = tray.GetChildAt(i);
            slot.Visible = i < arrangement.Cells.Count;
            if (!slot.Visible) continue;
            var cell = arrangement.Cells[i];
            slot.SetSize(cell.Width / zoom, cell.Height / zoom);
            slot.Position = tray.GlobalToLocal(cell.Center);
        }
    }
}
