using Vexmoor.Content.Missions;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// The Su-47 and the T-50 in a sortie: the stores in bays ride hidden until they leave, each hardpoint launches in the
/// mode its record or its missile gives it, and a launch from a bay swings open that bay's doors alone.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class Su47AndT50SortieTests
{
    /// <summary>Per type, the launch mode of each hardpoint's store: true a rail launch, false an ejection.</summary>
    public static TheoryData<string, bool[]> Modes => new()
    {
        // the T-50 sets none: its short-range rounds use their own rail launch, its medium-range ones their ejection
        { "T-50", [true, true, false, false, false, false, false, false] },
        { "T-50_EXT", [true, true, true, true, true, true, true, true, false, false, false, false, false, false] },
        { "Su-47", [true, true, true, true, true, true, false, false, false, false] },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void BayStoresRideHiddenAndEachHardpointLaunchesInItsMode(string id, bool[] rail)
    {
        using SortieRig rig = StoreSorties.Sortie(id, AircraftRegistry.FindById(id)!.firstYear, out AircraftObject player, out MissileObject[] stores);
        AircraftType t = player.aircraftType!;
        Assert.Equal(rail.Length, stores.Length);
        for (int slot = 0; slot < stores.Length; slot++)
        {
            Assert.Equal(rail[slot], stores[slot].railLaunch);
            Assert.Equal(t.bayIndex![slot] == -1, StoreSorties.Shown(stores[slot]));
        }
    }

    /// <summary>Per type, the station fired, the hardpoint whose store leaves first, and the door that opens for it (-1: none).</summary>
    public static TheoryData<string, int, int, int> FirstLaunch => new()
    {
        { "T-50", 0, 0, 3 }, // the first short-range round leaves the left side bay
        { "T-50", 1, 2, 2 }, // the first medium-range round leaves the rear main bay
        { "T-50_EXT", 0, 0, -1 }, // from the left wingtip pylon: no door
        { "T-50_EXT", 1, 4, -1 }, // from the left wing pylon: no door
        { "Su-47", 1, 4, -1 }, // an AA-12 from under the left wing
    };

    [Theory]
    [MemberData(nameof(FirstLaunch))]
    public void ALaunchOpensOnlyTheDoorOfItsBayAndAPylonNone(string id, int station, int slot, int bay)
    {
        using SortieRig rig = StoreSorties.Sortie(id, AircraftRegistry.FindById(id)!.firstYear, out AircraftObject player, out MissileObject[] stores);
        AircraftType t = player.aircraftType!;
        float[] doors = player.bayDoorValues!;
        bool[] opening = player.bayDoorOpening!;
        Assert.Equal(t.weaponBayCount, doors.Length);
        rig.Fly(0.5);
        Assert.All(doors, d => Assert.Equal(0f, d));

        MissileObject first = stores[slot];
        StoreSorties.Fire(player, station);
        Assert.True(rig.Fly(0.1, () => first.fired));
        Assert.True(StoreSorties.Shown(first));
        Assert.Equal([.. Enumerable.Range(1, doors.Length).Select(n => n == bay)], opening);
        if (bay > 0)
        {
            Assert.True(rig.Fly(t.bayDoorTime + rig.host.FrameTime, () => doors[bay - 1] >= 1f));
            Assert.True(rig.Fly(t.bayDoorValueA + t.bayDoorValueB + (4 * rig.host.FrameTime), () => doors[bay - 1] == 0f));
        }
        else
        {
            rig.Fly(0.3);
            Assert.All(doors, d => Assert.Equal(0f, d));
        }
    }
}
