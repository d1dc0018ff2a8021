using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Debug;

/// <summary>The frame-rate viewer's card.</summary>
public sealed class UIFpsViewer : GComponentExtend
{
    public const string URL = "ui://Debug/FpsViewer";

    public Shape card = null!;
    public Label txtStats = null!;

    public static UIFpsViewer CreateInstance() => (UIFpsViewer)UIPackage.CreateObject(DebugBinder.PACKAGE, "FpsViewer")!;
}

/// <summary>The pointer test's two marks and two lines of text.</summary>
public sealed class UIPointerTest : GComponentExtend
{
    public const string URL = "ui://Debug/PointerTest";

    public Shape image_tap = null!;
    public Shape image_up = null!;
    public RichLabel desc = null!;
    public RichLabel desc2 = null!;

    public static UIPointerTest CreateInstance() => (UIPointerTest)UIPackage.CreateObject(DebugBinder.PACKAGE, "PointerTest")!;
}

/// <summary>The button that opens the log viewer.</summary>
public sealed class UILogLauncher : GComponentExtend
{
    public const string URL = "ui://Debug/LogLauncher";

    public Button button_OpenLog = null!;

    public static UILogLauncher CreateInstance() => (UILogLauncher)UIPackage.CreateObject(DebugBinder.PACKAGE, "LogLauncher")!;
}

/// <summary>The log viewer's screen: its title, count, close button and list of lines.</summary>
public sealed class UILogViewer : GComponentExtend
{
    public const string URL = "ui://Debug/LogViewer";

    public Label txtTitle = null!;
    public Label txtCount = null!;
    public Button btnClose = null!;
    public ListView lstLines = null!;

    public static UILogViewer CreateInstance() => (UILogViewer)UIPackage.CreateObject(DebugBinder.PACKAGE, "LogViewer")!;
}
