/*
 * Checks the rules around a sortie: fade timing, weapon and decoy counts, launch handling,
 * effects, placement of new aircraft and animation times. The faders and single animation states
 * are driven by direct calls, while the rest runs in a SortieRig, where frames bring up the hub
 * and let it react to state the test has changed. Templates, session flags and mission settings
 * therefore have to be changed before the frame or call that reads them. The classes share one
 * collection because registries and session state are static.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>The faders' timing, the out-of-weapons rule and the aircraft object's stations and launch rules.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class SortieHubRulesTests
{
    /// <summary>
    /// The one-second first update counts as 0.1 s and leaves an alpha of 0.875, which is 1 - 0.1 /
    /// 0.8. Six more tenths bring the count to 0.7 s, and the next one completes the 0.8 s fade.
    /// </summary>
    [Fact]
    public void TheStartFaderCountsAtMostATenthOfASecondAFrame()
    {
        var fader = new MissionStartFader(null);
        Assert.False(fader.Update(1f));
        Assert.Equal(0.875f, fader.fade_color.A, 4);
        for (int i = 0; i < 6; i++)
        {
            Assert.False(fader.Update(0.1f));
        }
        Assert.True(fader.Update(0.1f));
        Assert.Equal(0f, fader.fade_color.A);
    }

    /// <summary>
    /// Each row pairs the fade mode with its full length in seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 2.0f)]
    [InlineData(true, 0.4f)]
    public void TheEndFaderDarkensOverItsTime(bool quick, float time)
    {
        var fader = new MissionEndFader(null);
        if (quick)
        {
            // The quick fade is chosen before the first update, so the whole fade runs at the
            // short length.
            fader.SetToQuickFade();
        }
        // a long frame counts a tenth of a second only
        Assert.False(fader.Update(5f));
        // The first alpha is 0.1 / 2.0 = 0.05 for the normal fade and 0.1 / 0.4 = 0.25 for the
        // quick one.
        Assert.Equal(0.1f / time, fader.fade_color.A, 3);
        // Counting starts at 1 because the update that returns true ends the loop without reaching
        // its body.
        int frames = 1;
        while (!fader.Update(0.05f))
        {
            frames++;
        }
        Assert.Equal(1f, fader.fade_color.A);
        // After the first tenth, the normal fade needs 1.9 / 0.05 = 38 updates and the quick one
        // 0.3 / 0.05 = 6. One extra is allowed because summed floats may fall just short of the
        // end.
        int expected = (int)System.Math.Round((time - 0.1f) / 0.05f);
        Assert.InRange(frames, expected, expected + 1);
    }

    /// <summary>
    /// Unlike the faders, this timer has no cap per frame: 1.5 s and 0.5 s finish it at 2 s, where
    /// a cap of a tenth would have counted only 0.2 s.
    /// </summary>
    [Fact]
    public void TheFlybyTimerTakesTheWholeFrameTime()
    {
        var flyby = new MissionEndFlyby();
        Assert.False(flyby.Update(1.5f));
        Assert.True(flyby.Update(0.5f));
    }

    [Fact]
    public void GunStationsAreStaggeredAndGunsNeverRunOut()
    {
        using var rig = new SortieRig(aircraft: "F-100D");
        rig.Frame();
        FlightEngine hub = rig.Hub!;
        AircraftObject player = hub.playerAircraft!;
        WeaponStation[] guns = player.gunStations!;
        Assert.Equal(4, guns.Length);
        double burst = ((GunRecord)guns[0].weapon!).burstTime;
        // Each gun starts a quarter of the burst time after the one before it: a burst of 1 s
        // would give 0, 0.25, 0.5 and 0.75. The values are read before more frames run.
        Assert.Equal([0.0, 0.25 * burst, 0.5 * burst, 0.75 * burst], guns.Select(g => g.cooldown).ToArray());
        Assert.True(player.flightState!.hasGuns);
        Assert.Equal(4, player.storeStations![0]!.count);
        Assert.NotNull(player.decoyDispenser);

        // guns never run dry, whatever the missile stations hold
        player.storeStations[0]!.count = 0;
        Assert.False(hub.IsPlayerOutOfWeapons());
        // With the guns gone and the missile count at 0 nothing is left to fire; a single missile
        // is enough to reverse the answer below.
        player.gunStations = null;
        Assert.True(hub.IsPlayerOutOfWeapons());
        player.storeStations[0]!.count = 1;
        Assert.False(hub.IsPlayerOutOfWeapons());
    }

    [Fact]
    public void AMissileTriggerThatLaunchesNothingNeitherCountsAMissileNorOpensADoor()
    {
        using var rig = new SortieRig(aircraft: "F-100D");
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        AircraftType t = player.aircraftType!;
        // a bay list that would point outside the type's store counts
        t.bayIndex = [1, 1, 1, 1, 1];
        // One door is supplied by hand, so that a wrongly opened door would show up in the array.
        player.bayDoorOpening = new bool[1];
        player.bayDoorValues = new float[1];
        player.controls!.selectedStation = 0;
        player.controls.missileTrigger = true;
        rig.Frame();
        // The trigger is used up even though nothing leaves, so it does not stay pending for later
        // frames.
        Assert.False(player.controls.missileTrigger);
        Assert.Equal(0, player.flightState!.missilesInFlight);
        Assert.False(player.bayDoorOpening[0]);
        Assert.Equal(4, player.storeStations![0]!.count);
        // the armament summary is rebuilt each step from the loaded stores
        Assert.True(player.flightState.hasRearAspectIrMissile);
        Assert.Equal("AIM-9B", player.flightState.irMissile!.id);
    }

    /// <summary>
    /// One decoy leaves at once and four follow, which makes the salvo of five, yet the dispenser's
    /// count drops by one only.
    /// </summary>
    [Fact]
    public void OneDecoyTriggerGivesASalvoOfFiveAndCostsOneDecoy()
    {
        using var rig = new SortieRig(aircraft: "F-100D");
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        WeaponStation dispenser = player.decoyDispenser!;
        dispenser.count = 3;
        player.controls!.decoyTrigger = true;
        // This is short enough that the trigger has been taken but none of the four followers has
        // left.
        rig.Fly(0.05);
        Assert.False(player.controls.decoyTrigger);
        Assert.Equal(2, dispenser.count);
        Assert.Equal(4, player.decoyFollowCount);
        rig.Fly(0.9);
        Assert.Equal(0, player.decoyFollowCount);

        // a trigger during the cool-down waits for it
        player.controls.decoyTrigger = true;
        rig.Fly(0.05);
        // About 1.0 s after the first trigger the second is still pending, and by 1.2 s it has
        // been taken, so the cool-down ends between the two.
        Assert.True(player.controls.decoyTrigger);
        rig.Fly(0.2);
        Assert.False(player.controls.decoyTrigger);
        Assert.Equal(1, dispenser.count);
    }

    [Fact]
    public void PositionQueriesOutsideTheirArraysGiveNoOffset()
    {
        using var rig = new SortieRig(aircraft: "F-100D");
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        Assert.Equal(default, player.GetStationPosition(-1));
        Assert.Equal(default, player.GetStationPosition(99));
        // A gun index out of range falls back to the body's own position, while a valid one turns
        // the type's gun offset into a world position.
        Assert.Equal(player.body!.position, player.GetGunPosition(99));
        Assert.Equal(player.body.GetWorldPosition(player.aircraftType!.gunPositions![1]), player.GetGunPosition(1));
    }

    [Fact]
    public void WithoutAPlayerAircraftTheSceneSaysSoAndReturnsToTheMainScreen()
    {
        using var rig = new SortieRig(aircraft: "F-100A");
        // The replacement template's build step does nothing, so its model has no aircraft object.
        // It must be registered before the first frame, which tries to create the player.
        Vexmoor.Engine.Resources.Register("F-100A", () => new Vexmoor.Engine.Template("F-100A", _ => { }));
        rig.Frame();
        FlightEngine hub = rig.Hub!;
        Assert.True(hub.startFailed);
        Assert.Null(hub.playerAircraft);
        Assert.Contains(rig.host.DrawList.Texts, c => c.Text == FlightEngine.StartFailureText);
        rig.Frame(escape: true);
        // Leaving takes a few frames, so the main scene is awaited and not expected at once.
        Assert.True(rig.Fly(0.2, () => Vexmoor.Engine.SceneObject.Find(FlightEngine.MainScene) != null));
        Assert.False(MissionSession.inMission);
    }
}

/// <summary>The aircraft object's effects and sounds in a running sortie with the generated effect and sound content.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class AircraftEffectTests
{
    /// <summary>
    /// The trails are checked off at 2.5 or less and on only past 2.6, which keeps the test away
    /// from the exact switching point. Negative pitch is the pull.
    /// </summary>
    [Fact]
    public void VapourTrailsShowExactlyWhileTheLoadFactorIsAboveTwoAndAHalf()
    {
        using var rig = new SortieRig(aircraft: "F-100D");
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        Assert.NotNull(player.vapourTrails);
        rig.Fly(0.5);
        Assert.True(player.flightState!.loadFactor <= 2.5);
        Assert.All(player.vapourTrails!, v => Assert.False(v.trail!.Enabled));
        Assert.True(rig.Fly(5, () => player.flightState.loadFactor > 2.6, pitch: -1f), "the pull never reached 2.6 g over level");
        Assert.All(player.vapourTrails!, v => Assert.True(v.trail!.Enabled));
    }

    [Fact]
    public void TheAfterburnerFlameAndGlowFollowTheThrottleAndThePauseSilencesTheEngine()
    {
        using var rig = new SortieRig(aircraft: "F-100D");
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        // the HUD holds the throttle at cruise, below the afterburner, until the fast button is held
        rig.Fly(1);
        // The cruise target lies below the type's throttle step, so flame and glow must both be
        // off while the engine is already heard.
        Assert.True(player.controls!.throttle.target < player.aircraftType!.throttleStep);
        Assert.False(player.unit!.status.afterburnerLit);
        Assert.All(player.afterburnerEffects!, e => Assert.False(e.particles!.IsPlaying));
        Assert.False(player.afterburnerGlow!.Visible);
        Assert.True(player.engineSound!.IsPlaying);
        Assert.True(player.engineSound.Volume > 0f);

        rig.Fly(1, fullThrottle: true);
        Assert.Equal(1.0, player.controls.throttle.target);
        Assert.True(player.unit.status.afterburnerLit);
        Assert.All(player.afterburnerEffects!, e => Assert.True(e.particles!.IsPlaying));
        Assert.True(player.afterburnerGlow.Visible);

        // Frames go on running while paused; the position must stay exactly the same and the
        // engine's volume drop to 0.
        MissionSession.paused = true;
        var before = player.body!.position;
        rig.Fly(0.5);
        Assert.Equal(before, player.body.position);
        Assert.Equal(0f, player.engineSound.Volume);
    }

    [Fact]
    public void AnExplodedEnemyIsDestroyedWhileThePlayersModelStaysHidden()
    {
        using var rig = new SortieRig(aircraft: "F-100D");
        FlightEngine hub = rig.Hub!;
        rig.Frame();
        // The player is in the list too, so a count above 1 means that an enemy has arrived.
        Assert.True(rig.Fly(30, () => hub.aircraftList!.Count > 1));
        AircraftObject enemy = hub.aircraftList!.First(a => !a.IsPlayer());
        // The scene object is kept before the explosion, so that its destruction can be checked
        // afterwards.
        SceneObject enemyObject = enemy.SceneObject;
        enemy.Explode();
        // A second explosion of the same aircraft must do no harm.
        enemy.Explode();
        Assert.True(enemy.unit!.status.destroyed);
        Assert.Null(enemy.afterburnerEffects);
        rig.Frame();
        Assert.True(enemyObject.IsDestroyed);

        AircraftObject player = hub.playerAircraft!;
        // The trigger is held beforehand, so that the explosion has something to release.
        player.controls!.gunTrigger = true;
        player.Explode();
        Assert.False(player.controls.gunTrigger);
        rig.Frame();
        // The player's object outlives its explosion and only its renderers go dark, whereas an
        // enemy's object is destroyed by the next frame.
        Assert.False(player.SceneObject.IsDestroyed);
        Assert.All(player.SceneObject.GetComponentsInChildren<MeshRenderer>(), r => Assert.False(r.Visible));
    }
}

/// <summary>The aircraft object outside a sortie (the hangar viewer) and the hub's placement of new aircraft.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class AircraftPlacementTests
{
    [Fact]
    public void InDisplayOnlyModeTheModelRestsWithItsStoresButNoGunsOrDecoys()
    {
        using var rig = new SortieRig(scene: "Mission02", aircraft: "F-100D");
        var position = new Vector3(10f, 200f, 30f);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        SceneObject model = Vexmoor.Engine.Resources.Load<Template>("F-100D")!.Instantiate(position, rotation);
        AircraftObject viewer = model.GetComponent<AircraftObject>()!;
        // Initialising with two nulls gives the display-only form: type, stores and body are set
        // up, but no flight model, guns or decoys.
        viewer.Init(null, null);
        Assert.True(viewer.isSetUp);
        Assert.True(viewer.displayOnly);
        Assert.Equal("F-100D", viewer.aircraftType!.id);
        Assert.Null(viewer.flightModel);
        Assert.Null(viewer.gunStations);
        Assert.Null(viewer.decoyDispenser);
        Assert.Single(viewer.storeStations!);
        // The wing's Mach channel rests at the middle of its range and the alpha channel at 0.
        Assert.Equal(0.5, viewer.machAnimChannel.current);
        Assert.Equal(0.0, viewer.alphaAnimChannel.current);

        // the body takes the model's placement, and nothing moves after that
        Assert.Equal(Coordinates.EngineFrame.toVexmoor(position), viewer.body!.position);
        rig.Fly(0.5);
        Assert.True(viewer.displaySynced);
        Assert.Equal(position, model.Transform.Position);
        Assert.False(viewer.afterburnerGlow!.Visible);
    }

    [Fact]
    public void ANewAircraftIsRaisedToTheMissionsMinimumHeightAboveTheTerrain()
    {
        using var rig = new SortieRig(scene: "Mission03", aircraft: "F-100D");
        rig.Frame();
        FlightEngine hub = rig.Hub!;
        // Heights here are in the simulation's units, ten to one engine unit, so 300 becomes 30
        // above the ground. It is set before the aircraft is created, because creation applies it.
        hub.mission!.minimumHeight = 300.0;
        var enemy = new Unit(AircraftRegistry.FindById("F-100A")!);
        enemy.status.hostile = true;
        enemy.initialBody.position = new Vexmoor.Math.Vector3D(2000.0, 3000.0, 0.0);
        AircraftObject created = hub.CreateAircraft(enemy)!;
        Assert.True(enemy.status.spawned);
        Assert.Contains(created, hub.aircraftList!);
        var p = created.Transform.Position;
        float ground = hub.terrainProbe!.GetHeight(p.X, p.Z);
        // Over ground at height 0, a height above the terrain could not be told from a plain
        // height.
        Assert.True(ground > 0f, "the test point should lie over raised terrain");
        // With ground at 12, the aircraft would stand at 42 in the engine and its body at 420:
        // model and body have to be raised together.
        Assert.Equal(ground + 30f, p.Y, 3);
        Assert.Equal(p.Y * 10.0, created.body!.position.z, 2);
        Assert.Same(hub.playerAircraft, created.airTarget);

        // a unit already high enough keeps its height
        var high = new Unit(AircraftRegistry.FindById("F-100A")!);
        high.initialBody.position = new Vexmoor.Math.Vector3D(0.0, 0.0, 6000.0);
        // 6000 simulation units are 600 engine units, already above the minimum.
        Assert.Equal(600f, hub.CreateAircraft(high)!.Transform.Position.Y, 3);
        Assert.Null(hub.CreateAircraft(null));
    }
}

/// <summary>The moving parts: animation states set up on their own layers and driven by normalized time.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class AircraftAnimationTests
{
    [Fact]
    public void TheTailplaneFollowsThePitchChannelInFlightAndRestsLevelInTheHangar()
    {
        using var rig = new SortieRig(aircraft: "F-100D");
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        AnimationState pitch = player.pitchControlAnim!;
        Assert.Equal(1, pitch.Layer);
        // At speed 0 the state does not advance by itself; its time comes from the pitch channel.
        Assert.Equal(0f, pitch.Speed);
        Assert.Equal(WrapMode.ClampForever, pitch.WrapMode);
        Assert.NotNull(player.airbrakeAnim);

        rig.Fly(1, pitch: -1f);
        double gain = player.aircraftType!.pitchAnimGain;
        Assert.Equal(-1.0, player.controls!.pitch.current, 3);
        // The channel's -1 to 1 is mapped onto 0 to 1 with level at 0.5: a gain of 0.5 at full
        // pull would give 0.25.
        Assert.Equal((float)((gain * -1.0 + 1.0) * 0.5), pitch.NormalizedTime, 3);
        Assert.True(pitch.NormalizedTime < 0.5f);
        Transform tail = player.Transform.FindChild("Stabilator")!;
        Assert.NotEqual(Quaternion.Identity, tail.LocalRotation);

        SceneObject model = Vexmoor.Engine.Resources.Load<Template>("F-100D")!.Instantiate();
        AircraftObject viewer = model.GetComponent<AircraftObject>()!;
        // The mission flag is cleared before initialising, so this second aircraft is set up
        // outside a mission although the rig still runs.
        MissionSession.inMission = false;
        viewer.Init(null, null);
        rig.Frame();
        Assert.Equal(0.5f, viewer.pitchControlAnim!.NormalizedTime, 4);
    }

    /// <summary>
    /// Each row starts from a new state at time 0. A value of 2 is clamped to 1, and a zero that
    /// changes nothing leaves the state enabled.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f, true)]
    [InlineData(2f, 1f, true)]
    [InlineData(0f, 0f, true)]
    public void AStateThatIsOffAtZeroComesBackOn(float value, float time, bool enabled)
    {
        var state = new Animation().AddClip(new AnimationClip("x", 1f));
        AircraftObject.SetAnimationTimeOrOff(state, value);
        Assert.Equal(time, state.NormalizedTime);
        Assert.Equal(enabled, state.Enabled);
    }

    /// <summary>
    /// Only the step from above zero down to zero switches the state off; the next zero finds the
    /// time already at 0 and enables it again.
    /// </summary>
    [Fact]
    public void FallingToZeroSwitchesTheStateOffForOneCall()
    {
        var state = new Animation().AddClip(new AnimationClip("x", 1f));
        AircraftObject.SetAnimationTimeOrOff(state, 0.6f);
        AircraftObject.SetAnimationTimeOrOff(state, 0f);
        Assert.False(state.Enabled);
        Assert.Equal(0f, state.NormalizedTime);
        AircraftObject.SetAnimationTimeOrOff(state, 0f);
        Assert.True(state.Enabled);
    }
}
