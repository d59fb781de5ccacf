/*
 * Describes six cannon as data, one class per gun, each loading the fields it inherits from
 * GunRecord with literal figures. The constructors take no arguments and end by calling the
 * inherited Derive, which is handed nothing, so a field assigned after that call would come too
 * late for it. No gun builds on another: a shared figure, such as the 0.91723 roundMass of the
 * four 37 mm types, is repeated in each class and has to be edited in each.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The 37, 40 and 57 mm cannon.

/// <summary>37mm M4 cannon.</summary>
public class Gun37mmM4 : GunRecord
{
    public Gun37mmM4()
    {
        id = "37MM_M4";
        displayName = "37mm M4 cannon";
        calibre = 37;
        rateOfFire = 140;
        muzzleVelocity = 610;
        projectileMass = 0.608;
        explosiveMass = 0.061;
        roundMass = 0.91723;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bLO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>37mm M10 cannon.</summary>
public class Gun37mmM10 : GunRecord
{
    /// <summary>
    /// Matches the M4 in all but its names and rateOfFire, 150 against 140, so a change to the
    /// figures they share belongs in both constructors.
    /// </summary>
    public Gun37mmM10()
    {
        id = "37MM_M10";
        displayName = "37mm M10 cannon";
        calibre = 37;
        rateOfFire = 150;
        muzzleVelocity = 610;
        projectileMass = 0.608;
        explosiveMass = 0.061;
        roundMass = 0.91723;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bLO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>37mm N-37D cannon.</summary>
public class Gun37mmN37D : GunRecord
{
    public Gun37mmN37D()
    {
        id = "37MM_N37D";
        displayName = "37mm N-37D cannon";
        calibre = 37;
        rateOfFire = 400;
        muzzleVelocity = 690;
        projectileMass = 0.735;
        explosiveMass = 0.049;
        roundMass = 0.91723;
        podMass = 0;
        dispersion = 0.0025;
        soundName = "Cannon";
        projectileEffect = "bLO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>37mm NS-37 cannon.</summary>
public class Gun37mmNS37 : GunRecord
{
    /// <summary>
    /// Carries the N-37D's projectileMass and explosiveMass, but at a lower rate and higher speed
    /// (260 at 900 against 400 at 690) and with a dispersion of 0.002 instead of 0.0025.
    /// </summary>
    public Gun37mmNS37()
    {
        id = "37MM_NS37";
        displayName = "37mm NS-37 cannon";
        calibre = 37;
        rateOfFire = 260;
        muzzleVelocity = 900;
        projectileMass = 0.735;
        explosiveMass = 0.049;
        roundMass = 0.91723;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bLO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>57mm S-68 cannon.</summary>
public class Gun57mmS68 : GunRecord
{
    public Gun57mmS68()
    {
        id = "57MM_S68";
        displayName = "57mm S-68 cannon";
        calibre = 57;
        rateOfFire = 120;
        muzzleVelocity = 1000;
        projectileMass = 2.85;
        explosiveMass = 0.154;
        roundMass = 2.17683;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bLO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>40mm Type S cannon.</summary>
public class Gun40mmTYPES : GunRecord
{
    /// <summary>
    /// The id is a literal spelled differently from the class name, so renaming the class leaves
    /// the id as it is.
    /// </summary>
    public Gun40mmTYPES()
    {
        id = "40MM_TYPE_S";
        displayName = "40mm Type S cannon";
        calibre = 40;
        rateOfFire = 100;
        muzzleVelocity = 615;
        projectileMass = 1.13;
        explosiveMass = 0.113;
        roundMass = 1.072;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bLO";
        hitRadius = 0;
        Derive();
    }
}
