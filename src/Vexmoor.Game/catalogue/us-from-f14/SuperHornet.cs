/*
 * Builds the data records of the single-seat F/A-18E and the two-seat F/A-18F, each as a chain of
 * upgrades plus a separate Block III. In a chain, the first version, 2005, 2007 and 2016 inherit
 * from one another, so base constructors run oldest first and each step overwrites only what it
 * changes. The Block III types derive directly from AircraftType and repeat the whole record, so
 * edits to the chains do not reach them. Records built from scratch end with Finish, inherited
 * ones with FinishLoadout. Constructors with a level run the plain constructor first and then
 * apply the level once.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F/A-18E Super Hornet, the single-seat larger Hornet of the carriers.</summary>
public class AircraftF18E : AircraftType
{
    /// <summary>
    /// Runs first for the 2005, 2007 and 2016 versions, so its masses, aerodynamics, engines and
    /// curves are also theirs; none of them assigns these again.
    /// </summary>
    public AircraftF18E()
    {
        // identity and listing
        flagA = true;
        id = "F-18E";
        displayName = "F/A-18E Super Hornet";
        nation = Nation.USN;
        firstYear = 1999;
        lastYear = 2006;
        commonness = 4;
        crew = 1;
        missionTime = 270;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 2918.916;
        // texts
        description = "The F/A-18E is a larger re-design of F/A-18 replacing all other aircraft types on US carriers.";
        // masses and geometry
        emptyMass = 14551.9;
        internalFuel = 6667.9;
        wingArea = 46.45;
        wingSpan = 13.63;
        meanChord = 3.41;
        maxG = 7.6;
        designLoadFactor = 8.5;
        maxSpeedSeaLevel = 377.52;
        maxMach = 1.803;
        ceiling = 15933;
        // The other Super Hornet records keep these three moments of inertia in proportion to
        // emptyMass. The F/A-18F, for example, has 14778.7 / 14551.9 = 1.0156 times the mass and
        // 198330.2 / 195286.5 = 1.0156 times the pitch inertia. Change them together.
        inertiaPitch = 195286.5;
        inertiaRoll = 42928.1;
        inertiaYaw = 238651.2;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0516;
        clAlpha = 5.3126;
        cd0 = 0.0134;
        oswald = 0.824;
        staticMargin = 0.12;
        alphaMax = 29.92;
        slatAlpha = 3;
        cmq = -39.3996;
        cmAlphaDot = -3.7306;
        sideForceBeta = -0.6478;
        clBeta = -0.0122;
        clp = -0.3482;
        clr = 0.0202;
        cnBeta = 0.1083;
        cnp = 0.0036;
        cnr = -1.0746;
        maxRollRate = 225;
        rollRateSpeed = 231.6;
        pitchDampingScale = 1.5;
        rudderPowerScale = 1.1;
        valueD = 0.7;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        hasAfterburner = true;
        thrustMil = 123662.6;
        thrustAB = 195725;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120C"];
        // Counts match storeNames by index and add up to 4 + 6 = 10 stores. The 2005 version
        // replaces names, counts and all three per-station arrays at once, so that they stay in
        // step.
        storeCounts = [4, 6];
        hardpoints = SuperHornetStations.FirstHardpoints();
        hardpointAngles = SuperHornetStations.FirstAngles();
        pylonRailLaunch = SuperHornetStations.FirstRailLaunch();
        gunNames = ["20MM_M61A2"];
        gunCounts = [1];
        gunPositions = SuperHornetStations.GunPositions();
        gunAmmo = 412;
        // sensors and countermeasures
        radarName = "APG-73";
        radarRange = 83340;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 70;
        radarCrossSection = 0.1;
        irSignature = 1;
        decoys = 6;
        decoyPosition = SuperHornetStations.DecoyPosition;
        decoyDirection = SuperHornetStations.DecoyDirection;
        // effects and animation
        cameraDistance = 22;
        viewerDistance = 10.32;
        wingtipPosition = SuperHornetStations.WingtipPositionOfF18E;
        wingtipEmitterMode = 1;
        exhaustPositions = SuperHornetStations.ExhaustPositions();
        exhaustFlag = true;
        // Takes alphaMax as already set above: 29.92 - 2 gives 27.92. Moving this line up would
        // build the table from a value not yet assigned.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        alphaAnimRate = 2;
        this.InstallCurves(new AircraftCurves
        {
            Drag = SuperHornetCurves.Drag1,
            Lift = SuperHornetCurves.Lift1,
            Roll = SuperHornetCurves.Roll1,
            ThrustAB = SuperHornetCurves.Afterburner1,
            ThrustMil = SuperHornetCurves.Dry1,
            ThrustVsAltitude = SuperHornetCurves.Altitude1,
        });
        // Runs before any subclass body, so it sees the stores of 1999 even when a later version
        // is being built. That is why the later versions call FinishLoadout after their own
        // changes.
        Finish();
    }

    public AircraftF18E(int level)
        : this()
    {
        // LevelFlag.Set goes with flagA being true; the 2005 version inherits that flag and passes
        // the same argument, while the 2016 version clears it and passes none.
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>F/A-18E Super Hornet Block II of 2005 with more advanced avionics and fourteen stations.</summary>
public class AircraftF18E_05 : AircraftF18E
{
    /// <summary>
    /// Starts from the finished 1999 record, so radar, engines and airframe stay as they were.
    /// </summary>
    public AircraftF18E_05()
    {
        // identity and listing
        id = "F-18E_05";
        firstYear = 2005;
        lastYear = 2050;
        // The 2007 and 2016 versions do not assign this or listFlagY, so both stay true for them
        // too.
        excludedUnlessFlag = true;
        listFlagY = true;
        // texts
        description = "The F/A-18E in 2005 is upgraded to Block II with more advanced avionics.";
        // stores and guns
        storeNames = ["AIM-9X", "AIM-120C"];
        // The total rises from 10 to 4 + 10 = 14, in line with the fourteen stations of the Block
        // II arrays below.
        storeCounts = [4, 10];
        hardpoints = SuperHornetStations.BlockIIHardpoints();
        hardpointAngles = SuperHornetStations.BlockIIAngles();
        pylonRailLaunch = SuperHornetStations.BlockIIRailLaunch();
        // sensors and countermeasures
        ecmStrength = 80;
        // Follows the new stores and station arrays, so that it works on them and not on those of
        // the base.
        FinishLoadout();
    }

    public AircraftF18E_05(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>F/A-18E Super Hornet of 2007 with the APG-79 radar; the base of the 2016 upgrade.</summary>
public class AircraftF18E_07 : AircraftF18E_05
{
    /// <summary>
    /// Changes the radar but no stores, so the loadout of 2005 passes through to the 2016 version.
    /// There is no constructor that takes a level.
    /// </summary>
    public AircraftF18E_07()
    {
        // identity and listing
        id = "F-18E_07";
        firstYear = 2007;
        // Narrows the range again, since the 2005 constructor has just set it to 2050.
        lastYear = 2014;
        // Names the model of the 2005 version, although id is new. The 2016 version inherits this
        // value, so both share one model.
        modelName = "F-18E_05";
        // texts
        description = "";
        // sensors and countermeasures
        radarName = "APG-79";
        // Up from the 83340 inherited from the first version, and kept by the 2016 version.
        radarRange = 194460;
        radarLevel = 3;
        FinishLoadout();
    }
}

/// <summary>F/A-18E Super Hornet upgraded with the latest weapons and avionics.</summary>
public class AircraftF18E_16 : AircraftF18E_07
{
    /// <summary>
    /// The change of missile writes into the storeNames array that the 2005 constructor created for
    /// this same object, so other records are untouched. It relies on index 1 being the AMRAAM:
    /// AIM-9X and AIM-120C become AIM-9X and AIM-120D, with the counts 4 and 10 unchanged.
    /// </summary>
    public AircraftF18E_16()
    {
        // identity and listing
        flagA = false;
        id = "F-18E_16";
        firstYear = 2016;
        lastYear = 2050;
        // texts
        description = "The F/A-18E upgraded with the latest weapons and avionics.";
        // stores and guns
        storeNames![1] = "AIM-120D";
        // Needed after the name is swapped, because the calls made by the base constructors saw
        // the older missile.
        FinishLoadout();
    }

    public AircraftF18E_16(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F/A-18E Super Hornet Block III, the proposed upgrade that carries its AMRAAMs in three weapon bays.</summary>
public class AircraftF18E_19 : AircraftType
{
    /// <summary>
    /// Repeats the values it has in common with the F/A-18E, so a correction to the shared airframe
    /// has to be made in both places.
    /// </summary>
    public AircraftF18E_19()
    {
        // identity and listing
        id = "F-18E_19";
        displayName = "F/A-18E Super Hornet";
        nation = Nation.USN;
        firstYear = 2019;
        lastYear = 2050;
        commonness = 1;
        crew = 1;
        missionTime = 270;
        modelName = "F-18E_BlockIII";
        carrierFlag = true;
        flagX = true;
        flagJ = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 2918.916;
        // texts
        description = "The F/A-18E Block III is a proposed upgrade expected to enter service in 2019.";
        // masses and geometry
        emptyMass = 14946.6;
        // Holds 1463.9 more than the first F/A-18E, while emptyMass rises by 394.7.
        internalFuel = 8131.8;
        wingArea = 46.45;
        wingSpan = 13.63;
        meanChord = 3.41;
        maxG = 7.6;
        designLoadFactor = 8.5;
        maxSpeedSeaLevel = 377.52;
        maxMach = 1.803;
        ceiling = 15933;
        // Scaled with the empty mass: 14946.6 / 14551.9 = 1.0271, and 195286.5 times that ratio
        // gives this value. Roll and yaw follow the same ratio.
        inertiaPitch = 200583.4;
        inertiaRoll = 44092.5;
        inertiaYaw = 245124.2;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.053;
        clAlpha = 5.3126;
        cd0 = 0.0134;
        oswald = 0.824;
        staticMargin = 0.12;
        alphaMax = 29.92;
        slatAlpha = 3;
        cmq = -39.3996;
        cmAlphaDot = -3.7306;
        sideForceBeta = -0.6478;
        clBeta = -0.0122;
        clp = -0.3482;
        clr = 0.0202;
        cnBeta = 0.1083;
        cnp = 0.0036;
        cnr = -1.0874;
        maxRollRate = 225;
        rollRateSpeed = 231.6;
        pitchDampingScale = 1.5;
        rudderPowerScale = 1.1;
        valueD = 0.824;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        hasAfterburner = true;
        thrustMil = 123662.6;
        // Exactly 1.2 times the 195725 of the first version; thrustMil is not raised.
        thrustAB = 234870;
        // stores and guns
        storeNames = ["AIM-9X", "AIM-120D"];
        // Makes 2 + 12 = 14 stores, so the Block III station arrays and bayIndex have to cover the
        // same fourteen places.
        storeCounts = [2, 12];
        hardpoints = SuperHornetStations.BlockIIIHardpoints();
        hardpointAngles = SuperHornetStations.BlockIIIAngles();
        hasWeaponBay = true;
        // Has to agree with the bay numbers in bayIndex. The three door values below equal those
        // the Lightning II gets from FitBays, but are written out here, so a change there does not
        // carry over.
        weaponBayCount = 3;
        bayIndex = SuperHornetStations.BlockIIIBays();
        bayDoorTime = 0.05f;
        bayDoorValueA = 0.5f;
        bayDoorValueB = 0.4f;
        gunNames = ["20MM_M61A2"];
        gunCounts = [1];
        gunPositions = SuperHornetStations.GunPositions();
        gunAmmo = 412;
        // sensors and countermeasures
        radarName = "APG-79";
        radarRange = 194460;
        radarLevel = 3;
        rwrLevel = 3;
        ecmStrength = 85;
        // Lower than the 0.1 of the first version, as irSignature is 0.9 against 1.
        radarCrossSection = 0.09;
        irSignature = 0.9;
        decoys = 6;
        decoyPosition = SuperHornetStations.DecoyPosition;
        decoyDirection = SuperHornetStations.DecoyDirection;
        // effects and animation
        cameraDistance = 22;
        viewerDistance = 10.32;
        wingtipPosition = SuperHornetStations.WingtipPositionOfF18E_19;
        wingtipEmitterMode = 1;
        exhaustPositions = SuperHornetStations.ExhaustPositions();
        exhaustFlag = true;
        // Worked out from this record's own alphaMax, 29.92 - 2 = 27.92, so a change to the
        // F/A-18E's limit has no effect here.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        alphaAnimRate = 2;
        this.InstallCurves(new AircraftCurves
        {
            Drag = SuperHornetCurves.Drag2,
            Lift = SuperHornetCurves.Lift2,
            Roll = SuperHornetCurves.Roll2,
            ThrustAB = SuperHornetCurves.Afterburner1,
            ThrustMil = SuperHornetCurves.Dry1,
            ThrustVsAltitude = SuperHornetCurves.Altitude1,
        });
        Finish();
    }

    public AircraftF18E_19(int level)
        : this()
    {
        // Applies the level after Finish has run in the plain constructor.
        this.ApplyLevel(level);
    }
}

/// <summary>F/A-18F Super Hornet, the two-seat all-weather attack Super Hornet.</summary>
public class AircraftF18F : AircraftType
{
    /// <summary>
    /// Derives from AircraftType and not from the F/A-18E, so the two-seat chain does not follow
    /// changes to the single-seat one. Both take their stations from SuperHornetStations.
    /// </summary>
    public AircraftF18F()
    {
        // identity and listing
        id = "F-18F";
        displayName = "F/A-18F Super Hornet";
        nation = Nation.USN;
        firstYear = 2001;
        lastYear = 2006;
        commonness = 1;
        crew = 2;
        missionTime = 270;
        // Cleared for the two-seat versions; the 2005, 2007 and 2016 types inherit it, and the
        // two-seat Block III sets it again for itself.
        isFighter = false;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 2918.916;
        // texts
        description = "The F/A-18F is an all-weather attack version of F/A-18E replacing the A-6.";
        // masses and geometry
        emptyMass = 14778.7;
        // The two-seater carries 426.4 less fuel than the F/A-18E and is 226.8 heavier when empty.
        internalFuel = 6241.5;
        wingArea = 46.45;
        wingSpan = 13.63;
        meanChord = 3.41;
        maxG = 7.6;
        designLoadFactor = 8.5;
        maxSpeedSeaLevel = 377.52;
        maxMach = 1.803;
        ceiling = 15933;
        inertiaPitch = 198330.2;
        inertiaRoll = 43597.2;
        inertiaYaw = 242370.7;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0524;
        clAlpha = 5.3126;
        cd0 = 0.0134;
        oswald = 0.824;
        staticMargin = 0.12;
        alphaMax = 29.92;
        slatAlpha = 3;
        cmq = -39.3996;
        cmAlphaDot = -3.7306;
        sideForceBeta = -0.6478;
        clBeta = -0.0122;
        clp = -0.3482;
        clr = 0.0202;
        cnBeta = 0.1083;
        cnp = 0.0036;
        cnr = -1.082;
        // Slightly below the single-seater's 225. Lift and roll also use curves of their own,
        // Lift3 and Roll3, while drag and thrust share those of the F/A-18E.
        maxRollRate = 221.5;
        rollRateSpeed = 231.6;
        pitchDampingScale = 1.5;
        rudderPowerScale = 1.1;
        valueD = 0.7;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        hasAfterburner = true;
        thrustMil = 123662.6;
        thrustAB = 195725;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120C"];
        storeCounts = [4, 6];
        hardpoints = SuperHornetStations.FirstHardpoints();
        hardpointAngles = SuperHornetStations.FirstAngles();
        pylonRailLaunch = SuperHornetStations.FirstRailLaunch();
        gunNames = ["20MM_M61A2"];
        gunCounts = [1];
        gunPositions = SuperHornetStations.GunPositions();
        gunAmmo = 412;
        // sensors and countermeasures
        radarName = "APG-73";
        radarRange = 83340;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 70;
        radarCrossSection = 0.1;
        irSignature = 1;
        // Three more than the F/A-18E; the 2005 version brings the number back to 6.
        decoys = 9;
        decoyPosition = SuperHornetStations.DecoyPosition;
        decoyDirection = SuperHornetStations.DecoyDirection;
        // effects and animation
        cameraDistance = 22;
        viewerDistance = 10.32;
        wingtipPosition = SuperHornetStations.WingtipPositionOfF18E;
        wingtipEmitterMode = 1;
        exhaustPositions = SuperHornetStations.ExhaustPositions();
        exhaustFlag = true;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        alphaAnimRate = 2;
        this.InstallCurves(new AircraftCurves
        {
            Drag = SuperHornetCurves.Drag1,
            Lift = SuperHornetCurves.Lift3,
            Roll = SuperHornetCurves.Roll3,
            ThrustAB = SuperHornetCurves.Afterburner1,
            ThrustMil = SuperHornetCurves.Dry1,
            ThrustVsAltitude = SuperHornetCurves.Altitude1,
        });
        Finish();
    }

    public AircraftF18F(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F/A-18F Super Hornet Block II of 2005 with more advanced avionics and fourteen stations.</summary>
public class AircraftF18F_05 : AircraftF18F
{
    /// <summary>
    /// Makes the same step as the single-seat 2005 version: names, counts, positions, angles and
    /// launch modes all change together.
    /// </summary>
    public AircraftF18F_05()
    {
        // identity and listing
        id = "F-18F_05";
        firstYear = 2005;
        lastYear = 2050;
        excludedUnlessFlag = true;
        listFlagY = true;
        // texts
        description = "The F/A-18F in 2005 is upgraded to Block II with more advanced avionics.";
        // stores and guns
        storeNames = ["AIM-9X", "AIM-120C"];
        // Adds up to 14, as the Block II arrays require, instead of the 10 of the base.
        storeCounts = [4, 10];
        hardpoints = SuperHornetStations.BlockIIHardpoints();
        hardpointAngles = SuperHornetStations.BlockIIAngles();
        pylonRailLaunch = SuperHornetStations.BlockIIRailLaunch();
        // sensors and countermeasures
        ecmStrength = 80;
        // Replaces the 9 set by the base constructor, and holds for the 2007 and 2016 versions as
        // well.
        decoys = 6;
        FinishLoadout();
    }

    public AircraftF18F_05(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F/A-18F Super Hornet of 2007 with the APG-79 radar; the base of the 2016 upgrade.</summary>
public class AircraftF18F_07 : AircraftF18F_05
{
    /// <summary>
    /// Leaves the 2005 stores as they are and changes only the listing, the model name and the
    /// radar.
    /// </summary>
    public AircraftF18F_07()
    {
        // identity and listing
        id = "F-18F_07";
        firstYear = 2007;
        lastYear = 2014;
        // Keeps the 2005 model under the new id, and passes it on to the 2016 version.
        modelName = "F-18F_05";
        // texts
        description = "";
        // sensors and countermeasures
        radarName = "APG-79";
        radarRange = 194460;
        radarLevel = 3;
        FinishLoadout();
    }
}

/// <summary>F/A-18F Super Hornet upgraded with the latest weapons and avionics.</summary>
public class AircraftF18F_16 : AircraftF18F_07
{
    /// <summary>
    /// Swaps the second store name in the array created by the 2005 constructor, so AIM-120C
    /// becomes AIM-120D while the count of 10 stays. If that array were reordered, index 1 would
    /// replace the wrong missile.
    /// </summary>
    public AircraftF18F_16()
    {
        // identity and listing
        id = "F-18F_16";
        firstYear = 2016;
        lastYear = 2050;
        // texts
        description = "The F/A-18F upgraded with the latest weapons and avionics.";
        // stores and guns
        storeNames![1] = "AIM-120D";
        // Runs once more for this type, since each base constructor finished with the stores known
        // at that point.
        FinishLoadout();
    }

    public AircraftF18F_16(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F/A-18F Super Hornet Block III, the two-seat proposed upgrade that carries its AMRAAMs in three weapon bays.</summary>
public class AircraftF18F_19 : AircraftType
{
    /// <summary>
    /// Takes nothing from the F/A-18F or from the single-seat Block III by inheritance, so a value
    /// meant for both Block III types must be changed in each.
    /// </summary>
    public AircraftF18F_19()
    {
        // identity and listing
        id = "F-18F_19";
        displayName = "F/A-18F Super Hornet";
        nation = Nation.USN;
        firstYear = 2019;
        lastYear = 2050;
        commonness = 1;
        crew = 2;
        missionTime = 270;
        modelName = "F-18F_BlockIII";
        isFighter = false;
        carrierFlag = true;
        flagX = true;
        flagJ = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 2918.916;
        // texts
        description = "The F/A-18F Block III is a proposed upgrade expected to enter service in 2019.";
        // masses and geometry
        emptyMass = 15173.3;
        // Compared with the single-seat Block III, fuel is 290.3 lower and the empty mass 226.7
        // higher.
        internalFuel = 7841.5;
        wingArea = 46.45;
        wingSpan = 13.63;
        meanChord = 3.41;
        maxG = 7.6;
        designLoadFactor = 8.5;
        maxSpeedSeaLevel = 377.52;
        maxMach = 1.803;
        ceiling = 15933;
        // Follows the empty mass as in the other Super Hornet records: 15173.3 / 14551.9 = 1.0427
        // times the F/A-18E's value.
        inertiaPitch = 203625.7;
        inertiaRoll = 44761.2;
        inertiaYaw = 248842.1;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0538;
        clAlpha = 5.3126;
        cd0 = 0.0134;
        oswald = 0.824;
        staticMargin = 0.12;
        alphaMax = 29.92;
        slatAlpha = 3;
        cmq = -39.3996;
        cmAlphaDot = -3.7306;
        sideForceBeta = -0.6478;
        clBeta = -0.0122;
        clp = -0.3482;
        clr = 0.0202;
        cnBeta = 0.1083;
        cnp = 0.0036;
        cnr = -1.0948;
        maxRollRate = 209;
        rollRateSpeed = 231.6;
        pitchDampingScale = 1.5;
        rudderPowerScale = 1.1;
        valueD = 0.824;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        hasAfterburner = true;
        thrustMil = 123662.6;
        thrustAB = 234870;
        // stores and guns
        storeNames = ["AIM-9X", "AIM-120D"];
        // The 14 stores equal those of the single-seat Block III, which uses the same positions,
        // angles and bay numbers.
        storeCounts = [2, 12];
        hardpoints = SuperHornetStations.BlockIIIHardpoints();
        hardpointAngles = SuperHornetStations.BlockIIIAngles();
        hasWeaponBay = true;
        weaponBayCount = 3;
        // Names the bay of each hardpoint, so it must keep the order of BlockIIIHardpoints.
        bayIndex = SuperHornetStations.BlockIIIBays();
        bayDoorTime = 0.05f;
        bayDoorValueA = 0.5f;
        bayDoorValueB = 0.4f;
        gunNames = ["20MM_M61A2"];
        gunCounts = [1];
        gunPositions = SuperHornetStations.GunPositions();
        gunAmmo = 412;
        // sensors and countermeasures
        radarName = "APG-79";
        radarRange = 194460;
        radarLevel = 3;
        rwrLevel = 3;
        ecmStrength = 85;
        radarCrossSection = 0.09;
        irSignature = 0.9;
        // Set to 9 as in the first F/A-18F; the 6 of the 2005 version does not apply, because this
        // type is outside that chain.
        decoys = 9;
        decoyPosition = SuperHornetStations.DecoyPosition;
        decoyDirection = SuperHornetStations.DecoyDirection;
        // effects and animation
        cameraDistance = 22;
        viewerDistance = 10.32;
        wingtipPosition = SuperHornetStations.WingtipPositionOfF18E_19;
        wingtipEmitterMode = 1;
        exhaustPositions = SuperHornetStations.ExhaustPositions();
        exhaustFlag = true;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        alphaAnimRate = 2;
        this.InstallCurves(new AircraftCurves
        {
            Drag = SuperHornetCurves.Drag3,
            Lift = SuperHornetCurves.Lift4,
            Roll = SuperHornetCurves.Roll4,
            ThrustAB = SuperHornetCurves.Afterburner1,
            ThrustMil = SuperHornetCurves.Dry1,
            ThrustVsAltitude = SuperHornetCurves.Altitude1,
        });
        // Placed after InstallCurves, so the curves are already in the record when it runs.
        Finish();
    }

    public AircraftF18F_19(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}
