/*
 * Builds fixed data records for radar-guided missiles, one class per missile, with the work done
 * in a parameterless constructor. Constructing an object writes the names, body and drag figures,
 * seeker and range limits and motor timings into members inherited from MissileRecord, then calls
 * the inherited Derive, so the values must be in place before that call. The classes take nothing
 * from one another: related missiles repeat the same numbers, and a change to one has to be copied
 * to its relatives by hand. Members that a constructor does not set, such as railLaunch or
 * modelName in several of them, keep what MissileRecord gives them.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The Israeli, Japanese and Chinese radar-guided air-to-air missiles.

/// <summary>Derby.</summary>
public class MissileDerby : MissileRecord
{
    /// <summary>
    /// MissileIDerby repeats these values instead of inheriting them, so an edit to the shared
    /// body, seeker or motor figures here leaves that record unchanged until it is made there too.
    /// </summary>
    public MissileDerby()
    {
        id = "Derby";
        displayName = "Derby";
        modelName = "Derby";
        mass = 118;
        diameter = 0.16;
        length = 3.62;
        dragCoefficient = 0.449;
        supersonicDragCoefficient = 0.464;
        warheadMass = 23;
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
        maxRange = 50000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0.5;
        boostTime = 4.03;
        boostAcceleration = 30;
        // The nozzle lies on the body axis at minus half the length: 3.62 / 2 = 1.81. The offset
        // is typed in and not computed, so a new length needs a new offset as well.
        nozzlePosition = new Vector3D(0, -1.81, 0);
        // The sustain period has a length of 11.3 but an acceleration of 0. The two are
        // independent figures, so a reader of the record must not take a non-zero sustainTime to
        // mean a non-zero sustainAcceleration.
        sustainTime = 11.3;
        sustainAcceleration = 0;
        // Of the missiles in this group, the two Derbys set this flag and the others leave the
        // inherited value. The ignition delay is still 0.5 here, whereas the rail-launched Soviet
        // records use 0, so neither setting can be inferred from the other.
        railLaunch = true;
        smokeless = true;
        maxMach = 4;
        loftFlag = true;
        // Derive receives no arguments, so it has to come after the last assignment; a value set
        // below this call would come too late for whatever it works out.
        Derive();
    }
}

/// <summary>I-Derby ER.</summary>
public class MissileIDerby : MissileRecord
{
    /// <summary>
    /// Matches MissileDerby figure for figure apart from id, displayName and maxRange, which
    /// doubles from 50000 to 100000. Drag, motor and maxMach are the same, so in this table the
    /// longer reach rests on the range limit alone.
    /// </summary>
    public MissileIDerby()
    {
        id = "I_Derby";
        displayName = "I-Derby ER";
        // Shares the Derby's model, so the id and not the model name is what tells the two
        // missiles apart.
        modelName = "Derby";
        mass = 118;
        diameter = 0.16;
        length = 3.62;
        dragCoefficient = 0.449;
        supersonicDragCoefficient = 0.464;
        warheadMass = 23;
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
        maxRange = 100000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0.5;
        boostTime = 4.03;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.81, 0);
        sustainTime = 11.3;
        sustainAcceleration = 0;
        railLaunch = true;
        smokeless = true;
        maxMach = 4;
        loftFlag = true;
        Derive();
    }
}

/// <summary>AAM-4B Type 99.</summary>
public class MissileAAM4B : MissileRecord
{
    /// <summary>
    /// Differs from MissileAAM4 in id, displayName and maxRange (120000 against 100000). Seeker,
    /// turn limits, drag and motor are repeated in both, so a tuning change meant for the pair has
    /// to be made twice.
    /// </summary>
    public MissileAAM4B()
    {
        id = "AAM-4B";
        displayName = "AAM-4B Type 99";
        modelName = "AAM-4";
        mass = 222;
        diameter = 0.203;
        length = 3.667;
        dragCoefficient = 0.439;
        supersonicDragCoefficient = 0.461;
        warheadMass = 18;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        // The figure goes above 100, so it cannot be read as a plain percentage that stops there.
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
        boostTime = 4.03;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.835, 0);
        sustainTime = 38.4;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4;
        loftFlag = true;
        Derive();
    }
}

/// <summary>PL-11A.</summary>
public class MissilePL11A : MissileRecord
{
    /// <summary>
    /// Semi-active, unlike the Derby, AAM-4 and PL-12 records, and without loft or a sustain phase.
    /// Compared with MissilePL11, hitChance is 80 against 70, seekerSlewRate 0.6 against 0.5 and
    /// lowAltitudeTolerance 70 against 60, and the nozzle offset is its own; maxRange is 45000 in
    /// both.
    /// </summary>
    public MissilePL11A()
    {
        id = "PL-11A";
        displayName = "PL-11A";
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
        seekerSlewRate = 0.6;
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

/// <summary>PL-12A.</summary>
public class MissilePL12A : MissileRecord
{
    /// <summary>
    /// Second step of the PL-12 series, which keeps one body, drag and boost and varies the rest.
    /// From PL-12 to PL-12A, B and C, hitChance runs 70, 80, 90, 100, seekerCone 45, 50, 55, 60,
    /// and maxRange 70000, 80000, 90000, 100000. Retuning one step changes its spacing from both
    /// neighbours.
    /// </summary>
    public MissilePL12A()
    {
        id = "PL-12A";
        displayName = "PL-12A";
        modelName = "PL-12";
        mass = 180;
        diameter = 0.203;
        length = 3.85;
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
        minRange = 1000;
        maxRange = 80000;
        lowAltitudeTolerance = 70;
        ignitionDelay = 0.5;
        boostTime = 3.78;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.8, 0);
        sustainTime = 12;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4.5;
        loftFlag = true;
        Derive();
    }
}

/// <summary>PL-12B.</summary>
public class MissilePL12B : MissileRecord
{
    /// <summary>
    /// Not each figure moves in even steps: maxG goes 30, 35, 38, 38 through the series and
    /// sustainTime 10, 12, 14.7, 14.7, so this record and MissilePL12C agree on both.
    /// </summary>
    public MissilePL12B()
    {
        id = "PL-12B";
        displayName = "PL-12B";
        modelName = "PL-12";
        mass = 180;
        diameter = 0.203;
        length = 3.85;
        dragCoefficient = 0.517;
        supersonicDragCoefficient = 0.498;
        warheadMass = 22;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 90;
        reliability = 90;
        maxG = 38;
        launchMaxG = 8;
        guidanceDelay = 0.2;
        seekerCone = 55;
        seekerSlewRate = 0.7;
        minRange = 1000;
        maxRange = 90000;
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

/// <summary>PL-15.</summary>
public class MissilePL15 : MissileRecord
{
    /// <summary>
    /// Body, drag and boost are those of the PL-12 series. Against MissilePL12C it changes maxG
    /// from 38 to 42, guidanceDelay from 0.2 to 0.5, maxRange from 100000 to 150000 and sustainTime
    /// from 14.7 to 38.4.
    /// </summary>
    public MissilePL15()
    {
        id = "PL-15";
        displayName = "PL-15";
        mass = 180;
        diameter = 0.203;
        length = 3.85;
        dragCoefficient = 0.517;
        supersonicDragCoefficient = 0.498;
        warheadMass = 22;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 100;
        reliability = 90;
        maxG = 42;
        launchMaxG = 9;
        guidanceDelay = 0.5;
        seekerCone = 60;
        seekerSlewRate = 0.8;
        minRange = 1000;
        maxRange = 150000;
        lowAltitudeTolerance = 90;
        ignitionDelay = 0.5;
        boostTime = 3.78;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.8, 0);
        sustainTime = 38.4;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4;
        loftFlag = true;
        Derive();
    }
}

/// <summary>AAM-4 Type 99.</summary>
public class MissileAAM4 : MissileRecord
{
    /// <summary>
    /// The shorter-ranged twin of MissileAAM4B. Both name the same model, so a change to that name
    /// has to reach both records.
    /// </summary>
    public MissileAAM4()
    {
        id = "AAM-4";
        displayName = "AAM-4 Type 99";
        modelName = "AAM-4";
        mass = 222;
        diameter = 0.203;
        length = 3.667;
        dragCoefficient = 0.439;
        supersonicDragCoefficient = 0.461;
        warheadMass = 18;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 110;
        reliability = 98;
        maxG = 30;
        launchMaxG = 9;
        guidanceDelay = 0.2;
        seekerCone = 60;
        seekerSlewRate = 0.9;
        minRange = 500;
        maxRange = 100000;
        lowAltitudeTolerance = 90;
        ignitionDelay = 0.5;
        boostTime = 4.03;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.835, 0);
        sustainTime = 38.4;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4;
        loftFlag = true;
        Derive();
    }
}

/// <summary>PL-11.</summary>
public class MissilePL11 : MissileRecord
{
    /// <summary>
    /// The lower step of the PL-11 pair; reliability, turn limits, guidance delay and both range
    /// limits equal those of MissilePL11A.
    /// </summary>
    public MissilePL11()
    {
        id = "PL-11";
        displayName = "PL-11";
        mass = 192.8;
        diameter = 0.2;
        length = 3.67;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 39.5;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.SemiActiveRadar;
        hitChance = 70;
        reliability = 85;
        maxG = 15;
        launchMaxG = 5;
        guidanceDelay = 1;
        seekerCone = 45;
        seekerSlewRate = 0.5;
        minRange = 1500;
        maxRange = 45000;
        lowAltitudeTolerance = 60;
        ignitionDelay = 0.5;
        boostTime = 3.27;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.8, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        smokeless = false;
        maxMach = 4;
        loftFlag = false;
        Derive();
    }
}

/// <summary>PL-12.</summary>
public class MissilePL12 : MissileRecord
{
    /// <summary>
    /// Base step of the PL-12 series. MissilePL12A and MissilePL12B name this missile's id as their
    /// model, so renaming it affects more than this record.
    /// </summary>
    public MissilePL12()
    {
        id = "PL-12";
        displayName = "PL-12";
        mass = 180;
        diameter = 0.203;
        length = 3.85;
        dragCoefficient = 0.517;
        supersonicDragCoefficient = 0.498;
        warheadMass = 22;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 70;
        reliability = 90;
        maxG = 30;
        launchMaxG = 7;
        guidanceDelay = 0.2;
        seekerCone = 45;
        seekerSlewRate = 0.6;
        minRange = 1000;
        maxRange = 70000;
        lowAltitudeTolerance = 60;
        ignitionDelay = 0.5;
        boostTime = 3.78;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.8, 0);
        sustainTime = 10;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4.5;
        loftFlag = true;
        Derive();
    }
}

/// <summary>PL-12C.</summary>
public class MissilePL12C : MissileRecord
{
    /// <summary>
    /// Last step of the series. Its maxMach is 4 where the three earlier steps have 4.5, so the top
    /// speed falls while seeker and range figures rise; it also leaves modelName unset.
    /// </summary>
    public MissilePL12C()
    {
        id = "PL-12C";
        displayName = "PL-12C";
        mass = 180;
        diameter = 0.203;
        length = 3.85;
        dragCoefficient = 0.517;
        supersonicDragCoefficient = 0.498;
        warheadMass = 22;
        fuzeRange = 2;
        guidanceKind = MissileGuidanceKind.ActiveRadar;
        hitChance = 100;
        reliability = 90;
        maxG = 38;
        launchMaxG = 9;
        guidanceDelay = 0.2;
        seekerCone = 60;
        seekerSlewRate = 0.8;
        minRange = 1000;
        maxRange = 100000;
        lowAltitudeTolerance = 90;
        ignitionDelay = 0.5;
        boostTime = 3.78;
        boostAcceleration = 30;
        nozzlePosition = new Vector3D(0, -1.8, 0);
        sustainTime = 14.7;
        sustainAcceleration = 0;
        smokeless = true;
        maxMach = 4;
        loftFlag = true;
        Derive();
    }
}
