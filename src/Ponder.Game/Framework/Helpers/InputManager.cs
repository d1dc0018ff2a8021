/*
 * Polls the stage's input on each Update and passes the pointer position to at most one of three
 * callbacks. Reading inst creates the behaviour on a node kept across scene loads, and makes
 * another if the previous one was destroyed.
 */
using System.Numerics;
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Helpers;

/// <summary>Reports the primary pointer's press, hold and release each frame, in screen pixels.</summary>
public sealed class InputManager : Behaviour
{
    static InputManager? _inst;

    public Action<Vector2>? onTouchBegin;
    public Action<Vector2>? onTouchMove;
    public Action<Vector2>? onTouchEnd;

    public static InputManager inst
    {
        get
        {
            if (_inst is { IsDestroyed: false }) return _inst;
            var node = new Node("InputManager");
            SceneManager.DontDestroyOnLoad(node);
            _inst = node.AddBehaviour<InputManager>();
            return _inst;
        }
    }

    public override void Update()
    {
        var input = Node.Stage?.Input;
        if (input == null) return;
        var at = input.PointerPosition;
        // Press is tested first, so a frame with both press and release reports only the press.
        if (input.PointerPressedThisFrame) onTouchBegin?.Invoke(at);
        else if (input.PointerReleasedThisFrame) onTouchEnd?.Invoke(at);
        else if (input.IsPointerDown) onTouchMove?.Invoke(at);
    }
}
