/*
 * Builds the catalogue records of the F-22A, its two 2016 variants and the YF-23 by assigning the
 * fields of AircraftType in constructors. AircraftF22A and AircraftYF23 each fill a complete
 * record, install their curves and end with Finish(). The 2016 types inherit from the F-22A in a
 * chain, so C# runs the parent constructors first and each body then overwrites only what differs
 * before calling FinishLoadout(). The constructors taking a level build the same record through
 * this() and apply the level last.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F-22A Raptor, the stealthy air-dominance fighter with its missiles in four bay doors and its nozzles turning with the pitch control.</summary>
public class AircraftF22A : AircraftType
{
    /// <summary>
    /// Runs in full, including Finish(), before the body of either 2016 variant starts. A value
    /// changed here therefore reaches both variants unless one of them assigns that field again.
    /// </summary>
    public AircraftF22A()
    {
        // identity and listing
        flagA = true;
        id = "F-22A";
        displayName = "F-22A Raptor";
        nation = Nation.USAF;
        firstYear = 2006;
        lastYear = 2050;
        commonness = 2;
        crew = 1;
        missionTime = 270;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 2800;
        // texts
        description = "The F-22A is an advanced air-dominance fighter for the US Air Force.";
        // masses and geometry
        emptyMass = 19699.8;
        internalFuel = 8200;
        wingArea = 78.04;
        wingSpan = 13.56;
        meanChord = 5.75;
        maxG = 9;
        designLoadFactor = 11;
        maxSpeedSeaLevel = 411.28;
        maxMach = 2.25;
        maxMachSeaLevel = 1.8;
        ceiling = 19812;
        inertiaPitch = 254572.4;
        inertiaRoll = 64074.4;
        inertiaYaw = 351221.1;
        durability = 0.9;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0364;
        clAlpha = 3.8904;
        cd0 = 0.0078;
        oswald = 0.842;
        staticMargin = 0.08;
        alphaMax = 29.75;
        slatAlpha = 3;
        cmq = -15.0168;
        cmAlphaDot = -1.3362;
        sideForceBeta = -0.3222;
        clBeta = -0.0326;
        clp = -0.2238;
        clr = 0.011;
        cnBeta = 0.0678;
        cnp = 0.0006;
        cnr = -0.7784;
        maxRollRate = 290;
        rollRateSpeed = 231.6;
        pitchStiffenSpeed = 195.48872;
        pitchDampingScale = 1.2;
        rudderPowerScale = 1.1;
        valueD = 0.76;
        pitchInputRate = 10;
        rollInputRate = 10;
        aiMinHeight = 500;
        flyByWire = true;
        fastStart = true;
        // engines
        hasAfterburner = true;
        thrustMil = 209070;
        thrustAB = 311380.8;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120C"];
        // Counts pair with storeNames by index: two AIM-9M and six AIM-120C, eight missiles in
        // all. AircraftF22A_16 replaces the names but keeps these counts, so the order Sidewinder,
        // then AMRAAM has to hold there too.
        storeCounts = [2, 6];
        hardpoints = F22Stations.MainHardpoints();
        hardpointAngles = F22Stations.MainAngles();
        hasWeaponBay = true;
        weaponBayCount = 4;
        bayIndex = F22Stations.MainBays();
        bayDoorTime = 0.05f;
        bayDoorValueA = 0.5f;
        bayDoorValueB = 0.4f;
        gunNames = ["20MM_M61A2"];
        gunCounts = [1];
        gunPositions = [new(1.66, 0.83, 0.49)];
        gunAmmo = 480;
        gunAnimValue = 0.05f;
        gunAnimValueB = 0.2f;
        // sensors and countermeasures
        radarName = "APG-77";
        radarRange = 296320;
        radarLevel = 3;
        rwrLevel = 2;
        ecmStrength = 80;
        radarCrossSection = 0.0001;
        irSignature = 0.6;
        decoys = 6;
        decoyPosition = F22Stations.DecoyPosition;
        decoyDirection = F22Stations.DecoyDirection;
        // effects and animation
        cameraDistance = 23.5;
        cameraHeight = 4.5;
        viewerDistance = 11.23;
        // Equals pi / 18, which is 10 degrees in radians. The YF-23 constructor does not assign
        // this field.
        nozzleAnimGain = 0.17453292519943295;
        wingtipPosition = new(6.78, -3.786, -0.065);
        wingtipEmitterMode = 1;
        exhaustPositions = [new(-0.63, -6.02, 0.082), new(0.63, -6.02, 0.082)];
        exhaustFlag = true;
        // Reads alphaMax, so it has to come after the aerodynamics block. With alphaMax at 29.75
        // the second argument is 27.75, and it follows any later change to alphaMax made above.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(8, alphaMax - 2);
        alphaAnimRate = 2;
        // The three thrust curves are the same objects the YF-23 installs, so editing one of them
        // changes both fighters. Drag, lift and roll are separate for each airframe.
        this.InstallCurves(new AircraftCurves
        {
            Drag = F22AndYF23Curves.Drag1,
            Lift = F22AndYF23Curves.Lift1,
            Roll = F22AndYF23Curves.Roll1,
            ThrustAB = F22AndYF23Curves.Afterburner1,
            ThrustMil = F22AndYF23Curves.Dry1,
            ThrustVsAltitude = F22AndYF23Curves.Altitude1,
        });
        // Comes after all the assignments above, so it works on the complete F-22A record. In a
        // derived type this call has already happened by the time that type's own assignments run.
        Finish();
    }

    /// <summary>
    /// The chained this() completes the record before the level is applied, so the level acts on
    /// finished values. This type passes LevelFlag.Set, while the YF-23 passes LevelFlag.Clear.
    /// </summary>
    public AircraftF22A(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>F-22A Raptor of 2016 with the latest weapons and avionics.</summary>
public class AircraftF22A_16 : AircraftF22A
{
    /// <summary>
    /// Starts from a finished F-22A, so flagA is already true and has to be cleared explicitly.
    /// Whatever is not named here stays as inherited, such as displayName, lastYear 2050, the
    /// curves, the hardpoints and the store counts of 2 and 6.
    /// </summary>
    public AircraftF22A_16()
    {
        // identity and listing
        flagA = false;
        id = "F-22A_16";
        firstYear = 2016;
        excludedUnlessFlag = true;
        listFlagY = true;
        // The id is new but the model name stays that of the F-22A; the external pylon variant
        // overrides it with its own.
        modelName = "F-22A";
        // texts
        description = "The F-22A upgraded with the latest weapons and avionics.";
        // masses and geometry
        durability = 1;
        // stores and guns
        storeNames = ["AIM-9X", "AIM-120D"];
        // sensors and countermeasures
        radarName = "APG-77(V)1";
        radarRange = 333360;
        ecmStrength = 90;
        // Finish() ran in the parent constructor while the stores were still AIM-9M and AIM-120C,
        // so the loadout step is run again after the names change.
        FinishLoadout();
    }

    /// <summary>
    /// Chains to this type's own parameterless constructor and not to the parent's level
    /// constructor, so ApplyLevel runs once, on the 2016 values.
    /// </summary>
    public AircraftF22A_16(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-22A Raptor of 2016 with four AMRAAMs more on external pylons, for when stealth is not required.</summary>
public class AircraftF22A_16_EXT : AircraftF22A_16
{
    /// <summary>
    /// Inherits the 2016 weapons, radar and listing flags, then changes only the loadout and what
    /// goes with it. Index 1 of storeCounts is the AIM-120D, which rises from 6 to 10 for the four
    /// external missiles; the two AIM-9X at index 0 are untouched.
    /// </summary>
    public AircraftF22A_16_EXT()
    {
        // identity and listing
        id = "F-22A_16_EXT";
        modelName = "F-22A_ext";
        // texts
        description = "The F-22A can be equipped with external pylons when stealth is not required.";
        // stores and guns
        storeCounts![1] = 10;
        // Positions, angles, rail launch and bay indices are all replaced from the pylon set
        // together. Changing one without the others would mix it with the data of the internal
        // layout.
        hardpoints = F22Stations.PylonHardpoints();
        hardpointAngles = F22Stations.PylonAngles();
        pylonRailLaunch = F22Stations.PylonRailLaunch();
        bayIndex = F22Stations.PylonBays();
        // sensors and countermeasures
        radarCrossSection = 0.1;
        // Second FinishLoadout() call for this record: the parent made the first with the internal
        // layout, so it must be repeated once the counts and pylon arrays are in place.
        FinishLoadout();
    }

    public AircraftF22A_16_EXT(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>YF-23 Black Widow II, the prototype that competed with the F-22 for the Advanced Tactical Fighter, its Sidewinders behind one bay door and its AMRAAMs behind the other.</summary>
public class AircraftYF23 : AircraftType
{
    /// <summary>
    /// Derives from AircraftType directly, so nothing carries over from the F-22A constructors;
    /// values the two share are written out again here and must be kept in step by hand.
    /// </summary>
    public AircraftYF23()
    {
        // identity and listing
        id = "YF-23";
        displayName = "F-23A Black Widow II";
        nation = Nation.USAF;
        firstYear = 1992;
        lastYear = 0;
        commonness = 0;
        crew = 1;
        missionTime = 270;
        isPrototype = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 2800;
        // texts
        description = "The F-23A is a competitor to F-22 for the Advanced Tactical Fighter (ATF) programme.";
        // masses and geometry
        emptyMass = 17236.8;
        internalFuel = 8164.8;
        wingArea = 83.61;
        wingSpan = 13.28;
        meanChord = 6.29;
        maxG = 9;
        designLoadFactor = 11;
        maxSpeedSeaLevel = 411.28;
        maxMach = 2.27;
        maxMachSeaLevel = 1.8;
        ceiling = 19812;
        inertiaPitch = 262777.1;
        inertiaRoll = 53772;
        inertiaYaw = 333385.9;
        durability = 0.8;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.029;
        clAlpha = 3.5582;
        cd0 = 0.0095;
        oswald = 0.664;
        staticMargin = 0.12;
        alphaMax = 25.96;
        slatAlpha = 3;
        cmq = -14.0166;
        cmAlphaDot = -1.8134;
        sideForceBeta = -0.1798;
        clBeta = -0.006;
        clp = -0.2168;
        clr = 0.0038;
        cnBeta = 0.0365;
        cnp = -0.0036;
        cnr = -0.5498;
        maxRollRate = 240;
        rollRateSpeed = 231.6;
        pitchStiffenSpeed = 195.48872;
        pitchDampingScale = 1.5;
        valueD = 0.76;
        pitchInputRate = 10;
        rollInputRate = 10;
        aiMinHeight = 500;
        flyByWire = true;
        fastStart = true;
        // engines
        hasAfterburner = true;
        thrustMil = 209070;
        thrustAB = 311380.8;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120A"];
        storeCounts = [2, 6];
        hardpoints = F22Stations.YF23Hardpoints();
        hardpointAngles = F22Stations.YF23Angles();
        hasWeaponBay = true;
        // Two bays against the F-22A's four for the same 2 + 6 missiles, so the bay indices come
        // from the YF-23's own set.
        weaponBayCount = 2;
        bayIndex = F22Stations.YF23Bays();
        bayDoorTime = 0.05f;
        bayDoorValueA = 0.5f;
        bayDoorValueB = 0.4f;
        gunNames = ["20MM_M61A2"];
        gunCounts = [1];
        gunPositions = [new(1.117, 2.78, 0.036)];
        gunAmmo = 480;
        // sensors and countermeasures
        radarName = "ATF-23 AESA";
        radarRange = 296320;
        radarLevel = 3;
        rwrLevel = 2;
        ecmStrength = 80;
        radarCrossSection = 1e-05;
        irSignature = 0.2;
        decoys = 6;
        // Uses the same decoy position and direction fields as the F-22A, so moving them there
        // moves them for both aircraft.
        decoyPosition = F22Stations.DecoyPosition;
        decoyDirection = F22Stations.DecoyDirection;
        // effects and animation
        cameraDistance = 23.5;
        cameraHeight = 4.5;
        viewerDistance = 11.23;
        wingtipPosition = new(6.646, -2.218, -0.172);
        wingtipEmitterMode = 1;
        exhaustPositions = [new(-1.2, -7.218, 0.273), new(1.2, -7.218, 0.273)];
        exhaustFlag = true;
        // Needs alphaMax set beforehand; 25.96 here gives 23.96 as the second argument.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(8, alphaMax - 2);
        alphaAnimRate = 2;
        this.InstallCurves(new AircraftCurves
        {
            Drag = F22AndYF23Curves.Drag2,
            Lift = F22AndYF23Curves.Lift2,
            Roll = F22AndYF23Curves.Roll2,
            ThrustAB = F22AndYF23Curves.Afterburner1,
            ThrustMil = F22AndYF23Curves.Dry1,
            ThrustVsAltitude = F22AndYF23Curves.Altitude1,
        });
        Finish();
    }

    /// <summary>
    /// Applies the level to the finished record, as the F-22A does, but with LevelFlag.Clear.
    /// </summary>
    public AircraftYF23(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Clear);
    }
}
