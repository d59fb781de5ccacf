/*
 * Fills in the performance, loadout and sensor data of seven playable Rafale types, each built
 * completely by its parameterless constructor. A base type assigns its whole row, takes stations
 * and curves from shared tables, and ends with Finish. An upgraded type lets its parent's
 * constructor run to the end, overwrites what differs, and ends with FinishLoadout. C# runs the
 * parent first, so a value that an upgrade does not assign is the parent's, and the parent's
 * Finish has run before the upgrade's first line. The constructors that take a level build the
 * type in this way and then apply the level as the last step.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

// The Rafales: the naval Rafale M of 2001 with its standards of 2006 and 2020, and the single-seat Rafale C and the
// two-seat Rafale B of 2006 with their F3R upgrades of 2018. The three bases each write their own row;
// the F3R types re-equip their parents alike (RafaleF3R).

/// <summary>Rafale M, the first naval Rafale of the French Navy, with Magic 2 and MICA-EM.</summary>
public class AircraftRafaleM : AircraftType
{
    /// <summary>
    /// Writes the full row from which the 2006 and 2020 naval types start, so a number changed here
    /// also reaches those two unless they assign it again.
    /// </summary>
    public AircraftRafaleM()
    {
        // identity and listing
        id = "RafaleM";
        displayName = "Rafale M";
        nation = Nation.FRENCHNAVY;
        firstYear = 2001;
        lastYear = 2012;
        commonness = 0;
        crew = 1;
        missionTime = 270;
        // texts
        description = "The Rafale M ('M' for marine) is the intial French Navy version with F1 ('France 1') capabilities.";
        // masses and geometry
        emptyMass = 10196;
        internalFuel = 4700;
        // The three wing figures hang together: wingArea / wingSpan = 45.7 / 10.8 = 4.23, the
        // meanChord. Change one and the others must follow; the same trio stands in the C and B
        // rows.
        wingArea = 45.7;
        wingSpan = 10.8;
        meanChord = 4.23;
        maxG = 9;
        maxSpeedSeaLevel = 386.11;
        maxMach = 1.8;
        maxMachSeaLevel = 1.4;
        ceiling = 19810;
        maxSpeedAltitude = 20116.8;
        // The three inertias keep a fixed ratio to emptyMass in all three base rows: about 8.4175
        // for pitch, 2.0632 for roll and 11.486 for yaw. Here 10196 * 8.4175 gives about 85825. A
        // new emptyMass needs all three scaled with it to keep that ratio.
        inertiaPitch = 85825.3;
        inertiaRoll = 21036.8;
        inertiaYaw = 117111.2;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0;
        clAlpha = 3.6428;
        cd0 = 0.0148;
        cmq = -1.6698;
        cmAlphaDot = -0.112;
        sideForceBeta = -0.4796;
        clp = -0.2235;
        clr = 0.0225;
        cnBeta = 0.035;
        cnr = -0.6493;
        oswald = 0.82;
        staticMargin = 0.08;
        alphaMax = 30.91;
        maxRollRate = 270;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.4;
        // Stays at 11 in every base row, although maxG is 9 for the M and B and 11 for the C, so
        // the two are set independently.
        designLoadFactor = 11;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        thrustMil = 100086.6;
        thrustAB = 151242;
        // stores and guns
        storeNames = ["R550-2", "MICA-EM"];
        // Pairs with storeNames by index: four R550-2 and four MICA-EM. An entry added to one list
        // needs its partner in the other.
        storeCounts = [4, 4];
        RafaleStations.Install(this, RafaleStations.NavalWing);
        gunNames = ["30MM_GIATM791"];
        gunCounts = [1];
        gunPositions = RafaleStations.GunPositions();
        gunAmmo = 125;
        // sensors and countermeasures
        radarName = "RBE2";
        radarRange = 130000;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 70;
        radarCrossSection = 0.1;
        irSignature = 0.7;
        decoys = 6;
        decoyPosition = RafaleStations.DecoyPosition;
        decoyDirection = RafaleStations.DecoyDirection;
        // effects and animation
        viewerDistance = 9.7;
        alphaAnimRate = 2;
        wingtipPosition = RafaleStations.WingtipPosition;
        exhaustPositions = RafaleStations.ExhaustPositions();
        // Reads alphaMax, so it must come after that assignment: 30.91 - 2 passes 28.91. A later
        // change to alphaMax would not rebuild the table by itself.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        // The C and B install the same six curves, so an edit in RafaleCurves changes the flight
        // behaviour of all three bases and of the types derived from them.
        this.InstallCurves(new AircraftCurves
        {
            Drag = RafaleCurves.Drag,
            Lift = RafaleCurves.Lift,
            Roll = RafaleCurves.Roll,
            ThrustVsAltitude = RafaleCurves.Altitude,
            ThrustAB = RafaleCurves.Afterburner,
            ThrustMil = RafaleCurves.Dry,
        });
        // Comes last because the row has to be complete by then. For a derived type it still runs
        // here, with the id, stores and ecmStrength of this base.
        Finish();
    }

    public AircraftRafaleM(int level)
        : this()
    {
        // Runs only after this() has built the finished type, so the level works on final values
        // and not on a half-filled row.
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Rafale M of 2006 at the multi-role F2 standard, with MICA-IR and the air force types' wing stations.</summary>
public class AircraftRafaleM_06 : AircraftRafaleM
{
    /// <summary>
    /// Starts from the finished Rafale M and changes only listing, text, first missile, wing
    /// stations and ecmStrength. Masses, aerodynamics, engines, gun and curves remain those of the
    /// base.
    /// </summary>
    public AircraftRafaleM_06()
    {
        // identity and listing
        id = "RafaleM_06";
        firstYear = 2006;
        // The 2020 type derives from this one and so begins with both flags already true.
        excludedUnlessFlag = true;
        listFlagY = true;
        // texts
        description = "The Rafale M in 2006 is upgraded with F2 ('France 2') multi-role capabilities.";
        // stores and guns
        storeNames![0] = "MICA-IR";
        // The base constructor has already installed the naval wing, so the stations are moved
        // here instead of installed a second time. With the missile swapped at index 0 and its
        // count of 4 kept, the assigned loadout now equals that of the C and B: four MICA-IR and
        // four MICA-EM.
        RafaleStations.MoveWing(this, RafaleStations.AirForceWing);
        // sensors and countermeasures
        ecmStrength = 80;
        // Needed because the base's Finish ran while the old missile and naval wing were still in
        // place. It must stay below every change to the stores.
        FinishLoadout();
    }

    public AircraftRafaleM_06(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Rafale M of 2020 at the F3R standard.</summary>
public class AircraftRafaleM_20 : AircraftRafaleM_06
{
    /// <summary>
    /// Three constructors run in turn for this type: Rafale M, then the 2006 type, then this body.
    /// The F3R helpers therefore work on the 2006 loadout with the air force wing, not on the Magic
    /// 2 and naval wing of 2001.
    /// </summary>
    public AircraftRafaleM_20()
    {
        // identity and listing
        id = "RafaleM_20";
        firstYear = 2020;
        // Repeats the id of the direct parent, not this type's own id; the F3R versions of the C
        // and B follow the same pattern.
        modelName = "RafaleM_06";
        RafaleF3R.Listing(this);
        // texts
        description = "The Rafale M upgraded to 'F3R' standard with more advanced avionics and weapons.";
        // stores and guns
        RafaleF3R.Stores(this);
        // sensors and countermeasures
        RafaleF3R.Sensors(this);
        // The parent has already called this once for the 2006 loadout; the call is repeated
        // because RafaleF3R.Stores and Sensors ran after it.
        FinishLoadout();
    }

    /// <summary>
    /// Chains to this() and not to the parent's level constructor. The level is thus applied once,
    /// after the F3R changes, instead of before them.
    /// </summary>
    public AircraftRafaleM_20(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Rafale C, the single-seat multi-role Rafale of the French Air Force, cleared to 11 g.</summary>
public class AircraftRafaleC : AircraftType
{
    /// <summary>
    /// Writes its own complete row and inherits nothing from the Rafale M, so a correction to a
    /// figure they share must be made in each base.
    /// </summary>
    public AircraftRafaleC()
    {
        // identity and listing
        id = "RafaleC";
        displayName = "Rafale C";
        nation = Nation.FRANCE;
        firstYear = 2006;
        lastYear = 2012;
        commonness = 0;
        crew = 1;
        missionTime = 270;
        // texts
        description = "The Rafale C ('C' for chasseur, fighter) is a multi-role version for the French Air Force.";
        // masses and geometry
        emptyMass = 9850;
        internalFuel = 4700;
        wingArea = 45.7;
        wingSpan = 10.8;
        meanChord = 4.23;
        maxG = 11;
        maxSpeedSeaLevel = 386.11;
        maxMach = 1.8;
        maxMachSeaLevel = 1.4;
        ceiling = 19810;
        // Follows the lighter airframe at the same ratios as the M: 9850 * 8.4175 gives about
        // 82912 in pitch.
        inertiaPitch = 82912.8;
        inertiaRoll = 20323;
        inertiaYaw = 113137.1;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0;
        clAlpha = 3.6428;
        cd0 = 0.0148;
        // Pitch damping here and cnr below differ between the three bases, while the other
        // aerodynamic coefficients are identical. Copying this block from one base to another
        // would carry over the wrong pair.
        cmq = -1.5903;
        cmAlphaDot = -0.112;
        sideForceBeta = -0.4796;
        clp = -0.2235;
        clr = 0.0225;
        cnBeta = 0.035;
        cnr = -0.6399;
        oswald = 0.82;
        staticMargin = 0.08;
        alphaMax = 30.91;
        maxRollRate = 270;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.4;
        designLoadFactor = 11;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        thrustMil = 100086.6;
        thrustAB = 151242;
        // stores and guns
        storeNames = ["MICA-IR", "MICA-EM"];
        storeCounts = [4, 4];
        RafaleStations.Install(this, RafaleStations.AirForceWing);
        gunNames = ["30MM_GIATM791"];
        gunCounts = [1];
        gunPositions = RafaleStations.GunPositions();
        gunAmmo = 125;
        // sensors and countermeasures
        radarName = "RBE2";
        radarRange = 130000;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 80;
        radarCrossSection = 0.1;
        irSignature = 0.7;
        decoys = 6;
        decoyPosition = RafaleStations.DecoyPosition;
        decoyDirection = RafaleStations.DecoyDirection;
        // effects and animation
        viewerDistance = 9.7;
        alphaAnimRate = 2;
        wingtipPosition = RafaleStations.WingtipPosition;
        exhaustPositions = RafaleStations.ExhaustPositions();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = RafaleCurves.Drag,
            Lift = RafaleCurves.Lift,
            Roll = RafaleCurves.Roll,
            ThrustVsAltitude = RafaleCurves.Altitude,
            ThrustAB = RafaleCurves.Afterburner,
            ThrustMil = RafaleCurves.Dry,
        });
        Finish();
    }

    public AircraftRafaleC(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Rafale C of 2018 at the F3R standard.</summary>
public class AircraftRafaleC_18 : AircraftRafaleC
{
    /// <summary>
    /// Relies on the Rafale C row being complete when the body starts, because the RafaleF3R
    /// helpers adjust this existing object and do not build one.
    /// </summary>
    public AircraftRafaleC_18()
    {
        // identity and listing
        id = "RafaleC_18";
        firstYear = 2018;
        modelName = "RafaleC";
        RafaleF3R.Listing(this);
        // texts
        description = "The Rafale C upgraded to 'F3R' standard with more advanced avionics and weapons.";
        // stores and guns
        RafaleF3R.Stores(this);
        // sensors and countermeasures
        RafaleF3R.Sensors(this);
        FinishLoadout();
    }

    public AircraftRafaleC_18(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Rafale B, the two-seat strike and reconnaissance Rafale, with nine decoys.</summary>
public class AircraftRafaleB : AircraftType
{
    /// <summary>
    /// Differs from the Rafale C in crew, emptyMass, maxG, inertias, the damping pair cmq and cnr,
    /// and decoys, and also sets maxSpeedAltitude; stores, engines, sensors and curves match.
    /// </summary>
    public AircraftRafaleB()
    {
        // identity and listing
        id = "RafaleB";
        displayName = "Rafale B";
        nation = Nation.FRANCE;
        firstYear = 2006;
        lastYear = 2012;
        commonness = 0;
        crew = 2;
        missionTime = 270;
        // texts
        description = "The Rafale B ('B' for biplace, two-seater) is a strike and recon version of the Rafale.";
        // masses and geometry
        emptyMass = 10300;
        internalFuel = 4700;
        wingArea = 45.7;
        wingSpan = 10.8;
        meanChord = 4.23;
        maxG = 9;
        maxSpeedSeaLevel = 386.11;
        maxMach = 1.8;
        maxMachSeaLevel = 1.4;
        ceiling = 19810;
        maxSpeedAltitude = 20116.8;
        // Scaled to the heaviest emptyMass of the three bases: 10300 * 8.4175 gives about 86700 in
        // pitch.
        inertiaPitch = 86700.7;
        inertiaRoll = 21251.4;
        inertiaYaw = 118305.8;
        armorThreshold = 12;
        // aerodynamics
        cl0 = 0;
        clAlpha = 3.6428;
        cd0 = 0.0148;
        cmq = -1.753;
        cmAlphaDot = -0.112;
        sideForceBeta = -0.4796;
        clp = -0.2235;
        clr = 0.0225;
        cnBeta = 0.035;
        cnr = -0.652;
        oswald = 0.82;
        staticMargin = 0.08;
        alphaMax = 30.91;
        maxRollRate = 270;
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        pitchDampingScale = 1.4;
        designLoadFactor = 11;
        rateC = 0.5;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        thrustMil = 100086.6;
        thrustAB = 151242;
        // stores and guns
        storeNames = ["MICA-IR", "MICA-EM"];
        storeCounts = [4, 4];
        RafaleStations.Install(this, RafaleStations.AirForceWing);
        gunNames = ["30MM_GIATM791"];
        gunCounts = [1];
        gunPositions = RafaleStations.GunPositions();
        gunAmmo = 125;
        // sensors and countermeasures
        radarName = "RBE2";
        radarRange = 130000;
        radarLevel = 2;
        rwrLevel = 2;
        ecmStrength = 80;
        radarCrossSection = 0.1;
        irSignature = 0.7;
        decoys = 9;
        decoyPosition = RafaleStations.DecoyPosition;
        decoyDirection = RafaleStations.DecoyDirection;
        // effects and animation
        viewerDistance = 9.7;
        alphaAnimRate = 2;
        wingtipPosition = RafaleStations.WingtipPosition;
        exhaustPositions = RafaleStations.ExhaustPositions();
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = RafaleCurves.Drag,
            Lift = RafaleCurves.Lift,
            Roll = RafaleCurves.Roll,
            ThrustVsAltitude = RafaleCurves.Altitude,
            ThrustAB = RafaleCurves.Afterburner,
            ThrustMil = RafaleCurves.Dry,
        });
        Finish();
    }

    public AircraftRafaleB(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}

/// <summary>Rafale B of 2018 at the F3R standard.</summary>
public class AircraftRafaleB_18 : AircraftRafaleB
{
    public AircraftRafaleB_18()
    {
        // identity and listing
        id = "RafaleB_18";
        firstYear = 2018;
        modelName = "RafaleB";
        RafaleF3R.Listing(this);
        // texts
        description = "The Rafale B upgraded to 'F3R' standard with more advanced avionics and weapons.";
        // stores and guns
        RafaleF3R.Stores(this);
        // sensors and countermeasures
        RafaleF3R.Sensors(this);
        // Closes the constructor after the F3R stores and sensors are in place; the parent's
        // Finish saw only the 2006 equipment.
        FinishLoadout();
    }

    public AircraftRafaleB_18(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Keep);
    }
}
