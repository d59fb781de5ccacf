/*
 * Pins down the single factors from which a missile's launch chances are judged: its kind, the
 * target's aspect, the seeker cone, the range and the launcher's load factor. Each test builds a
 * small MissileRecord and compares a static MissileGuidance method with figures worked out by
 * hand. The methods take all they need as arguments, so the tests need no shared setup.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

public class MissileGuidanceTests
{
    /// <summary>
    /// Derive runs after the fields are set, since it works out values from them, such as the
    /// cosine of the seeker cone that ConeFactor needs.
    /// </summary>
    private static MissileRecord Record(MissileGuidanceKind kind, double minRange = 400.0, double maxRange = 18000.0, bool rail = false)
    {
        var r = new MissileRecord { guidanceKind = kind, minRange = minRange, maxRange = maxRange, railLaunch = rail, seekerCone = 60.0 };
        r.Derive();
        return r;
    }

    /// <summary>
    /// Kind 0 is unguided yet counts as air-to-ground and independent of its launcher. Kinds 1 to 4
    /// are infrared, 5 and 6 radar, 7 to 9 guided air-to-ground; only 5 and 7 still depend on the
    /// launcher after release.
    /// </summary>
    public static TheoryData<int, bool, bool, bool, bool, bool, bool, bool> KindSets => new()
    {
        // kind, guided, infrared, radar, air-to-ground, homing AGM, anti-radiation, launcher-independent
        { 0, false, false, false, true, false, false, true },
        { 1, true, true, false, false, false, false, true },
        { 2, true, true, false, false, false, false, true },
        { 3, true, true, false, false, false, false, true },
        { 4, true, true, false, false, false, false, true },
        { 5, true, false, true, false, false, false, false },
        { 6, true, false, true, false, false, false, true },
        { 7, true, false, false, true, false, false, false },
        { 8, true, false, false, true, true, false, true },
        { 9, true, false, false, true, false, true, true },
    };

    [Theory]
    [MemberData(nameof(KindSets))]
    public void KindTests(int kind, bool guided, bool infrared, bool radar, bool airToGround, bool homing, bool antiRadiation, bool independent)
    {
        var r = new MissileRecord { guidanceKind = (MissileGuidanceKind)kind };
        Assert.Equal(guided, MissileGuidance.IsGuided(r));
        Assert.Equal(infrared, MissileGuidance.IsInfrared(r));
        Assert.Equal(radar, MissileGuidance.IsRadar(r));
        Assert.Equal(airToGround, MissileGuidance.IsAirToGround(r));
        Assert.Equal(homing, MissileGuidance.IsHomingAirToSurface(r));
        Assert.Equal(antiRadiation, MissileGuidance.IsAntiRadiation(r));
        Assert.Equal(independent, MissileGuidance.IsLauncherIndependent(r));
    }

    /// <summary>
    /// The cosine c runs from 1 astern through 0 abeam to -1 head-on. The rows fit 2c for kind 1, 1
    /// + 2c for kind 2 and 1 + c/2 for kind 3, each held between 0 and 1; for example kind 3 at
    /// -0.25 gives 0.875. The other kinds tested here ignore aspect.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25, 0.5)]
    [InlineData(2, 0.25, 1.0)]
    [InlineData(1, -0.25, 0.0)]
    [InlineData(2, -0.25, 0.5)]
    [InlineData(3, -0.25, 0.875)]
    [InlineData(4, -0.25, 1.0)]
    [InlineData(1, 0.0, 0.0)]
    [InlineData(1, 0.5, 1.0)]
    [InlineData(2, -0.5, 0.0)]
    [InlineData(3, -1.0, 0.5)]
    [InlineData(5, -1.0, 1.0)]
    [InlineData(0, -1.0, 1.0)]
    public void AspectFactor(int kind, double c, double expected)
    {
        var r = new MissileRecord { guidanceKind = (MissileGuidanceKind)kind };
        Assert.Equal(expected, MissileGuidance.AspectFactor(r, c), 12);
    }

    /// <summary>
    /// The factor is linear in the cosine, not in the angle: (0.75 - 0.5) / (1 - 0.5) = 0.5.
    /// Outside the cone it stays at zero and does not go negative.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.0)]
    [InlineData(0.75, 0.5)]
    [InlineData(0.5, 0.0)]
    [InlineData(0.2, 0.0)]
    public void ConeFactorRunsFromTheConeEdgeToTheAxis(double c, double expected)
    {
        var r = Record(MissileGuidanceKind.InfraredAllAspect); // 60° cone: cosine 0.5
        Assert.Equal(expected, MissileGuidance.ConeFactor(r, c), 12);
    }

    /// <summary>
    /// The knee of an infrared record is a quarter of the range, here 4500 m of 18000. Beyond it
    /// the factor falls in a straight line, (18000 - 11250) / 13500 = 0.5, and below the minimum
    /// range it falls too, 200 / 400 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(4500.0, 1.0, 1.0)]
    [InlineData(11250.0, 1.0, 0.5)]
    [InlineData(200.0, 1.0, 0.5)]
    [InlineData(18000.0, 1.0, 0.0)]
    [InlineData(20000.0, 1.0, 0.0)]
    [InlineData(1000.0, 1.0, 1.0)]
    // a scale below 1 shortens the range (R 9000, knee 2250) and scales the factor
    [InlineData(5625.0, 0.5, 0.25)]
    [InlineData(9000.0, 0.5, 0.0)]
    // a scale above 1 keeps the range but lifts the factor
    [InlineData(4500.0, 1.5, 1.5)]
    public void RangeFactorOfAnInfraredRecord(double distance, double scale, double expected)
    {
        var r = Record(MissileGuidanceKind.InfraredAllAspect);
        Assert.Equal(expected, MissileGuidance.RangeFactor(r, distance, scale), 12);
    }

    [Fact]
    public void RadarKneeIsAtMost14Kilometres()
    {
        // Three quarters of 70000 would be 52500, so the cap of 14000 applies and 42000 lies
        // halfway down the slope. The 8000 m record stays under the cap: its knee is 6000, and
        // 7000 is halfway.
        var r = Record(MissileGuidanceKind.ActiveRadar, maxRange: 70000.0);
        Assert.Equal(1.0, MissileGuidance.RangeFactor(r, 14000.0, 1.0));
        Assert.Equal(0.5, MissileGuidance.RangeFactor(r, 42000.0, 1.0), 12);
        var shortRange = Record(MissileGuidanceKind.SemiActiveRadar, maxRange: 8000.0);
        Assert.Equal(1.0, MissileGuidance.RangeFactor(shortRange, 6000.0, 1.0));
        Assert.Equal(0.5, MissileGuidance.RangeFactor(shortRange, 7000.0, 1.0), 12);
    }

    [Fact]
    public void KneeIsNeverInsideTheMinimumRange()
    {
        // A quarter of 6000 is 1500, inside the minimum of 2000, so the knee moves out to 2000 and
        // 4000 is halfway to the end.
        var r = Record(MissileGuidanceKind.InfraredRearAspect, minRange: 2000.0, maxRange: 6000.0);
        Assert.Equal(1.0, MissileGuidance.RangeFactor(r, 2000.0, 1.0));
        Assert.Equal(0.5, MissileGuidance.RangeFactor(r, 4000.0, 1.0), 12);
    }

    /// <summary>
    /// Both limits are exclusive. A scale of 0.5 cuts the maximum to 9000, which puts 10000 out of
    /// range.
    /// </summary>
    [Theory]
    [InlineData(400.0, 1.0, false)]
    [InlineData(401.0, 1.0, true)]
    [InlineData(17999.0, 1.0, true)]
    [InlineData(18000.0, 1.0, false)]
    [InlineData(10000.0, 0.5, false)]
    [InlineData(17999.0, 2.0, true)]
    public void InRange(double distance, double scale, bool expected)
    {
        Assert.Equal(expected, MissileGuidance.IsInRange(Record(MissileGuidanceKind.InfraredAllAspect), distance, scale));
    }

    /// <summary>
    /// Full value holds from 0 to 2 g, or from -2 to 2 g for a rail launch, and fades to zero over
    /// the next 4 g. So -1 g costs a quarter without a rail, and with one -3 g does.
    /// </summary>
    [Theory]
    [InlineData(2.0, false, 1.0)]
    [InlineData(4.0, false, 0.5)]
    [InlineData(6.0, false, 0.0)]
    [InlineData(-1.0, false, 0.75)]
    [InlineData(-1.0, true, 1.0)]
    [InlineData(-3.0, true, 0.75)]
    [InlineData(-4.0, false, 0.0)]
    public void GLimitFactor(double loadFactor, bool rail, double expected)
    {
        var r = new MissileRecord { launchMaxG = 2.0, railLaunch = rail };
        Assert.Equal(expected, MissileGuidance.GLimitFactor(r, loadFactor), 12);
    }
}
