/*
 * Gives AdEarnCoinWindow typed access to its layout: AdFramesBinder registers the class under URL,
 * and the window casts its content pane to it.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

/// <summary>The content of the video-for-coins window: the reward and the play button.</summary>
public sealed class UIAdEarnCoinFrame : GComponentExtend
{
    public const string PackageName = "Common";
    public const string ComponentName = "UIAdEarnCoinFrame";
    public const string URL = "ui://" + PackageName + "/" + ComponentName;

    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    /// <summary>
    /// Must be set before the window's InitControl runs, which attaches the click handler to it.
    /// </summary>
    public UIAdEarnCoinBtn btnPlay = null!;
    public Node txtContent = null!;

    public static UIAdEarnCoinFrame? CreateInstance() => UIPackage.CreateObject(PackageName, ComponentName) as UIAdEarnCoinFrame;
}
