using SkiaSharp;

namespace Ponder.Engine.Text;

/// <summary>How a stretch of text looks. A null colour is the colour the text is drawn with.</summary>
public readonly record struct TextStyle(float Size, bool Bold, SKColor? Color = null);

/// <summary>A stretch of text in one style.</summary>
public readonly record struct TextSpan(string Text, TextStyle Style);
