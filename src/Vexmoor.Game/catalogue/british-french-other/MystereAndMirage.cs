/*
 * Fills the catalogue records of the Mystère and early Mirage fighters, one constructor per type.
 * A full type assigns its own numbers, takes shared attachment points from
 * MystereAndMirageStations and curves from MystereAndMirageCurves, then calls InstallCurves and
 * Finish in that order. A dated variant that derives from such a type runs after the whole base
 * constructor, Finish included, so it restates just what differs and ends with FinishLoadout.
 * Arrays that belong together, such as store names, counts and hardpoints, must be kept in step by
 * hand. Several types share the same points and curves, so an edit there reaches more than one
 * record.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>Mystère IVA, a transonic fighter-bomber without afterburner; guns only.</summary>
public class AircraftMystereIVA : AircraftType
{
    public AircraftMystereIVA()
    {
        // identity and listing
        id = "MystereIVA";
        displayName = "Mystère IVA";
        nation = Nation.FRANCE;
        firstYear = 1955;
        lastYear = 1965;
        commonness = 1;
        crew = 1;
        missionTime = 120;
        loadingImage = "loading_mystere";
        // texts
        description = "The Mystère IVA is a French transonic fighter-bomber.";
        // masses and geometry
        emptyMass = 5874.1;
        internalFuel = 1660;
        wingArea = 32.01;
        wingSpan = 11.12;
        meanChord = 3.07;
        maxG = 7.33;
        maxSpeedSeaLevel = 308.85;
        maxMach = 0.93;
        maxMachSeaLevel = 0.93;
        ceiling = 15240;
        inertiaPitch = 22967.7;
        inertiaRoll = 13575;
        inertiaYaw = 30698;
        // aerodynamics
        cl0 = -0.0206;
        // In the usual linear lift law, with the slope per radian, the negative cl0 above moves
        // the zero-lift angle slightly upward: 0.0206 / 4.3353 is 0.0048 rad, or about 0.27
        // degrees. The Mirage types here leave cl0 unset.
        clAlpha = 4.3353;
        cd0 = 0.0132;
        cmq = -10.3855;
        cmAlphaDot = -2.9405;
        sideForceBeta = -0.6313;
        clp = -0.31;
        clr = 0.0209;
        cnBeta = 0.1663;
        cnr = -0.7512;
        oswald = 0.55;
        staticMargin = 0.18;
        alphaMax = 20.56;
        maxRollRate = 177.57;
        rollRateSpeed = 177.12;
        rateC = 0.2;
        rollInputRate = 2;
        // engines
        hasAfterburner = false;
        // Dry thrust stands alone here: with hasAfterburner false there is no thrustAB and no
        // ThrustAB curve below. The other types do not touch the flag, so they rely on the value
        // AircraftType gives it; giving this type an afterburner would take all three changes.
        thrustMil = 34318;
        // stores and guns
        gunNames = ["30MM_DEFA552"];
        gunCounts = [2];
        // Model axes: x runs to the right, y forward and z up, so the guns sit 0.3 either side of
        // the centre line, ahead of the origin and below it, while the exhaust has a negative y.
        // There is one position for each gun counted in gunCounts, and a left and right pair
        // differs in the sign of x alone.
        gunPositions = [new(-0.3, 3.75, -0.61), new(0.3, 3.75, -0.61)];
        gunAmmo = 300;
        // effects and animation
        cameraDistance = 20.5;
        viewerDistance = 7.55;
        // The x value is half the span, 11.12 / 2 = 5.56, so a change to wingSpan has to be
        // carried over by hand. The Super Mystère follows the same rule with 10.52 / 2 = 5.26.
        wingtipPosition = new(5.56, -2.78, -0.504);
        exhaustPositions = [new(0, -6.37, 0)];
        // This lift curve has its own Mach grid, starting at 0.85 in steps of 0.05: entries 0, 1
        // and 2 stand for Mach 0.85, 0.90 and 0.95, and the 0.93 limit falls between the last two.
        // LiftStart and LiftStep must change together with the points, or each factor lands on the
        // wrong Mach number. The other types in this group set neither value.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MystereAndMirageCurves.MystereDrag,
            Lift = MystereAndMirageCurves.MystereLift,
            LiftStep = 0.05,
            LiftStart = 0.85,
            Roll = MystereAndMirageCurves.MystereRoll,
            ThrustVsAltitude = MystereAndMirageCurves.MystereAltitude,
            ThrustMil = MystereAndMirageCurves.MystereDry,
            MaxMachVsAltitude = MystereAndMirageCurves.MystereMachLimit,
        });
        // Stays last, after the curves and all the fields: a value assigned below this call would
        // come too late for anything Finish works out from it.
        Finish();
    }
}

/// <summary>Super Mystère B.2, a supersonic fighter-bomber; guns only.</summary>
public class AircraftSuperMystereB2 : AircraftType
{
    public AircraftSuperMystereB2()
    {
        // identity and listing
        id = "SuperMystereB2";
        displayName = "Super Mystère B.2";
        nation = Nation.FRANCE;
        firstYear = 1957;
        lastYear = 1960;
        commonness = 2;
        crew = 1;
        missionTime = 120;
        loadingImage = "loading_mystere";
        // texts
        description = "The Super Mystère B.2 is a French supersonic fighter-bomber.";
        // masses and geometry
        emptyMass = 6985.4;
        internalFuel = 2130;
        wingArea = 35;
        wingSpan = 10.52;
        meanChord = 3.52;
        maxG = 7.33;
        maxSpeedSeaLevel = 340.27;
        maxMach = 1.4;
        ceiling = 17069;
        maxSpeedAltitude = 12801.6;
        inertiaPitch = 43739.1;
        inertiaRoll = 13675;
        inertiaYaw = 66253.4;
        // aerodynamics
        cl0 = -0.0238;
        clAlpha = 3.6443;
        cd0 = 0.0145;
        cmq = -11.2728;
        cmAlphaDot = -2.5639;
        sideForceBeta = -0.6354;
        clp = -0.263;
        clr = 0.0256;
        cnBeta = 0.1654;
        cnr = -1.1711;
        oswald = 0.556;
        staticMargin = 0.15;
        alphaMax = 23.06;
        maxRollRate = 160;
        rollRateSpeed = 177.1;
        rateC = 0.3;
        rollInputRate = 2;
        // engines
        thrustMil = 33339.4;
        thrustAB = 44126.4;
        // stores and guns
        gunNames = ["30MM_DEFA552"];
        gunCounts = [2];
        gunPositions = [new(-0.3, 3.55, -0.57), new(0.3, 3.55, -0.57)];
        gunAmmo = 300;
        // effects and animation
        cameraDistance = 21.5;
        cameraHeight = 4.2;
        viewerDistance = 7.85;
        wingtipPosition = new(5.26, -2.63, -0.477);
        exhaustPositions = [new(0, -6.01, 0)];
        // Lift is given without LiftStart and LiftStep, so its points must fit the default grid of
        // AircraftCurves, not the fine grid of the Mystère IVA. The afterburner and dry curves are
        // factors that go with thrustAB and thrustMil, which is why a type with both ratings
        // supplies both curves.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MystereAndMirageCurves.SuperMystereDrag,
            Lift = MystereAndMirageCurves.SuperMystereLift,
            Roll = MystereAndMirageCurves.SuperMystereRoll,
            ThrustVsAltitude = MystereAndMirageCurves.SuperMystereAltitude,
            ThrustAB = MystereAndMirageCurves.SuperMystereAfterburner,
            ThrustMil = MystereAndMirageCurves.SuperMystereDry,
        });
        Finish();
    }
}

/// <summary>Super Mystère B.2 from 1960, with two Sidewinders under the wings.</summary>
public class AircraftSuperMystereB2_60 : AircraftSuperMystereB2
{
    /// <summary>
    /// The base constructor has already filled the whole record and called Finish with the 1957
    /// values when this body starts. Whatever is not assigned here, such as displayName, guns,
    /// curves and inertias, stays as the base left it, so an edit to the base type changes this one
    /// too.
    /// </summary>
    public AircraftSuperMystereB2_60()
    {
        // identity and listing
        id = "SuperMystereB2_60";
        firstYear = 1960;
        lastYear = 1971;
        // Has to be set here because the base type leaves it alone; a variant whose base already
        // sets it, such as the Mirage 5F of 1975, simply inherits it.
        excludedUnlessFlag = true;
        listFlagY = true;
        // texts
        description = "The Super Mystère B.2 in 1960 is upgraded to carry Sidewinder missiles.";
        // masses and geometry
        extraMass = 112;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        // The base type carries no stores, so names, counts, points and angles are all assigned as
        // new arrays; writing to single elements, as the Magic-armed Mirages do, would find no
        // array from the base constructor. The count of 2 matches the two points, mirrored at x =
        // -3.66 and 3.66 and inside the half span of 5.26.
        hardpoints = [new(-3.66, -1.48, -1.31), new(3.66, -1.48, -1.31)];
        // The Mirage 5BA, 5BA_80, 5F and 3CJ_71 take their angles from this same method, so
        // changing it for the Super Mystère turns their missiles as well.
        hardpointAngles = MystereAndMirageStations.HardpointAnglesOfSuperMystereB2_60();
        // The base's Finish ran before the stores and extraMass above were assigned, so the
        // loadout needs this second pass, and it must follow the last of those assignments.
        FinishLoadout();
    }
}

/// <summary>Mirage IIIC, the Mach 2 delta interceptor.</summary>
public class AircraftMirage3C : AircraftType
{
    public AircraftMirage3C()
    {
        // identity and listing
        id = "Mirage3C";
        displayName = "Mirage IIIC";
        nation = Nation.FRANCE;
        firstYear = 1961;
        lastYear = 1974;
        commonness = 1;
        crew = 1;
        missionTime = 120;
        loadingImage = "loading_mirage3c";
        // texts
        description = "The Mirage III is a French-built Mach 2 fighter. The Mirage IIIC is the interceptor version.";
        // masses and geometry
        emptyMass = 6141.7;
        internalFuel = 2095.2;
        wingArea = 34.84;
        wingSpan = 8.22;
        meanChord = 5.46;
        maxG = 6.7;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2.161;
        ceiling = 17700;
        maxSpeedAltitude = 15240;
        // The three inertias follow the empty mass. Divided by 6141.7 they give about 7.188,
        // 0.9329 and 8.356, and the two Mirage IIICJ records have the same ratios. Changing
        // emptyMass alone would break that proportion.
        inertiaPitch = 44146.5;
        inertiaRoll = 5729.6;
        inertiaYaw = 51318.8;
        // aerodynamics
        clAlpha = 2.4852;
        cd0 = 0.0134;
        cmq = -6.8525;
        cmAlphaDot = -0.2473;
        sideForceBeta = -0.4209;
        clp = -0.1692;
        clr = 0.0263;
        cnBeta = 0.0719;
        cnr = -1.0008;
        oswald = 0.585;
        staticMargin = 0.15;
        alphaMax = 27.58;
        maxRollRate = 216.58;
        rollRateSpeed = 177.61;
        rateC = 0.3;
        pitchInputRate = 1;
        rollInputRate = 2;
        // engines
        thrustMil = 41635.4;
        thrustAB = 58841.1;
        // stores and guns
        storeNames = ["AIM-9B", "R530"];
        // Counts pair with storeNames by index: two AIM-9B and one R530, three stores in all. The
        // points follow the same order, with the wing pair at indexes 0 and 1, which the 1975
        // variant relies on when it replaces exactly those two.
        storeCounts = [2, 1];
        hardpoints = MystereAndMirageStations.HardpointsOfMirage3C();
        hardpointAngles = MystereAndMirageStations.HardpointAnglesOfMirage3C();
        gunNames = ["30MM_DEFA552"];
        gunCounts = [2];
        gunPositions = MystereAndMirageStations.GunPositions();
        gunAmmo = 250;
        // sensors and countermeasures
        radarName = "Cyrano Ibis";
        radarRange = 22200;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.06;
        wingtipPosition = MystereAndMirageStations.WingtipPosition;
        exhaustPositions = MystereAndMirageStations.ExhaustPositionsOfMirage3C();
        // No Lift curve is handed over, in contrast to the two Mystère types; the other Mirages
        // here leave it out as well.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MystereAndMirageCurves.Mirage3CDrag,
            Roll = MystereAndMirageCurves.Mirage3CRoll,
            ThrustVsAltitude = MystereAndMirageCurves.Mirage3CAltitude,
            ThrustAB = MystereAndMirageCurves.Mirage3CAfterburner,
            ThrustMil = MystereAndMirageCurves.Mirage3CDry,
        });
        Finish();
    }
}

/// <summary>Mirage IIIC from 1975, with Magic missiles on outward wing pylons.</summary>
public class AircraftMirage3C_75 : AircraftMirage3C
{
    public AircraftMirage3C_75()
    {
        // identity and listing
        id = "Mirage3C_75";
        firstYear = 1975;
        lastYear = 1982;
        excludedUnlessFlag = true;
        listFlagY = true;
        // texts
        description = "The Mirage IIIC in 1975 is upgraded with Matra Magic missile.";
        // masses and geometry
        extraMass = 100;
        // stores and guns
        storeNames = ["R550", "R530"];
        // Elements are replaced inside the array the base constructor stored, so index 2, the
        // R530's place, and storeCounts of 2 and 1 carry over unchanged. This needs a base that
        // assigns at least two points, since the null-forgiving mark checks nothing at run time.
        // It also needs HardpointsOfMirage3C to return a new array on each call; a shared one
        // would move the pylons of the other types that use it.
        hardpoints![0] = new(-3.38, -2.28, -0.85);
        hardpoints[1] = new(3.38, -2.28, -0.85);
        // The angles must be replaced along with the points, index for index. The third component
        // changes sign between left and right while the second stays at -2, so the two missiles
        // mirror each other.
        hardpointAngles![0] = new(0, -2, 60);
        hardpointAngles[1] = new(0, -2, -60);
        FinishLoadout();
    }
}

/// <summary>Mirage IIIE, the strike fighter with the improved avionics.</summary>
public class AircraftMirage3E : AircraftType
{
    public AircraftMirage3E()
    {
        // identity and listing
        id = "Mirage3E";
        displayName = "Mirage IIIE";
        nation = Nation.FRANCE;
        firstYear = 1964;
        lastYear = 1974;
        commonness = 1;
        crew = 1;
        missionTime = 180;
        loadingImage = "loading_mirage3e";
        // texts
        description = "The Mirage IIIE is a strike-fighter version of the Mirage with improved avionics.";
        // masses and geometry
        emptyMass = 7050;
        internalFuel = 2122.5;
        wingArea = 34.84;
        wingSpan = 8.22;
        meanChord = 5.46;
        maxG = 6.7;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2.2;
        ceiling = 17700;
        maxSpeedAltitude = 14630.4;
        // Same rule as on the IIIC, with other ratios in pitch and yaw: divided by 7050 the
        // inertias give about 7.967, 0.9329 and 8.916. The Mirage 5 records use these ratios with
        // their own empty masses.
        inertiaPitch = 56170.2;
        inertiaRoll = 6576.9;
        inertiaYaw = 62859.9;
        // aerodynamics
        clAlpha = 2.4858;
        cd0 = 0.0133;
        cmq = -7.8353;
        cmAlphaDot = -0.2512;
        sideForceBeta = -0.4217;
        clp = -0.1692;
        clr = 0.0264;
        cnBeta = 0.0628;
        cnr = -1.0391;
        oswald = 0.585;
        staticMargin = 0.15;
        alphaMax = 27.58;
        maxRollRate = 231.85;
        rollRateSpeed = 190.13;
        rateC = 0.4;
        pitchInputRate = 1;
        rollInputRate = 2;
        // engines
        thrustMil = 42168.6;
        thrustAB = 58841.1;
        // stores and guns
        storeNames = ["AIM-9B", "R530"];
        storeCounts = [2, 1];
        hardpoints = MystereAndMirageStations.HardpointsOfMirage3C();
        hardpointAngles = MystereAndMirageStations.HardpointAnglesOfMirage3C();
        gunNames = ["30MM_DEFA552"];
        gunCounts = [2];
        gunPositions = MystereAndMirageStations.GunPositions();
        gunAmmo = 250;
        // sensors and countermeasures
        radarName = "Cyrano II";
        radarRange = 23500;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.43;
        wingtipPosition = MystereAndMirageStations.WingtipPosition;
        exhaustPositions = MystereAndMirageStations.ExhaustPositionsOfMirage3E();
        // The roll, afterburner and dry curves also serve the Mirage 5 types. The last two reach
        // further still: the F1C-200 curves copy their first 22 entries and those of the Mirage
        // 2000C of 1987 their first 24, so a changed point alters those aircraft too.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MystereAndMirageCurves.Mirage3EDrag,
            Roll = MystereAndMirageCurves.MirageLateRoll,
            ThrustVsAltitude = MystereAndMirageCurves.Mirage3EAltitude,
            ThrustAB = MystereAndMirageCurves.MirageLateAfterburner,
            ThrustMil = MystereAndMirageCurves.MirageLateDry,
        });
        Finish();
    }
}

/// <summary>Mirage IIIE from 1975, with Magic missiles on outward wing pylons.</summary>
public class AircraftMirage3E_75 : AircraftMirage3E
{
    public AircraftMirage3E_75()
    {
        // identity and listing
        id = "Mirage3E_75";
        firstYear = 1975;
        lastYear = 1985;
        excludedUnlessFlag = true;
        listFlagY = true;
        // texts
        description = "The Mirage IIIE in 1975 is upgraded with Matra Magic missile.";
        // masses and geometry
        extraMass = 100;
        // stores and guns
        storeNames = ["R550", "R530"];
        // Same points and angles as on the Mirage IIIC and 5F of 1975, written out in each
        // variant, so a correction has to be made in all three. The R530 at index 2 stays where
        // the IIIE put it.
        hardpoints![0] = new(-3.38, -2.28, -0.85);
        hardpoints[1] = new(3.38, -2.28, -0.85);
        hardpointAngles![0] = new(0, -2, 60);
        hardpointAngles[1] = new(0, -2, -60);
        FinishLoadout();
    }
}

/// <summary>Mirage 5BA, the Belgian export Mirage without radar.</summary>
public class AircraftMirage5BA : AircraftType
{
    public AircraftMirage5BA()
    {
        // identity and listing
        id = "Mirage5BA";
        displayName = "Mirage 5BA";
        nation = Nation.BELGIUM;
        firstYear = 1970;
        lastYear = 1980;
        commonness = 1;
        crew = 1;
        missionTime = 240;
        loadingImage = "loading_mirage5ba";
        excludedUnlessFlag = true;
        isFighter = false;
        // texts
        description = "The Mirage 5BA is an export version of the Mirage for Belgium.";
        // masses and geometry
        emptyMass = 6800;
        internalFuel = 2310;
        wingArea = 34.84;
        wingSpan = 8.22;
        meanChord = 5.46;
        maxG = 6.7;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2.2;
        ceiling = 16764;
        maxSpeedAltitude = 14630.4;
        inertiaPitch = 54178.3;
        inertiaRoll = 6343.7;
        inertiaYaw = 60630.8;
        // aerodynamics
        clAlpha = 2.4858;
        cd0 = 0.0134;
        cmq = -7.8122;
        cmAlphaDot = -0.2535;
        sideForceBeta = -0.4217;
        clp = -0.1692;
        clr = 0.0264;
        cnBeta = 0.0724;
        cnr = -1.0892;
        oswald = 0.585;
        staticMargin = 0.15;
        alphaMax = 27.58;
        maxRollRate = 227.75;
        rollRateSpeed = 186.77;
        rateC = 0.4;
        pitchInputRate = 1;
        rollInputRate = 2;
        // engines
        thrustMil = 41973.4;
        thrustAB = 62760;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        hardpoints = MystereAndMirageStations.HardpointsOfMirage5BA();
        // These angles come from the Super Mystère's method and must match HardpointsOfMirage5BA
        // element for element, one angle for each of the two points.
        hardpointAngles = MystereAndMirageStations.HardpointAnglesOfSuperMystereB2_60();
        gunNames = ["30MM_DEFA552"];
        gunCounts = [2];
        gunPositions = MystereAndMirageStations.GunPositions();
        gunAmmo = 250;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 9.07;
        wingtipPosition = MystereAndMirageStations.WingtipPosition;
        exhaustPositions = MystereAndMirageStations.ExhaustPositionsOfMirage3E();
        this.InstallCurves(new AircraftCurves
        {
            Drag = MystereAndMirageCurves.Mirage5Drag,
            Roll = MystereAndMirageCurves.MirageLateRoll,
            ThrustVsAltitude = MystereAndMirageCurves.Mirage5BAAltitude,
            ThrustAB = MystereAndMirageCurves.MirageLateAfterburner,
            ThrustMil = MystereAndMirageCurves.MirageLateDry,
        });
        Finish();
    }
}

/// <summary>Mirage 5BA from 1980 with warning receiver, jammer and decoys; a type of its own, not a variant.</summary>
public class AircraftMirage5BA_80 : AircraftType
{
    /// <summary>
    /// Derives from AircraftType directly, so nothing flows over from AircraftMirage5BA: a
    /// correction to a value both hold must be made twice. In return, Finish runs once, with the
    /// 1980 mass and equipment already in place.
    /// </summary>
    public AircraftMirage5BA_80()
    {
        // identity and listing
        id = "Mirage5BA_80";
        displayName = "Mirage 5BA";
        nation = Nation.BELGIUM;
        firstYear = 1980;
        lastYear = 1991;
        commonness = 1;
        crew = 1;
        missionTime = 240;
        loadingImage = "loading60";
        excludedUnlessFlag = true;
        listFlagY = true;
        isFighter = false;
        // texts
        description = "The Mirage 5BA in 1980 is upgraded with RWR, ECM, and decoy dispensers.";
        // masses and geometry
        emptyMass = 6900;
        internalFuel = 2310;
        wingArea = 34.84;
        wingSpan = 8.22;
        meanChord = 5.46;
        maxG = 6.7;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2.2;
        ceiling = 16764;
        maxSpeedAltitude = 14630.4;
        // The upgrade's 100 over the 5BA is part of emptyMass here, not extraMass, so the inertias
        // are scaled with it: 54178.3 × 6900 / 6800 is about 54975.
        inertiaPitch = 54975.1;
        inertiaRoll = 6437;
        inertiaYaw = 61522.5;
        // aerodynamics
        clAlpha = 2.4858;
        cd0 = 0.0134;
        cmq = -7.8122;
        cmAlphaDot = -0.2535;
        sideForceBeta = -0.4217;
        clp = -0.1692;
        clr = 0.0264;
        cnBeta = 0.0724;
        cnr = -1.0963;
        oswald = 0.585;
        staticMargin = 0.15;
        alphaMax = 27.58;
        // Moves together with rollRateSpeed: 229.4 / 188.12 is about 1.219, the same ratio as on
        // the 5BA, 5F, IIIC and IIIE, while both numbers rise with the heavier airframe.
        maxRollRate = 229.4;
        rollRateSpeed = 188.12;
        rateC = 0.4;
        pitchInputRate = 1;
        rollInputRate = 2;
        // engines
        thrustMil = 41973.4;
        thrustAB = 62760;
        // stores and guns
        storeNames = ["AIM-9N"];
        storeCounts = [2];
        hardpoints = MystereAndMirageStations.HardpointsOfMirage5BA();
        hardpointAngles = MystereAndMirageStations.HardpointAnglesOfSuperMystereB2_60();
        gunNames = ["30MM_DEFA552"];
        gunCounts = [2];
        gunPositions = MystereAndMirageStations.GunPositions();
        gunAmmo = 250;
        // sensors and countermeasures
        rwrLevel = 2;
        ecmStrength = 60;
        decoys = 6;
        decoyPosition = new(0.49, -4.02, -0.6);
        // Points down and to the right, about 15 degrees off the vertical (2.59 / 9.66 is the
        // tangent of 15). Its length is about 10, so it is not a unit vector, and a new direction
        // should keep that length unless the strength is meant to change too.
        decoyDirection = new(2.59, 0, -9.66);
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 9.07;
        wingtipPosition = MystereAndMirageStations.WingtipPosition;
        exhaustPositions = MystereAndMirageStations.ExhaustPositionsOfMirage3E();
        // Differs from the 5BA's set in the altitude curve alone; the other four are the same
        // objects.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MystereAndMirageCurves.Mirage5Drag,
            Roll = MystereAndMirageCurves.MirageLateRoll,
            ThrustVsAltitude = MystereAndMirageCurves.Mirage5BA_80Altitude,
            ThrustAB = MystereAndMirageCurves.MirageLateAfterburner,
            ThrustMil = MystereAndMirageCurves.MirageLateDry,
        });
        Finish();
    }
}

/// <summary>Mirage 5F, the simplified strike fighter without radar.</summary>
public class AircraftMirage5F : AircraftType
{
    public AircraftMirage5F()
    {
        // identity and listing
        id = "Mirage5F";
        displayName = "Mirage 5F";
        nation = Nation.FRANCE;
        firstYear = 1972;
        lastYear = 1974;
        commonness = 1;
        crew = 1;
        missionTime = 240;
        loadingImage = "loading_mirage5ba";
        excludedUnlessFlag = true;
        isFighter = false;
        // texts
        description = "The Mirage 5F is a simplified strike-fighter version of the Mirage with no radar.";
        // masses and geometry
        emptyMass = 6586.3;
        internalFuel = 2656;
        wingArea = 34.84;
        wingSpan = 8.22;
        meanChord = 5.46;
        maxG = 6.7;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2.211;
        // The lowest ceiling of the Mirages here, and the type has an altitude curve of its own.
        // Check that curve whenever the ceiling is raised, because its points have to reach the
        // new height.
        ceiling = 16093.4;
        maxSpeedAltitude = 14630.4;
        inertiaPitch = 52475.7;
        inertiaRoll = 6144.4;
        inertiaYaw = 58725.4;
        // aerodynamics
        clAlpha = 2.4858;
        cd0 = 0.0134;
        cmq = -7.44;
        cmAlphaDot = -0.2535;
        sideForceBeta = -0.4217;
        clp = -0.1692;
        clr = 0.0264;
        cnBeta = 0.0724;
        cnr = -1.0738;
        oswald = 0.585;
        staticMargin = 0.15;
        alphaMax = 27.58;
        maxRollRate = 224.18;
        rollRateSpeed = 183.84;
        rateC = 0.4;
        pitchInputRate = 1;
        rollInputRate = 2;
        // engines
        thrustMil = 41973.4;
        thrustAB = 62760;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        hardpoints = MystereAndMirageStations.HardpointsOfMirage5BA();
        hardpointAngles = MystereAndMirageStations.HardpointAnglesOfSuperMystereB2_60();
        gunNames = ["30MM_DEFA552"];
        gunCounts = [2];
        gunPositions = MystereAndMirageStations.GunPositions();
        gunAmmo = 250;
        // sensors and countermeasures
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 9.13;
        wingtipPosition = MystereAndMirageStations.WingtipPosition;
        exhaustPositions = MystereAndMirageStations.ExhaustPositionsOfMirage3E();
        this.InstallCurves(new AircraftCurves
        {
            Drag = MystereAndMirageCurves.Mirage5Drag,
            Roll = MystereAndMirageCurves.MirageLateRoll,
            ThrustVsAltitude = MystereAndMirageCurves.Mirage5FAltitude,
            ThrustAB = MystereAndMirageCurves.MirageLateAfterburner,
            ThrustMil = MystereAndMirageCurves.MirageLateDry,
        });
        Finish();
    }
}

/// <summary>Mirage 5F from 1975, with Magic missiles on outward wing pylons.</summary>
public class AircraftMirage5F_75 : AircraftMirage5F
{
    public AircraftMirage5F_75()
    {
        // identity and listing
        id = "Mirage5F_75";
        firstYear = 1975;
        lastYear = 1999;
        // excludedUnlessFlag and isFighter need no line here, since the Mirage 5F constructor has
        // already set both.
        listFlagY = true;
        // texts
        description = "The Mirage 5F in 1975 is upgraded with Matra Magic missile.";
        // masses and geometry
        extraMass = 100;
        // stores and guns
        storeNames = ["R550"];
        // The 5F has a single store type, so these two writes replace both wing points and no
        // centre store is left over. The inherited storeCounts of 2 still fits the one name given
        // above.
        hardpoints![0] = new(-3.38, -2.28, -0.85);
        hardpoints[1] = new(3.38, -2.28, -0.85);
        hardpointAngles![0] = new(0, -2, 60);
        hardpointAngles[1] = new(0, -2, -60);
        FinishLoadout();
    }
}

/// <summary>Mirage IIICJ Shahak, the Israeli Mirage of 1962; no registry entry builds it.</summary>
public class AircraftMirage3CJ : AircraftType
{
    /// <summary>
    /// Not derived from AircraftMirage3C in spite of the shared stations and thrust curves. A field
    /// left out here takes its value from AircraftType and not from the IIIC, so compare the two
    /// constructors before copying a change across.
    /// </summary>
    public AircraftMirage3CJ()
    {
        // identity and listing
        id = "Mirage3CJ";
        displayName = "Mirage IIICJ Shahak";
        nation = Nation.ISRAEL;
        firstYear = 1962;
        lastYear = 1979;
        commonness = 3;
        crew = 1;
        missionTime = 120;
        loadingImage = "loading_mirage3c";
        // texts
        description = "The Mirage IIICJ Shahak (Skyblazer) is the first Mach 2 fighter exported to Israel.";
        // masses and geometry
        emptyMass = 5915;
        internalFuel = 2095.2;
        wingArea = 34.84;
        wingSpan = 8.22;
        meanChord = 5.46;
        maxG = 6.7;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2.161;
        ceiling = 17700;
        // Scaled from the IIIC by empty mass: 44146.5 × 5915 / 6141.7 is about 42517, and roll and
        // yaw follow in the same way.
        inertiaPitch = 42517;
        inertiaRoll = 5518.1;
        inertiaYaw = 49424.6;
        // aerodynamics
        clAlpha = 2.482;
        cd0 = 0.0134;
        cmq = -6.8527;
        cmAlphaDot = -0.2467;
        sideForceBeta = -0.4209;
        clp = -0.1694;
        clr = 0.0263;
        cnBeta = 0.0719;
        cnr = -1.0008;
        oswald = 0.585;
        staticMargin = 0.15;
        alphaMax = 27.58;
        maxRollRate = 216.75;
        rollRateSpeed = 177.12;
        // engines
        thrustMil = 41635.4;
        thrustAB = 58716.5;
        // stores and guns
        storeNames = ["AIM-9B", "R530"];
        storeCounts = [2, 1];
        hardpoints = MystereAndMirageStations.HardpointsOfMirage3C();
        hardpointAngles = MystereAndMirageStations.HardpointAnglesOfMirage3C();
        gunNames = ["30MM_DEFA552"];
        gunCounts = [2];
        gunPositions = MystereAndMirageStations.GunPositions();
        gunAmmo = 250;
        // sensors and countermeasures
        radarRange = 22200;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.06;
        wingtipPosition = MystereAndMirageStations.WingtipPosition;
        exhaustPositions = MystereAndMirageStations.ExhaustPositionsOfMirage3C();
        this.InstallCurves(new AircraftCurves
        {
            Drag = MystereAndMirageCurves.Mirage3CJDrag,
            Roll = MystereAndMirageCurves.Mirage3CJRoll,
            ThrustVsAltitude = MystereAndMirageCurves.Mirage3CJAltitude,
            ThrustAB = MystereAndMirageCurves.Mirage3CAfterburner,
            ThrustMil = MystereAndMirageCurves.Mirage3CDry,
        });
        Finish();
    }
}

/// <summary>Mirage IIICJ with the local upgrade of 1971; no registry entry builds it.</summary>
public class AircraftMirage3CJ_71 : AircraftType
{
    public AircraftMirage3CJ_71()
    {
        // identity and listing
        id = "Mirage3CJ_71";
        displayName = "Mirage IIICJ Shahak";
        nation = Nation.ISRAEL;
        firstYear = 1971;
        // The years 1971 to 1979 also lie in the range of the 1962 type, so the two records
        // overlap instead of one replacing the other. They share a displayName as well, which
        // leaves id to tell them apart.
        lastYear = 1982;
        commonness = 2;
        crew = 1;
        missionTime = 180;
        loadingImage = "loading_mirage3c";
        excludedUnlessFlag = true;
        listFlagY = true;
        // texts
        description = "The Mirage IIICJ in 1971 is upgraded locally with more powerful engine and locally-built Shafrir missiles.";
        // masses and geometry
        emptyMass = 6021;
        internalFuel = 2095.2;
        wingArea = 34.84;
        wingSpan = 8.22;
        meanChord = 5.46;
        maxG = 6.7;
        maxSpeedSeaLevel = 386.06;
        maxMach = 2.161;
        ceiling = 17700;
        // Scaled again for the 106 added to the 1962 type's empty mass: 42517 × 6021 / 5915 is
        // about 43279. The aerodynamic and roll values were kept as they are there.
        inertiaPitch = 43278.9;
        inertiaRoll = 5617;
        inertiaYaw = 50310.3;
        // aerodynamics
        clAlpha = 2.482;
        cd0 = 0.0134;
        cmq = -6.8527;
        cmAlphaDot = -0.2467;
        sideForceBeta = -0.4209;
        clp = -0.1694;
        clr = 0.0263;
        cnBeta = 0.0719;
        cnr = -1.0008;
        oswald = 0.585;
        staticMargin = 0.15;
        alphaMax = 27.58;
        maxRollRate = 216.75;
        rollRateSpeed = 177.12;
        // engines
        thrustMil = 41973.4;
        // The stronger engine lies wholly in these two ratings, about 0.8 percent more dry and 6.7
        // percent more with afterburner than the 1962 type. The curves below are the same factors
        // for both, so they scale with the ratings and need no change.
        thrustAB = 62631;
        // stores and guns
        storeNames = ["Shafrir2"];
        storeCounts = [2];
        // Points and angles switch to the two-store sets of the Mirage 5BA, because storeCounts is
        // down to one pair; the three-store set of the 1962 type would no longer match it.
        hardpoints = MystereAndMirageStations.HardpointsOfMirage5BA();
        hardpointAngles = MystereAndMirageStations.HardpointAnglesOfSuperMystereB2_60();
        gunNames = ["30MM_DEFA552"];
        gunCounts = [2];
        gunPositions = MystereAndMirageStations.GunPositions();
        gunAmmo = 250;
        // sensors and countermeasures
        radarRange = 22200;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.06;
        wingtipPosition = MystereAndMirageStations.WingtipPosition;
        exhaustPositions = MystereAndMirageStations.ExhaustPositionsOfMirage3E();
        this.InstallCurves(new AircraftCurves
        {
            Drag = MystereAndMirageCurves.Mirage3CJDrag,
            Roll = MystereAndMirageCurves.Mirage3CJRoll,
            ThrustVsAltitude = MystereAndMirageCurves.Mirage3CJAltitude,
            ThrustAB = MystereAndMirageCurves.Mirage3CAfterburner,
            ThrustMil = MystereAndMirageCurves.Mirage3CDry,
        });
        Finish();
    }
}
