using Vexmoor.Environment;

namespace Vexmoor.Vehicles;

/// <summary>Small queries on a finished record: masses, speeds, stores and guns.</summary>
public partial class AircraftType
{
    /// <summary>Empty mass with the fixed equipment, as the data sheet shows it.</summary>
    public double GetEmptyMass() => emptyMass + fixedEquipMass;

    public double GetMassLessFuel() => loadedMass - internalFuel;

    public double GetManoeuvreMass() => emptyMass + 0.25 * internalFuel;

    /// <summary>kg/m² of the empty aircraft with its fixed equipment.</summary>
    public double GetWingLoading() => (emptyMass + fixedEquipMass) / wingArea;

    /// <summary>1 g stall speed at sea level, m/s, from the scaled lift coefficients.</summary>
    public double GetStallSpeed(double mass) => GetStallSpeedAtLoad(mass, 1.0);

    /// <summary>Stall speed at sea level under load factor n, m/s, from the scaled lift coefficients.</summary>
    public double GetStallSpeedAtLoad(double mass, double n) =>
        System.Math.Sqrt(2.0 * mass * Gravity.g * n / (Atmosphere.GetDensity(0.0) * (cl0 + clAlpha * alphaMax)));

    public double GetCornerSpeed(double mass) => GetStallSpeedAtLoad(mass, maxG);

    /// <summary>Best-range speed at sea level, at most 0.9 of the speed of sound there.</summary>
    public double GetCruiseSpeed(double mass)
    {
        double cd0Plain = cd0 / wingArea;
        double cl = propeller != null
            ? System.Math.Sqrt(cd0Plain / inducedK)
            : System.Math.Sqrt(cd0Plain / (3.0 * inducedK));
        double v = System.Math.Sqrt(2.0 * mass * Gravity.g / (cl * Atmosphere.GetDensity(0.0) * wingArea));
        return System.Math.Min(v, 0.9 * Atmosphere.GetSpeedOfSound(0.0));
    }

    public double GetThrustToWeight() => (hasAfterburner ? thrustAB : thrustMil) / (GetMassLessFuel() * Gravity.g);

    public int GetGunTypeCount() => gunNames?.Length ?? 0;

    public int GetGunCountTotal() => Sum(gunCounts);

    /// <summary>The gun record of gun type i when i is in the list and its count is positive, else none.</summary>
    public GunRecord? GetGunType(int i)
    {
        if (gunNames == null || i < 0 || i >= gunNames.Length || CountAt(gunCounts, i) <= 0)
        {
            return null;
        }
        return GunCatalog.FindById(gunNames[i]);
    }

    public double GetGunFirepower(int i)
    {
        GunRecord? gun = GetGunType(i);
        return gun == null ? 0.0 : CountAt(gunCounts, i) * gun.FirepowerRating();
    }

    public int GetStoreTypeCount() => storeNames?.Length ?? 0;

    public int GetStoreCountTotal() => Sum(storeCounts);

    /// <summary>The missile record of store type i when i is in the list and its count is positive, else none.</summary>
    public MissileRecord? GetStoreWeapon(int i)
    {
        if (storeNames == null || i < 0 || i >= storeNames.Length || GetStoreCount(i) <= 0)
        {
            return null;
        }
        return MissileCatalog.FindById(storeNames[i]);
    }

    public int GetStoreCount(int i) => CountAt(storeCounts, i);

    public double GetStoreRating(int i) => GetStoreWeapon(i)?.rating ?? 0.0;

    /// <summary>n up to three, then three plus the root of the rest: each further store counts less.</summary>
    public static double EffectiveCount(double n) => n <= 3 ? n : 3 + System.Math.Sqrt(n - 3);

    public static double CountGain(double x, double from, double to) =>
        x > 0 && from < to ? (System.Math.Sqrt(to) - System.Math.Sqrt(from)) * x : 0.0;

    private static int CountAt(int[]? counts, int i) => counts != null && i >= 0 && i < counts.Length ? counts[i] : 0;

    private static int Sum(int[]? counts)
    {
        int total = 0;
        if (counts != null)
        {
            foreach (int c in counts)
            {
                total += c;
            }
        }
        return total;
    }
}
