using System.Numerics;
using SkiaSharp;

namespace Ponder.Engine.Drawing;

/// <summary>One corner of a mesh: where it is, its colour, and the texture places it maps.</summary>
public struct UIVertex
{
    public Vector3 position;
    public Vector3 normal;
    public Vector4 tangent;
    public SKColor color;
    public Vector4 uv0;
    public Vector4 uv1;
}

/// <summary>Changes a graphic's mesh each time it is rebuilt (gradients, bends ...).</summary>
public interface IMeshModifier
{
    void ModifyMesh(VertexHelper vertexHelper);
}

/// <summary>A mesh being built: its corners and the triangles between them, three indices each.</summary>
public sealed class VertexHelper
{
    readonly List<UIVertex> _vertices = [];
    readonly List<int> _indices = [];

    public int currentVertCount => _vertices.Count;

    public int currentIndexCount => _indices.Count;

    public IReadOnlyList<UIVertex> Vertices => _vertices;

    public IReadOnlyList<int> Indices => _indices;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVert(UIVertex v) => _vertices.Add(v);

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Adds vertices with their triangles, given as indices into the added list.</summary>
    public void AddUIVertexStream(IReadOnlyList<UIVertex> vertices, IReadOnlyList<int> indices)
    {
        int offset = _vertices.Count;
        _vertices.AddRange(vertices);
        foreach (var i in indices) _indices.Add(offset + i);
    }

    /// <summary>Adds triangles given as a stream of three vertices each.</summary>
    public void AddUIVertexTriangleStream(IReadOnlyList<UIVertex> stream)
    {
        int offset = _vertices.Count;
        _vertices.AddRange(stream);
        for (int i = 0; i + 2 < stream.Count; i += 3) AddTriangle(offset + i, offset + i + 1, offset + i + 2);
    }

    /// <summary>The mesh as a stream of three vertices per triangle.</summary>
    public void GetUIVertexStream(List<UIVertex> stream)
    {
        stream.Clear();
        foreach (var i in _indices) stream.Add(_vertices[i]);
    }
}
