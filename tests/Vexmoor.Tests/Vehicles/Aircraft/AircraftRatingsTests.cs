/*
 * Checks the scoring of aircraft types at three levels. CombineRatings, RoundPercent and
 * EffectiveCount are static and are called directly with plain numbers. The missile, air and
 * defence scores are computed on types with only a few fields set. The last tests run or rely on
 * Finish, which stores the part scores, the overall rating and the score factor in the type.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

[Collection(StaticStateCollection.Name)]
public sealed class AircraftRatingsTests : IDisposable
{
    private readonly SyntheticWeapons weapons = new();

    public void Dispose() => weapons.Dispose();

    /// <summary>
    /// The year matters only from some point on: 1940 rates like 1950, and the last score of 40
    /// gives 16 up to 1955 but 18 in 1960. The adjustment is added to the total, 71 - 5 = 66.
    /// </summary>
    [Theory]
    [InlineData(25, 25, 25, 25, 1950, 0, 10)]
    [InlineData(25, 25, 25, 25, 1940, 0, 10)]
    [InlineData(100, 100, 100, 100, 1950, 0, 144)]
    [InlineData(50, 75, 50, 75, 1980, 0, 71)]
    [InlineData(25, 25, 25, 40, 1950, 0, 16)]
    [InlineData(25, 25, 25, 40, 1955, 0, 16)]
    [InlineData(25, 25, 25, 40, 1960, 0, 18)]
    [InlineData(50, 75, 50, 75, 1980, -5, 66)]
    public void OverallRatingRoundsHalvesToEven(double a, double d, double s, double m, int year, int adjust, int expected)
    {
        (int rating, _) = AircraftType.CombineRatings(a, d, s, m, year, adjust);
        Assert.Equal(expected, rating);
    }

    /// <summary>
    /// A rating of 70 gives 100 / 70, rounded to 1.43. The factor does not fall below 1, so 140
    /// still gives 1.0, and it stops at 100 for ratings of 1, 0 or less. The rating itself is not
    /// clamped and may be negative.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0)]
    [InlineData(-20, 1.25)]
    [InlineData(-30, 1.43)]
    [InlineData(40, 1.0)]
    [InlineData(-99, 100.0)]
    [InlineData(-100, 100.0)]
    [InlineData(-500, 100.0)]
    public void ScoreFactorIsAHundredOverTheRatingAndNeverInfinite(int adjust, double expected)
    {
        // four scores of 100 in 1950 give 144; the adjustment moves the total
        (int rating, double factor) = AircraftType.CombineRatings(100, 100, 100, 100, 1950, adjust - 44);
        Assert.Equal(100 + adjust, rating);
        Assert.Equal(expected, factor, 12);
        Assert.True(double.IsFinite(factor));
    }

    /// <summary>
    /// 72.5 goes down to 72 and 73.5 up to 74, the even neighbour each time. Results outside 0 to
    /// 100 are cut to the nearer end.
    /// </summary>
    [Theory]
    [InlineData(0.725, 72)]
    [InlineData(0.735, 74)]
    [InlineData(0.125, 12)]
    [InlineData(0.375, 38)]
    [InlineData(0.4449, 44)]
    [InlineData(1.7, 100)]
    [InlineData(-0.2, 0)]
    public void RoundPercentTakesHalvesToTheEvenNeighbourAndClamps(double x, double expected)
    {
        Assert.Equal(expected, AircraftType.RoundPercent(x));
    }

    [Fact]
    public void FourMissilesOfRatingEightScoreTheTopOfTheRange()
    {
        var t = new AircraftType
        {
            storeNames = [SyntheticWeapons.AllAspectIr],
            storeCounts = [4],
        };
        // Four missiles count in full, so the score is 4 · 8.
        Assert.Equal(32.0, t.GetMissileScore(), 12);
    }

    [Fact]
    public void LaterStoreTypesCountFirst()
    {
        var t = new AircraftType
        {
            storeNames = [SyntheticWeapons.AllAspectIr, SyntheticWeapons.Radar, "UNKNOWN"],
            storeCounts = [2, 4, 6],
        };
        // the unknown third type scores nothing but still takes its place in the count
        double e(double k) => AircraftType.EffectiveCount(k);
        // Places are handed out from the last type backwards: the unknown six take 0 to 6, the
        // radar missiles 6 to 10 and the infrared ones 10 to 12. Each type earns its rating times
        // the rise of EffectiveCount over its own places.
        double expected = 5 * (e(4 + 6) - e(6)) + 8 * (e(2 + 4 + 6) - e(4 + 6));
        Assert.Equal(expected, t.GetMissileScore(), 12);

        // Twelve missiles of one type score no more than seven.
        var capped = new AircraftType { storeNames = [SyntheticWeapons.Radar], storeCounts = [12] };
        Assert.Equal(5 * e(7), capped.GetMissileScore(), 12);
    }

    [Fact]
    public void NoMissilesNoGunsNoRadarGiveNoAirScore()
    {
        var t = new AircraftType();
        t.CreateTables();
        t.Finish();
        Assert.Equal(0, t.ratingAir);
    }

    [Fact]
    public void AirRatingBonusIsAddedAboveTheScale()
    {
        var plain = new AircraftType { radarRange = 160000, radarLevel = 3 };
        plain.CreateTables();
        plain.Finish();
        var bonus = new AircraftType { radarRange = 160000, radarLevel = 3, airRatingBonus = 95 };
        bonus.CreateTables();
        bonus.Finish();
        // The bonus is added after the score has been limited to 100, so a finished air rating can
        // lie above the scale.
        Assert.Equal(plain.ratingAir + 95, bonus.ratingAir);
        Assert.True(bonus.ratingAir > 100);
    }

    [Fact]
    public void RadarPartCountsRangeAndLevel()
    {
        // a 160 km radar of level 3: 0.8 + 0.05 + 0.15 = 1.0, times 0.19
        var t = new AircraftType { radarRange = 160000, radarLevel = 3 };
        Assert.Equal(19, t.ComputeAirRating());
        var ranging = new AircraftType { rangingRadar = true };
        Assert.Equal(2, ranging.ComputeAirRating());
    }

    [Fact]
    public void DefenceCountsWarningJammerDecoysAndSignature()
    {
        // The signature is set by hand because Finish is not called. Armour and hit points at
        // these values add nothing to the sum.
        var t = new AircraftType
        {
            armorThreshold = 5,
            hitPoints = 0,
            rwrLevel = 2,
            ecmStrength = 50,
            decoys = 20,
            radarSignature = 0.05,
        };
        // 0.28·(0.1 + 0.5) + 0.19 + 0.27
        Assert.Equal(63, t.ComputeDefenceRating());
        // A signature of 0.4 earns less than 0.05 does and costs 14 points; the other parts stay
        // the same.
        t.radarSignature = 0.4;
        Assert.Equal(49, t.ComputeDefenceRating());
    }

    [Fact]
    public void EveryFinishedScoreLiesOnTheScale()
    {
        var t = new TestFighter();
        foreach (double score in new[] { t.ratingAir, t.ratingDefence, t.ratingSpeed, t.ratingManeuver })
        {
            // The four part scores are whole numbers from 0 to 100. The overall rating is only
            // required to be positive, since it can pass 100.
            Assert.InRange(score, 0, 100);
            Assert.Equal(System.Math.Round(score), score);
        }
        Assert.True(t.GetExcessThrustRatio(0.6, 3000) > 0);
        Assert.True(t.GetSustainedTurnRate(0.6, 3000) > 0);
        Assert.True(t.rating > 0);
        Assert.True(t.scoreFactor >= 1);
    }
}
