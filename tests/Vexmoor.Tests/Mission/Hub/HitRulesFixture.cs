using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;
using MissionDirector = Vexmoor.Mission.Mission;

namespace Vexmoor.Tests.Mission;

/// <summary>A sortie hub on its own scene object with a mission and hand-made aircraft objects; no frames run.</summary>
internal sealed class HitRulesFixture : IDisposable
{
    public readonly FlightEngine hub;
    public readonly MissionDirector mission = new();

    public HitRulesFixture()
    {
        EngineRuntime.Reset();
        GameState.Reset();
        GameRandom.SetSeed(11);
        hub = new SceneObject("Hub").AddComponent<FlightEngine>();
        hub.mission = mission;
        hub.aircraftList = [];
    }

    public static AircraftType Type(string id, double hitPoints = 3.0, double armour = 15.0, double radius = 6.0) =>
        new() { id = id, hitPoints = hitPoints, armorThreshold = armour, boundingRadius = radius };

    /// <summary>An aircraft object bound to a unit of the type at the position, listed with the hub.</summary>
    public AircraftObject Aircraft(AircraftType type, Vector3D position, bool player = false)
    {
        var body = new RigidBody { position = position };
        var unit = new Unit(type, body);
        unit.status.body = body;
        unit.status.isPlayer = player;
        unit.MarkSpawned();
        AircraftObject a = new SceneObject(type.id).AddComponent<AircraftObject>();
        a.BindRecord(unit);
        a.flightState = new FlightState();
        hub.aircraftList!.Add(a);
        if (player)
        {
            hub.playerAircraft = a;
            hub.playerAircraftType = type;
            hub.playerFrame = body;
            hub.playerDamageCapacity = type.hitPoints;
        }
        return a;
    }

    /// <summary>A ground object bound to a unit of a fresh type of that armour class at the position, listed with the hub.</summary>
    public GroundObject Ground(string id, int armourClass, Vector3D position, double radius = 10.0)
    {
        var type = new GroundVehicleType { id = id, armourClass = armourClass, boundingRadius = radius };
        var unit = new Unit(type);
        unit.status.body.position = position;
        unit.MarkSpawned();
        GroundObject g = new SceneObject(id).AddComponent<GroundObject>();
        g.BindUnit(unit, type, unit.status.body);
        (hub.groundObjectList ??= []).Add(g);
        return g;
    }

    public static GunRecord Gun(double calibre, bool antiArmour = false)
    {
        var gun = new GunRecord { id = "GUN" + calibre, calibre = calibre, antiArmour = antiArmour };
        gun.Derive();
        return gun;
    }

    public void Dispose() => EngineRuntime.Reset();
}
