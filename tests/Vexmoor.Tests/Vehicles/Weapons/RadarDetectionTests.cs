/*
 * Pins down the rules of RadarDetection: radar range and cone, warning receiver coverage, stealth
 * and jamming, the radar horizon, ground clutter, and detection from the air and from the ground.
 * The simple rules are tested directly on an AircraftType built by Type. The clutter and air
 * detection tests fill an AirQuery through Air, which takes its horizon from RadarHorizon, so an
 * error there would also reach those tests. Many cases sit just on either side of a limit and so
 * fix whether the limit itself counts.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

public class RadarDetectionTests
{
    /// <summary>
    /// The defaults describe an aircraft with no radar, no warning receiver and no jamming. Its
    /// cross section of 5 and signature of 1 leave the detection range unscaled in the tests below.
    /// </summary>
    private static AircraftType Type(double radarRange = 0, bool ranging = false, int radarLevel = 0, int rwrLevel = 0,
        double ecm = 0, double rcs = 5, double signature = 1) => new()
        {
            radarRange = radarRange,
            rangingRadar = ranging,
            radarLevel = radarLevel,
            rwrLevel = rwrLevel,
            ecmStrength = ecm,
            radarCrossSection = rcs,
            radarSignature = signature,
        };

    [Theory]
    // search range, ranging radar, cosine, range, in cone
    [InlineData(0.0, false, 1.0, 0.0, false)]
    [InlineData(0.0, false, 0.999, 0.0, false)]
    [InlineData(0.0, true, 0.996, 2000.0, true)]
    [InlineData(0.0, true, 0.99, 2000.0, false)]
    [InlineData(60000.0, true, 0.5, 60000.0, true)]
    [InlineData(60000.0, false, 0.49, 60000.0, false)]
    public void RangeAndCone(double searchRange, bool ranging, double c, double range, bool inCone)
    {
        // Without any radar the range is 0 and even a target dead ahead is outside the cone. A
        // ranging radar alone gives 2000 m and a narrow cone whose edge lies between cosines 0.99
        // and 0.996. A search range takes precedence over the ranging radar, and its cone includes
        // the edge at cosine 0.5, or 60 degrees.
        var t = Type(searchRange, ranging);
        Assert.Equal(range, RadarDetection.RadarRange(t));
        Assert.Equal(inCone, RadarDetection.InCone(t, c));
    }

    [Theory]
    [InlineData(0, -1.0, false)]
    [InlineData(1, -0.01, true)]
    [InlineData(1, 0.0, false)]
    [InlineData(2, 1.0, true)]
    [InlineData(3, -1.0, true)]
    public void WarningReceiverHearsByLevel(int level, double c, bool heard) =>
        Assert.Equal(heard, RadarDetection.RwrDetects(Type(rwrLevel: level), c));

    [Theory]
    // rcs, ecm, signature, radar level, stealth, effective signature, look-down
    [InlineData(0.01, 0.0, 0.3, 3, true, 0.3, true)]
    [InlineData(0.011, 40.0, 1.0, 2, false, 0.7, false)]
    [InlineData(5.0, 100.0, 2.0, 0, false, 0.5, false)]
    public void StealthSignatureAndLookDown(double rcs, double ecm, double signature, int level, bool stealth, double effective, bool lookDown)
    {
        // A cross section of exactly 0.01 still counts as stealth. Jamming takes 0.75 % off the
        // signature per unit in both jammed cases: 40 turns 1.0 into 0.7, and 100 turns 2.0 into
        // 0.5.
        var t = Type(rcs: rcs, ecm: ecm, signature: signature, radarLevel: level);
        Assert.Equal(stealth, RadarDetection.IsStealth(t));
        Assert.Equal(effective, RadarDetection.EffectiveSignature(t), 12);
        Assert.Equal(lookDown, RadarDetection.HasLookDownRadar(t));
    }

    [Theory]
    [InlineData(1000.0, 130341.5)]
    [InlineData(100.0, 41217.6)]
    [InlineData(0.0, 0.0)]
    public void RadarHorizon(double height, double horizon) =>
        Assert.Equal(horizon, RadarDetection.RadarHorizon(height), 0.1);

    /// <summary>
    /// The observer always flies at 1000 m. A negative z means the target is seen below the level
    /// line.
    /// </summary>
    private static RadarDetection.AirQuery Air(int level, double targetAltitude, double z, double distance = 10000.0)
    {
        const double observerAltitude = 1000.0;
        // Chosen so that the direction has length 1 for any z from -1 to 1; outside that range the
        // root would be NaN.
        double horizontal = System.Math.Sqrt(1.0 - z * z);
        return new RadarDetection.AirQuery
        {
            observerType = Type(50000.0, radarLevel: level),
            range = 50000.0,
            observerAltitude = observerAltitude,
            observerHorizon = RadarDetection.RadarHorizon(observerAltitude),
            targetType = Type(),
            targetAltitude = targetAltitude,
            distance = distance,
            direction = new Vector3D(0.0, horizontal, z),
        };
    }

    public static TheoryData<int, double, double, double> LookDownCases()
    {
        // Slope of the line from the observer down to its horizon, about -0.0077. Clutter starts
        // only below this line.
        double h = -1000.0 / RadarDetection.RadarHorizon(1000.0);
        // The share of the range left by the viewing angle falls linearly from 1 on the horizon
        // line to 0 straight down. At z = -0.5 it is about 0.504.
        double belowHalf = 1.0 - (-0.5 - h) / (-1.0 - h);
        // Below the horizon line the angle share is multiplied by target altitude over a clutter
        // height, up to 1. At level 0 that height is 2000 m, so 1000 m halves the factor; at level
        // 1, 125 m does the same. A target above the clutter height is not reduced, and neither is
        // the level 2 radar, even against a target at 10 m.
        return new()
        {
            // radar level, target altitude, line-of-sight z, factor
            { 0, 500.0, 0.0, 1.0 },
            { 0, 500.0, 0.2, 1.0 },
            { 2, 10.0, -0.5, 1.0 },
            { 0, 2001.0, -0.5, 1.0 },
            { 0, 2000.0, -0.5, belowHalf },
            { 0, 1000.0, -0.5, 0.5 * belowHalf },
            { 0, 1000.0, h, 1.0 },
            { 0, 1000.0, -1.0, 0.0 },
            { 1, 251.0, -0.5, 1.0 },
            { 1, 125.0, -0.5, 0.5 * belowHalf },
        };
    }

    [Theory]
    [MemberData(nameof(LookDownCases))]
    public void LookDownFactor(int level, double targetAltitude, double z, double factor) =>
        Assert.Equal(factor, RadarDetection.LookDownFactor(Air(level, targetAltitude, z)), 9);

    [Theory]
    // observer height; its horizon is 0 at the ground and NaN below it
    [InlineData(0.0)]
    [InlineData(-5.0)]
    public void LookDownFromGroundLevelStaysFinite(double observerAltitude)
    {
        var q = Air(0, 1000.0, -0.5);
        // Altitude and horizon have to be replaced together, because Air has already filled in the
        // horizon for 1000 m.
        q.observerAltitude = observerAltitude;
        q.observerHorizon = RadarDetection.RadarHorizon(observerAltitude);
        // horizon line taken as level: 0.5 x (1 - (-0.5 - 0) / (-1 - 0))
        Assert.Equal(0.25, RadarDetection.LookDownFactor(q), 9);
    }

    [Theory]
    // radar level, target altitude, line-of-sight z, distance, detected
    [InlineData(0, 3000.0, 0.1, 49999.0, true)]
    [InlineData(0, 3000.0, 0.1, 50000.0, false)]
    [InlineData(0, 1000.0, -0.5, 12000.0, true)]
    [InlineData(0, 1000.0, -0.5, 13000.0, false)]
    [InlineData(3, 1000.0, -0.5, 40000.0, true)]
    public void DetectAirWithClutter(int level, double targetAltitude, double z, double distance, bool detected) =>
        Assert.Equal(detected, RadarDetection.DetectAir(Air(level, targetAltitude, z, distance)));

    [Theory]
    // target altitude, distance, low-altitude factor, detected
    [InlineData(50.0, 4999.0, 0.5, true)]
    [InlineData(50.0, 5001.0, 0.5, false)]
    [InlineData(100.0, 9999.0, 1.0, true)]
    [InlineData(10000.0, 100.0, 1.0, false)]
    public void GroundRadar(double targetAltitude, double distance, double factor, bool detected)
    {
        var q = new RadarDetection.GroundQuery
        {
            radarType = new GroundVehicleType { threatRange = 10000.0, radarHeightScale = 100.0 },
            targetType = Type(),
            targetAltitude = targetAltitude,
            distance = distance,
        };
        // The factor is target altitude over radarHeightScale, at most 1. At 50 m it is 0.5, which
        // cuts the 10000 m range to 5000 m, between 4999 and 5001. In the last case the factor is
        // full and the distance only 100 m, yet the target at 10000 m is refused, so altitude
        // limits detection from above too.
        Assert.Equal(factor, RadarDetection.LowAltitudeFactor(q), 12);
        Assert.Equal(detected, RadarDetection.DetectByGroundRadar(q));
    }

    [Fact]
    public void UnfilledQueriesAreRefused()
    {
        // A query whose aircraft or vehicle types were never set must raise
        // InvalidOperationException rather than return "not detected".
        Assert.Throws<InvalidOperationException>(() => RadarDetection.DetectAir(new RadarDetection.AirQuery()));
        Assert.Throws<InvalidOperationException>(() => RadarDetection.DetectByGroundRadar(new RadarDetection.GroundQuery()));
    }
}
