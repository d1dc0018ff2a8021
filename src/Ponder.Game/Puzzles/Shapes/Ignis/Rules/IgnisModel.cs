using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.Shapes.Ignis.Level;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.Ignis.Rules;

/// <summary>The play state of an Ignis level: its colour scheme, the fires left, and the common period of its motion.</summary>
public sealed class IgnisModel : ModelBase
{
    public static IgnisModel inst { get; } = new();

    public IgnisLevelData? levelData;

    /// <summary>The colour scheme; -1 before the first level.</summary>
    public int color = -1;

    /// <summary>Seconds of one full back-and-forth cycle of every moving shape.</summary>
    public float commonPeriodDuration = 100;
    public float startBurnTime = -1;

    /// <summary>Uniform integers in [min, max): the host's random source.</summary>
    public Func<int, int, int> randomRange = (min, max) => Engine.Host.HostServices.Current.Random.Next(min, max);

    int _numberOfFires;
    GameState _gameState = GameState.READY;
    TipState _tipState = TipState.NONE;

    public int numberOfFires
    {
        get => _numberOfFires;
        set => SetAndSend(ref _numberOfFires, value, IgnisEvent.FIRE_COUNT_UPDATE);
    }

    public GameState gameState
    {
        get => _gameState;
        set => SetAndSend(ref _gameState, value, IgnisEvent.GAME_STATE_UPDATE);
    }

    public TipState tipState
    {
        get => _tipState;
        set => SetAndSend(ref _tipState, value, IgnisEvent.TIP_STATE_UPDATE);
    }

    public void Init(bool isReset)
    {
        var level = levelData ?? throw new InvalidOperationException("No Ignis level is loaded.");
        RandomColor();
        numberOfFires = level.numberOfFires;
        gameState = GameState.READY;
        if (isReset)
        {
            CalculateCommonPeriod();
            if (tipState != TipState.NONE)
                tipState = level.shapeTransformControllers is { Count: > 0 } ? TipState.CONTROLLER_TIP : TipState.BURN_TIP;
        }
        else tipState = TipState.NONE;
        startBurnTime = -1;
    }

    /// <summary>A new colour scheme, always another than the last: the first pick is any of three, later ones one of the other two.</summary>
    public void RandomColor()
    {
        if (color < 0)
        {
            color = randomRange(0, IgnisDefine.COLOR_COUNT);
            return;
        }
        int r = randomRange(0, IgnisDefine.COLOR_COUNT - 1);
        color = r == color ? r + 1 : r;
    }

    /// <summary>
    /// Twice the least common multiple of the moving shapes' one-way times, in whole hundredths of a second; unchanged
    /// when nothing moves.
    /// </summary>
    public void CalculateCommonPeriod()
    {
        var times = (levelData?.shapes ?? []).Where(s => s.movementData.movementType != IgnisMovementType.NONE)
            .Select(s => (long)(s.movementData.time * 100)).ToList();
        if (times.Count == 0) return;
        long period = times.Aggregate(Lcm);
        commonPeriodDuration = (float)(period / 100.0 * 2);
    }

    /// <summary>The first multiple of the larger among m, 2m, ..., (n − 1)m that the smaller divides, else n × m.</summary>
    static long Lcm(long a, long b)
    {
        long m = Math.Max(a, b), n = Math.Min(a, b);
        for (long k = 1; k < n; k++)
            if (k * m % n == 0) return k * m;
        return n * m;
    }

    public override void Dispose()
    {
        levelData = null;
        base.Dispose();
    }
}
