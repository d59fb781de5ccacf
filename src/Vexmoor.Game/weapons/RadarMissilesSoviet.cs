/*
 * Fills in one MissileRecord per Soviet or Russian radar-guided missile. Creating an object runs a
 * constructor that assigns the inherited members and ends with Derive, which must come last
 * because it is handed no values. The figures are repeated per class and not shared, even between
 * variants that agree almost throughout. Guidance kind, loft, rail launch and a powered sustain
 * phase are set independently of one another, so none of them can be worked out from the rest.
 * Some records borrow another missile's model through modelName, and others leave that member as
 * MissileRecord has it.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The Soviet and Russian radar-guided air-to-air missiles.

/// <summary>RS-2U 'AA-1 Alkali'.</summary>
public class MissileAA1 : MissileRecord
{
    /// <summary>
    /// The shortest-ranged record in this group, with a usable band of only 2000 to 6000. The
    /// narrow seekerCone of 15 and launchMaxG of 2 are the tight limits that later entries relax,
    /// for example to 45 and 7 for the AA-10A.
    /// </summary>
    public MissileAA1()
    {
        id = "AA-1";
        displayName = "RS-2U 'AA-1 Alkali'";
        mass = 82.7;
        diameter = 0.2;
        length = 2.5;
        dragCoefficient = 0.267;
        supersonicDragCoefficient = 0.352;
        warheadMass = 13;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 45;
        reliability = 50;
        maxG = 10;
        launchMaxG = 2;
        guidanceDelay = 1;
        seekerCone = 15;
        seekerSlewRate = 0.25;
        minRange = 2000;
        maxRange = 6000;
        lowAltitudeTolerance = 10;
        // No delay before the motor lights, together with railLaunch set to true below. The AA-1,
        // AA-1B and AA-2C share this pairing; the remaining records in this group use a delay of
        // 0.3 or 0.5 and do not set railLaunch.
        ignitionDelay = 0;
        boostTime = 2.32;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.17, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        smokeless = false;
        maxMach = 2.7;
        loftFlag = false;
        Derive();
    }
}

/// <summary>RS-2US 'AA-1 Alkali'.</summary>
public class MissileAA1B : MissileRecord
{
    /// <summary>
    /// Improves on MissileAA1 in four figures: hitChance 45 to 50, reliability 50 to 55, seekerCone
    /// 15 to 20 and maxRange 6000 to 7000. The rest, minRange included, is the same, so the band
    /// between the limits widens from 4000 to 5000.
    /// </summary>
    public MissileAA1B()
    {
        id = "AA-1B";
        displayName = "RS-2US 'AA-1 Alkali'";
        // Takes the AA-1's model; the id stays separate so the two records can be told apart.
        modelName = "AA-1";
        mass = 82.7;
        diameter = 0.2;
        length = 2.5;
        dragCoefficient = 0.267;
        supersonicDragCoefficient = 0.352;
        warheadMass = 13;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 50;
        reliability = 55;
        maxG = 10;
        launchMaxG = 2;
        guidanceDelay = 1;
        seekerCone = 20;
        seekerSlewRate = 0.25;
        minRange = 2000;
        maxRange = 7000;
        lowAltitudeTolerance = 10;
        ignitionDelay = 0;
        boostTime = 2.32;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.17, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        smokeless = false;
        maxMach = 2.7;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-3R 'AA-2 Atoll-C'.</summary>
public class MissileAA2C : MissileRecord
{
    /// <summary>
    /// Rail launched with no ignition delay like the AA-1 pair, but with a boost of 2.72 at 20, a
    /// product of 54.4 against their 2.32 * 25 = 58.
    /// </summary>
    public MissileAA2C()
    {
        id = "AA-2C";
        displayName = "R-3R 'AA-2 Atoll-C'";
        mass = 93;
        diameter = 0.127;
        length = 3.5;
        dragCoefficient = 0.649;
        supersonicDragCoefficient = 2.48;
        warheadMass = 11;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 50;
        reliability = 60;
        maxG = 14;
        launchMaxG = 2;
        guidanceDelay = 0.5;
        seekerCone = 25;
        seekerSlewRate = 0.3;
        // The lowest minRange in this group. With maxRange at 8000 it leaves a band of 7600, wider
        // than that of the AA-1B even though the outer limit is only 1000 greater.
        minRange = 400;
        maxRange = 8000;
        lowAltitudeTolerance = 30;
        ignitionDelay = 0;
        boostTime = 2.72;
        boostAcceleration = 20;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-8MR 'AA-3 Anab-A'.</summary>
public class MissileAA3A : MissileRecord
{
    /// <summary>
    /// Shares its boost figures with the AA-3C, AA-6, AA-9 and AA-13 records: 4.56 at 25 after a
    /// delay of 0.3, a product of 114. No sustain phase follows, so both sustain figures are 0.
    /// </summary>
    public MissileAA3A()
    {
        id = "AA-3A";
        displayName = "R-8MR 'AA-3 Anab-A'";
        mass = 265;
        diameter = 0.275;
        length = 4.18;
        dragCoefficient = 0.441;
        supersonicDragCoefficient = 0.648;
        warheadMass = 40;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 70;
        reliability = 65;
        maxG = 15;
        // Fractional limits are used here, so launchMaxG cannot be handled as a whole number. It
        // is well below maxG, which is a separate limit.
        launchMaxG = 2.5;
        guidanceDelay = 1;
        seekerCone = 30;
        seekerSlewRate = 0.25;
        minRange = 2000;
        maxRange = 19000;
        lowAltitudeTolerance = 20;
        ignitionDelay = 0.3;
        boostTime = 4.56;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -3.11, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-98MR 'AA-3 Anab-C'.</summary>
public class MissileAA3C : MissileRecord
{
    /// <summary>
    /// Three tuning figures separate this from MissileAA3A: reliability 75 against 65, maxRange
    /// 23000 against 19000 and lowAltitudeTolerance 30 against 20. hitChance remains 70, so the
    /// gain in dependability is carried by reliability alone.
    /// </summary>
    public MissileAA3C()
    {
        id = "AA-3C";
        displayName = "R-98MR 'AA-3 Anab-C'";
        mass = 265;
        diameter = 0.275;
        length = 4.18;
        dragCoefficient = 0.441;
        supersonicDragCoefficient = 0.648;
        warheadMass = 40;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 70;
        reliability = 75;
        maxG = 15;
        launchMaxG = 2.5;
        guidanceDelay = 1;
        seekerCone = 30;
        seekerSlewRate = 0.25;
        minRange = 2000;
        maxRange = 23000;
        lowAltitudeTolerance = 30;
        ignitionDelay = 0.3;
        boostTime = 4.56;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -3.11, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-40R 'AA-6 Acrid-A'.</summary>
public class MissileAA6A : MissileRecord
{
    /// <summary>
    /// Larger and heavier than the AA-3 records but with the same boost time and acceleration. The
    /// acceleration is stated directly, so the greater mass of 461 does not reduce the figure given
    /// here.
    /// </summary>
    public MissileAA6A()
    {
        id = "AA-6A";
        displayName = "R-40R 'AA-6 Acrid-A'";
        mass = 461;
        diameter = 0.31;
        length = 6.22;
        dragCoefficient = 0.569;
        supersonicDragCoefficient = 0.558;
        warheadMass = 70;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 70;
        reliability = 65;
        maxG = 15;
        launchMaxG = 2.5;
        guidanceDelay = 1;
        seekerCone = 40;
        seekerSlewRate = 0.25;
        minRange = 1000;
        maxRange = 30000;
        lowAltitudeTolerance = 40;
        ignitionDelay = 0.3;
        boostTime = 4.56;
        boostAcceleration = 25;
        // Half the length, negated: 6.22 / 2 = 3.11. MissileAA6C repeats both numbers, so a change
        // of length means four edits across the pair.
        nozzlePosition = new Vector3D(0, -3.11, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 4.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-40RD 'AA-6 Acrid-C'.</summary>
public class MissileAA6C : MissileRecord
{
    /// <summary>
    /// Keeps the body, drag, warhead and motor of MissileAA6A and changes the handling. launchMaxG
    /// doubles from 2.5 to 5, guidanceDelay halves from 1 to 0.5, and the range band moves from
    /// 1000-30000 to 600-50000, so it reaches both nearer and farther.
    /// </summary>
    public MissileAA6C()
    {
        id = "AA-6C";
        displayName = "R-40RD 'AA-6 Acrid-C'";
        // Names the AA-6A's id, while MissileAA6A itself assigns no modelName. Renaming that model
        // therefore has to be followed up here.
        modelName = "AA-6A";
        mass = 461;
        diameter = 0.31;
        length = 6.22;
        dragCoefficient = 0.569;
        supersonicDragCoefficient = 0.558;
        warheadMass = 70;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 80;
        reliability = 75;
        maxG = 15;
        launchMaxG = 5;
        guidanceDelay = 0.5;
        seekerCone = 45;
        seekerSlewRate = 0.35;
        minRange = 600;
        maxRange = 50000;
        lowAltitudeTolerance = 60;
        ignitionDelay = 0.3;
        boostTime = 4.56;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -3.11, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 4.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-23R 'AA-7 Apex-A'.</summary>
public class MissileAA7A : MissileRecord
{
    /// <summary>
    /// One of three records in this group whose sustain phase has an acceleration; the others are
    /// the AA-7C and the RVV-SD.
    /// </summary>
    public MissileAA7A()
    {
        id = "AA-7A";
        displayName = "R-23R 'AA-7 Apex-A'";
        mass = 223;
        diameter = 0.223;
        length = 4.06;
        dragCoefficient = 0.436;
        supersonicDragCoefficient = 0.615;
        warheadMass = 25;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 55;
        reliability = 65;
        maxG = 15;
        launchMaxG = 5;
        guidanceDelay = 1;
        seekerCone = 35;
        seekerSlewRate = 0.3;
        minRange = 2000;
        maxRange = 35000;
        lowAltitudeTolerance = 40;
        ignitionDelay = 0.3;
        boostTime = 2.69;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -2.05, 0);
        sustainTime = 9.5;
        // A weak push after the boost: 9.5 * 0.496 is about 4.7, against 2.69 * 25 = 67.25 for the
        // boost. Setting this to 0 would leave sustainTime describing a phase without
        // acceleration, as in the AA-10A.
        sustainAcceleration = 0.496;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-24R 'AA-7 Apex-C'.</summary>
public class MissileAA7C : MissileRecord
{
    /// <summary>
    /// Unlike most variant pairs here, this one also changes the body: against MissileAA7A, mass
    /// goes from 223 to 250, length from 4.06 to 4.3 and warheadMass from 25 to 35. The drag
    /// figures and nozzle offset change too, so the two records cannot be merged by overriding the
    /// seeker figures alone.
    /// </summary>
    public MissileAA7C()
    {
        id = "AA-7C";
        displayName = "R-24R 'AA-7 Apex-C'";
        mass = 250;
        diameter = 0.223;
        length = 4.3;
        dragCoefficient = 0.441;
        supersonicDragCoefficient = 0.531;
        warheadMass = 35;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 60;
        reliability = 75;
        maxG = 15;
        launchMaxG = 7;
        guidanceDelay = 0.5;
        seekerCone = 40;
        seekerSlewRate = 0.4;
        minRange = 500;
        maxRange = 40000;
        lowAltitudeTolerance = 50;
        ignitionDelay = 0.3;
        boostTime = 2.71;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -2.17, 0);
        sustainTime = 10.8;
        // Longer but weaker than the AA-7A's sustain: 10.8 * 0.366 is about 3.95 against about
        // 4.7, while the boost products are nearly equal at 67.75 and 67.25.
        sustainAcceleration = 0.366;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-33 'AA-9 Amos'.</summary>
public class MissileAA9 : MissileRecord
{
    /// <summary>
    /// Takes its drag, boost, turn limits, seeker figures and 600-50000 range band from the same
    /// numbers as MissileAA6C. Body, warhead and guidance kind differ, and lowAltitudeTolerance is
    /// 70 against 60.
    /// </summary>
    public MissileAA9()
    {
        id = "AA-9";
        displayName = "R-33 'AA-9 Amos'";
        modelName = "AA-9";
        mass = 490;
        diameter = 0.38;
        length = 4.14;
        dragCoefficient = 0.569;
        supersonicDragCoefficient = 0.558;
        warheadMass = 47.5;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 80;
        reliability = 75;
        maxG = 15;
        launchMaxG = 5;
        guidanceDelay = 0.5;
        seekerCone = 45;
        seekerSlewRate = 0.35;
        minRange = 600;
        maxRange = 50000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0.3;
        boostTime = 4.56;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -2.069, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 4.5;
        // Active guidance without loft, as in the AA-13 and RVV-SD. Code that needs to know about
        // loft has to read this flag and not the guidance kind.
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-33S 'AA-9 Amos'.</summary>
public class MissileAA9B : MissileRecord
{
    /// <summary>
    /// Equal to MissileAA9 in each value except id and displayName. The numbers are written out
    /// again, so tuning MissileAA9 leaves this record as it is, and the two drift apart unless both
    /// are edited.
    /// </summary>
    public MissileAA9B()
    {
        id = "AA-9B";
        displayName = "R-33S 'AA-9 Amos'";
        modelName = "AA-9";
        mass = 490;
        diameter = 0.38;
        length = 4.14;
        dragCoefficient = 0.569;
        supersonicDragCoefficient = 0.558;
        warheadMass = 47.5;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 80;
        reliability = 75;
        maxG = 15;
        launchMaxG = 5;
        guidanceDelay = 0.5;
        seekerCone = 45;
        seekerSlewRate = 0.35;
        minRange = 600;
        maxRange = 50000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0.3;
        boostTime = 4.56;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -2.069, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 4.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-27R 'AA-10 Alamo-A'.</summary>
public class MissileAA10A : MissileRecord
{
    /// <summary>
    /// The one semi-active record in this group with loftFlag set. It also has the widest range
    /// band of the semi-active entries here, from 600 to 73000.
    /// </summary>
    public MissileAA10A()
    {
        id = "AA-10A";
        displayName = "R-27R 'AA-10 Alamo-A'";
        mass = 253;
        diameter = 0.23;
        length = 4.08;
        dragCoefficient = 0.689;
        supersonicDragCoefficient = 0.649;
        warheadMass = 39;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 80;
        reliability = 85;
        maxG = 20;
        launchMaxG = 7;
        guidanceDelay = 0.3;
        seekerCone = 45;
        seekerSlewRate = 0.6;
        minRange = 600;
        maxRange = 73000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0.5;
        boostTime = 3.8;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -2.026, 0);
        // Gives the phase a length of 10 with no acceleration, so the motor's push is that of the
        // boost alone: 3.8 * 30 = 114.
        sustainTime = 10;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 4.5;
        loftFlag = true;
        Derive();
    }
}

/// <summary>R-77 'AA-12 Adder'.</summary>
public class MissileAA12 : MissileRecord
{
    /// <summary>
    /// Starting point for the AA-12B, which borrows this missile's id as its model name while this
    /// record leaves modelName unset.
    /// </summary>
    public MissileAA12()
    {
        id = "AA-12";
        displayName = "R-77 'AA-12 Adder'";
        mass = 175;
        diameter = 0.2;
        length = 3.6;
        dragCoefficient = 0.517;
        supersonicDragCoefficient = 0.498;
        warheadMass = 22;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 80;
        reliability = 90;
        maxG = 35;
        launchMaxG = 7;
        guidanceDelay = 0.2;
        seekerCone = 50;
        seekerSlewRate = 0.6;
        minRange = 500;
        maxRange = 50000;
        lowAltitudeTolerance = 80;
        ignitionDelay = 0.5;
        boostTime = 3.78;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.8, 0);
        sustainTime = 14.7;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4.5;
        loftFlag = true;
        Derive();
    }
}

/// <summary>R-77-1 'AA-12 Adder'.</summary>
public class MissileAA12B : MissileRecord
{
    /// <summary>
    /// Heavier and longer than MissileAA12 (190 and 3.71 against 175 and 3.6), with unchanged drag
    /// and motor. Seeker figures rise a step, seekerCone from 50 to 55 and seekerSlewRate from 0.6
    /// to 0.7, while maxG and reliability stay at 35 and 90.
    /// </summary>
    public MissileAA12B()
    {
        id = "AA-12B";
        displayName = "R-77-1 'AA-12 Adder'";
        modelName = "AA-12";
        mass = 190;
        diameter = 0.2;
        length = 3.71;
        dragCoefficient = 0.517;
        supersonicDragCoefficient = 0.498;
        warheadMass = 22;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 90;
        reliability = 90;
        maxG = 35;
        launchMaxG = 8;
        guidanceDelay = 0.2;
        seekerCone = 55;
        seekerSlewRate = 0.7;
        minRange = 500;
        // More than twice the AA-12's 50000 although boost and sustain are the same. The limit is
        // entered by hand, so changing the motor figures does not rewrite it.
        maxRange = 110000;
        lowAltitudeTolerance = 90;
        ignitionDelay = 0.5;
        boostTime = 3.78;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.8, 0);
        sustainTime = 14.7;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4.5;
        loftFlag = true;
        Derive();
    }
}

/// <summary>K-77M.</summary>
public class MissileRVVSD : MissileRecord
{
    /// <summary>
    /// Continues from MissileAA12B with the same mass, diameter and length, but a warheadMass of 39
    /// against 22 and a seekerCone of 60 against 55.
    /// </summary>
    public MissileRVVSD()
    {
        id = "RVV-SD";
        displayName = "K-77M";
        // Neither this record's id nor that of another record in this group, so searching the ids
        // will not lead to this model name.
        modelName = "AA-12M";
        mass = 190;
        diameter = 0.2;
        length = 3.71;
        dragCoefficient = 0.516;
        supersonicDragCoefficient = 0.5;
        warheadMass = 39;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 95;
        reliability = 98;
        maxG = 35;
        launchMaxG = 9;
        guidanceDelay = 0.2;
        seekerCone = 60;
        seekerSlewRate = 0.8;
        minRange = 500;
        // The longest maxRange in this group; the next is the AA-12B's 110000.
        maxRange = 193000;
        lowAltitudeTolerance = 95;
        ignitionDelay = 0.5;
        boostTime = 3.78;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.8, 0);
        sustainTime = 20.4;
        // Adds 20.4 * 0.729, about 14.9, to the boost product of 3.78 * 30 = 113.4. The AA-12 and
        // AA-12B have the same boost but a sustain acceleration of 0.
        sustainAcceleration = 0.729;
        smokeless = true;
        maxMach = 4.5;
        // Off here although the AA-12 and AA-12B set it, so copying one of those records as a
        // template would switch loft on.
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-37 'AA-13 Arrow'.</summary>
public class MissileAA13 : MissileRecord
{
    /// <summary>
    /// Built on the same drag, boost, seeker and range numbers as MissileAA9, but heavier at 600
    /// against 490, with launchMaxG 7 against 5 and hitChance 90 against 80.
    /// </summary>
    public MissileAA13()
    {
        id = "AA-13";
        displayName = "R-37 'AA-13 Arrow'";
        modelName = "AA-13";
        mass = 600;
        diameter = 0.38;
        length = 4.2;
        dragCoefficient = 0.569;
        supersonicDragCoefficient = 0.558;
        warheadMass = 60;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 90;
        reliability = 75;
        maxG = 15;
        launchMaxG = 7;
        guidanceDelay = 0.5;
        seekerCone = 45;
        seekerSlewRate = 0.35;
        minRange = 600;
        maxRange = 50000;
        lowAltitudeTolerance = 90;
        ignitionDelay = 0.3;
        boostTime = 4.56;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -2.125, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        // The highest maxMach in this group, against 4.5 for the AA-9, while the boost is the same
        // 4.56 at 25. The ceiling is a separate figure and does not follow from the motor.
        maxMach = 6;
        loftFlag = false;
        Derive();
    }
}
