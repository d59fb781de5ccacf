using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// Super Hornets in a sortie: each station launches in the mode its record gives it, and the Block III's AMRAAMs
/// ride hidden in three bays whose doors each launch swings open, holds open and shuts again, by the aircraft's
/// own bay rules.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class SuperHornetSortieTests
{
    [Theory]
    [InlineData("F-18E")]
    [InlineData("F-18F_16")]
    [InlineData("F-18E_19")]
    public void EveryStationLaunchesInTheModeItsRecordGivesIt(string id)
    {
        using SortieRig rig = Sortie(id, out AircraftObject player, out MissileObject[] stores);
        AircraftType t = player.aircraftType!;
        Assert.Equal(t.hardpoints!.Length, stores.Length);
        for (int slot = 0; slot < stores.Length; slot++)
        {
            // the record's mode per hardpoint where it has one (the fuselage pair ejects), else the missile's own
            bool expected = t.pylonRailLaunch?[slot] ?? stores[slot].record!.railLaunch;
            Assert.Equal(expected, stores[slot].railLaunch);
        }
        if (t.pylonRailLaunch != null)
        {
            Assert.False(stores[^1].railLaunch);
            Assert.True(stores[^3].railLaunch);
        }

        // every AMRAAM in turn: an ejected one leaves at 4 m/s down the aircraft's vertical axis, a rail one without
        WeaponStation amraams = player.storeStations![1]!;
        for (int slot = t.storeCounts![0]; slot < stores.Length; slot++)
        {
            MissileObject m = stores[slot];
            Assert.True(rig.Fly(2, () => amraams.cooldown <= 0.0));
            Fire(player, station: 1);
            Assert.True(rig.Fly(0.1, () => m.fired), $"slot {slot}");
            Vexmoor.Physics.RigidBody body = player.body!;
            double drop = -((m.flightModel!.body.velocity - body.velocity) * body.GetOrientationVectorK());
            Assert.InRange(drop, m.railLaunch ? -1.0 : 2.5, m.railLaunch ? 1.5 : 5.5);
        }
    }

    [Theory]
    [InlineData("F-18E_19")]
    [InlineData("F-18F_19")]
    public void ALaunchFromABayOpensItsDoorWhileTheMissileLeavesAndClosesItAfter(string id)
    {
        using SortieRig rig = Sortie(id, out AircraftObject player, out MissileObject[] stores);
        AircraftType t = player.aircraftType!;
        float[] doors = player.bayDoorValues!;
        bool[] opening = player.bayDoorOpening!;
        Assert.Equal(14, stores.Length);
        // the tip Sidewinders hang in sight, every AMRAAM is hidden in its bay
        for (int slot = 0; slot < stores.Length; slot++)
        {
            Assert.Equal(t.bayIndex![slot] == -1, Shown(stores[slot]));
        }

        // the doors stay shut while nothing is launched
        rig.Fly(0.5);
        Assert.Equal([0f, 0f, 0f], doors);

        // the first AMRAAM leaves hardpoint 2, in bay 2 under the left wing: only that bay's doors open
        double frame = rig.host.FrameTime;
        MissileObject first = stores[2];
        Fire(player, station: 1);
        Assert.True(rig.Fly(0.1, () => first.fired));
        Assert.True(Shown(first));
        Assert.Equal(11, player.storeStations![1]!.count);
        Assert.Equal([false, true, false], opening);
        Assert.InRange(doors[1], 0.01f, 0.99f);
        Assert.Equal(0f, doors[0]);
        Assert.Equal(0f, doors[2]);

        // fully open within the opening time, while the missile is still at the bay
        Assert.True(rig.Fly(t.bayDoorTime + frame, () => doors[1] >= 1f));
        Assert.InRange(FromStation(first, player, 2), 0.0, 0.5);

        // held open, then shut within the closing time, when the missile is well clear
        Assert.False(rig.Fly(t.bayDoorValueA - (2 * frame), () => doors[1] < 1f));
        Assert.True(rig.Fly(t.bayDoorValueB + (4 * frame), () => doors[1] == 0f));
        Assert.False(opening[1]);
        Assert.True(FromStation(first, player, 2) > 20.0, "the missile was still near its bay when the doors shut");
        rig.Fly(0.5);
        Assert.Equal([0f, 0f, 0f], doors);

        // the next AMRAAM leaves hardpoint 3, under the right wing: bay 3
        Assert.True(rig.Fly(5, () => player.storeStations[1]!.cooldown <= 0.0));
        Fire(player, station: 1);
        Assert.True(rig.Fly(0.1, () => stores[3].fired));
        Assert.Equal([false, false, true], opening);

        // a Sidewinder leaves its wingtip rail and opens no door
        Assert.True(rig.Fly(5, () => doors.All(v => v == 0f)));
        Fire(player, station: 0);
        Assert.True(rig.Fly(0.1, () => stores[0].fired));
        Assert.Equal([false, false, false], opening);
        Assert.Equal([0f, 0f, 0f], doors);
    }

    private static SortieRig Sortie(string id, out AircraftObject player, out MissileObject[] stores) =>
        StoreSorties.Sortie(id, 2019, out player, out stores);

    private static void Fire(AircraftObject player, int station) => StoreSorties.Fire(player, station);

    private static bool Shown(MissileObject m) => StoreSorties.Shown(m);

    /// <summary>How far the missile is from the hardpoint it left, in metres.</summary>
    internal static double FromStation(MissileObject m, AircraftObject a, int slot) =>
        (m.flightModel!.body.position - a.body!.GetWorldPosition(a.aircraftType!.hardpoints![slot])).GetMagnitude();
}
