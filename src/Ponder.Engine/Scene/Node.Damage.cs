using System.Diagnostics.CodeAnalysis;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using Ponder.Engine.Drawing;
using SkiaSharp;

namespace Ponder.Engine.Scene;

/// <summary>
/// Where a node draws on the device, for drawing again only the part of the screen that changed: what each node drew
/// in the last frame is kept, and a changed node's subtree gives both where it was and where it is now.
/// </summary>
// Whether a class says where its drawing lies is read from which classes declare DrawnArea, OnDraw and OnDrawOver,
// so the program keeps the non-public members of every node class.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicProperties | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public partial class Node
{
    static readonly ConcurrentDictionary<Type, bool> _placesItsDrawing = new();

    /// <summary>Stands for a drawing of unknown extent: it covers the whole window.</summary>
    static readonly SKRect Everywhere = new(-1e9f, -1e9f, 1e9f, 1e9f);

    /// <summary>Device pixels of this node's own drawing in the last frame drawn to the window (empty: nothing).</summary>
    SKRect _shown = SKRect.Empty;

    internal bool MarkedChanged { get; set; }

    /// <summary>
    /// The local rectangle that this node's own drawing (<see cref="OnDraw"/> and <see cref="OnDrawOver"/>) stays
    /// within; empty for a node that draws nothing. A class that draws overrides it beside its drawing: one that does
    /// not is taken to draw anywhere, and the whole screen is drawn again whenever it changes.
    /// </summary>
    protected virtual SKRect DrawnArea => SKRect.Empty;

    /// <summary>The drawn area, or null when the class draws without saying where.</summary>
    SKRect? OwnArea
    {
        get
        {
            var type = GetType();
            if (!_placesItsDrawing.TryGetValue(type, out bool places)) _placesItsDrawing[type] = places = DrawingDeclarations.PlacesItsDrawing(type);
            return places ? DrawnArea : null;
        }
    }

    /// <summary>Outside the node classes, whose non-public members are all kept, so that it asks nothing of itself.</summary>
    static class DrawingDeclarations
    {
        /// <summary>Whether the class that says where the drawing lies is the one that draws, or derives from it.</summary>
        internal static bool PlacesItsDrawing(
            [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicProperties | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
        {
            const BindingFlags Flags = BindingFlags.Instance | BindingFlags.NonPublic;
            var area = type.GetProperty(nameof(Node.DrawnArea), Flags)!.DeclaringType!;
            foreach (var name in new[] { nameof(Node.OnDraw), nameof(Node.OnDrawOver) })
            {
                var drawer = type.GetMethod(name, Flags, [typeof(Painter)])!.DeclaringType!;
                if (area != drawer && !area.IsSubclassOf(drawer)) return false;
            }
            return true;
        }
    }

    /// <summary>Keeps where this node's own drawing lands, with the painter's matrix (already this node's).</summary>
    void KeepShown(Painter painter)
    {
        if (!painter.KeepsShown) return;
        _shown = OwnArea is not { } area ? Everywhere
            : area.IsEmpty ? SKRect.Empty
            : painter.Canvas.TotalMatrix.MapRect(area);
    }

    void ForgetShown(Painter painter)
    {
        if (painter.KeepsShown) _shown = SKRect.Empty;
    }

    /// <summary>What this node and its subtree drew in the last frame.</summary>
    internal SKRect ShownWithSubtree()
    {
        var area = _shown;
        foreach (var child in _children)
        {
            var c = child.ShownWithSubtree();
            if (!c.IsEmpty) area = area.IsEmpty ? c : SKRect.Union(area, c);
        }
        return area;
    }

    /// <summary>
    /// Adds where this node's subtree was drawn and where it will be drawn now to the area, in device pixels; false when
    /// that cannot be told (a projected or filtered node, a drawing of unknown extent).
    /// </summary>
    internal bool AddDamage(SKMatrix fit, ref SKRect area)
    {
        Add(ref area, ShownWithSubtree());
        if (!OnStage) return true;
        var device = Matrix3x2.Identity;
        for (var p = _parent; p != null && p is not StageRoot; p = p._parent)
        {
            if (!p._visible || !p._active || p._alpha <= 0) return true;
            if (p.IsProjected || p.Filter != null) return false;
            device *= p.LocalMatrix;
        }
        return AddDrawn(device * ToMatrix(fit), ref area);
    }

    bool AddDrawn(Matrix3x2 parentDevice, ref SKRect area)
    {
        if (!_visible || !_active || _alpha <= 0) return true;
        if (IsProjected || Filter != null || OwnArea is not { } own) return false;
        var device = LocalMatrix * parentDevice;
        if (!own.IsEmpty) Add(ref area, FromMatrix(device).MapRect(own));
        foreach (var child in _children)
            if (!child.AddDrawn(device, ref area)) return false;
        return true;
    }

    static void Add(ref SKRect area, SKRect more)
    {
        if (more.IsEmpty) return;
        area = area.IsEmpty ? more : SKRect.Union(area, more);
    }

    static Matrix3x2 ToMatrix(SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    static SKMatrix FromMatrix(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
