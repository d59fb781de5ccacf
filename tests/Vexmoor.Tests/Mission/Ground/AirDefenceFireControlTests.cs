/*
 * Steps gun and missile sites through GroundVehicleModel.Update and checks when they open fire,
 * where they aim and what holds them back. GunSite and MissileSite build a fresh type, Place puts
 * a unit of it into a model with a target, and StepUntil measures the time until a condition shows
 * in the model's state. The tests play the part of the surroundings by setting visibility,
 * permission to engage and missiles in flight themselves. GameState and GameRandom are static, so
 * the constructor resets and seeds them before each test and Dispose resets the state afterwards.
 */
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public sealed class AirDefenceFireControlTests : IDisposable
{
    /// <summary>
    /// Step length in seconds. The timing tolerances of Dt * 1.01 allow one step of error plus
    /// rounding.
    /// </summary>
    private const double Dt = 0.01;

    public AirDefenceFireControlTests()
    {
        GameState.Reset();
        GameRandom.SetSeed(77);
    }

    public void Dispose()
    {
        GameState.Reset();
    }

    /// <summary>600 rounds a minute, bursts of 10 rounds (1 s), 1000 m/s.</summary>
    private static GunRecord Gun()
    {
        var g = new GunRecord { id = "T-GUN", rateOfFire = 600, burstRounds = 10, muzzleVelocity = 1000 };
        // Fills in burstTime, which the burst test reads: 10 rounds at 600 a minute last 1 s.
        g.Derive();
        return g;
    }

    private static GroundVehicleType GunSite(int aimBonus = 0, int leadBonus = 0)
    {
        var t = new GroundVehicleType
        {
            id = "T-AAA",
            gunPositions = [new Vector3D(0, 0, 2)],
            gunMaxRange = 3000,
            slewRate = 90,
            elevationRate = 60,
            elevationMin = -5,
            elevationMax = 85,
            aimSkillBonus = aimBonus,
            leadSkillBonus = leadBonus,
        };
        t.Finish();
        t.gunRecord = Gun();
        return t;
    }

    /// <summary>
    /// The angles and rates here are in degrees, while the mount's own angles are in radians.
    /// Without a launcher set name the number of rails does not limit the launches.
    /// </summary>
    private static GroundVehicleType MissileSite(string? launcherSet = "T-RAILS", int rails = 2)
    {
        var t = new GroundVehicleType
        {
            id = "T-SAM",
            launcherPositions = [.. Enumerable.Range(0, rails).Select(i => new Vector3D(i, 0, 1))],
            launcherSetName = launcherSet,
            missileMaxRange = 20000,
            missileMinRange = 2000,
            missileMaxAltitude = 15000,
            maxMissilesInFlight = 2,
            launchConeAngle = 10,
            missileIntervalTime = 5,
            missileSetupTime = 10,
            slewRate = 90,
            elevationRate = 60,
            elevationMin = 0,
            elevationMax = 80,
            restPitch = 20,
        };
        t.Finish();
        t.missileRecord = new MissileRecord { id = "T-SAM-MSL" };
        return t;
    }

    /// <summary>
    /// Returns the target body along with the model so that a test can move it or give it a
    /// velocity. The body is not stepped here and stays where the test puts it.
    /// </summary>
    private static (GroundVehicleModel model, RigidBody target) Place(GroundVehicleType type, AISkillLevel skill, Vector3D target)
    {
        var unit = new Unit(type) { skill = skill };
        var model = new GroundVehicleModel(unit);
        var body = new RigidBody { position = target };
        model.mount.SetTarget(body, new FlightState());
        return (model, body);
    }

    /// <summary>Steps until the condition holds; the time it took, or −1 when it never did within the limit.</summary>
    private static double StepUntil(GroundVehicleModel model, Func<bool> condition, double limit = 30.0)
    {
        // Adding up 0.01 gathers rounding error, and the small margin keeps the last step from
        // being lost. The condition is read after every step, so a flag that lasts a single step
        // is still seen. A result of -1 means the model has been advanced by the whole limit.
        for (double t = Dt; t <= limit + 1e-9; t += Dt)
        {
            model.Update(Dt);
            if (condition())
            {
                return t;
            }
        }
        return -1.0;
    }

    /// <summary>
    /// The time halves with each skill step, 8 / 2^skill seconds, with the skill held to 0 to 4:
    /// skill 3 gives 8 / 8 = 1 s, and 5 counts as 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 8.0)]
    [InlineData(0, 8.0)]
    [InlineData(1, 4.0)]
    [InlineData(2, 2.0)]
    [InlineData(3, 1.0)]
    [InlineData(4, 0.5)]
    [InlineData(5, 0.5)]
    public void ReactionTimeFallsWithSkill(int skill, double seconds) =>
        Assert.Equal(seconds, AirDefenceMount.GetReactionTime(skill));

    [Theory]
    [InlineData(AISkillLevel.Novice)]
    [InlineData(AISkillLevel.Regular)]
    [InlineData(AISkillLevel.Ace)]
    public void GunCrewOpensFireAfterTheRestOfAStaggeredReaction(AISkillLevel skill)
    {
        var (model, _) = Place(GunSite(), skill, new Vector3D(0, 1500, 300));
        AaaFireControl gun = model.mount.gunControl!;
        double reaction = AirDefenceMount.GetReactionTime((int)skill);
        // The timer starts partly run, so that crews do not all fire at the same moment. A Novice,
        // skill 0, has 8 s; with 3 s already elapsed the gun opens after 5 s.
        double head = gun.reactionTimer.elapsed;
        Assert.Equal(reaction, gun.reactionTimer.period);
        Assert.InRange(head, 0.0, reaction);
        Assert.NotEqual(0.0, head); // a random part, not a full reaction

        double opened = StepUntil(model, () => model.state.gunFiring);

        Assert.Equal(reaction - head, opened, Dt * 1.01);
        Assert.True(gun.ready);
    }

    [Theory]
    [InlineData(AISkillLevel.Novice, 3.0)]
    [InlineData(AISkillLevel.Veteran, 1.5)]
    public void BurstLengthAndImprovementPerBurst(AISkillLevel skill, double bursts)
    {
        var (model, target) = Place(GunSite(aimBonus: 1, leadBonus: 2), skill, new Vector3D(0, 1500, 300));
        AaaFireControl gun = model.mount.gunControl!;
        int s = (int)skill;
        // The type's bonus is added to the crew's skill: a Veteran, 3, starts at aim 4 and lead 5.
        // Each finished burst adds one to both, giving 5 and 6, then 6 and 7.
        Assert.Equal((1 + s, 2 + s), (gun.aimSkill, gun.leadSkill));

        double opened = StepUntil(model, () => model.state.gunFiring);
        // Counting starts anew just after the step that opened fire, so this is the length of the
        // burst: 3 s for a Novice and 1.5 s for a Veteran.
        double closed = StepUntil(model, () => !model.state.gunFiring);
        Assert.True(opened > 0 && closed > 0);
        Assert.Equal(bursts * Gun().burstTime, gun.burstTimer.period, 9);
        Assert.Equal(bursts * Gun().burstTime, closed, Dt * 1.01);
        Assert.Equal((2 + s, 3 + s), (gun.aimSkill, gun.leadSkill));
        Assert.False(gun.ready);

        StepUntil(model, () => model.state.gunFiring);
        StepUntil(model, () => !model.state.gunFiring);
        Assert.Equal((3 + s, 4 + s), (gun.aimSkill, gun.leadSkill));

        // Losing the target throws away what the crew gained from its bursts, and both skills
        // return to their starting values.
        model.mount.SetTarget(null, null);
        model.Update(Dt);
        Assert.Equal((1 + s, 2 + s), (gun.aimSkill, gun.leadSkill));
        Assert.Null(model.mount.targetFlightState);
        _ = target;
    }

    /// <summary>
    /// Each point of lead skill covers a tenth of the target's movement during the shell's flight,
    /// up to the whole at 10. The crew is Novice, skill 0, so the bonus alone sets the lead skill.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(5, 0.5)]
    [InlineData(10, 1.0)]
    [InlineData(14, 1.0)]
    public void GunsAimAtTheDropAndLeadPoint(int leadSkill, double leadShare)
    {
        var (model, target) = Place(GunSite(leadBonus: leadSkill), AISkillLevel.Novice, new Vector3D(800, 1200, 600));
        target.velocity = new Vector3D(-200, 0, 10);

        model.Update(Dt);

        Vector3D r = target.position - model.body.position;
        // Flight time comes from the straight distance at 1000 m/s, before drop and lead are
        // added, and is not worked out again. About 1562 m gives 1.56 s and a drop near 12 m; at
        // half lead the aim moves some 156 m along -x.
        double t = r.GetMagnitude() / 1000.0;
        r.z += t * t * 9.80665 * 0.5; // aim skill 0: the full drop
        r += leadShare * t * target.velocity;
        var expected = new Angles3D();
        expected.SetFromVector(r);
        Assert.Equal(expected.yaw, model.mount.desiredAngles.yaw, 9);
        Assert.Equal(expected.pitch, model.mount.desiredAngles.pitch, 9);
    }

    [Fact]
    public void GunsHoldFireOutOfRangeAndOutsideTheFireCone()
    {
        var (model, target) = Place(GunSite(), AISkillLevel.Ace, new Vector3D(0, 3100, 300));
        Assert.Equal(-1.0, StepUntil(model, () => model.state.gunFiring, 5.0));
        Assert.Equal(0.0, model.mount.desiredAngles.yaw);
        Assert.Equal(0.0, model.mount.desiredAngles.pitch);
        // The reaction has run its course, so range is what holds the fire: the target is at 3100
        // m and the guns reach 3000 m.
        Assert.True(model.mount.gunControl!.ready);

        // In range but behind the gun line: the mount swings round and only then opens fire.
        target.position = new Vector3D(0, -1500, 300);
        // The crew is ready and the target in range, but after one step the mount still points
        // away from it.
        model.Update(Dt);
        Assert.False(model.state.gunFiring);
        double opened = StepUntil(model, () => model.state.gunFiring);
        Vector3D line = model.mount.worldMountMatrix.j;
        // Half a turn at 90 degrees a second takes about 2 s, so opening before 1 s would mean
        // firing off the line. A negative y shows that the barrels now point backwards.
        Assert.True(opened > 1.0 && line.y < 0, $"opened after {opened} s along {line}");
    }

    /// <summary>
    /// A Novice needs 10 + 8 = 18 s, a Regular 10 - 6 + 2 = 6 s, and an Ace the 0.5 s reaction
    /// alone. Unlike the gun crew, the site serves its full reaction with no random head start.
    /// </summary>
    [Theory]
    [InlineData(AISkillLevel.Novice, 18.0)]
    [InlineData(AISkillLevel.Regular, 6.0)]
    [InlineData(AISkillLevel.Ace, 0.5)]
    public void MissileSiteSetsUpReactsAndLaunches(AISkillLevel skill, double firstLaunch)
    {
        // Set-up of 10 s less 3 s per skill step (nothing left for an ace), then the crew's reaction.
        var (model, _) = Place(MissileSite(), skill, new Vector3D(0, 10000, 3000));
        model.state.canEngage = true;
        model.state.targetVisible = true;
        model.mount.angles = new Angles3D(0.0, System.Math.Atan2(3000, 10000), 0.0); // already on the line

        double launched = StepUntil(model, () => model.state.missileLaunch);

        // Set-up and reaction are two timers run one after the other, so two steps of error are
        // allowed.
        Assert.Equal(firstLaunch, launched, 2 * Dt * 1.01);
        SamFireControl sam = model.mount.missileControl!;
        Assert.Equal((1, SamFireControl.PhaseLaunched), (sam.launchCount, sam.phase));
        model.Update(Dt);
        Assert.False(model.state.missileLaunch); // one step per launch
    }

    /// <summary>
    /// With a launcher set, two rails give two launches. Without one the site goes on, and 4 is
    /// merely where the loop stops counting.
    /// </summary>
    [Theory]
    [InlineData("T-RAILS", 2)]
    [InlineData(null, 4)]
    public void LauncherSetStopsWhenEveryRailHasFired(string? launcherSet, int launches)
    {
        var (model, _) = Place(MissileSite(launcherSet), AISkillLevel.Ace, new Vector3D(0, 10000, 3000));
        model.state.canEngage = true;
        model.state.targetVisible = true;

        int count = 0;
        // Four launches 5 s apart need a little over 15 s, so 20 s leaves room for them. The
        // missileLaunch flag lasts one step, so each launch is counted once.
        for (int n = 0; n < 2000 && count < 4; n++) // 20 s: an interval of 5 s between launches
        {
            model.Update(Dt);
            if (model.state.missileLaunch)
            {
                count++;
            }
        }

        Assert.Equal(launches, count);
    }

    /// <summary>
    /// Each row shuts one gate and leaves the others open. In the last, atan(5000 / 10000) is about
    /// 27 degrees off the launcher's line, against a cone of 10 degrees.
    /// </summary>
    [Theory]
    [InlineData(0, 10000, 16000, true, true)] // above the ceiling
    [InlineData(0, 900, 0, true, true)] // inside half the minimum range
    [InlineData(0, 21000, 3000, true, true)] // out of range
    [InlineData(0, 10000, 3000, false, true)] // no line of sight
    [InlineData(0, 10000, 3000, true, false)] // the battery may not engage
    [InlineData(5000, 10000, 3000, true, true)] // outside the launch cone of the launcher at rest
    public void MissileSiteNeverLaunchesWhenAGateIsShut(double x, double y, double z, bool visible, bool canEngage)
    {
        var (model, _) = Place(MissileSite(), AISkillLevel.Ace, new Vector3D(x, y, z));
        var type = (GroundVehicleType)model.type;
        // With its normal rates the launcher would turn towards the target and bring the last row
        // inside the cone. The type was built for this test, so changing it affects no other.
        type.slewRate = 0; // the launcher stays where it rests
        type.elevationRate = 0;
        // Puts the pitch on the target's elevation and leaves yaw at 0, so that pitch does not
        // hold back the launch in place of the gate under test.
        model.mount.angles = new Angles3D(0.0, System.Math.Atan2(z, y), 0.0);
        model.state.canEngage = canEngage;
        model.state.targetVisible = visible;

        // An Ace could launch after 0.5 s, so 10 s without a launch is down to the gate.
        Assert.Equal(-1.0, StepUntil(model, () => model.state.missileLaunch, 10.0));
        // Without permission to engage, the mount also gives up the target it was handed.
        if (!canEngage)
        {
            Assert.Null(model.mount.targetBody);
        }
    }

    [Fact]
    public void MissileSiteWaitsWhileItsMissilesFlyAndFallsBackWhenTheTargetIsLost()
    {
        var (model, target) = Place(MissileSite(launcherSet: null), AISkillLevel.Ace, new Vector3D(0, 10000, 3000));
        model.state.canEngage = true;
        model.state.targetVisible = true;
        SamFireControl sam = model.mount.missileControl!;
        // Two is the type's maxMissilesInFlight, so the site gets as far as ready and then holds.
        model.state.missilesInFlight = 2;

        Assert.Equal(-1.0, StepUntil(model, () => model.state.missileLaunch, 3.0));
        Assert.Equal(SamFireControl.PhaseReady, sam.phase);

        // Losing sight for a single step sends the site back to acquiring and clears the set-up
        // time it had gathered.
        model.state.targetVisible = false;
        model.Update(Dt);
        Assert.Equal(SamFireControl.PhaseAcquiring, sam.phase);
        Assert.Equal(0.0, sam.setupTimer.elapsed);

        model.state.targetVisible = true;
        // One missile in flight is below the limit of two. An Ace has no set-up time left to
        // serve, so the new reaction of 0.5 s is the whole wait.
        model.state.missilesInFlight = 1;
        double launched = StepUntil(model, () => model.state.missileLaunch, 3.0);
        Assert.Equal(0.5, launched, 2 * Dt * 1.01); // a fresh reaction, then at once
        _ = target;
    }

    [Fact]
    public void MissileSiteRestsAfterAReactionWithoutTarget()
    {
        var (model, _) = Place(MissileSite(), AISkillLevel.Regular, new Vector3D(0, 10000, 3000));
        model.mount.SetTarget(null, null);
        // Starts away from the rest position, so that the return to yaw 0 and a pitch of 20
        // degrees can be seen. It comes after one Regular reaction, 8 / 4 = 2 s.
        model.mount.desiredAngles = new Angles3D(1.0, 0.5, 0.0);
        SamFireControl sam = model.mount.missileControl!;

        double rested = StepUntil(model, () => sam.atRest);

        Assert.Equal(2.0, rested, Dt * 1.01);
        Assert.Equal(0.0, model.mount.desiredAngles.yaw);
        Assert.Equal(20.0 * Angle.deg2Rad, model.mount.desiredAngles.pitch, 12);
    }
}
