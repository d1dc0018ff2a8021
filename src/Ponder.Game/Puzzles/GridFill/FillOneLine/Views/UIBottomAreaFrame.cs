using Ponder.Game.Puzzles.GridFill.Common.Views;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>FillOneLine's bottom bar.</summary>
public sealed class UIBottomAreaFrame : GridBottomArea
{
    public const string URL = "ui://FillOneLine/BottomAreaFrame";
}
