using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F/A-18A Hornet, the multi-role carrier fighter that replaced the Phantom, Skyhawk and Corsair II.</summary>
public class AircraftF18A : AircraftType
{
    public AircraftF18A()
    {
        // identity and listing
        flagA = true;
        id = "F-18A";
        displayName = "F/A-18A Hornet";
        nation = Nation.USN;
        firstYear = 1983;
        lastYear = 1995;
        commonness = 4;
        crew = 1;
        missionTime = 180;
        loadingImage = "loading80";
        carrierFlag = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 2918.916;
        // texts
        description = "The F/A-18A is a multi-role aircraft replacing F-4, A-4 and A-7 on US carriers.";
        // masses and geometry
        emptyMass = 10432.8;
        internalFuel = 4930;
        wingArea = 37.16;
        wingSpan = 12.19;
        meanChord = 3.05;
        maxG = 7.5;
        designLoadFactor = 8.5;
        maxSpeedSeaLevel = 409.04;
        maxMach = 1.803;
        ceiling = 15240;
        inertiaPitch = 121542.1;
        inertiaRoll = 24621.4;
        inertiaYaw = 143555.3;
        durability = 0.9;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0.094;
        clAlpha = 5.6763;
        cd0 = 0.0161;
        oswald = 0.85;
        staticMargin = 0.1;
        alphaMax = 26.92;
        cmq = -43.5534;
        cmAlphaDot = -6.5755;
        sideForceBeta = -0.8495;
        clBeta = -0.0436;
        clp = -0.3676;
        clr = 0.0522;
        cnBeta = 0.1847;
        cnp = 0.0074;
        cnr = -1.4436;
        maxRollRate = 270;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.5;
        rudderPowerScale = 1.1;
        flyByWire = true;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        valueD = 0.7;
        ratingAdjust = -1;
        // engines
        hasAfterburner = true;
        thrustMil = 94303.8;
        thrustAB = 140566.2;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-7M"];
        storeCounts = [2, 4];
        hardpoints = HornetStations.SixPositions();
        hardpointAngles = HornetStations.SixAngles();
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = HornetStations.GunPositions();
        gunAmmo = 578;
        // sensors and countermeasures
        radarName = "APG-65";
        radarRange = 64820;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 50;
        decoys = 6;
        decoyPosition = HornetStations.DecoyPosition;
        decoyDirection = HornetStations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 10.38;
        alphaAnimRate = 2;
        wingtipPosition = HornetStations.WingtipPosition;
        exhaustPositions = HornetStations.ExhaustPositions();
        exhaustFlag = true;
        // the "_Alpha" animation runs from 10 degrees to 2 degrees short of the stall
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = HornetCurves.Drag1,
            Lift = HornetCurves.Lift1,
            Roll = HornetCurves.Roll1,
            ThrustAB = HornetCurves.Afterburner1,
            ThrustMil = HornetCurves.Dry1,
            ThrustVsAltitude = HornetCurves.Altitude1,
        });
        Finish();
    }

    public AircraftF18A(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>CF-18A, Canada's F/A-18A.</summary>
public class AircraftCF18A : AircraftF18A
{
    public AircraftCF18A()
    {
        // identity and listing
        flagA = false;
        id = "CF-18A";
        displayName = "CF-18A";
        nation = Nation.CANADA;
        firstYear = 1984;
        lastYear = 2006;
        commonness = 1;
        // texts
        description = "The CF-18A (officially designated CF-188A) is a version of F/A-18A used by Canada.";
        // stores and guns
        // the Canadian missiles on the F/A-18A's stations
        storeNames![0] = "AIM-9L";
        storeNames[1] = "AIM-7F";
        FinishLoadout();
    }

    public AircraftCF18A(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>CF-18A after the first phase of its modernization, with AMRAAM missiles and the APG-73 radar.</summary>
public class AircraftCF18A_03 : AircraftCF18A
{
    public AircraftCF18A_03()
    {
        // identity and listing
        id = "CF-18A_03";
        firstYear = 2003;
        lastYear = 2030;
        excludedUnlessFlag = true;
        listFlagY = true;
        // texts
        description = "The CF-18A in 2003 is upgraded with Incremental Modernization Project Phase I.";
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120C"];
        storeCounts = [2, 6];
        hardpoints = HornetStations.EightPositions();
        hardpointAngles = HornetStations.EightAngles();
        // sensors and countermeasures
        radarName = "APG-73";
        radarRange = 83340;
        FinishLoadout();
    }

    public AircraftCF18A_03(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F/A-18C Hornet, the improved production Hornet.</summary>
public class AircraftF18C : AircraftType
{
    public AircraftF18C()
    {
        // identity and listing
        flagA = true;
        id = "F-18C";
        displayName = "F/A-18C Hornet";
        nation = Nation.USN;
        firstYear = 1987;
        lastYear = 2050;
        commonness = 4;
        crew = 1;
        missionTime = 210;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 2918.916;
        // texts
        description = "The F/A-18C is an improved production version of the F/A-18.";
        // masses and geometry
        emptyMass = 10453;
        internalFuel = 4930;
        wingArea = 37.16;
        wingSpan = 12.19;
        meanChord = 3.05;
        maxG = 7.5;
        designLoadFactor = 9;
        maxSpeedSeaLevel = 409.04;
        maxMach = 1.803;
        ceiling = 15240;
        inertiaPitch = 121777.4;
        inertiaRoll = 24669.1;
        inertiaYaw = 143833.3;
        durability = 1;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0.0938;
        clAlpha = 5.6763;
        cd0 = 0.0161;
        oswald = 0.85;
        staticMargin = 0.1;
        alphaMax = 26.92;
        cmq = -43.5534;
        cmAlphaDot = -6.5755;
        sideForceBeta = -0.8495;
        clBeta = -0.0436;
        clp = -0.3676;
        clr = 0.0522;
        cnBeta = 0.1847;
        cnp = 0.0074;
        cnr = -1.445;
        maxRollRate = 270;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.5;
        rudderPowerScale = 1.1;
        flyByWire = true;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        valueD = 0.7;
        airRatingBonus = 1;
        ratingAdjust = -1;
        // engines
        hasAfterburner = true;
        thrustMil = 94303.8;
        thrustAB = 140566.2;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-7P"];
        storeCounts = [2, 4];
        hardpoints = HornetStations.SixPositions();
        hardpointAngles = HornetStations.SixAngles();
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = HornetStations.GunPositions();
        gunAmmo = 578;
        // sensors and countermeasures
        radarName = "APG-65";
        radarRange = 64820;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        decoys = 6;
        decoyPosition = HornetStations.DecoyPosition;
        decoyDirection = HornetStations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 10.38;
        alphaAnimRate = 2;
        wingtipPosition = HornetStations.WingtipPosition;
        exhaustPositions = HornetStations.ExhaustPositions();
        exhaustFlag = true;
        // the "_Alpha" animation runs from 10 degrees to 2 degrees short of the stall
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = HornetCurves.Drag1,
            Lift = HornetCurves.Lift1,
            Roll = HornetCurves.Roll1,
            ThrustAB = HornetCurves.Afterburner1,
            ThrustMil = HornetCurves.Dry1,
            ThrustVsAltitude = HornetCurves.Altitude1,
        });
        Finish();
    }

    public AircraftF18C(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>F/A-18D Hornet, the Marines' two-seat night attack Hornet.</summary>
public class AircraftF18D_MC : AircraftF18C
{
    public AircraftF18D_MC()
    {
        // identity and listing
        flagA = false;
        id = "F-18D_MC";
        displayName = "F/A-18D Hornet";
        nation = Nation.USMC;
        firstYear = 1989;
        commonness = 1;
        crew = 2;
        modelName = "F-18D_MC";
        isFighter = false;
        // texts
        description = "The F/A-18D is a night attack version of the F/A-18C used by the Marines.";
        // sensors and countermeasures
        decoys = 9;
        FinishLoadout();
    }

    public AircraftF18D_MC(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F/A-18C Hornet with the stronger engines and AMRAAM missiles; the base of the later F/A-18C standards and the F/A-18D of 1992.</summary>
public class AircraftF18C_92 : AircraftType
{
    public AircraftF18C_92()
    {
        // identity and listing
        flagA = true;
        id = "F-18C_92";
        displayName = "F/A-18C Hornet";
        nation = Nation.USN;
        firstYear = 1992;
        lastYear = 2050;
        commonness = 4;
        crew = 1;
        missionTime = 210;
        modelName = "F-18C";
        excludedUnlessFlag = true;
        listFlagY = true;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 2918.916;
        // texts
        description = "The F/A-18C in 1992 is upgraded with better engines and AMRAAM missiles.";
        // masses and geometry
        emptyMass = 10810;
        internalFuel = 4930;
        wingArea = 37.16;
        wingSpan = 12.19;
        meanChord = 3.05;
        maxG = 7.5;
        designLoadFactor = 9;
        maxSpeedSeaLevel = 409.04;
        maxMach = 1.803;
        ceiling = 15240;
        inertiaPitch = 125936.5;
        inertiaRoll = 25511.6;
        inertiaYaw = 148745.6;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = 0.092;
        clAlpha = 5.6763;
        cd0 = 0.0161;
        oswald = 0.85;
        staticMargin = 0.1;
        alphaMax = 26.92;
        cmq = -45.7311;
        cmAlphaDot = -6.5755;
        sideForceBeta = -0.8495;
        clBeta = -0.0436;
        clp = -0.3676;
        clr = 0.0522;
        cnBeta = 0.1847;
        cnp = 0.0074;
        cnr = -1.4666;
        maxRollRate = 270;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.5;
        rudderPowerScale = 1.1;
        flyByWire = true;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        valueD = 0.7;
        airRatingBonus = 1;
        ratingAdjust = -1;
        // engines
        hasAfterburner = true;
        thrustMil = 97862.6;
        thrustAB = 157914.6;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120A"];
        storeCounts = [2, 4];
        hardpoints = HornetStations.Six92Positions();
        hardpointAngles = HornetStations.Six92Angles();
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = HornetStations.GunPositions();
        gunAmmo = 578;
        // sensors and countermeasures
        radarName = "APG-65";
        radarRange = 64820;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        decoys = 6;
        decoyPosition = HornetStations.DecoyPosition;
        decoyDirection = HornetStations.DecoyDirection;
        // effects and animation
        cameraDistance = 20;
        viewerDistance = 10.38;
        alphaAnimRate = 2;
        wingtipPosition = HornetStations.WingtipPosition;
        exhaustPositions = HornetStations.ExhaustPositions();
        exhaustFlag = true;
        // the "_Alpha" animation runs from 10 degrees to 2 degrees short of the stall
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = HornetCurves.Drag1,
            Lift = HornetCurves.Lift2,
            Roll = HornetCurves.Roll2,
            ThrustAB = HornetCurves.Afterburner1,
            ThrustMil = HornetCurves.Dry1,
            ThrustVsAltitude = HornetCurves.Altitude1,
        });
        Finish();
    }

    public AircraftF18C_92(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>F/A-18D Hornet of 1992 with the stronger engines and AMRAAM missiles.</summary>
public class AircraftF18D_92_MC : AircraftF18C_92
{
    public AircraftF18D_92_MC()
    {
        // identity and listing
        flagA = false;
        id = "F-18D_92_MC";
        displayName = "F/A-18D Hornet";
        nation = Nation.USMC;
        commonness = 1;
        crew = 2;
        modelName = "F-18D_MC";
        isFighter = false;
        // texts
        description = "The F/A-18D in 1992 is upgraded with better engines and AMRAAM missiles.";
        // sensors and countermeasures
        decoys = 9;
        FinishLoadout();
    }

    public AircraftF18D_92_MC(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F/A-18C Hornet of 1994 with AIM-120B missiles and the APG-73 radar; the base of the later F/A-18C standards.</summary>
public class AircraftF18C_94 : AircraftF18C_92
{
    public AircraftF18C_94()
    {
        // identity and listing
        id = "F-18C_94";
        firstYear = 1994;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120B"];
        // sensors and countermeasures
        radarName = "APG-73";
        radarRange = 83340;
        FinishLoadout();
    }
}

/// <summary>F/A-18C Hornet of 1999 with six AIM-120C missiles; the base of the later F/A-18C standards.</summary>
public class AircraftF18C_99 : AircraftF18C_94
{
    public AircraftF18C_99()
    {
        // identity and listing
        id = "F-18C_99";
        firstYear = 1999;
        modelName = "F-18C_99";
        // texts
        description = "";
        // aerodynamics
        airRatingBonus = 0;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120C"];
        storeCounts = [2, 6];
        hardpoints = HornetStations.EightPositions();
        hardpointAngles = HornetStations.EightAngles();
        FinishLoadout();
    }
}

/// <summary>F/A-18C Hornet of 2006 with AIM-9X missiles and twin missile rails on the wing pylons; the base of the types of 2016.</summary>
public class AircraftF18C_06 : AircraftF18C_99
{
    public AircraftF18C_06()
    {
        // identity and listing
        id = "F-18C_06";
        firstYear = 2006;
        modelName = "F-18C_06";
        // aerodynamics
        ratingAdjust = 0;
        // stores and guns
        storeNames = ["AIM-9X", "AIM-120C"];
        storeCounts = [2, 10];
        hardpoints = HornetStations.TwelvePositions();
        hardpointAngles = HornetStations.TwelveAngles();
        FinishLoadout();
    }
}

/// <summary>F/A-18C Hornet of 2016 with AIM-120D missiles; the base of the Marine Hornets of 2016.</summary>
public class AircraftF18C_16 : AircraftF18C_06
{
    public AircraftF18C_16()
    {
        // identity and listing
        id = "F-18C_16";
        firstYear = 2016;
        lastYear = 2020;
        // texts
        description = "The F/A-18C upgraded with the latest weapons and avionics.";
        // stores and guns
        storeNames![1] = "AIM-120D";
        FinishLoadout();
    }

    public AircraftF18C_16(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>F/A-18C Hornet of the Marines with the latest weapons and avionics.</summary>
public class AircraftF18C_16_MC : AircraftF18C_16
{
    public AircraftF18C_16_MC()
    {
        // identity and listing
        flagA = false;
        id = "F-18C_16_MC";
        nation = Nation.USMC;
        modelName = "F-18C_06_MC";
        flagZ = true;
        // none of these enters a derived value, so the record keeps the derived values of its parent
    }

    public AircraftF18C_16_MC(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F/A-18D Hornet with the latest weapons and avionics.</summary>
public class AircraftF18D_16_MC : AircraftF18C_16
{
    public AircraftF18D_16_MC()
    {
        // identity and listing
        flagA = false;
        id = "F-18D_16_MC";
        displayName = "F/A-18D Hornet";
        nation = Nation.USMC;
        commonness = 1;
        crew = 2;
        modelName = "F-18D_06_MC";
        isFighter = false;
        // texts
        description = "The F/A-18D upgraded with the latest weapons and avionics.";
        // sensors and countermeasures
        decoys = 9;
        FinishLoadout();
    }

    public AircraftF18D_16_MC(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}
