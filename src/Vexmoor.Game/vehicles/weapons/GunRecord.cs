using Vexmoor.Math;

namespace Vexmoor.Vehicles;

/// <summary>
/// A gun or gun-pod type. The base constructor gives every field its default; a catalogue member overwrites
/// what it sets and ends its constructor with <see cref="Derive"/>.
/// </summary>
public class GunRecord : WeaponRecord
{
    /// <summary>Drag factor of a round per kilogram of projectile mass.</summary>
    public const double DragConstant = -0.0008711792566885232;

    /// <summary>Calibre, mm.</summary>
    public double calibre = 12.7;
    /// <summary>Rounds per minute.</summary>
    public double rateOfFire = 600.0;
    /// <summary>Muzzle velocity, m/s.</summary>
    public double muzzleVelocity = 1000.0;
    /// <summary>Mass of one projectile, kg.</summary>
    public double projectileMass = 0.1;
    /// <summary>Explosive filling of one projectile, kg.</summary>
    public double explosiveMass;
    /// <summary>Carried mass per round of ammunition, kg.</summary>
    public double roundMass = 0.052;
    /// <summary>Mass of one gun pod, kg, counted per pod station.</summary>
    public double podMass;
    /// <summary>Random spread of the firing direction.</summary>
    public double dispersion = 0.002;
    /// <summary>Firing-sound class ("50cal", "Cannon", "Vulcan").</summary>
    public string soundName = "50cal";
    /// <summary>Rounds per burst.</summary>
    public int burstRounds = 4;
    /// <summary>A hit of this gun on a ground unit always kills.</summary>
    public bool antiArmour;
    public bool flagB;
    public bool flagC = true;
    /// <summary>Round effect name ("bBO", "bMO", "bLO").</summary>
    public string projectileEffect = "bBO";
    /// <summary>Radius (m) within which a round hits.</summary>
    public double hitRadius;

    /// <summary>Duration of one burst, s (derived).</summary>
    public double burstTime;
    /// <summary>Flight time of a round before it expires, s (derived).</summary>
    public double lifetime;
    /// <summary>Drag factor of a round (derived).</summary>
    public double dragFactor;
    /// <summary>1 / muzzle velocity, s/m (derived).</summary>
    public double invMuzzleVelocity;

    public GunRecord() : base(false)
    {
    }

    /// <summary>The drag factor of a 0.1 kg round, for sight predictions when no gun is at hand.</summary>
    public static double DefaultSightDragFactor() => 0.1 * DragConstant * 0.7;

    /// <summary>The finishing step: every direct catalogue member calls it once, last in its constructor.</summary>
    public void Derive()
    {
        dragFactor = projectileMass * DragConstant * 0.6;
        burstTime = 60.0 / rateOfFire * burstRounds;
        invMuzzleVelocity = 1.0 / muzzleVelocity;
        lifetime = calibre < 20.0 ? 2000.0 * 1.5 * invMuzzleVelocity : 3000.0 * 1.8 * invMuzzleVelocity;
    }

    /// <summary>The velocity of a round fired along the unit vector forward, spread by the dispersion.</summary>
    public Vector3D GetMuzzleVelocity(Vector3D forward) =>
        (forward + GameRandom.GetRandomVector3(dispersion)) * muzzleVelocity;

    /// <summary>
    /// The kinetic energy of the projectile at this relative velocity, or the larger share of its explosive
    /// energy (0.5 to 1 of it) when it carries a filling.
    /// </summary>
    public override double Damage(Vector3D relativeVelocity)
    {
        double kinetic = projectileMass * 0.5 * relativeVelocity.GetSquare();
        if (explosiveMass > 0.0)
        {
            return System.Math.Max(kinetic, (0.5 + GameRandom.GetRandom(0.5)) * ExplosiveEnergy(explosiveMass));
        }
        return kinetic;
    }

    /// <summary>The firepower figure that the aircraft records sum over their guns.</summary>
    public double FirepowerRating() =>
        rateOfFire / 60.0
        * System.Math.Max(muzzleVelocity * (projectileMass * 0.4 * muzzleVelocity), ExplosiveEnergy(explosiveMass))
        * 0.7 / 6000000.0;
}
