using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Tests.Mission;

/// <summary>A generated square heightfield in the scene, with a collider, for terrain questions.</summary>
internal static class HeightfieldFixture
{
    /// <summary>
    /// A grid of cells × cells squares of side <paramref name="spacing"/> whose lower corner lies at
    /// <paramref name="origin"/> (x, z), heights from <paramref name="height"/>, two triangles a square.
    /// </summary>
    public static SceneObject Create(string name, Vector2 origin, int cells, float spacing, Func<float, float, float> height)
    {
        int side = cells + 1;
        var vertices = new Vector3[side * side];
        for (int ix = 0; ix < side; ix++)
        {
            for (int iz = 0; iz < side; iz++)
            {
                float x = origin.X + ix * spacing;
                float z = origin.Y + iz * spacing;
                vertices[ix * side + iz] = new Vector3(x, height(x, z), z);
            }
        }
        var indices = new List<int>();
        for (int ix = 0; ix < cells; ix++)
        {
            for (int iz = 0; iz < cells; iz++)
            {
                int a = ix * side + iz, b = a + 1, c = a + side, d = c + 1;
                indices.AddRange([a, b, c, b, d, c]);
            }
        }
        var mesh = new Mesh(name, vertices, [.. indices]);
        var obj = new SceneObject(name);
        obj.AddComponent(new MeshCollider { Mesh = mesh });
        obj.AddComponent(new MeshRenderer { Mesh = mesh });
        return obj;
    }

    /// <summary>
    /// Ground sloping up by 0.25 per unit of x from height 2, with a ridge of height 30 along x = 0 between
    /// x = −5 and 5 (tent shape, exact on the grid), on x and z from −50 to 50 at a spacing of 1.
    /// </summary>
    public static float RidgeHeight(float x, float z)
    {
        _ = z;
        float ridge = MathF.Max(0f, 30f * (1f - MathF.Abs(x) / 5f));
        return 2f + 0.25f * (x + 50f) + ridge;
    }

    public static SceneObject CreateRidge(string name = "TerrainMesh") =>
        Create(name, new Vector2(-50f, -50f), 100, 1f, RidgeHeight);
}
