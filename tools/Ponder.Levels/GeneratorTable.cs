/*
 * Builds the level generators once, in a static initializer, and hands the same instances to every
 * reader in the order they are to run.
 */
namespace Ponder.Levels;

/// <summary>Every game's generator, in the order they run. Add one line per game.</summary>
public static class GeneratorTable
{
    /// <summary>
    /// Generators can hold state between calls: ColorFillGenerator remembers the shapes of levels
    /// it kept, so a second Generate on the same instance would reject the first run's shapes.
    /// </summary>
    public static IReadOnlyList<ILevelGenerator> All { get; } =
    [
        new GridFill.ColorFillGenerator(),
        new GridFill.FillOneLineGenerator(),
        new GridFill.PlumberGenerator(),
        new Sudoku.SudokuGenerator(),
        new Shapes.BlockGenerator(),
        new Shapes.FoldingBlocksGenerator(),
        new Shapes.TangramGenerator(),
        new Shapes.TangramClassicGenerator(),
        new Shapes.TangramShapesGenerator(),
        new Maze.MazeDashGenerator(),
        new Maze.MoonieGenerator(),
        new Maze.EscapeGenerator(),
        Lines.OneLine.OneLineGenerator.Stage(),
        Lines.OneLine.OneLineGenerator.Extend(),
        Lines.Flow.FlowGenerator.Base(),
        Lines.Flow.FlowGenerator.Extend(),
        new Lines.WeaveLine.WeaveLineGenerator(),
        new Lines.OneLineCurve.OneLineCurveGenerator(),
    ];
}
