/*
 * Runs headless sorties with a chosen player aircraft and checks which missiles or rockets end up
 * on it. PlayerIn fills the template and type registries, advances the rig one frame and returns
 * the player's aircraft, whose stores the tests then read.
 */
using Vexmoor.Catalogue;
using Vexmoor.Content.Aircraft;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Munitions;
using Vexmoor.Mission;
using Vexmoor.Tests.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>The Su-9's missiles and the Su-17's rockets as a headless sortie hangs them on the aircraft.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class Su7ToSu17StoresSortieTests
{
    /// <summary>
    /// The registries must be filled before the frame runs, because the player is read from the hub
    /// straight after it.
    /// </summary>
    private static AircraftObject PlayerIn(SortieRig rig, AircraftType player)
    {
        MissileTemplates.Register();
        EffectContent.Register();
        AircraftRegistry.UseTypes([player, new AircraftF8H()]);
        // the unregistered Su-17 needs its model made too
        AircraftTemplates.Register();
        // Index 0 is the tested type, which comes first in the list given to UseTypes.
        Vexmoor.Career.PreferenceStore.selectedAircraftIndex = 0;
        rig.Frame();
        return rig.Hub!.playerAircraft!;
    }

    [Fact]
    public void TheSu9sMissilesHangOnItsHardpointsInOrderAndAShortLaunchArrayIsReadOnlyInsideItsLength()
    {
        using var rig = new SortieRig(aircraft: "Su-9", campaignYear: 1960);
        // launch modes for the first two of the four hardpoints only: the last two keep the missile's own
        var su9 = new AircraftSu9 { pylonRailLaunch = [false, false] };
        AircraftObject player = PlayerIn(rig, su9);

        MissileObject?[] missiles = player.storeMissiles!;
        Assert.Equal(4, missiles.Length);
        bool own = MissileCatalog.FindById("AA-1B")!.railLaunch;
        // Has to be true, or the false overrides below could not be told from the missile's own
        // mode.
        Assert.True(own);
        for (int slot = 0; slot < 4; slot++)
        {
            MissileObject m = missiles[slot]!;
            Assert.Equal(slot, m.stationIndex);
            Assert.Equal(su9.hardpoints![slot], m.mountOffset);
            Assert.False(m.hasMountAngles);
            // Slots 0 and 1 take false from the array; 2 and 3 lie past its end.
            Assert.Equal(slot < 2 ? false : own, m.railLaunch);
        }
    }

    [Fact]
    public void TheBaseSu17CarriesSixteenRocketsInEachOfItsFourPodsAndTheAirToAirOneNone()
    {
        using (var rig = new SortieRig(aircraft: "Su-17_aa", campaignYear: 1971))
        {
            var su17 = new AircraftSu17();
            AircraftObject player = PlayerIn(rig, su17);
            MissileObject?[] rockets = player.storeMissiles!;
            Assert.Equal(64, rockets.Length);
            for (int k = 0; k < rockets.Length; k++)
            {
                // Rockets go round the pods in turn: rocket 5 hangs on pod 1, and 64 rockets give
                // each pod 16.
                Assert.Equal(su17.rocketPods![k % 4], rockets[k]!.mountOffset);
                Assert.Equal("Rocket_57mm", rockets[k]!.record!.id);
            }
        }
        using (var rig = new SortieRig(aircraft: "Su-17_aa", campaignYear: 1971))
        {
            AircraftObject player = PlayerIn(rig, new AircraftSu17_aa());
            Assert.Null(player.storeMissiles);
            Assert.Null(player.storeStations);
            Assert.True(player.flightState!.hasGuns);
        }
    }
}
