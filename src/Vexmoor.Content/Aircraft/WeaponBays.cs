using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Aircraft;

/// <summary>
/// The weapon bays of a generated model, from the type's bay list: bay n holds the stores whose slots the list puts
/// in bay n, and its door pair closes under them, so that the stores sit inside the closed doors.
/// </summary>
public static class WeaponBays
{
    /// <summary>Room left around the stores, metres.</summary>
    public const double Clearance = 0.05;

    /// <summary>One bay, body axes, metres: its span (x), its length (y) and the height of its closed doors.</summary>
    public readonly record struct Bay(int Number, double X0, double X1, double Y0, double Y1, double DoorZ);

    /// <summary>
    /// The bays that hold stores, by door number (from 1): the type opens its doors (a door time and a bay count)
    /// and its bay list puts at least one store in the bay.
    /// </summary>
    public static List<Bay> For(AircraftType t, AircraftModel.Layout m)
    {
        var bays = new List<Bay>();
        if (t.bayDoorTime <= 0f || t.weaponBayCount <= 0 || t.bayIndex == null || t.hardpoints == null)
        {
            return bays;
        }
        for (int n = 1; n <= t.weaponBayCount; n++)
        {
            double x0 = double.MaxValue, x1 = double.MinValue, y0 = double.MaxValue, y1 = double.MinValue, z = -0.9 * m.Radius - 0.01;
            for (int slot = 0; slot < t.bayIndex.Length && slot < t.hardpoints.Length; slot++)
            {
                if (t.bayIndex[slot] != n)
                {
                    continue;
                }
                (double r, double half) = StoreSize(t, slot);
                Vector3D h = t.hardpoints[slot];
                x0 = System.Math.Min(x0, h.x - r - Clearance);
                x1 = System.Math.Max(x1, h.x + r + Clearance);
                y0 = System.Math.Min(y0, h.y - half - Clearance);
                y1 = System.Math.Max(y1, h.y + half + Clearance);
                z = System.Math.Min(z, h.z - r - Clearance);
            }
            if (x0 < x1)
            {
                bays.Add(new Bay(n, x0, x1, y0, y1, z));
            }
        }
        return bays;
    }

    /// <summary>Radius (over its fins) and half length of the store in a slot, metres (a small missile's when its record is unknown).</summary>
    public static (double Radius, double HalfLength) StoreSize(AircraftType t, int slot)
    {
        int[] counts = t.storeCounts ?? [];
        string[] names = t.storeNames ?? [];
        int first = 0;
        for (int i = 0; i < counts.Length && i < names.Length; i++)
        {
            if (slot < first + counts[i])
            {
                if (MissileCatalog.FindById(names[i]) is { } record)
                {
                    // the missile model's fins reach one diameter beyond its body
                    double d = System.Math.Max(record.diameter, 0.05);
                    return (1.5 * d, System.Math.Max(record.length, 2.0 * d) * 0.5);
                }
                break;
            }
            first += counts[i];
        }
        return (0.2, 1.5);
    }
}
