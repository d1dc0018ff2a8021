using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Geometry;

namespace Ponder.Engine.Scene;

/// <summary>
/// The one kind of thing in the tree: a name, a transform, an alpha, children and behaviours.
/// Positions are in the parent's pixels, y down; (X, Y) is the top-left corner unless the pivot is the anchor.
/// </summary>
public partial class Node : IDisposable
{
    readonly List<Node> _children = [];
    float _x, _y, _width, _height, _pivotX, _pivotY, _scaleX = 1, _scaleY = 1, _rotation, _alpha = 1;
    bool _pivotAsAnchor, _visible = true, _touchable = true, _active = true, _clipChildren, _grayed;
    int _sortingOrder;
    Node? _parent;

    public Node(string name = "")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>Free slot for the owner's data (a list item's index, a cell's model ...).</summary>
    public object? Data { get; set; }

    public Node? Parent => _parent;

    public IReadOnlyList<Node> Children => _children;

    public int ChildCount => _children.Count;

    public bool IsDisposed { get; private set; }

    /// <summary>The stage this node is on, or null while it is detached.</summary>
    public Stage? Stage
    {
        get
        {
            var n = this;
            while (n._parent != null) n = n._parent;
            return n as StageRoot is { } root ? root.Owner : null;
        }
    }

    public bool OnStage => Stage != null;

    // ---- transform -------------------------------------------------------------------------------

    public float X { get => _x; set => SetPosition(value, _y); }

    public float Y { get => _y; set => SetPosition(_x, value); }

    public Vector2 Position { get => new(_x, _y); set => SetPosition(value.X, value.Y); }

    public virtual void SetPosition(float x, float y)
    {
        if (_x == x && _y == y) return;
        _x = x;
        _y = y;
        Changed();
        OnPositionChanged?.Invoke(this);
    }

    public float Width { get => _width; set => SetSize(value, _height); }

    public float Height { get => _height; set => SetSize(_width, value); }

    public Vector2 Size { get => new(_width, _height); set => SetSize(value.X, value.Y); }

    public void SetSize(float width, float height)
    {
        width = Math.Max(0, width);
        height = Math.Max(0, height);
        if (_width == width && _height == height) return;
        float dw = width - _width, dh = height - _height;
        _width = width;
        _height = height;
        Changed();
        OnSizeChanged(dw, dh);
        SizeChanged?.Invoke(this, dw, dh);
    }

    /// <summary>Called after the size changed by (dw, dh); layouts and relations follow it here.</summary>
    protected virtual void OnSizeChanged(float dw, float dh) { }

    public event Action<Node, float, float>? SizeChanged;

    public event Action<Node>? OnPositionChanged;

    public float PivotX => _pivotX;

    public float PivotY => _pivotY;

    public bool PivotAsAnchor => _pivotAsAnchor;

    /// <summary>The point (0..1 of the size) that scale and rotation turn about; as anchor it is also what (X, Y) places.</summary>
    public void SetPivot(float px, float py, bool asAnchor = false)
    {
        if (_pivotX == px && _pivotY == py && _pivotAsAnchor == asAnchor) return;
        if (asAnchor != _pivotAsAnchor)
        {
            float ox = px * _width, oy = py * _height;
            _x += asAnchor ? ox : -ox;
            _y += asAnchor ? oy : -oy;
        }
        else if (!asAnchor && (_scaleX != 1 || _scaleY != 1 || _rotation != 0))
        {
            // Keep the drawn place: move by how far the turned corner shifts with the new pivot.
            var before = Vector2.Transform(Vector2.Zero, LocalMatrix);
            _pivotX = px;
            _pivotY = py;
            var after = Vector2.Transform(Vector2.Zero, LocalMatrix);
            _x -= after.X - before.X;
            _y -= after.Y - before.Y;
        }
        _pivotX = px;
        _pivotY = py;
        _pivotAsAnchor = asAnchor;
        Changed();
    }

    public float ScaleX { get => _scaleX; set => SetScale(value, _scaleY); }

    public float ScaleY { get => _scaleY; set => SetScale(_scaleX, value); }

    public void SetScale(float sx, float sy)
    {
        if (_scaleX == sx && _scaleY == sy) return;
        _scaleX = sx;
        _scaleY = sy;
        Changed();
    }

    /// <summary>Degrees, clockwise on the screen.</summary>
    public float Rotation
    {
        get => _rotation;
        set
        {
            if (_rotation == value) return;
            _rotation = value;
            Changed();
        }
    }

    /// <summary>Parent-space from local-space: v_parent = v_local * LocalMatrix.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var pivot = new Vector2(_pivotX * _width, _pivotY * _height);
            var m = Matrix3x2.CreateTranslation(-pivot);
            if (_scaleX != 1 || _scaleY != 1) m *= Matrix3x2.CreateScale(_scaleX, _scaleY);
            if (_rotation != 0) m *= Matrix3x2.CreateRotation(_rotation * MathF.PI / 180f);
            m *= _pivotAsAnchor ? Matrix3x2.CreateTranslation(_x, _y) : Matrix3x2.CreateTranslation(_x + pivot.X, _y + pivot.Y);
            return m;
        }
    }

    /// <summary>Screen-space from local-space.</summary>
    public Matrix3x2 GlobalMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var p = _parent; p != null; p = p._parent) m *= p.LocalMatrix;
            return m;
        }
    }

    public Vector2 LocalToGlobal(Vector2 local) => Vector2.Transform(local, GlobalMatrix);

    public Vector2 GlobalToLocal(Vector2 global) =>
        Matrix3x2.Invert(GlobalMatrix, out var inv) ? Vector2.Transform(global, inv) : Vector2.Zero;

    /// <summary>From this node's space to another node's space (null: the screen).</summary>
    public Vector2 TransformPoint(Vector2 local, Node? target) =>
        target == null ? LocalToGlobal(local) : target.GlobalToLocal(LocalToGlobal(local));

    // ---- appearance ------------------------------------------------------------------------------

    public float Alpha
    {
        get => _alpha;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (_alpha == value) return;
            _alpha = value;
            Changed();
        }
    }

    /// <summary>Drawn and hit. A hidden node still runs its behaviours.</summary>
    public bool Visible
    {
        get => _visible;
        set
        {
            if (_visible == value) return;
            _visible = value;
            Changed();
            OnVisibleChanged();
        }
    }

    protected virtual void OnVisibleChanged() { }

    /// <summary>Drawn, with its subtree, in the one disabled look (see <see cref="Painter.DisabledFade"/>); controls are switched off through <see cref="Enabled"/>.</summary>
    public bool Grayed
    {
        get => _grayed;
        set
        {
            if (_grayed == value) return;
            _grayed = value;
            Changed();
        }
    }

    /// <summary>Whether this node and its children take the pointer. Inherited: an untouchable parent hides its subtree.</summary>
    public bool Touchable
    {
        get => _touchable;
        set => _touchable = value;
    }

    /// <summary>Takes touches and shows in colour; a disabled node draws in the disabled look and lets touches through.</summary>
    public bool Enabled
    {
        get => Touchable && !Grayed;
        set
        {
            Touchable = value;
            Grayed = !value;
        }
    }

    /// <summary>Hit on its whole rectangle even where it draws nothing.</summary>
    public bool Opaque { get; set; }

    /// <summary>A shape that replaces the rectangle in hit tests, in local pixels.</summary>
    public IHitArea? HitArea { get; set; }

    /// <summary>Children are cut to this node's rectangle.</summary>
    public bool ClipChildren
    {
        get => _clipChildren;
        set
        {
            if (_clipChildren == value) return;
            _clipChildren = value;
            Changed();
        }
    }

    /// <summary>Siblings draw in ascending order, and the last drawn gets the pointer first.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            _parent?.ChildOrderChanged();
            Changed();
        }
    }

    /// <summary>An inactive node neither draws, nor hits, nor runs its behaviours; nor do its children.</summary>
    public bool ActiveSelf => _active;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var n = this; n != null; n = n._parent)
                if (!n._active) return false;
            return true;
        }
    }

    public void SetActive(bool active)
    {
        if (_active == active) return;
        bool wasActive = ActiveInHierarchy;
        _active = active;
        Changed();
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive) NotifyActiveChanged(isActive);
    }

    /// <summary>Marks the screen for redrawing.</summary>
    protected void Changed() => Redraw.Request();

    public Rect LocalBounds => new(0, 0, _width, _height);

    // ---- drawing ---------------------------------------------------------------------------------

    /// <summary>Draws this node's own content in its local pixels, before its children.</summary>
    protected virtual void OnDraw(Painter painter) { }

    /// <summary>Draws over the children, after them.</summary>
    protected virtual void OnDrawOver(Painter painter) { }

    /// <summary>A mask that cuts what this node's children draw, in this node's space.</summary>
    public IClipShape? Mask { get; set; }

    /// <summary>Changes how the node and its subtree come out (a texture blended into a text ...).</summary>
    public INodeFilter? Filter
    {
        get => _filter;
        set
        {
            _filter = value;
            Changed();
        }
    }

    INodeFilter? _filter;

    internal void Draw(Painter painter)
    {
        if (!_visible || !_active || _alpha <= 0) return;
        painter.Save();
        painter.Concat(LocalMatrix);
        ApplyProjection(painter);
        painter.PushAlpha(_alpha, _grayed);
        Filter?.Begin(painter, this);
        OnDraw(painter);
        if (_children.Count > 0)
        {
            bool clipped = _clipChildren || Mask != null;
            if (clipped) painter.Save();
            if (_clipChildren) painter.ClipRect(LocalBounds);
            Mask?.Clip(painter, this);
            foreach (var child in DrawOrder()) child.Draw(painter);
            Mask?.AfterChildren(painter, this);
            if (clipped) painter.Restore();
        }
        OnDrawOver(painter);
        Filter?.End(painter, this);
        painter.PopAlpha();
        painter.Restore();
    }

    List<Node>? _ordered;

    /// <summary>Children by sorting order, stable within equal orders (the order of the child list).</summary>
    internal IReadOnlyList<Node> DrawOrder()
    {
        if (_ordered != null) return _ordered;
        bool any = false;
        foreach (var c in _children)
            if (c._sortingOrder != 0) { any = true; break; }
        if (!any) return _children;
        _ordered = [.. _children.OrderBy(c => c._sortingOrder)];
        return _ordered;
    }

    void ChildOrderChanged() => _ordered = null;

    public override string ToString() => $"{GetType().Name} '{Name}'";
}

public partial class Node
{
    Palette? _palette;

    /// <summary>The colours this node and its subtree draw with; null takes the parent's.</summary>
    public Palette? Palette
    {
        get => _palette;
        set
        {
            if (_palette == value) return;
            _palette = value;
            Changed();
        }
    }

    /// <summary>The palette in force here: the nearest one set on this node or above, else the current theme.</summary>
    public Palette EffectivePalette
    {
        get
        {
            for (var n = this; n != null; n = n._parent)
                if (n._palette != null) return n._palette;
            return Palette.Current;
        }
    }

    public SkiaSharp.SKColor Resolve(ColorRef color) => color.Role == null && color.Opacity >= 1 ? color.Literal : color.Resolve(EffectivePalette);
}
