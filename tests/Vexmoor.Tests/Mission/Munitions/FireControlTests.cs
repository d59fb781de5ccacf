/*
 * Checks the two predictors of FireControl against sums done by hand: the gun's time of flight,
 * integrated in 0.1 s steps, and the rocket's impact point, in 0.0667 s steps. Terrain is passed
 * in as a function of position, here a constant height, so no scene is needed. DragFreeRocket
 * removes drag and, by default, thrust, which leaves a fall with a closed form in FallUnit. The
 * out value of the rocket predictor tells how sure the impact is.
 */
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public class FireControlTests
{
    // per fall step the height drops by dt/2 × g·dt × (3i − (i − 1)) = FallUnit × (2i + 1)
    private const double FallUnit = 0.5 * 0.0667 * 0.654103555;

    [Theory]
    [InlineData(1000.0, 0.0, 10.0, 1050.0, 1.05)] // one step back over the last: D / v without drag
    [InlineData(1000.0, 0.0, 10.0, -100.0, -0.1)] // D ≤ 0 gives D / v
    [InlineData(1000.0, 0.0, 0.25, 10000.0, 0.3)] // the lifetime, rounded up to the step
    public void GunTimeOfFlightWithoutDrag(double speed, double k, double lifetime, double distance, double expected)
    {
        // At 1000 m/s a step covers 100 m, so 1050 m is passed after 11 steps: 1.1 − 50 / 100 ·
        // 0.1 = 1.05 s.
        Assert.Equal(expected, FireControl.GunTimeOfFlight(speed, k, lifetime, distance), 9);
    }

    [Fact]
    public void GunTimeOfFlightWithDrag()
    {
        // v1 = 1000 − 1e-4·1000²·0.1 = 990, r1 = 150 − 99.5 = 50.5;
        // v2 = 990 − 1e-4·990²·0.1 = 980.199, r2 = 50.5 − 98.50995 = −48.00995
        double expected = 0.2 + -48.00995 * 0.1 / 98.50995;
        // Each step's path uses the mean of its old and new speed, as in (1000 + 990) / 2 · 0.1 =
        // 99.5. Scaling the last step back gives about 0.1513 s.
        Assert.Equal(expected, FireControl.GunTimeOfFlight(1000.0, -1e-4, 10.0, 150.0), 9);
    }

    /// <summary>
    /// Zero area takes away the drag. With the default arguments there is no thrust either, so
    /// gravity alone bends the path.
    /// </summary>
    private static MissileRecord DragFreeRocket(double railClear = 0.0, double boost = 0.0, double acceleration = 0.0) =>
        new()
        {
            guidanceKind = MissileGuidanceKind.UnguidedRocket,
            area = 0.0,
            mass = 10.0,
            railClearTime = railClear,
            boostTime = boost,
            boostAcceleration = acceleration,
        };

    [Theory]
    [InlineData(100.0, 67, 1.0)] // 67² + 2·67 = 4623 is the first to pass 100 / FallUnit ≈ 4584
    [InlineData(6500.0 * FallUnit, 80, 0.9)] // 79² + 158 = 6399 < 6500 ≤ 6560 = 80² + 160
    public void RocketFallsOntoFlatTerrain(double height, int steps, double alpha)
    {
        var start = new Vector3D(30.0, 0.0, height);
        Vector3D impact = FireControl.PredictRocketImpact(start, new Vector3D(0.0, 250.0, 0.0), new Vector3D(0.0, 1.0, 0.0),
            DragFreeRocket(), _ => 0.0, out double a);
        Assert.Equal(30.0, impact.x, 9);
        Assert.Equal(250.0 * 0.0667 * steps, impact.y, 6);
        // The drops of 2i + 1 units add up to steps² + 2 · steps. For 67 steps that is 4623 units
        // or about 100.85 m, so from 100 m the point returned is some 0.85 m under the terrain:
        // the last step is not cut back to the surface.
        Assert.Equal(height - FallUnit * (steps * steps + 2 * steps), impact.z, 6);
        Assert.Equal(alpha, a, 9);
    }

    [Fact]
    public void RailThrustAlongTheNoseWithoutGravity()
    {
        // one rail step: vy = 250 + 100·0.0667 = 256.67 and y = 0.03335·(3·256.67 − 250); then 67 fall steps
        var rocket = DragFreeRocket(railClear: 0.05, acceleration: 100.0);
        Vector3D impact = FireControl.PredictRocketImpact(new Vector3D(0.0, 0.0, 100.0), new Vector3D(0.0, 250.0, 0.0),
            new Vector3D(0.0, 1.0, 0.0), rocket, _ => 0.0, out double a);
        double vy = 256.67;
        Assert.Equal(0.03335 * (3.0 * vy - 250.0) + 67 * vy * 0.0667, impact.y, 6);
        // The same 67 steps of falling as from 100 m without thrust, since the rail step loses no
        // height.
        Assert.Equal(100.0 - FallUnit * 4623, impact.z, 6);
        Assert.Equal(1.0, a);
    }

    [Fact]
    public void RocketStillAboveTheTerrainAfterTheLastStepIsUnsure()
    {
        var start = new Vector3D(0.0, 0.0, 10000.0);
        Vector3D end = FireControl.PredictRocketImpact(start, new Vector3D(0.0, 250.0, 0.0), new Vector3D(0.0, 1.0, 0.0),
            DragFreeRocket(), _ => 0.0, out double a);
        Assert.Equal(0.5, a);
        // The search gives up after 99 fall steps, about 218 m of drop, and returns the point
        // reached together with the low certainty of 0.5.
        Assert.Equal(10000.0 - FallUnit * (99 * 99 + 2 * 99), end.z, 6);
    }

    [Fact]
    public void RocketFiredAtOrBelowTheTerrainLandsWhereItIs()
    {
        // At 40 m the start is already below the 50 m terrain, so no step is taken and the start
        // itself comes back with full certainty.
        var start = new Vector3D(5.0, 6.0, 40.0);
        Vector3D impact = FireControl.PredictRocketImpact(start, new Vector3D(0.0, 250.0, 0.0), new Vector3D(0.0, 1.0, 0.0),
            DragFreeRocket(), _ => 50.0, out double a);
        Assert.Equal(start, impact);
        Assert.Equal(1.0, a);
    }

    [Fact]
    public void DragShortensTheRocketsPath()
    {
        var dragFree = DragFreeRocket();
        var real = DragFreeRocket();
        // Area is the single difference between the two rockets, so any shortfall in range comes
        // from drag.
        real.area = 0.05;
        var start = new Vector3D(0.0, 0.0, 300.0);
        var v = new Vector3D(0.0, 300.0, 0.0);
        Vector3D far = FireControl.PredictRocketImpact(start, v, new Vector3D(0.0, 1.0, 0.0), dragFree, _ => 0.0, out _);
        Vector3D near = FireControl.PredictRocketImpact(start, v, new Vector3D(0.0, 1.0, 0.0), real, _ => 0.0, out _);
        Assert.True(near.y < far.y);
    }
}
