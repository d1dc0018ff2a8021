namespace Ponder.Game.Framework.Helpers;

/// <summary>A point of the plane in plain numbers (shape corners and the like).</summary>
public sealed record Position2D(float x = 0, float y = 0) : IDisposable
{
    public void Dispose() { }
}

/// <summary>A point of space in plain numbers.</summary>
public sealed record Position3D(float x = 0, float y = 0, float z = 0) : IDisposable
{
    public void Dispose() { }
}

/// <summary>A pair of coordinates of any number type.</summary>
public sealed record Position2<T>(T x, T y) : IDisposable
{
    public Position2() : this(default!, default!) { }

    public void Dispose() { }
}
