/*
 * Fills in the F-35A and its variants as aircraft types, all data being assigned in constructors.
 * The parameterless F-35A constructor sets identity, flight model, stores, sensors and curves,
 * then calls Finish. A variant's constructor starts only after that one has completed, overwrites
 * the fields that differ and ends with FinishLoadout. The constructors taking a level chain to the
 * parameterless one of their own class and then apply the level, so it acts on the finished type.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F-35A Lightning II, the conventional take-off stealth fighter of the Joint Strike Fighter family, with its cannon behind a door.</summary>
public class AircraftF35A : AircraftType
{
    /// <summary>
    /// Assigns the values common to the family directly instead of calling LightningIIAirframe, so
    /// a change made there does not reach this type or the variants derived from it.
    /// </summary>
    public AircraftF35A()
    {
        // identity and listing
        flagA = true;
        id = "F-35A";
        displayName = "F-35A Lightning II";
        nation = Nation.USAF;
        firstYear = 2016;
        lastYear = 2050;
        commonness = 4;
        crew = 1;
        missionTime = 240;
        fastStart = true;
        flagR = true;
        flagW = true;
        rangeValue = 2800;
        // texts
        description = "The F-35A is a conventional takeoff and landing (CTOL) version of the Joint Strike Fighter.";
        // masses and geometry
        emptyMass = 13199;
        internalFuel = 8382;
        wingArea = 42.74;
        wingSpan = 10.67;
        // Agrees with wing area over span: 42.74 / 10.67 is about 4.01, so a change to either
        // calls for a new chord.
        meanChord = 4.01;
        maxG = 9;
        maxSpeedSeaLevel = 411.28;
        // Lies within the drag, lift and roll curves, whose 18 entries in 0.1 steps end at Mach
        // 1.7; a higher limit could run past them.
        maxMach = 1.61;
        maxMachSeaLevel = 1.2;
        // At 609.6 m a step this is just past entry 30 of the altitude curve, whose last non-zero
        // entry is 32.
        ceiling = 18300;
        maxSpeedAltitude = 0;
        inertiaPitch = 94059.1;
        inertiaRoll = 26581.1;
        inertiaYaw = 136309;
        durability = 0.9;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0556;
        clAlpha = 4.3415;
        cd0 = 0.0094;
        oswald = 0.817;
        staticMargin = 0.08;
        alphaMax = 27.82;
        cmq = -19.377;
        cmAlphaDot = -1.2517;
        sideForceBeta = -0.3747;
        clBeta = -0.0268;
        clp = -0.2512;
        clr = 0.0088;
        cnBeta = 0.0399;
        cnp = -0.0004;
        cnr = -0.73;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        maxRollRate = 300;
        pitchDampingScale = 1.5;
        designLoadFactor = 11;
        pitchStiffenSpeed = 180.0554;
        rudderPowerScale = 1.1;
        valueD = 0.76;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        ratingAdjust = -1;
        // engines
        hasAfterburner = true;
        thrustMil = 124552.3;
        // The thrust curves are factors of these two ratings: the afterburner peak of 2.727 at
        // Mach 1.7 gives about 521,612, so a new rating scales the whole curve.
        thrustAB = 191276.7;
        // stores and guns
        storeNames = ["AIM-9X", "AIM-120D"];
        // Pairs with storeNames by index: two AIM-9X and four AIM-120D.
        storeCounts = [2, 4];
        hardpoints = LightningIIStations.Hardpoints();
        hardpointAngles = LightningIIStations.Angles();
        pylonRailLaunch = LightningIIStations.OuterBayEjectRailLaunch();
        LightningIIStations.FitBays(this);
        gunNames = ["25MM_GAU22"];
        gunCounts = [1];
        gunPositions = [new(-1.485, 3.203, 0.257)];
        gunAmmo = 180;
        gunAnimValue = 0.05f;
        gunAnimValueB = 0.2f;
        // sensors and countermeasures
        radarName = "APG-81";
        radarRange = 240760;
        radarLevel = 3;
        rwrLevel = 2;
        ecmStrength = 90;
        radarCrossSection = 0.0015;
        irSignature = 0.5;
        decoys = 6;
        decoyPosition = LightningIIStations.DecoyPosition;
        decoyDirection = LightningIIStations.DecoyDirection;
        // effects and animation
        cameraDistance = 23.5;
        cameraHeight = 4.5;
        viewerDistance = 11.23;
        wingtipPosition = LightningIIStations.WingtipPosition;
        wingtipEmitterMode = 1;
        alphaAnimRate = 2;
        exhaustPositions = LightningIIStations.ExhaustPositions();
        // Reads alphaMax, so it must follow that assignment; 27.82 - 2 passes 25.82.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(6, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = LightningIICurves.Drag1,
            Lift = LightningIICurves.Lift1,
            Roll = LightningIICurves.Roll1,
            ThrustAB = LightningIICurves.Afterburner1,
            ThrustMil = LightningIICurves.Dry1,
            ThrustVsAltitude = LightningIICurves.Altitude1,
        });
        // Comes last so that it runs with the fields and curves above already set.
        Finish();
    }

    public AircraftF35A(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>F-35A with external pylons, for when stealth is not required: fourteen hardpoints and a larger radar cross-section.</summary>
public class AircraftF35A_EXT : AircraftF35A
{
    /// <summary>
    /// Keeps the nation, years and commonness of the F-35A. The pylon layout goes through
    /// FitExternalPylons, which is handed this object to change.
    /// </summary>
    public AircraftF35A_EXT()
    {
        // identity and listing
        flagA = false;
        id = "F-35A_EXT";
        excludedUnlessFlag = true;
        modelName = "F-35A_ext";
        // texts
        description = "The F-35A can be equipped with external pylons when stealth is not required.";
        // stores and guns; sensors and countermeasures
        LightningIIStations.FitExternalPylons(this, LightningIIStations.ExternalHardpoints(), LightningIIStations.ExternalOuterBayEjectRailLaunch());
        // Needed after the refit because the base constructor's Finish ran while the internal
        // layout was still in place.
        FinishLoadout();
    }

    public AircraftF35A_EXT(int level)
        : this()
    {
        // Passes no LevelFlag, unlike the F-35A constructor, which is not run with a level here.
        this.ApplyLevel(level);
    }
}

/// <summary>F-35A of the Royal Netherlands Air Force.</summary>
public class AircraftF35A_RNLAF : AircraftF35A
{
    public AircraftF35A_RNLAF()
    {
        // identity and listing
        flagA = false;
        id = "F-35A_RNLAF";
        nation = Nation.NETHERLANDS;
        // With lastYear inherited, the span becomes 2019 to 2050.
        firstYear = 2019;
        commonness = 1;
        excludedUnlessFlag = true;
        modelName = "F-35A_RNLAF";
        listFlagT = true;
        // texts
        description = "The F-35A is used by the Royal Netherlands Air Force.";
        FinishLoadout();
    }

    public AircraftF35A_RNLAF(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-35A of the Italian Air Force, assembled in Italy.</summary>
public class AircraftF35A_AMI : AircraftF35A
{
    /// <summary>
    /// Changes only identity, listing and text; flight model, stores and sensors stay as the F-35A
    /// constructor left them.
    /// </summary>
    public AircraftF35A_AMI()
    {
        // identity and listing
        flagA = false;
        id = "F-35A_AMI";
        nation = Nation.ITALY;
        firstYear = 2020;
        commonness = 1;
        excludedUnlessFlag = true;
        modelName = "F-35A_AMI";
        listFlagT = true;
        // texts
        description = "The F-35A used by the Italian Air Force are locally assembled in Italy.";
        FinishLoadout();
    }

    public AircraftF35A_AMI(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}
