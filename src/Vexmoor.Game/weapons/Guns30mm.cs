/*
 * Describes the 30 mm guns as data, one class per gun, with each constructor filling fields
 * inherited from GunRecord and then calling Derive(). The order matters for anything Derive()
 * reads, and so antiArmour is also set before the call in the two guns that use it. Several
 * families fire one shell and repeat its masses as literals, and some entries match except for id
 * and name. No class here inherits from another gun, so related entries have to be kept in step by
 * hand.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The 30 mm cannon.

/// <summary>30mm ADEN 3M cannon.</summary>
public class Gun30mmADEN3M : GunRecord
{
    /// <summary>
    /// The complete round of 0.603 is shared with Gun30mmDEFA541, but the projectile is lighter,
    /// 0.273 against 0.296, and slower, 604 against 670.
    /// </summary>
    public Gun30mmADEN3M()
    {
        id = "30MM_ADEN3M";
        displayName = "30mm ADEN 3M cannon";
        calibre = 30;
        rateOfFire = 1200;
        muzzleVelocity = 604;
        projectileMass = 0.273;
        explosiveMass = 0.027;
        roundMass = 0.603;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm ADEN Mk.4 cannon.</summary>
public class Gun30mmADEN4 : GunRecord
{
    /// <summary>
    /// The shell given here (projectile 0.247, explosive 0.042484, round 0.52, velocity 810) is
    /// repeated in the DEFA 552, 553 and 554 entries and in Gun30mmGIAT554. Those guns differ from
    /// this one in rate alone, apart from id and name, so a correction to the shell belongs in all
    /// five.
    /// </summary>
    public Gun30mmADEN4()
    {
        id = "30MM_ADEN4";
        displayName = "30mm ADEN Mk.4 cannon";
        calibre = 30;
        rateOfFire = 1200;
        muzzleVelocity = 810;
        projectileMass = 0.247;
        // Works out as 17.2% of the projectile: 0.247 × 0.172 = 0.042484. The product is stored as
        // a literal, so it must be recalculated by hand if projectileMass changes.
        explosiveMass = 0.042484;
        roundMass = 0.52;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm DEFA 541 cannon.</summary>
public class Gun30mmDEFA541 : GunRecord
{
    public Gun30mmDEFA541()
    {
        id = "30MM_DEFA541";
        displayName = "30mm DEFA 541 cannon";
        calibre = 30;
        rateOfFire = 1200;
        muzzleVelocity = 670;
        projectileMass = 0.296;
        // Just under a tenth of the 0.296 projectile, much less than the 17.2% of the later DEFA
        // shells.
        explosiveMass = 0.029;
        roundMass = 0.603;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm DEFA 552 cannon.</summary>
public class Gun30mmDEFA552 : GunRecord
{
    public Gun30mmDEFA552()
    {
        id = "30MM_DEFA552";
        displayName = "30mm DEFA 552 cannon";
        calibre = 30;
        // The rate is 100 above the ADEN Mk.4, with the same shell and dispersion.
        rateOfFire = 1300;
        muzzleVelocity = 810;
        projectileMass = 0.247;
        explosiveMass = 0.042484;
        roundMass = 0.52;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm DEFA 553 cannon.</summary>
public class Gun30mmDEFA553 : GunRecord
{
    /// <summary>
    /// Every number equals the DEFA 552 entry. The separate class gives the gun its own id and
    /// name, and lets its values be changed without touching the other.
    /// </summary>
    public Gun30mmDEFA553()
    {
        id = "30MM_DEFA553";
        displayName = "30mm DEFA 553 cannon";
        calibre = 30;
        rateOfFire = 1300;
        muzzleVelocity = 810;
        projectileMass = 0.247;
        explosiveMass = 0.042484;
        roundMass = 0.52;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm DEFA 554 cannon.</summary>
public class Gun30mmDEFA554 : GunRecord
{
    public Gun30mmDEFA554()
    {
        id = "30MM_DEFA554";
        displayName = "30mm DEFA 554 cannon";
        calibre = 30;
        // The step up from 1300 is the only ballistic change from the DEFA 553.
        rateOfFire = 1800;
        muzzleVelocity = 810;
        projectileMass = 0.247;
        explosiveMass = 0.042484;
        roundMass = 0.52;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm GAU-8/A Avenger.</summary>
public class Gun30mmGAU8 : GunRecord
{
    public Gun30mmGAU8()
    {
        id = "30MM_GAU8";
        displayName = "30mm GAU-8/A Avenger";
        calibre = 30;
        rateOfFire = 4200;
        muzzleVelocity = 1030;
        projectileMass = 0.425;
        explosiveMass = 0.054;
        roundMass = 0.955;
        podMass = 0;
        dispersion = 0.003;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        // Set before Derive() so that the flag is in place if the call reads it. Only this gun and
        // the GAU-13/A assign it; the other constructors leave whatever value GunRecord gives the
        // field.
        antiArmour = true;
        Derive();
    }
}

/// <summary>30mm GAU-13/A cannon.</summary>
public class Gun30mmGAU13 : GunRecord
{
    public Gun30mmGAU13()
    {
        id = "30MM_GAU13";
        displayName = "30mm GAU-13/A cannon";
        calibre = 30;
        // The rate, 2400 against 4200, is the sole numeric difference from the GAU-8/A; the shell,
        // dispersion and antiArmour flag are repeated from it.
        rateOfFire = 2400;
        muzzleVelocity = 1030;
        projectileMass = 0.425;
        explosiveMass = 0.054;
        roundMass = 0.955;
        podMass = 0;
        dispersion = 0.003;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        antiArmour = true;
        Derive();
    }
}

/// <summary>30mm GIAT 30M791 cannon.</summary>
public class Gun30mmGIATM791 : GunRecord
{
    public Gun30mmGIATM791()
    {
        id = "30MM_GIATM791";
        displayName = "30mm GIAT 30M791 cannon";
        calibre = 30;
        rateOfFire = 2500;
        muzzleVelocity = 1025;
        projectileMass = 0.275;
        // 17.5% of the projectile: 0.275 × 0.175 = 0.048125. As a stored literal it does not
        // follow a change to projectileMass.
        explosiveMass = 0.048125;
        roundMass = 0.53;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        // One of two non-zero values in this group; the GSh-301 has 2 and the remaining guns have
        // 0.
        hitRadius = 1;
        Derive();
    }
}

/// <summary>30mm GSh-301 cannon.</summary>
public class Gun30mmGSH301 : GunRecord
{
    public Gun30mmGSH301()
    {
        id = "30MM_GSH301";
        displayName = "30mm GSh-301 cannon";
        calibre = 30;
        rateOfFire = 1500;
        muzzleVelocity = 860;
        projectileMass = 0.39;
        // 12.4% of the projectile, since 0.39 × 0.124 = 0.04836. The GSh-30-2, GSh-30 and GSh-6-30
        // entries use the same pair of masses.
        explosiveMass = 0.04836;
        roundMass = 0.83;
        podMass = 0;
        // The smallest dispersion in the group, where the other guns have 0.002 or 0.003. Together
        // with a hitRadius of 2 it sets this gun apart from those firing the same shell.
        dispersion = 0.0015;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 2;
        Derive();
    }
}

/// <summary>30mm GSh-30-2 cannon.</summary>
public class Gun30mmGSH302 : GunRecord
{
    /// <summary>
    /// Holds the same numbers as Gun30mmGSH30, so an adjustment meant for both has to be made
    /// twice. Look entries up by id, since nothing but id and name distinguishes them.
    /// </summary>
    public Gun30mmGSH302()
    {
        id = "30MM_GSH302";
        displayName = "30mm GSh-30-2 cannon";
        calibre = 30;
        rateOfFire = 3000;
        muzzleVelocity = 870;
        projectileMass = 0.39;
        explosiveMass = 0.04836;
        roundMass = 0.83;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm GSh-6-30 cannon.</summary>
public class Gun30mmGSH630 : GunRecord
{
    public Gun30mmGSH630()
    {
        id = "30MM_GSH630";
        displayName = "30mm GSh-6-30 cannon";
        calibre = 30;
        // Twice the GSh-30-2's rate with the same shell, at a slightly lower velocity (845 against
        // 870) and with a wider dispersion of 0.003.
        rateOfFire = 6000;
        muzzleVelocity = 845;
        projectileMass = 0.39;
        explosiveMass = 0.04836;
        roundMass = 0.83;
        podMass = 0;
        dispersion = 0.003;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm KCA cannon.</summary>
public class Gun30mmKCA : GunRecord
{
    public Gun30mmKCA()
    {
        id = "30MM_KCA";
        displayName = "30mm KCA cannon";
        calibre = 30;
        rateOfFire = 1350;
        muzzleVelocity = 1080;
        projectileMass = 0.36;
        // The same filler as the GAU-8/A in a lighter projectile, 0.36 against 0.425, which raises
        // the share from about 12.7% to 15%. antiArmour is not set here.
        explosiveMass = 0.054;
        roundMass = 0.89;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm NR-30 cannon.</summary>
public class Gun30mmNR30 : GunRecord
{
    public Gun30mmNR30()
    {
        id = "30MM_NR30";
        displayName = "30mm NR-30 cannon";
        calibre = 30;
        // Gun30mmTYPE301 repeats this entry with 850 in place of 900.
        rateOfFire = 900;
        muzzleVelocity = 800;
        projectileMass = 0.4;
        explosiveMass = 0.0485;
        roundMass = 0.84;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm Type 30-1 cannon.</summary>
public class Gun30mmTYPE301 : GunRecord
{
    /// <summary>
    /// Written out in full, unlike the Type 23-3, which inherits its numbers from another gun. A
    /// change to Gun30mmNR30 therefore does not reach this class, even though only the rate, id and
    /// name differ.
    /// </summary>
    public Gun30mmTYPE301()
    {
        id = "30MM_TYPE301";
        displayName = "30mm Type 30-1 cannon";
        calibre = 30;
        rateOfFire = 850;
        muzzleVelocity = 800;
        projectileMass = 0.4;
        explosiveMass = 0.0485;
        roundMass = 0.84;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm GSh-30 cannon.</summary>
public class Gun30mmGSH30 : GunRecord
{
    /// <summary>
    /// Assigns its own copy of the GSh-30-2 values instead of inheriting them, so either gun can be
    /// tuned alone.
    /// </summary>
    public Gun30mmGSH30()
    {
        id = "30MM_GSH30";
        displayName = "30mm GSh-30 cannon";
        calibre = 30;
        rateOfFire = 3000;
        muzzleVelocity = 870;
        projectileMass = 0.39;
        explosiveMass = 0.04836;
        roundMass = 0.83;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm GIAT 554 cannon.</summary>
public class Gun30mmGIAT554 : GunRecord
{
    /// <summary>
    /// The numbers are those of Gun30mmDEFA554, including the 1800 rate; only the id and name are
    /// different.
    /// </summary>
    public Gun30mmGIAT554()
    {
        id = "30MM_GIAT554";
        displayName = "30mm GIAT 554 cannon";
        calibre = 30;
        rateOfFire = 1800;
        muzzleVelocity = 810;
        projectileMass = 0.247;
        explosiveMass = 0.042484;
        roundMass = 0.52;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>30mm AO-18 cannon.</summary>
public class Gun30mmAO18 : GunRecord
{
    public Gun30mmAO18()
    {
        id = "30MM_AO18";
        displayName = "30mm AO-18 cannon";
        calibre = 30;
        rateOfFire = 5000;
        muzzleVelocity = 900;
        projectileMass = 0.39;
        // Near the GSh family's 0.04836 but not equal to it, and the complete round is 0.832
        // against their 0.83. Do not overwrite these with the shared GSh figures when editing that
        // shell.
        explosiveMass = 0.0475;
        roundMass = 0.832;
        podMass = 0;
        dispersion = 0.003;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}
