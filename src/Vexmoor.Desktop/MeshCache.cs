using System.Numerics;
using Rl = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Vexmoor.Desktop;

/// <summary>
/// GPU copies of engine meshes. Positions and normals go up as they are (the scene mirror is part of the model
/// matrix). Front faces are clockwise on screen in the scene's convention and counter-clockwise in raylib's, so
/// each triangle's winding is reversed on the way up. Each copy keeps the box around the vertices it holds.
/// </summary>
internal sealed class MeshCache : GpuCache<Engine.Mesh, UploadedMesh>
{
    protected override int VersionOf(Engine.Mesh source) => source.Version;

    protected override UploadedMesh Upload(Engine.Mesh m)
    {
        var (min, max) = m.Bounds();
        return new UploadedMesh(UploadVertices(m), min, max);
    }

    private static RlMesh UploadVertices(Engine.Mesh m)
    {
        int n = m.Vertices.Length;
        var gpu = new RlMesh(n, m.TriangleCount);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        m.Vertices.CopyTo(gpu.VerticesAs<Vector3>());
        m.Normals.CopyTo(gpu.NormalsAs<Vector3>());
        if (m.Uv != null && m.Uv.Length == n)
        {
            m.Uv.CopyTo(gpu.TexCoordsAs<Vector2>());
        }
        else
        {
            gpu.TexCoordsAs<Vector2>().Clear();
        }

        if (m.Colors != null && m.Colors.Length == n)
        {
            gpu.AllocColors();
            m.Colors.CopyTo(gpu.ColorsAs<Engine.Color32>());
        }
        var indices = gpu.IndicesAs<ushort>();
        var source = m.Indices;
        for (int i = 0; i < source.Length; i += 3)
        {
            indices[i] = (ushort)source[i];
            indices[i + 1] = (ushort)source[i + 2];
            indices[i + 2] = (ushort)source[i + 1];
        }
        Rl.UploadMesh(ref gpu, false);
        return gpu;
    }

    protected override UploadedMesh Refresh(Engine.Mesh source, UploadedMesh gpu)
    {
        Rl.UnloadMesh(gpu.Mesh);
        return Upload(source);
    }

    protected override void Unload(UploadedMesh gpu) => Rl.UnloadMesh(gpu.Mesh);
}

/// <summary>A mesh on the GPU and the box (min, max) around its vertices in the mesh's own frame.</summary>
internal readonly record struct UploadedMesh(RlMesh Mesh, Vector3 Min, Vector3 Max);
