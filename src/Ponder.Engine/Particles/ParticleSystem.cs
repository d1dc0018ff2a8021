using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Engine.Particles;

public enum ParticleShape
{
    Circle,
    Square,
    /// <summary>A thin strip, like confetti or a raindrop.</summary>
    Strip,
    Picture,
}

/// <summary>
/// Bursts and streams of small shapes that fly, fall, spin and fade (confetti, sparks, snow).
/// Positions are in this node's pixels; the emitter is its origin spread over its rectangle.
/// </summary>
public class ParticleSystem : Node
{
    struct Particle
    {
        public Vector2 Pos, Vel;
        public float Life, Age, Size, Spin, Angle;
        public SKColor Color;
    }

    readonly List<Particle> _live = [];
    float _emitDebt, _elapsed, _delayLeft;
    bool _playing;
    Random _random = new(7);

    public ParticleSystem(string name = "") : base(name)
    {
        Touchable = false;
    }

    /// <summary>Particles made at once when it starts.</summary>
    public int Burst { get; set; } = 20;

    /// <summary>Particles per second while it plays (0: a burst only).</summary>
    public float Rate { get; set; }

    /// <summary>How long a stream plays; 0 for ever.</summary>
    public float Duration { get; set; }

    /// <summary>Seconds between <see cref="Play"/> and the first particle.</summary>
    public float StartDelay { get; set; }

    /// <summary>Whether it emits at all.</summary>
    public bool EmissionEnabled => Burst > 0 || Rate > 0;

    /// <summary>A stream without an end.</summary>
    public bool IsLooping => Rate > 0 && Duration <= 0;

    public bool IsPlaying => _playing;

    public float LifeMin { get; set; } = 0.6f;
    public float LifeMax { get; set; } = 1.2f;
    public float SpeedMin { get; set; } = 150;
    public float SpeedMax { get; set; } = 400;

    /// <summary>Directions, in degrees clockwise from the right (-90 is up).</summary>
    public float AngleMin { get; set; } = -150;
    public float AngleMax { get; set; } = -30;

    /// <summary>Pixels per second per second, downwards.</summary>
    public float Gravity { get; set; } = 600;

    public float SizeMin { get; set; } = 6;
    public float SizeMax { get; set; } = 12;

    /// <summary>Degrees per second, either way.</summary>
    public float SpinMax { get; set; } = 360;

    /// <summary>Fraction of speed kept per second (air).</summary>
    public float Drag { get; set; } = 0.6f;

    public ParticleShape Shape { get; set; } = ParticleShape.Circle;

    /// <summary>How much longer than wide a strip is, as a multiple of its usual length (streaks of speed).</summary>
    public float LengthScale { get; set; } = 1;

    public Picture? Picture { get; set; }

    public IReadOnlyList<ColorRef> Colors { get; set; } = [ColorRef.Parse("accent")];

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsAlive => _playing || _live.Count > 0;

    /// <summary>Raised once when a play has emitted everything and the last particle died.</summary>
    public event Action<ParticleSystem>? Completed;

    public int LiveCount => _live.Count;

    public void Play(int? seed = null)
    {
        if (seed != null) _random = new Random(seed.Value);
        _playing = true;
        _elapsed = 0;
        _emitDebt = 0;
        _delayLeft = StartDelay;
        if (_delayLeft <= 0) EmitBurst();
        Ticker.Add(this);
        Changed();
    }

    /// <summary>Stops emitting; with clear the living particles go at once.</summary>
    public void Stop(bool clear = false)
    {
        _playing = false;
        if (clear) _live.Clear();
        Changed();
    }

    void EmitBurst()
    {
        for (int i = 0; i < Burst; i++) Emit();
    }

    void Emit()
    {
        float R(float a, float b) => a + (float)_random.NextDouble() * (b - a);
        float angle = R(AngleMin, AngleMax) * MathF.PI / 180, speed = R(SpeedMin, SpeedMax);
        var colors = Colors;
        _live.Add(new Particle
        {
            Pos = new Vector2(R(0, Width), R(0, Height)),
            Vel = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = R(LifeMin, LifeMax),
            Size = R(SizeMin, SizeMax),
            Spin = R(-SpinMax, SpinMax),
            Angle = R(0, 360),
            Color = colors.Count == 0 ? SKColors.White : Resolve(colors[_random.Next(colors.Count)]),
        });
    }

    internal bool Advance(float dt)
    {
        if (IsDisposed) return false;
        if (_playing && _delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0) return true;
            EmitBurst();
            dt = -_delayLeft;
        }
        if (_playing)
        {
            _elapsed += dt;
            if (Rate > 0)
            {
                _emitDebt += Rate * dt;
                while (_emitDebt >= 1) { Emit(); _emitDebt -= 1; }
            }
            if (Rate <= 0 || (Duration > 0 && _elapsed >= Duration)) _playing = false;
        }
        float keep = MathF.Pow(Drag, dt);
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            var p = _live[i];
            p.Age += dt;
            if (p.Age >= p.Life) { _live.RemoveAt(i); continue; }
            p.Vel = p.Vel * keep + new Vector2(0, Gravity * dt);
            p.Pos += p.Vel * dt;
            p.Angle += p.Spin * dt;
            _live[i] = p;
        }
        Changed();
        if (IsAlive) return true;
        Completed?.Invoke(this);
        return false;
    }

    protected override void OnDraw(Painter painter)
    {
        var canvas = painter.Canvas;
        foreach (var p in _live)
        {
            float fade = 1 - MathF.Max(0, (p.Age / p.Life - 0.6f) / 0.4f);
            var color = p.Color.WithAlpha((byte)(p.Color.Alpha * fade));
            canvas.Save();
            canvas.Translate(p.Pos.X, p.Pos.Y);
            canvas.RotateDegrees(p.Angle);
            float s = p.Size;
            switch (Shape)
            {
                case ParticleShape.Circle: canvas.DrawCircle(0, 0, s / 2, painter.Fill(color)); break;
                case ParticleShape.Square: canvas.DrawRect(-s / 2, -s / 2, s, s, painter.Fill(color)); break;
                case ParticleShape.Strip: canvas.DrawRoundRect(-s * LengthScale / 2, -s / 6, s * LengthScale, s / 3, s / 6, s / 6, painter.Fill(color)); break;
                case ParticleShape.Picture when Picture != null:
                    Picture.Draw(painter, new Geometry.Rect(-s / 2, -s / 2, s, s), color);
                    break;
            }
            canvas.Restore();
        }
    }

    static class Ticker
    {
        static readonly List<ParticleSystem> _systems = [];
        static bool _registered;

        public static void Add(ParticleSystem p)
        {
            if (!_registered)
            {
                _registered = true;
                FrameLoop.AddSystem(110, Update);
            }
            if (!_systems.Contains(p)) _systems.Add(p);
        }

        static void Update()
        {
            foreach (var p in _systems.ToArray())
                if (!p.Advance(Time.DeltaTime)) _systems.Remove(p);
        }
    }
}
