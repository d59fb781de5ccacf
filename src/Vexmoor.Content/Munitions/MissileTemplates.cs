using System.Numerics;
using Vexmoor.Content.Aircraft;
using Vexmoor.Content.Meshes;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Munitions;

/// <summary>
/// One template per missile and rocket id of the registry, and per model name the records share, built from
/// the record on first load: a body of the record's diameter and length with a nose cone and four tail fins,
/// coloured by its kind, carrying the missile object.
/// </summary>
public static class MissileTemplates
{
    private const int Sides = 8;

    public static void Register()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int slot = 0; slot < MissileCatalog.Count(); slot++)
        {
            MissileRecord? record = MissileCatalog.GetBySlot(slot);
            if (record == null)
            {
                continue;
            }
            foreach (string name in new[] { record.id, record.modelName })
            {
                if (name.Length > 0 && names.Add(name))
                {
                    Resources.Register(name, () => Make(name)!);
                }
            }
        }
    }

    /// <summary>The template under a missile id, else under a model name some record uses; none for any other name.</summary>
    public static Template? Make(string name)
    {
        MissileRecord? record = MissileCatalog.FindById(name) ?? FindByModelName(name);
        if (record == null)
        {
            return null;
        }
        Mesh mesh = Build(record, name);
        return new Template(name, root =>
        {
            root.AddComponent<MeshRenderer>(r => r.Mesh = mesh);
            root.AddComponent<MissileObject>();
        });
    }

    private static MissileRecord? FindByModelName(string name)
    {
        for (int slot = 0; slot < MissileCatalog.Count(); slot++)
        {
            MissileRecord? record = MissileCatalog.GetBySlot(slot);
            if (record != null && record.modelName == name)
            {
                return record;
            }
        }
        return null;
    }

    /// <summary>Body colour by guidance kind: infrared white, radar grey, surface-attack olive, rockets dark.</summary>
    public static Color32 ColourOf(MissileRecord record) => record.guidanceKind switch
    {
        MissileGuidanceKind.UnguidedRocket => new Color32(70, 72, 66),
        >= MissileGuidanceKind.InfraredRearAspectEarly and <= MissileGuidanceKind.InfraredAllAspect => new Color32(232, 232, 226),
        MissileGuidanceKind.SemiActiveRadar or MissileGuidanceKind.ActiveRadar => new Color32(188, 192, 196),
        _ => new Color32(112, 118, 84),
    };

    /// <summary>
    /// The model in its own frame (nose +y, up +z, metres), centred on its length: an eight-sided body, a
    /// nose cone of 2.5 diameters (at most a third of the length) and four fins of one diameter's span.
    /// </summary>
    public static Mesh Build(MissileRecord record, string name)
    {
        var b = new MeshBuilder();
        Color32 body = ColourOf(record);
        var nose = new Color32((byte)(body.R * 3 / 4), (byte)(body.G * 3 / 4), (byte)(body.B * 3 / 4));
        var fin = new Color32((byte)(body.R * 5 / 6), (byte)(body.G * 5 / 6), (byte)(body.B * 5 / 6));
        double r = System.Math.Max(record.diameter, 0.05) * 0.5;
        double length = System.Math.Max(record.length, 4.0 * r);
        double tail = -length * 0.5;
        double noseLength = System.Math.Min(5.0 * r, length / 3.0);
        double shoulder = length * 0.5 - noseLength;
        Vector3 tip = AircraftModel.P(0.0, length * 0.5, 0.0);
        Vector3 centre = AircraftModel.P(0.0, 0.0, 0.0);

        for (int i = 0; i < Sides; i++)
        {
            double a0 = 2.0 * System.Math.PI * i / Sides;
            double a1 = 2.0 * System.Math.PI * (i + 1) / Sides;
            Vector3 t0 = Ring(r, a0, tail), t1 = Ring(r, a1, tail);
            Vector3 s0 = Ring(r, a0, shoulder), s1 = Ring(r, a1, shoulder);
            b.OutwardQuad(t0, t1, s1, s0, centre, body);
            b.Outward(s0, s1, tip, centre, nose);
            b.Outward(t0, t1, AircraftModel.P(0.0, tail, 0.0), centre + AircraftModel.P(0.0, length, 0.0), fin);
        }

        double chord = System.Math.Min(length * 0.15, 8.0 * r);
        for (int k = 0; k < 4; k++)
        {
            double a = System.Math.PI * 0.5 * k + System.Math.PI * 0.25;
            double cx = System.Math.Cos(a), cz = System.Math.Sin(a);
            Vector3 root0 = AircraftModel.P(cx * r, tail, cz * r);
            Vector3 root1 = AircraftModel.P(cx * r, tail + chord, cz * r);
            Vector3 outer = AircraftModel.P(cx * (r + 2.0 * r), tail, cz * (r + 2.0 * r));
            b.TwoSided(root0, root1, outer, fin);
        }
        return b.Build(name);
    }

    private static Vector3 Ring(double r, double angle, double y) =>
        AircraftModel.P(r * System.Math.Cos(angle), y, r * System.Math.Sin(angle));
}
