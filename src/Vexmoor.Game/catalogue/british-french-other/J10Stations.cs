using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// The J-10's stations, left before right: the J-10's six, and the eight of the later types, which replace its middle
/// pair by two pairs further out and further in. Every station rail-launches, whatever its missile's own record asks.
/// </summary>
internal static class J10Stations
{
    private static readonly Vector3D[] Six =
    [
        new(-3.545, -0.85, -1.145), new(3.545, -0.85, -1.145),
        new(-2.73, -0.638, -1.115), new(2.73, -0.638, -1.115),
        new(-1.756, 0.46, -1.03), new(1.756, 0.46, -1.03),
    ];

    private static readonly Vector3D[] Eight =
    [
        new(-3.545, -0.85, -1.145), new(3.545, -0.85, -1.145),
        new(-3.032, -0.416, -1.301), new(3.032, -0.416, -1.301),
        new(-2.428, -0.416, -1.301), new(2.428, -0.416, -1.301),
        new(-1.756, 0.46, -1.03), new(1.756, 0.46, -1.03),
    ];

    /// <summary>The J-10's six stations, each launching from its rail.</summary>
    public static void InstallSix(AircraftType t) => Install(t, Six);

    /// <summary>The later types' eight stations, each launching from its rail.</summary>
    public static void InstallEight(AircraftType t) => Install(t, Eight);

    private static void Install(AircraftType t, Vector3D[] stations)
    {
        t.hardpoints = AircraftConstruction.Copy(stations);
        t.pylonRailLaunch = [.. stations.Select(_ => true)];
    }

    /// <summary>The gun positions of the J-10, J-10B and J-10C.</summary>
    public static Vector3D[] GunPositions() => [new(-0.42, 2.2, -0.98)];

    /// <summary>The decoy dispenser position of the J-10, J-10B and J-10C.</summary>
    public static readonly Vector3D DecoyPosition = new(0, -3.315, -0.868);

    /// <summary>The decoy direction of the J-10, J-10B and J-10C.</summary>
    public static readonly Vector3D DecoyDirection = new(0, 0, -10);

    /// <summary>The wingtip position of the J-10, J-10B and J-10C.</summary>
    public static readonly Vector3D WingtipPosition = new(4.67, -2.851, -0.627);

    /// <summary>The exhaust positions of the J-10, J-10B and J-10C.</summary>
    public static Vector3D[] ExhaustPositions() => [new(0, -7.62, -0.25)];
}
