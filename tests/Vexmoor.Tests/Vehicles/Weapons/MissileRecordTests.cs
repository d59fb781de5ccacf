/*
 * Checks what MissileRecord.Derive computes from a record's input fields: boost, flight time,
 * blast radius, fuze, geometry, launch delay and rating. Nearly every test goes through Derived,
 * which starts from the default record, lets the test overwrite some inputs and then calls Derive
 * once. Because Derive writes some results back into the fields it read, a test compares output
 * values with the inputs it gave. Boost acceleration, for example, goes in as multiples of g and
 * comes out in m/s².
 */
using Vexmoor.Environment;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

public class MissileRecordTests
{
    private const double G = 9.80665;
    /// <summary>
    /// Speed of sound at 10000 m, the altitude at which the tests turn maxMach into the required
    /// burnout speed.
    /// </summary>
    private static double SpeedOfSound => Atmosphere.GetSpeedOfSound(10000.0);

    /// <summary>
    /// Inputs must be set before Derive runs, since the derived fields are worked out from them.
    /// Inputs a test leaves alone keep their defaults and still affect the result.
    /// </summary>
    private static MissileRecord Derived(Action<MissileRecord> set)
    {
        var r = new MissileRecord();
        set(r);
        r.Derive();
        return r;
    }

    [Fact]
    public void BoostThatReachesTheBurnoutSpeedIsKept()
    {
        // 30 g for 3 s gives about 883 m/s, already above Mach 2 at 10 km (roughly 599 m/s), so
        // only the unit of the acceleration changes.
        var r = Derived(m => { m.boostAcceleration = 30.0; m.boostTime = 3.0; m.maxMach = 2.0; });
        Assert.Equal(30.0 * G, r.boostAcceleration);
        Assert.Equal(3.0, r.boostTime);
    }

    [Fact]
    public void ShortBoostIsRaisedBelowTheCap()
    {
        // 10 g for 2 s gives only about 196 m/s. Derive keeps the burn time and raises the
        // acceleration until their product equals the Mach 2 speed.
        var r = Derived(m => { m.boostAcceleration = 10.0; m.boostTime = 2.0; m.maxMach = 2.0; });
        Assert.Equal(2.0, r.boostTime);
        Assert.True(r.boostAcceleration < MissileRecord.MaxBoostAcceleration);
        Assert.Equal(2.0 * SpeedOfSound, r.boostAcceleration * r.boostTime, 9);
    }

    [Fact]
    public void BoostAboveTheCapBurnsLonger()
    {
        // Reaching Mach 4 within 2 s would need more than the cap allows. The acceleration stops
        // at MaxBoostAcceleration and the burn is lengthened, so the product still meets the
        // required speed.
        var r = Derived(m => { m.boostAcceleration = 10.0; m.boostTime = 2.0; m.maxMach = 4.0; });
        Assert.Equal(MissileRecord.MaxBoostAcceleration, r.boostAcceleration);
        Assert.True(r.boostTime > 2.0);
        Assert.Equal(4.0 * SpeedOfSound, r.boostAcceleration * r.boostTime, 9);
    }

    [Theory]
    [InlineData(MissileGuidanceKind.SemiActiveRadar, false, 1.1)]
    [InlineData(MissileGuidanceKind.ActiveRadar, false, 1.1)]
    [InlineData(MissileGuidanceKind.ActiveRadar, true, 1.2)]
    [InlineData(MissileGuidanceKind.SemiActiveRadar, true, 1.1)]
    [InlineData(MissileGuidanceKind.InfraredAllAspect, true, 1.1)]
    public void RangeInsideTheBurnoutDistanceCountsTheBurnsAlone(MissileGuidanceKind kind, bool loft, double factor)
    {
        // The boost alone covers about 1324 m, so a range of 100 m adds no coasting time. What
        // remains is boost, sustain and ignition delay, 7.5 s, times a margin: 8.25 s at 1.1, or 9
        // s at 1.2, which among these cases needs both active radar and the loft flag.
        var r = Derived(m =>
        {
            m.guidanceKind = kind;
            m.loftFlag = loft;
            m.boostAcceleration = 30.0;
            m.boostTime = 3.0;
            m.maxMach = 2.0;
            m.sustainTime = 4.0;
            m.ignitionDelay = 0.5;
            m.maxRange = 100.0;
        });
        Assert.Equal(factor * (3.0 + 4.0 + 0.5), r.maxFlightTime, 12);
    }

    [Fact]
    public void RangeJustBeyondTheBurnsAddsTheTimeToFlyIt()
    {
        // boost distance 0.5·a·t², then the sustainer holds the burnout speed V
        double a = 30.0 * G;
        double v = a * 3.0;
        // With v near 883 m/s, the boost covers about 1324 m and the sustainer 3530 m, together
        // about 4854 m.
        double burns = 0.5 * a * 9.0 + v * 4.0;
        var r = Derived(m =>
        {
            // A rail launch sets the ignition delay to 0, so the burns last exactly the 7 s
            // subtracted below.
            m.railLaunch = true;
            m.boostAcceleration = 30.0;
            m.boostTime = 3.0;
            m.maxMach = 2.0;
            m.sustainTime = 4.0;
            m.maxRange = burns + 10.0;
        });
        double added = r.maxFlightTime / 1.1 - 7.0;
        // The extra 10 m take about 0.0113 s at burnout speed. The 0.1 % allowed above that leaves
        // room for the missile slowing once the sustainer is out, while a time below 10 / v would
        // mean it sped up.
        Assert.InRange(added, 10.0 / v, 10.0 / v * 1.001);
    }

    [Fact]
    public void LongerRangeTakesLonger()
    {
        // Each time must exceed the one before, so the ranges have to stay in ascending order.
        double previous = 0.0;
        foreach (double range in new[] { 5000.0, 10000.0, 20000.0, 40000.0 })
        {
            var r = Derived(m => m.maxRange = range);
            Assert.True(r.maxFlightTime > previous, $"range {range}");
            previous = r.maxFlightTime;
        }
    }

    [Fact]
    public void RangeBeyondWhereTheMissileStopsGivesAFiniteTime()
    {
        // A range of 1e9 m lies beyond what the slowing missile can cover, so the time calculation
        // must end without reaching it instead of returning infinity or NaN.
        var r = Derived(m => m.maxRange = 1e9);
        Assert.True(double.IsFinite(r.maxFlightTime));
        Assert.True(r.maxFlightTime > 1.1 * r.boostTime);
    }

    [Fact]
    public void RocketKeepsItsFlightTimeAndDoublesItsBlast()
    {
        var guided = Derived(m => m.guidanceKind = MissileGuidanceKind.SemiActiveRadar);
        var rocket = Derived(m => { m.guidanceKind = MissileGuidanceKind.UnguidedRocket; m.maxFlightTime = 42.0; });
        Assert.Equal(42.0, rocket.maxFlightTime);
        // With the default 4.5 warhead mass this is the fourth root of 37800, about 13.9; the
        // rocket gets twice that, about 27.9. A rocket's maxFlightTime is taken as given, 60 when
        // left at its default.
        Assert.Equal(System.Math.Pow(4.5 * 42000.0 * 1000.0 / 5000.0, 0.25), guided.blastRadius, 12);
        Assert.Equal(2.0 * guided.blastRadius, rocket.blastRadius);
        Assert.Equal(60.0, Derived(m => m.guidanceKind = MissileGuidanceKind.UnguidedRocket).maxFlightTime);
    }

    [Theory]
    [InlineData(MissileGuidanceKind.UnguidedRocket, 0.0)]
    [InlineData(MissileGuidanceKind.InfraredRearAspectEarly, 3.0)]
    [InlineData(MissileGuidanceKind.InfraredAllAspect, 3.0)]
    [InlineData(MissileGuidanceKind.SemiActiveRadar, 3.0)]
    [InlineData(MissileGuidanceKind.ActiveRadar, 3.0)]
    [InlineData(MissileGuidanceKind.CommandGuided, 0.0)]
    [InlineData(MissileGuidanceKind.HomingAirToSurface, 0.0)]
    [InlineData(MissileGuidanceKind.AntiRadiation, 0.0)]
    public void AirToGroundKindsHaveNoProximityFuze(MissileGuidanceKind kind, double fuze)
    {
        // The same input of 3.0 goes to every kind, so a 0 in the result shows that Derive cleared
        // the field for that kind.
        Assert.Equal(fuze, Derived(m => { m.guidanceKind = kind; m.fuzeRange = 3.0; }).fuzeRange);
    }

    [Fact]
    public void NoWarheadNoBlast()
    {
        // A rocket is used so that the doubling of its blast radius is covered as well: twice 0
        // must stay exactly 0.
        Assert.Equal(0.0, Derived(m => { m.warheadMass = 0.0; m.guidanceKind = MissileGuidanceKind.UnguidedRocket; }).blastRadius);
    }

    [Fact]
    public void GeometryAndRailClearTime()
    {
        // The low maxMach keeps Derive from raising the 20 g boost, which the rail time depends
        // on: sqrt(6 / 196.1) is about 0.175 s. The cosine of 0.5 shows that the 60 degree cone is
        // used whole, not halved.
        var r = Derived(m => { m.diameter = 0.2; m.length = 3.0; m.boostAcceleration = 20.0; m.seekerCone = 60.0; m.maxMach = 1.0; });
        Assert.Equal(0.1 * 0.1 * System.Math.PI, r.area, 15);
        Assert.Equal(0.5, r.cosSeekerCone, 12);
        Assert.Equal(System.Math.Sqrt(2.0 * 3.0 / (20.0 * G)), r.railClearTime, 15);
    }

    [Theory]
    [InlineData(true, 0.0)]
    [InlineData(false, 0.7)]
    public void RailLaunchIgnitesAtOnce(bool rail, double delay)
    {
        Assert.Equal(delay, Derived(m => { m.railLaunch = rail; m.ignitionDelay = 0.7; }).ignitionDelay);
    }

    [Fact]
    public void RatingSpansZeroToItsMaximum()
    {
        var best = Derived(m =>
        {
            m.guidanceKind = MissileGuidanceKind.ActiveRadar;
            m.maxRange = 200000.0;
            m.minRange = 50.0;
            m.maxG = 70.0;
            m.hitChance = 120;
            m.maxMach = 5.0;
            m.seekerCone = 70.0;
            m.seekerSlewRate = 2.0;
            m.warheadMass = 25.0;
        });
        // The weights in RatingOfTheBaseRecord add up to 127, which leaves 60 for what scores 0 at
        // the defaults, 187 in all. A warhead of 25 is above the 20 that formula divides by, so
        // the total holds only while a score stops at its full weight.
        Assert.Equal(187.0 / 30.0, best.rating, 12);

        var worst = Derived(m =>
        {
            m.guidanceKind = MissileGuidanceKind.UnguidedRocket;
            m.maxRange = 4000.0;
            m.minRange = 2500.0;
            m.maxG = 5.0;
            m.hitChance = 40;
            m.maxMach = 1.0;
            m.seekerCone = 5.0;
            m.seekerSlewRate = 0.1;
            m.warheadMass = 0.0;
        });
        // An exact 0 also requires that poor inputs do not push a score below 0 and drag the total
        // negative.
        Assert.Equal(0.0, worst.rating);
    }

    [Fact]
    public void RatingOfTheBaseRecord()
    {
        var r = Derived(_ => { });
        // only the minimum-range, hit, Mach, cone, slew, warhead and kind scores are above 0 at the defaults
        double expected = 2.0 * (1.0 - 300.0 / 1900.0) + 20.0 * 4.0 / 50.0 + 40.0 * 20.0 / 55.0 + 5.0 * 2.5 / 3.0
            + 10.0 * 15.0 / 50.0 + 10.0 * 0.25 / 0.75 + 10.0 * 4.5 / 20.0 + 1.0 / 6.0 * 30.0;
        // The terms add up to about 35.58, giving a rating near 1.186.
        Assert.Equal(expected / 30.0, r.rating, 12);
    }
}
