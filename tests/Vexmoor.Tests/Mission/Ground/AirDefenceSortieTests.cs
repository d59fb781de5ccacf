using System.Numerics;
using Vexmoor.Catalogue;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Ground;
using Vexmoor.Content.Munitions;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// A headless sortie in which an ace and a novice gun crew and a missile site engage the player's aircraft,
/// flown straight and level 1200 m over the terrain by a neutral stick.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class AirDefenceSortieTests
{
    internal static GroundVehicleType GunSite() => StandInGroundUnits.GunSite();

    internal static GroundVehicleType MissileSite() => StandInGroundUnits.MissileSite();

    /// <summary>The sortie started, its player's aircraft moved to the height over the terrain on the same track.</summary>
    internal static SortieRig Rig(int seed = 7, double height = 1200.0)
    {
        var rig = new SortieRig(aircraft: "F-100A", seed: seed);
        MissileTemplates.Register();
        EffectContent.Register();
        GroundUnitTemplates.Register();
        AircraftRegistry.UseTypes([new AircraftF100A()]); // no opponent type: the mission sends no aircraft
        Vexmoor.Career.PreferenceStore.selectedAircraftIndex = 0;
        rig.Frame();
        rig.Frame();
        FlightEngine hub = rig.Hub!;
        Assert.True(hub.flight_started);
        RigidBody player = hub.playerAircraft!.body!;
        Vector3 p = hub.playerAircraft.Transform.Position;
        player.position.z = hub.terrainProbe!.GetHeightAt(p.X, p.Y, p.Z) * Coordinates.Engine2Vexmoor + height;
        return rig;
    }

    /// <summary>A hostile ground unit of the type, the distance ahead on the player's track, created by the hub.</summary>
    internal static GroundObject Spawn(SortieRig rig, GroundVehicleType type, AISkillLevel skill, double ahead)
    {
        FlightEngine hub = rig.Hub!;
        RigidBody player = hub.playerAircraft!.body!;
        var track = new Vector3D(player.velocity.x, player.velocity.y, 0);
        track.Normalize();
        var u = new Unit(type) { skill = skill };
        u.status.hostile = true;
        u.initialBody.position = player.position + track * ahead;
        u.initialBody.position.z = 0;
        rig.Mission!.pendingUnit = u;
        rig.Mission.pendingUnitCreated = false;
        rig.Frame();
        GroundObject g = Assert.Single(hub.groundObjectList!, x => x.unit == u);
        Assert.True(g.initialised);
        Assert.Same(hub.playerAircraft, g.targetAircraft);
        return g;
    }

    [Fact]
    public void GunsAndAMissileSiteEngageAfterTheirCrewsReactionTimes()
    {
        using SortieRig rig = Rig();
        FlightEngine hub = rig.Hub!;
        double dt = rig.host.FrameTime;

        GroundObject ace = Spawn(rig, GunSite(), AISkillLevel.Ace, 1500);
        double aceDue = 0.5 - ace.model!.mount.gunControl!.reactionTimer.elapsed;
        GroundObject novice = Spawn(rig, GunSite(), AISkillLevel.Novice, 1500 - 172 * dt);
        double noviceDue = 8.0 - novice.model!.mount.gunControl!.reactionTimer.elapsed;
        GroundObject site = Spawn(rig, MissileSite(), AISkillLevel.Regular, 9000 - 2 * 172 * dt);
        Assert.Equal(2, site.railMissiles!.Count(m => m != null && m.IsAttached()));
        SamFireControl sam = site.model!.mount.missileControl!;
        Assert.Equal(2, ace.gunStations!.Length);
        Assert.True(ace.state!.canEngage && site.state!.canEngage); // no formation: each engages on its own

        double t = 0, aceFired = -1, noviceFired = -1, launched = -1;
        bool rounds = false;
        MissileObject? missile = null;
        while (t < 12.0)
        {
            rig.Frame();
            t += dt;
            if (aceFired < 0 && ace.state.gunFiring)
            {
                aceFired = t;
            }
            if (noviceFired < 0 && novice.state!.gunFiring)
            {
                noviceFired = t;
            }
            rounds |= SceneObject.FindComponents<BulletObject>().Count > 0;
            if (launched < 0 && sam.launchCount > 0)
            {
                launched = t;
                missile = hub.missileList!.Single(m => m.launcherGroundObject == site);
                rig.Frame();
                t += dt;
                Assert.True(hub.targetScanner!.radarMissileWarning); // a radar-guided missile at the player
            }
        }

        // the crews open fire once their reaction has run (the first after a random part of it), the mount on target
        Assert.InRange(aceFired, aceDue - 0.04, aceDue + 0.3); // within a physics step or two
        Assert.InRange(noviceFired, noviceDue - 0.04, noviceDue + 0.3);
        Assert.True(rounds, "the guns fired no rounds");
        Assert.True(ace.unit!.status.detected);

        // the site: 4 s of set-up left (10 s less 3 s for each of its two skill steps), then a 2 s reaction
        Assert.InRange(launched, 6.0 - 3 * dt, 6.0 + 3 * dt);
        Assert.NotNull(missile);
        Assert.Same(hub.playerAircraft, missile!.targetAircraft);
        Assert.True(missile.fired && missile.isGuided && !missile.launchedByPlayer && missile.targetIsPlayer);
        Assert.Equal(MissileLaunchOutcome.Normal, missile.state!.launchOutcome);
        Assert.Equal(1, site.launcherStations![0].count);
        Assert.Equal(1, site.state!.missilesInFlight);
        Assert.Equal(1, sam.launchCount);

        // the missile ends at its fuze: a kill roll that comes up detonates it on the player (2 of damage)
        double before = hub.playerDamageTaken;
        Assert.True(rig.Fly(40, () => missile.state!.flightOver), "the missile never ended");
        bool missileHit = rig.Mission!.log.Any(e => e.kind == MissionEventKind.PlayerHit && e.weapon?.id == "SA-2B");
        Assert.Equal(missile.state.flightState == MissileFlightState.Detonated, missileHit);
        Assert.True(!missileHit || hub.playerDamageTaken >= before + 2.0 || hub.playerAircraft!.IsDestroyed());
        Assert.Equal(0, site.state.missilesInFlight);
    }
}

/// <summary>A missile site's shot at the player flying high and straight: inside its fuze distance the kill roll decides.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MissileSiteSortieTests
{
    [Fact]
    public void ShotAtAHighStraightTargetReachesItsFuzeAndTheKillRollDecides()
    {
        using SortieRig rig = AirDefenceSortieTests.Rig(height: 3000.0);
        FlightEngine hub = rig.Hub!;
        GroundObject site = AirDefenceSortieTests.Spawn(rig, AirDefenceSortieTests.MissileSite(), AISkillLevel.Regular, 20000);
        MissileObject? missile = null;
        Assert.True(rig.Fly(10, () => (missile = hub.missileList?.FirstOrDefault()) != null), "the site never launched");
        MissileRecord record = missile!.record!;
        Vexmoor.Physics.RigidBody player = hub.playerAircraft!.body!;
        double closest = double.MaxValue;
        Assert.True(rig.Fly(60, () =>
        {
            closest = System.Math.Min(closest, (missile.body!.position - player.position).GetMagnitude());
            return missile.state!.flightOver;
        }), "the missile never ended");

        Assert.True(closest < record.fuzeRange + record.blastRadius, $"closest approach {closest} m");
        bool detonated = missile.state!.flightState == MissileFlightState.Detonated;
        Assert.True(detonated || missile.state.flightState == MissileFlightState.Lost); // a failed kill roll loses it
        Assert.Equal(detonated ? FlightEngine.MissileHitDamage : 0.0, hub.playerDamageTaken);
        Assert.Equal(detonated, rig.Mission!.log.Any(e => e.kind == MissionEventKind.PlayerHit && e.weapon?.id == "SA-2B"));
        Assert.Equal(0, site.state!.missilesInFlight);
        Assert.DoesNotContain(missile, hub.missileList!);
    }
}

/// <summary>What the player's weapons do to ground units, and how ground units leave the sortie.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class GroundUnitHitTests
{
    [Theory]
    [InlineData(0, 20.0, false, 100)]
    [InlineData(1, 20.0, false, 60)]
    [InlineData(2, 20.0, false, 10)]
    [InlineData(2, 12.7, false, 6)] // 6.35 rounds to 6
    [InlineData(2, 25.0, false, 12)] // 12.5 rounds half to even
    [InlineData(2, 30.0, true, 100)] // an anti-armour gun
    public void KillChanceByArmourAndCalibre(int armour, double calibre, bool antiArmour, int percent)
    {
        var hub = new SceneObject("Hub").AddComponent<FlightEngine>();
        GroundObject g = new SceneObject("G").AddComponent<GroundObject>();
        g.type = new GroundVehicleType { armourClass = armour };
        Assert.Equal(percent, hub.GetKillChance(g, new GunRecord { calibre = calibre, antiArmour = antiArmour }));
        Assert.Equal(100, hub.GetKillChance(g, new MissileRecord()));
        Assert.Equal(0, hub.GetKillChance(g, null));
    }

    [Fact]
    public void PlayersRoundsAndRocketsDestroyGroundUnitsOnce()
    {
        using SortieRig rig = AirDefenceSortieTests.Rig();
        FlightEngine hub = rig.Hub!;
        GroundObject gun = AirDefenceSortieTests.Spawn(rig, AirDefenceSortieTests.GunSite(), AISkillLevel.Novice, 5000);
        GroundObject site = AirDefenceSortieTests.Spawn(rig, AirDefenceSortieTests.MissileSite(), AISkillLevel.Novice, 5100);
        List<MissileObject> rails = site.railMissiles!.Where(m => m != null).Select(m => m!).ToList();

        // a blast reaches units within their size, its radius and 10 m for soft units; none when nothing is inside
        Vector3D at = gun.body!.position;
        Assert.Null(hub.FindGroundObjectsInRadius(at + new Vector3D(0, 0, 400), 20));
        Assert.Equal([gun], hub.FindGroundObjectsInRadius(at + new Vector3D(0, 0, 30), 20)!);
        Assert.Same(gun, hub.FindGroundObjectNear(at + new Vector3D(3, 0, 0), default, 0, 1));
        Assert.Null(hub.FindGroundObjectNear(at + new Vector3D(7, 0, 0), default, 0, 1));

        hub.GroundObjectHit(gun, new GunRecord { id = "T-20MM", calibre = 20 }, hub.playerAircraft!.unit, default);
        Assert.True(gun.IsDestroyed() && gun.state!.stopped && !gun.state.gunFiring);
        Assert.DoesNotContain(gun, hub.groundObjectList!);
        hub.GroundObjectHit(gun, new GunRecord { id = "T-20MM", calibre = 20 }, hub.playerAircraft.unit, default);
        Assert.Equal(1, rig.Mission!.log.Count(e => e.kind == MissionEventKind.GroundKill));

        hub.GroundObjectHitByMissile(site, new MissileRecord { id = "T-AGM" }, hub.playerAircraft.unit);
        Assert.True(site.IsDestroyed());
        rig.Frame();
        Assert.All(rails, m => Assert.True(m.IsDestroyed)); // the missiles still on the rails go with the site
        Assert.Equal(2, rig.Mission.log.Count(e => e.kind == MissionEventKind.GroundKill));
        Assert.Empty(hub.groundObjectList!);
    }
}
