using Ponder.Engine.Host;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Sudoku.Entry;
using Ponder.Game.Puzzles.Sudoku.Views;
using Ponder.Game.Services;
using Ponder.Game.Shell.Road;
using ShellGame = Ponder.Game.Shell.Road.Game;
using UI.Sudoku;

namespace Ponder.Game.Puzzles.Sudoku.Window;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>
/// The hint: wrong entries are cleared first, then missing notes are filled, then the solver's next step is applied
/// and explained. The payment passed in is made exactly once for each hint given, and never for none.
/// </summary>
public sealed partial class SudokuWindow
{
    public const float CLEAR_SECONDS = 2f;

    List<UIAniNumTips>? _lstNumTips;

    /// <summary>Gives a hint; <paramref name="successCallee"/> pays for it at the moment it is given.</summary>
    public void OnTipClick(Action successCallee)
    {
        MyUploadManager.Instance.InGameUpload_CoinHintClick();
        var wrongNums = CheckErrorNum();
        if (wrongNums.Count == 0 && _sudoku.IsFull()) return;
        var wrongCandidates = CheckErrorCandidate();
        if (wrongNums.Count > 0 || wrongCandidates.Count > 0)
        {
            ShellGame.ShowConfirmWindow(GameText.SUDOKU_4, () =>
            {
                if (wrongNums.Count > 0) ClearNodes(wrongNums);
                if (wrongCandidates.Count > 0) ClearCandidate(wrongCandidates);
                _useTipsCnt++;
                successCallee();
            });
            return;
        }
        var solver = new Solver();
        if (!solver.TryIntuitionSolve(_sudoku))
        {
            var lacking = CheckLackCandidate();
            if (lacking.Count > 0)
            {
                ShellGame.ShowAskWindow(GameText.SUDOKU_5, () =>
                {
                    _useTipsCnt++;
                    successCallee();
                    foreach (int index in lacking) _sudoku.AutoCandidate(index);
                    SaveQueue(true);
                }, () => { });
                return;
            }
            if (!solver.Solve(_sudoku, false, false))
            {
                ShellGame.ShowAskWindow(GameText.SUDOKU_6, () =>
                {
                    _useTipsCnt++;
                    successCallee();
                    GiveRandomAnswer();
                }, () => { });
                return;
            }
        }
        _useTipsCnt++;
        successCallee();
        ShowTips(solver.lstSolution[^1]);
    }

    /// <summary>Cells whose digit is not the answer's.</summary>
    public List<int> CheckErrorNum() =>
        [.. _sudoku.Nodes.Where(n => n.num > 0 && n.num != _lstAnswer[n.index]).Select(n => n.index)];

    /// <summary>Per cell, its notes that clash with a placed digit, in the cell's order.</summary>
    public Dictionary<int, List<int>> CheckErrorCandidate()
    {
        var map = new Dictionary<int, List<int>>();
        foreach (var node in _sudoku.Nodes)
        {
            var wrong = node.lstCandidate.Where(c => !_sudoku.CanFill(node.index, c)).ToList();
            if (wrong.Count > 0) map[node.index] = wrong;
        }
        return map;
    }

    /// <summary>Empty cells whose notes lack the answer.</summary>
    public List<int> CheckLackCandidate() =>
        [.. _sudoku.Nodes.Where(n => n.num == 0 && !n.lstCandidate.Contains(_lstAnswer[n.index])).Select(n => n.index)];

    /// <summary>Applies the step at once and opens its explanation.</summary>
    void ShowTips(ISolution solution)
    {
        if (solution.chain.elicitNum > 0) _frmPlay.lstNode.SelectedIndex = solution.chain.elicitIndex;
        _sudoku = solution.solvedSudoku.Clone();
        SaveQueue(true);
        WindowManager.Open(WindowId.SUDOKU_TIP, solution);
    }

    void OnTipClose(object? param)
    {
        if (_completed || CheckComplete()) return;
        if (param is int index && index != -1) CheckIndexArea(index, true);
    }

    /// <summary>Marks the wrong digits red, then clears them after two seconds.</summary>
    void ClearNodes(List<int> indices)
    {
        ClearMarkers();
        foreach (int index in indices) AddMarker(index, UIAniNumTipsColor.Red);
        _uiPanel.Touchable = false;
        After(CLEAR_SECONDS, () =>
        {
            ClearMarkers();
            foreach (int index in indices) _sudoku.ClearNode(index);
            SudokuAssets.Play(SudokuDefine.SOUND_CLEAR_TIP);
            SaveQueue(true);
            _uiPanel.Touchable = true;
        });
    }

    /// <summary>Shakes out the wrong notes, then commits after two seconds.</summary>
    void ClearCandidate(Dictionary<int, List<int>> map)
    {
        _uiPanel.Touchable = false;
        foreach (var (index, digits) in map)
        {
            var node = _sudoku.GetNode(index);
            foreach (int digit in digits)
            {
                if (CellAt(index) is { } cell) BoardPainter.Candidate(cell, digit).tError.Play(() => node.RemoveCandidate(digit));
                else node.RemoveCandidate(digit);
            }
        }
        After(CLEAR_SECONDS, () =>
        {
            // A shake cut short still removes its note.
            foreach (var (index, digits) in map)
                foreach (int digit in digits) _sudoku.GetNode(index).RemoveCandidate(digit);
            SudokuAssets.Play(SudokuDefine.SOUND_CLEAR_TIP);
            SaveQueue(true);
            _uiPanel.Touchable = true;
        });
    }

    /// <summary>Fills the answer of one empty cell picked at random, with a red marker on it for two seconds.</summary>
    void GiveRandomAnswer()
    {
        var empty = _sudoku.Nodes.Where(n => n.num == 0).Select(n => n.index).ToList();
        if (empty.Count == 0) return;
        int index = empty[HostServices.Current.Random.Next(0, empty.Count)];
        SelectCell(index);
        FillNum(index, _lstAnswer[index]);
        if (_completed) return;
        ClearMarkers();
        AddMarker(index, UIAniNumTipsColor.Red);
        _uiPanel.Touchable = false;
        After(CLEAR_SECONDS, () =>
        {
            ClearMarkers();
            _uiPanel.Touchable = true;
        });
    }

    void AddMarker(int index, UIAniNumTipsColor color)
    {
        var marker = UIAniNumTips.CreateInstance();
        marker.ctrlColor.SelectedIndex = (int)color;
        marker.Position = CellPosition(index);
        _frmPlay.AddChild(marker);
        (_lstNumTips ??= []).Add(marker);
    }

    void ClearMarkers()
    {
        if (_lstNumTips == null) return;
        foreach (var marker in _lstNumTips) marker.Dispose();
        _lstNumTips.Clear();
    }

    /// <summary>Markers on the board now (the red ones of a clearing or a random answer).</summary>
    public int markerCount => _lstNumTips?.Count ?? 0;

    /// <summary>A one-shot timer owned by the window: closing the window cancels it.</summary>
    void After(float seconds, Action action) => TimeManager.Add(seconds, action, 1, this);

    /// <summary>
    /// Connects the common hint button: it pays with the free hint while one is left, else with coins, offers coins
    /// when the player has too few, and counts the hint; it pays only through the action the hint flow calls.
    /// </summary>
    void InstallTipButton()
    {
        _uiPanel.comAdTips.calleeDelayInvoke = OnTipButton;
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, OnTipButtonRefresh);
        Message.AddListener(MsgType.InGameTipRefresh, OnTipButtonRefresh);
        RefreshTipButton();
    }

    void ReleaseTipButton()
    {
        _uiPanel.comAdTips.calleeDelayInvoke = null;
        Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, OnTipButtonRefresh);
        Message.RemoveListener(MsgType.InGameTipRefresh, OnTipButtonRefresh);
    }

    /// <summary>No hint in the tutorial, during a clearing or after the win; nothing is paid then.</summary>
    void OnTipButton(Action successCallee)
    {
        if (_needGuide || _completed || !_uiPanel.Touchable) return;
        OnTipClick(successCallee);
    }

    /// <summary>The button enables itself when the video state changes; the tutorial keeps it off.</summary>
    void OnTipButtonRefresh(object? param) => RefreshTipButton();

    void RefreshTipButton()
    {
        if (_needGuide) _uiPanel.comAdTips.Enabled = false;
    }
}

/// <summary>The two marker colours, as the marker's colour pages are ordered.</summary>
public enum UIAniNumTipsColor
{
    Red = 0,
    Blue = 1,
}
