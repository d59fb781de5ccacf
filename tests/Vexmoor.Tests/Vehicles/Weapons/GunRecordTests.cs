/*
 * Checks the figures that Derive works out for a gun from its calibre, rate of fire, muzzle
 * velocity and masses, and the firepower rating built on them. Assertions without a precision
 * argument demand the exact double, so even reordering the arithmetic can break them.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

public class GunRecordTests
{
    /// <summary>
    /// Derive reads the fields, so it is called after all of them are set.
    /// </summary>
    private static GunRecord Derived(double calibre, double rate, double muzzle, double projectile)
    {
        var gun = new GunRecord { calibre = calibre, rateOfFire = rate, muzzleVelocity = muzzle, projectileMass = projectile };
        gun.Derive();
        return gun;
    }

    /// <summary>
    /// The distance steps from 3000 m to 5400 m at 20 mm, with 20.0 itself on the upper side;
    /// lifetime is that distance over muzzle velocity.
    /// </summary>
    [Theory]
    [InlineData(7.62, 3000.0)]
    [InlineData(19.9, 3000.0)]
    [InlineData(20.0, 5400.0)]
    [InlineData(30.0, 5400.0)]
    public void RoundLifetimeCoversAFixedDistanceByCalibre(double calibre, double distance)
    {
        var gun = Derived(calibre, 600.0, 900.0, 0.1);
        Assert.Equal(distance / 900.0, gun.lifetime, 12);
    }

    [Fact]
    public void DerivedBurstDragAndInverseSpeed()
    {
        var gun = Derived(20.0, 6000.0, 1030.0, 0.101);
        // 6000 rounds a minute is 0.01 s a round, so 0.04 s is a burst of four when no length is
        // stated.
        Assert.Equal(0.04, gun.burstTime, 15);
        Assert.Equal(1.0 / 1030.0, gun.invMuzzleVelocity);
        Assert.Equal(-5.279346295532451e-5, gun.dragFactor);
        Assert.Equal(5.242718446601941, gun.lifetime, 14);
    }

    [Fact]
    public void BurstTimeFollowsTheBurstLength()
    {
        var gun = new GunRecord { rateOfFire = 260.0, burstRounds = 6 };
        gun.Derive();
        Assert.Equal(60.0 / 260.0 * 6, gun.burstTime, 15);
    }

    [Fact]
    public void DefaultSightDragFactorIsThatOfATenthOfAKilogram()
    {
        Assert.Equal(-6.098254796819663e-5, GunRecord.DefaultSightDragFactor());
    }

    /// <summary>
    /// Rounds per second × energy × 0.7 / 6,000,000. The larger energy is used, not the sum: the
    /// second row has 230000 J from the filling against 400 J kinetic, and adding the 400 would
    /// fail the comparison.
    /// </summary>
    [Theory]
    // inert: the kinetic figure mass × 0.4 × v²
    [InlineData(1200.0, 1000.0, 0.1, 0.0, 20.0 * 40000.0 * 0.7 / 6000000.0)]
    // the filling's 4.6 MJ/kg beats the kinetic figure of a slow round
    [InlineData(600.0, 100.0, 0.1, 0.05, 10.0 * 230000.0 * 0.7 / 6000000.0)]
    public void FirepowerRating(double rate, double muzzle, double projectile, double explosive, double expected)
    {
        var gun = new GunRecord { rateOfFire = rate, muzzleVelocity = muzzle, projectileMass = projectile, explosiveMass = explosive };
        gun.Derive();
        Assert.Equal(expected, gun.FirepowerRating(), 12);
    }

    [Fact]
    public void BaseRecordIsAGunWithItsDefaults()
    {
        var gun = new GunRecord();
        Assert.False(gun.isMissile);
        // -1 marks a record with no index yet.
        Assert.Equal(-1, gun.globalIndex);
        Assert.Equal("50cal", gun.soundName);
        Assert.Equal("bBO", gun.projectileEffect);
        Assert.True(gun.flagC);
        Assert.True(new MissileRecord().isMissile);
    }

    [Fact]
    public void ExplosiveEnergyIsFourPointSixMegajoulesPerKilogram()
    {
        Assert.Equal(4.6e6 * 2.5, WeaponRecord.ExplosiveEnergy(2.5), 6);
    }
}
