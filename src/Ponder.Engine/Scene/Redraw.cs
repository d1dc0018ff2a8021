using SkiaSharp;

namespace Ponder.Engine.Scene;

/// <summary>
/// Whether the screen needs drawing, and where. Anything visible that changes asks for it: a node names itself, so only
/// the part of the screen it covers before and after is drawn again; a request without a node draws the whole screen.
/// </summary>
public static class Redraw
{
    /// <summary>More changed nodes than this in one frame are not worth sorting out: the whole screen is drawn.</summary>
    const int MostNodes = 256;

    static volatile bool _requested = true;
    static volatile bool _whole = true;
    static readonly List<Node> _changed = [];
    static SKRect _left = SKRect.Empty;

    public static bool Requested => _requested;

    /// <summary>Set once the screen is drawn in parts; until then a change only asks for a frame.</summary>
    internal static bool TracksDamage { get; set; }

    /// <summary>The whole screen is drawn again (a theme, a window size, a change without a node).</summary>
    public static void Request()
    {
        _whole = true;
        _requested = true;
    }

    /// <summary>The node or its subtree changed how it looks.</summary>
    internal static void Request(Node node)
    {
        _requested = true;
        if (!TracksDamage || _whole || node.MarkedChanged) return;
        if (_changed.Count >= MostNodes)
        {
            _whole = true;
            return;
        }
        node.MarkedChanged = true;
        _changed.Add(node);
    }

    /// <summary>What a node that left the tree had drawn (in device pixels) is drawn over.</summary>
    internal static void Uncover(SKRect shown)
    {
        _requested = true;
        if (TracksDamage && !shown.IsEmpty) _left = _left.IsEmpty ? shown : SKRect.Union(_left, shown);
    }

    internal static bool Take()
    {
        bool r = _requested;
        _requested = false;
        return r;
    }

    /// <summary>
    /// The device pixels to draw again since the last frame, or null for the whole screen; empties the record. The
    /// stage's drawn matrix is the screen's fit into the window.
    /// </summary>
    internal static SKRect? TakeDamage(SKMatrix fit)
    {
        bool whole = _whole;
        var area = _left;
        foreach (var node in _changed)
        {
            node.MarkedChanged = false;
            if (!whole && !node.AddDamage(fit, ref area)) whole = true;
        }
        _changed.Clear();
        _left = SKRect.Empty;
        _whole = false;
        return whole ? null : area;
    }
}
