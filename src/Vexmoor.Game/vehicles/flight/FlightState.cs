namespace Vexmoor.Vehicles;

/// <summary>
/// What the flight model tells the rest of the game about one aircraft each physics step, its
/// current limits, and the armament summary that the aircraft scene object keeps beside them.
/// </summary>
public sealed class FlightState
{
    /// <summary>The aircraft has exploded or crashed; the flight model no longer steps.</summary>
    public bool destroyed;

    /// <summary>m/s EAS.</summary>
    public double equivalentAirspeed;

    public double mach = 0.8;

    /// <summary>m, body z.</summary>
    public double altitude;

    /// <summary>m above the terrain (the body z at creation).</summary>
    public double heightAboveTerrain;

    /// <summary>Angle of attack, rad.</summary>
    public double alpha;

    /// <summary>Sideslip angle, rad.</summary>
    public double sideslip;

    /// <summary>
    /// Body-z aerodynamic force plus the body-z component of the weight, over the weight
    /// (about n − 1 in level flight).
    /// </summary>
    public double loadFactor;

    /// <summary>Body yaw angle, rad.</summary>
    public double heading;

    public bool hasGuns;
    public bool hasRearAspectIrMissile;
    public bool hasAllAspectIrMissile;
    public bool hasRadarMissile;

    /// <summary>First station carrying an infrared missile.</summary>
    public int irMissileStation;

    /// <summary>First station carrying a radar missile.</summary>
    public int radarMissileStation;

    public MissileRecord? irMissile;
    public MissileRecord? radarMissile;

    /// <summary>This aircraft's missiles still flying.</summary>
    public int missilesInFlight;

    /// <summary>Current load-factor limit.</summary>
    public double gLimit;

    /// <summary>Current corner speed, m/s EAS.</summary>
    public double cornerSpeed;

    /// <summary>Slat extension 0..1.</summary>
    public double lowSpeedDeviceFactor;
}
