using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.Shapes;

/// <summary>Pictures of the shape games' screens in every theme, written when PONDER_SHOTS is set, for a look by eye.</summary>
public class ShapeScreens
{
    public static TheoryData<string> Themes => new() { "NORMAL", "NIGHT", "CHRISTMAS", "WASTELAND" };

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_shape_game_draws_its_board(string theme)
    {
        if (Environment.GetEnvironmentVariable("PONDER_SHOTS") == null) return;
        foreach (var (game, mode, level) in new[] { (GameName.TANGRAM, GameMode.EASY, 1), (GameName.TANGRAM, GameMode.MODE10 - 5, 12), (GameName.TANGRAM_CLASSIC, GameMode.NORMAL, 3), (GameName.TANGRAM_SHAPES, GameMode.HARD, 10), (GameName.BLOCK, GameMode.EASY, 1), (GameName.BLOCK, GameMode.ELITE2, 40), (GameName.FOLDING_BLOCKS, GameMode.EASY, 1), (GameName.FOLDING_BLOCKS, GameMode.ELITE2, 40) })
        {
            using var f = new ShapeWindowFixture(theme);
            f.Enter(game, mode, level);
            f.Wait(0.5);
            f.Snapshot($"{game}-{(int)mode + 1}_{level}-{theme}");
        }
    }
}
