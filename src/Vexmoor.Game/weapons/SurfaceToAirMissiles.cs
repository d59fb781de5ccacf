/*
 * Defines semi-active radar surface-to-air missiles as MissileRecord subclasses, with all their
 * behaviour expressed as data. Each constructor assigns literals to inherited fields and finishes
 * with Derive, which must see the completed set. The records form families: a base variant leaves
 * modelName alone, and later variants set it to the base variant's id. Variants do not inherit
 * from one another, so a value common to a family is repeated in each constructor and has to be
 * changed in each. Unlike the rockets, these have a sustain phase after the boost and do not
 * assign maxFlightTime, railLaunch or infraredFlag, which keep whatever the base class gives them.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The radar-guided surface-to-air missiles.

/// <summary>SA-2B Guideline Mod 1.</summary>
public class MissileSA2B : MissileRecord
{
    /// <summary>
    /// First of four variants that share airframe, drag, warhead and fuze values. Across them
    /// hitChance climbs 60, 65, 70, 75, seekerCone 40, 50, 60, 70 and lowAltitudeTolerance 20, 30,
    /// 40, 50, so keep those steps in mind when tuning one variant.
    /// </summary>
    public MissileSA2B()
    {
        // The three later variants repeat this string as their modelName, so a rename here has to
        // be carried to them.
        id = "SA-2B";
        displayName = "SA-2B Guideline Mod 1";
        mass = 2287;
        diameter = 0.476;
        length = 10.8;
        dragCoefficient = 0.679;
        supersonicDragCoefficient = 0.614;
        warheadMass = 195;
        fuzeRange = 25;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 60;
        reliability = 70;
        maxG = 10;
        launchMaxG = 1;
        guidanceDelay = 4.5;
        seekerCone = 40;
        seekerSlewRate = 0.5;
        // The largest minimum range in this group. Together with maxRange it gives a band from
        // 10000 to 34000, which later variants widen at one end or both.
        minRange = 10000;
        maxRange = 34000;
        lowAltitudeTolerance = 20;
        ignitionDelay = 0;
        // Thrust comes in two phases: a short strong boost, 4.93 * 26 or about 128, then a long
        // weak sustain, 6.6 * 1.751 or about 11.6. Both phases need a time and an acceleration,
        // since a zero in either leaves that phase contributing nothing to such a product.
        boostTime = 4.93;
        boostAcceleration = 26;
        // Written by hand, not taken from length: half of 10.8 is 5.4, while the offset is 6.59.
        // The other missile families here use half the length of their base variant.
        nozzlePosition = new Vector3D(0, -6.59, 0);
        sustainTime = 6.6;
        sustainAcceleration = 1.751;
        surfaceLaunched = true;
        smokeless = false;
        maxMach = 3.5;
        loftFlag = false;
        // Must stay the last statement, because it runs on the fields as they stand at this point.
        // The same holds for each constructor below.
        Derive();
    }
}

/// <summary>SA-2C Guideline Mod 2.</summary>
public class MissileSA2C : MissileRecord
{
    /// <summary>
    /// Compared with MissileSA2B, the boost is shorter but stronger: 4.39 * 29 is about 127, nearly
    /// the same product as before. The real gain is in the sustain phase, 8.6 instead of 6.6 at an
    /// unchanged 1.751, alongside a maxRange of 43000 instead of 34000.
    /// </summary>
    public MissileSA2C()
    {
        id = "SA-2C";
        displayName = "SA-2C Guideline Mod 2";
        modelName = "SA-2B";
        mass = 2287;
        diameter = 0.476;
        length = 10.8;
        dragCoefficient = 0.679;
        supersonicDragCoefficient = 0.614;
        warheadMass = 195;
        fuzeRange = 25;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 65;
        reliability = 70;
        maxG = 12;
        launchMaxG = 1;
        guidanceDelay = 4;
        seekerCone = 50;
        seekerSlewRate = 0.5;
        minRange = 9300;
        maxRange = 43000;
        lowAltitudeTolerance = 30;
        ignitionDelay = 0;
        boostTime = 4.39;
        boostAcceleration = 29;
        nozzlePosition = new Vector3D(0, -6.59, 0);
        sustainTime = 8.6;
        sustainAcceleration = 1.751;
        surfaceLaunched = true;
        smokeless = false;
        maxMach = 3.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>SA-2E Guideline Mod 4.</summary>
public class MissileSA2E : MissileRecord
{
    /// <summary>
    /// Uses the same motor figures and maxRange as MissileSA2C. The changes are a minRange cut from
    /// 9300 to 6000 and one step up in hitChance, maxG, seekerCone and lowAltitudeTolerance.
    /// </summary>
    public MissileSA2E()
    {
        id = "SA-2E";
        displayName = "SA-2E Guideline Mod 4";
        modelName = "SA-2B";
        mass = 2287;
        diameter = 0.476;
        length = 10.8;
        dragCoefficient = 0.679;
        supersonicDragCoefficient = 0.614;
        warheadMass = 195;
        fuzeRange = 25;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 70;
        reliability = 70;
        maxG = 13;
        launchMaxG = 1;
        guidanceDelay = 4;
        seekerCone = 60;
        seekerSlewRate = 0.5;
        minRange = 6000;
        maxRange = 43000;
        lowAltitudeTolerance = 40;
        ignitionDelay = 0;
        boostTime = 4.39;
        boostAcceleration = 29;
        nozzlePosition = new Vector3D(0, -6.59, 0);
        sustainTime = 8.6;
        sustainAcceleration = 1.751;
        surfaceLaunched = true;
        smokeless = false;
        maxMach = 3.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>SA-2F Guideline Mod 5.</summary>
public class MissileSA2F : MissileRecord
{
    /// <summary>
    /// Continues the same trade: the boost shrinks to 3.98 but rises to 32, keeping the product
    /// near 127, while the sustain grows to 11.3. minRange stays at the 6000 of MissileSA2E and
    /// maxRange rises to 55000, the longest reach in this group.
    /// </summary>
    public MissileSA2F()
    {
        id = "SA-2F";
        displayName = "SA-2F Guideline Mod 5";
        modelName = "SA-2B";
        mass = 2287;
        diameter = 0.476;
        length = 10.8;
        dragCoefficient = 0.679;
        supersonicDragCoefficient = 0.614;
        warheadMass = 195;
        fuzeRange = 25;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 75;
        reliability = 70;
        maxG = 14;
        launchMaxG = 1;
        guidanceDelay = 4;
        seekerCone = 70;
        seekerSlewRate = 0.5;
        minRange = 6000;
        maxRange = 55000;
        lowAltitudeTolerance = 50;
        ignitionDelay = 0;
        boostTime = 3.98;
        boostAcceleration = 32;
        nozzlePosition = new Vector3D(0, -6.59, 0);
        sustainTime = 11.3;
        sustainAcceleration = 1.751;
        surfaceLaunched = true;
        smokeless = false;
        maxMach = 3.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>SA-6A Gainful.</summary>
public class MissileSA6 : MissileRecord
{
    /// <summary>
    /// A single record with no variants, so no other constructor here refers to its id. Its
    /// supersonic drag coefficient of 0.627 is far above the subsonic 0.24, the opposite direction
    /// from the SA-2 records, where it falls from 0.679 to 0.614.
    /// </summary>
    public MissileSA6()
    {
        id = "SA-6";
        displayName = "SA-6A Gainful";
        mass = 599;
        diameter = 0.31;
        length = 5.8;
        dragCoefficient = 0.24;
        supersonicDragCoefficient = 0.627;
        warheadMass = 56;
        fuzeRange = 10;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 80;
        reliability = 70;
        maxG = 14;
        launchMaxG = 2;
        guidanceDelay = 2;
        seekerCone = 80;
        seekerSlewRate = 0.5;
        minRange = 4000;
        maxRange = 24000;
        lowAltitudeTolerance = 60;
        ignitionDelay = 0;
        boostTime = 4.13;
        boostAcceleration = 25;
        // Half the length, 5.8 / 2 = 2.9, entered as a literal. A change to length needs a
        // matching change here.
        nozzlePosition = new Vector3D(0, -2.9, 0);
        sustainTime = 5.9;
        sustainAcceleration = 1.987;
        surfaceLaunched = true;
        smokeless = false;
        maxMach = 2.8;
        loftFlag = false;
        Derive();
    }
}

/// <summary>SA-8 Gecko Mod 0.</summary>
public class MissileSA8 : MissileRecord
{
    /// <summary>
    /// Has the shortest maxRange of the group, 9000, and the shortest sustain phase, 1.7. Its
    /// guidanceDelay of 1 is also the lowest, a value shared with MissileSA8B.
    /// </summary>
    public MissileSA8()
    {
        // MissileSA8B names this id as its modelName, so the two strings must be kept equal.
        id = "SA-8";
        displayName = "SA-8 Gecko Mod 0";
        mass = 126;
        diameter = 0.21;
        length = 3.16;
        dragCoefficient = 0.409;
        supersonicDragCoefficient = 0.41;
        warheadMass = 15;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 75;
        reliability = 70;
        maxG = 16;
        launchMaxG = 2;
        guidanceDelay = 1;
        seekerCone = 60;
        seekerSlewRate = 0.5;
        minRange = 2000;
        maxRange = 9000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0;
        boostTime = 3.68;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.58, 0);
        sustainTime = 1.7;
        sustainAcceleration = 2.442;
        surfaceLaunched = true;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>SA-8B Gecko Mod 1.</summary>
public class MissileSA8B : MissileRecord
{
    /// <summary>
    /// Keeps the size, drag, boost and nozzle offset of MissileSA8 but is 44 heavier, of which the
    /// warhead accounts for 25, going from 15 to 40. The boost acceleration is a literal and does
    /// not drop by itself when mass is raised.
    /// </summary>
    public MissileSA8B()
    {
        id = "SA-8B";
        displayName = "SA-8B Gecko Mod 1";
        modelName = "SA-8";
        mass = 170;
        diameter = 0.21;
        length = 3.16;
        dragCoefficient = 0.409;
        supersonicDragCoefficient = 0.41;
        warheadMass = 40;
        fuzeRange = 3;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 80;
        reliability = 70;
        maxG = 18;
        launchMaxG = 2;
        guidanceDelay = 1;
        seekerCone = 80;
        seekerSlewRate = 0.5;
        minRange = 1500;
        maxRange = 15000;
        lowAltitudeTolerance = 80;
        ignitionDelay = 0;
        boostTime = 3.68;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.58, 0);
        // Longer but weaker than in MissileSA8: 3.2 * 1.975 is about 6.3, against 1.7 * 2.442,
        // about 4.2. Adjust the time and the acceleration as a pair.
        sustainTime = 3.2;
        sustainAcceleration = 1.975;
        surfaceLaunched = true;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>MIM-23A Hawk.</summary>
public class MissileMIM23A : MissileRecord
{
    /// <summary>
    /// Base of the three MIM-23 records, whose id the other two use as modelName. The motor burns
    /// for 4.98 + 9.2 = 14.18 in total, and maxMach 2.4 is the lowest cap in this group.
    /// </summary>
    public MissileMIM23A()
    {
        id = "MIM-23A";
        displayName = "MIM-23A Hawk";
        mass = 584;
        diameter = 0.37;
        length = 5.08;
        dragCoefficient = 0.277;
        supersonicDragCoefficient = 0.632;
        warheadMass = 54;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 60;
        reliability = 70;
        maxG = 12;
        launchMaxG = 1;
        guidanceDelay = 2;
        seekerCone = 40;
        seekerSlewRate = 0.5;
        minRange = 2000;
        maxRange = 25000;
        lowAltitudeTolerance = 50;
        ignitionDelay = 0;
        boostTime = 4.98;
        boostAcceleration = 18.3;
        nozzlePosition = new Vector3D(0, -2.54, 0);
        sustainTime = 9.2;
        sustainAcceleration = 2.265;
        surfaceLaunched = true;
        smokeless = false;
        maxMach = 2.4;
        loftFlag = false;
        Derive();
    }
}

/// <summary>MIM-23B I-Hawk.</summary>
public class MissileMIM23B : MissileRecord
{
    /// <summary>
    /// Heavier than MissileMIM23A by 54, with a warhead of 75 instead of 54. The boost is almost
    /// unchanged, but the sustain is about three times as long, 28.3 against 9.2, and maxRange goes
    /// from 25000 to 40000.
    /// </summary>
    public MissileMIM23B()
    {
        id = "MIM-23B";
        displayName = "MIM-23B I-Hawk";
        modelName = "MIM-23A";
        mass = 638;
        diameter = 0.37;
        length = 5.03;
        dragCoefficient = 0.277;
        supersonicDragCoefficient = 0.632;
        warheadMass = 75;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 70;
        reliability = 70;
        maxG = 15;
        launchMaxG = 1;
        guidanceDelay = 2;
        seekerCone = 60;
        seekerSlewRate = 0.5;
        minRange = 1500;
        maxRange = 40000;
        lowAltitudeTolerance = 60;
        ignitionDelay = 0;
        boostTime = 5.01;
        boostAcceleration = 18.1;
        // Half the length of MissileMIM23A, 5.08 / 2 = 2.54, the record whose model name is used
        // here. This record's own length of 5.03 would give 2.515.
        nozzlePosition = new Vector3D(0, -2.54, 0);
        sustainTime = 28.3;
        sustainAcceleration = 2.127;
        surfaceLaunched = true;
        smokeless = false;
        maxMach = 2.4;
        loftFlag = false;
        Derive();
    }
}

/// <summary>MIM-23C I-Hawk.</summary>
public class MissileMIM23C : MissileRecord
{
    /// <summary>
    /// Repeats MissileMIM23B except for its names and four values: hitChance 80 instead of 70, maxG
    /// 16 instead of 15, seekerCone 80 instead of 60 and lowAltitudeTolerance 70 instead of 60.
    /// Changes to mass, drag or motor figures meant for both need to be made in both constructors.
    /// </summary>
    public MissileMIM23C()
    {
        id = "MIM-23C";
        displayName = "MIM-23C I-Hawk";
        modelName = "MIM-23A";
        mass = 638;
        diameter = 0.37;
        length = 5.03;
        dragCoefficient = 0.277;
        supersonicDragCoefficient = 0.632;
        warheadMass = 75;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 80;
        reliability = 70;
        maxG = 16;
        launchMaxG = 1;
        guidanceDelay = 2;
        seekerCone = 80;
        seekerSlewRate = 0.5;
        minRange = 1500;
        maxRange = 40000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0;
        boostTime = 5.01;
        boostAcceleration = 18.1;
        nozzlePosition = new Vector3D(0, -2.54, 0);
        sustainTime = 28.3;
        sustainAcceleration = 2.127;
        surfaceLaunched = true;
        smokeless = false;
        maxMach = 2.4;
        loftFlag = false;
        Derive();
    }
}
