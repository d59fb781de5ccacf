using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Math;

namespace Vexmoor.Mission;

/// <summary>
/// The terrain questions of a mission scene: height under a point, line of sight between two points and
/// an orientation that follows the slope. Works on the collider of the scene object "TerrainMesh"; without
/// one the ground is flat at height 0 and never blocks a line. Positions and heights are in the scene frame.
/// </summary>
public sealed class TerrainProbe
{
    /// <summary>Name of the scene object that carries the terrain.</summary>
    public const string TerrainObjectName = "TerrainMesh";

    /// <summary>Scene units above the terrain's box from which a height ray starts, and added to its length.</summary>
    private const float RayMargin = 0.1f;

    public SceneObject? terrainObject;
    public MeshCollider? terrainCollider;

    /// <summary>Finds the terrain object of the running scene and its collider.</summary>
    public TerrainProbe()
    {
        SceneObject? terrain = SceneObject.Find(TerrainObjectName);
        MeshCollider? collider = terrain?.GetComponent<MeshCollider>();
        if (terrain != null && collider != null)
        {
            terrainObject = terrain;
            terrainCollider = collider;
        }
    }

    /// <summary>Terrain height (y) under (x, z); 0 without terrain, outside its box or where no triangle lies.</summary>
    public float GetHeight(float x, float z)
    {
        if (!Covers(x, z, out MeshCollider? collider, out Bounds box))
        {
            return 0f;
        }
        var origin = new Vector3(x, box.Max.Y + RayMargin, z);
        return collider.RaycastPoint(origin, -Vector3.UnitY, box.Size.Y + RayMargin, out Vector3 point) ? point.Y : 0f;
    }

    /// <summary>The terrain's collider and scene box, when there is a terrain and (x, z) lies inside its box.</summary>
    private bool Covers(float x, float z, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out MeshCollider? collider, out Bounds box)
    {
        collider = terrainCollider;
        box = default;
        if (collider == null)
        {
            return false;
        }
        box = collider.Bounds;
        return box.Min.X <= x && x <= box.Max.X && box.Min.Z <= z && z <= box.Max.Z;
    }

    /// <summary>
    /// No height <see cref="GetHeight"/> answers lies above this: the top of the terrain's box with the ray's margin,
    /// or 0 (the answer off the terrain) when that is higher.
    /// </summary>
    public float HighestPoint
    {
        get
        {
            MeshCollider? collider = terrainCollider;
            return collider == null ? 0f : System.Math.Max(collider.Bounds.Max.Y + RayMargin, 0f);
        }
    }

    /// <summary>
    /// No height <see cref="GetHeight"/> answers for (x, z) lies above this: the top of the ground its cast would look
    /// at there, with the collider's margin, or 0 (the answer off the terrain) when that is higher.
    /// </summary>
    public float HighestAt(float x, float z)
    {
        if (!Covers(x, z, out MeshCollider? collider, out Bounds box))
        {
            return 0f;
        }
        return System.Math.Max(collider.HighestUnder(new Vector3(x, box.Max.Y + RayMargin, z)), 0f);
    }

    /// <summary>
    /// No height <see cref="GetHeight"/> answers anywhere in the box between (x0, z0) and (x1, z1) lies above this: the
    /// top of the ground its casts would look at there, with the collider's margin, or 0 (the answer off the terrain)
    /// when that is higher.
    /// </summary>
    public float HighestIn(float x0, float z0, float x1, float z1)
    {
        MeshCollider? collider = terrainCollider;
        if (collider == null)
        {
            return 0f;
        }
        Bounds box = collider.Bounds;
        // off the terrain's box every answer is 0: only the part of the box over it can be higher
        float ax = System.Math.Max(System.Math.Min(x0, x1), box.Min.X);
        float bx = System.Math.Min(System.Math.Max(x0, x1), box.Max.X);
        float az = System.Math.Max(System.Math.Min(z0, z1), box.Min.Z);
        float bz = System.Math.Min(System.Math.Max(z0, z1), box.Max.Z);
        if (ax > bx || az > bz)
        {
            return 0f;
        }
        float y = box.Max.Y + RayMargin;
        return System.Math.Max(collider.HighestUnder(new Vector3(ax, y, az), new Vector3(bx, y, bz)), 0f);
    }

    /// <summary>True when the point lies on or under the terrain; a point above its highest point needs no cast.</summary>
    public bool IsAtOrBelowGround(Vector3 p) => p.Y <= HighestPoint && GetHeight(p.X, p.Z) >= p.Y;

    /// <summary>The height under (x, z); y is not used.</summary>
    public float GetHeightAt(float x, float y, float z)
    {
        _ = y;
        return GetHeight(x, z);
    }

    /// <summary>True when no terrain lies on the line between b and a.</summary>
    public bool HasLineOfSight(Vector3 a, Vector3 b)
    {
        MeshCollider? collider = terrainCollider;
        if (collider == null)
        {
            return true;
        }
        Vector3 d = a - b;
        float distance = d.Length();
        if (!(distance > 0f))
        {
            return true;
        }
        return !collider.Raycast(b, d / distance, distance, out _);
    }

    /// <summary>
    /// Body axes (simulation frame) of an object standing on the terrain at p, facing the heading (radians,
    /// clockwise from north): right and forward follow the slope one scene unit away, up is built from them.
    /// </summary>
    public Matrix3D GetAlignedOrientation(Vector3 p, double heading)
    {
        double c = System.Math.Cos(heading);
        double s = System.Math.Sin(heading);
        double h0 = GetHeight(p.X, p.Z);
        double h1 = GetHeight((float)(p.X + c), (float)(p.Z - s));
        double h2 = GetHeight((float)(p.X + s), (float)(p.Z + c));
        var m = new Matrix3D(new Vector3D(c, -s, h1 - h0), new Vector3D(s, c, h2 - h0), new Vector3D(0.0, 0.0, 0.0));
        m.OrthoNormalize();
        return m;
    }

    /// <summary>Forgets the terrain; later questions are answered as over flat ground.</summary>
    public void Release()
    {
        terrainObject = null;
        terrainCollider = null;
    }
}
