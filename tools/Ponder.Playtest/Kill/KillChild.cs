using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;
using Ponder.Playtest.Levels;

namespace Ponder.Playtest.Kill;

/// <summary>
/// The game that is killed: it starts on the data folder, says what it found on reaching home, then wins the
/// first unpassed level of each game in turn by pointer, saying after each finished frame that changed them
/// what has been earned. Every line ends with <see cref="LineEnd"/>, so that one cut short by the kill is known.
/// </summary>
public static class KillChild
{
    public const string Home = "home";
    public const string Frame = "frame";
    public const string LineEnd = "end";

    const double HomeSeconds = 20;

    /// <summary>Plays until killed; with <paramref name="homeOnly"/> it ends on reaching home.</summary>
    public static int Play(string folder, int seed, string assets, bool homeOnly)
    {
        using var game = Playthrough.Start(dataFolder: folder, seed: seed, assets: assets);
        if (!game.WaitUntil(() => game.PreloadDone, HomeSeconds))
        {
            Console.Error.WriteLine("the start did not reach home");
            return 1;
        }
        Console.WriteLine($"{Home} {Earnings.Now(assets)} {LineEnd}");
        if (homeOnly) return 0;
        string last = "";
        game.FrameEnded += () =>
        {
            var now = Earnings.Now(assets).ToString();
            if (now == last) return;
            last = now;
            Console.WriteLine($"{Frame} {game.Frames} {now} {LineEnd}");
        };
        var games = LevelPlayers.All.SelectMany(p => p.Games.Select(name => (player: p, name))).ToList();
        for (int i = 0, failedInARow = 0; failedInARow < games.Count; i++)
        {
            var (player, name) = games[i % games.Count];
            LobbyUtils.GetFirstNotPassLevel(name, out var mode, out int stage);
            var error = LevelsCommand.PlayOne(game, player, name, mode, stage, byHints: false);
            if (error != null) Console.Error.WriteLine($"{name} {(int)mode + 1}_{stage}: {error}");
            failedInARow = error == null ? 0 : failedInARow + 1;
        }
        Console.Error.WriteLine("no level could be won any more");
        return 1;
    }
}
