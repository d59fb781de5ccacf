using System.Numerics;
using Vexmoor.Content.Meshes;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Aircraft;

/// <summary>
/// A low-poly model built from an aircraft type record, in the model frame the scene conversion implies (nose +y,
/// canopy +z, right wing −x, scene units): a fuselage of the type's size, swept wings of its span and area, a fin,
/// nozzles at the exhaust positions, pylons at the hardpoints, gun ports at the gun positions and the walls of its
/// weapon bays. The parts that move are built apart (<see cref="AircraftParts"/>).
/// </summary>
public static class AircraftModel
{
    /// <summary>Fuselage sides.</summary>
    private const int Sides = 8;

    /// <summary>Half extents of the pylon drawn above each hardpoint, metres (its centre 0.18 m above the hardpoint).</summary>
    public static readonly Vector3D PylonHalfExtents = new(0.08, 0.6, 0.16);

    /// <summary>The shape measures of a type, metres, body axes.</summary>
    public readonly record struct Layout(double Length, double NoseY, double TailY, double Radius, double RootChord,
        double TipChord, double RootY, double TipY, double HalfSpan);

    /// <summary>
    /// The model's measures: the tail at the rearmost exhaust, the length from the span and the tail's distance
    /// (and long enough for the nose to pass the gun ports),
    /// the wing's chords from its area (taper 0.35) and its sweep from where the wingtip lies.
    /// </summary>
    public static Layout Measure(AircraftType t)
    {
        double span = t.wingSpan > 1.0 ? t.wingSpan : 10.0;
        double tailY = double.MaxValue;
        foreach (Vector3D e in t.exhaustPositions ?? [])
        {
            tailY = System.Math.Min(tailY, e.y);
        }
        double length = 1.25 * span;
        if (tailY < double.MaxValue)
        {
            tailY -= 0.3;
            length = System.Math.Max(length, 1.9 * -tailY);
        }
        else
        {
            tailY = -0.48 * length;
        }
        // the nose reaches past the foremost gun port
        foreach (Vector3D g in t.gunPositions ?? [])
        {
            length = System.Math.Max(length, g.y + 0.3 - tailY);
        }
        double noseY = tailY + length;
        double radius = System.Math.Clamp(0.065 * length, 0.45, 1.5);
        double area = t.wingArea > 1.0 ? t.wingArea : span * span / 3.0;
        double halfSpan = span / 2.0;
        double rootChord = 2.0 * area / (span * 1.35);
        double tipChord = 0.35 * rootChord;
        double tipY = t.wingtipPosition.y != 0.0 ? t.wingtipPosition.y : -0.2 * length;
        double rootY = (-0.05 * length - 0.41 * tipY) / 0.59;
        rootY = System.Math.Clamp(rootY, tailY + rootChord * 0.6, noseY - 0.3 * length);
        return new Layout(length, noseY, tailY, radius, rootChord, tipChord, rootY, tipY, halfSpan);
    }

    /// <summary>A body-axis point in metres as a model point in scene units.</summary>
    public static Vector3 P(double x, double y, double z) =>
        new((float)(-x * Coordinates.Vexmoor2Engine), (float)(y * Coordinates.Vexmoor2Engine), (float)(z * Coordinates.Vexmoor2Engine));

    public static Vector3 P(Vector3D v) => P(v.x, v.y, v.z);

    /// <summary>The airframe mesh of a type, coloured by its nation.</summary>
    public static Mesh Build(AircraftType t)
    {
        Layout m = Measure(t);
        (Color32 body, Color32 trim) = NationColours.For(t.nation);
        var dark = new Color32(45, 45, 50);
        var glass = new Color32(40, 60, 95);
        var b = new MeshBuilder();

        // fuselage: (y, radius share) stations from the nose back
        (double Y, double R)[] stations =
        [
            (m.NoseY, 0.05), (m.NoseY - 0.14 * m.Length, 0.55), (m.NoseY - 0.32 * m.Length, 1.0),
            (m.TailY + 0.18 * m.Length, 1.0), (m.TailY, 0.8),
        ];
        var ring = new Vector3[stations.Length, Sides];
        for (int s = 0; s < stations.Length; s++)
        {
            for (int k = 0; k < Sides; k++)
            {
                double a = k * 2.0 * System.Math.PI / Sides;
                double r = m.Radius * stations[s].R;
                ring[s, k] = P(System.Math.Cos(a) * r, stations[s].Y, System.Math.Sin(a) * r * 0.9);
            }
        }
        for (int s = 0; s + 1 < stations.Length; s++)
        {
            Vector3 inside = P(0, (stations[s].Y + stations[s + 1].Y) / 2.0, 0);
            for (int k = 0; k < Sides; k++)
            {
                int k2 = (k + 1) % Sides;
                b.OutwardQuad(ring[s, k], ring[s, k2], ring[s + 1, k2], ring[s + 1, k], inside, s == 0 ? trim : body);
            }
        }
        Vector3 tailCentre = P(0, m.TailY, 0);
        for (int k = 0; k < Sides; k++)
        {
            b.Outward(tailCentre, ring[stations.Length - 1, k], ring[stations.Length - 1, (k + 1) % Sides], P(0, m.TailY + 1.0, 0), dark);
        }

        // canopy
        double cy = m.NoseY - 0.2 * m.Length;
        Vector3 canopyInside = P(0, cy, m.Radius * 0.6);
        Vector3 c0 = P(0, cy + 0.1 * m.Length, m.Radius * 0.75), c1 = P(m.Radius * 0.45, cy, m.Radius * 0.8);
        Vector3 c2 = P(-m.Radius * 0.45, cy, m.Radius * 0.8), top = P(0, cy - 0.01 * m.Length, m.Radius * 1.45);
        Vector3 c3 = P(0, cy - 0.12 * m.Length, m.Radius * 0.9);
        b.Outward(c0, c1, top, canopyInside, glass);
        b.Outward(c0, top, c2, canopyInside, glass);
        b.Outward(c1, c3, top, canopyInside, glass);
        b.Outward(c2, top, c3, canopyInside, glass);

        // wings and fin (thin plates seen from both sides); the moving surfaces are parts of their own
        AircraftWings.AddFixed(b, t, m, body);
        double finHeight = System.Math.Max(0.17 * m.Length, 1.6 * m.Radius);
        b.TwoSided(P(0, m.TailY + 0.3 * m.Length, m.Radius * 0.8), P(0, m.TailY + 0.02 * m.Length, m.Radius * 0.8),
            P(0, m.TailY + 0.02 * m.Length, m.Radius + finHeight), trim);

        // nozzles, pylons, gun ports
        foreach (Vector3D e in t.exhaustPositions ?? [])
        {
            Prism(b, e, 0.4 * m.Radius, 0.06 * m.Length, dark);
        }
        foreach (Vector3D h in t.hardpoints ?? [])
        {
            if (AircraftWings.PanelSide(t, m, h) == 0.0)
            {
                AddPylon(b, h, trim);
            }
        }
        foreach (Vector3D g in t.gunPositions ?? [])
        {
            Box(b, g, new Vector3D(0.07, 0.12, 0.07), dark);
        }
        foreach (WeaponBays.Bay bay in WeaponBays.For(t, m))
        {
            AddBayWalls(b, bay, dark);
        }
        return b.Build("Airframe_" + t.id);
    }

    /// <summary>Where the all-moving tailplane turns, body axes, metres: a quarter of its root chord back from the leading edge.</summary>
    public static Vector3D StabilatorPivot(AircraftType t)
    {
        Layout m = Measure(t);
        return new Vector3D(0.0, m.TailY + 0.17 * m.Length - 0.25 * 0.13 * m.Length, 0.0);
    }

    /// <summary>The pylon above a hardpoint.</summary>
    internal static void AddPylon(MeshBuilder b, Vector3D h, Color32 colour) => Box(b, new Vector3D(h.x, h.y, h.z + 0.18), PylonHalfExtents, colour);

    /// <summary>The walls of a weapon bay, from its closed doors up into the fuselage.</summary>
    private static void AddBayWalls(MeshBuilder b, WeaponBays.Bay bay, Color32 colour)
    {
        Vector3 Corner(int i, double z) => P((i & 1) == 0 ? bay.X0 : bay.X1, (i & 2) == 0 ? bay.Y0 : bay.Y1, z);
        foreach ((int i, int k) in new[] { (0, 1), (1, 3), (3, 2), (2, 0) })
        {
            b.TwoSided(Corner(i, bay.DoorZ), Corner(k, bay.DoorZ), Corner(k, 0.0), colour);
            b.TwoSided(Corner(i, bay.DoorZ), Corner(k, 0.0), Corner(i, 0.0), colour);
        }
    }

    /// <summary>The glow behind each nozzle, shown while the afterburner burns.</summary>
    public static Mesh? BuildAfterburnerGlow(AircraftType t)
    {
        if (t.exhaustPositions is not { Length: > 0 })
        {
            return null;
        }
        Layout m = Measure(t);
        var b = new MeshBuilder();
        var flame = new Color32(255, 170, 60);
        foreach (Vector3D e in t.exhaustPositions)
        {
            double r = 0.35 * m.Radius;
            Vector3 tip = P(e.x, e.y - 0.2 * m.Length, e.z);
            for (int k = 0; k < 6; k++)
            {
                double a0 = k * System.Math.PI / 3.0, a1 = (k + 1) * System.Math.PI / 3.0;
                b.Outward(P(e.x + System.Math.Cos(a0) * r, e.y, e.z + System.Math.Sin(a0) * r),
                    P(e.x + System.Math.Cos(a1) * r, e.y, e.z + System.Math.Sin(a1) * r), tip, P(e.x, e.y - 0.05 * m.Length, e.z), flame);
            }
        }
        return b.Build("Afterburner_" + t.id);
    }

    /// <summary>A small marker for a named node (hidden by the aircraft object).</summary>
    public static Mesh Marker(string name)
    {
        var b = new MeshBuilder();
        Box(b, default, new Vector3D(0.1, 0.1, 0.1), new Color32(255, 255, 255));
        return b.Build(name);
    }

    /// <summary>An open six-sided tube along y centred on c.</summary>
    internal static void Prism(MeshBuilder b, Vector3D c, double r, double length, Color32 colour)
    {
        for (int k = 0; k < 6; k++)
        {
            double a0 = k * System.Math.PI / 3.0, a1 = (k + 1) * System.Math.PI / 3.0;
            Vector3 p0 = P(c.x + System.Math.Cos(a0) * r, c.y + length / 2, c.z + System.Math.Sin(a0) * r);
            Vector3 p1 = P(c.x + System.Math.Cos(a1) * r, c.y + length / 2, c.z + System.Math.Sin(a1) * r);
            Vector3 p2 = P(c.x + System.Math.Cos(a1) * r, c.y - length / 2, c.z + System.Math.Sin(a1) * r);
            Vector3 p3 = P(c.x + System.Math.Cos(a0) * r, c.y - length / 2, c.z + System.Math.Sin(a0) * r);
            b.OutwardQuad(p0, p1, p2, p3, P(c), colour);
        }
    }

    /// <summary>A box of half extents h (metres) centred on c.</summary>
    internal static void Box(MeshBuilder b, Vector3D c, Vector3D h, Color32 colour)
    {
        Vector3 Corner(int i) => P(c.x + ((i & 1) == 0 ? -h.x : h.x), c.y + ((i & 2) == 0 ? -h.y : h.y), c.z + ((i & 4) == 0 ? -h.z : h.z));
        Vector3 centre = P(c);
        int[][] faces = [[0, 1, 3, 2], [4, 6, 7, 5], [0, 4, 5, 1], [2, 3, 7, 6], [0, 2, 6, 4], [1, 5, 7, 3]];
        foreach (int[] f in faces)
        {
            b.OutwardQuad(Corner(f[0]), Corner(f[1]), Corner(f[2]), Corner(f[3]), centre, colour);
        }
    }
}
