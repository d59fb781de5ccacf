/*
 * Builds the Mirage F1 and Mirage 2000 types in two ways. Four types derive straight from
 * AircraftType and fill a whole record, ending with InstallCurves and Finish. The others extend
 * the F1C-200 or the 1987 Mirage 2000C: C# runs the base constructors first, so each link
 * overwrites only what changes and then calls FinishLoadout. A value set in one link therefore
 * reaches the later ones until one of them replaces it. Constructors that take a level build the
 * complete type first and then pass the level to ApplyLevel.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>Mirage F1C, the swept-wing successor of the Mirage III, with slats and a transonic g limit.</summary>
public class AircraftMirageF1C : AircraftType
{
    /// <summary>
    /// The F1C-200 does not derive from this type, though wing, thrusts, speeds at sea level and
    /// most derivatives are equal. A correction to the shared airframe has to be made in both
    /// constructors.
    /// </summary>
    public AircraftMirageF1C()
    {
        // identity and listing
        id = "MirageF1C";
        displayName = "Mirage F1C";
        nation = Nation.FRANCE;
        firstYear = 1974;
        lastYear = 1977;
        commonness = 1;
        crew = 1;
        missionTime = 210;
        loadingImage = "loading_mirage3e";
        modelName = "MirageF1C_75";
        // texts
        description = "The Mirage F1C is a lightweight multirole successor to the Mirage III/5.";
        // masses and geometry
        emptyMass = 7400;
        internalFuel = 3476;
        wingArea = 25;
        wingSpan = 8.4;
        meanChord = 3.49;
        maxG = 7.2;
        maxSpeedSeaLevel = 360.32;
        maxMach = 2.2;
        maxMachSeaLevel = 0.98;
        ceiling = 16764;
        maxSpeedAltitude = 15849.6;
        // The inertias follow emptyMass by factors the F1C-200 shares: 10.571 for pitch, 0.778 for
        // roll and 9.676 for yaw. Here 7400 * 10.571 = 78225.4, and there 7824 * 10.571 = 82707.5.
        // A new emptyMass needs all three worked out again.
        inertiaPitch = 78225.4;
        inertiaRoll = 5757.2;
        inertiaYaw = 71602.4;
        durability = 0.8;
        // aerodynamics
        cl0 = -0.0694;
        clAlpha = 4.2204;
        cd0 = 0.0209;
        cmq = -31.7031;
        cmAlphaDot = -3.3303;
        sideForceBeta = -0.7376;
        clp = -0.2507;
        clr = 0.0395;
        cnBeta = 0.0531;
        cnr = -1.2521;
        oswald = 0.786;
        staticMargin = 0.23;
        alphaMax = 26.33;
        maxRollRate = 240;
        rollRateSpeed = 236.2;
        slatAlpha = 2;
        transonicGLimit = 6;
        rateC = 0.4;
        pitchInputRate = 1;
        rollInputRate = 2;
        // engines
        thrustMil = 49042.5;
        thrustAB = 70216.4;
        // stores and guns
        storeNames = ["R550", "R530"];
        storeCounts = [2, 1];
        // Three points for the 2 + 1 stores in storeCounts, in the same order: the mirrored outer
        // pair for the R550s, then the centreline point at x 0 for the single R530.
        hardpoints = [new(-4.425, -2.386, 0.031), new(4.425, -2.386, 0.031), new(0, 0.233, -1.227)];
        // Runs parallel to hardpoints, so only the third entry, the centreline point, is tilted,
        // by -1 in the second component.
        hardpointAngles = [new(0, 0, 0), new(0, 0, 0), new(0, -1, 0)];
        gunNames = ["30MM_DEFA553"];
        gunCounts = [2];
        gunPositions = MirageF1And2000Stations.GunPositionsOfMirageF1C();
        gunAmmo = 270;
        // sensors and countermeasures
        radarName = "Cyrano IV";
        radarRange = 37000;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.663;
        wingtipPosition = MirageF1And2000Stations.WingtipPositionOfMirageF1C;
        exhaustPositions = MirageF1And2000Stations.ExhaustPositionsOfMirageF1C();
        // Drag, lift, roll and altitude curves belong to the F1C alone, but both thrust curves
        // come from MystereAndMirageCurves, so an edit to those reaches beyond this type.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MirageF1And2000Curves.F1CDrag,
            Lift = MirageF1And2000Curves.F1CLift,
            Roll = MirageF1And2000Curves.F1CRoll,
            ThrustVsAltitude = MirageF1And2000Curves.F1CAltitude,
            ThrustAB = MystereAndMirageCurves.MirageLateAfterburner,
            ThrustMil = MystereAndMirageCurves.MirageLateDry,
        });
        Finish();
    }
}

/// <summary>Mirage F1C-200, the F1C with in-flight refuelling and a heavier airframe; the first link of the F1 chain.</summary>
public class AircraftMirageF1C_200 : AircraftType
{
    /// <summary>
    /// Whatever is set here lasts through the five types derived from it unless a later link
    /// replaces it. The wing, aerodynamics, thrusts and curves are not touched again, so a change
    /// to them here alters the whole chain down to the F1CT.
    /// </summary>
    public AircraftMirageF1C_200()
    {
        // identity and listing
        id = "MirageF1C_200";
        displayName = "Mirage F1C-200";
        nation = Nation.FRANCE;
        firstYear = 1977;
        lastYear = 1985;
        commonness = 2;
        crew = 1;
        missionTime = 240;
        // texts
        description = "The Mirage F1C-200 is a version of Mirage F1 with in-flight refueling.";
        // masses and geometry
        emptyMass = 7824;
        internalFuel = 3476;
        wingArea = 25;
        wingSpan = 8.4;
        meanChord = 3.49;
        maxG = 7.2;
        maxSpeedSeaLevel = 360.32;
        maxMach = 2.1;
        maxMachSeaLevel = 0.98;
        ceiling = 16764;
        maxSpeedAltitude = 15240;
        inertiaPitch = 82707.5;
        inertiaRoll = 6087.1;
        inertiaYaw = 75705;
        durability = 1;
        // aerodynamics
        cl0 = -0.0732;
        clAlpha = 4.2204;
        cd0 = 0.0209;
        cmq = -33.2882;
        cmAlphaDot = -3.3303;
        sideForceBeta = -0.7376;
        clp = -0.2507;
        clr = 0.0395;
        cnBeta = 0.0531;
        cnr = -1.281;
        oswald = 0.786;
        staticMargin = 0.23;
        alphaMax = 26.33;
        maxRollRate = 240;
        rollRateSpeed = 236.2;
        slatAlpha = 2;
        transonicGLimit = 6;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 2;
        // engines
        thrustMil = 49042.5;
        thrustAB = 70216.4;
        // stores and guns
        storeNames = ["R550", "R530"];
        storeCounts = [2, 2];
        // Four points for the 2 + 2 stores: the outer pair of the F1C, then a mirrored pair at x
        // 2.064 in place of its centreline point.
        hardpoints = [new(-4.425, -2.386, 0.031), new(4.425, -2.386, 0.031), new(-2.064, -0.366, -0.35), new(2.064, -0.366, -0.35)];
        gunNames = ["30MM_DEFA553"];
        gunCounts = [2];
        gunPositions = MirageF1And2000Stations.GunPositionsOfMirageF1C();
        gunAmmo = 270;
        // sensors and countermeasures
        radarName = "Cyrano IV-2";
        radarLevel = 1;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.43;
        wingtipPosition = MirageF1And2000Stations.WingtipPositionOfMirageF1C;
        exhaustPositions = MirageF1And2000Stations.ExhaustPositionsOfMirageF1C();
        this.InstallCurves(new AircraftCurves
        {
            Drag = MirageF1And2000Curves.F1C200Drag,
            Lift = MirageF1And2000Curves.F1C200Lift,
            Roll = MirageF1And2000Curves.F1C200Roll,
            ThrustVsAltitude = MirageF1And2000Curves.F1C200Altitude,
            ThrustAB = MirageF1And2000Curves.F1C200Afterburner,
            ThrustMil = MirageF1And2000Curves.F1C200Dry,
        });
        // For a derived type this runs before that type's own body, so Finish still sees the id,
        // stores and countermeasures of the F1C-200. That is why each later link ends with its own
        // FinishLoadout call, which has to bear being repeated: building an F1CT runs it five
        // times.
        Finish();
    }
}

/// <summary>The F1C-200 standard of 1978 with jammer pod and decoys; no registry entry builds it by itself.</summary>
public class AircraftMirageF1C_200_78 : AircraftMirageF1C_200
{
    /// <summary>
    /// Adds its equipment through fixedEquipMass and leaves emptyMass at 7824, so the inertias of
    /// the base type stay in step with the mass they were worked out from.
    /// </summary>
    public AircraftMirageF1C_200_78()
    {
        // identity and listing
        id = "MirageF1C_200_78";
        firstYear = 1978;
        lastYear = 1986;
        // Carries over to the 1979 and 1986 types, which assign no model name; the 1991 type and
        // the F1CT name their own.
        modelName = "MirageF1C_200_78";
        listFlagY = true;
        // masses and geometry
        fixedEquipMass = 280;
        // sensors and countermeasures
        ecmStrength = 40;
        ecmPod = true;
        decoys = 6;
        decoyPosition = MirageF1And2000Stations.DecoyPosition;
        // The vector carries a length as well as a direction: the root of 2.59² + 6.83² + 6.83² is
        // about 10. The 1991 and F1CT vectors also come to 10, so a new direction should be scaled
        // to the same length.
        decoyDirection = new(2.59, -6.83, -6.83);
        FinishLoadout();
    }
}

/// <summary>The F1C-200 of 1979 with the Cyrano IVM radar and Super 530F missiles.</summary>
public class AircraftMirageF1C_200_79 : AircraftMirageF1C_200_78
{
    /// <summary>
    /// Replaces slot 1 of the list the base constructor made, turning R530 into S530F while the
    /// count of 2 at the same index stays valid. The base builds a new list for each object, so the
    /// edit does not leak into others. It relies on that list being set and having at least two
    /// entries.
    /// </summary>
    public AircraftMirageF1C_200_79()
    {
        // identity and listing
        id = "MirageF1C_200_79";
        firstYear = 1979;
        // Stays true for the 1986 and 1991 types, which do not assign it, until the F1CT turns it
        // off. The lastYear of 1986 is likewise inherited, from the 1978 type.
        excludedUnlessFlag = true;
        // texts
        description = "The Mirage F1 in 1979 is upgraded with improved avionics, missiles and ECM pods.";
        // stores and guns
        storeNames![1] = "S530F";
        // sensors and countermeasures
        radarName = "Cyrano IVM";
        radarRange = 40700;
        FinishLoadout();
    }
}

/// <summary>The F1C-200 standard of 1986 with Magic 2 missiles; no registry entry builds it by itself.</summary>
public class AircraftMirageF1C_200_86 : AircraftMirageF1C_200_79
{
    /// <summary>
    /// Only slot 0 changes, so the load becomes two R550-2 and two S530F, the latter kept from the
    /// 1979 type along with its radar.
    /// </summary>
    public AircraftMirageF1C_200_86()
    {
        // identity and listing
        id = "MirageF1C_200_86";
        firstYear = 1986;
        lastYear = 1992;
        commonness = 1;
        // stores and guns
        storeNames![0] = "R550-2";
        FinishLoadout();
    }
}

/// <summary>The F1C-200 standard of 1991 with a stronger jammer and a new decoy dispenser; no registry entry builds it by itself.</summary>
public class AircraftMirageF1C_200_91 : AircraftMirageF1C_200_86
{
    /// <summary>
    /// Gives no lastYear, so the type runs from 1991 to the 1992 set by the 1986 type, whose
    /// commonness of 1 it keeps too.
    /// </summary>
    public AircraftMirageF1C_200_91()
    {
        // identity and listing
        id = "MirageF1C_200_91";
        firstYear = 1991;
        modelName = "MirageF1C_200_91";
        // masses and geometry
        fixedEquipMass = 185;
        // sensors and countermeasures
        ecmStrength = 50;
        // Position and direction are replaced as a pair, since both describe the same dispenser;
        // the six decoys are still those set by the 1978 type.
        decoyPosition = new(2.881, -2.962, -0.113);
        decoyDirection = new(0, -9.682, -2.5);
        FinishLoadout();
    }
}

/// <summary>Mirage F1CT, the ground-attack rebuild of the F1C-200 with one gun and a fifth, unpaired hardpoint.</summary>
public class AircraftMirageF1CT : AircraftMirageF1C_200_91
{
    public AircraftMirageF1CT()
    {
        // identity and listing
        id = "MirageF1CT";
        displayName = "Mirage F1CT";
        firstYear = 1992;
        lastYear = 2009;
        modelName = "MirageF1CT";
        // This flag and listFlagY were switched on by earlier links, the 1979 and 1978 types. They
        // have to be reset by hand, because leaving them out would keep the inherited true.
        excludedUnlessFlag = false;
        listFlagY = false;
        isFighter = false;
        // texts
        description = "The Mirage F1CT is a ground attack version of the Mirage F1C-200.";
        // masses and geometry
        fixedEquipMass = 80;
        durability = 1.1;
        // stores and guns
        storeCounts![0] = 3;
        // The order matters. The added point comes first, so the three stores now counted in slot
        // 0 take it and the outer pair, and the two in slot 1 keep the pair at x 2.064: 3 + 2 = 5
        // points. Added at the end, it would shift the second store type onto the wrong points.
        hardpoints =
        [
            new(2.881, -1.247, -0.191),
            new(-4.425, -2.386, 0.031),
            new(4.425, -2.386, 0.031),
            new(-2.064, -0.366, -0.35),
            new(2.064, -0.366, -0.35),
        ];
        gunCounts![0] = 1;
        // One point to match the gun count just lowered to 1; the gun name and the gunAmmo of 270
        // stay inherited.
        gunPositions = [MirageF1And2000Stations.F1RightGun];
        // sensors and countermeasures
        ecmStrength = 60;
        decoyPosition = new(1.234, -1.269, 0.087);
        decoyDirection = new(0, 0, -10);
        FinishLoadout();
    }

    /// <summary>
    /// Goes through this() so that the whole chain, including the last FinishLoadout, has run
    /// before ApplyLevel works on the object. The level is passed on without a range check here.
    /// </summary>
    public AircraftMirageF1CT(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Mirage 2000C, the fly-by-wire delta interceptor; it fills no lift table.</summary>
public class AircraftMirage2000C : AircraftType
{
    /// <summary>
    /// Assigns no cl0 and installs no lift curve, so both keep what AircraftType and InstallCurves
    /// give them.
    /// </summary>
    public AircraftMirage2000C()
    {
        // identity and listing
        id = "Mirage2000C";
        displayName = "Mirage 2000C";
        nation = Nation.FRANCE;
        firstYear = 1984;
        lastYear = 1990;
        commonness = 1;
        crew = 1;
        missionTime = 240;
        loadingImage = "loading80";
        // texts
        description = "The Mirage 2000C is the interceptor version of the delta-winged Mirage 2000.";
        // masses and geometry
        emptyMass = 7500;
        internalFuel = 3160;
        wingArea = 41;
        wingSpan = 9.13;
        meanChord = 5.47;
        maxG = 9;
        maxSpeedSeaLevel = 408.33;
        maxMach = 2.35;
        maxMachSeaLevel = 0.98;
        ceiling = 17060;
        maxSpeedAltitude = 15849.6;
        inertiaPitch = 55245;
        inertiaRoll = 7567.5;
        inertiaYaw = 65437.5;
        durability = 0.9;
        armorThreshold = 12;
        // aerodynamics
        clAlpha = 2.5763;
        cd0 = 0.0128;
        cmq = -3.2633;
        cmAlphaDot = -0.1303;
        sideForceBeta = -0.5087;
        clp = -0.1786;
        clr = 0.0256;
        cnBeta = 0.0587;
        cnr = -0.8271;
        oswald = 0.618;
        staticMargin = 0.1;
        alphaMax = 30.42;
        maxRollRate = 270;
        rollRateSpeed = 216.9;
        slatAlpha = 3;
        pitchInputRate = 10;
        rollInputRate = 10;
        pitchDampingScale = 1.5;
        flyByWire = true;
        // engines
        thrustMil = 54401.8;
        thrustAB = 86295.5;
        // stores and guns
        storeNames = ["R550", "S530F"];
        storeCounts = [2, 2];
        hardpoints = MirageF1And2000Stations.Mirage2000WingPylons();
        gunNames = ["30MM_DEFA554"];
        gunCounts = [2];
        gunPositions = MirageF1And2000Stations.GunPositionsOfMirage2000C();
        gunAmmo = 250;
        // sensors and countermeasures
        radarName = "RDM";
        radarRange = 47700;
        radarLevel = 1;
        rwrLevel = 2;
        ecmStrength = 40;
        decoys = 6;
        decoyPosition = MirageF1And2000Stations.DecoyPosition;
        decoyDirection = MirageF1And2000Stations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.487;
        alphaAnimRate = 2;
        wingtipPosition = MirageF1And2000Stations.WingtipPositionOfMirage2000C;
        exhaustPositions = MirageF1And2000Stations.ExhaustPositionsOfMirage2000C();
        // Reads alphaMax, so it must come after that assignment: 30.42 - 2 gives an upper argument
        // of 28.42. Moved above it, the table would be built from the inherited value.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        // Both thrust curves are borrowed from TornadoAndTyphoonCurves, so an edit made there for
        // another aircraft also changes this one.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MirageF1And2000Curves.M2000Drag,
            Roll = MirageF1And2000Curves.M2000Roll,
            ThrustVsAltitude = MirageF1And2000Curves.M2000CAltitude,
            ThrustAB = TornadoAndTyphoonCurves.Typhoon2Afterburner,
            ThrustMil = TornadoAndTyphoonCurves.Typhoon2Dry,
        });
        Finish();
    }

    public AircraftMirage2000C(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>
/// Mirage 2000C from 1987 with the M53-P2, the RDI radar and Super 530D missiles: the same airframe as the 2000C, built
/// whole by itself rather than derived from it.
/// </summary>
public class AircraftMirage2000C_87 : AircraftType
{
    /// <summary>
    /// Wing, masses, inertias and all aerodynamic values repeat those of AircraftMirage2000C, as do
    /// the drag and roll curves, so an airframe change belongs in both constructors. Engine,
    /// ceiling, durability, missiles, radar and jammer strength are what differ.
    /// </summary>
    public AircraftMirage2000C_87()
    {
        // identity and listing
        id = "Mirage2000C_87";
        displayName = "Mirage 2000C";
        nation = Nation.FRANCE;
        firstYear = 1987;
        lastYear = 2000;
        commonness = 1;
        crew = 1;
        missionTime = 240;
        excludedUnlessFlag = true;
        listFlagY = true;
        // texts
        description = "The Mirage 2000C in 1987 is upgraded with better engine, avionics and weapons.";
        // masses and geometry
        emptyMass = 7500;
        internalFuel = 3160;
        wingArea = 41;
        wingSpan = 9.13;
        meanChord = 5.47;
        maxG = 9;
        maxSpeedSeaLevel = 408.33;
        maxMach = 2.35;
        maxMachSeaLevel = 0.98;
        ceiling = 18000;
        maxSpeedAltitude = 16459.2;
        inertiaPitch = 55245;
        inertiaRoll = 7567.5;
        inertiaYaw = 65437.5;
        durability = 1;
        armorThreshold = 12;
        // aerodynamics
        clAlpha = 2.5763;
        cd0 = 0.0128;
        cmq = -3.2633;
        cmAlphaDot = -0.1303;
        sideForceBeta = -0.5087;
        clp = -0.1786;
        clr = 0.0256;
        cnBeta = 0.0587;
        cnr = -0.8271;
        oswald = 0.618;
        staticMargin = 0.1;
        alphaMax = 30.42;
        maxRollRate = 270;
        rollRateSpeed = 216.9;
        slatAlpha = 3;
        pitchInputRate = 10;
        rollInputRate = 10;
        pitchDampingScale = 1.5;
        flyByWire = true;
        // engines
        thrustMil = 64331.3;
        // Against the earlier 2000C this is about 10 percent more, from 86295.5, while thrustMil
        // gains about 18 percent, from 54401.8. The new figures go with thrust curves of their own
        // below.
        thrustAB = 95126.8;
        // stores and guns
        storeNames = ["R550-2", "S530D"];
        storeCounts = [2, 2];
        hardpoints = MirageF1And2000Stations.Mirage2000WingPylons();
        gunNames = ["30MM_DEFA554"];
        gunCounts = [2];
        gunPositions = MirageF1And2000Stations.GunPositionsOfMirage2000C();
        gunAmmo = 250;
        // sensors and countermeasures
        radarName = "RDI";
        radarRange = 55600;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 50;
        decoys = 6;
        decoyPosition = MirageF1And2000Stations.DecoyPosition;
        decoyDirection = MirageF1And2000Stations.DecoyDirection;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.487;
        alphaAnimRate = 2;
        wingtipPosition = MirageF1And2000Stations.WingtipPositionOfMirage2000C;
        exhaustPositions = MirageF1And2000Stations.ExhaustPositionsOfMirage2000C();
        // Worked out from this type's own alphaMax, again 28.42. The 2000-5F inherits the finished
        // table, so a link that changed alphaMax would have to build it anew.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = MirageF1And2000Curves.M2000Drag,
            Roll = MirageF1And2000Curves.M2000Roll,
            ThrustVsAltitude = MirageF1And2000Curves.M2000C87Altitude,
            ThrustAB = MirageF1And2000Curves.M2000C87Afterburner,
            ThrustMil = MirageF1And2000Curves.M2000C87Dry,
        });
        Finish();
    }

    public AircraftMirage2000C_87(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Mirage 2000-5F, the 1987 Mirage 2000C rebuilt with the RDY radar and six MICA missiles.</summary>
public class AircraftMirage2000_5F : AircraftMirage2000C_87
{
    /// <summary>
    /// Keeps the airframe, engine, curves, guns and decoys of the 1987 type and replaces only
    /// identity, missiles, radar and jammer strength.
    /// </summary>
    public AircraftMirage2000_5F()
    {
        // identity and listing
        id = "Mirage2000_5F";
        displayName = "Mirage 2000-5F";
        firstYear = 2000;
        lastYear = 2020;
        // The base type sets this flag and listFlagY to true, so both must be cleared here for the
        // 2000-5F not to inherit them.
        excludedUnlessFlag = false;
        listFlagY = false;
        // texts
        description = "The Mirage 2000-5F is a multi-role version of the Mirage 2000 with upgraded avionics.";
        // stores and guns
        storeNames![0] = "MICA-IR";
        storeNames[1] = "MICA-EM";
        // Replaced whole along with the hardpoints below, since the total grows from four to 2 + 4
        // = 6: two MICA-IR on the outer pair, then four MICA-EM on the two inner pairs.
        storeCounts = [2, 4];
        hardpoints =
        [
            new(-3.356, -1.42, -1.06),
            new(3.356, -1.42, -1.06),
            new(-0.72, -1.993, -0.977),
            new(0.72, -1.993, -0.977),
            new(-0.74, 2.138, -1.027),
            new(0.74, 2.138, -1.027),
        ];
        // Six entries in the order of the six hardpoints. The outer pair is level, and each inner
        // pair is mirrored, with 15 in the third component on the negative x side and -15 on the
        // positive.
        hardpointAngles = [new(0, 0, 0), new(0, 0, 0), new(0, -2, 15), new(0, -2, -15), new(0, 1, 15), new(0, 1, -15)];
        // sensors and countermeasures
        radarName = "RDY";
        radarRange = 70000;
        ecmStrength = 60;
        FinishLoadout();
    }

    /// <summary>
    /// Applies the level to the finished 2000-5F: the base constructor, the missile changes and
    /// FinishLoadout have all run by then.
    /// </summary>
    public AircraftMirage2000_5F(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}
