using Ponder.Engine.Host;

namespace Ad;

/// <summary>Counts "trap" events by type, in memory for the run.</summary>
public sealed class AdTrap
{
    public static readonly AdTrap inst = new();

    readonly Dictionary<string, int> _dictCnt = new(StringComparer.Ordinal);

    /// <summary>The count of a type; 0 for one never counted.</summary>
    public int CountOf(string type) => _dictCnt.GetValueOrDefault(type);

    public void CountTrapTick(string type) => _dictCnt[type] = _dictCnt.GetValueOrDefault(type) + 1;

    public bool CountTraped(string type) => _dictCnt.TryGetValue(type, out var count) && TrapRule.CountTrap(type, count);

    /// <summary>Sets a counted type back to 0; a type never counted stays uncounted.</summary>
    public void ResetCount(string type)
    {
        if (_dictCnt.ContainsKey(type)) _dictCnt[type] = 0;
    }
}

/// <summary>When a counted trap springs.</summary>
public static class TrapRule
{
    public static bool CountTrap(string type, int cnt) => FirstPassFinishTrap(cnt);

    /// <summary>Never below 3, one time in ten at 3, a little under half at 4, always from 5.</summary>
    public static bool FirstPassFinishTrap(int cnt) => cnt switch
    {
        < 3 => false,
        3 => Draw() <= 0.1,
        4 => Draw() <= 0.45,
        _ => true,
    };

    /// <summary>A number from 0 to 1, both included, from the host's one source of randomness.</summary>
    static double Draw()
    {
        var random = HostServices.HasHost ? HostServices.Current.Random : Random.Shared;
        return random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
    }
}

/// <summary>The trap types.</summary>
public static class AD_TRAP_TYPE
{
    public const string FIRST_PASS_FINISH = "first_pass_finish";
}
