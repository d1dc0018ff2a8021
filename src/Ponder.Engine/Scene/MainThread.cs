/*
 * Hands work from other threads to the frame loop through a concurrent queue, which
 * FrameLoop.RunFrame empties before it starts or updates any behaviour.
 */
using System.Collections.Concurrent;
using Ponder.Engine.Logging;

namespace Ponder.Engine.Scene;

/// <summary>Runs actions queued from any thread on the main thread, at the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> _queue = new();
    /// <summary>
    /// Starts as the thread that initialises this class; Claim replaces it with its caller.
    /// </summary>
    static int _mainThreadId = Environment.CurrentManagedThreadId;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public static int ThreadId => _mainThreadId;

    public static void Enqueue(Action action) => _queue.Enqueue(action);

    internal static void Claim() => _mainThreadId = Environment.CurrentManagedThreadId;

    internal static void RunQueued()
    {
        // Drains until empty, so an action queued by a running one still runs in this frame.
        while (_queue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
