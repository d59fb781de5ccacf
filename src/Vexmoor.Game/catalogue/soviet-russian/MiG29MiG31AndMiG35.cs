/*
 * Fills in the catalogue records of the MiG-29, MiG-31 and MiG-35 families, one class for each
 * type, with the data written in its parameterless constructor. A type that derives straight from
 * AircraftType writes a whole data sheet, installs its curves and calls Finish last. A variant
 * derives from another aircraft, so the parent's constructor, Finish included, has already run
 * when the variant overwrites the fields that differ and calls FinishLoadout. The constructors
 * with a level or hidden argument run the parameterless one first and then adjust the finished
 * record. Shared stations and the curves come from MiG29Stations and MiG29Curves.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>MiG-29 'Fulcrum-A', the Soviet tactical fighter that replaced the MiG-21 and MiG-23.</summary>
public class AircraftMiG29A : AircraftType
{
    /// <summary>
    /// The values here are also the defaults of the MiG-29A_LSK and MiG-29G, whose constructors
    /// start where this one ends. The MiG-29C repeats its own copy of the sheet, so a change here
    /// does not reach it.
    /// </summary>
    public AircraftMiG29A()
    {
        // identity and listing
        id = "MiG-29A";
        displayName = "MiG-29 'Fulcrum-A'";
        nation = Nation.SOVIET;
        firstYear = 1983;
        lastYear = 2008;
        commonness = 4;
        crew = 1;
        missionTime = 180;
        // texts
        description = "The MiG-29 is a tactical fighter replacing the MiG-21 and MiG-23.";
        // masses and geometry
        emptyMass = 10900;
        internalFuel = 3200;
        wingArea = 38;
        wingSpan = 11.36;
        meanChord = 3.35;
        maxG = 9;
        maxSpeedSeaLevel = 416.67;
        maxMach = 2.302;
        maxMachSeaLevel = 0.98;
        ceiling = 17000;
        // The three inertias keep a fixed ratio to the empty mass across the MiG-29A, MiG-29C and
        // MiG-29SMT; for pitch it is 83532 / 10900, about 7.6635. They are literals, so a new
        // empty mass does not move them.
        inertiaPitch = 83532;
        inertiaRoll = 24882.1;
        inertiaYaw = 123856.3;
        // aerodynamics
        cl0 = -0.055;
        clAlpha = 4.8933;
        cd0 = 0.0118;
        cmq = -27.0228;
        cmAlphaDot = -3.3953;
        sideForceBeta = -0.5097;
        clp = -0.3018;
        clr = 0.0142;
        cnBeta = 0.0777;
        cnr = -0.9412;
        oswald = 0.85;
        staticMargin = 0.13;
        // The animation table below ends 2 degrees under this limit, 29.46 - 2 = 27.46. That end
        // is written out as a number, so the two have to be changed together.
        alphaMax = 29.46;
        maxRollRate = 280;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.8;
        ratingAdjust = -1;
        // engines
        hasAfterburner = true;
        thrustMil = 98840;
        thrustAB = 162780;
        // stores and guns
        storeNames = ["AA-11", "AA-10A"];
        // Runs parallel to the store names: four AA-11 and two AA-10A. The sum, 6, matches the six
        // stations and the six entries of pylonRailLaunch.
        storeCounts = [4, 2];
        hardpoints = MiG29Stations.Six();
        pylonRailLaunch = [true, true, true, true, true, true];
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = MiG29Stations.GunPositions();
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "N019";
        radarRange = 68200;
        radarLevel = 2;
        rwrLevel = 2;
        decoys = 6;
        // Position and direction go together: the types with the upper dispensers take the
        // direction of the MiG-29A, those with the lower ones that of the MiG-29K.
        decoyPosition = MiG29Stations.UpperDecoys();
        decoyDirection = MiG29Stations.DecoyDirectionOfMiG29A;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 9.7;
        alphaAnimRate = 2;
        wingtipPosition = MiG29Stations.WingTip();
        exhaustPositions = MiG29Stations.Exhausts();
        // the "_Alpha" animation starts at 12 degrees, 2 degrees later than on most types
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(12, 27.46);
        // The MiG-29C installs the same six curves and the MiG-29SMT five of them, so editing one
        // of these curves in MiG29Curves changes more than this type.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG29Curves.MiG29ADrag,
            Lift = MiG29Curves.MiG29ALift,
            Roll = MiG29Curves.MiG29ARoll,
            ThrustVsAltitude = MiG29Curves.Altitude31,
            ThrustAB = MiG29Curves.Afterburner26,
            ThrustMil = MiG29Curves.Dry26,
        });
        // Comes after the fields and curves, because pitch damping is settled here: a
        // pitchDampingScale written later no longer changes it. The variants of this type start
        // from this finished state.
        Finish();
    }

    /// <summary>
    /// Builds the complete record through this() before the level is applied, so ApplyLevel works
    /// on finished values. The MiG-29A and MiG-29C pass LevelFlag.Set; the other types here call
    /// ApplyLevel with the level alone.
    /// </summary>
    public AircraftMiG29A(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }

    /// <summary>
    /// C# has no implicit conversion between bool and int, so the argument's type alone decides
    /// between this constructor and the one that takes a level.
    /// </summary>
    public AircraftMiG29A(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>The MiG-29A of the East German air force.</summary>
public class AircraftMiG29A_LSK : AircraftMiG29A
{
    /// <summary>
    /// The implicit base call has filled in and finished a MiG-29A by now. What is not written here
    /// stays as it was, such as the display name, masses, curves and stores.
    /// </summary>
    public AircraftMiG29A_LSK()
    {
        // identity and listing
        id = "MiG-29A_LSK";
        nation = Nation.EGERMANY;
        firstYear = 1988;
        lastYear = 1990;
        commonness = 1;
        // Set beside the id, because a new id does not by itself replace a model name that the
        // parent constructor left behind.
        modelName = "MiG-29A_LSK";
        excludedUnlessFlag = true;
        listFlagT = true;
        // texts
        description = "The MiG-29 is exported to more than 30 nations, including East Germany.";
        // Variants end with this call and not with Finish, which the parent constructor has
        // already run.
        FinishLoadout();
    }

    /// <summary>
    /// Here this() means the parameterless constructor of this class, which in turn runs the
    /// parameterless one of the MiG-29A. The parent's own level constructor is not involved, so the
    /// level is applied once.
    /// </summary>
    public AircraftMiG29A_LSK(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>The MiG-29G, the East German MiG-29A brought to NATO standards after re-unification.</summary>
public class AircraftMiG29G : AircraftMiG29A
{
    /// <summary>
    /// Derives from the MiG-29A and not from the MiG-29A_LSK, so changes to the East German record
    /// do not arrive here. Both have to repeat what they share, such as the two listing flags.
    /// </summary>
    public AircraftMiG29G()
    {
        // identity and listing
        id = "MiG-29G";
        displayName = "MiG-29G 'Fulcrum-A'";
        nation = Nation.GERMANY_NEW;
        firstYear = 1992;
        lastYear = 2003;
        commonness = 1;
        modelName = "MiG-29G";
        excludedUnlessFlag = true;
        listFlagT = true;
        // texts
        description = "The MiG-29G is a version of MiG-29 upgraded to NATO standards after the re-unification.";
        FinishLoadout();
    }

    public AircraftMiG29G(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>MiG-29 'Fulcrum-C', the MiG-29 with the humped spine: more fuel and a jammer.</summary>
public class AircraftMiG29C : AircraftType
{
    /// <summary>
    /// A full sheet and not a variant of the MiG-29A. Most numbers are equal, but the empty mass is
    /// 60 higher and the fuel 104.2 higher, and a correction meant for both types has to be made
    /// twice.
    /// </summary>
    public AircraftMiG29C()
    {
        // identity and listing
        id = "MiG-29C";
        displayName = "MiG-29 'Fulcrum-C'";
        nation = Nation.SOVIET;
        firstYear = 1986;
        lastYear = 2008;
        commonness = 2;
        crew = 1;
        missionTime = 210;
        // texts
        description = "The MiG-29 'Fulcrum-C' is an improved version with more fuel and ECM.";
        // masses and geometry
        emptyMass = 10960;
        internalFuel = 3304.2;
        wingArea = 38;
        wingSpan = 11.36;
        meanChord = 3.35;
        maxG = 9;
        maxSpeedSeaLevel = 416.67;
        maxMach = 2.302;
        maxMachSeaLevel = 0.98;
        ceiling = 17000;
        // The MiG-29A's inertias scaled by empty mass: 83532 × 10960 / 10900 = 83991.8 for pitch,
        // and the same factor gives roll and yaw.
        inertiaPitch = 83991.8;
        inertiaRoll = 25019;
        inertiaYaw = 124538.1;
        // aerodynamics
        cl0 = -0.0554;
        clAlpha = 4.8933;
        cd0 = 0.0118;
        cmq = -27.0228;
        cmAlphaDot = -3.3953;
        sideForceBeta = -0.5097;
        clp = -0.3018;
        clr = 0.0142;
        cnBeta = 0.0777;
        cnr = -0.9434;
        oswald = 0.85;
        staticMargin = 0.13;
        alphaMax = 29.46;
        maxRollRate = 280;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.8;
        ratingAdjust = -1;
        // engines
        hasAfterburner = true;
        thrustMil = 98840;
        thrustAB = 162780;
        // stores and guns
        storeNames = ["AA-11", "AA-10A"];
        storeCounts = [4, 2];
        hardpoints = MiG29Stations.Six();
        pylonRailLaunch = [true, true, true, true, true, true];
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = MiG29Stations.GunPositions();
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "N019";
        radarRange = 68200;
        radarLevel = 2;
        rwrLevel = 2;
        // The MiG-29A sets no such value. The MiG-29S inherits this one and raises it to 60.
        ecmStrength = 50;
        decoys = 6;
        decoyPosition = MiG29Stations.UpperDecoys();
        decoyDirection = MiG29Stations.DecoyDirectionOfMiG29A;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 9.7;
        alphaAnimRate = 2;
        wingtipPosition = MiG29Stations.WingTip();
        exhaustPositions = MiG29Stations.Exhausts();
        // the "_Alpha" animation starts at 12 degrees, 2 degrees later than on most types
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(12, 27.46);
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG29Curves.MiG29ADrag,
            Lift = MiG29Curves.MiG29ALift,
            Roll = MiG29Curves.MiG29ARoll,
            ThrustVsAltitude = MiG29Curves.Altitude31,
            ThrustAB = MiG29Curves.Afterburner26,
            ThrustMil = MiG29Curves.Dry26,
        });
        Finish();
    }

    public AircraftMiG29C(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }

    /// <summary>
    /// Constructors are not inherited in C#, so the MiG-29S, which declares none with a bool,
    /// cannot be created this way although it derives from this type.
    /// </summary>
    public AircraftMiG29C(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-29S 'Fulcrum-C', the MiG-29C with the N019M radar and AA-12 missiles.</summary>
public class AircraftMiG29S : AircraftMiG29C
{
    /// <summary>
    /// Starts from a finished MiG-29C, whose curves, masses and thrust it keeps. The radar level
    /// and the number of decoys also come from there.
    /// </summary>
    public AircraftMiG29S()
    {
        // identity and listing
        id = "MiG-29S";
        displayName = "MiG-29S 'Fulcrum-C'";
        nation = Nation.RUSSIA_NEW;
        firstYear = 1994;
        lastYear = 2015;
        missionTime = 240;
        // This is the id of the parent type, so the MiG-29S names the MiG-29C's model and not one
        // of its own.
        modelName = "MiG-29C";
        // texts
        description = "The MiG-29S is a multi-stage update to MiG-29 with improved avionics.";
        // aerodynamics
        // written after the finishing step, so it changes the ratings and not the pitch damping
        pitchDampingScale = 1.5;
        // Has to be written before FinishLoadout at the end, the one finishing step that still
        // follows in this constructor.
        airRatingBonus = 1;
        // stores and guns
        storeNames = ["AA-11", "AA-12"];
        // the inner pair of pylons sits 15 mm higher
        hardpoints = MiG29Stations.Six(innerPairZ: -0.395);
        // sensors and countermeasures
        radarName = "N019M";
        radarRange = 80000;
        ecmStrength = 60;
        // Works from the new stores, stations and radar, so it has to come after them. The counts
        // are still the inherited 4 and 2, which now mean four AA-11 and two AA-12.
        FinishLoadout();
    }

    public AircraftMiG29S(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>MiG-29SMT 'Fulcrum-E', the upgraded MiG-29 with a fly-by-wire control system and the N010M radar.</summary>
public class AircraftMiG29SMT : AircraftType
{
    public AircraftMiG29SMT()
    {
        // identity and listing
        id = "MiG-29SMT";
        displayName = "MiG-29SMT 'Fulcrum-E'";
        nation = Nation.RUSSIA_NEW;
        firstYear = 2008;
        lastYear = 2020;
        commonness = 1;
        crew = 1;
        missionTime = 270;
        // texts
        description = "The MiG-29SMT is an upgrade package to the MiG-29 offered originally for export.";
        // masses and geometry
        emptyMass = 11600;
        internalFuel = 3304.2;
        wingArea = 38;
        wingSpan = 11.36;
        meanChord = 3.35;
        maxG = 9;
        maxSpeedSeaLevel = 416.67;
        maxMach = 2.302;
        maxMachSeaLevel = 0.98;
        ceiling = 18000;
        // A round height in feet written in metres: 58000 × 0.3048 = 17678.4. The MiG-29A and
        // MiG-29C leave this field unset.
        maxSpeedAltitude = 17678.4;
        // Scaled from the MiG-29A by empty mass like those of the MiG-29C: 83532 × 11600 / 10900 =
        // 88896.4.
        inertiaPitch = 88896.4;
        inertiaRoll = 26480;
        inertiaYaw = 131810.4;
        // aerodynamics
        cl0 = -0.0586;
        clAlpha = 4.8933;
        cd0 = 0.0118;
        cmq = -28.374;
        cmAlphaDot = -3.3953;
        sideForceBeta = -0.5097;
        clp = -0.3018;
        clr = 0.0142;
        cnBeta = 0.0777;
        cnr = -0.968;
        oswald = 0.85;
        staticMargin = 0.11;
        alphaMax = 29.46;
        maxRollRate = 270;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.5;
        // The MiG-29SMT, MiG-29K and MiG-35 set this flag together with both input rates; the
        // types here without the flag set no input rates either.
        flyByWire = true;
        pitchInputRate = 10;
        rollInputRate = 10;
        ratingAdjust = -1;
        // engines
        hasAfterburner = true;
        thrustMil = 99908.8;
        thrustAB = 162780;
        // stores and guns
        storeNames = ["AA-11C", "AA-12"];
        // The split is the reverse of the MiG-29A's, two of the first store and four of the
        // second, but the sum is still the 6 that the stations need.
        storeCounts = [2, 4];
        hardpoints = MiG29Stations.Six();
        pylonRailLaunch = [true, true, true, true, true, true];
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = MiG29Stations.GunPositions();
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "N010M";
        radarRange = 111100;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 50;
        decoys = 6;
        decoyPosition = MiG29Stations.UpperDecoys();
        decoyDirection = MiG29Stations.DecoyDirectionOfMiG29A;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 9.7;
        alphaAnimRate = 2;
        wingtipPosition = MiG29Stations.WingTip();
        exhaustPositions = MiG29Stations.Exhausts();
        // Starts at 10 degrees where the MiG-29A and MiG-29C start at 12. The end is again
        // alphaMax less 2, so 27.46.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, 27.46);
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG29Curves.MiG29ADrag,
            Lift = MiG29Curves.MiG29ALift,
            Roll = MiG29Curves.MiG29ARoll,
            ThrustVsAltitude = MiG29Curves.Altitude33,
            ThrustAB = MiG29Curves.Afterburner26,
            ThrustMil = MiG29Curves.Dry26,
        });
        Finish();
    }

    public AircraftMiG29SMT(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>MiG-29KR 'Fulcrum-D', the Russian Navy's carrier MiG-29 with a larger wing and eight stations.</summary>
public class AircraftMiG29K : AircraftType
{
    public AircraftMiG29K()
    {
        // identity and listing
        id = "MiG-29K";
        displayName = "MiG-29KR 'Fulcrum-D'";
        nation = Nation.RUSSIAN_NAVY;
        firstYear = 2016;
        lastYear = 2030;
        commonness = 1;
        crew = 1;
        missionTime = 210;
        // texts
        description = "The MiG-29KR is a domestic Russian Navy version of the Indian MiG-29K.";
        // masses and geometry
        emptyMass = 12460;
        internalFuel = 4560;
        wingArea = 43;
        wingSpan = 12;
        meanChord = 3.58;
        maxG = 8;
        // One above maxG here, 9 against 8. The MiG-31 and MiG-35 also set both numbers, and in
        // each case this one is the higher.
        designLoadFactor = 9;
        maxSpeedSeaLevel = 388.89;
        maxMach = 2.071;
        maxMachSeaLevel = 0.98;
        ceiling = 17000;
        maxSpeedAltitude = 17068.8;
        inertiaPitch = 95487;
        // Follows empty mass and the square of the span. From the MiG-29A: 24882.1 × 12460 / 10900
        // × (12 / 11.36)² gives about 31738. Pitch follows the mass alone.
        inertiaRoll = 31738.3;
        inertiaYaw = 148657.8;
        // aerodynamics
        cl0 = -0.087;
        clAlpha = 4.4408;
        cd0 = 0.0095;
        cmq = -27.6757;
        cmAlphaDot = -2.5535;
        sideForceBeta = -0.4376;
        clp = -0.2912;
        clr = 0.0094;
        cnBeta = 0.056;
        cnr = -0.7582;
        oswald = 0.85;
        staticMargin = 0.13;
        alphaMax = 29.4;
        maxRollRate = 270;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.5;
        pitchStiffenSpeed = 195.48872;
        flyByWire = true;
        pitchInputRate = 10;
        rollInputRate = 10;
        ratingAdjust = -1;
        // engines
        hasAfterburner = true;
        thrustMil = 105869.4;
        thrustAB = 176519.8;
        // stores and guns
        storeNames = ["AA-11D", "AA-12B"];
        storeCounts = [4, 4];
        // Eight stations for 4 + 4 stores. Unlike the six-station types, this one writes no
        // pylonRailLaunch.
        hardpoints = MiG29Stations.Eight();
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = MiG29Stations.GunPositions();
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "N010M";
        radarRange = 111100;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 70;
        radarCrossSection = 1.2;
        decoys = 6;
        decoyPosition = MiG29Stations.LowerDecoys();
        decoyDirection = MiG29Stations.DecoyDirectionOfMiG29K;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 9.7;
        alphaAnimRate = 2;
        // Belongs to the 12 m span that this type shares with the MiG-35; the types with a span of
        // 11.36 use WingTip.
        wingtipPosition = MiG29Stations.LargeWingTip();
        exhaustPositions = MiG29Stations.Exhausts();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, 27.4);
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG29Curves.MiG29KDrag,
            Lift = MiG29Curves.MiG29KLift,
            Roll = MiG29Curves.MiG29KRoll,
            ThrustVsAltitude = MiG29Curves.Altitude31,
            ThrustAB = MiG29Curves.Afterburner23,
            ThrustMil = MiG29Curves.Dry23,
        });
        Finish();
    }

    public AircraftMiG29K(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>MiG-31 'Foxhound', the two-seat long-range interceptor developed from the MiG-25.</summary>
public class AircraftMiG31 : AircraftType
{
    /// <summary>
    /// First of a chain of three: creating a MiG-31BM runs this constructor, then the MiG-31B's,
    /// then its own. A value changed here reaches both variants unless they overwrite it.
    /// </summary>
    public AircraftMiG31()
    {
        // identity and listing
        id = "MiG-31";
        displayName = "MiG-31 'Foxhound'";
        nation = Nation.SOVIET_PVO;
        firstYear = 1981;
        lastYear = 1990;
        commonness = 1;
        crew = 2;
        missionTime = 240;
        // texts
        description = "The MiG-31 is a long-range interceptor developed from the MiG-25.";
        // masses and geometry
        emptyMass = 21820;
        internalFuel = 16350;
        wingArea = 61.6;
        wingSpan = 13.46;
        meanChord = 4.58;
        maxG = 5;
        designLoadFactor = 8;
        maxSpeedSeaLevel = 416.67;
        maxMach = 2.83;
        maxMachSeaLevel = 0.98;
        ceiling = 20600;
        maxSpeedAltitude = 16459.2;
        inertiaPitch = 405546.5;
        inertiaRoll = 52280.7;
        inertiaYaw = 481894.7;
        armorThreshold = 20;
        // aerodynamics
        cl0 = -0.025;
        clAlpha = 4.0747;
        cd0 = 0.019;
        cmq = -22.0867;
        cmAlphaDot = -1.4184;
        sideForceBeta = -0.9343;
        clp = -0.2658;
        clr = 0.0284;
        cnBeta = 0.0911;
        cnr = -1.3402;
        oswald = 0.767;
        staticMargin = 0.25;
        alphaMax = 21.83;
        maxRollRate = 150.57;
        rollRateSpeed = 177.12;
        // Nine tenths of maxG, 0.9 × 5 = 4.5, the same share as on the MiG-35 (9 of 10). It is a
        // literal and does not follow maxG.
        transonicGLimit = 4.5;
        transonicGLimitMach = 0.8;
        aiMinHeight = 500;
        fastStart = true;
        // engines
        hasAfterburner = true;
        thrustMil = 185938.8;
        thrustAB = 304014.4;
        // stores and guns
        storeNames = ["AA-8", "AA-9"];
        storeCounts = [4, 4];
        // Mirrored pairs that differ in the sign of x: entries 0 to 3 are the wing stations, 4 to
        // 7 the fuselage ones. The MiG-31BM overwrites entries by index, so the order must stay.
        hardpoints = [new(-3.584, -0.851, -0.345), new(3.584, -0.851, -0.345), new(-3.366, -0.851, -0.628), new(3.366, -0.851, -0.628), new(-0.446, -1.989, -1.109), new(0.446, -1.989, -1.109), new(-0.446, 2.344, -1.097), new(0.446, 2.344, -1.097)];
        // One entry for each hardpoint, in the same order. The first pair is turned 90 degrees in
        // opposite directions, and the fuselage stations share a 2 in the second component.
        hardpointAngles = [new(0, 0, 90), new(0, 0, -90), new(0, 0, 0), new(0, 0, 0), new(0, 2, 0), new(0, 2, 0), new(0, 2, 0), new(0, 2, 0)];
        gunNames = ["23MM_GSH623"];
        gunCounts = [1];
        gunPositions = [new(1.743, -1.332, -0.665)];
        gunAmmo = 260;
        // sensors and countermeasures
        radarName = "RP-31";
        radarRange = 112200;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 40;
        decoys = 6;
        decoyPosition = new(0, -7.86, -0.542);
        decoyDirection = new(0, 0, -10);
        // effects and animation
        cameraDistance = 26;
        cameraHeight = 4.5;
        viewerDistance = 12.64;
        wingtipPosition = new(6.763, -5.875, 0.088);
        exhaustPositions = [new(-0.714, -8.922, 0.04), new(0.714, -8.922, 0.04)];
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG29Curves.MiG31Drag,
            Lift = MiG29Curves.MiG31Lift,
            Roll = MiG29Curves.MiG31Roll,
            ThrustVsAltitude = MiG29Curves.Altitude36,
            ThrustAB = MiG29Curves.Afterburner29,
            ThrustMil = MiG29Curves.Dry29,
        });
        Finish();
    }

    public AircraftMiG31(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>MiG-31B 'Foxhound', the MiG-31 with the RP-31A radar and in-flight refuelling.</summary>
public class AircraftMiG31B : AircraftMiG31
{
    /// <summary>
    /// Nation, crew, commonness, curves and store counts stay those of the MiG-31. The year ranges
    /// follow on from each other and share their end years: 1981 to 1990, 1990 to 2012, then 2012
    /// to 2030 for the MiG-31BM.
    /// </summary>
    public AircraftMiG31B()
    {
        // identity and listing
        id = "MiG-31B";
        displayName = "MiG-31B 'Foxhound'";
        firstYear = 1990;
        lastYear = 2012;
        missionTime = 270;
        modelName = "MiG-31B";
        // texts
        description = "The MiG-31B is a version of the MiG-31 with upgraded avionics and in-flight refueling.";
        // stores and guns
        // the same four and four stations
        storeNames = ["AA-8B", "AA-9B"];
        // sensors and countermeasures
        radarName = "RP-31A";
        radarRange = 133300;
        ecmStrength = 60;
        // Also runs while a MiG-31BM is being built, at a point where that type has not yet made
        // its own changes.
        FinishLoadout();
    }

    public AircraftMiG31B(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>MiG-31BM 'Foxhound', the modernized MiG-31B with the RP-31AM radar, AA-11D and AA-13 missiles.</summary>
public class AircraftMiG31BM : AircraftMiG31B
{
    /// <summary>
    /// Relies on both parent constructors having filled the arrays, since it writes into them by
    /// index. The null-forgiving marks only silence the compiler; an array left null would throw
    /// here.
    /// </summary>
    public AircraftMiG31BM()
    {
        // identity and listing
        id = "MiG-31BM";
        displayName = "MiG-31BM 'Foxhound'";
        nation = Nation.RUSSIA_NEW;
        firstYear = 2012;
        lastYear = 2030;
        modelName = "MiG-31BM";
        // texts
        description = "The MiG-31BM is a modernized version of the MiG-31 with more advanced avionics.";
        // stores and guns
        // the store types and the wing stations change in the inherited arrays; the fuselage stations 5 to 8 stay
        storeNames![0] = "AA-11D";
        storeNames[1] = "AA-13";
        // These four writes move the wing stations and keep the mirrored pairs: x changes sign
        // within a pair, while y and z are equal.
        hardpoints![0] = new(-4.588, -2.655, -0.253);
        hardpoints[1] = new(4.588, -2.655, -0.253);
        hardpoints[2] = new(-3.367, -2.009, -0.161);
        hardpoints[3] = new(3.367, -2.009, -0.161);
        // Covers indexes 0 to 3, the wing stations moved above. This removes the 90 and -90 turns
        // the first pair had on the MiG-31; entries 4 to 7 keep (0, 2, 0).
        for (int i = 0; i < 4; i++)
        {
            hardpointAngles![i] = new(0, -2, 0);
        }
        // sensors and countermeasures
        radarName = "RP-31AM";
        radarRange = 282000;
        ecmStrength = 70;
        // the MiG-31B has finished its load-out already; this derives it again from the changes
        FinishLoadout();
    }

    public AircraftMiG31BM(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>MiG-35 'Fulcrum-F', the latest MiG-29 development with the Zhuk-A radar.</summary>
public class AircraftMiG35 : AircraftType
{
    /// <summary>
    /// A full sheet that derives from AircraftType. It shares stations, guns and thrust figures
    /// with the MiG-29K, but those are repeated here and not inherited.
    /// </summary>
    public AircraftMiG35()
    {
        // identity and listing
        id = "MiG-35";
        displayName = "MiG-35 'Fulcrum-F'";
        nation = Nation.RUSSIA_NEW;
        firstYear = 2018;
        lastYear = 2050;
        commonness = 1;
        crew = 1;
        missionTime = 210;
        // texts
        description = "The MiG-35 (also known as MiG-29M2) is an advanced development of the MiG-29.";
        // masses and geometry
        emptyMass = 11000;
        internalFuel = 4980;
        wingArea = 38;
        wingSpan = 12;
        meanChord = 3.17;
        maxG = 10;
        designLoadFactor = 11;
        maxSpeedSeaLevel = 402.78;
        maxMach = 2.26;
        maxMachSeaLevel = 0.98;
        ceiling = 17500;
        maxSpeedAltitude = 17678.4;
        inertiaPitch = 84298.3;
        // The same rule as on the MiG-29K: 24882.1 × 11000 / 10900 × (12 / 11.36)² gives about
        // 28019.
        inertiaRoll = 28019.4;
        inertiaYaw = 131238.9;
        // aerodynamics
        cl0 = -0.093;
        clAlpha = 5.0251;
        cd0 = 0.0108;
        cmq = -35.06;
        cmAlphaDot = -3.9065;
        sideForceBeta = -0.5113;
        clp = -0.3296;
        clr = 0.0118;
        cnBeta = 0.0718;
        cnr = -0.8602;
        oswald = 0.85;
        staticMargin = 0.08;
        alphaMax = 29.4;
        maxRollRate = 290;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.5;
        pitchStiffenSpeed = 195.48872;
        // Comes without a transonicGLimitMach of its own, which the MiG-31 does set, so that field
        // keeps the value the base type gives it.
        transonicGLimit = 9;
        flyByWire = true;
        pitchInputRate = 10;
        rollInputRate = 10;
        ratingAdjust = -1;
        // engines
        hasAfterburner = true;
        thrustMil = 105869.4;
        thrustAB = 176519.8;
        // stores and guns
        storeNames = ["AA-11D", "AA-12B"];
        // Two AA-11D and six AA-12B fill the eight stations; the MiG-29K carries the same two
        // stores as four and four.
        storeCounts = [2, 6];
        hardpoints = MiG29Stations.Eight();
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = MiG29Stations.GunPositions();
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "Zhuk-A";
        radarRange = 160000;
        radarLevel = 3;
        rwrLevel = 3;
        ecmStrength = 80;
        radarCrossSection = 1.2;
        decoys = 6;
        decoyPosition = MiG29Stations.LowerDecoys();
        decoyDirection = MiG29Stations.DecoyDirectionOfMiG29K;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 9.7;
        alphaAnimRate = 2;
        wingtipPosition = MiG29Stations.LargeWingTip();
        exhaustPositions = MiG29Stations.Exhausts();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, 27.4);
        // Both thrust figures equal those of the MiG-29K, yet the altitude and thrust curves are
        // different ones, so the two engines' output can differ away from the rated point.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG29Curves.MiG35Drag,
            Lift = MiG29Curves.MiG35Lift,
            Roll = MiG29Curves.MiG35Roll,
            ThrustVsAltitude = MiG29Curves.Altitude32,
            ThrustAB = MiG29Curves.Afterburner25,
            ThrustMil = MiG29Curves.Dry25,
        });
        Finish();
    }

    /// <summary>
    /// The level is applied after Finish has run inside this(), in the same order as for the other
    /// types.
    /// </summary>
    public AircraftMiG35(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}
