/*
 * Holds the fixed data of the machine guns, one GunRecord subclass per weapon. Creating an object
 * runs its constructor, which assigns literals to the inherited fields and ends with the inherited
 * Derive(), so that call sees the complete set. The classes do not build on each other; weapons
 * that share ammunition figures simply repeat them.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The machine guns, 7.62 to 14.5 mm.

/// <summary>0.30 cal. M2 machine gun.</summary>
public class Gun30CalM2 : GunRecord
{
    /// <summary>
    /// The name gives the calibre in inches and the field in millimetres: 0.30 * 25.4 = 7.62.
    /// </summary>
    public Gun30CalM2()
    {
        id = "30CAL_M2";
        displayName = "0.30 cal. M2 machine gun";
        calibre = 7.62;
        rateOfFire = 600;
        muzzleVelocity = 835;
        projectileMass = 0.01;
        explosiveMass = 0;
        // Mass of the whole cartridge, so it must exceed projectileMass: 0.029 against 0.01 here.
        // A load of 1000 rounds comes to 29, not 10.
        roundMass = 0.029;
        podMass = 0;
        dispersion = 0.0035;
        soundName = "50cal";
        projectileEffect = "bMO";
        hitRadius = 0;
        // Stays last so that derived values are based on the final fields.
        Derive();
    }
}

/// <summary>0.303 cal. Browning machine gun.</summary>
public class Gun303CalBROWNING : GunRecord
{
    public Gun303CalBROWNING()
    {
        id = "303CAL_BROWNING";
        displayName = "0.303 cal. Browning machine gun";
        // Rounded from 0.303 * 25.4 = 7.696.
        calibre = 7.7;
        rateOfFire = 600;
        muzzleVelocity = 740;
        projectileMass = 0.011;
        explosiveMass = 0;
        roundMass = 0.0254;
        podMass = 0;
        dispersion = 0.0035;
        soundName = "50cal";
        projectileEffect = "bMO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>7.62mm M134 minigun.</summary>
public class Gun762mmM134 : GunRecord
{
    /// <summary>
    /// Uses the 0.30 cal. M2's projectile and round masses at a far higher rate: 4000 * 0.029 = 116
    /// of ammunition mass a minute, against 17.4 at 600. It also has the widest dispersion of these
    /// guns and the only soundName other than "50cal".
    /// </summary>
    public Gun762mmM134()
    {
        // The id drops the decimal point of 7.62, so the calibre cannot be read out of it; use the
        // calibre field.
        id = "762MM_M134";
        displayName = "7.62mm M134 minigun";
        calibre = 7.62;
        rateOfFire = 4000;
        muzzleVelocity = 869;
        projectileMass = 0.01;
        explosiveMass = 0;
        roundMass = 0.029;
        podMass = 0;
        dispersion = 0.005;
        soundName = "Vulcan";
        projectileEffect = "bMO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>12.7mm Breda machine gun.</summary>
public class Gun12mmBREDA : GunRecord
{
    /// <summary>
    /// The same calibre as the 0.50 cal. M2 but a lighter round, 0.107 against 0.141, so ammunition
    /// figures cannot be shared by calibre alone.
    /// </summary>
    public Gun12mmBREDA()
    {
        id = "12MM_BREDA";
        displayName = "12.7mm Breda machine gun";
        calibre = 12.7;
        rateOfFire = 575;
        muzzleVelocity = 765;
        projectileMass = 0.034;
        explosiveMass = 0;
        roundMass = 0.107;
        podMass = 0;
        dispersion = 0.003;
        soundName = "50cal";
        projectileEffect = "bMO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>0.50 cal. M2 machine gun.</summary>
public class Gun50CalM2 : GunRecord
{
    public Gun50CalM2()
    {
        id = "50CAL_M2";
        displayName = "0.50 cal. M2 machine gun";
        calibre = 12.7;
        rateOfFire = 750;
        muzzleVelocity = 880;
        projectileMass = 0.046;
        explosiveMass = 0;
        roundMass = 0.141;
        podMass = 0;
        dispersion = 0.003;
        soundName = "50cal";
        projectileEffect = "bMO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>0.50 cal. M3 machine gun.</summary>
public class Gun50CalM3 : GunRecord
{
    /// <summary>
    /// Apart from the names, only rateOfFire differs from the 0.50 cal. M2: 1200 / 750 = 1.6 times
    /// as fast. Keep the ammunition values of both in step.
    /// </summary>
    public Gun50CalM3()
    {
        id = "50CAL_M3";
        displayName = "0.50 cal. M3 machine gun";
        calibre = 12.7;
        rateOfFire = 1200;
        muzzleVelocity = 880;
        projectileMass = 0.046;
        explosiveMass = 0;
        roundMass = 0.141;
        podMass = 0;
        dispersion = 0.003;
        soundName = "50cal";
        projectileEffect = "bMO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>13mm MG-131 machine gun.</summary>
public class Gun13mmMG131 : GunRecord
{
    /// <summary>
    /// The round weighs the same 0.141 as that of the 0.50 cal. M2, yet the projectile is lighter
    /// (0.039) and leaves at 710, the lowest muzzle velocity here.
    /// </summary>
    public Gun13mmMG131()
    {
        id = "13MM_MG131";
        displayName = "13mm MG-131 machine gun";
        calibre = 13;
        rateOfFire = 800;
        muzzleVelocity = 710;
        projectileMass = 0.039;
        explosiveMass = 0;
        roundMass = 0.141;
        podMass = 0;
        dispersion = 0.003;
        soundName = "50cal";
        projectileEffect = "bMO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>14.5mm KPV machine gun.</summary>
public class Gun14mmKPV : GunRecord
{
    public Gun14mmKPV()
    {
        // The id cuts 14.5 down to 14, just as the 12.7 mm guns with metric ids use 12. The exact
        // value is in calibre.
        id = "14MM_KPV";
        displayName = "14.5mm KPV machine gun";
        calibre = 14.5;
        rateOfFire = 600;
        muzzleVelocity = 976;
        projectileMass = 0.064;
        explosiveMass = 0;
        roundMass = 0.2;
        podMass = 0;
        dispersion = 0.003;
        soundName = "50cal";
        projectileEffect = "bMO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>12.7mm DShK-38 machine gun.</summary>
public class Gun12mmDSHK : GunRecord
{
    /// <summary>
    /// Fires the heaviest of the 12.7 mm projectiles, 0.052, although roundMass equals that of the
    /// 0.50 cal. guns.
    /// </summary>
    public Gun12mmDSHK()
    {
        id = "12MM_DSHK";
        displayName = "12.7mm DShK-38 machine gun";
        calibre = 12.7;
        rateOfFire = 600;
        muzzleVelocity = 850;
        projectileMass = 0.052;
        explosiveMass = 0;
        roundMass = 0.141;
        podMass = 0;
        dispersion = 0.003;
        soundName = "50cal";
        projectileEffect = "bMO";
        hitRadius = 0;
        Derive();
    }
}
