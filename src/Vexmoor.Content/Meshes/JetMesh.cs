/*
 * Assembles a jet from fixed coordinates, passing triangles to one MeshBuilder whose Build call
 * yields the mesh. Hull, tail cap and canopy go through Outward or OutwardQuad, which flip the
 * winding to face away from a given interior point; wings, tailplanes and fin are single plates,
 * so TwoSided adds both windings. Each call uses its own builder and returns 90 triangles.
 */
using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Content.Meshes;

/// <summary>A generated low-poly jet: pointed fuselage, canopy, delta wings, tailplanes and a fin; nose along +z.</summary>
public static class JetMesh
{
    public static Mesh Build(string name, Color32 body, Color32 trim)
    {
        var b = new MeshBuilder();
        var glass = new Color32(40, 60, 90);
        const int sides = 8;
        // fuselage stations: z position and radius
        (float Z, float R)[] stations = { (3.2f, 0.02f), (2.2f, 0.28f), (0.8f, 0.42f), (-1.8f, 0.42f), (-3.0f, 0.34f) };
        var ring = new Vector3[stations.Length, sides];
        for (int s = 0; s < stations.Length; s++)
        {
            for (int k = 0; k < sides; k++)
            {
                float a = k * MathF.Tau / sides;
                // The 0.85 flattens the hull: at radius 0.42 the side point (k = 0) reaches x =
                // 0.42, the top point (k = 2) only y = 0.357.
                ring[s, k] = new Vector3(MathF.Cos(a) * stations[s].R, MathF.Sin(a) * stations[s].R * 0.85f, stations[s].Z);
            }
        }
        for (int s = 0; s + 1 < stations.Length; s++)
        {
            var inside = new Vector3(0, 0, (stations[s].Z + stations[s + 1].Z) * 0.5f);
            for (int k = 0; k < sides; k++)
            {
                // Wraps the last side, k = 7, back to point 0 so the ring closes.
                int k2 = (k + 1) % sides;
                b.OutwardQuad(ring[s, k], ring[s, k2], ring[s + 1, k2], ring[s + 1, k], inside, s == 0 ? trim : body);
            }
        }
        // tail pipe cap
        var tail = new Vector3(0, 0, -3.0f);
        // A fan round the tail centre, whose z must match the last station; the reference point at
        // z = -2 lies ahead of it, so the cap faces backwards.
        for (int k = 0; k < sides; k++)
        {
            b.Outward(tail, ring[stations.Length - 1, k], ring[stations.Length - 1, (k + 1) % sides], new Vector3(0, 0, -2f), new Color32(50, 50, 55));
        }
        // canopy
        var c0 = new Vector3(0, 0.3f, 1.9f);
        var c1 = new Vector3(0.22f, 0.32f, 1.0f);
        var c2 = new Vector3(-0.22f, 0.32f, 1.0f);
        var top = new Vector3(0, 0.62f, 0.9f);
        var c3 = new Vector3(0, 0.35f, 0.0f);
        var canopyInside = new Vector3(0, 0.3f, 1.0f);
        b.Outward(c0, c1, top, canopyInside, glass);
        b.Outward(c0, top, c2, canopyInside, glass);
        b.Outward(c1, c3, top, canopyInside, glass);
        b.Outward(c2, top, c3, canopyInside, glass);
        // delta wings (thin, seen from both sides)
        foreach (float side in new[] { 1f, -1f })
        {
            // Roots at x = 0.35 start just inside the hull, about 0.38 wide at this height and z =
            // 1, so no gap shows.
            var root0 = new Vector3(0.35f * side, -0.05f, 1.0f);
            var root1 = new Vector3(0.35f * side, -0.05f, -1.9f);
            var tip = new Vector3(3.1f * side, -0.12f, -1.7f);
            var tipBack = new Vector3(3.1f * side, -0.12f, -2.1f);
            b.TwoSided(root0, root1, tip, body);
            b.TwoSided(root1, tipBack, tip, trim);
            // tailplane
            b.TwoSided(new Vector3(0.3f * side, 0f, -2.1f), new Vector3(0.3f * side, 0f, -3.0f), new Vector3(1.3f * side, 0f, -3.0f), body);
        }
        // fin
        b.TwoSided(new Vector3(0, 0.35f, -1.6f), new Vector3(0, 0.32f, -3.0f), new Vector3(0, 1.6f, -3.0f), trim);
        return b.Build(name);
    }
}
