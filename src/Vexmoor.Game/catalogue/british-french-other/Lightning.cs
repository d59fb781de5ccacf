/*
 * Builds six Lightning aircraft types, each through a constructor that writes flight, engine,
 * weapon, sensor and animation values into fields inherited from AircraftType. The constructors
 * keep one order: plain fields first, then InstallCurves with a set of six curves, then Finish. No
 * type here derives from another, so a value that several share is repeated and has to be changed
 * in each of them. Station geometry comes from LightningStations, whose array methods build a new
 * array per call, while the curves from LightningCurves are static objects that several types use
 * at once.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>Lightning F.1, the first British supersonic interceptor, with two Firestreaks and two ADEN cannon.</summary>
public class AircraftLightning1 : AircraftType
{
    public AircraftLightning1()
    {
        // identity and listing
        id = "Lightning1";
        displayName = "Lightning F.1";
        nation = Nation.RAF;
        firstYear = 1960;
        lastYear = 1964;
        commonness = 1;
        crew = 1;
        missionTime = 90;
        loadingImage = "loading_lightning1";
        // texts
        description = "The Lightning F.1, with Firestreak missiles, is the first British supersonic interceptor.";
        // masses and geometry
        emptyMass = 11681.6;
        internalFuel = 3436.5;
        wingArea = 42.6;
        wingSpan = 10.62;
        // A figure of its own, not wingArea / wingSpan, which would give 42.6 / 10.62 = 4.01, so
        // changing the area or span does not move it.
        meanChord = 6.34;
        maxG = 5;
        maxSpeedSeaLevel = 334.58;
        maxMach = 1.7;
        maxMachSeaLevel = 1.282;
        // In metres, on the 609.6 m grid of the altitude curve: 18288 / 609.6 = 30, where
        // LightningAltitude still gives 0.052. The curve reaches 0 two steps later, at 19507.2 m,
        // so a ceiling raised that far would have no thrust factor left.
        ceiling = 18288;
        maxSpeedAltitude = 15240;
        // The three inertias follow emptyMass by the same factors in all six types: 8.685 for
        // pitch, 0.864 for roll and 12.597 for yaw. Here 11681.6 * 8.685 = 101454.7. They are
        // stored as plain numbers, so a new emptyMass needs all three worked out again.
        inertiaPitch = 101454.7;
        inertiaRoll = 10092.9;
        inertiaYaw = 147153.1;
        // Set for the F.1 alone; the other five types keep the value AircraftType starts with.
        durability = 0.9;
        // aerodynamics
        cl0 = -0.0056;
        clAlpha = 4.7409;
        cd0 = 0.0199;
        cmq = -10.1455;
        cmAlphaDot = -0.8545;
        sideForceBeta = -0.7354;
        clp = -0.2287;
        clr = 0.0648;
        cnBeta = 0.2369;
        cnr = -1.8568;
        oswald = 0.7;
        staticMargin = 0.08;
        alphaMax = 25.17;
        maxRollRate = 230;
        rollRateSpeed = 177.1;
        // Set here and in the F.1A only, at 6 against a maxG of 5. The types with a maxG of 6 or
        // more leave the inherited value.
        designLoadFactor = 6;
        aiMinHeight = 500;
        rollInputRate = 2;
        fastStart = true;
        // engines
        thrustMil = 99641.8;
        // Like thrustMil, this is the figure at rest at sea level, because the Mach and altitude
        // curves both start at 1. At Mach 1.7 the afterburner factor has grown to 2.859, while at
        // 15240 m the altitude factor has fallen to 0.12.
        thrustAB = 128111;
        // stores and guns
        storeNames = ["Firestreak"];
        // Pairs with storeNames by index, and the counts add up to the number of hardpoints: two
        // Firestreaks for the two points that Hardpoints() returns.
        storeCounts = [2];
        hardpoints = LightningStations.Hardpoints();
        // One entry per hardpoint, in the same order. The third component is 90 on the negative x
        // side and -90 on the positive one, so swapping the order of either array alone would turn
        // both missiles the wrong way.
        hardpointAngles = LightningStations.HardpointAngles();
        gunNames = ["30MM_ADEN4"];
        gunCounts = [2];
        // Two points for the two guns counted above. In these coordinates x runs across the
        // aircraft and y along it with the nose positive: the guns sit at y 5.54 and the exhausts
        // at y -7.56.
        gunPositions = LightningStations.GunPositions();
        gunAmmo = 300;
        // sensors and countermeasures
        radarName = "AI.23";
        radarRange = 33336;
        // effects and animation
        cameraDistance = 25;
        cameraHeight = 4.5;
        viewerDistance = 8.37;
        pitchAnimGain = 0.5;
        // A single point on the positive x side. Its x of 5.307 is close to half the span, 10.62 /
        // 2 = 5.31, so a new wingSpan needs a new point as well.
        wingtipPosition = LightningStations.WingtipPositionOfLightning1;
        exhaustPositions = LightningStations.ExhaustPositions();
        // Mach tables step by 0.1, so the 19 entries of drag, lift and roll end at Mach 1.8, and
        // the thrust tables add a 20th entry of 0 at Mach 1.9. The maxMach of 1.7 stays below
        // both; raising it past 1.8 calls for longer tables.
        this.InstallCurves(new AircraftCurves
        {
            Drag = LightningCurves.Lightning1Drag,
            Lift = LightningCurves.Lightning1Lift,
            Roll = LightningCurves.Lightning1Roll,
            ThrustVsAltitude = LightningCurves.LightningAltitude,
            ThrustAB = LightningCurves.Lightning1Afterburner,
            ThrustMil = LightningCurves.Lightning1Dry,
        });
        // Comes after every field and curve is in place, so a new assignment belongs above this
        // call.
        Finish();
    }
}

/// <summary>Lightning F.1A, the F.1 with air refuelling.</summary>
public class AircraftLightning1A : AircraftType
{
    /// <summary>
    /// Of the flight values only emptyMass, the three inertias, cnr and staticMargin differ from
    /// the F.1, and missionTime rises from 90 to 120. Guns, missiles, radar and all six curves
    /// match, so a correction to one of those is wanted in both constructors.
    /// </summary>
    public AircraftLightning1A()
    {
        // identity and listing
        id = "Lightning1A";
        displayName = "Lightning F.1A";
        nation = Nation.RAF;
        firstYear = 1961;
        lastYear = 1965;
        commonness = 1;
        crew = 1;
        missionTime = 120;
        loadingImage = "loading_lightning1";
        // Among the six types only the F.1A and F.2A set this; the other four leave the inherited
        // value.
        excludedUnlessFlag = true;
        // texts
        description = "The Lightning F.1A is the F.1 fitted with air-refueling capability.";
        // masses and geometry
        emptyMass = 11674.3;
        internalFuel = 3436.5;
        wingArea = 42.6;
        wingSpan = 10.62;
        meanChord = 6.34;
        maxG = 5;
        maxSpeedSeaLevel = 334.58;
        maxMach = 1.7;
        maxMachSeaLevel = 1.282;
        ceiling = 18288;
        maxSpeedAltitude = 15240;
        inertiaPitch = 101391.3;
        inertiaRoll = 10086.6;
        inertiaYaw = 147061.2;
        // aerodynamics
        cl0 = -0.0056;
        clAlpha = 4.7409;
        cd0 = 0.0199;
        cmq = -10.1455;
        cmAlphaDot = -0.8545;
        sideForceBeta = -0.7354;
        clp = -0.2287;
        clr = 0.0648;
        cnBeta = 0.2369;
        cnr = -1.8563;
        oswald = 0.7;
        staticMargin = 0.09;
        alphaMax = 25.17;
        maxRollRate = 230;
        rollRateSpeed = 177.1;
        designLoadFactor = 6;
        aiMinHeight = 500;
        rollInputRate = 2;
        fastStart = true;
        // engines
        thrustMil = 99641.8;
        thrustAB = 128111;
        // stores and guns
        storeNames = ["Firestreak"];
        storeCounts = [2];
        hardpoints = LightningStations.Hardpoints();
        hardpointAngles = LightningStations.HardpointAngles();
        gunNames = ["30MM_ADEN4"];
        gunCounts = [2];
        gunPositions = LightningStations.GunPositions();
        gunAmmo = 300;
        // sensors and countermeasures
        radarName = "AI.23";
        radarRange = 33336;
        // effects and animation
        cameraDistance = 25;
        cameraHeight = 4.5;
        viewerDistance = 8.37;
        pitchAnimGain = 0.5;
        wingtipPosition = LightningStations.WingtipPositionOfLightning1;
        exhaustPositions = LightningStations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = LightningCurves.Lightning1Drag,
            Lift = LightningCurves.Lightning1Lift,
            Roll = LightningCurves.Lightning1Roll,
            ThrustVsAltitude = LightningCurves.LightningAltitude,
            ThrustAB = LightningCurves.Lightning1Afterburner,
            ThrustMil = LightningCurves.Lightning1Dry,
        });
        Finish();
    }
}

/// <summary>Lightning F.2, the F.1 refined.</summary>
public class AircraftLightning2 : AircraftType
{
    /// <summary>
    /// Keeps the F.1's wing, thrusts, speeds and, apart from cnr, its aerodynamic derivatives. The
    /// changes are more mass and fuel, a maxG of 6 instead of 5, a static margin of 0.1, an
    /// aiMinHeight of 400 instead of 500 and gunAmmo of 240 instead of 300.
    /// </summary>
    public AircraftLightning2()
    {
        // identity and listing
        id = "Lightning2";
        displayName = "Lightning F.2";
        nation = Nation.RAF;
        firstYear = 1962;
        lastYear = 1968;
        commonness = 2;
        crew = 1;
        missionTime = 120;
        loadingImage = "loading_lightning2";
        // texts
        description = "The Lightning F.2 is an improved version of the F.1 with minor refinements.";
        // masses and geometry
        emptyMass = 12247.2;
        internalFuel = 3505.4;
        wingArea = 42.6;
        wingSpan = 10.62;
        meanChord = 6.34;
        maxG = 6;
        maxSpeedSeaLevel = 334.58;
        maxMach = 1.7;
        maxMachSeaLevel = 1.282;
        ceiling = 18288;
        // This is 24 steps of 609.6 m, one fewer than the F.1's 15240, so the altitude factor here
        // is 0.14 instead of 0.12.
        maxSpeedAltitude = 14630.4;
        inertiaPitch = 106366.9;
        inertiaRoll = 10581.6;
        inertiaYaw = 154278;
        // aerodynamics
        cl0 = -0.0056;
        clAlpha = 4.7409;
        cd0 = 0.0199;
        cmq = -10.1455;
        cmAlphaDot = -0.8545;
        sideForceBeta = -0.7354;
        clp = -0.2287;
        clr = 0.0648;
        cnBeta = 0.2369;
        cnr = -1.8972;
        oswald = 0.7;
        staticMargin = 0.1;
        alphaMax = 25.17;
        maxRollRate = 230;
        rollRateSpeed = 177.1;
        aiMinHeight = 400;
        rollInputRate = 2;
        fastStart = true;
        // engines
        thrustMil = 99641.8;
        thrustAB = 128111;
        // stores and guns
        storeNames = ["Firestreak"];
        storeCounts = [2];
        hardpoints = LightningStations.Hardpoints();
        hardpointAngles = LightningStations.HardpointAngles();
        gunNames = ["30MM_ADEN4"];
        gunCounts = [2];
        gunPositions = LightningStations.GunPositions();
        gunAmmo = 240;
        // sensors and countermeasures
        radarName = "AI.23";
        radarRange = 33336;
        // effects and animation
        cameraDistance = 25;
        cameraHeight = 4.5;
        viewerDistance = 8.37;
        pitchAnimGain = 0.5;
        wingtipPosition = LightningStations.WingtipPositionOfLightning1;
        exhaustPositions = LightningStations.ExhaustPositions();
        // Five of these are the same curve objects the F.1 uses. The lift curve is separate but
        // holds no numbers of its own: it has 19 entries and takes them from Lightning1Lift, so an
        // edit to the F.1's lift changes this type too.
        this.InstallCurves(new AircraftCurves
        {
            Drag = LightningCurves.Lightning1Drag,
            Lift = LightningCurves.Lightning2Lift,
            Roll = LightningCurves.Lightning1Roll,
            ThrustVsAltitude = LightningCurves.LightningAltitude,
            ThrustAB = LightningCurves.Lightning1Afterburner,
            ThrustMil = LightningCurves.Lightning1Dry,
        });
        Finish();
    }
}

/// <summary>Lightning F.2A, the F.2 with the F.6's wing.</summary>
public class AircraftLightning2A : AircraftType
{
    /// <summary>
    /// Wing, emptyMass, inertias, aerodynamics, thrusts and curves all equal those of
    /// AircraftLightning6, so the two constructors need to change together. Firestreaks, the AI.23
    /// radar and the gun positions stay as on the F.2. Only internalFuel is its own, 4354.6 between
    /// the F.2's 3505.4 and the F.6's 4539.6.
    /// </summary>
    public AircraftLightning2A()
    {
        // identity and listing
        id = "Lightning2A";
        displayName = "Lightning F.2A";
        nation = Nation.RAF;
        firstYear = 1968;
        lastYear = 1977;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        loadingImage = "loading_lightning2";
        excludedUnlessFlag = true;
        // texts
        description = "The Lightning F.2A is the F.2 airframes fitted with the improved F.6 wings.";
        // masses and geometry
        emptyMass = 12719.4;
        internalFuel = 4354.6;
        // The area grows from the F.2's 42.6 to 44.08 with the span unchanged. That is why
        // meanChord rises from 6.34 to 6.42 and the wingtip point moves only in y, from -4.672 to
        // -4.636.
        wingArea = 44.08;
        wingSpan = 10.62;
        meanChord = 6.42;
        maxG = 6.5;
        maxSpeedSeaLevel = 334.58;
        // At Mach 2 the F.1's thrust tables would no longer serve, since they are 0 from Mach 1.9.
        // The Lightning6 curves chosen below have thrust up to Mach 2.1 and reach 0 at Mach 2.2.
        maxMach = 2;
        maxMachSeaLevel = 1.282;
        ceiling = 18288;
        maxSpeedAltitude = 14630.4;
        inertiaPitch = 110468;
        inertiaRoll = 10989.6;
        inertiaYaw = 160226.3;
        // aerodynamics
        cl0 = -0.0038;
        clAlpha = 4.6774;
        cd0 = 0.0204;
        cmq = -9.6267;
        cmAlphaDot = -0.7672;
        sideForceBeta = -0.7994;
        clp = -0.2287;
        clr = 0.0711;
        cnBeta = 0.2222;
        cnr = -1.8616;
        oswald = 0.71;
        staticMargin = 0.11;
        alphaMax = 24.94;
        maxRollRate = 210;
        rollRateSpeed = 177.1;
        aiMinHeight = 400;
        rollInputRate = 2;
        fastStart = true;
        // engines
        thrustMil = 112897.8;
        thrustAB = 145548.2;
        // stores and guns
        storeNames = ["Firestreak"];
        storeCounts = [2];
        hardpoints = LightningStations.Hardpoints();
        hardpointAngles = LightningStations.HardpointAngles();
        gunNames = ["30MM_ADEN4"];
        gunCounts = [2];
        gunPositions = LightningStations.GunPositions();
        gunAmmo = 240;
        // sensors and countermeasures
        radarName = "AI.23";
        radarRange = 33336;
        // effects and animation
        cameraDistance = 25;
        cameraHeight = 4.5;
        viewerDistance = 8.37;
        pitchAnimGain = 0.5;
        wingtipPosition = LightningStations.WingtipPositionOfLightning2A;
        exhaustPositions = LightningStations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = LightningCurves.Lightning6Drag,
            Lift = LightningCurves.Lightning6Lift,
            Roll = LightningCurves.Lightning6Roll,
            ThrustVsAltitude = LightningCurves.LightningAltitude,
            ThrustAB = LightningCurves.Lightning6Afterburner,
            ThrustMil = LightningCurves.Lightning6Dry,
        });
        Finish();
    }
}

/// <summary>Lightning F.3 with Red Tops and no gun.</summary>
public class AircraftLightning3 : AircraftType
{
    /// <summary>
    /// Joins the F.1's wing, with its cl0, clAlpha and cd0, to the thrusts and maxMach of the F.2A
    /// and F.6. The sideslip, roll and yaw derivatives from sideForceBeta to cnr are its own, so
    /// they cannot be copied from either neighbour.
    /// </summary>
    public AircraftLightning3()
    {
        // identity and listing
        id = "Lightning3";
        displayName = "Lightning F.3";
        nation = Nation.RAF;
        firstYear = 1964;
        lastYear = 1971;
        commonness = 2;
        crew = 1;
        missionTime = 120;
        loadingImage = "loading_lightning6";
        // texts
        description = "The Lightning F.3 is an improved version of the Lightning with Red Top missiles.";
        // masses and geometry
        emptyMass = 12204.1;
        internalFuel = 3469.1;
        wingArea = 42.6;
        wingSpan = 10.62;
        meanChord = 6.34;
        maxG = 6;
        maxSpeedSeaLevel = 334.58;
        maxMach = 2;
        maxMachSeaLevel = 1.282;
        ceiling = 18288;
        maxSpeedAltitude = 15240;
        inertiaPitch = 105992.6;
        inertiaRoll = 10544.3;
        inertiaYaw = 153735;
        // aerodynamics
        cl0 = -0.0056;
        clAlpha = 4.7409;
        cd0 = 0.0199;
        cmq = -10.1455;
        cmAlphaDot = -0.8545;
        sideForceBeta = -0.7849;
        clp = -0.2303;
        clr = 0.0743;
        cnBeta = 0.2492;
        cnr = -1.9493;
        oswald = 0.7;
        staticMargin = 0.11;
        alphaMax = 25.17;
        maxRollRate = 220;
        rollRateSpeed = 177.1;
        aiMinHeight = 400;
        rollInputRate = 2;
        fastStart = true;
        // engines
        thrustMil = 112897.8;
        thrustAB = 145548.2;
        // stores and guns
        storeNames = ["Redtop"];
        storeCounts = [2];
        hardpoints = LightningStations.Hardpoints();
        // No gun field is assigned after this, so gunNames, gunCounts, gunPositions and gunAmmo
        // keep what AircraftType starts with.
        hardpointAngles = LightningStations.HardpointAngles();
        // sensors and countermeasures
        radarName = "AI.23B";
        // In metres, 20 nautical miles of 1852 m; the AI.23 of the earlier types has 18, which
        // gives 33336.
        radarRange = 37040;
        // effects and animation
        cameraDistance = 25;
        cameraHeight = 4.5;
        viewerDistance = 8.37;
        pitchAnimGain = 0.5;
        wingtipPosition = LightningStations.WingtipPositionOfLightning1;
        exhaustPositions = LightningStations.ExhaustPositions();
        // A maxMach of 2 needs tables longer than the F.1's 19 entries. The drag, lift and roll
        // curves here have 22, up to Mach 2.1, and name the F.1's curves as the source to carry on
        // from. The thrust curves are the ones the F.2A and F.6 use.
        this.InstallCurves(new AircraftCurves
        {
            Drag = LightningCurves.Lightning3Drag,
            Lift = LightningCurves.Lightning3Lift,
            Roll = LightningCurves.Lightning3Roll,
            ThrustVsAltitude = LightningCurves.LightningAltitude,
            ThrustAB = LightningCurves.Lightning6Afterburner,
            ThrustMil = LightningCurves.Lightning6Dry,
        });
        Finish();
    }
}

/// <summary>Lightning F.6, the definitive Lightning with the improved wing.</summary>
public class AircraftLightning6 : AircraftType
{
    public AircraftLightning6()
    {
        // identity and listing
        id = "Lightning6";
        displayName = "Lightning F.6";
        nation = Nation.RAF;
        firstYear = 1966;
        lastYear = 1982;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        loadingImage = "loading_lightning6";
        // texts
        description = "The Lightning F.6 is the definitive version of the Lightning with improved wings.";
        // masses and geometry
        emptyMass = 12719.4;
        // The one mass or geometry figure that differs from the F.2A. The inertias still match
        // that type because they follow emptyMass, 12719.4 in both, and not the fuel.
        internalFuel = 4539.6;
        wingArea = 44.08;
        wingSpan = 10.62;
        meanChord = 6.42;
        maxG = 6.5;
        maxSpeedSeaLevel = 334.58;
        maxMach = 2;
        maxMachSeaLevel = 1.282;
        ceiling = 18288;
        maxSpeedAltitude = 14630.4;
        inertiaPitch = 110468;
        inertiaRoll = 10989.6;
        inertiaYaw = 160226.3;
        // aerodynamics
        cl0 = -0.0038;
        clAlpha = 4.6774;
        cd0 = 0.0204;
        cmq = -9.6267;
        cmAlphaDot = -0.7672;
        sideForceBeta = -0.7994;
        clp = -0.2287;
        clr = 0.0711;
        cnBeta = 0.2222;
        cnr = -1.8616;
        oswald = 0.71;
        staticMargin = 0.11;
        alphaMax = 24.94;
        maxRollRate = 210;
        rollRateSpeed = 177.1;
        aiMinHeight = 400;
        rollInputRate = 2;
        fastStart = true;
        // engines
        thrustMil = 112897.8;
        thrustAB = 145548.2;
        // stores and guns
        storeNames = ["Redtop"];
        storeCounts = [2];
        hardpoints = LightningStations.Hardpoints();
        hardpointAngles = LightningStations.HardpointAngles();
        gunNames = ["30MM_ADEN4"];
        gunCounts = [2];
        // Written out because these guns sit lower and further back than GunPositions() has them:
        // y 2.42 and z -0.81 instead of 5.54 and 0.47. There are still two points for the two guns
        // in gunCounts.
        gunPositions = [new(-0.3, 2.42, -0.81), new(0.3, 2.42, -0.81)];
        gunAmmo = 240;
        // sensors and countermeasures
        radarName = "AI.23B";
        radarRange = 37040;
        // effects and animation
        cameraDistance = 25;
        cameraHeight = 4.5;
        viewerDistance = 8.37;
        pitchAnimGain = 0.5;
        wingtipPosition = LightningStations.WingtipPositionOfLightning2A;
        exhaustPositions = LightningStations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = LightningCurves.Lightning6Drag,
            Lift = LightningCurves.Lightning6Lift,
            Roll = LightningCurves.Lightning6Roll,
            ThrustVsAltitude = LightningCurves.LightningAltitude,
            ThrustAB = LightningCurves.Lightning6Afterburner,
            ThrustMil = LightningCurves.Lightning6Dry,
        });
        Finish();
    }
}
