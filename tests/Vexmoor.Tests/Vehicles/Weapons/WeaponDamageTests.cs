/*
 * Tests the damage of missiles and gun rounds and the scatter of the muzzle velocity. Both involve
 * random draws, so the constructor seeds GameRandom to make each run repeatable, and the tests
 * check bounds over many draws instead of single values. Records are created directly, without the
 * registries, and Derive is called before use.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

[Collection(StaticStateCollection.Name)]
public sealed class WeaponDamageTests : IDisposable
{
    public WeaponDamageTests() => GameRandom.SetSeed(11);

    public void Dispose() => GameState.Reset();

    [Fact]
    public void MissileDamageIsAShareOfTheWarheadEnergy()
    {
        var r = new MissileRecord();
        r.Derive();
        // Full energy is 414 kJ, so a hit has to deal between 165.6 and 414 kJ.
        double energy = 4.5 * 4.6 * 1e6 * 0.02;
        double low = double.MaxValue, high = 0.0;
        for (int i = 0; i < 500; i++)
        {
            double d = r.Damage(new Vector3D(100.0, 0.0, 0.0));
            Assert.InRange(d, 0.4 * energy, energy);
            low = System.Math.Min(low, d);
            high = System.Math.Max(high, d);
        }
        // The bounds alone would also pass for a constant, so draws near both ends are required
        // too.
        Assert.True(low < 0.45 * energy && high > 0.95 * energy, "the draws cover the range");
    }

    [Fact]
    public void InertRoundDealsItsKineticEnergy()
    {
        var gun = new GunRecord { projectileMass = 0.05 };
        gun.Derive();
        // Without explosive mass there is nothing random: the speed is 500 m/s, giving 6250 J. The
        // squared components must be summed, or sideways motion would be lost.
        Assert.Equal(0.05 * 0.5 * (300.0 * 300.0 + 400.0 * 400.0), gun.Damage(new Vector3D(300.0, 400.0, 0.0)), 9);
    }

    [Fact]
    public void ExplosiveRoundDealsTheLargerOfItsTwoEnergies()
    {
        var gun = new GunRecord { projectileMass = 0.1, explosiveMass = 0.01 };
        gun.Derive();
        double blast = 0.01 * 4.6 * 1e6;
        for (int i = 0; i < 100; i++)
        {
            // At 10 m/s the kinetic energy is a mere 5 J, so the result is the random share of the
            // filling, from half to all of 46 kJ.
            Assert.InRange(gun.Damage(new Vector3D(0.0, 10.0, 0.0)), 0.5 * blast, blast);
        }
        // at 2000 m/s the kinetic energy (200 kJ) beats any share of the 46 kJ filling
        Assert.Equal(0.1 * 0.5 * 2000.0 * 2000.0, gun.Damage(new Vector3D(0.0, 2000.0, 0.0)), 9);
    }

    [Fact]
    public void RoundsLeaveWithinTheDispersion()
    {
        var gun = new GunRecord { muzzleVelocity = 1000.0, dispersion = 0.003 };
        gun.Derive();
        for (int i = 0; i < 200; i++)
        {
            Vector3D v = gun.GetMuzzleVelocity(new Vector3D(0.0, 1.0, 0.0));
            // Dispersion times muzzle velocity gives at most 3 m/s of error, applied to each axis
            // separately. The speed along the barrel therefore varies as well.
            Assert.InRange(v.x, -3.0, 3.0);
            Assert.InRange(v.y, 997.0, 1003.0);
            Assert.InRange(v.z, -3.0, 3.0);
        }
    }
}
