/*
 * Checks the hub's rules for gunfire and blasts against ground units: the percentage chance of a
 * kill, the kill with its log entry, and the searches for units around a point. Each test builds
 * its own HitRulesFixture, places units by name, armour class and position, and calls the hub
 * directly, with no sortie flown. The fixture's hub and mission carry state from call to call, so
 * hits, kills and mission flags set early in a test affect what follows.
 */
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;
using Vexmoor.Weapons;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public class GroundHitRulesTests
{
    [Theory]
    [InlineData(20.0, false, 1, 60)] // light armour: calibre × 3
    [InlineData(20.0, false, 2, 10)] // heavy armour: calibre × 0.5
    [InlineData(25.0, false, 2, 12)] // 12.5 rounds to the even 12
    [InlineData(27.0, false, 2, 14)] // 13.5 rounds to the even 14
    [InlineData(12.7, false, 1, 38)]
    [InlineData(12.7, false, 0, 100)] // soft
    [InlineData(12.7, false, 7, 100)] // any other class counts as soft
    [InlineData(30.0, true, 2, 100)] // anti-armour guns always kill
    public void GunKillChanceByArmour(double calibre, bool antiArmour, int armourClass, int expected)
    {
        using var f = new HitRulesFixture();
        GroundObject g = f.Ground("TANK", armourClass, new Vector3D(0, 0, 0));
        Assert.Equal(expected, f.hub.GetKillChance(g, HitRulesFixture.Gun(calibre, antiArmour)));
        Assert.Equal(100, f.hub.GetKillChance(g, new MissileAIM9L()));
    }

    [Fact]
    public void GroundUnitDiesByItsKillChanceAndIsCreditedOnce()
    {
        using var f = new HitRulesFixture();
        GroundObject soft = f.Ground("TRUCK", 0, new Vector3D(0, 0, 0));
        GroundObject heavy = f.Ground("TANK", 2, new Vector3D(100, 0, 0));
        GunRecord gun = HitRulesFixture.Gun(2.0); // 1 percent against heavy armour
        int survived = 0;
        // Counts the hits that leave the unit standing; since a destroyed unit stays destroyed, a
        // count above 30 means at least the first 31 hits failed their roll.
        for (int i = 0; i < 50; i++)
        {
            f.hub.GroundObjectHit(heavy, gun, null, default);
            if (!heavy.IsDestroyed())
            {
                survived++;
            }
        }
        Assert.True(survived > 30);

        f.hub.GroundObjectHit(soft, gun, null, default);
        // Class 0 gives 100 percent, so the first hit kills without luck; this second one must not
        // log another GroundKill.
        f.hub.GroundObjectHit(soft, gun, null, default);
        Assert.True(soft.IsDestroyed());
        Assert.DoesNotContain(soft, f.hub.groundObjectList!);
        Assert.Single(f.mission.log, e => e.kind == MissionEventKind.GroundKill && e.objectType!.id == "TRUCK");
    }

    [Fact]
    public void BlastReachesByArmourMarginAndGivesNoneWhenEmpty()
    {
        using var f = new HitRulesFixture();
        f.mission.hitRadiusBonus = 1.0;
        // bounding radius 10 + blast 5 + bonus 1, plus 10 m soft, 5 m light, 0 heavy
        GroundObject soft = f.Ground("SOFT", 0, new Vector3D(25.9, 0, 0));
        // The reaches come to 26 m soft, 21 m light and 16 m heavy, so 25.9 and 20.9 lie just
        // inside and 16.1 just outside.
        GroundObject light = f.Ground("LIGHT", 1, new Vector3D(0, 20.9, 0));
        GroundObject heavy = f.Ground("HEAVY", 2, new Vector3D(-16.1, 0, 0));
        List<GroundObject>? hit = f.hub.FindGroundObjectsInRadius(default, 5.0);
        Assert.Equal([soft, light], hit);
        Assert.Null(f.hub.FindGroundObjectsInRadius(new Vector3D(1000, 1000, 0), 5.0));

        // a round finds a unit within its bounding radius plus the round's radius, no bonus
        Assert.Same(heavy, f.hub.FindGroundObjectNear(new Vector3D(-16.1, 0, 0), default, 0.0, 0.5));
        // 11 m from the centre exceeds 10 + 0.5 m, so nothing is found.
        Assert.Null(f.hub.FindGroundObjectNear(new Vector3D(-16.1, 11, 0), default, 0.0, 0.5));
        // Set last, because it empties the search even with two units still in reach.
        f.mission.missionComplete = true;
        Assert.Null(f.hub.FindGroundObjectsInRadius(default, 5.0));
    }
}
