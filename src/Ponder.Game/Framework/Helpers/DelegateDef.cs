/*
 * Declares callback signatures only; calleeDelayInvoke receives another callback, leaving its
 * implementer to decide when that one runs.
 */
namespace Ponder.Game.Framework.Helpers;

/// <summary>The shared callback types.</summary>
public static class DelegateDef
{
    public delegate void calleeVoid();

    public delegate bool calleeVoid2Bool();

    public delegate void calleeDelayInvoke(Action callback);

    public delegate void calleeInt2Void(int value);

    public delegate void calleeBool2Void(bool value);
}
