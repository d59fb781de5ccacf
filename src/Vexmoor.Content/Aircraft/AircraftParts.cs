using System.Globalization;
using System.Numerics;
using Vexmoor.Content.Meshes;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Aircraft;

/// <summary>
/// The moving parts of a generated model, only those its type record calls for: the all-moving tailplane (pitch;
/// its halves also roll on a type without ailerons), the wing's ailerons, slats and swing panels, a dorsal airbrake,
/// gun-port doors, weapon-bay door pairs and lift nozzles. Each clip's normalized time runs over the travel its
/// channel gives: pitch and roll from full nose-up and full left command (0) through neutral (0.5) to full
/// nose-down and full right (1); airbrake, slats, gun doors and bay doors from closed (0) to open (1); lift nozzles
/// from aft (0) to down (1).
/// </summary>
public static class AircraftParts
{
    /// <summary>The model node of the all-moving tailplane.</summary>
    public const string StabilatorNode = "Stabilator";

    public const string AirbrakeNode = "Airbrake", GunDoorNode = "GunDoor", BayDoorNode = "BayDoor", NozzleNode = "Nozzle";

    /// <summary>Tailplane deflection at the ends of the pitch channel, degrees.</summary>
    public const float StabilatorTravel = 15f;

    /// <summary>Each tailplane half's deflection at the ends of the roll channel, degrees.</summary>
    public const float DifferentialTravel = 10f;

    public const float AirbrakeTravel = 50f, GunDoorTravel = 80f, BayDoorTravel = 90f, NozzleTravel = 90f;

    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The type's moving parts, each parent before the parts it carries.</summary>
    public static List<MovingPart> For(AircraftType t)
    {
        AircraftModel.Layout m = AircraftModel.Measure(t);
        (Color32 body, Color32 trim) = NationColours.For(t.nation);
        var dark = new Color32(45, 45, 50);
        var parts = new List<MovingPart>();
        AddTailplane(parts, t, m, body);
        AircraftWings.AddParts(parts, t, m, body, trim);
        if (t.flagU || t.isVtol)
        {
            AddAirbrake(parts, m, trim);
        }
        if (t.gunAnimValue > 0f)
        {
            AddGunDoors(parts, t, m, trim);
        }
        foreach (WeaponBays.Bay bay in WeaponBays.For(t, m))
        {
            AddBayDoors(parts, bay, body);
        }
        if (t.isVtol)
        {
            AddNozzles(parts, m, dark);
        }
        return parts;
    }

    /// <summary>
    /// The tailplane turns about its pivot with the pitch channel, leading edge down for the nose-up command (time 0);
    /// without ailerons its halves also turn against each other with the roll channel, the right trailing edge up for a
    /// roll to the right (time 1).
    /// </summary>
    private static void AddTailplane(List<MovingPart> parts, AircraftType t, AircraftModel.Layout m, Color32 colour)
    {
        Vector3 pivot = AircraftModel.P(AircraftModel.StabilatorPivot(t));
        bool differential = !AircraftWings.HasAilerons(t);
        MeshBuilder? whole = null;
        if (!differential)
        {
            whole = new MeshBuilder();
            AddTailplaneHalf(whole, m, 1.0, colour);
            AddTailplaneHalf(whole, m, -1.0, colour);
        }
        parts.Add(MovingPart.Hinged(StabilatorNode, null, AircraftObject.PitchControlSuffix, pivot, Vector3.UnitX, Vector3.UnitY,
            -Vector3.UnitZ, StabilatorTravel, whole, (0f, 1f), (0.5f, 0f), (1f, -1f)));
        if (differential)
        {
            foreach (double side in AircraftWings.Sides)
            {
                var half = new MeshBuilder();
                AddTailplaneHalf(half, m, side, colour);
                parts.Add(MovingPart.Hinged(StabilatorNode + AircraftWings.SideName(side), StabilatorNode, AircraftObject.RollControlSuffix,
                    pivot, Vector3.UnitX, -Vector3.UnitY, side > 0 ? Vector3.UnitZ : -Vector3.UnitZ, DifferentialTravel, half,
                    (0f, -1f), (0.5f, 0f), (1f, 1f)));
            }
        }
    }

    /// <summary>One half of the tailplane, in the model frame, level with its pivot.</summary>
    private static void AddTailplaneHalf(MeshBuilder b, AircraftModel.Layout m, double side, Color32 colour)
    {
        double tailSpan = System.Math.Max(0.18 * m.HalfSpan * 2.0, 1.5 * m.Radius);
        double tailChord = 0.13 * m.Length;
        double rootY = m.TailY + 0.17 * m.Length;
        Vector3 r0 = AircraftModel.P(side * m.Radius * 0.6, rootY, 0.0), r1 = AircraftModel.P(side * m.Radius * 0.6, rootY - tailChord, 0.0);
        Vector3 tip = AircraftModel.P(side * (m.Radius * 0.6 + tailSpan), rootY - tailChord * 1.05, 0.0);
        b.TwoSided(r0, r1, tip, colour);
    }

    /// <summary>A dorsal airbrake behind the canopy, hinged at its front edge, its rear edge rising as it opens.</summary>
    private static void AddAirbrake(List<MovingPart> parts, AircraftModel.Layout m, Color32 colour)
    {
        double front = m.NoseY - 0.34 * m.Length, length = 0.1 * m.Length, w = 0.25 * m.Radius, z = 0.9 * m.Radius + 0.02;
        var b = new MeshBuilder();
        Vector3 a = AircraftModel.P(-w, front, z), c = AircraftModel.P(w, front, z);
        Vector3 d = AircraftModel.P(w, front - length, z), e = AircraftModel.P(-w, front - length, z);
        b.TwoSided(a, c, d, colour);
        b.TwoSided(a, d, e, colour);
        Vector3 hinge = AircraftModel.P(0.0, front, z);
        parts.Add(MovingPart.Hinged(AirbrakeNode, null, AircraftObject.AirbrakesSuffix, hinge, Vector3.UnitX, AircraftModel.P(0.0, -length, 0.0),
            Vector3.UnitZ, AirbrakeTravel, b, (0f, 0f), (1f, 1f)));
    }

    /// <summary>
    /// A door over each gun port (under the nose on a type that lists no gun positions), hinged at its front edge and
    /// swinging out, away from the fuselage's axis.
    /// </summary>
    private static void AddGunDoors(List<MovingPart> parts, AircraftType t, AircraftModel.Layout m, Color32 colour)
    {
        Vector3D[] guns = t.gunPositions is { Length: > 0 } ? t.gunPositions : [new Vector3D(0.0, m.NoseY - 0.25 * m.Length, -0.9 * m.Radius)];
        for (int i = 0; i < guns.Length; i++)
        {
            Vector3D g = guns[i];
            double across = System.Math.Sqrt(g.x * g.x + g.z * g.z);
            var n = across > 0.05 ? new Vector3D(g.x / across, 0.0, g.z / across) : new Vector3D(0.0, 0.0, -1.0);
            var u = new Vector3D(-n.z, 0.0, n.x);
            Vector3D centre = g + n * 0.09;
            Vector3D Corner(double along, double side) => centre + new Vector3D(0.0, along, 0.0) + u * side;
            var b = new MeshBuilder();
            b.TwoSided(AircraftModel.P(Corner(0.2, -0.1)), AircraftModel.P(Corner(0.2, 0.1)), AircraftModel.P(Corner(-0.2, 0.1)), colour);
            b.TwoSided(AircraftModel.P(Corner(0.2, -0.1)), AircraftModel.P(Corner(-0.2, 0.1)), AircraftModel.P(Corner(-0.2, -0.1)), colour);
            Vector3 hinge = AircraftModel.P(Corner(0.2, 0.0));
            parts.Add(MovingPart.Hinged(GunDoorNode + N(i + 1), null, AircraftObject.GunSuffix, hinge, AircraftModel.P(u),
                AircraftModel.P(0.0, -0.2, 0.0), AircraftModel.P(n), GunDoorTravel, b, (0f, 0f), (1f, 1f)));
        }
    }

    /// <summary>A bay's door pair, each hinged along its outer edge, the inner edges swinging down as they open.</summary>
    private static void AddBayDoors(List<MovingPart> parts, WeaponBays.Bay bay, Color32 colour)
    {
        double mid = (bay.X0 + bay.X1) / 2.0;
        foreach (double side in AircraftWings.Sides)
        {
            double outer = side > 0 ? bay.X1 : bay.X0;
            var b = new MeshBuilder();
            Vector3 a = AircraftModel.P(outer, bay.Y1, bay.DoorZ), c = AircraftModel.P(mid, bay.Y1, bay.DoorZ);
            Vector3 d = AircraftModel.P(mid, bay.Y0, bay.DoorZ), e = AircraftModel.P(outer, bay.Y0, bay.DoorZ);
            b.TwoSided(a, c, d, colour);
            b.TwoSided(a, d, e, colour);
            Vector3 hinge = AircraftModel.P(outer, (bay.Y0 + bay.Y1) / 2.0, bay.DoorZ);
            parts.Add(MovingPart.Hinged(BayDoorNode + N(bay.Number) + AircraftWings.SideName(side), null, AircraftObject.WeaponBaySuffix + N(bay.Number),
                hinge, Vector3.UnitY, AircraftModel.P(mid - outer, 0.0, 0.0), -Vector3.UnitZ, BayDoorTravel, b, (0f, 0f), (1f, 1f)));
        }
    }

    /// <summary>
    /// Four lift nozzles on the fuselage's sides about the wing root, each turning about its front end from pointing
    /// aft (0) to pointing down (1).
    /// </summary>
    private static void AddNozzles(List<MovingPart> parts, AircraftModel.Layout m, Color32 colour)
    {
        double r = 0.28 * m.Radius, length = 0.9 * m.Radius;
        int i = 0;
        foreach (double y in new[] { m.RootY + 0.35 * m.RootChord, m.RootY - 0.35 * m.RootChord })
        {
            foreach (double side in AircraftWings.Sides)
            {
                var front = new Vector3D(side * (m.Radius + r), y, -0.35 * m.Radius);
                var b = new MeshBuilder();
                AircraftModel.Prism(b, front - new Vector3D(0.0, length / 2.0, 0.0), r, length, colour);
                parts.Add(MovingPart.Hinged(NozzleNode + N(++i), null, AircraftObject.VtolSuffix, AircraftModel.P(front), Vector3.UnitX,
                    AircraftModel.P(0.0, -length, 0.0), -Vector3.UnitZ, NozzleTravel, b, (0f, 0f), (1f, 1f)));
            }
        }
    }

    /// <summary>The model's clips: one per animation the parts move with, a rotation track for each of its parts.</summary>
    public static List<AnimationClip> Clips(string baseName, List<MovingPart> parts)
    {
        var clips = new List<AnimationClip>();
        var byName = new Dictionary<string, AnimationClip>(StringComparer.Ordinal);
        foreach (MovingPart part in parts)
        {
            if (!byName.TryGetValue(part.Suffix, out AnimationClip? clip))
            {
                clip = new AnimationClip(baseName + part.Suffix, 1f);
                byName.Add(part.Suffix, clip);
                clips.Add(clip);
            }
            var keys = new (float, Quaternion)[part.Keys.Length];
            for (int k = 0; k < keys.Length; k++)
            {
                keys[k] = (part.Keys[k].Time, part.RotationAt(k));
            }
            clip.Rotation(PathOf(part, parts), keys);
        }
        return clips;
    }

    /// <summary>The node path of a part below the model.</summary>
    public static string PathOf(MovingPart part, List<MovingPart> parts)
    {
        if (part.Parent == null)
        {
            return part.Node;
        }
        MovingPart parent = parts.First(p => p.Node == part.Parent);
        return PathOf(parent, parts) + "/" + part.Node;
    }
}
