using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// Triangles in a scene object's local frame. Hosts upload a mesh once and again whenever <see cref="Version"/>
/// changes (call <see cref="Apply"/> after editing). At most 65535 vertices per mesh.
/// </summary>
public sealed class Mesh
{
    public const int MaxVertices = 65535;

    public Mesh(string name, Vector3[] vertices, int[] indices)
    {
        if (vertices.Length > MaxVertices)
        {
            throw new ArgumentException("A mesh holds at most 65535 vertices.", nameof(vertices));
        }

        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException("Indices come in threes.", nameof(indices));
        }

        foreach (int i in indices)
        {
            if ((uint)i >= (uint)vertices.Length)
            {
                throw new ArgumentException("An index lies outside the vertices.", nameof(indices));
            }
        }
        Name = name;
        Vertices = (Vector3[])vertices.Clone();
        Indices = (int[])indices.Clone();
        Normals = new Vector3[vertices.Length];
        RecalculateNormals();
    }

    public string Name { get; }
    public Vector3[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3[] Normals { get; }
    /// <summary>Per-vertex colours; null draws the material colour alone.</summary>
    public Color32[]? Colors { get; set; }
    /// <summary>Per-vertex texture coordinates (v = 0 at the top of the texture); null without a texture.</summary>
    public Vector2[]? Uv { get; set; }
    public int Version { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    public void Apply() => Version++;

    /// <summary>Smooth normals: each vertex gets the normalised sum of its triangles' face normals.</summary>
    public void RecalculateNormals()
    {
        Array.Clear(Normals);
        for (int i = 0; i < Indices.Length; i += 3)
        {
            int a = Indices[i], b = Indices[i + 1], c = Indices[i + 2];
            var n = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            Normals[a] += n;
            Normals[b] += n;
            Normals[c] += n;
        }
        for (int i = 0; i < Normals.Length; i++)
        {
            Normals[i] = Normals[i].LengthSquared() > 0f ? Vector3.Normalize(Normals[i]) : Vector3.UnitY;
        }
    }

    /// <summary>The smallest box around the vertices (min, max).</summary>
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        if (Vertices.Length == 0)
        {
            return (Vector3.Zero, Vector3.Zero);
        }

        var min = Vertices[0];
        var max = Vertices[0];
        foreach (var v in Vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return (min, max);
    }
}

/// <summary>How a mesh is shaded: a colour, an optional texture, whether vertex colours and lighting apply.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
    public Texture2D? Texture { get; set; }
    public bool UseVertexColors { get; set; } = true;
    /// <summary>Not lit by the sun (for sky domes, markers and effects).</summary>
    public bool Unlit { get; set; }
    /// <summary>Not fogged.</summary>
    public bool NoFog { get; set; }
}
