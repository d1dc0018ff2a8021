using System.Numerics;
using Ponder.Engine.Geometry;
using Ponder.Game.Puzzles.Shapes.Common.Views;
using Ponder.Game.Puzzles.Shapes.Tangram.Views;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Window;

/// <summary>The tray: the room below the board, and a slot there for every piece of the level.</summary>
public sealed partial class TangramWindow
{
    /// <summary>The screen's side margin, and the flat shadow under the board's card.</summary>
    public const float MARGIN = 32, CARD_SHADOW = 6;

    const string BOARD_CARD = "card";

    /// <summary>The tray's room in the play frame: below the board's card, above the bottom bar.</summary>
    public Rect TrayRoom { get; private set; }

    /// <summary>The centre of tray slot i, in the play frame.</summary>
    public Vector2 SlotPosition(int i) => _frmPlay.frmNotPlacedPos.Position + _frmPlay.frmNotPlacedPos.GetChildAt(i).Position;

    /// <summary>
    /// Fits the level's pieces into the room below the board and gives each its slot there. One fixed scale per
    /// variant cannot suit our boards, whose grid cells run from 32 px (a wide animal) to 260 px (a two by two
    /// square): at the variant's 0.45 an animal's pieces covered the board and one another, at 0.25 the small
    /// pieces of an eleven-piece set were hard to take. So every level takes the largest scale at which its
    /// pieces lie apart in the room, up to the scale where the outline turns thick, and the slots become the
    /// pieces' cells, which are easy to hit.
    /// </summary>
    void LayTray()
    {
        var tray = _frmPlay.frmNotPlacedPos;
        var room = TrayRoom = MeasureTrayRoom();
        var sizes = _lstShapeFrame.Select(f => new Vector2(f.Width, f.Height)).ToList();
        var arrangement = ShapeTrayLayout.Arrange(sizes, room, MyTangramOutLineTracker.THIN_SCALE);
        NOT_PLACED_SIZE = arrangement.Scale;
        tray.SetPosition(room.X, room.Y);
        tray.SetSize(room.Width, room.Height);
        for (int i = 0; i < tray.Children.Count; i++)
        {
            var slot = tray.GetChildAt(i);
            slot.Visible = i < arrangement.Cells.Count;
            if (!slot.Visible) continue;
            var cell = arrangement.Cells[i];
            slot.SetSize(cell.Width, cell.Height);
            slot.Position = cell.Center - room.Min;
        }
    }

    Rect MeasureTrayRoom()
    {
        var board = _frmPlay.frmCanPlaceBg;
        var card = board.GetChildOfContent(BOARD_CARD);
        float top = board.Y + (card is null ? board.Height : card.Y + card.Height) + CARD_SHADOW;
        float bottom = _frmBottom.Y - _frmPlay.Y;
        // The cells' halo already keeps half a gap inside the room; the rest keeps the side margin and the card clear.
        float inset = ShapeTrayLayout.GAP / 2;
        return new Rect(MARGIN - inset, top + inset, _frmPlay.Width - 2 * (MARGIN - inset), bottom - top - 2 * inset);
    }
}
