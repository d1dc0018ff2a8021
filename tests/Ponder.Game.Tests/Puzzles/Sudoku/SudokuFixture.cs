using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Sudoku.Entry;
using Ponder.Game.Puzzles.Sudoku.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Game.Tests.Shell;
using SkiaSharp;
using UI.Sudoku;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

/// <summary>
/// A fresh profile with the Sudoku windows registered, and a player's hands: taps on cells, keys and buttons by
/// pointer, and answers to the ask and confirm boxes.
/// </summary>
public sealed class SudokuFixture : IDisposable
{
    public SudokuFixture(Action? profile = null)
    {
        Shell = new ShellFixture(profile: profile);
        Ponder.Engine.Text.TextWidgets.Register();
        Ponder.Game.Framework.Texts.LangueModel.inst.LoadLangueText();
        if (!WindowManager.IsRegistered(WindowId.SUDOKU))
        {
            var (binder, package, rows) = SudokuWindows.Rows;
            WinTool.InitWindowPackage(binder, package, rows);
        }
        UI.Common.CommonBinder.BindAll();
        Ponder.Game.Framework.Loading.UITool.LoadUIPackage(UI.Common.CommonPackage.NAME, null, true, "");
        Ponder.Game.Framework.Loading.UITool.LoadUIPackage(SudokuBinder.PACKAGE, true);
        DialogStandIn.Register();
        FinishStandIn.Register();
        DialogStandIn.Open.Clear();
    }

    public ShellFixture Shell { get; }

    public SudokuWindow Window => (SudokuWindow)WindowManager.GetWindow(WindowId.SUDOKU)!;

    public SudokuTipWindow? TipWindow => WindowManager.GetWindow(WindowId.SUDOKU_TIP) as SudokuTipWindow;

    /// <summary>Enters a level as the shell does, and waits until its board stands.</summary>
    public SudokuWindow Enter(GameMode mode, int level)
    {
        GameSltInfo.name = GameName.SUDOKU;
        GameSltInfo.mode = mode;
        GameSltInfo.num = level;
        new SudokuInit().Start();
        Frames(14);
        return Window;
    }

    public void Frames(int count) => Shell.Frames(count);

    public void Seconds(double seconds) => Shell.Seconds(seconds);

    public void Tap(Node node)
    {
        var at = node.LocalToGlobal(new Vector2(node.Width / 2, node.Height / 2));
        Shell.Stage.Input.PointerDown(at);
        Frames(1);
        Shell.Stage.Input.PointerUp(at);
        Frames(2);
    }

    /// <summary>Presses and lets go of a key, with the modifiers held.</summary>
    public void Key(Ponder.Engine.Input.Key key, bool shift = false, bool ctrl = false)
    {
        Shell.Stage.Input.KeyDown(key, shift, ctrl);
        Frames(1);
        Shell.Stage.Input.KeyUp(key);
        Frames(1);
    }

    public UISudokuNode Cell(int index) => (UISudokuNode)Window.frmPlay.lstNode.Items[index];

    public void TapCell(int index) => Tap(Cell(index));

    public void TapDigit(int digit) => Tap(Window.uiPanel.lstInputNum.Items[digit - 1]);

    /// <summary>Selects the cell and enters the digit, as a player does.</summary>
    public void Enter(int index, int digit)
    {
        TapCell(index);
        TapDigit(digit);
    }

    /// <summary>Fills every empty cell with its answer by pointer, in an order the tutorial allows.</summary>
    public void WinByPointer()
    {
        var window = Window;
        for (int guard = 0; guard < 200 && !window.isComplete; guard++)
        {
            var open = window.sudoku.Nodes.FirstOrDefault(n => n.num == 0 && Cell(n.index).Touchable);
            if (open == null)
            {
                Frames(10);
                continue;
            }
            Enter(open.index, window.answer[open.index]);
            if (!window.isComplete) Frames(30);
        }
    }

    /// <summary>Presses the hint button and accepts what it asks, until the level is won.</summary>
    public void WinByHints()
    {
        var window = Window;
        for (int guard = 0; guard < 400 && !window.isComplete; guard++)
        {
            Tap(window.uiPanel.comAdTips);
            if (AskOpen) Answer(true);
            if (TipWindow is { } tip)
            {
                Frames(12);
                Tap(tip.uiPanel.btnExecute);
                Frames(12);
                Tap(tip.uiPanel.btnExecute);
            }
            Seconds(2.2);
        }
    }

    /// <summary>Answers the open ask or confirm box.</summary>
    public void Answer(bool confirm)
    {
        var box = DialogStandIn.Open.LastOrDefault() ?? throw new InvalidOperationException("no box is open");
        box.Answer(confirm);
        Frames(2);
    }

    public bool AskOpen => DialogStandIn.Open.Count > 0;

    public string? AskText => DialogStandIn.Open.LastOrDefault()?.Text;

    /// <summary>The screen in a theme, as a picture (written as NAME.png to the folder in PONDER_SCREENS when that is set).</summary>
    public SKBitmap Shot(string name, string theme = "NORMAL")
    {
        ScreenCheck.UseTheme(theme);
        Frames(1);
        var image = Shell.Stage.Snapshot();
        ScreenCheck.UseTheme("NORMAL");
        Frames(1);
        ScreenCheck.Keep(image, name);
        return image;
    }

    public void Dispose()
    {
        DialogStandIn.Open.Clear();
        // The stand-ins go with the test, so a later one finds the game's own boxes.
        foreach (var id in new[] { WindowId.ASK, WindowId.CONFIRM, WindowId.FINISH, WindowId.BRAIN_ADD_EFFECT })
            WindowManager.Unregister(id);
        // The entry points the step names at the language; the solver's own tests run without one.
        Ponder.Game.Puzzles.Sudoku.SudokuLib.StepNames.Translate = text => text;
        // The outline lives across scenes; the home view ends it, and the next test has a stage of its own.
        Ponder.Game.Framework.Events.Message.Send(Ponder.Game.Framework.Events.MsgType.ViewMainShow);
        Shell.Dispose();
    }
}

/// <summary>Plain ask and confirm boxes for the tests: they remember their text and answer when told.</summary>
public class DialogStandIn : WindowExtend, IAskWindow
{
    public static readonly List<DialogStandIn> Open = [];
    readonly Action? _confirm;

    public DialogStandIn(string text)
    {
        Text = text;
        Open.Add(this);
    }

    public DialogStandIn(string text, Action? confirm) : this(text) => _confirm = confirm;

    public string Text { get; }

    public event Action? onConfirm;

    public event Action? onCancel;

    public static void Register()
    {
        WindowManager.Unregister(WindowId.ASK);
        WindowManager.Register(WindowId.ASK, "Sudoku", null, null, typeof(AskStandIn), true);
        WindowManager.Unregister(WindowId.CONFIRM);
        WindowManager.Register(WindowId.CONFIRM, "Sudoku", null, null, typeof(DialogStandIn), true);
    }

    public void Answer(bool confirm)
    {
        Open.Remove(this);
        Close();
        if (confirm)
        {
            _confirm?.Invoke();
            onConfirm?.Invoke();
        }
        else onCancel?.Invoke();
    }
}

/// <summary>
/// The ask box's own class: a window finds its registration by its class, so the ask and confirm boxes
/// need one each, or an ask box could take the confirm box's id.
/// </summary>
public sealed class AskStandIn(string text) : DialogStandIn(text);
