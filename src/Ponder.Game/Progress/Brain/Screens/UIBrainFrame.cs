/*
 * Holds the parts of the brain window and switches between its two tabs. A click on either tab
 * button goes to ShowTab, which sets the page of ctrlState and both buttons together.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Brain;

/// <summary>The brain window's content: the total, the chart, and the values and friends tabs.</summary>
public sealed class UIBrainFrame : GComponentExtend
{
    public static readonly string URL = BrainPackage.Url("BrainFrame");
    public Controller ctrlState = null!;
    public Controller ctrlTheme = null!;
    public Shape imgBangs = null!;
    public Node txtTotalBrain = null!;
    public UIBrainRadarChart frmRadarChart = null!;
    public UIBrainAttribute frmBrainAttribute = null!;
    public UIBrainFriendRank frmBrainFriendRank = null!;
    public Button btnBrainAttribute = null!;
    public Button btnBrainFriendRank = null!;
    public Button btnTip = null!;
    public Component frmLobbyState = null!;

    public static UIBrainFrame? CreateInstance() => BrainPackage.Create<UIBrainFrame>("BrainFrame");

    public override void ConstructFromXML()
    {
        // Comes first, so that the button fields are set when the handlers are attached.
        base.ConstructFromXML();
        btnBrainAttribute.OnClick.Add(_ => ShowTab(0));
        btnBrainFriendRank.OnClick.Add(_ => ShowTab(1));
    }

    void ShowTab(int page)
    {
        ctrlState.SelectedIndex = page;
        // Both buttons are written each time, so that just one is selected whichever was clicked.
        btnBrainAttribute.Selected = page == 0;
        btnBrainFriendRank.Selected = page == 1;
    }
}
