/*
 * Plays timelines of node settings, each with a start time and an optional length, against an
 * owner component. Play and PlayReverse reset the state through Start, which applies the first
 * moment at once; after that the nested Ticker advances each playing transition once per frame.
 * Advance moves the clock and hands it to ApplyUpTo, which walks the items and lets Apply or Shake
 * write to the node. The set of finished item indexes makes an item settle once per play, so it is
 * cleared between plays. Natural end and Stop both leave the ticker, put shaken nodes back and
 * release the completion.
 */
using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Engine.Animation;

public enum TransitionAction
{
    XY,
    Size,
    Scale,
    Alpha,
    Rotation,
    Color,
    Visible,
    Shake,
    Sound,
    /// <summary>Plays another transition of the target component.</summary>
    Transition,
    /// <summary>Only a named moment that hooks can wait for.</summary>
    Hook,
}

/// <summary>One step of a transition: an instant setting at a time, or a tween over a duration.</summary>
public sealed class TransitionItem
{
    public float Time { get; init; }
    public string? Target { get; init; }
    public TransitionAction Action { get; init; }
    public float Duration { get; init; }
    public float[] From { get; init; } = [];
    public float[] To { get; init; } = [];
    public EaseType Ease { get; init; } = EaseType.QuadOut;
    /// <summary>A colour as a layout wrote it (Color items), a sound path, a transition name.</summary>
    public string? Text { get; init; }
    /// <summary>The hook name of a moment.</summary>
    public string? Label { get; init; }
    public ColorRef FromColor { get; init; }
    public ColorRef ToColor { get; init; }
}

/// <summary>
/// A named timeline of a component's children (moves, fades, scales, colours, shakes, sounds, hooks).
/// It plays a number of times or for ever, forwards or in reverse, and reports its end.
/// </summary>
public sealed class Transition
{
    readonly List<TransitionItem> _items = [];
    readonly Dictionary<string, Action> _hooks = [];
    readonly HashSet<int> _done = [];
    /// <summary>
    /// Position of the target before its shake began, by item index; offsets are added to this and
    /// not to the current position, so they do not pile up.
    /// </summary>
    readonly Dictionary<int, Vector2> _shakeBase = [];
    float _time, _total, _delay;
    /// <summary>
    /// Plays still to finish, counting the current one; negative means endless.
    /// </summary>
    int _timesLeft;
    bool _reverse;
    Action? _onComplete;

    public Transition(string name) => Name = name;

    public string Name { get; }

    public Component? Owner { get; internal set; }

    public bool AutoPlay { get; set; }

    /// <summary>Times an automatic play runs; -1 for ever.</summary>
    public int AutoPlayTimes { get; set; } = 1;

    public bool Playing { get; private set; }

    /// <summary>
    /// Scales the start delay as well as the timeline, since Advance applies it before either is
    /// counted.
    /// </summary>
    public float TimeScale { get; set; } = 1;

    public bool IgnoreEngineTimeScale { get; set; }

    /// <summary>Plays sound items; the framework points it at its sound model.</summary>
    public static Action<string>? PlaySound { get; set; }

    /// <summary>Transitions playing now, for leak checks.</summary>
    public static int PlayingCount => Ticker.Count;

    public IReadOnlyList<TransitionItem> Items => _items;

    /// <summary>The length of one play.</summary>
    public float TotalDuration => _total;

    public void AddItem(TransitionItem item)
    {
        // The total is the latest end and not the sum: items at 0 for 0.5 and at 0.3 for 0.4 give
        // 0.7.
        _items.Add(item);
        _total = MathF.Max(_total, item.Time + item.Duration);
    }

    /// <summary>Calls back when the play passes the moment with this name.</summary>
    public void SetHook(string label, Action? callback)
    {
        // A label holds one callback, so setting it again replaces the earlier one. Hooks stay set
        // across plays.
        if (callback == null) _hooks.Remove(label);
        else _hooks[label] = callback;
    }

    public void ClearHooks() => _hooks.Clear();

    public void Play(Action? onComplete = null, int times = 1, float delay = 0) => Start(onComplete, times, delay, false);

    public void PlayReverse(Action? onComplete = null, int times = 1, float delay = 0) => Start(onComplete, times, delay, true);

    public void ChangePlayTimes(int times) => _timesLeft = times;

    void Start(Action? onComplete, int times, float delay, bool reverse)
    {
        // A play still running is first taken to its end state, and its completion is dropped
        // without being called.
        Stop(true, false);
        _onComplete = onComplete;
        _timesLeft = times == 0 ? 1 : times;
        _delay = delay;
        _reverse = reverse;
        _time = 0;
        _done.Clear();
        Playing = true;
        Ticker.Add(this);
        // Items at time 0 show before the first frame unless there is a delay. A single play of
        // zero length therefore completes before Play returns.
        Advance(0);
    }

    /// <summary>Stops; optionally sets everything to its end state and calls the completion.</summary>
    public void Stop(bool setToComplete = true, bool processCallback = false)
    {
        if (!Playing) return;
        Playing = false;
        Ticker.Remove(this);
        // Only items not yet settled in this play are applied; their hooks run, but sounds and
        // nested transitions stay silent.
        if (setToComplete) ApplyUpTo(_total, true);
        RestoreShakes();
        var cb = _onComplete;
        // Cleared before the call, so a callback that plays this transition again keeps the
        // completion it passes.
        _onComplete = null;
        if (processCallback) cb?.Invoke();
    }

    internal void Advance(float dt)
    {
        if (!Playing) return;
        // With its owner disposed the transition ends without end states or completion.
        if (Owner is { IsDisposed: true })
        {
            Playing = false;
            Ticker.Remove(this);
            return;
        }
        dt *= TimeScale;
        if (_delay > 0)
        {
            _delay -= dt;
            if (_delay > 0) return;
            // The part of the step beyond the delay goes to the timeline: a delay of 0.1 and a
            // step of 0.25 leave 0.15.
            dt = -_delay;
            _delay = 0;
        }
        _time += dt;
        ApplyUpTo(MathF.Min(_time, _total), false);
        if (_time < _total) return;
        RestoreShakes();
        // A negative count is not decremented. With 3 the count goes to 2, then 1, then 0, which
        // ends after the third play.
        if (_timesLeft < 0 || --_timesLeft > 0)
        {
            // The overshoot carries into the next play to keep loops in time: 1.02 of a total of 1
            // restarts at 0.02.
            _time -= _total;
            if (_total <= 0) _time = 0;
            _done.Clear();
            if (_total <= 0 && _timesLeft < 0) return; // an empty endless transition waits for a stop
            return;
        }
        Playing = false;
        Ticker.Remove(this);
        var cb = _onComplete;
        _onComplete = null;
        cb?.Invoke();
    }

    void ApplyUpTo(float t, bool toEnd)
    {
        for (int i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            // In reverse an item is mirrored in the timeline: with a total of 2, one at 0.5 for
            // 0.5 runs from 1 to 1.5.
            float at = _reverse ? _total - item.Time - item.Duration : item.Time;
            if (t < at) continue;
            if (item.Duration > 0 && item.Action != TransitionAction.Shake && t < at + item.Duration && !toEnd)
            {
                float p = (t - at) / item.Duration;
                // Flipped before easing, so a reverse play retraces the forward curve backwards.
                if (_reverse) p = 1 - p;
                Apply(item, Ease.Evaluate(item.Ease, p), i);
                continue;
            }
            if (item.Action == TransitionAction.Shake && t < at + item.Duration && !toEnd)
            {
                Shake(item, i, t - at);
                continue;
            }
            // Add returns false for an item already settled, which keeps its final value, sound
            // and hook to once per play.
            if (!_done.Add(i)) continue;
            Apply(item, _reverse ? 0 : 1, i);
            if (item.Action == TransitionAction.Sound && !toEnd && item.Text != null) PlaySound?.Invoke(item.Text);
            if (item.Action == TransitionAction.Transition && !toEnd && item.Text != null && TargetOf(item) is Component c)
                c.GetTransition(item.Text)?.Play();
            if (item.Label != null && _hooks.TryGetValue(item.Label, out var hook)) hook();
        }
    }

    /// <summary>
    /// Looked up anew at each use; an empty name means the owner, and without an owner the result
    /// is null.
    /// </summary>
    Node? TargetOf(TransitionItem item) =>
        string.IsNullOrEmpty(item.Target) ? Owner : Owner?.GetChildOfContent(item.Target) ?? Owner?.Find(item.Target);

    void Apply(TransitionItem item, float p, int index)
    {
        var node = TargetOf(item);
        if (node == null || node.IsDisposed) return;
        // Without a From value the To value holds at any progress, so an instant setting gives To
        // even in reverse, where p is 0. Without To the result is 0.
        float V(int k) => item.From.Length > k && item.To.Length > k ? item.From[k] + (item.To[k] - item.From[k]) * p
            : item.To.Length > k ? item.To[k] : 0;
        // Shake, Sound, Transition and Hook match no case, so settling them changes nothing on the
        // node here.
        switch (item.Action)
        {
            case TransitionAction.XY:
                node.SetPosition(V(0), V(1));
                break;
            case TransitionAction.Size:
                node.SetSize(V(0), V(1));
                break;
            case TransitionAction.Scale:
                node.SetScale(V(0), V(1));
                break;
            case TransitionAction.Alpha:
                node.Alpha = V(0);
                break;
            case TransitionAction.Rotation:
                node.Rotation = V(0);
                break;
            case TransitionAction.Visible:
                node.Visible = (item.To.Length > 0 ? item.To[0] : 1) != 0;
                break;
            case TransitionAction.Color:
                var from = node.Resolve(item.FromColor);
                var to = node.Resolve(item.ToColor);
                var c = new SkiaSharp.SKColor(Lerp(from.Red, to.Red, p), Lerp(from.Green, to.Green, p), Lerp(from.Blue, to.Blue, p), Lerp(from.Alpha, to.Alpha, p));
                Layouts.NodeProperties.SetColor(node, c);
                break;
        }
    }

    /// <summary>
    /// The byte difference is an int and may be negative: 200 to 100 at 0.25 gives 175. The clamp
    /// holds progress outside 0 to 1 within a byte.
    /// </summary>
    static byte Lerp(byte a, byte b, float p) => (byte)Math.Clamp(MathF.Round(a + (b - a) * p), 0, 255);

    void Shake(TransitionItem item, int index, float local)
    {
        var node = TargetOf(item);
        if (node == null || node.IsDisposed) return;
        if (!_shakeBase.ContainsKey(index)) _shakeBase[index] = node.Position;
        // The swing fades linearly to nothing: 6 over one second is 3 sideways and 1.5 vertically
        // at the half. ApplyUpTo calls this only before the item's end, so Duration is above zero.
        float amplitude = (item.To.Length > 0 ? item.To[0] : 6) * (1 - local / item.Duration);
        float a = local * 90f;
        node.Position = _shakeBase[index] + new Vector2(MathF.Sin(a) * amplitude, MathF.Cos(a * 1.3f) * amplitude * 0.5f);
    }

    void RestoreShakes()
    {
        foreach (var (index, pos) in _shakeBase)
            if (TargetOf(_items[index]) is { IsDisposed: false } n) n.Position = pos;
        _shakeBase.Clear();
    }

    /// <summary>Runs every playing transition once per frame.</summary>
    static class Ticker
    {
        static readonly List<Transition> _playing = [];
        static bool _registered;

        public static int Count => _playing.Count;

        public static void Add(Transition t)
        {
            if (!_registered)
            {
                _registered = true;
                FrameLoop.AddSystem(102, Update);
            }
            if (!_playing.Contains(t)) _playing.Add(t);
        }

        public static void Remove(Transition t) => _playing.Remove(t);

        static void Update()
        {
            if (_playing.Count == 0) return;
            // The nodes a transition sets ask for their own redrawing.
            foreach (var t in _playing.ToArray())
                t.Advance(t.IgnoreEngineTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }
    }
}
