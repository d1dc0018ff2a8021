using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Framework.Effects;

/// <summary>A filled polygon whose corners are marker nodes: it follows them every frame.</summary>
public sealed class MyPolygon2D : Behaviour
{
    /// <summary>The colour the polygon is filled with.</summary>
    public ColorRef material = ColorRef.Parse("accent");

    /// <summary>The corners in order, in this node's parent's pixels (normally children of the same parent).</summary>
    public Node[] vertices = [];

    MeshGraphic? mRenderer;

    public MeshGraphic? Renderer => mRenderer;

    protected override void Start() => Draw();

    public override void Update() => Draw();

    public void Draw()
    {
        var points = new Vector2[vertices.Length];
        var corners = new Vector3[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            points[i] = vertices[i].Position;
            corners[i] = new Vector3(points[i], 0);
        }
        var triangles = new Triangulator(points).Triangulate();
        mRenderer ??= GetOrAddRenderer(Node);
        mRenderer.Color = material;
        mRenderer.SetMesh(corners, triangles);
    }

    /// <summary>The mesh that draws the polygon: the node's own when it is one, else its child "mesh", made when missing.</summary>
    static MeshGraphic GetOrAddRenderer(Node go)
    {
        if (go is MeshGraphic own) return own;
        if (go.GetChild("mesh") is MeshGraphic child) return child;
        var made = go.AddChildAt(new MeshGraphic("mesh"), 0);
        made.Touchable = false;
        return made;
    }

    /// <summary>The behaviour of the type on the node, added when missing, and enabled.</summary>
    public static T GetOrAddComponent<T>(Node go) where T : Behaviour, new()
    {
        var b = go.GetBehaviour<T>() ?? go.AddBehaviour<T>();
        b.Enabled = true;
        return b;
    }
}
