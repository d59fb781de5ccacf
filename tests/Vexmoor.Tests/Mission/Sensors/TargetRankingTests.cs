/*
 * Checks which unit TargetScanner picks from the hub's aircraft and ground lists, which missiles
 * raise a warning, and which unit a scan marks as nearest. The constructor builds a hub with empty
 * lists, puts the player in first and makes the scanner for him. Enemy, Ground and MissileAt then
 * add units and missiles whose status is written by hand, so the ranking tests need no scan before
 * asking for a target. The scan test instead sets positions and lets Scan work out the distances.
 */
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>Target choice over the hub's lists, with the lock qualities set up through each unit's status.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class TargetRankingTests : IDisposable
{
    private readonly HeadlessHost host = new(960, 640);
    private readonly FlightEngine hub;
    private readonly AircraftObject player;
    private readonly TargetScanner scanner;
    /// <summary>
    /// Enemy derives its distances from this record: the 8000 m maximum range is where the quality
    /// falls to 0, so a change here shifts the qualities the tests expect.
    /// </summary>
    private readonly MissileRecord missile = new()
    {
        id = "T-IR", guidanceKind = MissileGuidanceKind.InfraredAllAspect, maxRange = 8000, minRange = 300, cosSeekerCone = 0.9, launchMaxG = 6,
    };

    public TargetRankingTests()
    {
        GameState.Reset();
        hub = new SceneObject("Hub").AddComponent<FlightEngine>();
        // The lists must exist before the first call of Aircraft, which adds to them without a
        // null check.
        hub.aircraftList = [];
        hub.groundObjectList = [];
        hub.playerAircraftType = new AircraftType { id = "T-PLAYER" };
        MissionSession.currentFlightEngine = hub;
        MissionSession.inMission = true;

        var playerUnit = new Unit(hub.playerAircraftType);
        playerUnit.status.isPlayer = true;
        // Going through Aircraft puts the player at index 0 of the aircraft list, so the searches
        // have to pass over him.
        player = Aircraft(playerUnit);
        player.flightState = new FlightState { loadFactor = 1 };
        hub.playerAircraft = player;
        scanner = new TargetScanner(player);
    }

    public void Dispose() => GameState.Reset();

    private AircraftObject Aircraft(Unit u)
    {
        AircraftObject a = new SceneObject(u.aircraftType!.id ?? "Aircraft").AddComponent<AircraftObject>();
        a.BindRecord(u);
        hub.aircraftList!.Add(a);
        return a;
    }

    /// <summary>An enemy straight ahead, in the view circle, at a distance that gives the quality wanted (0 to 0.5).</summary>
    private AircraftObject Enemy(double quality)
    {
        // A wanted quality of 0 also takes the unit out of the view circle. Both nose cosines are
        // 1, so distance alone sets the quality of the units in view.
        var u = new Unit(new AircraftType { id = "T-ENEMY" });
        u.status.inViewCircle = quality > 0;
        u.status.playerNoseCos = 1.0;
        // A quality of 0.4 gives 2000 + 0.2 × 6000 = 3200 m, 0.1 gives 6800 m, and 0.5 gives the
        // knee itself.
        u.status.unitNoseCos = 1.0;
        // 1 up to the 2000 m knee, falling to 0 at 8000 m; the lock takes half of it
        u.status.distanceToPlayer = 2000 + (1 - 2 * quality) * 6000;
        return Aircraft(u);
    }

    [Fact]
    public void BestTargetIsTheStrictlyHighestAndTiesGoToTheFirst()
    {
        AircraftObject weak = Enemy(0.1);
        AircraftObject first = Enemy(0.4);
        AircraftObject second = Enemy(0.4);

        // With no current target the first of the two equal units wins, since a later one must
        // score strictly more to replace it.
        var (best, q) = scanner.FindBestAirTarget(missile, null);
        Assert.Same(first, best);
        Assert.Equal(0.4, q, 9);

        // The current target keeps its place against an equal one, and even at 0 until another scores above it.
        Assert.Same(second, scanner.FindBestAirTarget(missile, second).target);
        // Out of the view circle the qualities fall to 0, which separates keeping a target from
        // finding one.
        first.unit!.status.inViewCircle = false;
        second.unit!.status.inViewCircle = false;
        weak.unit!.status.inViewCircle = false;
        // The current target is returned with quality 0, while the search without one finds
        // nobody, because a new choice needs more than 0.
        Assert.Equal((second, 0.0), scanner.FindBestAirTarget(missile, second));
        Assert.Equal((null, 0.0), scanner.FindBestAirTargetExcept(missile, null));
        Assert.Same(player, hub.aircraftList![0]); // the player is in the list but never chosen
    }

    [Fact]
    public void NextTargetSkipsTheExcludedAircraft()
    {
        AircraftObject a = Enemy(0.2);
        AircraftObject b = Enemy(0.3);

        // The excluded aircraft is the better one here, so the weaker must come back; the second
        // assertion excludes the weaker.
        Assert.Same(a, scanner.FindBestAirTargetExcept(missile, b).target);
        Assert.Same(b, scanner.FindBestAirTargetExcept(missile, a).target);
    }

    [Fact]
    public void NoChoiceOutsideAMission()
    {
        // A unit that could be locked is in the list, so the empty answers come from inMission
        // being false and not from an empty list.
        Enemy(0.4);
        MissionSession.inMission = false;
        Assert.Equal((null, 0.0), scanner.FindBestAirTarget(missile, null));
        Assert.Equal((null, 0.0), scanner.FindBestGroundTarget(missile));
        Assert.True(scanner.IsNotAlreadyAttacked(null));
    }

    private GroundObject Ground(bool armed, double distance)
    {
        var type = new GroundVehicleType { id = armed ? "T-GUN" : "T-TRUCK" };
        // A gun record is what makes the unit armed here; the truck has neither a gun nor a threat
        // range.
        if (armed)
        {
            type.gunRecord = new GunRecord();
        }
        var u = new Unit(type);
        u.status.inViewCircle = true;
        u.status.lineOfSight = true;
        u.status.playerNoseCos = 1.0;
        u.status.distanceToPlayer = distance;
        GroundObject g = new SceneObject(type.id).AddComponent<GroundObject>();
        g.BindUnit(u, type, u.status.body);
        g.type = type;
        // Marks the unit as ready. The scan test clears this to show that such a unit is passed
        // over.
        g.initialised = true;
        hub.groundObjectList!.Add(g);
        return g;
    }

    [Fact]
    public void ArmedGroundUnitsComeFirst()
    {
        var agm = new MissileRecord { id = "T-AGM", guidanceKind = MissileGuidanceKind.HomingAirToSurface, maxRange = 8000, minRange = 300, cosSeekerCone = 0.9, launchMaxG = 6 };
        // The truck is the nearest by far and would win on distance, yet both guns must be chosen
        // before it.
        GroundObject truck = Ground(false, 1000);
        GroundObject farGun = Ground(true, 7000);
        GroundObject nearGun = Ground(true, 5000);

        Assert.True(TargetScanner.IsArmedGroundObject(farGun));
        Assert.False(TargetScanner.IsArmedGroundObject(truck));
        Assert.Same(nearGun, scanner.FindBestGroundTarget(agm).target);
        Assert.Same(farGun, scanner.FindBestGroundTargetExcept(agm, nearGun).target);

        // a unit that a missile in flight already goes for is left to it
        MissileObject m = MissileAt(null, MissileGuidanceKind.HomingAirToSurface, byPlayer: true);
        // The missile goes for the nearer gun, so the choice must move on to the farther one and
        // still not to the truck.
        m.targetGroundObject = nearGun;
        Assert.False(scanner.IsNotAlreadyAttacked(nearGun));
        Assert.True(scanner.IsNotAlreadyAttacked(farGun));
        Assert.Same(farGun, scanner.FindBestGroundTarget(agm).target);
        // Without this the nearer gun would stay ruled out by the missile, and the next check
        // would not rest on line of sight alone.
        hub.missileList!.Clear();

        // Hidden guns cannot be locked, so the truck is left, at the 0.5 an unarmed unit gets at
        // full range quality.
        nearGun.unit!.status.lineOfSight = false;
        farGun.unit!.status.lineOfSight = false;
        var (best, q) = scanner.FindBestGroundTarget(agm);
        Assert.Same(truck, best);
        Assert.Equal(0.5, q, 9);
    }

    /// <summary>
    /// Puts a missile straight into the hub's list with just the record, target and owner set. It
    /// is neither attached nor launched, and the list is created on first use.
    /// </summary>
    private MissileObject MissileAt(AircraftObject? target, MissileGuidanceKind kind, bool byPlayer)
    {
        MissileObject m = new SceneObject("Missile").AddComponent<MissileObject>();
        m.record = new MissileRecord { id = "T-" + kind, guidanceKind = kind };
        m.targetAircraft = target;
        m.launchedByPlayer = byPlayer;
        hub.missileList ??= [];
        hub.missileList.Add(m);
        return m;
    }

    [Fact]
    public void MissilesAtThePlayerRaiseTheirWarnings()
    {
        AircraftObject other = Enemy(0.2);
        MissileAt(player, MissileGuidanceKind.InfraredAllAspect, byPlayer: true); // his own never warn
        MissileAt(other, MissileGuidanceKind.ActiveRadar, byPlayer: false);
        // Neither missile may warn: one is aimed at the player but is his own, the other is
        // hostile but aimed at someone else.
        scanner.Scan();
        Assert.False(scanner.irMissileWarning || scanner.radarMissileWarning);

        MissileAt(player, MissileGuidanceKind.InfraredRearAspect, byPlayer: false);
        MissileAt(player, MissileGuidanceKind.SemiActiveRadar, byPlayer: false);
        scanner.Scan();
        Assert.True(scanner.irMissileWarning && scanner.radarMissileWarning);

        // Emptying the list before the next scan shows that the warnings are worked out afresh:
        // the infrared one must go out again.
        hub.missileList!.Clear();
        MissileAt(player, MissileGuidanceKind.AntiRadiation, byPlayer: false); // anything not infrared is a radar warning
        scanner.Scan();
        Assert.False(scanner.irMissileWarning);
        Assert.True(scanner.radarMissileWarning);

        // The missile is still in the list, so the warning must be cleared because the mission is
        // over.
        MissionSession.inMission = false;
        scanner.Scan();
        Assert.False(scanner.irMissileWarning || scanner.radarMissileWarning);
    }

    [Fact]
    public void ScanMarksTheNearestUnitOverBothLists()
    {
        player.body!.SetOrientation(Vexmoor.Math.Matrix3D.IdentityMatrix());
        AircraftObject far = Enemy(0.1);
        AircraftObject near = Enemy(0.1);
        // Aircraft need isSetUp for this scan, as ground units need initialised.
        far.isSetUp = near.isSetUp = true;
        far.unit!.status.body.position = new Vexmoor.Math.Vector3D(0, 9000, 0);
        near.unit!.status.body.position = new Vexmoor.Math.Vector3D(0, 6000, 0);
        // At 6000 m this unit is exactly as far away as the nearer aircraft, and the aircraft must
        // keep the mark. The distance of 0 given here has to be replaced by the scan.
        GroundObject tie = Ground(true, 0);
        tie.unit!.status.body.position = new Vexmoor.Math.Vector3D(6000, 0, 0);
        GroundObject notReady = Ground(true, 0);
        notReady.initialised = false;

        scanner.Scan();

        Assert.True(near.unit.status.isNearest);
        Assert.False(far.unit.status.isNearest || tie.unit.status.isNearest);
        Assert.Equal(6000, tie.unit.status.distanceToPlayer, 9);
        // The unit that is not ready keeps the distance of 0 it was given and does not take the
        // nearest mark with it.
        Assert.Equal(0, notReady.unit!.status.distanceToPlayer);
    }
}
