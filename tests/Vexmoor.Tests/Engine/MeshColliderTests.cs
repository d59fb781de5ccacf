/*
 * Checks MeshCollider's casts, bounds and height limits against worked numbers and against slower
 * ways of getting the same answer. Small triangles built by hand pin the rules for distance,
 * normals, transforms and edits. Generated terrain and triangle soups then compare the quick paths
 * with BruteForce, with the collider's own plain mode, or with a lookup made in another way. The
 * random generators have fixed seeds, so a failure repeats, and most random tests also count their
 * hits, so that they cannot pass by missing everything.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Tests.Mission;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class MeshColliderTests
{
    /// <summary>
    /// Takes the corners three at a time as separate triangles: the indices are simply 0, 1, 2 and
    /// so on, with no corner shared. The corner count must therefore be a multiple of three.
    /// </summary>
    private static MeshCollider Triangles(params Vector3[] corners)
    {
        var indices = Enumerable.Range(0, corners.Length).ToArray();
        var obj = new SceneObject("t");
        return obj.AddComponent(new MeshCollider { Mesh = new Mesh("t", corners, indices) });
    }

    [Fact]
    public void RayMeetsTheNearestOfTwoTrianglesFromEitherSide()
    {
        _ = new HeadlessHost();
        var c = Triangles(
            new(0, 0, 0), new(10, 0, 0), new(0, 0, 10),
            new(0, 5, 0), new(10, 5, 0), new(0, 5, 10));

        // From y 20 the upper triangle, at y 5, is met first, after 15 units; the one at y 0 lies
        // behind it.
        Assert.True(c.Raycast(new Vector3(1, 20, 1), -Vector3.UnitY, 100f, out var down));
        Assert.Equal(5f, down.Point.Y, 4);
        Assert.Equal(15f, down.Distance, 4);
        Assert.Equal(1f, down.Normal.Y, 4);

        // The direction has length 3, yet the cast works as with a unit vector. Coming from below,
        // it meets y 0 first, and the normal points down, towards the caster.
        Assert.True(c.Raycast(new Vector3(1, -20, 1), Vector3.UnitY * 3f, 100f, out var up));
        Assert.Equal(0f, up.Point.Y, 4);
        Assert.Equal(-1f, up.Normal.Y, 4);

        // Three misses: the reach of 14.9 stops just short of the 15 needed, the point (8, 8) lies
        // beyond the slanted edge where x + z = 10, and a zero direction meets nothing.
        Assert.False(c.Raycast(new Vector3(1, 20, 1), -Vector3.UnitY, 14.9f, out _));
        Assert.False(c.Raycast(new Vector3(8, 20, 8), -Vector3.UnitY, 100f, out _));
        Assert.False(c.Raycast(new Vector3(1, 20, 1), Vector3.Zero, 100f, out _));
    }

    [Fact]
    public void TheObjectsTransformPlacesTheMeshAndItsBounds()
    {
        _ = new HeadlessHost();
        var c = Triangles(new(0, 0, 0), new(10, 0, 0), new(0, 0, 10));
        c.Transform.Position = new Vector3(100, 7, -50);
        c.Transform.LocalScale = new Vector3(2, 1, 2);

        // The scale applies before the shift: x runs from 100 to 100 + 2 * 10 = 120, and z from
        // -50 to -50 + 20 = -30.
        var box = c.Bounds;
        Assert.Equal(new Vector3(100, 7, -50), box.Min);
        Assert.Equal(new Vector3(120, 7, -30), box.Max);
        // In the mesh's own units this is x 15 / 2 = 7.5 and z 5 / 2 = 2.5, which sum to 10: the
        // cast lands on the slanted edge, and an edge counts as met.
        Assert.True(c.Raycast(new Vector3(115, 50, -45), -Vector3.UnitY, 100f, out var hit));
        Assert.Equal(7f, hit.Point.Y, 4);
        // The triangle would lie under this point if the transform were ignored.
        Assert.False(c.Raycast(new Vector3(1, 50, 1), -Vector3.UnitY, 100f, out _));
    }

    [Fact]
    public void BoundsAndCastsFollowEveryLaterChangeOfTheTransformOrItsParents()
    {
        _ = new HeadlessHost();
        var parent = new SceneObject("parent");
        var other = new SceneObject("other");
        other.Transform.Position = new Vector3(0, -30, 0);
        var c = Triangles(new(0, 0, 0), new(10, 0, 0), new(0, 0, 10));
        c.Transform.SetParent(parent.Transform);

        // (what changes, the box afterwards, the height a cast down at (x 0.5, z 0.5) meets or null)
        var steps = new (Action Change, Vector3 Min, Vector3 Max, float? Height)[]
        {
            (() => { }, new(0, 0, 0), new(10, 0, 10), 0f),
            (() => c.Transform.Position = new Vector3(0, 5, 0), new(0, 5, 0), new(10, 5, 10), 5f),
            (() => c.Transform.LocalPosition = new Vector3(0, 6, 0), new(0, 6, 0), new(10, 6, 10), 6f),
            (() => parent.Transform.Position = new Vector3(0, 10, 0), new(0, 16, 0), new(10, 16, 10), 16f),
            (() => parent.Transform.LocalScale = new Vector3(2, 1, 2), new(0, 16, 0), new(20, 16, 20), 16f),
            (() => c.Transform.LocalPosition = new Vector3(-1, 0, -1), new(-2, 10, -2), new(18, 10, 18), 10f),
            (() => c.Transform.SetParent(other.Transform, false), new(-1, -30, -1), new(9, -30, 9), -30f),
            (() => other.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI), new(-9, -30, -1), new(1, -30, 9), -30f),
            (() => c.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI), new(1, -30, -1), new(11, -30, 9), null),
            (() => c.SetTriangles([new(-10, 2, 0), new(10, 2, 0), new(-10, 2, 10)], [0, 1, 2]), new(-9, -28, -1), new(11, -28, 9), -28f),
        };
        // The box and the cast are both read after each single change, so a value kept from the
        // step before shows up at the step that should have renewed it.
        for (int i = 0; i < steps.Length; i++)
        {
            steps[i].Change();
            var box = c.Bounds;
            AssertNear(steps[i].Min, box.Min, i);
            AssertNear(steps[i].Max, box.Max, i);
            bool met = c.Raycast(new Vector3(0.5f, 100, 0.5f), -Vector3.UnitY, 200f, out var hit);
            Assert.True(met == steps[i].Height.HasValue, $"step {i}: cast meets the triangle");
            if (met)
            {
                Assert.Equal(steps[i].Height!.Value, hit.Point.Y, 3);
            }
        }

        static void AssertNear(Vector3 expected, Vector3 actual, int step) =>
            Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"step {step}: expected {expected}, got {actual}");
    }

    [Fact]
    public void EditedMeshIsSortedAgainAfterApply()
    {
        _ = new HeadlessHost();
        var c = Triangles(new(0, 0, 0), new(10, 0, 0), new(0, 0, 10));
        // This cast makes the collider sort the triangles at their old height, so the later one
        // can only succeed if Apply causes them to be sorted again.
        Assert.True(c.Raycast(new Vector3(1, 10, 1), -Vector3.UnitY, 20f, out var before));
        c.Mesh!.Vertices[0] = new Vector3(0, 4, 0);
        c.Mesh.Vertices[1] = new Vector3(10, 4, 0);
        c.Mesh.Vertices[2] = new Vector3(0, 4, 10);
        c.Mesh.Apply();
        Assert.True(c.Raycast(new Vector3(1, 10, 1), -Vector3.UnitY, 20f, out var after));
        Assert.Equal(0f, before.Point.Y, 4);
        Assert.Equal(4f, after.Point.Y, 4);
    }

    [Fact]
    public async Task ALookupMadeAheadOnAnotherThreadAnswersAsTheOneMadeAtTheFirstCastAndAStaleOneIsNotTaken()
    {
        _ = new HeadlessHost();
        var terrain = HeightfieldFixture.Create("hf", new Vector2(-20f, -30f), 40, 1.5f,
            (x, z) => 3f * MathF.Sin(x * 0.3f) * MathF.Cos(z * 0.2f) + 0.1f * x);
        var lazy = terrain.GetComponent<MeshCollider>()!;
        Mesh mesh = lazy.Mesh!;
        // The lookup is made from the mesh alone, on a pool thread, and awaited before a collider
        // receives it.
        MeshCollider.Lookup lookup = await Task.Run(() => MeshCollider.MakeLookup(mesh));
        var ahead = new SceneObject("ahead").AddComponent<MeshCollider>(c => c.SetMesh(mesh, lookup));
        var rnd = new System.Random(11);
        for (int n = 0; n < 300; n++)
        {
            var a = new Vector3(Next(-30, 50), Next(-8, 10), Next(-40, 40));
            var b = new Vector3(Next(-30, 50), Next(-8, 10), Next(-40, 40));
            // The direction is left at its full length while the reach is given in world units, so
            // the cast covers exactly the segment from a to b.
            bool lazyFound = lazy.Raycast(a, b - a, Vector3.Distance(a, b), out var lazyHit);
            Assert.Equal(lazyFound, ahead.Raycast(a, b - a, Vector3.Distance(a, b), out var aheadHit));
            // Compared on misses as well, so both colliders must also leave the same value behind
            // when nothing is met.
            Assert.Equal(lazyHit, aheadHit);
        }
        Assert.Equal(lazy.Bounds, ahead.Bounds);

        // made before the mesh was edited, or from another mesh, it is left: the collider sorts the triangles itself
        var flat = new Mesh("flat", [new(0, 0, 0), new(10, 0, 0), new(0, 0, 10)], [0, 1, 2]);
        MeshCollider.Lookup stale = MeshCollider.MakeLookup(flat);
        // The triangle moves 20 along x after the lookup was made. A cast at x 21 would find
        // nothing through the old sorting, so a hit at y 4 shows that the stale lookup was passed
        // over.
        flat.Vertices[0] = new Vector3(20, 4, 0);
        flat.Vertices[1] = new Vector3(30, 4, 0);
        flat.Vertices[2] = new Vector3(20, 4, 10);
        flat.Apply();
        var edited = new SceneObject("edited").AddComponent<MeshCollider>(c => c.SetMesh(flat, stale));
        Assert.True(edited.Raycast(new Vector3(21, 10, 1), -Vector3.UnitY, 20f, out var hit));
        Assert.Equal(4f, hit.Point.Y, 4);
        var raised = new Mesh("raised", [new(20, 4, 0), new(30, 4, 0), new(20, 4, 10)], [0, 1, 2]);
        // This lookup is still current for its own mesh, the terrain, but it belongs to a
        // different mesh than the one set here.
        var other = new SceneObject("other").AddComponent<MeshCollider>(c => c.SetMesh(raised, lookup));
        Assert.True(other.Raycast(new Vector3(21, 10, 1), -Vector3.UnitY, 20f, out hit));
        Assert.Equal(4f, hit.Point.Y, 4);

        float Next(float lo, float hi) => lo + (hi - lo) * (float)rnd.NextDouble();
    }

    [Fact]
    public void GridWalkFindsWhatTestingEveryTriangleFinds()
    {
        _ = new HeadlessHost();
        var terrain = HeightfieldFixture.Create("hf", new Vector2(-20f, -30f), 40, 1.5f,
            (x, z) => 3f * MathF.Sin(x * 0.3f) * MathF.Cos(z * 0.2f) + 0.1f * x);
        var collider = terrain.GetComponent<MeshCollider>()!;
        var mesh = collider.Mesh!;
        var rnd = new System.Random(7);
        int hits = 0;
        for (int n = 0; n < 400; n++)
        {
            var a = new Vector3(Next(-30, 50), Next(-8, 10), Next(-40, 40));
            var b = new Vector3(Next(-30, 50), Next(-8, 10), Next(-40, 40));
            float length = Vector3.Distance(a, b);
            bool found = collider.Raycast(a, b - a, length, out var hit);
            // BruteForce returns the fraction of the way from a to b, so 0.25 on a segment of
            // length 40 stands for a distance of 10; the comparison below multiplies by the length
            // for that reason.
            float expected = BruteForce(mesh, a, b);
            Assert.Equal(!float.IsPositiveInfinity(expected), found);
            if (found)
            {
                hits++;
                Assert.Equal(expected * length, hit.Distance, 2);
            }
        }
        // Of the 400 segments, enough must hit and enough must miss for both outcomes to have been
        // compared.
        Assert.InRange(hits, 50, 350);

        float Next(float lo, float hi) => lo + (hi - lo) * (float)rnd.NextDouble();
    }

    [Fact]
    public void ATriangleListLargerThanOneMeshCanBeSet()
    {
        _ = new HeadlessHost();
        const int cells = 300; // 301 x 301 vertices, more than a drawable mesh holds
        int side = cells + 1;
        var vertices = new Vector3[side * side];
        for (int ix = 0; ix < side; ix++)
        {
            for (int iz = 0; iz < side; iz++)
            {
                // The vertices lie on one sloping plane, so the height inside any triangle follows
                // the same formula, whichever way the cell is split.
                vertices[ix * side + iz] = new Vector3(ix, 0.5f * ix + 0.25f * iz, iz);
            }
        }
        var indices = new List<int>();
        for (int ix = 0; ix < cells; ix++)
        {
            for (int iz = 0; iz < cells; iz++)
            {
                // Corners of one cell: b is a step along z from a, c a step along x, d both. The
                // two triangles share the diagonal from b to c.
                int a = ix * side + iz, b = a + 1, c = a + side, d = c + 1;
                indices.AddRange([a, b, c, b, d, c]);
            }
        }
        var c0 = new SceneObject("big").AddComponent(new MeshCollider());
        // With neither mesh nor list set, a cast is a plain miss and does not throw.
        Assert.False(c0.Raycast(new Vector3(10, 500, 10), -Vector3.UnitY, 1000f, out _));
        c0.SetTriangles(vertices, [.. indices]);
        vertices[0] = new Vector3(0, 99, 0); // the collider keeps its own copy
        // The far corner gives the top: 0.5 * 300 + 0.25 * 300 = 225.
        Assert.Equal(new Vector3(300, 225, 300), c0.Bounds.Max);
        Assert.True(c0.Raycast(new Vector3(123.5f, 500, 270.25f), -Vector3.UnitY, 1000f, out var hit));
        Assert.Equal(0.5f * 123.5f + 0.25f * 270.25f, hit.Point.Y, 3);
        // Two indices make no whole triangle, so the list is refused.
        Assert.Throws<ArgumentException>(() => c0.SetTriangles(vertices, [0, 1]));

        // a mesh set later takes the place of the list
        c0.Mesh = new Mesh("flat", [new(0, 7, 0), new(10, 7, 0), new(0, 7, 10)], [0, 1, 2]);
        Assert.True(c0.Raycast(new Vector3(1, 500, 1), -Vector3.UnitY, 1000f, out hit));
        Assert.Equal(7f, hit.Point.Y, 4);
        // The old list had a surface here, so a hit would mean that it was still in use beside the
        // mesh.
        Assert.False(c0.Raycast(new Vector3(123.5f, 500, 270.25f), -Vector3.UnitY, 1000f, out _));
    }

    [Fact]
    public void AVerticalCastMeetsWhatItMetTestingEveryTriangleOfItsCell()
    {
        _ = new HeadlessHost();
        var random = new System.Random(11);
        // a jittered height field, then a soup of slivers, walls standing on edge, needles and wide triangles
        const int side = 41;
        // Columns stand 3 apart and the jitter stays below 1.5, so neighbouring vertices keep
        // their order and the field never folds over itself.
        var vertices = new List<Vector3>();
        for (int ix = 0; ix < side; ix++)
        {
            for (int iz = 0; iz < side; iz++)
            {
                vertices.Add(new Vector3(ix * 3f + (float)random.NextDouble() * 1.5f, (float)random.NextDouble() * 20f, iz * 3f + (float)random.NextDouble() * 1.5f));
            }
        }
        var indices = new List<int>();
        for (int ix = 0; ix < side - 1; ix++)
        {
            for (int iz = 0; iz < side - 1; iz++)
            {
                int a = ix * side + iz, b = a + 1, c = a + side, d = c + 1;
                indices.AddRange([a, b, c, b, d, c]);
            }
        }
        Vector3 Anywhere() => new((float)random.NextDouble() * 120f, (float)random.NextDouble() * 40f - 10f, (float)random.NextDouble() * 120f);
        for (int k = 0; k < 400; k++)
        {
            Vector3 p = Anywhere(), q = p + new Vector3((float)random.NextDouble() * 8f, 3f, (float)random.NextDouble() * 8f);
            // Each shape is hard for a cast along y. Seen from above, the sliver and the needle
            // are almost lines and the wall has no area at all, so rounding decides whether they
            // are met.
            Vector3 r = (k % 4) switch
            {
                0 => q + new Vector3(1e-3f, 5f, 0f),                          // a sliver along p-q
                1 => new Vector3(p.X, p.Y + 6f, p.Z),                         // a wall standing on edge
                2 => p + new Vector3(2e-5f, -4f, 1e-5f),                      // a needle
                _ => Anywhere(),
            };
            int n = vertices.Count;
            vertices.AddRange([p, q, r]);
            indices.AddRange([n, n + 1, n + 2]);
        }
        var collider = new SceneObject("soup").AddComponent(new MeshCollider());
        collider.SetTriangles([.. vertices], [.. indices]);

        // random points, every corner, points on edges and a step either side of them, down and up
        var xz = new List<Vector2>();
        for (int k = 0; k < 20000; k++)
        {
            xz.Add(new Vector2((float)random.NextDouble() * 130f - 5f, (float)random.NextDouble() * 130f - 5f));
        }

        // Adds four points for each triangle: its first corner, the middle of its first edge, and
        // that middle moved by the smallest possible float step in x and in z. There a rounding
        // difference between the two ways of casting would show.
        for (int i = 0; i < indices.Count; i += 3)
        {
            Vector3 p0 = vertices[indices[i]], p1 = vertices[indices[i + 1]];
            var mid = new Vector2((p0.X + p1.X) * 0.5f, (p0.Z + p1.Z) * 0.5f);
            xz.AddRange([new(p0.X, p0.Z), mid, new(MathF.BitIncrement(mid.X), mid.Y), new(mid.X, MathF.BitDecrement(mid.Y))]);
        }
        int hits = 0;
        foreach (Vector2 at in xz)
        {
            // Heights run from about -14 to 38, so a reach of 90 from y 60 down or from y -30 up
            // passes through the whole soup. The upward direction has length 2 to cover one that
            // is not a unit vector.
            foreach ((float y, Vector3 direction) in new[] { (60f, -Vector3.UnitY), (-30f, Vector3.UnitY * 2f) })
            {
                var origin = new Vector3(at.X, y, at.Y);
                // The same collider answers twice, first with the boxes and then without, so the
                // flag is the only difference.
                collider.UseVerticalCastBoxes = true;
                bool met = collider.Raycast(origin, direction, 90f, out RaycastHit hit);
                collider.UseVerticalCastBoxes = false;
                bool plainMet = collider.Raycast(origin, direction, 90f, out RaycastHit plain);
                Assert.Equal(plainMet, met);
                // Exact equality, with no tolerance: the boxes may save work but must not change a
                // single bit of the hit.
                Assert.True(hit.Equals(plain), $"at {at}: {hit} where every triangle tested gave {plain}");
                hits += met ? 1 : 0;
            }
        }
        // There are two casts for each point, so more than half of them on average must hit.
        Assert.True(hits > xz.Count, $"{hits} hits");
    }

    /// <summary>Nearest segment parameter of any triangle, or infinity.</summary>
    private static float BruteForce(Mesh mesh, Vector3 a, Vector3 b)
    {
        var d = b - a;
        float best = float.PositiveInfinity;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var p0 = mesh.Vertices[mesh.Indices[i]];
            var e1 = mesh.Vertices[mesh.Indices[i + 1]] - p0;
            var e2 = mesh.Vertices[mesh.Indices[i + 2]] - p0;
            // solve a + t d = p0 + u e1 + w e2 by Cramer's rule
            var m = new Matrix4x4(-d.X, -d.Y, -d.Z, 0, e1.X, e1.Y, e1.Z, 0, e2.X, e2.Y, e2.Z, 0, 0, 0, 0, 1);
            // No inverse exists when the segment runs parallel to the triangle or the triangle has
            // no area; such a triangle counts as not met.
            if (!Matrix4x4.Invert(m, out var inv))
            {
                continue;
            }
            // Vector3.Transform multiplies a row vector by the matrix, whose rows are -d, e1 and
            // e2, so the inverse turns a - p0 into t, u and w in that order.
            var r = Vector3.Transform(a - p0, inv);
            float t = r.X, u = r.Y, w = r.Z;
            // Edges and both segment ends are included. With u 0.7 and w 0.4 the sum is 1.1, so
            // the point lies beyond the third edge.
            if (u >= 0 && w >= 0 && u + w <= 1 && t >= 0 && t <= 1 && t < best)
            {
                best = t;
            }
        }
        return best;
    }

    [Theory]
    [InlineData(0f, 0f, 0f, false)]
    [InlineData(37.5f, -120f, 8.25f, false)]
    [InlineData(-3f, 40f, 2f, true)]
    public void NoPointACastStraightDownFindsLiesAboveTheHighestUnderItAndThePointAloneIsTheHitsPoint(float shiftX, float shiftY, float shiftZ, bool turned)
    {
        MeshCollider collider = RoughHills(shiftX, shiftY, shiftZ, turned);
        Bounds box = collider.Bounds;
        var random = new System.Random(5);
        int hits = 0, tight = 0;
        for (int i = 0; i < 20000; i++)
        {
            // Origins reach 5 past the box on each side, to include points with no terrain below.
            // They start 0.1 above the top, and the cast's reach of the box height plus 0.1 ends
            // at its bottom.
            var origin = new Vector3(box.Min.X - 5f + (float)random.NextDouble() * (box.Size.X + 10f), box.Max.Y + 0.1f,
                box.Min.Z - 5f + (float)random.NextDouble() * (box.Size.Z + 10f));
            float highest = collider.HighestUnder(origin);
            bool met = collider.RaycastPoint(origin, -Vector3.UnitY, box.Size.Y + 0.1f, out Vector3 point);
            Assert.Equal(met, collider.Raycast(origin, -Vector3.UnitY, box.Size.Y + 0.1f, out RaycastHit hit));
            if (!met)
            {
                continue;
            }

            Assert.Equal(hit.Point, point);
            hits++;
            // HighestUnder is an upper limit and not the height itself: it may lie above the
            // surface but never below it, with no allowance for rounding.
            Assert.True(hit.Point.Y <= highest, $"{hit.Point} above {highest}");
            // Counts limits more than 5 under the top of the box. Without this, an answer that was
            // simply the top each time would pass the check above.
            tight += highest < box.Max.Y - 5f ? 1 : 0;
        }
        Assert.True(hits > 8000, $"{hits} hits");
        // placed by a shift alone it answers for the cell, which mostly lies well under the top of the box
        if (turned)
        {
            // Once the terrain is turned, the limit is the top of the whole box, which still holds
            // but tells less.
            Assert.Equal(box.Max.Y, collider.HighestUnder(box.Center));
        }
        else
        {
            Assert.True(tight > hits / 2, $"{tight} of {hits}");
        }
    }

    [Theory]
    [InlineData(0f, 0f, 0f, false)]
    [InlineData(37.5f, -120f, 8.25f, false)]
    [InlineData(-3f, 40f, 2f, true)]
    public void NoPointUnderABoxHasAHigherHighestUnderItThanTheBox(float shiftX, float shiftY, float shiftZ, bool turned)
    {
        MeshCollider collider = RoughHills(shiftX, shiftY, shiftZ, turned);
        Bounds box = collider.Bounds;
        var random = new System.Random(9);
        float Across(float min, float size) => min - 20f + (float)random.NextDouble() * (size + 40f);
        int below = 0;
        for (int i = 0; i < 600; i++)
        {
            // boxes from a point to more than half the terrain across, corners either way round
            var a = new Vector3(Across(box.Min.X, box.Size.X), box.Max.Y + 0.1f, Across(box.Min.Z, box.Size.Z));
            // A third of the boxes are single points, a third reach up to 10 from a along each
            // axis, and a third up to 125. The offset may be negative, so b can lie on either side
            // of a.
            float reach = i % 3 == 0 ? 0f : (float)random.NextDouble() * (i % 3 == 1 ? 20f : 250f);
            var b = a + new Vector3((float)(random.NextDouble() - 0.5) * reach, 0f, (float)(random.NextDouble() - 0.5) * reach);
            float top = collider.HighestUnder(a, b);
            for (int k = 0; k < 40; k++)
            {
                float u = (float)random.NextDouble(), w = (float)random.NextDouble();
                // Mixing between the corners keeps the point inside the box even when b lies below
                // a: with a 10, b 4 and u 0.5 it falls at 7.
                var origin = new Vector3(a.X + u * (b.X - a.X), a.Y, a.Z + w * (b.Z - a.Z));
                Assert.True(collider.HighestUnder(origin) <= top, $"{origin} under {a}..{b}");
            }
            below += top < box.Max.Y - 5f ? 1 : 0;
        }
        // placed by a shift alone most boxes, even wide ones, answer well under the top of the scene box
        if (turned)
        {
            // The turned terrain answers with the top of its box throughout, so no box may come
            // out lower.
            Assert.Equal(0, below);
        }
        else
        {
            Assert.True(below > 300, $"{below} of 600");
        }
    }

    /// <summary>Rough hills with cliffs, so that neighbouring cells differ much in height, placed as asked.</summary>
    private static MeshCollider RoughHills(float shiftX, float shiftY, float shiftZ, bool turned)
    {
        _ = new HeadlessHost();
        SceneObject terrain = HeightfieldFixture.Create("hills", new Vector2(-200f, -150f), 60, 6.5f,
            (x, z) => 40f * MathF.Sin(x * 0.05f) * MathF.Cos(z * 0.031f) + (x * z > 900f ? 25f : 0f) + 0.37f * z);
        terrain.Transform.Position = new Vector3(shiftX, shiftY, shiftZ);
        if (turned)
        {
            // A turn about the vertical axis alone: the heights stay, but the mesh's own x and z
            // no longer run along the world's.
            terrain.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0f, 0f);
        }

        return terrain.GetComponent<MeshCollider>()!;
    }
}
