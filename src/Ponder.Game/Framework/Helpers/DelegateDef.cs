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

public sealed record Position2D(float x = 0, float y = 0) : IDisposable
{
    public void Dispose() { }
}

public sealed record Position3D(float x = 0, float y = 0, float z = 0) : IDisposable
{
    public void Dispose() { }
}

public sealed record Position2<T>(T x, T y) : IDisposable
{
    public void Dispose() { }
}
