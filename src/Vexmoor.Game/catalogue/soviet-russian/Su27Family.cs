/*
 * Fills the catalogue records of the Su-27 family, one class per variant, by assigning fields
 * inherited from AircraftType. A parameterless constructor that builds on AircraftType states the
 * whole record, takes positions and angles from Su27FamilyStations and curves from
 * Su27FamilyCurves, installs the curves and ends with Finish(). The Su-27SM and Su-27K instead
 * inherit from a sibling record, overwrite what differs after that sibling's constructor has run,
 * and end with FinishLoadout(). The constructors that take a level first build the complete record
 * through this() and then apply the level to it. Values repeated between independent records are
 * not linked, so a shared change has to be made in each.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>Su-27S, the large and highly manoeuvrable Mach 2 air-superiority fighter on which the whole family builds.</summary>
public class AircraftSu27 : AircraftType
{
    /// <summary>
    /// Also runs as the first step of AircraftSu27SM, so whatever is set here reaches that variant
    /// unless its own constructor overwrites it. The Su-27SM3 repeats its values instead and does
    /// not follow a change made here.
    /// </summary>
    public AircraftSu27()
    {
        // identity and listing
        id = "Su-27";
        displayName = "Su-27S 'Flanker-B'";
        nation = Nation.SOVIET;
        firstYear = 1985;
        // Overlaps the Su-27SM, whose years begin in 2004, so both records cover 2004 to 2009.
        lastYear = 2009;
        commonness = 3;
        crew = 1;
        missionTime = 240;
        // texts
        description = "The Su-27S is a large but highly maneuverable Mach 2 air-superiority fighter.";
        // masses and geometry
        emptyMass = 16300;
        internalFuel = 9400;
        wingArea = 62;
        wingSpan = 14.7;
        meanChord = 4.22;
        maxG = 9;
        // Lies below maxG, 9, and belongs with the Mach number on the next line. The records in
        // this family that set this limit to 0 assign no Mach number beside it.
        transonicGLimit = 7;
        transonicGLimitMach = 0.8;
        maxSpeedSeaLevel = 408.33;
        maxMach = 2.353;
        maxMachSeaLevel = 0.98;
        ceiling = 19000;
        maxSpeedAltitude = 18288;
        // The three inertias go with emptyMass: 282216.9 / 16300 is about 17.314 in pitch, 62305.4
        // / 16300 about 3.822 in roll and 369008.6 / 16300 about 22.639 in yaw. The other variants
        // keep these ratios, except the Su-34 in pitch and yaw, so a new empty mass calls for all
        // three to be scaled with it.
        inertiaPitch = 282216.9;
        inertiaRoll = 62305.4;
        inertiaYaw = 369008.6;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.054;
        clAlpha = 4.5252;
        cd0 = 0.0133;
        cmq = -28.9858;
        cmAlphaDot = -2.6323;
        sideForceBeta = -0.7392;
        clp = -0.3118;
        clr = 0.0226;
        cnBeta = 0.026;
        cnr = -0.6134;
        oswald = 0.724;
        staticMargin = 0.12;
        // Has to be set before alphaAnimTable is built further down, because that call reads it:
        // 32.14 - 2 gives 30.14 degrees as the upper end of the animation. Assigning it later
        // would leave the table on the old value.
        alphaMax = 32.14;
        maxRollRate = 240;
        rollRateSpeed = 231.6;
        slatAlpha = 5;
        pitchDampingScale = 1.5;
        flyByWire = true;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        // engines
        hasAfterburner = true;
        thrustMil = 150440;
        thrustAB = 245200;
        // stores and guns
        storeNames = ["AA-11", "AA-10A"];
        // Runs parallel to storeNames: four AA-11 and six AA-10A. The sum, 4 + 6 = 10, matches the
        // ten stations, and the six are the radar missiles on indices 4 to 9, so counts, names and
        // station order must change together.
        storeCounts = [4, 6];
        hardpoints = Su27FamilyStations.TenPositions();
        hardpointAngles = Su27FamilyStations.TenAngles();
        // The second argument is the number of stations and has to agree with TenPositions() and
        // TenAngles(); the first equals the count of the second store, 6. The twelve-station
        // variants pass 8 and 12 by the same pattern.
        pylonRailLaunch = Su27FamilyStations.RailLaunch(6, 10);
        gunNames = ["30MM_GSH301"];
        // One count per entry of gunNames, in the same order, so a second gun needs an entry in
        // both arrays.
        gunCounts = [1];
        gunPositions = Su27FamilyStations.GunPositions();
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "N001";
        // Goes with the radar's name: the Su-30 and Su-33, which also carry the N001, state the
        // same 73900. A correction for this radar has to be made in each of those records.
        radarRange = 73900;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 40;
        decoys = 6;
        decoyPosition = Su27FamilyStations.DecoyPosition;
        decoyDirection = Su27FamilyStations.DecoysUpAndAside;
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 11.72;
        alphaAnimRate = 2;
        wingtipPosition = Su27FamilyStations.Wingtip;
        exhaustPositions = Su27FamilyStations.Exhausts();
        // the "_Alpha" animation runs from 10 degrees to 2 degrees short of the stall
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        // Supplies all six curves in one object, after the plain values and before Finish(), an
        // order every full record of the family keeps. The Su-27SM keeps these curves by
        // inheritance and the Su-27SM3 names the same six, so an edit to one of them changes three
        // variants.
        this.InstallCurves(new AircraftCurves
        {
            Drag = Su27FamilyCurves.Su27Drag,
            Lift = Su27FamilyCurves.Su27Lift,
            Roll = Su27FamilyCurves.Su27Roll,
            ThrustVsAltitude = Su27FamilyCurves.Su27Altitude,
            ThrustAB = Su27FamilyCurves.Su27Afterburner,
            ThrustMil = Su27FamilyCurves.Su27Dry,
        });
        // For a Su-27SM this call happens before that class's own constructor body runs, because
        // C# completes the base constructor first. That is why the derived record makes a closing
        // call of its own after its changes.
        Finish();
    }

    /// <summary>
    /// Chains to the parameterless constructor, so the record is complete and finished before the
    /// level touches it. The level is passed on as given, with no range check here.
    /// </summary>
    public AircraftSu27(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>Su-27SM, the mid-life update of the Su-27 with new avionics, the AA-12 and its radar missile stations raised.</summary>
public class AircraftSu27SM : AircraftSu27
{
    /// <summary>
    /// The constructor of AircraftSu27 has already run in full, Finish() included, when this body
    /// starts. Masses, aerodynamics, engines, curves, gun, decoys and the store counts of 4 and 6
    /// therefore stay as the Su-27 has them; only the differences are stated.
    /// </summary>
    public AircraftSu27SM()
    {
        // identity and listing
        id = "Su-27SM";
        displayName = "Su-27SM 'Flanker-B'";
        nation = Nation.RUSSIA_NEW;
        firstYear = 2004;
        lastYear = 2010;
        // texts
        description = "The Su-27SM is a mid-life update to Su-27 with improved avionics.";
        // stores and guns
        storeNames = ["AA-11B", "AA-12"];
        // the six radar-missile stations, hardpoints 5 to 10 (indices 4 to 9), sit 0.015 m higher on the new pylons
        hardpoints![4] = new(-4.56, -2.211, -0.178);
        // Writes into the array the base constructor obtained from TenPositions(), which therefore
        // has to be this record's own; a shared array would move the stations of the Su-27 and
        // Su-30 as well. Indices 4 and 5 mirror each other in x, left first, as do 6 and 7, while
        // 8 and 9 lie on the centreline at x = 0. A pair has to be moved together to stay
        // symmetrical.
        hardpoints[5] = new(4.56, -2.211, -0.178);
        hardpoints[6] = new(-1.098, -0.761, -1.132);
        hardpoints[7] = new(1.098, -0.761, -1.132);
        hardpoints[8] = new(0, -4.681, -0.25);
        hardpoints[9] = new(0, 0.513, -0.167);
        // sensors and countermeasures
        radarName = "N001V";
        // Replaces the 73900 inherited with the N001. The Su-30M2 carries the same N001V and
        // states the same range.
        radarRange = 113600;
        ecmStrength = 60;
        // Follows the new store names and station positions, which were assigned after the base
        // constructor had made its Finish() call. Loadout changes added to this constructor belong
        // above this line.
        FinishLoadout();
    }

    /// <summary>
    /// Chains to this class's own parameterless constructor and not to the Su-27 constructor that
    /// takes a level. The level is thus applied once, to the finished Su-27SM, and not first to the
    /// Su-27 values that this class then overwrites.
    /// </summary>
    public AircraftSu27SM(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>Su-27SM3, the Su-27SM with stronger engines, twelve stations and the AA-12B.</summary>
public class AircraftSu27SM3 : AircraftType
{
    /// <summary>
    /// Builds directly on AircraftType, although the variant continues the Su-27SM, so nothing
    /// carries over from the two records above and every value is stated again.
    /// </summary>
    public AircraftSu27SM3()
    {
        // identity and listing
        id = "Su-27SM3";
        displayName = "Su-27SM3 'Flanker-B'";
        nation = Nation.RUSSIA_NEW;
        firstYear = 2011;
        lastYear = 2020;
        commonness = 2;
        crew = 1;
        missionTime = 240;
        // texts
        description = "The Su-27SM3 is a further update to the Su-27SM with improved engines and avionics.";
        // masses and geometry
        emptyMass = 17000;
        internalFuel = 9500;
        wingArea = 62;
        wingSpan = 14.7;
        meanChord = 4.22;
        maxG = 9;
        transonicGLimit = 7;
        transonicGLimitMach = 0.8;
        maxSpeedSeaLevel = 408.33;
        maxMach = 2.353;
        maxMachSeaLevel = 0.98;
        ceiling = 19000;
        maxSpeedAltitude = 18288;
        // The Su-27's inertias scaled to the heavier airframe: 282216.9 x 17000 / 16300 gives
        // about 294336.7, and roll and yaw follow the same factor of about 1.043.
        inertiaPitch = 294336.7;
        inertiaRoll = 64981.1;
        inertiaYaw = 384855.6;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0564;
        // The aerodynamic values equal the Su-27's except for cl0, cmq and cnr, which differ along
        // with the empty mass.
        clAlpha = 4.5252;
        cd0 = 0.0133;
        cmq = -30.4351;
        cmAlphaDot = -2.6323;
        sideForceBeta = -0.7392;
        clp = -0.3118;
        clr = 0.0226;
        cnBeta = 0.026;
        cnr = -0.6228;
        oswald = 0.724;
        staticMargin = 0.12;
        alphaMax = 32.14;
        maxRollRate = 240;
        rollRateSpeed = 231.6;
        slatAlpha = 5;
        pitchDampingScale = 1.5;
        flyByWire = true;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        // engines
        hasAfterburner = true;
        thrustMil = 178340;
        // The Su-34 states this same pair of thrusts, 178340 and 264779.4, so a correction to
        // these engines concerns both records.
        thrustAB = 264779.4;
        // stores and guns
        storeNames = ["AA-11B", "AA-12B"];
        // Sums to twelve, 4 + 8, to match TwelvePositions(), TwelveAngles() and the 12 passed to
        // RailLaunch. Changing one of these without the others would leave stores and stations out
        // of step.
        storeCounts = [4, 8];
        hardpoints = Su27FamilyStations.TwelvePositions();
        hardpointAngles = Su27FamilyStations.TwelveAngles();
        pylonRailLaunch = Su27FamilyStations.RailLaunch(8, 12);
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = Su27FamilyStations.GunPositions();
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "N001VP";
        radarRange = 120000;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 70;
        decoys = 6;
        decoyPosition = Su27FamilyStations.DecoyPosition;
        decoyDirection = Su27FamilyStations.DecoysUpAndAside;
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 11.72;
        alphaAnimRate = 2;
        wingtipPosition = Su27FamilyStations.Wingtip;
        exhaustPositions = Su27FamilyStations.Exhausts();
        // the "_Alpha" animation runs from 10 degrees to 2 degrees short of the stall
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        // Passes the Su-27's own curves although the rated thrusts are higher, so this variant
        // differs from the Su-27 in the thrust values above and not in the curves.
        this.InstallCurves(new AircraftCurves
        {
            Drag = Su27FamilyCurves.Su27Drag,
            Lift = Su27FamilyCurves.Su27Lift,
            Roll = Su27FamilyCurves.Su27Roll,
            ThrustVsAltitude = Su27FamilyCurves.Su27Altitude,
            ThrustAB = Su27FamilyCurves.Su27Afterburner,
            ThrustMil = Su27FamilyCurves.Su27Dry,
        });
        Finish();
    }

    public AircraftSu27SM3(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>Su-27K, the naval Su-27 of the operational trials, the Su-33 before it entered service.</summary>
public class AircraftSu27K : AircraftSu33
{
    /// <summary>
    /// Builds on AircraftSu33, whose constructor runs in full first, although the Su-27K has the
    /// earlier years. Navy nation, masses, larger wing, twelve stations, N001 radar and curves all
    /// come from there, so an edit to the Su-33 changes this record too.
    /// </summary>
    public AircraftSu27K()
    {
        // identity and listing
        id = "Su-27K";
        displayName = "Su-27K 'Flanker-D'";
        firstYear = 1995;
        // Equals the first year of the Su-33, so the two records share 1998.
        lastYear = 1998;
        // Keeps the Su-33's model under the new id, in line with the stations, exhausts and
        // wingtip inherited from that record.
        modelName = "Su-33";
        // texts
        description = "The Su-27K is a navalized version of the Su-27 used for operational trials.";
        // masses and geometry
        durability = 0.9;
        // stores and guns
        storeNames = ["AA-11", "AA-10A"];
        // sensors and countermeasures
        ecmStrength = 40;
        // The two new store names go with the inherited counts of 4 and 8, so storeNames has to
        // keep two entries in the same order: first the AA-11 kind, then the radar missile.
        FinishLoadout();
    }

    public AircraftSu27K(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>Su-30, the two-seat long-range interceptor of the Su-27.</summary>
public class AircraftSu30 : AircraftType
{
    /// <summary>
    /// The airframe, aerodynamics, engines and curves here are repeated value for value in
    /// AircraftSu30M2, apart from fuel, ceiling and the transonic limit. The two classes are not
    /// linked, so a correction to the shared airframe has to be made in both.
    /// </summary>
    public AircraftSu30()
    {
        // identity and listing
        id = "Su-30";
        displayName = "Su-30 'Flanker-C'";
        nation = Nation.RUSSIA_NEW;
        firstYear = 1996;
        lastYear = 2012;
        commonness = 0;
        crew = 2;
        missionTime = 270;
        // texts
        description = "The Su-30 (initially known as Su-27PU) is a long-range interceptor version of the Su-27.";
        // masses and geometry
        emptyMass = 17700;
        internalFuel = 9400;
        wingArea = 62;
        wingSpan = 14.7;
        meanChord = 4.22;
        maxG = 9;
        transonicGLimit = 7;
        transonicGLimitMach = 0.8;
        maxSpeedSeaLevel = 388.89;
        maxMach = 2;
        maxMachSeaLevel = 0.98;
        ceiling = 17500;
        maxSpeedAltitude = 17678.4;
        // Scaled by empty mass from the Su-27: 282216.9 x 17700 / 16300 gives about 306456.4.
        inertiaPitch = 306456.4;
        inertiaRoll = 67656.8;
        inertiaYaw = 400702.5;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0586;
        clAlpha = 4.5357;
        cd0 = 0.0136;
        cmq = -30.688;
        cmAlphaDot = -2.6243;
        sideForceBeta = -0.7551;
        clp = -0.3118;
        clr = 0.0226;
        cnBeta = 0.0224;
        cnr = -0.601;
        oswald = 0.718;
        staticMargin = 0.12;
        alphaMax = 32.14;
        maxRollRate = 240;
        rollRateSpeed = 231.6;
        slatAlpha = 5;
        pitchDampingScale = 1.5;
        flyByWire = true;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        // engines
        hasAfterburner = true;
        thrustMil = 150440;
        thrustAB = 245200;
        // stores and guns
        storeNames = ["AA-11", "AA-10A"];
        storeCounts = [4, 6];
        // Uses the Su-27's ten stations as TenPositions() gives them, without the raised
        // radar-missile stations of the Su-27SM.
        hardpoints = Su27FamilyStations.TenPositions();
        hardpointAngles = Su27FamilyStations.TenAngles();
        pylonRailLaunch = Su27FamilyStations.RailLaunch(6, 10);
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = Su27FamilyStations.GunPositions();
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "N001";
        radarRange = 73900;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        decoys = 6;
        decoyPosition = Su27FamilyStations.DecoyPosition;
        decoyDirection = Su27FamilyStations.DecoysUpAndAside;
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 11.72;
        alphaAnimRate = 2;
        wingtipPosition = Su27FamilyStations.Wingtip;
        exhaustPositions = Su27FamilyStations.Exhausts();
        // the "_Alpha" animation runs from 10 degrees to 2 degrees short of the stall
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        // The Su-30M2 names the same six curves, so an edit to one of them changes both
        // two-seaters.
        this.InstallCurves(new AircraftCurves
        {
            Drag = Su27FamilyCurves.Su30Drag,
            Lift = Su27FamilyCurves.Su30Lift,
            Roll = Su27FamilyCurves.Su30Roll,
            ThrustVsAltitude = Su27FamilyCurves.Su30Altitude,
            ThrustAB = Su27FamilyCurves.Su30Afterburner,
            ThrustMil = Su27FamilyCurves.Su30Dry,
        });
        Finish();
    }

    public AircraftSu30(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>Su-30M2, the two-seat multi-role Su-30 with more fuel and twelve stations.</summary>
public class AircraftSu30M2 : AircraftType
{
    /// <summary>
    /// Differs from the Su-30 mainly in fuel, loadout and sensors: twelve stations in place of ten,
    /// the N001V in place of the N001, and nine decoys in place of six.
    /// </summary>
    public AircraftSu30M2()
    {
        // identity and listing
        id = "Su-30M2";
        displayName = "Su-30M2 'Flanker-G'";
        nation = Nation.RUSSIA_NEW;
        firstYear = 2011;
        lastYear = 2030;
        commonness = 0;
        crew = 2;
        missionTime = 270;
        // texts
        description = "The Su-30M2 is a multi-role fighter based on the export Su-30MK2.";
        // masses and geometry
        emptyMass = 17700;
        internalFuel = 10185;
        wingArea = 62;
        wingSpan = 14.7;
        meanChord = 4.22;
        maxG = 9;
        // Set to 0 without a transonicGLimitMach, unlike the Su-30, which pairs 7 with Mach 0.8.
        // Giving this variant a limit means adding the Mach number as well.
        transonicGLimit = 0;
        maxSpeedSeaLevel = 388.89;
        maxMach = 2;
        maxMachSeaLevel = 0.98;
        ceiling = 17300;
        maxSpeedAltitude = 17678.4;
        // The same three inertias as the Su-30 at the same empty mass of 17700, although internal
        // fuel rises from 9400 to 10185. They follow the empty mass alone, so a change of fuel
        // leaves them as they are.
        inertiaPitch = 306456.4;
        inertiaRoll = 67656.8;
        inertiaYaw = 400702.5;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0586;
        clAlpha = 4.5357;
        cd0 = 0.0136;
        cmq = -30.688;
        cmAlphaDot = -2.6243;
        sideForceBeta = -0.7551;
        clp = -0.3118;
        clr = 0.0226;
        cnBeta = 0.0224;
        cnr = -0.601;
        oswald = 0.718;
        staticMargin = 0.12;
        alphaMax = 32.14;
        maxRollRate = 240;
        rollRateSpeed = 231.6;
        slatAlpha = 5;
        pitchDampingScale = 1.5;
        flyByWire = true;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        // engines
        hasAfterburner = true;
        thrustMil = 150440;
        thrustAB = 245200;
        // stores and guns
        storeNames = ["AA-11B", "AA-12B"];
        storeCounts = [4, 8];
        hardpoints = Su27FamilyStations.TwelvePositions();
        hardpointAngles = Su27FamilyStations.TwelveAngles();
        pylonRailLaunch = Su27FamilyStations.RailLaunch(8, 12);
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = Su27FamilyStations.GunPositions();
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "N001V";
        radarRange = 113600;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 70;
        decoys = 9;
        decoyPosition = Su27FamilyStations.DecoyPosition;
        decoyDirection = Su27FamilyStations.DecoysUpAndAside;
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 11.72;
        alphaAnimRate = 2;
        wingtipPosition = Su27FamilyStations.Wingtip;
        exhaustPositions = Su27FamilyStations.Exhausts();
        // the "_Alpha" animation runs from 10 degrees to 2 degrees short of the stall
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = Su27FamilyCurves.Su30Drag,
            Lift = Su27FamilyCurves.Su30Lift,
            Roll = Su27FamilyCurves.Su30Roll,
            ThrustVsAltitude = Su27FamilyCurves.Su30Altitude,
            ThrustAB = Su27FamilyCurves.Su30Afterburner,
            ThrustMil = Su27FamilyCurves.Su30Dry,
        });
        Finish();
    }

    public AircraftSu30M2(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>Su-30SM, the two-seat multi-role fighter with canards and thrust-vectoring nozzles.</summary>
public class AircraftSu30SM : AircraftType
{
    /// <summary>
    /// Has curves and aerodynamic values of its own. It shares with the Su-35 the handling values
    /// that set these two apart from the rest: design load factor 11, roll rate speed 274.6, pitch
    /// damping scale 1.2, a pitch stiffening speed and a nozzle animation gain.
    /// </summary>
    public AircraftSu30SM()
    {
        // identity and listing
        id = "Su-30SM";
        displayName = "Su-30SM 'Flanker-H'";
        nation = Nation.RUSSIA_NEW;
        firstYear = 2013;
        lastYear = 2030;
        commonness = 2;
        crew = 2;
        missionTime = 270;
        // texts
        description = "The Su-30SM is an advanced multi-role fighter based on the export Su-30MKI.";
        // masses and geometry
        emptyMass = 18400;
        internalFuel = 10000;
        wingArea = 62;
        wingSpan = 14.7;
        meanChord = 4.22;
        maxG = 9;
        // Stated above maxG, 11 against 9. The Su-35 has the same pair and the Su-33 states 9
        // against 8; the other full records here leave this field unassigned.
        designLoadFactor = 11;
        transonicGLimit = 0;
        maxSpeedSeaLevel = 388.89;
        maxMach = 1.9;
        maxMachSeaLevel = 0.98;
        ceiling = 17300;
        maxSpeedAltitude = 17678.4;
        // Equal to the inertias of the Su-33 and Su-35, because all three have an empty mass of
        // 18400: 17.314 x 18400 is about 318576.
        inertiaPitch = 318576.1;
        inertiaRoll = 70332.5;
        inertiaYaw = 416549.5;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0528;
        clAlpha = 5.0184;
        cd0 = 0.0143;
        cmq = -32.6554;
        cmAlphaDot = -3.0732;
        sideForceBeta = -0.7768;
        clp = -0.3162;
        clr = 0.0252;
        cnBeta = 0.0221;
        cnr = -0.6184;
        oswald = 0.718;
        staticMargin = 0.12;
        alphaMax = 32.14;
        maxRollRate = 310;
        rollRateSpeed = 274.6;
        slatAlpha = 5;
        pitchDampingScale = 1.2;
        // Assigned in this family only here and in the Su-35, with the same value and beside the
        // same lowered pitchDampingScale of 1.2. Retuning the pitch response of one leaves the
        // other unchanged.
        pitchStiffenSpeed = 195.48872;
        flyByWire = true;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        // engines
        hasAfterburner = true;
        thrustMil = 150440;
        thrustAB = 245200;
        // stores and guns
        storeNames = ["AA-11D", "AA-12B"];
        storeCounts = [4, 8];
        hardpoints = Su27FamilyStations.TwelvePositions();
        hardpointAngles = Su27FamilyStations.TwelveAngles();
        pylonRailLaunch = Su27FamilyStations.RailLaunch(8, 12);
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = Su27FamilyStations.GunPositions();
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "N011M";
        radarRange = 175700;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 80;
        decoys = 9;
        decoyPosition = Su27FamilyStations.DecoyPosition;
        decoyDirection = Su27FamilyStations.DecoysUpAndAside;
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 11.72;
        alphaAnimRate = 2;
        wingtipPosition = Su27FamilyStations.Wingtip;
        exhaustPositions = Su27FamilyStations.Exhausts();
        // the vectoring nozzles swing 10 degrees, stored in radians
        nozzleAnimGain = 0.17453292519943295;
        // the "_Alpha" animation runs from 10 degrees to 2 degrees short of the stall
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = Su27FamilyCurves.Su30SMDrag,
            Lift = Su27FamilyCurves.Su30SMLift,
            Roll = Su27FamilyCurves.Su30SMRoll,
            ThrustVsAltitude = Su27FamilyCurves.Su30SMAltitude,
            ThrustAB = Su27FamilyCurves.Su30SMAfterburner,
            ThrustMil = Su27FamilyCurves.Su30SMDry,
        });
        Finish();
    }

    public AircraftSu30SM(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>Su-33, the naval Su-27 with the larger folding wing, canards and its own twelve-station layout.</summary>
public class AircraftSu33 : AircraftType
{
    /// <summary>
    /// Also runs as the base of AircraftSu27K, which overwrites little more than listing,
    /// durability, store names and ecmStrength. Check that record before changing a value here.
    /// </summary>
    public AircraftSu33()
    {
        // identity and listing
        id = "Su-33";
        displayName = "Su-33 'Flanker-D'";
        nation = Nation.RUSSIAN_NAVY;
        firstYear = 1998;
        lastYear = 2012;
        commonness = 0;
        crew = 1;
        missionTime = 240;
        // texts
        description = "The Su-33 is the designation of the Su-27K after officially entering service.";
        // masses and geometry
        emptyMass = 18400;
        internalFuel = 9500;
        // Larger than the 62 of the other variants, while wingSpan and meanChord keep the common
        // 14.7 and 4.22. The three are separate inputs, and changing one does not adjust the
        // others.
        wingArea = 67.8;
        wingSpan = 14.7;
        meanChord = 4.22;
        maxG = 8;
        designLoadFactor = 9;
        transonicGLimit = 7;
        transonicGLimitMach = 0.8;
        maxSpeedSeaLevel = 361.11;
        maxMach = 1.86;
        maxMachSeaLevel = 0.98;
        ceiling = 17000;
        maxSpeedAltitude = 0;
        inertiaPitch = 318576.1;
        inertiaRoll = 70332.5;
        inertiaYaw = 416549.5;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0484;
        clAlpha = 4.569;
        cd0 = 0.0125;
        cmq = -30.9158;
        cmAlphaDot = -2.8225;
        sideForceBeta = -0.6666;
        clp = -0.2888;
        clr = 0.0222;
        cnBeta = 0.0342;
        cnr = -0.6736;
        oswald = 0.724;
        staticMargin = 0.12;
        alphaMax = 32.14;
        maxRollRate = 204;
        rollRateSpeed = 231.6;
        slatAlpha = 5;
        pitchDampingScale = 1.5;
        flyByWire = true;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        // engines
        hasAfterburner = true;
        thrustMil = 149000;
        thrustAB = 251140;
        // stores and guns
        storeNames = ["AA-11B", "AA-10A"];
        storeCounts = [4, 8];
        hardpoints = Su27FamilyStations.TwelvePositions();
        // The station positions are those of the other twelve-station variants; what is particular
        // to the naval aircraft is this set of angles. An edit to TwelvePositions() therefore
        // moves the Su-33's stations too.
        hardpointAngles = Su27FamilyStations.NavalAngles();
        pylonRailLaunch = Su27FamilyStations.RailLaunch(8, 12);
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = Su27FamilyStations.GunPositions();
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "N001";
        radarRange = 73900;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        decoys = 6;
        // Replaces the shared DecoyPosition, while the direction on the next line stays the
        // family's.
        decoyPosition = new(0.41, -4.13, 0.51);
        decoyDirection = Su27FamilyStations.DecoysUpAndAside;
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 11.72;
        alphaAnimRate = 2;
        wingtipPosition = Su27FamilyStations.Wingtip;
        exhaustPositions = Su27FamilyStations.Exhausts();
        // the "_Alpha" animation runs from 10 degrees to 2 degrees short of the stall
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = Su27FamilyCurves.Su33Drag,
            Lift = Su27FamilyCurves.Su33Lift,
            Roll = Su27FamilyCurves.Su33Roll,
            ThrustVsAltitude = Su27FamilyCurves.Su33Altitude,
            ThrustAB = Su27FamilyCurves.Su33Afterburner,
            ThrustMil = Su27FamilyCurves.Su33Dry,
        });
        // Runs for the Su-27K as well, before that class changes its stores, hence the separate
        // FinishLoadout() there.
        Finish();
    }

    public AircraftSu33(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>Su-34, the two-seat strike aircraft of the family: no fighter, the toughest airframe, its own gun and decoys.</summary>
public class AircraftSu34 : AircraftType
{
    /// <summary>
    /// States the largest departures from the family: highest empty mass and fuel, an armour
    /// threshold of 30 against 12, a static margin of 0.25 against 0.12 and the lowest roll rate,
    /// 175. Its curves are its own too.
    /// </summary>
    public AircraftSu34()
    {
        // identity and listing
        id = "Su-34";
        displayName = "Su-34 'Fullback'";
        nation = Nation.RUSSIA_NEW;
        firstYear = 2014;
        lastYear = 2050;
        commonness = 2;
        crew = 2;
        missionTime = 270;
        // Assigned only in this record; the others leave the field at whatever AircraftType gives
        // it.
        isFighter = false;
        // texts
        description = "The Su-34 (also known as Su-27IB and Su-32FN) is a two-seat strike aircraft based on the Su-27.";
        // masses and geometry
        emptyMass = 22500;
        internalFuel = 12100;
        wingArea = 62;
        wingSpan = 14.7;
        meanChord = 4.22;
        maxG = 9;
        transonicGLimit = 7;
        transonicGLimitMach = 0.8;
        maxSpeedSeaLevel = 388.89;
        maxMach = 1.8;
        maxMachSeaLevel = 0.98;
        ceiling = 15000;
        maxSpeedAltitude = 0;
        // Pitch and yaw do not follow the family's ratio to empty mass: 444375.5 / 22500 is 19.75
        // against about 17.314, and 551685 / 22500 about 24.519 against 22.639. Roll does, at
        // about 3.822. Scaling the Su-27's figures by mass would therefore come out too low in
        // pitch and yaw.
        inertiaPitch = 444375.5;
        inertiaRoll = 86004.4;
        inertiaYaw = 551685;
        durability = 1.54;
        armorThreshold = 30;
        // aerodynamics
        cl0 = -0.0402;
        clAlpha = 5.0479;
        cd0 = 0.015;
        cmq = -33.5875;
        cmAlphaDot = -2.6171;
        sideForceBeta = -0.8177;
        clp = -0.3178;
        clr = 0.0126;
        cnBeta = 0.0837;
        cnr = -1.1798;
        oswald = 0.704;
        staticMargin = 0.25;
        alphaMax = 32.14;
        maxRollRate = 175;
        rollRateSpeed = 231.6;
        slatAlpha = 5;
        pitchDampingScale = 1.8;
        flyByWire = true;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        // engines
        hasAfterburner = true;
        thrustMil = 178340;
        thrustAB = 264779.4;
        // stores and guns
        storeNames = ["AA-11C", "AA-12B"];
        storeCounts = [4, 8];
        hardpoints = Su27FamilyStations.TwelvePositions();
        // Combines the common twelve positions with angles used by this variant alone, so the
        // angles must stay in the same order and number as TwelvePositions().
        hardpointAngles = Su27FamilyStations.StrikeAngles();
        pylonRailLaunch = Su27FamilyStations.RailLaunch(8, 12);
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        // Stated here in place of GunPositions(), with one position for the single gun listed
        // above. The ammunition differs as well, 180 rounds against 150.
        gunPositions = [new(1.19, 3.713, 0.613)];
        gunAmmo = 180;
        // sensors and countermeasures
        radarName = "V004";
        radarRange = 151500;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 80;
        radarCrossSection = 2;
        decoys = 10;
        // Lies on the centreline, x = 0, and far aft, since y is negative towards the tail. The
        // other positions in this family that are written out for decoys sit to the right of the
        // centreline.
        decoyPosition = new(0, -9.522, 0.155);
        // Points straight down with a length of 10, so these decoys leave with no sideways part,
        // unlike the up-and-aside direction of the other variants.
        decoyDirection = new(0, 0, -10);
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 12.348;
        alphaAnimRate = 2;
        wingtipPosition = Su27FamilyStations.Wingtip;
        exhaustPositions = Su27FamilyStations.Exhausts();
        // the "_Alpha" animation runs from 10 degrees to 2 degrees short of the stall
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = Su27FamilyCurves.Su34Drag,
            Lift = Su27FamilyCurves.Su34Lift,
            Roll = Su27FamilyCurves.Su34Roll,
            ThrustVsAltitude = Su27FamilyCurves.Su34Altitude,
            ThrustAB = Su27FamilyCurves.Su34Afterburner,
            ThrustMil = Su27FamilyCurves.Su34Dry,
        });
        Finish();
    }

    public AircraftSu34(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>Su-35S, the single-seat derivative with thrust-vectoring nozzles and the longest-ranged radar of the family.</summary>
public class AircraftSu35 : AircraftType
{
    /// <summary>
    /// Repeats the Su-27's aerodynamic values except for cl0, cmq and cnr, and adds the handling
    /// values it shares with the Su-30SM. It is not linked to either class, so a correction to
    /// those has to be carried over by hand.
    /// </summary>
    public AircraftSu35()
    {
        // identity and listing
        id = "Su-35";
        displayName = "Su-35S 'Flanker-E'";
        nation = Nation.RUSSIA_NEW;
        firstYear = 2014;
        lastYear = 2050;
        commonness = 3;
        crew = 1;
        missionTime = 240;
        // texts
        description = "The Su-35S (initially known as Su-27M) is an advanced derivative of the Su-27.";
        // masses and geometry
        emptyMass = 18400;
        internalFuel = 11500;
        wingArea = 62;
        wingSpan = 14.7;
        meanChord = 4.22;
        maxG = 9;
        designLoadFactor = 11;
        transonicGLimit = 0;
        maxSpeedSeaLevel = 388.89;
        maxMach = 2.258;
        // Above 1 only in this record; the other variants state 0.98.
        maxMachSeaLevel = 1.1;
        ceiling = 18000;
        maxSpeedAltitude = 17678.4;
        inertiaPitch = 318576.1;
        inertiaRoll = 70332.5;
        inertiaYaw = 416549.5;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.061;
        clAlpha = 4.5252;
        cd0 = 0.0133;
        cmq = -31.957;
        cmAlphaDot = -2.6323;
        sideForceBeta = -0.7392;
        clp = -0.3118;
        clr = 0.0226;
        cnBeta = 0.026;
        cnr = -0.6412;
        oswald = 0.724;
        staticMargin = 0.12;
        alphaMax = 32.14;
        // The highest roll rate of the family, stated together with the 274.6 on the next line.
        // The Su-30SM pairs the same speed with 310, and the remaining variants use 231.6.
        maxRollRate = 330;
        rollRateSpeed = 274.6;
        slatAlpha = 5;
        pitchDampingScale = 1.2;
        pitchStiffenSpeed = 195.48872;
        flyByWire = true;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        // engines
        hasAfterburner = true;
        thrustMil = 172600;
        thrustAB = 284000;
        // stores and guns
        storeNames = ["AA-11D", "AA-12B"];
        storeCounts = [4, 8];
        hardpoints = Su27FamilyStations.TwelvePositions();
        hardpointAngles = Su27FamilyStations.TwelveAngles();
        pylonRailLaunch = Su27FamilyStations.RailLaunch(8, 12);
        gunNames = ["30MM_GSH301"];
        gunCounts = [1];
        gunPositions = Su27FamilyStations.GunPositions();
        gunAmmo = 150;
        // sensors and countermeasures
        radarName = "N035";
        // Twice the range of the N001V, 113600, and a little more, against 175700 for the
        // Su-30SM's N011M, the next longest in the family.
        radarRange = 228800;
        radarLevel = 2;
        // One level above the 2 that every other variant states.
        rwrLevel = 3;
        ecmStrength = 80;
        radarCrossSection = 2;
        decoys = 6;
        decoyPosition = new(0.409, -5.071, 0.44);
        decoyDirection = Su27FamilyStations.DecoysUpAndAside;
        // effects and animation
        cameraDistance = 24.5;
        cameraHeight = 4.5;
        viewerDistance = 11.72;
        alphaAnimRate = 2;
        wingtipPosition = Su27FamilyStations.Wingtip;
        exhaustPositions = Su27FamilyStations.Exhausts();
        // the vectoring nozzles swing 10 degrees, stored in radians
        nozzleAnimGain = 0.17453292519943295;
        // the "_Alpha" animation runs from 10 degrees to 2 degrees short of the stall
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        // These six curves are named by no other record here, so they can be tuned without
        // changing another variant of the family.
        this.InstallCurves(new AircraftCurves
        {
            Drag = Su27FamilyCurves.Su35Drag,
            Lift = Su27FamilyCurves.Su35Lift,
            Roll = Su27FamilyCurves.Su35Roll,
            ThrustVsAltitude = Su27FamilyCurves.Su35Altitude,
            ThrustAB = Su27FamilyCurves.Su35Afterburner,
            ThrustMil = Su27FamilyCurves.Su35Dry,
        });
        Finish();
    }

    public AircraftSu35(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}
