/*
 * Describes podded guns as data: each class derives directly from GunRecord and fills the
 * inherited fields with literals in its constructor. Derive() is called once at the end, after the
 * assignments, so anything it reads from them is already set. Creating an instance is all a caller
 * has to do. Pods that carry the same gun repeat its numbers instead of sharing them, so a change
 * to one leaves the others as they were.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

// The gun pods.

/// <summary>23mm GP-9 gun pod.</summary>
public class GunPodGP9 : GunRecord
{
    /// <summary>
    /// Projectile, round and rate values match Gun23mmGSH23, but dispersion is 0.003 here against
    /// 0.002 there.
    /// </summary>
    public GunPodGP9()
    {
        id = "GP_GP9";
        displayName = "23mm GP-9 gun pod";
        calibre = 23;
        rateOfFire = 3200;
        muzzleVelocity = 715;
        projectileMass = 0.175;
        explosiveMass = 0.0189;
        roundMass = 0.35443;
        podMass = 0;
        dispersion = 0.003;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm Mk.4 gun pod.</summary>
public class GunPodMK4 : GunRecord
{
    public GunPodMK4()
    {
        id = "GP_MK4";
        displayName = "20mm Mk.4 gun pod";
        calibre = 20;
        rateOfFire = 4200;
        muzzleVelocity = 1010;
        projectileMass = 0.11;
        explosiveMass = 0.011;
        roundMass = 0.3222;
        // The gun values equal those of Gun20mmMK11; this pod differs by its mass of 640.5 and its
        // wider dispersion, 0.003 instead of 0.002.
        podMass = 640.5;
        dispersion = 0.003;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>20mm SUU-16/A gun pod.</summary>
public class GunPodSUU16 : GunRecord
{
    public GunPodSUU16()
    {
        id = "GP_SUU16";
        displayName = "20mm SUU-16/A gun pod";
        calibre = 20;
        rateOfFire = 6000;
        muzzleVelocity = 1030;
        projectileMass = 0.101;
        explosiveMass = 0.0111;
        roundMass = 0.2648;
        podMass = 750;
        // Wider than the 0.0045 of GunPodSUU23, which otherwise differs only in id, name and
        // podMass (785 against 750).
        dispersion = 0.005;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>25mm GAU-22/A gun pod.</summary>
public class GunPodGAU22 : GunRecord
{
    public GunPodGAU22()
    {
        id = "GP_GAU22";
        displayName = "25mm GAU-22/A gun pod";
        calibre = 25;
        rateOfFire = 3300;
        muzzleVelocity = 1100;
        projectileMass = 0.18;
        explosiveMass = 0.030728;
        roundMass = 0.493;
        podMass = 104.3;
        dispersion = 0.0035;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        // The one pod here with a non-zero hitRadius; Gun25mmGAU22 also has 1, so keep the two in
        // step.
        hitRadius = 1;
        Derive();
    }
}

/// <summary>20mm SUU-23/A gun pod.</summary>
public class GunPodSUU23 : GunRecord
{
    public GunPodSUU23()
    {
        id = "GP_SUU23";
        displayName = "20mm SUU-23/A gun pod";
        calibre = 20;
        rateOfFire = 6000;
        muzzleVelocity = 1030;
        projectileMass = 0.101;
        explosiveMass = 0.0111;
        roundMass = 0.2648;
        podMass = 785;
        dispersion = 0.0045;
        soundName = "Vulcan";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}

/// <summary>23mm UPK-23-250 gun pod.</summary>
public class GunPodUPK23 : GunRecord
{
    public GunPodUPK23()
    {
        id = "GP_UPK23";
        displayName = "23mm UPK-23-250 gun pod";
        calibre = 23;
        rateOfFire = 3200;
        muzzleVelocity = 715;
        projectileMass = 0.175;
        explosiveMass = 0.0189;
        roundMass = 0.35443;
        // Apart from id and name, this mass is what separates the entry from GunPodGP9.
        podMass = 218;
        dispersion = 0.003;
        soundName = "Cannon";
        projectileEffect = "bBO";
        hitRadius = 0;
        Derive();
    }
}
