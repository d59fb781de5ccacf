/*
 * Supplies the performance, geometry, weapon, sensor and display data of the F-5 family, one class
 * per variant, as assignments to members inherited from AircraftType. Each class that derives
 * directly from AircraftType fills those members in its constructor, passes a set of curves to
 * InstallCurves and then calls Finish. AircraftF5EM_FAB derives from AircraftF5EM instead, lets
 * the base constructor do all of that and then renames the result. The other variants don't
 * inherit from one another, so a number they have in common is repeated and must be changed in
 * each constructor. Attachment points and curves come largely from
 * FreedomFighterAndTigerIIStations and FreedomFighterCurves, where one edit reaches several
 * variants.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F-5A Freedom Fighter, the light export day fighter.</summary>
public class AircraftF5A : AircraftType
{
    /// <summary>
    /// The F-5C, CF-5A and both NF-5A types repeat most of these numbers as their own literals, so
    /// a correction to the common airframe made here has to be carried to those four constructors
    /// by hand.
    /// </summary>
    public AircraftF5A()
    {
        // identity and listing
        flagA = true;
        id = "F-5A";
        displayName = "F-5A Freedom Fighter";
        nation = Nation.USAF;
        firstYear = 1964;
        lastYear = 1965;
        commonness = 0;
        crew = 1;
        missionTime = 120;
        rangeValue = 1326.9;
        // texts
        description = "The F-5A is a low-cost light-weight day fighter developed primarily for export.";
        // masses and geometry
        emptyMass = 3667.4;
        internalFuel = 1763.6;
        wingArea = 15.79;
        wingSpan = 7.86;
        // Mean chord is wing area over span: 15.79 / 7.86 is about 2.01. Nothing here computes it,
        // so a change to either of the two lines above needs this one worked out again.
        meanChord = 2.01;
        maxG = 7.33;
        maxSpeedSeaLevel = 365.47;
        maxMach = 1.4;
        maxMachSeaLevel = 0.939;
        ceiling = 15400;
        maxSpeedAltitude = 14630.4;
        // The three inertias scale with emptyMass across the F-5A, F-5C, CF-5A and NF-5A types.
        // Pitch is about 7.472 times the mass, roll about 0.936 and yaw about 8.367; here 3667.4 *
        // 7.472 gives roughly 27403. A new empty mass therefore calls for three new inertias as
        // well.
        inertiaPitch = 27402.8;
        inertiaRoll = 3432.7;
        inertiaYaw = 30685.1;
        durability = 0.9;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0368;
        clAlpha = 5.9329;
        cd0 = 0.0175;
        oswald = 0.596;
        staticMargin = 0.2;
        // The stall-side limit without any slat contribution, as slatAlpha is 0 below. The NF-5A
        // types add their slatAlpha of 2 to this same 21.54 and store the sum, 23.54.
        alphaMax = 21.54;
        slatAlpha = 0;
        // This value rises in steps of 5 percent through the F-5A group: -41.875 here, times 1.05
        // gives -43.9686 for the F-5C, again gives -46.1671 for the CF-5A and NF-5A, and once more
        // -48.4755 for the NF-5A_78.
        cmq = -41.875;
        cmAlphaDot = -6.2348;
        sideForceBeta = -1.252;
        clBeta = -0.1558;
        clp = -0.3461;
        clr = 0.1102;
        cnBeta = 0.3529;
        cnp = 0.0318;
        cnr = -2.7728;
        maxRollRate = 232.05;
        rollRateSpeed = 177.12;
        valueD = 0.96;
        designLoadFactor = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 24198.8;
        // Afterburning thrust is 1.5 times the dry figure here and in the F-5C (24198.8 * 1.5 is
        // about 36298). The other variants use a lower ratio, so one figure can't be derived from
        // the other by a fixed factor.
        thrustAB = 36298;
        // stores and guns
        storeNames = ["AIM-9B"];
        // Counts run parallel to storeNames, one entry for each name, so both lists must grow or
        // shrink together.
        storeCounts = [2];
        // The same call serves the F-5A, F-5C, CF-5A, NF-5A and NF-5A_78, so moving a point in the
        // stations class moves it on five variants. The F-5E and F-5EM write their own positions.
        hardpoints = FreedomFighterAndTigerIIStations.Hardpoints();
        // Shared more widely than the positions: the F-5E also takes its angles from this call, so
        // an edit there touches six constructors.
        hardpointAngles = FreedomFighterAndTigerIIStations.HardpointAngles();
        gunNames = ["20MM_M39"];
        gunCounts = [2];
        gunPositions = FreedomFighterAndTigerIIStations.GunPositions();
        // The total for the whole aircraft, not for one gun: 560 rounds over the two guns counted
        // above is 280 each. The F-5EM, with one gun, accordingly has 280.
        gunAmmo = 560;
        // sensors and countermeasures
        radarName = "";
        radarRange = 0;
        radarLevel = 0;
        rwrLevel = 0;
        decoys = 0;
        // effects and animation
        cameraDistance = 19;
        cameraHeight = 4;
        viewerDistance = 8.83;
        alphaAnimRate = 0.2;
        pitchAnimGain = 0.6;
        wingtipPosition = FreedomFighterAndTigerIIStations.WingtipPositionOfF5A;
        exhaustPositions = FreedomFighterAndTigerIIStations.ExhaustPositionsOfF5A();
        exhaustFlag = true;
        // Drag1, Roll1, Afterburner1 and Dry1 are named by five constructors, so editing one of
        // them changes the whole F-5A group. The lift, altitude and Mach limit curves carry the
        // variant's own number and can be tuned alone.
        this.InstallCurves(new AircraftCurves
        {
            Drag = FreedomFighterCurves.Drag1,
            Lift = FreedomFighterCurves.Lift1,
            Roll = FreedomFighterCurves.Roll1,
            ThrustAB = FreedomFighterCurves.Afterburner1,
            ThrustMil = FreedomFighterCurves.Dry1,
            ThrustVsAltitude = FreedomFighterCurves.Altitude1,
            MaxMachVsAltitude = FreedomFighterCurves.MachLimit1,
            DryMachVsAltitude = FreedomFighterCurves.DryMachLimit1,
        });
        // Comes last, after the data and the curves. A member assigned below this call would still
        // hold its earlier value while Finish runs.
        Finish();
    }
}

/// <summary>F-5C Skoshi Tiger, the F-5A evaluated by the US Air Force in Vietnam.</summary>
public class AircraftF5C : AircraftType
{
    /// <summary>
    /// The F-5A with a heavier empty mass, higher durability and armorThreshold, and its own lift,
    /// altitude and Mach limit curves; wing, thrust, guns and stores match the F-5A number for
    /// number.
    /// </summary>
    public AircraftF5C()
    {
        // identity and listing
        flagA = true;
        id = "F-5C";
        displayName = "F-5C Skoshi Tiger";
        nation = Nation.USAF;
        // The F-5A's span is 1964 to 1965, so the two variants overlap in 1965.
        firstYear = 1965;
        lastYear = 1966;
        commonness = 0;
        crew = 1;
        missionTime = 150;
        flagR = true;
        rangeValue = 1326.9;
        // texts
        description = "The F-5C is the modified F-5A used for combat evaluation by the US Air Force in Vietnam.";
        // masses and geometry
        emptyMass = 3908.2;
        internalFuel = 1763.6;
        wingArea = 15.79;
        wingSpan = 7.86;
        meanChord = 2.01;
        maxG = 7.33;
        maxSpeedSeaLevel = 365.47;
        maxMach = 1.4;
        maxMachSeaLevel = 0.938;
        ceiling = 15400;
        maxSpeedAltitude = 14020.8;
        // Follows the F-5A's inertia-to-mass ratio: 3908.2 / 3667.4 is about 1.066, and 27402.8
        // times that is about 29202.
        inertiaPitch = 29201.9;
        inertiaRoll = 3658.1;
        inertiaYaw = 32699.7;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0392;
        clAlpha = 5.9329;
        cd0 = 0.0175;
        oswald = 0.596;
        staticMargin = 0.2;
        alphaMax = 21.54;
        slatAlpha = 0;
        cmq = -43.9686;
        cmAlphaDot = -6.2348;
        sideForceBeta = -1.252;
        clBeta = -0.1558;
        clp = -0.3461;
        clr = 0.1102;
        cnBeta = 0.3529;
        cnp = 0.0318;
        cnr = -2.8514;
        maxRollRate = 232.05;
        rollRateSpeed = 177.12;
        valueD = 0.96;
        designLoadFactor = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 24198.8;
        thrustAB = 36298;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        hardpoints = FreedomFighterAndTigerIIStations.Hardpoints();
        hardpointAngles = FreedomFighterAndTigerIIStations.HardpointAngles();
        gunNames = ["20MM_M39"];
        gunCounts = [2];
        gunPositions = FreedomFighterAndTigerIIStations.GunPositions();
        gunAmmo = 560;
        // sensors and countermeasures
        radarName = "";
        radarRange = 0;
        radarLevel = 0;
        rwrLevel = 0;
        decoys = 0;
        // effects and animation
        cameraDistance = 19;
        cameraHeight = 4;
        viewerDistance = 8.83;
        alphaAnimRate = 0.2;
        pitchAnimGain = 0.6;
        wingtipPosition = FreedomFighterAndTigerIIStations.WingtipPositionOfF5A;
        exhaustPositions = FreedomFighterAndTigerIIStations.ExhaustPositionsOfF5A();
        exhaustFlag = true;
        // Only the lift, altitude and two Mach limit curves differ from the F-5A's set, in step
        // with the changed mass and the lower maxMachSeaLevel and maxSpeedAltitude.
        this.InstallCurves(new AircraftCurves
        {
            Drag = FreedomFighterCurves.Drag1,
            Lift = FreedomFighterCurves.Lift2,
            Roll = FreedomFighterCurves.Roll1,
            ThrustAB = FreedomFighterCurves.Afterburner1,
            ThrustMil = FreedomFighterCurves.Dry1,
            ThrustVsAltitude = FreedomFighterCurves.Altitude2,
            MaxMachVsAltitude = FreedomFighterCurves.MachLimit2,
            DryMachVsAltitude = FreedomFighterCurves.DryMachLimit2,
        });
        Finish();
    }
}

/// <summary>CF-5A Freedom Fighter built in Canada.</summary>
public class AircraftCF5A : AircraftType
{
    /// <summary>
    /// Starts from the F-5A's wing and aerodynamics but has stronger engines, a higher ceiling and
    /// a greater empty mass.
    /// </summary>
    public AircraftCF5A()
    {
        // identity and listing
        flagA = true;
        id = "CF-5A";
        displayName = "CF-5A Freedom Fighter";
        // The nation differs from the American variants, and commonness goes from 0 to 1 with it,
        // as it does for the two Dutch types.
        nation = Nation.CANADA;
        firstYear = 1968;
        lastYear = 1981;
        commonness = 1;
        crew = 1;
        missionTime = 180;
        flagR = true;
        rangeValue = 1326.9;
        // texts
        description = "The CF-5A (officially designated CF-116A) is a version of F-5A built in Canada.";
        // masses and geometry
        emptyMass = 3938;
        internalFuel = 1763.6;
        wingArea = 15.79;
        wingSpan = 7.86;
        meanChord = 2.01;
        maxG = 7.33;
        maxSpeedSeaLevel = 365.47;
        maxMach = 1.4;
        maxMachSeaLevel = 0.943;
        ceiling = 15500;
        maxSpeedAltitude = 14630.4;
        // Scaled with mass like the rest of the group: 3938 * 7.472 is about 29425.
        inertiaPitch = 29424.7;
        inertiaRoll = 3686;
        inertiaYaw = 32949.2;
        durability = 1;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0394;
        clAlpha = 5.9329;
        cd0 = 0.0175;
        oswald = 0.596;
        staticMargin = 0.2;
        alphaMax = 21.54;
        slatAlpha = 0;
        cmq = -46.1671;
        cmAlphaDot = -6.2348;
        sideForceBeta = -1.252;
        clBeta = -0.1558;
        clp = -0.3461;
        clr = 0.1102;
        cnBeta = 0.3529;
        cnp = 0.0318;
        cnr = -2.8609;
        maxRollRate = 232.05;
        rollRateSpeed = 177.12;
        valueD = 0.96;
        designLoadFactor = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        // Both thrust figures rise over the F-5A's, dry by about 7.5 percent and afterburning by
        // about 5.4 percent, so the ratio between them falls from 1.5 to about 1.47.
        thrustMil = 26022.6;
        thrustAB = 38255.4;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        hardpoints = FreedomFighterAndTigerIIStations.Hardpoints();
        hardpointAngles = FreedomFighterAndTigerIIStations.HardpointAngles();
        gunNames = ["20MM_M39"];
        gunCounts = [2];
        gunPositions = FreedomFighterAndTigerIIStations.GunPositions();
        gunAmmo = 560;
        // sensors and countermeasures
        radarName = "";
        radarRange = 0;
        radarLevel = 0;
        rwrLevel = 0;
        decoys = 0;
        // effects and animation
        cameraDistance = 19;
        cameraHeight = 4;
        viewerDistance = 8.83;
        alphaAnimRate = 0.2;
        pitchAnimGain = 0.6;
        wingtipPosition = FreedomFighterAndTigerIIStations.WingtipPositionOfF5A;
        exhaustPositions = FreedomFighterAndTigerIIStations.ExhaustPositionsOfF5A();
        exhaustFlag = true;
        // Afterburner1 and Dry1 are the curves of the weaker F-5A engine as well. The engine
        // difference therefore lies in thrustMil, thrustAB and the altitude and Mach limit curves,
        // and changing the two shared curves would alter the F-5A too.
        this.InstallCurves(new AircraftCurves
        {
            Drag = FreedomFighterCurves.Drag1,
            Lift = FreedomFighterCurves.Lift3,
            Roll = FreedomFighterCurves.Roll1,
            ThrustAB = FreedomFighterCurves.Afterburner1,
            ThrustMil = FreedomFighterCurves.Dry1,
            ThrustVsAltitude = FreedomFighterCurves.Altitude3,
            MaxMachVsAltitude = FreedomFighterCurves.MachLimit3,
            DryMachVsAltitude = FreedomFighterCurves.DryMachLimit3,
        });
        Finish();
    }
}

/// <summary>NF-5A Freedom Fighter of the Netherlands with manoeuvring flaps.</summary>
public class AircraftNF5A : AircraftType
{
    /// <summary>
    /// Takes the CF-5A's thrust and wing and adds the flap effect, which is spread over several
    /// members: oswald, alphaMax, slatAlpha, alphaAnimRate, alphaAnimTable and the lift curve.
    /// Change them as a set.
    /// </summary>
    public AircraftNF5A()
    {
        // identity and listing
        flagA = true;
        id = "NF-5A";
        displayName = "NF-5A Freedom Fighter";
        nation = Nation.NETHERLANDS;
        firstYear = 1969;
        // Ends the year before the NF-5A_78 begins in 1978, so the two Dutch variants neither
        // overlap nor leave a gap. Moving one boundary means moving the other.
        lastYear = 1977;
        commonness = 1;
        crew = 1;
        missionTime = 150;
        rangeValue = 1326.9;
        // texts
        description = "The NF-5A is a version of the CF-5A for Netherlands with leading-edge maneuvering flaps.";
        // masses and geometry
        emptyMass = 4100;
        internalFuel = 1763.6;
        wingArea = 15.79;
        wingSpan = 7.86;
        meanChord = 2.01;
        maxG = 7.33;
        maxSpeedSeaLevel = 365.47;
        maxMach = 1.4;
        maxMachSeaLevel = 0.943;
        ceiling = 15500;
        maxSpeedAltitude = 14020.8;
        inertiaPitch = 30635.2;
        inertiaRoll = 3837.6;
        inertiaYaw = 34304.7;
        durability = 1;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.041;
        clAlpha = 5.9329;
        cd0 = 0.0175;
        oswald = 0.614;
        staticMargin = 0.2;
        // Already includes slatAlpha: 21.54 from the F-5A plus 2 gives 23.54. Raising slatAlpha
        // alone would break that sum.
        alphaMax = 23.54;
        slatAlpha = 2;
        cmq = -46.1671;
        cmAlphaDot = -6.2348;
        sideForceBeta = -1.252;
        clBeta = -0.1558;
        clp = -0.3461;
        clr = 0.1102;
        cnBeta = 0.3529;
        cnp = 0.0318;
        cnr = -2.9123;
        maxRollRate = 232.05;
        rollRateSpeed = 177.12;
        valueD = 0.96;
        designLoadFactor = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 26022.6;
        thrustAB = 38255.4;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        hardpoints = FreedomFighterAndTigerIIStations.Hardpoints();
        hardpointAngles = FreedomFighterAndTigerIIStations.HardpointAngles();
        gunNames = ["20MM_M39"];
        gunCounts = [2];
        gunPositions = FreedomFighterAndTigerIIStations.GunPositions();
        gunAmmo = 560;
        // sensors and countermeasures
        radarName = "";
        radarRange = 0;
        radarLevel = 0;
        rwrLevel = 0;
        decoys = 0;
        // effects and animation
        cameraDistance = 19;
        cameraHeight = 4;
        viewerDistance = 8.83;
        // Ten times the 0.2 of the variants with slatAlpha 0. The faster rate goes together with
        // the alphaAnimTable set further down, which those variants leave alone.
        alphaAnimRate = 2;
        pitchAnimGain = 0.6;
        wingtipPosition = FreedomFighterAndTigerIIStations.WingtipPositionOfF5A;
        exhaustPositions = FreedomFighterAndTigerIIStations.ExhaustPositionsOfF5A();
        exhaustFlag = true;
        // Assigned only by variants whose slatAlpha is above zero, each with the same pair 13.5
        // and 14.5. The others keep whatever AircraftType provides.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14.5);
        this.InstallCurves(new AircraftCurves
        {
            Drag = FreedomFighterCurves.Drag1,
            Lift = FreedomFighterCurves.Lift4,
            Roll = FreedomFighterCurves.Roll1,
            ThrustAB = FreedomFighterCurves.Afterburner1,
            ThrustMil = FreedomFighterCurves.Dry1,
            ThrustVsAltitude = FreedomFighterCurves.Altitude4,
            MaxMachVsAltitude = FreedomFighterCurves.MachLimit4,
            DryMachVsAltitude = FreedomFighterCurves.DryMachLimit4,
        });
        Finish();
    }
}

/// <summary>NF-5A Freedom Fighter of 1978 with radar warning and decoys.</summary>
public class AircraftNF5A_78 : AircraftType
{
    /// <summary>
    /// Repeats the NF-5A in full instead of deriving from it, then differs in mass, missile,
    /// warning receiver and decoys. A correction to the NF-5A must be repeated here if it should
    /// hold for both.
    /// </summary>
    public AircraftNF5A_78()
    {
        // identity and listing
        flagA = true;
        // The id is what tells this variant from the earlier NF-5A, because displayName is the
        // same text in both.
        id = "NF-5A_78";
        displayName = "NF-5A Freedom Fighter";
        nation = Nation.NETHERLANDS;
        firstYear = 1978;
        lastYear = 1985;
        commonness = 1;
        crew = 1;
        missionTime = 150;
        // This flag and listFlagY are set by no other variant here; a copy of this constructor for
        // another type should not carry them over unthinkingly.
        excludedUnlessFlag = true;
        listFlagY = true;
        rangeValue = 1326.9;
        // texts
        description = "The NF-5A in 1978 is upgraded with RWR and decoy dispensers.";
        // masses and geometry
        emptyMass = 4324.7;
        internalFuel = 1763.6;
        wingArea = 15.79;
        wingSpan = 7.86;
        meanChord = 2.01;
        maxG = 7.33;
        maxSpeedSeaLevel = 365.47;
        maxMach = 1.4;
        maxMachSeaLevel = 0.942;
        ceiling = 15500;
        maxSpeedAltitude = 14020.8;
        // The added equipment mass reaches the inertias too: 4324.7 * 7.472 is about 32314,
        // against 30635.2 for the NF-5A at 4100.
        inertiaPitch = 32314.3;
        inertiaRoll = 4047.9;
        inertiaYaw = 36184.9;
        durability = 1;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0432;
        clAlpha = 5.9329;
        cd0 = 0.0175;
        oswald = 0.614;
        staticMargin = 0.2;
        alphaMax = 23.54;
        slatAlpha = 2;
        cmq = -48.4755;
        cmAlphaDot = -6.2348;
        sideForceBeta = -1.252;
        clBeta = -0.1558;
        clp = -0.3461;
        clr = 0.1102;
        cnBeta = 0.3529;
        cnp = 0.0318;
        cnr = -2.9818;
        maxRollRate = 232.05;
        rollRateSpeed = 177.12;
        valueD = 0.96;
        designLoadFactor = 0;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 26022.6;
        thrustAB = 38255.4;
        // stores and guns
        storeNames = ["AIM-9N"];
        storeCounts = [2];
        hardpoints = FreedomFighterAndTigerIIStations.Hardpoints();
        hardpointAngles = FreedomFighterAndTigerIIStations.HardpointAngles();
        gunNames = ["20MM_M39"];
        gunCounts = [2];
        gunPositions = FreedomFighterAndTigerIIStations.GunPositions();
        gunAmmo = 560;
        // sensors and countermeasures
        radarName = "";
        radarRange = 0;
        radarLevel = 0;
        rwrLevel = 2;
        decoys = 6;
        flagW = true;
        // Written out here because this dispenser sits off the centre line, at x 0.7, unlike a
        // point shared with other variants. The F-5E and F-5EM use DecoyPosition from the stations
        // class instead.
        decoyPosition = new(0.7, -3.47, 0.48);
        // Only this variant gives a direction and sets flagW. The F-5E and F-5EM set a decoy count
        // and position and leave both of these as inherited.
        decoyDirection = new(2.59, 9.33, 2.5);
        // effects and animation
        cameraDistance = 19;
        cameraHeight = 4;
        viewerDistance = 8.83;
        alphaAnimRate = 2;
        pitchAnimGain = 0.6;
        wingtipPosition = FreedomFighterAndTigerIIStations.WingtipPositionOfF5A;
        exhaustPositions = FreedomFighterAndTigerIIStations.ExhaustPositionsOfF5A();
        exhaustFlag = true;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14.5);
        this.InstallCurves(new AircraftCurves
        {
            Drag = FreedomFighterCurves.Drag1,
            Lift = FreedomFighterCurves.Lift5,
            Roll = FreedomFighterCurves.Roll1,
            ThrustAB = FreedomFighterCurves.Afterburner1,
            ThrustMil = FreedomFighterCurves.Dry1,
            ThrustVsAltitude = FreedomFighterCurves.Altitude5,
            MaxMachVsAltitude = FreedomFighterCurves.MachLimit5,
            DryMachVsAltitude = FreedomFighterCurves.DryMachLimit5,
        });
        Finish();
    }
}

/// <summary>F-5E Tiger II of the US Aggressor squadrons.</summary>
public class AircraftF5E : AircraftType
{
    /// <summary>
    /// Opens the second airframe group, with a larger wing, more fuel, stronger engines and its own
    /// aerodynamic figures. The F-5EM repeats most of these numbers, so compare the two when
    /// changing either.
    /// </summary>
    public AircraftF5E()
    {
        // identity and listing
        flagA = true;
        id = "F-5E";
        displayName = "F-5E Tiger II";
        nation = Nation.USAF;
        firstYear = 1975;
        lastYear = 1990;
        commonness = 0;
        crew = 1;
        missionTime = 150;
        flagR = true;
        rangeValue = 1326.9;
        // texts
        description = "The F-5E is an export fighter used by the US Aggressor squadrons.";
        // masses and geometry
        emptyMass = 4392.2;
        internalFuel = 2153;
        wingArea = 17.28;
        wingSpan = 8.13;
        // Area over span again: 17.28 / 8.13 is about 2.13.
        meanChord = 2.13;
        maxG = 7.33;
        maxSpeedSeaLevel = 401.74;
        maxMach = 1.63;
        maxMachSeaLevel = 0.956;
        ceiling = 15800;
        maxSpeedAltitude = 14630.4;
        // The mass ratio of the F-5A group doesn't apply to this airframe. Here pitch inertia is
        // about 7.781 times emptyMass, so scale from this figure and not from 7.472.
        inertiaPitch = 34175.7;
        inertiaRoll = 4387.8;
        inertiaYaw = 38616.2;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0408;
        clAlpha = 5.5652;
        cd0 = 0.0202;
        oswald = 0.604;
        staticMargin = 0.18;
        // Holds 22.32 plus the slatAlpha of 2. The F-5EM uses the same 22.32 with 3 and arrives at
        // 25.32.
        alphaMax = 24.32;
        slatAlpha = 2;
        cmq = -41.8047;
        cmAlphaDot = -4.6401;
        sideForceBeta = -1.0004;
        clBeta = -0.1147;
        clp = -0.3302;
        clr = 0.0725;
        cnBeta = 0.2422;
        // Negative for this airframe but positive, 0.0318, in the F-5A group, so the sign needs
        // care when rows are copied between the two.
        cnp = -0.0312;
        cnr = -2.322;
        maxRollRate = 224.85;
        rollRateSpeed = 177.12;
        valueD = 0.96;
        // Set to 8 here and in the F-5EM while the F-5A group has 0. maxG is 7.33 in both groups,
        // so the two limits are separate values and neither follows from the other.
        designLoadFactor = 8;
        rateC = 0.5;
        pitchInputRate = 2;
        rollInputRate = 4;
        ratingAdjust = 0;
        // engines
        hasAfterburner = true;
        thrustMil = 31138;
        thrustAB = 44483;
        // stores and guns
        storeNames = ["AIM-9J"];
        storeCounts = [2];
        // Two mirrored points that differ only in the sign of x. Keep the pair symmetric, and keep
        // two of them, since storeCounts asks for two missiles.
        hardpoints = [new(-4.216, -0.98, -0.22), new(4.216, -0.98, -0.22)];
        hardpointAngles = FreedomFighterAndTigerIIStations.HardpointAngles();
        gunNames = ["20MM_M39"];
        gunCounts = [2];
        gunPositions = [new(-0.3, 6.3, 0.2), new(0.3, 6.3, 0.2)];
        gunAmmo = 560;
        // sensors and countermeasures
        radarName = "APQ-153";
        radarRange = 18520;
        radarLevel = 2;
        rwrLevel = 2;
        decoys = 3;
        decoyPosition = FreedomFighterAndTigerIIStations.DecoyPosition;
        // effects and animation
        cameraDistance = 19.8;
        cameraHeight = 4;
        viewerDistance = 8.837;
        alphaAnimRate = 2;
        pitchAnimGain = 0.6;
        wingtipPosition = FreedomFighterAndTigerIIStations.WingtipPositionOfF5E;
        exhaustPositions = FreedomFighterAndTigerIIStations.ExhaustPositionsOfF5E();
        exhaustFlag = true;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14.5);
        // The second curve set: Drag2, Roll2, Afterburner2, Dry2 and Altitude6 are shared with the
        // F-5EM, while the lift and Mach limit curves belong to this variant.
        this.InstallCurves(new AircraftCurves
        {
            Drag = FreedomFighterCurves.Drag2,
            Lift = FreedomFighterCurves.Lift6,
            Roll = FreedomFighterCurves.Roll2,
            ThrustAB = FreedomFighterCurves.Afterburner2,
            ThrustMil = FreedomFighterCurves.Dry2,
            ThrustVsAltitude = FreedomFighterCurves.Altitude6,
            MaxMachVsAltitude = FreedomFighterCurves.MachLimit6,
            DryMachVsAltitude = FreedomFighterCurves.DryMachLimit6,
        });
        Finish();
    }
}

/// <summary>F-5EM Tiger II of the Brazilian Air Force.</summary>
public class AircraftF5EM_FAB : AircraftF5EM
{
    /// <summary>
    /// AircraftF5EM's constructor has already run in full, including InstallCurves and Finish, when
    /// this body starts. Finish therefore saw the id "F-5EM", and only id and description are
    /// replaced here; displayName, years, stores and all other data stay as the base set them.
    /// </summary>
    public AircraftF5EM_FAB()
    {
        // identity and listing
        id = "F-5EM_FAB";
        // texts
        description = "The F-5EM is a version of F-5 upgraded with Brazilian F-5BR modernization program.";
        // Runs after the new id is in place, and follows the Finish already done by the base
        // constructor.
        FinishLoadout();
    }

    /// <summary>
    /// Chains to the parameterless constructor, so the order is base data, Finish, new id and
    /// description, FinishLoadout, and only then the level.
    /// </summary>
    public AircraftF5EM_FAB(int level)
        : this()
    {
        // Works on a completed variant, since every assignment above has been made by this point.
        // The level is passed on exactly as received.
        this.ApplyLevel(level);
    }
}

/// <summary>F-5EM Tiger II, the Brazilian modernisation; registered through its FAB variant.</summary>
public class AircraftF5EM : AircraftType
{
    /// <summary>
    /// Keeps the F-5E's airframe, mass and thrust, and changes the avionics, weapons, slat figure
    /// and handling. Unlike the other variants derived from AircraftType it doesn't assign flagA,
    /// so both it and the FAB variant keep the inherited value.
    /// </summary>
    public AircraftF5EM()
    {
        // identity and listing
        id = "F-5EM";
        displayName = "F-5EM Tiger II";
        nation = Nation.BRAZIL;
        firstYear = 2005;
        lastYear = 2025;
        commonness = 2;
        crew = 1;
        missionTime = 180;
        flagR = true;
        flagX = true;
        flagJ = true;
        rangeValue = 1326.9;
        // texts
        description = "The Brazilian F-5EM is modernized with F-5BR Upgrade Program.";
        // masses and geometry
        emptyMass = 4392.2;
        internalFuel = 2153;
        wingArea = 17.28;
        wingSpan = 8.13;
        meanChord = 2.13;
        maxG = 7.33;
        maxSpeedSeaLevel = 401.74;
        maxMach = 1.63;
        maxMachSeaLevel = 0.955;
        ceiling = 15800;
        maxSpeedAltitude = 14630.4;
        inertiaPitch = 34175.7;
        inertiaRoll = 4387.8;
        inertiaYaw = 38616.2;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0408;
        clAlpha = 5.5652;
        cd0 = 0.0202;
        oswald = 0.614;
        staticMargin = 0.18;
        alphaMax = 25.32;
        slatAlpha = 3;
        cmq = -41.8047;
        cmAlphaDot = -4.6401;
        sideForceBeta = -1.0004;
        clBeta = -0.1147;
        clp = -0.3302;
        clr = 0.0725;
        cnBeta = 0.2422;
        cnp = -0.0312;
        cnr = -2.322;
        maxRollRate = 224.85;
        rollRateSpeed = 177.12;
        valueD = 1.24;
        designLoadFactor = 8;
        rateC = 0.5;
        pitchInputRate = 2;
        // Half the 4 used by the other variants, while pitchInputRate stays at 2, so here both
        // input rates are equal.
        rollInputRate = 2;
        ratingAdjust = -3;
        // engines
        hasAfterburner = true;
        thrustMil = 31138;
        thrustAB = 44483;
        // stores and guns
        storeNames = ["MAA_1B", "Derby"];
        // Two of each missile make four, which is the number of entries in hardpoints and in
        // hardpointAngles. Adding a store means extending all of these lists.
        storeCounts = [2, 2];
        hardpoints =
        [
            new(-4.216, -0.98, -0.22),
            new(4.216, -0.98, -0.22),
            new(-3.107, -0.255, -0.766),
            new(3.107, -0.255, -0.766),
        ];
        // Listed in the same order as the positions: the outer pair at x 4.216 is rolled 90
        // degrees to either side, and the inner pair at x 3.107 has no rotation. Reordering one
        // list without the other would give a missile the wrong attitude.
        hardpointAngles =
        [
            new(0, -1, 90),
            new(0, -1, -90),
            new(0, 0, 0),
            new(0, 0, 0),
        ];
        gunNames = ["20MM_M39"];
        gunCounts = [1];
        // Only the gun at negative x of the F-5E's pair remains, matching the count of 1 and the
        // halved ammunition.
        gunPositions = [new(-0.3, 6.3, 0.2)];
        gunAmmo = 280;
        // sensors and countermeasures
        radarName = "Grifo-F";
        radarRange = 57782.4;
        radarLevel = 2;
        rwrLevel = 2;
        decoys = 6;
        decoyPosition = FreedomFighterAndTigerIIStations.DecoyPosition;
        // effects and animation
        cameraDistance = 19.8;
        cameraHeight = 4;
        viewerDistance = 8.837;
        alphaAnimRate = 2;
        pitchAnimGain = 0.6;
        wingtipPosition = FreedomFighterAndTigerIIStations.WingtipPositionOfF5E;
        exhaustPositions = FreedomFighterAndTigerIIStations.ExhaustPositionsOfF5E();
        exhaustFlag = true;
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14.5);
        // Altitude6 is the F-5E's curve, as thrust is unchanged. Lift7 goes with the higher
        // slatAlpha, and MachLimit7 and DryMachLimit7 are this variant's own.
        this.InstallCurves(new AircraftCurves
        {
            Drag = FreedomFighterCurves.Drag2,
            Lift = FreedomFighterCurves.Lift7,
            Roll = FreedomFighterCurves.Roll2,
            ThrustAB = FreedomFighterCurves.Afterburner2,
            ThrustMil = FreedomFighterCurves.Dry2,
            ThrustVsAltitude = FreedomFighterCurves.Altitude6,
            MaxMachVsAltitude = FreedomFighterCurves.MachLimit7,
            DryMachVsAltitude = FreedomFighterCurves.DryMachLimit7,
        });
        // Also runs as part of building an AircraftF5EM_FAB, before that class sets its id.
        Finish();
    }
}
