using SkiaSharp;

namespace UI.MazeDash;

/// <summary>The five snake colours, by the level's colour page; bright enough for the day and the night boards.</summary>
public static class MazeDashSnakeColors
{
    static readonly SKColor[] Colors =
    [
        new(0xF2, 0x4E, 0x62),
        new(0x14, 0xAE, 0xDB),
        new(0xA3, 0x5B, 0xF0),
        new(0xF3, 0x9C, 0x1F),
        new(0x24, 0xB3, 0x76),
    ];

    public static int Count => Colors.Length;

    public static SKColor Get(int page) => Colors[((page % Colors.Length) + Colors.Length) % Colors.Length];
}
