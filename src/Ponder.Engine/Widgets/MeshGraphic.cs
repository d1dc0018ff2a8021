/*
 * Keeps a triangle mesh and draws it with one colour per vertex. Setters, modifier changes and
 * resizing only mark the mesh dirty and ask for a redraw; the rebuild happens when Mesh is next
 * read, which OnDraw does. Rebuild starts from an empty mesh each time, adds the custom mesh or
 * the quad, then lets the modifiers change it in the order they were added.
 */
using System.Numerics;
using Ponder.Engine.Drawing;
using SkiaSharp;

namespace Ponder.Engine.Widgets;

/// <summary>
/// A graphic drawn as coloured triangles: by default one quad over its rectangle (corners bottom-left, top-left,
/// top-right, bottom-right), or a mesh it is given. Its modifiers change the mesh whenever it is rebuilt.
/// </summary>
public class MeshGraphic : Scene.Node
{
    readonly VertexHelper _mesh = new();
    readonly List<IMeshModifier> _modifiers = [];
    Vector3[]? _customVertices;
    int[]? _customTriangles;
    ColorRef _color = ColorRef.White;
    bool _dirty = true;

    public MeshGraphic(string name = "") : base(name) { }

    /// <summary>
    /// The colour is written into the vertices during Rebuild, so a new one needs a rebuild and not
    /// just a redraw.
    /// </summary>
    public ColorRef Color { get => _color; set { _color = value; SetVerticesDirty(); } }

    public IReadOnlyList<IMeshModifier> Modifiers => _modifiers;

    public void AddModifier(IMeshModifier modifier)
    {
        _modifiers.Add(modifier);
        SetVerticesDirty();
    }

    public void RemoveModifier(IMeshModifier modifier)
    {
        _modifiers.Remove(modifier);
        SetVerticesDirty();
    }

    /// <summary>Draws these corners (local pixels) and triangles instead of the quad; null goes back to the quad.</summary>
    public void SetMesh(IReadOnlyList<Vector3>? vertices, IReadOnlyList<int>? triangles)
    {
        // Copied, so later changes to the caller's lists have no effect until SetMesh is called
        // again.
        _customVertices = vertices?.ToArray();
        _customTriangles = triangles?.ToArray();
        SetVerticesDirty();
    }

    /// <summary>
    /// Call this after changing a modifier's own settings, as the mesh is otherwise kept as built.
    /// </summary>
    public void SetVerticesDirty()
    {
        _dirty = true;
        Changed();
    }

    protected override void OnSizeChanged(float dw, float dh) => SetVerticesDirty();

    /// <summary>The mesh as drawn, rebuilt first when something changed.</summary>
    public VertexHelper Mesh
    {
        get
        {
            if (_dirty) Rebuild();
            return _mesh;
        }
    }

    void Rebuild()
    {
        // Reset before the modifiers run, so if one of them marks the mesh dirty, that mark
        // survives and the next read rebuilds again.
        _dirty = false;
        _mesh.Clear();
        var color = Resolve(_color);
        // Both lists are needed; with either one null the quad is built.
        if (_customVertices != null && _customTriangles != null)
        {
            foreach (var v in _customVertices) _mesh.AddVert(new UIVertex { position = v, color = color });
            // Takes whole triples only: with 7 indices it adds two triangles and ignores the last
            // index.
            for (int i = 0; i + 2 < _customTriangles.Length; i += 3) _mesh.AddTriangle(_customTriangles[i], _customTriangles[i + 1], _customTriangles[i + 2]);
        }
        else
        {
            // Local y grows downwards, so the bottom corners lie at Height and carry v = 0. The
            // order fixes the indices 0 to 3 used by the two triangles, which share the diagonal
            // from 0 to 2.
            Corner(0, Height, 0, 0, color);
            Corner(0, 0, 0, 1, color);
            Corner(Width, 0, 1, 1, color);
            Corner(Width, Height, 1, 0, color);
            _mesh.AddTriangle(0, 1, 2);
            _mesh.AddTriangle(2, 3, 0);
        }
        foreach (var m in _modifiers) m.ModifyMesh(_mesh);
    }

    void Corner(float x, float y, float u, float v, SKColor color) =>
        _mesh.AddVert(new UIVertex { position = new(x, y, 0), color = color, uv0 = new(u, v, 0, 0) });

    protected override void OnDraw(Painter painter)
    {
        var mesh = Mesh;
        if (mesh.currentIndexCount == 0) return;
        var positions = new SKPoint[mesh.currentVertCount];
        var colors = new SKColor[mesh.currentVertCount];
        for (int i = 0; i < positions.Length; i++)
        {
            var v = mesh.Vertices[i];
            // Drawing is flat: z is dropped here, though modifiers can still read and set it.
            positions[i] = new SKPoint(v.position.X, v.position.Y);
            colors[i] = painter.Apply(v.color);
        }
        // Skia takes 16-bit indices, so a mesh can address vertices 0 to 65535.
        var indices = mesh.Indices.Select(i => (ushort)i).ToArray();
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, null, colors, indices);
        var paint = painter.Fill(SKColors.White);
        // Dst keeps the vertex colours and leaves the paint's white out of the result.
        painter.Canvas.DrawVertices(vertices, SKBlendMode.Dst, paint);
    }
}
