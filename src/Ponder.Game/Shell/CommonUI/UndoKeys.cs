using Ponder.Engine.Input;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Shell.CommonUI;

/// <summary>
/// The keyboard's undo and redo for a game window: Ctrl+Z takes a move back, Ctrl+Y or Ctrl+Shift+Z puts it
/// again. The keys act only while the window is the top window and its gate would take a tap (the undo button
/// where the game shows one), so a dialog over the window, a hidden button or a board that waits keeps them.
/// </summary>
public sealed class UndoKeys : IDisposable
{
    public enum Chord
    {
        None,
        Undo,
        Redo,
    }

    readonly WindowExtend _window;
    readonly Node _gate;
    readonly Action _undo;
    readonly Action? _redo;
    InputSystem? _input;

    /// <summary>Listens until disposed; a game without redo passes none, and its redo keys do nothing.</summary>
    public UndoKeys(WindowExtend window, Node gate, Action undo, Action? redo = null)
    {
        _window = window;
        _gate = gate;
        _undo = undo;
        _redo = redo;
        _input = Stage.Current?.Input;
        if (_input != null) _input.KeyPressed += OnKey;
    }

    /// <summary>Ctrl+Z for a game whose bar has an undo button and no redo: the key presses the button.</summary>
    public static UndoKeys ForButton(WindowExtend window, Node undoButton) =>
        new(window, undoButton, () => undoButton.DispatchEvent(Events.Click));

    /// <summary>What a key pressed with these modifiers asks.</summary>
    public static Chord Of(Key key, bool shift, bool ctrl) => (key, shift, ctrl) switch
    {
        (Key.Z, false, true) => Chord.Undo,
        (Key.Z, true, true) or (Key.Y, false, true) => Chord.Redo,
        _ => Chord.None,
    };

    void OnKey(Key key)
    {
        if (_input == null || _window.IsDisposed || !_window.isTopWindow || !TakesTaps(_gate)) return;
        var pressed = _input.LastEvent;
        switch (Of(key, pressed.Shift, pressed.Ctrl))
        {
            case Chord.Undo:
                _undo();
                break;
            case Chord.Redo:
                _redo?.Invoke();
                break;
        }
    }

    /// <summary>Whether a tap could reach the node: it and every parent shown and touchable, on the stage.</summary>
    static bool TakesTaps(Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
            if (!n.Visible || !n.Touchable || n.IsDisposed) return false;
        return node.OnStage;
    }

    public void Dispose()
    {
        if (_input != null) _input.KeyPressed -= OnKey;
        _input = null;
    }
}
