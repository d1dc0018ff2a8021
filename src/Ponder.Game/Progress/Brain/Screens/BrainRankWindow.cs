/*
 * Shows fifteen rows of simulated scores and animates the player's row from the bottom to its
 * rank. OnInit asks BrainModel for the entries and selfRank, fills the rows with the player last,
 * scrolls to the bottom and starts the sequence. In it the player's row grows, slides up while the
 * rows it passes slide down one place, and shrinks back; Renumber then writes the final ranks. The
 * row array is never reordered, so its last element remains the player's after the move.
 */
using System.Globalization;
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using UI.Brain;

namespace Ponder.Game.Progress.Brain;

/// <summary>The simulated ranking of the current game: the player's row, last at first, moves up to its rank.</summary>
public sealed class BrainRankWindow : WindowExtend
{
    const float GROW_SECONDS = 0.5f;
    const float STEP_SECONDS = 0.05f;
    const float GROWN_SCALE = 1.2f;
    const int MEDAL_RANKS = 3;

    UIBrainRankFrame? _frame;
    List<PlayerBrainData> lstPlayerBrainData = [];
    UIBrainRankRender[] lstBrainRankRender = [];
    int selfRank;
    Sequence? seqRankUpEffect;

    public BrainRankWindow()
    {
        useModal = true;
        closeWhenEscape = true;
    }

    public int SelfRank => selfRank;

    public IReadOnlyList<UIBrainRankRender> Rows => lstBrainRankRender;

    protected override void OnInit()
    {
        base.OnInit();
        _frame = ContentPane as UIBrainRankFrame;
        if (_frame == null) return;
        var game = GameSltInfo.gameName;
        lstPlayerBrainData = BrainModel.inst.SimulateBrainRank(LobbyModel.Instance, NpcModel.inst, game, out selfRank);
        var brief = LobbyModel.Instance.GetGameBrief(game);
        _frame.frame.title = brief == null ? "" : BrainModel.GetBrainTypeDesc(brief.brainType);
        lstBrainRankRender = _frame.frmRenders.Rows;
        Fill();
        _frame.frmRenders.ScrollPane?.ScrollBottom();
        PlayRankUp();
    }

    void Fill()
    {
        for (int i = 0; i < lstBrainRankRender.Length && i < lstPlayerBrainData.Count; i++)
        {
            var row = lstBrainRankRender[i];
            var data = lstPlayerBrainData[i];
            SetRank(row, i + 1);
            // The player's entry is taken to be at the last row's index, so the list needs as many
            // entries as there are rows.
            bool isSelf = i == lstBrainRankRender.Length - 1;
            SetText(row.txtName, isSelf && data.name.Length == 0 ? GameText.COMMON_21 : data.name);
            SetText(row.txtBrain, data.brain.ToString(CultureInfo.InvariantCulture));
            row.ctrlIsSelf.SelectedIndex = isSelf ? 1 : 0;
        }
    }

    void PlayRankUp()
    {
        int n = lstBrainRankRender.Length;
        if (n < 2 || selfRank < 1 || selfRank > n) return;
        var self = lstBrainRankRender[n - 1];
        self.SetPivot(0.5f, 0.5f);
        float pitch = lstBrainRankRender[1].Y - lstBrainRankRender[0].Y;
        float gap = pitch - lstBrainRankRender[0].Height;
        // The time grows with the places climbed: from row 15 to rank 5 it is 10 * 0.05 = 0.5
        // seconds.
        float scrollTime = (n - selfRank) * STEP_SECONDS;
        var pane = _frame?.frmRenders.ScrollPane;
        // Leaves three rows above the player's in view: rank 5 scrolls to index 1, the row of rank
        // 2. Ranks 1 to 4 scroll to the first row.
        float scrollTo = lstBrainRankRender[Math.Max(0, selfRank - 4)].Y - gap;
        float selfTo = lstBrainRankRender[selfRank - 1].Y;
        var seq = new Sequence().SetTarget(this);
        seq.Append(Tween.To(Vector2.One, new Vector2(GROWN_SCALE), GROW_SECONDS, v => self.SetScale(v.X, v.Y)).SetEase(EaseType.QuadIn));
        seq.AppendInterval(GROW_SECONDS);
        // Everything inserted at this time runs together, after the growth and the pause.
        float at = seq.Duration;
        if (pane != null) seq.Insert(at, Tween.To(pane.PosY, scrollTo, scrollTime, y => pane.SetPosY(y)).SetEase(EaseType.Linear));
        seq.Insert(at, Tween.To(self.Y, selfTo, scrollTime, y => self.Y = y).SetEase(EaseType.Linear));
        // Only the rows from the player's new place down to the last but one make room.
        for (int i = selfRank - 1; i < n - 1; i++)
        {
            var row = lstBrainRankRender[i];
            seq.Insert(at, Tween.To(row.Y, row.Y + pitch, scrollTime, y => row.Y = y).SetEase(EaseType.Linear));
        }
        seq.AppendInterval(scrollTime);
        seq.Append(Tween.To(new Vector2(GROWN_SCALE), Vector2.One, GROW_SECONDS, v => self.SetScale(v.X, v.Y)).SetEase(EaseType.BackIn));
        seq.AppendCallback(Renumber);
        seqRankUpEffect = seq;
    }

    void Renumber()
    {
        int n = lstBrainRankRender.Length;
        // With 15 rows and selfRank 5, index 3 keeps 4, index 4 goes from 5 to 6, and index 13
        // from 14 to 15.
        for (int i = 0; i < n - 1; i++) SetRank(lstBrainRankRender[i], i + 1 < selfRank ? i + 1 : i + 2);
        SetRank(lstBrainRankRender[n - 1], selfRank);
    }

    static void SetRank(UIBrainRankRender row, int rank)
    {
        var text = rank.ToString(CultureInfo.InvariantCulture);
        SetText(row.txtRank, text);
        SetText(row.txtRank2, text);
        row.ctrlRank.SelectedIndex = rank <= MEDAL_RANKS ? rank : 0;
    }

    static void SetText(Node node, string text)
    {
        if (node is IHasText t) t.Text = text;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // The tweens write to the rows, so the sequence is ended before the base class disposes of
        // the window.
        seqRankUpEffect?.Kill(true);
        seqRankUpEffect = null;
        lstPlayerBrainData = [];
        base.Dispose();
    }
}
