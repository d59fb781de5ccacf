/*
 * Builds the catalogue entries for the F-104 and F-105 families, each as an AircraftType subclass
 * whose constructor does nothing but store figures in inherited members. A constructor runs
 * through identity, masses, aerodynamics, engines, stores, sensors and effects, then hands a set
 * of curves to InstallCurves and closes with Finish, so new values belong before those two calls.
 * AircraftF104S_ASA is the exception: it derives from AircraftF104S, overrides a handful of values
 * and closes with FinishLoadout. Station geometry comes partly from
 * StarfighterAndThunderchiefStations and the curves from StarfighterCurves, and several entries
 * share the same members of both, so an edit there reaches more than one aircraft. Otherwise the
 * variants repeat their numbers in full, and a correction to one does not carry over to its
 * siblings.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F-104A Starfighter, the first Mach 2 interceptor of Air Defense Command.</summary>
public class AircraftF104A : AircraftType
{
    public AircraftF104A()
    {
        // identity and listing
        flagA = true;
        // The id tells variants apart, because displayName does not: the three F-104C entries all
        // show "F-104C Starfighter", and only the id adds a year suffix such as _61 or _66. Keep
        // each id distinct when copying a constructor to make a new variant.
        id = "F-104A";
        displayName = "F-104A Starfighter";
        nation = Nation.USAF;
        firstYear = 1958;
        lastYear = 1962;
        commonness = 1;
        crew = 1;
        missionTime = 120;
        rangeValue = 2151.88;
        // texts
        description = "The F-104A, entering service with the US Air Defense Command, is the world's first Mach 2 interceptor.";
        // masses and geometry
        emptyMass = 5697.7;
        // Internal fuel is held apart from the empty mass assigned just above, so a change to the
        // tanks is made here and leaves the empty mass and the inertias below untouched.
        internalFuel = 2630.2;
        fixedEquipMass = 0;
        wingArea = 18.22;
        wingSpan = 6.69;
        meanChord = 2.91;
        maxG = 7.33;
        maxSpeedSeaLevel = 344.22;
        maxMach = 2;
        maxMachSeaLevel = 1.03;
        ceiling = 16825;
        maxSpeedAltitude = 12192;
        // The three inertias keep a fixed ratio to the empty mass across the F-104 entries: about
        // 10.748 for pitch, 0.651 for roll and 10.942 for yaw. Here 5697.7 times 10.748 gives
        // roughly 61238. Nothing in the constructor computes this, so a new empty mass needs all
        // three figures scaled by hand to stay in step with the other variants.
        inertiaPitch = 61237.7;
        inertiaRoll = 3708.1;
        inertiaYaw = 62343.1;
        durability = 0.8;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0208;
        // The lift slope is the same 3.8535 in each F-104 constructor, while cl0 above it moves
        // with the empty mass, from -0.0208 at 5697.7 here to -0.0345 at 6760 on the F-104S. When
        // deriving a heavier variant, expect to revise cl0 and cnr but not this slope.
        clAlpha = 3.8535;
        cd0 = 0.0173;
        oswald = 0.66;
        staticMargin = 0.158;
        alphaMax = 23.97;
        cmq = -37.6809;
        cmAlphaDot = -3.5081;
        sideForceBeta = -0.8141;
        clBeta = -0.0008;
        clp = -0.2851;
        clr = 0.0237;
        cnBeta = 0.0671;
        cnp = -0.03;
        cnr = -2.2086;
        maxRollRate = 273.02;
        rollRateSpeed = 177.12;
        rudderPowerScale = 0.9;
        valueD = 0.84;
        designLoadFactor = 0;
        transonicGLimit = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 2;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        // Dry and afterburning thrust are two separate absolute figures, not a base and an
        // increment: 65833.7 is the full afterburning value, about 1.54 times the 42702.9 of dry
        // thrust. Raising one does not raise the other.
        thrustMil = 42702.9;
        thrustAB = 65833.7;
        // stores and guns
        storeNames = ["AIM-9B"];
        // Counts pair with storeNames by index, so the single entry 2 belongs to "AIM-9B". Adding
        // a store type means adding an element to both arrays and enough stations to carry it.
        storeCounts = [2];
        // Positions and angles for the two missiles come from helpers that the F-104C also calls.
        // Changing the helper moves the missiles on both aircraft; to alter just one, spell its
        // stations out inline as the later variants do.
        hardpoints = StarfighterAndThunderchiefStations.Hardpoints();
        hardpointAngles = StarfighterAndThunderchiefStations.HardpointAngles();
        gunNames = ["20MM_M61A1"];
        // The gun arrays run in parallel like the store arrays: one name, one count, and gun
        // positions from a helper shared by the F-104 entries that carry the cannon.
        gunCounts = [1];
        gunPositions = StarfighterAndThunderchiefStations.GunPositionsOfF104A();
        gunAmmo = 725;
        // sensors and countermeasures
        radarName = "ASG-14";
        radarRange = 0;
        // The ranging flag goes with a radarRange of 0 in these entries, as here with the ASG-14.
        // The types that have a non-zero range, such as the F-104G with 27780, set the flag to
        // false, so change the two members together.
        rangingRadar = true;
        rwrLevel = 0;
        ecmStrength = 0;
        ecmPod = false;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 9.99;
        pitchAnimGain = 1;
        wingtipPosition = StarfighterAndThunderchiefStations.WingtipPositionOfF104A;
        exhaustPositions = StarfighterAndThunderchiefStations.ExhaustPositionsOfF104A();
        // The curve set combines tables that are shared between variants. Drag1, Roll1,
        // Afterburner1 and Dry1 serve all the USAF F-104 entries, whereas Altitude1 is used by
        // this type alone, which also has its own ceiling of 16825. Editing a shared table changes
        // the flight data of each type that names it, so give a variant a new table if it alone
        // should differ.
        this.InstallCurves(new AircraftCurves
        {
            Drag = StarfighterCurves.Drag1,
            Lift = StarfighterCurves.Lift1,
            Roll = StarfighterCurves.Roll1,
            ThrustAB = StarfighterCurves.Afterburner1,
            ThrustMil = StarfighterCurves.Dry1,
            ThrustVsAltitude = StarfighterCurves.Altitude1,
        });
        // Finish takes no arguments, so it can only work from what has been stored on the object
        // by now. It therefore stays last, after the plain values and the curves; an assignment
        // placed below it would come too late for whatever it reads.
        Finish();
    }
}

/// <summary>F-104C Starfighter, the fighter-bomber with the more powerful engine.</summary>
public class AircraftF104C : AircraftType
{
    /// <summary>
    /// Differs from the F-104A mainly in thrust, ceiling, sea-level speed, durability and a
    /// slightly higher empty mass, with most aerodynamic values left equal. Those equal values are
    /// copies, not inherited, because both classes derive directly from AircraftType.
    /// </summary>
    public AircraftF104C()
    {
        // identity and listing
        flagA = true;
        id = "F-104C";
        displayName = "F-104C Starfighter";
        nation = Nation.USAF;
        firstYear = 1959;
        // The last year 1961 is also the first year of F-104C_61, so the two entries overlap for
        // that year. The same happens in 1966 between F-104C_61 and F-104C_66.
        lastYear = 1961;
        commonness = 1;
        crew = 1;
        missionTime = 150;
        rangeValue = 2151.88;
        // texts
        description = "The F-104C is a fighter-bomber version of F-104 with more powerful engine.";
        // masses and geometry
        emptyMass = 5705.8;
        internalFuel = 2630.2;
        fixedEquipMass = 0;
        wingArea = 18.22;
        wingSpan = 6.69;
        meanChord = 2.91;
        maxG = 7.33;
        maxSpeedSeaLevel = 405;
        maxMach = 2;
        maxMachSeaLevel = 1.03;
        // This ceiling goes together with the Altitude2 curve chosen below: the entries that use
        // Altitude2 all have 17678.4. Moving a type to another ceiling calls for a look at which
        // altitude curve it installs.
        ceiling = 17678.4;
        maxSpeedAltitude = 12192;
        // The empty mass is only 8.1 above that of the F-104A, and the pitch inertia rises by 87.1
        // to match, which is 8.1 times about 10.75.
        inertiaPitch = 61324.8;
        inertiaRoll = 3713.3;
        inertiaYaw = 62431.7;
        durability = 0.9;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0209;
        clAlpha = 3.8535;
        cd0 = 0.0173;
        oswald = 0.66;
        staticMargin = 0.158;
        alphaMax = 23.97;
        cmq = -37.6809;
        cmAlphaDot = -3.5081;
        sideForceBeta = -0.8141;
        clBeta = -0.0008;
        clp = -0.2851;
        clr = 0.0237;
        cnBeta = 0.0671;
        cnp = -0.03;
        cnr = -2.2099;
        maxRollRate = 273.02;
        rollRateSpeed = 177.12;
        rudderPowerScale = 0.9;
        valueD = 0.84;
        designLoadFactor = 0;
        transonicGLimit = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 2;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        // Both thrust figures are higher than on the F-104A, yet the Afterburner1 and Dry1 curves
        // are the same ones. The difference between the two engines is thus carried by these two
        // numbers and by the altitude curve.
        thrustMil = 44482.2;
        thrustAB = 70281.9;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        // Uses the same two-missile stations as the F-104A, which is why storeCounts holds 2. The
        // 1961 variant does not build on this helper but lists four stations of its own.
        hardpoints = StarfighterAndThunderchiefStations.Hardpoints();
        hardpointAngles = StarfighterAndThunderchiefStations.HardpointAngles();
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = StarfighterAndThunderchiefStations.GunPositionsOfF104A();
        gunAmmo = 725;
        // sensors and countermeasures
        radarName = "ASG-14";
        radarRange = 0;
        rangingRadar = true;
        rwrLevel = 0;
        ecmStrength = 0;
        ecmPod = false;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 9.99;
        pitchAnimGain = 1;
        wingtipPosition = StarfighterAndThunderchiefStations.WingtipPositionOfF104A;
        exhaustPositions = StarfighterAndThunderchiefStations.ExhaustPositionsOfF104A();
        this.InstallCurves(new AircraftCurves
        {
            Drag = StarfighterCurves.Drag1,
            Lift = StarfighterCurves.Lift1,
            Roll = StarfighterCurves.Roll1,
            ThrustAB = StarfighterCurves.Afterburner1,
            ThrustMil = StarfighterCurves.Dry1,
            ThrustVsAltitude = StarfighterCurves.Altitude2,
        });
        Finish();
    }
}

/// <summary>F-104C Starfighter after 'Project Grindstone', with two more Sidewinders.</summary>
public class AircraftF104C_61 : AircraftType
{
    /// <summary>
    /// Repeats the F-104C with four missiles instead of two, a higher empty mass and its own lift
    /// curve. The two listing flags set below appear together on the year variants that share a
    /// displayName with an earlier entry.
    /// </summary>
    public AircraftF104C_61()
    {
        // identity and listing
        flagA = true;
        id = "F-104C_61";
        displayName = "F-104C Starfighter";
        nation = Nation.USAF;
        firstYear = 1961;
        lastYear = 1966;
        commonness = 1;
        crew = 1;
        missionTime = 150;
        // Set together with listFlagY in each year variant that derives directly from
        // AircraftType. The base entry F-104C leaves both at whatever AircraftType gives them, so
        // a new year variant should copy the pair.
        excludedUnlessFlag = true;
        listFlagY = true;
        rangeValue = 2151.88;
        // texts
        description = "The F-104C in 1961 is upgraded with 'Project Grindstone' to carry 2 additional Sidewinder missiles.";
        // masses and geometry
        emptyMass = 5773.8;
        internalFuel = 2630.2;
        fixedEquipMass = 0;
        wingArea = 18.22;
        wingSpan = 6.69;
        meanChord = 2.91;
        maxG = 7.33;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2;
        maxMachSeaLevel = 1.03;
        ceiling = 17678.4;
        maxSpeedAltitude = 12192;
        // The 68 added to the empty mass since the F-104C is followed through here: 68 times about
        // 10.75 gives 731, the step from 61324.8 to 62056.
        inertiaPitch = 62056;
        inertiaRoll = 3757.6;
        inertiaYaw = 63176.1;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0218;
        clAlpha = 3.8535;
        cd0 = 0.0173;
        oswald = 0.66;
        staticMargin = 0.158;
        alphaMax = 23.97;
        cmq = -37.6809;
        cmAlphaDot = -3.5081;
        sideForceBeta = -0.8141;
        clBeta = -0.0008;
        clp = -0.2851;
        clr = 0.0237;
        cnBeta = 0.0671;
        cnp = -0.03;
        cnr = -2.2205;
        maxRollRate = 273.02;
        rollRateSpeed = 177.12;
        rudderPowerScale = 1;
        valueD = 0.84;
        designLoadFactor = 0;
        transonicGLimit = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 2;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 44482.2;
        thrustAB = 70281.9;
        // stores and guns
        storeNames = ["AIM-9B"];
        // One store type with a count of 4 means that the four stations below all belong to the
        // AIM-9B. The count and the lengths of the hardpoints and hardpointAngles lists have to be
        // changed together.
        storeCounts = [4];
        // Stations come in mirrored pairs, the first coordinate changing sign from one side to the
        // other. The first pair sits at the wingtips: half of the 6.69 span is 3.345, so 3.51 lies
        // 0.165 outside the wing. The second pair, at 0.45, is close to the centreline. The order
        // matters because the angles below match by index.
        hardpoints =
        [
            new(-3.51, -1.18, -0.51),
            new(3.51, -1.18, -0.51),
            new(-0.45, 0.6, -0.93),
            new(0.45, 0.6, -0.93),
        ];
        // Entry n turns the store at station n. The wingtip pair is rolled by 90 and -90 so that
        // the two sides mirror each other, while the pair near the centreline keeps a roll of 0
        // and gets -3 in the second angle. Reordering the positions without these entries would
        // give a store the angle of another station.
        hardpointAngles =
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, -3, 0),
            new(0, -3, 0),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = StarfighterAndThunderchiefStations.GunPositionsOfF104A();
        gunAmmo = 725;
        // sensors and countermeasures
        radarName = "ASG-14";
        radarRange = 0;
        rangingRadar = true;
        rwrLevel = 0;
        ecmStrength = 0;
        ecmPod = false;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 9.99;
        pitchAnimGain = 1;
        wingtipPosition = StarfighterAndThunderchiefStations.WingtipPositionOfF104A;
        exhaustPositions = StarfighterAndThunderchiefStations.ExhaustPositionsOfF104A();
        // Apart from Lift2 this is the F-104C set. The lift curve is the member that changes most
        // often between variants, along with cl0 and the empty mass, whereas the drag, roll and
        // thrust curves stay the same for longer runs of types.
        this.InstallCurves(new AircraftCurves
        {
            Drag = StarfighterCurves.Drag1,
            Lift = StarfighterCurves.Lift2,
            Roll = StarfighterCurves.Roll1,
            ThrustAB = StarfighterCurves.Afterburner1,
            ThrustMil = StarfighterCurves.Dry1,
            ThrustVsAltitude = StarfighterCurves.Altitude2,
        });
        Finish();
    }
}

/// <summary>F-104C Starfighter of 1966 with radar warning.</summary>
public class AircraftF104C_66 : AircraftType
{
    /// <summary>
    /// Carries the stations of the 1961 variant but is 290.8 heavier, with inertias, cl0 and cnr
    /// moved accordingly. It is also the one entry here that has a ratingAdjust other than 0.
    /// </summary>
    public AircraftF104C_66()
    {
        // identity and listing
        flagA = true;
        id = "F-104C_66";
        displayName = "F-104C Starfighter";
        nation = Nation.USAF;
        firstYear = 1966;
        lastYear = 1967;
        commonness = 1;
        crew = 1;
        missionTime = 180;
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        rangeValue = 2151.88;
        // texts
        description = "The F-104C in 1966 is upgraded with RWR gear.";
        // masses and geometry
        emptyMass = 6064.6;
        internalFuel = 2630.2;
        fixedEquipMass = 0;
        wingArea = 18.22;
        wingSpan = 6.69;
        meanChord = 2.91;
        maxG = 7.33;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2;
        maxMachSeaLevel = 1.03;
        ceiling = 17678.4;
        maxSpeedAltitude = 12192;
        inertiaPitch = 65181;
        inertiaRoll = 3946.8;
        inertiaYaw = 66357.6;
        durability = 1.1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0255;
        clAlpha = 3.8535;
        cd0 = 0.0173;
        oswald = 0.66;
        staticMargin = 0.158;
        alphaMax = 23.97;
        // The value is about 5 percent stronger than the -37.6809 of the lighter F-104 entries. A
        // further step of the same size gives the -41.5432 used from CF-104_72 onward, so three
        // values cover the whole F-104 family.
        cmq = -39.5649;
        cmAlphaDot = -3.5081;
        sideForceBeta = -0.8141;
        clBeta = -0.0008;
        clp = -0.2851;
        clr = 0.0237;
        cnBeta = 0.0671;
        cnp = -0.03;
        cnr = -2.265;
        maxRollRate = 273.02;
        rollRateSpeed = 177.12;
        rudderPowerScale = 0.9;
        valueD = 0.84;
        designLoadFactor = 0;
        transonicGLimit = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 2;
        ratingAdjust = 1;
        // engines
        hasAfterburner = true;
        thrustMil = 44482.2;
        thrustAB = 70281.9;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        hardpoints =
        [
            new(-3.51, -1.18, -0.51),
            new(3.51, -1.18, -0.51),
            new(-0.45, 0.6, -0.93),
            new(0.45, 0.6, -0.93),
        ];
        hardpointAngles =
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, -3, 0),
            new(0, -3, 0),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = StarfighterAndThunderchiefStations.GunPositionsOfF104A();
        gunAmmo = 725;
        // sensors and countermeasures
        radarName = "ASG-14";
        radarRange = 0;
        rangingRadar = true;
        // Level 2 is what sets this variant apart in its sensors; the radar lines equal those of
        // the 1961 entry. Across these types the value runs from 0 to 2, with 1 used by the first
        // F-105D.
        rwrLevel = 2;
        ecmStrength = 0;
        ecmPod = false;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 9.99;
        pitchAnimGain = 1;
        wingtipPosition = StarfighterAndThunderchiefStations.WingtipPositionOfF104A;
        exhaustPositions = StarfighterAndThunderchiefStations.ExhaustPositionsOfF104A();
        this.InstallCurves(new AircraftCurves
        {
            Drag = StarfighterCurves.Drag1,
            Lift = StarfighterCurves.Lift3,
            Roll = StarfighterCurves.Roll1,
            ThrustAB = StarfighterCurves.Afterburner1,
            ThrustMil = StarfighterCurves.Dry1,
            ThrustVsAltitude = StarfighterCurves.Altitude2,
        });
        Finish();
    }
}

/// <summary>CF-104 Starfighter for Canada, its cannon replaced by fuel.</summary>
public class AircraftCF104 : AircraftType
{
    /// <summary>
    /// No gun member is assigned in this constructor, so gunNames, gunCounts, gunPositions and
    /// gunAmmo keep the values that AircraftType gives them. This is how the entry expresses the
    /// missing cannon. The CF-104_72 sets all four again.
    /// </summary>
    public AircraftCF104()
    {
        // identity and listing
        flagA = true;
        id = "CF-104";
        displayName = "CF-104 Starfighter";
        // This entry uses CANADA_OLD, while the variants from 1972 on use CANADA. They are
        // separate members of Nation, so code that filters on one of them will not find the
        // aircraft listed under the other.
        nation = Nation.CANADA_OLD;
        firstYear = 1962;
        lastYear = 1971;
        commonness = 2;
        crew = 1;
        missionTime = 210;
        flagV = true;
        rangeValue = 2151.88;
        // texts
        description = "The CF-104 is an export version of F-104 for Canada with its cannon replaced with extra fuel.";
        // masses and geometry
        emptyMass = 6309.1;
        // Fuel is 353.8 above the 2627.3 of CF-104_72, which has the cannon installed. A change
        // that gives this type a gun should therefore revisit the fuel as well as the gun members.
        internalFuel = 2981.1;
        fixedEquipMass = 0;
        wingArea = 18.22;
        wingSpan = 6.69;
        meanChord = 2.91;
        maxG = 7.33;
        maxSpeedSeaLevel = 386.06;
        // The highest maxMach among these entries, and the only one that goes with the curve set
        // Drag2, Roll2, Afterburner2 and Dry2. These tables are used by no other type in the
        // family.
        maxMach = 2.35;
        maxMachSeaLevel = 1.03;
        ceiling = 15392.4;
        maxSpeedAltitude = 12192;
        inertiaPitch = 67808.9;
        inertiaRoll = 4106;
        inertiaYaw = 69032.9;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0287;
        clAlpha = 3.8535;
        cd0 = 0.0173;
        oswald = 0.66;
        staticMargin = 0.158;
        alphaMax = 23.97;
        cmq = -39.5649;
        cmAlphaDot = -3.5081;
        sideForceBeta = -0.8141;
        clBeta = -0.0008;
        clp = -0.2851;
        clr = 0.0237;
        cnBeta = 0.0671;
        cnp = -0.03;
        cnr = -2.3017;
        maxRollRate = 273.02;
        rollRateSpeed = 177.12;
        rudderPowerScale = 1;
        valueD = 0.84;
        designLoadFactor = 0;
        transonicGLimit = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 2;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 44482.2;
        thrustAB = 70281.9;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        hardpoints =
        [
            new(-3.51, -1.18, -0.51),
            new(3.51, -1.18, -0.51),
            new(-0.45, 0.6, -0.93),
            new(0.45, 0.6, -0.93),
        ];
        hardpointAngles =
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, -3, 0),
            new(0, -3, 0),
        ];
        // sensors and countermeasures
        radarName = "";
        radarRange = 0;
        rangingRadar = false;
        rwrLevel = 0;
        ecmStrength = 0;
        ecmPod = false;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 9.99;
        pitchAnimGain = 1;
        wingtipPosition = StarfighterAndThunderchiefStations.WingtipPositionOfF104A;
        exhaustPositions = StarfighterAndThunderchiefStations.ExhaustPositionsOfF104A();
        this.InstallCurves(new AircraftCurves
        {
            Drag = StarfighterCurves.Drag2,
            Lift = StarfighterCurves.Lift4,
            Roll = StarfighterCurves.Roll2,
            ThrustAB = StarfighterCurves.Afterburner2,
            ThrustMil = StarfighterCurves.Dry2,
            ThrustVsAltitude = StarfighterCurves.Altitude3,
        });
        Finish();
    }
}

/// <summary>CF-104 Starfighter of 1972, a tactical striker with the cannon back.</summary>
public class AircraftCF104_72 : AircraftType
{
    /// <summary>
    /// Puts the cannon back with the same name, position helper and 725 rounds as the USAF types,
    /// and drops the fuel to 2627.3. Mass, inertias and aerodynamic values are the same numbers as
    /// on the F-104G, so a correction to either of them probably concerns both.
    /// </summary>
    public AircraftCF104_72()
    {
        // identity and listing
        flagA = true;
        id = "CF-104_72";
        displayName = "CF-104 Starfighter";
        nation = Nation.CANADA;
        // The range starts right after the 1971 in which the first CF-104 ends, and this variant
        // in turn ends in 1975, before CF-104_76 begins. Unlike the F-104C variants, the Canadian
        // entries never share a year.
        firstYear = 1972;
        lastYear = 1975;
        commonness = 2;
        crew = 1;
        missionTime = 180;
        excludedUnlessFlag = true;
        listFlagY = true;
        flagV = true;
        rangeValue = 2151.88;
        // texts
        description = "The CF-104 in 1972 is re-assigned to tactical strike role and its cannon re-installed.";
        // masses and geometry
        emptyMass = 6387.6;
        internalFuel = 2627.3;
        fixedEquipMass = 0;
        wingArea = 18.22;
        wingSpan = 6.69;
        meanChord = 2.91;
        maxG = 7.33;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2.2;
        maxMachSeaLevel = 1.03;
        ceiling = 15392.4;
        maxSpeedAltitude = 12192;
        inertiaPitch = 68652.6;
        inertiaRoll = 4157.1;
        inertiaYaw = 69891.8;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0297;
        clAlpha = 3.8535;
        cd0 = 0.0173;
        oswald = 0.66;
        staticMargin = 0.158;
        alphaMax = 23.97;
        cmq = -41.5432;
        cmAlphaDot = -3.5081;
        sideForceBeta = -0.8141;
        clBeta = -0.0008;
        clp = -0.2851;
        clr = 0.0237;
        cnBeta = 0.0671;
        cnp = -0.03;
        cnr = -2.3133;
        maxRollRate = 273.02;
        rollRateSpeed = 177.12;
        rudderPowerScale = 1;
        valueD = 0.84;
        designLoadFactor = 0;
        transonicGLimit = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 2;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 44482.2;
        thrustAB = 70281.9;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        hardpoints =
        [
            new(-3.51, -1.18, -0.51),
            new(3.51, -1.18, -0.51),
            new(-0.45, 0.6, -0.93),
            new(0.45, 0.6, -0.93),
        ];
        hardpointAngles =
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, -3, 0),
            new(0, -3, 0),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = StarfighterAndThunderchiefStations.GunPositionsOfF104A();
        gunAmmo = 725;
        // sensors and countermeasures
        radarName = "";
        radarRange = 0;
        rangingRadar = false;
        rwrLevel = 0;
        ecmStrength = 0;
        ecmPod = false;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 9.99;
        pitchAnimGain = 1;
        wingtipPosition = StarfighterAndThunderchiefStations.WingtipPositionOfF104A;
        exhaustPositions = StarfighterAndThunderchiefStations.ExhaustPositionsOfF104A();
        // The Drag3, Roll3, Afterburner3 and Dry3 tables first appear here and also serve
        // CF-104_76, the F-104G and the F-104S. Lift5 is shared with the F-104G only.
        this.InstallCurves(new AircraftCurves
        {
            Drag = StarfighterCurves.Drag3,
            Lift = StarfighterCurves.Lift5,
            Roll = StarfighterCurves.Roll3,
            ThrustAB = StarfighterCurves.Afterburner3,
            ThrustMil = StarfighterCurves.Dry3,
            ThrustVsAltitude = StarfighterCurves.Altitude3,
        });
        Finish();
    }
}

/// <summary>CF-104 Starfighter of 1976 with radar warning and AIM-9N.</summary>
public class AircraftCF104_76 : AircraftType
{
    /// <summary>
    /// Differs from CF-104_72 in the missile, the warning level, the years and a mass that is 90.7
    /// higher. That mass brings new inertias, cl0 and cnr, and its own lift curve Lift6.
    /// </summary>
    public AircraftCF104_76()
    {
        // identity and listing
        flagA = true;
        id = "CF-104_76";
        displayName = "CF-104 Starfighter";
        nation = Nation.CANADA;
        firstYear = 1976;
        lastYear = 1984;
        commonness = 1;
        crew = 1;
        missionTime = 180;
        excludedUnlessFlag = true;
        listFlagY = true;
        flagV = true;
        rangeValue = 2151.88;
        // texts
        description = "The CF-104 in 1976 is upgraded with RWR gear.";
        // masses and geometry
        emptyMass = 6478.3;
        internalFuel = 2627.3;
        fixedEquipMass = 0;
        wingArea = 18.22;
        wingSpan = 6.69;
        meanChord = 2.91;
        maxG = 7.33;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2.2;
        maxMachSeaLevel = 1.03;
        ceiling = 15392.4;
        maxSpeedAltitude = 12192;
        inertiaPitch = 69627.5;
        inertiaRoll = 4216.1;
        inertiaYaw = 70884.3;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0309;
        clAlpha = 3.8535;
        cd0 = 0.0173;
        oswald = 0.66;
        staticMargin = 0.158;
        alphaMax = 23.97;
        cmq = -41.5432;
        cmAlphaDot = -3.5081;
        sideForceBeta = -0.8141;
        clBeta = -0.0007;
        clp = -0.2851;
        clr = 0.0237;
        cnBeta = 0.0671;
        cnp = -0.03;
        cnr = -2.3266;
        maxRollRate = 273.02;
        rollRateSpeed = 177.12;
        rudderPowerScale = 1;
        valueD = 0.84;
        designLoadFactor = 0;
        transonicGLimit = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 2;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 44482.2;
        thrustAB = 70281.9;
        // stores and guns
        storeNames = ["AIM-9N"];
        storeCounts = [4];
        hardpoints =
        [
            new(-3.51, -1.18, -0.51),
            new(3.51, -1.18, -0.51),
            new(-0.45, 0.6, -0.93),
            new(0.45, 0.6, -0.93),
        ];
        hardpointAngles =
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, -3, 0),
            new(0, -3, 0),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = StarfighterAndThunderchiefStations.GunPositionsOfF104A();
        gunAmmo = 725;
        // sensors and countermeasures
        radarName = "";
        radarRange = 0;
        rangingRadar = false;
        rwrLevel = 2;
        ecmStrength = 0;
        ecmPod = false;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 9.99;
        pitchAnimGain = 1;
        wingtipPosition = StarfighterAndThunderchiefStations.WingtipPositionOfF104A;
        exhaustPositions = StarfighterAndThunderchiefStations.ExhaustPositionsOfF104A();
        this.InstallCurves(new AircraftCurves
        {
            Drag = StarfighterCurves.Drag3,
            Lift = StarfighterCurves.Lift6,
            Roll = StarfighterCurves.Roll3,
            ThrustAB = StarfighterCurves.Afterburner3,
            ThrustMil = StarfighterCurves.Dry3,
            ThrustVsAltitude = StarfighterCurves.Altitude3,
        });
        Finish();
    }
}

/// <summary>F-104G Starfighter of the West German Air Force.</summary>
public class AircraftF104G : AircraftType
{
    /// <summary>
    /// Shares its airframe numbers and its whole curve set with CF-104_72. The differences lie in
    /// the afterburning thrust, 71171.6 against 70281.9, and in a radar with a real range.
    /// </summary>
    public AircraftF104G()
    {
        // identity and listing
        flagA = true;
        id = "F-104G";
        displayName = "F-104G Starfighter";
        nation = Nation.WGERMANY;
        firstYear = 1963;
        lastYear = 1980;
        commonness = 2;
        crew = 1;
        missionTime = 180;
        flagV = true;
        rangeValue = 2151.88;
        // texts
        description = "The F-104G is an export version of F-104 used by the West German Air Force.";
        // masses and geometry
        emptyMass = 6387.6;
        internalFuel = 2627.3;
        fixedEquipMass = 0;
        wingArea = 18.22;
        wingSpan = 6.69;
        meanChord = 2.91;
        maxG = 7.33;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2.2;
        maxMachSeaLevel = 1.03;
        ceiling = 15392.4;
        maxSpeedAltitude = 12192;
        inertiaPitch = 68652.6;
        inertiaRoll = 4157.1;
        inertiaYaw = 69891.8;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0297;
        clAlpha = 3.8535;
        cd0 = 0.0173;
        oswald = 0.66;
        staticMargin = 0.158;
        alphaMax = 23.97;
        cmq = -41.5432;
        cmAlphaDot = -3.5081;
        sideForceBeta = -0.8141;
        clBeta = -0.0008;
        clp = -0.2851;
        clr = 0.0237;
        cnBeta = 0.0671;
        cnp = -0.03;
        cnr = -2.3133;
        maxRollRate = 273.02;
        rollRateSpeed = 177.12;
        rudderPowerScale = 1;
        valueD = 0.84;
        designLoadFactor = 0;
        transonicGLimit = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 2;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 44482.2;
        thrustAB = 71171.6;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        hardpoints =
        [
            new(-3.51, -1.18, -0.51),
            new(3.51, -1.18, -0.51),
            new(-0.45, 0.6, -0.93),
            new(0.45, 0.6, -0.93),
        ];
        hardpointAngles =
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, -3, 0),
            new(0, -3, 0),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = StarfighterAndThunderchiefStations.GunPositionsOfF104A();
        gunAmmo = 725;
        // sensors and countermeasures
        radarName = "F15A-41B";
        // A non-zero range goes with rangingRadar being false, the opposite of the pairing used
        // for the ASG-14 on the USAF variants.
        radarRange = 27780;
        rangingRadar = false;
        rwrLevel = 0;
        ecmStrength = 0;
        ecmPod = false;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 9.99;
        pitchAnimGain = 1;
        wingtipPosition = StarfighterAndThunderchiefStations.WingtipPositionOfF104A;
        exhaustPositions = StarfighterAndThunderchiefStations.ExhaustPositionsOfF104A();
        this.InstallCurves(new AircraftCurves
        {
            Drag = StarfighterCurves.Drag3,
            Lift = StarfighterCurves.Lift5,
            Roll = StarfighterCurves.Roll3,
            ThrustAB = StarfighterCurves.Afterburner3,
            ThrustMil = StarfighterCurves.Dry3,
            ThrustVsAltitude = StarfighterCurves.Altitude3,
        });
        Finish();
    }
}

/// <summary>F-104S Starfighter of the Italian Air Force, armed with Sparrows.</summary>
public class AircraftF104S : AircraftType
{
    /// <summary>
    /// The constructor also runs as the first step of each AircraftF104S_ASA, so a change here
    /// reaches that type too unless it overrides the member. As on the first CF-104, the gun
    /// members are left at the values of AircraftType.
    /// </summary>
    public AircraftF104S()
    {
        // identity and listing
        flagA = true;
        id = "F-104S";
        displayName = "F-104S/CI Starfighter";
        nation = Nation.ITALY;
        firstYear = 1969;
        lastYear = 1987;
        commonness = 1;
        crew = 1;
        missionTime = 180;
        flagV = true;
        rangeValue = 2151.88;
        // texts
        description = "The F-104S ('S' for Sparrow) is an improved version of F-104G for the Italian Air Force.";
        // masses and geometry
        emptyMass = 6760;
        internalFuel = 2627.3;
        fixedEquipMass = 0;
        wingArea = 18.22;
        wingSpan = 6.69;
        meanChord = 2.91;
        // The limit of 6.5 is lower than the 7.33 of the other F-104 entries, and it is paired
        // with a designLoadFactor of 7.33 further down, where the others hold 0. Treat the two as
        // one setting when changing either.
        maxG = 6.5;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2.206;
        maxMachSeaLevel = 1.03;
        ceiling = 17678.4;
        maxSpeedAltitude = 12192;
        inertiaPitch = 72655.1;
        inertiaRoll = 4399.4;
        inertiaYaw = 73966.6;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0345;
        clAlpha = 3.8535;
        cd0 = 0.0173;
        oswald = 0.66;
        staticMargin = 0.158;
        alphaMax = 23.97;
        cmq = -41.5432;
        cmAlphaDot = -3.5081;
        sideForceBeta = -0.8141;
        clBeta = -0.0007;
        clp = -0.2851;
        clr = 0.0237;
        cnBeta = 0.0671;
        cnp = -0.03;
        cnr = -2.3674;
        maxRollRate = 273.02;
        rollRateSpeed = 177.12;
        rudderPowerScale = 1;
        valueD = 0.84;
        designLoadFactor = 7.33;
        transonicGLimit = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 2;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 52800.4;
        thrustAB = 79623.2;
        // stores and guns
        storeNames = ["AIM-9B", "AIM-7E"];
        // Two store types share one list of stations. The 4 and the 2 add up to the six stations
        // below, where the first four match the layout of the other four-missile variants and the
        // last two, at 2 from the centreline, are the added pair for the AIM-7E.
        storeCounts = [4, 2];
        hardpoints =
        [
            new(-3.51, -1.18, -0.51),
            new(3.51, -1.18, -0.51),
            new(-0.55, 0.6, -0.86),
            new(0.55, 0.6, -0.86),
            new(-2, -0.89, -0.62),
            new(2, -0.89, -0.62),
        ];
        // Six angles for six stations, in the same order. The pair near the centreline uses -2
        // here rather than the -3 of the other F-104 entries, and its positions differ too, at
        // 0.55 instead of 0.45, so these lists cannot be swapped with theirs.
        hardpointAngles =
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, -2, 0),
            new(0, -2, 0),
            new(0, -2, 0),
            new(0, -2, 0),
        ];
        // sensors and countermeasures
        radarName = "R-21G";
        radarRange = 29632;
        rangingRadar = false;
        rwrLevel = 0;
        ecmStrength = 0;
        ecmPod = false;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 9.99;
        pitchAnimGain = 1;
        wingtipPosition = StarfighterAndThunderchiefStations.WingtipPositionOfF104A;
        exhaustPositions = StarfighterAndThunderchiefStations.ExhaustPositionsOfF104A();
        // Mixes tables from two groups: drag, roll and thrust come from the F-104G set, but the
        // altitude curve is Altitude2, as on the F-104C, in keeping with the shared ceiling of
        // 17678.4.
        this.InstallCurves(new AircraftCurves
        {
            Drag = StarfighterCurves.Drag3,
            Lift = StarfighterCurves.Lift7,
            Roll = StarfighterCurves.Roll3,
            ThrustAB = StarfighterCurves.Afterburner3,
            ThrustMil = StarfighterCurves.Dry3,
            ThrustVsAltitude = StarfighterCurves.Altitude2,
        });
        Finish();
    }
}

/// <summary>F-104S ASA, the Italian F-104S with the modernised weapon system.</summary>
public class AircraftF104S_ASA : AircraftF104S
{
    /// <summary>
    /// The AircraftF104S constructor has already run to its end, including InstallCurves and
    /// Finish, before the first line of this body. Only the differences are therefore set here;
    /// masses, aerodynamics, thrust, stations and curves stay those of the F-104S. A new mass or
    /// curve set in this body would come after Finish has run.
    /// </summary>
    public AircraftF104S_ASA()
    {
        // identity and listing
        flagA = false;
        id = "F-104S_ASA";
        displayName = "F-104S ASA Starfighter";
        // Both years have to be replaced, since the base constructor stored 1969 and 1987. The
        // ranges of the two types overlap in 1986 and 1987.
        firstYear = 1986;
        lastYear = 2004;
        modelName = "F-104S_ASA";
        excludedUnlessFlag = true;
        // texts
        description = "The F-104S ASA (Aggiornamento Sistema d'Arma) is a modernized version of the Italian F-104S.";
        // stores and guns
        storeNames = ["AIM-9L", "Aspide"];
        // sensors and countermeasures
        radarName = "R-21G/M1";
        // Replaces the 29632 stored by the base constructor. rangingRadar is not repeated because
        // the inherited false still fits a radar with a range.
        radarRange = 40744;
        // Called after the new store names are in place. storeCounts is still the inherited [4,
        // 2], so index by index the aircraft gets four AIM-9L and two Aspide on the six stations
        // of the F-104S. A third name would need its own count and stations as well.
        FinishLoadout();
    }

    /// <summary>
    /// Chains to the parameterless constructor, so the order is the F-104S values, then the ASA
    /// changes, then the level. The level is passed on as given, with no range check at this point.
    /// </summary>
    public AircraftF104S_ASA(int level)
        : this()
    {
        // Runs last because it acts on an aircraft that is already complete; any value it changes
        // replaces what both constructors stored.
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>F-105D Thunderchief, the low-level Mach 2 fighter-bomber.</summary>
public class AircraftF105D : AircraftType
{
    /// <summary>
    /// The F-105 entries have their own geometry, stations and curve tables and share nothing with
    /// the F-104 types but the layout of the constructor. Both also set isFighter to false, which
    /// no F-104 entry does.
    /// </summary>
    public AircraftF105D()
    {
        // identity and listing
        flagA = true;
        id = "F-105D";
        displayName = "F-105D Thunderchief";
        nation = Nation.USAF;
        firstYear = 1961;
        lastYear = 1965;
        commonness = 4;
        crew = 1;
        missionTime = 240;
        isFighter = false;
        flagR = true;
        flagV = true;
        rangeValue = 4570.1;
        // texts
        description = "The F-105D, nicknamed 'Thud', is a Mach 2 fighter-bomber designed for low-level strike.";
        // masses and geometry
        emptyMass = 12181.4;
        internalFuel = 4496.3;
        fixedEquipMass = 0;
        wingArea = 35.77;
        wingSpan = 10.65;
        meanChord = 3.5;
        maxG = 7.33;
        maxSpeedSeaLevel = 373.73;
        maxMach = 2.105;
        maxMachSeaLevel = 0.98;
        ceiling = 15240;
        maxSpeedAltitude = 12700;
        // The inertia ratios differ from those of the F-104: about 16.81 times the empty mass for
        // pitch, 1.268 for roll and 17.76 for yaw. The 1966 variant keeps the same three ratios at
        // its higher mass.
        inertiaPitch = 204760.8;
        inertiaRoll = 15446;
        inertiaYaw = 216352.6;
        durability = 1;
        armorThreshold = 37;
        // aerodynamics
        cl0 = -0.0342;
        clAlpha = 3.8747;
        cd0 = 0.0171;
        oswald = 0.6;
        staticMargin = 0.25;
        alphaMax = 24.34;
        cmq = -30.0062;
        cmAlphaDot = -3.6045;
        sideForceBeta = -0.6883;
        clBeta = -0.0426;
        clp = -0.2685;
        clr = 0.0562;
        cnBeta = 0.1315;
        cnp = -0.0263;
        cnr = -1.8819;
        maxRollRate = 230.41;
        rollRateSpeed = 236.15;
        rudderPowerScale = 1;
        valueD = 0.79;
        designLoadFactor = 0;
        // Both F-105 entries set a limit here that is lower than their maxG of 7.33, while the
        // F-104 types leave it at 0. Changing maxG alone leaves this second figure where it is.
        transonicGLimit = 6.5;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 2;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 71616.4;
        thrustAB = 108981.4;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        // The four missiles hang in two pairs, centred 3.3 from the centreline on each side, with
        // each missile 0.25 away from that centre. The list does not go pair by pair: indices 0
        // and 2 are on one side, 1 and 3 on the other.
        hardpoints =
        [
            new(-3.55, -1.75, -0.77),
            new(3.05, -1.75, -0.77),
            new(-3.05, -1.75, -0.77),
            new(3.55, -1.75, -0.77),
        ];
        // The roll depends on which side of its own pair a missile sits, not on the side of the
        // aircraft. The stations at -3.55 and 3.05 are the lower coordinate of their pairs and get
        // 90; those at -3.05 and 3.55 get -90. Sorting the positions by side without moving these
        // entries would turn two missiles the wrong way round.
        hardpointAngles =
        [
            new(0, -4, 90),
            new(0, -4, 90),
            new(0, -4, -90),
            new(0, -4, -90),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = StarfighterAndThunderchiefStations.GunPositionsOfF105D();
        gunAmmo = 1028;
        // sensors and countermeasures
        radarName = "R-14A";
        radarRange = 23150;
        rangingRadar = false;
        rwrLevel = 1;
        ecmStrength = 0;
        ecmPod = false;
        // effects and animation
        cameraDistance = 25.5;
        cameraHeight = 4.5;
        viewerDistance = 10.55;
        pitchAnimGain = 0.6;
        wingtipPosition = StarfighterAndThunderchiefStations.WingtipPositionOfF105D;
        exhaustPositions = StarfighterAndThunderchiefStations.ExhaustPositionsOfF105D();
        this.InstallCurves(new AircraftCurves
        {
            Drag = StarfighterCurves.Drag4,
            Lift = StarfighterCurves.Lift8,
            Roll = StarfighterCurves.Roll4,
            ThrustAB = StarfighterCurves.Afterburner4,
            ThrustMil = StarfighterCurves.Dry4,
            ThrustVsAltitude = StarfighterCurves.Altitude4,
        });
        Finish();
    }
}

/// <summary>F-105D Thunderchief of 1966 with more armour, radar warning and a jammer pod.</summary>
public class AircraftF105D_66 : AircraftType
{
    /// <summary>
    /// Adds 292.6 to the empty mass of the earlier F-105D, with inertias, cl0 and cnr adjusted to
    /// it and Lift9 in place of Lift8. The remaining curves, the thrust and the stations are the
    /// same.
    /// </summary>
    public AircraftF105D_66()
    {
        // identity and listing
        flagA = true;
        id = "F-105D_66";
        displayName = "F-105D Thunderchief";
        nation = Nation.USAF;
        firstYear = 1966;
        lastYear = 1973;
        commonness = 3;
        crew = 1;
        missionTime = 240;
        excludedUnlessFlag = true;
        listFlagY = true;
        isFighter = false;
        flagR = true;
        flagV = true;
        rangeValue = 4570.1;
        // texts
        description = "The F-105D in 1966 is upgraded with additional armor and RWR gear.";
        // masses and geometry
        emptyMass = 12474;
        internalFuel = 4130.7;
        // The only non-zero value of this member among these types. It is kept separate from the
        // empty mass: the inertias below follow 12474 alone, for instance 12474 times 16.81 for
        // pitch, and do not include this figure.
        fixedEquipMass = 307.52;
        wingArea = 35.77;
        wingSpan = 10.65;
        meanChord = 3.5;
        maxG = 7.33;
        maxSpeedSeaLevel = 373.7;
        maxMach = 2.105;
        maxMachSeaLevel = 0.98;
        ceiling = 15240;
        maxSpeedAltitude = 12700;
        inertiaPitch = 209679.2;
        inertiaRoll = 15817;
        inertiaYaw = 221549.5;
        durability = 1.1;
        armorThreshold = 45;
        // aerodynamics
        cl0 = -0.035;
        clAlpha = 3.8747;
        cd0 = 0.0171;
        oswald = 0.6;
        staticMargin = 0.25;
        alphaMax = 24.34;
        cmq = -30.0062;
        cmAlphaDot = -3.6045;
        sideForceBeta = -0.6883;
        clBeta = -0.0426;
        clp = -0.2685;
        clr = 0.0562;
        cnBeta = 0.1315;
        cnp = -0.0263;
        cnr = -1.9016;
        maxRollRate = 230.41;
        rollRateSpeed = 236.15;
        rudderPowerScale = 1;
        valueD = 0.79;
        designLoadFactor = 0;
        transonicGLimit = 6.5;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 2;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 71616.4;
        thrustAB = 108981.4;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        hardpoints =
        [
            new(-3.55, -1.75, -0.77),
            new(3.05, -1.75, -0.77),
            new(-3.05, -1.75, -0.77),
            new(3.55, -1.75, -0.77),
        ];
        hardpointAngles =
        [
            new(0, -4, 90),
            new(0, -4, 90),
            new(0, -4, -90),
            new(0, -4, -90),
        ];
        gunNames = ["20MM_M61A1"];
        gunCounts = [1];
        gunPositions = StarfighterAndThunderchiefStations.GunPositionsOfF105D();
        gunAmmo = 1028;
        // sensors and countermeasures
        radarName = "R-14A";
        radarRange = 23150;
        rangingRadar = false;
        rwrLevel = 2;
        // Strength and the pod flag on the next line are set together: this entry has 30 with
        // true, and the others have 0 with false. Change both when adding or removing the jammer.
        ecmStrength = 30;
        ecmPod = true;
        // effects and animation
        cameraDistance = 25.5;
        cameraHeight = 4.5;
        viewerDistance = 10.55;
        pitchAnimGain = 0.6;
        wingtipPosition = StarfighterAndThunderchiefStations.WingtipPositionOfF105D;
        exhaustPositions = StarfighterAndThunderchiefStations.ExhaustPositionsOfF105D();
        this.InstallCurves(new AircraftCurves
        {
            Drag = StarfighterCurves.Drag4,
            Lift = StarfighterCurves.Lift9,
            Roll = StarfighterCurves.Roll4,
            ThrustAB = StarfighterCurves.Afterburner4,
            ThrustMil = StarfighterCurves.Dry4,
            ThrustVsAltitude = StarfighterCurves.Altitude4,
        });
        Finish();
    }
}
