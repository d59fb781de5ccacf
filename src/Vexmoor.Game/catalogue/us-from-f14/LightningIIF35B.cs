/*
 * Builds the data record of the F-35B and of its four variants, with all the work done in
 * constructors. C# runs the base constructor first, so AircraftF35B fills in a whole record and
 * calls Finish, then each subclass overwrites only what differs and ends with FinishLoadout.
 * Whatever a subclass leaves alone is therefore the F-35B's value, or the RAF version's in the
 * case of AircraftF35B_RAF_20. The per-hardpoint arrays come from LightningIIStations and must
 * agree in length and order. The constructors that take a level build the normal record through
 * this() and then apply the level to it once.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F-35B Lightning II, the short take-off and vertical-landing version that hovers on its lift fan.</summary>
public class AircraftF35B : AircraftType
{
    /// <summary>
    /// Runs in full before the body of each variant below, so a value changed here reaches every
    /// variant that does not assign it again.
    /// </summary>
    public AircraftF35B()
    {
        // identity and listing
        flagA = true;
        id = "F-35B";
        displayName = "F-35B Lightning II";
        nation = Nation.USMC;
        firstYear = 2015;
        lastYear = 2050;
        commonness = 3;
        crew = 1;
        missionTime = 240;
        fastStart = true;
        carrierFlag = true;
        flagR = true;
        flagW = true;
        rangeValue = 2800;
        // Goes together with vtolThrustFactor and liftThrust further down; the F-35C, which does
        // not hover, sets none of the three.
        isVtol = true;
        // texts
        description = "The F-35B is a short take-off/vertical-landing (STOVL) version of the Joint Strike Fighter.";
        // masses and geometry
        emptyMass = 14700;
        internalFuel = 6045;
        wingArea = 42.74;
        wingSpan = 10.67;
        meanChord = 4.01;
        maxG = 7;
        maxSpeedSeaLevel = 411.28;
        maxMach = 1.61;
        maxMachSeaLevel = 1.2;
        ceiling = 18300;
        maxSpeedAltitude = 18288;
        inertiaPitch = 104755.6;
        inertiaRoll = 29603.9;
        inertiaYaw = 151810.2;
        durability = 0.9;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.062;
        clAlpha = 4.3415;
        cd0 = 0.0094;
        oswald = 0.817;
        staticMargin = 0.08;
        alphaMax = 27.82;
        cmq = -21.3633;
        cmAlphaDot = -1.2517;
        sideForceBeta = -0.3747;
        clBeta = -0.0268;
        clp = -0.2512;
        clr = 0.0088;
        cnBeta = 0.0399;
        cnp = -0.0004;
        cnr = -0.7666;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        maxRollRate = 300;
        pitchDampingScale = 1.5;
        designLoadFactor = 11;
        pitchStiffenSpeed = 180.0554;
        rudderPowerScale = 1;
        vtolThrustFactor = 1.1;
        valueD = 0.76;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        hasAfterburner = true;
        thrustMil = 120104;
        thrustAB = 182380.2;
        liftThrust = 88965.9;
        // stores and guns
        storeNames = ["AIM-9X", "AIM-120D"];
        // Pairs with storeNames by index: 2 AIM-9X and 4 AIM-120D make 6, one for each hardpoint.
        // Change names, counts and hardpoints together.
        storeCounts = [2, 4];
        hardpoints = LightningIIStations.Hardpoints();
        hardpointAngles = LightningIIStations.Angles();
        pylonRailLaunch = LightningIIStations.AllRailLaunch();
        LightningIIStations.FitBays(this);
        gunNames = ["GP_GAU22"];
        gunCounts = [1];
        gunPositions = LightningIIStations.GunPositions();
        gunAmmo = 220;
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
        // Reads alphaMax, so it must follow that assignment: 27.82 - 2 gives 25.82. The table is
        // worked out once here, so a variant that set another alphaMax would have to build it
        // again.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(6, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = LightningIICurves.Drag1,
            Lift = LightningIICurves.Lift2,
            Roll = LightningIICurves.Roll2,
            ThrustAB = LightningIICurves.Afterburner1,
            ThrustMil = LightningIICurves.Dry1,
            ThrustVsAltitude = LightningIICurves.Altitude1,
        });
        // Stays last, so that it sees the stores, bays and curves set above.
        Finish();
    }

    public AircraftF35B(int level)
        : this()
    {
        // The level goes onto a finished record. LevelFlag.Set is passed here, where flagA is
        // true; the variants below have flagA false and call ApplyLevel without it.
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>F-35B with external pylons, for when stealth is not required: fourteen hardpoints, all launching along their rails.</summary>
public class AircraftF35B_EXT : AircraftF35B
{
    /// <summary>
    /// FitExternalPylons writes 12 into the second entry of storeCounts, so it relies on the array
    /// the base constructor has just created. The counts become 2 + 12 = 14, matching the fourteen
    /// hardpoints. The two bays and their door times stay as FitBays left them; only bayIndex is
    /// replaced, to cover the added pylons.
    /// </summary>
    public AircraftF35B_EXT()
    {
        // identity and listing
        flagA = false;
        id = "F-35B_EXT";
        excludedUnlessFlag = true;
        modelName = "F-35B_ext";
        // texts
        description = "The F-35B can be equipped with external pylons when stealth is not required.";
        // stores and guns; sensors and countermeasures
        LightningIIStations.FitExternalPylons(this, LightningIIStations.ExternalHardpoints(), LightningIIStations.ExternalAllRailLaunch());
        FinishLoadout();
    }

    public AircraftF35B_EXT(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>Lightning II GR.1 of the Royal Air Force and the Royal Navy, with ASRAAMs that the bays eject.</summary>
public class AircraftF35B_RAF : AircraftF35B
{
    /// <summary>
    /// Hardpoints, angles and bays stay those of the F-35B; the changes are to identity, stores and
    /// launch modes.
    /// </summary>
    public AircraftF35B_RAF()
    {
        // identity and listing
        flagA = false;
        id = "F-35B_RAF";
        displayName = "Lightning II GR.1";
        nation = Nation.RAF;
        firstYear = 2018;
        commonness = 1;
        excludedUnlessFlag = true;
        modelName = "F-35B_RAF";
        listFlagT = true;
        // texts
        description = "The F-35B is used by both the Royal Air Force and the Royal Navy replacing the Harrier.";
        // stores and guns
        storeNames = ["AIM-132"];
        // One store type fills all six hardpoints, so both arrays shrink to a single entry
        // together.
        storeCounts = [6];
        // Replaces the F-35B's all-rail array: the two wing pylons keep true, the four bay
        // stations become false.
        pylonRailLaunch = LightningIIStations.BaysEjectRailLaunch();
        FinishLoadout();
    }

    public AircraftF35B_RAF(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>Lightning II GR.1 with the Block 4 upgrade: two ASRAAMs on the wing pylons and four Meteors in the bays.</summary>
public class AircraftF35B_RAF_20 : AircraftF35B_RAF
{
    /// <summary>
    /// Inherits from the RAF version, so nation, modelName, flagA and the ejecting bays carry over.
    /// </summary>
    public AircraftF35B_RAF_20()
    {
        // identity and listing
        id = "F-35B_RAF_20";
        firstYear = 2020;
        commonness = 2;
        listFlagY = true;
        // texts
        description = "The F-35B's planned Block 4 upgrade includes Meteor missile integration.";
        // stores and guns
        storeNames = ["AIM-132", "Meteor"];
        // In hardpoint order, the first 2 fall on the wing pylons and the next 4 on the bay
        // stations.
        storeCounts = [2, 4];
        FinishLoadout();
    }

    public AircraftF35B_RAF_20(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-35B of the Italian Navy, assembled in Italy.</summary>
public class AircraftF35B_MMI : AircraftF35B
{
    /// <summary>
    /// Stores, launch modes and flight data remain the F-35B's; only identity, listing and text
    /// differ.
    /// </summary>
    public AircraftF35B_MMI()
    {
        // identity and listing
        flagA = false;
        id = "F-35B_MMI";
        nation = Nation.ITALIANNAVY;
        firstYear = 2020;
        commonness = 1;
        excludedUnlessFlag = true;
        modelName = "F-35B_MMI";
        listFlagT = true;
        // texts
        description = "The F-35B used by the Italian Navy are locally assembled in Italy.";
        FinishLoadout();
    }

    public AircraftF35B_MMI(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}
