namespace Ponder.Game.Puzzles.GridFill.ColorFill.Rules;

/// <summary>What the tutorial asks of the window: stop one hand transition and/or loop another.</summary>
public sealed record GuideChange(string? Stop, string? Play);
