/*
 * Builds the catalogue records of the MiG-21 family, with one class per variant on top of
 * AircraftType. A constructor fills the inherited fields with fixed figures, hands a set of curves
 * from MiG21Curves to InstallCurves, and then calls Finish. Points that variants have in common
 * come from MiG21Stations, so an edit there reaches several aircraft at once. Some variants add a
 * constructor with a hidden flag, which runs the plain one first and then ApplyHidden.
 * AircraftMiG21bisL instead derives from AircraftMiG21bis and overwrites a few fields of a record
 * that is already finished.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>MiG-21F, the first Mach 2 MiG-21, with two 30 mm cannon and a gun-ranging radar only.</summary>
public class AircraftMiG21F_B : AircraftType
{
    /// <summary>
    /// The AircraftType constructor runs before this body, so a field not assigned here keeps what
    /// that class gives it. This record leaves stores, hardpoints and radar range that way.
    /// </summary>
    public AircraftMiG21F_B()
    {
        // identity and listing
        id = "MiG-21F_B";
        displayName = "MiG-21F 'Fishbed-B'";
        nation = Nation.SOVIET;
        firstYear = 1959;
        lastYear = 1962;
        commonness = 1;
        crew = 1;
        missionTime = 120;
        // texts
        description = "The MiG-21F is a Mach 2 fighter for the Soviet Air Force.";
        // masses and geometry
        emptyMass = 4819;
        internalFuel = 1891.1;
        wingArea = 23;
        wingSpan = 7.15;
        meanChord = 4;
        maxG = 7;
        // 305.56 is 1100 km/h in metres per second (1100 / 3.6). The F shares it; from the PF on
        // the records use 361.11, which is 1300 / 3.6.
        maxSpeedSeaLevel = 305.56;
        maxMach = 2.048;
        maxMachSeaLevel = 0.98;
        ceiling = 19000;
        // 14630.4 is 24 x 609.6, a whole number of the 609.6 m steps that the altitude curves of
        // the MiG-15 to MiG-19 use. The PF and PFM stand at step 23 (14020.8) and the later
        // variants at step 22 (13411.2).
        maxSpeedAltitude = 14630.4;
        // The three inertias are emptyMass times fixed ratios, about 6.5403 for pitch, 0.9043 for
        // roll and 7.1786 for yaw: 4819 x 6.5403 gives 31517.7. The other full records in the
        // family keep the same ratios. Nothing here computes them, so a change of emptyMass needs
        // all three worked out again by hand.
        inertiaPitch = 31517.7;
        inertiaRoll = 4357.9;
        inertiaYaw = 34593.9;
        durability = 0.8;
        // aerodynamics
        cl0 = -0.0432;
        clAlpha = 3.2445;
        cd0 = 0.0175;
        cmq = -14.0988;
        cmAlphaDot = -1.5615;
        sideForceBeta = -0.7418;
        clp = -0.1936;
        clr = 0.0476;
        cnBeta = 0.231;
        // Across the family both cnr and cl0 grow more negative as emptyMass rises, from -2.2032
        // and -0.0432 at 4819 to -2.5301 and -0.0542 at 6000. A new mass therefore puts these two
        // out of line as well as the inertias.
        cnr = -2.2032;
        oswald = 0.617;
        staticMargin = 0.15;
        alphaMax = 26.66;
        maxRollRate = 240;
        rollRateSpeed = 177.1;
        // Records with 8.5 here have a lower maxG (7 on this one and the F, 7.8 on the PF). From
        // the PFM on, this field is 0 and maxG itself is 8.5, so the two fields change together.
        designLoadFactor = 8.5;
        transonicGLimit = 0;
        rudderPowerScale = 0.9;
        rateC = 0.4;
        rollInputRate = 2;
        // Set on this record and the F; the later variants do not assign it and keep the value
        // from AircraftType.
        aiManeuverFlag = false;
        // engines
        thrustMil = 38245.9;
        // The thrusts are newtons made from kilograms-force at 9.80665: 3900 kgf gives 38245.9 dry
        // and 5740 kgf gives 56290.2 with afterburner. The family shares one dry and one
        // afterburner curve, so differences in engine power between variants have to be stated in
        // these two figures.
        thrustAB = 56290.2;
        // stores and guns
        gunNames = ["30MM_NR30"];
        // The count goes with the gun name at the same index, and its 2 matches the two entries in
        // gunPositions, which mirror each other at x = 0.38 and -0.38.
        gunCounts = [2];
        gunPositions = [new(0.38, 3.49, -0.42), new(-0.38, 3.49, -0.42)];
        // The load is 120 with two guns here and 60 with one on the F, so it works out at 60
        // rounds a gun.
        gunAmmo = 120;
        // sensors and countermeasures
        radarName = "SRD-5";
        // This flag stands in place of a radarRange. The PF and later variants do the reverse:
        // they state a range and leave the flag alone.
        rangingRadar = true;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.06;
        wingtipPosition = MiG21Stations.WingtipPosition;
        exhaustPositions = MiG21Stations.ExhaustPositions();
        // Two curves are tied to fields above. The altitude curve goes with the ceiling: the
        // variants at 19000 share MiG21FBAltitude, and those with other ceilings use other curves.
        // The roll curve goes with maxMach: MiG21Roll for 2.048 and MiG21LongRoll for 2.1. Change
        // a field and its curve together.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG21Curves.MiG21FBDrag,
            Lift = MiG21Curves.MiG21FBLift,
            Roll = MiG21Curves.MiG21Roll,
            ThrustVsAltitude = MiG21Curves.MiG21FBAltitude,
            ThrustAB = MiG21Curves.MiG21Afterburner,
            ThrustMil = MiG21Curves.MiG21Dry,
        });
        // Finish comes last so that it works on a record whose figures and curves are all in
        // place. Put a new assignment above this call, since Finish cannot take account of a value
        // set after it.
        Finish();
    }
}

/// <summary>MiG-21F-13 with one cannon and two infrared missiles; gun-ranging radar only.</summary>
public class AircraftMiG21F : AircraftType
{
    public AircraftMiG21F()
    {
        // identity and listing
        id = "MiG-21F";
        displayName = "MiG-21F-13 'Fishbed-C'";
        nation = Nation.SOVIET;
        firstYear = 1960;
        lastYear = 1967;
        commonness = 4;
        crew = 1;
        missionTime = 120;
        // texts
        description = "The MiG-21F-13 is an improved version of the MiG-21F armed with AA-2 missiles.";
        // masses and geometry
        emptyMass = 4871;
        internalFuel = 2114.5;
        wingArea = 23;
        wingSpan = 7.15;
        meanChord = 4;
        maxG = 7;
        maxSpeedSeaLevel = 305.56;
        maxMach = 2.048;
        maxMachSeaLevel = 0.98;
        ceiling = 19000;
        maxSpeedAltitude = 14630.4;
        inertiaPitch = 31857.8;
        inertiaRoll = 4404.9;
        inertiaYaw = 34967.2;
        durability = 0.9;
        // aerodynamics
        cl0 = -0.0436;
        clAlpha = 3.2445;
        cd0 = 0.0175;
        cmq = -14.0988;
        cmAlphaDot = -1.5615;
        sideForceBeta = -0.7418;
        clp = -0.1936;
        clr = 0.0476;
        cnBeta = 0.231;
        cnr = -2.2139;
        oswald = 0.617;
        staticMargin = 0.15;
        alphaMax = 26.66;
        maxRollRate = 240;
        rollRateSpeed = 177.1;
        designLoadFactor = 8.5;
        transonicGLimit = 0;
        rudderPowerScale = 0.9;
        rateC = 0.4;
        rollInputRate = 2;
        aiManeuverFlag = false;
        // engines
        thrustMil = 38245.9;
        thrustAB = 56290.2;
        // stores and guns
        storeNames = ["AA-2"];
        storeCounts = [2];
        // The F, PF and PFM take their hardpoints from this one method, so moving a pylon there
        // moves it on all three. Each of them carries two missiles, as storeCounts says.
        hardpoints = MiG21Stations.HardpointsOfMiG21F();
        gunNames = ["30MM_NR30"];
        gunCounts = [1];
        // The single gun keeps the right-hand position (positive x) of the pair on the F_B;
        // gunCounts has to stay in step with the number of positions.
        gunPositions = [new(0.38, 3.49, -0.42)];
        gunAmmo = 60;
        // sensors and countermeasures
        radarName = "SRD-5M";
        rangingRadar = true;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 8.06;
        wingtipPosition = MiG21Stations.WingtipPosition;
        exhaustPositions = MiG21Stations.ExhaustPositions();
        // Only the lift curve differs from the F_B. The drag curve is a factor on cd0, and both
        // records hold 0.0175, so their zero-lift drag is the same.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG21Curves.MiG21FBDrag,
            Lift = MiG21Curves.MiG21FLift,
            Roll = MiG21Curves.MiG21Roll,
            ThrustVsAltitude = MiG21Curves.MiG21FBAltitude,
            ThrustAB = MiG21Curves.MiG21Afterburner,
            ThrustMil = MiG21Curves.MiG21Dry,
        });
        Finish();
    }

    /// <summary>
    /// The chained constructor runs to its end first, Finish included, so ApplyHidden acts on a
    /// finished record. It is called for false as well as true, which leaves the meaning of the
    /// flag to ApplyHidden.
    /// </summary>
    public AircraftMiG21F(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-21PF limited all-weather interceptor with search radar and no gun.</summary>
public class AircraftMiG21PF : AircraftType
{
    /// <summary>
    /// No gun field is assigned in this body, so the record stays without gun names, counts,
    /// positions and ammunition of its own. Copying from here to make a gun-armed variant means
    /// adding all four.
    /// </summary>
    public AircraftMiG21PF()
    {
        // identity and listing
        id = "MiG-21PF";
        displayName = "MiG-21PF 'Fishbed-D'";
        nation = Nation.SOVIET;
        firstYear = 1962;
        lastYear = 1971;
        commonness = 3;
        crew = 1;
        missionTime = 120;
        // texts
        description = "The MiG-21PF is a limited all-weather interceptor version of the MiG-21.";
        // masses and geometry
        emptyMass = 5256;
        internalFuel = 2280.3;
        wingArea = 23;
        wingSpan = 7.15;
        meanChord = 4;
        maxG = 7.8;
        maxSpeedSeaLevel = 361.11;
        maxMach = 2.048;
        maxMachSeaLevel = 0.98;
        ceiling = 19000;
        maxSpeedAltitude = 14020.8;
        inertiaPitch = 34375.8;
        inertiaRoll = 4753;
        inertiaYaw = 37731;
        durability = 1;
        // aerodynamics
        cl0 = -0.0474;
        clAlpha = 3.2413;
        cd0 = 0.0172;
        cmq = -15.3311;
        cmAlphaDot = -1.5162;
        sideForceBeta = -0.7143;
        clp = -0.1932;
        clr = 0.0483;
        cnBeta = 0.231;
        cnr = -2.286;
        oswald = 0.617;
        staticMargin = 0.15;
        alphaMax = 26.66;
        maxRollRate = 240;
        rollRateSpeed = 177.1;
        designLoadFactor = 8.5;
        // The 7 here lies below this record's maxG of 7.8. The PFM, S, M, SM and MF also hold 7,
        // under a maxG of 8.5, while the F_B, F and bis hold 0.
        transonicGLimit = 7;
        rudderPowerScale = 0.9;
        rateC = 0.4;
        rollInputRate = 2;
        // engines
        thrustMil = 38736.3;
        // These are 3950 kgf dry and 6120 kgf with afterburner. The dry figure is above the 3900
        // kgf of the PFM, S and M, although their afterburner figure is higher, so neither thrust
        // can be scaled from the other.
        thrustAB = 60016.7;
        // stores and guns
        storeNames = ["AA-2"];
        storeCounts = [2];
        hardpoints = MiG21Stations.HardpointsOfMiG21F();
        // sensors and countermeasures
        radarName = "RP-21";
        radarRange = 7500;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.54;
        wingtipPosition = MiG21Stations.WingtipPosition;
        exhaustPositions = MiG21Stations.ExhaustPositions();
        // Drag and lift are this variant's own, to go with its cd0 of 0.0172. The altitude curve
        // is still that of the F_B because the ceiling is still 19000.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG21Curves.MiG21PFDrag,
            Lift = MiG21Curves.MiG21PFLift,
            Roll = MiG21Curves.MiG21Roll,
            ThrustVsAltitude = MiG21Curves.MiG21FBAltitude,
            ThrustAB = MiG21Curves.MiG21Afterburner,
            ThrustMil = MiG21Curves.MiG21Dry,
        });
        Finish();
    }
}

/// <summary>MiG-21PFM, the PF with a centreline gun pod.</summary>
public class AircraftMiG21PFM : AircraftType
{
    public AircraftMiG21PFM()
    {
        // identity and listing
        id = "MiG-21PFM";
        displayName = "MiG-21PFM 'Fishbed-F'";
        nation = Nation.SOVIET;
        firstYear = 1964;
        lastYear = 1973;
        commonness = 4;
        crew = 1;
        missionTime = 120;
        // texts
        description = "The MiG-21PFM is an improved version of the MiG-21PF with a gun pod.";
        // masses and geometry
        emptyMass = 5383;
        internalFuel = 2197.4;
        wingArea = 23;
        wingSpan = 7.15;
        meanChord = 4;
        maxG = 8.5;
        maxSpeedSeaLevel = 361.11;
        // The step from 2.048 to 2.1 goes with the change to MiG21LongRoll in the curves below.
        maxMach = 2.1;
        maxMachSeaLevel = 0.98;
        ceiling = 19000;
        maxSpeedAltitude = 14020.8;
        inertiaPitch = 35206.4;
        inertiaRoll = 4867.9;
        inertiaYaw = 38642.7;
        durability = 1;
        // aerodynamics
        cl0 = -0.0486;
        clAlpha = 3.2413;
        cd0 = 0.0173;
        cmq = -15.3311;
        cmAlphaDot = -1.5162;
        sideForceBeta = -0.7634;
        clp = -0.1941;
        clr = 0.0555;
        cnBeta = 0.2439;
        cnr = -2.3823;
        oswald = 0.617;
        staticMargin = 0.15;
        alphaMax = 26.66;
        maxRollRate = 240;
        rollRateSpeed = 177.1;
        designLoadFactor = 0;
        transonicGLimit = 7;
        rudderPowerScale = 1;
        rateC = 0.4;
        rollInputRate = 2;
        // engines
        thrustMil = 38245.9;
        thrustAB = 60556.1;
        // stores and guns
        storeNames = ["AA-2"];
        storeCounts = [2];
        hardpoints = MiG21Stations.HardpointsOfMiG21F();
        gunNames = ["GP_GP9"];
        gunCounts = [1];
        // The same gun position serves the podded guns of the PFM and S and the internal cannon of
        // the M, SM, MF and bis, so an edit to it moves both kinds.
        gunPositions = MiG21Stations.GunPositions();
        gunAmmo = 200;
        // Name, position and ammunition are set in the same way for a pod and for an internal gun,
        // so this flag is what marks the gun as a pod. Only the PFM and S set it.
        gunPod = true;
        // sensors and countermeasures
        radarName = "RP-21M";
        radarRange = 8500;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.54;
        wingtipPosition = MiG21Stations.WingtipPosition;
        exhaustPositions = MiG21Stations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG21Curves.MiG21PFMDrag,
            Lift = MiG21Curves.MiG21PFMLift,
            Roll = MiG21Curves.MiG21LongRoll,
            ThrustVsAltitude = MiG21Curves.MiG21FBAltitude,
            ThrustAB = MiG21Curves.MiG21Afterburner,
            ThrustMil = MiG21Curves.MiG21Dry,
        });
        Finish();
    }

    /// <summary>
    /// Finish has already run by the time ApplyHidden is reached, because the plain constructor
    /// completes first.
    /// </summary>
    public AircraftMiG21PFM(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-21S, the second-generation MiG-21 with radar-guided missiles on its outer pylons and a gun pod.</summary>
public class AircraftMiG21S : AircraftType
{
    public AircraftMiG21S()
    {
        // identity and listing
        id = "MiG-21S";
        displayName = "MiG-21S 'Fishbed-J'";
        nation = Nation.SOVIET;
        firstYear = 1965;
        lastYear = 1974;
        commonness = 3;
        crew = 1;
        missionTime = 150;
        // texts
        description = "The MiG-21S is a second-generation MiG-21 with AA-2C radar-guided missiles.";
        // masses and geometry
        emptyMass = 5650;
        internalFuel = 2322.4;
        wingArea = 23;
        wingSpan = 7.15;
        meanChord = 4;
        maxG = 8.5;
        maxSpeedSeaLevel = 361.11;
        maxMach = 2.1;
        maxMachSeaLevel = 0.98;
        // The ceiling of 18000 is shared with the SM, and so is the curve MiG21SAltitude; changing
        // that curve for one of them changes the other.
        ceiling = 18000;
        maxSpeedAltitude = 13411.2;
        inertiaPitch = 36952.7;
        inertiaRoll = 5109.3;
        inertiaYaw = 40559.4;
        durability = 1;
        // aerodynamics
        cl0 = -0.051;
        clAlpha = 3.2413;
        cd0 = 0.0173;
        cmq = -16.0977;
        cmAlphaDot = -1.5162;
        sideForceBeta = -0.7678;
        clp = -0.1941;
        clr = 0.057;
        cnBeta = 0.2494;
        // From this variant on, the difference in cnr follows emptyMass at about 0.000196 per
        // unit: the MF is 350 heavier, and 350 x 0.000196 = 0.069 takes -2.4617 to about -2.530.
        cnr = -2.4617;
        oswald = 0.617;
        staticMargin = 0.15;
        alphaMax = 26.66;
        maxRollRate = 240;
        rollRateSpeed = 177.1;
        designLoadFactor = 0;
        transonicGLimit = 7;
        rudderPowerScale = 1;
        rateC = 0.4;
        rollInputRate = 2;
        // engines
        thrustMil = 38245.9;
        thrustAB = 60556.1;
        // stores and guns
        storeNames = ["AA-2", "AA-2C"];
        // Counts pair with storeNames by index, here two AA-2 and two AA-2C. Reordering one list
        // without the other would swap the loads.
        storeCounts = [2, 2];
        hardpoints = MiG21Stations.HardpointsOfMiG21S();
        gunNames = ["GP_GP9"];
        gunCounts = [1];
        gunPositions = MiG21Stations.GunPositions();
        gunAmmo = 200;
        gunPod = true;
        // sensors and countermeasures
        radarName = "RP-22";
        radarRange = 11200;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.96;
        wingtipPosition = MiG21Stations.WingtipPosition;
        exhaustPositions = MiG21Stations.ExhaustPositions();
        // The drag curve carries the name of the bis but also serves the S, M, SM and MF, all with
        // cd0 at 0.0173. An edit made for the bis therefore changes these four too.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG21Curves.MiG21bisDrag,
            Lift = MiG21Curves.MiG21SLift,
            Roll = MiG21Curves.MiG21LongRoll,
            ThrustVsAltitude = MiG21Curves.MiG21SAltitude,
            ThrustAB = MiG21Curves.MiG21Afterburner,
            ThrustMil = MiG21Curves.MiG21Dry,
        });
        Finish();
    }

    public AircraftMiG21S(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-21M, the East German export MiG-21S with four infrared missiles and an internal cannon.</summary>
public class AircraftMiG21M : AircraftType
{
    public AircraftMiG21M()
    {
        // identity and listing
        id = "MiG-21M";
        displayName = "MiG-21M 'Fishbed-J'";
        nation = Nation.EGERMANY;
        firstYear = 1969;
        lastYear = 1975;
        commonness = 3;
        crew = 1;
        missionTime = 150;
        // Set on the M, MF and bisL; the other variants leave it as AircraftType has it.
        excludedUnlessFlag = true;
        // texts
        description = "The MiG-21M is an export version of the MiG-21S with no radar-guided missiles.";
        // masses and geometry
        emptyMass = 5950;
        internalFuel = 2197.9;
        wingArea = 23;
        wingSpan = 7.15;
        meanChord = 4;
        maxG = 8.5;
        maxSpeedSeaLevel = 361.11;
        maxMach = 2.1;
        maxMachSeaLevel = 0.98;
        ceiling = 17300;
        maxSpeedAltitude = 13411.2;
        inertiaPitch = 38914.8;
        inertiaRoll = 5380.6;
        inertiaYaw = 42713;
        durability = 1;
        // aerodynamics
        cl0 = -0.0536;
        clAlpha = 3.2413;
        cd0 = 0.0173;
        cmq = -16.0977;
        cmAlphaDot = -1.5162;
        sideForceBeta = -0.7678;
        clp = -0.1941;
        clr = 0.057;
        cnBeta = 0.2494;
        cnr = -2.5204;
        oswald = 0.617;
        staticMargin = 0.15;
        // The M and MF hold 27.66, one more than the 26.66 of the rest of the family, so this
        // value should not be evened out when copying between records.
        alphaMax = 27.66;
        maxRollRate = 240;
        rollRateSpeed = 177.1;
        designLoadFactor = 0;
        transonicGLimit = 7;
        rudderPowerScale = 1;
        rateC = 0.4;
        rollInputRate = 2;
        // engines
        thrustMil = 38245.9;
        thrustAB = 60556.1;
        // stores and guns
        storeNames = ["AA-2"];
        // Four missiles of one type need one name and one count, not four entries. The
        // four-missile MF shares the hardpoints below.
        storeCounts = [4];
        hardpoints = MiG21Stations.HardpointsOfMiG21M();
        gunNames = ["23MM_GSH23"];
        gunCounts = [1];
        gunPositions = MiG21Stations.GunPositions();
        gunAmmo = 200;
        // sensors and countermeasures
        radarName = "RP-21MA";
        radarRange = 7500;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.96;
        wingtipPosition = MiG21Stations.WingtipPosition;
        exhaustPositions = MiG21Stations.ExhaustPositions();
        // The ceiling of 17300 is the lowest in the family, and the altitude curve is used by this
        // variant alone.
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG21Curves.MiG21bisDrag,
            Lift = MiG21Curves.MiG21MLift,
            Roll = MiG21Curves.MiG21LongRoll,
            ThrustVsAltitude = MiG21Curves.MiG21MAltitude,
            ThrustAB = MiG21Curves.MiG21Afterburner,
            ThrustMil = MiG21Curves.MiG21Dry,
        });
        Finish();
    }
}

/// <summary>MiG-21SM, the MiG-21S with the more powerful engine and an internal cannon.</summary>
public class AircraftMiG21SM : AircraftType
{
    /// <summary>
    /// Against the S this record is 213 heavier empty, carries 124.5 less fuel and has more thrust.
    /// Geometry, ceiling, radar and hardpoints are the same, so a correction to one of those
    /// probably belongs in both records.
    /// </summary>
    public AircraftMiG21SM()
    {
        // identity and listing
        id = "MiG-21SM";
        displayName = "MiG-21SM 'Fishbed-J'";
        nation = Nation.SOVIET;
        firstYear = 1968;
        lastYear = 1975;
        commonness = 4;
        crew = 1;
        missionTime = 150;
        // texts
        description = "The MiG-21SM is a version of the MiG-21S with more powerful engine and better avionics.";
        // masses and geometry
        emptyMass = 5863;
        internalFuel = 2197.9;
        wingArea = 23;
        wingSpan = 7.15;
        meanChord = 4;
        maxG = 8.5;
        maxSpeedSeaLevel = 361.11;
        maxMach = 2.1;
        maxMachSeaLevel = 0.98;
        ceiling = 18000;
        maxSpeedAltitude = 13411.2;
        inertiaPitch = 38345.7;
        inertiaRoll = 5301.9;
        inertiaYaw = 42088.4;
        durability = 1;
        // aerodynamics
        cl0 = -0.053;
        clAlpha = 3.2413;
        cd0 = 0.0173;
        cmq = -16.0977;
        cmAlphaDot = -1.5162;
        sideForceBeta = -0.7678;
        clp = -0.1941;
        clr = 0.057;
        cnBeta = 0.2494;
        cnr = -2.5036;
        oswald = 0.617;
        staticMargin = 0.15;
        alphaMax = 26.66;
        maxRollRate = 240;
        rollRateSpeed = 177.1;
        designLoadFactor = 0;
        transonicGLimit = 7;
        rudderPowerScale = 1;
        rateC = 0.4;
        rollInputRate = 2;
        // engines
        thrustMil = 39913.1;
        // These are 4070 kgf dry and 6490 kgf with afterburner, the same pair as on the MF.
        thrustAB = 63645.2;
        // stores and guns
        storeNames = ["AA-2D", "AA-2C"];
        // The S and SM have the same counts, but the first name here is AA-2D instead of AA-2; the
        // index still ties name to count.
        storeCounts = [2, 2];
        hardpoints = MiG21Stations.HardpointsOfMiG21S();
        gunNames = ["23MM_GSH23"];
        gunCounts = [1];
        gunPositions = MiG21Stations.GunPositions();
        gunAmmo = 200;
        // sensors and countermeasures
        radarName = "RP-22";
        radarRange = 11200;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.96;
        wingtipPosition = MiG21Stations.WingtipPosition;
        exhaustPositions = MiG21Stations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG21Curves.MiG21bisDrag,
            Lift = MiG21Curves.MiG21SMLift,
            Roll = MiG21Curves.MiG21LongRoll,
            ThrustVsAltitude = MiG21Curves.MiG21SAltitude,
            ThrustAB = MiG21Curves.MiG21Afterburner,
            ThrustMil = MiG21Curves.MiG21Dry,
        });
        Finish();
    }

    public AircraftMiG21SM(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-21MF, the East German export MiG-21SM with four infrared missiles.</summary>
public class AircraftMiG21MF : AircraftType
{
    public AircraftMiG21MF()
    {
        // identity and listing
        id = "MiG-21MF";
        displayName = "MiG-21MF 'Fishbed-J'";
        nation = Nation.EGERMANY;
        firstYear = 1970;
        lastYear = 1978;
        commonness = 3;
        crew = 1;
        missionTime = 150;
        excludedUnlessFlag = true;
        // texts
        description = "The MiG-21MF is an export version of the MiG-21SM with no radar-guided missiles.";
        // masses and geometry
        emptyMass = 6000;
        internalFuel = 2197.9;
        wingArea = 23;
        wingSpan = 7.15;
        meanChord = 4;
        maxG = 8.5;
        maxSpeedSeaLevel = 361.11;
        maxMach = 2.1;
        maxMachSeaLevel = 0.98;
        // The ceiling is 900 above that of the M, which has less thrust, and the MF has its own
        // altitude curve to match.
        ceiling = 18200;
        maxSpeedAltitude = 13411.2;
        inertiaPitch = 39241.8;
        inertiaRoll = 5425.8;
        inertiaYaw = 43071.9;
        durability = 1;
        // aerodynamics
        cl0 = -0.0542;
        clAlpha = 3.2413;
        cd0 = 0.0173;
        cmq = -16.0977;
        cmAlphaDot = -1.5162;
        sideForceBeta = -0.7678;
        clp = -0.1941;
        clr = 0.057;
        cnBeta = 0.2494;
        cnr = -2.5301;
        oswald = 0.617;
        staticMargin = 0.15;
        alphaMax = 27.66;
        maxRollRate = 240;
        rollRateSpeed = 177.1;
        designLoadFactor = 0;
        transonicGLimit = 7;
        rudderPowerScale = 1;
        rateC = 0.4;
        rollInputRate = 2;
        // engines
        thrustMil = 39913.1;
        thrustAB = 63645.2;
        // stores and guns
        storeNames = ["AA-2D"];
        storeCounts = [4];
        hardpoints = MiG21Stations.HardpointsOfMiG21M();
        gunNames = ["23MM_GSH23"];
        gunCounts = [1];
        gunPositions = MiG21Stations.GunPositions();
        gunAmmo = 200;
        // sensors and countermeasures
        radarName = "RP-21MA";
        radarRange = 7500;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.96;
        wingtipPosition = MiG21Stations.WingtipPosition;
        exhaustPositions = MiG21Stations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG21Curves.MiG21bisDrag,
            Lift = MiG21Curves.MiG21MFLift,
            Roll = MiG21Curves.MiG21LongRoll,
            ThrustVsAltitude = MiG21Curves.MiG21MFAltitude,
            ThrustAB = MiG21Curves.MiG21Afterburner,
            ThrustMil = MiG21Curves.MiG21Dry,
        });
        Finish();
    }
}

/// <summary>MiG-21bis, the final MiG-21, with six pylons; the base of the air-defence MiG-21bisL.</summary>
public class AircraftMiG21bis : AircraftType
{
    public AircraftMiG21bis()
    {
        // identity and listing
        id = "MiG-21bis";
        displayName = "MiG-21bis 'Fishbed-N'";
        nation = Nation.SOVIET;
        firstYear = 1972;
        lastYear = 1986;
        commonness = 4;
        crew = 1;
        missionTime = 180;
        // texts
        description = "The MiG-21bis is the final production version of MiG-21 with more powerful engine.";
        // masses and geometry
        emptyMass = 5895;
        internalFuel = 2388.1;
        wingArea = 23;
        wingSpan = 7.15;
        meanChord = 4;
        maxG = 8.5;
        maxSpeedSeaLevel = 361.11;
        // The value returns to 2.048 after the 2.1 of the variants before it, and the roll curve
        // returns to MiG21Roll with it.
        maxMach = 2.048;
        maxMachSeaLevel = 0.98;
        ceiling = 17800;
        maxSpeedAltitude = 13411.2;
        inertiaPitch = 38555;
        inertiaRoll = 5330.9;
        inertiaYaw = 42318.1;
        durability = 1;
        // aerodynamics
        cl0 = -0.0532;
        clAlpha = 3.2413;
        cd0 = 0.0173;
        cmq = -16.0977;
        cmAlphaDot = -1.5162;
        sideForceBeta = -0.7678;
        clp = -0.1937;
        clr = 0.057;
        cnBeta = 0.2494;
        cnr = -2.5098;
        oswald = 0.617;
        staticMargin = 0.15;
        alphaMax = 26.66;
        maxRollRate = 240;
        rollRateSpeed = 177.1;
        designLoadFactor = 0;
        transonicGLimit = 0;
        rudderPowerScale = 1;
        rateC = 0.4;
        rollInputRate = 2;
        // engines
        thrustMil = 40207.3;
        // These are 4100 kgf dry and 7100 kgf with afterburner, the highest of the family, applied
        // through the same two Mach curves as the others.
        thrustAB = 69627.2;
        // stores and guns
        storeNames = ["AA-8", "AA-2C"];
        storeCounts = [4, 2];
        // The six points match the 4 + 2 missiles in storeCounts. They are listed as left and
        // right pairs that differ only in the sign of x, such as -2.103 and 2.103, so a move has
        // to be made to both halves of a pair to keep the aircraft symmetrical.
        hardpoints = [new(-2.103, -0.493, -0.667), new(2.103, -0.493, -0.667), new(-2.321, -0.493, -0.386), new(2.321, -0.493, -0.386), new(-2.675, -1.333, -0.542), new(2.675, -1.333, -0.542)];
        gunNames = ["23MM_GSH23"];
        gunCounts = [1];
        gunPositions = MiG21Stations.GunPositions();
        gunAmmo = 200;
        // sensors and countermeasures
        radarName = "RP-22M";
        radarRange = 11200;
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 21;
        viewerDistance = 7.96;
        wingtipPosition = MiG21Stations.WingtipPosition;
        exhaustPositions = MiG21Stations.ExhaustPositions();
        this.InstallCurves(new AircraftCurves
        {
            Drag = MiG21Curves.MiG21bisDrag,
            Lift = MiG21Curves.MiG21bisLift,
            Roll = MiG21Curves.MiG21Roll,
            ThrustVsAltitude = MiG21Curves.MiG21bisAltitude,
            ThrustAB = MiG21Curves.MiG21Afterburner,
            ThrustMil = MiG21Curves.MiG21Dry,
        });
        // This call also finishes the bisL, whose own constructor body starts only after this one
        // ends.
        Finish();
    }

    /// <summary>
    /// Constructors are not inherited, so the bisL does not get this hidden form from its base.
    /// </summary>
    public AircraftMiG21bis(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>MiG-21bis of the Air Defence Force: the MiG-21bis record with its own identity, finished once, by the MiG-21bis.</summary>
public class AircraftMiG21bisL : AircraftMiG21bis
{
    /// <summary>
    /// The whole MiG-21bis constructor runs first, so masses, engines, weapons, radar, curves and
    /// the first year of 1972 come from there. The assignments below land after InstallCurves and
    /// Finish, which have worked with the id and nation of the MiG-21bis. Keep to fields that may
    /// change on a finished record; a new mass or curve belongs before Finish.
    /// </summary>
    public AircraftMiG21bisL()
    {
        // identity and listing
        id = "MiG-21bisL";
        displayName = "MiG-21bis 'Fishbed-L'";
        nation = Nation.SOVIET_PVO;
        lastYear = 1985;
        commonness = 2;
        excludedUnlessFlag = true;
        // texts
        description = "The 'Fishbed-L' is a version of the MiG-21bis equipped with avionics for the Air Defence Force.";
    }
}
