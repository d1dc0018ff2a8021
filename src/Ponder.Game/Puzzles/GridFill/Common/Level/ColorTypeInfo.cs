namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>The picture prefix and number colour of each <see cref="ColorType"/>.</summary>
public static class ColorTypeInfo
{
    /// <summary>The number of real colours; a level holds at most this many paths.</summary>
    public const int COLOR_COUNT = 10;

    static readonly string[] Prefixes = ["black", "blue", "cyan", "green1", "green", "orange", "pink", "purple", "red", "yellow"];

    static readonly uint[] TextColors =
        [0x6E6EF5, 0x12B4DB, 0x02C09B, 0x23AEA9, 0x95AB22, 0xF48827, 0xEE4288, 0xB059F2, 0xFC4964, 0xC07732];

    /// <summary>The colour of numbers on empty cells and of every value outside the real colours.</summary>
    public const uint NoneTextColor = 0x666666;

    public static bool IsRealColor(ColorType color) => color is >= ColorType.BLACK and <= ColorType.YELLOW;

    /// <summary>The picture prefix ("red" for <see cref="ColorType.RED"/>); null for <see cref="ColorType.NONE"/> and unknown values.</summary>
    public static string? ResourcePrefix(ColorType color) => IsRealColor(color) ? Prefixes[(int)color] : null;

    /// <summary>The colour as 0xRRGGBB in which its remaining length is written.</summary>
    public static uint TextColor(ColorType color) => IsRealColor(color) ? TextColors[(int)color] : NoneTextColor;
}
