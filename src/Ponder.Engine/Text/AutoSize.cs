namespace Ponder.Engine.Text;

/// <summary>How a text's box follows its text.</summary>
public enum AutoSize
{
    /// <summary>The box stays as set; the text wraps to its width (unless single line) and may overflow it.</summary>
    None,

    /// <summary>The box takes the size of the text, which does not wrap.</summary>
    Both,

    /// <summary>The width stays; the text wraps to it and the box takes its height.</summary>
    Height,

    /// <summary>The box stays; the font gets smaller until the text fits, never below the least size.</summary>
    Shrink,
}
