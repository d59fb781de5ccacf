/*
 * Builds the catalogue records of the MiG-15bis, MiG-17 and MiG-19 fighters, one class for each
 * variant. A constructor fills the fields inherited from AircraftType, hands the type's curves to
 * InstallCurves and ends with Finish, so every figure is in place before that call. Two variants
 * derive from a finished type instead: the base constructor runs completely, then they overwrite a
 * few fields and call FinishLoadout for the changed weapons. Constructors taking a hidden argument
 * build the normal record first and pass the argument to ApplyHidden. Curves come from MiGCurves
 * and many positions from MiG15MiG17AndMiG19Stations, and several types share the same entries.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>MiG-15bis as first built, with the NS-23 cannon; the base of the registered MiG-15bis.</summary>
public class AircraftMiG15bis : AircraftType
{
    /// <summary>
    /// AircraftMiG15bis_51 runs this whole constructor before its own, so a value changed here
    /// reaches that type too, unless it sets the field again as it does with id, lastYear,
    /// commonness and durability.
    /// </summary>
    public AircraftMiG15bis()
    {
        // identity and listing
        id = "MiG-15bis";
        displayName = "MiG-15bis 'Fagot-B'";
        nation = Nation.SOVIET;
        firstYear = 1950;
        lastYear = 1951;
        commonness = 4;
        crew = 1;
        missionTime = 120;
        // masses and geometry
        emptyMass = 3668;
        internalFuel = 1173;
        wingArea = 20.6;
        wingSpan = 10.08;
        meanChord = 2.12;
        maxG = 8;
        // In metres per second: 298.61 × 3.6 is 1075 km/h. At the standard sea-level speed of
        // sound, 340.3 m/s, that is about Mach 0.878, so this figure is separate from the 0.92 of
        // maxMachSeaLevel and lies below it.
        maxSpeedSeaLevel = 298.61;
        maxMach = 0.92;
        maxMachSeaLevel = 0.92;
        ceiling = 15500;
        // The two types without afterburner hold 0 here; each afterburning type gives an altitude
        // below its ceiling.
        maxSpeedAltitude = 0;
        // The three inertias keep a fixed ratio to emptyMass within a family. For the MiG-15bis
        // they are 3.059, 1.797 and 4.076 times the mass, for example 3668 × 3.059 = 11220.4, so a
        // new empty mass needs new inertias to keep the ratio.
        inertiaPitch = 11220.4;
        inertiaRoll = 6591.4;
        inertiaYaw = 14950.8;
        durability = 1.1;
        // aerodynamics
        cl0 = 0.0195;
        clAlpha = 4.2991;
        cd0 = 0.014;
        staticMargin = 0.147;
        cmq = -12.3802;
        cmAlphaDot = -6.0141;
        sideForceBeta = -0.7468;
        clp = -0.3655;
        clr = 0.0492;
        cnBeta = 0.2139;
        cnr = -0.8578;
        alphaMax = 19.33;
        maxRollRate = 135;
        rollRateSpeed = 177.1;
        transonicGLimit = 0;
        rudderPowerScale = 0.8;
        rateC = 0.2;
        pitchInputRate = 1;
        rollInputRate = 2;
        aiManeuverFlag = false;
        // engines
        hasAfterburner = false;
        // In newtons: 2700 kgf × 9.80665 gives 26478. The ThrustMil curve holds factors of this
        // rating, which is why types with other ratings can use the same curve.
        thrustMil = 26478;
        // stores and guns
        gunNames = ["37MM_N37D", "23MM_NS23"];
        // Runs parallel to gunNames: one 37 mm and two 23 mm guns. The sum, 3, is the number of
        // entries needed in gunPositions and gunAmmoPerGun, which list single guns in the same
        // order.
        gunCounts = [1, 2];
        // The 37 mm gun comes first, on the other side of the centreline from the two 23 mm guns.
        // The first coordinate runs sideways, the second is positive towards the nose, and the
        // third is negative below the reference point.
        gunPositions = [new(0.36, 3.91, -0.6), new(-0.34, 4.03, -0.52), new(-0.24, 3.72, -0.63)];
        gunAmmoPerGun = [40, 80, 80];
        // sensors and countermeasures
        radarName = "";
        // effects and animation
        cameraDistance = 18.5;
        viewerDistance = 6.865;
        // The sideways 5.04 is half the wingSpan of 10.08, so the two must change together.
        wingtipPosition = new(5.04, -1.9, -0.25);
        exhaustPositions = [new(0, -3.3, -0.15)];
        // LiftStep and LiftStart give the four-value lift table a Mach axis of its own. With 0.07
        // from 0.78 the entries fall at Mach 0.78, 0.85, 0.92 and 0.99, earlier than on the
        // MiG-17, which reads the same table from 0.85 in steps of 0.05. No ThrustAB curve is
        // given, in line with hasAfterburner being false.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiGCurves.MiG15bisDrag,
            Lift = MiGCurves.MiG17FLift,
            LiftStep = 0.07,
            LiftStart = 0.78,
            Roll = MiGCurves.MiG17FRoll,
            ThrustVsAltitude = MiGCurves.MiG15bisAltitude,
            ThrustMil = MiGCurves.MiG17FDry,
            MaxMachVsAltitude = MiGCurves.MiG15bisMachLimit,
            RollLimitVsEas = MiGCurves.RollLimit,
        });
        // Must stay behind the field assignments and InstallCurves, since it closes a record that
        // is expected to be complete. For a derived type it runs before any of that type's own
        // changes.
        Finish();
    }
}

/// <summary>MiG-15bis with the NR-23 cannon, 1950 to 1957.</summary>
public class AircraftMiG15bis_51 : AircraftMiG15bis
{
    /// <summary>
    /// The base constructor has already run, Finish included, while id was still "MiG-15bis". Only
    /// the differences are set here; firstYear, displayName, masses and curves stay those of the
    /// base.
    /// </summary>
    public AircraftMiG15bis_51()
    {
        // identity and listing
        id = "MiG-15bis_51";
        // firstYear stays 1950 from the base, so the two variants overlap in 1950 and 1951.
        lastYear = 1957;
        commonness = 3;
        // texts
        description = "The MiG-15bis is an improved production version of the MiG-15.";
        // masses and geometry
        durability = 1.2;
        // Replaces the name in the array the base constructor has just made for this instance, so
        // a plain MiG-15bis keeps its NS-23. Index 1 is the 23 mm entry with a count of 2, so this
        // one assignment changes both guns, while positions and ammunition stay as they were. The
        // null-forgiving mark holds because the base always sets gunNames.
        gunNames![1] = "23MM_NR23";
        // Finish ran in the base constructor with the old gun name, so the loadout step is called
        // again after the swap. Any further change to guns or stores belongs above this line.
        FinishLoadout();
    }
}

/// <summary>MiG-17 transonic fighter without afterburner.</summary>
public class AircraftMiG17 : AircraftType
{
    public AircraftMiG17()
    {
        // identity and listing
        id = "MiG-17";
        displayName = "MiG-17 'Fresco-A'";
        nation = Nation.SOVIET;
        firstYear = 1952;
        lastYear = 1959;
        commonness = 4;
        crew = 1;
        missionTime = 120;
        // The flag stays set when the hidden constructor is used, since that constructor starts
        // from this one.
        excludedUnlessFlag = true;
        // texts
        description = "The MiG-17 is a transonic fighter developed from the MiG-15.";
        // masses and geometry
        emptyMass = 3798;
        internalFuel = 1173;
        wingArea = 22.6;
        wingSpan = 9.6;
        meanChord = 2.36;
        maxG = 8;
        maxSpeedSeaLevel = 294.44;
        maxMach = 0.955;
        maxMachSeaLevel = 0.955;
        ceiling = 14700;
        maxSpeedAltitude = 0;
        // Inertias for the MiG-17 family are 2.539, 1.64 and 3.549 times emptyMass; here 3798 ×
        // 2.539 = 9643.1. The MiG-17F, MiG-17PF and MiG-17PFU follow the same ratios with their
        // own masses.
        inertiaPitch = 9643.1;
        inertiaRoll = 6228.7;
        inertiaYaw = 13479.1;
        durability = 1;
        // aerodynamics
        cl0 = 0.0498;
        clAlpha = 4.1823;
        cd0 = 0.0141;
        staticMargin = 0.153;
        cmq = -8.906;
        cmAlphaDot = -7.4242;
        sideForceBeta = -0.7675;
        clp = -0.308;
        clr = 0.0393;
        cnBeta = 0.2469;
        cnr = -0.895;
        alphaMax = 18.93;
        maxRollRate = 135;
        rollRateSpeed = 177.12;
        transonicGLimit = 0;
        rudderPowerScale = 0.8;
        rateC = 0.2;
        pitchInputRate = 1;
        rollInputRate = 1.5;
        aiManeuverFlag = false;
        // engines
        hasAfterburner = false;
        // The same 2700 kgf rating as the MiG-15bis, and higher than the 25497.3 dry rating of the
        // afterburning MiG-17 types.
        thrustMil = 26478;
        // stores and guns
        gunNames = ["37MM_N37D", "23MM_NR23"];
        gunCounts = [1, 2];
        // Must give one position for each gun in the order of gunCounts, the 37 mm first and then
        // the two 23 mm. The MiG-17F and MiG-17PF take their positions from the same method, so a
        // change there moves the guns of all three.
        gunPositions = MiG15MiG17AndMiG19Stations.GunPositionsOfMiG17();
        gunAmmoPerGun = [40, 80, 80];
        // sensors and countermeasures
        radarName = "";
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 18.5;
        viewerDistance = -6.27;
        wingtipPosition = MiG15MiG17AndMiG19Stations.WingtipPositionOfMiG17;
        exhaustPositions = MiG15MiG17AndMiG19Stations.ExhaustPositionsOfMiG17();
        // Drag, lift, roll and dry thrust are the curves of the MiG-17F, and only the altitude
        // factor is this type's own. Editing one of the shared curves therefore changes several
        // types at once. The lift table's four entries fall at Mach 0.85, 0.90, 0.95 and 1.00.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiGCurves.MiG17FDrag,
            Lift = MiGCurves.MiG17FLift,
            LiftStep = 0.05,
            LiftStart = 0.85,
            Roll = MiGCurves.MiG17FRoll,
            ThrustVsAltitude = MiGCurves.MiG17Altitude,
            ThrustMil = MiGCurves.MiG17FDry,
            RollLimitVsEas = MiGCurves.RollLimit,
        });
        Finish();
    }

    public AircraftMiG17(bool hidden)
        : this()
    {
        // Works on a record that is already finished, because this() has run to its end. The
        // argument is passed on for false as well as true; there is no branch here.
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-17F with the afterburning engine; a starter aircraft.</summary>
public class AircraftMiG17F : AircraftType
{
    public AircraftMiG17F()
    {
        // identity and listing
        id = "MiG-17F";
        displayName = "MiG-17F 'Fresco-C'";
        nation = Nation.SOVIET;
        firstYear = 1953;
        lastYear = 1970;
        commonness = 4;
        crew = 1;
        missionTime = 120;
        // texts
        description = "The MiG-17F is an improved version of the MiG-17 with afterburning engine.";
        // masses and geometry
        emptyMass = 3919;
        internalFuel = 1173;
        wingArea = 22.6;
        wingSpan = 9.6;
        meanChord = 2.36;
        maxG = 8;
        maxSpeedSeaLevel = 294.44;
        // Unlike the MiG-17, this type has a higher Mach limit than at sea level, 0.98 against
        // 0.955. No MaxMachVsAltitude curve is given for any MiG-17 type, so these two numbers are
        // the only Mach limits stated here.
        maxMach = 0.98;
        maxMachSeaLevel = 0.955;
        ceiling = 16470;
        // Equal to the ceiling of the MiG-17, the family member without afterburner, and below
        // this type's own ceiling of 16470.
        maxSpeedAltitude = 14700;
        inertiaPitch = 9950.3;
        inertiaRoll = 6427.2;
        inertiaYaw = 13908.5;
        durability = 1.1;
        // aerodynamics
        cl0 = 0.049;
        clAlpha = 4.1823;
        cd0 = 0.0141;
        staticMargin = 0.153;
        cmq = -8.906;
        cmAlphaDot = -7.4242;
        sideForceBeta = -0.7675;
        clp = -0.308;
        clr = 0.0393;
        cnBeta = 0.2469;
        cnr = -0.9082;
        alphaMax = 18.93;
        maxRollRate = 135;
        rollRateSpeed = 177.12;
        transonicGLimit = 0;
        rudderPowerScale = 0.8;
        rateC = 0.2;
        pitchInputRate = 1;
        rollInputRate = 1.5;
        aiManeuverFlag = false;
        // engines
        thrustMil = 25497.3;
        // 3380 kgf in newtons, 1.3 times the dry rating of 2600 kgf. The ThrustAB curve holds
        // factors of this figure and the ThrustMil curve factors of thrustMil, so raising one
        // rating leaves the other regime as it was.
        thrustAB = 33146.5;
        // stores and guns
        gunNames = ["37MM_N37D", "23MM_NR23"];
        gunCounts = [1, 2];
        gunPositions = MiG15MiG17AndMiG19Stations.GunPositionsOfMiG17();
        gunAmmoPerGun = [40, 80, 80];
        // sensors and countermeasures
        radarName = "SRD-1";
        // The types with an SRD set carry this flag and state no radarRange; those with an RP set
        // do the reverse.
        rangingRadar = true;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 18.5;
        viewerDistance = -6.27;
        wingtipPosition = MiG15MiG17AndMiG19Stations.WingtipPositionOfMiG17;
        exhaustPositions = MiG15MiG17AndMiG19Stations.ExhaustPositionsOfMiG17();
        exhaustFlag = true;
        // Adds the ThrustAB curve that the MiG-17 lacks and takes its own altitude factor. The
        // remaining curves are the ones the MiG-17 also uses.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiGCurves.MiG17FDrag,
            Lift = MiGCurves.MiG17FLift,
            LiftStep = 0.05,
            LiftStart = 0.85,
            Roll = MiGCurves.MiG17FRoll,
            ThrustVsAltitude = MiGCurves.MiG17FAltitude,
            ThrustAB = MiGCurves.MiG17FAfterburner,
            ThrustMil = MiGCurves.MiG17FDry,
            RollLimitVsEas = MiGCurves.RollLimit,
        });
        Finish();
    }

    public AircraftMiG17F(bool hidden)
        : this()
    {
        // Runs after Finish, which this() has already called, so it changes a complete record.
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-17PF limited all-weather interceptor with search radar.</summary>
public class AircraftMiG17PF : AircraftType
{
    public AircraftMiG17PF()
    {
        // identity and listing
        id = "MiG-17PF";
        displayName = "MiG-17PF 'Fresco-D'";
        nation = Nation.SOVIET_PVO;
        firstYear = 1954;
        lastYear = 1958;
        commonness = 2;
        crew = 1;
        missionTime = 120;
        excludedUnlessFlag = true;
        // texts
        description = "The MiG-17PF is a limited all-weather interceptor version of the MiG-17F.";
        // masses and geometry
        emptyMass = 4182;
        internalFuel = 1140.8;
        wingArea = 22.6;
        wingSpan = 9.6;
        meanChord = 2.36;
        maxG = 8;
        maxSpeedSeaLevel = 291.67;
        maxMach = 0.97;
        maxMachSeaLevel = 0.95;
        ceiling = 16300;
        maxSpeedAltitude = 14700;
        // The ratios of the MiG-17 family again: 4182 × 2.539 = 10618.1. The MiG-17PFU has the
        // same empty mass and so the same three inertias.
        inertiaPitch = 10618.1;
        inertiaRoll = 6858.5;
        inertiaYaw = 14841.9;
        durability = 1.1;
        // aerodynamics
        cl0 = 0.0462;
        clAlpha = 4.1841;
        cd0 = 0.0146;
        staticMargin = 0.161;
        cmq = -10.052;
        cmAlphaDot = -7.5199;
        sideForceBeta = -0.7715;
        clp = -0.308;
        clr = 0.0395;
        cnBeta = 0.247;
        cnr = -0.9366;
        alphaMax = 18.93;
        maxRollRate = 135;
        rollRateSpeed = 177.12;
        transonicGLimit = 0;
        rudderPowerScale = 0.8;
        rateC = 0.2;
        pitchInputRate = 1;
        rollInputRate = 1.5;
        // engines
        thrustMil = 25497.3;
        thrustAB = 33146.5;
        // stores and guns
        gunNames = ["23MM_NR23"];
        // Three guns of one kind in a single entry, placed at the same stations that hold one 37
        // mm and two 23 mm guns in the MiG-17F.
        gunCounts = [3];
        gunPositions = MiG15MiG17AndMiG19Stations.GunPositionsOfMiG17();
        // With only one kind of gun the ammunition is a single figure; the types with mixed guns
        // use gunAmmoPerGun instead.
        gunAmmo = 300;
        // sensors and countermeasures
        radarName = "RP-5";
        radarRange = 5500;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 18.5;
        viewerDistance = -6.27;
        wingtipPosition = MiG15MiG17AndMiG19Stations.WingtipPositionOfMiG17;
        exhaustPositions = MiG15MiG17AndMiG19Stations.ExhaustPositionsOfMiG17();
        exhaustFlag = true;
        // Drag and altitude factor are this type's own, while lift, roll, both thrust curves and
        // the roll limit are shared with the MiG-17F.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiGCurves.MiG17PFDrag,
            Lift = MiGCurves.MiG17FLift,
            LiftStep = 0.05,
            LiftStart = 0.85,
            Roll = MiGCurves.MiG17FRoll,
            ThrustVsAltitude = MiGCurves.MiG17PFAltitude,
            ThrustAB = MiGCurves.MiG17FAfterburner,
            ThrustMil = MiGCurves.MiG17FDry,
            RollLimitVsEas = MiGCurves.RollLimit,
        });
        Finish();
    }

    public AircraftMiG17PF(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-17PFU with four beam-riding missiles and no guns.</summary>
public class AircraftMiG17PFU : AircraftType
{
    /// <summary>
    /// Derives from AircraftType and not from the MiG-17PF, so no gun fields have to be cleared:
    /// they are simply not set. The price is that masses, geometry and most aerodynamic figures are
    /// repeated, and a correction to the MiG-17PF does not arrive here by itself.
    /// </summary>
    public AircraftMiG17PFU()
    {
        // identity and listing
        id = "MiG-17PFU";
        displayName = "MiG-17PFU 'Fresco-E'";
        nation = Nation.SOVIET_PVO;
        firstYear = 1957;
        lastYear = 1962;
        commonness = 1;
        crew = 1;
        missionTime = 120;
        excludedUnlessFlag = true;
        // texts
        description = "The MiG-17PFU is the MiG-17PF armed with AA-1 air-to-air missiles.";
        // masses and geometry
        emptyMass = 4182;
        internalFuel = 1140.8;
        wingArea = 22.6;
        wingSpan = 9.6;
        meanChord = 2.36;
        maxG = 8;
        maxSpeedSeaLevel = 291.67;
        maxMach = 0.948;
        maxMachSeaLevel = 0.95;
        ceiling = 15650;
        maxSpeedAltitude = 14700;
        inertiaPitch = 10618.1;
        inertiaRoll = 6858.5;
        inertiaYaw = 14841.9;
        durability = 1.1;
        // aerodynamics
        cl0 = 0.0484;
        clAlpha = 4.1841;
        cd0 = 0.0146;
        staticMargin = 0.161;
        cmq = -10.052;
        cmAlphaDot = -7.5199;
        sideForceBeta = -0.7715;
        clp = -0.308;
        clr = 0.0395;
        cnBeta = 0.247;
        cnr = -0.9366;
        alphaMax = 18.93;
        maxRollRate = 135;
        rollRateSpeed = 177.12;
        transonicGLimit = 0;
        rudderPowerScale = 0.8;
        rateC = 0.2;
        pitchInputRate = 1;
        rollInputRate = 1.5;
        // engines
        thrustMil = 25497.3;
        thrustAB = 33146.5;
        // stores and guns
        storeNames = ["AA-1"];
        // Must match the number of hardpoints below, which are listed in left and right pairs with
        // the inner pair first.
        storeCounts = [4];
        hardpoints =
        [
            new(-2.0, 0.1, -0.45),
            new(2.0, 0.1, -0.45),
            new(-2.6, -0.1, -0.42),
            new(2.6, -0.1, -0.42),
        ];
        // sensors and countermeasures
        radarName = "RP-2U";
        radarRange = 6000;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 18.5;
        viewerDistance = -6.27;
        wingtipPosition = MiG15MiG17AndMiG19Stations.WingtipPositionOfMiG17;
        exhaustPositions = MiG15MiG17AndMiG19Stations.ExhaustPositionsOfMiG17();
        exhaustFlag = true;
        // Its own drag and altitude curves set this type apart from the MiG-17PF, whose ceiling is
        // 650 higher; the other curves are the same ones.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiGCurves.MiG17PFUDrag,
            Lift = MiGCurves.MiG17FLift,
            LiftStep = 0.05,
            LiftStart = 0.85,
            Roll = MiGCurves.MiG17FRoll,
            ThrustVsAltitude = MiGCurves.MiG17PFUAltitude,
            ThrustAB = MiGCurves.MiG17FAfterburner,
            ThrustMil = MiGCurves.MiG17FDry,
            RollLimitVsEas = MiGCurves.RollLimit,
        });
        Finish();
    }
}

/// <summary>MiG-19, the first Soviet supersonic fighter.</summary>
public class AircraftMiG19 : AircraftType
{
    public AircraftMiG19()
    {
        // identity and listing
        id = "MiG-19";
        displayName = "MiG-19 'Farmer-A'";
        nation = Nation.SOVIET;
        firstYear = 1955;
        lastYear = 1957;
        commonness = 1;
        crew = 1;
        missionTime = 120;
        // texts
        description = "The MiG-19 is the first supersonic fighter to enter service with the Soviet Air Force.";
        // masses and geometry
        emptyMass = 5100;
        internalFuel = 1700;
        wingArea = 25.16;
        wingSpan = 9;
        meanChord = 2.8;
        maxG = 8;
        // 1150 km/h in metres per second. Divided by 340.3 it is Mach 0.939, which is also entry 0
        // of CurveReferences.MiG19MachLimit, so the speed and the curve need to change together.
        maxSpeedSeaLevel = 319.44;
        // The same number as the largest entry of CurveReferences.MiG19MachLimit, at index 18. A
        // Mach limit curve peaks at its type's Mach limit, so the two must agree.
        maxMach = 1.366;
        // Not the sea-level entry of the afterburning limit, which is 0.939; 0.977 is the largest
        // entry of CurveReferences.MiG19DryMachLimit, again at index 18.
        maxMachSeaLevel = 0.977;
        ceiling = 17500;
        // 56,000 ft in metres. The other MiG-19 types also hold whole thousands of feet: 16459.2
        // is 54,000 ft and 15849.6 is 52,000 ft.
        maxSpeedAltitude = 17068.8;
        // The MiG-19 family uses 3.867, 1.071 and 6.328 times emptyMass; here 5100 × 3.867 =
        // 19721.7.
        inertiaPitch = 19721.7;
        inertiaRoll = 5462.1;
        inertiaYaw = 32272.8;
        durability = 0.8;
        // aerodynamics
        cl0 = -0.0372;
        clAlpha = 3.556;
        cd0 = 0.0126;
        staticMargin = 0.165;
        cmq = -15.6515;
        cmAlphaDot = -4.8472;
        sideForceBeta = -0.4676;
        clp = -0.2451;
        clr = 0.0192;
        cnBeta = 0.1389;
        cnr = -1.0861;
        alphaMax = 22.78;
        maxRollRate = 140.19;
        rollRateSpeed = 177.12;
        // Below the maxG of 8. The MiG-19 types hold 6.5 here, the MiG-15 and MiG-17 types 0.
        transonicGLimit = 6.5;
        rudderPowerScale = 0.8;
        rateC = 0.3;
        pitchInputRate = 2;
        rollInputRate = 2;
        // engines
        thrustMil = 50994.6;
        // 6500 kgf in newtons, 1.25 times the dry 5200 kgf. Each rating is scaled by its own
        // curve: a dry factor of 0.923 by Mach, for example, turns 50994.6 into about 47068 before
        // the altitude factor applies.
        thrustAB = 63743.2;
        // stores and guns
        gunNames = ["23MM_NR23"];
        gunCounts = [3];
        gunPositions = MiG15MiG17AndMiG19Stations.GunPositionsOfMiG19();
        gunAmmo = 340;
        // sensors and countermeasures
        radarName = "SRD-1";
        rangingRadar = true;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 19;
        viewerDistance = 7.29;
        wingtipPosition = MiG15MiG17AndMiG19Stations.WingtipPositionOfMiG19;
        exhaustPositions = MiG15MiG17AndMiG19Stations.ExhaustPositionsOfMiG19();
        exhaustFlag = true;
        // The lift curve is read on an axis of its own, with entries at Mach 0.85, 0.93, 1.01 and
        // so on; the other MiG-19 types leave step and start unset. As an afterburning type with
        // limits by altitude it gives two of them, MaxMachVsAltitude for afterburner and
        // DryMachVsAltitude for dry thrust. No roll limit by airspeed is given for the MiG-19
        // types.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiGCurves.MiG19Drag,
            Lift = MiGCurves.MiG19Lift,
            LiftStep = 0.08,
            LiftStart = 0.85,
            Roll = MiGCurves.MiG19Roll,
            ThrustVsAltitude = MiGCurves.MiG19Altitude,
            ThrustAB = MiGCurves.MiG19Afterburner,
            ThrustMil = MiGCurves.MiG19Dry,
            MaxMachVsAltitude = MiGCurves.MiG19MachLimit,
            DryMachVsAltitude = MiGCurves.MiG19DryMachLimit,
        });
        Finish();
    }
}

/// <summary>MiG-19P limited all-weather interceptor.</summary>
public class AircraftMiG19P : AircraftType
{
    public AircraftMiG19P()
    {
        // identity and listing
        id = "MiG-19P";
        displayName = "MiG-19P 'Farmer-B'";
        nation = Nation.SOVIET_PVO;
        firstYear = 1956;
        lastYear = 1961;
        commonness = 1;
        crew = 1;
        missionTime = 150;
        excludedUnlessFlag = true;
        // texts
        description = "The MiG-19P is a limited all-weather interceptor version of the MiG-19.";
        // masses and geometry
        emptyMass = 5178;
        internalFuel = 1720;
        wingArea = 25.16;
        wingSpan = 9;
        meanChord = 2.8;
        maxG = 8;
        maxSpeedSeaLevel = 305.56;
        maxMach = 1.36;
        maxMachSeaLevel = 0.976;
        ceiling = 17250;
        maxSpeedAltitude = 16459.2;
        inertiaPitch = 20023.3;
        inertiaRoll = 5545.6;
        inertiaYaw = 32766.4;
        durability = 0.9;
        // aerodynamics
        cl0 = -0.0404;
        clAlpha = 3.5586;
        cd0 = 0.0126;
        staticMargin = 0.175;
        cmq = -16.2475;
        cmAlphaDot = -4.9734;
        sideForceBeta = -0.471;
        clp = -0.2451;
        clr = 0.0194;
        cnBeta = 0.1298;
        cnr = -1.0607;
        alphaMax = 22.78;
        // Goes together with rollRateSpeed: the MiG-19 pairs 140.19 with 177.12, the later MiG-19
        // types 200.4 with 236.15.
        maxRollRate = 200.4;
        rollRateSpeed = 236.15;
        transonicGLimit = 6.5;
        rudderPowerScale = 0.9;
        rateC = 0.3;
        pitchInputRate = 2;
        rollInputRate = 2;
        // engines
        thrustMil = 50994.6;
        thrustAB = 63743.2;
        // stores and guns
        gunNames = ["23MM_NR23"];
        gunCounts = [2];
        gunPositions = MiG15MiG17AndMiG19Stations.GunPositionsOfMiG19P();
        gunAmmo = 240;
        // sensors and countermeasures
        radarName = "RP-5";
        radarRange = 5500;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 19;
        viewerDistance = 7.29;
        wingtipPosition = MiG15MiG17AndMiG19Stations.WingtipPositionOfMiG19;
        exhaustPositions = MiG15MiG17AndMiG19Stations.ExhaustPositionsOfMiG19();
        exhaustFlag = true;
        // AircraftMiG19P_57 names the same eight curves, so editing any of them also changes that
        // type and the MiG-19P_60 built on it.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiGCurves.MiG19PDrag,
            Lift = MiGCurves.MiG19PLift,
            Roll = MiGCurves.MiG19PRoll,
            ThrustVsAltitude = MiGCurves.MiG19PAltitude,
            ThrustAB = MiGCurves.MiG19PAfterburner,
            ThrustMil = MiGCurves.MiG19PDry,
            MaxMachVsAltitude = MiGCurves.MiG19PMachLimit,
            DryMachVsAltitude = MiGCurves.MiG19PDryMachLimit,
        });
        Finish();
    }
}

/// <summary>MiG-19P of 1957 with 30 mm cannon; the base of the MiG-19P of 1960.</summary>
public class AircraftMiG19P_57 : AircraftType
{
    /// <summary>
    /// Repeats the MiG-19P figures with its own mass, guns and a few aerodynamic values instead of
    /// deriving from it. AircraftMiG19P_60 runs this constructor first, so changes here do reach
    /// that type.
    /// </summary>
    public AircraftMiG19P_57()
    {
        // identity and listing
        id = "MiG-19P_57";
        // The MiG-19P shows the same name and its years overlap with these, so only id tells the
        // two apart.
        displayName = "MiG-19P 'Farmer-B'";
        nation = Nation.SOVIET_PVO;
        firstYear = 1957;
        lastYear = 1961;
        commonness = 1;
        crew = 1;
        missionTime = 150;
        excludedUnlessFlag = true;
        // Inherited by AircraftMiG19P_60, which does not reset it; the same goes for
        // excludedUnlessFlag.
        listFlagY = true;
        // texts
        description = "";
        // masses and geometry
        emptyMass = 5226;
        internalFuel = 1700;
        wingArea = 25.16;
        wingSpan = 9;
        meanChord = 2.8;
        maxG = 8;
        maxSpeedSeaLevel = 305.56;
        maxMach = 1.36;
        maxMachSeaLevel = 0.976;
        ceiling = 17250;
        maxSpeedAltitude = 16459.2;
        inertiaPitch = 20208.9;
        inertiaRoll = 5597;
        inertiaYaw = 33070.1;
        durability = 1;
        // aerodynamics
        cl0 = -0.0406;
        clAlpha = 3.5586;
        cd0 = 0.0126;
        staticMargin = 0.175;
        cmq = -17.0599;
        cmAlphaDot = -4.9734;
        sideForceBeta = -0.471;
        clp = -0.2451;
        clr = 0.0194;
        cnBeta = 0.1298;
        cnr = -1.0652;
        alphaMax = 22.78;
        maxRollRate = 200.4;
        rollRateSpeed = 236.15;
        transonicGLimit = 6.5;
        rudderPowerScale = 1;
        rateC = 0.3;
        pitchInputRate = 2;
        rollInputRate = 2;
        aiManeuverFlag = false;
        // engines
        thrustMil = 50994.6;
        thrustAB = 63743.2;
        // stores and guns
        gunNames = ["30MM_NR30"];
        gunCounts = [2];
        gunPositions = MiG15MiG17AndMiG19Stations.GunPositionsOfMiG19P();
        // One figure for both 30 mm guns' entry, against 240 for the 23 mm guns of the MiG-19P.
        gunAmmo = 140;
        // sensors and countermeasures
        radarName = "RP-5";
        radarRange = 5500;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 19;
        viewerDistance = 7.29;
        wingtipPosition = MiG15MiG17AndMiG19Stations.WingtipPositionOfMiG19;
        exhaustPositions = MiG15MiG17AndMiG19Stations.ExhaustPositionsOfMiG19();
        exhaustFlag = true;
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiGCurves.MiG19PDrag,
            Lift = MiGCurves.MiG19PLift,
            Roll = MiGCurves.MiG19PRoll,
            ThrustVsAltitude = MiGCurves.MiG19PAltitude,
            ThrustAB = MiGCurves.MiG19PAfterburner,
            ThrustMil = MiGCurves.MiG19PDry,
            MaxMachVsAltitude = MiGCurves.MiG19PMachLimit,
            DryMachVsAltitude = MiGCurves.MiG19PDryMachLimit,
        });
        Finish();
    }
}

/// <summary>MiG-19P of 1960 with two infrared missiles.</summary>
public class AircraftMiG19P_60 : AircraftMiG19P_57
{
    /// <summary>
    /// Starts from the finished 1957 record and adds missiles without removing anything, so the two
    /// 30 mm guns, the radar, the masses and the curves all remain.
    /// </summary>
    public AircraftMiG19P_60()
    {
        // identity and listing
        id = "MiG-19P_60";
        firstYear = 1960;
        lastYear = 1965;
        // texts
        description = "The MiG-19P in 1960 is upgraded with AA-2 missiles.";
        // stores and guns
        storeNames = ["AA-2"];
        storeCounts = [2];
        // Two mirrored stations, one for each missile in storeCounts; a higher count needs more
        // entries here.
        hardpoints = [new(-2.705, 0.603, -0.551), new(2.705, 0.603, -0.551)];
        // The base constructor called Finish before any stores were named, so this call has to
        // follow the three store fields above.
        FinishLoadout();
    }
}

/// <summary>MiG-19S with three 30 mm cannon.</summary>
public class AircraftMiG19S : AircraftType
{
    public AircraftMiG19S()
    {
        // identity and listing
        id = "MiG-19S";
        displayName = "MiG-19S 'Farmer-C'";
        nation = Nation.SOVIET;
        firstYear = 1956;
        lastYear = 1965;
        commonness = 3;
        crew = 1;
        missionTime = 150;
        // texts
        description = "The MiG-19S is an improved production version of the MiG-19.";
        // masses and geometry
        emptyMass = 5172;
        internalFuel = 1800;
        wingArea = 25.16;
        wingSpan = 9;
        meanChord = 2.8;
        maxG = 8;
        maxSpeedSeaLevel = 305.56;
        // The highest Mach limit of the family. It should equal the peak of MiG19SMachLimit, so
        // raising one alone would leave the number and the curve in disagreement.
        maxMach = 1.44;
        maxMachSeaLevel = 0.977;
        ceiling = 17900;
        maxSpeedAltitude = 17068.8;
        inertiaPitch = 20000.1;
        inertiaRoll = 5539.2;
        inertiaYaw = 32728.4;
        durability = 0.9;
        // aerodynamics
        cl0 = -0.0378;
        clAlpha = 3.556;
        cd0 = 0.0126;
        staticMargin = 0.165;
        cmq = -15.6515;
        cmAlphaDot = -4.8472;
        sideForceBeta = -0.4676;
        clp = -0.2451;
        clr = 0.0192;
        cnBeta = 0.1389;
        cnr = -1.0932;
        alphaMax = 22.78;
        maxRollRate = 200.4;
        rollRateSpeed = 236.15;
        transonicGLimit = 6.5;
        rudderPowerScale = 0.9;
        rateC = 0.3;
        pitchInputRate = 2;
        rollInputRate = 2;
        aiManeuverFlag = false;
        // engines
        thrustMil = 50994.6;
        thrustAB = 63743.2;
        // stores and guns
        gunNames = ["30MM_NR30"];
        gunCounts = [3];
        gunPositions = MiG15MiG17AndMiG19Stations.GunPositionsOfMiG19();
        // A single figure for the one gun entry, which counts three guns.
        gunAmmo = 201;
        // sensors and countermeasures
        radarName = "SRD-3";
        rangingRadar = true;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 19;
        viewerDistance = 7.29;
        wingtipPosition = MiG15MiG17AndMiG19Stations.WingtipPositionOfMiG19;
        exhaustPositions = MiG15MiG17AndMiG19Stations.ExhaustPositionsOfMiG19();
        exhaustFlag = true;
        // All eight curves are this type's own, so they can be changed without touching the MiG-19
        // or MiG-19P.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiGCurves.MiG19SDrag,
            Lift = MiGCurves.MiG19SLift,
            Roll = MiGCurves.MiG19SRoll,
            ThrustVsAltitude = MiGCurves.MiG19SAltitude,
            ThrustAB = MiGCurves.MiG19SAfterburner,
            ThrustMil = MiGCurves.MiG19SDry,
            MaxMachVsAltitude = MiGCurves.MiG19SMachLimit,
            DryMachVsAltitude = MiGCurves.MiG19SDryMachLimit,
        });
        Finish();
    }

    public AircraftMiG19S(bool hidden)
        : this()
    {
        // Applied last, to the record that this() has completed, Finish included.
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-19PM armed with four missiles only.</summary>
public class AircraftMiG19PM : AircraftType
{
    public AircraftMiG19PM()
    {
        // identity and listing
        id = "MiG-19PM";
        displayName = "MiG-19PM 'Farmer-E'";
        nation = Nation.SOVIET_PVO;
        firstYear = 1957;
        lastYear = 1965;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        // texts
        description = "MiG-19PM is a missile-armed version of the MiG-19P.";
        // masses and geometry
        emptyMass = 5660;
        internalFuel = 1800;
        wingArea = 25.16;
        wingSpan = 9;
        meanChord = 2.8;
        maxG = 8;
        maxSpeedSeaLevel = 305.56;
        // Far below the 1.36 of the MiG-19P although both thrust ratings are equal; the difference
        // lies in this type's own curves and its greater mass. It should match the peak of
        // MiG19PMMachLimit.
        maxMach = 1.16;
        maxMachSeaLevel = 0.963;
        ceiling = 16800;
        maxSpeedAltitude = 15849.6;
        // Follows emptyMass like the rest of the family: 5660 × 3.867 = 21887.2.
        inertiaPitch = 21887.2;
        inertiaRoll = 6061.9;
        inertiaYaw = 35816.5;
        durability = 1;
        // aerodynamics
        cl0 = -0.0434;
        clAlpha = 3.5586;
        cd0 = 0.0126;
        staticMargin = 0.175;
        cmq = -17.9131;
        cmAlphaDot = -4.9734;
        sideForceBeta = -0.471;
        clp = -0.2451;
        clr = 0.0194;
        cnBeta = 0.1298;
        cnr = -1.1054;
        alphaMax = 22.78;
        maxRollRate = 200.4;
        rollRateSpeed = 236.15;
        transonicGLimit = 6.5;
        rudderPowerScale = 0.9;
        rateC = 0.3;
        pitchInputRate = 2;
        rollInputRate = 2;
        // engines
        thrustMil = 50994.6;
        thrustAB = 63743.2;
        // stores and guns
        storeNames = ["AA-1"];
        // One missile for each of the four hardpoints below, inner pair first. No gun fields are
        // set, so the missiles are the only weapons stated.
        storeCounts = [4];
        hardpoints =
        [
            new(-2.3, 0.2, -0.5),
            new(2.3, 0.2, -0.5),
            new(-2.9, 0.0, -0.45),
            new(2.9, 0.0, -0.45),
        ];
        // sensors and countermeasures
        radarName = "RP-2U";
        radarRange = 6000;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 19;
        viewerDistance = 7.29;
        wingtipPosition = MiG15MiG17AndMiG19Stations.WingtipPositionOfMiG19;
        exhaustPositions = MiG15MiG17AndMiG19Stations.ExhaustPositionsOfMiG19();
        exhaustFlag = true;
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiGCurves.MiG19PMDrag,
            Lift = MiGCurves.MiG19PMLift,
            Roll = MiGCurves.MiG19PMRoll,
            ThrustVsAltitude = MiGCurves.MiG19PMAltitude,
            ThrustAB = MiGCurves.MiG19PMAfterburner,
            ThrustMil = MiGCurves.MiG19PMDry,
            MaxMachVsAltitude = MiGCurves.MiG19PMMachLimit,
            DryMachVsAltitude = MiGCurves.MiG19PMDryMachLimit,
        });
        // Closes the record after stores and curves are set; a field assigned below this line
        // would come too late for it.
        Finish();
    }
}
