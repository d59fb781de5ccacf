using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// The EF-2000's own short-range missile stations, which the German and Italian Typhoons put in place of the
/// Typhoon's first four hardpoints; the angles and the other six stations stay.
/// </summary>
internal static class EuroFighterStations
{
    public static void Install(AircraftType t)
    {
        t.hardpoints![0] = new(-4.494, -2.667, -0.903);
        t.hardpoints[1] = new(4.494, -2.667, -0.903);
        t.hardpoints[2] = new(-3.707, -1.848, -0.99);
        t.hardpoints[3] = new(3.707, -1.848, -0.99);
    }
}
