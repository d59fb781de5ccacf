/*
 * Tests how a WeaponStation counts rounds and keeps its cooldown for decoy dispensers, missiles,
 * rockets, guns and unknown ids. The station looks up its weapon in the static registries when
 * constructed, so the SyntheticWeapons field has to exist before any station does. Each operation
 * applies to one kind of station and must leave the others untouched, which the tests check by
 * calling the wrong ones as well.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

[Collection(StaticStateCollection.Name)]
public sealed class WeaponStationTests : IDisposable
{
    private readonly SyntheticWeapons weapons = new();

    public void Dispose() => weapons.Dispose();

    [Theory]
    [InlineData("OD5B1VHJ")]
    [InlineData("od5b1vhj")]
    public void DispenserHoldsNoWeaponAndIgnoresWeaponOperations(string id)
    {
        var s = new WeaponStation(6, id, 0);
        Assert.True(s.isDecoyDispenser);
        Assert.Null(s.weapon);
        Assert.False(s.IsMissileStation());
        Assert.False(s.IsGunStation());
        // None of these three may touch the count or cooldown of a dispenser; only OnDecoyReleased
        // does.
        s.OnMissileFired();
        s.AddGunCooldown();
        s.SetGunCooldown(0.5);
        Assert.Equal(6, s.count);
        Assert.Equal(0, s.cooldown);
        s.OnDecoyReleased();
        Assert.Equal(5, s.count);
        Assert.Equal(WeaponStation.DecoyCooldown, s.cooldown);
    }

    [Theory]
    [InlineData("NO-SUCH-WEAPON")]
    [InlineData("")]
    [InlineData(null)]
    public void UnknownWeaponLeavesTheStationUnchanged(string? id)
    {
        // An id that matches nothing does not throw. The station keeps its count and index, and
        // all four operations do nothing, including the decoy release.
        var s = new WeaponStation(4, id, 2);
        Assert.Null(s.weapon);
        Assert.False(s.isDecoyDispenser);
        s.OnMissileFired();
        s.AddGunCooldown();
        s.SetGunCooldown(1);
        s.OnDecoyReleased();
        Assert.Equal(4, s.count);
        Assert.Equal(0, s.cooldown);
        Assert.Equal(2, s.stationIndex);
    }

    [Fact]
    public void GuidedLaunchSetsTheGuidanceDelay()
    {
        var s = new WeaponStation(4, SyntheticWeapons.AllAspectIr.ToLowerInvariant(), 1);
        Assert.True(s.IsMissileStation());
        // A leftover cooldown larger than the delay shows that launching overwrites it: the result
        // is 0.75, not 3 or 3.75.
        s.cooldown = 3;
        s.OnMissileFired();
        Assert.Equal(0.75, s.cooldown);
        Assert.Equal(3, s.count);
    }

    [Fact]
    public void RocketLaunchKeepsTheCooldown()
    {
        var s = new WeaponStation(16, SyntheticWeapons.Rocket, 0);
        // The test rocket also carries a guidanceDelay of 0.75, so an unchanged 0.1 proves that an
        // unguided launch ignores it. The round is still deducted.
        s.cooldown = 0.1;
        s.OnMissileFired();
        Assert.Equal(0.1, s.cooldown);
        Assert.Equal(15, s.count);
    }

    [Fact]
    public void GunCooldownsStaggerAndAddBursts()
    {
        var gun = GunCatalog.FindById(SyntheticWeapons.Cannon)!;
        var s = new WeaponStation(1, SyntheticWeapons.Cannon, 0);
        Assert.True(s.IsGunStation());
        Assert.False(s.IsMissileStation());
        s.SetGunCooldown(0);
        Assert.Equal(0, s.cooldown);
        // The argument is a fraction of the gun's burst time and replaces the cooldown, whereas
        // AddGunCooldown adds one whole burst on top: 0.5 + 1 = 1.5 bursts.
        s.SetGunCooldown(0.5);
        Assert.Equal(gun.burstTime * 0.5, s.cooldown, 12);
        s.AddGunCooldown();
        Assert.Equal(gun.burstTime * 1.5, s.cooldown, 12);
        // A missile launch reported to a gun station must not use up its count.
        s.OnMissileFired();
        Assert.Equal(1, s.count);
    }
}
