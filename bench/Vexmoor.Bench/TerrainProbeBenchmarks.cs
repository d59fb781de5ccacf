/*
 * Builds one hilly grid mesh in Setup, registers it as the terrain object and times three queries
 * of a TerrainProbe against it. The benchmarks draw their query points in turn from one shared
 * array through one shared counter, so successive calls ask about different places.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Math;
using Vexmoor.Mission;

namespace Vexmoor.Bench;

/// <summary>
/// Cost of the terrain questions on a terrain of the largest single mesh (254 × 254 squares, 129,032
/// triangles, 100 km across with hills): height under a point, a 5 km line of sight low over the hills,
/// and a slope-aligned orientation (three heights).
/// </summary>
[MemoryDiagnoser]
public class TerrainProbeBenchmarks
{
    private const int Cells = 254;
    private const float Spacing = 40f; // scene units of 10 m

    private TerrainProbe probe = null!;
    private Vector3[] points = [];
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        // Made before the first scene object; the instance itself is not kept.
        _ = new HeadlessHost();
        int side = Cells + 1;
        var vertices = new Vector3[side * side];
        float half = Cells * Spacing / 2f;
        for (int ix = 0; ix < side; ix++)
        {
            for (int iz = 0; iz < side; iz++)
            {
                float x = ix * Spacing - half;
                float z = iz * Spacing - half;
                // The waves reach at most 60 and 25 around a base of 60, so heights stay between
                // -25 and 145 units.
                float y = 60f * MathF.Sin(x * 0.0011f) * MathF.Cos(z * 0.0013f) + 25f * MathF.Sin(x * 0.004f + z * 0.003f) + 60f;
                vertices[ix * side + iz] = new Vector3(x, y, z);
            }
        }
        var indices = new int[Cells * Cells * 6];
        int n = 0;
        for (int ix = 0; ix < Cells; ix++)
        {
            for (int iz = 0; iz < Cells; iz++)
            {
                // The corners of one square; for ix = 1, iz = 0 they are 255, 256, 510 and 511.
                // Both triangles share the edge b-c and wind the same way, with (p1 - p0) × (p2 -
                // p0) pointing to +y.
                int a = ix * side + iz, b = a + 1, c = a + side, d = c + 1;
                indices[n++] = a;
                indices[n++] = b;
                indices[n++] = c;
                indices[n++] = b;
                indices[n++] = d;
                indices[n++] = c;
            }
        }
        var terrain = new SceneObject(TerrainProbe.TerrainObjectName);
        terrain.AddComponent(new MeshCollider { Mesh = new Mesh("terrain", vertices, indices) });
        probe = new TerrainProbe();

        // The fixed seed gives the same points on each run. x and z stay within 4000 of the
        // centre, inside the terrain's edge at 5080.
        var rnd = new System.Random(5);
        points = new Vector3[1024];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = new Vector3((float)(rnd.NextDouble() * 8000 - 4000), (float)(rnd.NextDouble() * 150 + 20), (float)(rnd.NextDouble() * 8000 - 4000));
        }
        probe.GetHeight(0f, 0f); // sorts the triangles once
    }

    [Benchmark]
    public float Height()
    {
        // The mask works as a modulo because the array has 1024 entries, a power of two, and it
        // still gives 0 to 1023 after the counter overflows to negative.
        Vector3 p = points[next++ & 1023];
        return probe.GetHeight(p.X, p.Z);
    }

    [Benchmark]
    public bool LineOfSight5Km()
    {
        Vector3 a = points[next++ & 1023];
        // 353 along both axes is about 499 units, or 5 km; the far end stays within 4353 of the
        // centre, still over the mesh.
        Vector3 b = a + new Vector3(353f, 0f, 353f);
        return probe.HasLineOfSight(a, b);
    }

    [Benchmark]
    public Matrix3D AlignedOrientation()
    {
        Vector3 p = points[next++ & 1023];
        return probe.GetAlignedOrientation(p, 0.7);
    }
}
