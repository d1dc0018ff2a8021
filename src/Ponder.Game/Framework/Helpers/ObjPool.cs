namespace Ponder.Game.Framework.Helpers;

/// <summary>A stack of reusable objects with a factory and an optional reset.</summary>
public sealed class ObjPool<T>(Func<T> funNew, Action<T>? actReset = null)
{
    readonly Stack<T> _stack = new();

    public T Get()
    {
        if (_stack.Count == 0) return funNew();
        var t = _stack.Pop();
        actReset?.Invoke(t);
        return t;
    }

    public void Store(T t) => _stack.Push(t);

    public Stack<T> GetAll() => _stack;

    public void Clear() => _stack.Clear();
}
