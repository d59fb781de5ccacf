/*
 * Describes the 20 mm guns as data, one class per gun, each deriving directly from GunRecord. A
 * constructor assigns the inherited fields and then calls Derive() as its last step, so the call
 * runs with this gun's values in place. There is no shared state and no link between the classes:
 * guns of one family repeat the same literals, and a correction to a shared shell has to be made
 * in each of them. podMass is 0 throughout, while the podded versions of some of these guns are
 * separate classes with their own mass.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The 20 mm cannon (the Mk.15 fires a 12.75 mm sub-calibre round).

/// <summary>20mm A-50 cannon.</summary>
public class Gun20mmA50 : GunRecord
{
    /// <summary>
    /// Carries the same numbers as Gun20mmM168, down to the dispersion and sound; only id and
    /// displayName tell the two apart. Against Gun20mmM61A1 the difference is the rate of fire,
    /// 3000 instead of 6000.
    /// </summary>
    public Gun20mmA50()
    {
        id = "20MM_A50";
        displayName = "20mm A-50 cannon";
        calibre = 20;
        rateOfFire = 3000;
        muzzleVelocity = 1030;
        projectileMass = 0.101;
        explosiveMass = 0.0111;
        roundMass = 0.2648;
        podMass = 0;
        dispersion = 0.0035;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm H.S.404 cannon.</summary>
public class Gun20mmHS404 : GunRecord
{
    /// <summary>
    /// Shares its shell with the two Hispano entries below: projectile 0.13, explosive 0.013 and
    /// complete round 0.245. The explosive is thus a tenth of the projectile mass, and should be
    /// rescaled with it if that ratio is to hold.
    /// </summary>
    public Gun20mmHS404()
    {
        id = "20MM_HS404";
        displayName = "20mm H.S.404 cannon";
        calibre = 20;
        rateOfFire = 700;
        muzzleVelocity = 880;
        projectileMass = 0.13;
        explosiveMass = 0.013;
        roundMass = 0.245;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm Hispano Mk.II cannon.</summary>
public class Gun20mmHISPANO2 : GunRecord
{
    public Gun20mmHISPANO2()
    {
        id = "20MM_HISPANO2";
        displayName = "20mm Hispano Mk.II cannon";
        calibre = 20;
        // The rate is the only ballistic difference from Gun20mmHS404, which fires at 700.
        rateOfFire = 600;
        muzzleVelocity = 880;
        projectileMass = 0.13;
        explosiveMass = 0.013;
        roundMass = 0.245;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm Hispano Mk.V cannon.</summary>
public class Gun20mmHISPANO5 : GunRecord
{
    public Gun20mmHISPANO5()
    {
        id = "20MM_HISPANO5";
        displayName = "20mm Hispano Mk.V cannon";
        calibre = 20;
        rateOfFire = 750;
        // Lower than the 880 of the other two guns with this shell, so this entry differs from
        // Gun20mmHISPANO2 in velocity as well as in rate (750 against 600).
        muzzleVelocity = 850;
        projectileMass = 0.13;
        explosiveMass = 0.013;
        roundMass = 0.245;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm M2 cannon.</summary>
public class Gun20mmM2 : GunRecord
{
    public Gun20mmM2()
    {
        id = "20MM_M2";
        displayName = "20mm M2 cannon";
        calibre = 20;
        rateOfFire = 650;
        muzzleVelocity = 880;
        projectileMass = 0.13;
        explosiveMass = 0.013;
        // Heavier than the 0.245 used with the same 0.13 projectile by the Hispano guns. Gun20mmM3
        // and Gun20mmMK16 repeat this 0.26, so the three should be edited together.
        roundMass = 0.26;
        podMass = 0;
        dispersion = 0.0025;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm M3 cannon.</summary>
public class Gun20mmM3 : GunRecord
{
    public Gun20mmM3()
    {
        id = "20MM_M3";
        displayName = "20mm M3 cannon";
        calibre = 20;
        // With id and name, this is the only value that differs from Gun20mmM2, which has 650.
        rateOfFire = 750;
        muzzleVelocity = 880;
        projectileMass = 0.13;
        explosiveMass = 0.013;
        roundMass = 0.26;
        podMass = 0;
        dispersion = 0.0025;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm M24 cannon.</summary>
public class Gun20mmM24 : GunRecord
{
    public Gun20mmM24()
    {
        id = "20MM_M24";
        displayName = "20mm M24 cannon";
        calibre = 20;
        rateOfFire = 800;
        // The higher velocity goes with a lighter projectile, 0.102 against the 0.13 of Gun20mmM3,
        // although the complete round keeps the same mass of 0.26.
        muzzleVelocity = 945;
        projectileMass = 0.102;
        explosiveMass = 0.01;
        roundMass = 0.26;
        podMass = 0;
        dispersion = 0.0025;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm M39 cannon.</summary>
public class Gun20mmM39 : GunRecord
{
    public Gun20mmM39()
    {
        id = "20MM_M39";
        displayName = "20mm M39 cannon";
        calibre = 20;
        rateOfFire = 1700;
        muzzleVelocity = 1030;
        projectileMass = 0.101;
        explosiveMass = 0.0111;
        // The projectile is the one used by the M61 guns, with the same 0.101 mass, 0.0111
        // explosive and 1030 velocity, but the complete round is heavier: 0.318 against 0.2648.
        // Copying the whole block from one of those guns would lose this.
        roundMass = 0.318;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm M61A1 Vulcan.</summary>
public class Gun20mmM61A1 : GunRecord
{
    /// <summary>
    /// Serves as the base set of numbers for several other entries, though by repetition and not by
    /// inheritance. Gun20mmM61A2 changes the rate to 6600, Gun20mmM168 changes it to 3000, and the
    /// SUU-16/A and SUU-23/A pods keep 6000 but alter podMass and dispersion. An edit here reaches
    /// none of them.
    /// </summary>
    public Gun20mmM61A1()
    {
        id = "20MM_M61A1";
        displayName = "20mm M61A1 Vulcan";
        calibre = 20;
        rateOfFire = 6000;
        muzzleVelocity = 1030;
        projectileMass = 0.101;
        explosiveMass = 0.0111;
        roundMass = 0.2648;
        podMass = 0;
        dispersion = 0.0035;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm M61A2 Vulcan.</summary>
public class Gun20mmM61A2 : GunRecord
{
    public Gun20mmM61A2()
    {
        id = "20MM_M61A2";
        displayName = "20mm M61A2 Vulcan";
        calibre = 20;
        // The rate is all that changes from the M61A1 besides id and name, a rise of 600 or one
        // tenth.
        rateOfFire = 6600;
        muzzleVelocity = 1030;
        projectileMass = 0.101;
        explosiveMass = 0.0111;
        roundMass = 0.2648;
        podMass = 0;
        dispersion = 0.0035;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm M168 Vulcan.</summary>
public class Gun20mmM168 : GunRecord
{
    public Gun20mmM168()
    {
        id = "20MM_M168";
        displayName = "20mm M168 Vulcan";
        calibre = 20;
        // Half the M61A1 rate, with the projectile, round and dispersion left equal.
        rateOfFire = 3000;
        muzzleVelocity = 1030;
        projectileMass = 0.101;
        explosiveMass = 0.0111;
        roundMass = 0.2648;
        podMass = 0;
        dispersion = 0.0035;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm MG-151/20 cannon.</summary>
public class Gun20mmMG151 : GunRecord
{
    public Gun20mmMG151()
    {
        id = "20MM_MG151";
        displayName = "20mm MG-151/20 cannon";
        calibre = 20;
        rateOfFire = 700;
        muzzleVelocity = 800;
        projectileMass = 0.092;
        // About 22% of the 0.092 projectile (0.02 / 0.092), where the other explosive shells in
        // this group sit near 10 or 11%. The two masses are independent literals, so nothing
        // adjusts one when the other is edited.
        explosiveMass = 0.02;
        roundMass = 0.268;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm Mk.11 cannon.</summary>
public class Gun20mmMK11 : GunRecord
{
    public Gun20mmMK11()
    {
        id = "20MM_MK11";
        displayName = "20mm Mk.11 cannon";
        calibre = 20;
        rateOfFire = 4200;
        muzzleVelocity = 1010;
        projectileMass = 0.11;
        explosiveMass = 0.011;
        roundMass = 0.3222;
        podMass = 0;
        dispersion = 0.002;
        // The sound is chosen per gun and does not follow from the rate: this entry fires at 4200
        // with "Cannon", while Gun20mmM168 fires at 3000 with "Vulcan".
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm Mk.12 cannon.</summary>
public class Gun20mmMK12 : GunRecord
{
    public Gun20mmMK12()
    {
        id = "20MM_MK12";
        displayName = "20mm Mk.12 cannon";
        calibre = 20;
        // The shell is that of Gun20mmMK11, with equal masses and velocity; the rate drops from
        // 4200 to 1000 and the dispersion widens from 0.002 to 0.0025.
        rateOfFire = 1000;
        muzzleVelocity = 1010;
        projectileMass = 0.11;
        explosiveMass = 0.011;
        roundMass = 0.3222;
        podMass = 0;
        dispersion = 0.0025;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm M61A1 Vulcan APDS Mk149.</summary>
public class Gun20mmMK15 : GunRecord
{
    public Gun20mmMK15()
    {
        id = "20MM_MK15";
        displayName = "20mm M61A1 Vulcan APDS Mk149";
        // The projectile's own diameter in millimetres, not the 20 in the display name, so calibre
        // cannot be used to group this entry with the other 20 mm guns.
        calibre = 12.75;
        rateOfFire = 3000;
        muzzleVelocity = 1113;
        projectileMass = 0.1;
        // A solid shot has no filler. This is the only zero explosiveMass in the group, so code
        // that divides by the field or takes its logarithm must allow for it.
        explosiveMass = 0;
        roundMass = 0.052;
        podMass = 0;
        dispersion = 0.0035;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm Mk.16 cannon.</summary>
public class Gun20mmMK16 : GunRecord
{
    public Gun20mmMK16()
    {
        id = "20MM_MK16";
        displayName = "20mm Mk.16 cannon";
        calibre = 20;
        // Gun20mmM3 with a rate of 800 instead of 750; the remaining ballistic values are equal.
        rateOfFire = 800;
        muzzleVelocity = 880;
        projectileMass = 0.13;
        explosiveMass = 0.013;
        roundMass = 0.26;
        podMass = 0;
        dispersion = 0.0025;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm ShVAK cannon.</summary>
public class Gun20mmSHVAK : GunRecord
{
    public Gun20mmSHVAK()
    {
        id = "20MM_SHVAK";
        displayName = "20mm ShVAK cannon";
        calibre = 20;
        rateOfFire = 800;
        muzzleVelocity = 790;
        // The lightest projectile in the group, yet the complete round weighs 0.268, the same as
        // for Gun20mmMG151 with its 0.092 projectile. The round mass therefore cannot be worked
        // out from the projectile mass.
        projectileMass = 0.068;
        explosiveMass = 0.0067;
        roundMass = 0.268;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}
