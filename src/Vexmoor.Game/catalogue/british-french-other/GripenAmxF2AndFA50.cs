/*
 * Builds the catalogue records of the JAS 39 Gripen family, the AMX and A-1A, the F-2A and the
 * FA-50, one class per variant, with constructors that only assign data. A base type writes its
 * scalars, stations, sensors and effects, then derives its alpha table, installs its curves and
 * calls Finish. A later or foreign variant derives from such a type, lets that constructor run
 * first, overwrites what differs and closes with FinishLoadout. A constructor taking a level runs
 * the parameterless one and then stores the unlock level. Order matters, because the alpha table
 * reads alphaMax and the curve tables are scaled by the rated thrusts already stored.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>JAS 39A Gripen, the first Swedish production standard of the light fly-by-wire delta-canard fighter.</summary>
public class AircraftJAS39A : AircraftType
{
    /// <summary>
    /// Writes every airframe value itself rather than inheriting it, and the JAS 39C does the same.
    /// A change to the common airframe, such as mass or wing area, therefore has to be made in both
    /// constructors, or the two types drift apart.
    /// </summary>
    public AircraftJAS39A()
    {
        // identity and listing
        id = "JAS39A";
        displayName = "JAS 39A Gripen";
        nation = Nation.SWEDEN;
        // HighScores.EraOf sorts mission scores by this year: 1997 is not below 1980, so a score
        // flown in this type competes for the best of era 4. Moving the year below 1980 would move
        // its scores to another era.
        firstYear = 1997;
        lastYear = 2016;
        commonness = 1;
        crew = 1;
        missionTime = 180;
        // texts
        description = "The JAS 39A is a lightweight multirole fighter built in Sweden.";
        // masses and geometry
        emptyMass = 6800;
        internalFuel = 2400;
        wingArea = 30;
        wingSpan = 8.4;
        meanChord = 3.57;
        maxG = 9;
        maxSpeedSeaLevel = 388.89;
        maxMach = 2;
        maxMachSeaLevel = 0.98;
        ceiling = 15240;
        inertiaPitch = 46681.5;
        inertiaRoll = 8487.3;
        inertiaYaw = 56586.1;
        durability = 0.8;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.02;
        clAlpha = 3.5253;
        cd0 = 0.0117;
        cmq = -5.3276;
        cmAlphaDot = -0.2841;
        sideForceBeta = -0.5362;
        clp = -0.2179;
        clr = 0.0314;
        cnBeta = 0.0532;
        cnr = -0.9803;
        oswald = 0.81;
        staticMargin = 0.08;
        // Must be stored before the alpha table is built further down, since that table's upper
        // end is alphaMax - 2.
        alphaMax = 34.26;
        maxRollRate = 284.87;
        rollRateSpeed = 236.15;
        slatAlpha = 4;
        pitchDampingScale = 1.4;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        thrustMil = 53824.4;
        thrustAB = 80514.2;
        // stores and guns
        storeNames = ["Rb74", "Rb99"];
        // Counts pair with storeNames by index: two Rb74 and four Rb99. Their sum, 6, is the
        // number of stations requested for the hardpoints and angles below and the length of
        // pylonRailLaunch, so these change together.
        storeCounts = [2, 4];
        hardpoints = GripenStations.Hardpoints(6);
        hardpointAngles = GripenStations.HardpointAngles(6);
        pylonRailLaunch = [true, true, true, true, true, true];
        gunNames = ["27MM_BK27"];
        gunCounts = [1];
        gunPositions = GripenStations.GunPositions();
        gunAmmo = 120;
        // sensors and countermeasures
        radarName = "PS-05/A";
        radarRange = 90000;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        radarCrossSection = 0.1;
        decoys = 6;
        // The JAS 39C reads the same early decoy position and direction, so editing them in
        // GripenStations moves both types, while the JAS 39E states a position of its own.
        decoyPosition = GripenStations.EarlyDecoyPosition;
        decoyDirection = GripenStations.EarlyDecoyDirection;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.98;
        wingtipPosition = GripenStations.WingtipPosition;
        exhaustPositions = GripenStations.ExhaustPositions();
        exhaustFlag = true;
        alphaAnimRate = 2;
        // Gives the rows (10 degrees, 0) and (34.26 - 2 = 32.26 degrees, 1), which AlphaAnimTable
        // converts to about 0.1745 and 0.5630 radians. The upper row follows alphaMax, but only as
        // it stands at this moment.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        // The JAS 39C installs these same six curves. InstallCurves stores copies of their values,
        // so scaling the thrust tables of one record leaves the stated curves untouched for the
        // next. The explicit "this." is needed because InstallCurves is an extension method.
        this.InstallCurves(new AircraftCurves
        {
            Drag = GripenAmxF2AndFA50Curves.GripenDrag,
            Lift = GripenAmxF2AndFA50Curves.GripenLift,
            Roll = GripenAmxF2AndFA50Curves.GripenRoll,
            ThrustVsAltitude = GripenAmxF2AndFA50Curves.GripenAltitude,
            ThrustAB = GripenAmxF2AndFA50Curves.GripenAfterburner,
            ThrustMil = GripenAmxF2AndFA50Curves.GripenDry,
        });
        Finish();
    }

    public AircraftJAS39A(int level)
        : this()
    {
        // Keep leaves flagA as the parameterless constructor left it, so only unlockLevel is
        // written. It has to be passed explicitly: the parameter defaults to Clear, which would
        // set flagA to false.
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>JAS 39C Gripen, the NATO-compatible export standard: the JAS 39A's airframe with IRIS-T and a Mark 3 radar.</summary>
public class AircraftJAS39C : AircraftType
{
    /// <summary>
    /// Derives from AircraftType and not from the JAS 39A, so nothing carries over from that class.
    /// The two differ in id, names, first year, description, durability, first store, radar name
    /// and ecmStrength; the remaining values are the same numbers stated again.
    /// </summary>
    public AircraftJAS39C()
    {
        // identity and listing
        id = "JAS39C";
        displayName = "JAS 39C Gripen";
        nation = Nation.SWEDEN;
        firstYear = 2002;
        lastYear = 2016;
        commonness = 1;
        crew = 1;
        missionTime = 180;
        // texts
        description = "The JAS 39C is an upgraded version with NATO compatible avionics for export.";
        // masses and geometry
        emptyMass = 6800;
        internalFuel = 2400;
        wingArea = 30;
        wingSpan = 8.4;
        meanChord = 3.57;
        maxG = 9;
        maxSpeedSeaLevel = 388.89;
        maxMach = 2;
        maxMachSeaLevel = 0.98;
        ceiling = 15240;
        inertiaPitch = 46681.5;
        inertiaRoll = 8487.3;
        inertiaYaw = 56586.1;
        durability = 0.9;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.02;
        clAlpha = 3.5253;
        cd0 = 0.0117;
        cmq = -5.3276;
        cmAlphaDot = -0.2841;
        sideForceBeta = -0.5362;
        clp = -0.2179;
        clr = 0.0314;
        cnBeta = 0.0532;
        cnr = -0.9803;
        oswald = 0.81;
        staticMargin = 0.08;
        alphaMax = 34.26;
        maxRollRate = 284.87;
        rollRateSpeed = 236.15;
        slatAlpha = 4;
        pitchDampingScale = 1.4;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        thrustMil = 53824.4;
        thrustAB = 80514.2;
        // stores and guns
        storeNames = ["IRIS-T", "Rb99"];
        // The counts match the JAS 39A's, so IRIS-T takes the two places of the Rb74 and the six
        // stations keep their layout.
        storeCounts = [2, 4];
        hardpoints = GripenStations.Hardpoints(6);
        hardpointAngles = GripenStations.HardpointAngles(6);
        pylonRailLaunch = [true, true, true, true, true, true];
        gunNames = ["27MM_BK27"];
        gunCounts = [1];
        gunPositions = GripenStations.GunPositions();
        gunAmmo = 120;
        // sensors and countermeasures
        radarName = "PS-05/A Mark 3";
        radarRange = 90000;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 70;
        radarCrossSection = 0.1;
        decoys = 6;
        decoyPosition = GripenStations.EarlyDecoyPosition;
        decoyDirection = GripenStations.EarlyDecoyDirection;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.98;
        wingtipPosition = GripenStations.WingtipPosition;
        exhaustPositions = GripenStations.ExhaustPositions();
        exhaustFlag = true;
        alphaAnimRate = 2;
        // Derived from this type's own alphaMax, again ending at 32.26 degrees. A subclass that
        // changed alphaMax afterwards would keep this table unless it built a new one.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = GripenAmxF2AndFA50Curves.GripenDrag,
            Lift = GripenAmxF2AndFA50Curves.GripenLift,
            Roll = GripenAmxF2AndFA50Curves.GripenRoll,
            ThrustVsAltitude = GripenAmxF2AndFA50Curves.GripenAltitude,
            ThrustAB = GripenAmxF2AndFA50Curves.GripenAfterburner,
            ThrustMil = GripenAmxF2AndFA50Curves.GripenDry,
        });
        Finish();
    }

    public AircraftJAS39C(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>JAS 39C Gripen of 2016 with the MS20 software: Meteor missiles and the Mark 4 radar.</summary>
public class AircraftJAS39C_16 : AircraftJAS39C
{
    /// <summary>
    /// The JAS 39C constructor has already run in full here, including its curves and Finish, so
    /// the thrust tables are already scaled by its ratings. Only fields that those tables do not
    /// depend on are overwritten, which is why no curves are installed again. Values not named
    /// here, such as radarLevel 2 and the IRIS-T in slot 0, stay the parent's.
    /// </summary>
    public AircraftJAS39C_16()
    {
        // identity and listing
        id = "JAS39C_16";
        // The parent's span ends in 2016 and this one begins in 2016, so both types cover that
        // year. The end year must be written as well, or the inherited 2016 would leave a span of
        // a single year.
        firstYear = 2016;
        lastYear = 2050;
        // The JAS 39C constructor assigns no modelName, so the model shared with it is named here,
        // because this record's id is a different string.
        modelName = "JAS39C";
        // texts
        description = "The JAS 39C in 2016 is upgraded to MS20 software with improved weapons and avionics.";
        // masses and geometry
        durability = 1;
        // stores and guns
        storeNames![1] = "Meteor";
        // sensors and countermeasures
        radarName = "PS-05/A Mark 4";
        radarRange = 135000;
        rwrLevel = 3;
        ecmStrength = 80;
        FinishLoadout();
    }

    public AircraftJAS39C_16(int level)
        : this()
    {
        // By now three constructor bodies have run in order, AircraftType's, the JAS 39C's and
        // this class's, so the level is stored on a finished record.
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>JAS 39E Gripen-NG, the larger and more powerful next generation with nine stations and a look-down radar.</summary>
public class AircraftJAS39E : AircraftType
{
    /// <summary>
    /// States a complete airframe of its own instead of extending the JAS 39C, since masses, wing,
    /// inertias, aerodynamics and thrust all differ. Durability is not assigned here and so keeps
    /// what AircraftType gives it.
    /// </summary>
    public AircraftJAS39E()
    {
        // identity and listing
        id = "JAS39E";
        displayName = "JAS 39E Gripen-NG";
        nation = Nation.SWEDEN;
        firstYear = 2018;
        lastYear = 2050;
        commonness = 1;
        crew = 1;
        missionTime = 240;
        // texts
        description = "The JAS 39E is a 'Next Generation' upgrade with improved engine, avionics, and weapons.";
        // masses and geometry
        emptyMass = 8000;
        internalFuel = 3400;
        wingArea = 31.05;
        wingSpan = 8.61;
        meanChord = 3.61;
        maxG = 9;
        maxSpeedSeaLevel = 388.89;
        maxMach = 2;
        maxMachSeaLevel = 1.25;
        ceiling = 16002;
        maxSpeedAltitude = 16459.2;
        inertiaPitch = 57416.3;
        inertiaRoll = 10490.6;
        inertiaYaw = 69728.6;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0194;
        clAlpha = 3.4324;
        cd0 = 0.0122;
        cmq = -5.4013;
        cmAlphaDot = -0.2635;
        sideForceBeta = -0.5398;
        clp = -0.2006;
        clr = 0.0284;
        cnBeta = 0.0184;
        cnr = -0.6688;
        oswald = 0.803;
        staticMargin = 0.08;
        alphaMax = 34.26;
        maxRollRate = 277.28;
        rollRateSpeed = 236.15;
        slatAlpha = 4;
        pitchDampingScale = 1.4;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        thrustMil = 64055.5;
        thrustAB = 97862.5;
        // stores and guns
        storeNames = ["IRIS-T", "Meteor"];
        // Two IRIS-T and seven Meteor fill nine places, which is why nine stations and nine angles
        // are requested below. A changed count needs the matching argument in both calls.
        storeCounts = [2, 7];
        hardpoints = GripenStations.Hardpoints(9);
        hardpointAngles = GripenStations.HardpointAngles(9);
        gunNames = ["27MM_BK27"];
        gunCounts = [1];
        gunPositions = GripenStations.GunPositions();
        gunAmmo = 120;
        // sensors and countermeasures
        radarName = "ES-05";
        radarRange = 165000;
        radarLevel = 3;
        rwrLevel = 3;
        ecmStrength = 80;
        radarCrossSection = 0.1;
        decoys = 6;
        decoyPosition = new(0, -3.189, -0.588);
        // The AMX, the F-2A and the FA-50 read this same direction, so changing it in
        // GripenStations affects those types as well as the JAS 39E and its Brazilian variant.
        decoyDirection = GripenStations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.98;
        wingtipPosition = GripenStations.WingtipPosition;
        exhaustPositions = GripenStations.ExhaustPositions();
        exhaustFlag = true;
        alphaAnimRate = 2;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = GripenAmxF2AndFA50Curves.GripenEDrag,
            Lift = GripenAmxF2AndFA50Curves.GripenLift,
            Roll = GripenAmxF2AndFA50Curves.GripenRoll,
            ThrustVsAltitude = GripenAmxF2AndFA50Curves.GripenEAltitude,
            ThrustAB = GripenAmxF2AndFA50Curves.GripenAfterburner,
            ThrustMil = GripenAmxF2AndFA50Curves.GripenDry,
        });
        Finish();
        this.InstallCurves(new AircraftCurves
        {
            Drag = GripenAmxF2AndFA50Curves.GripenEDrag,
            Lift = GripenAmxF2AndFA50Curves.GripenLift,
            Roll = GripenAmxF2AndFA50Curves.GripenRoll,
            ThrustVsAltitude = GripenAmxF2AndFA50Curves.GripenEAltitude,
            ThrustAB = GripenAmxF2AndFA50Curves.GripenAfterburner,
            ThrustMil = GripenAmxF2AndFA50Curves.GripenDry,
        });
        Finish();
    }

    public AircraftJAS39E(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>F-39E Gripen-NG, the Brazilian Air Force's JAS 39E with A-Darter and I-Derby missiles.</summary>
public class AircraftJAS39E_FAB : AircraftJAS39E
{
    /// <summary>
    /// Starts from the completed JAS 39E and changes identity, years, description and missile names
    /// only; flight data, curves, guns and sensors are inherited.
    /// </summary>
    public AircraftJAS39E_FAB()
    {
        // identity and listing
        id = "JAS39E_FAB";
        displayName = "F-39E Gripen-NG";
        nation = Nation.BRAZIL;
        firstYear = 2019;
        lastYear = 2040;
        modelName = "JAS39E_FAB";
        // texts
        description = "The F-39E is the Brazilian designation for the Gripen NG.";
        // stores and guns
        storeNames![0] = "A_Darter";
        storeNames![1] = "I_Derby";
        FinishLoadout();
    }

    public AircraftJAS39E_FAB(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>AMX, the Italian light attack type without afterburner or search radar; never registered, only built into the A-1A.</summary>
public class AircraftAMX : AircraftType
{
    /// <summary>
    /// Serves as the parent of the A-1A, which relies on the stores, hardpoints and gun arrays
    /// being filled here. It writes no description and has no constructor taking a level; the A-1A
    /// supplies both.
    /// </summary>
    public AircraftAMX()
    {
        // identity and listing
        id = "AMX";
        displayName = "AMX";
        nation = Nation.ITALY;
        firstYear = 1989;
        lastYear = 2050;
        commonness = 3;
        crew = 1;
        missionTime = 240;
        isFighter = false;
        // masses and geometry
        emptyMass = 6729.2;
        internalFuel = 2700;
        wingArea = 21;
        wingSpan = 8.88;
        meanChord = 2.37;
        maxG = 8;
        maxSpeedSeaLevel = 279.03;
        maxMach = 0.991;
        maxMachSeaLevel = 0.98;
        ceiling = 13000;
        inertiaPitch = 37231.6;
        inertiaRoll = 9386.3;
        inertiaYaw = 51401.6;
        designLoadFactor = 8;
        durability = 1.2;
        armorThreshold = 20;
        // aerodynamics
        cl0 = 0.0582;
        clAlpha = 4.6929;
        cd0 = 0.0163;
        cmq = -36.9834;
        cmAlphaDot = -4.6503;
        sideForceBeta = -0.8302;
        clp = -0.3128;
        clr = 0.0667;
        cnBeta = 0.113;
        cnr = -1.4533;
        oswald = 0.716;
        staticMargin = 0.25;
        alphaMax = 25.6;
        maxRollRate = 300;
        rollRateSpeed = 236.2;
        slatAlpha = 3;
        pitchDampingScale = 1.8;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        hasAfterburner = false;
        thrustMil = 49064.7;
        // stores and guns
        storeNames = ["AIM-9L"];
        storeCounts = [2];
        hardpoints =
        [
            new(-4.528, -0.729, 0.25),
            new(4.528, -0.729, 0.25),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = [new(-0.397, 6.365, -0.629)];
        gunAmmo = 350;
        // sensors and countermeasures
        // no search radar: the EL/M-2001B only ranges for the gun
        radarName = "EL/M-2001B";
        // Neither radarRange nor radarLevel is assigned in this constructor, so both keep the
        // values AircraftType gives them.
        rangingRadar = true;
        rwrLevel = 2;
        ecmStrength = 60;
        decoys = 6;
        decoyPosition = new(0, -4.31, -0.61);
        decoyDirection = GripenStations.DecoyDirection;
        // effects and animation
        viewerDistance = 7.46;
        wingtipPosition = new(-4.44, -1.21, 0.25);
        exhaustPositions = [new(0, -6.12, 0.105)];
        alphaAnimRate = 2;
        // With an alphaMax of 25.6 the table runs from 10 to 23.6 degrees, about 0.1745 to 0.4119
        // radians.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = GripenAmxF2AndFA50Curves.AmxDrag,
            Lift = GripenAmxF2AndFA50Curves.AmxLift,
            Roll = GripenAmxF2AndFA50Curves.AmxRoll,
            ThrustVsAltitude = GripenAmxF2AndFA50Curves.AmxAltitude,
            ThrustMil = GripenAmxF2AndFA50Curves.AmxDry,
        });
        Finish();
    }
}

/// <summary>A-1A, the Brazilian Air Force's AMX, with MAA-1 missiles and two 30 mm guns.</summary>
public class AircraftAMXFAB : AircraftAMX
{
    public AircraftAMXFAB()
    {
        // identity and listing
        id = "AMX-FAB";
        displayName = "A-1A";
        nation = Nation.BRAZIL;
        // Only the end year is overwritten; firstYear stays the AMX's 1989, so the span becomes
        // 1989 to 2013.
        lastYear = 2013;
        modelName = "AMX_A1A";
        // texts
        description = "The A-1A is the Brazillian version of the joint Italian-Brazilian AMX light attack aircraft.";
        // stores and guns
        storeNames![0] = "MAA_1";
        // the wingtip rails of the Brazilian model sit 12 mm further out
        hardpoints![0] = hardpoints[0] with { x = hardpoints[0].x - 0.012 };
        hardpoints![1] = hardpoints[1] with { x = hardpoints[1].x + 0.012 };
        // The gun arrays are replaced as a set: one gun name, a count of 2 and two positions
        // mirrored at x -0.397 and 0.397. Count and positions have to agree, so changing only the
        // name would leave the AMX's single gun mount.
        gunNames = ["30MM_DEFA554"];
        gunCounts = [2];
        gunAmmo = 300;
        gunPositions = [new(-0.397, 6.365, -0.629), new(0.397, 6.365, -0.629)];
        FinishLoadout();
    }

    public AircraftAMXFAB(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>F-2A, the Japanese fighter grown from the F-16, with rail-launched infrared and ejected radar missiles.</summary>
public class AircraftF2A : AircraftType
{
    public AircraftF2A()
    {
        // identity and listing
        id = "F-2A";
        displayName = "F-2A";
        nation = Nation.JAPAN;
        firstYear = 2000;
        lastYear = 2050;
        commonness = 0;
        crew = 1;
        missionTime = 240;
        modelName = "F-2A";
        // texts
        description = "The F-2A is a Japanese multirole fighter derived from F-16.";
        // masses and geometry
        emptyMass = 9525.6;
        internalFuel = 3840;
        wingArea = 34.84;
        wingSpan = 11.13;
        meanChord = 3.13;
        maxG = 9;
        maxSpeedSeaLevel = 409.04;
        maxMach = 2;
        maxMachSeaLevel = 0.98;
        ceiling = 18000;
        maxSpeedAltitude = 17678.4;
        inertiaPitch = 77519.3;
        inertiaRoll = 13189.1;
        inertiaYaw = 87639.3;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0.0129;
        clAlpha = 4.4891;
        cd0 = 0.0147;
        cmq = -23.9591;
        cmAlphaDot = -2.1937;
        sideForceBeta = -0.6087;
        clp = -0.2957;
        clr = 0.0468;
        cnBeta = 0.0992;
        cnr = -0.9642;
        oswald = 0.76;
        staticMargin = 0.1;
        alphaMax = 27.73;
        maxRollRate = 280;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        airRatingBonus = 1;
        ratingAdjust = 2;
        // engines
        thrustMil = 75621;
        thrustAB = 130779.9;
        // stores and guns
        storeNames = ["AAM-3", "AIM-7M"];
        // Four and four fill the eight hardpoints, and the angle and rail arrays have eight
        // entries in the same order.
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-5.565, -1.92, 0.02),
            new(5.565, -1.92, 0.02),
            new(-4.38, -1.31, -0.36),
            new(4.38, -1.31, -0.36),
            new(-3.21, -0.62, -0.47),
            new(3.21, -0.62, -0.47),
            new(-2.09, 0.12, -0.52),
            new(2.09, 0.12, -0.52),
        ];
        hardpointAngles =
        [
            new(0, -2.5, 90),
            new(0, -2.5, 90),
            new(0, 0, 0),
            new(0, 0, 0),
            new(0, -1, 0),
            new(0, -1, 0),
            new(0, -1, 0),
            new(0, -1, 0),
        ];
        // Runs parallel to the hardpoints: the first four stations launch from rails, matching the
        // four AAM-3, and the last four do not, matching the four AIM-7M. Reordering stores or
        // stations means reordering these flags.
        pylonRailLaunch = [true, true, true, true, false, false, false, false];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = [new(-0.762, 2.136, 0.346)];
        gunAmmo = 512;
        // sensors and countermeasures
        radarName = "J/APG-1";
        radarRange = 70000;
        radarLevel = 3;
        rwrLevel = 2;
        ecmStrength = 70;
        radarCrossSection = 1.5;
        decoys = 6;
        decoyPosition = new(0, -5.02, -0.51);
        decoyDirection = GripenStations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.2;
        // Repeats the coordinates of the first hardpoint, so moving that station calls for the
        // same change here.
        wingtipPosition = new(-5.565, -1.92, 0.02);
        exhaustPositions = [new(0, -7.71, 0.094)];
        alphaAnimRate = 2;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = GripenAmxF2AndFA50Curves.F2Drag,
            Lift = GripenAmxF2AndFA50Curves.F2Lift,
            Roll = GripenAmxF2AndFA50Curves.F2Roll,
            ThrustVsAltitude = GripenAmxF2AndFA50Curves.F2Altitude,
            ThrustAB = GripenAmxF2AndFA50Curves.GripenAfterburner,
            ThrustMil = GripenAmxF2AndFA50Curves.F2Dry,
        });
        Finish();
    }

    public AircraftF2A(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>F-2A of 2015 with AAM-5 and AAM-4B missiles and the J/APG-2 radar.</summary>
public class AircraftF2A_15 : AircraftF2A
{
    /// <summary>
    /// The inherited modelName "F-2A" still applies although the id changes, and so does the end
    /// year 2050. The span 2015 to 2050 thus lies within the F-2A's own 2000 to 2050, and both
    /// types cover those years.
    /// </summary>
    public AircraftF2A_15()
    {
        // identity and listing
        id = "F-2A_15";
        firstYear = 2015;
        commonness = 1;
        // texts
        description = "The F-2A in 2015 is upgraded with improved weapons and avionics.";
        // stores and guns
        storeNames![0] = "AAM-5";
        storeNames![1] = "AAM-4B";
        // sensors and countermeasures
        radarName = "J/APG-2";
        radarRange = 120000;
        ecmStrength = 80;
        FinishLoadout();
    }

    public AircraftF2A_15(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>FA-50 Golden Eagle, the two-seat light combat version of the T-50 trainer.</summary>
public class AircraftFA50 : AircraftType
{
    public AircraftFA50()
    {
        // identity and listing
        id = "FA-50";
        displayName = "FA-50 Golden Eagle";
        nation = Nation.SKOREA;
        firstYear = 2014;
        lastYear = 2050;
        commonness = 1;
        crew = 2;
        missionTime = 240;
        isFighter = false;
        // texts
        description = "The FA-50 is a light combat version of the Korean T-50 supersonic advanced jet trainer.";
        // masses and geometry
        emptyMass = 6470;
        internalFuel = 2150;
        fixedEquipMass = 298.9;
        wingArea = 23.69;
        wingSpan = 9.45;
        meanChord = 3.45;
        maxG = 8;
        maxSpeedSeaLevel = 388.89;
        maxMach = 1.5;
        maxMachSeaLevel = 0.98;
        ceiling = 14630;
        inertiaPitch = 52973.8;
        inertiaRoll = 10220.5;
        inertiaYaw = 65686.7;
        durability = 0.9;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0.1042;
        clAlpha = 5.3054;
        cd0 = 0.0204;
        cmq = -20.8104;
        cmAlphaDot = -2.2723;
        sideForceBeta = -0.9821;
        clp = -0.3359;
        clr = 0.0853;
        cnBeta = 0.1687;
        cnr = -1.752;
        oswald = 0.814;
        staticMargin = 0.1;
        alphaMax = 29.65;
        maxRollRate = 350;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        ratingAdjust = -3;
        // engines
        thrustMil = 53045.9;
        thrustAB = 78734.9;
        // stores and guns
        storeNames = ["AIM-9S"];
        // The single store type fills both hardpoints. There is no slot 1, so a variant adding a
        // second missile would have to replace the name, count and station arrays instead of
        // writing to an index.
        storeCounts = [2];
        hardpoints =
        [
            new(-4.725, -1.43, 0.01),
            new(4.725, -1.43, 0.01),
        ];
        // One entry per hardpoint in the same order, with the third angle mirrored between the two
        // sides as 90 and -90.
        hardpointAngles =
        [
            new(0, -2, 90),
            new(0, -2, -90),
        ];
        gunNames = ["20MM_A50"];
        gunCounts = [1];
        gunPositions = [new(-0.552, 3.91, -0.448)];
        gunAmmo = 204;
        // sensors and countermeasures
        radarName = "EL/M-2032";
        radarRange = 100000;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        ecmPod = true;
        decoys = 6;
        decoyPosition = new(0, -4.62, -0.553);
        decoyDirection = GripenStations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.2;
        wingtipPosition = new(-4.725, -1.91, 0.01);
        exhaustPositions = [new(0, -6.31, 0.052)];
        exhaustFlag = true;
        alphaAnimRate = 2;
        // With an alphaMax of 29.65 the upper row lies at 27.65 degrees, about 0.4826 radians.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = GripenAmxF2AndFA50Curves.FA50Drag,
            Lift = GripenAmxF2AndFA50Curves.FA50Lift,
            Roll = GripenAmxF2AndFA50Curves.FA50Roll,
            ThrustVsAltitude = GripenAmxF2AndFA50Curves.FA50Altitude,
            ThrustAB = GripenAmxF2AndFA50Curves.FA50Afterburner,
            ThrustMil = GripenAmxF2AndFA50Curves.FA50Dry,
        });
        Finish();
    }

    public AircraftFA50(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}
