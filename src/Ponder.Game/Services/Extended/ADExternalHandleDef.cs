using Ponder.Engine.Scene;

namespace Ponder.Game.Services.Extended;

/// <summary>The callback types by which the advert mediation calls back into the game.</summary>
public static class ADExternalHandleDef
{
    public delegate void calleeVoid2Void();

    /// <summary>Takes true when the player earned the reward.</summary>
    public delegate void calleeBool2Void(bool value);

    public delegate void calleeInt2Void(int value);

    public delegate void calleeStr2Void(string value);

    public delegate void calleeBytes2Void(byte[] value);

    public delegate bool calleeVoid2Bool();

    public delegate int calleeVoid2Int();

    public delegate int calleeString2Int(string value);

    public delegate void calleeMainThread(Action action);

    /// <summary>The node over which native adverts are placed (the screen's window layer).</summary>
    public delegate Node? calleeFetchMainCamera();

    public delegate void calleeUnitBack(Ad.ADUnitBase unit);

    public delegate void calleeFetchNative2Show(Ad.INativeWrapper? wrapper);

    public delegate void calleeCollectAD(string strEvent, string source, string unit, string reason, double loadSec, long game, long fcnt, long ftotal, string scene, string group);
}
