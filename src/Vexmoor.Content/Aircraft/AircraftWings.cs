using System.Numerics;
using Vexmoor.Content.Meshes;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Aircraft;

/// <summary>
/// The wings of a generated model, one side at a time: a flat panel between a root chord and a tip chord, cut along
/// the span and the chord so that its ailerons and slats are parts of their own. A swing wing (a type with a
/// wing-sweep table) is a fixed glove and an outer panel that turns about a pivot: the panel is laid out spread, and
/// the glove's leading edge runs at the fully swept angle, so that the swept panel lies along it.
/// </summary>
public static class AircraftWings
{
    /// <summary>Leading-edge sweep of a swing wing's outer panel spread and fully swept, degrees.</summary>
    public const float SpreadSweep = 20f, SweptSweep = 68f;

    /// <summary>Aileron travel either way, degrees.</summary>
    public const float AileronTravel = 20f;

    /// <summary>Droop of the leading-edge slats, degrees.</summary>
    public const float SlatTravel = 25f;

    /// <summary>Model nodes of the parts (suffixed by side).</summary>
    public const string PanelNode = "WingPanel", AileronNode = "Aileron", SlatNode = "Slat";

    /// <summary>A flat four-sided panel in the model frame: s runs from root (0) to tip (1), c from leading edge (0) to trailing edge (1).</summary>
    public readonly record struct Panel(Vector3 RootLe, Vector3 RootTe, Vector3 TipLe, Vector3 TipTe)
    {
        public Vector3 At(float s, float c) => Vector3.Lerp(Vector3.Lerp(RootLe, RootTe, c), Vector3.Lerp(TipLe, TipTe, c), s);
    }

    /// <summary>A span and chord range of a panel.</summary>
    public readonly record struct Cell(float S0, float S1, float C0, float C1);

    public static readonly Cell AileronCell = new(0.5f, 0.92f, 0.72f, 1f);
    public static readonly Cell SlatCell = new(0.3f, 0.95f, 0f, 0.18f);

    /// <summary>Sides of the model: the right wing (body x positive) first.</summary>
    public static readonly double[] Sides = [1.0, -1.0];

    public static string SideName(double side) => side > 0 ? "R" : "L";

    /// <summary>The type sweeps its wings by Mach.</summary>
    public static bool Swings(AircraftType t) => t.machAnimTable != null;

    /// <summary>Ailerons on the wing; a swing-wing type rolls with its tailplanes instead.</summary>
    public static bool HasAilerons(AircraftType t) => !Swings(t);

    private static float Rad(double degrees) => (float)(degrees * System.Math.PI / 180.0);

    /// <summary>Where a swing wing's outer panel turns, body axes, metres (x for the right wing).</summary>
    public static Vector3D Pivot(AircraftType t, AircraftModel.Layout m, double side) =>
        new(side * System.Math.Max(1.2 * m.Radius, 0.28 * m.HalfSpan), m.RootY, WingZ(m));

    private static double WingZ(AircraftModel.Layout m) => -0.25 * m.Radius;

    /// <summary>The side (1 right, −1 left) of the swing-wing panel a hardpoint lies on; 0 when it is on the fixed airframe.</summary>
    public static double PanelSide(AircraftType t, AircraftModel.Layout m, Vector3D h) =>
        Swings(t) && System.Math.Abs(h.x) > System.Math.Abs(Pivot(t, m, 1.0).x) ? System.Math.Sign(h.x) : 0.0;

    /// <summary>The chord of a swing wing's outer panel at its pivot, metres.</summary>
    private static double PanelChord(AircraftModel.Layout m) => 0.8 * m.RootChord;

    /// <summary>The wing of a type with a fixed wing; the spread outer panel of a swing wing.</summary>
    public static Panel Wing(AircraftType t, AircraftModel.Layout m, double side)
    {
        double wz = WingZ(m);
        if (!Swings(t))
        {
            double xr = side * m.Radius * 0.8, xt = side * m.HalfSpan;
            return new Panel(AircraftModel.P(xr, m.RootY + m.RootChord / 2.0, wz), AircraftModel.P(xr, m.RootY - m.RootChord / 2.0, wz),
                AircraftModel.P(xt, m.TipY + m.TipChord / 2.0, wz - 0.05 * m.HalfSpan), AircraftModel.P(xt, m.TipY - m.TipChord / 2.0, wz - 0.05 * m.HalfSpan));
        }
        Vector3D pivot = Pivot(t, m, side);
        double cp = PanelChord(m), ct = 0.35 * cp;
        double rootLe = pivot.y + 0.25 * cp;
        double tipLe = rootLe - (m.HalfSpan - System.Math.Abs(pivot.x)) * System.Math.Tan(Rad(SpreadSweep));
        return new Panel(AircraftModel.P(pivot.x, rootLe, wz), AircraftModel.P(pivot.x, rootLe - cp, wz),
            AircraftModel.P(side * m.HalfSpan, tipLe, wz), AircraftModel.P(side * m.HalfSpan, tipLe - ct, wz));
    }

    /// <summary>The fixed glove of a swing wing, from the fuselage out to the panel's pivot.</summary>
    public static Panel Glove(AircraftType t, AircraftModel.Layout m, double side)
    {
        Vector3D pivot = Pivot(t, m, side);
        double cp = PanelChord(m), wz = WingZ(m), xr = side * m.Radius * 0.8;
        double rootLe = pivot.y + 0.25 * cp;
        double gloveLe = System.Math.Min(rootLe + (System.Math.Abs(pivot.x) - m.Radius * 0.8) * System.Math.Tan(Rad(SweptSweep)), m.NoseY - 0.12 * m.Length);
        return new Panel(AircraftModel.P(xr, gloveLe, wz), AircraftModel.P(xr, rootLe - cp, wz),
            AircraftModel.P(pivot.x, rootLe, wz), AircraftModel.P(pivot.x, rootLe - cp, wz));
    }

    /// <summary>The cells cut out of the wing for its own moving surfaces.</summary>
    public static Cell[] Cutouts(AircraftType t)
    {
        var cells = new List<Cell>(2);
        if (HasAilerons(t))
        {
            cells.Add(AileronCell);
        }
        if (t.alphaAnimTable != null)
        {
            cells.Add(SlatCell);
        }
        return [.. cells];
    }

    /// <summary>The fixed wing surfaces: the whole wing less its moving surfaces, or a swing wing's glove.</summary>
    public static void AddFixed(MeshBuilder b, AircraftType t, AircraftModel.Layout m, Color32 colour)
    {
        foreach (double side in Sides)
        {
            if (Swings(t))
            {
                AddCells(b, Glove(t, m, side), [], colour);
            }
            else
            {
                AddCells(b, Wing(t, m, side), Cutouts(t), colour);
            }
        }
    }

    /// <summary>The panel's surface, both sides, less the given cells.</summary>
    public static void AddCells(MeshBuilder b, Panel p, Cell[] holes, Color32 colour)
    {
        var s = new SortedSet<float> { 0f, 1f };
        var c = new SortedSet<float> { 0f, 1f };
        foreach (Cell h in holes)
        {
            s.Add(h.S0);
            s.Add(h.S1);
            c.Add(h.C0);
            c.Add(h.C1);
        }
        float[] sb = [.. s], cb = [.. c];
        for (int i = 0; i + 1 < sb.Length; i++)
        {
            for (int k = 0; k + 1 < cb.Length; k++)
            {
                float sm = (sb[i] + sb[i + 1]) / 2f, cm = (cb[k] + cb[k + 1]) / 2f;
                if (holes.Any(h => sm > h.S0 && sm < h.S1 && cm > h.C0 && cm < h.C1))
                {
                    continue;
                }
                AddQuad(b, p, new Cell(sb[i], sb[i + 1], cb[k], cb[k + 1]), colour);
            }
        }
    }

    /// <summary>One cell of the panel, seen from both sides.</summary>
    public static void AddQuad(MeshBuilder b, Panel p, Cell cell, Color32 colour)
    {
        Vector3 a = p.At(cell.S0, cell.C0), d = p.At(cell.S1, cell.C0), e = p.At(cell.S1, cell.C1), f = p.At(cell.S0, cell.C1);
        b.TwoSided(a, f, e, colour);
        b.TwoSided(a, e, d, colour);
    }

    /// <summary>
    /// The wing's moving parts: the ailerons ("_RollControl", the right aileron's trailing edge up for a roll to the
    /// right at time 1), the slats ("_Alpha", drooped at 1), and a swing wing's outer panels ("_Mach": fully swept at 0,
    /// spread at 1, the travel the wing-sweep table runs from high Mach to low), with their slats on them.
    /// </summary>
    public static void AddParts(List<MovingPart> parts, AircraftType t, AircraftModel.Layout m, Color32 body, Color32 trim)
    {
        foreach (double side in Sides)
        {
            string sideName = SideName(side);
            Panel wing = Wing(t, m, side);
            string? parent = null;
            if (Swings(t))
            {
                parent = PanelNode + sideName;
                var panelMesh = new MeshBuilder();
                AddCells(panelMesh, wing, Cutouts(t), body);
                // the pylons outboard of the pivot swing with the panel
                foreach (Vector3D h in t.hardpoints ?? [])
                {
                    if (PanelSide(t, m, h) == side)
                    {
                        AircraftModel.AddPylon(panelMesh, h, trim);
                    }
                }
                Vector3 pivot = AircraftModel.P(Pivot(t, m, side));
                // fully swept at 0: the tip goes aft by the difference of the two sweeps
                parts.Add(MovingPart.Hinged(parent, null, AircraftObject.MachSuffix, pivot, Vector3.UnitZ, wing.TipLe - pivot,
                    -Vector3.UnitY, SweptSweep - SpreadSweep, panelMesh, (0f, 1f), (1f, 0f)));
            }
            if (HasAilerons(t))
            {
                // a roll to the right (time 1) lifts the right trailing edge and lowers the left
                Cell a = AileronCell;
                parts.Add(Surface(AileronNode + sideName, parent, AircraftObject.RollControlSuffix, wing, a, a.C0, a.C1,
                    side > 0 ? Vector3.UnitZ : -Vector3.UnitZ, AileronTravel, trim, (0f, -1f), (0.5f, 0f), (1f, 1f)));
            }
            if (t.alphaAnimTable != null)
            {
                Cell sl = SlatCell;
                parts.Add(Surface(SlatNode + sideName, parent, AircraftObject.AlphaSuffix, wing, sl, sl.C1, sl.C0,
                    -Vector3.UnitZ, SlatTravel, trim, (0f, 0f), (1f, 1f)));
            }
        }
    }

    /// <summary>A surface cut from the wing, hinged along one chord line of its cell, its other edge turning toward a side.</summary>
    private static MovingPart Surface(string node, string? parent, string suffix, Panel wing, Cell cell, float hingeChord, float freeChord,
        Vector3 toward, float travel, Color32 colour, params (float Time, float Turn)[] turns)
    {
        Vector3 h0 = wing.At(cell.S0, hingeChord), h1 = wing.At(cell.S1, hingeChord), hinge = (h0 + h1) / 2f;
        var mesh = new MeshBuilder();
        AddQuad(mesh, wing, cell, colour);
        return MovingPart.Hinged(node, parent, suffix, hinge, h1 - h0, wing.At((cell.S0 + cell.S1) / 2f, freeChord) - hinge, toward, travel, mesh, turns);
    }
}
