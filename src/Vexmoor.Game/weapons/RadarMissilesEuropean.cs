/*
 * Holds the fixed data of the radar-guided European missiles, one MissileRecord subclass each. The
 * constructors assign literals to inherited fields and finish with the inherited Derive(), which
 * therefore works on a complete record. Propulsion is described in two phases, boost and sustain,
 * after an ignitionDelay; missiles without a second phase set both sustain values to 0. Guidance
 * is either semi-active or active radar, and the two active missiles are also the ones with
 * smokeless and loftFlag set.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The European radar-guided air-to-air missiles.

/// <summary>Aspide.</summary>
public class MissileAspide : MissileRecord
{
    public MissileAspide()
    {
        id = "Aspide";
        displayName = "Aspide";
        // Points at a model named after another missile, while the Skyflash, which has the same
        // dimensions, leaves modelName unassigned.
        modelName = "AIM-7E";
        mass = 230;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 33;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 80;
        reliability = 85;
        maxG = 15;
        launchMaxG = 5;
        guidanceDelay = 1;
        seekerCone = 45;
        seekerSlewRate = 0.45;
        minRange = 1500;
        maxRange = 30000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0.5;
        boostTime = 3.27;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.456, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 4;
        loftFlag = false;
        Derive();
    }
}

/// <summary>Skyflash.</summary>
public class MissileSkyflash : MissileRecord
{
    /// <summary>
    /// Repeats the Aspide's size, drag, seeker and motor (3.27 * 30 = 98.1). Only mass, warheadMass
    /// and maxRange differ, besides the names: 192.8, 39.5 and 45000 against 230, 33 and 30000.
    /// </summary>
    public MissileSkyflash()
    {
        id = "Skyflash";
        displayName = "Skyflash";
        mass = 192.8;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 39.5;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 80;
        reliability = 85;
        maxG = 15;
        launchMaxG = 5;
        guidanceDelay = 1;
        seekerCone = 45;
        seekerSlewRate = 0.45;
        minRange = 1500;
        maxRange = 45000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0.5;
        boostTime = 3.27;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.456, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 4;
        loftFlag = false;
        Derive();
    }
}

/// <summary>Meteor.</summary>
public class MissileMeteor : MissileRecord
{
    public MissileMeteor()
    {
        id = "Meteor";
        displayName = "Meteor";
        mass = 185;
        diameter = 0.178;
        length = 3.65;
        dragCoefficient = 0.755;
        // Lower than dragCoefficient, which only this missile and the MICA-EM show here; both use
        // the same pair. Code must not assume that the supersonic value is the larger one.
        supersonicDragCoefficient = 0.654;
        warheadMass = 20;
        fuzeRange = 1;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        // Above 100, so this is not a capped percentage; the R.530 at 45 shows how wide the scale
        // is used.
        hitChance = 120;
        reliability = 98;
        maxG = 45;
        launchMaxG = 7;
        guidanceDelay = 0.5;
        seekerCone = 60;
        seekerSlewRate = 0.9;
        minRange = 1000;
        maxRange = 180000;
        lowAltitudeTolerance = 90;
        ignitionDelay = 0;
        boostTime = 4.03;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.468, 0);
        // A long sustain phase with sustainAcceleration 0: the product 90 * 0 adds nothing, yet
        // the phase has a length. Testing sustainTime and testing sustainAcceleration therefore
        // give different answers for this missile.
        sustainTime = 90;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4;
        loftFlag = true;
        Derive();
    }
}

/// <summary>R.530.</summary>
public class MissileR530 : MissileRecord
{
    /// <summary>
    /// The weakest entry of this group in hitChance, reliability, maxG and seeker cone, so its
    /// values are a poor template for the Super 530 records despite the shared diameter of 0.263.
    /// </summary>
    public MissileR530()
    {
        id = "R530";
        displayName = "R.530";
        modelName = "R530";
        mass = 192;
        diameter = 0.263;
        length = 3.28;
        dragCoefficient = 0.518;
        supersonicDragCoefficient = 0.67;
        warheadMass = 27;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 45;
        reliability = 60;
        maxG = 12;
        launchMaxG = 2;
        guidanceDelay = 2;
        seekerCone = 20;
        seekerSlewRate = 0.25;
        minRange = 1500;
        maxRange = 18000;
        lowAltitudeTolerance = 10;
        ignitionDelay = 0.3;
        boostTime = 2.7;
        boostAcceleration = 22;
        nozzlePosition = new Vector3D(0, -1.87, 0);
        sustainTime = 5.2;
        // Small next to the boost: 5.2 * 0.774 is about 4, against 2.7 * 22 = 59.4.
        sustainAcceleration = 0.774;
        smokeless = false;
        maxMach = 2.7;
        loftFlag = false;
        Derive();
    }
}

/// <summary>Super 530F.</summary>
public class MissileS530F : MissileRecord
{
    /// <summary>
    /// Both phases count here: boost gives 4 * 22 = 88 and sustain 4 * 7.7 = 30.8, together 118.8
    /// before drag.
    /// </summary>
    public MissileS530F()
    {
        id = "S530F";
        displayName = "Super 530F";
        modelName = "S530F";
        mass = 245;
        diameter = 0.263;
        length = 3.54;
        dragCoefficient = 0.526;
        supersonicDragCoefficient = 1.961;
        warheadMass = 30;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 70;
        reliability = 70;
        maxG = 15;
        launchMaxG = 5;
        guidanceDelay = 0.5;
        seekerCone = 45;
        seekerSlewRate = 0.4;
        minRange = 1000;
        maxRange = 30000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0.3;
        boostTime = 4;
        boostAcceleration = 22;
        nozzlePosition = new Vector3D(0, -1.735, 0);
        sustainTime = 4;
        sustainAcceleration = 7.7;
        smokeless = false;
        maxMach = 3.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>Super 530D.</summary>
public class MissileS530D : MissileRecord
{
    /// <summary>
    /// Shares diameter, drag, warhead, seeker cone and sustain phase with the Super 530F. Not all
    /// its figures are higher: lowAltitudeTolerance is 50 against 70.
    /// </summary>
    public MissileS530D()
    {
        id = "S530D";
        displayName = "Super 530D";
        modelName = "S530D";
        mass = 270;
        diameter = 0.263;
        length = 3.8;
        dragCoefficient = 0.526;
        supersonicDragCoefficient = 1.961;
        warheadMass = 30;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 80;
        reliability = 80;
        maxG = 18;
        launchMaxG = 5;
        guidanceDelay = 0.5;
        seekerCone = 45;
        seekerSlewRate = 0.5;
        minRange = 1000;
        maxRange = 37000;
        lowAltitudeTolerance = 50;
        ignitionDelay = 0.3;
        boostTime = 2;
        // Half the Super 530F's boostTime at twice the acceleration, so the product stays 2 * 44 =
        // 88. Change time and acceleration together to keep that balance.
        boostAcceleration = 44;
        // Same offset as the Super 530F although this body is 3.8 long instead of 3.54, so the
        // vector does not follow length.
        nozzlePosition = new Vector3D(0, -1.735, 0);
        sustainTime = 4;
        sustainAcceleration = 7.7;
        smokeless = false;
        maxMach = 4.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>MICA-EM.</summary>
public class MissileMICAEM : MissileRecord
{
    /// <summary>
    /// Takes its drag pair and nozzle offset from the same figures as the Meteor, but has a shorter
    /// boost, 2.36 * 30 = 70.8 against 120.9, and no sustain phase. Its guidanceDelay of 0.2 and
    /// minRange of 400 are the lowest of this group.
    /// </summary>
    public MissileMICAEM()
    {
        id = "MICA-EM";
        displayName = "MICA-EM";
        mass = 112;
        diameter = 0.16;
        length = 3.1;
        dragCoefficient = 0.755;
        supersonicDragCoefficient = 0.654;
        warheadMass = 12;
        fuzeRange = 1;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 100;
        reliability = 98;
        maxG = 60;
        launchMaxG = 9;
        guidanceDelay = 0.2;
        seekerCone = 60;
        seekerSlewRate = 0.9;
        minRange = 400;
        maxRange = 60000;
        lowAltitudeTolerance = 90;
        ignitionDelay = 0;
        boostTime = 2.36;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.468, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 3.1;
        loftFlag = true;
        Derive();
    }
}
