using Ponder.Engine.Logging;
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Effects;

/// <summary>
/// Calls back when its node starts to overlap a node that carries a <see cref="TriggerArea"/>
/// (by their rectangles on the screen), once per contact.
/// </summary>
public sealed class PlayerCollider : Behaviour
{
    readonly HashSet<TriggerArea> _touching = [];

    public Action? OnTouch;

    public void Init(Action? actions) => OnTouch = actions;

    public override void LateUpdate()
    {
        var mine = TriggerArea.ScreenRect(Node);
        foreach (var area in TriggerArea.Live)
        {
            if (area.Node == Node) continue;
            bool now = area.IsActiveAndEnabled && mine.Overlaps(TriggerArea.ScreenRect(area.Node));
            if (now && _touching.Add(area))
            {
                Log.Info($"PlayerCollider touches {area.Node.Path}");
                OnTouch?.Invoke();
            }
            else if (!now) _touching.Remove(area);
        }
    }
}

/// <summary>A node that a <see cref="PlayerCollider"/> can touch.</summary>
public sealed class TriggerArea : Behaviour
{
    static readonly List<TriggerArea> _live = [];

    public static IReadOnlyList<TriggerArea> Live => _live;

    protected override void Awake() => _live.Add(this);

    protected override void OnDestroy() => _live.Remove(this);

    internal static Ponder.Engine.Geometry.Rect ScreenRect(Node n)
    {
        var a = n.LocalToGlobal(System.Numerics.Vector2.Zero);
        var b = n.LocalToGlobal(new System.Numerics.Vector2(n.Width, n.Height));
        return new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
