/*
 * Tests ground units from their set-up to their destruction: guns firing in turn, the trigger
 * status, the pause, a battery following its leader and missiles loaded on the rails. The
 * constructor resets the global game state, marks a mission as running, registers the ground
 * templates and seeds the random numbers; Dispose resets the state again so nothing leaks into the
 * next test. Place then builds a unit from its type's template. Tests either call Step for exact
 * control of time or run host frames, which also cover the status and the turret animation.
 */
using System.Numerics;
using Vexmoor.Content.Ground;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>Ground units set up on their own (no sortie hub), stepped by hand or by the headless host.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class GroundObjectTests : IDisposable
{
    private readonly HeadlessHost host = new(480, 320);

    public GroundObjectTests()
    {
        GameState.Reset();
        MissionSession.inMission = true;
        GroundUnitTemplates.Register();
        GameRandom.SetSeed(3);
    }

    public void Dispose()
    {
        GameState.Reset();
    }

    /// <summary>
    /// Needs the type's model template registered beforehand, as the constructor does. The unit is
    /// marked spawned and hostile before Init receives it.
    /// </summary>
    private static GroundObject Place(GroundVehicleType type, AISkillLevel skill = AISkillLevel.Regular)
    {
        SceneObject o = Resources.Load<Template>(type.modelName!)!.Instantiate(Vector3.Zero, Quaternion.Identity);
        GroundObject g = o.GetComponent<GroundObject>()!;
        var u = new Unit(type) { skill = skill };
        u.MarkSpawned();
        u.status.hostile = true;
        g.Init(type, u);
        return g;
    }

    [Fact]
    public void GunsFireInTurnWhileTheMountFires()
    {
        GroundObject g = Place(StandInGroundUnits.GunSite());
        Assert.True(g.state!.hasGunStation);
        double burst = ((GunRecord)g.gunStations![0].weapon!).burstTime;
        // The second gun starts half a burst behind the first, which is what makes the pair
        // alternate.
        Assert.Equal([0.0, burst / 2], g.gunStations.Select(s => s.cooldown));

        g.model!.mount.gunControl!.firing = true; // no target: the burst runs out
        var first = new double[2];
        double t = 0;
        const double dt = 0.001;
        // The limit of 1 s ends the loop if a gun never fires; its entry then stays 0 and the
        // checks below fail.
        while (first.Any(f => f == 0) && t < 1.0)
        {
            double[] before = g.gunStations.Select(s => s.cooldown).ToArray();
            g.Step(dt);
            t += dt;
            for (int i = 0; i < 2; i++)
            {
                // A cooldown that rises across a step marks a shot, as it otherwise runs down.
                // Zero can mean "not fired yet" because t is already dt after the first step.
                if (first[i] == 0 && g.gunStations[i].cooldown > before[i])
                {
                    first[i] = t;
                }
            }
        }
        Assert.Equal(dt, first[0], 9);
        Assert.Equal(burst / 2, first[1] - first[0], 2);
        // The loop stops on the very step in which the second gun fires, so the flag is read
        // before another step can change it.
        Assert.True(g.gunsFiredThisStep && g.gunDataValid);
    }

    [Fact]
    public void GunTriggerShowsInTheStatusOnlyWhileTheGunsFire()
    {
        GroundObject g = Place(StandInGroundUnits.GunSite());
        g.model!.mount.gunControl!.firing = true;
        host.RunFrames(2); // the second frame runs the first physics step
        Assert.True(g.unit!.status.gunTrigger);
        Assert.False(g.gunsFiredThisStep); // cleared for the next step

        g.model.mount.gunControl.firing = false;
        host.RunFrames(2);
        Assert.False(g.unit.status.gunTrigger);
    }

    [Fact]
    public void WhilePausedNothingStepsButTheTurretStillShowsItsAngles()
    {
        GroundObject g = Place(StandInGroundUnits.GunSite());
        g.model!.mount.gunControl!.firing = true;
        MissionSession.paused = true;
        double[] cooldowns = g.gunStations!.Select(s => s.cooldown).ToArray();
        g.state!.turretYaw = System.Math.PI; // as the mount left it
        host.RunFrames(3);
        // Unchanged cooldowns prove that no step ran, while the yaw animation still moved: half a
        // turn shows as its midpoint, 0.5.
        Assert.Equal(cooldowns, g.gunStations!.Select(s => s.cooldown));
        Assert.Equal(0.5f, g.yawAnimation!.NormalizedTime, 5);
        Assert.Equal(System.Math.PI, g.state.turretYaw);
    }

    [Fact]
    public void BatteryMemberStopsEngagingWhenItsLeaderIsDestroyed()
    {
        GroundVehicleType type = StandInGroundUnits.MissileSite();
        // The tag makes both sites battery members, and it must be set before Place, since Init
        // already decides canEngage.
        type.formationTag = "T-BATTERY";
        GroundObject leader = Place(type);
        GroundObject member = Place(type);
        Assert.False(member.state!.canEngage); // a battery member waits for its leader
        member.SetConvoyLeader(leader);
        Assert.True(member.state.canEngage);

        leader.state!.missilesInFlight = 1;
        member.Step(0.02);
        Assert.Equal(1, member.state.missilesInFlight); // the battery counts its missiles together

        leader.Explode();
        Assert.True(leader.IsDestroyed() && leader.state.stopped);
        // The member learns of the loss only in its own step, where it also drops its reference to
        // the leader's state.
        member.Step(0.02);
        Assert.False(member.state.canEngage);
        Assert.Null(member.leaderState);

        GroundObject single = Place(StandInGroundUnits.MissileSite());
        Assert.True(single.state!.canEngage); // no formation: engages on its own
        leader.Explode(); // once only
    }

    [Fact]
    public void MissileSiteLoadsARailMissilePerLauncherPosition()
    {
        // Must come before Place: the constructor registers only ground templates, and the site's
        // rail missiles are created during set-up.
        Vexmoor.Content.Munitions.MissileTemplates.Register();
        GroundObject site = Place(StandInGroundUnits.MissileSite());
        Assert.Equal(2, site.launcherStations![0].count);
        Assert.All(site.railMissiles!, m =>
        {
            Assert.NotNull(m);
            Assert.True(m!.IsAttached() && m.IsReadyToFire(site.type!.missileRecord));
            Assert.Same(site, m.launcherGroundObject);
        });
        var pose = new Vexmoor.Physics.RigidBody();
        // Index 1 is the second launcher position; the bare body receives the same world position
        // the turret reports for it.
        site.PlaceOnLauncherRail(pose, 1);
        Assert.Equal(site.model!.turret!.GetLauncherWorldPosition(1), pose.position);
    }
}
