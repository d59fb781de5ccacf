using Vexmoor.Content.Munitions;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Tests.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// Lightning IIs in a sortie: the A line's cannon fires through a door that opens with the trigger and closes after it,
/// the gun pods of the B and C lines have none; every store rides hidden in its bay until it leaves, each launch from a bay station swings
/// open the doors of that bay alone, a store on a pylon opens none, and each hardpoint launches in the mode its record
/// gives it (ejected ones leave at 4 m/s down the aircraft's vertical axis).
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class LightningIIBaySortieTests
{
    [Theory]
    [InlineData("F-35A")]
    [InlineData("F-35B")]
    [InlineData("F-35B_RAF_20")]
    [InlineData("F-35A_EXT")]
    [InlineData("F-35B_EXT")]
    public void EachLaunchOpensTheDoorsOfItsOwnBayAndLeavesInItsHardpointsMode(string id)
    {
        using var rig = new SortieRig(aircraft: id, campaignYear: 2020);
        MissileTemplates.Register();
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        AircraftType t = player.aircraftType!;
        Assert.Equal(id, t.id);
        MissileObject[] stores = [.. player.storeMissiles!.Select(m => m!)];
        float[] doors = player.bayDoorValues!;
        bool[] opening = player.bayDoorOpening!;
        Assert.Equal(t.hardpoints!.Length, stores.Length);
        Assert.Equal(2, doors.Length);
        for (int slot = 0; slot < stores.Length; slot++)
        {
            Assert.Equal(t.bayIndex![slot] == -1, StoreSorties.Shown(stores[slot]));
            Assert.Equal(t.pylonRailLaunch![slot], stores[slot].railLaunch);
        }

        // the stores leave in hardpoint order, the first store type's station first
        int slotOfStation = 0;
        for (int station = 0; station < t.storeCounts!.Length; station++)
        {
            WeaponStation weapons = player.storeStations![station]!;
            for (int k = 0; k < t.storeCounts[station]; k++, slotOfStation++)
            {
                int slot = slotOfStation;
                MissileObject m = stores[slot];
                Assert.True(rig.Fly(3, () => weapons.cooldown <= 0.0 && doors.All(v => v == 0f)), $"slot {slot}: not ready");
                StoreSorties.Fire(player, station);
                Assert.True(rig.Fly(0.1, () => m.fired), $"slot {slot}: not fired");
                Assert.True(StoreSorties.Shown(m));
                int bay = t.bayIndex![slot];
                Assert.Equal([bay == 1, bay == 2], opening);
                Vexmoor.Physics.RigidBody body = player.body!;
                double drop = -((m.flightModel!.body.velocity - body.velocity) * body.GetOrientationVectorK());
                Assert.InRange(drop, m.railLaunch ? -1.0 : 2.5, m.railLaunch ? 1.5 : 5.5);
            }
        }
    }

    [Theory]
    [InlineData("F-35A", true)]
    [InlineData("F-35B", false)]
    [InlineData("F-35C", false)]
    public void TheCannonDoorOpensWhileTheGunFiresAndClosesAfter(string id, bool door)
    {
        using var rig = new SortieRig(aircraft: id, campaignYear: 2020);
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        AircraftType t = player.aircraftType!;
        double frame = rig.host.FrameTime;
        Assert.Equal(0f, player.gunAnimTime);

        // the trigger held frame after frame: fully open within the opening time and held open
        bool Hold(Func<bool> until)
        {
            player.controls!.gunTrigger = true;
            return until();
        }
        Hold(() => false);
        rig.Frame();
        Assert.Equal(door, player.gunAnimTime > 0f);
        if (door)
        {
            Assert.True(rig.Fly(t.gunAnimValue + (2 * frame), () => Hold(() => player.gunAnimTime >= 1f)), $"opening: {player.gunAnimTime}");
            Assert.False(rig.Fly(0.3, () => Hold(() => player.gunAnimTime < 1f)), $"held: {player.gunAnimTime}");
        }
        else
        {
            rig.Fly(0.3, () => Hold(() => false));
            Assert.Equal(0f, player.gunAnimTime);
        }

        // let go: shut within the closing time, not at once
        player.controls!.gunTrigger = false;
        rig.Frame();
        Assert.Equal(door, player.gunAnimTime > 0f);
        Assert.True(rig.Fly(t.gunAnimValueB + (2 * frame), () => player.gunAnimTime == 0f), $"closing: {player.gunAnimTime}");
    }
}
