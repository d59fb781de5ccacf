using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>Tornado F.3, the two-seat swing-wing air-defence variant, with its wing-pylon Sidewinders following the sweep.</summary>
public class AircraftTornado3 : AircraftType
{
    public AircraftTornado3()
    {
        // identity and listing
        id = "Tornado3";
        displayName = "Tornado F.3";
        nation = Nation.RAF;
        firstYear = 1986;
        lastYear = 1990;
        commonness = 1;
        crew = 2;
        missionTime = 270;
        // texts
        description = "The Tornado F.3 is an Air Defense Variant (ADV) of the multi-national Tornado.";
        // masses and geometry
        emptyMass = 14500;
        internalFuel = 7090.7;
        wingArea = 30;
        wingSpan = 13.9;
        meanChord = 2.66;
        maxG = 7.5;
        maxSpeedSeaLevel = 411.72;
        maxMach = 2.256;
        maxMachSeaLevel = 0.98;
        ceiling = 15240;
        maxSpeedAltitude = 12192;
        inertiaPitch = 131668.4;
        inertiaRoll = 49556.5;
        inertiaYaw = 217030.3;
        // aerodynamics
        cl0 = -0.113;
        clAlpha = 4.9922;
        cd0 = 0.0331;
        cmq = -59.3141;
        cmAlphaDot = -5.5665;
        sideForceBeta = -1.3541;
        clp = -0.2002;
        clr = 0.0321;
        cnBeta = 0.0255;
        cnr = -0.756;
        oswald = 0.687;
        staticMargin = 0.25;
        alphaMax = 26.14;
        maxRollRate = 180;
        rollRateSpeed = 236.2;
        slatAlpha = 2;
        // the swing wing's transonic drag rise, from the span just stored
        transonicDragPeak = System.Math.Pow(wingSpan / 8.6, 2);
        fastStart = true;
        // engines
        thrustMil = 80959;
        thrustAB = 146971.8;
        // stores and guns
        storeNames = ["AIM-9L", "Skyflash"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.721, -1.544, -0.275),
            new(2.721, -1.544, -0.275),
            new(-1.826, -1.544, -0.275),
            new(1.826, -1.544, -0.275),
            new(-0.35, -0.949, -1.047),
            new(0.35, -0.366, -1.048),
            new(-0.35, 2.814, -1.022),
            new(0.35, 3.336, -1.022),
        ];
        hardpointAngles =
        [
            new(0, 0, 60),
            new(0, 0, -60),
            new(0, 0, -60),
            new(0, 0, 60),
            new(0, -1, 45),
            new(0, -1, -45),
            new(0, 0, 45),
            new(0, 0, -45),
        ];
        flagI = true;
        extraStoreNames = ["pylon_L", "pylon_R", "pylon_L", "pylon_R", null, null, null, null];
        gunNames = ["27MM_BK27"];
        gunCounts = [1];
        gunPositions = [new(0.575, 5.893, -0.778)];
        gunAmmo = 180;
        // sensors and countermeasures
        radarName = "AI.24 Foxhunter";
        radarRange = 83340;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 40;
        decoys = 6;
        decoyPosition = new(0.492, -4.385, -0.802);
        decoyDirection = new(2.59, -9.33, -2.5);
        // effects and animation
        cameraDistance = 23.5;
        cameraHeight = 4.5;
        viewerDistance = 9.916;
        // the vapour trails come from the model's wingtip nodes, which swing with the wings: no wingtip position
        wingtipEmitterMode = 2;
        exhaustPositions = [new(-0.49, -6.222, 0.002), new(0.49, -6.222, 0.002)];
        alphaAnimRate = 2;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14.5);
        machAnimTable = AircraftConstruction.MachAnimTable(new[,] { { 0.4, 1 }, { 0.81, 0 } });
        this.InstallCurves(new AircraftCurves
        {
            Drag = TornadoAndTyphoonCurves.Tornado3Drag,
            Lift = TornadoAndTyphoonCurves.Tornado3Lift,
            Roll = TornadoAndTyphoonCurves.Tornado3Roll,
            ThrustVsAltitude = TornadoAndTyphoonCurves.Tornado3Altitude,
            ThrustAB = TornadoAndTyphoonCurves.Tornado3Afterburner,
            ThrustMil = TornadoAndTyphoonCurves.Tornado3Dry,
            SweptRollRate = 230,
        });
        Finish();
    }

    public AircraftTornado3(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Tornado F.3 of 2003 with ASRAAM and AMRAAM.</summary>
public class AircraftTornado3_03 : AircraftTornado3
{
    public AircraftTornado3_03()
    {
        // identity and listing
        id = "Tornado3_03";
        firstYear = 2003;
        lastYear = 2011;
        excludedUnlessFlag = true;
        listFlagY = true;
        modelName = "Tornado3";
        // texts
        description = "The Tornado F.3 in 2003 is upgraded with ASRAAM and AMRAAM missiles.";
        // stores and guns
        storeNames![0] = "AIM-132";
        storeNames![1] = "AIM-120A";
        // the fuselage stations of this standard sit 0.011 m higher
        hardpoints![4] = new(-0.35, -0.949, -1.036);
        hardpoints![5] = new(0.35, -0.366, -1.037);
        hardpoints![6] = new(-0.35, 2.814, -1.011);
        hardpoints![7] = new(0.35, 3.336, -1.011);
        FinishLoadout();
    }

    public AircraftTornado3_03(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Tornado ADV, the F.3 leased by the Italian Air Force.</summary>
public class AircraftTornado3_AMI : AircraftTornado3
{
    public AircraftTornado3_AMI()
    {
        // identity and listing
        id = "Tornado3_AMI";
        displayName = "Tornado ADV";
        nation = Nation.ITALY;
        firstYear = 1995;
        lastYear = 2004;
        commonness = 0;
        excludedUnlessFlag = true;
        listFlagT = true;
        // texts
        description = "The Tornado ADV is the air defense version of the Tornado leased by the Italian Air Force.";
        // no FinishLoadout: every derived value, the rating's year term too, stays the Tornado F.3's
    }

    public AircraftTornado3_AMI(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Typhoon F.2, the Royal Air Force's fly-by-wire Eurofighter with a small radar signature.</summary>
public class AircraftTyphoon2 : AircraftType
{
    public AircraftTyphoon2()
    {
        // identity and listing
        id = "Typhoon2";
        displayName = "Typhoon F.2";
        nation = Nation.RAF;
        firstYear = 2003;
        lastYear = 2012;
        commonness = 0;
        crew = 1;
        missionTime = 270;
        // texts
        description = "The Typhoon F.2 is the RAF designation for the multi-national Eurofighter.";
        // masses and geometry
        emptyMass = 11000;
        internalFuel = 5000;
        wingArea = 51.2;
        wingSpan = 10.95;
        meanChord = 4.68;
        maxG = 9;
        maxSpeedSeaLevel = 408.33;
        maxMach = 2.348;
        maxMachSeaLevel = 1.5;
        ceiling = 19812;
        inertiaPitch = 101150;
        inertiaRoll = 23330.5;
        inertiaYaw = 134619.1;
        durability = 0.9;
        armorThreshold = 12;
        // aerodynamics
        clAlpha = 3.1506;
        cd0 = 0.0121;
        cmq = -6.4905;
        cmAlphaDot = -0.3073;
        sideForceBeta = -0.4928;
        clp = -0.2015;
        clr = 0.0309;
        cnBeta = 0.0554;
        cnr = -0.8102;
        oswald = 0.622;
        staticMargin = 0.1;
        alphaMax = 29.66;
        maxRollRate = 270;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.4;
        pitchInputRate = 10;
        rollInputRate = 10;
        fastStart = true;
        flyByWire = true;
        // engines
        thrustMil = 120015;
        thrustAB = 179978;
        // stores and guns
        storeNames = ["AIM-132", "AIM-120A"];
        storeCounts = [4, 6];
        hardpoints =
        [
            new(-4.862, -3.02, -0.86),
            new(4.862, -3.02, -0.86),
            new(-4.1, -2.24, -0.94),
            new(4.1, -2.24, -0.94),
            new(-0.92, 1.36, -1.06),
            new(0.92, 1.36, -1.06),
            new(-0.92, -2.45, -1.06),
            new(0.92, -2.45, -1.06),
            new(-2.75, -1.3, -1.02),
            new(2.75, -1.3, -1.02),
        ];
        hardpointAngles =
        [
            new(0, 0, 0),
            new(0, 0, 0),
            new(0, 0, 0),
            new(0, 0, 0),
            new(0, -1, 0),
            new(0, -1, 0),
            new(0, -1, 0),
            new(0, -1, 0),
            new(0, 0, 0),
            new(0, 0, 0),
        ];
        gunNames = ["27MM_BK27"];
        gunCounts = [1];
        gunPositions = [new(0.78, 2.9, -0.42)];
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "CAPTOR";
        radarRange = 185000;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 70;
        radarCrossSection = 0.1;
        irSignature = 0.7;
        decoys = 6;
        decoyPosition = new(0.35, -5.2, -0.62);
        decoyDirection = new(0, -6, -8);
        // effects and animation
        cameraDistance = 22;
        cameraHeight = 4.2;
        viewerDistance = 9.7;
        wingtipPosition = new(5.475, -4.3, -0.35);
        exhaustPositions = [new(-0.46, -7.25, -0.05), new(0.46, -7.25, -0.05)];
        alphaAnimRate = 2;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = TornadoAndTyphoonCurves.Typhoon2Drag,
            Lift = TornadoAndTyphoonCurves.Typhoon2Lift,
            Roll = TornadoAndTyphoonCurves.Typhoon2Roll,
            ThrustVsAltitude = TornadoAndTyphoonCurves.Typhoon2Altitude,
            ThrustAB = TornadoAndTyphoonCurves.Typhoon2Afterburner,
            ThrustMil = TornadoAndTyphoonCurves.Typhoon2Dry,
        });
        Finish();
    }

    public AircraftTyphoon2(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Typhoon FGR.4, the Typhoon with more air-to-ground capability, AIM-120Bs and a better jammer.</summary>
public class AircraftTyphoon4 : AircraftTyphoon2
{
    public AircraftTyphoon4()
    {
        // identity and listing
        id = "Typhoon4";
        displayName = "Typhoon FGR.4";
        firstYear = 2008;
        lastYear = 2018;
        commonness = 1;
        // texts
        description = "The Typhoon FGR.4 is a RAF version with increased air-to-ground capabilities.";
        // masses and geometry
        durability = 1;
        // stores and guns
        storeNames![1] = "AIM-120B";
        // sensors and countermeasures
        ecmStrength = 80;
        FinishLoadout();
    }

    public AircraftTyphoon4(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Typhoon FGR.4 of 2016 with the CAPTOR-E radar and Meteor missiles.</summary>
public class AircraftTyphoon4_16 : AircraftTyphoon4
{
    public AircraftTyphoon4_16()
    {
        // identity and listing
        id = "Typhoon4_16";
        firstYear = 2016;
        lastYear = 2030;
        excludedUnlessFlag = true;
        listFlagY = true;
        modelName = "Typhoon4";
        // texts
        description = "Typhoon in 2016 is upgraded with  more advanced avionics and Meteor missiles.";
        // stores and guns
        storeNames![1] = "Meteor";
        // sensors and countermeasures
        radarName = "CAPTOR-E";
        radarRange = 250000;
        radarLevel = 3;
        rwrLevel = 3;
        ecmStrength = 90;
        FinishLoadout();
    }

    public AircraftTyphoon4_16(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>EF-2000 Eurofighter of the German air force, with IRIS-T on its own short-range stations.</summary>
public class AircraftEF2000_DE : AircraftTyphoon2
{
    public AircraftEF2000_DE()
    {
        // identity and listing
        id = "EF-2000_DE";
        displayName = "EF-2000 Eurofighter";
        nation = Nation.GERMANY_NEW;
        firstYear = 2004;
        lastYear = 2020;
        commonness = 2;
        // texts
        description = "The EF-2000 is the German designation for the multi-national Eurofighter.";
        // stores and guns
        storeNames![0] = "IRIS-T";
        storeNames![1] = "AIM-120B";
        EuroFighterStations.Install(this);
        FinishLoadout();
    }

    public AircraftEF2000_DE(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>EF-2000 Eurofighter of 2018 with the CAPTOR-E radar and Meteors, a German type on the later RAF standard.</summary>
public class AircraftEF2000_18_DE : AircraftTyphoon4_16
{
    public AircraftEF2000_18_DE()
    {
        // identity and listing
        id = "EF-2000_18_DE";
        displayName = "EF-2000 Eurofighter";
        nation = Nation.GERMANY_NEW;
        firstYear = 2018;
        lastYear = 2050;
        modelName = "EF-2000_DE";
        // texts
        description = "The EF-2000 upgraded with more advanced avionics and Meteor missiles.";
        // stores and guns
        storeNames![0] = "IRIS-T";
        EuroFighterStations.Install(this);
        FinishLoadout();
    }

    public AircraftEF2000_18_DE(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>F-2000A Typhoon of the Italian air force, with Sidewinders on the EF-2000 stations.</summary>
public class AircraftEF2000_IT : AircraftTyphoon2
{
    public AircraftEF2000_IT()
    {
        // identity and listing
        id = "EF-2000_IT";
        displayName = "F-2000A Typhoon";
        nation = Nation.ITALY;
        firstYear = 2004;
        lastYear = 2020;
        commonness = 2;
        excludedUnlessFlag = true;
        // texts
        description = "The F-2000A is the Italian designation for the multi-national Eurofighter.";
        // stores and guns
        storeNames![0] = "AIM-9L";
        storeNames![1] = "AIM-120B";
        EuroFighterStations.Install(this);
        FinishLoadout();
    }

    public AircraftEF2000_IT(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>F-2000A Typhoon of 2008 at the Tranche 2 standard, with IRIS-T.</summary>
public class AircraftEF2000_08_IT : AircraftTyphoon4
{
    public AircraftEF2000_08_IT()
    {
        // identity and listing
        id = "EF-2000_08_IT";
        displayName = "F-2000A Typhoon";
        nation = Nation.ITALY;
        lastYear = 2050;
        excludedUnlessFlag = true;
        listFlagY = true;
        // texts
        description = "The F-2000A in 2008 is upgraded to Tranche 2 standard with increased air-to-ground capabilities.";
        // stores and guns
        storeNames![0] = "IRIS-T";
        EuroFighterStations.Install(this);
        FinishLoadout();
    }

    public AircraftEF2000_08_IT(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>F-2000A Typhoon of 2018 with the CAPTOR-E radar and Meteors, an Italian type on the later RAF standard.</summary>
public class AircraftEF2000_18_IT : AircraftTyphoon4_16
{
    public AircraftEF2000_18_IT()
    {
        // identity and listing
        id = "EF-2000_18_IT";
        displayName = "F-2000A Typhoon";
        nation = Nation.ITALY;
        firstYear = 2018;
        lastYear = 2050;
        modelName = "EF-2000_08_IT";
        // texts
        description = "The F-2000A upgraded with more advanced avionics and Meteor missiles.";
        // stores and guns
        storeNames![0] = "IRIS-T";
        EuroFighterStations.Install(this);
        FinishLoadout();
    }

    public AircraftEF2000_18_IT(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}
