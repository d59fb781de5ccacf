/*
 * Checks the answers a TerrainProbe gives about the ground: height at a point, at-or-below tests,
 * the highest ground, lines of sight, and orientation on a slope. Each test first builds a
 * HeadlessHost, then the ground it needs through HeightfieldFixture, and the probe last, so the
 * terrain is there when the probe is constructed. Most expectations come from a ridge 44.5 high at
 * x = 0 that rises from gentle slopes inside a box from -50 to 50. With no terrain under a point,
 * the expected ground height is 0.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Math;
using Vexmoor.Mission;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// A new HeadlessHost is thrown away after construction, so its effect must lie in static state.
/// Sharing one collection keeps xUnit from running these tests in parallel with others that touch
/// that state.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class TerrainProbeTests
{
    /// <summary>
    /// The box edges are inclusive: -50 and 50 must still give ridge heights, while 50.01 is tested
    /// as outside.
    /// </summary>
    [Theory]
    [InlineData(-40f, 10f)]
    [InlineData(12.5f, -3.25f)]
    [InlineData(0f, 0f)]
    [InlineData(-2.5f, 49f)]
    [InlineData(3.7f, 20f)]
    [InlineData(-50f, -50f)] // corner of the box, inside
    [InlineData(50f, 50f)]
    public void HeightFollowsTheHeightfield(float x, float z)
    {
        _ = new HeadlessHost();
        HeightfieldFixture.CreateRidge();
        var probe = new TerrainProbe();
        Assert.NotNull(probe.terrainCollider);
        Assert.Equal(HeightfieldFixture.RidgeHeight(x, z), probe.GetHeight(x, z), 3);
        // The y passed in must not matter, so a start 1000 up has to give exactly the same height.
        Assert.Equal(probe.GetHeight(x, z), probe.GetHeightAt(x, 1000f, z));
    }

    [Theory]
    [InlineData(50.01f, 0f)]
    [InlineData(-50.01f, 0f)]
    [InlineData(0f, 50.01f)]
    [InlineData(0f, -50.01f)]
    public void OutsideTheBoxTheHeightIsZeroEvenOverOtherGround(float x, float z)
    {
        _ = new HeadlessHost();
        HeightfieldFixture.CreateRidge();
        // other ground below the point, but not the terrain object
        HeightfieldFixture.Create("Hills", new Vector2(-100f, -100f), 20, 10f, (_, _) => 40f);
        // The second ground reaches well past 50.01 at height 40, so an answer of 40 would mean
        // the probe had hit something other than its own terrain.
        var probe = new TerrainProbe();
        Assert.Equal(0f, probe.GetHeight(x, z));
    }

    [Theory]
    [InlineData(-20f, 9.6f, 5f, false)]     // just over the ground (9.5)
    [InlineData(-20f, 9.5f, 5f, true)]      // on it
    [InlineData(-20f, -3f, 5f, true)]       // under it
    [InlineData(0f, 44.4f, 0f, true)]       // under the ridge top
    [InlineData(0f, 2000f, 0f, false)]      // far over the highest point
    [InlineData(80f, 0f, 0f, true)]         // off the terrain the ground is at 0
    [InlineData(80f, 0.01f, 0f, false)]
    [InlineData(float.NaN, 5f, 0f, false)]
    public void APointIsAtOrBelowGroundExactlyWhenTheHeightUnderItIsNotLower(float x, float y, float z, bool below)
    {
        _ = new HeadlessHost();
        HeightfieldFixture.CreateRidge();
        var probe = new TerrainProbe();
        Assert.Equal(below, probe.IsAtOrBelowGround(new Vector3(x, y, z)));
        // The shortcut must agree with a plain height comparison. Equality counts as below: at x =
        // -20 the ground is 9.5, so y = 9.5 gives true and 9.6 gives false.
        Assert.Equal(probe.GetHeight(x, z) >= y, probe.IsAtOrBelowGround(new Vector3(x, y, z)));
        // This also pins the NaN case: a comparison with NaN is false, so the height for a NaN x
        // has to come back as an ordinary number.
        Assert.True(probe.HighestPoint >= probe.GetHeight(x, z));
    }

    [Fact]
    public void TheHighestPointFollowsTheTerrainWhenItMoves()
    {
        _ = new HeadlessHost();
        SceneObject terrain = HeightfieldFixture.CreateRidge();
        var probe = new TerrainProbe();
        float top = probe.HighestPoint;
        Assert.InRange(top, 44.5f, 45f);
        // The probe already exists when the terrain moves, so its highest point must follow the
        // current transform and not a value kept from construction.
        terrain.Transform.Position = new Vector3(0f, -100f, 0f);
        Assert.Equal(0f, probe.HighestPoint);   // all under 0: off the terrain the answer is 0
        // The ridge top is now at 44.5 - 100 = -55.5, so -56 is under ground. Heights on the
        // terrain may be negative even though the highest point stops at 0.
        Assert.True(probe.IsAtOrBelowGround(new Vector3(0f, -56f, 0f)));
        terrain.Transform.Position = new Vector3(0f, 100f, 0f);
        Assert.Equal(top + 100f, probe.HighestPoint, 3);
        // The top is now at 144.5. An early exit using the old highest point of about 44.5 would
        // wrongly put 144 above ground.
        Assert.True(probe.IsAtOrBelowGround(new Vector3(0f, 144f, 0f)));
    }

    [Fact]
    public void TheRidgeBlocksTheLineBetweenItsSides()
    {
        _ = new HeadlessHost();
        HeightfieldFixture.CreateRidge();
        var probe = new TerrainProbe();
        var west = new Vector3(-20f, 20f, 5f);   // ground there is 9.5
        var east = new Vector3(20f, 30f, -5f);   // ground there is 19.5; ridge top is 44.5
        // Both ends are above their own ground, but halfway, at x = 0, the line is at y = 25, far
        // under the ridge top. The answer must be the same in both directions.
        Assert.False(probe.HasLineOfSight(west, east));
        Assert.False(probe.HasLineOfSight(east, west));
        var highWest = new Vector3(-20f, 60f, 5f);
        var highEast = new Vector3(20f, 60f, -5f);
        Assert.True(probe.HasLineOfSight(highWest, highEast));
        // on one side of the ridge, along the slope
        Assert.True(probe.HasLineOfSight(new Vector3(-40f, 8f, -30f), new Vector3(-20f, 12f, 30f)));
        // the segment ends short of the ground it points at
        Assert.True(probe.HasLineOfSight(new Vector3(-20f, 10f, 0f), new Vector3(-20f, 30f, 0f)));
        // A segment of zero length counts as open, so code that normalizes its direction has to
        // cope with this case.
        Assert.True(probe.HasLineOfSight(west, west));
    }

    [Fact]
    public void WithoutTerrainOrAfterReleaseTheGroundIsFlatAndOpen()
    {
        _ = new HeadlessHost();
        var none = new TerrainProbe();
        Assert.Null(none.terrainObject);
        Assert.Equal(0f, none.GetHeight(3f, 4f));
        Assert.True(none.HasLineOfSight(new Vector3(-20f, 1f, 0f), new Vector3(20f, 1f, 0f)));

        // an object of the name without a collider counts as no terrain
        _ = new HeadlessHost();
        _ = new SceneObject(TerrainProbe.TerrainObjectName);
        // The lookup needs both the name and a collider; with the name alone the probe reports no
        // terrain object.
        Assert.Null(new TerrainProbe().terrainObject);

        _ = new HeadlessHost();
        HeightfieldFixture.CreateRidge();
        var probe = new TerrainProbe();
        Assert.False(probe.HasLineOfSight(new Vector3(-20f, 20f, 0f), new Vector3(20f, 30f, 0f)));
        // The ridge stays in the scene after the release, so the same line turning from blocked to
        // open shows that the probe has let go of its collider.
        probe.Release();
        Assert.Null(probe.terrainCollider);
        Assert.Equal(0f, probe.GetHeight(0f, 0f));
        Assert.True(probe.HasLineOfSight(new Vector3(-20f, 20f, 0f), new Vector3(20f, 30f, 0f)));
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.7)]
    [InlineData(2.0)]
    [InlineData(-2.5)]
    public void OnFlatGroundTheOrientationIsThePlainHeading(double heading)
    {
        _ = new HeadlessHost();
        HeightfieldFixture.Create(TerrainProbe.TerrainObjectName, new Vector2(-50f, -50f), 10, 10f, (_, _) => 3f);
        // The point's y of 0 lies under the ground at 3, yet the result is expected to depend on
        // the ground and heading alone.
        var m = new TerrainProbe().GetAlignedOrientation(new Vector3(5f, 0f, -7f), heading);
        var expected = new Matrix3D();
        expected.SetFromAngles(heading, 0.0);
        AssertNear(expected.i, m.i);
        AssertNear(expected.j, m.j);
        AssertNear(new Vector3D(0.0, 0.0, 1.0), m.k);
    }

    [Fact]
    public void OnASlopeTheOrientationFollowsIt()
    {
        _ = new HeadlessHost();
        HeightfieldFixture.CreateRidge();
        var probe = new TerrainProbe();
        // facing east up the 0.25 slope west of the ridge's foot
        var up = probe.GetAlignedOrientation(new Vector3(-30f, 0f, 0f), System.Math.PI / 2);
        // Scene positions have y up, but the orientation vectors have z up: one unit east with a
        // rise of 0.25 is (1, 0, 0.25). Axis j points forward.
        var forward = new Vector3D(1.0, 0.0, 0.25);
        forward.Normalize();
        AssertNear(forward, up.j);
        // The ground doesn't tilt across an eastward heading, so the side axis stays level.
        Assert.Equal(0.0, up.i.z, 5);
        // The normal of a 0.25 slope is (-0.25, 0, 1) before scaling, with length sqrt(1 +
        // 0.0625), which gives a z of about 0.970.
        Assert.Equal(1.0 / System.Math.Sqrt(1.0 + 0.0625), up.k.z, 5);
        Assert.True(up.k.x < 0.0, "the up axis leans back from the rising ground");
    }

    private static void AssertNear(Vector3D expected, Vector3D actual)
    {
        Assert.Equal(expected.x, actual.x, 5);
        Assert.Equal(expected.y, actual.y, 5);
        Assert.Equal(expected.z, actual.z, 5);
    }

    [Theory]
    [InlineData(-20f, -20f, -10f, 5f, false)]   // on the terrain
    [InlineData(-30f, -10f, 40f, 45f, false)]   // over the ridge, corners given the other way round
    [InlineData(40f, -60f, 90f, 60f, false)]    // partly off the terrain
    [InlineData(60f, -20f, 90f, 20f, true)]     // wholly off it
    public void NoHeightUnderABoxIsAboveItsHighest(float x0, float z0, float x1, float z1, bool off)
    {
        _ = new HeadlessHost();
        HeightfieldFixture.CreateRidge();
        var probe = new TerrainProbe();
        float highest = probe.HighestIn(x0, z0, x1, z1);
        Assert.True(highest >= 0f);
        // The box result is an upper bound and may exceed the true maximum, but by no more than
        // the collider's margin over the overall highest point.
        Assert.True(highest <= probe.HighestPoint + MeshCollider.HighestUnderMargin);
        if (off)
        {
            Assert.Equal(0f, highest);
        }
        float most = 0f;
        for (int i = 0; i <= 20; i++)
        {
            for (int k = 0; k <= 20; k++)
            {
                // Samples 21 by 21 points, edges included. For the first case that is a step of
                // 0.5 in x and 1.25 in z.
                float x = x0 + (x1 - x0) * i / 20f, z = z0 + (z1 - z0) * k / 20f;
                Assert.True(probe.HighestAt(x, z) <= highest, $"({x}, {z})");
                most = System.Math.Max(most, probe.GetHeight(x, z));
            }
        }
        // The loop compares the bound with HighestAt; this compares it with the real heights,
        // starting from 0 for ground off the terrain.
        Assert.True(highest >= most);
    }
}
