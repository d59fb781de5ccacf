/*
 * Builds the flight-model records of a family of early Sukhoi jets, one class per type. Six
 * classes derive directly from AircraftType, and their constructors do the same work in the same
 * order: assign the inherited fields, pass a set of EarlySukhoiCurves to InstallCurves, then call
 * Finish. A field that a constructor doesn't assign keeps what the base class gave it. The curves
 * are shared static data, so one curve can serve several types. The air-to-air Su-17 derives from
 * the Su-17 instead: it starts from that finished record, removes stores and rocket pods, and ends
 * with FinishLoadout.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>Su-7, the first Mach 2 Soviet fighter in service, with two 30 mm cannon and a gun-ranging radar only.</summary>
public class AircraftSu7 : AircraftType
{
    public AircraftSu7()
    {
        // identity and listing
        id = "Su-7";
        displayName = "Su-7 'Fitter-A'";
        nation = Nation.SOVIET;
        firstYear = 1959;
        lastYear = 1964;
        commonness = 1;
        crew = 1;
        missionTime = 90;
        aiManeuverFlag = false;
        // texts
        description = "The Su-7 is the first Mach 2 capable Soviet fighter to enter operational service.";
        // masses and geometry
        emptyMass = 7145;
        internalFuel = 1850;
        wingArea = 34;
        wingSpan = 9.31;
        meanChord = 4.19;
        maxG = 8;
        // In metres per second: 1,250 km/h divided by 3.6 is 347.22. The other types convert the
        // same way, such as 333.33 from 1,200 km/h and 305.56 from 1,100 km/h.
        maxSpeedSeaLevel = 347.22;
        maxMach = 2.01;
        maxMachSeaLevel = 0.966;
        ceiling = 18750;
        // Exactly 48,000 ft, in metres. It is also 24 steps of 609.6 m, the spacing at which entry
        // 19 of the Yak-36M's Mach limit lies at 11,582.4 m.
        maxSpeedAltitude = 14630.4;
        // The three inertias of the Su-7, Su-7B and Su-7BM are the empty mass times 7.377 (pitch),
        // 1.533 (roll) and 6.255 (yaw); here 7145 x 7.377 gives 52,708.7. They are stored as plain
        // numbers, so a change of emptyMass does not carry over to them and all three must be
        // worked out again.
        inertiaPitch = 52708.7;
        inertiaRoll = 10953.3;
        inertiaYaw = 44692;
        durability = 0.8;
        // aerodynamics
        cl0 = -0.0102;
        clAlpha = 3.284;
        cd0 = 0.0212;
        cmq = -16.6896;
        cmAlphaDot = -3.8144;
        sideForceBeta = -0.5106;
        clp = -0.2087;
        clr = 0.0353;
        cnBeta = 0.166;
        cnr = -1.1398;
        staticMargin = 0.25;
        alphaMax = 25.68;
        maxRollRate = 130;
        rollRateSpeed = 177.1;
        // Lower than the maxG of 8, so this is a separate and tighter limit. On the Su-17 both are
        // 6.5.
        transonicGLimit = 6.5;
        rateC = 0.3;
        rollInputRate = 2;
        // engines
        hasAfterburner = true;
        // Thrust is in newtons: 6,850 kgf x 9.80665 gives 67,175.6, and 8,950 kgf gives the
        // 87,769.5 of the afterburner.
        thrustMil = 67175.6;
        thrustAB = 87769.5;
        // stores and guns
        gunNames = ["30MM_NR30"];
        gunCounts = [2];
        gunPositions = Su7Su9Su11AndSu17Stations.GunPositions();
        gunAmmo = 146;
        // sensors and countermeasures
        radarName = "SRD-5";
        // The types that set this flag give no radarRange and carry no missiles. The Su-9 and
        // Su-11 do the opposite: they set a range and leave the flag alone.
        rangingRadar = true;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 23.5;
        cameraHeight = 4.5;
        viewerDistance = 9.15;
        wingtipPosition = Su7Su9Su11AndSu17Stations.WingtipPositionOfSu7;
        exhaustPositions = Su7Su9Su11AndSu17Stations.ExhaustPositions();
        // The thrust curves hold factors of the rated thrust, not forces, which is why types with
        // different ratings can share Afterburner22 and Dry22. To change the thrust of this type
        // alone, edit thrustMil or thrustAB, not the shared curve.
        this.InstallCurves(new AircraftCurves
        {
            Drag = EarlySukhoiCurves.Su7Drag,
            Lift = EarlySukhoiCurves.Su7Lift,
            Roll = EarlySukhoiCurves.Su7Roll,
            ThrustVsAltitude = EarlySukhoiCurves.Su7Altitude,
            ThrustAB = EarlySukhoiCurves.Afterburner22,
            ThrustMil = EarlySukhoiCurves.Dry22,
            MaxMachVsAltitude = EarlySukhoiCurves.Su7MachLimit,
            DryMachVsAltitude = EarlySukhoiCurves.Su7DryMachLimit,
        });
        // Stays last: Finish takes no arguments, so it can work only from what the fields hold at
        // this moment. A field assigned below this call would be missed by whatever it derives.
        Finish();
    }
}

/// <summary>Su-7B fighter-bomber, a separate airframe of its own rather than a variant of the Su-7.</summary>
public class AircraftSu7B : AircraftType
{
    /// <summary>
    /// The base is AircraftType, so nothing is inherited from the Su-7. Figures that are equal in
    /// both, such as the wing area of 34, are repeated by hand, and a correction to one must be
    /// made in the other and in the Su-7BM too.
    /// </summary>
    public AircraftSu7B()
    {
        // identity and listing
        id = "Su-7B";
        displayName = "Su-7B 'Fitter-A'";
        nation = Nation.SOVIET;
        firstYear = 1961;
        lastYear = 1969;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        excludedUnlessFlag = true;
        isFighter = false;
        aiManeuverFlag = false;
        // texts
        description = "The Su-7B is a fighter-bomber version of the Su-7.";
        // masses and geometry
        emptyMass = 7765;
        internalFuel = 2760;
        wingArea = 34;
        wingSpan = 9.31;
        meanChord = 4.19;
        maxG = 8;
        maxSpeedSeaLevel = 333.33;
        maxMach = 2;
        maxMachSeaLevel = 0.963;
        ceiling = 19500;
        maxSpeedAltitude = 14020.8;
        // Follows the mass: 620 kg more than the Su-7 times 7.377 adds 4,573.7 to the Su-7's
        // 52,708.7.
        inertiaPitch = 57282.4;
        inertiaRoll = 11903.7;
        inertiaYaw = 48570.1;
        durability = 0.9;
        armorThreshold = 17;
        // aerodynamics
        cl0 = -0.0164;
        clAlpha = 3.284;
        cd0 = 0.0212;
        // Among the aerodynamic figures only cl0, cmq and cnr differ between the Su-7, Su-7B and
        // Su-7BM; the rest are equal in all three. cmq and cnr grow in size from the lightest type
        // to the heaviest, here from -16.6896 to -17.5241.
        cmq = -17.5241;
        cmAlphaDot = -3.8144;
        sideForceBeta = -0.5106;
        clp = -0.2087;
        clr = 0.0353;
        cnBeta = 0.166;
        cnr = -1.1849;
        staticMargin = 0.25;
        alphaMax = 25.68;
        maxRollRate = 130;
        rollRateSpeed = 177.1;
        transonicGLimit = 6.5;
        rateC = 0.3;
        rollInputRate = 2;
        // engines
        hasAfterburner = true;
        // 6,800 kgf in newtons, 50 kgf below the Su-7, while the afterburner rating rises from
        // 8,950 to 9,200 kgf.
        thrustMil = 66685.2;
        thrustAB = 90221.2;
        // stores and guns
        gunNames = ["30MM_NR30"];
        gunCounts = [2];
        gunPositions = Su7Su9Su11AndSu17Stations.GunPositions();
        gunAmmo = 146;
        // sensors and countermeasures
        radarName = "SRD-5M";
        rangingRadar = true;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 23.5;
        cameraHeight = 4.5;
        viewerDistance = 9.15;
        wingtipPosition = Su7Su9Su11AndSu17Stations.WingtipPositionOfSu7;
        exhaustPositions = Su7Su9Su11AndSu17Stations.ExhaustPositions();
        // Drag, roll and both thrust curves are the same objects the Su-7 uses, so editing one of
        // them changes the Su-7, Su-7B and Su-7BM together. Lift, altitude factor and the two Mach
        // limits are this type's own.
        this.InstallCurves(new AircraftCurves
        {
            Drag = EarlySukhoiCurves.Su7Drag,
            Lift = EarlySukhoiCurves.Su7BLift,
            Roll = EarlySukhoiCurves.Su7Roll,
            ThrustVsAltitude = EarlySukhoiCurves.Su7BAltitude,
            ThrustAB = EarlySukhoiCurves.Afterburner22,
            ThrustMil = EarlySukhoiCurves.Dry22,
            MaxMachVsAltitude = EarlySukhoiCurves.Su7BMachLimit,
            DryMachVsAltitude = EarlySukhoiCurves.Su7BDryMachLimit,
        });
        Finish();
    }
}

/// <summary>Su-7BM, the Su-7B with more fuel.</summary>
public class AircraftSu7BM : AircraftType
{
    public AircraftSu7BM()
    {
        // identity and listing
        id = "Su-7BM";
        displayName = "Su-7BM 'Fitter-A'";
        nation = Nation.SOVIET;
        firstYear = 1963;
        lastYear = 1970;
        commonness = 2;
        crew = 1;
        missionTime = 180;
        excludedUnlessFlag = true;
        isFighter = false;
        aiManeuverFlag = false;
        // texts
        description = "The Su-7BM is an improved version of the Su-7B with more fuel.";
        // masses and geometry
        emptyMass = 8370;
        // 240 more than the Su-7B, but the empty mass also rises by 605, so the fuel is not the
        // only difference in weight.
        internalFuel = 3000;
        wingArea = 34;
        wingSpan = 9.31;
        meanChord = 4.19;
        maxG = 8;
        maxSpeedSeaLevel = 333.33;
        maxMach = 2;
        maxMachSeaLevel = 0.96;
        ceiling = 18500;
        maxSpeedAltitude = 14020.8;
        inertiaPitch = 61745.5;
        inertiaRoll = 12831.2;
        inertiaYaw = 52354.4;
        // The threshold rises from 17 on the Su-7B to 20. Unlike the Su-7B, this type assigns no
        // durability, so the value from the base class stands.
        armorThreshold = 20;
        // aerodynamics
        cl0 = -0.021;
        clAlpha = 3.284;
        cd0 = 0.0212;
        cmq = -18.4003;
        cmAlphaDot = -3.8144;
        sideForceBeta = -0.5106;
        clp = -0.2087;
        clr = 0.0353;
        cnBeta = 0.166;
        cnr = -1.2271;
        staticMargin = 0.25;
        alphaMax = 25.68;
        maxRollRate = 130;
        rollRateSpeed = 177.1;
        transonicGLimit = 6.5;
        rateC = 0.3;
        rollInputRate = 2;
        // engines
        hasAfterburner = true;
        thrustMil = 66685.2;
        // 9,600 kgf in newtons. The dry rating equals the Su-7B's, so the gain of 400 kgf comes
        // with the afterburner only.
        thrustAB = 94143.8;
        // stores and guns
        gunNames = ["30MM_NR30"];
        gunCounts = [2];
        gunPositions = Su7Su9Su11AndSu17Stations.GunPositions();
        gunAmmo = 146;
        // sensors and countermeasures
        radarName = "SRD-5M";
        rangingRadar = true;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 23.5;
        cameraHeight = 4.5;
        viewerDistance = 8.89;
        wingtipPosition = Su7Su9Su11AndSu17Stations.WingtipPositionOfSu7;
        exhaustPositions = Su7Su9Su11AndSu17Stations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = EarlySukhoiCurves.Su7Drag,
            Lift = EarlySukhoiCurves.Su7BMLift,
            Roll = EarlySukhoiCurves.Su7Roll,
            ThrustVsAltitude = EarlySukhoiCurves.Su7BMAltitude,
            ThrustAB = EarlySukhoiCurves.Afterburner22,
            ThrustMil = EarlySukhoiCurves.Dry22,
            MaxMachVsAltitude = EarlySukhoiCurves.Su7BMMachLimit,
            DryMachVsAltitude = EarlySukhoiCurves.Su7BMDryMachLimit,
        });
        Finish();
    }
}

/// <summary>Su-9 missile-only interceptor of the air defence, with four beam-riding missiles and no gun.</summary>
public class AircraftSu9 : AircraftType
{
    public AircraftSu9()
    {
        // identity and listing
        id = "Su-9";
        displayName = "Su-9 'Fishpot-B'";
        nation = Nation.SOVIET_PVO;
        firstYear = 1959;
        lastYear = 1965;
        commonness = 1;
        crew = 1;
        missionTime = 120;
        fastStart = true;
        // texts
        description = "The Su-9 is a missile-only interceptor designed in parallel with the Su-7 using common components.";
        // masses and geometry
        emptyMass = 7675;
        internalFuel = 2537.4;
        wingArea = 34;
        wingSpan = 8.43;
        meanChord = 4.03;
        maxG = 6.5;
        maxSpeedSeaLevel = 319.44;
        maxMach = 2;
        maxMachSeaLevel = 0.961;
        ceiling = 16760;
        maxSpeedAltitude = 13411.2;
        inertiaPitch = 83596.1;
        // Roll inertia is the empty mass times 1.393 on both the Su-9 and the Su-11: 7675 x 1.393
        // gives 10,691.3. Pitch and yaw have no such common factor, so the Su-11's cannot be
        // scaled from these.
        inertiaRoll = 10691.3;
        inertiaYaw = 86336.1;
        durability = 0.8;
        // aerodynamics
        cl0 = -0.0168;
        clAlpha = 3.3955;
        cd0 = 0.0207;
        cmq = -25.884;
        cmAlphaDot = -4.8663;
        sideForceBeta = -0.4968;
        clp = -0.1984;
        clr = 0.0455;
        cnBeta = 0.2563;
        cnr = -2.2906;
        // Assigned only for the Su-9 and Su-11, with the same value; the other types keep the base
        // class's figure.
        oswald = 0.627;
        staticMargin = 0.26;
        alphaMax = 25.8;
        maxRollRate = 160.12;
        rollRateSpeed = 177.12;
        // Held apart from maxG, which is 6.5 here, so changing one leaves the other as it is.
        designLoadFactor = 7;
        aiMinHeight = 400;
        // engines
        hasAfterburner = true;
        thrustMil = 61208.6;
        thrustAB = 90211.5;
        // stores and guns
        storeNames = ["AA-1B"];
        // One count for each entry of storeNames. The four missiles match the four hardpoints
        // below, so a change to the count needs a matching change there.
        storeCounts = [4];
        // the sheet numbers the hardpoints from 1: hardpoint n is entry n - 1
        hardpoints = [new(-2.89, -0.51, -0.57), new(2.89, -0.51, -0.57), new(-2.15, 1.34, -0.57), new(2.15, 1.34, -0.57)];
        // sensors and countermeasures
        radarName = "R1L";
        radarRange = 7500;
        // effects and animation
        cameraDistance = 23.5;
        cameraHeight = 4.5;
        viewerDistance = 9.26;
        wingtipPosition = Su7Su9Su11AndSu17Stations.WingtipPositionOfSu9;
        exhaustPositions = Su7Su9Su11AndSu17Stations.ExhaustPositions();
        // The thrust factors are the ones the Su-7 types use, applied to this type's own ratings;
        // the other six curves belong to the Su-9.
        this.InstallCurves(new AircraftCurves
        {
            Drag = EarlySukhoiCurves.Su9Drag,
            Lift = EarlySukhoiCurves.Su9Lift,
            Roll = EarlySukhoiCurves.Su9Roll,
            ThrustVsAltitude = EarlySukhoiCurves.Su9Altitude,
            ThrustAB = EarlySukhoiCurves.Afterburner22,
            ThrustMil = EarlySukhoiCurves.Dry22,
            MaxMachVsAltitude = EarlySukhoiCurves.Su9MachLimit,
            DryMachVsAltitude = EarlySukhoiCurves.Su9DryMachLimit,
        });
        Finish();
    }
}

/// <summary>Su-11, the Su-9 with a stronger radar and one missile of each of two kinds.</summary>
public class AircraftSu11 : AircraftType
{
    public AircraftSu11()
    {
        // identity and listing
        id = "Su-11";
        displayName = "Su-11 'Fishpot-C'";
        nation = Nation.SOVIET_PVO;
        firstYear = 1964;
        lastYear = 1968;
        commonness = 1;
        crew = 1;
        missionTime = 120;
        excludedUnlessFlag = true;
        fastStart = true;
        // texts
        description = "The Su-11 is an improved version of the Su-9 with more powerful radar.";
        // masses and geometry
        emptyMass = 8562;
        internalFuel = 3134.4;
        wingArea = 34;
        wingSpan = 8.43;
        meanChord = 4.03;
        maxG = 6.5;
        maxSpeedSeaLevel = 305.56;
        maxMach = 2.2;
        maxMachSeaLevel = 0.957;
        ceiling = 17000;
        maxSpeedAltitude = 13411.2;
        inertiaPitch = 103394.7;
        inertiaRoll = 11926.9;
        inertiaYaw = 103309.1;
        durability = 0.9;
        // aerodynamics
        cl0 = -0.0282;
        clAlpha = 3.3961;
        cd0 = 0.0205;
        cmq = -29.0002;
        cmAlphaDot = -4.6549;
        sideForceBeta = -0.4974;
        clp = -0.1985;
        clr = 0.0452;
        cnBeta = 0.2164;
        cnr = -2.3153;
        oswald = 0.627;
        staticMargin = 0.28;
        alphaMax = 25.8;
        maxRollRate = 159.73;
        rollRateSpeed = 193.13;
        designLoadFactor = 7;
        aiMinHeight = 400;
        // engines
        hasAfterburner = true;
        thrustMil = 61208.6;
        thrustAB = 99232.6;
        // stores and guns
        storeNames = ["AA-3B", "AA-3A"];
        // Paired with storeNames by index: one AA-3B and one AA-3A. The counts add up to 2, the
        // number of hardpoints.
        storeCounts = [1, 1];
        // The same places as the first two of the Su-9's four, left (negative x) before right.
        hardpoints = [new(-2.89, -0.51, -0.57), new(2.89, -0.51, -0.57)];
        // sensors and countermeasures
        radarName = "RP-11";
        radarRange = 15000;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 23.5;
        cameraHeight = 4.5;
        viewerDistance = 9.26;
        wingtipPosition = Su7Su9Su11AndSu17Stations.WingtipPositionOfSu9;
        exhaustPositions = Su7Su9Su11AndSu17Stations.ExhaustPositions();
        // With a maxMach of 2.2 this type takes the 24 pair of thrust curves, where the types
        // limited to about Mach 2 take the 22 pair. Check this choice whenever maxMach is changed.
        this.InstallCurves(new AircraftCurves
        {
            Drag = EarlySukhoiCurves.Su11Drag,
            Lift = EarlySukhoiCurves.Su11Lift,
            Roll = EarlySukhoiCurves.Su11Roll,
            ThrustVsAltitude = EarlySukhoiCurves.Su11Altitude,
            ThrustAB = EarlySukhoiCurves.Afterburner24,
            ThrustMil = EarlySukhoiCurves.Dry24,
            MaxMachVsAltitude = EarlySukhoiCurves.Su11MachLimit,
            DryMachVsAltitude = EarlySukhoiCurves.Su11DryMachLimit,
        });
        Finish();
    }
}

/// <summary>Su-17 swing-wing fighter-bomber with four rocket pods; never built on its own, only as the start of its air-to-air variant.</summary>
public class AircraftSu17 : AircraftType
{
    /// <summary>
    /// Also runs in full, Finish included, as the first stage of building the air-to-air variant.
    /// Any value changed here therefore reaches that variant unless its own constructor replaces
    /// it.
    /// </summary>
    public AircraftSu17()
    {
        // identity and listing
        id = "Su-17";
        displayName = "Su-17 'Fitter-C'";
        nation = Nation.SOVIET;
        firstYear = 1970;
        lastYear = 1975;
        commonness = 1;
        crew = 1;
        missionTime = 180;
        modelName = "Su-17_atg";
        isFighter = false;
        aiManeuverFlag = false;
        // texts
        description = "The Su-17 is a variable-sweep wing fighter-bomber developed from the Su-7.";
        // masses and geometry
        emptyMass = 10090;
        internalFuel = 2760;
        // Works out at 264 for each pod. The number is not computed from rocketPods, so adding or
        // removing a pod means changing it as well.
        extraMass = 1056; // the four rocket pods
        wingArea = 38.5;
        wingSpan = 13.68;
        meanChord = 3.44;
        maxG = 6.5;
        maxSpeedSeaLevel = 333.33;
        maxMach = 1.6;
        maxMachSeaLevel = 0.936;
        ceiling = 16301;
        maxSpeedAltitude = 14020.8;
        inertiaPitch = 77643.3;
        inertiaRoll = 33401.6;
        inertiaYaw = 136375.6;
        durability = 0.9;
        armorThreshold = 23;
        // aerodynamics
        cl0 = -0.0028;
        clAlpha = 3.939;
        cd0 = 0.0194;
        cmq = -25.5342;
        cmAlphaDot = -3.5516;
        sideForceBeta = -0.278;
        clp = -0.2214;
        clr = 0.0117;
        cnBeta = 0.0183;
        cnr = -0.369;
        staticMargin = 0.25;
        alphaMax = 23.43;
        maxRollRate = 180;
        rollRateSpeed = 177.1;
        transonicGLimit = 6.5;
        // Reads wingSpan, so it must come after that assignment: 13.68 / 10.02 is about 1.365.
        double spanRatio = wingSpan / 10.02;
        // The square of the ratio, about 1.864. The peak thus grows with the square of the span: a
        // 10 percent larger wingSpan raises it by 21 percent.
        transonicDragPeak = spanRatio * spanRatio;
        rateC = 0.3;
        rollInputRate = 2;
        // engines
        hasAfterburner = true;
        thrustMil = 66680;
        thrustAB = 94126;
        // stores and guns
        gunNames = ["30MM_NR30"];
        gunCounts = [2];
        gunPositions = Su7Su9Su11AndSu17Stations.GunPositions();
        gunAmmo = 160;
        rocketName = "Rocket_57mm";
        rocketsPerPod = 16;
        // Four pods of rocketsPerPod each make 64 rockets. The list runs in left and right pairs,
        // the inner pair first.
        rocketPods = [new(-2.05, -0.6, -0.62), new(2.05, -0.6, -0.62), new(-2.85, -1.1, -0.55), new(2.85, -1.1, -0.55)];
        // sensors and countermeasures
        radarName = "SRD-5M";
        rangingRadar = true;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 23.5;
        cameraHeight = 4.5;
        viewerDistance = 8.89;
        // The Su-17 assigns this mode and no wingtipPosition, while the fixed-wing types above
        // assign a position and no mode.
        wingtipEmitterMode = 2;
        exhaustPositions = Su7Su9Su11AndSu17Stations.ExhaustPositions();
        // Each row pairs a Mach number with an animation value: 1 at Mach 0.4, 0.48 from 0.41 to
        // 0.8, and 0 at 0.81. The gaps of 0.01 Mach make the changes almost steps, so keep the
        // rows in rising Mach order. The whole numbers become doubles because the array mixes them
        // with fractions.
        machAnimTable = AircraftConstruction.MachAnimTable(new[,] { { 0.4, 1 }, { 0.41, 0.48 }, { 0.8, 0.48 }, { 0.81, 0 } });
        machAnimRate = 0.2;
        // The lowest maxMach of the family, 1.6, goes with the 18 pair of thrust curves.
        this.InstallCurves(new AircraftCurves
        {
            Drag = EarlySukhoiCurves.Su17Drag,
            Lift = EarlySukhoiCurves.Su17Lift,
            Roll = EarlySukhoiCurves.Su17Roll,
            ThrustVsAltitude = EarlySukhoiCurves.Su17Altitude,
            ThrustAB = EarlySukhoiCurves.Afterburner18,
            ThrustMil = EarlySukhoiCurves.Dry18,
            MaxMachVsAltitude = EarlySukhoiCurves.Su17MachLimit,
            DryMachVsAltitude = EarlySukhoiCurves.Su17DryMachLimit,
        });
        Finish();
    }
}

/// <summary>
/// Su-17 without its ground-attack load: the four rocket pods and their mass go, leaving the two cannon; the only
/// Su-17 the registry builds.
/// </summary>
public class AircraftSu17_aa : AircraftSu17
{
    /// <summary>
    /// The Su-17 constructor has already run when this body starts, so masses, engines, curves and
    /// guns are in place and only the differences are written here. The id and modelName replace
    /// the values set there.
    /// </summary>
    public AircraftSu17_aa()
    {
        // identity and listing
        id = "Su-17_aa";
        modelName = "Su-17_aa";
        // stores and guns
        ClearStores();
        // Undoes the rocket load that the base constructor gave the aircraft. It has to come
        // before FinishLoadout, which would otherwise work on a record that still has its pods.
        ClearRocketPods();
        // Finish already ran inside the base constructor, before the load was changed, so the
        // loadout is completed again here from the cleared state. Further changes to stores belong
        // above this call.
        FinishLoadout();
    }

    /// <summary>A level constructor that the registry does not use: the type keeps unlock level 0.</summary>
    public AircraftSu17_aa(int level)
        : this()
    {
        // The chained constructor has built the complete air-to-air variant by now, FinishLoadout
        // included, so the level is applied to a finished record. LevelFlag.Keep is passed
        // whatever the level is.
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}
