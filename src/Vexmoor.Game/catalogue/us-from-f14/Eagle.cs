/*
 * Defines the F-15 family for the aircraft catalogue: each class fills the fields inherited from
 * AircraftType in its constructor and holds no state of its own. Five classes (F-15A, F-15C,
 * F-15C_85, F-15E, F-15E_91) write a full record, install their curves and end with Finish. The
 * others derive from one of these, so the parent's constructor completes the whole record first
 * and the subclass then overwrites only what differs and ends with FinishLoadout. A value changed
 * in a parent therefore reaches each descendant that does not set it again. Some classes add a
 * constructor that takes a level and applies it after everything else.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F-15A Eagle, the Mach 2 air-superiority fighter that replaced the Phantom.</summary>
public class AircraftF15A : AircraftType
{
    /// <summary>
    /// The record stands alone: the F-15C repeats most of these numbers instead of deriving from
    /// this class, so a correction to shared data has to be made in both.
    /// </summary>
    public AircraftF15A()
    {
        // identity and listing
        flagA = true;
        id = "F-15A";
        displayName = "F-15A Eagle";
        nation = Nation.USAF;
        firstYear = 1976;
        lastYear = 1984;
        commonness = 3;
        crew = 1;
        missionTime = 240;
        loadingImage = "loading70";
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 5395.5;
        // texts
        description = "The F-15A is a Mach 2 air-superiority fighter for the US Air Force replacing the F-4 Phantom.";
        // masses and geometry
        emptyMass = 12474;
        internalFuel = 5216.4;
        wingArea = 56.49;
        wingSpan = 13.01;
        meanChord = 4.86;
        maxG = 7.33;
        transonicGLimit = 0;
        designLoadFactor = 9;
        maxSpeedSeaLevel = 411.79;
        maxMach = 2.54;
        maxMachSeaLevel = 1.03;
        ceiling = 19812;
        maxSpeedAltitude = 18897.6;
        // The three inertias follow emptyMass by fixed ratios used throughout the family: 20.923
        // for pitch, 2.529 for roll and 22.992 for yaw. Here 12474 * 20.923 gives 260993.5. If
        // emptyMass changes, scale all three with it, or the aircraft will turn as if it still had
        // the old mass.
        inertiaPitch = 260993.5;
        inertiaRoll = 31546.7;
        inertiaYaw = 286802.2;
        // aerodynamics
        cl0 = 0.0456;
        clAlpha = 4.1079;
        cd0 = 0.018;
        oswald = 0.799;
        staticMargin = 0.18;
        alphaMax = 24.9;
        cmq = -26.9063;
        cmAlphaDot = -2.311;
        sideForceBeta = -0.5385;
        clBeta = -0.049;
        clp = -0.3001;
        clr = 0.0326;
        cnBeta = 0.1272;
        cnp = 0.0026;
        cnr = -1.2554;
        maxRollRate = 213.83;
        rollRateSpeed = 231.63;
        pitchStiffenSpeed = 180.0554;
        valueD = 0.73;
        ratingAdjust = 1;
        // engines
        hasAfterburner = true;
        // Both thrust values are the rated figures that the thrust curves multiply, so a new
        // rating moves the whole curve. With afterburner the rating is about 1.62 times the dry
        // one (212002.2 / 130510.8).
        thrustMil = 130510.8;
        thrustAB = 212002.2;
        // stores and guns
        storeNames = ["AIM-9J", "AIM-7F"];
        // Counts pair with storeNames by index, and their sum, 4 + 4, equals the eight hardpoints
        // below. Keep the three arrays in step when a store is added or a count changes.
        storeCounts = [4, 4];
        // Entries come in mirrored pairs, negative x first and then the same point with x
        // positive. The first four lie far out at the same y and z, the last four close to the
        // centre line, one pair ahead of the other. Subclasses overwrite entries by index, so the
        // order matters beyond this class.
        hardpoints =
        [
            new(-3.26, 0.81, -0.088),
            new(3.26, 0.81, -0.088),
            new(-2.6, 0.81, -0.088),
            new(2.6, 0.81, -0.088),
            new(-1.63, 1.84, -0.9),
            new(1.63, 1.84, -0.9),
            new(-1.47, -1.85, -0.9),
            new(1.47, -1.85, -0.9),
        ];
        // Parallel to hardpoints: entry i turns the store at hardpoint i. Within a pair the first
        // and third components change sign while the second stays, as in (-2, -2, 45) and (2, -2,
        // -45), which keeps the two sides mirror images.
        hardpointAngles =
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, 0, -90),
            new(0, 0, 90),
            new(-1, 0, 45),
            new(1, 0, -45),
            new(-2, -2, 45),
            new(2, -2, -45),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = EagleStations.GunPositions();
        gunAmmo = 940;
        // sensors and countermeasures
        radarName = "APG-63";
        radarRange = 111120;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 50;
        decoys = 6;
        decoyPosition = EagleStations.DecoyPosition;
        decoyDirection = EagleStations.DecoyDirection;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = 11.23;
        pitchAnimGain = 0.5;
        rollAnimGain = 0.667;
        wingtipPosition = EagleStations.WingtipPosition;
        wingtipEmitterMode = 1;
        exhaustPositions = EagleStations.ExhaustPositions();
        // The curves are factors over Mach or altitude, kept apart from the ratings set above. Of
        // the six, only lift and roll differ between the F-15A, F-15C and F-15C_85; drag, thrust
        // and altitude are shared, so an edit to one of those curves changes all three and their
        // descendants.
        this.InstallCurves(new AircraftCurves
        {
            Drag = EagleCurves.Drag1,
            Lift = EagleCurves.Lift1,
            Roll = EagleCurves.Roll1,
            ThrustAB = EagleCurves.Afterburner1,
            ThrustMil = EagleCurves.Dry1,
            ThrustVsAltitude = EagleCurves.Altitude1,
        });
        // Comes last, once every field and the curves are in place; a field assigned after this
        // call would not be seen by it.
        Finish();
    }
}

/// <summary>F-15C Eagle, the F-15 with more internal fuel.</summary>
public class AircraftF15C : AircraftType
{
    /// <summary>
    /// Repeats the F-15A record with its own values where the two differ: more fuel and mass,
    /// inertias to match, slightly changed cl0 and cnr, AIM-9L in place of AIM-9J, stronger ECM, a
    /// higher pitchAnimGain and other lift and roll curves.
    /// </summary>
    public AircraftF15C()
    {
        // identity and listing
        flagA = true;
        id = "F-15C";
        displayName = "F-15C Eagle";
        nation = Nation.USAF;
        firstYear = 1979;
        lastYear = 1985;
        commonness = 3;
        crew = 1;
        missionTime = 270;
        loadingImage = "loading70";
        // Names the F-15A's model, so the two types share one; the F-15J, which derives from this
        // class, replaces the name with its own.
        modelName = "F-15A";
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 5395.5;
        // texts
        description = "The F-15C is an improved version of F-15 with increased fuel.";
        // masses and geometry
        emptyMass = 12700;
        // 888.6 more than the F-15A's 5216.4, about 17 percent, while emptyMass rises by only 226.
        internalFuel = 6105;
        wingArea = 56.49;
        wingSpan = 13.01;
        meanChord = 4.86;
        maxG = 7.33;
        transonicGLimit = 0;
        designLoadFactor = 9;
        maxSpeedSeaLevel = 411.79;
        maxMach = 2.54;
        maxMachSeaLevel = 1.03;
        ceiling = 19812;
        maxSpeedAltitude = 18897.6;
        // Scaled from the new emptyMass with the same ratios as the F-15A: 12700 * 20.923 =
        // 265722.1, and likewise with 2.529 for roll and 22.992 for yaw.
        inertiaPitch = 265722.1;
        inertiaRoll = 32118.3;
        inertiaYaw = 291998.4;
        // aerodynamics
        cl0 = 0.0446;
        clAlpha = 4.1079;
        cd0 = 0.018;
        oswald = 0.799;
        staticMargin = 0.18;
        alphaMax = 24.9;
        cmq = -26.9063;
        cmAlphaDot = -2.311;
        sideForceBeta = -0.5385;
        clBeta = -0.049;
        clp = -0.3001;
        clr = 0.0326;
        cnBeta = 0.1272;
        cnp = 0.0026;
        cnr = -1.2654;
        maxRollRate = 213.83;
        rollRateSpeed = 231.63;
        pitchStiffenSpeed = 180.0554;
        valueD = 0.73;
        ratingAdjust = 1;
        // engines
        hasAfterburner = true;
        thrustMil = 130510.8;
        thrustAB = 212002.2;
        // stores and guns
        storeNames = ["AIM-9L", "AIM-7F"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-3.26, 0.81, -0.088),
            new(3.26, 0.81, -0.088),
            new(-2.6, 0.81, -0.088),
            new(2.6, 0.81, -0.088),
            new(-1.63, 1.84, -0.9),
            new(1.63, 1.84, -0.9),
            new(-1.47, -1.85, -0.9),
            new(1.47, -1.85, -0.9),
        ];
        hardpointAngles =
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, 0, -90),
            new(0, 0, 90),
            new(-1, 0, 45),
            new(1, 0, -45),
            new(-2, -2, 45),
            new(2, -2, -45),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = EagleStations.GunPositions();
        gunAmmo = 940;
        // sensors and countermeasures
        radarName = "APG-63";
        radarRange = 111120;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        decoys = 6;
        decoyPosition = EagleStations.DecoyPosition;
        decoyDirection = EagleStations.DecoyDirection;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = 11.23;
        pitchAnimGain = 0.667;
        rollAnimGain = 0.667;
        wingtipPosition = EagleStations.WingtipPosition;
        wingtipEmitterMode = 1;
        exhaustPositions = EagleStations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = EagleCurves.Drag1,
            Lift = EagleCurves.Lift2,
            Roll = EagleCurves.Roll2,
            ThrustAB = EagleCurves.Afterburner1,
            ThrustMil = EagleCurves.Dry1,
            ThrustVsAltitude = EagleCurves.Altitude1,
        });
        Finish();
    }
}

/// <summary>F-15J Eagle, the F-15C built in Japan.</summary>
public class AircraftF15J : AircraftF15C
{
    /// <summary>
    /// The F-15C constructor has already run in full, so flight data, curves, guns and the AIM-9L
    /// and AIM-7F loadout are the F-15C's. Only identity, listing and text change here, and flagA
    /// is turned back off because the parent sets it.
    /// </summary>
    public AircraftF15J()
    {
        // identity and listing
        flagA = false;
        id = "F-15J";
        displayName = "F-15J Eagle";
        nation = Nation.JAPAN;
        firstYear = 1981;
        lastYear = 2019;
        commonness = 2;
        listFlagT = true;
        excludedUnlessFlag = true;
        modelName = "F-15J";
        // texts
        description = "The F-15J is a version of the F-15C built in Japan.";
        // The parent constructor has already called Finish, so a subclass closes with this call
        // instead. It stays last so that it sees the overwritten fields.
        FinishLoadout();
    }
}

/// <summary>F-15C Eagle after the Multistage Improvement Program.</summary>
public class AircraftF15C_85 : AircraftType
{
    /// <summary>
    /// Root of the later F-15C standards: F-15C_91, _94, _03, _10 and _16 each derive from the one
    /// before. Whatever is set here holds for all of them until one overwrites it, while the plain
    /// F-15C and the F-15J are not affected.
    /// </summary>
    public AircraftF15C_85()
    {
        // identity and listing
        flagA = true;
        id = "F-15C_85";
        displayName = "F-15C Eagle";
        nation = Nation.USAF;
        firstYear = 1985;
        lastYear = 1991;
        commonness = 3;
        crew = 1;
        missionTime = 270;
        loadingImage = "loading70";
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 5395.5;
        // texts
        description = "The F-15C in 1985 is upgraded with Multistage Improvement Program (MSIP).";
        // masses and geometry
        emptyMass = 12700;
        internalFuel = 6105;
        wingArea = 56.49;
        wingSpan = 13.01;
        meanChord = 4.86;
        // Raised from the 7.33 of the earlier F-15C, with transonicGLimit going from 0 to 8;
        // designLoadFactor was already 9 and stays. The later F-15C standards inherit all three.
        maxG = 9;
        transonicGLimit = 8;
        designLoadFactor = 9;
        maxSpeedSeaLevel = 411.79;
        maxMach = 2.54;
        maxMachSeaLevel = 1.03;
        ceiling = 19812;
        maxSpeedAltitude = 18897.6;
        inertiaPitch = 265722.1;
        inertiaRoll = 32118.3;
        inertiaYaw = 291998.4;
        // aerodynamics
        cl0 = 0.0446;
        clAlpha = 4.1079;
        cd0 = 0.018;
        oswald = 0.799;
        staticMargin = 0.18;
        alphaMax = 24.9;
        cmq = -26.9063;
        cmAlphaDot = -2.311;
        sideForceBeta = -0.5385;
        clBeta = -0.049;
        clp = -0.3001;
        clr = 0.0326;
        cnBeta = 0.1272;
        cnp = 0.0026;
        cnr = -1.2654;
        maxRollRate = 213.83;
        rollRateSpeed = 231.63;
        pitchStiffenSpeed = 180.0554;
        valueD = 0.73;
        ratingAdjust = 1;
        // engines
        hasAfterburner = true;
        thrustMil = 130510.8;
        thrustAB = 212002.2;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-7M"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-3.26, 0.81, -0.088),
            new(3.26, 0.81, -0.088),
            new(-2.6, 0.81, -0.088),
            new(2.6, 0.81, -0.088),
            new(-1.63, 1.84, -0.9),
            new(1.63, 1.84, -0.9),
            new(-1.47, -1.85, -0.9),
            new(1.47, -1.85, -0.9),
        ];
        hardpointAngles =
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, 0, -90),
            new(0, 0, 90),
            new(-1, 0, 45),
            new(1, 0, -45),
            new(-2, -2, 45),
            new(2, -2, -45),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = EagleStations.GunPositions();
        gunAmmo = 940;
        // sensors and countermeasures
        radarName = "APG-70";
        // Two thirds more than the 111120 of the F-15C's APG-63. Name, range and level of a radar
        // are separate fields, so a subclass that changes the radar must set each one that
        // differs.
        radarRange = 185200;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 70;
        decoys = 6;
        decoyPosition = EagleStations.DecoyPosition;
        decoyDirection = EagleStations.DecoyDirection;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = 11.23;
        pitchAnimGain = 0.667;
        rollAnimGain = 0.667;
        wingtipPosition = EagleStations.WingtipPosition;
        wingtipEmitterMode = 1;
        exhaustPositions = EagleStations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = EagleCurves.Drag1,
            Lift = EagleCurves.Lift3,
            Roll = EagleCurves.Roll3,
            ThrustAB = EagleCurves.Afterburner1,
            ThrustMil = EagleCurves.Dry1,
            ThrustVsAltitude = EagleCurves.Altitude1,
        });
        Finish();
    }

    /// <summary>
    /// Builds the standard record through the parameterless constructor first, so that the level is
    /// applied to a finished aircraft.
    /// </summary>
    public AircraftF15C_85(int level)
        : this()
    {
        // The flag argument differs by type: Keep here and on the F-15E_91, Set on the F-15C_91
        // and F-15E, and left out on the two 2016 standards.
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>F-15C Eagle with AMRAAM missiles.</summary>
public class AircraftF15C_91 : AircraftF15C_85
{
    /// <summary>
    /// Takes flight data, curves and gun from the F-15C_85 and changes the missiles, the radar and
    /// the places of the four inner stations. The counts stay 4 and 4, so only the names need a new
    /// array.
    /// </summary>
    public AircraftF15C_91()
    {
        // identity and listing
        id = "F-15C_91";
        firstYear = 1991;
        lastYear = 1994;
        // texts
        description = "The F-15C in 1991 is upgraded with AMRAAM missiles.";
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120A"];
        // Moves the four inner stations by 0.008 towards the centre line and up, from (-1.63,
        // 1.84, -0.9) to (-1.622, 1.84, -0.892), for the new missile. The angles stay as
        // inherited. Writing by index is possible because the parent constructor has already
        // filled the array, and it touches this instance alone, since each construction builds a
        // new one.
        hardpoints![4] = new(-1.622, 1.84, -0.892);
        hardpoints![5] = new(1.622, 1.84, -0.892);
        hardpoints![6] = new(-1.462, -1.85, -0.892);
        hardpoints![7] = new(1.462, -1.85, -0.892);
        // sensors and countermeasures
        radarName = "APG-63(V)1";
        radarRange = 203720;
        FinishLoadout();
    }

    /// <summary>
    /// Chains to this class's parameterless constructor, not to the parent's level constructor, so
    /// the level is applied once, with Set, and the parent's Keep plays no part.
    /// </summary>
    public AircraftF15C_91(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>F-15C Eagle of 1994 with AIM-120B missiles; the base of the later F-15C standards.</summary>
public class AircraftF15C_94 : AircraftF15C_91
{
    /// <summary>
    /// Has no level constructor, and C# does not inherit constructors, so this standard can only be
    /// built without a level; the same holds for the F-15C_03 and F-15C_10.
    /// </summary>
    public AircraftF15C_94()
    {
        // identity and listing
        id = "F-15C_94";
        firstYear = 1994;
        lastYear = 1999;
        // Also reaches the F-15C_03, _10 and _16, none of which sets a model name.
        modelName = "F-15C_91";
        // texts
        description = "";
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120B"];
        // The split moves from 4 and 4 to 2 and 6, still eight in all. The first store now covers
        // only the first pair of hardpoints, which is why the outer four are reordered below.
        storeCounts = [2, 6];
        // Swaps the two outer pairs: the inner rails at 2.6 move to the front for the two AIM-9M,
        // and the outer rails fall to the AIM-120B. The outer rails also shift from 3.26 to 3.297.
        // Entries 4 to 7 keep the places given by the F-15C_91.
        hardpoints![0] = new(-2.6, 0.81, -0.088);
        hardpoints![1] = new(2.6, 0.81, -0.088);
        hardpoints![2] = new(-3.297, 0.81, -0.088);
        hardpoints![3] = new(3.297, 0.81, -0.088);
        // The angles have to swap along with the positions, because the two arrays are matched by
        // index. The rail at x = -2.6 keeps its -90, now at index 0 instead of 2, and the one at
        // -3.297 keeps the 90 of the old -3.26.
        hardpointAngles![0] = new(0, 0, -90);
        hardpointAngles![1] = new(0, 0, 90);
        hardpointAngles![2] = new(0, 0, 90);
        hardpointAngles![3] = new(0, 0, -90);
        FinishLoadout();
    }
}

/// <summary>F-15C Eagle of 2003 with AIM-9X and AIM-120C missiles; the base of the later F-15C standards.</summary>
public class AircraftF15C_03 : AircraftF15C_94
{
    /// <summary>
    /// Only years and missiles change; the 2 and 6 split, the reordered rails and the empty
    /// description all come from the F-15C_94.
    /// </summary>
    public AircraftF15C_03()
    {
        // identity and listing
        id = "F-15C_03";
        firstYear = 2003;
        lastYear = 2013;
        // stores and guns
        storeNames![0] = "AIM-9X";
        // Replaces names in place, so each new missile takes over the count and hardpoints of the
        // one it follows: two AIM-9X and six AIM-120C.
        storeNames![1] = "AIM-120C";
        FinishLoadout();
    }
}

/// <summary>F-15C Eagle of 2010 with the APG-63(V)3 radar; the base of the F-15C of 2016.</summary>
public class AircraftF15C_10 : AircraftF15C_03
{
    /// <summary>
    /// Changes only the radar beside the identity. The missiles remain those of the F-15C_03 and
    /// ecmStrength the 70 set by the F-15C_85.
    /// </summary>
    public AircraftF15C_10()
    {
        // identity and listing
        id = "F-15C_10";
        firstYear = 2010;
        lastYear = 2014;
        // sensors and countermeasures
        radarName = "APG-63(V)3";
        radarRange = 214832;
        radarLevel = 3;
        FinishLoadout();
    }
}

/// <summary>F-15C Eagle with the latest weapons and avionics.</summary>
public class AircraftF15C_16 : AircraftF15C_10
{
    /// <summary>
    /// End of the F-15C chain. By the time this body runs, Finish has been called once and
    /// FinishLoadout four times, by the F-15C_91, _94, _03 and _10; the call below is the fifth.
    /// </summary>
    public AircraftF15C_16()
    {
        // identity and listing
        flagA = false;
        id = "F-15C_16";
        firstYear = 2016;
        lastYear = 2050;
        // texts
        description = "The F-15C upgraded with the latest weapons and avionics.";
        // stores and guns
        storeNames![1] = "AIM-120D";
        FinishLoadout();
    }

    /// <summary>
    /// Passes no flag, unlike the level constructors of the F-15C_85 and F-15C_91, so the default
    /// behaviour of ApplyLevel applies.
    /// </summary>
    public AircraftF15C_16(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-15E Strike Eagle, the two-seat multi-role strike fighter.</summary>
public class AircraftF15E : AircraftType
{
    /// <summary>
    /// Written in full and independent of the F-15C records. It is also not the parent of the later
    /// F-15E standards, which start from the F-15E_91, so a change here reaches no other type.
    /// </summary>
    public AircraftF15E()
    {
        // identity and listing
        flagA = true;
        id = "F-15E";
        displayName = "F-15E Strike Eagle";
        nation = Nation.USAF;
        firstYear = 1988;
        lastYear = 1991;
        commonness = 1;
        crew = 2;
        missionTime = 300;
        loadingImage = "loading70";
        isFighter = false;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 5395.5;
        // texts
        description = "The F-15E is a multi-role strike fighter version of the F-15.";
        // masses and geometry
        emptyMass = 14379.1;
        internalFuel = 10245.9;
        wingArea = 56.49;
        wingSpan = 13.01;
        meanChord = 4.86;
        maxG = 9;
        transonicGLimit = 8;
        designLoadFactor = 9;
        maxSpeedSeaLevel = 411.79;
        maxMach = 2.4;
        maxMachSeaLevel = 0.98;
        ceiling = 18288;
        maxSpeedAltitude = 18288;
        // Follows the heavier airframe by the family ratios: 14379.1 * 20.923 = 300853.9. The
        // F-15E_91 has the same mass and so the same three values.
        inertiaPitch = 300853.9;
        inertiaRoll = 36364.7;
        inertiaYaw = 330604.3;
        // aerodynamics
        cl0 = 0.0368;
        clAlpha = 4.1079;
        cd0 = 0.0191;
        oswald = 0.798;
        staticMargin = 0.18;
        alphaMax = 24.98;
        cmq = -29.664;
        cmAlphaDot = -2.311;
        sideForceBeta = -0.5385;
        clBeta = -0.049;
        clp = -0.3001;
        clr = 0.0326;
        cnBeta = 0.1272;
        cnp = 0.0026;
        cnr = -1.337;
        maxRollRate = 213.83;
        rollRateSpeed = 231.63;
        pitchStiffenSpeed = 180.0554;
        valueD = 0.73;
        ratingAdjust = 1;
        // engines
        hasAfterburner = true;
        thrustMil = 130510.8;
        thrustAB = 212002.2;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-7M"];
        storeCounts = [4, 4];
        // The outer four match the F-15C, but the inner four sit further out and lower, and the
        // rear pair (y = -1.882) comes before the front pair (y = 1.937), the reverse of the F-15C
        // order. Indices 4 to 7 therefore do not mean the same places in the two branches.
        hardpoints =
        [
            new(-3.26, 0.81, -0.088),
            new(3.26, 0.81, -0.088),
            new(-2.6, 0.81, -0.088),
            new(2.6, 0.81, -0.088),
            new(-1.718, -1.882, -1.068),
            new(1.718, -1.882, -1.068),
            new(-1.718, 1.937, -1.106),
            new(1.718, 1.937, -1.106),
        ];
        // The inner four are not rolled as on the F-15C; the rear pair keeps only a -2 in the
        // second component, equal on both sides because that component does not change sign when
        // mirrored.
        hardpointAngles =
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, 0, -90),
            new(0, 0, 90),
            new(0, -2, 0),
            new(0, -2, 0),
            new(0, 0, 0),
            new(0, 0, 0),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = EagleStations.GunPositions();
        gunAmmo = 512;
        // sensors and countermeasures
        radarName = "APG-70";
        radarRange = 185200;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 70;
        decoys = 9;
        decoyPosition = EagleStations.DecoyPosition;
        decoyDirection = EagleStations.DecoyDirection;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = 11.23;
        pitchAnimGain = 0.667;
        rollAnimGain = 0.667;
        wingtipPosition = EagleStations.WingtipPosition;
        wingtipEmitterMode = 1;
        exhaustPositions = EagleStations.ExhaustPositions();
        // Shares no curve with the fighters. Of these six, only the altitude curve is used again
        // by the F-15E_91.
        this.InstallCurves(new AircraftCurves
        {
            Drag = EagleCurves.Drag2,
            Lift = EagleCurves.Lift4,
            Roll = EagleCurves.Roll4,
            ThrustAB = EagleCurves.Afterburner2,
            ThrustMil = EagleCurves.Dry2,
            ThrustVsAltitude = EagleCurves.Altitude2,
        });
        Finish();
    }

    public AircraftF15E(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>F-15E Strike Eagle with improved engines and AMRAAM missiles.</summary>
public class AircraftF15E_91 : AircraftType
{
    /// <summary>
    /// Root of the later F-15E standards and of the F-15K. It derives straight from AircraftType,
    /// so nothing carries over from the F-15E and common values are written out again.
    /// </summary>
    public AircraftF15E_91()
    {
        // identity and listing
        flagA = true;
        id = "F-15E_91";
        displayName = "F-15E Strike Eagle";
        nation = Nation.USAF;
        firstYear = 1991;
        lastYear = 1994;
        commonness = 1;
        crew = 2;
        missionTime = 300;
        modelName = "F-15E";
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 5395.5;
        // texts
        description = "The F-15E in 1991 is upgraded with improved engines and AMRAAM missiles.";
        // masses and geometry
        emptyMass = 14379.1;
        internalFuel = 10245.9;
        wingArea = 56.49;
        wingSpan = 13.01;
        meanChord = 4.86;
        maxG = 9;
        transonicGLimit = 8;
        designLoadFactor = 9;
        maxSpeedSeaLevel = 411.79;
        maxMach = 2.3;
        maxMachSeaLevel = 0.98;
        ceiling = 18288;
        maxSpeedAltitude = 0;
        inertiaPitch = 300853.9;
        inertiaRoll = 36364.7;
        inertiaYaw = 330604.3;
        // aerodynamics
        cl0 = 0.0368;
        clAlpha = 4.1079;
        cd0 = 0.0191;
        oswald = 0.798;
        staticMargin = 0.18;
        alphaMax = 24.98;
        cmq = -29.664;
        cmAlphaDot = -2.311;
        sideForceBeta = -0.5385;
        clBeta = -0.049;
        clp = -0.3001;
        clr = 0.0326;
        cnBeta = 0.1272;
        cnp = 0.0026;
        cnr = -1.337;
        maxRollRate = 213.83;
        rollRateSpeed = 231.63;
        pitchStiffenSpeed = 180.0554;
        valueD = 0.73;
        ratingAdjust = 1;
        // engines
        hasAfterburner = true;
        // About 21 percent above the F-15E's dry thrust, and 22 percent with afterburner (258001.2
        // / 212002.2). The thrust curves change with the ratings, since their factors are relative
        // to these values.
        thrustMil = 158359.4;
        thrustAB = 258001.2;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120A"];
        storeCounts = [4, 4];
        // Same layout as the F-15E, with the inner four raised by 0.012, as from -1.068 to -1.056,
        // to suit the AIM-120A. The F-15E_94 and its descendants keep these inner places.
        hardpoints =
        [
            new(-3.26, 0.81, -0.088),
            new(3.26, 0.81, -0.088),
            new(-2.6, 0.81, -0.088),
            new(2.6, 0.81, -0.088),
            new(-1.718, -1.882, -1.056),
            new(1.718, -1.882, -1.056),
            new(-1.718, 1.937, -1.094),
            new(1.718, 1.937, -1.094),
        ];
        hardpointAngles =
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, 0, -90),
            new(0, 0, 90),
            new(0, -2, 0),
            new(0, -2, 0),
            new(0, 0, 0),
            new(0, 0, 0),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = EagleStations.GunPositions();
        gunAmmo = 512;
        // sensors and countermeasures
        radarName = "APG-70";
        radarRange = 185200;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 70;
        decoys = 9;
        decoyPosition = EagleStations.DecoyPosition;
        decoyDirection = EagleStations.DecoyDirection;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = 11.23;
        pitchAnimGain = 0.667;
        rollAnimGain = 0.667;
        wingtipPosition = EagleStations.WingtipPosition;
        wingtipEmitterMode = 1;
        exhaustPositions = EagleStations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = EagleCurves.Drag3,
            Lift = EagleCurves.Lift5,
            Roll = EagleCurves.Roll5,
            ThrustAB = EagleCurves.Afterburner3,
            ThrustMil = EagleCurves.Dry3,
            ThrustVsAltitude = EagleCurves.Altitude2,
        });
        Finish();
    }

    public AircraftF15E_91(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>F-15E Strike Eagle of 1994 with AIM-120B missiles; the base of the later F-15E standards.</summary>
public class AircraftF15E_94 : AircraftF15E_91
{
    /// <summary>
    /// Does for the F-15E what the F-15C_94 does for the F-15C, but edits names and counts in place
    /// rather than assigning new arrays.
    /// </summary>
    public AircraftF15E_94()
    {
        // identity and listing
        id = "F-15E_94";
        firstYear = 1994;
        lastYear = 1999;
        // stores and guns
        storeNames![1] = "AIM-120B";
        // Both counts must change together: 2 + 6 still fills the eight hardpoints, whereas
        // changing one alone would break the match.
        storeCounts![0] = 2;
        storeCounts![1] = 6;
        // Brings the inner rails to the front for the two AIM-9M and leaves the outer rails, moved
        // out to 3.297, to the first two of the six AIM-120B. The angles below are swapped in the
        // same way, so each rail keeps its own orientation.
        hardpoints![0] = new(-2.6, 0.81, -0.088);
        hardpoints![1] = new(2.6, 0.81, -0.088);
        hardpoints![2] = new(-3.297, 0.81, -0.088);
        hardpoints![3] = new(3.297, 0.81, -0.088);
        hardpointAngles![0] = new(0, 0, -90);
        hardpointAngles![1] = new(0, 0, 90);
        hardpointAngles![2] = new(0, 0, 90);
        hardpointAngles![3] = new(0, 0, -90);
        // sensors and countermeasures
        ecmStrength = 80;
        FinishLoadout();
    }
}

/// <summary>F-15E Strike Eagle of 2003 with AIM-9X and AIM-120C missiles; the base of the later F-15E standards and the F-15K.</summary>
public class AircraftF15E_03 : AircraftF15E_94
{
    /// <summary>
    /// Parent of both the F-15E_11 and the F-15K, so a change here reaches the American and the
    /// Korean branch alike.
    /// </summary>
    public AircraftF15E_03()
    {
        // identity and listing
        id = "F-15E_03";
        firstYear = 2003;
        lastYear = 2016;
        // stores and guns
        storeNames![0] = "AIM-9X";
        storeNames![1] = "AIM-120C";
        FinishLoadout();
    }
}

/// <summary>F-15E Strike Eagle of 2011 with the APG-82(V)1 radar; the base of the F-15E of 2016.</summary>
public class AircraftF15E_11 : AircraftF15E_03
{
    public AircraftF15E_11()
    {
        // identity and listing
        id = "F-15E_11";
        firstYear = 2011;
        lastYear = 2050;
        // sensors and countermeasures
        radarName = "APG-82(V)1";
        radarRange = 194460;
        // Raised from the 2 set by the F-15E_91. The F-15K branches off before this class and
        // stays at 2.
        radarLevel = 3;
        FinishLoadout();
    }
}

/// <summary>F-15E Strike Eagle with the latest weapons and avionics.</summary>
public class AircraftF15E_16 : AircraftF15E_11
{
    /// <summary>
    /// Sets no lastYear because the 2050 of the F-15E_11 still holds; radar and ecmStrength are
    /// inherited too, the latter being the 80 from the F-15E_94.
    /// </summary>
    public AircraftF15E_16()
    {
        // identity and listing
        flagA = false;
        id = "F-15E_16";
        firstYear = 2016;
        // texts
        description = "The F-15E upgraded with the latest weapons and avionics.";
        // stores and guns
        storeNames![1] = "AIM-120D";
        FinishLoadout();
    }

    public AircraftF15E_16(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-15K Slam Eagle, the F-15E built for South Korea.</summary>
public class AircraftF15K : AircraftF15E_03
{
    /// <summary>
    /// Inherits engines, airframe, gun and the two AIM-9X and six AIM-120C from the F-15E_03.
    /// Identity, radar and ECM are its own, and several lines exist only to undo what a parent has
    /// set.
    /// </summary>
    public AircraftF15K()
    {
        // identity and listing
        flagA = false;
        id = "F-15K";
        displayName = "F-15K Slam Eagle";
        nation = Nation.SKOREA;
        firstYear = 2005;
        lastYear = 2050;
        commonness = 2;
        listFlagT = true;
        // Must be cleared explicitly, since the F-15E_91 sets it to true and each class in between
        // leaves it so.
        listFlagY = false;
        modelName = "F-15K";
        // texts
        description = "The F-15K is an advanced version of the F-15E Strike Eagle built for South Korea.";
        // sensors and countermeasures
        radarName = "APG-63(V)1";
        radarRange = 195015.6;
        // Returns to the 70 of the F-15E_91; without this line the 80 set by the F-15E_94 would
        // carry through.
        ecmStrength = 70;
        FinishLoadout();
    }
}
