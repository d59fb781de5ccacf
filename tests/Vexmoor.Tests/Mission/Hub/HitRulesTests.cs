/*
 * Checks how the flight hub settles hits, proximity and ground contact without running a frame.
 * Each test builds a HitRulesFixture, calls the hub's methods directly and reads the outcome from
 * the hub, the mission and its log. The player and the AI aircraft follow separate rules: the
 * player collects damage up to a capacity, while an AI aircraft is destroyed by one hit. The
 * fixture resets engine and game state that the whole process shares, so the class sits in the
 * static-state collection and each test disposes its fixture.
 */
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;
using Vexmoor.Weapons;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public class HitRulesTests
{
    /// <summary>
    /// Hits on the player, in order: "M" a missile, a number a gun round of that calibre, "|" 0.1 s passing
    /// (the gun-hit cool-down runs out).
    /// </summary>
    [Theory]
    [InlineData("M", 3.0, 15.0, 2.0, false)]
    [InlineData("M M", 3.0, 15.0, 4.0, true)]
    [InlineData("M | 20", 3.0, 15.0, 3.0, true)]
    [InlineData("30", 3.0, 40.0, 0.5625, false)] // (30 / 40)² against armour above the calibre
    [InlineData("20", 3.0, 20.0, 1.0, false)] // armour at the calibre gives the full point
    [InlineData("20 20 20", 3.0, 15.0, 1.0, false)] // within the cool-down only the first counts
    [InlineData("20 | 20 | 20", 3.0, 15.0, 3.0, true)]
    [InlineData("M 20 20", 3.0, 15.0, 3.0, true)] // a missile hit does not start the gun cool-down
    public void PlayerDamage(string hits, double hitPoints, double armour, double expectedDamage, bool lost)
    {
        using var f = new HitRulesFixture();
        AircraftObject player = f.Aircraft(HitRulesFixture.Type("PLAYER", hitPoints, armour), new Vector3D(0, 0, 1000), player: true);
        // The shooter is a bare unit that is not listed with the hub; it only serves as the source
        // of the hits.
        var enemy = new Unit(HitRulesFixture.Type("SHOOTER"));
        var missile = new MissileAIM9L();
        foreach (string hit in hits.Split(' '))
        {
            if (hit == "|")
            {
                // No frame runs here to count the cool-down, so the test clears it by hand.
                f.hub.hitCooldown = 0.0;
                continue;
            }
            // In these rows a missile costs 2 points, and a gun round 1 point, or (calibre /
            // armour)² when the armour is above the calibre.
            WeaponRecord weapon = hit == "M" ? missile : HitRulesFixture.Gun(double.Parse(hit, System.Globalization.CultureInfo.InvariantCulture));
            f.hub.AircraftHit(player, weapon, enemy, default);
        }
        // "M | 20" gives 2 + 1 = 3, which equals the hit points and already loses the aircraft, so
        // the limit is inclusive. "M M" gives 4: the damage is not capped at the hit points.
        Assert.Equal(expectedDamage, f.hub.playerDamageTaken, 12);
        Assert.Equal(lost, f.mission.playerLost);
        Assert.Equal(lost, f.hub.missionEnded);
        Assert.Equal(lost, player.IsDestroyed());
        Assert.Equal(!lost, f.hub.aircraftList!.Contains(player));
        // A hit is logged whether or not it is fatal, and the player's own loss must not appear as
        // an air kill.
        Assert.Contains(f.mission.log, e => e.kind == MissionEventKind.PlayerHit);
        Assert.DoesNotContain(f.mission.log, e => e.kind == MissionEventKind.AirKill);
    }

    [Fact]
    public void AnAiAircraftDiesAtItsFirstHitAndIsCreditedOnce()
    {
        using var f = new HitRulesFixture();
        f.Aircraft(HitRulesFixture.Type("PLAYER"), new Vector3D(0, 0, 1000), player: true);
        AircraftType migType = HitRulesFixture.Type("MIG");
        AircraftObject mig = f.Aircraft(migType, new Vector3D(0, 500, 1000));
        // 12.7 is below the default armour of 15 and would cost the player only about 0.72 of 3
        // points; the AI aircraft dies from it all the same.
        GunRecord gun = HitRulesFixture.Gun(12.7);
        f.hub.missileList = [];

        f.hub.AircraftHit(mig, gun, f.hub.playerAircraft!.unit, default);
        // The second hit strikes an aircraft that is already destroyed and must add neither a log
        // entry nor a kill.
        f.hub.AircraftHit(mig, gun, f.hub.playerAircraft!.unit, default);

        Assert.True(mig.IsDestroyed());
        Assert.True(mig.flightState!.destroyed);
        Assert.DoesNotContain(mig, f.hub.aircraftList!);
        MissionLogEntry kill = Assert.Single(f.mission.log, e => e.kind == MissionEventKind.AirKill);
        Assert.Same(migType, kill.objectType);
        Assert.Same(gun, kill.weapon);
        Assert.Equal(1, f.mission.airKills);
        Assert.Equal(0.0, f.hub.playerDamageTaken);
    }

    [Fact]
    public void ProximityFindsTheFirstLiveAircraftOtherThanTheShooter()
    {
        using var f = new HitRulesFixture();
        AircraftObject player = f.Aircraft(HitRulesFixture.Type("PLAYER", radius: 5.0), new Vector3D(0, 0, 1000), player: true);
        AircraftObject near = f.Aircraft(HitRulesFixture.Type("NEAR", radius: 6.0), new Vector3D(0, 100, 1000));
        // Both aircraft stand at the same point, so only their order in the hub's list decides
        // which one is found.
        AircraftObject next = f.Aircraft(HitRulesFixture.Type("NEXT", radius: 6.0), new Vector3D(0, 100, 1000));
        f.mission.hitRadiusBonus = 2.0;

        // bounding radius 6 + round radius 1 + bonus 2 = 9 m
        Assert.Same(near, f.hub.FindAircraftNear(player, new Vector3D(8.9, 100, 1000), default, 0.0, 1.0));
        Assert.Null(f.hub.FindAircraftNear(player, new Vector3D(9.1, 100, 1000), default, 0.0, 1.0));
        // With the first aircraft as the shooter, the search passes over it and returns the next
        // one at that point.
        Assert.Same(next, f.hub.FindAircraftNear(near, new Vector3D(0, 100, 1000), default, 0.0, 1.0));
        // The player can be found too when another aircraft is the shooter.
        Assert.Same(player, f.hub.FindAircraftNear(near, new Vector3D(0, 0, 1000), default, 0.0, 0.0));

        // the player: bounding radius + radius, no bonus
        Assert.True(f.hub.IsNearPlayer(new Vector3D(0, 5.9, 1000), default, 0.0, 1.0));
        // The reach is 5 + 1 = 6 m. If the bonus of 2 counted here, it would be 8 m and this point
        // would be inside.
        Assert.False(f.hub.IsNearPlayer(new Vector3D(0, 6.1, 1000), default, 0.0, 1.0));

        // The hit destroys the first aircraft, so the same search now yields the second.
        f.hub.AircraftHit(near, HitRulesFixture.Gun(20), player.unit, default);
        Assert.Same(next, f.hub.FindAircraftNear(player, new Vector3D(0, 100, 1000), default, 0.0, 1.0));

        // once the mission is complete nothing is found any more, but a hit on the player still counts
        f.mission.missionComplete = true;
        Assert.Null(f.hub.FindAircraftNear(player, new Vector3D(0, 100, 1000), default, 0.0, 1.0));
        Assert.False(f.hub.IsNearPlayer(new Vector3D(0, 0, 1000), default, 0.0, 1.0));
        f.hub.AircraftHit(player, new MissileAIM9L(), next.unit, default);
        Assert.Equal(2.0, f.hub.playerDamageTaken);
    }

    [Fact]
    public void TerrainContactOfAnAiAircraftGivesNoScore()
    {
        using var f = new HitRulesFixture();
        f.Aircraft(HitRulesFixture.Type("PLAYER"), new Vector3D(0, 0, 1000), player: true);
        AircraftObject mig = f.Aircraft(HitRulesFixture.Type("MIG"), new Vector3D(0, 500, 10));
        // A crash destroys the aircraft as a hit does, but kills and score must stay at zero.
        f.hub.AircraftCrashed(mig);
        Assert.True(mig.IsDestroyed());
        Assert.Equal(0, f.mission.kills);
        Assert.Equal(0, f.mission.score);
    }
}
