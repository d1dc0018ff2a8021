namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

/// <summary>A level entry: the JSON texts of a level and of its routes.</summary>
public sealed record PlumberData(string? levelData, string? answerData);
