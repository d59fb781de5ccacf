/*
 * Fills in the fixed data of the infrared-guided air-to-air missiles, one class per missile, with
 * no logic outside the constructors. Each class that extends MissileRecord directly assigns
 * literals to inherited fields and then calls the inherited Derive(), which takes no arguments and
 * so needs the fields set beforehand. The Rb 74 instead extends the AIM-9L class, takes over its
 * finished data and changes only the names. Many variants repeat most values of a relative as
 * literals, so a change to a shared body or motor has to be copied by hand to each of them.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The US infrared-guided air-to-air missiles, with the Swedish Rb 74.

/// <summary>AIM-4D Falcon.</summary>
public class MissileAIM4D : MissileRecord
{
    /// <summary>
    /// The one body here that is not a Sidewinder's: 0.166 across and 2.06 long, against 0.127 and
    /// at least 2.83 for the rest. Its shape, drag and motor values are therefore its own and do
    /// not have to follow a change made to another record.
    /// </summary>
    public MissileAIM4D()
    {
        id = "AIM-4D";
        displayName = "AIM-4D Falcon";
        mass = 66;
        diameter = 0.166;
        length = 2.06;
        dragCoefficient = 0.364;
        supersonicDragCoefficient = 0.58;
        warheadMass = 18;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 70;
        reliability = 75;
        maxG = 14;
        // Two separate limits that must not be mixed up: launchMaxG is 2 here while maxG is 14. In
        // each record of these missiles launchMaxG is the smaller of the two.
        launchMaxG = 2;
        guidanceDelay = 2;
        seekerCone = 25;
        seekerSlewRate = 0.4;
        // Keep minRange below maxRange, as all these records do. Both are plain literals and the
        // constructor does not compare them, so swapped values would reach Derive() unchanged.
        minRange = 1500;
        maxRange = 9600;
        lowAltitudeTolerance = 30;
        boostTime = 2.26;
        boostAcceleration = 30;
        // The offset points along negative y and is about half the length: 2.06 / 2 = 1.03,
        // entered as 1. It is a literal, not computed from length, so a new length calls for a new
        // look at this vector.
        nozzlePosition = new Vector3D(0, -1, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        // Has to stay the last statement. Derive() can only work from what the object holds when
        // it runs, so a field assigned below this call would not be reflected in anything derived
        // from it.
        Derive();
    }
}

/// <summary>AIM-9B Sidewinder.</summary>
public class MissileAIM9B : MissileRecord
{
    public MissileAIM9B()
    {
        id = "AIM-9B";
        displayName = "AIM-9B Sidewinder";
        mass = 71.22;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.677;
        // More than three times the dragCoefficient above (2.31 / 0.677 is about 3.4), where the
        // other Sidewinders stay well under twice. The AIM-9F repeats this pair, so a change here
        // belongs there too.
        supersonicDragCoefficient = 2.31;
        warheadMass = 4.5;
        fuzeRange = 0.5;
        // The only record with the Early kind; the other rear-aspect missiles use
        // InfraredRearAspect. Code that switches on guidanceKind needs a case for both, or the
        // AIM-9B drops out.
        guidanceKind = MissileGuidanceKind.InfraredRearAspectEarly;
        hitChance = 65;
        reliability = 70;
        maxG = 14;
        launchMaxG = 2;
        guidanceDelay = 0.5;
        seekerCone = 20;
        seekerSlewRate = 0.5;
        minRange = 400;
        maxRange = 4800;
        lowAltitudeTolerance = 10;
        boostTime = 2.2;
        // Time and acceleration act together: 2.2 * 22 = 48.4, the smallest such product among
        // these missiles. Changing one without the other alters the total speed the motor can add.
        boostAcceleration = 22;
        // Half of 2.83 is 1.415, entered as 1.41. The later Sidewinders reuse this same vector,
        // even those 2.85 long; only the longer AIM-9X moves it.
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9D Sidewinder.</summary>
public class MissileAIM9D : MissileRecord
{
    /// <summary>
    /// Keeps the AIM-9B's diameter and length but not its weight or drag: mass goes from 71.22 to
    /// 89.36 and warheadMass from 4.5 to 10.2. The AIM-9G and AIM-9H name this record's id as their
    /// model and repeat its drag pair and warhead.
    /// </summary>
    public MissileAIM9D()
    {
        id = "AIM-9D";
        displayName = "AIM-9D Sidewinder";
        mass = 89.36;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.689;
        supersonicDragCoefficient = 0.811;
        warheadMass = 10.2;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 65;
        reliability = 75;
        maxG = 24;
        launchMaxG = 4;
        guidanceDelay = 0.5;
        seekerCone = 25;
        seekerSlewRate = 0.6;
        minRange = 400;
        maxRange = 14000;
        lowAltitudeTolerance = 40;
        boostTime = 2.62;
        boostAcceleration = 21;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9E Sidewinder.</summary>
public class MissileAIM9E : MissileRecord
{
    /// <summary>
    /// Seeker cone, slew rate, warhead and boostTime equal the AIM-9B's. The gain comes from
    /// acceleration and drag: 2.2 * 24.4 = 53.68 against 48.4, with supersonic drag of 0.776
    /// against 2.31, and maxRange is set to 8000 instead of 4800.
    /// </summary>
    public MissileAIM9E()
    {
        id = "AIM-9E";
        displayName = "AIM-9E Sidewinder";
        mass = 74.48;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.651;
        supersonicDragCoefficient = 0.776;
        warheadMass = 4.5;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 70;
        reliability = 75;
        maxG = 18;
        launchMaxG = 2.5;
        guidanceDelay = 0.5;
        seekerCone = 20;
        seekerSlewRate = 0.5;
        minRange = 400;
        maxRange = 8000;
        lowAltitudeTolerance = 20;
        boostTime = 2.2;
        boostAcceleration = 24.4;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9E-2 Sidewinder.</summary>
public class MissileAIM9E2 : MissileRecord
{
    /// <summary>
    /// Differs from the AIM-9E in four numbers only: reliability 80 instead of 75, seekerCone 25
    /// instead of 20, seekerSlewRate 0.6 instead of 0.5 and lowAltitudeTolerance 40 instead of 20.
    /// Any other change to the AIM-9E probably has to be made here as well, since nothing links the
    /// two classes.
    /// </summary>
    public MissileAIM9E2()
    {
        id = "AIM-9E-2";
        displayName = "AIM-9E-2 Sidewinder";
        // Matches the id of the AIM-9E record letter for letter, so the two strings must be
        // changed together. Records without this line leave modelName to MissileRecord.
        modelName = "AIM-9E";
        mass = 74.48;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.651;
        supersonicDragCoefficient = 0.776;
        warheadMass = 4.5;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 70;
        reliability = 80;
        maxG = 18;
        launchMaxG = 2.5;
        guidanceDelay = 0.5;
        seekerCone = 25;
        seekerSlewRate = 0.6;
        minRange = 400;
        maxRange = 8000;
        lowAltitudeTolerance = 40;
        boostTime = 2.2;
        boostAcceleration = 24.4;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9F Sidewinder.</summary>
public class MissileAIM9F : MissileRecord
{
    /// <summary>
    /// Body, drag, warhead and G limits are those of the AIM-9B, whose id it also uses as its
    /// model. What sets it apart is mostly the seeker: the later guidance kind, a cone of 25
    /// instead of 20 and a slew rate of 0.6 instead of 0.5.
    /// </summary>
    public MissileAIM9F()
    {
        id = "AIM-9F";
        displayName = "AIM-9F Sidewinder";
        modelName = "AIM-9B";
        mass = 76;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.677;
        supersonicDragCoefficient = 2.31;
        warheadMass = 4.5;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 70;
        reliability = 75;
        maxG = 14;
        launchMaxG = 2;
        guidanceDelay = 0.5;
        seekerCone = 25;
        seekerSlewRate = 0.6;
        minRange = 400;
        maxRange = 5200;
        lowAltitudeTolerance = 20;
        boostTime = 2.24;
        boostAcceleration = 24.2;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9G Sidewinder.</summary>
public class MissileAIM9G : MissileRecord
{
    /// <summary>
    /// An AIM-9D in mass, drag, warhead and maxG, with a wider and faster seeker (30 and 0.7
    /// against 25 and 0.6) and launchMaxG raised from 4 to 5.
    /// </summary>
    public MissileAIM9G()
    {
        id = "AIM-9G";
        displayName = "AIM-9G Sidewinder";
        modelName = "AIM-9D";
        mass = 89.36;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.689;
        supersonicDragCoefficient = 0.811;
        warheadMass = 10.2;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 70;
        reliability = 80;
        maxG = 24;
        launchMaxG = 5;
        guidanceDelay = 0.5;
        seekerCone = 30;
        seekerSlewRate = 0.7;
        minRange = 400;
        maxRange = 16000;
        lowAltitudeTolerance = 50;
        boostTime = 2.61;
        // The motor product is slightly below the AIM-9D's, 2.61 * 20 = 52.2 against 2.62 * 21 =
        // 55.02, although maxRange is higher. maxRange is thus an independent entry and does not
        // follow from the boost figures.
        boostAcceleration = 20;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9H Sidewinder.</summary>
public class MissileAIM9H : MissileRecord
{
    /// <summary>
    /// Shares drag, warhead and model with the AIM-9D and AIM-9G but not their mass, which is 84.5
    /// instead of 89.36. Copying the AIM-9G block over this one would lose that, along with the
    /// higher maxG of 29.
    /// </summary>
    public MissileAIM9H()
    {
        id = "AIM-9H";
        displayName = "AIM-9H Sidewinder";
        modelName = "AIM-9D";
        mass = 84.5;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.689;
        supersonicDragCoefficient = 0.811;
        warheadMass = 10.2;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 85;
        reliability = 90;
        maxG = 29;
        launchMaxG = 7;
        guidanceDelay = 0.4;
        seekerCone = 35;
        seekerSlewRate = 0.8;
        minRange = 400;
        maxRange = 18000;
        lowAltitudeTolerance = 60;
        boostTime = 2.63;
        boostAcceleration = 20;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9J Sidewinder.</summary>
public class MissileAIM9J : MissileRecord
{
    /// <summary>
    /// Base data for a family: the AIM-9N, AIM-9P, AIM-9P-2 and AIM-9P-3 give this id as their
    /// modelName, and they repeat its length and drag pair, as do the AIM-9P-4 and AIM-9P-5.
    /// Renaming the id here means editing those four modelName strings too.
    /// </summary>
    public MissileAIM9J()
    {
        id = "AIM-9J";
        displayName = "AIM-9J Sidewinder";
        mass = 77.11;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.664;
        supersonicDragCoefficient = 0.789;
        warheadMass = 4.5;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 85;
        reliability = 85;
        maxG = 22;
        launchMaxG = 7;
        guidanceDelay = 0.4;
        seekerCone = 35;
        seekerSlewRate = 0.7;
        minRange = 400;
        maxRange = 14000;
        lowAltitudeTolerance = 60;
        boostTime = 2.14;
        boostAcceleration = 24.4;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9L Sidewinder.</summary>
public class MissileAIM9L : MissileRecord
{
    /// <summary>
    /// The first all-aspect entry. MissileRb74 inherits from this class, so each number changed
    /// here reaches the Rb 74 by itself, while the AIM-9M and AIM-9S only hold copies and need
    /// their own edit.
    /// </summary>
    public MissileAIM9L()
    {
        id = "AIM-9L";
        displayName = "AIM-9L Sidewinder";
        mass = 88.45;
        diameter = 0.127;
        length = 2.85;
        dragCoefficient = 0.713;
        supersonicDragCoefficient = 0.834;
        warheadMass = 9.4;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 90;
        reliability = 95;
        maxG = 32;
        launchMaxG = 9;
        guidanceDelay = 0.3;
        seekerCone = 35;
        seekerSlewRate = 0.8;
        minRange = 400;
        maxRange = 18000;
        lowAltitudeTolerance = 70;
        boostTime = 2.1;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9M Sidewinder.</summary>
public class MissileAIM9M : MissileRecord
{
    /// <summary>
    /// Body, warhead and motor equal the AIM-9L's; the differences lie in the seeker, the chances,
    /// maxG, minRange and the smoke flag. The shorter guidanceDelay, 0.18 against 0.3, goes with a
    /// minRange of 250 instead of 400, a pairing the AIM-9P-5 and AIM-9S also have.
    /// </summary>
    public MissileAIM9M()
    {
        id = "AIM-9M";
        displayName = "AIM-9M Sidewinder";
        modelName = "AIM-9L";
        mass = 88.45;
        diameter = 0.127;
        length = 2.85;
        dragCoefficient = 0.713;
        supersonicDragCoefficient = 0.834;
        warheadMass = 9.4;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 95;
        reliability = 98;
        maxG = 35;
        launchMaxG = 9;
        guidanceDelay = 0.18;
        seekerCone = 40;
        seekerSlewRate = 0.9;
        minRange = 250;
        maxRange = 18000;
        lowAltitudeTolerance = 80;
        boostTime = 2.1;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        // Only the flag changes: boostTime and boostAcceleration stay at the AIM-9L's 2.1 and 25,
        // so smokeless has no counterpart in the motor numbers.
        smokeless = true;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9N Sidewinder.</summary>
public class MissileAIM9N : MissileRecord
{
    /// <summary>
    /// Apart from its names, only two values differ from the AIM-9J: reliability is 90 instead of
    /// 85 and lowAltitudeTolerance 70 instead of 60.
    /// </summary>
    public MissileAIM9N()
    {
        id = "AIM-9N";
        displayName = "AIM-9N Sidewinder";
        modelName = "AIM-9J";
        mass = 77.11;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.664;
        supersonicDragCoefficient = 0.789;
        warheadMass = 4.5;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 85;
        reliability = 90;
        maxG = 22;
        launchMaxG = 7;
        guidanceDelay = 0.4;
        seekerCone = 35;
        seekerSlewRate = 0.7;
        minRange = 400;
        maxRange = 14000;
        lowAltitudeTolerance = 70;
        boostTime = 2.14;
        boostAcceleration = 24.4;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9P Sidewinder.</summary>
public class MissileAIM9P : MissileRecord
{
    /// <summary>
    /// Moves the AIM-9J family to a motor of 2.1 * 25 = 52.5, hardly more than the earlier 2.14 *
    /// 24.4 = 52.2. The rise in maxRange from 14000 to 18000 is entered separately.
    /// </summary>
    public MissileAIM9P()
    {
        id = "AIM-9P";
        displayName = "AIM-9P Sidewinder";
        modelName = "AIM-9J";
        mass = 77.11;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.664;
        supersonicDragCoefficient = 0.789;
        warheadMass = 4.5;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 90;
        reliability = 90;
        maxG = 22;
        launchMaxG = 9;
        guidanceDelay = 0.4;
        seekerCone = 35;
        seekerSlewRate = 0.7;
        minRange = 400;
        maxRange = 18000;
        lowAltitudeTolerance = 80;
        boostTime = 2.1;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9P-2 Sidewinder.</summary>
public class MissileAIM9P2 : MissileRecord
{
    /// <summary>
    /// Four values separate it from the AIM-9P: reliability 95, maxG 24, guidanceDelay 0.3 and
    /// smokeless true. Range, drag and boost are the same.
    /// </summary>
    public MissileAIM9P2()
    {
        id = "AIM-9P-2";
        displayName = "AIM-9P-2 Sidewinder";
        modelName = "AIM-9J";
        mass = 77.11;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.664;
        supersonicDragCoefficient = 0.789;
        warheadMass = 4.5;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 90;
        reliability = 95;
        maxG = 24;
        launchMaxG = 9;
        guidanceDelay = 0.3;
        seekerCone = 35;
        seekerSlewRate = 0.7;
        minRange = 400;
        maxRange = 18000;
        lowAltitudeTolerance = 80;
        boostTime = 2.1;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = true;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9P-3 Sidewinder.</summary>
public class MissileAIM9P3 : MissileRecord
{
    public MissileAIM9P3()
    {
        id = "AIM-9P-3";
        displayName = "AIM-9P-3 Sidewinder";
        modelName = "AIM-9J";
        // Mass rises by 11.34 over the AIM-9P-2 while warheadMass rises by only 4.9, so mass is
        // the figure for the whole missile and cannot be worked out from the warhead change.
        mass = 88.45;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.664;
        supersonicDragCoefficient = 0.789;
        warheadMass = 9.4;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 90;
        reliability = 97;
        maxG = 24;
        launchMaxG = 9;
        guidanceDelay = 0.3;
        seekerCone = 35;
        seekerSlewRate = 0.8;
        minRange = 400;
        maxRange = 18000;
        lowAltitudeTolerance = 80;
        boostTime = 2.1;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = true;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9P-4 Sidewinder.</summary>
public class MissileAIM9P4 : MissileRecord
{
    /// <summary>
    /// The all-aspect counterpart of the AIM-9P-3. Besides guidanceKind, only fuzeRange differs,
    /// and modelName is not assigned, so it does not point at the AIM-9J as the AIM-9P-3 does.
    /// </summary>
    public MissileAIM9P4()
    {
        id = "AIM-9P-4";
        displayName = "AIM-9P-4 Sidewinder";
        mass = 88.45;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.664;
        supersonicDragCoefficient = 0.789;
        warheadMass = 9.4;
        // The smallest fuzeRange of these missiles; the AIM-9X has 1 and the others 0.5.
        fuzeRange = 0.4;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 90;
        reliability = 97;
        maxG = 24;
        launchMaxG = 9;
        guidanceDelay = 0.3;
        seekerCone = 35;
        seekerSlewRate = 0.8;
        minRange = 400;
        maxRange = 18000;
        lowAltitudeTolerance = 80;
        boostTime = 2.1;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = true;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9P-5 Sidewinder.</summary>
public class MissileAIM9P5 : MissileRecord
{
    /// <summary>
    /// Carries the AIM-9P-4's body, motor and G limits, but reacts sooner and from closer in:
    /// guidanceDelay 0.18 and minRange 250, with seekerSlewRate 0.9. Its seekerCone stays at 35,
    /// not the 40 of the AIM-9M.
    /// </summary>
    public MissileAIM9P5()
    {
        id = "AIM-9P-5";
        displayName = "AIM-9P-5 Sidewinder";
        mass = 88.45;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.664;
        supersonicDragCoefficient = 0.789;
        warheadMass = 9.4;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 95;
        reliability = 97;
        maxG = 24;
        launchMaxG = 9;
        guidanceDelay = 0.18;
        seekerCone = 35;
        seekerSlewRate = 0.9;
        minRange = 250;
        maxRange = 18000;
        lowAltitudeTolerance = 80;
        boostTime = 2.1;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = true;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9S Sidewinder.</summary>
public class MissileAIM9S : MissileRecord
{
    /// <summary>
    /// Equals the AIM-9M except for three lower values: hitChance 90 instead of 95, seekerSlewRate
    /// 0.8 instead of 0.9 and lowAltitudeTolerance 70 instead of 80.
    /// </summary>
    public MissileAIM9S()
    {
        id = "AIM-9S";
        displayName = "AIM-9S Sidewinder";
        modelName = "AIM-9L";
        mass = 88.45;
        diameter = 0.127;
        length = 2.85;
        dragCoefficient = 0.713;
        supersonicDragCoefficient = 0.834;
        warheadMass = 9.4;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 90;
        reliability = 98;
        maxG = 35;
        launchMaxG = 9;
        guidanceDelay = 0.18;
        seekerCone = 40;
        seekerSlewRate = 0.8;
        minRange = 250;
        maxRange = 18000;
        lowAltitudeTolerance = 70;
        boostTime = 2.1;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = true;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-9X Sidewinder.</summary>
public class MissileAIM9X : MissileRecord
{
    public MissileAIM9X()
    {
        id = "AIM-9X";
        displayName = "AIM-9X Sidewinder";
        mass = 85;
        diameter = 0.127;
        length = 3.02;
        dragCoefficient = 0.457;
        supersonicDragCoefficient = 0.699;
        warheadMass = 9.4;
        fuzeRange = 1;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        // Goes above 100, so hitChance is not bounded like a percentage. Code that reads it must
        // not assume 100 as the upper limit, and capping it here would remove part of the lead
        // over the AIM-9M's 95.
        hitChance = 110;
        reliability = 98;
        maxG = 50;
        launchMaxG = 9;
        guidanceDelay = 0.16;
        seekerCone = 60;
        seekerSlewRate = 1.1;
        minRange = 250;
        // More than twice the AIM-9L's 18000 with the same boost of 2.1 * 25. Lower drag (0.457
        // against 0.713) and the loft flag are what differ on the flight side.
        maxRange = 40000;
        lowAltitudeTolerance = 90;
        boostTime = 2.1;
        boostAcceleration = 25;
        // Moved back for the longer body: 3.02 / 2 = 1.51, entered as 1.5.
        nozzlePosition = new Vector3D(0, -1.5, 0);
        railLaunch = true;
        smokeless = true;
        maxMach = 2.5;
        // The only infrared record with this flag set; the others assign false explicitly.
        loftFlag = true;
        Derive();
    }
}

/// <summary>Rb 74 Sidewinder: the AIM-9L under its own id and names.</summary>
public class MissileRb74 : MissileAIM9L
{
    /// <summary>
    /// C# runs the AIM-9L constructor first, including its Derive() call, so this body starts from
    /// a complete record and overwrites three strings. Derive() is not called again: whatever it
    /// computed was computed while id was still "AIM-9L". A numeric field changed here would need
    /// another Derive() call afterwards.
    /// </summary>
    public MissileRb74()
    {
        id = "Rb74";
        displayName = "Rb 74 Sidewinder";
        // The AIM-9L constructor does not assign modelName itself, so the Rb 74 has to name that
        // model explicitly.
        modelName = "AIM-9L";
    }
}
