using Vexmoor.Math;

namespace Vexmoor.Vehicles;

/// <summary>
/// The aircraft type record: identity, masses, geometry, aerodynamics, engines, stores, guns, sensors,
/// countermeasures, effects and the performance derived from them. A catalogue class fills it in its
/// constructor and finishes it there; afterwards the record is shared and read-only. Angles are stored
/// in degrees and rates in degrees per second until <see cref="Finish"/> converts them; the aerodynamic
/// coefficients are non-dimensional until it scales them by the wing's reference quantities.
/// </summary>
public partial class AircraftType : VehicleType
{
    /// <summary>Engine data of a propeller aircraft; no catalogue type has one.</summary>
    public sealed class PropellerData
    {
        /// <summary>W.</summary>
        public double power;

        /// <summary>N.</summary>
        public double staticThrust;
    }

    // identity, listing and availability
    public bool flagA;
    public int unlockLevel;
    public bool hidden;
    public bool flagB = true;
    public string? altName;
    public int crew = 1;
    public bool excludedUnlessFlag;
    public bool listFlagY;
    public bool flagZ;
    public bool listFlagT;
    public bool isFighter = true;
    public bool isPrototype;

    // durability and texts
    public double hitPoints;
    public double durability = 1.0;
    public double armorThreshold = 15.0;
    public string? loadingImage;
    public string description = "TODO";
    public double pitchDampingScale = 2.0;
    public bool flagR;
    public double rangeValue;
    public double valueP;
    public bool fastStart;

    // flight-model tuning
    public double designLoadFactor;
    public double pitchStiffenSpeed;
    public double transonicGLimit;
    public double transonicGLimitMach = 1.0;
    public double aiMinHeight;
    public double rudderPowerScale = 1.0;
    public double slatMach = 0.8;
    public bool flyByWire;
    public bool carrierFlag;
    public bool isVtol;
    public bool flagV;
    public bool flagX;
    public bool flagJ;

    // views
    public double cameraDistance = 20.0;
    public double cameraHeight = 4.0;
    public double viewerDistance;

    // masses, inertia and geometry
    public double emptyMass = 14058.9;
    public double internalFuel = 14058.9;
    public double inertiaPitch = 131911.9;
    public double inertiaRoll = 26991.7;
    public double inertiaYaw = 150776.1;
    public double wingArea = 49.24;
    public double wingSpan = 11.79;
    public double meanChord = 4.89;
    public double maxG = 8.5;
    public double maxSpeedSeaLevel = 391.18;
    public double maxMach = 2.145;
    public double maxMachSeaLevel = 0.98;
    public double ceiling = 17617.4;
    public double maxSpeedAltitude;

    // aerodynamic coefficients
    public double cl0;
    public double clAlpha = 3.0667;
    public double cd0 = 0.0159;
    public double cmq = -13.685;
    public double cmAlphaDot = -1.263;
    public double sideForceBeta = -0.72;
    public double clBeta = -0.0467;
    public double clp = -0.181;
    public double clr = 0.5;
    public double cnBeta = 0.133;
    public double cnp = -0.012;
    public double cnr = -0.6737;
    public double oswald = 0.6;
    public double staticMargin = 0.2;
    public double rateC = 0.5;
    public double pitchInputRate = 2.0;
    public double rollInputRate = 4.0;
    public double alphaAnimRate = 0.2;
    public double machAnimRate = 0.2;
    public double alphaMax = 10.0;
    public double maxRollRate = 100.0;
    public double rollRateSpeed = 200.0;
    public double slatAlpha;
    public double maxPitchRate;
    public double pitchDampFactor;

    // engines
    public bool hasAfterburner = true;
    public double throttleStep = 0.7;
    public double thrustMil = 44482.2;
    public double thrustAB;
    public double liftThrust;
    public double valueD = 1.0;
    public PropellerData? propeller;
    public bool flagU = true;

    // derived control powers
    public double pitchControlPower;
    public double aileronPower;
    public double rudderSideForcePower;
    public double rudderYawPower;
    public double vtolThrustFactor = 1.0;
    public double transonicDragPeak;

    // tables: CreateTables gives every type its own; before that they answer the neutral factor
    public Table1D cd0VsMach = NeutralTable();
    public Table1D liftVsMach = NeutralTable();
    public Table1D rollVsMach = NeutralTable();
    public Table1D rollLimitVsEas = NeutralTable();
    public Table1D? thrustABVsMach;
    public Table1D thrustMilVsMach = NeutralTable();
    public Table1D thrustVsAltitude = NeutralTable();
    public Table1D? maxMachVsAltitude;
    public Table1D? tableS;

    // stores, bays and guns
    public string[]? storeNames;
    public int[]? storeCounts;
    public Vector3D[]? hardpoints;
    public Angles3D[]? hardpointAngles;
    public bool hasWeaponBay;
    public int weaponBayCount;
    public int[]? bayIndex;
    public float bayDoorTime;
    public float bayDoorValueA;
    public float bayDoorValueB;

    /// <summary>Per hardpoint: true leaves along the rail, false ejects; replaces the missile record's own mode.</summary>
    public bool[]? pylonRailLaunch;

    public bool flagI;
    public string?[]? extraStoreNames;
    public Vector3D[]? extraStorePositions;
    public string[]? gunNames;
    public int[]? gunCounts;
    public Vector3D[]? gunPositions;
    public int[]? gunAmmoPerGun;
    public int gunAmmo;
    public bool gunPod;
    public bool aiManeuverFlag = true;
    public float gunAnimValue;
    public float gunAnimValueB;
    public Vector3D[]? rocketPods;
    public string? rocketName;
    public int rocketsPerPod;
    public double extraMass;

    // sensors and signatures
    public string radarName = "";
    public double radarRange;
    public bool rangingRadar;
    public bool flagH;
    /// <summary>
    /// Radar generation 0..3. Looking down below the horizon, level 0 sees targets without clutter only above
    /// 2000 m and level 1 above 250 m; levels 2 and 3 are not limited; level 3 also counts as look-down capable.
    /// </summary>
    public int radarLevel;

    /// <summary>0 none, 1 tail-only warner, 2 and above all-round warner.</summary>
    public int rwrLevel;
    public double ecmStrength;
    public bool ecmPod;
    public double fixedEquipMass;
    public double radarCrossSection;
    public double irSignature = 1.0;
    public int decoys;
    public Vector3D decoyPosition;
    public Vector3D decoyDirection = new(0.0, 0.0, -10.0);
    public bool flagW;

    // effects and animation
    public TablePair? alphaAnimTable;
    public TablePair? machAnimTable;
    public Vector3D wingtipPosition;
    public int wingtipEmitterMode = 1;
    public Vector3D[]? exhaustPositions;
    public bool exhaustFlag;

    /// <summary>Above 0 the exhaust nozzles turn with the pitch channel by this gain.</summary>
    public double nozzleAnimGain;

    public double rollAnimGain = 1.0;
    public double pitchAnimGain = 1.0;

    // mission and derived performance
    public double missionTime = 180.0;
    public double engageRange = 1000.0;
    public double aspectRatio;
    public double loadedMass;
    public double stallSpeed;
    public double cruiseSpeed;
    public double cornerSpeed;
    public double inducedK;
    public double inducedDragFactor = 0.012;
    public double aeroCenterArm = -1.0;
    public Vector3D hoverMoments;
    public double gunFireRate;
    public double highAltSpeedGain;
    public double radarSignature = 1.0;
    public double ratingAir;
    public double ratingDefence;
    public double ratingSpeed;
    public double ratingManeuver;
    public double scoreFactor = 1.0;
    public int airRatingBonus;
    public int ratingAdjust;

    public AircraftType()
        : base(VehicleKind.Aircraft)
    {
    }

    private static Table1D NeutralTable() => new() { defaultValue = 1.0 };
}
