/*
 * Plays a short effect over chosen cells, driven by one timer. StartBlink ends a running blink,
 * stores the points and starts the timer; OnBlinkHandler draws one frame per tick, then calls
 * StopBlink. A count of -1 and a timer of 0 mean that no blink runs.
 */
using Ponder.Game.Framework.Timing;
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Window;

/// <summary>The blink of path ends: frames 1, 2, 3, 3, 2, 1, one every 0.08 s.</summary>
public sealed partial class ColorFillWindow
{
    const float BLINK_SECONDS = 0.08f;
    const int BLINK_TICKS = 6;

    readonly List<PointStruct> _lstBlinkPoints = [];
    int _effectCount = -1;
    uint _blinkTimer;

    void StartBlink(IEnumerable<PointStruct> points)
    {
        StopBlink();
        _effectCount = 0;
        _lstBlinkPoints.AddRange(points);
        _blinkTimer = TimeManager.Add(BLINK_SECONDS, OnBlinkHandler, 0, this);
    }

    void OnBlinkHandler()
    {
        // The count is tested before it is raised: calls 1 to 6 draw, and the seventh finds 6 and
        // stops, so the last frame stays up for a full interval.
        if (_effectCount++ >= BLINK_TICKS)
        {
            StopBlink();
            return;
        }
        int frame = GetBlinkFrame(_effectCount);
        foreach (var p in _lstBlinkPoints)
        {
            if (CellOf(p.idx) is not { } cell) continue;
            cell.icon_effect.Picture = Views.ColorFillArt.Get(ColorFillTool.GetColorEffectName(p.colorType, frame));
            cell.icon_effect.Visible = true;
        }
    }

    /// <summary>The frame shown on a tick: 1, 2, 3, then 3, 2 and 1 again.</summary>
    public static int GetBlinkFrame(int count) => count switch
    {
        1 or 2 or 3 => count,
        4 => 3,
        5 => 2,
        _ => 1,
    };

    void StopBlink()
    {
        if (_blinkTimer != 0) TimeManager.Remove(_blinkTimer);
        _blinkTimer = 0;
        // The idle wait restarts here, also when a blink begins, since StartBlink calls this
        // first.
        _lastBlinkTime = Now;
        _effectCount = -1;
        foreach (var p in _lstBlinkPoints)
            if (CellOf(p.idx) is { } cell) cell.icon_effect.Visible = false;
        _lstBlinkPoints.Clear();
    }
}
