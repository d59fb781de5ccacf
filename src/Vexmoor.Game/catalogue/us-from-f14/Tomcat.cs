/*
 * Fills in the records of the F-14 family by assigning inherited AircraftType fields in
 * constructors. Four classes derive straight from AircraftType and write a full record: plain
 * values, stations and animation tables from TomcatAirframe, curves from TomcatCurves, then
 * Finish. The other six extend one of those four, so the base constructor has run to its end,
 * Finish included, before they replace identity, stores and stations and close with FinishLoadout.
 * Constructors that take a level chain to their own class's parameterless one and call ApplyLevel
 * last.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F-14A Tomcat, the Mach 2 swing-wing fleet-defence interceptor of 1974, in its Sparrow form.</summary>
public class AircraftF14A : AircraftType
{
    /// <summary>
    /// AircraftF14A_PHX runs this constructor before its own body and keeps whatever it does not
    /// assign again, such as the years, masses, aerodynamics, engines, radar and curves. An edit to
    /// those values changes both forms.
    /// </summary>
    public AircraftF14A()
    {
        // identity and listing
        flagA = true;
        id = "F-14A";
        displayName = "F-14A Tomcat";
        nation = Nation.USN;
        firstYear = 1974;
        lastYear = 1980;
        commonness = 3;
        crew = 2;
        missionTime = 240;
        loadingImage = "loading_f14a";
        carrierFlag = true;
        flagR = true;
        flagV = true;
        rangeValue = 1723.6;
        // texts
        description = "The F-14A is a Mach 2 fleet-defense interceptor for the US Navy replacing the F-4.";
        // masses and geometry
        emptyMass = 17322.1;
        internalFuel = 7348.3;
        wingArea = 52.49;
        wingSpan = 19.54;
        meanChord = 3.96;
        maxG = 6.5;
        designLoadFactor = 7.5;
        maxSpeedSeaLevel = 401.5;
        maxMach = 2.3;
        ceiling = 15240;
        // Stays below the ceiling, as in the other full records: 14630.4 under 15240 here, 14020.8
        // under 15240 for the 1977 aircraft, and 15240 under 16154 for the F-14B and F-14D.
        maxSpeedAltitude = 14630.4;
        // The three inertias are written as plain numbers but keep a fixed ratio to emptyMass in
        // all four full records: about 21.878 for pitch, 2.645 for roll and 24.041 for yaw. Here
        // 17322.1 × 21.878 gives 378972.9. No constructor here recomputes them, so a new empty
        // mass needs three new inertias to hold the ratio.
        inertiaPitch = 378972.9;
        inertiaRoll = 45817;
        inertiaYaw = 416440.6;
        durability = 0.8;
        armorThreshold = 17;
        // aerodynamics
        cl0 = -0.0584;
        clAlpha = 5.9652;
        cd0 = 0.0152;
        oswald = 0.789;
        staticMargin = 0.18;
        cmq = -49.9953;
        cmAlphaDot = -12.2619;
        sideForceBeta = -0.6416;
        clBeta = -0.027;
        clp = -0.3022;
        clr = 0.0118;
        cnBeta = 0.0996;
        cnp = -0.0118;
        cnr = -0.7486;
        alphaMax = 23.66;
        maxRollRate = 180;
        rollRateSpeed = 236.2;
        slatAlpha = 0;
        slatMach = 0.4;
        rudderPowerScale = 1.1;
        rateC = 0.3;
        valueD = 0.69;
        airRatingBonus = 0;
        ratingAdjust = 1;
        // engines
        hasAfterburner = true;
        thrustMil = 109871;
        thrustAB = 185935.6;
        // stores and guns
        storeNames = ["AIM-9H", "AIM-7E-4"];
        // Counts match storeNames by position: 2 AIM-9H and 6 AIM-7E-4, eight stores in all. Both
        // arrays must keep the same length and order. The Phoenix form replaces the names but not
        // this array, so changing it changes that form's load too.
        storeCounts = [2, 6];
        hardpoints = TomcatAirframe.SparrowHardpoints();
        // Runs parallel to hardpoints, one set of angles per station, so the two calls must name
        // the same layout.
        hardpointAngles = TomcatAirframe.SparrowHardpointAngles();
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = TomcatAirframe.GunPositions();
        gunAmmo = 676;
        // sensors and countermeasures
        radarName = "AWG-9";
        radarRange = 166680;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 40;
        decoys = 6;
        decoyPosition = TomcatAirframe.DecoyPosition;
        decoyDirection = TomcatAirframe.DecoyDirection;
        // effects and animation
        cameraDistance = 25;
        cameraHeight = 4.5;
        viewerDistance = 9.59;
        pitchAnimGain = 0.75;
        exhaustPositions = TomcatAirframe.ExhaustPositions();
        // Built from sweep rows that all four full records share, so an edit to WingSweepRows
        // moves the wings of the whole family; the same holds for AlphaRowsDegrees below.
        machAnimTable = AircraftConstruction.MachAnimTable(TomcatAirframe.WingSweepRows);
        machAnimRate = 0.2;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(TomcatAirframe.AlphaRowsDegrees);
        alphaAnimRate = 2;
        wingtipEmitterMode = 2;
        // Reads the wingSpan field, so it must come after that assignment; called earlier, it
        // would be given the field's previous value instead of 19.54. The result is stored once,
        // so a derived form that changed the span would have to compute it again.
        transonicDragPeak = TomcatAirframe.TransonicDragPeak(wingSpan);
        // Of the six curves, drag, afterburner and dry thrust are the same objects in all four
        // full records. Lift and roll are chosen per record, and the altitude curve differs
        // between the F-14A pair and the F-14B and F-14D.
        this.InstallCurves(new AircraftCurves
        {
            Drag = TomcatCurves.Drag1,
            Lift = TomcatCurves.Lift1,
            Roll = TomcatCurves.Roll1,
            ThrustAB = TomcatCurves.Afterburner1,
            ThrustMil = TomcatCurves.Dry1,
            ThrustVsAltitude = TomcatCurves.Altitude1,
        });
        // Comes last so that it sees every value assigned above. For the Phoenix form it runs
        // while the Sparrow stores are still in place, and that form then calls FinishLoadout
        // after swapping them.
        Finish();
    }
}

/// <summary>F-14A Tomcat of 1977 with improved jamming gear, in its Sparrow form.</summary>
public class AircraftF14A_77 : AircraftType
{
    /// <summary>
    /// Repeats the whole record instead of extending AircraftF14A, so a correction to a value the
    /// two have in common must be made in both constructors.
    /// </summary>
    public AircraftF14A_77()
    {
        // identity and listing
        flagA = true;
        id = "F-14A_77";
        displayName = "F-14A Tomcat";
        nation = Nation.USN;
        // Overlaps the first F-14A, which runs from 1974 to 1980, so both records cover 1977 to
        // 1980.
        firstYear = 1977;
        lastYear = 1990;
        commonness = 3;
        crew = 2;
        missionTime = 240;
        loadingImage = "loading_f14a";
        // Set here in the base, so AircraftF14A_77_PHX inherits it along with listFlagY; the
        // Phoenix forms of the other aircraft have to set this flag themselves.
        excludedUnlessFlag = true;
        listFlagY = true;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        rangeValue = 1723.6;
        // texts
        description = "The F-14A in 1977 is upgraded with improved ECM gear.";
        // masses and geometry
        emptyMass = 18112.2;
        internalFuel = 7348.3;
        wingArea = 52.49;
        wingSpan = 19.54;
        meanChord = 3.96;
        maxG = 6.5;
        designLoadFactor = 7.5;
        maxSpeedSeaLevel = 401.5;
        maxMach = 2.3;
        ceiling = 15240;
        maxSpeedAltitude = 14020.8;
        // All three inertias are about 4.6% above the F-14A's, the same step as emptyMass takes
        // from 17322.1 to 18112.2.
        inertiaPitch = 396258.7;
        inertiaRoll = 47906.8;
        inertiaYaw = 435435.4;
        durability = 1;
        armorThreshold = 17;
        // aerodynamics
        cl0 = -0.0612;
        clAlpha = 5.9652;
        cd0 = 0.0152;
        oswald = 0.692;
        staticMargin = 0.18;
        cmq = -52.495;
        cmAlphaDot = -12.2619;
        sideForceBeta = -0.6416;
        clBeta = -0.027;
        clp = -0.3022;
        clr = 0.0118;
        cnBeta = 0.0996;
        cnp = -0.0118;
        cnr = -0.7634;
        alphaMax = 26.42;
        maxRollRate = 180;
        rollRateSpeed = 236.2;
        // The first F-14A has 0 here; this record and the two later ones use 2, together with the
        // higher alphaMax of 26.42 against 23.66 and the lower oswald of 0.692 against 0.789.
        slatAlpha = 2;
        slatMach = 0.4;
        rudderPowerScale = 1.1;
        rateC = 0.3;
        valueD = 0.69;
        airRatingBonus = 0;
        ratingAdjust = 1;
        // engines
        hasAfterburner = true;
        thrustMil = 109871;
        thrustAB = 185935.6;
        // stores and guns
        storeNames = ["AIM-9L", "AIM-7F"];
        storeCounts = [2, 6];
        hardpoints = TomcatAirframe.SparrowHardpoints();
        hardpointAngles = TomcatAirframe.SparrowHardpointAngles();
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = TomcatAirframe.GunPositions();
        gunAmmo = 676;
        // sensors and countermeasures
        radarName = "AWG-9";
        radarRange = 166680;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 50;
        decoys = 6;
        decoyPosition = TomcatAirframe.DecoyPosition;
        decoyDirection = TomcatAirframe.DecoyDirection;
        // effects and animation
        cameraDistance = 25;
        cameraHeight = 4.5;
        viewerDistance = 9.84;
        pitchAnimGain = 0.75;
        exhaustPositions = TomcatAirframe.ExhaustPositions();
        machAnimTable = AircraftConstruction.MachAnimTable(TomcatAirframe.WingSweepRows);
        machAnimRate = 0.2;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(TomcatAirframe.AlphaRowsDegrees);
        alphaAnimRate = 2;
        wingtipEmitterMode = 2;
        transonicDragPeak = TomcatAirframe.TransonicDragPeak(wingSpan);
        // Differs from the first F-14A only in lift and roll, which take the second curve of each
        // set.
        this.InstallCurves(new AircraftCurves
        {
            Drag = TomcatCurves.Drag1,
            Lift = TomcatCurves.Lift2,
            Roll = TomcatCurves.Roll2,
            ThrustAB = TomcatCurves.Afterburner1,
            ThrustMil = TomcatCurves.Dry1,
            ThrustVsAltitude = TomcatCurves.Altitude1,
        });
        Finish();
    }
}

/// <summary>F-14A+ (F-14B) Super Tomcat with the better engines, carrying Sparrows and Phoenixes together; the base of its Sparrow and Phoenix entries.</summary>
public class AircraftF14B : AircraftType
{
    /// <summary>
    /// Both the Sparrow and the Phoenix form start from this mixed record. It leaves flagA and
    /// modelName unassigned; the Sparrow form sets both, the Phoenix form only modelName.
    /// </summary>
    public AircraftF14B()
    {
        // identity and listing
        id = "F-14B";
        displayName = "F-14A+ (F-14B) Super Tomcat";
        nation = Nation.USN;
        firstYear = 1988;
        lastYear = 1995;
        commonness = 2;
        crew = 2;
        missionTime = 240;
        loadingImage = "loading_f14a";
        carrierFlag = true;
        flagR = true;
        flagV = true;
        rangeValue = 1723.6;
        // texts
        description = "The F-14A+ (later re-designated F-14B) is a version of the F-14A with better engines.";
        // masses and geometry
        emptyMass = 18951.4;
        internalFuel = 7348.3;
        wingArea = 52.49;
        wingSpan = 19.54;
        meanChord = 3.96;
        maxG = 6.5;
        designLoadFactor = 7.5;
        maxSpeedSeaLevel = 408.3;
        maxMach = 2.38;
        ceiling = 16154;
        maxSpeedAltitude = 15240;
        inertiaPitch = 414618.8;
        inertiaRoll = 50126.5;
        inertiaYaw = 455610.6;
        durability = 1.2;
        armorThreshold = 17;
        // aerodynamics
        cl0 = -0.064;
        clAlpha = 5.9652;
        cd0 = 0.0152;
        oswald = 0.692;
        staticMargin = 0.18;
        // This is 1.05 times the 1977 record's -52.495, which is itself 1.05 times the first
        // F-14A's -49.9953. The F-14D goes back to -52.495, so cmq does not follow emptyMass as
        // the inertias do.
        cmq = -55.1198;
        cmAlphaDot = -12.2619;
        sideForceBeta = -0.6416;
        clBeta = -0.027;
        clp = -0.3022;
        clr = 0.0118;
        cnBeta = 0.0996;
        cnp = -0.0118;
        cnr = -0.779;
        alphaMax = 26.42;
        maxRollRate = 180;
        rollRateSpeed = 236.2;
        slatAlpha = 2;
        slatMach = 0.4;
        rudderPowerScale = 1.1;
        rateC = 0.5;
        valueD = 0.69;
        airRatingBonus = 2;
        ratingAdjust = 1;
        // engines
        hasAfterburner = true;
        // About 1.32 times the F-14A's 109871, while thrustAB rises only about 1.29 times, so
        // afterburner multiplies dry thrust by about 1.65 here against 1.69 there.
        thrustMil = 145308;
        thrustAB = 239763.2;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-7P", "AIM-54C"];
        // Three counts for three names: 2 AIM-9M, 2 AIM-7P and 4 AIM-54C, still eight stores. The
        // derived forms list two names, so they must replace this array as well.
        storeCounts = [2, 2, 4];
        hardpoints = TomcatAirframe.MixedHardpoints();
        hardpointAngles = TomcatAirframe.MixedHardpointAngles();
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = TomcatAirframe.GunPositions();
        gunAmmo = 676;
        // sensors and countermeasures
        radarName = "AWG-9";
        radarRange = 166680;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 50;
        decoys = 6;
        decoyPosition = TomcatAirframe.DecoyPosition;
        decoyDirection = TomcatAirframe.DecoyDirection;
        // effects and animation
        cameraDistance = 25;
        cameraHeight = 4.5;
        viewerDistance = 9.84;
        pitchAnimGain = 0.75;
        exhaustPositions = TomcatAirframe.ExhaustPositions();
        machAnimTable = AircraftConstruction.MachAnimTable(TomcatAirframe.WingSweepRows);
        machAnimRate = 0.2;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(TomcatAirframe.AlphaRowsDegrees);
        alphaAnimRate = 2;
        wingtipEmitterMode = 2;
        transonicDragPeak = TomcatAirframe.TransonicDragPeak(wingSpan);
        // The rated thrusts are higher than the F-14A's, yet the afterburner and dry curves are
        // the same ones; only lift, roll and the altitude curve change.
        this.InstallCurves(new AircraftCurves
        {
            Drag = TomcatCurves.Drag1,
            Lift = TomcatCurves.Lift3,
            Roll = TomcatCurves.Roll3,
            ThrustAB = TomcatCurves.Afterburner1,
            ThrustMil = TomcatCurves.Dry1,
            ThrustVsAltitude = TomcatCurves.Altitude2,
        });
        Finish();
    }

    /// <summary>Writes the unlock level alone; the registry builds the Sparrow and Phoenix entries instead.</summary>
    public AircraftF14B(int level)
        : this()
    {
        // Passes LevelFlag.Keep, where the Sparrow form passes Set and the Phoenix form leaves the
        // argument out. The derived level constructors do not come through here, since they chain
        // to their own parameterless constructors.
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>F-14D Super Tomcat, the last production standard with the newer radar, carrying Sparrows and Phoenixes together; the base of its Sparrow and Phoenix entries.</summary>
public class AircraftF14D : AircraftType
{
    /// <summary>
    /// Has no constructor that takes a level, unlike AircraftF14B; a level can be given only to the
    /// two forms derived from it.
    /// </summary>
    public AircraftF14D()
    {
        // identity and listing
        id = "F-14D";
        displayName = "F-14D Super Tomcat";
        nation = Nation.USN;
        firstYear = 1992;
        lastYear = 2006;
        commonness = 1;
        crew = 2;
        missionTime = 240;
        loadingImage = "loading_f14a";
        carrierFlag = true;
        flagR = true;
        flagV = true;
        rangeValue = 1723.6;
        // texts
        description = "The F-14D is the final production version of F-14 with more advanced avionics.";
        // masses and geometry
        emptyMass = 18757.7;
        internalFuel = 7348.3;
        wingArea = 52.49;
        wingSpan = 19.54;
        meanChord = 3.96;
        maxG = 6.5;
        designLoadFactor = 8;
        maxSpeedSeaLevel = 408.3;
        maxMach = 2.38;
        ceiling = 16154;
        maxSpeedAltitude = 15240;
        // Follows this record's own emptyMass, which is below the F-14B's: 18757.7 × 21.878 gives
        // about 410380.9.
        inertiaPitch = 410380.9;
        inertiaRoll = 49614.1;
        inertiaYaw = 450953.8;
        durability = 1.2;
        armorThreshold = 17;
        // aerodynamics
        cl0 = -0.0632;
        clAlpha = 5.9652;
        cd0 = 0.0152;
        oswald = 0.692;
        staticMargin = 0.18;
        cmq = -52.495;
        cmAlphaDot = -12.2619;
        sideForceBeta = -0.6416;
        clBeta = -0.027;
        clp = -0.3022;
        clr = 0.0118;
        cnBeta = 0.0996;
        cnp = -0.0118;
        cnr = -0.7754;
        alphaMax = 26.42;
        maxRollRate = 180;
        rollRateSpeed = 236.2;
        slatAlpha = 2;
        slatMach = 0.4;
        rudderPowerScale = 1.1;
        rateC = 0.5;
        valueD = 0.69;
        airRatingBonus = 2;
        ratingAdjust = 1;
        // engines
        hasAfterburner = true;
        thrustMil = 145308;
        thrustAB = 239763.2;
        // stores and guns
        storeNames = ["AIM-9M", "AIM-7P", "AIM-54C"];
        storeCounts = [2, 2, 4];
        hardpoints = TomcatAirframe.MixedHardpoints();
        hardpointAngles = TomcatAirframe.MixedHardpointAngles();
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = TomcatAirframe.GunPositions();
        gunAmmo = 676;
        // sensors and countermeasures
        radarName = "APG-71";
        // About 1.28 times the 166680 of the AWG-9 records, while radarLevel stays at 2.
        radarRange = 212980;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 70;
        decoys = 6;
        decoyPosition = TomcatAirframe.DecoyPosition;
        decoyDirection = TomcatAirframe.DecoyDirection;
        // effects and animation
        cameraDistance = 25;
        cameraHeight = 4.5;
        viewerDistance = 9.84;
        pitchAnimGain = 0.75;
        exhaustPositions = TomcatAirframe.ExhaustPositions();
        machAnimTable = AircraftConstruction.MachAnimTable(TomcatAirframe.WingSweepRows);
        machAnimRate = 0.2;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(TomcatAirframe.AlphaRowsDegrees);
        alphaAnimRate = 2;
        wingtipEmitterMode = 2;
        transonicDragPeak = TomcatAirframe.TransonicDragPeak(wingSpan);
        this.InstallCurves(new AircraftCurves
        {
            Drag = TomcatCurves.Drag1,
            Lift = TomcatCurves.Lift4,
            Roll = TomcatCurves.Roll4,
            ThrustAB = TomcatCurves.Afterburner1,
            ThrustMil = TomcatCurves.Dry1,
            ThrustVsAltitude = TomcatCurves.Altitude2,
        });
        Finish();
    }
}

/// <summary>F-14A Tomcat in its Phoenix form, for long-range intercepts.</summary>
public class AircraftF14A_PHX : AircraftF14A
{
    /// <summary>
    /// The base has already set flagA to true and completed a Sparrow record, so flagA must be
    /// cleared here. Display name, years and flight data stay as inherited.
    /// </summary>
    public AircraftF14A_PHX()
    {
        // identity and listing
        flagA = false;
        id = "F-14A_PHX";
        modelName = "F-14A_PHX";
        excludedUnlessFlag = true;
        // texts
        description = "The F-14A can be equipped with long-range AIM-54 Phoenix missiles on intercept missions.";
        // stores and guns
        storeNames = ["AIM-9H", "AIM-54A"];
        // Replaces the Sparrow stations that the base installed. The inherited counts of 2 and 6
        // still apply, giving 2 AIM-9H and 6 AIM-54A.
        hardpoints = TomcatAirframe.PhoenixHardpoints();
        hardpointAngles = TomcatAirframe.PhoenixHardpointAngles();
        // Must follow the store and station assignments, because the base's Finish ran before them
        // and saw the Sparrow load.
        FinishLoadout();
    }

    public AircraftF14A_PHX(int level)
        : this()
    {
        // Runs on a complete record: AircraftF14A's constructor, then this class's parameterless
        // one, then the level.
        this.ApplyLevel(level);
    }
}

/// <summary>F-14A Tomcat of 1977 in its Phoenix form, for long-range intercepts.</summary>
public class AircraftF14A_77_PHX : AircraftF14A_77
{
    /// <summary>
    /// Needs no excludedUnlessFlag of its own, because the 1977 base already sets it; only flagA
    /// has to be turned back.
    /// </summary>
    public AircraftF14A_77_PHX()
    {
        // identity and listing
        flagA = false;
        id = "F-14A_77_PHX";
        modelName = "F-14A_77_PHX";
        // texts
        description = "The F-14A can be equipped with long-range AIM-54 Phoenix missiles on intercept missions.";
        // stores and guns
        storeNames = ["AIM-9L", "AIM-54A"];
        // As in the first F-14A's Phoenix form, storeCounts is inherited, so the load is 2 AIM-9L
        // and 6 AIM-54A.
        hardpoints = TomcatAirframe.PhoenixHardpoints();
        hardpointAngles = TomcatAirframe.PhoenixHardpointAngles();
        FinishLoadout();
    }

    public AircraftF14A_77_PHX(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-14A+ (F-14B) Super Tomcat in its Sparrow form.</summary>
public class AircraftF14B_S : AircraftF14B
{
    /// <summary>
    /// Sets no description, so the base's text about the better engines stays in use.
    /// </summary>
    public AircraftF14B_S()
    {
        // identity and listing
        flagA = true;
        id = "F-14B_S";
        // Not the same string as the id, which ends in _S, so neither can be derived from the
        // other.
        modelName = "F-14B_SP";
        // stores and guns
        storeNames = ["AIM-9M", "AIM-7P"];
        // Replaces the base's three counts [2, 2, 4]; left in place, they would pair 2 instead of
        // 6 with AIM-7P and leave a third count without a name.
        storeCounts = [2, 6];
        hardpoints = TomcatAirframe.SparrowHardpoints();
        hardpointAngles = TomcatAirframe.SparrowHardpointAngles();
        FinishLoadout();
    }

    public AircraftF14B_S(int level)
        : this()
    {
        // Here the flag argument is Set, unlike the Keep that the mixed base passes.
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>F-14A+ (F-14B) Super Tomcat in its Phoenix form, for long-range intercepts.</summary>
public class AircraftF14B_PHX : AircraftF14B
{
    /// <summary>
    /// Leaves flagA alone, because the mixed base never sets it to true; the F-14A Phoenix forms
    /// have to clear it.
    /// </summary>
    public AircraftF14B_PHX()
    {
        // identity and listing
        id = "F-14B_PHX";
        modelName = "F-14B_PHX";
        excludedUnlessFlag = true;
        // texts
        description = "The F-14B can be equipped with long-range AIM-54 Phoenix missiles on intercept missions.";
        // stores and guns
        storeNames = ["AIM-9M", "AIM-54C"];
        // Gives 2 AIM-9M and 6 AIM-54C, two more Phoenixes than the mixed base, in place of its
        // two Sparrows.
        storeCounts = [2, 6];
        hardpoints = TomcatAirframe.PhoenixHardpoints();
        hardpointAngles = TomcatAirframe.PhoenixHardpointAngles();
        FinishLoadout();
    }

    public AircraftF14B_PHX(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-14D Super Tomcat in its Sparrow form.</summary>
public class AircraftF14D_S : AircraftF14D
{
    /// <summary>
    /// Mirrors AircraftF14B_S: same stores, counts and stations on the F-14D's airframe, radar and
    /// curves, with the base's description kept.
    /// </summary>
    public AircraftF14D_S()
    {
        // identity and listing
        flagA = true;
        id = "F-14D_S";
        modelName = "F-14D_SP";
        // stores and guns
        storeNames = ["AIM-9M", "AIM-7P"];
        storeCounts = [2, 6];
        hardpoints = TomcatAirframe.SparrowHardpoints();
        hardpointAngles = TomcatAirframe.SparrowHardpointAngles();
        FinishLoadout();
    }

    public AircraftF14D_S(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>F-14D Super Tomcat in its Phoenix form, for long-range intercepts.</summary>
public class AircraftF14D_PHX : AircraftF14D
{
    /// <summary>
    /// Changes only identity, text and load; the APG-71 radar, ecmStrength of 70 and the curves
    /// come from the F-14D base.
    /// </summary>
    public AircraftF14D_PHX()
    {
        // identity and listing
        id = "F-14D_PHX";
        modelName = "F-14D_PHX";
        excludedUnlessFlag = true;
        // texts
        description = "The F-14D can be equipped with long-range AIM-54 Phoenix missiles on intercept missions.";
        // stores and guns
        storeNames = ["AIM-9M", "AIM-54Cp"];
        // The second name is AIM-54Cp, not the AIM-54C that the base and the F-14B forms carry, so
        // the two strings must not be merged.
        storeCounts = [2, 6];
        hardpoints = TomcatAirframe.PhoenixHardpoints();
        hardpointAngles = TomcatAirframe.PhoenixHardpointAngles();
        FinishLoadout();
    }

    public AircraftF14D_PHX(int level)
        : this()
    {
        // Omits the flag argument, as the other Phoenix forms do, so ApplyLevel's default decides
        // it.
        this.ApplyLevel(level);
    }
}
