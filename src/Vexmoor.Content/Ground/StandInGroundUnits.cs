using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Ground;

/// <summary>
/// Complete ground-unit types on the generic models, for missions built in tests and benchmarks: a twin 23 mm
/// gun site and a two-rail SA-2 site. They are not catalogued, so no sortie of the campaign meets them.
/// </summary>
public static class StandInGroundUnits
{
    public static GroundVehicleType GunSite() => Finished(new GroundVehicleType
    {
        id = "ZU-23-2",
        modelName = GroundUnitTemplates.GunSiteModel,
        role = GroundVehicleRole.AirDefence,
        gunId = "23MM_ZU23",
        gunPositions = [new Vector3D(-0.35, 3.2, 2.3), new Vector3D(0.35, 3.2, 2.3)],
        turretPivot = new Vector3D(0, 0, 2.2),
        gunMaxRange = 2500,
        slewRate = 360,
        elevationRate = 180,
        elevationMin = -5,
        elevationMax = 85,
        boundingRadius = 5,
    });

    public static GroundVehicleType MissileSite() => Finished(new GroundVehicleType
    {
        id = "SA-2 site",
        modelName = GroundUnitTemplates.MissileSiteModel,
        role = GroundVehicleRole.AirDefence,
        launcherMissileId = "SA-2B",
        launcherSetName = "SM-63",
        launcherPositions = [new Vector3D(-0.8, 0.5, 3.0), new Vector3D(0.8, 0.5, 3.0)],
        turretPivot = new Vector3D(0, -0.5, 2.4),
        missileMaxRange = 34000,
        missileMinRange = 10000,
        missileMaxAltitude = 25000,
        maxMissilesInFlight = 1,
        launchConeAngle = 30,
        missileIntervalTime = 10,
        missileSetupTime = 10,
        threatRange = 40000,
        slewRate = 90,
        elevationRate = 45,
        elevationMin = 0,
        elevationMax = 80,
        restPitch = 20,
        boundingRadius = 8,
    });

    private static GroundVehicleType Finished(GroundVehicleType t)
    {
        t.Finish();
        return t;
    }
}
