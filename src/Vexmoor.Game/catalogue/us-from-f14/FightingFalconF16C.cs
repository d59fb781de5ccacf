/*
 * Builds the records of the F-16C family by assigning fields in constructors. Four classes fill in
 * a whole record directly on AircraftType and close with Finish; the others inherit one of those
 * records, overwrite the fields that differ and close with FinishLoadout. C# runs base
 * constructors first, so a later standard starts from its parent's completed record, and the last
 * assignment to a field wins. Constructors with a parameter run the parameterless one through
 * this() and then adjust the finished record. FalconStations and FightingFalconCurves supply the
 * station, loadout and curve data that the full records have in common.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

// The F-16C Fighting Falcons: the F-16C and its standards of 1987 to 2018, and the KF-16C.

/// <summary>F-16C Fighting Falcon, the F-16 of the second improvement stage (Block 25).</summary>
public class AircraftF16C : AircraftType
{
    /// <summary>
    /// No other type here inherits from this one. The 1987, 1989 and 1993 records repeat the values
    /// they have in common with it, so a change to a shared figure such as wingArea must be made in
    /// all four full records to keep them equal.
    /// </summary>
    public AircraftF16C()
    {
        // identity and listing
        flagA = true;
        id = "F-16C";
        displayName = "F-16C Fighting Falcon";
        nation = Nation.USAF;
        firstYear = 1984;
        lastYear = 1993;
        commonness = 4;
        crew = 1;
        missionTime = 240;
        loadingImage = "loading80";
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 3039;
        // texts
        description = "The F-16C is an improved version of F-16 with MSIP stage II (known as Block 25).";
        // masses and geometry
        emptyMass = 7608.2;
        internalFuel = 3247.8;
        fixedEquipMass = 298.9;
        wingArea = 27.87;
        wingSpan = 9.14;
        meanChord = 3.45;
        maxG = 9;
        maxSpeedSeaLevel = 401.5;
        maxMach = 2.023;
        maxMachSeaLevel = 0.98;
        ceiling = 17617;
        maxSpeedAltitude = 17068.8;
        durability = 0.9;
        // The three inertias are literals that go with emptyMass: 61915.8 / 7608.2 is about 8.138
        // for pitch, with about 1.385 for roll and 9.200 for yaw. The other three full records
        // keep the same ratios. No line here scales them, so a new emptyMass needs new inertias as
        // well.
        inertiaPitch = 61915.8;
        inertiaRoll = 10534.4;
        inertiaYaw = 69998.8;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0.0163;
        clAlpha = 4.5435;
        cd0 = 0.0159;
        oswald = 0.794;
        staticMargin = 0.1;
        cmq = -19.6677;
        cmAlphaDot = -1.9743;
        sideForceBeta = -0.7956;
        clp = -0.2719;
        clr = 0.0722;
        cnBeta = 0.1344;
        cnr = -1.5407;
        clBeta = -0.0995;
        alphaMax = 29.65;
        maxRollRate = 350;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        cnp = 0.0163;
        pitchDampingScale = 1.5;
        valueD = 0.73;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        thrustMil = 65255.4;
        thrustAB = 106001.1;
        // stores and guns
        FalconStations.SparrowLoadout(this);
        gunNames = ["20MM_M61A1"];
        // Runs parallel to gunNames: entry 0 is the count for gun name 0, so a second gun type
        // needs an entry in both arrays.
        gunCounts = [1];
        gunPositions = FalconStations.GunPositions();
        gunAmmo = 515;
        // sensors and countermeasures
        radarName = "APG-68";
        radarRange = 63894;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        ecmPod = true;
        decoys = 6;
        decoyPosition = FalconStations.DecoyPosition;
        decoyDirection = FalconStations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        cameraHeight = 4;
        viewerDistance = 8.2;
        wingtipPosition = FalconStations.WingtipPosition;
        wingtipEmitterMode = 1;
        alphaAnimRate = 2;
        exhaustPositions = FalconStations.ExhaustPositions();
        // Reads alphaMax, so it must come after the aerodynamics block. Here the table is built
        // for 10 to 27.65, that is 29.65 - 2. It is not rebuilt when alphaMax changes later, so a
        // derived type that alters alphaMax has to assign this table again.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        // The drag and three thrust curves are the same in all four full records, while lift and
        // roll move together from Lift4 and Roll4 here up to Lift7 and Roll7 in the 1993 record.
        // Editing a shared curve therefore changes the whole family.
        this.InstallCurves(new AircraftCurves
        {
            Drag = FightingFalconCurves.Drag2,
            Lift = FightingFalconCurves.Lift4,
            Roll = FightingFalconCurves.Roll4,
            ThrustAB = FightingFalconCurves.Afterburner,
            ThrustMil = FightingFalconCurves.Dry,
            ThrustVsAltitude = FightingFalconCurves.Altitude,
        });
        // Comes last so that it works on the complete record, with masses, engines, stores and
        // curves all in place. A field assigned after this call would not be seen by it.
        Finish();
    }

    /// <summary>
    /// Levels are applied to a finished record, since this() runs the whole parameterless
    /// constructor first. Among the F-16 types here this is the only level constructor that passes
    /// LevelFlag.Set, and the type is also the only one that sets flagA.
    /// </summary>
    public AircraftF16C(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }

    /// <summary>
    /// The argument type alone picks the overload: new AircraftF16C(2) sets a level and new
    /// AircraftF16C(true) sets the hidden state, as C# has no implicit conversion between int and
    /// bool. ApplyHidden is called for false as well as true.
    /// </summary>
    public AircraftF16C(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-16C Fighting Falcon of 1987 with the alternate engine and six Sidewinders; the base of the listed F-16C of 1987.</summary>
public class AircraftF16C_87Base : AircraftType
{
    /// <summary>
    /// A complete record in its own right, not a set of changes to AircraftF16C. Against that type
    /// it is heavier, has more thrust, and sets radarCrossSection and ratingAdjust, which the
    /// earlier type leaves as AircraftType has them.
    /// </summary>
    public AircraftF16C_87Base()
    {
        // identity and listing
        id = "F-16C_87";
        displayName = "F-16C Fighting Falcon";
        nation = Nation.USAF;
        firstYear = 1987;
        lastYear = 1990;
        commonness = 4;
        crew = 1;
        missionTime = 240;
        listFlagY = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 3039;
        // masses and geometry
        emptyMass = 8143.5;
        internalFuel = 3247.8;
        fixedEquipMass = 298.9;
        wingArea = 27.87;
        wingSpan = 9.14;
        meanChord = 3.45;
        maxG = 9;
        maxSpeedSeaLevel = 401.5;
        maxMach = 2.023;
        maxMachSeaLevel = 0.98;
        ceiling = 17617;
        maxSpeedAltitude = 17068.8;
        durability = 1;
        inertiaPitch = 66271.6;
        inertiaRoll = 11275.5;
        inertiaYaw = 74923.3;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0.0145;
        clAlpha = 4.5435;
        cd0 = 0.0159;
        oswald = 0.794;
        staticMargin = 0.1;
        cmq = -20.6512;
        cmAlphaDot = -1.9743;
        sideForceBeta = -0.7956;
        clp = -0.2719;
        clr = 0.0722;
        cnBeta = 0.1344;
        cnr = -1.5876;
        clBeta = -0.0995;
        alphaMax = 29.65;
        maxRollRate = 350;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        cnp = 0.0163;
        pitchDampingScale = 1.5;
        valueD = 0.73;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        ratingAdjust = -1;
        // engines
        thrustMil = 66189.5;
        thrustAB = 110538.3;
        // stores and guns
        FalconStations.SixSidewinders(this);
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = FalconStations.GunPositions();
        gunAmmo = 515;
        // sensors and countermeasures
        radarName = "APG-68";
        radarRange = 63894;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        radarCrossSection = 1.2;
        ecmPod = true;
        decoys = 6;
        decoyPosition = FalconStations.DecoyPosition;
        decoyDirection = FalconStations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        cameraHeight = 4;
        viewerDistance = 8.2;
        wingtipPosition = FalconStations.WingtipPosition;
        wingtipEmitterMode = 1;
        alphaAnimRate = 2;
        exhaustPositions = FalconStations.ExhaustPositions();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = FightingFalconCurves.Drag2,
            Lift = FightingFalconCurves.Lift5,
            Roll = FightingFalconCurves.Roll5,
            ThrustAB = FightingFalconCurves.Afterburner,
            ThrustMil = FightingFalconCurves.Dry,
            ThrustVsAltitude = FightingFalconCurves.Altitude,
        });
        Finish();
    }
}

/// <summary>F-16C Fighting Falcon of 1987 (Block 30), with Sparrows.</summary>
public class AircraftF16C_87 : AircraftF16C_87Base
{
    /// <summary>
    /// The base constructor has already built and finished the Sidewinder record when this body
    /// starts, so only the listing, text and missile load are given here.
    /// </summary>
    public AircraftF16C_87()
    {
        // identity and listing
        id = "F-16C_87";
        // Base and listed type have the same id, so modelName is what tells the two records apart.
        modelName = "F-16C_87_S";
        excludedUnlessFlag = true;
        // texts
        description = "F-16C in 1987 is equipped with an alternate engine as part of MSIP stage III (Block 30).";
        // stores and guns
        FalconStations.SparrowLoadout(this);
        // The base ran Finish with the Sidewinders aboard. This second pass is needed because the
        // load has changed since; without it, values derived from the load would still be those of
        // the base.
        FinishLoadout();
    }

    /// <summary>
    /// Constructors are not inherited in C#, so each type that can be built at a level declares its
    /// own. Unlike AircraftF16C, this one passes no LevelFlag and gets the default of ApplyLevel.
    /// </summary>
    public AircraftF16C_87(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-16C Fighting Falcon of 1989 with the APG-68(V)5 radar and six Sidewinders; the base of the listed F-16C of 1989 and 1991.</summary>
public class AircraftF16C_89Base : AircraftType
{
    /// <summary>
    /// Changes here reach three further types: AircraftF16C_89 directly, and AircraftF16C_91Base
    /// and AircraftF16C_91 through inheritance. The 1993 record does not derive from it and is
    /// unaffected.
    /// </summary>
    public AircraftF16C_89Base()
    {
        // identity and listing
        id = "F-16C_89";
        displayName = "F-16C Fighting Falcon";
        nation = Nation.USAF;
        firstYear = 1989;
        lastYear = 1991;
        commonness = 4;
        crew = 1;
        missionTime = 240;
        // Set in the base, so the 1989 and 1991 types all inherit it. In the 1987 pair only the
        // listed type sets it.
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 3039;
        // masses and geometry
        emptyMass = 8272.8;
        internalFuel = 3247.8;
        fixedEquipMass = 298.9;
        wingArea = 27.87;
        wingSpan = 9.14;
        meanChord = 3.45;
        maxG = 9;
        maxSpeedSeaLevel = 401.5;
        maxMach = 2.023;
        maxMachSeaLevel = 0.98;
        ceiling = 17617;
        maxSpeedAltitude = 17068.8;
        durability = 1.2;
        inertiaPitch = 67324;
        inertiaRoll = 11454.5;
        inertiaYaw = 76113.1;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0.0141;
        clAlpha = 4.5435;
        cd0 = 0.0159;
        oswald = 0.794;
        staticMargin = 0.1;
        cmq = -20.6512;
        cmAlphaDot = -1.9743;
        sideForceBeta = -0.7956;
        clp = -0.2719;
        clr = 0.0722;
        cnBeta = 0.1344;
        cnr = -1.5987;
        clBeta = -0.0995;
        alphaMax = 29.65;
        maxRollRate = 350;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        cnp = 0.0163;
        pitchDampingScale = 1.5;
        valueD = 0.73;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        ratingAdjust = 1;
        // engines
        thrustMil = 66189.5;
        thrustAB = 110538.3;
        // stores and guns
        FalconStations.SixSidewinders(this);
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = FalconStations.GunPositions();
        gunAmmo = 515;
        // sensors and countermeasures
        radarName = "APG-68(V)5";
        // This is 1.2 times the 63894 of the APG-68 records. radarLevel stays at 2, so name and
        // range are what distinguish the two radars.
        radarRange = 76672.8;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        radarCrossSection = 1.2;
        ecmPod = true;
        decoys = 6;
        decoyPosition = FalconStations.DecoyPosition;
        decoyDirection = FalconStations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        cameraHeight = 4;
        viewerDistance = 8.2;
        wingtipPosition = FalconStations.WingtipPosition;
        wingtipEmitterMode = 1;
        alphaAnimRate = 2;
        exhaustPositions = FalconStations.ExhaustPositions();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = FightingFalconCurves.Drag2,
            Lift = FightingFalconCurves.Lift6,
            Roll = FightingFalconCurves.Roll6,
            ThrustAB = FightingFalconCurves.Afterburner,
            ThrustMil = FightingFalconCurves.Dry,
            ThrustVsAltitude = FightingFalconCurves.Altitude,
        });
        Finish();
    }
}

/// <summary>F-16C Fighting Falcon of 1989 (Block 40, the 'Night Falcon'), with Sparrows.</summary>
public class AircraftF16C_89 : AircraftF16C_89Base
{
    public AircraftF16C_89()
    {
        // identity and listing
        id = "F-16C_89";
        modelName = "F-16C_89_S";
        // texts
        description = "F-16C in 1989 is upgraded to Block 40 (also known as 'Night Falcon' or F-16CG).";
        // stores and guns
        FalconStations.SparrowLoadout(this);
        FinishLoadout();
    }

    public AircraftF16C_89(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-16C Fighting Falcon of 1991 with its first two AMRAAMs; the base of the listed F-16C of 1991.</summary>
public class AircraftF16C_91Base : AircraftF16C_89Base
{
    /// <summary>
    /// Airframe, engine, radar and curves come unchanged from the 1989 base; only the years, text
    /// and missile load are new.
    /// </summary>
    public AircraftF16C_91Base()
    {
        // identity and listing
        id = "F-16C_91";
        firstYear = 1991;
        lastYear = 1993;
        // texts
        description = "";
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120A"];
        // Matches storeNames by index: four AIM-9M and two AIM-120A, six missiles in all. Both
        // arrays must keep the same length and order.
        storeCounts = [4, 2];
        hardpoints = FalconStations.Hardpoints(FalconStations.Outer, FalconStations.WingtipS, FalconStations.InnerA);
        // Lists the same station groups in the same order as the hardpoints line, so that each
        // angle belongs to the position with the same index. Reordering one call means reordering
        // the other.
        hardpointAngles = FalconStations.Angles(FalconStations.Outer, FalconStations.WingtipS, FalconStations.InnerA);
        FinishLoadout();
    }
}

/// <summary>F-16C Fighting Falcon of 1991 (Block 50) with four AMRAAMs.</summary>
public class AircraftF16C_91 : AircraftF16C_91Base
{
    /// <summary>
    /// Three constructor bodies run for this type: the 1989 base with six Sidewinders, the 1991
    /// base with the mixed load, then this one with the AMRAAM load. The years 1991 to 1993 come
    /// from the middle one.
    /// </summary>
    public AircraftF16C_91()
    {
        // identity and listing
        id = "F-16C_91";
        modelName = "F-16C_91";
        // texts
        description = "The F-16C in 1991 is upgraded to Block 50 (also known as F-16CJ) with AMRAAM missiles.";
        // stores and guns
        FalconStations.AmraamLoadout(this, "AIM-120A");
        FinishLoadout();
    }

    public AircraftF16C_91(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-16C Fighting Falcon of 1993 with the stronger engine; the base of the later F-16C standards and the KF-16C.</summary>
public class AircraftF16C_93 : AircraftType
{
    /// <summary>
    /// Starts again from AircraftType, so nothing carries over from the 1991 types. The 2016 and
    /// 2018 standards and both KF-16 types build on it, and an edit here reaches all of them.
    /// </summary>
    public AircraftF16C_93()
    {
        // identity and listing
        id = "F-16C_93";
        displayName = "F-16C Fighting Falcon";
        nation = Nation.USAF;
        firstYear = 1993;
        lastYear = 1994;
        commonness = 4;
        crew = 1;
        missionTime = 240;
        // Uses the same model name as AircraftF16C_91; the derived types each set their own.
        modelName = "F-16C_91";
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 3039;
        // texts
        description = "";
        // masses and geometry
        emptyMass = 8573;
        internalFuel = 3247.8;
        fixedEquipMass = 298.9;
        wingArea = 27.87;
        wingSpan = 9.14;
        meanChord = 3.45;
        maxG = 9;
        maxSpeedSeaLevel = 409.04;
        maxMach = 2.023;
        maxMachSeaLevel = 0.98;
        ceiling = 17617;
        maxSpeedAltitude = 17068.8;
        durability = 1.3;
        inertiaPitch = 69767.4;
        inertiaRoll = 11870.2;
        inertiaYaw = 78875.4;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0.0131;
        clAlpha = 4.5435;
        cd0 = 0.0159;
        oswald = 0.794;
        staticMargin = 0.1;
        cmq = -20.6512;
        cmAlphaDot = -1.9743;
        sideForceBeta = -0.7956;
        clp = -0.2719;
        clr = 0.0722;
        cnBeta = 0.1344;
        cnr = -1.6241;
        clBeta = -0.0995;
        // Four less than the 29.65 of the earlier full records, which also moves the upper end of
        // the alpha animation from 27.65 to 23.65.
        alphaMax = 25.65;
        maxRollRate = 350;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        cnp = 0.0163;
        pitchDampingScale = 1.5;
        valueD = 0.73;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        ratingAdjust = 1;
        // engines
        thrustMil = 76309.3;
        thrustAB = 127219.1;
        // stores and guns
        FalconStations.AmraamLoadout(this, "AIM-120A");
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = FalconStations.GunPositions();
        gunAmmo = 515;
        // sensors and countermeasures
        radarName = "APG-68(V)5";
        radarRange = 76672.8;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        radarCrossSection = 1.2;
        ecmPod = true;
        decoys = 6;
        decoyPosition = FalconStations.DecoyPosition;
        decoyDirection = FalconStations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        cameraHeight = 4;
        viewerDistance = 8.2;
        wingtipPosition = FalconStations.WingtipPosition;
        wingtipEmitterMode = 1;
        alphaAnimRate = 2;
        exhaustPositions = FalconStations.ExhaustPositions();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = FightingFalconCurves.Drag2,
            Lift = FightingFalconCurves.Lift7,
            Roll = FightingFalconCurves.Roll7,
            ThrustAB = FightingFalconCurves.Afterburner,
            ThrustMil = FightingFalconCurves.Dry,
            ThrustVsAltitude = FightingFalconCurves.Altitude,
        });
        Finish();
    }
}

/// <summary>F-16C Fighting Falcon with the latest weapons and avionics.</summary>
public class AircraftF16C_16 : AircraftF16C_93
{
    public AircraftF16C_16()
    {
        // identity and listing
        id = "F-16C_16";
        firstYear = 2016;
        lastYear = 2020;
        modelName = "F-16C_16";
        // texts
        description = "The F-16C upgraded with the latest weapons and avionics.";
        // stores and guns
        storeNames![0] = "AIM-9X";
        storeNames![1] = "AIM-120D";
        FinishLoadout();
    }

    public AircraftF16C_16(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-16C Fighting Falcon after its 2018 service life extension; no registry entry builds it.</summary>
public class AircraftF16C_18 : AircraftF16C_93
{
    public AircraftF16C_18()
    {
        // identity and listing
        id = "F-16C_18";
        firstYear = 2018;
        lastYear = 2020;
        modelName = "F-16C_18";
        // texts
        description = "The F-16C upgraded with 2018 Service Life Extension Program (SLEP).";
        // masses and geometry
        fixedEquipMass = 0;
        // stores and guns
        storeNames![0] = "AIM-9X";
        storeNames![1] = "AIM-120D";
        // sensors and countermeasures
        radarName = "APG-83";
        radarRange = 111120;
        radarLevel = 3;
        // Rises from the inherited 60 although ecmPod is switched off, so the strength does not
        // depend on that flag being true.
        ecmStrength = 80;
        ecmPod = false;
        FinishLoadout();
    }

    public AircraftF16C_18(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>KF-16C Fighting Falcon, the Block 52 F-16 built in South Korea.</summary>
public class AircraftKF16C : AircraftF16C_93
{
    /// <summary>
    /// Sets no stores, so it keeps the AIM-120A load of the 1993 record along with its engine,
    /// radar and curves.
    /// </summary>
    public AircraftKF16C()
    {
        // identity and listing
        id = "KF-16C";
        displayName = "KF-16C Fighting Falcon";
        nation = Nation.SKOREA;
        firstYear = 1994;
        lastYear = 2000;
        commonness = 1;
        modelName = "KF-16C";
        listFlagT = true;
        // texts
        description = "The KF-16C is a version of F-16 Block 52 built in South Korea.";
        FinishLoadout();
    }

    public AircraftKF16C(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>KF-16C Fighting Falcon of 2000; no registry entry builds it.</summary>
public class AircraftKF16_00 : AircraftKF16C
{
    /// <summary>
    /// Runs after the 1993 and KF-16C constructors, and keeps the display name, nation,
    /// description, listFlagT and missiles they set. It declares no level constructor, so the one
    /// on AircraftKF16C cannot be used to build this type.
    /// </summary>
    public AircraftKF16_00()
    {
        // identity and listing
        id = "KF-16_00";
        firstYear = 2000;
        lastYear = 2025;
        // Returns to the 4 of the 1993 record, which AircraftKF16C had lowered to 1.
        commonness = 4;
        modelName = "KF-16_00";
        // masses and geometry
        fixedEquipMass = 0;
        // sensors and countermeasures
        ecmStrength = 70;
        ecmPod = false;
        // Needed even though the missiles are unchanged, because fixedEquipMass and the
        // countermeasure fields were altered after the parent's own FinishLoadout.
        FinishLoadout();
    }
}
