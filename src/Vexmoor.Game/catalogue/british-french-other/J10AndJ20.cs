/*
 * Fills in the catalogue records of five fighters, each written field by field in a parameterless
 * constructor. The J-10, J-10B, J-10C and J-20 start straight from AircraftType, store their
 * values, pass a set of curves to InstallCurves and end with Finish. The J-10A lets the whole J-10
 * constructor run first, overwrites what differs and ends with FinishLoadout. A constructor that
 * takes a level chains to the parameterless one, so ApplyLevel acts on a complete record. Station
 * layouts come from J10Stations and curves from J10AndJ20Curves, so an edit there can reach
 * several types at once.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

// The Chinese fighters: the delta-canard J-10 of 2004 with its improved J-10A, the upgraded J-10B and J-10C with
// their active-array radars, and the J-20 stealth fighter that carries its missiles in four bays. The J-10, J-10B and
// J-10C each write their own row; every J-10 rail-launches from every station (J10Stations).

/// <summary>J-10, the first production delta-canard multirole fighter, with PL-8B and PL-11A missiles.</summary>
public class AircraftJ10 : AircraftType
{
    /// <summary>
    /// The J-10A's constructor runs this one first, so a value changed here also changes the J-10A
    /// unless that class writes the field again.
    /// </summary>
    public AircraftJ10()
    {
        // identity and listing
        id = "J-10";
        displayName = "J-10";
        nation = Nation.CHINA;
        firstYear = 2004;
        lastYear = 2024;
        commonness = 0;
        crew = 1;
        missionTime = 180;
        // texts
        description = "The J-10 (export name Vigorous Dragon, NATO code name 'Firebird') is a Chinese multirole fighter.";
        // masses and geometry
        emptyMass = 9750;
        internalFuel = 4165;
        wingArea = 39;
        wingSpan = 9.75;
        meanChord = 4.53;
        maxG = 9;
        maxSpeedSeaLevel = 409;
        maxMach = 2.048;
        maxMachSeaLevel = 0.98;
        ceiling = 18800;
        // 27 steps of 609.6 m, so it falls exactly on a point of J10Altitude, where the thrust
        // factor is 0.116.
        maxSpeedAltitude = 16459.2;
        inertiaPitch = 79935.2;
        inertiaRoll = 16395.2;
        inertiaYaw = 101506.7;
        // The J-10A raises this to 1, while the J-10B and J-10C do not write the field and keep
        // what AircraftType gives them.
        durability = 0.9;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0;
        clAlpha = 3.2444;
        cd0 = 0.0124;
        cmq = -1.3483;
        cmAlphaDot = -0.1062;
        sideForceBeta = -0.7976;
        clp = -0.1747;
        clr = 0.0548;
        cnBeta = 0.122;
        cnr = -1.3934;
        oswald = 0.629;
        staticMargin = 0.1;
        alphaMax = 30.1;
        maxRollRate = 300;
        rollRateSpeed = 231.6;
        slatAlpha = 4;
        pitchDampingScale = 1.4;
        designLoadFactor = 10;
        transonicGLimit = 9;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // Also holds for the J-10A, which does not write it; the J-10B, J-10C and J-20 leave the
        // field alone.
        ratingAdjust = -1;
        // engines
        thrustMil = 76385.7;
        // The dry thrust is 0.61354 of this value: 124500 * 0.61354 = 76385.7. The J-10B, J-10C
        // and J-20 pairs keep the same ratio, so change both numbers together to hold it.
        thrustAB = 124500;
        // stores and guns
        storeNames = ["PL-8B", "PL-11A"];
        // Runs parallel to storeNames: two PL-8B and four PL-11A make 6, the number of stations
        // InstallSix lays out.
        storeCounts = [2, 4];
        // Stores hardpoints and pylonRailLaunch together, with one true for each station, so the
        // two arrays have the same length.
        J10Stations.InstallSix(this);
        gunNames = ["23MM_TYPE23_3"];
        gunCounts = [1];
        // Each call builds a new array, so this record does not share its gun positions with
        // another. It holds one entry, matching the single entry in gunNames and gunCounts.
        gunPositions = J10Stations.GunPositions();
        gunAmmo = 200;
        // sensors and countermeasures
        radarName = "Type 1473";
        radarRange = 100000;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 40;
        radarCrossSection = 0;
        irSignature = 1;
        decoys = 6;
        decoyPosition = J10Stations.DecoyPosition;
        decoyDirection = J10Stations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 9.635;
        alphaAnimRate = 2;
        wingtipPosition = J10Stations.WingtipPosition;
        exhaustPositions = J10Stations.ExhaustPositions();
        // Reads the alphaMax stored above, so it must stay below that line: 30.1 - 2 passes 28.1
        // as the second argument. Moved higher, it would use whatever the field held before.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        // The J-10A installs no curves of its own and flies on these. The J-10B and J-10C differ
        // from this set in the drag alone.
        this.InstallCurves(new AircraftCurves
        {
            Drag = J10AndJ20Curves.J10Drag,
            Lift = J10AndJ20Curves.J10Lift,
            Roll = J10AndJ20Curves.J10Roll,
            ThrustVsAltitude = J10AndJ20Curves.J10Altitude,
            ThrustAB = J10AndJ20Curves.J10Afterburner,
            ThrustMil = J10AndJ20Curves.J10Dry,
        });
        // Comes last, once the fields and curves are stored. For a J-10A it runs before that class
        // has made its changes, so it sees four PL-11A on six stations.
        Finish();
    }

    /// <summary>
    /// The level goes to ApplyLevel as given, with no range check here.
    /// </summary>
    public AircraftJ10(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>J-10A, the improved production J-10 with six PL-12A on eight stations and a newer radar.</summary>
public class AircraftJ10A : AircraftJ10
{
    /// <summary>
    /// The J-10 constructor has run to its end, Finish included, before this body starts. Only
    /// differences are written, so values such as commonness 0 and the airframe and engine numbers
    /// stay the J-10's.
    /// </summary>
    public AircraftJ10A()
    {
        // identity and listing
        id = "J-10A";
        displayName = "J-10A";
        firstYear = 2006;
        lastYear = 2008;
        // texts
        description = "The J-10A is an improved production version with better weapons and avionics.";
        // masses and geometry
        durability = 1;
        // stores and guns
        storeNames![1] = "PL-12A";
        // Both writes go into arrays the J-10 constructor has just created for this instance, so
        // no J-10 record changes. That constructor also guarantees they are not null and have a
        // slot 1. Slot 0 keeps its two PL-8B, and 2 + 6 = 8 fills the eight stations.
        storeCounts![1] = 6;
        // Replaces both the six positions and the six rail flags left by the J-10 constructor.
        // Setting hardpoints alone would leave six flags for eight stations.
        J10Stations.InstallEight(this);
        // sensors and countermeasures
        radarName = "Type 1473G";
        // Up from the J-10's 40. The radar changes in name only: its range of 100000 and level of
        // 2 are inherited.
        ecmStrength = 50;
        // Finish already ran with the J-10's stores and stations, so the new loadout is finished
        // again here. It has to follow the store and station changes above.
        FinishLoadout();
    }

    public AircraftJ10A(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>J-10B, the upgrade with a stronger engine, an active-array radar and a smaller radar cross-section.</summary>
public class AircraftJ10B : AircraftType
{
    /// <summary>
    /// Nothing comes from the J-10 class, so the masses and geometry repeat its numbers. A change
    /// meant for the whole family has to be made here, in the J-10 and in the J-10C; the J-10A
    /// follows the J-10.
    /// </summary>
    public AircraftJ10B()
    {
        // identity and listing
        id = "J-10B";
        displayName = "J-10B";
        nation = Nation.CHINA;
        firstYear = 2015;
        lastYear = 2040;
        commonness = 2;
        crew = 1;
        missionTime = 180;
        // texts
        description = "The J-10B is an upgraded version with better avionics and reduced RCS (radar cross section).";
        // masses and geometry
        emptyMass = 9750;
        internalFuel = 4165;
        wingArea = 39;
        wingSpan = 9.75;
        meanChord = 4.53;
        maxG = 9;
        maxSpeedSeaLevel = 409;
        maxMach = 2.048;
        maxMachSeaLevel = 0.98;
        ceiling = 18800;
        maxSpeedAltitude = 16459.2;
        inertiaPitch = 79935.2;
        inertiaRoll = 16395.2;
        inertiaYaw = 101506.7;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0;
        // The J-10 has 3.2444. This value and cd0, cmq, cmAlphaDot, sideForceBeta, clr, cnBeta and
        // cnr differ slightly from the J-10's; cl0, clp and the values from oswald down to
        // flyByWire are equal.
        clAlpha = 3.2494;
        cd0 = 0.0125;
        cmq = -1.3528;
        cmAlphaDot = -0.1047;
        sideForceBeta = -0.8027;
        clp = -0.1747;
        clr = 0.0547;
        cnBeta = 0.1172;
        cnr = -1.3714;
        oswald = 0.629;
        staticMargin = 0.1;
        alphaMax = 30.1;
        maxRollRate = 300;
        rollRateSpeed = 231.6;
        slatAlpha = 4;
        pitchDampingScale = 1.4;
        designLoadFactor = 10;
        transonicGLimit = 9;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        thrustMil = 82398.4;
        // About 7.9 percent above the J-10's 124500. The thrust curves hold factors, not forces,
        // so the J-10's curves can serve this engine unchanged.
        thrustAB = 134300;
        // stores and guns
        storeNames = ["PL-10", "PL-12B"];
        // 2 + 6 = 8, one missile for each station of InstallEight.
        storeCounts = [2, 6];
        J10Stations.InstallEight(this);
        gunNames = ["23MM_TYPE23_3"];
        gunCounts = [1];
        gunPositions = J10Stations.GunPositions();
        gunAmmo = 200;
        // sensors and countermeasures
        radarName = "J-10B AESA";
        radarRange = 120000;
        radarLevel = 3;
        rwrLevel = 3;
        ecmStrength = 70;
        radarCrossSection = 0.1;
        irSignature = 1;
        decoys = 6;
        decoyPosition = J10Stations.DecoyPosition;
        decoyDirection = J10Stations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.913;
        alphaAnimRate = 2;
        wingtipPosition = J10Stations.WingtipPosition;
        exhaustPositions = J10Stations.ExhaustPositions();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = J10AndJ20Curves.J10BDrag,
            Lift = J10AndJ20Curves.J10Lift,
            Roll = J10AndJ20Curves.J10Roll,
            ThrustVsAltitude = J10AndJ20Curves.J10Altitude,
            ThrustAB = J10AndJ20Curves.J10Afterburner,
            ThrustMil = J10AndJ20Curves.J10Dry,
        });
        Finish();
    }

    public AircraftJ10B(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>J-10C, the J-10B's airframe and engine with PL-15 missiles and a longer-ranged radar; drawn with the J-10B's model.</summary>
public class AircraftJ10C : AircraftType
{
    /// <summary>
    /// Does not derive from the J-10B, though its airframe, aerodynamics, engine, gun and curve
    /// values are the same and have to be kept in step by hand. It differs in identity and texts,
    /// its second missile, radar name and range, and ecmStrength.
    /// </summary>
    public AircraftJ10C()
    {
        // identity and listing
        id = "J-10C";
        displayName = "J-10C";
        nation = Nation.CHINA;
        firstYear = 2017;
        lastYear = 2050;
        commonness = 3;
        crew = 1;
        missionTime = 180;
        // Must match the J-10B's model name, since this type is drawn with that model.
        modelName = "J-10B";
        // texts
        description = "The J-10C is the latest version with upgraded engine, avionics, and weapons.";
        // masses and geometry
        emptyMass = 9750;
        internalFuel = 4165;
        wingArea = 39;
        wingSpan = 9.75;
        meanChord = 4.53;
        maxG = 9;
        maxSpeedSeaLevel = 409;
        maxMach = 2.048;
        maxMachSeaLevel = 0.98;
        ceiling = 18800;
        maxSpeedAltitude = 16459.2;
        inertiaPitch = 79935.2;
        inertiaRoll = 16395.2;
        inertiaYaw = 101506.7;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0;
        clAlpha = 3.2494;
        cd0 = 0.0125;
        cmq = -1.3528;
        cmAlphaDot = -0.1047;
        sideForceBeta = -0.8027;
        clp = -0.1747;
        clr = 0.0547;
        cnBeta = 0.1172;
        cnr = -1.3714;
        oswald = 0.629;
        staticMargin = 0.1;
        alphaMax = 30.1;
        maxRollRate = 300;
        rollRateSpeed = 231.6;
        slatAlpha = 4;
        pitchDampingScale = 1.4;
        designLoadFactor = 10;
        transonicGLimit = 9;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        thrustMil = 82398.4;
        thrustAB = 134300;
        // stores and guns
        storeNames = ["PL-10", "PL-15"];
        storeCounts = [2, 6];
        J10Stations.InstallEight(this);
        gunNames = ["23MM_TYPE23_3"];
        gunCounts = [1];
        gunPositions = J10Stations.GunPositions();
        gunAmmo = 200;
        // sensors and countermeasures
        radarName = "J-10C AESA";
        // 1.3 times the J-10B's 120000, at the same radarLevel of 3.
        radarRange = 156000;
        radarLevel = 3;
        rwrLevel = 3;
        ecmStrength = 80;
        radarCrossSection = 0.1;
        irSignature = 1;
        decoys = 6;
        decoyPosition = J10Stations.DecoyPosition;
        decoyDirection = J10Stations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.913;
        alphaAnimRate = 2;
        wingtipPosition = J10Stations.WingtipPosition;
        exhaustPositions = J10Stations.ExhaustPositions();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = J10AndJ20Curves.J10BDrag,
            Lift = J10AndJ20Curves.J10Lift,
            Roll = J10AndJ20Curves.J10Roll,
            ThrustVsAltitude = J10AndJ20Curves.J10Altitude,
            ThrustAB = J10AndJ20Curves.J10Afterburner,
            ThrustMil = J10AndJ20Curves.J10Dry,
        });
        Finish();
    }

    public AircraftJ10C(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>J-20, the long-range stealth fighter with its missiles in four bays and a gun behind a door.</summary>
public class AircraftJ20 : AircraftType
{
    /// <summary>
    /// Uses nothing from J10Stations: its positions are written in place as new arrays, and
    /// pylonRailLaunch is not set here.
    /// </summary>
    public AircraftJ20()
    {
        // identity and listing
        id = "J-20";
        displayName = "J-20";
        nation = Nation.CHINA;
        firstYear = 2017;
        lastYear = 2025;
        commonness = 2;
        crew = 1;
        missionTime = 270;
        fastStart = true;
        // texts
        description = "The J-20 is a long-range stealth fighter built in China to counter US F-22 and F-35.";
        // masses and geometry
        emptyMass = 16380;
        internalFuel = 9400;
        wingArea = 62;
        wingSpan = 14.7;
        meanChord = 4.22;
        maxG = 9;
        maxSpeedSeaLevel = 408.33;
        maxMach = 2.353;
        maxMachSeaLevel = 0.98;
        ceiling = 19000;
        // 30 steps of 609.6 m, again exactly on a point of the altitude curve.
        maxSpeedAltitude = 18288;
        inertiaPitch = 283602;
        inertiaRoll = 62611.2;
        inertiaYaw = 370819.7;
        durability = 0.8;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0544;
        clAlpha = 4.5252;
        cd0 = 0.0133;
        cmq = -28.9858;
        cmAlphaDot = -2.6323;
        sideForceBeta = -0.7392;
        clp = -0.3118;
        clr = 0.0226;
        cnBeta = 0.026;
        cnr = -0.6144;
        oswald = 0.724;
        staticMargin = 0.12;
        alphaMax = 32.14;
        maxRollRate = 240;
        rollRateSpeed = 231.6;
        slatAlpha = 5;
        pitchDampingScale = 1.2;
        designLoadFactor = 11;
        pitchStiffenSpeed = 195.48872;
        aiMinHeight = 500;
        rudderPowerScale = 1.1;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        thrustMil = 150440;
        thrustAB = 245200;
        // stores and guns
        storeNames = ["PL-10", "PL-15"];
        storeCounts = [2, 6];
        // The order carries meaning: stations follow the order of storeNames, left before right in
        // each pair. The first two hold the PL-10s and the other six the PL-15s, and bayIndex
        // below has one entry for each station in this same order.
        hardpoints =
        [
            new(-1.774, 0.856, -0.601), new(1.774, 0.856, -0.601),
            new(-0.56, 0.613, -1.139), new(0.56, 0.613, -1.139),
            new(-0.903, 0.181, -1.139), new(0.903, 0.181, -1.139),
            new(-0.234, 0.181, -1.139), new(0.234, 0.181, -1.139),
        ];
        hasWeaponBay = true;
        // Equals the highest number in bayIndex, whose bays count from 1. A new bay needs both
        // changed.
        weaponBayCount = 4;
        // the PL-10s open the side bays 1 (left) and 2 (right); the PL-15s alternate between the belly bays 3 (left) and 4
        bayIndex = [1, 2, 3, 4, 3, 4, 3, 4];
        bayDoorTime = 0.05f;
        bayDoorValueA = 0.5f;
        bayDoorValueB = 0.4f;
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = [new(-1.518, -0.256, 0.415)];
        gunAmmo = 150;
        gunAnimValue = 0.05f;
        gunAnimValueB = 0.2f;
        // sensors and countermeasures
        radarName = "Type 1475";
        radarRange = 241300;
        radarLevel = 3;
        rwrLevel = 3;
        ecmStrength = 80;
        radarCrossSection = 0.001;
        irSignature = 0.6;
        decoys = 6;
        decoyPosition = new(1.56, -0.5, -0.56);
        // Points right and down at 30 degrees below the horizontal, with a length of about 10
        // (8.66 squared plus 5 squared is about 100), the same length as the J-10's straight-down
        // direction.
        decoyDirection = new(8.66, 0, -5);
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 10.636;
        alphaAnimRate = 2;
        wingtipPosition = new(6.475, -6.021, -0.041);
        exhaustPositions = [new(-0.826, -8.251, -0.21), new(0.826, -8.251, -0.21)];
        // Here 32.14 - 2 passes 30.14, again from the alphaMax stored above.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        // The altitude, afterburner and dry curves are the Su-27 family's own objects, so an edit
        // to those reaches the J-20. The drag, lift and roll curves have 25 points, up to Mach
        // 2.4, which covers this type's maxMach of 2.353; the J-10's 22 points end at Mach 2.1.
        this.InstallCurves(new AircraftCurves
        {
            Drag = J10AndJ20Curves.J20Drag,
            Lift = J10AndJ20Curves.J20Lift,
            Roll = J10AndJ20Curves.J20Roll,
            ThrustVsAltitude = J10AndJ20Curves.J20Altitude,
            ThrustAB = J10AndJ20Curves.J20Afterburner,
            ThrustMil = J10AndJ20Curves.J20Dry,
        });
        Finish();
    }

    public AircraftJ20(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}
