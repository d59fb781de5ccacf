using System.Numerics;
using Vexmoor.Content.Aircraft;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Ground;

/// <summary>
/// Ground-unit model templates: one per ground type of the catalogue (by id and by model name) and three
/// generic models that a type may name — a truck, an anti-aircraft gun and a missile site. Each carries the
/// ground object, a traverse node "Turret" with its cradle "Mount" when the unit has guns or launchers, and the
/// "_Yaw" and "_Pitch" animation clips that turn them.
/// </summary>
public static class GroundUnitTemplates
{
    public const string TruckModel = "GroundTruck";
    public const string GunSiteModel = "GroundGunSite";
    public const string MissileSiteModel = "GroundMissileSite";

    /// <summary>Name of the traverse node.</summary>
    public const string TurretNode = "Turret";

    /// <summary>Name of the elevation node under the traverse node.</summary>
    public const string MountNode = "Mount";

    public static readonly string[] GenericModels = [TruckModel, GunSiteModel, MissileSiteModel];

    public static void Register()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (string name in GenericModels)
        {
            Add(name, names);
        }
        for (int i = 0; i < GroundUnitCatalog.GetCount(); i++)
        {
            GroundVehicleType? t = GroundUnitCatalog.GetByIndex(i);
            Add(t?.id, names);
            Add(t?.modelName, names);
        }
    }

    private static void Add(string? name, HashSet<string> names)
    {
        if (!string.IsNullOrEmpty(name) && names.Add(name))
        {
            Resources.Register(name, () => Make(name)!);
        }
    }

    /// <summary>The template under a ground type's id or model name, or a generic model's name; none for any other.</summary>
    public static Template? Make(string name)
    {
        GroundVehicleType? type = GroundUnitCatalog.FindById(name) ?? FindByModelName(name) ?? Generic(name);
        if (type == null)
        {
            return null;
        }
        string animationBase = type.GetAnimationBaseName() is { Length: > 0 } b ? b : name;
        Mesh hull = GroundUnitModel.BuildHull(type, name);
        Mesh? turret = type.hasTurret ? GroundUnitModel.BuildTurret(type, name + "_Turret") : null;
        Mesh? cradle = type.hasTurret ? GroundUnitModel.BuildCradle(type, name + "_Mount") : null;
        AnimationClip yaw = YawClip(animationBase + GroundObject.YawAnimationSuffix);
        AnimationClip pitch = PitchClip(animationBase + GroundObject.PitchAnimationSuffix);
        string id = type.id;
        return new Template(name, root =>
        {
            root.AddComponent<MeshRenderer>(r => r.Mesh = hull);
            if (turret != null && cradle != null)
            {
                var traverse = new SceneObject(TurretNode, root.Transform);
                traverse.Transform.LocalPosition = AircraftModel.P(type.modelOrigin);
                traverse.AddComponent<MeshRenderer>(r => r.Mesh = turret);
                var mount = new SceneObject(MountNode, traverse.Transform);
                mount.Transform.LocalPosition = AircraftModel.P(type.turretPivot);
                mount.AddComponent<MeshRenderer>(r => r.Mesh = cradle);
                root.AddComponent<Animation>(a =>
                {
                    a.AddClip(yaw);
                    a.AddClip(pitch);
                });
            }
            root.AddComponent<GroundObject>(g => g.typeId = id);
        });
    }

    /// <summary>A full turn of the traverse node over the clip, clockwise seen from above.</summary>
    public static AnimationClip YawClip(string name)
    {
        var keys = new (float Time, Quaternion Value)[5];
        for (int k = 0; k < keys.Length; k++)
        {
            float t = k / 4f;
            keys[k] = (t, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, t * 2f * MathF.PI));
        }
        return new AnimationClip(name, 1f).Rotation(TurretNode, keys);
    }

    /// <summary>The cradle raised from level to straight up over the clip.</summary>
    public static AnimationClip PitchClip(string name) =>
        new AnimationClip(name, 1f).Rotation(TurretNode + "/" + MountNode,
            (0f, Quaternion.Identity),
            (0.5f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f)),
            (1f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)));

    private static GroundVehicleType? FindByModelName(string name)
    {
        for (int i = 0; i < GroundUnitCatalog.GetCount(); i++)
        {
            if (GroundUnitCatalog.GetByIndex(i) is { } t && t.modelName == name)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>The shape of a generic model: where its turret, guns and rails sit, in metres.</summary>
    public static GroundVehicleType? Generic(string name)
    {
        GroundVehicleType? t = name switch
        {
            TruckModel => new GroundVehicleType { role = GroundVehicleRole.Transport },
            GunSiteModel => new GroundVehicleType
            {
                role = GroundVehicleRole.AirDefence,
                turretPivot = new Math.Vector3D(0, 0, 2.2),
                gunPositions = [new Math.Vector3D(-0.35, 3.2, 2.3), new Math.Vector3D(0.35, 3.2, 2.3)],
            },
            MissileSiteModel => new GroundVehicleType
            {
                role = GroundVehicleRole.AirDefence,
                turretPivot = new Math.Vector3D(0, -0.5, 2.4),
                launcherPositions = [new Math.Vector3D(-0.8, 0.5, 3.0), new Math.Vector3D(0.8, 0.5, 3.0)],
            },
            _ => null,
        };
        if (t == null)
        {
            return null;
        }
        t.id = name;
        t.modelName = name;
        t.Finish();
        return t;
    }
}
