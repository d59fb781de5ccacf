/*
 * Checks the default values of a ground vehicle type and what Finish derives from the figures
 * stated in it. Finish turns degrees into radians, makes positions relative, and looks up the
 * weapon records by id in the gun and missile catalogues. The ids come from a SyntheticWeapons
 * object that lives for one test.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

[Collection(StaticStateCollection.Name)]
public sealed class GroundVehicleTypeTests : IDisposable
{
    private readonly SyntheticWeapons weapons = new();

    public void Dispose() => weapons.Dispose();

    [Fact]
    public void DefaultsDescribeAGroundVehicle()
    {
        var t = new GroundVehicleType();
        Assert.Equal(VehicleKind.GroundVehicle, t.kind);
        Assert.Equal(1962, t.firstYear);
        Assert.Equal(10.0, t.boundingRadius);
        Assert.Equal(14058.9, t.emptyMass);
        Assert.Equal(100.0, t.radarHeightScale);
        Assert.Equal(1, t.maxMissilesInFlight);
        Assert.Equal(VehicleKind.Aircraft, new AircraftType().kind);
        Assert.Equal(2.0, new AircraftType().boundingRadius);
    }

    /// <summary>
    /// The pivot loses the model origin, (0, 1, 3) - (0, 0, 1) = (0, 1, 2), while guns and
    /// launchers are taken from the pivot, so the gun becomes (0.5, 3, 3.5) - (0, 1, 3) = (0.5, 2,
    /// 0.5).
    /// </summary>
    [Fact]
    public void FinishMakesPositionsRelativeAndConvertsTheTurret()
    {
        var t = new GroundVehicleType
        {
            modelOrigin = new Vector3D(0, 0, 1),
            turretPivot = new Vector3D(0, 1, 3),
            gunPositions = [new Vector3D(0.5, 3, 3.5)],
            launcherPositions = [new Vector3D(-1, 1, 4)],
            elevationRate = 30,
            elevationMax = 85,
            elevationMin = -5,
            traverseMax = -170,
            traverseMin = 170,
            slewRate = 45,
            launchConeAngle = 60,
            gunId = SyntheticWeapons.Cannon,
            launcherMissileId = SyntheticWeapons.Radar.ToLowerInvariant(),
        };
        t.Finish();
        Assert.True(t.hasTurret);
        Assert.Equal(new Vector3D(0.5, 2, 0.5), t.gunPositions![0]);
        Assert.Equal(new Vector3D(-1, 0, 1), t.launcherPositions![0]);
        Assert.Equal(new Vector3D(0, 1, 2), t.turretPivot);
        Assert.Equal(30 * System.Math.PI / 180, t.elevationRate, 12);
        Assert.Equal(45 * System.Math.PI / 180, t.slewRate, 12);
        Assert.True(t.hasTraverseLimits);
        // The stated minimum of 170 lies above the maximum of -170, so a full turn is taken off:
        // -190 degrees, which puts the limits back in order.
        Assert.Equal(170 * System.Math.PI / 180 - 2 * System.Math.PI, t.traverseMin, 12);
        Assert.Equal(0.5, t.launchConeCos, 12);
        Assert.Same(GunCatalog.FindById(SyntheticWeapons.Cannon), t.gunRecord);
        // The id was given in lower case, so the lookup must ignore case.
        Assert.Same(MissileCatalog.FindById(SyntheticWeapons.Radar), t.missileRecord);
    }

    [Fact]
    public void UnarmedVehicleHasNoTurretOrWeapons()
    {
        var t = new GroundVehicleType { traverseMax = 0, traverseMin = 0 };
        t.Finish();
        Assert.False(t.hasTurret);
        Assert.False(t.hasTraverseLimits);
        Assert.Null(t.gunRecord);
        Assert.Null(t.missileRecord);
        // With no launch cone stated the angle is zero, whose cosine is 1.
        Assert.Equal(1.0, t.launchConeCos, 12);
    }
}
