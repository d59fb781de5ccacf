using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>Venom FB.1 fighter-bomber, guns only and no radar.</summary>
public class AircraftVenom1 : AircraftType
{
    public AircraftVenom1()
    {
        id = "Venom1";
        displayName = "Venom FB.1";
        nation = Nation.RAF;
        firstYear = 1952;
        lastYear = 1956;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        description = "The Venom FB.1 is a British fighter-bomber developed from Vampire.";
        emptyMass = 4174;
        internalFuel = 1152.6;
        wingArea = 25.92;
        wingSpan = 12.7;
        meanChord = 2.04;
        maxG = 6.7;
        maxSpeedSeaLevel = 286.11;
        maxMach = 0.849;
        maxMachSeaLevel = 0.849;
        ceiling = 12009;
        cl0 = -0.014;
        clAlpha = 5.9876;
        cd0 = 0.0117;
        cmq = -17.5868;
        cmAlphaDot = -3.7714;
        sideForceBeta = -0.2889;
        clp = -0.4348;
        clr = 0.0046;
        cnBeta = 0.0596;
        cnr = -0.4392;
        oswald = 0.6;
        staticMargin = 0.25;
        inertiaPitch = 14187.4;
        inertiaRoll = 42245.1;
        inertiaYaw = 35403.9;
        alphaMax = 17.2;
        maxRollRate = 128.7;
        rollRateSpeed = 135.3;
        rudderPowerScale = 0.9;
        rateC = 0.2;
        pitchInputRate = 1;
        rollInputRate = 1;
        durability = 0.9;
        cameraDistance = 18.5;
        viewerDistance = 6.945;
        hasAfterburner = false;
        thrustMil = 21574.2;
        gunNames = ["20MM_HISPANO5"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.3, 2.15, -0.62),
            new(0.3, 2.15, -0.62),
            new(-0.45, 1.95, -0.58),
            new(0.45, 1.95, -0.58),
        ];
        gunAmmo = 1000;
        radarName = "";
        wingtipPosition = new(6.37, -1.45, 0.05);
        exhaustPositions = [new(0, -2.9, 0.1)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = VenomAndHunterCurves.Venom1Drag,
            Lift = VenomAndHunterCurves.Venom1Lift,
            LiftStep = 0.11,
            LiftStart = 0.66,
            Roll = VenomAndHunterCurves.Venom1Roll,
            ThrustVsAltitude = VenomAndHunterCurves.Venom1Altitude,
            ThrustMil = VenomAndHunterCurves.VenomDry,
            MaxMachVsAltitude = VenomAndHunterCurves.Venom1MachLimit,
        });
        Finish();
    }
}

/// <summary>Venom FB.4 with the strengthened structure for high-speed handling.</summary>
public class AircraftVenom4 : AircraftType
{
    public AircraftVenom4()
    {
        id = "Venom4";
        displayName = "Venom FB.4";
        nation = Nation.RAF;
        firstYear = 1955;
        lastYear = 1959;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        description = "The Venom FB.4 is an improved version with structural changes for better high-speed handling.";
        emptyMass = 4174;
        internalFuel = 1152.6;
        wingArea = 25.92;
        wingSpan = 12.7;
        meanChord = 2.04;
        maxG = 6.7;
        maxSpeedSeaLevel = 286.11;
        maxMach = 0.85;
        maxMachSeaLevel = 0.85;
        ceiling = 12192;
        cl0 = -0.014;
        clAlpha = 5.9876;
        cd0 = 0.0117;
        cmq = -17.5868;
        cmAlphaDot = -3.7714;
        sideForceBeta = -0.2777;
        clp = -0.4348;
        clr = 0.0044;
        cnBeta = 0.0544;
        cnr = -0.4196;
        oswald = 0.6;
        staticMargin = 0.25;
        inertiaPitch = 14187.4;
        inertiaRoll = 42245.1;
        inertiaYaw = 35403.9;
        alphaMax = 17.2;
        maxRollRate = 168.4;
        rollRateSpeed = 177.12;
        rudderPowerScale = 0.9;
        rateC = 0.2;
        pitchInputRate = 1;
        rollInputRate = 2;
        durability = 1;
        cameraDistance = 18.5;
        viewerDistance = 6.911;
        hasAfterburner = false;
        thrustMil = 21574.2;
        gunNames = ["20MM_HISPANO5"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.3, 2.15, -0.62),
            new(0.3, 2.15, -0.62),
            new(-0.45, 1.95, -0.58),
            new(0.45, 1.95, -0.58),
        ];
        gunAmmo = 1000;
        radarName = "";
        wingtipPosition = new(6.35, -1.38, 0.03);
        exhaustPositions = [new(0, -2.9, 0.1)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = VenomAndHunterCurves.Venom1Drag,
            Lift = VenomAndHunterCurves.Venom4Lift,
            LiftStep = 0.11,
            LiftStart = 0.67,
            Roll = VenomAndHunterCurves.Venom1Roll,
            ThrustVsAltitude = VenomAndHunterCurves.Venom1Altitude,
            ThrustMil = VenomAndHunterCurves.VenomDry,
            MaxMachVsAltitude = VenomAndHunterCurves.Venom4MachLimit,
        });
        Finish();
    }
}

/// <summary>Hunter F.1, the first Hunter in service; a starter aircraft.</summary>
public class AircraftHunter1 : AircraftType
{
    public AircraftHunter1()
    {
        id = "Hunter1";
        displayName = "Hunter F.1";
        nation = Nation.RAF;
        firstYear = 1954;
        lastYear = 1956;
        commonness = 2;
        crew = 1;
        missionTime = 90;
        loadingImage = "loading_hunter1";
        description = "The Hunter F.1 is a British transonic fighter replacing Meteor, Sabre, and Venom in RAF service.";
        emptyMass = 5830.6;
        internalFuel = 1165.8;
        wingArea = 31.59;
        wingSpan = 10.26;
        meanChord = 3.41;
        maxG = 7;
        maxSpeedSeaLevel = 313.42;
        maxMach = 0.935;
        maxMachSeaLevel = 0.935;
        ceiling = 13716;
        cl0 = 0.1182;
        clAlpha = 4.0318;
        cd0 = 0.0124;
        cmq = -14.1131;
        cmAlphaDot = -3.633;
        sideForceBeta = -0.4311;
        clp = -0.275;
        clr = 0.0294;
        cnBeta = 0.1695;
        cnr = -1.1828;
        oswald = 0.601;
        staticMargin = 0.25;
        inertiaPitch = 41550.2;
        inertiaRoll = 10857;
        inertiaYaw = 58233.1;
        alphaMax = 16.31;
        maxRollRate = 277.58;
        rollRateSpeed = 205.89;
        rudderPowerScale = 1;
        rateC = 0.3;
        pitchInputRate = 1;
        rollInputRate = 2;
        durability = 1;
        cameraDistance = 21.5;
        viewerDistance = 8.3;
        hasAfterburner = false;
        thrustMil = 33361.7;
        gunNames = ["30MM_ADEN4"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.24, 4.39, -0.41),
            new(0.24, 4.39, -0.41),
            new(-0.37, 3.97, -0.37),
            new(0.37, 3.97, -0.37),
        ];
        gunAmmo = 600;
        radarName = "ARI 5820";
        rangingRadar = true;
        wingtipPosition = new(5.117, -3.603, -0.261);
        exhaustPositions = [new(0, -7.64, 0)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = VenomAndHunterCurves.Hunter6Drag,
            Lift = VenomAndHunterCurves.HunterShortLift,
            LiftStep = 0.05,
            LiftStart = 0.85,
            Roll = VenomAndHunterCurves.Hunter6Roll,
            ThrustVsAltitude = VenomAndHunterCurves.Hunter1Altitude,
            ThrustMil = VenomAndHunterCurves.HunterDry,
            MaxMachVsAltitude = VenomAndHunterCurves.Hunter1MachLimit,
        });
        Finish();
    }
}

/// <summary>Hunter F.2 with the alternate engine; drawn with the F.1 model.</summary>
public class AircraftHunter2 : AircraftType
{
    public AircraftHunter2()
    {
        id = "Hunter2";
        displayName = "Hunter F.2";
        nation = Nation.RAF;
        firstYear = 1954;
        lastYear = 1956;
        commonness = 1;
        crew = 1;
        missionTime = 90;
        loadingImage = "loading_hunter1";
        modelName = "Hunter1";
        excludedUnlessFlag = true;
        description = "The Hunter F.2 is similar to the F.1 but powered by an alternate engine.";
        emptyMass = 5804.7;
        internalFuel = 1095.8;
        wingArea = 31.59;
        wingSpan = 10.26;
        meanChord = 3.41;
        maxG = 7;
        maxSpeedSeaLevel = 314.67;
        maxMach = 0.935;
        maxMachSeaLevel = 0.935;
        ceiling = 13716;
        cl0 = 0.1184;
        clAlpha = 4.0318;
        cd0 = 0.0124;
        cmq = -14.1131;
        cmAlphaDot = -3.633;
        sideForceBeta = -0.4311;
        clp = -0.275;
        clr = 0.0294;
        cnBeta = 0.1695;
        cnr = -1.1803;
        oswald = 0.601;
        staticMargin = 0.25;
        inertiaPitch = 41365.6;
        inertiaRoll = 10808.8;
        inertiaYaw = 57974.4;
        alphaMax = 16.31;
        maxRollRate = 277.58;
        rollRateSpeed = 205.89;
        rudderPowerScale = 1;
        rateC = 0.2;
        pitchInputRate = 1;
        rollInputRate = 2;
        durability = 1;
        cameraDistance = 21.5;
        viewerDistance = 8.3;
        hasAfterburner = false;
        thrustMil = 35585.8;
        gunNames = ["30MM_ADEN4"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.24, 4.39, -0.41),
            new(0.24, 4.39, -0.41),
            new(-0.37, 3.97, -0.37),
            new(0.37, 3.97, -0.37),
        ];
        gunAmmo = 600;
        radarName = "ARI 5820";
        rangingRadar = true;
        wingtipPosition = new(5.117, -3.603, -0.261);
        exhaustPositions = [new(0, -7.64, 0)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = VenomAndHunterCurves.Hunter6Drag,
            Lift = VenomAndHunterCurves.HunterShortLift,
            LiftStep = 0.05,
            LiftStart = 0.85,
            Roll = VenomAndHunterCurves.Hunter6Roll,
            ThrustVsAltitude = VenomAndHunterCurves.Hunter1Altitude,
            ThrustMil = VenomAndHunterCurves.HunterDry,
            MaxMachVsAltitude = VenomAndHunterCurves.Hunter1MachLimit,
        });
        Finish();
    }
}

/// <summary>Hunter F.4 with more fuel.</summary>
public class AircraftHunter4 : AircraftType
{
    public AircraftHunter4()
    {
        id = "Hunter4";
        displayName = "Hunter F.4";
        nation = Nation.RAF;
        firstYear = 1955;
        lastYear = 1958;
        commonness = 3;
        crew = 1;
        missionTime = 120;
        loadingImage = "loading_hunter4";
        description = "The Hunter F.4 is an improved version of the Hunter with more fuel.";
        emptyMass = 6058.3;
        internalFuel = 1443.3;
        wingArea = 31.59;
        wingSpan = 10.26;
        meanChord = 3.41;
        maxG = 7;
        maxSpeedSeaLevel = 313.64;
        maxMach = 0.94;
        maxMachSeaLevel = 0.94;
        ceiling = 13716;
        cl0 = 0.1176;
        clAlpha = 4.0318;
        cd0 = 0.0124;
        cmq = -14.8189;
        cmAlphaDot = -3.633;
        sideForceBeta = -0.4311;
        clp = -0.275;
        clr = 0.0294;
        cnBeta = 0.1695;
        cnr = -1.204;
        oswald = 0.601;
        staticMargin = 0.25;
        inertiaPitch = 43172.8;
        inertiaRoll = 11281;
        inertiaYaw = 60507.2;
        alphaMax = 16.31;
        maxRollRate = 277.58;
        rollRateSpeed = 205.89;
        rudderPowerScale = 1;
        rateC = 0.3;
        pitchInputRate = 1;
        rollInputRate = 2;
        durability = 1;
        cameraDistance = 21.5;
        viewerDistance = 8.3;
        hasAfterburner = false;
        thrustMil = 33695.3;
        gunNames = ["30MM_ADEN4"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.24, 4.39, -0.41),
            new(0.24, 4.39, -0.41),
            new(-0.37, 3.97, -0.37),
            new(0.37, 3.97, -0.37),
        ];
        gunAmmo = 600;
        radarName = "ARI 5820";
        rangingRadar = true;
        wingtipPosition = new(5.117, -3.603, -0.261);
        exhaustPositions = [new(0, -7.64, 0)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = VenomAndHunterCurves.Hunter6Drag,
            Lift = VenomAndHunterCurves.HunterShortLift,
            LiftStep = 0.05,
            LiftStart = 0.85,
            Roll = VenomAndHunterCurves.Hunter6Roll,
            ThrustVsAltitude = VenomAndHunterCurves.Hunter1Altitude,
            ThrustMil = VenomAndHunterCurves.HunterDry,
            MaxMachVsAltitude = VenomAndHunterCurves.Hunter4MachLimit,
        });
        Finish();
    }
}

/// <summary>Hunter F.5 with the alternate engine; drawn with the F.4 model.</summary>
public class AircraftHunter5 : AircraftType
{
    public AircraftHunter5()
    {
        id = "Hunter5";
        displayName = "Hunter F.5";
        nation = Nation.RAF;
        firstYear = 1955;
        lastYear = 1957;
        commonness = 2;
        crew = 1;
        missionTime = 120;
        loadingImage = "loading_hunter4";
        modelName = "Hunter4";
        excludedUnlessFlag = true;
        description = "The Hunter F.5 is similar to the F.4 but powered by an alternate engine.";
        emptyMass = 6032.4;
        internalFuel = 1354;
        wingArea = 31.59;
        wingSpan = 10.26;
        meanChord = 3.41;
        maxG = 7;
        maxSpeedSeaLevel = 314.69;
        maxMach = 0.94;
        maxMachSeaLevel = 0.94;
        ceiling = 13716;
        cl0 = 0.1176;
        clAlpha = 4.0318;
        cd0 = 0.0124;
        cmq = -14.8189;
        cmAlphaDot = -3.633;
        sideForceBeta = -0.4311;
        clp = -0.275;
        clr = 0.0294;
        cnBeta = 0.1695;
        cnr = -1.2016;
        oswald = 0.601;
        staticMargin = 0.25;
        inertiaPitch = 42988.3;
        inertiaRoll = 11232.8;
        inertiaYaw = 60248.6;
        alphaMax = 16.31;
        maxRollRate = 277.58;
        rollRateSpeed = 205.89;
        rudderPowerScale = 1;
        rateC = 0.2;
        pitchInputRate = 1;
        rollInputRate = 2;
        durability = 1;
        cameraDistance = 21.5;
        viewerDistance = 8.3;
        hasAfterburner = false;
        thrustMil = 35585.8;
        gunNames = ["30MM_ADEN4"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.24, 4.39, -0.41),
            new(0.24, 4.39, -0.41),
            new(-0.37, 3.97, -0.37),
            new(0.37, 3.97, -0.37),
        ];
        gunAmmo = 600;
        radarName = "ARI 5820";
        rangingRadar = true;
        wingtipPosition = new(5.117, -3.603, -0.261);
        exhaustPositions = [new(0, -7.64, 0)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = VenomAndHunterCurves.Hunter6Drag,
            Lift = VenomAndHunterCurves.HunterShortLift,
            LiftStep = 0.05,
            LiftStart = 0.85,
            Roll = VenomAndHunterCurves.Hunter6Roll,
            ThrustVsAltitude = VenomAndHunterCurves.Hunter1Altitude,
            ThrustMil = VenomAndHunterCurves.HunterDry,
            MaxMachVsAltitude = VenomAndHunterCurves.Hunter4MachLimit,
        });
        Finish();
    }
}

/// <summary>Hunter F.6 with the more powerful engine and the improved wing.</summary>
public class AircraftHunter6 : AircraftType
{
    public AircraftHunter6()
    {
        id = "Hunter6";
        displayName = "Hunter F.6";
        nation = Nation.RAF;
        firstYear = 1956;
        lastYear = 1963;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        loadingImage = "loading_hunter6";
        description = "The Hunter F.6 is a version of the Hunter with more powerful engine and improved wings.";
        emptyMass = 6291.4;
        internalFuel = 1369;
        wingArea = 32.42;
        wingSpan = 10.26;
        meanChord = 3.44;
        maxG = 7;
        maxSpeedSeaLevel = 319.14;
        maxMach = 0.94;
        maxMachSeaLevel = 0.94;
        ceiling = 15697.2;
        cl0 = 0.1152;
        clAlpha = 3.9482;
        cd0 = 0.0123;
        cmq = -14.4341;
        cmAlphaDot = -3.5782;
        sideForceBeta = -0.4186;
        clp = -0.269;
        clr = 0.0288;
        cnBeta = 0.168;
        cnr = -1.2037;
        oswald = 0.602;
        staticMargin = 0.25;
        inertiaPitch = 44834;
        inertiaRoll = 11715.1;
        inertiaYaw = 62835.3;
        alphaMax = 16.31;
        maxRollRate = 281.09;
        rollRateSpeed = 205.89;
        rudderPowerScale = 1;
        rateC = 0.3;
        pitchInputRate = 2;
        rollInputRate = 2;
        durability = 1;
        cameraDistance = 21.5;
        viewerDistance = 8.3;
        hasAfterburner = false;
        thrustMil = 44704.6;
        gunNames = ["30MM_ADEN4"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.24, 4.39, -0.41),
            new(0.24, 4.39, -0.41),
            new(-0.37, 3.97, -0.37),
            new(0.37, 3.97, -0.37),
        ];
        gunAmmo = 600;
        radarName = "ARI 5820";
        rangingRadar = true;
        wingtipPosition = new(5.117, -3.603, -0.261);
        exhaustPositions = [new(0, -7.64, 0)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = VenomAndHunterCurves.Hunter6Drag,
            Lift = VenomAndHunterCurves.Hunter6Lift,
            Roll = VenomAndHunterCurves.Hunter6Roll,
            ThrustVsAltitude = VenomAndHunterCurves.Hunter6Altitude,
            ThrustMil = VenomAndHunterCurves.HunterDry,
            MaxMachVsAltitude = VenomAndHunterCurves.Hunter6MachLimit,
        });
        Finish();
    }
}

/// <summary>Hunter F.6 of the Netherlands from 1960, with two Sidewinders.</summary>
public class AircraftHunter6_60 : AircraftHunter6
{
    public AircraftHunter6_60()
    {
        id = "Hunter6_60";
        nation = Nation.NETHERLANDS;
        firstYear = 1960;
        lastYear = 1968;
        commonness = 1;
        excludedUnlessFlag = true;
        listFlagY = true;
        description = "The Hunter F.6 of the RNLAF is upgraded to carry Sidewinder missiles in 1960.";
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        hardpoints = [new(-4.19, -1.84, -0.71), new(4.19, -1.84, -0.71)];
        hardpointAngles = [new(0, -1, 0), new(0, -1, 0)];
        extraMass = 84.02;
        FinishLoadout();
    }
}

/// <summary>Hunter FGA.9 fighter-bomber.</summary>
public class AircraftHunter9 : AircraftType
{
    public AircraftHunter9()
    {
        id = "Hunter9";
        displayName = "Hunter FGA.9";
        nation = Nation.RAF;
        firstYear = 1960;
        lastYear = 1969;
        commonness = 2;
        crew = 1;
        missionTime = 180;
        loadingImage = "loading_hunter9";
        excludedUnlessFlag = true;
        description = "The Hunter FGA.9 is a fighter-bomber version of the Hunter F.6.";
        emptyMass = 6590.8;
        internalFuel = 1369;
        wingArea = 32.42;
        wingSpan = 10.26;
        meanChord = 3.44;
        maxG = 7;
        maxSpeedSeaLevel = 319.14;
        maxMach = 0.94;
        maxMachSeaLevel = 0.94;
        ceiling = 15697.2;
        cl0 = 0.1142;
        clAlpha = 3.9482;
        cd0 = 0.0123;
        cmq = -15.1556;
        cmAlphaDot = -3.5782;
        sideForceBeta = -0.4186;
        clp = -0.269;
        clr = 0.0288;
        cnBeta = 0.168;
        cnr = -1.2301;
        oswald = 0.602;
        staticMargin = 0.25;
        inertiaPitch = 46967.6;
        inertiaRoll = 12272.6;
        inertiaYaw = 65825.6;
        alphaMax = 16.31;
        maxRollRate = 281.09;
        rollRateSpeed = 205.89;
        rudderPowerScale = 1;
        rateC = 0.3;
        pitchInputRate = 2;
        rollInputRate = 2;
        durability = 1;
        cameraDistance = 21.5;
        viewerDistance = 8.3;
        hasAfterburner = false;
        thrustMil = 45189.5;
        gunNames = ["30MM_ADEN4"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.24, 4.39, -0.41),
            new(0.24, 4.39, -0.41),
            new(-0.37, 3.97, -0.37),
            new(0.37, 3.97, -0.37),
        ];
        gunAmmo = 600;
        radarName = "ARI 5820";
        rangingRadar = true;
        wingtipPosition = new(5.117, -3.603, -0.261);
        exhaustPositions = [new(0, -7.64, 0)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = VenomAndHunterCurves.Hunter6Drag,
            Lift = VenomAndHunterCurves.Hunter6Lift,
            Roll = VenomAndHunterCurves.Hunter6Roll,
            ThrustVsAltitude = VenomAndHunterCurves.Hunter6Altitude,
            ThrustMil = VenomAndHunterCurves.HunterDry,
            MaxMachVsAltitude = VenomAndHunterCurves.Hunter6MachLimit,
        });
        Finish();
    }
}

/// <summary>Curve data of the Venom and Hunter types; see CurveFill.md for how the lists known only by their length are filled.</summary>
internal static class VenomAndHunterCurves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Venom1Drag =
    [
        1, 1, 1, 1, 1, 1, 0.969, 0.982, 1.064, 2.251,
        8.899, 6.943, 5.798,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Venom1Roll =
    [
        1.233, 1.219, 1.176, 1.103, 1, 0.863, 0.69, 0.477, 0.284, 0.13,
        0.043, 0.036, 0.03,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly double[] Venom1Altitude =
    [
        1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.719, 0.668, 0.62, 0.576,
        0.534, 0.496, 0.46, 0.427, 0.396, 0.368, 0.342, 0.317, 0.292, 0.172,
        0.14, 0.249, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly double[] Venom1MachLimit =
    [
        0.841, 0.841, 0.841, 0.841, 0.841, 0.842, 0.842, 0.842, 0.843, 0.843,
        0.844, 0.844, 0.845, 0.846, 0.847, 0.847, 0.848, 0.849, 0.849, 0.79,
        0.614, 0.32, 0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] VenomDry =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
        0,
    ];

    /// <summary>Four-point lift factor on the type's own Mach axis, as measured.</summary>
    public static readonly double[] Venom1Lift = [1, 0.962, 0.236, 0];

    /// <summary>Four-point lift factor on the type's own Mach axis, as measured.</summary>
    public static readonly double[] Venom4Lift = [1, 0.959, 0.465, 0];

    /// <summary>Four-point lift factor on the type's own Mach axis, as measured.</summary>
    public static readonly double[] HunterShortLift = [1, 0.956, 0.824, 0];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), taken from the Venom FB.1 Mach limit.</summary>
    public static readonly double[] Venom4MachLimit =
    [
        0.842, 0.842, 0.842, 0.842, 0.842, 0.843, 0.843, 0.843, 0.844, 0.844,
        0.845, 0.845, 0.846, 0.847, 0.848, 0.848, 0.849, 0.85, 0.85, 0.7909,
        0.6147, 0.3204, 0,
    ];

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Hunter6Drag =
    [
        1, 1, 1, 1, 1, 1, 0.984, 0.993, 1.001, 1.001,
        3.572, 3.611, 3.635,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Hunter6Lift =
    [
        1, 1, 1, 1, 1, 0.989, 0.974, 0.957, 0.935, 0.935,
        0.748, 0.729, 0.729,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] Hunter6Roll =
    [
        1.268, 1.251, 1.201, 1.118, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
        0.609, 0.53, 0.46,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly double[] Hunter6Altitude =
    [
        1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.713, 0.656, 0.603, 0.554,
        0.508, 0.465, 0.425, 0.388, 0.354, 0.323, 0.294, 0.268, 0.244, 0.222,
        0.204, 0.187, 0.168, 0.14, 0.115, 0.093, 0.075, 0.059, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly double[] Hunter6MachLimit =
    [
        0.938, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94,
        0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94,
        0.94, 0.94, 0.94, 0.939, 0.929, 0.918, 0.903, 0.693, 0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly double[] HunterDry =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
        1.231, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), taken from the Hunter F.6 altitude factor.</summary>
    public static readonly double[] Hunter1Altitude =
    [
        1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.713, 0.656, 0.603, 0.554,
        0.508, 0.465, 0.425, 0.388, 0.354, 0.323, 0.294, 0.268, 0.244, 0.222,
        0.204, 0.187, 0.168, 0.14, 0.115, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), taken from the Hunter F.6 Mach limit.</summary>
    public static readonly double[] Hunter1MachLimit =
    [
        0.933, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935,
        0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935,
        0.935, 0.935, 0.935, 0.934, 0.9241, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), taken from the Hunter F.6 Mach limit.</summary>
    public static readonly double[] Hunter4MachLimit =
    [
        0.938, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94,
        0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94,
        0.94, 0.94, 0.94, 0.939, 0.929, 0,
    ];
}
