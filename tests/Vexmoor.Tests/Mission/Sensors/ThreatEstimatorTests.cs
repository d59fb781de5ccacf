using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

public class ThreatEstimatorTests
{
    /// <summary>Player radar range, player warning level, unit kind ('a' aircraft, 'g' ground), unit radar or threat range, distance, detected, level.</summary>
    public static TheoryData<double, int, char, double, double, bool, double> Cases() => new()
    {
        // Inside the near range every unit shows at 0.6, whatever the radars.
        { 0, 0, 'a', 0, 2000, false, 0.6 },
        { 0, 0, 'g', 0, 2500, false, 0.6 },
        // Between 2500 and 4800 m the near term fades linearly; the 4800 m radar floor fades slower.
        { 0, 0, 'a', 0, 3650, false, 0.3 },
        { 0, 0, 'a', 0, 4800, false, 0.0 },
        // The player's long radar keeps a far aircraft visible.
        { 20000, 0, 'a', 0, 4800, false, 0.25 * (1 - 2300.0 / 17500.0) },
        { 20000, 0, 'a', 0, 20000, false, 0.0 },
        // A warning receiver above level 1 adds the enemy's own radar reach.
        { 10000, 2, 'a', 30000, 20000, false, 0.25 * (1 - 17500.0 / 27500.0) },
        { 10000, 1, 'a', 30000, 20000, false, 0.0 },
        // A ground radar counts only for a good warning receiver and a range beyond 4800 m.
        { 0, 2, 'g', 10000, 5000, false, 0.25 * (1 - 2500.0 / 7500.0) },
        { 0, 1, 'g', 10000, 5000, false, 0.0 },
        { 0, 2, 'g', 4000, 3000, false, 0.6 * (1 - 500.0 / 2300.0) },
        // A detected unit never fades below 0.15, but a nearer one keeps its own level.
        { 0, 0, 'a', 0, 50000, true, 0.15 },
        { 0, 0, 'g', 10000, 50000, true, 0.15 },
        { 0, 0, 'a', 0, 1000, true, 0.6 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void LevelFollowsDistanceRadarsAndDetection(double playerRadar, int rwr, char kind, double unitRange,
        double distance, bool detected, double expected)
    {
        var estimator = new ThreatEstimator(new AircraftType { radarRange = playerRadar, rwrLevel = rwr });
        Unit u = kind == 'a'
            ? new Unit(new AircraftType { radarRange = unitRange })
            : new Unit(new GroundVehicleType { threatRange = unitRange });
        u.status.distanceToPlayer = distance;
        u.status.detected = detected;

        Assert.Equal(expected, estimator.GetThreatLevel(u), 5);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.15f)]
    public void WithoutAPlayerTypeOnlyDetectionCounts(bool detected, float expected)
    {
        var u = new Unit(new AircraftType());
        u.status.distanceToPlayer = 100;
        u.status.detected = detected;

        Assert.Equal(expected, new ThreatEstimator(null).GetThreatLevel(u));
    }
}
