/*
 * Fills in the data records of the Su-47, the T-50 with its external-pylon variant, and three
 * Yakovlev VTOL strike aircraft. A parameterless constructor writes literal figures into inherited
 * fields, takes stations and curves from the shared static tables, installs the curves and only
 * then calls Finish, which completes values left for it to derive. AircraftT50_EXT instead builds
 * on a finished T-50, replaces its loadout and closes with FinishLoadout. Where a constructor
 * takes a level, it runs the parameterless one first and applies the level to the completed
 * record. The Yak types repeat their figures rather than inherit from each other, so a shared
 * correction must be made in each.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>Su-47 Berkut, the forward-swept-wing technology demonstrator with two weapon bays behind its intakes.</summary>
public class AircraftSu47 : AircraftType
{
    public AircraftSu47()
    {
        // identity and listing
        id = "Su-47";
        displayName = "Su-47 Berkut ('Firkin')";
        nation = Nation.RUSSIA_NEW;
        // With lastYear left at 0 below, the finishing step gives 2007 + 4 = 2011, so moving this
        // year moves the end of service as well.
        firstYear = 2007;
        // stored as 0: the finishing step makes it the first year plus 4
        lastYear = 0;
        commonness = 0;
        crew = 1;
        missionTime = 240;
        isPrototype = true;
        fastStart = true;
        // texts
        description = "The Su-47 (also known as S-32 and S-37) is a Russian technology demonstrator.";
        // masses and geometry
        emptyMass = 16375;
        internalFuel = 8425;
        wingArea = 61.87;
        wingSpan = 15.16;
        // Wing area over span: 61.87 / 15.16 = 4.08. Nothing here computes it, so a change to
        // either figure has to be carried over by hand.
        meanChord = 4.08;
        maxG = 9;
        maxSpeedSeaLevel = 388.89;
        maxMach = 1.6;
        maxMachSeaLevel = 0.98;
        ceiling = 18000;
        inertiaPitch = 299263.4;
        inertiaRoll = 66570.7;
        inertiaYaw = 392490;
        durability = 0.8;
        armorThreshold = 10;
        // aerodynamics
        cl0 = -0.0044;
        clAlpha = 5.2609;
        cd0 = 0.0172;
        cmq = -3.8944;
        cmAlphaDot = 1.5681;
        sideForceBeta = -0.3215;
        clp = -0.4376;
        clr = 0.005;
        cnBeta = 0.0307;
        cnr = -0.5522;
        oswald = 0.85;
        staticMargin = 0.1;
        alphaMax = 27.75;
        maxRollRate = 290;
        rollRateSpeed = 274.6;
        slatAlpha = 3;
        pitchDampingScale = 1.1;
        designLoadFactor = 15;
        pitchStiffenSpeed = 180.0554;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        hasAfterburner = true;
        thrustMil = 166366.2;
        thrustAB = 284691;
        // stores and guns
        storeNames = ["AA-11C", "AA-12"];
        // Runs parallel to storeNames: four AA-11C and six AA-12. The sum, 10, is also the length
        // of bayIndex and the station count given to RailLaunch, so these change together.
        storeCounts = [4, 6];
        hardpoints = Su47T50AndYakovlevStations.Su47Hardpoints();
        hasWeaponBay = true;
        weaponBayCount = 2;
        // One entry per station, in hardpoint order. The first six stations lie outside the bays
        // and hold -1; the last four alternate between bays 1 and 2, so each bay gets two. Bay
        // numbers start at 1 and end at weaponBayCount.
        bayIndex = [-1, -1, -1, -1, -1, -1, 1, 2, 1, 2];
        bayDoorTime = 0.05f;
        bayDoorValueA = 0.5f;
        bayDoorValueB = 0.4f;
        // True for stations 0 to 5 and false for 6 to 9, so the rounds pushed off are exactly
        // those on the four stations that bayIndex puts in a bay.
        pylonRailLaunch = Su27FamilyStations.RailLaunch(6, 10);
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        // Negative x is the left side, so this muzzle sits left of the centreline, while the
        // T-50's, at +0.92, sits right of it.
        gunPositions = [new(-1.02, 3.35, 0.46)];
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "Su-47";
        radarRange = 180000;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        radarCrossSection = 2.5;
        decoys = 6;
        decoyPosition = new(0, -5.071, 0.44);
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 13.52;
        alphaAnimRate = 2;
        wingtipPosition = new(7.412, -0.213, 0.274);
        exhaustPositions = Su47T50AndYakovlevStations.Su47Exhausts();
        // The second argument is alphaMax less 2: 27.75 - 2 = 25.75. It is a literal, so a new
        // alphaMax needs a new value here too.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, 25.75);
        this.InstallCurves(new AircraftCurves
        {
            Drag = Su47T50AndYakovlevCurves.Su47Drag,
            Lift = Su47T50AndYakovlevCurves.Su47Lift,
            Roll = Su47T50AndYakovlevCurves.Su47Roll,
            ThrustVsAltitude = Su47T50AndYakovlevCurves.Su47Altitude,
            ThrustAB = Su47T50AndYakovlevCurves.Su47Afterburner,
            ThrustMil = Su47T50AndYakovlevCurves.Su47Dry,
        });
        // Has to follow the assignments above, since it works from what they stored; it is this
        // call that turns the lastYear of 0 into a real year.
        Finish();
    }

    /// <summary>
    /// Chaining to this() means the fields, curves and Finish are all done before the level is
    /// applied.
    /// </summary>
    public AircraftSu47(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>T-50 (Su-57), the stealth fighter prototype that carries all its missiles in four bays and tilts its exhausts with the pitch control.</summary>
public class AircraftT50 : AircraftType
{
    /// <summary>
    /// Also runs in full, Finish included, as the base of AircraftT50_EXT, so whatever is set here
    /// carries over to that variant unless its own constructor replaces it.
    /// </summary>
    public AircraftT50()
    {
        // identity and listing
        id = "T-50";
        displayName = "Su-57";
        nation = Nation.RUSSIA_NEW;
        firstYear = 2019;
        // A year other than 0 is stated outright, so the rule of first year plus 4, which would
        // give 2023, does not come into play.
        lastYear = 2050;
        commonness = 0;
        crew = 1;
        missionTime = 270;
        isPrototype = true;
        fastStart = true;
        // texts
        description = "The Su-57 (initially known as T-50 PAK-FA) is a cancelled Russian stealth fighter project.";
        // masses and geometry
        emptyMass = 18000;
        internalFuel = 10300;
        wingArea = 78.8;
        wingSpan = 14;
        // Wing area over span again: 78.8 / 14 = 5.63.
        meanChord = 5.63;
        maxG = 9;
        maxSpeedSeaLevel = 408.33;
        maxMach = 2;
        maxMachSeaLevel = 1.5;
        ceiling = 20000;
        maxSpeedAltitude = 18288;
        inertiaPitch = 254747.6;
        inertiaRoll = 62406.8;
        inertiaYaw = 347530.2;
        durability = 0.9;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0344;
        clAlpha = 3.919;
        cd0 = 0.0127;
        cmq = -14.5314;
        cmAlphaDot = -0.9413;
        sideForceBeta = -0.2812;
        clp = -0.2308;
        clr = 0.003;
        cnBeta = 0.1643;
        cnr = -1.1054;
        oswald = 0.791;
        staticMargin = 0.08;
        alphaMax = 33.46;
        maxRollRate = 300;
        rollRateSpeed = 274.6;
        slatAlpha = 5;
        pitchDampingScale = 1.2;
        designLoadFactor = 11;
        pitchStiffenSpeed = 195.48872;
        aiMinHeight = 500;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        hasAfterburner = true;
        thrustMil = 186200;
        thrustAB = 294200;
        // stores and guns
        storeNames = ["RVV-MD", "RVV-SD"];
        // A new array for each aircraft built. AircraftT50_EXT writes into it in place, which
        // would spoil other aircraft if this were ever replaced by a shared static array.
        storeCounts = [2, 6];
        // Positions, angles and the bay numbers below are matched by station index, so their three
        // tables must keep the same length and order.
        hardpoints = Su47T50AndYakovlevStations.T50Hardpoints();
        hardpointAngles = Su47T50AndYakovlevStations.T50Angles();
        hasWeaponBay = true;
        weaponBayCount = 4;
        bayIndex = Su47T50AndYakovlevStations.T50Bays();
        bayDoorTime = 0.05f;
        bayDoorValueA = 0.5f;
        bayDoorValueB = 0.4f;
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = [new(0.92, 3.95, 0.36)];
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "N036";
        radarRange = 280000;
        radarLevel = 3;
        rwrLevel = 2;
        ecmStrength = 80;
        // The external-pylon variant raises this tenfold, to 0.1.
        radarCrossSection = 0.01;
        decoys = 6;
        decoyPosition = new(0.35, -7.58, 0.26);
        // The shared direction is already about 10 m long, √(2.59² + 9.66²) ≈ 10.0, so the
        // finishing step's scaling barely alters it. It leans some 15 degrees from straight up
        // towards the right.
        decoyDirection = Su27FamilyStations.DecoysUpAndAside;
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 10.963;
        alphaAnimRate = 2;
        // the exhaust effects tilt 10 degrees at full pitch control
        nozzleAnimGain = 0.17453292519943295;
        wingtipPosition = new(6.503, -5.013, -0.083);
        exhaustPositions = Su47T50AndYakovlevStations.T50Exhausts();
        // Follows alphaMax as on the Su-47: 33.46 - 2 = 31.46.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, 31.46);
        this.InstallCurves(new AircraftCurves
        {
            Drag = Su47T50AndYakovlevCurves.T50Drag,
            Lift = Su47T50AndYakovlevCurves.T50Lift,
            Roll = Su47T50AndYakovlevCurves.T50Roll,
            ThrustVsAltitude = Su47T50AndYakovlevCurves.T50Altitude,
            ThrustAB = Su47T50AndYakovlevCurves.T50Afterburner,
            ThrustMil = Su47T50AndYakovlevCurves.T50Dry,
        });
        // For AircraftT50_EXT this runs while the T-50's own eight rounds and bay stations are
        // still in place, which is why that constructor has a finishing call of its own.
        Finish();
    }

    public AircraftT50(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>The T-50 with external pylons when stealth is not required: fourteen stations, a larger radar cross-section.</summary>
public class AircraftT50_EXT : AircraftT50
{
    /// <summary>
    /// The T-50 constructor has already run here, so only the differences are set. Display name,
    /// years, store names, engines and curves stay the T-50's.
    /// </summary>
    public AircraftT50_EXT()
    {
        // identity and listing
        id = "T-50_EXT";
        // Differs from the id in the case of its suffix, so neither string can stand in for the
        // other in a case-sensitive lookup.
        modelName = "T-50_ext";
        excludedUnlessFlag = true;
        // texts
        description = "The Su-57 can be equipped with external pylons when stealth is not required.";
        // stores and guns
        // the inherited array, patched in place: four short-range and ten medium-range rounds
        storeCounts![0] = 4;
        // The counts now add up to 4 + 10 = 14, the station count given to RailLaunch below. The
        // inherited storeNames keep their order, so index 0 is still RVV-MD and index 1 RVV-SD.
        storeCounts[1] = 10;
        // The inherited station tables describe the bays-only layout, so positions, angles and bay
        // numbers are all replaced together; leaving one behind would pair new stations with old
        // data.
        hardpoints = Su47T50AndYakovlevStations.ExternalHardpoints();
        hardpointAngles = Su47T50AndYakovlevStations.ExternalAngles();
        bayIndex = Su47T50AndYakovlevStations.ExternalBays();
        // Stations 0 to 7 launch from rails and 8 to 13 push their missiles off.
        pylonRailLaunch = Su27FamilyStations.RailLaunch(8, 14);
        // sensors and countermeasures
        radarCrossSection = 0.1;
        // Comes last so that it sees the new counts, stations and bays. Finish is not repeated,
        // having run in the base constructor.
        FinishLoadout();
    }

    /// <summary>
    /// Chains to this() and not to the base constructor that takes a level, which would skip the
    /// external loadout set above.
    /// </summary>
    public AircraftT50_EXT(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>Yak-36M, the Soviet Navy's trials VTOL strike aircraft with separate lift engines and two gun pods.</summary>
public class AircraftYak36M : AircraftType
{
    public AircraftYak36M()
    {
        // identity and listing
        id = "Yak36M";
        displayName = "Yak-36M 'Forger-A'";
        nation = Nation.SOVIET_NAVY;
        firstYear = 1975;
        lastYear = 1977;
        commonness = 0;
        crew = 1;
        missionTime = 120;
        excludedUnlessFlag = true;
        isFighter = false;
        // texts
        description = "Yak-36M is a VTOL strike aircraft used for operational trials by the Soviet Navy.";
        // masses and geometry
        emptyMass = 7020;
        internalFuel = 2750;
        wingArea = 18.5;
        wingSpan = 7.32;
        meanChord = 2.53;
        maxG = 6;
        // Mach 0.98 at the sea-level speed of sound, about 340.3 m/s, gives 333.5 m/s, so this and
        // maxMachSeaLevel state the same limit and should move together.
        maxSpeedSeaLevel = 333.5;
        maxMach = 0.98;
        maxMachSeaLevel = 0.98;
        ceiling = 11300;
        inertiaPitch = 56791.8;
        inertiaRoll = 6956.8;
        inertiaYaw = 56209.1;
        durability = 0.8;
        // aerodynamics
        cl0 = -0.0462;
        clAlpha = 3.9379;
        cd0 = 0.0154;
        cmq = -43.5356;
        cmAlphaDot = -4.1645;
        sideForceBeta = -1.2095;
        clp = -0.2484;
        clr = 0.077;
        cnBeta = 0.4289;
        cnr = -4.0983;
        oswald = 0.779;
        staticMargin = 0.15;
        alphaMax = 21.45;
        maxRollRate = 210;
        rollRateSpeed = 177.1;
        designLoadFactor = 7;
        vtolThrustFactor = 0.9;
        pitchInputRate = 1;
        rollInputRate = 2;
        isVtol = true;
        // engines
        hasAfterburner = false;
        // With hasAfterburner false, thrustAB is not set and no ThrustAB curve is installed below.
        thrustMil = 57826.8;
        // Thrust of the separate lift engines, apart from thrustMil. Together they make 57,826.8 +
        // 56,848.3 = 114,675 N, against a weight of about 95,800 N for the 9,770 kg of airframe
        // and full internal fuel.
        liftThrust = 56848.3;
        // stores and guns
        storeNames = ["AA-8"];
        storeCounts = [2];
        hardpoints = Su47T50AndYakovlevStations.YakHardpoints();
        gunNames = ["GP_UPK23"];
        gunCounts = [2];
        gunPositions = Su47T50AndYakovlevStations.YakGunPods();
        gunAmmo = 500;
        gunPod = true;
        // sensors and countermeasures
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.05;
        wingtipPosition = Su47T50AndYakovlevStations.WingtipPosition;
        // The lift curve has its own Mach grid, starting at 0.85 in steps of 0.05, so its third
        // entry stands at 0.95 and its fourth at 1.0, either side of the 0.98 limit. The altitude
        // curve is the Yak-38's, so editing it changes both types.
        this.InstallCurves(new AircraftCurves
        {
            MaxMachVsAltitude = Su47T50AndYakovlevCurves.Yak36MMachLimit,
            Drag = Su47T50AndYakovlevCurves.YakDrag,
            Lift = Su47T50AndYakovlevCurves.YakLift,
            LiftStep = 0.05,
            LiftStart = 0.85,
            Roll = Su47T50AndYakovlevCurves.YakRoll,
            ThrustVsAltitude = Su47T50AndYakovlevCurves.Yak38Altitude,
            ThrustMil = Su47T50AndYakovlevCurves.YakDry,
        });
        Finish();
    }
}

/// <summary>Yak-38, the production Yak-36M.</summary>
public class AircraftYak38 : AircraftType
{
    public AircraftYak38()
    {
        // identity and listing
        id = "Yak38";
        displayName = "Yak-38 'Forger-A'";
        nation = Nation.SOVIET_NAVY;
        firstYear = 1976;
        lastYear = 1986;
        commonness = 0;
        crew = 1;
        missionTime = 150;
        isFighter = false;
        // texts
        description = "Yak-38 is the designation for the production version of VTOL Yak-36M.";
        // masses and geometry
        emptyMass = 7020;
        // Masses, wing, inertias and aerodynamic figures equal the Yak-36M's; of the airframe
        // values only durability differs, 0.9 against 0.8.
        internalFuel = 2750;
        wingArea = 18.5;
        wingSpan = 7.32;
        meanChord = 2.53;
        maxG = 6;
        maxSpeedSeaLevel = 333.5;
        maxMach = 0.98;
        maxMachSeaLevel = 0.98;
        ceiling = 11300;
        inertiaPitch = 56791.8;
        inertiaRoll = 6956.8;
        inertiaYaw = 56209.1;
        durability = 0.9;
        // aerodynamics
        cl0 = -0.0462;
        clAlpha = 3.9379;
        cd0 = 0.0154;
        cmq = -43.5356;
        cmAlphaDot = -4.1645;
        sideForceBeta = -1.2095;
        clp = -0.2484;
        clr = 0.077;
        cnBeta = 0.4289;
        cnr = -4.0983;
        oswald = 0.779;
        staticMargin = 0.15;
        alphaMax = 21.45;
        maxRollRate = 210;
        rollRateSpeed = 177.1;
        designLoadFactor = 7;
        vtolThrustFactor = 0.9;
        pitchInputRate = 1;
        rollInputRate = 2;
        isVtol = true;
        // engines
        hasAfterburner = false;
        thrustMil = 59828.6;
        liftThrust = 59784.1;
        // stores and guns
        storeNames = ["AA-8"];
        storeCounts = [2];
        hardpoints = Su47T50AndYakovlevStations.YakHardpoints();
        gunNames = ["GP_UPK23"];
        gunCounts = [2];
        gunPositions = Su47T50AndYakovlevStations.YakGunPods();
        gunAmmo = 500;
        gunPod = true;
        // sensors and countermeasures
        rwrLevel = 2;
        ecmStrength = 30;
        irSignature = 0.9;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.05;
        wingtipPosition = Su47T50AndYakovlevStations.WingtipPosition;
        // Only the Mach limit differs from the Yak-36M's set of curves.
        this.InstallCurves(new AircraftCurves
        {
            MaxMachVsAltitude = Su47T50AndYakovlevCurves.Yak38MachLimit,
            Drag = Su47T50AndYakovlevCurves.YakDrag,
            Lift = Su47T50AndYakovlevCurves.YakLift,
            LiftStep = 0.05,
            LiftStart = 0.85,
            Roll = Su47T50AndYakovlevCurves.YakRoll,
            ThrustVsAltitude = Su47T50AndYakovlevCurves.Yak38Altitude,
            ThrustMil = Su47T50AndYakovlevCurves.YakDry,
        });
        Finish();
    }
}

/// <summary>Yak-38M, the Yak-38 with stronger main and lift engines.</summary>
public class AircraftYak38M : AircraftType
{
    public AircraftYak38M()
    {
        // identity and listing
        id = "Yak38M";
        displayName = "Yak-38M 'Forger-A'";
        nation = Nation.SOVIET_NAVY;
        firstYear = 1985;
        lastYear = 1993;
        commonness = 0;
        crew = 1;
        missionTime = 150;
        isFighter = false;
        // texts
        description = "Yak-38M is an improved version of the Yak-38 with more powerful engine.";
        // masses and geometry
        emptyMass = 7385;
        internalFuel = 2750;
        wingArea = 18.5;
        wingSpan = 7.32;
        meanChord = 2.53;
        maxG = 6;
        maxSpeedSeaLevel = 333.5;
        maxMach = 0.98;
        maxMachSeaLevel = 0.98;
        ceiling = 12000;
        // The three inertias are the Yak-38's scaled by empty mass: 56,791.8 × 7385 / 7020 ≈
        // 59,744.7. A new empty mass calls for rescaling all three.
        inertiaPitch = 59744.7;
        inertiaRoll = 7318.5;
        inertiaYaw = 59131.7;
        // aerodynamics
        cl0 = -0.0462;
        clAlpha = 3.9379;
        cd0 = 0.0154;
        cmq = -45.7126;
        cmAlphaDot = -4.1645;
        sideForceBeta = -1.2095;
        clp = -0.2484;
        clr = 0.077;
        cnBeta = 0.4289;
        cnr = -4.1938;
        oswald = 0.779;
        staticMargin = 0.15;
        alphaMax = 21.45;
        maxRollRate = 210;
        rollRateSpeed = 177.5;
        designLoadFactor = 7.5;
        vtolThrustFactor = 0.9;
        pitchInputRate = 1;
        rollInputRate = 2;
        isVtol = true;
        // engines
        hasAfterburner = false;
        thrustMil = 66724.4;
        // Main thrust is about 11.5 percent above the Yak-38's and lift thrust about 6.5 percent.
        // Their sum, 130,424 N, compares with a weight of about 99,400 N at 10,135 kg with full
        // internal fuel.
        liftThrust = 63699.6;
        // stores and guns
        storeNames = ["AA-8B"];
        storeCounts = [2];
        hardpoints = Su47T50AndYakovlevStations.YakHardpoints();
        gunNames = ["GP_UPK23"];
        gunCounts = [2];
        gunPositions = Su47T50AndYakovlevStations.YakGunPods();
        gunAmmo = 500;
        gunPod = true;
        // sensors and countermeasures
        rwrLevel = 2;
        ecmStrength = 50;
        irSignature = 0.9;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.05;
        wingtipPosition = Su47T50AndYakovlevStations.WingtipPosition;
        // Mach limit and altitude curve are this type's own; drag, lift, roll and dry thrust are
        // shared with the other two Yaks, so an edit to those reaches all three.
        this.InstallCurves(new AircraftCurves
        {
            MaxMachVsAltitude = Su47T50AndYakovlevCurves.Yak38MMachLimit,
            Drag = Su47T50AndYakovlevCurves.YakDrag,
            Lift = Su47T50AndYakovlevCurves.YakLift,
            LiftStep = 0.05,
            LiftStart = 0.85,
            Roll = Su47T50AndYakovlevCurves.YakRoll,
            ThrustVsAltitude = Su47T50AndYakovlevCurves.Yak38MAltitude,
            ThrustMil = Su47T50AndYakovlevCurves.YakDry,
        });
        Finish();
    }

    public AircraftYak38M(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}
