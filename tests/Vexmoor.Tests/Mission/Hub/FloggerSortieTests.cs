using Vexmoor.Content.Munitions;
using Vexmoor.Mission;

namespace Vexmoor.Tests.Mission;

/// <summary>Headless sorties in the swing-wing MiG-23 and the air-combat MiG-27.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FloggerSortieTests
{
    private static AircraftObject StartedPlayer(SortieRig rig)
    {
        FlightEngine hub = rig.Hub!;
        Assert.True(rig.Fly(30, () => hub.flight_started && hub.playerAircraft?.flightState != null), "the sortie never started");
        return hub.playerAircraft!;
    }

    [Fact]
    public void TheMiG23sWingIsSpreadAtLowSpeedAndSweptAboveMach081()
    {
        using var rig = new SortieRig(aircraft: "MiG-23ML", campaignYear: 1977);
        AircraftObject player = StartedPlayer(rig);
        Assert.Equal("MiG-23ML", player.aircraftType!.id);

        // held at 100 m/s (below Mach 0.4) the "_Mach" state moves to the spread wing, 1
        bool spread = rig.Fly(
            12,
            () =>
            {
                player.body!.velocity = 100.0 * player.body.GetOrientationVectorJ();
                return player.flightState!.mach < 0.4 && player.machAnimChannel.current == 1.0;
            });
        Assert.True(spread, $"at Mach {player.flightState!.mach:F2} the wing stood at {player.machAnimChannel.current:F2}");

        // at full power in a shallow dive it passes Mach 0.81, and the wing sweeps fully back, 0
        bool fast = rig.Fly(120, () => player.flightState!.mach > 0.85, pitch: 0.3f, fullThrottle: true);
        Assert.True(fast, $"the MiG-23 reached only Mach {player.flightState!.mach:F2}");
        Assert.True(player.machAnimChannel.current < 1.0);
        bool swept = rig.Fly(10, () => player.machAnimChannel.current == 0.0, fullThrottle: true);
        Assert.True(swept && player.flightState.mach > 0.81, $"at Mach {player.flightState.mach:F2} the wing stood at {player.machAnimChannel.current:F2}");
    }

    [Fact]
    public void TheAirCombatMiG27MountsItsFourMissilesAndItsTwoLaunchFlagsReachOnlyTheFirstTwo()
    {
        using var rig = new SortieRig(aircraft: "MiG-27_aa", campaignYear: 1980);
        MissileTemplates.Register();
        AircraftObject player = StartedPlayer(rig);
        Assert.Equal("MiG-27_aa", player.aircraftType!.id);
        Assert.Equal(2, player.aircraftType.pylonRailLaunch!.Length);

        // four AA-8 on four hardpoints: the first two take the type's flags, the last two the missile's own mode
        MissileObject[] missiles = [.. player.storeMissiles!.Select(m => m!)];
        Assert.Equal(4, missiles.Length);
        Assert.Equal(["AA-8", "AA-8", "AA-8", "AA-8"], missiles.Select(m => m.record?.id));
        bool own = Vexmoor.Vehicles.MissileCatalog.FindById("AA-8")!.railLaunch;
        Assert.Equal([true, true, own, own], missiles.Select(m => m.railLaunch));
        Assert.Null(player.aircraftType.rocketPods);
        rig.Fly(1);
        Assert.False(player.SceneObject.IsDestroyed);
    }
}
