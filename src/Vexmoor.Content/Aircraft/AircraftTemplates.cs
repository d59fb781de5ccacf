using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Aircraft;

/// <summary>
/// One model template per aircraft id of the registry, built from the type record on first load: the
/// airframe, the hidden wingtip markers, the afterburner glow, a node for every extra store name, and the
/// aircraft object.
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

    /// <summary>The model node of the all-moving tailplane.</summary>
    public const string StabilatorNode = "Stabilator";

    /// <summary>Tailplane deflection at the ends of the pitch channel, degrees.</summary>
    public const float StabilatorTravel = 15f;

    /// <summary>
    /// The pitch-control clip: over its normalized time the tailplane turns from leading edge down (the nose-up
    /// command, time 0) through level (0.5) to leading edge up (the nose-down command, time 1).
    /// </summary>
    public static AnimationClip PitchClip(string baseName)
    {
        float a = StabilatorTravel * MathF.PI / 180f;
        return new AnimationClip(baseName + AircraftObject.PitchControlSuffix, 1f).Rotation(StabilatorNode,
            (0f, System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitX, -a)),
            (0.5f, System.Numerics.Quaternion.Identity),
            (1f, System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitX, a)));
    }

    /// <summary>The template of a registered type; none for an id the registry does not build.</summary>
    public static Template? Make(string id)
    {
        AircraftType? type = AircraftRegistry.FindById(id);
        if (type == null)
        {
            return null;
        }
        Mesh airframe = AircraftModel.Build(type);
        Mesh? glow = AircraftModel.BuildAfterburnerGlow(type);
        Mesh marker = AircraftModel.Marker("wingtip");
        Mesh stabilator = AircraftModel.BuildStabilator(type);
        System.Numerics.Vector3 pivot = AircraftModel.P(AircraftModel.StabilatorPivot(type));
        AnimationClip pitch = PitchClip(type.GetAnimationBaseName());
        Vector3D tip = type.wingtipPosition.GetSquare() > 0.0 ? type.wingtipPosition : new Vector3D(type.wingSpan / 2.0, 0.0, 0.0);
        return new Template(id, root =>
        {
            root.AddComponent<MeshRenderer>(r => r.Mesh = airframe);
            var tail = new SceneObject(StabilatorNode, root.Transform);
            tail.Transform.LocalPosition = pivot;
            tail.AddComponent<MeshRenderer>(r => r.Mesh = stabilator);
            root.AddComponent<Animation>(a => a.AddClip(pitch));
            for (int k = 0; k < 2; k++)
            {
                var node = new SceneObject(AircraftObject.WingtipNodePrefix + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), root.Transform);
                node.Transform.LocalPosition = AircraftModel.P(k == 0 ? tip.x : -tip.x, tip.y, tip.z);
                node.AddComponent<MeshRenderer>(r => r.Mesh = marker);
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
                var node = new SceneObject(names[i]!, root.Transform);
                if (i < hardpoints.Length)
                {
                    node.Transform.LocalPosition = AircraftModel.P(hardpoints[i]);
                }
            }
            root.AddComponent<AircraftObject>(a => a.typeId = id);
        });
    }
}
