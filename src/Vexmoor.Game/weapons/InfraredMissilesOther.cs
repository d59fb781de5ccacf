/*
 * Holds the figures of infrared missiles from several countries, one constructor per missile, with
 * Derive called after the literals are assigned. Three sets of drag and boost figures recur: one
 * in both Piranhas, the AAM-3, AAM-5 and PL-5E, one in the Python and PL-8 families, and one in
 * the A-Darter and PL-10. They are copied and not shared through a base class, so retuning a set
 * means editing each constructor that has it. The one exception is MissilePL8, which extends
 * MissilePython3, takes over its numbers and then replaces the names.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The Brazilian, Japanese, South African, Chinese and Israeli infrared-guided air-to-air missiles.

/// <summary>MAA-1 Piranha.</summary>
public class MissileMAA1 : MissileRecord
{
    /// <summary>
    /// The id has an underscore where modelName has a hyphen, as with the A-Darter, so the two
    /// strings are not interchangeable and both must be given.
    /// </summary>
    public MissileMAA1()
    {
        id = "MAA_1";
        displayName = "MAA-1 Piranha";
        modelName = "MAA-1";
        mass = 88.45;
        diameter = 0.15;
        length = 2.75;
        dragCoefficient = 0.713;
        supersonicDragCoefficient = 0.834;
        warheadMass = 12;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspectEarly;
        hitChance = 80;
        reliability = 80;
        maxG = 32;
        launchMaxG = 9;
        guidanceDelay = 0.3;
        seekerCone = 35;
        seekerSlewRate = 0.7;
        minRange = 400;
        maxRange = 10000;
        lowAltitudeTolerance = 60;
        boostTime = 2.1;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.41, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2;
        loftFlag = false;
        Derive();
    }
}

/// <summary>MAA-1B Piranha II.</summary>
public class MissileMAA1B : MissileRecord
{
    /// <summary>
    /// Keeps the MAA-1's mass, size, drag and boost, and its seekerCone of 35. The changes are in
    /// performance: maxG 50 instead of 32, reliability 95 instead of 80, maxRange 12000 instead of
    /// 10000, and a lighter warhead of 9.4 instead of 12.
    /// </summary>
    public MissileMAA1B()
    {
        id = "MAA_1B";
        displayName = "MAA-1B Piranha II";
        modelName = "MAA-1B";
        mass = 88.45;
        diameter = 0.15;
        length = 2.75;
        dragCoefficient = 0.713;
        supersonicDragCoefficient = 0.834;
        warheadMass = 9.4;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 90;
        reliability = 95;
        maxG = 50;
        launchMaxG = 9;
        guidanceDelay = 0.3;
        seekerCone = 35;
        seekerSlewRate = 0.8;
        minRange = 400;
        maxRange = 12000;
        lowAltitudeTolerance = 80;
        boostTime = 2.1;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.375, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AAM-3 Type 90.</summary>
public class MissileAAM3 : MissileRecord
{
    /// <summary>
    /// Close to the MAA-1B in drag, motor, warhead and guidanceDelay, but with a wider seekerCone
    /// (40 against 35), a lower maxG (35 against 50) and smokeless set to true.
    /// </summary>
    public MissileAAM3()
    {
        id = "AAM-3";
        displayName = "AAM-3 Type 90";
        modelName = "AAM-3";
        mass = 91;
        diameter = 0.127;
        length = 3.1;
        dragCoefficient = 0.713;
        supersonicDragCoefficient = 0.834;
        warheadMass = 9.4;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 80;
        reliability = 98;
        maxG = 35;
        launchMaxG = 9;
        guidanceDelay = 0.3;
        seekerCone = 40;
        seekerSlewRate = 0.8;
        minRange = 400;
        maxRange = 13000;
        lowAltitudeTolerance = 70;
        boostTime = 2.1;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.55, 0);
        railLaunch = true;
        smokeless = true;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AAM-5 Type 04.</summary>
public class MissileAAM5 : MissileRecord
{
    /// <summary>
    /// Differs from the AAM-3 chiefly in seeker and reach: seekerCone 60 instead of 40,
    /// guidanceDelay 0.18 instead of 0.3, and a range span of 250 to 35000 instead of 400 to 13000.
    /// The limits maxG 35 and launchMaxG 9 are the same, as are the boost figures.
    /// </summary>
    public MissileAAM5()
    {
        id = "AAM-5";
        displayName = "AAM-5 Type 04";
        modelName = "AAM-5";
        mass = 95;
        diameter = 0.13;
        length = 3.105;
        dragCoefficient = 0.713;
        supersonicDragCoefficient = 0.834;
        warheadMass = 9.4;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        // Goes over 100, as the PL-10's does, so the scale of this field does not end at 100.
        hitChance = 110;
        reliability = 98;
        maxG = 35;
        launchMaxG = 9;
        guidanceDelay = 0.18;
        seekerCone = 60;
        seekerSlewRate = 0.8;
        minRange = 250;
        maxRange = 35000;
        lowAltitudeTolerance = 70;
        boostTime = 2.1;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.507, 0);
        railLaunch = true;
        smokeless = true;
        maxMach = 3;
        // False despite a maxRange of 35000, while the PL-10 has it true at 25000: the flag is
        // chosen per missile and cannot be worked out from range.
        loftFlag = false;
        Derive();
    }
}

/// <summary>A-Darter.</summary>
public class MissileADarter : MissileRecord
{
    /// <summary>
    /// Uses the same drag, boost, guidanceDelay and seeker figures as MissileIRIST, but as its own
    /// literals, because it extends MissileRecord directly. A change to the IRIS-T does not carry
    /// over to this class.
    /// </summary>
    public MissileADarter()
    {
        id = "A_Darter";
        displayName = "A-Darter";
        modelName = "A-Darter";
        mass = 89;
        diameter = 0.166;
        length = 2.98;
        dragCoefficient = 0.864;
        supersonicDragCoefficient = 0.935;
        warheadMass = 9.4;
        fuzeRange = 1;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 100;
        reliability = 98;
        maxG = 60;
        launchMaxG = 9;
        guidanceDelay = 0.14;
        seekerCone = 60;
        seekerSlewRate = 1.1;
        minRange = 250;
        maxRange = 22000;
        lowAltitudeTolerance = 90;
        boostTime = 2.26;
        boostAcceleration = 30;
        // Half of the 2.98 length, negated. The offset is typed in and not calculated, so it has
        // to be revised by hand if length changes.
        nozzlePosition = new Vector3D(0, -1.49, 0);
        railLaunch = true;
        smokeless = true;
        maxMach = 3;
        loftFlag = true;
        Derive();
    }
}

/// <summary>PL-8B.</summary>
public class MissilePL8B : MissileRecord
{
    /// <summary>
    /// Top step of the PL-8 line. From PL-8 through PL-8A to this one, seekerCone goes 40, 45, 50,
    /// seekerSlewRate 0.8, 0.9, 1 and maxRange 15000, 18000, 20000, while drag, boost and maxG stay
    /// level.
    /// </summary>
    public MissilePL8B()
    {
        id = "PL-8B";
        displayName = "PL-8B";
        // One modelName serves three ids, PL-8, PL-8A and PL-8B, so it does not identify a single
        // missile; id does.
        modelName = "PL-8";
        mass = 115;
        diameter = 0.15;
        length = 2.95;
        dragCoefficient = 0.654;
        supersonicDragCoefficient = 1.377;
        warheadMass = 11;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 100;
        reliability = 98;
        maxG = 35;
        launchMaxG = 9;
        guidanceDelay = 0.3;
        seekerCone = 50;
        seekerSlewRate = 1;
        minRange = 400;
        maxRange = 20000;
        lowAltitudeTolerance = 90;
        boostTime = 2.96;
        boostAcceleration = 28.5;
        nozzlePosition = new Vector3D(0, -1.47, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 3.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>PL-10.</summary>
public class MissilePL10 : MissileRecord
{
    /// <summary>
    /// Nearly the A-Darter's figures, with the same mass, warhead, seeker and motor; it differs in
    /// size, in hitChance (110 against 100) and in maxRange (25000 against 22000). No modelName is
    /// assigned, so that field is left to the base class.
    /// </summary>
    public MissilePL10()
    {
        id = "PL-10";
        displayName = "PL-10";
        mass = 89;
        diameter = 0.16;
        length = 3;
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
        nozzlePosition = new Vector3D(0, -1.5, 0);
        railLaunch = true;
        smokeless = true;
        maxMach = 3;
        loftFlag = true;
        Derive();
    }
}

/// <summary>Shafrir-2.</summary>
public class MissileShafrir2 : MissileRecord
{
    /// <summary>
    /// The most limited missile of this group: it has the lowest maxG (24), launchMaxG (4),
    /// seekerCone (20), maxRange (5000) and lowAltitudeTolerance (20), and the others all have a
    /// launchMaxG of 9.
    /// </summary>
    public MissileShafrir2()
    {
        id = "Shafrir2";
        displayName = "Shafrir-2";
        mass = 93;
        diameter = 0.15;
        length = 2.5;
        dragCoefficient = 0.502;
        supersonicDragCoefficient = 1.112;
        warheadMass = 11;
        fuzeRange = 0.5;
        // The one rear-aspect kind in this group; the other missiles use one of the two all-aspect
        // kinds.
        guidanceKind = MissileGuidanceKind.InfraredRearAspectEarly;
        hitChance = 75;
        reliability = 75;
        maxG = 24;
        launchMaxG = 4;
        guidanceDelay = 0.5;
        seekerCone = 20;
        seekerSlewRate = 0.5;
        minRange = 400;
        maxRange = 5000;
        lowAltitudeTolerance = 20;
        boostTime = 2.09;
        boostAcceleration = 25.2;
        nozzlePosition = new Vector3D(0, -1.25, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>Python-3.</summary>
public class MissilePython3 : MissileRecord
{
    /// <summary>
    /// Also the base constructor of MissilePL8, so its numbers serve two missiles. The PL-8A, PL-8B
    /// and later Pythons hold copies and do not follow a change made here.
    /// </summary>
    public MissilePython3()
    {
        id = "Python3";
        displayName = "Python-3";
        mass = 120;
        diameter = 0.15;
        length = 2.95;
        dragCoefficient = 0.654;
        supersonicDragCoefficient = 1.377;
        warheadMass = 11;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 90;
        reliability = 96;
        maxG = 35;
        launchMaxG = 9;
        guidanceDelay = 0.3;
        seekerCone = 40;
        seekerSlewRate = 0.8;
        minRange = 400;
        maxRange = 15000;
        lowAltitudeTolerance = 80;
        boostTime = 2.96;
        boostAcceleration = 28.5;
        nozzlePosition = new Vector3D(0, -1.47, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 3.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>PL-5E.</summary>
public class MissilePL5E : MissileRecord
{
    /// <summary>
    /// Has the lightest warhead of this group, 6, and the smallest mass, 83. It shares the AAM-3's
    /// drag and boost figures, yet its guidanceDelay is the AAM-5's 0.18 and its minRange the
    /// AAM-5's 250.
    /// </summary>
    public MissilePL5E()
    {
        id = "PL-5E";
        displayName = "PL-5E";
        mass = 83;
        diameter = 0.127;
        length = 2.893;
        dragCoefficient = 0.713;
        supersonicDragCoefficient = 0.834;
        warheadMass = 6;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 90;
        reliability = 98;
        maxG = 35;
        launchMaxG = 9;
        guidanceDelay = 0.18;
        seekerCone = 40;
        seekerSlewRate = 0.9;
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

/// <summary>PL-8A.</summary>
public class MissilePL8A : MissileRecord
{
    /// <summary>
    /// Takes most of its numbers from the same values as the Python-3. Apart from the names, the
    /// differences are mass 115 instead of 120, seekerCone 45 instead of 40, seekerSlewRate 0.9
    /// instead of 0.8 and maxRange 18000 instead of 15000.
    /// </summary>
    public MissilePL8A()
    {
        id = "PL-8A";
        displayName = "PL-8A";
        modelName = "PL-8";
        mass = 115;
        diameter = 0.15;
        length = 2.95;
        dragCoefficient = 0.654;
        supersonicDragCoefficient = 1.377;
        warheadMass = 11;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 90;
        reliability = 96;
        maxG = 35;
        launchMaxG = 9;
        guidanceDelay = 0.3;
        seekerCone = 45;
        seekerSlewRate = 0.9;
        minRange = 400;
        maxRange = 18000;
        lowAltitudeTolerance = 80;
        boostTime = 2.96;
        boostAcceleration = 28.5;
        nozzlePosition = new Vector3D(0, -1.47, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 3.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>Python-4.</summary>
public class MissilePython4 : MissileRecord
{
    /// <summary>
    /// Departs from the Python-3 in size, nozzle offset, seekerSlewRate (0.9 against 0.8) and
    /// lowAltitudeTolerance (70 against 80); mass, drag, boost, hitChance and both ranges are
    /// equal.
    /// </summary>
    public MissilePython4()
    {
        id = "Python4";
        displayName = "Python-4";
        modelName = "Python4";
        mass = 120;
        diameter = 0.16;
        length = 3.1;
        dragCoefficient = 0.654;
        supersonicDragCoefficient = 1.377;
        warheadMass = 11;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 90;
        reliability = 96;
        maxG = 35;
        launchMaxG = 9;
        guidanceDelay = 0.3;
        seekerCone = 40;
        seekerSlewRate = 0.9;
        minRange = 400;
        maxRange = 15000;
        lowAltitudeTolerance = 70;
        boostTime = 2.96;
        boostAcceleration = 28.5;
        // Follows the longer body, 3.1 / 2 = 1.55, where the Python-3 with a length of 2.95 has
        // 1.47.
        nozzlePosition = new Vector3D(0, -1.55, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 3.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>Python-5.</summary>
public class MissilePython5 : MissileRecord
{
    /// <summary>
    /// Same size, drag, boost and seeker figures as the Python-4. It is lighter (105 against 120),
    /// has a higher maxMach (4 against 3.5) and works over a wider span, 250 to 20000 instead of
    /// 400 to 15000.
    /// </summary>
    public MissilePython5()
    {
        id = "Python5";
        displayName = "Python-5";
        // Names the Python-4's model, so a change to that model name has to be made in both
        // classes.
        modelName = "Python4";
        mass = 105;
        diameter = 0.16;
        length = 3.1;
        dragCoefficient = 0.654;
        supersonicDragCoefficient = 1.377;
        warheadMass = 11;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.InfraredAllAspect;
        hitChance = 90;
        reliability = 96;
        maxG = 35;
        launchMaxG = 9;
        guidanceDelay = 0.3;
        seekerCone = 40;
        seekerSlewRate = 0.9;
        minRange = 250;
        maxRange = 20000;
        lowAltitudeTolerance = 70;
        boostTime = 2.96;
        boostAcceleration = 28.5;
        nozzlePosition = new Vector3D(0, -1.55, 0);
        railLaunch = true;
        smokeless = false;
        maxMach = 4;
        loftFlag = false;
        Derive();
    }
}

/// <summary>PL-8: the Python3 under its own id and names.</summary>
public class MissilePL8 : MissilePython3
{
    /// <summary>
    /// By the time this body runs, the Python-3 constructor has filled in the numbers and called
    /// Derive with id still "Python3". Only the names are replaced, which leaves the mass at 120,
    /// unlike the 115 of the PL-8A and PL-8B.
    /// </summary>
    public MissilePL8()
    {
        id = "PL-8";
        displayName = "PL-8";
        modelName = "PL-8";
    }
}
