/*
 * Defines US Navy jet fighters as data: each constructor fills fields inherited from AircraftType,
 * hands a set of tables from CrusaderCurves to InstallCurves(), and calls Finish(). Attachment
 * points common to several Crusaders come from CrusaderCougarAndTigerStations, and the rest are
 * written in place. The nine Crusader types derive directly from AircraftType and repeat shared
 * figures in full, so a correction to a common value has to be made in every one of them.
 * AircraftF9F8_56 works differently: it derives from AircraftF9F8, overwrites what changed and
 * closes with FinishLoadout().
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F8U-1 (F-8A) Crusader, the first supersonic carrier fighter of the family.</summary>
public class AircraftF8A : AircraftType
{
    /// <summary>
    /// The field assignments do not read one another, so their order is free. InstallCurves() and
    /// Finish() stand after them, so both run with the masses, limits, thrusts and stores of this
    /// type already in place. The other constructors that derive directly from AircraftType keep
    /// the same order.
    /// </summary>
    public AircraftF8A()
    {
        // identity and listing
        flagA = true;
        id = "F-8A";
        displayName = "F8U-1 (F-8A) Crusader";
        // Set where displayName carries two designations: it is the same name without the one in
        // brackets, here "F8U-1 (F-8A) Crusader" less "(F-8A)". Types with a single designation,
        // such as the F-8H, leave it unset.
        altName = "F8U-1 Crusader";
        nation = Nation.USN;
        firstYear = 1957;
        lastYear = 1961;
        commonness = 2;
        crew = 1;
        missionTime = 240;
        flagR = true;
        carrierFlag = true;
        rangeValue = 0;
        valueD = 0.77;
        // texts
        description = "The F8U-1 (later re-designated F-8A) is a supersonic fighter replacing the F7U Cutlass.";
        // masses and geometry
        emptyMass = 7036.7;
        internalFuel = 3923.5;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 6.4;
        maxSpeedSeaLevel = 326.86;
        maxMach = 1.53;
        maxMachSeaLevel = 0.938;
        ceiling = 16002;
        maxSpeedAltitude = 13716;
        // In all nine Crusaders the three inertias are emptyMass times one fixed factor each:
        // 12.3245 for pitch, 1.3056 for roll and 12.9512 for yaw. Here 7036.7 × 12.3245 = 86723.8.
        // Nothing computes this at run time, so a new emptyMass needs all three numbers worked out
        // again by hand, or the aircraft turns as if it still had its old mass.
        inertiaPitch = 86723.8;
        inertiaRoll = 9187.1;
        inertiaYaw = 91133.7;
        durability = 0.8;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0894;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        cmq = -19.1138;
        cmAlphaDot = -2.8873;
        sideForceBeta = -0.7831;
        clBeta = -0.0056;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.454;
        alphaMax = 26.84;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        designLoadFactor = 0;
        rateC = 0.5;
        rollInputRate = 4;
        // engines
        thrustMil = 44482.2;
        // Afterburner and dry thrust are stated apart, here in the ratio 72061.2 / 44482.2 = 1.62,
        // and each has its own curve in the set installed below. Raising one does not raise the
        // other.
        thrustAB = 72061.2;
        // stores and guns
        storeNames = ["AIM-9B"];
        // Goes by position with storeNames: the first count belongs to the first name. The count
        // also has to agree with the points the missiles hang from, which is why the Crusaders
        // with four missiles list four hardpoints of their own and do not call Hardpoints().
        storeCounts = [2];
        hardpoints = CrusaderCougarAndTigerStations.Hardpoints();
        // Angles and points are chosen as a pair. The two-missile Crusaders (F-8A, F-8B, F-8C)
        // combine Hardpoints() with this set, and the four-missile ones combine their own four
        // points with HardpointAnglesOfF8D().
        hardpointAngles = CrusaderCougarAndTigerStations.HardpointAnglesOfF8A();
        gunNames = ["20MM_MK12"];
        gunCounts = [4];
        // One point for each of the four guns counted in gunCounts, in mirrored pairs: x changes
        // sign and y and z stay equal. The lower pair sits 0.03 closer to the centre line and 0.09
        // further forward than the upper one. The other Crusaders repeat the same four points, so
        // moving a gun means editing all nine lists.
        gunPositions =
        [
            new(-0.58, 5.35, -0.25),
            new(0.58, 5.35, -0.25),
            new(-0.55, 5.44, -0.5),
            new(0.55, 5.44, -0.5),
        ];
        gunAmmo = 576;
        // sensors and countermeasures
        radarName = "APG-30A";
        // Marks a radar for which no radarRange is stated; the F9F-8 and F11F-1 carry the same
        // radar and are set up in the same way. The types with another radar do the reverse: they
        // give radarRange and leave this flag alone.
        rangingRadar = true;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        wingtipPosition = CrusaderCougarAndTigerStations.WingtipPosition;
        exhaustPositions = CrusaderCougarAndTigerStations.ExhaustPositions();
        // The number at the end of a curve name counts within its own kind and does not stand for
        // an aircraft, so one type may combine Drag2 with Lift3. A curve used by several types,
        // such as Altitude1 for the F-8A, F-8B and F-8C, changes all of them when it is edited.
        // CrusaderCurves also holds the curves of the Cougar and the Tiger.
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
        // Last on purpose: a value assigned below this call would not yet be there when Finish()
        // runs. New fields belong above it.
        Finish();
    }
}

/// <summary>F8U-1E (F-8B) Crusader with a search radar.</summary>
public class AircraftF8B : AircraftType
{
    /// <summary>
    /// Same airframe figures, engine and missiles as the F-8A. What differs is the 100 added to
    /// emptyMass with the inertias, cl0 and cnr that go with it, the durability, the radar, and
    /// three of the eight curves.
    /// </summary>
    public AircraftF8B()
    {
        // identity and listing
        flagA = true;
        id = "F-8B";
        displayName = "F8U-1E (F-8B) Crusader";
        altName = "F8U-1E Crusader";
        nation = Nation.USN;
        firstYear = 1958;
        lastYear = 1962;
        commonness = 1;
        crew = 1;
        missionTime = 240;
        flagR = true;
        // In this file flagV is true on exactly those types that state a radarRange, and is left
        // unset on the ones with rangingRadar. Keep the two in step when a radar is exchanged.
        flagV = true;
        carrierFlag = true;
        rangeValue = 0;
        valueD = 0.77;
        // texts
        description = "The F8U-1E ('E' for electronics) is a limited all-weather version of the F8U-1.";
        // masses and geometry
        emptyMass = 7136.7;
        internalFuel = 3923.5;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 6.4;
        maxSpeedSeaLevel = 326.86;
        maxMach = 1.53;
        maxMachSeaLevel = 0.938;
        ceiling = 16002;
        maxSpeedAltitude = 13716;
        inertiaPitch = 87956.3;
        inertiaRoll = 9317.7;
        inertiaYaw = 92428.8;
        durability = 0.9;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0898;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        cmq = -19.1138;
        cmAlphaDot = -2.8873;
        sideForceBeta = -0.7831;
        clBeta = -0.0056;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        // This and cl0 follow the weight of the Crusaders: both become more negative with each
        // heavier type. From the F-8A to the F-8B emptyMass rises from 7036.7 to 7136.7, cnr goes
        // from -1.454 to -1.463 and cl0 from -0.0894 to -0.0898. Together with the inertias they
        // are the values to revisit after a change of mass.
        cnr = -1.463;
        alphaMax = 26.84;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        designLoadFactor = 0;
        rateC = 0.5;
        rollInputRate = 4;
        // engines
        thrustMil = 44482.2;
        thrustAB = 72061.2;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        hardpoints = CrusaderCougarAndTigerStations.Hardpoints();
        hardpointAngles = CrusaderCougarAndTigerStations.HardpointAnglesOfF8A();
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
        // sensors and countermeasures
        radarName = "APS-67";
        // Stated here because this radar is not a ranging one. The figure grows through the later
        // Crusaders, to 14816 on the F-8D, 20372 on the F-8E and 24446.4 on the F-8J.
        radarRange = 10000.8;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        wingtipPosition = CrusaderCougarAndTigerStations.WingtipPosition;
        exhaustPositions = CrusaderCougarAndTigerStations.ExhaustPositions();
        // Thrust, top Mach and ceiling equal the F-8A's, so drag, roll, both thrust curves and the
        // altitude factor are shared with it. Lift and the two Mach limits are this type's own.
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
    /// <summary>
    /// Takes over the F-8B's radar and the F-8A's missile and gun layout. The stronger engine shows
    /// in several places that have to agree: both thrusts, the top speeds and the thrust and
    /// Mach-limit curves.
    /// </summary>
    public AircraftF8C()
    {
        // identity and listing
        flagA = true;
        id = "F-8C";
        displayName = "F8U-2 (F-8C) Crusader";
        altName = "F8U-2 Crusader";
        nation = Nation.USN;
        firstYear = 1959;
        lastYear = 1967;
        commonness = 2;
        crew = 1;
        missionTime = 240;
        flagR = true;
        flagV = true;
        carrierFlag = true;
        rangeValue = 0;
        valueD = 0.77;
        // texts
        description = "The F8U-2 (F-8C) is an improved version of F8U-1 with more powerful engine.";
        // masses and geometry
        emptyMass = 7476.7;
        internalFuel = 3926.5;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        // Raised from the 6.4 of the F-8A and F-8B; the later Crusaders all keep 7.33.
        maxG = 7.33;
        maxSpeedSeaLevel = 336.3;
        maxMach = 1.67;
        maxMachSeaLevel = 0.943;
        ceiling = 16002;
        maxSpeedAltitude = 13716;
        inertiaPitch = 92146.6;
        inertiaRoll = 9761.6;
        inertiaYaw = 96832.2;
        durability = 0.9;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.091;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        // Pitch damping grows in steps of 5 percent along the family: -19.1138 × 1.05 = -20.0695
        // here, the same step again gives the -21.0729 of the F-8D and F-8E, and once more the
        // -22.1264 of the F-8H. It is typed in as a number, so changing an early member does not
        // carry on to the later ones.
        cmq = -20.0695;
        cmAlphaDot = -2.8873;
        sideForceBeta = -0.7831;
        clBeta = -0.0055;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.4933;
        alphaMax = 26.84;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        designLoadFactor = 0;
        rateC = 0.5;
        rollInputRate = 4;
        // engines
        thrustMil = 47596;
        // Both thrusts lie 3113.8 above the F-8A's, which is 7 percent more dry thrust but only
        // about 4 percent more with afterburner. The ratio between the two therefore falls from
        // 1.62 to 1.58, and the type takes curves of its own for both.
        thrustAB = 75175;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        hardpoints = CrusaderCougarAndTigerStations.Hardpoints();
        hardpointAngles = CrusaderCougarAndTigerStations.HardpointAnglesOfF8A();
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
        // sensors and countermeasures
        radarName = "APS-67";
        radarRange = 10000.8;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        wingtipPosition = CrusaderCougarAndTigerStations.WingtipPosition;
        exhaustPositions = CrusaderCougarAndTigerStations.ExhaustPositions();
        // Altitude1 is kept although the engine is stronger; the ceiling, 16002, is also the one
        // of the F-8A and F-8B. The other seven curves are used by no other type here.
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
    /// <summary>
    /// Starts from the F-8C's figures and changes the fuel, the weight with its dependent values,
    /// the afterburner thrust, the radar and the number of missiles. Wing, guns and effects are
    /// repeated unchanged.
    /// </summary>
    public AircraftF8D()
    {
        // identity and listing
        flagA = true;
        id = "F-8D";
        displayName = "F8U-2N (F-8D) Crusader";
        altName = "F8U-2N Crusader";
        nation = Nation.USN;
        firstYear = 1961;
        lastYear = 1967;
        commonness = 2;
        crew = 1;
        missionTime = 240;
        flagR = true;
        flagV = true;
        carrierFlag = true;
        rangeValue = 0;
        valueD = 0.77;
        // texts
        description = "The F8U-2N (F-8D) is a night-fighter version of the F8U-2.";
        // masses and geometry
        emptyMass = 7956.6;
        internalFuel = 4157.9;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        maxSpeedSeaLevel = 342.23;
        maxMach = 1.851;
        maxMachSeaLevel = 0.943;
        // The highest ceiling in this file, and maxMach 1.851 is the highest top Mach. Both belong
        // with the curves Altitude2 and MachLimit4 installed below, so a change to one of these
        // numbers calls for a look at its table.
        ceiling = 16805.2;
        maxSpeedAltitude = 13716;
        inertiaPitch = 98061.1;
        inertiaRoll = 10388.1;
        inertiaYaw = 103047.5;
        durability = 0.9;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0926;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        cmq = -21.0729;
        cmAlphaDot = -2.8873;
        sideForceBeta = -0.7831;
        clBeta = -0.0055;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.5349;
        alphaMax = 26.84;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        designLoadFactor = 0;
        rateC = 0.5;
        rollInputRate = 4;
        // engines
        thrustMil = 47596;
        // Only the afterburner figure rises over the F-8C, from 75175 to 80068, about 6.5 percent;
        // the dry one stays at 47596.
        thrustAB = 80068;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        // Four points for the four missiles in storeCounts, one above the other in pairs: x is
        // ±1.1 and y is 2.19 for all, and only z separates the upper row at 0.2 from the lower one
        // at -0.1. The sides alternate, so the first two entries already make a balanced pair. The
        // F-8E, F-8H, F-8J and their 1969 types repeat this list.
        hardpoints =
        [
            new(-1.1, 2.19, 0.2),
            new(1.1, 2.19, 0.2),
            new(-1.1, 2.19, -0.1),
            new(1.1, 2.19, -0.1),
        ];
        hardpointAngles = CrusaderCougarAndTigerStations.HardpointAnglesOfF8D();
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
        // sensors and countermeasures
        radarName = "APQ-83";
        radarRange = 14816;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        wingtipPosition = CrusaderCougarAndTigerStations.WingtipPosition;
        exhaustPositions = CrusaderCougarAndTigerStations.ExhaustPositions();
        // Drag3 and Afterburner3 are shared with the F-8E, so an edit to either changes both
        // aircraft. The remaining six curves serve this type alone.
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
    /// <summary>
    /// Carries the F-8D's engine, fuel and four-missile layout on a slightly heavier airframe,
    /// 8090.4 against 7956.6. Of the aerodynamic coefficients only cl0 and cnr move with that
    /// weight; cmq stays at the F-8D's value.
    /// </summary>
    public AircraftF8E()
    {
        // identity and listing
        flagA = true;
        id = "F-8E";
        displayName = "F8U-2NE (F-8E) Crusader";
        altName = "F8U-2NE Crusader";
        nation = Nation.USN;
        firstYear = 1962;
        lastYear = 1967;
        commonness = 3;
        crew = 1;
        missionTime = 240;
        flagR = true;
        flagV = true;
        carrierFlag = true;
        rangeValue = 0;
        valueD = 0.77;
        // texts
        description = "The F8U-2NE (F-8E) is the definitive production version of F-8.";
        // masses and geometry
        emptyMass = 8090.4;
        internalFuel = 4157.9;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        maxSpeedSeaLevel = 333.26;
        // Lower than the F-8D's 1.851 with the same thrust, and the ceiling is lower too, 16166
        // against 16805.2. The later Crusaders go down once more, to 1.754 and 16093.4.
        maxMach = 1.8;
        maxMachSeaLevel = 0.952;
        ceiling = 16166;
        maxSpeedAltitude = 13716;
        inertiaPitch = 99710.1;
        inertiaRoll = 10562.8;
        inertiaYaw = 104780.4;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.093;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        cmq = -21.0729;
        cmAlphaDot = -2.8873;
        sideForceBeta = -0.7831;
        clBeta = -0.0055;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.5463;
        alphaMax = 26.84;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        designLoadFactor = 0;
        rateC = 0.5;
        rollInputRate = 4;
        // engines
        thrustMil = 47596;
        thrustAB = 80068;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.1, 2.19, 0.2),
            new(1.1, 2.19, 0.2),
            new(-1.1, 2.19, -0.1),
            new(1.1, 2.19, -0.1),
        ];
        hardpointAngles = CrusaderCougarAndTigerStations.HardpointAnglesOfF8D();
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
        // sensors and countermeasures
        radarName = "APQ-94";
        radarRange = 20372;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        wingtipPosition = CrusaderCougarAndTigerStations.WingtipPosition;
        exhaustPositions = CrusaderCougarAndTigerStations.ExhaustPositions();
        // Although the dry thrust figure equals the F-8D's, the dry curve is a separate one, Dry4.
        // Equal thrust numbers are therefore no sign that two types share a curve.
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
    /// <summary>
    /// Keeps the F-8D's fuel and thrust but weighs 525.7 more, and the inertias, cl0, cmq and cnr
    /// are raised to suit. The F-8H of 1969 is a separate type further down that repeats these
    /// values and does not inherit them.
    /// </summary>
    public AircraftF8H()
    {
        // identity and listing
        flagA = true;
        id = "F-8H";
        // The F-8H of 1969 shows the same name, so the id, not this text, tells the two types
        // apart. The same holds for the two F-8J types.
        displayName = "F-8H Crusader";
        nation = Nation.USN;
        firstYear = 1967;
        lastYear = 1970;
        commonness = 2;
        crew = 1;
        missionTime = 240;
        excludedUnlessFlag = true;
        flagR = true;
        flagV = true;
        carrierFlag = true;
        rangeValue = 0;
        valueD = 0.77;
        // texts
        description = "The F-8H is the F-8D re-manufactured to extend its service life.";
        // masses and geometry
        emptyMass = 8482.3;
        internalFuel = 4157.9;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        maxSpeedSeaLevel = 340.89;
        maxMach = 1.754;
        maxMachSeaLevel = 0.952;
        ceiling = 16093.4;
        maxSpeedAltitude = 13716;
        inertiaPitch = 104540.1;
        inertiaRoll = 11074.5;
        inertiaYaw = 109856;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0946;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        cmq = -22.1264;
        cmAlphaDot = -2.8873;
        sideForceBeta = -0.7831;
        clBeta = -0.0055;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.579;
        alphaMax = 26.84;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        designLoadFactor = 0;
        rateC = 0.5;
        rollInputRate = 4;
        // engines
        thrustMil = 47596;
        thrustAB = 80068;
        // stores and guns
        storeNames = ["AIM-9D"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.1, 2.19, 0.2),
            new(1.1, 2.19, 0.2),
            new(-1.1, 2.19, -0.1),
            new(1.1, 2.19, -0.1),
        ];
        hardpointAngles = CrusaderCougarAndTigerStations.HardpointAnglesOfF8D();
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
        // sensors and countermeasures
        radarName = "APQ-149";
        radarRange = 22224;
        rwrLevel = 2;
        ecmStrength = 30;
        decoys = 3;
        // Goes with the decoys count above. The types that carry no decoys set neither of the two.
        decoyPosition = CrusaderCougarAndTigerStations.DecoyPosition;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        wingtipPosition = CrusaderCougarAndTigerStations.WingtipPosition;
        exhaustPositions = CrusaderCougarAndTigerStations.ExhaustPositions();
        // Roll5 and Afterburner4 serve both F-8H types and both F-8J types, so an edit to them
        // reaches four aircraft. Drag4 and Lift6 are shared with the F-8H of 1969 only, and Dry5
        // with the first F-8J.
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
    /// <summary>
    /// Starts from the F-8E's engine and fuel figures at 868.7 more emptyMass. Unlike the F-8H it
    /// also has changed aerodynamics, so the coefficients of the other Crusaders cannot be copied
    /// in here without undoing that.
    /// </summary>
    public AircraftF8J()
    {
        // identity and listing
        flagA = true;
        id = "F-8J";
        displayName = "F-8J Crusader";
        nation = Nation.USN;
        firstYear = 1968;
        lastYear = 1970;
        commonness = 2;
        crew = 1;
        missionTime = 240;
        excludedUnlessFlag = true;
        flagR = true;
        flagV = true;
        carrierFlag = true;
        rangeValue = 1769.04;
        valueD = 0.77;
        // texts
        description = "The F-8J is the F-8E re-manufactured to extend its service life.";
        // masses and geometry
        emptyMass = 8959.1;
        internalFuel = 4157.9;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        maxSpeedSeaLevel = 340.89;
        maxMach = 1.754;
        maxMachSeaLevel = 0.952;
        ceiling = 16093.4;
        maxSpeedAltitude = 13716;
        inertiaPitch = 110416.4;
        inertiaRoll = 11697;
        inertiaYaw = 116031.1;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0988;
        // The two F-8J types leave the 4.146 common to the other Crusaders. Several coefficients
        // move with it, among them cd0 to 0.0133 and staticMargin to 0.16, and the types take
        // Drag5 and Lift7. These belong together as one set.
        clAlpha = 4.1804;
        cd0 = 0.0133;
        oswald = 0.772;
        staticMargin = 0.16;
        cmq = -23.3015;
        cmAlphaDot = -3.1745;
        sideForceBeta = -0.784;
        clBeta = -0.0056;
        clp = -0.3101;
        clr = 0.0441;
        cnBeta = 0.1926;
        cnp = 0.0159;
        cnr = -1.6207;
        alphaMax = 26.84;
        maxRollRate = 270;
        rollRateSpeed = 236.2;
        designLoadFactor = 0;
        rateC = 0.5;
        rollInputRate = 4;
        // engines
        thrustMil = 47596;
        thrustAB = 80068;
        // stores and guns
        storeNames = ["AIM-9G"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.1, 2.19, 0.2),
            new(1.1, 2.19, 0.2),
            new(-1.1, 2.19, -0.1),
            new(1.1, 2.19, -0.1),
        ];
        hardpointAngles = CrusaderCougarAndTigerStations.HardpointAnglesOfF8D();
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
        // sensors and countermeasures
        radarName = "APQ-124";
        radarRange = 24446.4;
        rwrLevel = 2;
        ecmStrength = 30;
        decoys = 3;
        decoyPosition = CrusaderCougarAndTigerStations.DecoyPosition;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        wingtipPosition = CrusaderCougarAndTigerStations.WingtipPosition;
        exhaustPositions = CrusaderCougarAndTigerStations.ExhaustPositions();
        // Drag5 and Lift7 match the changed coefficients above and are shared with the F-8J of
        // 1969. The altitude factor and both Mach limits are separate, since that type has another
        // engine.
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
    /// <summary>
    /// A complete type of its own, not derived from AircraftF8J. What the two have in common is
    /// written twice, so a correction to the F-8J has to be repeated here.
    /// </summary>
    public AircraftF8J_69()
    {
        // identity and listing
        flagA = true;
        id = "F-8J_69";
        displayName = "F-8J Crusader";
        nation = Nation.USN;
        firstYear = 1969;
        // The years overlap with the first F-8J, which runs from 1968 to 1970. In 1969 and 1970
        // both are in their period, and they share a displayName.
        lastYear = 1972;
        commonness = 2;
        crew = 1;
        missionTime = 240;
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        carrierFlag = true;
        rangeValue = 1769.04;
        valueD = 0.77;
        // texts
        description = "The F-8J in 1969 is upgraded with more powerful engine.";
        // masses and geometry
        emptyMass = 8988.1;
        internalFuel = 4157.9;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        maxSpeedSeaLevel = 340.89;
        maxMach = 1.754;
        // The only one of the stated speeds that the stronger engine raises, from 0.952 to 0.975.
        // maxMach, maxSpeedSeaLevel and ceiling repeat the first F-8J's numbers; the rest of the
        // gain lies in the thrusts and curves.
        maxMachSeaLevel = 0.975;
        ceiling = 16093.4;
        maxSpeedAltitude = 13716;
        inertiaPitch = 110773.8;
        inertiaRoll = 11734.9;
        inertiaYaw = 116406.7;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.099;
        clAlpha = 4.1804;
        cd0 = 0.0133;
        oswald = 0.772;
        staticMargin = 0.16;
        cmq = -23.3015;
        cmAlphaDot = -3.1745;
        sideForceBeta = -0.784;
        clBeta = -0.0056;
        clp = -0.3101;
        clr = 0.0441;
        cnBeta = 0.1926;
        cnp = 0.0159;
        cnr = -1.623;
        alphaMax = 26.84;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        designLoadFactor = 0;
        rateC = 0.5;
        rollInputRate = 4;
        // engines
        thrustMil = 55158;
        // The new engine adds about 16 percent dry thrust (47596 to 55158) but only about 9
        // percent with afterburner (80068 to 87185.2). The dry curve changes to Dry6, while
        // Afterburner4 is kept from the first F-8J.
        thrustAB = 87185.2;
        // stores and guns
        storeNames = ["AIM-9G"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.1, 2.19, 0.2),
            new(1.1, 2.19, 0.2),
            new(-1.1, 2.19, -0.1),
            new(1.1, 2.19, -0.1),
        ];
        hardpointAngles = CrusaderCougarAndTigerStations.HardpointAnglesOfF8D();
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
        // sensors and countermeasures
        radarName = "APQ-124";
        radarRange = 24446.4;
        rwrLevel = 2;
        ecmStrength = 40;
        decoys = 3;
        decoyPosition = CrusaderCougarAndTigerStations.DecoyPosition;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        wingtipPosition = CrusaderCougarAndTigerStations.WingtipPosition;
        exhaustPositions = CrusaderCougarAndTigerStations.ExhaustPositions();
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
    /// <summary>
    /// The base of AircraftF9F8_56 as well, so everything set here, curves included, also holds for
    /// that type unless its own constructor overwrites it. No stores are assigned, which leaves the
    /// guns as the armament.
    /// </summary>
    public AircraftF9F8()
    {
        // identity and listing
        flagA = true;
        id = "F9F8";
        displayName = "F9F-8 Cougar";
        nation = Nation.USN;
        firstYear = 1954;
        lastYear = 1956;
        commonness = 3;
        crew = 1;
        missionTime = 210;
        flagR = true;
        carrierFlag = true;
        rangeValue = 925.3;
        valueD = 0.82;
        // texts
        description = "The F9F-8 is a swept-wing version of the F9F Panther.";
        // masses and geometry
        emptyMass = 5382.4;
        internalFuel = 3278.8;
        wingArea = 31.31;
        wingSpan = 10.52;
        meanChord = 2.98;
        maxG = 7;
        maxSpeedSeaLevel = 288.77;
        // Equal to maxMachSeaLevel, with maxSpeedAltitude at 0: the three together say that this
        // aircraft has its highest Mach at sea level. The Crusaders and the Tiger state a higher
        // Mach at a height above 13000 instead, so change these three as one.
        maxMach = 0.894;
        maxMachSeaLevel = 0.894;
        ceiling = 13716;
        maxSpeedAltitude = 0;
        // The factors from emptyMass are this airframe's own: 5.963 for pitch, 1.462 for roll and
        // 9.228 for yaw, so 5382.4 × 5.963 = 32095.3. The Crusaders' factors do not apply.
        inertiaPitch = 32095.3;
        inertiaRoll = 7869.1;
        inertiaYaw = 49668.8;
        durability = 1.1;
        armorThreshold = 17;
        // aerodynamics
        cl0 = -0.0208;
        clAlpha = 4.2699;
        cd0 = 0.0151;
        oswald = 0.572;
        staticMargin = 0.18;
        cmq = -14.386;
        cmAlphaDot = -3.3102;
        sideForceBeta = -0.7178;
        clBeta = -0.0774;
        clp = -0.2953;
        clr = 0.0276;
        cnBeta = 0.2102;
        cnp = -0.0178;
        cnr = -1.2148;
        alphaMax = 19.41;
        maxRollRate = 180.16;
        rollRateSpeed = 236.15;
        designLoadFactor = 0;
        rateC = 0.2;
        rollInputRate = 2;
        // engines
        hasAfterburner = false;
        // The only thrust stated, to agree with hasAfterburner being false above. Giving this type
        // an afterburner would need that flag, a thrustAB and the two curves left out of the set
        // below.
        thrustMil = 32250.1;
        // stores and guns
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
        // sensors and countermeasures
        radarName = "APG-30A";
        rangingRadar = true;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 7.291;
        wingtipPosition = new(5.2, -2.6, -0.6);
        // Shows the axes used for points on the aircraft: x runs across, with 0 on the centre
        // line, and y runs lengthwise, with the exhaust at -5.6 behind and the guns at about 4
        // ahead.
        exhaustPositions = [new(0, -5.6, -0.2)];
        // Six curves where the other sets have eight. ThrustAB and DryMachVsAltitude are missing
        // because there is no afterburner: the dry limit is then the only Mach limit, and
        // MaxMachVsAltitude holds it.
        this.InstallCurves(new AircraftCurves
        {
            Drag = CrusaderCurves.Drag6,
            Lift = CrusaderCurves.Lift8,
            Roll = CrusaderCurves.Roll6,
            ThrustMil = CrusaderCurves.Dry7,
            ThrustVsAltitude = CrusaderCurves.Altitude7,
            MaxMachVsAltitude = CrusaderCurves.MachLimit9,
        });
        // For an AircraftF9F8_56 this call runs too, before any line of that type's own
        // constructor, and so still sees the values of the 1954 aircraft.
        Finish();
    }
}

/// <summary>F9F-8 Cougar of 1956 with four Sidewinders hung without angles.</summary>
public class AircraftF9F8_56 : AircraftF9F8
{
    /// <summary>
    /// C# runs the whole AircraftF9F8 constructor first, with its curves and Finish(), and then
    /// this body. Only the differences are written here; name, wing, engine, guns, radar and curves
    /// stay as inherited, and a change to them in the base reaches this type too.
    /// </summary>
    public AircraftF9F8_56()
    {
        // identity and listing
        id = "F9F8_56";
        // The year 1956 belongs to both Cougars, as the base type runs from 1954 to 1956.
        firstYear = 1956;
        lastYear = 1959;
        commonness = 2;
        excludedUnlessFlag = true;
        listFlagY = true;
        // texts
        description = "The F9F-8 in 1956 is upgraded with Sidewinder missiles.";
        // masses and geometry
        extraMass = 112;
        // Overwrites the inherited 1.1. The weight is handled differently: extraMass is set beside
        // emptyMass, which stays at 5382.4, so the inherited inertias still fit the factors they
        // were worked out with.
        durability = 1.2;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        // Four points for the four missiles, the outer pair at x ±2.95 first and then the inner
        // one at ±2.436. The base type has no hardpoints and no hardpointAngles, and this type
        // adds only the points.
        hardpoints =
        [
            new(-2.95, -0.533, -0.747),
            new(2.95, -0.533, -0.747),
            new(-2.436, -0.126, -0.759),
            new(2.436, -0.126, -0.759),
        ];
        // Takes the place of a second Finish(), which the base constructor has already called. It
        // has to follow the store lists and hardpoints, since those were not yet set when Finish()
        // ran.
        FinishLoadout();
    }
}

/// <summary>F11F-1 (F-11A) Tiger.</summary>
public class AircraftF11F1 : AircraftType
{
    /// <summary>
    /// Shares no curve and no station data with the Crusaders, so it can be changed without
    /// touching them. It sets no hardpointAngles either, although it carries four missiles.
    /// </summary>
    public AircraftF11F1()
    {
        // identity and listing
        flagA = true;
        id = "F11F1";
        displayName = "F11F-1 (F-11A) Tiger";
        altName = "F11F-1 Tiger";
        nation = Nation.USN;
        firstYear = 1957;
        lastYear = 1960;
        commonness = 1;
        crew = 1;
        missionTime = 180;
        flagR = true;
        carrierFlag = true;
        rangeValue = 925.3;
        valueD = 0.82;
        // texts
        description = "The F11F-1 (later re-designated F-11A) is a supersonic successor to the F9F Cougar.";
        // masses and geometry
        emptyMass = 6500.1;
        internalFuel = 3235.6;
        wingArea = 23.23;
        wingSpan = 9.64;
        meanChord = 2.41;
        maxG = 6.5;
        maxSpeedSeaLevel = 336.62;
        maxMach = 1.102;
        maxMachSeaLevel = 0.98;
        ceiling = 15392;
        maxSpeedAltitude = 13258.8;
        // Again emptyMass times factors of this airframe: 7.647 for pitch, 1.229 for roll and
        // 9.892 for yaw, for example 6500.1 × 7.647 = 49706.3. Work them out again if the mass
        // changes.
        inertiaPitch = 49706.3;
        inertiaRoll = 7988.6;
        inertiaYaw = 64299;
        durability = 1;
        armorThreshold = 17;
        // aerodynamics
        cl0 = -0.0326;
        clAlpha = 4.7483;
        cd0 = 0.0148;
        oswald = 0.6;
        staticMargin = 0.22;
        cmq = -26.8006;
        cmAlphaDot = -3.1846;
        sideForceBeta = -0.64;
        clBeta = -0.0201;
        clp = -0.3227;
        clr = 0.0258;
        cnBeta = 0.0505;
        cnp = -0.0169;
        cnr = -0.9506;
        alphaMax = 20.39;
        maxRollRate = 292.41;
        rollRateSpeed = 236.15;
        // The other types in this file give 0 here. The value is stated apart from maxG, which is
        // 6.5 for this aircraft, and the two are not equal.
        designLoadFactor = 7;
        rateC = 0.4;
        rollInputRate = 4;
        // engines
        thrustMil = 33139.8;
        thrustAB = 46707.1;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        // Two mirrored pairs, the inner one at x ±1.9 first and the outer one at ±2.9 second, the
        // reverse of the order used for the Cougar of 1956. The entries have to stay four, to
        // match storeCounts.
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
        // sensors and countermeasures
        radarName = "APG-30A";
        rangingRadar = true;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 7.22;
        wingtipPosition = new(4.8, -3.6, -0.1);
        exhaustPositions = [new(0, -7.3, 0.05)];
        // Set on no other type here. It stands beside exhaustPositions, which this type writes
        // itself because its exhaust lies at y -7.3.
        exhaustFlag = true;
        // A full set of eight, since this type has an afterburner. The numbers at the end differ
        // from kind to kind: DryMachLimit9 stands beside MachLimit10 because the Cougar has no dry
        // limit curve.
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
    /// <summary>
    /// Combines the F-8H airframe with the engine figures of the F-8J of 1969. It assigns no flagA,
    /// which the other constructors deriving from AircraftType set to true, and its description is
    /// empty.
    /// </summary>
    public AircraftF8H_69()
    {
        // identity and listing
        id = "F-8H_69";
        displayName = "F-8H Crusader";
        nation = Nation.USN;
        firstYear = 1969;
        lastYear = 1972;
        commonness = 2;
        crew = 1;
        missionTime = 240;
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        carrierFlag = true;
        rangeValue = 0;
        valueD = 0.77;
        // texts
        description = "";
        // masses and geometry
        emptyMass = 8538.6;
        internalFuel = 4157.9;
        wingArea = 34.84;
        wingSpan = 10.87;
        meanChord = 3.59;
        maxG = 7.33;
        maxSpeedSeaLevel = 340.89;
        maxMach = 1.754;
        maxMachSeaLevel = 0.975;
        ceiling = 16093.4;
        maxSpeedAltitude = 13716;
        // Uses the Crusaders' common factors: emptyMass is 56.3 above the F-8H's, and 8538.6 ×
        // 12.3245 = 105234. Roll and yaw follow in the same way with 1.3056 and 12.9512.
        inertiaPitch = 105234;
        inertiaRoll = 11148;
        inertiaYaw = 110585.1;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0948;
        clAlpha = 4.146;
        cd0 = 0.0135;
        oswald = 0.772;
        staticMargin = 0.15;
        cmq = -22.1266;
        cmAlphaDot = -2.8873;
        sideForceBeta = -0.7831;
        clBeta = -0.0055;
        clp = -0.3101;
        clr = 0.044;
        cnBeta = 0.192;
        cnp = 0.0158;
        cnr = -1.5837;
        alphaMax = 26.84;
        maxRollRate = 270.98;
        rollRateSpeed = 236.15;
        designLoadFactor = 0;
        rateC = 0.5;
        rollInputRate = 4;
        // engines
        thrustMil = 55158;
        // The same pair of thrusts as the F-8J of 1969, which is why both types use Dry6 and
        // Afterburner4. A correction to this engine has to be made in both.
        thrustAB = 87185.2;
        // stores and guns
        storeNames = ["AIM-9G"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.1, 2.19, 0.2),
            new(1.1, 2.19, 0.2),
            new(-1.1, 2.19, -0.1),
            new(1.1, 2.19, -0.1),
        ];
        hardpointAngles = CrusaderCougarAndTigerStations.HardpointAnglesOfF8D();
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
        // sensors and countermeasures
        radarName = "APQ-149";
        radarRange = 22224;
        rwrLevel = 2;
        // 40 as on the F-8J of 1969, against 30 on the first F-8H and F-8J. The warning level and
        // the number of decoys are the same on all four.
        ecmStrength = 40;
        decoys = 3;
        decoyPosition = CrusaderCougarAndTigerStations.DecoyPosition;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = -8.87;
        wingtipPosition = CrusaderCougarAndTigerStations.WingtipPosition;
        exhaustPositions = CrusaderCougarAndTigerStations.ExhaustPositions();
        // Drag4, Lift6 and Roll5 come with the F-8H airframe and Dry6 with the engine, while the
        // altitude factor and both Mach limits are its own. Four Crusaders state the ceiling
        // 16093.4 and each has a different altitude curve, so the ceiling alone does not tell
        // which curve fits.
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
