/*
 * Draws a picture or hosts a component, depending on the address it is given. Setting Url runs
 * Load, which clears the old content and then creates either a child component or a picture. A
 * picture is fitted each time it is drawn, while a component is scaled and placed by Layout, which
 * has to run again after a change of size or fill. Both take their rectangle from FitRect. At most
 * one of _picture and _component is set at a time.
 */
using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Widgets;

public enum LoaderFill
{
    /// <summary>At its natural size, centred.</summary>
    None,
    /// <summary>As large as fits, keeping its shape.</summary>
    Scale,
    /// <summary>
    /// Fills the height exactly; the width follows by the same factor and may overflow or leave
    /// gaps at the sides.
    /// </summary>
    ScaleMatchHeight,
    /// <summary>
    /// Fills the width exactly; the height follows by the same factor and may overflow or leave
    /// gaps.
    /// </summary>
    ScaleMatchWidth,
    /// <summary>Stretched over the whole node.</summary>
    ScaleFree,
}

/// <summary>Shows what an address names: a picture by resource path, or a component as "ui://Package/Item".</summary>
public class Loader : Node, IHasIcon
{
    string? _url;
    Picture? _picture;
    Component? _component;
    ColorRef _color = ColorRef.White;
    LoaderFill _fill = LoaderFill.Scale;

    public Loader(string name = "") : base(name) { }

    public string? Url
    {
        get => _url;
        set
        {
            // An unchanged address keeps the present content, so assigning it again does not
            // reload.
            if (_url == value) return;
            _url = value;
            Load();
        }
    }

    string? IHasIcon.Icon { get => Url; set => Url = value; }

    /// <summary>The picture shown, or null; setting it replaces the address.</summary>
    public Picture? Picture
    {
        get => _picture;
        set
        {
            ClearContent();
            // Keeps Url in step with the picture without going through Load, so assigning this
            // same path to Url afterwards does nothing.
            _url = value?.Path;
            _picture = value;
            Changed();
        }
    }

    /// <summary>The component shown, or null.</summary>
    public Component? Content => _component;

    public ColorRef Color { get => _color; set { _color = value; Changed(); } }

    /// <summary>
    /// Layout refits a component; a picture needs only the redraw, since OnDraw fits it anew.
    /// </summary>
    public LoaderFill Fill { get => _fill; set { _fill = value; Layout(); Changed(); } }

    void Load()
    {
        ClearContent();
        if (string.IsNullOrEmpty(_url)) { Changed(); return; }
        if (_url.StartsWith("ui://", StringComparison.Ordinal))
        {
            // May give null, in which case the loader stays empty but still redraws.
            _component = UIPackage.CreateObjectFromUrl(_url);
            if (_component != null)
            {
                AddChild(_component);
                Layout();
            }
        }
        else _picture = Picture.Get(_url);
        Changed();
    }

    void ClearContent()
    {
        _picture = null;
        _component?.Dispose();
        _component = null;
    }

    protected override void OnSizeChanged(float dw, float dh) => Layout();

    void Layout()
    {
        // Zero sizes must stop here because the scale below divides by them.
        if (_component == null || _component.Width <= 0 || _component.Height <= 0) return;
        var r = FitRect(_component.Width, _component.Height);
        // Changes the scale and not the size, so the component's own Width and Height stay the
        // basis and repeated calls do not build up.
        _component.SetScale(r.Width / _component.Width, r.Height / _component.Height);
        _component.SetPosition(r.X, r.Y);
    }

    /// <summary>
    /// Centres content of size w by h under the fill rule. In a 200x100 node, 50x50 content has
    /// factors 4 and 2: Scale takes 2 and gives 100x100 at (50, 0), while ScaleMatchWidth takes 4
    /// and gives 200x200 at (0, -50), overflowing above and below.
    /// </summary>
    Geometry.Rect FitRect(float w, float h)
    {
        if (w <= 0 || h <= 0) return LocalBounds;
        float sx = Width / w, sy = Height / h;
        (sx, sy) = _fill switch
        {
            LoaderFill.None => (1, 1),
            LoaderFill.Scale => (MathF.Min(sx, sy), MathF.Min(sx, sy)),
            LoaderFill.ScaleMatchHeight => (sy, sy),
            LoaderFill.ScaleMatchWidth => (sx, sx),
            _ => (sx, sy),
        };
        float dw = w * sx, dh = h * sy;
        return new Geometry.Rect((Width - dw) / 2, (Height - dh) / 2, dw, dh);
    }

    protected override SkiaSharp.SKRect DrawnArea =>
        _picture == null ? SkiaSharp.SKRect.Empty : Painter.ToSk(FitRect(_picture.Width, _picture.Height));

    protected override void OnDraw(Painter painter)
    {
        if (_picture == null) return;
        _picture.Draw(painter, FitRect(_picture.Width, _picture.Height), Resolve(_color));
    }

    /// <summary>
    /// The point itself is not tested, so margins left beside a fitted picture count as hits too.
    /// </summary>
    protected override bool HitsContent(Vector2 local) => _picture != null;

    public override void Dispose()
    {
        _component = null;
        base.Dispose();
    }
}
