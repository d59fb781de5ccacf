/*
 * Steps gun rounds and decoys by hand, with no scene objects, and compares speed, position and
 * remaining life with hand-worked values. Gun supplies a record without dispersion, so rounds
 * leave exactly along the given direction. The paused flag and the random seed are static, so the
 * constructor resets and seeds them before each test.
 */
using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public class BulletBallisticsTests
{
    public BulletBallisticsTests()
    {
        GameState.Reset();
        GameRandom.SetSeed(3);
    }

    private static GunRecord Gun()
    {
        var gun = new GunRecord { calibre = 20.0, muzzleVelocity = 800.0, projectileMass = 0.1, dispersion = 0.0 };
        // Derive runs after the inputs are set, because derived values such as lifetime and
        // dragFactor are read by the tests.
        gun.Derive();
        return gun;
    }

    [Fact]
    public void FirstStepSlowsTheRoundByItsDrag()
    {
        GunRecord gun = Gun();
        var b = new BulletBallistics(gun, new Vector3D(0.0, 0.0, 0.0), new Vector3D(0.0, 800.0, 0.0));
        Assert.Null(b.gun);
        Assert.Equal(gun.lifetime, b.lifeLeft);
        Assert.Equal(gun.dragFactor * Atmosphere.GetDensityRatio(0.0), b.dragFactor, 12);
        b.Step(0.02);
        // a = dragFactor/m · |v| · v: 0.6 · −0.000871179… · 800² · 0.02 ≈ −6.6907 m/s in the step
        Assert.Equal(800.0 + b.dragFactor / 0.1 * 800.0 * 800.0 * 0.02, b.Velocity.y, 9);
        Assert.Equal(800.0 - 6.6907, b.Velocity.y, 3);
        Assert.False(b.expired);
        double vz = b.Velocity.z;
        b.Step(0.02);
        // The change is taken over the second step alone and is gravity times dt, with no drag
        // share to nine decimals.
        Assert.Equal(vz - Gravity.g * 0.02, b.Velocity.z, 9);
    }

    [Fact]
    public void AircraftRoundAddsTheFiringVelocity()
    {
        var body = new RigidBody();
        // Heading π/2 points the nose along +x, so the muzzle's 800 m/s adds to the aircraft's 200
        // to give 1000.
        body.SetHeading(System.Math.PI / 2.0);
        body.SetVelocity(new Vector3D(200.0, 0.0, 0.0));
        BulletBallistics b = BulletBallistics.FromAircraft(Gun(), body, new Vector3D(1.0, 2.0, 1000.0));
        Assert.Equal(1000.0, b.Velocity.x, 9);
        Assert.Equal(new Vector3D(1.0, 2.0, 1000.0), b.Position);
    }

    [Theory]
    [InlineData(200.0, 0.02, true)] // below Mach 0.7 from the start
    [InlineData(800.0, 0.02, false)]
    public void SlowRoundIsSpentAtOnce(double speed, double dt, bool spent)
    {
        var b = new BulletBallistics(Gun(), default, new Vector3D(0.0, speed, 0.0));
        b.Step(dt);
        Assert.Equal(spent, b.expired);
    }

    [Fact]
    public void RoundExpiresWithItsLifetimeAndStandsWhilePaused()
    {
        GunRecord gun = Gun();
        var b = new BulletBallistics(gun, new Vector3D(0.0, 0.0, 20000.0), new Vector3D(0.0, 2000.0, 0.0));
        MissionSession.paused = true;
        b.Step(0.02);
        Assert.Equal(new Vector3D(0.0, 0.0, 20000.0), b.Position);
        Assert.Equal(gun.lifetime, b.lifeLeft);
        // The flag must be cleared before the loop, or the round would stand still until the step
        // cap.
        MissionSession.paused = false;
        int steps = 0;
        while (!b.expired && steps < 10000)
        {
            b.Step(0.02);
            steps++;
        }
        Assert.True(b.expired);
        // Either limit may end the round first, its lifetime or the spent speed, so both are
        // accepted.
        Assert.True(b.lifeLeft < 0.0 || b.Velocity.GetSquare() * b.invSoundSpeedSq < BulletBallistics.SpentMachSquared);
    }

    [Fact]
    public void DecoyFallsSlowsAndBurnsOutAfterFourSeconds()
    {
        var d = new DecoyBallistics(new Vector3D(0.0, 0.0, 1000.0), new Vector3D(0.0, 200.0, 0.0));
        int steps = 0;
        while (!d.expired)
        {
            d.Step(0.02);
            steps++;
        }
        // 200 steps of 0.02 s make the four seconds.
        Assert.Equal(200, steps);
        Assert.True(d.pointMass.velocity.y < 200.0 * 0.2);
        Assert.True(d.Position.z < 1000.0);
    }
}
