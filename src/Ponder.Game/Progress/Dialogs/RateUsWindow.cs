/*
 * Shows five stars and sends the player on by how many are chosen. OnInit wires each star's click
 * and roll-over to ChooseStar, which stores the index in selectedIndex and repaints the row
 * through RefreshStars. The rate button stays hidden until the first choice, then OnRateClick
 * picks the destination, reports the rating and closes. If the content pane is not a
 * UIRateUsFrame, _frame stays null and the star methods do nothing.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using UI.Common;

namespace Ponder.Game.Progress.Dialogs;

/// <summary>
/// Five stars to choose from: five open the store's rating page, fewer open the contact form. Every way out
/// reports the choice (0 when the window closes without one).
/// </summary>
public sealed class RateUsWindow : WindowExtend
{
    public const string OPEN_FROM_AUTO = "auto";
    public const string OPEN_FROM_SETTING = "setting";
    const int STAR_COUNT = 5;
    /// <summary>
    /// Zero-based index of the fifth star, compared with selectedIndex rather than with a star
    /// count.
    /// </summary>
    const int FIVE_STARS = 4;

    /// <summary>
    /// Zero-based index of the last chosen star; -1 means none yet, which ChooseStar uses to
    /// recognise the first choice.
    /// </summary>
    public int selectedIndex { get; private set; } = -1;
    public readonly int gameName;
    public readonly string openFrom;
    public readonly bool bDelayShow;
    UIRateUsFrame? _frame;

    public RateUsWindow(bool delayShow)
    {
        bDelayShow = delayShow;
        openFrom = delayShow ? OPEN_FROM_AUTO : OPEN_FROM_SETTING;
        // The current game is recorded only for the delayed opening; from the settings the report
        // carries -1.
        gameName = delayShow ? (int)GameSltInfo.gameName : -1;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frame = ContentPane as UIRateUsFrame;
        if (_frame == null) return;
        _frame.btnRate.Visible = false;
        _frame.lstStar.NumItems = STAR_COUNT;
        for (int i = 0; i < _frame.lstStar.Items.Count; i++)
        {
            if (_frame.lstStar.Items[i] is not UIRateUsStar star) continue;
            // A copy per pass, because a lambda over i itself would see the loop's final value in
            // every star.
            int index = i;
            star.OnClick.Add(_ => ChooseStar(index));
            star.OnRollOver.Add(_ => ChooseStar(index));
        }
        RefreshStars();
        _frame.btnRate.OnClick.Add(OnRateClick);
        _frame.tGuide.Play(null, -1);
    }

    /// <summary>Lights the stars up to the chosen one; the first choice brings in the rate button.</summary>
    public void ChooseStar(int index)
    {
        if (_frame == null) return;
        _frame.tGuide.Stop();
        _frame.imgFinger.Visible = false;
        if (selectedIndex < 0)
        {
            _frame.btnRate.Visible = true;
            _frame.tFadeIn.Play();
        }
        // Set after the first-choice test above, which relies on the old value, and before
        // RefreshStars, which reads the new one.
        selectedIndex = index;
        RefreshStars();
    }

    void RefreshStars()
    {
        if (_frame == null) return;
        for (int i = 0; i < _frame.lstStar.Items.Count; i++)
            if (_frame.lstStar.Items[i] is UIRateUsStar star) star.ctrlSelected.SelectedIndex = i <= selectedIndex ? 1 : 0;
    }

    void OnRateClick(EventContext context)
    {
        // Index 4 goes to the store; index 2, for example, opens the contact window and is
        // reported below as 3 stars.
        if (selectedIndex >= FIVE_STARS) AppTool.OpenScorePage();
        else WindowManager.Open(WindowId.CONTACT_US);
        GameAnalytics.inst.CollectRateEvent(openFrom, selectedIndex + 1, gameName);
        Close();
    }

    protected override void OnCloseBtnClick(EventContext context)
    {
        // Closing reports 0 even when stars are lit, since a choice is submitted only through the
        // rate button.
        GameAnalytics.inst.CollectRateEvent(openFrom, 0, gameName);
        Close();
    }

    public override void Dispose()
    {
        _frame?.tGuide.Stop();
        _frame = null;
        base.Dispose();
    }
}
