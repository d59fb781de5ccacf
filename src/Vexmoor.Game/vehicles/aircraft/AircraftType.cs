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
    /// <summary>Stored only; nothing reads it (the level constructor may write it).</summary>
    public bool flagA;

    /// <summary>Career level at which the type unlocks; written only by the level constructor. A fighter flown below it raises the mission level to (career level + this) / 2.</summary>
    public int unlockLevel;

    /// <summary>Left out of every aircraft list; written only by the hidden constructor, which nothing calls.</summary>
    public bool hidden;

    /// <summary>Stored only; nothing reads it.</summary>
    public bool flagB = true;

    /// <summary>Another name of the type; stored only, nothing reads it.</summary>
    public string? altName;

    /// <summary>Crew members; "Crew:" on the data sheet, 90 kg each in the loaded mass.</summary>
    public int crew = 1;

    /// <summary>Left out of the selection list unless the full list is asked for.</summary>
    public bool excludedUnlessFlag;

    /// <summary>An upgraded version: the year news lists it among the upgrades of its first year.</summary>
    public bool listFlagY;

    /// <summary>Stored only; nothing reads it.</summary>
    public bool flagZ;

    /// <summary>A new operator's version: the year news lists it under the operator's name among the new users of its first year.</summary>
    public bool listFlagT;

    /// <summary>Only fighters are chosen as AI enemies; a non-fighter limits the AI bank and the HUD throttle, and its unlock level leaves the mission level alone.</summary>
    public bool isFighter = true;

    /// <summary>The data-sheet title reads " (Prototype only)" in place of the service years.</summary>
    public bool isPrototype;

    // durability and texts
    /// <summary>Damage the type takes before it is destroyed; derived by Finish from durability, mass and wing area.</summary>
    public double hitPoints;

    /// <summary>Factor on the hit points.</summary>
    public double durability = 1.0;

    /// <summary>Damage value below which a gun hit is scaled down by (value / threshold)².</summary>
    public double armorThreshold = 15.0;

    /// <summary>Name of the type's own loading picture; without it the picture is chosen by service year.</summary>
    public string? loadingImage;

    /// <summary>Description text of the detail screen.</summary>
    public string description = "TODO";

    /// <summary>Factor on the scaled pitch damping; below 2 it raises the manoeuvre rating.</summary>
    public double pitchDampingScale = 2.0;

    /// <summary>Stored only; nothing reads it.</summary>
    public bool flagR;

    /// <summary>Range of the type; stored only, nothing reads it.</summary>
    public double rangeValue;

    /// <summary>Stored only; nothing reads it.</summary>
    public double valueP;

    /// <summary>The sortie starts the type at the largest of 0.6 × its top speed, its corner speed and its cruise speed.</summary>
    public bool fastStart;

    // flight-model tuning
    /// <summary>g; above 0 it replaces maxG in the pitch control power.</summary>
    public double designLoadFactor;

    /// <summary>m/s equivalent airspeed; above it the pitch authority falls as (speed / this)⁻²; Finish raises it to the corner speed.</summary>
    public double pitchStiffenSpeed;

    /// <summary>g; the load limit above transonicGLimitMach + 0.1; 0 or less: maxG from maxMach 1.2, else the smaller of maxG and 6.5.</summary>
    public double transonicGLimit;

    /// <summary>Mach at which the load limit starts to fall toward transonicGLimit (values above 1 count as 1).</summary>
    public double transonicGLimitMach = 1.0;

    /// <summary>m; floor of the AI pilot's minimum height above the ground.</summary>
    public double aiMinHeight;

    /// <summary>Factor on the rudder side-force and yaw powers that Finish derives.</summary>
    public double rudderPowerScale = 1.0;

    /// <summary>Mach below which the slats open: the slat fraction is (slatMach − Mach) × 10, held to 0..1.</summary>
    public double slatMach = 0.8;

    /// <summary>The flight step holds the pitch and roll rates to their commanded maxima; Finish adjusts the pitch damping of slow-pitching types.</summary>
    public bool flyByWire;

    /// <summary>Stored only; nothing reads it.</summary>
    public bool carrierFlag;

    /// <summary>The type can hover: Finish derives hoverMoments, the flight model uses liftThrust below the stall speed, the model plays "_VTOL".</summary>
    public bool isVtol;

    /// <summary>Stored only; nothing reads it.</summary>
    public bool flagV;

    /// <summary>Stored only; nothing reads it.</summary>
    public bool flagX;

    /// <summary>Stored only; nothing reads it.</summary>
    public bool flagJ;

    // views
    /// <summary>m; distance of the chase camera.</summary>
    public double cameraDistance = 20.0;

    /// <summary>m; height of the chase camera.</summary>
    public double cameraHeight = 4.0;

    /// <summary>m; least distance of the hangar viewer (Finish keeps its absolute value).</summary>
    public double viewerDistance;

    // masses, inertia and geometry
    /// <summary>kg; empty mass.</summary>
    public double emptyMass = 14058.9;

    /// <summary>kg; internal fuel.</summary>
    public double internalFuel = 14058.9;

    /// <summary>kg·m² about x (right) at empty mass; the flight model scales it by mass / emptyMass.</summary>
    public double inertiaPitch = 131911.9;

    /// <summary>kg·m² about y (forward) at empty mass.</summary>
    public double inertiaRoll = 26991.7;

    /// <summary>kg·m² about z (up) at empty mass.</summary>
    public double inertiaYaw = 150776.1;

    /// <summary>m²; reference area of the coefficients, the hit points and the default radar cross-section.</summary>
    public double wingArea = 49.24;

    /// <summary>m; aspect ratio, lateral coefficient scaling and bounding radius.</summary>
    public double wingSpan = 11.79;

    /// <summary>m; pitch coefficient scaling and the stability arm.</summary>
    public double meanChord = 4.89;

    /// <summary>g; structural load limit and the corner speed.</summary>
    public double maxG = 8.5;

    /// <summary>m/s equivalent airspeed; top speed at sea level; the thrust fades out near it (plus the high-altitude gain).</summary>
    public double maxSpeedSeaLevel = 391.18;

    /// <summary>Maximum Mach number; the Mach limit of afterburning flight without maxMachVsAltitude.</summary>
    public double maxMach = 2.145;

    /// <summary>Mach limit of flight without afterburner when its altitude table is absent; Finish holds it to maxMach.</summary>
    public double maxMachSeaLevel = 0.98;

    /// <summary>m; ceiling, the altitude limit of afterburning thrust.</summary>
    public double ceiling = 17617.4;

    /// <summary>m; altitude limit of thrust without afterburner; Finish sets 0 or less (or above the ceiling) to the ceiling.</summary>
    public double maxSpeedAltitude;

    // aerodynamic coefficients
    /// <summary>Lift coefficient at zero angle of attack (raised to 0 when negative); × wing area after Finish.</summary>
    public double cl0;

    /// <summary>Lift slope per radian; × wing area after Finish.</summary>
    public double clAlpha = 3.0667;

    /// <summary>Zero-lift drag coefficient; × wing area after Finish, × cd0VsMach in flight.</summary>
    public double cd0 = 0.0159;

    /// <summary>Pitch damping derivative; × wing area × chord² / 2 and × pitchDampingScale after Finish.</summary>
    public double cmq = -13.685;

    /// <summary>Pitch moment of the angle-of-attack rate; × wing area × chord² / 2 after Finish.</summary>
    public double cmAlphaDot = -1.263;

    /// <summary>Side force per radian of sideslip; × wing area after Finish; source of the rudder side-force power.</summary>
    public double sideForceBeta = -0.72;

    /// <summary>Roll moment per radian of sideslip; × wing area × span after Finish; read by nothing afterwards.</summary>
    public double clBeta = -0.0467;

    /// <summary>Roll damping; × wing area × span² / 2 after Finish; with maxRollRate and rollRateSpeed it sets the aileron power.</summary>
    public double clp = -0.181;

    /// <summary>Roll moment of the yaw rate; held to -0.1..0.1, × wing area × span² / 2 after Finish.</summary>
    public double clr = 0.5;

    /// <summary>Weathercock stability per radian; held to 0.04..0.1, × wing area × span after Finish; sets the rudder yaw power.</summary>
    public double cnBeta = 0.133;

    /// <summary>Yaw moment of the roll rate; × wing area × span² / 2 after Finish; read by nothing afterwards.</summary>
    public double cnp = -0.012;

    /// <summary>Yaw damping; × wing area × span² / 2 after Finish, limited by a value derived from cnBeta.</summary>
    public double cnr = -0.6737;

    /// <summary>Span efficiency; the induced drag factor is 1 / (π × oswald × aspect ratio).</summary>
    public double oswald = 0.6;

    /// <summary>Fraction of the chord; the stability arm is -staticMargin × meanChord (at least 0.1 of the chord).</summary>
    public double staticMargin = 0.2;

    /// <summary>Per second; rate of a flight-model control channel; Finish doubles it.</summary>
    public double rateC = 0.5;

    /// <summary>Per second; rate limit of the pitch control channel.</summary>
    public double pitchInputRate = 2.0;

    /// <summary>Per second; rate limit of the roll control channel.</summary>
    public double rollInputRate = 4.0;

    /// <summary>Per second; smoothing rate of the "_Alpha" model animation.</summary>
    public double alphaAnimRate = 0.2;

    /// <summary>Per second; the most the "_Mach" (wing-sweep) animation moves toward machAnimTable.</summary>
    public double machAnimRate = 0.2;

    /// <summary>Degrees, radians after Finish; stall angle of attack: maximum lift cl0 + clAlpha × alphaMax.</summary>
    public double alphaMax = 10.0;

    /// <summary>Degrees per second; roll rate at rollRateSpeed; sets the aileron power.</summary>
    public double maxRollRate = 100.0;

    /// <summary>m/s equivalent airspeed (at most 0.9 × the sea-level speed of sound); above it the roll authority falls as (this / speed)².</summary>
    public double rollRateSpeed = 200.0;

    /// <summary>Degrees, radians after Finish; angle of attack the slats add, scaled by the slat fraction.</summary>
    public double slatAlpha;

    /// <summary>Radians per second; the pitch rate of a full pitch command at the corner speed, which the rate limits hold; derived by Finish.</summary>
    public double maxPitchRate;

    /// <summary>2 × pitchDampingScale + 1; derived by Finish.</summary>
    public double pitchDampFactor;

    // engines
    /// <summary>The type has an afterburner: CreateTables makes thrustABVsMach, used above throttleStep; afterburner effects.</summary>
    public bool hasAfterburner = true;

    /// <summary>Throttle setting above which the afterburner burns: 0.65 with an afterburner, 0.75 without (set by Finish).</summary>
    public double throttleStep = 0.7;

    /// <summary>N; rated dry thrust: the default of thrustMilVsMach and the factor of its stored values.</summary>
    public double thrustMil = 44482.2;

    /// <summary>N; rated afterburner thrust: the default of thrustABVsMach and the factor of its stored values.</summary>
    public double thrustAB;

    /// <summary>N; static thrust of separate lift engines, used in hover below the stall speed.</summary>
    public double liftThrust;

    /// <summary>Stored only; nothing reads it.</summary>
    public double valueD = 1.0;

    /// <summary>Propeller engine data; no catalogue type has one (null).</summary>
    public PropellerData? propeller;

    /// <summary>The type has an airbrake: the HUD shows its button and the flight model applies it (VTOL types always).</summary>
    public bool flagU = true;

    // derived control powers
    /// <summary>Pitch moment coefficient of a full pitch command; derived by Finish.</summary>
    public double pitchControlPower;

    /// <summary>Roll moment coefficient of a full roll command; derived by Finish from maxRollRate, rollRateSpeed and clp.</summary>
    public double aileronPower;

    /// <summary>Side-force coefficient of a full rudder; derived by Finish.</summary>
    public double rudderSideForcePower;

    /// <summary>Yaw moment coefficient of a full rudder; derived by Finish.</summary>
    public double rudderYawPower;

    /// <summary>Factor on hoverMoments; no effect without isVtol.</summary>
    public double vtolThrustFactor = 1.0;

    /// <summary>Factor on the induced drag of swing-wing types, reached between Mach 0.8 and 0.9 (above 1).</summary>
    public double transonicDragPeak;

    // tables: CreateTables gives every type its own; before that they answer the neutral factor
    /// <summary>Factor on cd0 by Mach (0.1 steps from 0), the Mach 1.1 dip smoothed by SetDragVsMach.</summary>
    public Table1D cd0VsMach = NeutralTable();
    /// <summary>Factor on the pitch command by Mach (below 1 it also raises the transonic induced drag); unfilled, factor 1.</summary>
    public Table1D liftVsMach = NeutralTable();
    /// <summary>Factor on the roll authority by Mach.</summary>
    public Table1D rollVsMach = NeutralTable();
    /// <summary>Cap on the roll authority by equivalent airspeed (13.89 m/s steps from 111.11 m/s); unfilled, 1.</summary>
    public Table1D rollLimitVsEas = NeutralTable();
    /// <summary>N; afterburner thrust by Mach; absent without an afterburner.</summary>
    public Table1D? thrustABVsMach;

    /// <summary>N; dry thrust by Mach.</summary>
    public Table1D thrustMilVsMach = NeutralTable();
    /// <summary>Factor on the thrust by altitude (609.6 m steps from 0 m).</summary>
    public Table1D thrustVsAltitude = NeutralTable();
    /// <summary>Mach limit by altitude of afterburning flight (of all flight without afterburner); optional.</summary>
    public Table1D? maxMachVsAltitude;

    /// <summary>Mach limit by altitude of an afterburning type flying without afterburner; optional.</summary>
    public Table1D? tableS;

    // stores, bays and guns
    /// <summary>Weapon id of each store type; one weapon station each.</summary>
    public string[]? storeNames;

    /// <summary>Rounds of each store type.</summary>
    public int[]? storeCounts;

    /// <summary>m, body frame; one position per round, store type by store type.</summary>
    public Vector3D[]? hardpoints;

    /// <summary>Degrees (pitch, yaw, roll), one per hardpoint; absent: the stores hang in the aircraft's orientation.</summary>
    public Angles3D[]? hardpointAngles;

    /// <summary>Stores on bay hardpoints are carried hidden until launched.</summary>
    public bool hasWeaponBay;

    /// <summary>Number of bay doors, each a "_Weapon" animation numbered from 1.</summary>
    public int weaponBayCount;

    /// <summary>Per hardpoint the bay door (1-based) that opens for its launch, -1 outside the bays.</summary>
    public int[]? bayIndex;

    /// <summary>s; opening time of a bay door.</summary>
    public float bayDoorTime;

    /// <summary>s; time a bay door stays fully open.</summary>
    public float bayDoorValueA;

    /// <summary>s; closing time of a bay door.</summary>
    public float bayDoorValueB;

    /// <summary>Per hardpoint: true leaves along the rail, false ejects; replaces the missile record's own mode.</summary>
    public bool[]? pylonRailLaunch;

    /// <summary>Missiles on their mounts follow the model nodes named in extraStoreNames.</summary>
    public bool flagI;

    /// <summary>Names of model nodes (such as "pylon_L") whose positions the mounted missiles follow when flagI is set; entries may be null.</summary>
    public string?[]? extraStoreNames;

    /// <summary>m, body frame; the positions read from the extraStoreNames nodes the first time they are needed.</summary>
    public Vector3D[]? extraStorePositions;

    /// <summary>Gun id of each gun type.</summary>
    public string[]? gunNames;

    /// <summary>Guns of each gun type.</summary>
    public int[]? gunCounts;

    /// <summary>m, body frame; one muzzle per gun (per pod on gun-pod types).</summary>
    public Vector3D[]? gunPositions;

    /// <summary>Rounds of each gun in gun order; when present Finish sums them into gunAmmo.</summary>
    public int[]? gunAmmoPerGun;

    /// <summary>Rounds of all the guns together.</summary>
    public int gunAmmo;

    /// <summary>The guns are pods: their mass counts once per position and the air rating drops.</summary>
    public bool gunPod;

    /// <summary>Allows the AI pilot one further dogfight option.</summary>
    public bool aiManeuverFlag = true;

    /// <summary>s; above 0 the opening time of the "_Gun" animation (gun covers).</summary>
    public float gunAnimValue;

    /// <summary>s; closing time of the "_Gun" animation.</summary>
    public float gunAnimValueB;

    /// <summary>m, body frame; one position per built-in rocket launcher.</summary>
    public Vector3D[]? rocketPods;

    /// <summary>Rocket id that every launcher carries.</summary>
    public string? rocketName;

    /// <summary>Rockets in each launcher.</summary>
    public int rocketsPerPod;

    /// <summary>kg; added to the loaded mass (rocket launchers and the like).</summary>
    public double extraMass;

    // sensors and signatures
    /// <summary>Radar designation on the data sheet.</summary>
    public string radarName = "";

    /// <summary>m; above 0 a search radar of this range (cone of cosine 0.5); it also caps the engagement range.</summary>
    public double radarRange;

    /// <summary>Without a search radar: a gun-ranging radar of 2000 m within a cone of cosine 0.996.</summary>
    public bool rangingRadar;

    /// <summary>Stored only; nothing reads it.</summary>
    public bool flagH;

    /// <summary>
    /// Radar generation 0..3. Looking down below the horizon, level 0 sees targets without clutter only above
    /// 2000 m and level 1 above 250 m; levels 2 and 3 are not limited; level 3 also counts as look-down capable.
    /// </summary>
    public int radarLevel;

    /// <summary>0 none, 1 tail-only warner, 2 and above all-round warner.</summary>
    public int rwrLevel;

    /// <summary>0 to 100; above 0 a jammer against radar detection and radar-guided missiles; enters the ratings / 100.</summary>
    public double ecmStrength;

    /// <summary>The jammer is a pod ("ECM pod" on the data sheet).</summary>
    public bool ecmPod;

    /// <summary>kg; fixed equipment, added to the empty weight shown and to the loaded mass.</summary>
    public double fixedEquipMass;

    /// <summary>m²; 0 or less becomes wingArea² × 0.005; 0.01 or less counts as stealth.</summary>
    public double radarCrossSection;

    /// <summary>Factor on the lock range of infrared seekers against the type.</summary>
    public double irSignature = 1.0;

    /// <summary>Decoys carried; above 0 the HUD shows a decoy control.</summary>
    public int decoys;

    /// <summary>m, body frame; decoy dispenser, its x mirrored for alternate sides.</summary>
    public Vector3D decoyPosition;

    /// <summary>Ejection direction, normalised to length 10 by Finish; ejection velocity 4 × this.</summary>
    public Vector3D decoyDirection = new(0.0, 0.0, -10.0);
    /// <summary>Returned by a query of the aircraft object that nothing calls; no effect.</summary>
    public bool flagW;

    // effects and animation
    /// <summary>Angle of attack (radians after construction) to the "_Alpha" animation position 0..1; optional.</summary>
    public TablePair? alphaAnimTable;

    /// <summary>Mach to the "_Mach" (wing-sweep) animation position; optional.</summary>
    public TablePair? machAnimTable;

    /// <summary>m, body frame; emitter of the wingtip vapour trails, mirrored to the other side.</summary>
    public Vector3D wingtipPosition;

    /// <summary>0 no wingtip trails, 1 at wingtipPosition and its mirror, 2 following the swinging wing.</summary>
    public int wingtipEmitterMode = 1;

    /// <summary>m, body frame; one engine exhaust and afterburner effect each.</summary>
    public Vector3D[]? exhaustPositions;

    /// <summary>The afterburner effect uses the small flame.</summary>
    public bool exhaustFlag;

    /// <summary>Above 0 the exhaust nozzles turn with the pitch channel by this gain.</summary>
    public double nozzleAnimGain;

    /// <summary>Gain of the "_RollControl" animation: position = (gain × roll channel + 1) / 2.</summary>
    public double rollAnimGain = 1.0;

    /// <summary>Gain of the "_PitchControl" animation: position = (gain × pitch channel + 1) / 2.</summary>
    public double pitchAnimGain = 1.0;

    // mission and derived performance
    /// <summary>s; duration of a sortie with the type.</summary>
    public double missionTime = 180.0;

    /// <summary>m; engagement range from the weapons and the radar, 2,500 to 14,000 m; derived.</summary>
    public double engageRange = 1000.0;

    /// <summary>Span² / wing area; derived by Finish.</summary>
    public double aspectRatio;

    /// <summary>kg; empty mass, fuel, crew, equipment, stores and gun load; derived.</summary>
    public double loadedMass;

    /// <summary>m/s equivalent airspeed; stall speed at 1 g without internal fuel; derived.</summary>
    public double stallSpeed;

    /// <summary>m/s; cruise speed without internal fuel; derived.</summary>
    public double cruiseSpeed;

    /// <summary>m/s; lowest speed at which maxG can be pulled (at most 0.9 × the sea-level speed of sound); derived.</summary>
    public double cornerSpeed;

    /// <summary>1 / (π × oswald × aspect ratio); derived by Finish.</summary>
    public double inducedK;

    /// <summary>Induced drag coefficient per radian² of angle of attack, wingArea × clAlpha² × inducedK; derived.</summary>
    public double inducedDragFactor = 0.012;

    /// <summary>m; arm of the lift about the centre of mass, -staticMargin × meanChord; derived by Finish.</summary>
    public double aeroCenterArm = -1.0;

    /// <summary>Control moments in hover (pitch, roll, yaw) of a VTOL type; derived by Finish.</summary>
    public Vector3D hoverMoments;

    /// <summary>Rounds per second of all the guns together; derived.</summary>
    public double gunFireRate;

    /// <summary>m/s per m; rise of the equivalent-airspeed limit with height toward maxMach at 12,000 m; derived.</summary>
    public double highAltSpeedGain;

    /// <summary>(radarCrossSection / 5)^0.25; derived.</summary>
    public double radarSignature = 1.0;

    /// <summary>Air-combat rating; derived.</summary>
    public double ratingAir;

    /// <summary>Defence rating; derived.</summary>
    public double ratingDefence;

    /// <summary>Speed rating; derived.</summary>
    public double ratingSpeed;

    /// <summary>Manoeuvre rating; derived.</summary>
    public double ratingManeuver;

    /// <summary>Factor on the score of a sortie flown in the type; derived from the ratings.</summary>
    public double scoreFactor = 1.0;

    /// <summary>Added to the air rating when above 0.</summary>
    public int airRatingBonus;

    /// <summary>Added to the overall rating.</summary>
    public int ratingAdjust;

    public AircraftType()
        : base(VehicleKind.Aircraft)
    {
    }

    private static Table1D NeutralTable() => new() { defaultValue = 1.0 };
}
