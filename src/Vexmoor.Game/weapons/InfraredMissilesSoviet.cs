/*
 * Lists Soviet and Russian infrared missiles as data, each class extending MissileRecord directly
 * and ending its constructor with Derive, after the fields that call may read are set. Related
 * models share no base class, so the two Anabs and the Archer family repeat their common figures
 * and must be edited one by one. The launch settings form two groups: the Anabs and the Acrid get
 * an ignitionDelay and infraredFlag, and the others set railLaunch. Where modelName is assigned it
 * is "AA-11", so several Archer ids point to one model.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The Soviet and Russian infrared-guided air-to-air missiles.

/// <summary>R-55 'AA-1 Alkali'.</summary>
public class MissileAA1C : MissileRecord
{
    /// <summary>
    /// Has the lowest maxG (10) and reliability (55) of this group. It is slow to start steering as
    /// well, with a guidanceDelay of 1, which it shares with the much heavier Anabs and Acrid.
    /// </summary>
    public MissileAA1C()
    {
        id = "AA-1C";
        displayName = "R-55 'AA-1 Alkali'";
        mass = 82.7;
        diameter = 0.2;
        length = 2.5;
        dragCoefficient = 0.267;
        supersonicDragCoefficient = 0.352;
        warheadMass = 13;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 70;
        reliability = 55;
        maxG = 10;
        launchMaxG = 2.5;
        guidanceDelay = 1;
        seekerCone = 30;
        seekerSlewRate = 0.6;
        minRange = 400;
        maxRange = 15000;
        lowAltitudeTolerance = 20;
        boostTime = 2.32;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.17, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.7;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-3S 'AA-2 Atoll-A'.</summary>
public class MissileAA2 : MissileRecord
{
    /// <summary>
    /// Tightest launch conditions of the group: launchMaxG 2, seekerCone 20 and
    /// lowAltitudeTolerance 10 are each the lowest here. The range span is short too, from 400 to
    /// 4800.
    /// </summary>
    public MissileAA2()
    {
        id = "AA-2";
        displayName = "R-3S 'AA-2 Atoll-A'";
        mass = 75.3;
        diameter = 0.127;
        length = 2.837;
        dragCoefficient = 0.632;
        // About 3.6 times the dragCoefficient (2.276 / 0.632). Only the Atoll-D has a larger
        // supersonic figure in this group, so values well above 1 are in normal use for this
        // field.
        supersonicDragCoefficient = 2.276;
        warheadMass = 9.5;
        fuzeRange = 0.5;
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
        boostTime = 2.3;
        boostAcceleration = 24;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-13M 'AA-2 Atoll-D'.</summary>
public class MissileAA2D : MissileRecord
{
    /// <summary>
    /// Keeps the Atoll-A's diameter, nozzle offset, fuzeRange, minRange and maxMach, and raises the
    /// handling limits: maxG 22 instead of 14, launchMaxG 5 instead of 2, seekerCone 30 instead of
    /// 20.
    /// </summary>
    public MissileAA2D()
    {
        id = "AA-2D";
        displayName = "R-13M 'AA-2 Atoll-D'";
        mass = 90;
        diameter = 0.127;
        length = 2.83;
        dragCoefficient = 0.691;
        supersonicDragCoefficient = 2.332;
        warheadMass = 11.3;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 70;
        reliability = 75;
        maxG = 22;
        launchMaxG = 5;
        guidanceDelay = 0.4;
        seekerCone = 30;
        seekerSlewRate = 0.6;
        minRange = 400;
        maxRange = 15000;
        lowAltitudeTolerance = 40;
        boostTime = 2.58;
        // Lower than the Atoll-A's 24 but held for longer. Acceleration times boostTime comes to
        // 21 x 2.58, about 54, against 24 x 2.3, about 55, so changing one factor alone would
        // upset that near match.
        boostAcceleration = 21;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-8MT 'AA-3 Anab-B'.</summary>
public class MissileAA3B : MissileRecord
{
    /// <summary>
    /// Not a close-in missile: minRange is 2000, the largest of this group along with the Anab-D's,
    /// which leaves a span of 12000 up to maxRange.
    /// </summary>
    public MissileAA3B()
    {
        id = "AA-3B";
        displayName = "R-8MT 'AA-3 Anab-B'";
        mass = 285;
        diameter = 0.275;
        length = 4.05;
        dragCoefficient = 0.441;
        supersonicDragCoefficient = 0.648;
        warheadMass = 40;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 70;
        reliability = 70;
        maxG = 15;
        launchMaxG = 2.5;
        guidanceDelay = 1;
        seekerCone = 25;
        seekerSlewRate = 0.5;
        minRange = 2000;
        maxRange = 14000;
        lowAltitudeTolerance = 30;
        // Set to 0.3 on the three missiles here that do not assign railLaunch. Taking this block
        // as the pattern for a rail-launched missile means dropping this line and adding
        // railLaunch.
        ignitionDelay = 0.3;
        boostTime = 4.56;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -3.11, 0);
        infraredFlag = true;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-98MT 'AA-3 Anab-D'.</summary>
public class MissileAA3D : MissileRecord
{
    /// <summary>
    /// Identical to the Anab-B except for its names, reliability (80 against 70) and
    /// lowAltitudeTolerance (40 against 30). A change to size, motor or warhead needs to go into
    /// both constructors.
    /// </summary>
    public MissileAA3D()
    {
        id = "AA-3D";
        displayName = "R-98MT 'AA-3 Anab-D'";
        mass = 285;
        diameter = 0.275;
        length = 4.05;
        dragCoefficient = 0.441;
        supersonicDragCoefficient = 0.648;
        warheadMass = 40;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 70;
        reliability = 80;
        maxG = 15;
        launchMaxG = 2.5;
        guidanceDelay = 1;
        seekerCone = 25;
        seekerSlewRate = 0.5;
        minRange = 2000;
        maxRange = 14000;
        lowAltitudeTolerance = 40;
        ignitionDelay = 0.3;
        boostTime = 4.56;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -3.11, 0);
        infraredFlag = true;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-40T 'AA-6 Acrid-B'.</summary>
public class MissileAA6B : MissileRecord
{
    /// <summary>
    /// Repeats the Anab-D's seeker, handling, ignition and boost figures on a much larger body:
    /// mass 450 instead of 285 and warheadMass 70 instead of 40. The range span widens to 1000 to
    /// 30000, and maxMach of 4.5 is the highest of this group.
    /// </summary>
    public MissileAA6B()
    {
        id = "AA-6B";
        displayName = "R-40T 'AA-6 Acrid-B'";
        mass = 450;
        diameter = 0.31;
        length = 5.98;
        dragCoefficient = 0.57;
        supersonicDragCoefficient = 0.601;
        warheadMass = 70;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 70;
        reliability = 70;
        maxG = 15;
        launchMaxG = 2.5;
        guidanceDelay = 1;
        seekerCone = 25;
        seekerSlewRate = 0.5;
        minRange = 1000;
        maxRange = 30000;
        lowAltitudeTolerance = 40;
        ignitionDelay = 0.3;
        boostTime = 4.56;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -3.11, 0);
        infraredFlag = true;
        smokeless = false;
        maxMach = 4.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-60T 'AA-8 Aphid'.</summary>
public class MissileAA8 : MissileRecord
{
    /// <summary>
    /// Small and short-ranged: mass is 43.5 where the missiles other than the two Aphids weigh 75
    /// or more, and maxRange of 4000 is the lowest here. In exchange it has a maxG of 42 and a
    /// launchMaxG of 9, far above the older types.
    /// </summary>
    public MissileAA8()
    {
        id = "AA-8";
        displayName = "R-60T 'AA-8 Aphid'";
        mass = 43.5;
        diameter = 0.12;
        length = 2.096;
        dragCoefficient = 0.536;
        supersonicDragCoefficient = 0.67;
        warheadMass = 3;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredRearAspect;
        hitChance = 80;
        reliability = 80;
        maxG = 42;
        launchMaxG = 9;
        guidanceDelay = 0.15;
        seekerCone = 40;
        seekerSlewRate = 0.8;
        minRange = 300;
        maxRange = 4000;
        lowAltitudeTolerance = 60;
        boostTime = 1.74;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.04, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-60M 'AA-8 Aphid'.</summary>
public class MissileAA8B : MissileRecord
{
    /// <summary>
    /// Builds on the same diameter, boost and maxMach as the R-60T, with slightly better figures
    /// elsewhere. Its guidanceDelay of 0.12 and minRange of 200 are the smallest of this group, and
    /// maxRange rises from 4000 to 7200.
    /// </summary>
    public MissileAA8B()
    {
        id = "AA-8B";
        displayName = "R-60M 'AA-8 Aphid'";
        mass = 45;
        diameter = 0.12;
        length = 2.137;
        dragCoefficient = 0.536;
        supersonicDragCoefficient = 0.672;
        warheadMass = 3.5;
        fuzeRange = 0.5;
        // The single use of this kind in the group: the R-60T is rear-aspect and the Archers use
        // plain InfraredAllAspect, so the R-60M has a setting of its own between them.
        guidanceKind = MissileGuidanceKind.InfraredAllAspectEarly;
        hitChance = 85;
        reliability = 85;
        maxG = 45;
        launchMaxG = 9;
        guidanceDelay = 0.12;
        seekerCone = 45;
        seekerSlewRate = 0.9;
        minRange = 200;
        maxRange = 7200;
        lowAltitudeTolerance = 70;
        boostTime = 1.74;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.06, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-73 'AA-11 Archer'.</summary>
public class MissileAA11 : MissileRecord
{
    /// <summary>
    /// Starting point of the Archer line. The R-73M, R-74 and R-74M repeat its mass, size, drag,
    /// warhead, boost and nozzle figures, so a change to any of these has to be copied into those
    /// three classes.
    /// </summary>
    public MissileAA11()
    {
        id = "AA-11";
        displayName = "R-73 'AA-11 Archer'";
        mass = 105;
        diameter = 0.165;
        length = 2.93;
        dragCoefficient = 0.506;
        supersonicDragCoefficient = 0.723;
        warheadMass = 7.4;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 80;
        reliability = 90;
        maxG = 50;
        launchMaxG = 9;
        guidanceDelay = 0.15;
        seekerCone = 50;
        seekerSlewRate = 0.9;
        minRange = 250;
        maxRange = 20000;
        lowAltitudeTolerance = 70;
        boostTime = 2.43;
        boostAcceleration = 28;
        nozzlePosition = new Vector3D(0, -1.449, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-73M 'AA-11 Archer'.</summary>
public class MissileAA11B : MissileRecord
{
    /// <summary>
    /// Improves on the R-73 in five figures: hitChance 90 from 80, reliability 95 from 90,
    /// seekerCone 60 from 50, maxRange 30000 from 20000 and lowAltitudeTolerance 80 from 70.
    /// </summary>
    public MissileAA11B()
    {
        id = "AA-11B";
        displayName = "R-73M 'AA-11 Archer'";
        // Equal to the R-73's id and not to this missile's own, so the id cannot be used in place
        // of modelName here.
        modelName = "AA-11";
        mass = 105;
        diameter = 0.165;
        length = 2.93;
        dragCoefficient = 0.506;
        supersonicDragCoefficient = 0.723;
        warheadMass = 7.4;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 90;
        reliability = 95;
        maxG = 50;
        launchMaxG = 9;
        guidanceDelay = 0.15;
        seekerCone = 60;
        seekerSlewRate = 0.9;
        minRange = 250;
        maxRange = 30000;
        lowAltitudeTolerance = 80;
        boostTime = 2.43;
        boostAcceleration = 28;
        nozzlePosition = new Vector3D(0, -1.449, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-74 'AA-11 Archer'.</summary>
public class MissileAA11C : MissileRecord
{
    /// <summary>
    /// Keeps the R-73M's maxRange of 30000 and improves the seeker instead: seekerCone 70 from 60
    /// and seekerSlewRate 1 from 0.9, with small rises in hitChance, reliability and
    /// lowAltitudeTolerance.
    /// </summary>
    public MissileAA11C()
    {
        id = "AA-11C";
        displayName = "R-74 'AA-11 Archer'";
        modelName = "AA-11";
        mass = 105;
        diameter = 0.165;
        length = 2.93;
        dragCoefficient = 0.506;
        supersonicDragCoefficient = 0.723;
        warheadMass = 7.4;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 95;
        reliability = 97;
        maxG = 50;
        launchMaxG = 9;
        guidanceDelay = 0.15;
        seekerCone = 70;
        seekerSlewRate = 1;
        minRange = 250;
        maxRange = 30000;
        lowAltitudeTolerance = 90;
        boostTime = 2.43;
        boostAcceleration = 28;
        nozzlePosition = new Vector3D(0, -1.449, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>R-74M 'AA-11 Archer'.</summary>
public class MissileAA11D : MissileRecord
{
    /// <summary>
    /// Apart from the names, three figures separate it from the R-74: hitChance 110 from 95, maxG
    /// 60 from 50 and maxRange 40000 from 30000.
    /// </summary>
    public MissileAA11D()
    {
        id = "AA-11D";
        displayName = "R-74M 'AA-11 Archer'";
        modelName = "AA-11";
        mass = 105;
        diameter = 0.165;
        length = 2.93;
        dragCoefficient = 0.506;
        supersonicDragCoefficient = 0.723;
        warheadMass = 7.4;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        // The one value over 100 in this group, so a range check of 0 to 100 on this field would
        // reject the R-74M.
        hitChance = 110;
        reliability = 97;
        maxG = 60;
        launchMaxG = 9;
        guidanceDelay = 0.15;
        seekerCone = 70;
        seekerSlewRate = 1;
        minRange = 250;
        maxRange = 40000;
        lowAltitudeTolerance = 90;
        boostTime = 2.43;
        boostAcceleration = 28;
        nozzlePosition = new Vector3D(0, -1.449, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>K-74M2.</summary>
public class MissileRVVMD : MissileRecord
{
    /// <summary>
    /// Has its own mass, size and drag, all slightly different from the Archers', so it is not a
    /// plain copy of them. It matches the R-74M's maxG and maxRange, but its seekerCone is 60
    /// instead of 70 and its hitChance 95 instead of 110.
    /// </summary>
    public MissileRVVMD()
    {
        id = "RVV-MD";
        displayName = "K-74M2";
        // Borrows the Archer model although diameter and length here are 0.17 and 2.92 instead of
        // 0.165 and 2.93, so the model name says nothing exact about the size figures.
        modelName = "AA-11";
        mass = 106;
        diameter = 0.17;
        length = 2.92;
        dragCoefficient = 0.476;
        supersonicDragCoefficient = 0.681;
        warheadMass = 8;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 95;
        reliability = 98;
        maxG = 60;
        launchMaxG = 9;
        guidanceDelay = 0.14;
        seekerCone = 60;
        seekerSlewRate = 1;
        minRange = 250;
        maxRange = 40000;
        lowAltitudeTolerance = 90;
        boostTime = 2.36;
        // A shorter, stronger boost than the Archers': 30 x 2.36 is about 71, against 28 x 2.43,
        // about 68.
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.449, 0);
        railLaunch = true;
        // True only for this missile in the group, so it must be kept when figures are copied over
        // from an Archer class, where it is false.
        smokeless = true;
        maxMach = 3.1;
        loftFlag = false;
        Derive();
    }
}
