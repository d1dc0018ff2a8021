/*
 * Plays a list of timed items against one clock. The building methods add items and push _end out;
 * the constructor has already put the sequence in Ticker's list, so it runs from the next update
 * without a start call. Each frame Ticker calls Advance, which moves _elapsed on and has RunTo
 * bring the items up to that time, and drops the sequence once Advance returns false.
 */
using Ponder.Engine.Scene;

namespace Ponder.Engine.Animation;

/// <summary>
/// Tweens, waits and callbacks on one timeline. Killing it with completion runs what is left to the end,
/// in order and at once.
/// </summary>
public sealed class Sequence
{
    readonly List<(float at, Tween? tween, Action? call)> _items = [];
    float _end, _lastJoinStart, _elapsed;
    int _loopsDone;
    bool _killed, _completed;
    Action? _onComplete;

    public Sequence()
    {
        Ticker.Sequences.Add(this);
    }

    /// <summary>Sequences not yet ended, for leak checks.</summary>
    public static int LiveCount => Ticker.Sequences.Count;

    public float Duration => _end;

    public int Loops { get; private set; }

    public object? Target { get; private set; }

    public bool IsPlaying => !_killed && !_completed;

    public bool IgnoreTimeScale { get; private set; }

    /// <summary>
    /// Counts replays after the first pass, so 2 plays the timeline three times; a negative number
    /// repeats without end.
    /// </summary>
    public Sequence SetLoops(int loops) { Loops = loops; return this; }

    public Sequence SetTarget(object? target) { Target = target; return this; }

    public Sequence SetIgnoreTimeScale(bool ignore = true) { IgnoreTimeScale = ignore; return this; }

    public Sequence OnComplete(Action callback) { _onComplete = callback; return this; }

    /// <summary>
    /// Join reuses the start noted here. After appending 0.5 s and joining 0.8 s, both start at 0
    /// and the next append starts at 0.8. Intervals and callbacks leave that start alone.
    /// </summary>
    public Sequence Append(Tween tween)
    {
        _lastJoinStart = _end;
        return Insert(_end, tween);
    }

    /// <summary>Runs alongside the last appended tween.</summary>
    public Sequence Join(Tween tween) => Insert(_lastJoinStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.InSequence = true;
        // RunTo renders the tween from here on. Its TotalDuration goes into _end now, so set its
        // length before adding it.
        TweenManager.Forget(tween);
        _items.Add((at, tween, null));
        _end = MathF.Max(_end, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _end += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_end, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        _items.Add((at, null, callback));
        _end = MathF.Max(_end, at);
        return this;
    }

    /// <summary>
    /// Completion finishes the current pass only and drops any loops left. Without it, tweens stay
    /// as last rendered and the completion callback does not run.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (_killed) return;
        if (complete && !_completed) RunTo(_end, true);
        _killed = true;
    }

    /// <summary>
    /// Indexes of items already finished in this pass, so that a callback fires once per loop
    /// however often RunTo passes it.
    /// </summary>
    readonly HashSet<int> _called = [];

    internal bool Advance(float gameDt, float realDt)
    {
        if (_killed || _completed) return false;
        if (Target is Node { IsDisposed: true }) { Kill(); return false; }
        _elapsed += IgnoreTimeScale ? realDt : gameDt;
        if (_end <= 0 || _elapsed < _end)
        {
            RunTo(_elapsed, false);
            if (_end > 0) return true;
        }
        if (Loops != 0 && (Loops < 0 || _loopsDone < Loops))
        {
            // Items short of the end are finished before the rewind, and the surplus time carries
            // over: 1.1 s into a 1 s timeline starts the next loop at 0.1. One call closes at most
            // one loop.
            RunTo(_end, false);
            _loopsDone++;
            _elapsed -= _end;
            _called.Clear();
            // Each loop plays the tweens again: those the last loop ended start over.
            foreach (var (_, tween, _) in _items) tween?.Rewind();
            RunTo(_elapsed, false);
            return true;
        }
        RunTo(_end, true);
        return false;
    }

    void RunTo(float time, bool final)
    {
        // Items are visited in the order they were added, not by start time. Indexing lets a
        // callback add items during the walk.
        for (int i = 0; i < _items.Count; i++)
        {
            var (at, tween, call) = _items[i];
            if (call != null)
            {
                if (time >= at && _called.Add(i)) call();
                continue;
            }
            if (tween == null || tween.IsKilled || time < at) continue;
            float local = time - at;
            if (local >= tween.TotalDuration)
            {
                if (_called.Add(i)) tween.Kill(true);
            }
            else tween.Render(local);
        }
        if (final && !_completed)
        {
            _completed = true;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Runs every live sequence once per frame, after the tweens.</summary>
    static class Ticker
    {
        public static readonly List<Sequence> Sequences = [];
        /// <summary>
        /// Initialised together with the list, so building the first sequence registers Update, and
        /// just once.
        /// </summary>
        static bool _registered = Register();

        static bool Register()
        {
            FrameLoop.AddSystem(101, Update);
            return true;
        }

        static void Update()
        {
            _ = _registered;
            if (Sequences.Count == 0) return;
            // The walk below uses a copy, since callbacks may build sequences and so add to the
            // list; those first advance on the next update.
            float g = Time.DeltaTime, r = Time.UnscaledDeltaTime;
            // What a sequence's tweens set asks for its own redrawing.
            foreach (var s in Sequences.ToArray())
                if (!s.Advance(g, r)) Sequences.Remove(s);
        }
    }
}
