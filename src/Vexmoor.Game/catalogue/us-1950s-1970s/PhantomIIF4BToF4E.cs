/*
 * Builds the early Phantom II types of the aircraft catalogue, one class per type and year. Each
 * parameterless constructor except that of AircraftF4D_67 writes a full set of inherited fields,
 * hands six shared PhantomCurves entries to InstallCurves and ends with Finish. AircraftF4D_67
 * derives from AircraftF4D instead: the F-4D constructor runs to its end first, then the changed
 * values are written over it and FinishLoadout closes the work. The bool constructors chain to the
 * parameterless one and then pass their argument to ApplyHidden. Apart from that one derived type
 * the data is repeated in full, so a correction made in one class does not reach its siblings.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F4H-1 (F-4B) Phantom II, the US Navy's Mach 2 fleet-defence fighter.</summary>
public class AircraftF4B : AircraftType
{
    /// <summary>
    /// Serves as the yardstick for the classes below, which repeat this layout and change some of
    /// the values. Wing area, span, chord, G limits and roll rate stay the same through every type
    /// here, so a change to one of those in a single class sets it apart from the whole family.
    /// </summary>
    public AircraftF4B()
    {
        // identity and listing
        flagA = true;
        id = "F-4B";
        displayName = "F4H-1 (F-4B) Phantom II";
        // The F-4B is the one type here that sets a second name; the 1965 and 1967 versions leave
        // it at its default.
        altName = "F4H-1 Phantom II";
        nation = Nation.USN;
        firstYear = 1961;
        // 1965 is also the first year of AircraftF4B_65, whose last year, 1967, is in turn the
        // first of AircraftF4B_67. Neighbouring versions share their boundary year, so moving one
        // end means looking at the other to avoid a gap or a longer overlap.
        lastYear = 1965;
        commonness = 3;
        // Set by the three US Navy types and left at its default by the US Air Force types.
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 2;
        // texts
        description = "The F-4B is a Mach 2 fleet-defense fighter for the US Navy with Sparrow radar-guided missiles.";
        // masses and geometry
        emptyMass = 12439.5;
        internalFuel = 6125.9;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 404.79;
        // Kept just under Mach 2.1, which is entry 21 of the 0.1-step curves: the last entry of
        // Drag2 and Lift1, and the last non-zero one of Afterburner2 and Dry2. Both thrust curves
        // are 0 at entry 22, so a top speed of Mach 2.2 or more would have no thrust factor behind
        // it.
        maxMach = 2.095;
        maxMachSeaLevel = 0.98;
        // Works out at 27.5 steps of 609.6 m, between entries 27 and 28 of Altitude2. That curve
        // still holds 0.115 at entry 29 (17678.4 m) and reaches 0 at entry 30 (18288 m), so the
        // ceiling stays inside the range where the engines give thrust.
        ceiling = 16764;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 0.8;
        // The three inertias keep a fixed ratio to emptyMass across the fully written types: about
        // 9.3828 for pitch, 1.9199 for roll and 10.7246 for yaw. Here 12439.5 × 9.3828 gives about
        // 116717. Nothing in these constructors computes them, so a new empty mass needs all three
        // worked out again by hand.
        inertiaPitch = 116717.3;
        inertiaRoll = 23882.6;
        inertiaYaw = 133408.7;
        // aerodynamics
        cl0 = 0.0164;
        clAlpha = 3.388;
        cd0 = 0.0206;
        // With a span of 11.79 and an area of 49.24 the aspect ratio is about 2.82, so in the
        // usual drag polar this efficiency gives an induced drag factor of 1 / (π × 2.82 × 0.564),
        // about 0.2.
        oswald = 0.564;
        staticMargin = 0.23;
        alphaMax = 24.37;
        cmq = -15.0987;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.496;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        cnr = -0.8993;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.86;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 88964.4;
        // The rated value to which the factors of Afterburner2 apply, 1.7 times the dry rating
        // above. The factor is 1 at Mach 0 and 4.069 at Mach 2.1, which makes about 615,394 there
        // before any loss with altitude; scaling this number therefore scales the whole curve.
        thrustAB = 151239.6;
        // stores and guns
        storeNames = ["AIM-9B", "AIM-7D"];
        // Runs parallel to storeNames, one count for each name. The counts add up to eight, the
        // number of entries in hardpoints and in hardpointAngles, so adding or removing a store
        // means changing all four lists together.
        storeCounts = [4, 4];
        // The points come in left and right pairs that differ only in the sign of x; y grows
        // towards the nose and z is negative below the reference point. The first four lie
        // outboard at 2.39 and 1.71, the last four close to the centre line at 0.5 and 1.08.
        hardpoints =
        [
            new(-2.39, 0.93, -1.18),
            new(2.39, 0.93, -1.18),
            new(-1.71, 0.93, -1.18),
            new(1.71, 0.93, -1.18),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        // Entry for entry, these belong to the hardpoints above, so the order of both lists must
        // stay the same. The outboard pairs mirror each other by sign. The inner pairs use 47 with
        // 43 and 50 with 40: 43 is -47 plus a quarter turn and 40 is -50 plus a quarter turn,
        // which looks like a mirror image on a store with four equal fins.
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        // sensors and countermeasures
        radarName = "APQ-72";
        // Equals 19 × 1852, that is 19 nautical miles in metres. The other radars here follow the
        // same pattern with 20, 25 and 26.
        radarRange = 35188;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        // The curves are static objects shared by every type that names them, so an edit in
        // PhantomCurves changes several aircraft at once. Of the six, only the lift curve differs
        // between the F-4B, F-4C and F-4D types; drag, roll, thrust and altitude are the same.
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag2,
            Lift = PhantomCurves.Lift1,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude2,
        });
        // Comes last, once every field and curve above is set. A value assigned below this line
        // would not be there yet when Finish runs.
        Finish();
    }
}

/// <summary>F-4B Phantom II of 1965 with 'Project Shoehorn' and ECM gear.</summary>
public class AircraftF4B_65 : AircraftType
{
    /// <summary>
    /// Differs from the F-4B in its empty mass, 101.6 higher, and the values that go with it, in
    /// durability, in the AIM-7E replacing the AIM-7D, in the warning and ECM settings and in its
    /// lift curve. The remaining flight data is a copy, to be kept in step by hand.
    /// </summary>
    public AircraftF4B_65()
    {
        // identity and listing
        flagA = true;
        id = "F-4B_65";
        displayName = "F-4B Phantom II";
        nation = Nation.USN;
        firstYear = 1965;
        lastYear = 1967;
        commonness = 3;
        // This flag and listFlagY are set together on every type here whose id carries a year, and
        // on none of the plain F-4B, F-4C, F-4D and F-4E. A new dated version should set both.
        excludedUnlessFlag = true;
        listFlagY = true;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 2;
        // texts
        description = "The F-4B in 1965 is upgraded with 'Project Shoehorn' and equipped with ECM gears.";
        // masses and geometry
        emptyMass = 12541.1;
        internalFuel = 6125.9;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 404.79;
        maxMach = 2.095;
        maxMachSeaLevel = 0.98;
        ceiling = 16764;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 0.9;
        // Follows the raised empty mass at the same ratios as on the F-4B: 12541.1 × 9.3828 is
        // about 117671.
        inertiaPitch = 117670.6;
        inertiaRoll = 24077.7;
        inertiaYaw = 134498.3;
        // aerodynamics
        cl0 = 0.0162;
        clAlpha = 3.388;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.23;
        alphaMax = 24.37;
        cmq = -15.0987;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.496;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        // Grows in size with the mass of the F-4B line, from -0.8993 through this value to -0.9064
        // in 1967, while cl0 falls from 0.0164 through 0.0162 to 0.0158. Both go with emptyMass
        // and were set separately for each version.
        cnr = -0.9027;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.86;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 88964.4;
        thrustAB = 151239.6;
        // stores and guns
        storeNames = ["AIM-9B", "AIM-7E"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.39, 0.93, -1.18),
            new(2.39, 0.93, -1.18),
            new(-1.71, 0.93, -1.18),
            new(1.71, 0.93, -1.18),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        // sensors and countermeasures
        radarName = "APQ-72";
        radarRange = 35188;
        rwrLevel = 2;
        // The ECM strength comes without ecmPod here, and so without any fixedEquipMass; on the
        // types that set ecmPod the two appear together.
        ecmStrength = 30;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag2,
            Lift = PhantomCurves.Lift2,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude2,
        });
        Finish();
    }
}

/// <summary>F-4B Phantom II of 1967 with better ECM gear and decoy dispensers.</summary>
public class AircraftF4B_67 : AircraftType
{
    /// <summary>
    /// Takes over the 1965 version with 113 more empty mass, the AIM-9D in place of the AIM-9B,
    /// stronger ECM and a decoy dispenser.
    /// </summary>
    public AircraftF4B_67()
    {
        // identity and listing
        flagA = true;
        id = "F-4B_67";
        displayName = "F-4B Phantom II";
        nation = Nation.USN;
        firstYear = 1967;
        lastYear = 1968;
        commonness = 3;
        excludedUnlessFlag = true;
        listFlagY = true;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 2;
        // texts
        description = "The F-4B in 1967 is upgraded with better ECM gear and decoy dispensers.";
        // masses and geometry
        emptyMass = 12654.1;
        internalFuel = 6125.9;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 404.79;
        maxMach = 2.095;
        maxMachSeaLevel = 0.98;
        ceiling = 16764;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        // Durability rises by 0.1 with each version of the F-4B: 0.8, 0.9 and now 1.
        durability = 1;
        inertiaPitch = 118730.9;
        inertiaRoll = 24294.6;
        inertiaYaw = 135710.2;
        // aerodynamics
        cl0 = 0.0158;
        clAlpha = 3.388;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.23;
        alphaMax = 24.37;
        cmq = -15.0987;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.496;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        cnr = -0.9064;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.86;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 88964.4;
        thrustAB = 151239.6;
        // stores and guns
        storeNames = ["AIM-9D", "AIM-7E"];
        storeCounts = [4, 4];
        // The points stay as they were for the AIM-9B, although the first store is now the AIM-9D;
        // the outboard ones move up to a height of -1.12 only on the types that carry the AIM-9E
        // or AIM-9J.
        hardpoints =
        [
            new(-2.39, 0.93, -1.18),
            new(2.39, 0.93, -1.18),
            new(-1.71, 0.93, -1.18),
            new(1.71, 0.93, -1.18),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        // sensors and countermeasures
        radarName = "APQ-72";
        radarRange = 35188;
        rwrLevel = 2;
        ecmStrength = 40;
        // The number of decoys, their position, their direction and flagW form one group: the
        // types here that set one of them set all four, and the others leave all four at their
        // defaults.
        decoys = 3;
        decoyPosition = PhantomIIStations.DecoyPositionOfF4B_67;
        decoyDirection = PhantomIIStations.DecoyDirectionOfF4B_67;
        flagW = true;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        // Differs from the 1965 set in the lift curve alone, and there by a single entry: Lift3
        // has 0.997 at Mach 0.6 where Lift2 has 0.996.
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag2,
            Lift = PhantomCurves.Lift3,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude2,
        });
        Finish();
    }
}

/// <summary>F-4C Phantom II, the US Air Force's tactical strike fighter.</summary>
public class AircraftF4C : AircraftType
{
    /// <summary>
    /// The first Air Force type: it leaves carrierFlag unset, holds 557.5 less internal fuel than
    /// the F-4B types and has 450 more empty mass than the F-4B of 1967.
    /// </summary>
    public AircraftF4C()
    {
        // identity and listing
        flagA = true;
        id = "F-4C";
        displayName = "F-4C Phantom II";
        nation = Nation.USAF;
        firstYear = 1963;
        lastYear = 1968;
        commonness = 3;
        flagR = true;
        flagV = true;
        // No other type here sets this flag, so it is easily lost when this constructor is used as
        // a pattern for another.
        flagH = true;
        crew = 2;
        // texts
        description = "The F-4C is a tactical strike fighter version of F-4 for the US Air Force.";
        // masses and geometry
        emptyMass = 13104.1;
        internalFuel = 5568.4;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 404.79;
        maxMach = 2.095;
        maxMachSeaLevel = 0.98;
        ceiling = 16764;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 0.9;
        inertiaPitch = 122953.1;
        inertiaRoll = 25158.6;
        inertiaYaw = 140536.2;
        // aerodynamics
        cl0 = 0.0144;
        clAlpha = 3.388;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.23;
        alphaMax = 24.37;
        // 1.05 times the -15.0987 of the F-4B types; the F-4D types use this value too. The
        // slatted F-4E types stand in the same ratio to the plain F-4E.
        cmq = -15.8537;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.496;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        cnr = -0.9209;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.86;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 88964.4;
        thrustAB = 151239.6;
        // stores and guns
        storeNames = ["AIM-9B", "AIM-7E"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.39, 0.93, -1.18),
            new(2.39, 0.93, -1.18),
            new(-1.71, 0.93, -1.18),
            new(1.71, 0.93, -1.18),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        // sensors and countermeasures
        radarName = "APQ-100";
        radarRange = 37040;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag2,
            Lift = PhantomCurves.Lift4,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude2,
        });
        Finish();
    }

    /// <summary>
    /// Chains to the parameterless constructor, so the aircraft is complete and Finish has already
    /// run when ApplyHidden gets the argument. The call is made for false as well as for true,
    /// which leaves the meaning of both values to ApplyHidden.
    /// </summary>
    public AircraftF4C(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-4D Phantom II with the SUU-16 gun pod and Falcon missiles.</summary>
public class AircraftF4D : AircraftType
{
    /// <summary>
    /// Also runs as the first part of AircraftF4D_67, so any value changed here reaches that type
    /// too unless it is overwritten there. AircraftF4D_75 is written out separately and does not
    /// follow.
    /// </summary>
    public AircraftF4D()
    {
        // identity and listing
        flagA = true;
        id = "F-4D";
        displayName = "F-4D Phantom II";
        nation = Nation.USAF;
        firstYear = 1966;
        lastYear = 1967;
        commonness = 3;
        flagR = true;
        flagV = true;
        crew = 2;
        // texts
        description = "The F-4D is an improved version of the US Air Force F-4C with gun pod and Falcon missiles.";
        // masses and geometry
        emptyMass = 13313.6;
        internalFuel = 5568.4;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 404.79;
        maxMach = 2.095;
        maxMachSeaLevel = 0.98;
        ceiling = 16764;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1;
        inertiaPitch = 124918.8;
        inertiaRoll = 25560.8;
        inertiaYaw = 142783;
        // aerodynamics
        cl0 = 0.0136;
        clAlpha = 3.388;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.23;
        alphaMax = 24.37;
        cmq = -15.8537;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.496;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        cnr = -0.9276;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.86;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        // Higher than the 88964.4 of the F-4B and F-4C while the afterburner rating stays the
        // same, so the afterburner gives about 1.65 times the dry thrust here instead of 1.7.
        thrustMil = 91633.4;
        thrustAB = 151239.6;
        // stores and guns
        storeNames = ["AIM-4D", "AIM-7E"];
        storeCounts = [4, 4];
        // Only the four outboard points differ from the F-4C: they lie at 2.3 and 1.8 and lower,
        // at -1.25, to go with the AIM-4D as the first store. The four inner points, like the
        // AIM-7E, are unchanged.
        hardpoints =
        [
            new(-2.3, 0.93, -1.25),
            new(2.3, 0.93, -1.25),
            new(-1.8, 0.93, -1.25),
            new(1.8, 0.93, -1.25),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        // The outboard stores are turned by 45 degrees where the types with Sidewinders use 90. A
        // change of the first store thus involves this list as well as hardpoints, as
        // AircraftF4D_67 shows.
        hardpointAngles =
        [
            new(0, -1, 45),
            new(0, -1, -45),
            new(0, -1, -45),
            new(0, -1, 45),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        // Names, counts and positions of the guns describe the same mounts in the same order. The
        // gun is a pod, so gunPod is set below as well; the F-4E types, with their internal gun,
        // leave that flag alone.
        gunNames = ["GP_SUU16"];
        gunCounts = [1];
        gunPositions = PhantomIIStations.GunPositionsOfF4D();
        gunAmmo = 1200;
        gunPod = true;
        // sensors and countermeasures
        radarName = "APQ-109";
        radarRange = 46300;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag2,
            Lift = PhantomCurves.Lift5,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude2,
        });
        Finish();
    }

    /// <summary>
    /// Not available for AircraftF4D_67: C# does not inherit constructors, and that type's own
    /// constructor goes through the parameterless one above, so ApplyHidden plays no part in
    /// building it.
    /// </summary>
    public AircraftF4D(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-4D Phantom II of 1967 with radar warning, the SUU-23 pod and Sidewinders.</summary>
public class AircraftF4D_67 : AircraftF4D
{
    /// <summary>
    /// The F-4D constructor has run in full, Finish included, before the first line here. What is
    /// not assigned below therefore keeps its F-4D value: the store counts, the gun's count,
    /// position, ammunition and pod flag, the radar, the engines, the aerodynamics and all six
    /// curves.
    /// </summary>
    public AircraftF4D_67()
    {
        // identity and listing
        id = "F-4D_67";
        firstYear = 1967;
        lastYear = 1970;
        excludedUnlessFlag = true;
        listFlagY = true;
        // Set on this type and on AircraftF4D_75, but not on the plain F-4D.
        airRatingBonus = 1;
        // texts
        description = "The F-4D in 1967 is upgraded with RWR gear and re-equipped with Sidewinder missiles.";
        // masses and geometry
        fixedEquipMass = 90.7;
        // One step of 0.1 above the F-4D. The inertias are not touched, because the added weight
        // sits in fixedEquipMass and emptyMass stays the same.
        durability = 1.1;
        // stores and guns
        storeNames = ["AIM-9E", "AIM-7E"];
        // Replaces the whole list, since the AIM-9E takes the place of the AIM-4D. The inherited
        // storeCounts of four and four still apply, so there must again be eight points, the first
        // four being those that changed.
        hardpoints =
        [
            new(-2.39, 0.93, -1.12),
            new(2.39, 0.93, -1.12),
            new(-1.71, 0.93, -1.12),
            new(1.71, 0.93, -1.12),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        // Has to be replaced along with the points: the inherited list would leave the outboard
        // Sidewinders at the 45 degrees meant for the AIM-4D.
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        // Changes the pod's name only; count, position and the 1200 rounds carry over from the
        // F-4D.
        gunNames = ["GP_SUU23"];
        // sensors and countermeasures
        rwrLevel = 2;
        ecmStrength = 30;
        ecmPod = true;
        // Stands where the other types call Finish, which the F-4D constructor has already done
        // with the older stores and guns. It must stay below the assignments above, so that it
        // sees the replaced loadout.
        FinishLoadout();
    }
}

/// <summary>F-4E Phantom II with the internal cannon.</summary>
public class AircraftF4E : AircraftType
{
    /// <summary>
    /// Starts a second set of base values: less fuel, more thrust, a higher ceiling and its own
    /// drag curve set it apart from the F-4B to F-4D, and the two later F-4E types build on these
    /// numbers.
    /// </summary>
    public AircraftF4E()
    {
        // identity and listing
        flagA = true;
        id = "F-4E";
        displayName = "F-4E Phantom II";
        nation = Nation.USAF;
        firstYear = 1967;
        lastYear = 1973;
        commonness = 3;
        flagR = true;
        flagV = true;
        crew = 2;
        loadingImage = "loading_f4e";
        // texts
        description = "The F-4E is a version of the US Air Force F-4 with an internal cannon.";
        // masses and geometry
        emptyMass = 13564.8;
        internalFuel = 5469.5;
        // Goes with ecmPod: the types here that carry a pod have 90.7 at an ECM strength of 30 and
        // 285.76 at a strength of 50.
        fixedEquipMass = 90.7;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 377.57;
        maxMach = 2.08;
        maxMachSeaLevel = 0.98;
        // Exactly 29 steps of 609.6 m, where the altitude factor is 0.115. Altitude1 is used
        // instead of Altitude2 because it has one more non-zero entry, 0.105 at 18288 m, which
        // leaves some thrust above this higher ceiling.
        ceiling = 17678.4;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1.1;
        inertiaPitch = 127275.8;
        inertiaRoll = 26043.1;
        inertiaYaw = 145477;
        // aerodynamics
        cl0 = 0.0112;
        clAlpha = 3.3878;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.28;
        alphaMax = 24.37;
        cmq = -16.136;
        cmAlphaDot = -1.9646;
        sideForceBeta = -0.5052;
        clBeta = -0.102;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.1086;
        cnp = -0.0079;
        cnr = -0.984;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.84;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 105600.8;
        thrustAB = 159246.4;
        // stores and guns
        storeNames = ["AIM-9E", "AIM-7E"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.39, 0.93, -1.12),
            new(2.39, 0.93, -1.12),
            new(-1.71, 0.93, -1.12),
            new(1.71, 0.93, -1.12),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        // A single gun on the centre line, far forward in the nose and below the reference point.
        // The slatted types take their position from PhantomIIStations instead, so moving the gun
        // here does not move theirs.
        gunPositions = [new(0, 8.2, -1.15)];
        gunAmmo = 639;
        // sensors and countermeasures
        radarName = "APQ-120";
        radarRange = 48152;
        // Set on the three types with the APQ-120 and left at its default for the other radars.
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 30;
        ecmPod = true;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        // Drag4 has a lower peak than the Drag2 of the earlier types, 2.406 against 2.465 at Mach
        // 1.0, and ends at 1.702 instead of 1.802 at Mach 2.1.
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag4,
            Lift = PhantomCurves.Lift6,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude1,
        });
        Finish();
    }

    public AircraftF4E(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-4E Phantom II of 1972 with 'Project Agile Eagle' leading-edge slats.</summary>
public class AircraftF4E_72 : AircraftType
{
    /// <summary>
    /// The slats show in several values that belong together: more zero-lift drag, a better span
    /// efficiency, a smaller static margin, a higher angle-of-attack limit, a lower top Mach
    /// number, the animation table and the Drag5 curve. A change to one of them should be checked
    /// against the rest.
    /// </summary>
    public AircraftF4E_72()
    {
        // identity and listing
        flagA = true;
        id = "F-4E_72";
        displayName = "F-4E Phantom II";
        nation = Nation.USAF;
        firstYear = 1972;
        // Overlaps the plain F-4E, which runs to 1973, by more than the single boundary year that
        // the F-4B versions share.
        lastYear = 1975;
        commonness = 4;
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        crew = 2;
        loadingImage = "loading_f4e";
        // texts
        description = "The F-4E in 1972 is upgraded with 'Project Agile Eagle' and leading-edge slats for maneuverability.";
        // masses and geometry
        emptyMass = 13924.7;
        internalFuel = 5469.5;
        fixedEquipMass = 285.76;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 377.57;
        maxMach = 2.055;
        maxMachSeaLevel = 0.98;
        ceiling = 17678.4;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1.2;
        inertiaPitch = 130652.7;
        inertiaRoll = 26734;
        inertiaYaw = 149336.8;
        // aerodynamics
        cl0 = 0.0098;
        clAlpha = 3.3878;
        cd0 = 0.0242;
        oswald = 0.585;
        staticMargin = 0.25;
        // The 24.37 of the unslatted types plus the 2 of slatAlpha below; both have to change
        // together to keep that sum.
        alphaMax = 26.37;
        slatAlpha = 2;
        // 1.05 times the -16.136 of the plain F-4E.
        cmq = -16.9427;
        cmAlphaDot = -1.9646;
        sideForceBeta = -0.5052;
        clBeta = -0.102;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.1086;
        cnp = -0.0079;
        cnr = -0.9959;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.84;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 105600.8;
        thrustAB = 159246.4;
        // stores and guns
        storeNames = ["AIM-9J", "AIM-7E-2"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.39, 0.93, -1.12),
            new(2.39, 0.93, -1.12),
            new(-1.71, 0.93, -1.12),
            new(1.71, 0.93, -1.12),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = PhantomIIStations.GunPositionsOfF4E_72();
        gunAmmo = 639;
        // sensors and countermeasures
        radarName = "APQ-120";
        radarRange = 48152;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 50;
        ecmPod = true;
        // effects and animation
        alphaAnimRate = 2;
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        // Set, together with alphaAnimRate, on the two slatted types and on no other here; both
        // pass the same pair of angles.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14.5);
        // Lift4 is shared with the F-4C, so tuning that curve for one of them alters the other as
        // well. Drag5 moves the drag peak from Mach 1.0 to Mach 1.1 and lowers it to 2.289.
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag5,
            Lift = PhantomCurves.Lift4,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude1,
        });
        Finish();
    }

    public AircraftF4E_72(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-4E Phantom II of 1975 with improved avionics and decoy dispensers.</summary>
public class AircraftF4E_75 : AircraftType
{
    /// <summary>
    /// Carries the 1972 version on with 121.6 more empty mass, decoys and its own lift curve.
    /// Stores, gun, ECM, slats and durability are repeated unchanged. Unlike that version it sets
    /// no loadingImage.
    /// </summary>
    public AircraftF4E_75()
    {
        // identity and listing
        flagA = true;
        id = "F-4E_75";
        displayName = "F-4E Phantom II";
        nation = Nation.USAF;
        firstYear = 1975;
        lastYear = 1979;
        commonness = 4;
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        crew = 2;
        // texts
        description = "The F-4E in 1975 is upgraded with improved avionics and decoy dispensers.";
        // masses and geometry
        emptyMass = 14046.3;
        internalFuel = 5469.5;
        fixedEquipMass = 285.76;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 377.57;
        maxMach = 2.055;
        maxMachSeaLevel = 0.98;
        ceiling = 17678.4;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1.2;
        // Scaled from the new empty mass like the others: 14046.3 × 9.3828 is about 131794. The
        // 285.76 of fixed equipment is left out of that product.
        inertiaPitch = 131793.6;
        inertiaRoll = 26967.5;
        inertiaYaw = 150640.9;
        // aerodynamics
        cl0 = 0.0094;
        clAlpha = 3.3878;
        cd0 = 0.0242;
        oswald = 0.585;
        staticMargin = 0.25;
        alphaMax = 26.37;
        slatAlpha = 2;
        cmq = -16.9427;
        cmAlphaDot = -1.9646;
        sideForceBeta = -0.5052;
        clBeta = -0.102;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.1086;
        cnp = -0.0079;
        cnr = -0.9999;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.84;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 105600.8;
        thrustAB = 159246.4;
        // stores and guns
        storeNames = ["AIM-9J", "AIM-7E-2"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.39, 0.93, -1.12),
            new(2.39, 0.93, -1.12),
            new(-1.71, 0.93, -1.12),
            new(1.71, 0.93, -1.12),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = PhantomIIStations.GunPositionsOfF4E_72();
        gunAmmo = 639;
        // sensors and countermeasures
        radarName = "APQ-120";
        radarRange = 48152;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 50;
        ecmPod = true;
        // Twice the three decoys of the F-4B of 1967. The position and direction entries used
        // below also serve AircraftF4D_75, so moving them for this type moves them there too.
        decoys = 6;
        decoyPosition = PhantomIIStations.DecoyPositionOfF4E_75;
        decoyDirection = PhantomIIStations.DecoyDirectionOfF4E_75;
        flagW = true;
        // effects and animation
        alphaAnimRate = 2;
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14.5);
        // Equals the 1972 set except for the lift curve: Lift7 has 0.967 at Mach 0.7 and 0.692
        // from Mach 1.0 on, where Lift4 has 0.966 and 0.691.
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag5,
            Lift = PhantomCurves.Lift7,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude1,
        });
        Finish();
    }

    public AircraftF4E_75(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-4D Phantom II of 1975; not in the aircraft list.</summary>
public class AircraftF4D_75 : AircraftType
{
    /// <summary>
    /// Derives from AircraftType rather than from AircraftF4D, so every value is written out and
    /// later changes to the F-4D do not arrive here. Unlike the other types it ends up without
    /// flagA, and its description is empty.
    /// </summary>
    public AircraftF4D_75()
    {
        // identity and listing
        id = "F-4D_75";
        displayName = "F-4D Phantom II";
        nation = Nation.USAF;
        // AircraftF4D_67 ends in 1970, so the F-4D line has no type here for the years from 1971
        // to 1974.
        firstYear = 1975;
        lastYear = 1978;
        commonness = 3;
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        crew = 2;
        airRatingBonus = 1;
        // texts
        description = "";
        // masses and geometry
        emptyMass = 13435.2;
        internalFuel = 5568.4;
        fixedEquipMass = 285.76;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 404.79;
        maxMach = 2.095;
        maxMachSeaLevel = 0.98;
        ceiling = 16764;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1;
        // The empty mass lies 121.6 above the F-4D, the same step as between the F-4E versions of
        // 1972 and 1975, and the inertias follow it: 13435.2 × 9.3828 is about 126060.
        inertiaPitch = 126059.8;
        inertiaRoll = 25794.2;
        inertiaYaw = 144087.1;
        // aerodynamics
        cl0 = 0.0132;
        clAlpha = 3.388;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.23;
        alphaMax = 24.37;
        cmq = -15.8537;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.496;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        cnr = -0.9315;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.86;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 91633.4;
        thrustAB = 151239.6;
        // stores and guns
        storeNames = ["AIM-9J", "AIM-7E-2"];
        storeCounts = [4, 4];
        // Uses the points and angles of AircraftF4D_67 rather than those of the plain F-4D, since
        // the first store is again a Sidewinder.
        hardpoints =
        [
            new(-2.39, 0.93, -1.12),
            new(2.39, 0.93, -1.12),
            new(-1.71, 0.93, -1.12),
            new(1.71, 0.93, -1.12),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        gunNames = ["GP_SUU23"];
        gunCounts = [1];
        gunPositions = PhantomIIStations.GunPositionsOfF4D();
        gunAmmo = 1200;
        gunPod = true;
        // sensors and countermeasures
        radarName = "APQ-109";
        radarRange = 46300;
        rwrLevel = 2;
        // The pod pairs this strength with 285.76 of fixed equipment, as on the slatted F-4E
        // types, where AircraftF4D_67 has 30 and 90.7.
        ecmStrength = 50;
        ecmPod = true;
        decoys = 6;
        decoyPosition = PhantomIIStations.DecoyPositionOfF4E_75;
        decoyDirection = PhantomIIStations.DecoyDirectionOfF4E_75;
        flagW = true;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        // Keeps the engine, drag, roll and altitude curves of the F-4D and changes only the lift,
        // from Lift5 to Lift8.
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag2,
            Lift = PhantomCurves.Lift8,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude2,
        });
        Finish();
    }
}
