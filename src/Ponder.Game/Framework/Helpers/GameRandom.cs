using Ponder.Engine.Host;

namespace Ponder.Game.Framework.Helpers;

/// <summary>The game's one source of randomness: the host's, so a run repeats exactly.</summary>
public static class GameRandom
{
    static readonly Random _fallback = new(1);

    public static Random Shared => HostServices.HasHost ? HostServices.Current.Random : _fallback;
}
