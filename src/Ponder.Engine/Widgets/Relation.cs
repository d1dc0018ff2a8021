namespace Ponder.Engine.Widgets;

/// <summary>How a child keeps its place when its parent is resized.</summary>
[Flags]
public enum Relation
{
    None = 0,
    /// <summary>Keeps its distance to the parent's right side.</summary>
    RightRight = 1,
    /// <summary>Stays centred horizontally.</summary>
    CenterCenter = 2,
    BottomBottom = 4,
    MiddleMiddle = 8,
    /// <summary>Grows with the parent's width.</summary>
    Width = 16,
    Height = 32,
    Size = Width | Height,
}
