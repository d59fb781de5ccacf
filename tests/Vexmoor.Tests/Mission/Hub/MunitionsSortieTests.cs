using Vexmoor.Catalogue;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Munitions;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>A whole sortie with missiles on both sides: AI launches, a decoy breaking a lock, credited kills.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MunitionsSortieTests
{
    /// <summary>
    /// The player's F-8H (Sidewinders and decoys) against missile-armed MiG-19s, kept in service and on the
    /// opposing side for the player's year, with the missile and effect templates of the content.
    /// </summary>
    private static SortieRig Rig()
    {
        var rig = new SortieRig(aircraft: "F-8H", seed: 7);
        MissileTemplates.Register();
        EffectContent.Register();
        AircraftRegistry.UseTypes([new AircraftF8H(), new AircraftMiG19P_60 { nation = Nation.SOVIET, lastYear = 1975 }]);
        Vexmoor.Career.PreferenceStore.selectedAircraftIndex = 0;
        return rig;
    }

    [Fact]
    public void AiLaunchesADecoyBreaksTheLockAndKillsAreCredited()
    {
        using SortieRig rig = Rig();
        rig.Frame();
        FlightEngine hub = rig.Hub!;
        AircraftObject player = hub.playerAircraft!;
        Assert.Equal(4, player.storeMissiles!.Length);
        Assert.All(player.storeMissiles, m => Assert.True(m!.IsReadyToFire(player.storeStations![0]!.weapon as MissileRecord)));

        // the MiGs close in and fire at the player
        MissileObject? incoming = null;
        Assert.True(rig.Fly(300, () => (incoming = AimedAtPlayer(hub)) != null), "no AI missile was launched at the player");
        AircraftObject shooter = incoming!.launcherAircraft!;
        Assert.False(shooter.IsPlayer());
        Assert.True(shooter.flightState!.missilesInFlight > 0);
        Assert.Same(player.body, incoming.flightModel!.targetBody);

        // one decoy trigger: every missile aimed at the player drops it at once and flies on unguided
        List<MissileObject> aimed = hub.missileList!.Where(m => m.targetAircraft == player).ToList();
        int decoys = player.decoyDispenser!.count;
        player.controls!.decoyTrigger = true;
        rig.Frame();
        rig.Frame();
        Assert.Equal(decoys - 1, player.decoyDispenser.count);
        Assert.All(aimed, m =>
        {
            Assert.Null(m.targetAircraft);
            Assert.True(m.state!.flightOver || m.flightModel!.targetBody == null);
            Assert.NotEqual(MissileFlightState.Guided, m.state.flightState);
        });
        Assert.Equal(0.0, hub.playerDamageTaken);

        // the decoyed missiles end with their timers; the launcher's count of missiles in flight goes back
        Assert.True(rig.Fly(30, () => aimed.All(m => m.state!.flightOver)), "a decoyed missile never ended");
        Assert.All(aimed, m => Assert.DoesNotContain(m, hub.missileList!));

        // the player, put 1.5 km behind a MiG, fires a sure kill at it: the kill is credited in the log
        AircraftObject mig = hub.aircraftList!.First(a => !a.IsPlayer());
        PlaceBehind(player, mig, 1500.0);
        player.airTarget = mig;
        player.controls.selectedStation = 0;
        player.controls.launchOutcome = MissileLaunchOutcome.SureKill;
        player.controls.missileTrigger = true;
        rig.Frame();
        MissileObject ours = Assert.Single(hub.missileList!, m => m.launcherAircraft == player);
        Assert.True(ours.fired && ours.isGuided && ours.launchedByPlayer);
        Assert.Equal(3, player.storeStations![0]!.count);
        Assert.True(rig.Fly(20, () => mig.IsDestroyed()), "the sure kill never reached the MiG");

        Vexmoor.Mission.Mission mission = rig.Mission!;
        MissionLogEntry kill = Assert.Single(mission.log, e => e.kind == MissionEventKind.AirKill);
        Assert.Equal("MiG-19P_60", kill.objectType!.id);
        Assert.Equal("AIM-9D", kill.weapon!.id);
        Assert.Equal(1, mission.airKills);
        Assert.DoesNotContain(mig, hub.aircraftList!);
        Assert.True(ours.state!.flightOver);
        Assert.Equal(MissileFlightState.Detonated, ours.state.flightState);
        Assert.DoesNotContain(ours, hub.missileList!);
        Assert.Equal(0, player.flightState!.missilesInFlight);
    }

    private static MissileObject? AimedAtPlayer(FlightEngine hub) =>
        hub.missileList?.FirstOrDefault(m =>
            m.targetAircraft == hub.playerAircraft && m.state!.flightState == MissileFlightState.Guided);

    // the player's aircraft takes the target's heading, speed and height, the distance behind it
    private static void PlaceBehind(AircraftObject player, AircraftObject target, double distance)
    {
        Vexmoor.Physics.RigidBody t = target.body!;
        Vexmoor.Physics.RigidBody p = player.body!;
        p.position = t.position - t.GetOrientationVectorJ() * distance;
        p.SetOrientation(t.GetOrientation());
        p.SetVelocity(t.velocity);
    }
}
