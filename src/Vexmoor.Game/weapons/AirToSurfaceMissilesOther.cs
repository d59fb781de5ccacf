/*
 * Each class here is one missile expressed as data: its constructor fills the inherited fields
 * with fixed values and ends by calling Derive, and no class adds a method of its own. The ids set
 * here are what WeaponRecord.FindById and the global index search for, so they have to stay unique
 * ignoring case, because the first matching slot wins. WeaponStation takes its cool-down after a
 * guided launch from guidanceDelay. Related variants repeat the whole set of values instead of
 * inheriting it, so a change to a shared airframe or motor has to be made in every constructor
 * that carries it.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The French, British and Soviet air-to-surface missiles (command-guided, homing and anti-radiation).

/// <summary>AS 30.</summary>
public class MissileAS30 : MissileRecord
{
    public MissileAS30()
    {
        // Lookups compare ids ordinally and ignore case, so "as-30" finds this record too.
        // Missiles are searched before guns, so a gun given the same id could not be reached by
        // FindById.
        id = "AS-30";
        displayName = "AS 30";
        mass = 520;
        diameter = 0.34;
        length = 3.7;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 30;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.CommandGuided;
        hitChance = 45;
        reliability = 75;
        maxG = 10;
        launchMaxG = 2.5;
        // WeaponStation.OnMissileFired copies this into the station's cool-down, in seconds, when
        // MissileGuidance.IsGuided accepts the missile. At 2, four missiles on one station take at
        // least 6 seconds from first to last launch, which is three gaps of 2.
        guidanceDelay = 2;
        seekerCone = 15;
        seekerSlewRate = 0.35;
        minRange = 1500;
        maxRange = 15400;
        ignitionDelay = 0.1;
        boostTime = 1.98;
        boostAcceleration = 20;
        nozzlePosition = new Vector3D(0, -1.597, 0);
        // The motor has two stages: 1.98 at 20 gives 39.6, and 7.3 at 0.865 adds only about 6.3.
        // The other records beside this one set both sustain values to 0 and rely on the boost
        // alone.
        sustainTime = 7.3;
        sustainAcceleration = 0.865;
        railLaunch = false;
        maxMach = 1.5;
        // Has to stay the last statement: the call can only work from the fields as they stand at
        // this moment, so a value assigned below it would come too late.
        Derive();
    }
}

/// <summary>SBU-38 Hammer.</summary>
public class MissileSBU38 : MissileRecord
{
    /// <summary>
    /// The three Hammer records carry the same airframe, motor and range values, so a correction to
    /// one of those belongs in MissileSBU54 and MissileSBU64 as well.
    /// </summary>
    public MissileSBU38()
    {
        id = "SBU-38";
        displayName = "SBU-38 Hammer";
        // The model is named apart from the id because SBU-38 and SBU-54 share it; renaming the
        // model means changing both constructors.
        modelName = "AASM";
        mass = 340;
        diameter = 0.273;
        length = 3.1;
        dragCoefficient = 0.135;
        supersonicDragCoefficient = 2.414;
        warheadMass = 87;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 90;
        reliability = 90;
        maxG = 8;
        launchMaxG = 2;
        // A tenth of the AS-30's delay, so a station can release these in quick succession: four
        // guided launches need only three gaps of 0.2, or 0.6 seconds.
        guidanceDelay = 0.2;
        seekerCone = 90;
        seekerSlewRate = 1;
        minRange = 1000;
        maxRange = 15000;
        ignitionDelay = 0.6;
        boostTime = 1;
        boostAcceleration = 27;
        nozzlePosition = new Vector3D(0, -1.461, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 0.9;
        Derive();
    }
}

/// <summary>SBU-54 Hammer.</summary>
public class MissileSBU54 : MissileRecord
{
    /// <summary>
    /// Differs from MissileSBU38 in id and displayName alone. It still needs a record of its own,
    /// because lookup, slot and global index all go by id.
    /// </summary>
    public MissileSBU54()
    {
        id = "SBU-54";
        displayName = "SBU-54 Hammer";
        modelName = "AASM";
        mass = 340;
        diameter = 0.273;
        length = 3.1;
        dragCoefficient = 0.135;
        supersonicDragCoefficient = 2.414;
        warheadMass = 87;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 90;
        reliability = 90;
        maxG = 8;
        launchMaxG = 2;
        guidanceDelay = 0.2;
        seekerCone = 90;
        seekerSlewRate = 1;
        minRange = 1000;
        maxRange = 15000;
        ignitionDelay = 0.6;
        boostTime = 1;
        boostAcceleration = 27;
        nozzlePosition = new Vector3D(0, -1.461, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 0.9;
        Derive();
    }
}

/// <summary>SBU-64 Hammer.</summary>
public class MissileSBU64 : MissileRecord
{
    public MissileSBU64()
    {
        id = "SBU-64";
        displayName = "SBU-64 Hammer";
        // Unlike its two sisters, this one names the "AASM-L" model, so a change to the "AASM"
        // model does not reach it.
        modelName = "AASM-L";
        mass = 340;
        diameter = 0.273;
        length = 3.1;
        dragCoefficient = 0.135;
        supersonicDragCoefficient = 2.414;
        warheadMass = 87;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        // Besides the names and the model, this is the one value that departs from SBU-38 and
        // SBU-54, which both have 90.
        hitChance = 80;
        reliability = 90;
        maxG = 8;
        launchMaxG = 2;
        guidanceDelay = 0.2;
        seekerCone = 90;
        seekerSlewRate = 1;
        minRange = 1000;
        maxRange = 15000;
        ignitionDelay = 0.6;
        boostTime = 1;
        boostAcceleration = 27;
        nozzlePosition = new Vector3D(0, -1.461, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 0.9;
        Derive();
    }
}

/// <summary>Brimstone.</summary>
public class MissileBrimstone : MissileRecord
{
    /// <summary>
    /// The drag pair of 0.135 and 2.414 is the one the Hammer records use, while the AS and Kh
    /// records use 0.44 and 0.615.
    /// </summary>
    public MissileBrimstone()
    {
        id = "Brimstone";
        displayName = "Brimstone";
        mass = 48.5;
        diameter = 0.178;
        length = 1.8;
        dragCoefficient = 0.135;
        supersonicDragCoefficient = 2.414;
        warheadMass = 57;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 90;
        reliability = 90;
        maxG = 10;
        launchMaxG = 5;
        guidanceDelay = 0.6;
        seekerCone = 45;
        seekerSlewRate = 0.8;
        minRange = 500;
        maxRange = 20000;
        ignitionDelay = 0;
        boostTime = 1.94;
        boostAcceleration = 22;
        // The offset is exactly minus half the length of 1.8. Nothing ties the two together, so a
        // new length needs this number changed by hand.
        nozzlePosition = new Vector3D(0, -0.9, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        // Repeated digit for digit in MissileBrimstone2; rounding it in one place only would give
        // the two variants different limits.
        maxMach = 1.3119533527696794;
        Derive();
    }
}

/// <summary>Brimstone 2.</summary>
public class MissileBrimstone2 : MissileRecord
{
    /// <summary>
    /// Body, motor, hit chance and launch limits match MissileBrimstone, whose model it also
    /// borrows. What sets it apart is the seeker, with a cone of 60 against 45 and a slew rate of
    /// 0.9 against 0.8, and the maximum range.
    /// </summary>
    public MissileBrimstone2()
    {
        id = "Brimstone2";
        displayName = "Brimstone 2";
        modelName = "Brimstone";
        mass = 48.5;
        diameter = 0.178;
        length = 1.8;
        dragCoefficient = 0.135;
        supersonicDragCoefficient = 2.414;
        warheadMass = 57;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 90;
        reliability = 90;
        maxG = 10;
        launchMaxG = 5;
        guidanceDelay = 0.6;
        seekerCone = 60;
        seekerSlewRate = 0.9;
        minRange = 500;
        // Three times the 20000 of Brimstone although the motor values are equal, 1.94 at 22 in
        // both. Range is a figure entered by hand, so changing the motor does not move it.
        maxRange = 60000;
        ignitionDelay = 0;
        boostTime = 1.94;
        boostAcceleration = 22;
        nozzlePosition = new Vector3D(0, -0.9, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        maxMach = 1.3119533527696794;
        Derive();
    }
}

/// <summary>Kh-23 'AS-7 Kerry'.</summary>
public class MissileAS7 : MissileRecord
{
    /// <summary>
    /// The id "AS-7" is also the model name that MissileAS7M refers to, so renaming the model
    /// affects both records.
    /// </summary>
    public MissileAS7()
    {
        id = "AS-7";
        displayName = "Kh-23 'AS-7 Kerry'";
        mass = 287;
        diameter = 0.275;
        length = 3.525;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 111;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.CommandGuided;
        hitChance = 45;
        reliability = 75;
        maxG = 10;
        launchMaxG = 2.5;
        guidanceDelay = 2;
        seekerCone = 15;
        seekerSlewRate = 0.3;
        minRange = 2000;
        maxRange = 10000;
        ignitionDelay = 0.3;
        boostTime = 2.79;
        boostAcceleration = 23.5;
        nozzlePosition = new Vector3D(0, -1.231, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        maxMach = 2.2;
        Derive();
    }
}

/// <summary>Kh-23M 'AS-7 Kerry'.</summary>
public class MissileAS7M : MissileRecord
{
    /// <summary>
    /// Same body, motor and range limits as MissileAS7, with better handling: hit chance 60 against
    /// 45, reliability 80 against 75, launch limit 3 against 2.5, seeker cone 20 against 15 and
    /// slew rate 0.35 against 0.3.
    /// </summary>
    public MissileAS7M()
    {
        id = "AS-7M";
        displayName = "Kh-23M 'AS-7 Kerry'";
        modelName = "AS-7";
        mass = 287;
        diameter = 0.275;
        length = 3.525;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 111;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.CommandGuided;
        hitChance = 60;
        reliability = 80;
        maxG = 10;
        launchMaxG = 3;
        // Half the AS-7's delay, so a station can fire a guided pair 1 second apart instead of 2.
        guidanceDelay = 1;
        seekerCone = 20;
        seekerSlewRate = 0.35;
        minRange = 2000;
        maxRange = 10000;
        ignitionDelay = 0.3;
        boostTime = 2.79;
        boostAcceleration = 23.5;
        nozzlePosition = new Vector3D(0, -1.231, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = true;
        maxMach = 2.2;
        Derive();
    }
}

/// <summary>Kh-25 'AS-10 Karen'.</summary>
public class MissileAS10 : MissileRecord
{
    /// <summary>
    /// Its mass, dimensions, drag, warhead and motor values recur in the AS-10ML, AS-10MT, AS-10MR
    /// and AS-12MP records, which also name "AS-10" as their model. An airframe change here has to
    /// be copied to those four.
    /// </summary>
    public MissileAS10()
    {
        id = "AS-10";
        displayName = "Kh-25 'AS-10 Karen'";
        mass = 299;
        diameter = 0.275;
        length = 3.75;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 89.6;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 70;
        reliability = 80;
        maxG = 10;
        launchMaxG = 3.5;
        guidanceDelay = 1;
        seekerCone = 25;
        seekerSlewRate = 0.5;
        minRange = 1500;
        maxRange = 11000;
        ignitionDelay = 0.3;
        boostTime = 2.46;
        boostAcceleration = 23.5;
        nozzlePosition = new Vector3D(0, -1.34, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 2;
        Derive();
    }
}

/// <summary>Kh-25ML AS-10 'Karen'.</summary>
public class MissileAS10ML : MissileRecord
{
    /// <summary>
    /// Improves on MissileAS10 in hit chance, reliability, launch limit, seeker cone and slew rate,
    /// shortens the delay from 1 to 0.6, and lowers the minimum range from 1500 to 500. The maximum
    /// range stays at 11000.
    /// </summary>
    public MissileAS10ML()
    {
        id = "AS-10ML";
        displayName = "Kh-25ML AS-10 'Karen'";
        modelName = "AS-10";
        mass = 299;
        diameter = 0.275;
        length = 3.75;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 89.6;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 80;
        reliability = 85;
        maxG = 10;
        launchMaxG = 4;
        guidanceDelay = 0.6;
        seekerCone = 30;
        seekerSlewRate = 0.6;
        minRange = 500;
        maxRange = 11000;
        ignitionDelay = 0.3;
        boostTime = 2.46;
        boostAcceleration = 23.5;
        nozzlePosition = new Vector3D(0, -1.34, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 2;
        Derive();
    }
}

/// <summary>Kh-25MT AS-10 'Karen'.</summary>
public class MissileAS10MT : MissileRecord
{
    /// <summary>
    /// Equal to MissileAS10ML in everything but id and displayName, so the two behave alike for
    /// code that reads only the numbers; tuning one alone makes them drift apart.
    /// </summary>
    public MissileAS10MT()
    {
        id = "AS-10MT";
        displayName = "Kh-25MT AS-10 'Karen'";
        modelName = "AS-10";
        mass = 299;
        diameter = 0.275;
        length = 3.75;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 89.6;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 80;
        reliability = 85;
        maxG = 10;
        launchMaxG = 4;
        guidanceDelay = 0.6;
        seekerCone = 30;
        seekerSlewRate = 0.6;
        minRange = 500;
        maxRange = 11000;
        ignitionDelay = 0.3;
        boostTime = 2.46;
        boostAcceleration = 23.5;
        nozzlePosition = new Vector3D(0, -1.34, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 2;
        Derive();
    }
}

/// <summary>Kh-29 'AS-14 Kedge'.</summary>
public class MissileAS14 : MissileRecord
{
    public MissileAS14()
    {
        id = "AS-14";
        displayName = "Kh-29 'AS-14 Kedge'";
        // Here the model name follows the Kh designation while the id follows the AS one, so
        // neither can be worked out from the other.
        modelName = "Kh-29T";
        mass = 287;
        diameter = 0.275;
        length = 3.525;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 111;
        fuzeRange = 0;
        guidanceKind = MissileGuidanceKind.HomingAirToSurface;
        hitChance = 85;
        reliability = 90;
        maxG = 10;
        launchMaxG = 2.5;
        guidanceDelay = 0.5;
        seekerCone = 35;
        seekerSlewRate = 0.7;
        minRange = 500;
        maxRange = 15400;
        ignitionDelay = 0.3;
        // Less boost than the AS-7, whose body values this record shares: 1.68 at 23.5 gives about
        // 39.5, against about 65.6 for 2.79 at 23.5. The Mach limit is lower to match, 1.5 against
        // 2.2.
        boostTime = 1.68;
        boostAcceleration = 23.5;
        nozzlePosition = new Vector3D(0, -1.83, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 1.5;
        Derive();
    }
}

/// <summary>Kh-25MP AS-12 'Kegler'.</summary>
public class MissileAS12MP : MissileRecord
{
    /// <summary>
    /// Shares the AS-10 airframe and model despite its AS-12 id, so edits to that family must
    /// include this record.
    /// </summary>
    public MissileAS12MP()
    {
        id = "AS-12MP";
        displayName = "Kh-25MP AS-12 'Kegler'";
        modelName = "AS-10";
        mass = 299;
        diameter = 0.275;
        length = 3.75;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 89.6;
        fuzeRange = 0;
        // The kind is what separates this record from the AS-10ML, along with three numbers:
        // guidance delay 0.8 against 0.6, slew rate 0.8 against 0.6, and minimum range 1500
        // against 500.
        guidanceKind = MissileGuidanceKind.AntiRadiation;
        hitChance = 80;
        reliability = 85;
        maxG = 10;
        launchMaxG = 4;
        guidanceDelay = 0.8;
        seekerCone = 30;
        seekerSlewRate = 0.8;
        minRange = 1500;
        maxRange = 11000;
        ignitionDelay = 0.3;
        boostTime = 2.46;
        boostAcceleration = 23.5;
        nozzlePosition = new Vector3D(0, -1.34, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 2;
        Derive();
    }
}

/// <summary>Kh-25MR AS-10 'Karen'.</summary>
public class MissileAS10MR : MissileRecord
{
    public MissileAS10MR()
    {
        id = "AS-10MR";
        displayName = "Kh-25MR AS-10 'Karen'";
        modelName = "AS-10";
        mass = 299;
        diameter = 0.275;
        length = 3.75;
        dragCoefficient = 0.44;
        supersonicDragCoefficient = 0.615;
        warheadMass = 89.6;
        fuzeRange = 0;
        // The only value apart from the names that differs from the AS-10ML and AS-10MT, which are
        // homing missiles. Copying one of those over this record would silently change how it is
        // guided.
        guidanceKind = MissileGuidanceKind.CommandGuided;
        hitChance = 80;
        reliability = 85;
        maxG = 10;
        launchMaxG = 4;
        guidanceDelay = 0.6;
        seekerCone = 30;
        seekerSlewRate = 0.6;
        minRange = 500;
        maxRange = 11000;
        ignitionDelay = 0.3;
        boostTime = 2.46;
        boostAcceleration = 23.5;
        nozzlePosition = new Vector3D(0, -1.34, 0);
        sustainTime = 0;
        sustainAcceleration = 0;
        railLaunch = false;
        maxMach = 2;
        Derive();
    }
}
