using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Logging;
using Ponder.Engine.Particles;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Effects;

/// <summary>Shows a particle effect among the windows at a point, or flies it along a path.</summary>
public static class UIParticleTool
{
    static Node UIRoot => Stage.Current.UI;

    /// <summary>
    /// Flies a new copy of the effect through the points (in the window layer's pixels): straight between two
    /// points, along a smooth curve through three or more. It is disposed on arrival, then the callback runs.
    /// </summary>
    public static Tween? FlyParticle(Template template, List<Vector3> lstPaths, float duration, Node? parent, Action? onPlayComplete,
        EaseType ease, int smooth)
    {
        if (lstPaths.Count < 2)
        {
            Log.Error("@UIParticalTool fly ptah must more than 1 position!");
            return null;
        }
        parent ??= UIRoot;
        var particle = parent.AddChild(new UIParticle(template, true, true));
        var path = lstPaths.Count == 2 ? lstPaths : MotionPath.CatmullRom(lstPaths, smooth);
        particle.SetPosition(path[0].X, path[0].Y);
        var local = path.Select(p => parent.GlobalToLocal(UIRoot.LocalToGlobal(new Vector2(p.X, p.Y)))).ToList();
        if (particle.particle != null)
            foreach (var trail in particle.particle.Descendants().OfType<Trail>().Take(1)) trail.Clear();
        Tween? tween = null;
        tween = particle.TweenPath(local, duration).SetEase(ease).OnComplete(() =>
        {
            tween?.Kill();
            particle.Dispose();
            onPlayComplete?.Invoke();
        });
        return tween;
    }

    /// <summary>Shows a copy at a point of the parent, appended (childIndex below 0) or at the child index.</summary>
    public static UIParticle PlayParticle(Template template, Node parent, Vector2 positon, bool autoDestroy, int childIndex,
        Action? onPlayComplete, bool needZoom)
    {
        var particle = new UIParticle(template, true, needZoom);
        if (childIndex < 0) parent.AddChild(particle);
        else parent.AddChildAt(particle, Math.Min(childIndex, parent.ChildCount));
        particle.SetPosition(positon.X, positon.Y);
        particle.onPlayComplete.Add(_ =>
        {
            if (autoDestroy) particle.Dispose();
            onPlayComplete?.Invoke();
        });
        return particle;
    }

    /// <summary>Shows a copy at a point of the window layer; it is disposed once played.</summary>
    public static UIParticle PlayParticle(Template template, Vector3 position, Action? onPlayComplete, bool needZoom) =>
        PlayParticle(template, UIRoot, new Vector2(position.X, position.Y), true, -1, onPlayComplete, needZoom);
}
