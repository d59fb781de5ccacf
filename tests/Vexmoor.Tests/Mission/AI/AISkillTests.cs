/*
 * Pins the table of skill parameters that AISkill.GetParams hands out for each level, and the
 * throttle it gives for cruising. The large theory compares every listed value of the five levels
 * with the record, applying the same conversions: cones become cosines and ranges become squares.
 * The remaining tests cover exact cosine values, the sharing of records and the choice of
 * throttle.
 */
using Vexmoor.Mission;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

public sealed class AISkillTests
{
    /// <summary>
    /// The asserts compare doubles exactly, so the order of the operations counts: another form of
    /// the same formula could differ in the last bit and fail.
    /// </summary>
    private static double C(double degrees) => System.Math.Cos(degrees * System.Math.PI / 180.0);

    // Columns follow the places of the record: 1 decision interval, 2 floor, 3 front cone, 4 attack cone,
    // 5..9 chances, 10 unused chance, 11 nose-high chance, 12 gun cone, 13..15 ranges, 16 bank limit,
    // 17..18 bursts, 19..21 launch and chase cones, 22 unused delay, 23 launch delay base.
    [Theory]
    [InlineData(AISkillLevel.Novice, 6, 500, 60, 60, 0, 10, 50, 25, 100, 5, 0, 10, 3500, 600, 300, 45, 0.6, 1.2, 5, 10, 10, 2, 4)]
    [InlineData(AISkillLevel.Green, 4, 400, 90, 90, 25, 40, 100, 50, 100, 10, 0, 6, 3000, 800, 250, 60, 0.5, 1.0, 7, 12, 15, 1.5, 3.5)]
    [InlineData(AISkillLevel.Regular, 2, 300, 120, 90, 50, 80, 100, 100, 50, 25, 10, 4, 2500, 700, 200, 75, 0.4, 0.8, 8, 14, 20, 1, 3)]
    [InlineData(AISkillLevel.Veteran, 1, 200, 150, 120, 75, 100, 100, 100, 50, 45, 50, 3, 2250, 600, 150, 90, 0.3, 0.6, 9, 15, 25, 0.5, 2.5)]
    [InlineData(AISkillLevel.Ace, 0.5, 167, 180, 120, 100, 100, 100, 100, 25, 50, 100, 2.5, 2000, 500, 100, 180, 0.25, 0.5, 10, 20, 30, 0.25, 2)]
    public void EveryPlaceOfEveryLevel(
        AISkillLevel level, double interval, double floor, double front, double attack,
        double turnFight, double breakTurn, double levelTurn, double turnToward, double keep, double unusedChance,
        double noseHigh, double gunCone, double engage, double gun, double close, double bank,
        double shortBurst, double longBurst, double irCone, double chaseCone, double radarCone, double unusedDelay, double delayBase)
    {
        AISkillParams p = AISkill.GetParams(level);
        Assert.Equal(interval, p.decisionInterval);
        Assert.Equal(floor, p.floorAltitude);
        // Cones are kept as cosines, so a wider cone has a smaller number: 60° gives 0.5 and 120°
        // gives −0.5. An angle lies inside the cone when its cosine is the larger one.
        Assert.Equal(C(front), p.frontConeCos);
        Assert.Equal(C(attack), p.attackConeCos);
        Assert.Equal(turnFight, p.turnFightChance);
        Assert.Equal(breakTurn, p.breakTurnChance);
        Assert.Equal(levelTurn, p.levelTurnChance);
        Assert.Equal(turnToward, p.turnTowardChance);
        Assert.Equal(keep, p.keepDefensiveChance);
        Assert.Equal(unusedChance, p.unusedChance);
        Assert.Equal(noseHigh, p.noseHighFightChance);
        Assert.Equal(C(gunCone), p.gunConeCos);
        // Ranges are stored squared, so they can be compared with a squared distance without a
        // root: the novice's 3500 m becomes 12,250,000.
        Assert.Equal(engage * engage, p.engageRangeSq);
        Assert.Equal(gun * gun, p.gunRangeSq);
        Assert.Equal(close * close, p.closeRangeSq);
        // Unlike the cones, the bank limit stays as listed, neither a cosine nor converted to
        // radians.
        Assert.Equal(bank, p.gunBankLimit);
        Assert.Equal(shortBurst, p.shortBurst);
        Assert.Equal(longBurst, p.longBurst);
        Assert.Equal(C(irCone), p.irLaunchConeCos);
        Assert.Equal(C(chaseCone), p.chaseConeCos);
        Assert.Equal(C(radarCone), p.radarLaunchConeCos);
        Assert.Equal(unusedDelay, p.unusedDelay);
        Assert.Equal(delayBase, p.launchDelayBase);
    }

    [Fact]
    public void CosinesAreStoredAsComputed()
    {
        // cos 90° is not exactly 0 and cos 180° is exactly −1.
        Assert.Equal(6.123233995736766e-17, AISkill.GetParams(AISkillLevel.Green).frontConeCos);
        // No cosine is below −1, so the ace's front cone of 180° takes in every direction.
        Assert.Equal(-1.0, AISkill.GetParams(AISkillLevel.Ace).frontConeCos);
    }

    /// <summary>
    /// Each level has one record, and every caller gets that same object, so a change made through
    /// one reference would show for all who hold it. Spare has no record of its own and returns the
    /// ace's.
    /// </summary>
    [Fact]
    public void OneSharedRecordPerLevelAndTheSpareLevelFliesAsAnAce()
    {
        AISkill.BuildTable();
        Assert.Same(AISkill.GetParams(AISkillLevel.Veteran), AISkill.GetParams(AISkillLevel.Veteran));
        Assert.NotSame(AISkill.GetParams(AISkillLevel.Veteran), AISkill.GetParams(AISkillLevel.Ace));
        Assert.Same(AISkill.GetParams(AISkillLevel.Ace), AISkill.GetParams(AISkillLevel.Spare));
    }

    [Theory]
    [InlineData(true, 0.5)]
    [InlineData(false, 0.7)]
    public void CruiseThrottleDependsOnTheAfterburner(bool afterburner, double throttle)
    {
        // The cast gives the two branches a common type. The fighter is the synthetic type with an
        // afterburner, and it cruises at the lower throttle setting.
        var type = afterburner ? (AircraftType)new SyntheticFighter() : new SyntheticSubsonic();
        Assert.Equal(throttle, AISkill.CruiseThrottle(type));
    }
}
