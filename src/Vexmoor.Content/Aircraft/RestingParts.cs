using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Content.Aircraft;

/// <summary>
/// Draws a model in one piece while its moving parts rest: as long as every part stands in its closed, neutral or
/// spread pose the model shows the airframe with the parts in place as a single mesh, and as soon as one moves, the
/// airframe with its cut-outs and each part on its own node. A model far from the camera is drawn in one piece
/// whatever its parts do, since from there their travel moves them by less than a pixel. Level flight and distant
/// aircraft so cost no more draw calls than models without moving parts. Runs after the animations have posed the
/// nodes; a model whose renderers were switched off (an exploded aircraft) is left as it is.
/// </summary>
public sealed class RestingParts : Component
{
    /// <summary>A turn smaller than this (the cosine of half the angle) counts as resting; about a tenth of a degree.</summary>
    private const float RestingW = 1f - 1e-6f;

    /// <summary>Scene units (10 m each) from the camera beyond which the parts' pose no longer shows: 500 m.</summary>
    public const float FarDistance = 50f;

    private Camera? camera;

    private MeshRenderer? airframe;
    private Mesh? cut, whole;
    private Transform[] parts = [];
    private MeshRenderer[] partRenderers = [];
    private bool merged;

    public override int ExecutionOrder => 100;

    /// <summary>The airframe's renderer, its mesh with the cut-outs and with the parts in place, and the parts' nodes.</summary>
    public void Set(MeshRenderer renderer, Mesh withCutouts, Mesh withParts, Transform[] nodes)
    {
        airframe = renderer;
        cut = withCutouts;
        whole = withParts;
        parts = nodes;
        var renderers = new List<MeshRenderer>(nodes.Length);
        foreach (Transform node in nodes)
        {
            if (node.SceneObject.GetComponent<MeshRenderer>() is { } r)
            {
                renderers.Add(r);
            }
        }
        partRenderers = [.. renderers];
    }

    /// <summary>The model is drawn in one piece now.</summary>
    public bool Merged => merged;

    protected override void OnLateUpdate()
    {
        if (airframe == null || !airframe.Visible)
        {
            return;
        }
        if (camera == null || camera.SceneObject.IsDestroyed || !camera.Enabled)
        {
            camera = Camera.Main;
        }
        bool resting = camera != null && Vector3.DistanceSquared(camera.Transform.Position, Transform.Position) > FarDistance * FarDistance;
        if (!resting)
        {
            resting = true;
            foreach (Transform node in parts)
            {
                if (System.Math.Abs(node.LocalRotation.W) < RestingW)
                {
                    resting = false;
                    break;
                }
            }
        }
        if (resting == merged)
        {
            return;
        }
        merged = resting;
        airframe.Mesh = resting ? whole : cut;
        foreach (MeshRenderer r in partRenderers)
        {
            r.Visible = !resting;
        }
    }

    /// <summary>The airframe with the parts' meshes added in their resting places (a part's mesh lies about its hinge).</summary>
    public static Mesh Merge(string name, Mesh airframe, IEnumerable<(Mesh Mesh, Vector3 Hinge)> parts)
    {
        var vertices = new List<Vector3>(airframe.Vertices);
        var colours = new List<Color32>(airframe.Colors ?? []);
        var indices = new List<int>(airframe.Indices);
        foreach ((Mesh mesh, Vector3 hinge) in parts)
        {
            int first = vertices.Count;
            foreach (Vector3 v in mesh.Vertices)
            {
                vertices.Add(v + hinge);
            }
            colours.AddRange(mesh.Colors ?? []);
            foreach (int i in mesh.Indices)
            {
                indices.Add(first + i);
            }
        }
        return new Mesh(name, [.. vertices], [.. indices]) { Colors = [.. colours] };
    }
}
