using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F8U-1 (F-8A) Crusader, the first supersonic carrier fighter of the family.</summary>
public class AircraftF8A : AircraftType
{
    public AircraftF8A()
    {
        flagA = true;
        id = "F-8A";
        displayName = "F8U-1 (F-8A) Crusader";
        altName = "F8U-1 Crusader";
        nation = Nation.USN;
        firstYear = 1957;
        lastYear = 1961;
        commonness = 2;
        carrierFlag = true;
        flagR = true;
        crew = 1;
        description = "The F8U-1 (later re-designated F-8A) is a supersonic fighter replacing the F7U Cutlass.";
        emptyMass = 7036.7;
        internalFuel = 3923.5;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 6.4;
        designLoadFactor = 0;
        durability = 0.8;
        armorThreshold = 15;
        missionTime = 240;
        rangeValue = 0;
        maxSpeedSeaLevel = 326.86;
        maxMach = 1.53;
        maxMachSeaLevel = 0.938;
        ceiling = 16002;
        maxSpeedAltitude = 13716;
        cl0 = -0.0894;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        alphaMax = 26.84;
        cmq = -19.1138;
        cmAlphaDot = -2.8873;
        valueD = 0.77;
        sideForceBeta = -0.7831;
        clBeta = -0.0056;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.454;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        inertiaPitch = 86723.8;
        inertiaRoll = 9187.1;
        inertiaYaw = 91133.7;
        rateC = 0.5;
        rollInputRate = 4;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        thrustMil = 44482.2;
        thrustAB = 72061.2;
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        hardpoints = [new(-1.06, 2.19, 0.05), new(1.06, 2.19, 0.05)];
        hardpointAngles = [new(0, 0, 90), new(0, 0, -90)];
        gunNames = ["20MM_MK12"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.58, 5.35, -0.25),
            new(0.58, 5.35, -0.25),
            new(-0.55, 5.44, -0.5),
            new(0.55, 5.44, -0.5),
        ];
        gunAmmo = 576;
        radarName = "APG-30A";
        rangingRadar = true;
        wingtipPosition = new(5.479, -4.983, 0.314);
        exhaustPositions = [new(0, -7.98, 0.09)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = CrusaderCurves.Drag1,
            Lift = CrusaderCurves.Lift1,
            Roll = CrusaderCurves.Roll1,
            ThrustAB = CrusaderCurves.Afterburner1,
            ThrustMil = CrusaderCurves.Dry1,
            ThrustVsAltitude = CrusaderCurves.Altitude1,
            MaxMachVsAltitude = CrusaderCurves.MachLimit1,
            DryMachVsAltitude = CrusaderCurves.DryMachLimit1,
        });
        Finish();
    }
}

/// <summary>F8U-1E (F-8B) Crusader with a search radar.</summary>
public class AircraftF8B : AircraftType
{
    public AircraftF8B()
    {
        flagA = true;
        id = "F-8B";
        displayName = "F8U-1E (F-8B) Crusader";
        altName = "F8U-1E Crusader";
        nation = Nation.USN;
        firstYear = 1958;
        lastYear = 1962;
        commonness = 1;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 1;
        description = "The F8U-1E ('E' for electronics) is a limited all-weather version of the F8U-1.";
        emptyMass = 7136.7;
        internalFuel = 3923.5;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 6.4;
        designLoadFactor = 0;
        durability = 0.9;
        armorThreshold = 15;
        missionTime = 240;
        rangeValue = 0;
        maxSpeedSeaLevel = 326.86;
        maxMach = 1.53;
        maxMachSeaLevel = 0.938;
        ceiling = 16002;
        maxSpeedAltitude = 13716;
        cl0 = -0.0898;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        alphaMax = 26.84;
        cmq = -19.1138;
        cmAlphaDot = -2.8873;
        valueD = 0.77;
        sideForceBeta = -0.7831;
        clBeta = -0.0056;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.463;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        inertiaPitch = 87956.3;
        inertiaRoll = 9317.7;
        inertiaYaw = 92428.8;
        rateC = 0.5;
        rollInputRate = 4;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        thrustMil = 44482.2;
        thrustAB = 72061.2;
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        hardpoints = [new(-1.06, 2.19, 0.05), new(1.06, 2.19, 0.05)];
        hardpointAngles = [new(0, 0, 90), new(0, 0, -90)];
        gunNames = ["20MM_MK12"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.58, 5.35, -0.25),
            new(0.58, 5.35, -0.25),
            new(-0.55, 5.44, -0.5),
            new(0.55, 5.44, -0.5),
        ];
        gunAmmo = 576;
        radarName = "APS-67";
        radarRange = 10000.8;
        wingtipPosition = new(5.479, -4.983, 0.314);
        exhaustPositions = [new(0, -7.98, 0.09)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = CrusaderCurves.Drag1,
            Lift = CrusaderCurves.Lift2,
            Roll = CrusaderCurves.Roll1,
            ThrustAB = CrusaderCurves.Afterburner1,
            ThrustMil = CrusaderCurves.Dry1,
            ThrustVsAltitude = CrusaderCurves.Altitude1,
            MaxMachVsAltitude = CrusaderCurves.MachLimit2,
            DryMachVsAltitude = CrusaderCurves.DryMachLimit2,
        });
        Finish();
    }
}

/// <summary>F8U-2 (F-8C) Crusader with the more powerful engine.</summary>
public class AircraftF8C : AircraftType
{
    public AircraftF8C()
    {
        flagA = true;
        id = "F-8C";
        displayName = "F8U-2 (F-8C) Crusader";
        altName = "F8U-2 Crusader";
        nation = Nation.USN;
        firstYear = 1959;
        lastYear = 1967;
        commonness = 2;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 1;
        description = "The F8U-2 (F-8C) is an improved version of F8U-1 with more powerful engine.";
        emptyMass = 7476.7;
        internalFuel = 3926.5;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        designLoadFactor = 0;
        durability = 0.9;
        armorThreshold = 15;
        missionTime = 240;
        rangeValue = 0;
        maxSpeedSeaLevel = 336.3;
        maxMach = 1.67;
        maxMachSeaLevel = 0.943;
        ceiling = 16002;
        maxSpeedAltitude = 13716;
        cl0 = -0.091;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        alphaMax = 26.84;
        cmq = -20.0695;
        cmAlphaDot = -2.8873;
        valueD = 0.77;
        sideForceBeta = -0.7831;
        clBeta = -0.0055;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.4933;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        inertiaPitch = 92146.6;
        inertiaRoll = 9761.6;
        inertiaYaw = 96832.2;
        rateC = 0.5;
        rollInputRate = 4;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        thrustMil = 47596;
        thrustAB = 75175;
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        hardpoints = [new(-1.06, 2.19, 0.05), new(1.06, 2.19, 0.05)];
        hardpointAngles = [new(0, 0, 90), new(0, 0, -90)];
        gunNames = ["20MM_MK12"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.58, 5.35, -0.25),
            new(0.58, 5.35, -0.25),
            new(-0.55, 5.44, -0.5),
            new(0.55, 5.44, -0.5),
        ];
        gunAmmo = 576;
        radarName = "APS-67";
        radarRange = 10000.8;
        wingtipPosition = new(5.479, -4.983, 0.314);
        exhaustPositions = [new(0, -7.98, 0.09)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = CrusaderCurves.Drag2,
            Lift = CrusaderCurves.Lift3,
            Roll = CrusaderCurves.Roll2,
            ThrustAB = CrusaderCurves.Afterburner2,
            ThrustMil = CrusaderCurves.Dry2,
            ThrustVsAltitude = CrusaderCurves.Altitude1,
            MaxMachVsAltitude = CrusaderCurves.MachLimit3,
            DryMachVsAltitude = CrusaderCurves.DryMachLimit3,
        });
        Finish();
    }
}

/// <summary>F8U-2N (F-8D) night-fighter Crusader with four Sidewinders.</summary>
public class AircraftF8D : AircraftType
{
    public AircraftF8D()
    {
        flagA = true;
        id = "F-8D";
        displayName = "F8U-2N (F-8D) Crusader";
        altName = "F8U-2N Crusader";
        nation = Nation.USN;
        firstYear = 1961;
        lastYear = 1967;
        commonness = 2;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 1;
        description = "The F8U-2N (F-8D) is a night-fighter version of the F8U-2.";
        emptyMass = 7956.6;
        internalFuel = 4157.9;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        designLoadFactor = 0;
        durability = 0.9;
        armorThreshold = 15;
        missionTime = 240;
        rangeValue = 0;
        maxSpeedSeaLevel = 342.23;
        maxMach = 1.851;
        maxMachSeaLevel = 0.943;
        ceiling = 16805.2;
        maxSpeedAltitude = 13716;
        cl0 = -0.0926;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        alphaMax = 26.84;
        cmq = -21.0729;
        cmAlphaDot = -2.8873;
        valueD = 0.77;
        sideForceBeta = -0.7831;
        clBeta = -0.0055;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.5349;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        inertiaPitch = 98061.1;
        inertiaRoll = 10388.1;
        inertiaYaw = 103047.5;
        rateC = 0.5;
        rollInputRate = 4;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        thrustMil = 47596;
        thrustAB = 80068;
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.1, 2.19, 0.2),
            new(1.1, 2.19, 0.2),
            new(-1.1, 2.19, -0.1),
            new(1.1, 2.19, -0.1),
        ];
        hardpointAngles = [new(0, 0, 60), new(0, 0, -60), new(0, 0, 120), new(0, 0, -120)];
        gunNames = ["20MM_MK12"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.58, 5.35, -0.25),
            new(0.58, 5.35, -0.25),
            new(-0.55, 5.44, -0.5),
            new(0.55, 5.44, -0.5),
        ];
        gunAmmo = 576;
        radarName = "APQ-83";
        radarRange = 14816;
        wingtipPosition = new(5.479, -4.983, 0.314);
        exhaustPositions = [new(0, -7.98, 0.09)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = CrusaderCurves.Drag3,
            Lift = CrusaderCurves.Lift4,
            Roll = CrusaderCurves.Roll3,
            ThrustAB = CrusaderCurves.Afterburner3,
            ThrustMil = CrusaderCurves.Dry3,
            ThrustVsAltitude = CrusaderCurves.Altitude2,
            MaxMachVsAltitude = CrusaderCurves.MachLimit4,
            DryMachVsAltitude = CrusaderCurves.DryMachLimit4,
        });
        Finish();
    }
}

/// <summary>F8U-2NE (F-8E), the definitive Crusader.</summary>
public class AircraftF8E : AircraftType
{
    public AircraftF8E()
    {
        flagA = true;
        id = "F-8E";
        displayName = "F8U-2NE (F-8E) Crusader";
        altName = "F8U-2NE Crusader";
        nation = Nation.USN;
        firstYear = 1962;
        lastYear = 1967;
        commonness = 3;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 1;
        description = "The F8U-2NE (F-8E) is the definitive production version of F-8.";
        emptyMass = 8090.4;
        internalFuel = 4157.9;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        designLoadFactor = 0;
        durability = 1;
        armorThreshold = 15;
        missionTime = 240;
        rangeValue = 0;
        maxSpeedSeaLevel = 333.26;
        maxMach = 1.8;
        maxMachSeaLevel = 0.952;
        ceiling = 16166;
        maxSpeedAltitude = 13716;
        cl0 = -0.093;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        alphaMax = 26.84;
        cmq = -21.0729;
        cmAlphaDot = -2.8873;
        valueD = 0.77;
        sideForceBeta = -0.7831;
        clBeta = -0.0055;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.5463;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        inertiaPitch = 99710.1;
        inertiaRoll = 10562.8;
        inertiaYaw = 104780.4;
        rateC = 0.5;
        rollInputRate = 4;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        thrustMil = 47596;
        thrustAB = 80068;
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.1, 2.19, 0.2),
            new(1.1, 2.19, 0.2),
            new(-1.1, 2.19, -0.1),
            new(1.1, 2.19, -0.1),
        ];
        hardpointAngles = [new(0, 0, 60), new(0, 0, -60), new(0, 0, 120), new(0, 0, -120)];
        gunNames = ["20MM_MK12"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.58, 5.35, -0.25),
            new(0.58, 5.35, -0.25),
            new(-0.55, 5.44, -0.5),
            new(0.55, 5.44, -0.5),
        ];
        gunAmmo = 576;
        radarName = "APQ-94";
        radarRange = 20372;
        wingtipPosition = new(5.479, -4.983, 0.314);
        exhaustPositions = [new(0, -7.98, 0.09)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = CrusaderCurves.Drag3,
            Lift = CrusaderCurves.Lift5,
            Roll = CrusaderCurves.Roll4,
            ThrustAB = CrusaderCurves.Afterburner3,
            ThrustMil = CrusaderCurves.Dry4,
            ThrustVsAltitude = CrusaderCurves.Altitude3,
            MaxMachVsAltitude = CrusaderCurves.MachLimit5,
            DryMachVsAltitude = CrusaderCurves.DryMachLimit5,
        });
        Finish();
    }
}

/// <summary>F-8H, the F-8D re-manufactured, with radar warning, jammer and decoys.</summary>
public class AircraftF8H : AircraftType
{
    public AircraftF8H()
    {
        flagA = true;
        id = "F-8H";
        displayName = "F-8H Crusader";
        nation = Nation.USN;
        firstYear = 1967;
        lastYear = 1970;
        commonness = 2;
        excludedUnlessFlag = true;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 1;
        description = "The F-8H is the F-8D re-manufactured to extend its service life.";
        emptyMass = 8482.3;
        internalFuel = 4157.9;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        designLoadFactor = 0;
        durability = 1;
        armorThreshold = 15;
        missionTime = 240;
        rangeValue = 0;
        maxSpeedSeaLevel = 340.89;
        maxMach = 1.754;
        maxMachSeaLevel = 0.952;
        ceiling = 16093.4;
        maxSpeedAltitude = 13716;
        cl0 = -0.0946;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        alphaMax = 26.84;
        cmq = -22.1264;
        cmAlphaDot = -2.8873;
        valueD = 0.77;
        sideForceBeta = -0.7831;
        clBeta = -0.0055;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.579;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        inertiaPitch = 104540.1;
        inertiaRoll = 11074.5;
        inertiaYaw = 109856;
        rateC = 0.5;
        rollInputRate = 4;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        thrustMil = 47596;
        thrustAB = 80068;
        storeNames = ["AIM-9D"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.1, 2.19, 0.2),
            new(1.1, 2.19, 0.2),
            new(-1.1, 2.19, -0.1),
            new(1.1, 2.19, -0.1),
        ];
        hardpointAngles = [new(0, 0, 60), new(0, 0, -60), new(0, 0, 120), new(0, 0, -120)];
        gunNames = ["20MM_MK12"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.58, 5.35, -0.25),
            new(0.58, 5.35, -0.25),
            new(-0.55, 5.44, -0.5),
            new(0.55, 5.44, -0.5),
        ];
        gunAmmo = 576;
        radarName = "APQ-149";
        radarRange = 22224;
        rwrLevel = 2;
        ecmStrength = 30;
        decoys = 3;
        decoyPosition = new(0, -3.21, -0.88);
        wingtipPosition = new(5.479, -4.983, 0.314);
        exhaustPositions = [new(0, -7.98, 0.09)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = CrusaderCurves.Drag4,
            Lift = CrusaderCurves.Lift6,
            Roll = CrusaderCurves.Roll5,
            ThrustAB = CrusaderCurves.Afterburner4,
            ThrustMil = CrusaderCurves.Dry5,
            ThrustVsAltitude = CrusaderCurves.Altitude4,
            MaxMachVsAltitude = CrusaderCurves.MachLimit6,
            DryMachVsAltitude = CrusaderCurves.DryMachLimit6,
        });
        Finish();
    }
}

/// <summary>F-8J, the F-8E re-manufactured.</summary>
public class AircraftF8J : AircraftType
{
    public AircraftF8J()
    {
        flagA = true;
        id = "F-8J";
        displayName = "F-8J Crusader";
        nation = Nation.USN;
        firstYear = 1968;
        lastYear = 1970;
        commonness = 2;
        excludedUnlessFlag = true;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 1;
        description = "The F-8J is the F-8E re-manufactured to extend its service life.";
        emptyMass = 8959.1;
        internalFuel = 4157.9;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        designLoadFactor = 0;
        durability = 1;
        armorThreshold = 15;
        missionTime = 240;
        rangeValue = 1769.04;
        maxSpeedSeaLevel = 340.89;
        maxMach = 1.754;
        maxMachSeaLevel = 0.952;
        ceiling = 16093.4;
        maxSpeedAltitude = 13716;
        cl0 = -0.0988;
        clAlpha = 4.1804;
        cd0 = 0.0133;
        oswald = 0.772;
        staticMargin = 0.16;
        alphaMax = 26.84;
        cmq = -23.3015;
        cmAlphaDot = -3.1745;
        valueD = 0.77;
        sideForceBeta = -0.784;
        clBeta = -0.0056;
        clp = -0.3101;
        clr = 0.0441;
        cnBeta = 0.1926;
        cnp = 0.0159;
        cnr = -1.6207;
        maxRollRate = 270;
        rollRateSpeed = 236.2;
        inertiaPitch = 110416.4;
        inertiaRoll = 11697;
        inertiaYaw = 116031.1;
        rateC = 0.5;
        rollInputRate = 4;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        thrustMil = 47596;
        thrustAB = 80068;
        storeNames = ["AIM-9G"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.1, 2.19, 0.2),
            new(1.1, 2.19, 0.2),
            new(-1.1, 2.19, -0.1),
            new(1.1, 2.19, -0.1),
        ];
        hardpointAngles = [new(0, 0, 60), new(0, 0, -60), new(0, 0, 120), new(0, 0, -120)];
        gunNames = ["20MM_MK12"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.58, 5.35, -0.25),
            new(0.58, 5.35, -0.25),
            new(-0.55, 5.44, -0.5),
            new(0.55, 5.44, -0.5),
        ];
        gunAmmo = 576;
        radarName = "APQ-124";
        radarRange = 24446.4;
        rwrLevel = 2;
        ecmStrength = 30;
        decoys = 3;
        decoyPosition = new(0, -3.21, -0.88);
        wingtipPosition = new(5.479, -4.983, 0.314);
        exhaustPositions = [new(0, -7.98, 0.09)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = CrusaderCurves.Drag5,
            Lift = CrusaderCurves.Lift7,
            Roll = CrusaderCurves.Roll5,
            ThrustAB = CrusaderCurves.Afterburner4,
            ThrustMil = CrusaderCurves.Dry5,
            ThrustVsAltitude = CrusaderCurves.Altitude5,
            MaxMachVsAltitude = CrusaderCurves.MachLimit7,
            DryMachVsAltitude = CrusaderCurves.DryMachLimit7,
        });
        Finish();
    }
}

/// <summary>F-8J of 1969 with the more powerful engine.</summary>
public class AircraftF8J_69 : AircraftType
{
    public AircraftF8J_69()
    {
        flagA = true;
        id = "F-8J_69";
        displayName = "F-8J Crusader";
        nation = Nation.USN;
        firstYear = 1969;
        lastYear = 1972;
        commonness = 2;
        excludedUnlessFlag = true;
        listFlagY = true;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 1;
        description = "The F-8J in 1969 is upgraded with more powerful engine.";
        emptyMass = 8988.1;
        internalFuel = 4157.9;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        designLoadFactor = 0;
        durability = 1;
        armorThreshold = 15;
        missionTime = 240;
        rangeValue = 1769.04;
        maxSpeedSeaLevel = 340.89;
        maxMach = 1.754;
        maxMachSeaLevel = 0.975;
        ceiling = 16093.4;
        maxSpeedAltitude = 13716;
        cl0 = -0.099;
        clAlpha = 4.1804;
        cd0 = 0.0133;
        oswald = 0.772;
        staticMargin = 0.16;
        alphaMax = 26.84;
        cmq = -23.3015;
        cmAlphaDot = -3.1745;
        valueD = 0.77;
        sideForceBeta = -0.784;
        clBeta = -0.0056;
        clp = -0.3101;
        clr = 0.0441;
        cnBeta = 0.1926;
        cnp = 0.0159;
        cnr = -1.623;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        inertiaPitch = 110773.8;
        inertiaRoll = 11734.9;
        inertiaYaw = 116406.7;
        rateC = 0.5;
        rollInputRate = 4;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        thrustMil = 55158;
        thrustAB = 87185.2;
        storeNames = ["AIM-9G"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.1, 2.19, 0.2),
            new(1.1, 2.19, 0.2),
            new(-1.1, 2.19, -0.1),
            new(1.1, 2.19, -0.1),
        ];
        hardpointAngles = [new(0, 0, 60), new(0, 0, -60), new(0, 0, 120), new(0, 0, -120)];
        gunNames = ["20MM_MK12"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.58, 5.35, -0.25),
            new(0.58, 5.35, -0.25),
            new(-0.55, 5.44, -0.5),
            new(0.55, 5.44, -0.5),
        ];
        gunAmmo = 576;
        radarName = "APQ-124";
        radarRange = 24446.4;
        rwrLevel = 2;
        ecmStrength = 40;
        decoys = 3;
        decoyPosition = new(0, -3.21, -0.88);
        wingtipPosition = new(5.479, -4.983, 0.314);
        exhaustPositions = [new(0, -7.98, 0.09)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = CrusaderCurves.Drag5,
            Lift = CrusaderCurves.Lift7,
            Roll = CrusaderCurves.Roll5,
            ThrustAB = CrusaderCurves.Afterburner4,
            ThrustMil = CrusaderCurves.Dry6,
            ThrustVsAltitude = CrusaderCurves.Altitude6,
            MaxMachVsAltitude = CrusaderCurves.MachLimit8,
            DryMachVsAltitude = CrusaderCurves.DryMachLimit8,
        });
        Finish();
    }
}

/// <summary>F9F-8 Cougar, the swept-wing Panther; a starter aircraft with guns only.</summary>
public class AircraftF9F8 : AircraftType
{
    public AircraftF9F8()
    {
        flagA = true;
        id = "F9F8";
        displayName = "F9F-8 Cougar";
        nation = Nation.USN;
        firstYear = 1954;
        lastYear = 1956;
        commonness = 3;
        carrierFlag = true;
        flagR = true;
        crew = 1;
        description = "The F9F-8 is a swept-wing version of the F9F Panther.";
        emptyMass = 5382.4;
        internalFuel = 3278.8;
        wingArea = 31.31;
        wingSpan = 10.52;
        meanChord = 2.98;
        maxG = 7;
        designLoadFactor = 0;
        durability = 1.1;
        armorThreshold = 17;
        missionTime = 210;
        rangeValue = 925.3;
        maxSpeedSeaLevel = 288.77;
        maxMach = 0.894;
        maxMachSeaLevel = 0.894;
        ceiling = 13716;
        maxSpeedAltitude = 0;
        cl0 = -0.0208;
        clAlpha = 4.2699;
        cd0 = 0.0151;
        oswald = 0.572;
        staticMargin = 0.18;
        alphaMax = 19.41;
        cmq = -14.386;
        cmAlphaDot = -3.3102;
        valueD = 0.82;
        sideForceBeta = -0.7178;
        clBeta = -0.0774;
        clp = -0.2953;
        clr = 0.0276;
        cnBeta = 0.2102;
        cnp = -0.0178;
        cnr = -1.2148;
        maxRollRate = 180.16;
        rollRateSpeed = 236.15;
        inertiaPitch = 32095.3;
        inertiaRoll = 7869.1;
        inertiaYaw = 49668.8;
        rateC = 0.2;
        rollInputRate = 2;
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 7.291;
        hasAfterburner = false;
        thrustMil = 32250.1;
        gunNames = ["20MM_M3"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.28, 4.1, -0.15),
            new(0.28, 4.1, -0.15),
            new(-0.32, 3.85, -0.45),
            new(0.32, 3.85, -0.45),
        ];
        gunAmmo = 760;
        radarName = "APG-30A";
        rangingRadar = true;
        wingtipPosition = new(5.2, -2.6, -0.6);
        exhaustPositions = [new(0, -5.6, -0.2)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = CrusaderCurves.Drag6,
            Lift = CrusaderCurves.Lift8,
            Roll = CrusaderCurves.Roll6,
            ThrustMil = CrusaderCurves.Dry7,
            ThrustVsAltitude = CrusaderCurves.Altitude7,
            MaxMachVsAltitude = CrusaderCurves.MachLimit9,
        });
        Finish();
    }
}

/// <summary>F9F-8 Cougar of 1956 with four Sidewinders hung without angles.</summary>
public class AircraftF9F8_56 : AircraftF9F8
{
    public AircraftF9F8_56()
    {
        flagA = true;
        id = "F9F8_56";
        firstYear = 1956;
        lastYear = 1959;
        commonness = 2;
        excludedUnlessFlag = true;
        listFlagY = true;
        durability = 1.2;
        description = "The F9F-8 in 1956 is upgraded with Sidewinder missiles.";
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        hardpoints =
        [
            new(-2.95, -0.533, -0.747),
            new(2.95, -0.533, -0.747),
            new(-2.436, -0.126, -0.759),
            new(2.436, -0.126, -0.759),
        ];
        extraMass = 112;
        FinishLoadout();
    }
}

/// <summary>F11F-1 (F-11A) Tiger.</summary>
public class AircraftF11F1 : AircraftType
{
    public AircraftF11F1()
    {
        flagA = true;
        id = "F11F1";
        displayName = "F11F-1 (F-11A) Tiger";
        altName = "F11F-1 Tiger";
        nation = Nation.USN;
        firstYear = 1957;
        lastYear = 1960;
        commonness = 1;
        carrierFlag = true;
        flagR = true;
        crew = 1;
        description = "The F11F-1 (later re-designated F-11A) is a supersonic successor to the F9F Cougar.";
        emptyMass = 6500.1;
        internalFuel = 3235.6;
        wingArea = 23.23;
        wingSpan = 9.64;
        meanChord = 2.41;
        maxG = 6.5;
        designLoadFactor = 7;
        durability = 1;
        armorThreshold = 17;
        missionTime = 180;
        rangeValue = 925.3;
        maxSpeedSeaLevel = 336.62;
        maxMach = 1.102;
        maxMachSeaLevel = 0.98;
        ceiling = 15392;
        maxSpeedAltitude = 13258.8;
        cl0 = -0.0326;
        clAlpha = 4.7483;
        cd0 = 0.0148;
        oswald = 0.6;
        staticMargin = 0.22;
        alphaMax = 20.39;
        cmq = -26.8006;
        cmAlphaDot = -3.1846;
        valueD = 0.82;
        sideForceBeta = -0.64;
        clBeta = -0.0201;
        clp = -0.3227;
        clr = 0.0258;
        cnBeta = 0.0505;
        cnp = -0.0169;
        cnr = -0.9506;
        maxRollRate = 292.41;
        rollRateSpeed = 236.15;
        inertiaPitch = 49706.3;
        inertiaRoll = 7988.6;
        inertiaYaw = 64299;
        rateC = 0.4;
        rollInputRate = 4;
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 7.22;
        thrustMil = 33139.8;
        thrustAB = 46707.1;
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.9, -1.0, -0.75),
            new(1.9, -1.0, -0.75),
            new(-2.9, -1.6, -0.7),
            new(2.9, -1.6, -0.7),
        ];
        gunNames = ["20MM_MK12"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.55, 3.2, -0.55),
            new(0.55, 3.2, -0.55),
            new(-0.6, 2.9, -0.7),
            new(0.6, 2.9, -0.7),
        ];
        gunAmmo = 500;
        radarName = "APG-30A";
        rangingRadar = true;
        wingtipPosition = new(4.8, -3.6, -0.1);
        exhaustPositions = [new(0, -7.3, 0.05)];
        exhaustFlag = true;
        this.InstallCurves(new AircraftCurves
        {
            Drag = CrusaderCurves.Drag7,
            Lift = CrusaderCurves.Lift9,
            Roll = CrusaderCurves.Roll7,
            ThrustAB = CrusaderCurves.Afterburner5,
            ThrustMil = CrusaderCurves.Dry8,
            ThrustVsAltitude = CrusaderCurves.Altitude8,
            MaxMachVsAltitude = CrusaderCurves.MachLimit10,
            DryMachVsAltitude = CrusaderCurves.DryMachLimit9,
        });
        Finish();
    }
}

/// <summary>F-8H of 1969 with the more powerful engine; no list entry builds it.</summary>
public class AircraftF8H_69 : AircraftType
{
    public AircraftF8H_69()
    {
        id = "F-8H_69";
        displayName = "F-8H Crusader";
        nation = Nation.USN;
        firstYear = 1969;
        lastYear = 1972;
        commonness = 2;
        excludedUnlessFlag = true;
        listFlagY = true;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 1;
        description = "";
        emptyMass = 8538.6;
        internalFuel = 4157.9;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        designLoadFactor = 0;
        durability = 1;
        armorThreshold = 15;
        missionTime = 240;
        rangeValue = 0;
        maxSpeedSeaLevel = 340.89;
        maxMach = 1.754;
        maxMachSeaLevel = 0.975;
        ceiling = 16093.4;
        maxSpeedAltitude = 13716;
        cl0 = -0.0948;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        alphaMax = 26.84;
        cmq = -22.1266;
        cmAlphaDot = -2.8873;
        valueD = 0.77;
        sideForceBeta = -0.7831;
        clBeta = -0.0055;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.5837;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        inertiaPitch = 105234;
        inertiaRoll = 11148;
        inertiaYaw = 110585.1;
        rateC = 0.5;
        rollInputRate = 4;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        thrustMil = 55158;
        thrustAB = 87185.2;
        storeNames = ["AIM-9G"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.1, 2.19, 0.2),
            new(1.1, 2.19, 0.2),
            new(-1.1, 2.19, -0.1),
            new(1.1, 2.19, -0.1),
        ];
        hardpointAngles = [new(0, 0, 60), new(0, 0, -60), new(0, 0, 120), new(0, 0, -120)];
        gunNames = ["20MM_MK12"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.58, 5.35, -0.25),
            new(0.58, 5.35, -0.25),
            new(-0.55, 5.44, -0.5),
            new(0.55, 5.44, -0.5),
        ];
        gunAmmo = 576;
        radarName = "APQ-149";
        radarRange = 22224;
        rwrLevel = 2;
        ecmStrength = 40;
        decoys = 3;
        decoyPosition = new(0, -3.21, -0.88);
        wingtipPosition = new(5.479, -4.983, 0.314);
        exhaustPositions = [new(0, -7.98, 0.09)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = CrusaderCurves.Drag4,
            Lift = CrusaderCurves.Lift6,
            Roll = CrusaderCurves.Roll5,
            ThrustAB = CrusaderCurves.Afterburner4,
            ThrustMil = CrusaderCurves.Dry6,
            ThrustVsAltitude = CrusaderCurves.Altitude9,
            MaxMachVsAltitude = CrusaderCurves.MachLimit11,
            DryMachVsAltitude = CrusaderCurves.DryMachLimit10,
        });
        Finish();
    }
}

/// <summary>Curve data of the Crusader, Cougar and Tiger types; see CurveFill.md for how the values between known points are filled.</summary>
internal static class CrusaderCurves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Drag1 =
    [
        1, 1, 1, 1, 1, 1, 1.003, 1.017, 1.031, 1.031,
        2.602, 1.023, 2.747, 2.773, 2.788, 2.742, 2.637,
    ];

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Drag2 =
    [
        1, 1, 1, 1, 1, 1, 1.003, 1.017, 1.031, 1.031,
        2.602, 1.023, 2.747, 2.773, 2.788, 2.742, 2.637, 2.528,
    ];

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Drag3 =
    [
        1, 1, 1, 1, 1, 1, 1.003, 1.017, 1.031, 1.031,
        2.602, 1.023, 2.747, 2.773, 2.788, 2.742, 2.637, 2.528, 2.438, 2.361,
    ];

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Drag4 =
    [
        1, 1, 1, 1, 1, 1, 1.003, 1.017, 1.031, 1.031,
        2.602, 1.023, 2.747, 2.773, 2.788, 2.742, 2.637, 2.528, 2.438,
    ];

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Drag5 =
    [
        1, 1, 1, 1, 1, 1, 1.004, 1.017, 1.031, 1.031,
        2.591, 1.015, 2.739, 2.765, 2.78, 2.735, 2.632, 2.525, 2.435,
    ];

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Drag6 =
    [
        1, 1, 1, 1, 1, 1, 1, 1.014, 1.028, 1.028,
        6.068, 2.709, 6.225,
    ];

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Drag7 =
    [
        1, 1, 1, 1, 1, 1, 0.979, 0.985, 0.989, 1.001,
        2.49, 1.07, 2.496,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Lift1 =
    [
        1, 1, 1, 1, 0.998, 0.98, 0.956, 0.927, 0.891, 0.891,
        0.757, 0.757, 0.757, 0.757, 0.757, 0.757, 0.757,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Lift2 =
    [
        1, 1, 1, 1, 0.998, 0.98, 0.957, 0.928, 0.892, 0.892,
        0.757, 0.757, 0.757, 0.757, 0.757, 0.757, 0.757,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Lift3 =
    [
        1, 1, 1, 1, 1, 0.986, 0.963, 0.934, 0.898, 0.898,
        0.762, 0.762, 0.762, 0.762, 0.762, 0.762, 0.762, 0.762,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Lift4 =
    [
        1, 1, 1, 1, 1, 0.989, 0.965, 0.936, 0.9, 0.9,
        0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Lift5 =
    [
        1, 1, 1, 1, 1, 0.989, 0.966, 0.937, 0.9, 0.9,
        0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Lift6 =
    [
        1, 1, 1, 1, 1, 0.992, 0.968, 0.939, 0.903, 0.903,
        0.766, 0.766, 0.766, 0.766, 0.766, 0.766, 0.766, 0.766, 0.766,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Lift7 =
    [
        1, 1, 1, 1, 1, 0.993, 0.969, 0.939, 0.901, 0.901,
        0.774, 0.774, 0.774, 0.774, 0.774, 0.774, 0.774, 0.774, 0.774,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Lift8 =
    [
        1, 1, 1, 1, 0.997, 0.977, 0.951, 0.918, 0.877, 0.877,
        0.659, 0.659, 0.659,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Lift9 =
    [
        1, 1, 1, 1, 1, 0.991, 0.964, 0.931, 0.891, 0.891,
        0.706, 0.706, 0.706,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly double[] Roll1 =
    [
        1.209, 1.196, 1.157, 1.092, 1, 0.987, 0.981, 0.968, 0.965, 0.975,
        0.852, 0.7452, 0.6524, 0.5709, 0.5006, 0.4303, 0.36,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly double[] Roll2 =
    [
        1.209, 1.196, 1.157, 1.092, 1, 0.987, 0.981, 0.968, 0.965, 0.975,
        0.861, 0.7592, 0.6707, 0.593, 0.526, 0.459, 0.392, 0.325,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly double[] Roll3 =
    [
        1.209, 1.196, 1.157, 1.092, 1, 0.987, 0.981, 0.968, 0.965, 0.975,
        0.872, 0.7814, 0.7027, 0.6336, 0.574, 0.5144, 0.4548, 0.3952, 0.3356, 0.276,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly double[] Roll4 =
    [
        1.209, 1.196, 1.157, 1.092, 1, 0.987, 0.981, 0.968, 0.965, 0.975,
        0.868, 0.7779, 0.6996, 0.6308, 0.5715, 0.5122, 0.4529, 0.3936, 0.3343, 0.275,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly double[] Roll5 =
    [
        1.209, 1.196, 1.157, 1.092, 1, 0.987, 0.981, 0.968, 0.965, 0.975,
        0.866, 0.7713, 0.689, 0.6167, 0.5543, 0.492, 0.4297, 0.3673, 0.305,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Roll6 =
    [
        0.971, 0.973, 0.978, 0.987, 1, 1, 1, 0.992, 0.976, 0.961,
        0.937, 0.78, 0.591,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Roll7 =
    [
        0.966, 0.968, 0.974, 0.985, 1, 1, 1, 0.992, 0.976, 0.961,
        0.937, 0.78, 0.591,
    ];

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Afterburner1 =
    [
        1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
        1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 0,
    ];

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Afterburner2 =
    [
        1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
        1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 0,
    ];

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Afterburner3 =
    [
        1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
        1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 3.48,
        0,
    ];

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Afterburner4 =
    [
        1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
        1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 0,
    ];

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Afterburner5 =
    [
        1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
        1.448, 1.581, 1.734, 0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 dry thrust.</summary>
    public static readonly double[] Dry1 =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.959,
        0.591, 0.626, 0.6616, 0.6997, 0.7385, 0.7772, 0.816, 0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Dry2 =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.959,
        0.591, 0.626, 0.6616, 0.6997, 0.7385, 0.7772, 0.816, 0.85, 0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Dry3 =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.959,
        0.591, 0.626, 0.6616, 0.6997, 0.7385, 0.7772, 0.816, 0.85, 0.877, 0.897,
        0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 dry thrust.</summary>
    public static readonly double[] Dry4 =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.889,
        0.369, 0.3886, 0.4085, 0.4299, 0.4516, 0.4732, 0.4949, 0.5166, 0.5383, 0.56,
        0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 dry thrust.</summary>
    public static readonly double[] Dry5 =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.909,
        0.431, 0.4551, 0.4796, 0.5058, 0.5324, 0.5591, 0.5857, 0.6124, 0.639, 0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 dry thrust.</summary>
    public static readonly double[] Dry6 =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.083,
        0.985, 1.0402, 1.0964, 1.1565, 1.2176, 1.2787, 1.3398, 1.4009, 1.462, 0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Dry7 =
    [
        1, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976,
        0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Dry8 =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
        1.231, 1.305, 1.382, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly double[] Altitude1 =
    [
        1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
        0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.2883,
        0.2474, 0.21, 0.1797, 0.1505, 0.1259, 0.1037, 0.0827, 0.0664, 0.05, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the Altitude 1.</summary>
    public static readonly double[] Altitude2 =
    [
        1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
        0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.287,
        0.2488, 0.2138, 0.1855, 0.1582, 0.1352, 0.1145, 0.0949, 0.0796, 0.0643, 0.049,
        0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly double[] Altitude3 =
    [
        1, 0.952, 0.906, 0.86, 0.791, 0.618, 0.441, 0.432, 0.598, 0.614,
        0.5753, 0.5377, 0.5012, 0.4668, 0.4335, 0.4012, 0.3711, 0.3421, 0.3142, 0.2712,
        0.2336, 0.1992, 0.1713, 0.1444, 0.1218, 0.1014, 0.0821, 0.067, 0.052, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly double[] Altitude4 =
    [
        1, 0.952, 0.858, 0.722, 0.581, 0.436, 0.35, 0.483, 0.62, 0.614,
        0.5752, 0.5376, 0.501, 0.4665, 0.4332, 0.4009, 0.3707, 0.3417, 0.3137, 0.2706,
        0.2329, 0.1985, 0.1705, 0.1436, 0.121, 0.1005, 0.0811, 0.0661, 0.051, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly double[] Altitude5 =
    [
        1, 0.952, 0.858, 0.722, 0.581, 0.435, 0.349, 0.482, 0.62, 0.614,
        0.5752, 0.5376, 0.501, 0.4665, 0.4332, 0.4009, 0.3707, 0.3417, 0.3137, 0.2706,
        0.2329, 0.1985, 0.1705, 0.1436, 0.121, 0.1005, 0.0811, 0.0661, 0.051, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly double[] Altitude6 =
    [
        1, 0.836, 0.574, 0.476, 0.696, 0.773, 0.7285, 0.6862, 0.6449, 0.6047,
        0.5666, 0.5295, 0.4935, 0.4596, 0.4268, 0.3951, 0.3654, 0.3368, 0.3093, 0.267,
        0.2299, 0.196, 0.1685, 0.142, 0.1198, 0.0997, 0.0806, 0.0658, 0.051, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly double[] Altitude7 =
    [
        1, 0.9538, 0.9095, 0.8651, 0.8228, 0.7813, 0.7409, 0.7023, 0.6648, 0.6282,
        0.5935, 0.5598, 0.527, 0.4962, 0.4663, 0.4375, 0.4105, 0.3845, 0.3594, 0.3209,
        0.2872, 0.2564, 0.2313, 0.2072, 0.187, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly double[] Altitude8 =
    [
        1, 0.9524, 0.9067, 0.8611, 0.8174, 0.7748, 0.7331, 0.6934, 0.6547, 0.617,
        0.5813, 0.5466, 0.5128, 0.4811, 0.4503, 0.4206, 0.3928, 0.366, 0.3402, 0.3005,
        0.2658, 0.234, 0.2082, 0.1834, 0.1626, 0.1437, 0.1259, 0.112, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly double[] Altitude9 =
    [
        1, 0.837, 0.575, 0.477, 0.697, 0.773, 0.7285, 0.6862, 0.6449, 0.6047,
        0.5666, 0.5295, 0.4935, 0.4596, 0.4268, 0.3951, 0.3654, 0.3368, 0.3093, 0.267,
        0.2299, 0.196, 0.1685, 0.142, 0.1198, 0.0997, 0.0806, 0.0658, 0.051, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit1 =
    [
        0.959, 0.9603, 0.9657, 0.975, 0.9871, 1.0031, 1.0219, 1.0459, 1.0713, 1.1021,
        1.1355, 1.173, 1.2131, 1.2572, 1.304, 1.3562, 1.411, 1.4685, 1.53, 1.5261,
        1.5125, 1.3824, 1.2853, 1.1765, 1.0833, 0.9668, 0.8153, 0.7901, 0.759, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the Mach limit 1.</summary>
    public static readonly double[] MachLimit2 =
    [
        0.959, 0.9603, 0.9657, 0.975, 0.9871, 1.0031, 1.0219, 1.0459, 1.0713, 1.1021,
        1.1355, 1.173, 1.2131, 1.2572, 1.304, 1.3562, 1.411, 1.4685, 1.53, 1.5261,
        1.5125, 1.3824, 1.2861, 1.1782, 1.0857, 0.9701, 0.8198, 0.7949, 0.764, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit3 =
    [
        0.985, 0.9866, 0.993, 1.0043, 1.0187, 1.0379, 1.0604, 1.0893, 1.1198, 1.1567,
        1.1968, 1.2417, 1.2898, 1.3427, 1.3989, 1.4615, 1.5272, 1.5962, 1.67, 1.6655,
        1.6499, 1.5, 1.3882, 1.2629, 1.1555, 1.0213, 0.8469, 0.8178, 0.782, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit4 =
    [
        1.006, 1.008, 1.0158, 1.0296, 1.0473, 1.0709, 1.0985, 1.1339, 1.1712, 1.2165,
        1.2657, 1.3208, 1.3798, 1.4447, 1.5135, 1.5903, 1.6709, 1.7555, 1.846, 1.8412,
        1.8245, 1.6642, 1.5446, 1.4106, 1.2958, 1.1522, 0.9656, 0.9345, 0.8962, 0.846,
        0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit5 =
    [
        0.979, 0.9809, 0.9886, 1.0021, 1.0194, 1.0424, 1.0694, 1.104, 1.1405, 1.1847,
        1.2328, 1.2866, 1.3443, 1.4078, 1.4751, 1.55, 1.6289, 1.7116, 1.8, 1.8,
        1.8, 1.8, 1.8, 1.596, 1.4212, 1.2027, 0.9186, 0.8713, 0.813, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit6 =
    [
        1.002, 1.0038, 1.0108, 1.0231, 1.039, 1.0601, 1.0848, 1.1165, 1.1499, 1.1904,
        1.2345, 1.2838, 1.3366, 1.3947, 1.4564, 1.5251, 1.5973, 1.673, 1.754, 1.754,
        1.754, 1.754, 1.754, 1.5635, 1.4002, 1.196, 0.9307, 0.8864, 0.832, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the Mach limit 6.</summary>
    public static readonly double[] MachLimit7 =
    [
        1.002, 1.0038, 1.0108, 1.0231, 1.039, 1.0601, 1.0848, 1.1165, 1.1499, 1.1904,
        1.2345, 1.2838, 1.3366, 1.3947, 1.4564, 1.5251, 1.5973, 1.673, 1.754, 1.754,
        1.754, 1.754, 1.754, 1.568, 1.4086, 1.2093, 0.9503, 0.9071, 0.854, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit8 =
    [
        1.002, 1.0038, 1.0108, 1.0231, 1.039, 1.0601, 1.0848, 1.1165, 1.1499, 1.1904,
        1.2345, 1.2838, 1.3366, 1.3947, 1.4564, 1.5251, 1.5973, 1.673, 1.754, 1.754,
        1.754, 1.754, 1.754, 1.5684, 1.4094, 1.2106, 0.9521, 0.909, 0.856, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit9 =
    [
        0.849, 0.8491, 0.8497, 0.8506, 0.8518, 0.8534, 0.8553, 0.8577, 0.8602, 0.8632,
        0.8666, 0.8703, 0.8743, 0.8787, 0.8833, 0.8885, 0.894, 0.894, 0.894, 0.8937,
        0.8925, 0.8811, 0.8726, 0.8631, 0.855, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit10 =
    [
        0.989, 0.9893, 0.9903, 0.9922, 0.9946, 0.9977, 1.0014, 1.0062, 1.0112, 1.0173,
        1.0239, 1.0313, 1.0393, 1.048, 1.0573, 1.0676, 1.0784, 1.0898, 1.102, 1.101,
        1.0973, 1.0626, 1.0366, 1.0075, 0.9826, 0.9515, 0.911, 0.911, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the Mach limit 8.</summary>
    public static readonly double[] MachLimit11 =
    [
        1.002, 1.0038, 1.0108, 1.0231, 1.039, 1.0601, 1.0848, 1.1165, 1.1499, 1.1904,
        1.2345, 1.2838, 1.3366, 1.3947, 1.4564, 1.5251, 1.5973, 1.673, 1.754, 1.754,
        1.754, 1.754, 1.754, 1.754, 1.5489, 1.2924, 0.959, 0.9034, 0.835, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit1 =
    [
        0.874, 0.8789, 0.8855, 0.897, 0.9085, 0.9117, 0.9134, 0.9167, 0.9183, 0.9216,
        0.9232, 0.9265, 0.9282, 0.9298, 0.9331, 0.9347, 0.9364, 0.938, 0.938, 0.9253,
        0.9151, 0.905, 0.8922, 0.877, 0, 0, 0, 0, 0, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit2 =
    [
        0.874, 0.8789, 0.8855, 0.897, 0.9085, 0.9117, 0.9134, 0.9167, 0.9183, 0.9216,
        0.9232, 0.9265, 0.9282, 0.9298, 0.9331, 0.9347, 0.9364, 0.938, 0.9371, 0.9338,
        0.9271, 0.9161, 0.8997, 0.877, 0, 0, 0, 0, 0, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit3 =
    [
        0.888, 0.8923, 0.8981, 0.9083, 0.9184, 0.9213, 0.9227, 0.9256, 0.9271, 0.93,
        0.9314, 0.9343, 0.9358, 0.9372, 0.9401, 0.9416, 0.943, 0.942, 0.9384, 0.9311,
        0.9192, 0.9015, 0.8771, 0.845, 0, 0, 0, 0, 0, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit4 =
    [
        0.925, 0.9264, 0.9282, 0.9315, 0.9347, 0.9356, 0.9361, 0.937, 0.9375, 0.9384,
        0.9388, 0.9398, 0.9402, 0.9407, 0.9416, 0.9421, 0.9425, 0.943, 0.9419, 0.938,
        0.9299, 0.9167, 0.8971, 0.87, 0, 0, 0, 0, 0, 0,
        0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit5 =
    [
        0.918, 0.919, 0.9204, 0.9228, 0.9252, 0.9259, 0.9262, 0.9269, 0.9272, 0.9279,
        0.9283, 0.9289, 0.9293, 0.9296, 0.9303, 0.9307, 0.931, 0.931, 0.931, 0.9175,
        0.9066, 0.8958, 0.8822, 0.866, 0, 0, 0, 0, 0, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit6 =
    [
        0.92, 0.9212, 0.9228, 0.9255, 0.9283, 0.9291, 0.9295, 0.9302, 0.9306, 0.9314,
        0.9318, 0.9326, 0.933, 0.933, 0.933, 0.933, 0.9324, 0.9302, 0.9258, 0.9184,
        0.9075, 0.8924, 0.8724, 0.847, 0, 0, 0, 0, 0, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit7 =
    [
        0.921, 0.9219, 0.9231, 0.9252, 0.9272, 0.9278, 0.9281, 0.9287, 0.929, 0.9296,
        0.9299, 0.9305, 0.9308, 0.9311, 0.9317, 0.932, 0.932, 0.932, 0.932, 0.9068,
        0.8866, 0.8665, 0.8413, 0.811, 0, 0, 0, 0, 0, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit8 =
    [
        0.954, 0.9557, 0.9579, 0.9617, 0.9656, 0.9667, 0.9673, 0.9684, 0.9689, 0.97,
        0.9706, 0.9717, 0.9722, 0.9728, 0.9739, 0.9744, 0.975, 0.9744, 0.9723, 0.968,
        0.9609, 0.9503, 0.9355, 0.916, 0, 0, 0, 0, 0, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit9 =
    [
        0.861, 0.8709, 0.8841, 0.9073, 0.9304, 0.937, 0.9403, 0.9469, 0.9502, 0.9569,
        0.9602, 0.9668, 0.9701, 0.9734, 0.98, 0.98, 0.98, 0.98, 0.98, 0.9619,
        0.9475, 0.9331, 0.915, 0, 0, 0, 0, 0, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit10 =
    [
        0.954, 0.9556, 0.9577, 0.9613, 0.965, 0.9661, 0.9666, 0.9676, 0.9682, 0.9692,
        0.9698, 0.9708, 0.9713, 0.9718, 0.9729, 0.9734, 0.9739, 0.9745, 0.975, 0.9637,
        0.9547, 0.9457, 0.9345, 0.921, 0, 0, 0, 0, 0, 0,
    ];
}
