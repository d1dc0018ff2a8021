/*
 * Sends a fixed set of changed entries strictly one after another through ISave64KWork: StartWork
 * takes one entry off the queue, and the next is sent only when the success callback comes back.
 * The listener hears once, at the end or at the first failure. Forget drops every reference, and a
 * null queue is what marks the work as finished or stopped.
 */
using System.Globalization;

namespace Kestro;

/// <summary>
/// One batch of changed keys, sent one key per request under one work id. A failure stops the batch; a stopped
/// work ignores any answer that still arrives.
/// </summary>
public sealed class ZephArchiveSyncWork : IDisposable
{
    const int MaxRandom = 49999;

    /// <summary>
    /// Kept after Forget, because the listener still compares the id when it is told of success.
    /// </summary>
    readonly string _workId;
    Queue<ZephArchiveKeyData>? _queue;
    ZephArchiveKeyData[]? _items;
    ISave64KWork? _execute;
    IZephArchiveSyncWorkListener? _listener;

    public ZephArchiveSyncWork(ZephArchiveKeyData[] items, ISave64KWork execute, IZephArchiveSyncWorkListener listener, DateTimeOffset now, Random random)
    {
        // Next excludes its upper bound, so the suffix runs from 1 to 49999, as in
        // "1700000000000_123".
        _workId = now.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture) + string.Format(CultureInfo.InvariantCulture, "_{0}", random.Next(1, MaxRandom + 1));
        _items = items;
        _queue = new Queue<ZephArchiveKeyData>(items);
        _execute = execute;
        _listener = listener;
    }

    public string GetWorkId() => _workId;

    public IReadOnlyList<ZephArchiveKeyData> Items => _items ?? [];

    public void StartWork()
    {
        // An empty batch returns here without telling the listener.
        if (_queue == null || _execute == null || !_queue.TryDequeue(out var item)) return;
        // The count is read after the dequeue: for three entries it is 2, 1, 0, so only the third
        // is sent with isEnd true.
        _execute.Save64KWork(item.key, item.version, item.content, _queue.Count == 0, _workId, OnWorkSuccess, OnWorkFail);
    }

    void OnWorkSuccess()
    {
        if (_queue == null) return;
        if (_queue.Count > 0)
        {
            StartWork();
            return;
        }
        // Forget clears the field, so the listener is copied first; it then sees a work whose
        // Items is already empty.
        var listener = _listener;
        Forget();
        listener?.OnSyncWorkSuccess(this);
    }

    void OnWorkFail()
    {
        if (_queue == null) return;
        var listener = _listener;
        Forget();
        listener?.OnSyncWorkFail(this);
    }

    public void StopWork() => Forget();

    public void Dispose() => Forget();

    void Forget()
    {
        _queue = null;
        _items = null;
        _execute = null;
        _listener = null;
    }
}
