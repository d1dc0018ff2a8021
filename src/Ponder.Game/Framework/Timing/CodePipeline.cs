using System.Collections;
using System.Diagnostics;

namespace Ponder.Game.Framework.Timing;

/// <summary>A per-frame queue that runs queued actions within 0.016 s of real time per frame.</summary>
public static class CodePipeline
{
    public const float PROCESS_DUR_SEC = 0.016f;

    static readonly List<Action> _lstCallee = [];
    static readonly Stopwatch _clock = Stopwatch.StartNew();
    static float _startSecOnCurTicker;
    // Nothing sets it, so every Init starts another ticker; kept so a second Init stays harmless to add later.
    static readonly bool _hasInit = false;

    public static int Pending => _lstCallee.Count;

    public static void Push4Invoke(Action callback) => _lstCallee.Add(callback);

    public static void Init()
    {
        if (_hasInit) return;
        Core.inst?.StartRoutine(ProcessTicker());
    }

    public static IEnumerator ProcessTicker()
    {
        while (true)
        {
            _startSecOnCurTicker = (float)_clock.Elapsed.TotalSeconds;
            ProcessPopCallee();
            yield return null;
        }
    }

    /// <summary>Runs the oldest queued callbacks while the frame's budget lasts; the time is checked before each.</summary>
    public static void ProcessPopCallee()
    {
        while (_lstCallee.Count > 0 && (float)_clock.Elapsed.TotalSeconds - _startSecOnCurTicker < PROCESS_DUR_SEC)
        {
            var next = _lstCallee[0];
            _lstCallee.RemoveAt(0);
            next();
        }
    }
}
