using System.Diagnostics;
using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Game.Puzzles.Maze.Escape.Level;

namespace Ponder.Game.Puzzles.Maze.Escape.Rules;

/// <summary>
/// Finds a shortest sequence of one-cell moves after which the target's way to the exit is free, breadth first,
/// one layer of moves at a time, for at most <see cref="MAX_TRY_CNT"/> - 1 layers. The search runs on a
/// background thread, large layers split over at most <see cref="MAX_CORE"/> workers.
/// </summary>
/// <remarks>
/// The owner calls <see cref="CheckThread"/> once per frame while <see cref="IsSearching"/>; the completion
/// callback runs inside that call, on the owner's thread.
/// </remarks>
public sealed class EscapeSolver : IDisposable
{
    public const int MAX_TRY_CNT = 50;
    public const int MAX_CORE = 4;

    readonly EscapeMap _map;
    readonly List<int> _mapInfo;
    readonly int _escaperIndex;
    readonly Stopwatch _startTime = new();
    List<string> _lstSolveKey = [];
    EscapeSearch? _search;
    Action<EscapeSolver>? _onSolveComplete;
    bool _canEscape;
    bool _polling;

    public EscapeSolver(List<int> mapInfo, EscapeMap map)
    {
        _map = map;
        _mapInfo = [.. mapInfo];
        _escaperIndex = map.cellData.First(c => c.escape).idx;
    }

    /// <summary>True once a solution was found (or the way was already free at the start).</summary>
    public bool canEscape => _canEscape;

    /// <summary>Whether a search is running and must be polled.</summary>
    public bool IsSearching => _polling;

    /// <summary>Starts the search. A board whose way is already free is marked found and gets no callback.</summary>
    public void TrySolve(Action<EscapeSolver> onSolveComplete)
    {
        _onSolveComplete = onSolveComplete;
        if (EscapeTool.CanEscape(_mapInfo, _escaperIndex, _map))
        {
            _canEscape = true;
            Log.Warning("@EscaperSolver->TrySolve it already can escape!");
            return;
        }

        _startTime.Restart();
        _search = EscapeSearch.Create(_mapInfo, _map, _escaperIndex);
        _polling = true;
        _search.Start();
    }

    /// <summary>The per-frame poll: finishes once the search has ended.</summary>
    public void CheckThread()
    {
        if (!_polling || _search is not { IsDone: true } search) return;
        _canEscape = search.Found;
        _lstSolveKey = search.SolveKeys;
        StopCheck();
    }

    /// <summary>The chosen answer: the winning move text with the fewest merged steps, the first of equals.</summary>
    public List<SolveStep> GetSolveStep()
    {
        List<SolveStep>? best = null;
        foreach (string key in _lstSolveKey)
        {
            var steps = GetShortStep(key);
            if (best == null || steps.Count < best.Count) best = steps;
        }
        return best ?? [];
    }

    /// <summary>Turns a move text into steps, merging consecutive moves of one block in one direction.</summary>
    public static List<SolveStep> GetShortStep(string text)
    {
        var steps = new List<SolveStep>();
        if (text.Length == 0) return steps;
        foreach (string part in text.Split('|'))
        {
            var pieces = part.Split('-');
            int block = int.Parse(pieces[0], CultureInfo.InvariantCulture);
            var direction = (EscapeDirection)int.Parse(pieces[1], CultureInfo.InvariantCulture);
            if (steps.Count > 0 && steps[^1].escaperIndex == block && steps[^1].direction == direction) steps[^1].moveStepCnt++;
            else steps.Add(new SolveStep(block, 1, direction));
        }
        return steps;
    }

    /// <summary>Stops the polling and drops the search; a search still running is told to stop.</summary>
    public void Dispose()
    {
        _polling = false;
        _search?.Cancel();
        _search = null;
    }

    void StopCheck()
    {
        Log.Info("@EscapeSolver solve use " + _startTime.Elapsed.TotalSeconds.ToString("0.000", CultureInfo.InvariantCulture));
        _polling = false;
        _search = null;
        _onSolveComplete?.Invoke(this);
    }
}
