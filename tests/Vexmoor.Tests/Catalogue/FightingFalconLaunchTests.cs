using Vexmoor.Catalogue;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Munitions;
using Vexmoor.Mission;
using Vexmoor.Tests.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// The Fighting Falcon's launch mode per hardpoint in a headless sortie: on the AMRAAM layout the outer and wingtip
/// pairs launch from rails, the inner pair pushes its missiles off downward, whatever the missile's own choice.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class FightingFalconLaunchTests
{
    [Fact]
    public void TheInnerPairEjectsItsAmraamsAndTheOtherPairsLaunchFromRails()
    {
        using var rig = new SortieRig(aircraft: "F-16C_16", seed: 7);
        MissileTemplates.Register();
        EffectContent.Register();
        AircraftRegistry.UseTypes([new AircraftF16C_16(95), new AircraftMiG19P_60 { nation = Nation.SOVIET, lastYear = 2030 }]);
        Vexmoor.Career.PreferenceStore.selectedAircraftIndex = 0;
        rig.Frame();
        FlightEngine hub = rig.Hub!;
        AircraftObject player = hub.playerAircraft!;
        MissileObject[] stores = [.. player.storeMissiles!.Select(m => m!)];
        Assert.Equal(["AIM-9X", "AIM-9X", "AIM-120D", "AIM-120D", "AIM-120D", "AIM-120D"], stores.Select(m => m.record!.id));
        Assert.False(MissileCatalog.FindById("AIM-120D")!.railLaunch); // the wingtip pair's rails are the hardpoint's, not the missile's
        Assert.Equal([true, true, false, false, true, true], stores.Select(m => m.railLaunch));

        Assert.True(rig.Fly(300, () => hub.aircraftList!.Any(a => !a.IsPlayer())), "no MiG came up");
        AircraftObject mig = hub.aircraftList!.First(a => !a.IsPlayer());
        player.body!.position = mig.body!.position - mig.body.GetOrientationVectorJ() * 3000.0;
        player.body.SetOrientation(mig.body.GetOrientation());
        player.body.SetVelocity(mig.body.velocity);
        player.airTarget = mig;
        player.controls!.launchOutcome = MissileLaunchOutcome.Miss;

        MissileObject amraam = Fire(rig, player, station: 1);
        Assert.Same(stores[2], amraam);
        Assert.False(amraam.state!.onRail);
        Assert.False(amraam.state.attached);
        Assert.InRange(Downward(amraam, player), 3.5, 4.5);

        MissileObject sidewinder = Fire(rig, player, station: 0);
        Assert.Same(stores[0], sidewinder);
        Assert.True(sidewinder.railLaunch);
        Assert.NotEqual(MissileFlightState.Attached, sidewinder.state!.flightState);
        Assert.InRange(Downward(sidewinder, player), -0.5, 0.5);
    }

    // the missile's speed away from the aircraft along the aircraft's downward axis, m/s
    private static double Downward(MissileObject m, AircraftObject player) =>
        -((m.body!.velocity - player.body!.velocity) * player.body.GetOrientationVectorK());

    // the trigger pressed on a station for one frame: the missile that left; the trigger is let go in a frame of its own
    private static MissileObject Fire(SortieRig rig, AircraftObject player, int station)
    {
        FlightEngine hub = rig.Hub!;
        player.controls!.missileTrigger = false;
        rig.Frame();
        var before = hub.missileList!.Where(m => m.launcherAircraft == player).ToHashSet();
        player.controls.selectedStation = station;
        player.controls.missileTrigger = true;
        rig.Frame();
        return Assert.Single(hub.missileList!, m => m.launcherAircraft == player && !before.Contains(m));
    }
}
