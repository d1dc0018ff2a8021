using System.Numerics;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Engine.Animation;

/// <summary>
/// A value moving from a start to an end over a duration, through a setter. Runs once per frame with game
/// time (or real time when it ignores the time scale). A zero-length tween completes at the next update;
/// <see cref="Kill"/> with completion jumps to the end and completes at once.
/// </summary>
public sealed class Tween
{
    readonly float[] _from = new float[4], _to = new float[4], _value = new float[4];
    readonly int _channels;
    readonly Action<Tween>? _apply;
    float _elapsed;
    bool _started, _completed;
    int _loopsDone;

    Tween(int channels, Action<Tween>? apply, float duration)
    {
        _channels = channels;
        _apply = apply;
        Duration = MathF.Max(0, duration);
    }

    public float Duration { get; private set; }

    public float Delay { get; private set; }

    public EaseType EaseType { get; private set; } = EaseType.QuadOut;

    public Func<float, float>? CustomEase { get; private set; }

    /// <summary>Repeats after the first run: 0 none, -1 for ever.</summary>
    public int Loops { get; private set; }

    public bool Yoyo { get; private set; }

    public bool IgnoreTimeScale { get; private set; }

    public float TimeScale { get; set; } = 1;

    public object? Target { get; private set; }

    public bool Paused { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Still to run or running (not finished, not killed).</summary>
    public bool IsPlaying => !IsKilled && !_completed;

    /// <summary>Part of a sequence, which runs it; the manager does not.</summary>
    internal bool InSequence { get; set; }

    public float Elapsed => _elapsed;

    public float Value => _value[0];

    public Vector2 Vector => new(_value[0], _value[1]);

    public SKColor Color => new(ToByte(_value[0]), ToByte(_value[1]), ToByte(_value[2]), ToByte(_value[3]));

    public int IntValue => (int)MathF.Round(_value[0], MidpointRounding.AwayFromZero);

    Action? _onStart, _onComplete;
    Action<Tween>? _onUpdate;

    public static Tween To(float from, float to, float duration, Action<float> set) =>
        Make(1, t => set(t.Value), duration, [from], [to]);

    public static Tween To(Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        Make(2, t => set(t.Vector), duration, [from.X, from.Y], [to.X, to.Y]);

    public static Tween ToColor(SKColor from, SKColor to, float duration, Action<SKColor> set) =>
        Make(4, t => set(t.Color), duration, [from.Red, from.Green, from.Blue, from.Alpha], [to.Red, to.Green, to.Blue, to.Alpha]);

    /// <summary>Whole numbers, rounded half away from zero at each step, ending exactly on the last.</summary>
    /// <remarks>
    /// The numbers are not carried as floats, which hold whole numbers exactly only up to 2^24: a count to a
    /// balance of 100,000,001 would end on 100,000,000. The tween runs over the share of the way instead.
    /// </remarks>
    public static Tween ToInt(int from, int to, float duration, Action<int> set) =>
        Make(1, t => set(Between(from, to, t.Value)), duration, [0], [1]);

    static int Between(int from, int to, float share) =>
        share == 1 ? to : (int)Math.Clamp(Math.Round(from + ((double)to - from) * share, MidpointRounding.AwayFromZero), int.MinValue, int.MaxValue);

    /// <summary>A wait that calls back when it ends.</summary>
    public static Tween DelayedCall(float seconds, Action callback) =>
        Make(0, null, seconds, [], []).OnComplete(callback).SetEase(EaseType.Linear);

    static Tween Make(int channels, Action<Tween>? apply, float duration, float[] from, float[] to)
    {
        var t = new Tween(channels, apply, duration);
        from.CopyTo(t._from, 0);
        to.CopyTo(t._to, 0);
        from.CopyTo(t._value, 0);
        TweenManager.Add(t);
        return t;
    }

    public Tween SetDelay(float seconds) { Delay = MathF.Max(0, seconds); return this; }

    public Tween SetEase(EaseType ease) { EaseType = ease; CustomEase = null; return this; }

    /// <summary>A curve of our own: progress in, eased progress out.</summary>
    public Tween SetEase(Func<float, float> curve) { CustomEase = curve; return this; }

    public Tween SetLoops(int loops, bool yoyo = false) { Loops = loops; Yoyo = yoyo; return this; }

    public Tween SetIgnoreTimeScale(bool ignore = true) { IgnoreTimeScale = ignore; return this; }

    /// <summary>Ties the tween to an owner for <see cref="TweenManager.KillTweensOf"/>; a disposed node stops it quietly.</summary>
    public Tween SetTarget(object? target) { Target = target; return this; }

    public Tween OnStart(Action callback) { _onStart = callback; return this; }

    public Tween OnUpdate(Action<Tween> callback) { _onUpdate = callback; return this; }

    public Tween OnComplete(Action callback) { _onComplete = callback; return this; }

    public void SetPaused(bool paused) => Paused = paused;

    /// <summary>Ends the tween; with completion it first takes its end value and calls its completion, synchronously.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled) return;
        if (complete && !_completed)
        {
            Render(TotalDuration);
            Finish();
        }
        IsKilled = true;
    }

    /// <summary>Makes an ended tween of a sequence ready to play again from its start, for the sequence's next loop.</summary>
    internal void Rewind()
    {
        IsKilled = false;
        _started = false;
        _completed = false;
        _elapsed = 0;
    }

    /// <summary>The length of all runs, loops included; infinite when it loops for ever.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * (Loops + 1);

    /// <summary>Jumps to a time from the start (delay included), applying the value there.</summary>
    public void Seek(float time)
    {
        _elapsed = time;
        Render(time);
    }

    /// <summary>Advances by real and game seconds; returns false once it has ended.</summary>
    internal bool Advance(float gameDt, float realDt)
    {
        if (IsKilled) return false;
        if (Target is Node { IsDisposed: true })
        {
            IsKilled = true;
            return false;
        }
        if (Paused) return true;
        float dt = (IgnoreTimeScale ? realDt : gameDt) * TimeScale;
        _elapsed += dt;
        if (_elapsed < Delay) return true;
        Render(_elapsed);
        if (_elapsed >= TotalDuration)
        {
            Finish();
            return false;
        }
        return true;
    }

    /// <summary>Sets the value for a time from the start; used by sequences and transitions too.</summary>
    internal void Render(float time)
    {
        if (!_started && time >= Delay)
        {
            _started = true;
            _onStart?.Invoke();
        }
        float local = MathF.Max(0, time - Delay);
        float p;
        if (Duration <= 0) p = 1;
        else
        {
            int run = (int)MathF.Floor(local / Duration);
            if (Loops >= 0 && run > Loops) run = Loops;
            float within = local - run * Duration;
            if (Loops >= 0 && run == Loops && local >= Duration * (Loops + 1)) within = Duration;
            p = Math.Clamp(within / Duration, 0, 1);
            if (Yoyo && run % 2 == 1) p = 1 - p;
            _loopsDone = run;
        }
        float e = CustomEase?.Invoke(p) ?? Ease.Evaluate(EaseType, p);
        for (int i = 0; i < _channels; i++) _value[i] = _from[i] + (_to[i] - _from[i]) * e;
        _apply?.Invoke(this);
        _onUpdate?.Invoke(this);
    }

    void Finish()
    {
        if (_completed) return;
        _completed = true;
        _onComplete?.Invoke();
    }

    public int LoopsDone => _loopsDone;

    static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v), 0, 255);
}

/// <summary>Runs every tween once per frame, as a system of the frame loop.</summary>
public static class TweenManager
{
    static readonly List<Tween> _active = [];
    static readonly List<Tween> _added = [];
    static bool _registered;

    public static int Count => _active.Count + _added.Count;

    internal static void Add(Tween t)
    {
        if (!_registered)
        {
            _registered = true;
            FrameLoop.AddSystem(100, Update);
        }
        _added.Add(t);
    }

    /// <summary>Ends every tween tied to the target; with completion they take their end values and complete.</summary>
    public static void KillTweensOf(object target, bool complete = false)
    {
        foreach (var t in _active.Concat(_added).ToArray())
            if (t.Target == target) t.Kill(complete);
    }

    public static bool IsTweening(object target)
    {
        foreach (var t in _active)
            if (t.Target == target && t.IsPlaying) return true;
        foreach (var t in _added)
            if (t.Target == target && t.IsPlaying) return true;
        return false;
    }

    public static void Update()
    {
        if (_added.Count > 0)
        {
            _active.AddRange(_added);
            _added.Clear();
        }
        float gameDt = Time.DeltaTime, realDt = Time.UnscaledDeltaTime;
        // What a tween sets asks for its own redrawing, where it shows.
        for (int i = 0; i < _active.Count; i++)
        {
            var t = _active[i];
            if (t.InSequence) continue;
            if (!t.Advance(gameDt, realDt)) t.Kill();
        }
        _active.RemoveAll(t => t.IsKilled || t.InSequence);
    }

    internal static void Forget(Tween t)
    {
        _active.Remove(t);
        _added.Remove(t);
    }

    /// <summary>Ends everything at once, for a restart or a new test.</summary>
    public static void KillAll()
    {
        foreach (var t in _active) t.Kill();
        foreach (var t in _added) t.Kill();
        _active.Clear();
        _added.Clear();
    }
}
