/*
 * Defines unguided rockets as MissileRecord subclasses that differ only in the data their
 * constructors assign. Each constructor fills the inherited fields with literals and then calls
 * Derive, which has to come last so that it runs on the completed values. The rockets use the same
 * record type as guided missiles, so seeker and guidance fields are filled in too, while
 * guidanceKind marks them as UnguidedRocket. Drag, range limits, hit chance and flight time are
 * the same throughout; size, mass, warhead and motor figures set the rockets apart.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The unguided rockets.

/// <summary>3" rocket.</summary>
public class RocketRP3 : MissileRecord
{
    /// <summary>
    /// Has the lowest speed cap here, maxMach 1.4 against 2 for the other rockets, and the heaviest
    /// warhead at about 27.2 of a total mass of 44.2.
    /// </summary>
    public RocketRP3()
    {
        id = "RP-3";
        displayName = "3\" rocket";
        mass = 44.200001;
        diameter = 0.125;
        length = 1.397;
        dragCoefficient = 0.2;
        supersonicDragCoefficient = 0.37;
        warheadMass = 27.219999;
        // Zero in all these rockets, whereas the surface-to-air records use values from 2 to 25.
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.UnguidedRocket;
        hitChance = 65;
        reliability = 70;
        maxG = 14;
        launchMaxG = 2;
        guidanceDelay = 2;
        seekerCone = 25;
        seekerSlewRate = 0.5;
        minRange = 400;
        maxRange = 4800;
        maxFlightTime = 60;
        lowAltitudeTolerance = 10;
        ignitionDelay = 0;
        // The boost is the only powered phase, because sustainTime and sustainAcceleration are
        // both zero below. Time multiplied by acceleration gives a quick comparison of motors:
        // 1.54 * 23.1 is about 35.6 here, against 1.46 * 39.1, or about 57.1, for RocketHVAR5.
        boostTime = 1.54;
        boostAcceleration = 23.1;
        nozzlePosition = new Vector3D(0, -0.669, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        surfaceLaunched = false;
        infraredFlag = false;
        smokeless = true;
        maxMach = 1.4;
        loftFlag = false;
        // Runs after all the assignments above, so a field set below this call would not be seen
        // by it. Keep new assignments before it, in this constructor and the others.
        Derive();
    }
}

/// <summary>5" rocket.</summary>
public class RocketHVAR5 : MissileRecord
{
    /// <summary>
    /// Lengths are in metres, as the diameter shows: 5 inches * 0.0254 = 0.127. The guidanceDelay
    /// of 1.5 lies between the 2 of RocketRP3 and the 1 of the smaller rockets.
    /// </summary>
    public RocketHVAR5()
    {
        id = "HVAR_5";
        displayName = "5\" rocket";
        mass = 63.5;
        diameter = 0.127;
        length = 2.28;
        dragCoefficient = 0.2;
        supersonicDragCoefficient = 0.37;
        warheadMass = 20;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.UnguidedRocket;
        hitChance = 65;
        reliability = 70;
        maxG = 14;
        launchMaxG = 2;
        guidanceDelay = 1.5;
        seekerCone = 25;
        seekerSlewRate = 0.5;
        minRange = 400;
        maxRange = 4800;
        maxFlightTime = 60;
        lowAltitudeTolerance = 10;
        ignitionDelay = 0;
        boostTime = 1.46;
        boostAcceleration = 39.1;
        // The offset lies on the negative y axis and is given by hand rather than computed from
        // length: half of 2.28 would be 1.14, not 0.816. Changing length therefore does not move
        // the nozzle.
        nozzlePosition = new Vector3D(0, -0.816, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        surfaceLaunched = false;
        infraredFlag = false;
        smokeless = true;
        maxMach = 2;
        loftFlag = false;
        Derive();
    }
}

/// <summary>57mm rocket.</summary>
public class Rocket57mm : MissileRecord
{
    /// <summary>
    /// The lightest rocket here, with a warhead of 1.16 in a mass of 3.99. Its motor product is 1.1
    /// * 58.2, about 64, the highest of the group.
    /// </summary>
    public Rocket57mm()
    {
        id = "Rocket_57mm";
        displayName = "57mm rocket";
        mass = 3.99;
        diameter = 0.057;
        length = 0.915;
        dragCoefficient = 0.2;
        supersonicDragCoefficient = 0.37;
        warheadMass = 1.16;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.UnguidedRocket;
        hitChance = 65;
        reliability = 70;
        maxG = 14;
        launchMaxG = 2;
        guidanceDelay = 1;
        seekerCone = 25;
        seekerSlewRate = 0.5;
        minRange = 400;
        maxRange = 4800;
        maxFlightTime = 60;
        lowAltitudeTolerance = 10;
        ignitionDelay = 0;
        boostTime = 1.1;
        boostAcceleration = 58.2;
        nozzlePosition = new Vector3D(0, -0.377, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        surfaceLaunched = false;
        infraredFlag = false;
        smokeless = true;
        maxMach = 2;
        loftFlag = false;
        Derive();
    }
}

/// <summary>68mm rocket.</summary>
public class Rocket68mm : MissileRecord
{
    /// <summary>
    /// Has the shortest and hardest boost of the group, 0.8 at 74.1, giving a product of about
    /// 59.3. That is close to the 61.2 of Rocket275, reached in two thirds of the time.
    /// </summary>
    public Rocket68mm()
    {
        id = "Rocket_68mm";
        displayName = "68mm rocket";
        mass = 5.25;
        diameter = 0.068;
        length = 0.942;
        dragCoefficient = 0.2;
        supersonicDragCoefficient = 0.37;
        warheadMass = 1.8;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.UnguidedRocket;
        hitChance = 65;
        reliability = 70;
        maxG = 14;
        launchMaxG = 2;
        guidanceDelay = 1;
        seekerCone = 25;
        seekerSlewRate = 0.5;
        minRange = 400;
        maxRange = 4800;
        maxFlightTime = 60;
        lowAltitudeTolerance = 10;
        ignitionDelay = 0;
        boostTime = 0.8;
        boostAcceleration = 74.1;
        nozzlePosition = new Vector3D(0, -0.43, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        surfaceLaunched = false;
        infraredFlag = false;
        smokeless = true;
        maxMach = 2;
        loftFlag = false;
        Derive();
    }
}

/// <summary>2.75" rocket.</summary>
public class Rocket275 : MissileRecord
{
    /// <summary>
    /// The id set here is also used as modelName by Rocket80mm, so renaming it means updating that
    /// string as well. The diameter is rounded: 2.75 * 0.0254 = 0.06985, stored as 0.07.
    /// </summary>
    public Rocket275()
    {
        id = "Rocket_275";
        displayName = "2.75\" rocket";
        mass = 8.39;
        diameter = 0.07;
        length = 1.44;
        dragCoefficient = 0.2;
        supersonicDragCoefficient = 0.37;
        warheadMass = 2.7;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.UnguidedRocket;
        hitChance = 65;
        reliability = 70;
        maxG = 14;
        launchMaxG = 2;
        guidanceDelay = 1;
        seekerCone = 25;
        seekerSlewRate = 0.5;
        minRange = 400;
        maxRange = 4800;
        maxFlightTime = 60;
        lowAltitudeTolerance = 10;
        ignitionDelay = 0;
        boostTime = 1.2;
        boostAcceleration = 51;
        nozzlePosition = new Vector3D(0, -0.51, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        surfaceLaunched = false;
        infraredFlag = false;
        smokeless = true;
        maxMach = 2;
        loftFlag = false;
        Derive();
    }
}

/// <summary>80mm rocket.</summary>
public class Rocket80mm : MissileRecord
{
    /// <summary>
    /// Carries its own mass, size and warhead but repeats the motor figures and nozzle offset of
    /// Rocket275. The stored diameter is 0.082, slightly more than the 80mm in the display name.
    /// </summary>
    public Rocket80mm()
    {
        id = "Rocket_80mm";
        displayName = "80mm rocket";
        // Equals the id of Rocket275. This is the one rocket here that sets modelName; the others
        // leave the field as the base class has it.
        modelName = "Rocket_275";
        mass = 11.3;
        diameter = 0.082;
        length = 1.57;
        dragCoefficient = 0.2;
        supersonicDragCoefficient = 0.37;
        warheadMass = 3.6;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.UnguidedRocket;
        hitChance = 65;
        reliability = 70;
        maxG = 14;
        launchMaxG = 2;
        guidanceDelay = 1;
        seekerCone = 25;
        seekerSlewRate = 0.5;
        minRange = 400;
        maxRange = 4800;
        maxFlightTime = 60;
        lowAltitudeTolerance = 10;
        ignitionDelay = 0;
        boostTime = 1.2;
        boostAcceleration = 51;
        // Same offset as Rocket275, whose model name this record uses, although this rocket is
        // longer at 1.57 against 1.44. If modelName changes, check this offset against the new
        // model.
        nozzlePosition = new Vector3D(0, -0.51, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        surfaceLaunched = false;
        infraredFlag = false;
        smokeless = true;
        maxMach = 2;
        loftFlag = false;
        Derive();
    }
}
