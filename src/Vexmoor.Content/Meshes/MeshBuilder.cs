using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Content.Meshes;

/// <summary>
/// Collects flat-shaded triangles for a generated mesh. Front faces are wound so that
/// cross(b − a, c − a) points out of the front (clockwise seen from the front in the scene frame).
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = new();
    private readonly List<Color32> _colors = new();
    private readonly List<int> _indices = new();

    public int TriangleCount => _indices.Count / 3;

    /// <summary>A triangle facing away from <paramref name="inside"/>.</summary>
    public void Outward(Vector3 a, Vector3 b, Vector3 c, Vector3 inside, Color32 color)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(n, (a + b + c) / 3f - inside) < 0f)
        {
            (b, c) = (c, b);
        }

        Add(a, b, c, color);
    }

    /// <summary>A quad facing away from <paramref name="inside"/>.</summary>
    public void OutwardQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside, Color32 color)
    {
        Outward(a, b, c, inside, color);
        Outward(a, c, d, inside, color);
    }

    /// <summary>A thin plate seen from both sides.</summary>
    public void TwoSided(Vector3 a, Vector3 b, Vector3 c, Color32 color)
    {
        Add(a, b, c, color);
        Add(a, c, b, color);
    }

    public void Add(Vector3 a, Vector3 b, Vector3 c, Color32 color)
    {
        int i = _vertices.Count;
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
        _colors.Add(color);
        _colors.Add(color);
        _colors.Add(color);
        _indices.Add(i);
        _indices.Add(i + 1);
        _indices.Add(i + 2);
    }

    public Mesh Build(string name) => Build(name, Vector3.Zero);

    /// <summary>The mesh with its vertices taken relative to <paramref name="origin"/>, for a node placed there.</summary>
    public Mesh Build(string name, Vector3 origin)
    {
        var vertices = _vertices.ToArray();
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] -= origin;
        }
        return new Mesh(name, vertices, _indices.ToArray()) { Colors = _colors.ToArray() };
    }
}
