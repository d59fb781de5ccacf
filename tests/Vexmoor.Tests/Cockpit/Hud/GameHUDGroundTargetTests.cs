using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Mission;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Cockpit;

/// <summary>
/// The air-to-surface panel choosing its ground target through the player's sensor picture over real terrain: a
/// ridge across the line of flight hides what lies behind it, armed units are preferred where they can be seen.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class GameHUDGroundTargetTests : IDisposable
{
    // the rig resets the game first; the made-up weapons go in after it
    private readonly HudRig rig = new();
    private readonly SyntheticWeapons weapons = new();
    private readonly TerrainProbe terrain;

    public GameHUDGroundTargetTests()
    {
        // the ridge runs east-west at north 0 (scene z), the ground rising toward the north
        HeightfieldFixture.Create(TerrainProbe.TerrainObjectName, new Vector2(-50f, -50f), 100, 1f,
            (x, z) => HeightfieldFixture.RidgeHeight(z, x));
        terrain = new TerrainProbe();
        Assert.NotNull(terrain.terrainCollider);
    }

    public void Dispose()
    {
        rig.Dispose();
        weapons.Dispose();
    }

    /// <summary>The player 400 m south of the ridge at a height (m), flying north with air-to-surface missiles.</summary>
    private (GameHUD Hud, GameHUD_GroundMissileControl Panel, AircraftObject Player) Fly(double height)
    {
        var type = new AircraftType
        {
            id = "TEST-STRIKE",
            storeNames = [SyntheticWeapons.AirToSurface],
            storeCounts = [2],
        };
        var player = rig.Aircraft(type, stores: [new WeaponStation(2, SyntheticWeapons.AirToSurface, 0)],
            position: new Vector3D(0, -400, height));
        player.flightState!.heightAboveTerrain = height - 10 * terrain.GetHeight(0, -40);
        var hud = rig.Start(player);
        rig.Hub.terrainProbe = terrain;
        rig.Hub.groundObjectList = [];
        rig.Sensors();
        rig.Settle();
        return (hud, Assert.IsType<GameHUD_GroundMissileControl>(hud.weaponControls![0]), player);
    }

    /// <summary>A hostile ground unit standing on the terrain at a scene (x, z), armed (a gun) or not.</summary>
    private GroundObject Ground(string name, float x, float z, bool armed)
    {
        var type = new GroundVehicleType { id = name, displayName = name };
        type.Finish();
        if (armed)
        {
            type.gunRecord = new GunRecord();
        }

        Assert.Equal(armed, TargetScanner.IsArmedGroundObject(new GroundObject { type = type }));
        var o = new SceneObject(name);
        o.SetActive(false);
        var g = o.AddComponent<GroundObject>();
        var unit = new Unit(type);
        unit.status.spawned = true;
        unit.status.hostile = true;
        g.BindUnit(unit, type, unit.status.body);
        g.type = type;
        g.initialised = true;
        MoveTo(g, x, z);
        rig.Hub.groundObjectList!.Add(g);
        return g;
    }

    /// <summary>Moves a unit over the terrain to a scene (x, z), standing on the ground.</summary>
    private void MoveTo(GroundObject g, float x, float z)
    {
        var scene = new Vector3(x, terrain.GetHeight(x, z), z);
        g.unit!.status.body.position = new Vector3D(scene.X * 10, scene.Z * 10, scene.Y * 10);
        g.Transform.Position = scene;
    }

    private void Steps(int n)
    {
        for (int i = 0; i < n; i++)
        {
            rig.Frame(0.02f);
        }
    }

    [Fact]
    public void AnArmedUnitBehindTheRidgeIsPassedOverForAVisibleTruckUntilItComesIntoSight()
    {
        var (_, panel, player) = Fly(150);
        var truck = Ground("Truck", 6f, -20f, armed: false);
        var gun = Ground("Flak", 0f, 20f, armed: true);
        Steps(2);

        // the gun is in view but the ridge stands between: no line of sight, no lock quality
        Assert.True(gun.unit!.status.inViewCircle);
        Assert.False(gun.unit.status.lineOfSight);
        Assert.True(truck.unit!.status.lineOfSight);
        Assert.Same(truck, panel.target);
        Assert.True(panel.lockRate > 0);

        // the box slews onto the truck and names it under itself
        for (int i = 0; i < 300 && !panel.onTarget; i++)
        {
            rig.Frame(0.02f);
        }

        Assert.True(panel.onTarget);
        Assert.Same(truck, panel.target);
        var seeker = rig.Hub.HUD_TargetEOSeekerTex;
        var box = rig.Textured(seeker).Single().Rect;
        var p = Camera.Main!.WorldToScreenPoint(truck.Transform.Position);
        Assert.Equal(p.X, box.Center.X, 0);
        Assert.Equal(Screen.Height - p.Y, box.Center.Y, 0);
        var name = rig.DrawList.Texts.Single(c => c.Text == "Truck");
        Assert.Equal(GameHUD.hudColor, name.Color);
        Assert.True(name.Rect.Center.Y > box.Center.Y);
        Assert.Equal(box.Center.X, name.Rect.Center.X, 0);

        // the gun drives out from behind the ridge: in sight and armed, it takes the truck's place with a fresh lock
        Steps(30);
        Assert.True(panel.@lock > 0);
        MoveTo(gun, -6f, -20f);
        Steps(1);
        Assert.True(gun.unit.status.lineOfSight);
        Assert.Same(gun, panel.target);
        Assert.True(panel.@lock < 0.05f);

        // back behind the ridge the gun's quality falls to 0: it is dropped and the truck chosen again
        MoveTo(gun, 0f, 20f);
        Steps(1);
        Assert.False(gun.unit.status.lineOfSight);
        Assert.Same(truck, panel.target);
        Assert.True(panel.@lock < 0.05f);
    }

    [Fact]
    public void WithEveryUnitHiddenThereIsNoTargetAndAPressFiresADudAtNothing()
    {
        var (_, panel, player) = Fly(150);
        var gun = Ground("Flak", 0f, 20f, armed: true);
        var far = Ground("Depot", -8f, 30f, armed: false);
        Steps(5);
        Assert.False(gun.unit!.status.lineOfSight);
        Assert.False(far.unit!.status.lineOfSight);
        Assert.Null(panel.target);
        Assert.Equal(0f, panel.lockRate);
        Assert.DoesNotContain("Flak", rig.Texts);

        rig.Tap(panel.weaponButton!);
        var controls = player.controls!;
        Assert.True(controls.missileTrigger);
        Assert.Equal(MissileLaunchOutcome.Dud, controls.launchOutcome);
        Assert.Null(player.groundTarget);
        Assert.Equal(0, controls.selectedStation);
    }

    [Fact]
    public void APressAtFullLockAimsTheMissileAtTheVisibleUnitAndTheSeekerMovesOn()
    {
        var (_, panel, player) = Fly(150);
        var truck = Ground("Truck", 6f, -20f, armed: false);
        var tank = Ground("Tank", -6f, -20f, armed: true);
        var hidden = Ground("Flak", 0f, 20f, armed: true);
        Steps(2);
        Assert.Same(tank, panel.target);
        for (int i = 0; i < 1000 && panel.@lock < 0.99f; i++)
        {
            rig.Frame(0.02f);
        }

        Assert.True(panel.@lock >= 0.99f, $"lock {panel.@lock}");
        Assert.Same(tank, panel.target);

        rig.Tap(panel.weaponButton!);
        var controls = player.controls!;
        Assert.True(controls.missileTrigger);
        Assert.Equal(MissileLaunchOutcome.SureKill, controls.launchOutcome);
        Assert.Same(tank, player.groundTarget);
        Assert.Null(player.airTarget);
        // the panel has moved on to the other visible unit, never to the hidden one
        Assert.Same(truck, panel.target);
        Assert.NotSame(hidden, panel.target);
        Assert.True(panel.@lock < 0.1f);
    }
}
