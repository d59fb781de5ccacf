using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Aircraft;

/// <summary>
/// One model template per aircraft id of the registry, built from the type record on first load: the airframe (in
/// one piece while the parts rest), its moving parts with their clips, the hidden wingtip markers (on a swing wing's
/// outer panels), the afterburner glow, a node for every extra store name (on a swing wing's panel when its
/// hardpoint lies outboard of the pivot), and the aircraft object.
/// </summary>
public static class AircraftTemplates
{
    public static void Register()
    {
        foreach (AircraftType type in AircraftRegistry.GetAll())
        {
            string id = type.id;
            Resources.Register(id, () => Make(id)!);
        }
    }

    /// <summary>The template of a registered type; none for an id the registry does not build.</summary>
    public static Template? Make(string id) => AircraftRegistry.FindById(id) is { } type ? Make(type) : null;

    /// <summary>The template of a type record, under its id.</summary>
    public static Template Make(AircraftType type)
    {
        string id = type.id;
        Mesh airframe = AircraftModel.Build(type);
        Mesh? glow = AircraftModel.BuildAfterburnerGlow(type);
        Mesh marker = AircraftModel.Marker("wingtip");
        List<MovingPart> parts = AircraftParts.For(type);
        List<AnimationClip> clips = AircraftParts.Clips(type.GetAnimationBaseName(), parts);
        // the tailplane turns in nearly every frame and stays on its own; the other parts join the airframe at rest
        List<MovingPart> resting = parts.Where(p => p.Node != AircraftParts.StabilatorNode && p.Parent != AircraftParts.StabilatorNode).ToList();
        Mesh whole = RestingParts.Merge(airframe.Name + "_AtRest", airframe, resting.Where(p => p.Mesh != null).Select(p => (p.Mesh!, p.Hinge)));
        Vector3D tip = type.wingtipPosition.GetSquare() > 0.0 ? type.wingtipPosition : new Vector3D(type.wingSpan / 2.0, 0.0, 0.0);
        bool swings = AircraftWings.Swings(type);
        AircraftModel.Layout layout = AircraftModel.Measure(type);
        return new Template(id, root =>
        {
            MeshRenderer body = root.AddComponent<MeshRenderer>(r => r.Mesh = airframe);
            var nodes = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
            foreach (MovingPart part in parts)
            {
                SceneObject? parent = part.Parent == null ? null : nodes[part.Parent];
                var node = new SceneObject(part.Node, (parent ?? root).Transform);
                node.Transform.LocalPosition = part.Hinge - (parent == null ? Vector3.Zero : parts.First(p => p.Node == part.Parent).Hinge);
                if (part.Mesh is { } mesh)
                {
                    node.AddComponent<MeshRenderer>(r => r.Mesh = mesh);
                }
                nodes.Add(part.Node, node);
            }
            if (resting.Count > 0)
            {
                Transform[] restingNodes = [.. resting.Select(p => nodes[p.Node].Transform)];
                root.AddComponent<RestingParts>(r => r.Set(body, airframe, whole, restingNodes));
            }
            root.AddComponent<Animation>(a =>
            {
                foreach (AnimationClip clip in clips)
                {
                    a.AddClip(clip);
                }
            });
            for (int k = 0; k < 2; k++)
            {
                string name = AircraftObject.WingtipNodePrefix + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (swings)
                {
                    // the tips of a swing wing ride on its outer panels
                    double side = AircraftWings.Sides[k];
                    AircraftWings.Panel wing = AircraftWings.Wing(type, layout, side);
                    SceneObject panel = nodes[AircraftWings.PanelNode + AircraftWings.SideName(side)];
                    var node = new SceneObject(name, panel.Transform);
                    node.Transform.LocalPosition = wing.At(1f, 0.5f) - AircraftModel.P(AircraftWings.Pivot(type, layout, side));
                    node.AddComponent<MeshRenderer>(r => r.Mesh = marker);
                }
                else
                {
                    var node = new SceneObject(name, root.Transform);
                    node.Transform.LocalPosition = AircraftModel.P(k == 0 ? tip.x : -tip.x, tip.y, tip.z);
                    node.AddComponent<MeshRenderer>(r => r.Mesh = marker);
                }
            }
            if (glow != null)
            {
                var node = new SceneObject(AircraftObject.AfterburnerNodeName, root.Transform);
                node.AddComponent<MeshRenderer>(r =>
                {
                    r.Mesh = glow;
                    r.Material = new Material { Unlit = true };
                });
            }
            string?[] names = type.extraStoreNames ?? [];
            Vector3D[] hardpoints = type.hardpoints ?? [];
            for (int i = 0; i < names.Length; i++)
            {
                if (string.IsNullOrEmpty(names[i]))
                {
                    continue;
                }
                if (i >= hardpoints.Length)
                {
                    _ = new SceneObject(names[i]!, root.Transform);
                    continue;
                }
                // a store node on a swing wing's panel rides it, so the store on it follows the sweep
                double side = AircraftWings.PanelSide(type, layout, hardpoints[i]);
                Transform parent = side == 0.0 ? root.Transform : nodes[AircraftWings.PanelNode + AircraftWings.SideName(side)].Transform;
                var node = new SceneObject(names[i]!, parent);
                node.Transform.LocalPosition = AircraftModel.P(hardpoints[i]) - (side == 0.0 ? Vector3.Zero : AircraftModel.P(AircraftWings.Pivot(type, layout, side)));
            }
            root.AddComponent<AircraftObject>(a => a.typeId = id);
        });
    }
}
