using System.Numerics;
using Ponder.Game.Puzzles.Lines.OneLine.Level;

namespace Ponder.Game.Puzzles.Lines.OneLine.Rules;

/// <summary>
/// The rules of one OneLine attempt: the stroke, the link states, undo, reset, hints and completion.
/// The play window turns touches into these calls and draws from the state and the events.
/// </summary>
public sealed class OneLineStroke
{
    readonly PathData _data;
    readonly OneLineModel _model;
    readonly List<int> _lstPassIndex = [];

    public OneLineStroke(PathData data, OneLineModel model)
    {
        _data = data;
        _model = model;
        foreach (var (kind, table) in Tables())
        {
            foreach (var (key, ends) in table)
            {
                foreach (int end in ends) Links.Add(new OneLineLink(kind, key, end));
            }
        }
    }

    IEnumerable<(OneLineLinkKind, Dictionary<int, List<int>>)> Tables() =>
    [
        (OneLineLinkKind.Plain, _data.dicPointLink),
        (OneLineLinkKind.Double, _data.dicDoublePointLink),
        (OneLineLinkKind.Arrow, _data.dicArrowPointLink),
        (OneLineLinkKind.DynamicArrow, _data.dicDynamicArrowPointLink),
        (OneLineLinkKind.DoubleArrow, _data.dicDoublicArrowPointLink),
    ];

    /// <summary>Every link, in the order the board builds their views.</summary>
    public List<OneLineLink> Links { get; } = [];

    /// <summary>The stroke: every point passed, the start first; both points of a transfer jump are listed.</summary>
    public IReadOnlyList<int> PassIndices => _lstPassIndex;

    /// <summary>Where the stroke ends and the next step starts; −1 when no point is selected.</summary>
    public int BeginPtIndex { get; private set; } = -1;

    /// <summary>Answer points that the stroke has passed; a transfer jump does not count.</summary>
    public int TipPointIndex { get; private set; }

    /// <summary>While set, every step must follow the answer (the first level's tutorial).</summary>
    public bool TutorialActive { get; set; }

    public bool IsComplete { get; private set; }

    /// <summary>A point was passed; the second value is the point the drawn segment comes from, or −1 for none.</summary>
    public event Action<int, int>? PointPassed;

    /// <summary>The stroke started at a point, or the start was dropped (−1).</summary>
    public event Action<int>? BeginChanged;

    /// <summary>No link can be used from the point the stroke has reached, and the level is not complete.</summary>
    public event Action<int>? DeadEnd;

    public event Action? Completed;

    IReadOnlyList<int> Answer => _data.Answer;

    static readonly OneLineLinkKind[] MoveOrder =
        [OneLineLinkKind.Arrow, OneLineLinkKind.DynamicArrow, OneLineLinkKind.DoubleArrow, OneLineLinkKind.Plain, OneLineLinkKind.Double];

    /// <summary>The first link, in the order of the move rule, that accepts the step.</summary>
    OneLineLink? FindLink(int begin, int end, Func<OneLineLink, int, int, bool> accepts)
    {
        int lo = Math.Min(begin, end), hi = Math.Max(begin, end);
        foreach (var kind in MoveOrder)
        {
            bool ordered = kind is OneLineLinkKind.Plain or OneLineLinkKind.Double;
            foreach (var link in Links)
            {
                if (link.Kind != kind) continue;
                if (ordered ? accepts(link, lo, hi) : accepts(link, begin, end)) return link;
            }
        }
        return null;
    }

    public bool CanPass(int beginIndex, int endIndex)
    {
        if (IsComplete) return false;
        if (TutorialActive || TipPointIndex < _model.tipCount)
        {
            int k = Math.Max(TipPointIndex - 1, 0);
            if (Answer.Count < k + 2) return false;
            if (TipPointIndex == 0 && beginIndex != Answer[0]) return false;
            if (endIndex != Answer[k + 1]) return false;
        }
        return FindLink(beginIndex, endIndex, static (l, a, b) => l.CanLink(a, b)) != null;
    }

    /// <summary>Selects the start of a new stroke; does nothing while a stroke is under way.</summary>
    public void SelectStart(int point)
    {
        if (IsComplete || _lstPassIndex.Count > 0 || !_data.dicPointPos.ContainsKey(point)) return;
        UpdateBeginPos(point);
    }

    /// <summary>Steps from the stroke's end to the point when the rules allow; a transfer point jumps on to its partner.</summary>
    public bool TryPassPoint(int point)
    {
        if (BeginPtIndex < 0 || !CanPass(BeginPtIndex, point)) return false;
        PassPointHandle(point);
        int partner = _data.TransferPartner(point);
        if (partner >= 0) PassPointHandle(partner);
        // Tested once, after the jump: the transfer point itself is never where the stroke rests.
        if (!CheckIsComplete() && !CheckHasLink(BeginPtIndex)) DeadEnd?.Invoke(BeginPtIndex);
        return true;
    }

    void PassPointHandle(int point)
    {
        int begin = BeginPtIndex;
        if (_lstPassIndex.Count == 0)
        {
            _lstPassIndex.Add(begin);
            TipPointIndex++;
        }
        _lstPassIndex.Add(point);
        bool jump = IsTransfer(begin) && IsTransfer(point);
        if (!jump) TipPointIndex++;
        FindLink(begin, point, static (l, a, b) => l.CanLink(a, b))?.Use();
        SwitchDynamicArrowDirection(point);
        UpdateBeginPos(point);
        PointPassed?.Invoke(point, jump ? -1 : begin);
    }

    bool IsTransfer(int point) => _data.lstTransferPoint.Contains(point);

    void SwitchDynamicArrowDirection(int point)
    {
        foreach (var link in Links)
        {
            if (link.Kind == OneLineLinkKind.DynamicArrow && link.beginIndex == point) link.SwitchDirection();
        }
    }

    void UpdateBeginPos(int point)
    {
        BeginPtIndex = point;
        BeginChanged?.Invoke(point);
    }

    void ClearBeginPos()
    {
        BeginPtIndex = -1;
        BeginChanged?.Invoke(-1);
    }

    bool CheckIsComplete()
    {
        if (IsComplete || Links.Any(l => l.HasNoLinkPath())) return IsComplete;
        IsComplete = true;
        Completed?.Invoke();
        return true;
    }

    /// <summary>Whether some link can still be used from the point.</summary>
    public bool CheckHasLink(int point) => Links.Any(l => l.CanPassFrom(point));

    /// <summary>
    /// A drag from the stroke's end to the touch (UI pixels of the play area) passes every legal point whose centre
    /// lies within <see cref="OneLineDefine.MOVING_RADIUS"/> of the drag's segment, nearest first along the scan.
    /// The sweep ends at a transfer point's jump.
    /// </summary>
    public void Sweep(Vector2 touch)
    {
        while (BeginPtIndex >= 0 && !IsComplete)
        {
            var b = UiPosition(BeginPtIndex);
            var d = touch - b;
            float dd = Vector2.Dot(d, d);
            if (dd <= 0) return;
            int passed = -1;
            foreach (var (index, _) in _data.dicPointPos)
            {
                if (!CanPass(BeginPtIndex, index)) continue;
                var p = UiPosition(index);
                float t = Vector2.Dot(d, p - b) / dd;
                if (t < 0 || t > 1) continue;
                if (Vector2.Distance(p, b + d * t) > OneLineDefine.MOVING_RADIUS) continue;
                passed = index;
                break;
            }
            if (passed < 0 || !TryPassPoint(passed)) return;
            // After a jump the line from the partner to the finger is no drag: the finger never went that way.
            if (BeginPtIndex != passed) return;
        }
    }

    /// <summary>The point's centre in UI pixels of the play area (y down).</summary>
    public Vector2 UiPosition(int index)
    {
        var pos = _data.dicPointPos[index];
        return new Vector2(pos.X * OneLineDefine.UNIT_PIXELS, -pos.Y * OneLineDefine.UNIT_PIXELS);
    }

    /// <summary>The finger left the board: a start point without a step is dropped.</summary>
    public void TouchEnd()
    {
        if (_lstPassIndex.Count == 0 && BeginPtIndex >= 0) ClearBeginPos();
    }

    /// <summary>Steps back once; an undone jump also undoes the step into the first transfer point.</summary>
    public void Undo()
    {
        if (IsComplete || _lstPassIndex.Count < 2) return;
        while (_lstPassIndex.Count >= 2)
        {
            int last = _lstPassIndex[^1], prev = _lstPassIndex[^2];
            SwitchDynamicArrowDirection(last);
            _lstPassIndex.RemoveAt(_lstPassIndex.Count - 1);
            if (_lstPassIndex.Count == 1) _lstPassIndex.Clear();
            FindLink(prev, last, static (l, a, b) => l.TryUndoLink(a, b));
            if (_lstPassIndex.Count == 0) ClearBeginPos();
            else UpdateBeginPos(_lstPassIndex[^1]);
            if (!(_lstPassIndex.Count > 1 && IsTransfer(prev) && IsTransfer(last))) break;
        }
        TipPointIndex = _lstPassIndex.Count == 0 ? 0 : TipPointIndex - 1;
    }

    /// <summary>How many answer points the stroke matches from the start; only the jump itself is skipped.</summary>
    public int GetOldTipCount()
    {
        int k = 1;
        for (int i = 0; i + 1 < _lstPassIndex.Count; i++)
        {
            if (IsTransfer(_lstPassIndex[i]) && IsTransfer(_lstPassIndex[i + 1])) continue;
            if (k >= Answer.Count || _lstPassIndex[i + 1] != Answer[k]) break;
            k++;
        }
        return k;
    }

    /// <summary>The reset button: clears the board and redraws the part of the answer that was matched and revealed.</summary>
    public void Reset()
    {
        if (IsComplete) return;
        _model.oldTipCount = Math.Min(GetOldTipCount(), _model.tipCount);
        ResetHandle();
    }

    void ResetHandle()
    {
        _lstPassIndex.Clear();
        foreach (var link in Links) link.Reset();
        ClearBeginPos();
        TipPointIndex = 0;
        if (_model.oldTipCount < 2 || Answer.Count == 0) return;
        UpdateBeginPos(Answer[0]);
        for (int i = 1; i < _model.oldTipCount && i < Answer.Count; i++) TryPassPoint(Answer[i]);
    }

    /// <summary>The hint: reveals three more answer points and rebuilds the board; false when nothing is left to reveal or the level is solved.</summary>
    public bool Tip()
    {
        if (!AddTipHandle()) return false;
        ResetHandle();
        return true;
    }

    bool AddTipHandle()
    {
        if (IsComplete || Answer.Count <= _model.tipCount) return false;
        _model.oldTipCount = GetOldTipCount();
        if (_lstPassIndex.Count == 0 || _lstPassIndex[0] != Answer[0]) _model.AddTip();
        else _model.tipCount = Math.Max(_model.oldTipCount, _model.tipCount) + OneLineDefine.TIP_ADD_NUM;
        return true;
    }

    /// <summary>The answer step whose point should pulse next, or −1 for none (only while hints are revealed).</summary>
    public int NextTipStep()
    {
        if (_model.tipCount <= 0) return -1;
        int step = TipPointIndex == 0 && BeginPtIndex >= 0 ? 2 : TipPointIndex + 1;
        return step > _model.tipCount ? -1 : step;
    }
}
