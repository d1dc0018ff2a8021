using System.Collections;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Rules;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Completion;
using UI.Moonie;

namespace Ponder.Game.Puzzles.Maze.Moonie.Window;

/// <summary>
/// Authoring operations on the open board, for a developer who prepares levels: a path search on a background
/// thread whose result is replayed as a hint would be, writing a found path into the level file, and an instant pass.
/// </summary>
public sealed partial class MooniePlayWindow
{
    Thread? _thrFindPath;
    CancellationTokenSource? _searchCancel;
    List<HintLatticeInfo>? _searchResult;
    MoonieSearchFailure? _searchFailure;
    DateTime _searchStart;
    readonly List<UIMapLattice> allPath = [];
    const float SEARCH_CHECK_SECONDS = 0.1f;

    public bool IsSearching => _thrFindPath != null;

    /// <summary>Searches a path that paints every floor cell from where the ball is, off the frame loop.</summary>
    public void HintStart()
    {
        if (_thrFindPath != null) return;
        _frmMooniePlay.solving.Visible = true;
        _OnMove = true;
        var ball = new HintLatticeInfo { X = _latPlayer.cellX, Y = _latPlayer.cellY, type = (int)LatticeType.CAN_WALK, onShow = _latPlayer.onShow };
        var snapshot = Snapshot(copyPaint: true);
        _searchResult = null;
        _searchFailure = null;
        _searchCancel = new CancellationTokenSource();
        var search = new AutomaticFindPath(_intWidth, _intHeight, _intAllOnMoveNum, ball, _moonieModel.levelData!.hintType, snapshot,
            path => _searchResult = path)
        {
            OnFail = failure => _searchFailure = failure,
            Cancellation = _searchCancel.Token,
        };
        _searchStart = DateTime.UtcNow;
        _thrFindPath = new Thread(search.Start) { IsBackground = true, Name = "Moonie path search" };
        _thrFindPath.Start();
        var routine = WaitThreadComplete(_thrFindPath);
        if (Core.inst != null) Core.inst.StartRoutine(routine);
        else Routines.Start(routine, this);
    }

    /// <summary>
    /// What a search made by hand starts from: the ball's cell as a one-cell path and a snapshot of the board. It
    /// starts no search and answers a new, empty path.
    /// </summary>
    public List<HintLatticeInfo> StartThred(int type)
    {
        List<HintLatticeInfo> start = [new() { X = _latPlayer.cellX, Y = _latPlayer.cellY, type = type, onShow = _latPlayer.onShow }];
        var board = Snapshot(copyPaint: true);
        Log.Info($"@MooniePlayWindow a search by hand would start at {start[0].X},{start[0].Y} on {board.GetLength(0)} x {board.GetLength(1)} cells");
        return [];
    }

    HintLatticeInfo[,] Snapshot(bool copyPaint)
    {
        var cells = new HintLatticeInfo[_intWidth, _intHeight];
        for (int x = 0; x < _intWidth; x++)
        for (int y = 0; y < _intHeight; y++)
        {
            var view = _arrMapData[x, y];
            cells[x, y] = new HintLatticeInfo
            {
                X = x, Y = y,
                type = MoonieBoard.IsFloorValue(_arrIntLevelData[x, y]) ? (int)LatticeType.CAN_WALK : (int)LatticeType.NO_WALK,
                onShow = copyPaint && view is { onShow: true },
            };
        }
        return cells;
    }

    /// <summary>Looks every 0.1 s of real time whether the thread has stopped; then its path is replayed, or its failure undone.</summary>
    IEnumerator WaitThreadComplete(Thread thread)
    {
        while (thread.IsAlive) yield return new WaitForSecondsRealtime(SEARCH_CHECK_SECONDS);
        if (_thrFindPath != thread || IsDisposed) yield break;
        thread.Join();
        _thrFindPath = null;
        _frmMooniePlay.solving.Visible = false;
        Log.Info("2Total sec is " + (DateTime.UtcNow - _searchStart).TotalSeconds.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture) + "s");
        ReplaySearchResult(_searchResult, _searchFailure);
    }

    /// <summary>
    /// Searches on the frame loop from cell (<paramref name="x"/>, <paramref name="y"/>): every roll sequence that
    /// paints something new, starting with <paramref name="path"/>, then routes to what the best one leaves, and
    /// replays the result as a hint would. For the small boards of authoring; the search is bounded.
    /// </summary>
    public void StartFindPathHint(int x, int y, List<int[]> path) => SearchHere(x, y, search =>
    {
        search.StartFindPathHint(x, y, path);
        search.WaitFoTime();
    });

    /// <summary>As <see cref="StartFindPathHint"/>, but <paramref name="path"/> is taken as the cover and the first
    /// route found to each remaining cell is kept.</summary>
    public void StartFindPathHint2(int x, int y, List<int[]> path) => SearchHere(x, y, search => search.StartFindPathHint2(x, y, path));

    void SearchHere(int x, int y, Action<AutomaticFindPath> run)
    {
        if (_OnMove || _thrFindPath != null || _arrMapData[x, y] is not { } start) return;
        List<HintLatticeInfo>? found = null;
        MoonieSearchFailure? failure = null;
        var ball = new HintLatticeInfo { X = x, Y = y, type = (int)LatticeType.CAN_WALK, onShow = start.onShow };
        var search = new AutomaticFindPath(_intWidth, _intHeight, _intAllOnMoveNum, ball, _moonieModel.levelData!.hintType,
            Snapshot(copyPaint: true), result => found = result) { OnFail = f => failure = f };
        run(search);
        ReplaySearchResult(found, failure);
    }

    /// <summary>
    /// Hands a found path to the hint replay, which shows it as a hint would: with its stops and bumps, five stops at
    /// a time. A search that found none is logged and input comes back.
    /// </summary>
    void ReplaySearchResult(List<HintLatticeInfo>? found, MoonieSearchFailure? failure)
    {
        if (found is not { Count: > 0 } path)
        {
            Log.Warning("@MooniePlayWindow path search found nothing: " + (failure?.Kind.ToString() ?? "no result"));
            _OnMove = false;
            return;
        }
        _lisMovePath.Clear();
        foreach (var c in path) if (_arrMapData[c.X, c.Y] is { } cell) _lisMovePath.Add(cell);
        _latPlayer = _lisMovePath[0];
        _player.Position = _latPlayer.Position;
        _hintRunning = true;
        Routines.Start(Replay(), this);
    }

    /// <summary>Stops a running search; its result is dropped.</summary>
    void CancelSearch()
    {
        _searchCancel?.Cancel();
        _thrFindPath?.Join(TimeSpan.FromSeconds(2));
        _thrFindPath = null;
        _searchCancel?.Dispose();
        _searchCancel = null;
    }

    /// <summary>Joins the last replay to the path gathered so far.</summary>
    public void AddPath()
    {
        var all = allPath.Select(ToInfo).ToList();
        MoonieLevelUpdate.AddPath(all, _lisMovePath.Select(ToInfo).ToList());
        allPath.Clear();
        foreach (var c in all) if (_arrMapData[c.X, c.Y] is { } cell) allPath.Add(cell);
    }

    static HintLatticeInfo ToInfo(UIMapLattice c) => new() { X = c.cellX, Y = c.cellY, type = c.type, onShow = c.onShow };

    /// <summary>Writes a path into the level file of the current selection, below the given folder.</summary>
    public string UpDateLevelData(IReadOnlyList<UIMapLattice> path, string folder) =>
        MoonieLevelUpdate.UpDateLevelData(_moonieModel.levelData!, path.Select(ToInfo).ToList(), folder, (int)GameSltInfo.mode, GameSltInfo.num);

    /// <summary>The hint preparation without its reset and pauses: earlier hint cells painted, then the next hint.</summary>
    public void ResetFindPath()
    {
        Log.Info("sdsd");
        foreach (var cell in _lisHintPath) if (!cell.onShow) SetPaintedCell(cell);
        if (_lisHintPath.Count > 0)
        {
            _latPlayer = _lisHintPath[^1];
            _player.Position = _latPlayer.Position;
        }
        HintDataFindPath();
    }

    /// <summary>Paints the whole board row by row and completes the level.</summary>
    public IEnumerator PassLevel()
    {
        for (int y = 0; y < _intHeight; y++)
        {
            for (int x = 0; x < _intWidth; x++)
                if (_arrMapData[x, y] is { type: (int)LatticeType.CAN_WALK } cell)
                {
                    cell.onShow = true;
                    SetFloorColour(cell, _colorLattice);
                }
            yield return new WaitForSeconds(CELL_SECONDS);
        }
        GamePlayMonitor.CompleteGame(FINISH_DELAY);
        ShowFinishEffect();
    }
}
