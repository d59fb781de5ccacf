/*
 * Describes European infrared missiles, and the PL-7, as data: a constructor loads the fields
 * inherited from MissileRecord with literals, then calls the inherited Derive once they are in
 * place. MissileRb98 and MissilePL7 instead extend another missile, so the whole base constructor,
 * Derive included, runs before they replace the three name fields. An edit to IRIS-T or R.550
 * figures therefore reaches the variant, while the Magic 2 has its own copy and stays unchanged.
 * Fields such as modelName, infraredFlag and sustainTime are assigned in some classes and
 * otherwise keep what the base class gives.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The European infrared-guided air-to-air missiles, with the Chinese PL-7 built on the Magic.

/// <summary>ASRAAM.</summary>
public class MissileAIM132 : MissileRecord
{
    public MissileAIM132()
    {
        id = "AIM-132";
        displayName = "ASRAAM";
        mass = 88;
        diameter = 0.166;
        length = 2.9;
        dragCoefficient = 0.59;
        supersonicDragCoefficient = 0.673;
        warheadMass = 10;
        fuzeRange = 1;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 100;
        reliability = 98;
        maxG = 50;
        launchMaxG = 9;
        guidanceDelay = 0.18;
        seekerCone = 60;
        seekerSlewRate = 1;
        minRange = 300;
        maxRange = 50000;
        lowAltitudeTolerance = 90;
        boostTime = 2.26;
        boostAcceleration = 30;
        // The y offset is minus half the length, 2.9 / 2 = 1.45, which fits a nozzle at the tail
        // of a body centred on the origin and pointing along +y. It is a separate literal, so a
        // new length does not move it.
        nozzlePosition = new Vector3D(0, -1.45, 0);
        sustainTime = 15;
        railLaunch = true;
        infraredFlag = true;
        smokeless = true;
        maxMach = 3;
        loftFlag = true;
        Derive();
    }
}

/// <summary>R.530 (IR).</summary>
public class MissileR530E : MissileRecord
{
    /// <summary>
    /// Has the lowest maxG (12) and launchMaxG (2) of these European missiles and the longest
    /// guidanceDelay (2). Its minRange of 1500 is also the largest, leaving a span of 6000 up to
    /// maxRange.
    /// </summary>
    public MissileR530E()
    {
        id = "R530E";
        displayName = "R.530 (IR)";
        modelName = "R530";
        mass = 192;
        diameter = 0.263;
        length = 3.28;
        dragCoefficient = 0.518;
        supersonicDragCoefficient = 0.67;
        warheadMass = 27;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 45;
        reliability = 70;
        maxG = 12;
        launchMaxG = 2;
        guidanceDelay = 2;
        seekerCone = 25;
        seekerSlewRate = 0.4;
        minRange = 1500;
        maxRange = 7500;
        lowAltitudeTolerance = 30;
        boostTime = 2.7;
        boostAcceleration = 22;
        nozzlePosition = new Vector3D(0, -1.87, 0);
        sustainTime = 5.2;
        // Weak beside the boost: acceleration times duration gives 0.774 x 5.2, about 4, against
        // 22 x 2.7, about 59.
        sustainAcceleration = 0.774;
        railLaunch = true;
        infraredFlag = true;
        smokeless = false;
        maxMach = 2.7;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R.550 Magic.</summary>
public class MissileR550 : MissileRecord
{
    /// <summary>
    /// MissilePL7 runs this constructor as its base, so a figure changed here changes the PL-7 as
    /// well.
    /// </summary>
    public MissileR550()
    {
        id = "R550";
        displayName = "R.550 Magic";
        modelName = "R550";
        mass = 89;
        diameter = 0.16;
        length = 2.75;
        dragCoefficient = 0.541;
        supersonicDragCoefficient = 1.275;
        warheadMass = 12.5;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 70;
        reliability = 85;
        maxG = 30;
        launchMaxG = 6;
        guidanceDelay = 0.3;
        seekerCone = 35;
        seekerSlewRate = 0.7;
        minRange = 500;
        maxRange = 8000;
        lowAltitudeTolerance = 60;
        boostTime = 1.36;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.33, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.1;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R.550 Magic 2.</summary>
public class MissileR5502 : MissileRecord
{
    /// <summary>
    /// Repeats the R.550's size, drag, warhead and motor figures and its modelName, so the two
    /// differ in mass, seeker, handling and range: seekerCone 40 instead of 35, maxG 35 instead of
    /// 30, guidanceDelay 0.13 instead of 0.3.
    /// </summary>
    public MissileR5502()
    {
        id = "R550-2";
        displayName = "R.550 Magic 2";
        modelName = "R550";
        mass = 90;
        diameter = 0.16;
        length = 2.75;
        dragCoefficient = 0.541;
        supersonicDragCoefficient = 1.275;
        warheadMass = 12.5;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 90;
        reliability = 95;
        maxG = 35;
        launchMaxG = 9;
        guidanceDelay = 0.13;
        seekerCone = 40;
        seekerSlewRate = 0.8;
        minRange = 300;
        maxRange = 10000;
        lowAltitudeTolerance = 80;
        boostTime = 1.36;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.33, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.1;
        loftFlag = false;
        Derive();
    }
}

/// <summary>MICA-IR.</summary>
public class MissileMICAIR : MissileRecord
{
    public MissileMICAIR()
    {
        id = "MICA-IR";
        displayName = "MICA-IR";
        mass = 110;
        diameter = 0.16;
        length = 3.1;
        dragCoefficient = 0.755;
        supersonicDragCoefficient = 0.674;
        warheadMass = 12;
        fuzeRange = 1;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        // Values above 100 occur in this field, here and on the IRIS-T, so code that reads it
        // cannot take 100 as the upper bound.
        hitChance = 110;
        reliability = 98;
        maxG = 60;
        launchMaxG = 9;
        guidanceDelay = 0.2;
        seekerCone = 60;
        seekerSlewRate = 1;
        minRange = 400;
        maxRange = 60000;
        lowAltitudeTolerance = 90;
        boostTime = 2.36;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.468, 0);
        railLaunch = true;
        infraredFlag = true;
        smokeless = true;
        maxMach = 3.1;
        loftFlag = true;
        Derive();
    }
}

/// <summary>Firestreak.</summary>
public class MissileFirestreak : MissileRecord
{
    public MissileFirestreak()
    {
        id = "Firestreak";
        displayName = "Firestreak";
        mass = 136;
        diameter = 0.223;
        length = 3.19;
        dragCoefficient = 0.347;
        supersonicDragCoefficient = 1.036;
        warheadMass = 8.75;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 70;
        reliability = 75;
        maxG = 15;
        launchMaxG = 3;
        guidanceDelay = 0.6;
        seekerCone = 25;
        seekerSlewRate = 0.4;
        minRange = 400;
        maxRange = 6400;
        lowAltitudeTolerance = 20;
        boostTime = 2.78;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.59, 0);
        railLaunch = true;
        // Set independently of guidanceKind: the Magic and IRIS-T classes use infrared kinds
        // without assigning this flag, so neither field can stand in for the other.
        infraredFlag = true;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>Red Top.</summary>
public class MissileRedtop : MissileRecord
{
    /// <summary>
    /// Shares the Firestreak's fuzeRange, hitChance, minRange and nozzle offset, but has about
    /// twice the warheadMass (18.144 against 8.75) and nearly twice the maxRange (12000 against
    /// 6400).
    /// </summary>
    public MissileRedtop()
    {
        id = "Redtop";
        displayName = "Red Top";
        mass = 154;
        diameter = 0.23;
        length = 3.32;
        dragCoefficient = 0.399;
        supersonicDragCoefficient = 1.882;
        warheadMass = 18.144;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspectEarly;
        hitChance = 70;
        reliability = 80;
        maxG = 20;
        launchMaxG = 4;
        guidanceDelay = 0.45;
        seekerCone = 40;
        seekerSlewRate = 0.6;
        minRange = 400;
        maxRange = 12000;
        lowAltitudeTolerance = 60;
        boostTime = 3.14;
        boostAcceleration = 26;
        nozzlePosition = new Vector3D(0, -1.59, 0);
        railLaunch = true;
        infraredFlag = true;
        smokeless = false;
        maxMach = 3.3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>IRIS-T.</summary>
public class MissileIRIST : MissileRecord
{
    public MissileIRIST()
    {
        id = "IRIS-T";
        displayName = "IRIS-T";
        mass = 87.4;
        diameter = 0.127;
        length = 2.936;
        dragCoefficient = 0.864;
        supersonicDragCoefficient = 0.935;
        warheadMass = 9.4;
        fuzeRange = 1;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 110;
        reliability = 98;
        maxG = 60;
        launchMaxG = 9;
        guidanceDelay = 0.14;
        seekerCone = 60;
        seekerSlewRate = 1.1;
        minRange = 250;
        maxRange = 25000;
        lowAltitudeTolerance = 90;
        boostTime = 2.26;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.468, 0);
        railLaunch = true;
        smokeless = true;
        maxMach = 3;
        loftFlag = true;
        // Also runs while a MissileRb98 is being built, before that class puts in its own names,
        // so id is still "IRIS-T" during this call.
        Derive();
    }
}

/// <summary>Rb 98 IRIS-T: the IRIS-T under its own id and names.</summary>
public class MissileRb98 : MissileIRIST
{
    /// <summary>
    /// A number overridden here would land after the base constructor's Derive call, so anything
    /// computed there from the old number would stay as it was unless Derive ran again.
    /// </summary>
    public MissileRb98()
    {
        id = "Rb98";
        displayName = "Rb 98 IRIS-T";
        modelName = "IRIS-T";
    }
}

/// <summary>PL-7: the R550 under its own id and names.</summary>
public class MissilePL7 : MissileR550
{
    public MissilePL7()
    {
        id = "PL-7";
        displayName = "PL-7";
        // Replaces the "R550" set by the base constructor; without this line the PL-7 would keep
        // that modelName.
        modelName = "PL-7";
    }
}
