using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// The J-20 and the J-10C in a sortie: the J-20's missiles ride hidden in four bays whose doors each launch opens,
/// holds open and shuts again, its gun door opens while the gun fires, and the same PL-15 that the J-20 ejects leaves
/// a J-10C by its rail.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class J20SortieTests
{
    [Fact]
    public void EachLaunchOpensTheDoorOfItsMissilesBayAndThePl15sAlternateBetweenBays3And4()
    {
        using SortieRig rig = StoreSorties.Sortie("J-20", 2017, out AircraftObject player, out MissileObject[] stores);
        AircraftType t = player.aircraftType!;
        float[] doors = player.bayDoorValues!;
        bool[] opening = player.bayDoorOpening!;
        Assert.Equal(8, stores.Length);
        Assert.Equal(4, doors.Length);
        // no missile is seen before it is launched
        Assert.All(stores, m => Assert.False(StoreSorties.Shown(m)));
        rig.Fly(0.5);
        Assert.Equal([0f, 0f, 0f, 0f], doors);

        // the first PL-15 leaves hardpoint 2, on the left half: bay 3 alone opens
        double frame = rig.host.FrameTime;
        MissileObject first = stores[2];
        StoreSorties.Fire(player, station: 1);
        Assert.True(rig.Fly(0.1, () => first.fired));
        Assert.True(StoreSorties.Shown(first));
        Assert.Equal([false, false, true, false], opening);
        Assert.InRange(doors[2], 0.01f, 0.99f);

        // open within 0.05 s, held open for 0.5 s, shut within 0.4 s
        Assert.True(rig.Fly(t.bayDoorTime + frame, () => doors[2] >= 1f));
        Assert.False(rig.Fly(t.bayDoorValueA - (2 * frame), () => doors[2] < 1f));
        Assert.True(rig.Fly(t.bayDoorValueB + (4 * frame), () => doors[2] == 0f));
        Assert.False(opening[2]);
        Assert.Equal([0f, 0f, 0f, 0f], doors);

        // the PL-15s leave in hardpoint order, each opening the bay on its own side
        for (int slot = 3; slot < 8; slot++)
        {
            Assert.True(rig.Fly(5, () => player.storeStations![1]!.cooldown <= 0.0 && doors.All(v => v == 0f)));
            StoreSorties.Fire(player, station: 1);
            Assert.True(rig.Fly(0.1, () => stores[slot].fired), $"slot {slot}");
            Assert.Equal([false, false, slot % 2 == 0, slot % 2 == 1], opening);
        }

        // a PL-10 opens its side bay
        Assert.True(rig.Fly(5, () => doors.All(v => v == 0f)));
        StoreSorties.Fire(player, station: 0);
        Assert.True(rig.Fly(0.1, () => stores[0].fired));
        Assert.Equal([true, false, false, false], opening);
    }

    [Fact]
    public void TheGunDoorOpensIn005sWhileTheGunFiresAndClosesIn02sAfterTheTriggerIsReleased()
    {
        using SortieRig rig = StoreSorties.Sortie("J-20", 2017, out AircraftObject player, out _);
        AircraftType t = player.aircraftType!;
        double frame = rig.host.FrameTime;
        rig.Fly(2);
        Assert.True(rig.Hub!.gameHUD!.hudReady);
        Assert.Equal(0f, player.gunAnimTime);

        // the gun button held down: the door opens within its 0.05 s and stays open while the gun fires
        var gun = rig.Hub.gameHUD.weaponControls![0].weaponButton!.GetRect().Center;
        rig.host.Input.Touch(9, TouchPhase.Began, gun.X, Screen.Height - gun.Y);
        rig.Frame();
        Assert.True(player.controls!.gunTrigger);
        var rising = new List<float>();
        for (int k = 0; k < (int)System.Math.Ceiling(t.gunAnimValue / frame) + 2 && !rising.Contains(1f); k++)
        {
            rig.host.Input.Touch(9, TouchPhase.Stationary, gun.X, Screen.Height - gun.Y);
            rig.Frame();
            rising.Add(player.gunAnimTime);
        }
        Assert.Contains(1f, rising);
        Assert.Contains(rising, v => v is > 0f and < 1f);
        for (int k = 0; k < 12; k++)
        {
            rig.host.Input.Touch(9, TouchPhase.Stationary, gun.X, Screen.Height - gun.Y);
            rig.Frame();
            Assert.Equal(1f, player.gunAnimTime);
        }

        // released: the door closes in its 0.2 s of flight once the last round is fired (a frame or two after the finger
        // leaves the button), not before
        rig.host.Input.Touch(9, TouchPhase.Ended, gun.X, Screen.Height - gun.Y);
        rig.Frame();
        rig.Frame();
        Assert.False(player.controls.gunTrigger);
        Assert.False(rig.Fly(t.gunAnimValueB - (4 * frame), () => player.gunAnimTime < 0.05f));
        Assert.True(rig.Fly(6 * frame, () => player.gunAnimTime == 0f));
    }

    /// <summary>The J-20 leaves each missile's launch to its record; every J-10 station rail-launches, the PL-15 too.</summary>
    [Theory]
    [InlineData("J-20")]
    [InlineData("J-10C")]
    public void ThePl15IsEjectedFromTheJ20AndRailLaunchedFromTheJ10C(string id)
    {
        using SortieRig rig = StoreSorties.Sortie(id, 2017, out _, out MissileObject[] stores);
        Assert.Equal(["PL-10", "PL-10", "PL-15", "PL-15", "PL-15", "PL-15", "PL-15", "PL-15"], stores.Select(m => m.record!.id));
        Assert.False(MissileCatalog.FindById("PL-15")!.railLaunch);
        bool j20 = id == "J-20";
        Assert.Equal(j20 ? [.. stores.Select(m => m.record!.railLaunch)] : Enumerable.Repeat(true, 8), stores.Select(m => m.railLaunch));
        Assert.Equal(!j20, stores[7].railLaunch);
    }
}
