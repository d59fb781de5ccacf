/*
 * Follows whole missile objects from the launcher's station through launch and flight to their
 * end, with their sounds, effects, targets and the kills they score. The constructor registers the
 * content and puts two aircraft before a hand-made hub; a test then calls Load to hang a missile,
 * Launch to fire it, and runs host frames until a state is reached or the flight is over. Load
 * must come before Launch, and content must be registered before Load. Session, sound volume and
 * hub are shared static or fixture state, which Dispose puts back.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Munitions;
using Vexmoor.Content.Sounds;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// Missile objects from the generated templates, run frame by frame under the headless host against
/// hand-made aircraft whose own components are switched off, so only the munitions move.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class MissileObjectTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly HitRulesFixture f = new();
    private readonly AircraftObject player;
    private readonly AircraftObject mig;

    /// <summary>
    /// The registrations come first because Load creates missiles from the registered templates.
    /// The sound volume is raised to 0.7 so that motor and explosion sounds can be tested, and the
    /// session is pointed at the fixture's hub.
    /// </summary>
    public MissileObjectTests()
    {
        EffectContent.Register();
        SoundContent.Register();
        MissileTemplates.Register();
        Vexmoor.Career.PreferenceStore.soundVolume = 0.7f;
        f.hub.Enabled = false;
        f.hub.effectLibrary = new EffectLibrary();
        f.hub.soundBank = new SoundBank();
        MissionSession.inMission = true;
        MissionSession.currentFlightEngine = f.hub;
        player = f.Aircraft(HitRulesFixture.Type("PLAYER"), new Vector3D(0, 0, 4000), player: true);
        mig = f.Aircraft(HitRulesFixture.Type("MIG"), new Vector3D(0, 2500, 4000));
        foreach (AircraftObject a in new[] { player, mig })
        {
            // The aircraft stay where they are put, the MIG 2500 m ahead of the player, but keep a
            // velocity of 250 along y for their missiles to start from.
            a.Enabled = false;
            a.body!.SetHeading(0.0);
            a.body.SetVelocity(new Vector3D(0, 250, 0));
        }
    }

    /// <summary>
    /// The volume is static and would otherwise stay at 0.7 for the tests that follow.
    /// </summary>
    public void Dispose()
    {
        Vexmoor.Career.PreferenceStore.soundVolume = 0f;
        MissionSession.Reset();
        f.Dispose();
    }

    /// <summary>
    /// Creates the missile from its catalogue record and hangs it on the station at (2, 0, -0.5) in
    /// the launcher's own axes. The id must be in the catalogue, since the lookup result is used
    /// without a check. The position assertion makes a wrong attachment fail here and not later in
    /// a flight.
    /// </summary>
    private MissileObject Load(AircraftObject launcher, string id = "AIM-9L")
    {
        var record = MissileCatalog.FindById(id)!;
        SceneObject? obj = SceneObjectUtil.LoadAndInstantiate(record.id, record.modelName, default, Quaternion.Identity);
        MissileObject m = obj!.GetComponent<MissileObject>()!;
        m.AttachToAircraft(record, launcher, new Vector3D(2, 0, -0.5), false, default, record.railLaunch, 0);
        host.RunFrame(); // the late step hangs it on its station
        Assert.Equal(0.0, (m.body!.position - launcher.body!.GetWorldPosition(new Vector3D(2, 0, -0.5))).GetMagnitude(), 9);
        return m;
    }

    private void Launch(MissileObject m, AircraftObject launcher, AircraftObject? target, MissileLaunchOutcome outcome)
    {
        m.LaunchAtAircraft(target, outcome);
        // The test does the launcher's counting itself, one up for each launch; the end of the
        // flight must bring the count down again.
        launcher.flightState!.missilesInFlight++;
        f.hub.AircraftMissileLaunched(launcher, m);
    }

    /// <summary>
    /// Turns seconds into frames at 60 a second, so the default of 30 s allows 1800 frames. The
    /// result is false when the flight is still going at the limit.
    /// </summary>
    private bool RunUntilOver(MissileObject m, double seconds = 30.0) =>
        host.RunUntil(() => m.state!.flightOver, (int)(seconds * 60));

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)] // a playback-only launcher's detonation is removed without a hit
    public void DetonationHitsTheTargetAndEveryEndExplodes(bool playbackOnly, bool hit)
    {
        // Set before the missile is loaded and launched; the missile must then report the same
        // value in launcherPlaybackOnly.
        player.unit!.status.playbackOnly = playbackOnly;
        MissileObject m = Load(player);
        Assert.True(m.IsAttached());
        Assert.True(m.IsReadyToFire(m.record));
        Launch(m, player, mig, MissileLaunchOutcome.SureKill);
        Assert.False(m.IsReadyToFire(m.record));
        Assert.Equal(playbackOnly, m.launcherPlaybackOnly);
        Assert.Contains(m, f.hub.missileList!);
        // Taken before the flight, because the object is expected to be destroyed, or waiting to
        // be, when it is checked.
        SceneObject obj = m.SceneObject;

        Assert.True(RunUntilOver(m), "the missile never ended");
        Assert.Equal(MissileFlightState.Detonated, m.state!.flightState);
        Assert.Equal(hit, mig.IsDestroyed());
        Assert.Equal(hit ? 1 : 0, f.mission.airKills);
        Assert.Empty(f.hub.missileList!);
        Assert.Equal(0, player.flightState!.missilesInFlight);
        Assert.True(obj.IsDestroyed || obj.IsDestroyPending);
        // The explosion is looked for by its object name and must be there in both cases, with or
        // without a hit.
        Assert.NotNull(SceneObject.Find("Fulminar-Missile"));
        Assert.Null(m.flightModel);
    }

    [Fact]
    public void PlayersMissileHasAMotorSoundAndAnAiMissileNone()
    {
        MissileObject ours = Load(player);
        MissileObject theirs = Load(mig);
        Assert.NotNull(ours.motorSound);
        // The player's motor sound exists from loading but stays silent at volume 0; launching
        // starts it at the preference volume.
        Assert.Equal(0f, ours.motorSound!.Volume);
        Assert.False(ours.motorSound.IsPlaying);
        Assert.Null(theirs.motorSound);

        Launch(ours, player, mig, MissileLaunchOutcome.Miss);
        Assert.True(ours.motorSound.IsPlaying);
        Assert.Equal(0.7f, ours.motorSound.Volume);
    }

    [Fact]
    public void SilentExplosionWhenTheSoundIsOff()
    {
        // Overrides the constructor's 0.7 before the missile is loaded. The explosion object must
        // still appear, only without an audio source.
        Vexmoor.Career.PreferenceStore.soundVolume = 0f;
        MissileObject m = Load(player);
        Launch(m, player, mig, MissileLaunchOutcome.SureKill);
        Assert.True(RunUntilOver(m));
        host.RunFrame();
        SceneObject explosion = SceneObject.Find("Fulminar-Missile")!;
        Assert.Null(explosion.GetComponentInChildren<AudioSource>());
    }

    [Fact]
    public void FlameOnlyInTheBoostAndTheTrailOnceOffTheRail()
    {
        MissileObject m = Load(mig);
        Assert.True(m.hasEffects);
        EffectInstance flame = m.motorEffects![1]!;
        EffectInstance trail = m.trailEffect!;
        Launch(m, mig, player, MissileLaunchOutcome.Miss);
        Assert.False(trail.trail!.Enabled);

        // Waits for both conditions, as the motor can be in its boost while the missile is still
        // on the rail. The extra frame afterwards lets the effects follow the new state.
        host.RunUntil(() => m.state!.motorPhase == MissileMotorPhase.Boost && !m.state.attached, 120);
        host.RunFrame();
        Assert.True(flame.particles!.IsPlaying);
        Assert.True(trail.trail.Enabled);

        // Burn-out must stop the flame but leave the trail on, which tells the two effects apart.
        host.RunUntil(() => m.state!.motorPhase == MissileMotorPhase.BurntOut, 600);
        host.RunFrame();
        Assert.False(flame.particles.IsPlaying);
        Assert.True(trail.trail.Enabled);
    }

    [Fact]
    public void DecoyDropsOnlyTheMissilesAimedAtTheReleaser()
    {
        AircraftObject other = f.Aircraft(HitRulesFixture.Type("OTHER"), new Vector3D(500, 2500, 4000));
        other.Enabled = false;
        MissileObject first = Load(mig), second = Load(mig), third = Load(player);
        Launch(first, mig, player, MissileLaunchOutcome.Normal);
        Launch(second, mig, player, MissileLaunchOutcome.Normal);
        Launch(third, player, other, MissileLaunchOutcome.Normal);

        // The two missiles aimed at the player must lose their target in the object and in the
        // flight model alike, while the player's own missile keeps the other aircraft.
        f.hub.NotifyDecoyReleased(player, true);

        Assert.Null(first.targetAircraft);
        Assert.Null(second.targetAircraft);
        Assert.Null(first.flightModel!.targetBody);
        Assert.Same(other, third.targetAircraft);
        Assert.Same(other.body, third.flightModel!.targetBody);
        // Losing the target does not end the Launched state at once. The test waits until the
        // missile leaves it and expects Lost, not Guided.
        host.RunUntil(() => first.state!.flightState != MissileFlightState.Launched, 120);
        host.RunFrame();
        Assert.Equal(MissileFlightState.Lost, first.state!.flightState);

        // a release without notice tells no missile
        f.hub.NotifyDecoyReleased(other, false);
        Assert.Same(other, third.targetAircraft);
    }

    /// <summary>Fires the missile from the player in a 30° dive at 300 m over flat ground at 50 m; where it struck.</summary>
    private Vector3D DiveShot(string id, List<GroundObject> units)
    {
        // The ground spans 2000 scene units a side at scene height 5, which is 50 m in mission
        // coordinates. From 300 m, a straight 30° dive drops 250 m over a path of 500 m, about 433
        // m of it horizontal.
        HeightfieldFixture.Create(TerrainProbe.TerrainObjectName, new System.Numerics.Vector2(-1000, -1000), 20, 100, (_, _) => 5f);
        f.hub.terrainProbe = new TerrainProbe();
        f.hub.groundObjectList = units;
        player.body!.position = new Vector3D(0, 0, 300);
        player.body.SetAngles(new Angles3D(0.0, -System.Math.PI / 6.0, 0.0));
        player.body.SetVelocity(player.body.GetOrientationVectorJ() * 200.0);
        MissileObject m = Load(player, id);
        Launch(m, player, null, MissileLaunchOutcome.Normal);
        Assert.True(RunUntilOver(m, 20), "it never reached the ground");
        return m.body!.position;
    }

    [Theory]
    [InlineData("HVAR_5", true)] // the player's rocket blasts what is near its impact
    [InlineData("AIM-9L", false)] // a guided missile striking the ground harms nothing
    public void RocketBlastsGroundUnitsWhereItStrikes(string id, bool blasts)
    {
        // The first shot has no units and serves to find the impact point. The scene is then
        // reset, content registered again and the lists renewed, and units are placed at that
        // point. DiveShot starts again from the same position, attitude and speed, so the second
        // shot should strike near the same place.
        Vector3D impact = DiveShot(id, []);
        Assert.InRange(impact.z, 40.0, 60.0);
        EngineRuntime.Reset();
        EffectContent.Register();
        MissileTemplates.Register();
        f.hub.effectLibrary = new EffectLibrary();
        f.hub.missileList = [];
        GroundObject near = f.Ground("TRUCK", 0, impact);
        // At 300 m to the side this unit must survive both weapons, which shows that the rocket's
        // blast is limited in reach.
        GroundObject far = f.Ground("FAR", 0, impact + new Vector3D(300, 0, 0));
        f.hub.groundObjectList = [near, far];
        DiveShot(id, f.hub.groundObjectList);
        Assert.Equal(blasts, near.IsDestroyed());
        Assert.False(far.IsDestroyed());
        Assert.Equal(blasts ? 1 : 0, f.mission.groundKills);
    }

    [Fact]
    public void RemovingTheLauncherLeavesItsMissilesFlying()
    {
        MissileObject m = Load(mig);
        Launch(m, mig, player, MissileLaunchOutcome.Miss);
        host.RunFrames(10);
        // The gun hit takes the launcher out while its missile is in the air. The missile must
        // drop both references to it and fly on, so code that reads the launcher during flight has
        // to accept null.
        f.hub.AircraftHit(mig, HitRulesFixture.Gun(20), player.unit, default);
        Assert.Null(m.launcherAircraft);
        Assert.Null(m.flightModel!.launcherBody);
        Assert.False(m.state!.flightOver);
        host.RunFrames(10);
        Assert.False(m.state.flightOver);
    }
}
