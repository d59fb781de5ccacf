using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F-86F Sabre with the 6-3 wing, 1952 to 1956.</summary>
public class AircraftF86F_53 : AircraftType
{
    public AircraftF86F_53()
    {
        id = "F-86F_53";
        displayName = "F-86F Sabre";
        nation = Nation.USAF;
        firstYear = 1952;
        lastYear = 1956;
        commonness = 3;
        crew = 1;
        description = "The F-86F is a version of the F-86 series with '6-3' wings for improved performance.";
        emptyMass = 4932.9;
        internalFuel = 1488.9;
        wingArea = 28.08;
        wingSpan = 11.31;
        meanChord = 2.48;
        maxG = 7.33;
        designLoadFactor = 8;
        maxSpeedSeaLevel = 310.69;
        maxMach = 0.917;
        maxMachSeaLevel = 0.917;
        ceiling = 15240;
        maxSpeedAltitude = 0;
        missionTime = 120;
        rangeValue = 4009.8;
        durability = 1.1;
        armorThreshold = 12;
        cl0 = -0.0166;
        clAlpha = 4.4966;
        cd0 = 0.011;
        oswald = 0.55;
        staticMargin = 0.16;
        alphaMax = 20.11;
        slatAlpha = 0;
        cmq = -12.6006;
        cmAlphaDot = -4.1519;
        sideForceBeta = -0.5311;
        clBeta = -0.1228;
        clp = -0.308;
        clr = 0.0219;
        cnBeta = 0.1402;
        cnp = -0.0146;
        cnr = -0.651;
        maxRollRate = 175;
        rollRateSpeed = 177.1;
        rudderPowerScale = 1;
        valueD = 0.85;
        inertiaPitch = 19287.6;
        inertiaRoll = 11168.1;
        inertiaYaw = 25517.9;
        rateC = 0.3;
        rollInputRate = 2;
        alphaAnimRate = 0.2;
        pitchAnimGain = 1;
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 7.154;
        hasAfterburner = false;
        thrustMil = 26289.4;
        gunNames = ["50CAL_M3"];
        gunCounts = [6];
        gunPositions =
        [
            new(-0.567, 3.488, -0.152),
            new(0.567, 3.488, -0.152),
            new(-0.541, 3.486, 0.025),
            new(0.541, 3.486, 0.025),
            new(-0.509, 3.352, 0.183),
            new(0.509, 3.352, 0.183),
        ];
        gunAmmo = 1800;
        radarName = "APG-30";
        rangingRadar = true;
        wingtipPosition = new(5.57, -3.058, -0.428);
        exhaustPositions = [new(0, -5.768, 0.101)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = SabreCurves.Drag1,
            Lift = SabreCurves.Lift1,
            Roll = SabreCurves.Roll1,
            ThrustMil = SabreCurves.Dry1,
            ThrustVsAltitude = SabreCurves.Altitude1,
            MaxMachVsAltitude = SabreCurves.MachLimit1,
        });
        Finish();
    }
}

/// <summary>F-86F Sabre with the F-40 wing, 1956 to 1958.</summary>
public class AircraftF86F_56 : AircraftType
{
    public AircraftF86F_56()
    {
        id = "F-86F_56";
        displayName = "F-86F Sabre";
        nation = Nation.USAF;
        firstYear = 1956;
        lastYear = 1958;
        commonness = 2;
        excludedUnlessFlag = true;
        crew = 1;
        description = "The F-86F in 1956 is upgraded with 'F-40' wings for improved agility.";
        emptyMass = 5046.3;
        internalFuel = 1488.9;
        wingArea = 29.12;
        wingSpan = 11.92;
        meanChord = 2.44;
        maxG = 7.33;
        designLoadFactor = 8;
        maxSpeedSeaLevel = 308.3;
        maxMach = 0.915;
        maxMachSeaLevel = 0.915;
        ceiling = 15240;
        maxSpeedAltitude = 0;
        missionTime = 120;
        rangeValue = 4009.8;
        durability = 1.1;
        armorThreshold = 12;
        cl0 = -0.017;
        clAlpha = 4.5945;
        cd0 = 0.0111;
        oswald = 0.572;
        staticMargin = 0.16;
        alphaMax = 22.11;
        slatAlpha = 2;
        cmq = -12.0808;
        cmAlphaDot = -4.4931;
        sideForceBeta = -0.5115;
        clBeta = -0.119;
        clp = -0.3403;
        clr = 0.0196;
        cnBeta = 0.1232;
        cnp = -0.0134;
        cnr = -0.5765;
        maxRollRate = 170;
        rollRateSpeed = 177.1;
        rudderPowerScale = 1;
        valueD = 0.85;
        inertiaPitch = 19731;
        inertiaRoll = 12676.3;
        inertiaYaw = 27507.4;
        rateC = 0.3;
        rollInputRate = 2;
        alphaAnimRate = 2;
        pitchAnimGain = 1;
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 7.154;
        hasAfterburner = false;
        thrustMil = 26289.4;
        gunNames = ["50CAL_M3"];
        gunCounts = [6];
        gunPositions =
        [
            new(-0.567, 3.488, -0.152),
            new(0.567, 3.488, -0.152),
            new(-0.541, 3.486, 0.025),
            new(0.541, 3.486, 0.025),
            new(-0.509, 3.352, 0.183),
            new(0.509, 3.352, 0.183),
        ];
        gunAmmo = 1800;
        radarName = "APG-30";
        rangingRadar = true;
        wingtipPosition = new(5.875, -3.287, -0.412);
        exhaustPositions = [new(0, -5.768, 0.101)];
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14);
        this.InstallCurves(new AircraftCurves
        {
            Drag = SabreCurves.Drag2,
            Lift = SabreCurves.Lift2,
            Roll = SabreCurves.Roll2,
            ThrustMil = SabreCurves.Dry1,
            ThrustVsAltitude = SabreCurves.Altitude1,
            MaxMachVsAltitude = SabreCurves.MachLimit2,
        });
        Finish();
    }
}

/// <summary>F-86F Sabre of 1958 with two Sidewinders on rails without angles.</summary>
public class AircraftF86F_58 : AircraftF86F_56
{
    public AircraftF86F_58()
    {
        flagA = false;
        id = "F-86F_58";
        firstYear = 1958;
        lastYear = 1959;
        commonness = 0;
        excludedUnlessFlag = true;
        description = "The F-86F in 1958 is upgraded with Sidewinder missiles.";
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        hardpoints = [new(-1.114, 1.316, -1.181), new(1.114, 1.316, -1.181)];
        extraMass = 56;
        FinishLoadout();
    }
}

/// <summary>F-100A Super Sabre, the first production Super Sabre; the default and a starter aircraft.</summary>
public class AircraftF100A : AircraftType
{
    public AircraftF100A()
    {
        flagA = true;
        id = "F-100A";
        displayName = "F-100A Super Sabre";
        nation = Nation.USAF;
        firstYear = 1954;
        lastYear = 1958;
        commonness = 1;
        crew = 1;
        description = "The F-100A is the world's first supersonic fighter. It replaces the F-86 in air-superiority fighter role.";
        emptyMass = 8248.7;
        internalFuel = 2193.6;
        wingArea = 35.77;
        wingSpan = 11.81;
        meanChord = 3.9;
        maxG = 7.33;
        designLoadFactor = 0;
        maxSpeedSeaLevel = 334.58;
        maxMach = 1.285;
        maxMachSeaLevel = 0.964;
        ceiling = 15606;
        maxSpeedAltitude = 13716;
        missionTime = 150;
        rangeValue = 1621.14;
        durability = 0.8;
        armorThreshold = 15;
        cl0 = -0.0418;
        clAlpha = 4.1229;
        cd0 = 0.013;
        oswald = 0.572;
        staticMargin = 0.16;
        alphaMax = 22.57;
        slatAlpha = 2;
        cmq = -19.0992;
        cmAlphaDot = -3.0775;
        sideForceBeta = -0.6485;
        clBeta = -0.0963;
        clp = -0.2539;
        clr = 0.0421;
        cnBeta = 0.1493;
        cnp = -0.0273;
        cnr = -1.159;
        maxRollRate = 278.8;
        rollRateSpeed = 177.12;
        rudderPowerScale = 0.8;
        valueD = 0.77;
        inertiaPitch = 69161.2;
        inertiaRoll = 20351.1;
        inertiaYaw = 102001.5;
        rateC = 0.4;
        rollInputRate = 2;
        alphaAnimRate = 2;
        pitchAnimGain = 0.6;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = 10.57;
        thrustMil = 43147.8;
        thrustAB = 65833.7;
        gunNames = ["20MM_M39"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.66, 5.65, -0.91),
            new(0.66, 5.65, -0.91),
            new(-0.33, 5.47, -0.97),
            new(0.33, 5.47, -0.97),
        ];
        gunAmmo = 800;
        radarName = "APG-30";
        rangingRadar = true;
        wingtipPosition = new(6.569, -5.111, -0.533);
        exhaustPositions = [new(0, -7.01, -0.22)];
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14);
        this.InstallCurves(new AircraftCurves
        {
            Drag = SabreCurves.Drag3,
            Lift = SabreCurves.Lift3,
            Roll = SabreCurves.Roll3,
            ThrustAB = SabreCurves.Afterburner1,
            ThrustMil = SabreCurves.Dry2,
            ThrustVsAltitude = SabreCurves.Altitude2,
            MaxMachVsAltitude = SabreCurves.MachLimit3,
            DryMachVsAltitude = SabreCurves.DryMachLimit1,
        });
        Finish();
    }
}

/// <summary>F-100C Super Sabre fighter-bomber.</summary>
public class AircraftF100C : AircraftType
{
    public AircraftF100C()
    {
        flagA = true;
        id = "F-100C";
        displayName = "F-100C Super Sabre";
        nation = Nation.USAF;
        firstYear = 1955;
        lastYear = 1966;
        commonness = 3;
        flagR = true;
        crew = 1;
        description = "The F-100C is a fighter-bomber version of F-100 with more powerful engine and more fuel.";
        emptyMass = 8740.9;
        internalFuel = 3396.6;
        wingArea = 35.77;
        wingSpan = 11.81;
        meanChord = 3.9;
        maxG = 7.33;
        designLoadFactor = 0;
        maxSpeedSeaLevel = 334.58;
        maxMach = 1.394;
        maxMachSeaLevel = 0.969;
        ceiling = 15088;
        maxSpeedAltitude = 13716;
        missionTime = 180;
        rangeValue = 2800.48;
        durability = 0.9;
        armorThreshold = 15;
        cl0 = -0.0442;
        clAlpha = 4.1229;
        cd0 = 0.013;
        oswald = 0.572;
        staticMargin = 0.16;
        alphaMax = 22.57;
        slatAlpha = 2;
        cmq = -19.0992;
        cmAlphaDot = -3.0775;
        sideForceBeta = -0.6485;
        clBeta = -0.0963;
        clp = -0.2541;
        clr = 0.0421;
        cnBeta = 0.1493;
        cnp = -0.0273;
        cnr = -1.1894;
        maxRollRate = 278.58;
        rollRateSpeed = 177.12;
        rudderPowerScale = 0.8;
        valueD = 0.77;
        inertiaPitch = 73288.1;
        inertiaRoll = 21565.5;
        inertiaYaw = 108088;
        rateC = 0.4;
        rollInputRate = 2;
        alphaAnimRate = 2;
        pitchAnimGain = 0.6;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = 10.57;
        thrustMil = 45371.9;
        thrustAB = 71171.6;
        gunNames = ["20MM_M39"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.66, 5.65, -0.91),
            new(0.66, 5.65, -0.91),
            new(-0.33, 5.47, -0.97),
            new(0.33, 5.47, -0.97),
        ];
        gunAmmo = 800;
        radarName = "APG-30A";
        rangingRadar = true;
        wingtipPosition = new(6.569, -5.111, -0.533);
        exhaustPositions = [new(0, -7.01, -0.22)];
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14);
        this.InstallCurves(new AircraftCurves
        {
            Drag = SabreCurves.Drag4,
            Lift = SabreCurves.Lift4,
            Roll = SabreCurves.Roll4,
            ThrustAB = SabreCurves.Afterburner2,
            ThrustMil = SabreCurves.Dry3,
            ThrustVsAltitude = SabreCurves.Altitude3,
            MaxMachVsAltitude = SabreCurves.MachLimit4,
            DryMachVsAltitude = SabreCurves.DryMachLimit2,
        });
        Finish();
    }

    public AircraftF100C(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-100D Super Sabre, the main production version, with four Sidewinders.</summary>
public class AircraftF100D : AircraftType
{
    public AircraftF100D()
    {
        flagA = true;
        id = "F-100D";
        displayName = "F-100D Super Sabre";
        nation = Nation.USAF;
        firstYear = 1956;
        lastYear = 1966;
        commonness = 4;
        flagR = true;
        crew = 1;
        description = "The F-100D is the main production version of F-100 with improved wings and Sidewinder missiles.";
        emptyMass = 9267;
        internalFuel = 3505.4;
        wingArea = 37.16;
        wingSpan = 11.81;
        meanChord = 4.09;
        maxG = 7.33;
        designLoadFactor = 0;
        maxSpeedSeaLevel = 334.58;
        maxMach = 1.35;
        maxMachSeaLevel = 0.964;
        ceiling = 15047;
        maxSpeedAltitude = 13258.8;
        missionTime = 180;
        rangeValue = 2800.48;
        durability = 1;
        armorThreshold = 15;
        cl0 = -0.0458;
        clAlpha = 4.1189;
        cd0 = 0.0133;
        oswald = 0.578;
        staticMargin = 0.18;
        alphaMax = 22.57;
        slatAlpha = 2;
        cmq = -18.8481;
        cmAlphaDot = -2.7186;
        sideForceBeta = -0.7086;
        clBeta = -0.1056;
        clp = -0.2601;
        clr = 0.0524;
        cnBeta = 0.1844;
        cnp = -0.0291;
        cnr = -1.3314;
        maxRollRate = 235.72;
        rollRateSpeed = 177.12;
        rudderPowerScale = 1;
        valueD = 0.77;
        inertiaPitch = 77699.2;
        inertiaRoll = 22863.5;
        inertiaYaw = 114593.6;
        rateC = 0.4;
        rollInputRate = 2;
        alphaAnimRate = 2;
        pitchAnimGain = 0.6;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = 10.57;
        thrustMil = 45371.9;
        thrustAB = 71171.6;
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.3, 1.79, -1.15),
            new(-1.71, 1.79, -1.04),
            new(1.8, 1.79, -1.15),
            new(1.39, 1.79, -1.04),
        ];
        hardpointAngles = [new(0, -3, -45), new(0, -3, 45), new(0, -3, -45), new(0, -3, 45)];
        gunNames = ["20MM_M39"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.66, 5.65, -0.91),
            new(0.66, 5.65, -0.91),
            new(-0.33, 5.47, -0.97),
            new(0.33, 5.47, -0.97),
        ];
        gunAmmo = 800;
        radarName = "APG-30A";
        rangingRadar = true;
        rwrLevel = 1;
        wingtipPosition = new(6.569, -5.111, -0.533);
        exhaustPositions = [new(0, -7.01, -0.22)];
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14);
        this.InstallCurves(new AircraftCurves
        {
            Drag = SabreCurves.Drag5,
            Lift = SabreCurves.Lift5,
            Roll = SabreCurves.Roll5,
            ThrustAB = SabreCurves.Afterburner2,
            ThrustMil = SabreCurves.Dry3,
            ThrustVsAltitude = SabreCurves.Altitude4,
            MaxMachVsAltitude = SabreCurves.MachLimit5,
            DryMachVsAltitude = SabreCurves.DryMachLimit3,
        });
        Finish();
    }

    public AircraftF100D(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-100D Super Sabre after the 1964 reliability programme.</summary>
public class AircraftF100D_64 : AircraftF100D
{
    public AircraftF100D_64()
    {
        flagA = true;
        id = "F-100D_64";
        firstYear = 1964;
        lastYear = 1967;
        commonness = 3;
        excludedUnlessFlag = true;
        listFlagY = true;
        armorThreshold = 20;
        durability = 1.1;
        missionTime = 210;
        flagR = true;
        rangeValue = 3155.18;
        valueD = 0.77;
        description = "The F-100D in 1964 is updated with 'Project High Wire' to increase its reliability.";
        FinishLoadout();
    }

    public AircraftF100D_64(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-100D Super Sabre of 1968 with radar warning, built as a whole record.</summary>
public class AircraftF100D_68 : AircraftType
{
    public AircraftF100D_68()
    {
        flagA = true;
        id = "F-100D_68";
        displayName = "F-100D Super Sabre";
        nation = Nation.USAF;
        firstYear = 1968;
        lastYear = 1971;
        commonness = 3;
        flagR = true;
        excludedUnlessFlag = true;
        listFlagY = true;
        crew = 1;
        description = "The F-100D in 1968 is upgraded with RWR gear.";
        emptyMass = 9361.4;
        internalFuel = 3505.4;
        wingArea = 37.16;
        wingSpan = 11.81;
        meanChord = 4.09;
        maxG = 7.33;
        designLoadFactor = 0;
        maxSpeedSeaLevel = 334.58;
        maxMach = 1.34;
        maxMachSeaLevel = 0.961;
        ceiling = 14905;
        maxSpeedAltitude = 12192;
        missionTime = 210;
        rangeValue = 3155.18;
        durability = 1.1;
        armorThreshold = 23;
        cl0 = -0.0462;
        clAlpha = 4.1189;
        cd0 = 0.0133;
        oswald = 0.578;
        staticMargin = 0.18;
        alphaMax = 22.57;
        slatAlpha = 2;
        cmq = -18.8481;
        cmAlphaDot = -2.7186;
        sideForceBeta = -0.7086;
        clBeta = -0.1056;
        clp = -0.2601;
        clr = 0.0524;
        cnBeta = 0.1844;
        cnp = -0.0291;
        cnr = -1.3375;
        maxRollRate = 235.72;
        rollRateSpeed = 177.12;
        rudderPowerScale = 1;
        valueD = 0.77;
        inertiaPitch = 78490.6;
        inertiaRoll = 23096.4;
        inertiaYaw = 115760.9;
        rateC = 0.4;
        rollInputRate = 2;
        alphaAnimRate = 2;
        pitchAnimGain = 0.6;
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = 10.57;
        thrustMil = 45371.9;
        thrustAB = 71171.6;
        storeNames = ["AIM-9E"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.3, 1.79, -1.15),
            new(-1.71, 1.79, -1.04),
            new(1.8, 1.79, -1.15),
            new(1.39, 1.79, -1.04),
        ];
        hardpointAngles = [new(0, -3, -45), new(0, -3, 45), new(0, -3, -45), new(0, -3, 45)];
        gunNames = ["20MM_M39"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.66, 5.65, -0.91),
            new(0.66, 5.65, -0.91),
            new(-0.33, 5.47, -0.97),
            new(0.33, 5.47, -0.97),
        ];
        gunAmmo = 800;
        radarName = "APG-30A";
        rangingRadar = true;
        rwrLevel = 2;
        wingtipPosition = new(6.569, -5.111, -0.533);
        exhaustPositions = [new(0, -7.01, -0.22)];
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14);
        this.InstallCurves(new AircraftCurves
        {
            Drag = SabreCurves.Drag5,
            Lift = SabreCurves.Lift6,
            Roll = SabreCurves.Roll6,
            ThrustAB = SabreCurves.Afterburner2,
            ThrustMil = SabreCurves.Dry3,
            ThrustVsAltitude = SabreCurves.Altitude5,
            MaxMachVsAltitude = SabreCurves.MachLimit6,
            DryMachVsAltitude = SabreCurves.DryMachLimit4,
        });
        Finish();
    }

    public AircraftF100D_68(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-100C Super Sabre of 1965 with Sidewinders; no list entry builds it.</summary>
public class AircraftF100C_65 : AircraftF100C
{
    public AircraftF100C_65()
    {
        id = "F-100C_65";
        firstYear = 1965;
        lastYear = 1971;
        commonness = 2;
        excludedUnlessFlag = true;
        listFlagY = true;
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.3, 1.79, -1.15),
            new(-1.71, 1.79, -1.04),
            new(1.8, 1.79, -1.15),
            new(1.39, 1.79, -1.04),
        ];
        hardpointAngles = [new(0, -3, -45), new(0, -3, 45), new(0, -3, -45), new(0, -3, 45)];
        FinishLoadout();
    }
}

/// <summary>Curve data of the Sabre and Super Sabre types; see CurveFill.md for how the values between known points are filled.</summary>
internal static class SabreCurves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F drag, record form.</summary>
    public static readonly double[] Drag1 =
    [
        1, 1, 1, 1, 1, 1, 0.973, 0.9938, 1.013, 1.013,
        3.165, 1.606, 3.372,
    ];

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F drag, record form.</summary>
    public static readonly double[] Drag2 =
    [
        1, 1, 1, 1, 1, 1, 0.973, 1.0046, 1.034, 1.034,
        4.3139, 4.4, 4.527,
    ];

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F drag, record form.</summary>
    public static readonly double[] Drag3 =
    [
        1, 1, 1, 1, 1, 1, 0.991, 1.0088, 1.0254, 1.0254,
        2.874, 1.184, 3.027, 3.073,
    ];

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F drag, record form.</summary>
    public static readonly double[] Drag4 =
    [
        1, 1, 1, 1, 1, 1, 0.991, 1.0088, 1.0253, 1.0253,
        2.8707, 1.184, 3.0306, 3.072, 3.063,
    ];

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F drag, record form.</summary>
    public static readonly double[] Drag5 =
    [
        1, 1, 1, 1, 1, 1, 0.991, 1.0077, 1.0231, 1.0231,
        2.7493, 1.193, 2.9024, 2.941, 2.932,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), between its known points shaped on the Cougar lift.</summary>
    public static readonly double[] Lift1 =
    [
        1, 1, 1, 1, 0.9972, 0.9788, 0.9549, 0.9245, 0.8867, 0.8867,
        0.686, 0.686, 0.686,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), between its known points shaped on the Cougar lift.</summary>
    public static readonly double[] Lift2 =
    [
        1, 1, 1, 1, 0.9972, 0.9787, 0.9546, 0.924, 0.886, 0.886,
        0.684, 0.684, 0.684,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), between its known points shaped on the Crusader lift 1.</summary>
    public static readonly double[] Lift3 =
    [
        1, 1, 1, 1, 0.9982, 0.9818, 0.96, 0.9336, 0.9009, 0.9009,
        0.779, 0.779, 0.779, 0.779,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), between its known points shaped on the Crusader lift 1.</summary>
    public static readonly double[] Lift4 =
    [
        1, 1, 1, 1, 0.9982, 0.982, 0.9603, 0.9342, 0.9018, 0.9018,
        0.781, 0.781, 0.781, 0.781, 0.781,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), between its known points shaped on the Crusader lift 1.</summary>
    public static readonly double[] Lift5 =
    [
        1, 1, 1, 1, 0.9982, 0.9821, 0.9605, 0.9345, 0.9022, 0.9022,
        0.782, 0.782, 0.782, 0.782, 0.782,
    ];

    /// <summary>Lift factor by Mach (0.1 steps from 0), between its known points shaped on the Crusader lift 1; the same values as Lift5.</summary>
    public static readonly double[] Lift6 = Lift5;

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F roll.</summary>
    public static readonly double[] Roll1 =
    [
        1.247, 1.2257, 1.163, 1.0589, 0.911, 0.8922, 0.8834, 0.8646, 0.8646, 0.8834,
        0.363, 0.2715, 0.19,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F roll.</summary>
    public static readonly double[] Roll2 =
    [
        1.246, 1.224, 1.1594, 1.0522, 0.8998, 0.8804, 0.8714, 0.852, 0.852, 0.8714,
        0.3353, 0.241, 0.157,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly double[] Roll3 =
    [
        1.256, 1.2439, 1.2067, 1.1445, 1.0574, 1.0466, 1.0416, 1.0309, 1.0309, 1.0416,
        0.5515, 0.5243, 0.5007, 0.48,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly double[] Roll4 =
    [
        1.256, 1.2425, 1.2012, 1.132, 1.0351, 1.0231, 1.0176, 1.0056, 1.0056, 1.0176,
        0.4723, 0.4421, 0.4159, 0.3929, 0.373,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly double[] Roll5 =
    [
        1.26, 1.2456, 1.2017, 1.1282, 1.025, 1.0124, 1.0064, 0.9938, 0.9938, 1.0064,
        0.4266, 0.3945, 0.3666, 0.3421, 0.321,
    ];

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly double[] Roll6 =
    [
        1.26, 1.2456, 1.2016, 1.128, 1.0248, 1.0121, 1.0062, 0.9935, 0.9935, 1.0062,
        0.4258, 0.3936, 0.3657, 0.3412, 0.32,
    ];

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), between its known points shaped on the afterburner sequence.</summary>
    public static readonly double[] Afterburner1 =
    [
        1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
        1.448, 1.581, 1.734, 1.908, 0,
    ];

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), between its known points shaped on the afterburner sequence.</summary>
    public static readonly double[] Afterburner2 =
    [
        1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
        1.448, 1.581, 1.734, 1.908, 2.105, 0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the Cougar dry thrust.</summary>
    public static readonly double[] Dry1 =
    [
        1, 0.966, 0.932, 0.898, 0.883, 0.883, 0.894, 0.9149, 0.9469, 0.9854,
        1.024, 0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the Tiger dry thrust.</summary>
    public static readonly double[] Dry2 =
    [
        1, 0.968, 0.952, 0.948, 0.9551, 0.9752, 1.0065, 1.0468, 1.0992, 1.1617,
        1.2332, 1.3078, 1.3854, 1.463, 0,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the Tiger dry thrust.</summary>
    public static readonly double[] Dry3 =
    [
        1, 0.968, 0.952, 0.948, 0.9551, 0.9754, 1.0069, 1.0475, 1.1003, 1.1632,
        1.2353, 1.3105, 1.3886, 1.4668, 1.545, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly double[] Altitude1 =
    [
        1, 0.9529, 0.9078, 0.8627, 0.8196, 0.7774, 0.7362, 0.697, 0.6587, 0.6214,
        0.5861, 0.5518, 0.5185, 0.4871, 0.4567, 0.4273, 0.3998, 0.3733, 0.3478, 0.3086,
        0.2743, 0.2429, 0.2174, 0.1929, 0.1723, 0.1537, 0.136, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly double[] Altitude2 =
    [
        1, 0.9512, 0.9044, 0.8577, 0.8129, 0.7692, 0.7265, 0.6858, 0.6462, 0.6075,
        0.5709, 0.5353, 0.5008, 0.4682, 0.4367, 0.4062, 0.3777, 0.3503, 0.3239, 0.2832,
        0.2476, 0.2151, 0.1886, 0.1632, 0.1419, 0.1225, 0.1042, 0.09, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly double[] Altitude3 =
    [
        1, 0.9509, 0.9039, 0.8568, 0.8118, 0.7678, 0.7249, 0.684, 0.6441, 0.6052,
        0.5684, 0.5326, 0.4979, 0.4651, 0.4334, 0.4027, 0.3741, 0.3465, 0.3199, 0.279,
        0.2432, 0.2105, 0.1839, 0.1583, 0.1368, 0.1174, 0.099, 0,
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor; the same values as Altitude3.</summary>
    public static readonly double[] Altitude4 = Altitude3;

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly double[] Altitude5 =
    [
        1, 0.9508, 0.9037, 0.8565, 0.8114, 0.7673, 0.7243, 0.6833, 0.6433, 0.6044,
        0.5675, 0.5316, 0.4967, 0.4639, 0.4322, 0.4014, 0.3727, 0.345, 0.3184, 0.2774,
        0.2415, 0.2087, 0.1821, 0.1564, 0.1349, 0.1154, 0.097, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the Hunter F.6 Mach limit.</summary>
    public static readonly double[] MachLimit1 =
    [
        0.913, 0.917, 0.917, 0.917, 0.917, 0.917, 0.917, 0.917, 0.917, 0.917,
        0.917, 0.917, 0.917, 0.917, 0.917, 0.917, 0.917, 0.917, 0.917, 0.917,
        0.917, 0.917, 0.917, 0.9092, 0.8311, 0.7452, 0.628, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit2 =
    [
        0.906, 0.906, 0.9061, 0.9063, 0.9064, 0.9067, 0.907, 0.9074, 0.9078, 0.9083,
        0.9088, 0.9094, 0.91, 0.9107, 0.9114, 0.9123, 0.9131, 0.914, 0.915, 0.9134,
        0.9079, 0.8547, 0.815, 0.7706, 0.7325, 0.6849, 0.623, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit3 =
    [
        0.983, 0.9837, 0.9865, 0.9915, 0.9979, 1.0063, 1.0162, 1.029, 1.0424, 1.0587,
        1.0764, 1.0962, 1.1174, 1.1407, 1.1655, 1.1931, 1.2221, 1.2525, 1.285, 1.283,
        1.2762, 1.2107, 1.1617, 1.107, 1.06, 1.0013, 0.925, 0.925, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit4 =
    [
        0.983, 0.984, 0.9878, 0.9946, 1.0032, 1.0148, 1.0282, 1.0456, 1.0639, 1.086,
        1.1101, 1.137, 1.1659, 1.1976, 1.2313, 1.2689, 1.3083, 1.3497, 1.394, 1.3914,
        1.3823, 1.2951, 1.23, 1.1571, 1.0946, 1.0165, 0.915, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit5 =
    [
        0.983, 0.984, 0.9878, 0.9946, 1.0032, 1.0148, 1.0283, 1.0456, 1.0639, 1.0861,
        1.1101, 1.1371, 1.166, 1.1978, 1.2315, 1.2691, 1.3086, 1.35, 1.3471, 1.3374,
        1.3189, 1.29, 1.2489, 1.1938, 1.123, 1.0346, 0.927, 0,
    ];

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly double[] MachLimit6 =
    [
        0.983, 0.9838, 0.9872, 0.993, 1.0006, 1.0106, 1.0223, 1.0373, 1.0532, 1.0725,
        1.0934, 1.1168, 1.1419, 1.1694, 1.1987, 1.2313, 1.2656, 1.3015, 1.34, 1.3364,
        1.3237, 1.2025, 1.112, 1.0106, 0.9237, 0.8152, 0.674, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit1 =
    [
        0.927, 0.9299, 0.9338, 0.9406, 0.9474, 0.9494, 0.9504, 0.9523, 0.9533, 0.9552,
        0.9562, 0.9582, 0.9591, 0.9601, 0.9621, 0.963, 0.964, 0.9635, 0.9615, 0.9574,
        0.9506, 0.9406, 0.9265, 0.908, 0, 0, 0, 0, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit2 =
    [
        0.925, 0.9285, 0.9331, 0.9412, 0.9493, 0.9516, 0.9528, 0.9551, 0.9563, 0.9586,
        0.9597, 0.9621, 0.9632, 0.9644, 0.9667, 0.9678, 0.969, 0.9683, 0.9657, 0.9603,
        0.9515, 0.9383, 0.9201, 0.896, 0, 0, 0, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit3 =
    [
        0.922, 0.9254, 0.9299, 0.9379, 0.9458, 0.9481, 0.9492, 0.9515, 0.9526, 0.9549,
        0.9561, 0.9583, 0.9595, 0.9606, 0.9629, 0.964, 0.9634, 0.9612, 0.9568, 0.9494,
        0.9384, 0.9232, 0.903, 0, 0, 0, 0, 0,
    ];

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly double[] DryMachLimit4 =
    [
        0.923, 0.9265, 0.9311, 0.9391, 0.9472, 0.9495, 0.9506, 0.9529, 0.9541, 0.9564,
        0.9575, 0.9598, 0.961, 0.9606, 0.9592, 0.9563, 0.9515, 0.9443, 0.9343, 0.921,
        0.904, 0, 0, 0, 0, 0, 0, 0,
    ];
}
