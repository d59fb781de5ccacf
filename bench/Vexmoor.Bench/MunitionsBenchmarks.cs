/*
 * Setup builds one missile in flight, one gun round and one rocket record, and the benchmarks use
 * them again on each call. The two step benchmarks change their object, so they put back the
 * fields that would otherwise end the flight or alter the work. The rocket prediction gets the
 * same arguments each time.
 */
using BenchmarkDotNet.Attributes;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;
using Vexmoor.Weapons;

namespace Vexmoor.Bench;

/// <summary>
/// Cost of the munitions' inner loops: one physics step of a guided missile (seeker, line-of-sight-rate
/// steering, fuze test, drag and the body update), one gun-round step, and one rocket impact prediction.
/// </summary>
[MemoryDiagnoser]
public class MunitionsBenchmarks
{
    private MissileFlightModel missile = null!;
    private RigidBody target = new();
    private BulletBallistics round = null!;
    private MissileRecord rocket = null!;

    [GlobalSetup]
    public void Setup()
    {
        // Seeded before anything is built, so that random draws repeat from run to run.
        GameRandom.SetSeed(1);
        var launcher = new RigidBody { position = new Vector3D(0, 0, 5000) };
        launcher.SetVelocity(new Vector3D(0, 250, 0));
        target = new RigidBody { position = new Vector3D(300, 1e9, 5000) };
        target.SetVelocity(new Vector3D(30, 200, 0));
        var unit = new Unit(new AircraftType { id = "TARGET" }, target);
        unit.status.body = target;
        missile = new MissileFlightModel(new MissileAIM9L());
        missile.Attach(launcher, default, false, default, false);
        missile.FollowLauncher();
        missile.Launch(MissileLaunchOutcome.SureKill, false);
        missile.SetTarget(target, unit);
        // 100 steps of 0.02 s fly the missile for 2 s, so the launch itself stays out of the
        // measurement.
        for (int i = 0; i < 100; i++)
        {
            missile.Step(0.02);
        }

        var gun = new GunRecord { calibre = 20.0, muzzleVelocity = 1000.0, projectileMass = 0.1 };
        gun.Derive();
        round = new BulletBallistics(gun, new Vector3D(0, 0, 3000), new Vector3D(0, 1200, 0));

        rocket = new MissileRecord
        {
            guidanceKind = MissileGuidanceKind.UnguidedRocket,
            mass = 10.0,
            diameter = 0.07,
            boostTime = 1.0,
            boostAcceleration = 40.0,
        };
        // Derive has to follow the initializer, as it works from the fields set there.
        rocket.Derive();
    }

    [Benchmark]
    public MissileFlightState GuidedMissileStep()
    {
        missile.Step(0.02);
        // keep it guided: the target stays far ahead and the flight clock never runs out
        missile.motorClock = 3.0;
        missile.state.flightState = MissileFlightState.Guided;
        missile.state.finished = false;
        return missile.state.flightState;
    }

    [Benchmark]
    public Vector3D GunRoundStep()
    {
        // Life, expiry and velocity are reset before the step, so slowing does not build up over
        // calls. The position is not: the round moves on by about 24 m a call (1200 m/s for 0.02
        // s).
        round.lifeLeft = 100.0;
        round.expired = false;
        round.pointMass.velocity = new Vector3D(0, 1200, 0);
        round.Step(0.02);
        return round.Position;
    }

    /// <summary>
    /// The shot points about 16 degrees below the horizontal from a height of 800, and the callback
    /// answers 0 for any input.
    /// </summary>
    [Benchmark]
    public Vector3D RocketImpactPrediction() =>
        FireControl.PredictRocketImpact(new Vector3D(0, 0, 800), new Vector3D(0, 220, -60), new Vector3D(0, 0.96, -0.27),
            rocket, _ => 0.0, out _);
}
