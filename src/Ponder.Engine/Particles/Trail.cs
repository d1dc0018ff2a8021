using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Particles;

/// <summary>A fading line behind a moving node, drawn in this node's space (its parent's, usually).</summary>
public class Trail : Node
{
    readonly List<(Vector2 pos, double time)> _points = [];

    public Trail(string name = "") : base(name)
    {
        Touchable = false;
    }

    /// <summary>The node whose centre the trail follows.</summary>
    public Node? Target { get; set; }

    /// <summary>How long a point of the trail lasts, in seconds.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float StartWidth { get; set; } = 16;

    public ColorRef Color { get; set; } = ColorRef.Parse("accent:0.6");

    public void Clear()
    {
        _points.Clear();
        Changed();
    }

    /// <summary>Samples the target's position (call once per frame, or let a behaviour do it).</summary>
    public void Sample()
    {
        double now = Time.GameTime;
        if (Target != null && !Target.IsDisposed && Parent != null)
        {
            var centre = Target.TransformPoint(new Vector2(Target.Width / 2, Target.Height / 2), this);
            if (_points.Count == 0 || Vector2.Distance(_points[^1].pos, centre) > 1) _points.Add((centre, now));
        }
        _points.RemoveAll(p => now - p.time > Lifetime);
        Changed();
    }

    protected override void OnDraw(Painter painter)
    {
        if (_points.Count < 2) return;
        double now = Time.GameTime;
        var color = Resolve(Color);
        for (int i = 1; i < _points.Count; i++)
        {
            float age = (float)((now - _points[i].time) / Lifetime);
            float k = Math.Clamp(1 - age, 0, 1);
            var c = color.WithAlpha((byte)(color.Alpha * k));
            painter.Line(_points[i - 1].pos, _points[i].pos, c, MathF.Max(1, StartWidth * k));
        }
    }
}
