using Vexmoor.Math;

namespace Vexmoor.Vehicles;

/// <summary>
/// Common base of the two weapon record kinds: a <see cref="MissileRecord"/> (missile or unguided rocket)
/// or a <see cref="GunRecord"/> (gun or gun pod). A record is filled by its catalogue constructor and is
/// read-only afterwards, except the cached global index.
/// </summary>
public abstract class WeaponRecord
{
    /// <summary>True for a <see cref="MissileRecord"/>, false for a <see cref="GunRecord"/>.</summary>
    public bool isMissile;
    /// <summary>The weapon id, key of every lookup; for a missile also the template name of its model.</summary>
    public string id = "";
    /// <summary>Long name shown to the player.</summary>
    public string displayName = "";
    /// <summary>Cached global weapon index; -1 until first asked.</summary>
    public int globalIndex;

    protected WeaponRecord(bool isMissile)
    {
        this.isMissile = isMissile;
        globalIndex = -1;
    }

    /// <summary>The damage energy (J) of a hit at this relative velocity; 0 for the base.</summary>
    public virtual double Damage(Vector3D relativeVelocity) => 0.0;

    /// <summary>The explosive energy in joules of this many kilograms of explosive.</summary>
    public static double ExplosiveEnergy(double kilograms) => kilograms * 4.6 * 1000000.0;

    /// <summary>The missile with this id, else the gun with it; nothing for a null or empty id.</summary>
    public static WeaponRecord? FindById(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        return (WeaponRecord?)MissileCatalog.FindById(id) ?? GunCatalog.FindById(id);
    }

    /// <summary>
    /// The record at a global index: missile slots first, then the gun slots after the missile count.
    /// Nothing below 0 or beyond the last gun.
    /// </summary>
    public static WeaponRecord? GetByGlobalIndex(int index)
    {
        if (index < 0)
        {
            return null;
        }

        int missiles = MissileCatalog.Count();
        if (index < missiles)
        {
            return MissileCatalog.GetBySlot(index);
        }

        return GunCatalog.GetBySlot(index - missiles);
    }

    /// <summary>The cached global index, worked out on the first call.</summary>
    public int GetGlobalIndex() => globalIndex != -1 ? globalIndex : ComputeGlobalIndex();

    /// <summary>
    /// The missile slot of this id, else the missile count plus its gun slot; -1 when neither registry knows it.
    /// The result is cached in <see cref="globalIndex"/>.
    /// </summary>
    public int ComputeGlobalIndex()
    {
        int index = MissileCatalog.IndexOf(id);
        if (index == -1)
        {
            int gun = GunCatalog.IndexOf(id);
            if (gun != -1)
            {
                index = gun + MissileCatalog.Count();
            }
        }
        globalIndex = index;
        return index;
    }

    public override string ToString() => id;
}
