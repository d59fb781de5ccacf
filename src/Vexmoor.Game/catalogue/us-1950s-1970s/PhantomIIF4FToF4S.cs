/*
 * Builds the catalogue entries for a family of F-4 Phantom variants: each class is one entry, and
 * constructing it assigns the fields inherited from AircraftType. A full constructor writes
 * identity, masses, aerodynamics, engines, stores and sensors, then hands a set of shared
 * PhantomCurves to InstallCurves and calls Finish last. A class derived from another variant lets
 * that constructor run to its end first, then overwrites only what differs, and calls
 * FinishLoadout if it has changed stores or equipment. Sibling full constructors repeat their
 * common numbers instead of sharing them, so a correction to one does not reach the others.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F-4F Phantom II, the West German F-4E without Sparrows.</summary>
public class AircraftF4F : AircraftType
{
    /// <summary>
    /// Derives straight from AircraftType, so AircraftF4F_80 inherits nothing from here and repeats
    /// the common numbers itself. A change meant for both German entries has to be made in both
    /// constructors; AircraftF4F_ICE then picks it up through AircraftF4F_80.
    /// </summary>
    public AircraftF4F()
    {
        // identity and listing
        flagA = true;
        id = "F-4F";
        displayName = "F-4F Phantom II";
        nation = Nation.WGERMANY;
        firstYear = 1974;
        // The range overlaps that of AircraftF4F_80, which starts in 1980, so both entries cover
        // 1980 to 1983. The British entries, by contrast, follow one another without overlap.
        lastYear = 1983;
        commonness = 2;
        excludedUnlessFlag = true;
        flagV = true;
        crew = 2;
        // texts
        description = "The F-4F is an export version of the F-4E for West Germany with no Sparrow missiles.";
        // masses and geometry
        emptyMass = 12142;
        internalFuel = 5221.8;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 377.57;
        maxMach = 2.055;
        maxMachSeaLevel = 0.98;
        ceiling = 17678.4;
        maxSpeedAltitude = 16459.2;
        // The other full constructors here use 240; copying a block from one of them would
        // silently lengthen this value.
        missionTime = 180;
        rangeValue = 3953.6;
        durability = 1;
        // The three inertias are proportional to emptyMass, with the same factors in each full
        // constructor here: about 9.3828 for pitch, 1.9199 for roll and 10.7246 for yaw. For this
        // entry 12142 * 9.3828 gives 113926 and 12142 * 1.9199 gives 23311.4. When emptyMass
        // changes, scale all three again or the aircraft will turn as if it still had the old
        // mass.
        inertiaPitch = 113926;
        inertiaRoll = 23311.4;
        inertiaYaw = 130218.1;
        // aerodynamics
        cl0 = 0.016;
        clAlpha = 3.3878;
        cd0 = 0.0242;
        oswald = 0.585;
        staticMargin = 0.25;
        // The slatted entries, the two full F-4F constructors and AircraftF4SBase, share a group
        // of settings: alphaMax 26.37 instead of 24.37, oswald 0.585 instead of 0.564, a higher
        // cd0, slatAlpha 2, and the alphaAnimRate and alphaAnimTable set further down. Treat them
        // as one set when adding or removing slats.
        alphaMax = 26.37;
        slatAlpha = 2;
        cmq = -15.3678;
        cmAlphaDot = -1.9646;
        sideForceBeta = -0.5052;
        clBeta = -0.102;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.1086;
        cnp = -0.0079;
        cnr = -0.9353;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.84;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        // Dry and afterburning thrust are two separate levels, each with its own curve in the
        // InstallCurves call below. Here the afterburner gives 159246.4 / 105600.8, or about 1.51
        // times the dry value. Changing engines therefore means changing both numbers and the
        // matching Dry and Afterburner curves together.
        thrustMil = 105600.8;
        thrustAB = 159246.4;
        // stores and guns
        storeNames = ["AIM-9F"];
        // Runs parallel to storeNames: entry i is the number carried of store i. The counts add up
        // to the number of hardpoints, here 4 missiles on 4 stations, and that sum holds for the
        // other loadouts in these classes too.
        storeCounts = [4];
        // Listed in mirrored pairs, negative x first: the outer pair at 2.39 from the centreline,
        // then the inner pair at 1.71. The order matters because hardpointAngles is matched to it
        // by position in the list.
        hardpoints =
        [
            new(-2.39, 0.93, -1.12),
            new(2.39, 0.93, -1.12),
            new(-1.71, 0.93, -1.12),
            new(1.71, 0.93, -1.12),
        ];
        // One entry per hardpoint, in the same order. The third number is 90 or -90 and flips
        // between the outer and inner station of one side: x = -2.39 has 90 while x = -1.71 has
        // -90, and the other side mirrors this. Reordering only one of the two lists would turn
        // missiles the wrong way.
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
        ];
        // gunNames, gunCounts and gunPositions describe the same guns, so a second gun type would
        // need an entry in each. The gun positions are borrowed from the F-4E stations, as this
        // entry defines none of its own.
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = PhantomIIStations.GunPositionsOfF4E_72();
        gunAmmo = 639;
        // sensors and countermeasures
        radarName = "APQ-120";
        radarRange = 48152;
        radarLevel = 2;
        rwrLevel = 2;
        // effects and animation
        alphaAnimRate = 2;
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        // Part of the slat set-up: the same two arguments, 13.5 and 14.5, are used by the three
        // full constructors that also set slatAlpha and alphaAnimRate.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14.5);
        // Attaches the shared curves that go with the scalar values above. Drag, roll and thrust
        // curves are common to both full F-4F constructors and only the lift curve is specific to
        // this one. The pairing of the second thrust set with Altitude1 is particular to the F-4F;
        // the F-4N and F-4S use Altitude2 with the same thrust curves.
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag5,
            Lift = PhantomCurves.Lift9,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude1,
        });
        // Comes after the fields and the curves so that it works on a complete entry. A field
        // assigned below this call would not be visible to it.
        Finish();
    }
}

/// <summary>F-4F Phantom II of 1980 with decoy dispensers.</summary>
public class AircraftF4F_80 : AircraftType
{
    /// <summary>
    /// A full constructor of its own, not a change to AircraftF4F. Compared with that entry it
    /// alters the years and listing flags, mass and inertias, cl0, cnr, the missile, the lift curve
    /// and a few display values, and adds the decoys. AircraftF4F_ICE builds on the result, so
    /// edits here reach that entry as well.
    /// </summary>
    public AircraftF4F_80()
    {
        // identity and listing
        flagA = true;
        id = "F-4F_80";
        displayName = "F-4F Phantom II";
        nation = Nation.WGERMANY;
        firstYear = 1980;
        lastYear = 1985;
        commonness = 1;
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        crew = 2;
        loadingImage = "loading60";
        // texts
        description = "The F-4F in 1980 is upgraded with decoy dispensers.";
        // masses and geometry
        emptyMass = 12410;
        internalFuel = 5221.8;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 377.57;
        maxMach = 2.055;
        maxMachSeaLevel = 0.98;
        ceiling = 17678.4;
        maxSpeedAltitude = 16459.2;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1;
        inertiaPitch = 116440.5;
        inertiaRoll = 23826;
        inertiaYaw = 133092.3;
        // aerodynamics
        cl0 = 0.015;
        clAlpha = 3.3878;
        cd0 = 0.0242;
        oswald = 0.585;
        staticMargin = 0.25;
        alphaMax = 26.37;
        slatAlpha = 2;
        cmq = -15.3678;
        cmAlphaDot = -1.9646;
        sideForceBeta = -0.5052;
        clBeta = -0.102;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.1086;
        cnp = -0.0079;
        // cnr and cl0 move with the mass as well: from AircraftF4F to this entry cnr goes from
        // -0.9353 to -0.9447 and cl0 from 0.016 to 0.015. The other aerodynamic coefficients are
        // the same in both.
        cnr = -0.9447;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.84;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 105600.8;
        thrustAB = 159246.4;
        // stores and guns
        storeNames = ["AIM-9L"];
        storeCounts = [4];
        hardpoints =
        [
            new(-2.39, 0.93, -1.12),
            new(2.39, 0.93, -1.12),
            new(-1.71, 0.93, -1.12),
            new(1.71, 0.93, -1.12),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = PhantomIIStations.GunPositionsOfF4E_72();
        gunAmmo = 639;
        // sensors and countermeasures
        radarName = "APQ-120";
        radarRange = 48152;
        radarLevel = 2;
        rwrLevel = 2;
        decoys = 6;
        // decoys, decoyPosition, decoyDirection and flagW are set as a group by each full
        // constructor here that carries decoys. The position and direction come from the F-4E
        // stations of 1975, which AircraftF4M_80 also uses, while the naval entries take theirs
        // from the F-4B.
        decoyPosition = PhantomIIStations.DecoyPositionOfF4E_75;
        decoyDirection = PhantomIIStations.DecoyDirectionOfF4E_75;
        flagW = true;
        // effects and animation
        alphaAnimRate = 2;
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = 10.03;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14.5);
        // The same curves as AircraftF4F except for Lift10 in place of Lift9. AircraftF4F_ICE does
        // not install curves again, so it flies with this set.
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag5,
            Lift = PhantomCurves.Lift10,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude1,
        });
        // Also runs when an AircraftF4F_ICE is built, at a moment when the object still holds the
        // id, stores and radar of the 1980 entry. That is why the ICE constructor makes a
        // finishing call of its own.
        Finish();
    }
}

/// <summary>F-4F ICE Phantom II, the modernised German F-4F with AMRAAMs.</summary>
public class AircraftF4F_ICE : AircraftF4F_80
{
    /// <summary>
    /// AircraftF4F_80 has already filled in a complete entry when this body starts, so only the
    /// differences are written. Engines, aerodynamics, gun, decoys, radarLevel, rwrLevel and curves
    /// remain as they were set there. emptyMass also stays at 12410 and the inertias still match
    /// that figure; the extra equipment is held separately in fixedEquipMass.
    /// </summary>
    public AircraftF4F_ICE()
    {
        // identity and listing
        flagA = false;
        id = "F-4F_ICE";
        displayName = "F-4F ICE Phantom II";
        nation = Nation.GERMANY_NEW;
        firstYear = 1992;
        lastYear = 2013;
        // texts
        description = "The F-4F ICE (Improved Combat Efficiency) is a modernized version of the German F-4F.";
        // masses and geometry
        fixedEquipMass = 285.76;
        // stores and guns
        storeNames = ["AIM-9L", "AIM-120A"];
        // Four AIM-9L and three AIM-120A, which makes the seven stations listed next. Both store
        // arrays are replaced as a whole, since the inherited ones describe a single missile type.
        storeCounts = [4, 3];
        // The first four stations repeat those of the 1980 entry, because a new array replaces the
        // inherited one instead of extending it. The last three carry the AIM-120A: one front
        // station at x = 0.5 and a mirrored rear pair at 1.08. There is no front station at x =
        // -0.5, which is why the second count is 3 and not 4.
        hardpoints =
        [
            new(-2.39, 0.93, -1.12),
            new(2.39, 0.93, -1.12),
            new(-1.71, 0.93, -1.12),
            new(1.71, 0.93, -1.12),
            new(0.5, 3.37, -0.929),
            new(-1.08, -2.35, -0.959),
            new(1.08, -2.35, -0.959),
        ];
        // Seven angles for seven stations. The fifth, with 43, belongs to the front station at
        // positive x and equals the angle the F-4J uses at x = 0.5. When adding the opposite front
        // station, insert its angle at the same index as its position.
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        // sensors and countermeasures
        radarName = "APG-65";
        // Replaces the inherited 48152, an increase of about 35 percent. radarLevel is not touched
        // and keeps the value 2 from the 1980 entry.
        radarRange = 64820;
        ecmStrength = 50;
        ecmPod = true;
        // Needed because Finish ran in the base constructor before the stores, radar and jamming
        // values above were assigned. It has to stay below the last of those assignments.
        FinishLoadout();
    }

    /// <summary>
    /// Builds the standard entry first and then adjusts it. Chaining through this() guarantees that
    /// the 1980 values, the ICE changes and FinishLoadout are all in place before the level is
    /// applied.
    /// </summary>
    public AircraftF4F_ICE(int level)
        : this()
    {
        // The argument is passed on unchanged. The call must come last, since the constructor
        // chained above would otherwise assign over whatever it altered.
        this.ApplyLevel(level);
    }
}

/// <summary>F-4J Phantom II, the definitive US Navy production version.</summary>
public class AircraftF4J : AircraftType
{
    /// <summary>
    /// Root of the chain AircraftF4J, AircraftF4J_72, AircraftF4J_74. A value changed here reaches
    /// both later entries unless one of them assigns it again, as they do with id, years and
    /// stores. It is the only full constructor here that leaves excludedUnlessFlag unassigned;
    /// AircraftF4J_72 turns it on for itself and for AircraftF4J_74.
    /// </summary>
    public AircraftF4J()
    {
        // identity and listing
        flagA = true;
        id = "F-4J";
        displayName = "F-4J Phantom II";
        nation = Nation.USN;
        firstYear = 1966;
        lastYear = 1978;
        commonness = 3;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 2;
        // texts
        description = "The F-4J is the definitive production version of F-4 for the US Navy.";
        // masses and geometry
        emptyMass = 13960.9;
        internalFuel = 6163.1;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 391.18;
        maxMach = 2.145;
        maxMachSeaLevel = 0.98;
        ceiling = 17617.4;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1.1;
        inertiaPitch = 130992.3;
        inertiaRoll = 26803.5;
        inertiaYaw = 149725.1;
        // aerodynamics
        cl0 = 0.0116;
        clAlpha = 3.388;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.23;
        // The value used by the entries without slats. This one accordingly sets no slatAlpha,
        // alphaAnimRate or alphaAnimTable and has the lower cd0 of 0.0206.
        alphaMax = 24.37;
        cmq = -16.6462;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.496;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        cnr = -0.948;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.84;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 105600.8;
        thrustAB = 158881.6;
        // stores and guns
        storeNames = ["AIM-9G", "AIM-7E-2"];
        // Four of each missile on eight stations. In the hardpoint list the four AIM-9 positions
        // come first and the four AIM-7E-2 positions after them, the same order as the names.
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.39, 0.93, -1.18),
            new(2.39, 0.93, -1.18),
            new(-1.71, 0.93, -1.18),
            new(1.71, 0.93, -1.18),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        // The first four angles belong to the wing stations, the last four to the front and rear
        // body stations. In the body pairs the third numbers lie evenly around 45: 47 and 43 in
        // front, 50 and 40 behind, so the left and right missiles mirror each other.
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        // sensors and countermeasures
        radarName = "AWG-10";
        radarRange = 48152;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 40;
        // AircraftF4J_74 raises this to 6 without touching decoyPosition, decoyDirection or flagW,
        // so those three set here serve all the F-4J entries.
        decoys = 3;
        decoyPosition = PhantomIIStations.DecoyPositionOfF4B_67;
        decoyDirection = PhantomIIStations.DecoyDirectionOfF4B_67;
        flagW = true;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        // Uses the first set throughout for roll, thrust and altitude. thrustMil equals that of
        // the F-4F, yet the thrust curves differ, so equal scalar values do not mean equal engine
        // behaviour over the envelope.
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag1,
            Lift = PhantomCurves.Lift11,
            Roll = PhantomCurves.Roll1,
            ThrustAB = PhantomCurves.Afterburner1,
            ThrustMil = PhantomCurves.Dry1,
            ThrustVsAltitude = PhantomCurves.Altitude1,
        });
        // For the later F-4J entries this runs while the object still holds the plain F-4J data;
        // each derived constructor follows up with FinishLoadout.
        Finish();
    }
}

/// <summary>F-4J Phantom II of 1972, the stage between the F-4J and its 1974 standard; not in the aircraft list.</summary>
public class AircraftF4J_72 : AircraftF4J
{
    /// <summary>
    /// Changes only identity, durability and the first missile type. storeCounts, hardpoints and
    /// angles are inherited, which works because the new names again list two types carried four
    /// each. AircraftF4J_74 runs through this constructor, so whatever is set here also lands
    /// there.
    /// </summary>
    public AircraftF4J_72()
    {
        // identity and listing
        id = "F-4J_72";
        firstYear = 1972;
        lastYear = 1975;
        excludedUnlessFlag = true;
        listFlagY = true;
        // Gives this entry the F-4J model although its id is F-4J_72.
        modelName = "F-4J";
        ratingAdjust = 1;
        // texts
        description = "";
        // masses and geometry
        durability = 1.2;
        // stores and guns
        storeNames = ["AIM-9H", "AIM-7E-2"];
        // Called again after the store names change, because the Finish call in AircraftF4J saw
        // the AIM-9G.
        FinishLoadout();
    }
}

/// <summary>F-4J Phantom II of 1974 with improved ECM gear.</summary>
public class AircraftF4J_74 : AircraftF4J_72
{
    /// <summary>
    /// Third step of the chain: the constructors of AircraftF4J and AircraftF4J_72 have both
    /// completed by now. From the 1972 entry it keeps the AIM-9H and AIM-7E-2 stores, durability
    /// 1.2, excludedUnlessFlag and listFlagY; from the F-4J it keeps everything those two leave
    /// alone.
    /// </summary>
    public AircraftF4J_74()
    {
        // identity and listing
        id = "F-4J_74";
        firstYear = 1974;
        lastYear = 1976;
        // This and ratingAdjust below take back what the 1972 constructor assigned. Without them
        // the 1974 entry would keep the model name F-4J and a rating adjustment of 1. Any further
        // field given a value meant only for 1972 needs the same treatment here.
        modelName = "";
        ratingAdjust = 0;
        // texts
        description = "The F-4J in 1974 is upgraded with improved ECM gear.";
        // sensors and countermeasures
        ecmStrength = 50;
        decoys = 6;
        // The third finishing call on the same object, after Finish for the F-4J and FinishLoadout
        // for the 1972 entry. It must follow the new jamming and decoy values.
        FinishLoadout();
    }
}

/// <summary>F-4K Phantom FG.1 of the Fleet Air Arm.</summary>
public class AircraftF4K : AircraftType
{
    /// <summary>
    /// Stands alone, as does AircraftF4K_75, so shared British figures appear in five full
    /// constructors: two for the F-4K and three for the F-4M. No gun, jamming, decoy or rwrLevel
    /// field is assigned.
    /// </summary>
    public AircraftF4K()
    {
        // identity and listing
        flagA = true;
        id = "F-4K";
        displayName = "F-4K Phantom FG.1";
        nation = Nation.ROYALNAVY;
        firstYear = 1968;
        lastYear = 1974;
        commonness = 1;
        excludedUnlessFlag = true;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 2;
        // texts
        description = "The F-4K is an export version of F-4 used by the Royal Navy Fleet Air Arm.";
        // masses and geometry
        emptyMass = 14023;
        internalFuel = 5519;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 386.06;
        maxMach = 1.905;
        maxMachSeaLevel = 0.98;
        ceiling = 16580;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1;
        inertiaPitch = 131575;
        inertiaRoll = 26922.8;
        inertiaYaw = 150391.1;
        // aerodynamics
        cl0 = 0.0112;
        clAlpha = 3.388;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.23;
        alphaMax = 24.37;
        cmq = -16.6462;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.4958;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        cnr = -0.9492;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.68;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        // The British entries share these thrust figures. The afterburner multiplies the dry value
        // by about 1.67, against about 1.50 for the F-4J, so dry thrust is only some 3 percent
        // above the F-4J while afterburning thrust is about 15 percent above it.
        thrustMil = 108981.4;
        thrustAB = 182510.6;
        // stores and guns
        storeNames = ["AIM-9D", "AIM-7E-2"];
        storeCounts = [4, 4];
        // The wing stations sit closer together than on the F-4J but around the same middle: 2.3
        // and 1.8 average 2.05, as do 2.39 and 1.71. The four body stations are identical to those
        // of the F-4J.
        hardpoints =
        [
            new(-2.3, 0.93, -1.18),
            new(2.3, 0.93, -1.18),
            new(-1.8, 0.93, -1.18),
            new(1.8, 0.93, -1.18),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        // sensors and countermeasures
        radarName = "AWG-11";
        radarRange = 48152;
        radarLevel = 2;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        // The third set of drag, roll, thrust and altitude curves is common to the British
        // entries. Only the lift curve varies between them, Lift12 here.
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag3,
            Lift = PhantomCurves.Lift12,
            Roll = PhantomCurves.Roll3,
            ThrustAB = PhantomCurves.Afterburner3,
            ThrustMil = PhantomCurves.Dry3,
            ThrustVsAltitude = PhantomCurves.Altitude3,
        });
        Finish();
    }
}

/// <summary>F-4K Phantom FG.1 of 1975 with radar warning.</summary>
public class AircraftF4K_75 : AircraftType
{
    /// <summary>
    /// Repeats the whole F-4K entry instead of deriving from it. The real differences are the
    /// years, listFlagY, mass and inertias, cl0, cnr, the AIM-9G, rwrLevel and the lift curve. Its
    /// first year, 1975, follows directly on the 1974 at which AircraftF4K ends.
    /// </summary>
    public AircraftF4K_75()
    {
        // identity and listing
        flagA = true;
        id = "F-4K_75";
        displayName = "F-4K Phantom FG.1";
        nation = Nation.ROYALNAVY;
        firstYear = 1975;
        lastYear = 1978;
        commonness = 1;
        excludedUnlessFlag = true;
        listFlagY = true;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 2;
        // texts
        description = "The F-4K in 1975 is upgraded with RWR gear.";
        // masses and geometry
        emptyMass = 14123;
        internalFuel = 5519;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 386.06;
        maxMach = 1.905;
        maxMachSeaLevel = 0.98;
        ceiling = 16580;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1;
        inertiaPitch = 132513.3;
        inertiaRoll = 27114.7;
        inertiaYaw = 151463.5;
        // aerodynamics
        cl0 = 0.011;
        clAlpha = 3.388;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.23;
        alphaMax = 24.37;
        cmq = -16.6462;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.4958;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        // Goes from -0.9492 to -0.9523 for the extra 100 of mass. The F-4M entries show the same
        // step of 0.0031 between 1969 and 1975.
        cnr = -0.9523;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.68;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 108981.4;
        thrustAB = 182510.6;
        // stores and guns
        storeNames = ["AIM-9G", "AIM-7E-2"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.3, 0.93, -1.18),
            new(2.3, 0.93, -1.18),
            new(-1.8, 0.93, -1.18),
            new(1.8, 0.93, -1.18),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        // sensors and countermeasures
        radarName = "AWG-11";
        radarRange = 48152;
        radarLevel = 2;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        // Lift13 is shared with AircraftF4M_75, so an edit to that curve changes both 1975 British
        // entries.
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag3,
            Lift = PhantomCurves.Lift13,
            Roll = PhantomCurves.Roll3,
            ThrustAB = PhantomCurves.Afterburner3,
            ThrustMil = PhantomCurves.Dry3,
            ThrustVsAltitude = PhantomCurves.Altitude3,
        });
        Finish();
    }
}

/// <summary>F-4M Phantom FGR.2 of the Royal Air Force with the centreline gun pod.</summary>
public class AircraftF4M : AircraftType
{
    /// <summary>
    /// Nearly the F-4K entry again, with carrierFlag left out and a gun added. Mass is 35 higher,
    /// which moves the inertias and cnr, while cl0 stays at 0.0112.
    /// </summary>
    public AircraftF4M()
    {
        // identity and listing
        flagA = true;
        id = "F-4M";
        displayName = "F-4M Phantom FGR.2";
        nation = Nation.RAF;
        firstYear = 1969;
        lastYear = 1974;
        commonness = 2;
        excludedUnlessFlag = true;
        flagR = true;
        flagV = true;
        crew = 2;
        // texts
        description = "The F-4M is an export version of F-4 for the Royal Air Force.";
        // masses and geometry
        emptyMass = 14058;
        internalFuel = 5519;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 386.06;
        maxMach = 1.905;
        maxMachSeaLevel = 0.98;
        ceiling = 16580;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1;
        inertiaPitch = 131903.4;
        inertiaRoll = 26990;
        inertiaYaw = 150766.4;
        // aerodynamics
        cl0 = 0.0112;
        clAlpha = 3.388;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.23;
        alphaMax = 24.37;
        cmq = -16.6462;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.4958;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        cnr = -0.9503;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.68;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 108981.4;
        thrustAB = 182510.6;
        // stores and guns
        storeNames = ["AIM-9D", "AIM-7E-2"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.3, 0.93, -1.18),
            new(2.3, 0.93, -1.18),
            new(-1.8, 0.93, -1.18),
            new(1.8, 0.93, -1.18),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        gunNames = ["GP_SUU23"];
        gunCounts = [1];
        gunPositions = PhantomIIStations.GunPositionsOfF4D();
        gunAmmo = 1200;
        // Goes with the GP_SUU23 name, the F-4D gun positions and the 1200 rounds. The F-4F
        // entries, which name a 20MM_M61A1 gun, do not set it, so a change of gun type must
        // revisit this flag too.
        gunPod = true;
        // sensors and countermeasures
        radarName = "AWG-12";
        radarRange = 48152;
        radarLevel = 2;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag3,
            Lift = PhantomCurves.Lift14,
            Roll = PhantomCurves.Roll3,
            ThrustAB = PhantomCurves.Afterburner3,
            ThrustMil = PhantomCurves.Dry3,
            ThrustVsAltitude = PhantomCurves.Altitude3,
        });
        Finish();
    }
}

/// <summary>F-4M Phantom FGR.2 of 1975 with radar warning.</summary>
public class AircraftF4M_75 : AircraftType
{
    /// <summary>
    /// Middle entry of three whose years join without a gap: 1969 to 1974, 1975 to 1979, 1980 to
    /// 1985. When moving one boundary, move its neighbour as well, or a year will be covered twice
    /// or not at all.
    /// </summary>
    public AircraftF4M_75()
    {
        // identity and listing
        flagA = true;
        id = "F-4M_75";
        displayName = "F-4M Phantom FGR.2";
        nation = Nation.RAF;
        firstYear = 1975;
        lastYear = 1979;
        commonness = 2;
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        crew = 2;
        // texts
        description = "The F-4M in 1975 is upgraded with RWR gear.";
        // masses and geometry
        emptyMass = 14158;
        internalFuel = 5519;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 386.06;
        maxMach = 1.905;
        maxMachSeaLevel = 0.98;
        ceiling = 16580;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1;
        inertiaPitch = 132841.7;
        inertiaRoll = 27181.9;
        inertiaYaw = 151838.9;
        // aerodynamics
        cl0 = 0.0108;
        clAlpha = 3.388;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.23;
        alphaMax = 24.37;
        cmq = -16.6462;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.4958;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        cnr = -0.9534;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.68;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 108981.4;
        thrustAB = 182510.6;
        // stores and guns
        storeNames = ["AIM-9G", "AIM-7E-2"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.3, 0.93, -1.18),
            new(2.3, 0.93, -1.18),
            new(-1.8, 0.93, -1.18),
            new(1.8, 0.93, -1.18),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        gunNames = ["GP_SUU23"];
        gunCounts = [1];
        gunPositions = PhantomIIStations.GunPositionsOfF4D();
        gunAmmo = 1200;
        gunPod = true;
        // sensors and countermeasures
        radarName = "AWG-12";
        radarRange = 48152;
        radarLevel = 2;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag3,
            Lift = PhantomCurves.Lift13,
            Roll = PhantomCurves.Roll3,
            ThrustAB = PhantomCurves.Afterburner3,
            ThrustMil = PhantomCurves.Dry3,
            ThrustVsAltitude = PhantomCurves.Altitude3,
        });
        Finish();
    }
}

/// <summary>F-4M Phantom FGR.2 of 1980 with Skyflash missiles and decoy dispensers.</summary>
public class AircraftF4M_80 : AircraftType
{
    /// <summary>
    /// Holds a full copy of the data, including the radar warning value and gun pod already present
    /// in 1975, because nothing is inherited from AircraftF4M_75. New here are both missile types,
    /// the decoy group, loadingImage and Lift15.
    /// </summary>
    public AircraftF4M_80()
    {
        // identity and listing
        flagA = true;
        id = "F-4M_80";
        displayName = "F-4M Phantom FGR.2";
        nation = Nation.RAF;
        firstYear = 1980;
        lastYear = 1985;
        commonness = 1;
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        flagV = true;
        crew = 2;
        loadingImage = "loading60";
        // texts
        description = "The F-4M in 1980 is upgraded with Skyflash missiles and decoy dispensers.";
        // masses and geometry
        emptyMass = 14426;
        internalFuel = 5519;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 386.06;
        maxMach = 1.905;
        maxMachSeaLevel = 0.98;
        ceiling = 16580;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1;
        inertiaPitch = 135356.3;
        inertiaRoll = 27696.5;
        inertiaYaw = 154713.1;
        // aerodynamics
        cl0 = 0.01;
        clAlpha = 3.388;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.23;
        alphaMax = 24.37;
        cmq = -16.6462;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.4958;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        cnr = -0.9616;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.68;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 108981.4;
        thrustAB = 182510.6;
        // stores and guns
        storeNames = ["AIM-9L", "Skyflash"];
        // Both missile types change but the 4 and 4 split does not, so the stations and angles are
        // the same as in the earlier F-4M entries.
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.3, 0.93, -1.18),
            new(2.3, 0.93, -1.18),
            new(-1.8, 0.93, -1.18),
            new(1.8, 0.93, -1.18),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        gunNames = ["GP_SUU23"];
        gunCounts = [1];
        gunPositions = PhantomIIStations.GunPositionsOfF4D();
        gunAmmo = 1200;
        gunPod = true;
        // sensors and countermeasures
        radarName = "AWG-12";
        radarRange = 48152;
        radarLevel = 2;
        rwrLevel = 2;
        decoys = 6;
        decoyPosition = PhantomIIStations.DecoyPositionOfF4E_75;
        decoyDirection = PhantomIIStations.DecoyDirectionOfF4E_75;
        flagW = true;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag3,
            Lift = PhantomCurves.Lift15,
            Roll = PhantomCurves.Roll3,
            ThrustAB = PhantomCurves.Afterburner3,
            ThrustMil = PhantomCurves.Dry3,
            ThrustVsAltitude = PhantomCurves.Altitude3,
        });
        Finish();
    }
}

/// <summary>F-4N Phantom II, the F-4B rebuilt under 'Bee Line'.</summary>
public class AircraftF4N : AircraftType
{
    /// <summary>
    /// Although described as a rebuilt F-4B, it is written as an independent full entry. From the
    /// F-4B it takes only the decoy stations, through PhantomIIStations.
    /// </summary>
    public AircraftF4N()
    {
        // identity and listing
        flagA = true;
        id = "F-4N";
        displayName = "F-4N Phantom II";
        nation = Nation.USN;
        firstYear = 1973;
        lastYear = 1976;
        commonness = 2;
        excludedUnlessFlag = true;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 2;
        // texts
        description = "The F-4N is the F-4B refurbished under the 'Bee Line' program to extend its service life.";
        // masses and geometry
        emptyMass = 12700.8;
        internalFuel = 6125.9;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 404.79;
        maxMach = 2.095;
        maxMachSeaLevel = 0.98;
        ceiling = 16764;
        maxSpeedAltitude = 15849.6;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1;
        inertiaPitch = 119169.1;
        inertiaRoll = 24384.3;
        inertiaYaw = 136211;
        // aerodynamics
        cl0 = 0.0156;
        clAlpha = 3.388;
        cd0 = 0.0206;
        oswald = 0.564;
        staticMargin = 0.23;
        alphaMax = 24.37;
        // Weaker than the -16.6462 shared by the F-4J, F-4K, F-4M and F-4S. Together with cnr it
        // sets this airframe apart; most other coefficients match the F-4J.
        cmq = -15.0987;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.496;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        cnr = -0.9079;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.86;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        // The lowest dry thrust among these entries, with the highest gain from the afterburner:
        // 151239.6 / 88964.4 is about 1.70.
        thrustMil = 88964.4;
        thrustAB = 151239.6;
        // stores and guns
        storeNames = ["AIM-9H", "AIM-7E-2"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.39, 0.93, -1.18),
            new(2.39, 0.93, -1.18),
            new(-1.71, 0.93, -1.18),
            new(1.71, 0.93, -1.18),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        // sensors and countermeasures
        radarName = "APQ-72";
        // No radarLevel is assigned next to this range, unlike in the other full constructors, so
        // that field keeps whatever AircraftType gives it.
        radarRange = 35188;
        rwrLevel = 2;
        ecmStrength = 50;
        decoys = 6;
        decoyPosition = PhantomIIStations.DecoyPositionOfF4B_67;
        decoyDirection = PhantomIIStations.DecoyDirectionOfF4B_67;
        flagW = true;
        // effects and animation
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        // The same roll, thrust and altitude curves as the F-4S, which also shares its top speeds
        // and ceiling. Drag and lift are its own.
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag2,
            Lift = PhantomCurves.Lift16,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude2,
        });
        Finish();
    }
}

/// <summary>F-4S Phantom II in its grey scheme, the base of the registered F-4S; not in the aircraft list.</summary>
public class AircraftF4SBase : AircraftType
{
    /// <summary>
    /// Holds all the F-4S data so that AircraftF4S needs to change only two fields. This
    /// constructor does not assign flagA; the derived class does. Edits to performance, stores or
    /// sensors therefore belong here and reach both classes.
    /// </summary>
    public AircraftF4SBase()
    {
        // identity and listing
        id = "F-4S";
        displayName = "F-4S Phantom II";
        nation = Nation.USN;
        firstYear = 1979;
        lastYear = 1983;
        commonness = 2;
        excludedUnlessFlag = true;
        carrierFlag = true;
        flagR = true;
        flagV = true;
        crew = 2;
        loadingImage = "loading60";
        // The one data field whose value differs between the two F-4S classes besides flagA:
        // AircraftF4S replaces it with its own model name after this constructor has run.
        modelName = "F-4S_GREY";
        // texts
        description = "The F-4S is the F-4J refurbished to extend its service life.";
        // masses and geometry
        emptyMass = 14399.5;
        internalFuel = 6125.9;
        wingArea = 49.24;
        wingSpan = 11.79;
        meanChord = 4.89;
        maxG = 8.5;
        transonicGLimit = 6.5;
        maxSpeedSeaLevel = 404.79;
        maxMach = 2.095;
        maxMachSeaLevel = 0.98;
        ceiling = 16764;
        maxSpeedAltitude = 15240;
        missionTime = 240;
        rangeValue = 3953.6;
        durability = 1.1;
        inertiaPitch = 135107.6;
        inertiaRoll = 27645.6;
        inertiaYaw = 154428.9;
        // aerodynamics
        cl0 = 0.01;
        clAlpha = 3.388;
        cd0 = 0.0245;
        oswald = 0.585;
        staticMargin = 0.23;
        // Slatted like the F-4F, so the raised alphaMax, the oswald of 0.585, slatAlpha and the
        // animation table appear here, on top of stability coefficients that otherwise match the
        // F-4J.
        alphaMax = 26.37;
        slatAlpha = 2;
        cmq = -16.6462;
        cmAlphaDot = -1.9353;
        sideForceBeta = -0.496;
        clBeta = -0.1021;
        clp = -0.181;
        clr = 0.015;
        cnBeta = 0.0975;
        cnp = -0.0075;
        cnr = -0.9615;
        maxRollRate = 230;
        rollRateSpeed = 236.2;
        valueD = 0.84;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        // engines
        hasAfterburner = true;
        thrustMil = 105067;
        thrustAB = 158534.6;
        // stores and guns
        storeNames = ["AIM-9L", "AIM-7F"];
        storeCounts = [4, 4];
        hardpoints =
        [
            new(-2.39, 0.93, -1.18),
            new(2.39, 0.93, -1.18),
            new(-1.71, 0.93, -1.18),
            new(1.71, 0.93, -1.18),
            new(-0.5, 3.37, -0.94),
            new(0.5, 3.37, -0.94),
            new(-1.08, -2.35, -0.97),
            new(1.08, -2.35, -0.97),
        ];
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, -1, -90),
            new(0, -1, 90),
            new(2, 0, 47),
            new(-2, 0, 43),
            new(0, 2, 50),
            new(0, 2, 40),
        ];
        // sensors and countermeasures
        radarName = "AWG-10B";
        // Exactly 1.1 times the 48152 used for the F-4J. Jamming strength also ends higher, at 60
        // against 40 for the F-4J and 50 for its 1974 entry.
        radarRange = 52967.2;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 60;
        decoys = 6;
        decoyPosition = PhantomIIStations.DecoyPositionOfF4B_67;
        decoyDirection = PhantomIIStations.DecoyDirectionOfF4B_67;
        flagW = true;
        // effects and animation
        alphaAnimRate = 2;
        cameraDistance = 23;
        cameraHeight = 4.5;
        viewerDistance = -9.37;
        wingtipPosition = PhantomIIStations.WingtipPosition;
        exhaustPositions = PhantomIIStations.ExhaustPositions();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14.5);
        this.InstallCurves(new AircraftCurves
        {
            Drag = PhantomCurves.Drag6,
            Lift = PhantomCurves.Lift17,
            Roll = PhantomCurves.Roll2,
            ThrustAB = PhantomCurves.Afterburner2,
            ThrustMil = PhantomCurves.Dry2,
            ThrustVsAltitude = PhantomCurves.Altitude2,
        });
        // The only finishing call for both F-4S classes, so it also has to cover objects of the
        // derived type.
        Finish();
    }
}

/// <summary>F-4S Phantom II, the F-4J rebuilt with slats.</summary>
public class AircraftF4S : AircraftF4SBase
{
    /// <summary>
    /// Inherits the id F-4S along with everything else, so both classes carry the same id and are
    /// told apart by flagA and modelName. Neither stores nor equipment change, and no finishing
    /// call follows; a later change to those fields here would call for FinishLoadout, as in the
    /// other derived variants.
    /// </summary>
    public AircraftF4S()
    {
        // identity and listing
        flagA = true;
        modelName = "F-4S";
    }
}
