using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Tests.Content;

/// <summary>The vertices of a model's meshes in the model's own frame, as its nodes pose them now.</summary>
internal static class ModelVertices
{
    /// <summary>Every mesh of the model, by node.</summary>
    public static Dictionary<Transform, Vector3[]> All(SceneObject model)
    {
        var all = new Dictionary<Transform, Vector3[]>();
        void Visit(Transform node)
        {
            if (node.SceneObject.GetComponent<MeshRenderer>()?.Mesh is { } mesh)
            {
                all[node] = mesh.Vertices.Select(v => model.Transform.InverseTransformPoint(node.TransformPoint(v))).ToArray();
            }
            foreach (Transform c in node.Children)
            {
                Visit(c);
            }
        }
        Visit(model.Transform);
        return all;
    }

    /// <summary>The mean of one node's mesh vertices.</summary>
    public static Vector3 Centre(SceneObject model, string node)
    {
        Transform part = model.Transform.FindChild(node)!;
        Mesh mesh = part.SceneObject.GetComponent<MeshRenderer>()!.Mesh!;
        var sum = Vector3.Zero;
        foreach (Vector3 v in mesh.Vertices)
        {
            sum += model.Transform.InverseTransformPoint(part.TransformPoint(v));
        }

        return sum / mesh.Vertices.Length;
    }
}
