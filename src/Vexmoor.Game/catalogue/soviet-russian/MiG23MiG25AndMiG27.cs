using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>MiG-23M, the first swing-wing MiG-23 in service, with four missiles; the base of the MiG-23M_74.</summary>
public class AircraftMiG23M : AircraftType
{
    public AircraftMiG23M()
    {
        // identity and listing
        id = "MiG-23M";
        displayName = "MiG-23M 'Flogger-B'";
        nation = Nation.SOVIET;
        firstYear = 1973;
        lastYear = 1977;
        commonness = 4;
        crew = 1;
        missionTime = 180;
        fastStart = true;
        // texts
        description = "The MiG-23M is a successor to the MiG-21 with AA-7 radar-guided missiles.";
        // masses and geometry
        emptyMass = 10890;
        internalFuel = 4090;
        wingArea = 37.35;
        wingSpan = 13.95;
        meanChord = 2.97;
        maxG = 8;
        maxSpeedSeaLevel = 375;
        maxMach = 2.354;
        maxMachSeaLevel = 0.98;
        ceiling = 17500;
        maxSpeedAltitude = 15240;
        inertiaPitch = 91787.1;
        inertiaRoll = 37486.9;
        inertiaYaw = 157243.3;
        durability = 0.9;
        // aerodynamics
        cl0 = -0.02;
        clAlpha = 3.5899;
        cd0 = 0.0144;
        cmq = -19.0396;
        cmAlphaDot = -2.7135;
        sideForceBeta = -0.3151;
        clp = -0.147;
        clr = -0.0011;
        cnBeta = 0.0167;
        cnr = -0.3767;
        oswald = 0.693;
        staticMargin = 0.2;
        alphaMax = 24.21;
        maxRollRate = 145;
        rollRateSpeed = 236.2;
        slatAlpha = 0;
        slatMach = 0.8;
        transonicGLimit = 7;
        transonicGLimitMach = 0.85;
        aiMinHeight = 300;
        transonicDragPeak = MiG23MiG25AndMiG27Curves.TransonicDragPeak(wingSpan);
        // engines
        thrustMil = 81395.2;
        thrustAB = 122583.1;
        // stores and guns
        storeNames = ["AA-2D", "AA-7A"];
        storeCounts = [2, 2];
        hardpoints = [new(-0.43, 1.31, -0.8), new(0.43, 1.31, -0.8), new(-1.47, 0.24, -0.1), new(1.47, 0.24, -0.1)];
        hardpointAngles = [new(0, -1, 10), new(0, -1, -10), new(0, -1, 0), new(0, -1, 0)];
        gunNames = ["23MM_GSH23"];
        gunCounts = [1];
        gunPositions = MiG23MiG25AndMiG27Stations.GunPositions();
        gunAmmo = 200;
        // sensors and countermeasures
        radarName = "RP-23D";
        radarRange = 35000;
        radarLevel = 1;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 22.5;
        cameraHeight = 4.5;
        viewerDistance = 9.35;
        wingtipEmitterMode = 2;
        exhaustPositions = MiG23MiG25AndMiG27Stations.ExhaustPositionsOfMiG23M();
        machAnimTable = AircraftConstruction.MachAnimTable(MiG23MiG25AndMiG27Curves.SweepSchedule);
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG23MiG25AndMiG27Curves.MiG23MDrag,
            Lift = MiG23MiG25AndMiG27Curves.MiG23MLift,
            Roll = MiG23MiG25AndMiG27Curves.MiG23MRoll,
            SweptRollRate = 170,
            ThrustVsAltitude = MiG23MiG25AndMiG27Curves.MiG23MAltitude,
            ThrustAB = MiG23MiG25AndMiG27Curves.MiG23Afterburner,
            ThrustMil = MiG23MiG25AndMiG27Curves.MiG23Dry,
        });
        Finish();
    }

    public AircraftMiG23M(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-23M of 1974 on six pylons, never flown on its own: the MiG-23M with the first store type's two AA-2D patched to four AA-8 in its own arrays; the base of the MiG-23MF.</summary>
public class AircraftMiG23M_74 : AircraftMiG23M
{
    public AircraftMiG23M_74()
    {
        // identity and listing
        id = "MiG-23M_74";
        firstYear = 1974;
        lastYear = 1979;
        excludedUnlessFlag = true;
        listFlagY = true;
        // stores and guns
        storeNames![0] = "AA-8";
        storeCounts![0] = 4;
        hardpoints = MiG23MiG25AndMiG27Stations.Hardpoints();
        hardpointAngles = MiG23MiG25AndMiG27Stations.HardpointAngles();
        FinishLoadout();
    }
}

/// <summary>MiG-23MF, the Warsaw Pact export MiG-23M: the MiG-23M_74's finished record under its own name and radar, finished no further.</summary>
public class AircraftMiG23MF : AircraftMiG23M_74
{
    public AircraftMiG23MF()
    {
        // identity and listing
        id = "MiG-23MF";
        displayName = "MiG-23MF 'Flogger-B'";
        nation = Nation.EGERMANY;
        firstYear = 1978;
        lastYear = 1990;
        commonness = 1;
        listFlagY = false;
        listFlagT = true;
        // texts
        description = "The MiG-23MF is an export version of the MiG-23M for Warsaw Pact countries.";
        // sensors and countermeasures
        radarName = "RP-23E";
    }
}

/// <summary>MiG-23ML, the lightened MiG-23 on six pylons; the base of the MiG-23ML_LSK and MiG-23MLA.</summary>
public class AircraftMiG23ML : AircraftType
{
    public AircraftMiG23ML()
    {
        // identity and listing
        id = "MiG-23ML";
        displayName = "MiG-23ML 'Flogger-G'";
        nation = Nation.SOVIET;
        firstYear = 1976;
        lastYear = 1981;
        commonness = 3;
        crew = 1;
        missionTime = 180;
        fastStart = true;
        // texts
        description = "The MiG-23ML is a version of MiG-23 with lightened airframe for better maneuverability.";
        // masses and geometry
        emptyMass = 10230;
        internalFuel = 3700;
        wingArea = 37.35;
        wingSpan = 13.95;
        meanChord = 2.97;
        maxG = 8.5;
        maxSpeedSeaLevel = 388.89;
        maxMach = 2.354;
        maxMachSeaLevel = 0.98;
        ceiling = 18600;
        maxSpeedAltitude = 15849.6;
        inertiaPitch = 86224.3;
        inertiaRoll = 35215;
        inertiaYaw = 147713.4;
        durability = 1;
        // aerodynamics
        cl0 = -0.0188;
        clAlpha = 3.5899;
        cd0 = 0.0144;
        cmq = -18.1331;
        cmAlphaDot = -2.7135;
        sideForceBeta = -0.3151;
        clp = -0.147;
        clr = -0.0011;
        cnBeta = 0.0166;
        cnr = -0.3664;
        oswald = 0.693;
        staticMargin = 0.2;
        alphaMax = 24.21;
        maxRollRate = 145;
        rollRateSpeed = 236.2;
        slatAlpha = 0;
        slatMach = 0.8;
        transonicGLimit = 7.5;
        transonicGLimitMach = 0.85;
        aiMinHeight = 300;
        transonicDragPeak = MiG23MiG25AndMiG27Curves.TransonicDragPeak(wingSpan);
        // engines
        thrustMil = 83846.9;
        thrustAB = 127486.5;
        // stores and guns
        storeNames = ["AA-8", "AA-7A"];
        storeCounts = [4, 2];
        hardpoints = MiG23MiG25AndMiG27Stations.Hardpoints();
        hardpointAngles = MiG23MiG25AndMiG27Stations.HardpointAngles();
        gunNames = ["23MM_GSH23"];
        gunCounts = [1];
        gunPositions = MiG23MiG25AndMiG27Stations.GunPositions();
        gunAmmo = 200;
        // sensors and countermeasures
        radarName = "RP-23ML";
        radarRange = 42000;
        radarLevel = 2;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 22.5;
        cameraHeight = 4.5;
        viewerDistance = 9.35;
        wingtipEmitterMode = 2;
        exhaustPositions = MiG23MiG25AndMiG27Stations.ExhaustPositionsOfMiG23M();
        machAnimTable = AircraftConstruction.MachAnimTable(MiG23MiG25AndMiG27Curves.SweepSchedule);
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG23MiG25AndMiG27Curves.MiG23MDrag,
            Lift = MiG23MiG25AndMiG27Curves.MiG23MLLift,
            Roll = MiG23MiG25AndMiG27Curves.MiG23MLRoll,
            SweptRollRate = 170,
            ThrustVsAltitude = MiG23MiG25AndMiG27Curves.MiG23MLAltitude,
            ThrustAB = MiG23MiG25AndMiG27Curves.MiG23Afterburner,
            ThrustMil = MiG23MiG25AndMiG27Curves.MiG23Dry,
        });
        Finish();
    }

    public AircraftMiG23ML(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-23ML of the East German air force: the MiG-23ML's finished record under its own name, finished no further; its level constructor is not the one the registry uses.</summary>
public class AircraftMiG23ML_LSK : AircraftMiG23ML
{
    public AircraftMiG23ML_LSK()
    {
        // identity and listing
        id = "MiG-23ML_LSK";
        nation = Nation.EGERMANY;
        firstYear = 1982;
        lastYear = 1990;
        commonness = 1;
        excludedUnlessFlag = true;
        listFlagT = true;
        // texts
        description = "The MiG-23ML is a version of the MiG-23 used by the East German Air Force.";
    }

    public AircraftMiG23ML_LSK(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>MiG-23P, the air-defence interceptor MiG-23ML.</summary>
public class AircraftMiG23P : AircraftType
{
    public AircraftMiG23P()
    {
        // identity and listing
        id = "MiG-23P";
        displayName = "MiG-23P 'Flogger-G'";
        nation = Nation.SOVIET_PVO;
        firstYear = 1978;
        lastYear = 1985;
        commonness = 4;
        crew = 1;
        missionTime = 180;
        excludedUnlessFlag = true;
        fastStart = true;
        // texts
        description = "The MiG-23P is an interceptor version of the MiG-23ML for the Soviet Air Defense Force.";
        // masses and geometry
        emptyMass = 10215;
        internalFuel = 3700;
        wingArea = 37.35;
        wingSpan = 13.95;
        meanChord = 2.97;
        maxG = 8.5;
        maxSpeedSeaLevel = 375;
        maxMach = 2.354;
        maxMachSeaLevel = 0.98;
        ceiling = 18600;
        maxSpeedAltitude = 15849.6;
        inertiaPitch = 86097.8;
        inertiaRoll = 35163.3;
        inertiaYaw = 147496.8;
        durability = 1.1;
        // aerodynamics
        cl0 = -0.0188;
        clAlpha = 3.5899;
        cd0 = 0.0144;
        cmq = -18.1331;
        cmAlphaDot = -2.7135;
        sideForceBeta = -0.3151;
        clp = -0.147;
        clr = -0.0011;
        cnBeta = 0.0166;
        cnr = -0.3662;
        oswald = 0.693;
        staticMargin = 0.2;
        alphaMax = 24.21;
        maxRollRate = 145;
        rollRateSpeed = 236.2;
        slatAlpha = 0;
        slatMach = 0.8;
        transonicGLimit = 7.5;
        transonicGLimitMach = 0.85;
        aiMinHeight = 300;
        transonicDragPeak = MiG23MiG25AndMiG27Curves.TransonicDragPeak(wingSpan);
        // engines
        thrustMil = 83846.9;
        thrustAB = 127486.5;
        // stores and guns
        storeNames = ["AA-8", "AA-7A"];
        storeCounts = [4, 2];
        hardpoints = MiG23MiG25AndMiG27Stations.Hardpoints();
        hardpointAngles = MiG23MiG25AndMiG27Stations.HardpointAngles();
        gunNames = ["23MM_GSH23"];
        gunCounts = [1];
        gunPositions = MiG23MiG25AndMiG27Stations.GunPositions();
        gunAmmo = 200;
        // sensors and countermeasures
        radarName = "RP-23P";
        radarRange = 50000;
        radarLevel = 2;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 22.5;
        cameraHeight = 4.5;
        viewerDistance = 0;
        wingtipEmitterMode = 2;
        exhaustPositions = MiG23MiG25AndMiG27Stations.ExhaustPositionsOfMiG23M();
        machAnimTable = AircraftConstruction.MachAnimTable(MiG23MiG25AndMiG27Curves.SweepSchedule);
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG23MiG25AndMiG27Curves.MiG23MDrag,
            Lift = MiG23MiG25AndMiG27Curves.MiG23MLLift,
            Roll = MiG23MiG25AndMiG27Curves.MiG23MLRoll,
            SweptRollRate = 170,
            ThrustVsAltitude = MiG23MiG25AndMiG27Curves.MiG23MLAltitude,
            ThrustAB = MiG23MiG25AndMiG27Curves.MiG23Afterburner,
            ThrustMil = MiG23MiG25AndMiG27Curves.MiG23Dry,
        });
        Finish();
    }
}

/// <summary>MiG-23MLA, the MiG-23ML with better avionics, AA-7C missiles and the first decoys of the line.</summary>
public class AircraftMiG23MLA : AircraftMiG23ML
{
    public AircraftMiG23MLA()
    {
        // identity and listing
        id = "MiG-23MLA";
        displayName = "MiG-23MLA 'Flogger-G'";
        firstYear = 1979;
        lastYear = 1982;
        commonness = 2;
        // texts
        description = "The MiG-23MLA is the MiG-23ML updated with better avionics.";
        // masses and geometry
        durability = 1.1;
        // stores and guns
        storeNames = ["AA-8", "AA-7C"];
        // sensors and countermeasures
        radarName = "RP-23MLA";
        radarRange = 47000;
        decoys = 3;
        decoyPosition = MiG23MiG25AndMiG27Stations.DecoyPosition;
        decoyDirection = MiG23MiG25AndMiG27Stations.DecoyDirection;
        FinishLoadout();
    }

    public AircraftMiG23MLA(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-23MLD, the last fighter MiG-23, with improved wings, a jammer and decoys; the registry builds it at its unlock level.</summary>
public class AircraftMiG23MLD : AircraftType
{
    public AircraftMiG23MLD()
    {
        // identity and listing
        id = "MiG-23MLD";
        displayName = "MiG-23MLD 'Flogger-K'";
        nation = Nation.SOVIET;
        firstYear = 1982;
        lastYear = 1993;
        commonness = 3;
        crew = 1;
        missionTime = 180;
        fastStart = true;
        // texts
        description = "The MiG-23MLD is the MiG-23MLA with improved wings, ECM and decoy dispensers.";
        // masses and geometry
        emptyMass = 10230;
        internalFuel = 3700;
        wingArea = 37.35;
        wingSpan = 13.95;
        meanChord = 2.6;
        maxG = 8.5;
        maxSpeedSeaLevel = 388.89;
        maxMach = 2.354;
        maxMachSeaLevel = 0.98;
        ceiling = 18600;
        maxSpeedAltitude = 16459.2;
        inertiaPitch = 86224.3;
        inertiaRoll = 35215;
        inertiaYaw = 147713.4;
        durability = 1.1;
        // aerodynamics
        cl0 = -0.0204;
        clAlpha = 4.2379;
        cd0 = 0.015;
        cmq = -20.4944;
        cmAlphaDot = -3.5712;
        sideForceBeta = -0.3132;
        clp = -0.2468;
        clr = -0.0017;
        cnBeta = 0.0187;
        cnr = -0.386;
        oswald = 0.682;
        staticMargin = 0.18;
        alphaMax = 25.32;
        maxRollRate = 170;
        rollRateSpeed = 236.2;
        slatAlpha = 2;
        slatMach = 0.4;
        transonicGLimit = 7.5;
        transonicGLimitMach = 0.85;
        aiMinHeight = 300;
        transonicDragPeak = MiG23MiG25AndMiG27Curves.TransonicDragPeak(wingSpan);
        // engines
        thrustMil = 83846.9;
        thrustAB = 127486.5;
        // stores and guns
        storeNames = ["AA-8B", "AA-7C"];
        storeCounts = [4, 2];
        hardpoints = MiG23MiG25AndMiG27Stations.Hardpoints();
        hardpointAngles = MiG23MiG25AndMiG27Stations.HardpointAngles();
        gunNames = ["23MM_GSH23"];
        gunCounts = [1];
        gunPositions = MiG23MiG25AndMiG27Stations.GunPositions();
        gunAmmo = 200;
        // sensors and countermeasures
        radarName = "RP-23MLA-2";
        radarRange = 55000;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 40;
        decoys = 6;
        decoyPosition = new(0.59, -2.24, 0.91);
        decoyDirection = MiG23MiG25AndMiG27Stations.DecoyDirection;
        // effects and animation
        cameraDistance = 22.5;
        cameraHeight = 4.5;
        viewerDistance = 9.35;
        wingtipEmitterMode = 2;
        exhaustPositions = MiG23MiG25AndMiG27Stations.ExhaustPositionsOfMiG23M();
        machAnimTable = AircraftConstruction.MachAnimTable(MiG23MiG25AndMiG27Curves.SweepSchedule);
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG23MiG25AndMiG27Curves.MiG23MLDDrag,
            Lift = MiG23MiG25AndMiG27Curves.MiG23MLDLift,
            Roll = MiG23MiG25AndMiG27Curves.MiG23MLDRoll,
            SweptRollRate = 190,
            ThrustVsAltitude = MiG23MiG25AndMiG27Curves.MiG23MLAltitude,
            ThrustAB = MiG23MiG25AndMiG27Curves.MiG23Afterburner,
            ThrustMil = MiG23MiG25AndMiG27Curves.MiG23Dry,
        });
        Finish();
    }

    public AircraftMiG23MLD(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>MiG-25P, the Mach 3 interceptor with four missiles and no gun; its thrust is gone from Mach 2.8.</summary>
public class AircraftMiG25P : AircraftType
{
    public AircraftMiG25P()
    {
        // identity and listing
        id = "MiG-25P";
        displayName = "MiG-25P 'Foxbat-A'";
        nation = Nation.SOVIET_PVO;
        firstYear = 1972;
        lastYear = 1979;
        commonness = 1;
        crew = 1;
        missionTime = 180;
        loadingImage = "loading70";
        fastStart = true;
        // texts
        description = "The MiG-25P with Mach 3 top speed is the world's fastest fighter to enter operational service.";
        // masses and geometry
        emptyMass = 20020;
        internalFuel = 14570;
        wingArea = 61.4;
        wingSpan = 14.02;
        meanChord = 4.38;
        maxG = 4.5;
        maxSpeedSeaLevel = 333.33;
        maxMach = 3.2;
        maxMachSeaLevel = 0.98;
        ceiling = 20700;
        maxSpeedAltitude = 16459.2;
        inertiaPitch = 418878.5;
        inertiaRoll = 50630.6;
        inertiaYaw = 460299.8;
        durability = 1;
        armorThreshold = 20;
        // aerodynamics
        cl0 = -0.019;
        clAlpha = 4.0944;
        cd0 = 0.018;
        cmq = -19.362;
        cmAlphaDot = -1.3653;
        sideForceBeta = -0.7298;
        clp = -0.273;
        clr = 0.014;
        cnBeta = 0.0547;
        cnr = -0.9634;
        oswald = 0.65;
        staticMargin = 0.25;
        alphaMax = 21.37;
        maxRollRate = 134.91;
        rollRateSpeed = 177.12;
        designLoadFactor = 8;
        aiMinHeight = 500;
        // engines
        thrustMil = 147099.8;
        thrustAB = 200251.8;
        // stores and guns
        storeNames = ["AA-6B", "AA-6A"];
        storeCounts = [2, 2];
        // the data sheet gives no points: inner and outer wing pylons, under the wing at its span and sweep
        hardpoints = [new(-3.3, -2.2, -0.75), new(3.3, -2.2, -0.75), new(-5, -3.2, -0.6), new(5, -3.2, -0.6)];
        // sensors and countermeasures
        radarName = "RP-25";
        radarRange = 42000;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 12.5;
        wingtipPosition = MiG23MiG25AndMiG27Stations.WingtipPosition;
        exhaustPositions = MiG23MiG25AndMiG27Stations.ExhaustPositionsOfMiG25P();
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG23MiG25AndMiG27Curves.MiG25Drag,
            Lift = MiG23MiG25AndMiG27Curves.MiG25PLift,
            Roll = MiG23MiG25AndMiG27Curves.MiG25PRoll,
            ThrustVsAltitude = MiG23MiG25AndMiG27Curves.MiG25Altitude,
            ThrustAB = MiG23MiG25AndMiG27Curves.MiG25Afterburner,
            ThrustMil = MiG23MiG25AndMiG27Curves.MiG25Dry,
        });
        Finish();
    }
}

/// <summary>MiG-25PD, the MiG-25P with a new radar and six pylons; the base of the MiG-25PDS.</summary>
public class AircraftMiG25PD : AircraftType
{
    public AircraftMiG25PD()
    {
        // identity and listing
        id = "MiG-25PD";
        displayName = "MiG-25PD 'Foxbat-E'";
        nation = Nation.SOVIET_PVO;
        firstYear = 1979;
        lastYear = 1982;
        commonness = 1;
        crew = 1;
        missionTime = 180;
        fastStart = true;
        // texts
        description = "The MiG-25PD is an improved version of the MiG-25P with updated avionics.";
        // masses and geometry
        emptyMass = 20000;
        internalFuel = 14570;
        wingArea = 61.4;
        wingSpan = 14.02;
        meanChord = 4.38;
        maxG = 5;
        maxSpeedSeaLevel = 333.33;
        maxMach = 3.2;
        maxMachSeaLevel = 0.98;
        ceiling = 20700;
        maxSpeedAltitude = 16459.2;
        inertiaPitch = 418460;
        inertiaRoll = 50580;
        inertiaYaw = 459840;
        durability = 1.1;
        armorThreshold = 20;
        // aerodynamics
        cl0 = -0.0182;
        clAlpha = 4.0944;
        cd0 = 0.018;
        cmq = -19.2669;
        cmAlphaDot = -1.3561;
        sideForceBeta = -0.7298;
        clp = -0.273;
        clr = 0.014;
        cnBeta = 0.0542;
        cnr = -0.959;
        oswald = 0.65;
        staticMargin = 0.25;
        alphaMax = 21.37;
        maxRollRate = 134.91;
        rollRateSpeed = 177.12;
        designLoadFactor = 8;
        aiMinHeight = 500;
        // engines
        thrustMil = 147099.8;
        thrustAB = 200251.8;
        // stores and guns
        storeNames = ["AA-8", "AA-6C"];
        storeCounts = [4, 2];
        // the data sheet gives no points: the AA-8 on the two inner pylon pairs, the AA-6C on the outer pair, each
        // pylon nosed down by a degree as on the MiG-23
        hardpoints = [new(-3, -2, -0.8), new(3, -2, -0.8), new(-3.6, -2.4, -0.78), new(3.6, -2.4, -0.78), new(-5, -3.2, -0.6), new(5, -3.2, -0.6)];
        hardpointAngles = [new(0, -1, 0), new(0, -1, 0), new(0, -1, 0), new(0, -1, 0), new(0, -1, 0), new(0, -1, 0)];
        // sensors and countermeasures
        radarName = "RP-25M";
        radarRange = 66000;
        radarLevel = 2;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 12.5;
        wingtipPosition = MiG23MiG25AndMiG27Stations.WingtipPosition;
        exhaustPositions = MiG23MiG25AndMiG27Stations.ExhaustPositionsOfMiG25P();
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG23MiG25AndMiG27Curves.MiG25Drag,
            Lift = MiG23MiG25AndMiG27Curves.MiG25PDLift,
            Roll = MiG23MiG25AndMiG27Curves.MiG25PDRoll,
            ThrustVsAltitude = MiG23MiG25AndMiG27Curves.MiG25Altitude,
            ThrustAB = MiG23MiG25AndMiG27Curves.MiG25Afterburner,
            ThrustMil = MiG23MiG25AndMiG27Curves.MiG25Dry,
        });
        Finish();
    }
}

/// <summary>MiG-25PDS, a MiG-25P brought to MiG-25PD standard: the MiG-25PD's finished record and model under its own name, finished no further.</summary>
public class AircraftMiG25PDS : AircraftMiG25PD
{
    public AircraftMiG25PDS()
    {
        // identity and listing
        id = "MiG-25PDS";
        displayName = "MiG-25PDS 'Foxbat-E'";
        commonness = 0;
        modelName = "MiG-25PD";
        excludedUnlessFlag = true;
        // texts
        description = "The MiG-25PDS is the surviving MiG-25P upgraded to MiG-25PD standard.";
    }
}

/// <summary>MiG-27, the ground-attack MiG-23 with two rail-launched AS-10, two rocket pods, armour and a jammer, never flown on its own; the base of the MiG-27_aa.</summary>
public class AircraftMiG27 : AircraftType
{
    public AircraftMiG27()
    {
        // identity and listing
        id = "MiG-27";
        displayName = "MiG-27 'Flogger-D'";
        nation = Nation.SOVIET;
        firstYear = 1975;
        lastYear = 1989;
        commonness = 2;
        crew = 1;
        missionTime = 240;
        isFighter = false;
        // texts
        description = "The MiG-27 is a dedicated ground-attack version of the MiG-23.";
        // masses and geometry
        emptyMass = 11908;
        internalFuel = 3970;
        extraMass = 528;
        wingArea = 37.35;
        wingSpan = 13.95;
        meanChord = 2.97;
        maxG = 7;
        maxSpeedSeaLevel = 375;
        maxMach = 1.7;
        maxMachSeaLevel = 0.98;
        ceiling = 16800;
        maxSpeedAltitude = 14630.4;
        inertiaPitch = 91131.6;
        inertiaRoll = 40991.2;
        inertiaYaw = 163576.1;
        durability = 1;
        armorThreshold = 30;
        // aerodynamics
        cl0 = -0.0218;
        clAlpha = 3.5888;
        cd0 = 0.0145;
        cmq = -18.9585;
        cmAlphaDot = -2.7147;
        sideForceBeta = -0.3132;
        clp = -0.147;
        clr = -0.0011;
        cnBeta = 0.016;
        cnr = -0.373;
        oswald = 0.693;
        staticMargin = 0.22;
        alphaMax = 24.21;
        maxRollRate = 145;
        rollRateSpeed = 236.2;
        designLoadFactor = 8;
        aiMinHeight = 0;
        transonicDragPeak = MiG23MiG25AndMiG27Curves.TransonicDragPeak(wingSpan);
        // engines
        thrustMil = 81395.2;
        thrustAB = 122583.1;
        // stores and guns
        storeNames = ["AS-10"];
        storeCounts = [2];
        // the data sheet gives no points: the MiG-23's glove pylons, and the rocket pods on the lower fuselage pylons the
        // MiG-27_aa uses for its second pair of missiles
        hardpoints = [new(-1.47, 0.24, -0.1), new(1.47, 0.24, -0.1)];
        pylonRailLaunch = [true, true];
        gunNames = ["30MM_GSH630"];
        gunCounts = [1];
        gunPositions = MiG23MiG25AndMiG27Stations.GunPositions();
        gunAmmo = 260;
        rocketName = "Rocket_57mm";
        rocketsPerPod = 32;
        rocketPods = [new(-0.702, 1.552, -0.833), new(0.702, 1.552, -0.833)];
        // sensors and countermeasures
        rwrLevel = 2;
        ecmStrength = 40;
        decoys = 3;
        decoyPosition = MiG23MiG25AndMiG27Stations.DecoyPosition;
        decoyDirection = MiG23MiG25AndMiG27Stations.DecoyDirection;
        // effects and animation
        cameraDistance = 22.5;
        cameraHeight = 4.5;
        viewerDistance = 9.35;
        wingtipEmitterMode = 2;
        exhaustPositions = MiG23MiG25AndMiG27Stations.ExhaustPositionsOfMiG23M();
        machAnimTable = AircraftConstruction.MachAnimTable(MiG23MiG25AndMiG27Curves.SweepSchedule);
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG23MiG25AndMiG27Curves.MiG27Drag,
            Lift = MiG23MiG25AndMiG27Curves.MiG27Lift,
            Roll = MiG23MiG25AndMiG27Curves.MiG27Roll,
            SweptRollRate = 170,
            ThrustVsAltitude = MiG23MiG25AndMiG27Curves.MiG27Altitude,
            ThrustAB = MiG23MiG25AndMiG27Curves.MiG27Afterburner,
            ThrustMil = MiG23MiG25AndMiG27Curves.MiG27Dry,
        });
        Finish();
    }
}

/// <summary>MiG-27 for air combat: the MiG-27 without its attack load and rocket pods (and their mass), with four AA-8 on four pylons of its own; only the first two keep the base's rail-launch flags.</summary>
public class AircraftMiG27_aa : AircraftMiG27
{
    public AircraftMiG27_aa()
    {
        // identity and listing
        id = "MiG-27_aa";
        excludedUnlessFlag = true;
        // stores and guns
        ClearStores();
        ClearRocketPods();
        storeNames = ["AA-8"];
        storeCounts = [4];
        hardpoints = [new(-0.919, 1.552, -0.553), new(0.919, 1.552, -0.553), new(-0.702, 1.552, -0.833), new(0.702, 1.552, -0.833)];
        hardpointAngles = [new(0, 0, -90), new(0, 0, -90), new(0, 0, 0), new(0, 0, 0)];
        FinishLoadout();
    }
}
