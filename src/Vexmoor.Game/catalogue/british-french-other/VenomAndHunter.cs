/*
 * Defines the Venom and Hunter fighters as AircraftType subclasses, each configured in its
 * constructor through inherited fields. A type that derives directly from AircraftType assigns its
 * numbers, passes a set of curves to InstallCurves and then calls Finish, so Finish runs with
 * fields and curves in place. AircraftHunter6_60 derives from AircraftHunter6 instead: it lets
 * that constructor run whole, overwrites a few fields and ends with FinishLoadout. Curves come
 * from VenomAndHunterCurves and exhaust positions from VenomAndHunterStations. Several types name
 * the same shared member, so an edit there reaches all of them, while a number written here stays
 * with its type and any subclass.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>Venom FB.1 fighter-bomber, guns only and no radar.</summary>
public class AircraftVenom1 : AircraftType
{
    /// <summary>
    /// The Venom FB.4 doesn't inherit from this type but repeats its numbers, so a correction meant
    /// for both Venoms has to be made in both constructors.
    /// </summary>
    public AircraftVenom1()
    {
        // identity and listing
        id = "Venom1";
        displayName = "Venom FB.1";
        nation = Nation.RAF;
        firstYear = 1952;
        lastYear = 1956;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        // texts
        description = "The Venom FB.1 is a British fighter-bomber developed from Vampire.";
        // masses and geometry
        emptyMass = 4174;
        internalFuel = 1152.6;
        wingArea = 25.92;
        wingSpan = 12.7;
        // Equals wing area over span here: 25.92 / 12.7 = 2.04. The Hunters' chord doesn't follow
        // this formula, so it can't be used to recompute every type.
        meanChord = 2.04;
        maxG = 6.7;
        // In metres per second: 286.11 is 1,030 km/h. At a standard sea-level speed of sound of
        // about 340.3 m/s that is Mach 0.84, just under maxMachSeaLevel.
        maxSpeedSeaLevel = 286.11;
        // Belongs with the ceiling of 12009 and with Venom1MachLimit in the curves below. Types in
        // this catalogue that agree in both maximum Mach and ceiling share a limit curve, and
        // types that differ in either use another, so check the curve when changing one of these
        // numbers.
        maxMach = 0.849;
        maxMachSeaLevel = 0.849;
        ceiling = 12009;
        inertiaPitch = 14187.4;
        // Roll inertia is about three times pitch inertia here (42245.1 / 14187.4 = 2.98). The
        // Hunters have it the other way round, with roll the smallest of the three, so inertias
        // can't be carried over between the families.
        inertiaRoll = 42245.1;
        inertiaYaw = 35403.9;
        durability = 0.9;
        // aerodynamics
        cl0 = -0.014;
        clAlpha = 5.9876;
        cd0 = 0.0117;
        oswald = 0.6;
        staticMargin = 0.25;
        cmq = -17.5868;
        cmAlphaDot = -3.7714;
        sideForceBeta = -0.2889;
        clp = -0.4348;
        clr = 0.0046;
        cnBeta = 0.0596;
        cnr = -0.4392;
        alphaMax = 17.2;
        // Keeps a fixed ratio to rollRateSpeed across both Venoms: 128.7 / 135.3 and 168.4 /
        // 177.12 both come to 0.951. Changing only one of the two fields breaks that proportion.
        maxRollRate = 128.7;
        rollRateSpeed = 135.3;
        rudderPowerScale = 0.9;
        rateC = 0.2;
        pitchInputRate = 1;
        rollInputRate = 1;
        // engines
        hasAfterburner = false;
        thrustMil = 21574.2;
        // stores and guns
        gunNames = ["20MM_HISPANO5"];
        gunCounts = [4];
        // Holds one position for each of the four guns in gunCounts, as left and right pairs in
        // which only x changes sign. A different gun count needs a list of matching length.
        gunPositions =
        [
            new(-0.3, 2.15, -0.62),
            new(0.3, 2.15, -0.62),
            new(-0.45, 1.95, -0.58),
            new(0.45, 1.95, -0.58),
        ];
        gunAmmo = 1000;
        // sensors and countermeasures
        radarName = "";
        // effects and animation
        cameraDistance = 18.5;
        viewerDistance = 6.945;
        // The x value lies close to half the wing span, 12.7 / 2 = 6.35, so a new span calls for a
        // new wingtip position.
        wingtipPosition = new(6.37, -1.45, 0.05);
        exhaustPositions = VenomAndHunterStations.ExhaustPositionsOfVenom1();
        // LiftStart and LiftStep describe the axis of the lift curve: the first entry of
        // Venom1Lift stands at 0.66 and the next at 0.77. They must be changed together with the
        // curve, or its factors apply at the wrong points. Only a ThrustMil thrust curve is given,
        // in keeping with hasAfterburner being false.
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
        // Comes last on purpose: a field assigned after this call would be missed by anything
        // Finish works out from it.
        Finish();
    }
}

/// <summary>Venom FB.4 with the strengthened structure for high-speed handling.</summary>
public class AircraftVenom4 : AircraftType
{
    /// <summary>
    /// Shares mass, fuel, wing, inertias, thrust and guns with the FB.1. The differences lie in
    /// durability, Mach limit, ceiling, roll response and a few sideways and yaw coefficients; maxG
    /// stays at 6.7 although the structure is described as improved.
    /// </summary>
    public AircraftVenom4()
    {
        // identity and listing
        id = "Venom4";
        displayName = "Venom FB.4";
        nation = Nation.RAF;
        firstYear = 1955;
        lastYear = 1959;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        // texts
        description = "The Venom FB.4 is an improved version with structural changes for better high-speed handling.";
        // masses and geometry
        emptyMass = 4174;
        internalFuel = 1152.6;
        wingArea = 25.92;
        wingSpan = 12.7;
        meanChord = 2.04;
        maxG = 6.7;
        maxSpeedSeaLevel = 286.11;
        // Only 0.001 above the FB.1, but together with the higher ceiling of 12192 it goes with a
        // limit curve of its own, Venom4MachLimit.
        maxMach = 0.85;
        maxMachSeaLevel = 0.85;
        ceiling = 12192;
        inertiaPitch = 14187.4;
        inertiaRoll = 42245.1;
        inertiaYaw = 35403.9;
        durability = 1;
        // aerodynamics
        cl0 = -0.014;
        clAlpha = 5.9876;
        cd0 = 0.0117;
        oswald = 0.6;
        staticMargin = 0.25;
        cmq = -17.5868;
        cmAlphaDot = -3.7714;
        sideForceBeta = -0.2777;
        clp = -0.4348;
        clr = 0.0044;
        cnBeta = 0.0544;
        cnr = -0.4196;
        alphaMax = 17.2;
        // About 31 percent above the FB.1's 128.7, and reached at a speed higher by the same
        // share, so both types can use the one Venom1Roll curve.
        maxRollRate = 168.4;
        rollRateSpeed = 177.12;
        rudderPowerScale = 0.9;
        rateC = 0.2;
        pitchInputRate = 1;
        // Twice the FB.1's value, while pitchInputRate stays at 1, so the two Venoms differ in
        // roll input but not in pitch input.
        rollInputRate = 2;
        // engines
        hasAfterburner = false;
        thrustMil = 21574.2;
        // stores and guns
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
        // sensors and countermeasures
        radarName = "";
        // effects and animation
        cameraDistance = 18.5;
        viewerDistance = 6.911;
        wingtipPosition = new(6.35, -1.38, 0.03);
        exhaustPositions = VenomAndHunterStations.ExhaustPositionsOfVenom1();
        // Drag, roll, altitude and dry thrust curves are those of the FB.1, so editing them
        // changes both Venoms. Venom4Lift starts at 0.67 instead of 0.66; swapping in Venom1Lift
        // without also moving LiftStart would shift the whole curve by 0.01.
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
    /// <summary>
    /// Serves as the baseline for reading the other early Hunters: the F.2, F.4 and F.5 repeat its
    /// wing, roll and most aerodynamic numbers and differ mainly in mass, fuel, thrust and what
    /// follows from mass.
    /// </summary>
    public AircraftHunter1()
    {
        // identity and listing
        id = "Hunter1";
        displayName = "Hunter F.1";
        nation = Nation.RAF;
        firstYear = 1954;
        lastYear = 1956;
        commonness = 2;
        crew = 1;
        missionTime = 90;
        loadingImage = "loading_hunter1";
        // texts
        description = "The Hunter F.1 is a British transonic fighter replacing Meteor, Sabre, and Venom in RAF service.";
        // masses and geometry
        emptyMass = 5830.6;
        internalFuel = 1165.8;
        wingArea = 31.59;
        wingSpan = 10.26;
        // Larger than wing area over span, which would give 31.59 / 10.26 = 3.08, so don't replace
        // it with that quotient.
        meanChord = 3.41;
        maxG = 7;
        maxSpeedSeaLevel = 313.42;
        maxMach = 0.935;
        maxMachSeaLevel = 0.935;
        ceiling = 13716;
        // The three inertias of the directly defined Hunters are proportional to emptyMass: about
        // 7.126 times for pitch, 1.862 for roll and 9.9875 for yaw. Here 5830.6 * 7.126 gives
        // about 41549. A change to emptyMass therefore calls for rescaling all three to keep the
        // family consistent.
        inertiaPitch = 41550.2;
        inertiaRoll = 10857;
        inertiaYaw = 58233.1;
        durability = 1;
        // aerodynamics
        cl0 = 0.1182;
        clAlpha = 4.0318;
        cd0 = 0.0124;
        oswald = 0.601;
        staticMargin = 0.25;
        cmq = -14.1131;
        cmAlphaDot = -3.633;
        sideForceBeta = -0.4311;
        clp = -0.275;
        clr = 0.0294;
        cnBeta = 0.1695;
        cnr = -1.1828;
        alphaMax = 16.31;
        maxRollRate = 277.58;
        rollRateSpeed = 205.89;
        rudderPowerScale = 1;
        rateC = 0.3;
        pitchInputRate = 1;
        rollInputRate = 2;
        // engines
        hasAfterburner = false;
        // In newtons: 33361.7 is 7,500 pounds of thrust. The Hunters share the HunterDry curve, so
        // this number is what sets their engines apart in level of dry thrust.
        thrustMil = 33361.7;
        // stores and guns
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
        // sensors and countermeasures
        radarName = "ARI 5820";
        rangingRadar = true;
        // effects and animation
        cameraDistance = 21.5;
        viewerDistance = 8.3;
        // Shared by the Hunters, unlike the Venoms, which each write their own position; moving it
        // moves the wingtip point of every Hunter defined here.
        wingtipPosition = VenomAndHunterStations.WingtipPosition;
        exhaustPositions = VenomAndHunterStations.ExhaustPositionsOfHunter1();
        // Drag and roll use the curves named after the F.6, so work on that later type also alters
        // this one. HunterShortLift begins at 0.85 and goes on in steps of 0.05 (0.85, 0.90,
        // 0.95), which is why start and step are given with it.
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
    /// <summary>
    /// Takes its curves, guns and wing from the same values as the F.1. The other engine shows up
    /// only as numbers: thrust, rateC, fuel and empty mass, with small shifts in sea-level speed,
    /// inertias, cl0 and cnr.
    /// </summary>
    public AircraftHunter2()
    {
        // identity and listing
        id = "Hunter2";
        displayName = "Hunter F.2";
        nation = Nation.RAF;
        firstYear = 1954;
        lastYear = 1956;
        commonness = 1;
        crew = 1;
        missionTime = 90;
        loadingImage = "loading_hunter1";
        // Names the F.1 by its id, and loadingImage likewise reuses the F.1 picture, so renaming
        // either of those assets affects this type too.
        modelName = "Hunter1";
        excludedUnlessFlag = true;
        // texts
        description = "The Hunter F.2 is similar to the F.1 but powered by an alternate engine.";
        // masses and geometry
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
        // Scaled down with the empty mass: 5804.7 * 7.126 gives about 41364. Roll and yaw follow
        // with the same factors as on the F.1.
        inertiaPitch = 41365.6;
        inertiaRoll = 10808.8;
        inertiaYaw = 57974.4;
        durability = 1;
        // aerodynamics
        cl0 = 0.1184;
        clAlpha = 4.0318;
        cd0 = 0.0124;
        oswald = 0.601;
        staticMargin = 0.25;
        cmq = -14.1131;
        cmAlphaDot = -3.633;
        sideForceBeta = -0.4311;
        clp = -0.275;
        clr = 0.0294;
        cnBeta = 0.1695;
        cnr = -1.1803;
        alphaMax = 16.31;
        maxRollRate = 277.58;
        rollRateSpeed = 205.89;
        rudderPowerScale = 1;
        // Lower than the 0.3 of the F.1; the F.5, the other type with the alternate engine, has
        // 0.2 as well.
        rateC = 0.2;
        pitchInputRate = 1;
        rollInputRate = 2;
        // engines
        hasAfterburner = false;
        // Is 8,000 pounds of thrust in newtons, about 6.7 percent above the F.1. The altitude and
        // dry thrust curves are the same for both, so the advantage holds in equal proportion
        // wherever they scale this value.
        thrustMil = 35585.8;
        // stores and guns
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
        // sensors and countermeasures
        radarName = "ARI 5820";
        rangingRadar = true;
        // effects and animation
        cameraDistance = 21.5;
        viewerDistance = 8.3;
        wingtipPosition = VenomAndHunterStations.WingtipPosition;
        exhaustPositions = VenomAndHunterStations.ExhaustPositionsOfHunter1();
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
    /// <summary>
    /// Starts from the F.1's numbers and carries 277.5 more internal fuel (1443.3 against 1165.8),
    /// with a higher empty mass and a mission time of 120 instead of 90.
    /// </summary>
    public AircraftHunter4()
    {
        // identity and listing
        id = "Hunter4";
        displayName = "Hunter F.4";
        nation = Nation.RAF;
        firstYear = 1955;
        lastYear = 1958;
        commonness = 3;
        crew = 1;
        missionTime = 120;
        loadingImage = "loading_hunter4";
        // texts
        description = "The Hunter F.4 is an improved version of the Hunter with more fuel.";
        // masses and geometry
        emptyMass = 6058.3;
        internalFuel = 1443.3;
        wingArea = 31.59;
        wingSpan = 10.26;
        meanChord = 3.41;
        maxG = 7;
        maxSpeedSeaLevel = 313.64;
        // Up from 0.935 on the F.1 at an unchanged ceiling, which is why the curves below take
        // Hunter4MachLimit while the remaining ones match the F.1.
        maxMach = 0.94;
        maxMachSeaLevel = 0.94;
        ceiling = 13716;
        inertiaPitch = 43172.8;
        inertiaRoll = 11281;
        inertiaYaw = 60507.2;
        durability = 1;
        // aerodynamics
        cl0 = 0.1176;
        clAlpha = 4.0318;
        cd0 = 0.0124;
        oswald = 0.601;
        staticMargin = 0.25;
        // Exactly 5 percent stronger than on the F.1 (14.1131 * 1.05 = 14.8189). The FGA.9 stands
        // in the same relation to the F.6.
        cmq = -14.8189;
        cmAlphaDot = -3.633;
        sideForceBeta = -0.4311;
        clp = -0.275;
        clr = 0.0294;
        cnBeta = 0.1695;
        cnr = -1.204;
        alphaMax = 16.31;
        maxRollRate = 277.58;
        rollRateSpeed = 205.89;
        rudderPowerScale = 1;
        rateC = 0.3;
        pitchInputRate = 1;
        rollInputRate = 2;
        // engines
        hasAfterburner = false;
        // Is 7,575 pounds of thrust in newtons, only slightly above the F.1, so most of the extra
        // weight isn't made up by the engine.
        thrustMil = 33695.3;
        // stores and guns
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
        // sensors and countermeasures
        radarName = "ARI 5820";
        rangingRadar = true;
        // effects and animation
        cameraDistance = 21.5;
        viewerDistance = 8.3;
        wingtipPosition = VenomAndHunterStations.WingtipPosition;
        exhaustPositions = VenomAndHunterStations.ExhaustPositionsOfHunter1();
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
    /// <summary>
    /// Relates to the F.4 as the F.2 does to the F.1: same airframe values and curves, but less
    /// fuel, slightly less empty mass, a rateC of 0.2 and the thrust of the alternate engine.
    /// </summary>
    public AircraftHunter5()
    {
        // identity and listing
        id = "Hunter5";
        displayName = "Hunter F.5";
        nation = Nation.RAF;
        firstYear = 1955;
        lastYear = 1957;
        commonness = 2;
        crew = 1;
        missionTime = 120;
        loadingImage = "loading_hunter4";
        // Refers to the F.4's id, so this type depends on that model and on the F.4 loading
        // picture rather than on assets of its own.
        modelName = "Hunter4";
        excludedUnlessFlag = true;
        // texts
        description = "The Hunter F.5 is similar to the F.4 but powered by an alternate engine.";
        // masses and geometry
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
        inertiaPitch = 42988.3;
        inertiaRoll = 11232.8;
        inertiaYaw = 60248.6;
        durability = 1;
        // aerodynamics
        cl0 = 0.1176;
        clAlpha = 4.0318;
        cd0 = 0.0124;
        oswald = 0.601;
        staticMargin = 0.25;
        cmq = -14.8189;
        cmAlphaDot = -3.633;
        sideForceBeta = -0.4311;
        clp = -0.275;
        clr = 0.0294;
        cnBeta = 0.1695;
        cnr = -1.2016;
        alphaMax = 16.31;
        maxRollRate = 277.58;
        rollRateSpeed = 205.89;
        rudderPowerScale = 1;
        rateC = 0.2;
        pitchInputRate = 1;
        rollInputRate = 2;
        // engines
        hasAfterburner = false;
        // Same figure as on the F.2. Against the F.4's 33695.3 the gain is 5.6 percent, less than
        // the F.2 has over the F.1.
        thrustMil = 35585.8;
        // stores and guns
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
        // sensors and countermeasures
        radarName = "ARI 5820";
        rangingRadar = true;
        // effects and animation
        cameraDistance = 21.5;
        viewerDistance = 8.3;
        wingtipPosition = VenomAndHunterStations.WingtipPosition;
        exhaustPositions = VenomAndHunterStations.ExhaustPositionsOfHunter1();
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
    /// <summary>
    /// Also the base of AircraftHunter6_60, whose constructor runs after this one, so a change here
    /// carries over to that type unless it overwrites the field. The FGA.9 isn't a subclass and
    /// needs its own edit.
    /// </summary>
    public AircraftHunter6()
    {
        // identity and listing
        id = "Hunter6";
        displayName = "Hunter F.6";
        nation = Nation.RAF;
        firstYear = 1956;
        lastYear = 1963;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        loadingImage = "loading_hunter6";
        // texts
        description = "The Hunter F.6 is a version of the Hunter with more powerful engine and improved wings.";
        // masses and geometry
        emptyMass = 6291.4;
        internalFuel = 1369;
        // Larger than the 31.59 of the earlier Hunters at the same span. The coefficients below,
        // such as clAlpha, cd0 and clp, change with it and should be treated as one set.
        wingArea = 32.42;
        wingSpan = 10.26;
        meanChord = 3.44;
        maxG = 7;
        // About Mach 0.938 at a sea-level speed of sound of 340.3 m/s, so it sits almost on the
        // 0.94 limit; raising it alone would pass maxMachSeaLevel.
        maxSpeedSeaLevel = 319.14;
        maxMach = 0.94;
        maxMachSeaLevel = 0.94;
        // Nearly 2,000 m above the F.4 at the same maximum Mach. That accounts for the separate
        // Hunter6Altitude and Hunter6MachLimit curves.
        ceiling = 15697.2;
        inertiaPitch = 44834;
        inertiaRoll = 11715.1;
        inertiaYaw = 62835.3;
        durability = 1;
        // aerodynamics
        cl0 = 0.1152;
        clAlpha = 3.9482;
        cd0 = 0.0123;
        oswald = 0.602;
        staticMargin = 0.25;
        cmq = -14.4341;
        cmAlphaDot = -3.5782;
        sideForceBeta = -0.4186;
        clp = -0.269;
        clr = 0.0288;
        cnBeta = 0.168;
        cnr = -1.2037;
        alphaMax = 16.31;
        maxRollRate = 281.09;
        rollRateSpeed = 205.89;
        rudderPowerScale = 1;
        rateC = 0.3;
        // Double the value of the earlier Hunters, so pitch and roll input rates are equal on this
        // type and on the FGA.9.
        pitchInputRate = 2;
        rollInputRate = 2;
        // engines
        hasAfterburner = false;
        // Is 10,050 pounds of thrust in newtons, about a third more than the F.4.
        thrustMil = 44704.6;
        // stores and guns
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
        // sensors and countermeasures
        radarName = "ARI 5820";
        rangingRadar = true;
        // effects and animation
        cameraDistance = 21.5;
        viewerDistance = 8.3;
        wingtipPosition = VenomAndHunterStations.WingtipPosition;
        exhaustPositions = VenomAndHunterStations.ExhaustPositionsOfHunter1();
        // LiftStep and LiftStart are left out, so Hunter6Lift is read with the defaults of
        // AircraftCurves. Putting HunterShortLift here would need the 0.85 start and 0.05 step of
        // the earlier Hunters as well.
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
    /// <summary>
    /// By the time this body runs, the F.6 constructor has set every field, installed the curves
    /// and called Finish. Only differences are assigned here, so display name, guns, engine and
    /// curves remain those of the F.6. Finish isn't called again in this body, so before overriding
    /// a further field, check whether Finish has already used it.
    /// </summary>
    public AircraftHunter6_60()
    {
        // identity and listing
        id = "Hunter6_60";
        nation = Nation.NETHERLANDS;
        firstYear = 1960;
        lastYear = 1968;
        commonness = 1;
        excludedUnlessFlag = true;
        listFlagY = true;
        // texts
        description = "The Hunter F.6 of the RNLAF is upgraded to carry Sidewinder missiles in 1960.";
        // masses and geometry
        extraMass = 84.02;
        // stores and guns
        storeNames = ["AIM-9B"];
        // Matches storeNames by index, giving two AIM-9B, and the total must agree with the number
        // of hardpoints and hardpointAngles below.
        storeCounts = [2];
        // One point under each wing, mirrored in x. At 4.19 they lie inboard of the half span of
        // 5.13.
        hardpoints = [new(-4.19, -1.84, -0.71), new(4.19, -1.84, -0.71)];
        hardpointAngles = [new(0, -1, 0), new(0, -1, 0)];
        // Follows the store and hardpoint lists because it must see them filled; they were not yet
        // assigned when the inherited constructor called Finish.
        FinishLoadout();
    }
}

/// <summary>Hunter FGA.9 fighter-bomber.</summary>
public class AircraftHunter9 : AircraftType
{
    /// <summary>
    /// Repeats the F.6's wing, fuel, guns and curves without inheriting them, so a change to the
    /// F.6 has to be copied here by hand. It differs in empty mass, thrust, mission time and the
    /// values tied to mass.
    /// </summary>
    public AircraftHunter9()
    {
        // identity and listing
        id = "Hunter9";
        displayName = "Hunter FGA.9";
        nation = Nation.RAF;
        firstYear = 1960;
        lastYear = 1969;
        commonness = 2;
        crew = 1;
        // Longer than the F.6's 150 although internalFuel is the same 1369, so mission time isn't
        // derived from fuel and has to be set separately.
        missionTime = 180;
        loadingImage = "loading_hunter9";
        excludedUnlessFlag = true;
        // texts
        description = "The Hunter FGA.9 is a fighter-bomber version of the Hunter F.6.";
        // masses and geometry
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
        // Follows the empty mass with the family's factor: 6590.8 * 7.126 gives about 46966.
        inertiaPitch = 46967.6;
        inertiaRoll = 12272.6;
        inertiaYaw = 65825.6;
        durability = 1;
        // aerodynamics
        cl0 = 0.1142;
        clAlpha = 3.9482;
        cd0 = 0.0123;
        oswald = 0.602;
        staticMargin = 0.25;
        cmq = -15.1556;
        cmAlphaDot = -3.5782;
        sideForceBeta = -0.4186;
        clp = -0.269;
        clr = 0.0288;
        cnBeta = 0.168;
        cnr = -1.2301;
        alphaMax = 16.31;
        maxRollRate = 281.09;
        rollRateSpeed = 205.89;
        rudderPowerScale = 1;
        rateC = 0.3;
        pitchInputRate = 2;
        rollInputRate = 2;
        // engines
        hasAfterburner = false;
        // Only about 1 percent above the F.6 while empty mass is nearly 5 percent higher, so
        // thrust to empty weight falls from about 0.72 to 0.70.
        thrustMil = 45189.5;
        // stores and guns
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
        // sensors and countermeasures
        radarName = "ARI 5820";
        rangingRadar = true;
        // effects and animation
        cameraDistance = 21.5;
        viewerDistance = 8.3;
        wingtipPosition = VenomAndHunterStations.WingtipPosition;
        exhaustPositions = VenomAndHunterStations.ExhaustPositionsOfHunter1();
        // The same six curves as the F.6, again with the default lift axis. Behaviour that should
        // differ between the two types has to come from the scalar fields above or from a new
        // curve, since editing a shared one alters both.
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
