using Ponder.Game.Puzzles.GridFill.Common.Rules;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Rules;

/// <summary>FillOneLine's queries: the shared ones; the game has no arrows, numbers or coloured labels.</summary>
public sealed class FillOneLineTool(FillOneLineModel model) : GridPathTool(model)
{
    public static FillOneLineTool inst { get; } = new(FillOneLineModel.inst);
}
