/*
 * Each constructor here fills one missile record with fixed values and calls Derive once they are
 * all in place; the records hold no behaviour of their own. MissileRb75 is the exception to the
 * pattern: it inherits from MissileAGM65B, lets that constructor do the work and then replaces the
 * names. The other variants are separate full copies, so a value common to a family has to be
 * edited in each of them. Catalogue lookups find a record by its id, and WeaponStation reads
 * guidanceDelay after a guided launch, so those two fields reach beyond the missile itself.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The US air-to-surface missiles (command-guided, homing and anti-radiation), with the Swedish Rb 75.

/// <summary>AGM-12A Bullpup-A.</summary>
public class MissileAGM12A : MissileRecord
{
    /// <summary>
    /// The least capable of the three Bullpups: reliability 60, seeker cone 10 and slew rate 0.25
    /// are the lowest values among them.
    /// </summary>
    public MissileAGM12A()
    {
        id = "AGM-12A";
        displayName = "AGM-12A Bullpup-A";
        // Shared with the AGM-12B. The id cannot stand in for it, since ids must differ between
        // the two records while the model is the same.
        modelName = "AGM-12";
        mass = 259;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 30;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.CommandGuided;
        hitChance = 45;
        reliability = 60;
        maxG = 10;
        launchMaxG = 2.5;
        // In seconds, and the same for all three Bullpups: after a guided launch the station waits
        // 2 before its next shot, four times as long as with an AGM-65B at 0.5.
        guidanceDelay = 2;
        seekerCone = 10;
        seekerSlewRate = 0.25;
        minRange = 2000;
        maxRange = 11000;
        ignitionDelay = 0.3;
        boostTime = 2.13;
        boostAcceleration = 23.5;
        nozzlePosition = new Vector3D(0, -1.309, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 1.8;
        Derive();
    }
}

/// <summary>AGM-12B Bullpup-A.</summary>
public class MissileAGM12B : MissileRecord
{
    /// <summary>
    /// Keeps the AGM-12A's body, motor and ranges and raises hit chance from 45 to 50, reliability
    /// from 60 to 70, seeker cone from 10 to 15 and slew rate from 0.25 to 0.3.
    /// </summary>
    public MissileAGM12B()
    {
        id = "AGM-12B";
        displayName = "AGM-12B Bullpup-A";
        modelName = "AGM-12";
        mass = 259;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 30;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.CommandGuided;
        hitChance = 50;
        reliability = 70;
        maxG = 10;
        launchMaxG = 2.5;
        guidanceDelay = 2;
        seekerCone = 15;
        seekerSlewRate = 0.3;
        minRange = 2000;
        maxRange = 11000;
        ignitionDelay = 0.3;
        boostTime = 2.13;
        boostAcceleration = 23.5;
        nozzlePosition = new Vector3D(0, -1.309, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 1.8;
        Derive();
    }
}

/// <summary>AGM-65A Maverick.</summary>
public class MissileAGM65A : MissileRecord
{
    /// <summary>
    /// The AGM-65D repeats these numbers exactly, and the A, B, D, E and F variants share the motor
    /// values, so check those constructors when changing any of them.
    /// </summary>
    public MissileAGM65A()
    {
        id = "AGM-65A";
        displayName = "AGM-65A Maverick";
        modelName = "AGM-65";
        mass = 209;
        diameter = 0.312;
        length = 2.444;
        dragCoefficient = 0.135;
        supersonicDragCoefficient = 2.414;
        warheadMass = 57;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 70;
        reliability = 85;
        maxG = 10;
        launchMaxG = 3.5;
        guidanceDelay = 0.6;
        seekerCone = 25;
        seekerSlewRate = 0.5;
        minRange = 500;
        maxRange = 12000;
        ignitionDelay = 0;
        boostTime = 1.94;
        boostAcceleration = 22;
        nozzlePosition = new Vector3D(0, -1.202, 0);
        // The sustain stage outweighs the boost: 26.7 at 7.5 gives about 200, while 1.94 at 22
        // gives about 43. A small change to either sustain value therefore moves the total far
        // more than the same change to the boost.
        sustainTime = 26.7;
        sustainAcceleration = 7.5;
        railLaunch = true;
        maxMach = 1.4;
        Derive();
    }
}

/// <summary>AGM-65B Maverick.</summary>
public class MissileAGM65B : MissileRecord
{
    /// <summary>
    /// Also the base constructor of MissileRb75, so every number changed here changes that missile
    /// too. Against the AGM-65A it has a wider and faster seeker, a shorter delay and a maximum
    /// range of 22000 instead of 12000.
    /// </summary>
    public MissileAGM65B()
    {
        id = "AGM-65B";
        displayName = "AGM-65B Maverick";
        modelName = "AGM-65";
        mass = 209;
        diameter = 0.312;
        length = 2.444;
        dragCoefficient = 0.135;
        supersonicDragCoefficient = 2.414;
        warheadMass = 57;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 80;
        reliability = 90;
        maxG = 10;
        launchMaxG = 4;
        guidanceDelay = 0.5;
        seekerCone = 30;
        seekerSlewRate = 0.6;
        minRange = 500;
        maxRange = 22000;
        ignitionDelay = 0;
        boostTime = 1.94;
        boostAcceleration = 22;
        nozzlePosition = new Vector3D(0, -1.202, 0);
        sustainTime = 26.7;
        sustainAcceleration = 7.5;
        railLaunch = true;
        maxMach = 1.4;
        Derive();
    }
}

/// <summary>AGM-65D Maverick.</summary>
public class MissileAGM65D : MissileRecord
{
    /// <summary>
    /// Numerically the same as MissileAGM65A. It assigns no modelName, where the A and B variants
    /// name the shared "AGM-65", so here the id matters for the model as well as for lookup.
    /// </summary>
    public MissileAGM65D()
    {
        id = "AGM-65D";
        displayName = "AGM-65D Maverick";
        mass = 209;
        diameter = 0.312;
        length = 2.444;
        dragCoefficient = 0.135;
        supersonicDragCoefficient = 2.414;
        warheadMass = 57;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 70;
        reliability = 85;
        maxG = 10;
        launchMaxG = 3.5;
        guidanceDelay = 0.6;
        seekerCone = 25;
        seekerSlewRate = 0.5;
        minRange = 500;
        maxRange = 12000;
        ignitionDelay = 0;
        boostTime = 1.94;
        boostAcceleration = 22;
        nozzlePosition = new Vector3D(0, -1.202, 0);
        sustainTime = 26.7;
        sustainAcceleration = 7.5;
        railLaunch = true;
        maxMach = 1.4;
        Derive();
    }
}

/// <summary>AGM-65E Maverick.</summary>
public class MissileAGM65E : MissileRecord
{
    /// <summary>
    /// Heavier than the A, B and D at 286 against 209, but with their warhead mass of 57. The
    /// launch limit of 5.5 and the seeker cone of 40 are both above those three.
    /// </summary>
    public MissileAGM65E()
    {
        id = "AGM-65E";
        displayName = "AGM-65E Maverick";
        mass = 286;
        diameter = 0.312;
        length = 2.444;
        dragCoefficient = 0.135;
        supersonicDragCoefficient = 2.414;
        warheadMass = 57;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 90;
        reliability = 95;
        maxG = 10;
        launchMaxG = 5.5;
        // Half the AGM-65B's delay: a guided pair from one station can leave 0.25 seconds apart.
        guidanceDelay = 0.25;
        seekerCone = 40;
        seekerSlewRate = 0.8;
        minRange = 500;
        maxRange = 27000;
        ignitionDelay = 0;
        boostTime = 1.94;
        boostAcceleration = 22;
        nozzlePosition = new Vector3D(0, -1.202, 0);
        sustainTime = 26.7;
        sustainAcceleration = 7.5;
        railLaunch = true;
        maxMach = 1.4;
        Derive();
    }
}

/// <summary>AGM-65F Maverick.</summary>
public class MissileAGM65F : MissileRecord
{
    /// <summary>
    /// Takes the highest launch limit and slew rate of the Maverick records, 6 and 0.9, and shares
    /// the longest Maverick range, 38000, with the AGM-65G.
    /// </summary>
    public MissileAGM65F()
    {
        id = "AGM-65F";
        displayName = "AGM-65F Maverick";
        mass = 306;
        diameter = 0.312;
        length = 2.444;
        dragCoefficient = 0.135;
        supersonicDragCoefficient = 2.414;
        // Goes up together with the mass: 104 and 306 here and in the AGM-65G, against 57 in the
        // lighter variants.
        warheadMass = 104;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 95;
        reliability = 95;
        maxG = 10;
        launchMaxG = 6;
        guidanceDelay = 0.25;
        seekerCone = 45;
        seekerSlewRate = 0.9;
        minRange = 500;
        maxRange = 38000;
        ignitionDelay = 0;
        boostTime = 1.94;
        boostAcceleration = 22;
        nozzlePosition = new Vector3D(0, -1.202, 0);
        sustainTime = 26.7;
        sustainAcceleration = 7.5;
        railLaunch = true;
        maxMach = 1.4;
        Derive();
    }
}

/// <summary>AGM-65G Maverick.</summary>
public class MissileAGM65G : MissileRecord
{
    /// <summary>
    /// Matches the AGM-65F in mass, warhead, hit chance, seeker cone and range, but has a launch
    /// limit of 3.5 instead of 6 and a slew rate of 0.6 instead of 0.9.
    /// </summary>
    public MissileAGM65G()
    {
        id = "AGM-65G";
        displayName = "AGM-65G Maverick";
        // Spelled out although it equals the id, so a changed id leaves the model name as it is.
        modelName = "AGM-65G";
        mass = 306;
        diameter = 0.312;
        length = 2.444;
        dragCoefficient = 0.135;
        supersonicDragCoefficient = 2.414;
        warheadMass = 104;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 95;
        reliability = 95;
        maxG = 10;
        launchMaxG = 3.5;
        guidanceDelay = 0.25;
        seekerCone = 45;
        seekerSlewRate = 0.6;
        minRange = 500;
        maxRange = 38000;
        ignitionDelay = 0;
        boostTime = 1.94;
        boostAcceleration = 25.3;
        nozzlePosition = new Vector3D(0, -1.202, 0);
        // The motor values are this variant's own: boost at 25.3 instead of 22, and a sustain time
        // of 39.57 paired with zero acceleration, where the other Mavericks have 26.7 at 7.5. Do
        // not carry a family-wide motor edit over to this record blindly.
        sustainTime = 39.57;
        sustainAcceleration = 0;
        railLaunch = true;
        maxMach = 1.4;
        Derive();
    }
}

/// <summary>AGM-45A Shrike.</summary>
public class MissileAGM45A : MissileRecord
{
    /// <summary>
    /// Mass, dimensions, warhead and nozzle offset equal those of the AGM-65A, but drag, motor and
    /// guidance kind do not, so the two are not variants of one missile. Its id is also the model
    /// name used by MissileAGM45B.
    /// </summary>
    public MissileAGM45A()
    {
        id = "AGM-45A";
        displayName = "AGM-45A Shrike";
        mass = 209;
        diameter = 0.312;
        length = 2.444;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 57;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.AntiRadiation;
        hitChance = 60;
        reliability = 70;
        maxG = 10;
        launchMaxG = 3.5;
        guidanceDelay = 1;
        seekerCone = 20;
        seekerSlewRate = 0.5;
        minRange = 500;
        maxRange = 12000;
        ignitionDelay = 0;
        boostTime = 3.18;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.202, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 2;
        Derive();
    }
}

/// <summary>AGM-45B Shrike.</summary>
public class MissileAGM45B : MissileRecord
{
    /// <summary>
    /// Same body, motor and ranges as MissileAGM45A; it gains in hit chance, reliability, seeker
    /// cone and slew rate, and its delay falls from 1 to 0.8 seconds.
    /// </summary>
    public MissileAGM45B()
    {
        id = "AGM-45B";
        displayName = "AGM-45B Shrike";
        modelName = "AGM-45A";
        mass = 209;
        diameter = 0.312;
        length = 2.444;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 57;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.AntiRadiation;
        hitChance = 70;
        reliability = 75;
        maxG = 10;
        launchMaxG = 3.5;
        guidanceDelay = 0.8;
        seekerCone = 25;
        seekerSlewRate = 0.6;
        minRange = 500;
        maxRange = 12000;
        ignitionDelay = 0;
        boostTime = 3.18;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.202, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 2;
        Derive();
    }
}

/// <summary>AGM-78D Standard ARM.</summary>
public class MissileAGM78D : MissileRecord
{
    /// <summary>
    /// Has a drag pair of its own, 0.616 and 0.633, which lie close together, while the other
    /// records here rise or fall much more between the two values.
    /// </summary>
    public MissileAGM78D()
    {
        id = "AGM-78D";
        displayName = "AGM-78D Standard ARM";
        modelName = "AGM-78";
        mass = 635;
        diameter = 0.343;
        length = 4.57;
        dragCoefficient = 0.616;
        supersonicDragCoefficient = 0.633;
        warheadMass = 57;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.AntiRadiation;
        hitChance = 80;
        reliability = 80;
        maxG = 10;
        launchMaxG = 3.5;
        guidanceDelay = 0.8;
        seekerCone = 30;
        seekerSlewRate = 0.8;
        minRange = 500;
        maxRange = 90000;
        ignitionDelay = 0;
        boostTime = 3.03;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.202, 0);
        // A long, weak sustain: 69.6 at 1.359 gives about 94.6, more than the 75.75 of the boost
        // at 3.03 times 25. It goes with the longest range here, 90000.
        sustainTime = 69.6;
        sustainAcceleration = 1.359;
        railLaunch = false;
        maxMach = 2.5;
        Derive();
    }
}

/// <summary>AGM-12C Bullpup-B.</summary>
public class MissileAGM12C : MissileRecord
{
    /// <summary>
    /// Placed apart from its two sisters, so it is easily missed in a Bullpup edit. Compared with
    /// the AGM-12B it has a mass of 810 instead of 259, a range of 16000 instead of 11000, and its
    /// own nozzle offset; the motor values are unchanged.
    /// </summary>
    public MissileAGM12C()
    {
        id = "AGM-12C";
        displayName = "AGM-12C Bullpup-B";
        mass = 810;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 30;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.CommandGuided;
        hitChance = 50;
        reliability = 75;
        maxG = 10;
        launchMaxG = 2.5;
        guidanceDelay = 2;
        seekerCone = 15;
        seekerSlewRate = 0.35;
        minRange = 2000;
        maxRange = 16000;
        ignitionDelay = 0.3;
        boostTime = 2.13;
        boostAcceleration = 23.5;
        nozzlePosition = new Vector3D(0, -1.499, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 1.8;
        Derive();
    }
}

/// <summary>Rb 75 Maverick: the AGM-65B under its own id and names.</summary>
public class MissileRb75 : MissileAGM65B
{
    /// <summary>
    /// The base constructor has already run in full, Derive included, before this body starts. Only
    /// names are replaced here, so no second Derive call is made; a number overridden in this body
    /// would not have been seen by the first one.
    /// </summary>
    public MissileRb75()
    {
        // Replaces the "AGM-65B" set by the base. Without it both records would carry one id, and
        // a lookup would return whichever stands first in the slot order.
        id = "Rb75";
        displayName = "Rb 75 Maverick";
        // Equal to what the base already assigned, so it changes nothing now, but it keeps this
        // model in place if the AGM-65B is given another.
        modelName = "AGM-65";
    }
}
