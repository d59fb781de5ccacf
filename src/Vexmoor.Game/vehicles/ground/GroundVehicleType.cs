using Vexmoor.Math;

namespace Vexmoor.Vehicles;

/// <summary>
/// The ground-vehicle type record: mass, armour, role, turret limits and rates, and the guns and
/// missile launchers with their fire-control timings. Angles and rates are stored in degrees until
/// <see cref="Finish"/> converts them.
/// </summary>
public class GroundVehicleType : VehicleType
{
    private const double DegToRad = System.Math.PI / 180.0;

    public double emptyMass = 14058.9;

    /// <summary>0 soft, 1 light armour, 2 heavy armour.</summary>
    public int armourClass;

    public GroundVehicleRole role;
    public double gunMaxRange;
    public double missileMaxRange;
    public double missileMinRange;
    public double missileMaxAltitude;
    public double elevationRate;
    public double elevationMax;
    public double elevationMin;
    public double restPitch;
    public double slewRate;
    public double traverseMax;
    public double traverseMin;
    public double restYaw;
    public int aimSkillBonus;
    public int leadSkillBonus;
    public double missileIntervalTime;
    public double missileSetupTime;
    public string? launcherSetName;
    public string? launcherMissileId;
    public Vector3D[]? launcherPositions;
    public bool launcherFlag;
    public string? gunId;
    public Vector3D[]? gunPositions;
    public Vector3D modelOrigin;
    public Vector3D turretPivot;

    /// <summary>m; above 0 the unit is a radar threat and an armed target.</summary>
    public double threatRange;

    public double radarHeightScale = 100.0;
    public string? formationTag;
    public int maxMissilesInFlight = 1;

    /// <summary>Degrees.</summary>
    public double launchConeAngle;

    public bool hasTurret;
    public bool hasTraverseLimits;
    public GunRecord? gunRecord;
    public MissileRecord? missileRecord;
    public double launchConeCos;

    private bool finished;

    public GroundVehicleType()
        : base(VehicleKind.GroundVehicle)
    {
    }

    /// <summary>
    /// Makes launcher and gun positions relative to the turret pivot and the pivot relative to the model
    /// origin, converts the turret angles and rates to radians and resolves the weapons. Runs once.
    /// </summary>
    public void Finish()
    {
        if (finished)
        {
            return;
        }
        finished = true;

        hasTurret = (launcherPositions != null && launcherPositions.Length > 0)
            || (gunPositions != null && gunPositions.Length > 0);
        RelativeTo(launcherPositions, turretPivot);
        RelativeTo(gunPositions, turretPivot);
        turretPivot = turretPivot - modelOrigin;

        elevationRate *= DegToRad;
        elevationMax *= DegToRad;
        elevationMin *= DegToRad;
        restPitch *= DegToRad;
        slewRate *= DegToRad;
        traverseMax *= DegToRad;
        traverseMin *= DegToRad;
        restYaw *= DegToRad;
        hasTraverseLimits = traverseMax != traverseMin;
        if (traverseMax < traverseMin)
        {
            traverseMin -= 2.0 * System.Math.PI;
        }

        missileRecord = string.IsNullOrEmpty(launcherMissileId) ? null : MissileCatalog.FindById(launcherMissileId);
        gunRecord = string.IsNullOrEmpty(gunId) ? null : GunCatalog.FindById(gunId);
        launchConeCos = System.Math.Cos(launchConeAngle * DegToRad);
    }

    private static void RelativeTo(Vector3D[]? points, Vector3D origin)
    {
        if (points == null)
        {
            return;
        }
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = points[i] - origin;
        }
    }
}
