using Ponder.Engine.Geometry;

namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views;

public static class FoldingBlocksDefine
{
    public const string FOLDING_BLOCKS_ASSETS = "Prefabs/FoldingBlocks/FoldingBlocksAssets";

    /// <summary>Screen pixels along x or y at which a drag becomes a fold.</summary>
    public const float SWIPE_RESPONSE_DISTANCE = 25.0f;
    public const float ROTATE_TWEEN_TIME = 0.5f;
    public const float RESET_TWEEN_TIME = 0.2f;

    /// <summary>The scene area, in holder units (y up), into which the board is fitted; its centre is (0, 0.15).</summary>
    public static readonly Rect GAME_RANGE = new(-2.9f, -3.6f, 5.8f, 7.5f);
    public const float MAX_GRID_SIZE = 1.5f;

    /// <summary>
    /// The part of the scene area that the cells may fill: the board's card (<see cref="CARD_MARGIN"/> round the
    /// cells) then keeps the screen's 32-pixel side margins and stays clear of the top bar, about the same centre.
    /// </summary>
    public static readonly Rect FIT_RANGE = new(-2.7f, 0.15f - 3.53f, 5.4f, 7.06f);

    /// <summary>Screen pixels of one holder unit.</summary>
    public const float PIXELS_PER_UNIT = 100;

    /// <summary>The board card's margin around the cells, in holder units.</summary>
    public const float CARD_MARGIN = 0.16f;

    /// <summary>How far the eye is from the board, in screen pixels, for the perspective of a turning block.</summary>
    public const float PERSPECTIVE_PIXELS = 900;
}
