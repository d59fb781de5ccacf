/*
 * Builds the aircraft records of the F-16A line by assigning constants to the fields of
 * AircraftType in constructors. Three classes derive from AircraftType directly and write a whole
 * record, ending with the alpha table, the curves and Finish. The others derive from the ADF
 * record, so its constructor has run to the end before their own bodies overwrite what differs;
 * those that change stores then call FinishLoadout. Overloads taking a level or a hidden flag
 * chain to the parameterless constructor and adjust the completed record afterwards. Stations,
 * load-outs and curves come from FalconStations and FightingFalconCurves.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

// The F-16A Fighting Falcons: the first F-16A, its 1982 standard, the air defence F-16A and its mid-life upgrade with their export variants.

/// <summary>F-16A Fighting Falcon, the light-weight air-superiority day fighter of 1978.</summary>
public class AircraftF16A : AircraftType
{
    /// <summary>
    /// Mostly plain assignments whose order is free, with three exceptions at the end: the alpha
    /// table reads alphaMax, so it follows the aerodynamics, and the curves and then Finish come
    /// after all other values are in place.
    /// </summary>
    public AircraftF16A()
    {
        // identity and listing
        flagA = true;
        id = "F-16A";
        displayName = "F-16A Fighting Falcon";
        nation = Nation.USAF;
        firstYear = 1978;
        lastYear = 1982;
        commonness = 3;
        crew = 1;
        missionTime = 240;
        loadingImage = "loading80";
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 3039;
        // texts
        description = "The F-16A is a light-weight, low-cost, air-superiority day fighter for the US Air Force.";
        // masses and geometry
        emptyMass = 6942.8;
        internalFuel = 3152.5;
        fixedEquipMass = 285.76;
        // The wing, the G and Mach limits, the ceiling and the armour threshold equal those in
        // FalconAirframe.Airframe but are written out in each of the three full records here, so a
        // change to that method does not reach them.
        wingArea = 27.87;
        wingSpan = 9.14;
        meanChord = 3.45;
        maxG = 9;
        maxSpeedSeaLevel = 401.5;
        maxMach = 2.023;
        maxMachSeaLevel = 0.98;
        ceiling = 17617;
        maxSpeedAltitude = 17678.4;
        durability = 0.8;
        inertiaPitch = 56500.5;
        inertiaRoll = 9613;
        inertiaYaw = 63876.5;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0.0189;
        clAlpha = 4.5191;
        cd0 = 0.0161;
        oswald = 0.794;
        staticMargin = 0.1;
        cmq = -17.2393;
        cmAlphaDot = -1.7779;
        sideForceBeta = -0.7938;
        clp = -0.271;
        clr = 0.072;
        cnBeta = 0.1328;
        cnr = -1.472;
        clBeta = -0.0993;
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
        thrustMil = 65255.4;
        // The thrust curves are factors of these two ratings. At Mach 1.0 the afterburner curve
        // states 1.596, which gives 106001.1 x 1.596, or about 169,178, before the altitude
        // factor.
        thrustAB = 106001.1;
        // stores and guns
        storeNames = ["AIM-9L"];
        // Four rounds for the four hardpoints built below; a changed count needs a matching number
        // of station pairs.
        storeCounts = [4];
        // Each pair expands to left then right, so the indices are 0 and 1 for the outer pair, 2
        // and 3 for the wingtips. The angles on the next line must name the same pairs in the same
        // order, because the two arrays are matched by index.
        hardpoints = FalconStations.Hardpoints(FalconStations.Outer, FalconStations.WingtipS);
        hardpointAngles = FalconStations.Angles(FalconStations.Outer, FalconStations.WingtipS);
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        // A call rather than a shared field: it builds a new array each time, so a record that
        // edits its gun positions in place leaves the others alone.
        gunPositions = FalconStations.GunPositions();
        gunAmmo = 515;
        // sensors and countermeasures
        radarName = "APG-66";
        radarRange = 49448.4;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 50;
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
        // Needs alphaMax to be set already; with 29.65 the second argument is 27.65.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        // Only this record uses Drag1, Lift1 and Roll1. The three engine curves are the same for
        // all the Falcons here, so an edit to one of them changes the whole family.
        this.InstallCurves(new AircraftCurves
        {
            Drag = FightingFalconCurves.Drag1,
            Lift = FightingFalconCurves.Lift1,
            Roll = FightingFalconCurves.Roll1,
            ThrustAB = FightingFalconCurves.Afterburner,
            ThrustMil = FightingFalconCurves.Dry,
            ThrustVsAltitude = FightingFalconCurves.Altitude,
        });
        Finish();
    }

    /// <summary>
    /// The chained constructor builds and finishes the full record first, so ApplyHidden works on
    /// completed values.
    /// </summary>
    public AircraftF16A(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-16A Fighting Falcon of 1982, with the first staged improvements and six Sidewinders.</summary>
public class AircraftF16A_82 : AircraftType
{
    /// <summary>
    /// Derives from AircraftType, not from AircraftF16A, so the values the two share are repeated
    /// and a change to one class does not carry over. SixSidewinders sets the store names, counts,
    /// hardpoints and angles together, which keeps six rounds on three pairs.
    /// </summary>
    public AircraftF16A_82()
    {
        // identity and listing
        flagA = true;
        id = "F-16A_82";
        displayName = "F-16A Fighting Falcon";
        nation = Nation.USAF;
        firstYear = 1982;
        lastYear = 1993;
        commonness = 4;
        crew = 1;
        missionTime = 240;
        loadingImage = "loading80";
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 3039;
        // texts
        description = "The F-16A in 1982 is upgraded with Multinational Staged Improvement Program (MSIP).";
        // masses and geometry
        emptyMass = 7239.9;
        internalFuel = 3152.5;
        fixedEquipMass = 298.9;
        wingArea = 27.87;
        wingSpan = 9.14;
        meanChord = 3.45;
        maxG = 9;
        maxSpeedSeaLevel = 401.5;
        maxMach = 2.023;
        maxMachSeaLevel = 0.98;
        ceiling = 17617;
        maxSpeedAltitude = 17678.4;
        durability = 0.9;
        inertiaPitch = 58918.3;
        inertiaRoll = 10024.4;
        inertiaYaw = 66610;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0.0175;
        // This slope, the drag, and the six other coefficients that
        // FalconAirframe.LaterAerodynamics sets have the same values there, but that method is not
        // called here; a change must be made in both places.
        clAlpha = 4.5435;
        cd0 = 0.0159;
        oswald = 0.794;
        staticMargin = 0.1;
        cmq = -18.7311;
        cmAlphaDot = -1.9743;
        sideForceBeta = -0.7956;
        clp = -0.2719;
        clr = 0.0722;
        cnBeta = 0.1344;
        cnr = -1.5075;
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
        thrustMil = 65255.4;
        thrustAB = 106001.1;
        // stores and guns
        FalconStations.SixSidewinders(this);
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = FalconStations.GunPositions();
        gunAmmo = 515;
        // sensors and countermeasures
        radarName = "APG-66";
        radarRange = 49448.4;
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
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = FightingFalconCurves.Drag2,
            Lift = FightingFalconCurves.Lift2,
            Roll = FightingFalconCurves.Roll2,
            ThrustAB = FightingFalconCurves.Afterburner,
            ThrustMil = FightingFalconCurves.Dry,
            ThrustVsAltitude = FightingFalconCurves.Altitude,
        });
        Finish();
    }

    /// <summary>
    /// Passes LevelFlag.Set explicitly, while the level constructors of the derived classes below
    /// leave that argument out.
    /// </summary>
    public AircraftF16A_82(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }

    public AircraftF16A_82(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-16A ADF Fighting Falcon, the air defence F-16A with Sparrows; the base of the Italian ADF and of the mid-life upgrade.</summary>
public class AircraftF16A_ADF : AircraftType
{
    /// <summary>
    /// The base for four further classes: a value changed here also changes in each of them unless
    /// its constructor, or one between, assigns it again.
    /// </summary>
    public AircraftF16A_ADF()
    {
        // identity and listing
        id = "F-16A_ADF";
        displayName = "F-16A ADF Fighting Falcon";
        nation = Nation.USAF;
        firstYear = 1989;
        lastYear = 2007;
        commonness = 1;
        crew = 1;
        missionTime = 240;
        // Stays true in the derived records too, since none of their constructors assigns it.
        excludedUnlessFlag = true;
        flagR = true;
        flagV = true;
        flagW = true;
        rangeValue = 3039;
        // texts
        description = "";
        // masses and geometry
        emptyMass = 7386.9;
        internalFuel = 3152.5;
        fixedEquipMass = 298.9;
        wingArea = 27.87;
        wingSpan = 9.14;
        meanChord = 3.45;
        maxG = 9;
        maxSpeedSeaLevel = 401.5;
        maxMach = 2.023;
        maxMachSeaLevel = 0.98;
        ceiling = 17617;
        maxSpeedAltitude = 17678.4;
        durability = 1;
        inertiaPitch = 60114.4;
        inertiaRoll = 10227.9;
        inertiaYaw = 67962.3;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0.0169;
        clAlpha = 4.5435;
        cd0 = 0.0159;
        oswald = 0.794;
        staticMargin = 0.1;
        cmq = -18.7311;
        cmAlphaDot = -1.9743;
        sideForceBeta = -0.7956;
        clp = -0.2719;
        clr = 0.0722;
        cnBeta = 0.1344;
        cnr = -1.5208;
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
        thrustMil = 64899.6;
        thrustAB = 105734.2;
        // stores and guns
        FalconStations.SparrowLoadout(this);
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = FalconStations.GunPositions();
        gunAmmo = 515;
        // sensors and countermeasures
        radarName = "APG-66A";
        // A tenth above the 49448.4 of the APG-66 in the two earlier records.
        radarRange = 54393.24;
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
        // The derived classes inherit this table as built from 29.65; one that changed alphaMax
        // would have to build it again.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = FightingFalconCurves.Drag2,
            Lift = FightingFalconCurves.Lift3,
            Roll = FightingFalconCurves.Roll3,
            ThrustAB = FightingFalconCurves.Afterburner,
            ThrustMil = FightingFalconCurves.Dry,
            ThrustVsAltitude = FightingFalconCurves.Altitude,
        });
        Finish();
    }
}

/// <summary>F-16A ADF Fighting Falcon leased by the Italian air force, with AMRAAMs on its own patched load-out.</summary>
public class AircraftF16A_ADF_AMI : AircraftF16A_ADF
{
    /// <summary>
    /// Runs after the ADF constructor, so SparrowLoadout has already created two store entries and
    /// six hardpoints. The body edits those arrays in place, which touches no other record because
    /// each call of SparrowLoadout makes new ones.
    /// </summary>
    public AircraftF16A_ADF_AMI()
    {
        // identity and listing
        id = "F-16A_ADF_AMI";
        nation = Nation.ITALY;
        firstYear = 2003;
        lastYear = 2010;
        modelName = "F-16A_ADF_AMI";
        listFlagT = true;
        // texts
        description = "The F-16A ADF is the air defense version of F-16 leased by the Italian Air Force.";
        // masses and geometry
        fixedEquipMass = 0;
        // stores and guns
        storeNames![0] = "AIM-9L";
        storeNames![1] = "AIM-120C";
        storeCounts![0] = 2;
        // Two and four still add up to the six hardpoints, as the inherited four and two did.
        storeCounts![1] = 4;
        // The inherited order is outer, wingtip S, inner P. Writing from index 2 leaves the outer
        // pair at 0 and 1, puts inner A at 2 and 3 and wingtip A at 4 and 5, the order
        // AmraamLoadout uses. Two pairs from index 2 fill the array exactly; a third would make
        // CopyTo throw.
        FalconStations.Patch(this, 2, FalconStations.InnerA, FalconStations.WingtipA);
        // One entry per hardpoint in the patched order, so the two false values fall on the inner
        // pair; reordering the pairs means reordering these.
        pylonRailLaunch = [true, true, false, false, true, true];
        // sensors and countermeasures
        ecmStrength = 0;
        ecmPod = false;
        // Comes after the last change to stores, hardpoints and rails. Finish itself already ran
        // in the base constructor and is not called again.
        FinishLoadout();
    }

    public AircraftF16A_ADF_AMI(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-16AM Fighting Falcon, the F-16A after its mid-life upgrade; the base of the Belgian and the Netherlands F-16AM.</summary>
public class AircraftF16A_MLU : AircraftF16A_ADF
{
    /// <summary>
    /// Unlike the Italian record, this one replaces the inherited store, hardpoint and angle arrays
    /// outright through AmraamLoadout, so it does not depend on the order of the Sparrow layout.
    /// The nation is not assigned and stays USAF from the ADF record.
    /// </summary>
    public AircraftF16A_MLU()
    {
        // identity and listing
        id = "F-16A_MLU";
        displayName = "F-16AM Fighting Falcon";
        firstYear = 1998;
        lastYear = 2030;
        listFlagT = true;
        // masses and geometry
        durability = 1.1;
        // stores and guns
        FalconStations.AmraamLoadout(this, "AIM-120B");
        // sensors and countermeasures
        radarName = "APG-66(V)2";
        // A fifth above the 49448.4 of the first F-16A.
        radarRange = 59338.08;
        FinishLoadout();
    }
}

/// <summary>F-16AM Fighting Falcon of the Belgian air force: the mid-life upgrade's record under its own id, nation and text.</summary>
public class AircraftF16AM_BAF : AircraftF16A_MLU
{
    /// <summary>
    /// The ADF and then the upgrade constructor have run by now. Only identity and text change
    /// here, so the load-out finished by the upgrade stands and FinishLoadout is not repeated; a
    /// change to stores would need it.
    /// </summary>
    public AircraftF16AM_BAF()
    {
        // identity and listing
        id = "F-16AM_BAF";
        nation = Nation.BELGIUM;
        // texts
        description = "The F-16AM is the Belgian F-16A modernized with Mid-Life Upgrade (MLU).";
    }

    public AircraftF16AM_BAF(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-16AM Fighting Falcon of the Netherlands air force: the mid-life upgrade's record under its own id, nation and text.</summary>
public class AircraftF16AM_RNLAF : AircraftF16A_MLU
{
    /// <summary>
    /// Takes the years, radar and AMRAAM load-out from the upgrade record, so a change there
    /// reaches this class and the Belgian one alike.
    /// </summary>
    public AircraftF16AM_RNLAF()
    {
        // identity and listing
        id = "F-16AM_RNLAF";
        nation = Nation.NETHERLANDS;
        // texts
        description = "The F-16AM is the Netherlands F-16A modernized with Mid-Life Upgrade (MLU).";
    }

    /// <summary>
    /// The level is applied last, on top of the Netherlands record with all its inherited values.
    /// </summary>
    public AircraftF16AM_RNLAF(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}
