using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Level;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Window;

/// <summary>The finger guide of the first level: it walks the whole solution, 0.15 s a cell, and starts again after
/// every accepted move.</summary>
public sealed partial class FillOneLineWindow
{
    public const float GUIDE_SECONDS_PER_CELL = 0.15f;
    const float GUIDE_PAUSE = 0.5f;

    Engine.Widgets.Component? _frmGuide;
    Sequence? _seqGuide;

    /// <summary>The guide's hand while it shows; null on other levels.</summary>
    public Engine.Widgets.Component? Guide => _frmGuide is { Visible: true } g ? g : null;

    void CheckGuide()
    {
        if (!_play.IsGuideLevel((int)GameName.FILL_ONE_LINE)) return;
        if (_frmGuide is not null) _frmGuide.Visible = false;
        _seqGuide?.Kill();
        if (_frmGuide is null)
        {
            _frmGuide = Common.Window.GridShell.CreateGuideHand();
            _frmFillOneLine.frmPlay.AddChild(_frmGuide);
        }
        if (!_model.lstColorPointTip.TryGetValue(ColorType.BLACK, out var solution) || solution.Count == 0) return;
        var hand = _frmGuide;
        hand.Visible = true;
        hand.Position = GuidePoint(solution[0]);
        var seq = new Sequence().SetTarget(this).SetLoops(-1);
        seq.AppendCallback(() => hand.GetTransition("tClick")?.Play());
        seq.AppendInterval(GUIDE_PAUSE);
        for (int i = 1; i < solution.Count; i++)
            seq.Append(Tween.To(GuidePoint(solution[i - 1]), GuidePoint(solution[i]), GUIDE_SECONDS_PER_CELL, v => hand.Position = v).SetEase(EaseType.Linear));
        seq.AppendInterval(GUIDE_PAUSE);
        seq.AppendCallback(() => hand.GetTransition("tClick1")?.Play());
        seq.AppendInterval(GUIDE_PAUSE);
        seq.AppendCallback(() => hand.Position = GuidePoint(solution[0]));
        _seqGuide = seq;
    }

    /// <summary>Where the hand stands over a cell; the list is not scaled on the guide's level.</summary>
    Vector2 GuidePoint(PointStruct p)
    {
        var list = GridListView;
        float size = FillOneLineDefine.ColorFillSize;
        return new Vector2(list.X + p.col * size + size / 2 - 20, list.Y + p.row * size + size / 2 - 25);
    }

    void StopGuide()
    {
        _seqGuide?.Kill();
        _seqGuide = null;
        if (_frmGuide is not null) _frmGuide.Visible = false;
    }
}
