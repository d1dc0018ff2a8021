using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Game.Framework.Effects;

/// <summary>Blends a picture into what a node draws (a texture showing through a text's letters), over the node's rectangle.</summary>
public sealed class TextBlendTextureFilter : INodeFilter, IDisposable
{
    static readonly SKPaint IntoContent = new() { BlendMode = SKBlendMode.SrcATop, IsAntialias = true };

    Picture? _blendTexture;
    Node? _target;
    INodeFilter? _savedFilter;
    readonly bool _isRotate90Degrees, _isRepeat;
    Stack<SKColor>? _colorPool = new();

    public TextBlendTextureFilter(Picture blendTexture, bool isRotate90Degrees, bool isRepeat)
    {
        _blendTexture = blendTexture;
        _isRotate90Degrees = isRotate90Degrees;
        _isRepeat = isRepeat;
    }

    /// <summary>The node the picture is blended into; setting one takes over its filter until disposal.</summary>
    public Node? target
    {
        get => _target;
        set
        {
            if (_target != null) _target.Filter = _savedFilter;
            _target = value;
            if (_target == null) return;
            _savedFilter = _target.Filter;
            _target.Filter = this;
        }
    }

    public void Begin(Painter painter, Node node) => painter.Canvas.SaveLayer();

    public void End(Painter painter, Node node)
    {
        _blendTexture?.Draw(painter.Canvas, node.LocalBounds, IntoContent);
        painter.Canvas.Restore();
    }

    /// <summary>The mesh of the target is left as it is.</summary>
    public void OnMeshModifier() { }

    public void Dispose()
    {
        _blendTexture = null;
        if (_target != null) _target.Filter = _savedFilter;
        _savedFilter = null;
        _target = null;
        _colorPool?.Clear();
        _colorPool = null;
    }
}
