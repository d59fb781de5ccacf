/*
 * Builds the catalogue records for the F-86F and F-100 variants, with each constructor filling in
 * one aircraft's data. A whole record derives from AircraftType, assigns its figures, installs its
 * performance curves and ends with Finish. A variant record derives from another aircraft here, so
 * C# runs that aircraft's complete constructor first; the variant then overwrites only what
 * differs and ends with FinishLoadout. The constructors that take a bool chain to the
 * parameterless one and pass the flag to ApplyHidden afterwards. Positions common to several
 * records come from SabreAndSuperSabreStations, and curves from SabreCurves.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F-86F Sabre with the 6-3 wing, 1952 to 1956.</summary>
public class AircraftF86F_53 : AircraftType
{
    /// <summary>
    /// A whole record: nothing is taken from another Sabre, so a correction here does not reach
    /// AircraftF86F_56, which repeats the common figures for itself.
    /// </summary>
    public AircraftF86F_53()
    {
        // identity and listing
        id = "F-86F_53";
        displayName = "F-86F Sabre";
        nation = Nation.USAF;
        firstYear = 1952;
        // This year is also the firstYear of AircraftF86F_56, so the two Sabre records meet in
        // 1956; move both when shifting the change-over.
        lastYear = 1956;
        commonness = 3;
        crew = 1;
        missionTime = 120;
        rangeValue = 4009.8;
        valueD = 0.85;
        // texts
        description = "The F-86F is a version of the F-86 series with '6-3' wings for improved performance.";
        // masses and geometry
        emptyMass = 4932.9;
        internalFuel = 1488.9;
        wingArea = 28.08;
        wingSpan = 11.31;
        // For the two Sabre wings the chord is area divided by span: 28.08 / 11.31 gives 2.48
        // here, and 29.12 / 11.92 gives 2.44 in AircraftF86F_56. Recompute it when either figure
        // changes.
        meanChord = 2.48;
        maxG = 7.33;
        maxSpeedSeaLevel = 310.69;
        maxMach = 0.917;
        // Equal to maxMach because maxSpeedAltitude is 0: the highest Mach number is the one at
        // sea level. The F-100 records give a non-zero altitude and therefore two different Mach
        // numbers.
        maxMachSeaLevel = 0.917;
        ceiling = 15240;
        maxSpeedAltitude = 0;
        // Pitch inertia is 3.91 times emptyMass in both whole Sabre records (4932.9 * 3.91 =
        // 19287.6), so a new mass calls for a new inertia. The roll and yaw factors differ between
        // the two wings.
        inertiaPitch = 19287.6;
        inertiaRoll = 11168.1;
        inertiaYaw = 25517.9;
        durability = 1.1;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0166;
        clAlpha = 4.4966;
        cd0 = 0.011;
        oswald = 0.55;
        staticMargin = 0.16;
        cmq = -12.6006;
        cmAlphaDot = -4.1519;
        sideForceBeta = -0.5311;
        clBeta = -0.1228;
        clp = -0.308;
        clr = 0.0219;
        cnBeta = 0.1402;
        cnp = -0.0146;
        cnr = -0.651;
        alphaMax = 20.11;
        maxRollRate = 175;
        rollRateSpeed = 177.1;
        // Zero goes with the missing alphaAnimTable in this record. The whole records that set
        // slatAlpha to 2 also set that table and an alphaAnimRate of 2, so change the three
        // together.
        slatAlpha = 0;
        designLoadFactor = 8;
        rudderPowerScale = 1;
        rateC = 0.3;
        rollInputRate = 2;
        // engines
        hasAfterburner = false;
        thrustMil = 26289.4;
        // stores and guns
        gunNames = ["50CAL_M3"];
        // Runs parallel to gunNames, one count for each name. The counts add up to the number of
        // entries in gunPositions, six here, so adding or removing a gun means editing both lists.
        gunCounts = [6];
        // The entries come in mirrored pairs: the same y and z with x of opposite sign. Move both
        // halves of a pair to keep the guns symmetrical.
        gunPositions =
        [
            new(-0.567, 3.488, -0.152),
            new(0.567, 3.488, -0.152),
            new(-0.541, 3.486, 0.025),
            new(0.541, 3.486, 0.025),
            new(-0.509, 3.352, 0.183),
            new(0.509, 3.352, 0.183),
        ];
        gunAmmo = 1800;
        // sensors and countermeasures
        radarName = "APG-30";
        rangingRadar = true;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 7.154;
        alphaAnimRate = 0.2;
        pitchAnimGain = 1;
        // The x value lies 0.085 inside the half span: 11.31 / 2 = 5.655, less 0.085 is 5.57.
        // AircraftF86F_56 keeps the same margin, with 11.92 / 2 = 5.96 and x at 5.875.
        wingtipPosition = new(5.57, -3.058, -0.428);
        exhaustPositions = SabreAndSuperSabreStations.ExhaustPositionsOfF86F_53();
        // The curves go in after the scalar figures and before Finish, an order kept by the whole
        // records here. Only six curves are given, since this aircraft has no afterburner.
        this.InstallCurves(new AircraftCurves
        {
            Drag = SabreCurves.Drag1,
            Lift = SabreCurves.Lift1,
            Roll = SabreCurves.Roll1,
            ThrustMil = SabreCurves.Dry1,
            ThrustVsAltitude = SabreCurves.Altitude1,
            MaxMachVsAltitude = SabreCurves.MachLimit1,
        });
        Finish();
    }
}

/// <summary>F-86F Sabre with the F-40 wing, 1956 to 1958.</summary>
public class AircraftF86F_56 : AircraftType
{
    /// <summary>
    /// A whole record that also serves as the base of AircraftF86F_58, so every value set here
    /// reaches that variant unless its constructor assigns it again.
    /// </summary>
    public AircraftF86F_56()
    {
        // identity and listing
        id = "F-86F_56";
        displayName = "F-86F Sabre";
        nation = Nation.USAF;
        firstYear = 1956;
        lastYear = 1958;
        commonness = 2;
        crew = 1;
        missionTime = 120;
        // AircraftF86F_58 does not reset this, so it inherits the exclusion as well.
        excludedUnlessFlag = true;
        rangeValue = 4009.8;
        valueD = 0.85;
        // texts
        description = "The F-86F in 1956 is upgraded with 'F-40' wings for improved agility.";
        // masses and geometry
        emptyMass = 5046.3;
        internalFuel = 1488.9;
        wingArea = 29.12;
        wingSpan = 11.92;
        meanChord = 2.44;
        maxG = 7.33;
        maxSpeedSeaLevel = 308.3;
        maxMach = 0.915;
        maxMachSeaLevel = 0.915;
        ceiling = 15240;
        maxSpeedAltitude = 0;
        inertiaPitch = 19731;
        // Grows faster than the mass because the wing is wider: roll inertia per unit of emptyMass
        // is 2.512 here against 2.264 in AircraftF86F_53, while the pitch factor stays at 3.91.
        inertiaRoll = 12676.3;
        inertiaYaw = 27507.4;
        durability = 1.1;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.017;
        clAlpha = 4.5945;
        cd0 = 0.0111;
        oswald = 0.572;
        staticMargin = 0.16;
        cmq = -12.0808;
        cmAlphaDot = -4.4931;
        sideForceBeta = -0.5115;
        clBeta = -0.119;
        clp = -0.3403;
        clr = 0.0196;
        cnBeta = 0.1232;
        cnp = -0.0134;
        cnr = -0.5765;
        alphaMax = 22.11;
        maxRollRate = 170;
        rollRateSpeed = 177.1;
        slatAlpha = 2;
        designLoadFactor = 8;
        rudderPowerScale = 1;
        rateC = 0.3;
        rollInputRate = 2;
        // engines
        hasAfterburner = false;
        thrustMil = 26289.4;
        // stores and guns
        gunNames = ["50CAL_M3"];
        gunCounts = [6];
        gunPositions =
        [
            new(-0.567, 3.488, -0.152),
            new(0.567, 3.488, -0.152),
            new(-0.541, 3.486, 0.025),
            new(0.541, 3.486, 0.025),
            new(-0.509, 3.352, 0.183),
            new(0.509, 3.352, 0.183),
        ];
        gunAmmo = 1800;
        // sensors and countermeasures
        radarName = "APG-30";
        rangingRadar = true;
        // effects and animation
        cameraDistance = 20;
        cameraHeight = 4;
        viewerDistance = 7.154;
        alphaAnimRate = 2;
        pitchAnimGain = 1;
        wingtipPosition = new(5.875, -3.287, -0.412);
        exhaustPositions = SabreAndSuperSabreStations.ExhaustPositionsOfF86F_53();
        // Goes with slatAlpha and alphaAnimRate, both 2 in this record. The F-100 records make the
        // same call with the same two arguments, so a change meant for one type must not be copied
        // blindly to the others.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14);
        // The engine is that of AircraftF86F_53, with the same thrustMil of 26289.4, so Dry1 and
        // Altitude1 are reused. Drag, lift, roll and the Mach limit have curves of their own
        // because the wing and maxMach differ.
        this.InstallCurves(new AircraftCurves
        {
            Drag = SabreCurves.Drag2,
            Lift = SabreCurves.Lift2,
            Roll = SabreCurves.Roll2,
            ThrustMil = SabreCurves.Dry1,
            ThrustVsAltitude = SabreCurves.Altitude1,
            MaxMachVsAltitude = SabreCurves.MachLimit2,
        });
        Finish();
    }
}

/// <summary>F-86F Sabre of 1958 with two Sidewinders on rails without angles.</summary>
public class AircraftF86F_58 : AircraftF86F_56
{
    /// <summary>
    /// The AircraftF86F_56 constructor, including its InstallCurves and Finish calls, has already
    /// run when this body starts. Aerodynamics, engine, guns and curves are therefore inherited,
    /// and only the differences are assigned.
    /// </summary>
    public AircraftF86F_58()
    {
        // identity and listing
        id = "F-86F_58";
        // Overlaps the base record in 1958, which is the lastYear of AircraftF86F_56.
        firstYear = 1958;
        lastYear = 1959;
        commonness = 0;
        // texts
        description = "The F-86F in 1958 is upgraded with Sidewinder missiles.";
        // masses and geometry
        extraMass = 56;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [2];
        // One point for each of the two missiles in storeCounts, mirrored in x. No hardpointAngles
        // are assigned, unlike in the F-100 records that carry missiles.
        hardpoints = [new(-1.114, 1.316, -1.181), new(1.114, 1.316, -1.181)];
        // Must stay last: the base constructor called Finish before the stores above were
        // assigned, so this is the only finishing call that runs with them in place.
        FinishLoadout();
    }
}

/// <summary>F-100A Super Sabre, the first production Super Sabre; the default and a starter aircraft.</summary>
public class AircraftF100A : AircraftType
{
    /// <summary>
    /// A whole record that no other aircraft here derives from. AircraftF100C repeats much of its
    /// data, so a correction common to both has to be made twice.
    /// </summary>
    public AircraftF100A()
    {
        // identity and listing
        flagA = true;
        id = "F-100A";
        displayName = "F-100A Super Sabre";
        nation = Nation.USAF;
        firstYear = 1954;
        lastYear = 1958;
        commonness = 1;
        crew = 1;
        missionTime = 150;
        rangeValue = 1621.14;
        valueD = 0.77;
        // texts
        description = "The F-100A is the world's first supersonic fighter. It replaces the F-86 in air-superiority fighter role.";
        // masses and geometry
        emptyMass = 8248.7;
        internalFuel = 2193.6;
        wingArea = 35.77;
        wingSpan = 11.81;
        // Not the quotient of area and span as in the Sabre records: 35.77 / 11.81 is about 3.03.
        // Do not recompute it that way after changing the wing.
        meanChord = 3.9;
        maxG = 7.33;
        maxSpeedSeaLevel = 334.58;
        maxMach = 1.285;
        maxMachSeaLevel = 0.964;
        ceiling = 15606;
        maxSpeedAltitude = 13716;
        // The F-100 inertias are fixed multiples of emptyMass: about 8.3845 for pitch, 2.4672 for
        // roll and 12.3658 for yaw. For example, 8248.7 * 8.3845 gives 69161. The factors also
        // hold in AircraftF100C, AircraftF100D and AircraftF100D_68, so scale all three with any
        // new mass.
        inertiaPitch = 69161.2;
        inertiaRoll = 20351.1;
        inertiaYaw = 102001.5;
        durability = 0.8;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0418;
        clAlpha = 4.1229;
        cd0 = 0.013;
        oswald = 0.572;
        staticMargin = 0.16;
        cmq = -19.0992;
        cmAlphaDot = -3.0775;
        sideForceBeta = -0.6485;
        clBeta = -0.0963;
        clp = -0.2539;
        clr = 0.0421;
        cnBeta = 0.1493;
        cnp = -0.0273;
        cnr = -1.159;
        alphaMax = 22.57;
        maxRollRate = 278.8;
        rollRateSpeed = 177.12;
        slatAlpha = 2;
        designLoadFactor = 0;
        rudderPowerScale = 0.8;
        rateC = 0.4;
        rollInputRate = 2;
        // engines
        thrustMil = 43147.8;
        thrustAB = 65833.7;
        // stores and guns
        gunNames = ["20MM_M39"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.66, 5.65, -0.91),
            new(0.66, 5.65, -0.91),
            new(-0.33, 5.47, -0.97),
            new(0.33, 5.47, -0.97),
        ];
        gunAmmo = 800;
        // sensors and countermeasures
        radarName = "APG-30";
        rangingRadar = true;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = 10.57;
        alphaAnimRate = 2;
        pitchAnimGain = 0.6;
        // The whole F-100 records share this one position, which fits because each has the same
        // wingSpan of 11.81. A variant with another span needs its own value, as the Sabres have.
        wingtipPosition = SabreAndSuperSabreStations.WingtipPosition;
        exhaustPositions = SabreAndSuperSabreStations.ExhaustPositionsOfF100A();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14);
        // All eight curves are supplied, as this aircraft has an afterburner: ThrustAB belongs to
        // thrustAB, and DryMachVsAltitude gives a Mach limit for dry thrust beside the general
        // one.
        this.InstallCurves(new AircraftCurves
        {
            Drag = SabreCurves.Drag3,
            Lift = SabreCurves.Lift3,
            Roll = SabreCurves.Roll3,
            ThrustAB = SabreCurves.Afterburner1,
            ThrustMil = SabreCurves.Dry2,
            ThrustVsAltitude = SabreCurves.Altitude2,
            MaxMachVsAltitude = SabreCurves.MachLimit3,
            DryMachVsAltitude = SabreCurves.DryMachLimit1,
        });
        Finish();
    }
}

/// <summary>F-100C Super Sabre fighter-bomber.</summary>
public class AircraftF100C : AircraftType
{
    /// <summary>
    /// Also the base of AircraftF100C_65, which inherits everything set here, including flagA,
    /// flagR and the description.
    /// </summary>
    public AircraftF100C()
    {
        // identity and listing
        flagA = true;
        id = "F-100C";
        displayName = "F-100C Super Sabre";
        nation = Nation.USAF;
        firstYear = 1955;
        lastYear = 1966;
        commonness = 3;
        crew = 1;
        missionTime = 180;
        flagR = true;
        rangeValue = 2800.48;
        valueD = 0.77;
        // texts
        description = "The F-100C is a fighter-bomber version of F-100 with more powerful engine and more fuel.";
        // masses and geometry
        emptyMass = 8740.9;
        internalFuel = 3396.6;
        // Area, span and chord equal those of AircraftF100A, and most aerodynamic coefficients
        // below are the same too, such as clAlpha 4.1229 and cd0 0.013. A change to this wing
        // concerns both records.
        wingArea = 35.77;
        wingSpan = 11.81;
        meanChord = 3.9;
        maxG = 7.33;
        maxSpeedSeaLevel = 334.58;
        maxMach = 1.394;
        maxMachSeaLevel = 0.969;
        ceiling = 15088;
        maxSpeedAltitude = 13716;
        inertiaPitch = 73288.1;
        inertiaRoll = 21565.5;
        inertiaYaw = 108088;
        durability = 0.9;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0442;
        clAlpha = 4.1229;
        cd0 = 0.013;
        oswald = 0.572;
        staticMargin = 0.16;
        cmq = -19.0992;
        cmAlphaDot = -3.0775;
        sideForceBeta = -0.6485;
        clBeta = -0.0963;
        clp = -0.2541;
        clr = 0.0421;
        cnBeta = 0.1493;
        cnp = -0.0273;
        cnr = -1.1894;
        alphaMax = 22.57;
        maxRollRate = 278.58;
        rollRateSpeed = 177.12;
        slatAlpha = 2;
        designLoadFactor = 0;
        rudderPowerScale = 0.8;
        rateC = 0.4;
        rollInputRate = 2;
        // engines
        thrustMil = 45371.9;
        thrustAB = 71171.6;
        // stores and guns
        gunNames = ["20MM_M39"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.66, 5.65, -0.91),
            new(0.66, 5.65, -0.91),
            new(-0.33, 5.47, -0.97),
            new(0.33, 5.47, -0.97),
        ];
        gunAmmo = 800;
        // sensors and countermeasures
        radarName = "APG-30A";
        rangingRadar = true;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = 10.57;
        alphaAnimRate = 2;
        pitchAnimGain = 0.6;
        wingtipPosition = SabreAndSuperSabreStations.WingtipPosition;
        exhaustPositions = SabreAndSuperSabreStations.ExhaustPositionsOfF100A();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14);
        this.InstallCurves(new AircraftCurves
        {
            Drag = SabreCurves.Drag4,
            Lift = SabreCurves.Lift4,
            Roll = SabreCurves.Roll4,
            ThrustAB = SabreCurves.Afterburner2,
            ThrustMil = SabreCurves.Dry3,
            ThrustVsAltitude = SabreCurves.Altitude3,
            MaxMachVsAltitude = SabreCurves.MachLimit4,
            DryMachVsAltitude = SabreCurves.DryMachLimit2,
        });
        Finish();
    }

    /// <summary>
    /// Builds the full record through the parameterless constructor first, so ApplyHidden acts on a
    /// finished aircraft. It is called for false as well as true.
    /// </summary>
    public AircraftF100C(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-100D Super Sabre, the main production version, with four Sidewinders.</summary>
public class AircraftF100D : AircraftType
{
    /// <summary>
    /// Also the base of AircraftF100D_64, but not of AircraftF100D_68, which repeats these figures.
    /// A correction here reaches the 1964 variant by itself and must be copied by hand to the 1968
    /// one.
    /// </summary>
    public AircraftF100D()
    {
        // identity and listing
        flagA = true;
        id = "F-100D";
        displayName = "F-100D Super Sabre";
        nation = Nation.USAF;
        firstYear = 1956;
        lastYear = 1966;
        commonness = 4;
        crew = 1;
        missionTime = 180;
        flagR = true;
        rangeValue = 2800.48;
        valueD = 0.77;
        // texts
        description = "The F-100D is the main production version of F-100 with improved wings and Sidewinder missiles.";
        // masses and geometry
        emptyMass = 9267;
        internalFuel = 3505.4;
        wingArea = 37.16;
        wingSpan = 11.81;
        meanChord = 4.09;
        maxG = 7.33;
        maxSpeedSeaLevel = 334.58;
        maxMach = 1.35;
        maxMachSeaLevel = 0.964;
        ceiling = 15047;
        maxSpeedAltitude = 13258.8;
        inertiaPitch = 77699.2;
        inertiaRoll = 22863.5;
        inertiaYaw = 114593.6;
        durability = 1;
        armorThreshold = 15;
        // aerodynamics
        cl0 = -0.0458;
        clAlpha = 4.1189;
        cd0 = 0.0133;
        oswald = 0.578;
        staticMargin = 0.18;
        cmq = -18.8481;
        cmAlphaDot = -2.7186;
        sideForceBeta = -0.7086;
        clBeta = -0.1056;
        clp = -0.2601;
        clr = 0.0524;
        cnBeta = 0.1844;
        cnp = -0.0291;
        cnr = -1.3314;
        alphaMax = 22.57;
        maxRollRate = 235.72;
        rollRateSpeed = 177.12;
        slatAlpha = 2;
        designLoadFactor = 0;
        rudderPowerScale = 1;
        rateC = 0.4;
        rollInputRate = 2;
        // engines
        thrustMil = 45371.9;
        thrustAB = 71171.6;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        // Four points for the four missiles in storeCounts, two on each side of x = 0. Within each
        // pair the points lie 0.41 apart in x and 0.11 apart in z.
        hardpoints =
        [
            new(-1.3, 1.79, -1.15),
            new(-1.71, 1.79, -1.04),
            new(1.8, 1.79, -1.15),
            new(1.39, 1.79, -1.04),
        ];
        hardpointAngles = SabreAndSuperSabreStations.HardpointAngles();
        gunNames = ["20MM_M39"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.66, 5.65, -0.91),
            new(0.66, 5.65, -0.91),
            new(-0.33, 5.47, -0.97),
            new(0.33, 5.47, -0.97),
        ];
        gunAmmo = 800;
        // sensors and countermeasures
        radarName = "APG-30A";
        rangingRadar = true;
        rwrLevel = 1;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = 10.57;
        alphaAnimRate = 2;
        pitchAnimGain = 0.6;
        wingtipPosition = SabreAndSuperSabreStations.WingtipPosition;
        exhaustPositions = SabreAndSuperSabreStations.ExhaustPositionsOfF100A();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14);
        // The thrust curves are those of AircraftF100C, since thrustMil and thrustAB are
        // identical. The altitude and Mach limit curves are this record's own, in step with its
        // different maxMach and maxSpeedAltitude.
        this.InstallCurves(new AircraftCurves
        {
            Drag = SabreCurves.Drag5,
            Lift = SabreCurves.Lift5,
            Roll = SabreCurves.Roll5,
            ThrustAB = SabreCurves.Afterburner2,
            ThrustMil = SabreCurves.Dry3,
            ThrustVsAltitude = SabreCurves.Altitude4,
            MaxMachVsAltitude = SabreCurves.MachLimit5,
            DryMachVsAltitude = SabreCurves.DryMachLimit3,
        });
        Finish();
    }

    public AircraftF100D(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-100D Super Sabre after the 1964 reliability programme.</summary>
public class AircraftF100D_64 : AircraftF100D
{
    /// <summary>
    /// Runs after the complete AircraftF100D constructor, so missiles, guns, engine, curves and the
    /// rwrLevel of 1 are inherited. The display name is kept, which leaves id to tell the two
    /// records apart.
    /// </summary>
    public AircraftF100D_64()
    {
        // identity and listing
        id = "F-100D_64";
        firstYear = 1964;
        lastYear = 1967;
        commonness = 3;
        missionTime = 210;
        excludedUnlessFlag = true;
        listFlagY = true;
        rangeValue = 3155.18;
        // texts
        description = "The F-100D in 1964 is updated with 'Project High Wire' to increase its reliability.";
        // masses and geometry
        durability = 1.1;
        armorThreshold = 20;
        // Called although no stores are assigned here: Finish ran in the base constructor, before
        // the values above were replaced.
        FinishLoadout();
    }

    /// <summary>
    /// The chain runs AircraftF100D(), then AircraftF100D_64(), then ApplyHidden. It bypasses the
    /// base constructor that takes a bool, so ApplyHidden is called from these constructors just
    /// once, after the variant's own values are set.
    /// </summary>
    public AircraftF100D_64(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-100D Super Sabre of 1968 with radar warning, built as a whole record.</summary>
public class AircraftF100D_68 : AircraftType
{
    public AircraftF100D_68()
    {
        // identity and listing
        flagA = true;
        id = "F-100D_68";
        displayName = "F-100D Super Sabre";
        nation = Nation.USAF;
        firstYear = 1968;
        lastYear = 1971;
        commonness = 3;
        crew = 1;
        missionTime = 210;
        excludedUnlessFlag = true;
        listFlagY = true;
        flagR = true;
        rangeValue = 3155.18;
        valueD = 0.77;
        // texts
        description = "The F-100D in 1968 is upgraded with RWR gear.";
        // masses and geometry
        emptyMass = 9361.4;
        internalFuel = 3505.4;
        wingArea = 37.16;
        wingSpan = 11.81;
        meanChord = 4.09;
        maxG = 7.33;
        maxSpeedSeaLevel = 334.58;
        maxMach = 1.34;
        maxMachSeaLevel = 0.961;
        ceiling = 14905;
        maxSpeedAltitude = 12192;
        inertiaPitch = 78490.6;
        inertiaRoll = 23096.4;
        inertiaYaw = 115760.9;
        durability = 1.1;
        armorThreshold = 23;
        // aerodynamics
        cl0 = -0.0462;
        clAlpha = 4.1189;
        cd0 = 0.0133;
        oswald = 0.578;
        staticMargin = 0.18;
        cmq = -18.8481;
        cmAlphaDot = -2.7186;
        sideForceBeta = -0.7086;
        clBeta = -0.1056;
        clp = -0.2601;
        clr = 0.0524;
        cnBeta = 0.1844;
        cnp = -0.0291;
        cnr = -1.3375;
        alphaMax = 22.57;
        maxRollRate = 235.72;
        rollRateSpeed = 177.12;
        slatAlpha = 2;
        designLoadFactor = 0;
        rudderPowerScale = 1;
        rateC = 0.4;
        rollInputRate = 2;
        // engines
        thrustMil = 45371.9;
        thrustAB = 71171.6;
        // stores and guns
        storeNames = ["AIM-9E"];
        storeCounts = [4];
        hardpoints =
        [
            new(-1.3, 1.79, -1.15),
            new(-1.71, 1.79, -1.04),
            new(1.8, 1.79, -1.15),
            new(1.39, 1.79, -1.04),
        ];
        hardpointAngles = SabreAndSuperSabreStations.HardpointAngles();
        gunNames = ["20MM_M39"];
        gunCounts = [4];
        gunPositions =
        [
            new(-0.66, 5.65, -0.91),
            new(0.66, 5.65, -0.91),
            new(-0.33, 5.47, -0.97),
            new(0.33, 5.47, -0.97),
        ];
        gunAmmo = 800;
        // sensors and countermeasures
        radarName = "APG-30A";
        rangingRadar = true;
        // Above the level of 1 that AircraftF100D sets and AircraftF100D_64 inherits.
        rwrLevel = 2;
        // effects and animation
        cameraDistance = 24;
        cameraHeight = 4.5;
        viewerDistance = 10.57;
        alphaAnimRate = 2;
        pitchAnimGain = 0.6;
        wingtipPosition = SabreAndSuperSabreStations.WingtipPosition;
        exhaustPositions = SabreAndSuperSabreStations.ExhaustPositionsOfF100A();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(13.5, 14);
        // Drag5 and the thrust curves are shared with AircraftF100D, so editing them changes both
        // aircraft. Lift, roll, altitude and the two Mach limits have separate curves here.
        this.InstallCurves(new AircraftCurves
        {
            Drag = SabreCurves.Drag5,
            Lift = SabreCurves.Lift6,
            Roll = SabreCurves.Roll6,
            ThrustAB = SabreCurves.Afterburner2,
            ThrustMil = SabreCurves.Dry3,
            ThrustVsAltitude = SabreCurves.Altitude5,
            MaxMachVsAltitude = SabreCurves.MachLimit6,
            DryMachVsAltitude = SabreCurves.DryMachLimit4,
        });
        Finish();
    }

    public AircraftF100D_68(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>F-100C Super Sabre of 1965 with Sidewinders; no list entry builds it.</summary>
public class AircraftF100C_65 : AircraftF100C
{
    /// <summary>
    /// The base is AircraftF100C, so mass, engine, guns and curves are those of the fighter-bomber
    /// without change. Constructors are not inherited in C#, so this class offers no form that
    /// takes the hidden flag.
    /// </summary>
    public AircraftF100C_65()
    {
        // identity and listing
        id = "F-100C_65";
        firstYear = 1965;
        lastYear = 1971;
        commonness = 2;
        excludedUnlessFlag = true;
        listFlagY = true;
        // stores and guns
        storeNames = ["AIM-9B"];
        storeCounts = [4];
        // The same four coordinates as in AircraftF100D, written out again, so moving a rail there
        // does not move it here.
        hardpoints =
        [
            new(-1.3, 1.79, -1.15),
            new(-1.71, 1.79, -1.04),
            new(1.8, 1.79, -1.15),
            new(1.39, 1.79, -1.04),
        ];
        hardpointAngles = SabreAndSuperSabreStations.HardpointAngles();
        // Comes after the stores, because the inherited Finish call ran before this aircraft had
        // any.
        FinishLoadout();
    }
}
