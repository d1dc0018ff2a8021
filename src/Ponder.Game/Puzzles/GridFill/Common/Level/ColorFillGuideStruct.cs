namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>One tutorial step: the colour to draw and the play frame's transition that shows the hand.</summary>
public sealed record ColorFillGuideStruct(ColorType guideColor, string guideTranslation);
