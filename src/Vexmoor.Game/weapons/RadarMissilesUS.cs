/*
 * Supplies the data records for the US missiles and one Swedish variant. All but one of the
 * classes derive straight from MissileRecord, assign its members in the constructor and finish by
 * calling Derive, which relies on those assignments having been made. MissileRb99 instead extends
 * MissileAIM120B: the base constructor fills the record and calls Derive, and then only the names
 * are replaced. Variants of the same missile otherwise repeat their numbers, so a shared
 * correction has to be made in each class, and modelName lets several of them use one model.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The US radar-guided air-to-air missiles, with the Swedish Rb 99.

/// <summary>AIM-7D Sparrow.</summary>
public class MissileAIM7D : MissileRecord
{
    /// <summary>
    /// The lowest step of the AIM-7 series, whose records share diameter, length, drag and nozzle
    /// offset. Seeker, range, fuze and motor figures change between the steps, and mass and
    /// warheadMass change at some of them.
    /// </summary>
    public MissileAIM7D()
    {
        id = "AIM-7D";
        displayName = "AIM-7D Sparrow";
        // Points to the AIM-7E's model, as the E-2, E-4 and F do. The AIM-7E record itself leaves
        // modelName unset.
        modelName = "AIM-7E";
        mass = 199.58;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 30;
        fuzeRange = 0.5;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 40;
        reliability = 60;
        maxG = 10;
        launchMaxG = 2.5;
        guidanceDelay = 2;
        seekerCone = 30;
        seekerSlewRate = 0.25;
        minRange = 1500;
        maxRange = 15400;
        lowAltitudeTolerance = 10;
        ignitionDelay = 0.5;
        boostTime = 2.21;
        // A weaker and shorter boost than the AIM-7E's: 2.21 * 23.6 is about 52.2 against 2.69 *
        // 25 = 67.25. maxMach is lower as well, at 2.5 against 3.
        boostAcceleration = 23.6;
        nozzlePosition = new Vector3D(0, -1.83, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-7E Sparrow.</summary>
public class MissileAIM7E : MissileRecord
{
    /// <summary>
    /// Keeps the AIM-7D's launchMaxG of 2.5, guidanceDelay of 2 and minRange of 1500, so the gain
    /// lies in reach and accuracy: maxRange goes from 15400 to 28000 and fuzeRange from 0.5 to 1.
    /// </summary>
    public MissileAIM7E()
    {
        id = "AIM-7E";
        displayName = "AIM-7E Sparrow";
        mass = 206.39;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 30;
        fuzeRange = 1;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 50;
        reliability = 65;
        maxG = 12;
        launchMaxG = 2.5;
        guidanceDelay = 2;
        seekerCone = 35;
        seekerSlewRate = 0.25;
        minRange = 1500;
        maxRange = 28000;
        lowAltitudeTolerance = 20;
        ignitionDelay = 0.5;
        boostTime = 2.69;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.83, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-7E-2 Sparrow.</summary>
public class MissileAIM7E2 : MissileRecord
{
    /// <summary>
    /// Tuned for closer and harder use than MissileAIM7E: minRange drops from 1500 to 500,
    /// guidanceDelay from 2 to 0.5, and launchMaxG doubles from 2.5 to 5.
    /// </summary>
    public MissileAIM7E2()
    {
        id = "AIM-7E-2";
        displayName = "AIM-7E-2 Sparrow";
        modelName = "AIM-7E";
        mass = 193.69;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 30;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 55;
        reliability = 65;
        maxG = 15;
        launchMaxG = 5;
        guidanceDelay = 0.5;
        seekerCone = 45;
        seekerSlewRate = 0.35;
        minRange = 500;
        // Shorter than the AIM-7E's 28000 although the boost is the same, so a later variant does
        // not imply a longer range.
        maxRange = 26000;
        lowAltitudeTolerance = 30;
        ignitionDelay = 0.5;
        boostTime = 2.69;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.83, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-7E-4 Sparrow.</summary>
public class MissileAIM7E4 : MissileRecord
{
    /// <summary>
    /// Four tuning figures set it apart from MissileAIM7E2: hitChance 60 against 55, reliability 75
    /// against 65, maxRange 30800 against 26000 and lowAltitudeTolerance 40 against 30. Other
    /// changes to the E-2's handling need repeating here if the two are to stay aligned.
    /// </summary>
    public MissileAIM7E4()
    {
        id = "AIM-7E-4";
        displayName = "AIM-7E-4 Sparrow";
        modelName = "AIM-7E";
        mass = 193.69;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 30;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 60;
        reliability = 75;
        maxG = 15;
        launchMaxG = 5;
        guidanceDelay = 0.5;
        seekerCone = 45;
        seekerSlewRate = 0.35;
        minRange = 500;
        maxRange = 30800;
        lowAltitudeTolerance = 40;
        ignitionDelay = 0.5;
        boostTime = 2.69;
        boostAcceleration = 25;
        nozzlePosition = new Vector3D(0, -1.83, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 3;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-7F Sparrow.</summary>
public class MissileAIM7F : MissileRecord
{
    /// <summary>
    /// First of the heavier AIM-7 records: mass rises to 231.33 and warheadMass from 30 to 40, and
    /// the M and P keep both. The model is still the AIM-7E's, so a change of body weight does not
    /// bring a new model.
    /// </summary>
    public MissileAIM7F()
    {
        id = "AIM-7F";
        displayName = "AIM-7F Sparrow";
        modelName = "AIM-7E";
        mass = 231.33;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 40;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 70;
        reliability = 80;
        maxG = 15;
        launchMaxG = 5;
        guidanceDelay = 0.5;
        seekerCone = 45;
        seekerSlewRate = 0.4;
        minRange = 500;
        maxRange = 44000;
        lowAltitudeTolerance = 50;
        ignitionDelay = 0.5;
        boostTime = 2.61;
        boostAcceleration = 20;
        nozzlePosition = new Vector3D(0, -1.83, 0);
        // The first non-zero sustainTime in the series. The acceleration beside it is 0, so the
        // added period contributes no push of its own, and the boost product is 2.61 * 20 = 52.2.
        sustainTime = 14.5;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-7M Sparrow.</summary>
public class MissileAIM7M : MissileRecord
{
    /// <summary>
    /// Has the AIM-7F's body, warhead and boost, with sustainTime raised from 14.5 to 23.5 and
    /// maxRange from 44000 to 70000. The guidance figures improve too, with guidanceDelay down to
    /// 0.4 and seekerSlewRate up to 0.5.
    /// </summary>
    public MissileAIM7M()
    {
        id = "AIM-7M";
        displayName = "AIM-7M Sparrow";
        mass = 231.33;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 40;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 80;
        reliability = 90;
        maxG = 15;
        launchMaxG = 5;
        guidanceDelay = 0.4;
        seekerCone = 45;
        seekerSlewRate = 0.5;
        minRange = 500;
        maxRange = 70000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0.5;
        boostTime = 2.61;
        boostAcceleration = 20;
        nozzlePosition = new Vector3D(0, -1.83, 0);
        sustainTime = 23.5;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-7P Sparrow.</summary>
public class MissileAIM7P : MissileRecord
{
    /// <summary>
    /// Reaches no farther than MissileAIM7M and has the same hitChance of 80. The changes are
    /// reliability 95 against 90, launchMaxG 6 against 5, guidanceDelay 0.3 against 0.4 and
    /// lowAltitudeTolerance 80 against 70.
    /// </summary>
    public MissileAIM7P()
    {
        id = "AIM-7P";
        displayName = "AIM-7P Sparrow";
        // Uses the AIM-7M's model and not the AIM-7E's, which the D, E-2, E-4 and F name.
        modelName = "AIM-7M";
        mass = 231.33;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 40;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 80;
        reliability = 95;
        maxG = 15;
        launchMaxG = 6;
        guidanceDelay = 0.3;
        seekerCone = 45;
        seekerSlewRate = 0.5;
        minRange = 500;
        maxRange = 70000;
        lowAltitudeTolerance = 80;
        ignitionDelay = 0.5;
        boostTime = 2.61;
        boostAcceleration = 20;
        nozzlePosition = new Vector3D(0, -1.83, 0);
        sustainTime = 23.5;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 2.5;
        loftFlag = false;
        Derive();
    }
}

/// <summary>AIM-54A Phoenix.</summary>
public class MissileAIM54A : MissileRecord
{
    /// <summary>
    /// The AIM-54 records have the longest minRange in this group, 3700, so they suit only distant
    /// targets, and a guidanceDelay of 2 that the other active-radar records here do not come near.
    /// </summary>
    public MissileAIM54A()
    {
        id = "AIM-54A";
        displayName = "AIM-54A Phoenix";
        mass = 450;
        diameter = 0.38;
        length = 4;
        dragCoefficient = 0.5;
        supersonicDragCoefficient = 0.451;
        warheadMass = 61;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 80;
        reliability = 70;
        maxG = 12;
        launchMaxG = 5;
        guidanceDelay = 2;
        seekerCone = 60;
        seekerSlewRate = 0.4;
        minRange = 3700;
        maxRange = 135000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0.5;
        // One long, gentle boost takes the place of a boost and sustain pair: 27 * 6.25 = 168.75,
        // against 3.26 * 30 = 97.8 for the AIM-120 records. With sustainTime at 0, a change to
        // burn length belongs on this line.
        boostTime = 27;
        boostAcceleration = 6.25;
        nozzlePosition = new Vector3D(0, -1.82, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 4.5;
        loftFlag = true;
        Derive();
    }
}

/// <summary>AIM-54C Phoenix.</summary>
public class MissileAIM54C : MissileRecord
{
    /// <summary>
    /// Same motor as MissileAIM54A with a slightly higher mass, 462 against 450. reliability rises
    /// from 70 to 90, maxRange from 135000 to 150000 and maxMach from 4.5 to 5.
    /// </summary>
    public MissileAIM54C()
    {
        id = "AIM-54C";
        displayName = "AIM-54C Phoenix";
        modelName = "AIM-54A";
        mass = 462;
        diameter = 0.38;
        length = 4;
        dragCoefficient = 0.5;
        supersonicDragCoefficient = 0.451;
        warheadMass = 61;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 90;
        reliability = 90;
        maxG = 12;
        launchMaxG = 5;
        guidanceDelay = 2;
        seekerCone = 60;
        seekerSlewRate = 0.5;
        minRange = 3700;
        maxRange = 150000;
        lowAltitudeTolerance = 90;
        ignitionDelay = 0.5;
        boostTime = 27;
        boostAcceleration = 6.25;
        nozzlePosition = new Vector3D(0, -1.82, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 5;
        loftFlag = true;
        Derive();
    }
}

/// <summary>AIM-54C+ Phoenix.</summary>
public class MissileAIM54Cp : MissileRecord
{
    /// <summary>
    /// Does not better the AIM-54C in each respect: maxG rises from 12 to 15 and seekerSlewRate
    /// from 0.5 to 0.8, but launchMaxG falls from 5 to 3.5.
    /// </summary>
    public MissileAIM54Cp()
    {
        // The id spells the variant with a letter p where displayName has a plus sign. Lookups by
        // id need this spelling and not the displayed one.
        id = "AIM-54Cp";
        displayName = "AIM-54C+ Phoenix";
        modelName = "AIM-54A";
        mass = 462;
        diameter = 0.38;
        length = 4;
        dragCoefficient = 0.5;
        supersonicDragCoefficient = 0.451;
        warheadMass = 61;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 100;
        reliability = 90;
        maxG = 15;
        launchMaxG = 3.5;
        guidanceDelay = 2;
        seekerCone = 60;
        seekerSlewRate = 0.8;
        minRange = 3700;
        maxRange = 150000;
        lowAltitudeTolerance = 90;
        ignitionDelay = 0.5;
        // Shorter than the AIM-54C's 27 at the same acceleration, which lowers the product from
        // 168.75 to 125. maxRange stays at 150000, as it is a separate limit.
        boostTime = 20;
        boostAcceleration = 6.25;
        nozzlePosition = new Vector3D(0, -1.82, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 5;
        loftFlag = true;
        Derive();
    }
}

/// <summary>AIM-120A AMRAAM.</summary>
public class MissileAIM120A : MissileRecord
{
    /// <summary>
    /// First step of the AIM-120 series, which keeps mass, diameter, length, boost and minRange the
    /// same in the A, B, C and D. Its active guidance, smokeless motor and loft are shared by those
    /// records too.
    /// </summary>
    public MissileAIM120A()
    {
        id = "AIM-120A";
        displayName = "AIM-120A AMRAAM";
        mass = 157;
        diameter = 0.178;
        length = 3.66;
        dragCoefficient = 0.449;
        supersonicDragCoefficient = 0.464;
        warheadMass = 22.7;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 80;
        reliability = 95;
        maxG = 20;
        launchMaxG = 7;
        guidanceDelay = 0.4;
        seekerCone = 50;
        seekerSlewRate = 0.6;
        minRange = 500;
        maxRange = 55560;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0.5;
        boostTime = 3.26;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.82, 0);
        sustainTime = 11.3;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4;
        loftFlag = true;
        Derive();
    }
}

/// <summary>AIM-120B AMRAAM.</summary>
public class MissileAIM120B : MissileRecord
{
    /// <summary>
    /// Also the base class of MissileRb99, so a change to a number here reaches that missile as
    /// well. Against the AIM-120A it raises maxG from 20 to 25 and halves guidanceDelay from 0.4 to
    /// 0.2; maxRange is unchanged at 55560.
    /// </summary>
    public MissileAIM120B()
    {
        id = "AIM-120B";
        displayName = "AIM-120B AMRAAM";
        modelName = "AIM-120A";
        mass = 157;
        diameter = 0.178;
        length = 3.66;
        dragCoefficient = 0.449;
        supersonicDragCoefficient = 0.464;
        warheadMass = 22.7;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 90;
        reliability = 97;
        maxG = 25;
        launchMaxG = 7;
        guidanceDelay = 0.2;
        seekerCone = 55;
        seekerSlewRate = 0.7;
        minRange = 500;
        maxRange = 55560;
        lowAltitudeTolerance = 80;
        ignitionDelay = 0.5;
        boostTime = 3.26;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.82, 0);
        sustainTime = 11.3;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4;
        loftFlag = true;
        Derive();
    }
}

/// <summary>AIM-120C AMRAAM.</summary>
public class MissileAIM120C : MissileRecord
{
    /// <summary>
    /// The step at which the drag pair changes, from 0.449 and 0.464 to 0.439 and 0.461, and
    /// warheadMass falls from 22.7 to 18. modelName is not set here, and MissileAIM120D uses this
    /// missile's id for its own.
    /// </summary>
    public MissileAIM120C()
    {
        id = "AIM-120C";
        displayName = "AIM-120C AMRAAM";
        mass = 157;
        diameter = 0.178;
        length = 3.66;
        dragCoefficient = 0.439;
        supersonicDragCoefficient = 0.461;
        warheadMass = 18;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 100;
        reliability = 98;
        maxG = 30;
        launchMaxG = 8;
        guidanceDelay = 0.2;
        seekerCone = 60;
        seekerSlewRate = 0.8;
        minRange = 500;
        maxRange = 70000;
        lowAltitudeTolerance = 90;
        ignitionDelay = 0.5;
        boostTime = 3.26;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.82, 0);
        // Twice the 11.3 of the A and B, less a little, with the acceleration still 0.
        sustainTime = 22;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4;
        loftFlag = true;
        Derive();
    }
}

/// <summary>AIM-120D AMRAAM.</summary>
public class MissileAIM120D : MissileRecord
{
    /// <summary>
    /// Changes five tuning figures of MissileAIM120C: hitChance 100 to 110, launchMaxG 8 to 9,
    /// seekerSlewRate 0.8 to 0.9, maxRange 70000 to 120000 and sustainTime 22 to 38.4.
    /// </summary>
    public MissileAIM120D()
    {
        id = "AIM-120D";
        displayName = "AIM-120D AMRAAM";
        modelName = "AIM-120C";
        mass = 157;
        diameter = 0.178;
        length = 3.66;
        dragCoefficient = 0.439;
        supersonicDragCoefficient = 0.461;
        warheadMass = 18;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        // Above 100, so code that treats hitChance as a percentage has to allow for larger values.
        hitChance = 110;
        reliability = 98;
        maxG = 30;
        launchMaxG = 9;
        guidanceDelay = 0.2;
        seekerCone = 60;
        seekerSlewRate = 0.9;
        minRange = 500;
        maxRange = 120000;
        lowAltitudeTolerance = 90;
        ignitionDelay = 0.5;
        boostTime = 3.26;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.82, 0);
        sustainTime = 38.4;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4;
        loftFlag = true;
        Derive();
    }
}

/// <summary>Rb 99 AMRAAM: the AIM-120B under its own id and names.</summary>
public class MissileRb99 : MissileAIM120B
{
    /// <summary>
    /// The AIM-120B constructor runs before this body, so the numbers are already set and Derive
    /// has already been called when the names are replaced. Derive is not called again: overriding
    /// a number here would need a fresh call after the assignment for derived values to follow it.
    /// </summary>
    public MissileRb99()
    {
        id = "Rb99";
        displayName = "Rb 99 AMRAAM";
        // The same model name the base constructor assigns, stated again here. If the AIM-120B is
        // given another model, this line keeps the Rb 99 on the present one.
        modelName = "AIM-120A";
    }
}
