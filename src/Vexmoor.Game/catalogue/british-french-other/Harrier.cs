/*
 * Builds the Harrier entries of the aircraft catalogue, where a type is a class whose constructor
 * writes numbers into the fields of AircraftType. A full constructor runs in one order: plain
 * values, then InstallCurves with the factor tables from HarrierCurves, then Finish. Many
 * positions come from HarrierStations, so an edit there reaches several types, while a number
 * typed here reaches only its class and any subclass. AircraftAV8Bp_MMI instead derives from
 * AircraftAV8Bp, changes a few fields after that constructor has finished and calls FinishLoadout.
 * The constructors that take a level chain to the parameterless one and then call ApplyLevel.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>Harrier GR.1, the first vertical take-off jet fighter in service, with two 30 mm ADEN cannon and no stores.</summary>
public class AircraftHarrier1 : AircraftType
{
    /// <summary>
    /// The GR.1 is the baseline of the first generation: the other first-generation types use its
    /// curves directly or through TakenFrom. Editing Harrier1Lift, for example, also moves the
    /// AV-8A, GR.3 and Sea Harrier tables.
    /// </summary>
    public AircraftHarrier1()
    {
        // identity and listing
        id = "Harrier1";
        displayName = "Harrier GR.1";
        nation = Nation.RAF;
        firstYear = 1969;
        lastYear = 1972;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        // The Sea Harriers and the AV-8B Plus do not write this field, so they keep whatever value
        // AircraftType starts with.
        isFighter = false;
        // texts
        description = "The Harrier GR.1 is the world's first vertical/short take-off and landing (V/STOL) jet fighter.";
        // masses and geometry
        emptyMass = 5530;
        internalFuel = 2295;
        wingArea = 18.68;
        wingSpan = 7.7;
        // Not wing area over span, which would be 18.68 / 7.7 = 2.43, so it has to be set by hand
        // if the wing changes.
        meanChord = 2.57;
        maxG = 7.8;
        // Agrees with the first entry of the Mach limit curve: 0.907 times a sea-level speed of
        // sound of about 340.3 m/s is 308.7. Change the two together. maxMach is the peak of the
        // same curve, 0.96, which it reaches only higher up.
        maxSpeedSeaLevel = 308.7;
        maxMach = 0.96;
        maxMachSeaLevel = 0.96;
        // Lies inside the altitude tables, which step by 609.6 m: 15000 / 609.6 is about 24.6, and
        // the GR.1 tables stay above zero up to index 26 and hold 0 at index 27, or 16459.2 m. A
        // higher ceiling needs longer tables.
        ceiling = 15000;
        // The three inertias scale with emptyMass by ratios that hold for each type in the
        // catalogue's Harrier family: about 5.6522 for pitch, 1.0921 for roll and 6.1313 for yaw.
        // Here 5530 x 5.6522 gives 31256.7. A new empty mass therefore calls for three new
        // inertias.
        inertiaPitch = 31256.7;
        inertiaRoll = 6039.3;
        inertiaYaw = 33906.1;
        durability = 1;
        // aerodynamics
        cl0 = 0.079;
        // Read as lift slope per radian, this reaches 4.149 x 0.4014 + 0.079 = 1.74 at the
        // alphaMax of 23 degrees, before the Mach factor from the lift curve.
        clAlpha = 4.149;
        cd0 = 0.0229;
        // Signs carry meaning in the usual stability notation: negative cmq, clp and cnr damp
        // pitch, roll and yaw, and a positive cnBeta turns the nose into the wind. Flipping one
        // would make the motion grow instead of die out.
        cmq = -27.9715;
        cmAlphaDot = -1.7319;
        sideForceBeta = -0.8562;
        clp = -0.2646;
        clr = 0.0189;
        cnBeta = 0.0132;
        cnr = -0.6589;
        oswald = 0.766;
        staticMargin = 0.136;
        alphaMax = 23;
        maxRollRate = 238.15;
        rollRateSpeed = 177.97;
        // A separate figure from maxG, and higher than it: 8.5 against 7.8. Raising one does not
        // raise the other.
        designLoadFactor = 8.5;
        vtolThrustFactor = 1.1;
        pitchInputRate = 2;
        rollInputRate = 4;
        isVtol = true;
        // engines
        hasAfterburner = false;
        // The base that the thrust factors scale. Both the dry curve and the altitude curve start
        // at 1, so this is the figure at standstill and sea level; at Mach 0.5 the dry factor
        // 1.017 makes it about 85953.
        thrustMil = 84516.2;
        // stores and guns
        gunNames = ["30MM_ADEN4"];
        // Runs parallel to gunNames, one count per name, so a second gun type needs an entry in
        // both lists.
        gunCounts = [2];
        gunPositions = HarrierStations.GunPositionsOfHarrier1();
        gunAmmo = 260;
        // sensors and countermeasures
        irSignature = 0.9;
        decoyDirection = HarrierStations.DecoyDirection;
        // effects and animation
        viewerDistance = 7.05;
        wingtipPosition = HarrierStations.WingtipPositionOfHarrier1;
        // The Mach tables step by 0.1, and maxMach 0.96 falls between the drag entries 1.007 at
        // Mach 0.9 and 3.94 at Mach 1.0, so drag climbs steeply right at the limit. The roll table
        // is 1 at Mach 0.4, the point maxRollRate is scaled around, and above 1 below it. No
        // afterburner curve is given, in keeping with hasAfterburner.
        this.InstallCurves(new AircraftCurves
        {
            Drag = HarrierCurves.Harrier1Drag,
            Lift = HarrierCurves.Harrier1Lift,
            Roll = HarrierCurves.FirstGenerationRoll,
            ThrustVsAltitude = HarrierCurves.Harrier1Altitude,
            ThrustMil = HarrierCurves.Dry,
            MaxMachVsAltitude = HarrierCurves.Harrier1MachLimit,
        });
        // Comes last, once the fields and curves are in place; a field written after it would miss
        // whatever Finish does with the values.
        Finish();
    }
}

/// <summary>Harrier GR.1A, the GR.1 with the more powerful Pegasus; it shares the GR.1's model.</summary>
public class AircraftHarrier1A : AircraftType
{
    /// <summary>
    /// Repeats the GR.1's masses, aerodynamics and guns number for number; beyond the listing and
    /// texts it differs in thrustMil and in its Mach limit curve. A correction to the GR.1 has to
    /// be made here as well, since neither class derives from the other.
    /// </summary>
    public AircraftHarrier1A()
    {
        // identity and listing
        id = "Harrier1A";
        displayName = "Harrier GR.1A";
        nation = Nation.RAF;
        firstYear = 1971;
        lastYear = 1974;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        excludedUnlessFlag = true;
        // Names the GR.1's id, because this type's own id differs from the model it is to be shown
        // with.
        modelName = "Harrier1";
        isFighter = false;
        // texts
        description = "The Harrier GR.1A is the designation for GR.1 fitted with more powerful engine.";
        // masses and geometry
        emptyMass = 5530;
        internalFuel = 2295;
        wingArea = 18.68;
        wingSpan = 7.7;
        meanChord = 2.57;
        maxG = 7.8;
        maxSpeedSeaLevel = 308.7;
        maxMach = 0.96;
        maxMachSeaLevel = 0.96;
        ceiling = 15000;
        inertiaPitch = 31256.7;
        inertiaRoll = 6039.3;
        inertiaYaw = 33906.1;
        durability = 1;
        // aerodynamics
        cl0 = 0.079;
        clAlpha = 4.149;
        cd0 = 0.0229;
        cmq = -27.9715;
        cmAlphaDot = -1.7319;
        sideForceBeta = -0.8562;
        clp = -0.2646;
        clr = 0.0189;
        cnBeta = 0.0132;
        cnr = -0.6589;
        oswald = 0.766;
        staticMargin = 0.136;
        alphaMax = 23;
        maxRollRate = 238.15;
        rollRateSpeed = 177.97;
        designLoadFactor = 8.5;
        vtolThrustFactor = 1.1;
        pitchInputRate = 2;
        rollInputRate = 4;
        isVtol = true;
        // engines
        hasAfterburner = false;
        // About 7.9 percent above the GR.1: 91188.6 / 84516.2 = 1.079. The shared dry and altitude
        // factors carry that gain through the whole speed and height range.
        thrustMil = 91188.6;
        // stores and guns
        gunNames = ["30MM_ADEN4"];
        gunCounts = [2];
        gunPositions = HarrierStations.GunPositionsOfHarrier1();
        gunAmmo = 260;
        // sensors and countermeasures
        irSignature = 0.9;
        decoyDirection = HarrierStations.DecoyDirection;
        // effects and animation
        viewerDistance = 7.05;
        wingtipPosition = HarrierStations.WingtipPositionOfHarrier1;
        // Only the Mach limit has a table of its own here, with the GR.1's length of 28 and its
        // zero at index 27, so it still matches the altitude curve step for step.
        this.InstallCurves(new AircraftCurves
        {
            Drag = HarrierCurves.Harrier1Drag,
            Lift = HarrierCurves.Harrier1Lift,
            Roll = HarrierCurves.FirstGenerationRoll,
            ThrustVsAltitude = HarrierCurves.Harrier1Altitude,
            ThrustMil = HarrierCurves.Dry,
            MaxMachVsAltitude = HarrierCurves.Harrier1AMachLimit,
        });
        Finish();
    }
}

/// <summary>AV-8A, the Marines' Harrier with two Sidewinders.</summary>
public class AircraftAV8A : AircraftType
{
    public AircraftAV8A()
    {
        // identity and listing
        id = "AV-8A";
        displayName = "AV-8A Harrier";
        nation = Nation.USMC;
        firstYear = 1971;
        lastYear = 1972;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        isFighter = false;
        // texts
        description = "The AV-8A is a version of the British Harrier used by the US Marines.";
        // masses and geometry
        emptyMass = 5427.8;
        internalFuel = 2295;
        wingArea = 18.68;
        wingSpan = 7.7;
        meanChord = 2.57;
        maxG = 7.8;
        maxSpeedSeaLevel = 308.7;
        maxMach = 0.96;
        maxMachSeaLevel = 0.96;
        // The higher ceiling goes with tables one step longer than the GR.1's: 29 entries, zero
        // from index 28, which is 17068.8 m.
        ceiling = 15697.2;
        // Follows the lighter empty mass: 5427.8 x 5.6522 is about 30679.
        inertiaPitch = 30679;
        inertiaRoll = 5927.7;
        inertiaYaw = 33279.5;
        durability = 1;
        // aerodynamics
        cl0 = 0.08;
        clAlpha = 4.149;
        cd0 = 0.0229;
        cmq = -27.9715;
        cmAlphaDot = -1.7319;
        sideForceBeta = -0.8562;
        clp = -0.2646;
        clr = 0.0189;
        cnBeta = 0.0132;
        cnr = -0.6542;
        oswald = 0.766;
        staticMargin = 0.136;
        alphaMax = 23;
        maxRollRate = 237.14;
        rollRateSpeed = 177.21;
        designLoadFactor = 8.5;
        vtolThrustFactor = 1.1;
        pitchInputRate = 2;
        rollInputRate = 4;
        isVtol = true;
        // engines
        hasAfterburner = false;
        thrustMil = 93101;
        // stores and guns
        storeNames = ["AIM-9G"];
        // Counts missiles, not stations, and pairs by index with storeNames.
        storeCounts = [2];
        hardpoints = HarrierStations.Hardpoints();
        gunNames = ["30MM_ADEN4"];
        gunCounts = [2];
        gunPositions = HarrierStations.GunPositionsOfHarrier1();
        gunAmmo = 260;
        // sensors and countermeasures
        irSignature = 0.9;
        decoyDirection = HarrierStations.DecoyDirection;
        // effects and animation
        viewerDistance = 7.05;
        wingtipPosition = HarrierStations.WingtipPositionOfHarrier1;
        // Drag, roll and dry thrust are the GR.1's own tables. The altitude and Mach limit tables
        // must keep the same length as each other, 29 here, so that both cover the same heights.
        this.InstallCurves(new AircraftCurves
        {
            Drag = HarrierCurves.Harrier1Drag,
            Lift = HarrierCurves.AV8ALift,
            Roll = HarrierCurves.FirstGenerationRoll,
            ThrustVsAltitude = HarrierCurves.AV8AAltitude,
            ThrustMil = HarrierCurves.Dry,
            MaxMachVsAltitude = HarrierCurves.AV8AMachLimit,
        });
        Finish();
    }
}

/// <summary>Harrier GR.3 with the newer avionics and a warning receiver.</summary>
public class AircraftHarrier3 : AircraftType
{
    public AircraftHarrier3()
    {
        // identity and listing
        id = "Harrier3";
        displayName = "Harrier GR.3";
        nation = Nation.RAF;
        firstYear = 1973;
        lastYear = 1991;
        commonness = 2;
        crew = 1;
        missionTime = 150;
        isFighter = false;
        // texts
        description = "The Harrier GR.3 is an improved version with more advanced avionics.";
        // masses and geometry
        emptyMass = 6140;
        internalFuel = 2295;
        wingArea = 18.68;
        wingSpan = 7.7;
        meanChord = 2.57;
        maxG = 7.8;
        maxSpeedSeaLevel = 308.7;
        maxMach = 0.96;
        maxMachSeaLevel = 0.96;
        ceiling = 15544.8;
        inertiaPitch = 34704.5;
        inertiaRoll = 6705.5;
        inertiaYaw = 37646.2;
        durability = 1;
        // aerodynamics
        cl0 = 0.0714;
        clAlpha = 4.149;
        cd0 = 0.0229;
        cmq = -29.8892;
        cmAlphaDot = -1.7523;
        sideForceBeta = -0.8634;
        clp = -0.2645;
        clr = 0.0191;
        cnBeta = 0.0131;
        cnr = -0.6868;
        oswald = 0.766;
        staticMargin = 0.14;
        alphaMax = 23;
        maxRollRate = 250.85;
        rollRateSpeed = 187.39;
        designLoadFactor = 8.5;
        vtolThrustFactor = 1.1;
        // This and the roll rate below are half the 2 and 4 that the other Harriers write, so
        // copying a handling block from another type would double both.
        pitchInputRate = 1;
        rollInputRate = 2;
        isVtol = true;
        // engines
        hasAfterburner = false;
        thrustMil = 95636.8;
        // stores and guns
        storeNames = ["AIM-9H"];
        storeCounts = [2];
        hardpoints = HarrierStations.Hardpoints();
        gunNames = ["30MM_ADEN4"];
        gunCounts = [2];
        gunPositions = HarrierStations.GunPositionsOfHarrier1();
        gunAmmo = 260;
        // sensors and countermeasures
        rwrLevel = 2;
        irSignature = 0.9;
        decoyDirection = HarrierStations.DecoyDirection;
        // effects and animation
        viewerDistance = 7.05;
        wingtipPosition = HarrierStations.WingtipPositionOfHarrier1;
        // The drag table differs from the GR.1's through its Dip at Mach 1.1, beyond this type's
        // maxMach of 0.96. Harrier3Altitude also serves the Sea Harriers, so tuning it for the
        // GR.3 changes their thrust at height too.
        this.InstallCurves(new AircraftCurves
        {
            Drag = HarrierCurves.Harrier3Drag,
            Lift = HarrierCurves.Harrier3Lift,
            Roll = HarrierCurves.FirstGenerationRoll,
            ThrustVsAltitude = HarrierCurves.Harrier3Altitude,
            ThrustMil = HarrierCurves.Dry,
            MaxMachVsAltitude = HarrierCurves.Harrier3MachLimit,
        });
        Finish();
    }
}

/// <summary>Sea Harrier FRS.1, the Royal Navy's Harrier fighter with the Blue Fox radar.</summary>
public class AircraftSeaHarrier1 : AircraftType
{
    public AircraftSeaHarrier1()
    {
        // identity and listing
        id = "SeaHarrier1";
        displayName = "Sea Harrier FRS.1";
        nation = Nation.ROYALNAVY;
        firstYear = 1979;
        lastYear = 1991;
        commonness = 0;
        crew = 1;
        missionTime = 150;
        // texts
        description = "The Sea Harrier FRS.1 is a navalised version of the V/STOL Harrier for the Royal Navy.";
        // masses and geometry
        emptyMass = 6185.4;
        internalFuel = 2295;
        wingArea = 18.68;
        wingSpan = 7.7;
        meanChord = 2.57;
        maxG = 7.8;
        maxSpeedSeaLevel = 308.7;
        maxMach = 0.96;
        maxMachSeaLevel = 0.96;
        ceiling = 15544.8;
        inertiaPitch = 34961.1;
        inertiaRoll = 6755.1;
        inertiaYaw = 37924.5;
        durability = 1;
        // aerodynamics
        cl0 = 0.0728;
        clAlpha = 4.1489;
        cd0 = 0.0221;
        cmq = -29.6028;
        cmAlphaDot = -1.7417;
        sideForceBeta = -0.9044;
        clp = -0.265;
        clr = 0.0242;
        cnBeta = 0.0128;
        cnr = -0.6921;
        oswald = 0.767;
        staticMargin = 0.136;
        alphaMax = 23;
        maxRollRate = 251.74;
        rollRateSpeed = 188.08;
        designLoadFactor = 8.5;
        // The RAF types and the AV-8A write 1.1 here. With the GR.3's thrustMil of 95636.8, this
        // factor is what sets the two apart in the hover.
        vtolThrustFactor = 1;
        pitchInputRate = 2;
        rollInputRate = 4;
        isVtol = true;
        // engines
        hasAfterburner = false;
        thrustMil = 95636.8;
        // stores and guns
        storeNames = ["AIM-9L"];
        storeCounts = [2];
        hardpoints = HarrierStations.Hardpoints();
        gunNames = ["30MM_ADEN4"];
        gunCounts = [2];
        gunPositions = HarrierStations.GunPositionsOfHarrier1();
        gunAmmo = 260;
        // sensors and countermeasures
        radarName = "Blue Fox";
        // In metres this is 19 nautical miles: 19 x 1852 = 35188.
        radarRange = 35188;
        rwrLevel = 2;
        irSignature = 1;
        decoyDirection = HarrierStations.DecoyDirection;
        // effects and animation
        viewerDistance = 7.05;
        wingtipPosition = HarrierStations.WingtipPositionOfHarrier1;
        // Takes thrust at height from the GR.3's table, in line with the equal thrustMil and
        // ceiling, but has its own drag, lift and Mach limit tables.
        this.InstallCurves(new AircraftCurves
        {
            Drag = HarrierCurves.SeaHarrier1Drag,
            Lift = HarrierCurves.SeaHarrier1Lift,
            Roll = HarrierCurves.FirstGenerationRoll,
            ThrustVsAltitude = HarrierCurves.Harrier3Altitude,
            ThrustMil = HarrierCurves.Dry,
            MaxMachVsAltitude = HarrierCurves.SeaHarrier1MachLimit,
        });
        Finish();
    }
}

/// <summary>AV-8B Harrier II, the second-generation Harrier with the larger wing, the GAU-12 pod and a jammer pod.</summary>
public class AircraftAV8B : AircraftType
{
    /// <summary>
    /// Baseline of the second generation: AV8BpLift and AV8BpMachLimit are taken from this type's
    /// tables, and the Plus uses the drag, roll and altitude tables directly, so edits to them
    /// reach the Plus and its Italian version too.
    /// </summary>
    public AircraftAV8B()
    {
        // identity and listing
        id = "AV-8B";
        displayName = "AV-8B Harrier II";
        nation = Nation.USMC;
        firstYear = 1985;
        lastYear = 2012;
        commonness = 1;
        crew = 1;
        missionTime = 240;
        isFighter = false;
        // texts
        description = "The AV-8B is a second-generation Harrier with new wings and larger payload.";
        // masses and geometry
        emptyMass = 5822;
        internalFuel = 3400;
        // Kept apart from emptyMass and not counted in the inertias, which follow 5822 alone: 5822
        // x 5.6522 = 32907.
        fixedEquipMass = 285.76;
        wingArea = 22.61;
        wingSpan = 9.25;
        // Here the chord does equal area over span, 22.61 / 9.25 = 2.44, unlike on the
        // first-generation wing.
        meanChord = 2.44;
        maxG = 7.6;
        // Matches the first Mach limit entry as on the GR.1: 0.87 x 340.3 is about 296.
        maxSpeedSeaLevel = 295.98;
        maxMach = 0.92;
        maxMachSeaLevel = 0.92;
        ceiling = 13716;
        inertiaPitch = 32907.1;
        inertiaRoll = 6358.2;
        inertiaYaw = 35696.4;
        durability = 1;
        // aerodynamics
        cl0 = -0.01;
        // With cl0 slightly below zero the wing needs about 0.13 degrees of incidence before it
        // lifts (0.01 / 4.4015 radians), where the GR.1 lifts already at zero.
        clAlpha = 4.4015;
        cd0 = 0.0219;
        cmq = -29.7132;
        cmAlphaDot = -3.6894;
        sideForceBeta = -0.7596;
        clp = -0.2901;
        clr = 0.0146;
        cnBeta = 0.0871;
        cnr = -0.9666;
        oswald = 0.726;
        staticMargin = 0.182;
        alphaMax = 23.5;
        maxRollRate = 197.38;
        rollRateSpeed = 177.12;
        designLoadFactor = 8.5;
        vtolThrustFactor = 1;
        pitchInputRate = 2;
        rollInputRate = 4;
        isVtol = true;
        // engines
        hasAfterburner = false;
        thrustMil = 95859.2;
        // stores and guns
        storeNames = ["AIM-9M"];
        storeCounts = [4];
        // Four points for the four missiles, written as left and right pairs that mirror in x.
        // Keep the number of points equal to the total of storeCounts.
        hardpoints = [new(-4.11, -0.882, -0.687), new(4.11, -0.882, -0.687), new(-3.36, -0.445, -0.654), new(3.36, -0.445, -0.654)];
        gunNames = ["25MM_GAU12"];
        gunCounts = [1];
        gunPositions = HarrierStations.GunPositionsOfAV8B();
        gunAmmo = 300;
        // sensors and countermeasures
        rwrLevel = 2;
        ecmStrength = 50;
        ecmPod = true;
        irSignature = 0.9;
        decoys = 6;
        decoyPosition = new(0.123, -3.733, -0.471);
        // A vector of length 10, since 5² + 8.66² is about 100, tilted 60 degrees towards negative
        // z.
        decoyDirection = new(5, 0, -8.66);
        // effects and animation
        viewerDistance = 7.56;
        wingtipPosition = HarrierStations.WingtipPositionOfAV8B;
        // The altitude and Mach limit tables have 26 entries and reach 0 at index 25, or 15240 m,
        // above the 13716 m ceiling.
        this.InstallCurves(new AircraftCurves
        {
            Drag = HarrierCurves.AV8BDrag,
            Lift = HarrierCurves.AV8BLift,
            Roll = HarrierCurves.AV8BRoll,
            ThrustVsAltitude = HarrierCurves.AV8BAltitude,
            ThrustMil = HarrierCurves.Dry,
            MaxMachVsAltitude = HarrierCurves.AV8BMachLimit,
        });
        Finish();
    }

    /// <summary>The parameterless build with the unlock level the registry gives it.</summary>
    public AircraftAV8B(int level)
        : this()
    {
        // Runs after the parameterless constructor, and so after Finish, on a complete aircraft.
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>AV-8B Harrier II Plus, the AV-8B with the APG-65 radar and AMRAAMs, every station on a rail.</summary>
public class AircraftAV8Bp : AircraftType
{
    /// <summary>
    /// Copies the AV-8B's wing, limits and most coefficients instead of deriving from it. Mass,
    /// inertias, cl0, cmq, cnr, durability, thrust, stores and decoys are its own, so shared
    /// figures have to be edited in both constructors.
    /// </summary>
    public AircraftAV8Bp()
    {
        // identity and listing
        id = "AV-8Bp";
        displayName = "AV-8B Harrier II Plus";
        nation = Nation.USMC;
        firstYear = 1994;
        lastYear = 2025;
        commonness = 1;
        crew = 1;
        missionTime = 240;
        // texts
        description = "The AV-8B Plus is the AV-8B modified with radar and AMRAAM missiles.";
        // masses and geometry
        emptyMass = 6335.9;
        internalFuel = 3400;
        fixedEquipMass = 285.76;
        wingArea = 22.61;
        wingSpan = 9.25;
        meanChord = 2.44;
        maxG = 7.6;
        maxSpeedSeaLevel = 295.98;
        maxMach = 0.92;
        maxMachSeaLevel = 0.92;
        ceiling = 13716;
        inertiaPitch = 35811.8;
        inertiaRoll = 6919.4;
        inertiaYaw = 38847.3;
        durability = 1.2;
        // aerodynamics
        cl0 = -0.0132;
        clAlpha = 4.4015;
        cd0 = 0.0219;
        cmq = -31.1988;
        cmAlphaDot = -3.6894;
        sideForceBeta = -0.7596;
        clp = -0.2901;
        clr = 0.0146;
        cnBeta = 0.0871;
        cnr = -1.0033;
        oswald = 0.726;
        staticMargin = 0.182;
        alphaMax = 23.5;
        maxRollRate = 197.38;
        rollRateSpeed = 177.12;
        designLoadFactor = 8.5;
        vtolThrustFactor = 1;
        pitchInputRate = 2;
        rollInputRate = 4;
        isVtol = true;
        // engines
        hasAfterburner = false;
        thrustMil = 104533;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-120B"];
        // Parallel to storeNames: 2 AIM-9M and 4 AIM-120B, together 6, the number of hardpoints
        // and of rail flags below. Changing the load means keeping these lists in step.
        storeCounts = [2, 4];
        hardpoints = [new(-4.11, -0.882, -0.687), new(4.11, -0.882, -0.687), new(-3.36, -0.034, -0.674), new(3.36, -0.034, -0.674), new(-2.013, 0.405, -0.63), new(2.013, 0.405, -0.63)];
        // One flag per hardpoint, in the same order.
        pylonRailLaunch = [true, true, true, true, true, true];
        gunNames = ["25MM_GAU12"];
        gunCounts = [1];
        gunPositions = HarrierStations.GunPositionsOfAV8B();
        gunAmmo = 300;
        // sensors and countermeasures
        radarName = "APG-65";
        // 35 nautical miles in metres: 35 x 1852 = 64820.
        radarRange = 64820;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 50;
        ecmPod = true;
        irSignature = 0.9;
        decoys = 9;
        decoyPosition = new(0.32, -3.36, 0.7);
        // The AV-8B's vector with z reversed, so the decoys leave on the other side; decoyPosition
        // changes the sign of its z with it, from -0.471 to 0.7.
        decoyDirection = new(5, 0, 8.66);
        // effects and animation
        viewerDistance = 7.56;
        wingtipPosition = HarrierStations.WingtipPositionOfAV8B;
        this.InstallCurves(new AircraftCurves
        {
            Drag = HarrierCurves.AV8BDrag,
            Lift = HarrierCurves.AV8BpLift,
            Roll = HarrierCurves.AV8BRoll,
            ThrustVsAltitude = HarrierCurves.AV8BAltitude,
            ThrustMil = HarrierCurves.Dry,
            MaxMachVsAltitude = HarrierCurves.AV8BpMachLimit,
        });
        Finish();
    }

    /// <summary>The parameterless build with the unlock level the registry gives it.</summary>
    public AircraftAV8Bp(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}
/// <summary>AV-8B Harrier II Plus of the Italian Navy, the AV-8Bp with AIM-9L Sidewinders in place of the AIM-9M.</summary>
public class AircraftAV8Bp_MMI : AircraftAV8Bp
{
    /// <summary>
    /// The base constructor runs first, Finish included, while id still reads "AV-8Bp". The lines
    /// here then replace single fields, and what they leave alone, such as displayName, thrust and
    /// curves, stays the Plus's.
    /// </summary>
    public AircraftAV8Bp_MMI()
    {
        // identity and listing
        id = "AV-8Bp_MMI";
        nation = Nation.ITALIANNAVY;
        firstYear = 1995;
        lastYear = 2020;
        commonness = 0;
        excludedUnlessFlag = true;
        // texts
        description = "The AV-8B Plus used by the Italian Navy were locally assembled in Italy.";
        // stores and guns
        storeNames![0] = "AIM-9L";
        // Needed because the base class finished its loadout with the AIM-9M in slot 0. The new
        // name goes into a list the base constructor builds afresh for each object, so plain
        // AV-8Bp aircraft keep theirs; the AIM-120B in slot 1 and the counts 2 and 4 stay.
        FinishLoadout();
    }

    /// <summary>The parameterless build with the unlock level the registry gives it.</summary>
    public AircraftAV8Bp_MMI(int level)
        : this()
    {
        // this() leads through the Plus constructor and the Italian changes, so the level is
        // applied after FinishLoadout.
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Sea Harrier FA.2, the FRS.1 rebuilt; the registry does not hold it, so no list or mission meets it.</summary>
public class AircraftSeaHarrier2 : AircraftType
{
    /// <summary>
    /// Carries the same flight, gun and sensor figures as AircraftSeaHarrier1; only id, name, years
    /// and description differ. The curves are shared objects, so an edit to them reaches both, but
    /// a number changed in one constructor does not reach the other.
    /// </summary>
    public AircraftSeaHarrier2()
    {
        // identity and listing
        id = "SeaHarrier2";
        displayName = "Sea Harrier FA.2";
        nation = Nation.ROYALNAVY;
        firstYear = 1993;
        lastYear = 2006;
        commonness = 0;
        crew = 1;
        missionTime = 150;
        // texts
        description = "The Sea Harrier FA.2 is the FRS.1 rebuilt for the Royal Navy.";
        // masses and geometry
        emptyMass = 6185.4;
        internalFuel = 2295;
        wingArea = 18.68;
        wingSpan = 7.7;
        meanChord = 2.57;
        maxG = 7.8;
        maxSpeedSeaLevel = 308.7;
        maxMach = 0.96;
        maxMachSeaLevel = 0.96;
        ceiling = 15544.8;
        inertiaPitch = 34961.1;
        inertiaRoll = 6755.1;
        inertiaYaw = 37924.5;
        durability = 1;
        // aerodynamics
        cl0 = 0.0728;
        clAlpha = 4.1489;
        cd0 = 0.0221;
        cmq = -29.6028;
        cmAlphaDot = -1.7417;
        sideForceBeta = -0.9044;
        clp = -0.265;
        clr = 0.0242;
        cnBeta = 0.0128;
        cnr = -0.6921;
        oswald = 0.767;
        staticMargin = 0.136;
        alphaMax = 23;
        maxRollRate = 251.74;
        rollRateSpeed = 188.08;
        designLoadFactor = 8.5;
        vtolThrustFactor = 1;
        pitchInputRate = 2;
        rollInputRate = 4;
        isVtol = true;
        // engines
        hasAfterburner = false;
        thrustMil = 95636.8;
        // stores and guns
        storeNames = ["AIM-9L"];
        storeCounts = [2];
        hardpoints = HarrierStations.Hardpoints();
        gunNames = ["30MM_ADEN4"];
        gunCounts = [2];
        gunPositions = HarrierStations.GunPositionsOfHarrier1();
        gunAmmo = 260;
        // sensors and countermeasures
        radarName = "Blue Fox";
        radarRange = 35188;
        rwrLevel = 2;
        irSignature = 1;
        decoyDirection = HarrierStations.DecoyDirection;
        // effects and animation
        viewerDistance = 7.05;
        wingtipPosition = HarrierStations.WingtipPositionOfHarrier1;
        this.InstallCurves(new AircraftCurves
        {
            Drag = HarrierCurves.SeaHarrier1Drag,
            Lift = HarrierCurves.SeaHarrier1Lift,
            Roll = HarrierCurves.FirstGenerationRoll,
            ThrustVsAltitude = HarrierCurves.Harrier3Altitude,
            ThrustMil = HarrierCurves.Dry,
            MaxMachVsAltitude = HarrierCurves.SeaHarrier1MachLimit,
        });
        Finish();
    }

    /// <summary>Writes the unlock level alone; nothing builds this type.</summary>
    public AircraftSeaHarrier2(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}
