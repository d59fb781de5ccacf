/*
 * Checks the hub's gun aim point, gun lead point and rocket impact point against values worked out
 * by hand. Each test takes a fresh HitRulesFixture and a player aircraft from Player, then
 * overrides the position, velocity, gun or ballistic fields it needs for round numbers.
 * UpdateGunBallistics leaves the round's speed, direction and drag in hub fields that
 * GetGunLeadPoint reads, so the lead test fills those fields itself instead of calling it first.
 */
using System.Numerics;
using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>The hub's three predictions for the player against hand-computed values.</summary>
[Collection(StaticStateCollection.Name)]
public class FireControlHubTests
{
    /// <summary>
    /// Heading 0 points the nose along +y, so the aircraft flies level at 200 m/s and 1000 m up
    /// unless a test changes it.
    /// </summary>
    private static AircraftObject Player(HitRulesFixture f)
    {
        AircraftObject player = f.Aircraft(HitRulesFixture.Type("PLAYER"), new Vector3D(10, 20, 1000), player: true);
        player.body!.SetHeading(0.0);
        player.body.SetVelocity(new Vector3D(0, 200, 0));
        return player;
    }

    [Fact]
    public void AimPointWithoutAGunUsesTheSightDefaults()
    {
        using var f = new HitRulesFixture();
        Player(f);
        Vector3D aim = f.hub.UpdateGunBallistics();
        // 200 m/s of the aircraft + 1000 m/s muzzle speed, straight ahead
        Assert.Equal(new Vector3D(10, 1020, 1000), aim);
        Assert.Equal(1200.0, f.hub.roundSpeed, 12);
        Assert.Equal(new Vector3D(0, 1, 0), f.hub.roundDirection);
        // The 10.0 takes the place that 1 / projectileMass has when a gun is set. In level flight
        // the air density is that of the aircraft's own height.
        double k = 10.0 * GunRecord.DefaultSightDragFactor() * Atmosphere.GetDensityRatio(1000.0);
        Assert.Equal(k, f.hub.roundDragCoefficient, 15);
        Assert.Equal(k * 1200.0 * 1200.0, f.hub.roundDragAcceleration.y, 9);
        Assert.Equal(1.5, f.hub.GetGunTimeOfFlight(800.0));
    }

    [Fact]
    public void AimPointWithAGunClimbsWithTheRound()
    {
        using var f = new HitRulesFixture();
        AircraftObject player = Player(f);
        player.body!.SetAngles(new Angles3D(0.0, 0.6435011087932844, 0.0)); // sin = 0.6, cos = 0.8
        // At rest, the round's direction comes from the nose alone: 1000 m ahead splits into 800 m
        // along y and 600 m up.
        player.body.SetVelocity(new Vector3D(0, 0, 0));
        GunRecord gun = HitRulesFixture.Gun(20.0);
        gun.muzzleVelocity = 1000.0;
        f.hub.playerGun = gun;
        Vector3D aim = f.hub.UpdateGunBallistics();
        Assert.Equal(10.0, aim.x, 9);
        Assert.Equal(20.0 + 800.0, aim.y, 9);
        Assert.Equal(1000.0 + 600.0, aim.z, 9);
        // the air a second of climb on: 1000 m + 600 m/s × 1 s
        double k = 1.0 / gun.projectileMass * gun.dragFactor * Atmosphere.GetDensityRatio(1600.0);
        Assert.Equal(k, f.hub.roundDragCoefficient, 15);
    }

    [Fact]
    public void LeadPointLeadsTheTargetAndRaisesItByTheFall()
    {
        using var f = new HitRulesFixture();
        Player(f);
        f.hub.playerGun = HitRulesFixture.Gun(20.0);
        f.hub.roundSpeed = 1000.0;
        f.hub.roundDragCoefficient = 0.0;
        f.hub.roundDirection = new Vector3D(0, 1, 0);
        var target = new Unit(HitRulesFixture.Type("MIG"));
        target.status.body.position = new Vector3D(30, 1220, 1000);
        target.status.body.SetVelocity(new Vector3D(20, -200, 0)); // closing: the round meets it at 1200 m/s
        // The distance is given by hand, as the lead calculation reads it from the status.
        target.status.distanceToPlayer = 1200.0;

        Vector3 lead = f.hub.GetGunLeadPoint(target);

        // t = 1200 / 1200 = 1 s: the target 20 m right and 200 m nearer, raised by ½·g·1²
        var expected = Coordinates.VexmoorEngine.toEngine(new Vector3D(50, 1020, 1000 + 0.5 * 9.80665));
        Assert.True(Vector3.Distance(expected, lead) < 1e-4f, $"{lead} against {expected}");
        Assert.Equal(1000.0, f.hub.roundSpeed);

        // Without a gun the flight time is 1.5 s: x = 30 + 20 × 1.5 = 60, y = 1220 - 200 × 1.5 =
        // 920, and the fall grows by 1.5² = 2.25.
        f.hub.playerGun = null;
        lead = f.hub.GetGunLeadPoint(target);
        expected = Coordinates.VexmoorEngine.toEngine(new Vector3D(60, 920, 1000 + 0.5 * 9.80665 * 2.25));
        Assert.True(Vector3.Distance(expected, lead) < 1e-4f, $"{lead} against {expected}");
    }

    [Fact]
    public void RocketImpactOverFlatGroundWithoutATerrainProbe()
    {
        using var f = new HitRulesFixture();
        AircraftObject player = Player(f);
        player.body!.position = new Vector3D(0, 0, 100);
        player.body.SetVelocity(new Vector3D(0, 250, 0));
        Assert.Equal(0.0, f.hub.GetRocketPipperAlpha());
        // With no area and no boost the rocket only falls, keeping its 250 m/s along y, so the
        // path has a closed form.
        var rocket = new MissileRecord
        {
            guidanceKind = MissileGuidanceKind.UnguidedRocket, area = 0.0, mass = 10.0, boostTime = 0.0, boostAcceleration = 0.0,
        };

        Vector3D impact = f.hub.PredictRocketImpact(rocket);

        // 67 fall steps of 0.0667 s: the drop is ½·0.0667·(g·0.0667)·(67² + 2·67)
        Assert.Equal(250.0 * 0.0667 * 67, impact.y, 6);
        // After 66 steps the drop is about 97.9 m and after 67 about 100.8 m, so the prediction
        // ends on the first step below z = 0, at about -0.85 m, without interpolating back to the
        // ground.
        Assert.Equal(100.0 - 0.5 * 0.0667 * 0.654103555 * 4623, impact.z, 6);
        Assert.Equal(1.0, f.hub.GetRocketPipperAlpha());
        // With no rocket the prediction falls back to the aircraft's own position.
        Assert.Equal(player.body.position, f.hub.PredictRocketImpact(null));
    }
}
