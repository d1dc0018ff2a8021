/*
 * Gives the debug console's layout typed fields, so that Debugger can wire and fill its widgets
 * without searching by name. UIDebugConsole.CreateInstance builds the component from the Debug
 * package, and ConstructFromXML looks up the nested parts once, throwing MissingPartException when
 * the layout lacks one. UIDebugLogRow is the row that Debugger.RenderRow fills for the log list.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Debug;

/// <summary>The debug console: its small form (the frame-rate button) and its expanded form with the command field, tabs and pages.</summary>
public sealed class UIDebugConsole : GComponentExtend
{
    public const string URL = "ui://Debug/DebugConsole";

    public Controller ctrlExpansion = null!;
    public Component frmSmall = null!;
    public Component frmExpanded = null!;

    /// <summary>
    /// The fields marked NotAPart are assigned by hand in ConstructFromXML; until it has run they
    /// are null, and tabs is empty.
    /// </summary>
    [NotAPart] public Controller ctrlTab = null!;
    [NotAPart] public Button btnFpsSmall = null!;
    [NotAPart] public TextInput tfGMInstruction = null!;
    [NotAPart] public Button btnConfirm = null!;
    [NotAPart] public Button btnFps = null!;
    [NotAPart] public Button[] tabs = [];
    [NotAPart] public Button btnClear = null!;
    [NotAPart] public Button tglInfo = null!, tglWarning = null!, tglError = null!, tglFatal = null!;
    [NotAPart] public ListView lstLogs = null!;
    [NotAPart] public Component comStack = null!;
    [NotAPart] public Label txtStack = null!;
    [NotAPart] public Button btnUnload = null!, btnGC = null!, btnFullScreen = null!, btnQualityDown = null!, btnQualityUp = null!, btnQuit = null!;
    [NotAPart] public Label txtSystem = null!, txtDpi = null!, txtResolution = null!, txtQuality = null!, txtEnvironment = null!;

    /// <summary>
    /// Gives both the part names and the tab order: "Memory" is looked up as btnMemory and lands at
    /// index 1, which Debugger casts to DebugType.Memory. Keep the order equal to that enum.
    /// </summary>
    public static readonly string[] TabNames = ["Console", "Memory", "System", "Screen", "Quality", "Environment"];

    public static UIDebugConsole CreateInstance() => (UIDebugConsole)UIPackage.CreateObject(DebugBinder.PACKAGE, "DebugConsole")!;

    /// <summary>A part below the top level, by its name (unique in the layout).</summary>
    T Part<T>(string name) where T : class => FindDeep(name) as T ?? throw new MissingPartException($"{URL} has no '{name}'");

    public override void ConstructFromXML()
    {
        // The base call has to come first, because frmExpanded is read on the next line and
        // nothing here assigns it.
        base.ConstructFromXML();
        ctrlTab = frmExpanded.GetController("ctrlTab") ?? throw new MissingPartException($"{URL} has no controller 'ctrlTab'");
        btnFpsSmall = Part<Button>("btnFpsSmall");
        tfGMInstruction = Part<TextInput>("tfGMInstruction");
        btnConfirm = Part<Button>("btnConfirm");
        btnFps = Part<Button>("btnFps");
        tabs = [.. TabNames.Select(t => Part<Button>("btn" + t))];
        btnClear = Part<Button>("btnClear");
        tglInfo = Part<Button>("tglInfo");
        tglWarning = Part<Button>("tglWarning");
        tglError = Part<Button>("tglError");
        tglFatal = Part<Button>("tglFatal");
        lstLogs = Part<ListView>("lstLogs");
        comStack = Part<Component>("comStack");
        txtStack = Part<Label>("txtStack");
        btnUnload = Part<Button>("btnUnload");
        btnGC = Part<Button>("btnGC");
        txtSystem = Part<Label>("txtSystem");
        txtDpi = Part<Label>("txtDpi");
        txtResolution = Part<Label>("txtResolution");
        btnFullScreen = Part<Button>("btnFullScreen");
        txtQuality = Part<Label>("txtQuality");
        btnQualityDown = Part<Button>("btnQualityDown");
        btnQualityUp = Part<Button>("btnQualityUp");
        txtEnvironment = Part<Label>("txtEnvironment");
        btnQuit = Part<Button>("btnQuit");
    }
}

/// <summary>One line of the console's log list, with its selection mark.</summary>
public sealed class UIDebugLogRow : GButtonExtend
{
    public const string URL = "ui://Debug/DebugLogRow";

    public Shape ring = null!;
    /// <summary>
    /// Debugger.RenderRow makes this visible only on the row of the selected entry.
    /// </summary>
    public Shape dot = null!;
    public Label txtLine = null!;
}
