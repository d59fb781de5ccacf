using Vexmoor.Cockpit;
using Vexmoor.Content.Munitions;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// The F-22A and the YF-23 in a sortie: every missile rides hidden behind its bay door, which opens before the
/// missile leaves and shuts after it; the Raptor's gun port opens while the gun fires; its flames turn with the pitch.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class RaptorSortieTests
{
    /// <summary>The door a launch from a hardpoint opens, counted from 0 (-1: a pylon, none).</summary>
    private static int Door(AircraftType t, int slot) => t.bayIndex![slot] - 1;

    [Theory]
    [InlineData("F-22A", 2006)]
    [InlineData("F-22A_16_EXT", 2016)]
    [InlineData("YF-23", 1992)]
    public void EachMissileLeavesThroughItsOwnBayDoorWhichOpensFirstAndShutsAfter(string id, int year)
    {
        using var rig = new SortieRig(aircraft: id, campaignYear: year);
        MissileTemplates.Register();
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        AircraftType t = player.aircraftType!;
        Assert.Equal(id, t.id);
        MissileObject[] stores = [.. player.storeMissiles!.Select(m => m!)];
        float[] doors = player.bayDoorValues!;
        bool[] opening = player.bayDoorOpening!;
        Assert.Equal(t.weaponBayCount, doors.Length);
        Assert.Equal(t.bayIndex!.Length, stores.Length);
        // only the pylon rounds hang in sight
        for (int slot = 0; slot < stores.Length; slot++)
        {
            Assert.Equal(t.bayIndex[slot] == -1, StoreSorties.Shown(stores[slot]));
        }
        rig.Fly(0.5);
        Assert.All(doors, v => Assert.Equal(0f, v));

        double frame = rig.host.FrameTime;
        int sidewinders = t.storeCounts![0];
        // the Sidewinders first, then the AMRAAMs, each from the next hardpoint of its station
        int[] order = [0, 1, sidewinders, sidewinders + 1];
        foreach (int slot in order)
        {
            int station = slot < sidewinders ? 0 : 1;
            Assert.True(rig.Fly(10, () => doors.All(v => v == 0f) && player.storeStations![station]!.cooldown <= 0.0));
            MissileObject missile = stores[slot];
            int door = Door(t, slot);
            StoreSorties.Fire(player, station);
            Assert.True(rig.Fly(0.1, () => missile.fired), $"hardpoint {slot}");
            Assert.True(StoreSorties.Shown(missile));
            // that door alone swings open, and it is still opening as the missile leaves
            Assert.Equal(Enumerable.Range(0, doors.Length).Select(d => d == door), opening);
            if (door < 0)
            {
                Assert.All(doors, v => Assert.Equal(0f, v));
                continue;
            }
            Assert.InRange(doors[door], 0.01f, 0.99f);
            Assert.True(rig.Fly(t.bayDoorTime + frame, () => doors[door] >= 1f));
            Assert.InRange(SuperHornetSortieTests.FromStation(missile, player, slot), 0.0, 1.0);
            // held open, then shut within the closing time, the missile well clear by then
            Assert.False(rig.Fly(t.bayDoorValueA - (2 * frame), () => doors[door] < 1f));
            Assert.True(rig.Fly(t.bayDoorValueB + (4 * frame), () => doors[door] == 0f));
            Assert.False(opening[door]);
            Assert.True(SuperHornetSortieTests.FromStation(missile, player, slot) > 20.0, $"the missile of hardpoint {slot} was still near its bay when the door shut");
        }
    }

    [Theory]
    [InlineData("F-22A")]
    [InlineData("YF-23")]
    public void TheRaptorsGunPortOpensWhileTheGunFiresAndShutsAfter(string id)
    {
        using var rig = new SortieRig(aircraft: id, campaignYear: 2006);
        rig.Frame();
        FlightEngine hub = rig.Hub!;
        AircraftObject player = hub.playerAircraft!;
        AircraftType t = player.aircraftType!;
        rig.Fly(2);
        Assert.Equal(0f, player.gunAnimTime);
        double frame = rig.host.FrameTime;

        // the finger goes down on the gun button and stays there
        var gun = hub.gameHUD!.weaponControls!.OfType<GameHUD_GunControl>().First().weaponButton!.GetRect().Center;
        rig.host.Input.Touch(9, TouchPhase.Began, gun.X, Screen.Height - gun.Y);
        rig.Frame();
        var held = new List<float>();
        for (int i = 0; i < (int)(0.5 / frame); i++)
        {
            rig.host.Input.Touch(9, TouchPhase.Stationary, gun.X, Screen.Height - gun.Y);
            rig.Frame();
            Assert.True(player.controls!.gunTrigger);
            held.Add(player.gunAnimTime);
        }
        rig.host.Input.Touch(9, TouchPhase.Ended, gun.X, Screen.Height - gun.Y);
        rig.Frame();
        rig.Frame();
        if (id == "YF-23")
        {
            // no gun port to open
            Assert.All(held, v => Assert.Equal(0f, v));
            return;
        }
        // open within the opening time, and open for as long as the gun fires
        int openedBy = (int)System.Math.Ceiling(t.gunAnimValue / frame) + 1;
        Assert.Equal(1f, held[openedBy]);
        Assert.All(held[openedBy..], v => Assert.Equal(1f, v));
        // shut within the closing time once the finger is off, not at once
        Assert.False(player.controls!.gunTrigger);
        Assert.True(player.gunAnimTime > 0f);
        Assert.False(rig.Fly(t.gunAnimValueB / 2, () => player.gunAnimTime == 0f));
        Assert.True(rig.Fly(t.gunAnimValueB / 2 + (3 * frame), () => player.gunAnimTime == 0f));
    }

    [Fact]
    public void TheRaptorsFlamesTurnByItsNozzleAngleTimesThePitchChannel()
    {
        using var rig = new SortieRig(aircraft: "F-22A", campaignYear: 2006);
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        double gain = player.aircraftType!.nozzleAnimGain;
        Assert.Equal(System.Math.PI / 18, gain, 15);
        rig.Fly(1, fullThrottle: true);
        Assert.True(player.unit!.status.afterburnerLit);
        var seen = new List<double>();
        foreach (float pitch in new[] { -1f, 1f })
        {
            rig.Fly(0.6, pitch: pitch, fullThrottle: true);
            double channel = player.controls!.pitch.current;
            for (int exhaust = 0; exhaust < 2; exhaust++)
            {
                (double tilt, double offPlane) = FlankerSortieTests.ExhaustTilt(player, exhaust);
                Assert.Equal(gain * channel, tilt, 4);
                Assert.True(offPlane < 1e-4, $"{offPlane}");
            }
            seen.Add(channel);
        }
        Assert.True(seen[0] < -0.5 && seen[1] > 0.5, string.Join(", ", seen));
    }
}
