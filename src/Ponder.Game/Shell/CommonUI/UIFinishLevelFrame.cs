/*
 * Replays an experience gain that the player model already holds. ShowAddExpEffect is given the
 * level and experience from before the gain, reads the present ones from CharModel, and builds one
 * Sequence that moves the bar, with a changeover in the middle when the level differs. The
 * sequence is kept in _seqAddExp so that a later gain or Dispose can kill it. The reward amount is
 * display only: no gold is added here.
 */
using System.Globalization;
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

/// <summary>The finish screen's player level: the bar fills with the experience just earned, through a level-up.</summary>
public sealed class UIFinishLevelFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("FinishLevelFrame");

    /// <summary>The whole fill takes this long, however many levels were gained.</summary>
    const float FILL_SECONDS = 0.5f;
    const float LEVEL_UP_PAUSE = 0.001f;

    public Controller ctrlTheme = null!;
    public UIFinishLevelPgb pgbLevel = null!;
    public Ponder.Engine.Scene.Node txtLevel = null!;
    public Ponder.Engine.Scene.Node txtRewardCoin = null!;
    public Button btnDoubleReward = null!;
    public Button btnReward = null!;
    public Transition Upgrade_wy1 = null!;
    public Transition Upgrade_wy2 = null!;
    public Transition Upgrade_wy3 = null!;
    public Transition tAddExp = null!;
    public Transition tLevelUp = null!;

    int _rewardCoin;
    Sequence? _seqAddExp;

    public int rewardCoin => _rewardCoin;

    public static UIFinishLevelFrame? CreateInstance() => CommonPackage.Create<UIFinishLevelFrame>("FinishLevelFrame");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        InitControl();
    }

    void InitControl() => btnReward.OnClick.Add(OnRewardClick);

    void DisposeControl()
    {
        btnReward.OnClick.Remove(OnRewardClick);
        _seqAddExp?.Kill();
        _seqAddExp = null;
    }

    /// <summary>Shows the old level and experience, then fills the bar to the player's present ones.</summary>
    public void ShowAddExpEffect(int oldLevel, int oldExp)
    {
        var player = CharModel.inst;
        var oldRow = player.GetLevelData(oldLevel);
        SetText(txtLevel, oldLevel);
        // A level without a data row gets a maximum of 1.
        pgbLevel.Max = oldRow?.exp ?? 1;
        pgbLevel.Value = oldExp;
        int level = player.level, exp = player.exp;
        // With nothing gained, the values just set stand and no animation starts.
        if (level == oldLevel && exp == oldExp) return;
        _seqAddExp?.Kill();
        var seq = new Sequence().SetTarget(this);
        if (level == oldLevel)
        {
            seq.Append(Tween.To(oldExp, exp, FILL_SECONDS, v => pgbLevel.Value = v).SetEase(EaseType.Linear));
        }
        else
        {
            // Without a row the old experience serves as the maximum, so the first part has no
            // distance to cover.
            int oldMax = oldRow?.exp ?? oldExp;
            float rest = oldMax - oldExp;
            // The time is split by distance, so both parts run at the same pace. With a maximum of
            // 100, 80 before and 30 now, rest is 20 and d1 is 0.5 * 20 / 50 = 0.2 seconds, leaving
            // 0.3 for the second part. The test avoids a division by zero when there is no
            // distance at all.
            float d1 = rest + exp <= 0 ? FILL_SECONDS : FILL_SECONDS * rest / (rest + exp);
            seq.Append(Tween.To(oldExp, oldMax, d1, v => pgbLevel.Value = v).SetEase(EaseType.Linear));
            // Runs once the bar has reached the old maximum, and changes label, maximum and value
            // together before the second part starts from 0. Several levels gained still make one
            // changeover, straight to the present level, and the reward shown is that of the level
            // left.
            seq.AppendCallback(() =>
            {
                SetText(txtLevel, level);
                pgbLevel.Max = player.GetLevelData(level)?.exp ?? 1;
                pgbLevel.Value = 0;
                _rewardCoin = oldRow?.rewardCoin ?? 0;
                SetText(txtRewardCoin, "+" + _rewardCoin.ToString(CultureInfo.InvariantCulture));
                tLevelUp.Play();
            });
            seq.AppendInterval(LEVEL_UP_PAUSE);
            seq.Append(Tween.To(0, exp, MathF.Max(0, FILL_SECONDS - d1), v => pgbLevel.Value = v).SetEase(EaseType.Linear));
        }
        tAddExp.Play();
        _seqAddExp = seq;
    }

    /// <remarks>
    /// The level-up coins were paid when the level was completed; paying them here again would pay twice, so the
    /// button stays hidden and a press does nothing.
    /// </remarks>
    void OnRewardClick(Ponder.Engine.Scene.EventContext context) { }

    static void SetText(Ponder.Engine.Scene.Node node, int value) => SetText(node, value.ToString(CultureInfo.InvariantCulture));

    static void SetText(Ponder.Engine.Scene.Node node, string text)
    {
        if (node is IHasText t) t.Text = text;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        DisposeControl();
        base.Dispose();
    }
}
