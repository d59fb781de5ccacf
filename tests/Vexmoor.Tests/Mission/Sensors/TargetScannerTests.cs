using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;
using Camera = Vexmoor.Engine.Camera;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// The player flies north at the origin, 1000 m above the terrain, seen by a main camera in the cockpit
/// looking along the nose; units are placed around him and scanned.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class TargetScannerTests : IDisposable
{
    private readonly HeadlessHost host = new(960, 640);
    private readonly Camera camera;
    private readonly AircraftType playerType = new() { id = "T-PLAYER", radarRange = 20000, radarLevel = 3, rwrLevel = 2 };
    private readonly RigidBody playerBody = new();
    private readonly FlightState playerState = new() { heightAboveTerrain = 1000, loadFactor = 1 };
    private readonly TargetScanner scanner;

    public TargetScannerTests()
    {
        GameState.Reset();
        ScreenLayout.Init(true);
        var o = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera = o.AddComponent<Camera>();
        playerBody.position = new Vector3D(0, 0, 1000);
        playerBody.SetOrientation(Matrix3D.IdentityMatrix());
        scanner = new TargetScanner(playerType, playerBody, playerState);
        Follow();
    }

    public void Dispose()
    {
        GameState.Reset();
    }

    /// <summary>The camera at the player, looking north along his nose (the scene's +z).</summary>
    private void Follow() =>
        camera.Transform.SetPositionAndRotation(Coordinates.VexmoorEngine.toEngine(playerBody.position), Quaternion.Identity);

    private static Unit Hostile(AircraftType type, Vector3D position, double heading = System.Math.PI)
    {
        var u = new Unit(type);
        u.status.spawned = true;
        u.status.hostile = true;
        u.status.body.position = position;
        u.status.body.SetAngles(new Angles3D(heading, 0, 0));
        u.status.altitude = position.z;
        return u;
    }

    private void Scan(params Unit[] units)
    {
        scanner.BeginScan(camera, Coordinates.VexmoorEngine.toEngine(playerBody.position), null);
        foreach (Unit u in units)
        {
            scanner.UpdateUnit(u, Coordinates.VexmoorEngine.toEngine(u.status.body.position));
        }
    }

    /// <summary>
    /// The HUD takes the point the scan projected only through the same capture of the camera's projection and
    /// from the same scene position; a moved unit, or a new capture after the camera turned, is projected afresh.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheScansScreenPointServesOnlyTheSameCaptureAndPosition(bool unitMoves, bool cameraTurns)
    {
        var u = Hostile(new AircraftType(), playerBody.position + new Vector3D(300, 2000, 50));
        var view = new ScreenProjection(camera);
        scanner.BeginScan(view, Coordinates.VexmoorEngine.toEngine(playerBody.position), null);
        Vector3 scene = Coordinates.VexmoorEngine.toEngine(u.status.body.position);
        scanner.UpdateUnit(u, scene);
        Assert.True(u.status.onScreen);
        Assert.Equal(view.WorldToScreenPoint(scene), TargetScanner.ScreenPointOf(view, u.status, scene));

        var marked = new Vector3(-7f, -7f, -7f); // no projection lands here, so an answer of it was reused
        u.status.screenPoint = marked;
        if (unitMoves)
        {
            scene += new Vector3(0.5f, 0f, 0f);
        }
        if (cameraTurns)
        {
            camera.Transform.Rotation = Rotations.AngleAxis(10f, Vector3.UnitY);
            view = new ScreenProjection(camera);
        }
        Vector3 expected = unitMoves || cameraTurns ? view.WorldToScreenPoint(scene) : marked;
        Assert.Equal(expected, TargetScanner.ScreenPointOf(view, u.status, scene));
    }

    /// <summary>A point at the distance whose line from the player has this cosine with his nose, to his right.</summary>
    private Vector3D OffBoresight(double distance, double cos) =>
        playerBody.position + new Vector3D(System.Math.Sqrt(1 - cos * cos) * distance, cos * distance, 0);

    [Fact]
    public void ScreenAndViewCircleTests()
    {
        Assert.Equal(320f * 320f, TargetScanner.ViewCircleRadiusSq);
        Assert.True(TargetScanner.IsOnScreen(new Vector3(0, 0, 1)));
        Assert.False(TargetScanner.IsOnScreen(new Vector3(960, 10, 1)));
        Assert.False(TargetScanner.IsOnScreen(new Vector3(10, 10, -1)));
        Assert.True(TargetScanner.IsInViewCircle(new Vector3(480 + 319, 320, 5)));
        Assert.False(TargetScanner.IsInViewCircle(new Vector3(480 + 320, 320, 5)));
        Assert.False(TargetScanner.IsInViewCircle(new Vector3(480, 320, -5)));
        Assert.False(TargetScanner.IsInViewCircle(new Vector3(100, 10, 5))); // on screen, outside the circle
    }

    [Fact]
    public void TargetAheadStaysInSightUntilItIsNearlyAstern()
    {
        Unit enemy = Hostile(new AircraftType(), playerBody.position + new Vector3D(0, 3900, 0));
        Scan(enemy);
        Assert.True(enemy.status.onScreen && enemy.status.inViewCircle && enemy.status.visual && enemy.status.detected);
        Assert.Equal(3900, enemy.status.distanceToPlayer, 9);
        Assert.Equal(1.0, enemy.status.playerNoseCos, 9);
        Assert.Equal(-1.0, enemy.status.unitNoseCos, 9); // flying head-on at the player

        // Off screen beside the player: kept in sight.
        enemy.status.body.position = OffBoresight(3900, -0.5);
        Scan(enemy);
        Assert.False(enemy.status.onScreen);
        Assert.True(enemy.status.visual);

        // Within 30° of dead astern: lost, but still known.
        enemy.status.body.position = OffBoresight(3900, -0.9);
        Scan(enemy);
        Assert.Equal(-0.9, enemy.status.playerNoseCos, 9);
        Assert.False(enemy.status.visual);
        Assert.True(enemy.status.detected);

        // Once lost it is not picked up again off screen.
        enemy.status.body.position = OffBoresight(3900, -0.5);
        Scan(enemy);
        Assert.False(enemy.status.visual);
    }

    [Theory]
    [InlineData(4100, 1.0, false)] // in the circle but too far to see
    [InlineData(3900, 0.7, false)] // near but never seen
    public void UnseenTargetsAreNotVisual(double distance, double cos, bool visual)
    {
        playerType.radarRange = 0;
        playerType.rwrLevel = 0;
        Unit enemy = Hostile(new AircraftType(), OffBoresight(distance, cos));
        Scan(enemy);
        Assert.Equal(visual, enemy.status.visual);
        Assert.False(enemy.status.detected);
    }

    [Fact]
    public void NearestTargetKeepsSightOffScreenWithinFourKilometres()
    {
        Unit enemy = Hostile(new AircraftType(), OffBoresight(3000, 0.2));
        enemy.status.isNearest = true;
        enemy.status.detected = true;
        Scan(enemy);
        Assert.True(enemy.status.visual);

        enemy.status.isNearest = true;
        enemy.status.body.position = OffBoresight(4001, 0.2);
        Scan(enemy);
        Assert.False(enemy.status.visual);
    }

    [Fact]
    public void UnitsThatAreNotActiveHostilesAreKnownAtOnce()
    {
        Unit friend = Hostile(new AircraftType(), OffBoresight(20000, -1));
        friend.status.hostile = false;
        Unit wreck = Hostile(new AircraftType(), OffBoresight(20000, -1));
        wreck.status.destroyed = true;
        Scan(friend, wreck);
        Assert.True(friend.status.detected && wreck.status.detected);
    }

    [Theory]
    // player radar, player warning level, enemy radar range, enemy radar level, distance, cos (player nose), enemy heading,
    // expected radarDetected, threatDetects, threatInRange
    [InlineData(20000, 2, 15000, 1, 10000, 1.0, System.Math.PI, true, true, false)]
    [InlineData(20000, 2, 15000, 3, 10000, 1.0, System.Math.PI, true, false, false)] // radar level 3: silent
    [InlineData(20000, 2, 15000, 3, 1000, 1.0, System.Math.PI, true, false, false)]
    [InlineData(0, 0, 15000, 1, 10000, 1.0, System.Math.PI, false, false, false)] // no radar, no warning receiver
    [InlineData(20000, 1, 15000, 1, 10000, 1.0, System.Math.PI, true, false, false)] // level 1 hears only behind
    [InlineData(20000, 1, 15000, 1, 10000, -0.9, 0.0, false, true, false)]
    [InlineData(20000, 2, 15000, 1, 10000, 1.0, 0.0, true, false, false)] // its radar looks away
    [InlineData(20000, 2, 15000, 1, 10000, 0.2, System.Math.PI, false, true, false)] // outside the player's cone
    [InlineData(20000, 2, 15000, 1, 16000, 1.0, System.Math.PI, true, false, false)] // beyond its radar's range
    public void RadarAndWarningReceiver(double playerRadar, int rwr, double enemyRadar, int enemyLevel, double distance,
        double cos, double heading, bool radarDetected, bool threatDetects, bool threatInRange)
    {
        playerType.radarRange = playerRadar;
        playerType.rwrLevel = rwr;
        var enemyType = new AircraftType { radarRange = enemyRadar, radarLevel = enemyLevel };
        Vector3D p = OffBoresight(distance, cos);
        Unit enemy = Hostile(enemyType, p, heading);
        if (heading == System.Math.PI && cos < 1.0)
        {
            // point it back along the line at the player
            Vector3D back = playerBody.position - p;
            enemy.status.body.SetAngles(new Angles3D(System.Math.Atan2(back.x, back.y), 0, 0));
        }

        Scan(enemy);

        Assert.Equal((radarDetected, threatDetects, threatInRange),
            (enemy.status.radarDetected, enemy.status.threatDetects, enemy.status.threatInRange));
        Assert.Equal(radarDetected || threatDetects || threatInRange || enemy.status.visual, enemy.status.detected);
    }

    [Fact]
    public void WarningReceiverHearsAStealthyPlayerBeingLookedAtWithoutContact()
    {
        playerType.radarCrossSection = 0.005;
        playerType.radarSignature = 0.2;
        var enemyType = new AircraftType { radarRange = 15000, radarLevel = 2 };
        Unit enemy = Hostile(enemyType, OffBoresight(10000, 1.0));
        Scan(enemy);
        Assert.False(enemy.status.threatDetects);
        Assert.True(enemy.status.threatInRange);
    }

    [Fact]
    public void RadarHorizonHidesLowTargetsFarAway()
    {
        playerState.heightAboveTerrain = 10;
        var enemyType = new AircraftType { radarRange = 400000, radarLevel = 2 };
        playerType.radarRange = 400000;
        Unit enemy = Hostile(enemyType, OffBoresight(30000, 1.0));
        enemy.status.altitude = 10; // two horizons of 13 km each
        Scan(enemy);
        Assert.False(enemy.status.radarDetected || enemy.status.threatDetects || enemy.status.threatInRange);

        enemy.status.altitude = 5000;
        Scan(enemy);
        Assert.True(enemy.status.radarDetected);
    }

    [Fact]
    public void DetectedNeverClears()
    {
        Unit enemy = Hostile(new AircraftType(), OffBoresight(3000, 1.0));
        Scan(enemy);
        Assert.True(enemy.status.detected);
        for (int i = 0; i < 3; i++)
        {
            enemy.status.body.position = OffBoresight(80000, -1.0);
            Scan(enemy);
        }
        Assert.False(enemy.status.visual || enemy.status.radarDetected);
        Assert.True(enemy.status.detected);
    }

    [Fact]
    public void GunFireGivesAUnitAway()
    {
        playerType.radarRange = 0;
        playerType.rwrLevel = 0;
        Unit enemy = Hostile(new AircraftType(), OffBoresight(6000, -1.0));
        enemy.status.gunTrigger = true;
        Scan(enemy);
        Assert.True(enemy.status.detected);
    }

    private static MissileRecord Missile(MissileGuidanceKind kind, double range = 8000) =>
        new() { id = "T-M", guidanceKind = kind, maxRange = range, minRange = 300, cosSeekerCone = 0.9, launchMaxG = 6 };

    [Theory]
    [InlineData(MissileGuidanceKind.InfraredAllAspect, 1500, 1.0, true, 0.5)]
    [InlineData(MissileGuidanceKind.InfraredAllAspect, 1500, 0.95, true, 0.25)] // halfway out of the seeker cone
    [InlineData(MissileGuidanceKind.InfraredAllAspect, 5000, 1.0, true, 0.5 * (1 - 3000.0 / 6000.0))] // past the knee
    [InlineData(MissileGuidanceKind.InfraredAllAspect, 1500, 1.0, false, 0.0)] // not in the view circle
    [InlineData(MissileGuidanceKind.InfraredAllAspect, 8500, 1.0, true, 0.0)] // beyond the reach
    [InlineData(MissileGuidanceKind.SemiActiveRadar, 3000, 1.0, true, 0.5)]
    public void AirLockQuality(MissileGuidanceKind kind, double distance, double cos, bool inCircle, double expected)
    {
        var target = new Unit(new AircraftType());
        target.status.distanceToPlayer = distance;
        target.status.playerNoseCos = cos;
        target.status.unitNoseCos = 1.0;
        target.status.inViewCircle = inCircle;
        target.status.radarDetected = true;
        scanner.BeginScan(camera, Vector3.Zero, null);

        Assert.Equal(expected, scanner.GetAirLockQuality(Missile(kind), target), 9);
    }

    [Fact]
    public void RadarMissileNeedsRadarContactAndTheRadarsReach()
    {
        var target = new Unit(new AircraftType { radarSignature = 0.5 });
        target.status.distanceToPlayer = 11000;
        target.status.playerNoseCos = 1.0;
        target.status.inViewCircle = true;
        playerType.radarRange = 20000;
        scanner.BeginScan(camera, Vector3.Zero, null);
        MissileRecord m = Missile(MissileGuidanceKind.ActiveRadar, 40000);

        Assert.Equal(0.0, scanner.GetAirLockQuality(m, target)); // no contact
        target.status.radarDetected = true;
        Assert.Equal(0.0, scanner.GetAirLockQuality(m, target)); // reach 0.5 × 20 km
        target.status.distanceToPlayer = 9000;
        Assert.True(scanner.GetAirLockQuality(m, target) > 0.0);
        Assert.Equal(0.0, scanner.GetAirLockQuality(new GunRecord(), target)); // a gun never locks
    }

    [Theory]
    // kind, armed (gun), threat range, distance, line of sight, expected
    [InlineData(MissileGuidanceKind.HomingAirToSurface, false, 0, 3000, true, 0.5)]
    [InlineData(MissileGuidanceKind.HomingAirToSurface, true, 0, 3000, true, 1.0)]
    [InlineData(MissileGuidanceKind.CommandGuided, true, 0, 3000, true, 0.75)]
    [InlineData(MissileGuidanceKind.CommandGuided, false, 5000, 3000, true, 0.75)] // inside the threat range
    [InlineData(MissileGuidanceKind.CommandGuided, false, 2000, 3000, true, 0.5)]
    [InlineData(MissileGuidanceKind.AntiRadiation, false, 5000, 3000, true, 2.0)]
    [InlineData(MissileGuidanceKind.AntiRadiation, true, 0, 3000, true, 0.0)] // nothing to home on
    [InlineData(MissileGuidanceKind.HomingAirToSurface, true, 0, 3000, false, 0.0)] // hidden by the terrain
    public void GroundLockQuality(MissileGuidanceKind kind, bool gun, double threatRange, double distance, bool sight, double expected)
    {
        var type = new GroundVehicleType { threatRange = threatRange };
        if (gun)
        {
            type.gunRecord = new GunRecord();
        }
        var target = new Unit(type);
        target.status.distanceToPlayer = distance;
        target.status.playerNoseCos = 1.0;
        target.status.inViewCircle = true;
        target.status.lineOfSight = sight;
        scanner.BeginScan(camera, Vector3.Zero, null);

        Assert.Equal(expected, scanner.GetGroundLockQuality(Missile(kind), target), 9);
        Assert.Equal(0.0, scanner.GetGroundLockQuality(Missile(kind), target, initialised: false));
    }

    [Theory]
    // threat range, turret, player warning level, distance, cos, expected line of sight, threatInRange, threatDetects
    [InlineData(10000, false, 2, 8000, -1.0, true, true, true)]
    [InlineData(10000, false, 0, 8000, -1.0, true, false, false)] // no warning receiver: nothing heard
    [InlineData(10000, false, 1, 8000, 0.5, true, false, false)] // level 1 hears only behind
    [InlineData(10000, false, 2, 12000, -1.0, true, false, false)] // beyond its radar's range
    [InlineData(0, true, 2, 8000, -1.0, true, false, false)] // a gun: seen, no radar
    [InlineData(0, false, 2, 8000, -1.0, false, false, false)] // a truck out of view: not looked for
    public void GroundUnitsAreLookedForAndTheirRadarsHeard(double threatRange, bool turret, int rwr, double distance, double cos,
        bool sight, bool inRange, bool detects)
    {
        playerType.rwrLevel = rwr;
        var type = new GroundVehicleType { threatRange = threatRange, radarHeightScale = 100 };
        if (turret)
        {
            type.gunPositions = [new Vector3D(0, 1, 1)];
        }
        type.Finish();
        var u = new Unit(type);
        u.status.spawned = true;
        u.status.hostile = true;
        Vector3D p = OffBoresight(distance, cos);
        p.z = 0;
        u.status.body.position = p;
        scanner.BeginScan(camera, Coordinates.VexmoorEngine.toEngine(playerBody.position), new TerrainProbe()); // flat, open ground
        scanner.UpdateUnit(u, Coordinates.VexmoorEngine.toEngine(p));

        Assert.Equal((sight, inRange, detects), (u.status.lineOfSight, u.status.threatInRange, u.status.threatDetects));
        Assert.Equal(inRange || detects, u.status.detected);
    }
}
