/*
 * Flies complete missions frame by frame through SortieRig and checks the hub, the player's
 * aircraft and the mission record at chosen moments. Every test builds its own rig, whose
 * constructor resets the process-wide mission state and loads the scene, and whose disposal resets
 * it again; the shared collection keeps these tests from running in parallel with others that
 * touch that state. Times are simulated seconds turned into frames. Fly with a condition returns
 * true as soon as it holds, so asserting false on FlyToDebrief proves that a fade is still
 * running.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>Whole sorties from the start sequence to the debriefing load, for each way a sortie ends.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class SortieTests
{
    /// <summary>
    /// Checks the state on both sides of the first frame: loading the scene creates the hub, but it
    /// becomes the session's current engine, and the flight unpauses, only once a frame has run.
    /// </summary>
    [Fact]
    public void TheStartSequenceBuildsThePlayersAircraftAboveTheTerrainAndStartsTheFlight()
    {
        using var rig = new SortieRig();
        FlightEngine hub = rig.Hub!;
        Assert.Null(MissionSession.currentFlightEngine);
        Assert.True(MissionSession.paused);

        // the engine starts the hub in the first frame, and that frame's step starts the flight
        rig.Frame();
        Assert.Same(hub, MissionSession.currentFlightEngine);
        Assert.True(MissionSession.inMission);
        AircraftObject player = hub.playerAircraft!;
        Assert.Equal("F-100A", hub.playerAircraftType!.id);
        Assert.Equal(FlightEngine.PlayerTag, hub.playerObject!.Tag);
        Assert.Equal(hub.playerAircraftType.hitPoints, hub.playerDamageCapacity);
        Assert.True(player.isSetUp);
        Assert.False(player.displayOnly);
        Assert.True(hub.flight_started);
        Assert.False(MissionSession.paused);
        Assert.NotNull(hub.playerGun);
        Assert.Same(player.body, hub.playerFrame);
        Assert.Same(player, hub.aircraftCamera!.target);
        Assert.NotNull(hub.cockpitSounds);
        // Draining empties the queue, so this one check covers both its content and its order.
        Assert.NotNull(hub.radioVoice);
        // the voice has taken the first opening call; the second waits
        Assert.Equal(["spS1"], Drain(rig.Mission!.radioQueue!));
        Assert.True(hub.radioVoice!.speechSource!.IsPlaying);

        // the start fade clears in 0.8 s of frame time
        Assert.NotNull(hub.missionStartFader);
        // At 60 frames a second this is about 51 frames, three more than the 48 the fade takes.
        rig.Fly(0.85);
        Assert.Null(hub.missionStartFader);
        Assert.False(hub.fadeIn);

        // the model follows the body, and the first enemies are created as the mission asks for them
        var scene = player.Transform.Position;
        // The body's height is its z while the scene's is Y, so the position is converted before
        // the two are compared.
        var body = Coordinates.VexmoorEngine.toEngine(player.body!.position);
        Assert.True(Vector3.Distance(scene, body) < 1e-3f);
        // The player is already in the list, so a count above one means an enemy has joined it.
        Assert.True(rig.Fly(30, () => hub.aircraftList!.Count > 1), "no enemy aircraft was created in 30 s");
        AircraftObject enemy = hub.aircraftList!.First(a => !a.IsPlayer());
        Assert.Same(player, enemy.airTarget);
        Assert.True(enemy.unit!.status.spawned);
        float ground = hub.terrainProbe!.GetHeight(enemy.Transform.Position.X, enemy.Transform.Position.Z);
        Assert.True(enemy.Transform.Position.Y - ground > 0f);
    }

    /// <summary>
    /// Takes messages until TakeNext gives null and returns them in the order taken; the queue is
    /// left empty.
    /// </summary>
    private static List<string> Drain(RadioMessageQueue q)
    {
        var codes = new List<string>();
        while (q.TakeNext() is { } c)
        {
            codes.Add(c);
        }
        return codes;
    }

    [Fact]
    public void EscapeEndsTheSortieAfterTheQuickFadeWhileTheFlightGoesOn()
    {
        using var rig = new SortieRig();
        rig.Fly(3);
        FlightEngine hub = rig.Hub!;
        var before = hub.playerAircraft!.body!.position;
        // An escape frame is really two, one with the key down and one with it released.
        rig.Frame(escape: true);
        Assert.NotNull(hub.missionEndFader);
        Assert.Equal(0.4f, hub.missionEndFader!.FadeTime);
        rig.Frame(escape: true);
        Assert.Equal(0.4f, hub.missionEndFader!.FadeTime);

        Assert.True(rig.FlyToDebrief(2));
        Assert.NotEqual(before, hub.playerAircraft!.body!.position);
        Vexmoor.Mission.Mission m = rig.Mission!;
        Assert.False(m.playerLost);
        Assert.False(m.missionComplete);
        // About 3 s of flight, four frames for the two key presses and the 0.4 s fade come to
        // roughly 3.5 s.
        Assert.InRange(m.flightTime, 3.2, 3.8);
        Assert.DoesNotContain(m.log, e => e.kind == MissionEventKind.Crashed);
        Assert.Null(m.units);
        Assert.Equal("F-100A", m.playerAircraftType!.id);
        Assert.False(MissionSession.inMission);
        Assert.True(MissionSession.paused);
        Assert.Null(MissionSession.currentFlightEngine);
    }

    [Fact]
    public void FlyingIntoTheGroundLosesThePlayerAndEndsAfterTheLongFade()
    {
        using var rig = new SortieRig();
        FlightEngine hub = rig.Hub!;
        rig.Fly(1);
        // Full nose-down stick and fast throttle; the condition stops the flight in the frame the
        // mission ends, so the checks below see the state right after the loss.
        Assert.True(rig.Fly(120, () => hub.missionEnded, pitch: 1f, fullThrottle: true), "the dive never reached the ground");
        Vexmoor.Mission.Mission m = rig.Mission!;
        Assert.True(m.playerLost);
        AircraftObject player = hub.playerAircraft!;
        Assert.True(player.flightState!.destroyed);
        Assert.True(player.IsDestroyed());
        Assert.DoesNotContain(player, hub.aircraftList!);
        Assert.Equal(2f, hub.missionEndFader!.FadeTime);
        // The wreck leaves the aircraft list and is no longer drawn, yet its scene object
        // survives, so code holding the player can still reach it during the fade.
        Assert.False(player.SceneObject.IsDestroyed);
        Assert.All(player.SceneObject.GetComponentsInChildren<MeshRenderer>(), r => Assert.False(r.Visible));
        double lostAt = m.Elapsed();

        // a quit after the loss keeps the long fade
        rig.Frame(escape: true);
        Assert.Equal(2f, hub.missionEndFader!.FadeTime);
        // The two escape frames and 1.5 s stay short of the 2 s fade; one more second passes it.
        Assert.False(rig.FlyToDebrief(1.5));
        Assert.True(rig.FlyToDebrief(1));
        Assert.Contains(m.log, e => e.kind == MissionEventKind.Crashed);
        Assert.True(m.flightTime >= lostAt);
        Assert.False(m.missionComplete);
    }

    [Fact]
    public void WhenTheClockRunsOutEveryAircraftGoesToItsAutopilotForTheFlyByBeforeTheFade()
    {
        using var rig = new SortieRig();
        FlightEngine hub = rig.Hub!;
        rig.Frame();
        double limit = hub.playerAircraftType!.missionTime;
        Assert.True(rig.Fly(limit + 5, () => rig.Mission!.missionComplete), "the clock never ran out");
        // The mission's flag stopped the loop above; this further frame lets the hub's reaction to
        // it show.
        rig.Frame();
        Assert.True(hub.missionEnded);
        Assert.NotNull(hub.missionEndFlyby);
        Assert.Null(hub.missionEndFader);
        Assert.All(hub.aircraftList!, a => Assert.True(a.controls!.autopilot));
        Assert.True(hub.aircraftCamera!.flybyMode);
        Assert.Null(hub.cockpitSounds);

        // 2 s of fly-by, then the 2 s fade
        Assert.True(rig.Fly(2.2, () => hub.missionEndFader != null));
        // The upper bound leaves three frames of 1/60 s beyond the 2 s mark.
        Assert.InRange(hub.missionEndFlyby!.Timer, 2f, 2.05f);
        Assert.Equal(2f, hub.missionEndFader!.FadeTime);
        Assert.False(rig.FlyToDebrief(1.8));
        Assert.True(rig.FlyToDebrief(0.5));

        Vexmoor.Mission.Mission m = rig.Mission!;
        Assert.True(m.missionComplete);
        Assert.False(m.playerLost);
        // The flight time stays at the limit, so the roughly 4 s of fly-by and fade are not
        // counted in it.
        Assert.Equal(limit, m.flightTime, 6);
        Assert.DoesNotContain(m.log, e => e.kind == MissionEventKind.Crashed);
        Assert.True(m.unitsSpawned >= 1);
    }
}
