/*
 * Describes the 23, 25 and 27 mm guns as data held in constructors. Most classes derive directly
 * from GunRecord, assign the inherited fields and finish with Derive(), so that call runs with the
 * values in place. Gun23mmTYPE233 is the exception: it inherits from Gun23mmGSH23 and replaces
 * only the two identifying strings after the base constructor has finished. Elsewhere guns with
 * the same shell repeat its numbers, so an edit to one does not carry over.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The 23, 25 and 27 mm cannon.

/// <summary>23mm AM-23 cannon.</summary>
public class Gun23mmAM23 : GunRecord
{
    /// <summary>
    /// The 0.175 projectile with 0.0189 explosive recurs in the GSh-23, GSh-6-23, NR-23 and NS-23
    /// entries. Each holds its own copy, so a change to the shell means editing all of them.
    /// </summary>
    public Gun23mmAM23()
    {
        id = "23MM_AM23";
        displayName = "23mm AM-23 cannon";
        calibre = 23;
        rateOfFire = 1250;
        muzzleVelocity = 715;
        projectileMass = 0.175;
        explosiveMass = 0.0189;
        roundMass = 0.35443;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>23mm AZP-23 cannon.</summary>
public class Gun23mmAZP23 : GunRecord
{
    public Gun23mmAZP23()
    {
        id = "23MM_AZP23";
        displayName = "23mm AZP-23 cannon";
        calibre = 23;
        rateOfFire = 1000;
        muzzleVelocity = 1000;
        // Slightly heavier than the 0.175 shell, and fired at 1000 instead of 715; the complete
        // round still has the 0.35443 mass used by the other 23 mm guns.
        projectileMass = 0.183;
        explosiveMass = 0.0183;
        roundMass = 0.35443;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>23mm GSh-23 cannon.</summary>
public class Gun23mmGSH23 : GunRecord
{
    /// <summary>
    /// Also runs for each Gun23mmTYPE233, so a change to any value here except id and displayName
    /// alters that gun too.
    /// </summary>
    public Gun23mmGSH23()
    {
        id = "23MM_GSH23";
        displayName = "23mm GSh-23 cannon";
        calibre = 23;
        rateOfFire = 3200;
        muzzleVelocity = 715;
        projectileMass = 0.175;
        explosiveMass = 0.0189;
        roundMass = 0.35443;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>23mm GSh-6-23 cannon.</summary>
public class Gun23mmGSH623 : GunRecord
{
    public Gun23mmGSH623()
    {
        id = "23MM_GSH623";
        displayName = "23mm GSh-6-23 cannon";
        calibre = 23;
        // The highest rate in the group, a little over three times the GSh-23's 3200 with the same
        // shell; dispersion widens to 0.0035 and the sound changes to "Vulcan".
        rateOfFire = 10000;
        muzzleVelocity = 715;
        projectileMass = 0.175;
        explosiveMass = 0.0189;
        roundMass = 0.35443;
        podMass = 0;
        dispersion = 0.0035;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>23mm NR-23 cannon.</summary>
public class Gun23mmNR23 : GunRecord
{
    public Gun23mmNR23()
    {
        id = "23MM_NR23";
        displayName = "23mm NR-23 cannon";
        calibre = 23;
        rateOfFire = 850;
        // Below the 715 of the other guns firing this shell, except Gun23mmNS23, which shares the
        // 690.
        muzzleVelocity = 690;
        projectileMass = 0.175;
        explosiveMass = 0.0189;
        roundMass = 0.35443;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>23mm NS-23 cannon.</summary>
public class Gun23mmNS23 : GunRecord
{
    public Gun23mmNS23()
    {
        id = "23MM_NS23";
        displayName = "23mm NS-23 cannon";
        calibre = 23;
        rateOfFire = 550;
        muzzleVelocity = 690;
        projectileMass = 0.175;
        explosiveMass = 0.0189;
        roundMass = 0.35443;
        podMass = 0;
        // Wider than the NR-23's 0.002; the rate, 550 against 850, is the other ballistic
        // difference.
        dispersion = 0.0025;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>23mm Type 23-3 cannon: the 23MM_GSH23 under its own id and name.</summary>
public class Gun23mmTYPE233 : Gun23mmGSH23
{
    public Gun23mmTYPE233()
    {
        // The base constructor has already run, Derive() included, so that call saw "23MM_GSH23"
        // and the GSh-23 name. These two assignments come afterwards and Derive() is not run
        // again. A numeric field overridden here would likewise be set too late for the base's
        // call.
        id = "23MM_TYPE23_3";
        displayName = "23mm Type 23-3 cannon";
    }
}

/// <summary>23mm ZU-23 cannon.</summary>
public class Gun23mmZU23 : GunRecord
{
    public Gun23mmZU23()
    {
        id = "23MM_ZU23";
        displayName = "23mm ZU-23 cannon";
        calibre = 23;
        rateOfFire = 800;
        muzzleVelocity = 970;
        projectileMass = 0.183;
        // Close to the AZP-23 entry but not a copy: 0.018 here against 0.0183, with velocity 970
        // against 1000.
        explosiveMass = 0.018;
        roundMass = 0.35443;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>25mm GAU-12/U cannon.</summary>
public class Gun25mmGAU12 : GunRecord
{
    public Gun25mmGAU12()
    {
        id = "25MM_GAU12";
        displayName = "25mm GAU-12/U cannon";
        calibre = 25;
        rateOfFire = 4200;
        muzzleVelocity = 1100;
        projectileMass = 0.18;
        explosiveMass = 0.030728;
        roundMass = 0.493;
        podMass = 0;
        dispersion = 0.003;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>25mm GAU-22/A cannon.</summary>
public class Gun25mmGAU22 : GunRecord
{
    public Gun25mmGAU22()
    {
        id = "25MM_GAU22";
        displayName = "25mm GAU-22/A cannon";
        calibre = 25;
        rateOfFire = 3300;
        muzzleVelocity = 1100;
        projectileMass = 0.18;
        explosiveMass = 0.030728;
        roundMass = 0.493;
        podMass = 0;
        dispersion = 0.003;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        // Together with the rate of 3300 instead of 4200, this is what separates the gun from
        // Gun25mmGAU12, whose hitRadius is 0.
        hitRadius = 1;
        Derive();
    }
}

/// <summary>27mm BK-27 cannon.</summary>
public class Gun27mmBK27 : GunRecord
{
    public Gun27mmBK27()
    {
        id = "27MM_BK27";
        displayName = "27mm BK-27 cannon";
        calibre = 27;
        rateOfFire = 1700;
        muzzleVelocity = 1025;
        projectileMass = 0.26;
        // Exactly 15% of the 0.26 projectile mass.
        explosiveMass = 0.039;
        roundMass = 0.516;
        podMass = 0;
        dispersion = 0.002;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}
